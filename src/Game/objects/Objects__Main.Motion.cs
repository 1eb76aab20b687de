using Engine;
using Zuno.Core;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    // The shared moves the kinds build on: facing, speeds, the steps of a physics pass over the shared physics,
    // swimming targets, splashes across a liquid surface, timers and changes to all of an object's sprites at once.
    public partial class Objects__Main
    {
        Physics__Manager P => mag.physics;
        static Physics__Manager._Timeing Tm => Physics__Manager._timeing;
        static Physics__Manager.__Tile Pr => Physics__Manager.tile;

        // ---- facing ----

        public void Direction_Set(int Direction)
        {
            phy.direction = Direction;
            if (pivot != null) ScaleSetX(pivot, Direction);
        }

        public void Direction_Init(int Direction)
        {
            if (Direction == right || Direction == left) Direction_Set(Direction);
            else Direction_Random();
        }

        public void Direction_Random() => Direction_Set(Draw(0, 2) == 0 ? right : left);

        public void Direction_Change() => Direction_Set(-phy.direction);

        // ---- speed ----

        public void Speed_Zero()
        {
            phy.speed.x = 0f;
            phy.speed.y = 0f;
        }

        public void Speed_Zero_X() => phy.speed.x = 0f;
        public void Speed_Zero_Y() => phy.speed.y = 0f;

        public void Speed_Add_Zero()
        {
            phy.speed.add.x = 0f;
            phy.speed.add.y = 0f;
        }

        public void Speed_Add_Timer()
        {
            float dt = Time.deltaTime;
            if (phy.speed.x != 0f) phy.speed.add.x += phy.speed.x * dt;
            if (phy.speed.y != 0f) phy.speed.add.y += phy.speed.y * dt;
        }

        /// <summary>Toward the target by the acceleration this frame, never past it; no acceleration leaves the speed.</summary>
        public static void Speed_Accelerate(ref float Speed, float Target, float Accelerate)
        {
            if (Speed == Target || Accelerate == 0f) return;
            float s = Speed + Accelerate * Time.deltaTime;
            Speed = Accelerate > 0f ? System.MathF.Min(s, Target) : System.MathF.Max(s, Target);
        }

        /// <summary>A random swimming speed the way the body faces, from the ratio of the speed to the speed.</summary>
        public void Speed_X_Swim_Set(ref float Target, float Speed, float Ratio_Min)
        {
            if (phy.direction == right) Target = Draw(Speed * Ratio_Min, Speed);
            else if (phy.direction == left) Target = Draw(-Speed, -Speed * Ratio_Min);
        }

        /// <summary>A random vertical swimming target: head down from a ceiling or the surface, rise from the bottom, either way in between.</summary>
        public void Speed_Y_Dive_Set(ref float Target, float Speed, float Offset)
        {
            var all = phy.interact.liquid[Physics__Manager._interact.liquid.type.all].contacts[Tm._new];
            if (phy.contact.top)
            {
                phy.speed.y = 0f;
                Target = Draw(-Speed * Offset, 0f);
            }
            else if (!phy.contact.bottom && all.top && all.bottom) Target = Draw(-Speed, Speed);
            else if (!all.top)
            {
                phy.speed.y = 0f;
                Target = Draw(-Speed * Offset, 0f);
            }
            else
            {
                phy.speed.y = 0f;
                Target = Draw(0f, Speed * Offset);
            }
        }

        /// <summary>Rising into a ceiling out of any liquid: the vertical speed becomes the given one.</summary>
        public bool Term__Speed_Y__Heading(float Speed)
        {
            if (P.Term_Contact_Liquid(phy)) return false;
            if (!phy.contact.top || phy.contact.bottom || !(phy.speed.y > 0f)) return false;
            phy.speed.y = Speed;
            return true;
        }

        public void Speed_Y_Grounding()
        {
            if (phy.contact.bottom && !phy.interact.conveyor.contacts[Tm.prev].down && phy.speed.y < 0f) phy.speed.y = 0f;
        }

        // ---- position ----

        public void Position_Water_In(float Offset) => Position_Water(Tm._new, Offset);
        public void Position_Water_Out() => Position_Water(Tm.prev, 0f);

        void Position_Water(int Timeing, float Offset)
        {
            int row = phy.tiles[Timeing][Pr.bottom.lower].list[0].y;
            phy.position.world = new Vector2(phy.position.world.x, (row + 1).TPS() + Offset);
        }

        public void Position_Swim_Wall() => phy.position.world = new Vector2(phy.position.world.x + phy.direction * -0.1f, phy.position.world.y);

        // ---- the physics pass ----

        public void Physics_Prev()
        {
            if (phy.is_Refresh) Lift_Out();
            P.Clear_Prev(ref phy);
            P.Margin_Tiles_Get(ref phy, Tm.prev, phy.position.world_Prev);
            P.Conveyor_Prev(ref phy);
        }

        /// <summary>
        /// A body whose feet are inside a solid block (one built in its cell, here or by another player) goes up onto it,
        /// as the player does; otherwise it would fall through the ground for good.
        /// </summary>
        public bool Lift_Out()
        {
            var t = mag.tile;
            if (t?.tiles == null || phy.collider.pivot_Type != Physics__Manager._collider.pivot_Type.bottom) return false;
            var p = phy.position.world;
            int size = _Tile.pixel_Size;
            int x = t.X__Loop(Mathf.FloorToInt(p.x / size)), y = Mathf.FloorToInt(p.y / size), start = y;
            if (!t.Inside__World(x, y)) return false;
            while (y < t.world_Size.height - 1 && Player__Physics.Term__Solid(t, x, y)) y++;
            if (y == start) return false;
            phy.position.world = new Vector2(p.x, y * size);
            return true;
        }

        /// <summary>
        /// The usual pass: the start, and when there is anything to resolve the liquid, the limits, the slope and the
        /// sides; true when the sides were resolved, for the kind's own after-pass rules.
        /// </summary>
        public bool Physics_Pass()
        {
            Physics_Prev();
            if (!Term_Physics()) return false;
            Physics_Prev_Liquid();
            Physics_Liquid_Speed_Offset();
            Physics_Speed_Limit();
            Physics_Slope();
            Physics_Check();
            return true;
        }

        public bool Term_Physics() => phy.speed.add.x != 0f || phy.speed.add.y != 0f || phy.interact.conveyor.is_End || phy.is_Refresh;

        public void Physics_Prev_Liquid()
        {
            P.Liquid(ref phy, Tm.prev);
            P.Liquid_Contact(ref phy);
        }

        public void Physics_Liquid_Speed_Offset() => P.Liquid_Speed_Offset(ref phy);
        public void Physics_Speed_Limit() => P.Speed_Limit(ref phy);
        public void Physics_Slope() => P.Slope(ref phy, true);

        public void Physics_Check()
        {
            if (!phy.slope.movement)
            {
                P.Clear_Check(ref phy);
                P.Position_Check(ref phy);
                P.Margin_Tiles_Get(ref phy, Tm.check, phy.position.world_Check);
                P.Border_Left(ref phy);
                P.Border_Right(ref phy);
                P.Border_Top(ref phy);
                if (!phy.interact.conveyor.contacts[Tm.prev].down) P.Border_Bottom(ref phy);
                P.Conveyor_Check(ref phy);
                P.Border_Conveyor(ref phy);
                P.Border_Conveyor_Offset(ref phy);
            }
            P.Position_New(ref phy);
            P.Margin_Tiles_Get(ref phy, Tm._new, phy.position.world_New);
            P.Liquid(ref phy, Tm._new);
            phy.position.world = phy.position.world_End;
            phy.is_Refresh = false;
        }

        public void Physics_Friction() => P.Friction_Run(ref phy, _physics.friction);
        public void Physics_Gravity() => P.Gravity_Run(ref phy, _physics.gravity, _physics.fall_limit);
        public void Physics_Refresh_Now() => phy.is_Refresh = true;
        public bool Term_Contact_Interact_Liquid() => P.Term_Contact_Liquid(phy);
        public bool Term_New_Middle_Under_Water() => P.Term_Middle_Under_Water(phy, Tm._new);

        // ---- crossing a liquid surface ----

        public void Objects_Liquid_Across()
        {
            Term_Effect_Liquid_In();
            if (Term_Effect_Liquid_Out()) phy.speed.y = 0f;
        }

        public bool Term_Effect_Liquid_In()
        {
            int type = 0;
            if (!P.Term_Liquid_In(phy, ref type)) return false;
            Effect_Liquid_In(type);
            return true;
        }

        public bool Term_Effect_Liquid_Out()
        {
            int type = 0;
            if (!P.Term_Liquid_Out(phy, ref type)) return false;
            Effect_Liquid_Out(type);
            return true;
        }

        float Surface(int Timeing) => (phy.tiles[Timeing][Pr.middle.bottom.lower].list[0].y + 1).TPS();

        public void Effect_Liquid_In(int Liquid_Type)
        {
            float y = Surface(Tm._new);
            if (phy.position.world_Prev.y > y) Effect_Liquid_Across(y, Liquid_Type);
        }

        public void Effect_Liquid_Out(int Liquid_Type)
        {
            float y = Surface(Tm.prev);
            if (phy.position.world_Prev.y < y) Effect_Liquid_Across(y, Liquid_Type);
        }

        /// <summary>The splash of that liquid where the body crosses its surface, and its cue, when the camera shows the point.</summary>
        public void Effect_Liquid_Across(float Y, int Liquid_Type)
        {
            var at = new Vector2(phy.position.world.x, Y);
            if (!mag.camera.Term__Display(at, display_Offset_Standard)) return;
            mag.effect.Set__Type(Effect__Manager._id.liquid.splash_Middle, at, Liquid_Type, 0);
            var t = Physics__Manager._interact.liquid.type;
            if (Liquid_Type == t.water) mag.sound.Water__Out();
            else if (Liquid_Type == t.lava) mag.sound.Lava__In();
        }

        // ---- timers ----

        public static void Timer_Set(ref float Timer, ref float Time_, float Value)
        {
            Timer = 0f;
            Time_ = Value;
        }

        public static void Timer_Random(ref float Timer, ref float Time_, float Min, float Max, float Start)
        {
            Timer = Start;
            Time_ = GameRandom.Range(Min, Max);
        }

        /// <summary>Timer from 0 towards a time drawn from this object's dice.</summary>
        public void Timer_Draw(ref float Timer, ref float Time_, float Min, float Max)
        {
            Timer = 0f;
            Time_ = Draw(Min, Max);
        }

        // ---- the object's own dice ----

        // Alone an object draws from the game's dice. In a room every device gives each animal dice of its own, seeded
        // alike from the newcomer's name as a player comes in, so each walks it the same way from the same place.
        uint dice;
        bool own_Dice;

        public void Dice_Seed(uint Seed)
        {
            dice = Seed == 0u ? 0x9E3779B9u : Seed;
            own_Dice = true;
        }

        uint Dice_Next()
        {
            uint x = dice;
            x ^= x << 13;
            x ^= x >> 17;
            x ^= x << 5;
            return dice = x;
        }

        /// <summary>An int in [Min, Max); Max not above Min gives Min.</summary>
        public int Draw(int Min, int Max)
        {
            if (!own_Dice) return GameRandom.Range(Min, Max);
            return Max <= Min ? Min : Min + (int)(Dice_Next() % (uint)(Max - Min));
        }

        /// <summary>A float in [Min, Max], both ends included.</summary>
        public float Draw(float Min, float Max)
        {
            if (!own_Dice) return GameRandom.Range(Min, Max);
            return Min + (Max - Min) * ((Dice_Next() >> 8) / (float)((1 << 24) - 1));
        }

        /// <summary>A whole number from 0 to 99.</summary>
        public int Roll() => Draw(0, 100);

        // ---- all the sprites at once (an end of 0 runs to the last sprite) ----

        public void _Sprites_Depth(int[] Depth)
        {
            if (Depth == null) return;
            for (int i = 0; i < sprites.Length && i < Depth.Length; i++) Sprite_Depth(sprites[i], Depth[i]);
        }

        public void _Sprites_Depth_Add(int First, int Start, int End) => Sprites_Depth_Add(sprites, First, Start, End);

        public void _Sprite_Color(Color A, int Start) => _Sprite_Color_(Start, A);
        public void _Sprite_Color(Color A, Color B, int Start) { _Sprite_Color_(Start, A); _Sprite_Color_(Start + 1, B); }
        public void _Sprite_Color(Color A, Color B, Color C, int Start) { _Sprite_Color(A, B, Start); _Sprite_Color_(Start + 2, C); }
        public void _Sprite_Color(Color A, Color B, Color C, Color D, int Start) { _Sprite_Color(A, B, C, Start); _Sprite_Color_(Start + 3, D); }

        void _Sprite_Color_(int I, Color C)
        {
            if (I >= 0 && I < sprites.Length) Sprite_Color(sprites[I], C);
        }

        public void _Sprites_Color(Color C, int Start, int End) => Sprites_Color(sprites, C, Start, End);
        public void _Sprites_Size(int Size) => Sprites_Size(sprites, Size, Size, 0, 0);
        public void _Sprites_Size(Vector2 Size) => Sprites_Size(sprites, Size, 0, 0);
        public void _Sprites_Width(int Width) => Sprites_Width(sprites, Width);
        public void _Sprites_Height(int Height) => Sprites_Height(sprites, Height);

        public void _Sprites_Scale(Vector2 Scale)
        {
            for (int i = 0; i < objs.Length; i++) ScaleSetXY(objs[i], Scale.x, Scale.y);
        }
    }
}
