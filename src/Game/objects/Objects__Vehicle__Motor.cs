using Engine;

namespace Zuno.Objects
{
    /// <summary>
    /// The motorcycle and the car, one family: a side and a front view drawn from composed part names, turning wheels,
    /// an exhaust flame, a horn mark and a body that shakes, all worked by the rider's states, on top of what every
    /// vehicle does.
    /// </summary>
    public abstract class Objects__Vehicle__Motor : Objects__Vehicle
    {
        public SceneObject body_Pivot;
        public SceneObject horn_Pivot;
        public SceneObject horn_Obj;
        public Sprite horn_Sprite;
        public readonly State_ state = new State_();
        public readonly __Sprite __sprite = new __Sprite();
        public readonly Animation _wheel = new Animation(), _fire = new Animation();
        public readonly Horn_ _horn = new Horn_();

        public sealed class State_
        {
            public readonly Offset standard = new Offset(), carry = new Offset();
            public sealed class Offset { public Vector2 pivot_Position_Offset; }
        }

        public sealed class __Sprite
        {
            public string[] names = new string[0];
            public int direction;
            public readonly Directions _direction = new Directions();
        }

        public sealed class Animation { public bool active; public int step, step_Max; public float timer, time; }

        public sealed class Horn_
        {
            public bool active;
            public int step, step_Max = 4;
            public float timer;
            public string sprite_Name = "";
            public readonly Position_ position = new Position_();
            public sealed class Position_ { public Vector2 side, standard; }
        }

        // The names of every slot in each view, made once: the views change often while riding.
        string[][] view_Names;

        protected Objects__Vehicle__Motor(float Width, float Height) : base(Width, Height)
        {
            int i = -1;
            Order(ref i, ref __sprite._direction.side);
            Order(ref i, ref __sprite._direction.standard);
            _fire.step_Max = 2;
            _fire.time = 0.05f;
            _wheel.time = 0.05f;
            _wheel.step = 1;
        }

        /// <summary>The sprite count of the family, the last being a glow the names leave out.</summary>
        protected abstract int Number { get; }
        protected abstract string Root { get; }
        /// <summary>The part suffixes of slot i, appended to the root and the view.</summary>
        protected abstract string Suffix(int Slot);
        protected abstract int Light_Initial();
        protected abstract void Colors();
        protected abstract int Fire_Back { get; }
        protected abstract int Fire_Front { get; }
        /// <summary>The front flame's colours at steps 1 and 2; false for a kind of no row.</summary>
        protected abstract bool Fire_Colors(out Color One, out Color Two);
        protected abstract void Wheel_Draw();
        protected abstract void Glow_Place();
        public abstract void Sprite_Depth_Ride(int Depth_Id);

        // ---- set-up ----

        public void Init(int Direction)
        {
            Init__State();
            Init__Physics();
            __sprite.names = new string[Number - 1];
            view_Names = new string[2][];
            string[] views = { str_Side, str_Standard };
            for (int v = 0; v < 2; v++)
            {
                view_Names[v] = new string[Number - 1];
                // A glow keeps the picture it came with: only slots with parts get names.
                for (int s = 0; s < Number - 1; s++) view_Names[v][s] = Suffix(s).Length == 0 ? "" : Root + views[v] + Suffix(s);
            }
            Colors();
            Fire_Refresh();
            Init__Light(Light_Initial());
            Init__Facing(Direction);
            State_Standard();
        }

        // ---- states ----

        public override void State_Standard()
        {
            om.state = __state.id.standard;
            PosSet(om.pivot, state.standard.pivot_Position_Offset);
            Sprite_Direction(__sprite._direction.side);
            Standing_Depth();
            Body_Offset(Vector2.zero);
            Wheel_Enable(false);
            Fire_Enable(false);
            Horn_End();
        }

        /// <summary>Held up from the side, facing right (the holder's rig mirrors it), the wheels, flame and horn as they were.</summary>
        public void State_Carry()
        {
            om.Direction_Set(right);
            PosSet(om.pivot, state.carry.pivot_Position_Offset);
            __sprite.direction = __sprite._direction.side;
            _Sprite_Refresh();
            Standing_Depth();
        }

        // ---- the look ----

        public void _Sprite_Refresh()
        {
            var n = view_Names[__sprite.direction == __sprite._direction.standard ? 1 : 0];
            for (int i = 0; i < n.Length; i++)
            {
                __sprite.names[i] = n[i];
                if (n[i].Length > 0) Draw(i, n[i], 0);
            }
            Wheel_Draw();
        }

        public void Sprite_Direction(int View)
        {
            __sprite.direction = View;
            _Sprite_Refresh();
            Glow_Place();
            if (horn_Pivot != null) PosSet(horn_Pivot, View == __sprite._direction.side ? _horn.position.side : _horn.position.standard);
        }

        public void Body_Offset(Vector2 Offset)
        {
            if (body_Pivot != null) PosSet(body_Pivot, Offset);
        }

        protected bool Term__Side => __sprite.direction == __sprite._direction.side;

        // ---- wheels and flame ----

        public void Wheel_Enable(bool On)
        {
            if (On == _wheel.active) return;
            _wheel.active = On;
            _wheel.step = 1;
            _wheel.timer = 0f;
            Wheel_Draw();
        }

        public void Fire_Enable(bool On)
        {
            if (On == _fire.active) return;
            _fire.active = On;
            if (On)
            {
                _fire.step = 1;
                _fire.timer = 0f;
            }
            Fire_Refresh();
        }

        void Fire_Refresh()
        {
            float a = _fire.active ? 1f : 0f;
            Alpha(Fire_Back, a);
            Alpha(Fire_Front, a);
            if (_fire.active) Fire_Color();
        }

        void Fire_Color()
        {
            if (Fire_Colors(out var one, out var two)) Tint(Fire_Front, _fire.step == 1 ? one : two);
        }

        void Wheel_Animate()
        {
            if (!_wheel.active) return;
            if (!Term_Timer_Step_Loop(ref _wheel.step, 1, _wheel.step_Max, ref _wheel.timer, _wheel.time, true)) return;
            Wheel_Draw();
        }

        void Fire_Animate()
        {
            if (!_fire.active) return;
            if (!Term_Timer_Step_Loop(ref _fire.step, 1, _fire.step_Max, ref _fire.timer, _fire.time, true)) return;
            Fire_Color();
        }

        // ---- horn mark ----

        public void Horn()
        {
            if (horn_Obj != null) True(horn_Obj);
            _horn.step = 1;
            _horn.timer = 0f;
            if (horn_Pivot != null) PosSet(horn_Pivot, Term__Side ? _horn.position.side : _horn.position.standard);
            if (horn_Sprite != null) Sprite_Refresh(horn_Sprite, _horn.sprite_Name, _horn.step);
            _horn.active = true;
        }

        public void Horn_End()
        {
            _horn.active = false;
            if (horn_Obj != null) False(horn_Obj);
        }

        void Horn_Animate()
        {
            if (!_horn.active || !Mark_Step(ref _horn.step, ref _horn.timer)) return;
            if (_horn.step > _horn.step_Max) _horn.step = 1;
            if (horn_Sprite != null) Sprite_Refresh(horn_Sprite, _horn.sprite_Name, _horn.step);
        }

        // ---- lamps ----

        protected override void Light_Send(int Step) =>
            mag.passage?.Objects_Motorcycle_Light_Step(om.kind_Id, om._parent.name, om._parent.id, Step, om.object_Id);

        // ---- the frame ----

        /// <summary>Free, only the lamps fade; held, the wheels, the flame and the horn mark go as the rider set them.</summary>
        protected override void Animate(bool Is_Held)
        {
            if (Is_Held)
            {
                Wheel_Animate();
                Fire_Animate();
            }
            Light_Update();
            if (Is_Held) Horn_Animate();
        }
    }
}
