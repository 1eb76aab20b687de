using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// What every animal kind shares: the hooks the object core calls (start-up, frame, carry, put-down, throw), the
    /// state timer, the look cursor of slot 0 and the small moves the kinds' states are made of. The hooks' own
    /// bodies are a plain body (it falls, slides to a stop, is carried, set down and thrown); every kind puts its
    /// states in their place.
    /// </summary>
    public class Objects__Animal : MyBehaviour
    {
        public Manager mag;
        public Objects__Main om;
        public float timer, time;
        public readonly Look sprite = new Look();
        public string sprite_Name = "";

        /// <summary>The look of slot 0: its frame, the frames it loops over and the frame timer; the pivot heights.</summary>
        public sealed class Look
        {
            public int step, step_Min, step_Max;
            public float timer, time;
            public readonly Position position = new Position();
            public sealed class Position { public int standard, carry; }
        }

        /// <summary>A cry's timer: its period is drawn from the range at each reset.</summary>
        public sealed class Cry
        {
            public float timer, time;
            public readonly Range times = new Range();
        }

        public sealed class Range { public float min, max; public Range() { } public Range(float Min, float Max) { min = Min; max = Max; } }
        /// <summary>A look's frame count and seconds per frame.</summary>
        public sealed class Frames { public readonly int step; public readonly float interval; public Frames(int Step, float Interval) { step = Step; interval = Interval; } }

        public sealed class Int_Range { public int min, max; public Int_Range(int Min, int Max) { min = Min; max = Max; } }

        protected static Objects__Manager.__State.Id Core_Ids => Objects__Manager.__state._id;
        protected Physics__Manager P => mag.physics;

        // ---- hooks (here a plain body; the kinds override them) ----

        public virtual void Init(int Direction)
        {
            mag = om.mag;
            Body_New(12f, 12f);
            var picture = om.sprites.Length > 0 ? om.sprites[0] : null;
            if (picture != null && om.tile_Id > 0 && om.tile_Id < _Tile.tiles.Length) Sprite_Refresh(picture, _Tile.tiles[om.tile_Id].sprite_Name, 0);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
            om.Direction_Init(Direction);
            om._effect.position_Y_Offset = om.phy.collider.middle.y;
            om.state = Core_Ids.standard + 1;
        }

        public virtual void _Update()
        {
            if (!om.Term_Update() || !om.Term_Display_Or_Trim()) return;
            om.Speed_Add_Zero();
            om.Speed_Add_Timer();
            if (om.Physics_Pass())
            {
                if (om.phy.interact.conveyor.contact) om.Speed_Zero();
                if (P.Term_Border_Bounce_Horizontal(om.phy)) om.Speed_Zero_X();
                om.Speed_Y_Grounding();
            }
            if (om.phy.contact.bottom) P.Friction_Run(ref om.phy, 500f);
            else P.Gravity_Run(ref om.phy, 250f, -300f);
            om.Objects_Liquid_Across();
            om.Position_Save(false);
        }

        /// <summary>
        /// The frame of a kind with states of its own: while on screen its step (states and physics), the position
        /// save and its cry; while carried its carried step; nothing while removed or ridden.
        /// </summary>
        protected void Frame_Run()
        {
            if (om.Term_Update())
            {
                if (!om.Term_Display_Or_Trim()) return;
                om.Speed_Add_Zero();
                Frame_Step();
                om.Position_Save(false);
                Frame_Cry();
            }
            else if (om.Term_Carry()) Frame_Carry();
        }

        protected virtual void Frame_Step() { }
        protected virtual void Frame_Cry() { }
        protected virtual void Frame_Carry() { }

        /// <summary>The kind's first state, as at its start-up: where a room begins every device's walk of it alike.</summary>
        public virtual void Start_Over() => om.state = Core_Ids.standard + 1;

        public virtual void State_Carry() { }
        public virtual void State_Pick_Down() => om.state = Core_Ids.standard + 1;
        public virtual void State_Throw(int Throw_State) => om.state = Core_Ids.standard + 1;

        // ---- start-up pieces ----

        /// <summary>The body box on the core's body, hung from its position the way the kind's catalogue row says.</summary>
        protected void Body_New(float Width, float Height)
        {
            var pivot_Type = _Objects.objects[om.kind_Id].position_Pivot_Type;
            P._New(ref om.phy, Vector2.zero, Width, Height, pivot_Type);
        }

        protected void Pivot_Height(float Y) => PosSet(om.pivot, 0f, Y);

        // ---- the state and its timer ----

        protected void State_Set(int State) => om.state = State;

        protected void Timer_Random(Range R) => om.Timer_Draw(ref timer, ref time, R.min, R.max);

        protected bool Term_State_Timer() => Term_Timer(ref timer, time, true);

        protected float Draw(Range R) => om.Draw(R.min, R.max);

        /// <summary>A whole number from 0 to Max, both ends included.</summary>
        protected int Pick(int Max) => om.Draw(0, Max + 1);

        /// <summary>A horizontal speed from the range, the way the body faces.</summary>
        protected void Speed_X_Draw(Range R) => om.phy.speed.x = Draw(R) * om.phy.direction;

        // ---- the look of slot 0 ----

        static readonly Dictionary<(string, string), string> names = new Dictionary<(string, string), string>();

        /// <summary>
        /// Stem and suffix joined: an animation's base read ahead with the atlas's frame names, else made once per pair,
        /// so that changing looks allocates nothing.
        /// </summary>
        protected static string Name(string Stem, string Suffix)
        {
            // Most looks are bases read ahead: those are found in one look-up.
            var s = Frame_Base(Stem, Suffix);
            if (s != null) return s;
            if (!names.TryGetValue((Stem, Suffix), out s)) names[(Stem, Suffix)] = s = Stem + Suffix;
            return s;
        }

        protected void _Sprite_Set(string Suffix, int Step, float Interval)
        {
            _Sprite_Name_Set(Suffix);
            sprite.step_Min = 1;
            sprite.step_Max = Step;
            sprite.step = 1;
            _Sprite_Refresh(1);
            Zero(ref sprite.timer);
            sprite.time = Interval;
        }

        protected void _Sprite_Name_Set(string Suffix)
        {
            if (om.sprite_Names.Length > 0) om.sprite_Names[0] = Name(sprite_Name, Suffix);
        }

        protected void _Sprite_Refresh(int Step)
        {
            if (om.sprites.Length > 0 && om.sprite_Names.Length > 0) Sprite_Refresh(om.sprites[0], om.sprite_Names[0], Step);
        }

        protected void _Sprite_Loop()
        {
            if (Term_Timer_Step_Loop(ref sprite.step, sprite.step_Min, sprite.step_Max, ref sprite.timer, sprite.time, true)) _Sprite_Refresh(sprite.step);
        }

        /// <summary>The flapping look: frames 1 to 3, the middle frame shorter than the others.</summary>
        protected void Fly_Sprite_Run(float Interval_1, float Interval_2)
        {
            if (!Term_Timer_Step_Loop(ref sprite.step, sprite.step_Min, sprite.step_Max, ref sprite.timer, sprite.time, true)) return;
            sprite.time = sprite.step == 2 ? Interval_2 : Interval_1;
            _Sprite_Refresh(sprite.step);
        }

        // ---- physics pieces ----

        /// <summary>No ground and no liquid: gravity lowers the vertical speed to the limit.</summary>
        protected void Gravity(float Gravity_, float Fall_Limit)
        {
            if (!om.phy.contact.bottom && !P.Term_Contact_Liquid(om.phy)) P.Gravity_Run(ref om.phy, Gravity_, Fall_Limit);
        }

        protected bool Term_Wall() => P.Term_Movement_Border_Horizontal(om.phy);

        // ---- the cry ----

        protected static void Cry_Reset(Cry C) => Objects__Main.Timer_Random(ref C.timer, ref C.time, C.times.min, C.times.max, 0f);

        protected static bool Term_Cry(Cry C) => Term_Timer(ref C.timer, C.time, true);
    }
}
