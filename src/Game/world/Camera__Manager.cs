/*
 * Drives the world camera's zoom, shake, position and rotation, and tests whether a world point
 * lies in the view around the player. Init__First sets up the camera ids and step sizes and starts
 * the rig's tweens; Init__Camera then sets the starting size and initialises the mask and the
 * darkness. Zoom__Input, Shake, Position__Start and Angle__Start record a goal and raise an active
 * flag, and _Update advances whatever is active until it arrives and the flag drops. Size,
 * position and angle are also held in fields, so the logic runs with no scene objects attached.
 */
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.UI;

namespace Zuno.World
{
    /// <summary>
    /// The UI and world cameras, the world camera's rig (position, shake, rotation), the four zoom steps with their
    /// glide, and the on-screen test that decides whether something happens where the player can see it.
    /// </summary>
    public class Camera__Manager : MyBehaviour
    {
        public Manager mag;
        public Camera__View_Mask view_Mask;
        public Camera__Dark dark;
        public SceneObject[] roots = new SceneObject[0];
        public Camera[] cameras = new Camera[2];
        public SceneObject[] root_Objs = new SceneObject[2];
        public SceneObject shake_Obj;
        public SceneObject position_Obj;
        public SceneObject angle_Obj;
        public Component perfectPixelCamera;
        public Component bloom;
        public Component tiltShift;
        public Component contrastStretch;
        public _Id _id = new _Id();
        public Size _size = new Size();
        public Zoom zoom = new Zoom();
        public _Shake _shake = new _Shake();
        public _Position _position = new _Position();
        public _Angle _angle = new _Angle();

        // The world camera's size when no camera object is attached (headless runs keep the value here).
        float size_Current = 1f;

        public sealed class _Id
        {
            public int ui;
            public int _default;
        }

        public sealed class Size
        {
            /// <summary>
            /// The steps run from closest to widest: a larger size shows more of the world.
            /// </summary>
            public float _1 = 0.75f;
            public float _2 = 1f;
            public float _3 = 1.5f;
            public float _4 = 2f;
        }

        public sealed class Zoom
        {
            public bool is_Active;
            public bool is_Refresh;
            public bool is_Zoom_In_End;
            public AnimationCurve anim;
            public float size;
            public float timer;
            public float time = 0.2f;
            /// <summary>
            /// Index into sizes, from 0 (closest) to state_Max (widest). The start value 1 selects
            /// size 1.
            /// </summary>
            public int state = 1;
            public int state_Max = 3;
            public float[] sizes;
            /// <summary>
            /// The player's is_Tile_Change from before the widest step forced it on, kept for
            /// Zoom_UI__Reset.
            /// </summary>
            public bool temp_Is_Tile_Change;
        }

        public sealed class _Shake
        {
            public bool active;
            /// <summary>
            /// Rounds left to play, where one round is the four placements in Shake__Place.
            /// </summary>
            public int number;
            public int step;
            public float timer;
            public float time = 0.05f;
            public float position_Offset;
            public float position_Offset_Standard = 0.5f;
            public Common common = new Common();
            public Gun_Shoot gun_Shoot = new Gun_Shoot();

            public sealed class Common
            {
                public int number = 1;
                public float position_Offset = 0.5f;
            }

            public sealed class Gun_Shoot
            {
                public int number = 1;
                public float position_Offset = 0.25f;
            }
        }

        public sealed class _Position
        {
            public bool active;
            public float timer;
            public float time = 2f;
            public Vector2 start;
            public Vector2 end;
            public AnimationCurve x;
            public AnimationCurve y;
            public Vector2 standard = new Vector2(0f, 6f);
        }

        public sealed class _Angle
        {
            public bool active;
            public float start;
            public float end;
            public int direction;
            /// <summary>
            /// Degrees per second. Angle__Start picks the shorter way round, at most 180 degrees,
            /// so a turn is planned for half a second or less.
            /// </summary>
            public float speed = 360f;
        }

        // ---- the world camera's size ----

        public Camera World_Camera => cameras != null && cameras.Length > _id._default ? cameras[_id._default] : null;

        /// <summary>The world camera's orthographic size: at size s it shows s screens' worth of world pixels.</summary>
        public float orthographic_Size
        {
            get => size_Current;
            set
            {
                // Stored before the camera check, so the glide and the on-screen test still see
                // the new size when there is no camera.
                size_Current = value;
                var c = World_Camera;
                if (c == null) return;
                float h = _Screen.height > 0 ? _Screen.View_Height : 120;
                if (c.viewHeight != h) c.viewHeight = h;
                // Zoom is the inverse of size, so size 2 gives zoom 0.5. The value must not be 0.
                c.zoom = 1f / value;
            }
        }

        // ---- start-up ----

        public void Init__First()
        {
            Init__Id();
            Init__Zoom_Size();
            Init__Sprite__Scale__Offset();
            Init__Transform();
        }

        void Init__Id()
        {
            // Until this has run both ids are 0, and World_Camera would return slot 0.
            int count = -1;
            Order(ref count, ref _id.ui);
            Order(ref count, ref _id._default);
        }

        void Init__Zoom_Size()
        {
            // Four entries are filled by hand, so state_Max must be at least 3. Raising it needs
            // more sizes here, because an unfilled entry stays 0 and the size setter divides by
            // it.
            zoom.sizes = new float[zoom.state_Max + 1];
            zoom.sizes[0] = _size._1;
            zoom.sizes[1] = _size._2;
            zoom.sizes[2] = _size._3;
            zoom.sizes[3] = _size._4;
        }

        void Init__Sprite__Scale__Offset()
        {
            var sprite = mag?.tile_Sprite?.sprite;
            if (Term_Platform_Mobile())
            {
                Disable(perfectPixelCamera);
                Disable(bloom);
                Disable(tiltShift);
                Disable(contrastStretch);
                // With both offsets equal, the swap at the end of a zoom changes nothing on
                // mobile.
                if (sprite != null) sprite._scale_Offset.standard = sprite._scale_Offset.zoom;
            }
            if (sprite != null) sprite.scale_Offset = sprite._scale_Offset.zoom;
        }

        static void Disable(Component C)
        {
            if (C != null && C.enabled) C.enabled = false;
        }

        void Init__Transform()
        {
            _position.active = false;
            _angle.active = false;
            // This starts a glide from wherever the rig is now and does not jump; _Update has to
            // run for it to arrive.
            Position__Start(_position.standard);
            Angle__Start(0f);
        }

        public void Init__Camera()
        {
            zoom.is_Active = false;
            zoom.is_Refresh = false;
            zoom.is_Zoom_In_End = false;
            zoom.state = 1;
            // Lets this method run even if Init__First has not built the sizes yet.
            if (zoom.sizes == null) Init__Zoom_Size();
            orthographic_Size = zoom.sizes[1];
            Zoom__Button__Refresh();
            view_Mask?.Init();
            // The darkness reads the mask's speed ratios in its own Init, so the mask is
            // initialised first.
            dark?.Init();
        }

        // ---- per frame ----

        public void _Update()
        {
            Zoom__Update();
            // Shake, position and angle are written through separate object fields, so a shake can
            // play during a glide or a turn.
            Shake__Update();
            Position__Update();
            Angle__Update();
        }

        // ---- zoom ----

        public void Zoom__Input()
        {
            var sprite = mag?.tile_Sprite?.sprite;
            // The zoom offset applies while the size glides; Zoom__Update puts the standard one
            // back at the end.
            if (sprite != null) sprite.scale_Offset = sprite._scale_Offset.zoom;
            Add_Loop(ref zoom.state, 0, zoom.state_Max, increase_int, 1);
            zoom.size = zoom.sizes[zoom.state];
            Zoom__Button__Refresh();
            // Only the two ends of the range change the interface: the widest step opens the
            // building layout, and step 0 restores the normal one.
            if (zoom.state == zoom.state_Max) Zoom_UI__Max();
            else if (zoom.state == 0) Zoom_UI__Reset();
            // The curve starts at the size shown now, not at the previous step's size, so a tap in
            // the middle of a glide carries on without a jump.
            zoom.anim = AnimationCurve.Linear(0f, orthographic_Size, zoom.time, zoom.size);
            zoom.timer = 0f;
            zoom.is_Active = true;
            zoom.is_Refresh = true;
            mag?.sound?.Tap();
        }

        public void Zoom__Update()
        {
            if (!zoom.is_Active) return;
            if (!Term_Timer(ref zoom.timer, zoom.time, false)) orthographic_Size = zoom.anim.Evaluate(zoom.timer);
            else
            {
                // Sets the exact step size rather than the curve's last sample. The graphic and
                // grid refreshes wait for this point, so they run once per glide and not on each
                // frame of it.
                orthographic_Size = zoom.size;
                mag?.graphic?.Refresh_Now();
                mag?.grid?.Set_Refresh_Scale();
                var sprite = mag?.tile_Sprite?.sprite;
                if (sprite != null) sprite.scale_Offset = sprite._scale_Offset.standard;
                zoom.is_Active = false;
                if (zoom.state == 0) zoom.is_Zoom_In_End = true;
            }
            // These follow the size on each frame of the glide, including the last, so they must
            // come after the size is set.
            view_Mask?.Pivot__Scale__Refresh();
            var period = mag?.bg?.period;
            if (period?.root != null) ScaleSet(period.root, orthographic_Size);
            mag?.bg?._camera?.Texture__Zoom();
        }

        void Zoom_UI__Max()
        {
            var player = mag?.player;
            if (player != null)
            {
                // The old value is saved before it is overwritten. This comes ahead of the
                // interface check, so the flag is handled even without a gameplay interface.
                zoom.temp_Is_Tile_Change = player.is_Tile_Change;
                player.is_Tile_Change = true;
            }
            var g = mag?.ui?.gameplay;
            if (g == null) return;
            g.Enable__Coord(false);
            g.Enable__Storage(false);
            g.window?.Disable();
            if (mag.ui.gameplay_Control != null) Active(mag.ui.gameplay_Control, false);
            g.Top_Left__Enable(true);
            g.Zoom_Out__Enable(true);
            for (int i = 0; i < g.bottom_Pivots.Length; i++) if (g.bottom_Pivots[i] != null) Active(g.bottom_Pivots[i], true);
            g.Toolbar__Enable(true);
            g.Shovel__Refresh();
            g.Roots__Enable(false);
        }

        void Zoom_UI__Reset()
        {
            var player = mag?.player;
            // Turns the flag off only if it was off before the widest step; if it was on, it is
            // left alone.
            if (player != null && !zoom.temp_Is_Tile_Change) player.is_Tile_Change = false;
            var g = mag?.ui?.gameplay;
            if (g == null) return;
            g.Zoom_Out__Enable(false);
            // The widest step showed the top left, the bottom pivots and the toolbar whatever the
            // player was doing, so playing an instrument needs them hidden again here.
            if (g.Term__Instrument())
            {
                g.Top_Left__Enable(false);
                for (int i = 0; i < g.bottom_Pivots.Length; i++) if (g.bottom_Pivots[i] != null) Active(g.bottom_Pivots[i], false);
                g.Toolbar__Enable(false);
                if (g.button_Shovel_Root != null) Active(g.button_Shovel_Root, false);
            }
            else
            {
                // A special player state hides just the toolbar and the shovel, while the top left
                // stays visible.
                if (player != null && mag.character.state.term.Special(player.state))
                {
                    g.Toolbar__Enable(false);
                    if (g.button_Shovel_Root != null) Active(g.button_Shovel_Root, false);
                }
                else g.Shovel__Refresh();
                g.Top_Left__Enable(true);
            }
            g.Enable__Coord(true);
            g.Enable__Storage(true);
            if (mag.ui.gameplay_Control != null) Active(mag.ui.gameplay_Control, true);
            g.Roots__Enable(true);
        }

        public void Zoom__Button__Refresh()
        {
            var label = mag?.ui?.gameplay?.button_Zoom_Label;
            if (label == null) return;
            string text = Zoom_Label(zoom.state);
            // The text is assigned only when it differs, so repeated refreshes do not touch the
            // label.
            if (label.text != text) label.text = text;
        }

        static readonly string[] zoom_Labels = { "1", "2", "3", "4" };

        // The label names steps from 1; the four texts are made once.
        public static string Zoom_Label(int State) =>
            State >= 0 && State < zoom_Labels.Length ? zoom_Labels[State] : (State + 1).As_Data();

        public bool Term_Is_Not_Max() => zoom.state != zoom.state_Max;
        /// <summary>
        /// False only during the glide to step 0. Glides to the other steps count as not zooming.
        /// </summary>
        public bool Term_Is_Not_Zooming() => !(zoom.state == 0 && zoom.is_Active);
        /// <summary>
        /// True from the tap that selects the widest step, not from the end of its glide.
        /// </summary>
        public bool Term_Is_Zoom_Max() => zoom.is_Refresh && zoom.state == zoom.state_Max;
        public bool Term_Is_Zoom_In() => zoom.is_Active && zoom.state == 0;

        // ---- shake ----

        public void Shake() => Shake(3, _shake.position_Offset_Standard);

        /// <summary>
        /// Replaces any shake still running. Each round has four steps of 0.05 seconds, so the
        /// default 3 rounds last about 0.6 seconds. A Number below 1 still plays one round, because
        /// the count is checked only after a round ends.
        /// </summary>
        public void Shake(int Number, float Position_Offset)
        {
            _shake.number = Number;
            _shake.position_Offset = Position_Offset;
            _shake.step = 0;
            _shake.timer = 0f;
            _shake.active = true;
            Shake__Place();
        }

        public void Shake__Update()
        {
            if (!_shake.active) return;
            if (Term_Timer(ref _shake.timer, _shake.time, true))
            {
                _shake.step++;
                if (_shake.step > 3)
                {
                    _shake.step = 0;
                    _shake.number--;
                    if (_shake.number < 1)
                    {
                        // Puts the shake object back at its origin; otherwise the view would stay
                        // at the last offset.
                        if (shake_Obj != null) PosSet(shake_Obj, 0f, 0f);
                        _shake.active = false;
                        return;
                    }
                }
            }
            Shake__Place();
        }

        void Shake__Place()
        {
            if (shake_Obj == null) return;
            float o = _shake.position_Offset;
            // One round goes to -x, +y, -y and then +x, each at the full offset.
            switch (_shake.step)
            {
                case 0: PosSet(shake_Obj, -o, 0f); break;
                case 1: PosSet(shake_Obj, 0f, o); break;
                case 2: PosSet(shake_Obj, 0f, -o); break;
                default: PosSet(shake_Obj, o, 0f); break;
            }
        }

        // ---- position and rotation tweens ----

        Vector2 Position_Local => position_Obj != null ? (Vector2)position_Obj.transform.localPosition : position_Current;
        /// <summary>
        /// Last position placed, read by Position_Local when there is no position_Obj.
        /// </summary>
        Vector2 position_Current;

        void Position_Place(Vector2 P)
        {
            position_Current = P;
            if (position_Obj != null) PosSet(position_Obj, P.x, P.y);
        }

        public void Position__Start(Vector2 Position)
        {
            // Starts from the current place, so a new goal can take over from a glide in progress.
            // The glide takes _position.time whatever the distance.
            var now = Position_Local;
            if (Position == now)
            {
                // Already at the goal, so a glide still heading elsewhere is cancelled.
                _position.active = false;
                return;
            }
            _position.active = true;
            _position.timer = 0f;
            _position.start = now;
            _position.end = Position;
            _position.x = AnimationCurve.Linear(0f, now.x, _position.time, Position.x);
            _position.y = AnimationCurve.Linear(0f, now.y, _position.time, Position.y);
        }

        public void Position__Update()
        {
            if (!_position.active) return;
            if (Term_Timer(ref _position.timer, _position.time, true))
            {
                // Lands on the exact end point rather than on a curve sample.
                Position_Place(_position.end);
                _position.active = false;
                return;
            }
            Position_Place(new Vector2(_position.x.Evaluate(_position.timer), _position.y.Evaluate(_position.timer)));
        }

        float angle_Current;

        float Angle_Local => angle_Obj != null ? angle_Obj.transform.localRotationZ : angle_Current;

        void Angle_Place(float A)
        {
            angle_Current = A;
            if (angle_Obj != null) AngleSet(angle_Obj, A);
        }

        static float Angle_Normal(float A)
        {
            // Adds a single turn, so the result is within 0 to 360 only for inputs above -360: -90
            // becomes 270, but -450 becomes -90.
            if (A < 0f) A += 360f;
            A %= 360f;
            return A;
        }

        public void Angle__Start(float Angle)
        {
            float a = Angle_Normal(Angle_Local);
            // The goal is brought into the same range as the current angle, so the two can be
            // compared directly; -90 and 270 are one goal.
            float e = Angle % 360f;
            if (e < 0f) e += 360f;
            if (a == e)
            {
                Angle_Place(e);
                _angle.active = false;
                return;
            }
            _angle.active = true;
            _angle.start = a;
            _angle.end = e;
            // Picks the shorter way. From 350 to 10 the difference is 340, over 180, so the turn
            // goes up through 360 and covers 20 degrees. At exactly 180 it does not cross 0.
            if (System.MathF.Abs(a - e) <= 180f) _angle.direction = a > e ? negative : positive;
            else _angle.direction = a > e ? positive : negative;
        }

        public void Angle__Set(float Angle)
        {
            // Jumps straight to the angle and drops any turn in progress, which would otherwise
            // move it again on the next update.
            Angle_Place(Angle);
            _angle.active = false;
        }

        public void Angle__Update()
        {
            if (!_angle.active) return;
            float a = Angle_Normal(Angle_Local);
            float b = a + _angle.speed * Time.deltaTime * _angle.direction;
            if (_angle.direction == positive)
            {
                // Stops on the goal when this frame's step would pass it.
                if (a < _angle.end && b >= _angle.end) b = _angle.end;
                // Turning upwards, a goal of 0 is reached at 360, which the test above cannot see:
                // from 350 a step to 365 ends at 0.
                if (a < 360f && _angle.end == 0f && b >= 360f) b = 0f;
            }
            else if (a > _angle.end && b <= _angle.end) b = _angle.end;
            Angle_Place(Angle_Normal(b));
            // Exact equality works here because a step that reaches the goal was set to the goal's
            // own value above.
            if (Angle_Normal(b) == _angle.end) _angle.active = false;
        }

        // ---- on-screen test ----

        public bool Term__Display(Vector2 Position, float Offset)
        {
            Vector2 unused = Vector2.zero;
            return Term__Display_(Position, false, ref unused, Offset);
        }

        public bool Term__Display(Vector2 Position, out Vector2 Position_Display, float Offset)
        {
            // Stays zero when the point turns out to be off screen.
            Position_Display = Vector2.zero;
            return Term__Display_(Position, true, ref Position_Display, Offset);
        }

        public bool Term__Display_(Vector2 Position, bool Is_Return, ref Vector2 Position_Display, float Offset)
        {
            var phy = mag?.player?.phy;
            if (phy == null) return false;
            // Half the size, because distances are measured from the player at the middle of the
            // view to its edge.
            float hs = orthographic_Size * 0.5f;
            // Widens the view on all four sides, so something just outside the screen can still
            // count as visible.
            float op = Offset * _Tile.pixel_Size;
            Vector2 player = phy.position.world;
            Vector2 d = Position - player;
            // Height does not wrap, so a plain difference is enough. A point exactly on the edge
            // counts as off screen.
            if (System.MathF.Abs(d.y) >= hs * _Screen.height + op) return false;
            float hw = hs * _Screen.width + op;
            float px = player.x;
            // With no tile data the width is as good as endless, so no point can come into view by
            // wrapping.
            float ww = mag.tile != null ? mag.tile.world_Size.width.TPS() : float.MaxValue;
            float distance = System.MathF.Abs(d.x);
            int direction = middle;
            // The world wraps sideways, so the far side matters only when the view reaches past
            // one of its ends.
            if (px - hw < 0f || px + hw > ww)
            {
                float x = Position.x;
                if (x < px - hw && x < px)
                {
                    // The point is seen past the right end. With a world 1000 wide, the player at
                    // 950 and a half view of 100, a point at 20 is 20 + 1000 - 950 = 70 away, so
                    // it is visible.
                    distance = x + ww - px;
                    direction = right;
                }
                else if (x > px + hw && x > px)
                {
                    // The mirror case past the left end: with the player at 50, a point at 980 is
                    // 1000 - 980 + 50 = 70 away.
                    distance = ww - x + px;
                    direction = left;
                }
            }
            return Term__Display__X(distance, direction, d, Is_Return, ref Position_Display, hw);
        }

        bool Term__Display__X(float Distance, int Direction, Vector2 D, bool Is_Return, ref Vector2 Position_Display, float Hw)
        {
            bool on = Distance < Hw;
            if (!on || !Is_Return) return on;
            var root = mag?.player?.root;
            Vector2 r = root != null ? (Vector2)root.transform.localPosition : Vector2.zero;
            // Places the point relative to the player's root, on the side where it is seen. In the
            // wrapped case D.x spans nearly the whole world, so the short distance is used
            // instead.
            float rx = Direction == right ? r.x + Distance : Direction == left ? r.x - Distance : r.x + D.x;
            Position_Display = new Vector2(rx, r.y + D.y);
            return true;
        }
    }
}
