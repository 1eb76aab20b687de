using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// What the bicycle, the motorcycle and the car share: standing free it rolls out against friction, falls, turns
    /// back at the world's walls with a knock and rides conveyors to a stop; its lamps step off, yellow, white with a
    /// glow that fades in at night; carried or ridden it follows its holder; its rider gets off standing or moving.
    /// </summary>
    public abstract class Objects__Vehicle : MyBehaviour
    {
        public Manager mag;
        public Objects__Main om;
        public readonly __State_ __state = new __State_();
        public readonly Objects__Light _light = new Objects__Light();
        public readonly _Physics _physics = new _Physics();

        public sealed class __State_
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; }
        }

        public sealed class _Physics
        {
            public readonly Size size = new Size();
            public readonly Speed speed = new Speed();
            public sealed class Size { public float width, height; }
            public sealed class Speed { public float heading = -10f, friction = 500f, fall = -130f, fall_limit = -300f, gravity = 250f; }
        }

        /// <summary>The views: from the side, and from the front.</summary>
        public sealed class Directions { public int side, standard; }

        protected Physics__Manager P => mag.physics;
        protected Physics__Manager.Physics Phy => om.phy;
        protected Objects__Term T => mag.objects.term;
        protected static Objects__Manager.__State.Id Ids => Objects__Manager.__state._id;

        protected Objects__Vehicle(float Width, float Height)
        {
            _physics.size.width = Width;
            _physics.size.height = Height;
        }

        // ---- set-up ----

        /// <summary>The own state continues the manager's count, so it is the first state after the shared ones.</summary>
        protected void Init__State()
        {
            mag = om.mag;
            int i = Objects__Manager.__state._id.standard;
            Order(ref i, ref __state.id.standard);
            om.state = __state.id.standard;
        }

        protected void Init__Physics() =>
            P._New(ref om.phy, Vector2.zero, _physics.size.width, _physics.size.height, _Objects.objects[om.kind_Id].position_Pivot_Type);

        protected void Init__Light(int Step)
        {
            _light.Init(mag, Step);
            Light_Color();
            Light_Alpha();
        }

        protected void Init__Facing(int Direction)
        {
            om.Direction_Init(Direction);
            om._effect.position_Y_Offset = Phy.collider.middle.y;
        }

        public abstract void State_Standard();

        public void State_Pick_Down() => State_Standard();
        public void State_Throw() => State_Standard();

        // ---- lamps ----

        /// <summary>Colours the lamp sprites and the glow by the step.</summary>
        public abstract void Light_Color();

        /// <summary>The glow's alpha: hidden while off, else the fade times the strongest glow.</summary>
        public abstract void Light_Alpha();

        /// <summary>Tells the room; the room sends only in a world room with someone in it.</summary>
        protected abstract void Light_Send(int Step);

        protected Color White => mag.tile_Sprite?.effect != null ? mag.tile_Sprite.effect._light._color.white : _Palette.white;

        bool Term__Night() => mag.bg?.period != null && mag.bg.period.Term__Night();

        public void Light_Update()
        {
            if (_light.Fade(Term__Night())) Light_Alpha();
        }

        public void Light_Set(int Step)
        {
            _light.Set(Step);
            Light_Color();
            Light_Alpha();
            om.Sound_Play(_Sound._id.se.button_Switch);
        }

        /// <summary>A tap on the free vehicle: the next step here, and the same step on every other peer.</summary>
        public void Light_Toggle()
        {
            int step = _light.Next();
            Light_Set(step);
            Light_Send(step);
        }

        // ---- free in the world ----

        /// <summary>Rolls out, turns back at the world's walls with a knock (heard on screen only), rides a conveyor to a stop.</summary>
        public void Physics()
        {
            if (om.Physics_Pass())
            {
                if (Phy.interact.conveyor.contact) om.Speed_Zero();
                if (P.Term_Border_Bounce_Horizontal(Phy)) Phy.speed.x = -Phy.speed.x;
                om.Term__Speed_Y__Heading(_physics.speed.fall);
                om.Speed_Y_Grounding();
                if (P.Term_Border_Bounce(Phy) && mag.camera.Term__Display(Phy.position.world, display_Offset_Standard)) mag.sound.Ball();
            }
            if (Phy.contact.bottom) P.Friction_Run(ref om.phy, _physics.speed.friction);
            else P.Gravity_Run(ref om.phy, _physics.speed.gravity, _physics.speed.fall_limit);
        }

        /// <summary>
        /// The frame: standing free and on screen it moves and its lamps fade; carried or ridden, on screen, its own
        /// animations run, and on screen or not it follows its holder.
        /// </summary>
        public void _Update()
        {
            if (om.Term_Update())
            {
                if (!om.Term_Display_Or_Trim()) return;
                om.Speed_Add_Zero();
                Animate(false);
                om.Speed_Add_Timer();
                Physics();
                om.Objects_Liquid_Across();
                om.Position_Save(false);
                return;
            }
            if (!mag.objects.Term__State_Parent(om.kind_Id, om.object_Id)) return;
            if (om.Term_Is_Display(true)) Animate(true);
            om.Parent_Transform();
        }

        /// <summary>What moves on the vehicle itself each frame it is seen, free or held.</summary>
        protected abstract void Animate(bool Is_Held);

        /// <summary>A glow takes its colour and keeps the alpha its fade gave it.</summary>
        protected static void Glow_Tint(Sprite Glow, Color C)
        {
            if (Glow != null) Sprite_Color(Glow, new Color(C.r, C.g, C.b, Glow.alpha));
        }

        // ---- getting off ----

        public void State_Ride_Out_Idle(Vector2 Position, int Direction) => State_Ride_Out_Move(Position, Direction, 0f, 0f);

        public void State_Ride_Out_Move(Vector2 Position, int Direction, float Speed_X, float Speed_Y)
        {
            om.Parent_Clear();
            State_Standard();
            Phy.position.world = Position;
            om.Direction_Set(Direction);
            Phy.speed.x = Speed_X;
            Phy.speed.y = Speed_Y;
            if (om.root != null) AngleZero(om.root);
            om.Physics_Refresh_Now();
        }

        // ---- shared drawing ----

        /// <summary>Depth i of a list to slot i, skipping what the list does not reach.</summary>
        protected void Depth(int Slot, int[] List, int Index)
        {
            if (List == null || Slot < 0 || Slot >= om.sprites.Length || Index < 0 || Index >= List.Length) return;
            Sprite_Depth(om.sprites[Slot], List[Index]);
        }

        protected _Sprite.Player_Images Band(int Depth_Id)
        {
            var list = _Sprite.depth.player_Images;
            return list != null && Depth_Id >= 0 && Depth_Id < list.Length ? list[Depth_Id] : null;
        }

        protected void Standing_Depth() => om._Sprites_Depth(_Sprite.depth.objects_Back);

        protected void Tint(int Slot, Color C)
        {
            if (Slot >= 0 && Slot < om.sprites.Length) Sprite_Color(om.sprites[Slot], C);
        }

        protected void Alpha(int Slot, float A)
        {
            if (Slot >= 0 && Slot < om.sprites.Length) Sprite_Alpha(om.sprites[Slot], A);
        }

        protected void Draw(int Slot, string Name, int Frame)
        {
            if (Slot < 0 || Slot >= om.sprites.Length) return;
            // A piece with nothing to show (the bicycle's crank frame under a rider's legs) is switched off.
            var s = om.sprites[Slot];
            bool on = Name.Length > 0;
            if (s.enabled != on) s.enabled = on;
            if (on) Sprite_Refresh(s, Name, Frame);
        }

        /// <summary>A view's glow: the pivot where that view's lamp is, the beam that view's size.</summary>
        protected static void Glow_Place(SceneObject Pivot, Sprite Glow, Objects__Light.View View)
        {
            if (Pivot != null) PosSet(Pivot, View.pivot);
            if (Glow != null) Sprite_Size(Glow, View.size);
        }

        /// <summary>A mark that steps every action interval while it is on; true when the step moved.</summary>
        protected static bool Mark_Step(ref int Step, ref float Timer) => Term_Timer_Step(ref Step, ref Timer, time_Interval_Action, true);
    }
}
