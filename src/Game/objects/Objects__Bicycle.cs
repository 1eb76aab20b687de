/*
 * Draws and animates a rideable object built from separate sprite slots, each tinted and layered
 * on its own. The constructor numbers the views and slots, and Init then builds the name tables,
 * tints the parts and enters the standing state, so Init has to run before any state or view
 * change. State and view changes go through _Sprite_Refresh, which picks the names for the current
 * view and redraws the parts. What the crank area shows depends on om.state, which must therefore
 * be set before a redraw. Each frame Animate advances the wheels, lamp and bell from their own
 * timers.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Objects
{
    /// <summary>
    /// The bicycle in eleven colours: wheels that turn by themselves as fast as it goes, free or ridden, a crank drawn
    /// in the rider's pedalling step, one headlamp and a bell that rings once. Its lamp change is its own message.
    /// </summary>
    public class Objects__Bicycle : Objects__Vehicle
    {
        public SceneObject light_Pivot;
        public SceneObject bell_Pivot;
        public SceneObject bell_Obj;
        public Sprite bell_Sprite;
        /// <summary>
        /// Pivot offsets per state: carried, the picture sits one unit left of and two below its
        /// standing place.
        /// </summary>
        public readonly State_ state = new State_();
        public readonly __Sprite __sprite = new __Sprite();
        public readonly Bell_ _bell = new Bell_();

        public sealed class State_
        {
            public readonly Offset standard = new Offset { pivot_Position_Offset = new Vector2(0f, 5f) };
            public readonly Offset carry = new Offset { pivot_Position_Offset = new Vector2(-1f, 3f) };
            public sealed class Offset { public Vector2 pivot_Position_Offset; }
        }

        public sealed class __Sprite
        {
            public readonly _Id id = new _Id();
            /// <summary>
            /// Names of the current view, by slot. The array stays empty until Init, and the wheel
            /// and crank drawing take that emptiness as the sign that nothing can be drawn yet.
            /// </summary>
            public string[] names = new string[0];
            public readonly Name_ name = new Name_();
            /// <summary>
            /// Holds the view, side or standard, and not the left or right facing, which is set
            /// through om.
            /// </summary>
            public int direction;
            public readonly Directions _direction = new Directions();
            public readonly Step_ step = new Step_();
            public float timer;
            public readonly Time_ _time = new Time_();
            /// <summary>
            /// Read only in the ride state and never written in this class: whoever moves the rider
            /// has to keep it current, or the wheels stand still.
            /// </summary>
            public float speed;
            public float wheel_Net_Alpha = 0.2f;

            public sealed class _Id { public int wheel_Net, wheel_Tyre, frame_Back, frame_Pedal, frame_Front, pedal, seat, handle, light_Back, light_Front, light_Trilinear, number; }
            public sealed class Name_
            {
                public readonly string root = "Objects_Bicycle", frame = "_Frame", pedal = "_Pedal", handle = "_Handle", seat = "_Seat";
                public readonly string wheel_Net = "_Wheel_Net", wheel_Tyre = "_Wheel_Tyre";
            }
            /// <summary>
            /// The wheel frame runs from 1 to wheel_Max and wraps to 1, so 3 is followed by 1 and 0
            /// is not used.
            /// </summary>
            public sealed class Step_ { public int wheel = 1, wheel_Max = 3; }
            /// <summary>
            /// Seconds per wheel frame. Init fills range with max - min = 0.075; while it is still
            /// 0 the interval would be min at any speed.
            /// </summary>
            public sealed class Time_ { public float min = 0.025f, max = 0.1f, range; }
        }

        public sealed class Bell_
        {
            public bool active;
            public int step, step_Max = 3;
            public float timer;
            public string sprite_Name = "Objects_Bicycle_Bell_Sound";
            public readonly Position_ position = new Position_();
            public sealed class Position_ { public readonly X x = new X(); public sealed class X { public float side = 8.5f, standard = 3.5f; } }
        }

        // Each view's names made once, and the crank's still name in each; the views change often while riding.
        string[][] view_Names;
        string[] pedal_Static;

        public Objects__Bicycle() : base(16f, 10f)
        {
            // Counting starts from -1 so that the first value is 0: these numbers index arrays and
            // are looped over from 0.
            int i = -1;
            Order(ref i, ref __sprite._direction.side);
            Order(ref i, ref __sprite._direction.standard);
            i = -1;
            // Slots follow the order in which _Id declares them, with number last as their count.
            // Moving a field there changes array indexes, the wheel_Net to seat loop and the
            // drawing depth together.
            Orders(ref i, __sprite.id);
            // One glow shape for each view; Sprite_Direction picks between them whenever the view
            // changes.
            _light.side.pivot = new Vector2(6f, 4f);
            _light.side.size = new Vector2(8f, 32f);
            _light.standard.pivot = new Vector2(0f, 4f);
            _light.standard.size = new Vector2(8f, 16f);
        }

        __Sprite._Id Id => __sprite.id;
        /// <summary>
        /// Two-way test: a direction other than side is treated as the standard view throughout.
        /// </summary>
        bool Term__Side => __sprite.direction == __sprite._direction.side;

        // ---- set-up ----

        public void Init(int Direction)
        {
            // State, body and name tables come first because State_Standard at the end already
            // draws with them.
            Init__State();
            Init__Physics();
            var id = Id;
            // One entry fewer than there are slots: the last slot, light_Trilinear, is the glow,
            // which is placed and tinted but has no name of its own here.
            __sprite.names = new string[id.number - 1];
            string[] views = { str_Side, str_Standard };
            // Row 0 is the side view and row 1 the standard view; the readers choose a row with
            // Term__Side ? 0 : 1, so the order of views must match.
            view_Names = new string[2][];
            pedal_Static = new string[2];
            for (int v = 0; v < 2; v++)
            {
                view_Names[v] = new string[id.number - 1];
                for (int s = 0; s < id.number - 1; s++) view_Names[v][s] = __sprite.name.root + views[v] + Suffix(s);
                pedal_Static[v] = view_Names[v][id.pedal] + str_Static;
            }
            Colors();
            __sprite._time.range = __sprite._time.max - __sprite._time.min;
            Init__Facing(Direction);
            Init__Light(_light._step.yellow);
            State_Standard();
        }

        /// <summary>
        /// Gives the part of a sprite name that follows root and view, so the pedal from the side
        /// becomes root + str_Side + "_Pedal". The slot numbers are set at run time, which is why
        /// this is a chain of tests and not a switch on constants.
        /// </summary>
        string Suffix(int Slot)
        {
            var id = Id;
            var n = __sprite.name;
            if (Slot == id.wheel_Net) return n.wheel_Net;
            if (Slot == id.wheel_Tyre) return n.wheel_Tyre;
            if (Slot == id.frame_Back) return n.frame + str_Back;
            if (Slot == id.frame_Pedal) return n.frame + n.pedal;
            if (Slot == id.frame_Front) return n.frame + str_Front;
            if (Slot == id.pedal) return n.pedal;
            if (Slot == id.seat) return n.seat;
            if (Slot == id.handle) return n.handle;
            if (Slot == id.light_Back) return str_Light + str_Back;
            if (Slot == id.light_Front) return str_Light + str_Front;
            return "";
        }

        void Colors()
        {
            var id = Id;
            // Tinted before the kind is looked up, so the see-through spokes do not depend on the
            // kind being known. For an unknown kind the method then returns and the other slots
            // keep the tint they had.
            Tint(id.wheel_Net, new Color(_Palette.white.r, _Palette.white.g, _Palette.white.b, __sprite.wheel_Net_Alpha));
            if (!Colors__Kind(om.kind_Id, out var frame, out var front, out var tyre, out var fittings)) return;
            Tint(id.frame_Back, frame);
            Tint(id.frame_Pedal, frame);
            Tint(id.frame_Front, front);
            Tint(id.wheel_Tyre, tyre);
            Tint(id.pedal, fittings);
            Tint(id.seat, fittings);
            Tint(id.handle, fittings);
        }

        /// <summary>
        /// Static, so the colours of a kind can be had without a bicycle. An unknown kind returns
        /// false with white frame colours and the grey defaults, so the caller should test the
        /// result before tinting.
        /// </summary>
        public static bool Colors__Kind(int Kind_Id, out Color Frame, out Color Front, out Color Tyre, out Color Fittings)
        {
            var b = _Objects.id._object.bicycle;
            var g = _Palette._grey;
            // Defaults for every kind, so a branch names only what differs: red keeps both,
            // purple_B replaces the tyre, pink_A replaces tyre and fittings.
            Tyre = Fittings = g._85;
            if (Kind_Id == b.red) { Frame = _Palette.red; Front = _Palette._red._4; return true; }
            if (Kind_Id == b.orange_B) { Frame = _Palette._orange.b._3; Front = _Palette._orange.b._3_5; return true; }
            if (Kind_Id == b.blue_B) { Frame = _Palette._blue.b._3; Front = _Palette._blue.b._4; return true; }
            if (Kind_Id == b.yellow) { Frame = _Palette._yellow._3; Front = _Palette._yellow._3_5; return true; }
            if (Kind_Id == b.green_Light) { Frame = _Palette._green.light; Front = _Palette._green.b._3; return true; }
            if (Kind_Id == b.blue_Light) { Frame = _Palette._blue.light; Front = _Palette._blue.a._3; return true; }
            if (Kind_Id == b.purple_B) { Frame = _Palette._purple.b._2; Front = _Palette._purple.b._2_5; Tyre = _Palette._purple.b._2_5; return true; }
            if (Kind_Id == b.pink_A) { Frame = _Palette._pink.a._2; Front = _Palette._pink.a._2_5; Tyre = _Palette._pink.a._1; Fittings = _Palette._purple.b._2; return true; }
            if (Kind_Id == b.white) { Frame = g._15; Front = g._50; Tyre = _Palette.white; return true; }
            if (Kind_Id == b.golden) { Frame = _Palette._yellow._3; Front = _Palette._orange.b._3; Tyre = _Palette._orange.b._2; return true; }
            if (Kind_Id == b.black) { Frame = g._80; Front = g._90; return true; }
            Frame = Front = _Palette.white;
            return false;
        }

        // ---- states ----

        /// <summary>Standing: from the side at its standing depths. A ringing bell finishes by itself.</summary>
        public override void State_Standard()
        {
            // Set before the redraw below, because the crank and its piece of frame are chosen by
            // om.state. Drawn first, a bicycle just left by its rider would keep the ridden look.
            om.state = __state.id.standard;
            PosSet(om.pivot, state.standard.pivot_Position_Offset);
            Sprite_Direction(__sprite._direction.side);
            Standing_Depth();
        }

        public void State_Carry()
        {
            // Does not set om.state itself. The caller must already have put it in the carry
            // state, or the redraw below would show the moving crank.
            om.Direction_Set(right);
            PosSet(om.pivot, state.carry.pivot_Position_Offset);
            __sprite.direction = __sprite._direction.side;
            _Sprite_Refresh();
            Standing_Depth();
        }

        /// <summary>Ridden: the pedal parts take the rider's look.</summary>
        public void State_Ride()
        {
            // Redraws only the two parts that differ between still and ridden. The ride state must
            // already be set in om.state, otherwise both come out in their still form.
            Frame_Pedal_Draw();
            Sprite_Pedal(1);
        }

        /// <summary>
        /// Any state other than standing or carried gets the ridden look of the crank.
        /// </summary>
        bool Term__Still => om.state == __state.id.standard || om.state == Ids.carry;

        // ---- the look ----

        public void _Sprite_Refresh()
        {
            var id = Id;
            var n = view_Names[Term__Side ? 0 : 1];
            // Copied before anything is drawn, since the wheels and the crank read __sprite.names
            // and would otherwise show the previous view. Copying also keeps the prepared table
            // apart from the working array.
            for (int i = 0; i < n.Length; i++) __sprite.names[i] = n[i];
            Wheels_Draw();
            Draw(id.frame_Back, n[id.frame_Back], 0);
            Draw(id.frame_Front, n[id.frame_Front], 0);
            Frame_Pedal_Draw();
            Sprite_Pedal(1);
            Draw(id.seat, n[id.seat], 0);
            Draw(id.handle, n[id.handle], 0);
            Draw(id.light_Back, n[id.light_Back], 0);
            Draw(id.light_Front, n[id.light_Front], 0);
        }

        void Wheels_Draw()
        {
            var n = __sprite.names;
            if (n.Length == 0) return;
            // Spokes and tyre take the same step so that they turn together. The step outlives a
            // view change, so the wheels go on from the frame they were at.
            Draw(Id.wheel_Net, n[Id.wheel_Net], __sprite.step.wheel);
            Draw(Id.wheel_Tyre, n[Id.wheel_Tyre], __sprite.step.wheel);
        }

        // Still, the piece of frame by the crank shows; ridden, the rider's legs are there instead.
        void Frame_Pedal_Draw()
        {
            if (__sprite.names.Length == 0) return;
            Draw(Id.frame_Pedal, Term__Still ? __sprite.names[Id.frame_Pedal] : "", 0);
        }

        /// <summary>The crank at the pedalling step while ridden; standing or carried, the still crank whatever step is passed.</summary>
        public void Sprite_Pedal(int Step)
        {
            // Also protects pedal_Static, which is null until Init has run.
            if (__sprite.names.Length == 0) return;
            if (Term__Still) Draw(Id.pedal, pedal_Static[Term__Side ? 0 : 1], 0);
            else Draw(Id.pedal, __sprite.names[Id.pedal], Step);
        }

        public void Sprite_Direction(int View)
        {
            __sprite.direction = View;
            _Sprite_Refresh();
            // The object may have fewer sprites than slots, so the index is checked before the
            // glow is fetched.
            var glow = Id.light_Trilinear < om.sprites.Length ? om.sprites[Id.light_Trilinear] : null;
            Glow_Place(light_Pivot, glow, Term__Side ? _light.side : _light.standard);
            if (bell_Pivot != null) PosSetX(bell_Pivot, Term__Side ? _bell.position.x.side : _bell.position.x.standard);
        }

        /// <summary>Ridden from the side every slot behind the rider; from the front the handlebar over the lamp's back and under its front.</summary>
        public void Sprite_Depth_Ride(int Depth_Id)
        {
            // Without a band for this id the slots keep the depths they had.
            var b = Band(Depth_Id);
            if (b == null) return;
            var id = Id;
            if (Term__Side)
            {
                // The slot number doubles as the place within the band, so the declaration order
                // in _Id is also the layering from the side.
                for (int i = 0; i < id.number; i++) Depth(i, b.objects_Backs, i);
                return;
            }
            // Covers slots 0 to 6, the wheels, frame, crank and seat, and relies on these being
            // declared in a row. The rest are placed by hand: lamp back 7, handlebar 8 and lamp
            // front 9 in the middle band, then the glow at 10 in the front one.
            for (int i = id.wheel_Net; i <= id.seat; i++) Depth(i, b.objects_Backs, i);
            Depth(id.handle, b.objects_Middle_Fronts, 8);
            Depth(id.light_Back, b.objects_Middle_Fronts, 7);
            Depth(id.light_Front, b.objects_Middle_Fronts, 9);
            Depth(id.light_Trilinear, b.objects_Fronts, 10);
        }

        // ---- wheels ----

        /// <summary>The faster it goes the faster the wheels turn: a frame every 0.1 s near standstill, every 0.025 s at 400 px/s.</summary>
        public void Sprite_Wheel_Update()
        {
            // A free bicycle may roll either way, so its speed is taken without sign; the ridden
            // speed is used as given and is expected to be a magnitude.
            float v = om.state == Ids.ride ? __sprite.speed : System.MathF.Abs(Phy.speed.x);
            if (v == 0f) return;
            var t = __sprite._time;
            // Falls in a straight line with speed: at half the limit it is 0.025 + 0.075 * 0.5 =
            // 0.0625 s, at the limit 0.025 s. It reaches zero only at four thirds of the limit.
            float interval = t.min + t.range * (1f - v / mag.character.state.special.objects._bicycle.speed.x.max);
            // Past the riding limit the interval is gone: then a frame every frame, one frame at a time.
            if (interval <= 0f) __sprite.timer = 0f;
            else
            {
                __sprite.timer += Time.deltaTime;
                if (__sprite.timer < interval) return;
                // Subtracting keeps the time left over, so the average rate stays right when
                // frames do not fall on the interval. At most one wheel frame is advanced per
                // call.
                __sprite.timer -= interval;
            }
            var s = __sprite.step;
            s.wheel = s.wheel >= s.wheel_Max ? 1 : s.wheel + 1;
            Wheels_Draw();
        }

        // ---- lamps ----

        public override void Light_Color()
        {
            var id = Id;
            _light.Colors(White, out var back, out var front, out var glow, out bool has_Glow);
            Tint(id.light_Back, back);
            Tint(id.light_Front, front);
            // The glow has its own tint path and is skipped when the lamp colour brings no glow or
            // the object has no sprite for that slot.
            if (has_Glow && id.light_Trilinear < om.sprites.Length) Glow_Tint(om.sprites[id.light_Trilinear], glow);
        }

        public override void Light_Alpha() => Alpha(Id.light_Trilinear, _light.Glow());

        /// <summary>
        /// Names the bicycle by kind, parent name and id, and object id, so the receiver can find
        /// the same one. With no passage nothing is sent.
        /// </summary>
        protected override void Light_Send(int Step) =>
            mag.passage?.Objects_Bicycle_Light_Step(om.kind_Id, om._parent.name, om._parent.id, Step, om.object_Id);

        // ---- bell ----

        public void Bell()
        {
            // Ringing again during a ring starts it over from step 1. Pivot, object and picture
            // are each optional, and the ring is timed even without them.
            if (bell_Obj != null) True(bell_Obj);
            _bell.step = 1;
            _bell.timer = 0f;
            if (bell_Pivot != null) PosSetX(bell_Pivot, Term__Side ? _bell.position.x.side : _bell.position.x.standard);
            if (bell_Sprite != null) Sprite_Refresh(bell_Sprite, _bell.sprite_Name, _bell.step);
            _bell.active = true;
        }

        void Bell_Update()
        {
            if (!_bell.active) return;
            // Mark_Step moves the step and timer on; until it reports a new step the picture stays
            // as it is.
            if (!Mark_Step(ref _bell.step, ref _bell.timer)) return;
            // With step_Max at 3, steps 1, 2 and 3 are shown and reaching 4 ends the ring and
            // hides the bell object, so no picture is asked for beyond the last.
            if (_bell.step > _bell.step_Max)
            {
                _bell.active = false;
                if (bell_Obj != null) False(bell_Obj);
                return;
            }
            if (bell_Sprite != null) Sprite_Refresh(bell_Sprite, _bell.sprite_Name, _bell.step);
        }

        // ---- the frame ----

        /// <summary>The wheels turn by the speed and the lamp fades, free or held; a bell rings out.</summary>
        protected override void Animate(bool Is_Held)
        {
            // Can run every frame whatever the state: the wheels return at once at zero speed, and
            // the bell does when it is not ringing.
            Sprite_Wheel_Update();
            Light_Update();
            Bell_Update();
        }
    }
}
