/*
 * Turns touches and keyboard state into per-frame key flags, a resolved direction and calls on the
 * panel or page that is open. Init must run before the first _Update, because it allocates the
 * touch records. Each _Update clears the flags, lets the touch pass set them again and then
 * derives the direction, so those steps cannot be swapped. Hits are matched by small Term tests
 * that leave their answer in hit_Obj and object_Id, to be read at once. The slots in touch_Ids
 * outlive the frame and tie a lifted finger to its key. A back key press replaces the touch pass
 * with one looked-up action.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Input
{
    /// <summary>
    /// The one touch reader of the game scene. Each frame it refreshes the six virtual keys, reads up to five
    /// touches under the UI camera and the world camera, hands new touches to the touch-began router, held ones
    /// to the control pad and the panels that follow a finger, lifted ones to the releases, and at the end
    /// resolves the held direction keys. The desktop keyboard presses the same keys in free play.
    /// </summary>
    public sealed class Input__Manager : MyBehaviour
    {
        public Manager mag;
        public Input__Began began;
        public SceneObject effect_Obj;
        public Sprite effect_Sprite;
        /// <summary>
        /// Gate for the whole of _Update. While it is false not even the refresh runs, so key flags
        /// and direction stay as the last processed frame left them.
        /// </summary>
        public bool is_Can_Input;
        /// <summary>
        /// Cleared at the start of a frame and set by the pad and keyboard methods when they press
        /// or hold a key, so it has its final value once _Update has returned.
        /// </summary>
        public bool is_Input;
        /// <summary>
        /// Fingers, corner buttons and the keyboard all write these six objects, so one key can
        /// have several holders at once. That is why keep is rebuilt from nothing each frame
        /// instead of being switched off by a lift.
        /// </summary>
        public readonly _Key _up = new _Key();
        public readonly _Key _down = new _Key();
        public readonly _Key _left = new _Key();
        public readonly _Key _right = new _Key();
        public readonly _Key jump = new _Key();
        public readonly _Key action = new _Key();
        public readonly Direction direction = new Direction();
        public readonly Directions directions = new Directions();
        public readonly _Effect _effect = new _Effect();
        /// <summary>
        /// Set while a finger rests on the record button that matches the running control type.
        /// Update__Check reads it at the end of the frame to decide whether the continuous run
        /// stops.
        /// </summary>
        public bool is_Build_Record;
        public bool is_Buy_Item;
        /// <summary>
        /// Index of the button found by the last successful Term__Inputs. A failed test leaves the
        /// old value here, so read it only after a true result and before the next test.
        /// </summary>
        public int object_Id;
        public int page_Direction;
        /// <summary>
        /// Object of the last hit examined, whether or not it was a button. The next
        /// Term__Input__Objects call overwrites it, so code that needs it longer takes a local
        /// copy.
        /// </summary>
        public SceneObject hit_Obj;
        public readonly _Ray _ray = new _Ray();
        public readonly _Touch _touch = new _Touch();
        /// <summary>
        /// Touch index that drives the toolbar's drag; Stationary forwards a held finger to the
        /// toolbar only when its index equals this one.
        /// </summary>
        public int touch_Id_Tile_Menu;
        /// <summary>
        /// One slot per pad button, holding the index of the touch that last pressed or held it.
        /// The slots are not cleared by the frame refresh, since a lift must still find its button
        /// in a later frame.
        /// </summary>
        public readonly Touch_Ids touch_Ids;
        public Vector3 camera_Viewport_Point;

        public Input__Manager()
        {
            // A slot that holds no touch reads as the touch count limit; a slot left at 0 would take the first
            // lift of finger 0 for the release of every key.
            touch_Ids = new Touch_Ids(_touch.number_Limit);
        }

        public sealed class _Key
        {
            /// <summary>
            /// A press, a hold and a lift read in turn as: start and keep true; prev and keep true;
            /// prev and end true with keep false. prev is the keep of the previous refreshed frame.
            /// </summary>
            public bool prev, start, keep, end;
        }

        public sealed class Direction
        {
            /// <summary>
            /// Each axis is -1, 0 or 1 and persists between frames, which is what lets
            /// Update__Check leave it alone while both keys of a pair are held.
            /// </summary>
            public int horizontal, vertical;
        }

        public sealed class Directions
        {
            public readonly int _null = 0, left = -1, right = 1, up = 1, down = -1;
        }

        public sealed class _Effect
        {
            public bool active;
            public readonly float scale_Speed = 5f;
        }

        public sealed class _Ray
        {
            /// <summary>
            /// Both lists are created once and handed to the hit test for one touch after another,
            /// so their content belongs to the touch being processed and must not be kept by a
            /// receiver.
            /// </summary>
            public readonly List<BoxCollider> hits_Ui = new List<BoxCollider>(16);
            public readonly List<BoxCollider> hits_Default = new List<BoxCollider>(16);
            public Vector2 ray;
            public readonly int distance = 10;
        }

        public sealed class _Touch
        {
            public int number;
            /// <summary>
            /// Serves three purposes that must agree: the cap on touches read, the length of the
            /// record arrays, and the "no touch" value of a slot. Valid indices are 0 to 4, so 5
            /// can never equal a real one.
            /// </summary>
            public readonly int number_Limit = 5;
            public bool touch_UI;
            /// <summary>
            /// Empty until Init fills it. Positions are not cleared between frames, so only entries
            /// below number describe the current frame's touches.
            /// </summary>
            public UI[] ui = new UI[0];
            public _Default[] _default = new _Default[0];

            public sealed class UI { public Vector3 position; }
            public sealed class _Default { public Vector3 position; public bool start, keep; }
        }

        public sealed class Touch_Ids
        {
            public int up, down, left, right, up_Left, up_Right, down_Left, down_Right, jump, action;

            public Touch_Ids(int None)
            {
                up = down = left = right = up_Left = up_Right = down_Left = down_Right = jump = action = None;
            }
        }

        // ---- set-up ----

        public void Init()
        {
            // Only the direction and the touch records are set up here; the keys and the finger
            // slots already have their starting values from construction.
            direction.horizontal = directions._null;
            direction.vertical = directions._null;
            int n = _touch.number_Limit;
            _touch.ui = new _Touch.UI[n];
            _touch._default = new _Touch._Default[n];
            for (int i = 0; i < n; i++)
            {
                // A new array of a class type holds nulls, so each entry needs its own object
                // before a position can be written into it.
                _touch.ui[i] = new _Touch.UI();
                _touch._default[i] = new _Touch._Default();
            }
        }

        // ---- the frame ----

        public void _Update()
        {
            // Returning before the refresh also means that a key which was down when input was
            // switched off still reads as down until input is on again.
            if (!is_Can_Input) return;
            // Must come before any reader of touches or keys: flags set earlier in the frame would
            // be wiped here.
            Update__Refresh();
            // Runs ahead of the touch pass, so a ripple activated during that pass stays at full
            // size for its first frame and starts to shrink on the next one.
            Effect__Update();
            if (Term_Platform_Mobile()) Mobile();
            // Runs even when the touch pass was skipped or cut short by the back key. No key is
            // held then, so both axes drop to 0.
            Update__Check();
        }

        void Update__Refresh()
        {
            is_Input = false;
            Key__Refresh(_up);
            Key__Refresh(_down);
            Key__Refresh(_left);
            Key__Refresh(_right);
            Key__Refresh(action);
            Key__Refresh(jump);
            is_Build_Record = false;
            is_Buy_Item = false;
        }

        static void Key__Refresh(_Key Key)
        {
            // The copy has to come first; one line later keep is gone and prev could no longer
            // tell whether the key was down in the last frame.
            Key.prev = Key.keep;
            Key.start = false;
            // Whoever still holds the key must say so again this frame. A finger that slides off a
            // button therefore lets go of it without any lift being reported.
            Key.keep = false;
            Key.end = false;
        }

        Camera Camera_UI => mag.camera.cameras[mag.camera._id.ui];
        Camera Camera_Default => mag.camera.cameras[mag.camera._id._default];

        void Mobile()
        {
            // A back press ends the pass before any touch is read and before the panels' start and
            // end calls, so one frame never both steps back and handles a tap.
            if (Mobile__Android__Back()) return;
            // This and Touch_End stand outside the touch count test, so a frame with no fingers
            // still clears the records and lets the key panels release what was held.
            Touch_Start();
            // Goes before the touches because a lifted finger ends its key only if keep is unset:
            // a key also held on the keyboard must already show that when Ended runs.
            Keyboard__Hold();
            int count = Engine.Input.touchCount;
            if (count > 0)
            {
                // With seven fingers down only the first five are read; the record arrays have
                // five entries, and index 5 would be out of range.
                _touch.number = count < _touch.number_Limit ? count : _touch.number_Limit;
                var cam_UI = Camera_UI;
                var cam_Default = Camera_Default;
                for (int i = 0; i < _touch.number; i++)
                {
                    var t = Engine.Input.GetTouch(i);
                    // The same touch is converted once per camera because panels work in UI units
                    // and the world tools in world camera units. Both must be stored before
                    // routing, since Stationary and Ended read them by touch index.
                    Screen_To_Local_Mobile(i, cam_UI, out _touch.ui[i].position);
                    Screen_To_Local_Mobile(i, cam_Default, out _touch._default[i].position);
                    _ray.ray = t.position;
                    // The UI hits are needed for new and held touches alike; a lift ignores them
                    // and works from the finger slots.
                    HitTest.All(cam_UI, t.position, _ray.hits_Ui);
                    // Only a new touch reads the world camera's hits, so held fingers skip that search.
                    if (t.phase == TouchPhase.Began)
                    {
                        HitTest.All(cam_Default, t.position, _ray.hits_Default);
                        began.Input(_ray.hits_Ui, _ray.hits_Default, i);
                    }
                    else if (t.phase == TouchPhase.Moved || t.phase == TouchPhase.Stationary) Stationary(_ray.hits_Ui, i);
                    else if (t.phase == TouchPhase.Ended) Ended(i);
                }
                // Called once per frame that has touches, after the loop, and not once per finger.
                mag.multi.Idle__Reset();
            }
            // Follows the touch loop so that a finger's keep is known before the keyboard decides
            // whether the key has really been let go.
            Keyboard__Release();
            Touch_End();
        }

        /// <summary>
        /// Direction resolution: a key pressed this frame wins (right over left, up over down when pressed together);
        /// while both keys of a pair stay held the direction holds; the pair's only held key gives the direction.
        /// </summary>
        void Update__Check()
        {
            var d = direction;
            // Later assignments win. If left is held and right goes down, right.start sets 1; the
            // keep lines below change nothing while both are down, so the direction stays 1 until
            // one of them is lifted.
            if (_left.start) d.horizontal = directions.left;
            if (_right.start) d.horizontal = directions.right;
            if (_down.start) d.vertical = directions.down;
            if (_up.start) d.vertical = directions.up;
            // Each line handles the loss of one key and falls back to its partner. With left held
            // alone the first is skipped and the second gives -1; with right alone the first gives
            // 1 and the second is skipped; with neither held both give 0.
            if (!_left.keep) d.horizontal = _right.keep ? directions.right : directions._null;
            if (!_right.keep) d.horizontal = _left.keep ? directions.left : directions._null;
            if (!_up.keep) d.vertical = _down.keep ? directions.down : directions._null;
            if (!_down.keep) d.vertical = _up.keep ? directions.up : directions._null;
            // Reached in each processed frame in which no record button was held, so Continue_End
            // is also called when nothing is running.
            if (!is_Build_Record) mag.tile.record.Continue_End();
        }

        // ---- the desktop keyboard: the same six keys, in free play only ----

        // The keys of each virtual key, in the order of Keyboard__Keys: arrows, then W A S D; Space jumps, X acts.
        static readonly Key[] keyboard_A = { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X };
        static readonly Key[] keyboard_B = { Key.A, Key.D, Key.W, Key.S, Key.Space, Key.X };
        _Key[] keyboard_Keys;

        /// <summary>
        /// Built on first use because a field initializer cannot read other instance fields. Index
        /// i links this array with keyboard_A and keyboard_B: at 2 it is _up with the Up arrow and
        /// W. A new key has to be added to all three at the same place.
        /// </summary>
        _Key[] Keyboard__Keys() => keyboard_Keys ??= new[] { _left, _right, _up, _down, jump, action };

        void Keyboard__Hold()
        {
            // Outside free play the keyboard sets nothing, and since the refresh has already
            // dropped keep, a key held while the state changes simply stops counting.
            if (!mag.main.Term__State(_State.gameplay.active)) return;
            var keys = Keyboard__Keys();
            // Jump and action list the same physical key in both arrays, so their two tests read
            // one key twice, which is harmless because the results are only combined with and/or.
            for (int i = 0; i < keys.Length; i++) Key__Hold(keys[i], keyboard_A[i], keyboard_B[i]);
            mag.ui.gameplay.Keys__Desktop();
        }

        void Keyboard__Release()
        {
            if (!mag.main.Term__State(_State.gameplay.active)) return;
            var keys = Keyboard__Keys();
            for (int i = 0; i < keys.Length; i++) Key__Release(keys[i], keyboard_A[i], keyboard_B[i]);
        }

        /// <summary>
        /// Tells whether the key was already down before this frame: it either went up just now, or
        /// is down without having gone down just now.
        /// </summary>
        static bool Key__Was(Key K) => Engine.Input.GetKeyUp(K) || (Engine.Input.GetKey(K) && !Engine.Input.GetKeyDown(K));

        void Key__Hold(_Key K, Key A, Key B)
        {
            if (!Engine.Input.GetKey(A) && !Engine.Input.GetKey(B)) return;
            is_Input = true;
            K.keep = true;
            // A press counts only if neither physical key was down before. With Left already held,
            // pressing A keeps the virtual key down but does not start it a second time.
            if (!Key__Was(A) && !Key__Was(B)) K.start = true;
        }

        // A key lifted while a finger still holds its button stays held: the finger's keep came first.
        static void Key__Release(_Key K, Key A, Key B)
        {
            // While one of the two physical keys is still down the virtual key is not released:
            // letting go of A with Left held ends nothing.
            if (Engine.Input.GetKey(A) || Engine.Input.GetKey(B)) return;
            // At this point both keys are up, so Key__Was can be true only through a release in
            // this very frame, which makes end last a single frame.
            if ((Key__Was(A) || Key__Was(B)) && !K.keep) K.end = true;
        }

        // ---- the control pad ----

        public void Input__Control(_Key Key, ref int Input_Touch_Id, int Touch_Id)
        {
            is_Input = true;
            Key.start = true;
            // keep has to be set together with start. Update__Check first applies start and then
            // clears the direction of any key that is not kept, so a press without keep would give
            // no movement.
            Key.keep = true;
            // Written by reference into touch_Ids, so that the later lift of this touch can find
            // the key.
            Input_Touch_Id = Touch_Id;
        }

        public void Input__Control__Corner(_Key Key_1, _Key Key_2, ref int Input_Touch_Id, int Touch_Id)
        {
            is_Input = true;
            Key_1.start = true;
            Key_1.keep = true;
            Key_2.start = true;
            Key_2.keep = true;
            // The corner button has its own slot, separate from those of its two keys, so one
            // finger's lift can end both keys while other fingers keep their own slots.
            Input_Touch_Id = Touch_Id;
        }

        // A hold never presses: a finger slid onto a button holds it without a start.
        public void Stationary__Control(_Key Key, ref int Input_Touch_Id, int Touch_Id, ref bool Is_Tap_Control)
        {
            is_Input = true;
            Key.keep = true;
            // Rewritten each held frame, so a finger that slides from one button to another claims
            // the new slot while the old slot keeps its index too.
            Input_Touch_Id = Touch_Id;
            // Tells Stationary that this finger is steering, which keeps it from also digging or
            // painting tiles under the pad.
            Is_Tap_Control = true;
        }

        public void Stationary__Control__Corner(_Key Key_1, _Key Key_2, ref int Input_Touch_Id, int Touch_Id, ref bool Is_Tap_Control)
        {
            is_Input = true;
            Key_1.keep = true;
            Key_2.keep = true;
            Input_Touch_Id = Touch_Id;
            Is_Tap_Control = true;
        }

        // The slot remembers the finger, not where it is: a finger lifted after sliding off still releases.
        public void Ended__Control(ref int Input_Touch_Id, int Touch_Id, _Key Key)
        {
            // Two reasons to do nothing: the button was last held by another touch, or the key is
            // already held this frame by the keyboard or a touch handled earlier.
            if (Input_Touch_Id != Touch_Id || Key.keep) return;
            // Freed before the end is flagged, so the same index used by a later finger cannot
            // release this key again.
            Input_Touch_Id = _touch.number_Limit;
            Key.end = true;
        }

        public void Ended__Control__Corner(ref int Input_Touch_Id, int Touch_Id, _Key Key_1, _Key Key_2)
        {
            // Gives up only when both keys are still held elsewhere. If another finger already
            // holds Up when the finger on Up-Left lifts, the code goes on and ends just the left
            // key.
            if (Input_Touch_Id != Touch_Id || (Key_1.keep && Key_2.keep)) return;
            Input_Touch_Id = _touch.number_Limit;
            if (!Key_1.keep) Key_1.end = true;
            if (!Key_2.keep) Key_2.end = true;
        }

        // ---- the tap ripple ----

        public void Effect__Activate(Vector3 Position)
        {
            if (effect_Obj == null) return;
            if (!effect_Obj.activeSelf) effect_Obj.SetActive(true);
            var p = effect_Obj.transform.localPosition;
            // Only x and y follow the tap; z is kept so the ripple stays at its own depth.
            effect_Obj.transform.localPosition = new Vector3(Position.x, Position.y, p.z);
            // Size and alpha are both restored, because the previous ripple left the object shrunk
            // and transparent. A tap during a running ripple simply restarts it.
            effect_Obj.transform.localScale = new Vector3(1f, 1f, 1f);
            if (effect_Sprite != null) effect_Sprite.alpha = 1f;
            _effect.active = true;
        }

        void Effect__Update()
        {
            if (!_effect.active || effect_Obj == null) return;
            var s = effect_Obj.transform.localScale;
            // Scale lost this frame. At 5 per second a frame of 0.05 s takes 0.25, so the scale
            // goes 0.75, 0.5, 0.25 and the ripple ends on the fourth frame.
            float d = _effect.scale_Speed * Time.deltaTime;
            s = new Vector3(s.x - d, s.y - d, s.z);
            // A hair above zero counts as gone: frame times do not add up to exactly 0.2 s.
            if (s.x <= 0.0001f)
            {
                // The last, near-zero scale is not written, so the size never turns negative and
                // mirrors the sprite.
                Effect__Disable();
                return;
            }
            effect_Obj.transform.localScale = s;
        }

        public void Effect__Disable()
        {
            // The object stays active and is merely made transparent, so the next activation
            // usually has no need to switch it on.
            _effect.active = false;
            if (effect_Sprite != null) effect_Sprite.alpha = 0f;
        }

        // ---- screen points to camera-local units ----

        /// <summary>
        /// A viewport point of a camera in that camera's local units: the offset from the view's middle, scaled by
        /// what the camera shows (at size s, s times the virtual screen).
        /// </summary>
        public void Screen_To_Local(Camera Cam, Vector3 Input_Position, out Vector3 Local_Position)
        {
            // Stored even when the camera is null. During a touch pass each conversion overwrites
            // it, so afterwards it holds the last touch read.
            camera_Viewport_Point = Input_Position;
            if (Cam == null)
            {
                // Without a camera the point falls on the view's middle instead of failing;
                // callers get no other sign that the conversion did not happen.
                Local_Position = Vector3.zero;
                return;
            }
            // For a view 800 units wide and a viewport x of 0.75 the result is 0.25 times 800, or
            // 200 units right of the middle. A viewport x of 0.5 gives 0, and z is always 0.
            Local_Position = new Vector3((Input_Position.x - 0.5f) * Cam.VisibleWidth, (Input_Position.y - 0.5f) * Cam.VisibleHeight, 0f);
        }

        public void Screen_To_Local_Mobile(int Touch_Id, Camera Cam, out Vector3 Local_Position)
        {
            var p = Engine.Input.GetTouch(Touch_Id).position;
            // Dividing pixels by the screen size gives the viewport point, from 0 to 1 across the
            // screen: pixel 960 on a screen 1920 wide becomes 0.5.
            Screen_To_Local(Cam, new Vector3(p.x / Screen.width, p.y / Screen.height, 0f), out Local_Position);
        }

        // ---- the tests every router matches hits with ----

        /// <summary>Keeps hit Id's object in <see cref="hit_Obj"/>; only objects tagged "UI" are buttons.</summary>
        public bool Term__Input__Objects(List<BoxCollider> Hit_Objects, int Id)
        {
            var c = Hit_Objects[Id];
            // Assigned before the tag is tested, so after a false result hit_Obj holds the
            // rejected object or null and not the previous button. Id must lie inside the list.
            hit_Obj = c != null ? c.gameObject : null;
            return hit_Obj != null && hit_Obj.tag == str_UI;
        }

        public bool Term__Inputs(SceneObject Hit_Object, SceneObject[] Buttons)
        {
            if (Hit_Object == null || Buttons == null) return false;
            for (int i = 0; i < Buttons.Length; i++)
            {
                // The first match wins, and null entries are passed over because the object
                // compared against them is not null here.
                if (Buttons[i] != Hit_Object) continue;
                object_Id = i;
                return true;
            }
            return false;
        }

        /// <summary>
        /// The order is essential: the first test fills hit_Obj, which the second one then looks
        /// up. On true, object_Id is the index within Buttons.
        /// </summary>
        public bool Term__Input__Objects__Array(List<BoxCollider> Hit_Objects, int Id, SceneObject[] Buttons) =>
            Term__Input__Objects(Hit_Objects, Id) && Term__Inputs(hit_Obj, Buttons);

        public bool Term__Input__Page(SceneObject Hit_Object, SceneObject[] Buttons)
        {
            // The length test guards the page_Next index, so an array without that button counts
            // as no match instead of throwing.
            if (Hit_Object == null || Buttons == null || Buttons.Length <= page_Next) return false;
            if (Buttons[page_Prev] == Hit_Object)
            {
                // Set only on a match; after a false result the field still holds the direction of
                // an earlier page turn.
                page_Direction = prev_int;
                return true;
            }
            if (Buttons[page_Next] == Hit_Object)
            {
                page_Direction = next_int;
                return true;
            }
            return false;
        }

        /// <summary>
        /// Sliders and scrolling lists follow a single finger, the one at index 0, so a second
        /// finger cannot pull them back and forth within one frame.
        /// </summary>
        public bool Term__Touch__First(int Touch_Id, bool State) => State && Touch_Id == 0;

        // ---- held and lifted touches ----

        bool Term_State(int State) => mag.main.Term__State(State);

        /// <summary>
        /// Starts from the world camera's position, not the UI one, and so needs the record that
        /// Mobile fills for this index earlier in the same loop step.
        /// </summary>
        Vector2 World_Position(int Touch_Id) => mag.converter.Position__Input__To__World(_touch._default[Touch_Id].position);

        // A world point on a row the world does not have is nobody's cell.
        bool Term__World_Row(Vector2 Position_World) => mag.tile.Inside__World__Y(mag.converter.Position__World__To__Tile_World(Position_World).y);

        /// <summary>Frame start: the touch records are cleared and the open key panel forgets this frame's keys.</summary>
        public void Touch_Start()
        {
            // Stays 0 for a frame without touches, because Mobile writes the real count only when
            // there is at least one.
            _touch.number = 0;
            _touch.touch_UI = false;
            for (int i = 0; i < _touch._default.Length; i++)
            {
                _touch._default[i].start = false;
                _touch._default[i].keep = false;
            }
            var gp = mag.ui.gameplay;
            if (Term_State(_State.gameplay.active))
            {
                // At most one branch runs, so only one panel is told of the new frame, and the
                // toolbar gets its turn when none of the three instruments is active. It has to
                // happen before the touch loop, which reports the held keys again.
                if (gp.piano.Term_Active()) gp.piano.Input_Start();
                else if (gp.vibraphone.Term_Active()) gp.vibraphone.Input_Start();
                else if (gp.trumpet.Term_Active()) gp.trumpet.Input_Update_Start();
                else gp.toolbar.Update__Input__Start();
            }
            else if (Term_State(_State.gameplay.penguin_Trap)) gp.penguin_Trap.Ice_Cube__Input__Update__Start();
            else if (Term_State(_State.gameplay.connect_Four)) gp.connect_Four.Piece__Input__Update__Start();
        }

        /// <summary>Frame end: what the open key panel held last frame and nobody holds now is released.</summary>
        public void Touch_End()
        {
            var gp = mag.ui.gameplay;
            if (Term_State(_State.gameplay.active))
            {
                // Each instrument compares what the loop reported with the frame before, so this
                // call is only meaningful after Touch_Start and the whole touch loop.
                if (gp.piano.Term_Active()) gp.piano.Input_End();
                else if (gp.vibraphone.Term_Active()) gp.vibraphone.Input_End();
                else if (gp.trumpet.Term_Active()) gp.trumpet.Input_Update_End();
            }
            else if (Term_State(_State.gameplay.penguin_Trap)) gp.penguin_Trap.Ice_Cube__Input__Update__End();
        }

        public void Stationary(List<BoxCollider> Hits, int Touch_Id)
        {
            _touch._default[Touch_Id].keep = true;
            bool tap_UI = false, tap_Control = false;
            // Runs first in all states. It leaves tap_UI true if any hit was tagged as UI, and
            // tap_Control true if the finger was on the pad; the world tools further down depend
            // on both.
            Stationary__UI(ref tap_UI, ref tap_Control, Hits, Touch_Id);
            var gp = mag.ui.gameplay;
            var ui_Position = _touch.ui[Touch_Id].position;
            var local = _touch._default[Touch_Id].position;
            var g = _State.gameplay;

            if (Term_State(g.active))
            {
                if (gp.piano.Term_Active())
                {
                    // A finger holding a piano key is finished here and reaches neither the
                    // toolbar nor the tile tools; one that touches no key goes on.
                    if (Stationary__Piano(Hits, ref tap_UI)) return;
                }
                else if (gp.vibraphone.Term_Active())
                {
                    for (int k = 0; k < Hits.Count; k++)
                    {
                        if (!Term__Input__Objects__Array(Hits, k, gp.vibraphone.key_Objs)) continue;
                        tap_UI = true;
                        gp.vibraphone.Input_Key_Stationary(object_Id, ui_Position);
                        return;
                    }
                }
                else if (gp.trumpet.Term_Active())
                {
                    for (int k = 0; k < Hits.Count; k++)
                    {
                        if (!Term__Input__Objects(Hits, k)) continue;
                        // The mouthpiece does not end the search, while a valve does, so a finger
                        // over both colliders can work the two together when the mouthpiece comes
                        // first in the hits.
                        if (hit_Obj == gp.trumpet.trumpet_Mouthpiece_Obj)
                        {
                            tap_UI = true;
                            gp.trumpet.Input_Mouthpiece();
                        }
                        else if (Term__Inputs(hit_Obj, gp.trumpet.trumpet_Valve_Objs))
                        {
                            tap_UI = true;
                            gp.trumpet.Input_Valve(object_Id);
                            return;
                        }
                    }
                }
                var bar = gp.toolbar;
                if (bar._input.active && Touch_Id == touch_Id_Tile_Menu)
                {
                    // Starts as "no slot", so the toolbar still receives the finger's position
                    // while it is dragged over empty space.
                    int slot = bar.slot.id._null;
                    for (int k = 0; k < Hits.Count; k++)
                    {
                        if (!Term__Input__Objects__Array(Hits, k, bar.slot_Objs)) continue;
                        tap_UI = true;
                        // There is no break, so if the finger covers several slots the last one in
                        // the hit list is used.
                        slot = object_Id;
                    }
                    bar.Input__Stationary(Touch_Id, ui_Position, slot);
                }
            }
            else if (Term_State(g.crocodile_Dentist))
            {
                for (int k = 0; k < Hits.Count; k++)
                    if (Term__Input__Objects(Hits, k) && hit_Obj == gp.third__Button__Voice__Root) gp.table_Game_Voice.Input__Stationary();
            }
            else if (Term_State(g.penguin_Trap) && gp.penguin_Trap.cls != null)
            {
                for (int k = 0; k < Hits.Count; k++)
                {
                    if (!Term__Input__Objects(Hits, k)) continue;
                    if (hit_Obj == gp.third__Button__Voice__Root) gp.table_Game_Voice.Input__Stationary();
                    // The voice button and the cubes are tested on the same hit, and -1 means the
                    // object belongs to no cube. The return after the first cube keeps one finger
                    // from holding two.
                    int cube = Ice_Cube(hit_Obj);
                    if (cube < 0) continue;
                    gp.penguin_Trap.Input__Ice_Cube__Stationary(cube);
                    return;
                }
            }
            else if (Term_State(g.connect_Four) && gp.connect_Four.cls != null)
            {
                for (int k = 0; k < Hits.Count; k++)
                    if (Term__Input__Objects(Hits, k) && hit_Obj == gp.third__Button__Voice__Root) gp.table_Game_Voice.Input__Stationary();
                // Called whatever the finger is over, because a dragged piece must go on following
                // it away from all buttons.
                gp.connect_Four.Piece__Input__Stationary(Touch_Id, ui_Position);
            }

            // The editor gets the finger only when no UI object was hit, so holding a button does
            // not edit the tile behind it.
            if (!tap_UI && Term_State(g.tile_Edit)) gp.tile_Edit.Input__Stationary(local, World_Position(Touch_Id));

            // Unlike the editor above, this gives way to the pad alone: other UI under the finger
            // does not stop the shovel, unless a branch above has already returned.
            if (!tap_Control && Term_State(g.active) && gp._shovel.is_Active && mag.player.is_Tile_Change)
            {
                var world = World_Position(Touch_Id);
                if (Term__World_Row(world)) mag.tile.paint._Update(world, local);
            }

            var setting = mag.ui.menu.setting;
            // The three cases exclude each other by state, and the inner test asks whether a drag
            // is in progress, so a finger merely resting on the page moves nothing.
            if (Term__Touch__First(Touch_Id, Term_State(_State.menu._setting.sound)))
            {
                if (setting.__sound.input.active) setting.Sound__Input__Stationary(ui_Position.x);
            }
            // The chats' lists follow the finger in their own (UI) units, as far as it moves at any zoom of the world.
            else if (Term__Touch__First(Touch_Id, Term_State(_State.network.account.message.chat.main)))
            {
                var chat = mag.network.message_Chat;
                if (chat._message.input.active) chat.Message__Input__Stationary(ui_Position.y);
            }
            else if (Term__Touch__First(Touch_Id, Term_State(_State.network.multiplayer.common.chat)))
            {
                var chat = mag.multi.chat;
                if (chat._message.input.active) chat.Message__Pivot__Input__Stationary(ui_Position.y);
            }
        }

        /// <summary>The first ice cube of the penguin trap whose colliders hold the object, or -1.</summary>
        public int Ice_Cube(SceneObject O)
        {
            var cubes = mag.ui.gameplay.penguin_Trap.ice_Cubes;
            if (cubes == null) return -1;
            for (int i = 0; i < cubes.Length; i++)
            {
                var c = cubes[i];
                // Empty entries are skipped and not compacted, so the returned number is the
                // cube's place in the array, as Input__Ice_Cube__Stationary expects.
                if (c == null || c.colliders == null) continue;
                for (int j = 0; j < c.colliders.Length; j++) if (c.colliders[j] == O) return i;
            }
            return -1;
        }

        // A black key wins over the white key its collider overlaps.
        bool Stationary__Piano(List<BoxCollider> Hits, ref bool Is_Tap_UI)
        {
            var piano = mag.ui.gameplay.piano;
            // All hits are searched for a black key before any white key is considered. With hits
            // of white key 3 followed by black key 1 the result is black key 1, whatever the order
            // of the list.
            for (int k = 0; k < Hits.Count; k++)
            {
                if (!Term__Input__Objects__Array(Hits, k, piano.key_Black_Objs)) continue;
                Is_Tap_UI = true;
                piano.Input_Key_Black_Stationary(object_Id);
                return true;
            }
            for (int k = 0; k < Hits.Count; k++)
            {
                if (!Term__Input__Objects__Array(Hits, k, piano.key_White_Objs)) continue;
                Is_Tap_UI = true;
                piano.Input_Key_White_Stationary(object_Id);
                return true;
            }
            return false;
        }

        public void Stationary__UI(ref bool Is_Tap_UI, ref bool Is_Tap_Control, List<BoxCollider> Hits, int Touch_Id)
        {
            var gp = mag.ui.gameplay;
            bool active = Term_State(_State.gameplay.active);
            bool room_Chat = Term_State(_State.network.multiplayer.common.chat);
            for (int k = 0; k < Hits.Count; k++)
            {
                if (!Term__Input__Objects(Hits, k)) continue;
                // Recorded for the whole frame across all fingers, whereas Is_Tap_UI speaks for
                // this finger alone.
                _touch.touch_UI = true;
                Is_Tap_UI = true;
                // Copied because the tests below should go on using this hit even if hit_Obj is
                // overwritten by a call made on the way.
                var o = hit_Obj;
                if (active)
                {
                    if (Stationary__Pad(o, Touch_Id, ref Is_Tap_Control)) return;
                    var record = mag.tile.record;
                    var types = record._control.types;
                    // A button counts only while its own control type is running. Sliding from
                    // backward to forward therefore runs nothing, is_Build_Record stays false, and
                    // Update__Check ends the run.
                    if ((o == gp.button_Backward_Root && record._control.type == types.backward)
                        || (o == gp.button_Forward_Root && record._control.type == types.forward))
                    {
                        Stationary__UI__Build_Record();
                        return;
                    }
                    if (o == gp.button_Voice_Root)
                    {
                        mag.ui.voice.Input_Stationary();
                        // The voice button lets the search continue to the remaining hits, while
                        // the other buttons handled here end it.
                        continue;
                    }
                    if (gp.piano.active)
                    {
                        if (o == gp.piano.button_Upper_Obj) { gp.piano.Input_Upper_Stationary(); return; }
                        if (o == gp.piano.button_Lower_Obj) { gp.piano.Input_Lower_Stationary(); return; }
                    }
                    if (gp.vibraphone.active)
                    {
                        if (o == gp.vibraphone.button_Upper_Obj) { gp.vibraphone.Input_Upper_Stationary(); return; }
                        if (o == gp.vibraphone.button_Lower_Obj) { gp.vibraphone.Input_Lower_Stationary(); return; }
                    }
                }
                else if (room_Chat)
                {
                    // The chat window's object may not exist, so it is checked before its voice
                    // button is compared.
                    var cls = mag.multi.chat.cls;
                    if (cls != null && o == cls.button__Voice__Root)
                    {
                        mag.multi.chat.Input__Voice__Stationary();
                        return;
                    }
                }
            }
        }

        bool Stationary__Pad(SceneObject O, int Touch_Id, ref bool Is_Tap_Control)
        {
            var gp = mag.ui.gameplay;
            // Touch_Ids is a class, so this local points at the shared slots and the ref arguments
            // below write to them. Were it a struct, the writes would be lost in a copy.
            var ids = touch_Ids;
            // The first matching button takes the finger, so it drives a single button per hit.
            // Corner buttons pass two keys and their own slot, for example _up and _left with
            // up_Left.
            if (Term__Inputs(O, gp.button_Left_Objs)) Stationary__Control(_left, ref ids.left, Touch_Id, ref Is_Tap_Control);
            else if (Term__Inputs(O, gp.button_Right_Objs)) Stationary__Control(_right, ref ids.right, Touch_Id, ref Is_Tap_Control);
            else if (Term__Inputs(O, gp.button_Up_Objs)) Stationary__Control(_up, ref ids.up, Touch_Id, ref Is_Tap_Control);
            else if (Term__Inputs(O, gp.button_Down_Objs)) Stationary__Control(_down, ref ids.down, Touch_Id, ref Is_Tap_Control);
            else if (O == gp.button_Up_Left_Obj) Stationary__Control__Corner(_up, _left, ref ids.up_Left, Touch_Id, ref Is_Tap_Control);
            else if (O == gp.button_Up_Right_Obj) Stationary__Control__Corner(_up, _right, ref ids.up_Right, Touch_Id, ref Is_Tap_Control);
            else if (O == gp.button_Down_Left_Obj) Stationary__Control__Corner(_down, _left, ref ids.down_Left, Touch_Id, ref Is_Tap_Control);
            else if (O == gp.button_Down_Right_Obj) Stationary__Control__Corner(_down, _right, ref ids.down_Right, Touch_Id, ref Is_Tap_Control);
            else if (O == gp.button_Jump) Stationary__Control(jump, ref ids.jump, Touch_Id, ref Is_Tap_Control);
            else if (O == gp.button_Action) Stationary__Control(action, ref ids.action, Touch_Id, ref Is_Tap_Control);
            else return false;
            return true;
        }

        void Stationary__UI__Build_Record()
        {
            // Called for each held frame. The flag set next is what stops Update__Check from
            // ending the run in that same frame.
            mag.tile.record.Continue_Run();
            is_Build_Record = true;
        }

        public void Ended(int Touch_Id)
        {
            var ids = touch_Ids;
            // All ten slots are tried because a finger that slid over several buttons can be in
            // more than one. Sliding from Up-Left to Left and lifting there matches left, which
            // ends _left, and then up_Left, which also ends _up.
            Ended__Control(ref ids.up, Touch_Id, _up);
            Ended__Control(ref ids.down, Touch_Id, _down);
            Ended__Control(ref ids.left, Touch_Id, _left);
            Ended__Control(ref ids.right, Touch_Id, _right);
            Ended__Control__Corner(ref ids.up_Left, Touch_Id, _up, _left);
            Ended__Control__Corner(ref ids.up_Right, Touch_Id, _up, _right);
            Ended__Control__Corner(ref ids.down_Left, Touch_Id, _down, _left);
            Ended__Control__Corner(ref ids.down_Right, Touch_Id, _down, _right);
            Ended__Control(ref ids.jump, Touch_Id, jump);
            Ended__Control(ref ids.action, Touch_Id, action);
            // The tile editor is told of the lift by position, which Mobile has already stored for
            // this index, whether or not the finger was over a button.
            if (Term_State(_State.gameplay.tile_Edit)) mag.ui.gameplay.tile_Edit.Input__Ended(_touch._default[Touch_Id].position, World_Position(Touch_Id));
        }

        // ---- the back key ----

        Network__Manager Net => mag.network;
        Network__Account__Manager Account => mag.account;
        Network__Multiplayer Multi => mag.multi;
        UI__Menu Menu => mag.ui.menu;
        UI__Gameplay Play => mag.ui.gameplay;
        Tutorial Tutorial_ => mag.tutorial;

        // What the key does in each state; a state without a row takes the key and does nothing.
        State__Table<System.Action> back;
        /// <summary>
        /// Built on the first back press or the first outside read, then kept. The rows are lambdas
        /// that look up Menu, Play and the others when they run, so they follow later changes of
        /// those objects.
        /// </summary>
        internal State__Table<System.Action> Back__Rows => back ??= Back__Made();

        /// <summary>
        /// The back key steps back one level from whatever is open. False when it did not go down this frame; true
        /// otherwise, also in states where it does nothing, so that frame reads no touch.
        /// </summary>
        public bool Mobile__Android__Back()
        {
            if (!Engine.Input.BackKeyDown) return false;
            // The state is read before the action runs, so an action that changes the state does
            // not trigger a second step in the same press.
            Back__Rows.Of(mag.main.state)?.Invoke();
            return true;
        }

        State__Table<System.Action> Back__Made()
        {
            var t = new State__Table<System.Action>();
            t.Set(_State._update.updated, () => Menu.Close(true));
            t.Set(_State._update.new_Version, () => Play.update.Input__Update_Confirm__Back());
            Back__Gameplay(t);
            Back__Menu__Gameplay(t);
            Back__Menu(t);
            Back__Network__Single(t);
            Back__Network__Account(t);
            Back__Network__Room(t);
            return t;
        }

        void Back__Gameplay(State__Table<System.Action> t)
        {
            // The states named here get their own step first; the loop at the end fills only the
            // gaps, so a special case must be set above it to take effect.
            var g = _State.gameplay;
            // A sky window has no state of its own: the key closes it, as a tap beside it does, and leaves the play screen.
            t.Set(g.active, () =>
            {
                if (Play.window.active) Play.window.Input_Disable();
                else if (Tutorial_.Term__Lock()) Play.Hide(_State.gameplay.hide, false);
            });
            // Mirror of the step above: the key switches between the play screen and its hidden
            // form. Both need Term__Lock to return true.
            t.Set(g.hide, () => { if (Tutorial_.Term__Lock()) Play.Hide(_State.gameplay.active, true); });
            t.Set(g.tile_Edit, () => Play.tile_Edit.Input__Quit());
            t.Set(g.playback, () => Play.playback.Input__Back());
            t.Set(g.free_Candys_Confirm, () => Play.free_Candy.Input_Confirm_Close());
            t.Set(g.tutorial_Skip_Confirm, () => Tutorial_.Input__Skip__Confirm__No());
            // Every other panel of play closes as its own close button does.
            var panels = Play.Panel__Rows;
            // Both ends of the range are included. A state is filled only if it has no row yet and
            // the gameplay panel table offers one; otherwise it stays without an action. The panel
            // rows are read when this table is built, unlike the lambdas, so mag.ui.gameplay must
            // be ready by then.
            for (int s = g.start; s <= g.end; s++)
                if (t.Of(s) == null && panels.Of(s) != null) t.Set(s, panels.Of(s));
        }

        void Back__Menu__Gameplay(State__Table<System.Action> t)
        {
            var m = _State.menu;
            // The tutorial test has to return true for the page to close. If it does not, the
            // press is still used up and the frame reads no touch.
            t.Set(m.tile, () => { if (Tutorial_.Term__Lock()) Menu.tile.Input__Close(); });
            t.Set(m._tile.buy, () => Menu.tile.Buy__Input__Close());
            t.Set(m._tile.candy_Not_Enough, () => Menu.tile.Candy_Not_Enough__Confirm__No());
            t.Set(m.dressing, () => { if (Tutorial_.Term__Lock__Input__Menu__Dressing__Close()) Menu.dressing.Input__Close(); });
            t.Set(m._dressing.buy, () => Menu.dressing.Input__Buy__Close());
            t.Set(m._dressing.candy_Not_Enough, () => Menu.dressing.Candy_Not_Enough__Confirm__No());
            t.Set(m.photo, () => Play.photo.Input_Menu_Close());
        }

        void Back__Menu(State__Table<System.Action> t)
        {
            // Shorthand for nested groups of states, so that each row below stays readable as one
            // state and one step.
            var m = _State.menu;
            var w = m._world;
            var ut = m.unlock.tile;
            var ud = m.unlock.dressing;
            var st = m._setting;
            // From the main menu the key leaves the menus altogether, while pages one level down,
            // such as world, shop and setting, go back to the main menu with Main_(false).
            t.Set(m.main, () => { if (Tutorial_.Term__Lock__Input__Main_Menu__Close()) Menu.Close(true); });
            t.Set(m.world, () => { if (Tutorial_.Term__Lock__Input__Menu__World__Close()) Menu.main.Main_(false); });
            t.Set(w._new.main, () => Menu.world.Main_Menu());
            t.Set(w._new.confirm, () => Menu.world.Input_New_Confirm_No());
            // With the action given first, Set takes several states that share one step: terrain,
            // geology and size all return to the new world page.
            t.Set(() => Menu.world.New_Main(false), w._new.terrain, w._new.geology, w._new.size);
            t.Set(w.save, () => { if (Tutorial_.Term__Lock__Input__Menu__World__Save__Close()) Menu.world.Main_Menu(); });
            t.Set(w.save_Confirm, () => { if (Tutorial_.Term__Lock__Input__Menu__World__Save__Confirm__No()) Menu.world.Input_Save_Confirm_No(); });
            t.Set(() => Menu.world.Main_Menu(), w.load, w.delete);
            t.Set(w.load_Confirm, () => Menu.world.Input_Load_Confirm_No());
            t.Set(w.delete_Confirm, () => Menu.world.Input_Delete_Confirm_No());
            t.Set(w.slot.buy, () => Menu.world.Input_Data_Slot_Add_Close());
            t.Set(w.slot.candy_Not_Enough, () => Menu.world.Data_Slot_Add_Candy_Not_Enough_No());
            t.Set(m.shop, () => Menu.main.Main_(false));
            // This step goes through the touch-began router's menu part, so began must be assigned
            // by the time the key is pressed.
            t.Set(m.get_Candys, () => began.menu.Get_Candys__Close());
            t.Set(m.free_Candys_Confirm, () => Menu.get_Candy.Input_Confirm_Close());
            t.Set(() => Menu.unlock.Menu__Back(), ut.menu, ud.menu);
            t.Set(ut._all.confirm, () => Menu.unlock.Tile__Menu());
            t.Set(ut._all.candy_Not_Enough, () => Menu.unlock.Tile__Buy_All__Candy_Not_Enough__No());
            t.Set(ut.type, () => Menu.unlock.Tile__Type__Back());
            t.Set(ut._type.confirm, () => Menu.unlock.Tile__Type());
            t.Set(ut._type.candy_Not_Enough, () => Menu.unlock.Tile__Buy_Type__Candy_Not_Enough__No());
            t.Set(ud._all.confirm, () => Menu.unlock.Dressing__Menu());
            t.Set(ud._all.candy_Not_Enough, () => Menu.unlock.Dressing__Buy_All__Candy_Not_Enough__No());
            t.Set(ud.type, () => Menu.unlock.Dressing__Type__Back());
            t.Set(ud._type.confirm, () => Menu.unlock.Dressing__Type());
            t.Set(ud._type.candy_Not_Enough, () => Menu.unlock.Dressing__Buy_Type__Candy_Not_Enough__No());
            t.Set(m.profile, () => Menu.profile.Back());
            t.Set(m.profile_Upload_Fail, () => Menu.profile.Upload__Fail__Input__Ok());
            t.Set(m.task, () => Menu.task.Back());
            t.Set(m.setting, () => Menu.main.Main_(false));
            // The setting pages listed here share one way back to the setting page; language is
            // left out because it has a Back of its own.
            t.Set(() => Menu.setting.Main_(true), st.sound, st.ui, st.graphic, st.multiplayer, st.player, st.update, st.advertise);
            t.Set(st.language, () => Menu.setting.language.Back());
            t.Set(m.rate_It_Confirm, () => Menu.main.Rate_It__Confirm__Input__No());
            t.Set(m.download, () => Menu.download.Back());
            t.Set(m.message, () => Menu.message.Back());
            t.Set(m.contact, () => Menu.contact.Back());
            t.Set(m.about, () => Menu.about.Back());
            t.Set(m.homepage_Confirm, () => Menu.main.Homepage__Confirm__Input__No());
            t.Set(m._tutorial.confirm, () => Menu.main.Tutorial__Confirm__Input__No());
            t.Set(m._quit.confirm, () => Menu.main.Quit__Confirm__Input__No());
            t.Set(m.texture, () => mag.ui.texture.Close());
        }

        void Back__Network__Single(State__Table<System.Action> t)
        {
            // Questions are answered with No, failure and timeout notices with their Ok, and plain
            // pages go to the page above, so the key never agrees to anything the player was asked
            // here.
            var sg = _State.network.single;
            var sw = sg._multiplayer.world;
            var wc = sg.world_Cloud;
            t.Set(sg.menu, () => Net.single.Menu__Close());
            t.Set(sg.multiplayer, () => Net.single.Menu());
            t.Set(sw.main, () => Net.single.multiplayer.world.Main__Back());
            // The entry pages of creating and joining lead back to the same world page, so they
            // share a row.
            t.Set(() => Net.single.multiplayer.world.Main_(), sw.create.process.main, sw.join.process);
            t.Set(sw.create.process.quick_Create.creating, () => Net.single.multiplayer.world.create.Quick_Create__Creating__Close());
            t.Set(sw.create.process.quick_Create.create_Fail, () => Net.single.multiplayer.world.create.Quick_Create__Fail__Input__Ok());
            t.Set(sw.create.room_Name.main, () => Net.create_Configure.Room_Name__Back());
            t.Set(sw.create.type.main, () => Net.create_Configure.Type__Back());
            t.Set(sw.create.setting.main, () => Net.create_Configure.Setting__Back());
            t.Set(sw.create.setting.confirm, () => Net.create_Configure.Setting__Confirm__Input__No());
            t.Set(sw.create.setting.creating, () => Net.create_Configure.Connect__Creating__Close());
            t.Set(sw.create.setting.create_Fail, () => Net.create_Configure.Connect__Fail__Input__Ok());
            t.Set(() => Net.single.multiplayer.world.region.Back(), sw.create.region, sw.join.region);
            t.Set(sw.join.select_Room, () => Net.select_Room.Back());
            t.Set(sw.join.password_Wrong, () => Net.select_Room.Input_Password_Wrong_Ok());
            t.Set(sw.join.invite, () => Net.select_Room.Input_Join_Cancel());
            t.Set(sw.join.join_Fail, () => Net.select_Room.Input_Join_Room_Fail_Ok());
            t.Set(sw.join.invite_Rejected, () => Net.select_Room.Input_Invite_Rejected_Ok());
            t.Set(wc.main, () => Net.single.Menu());
            t.Set(wc.share.select, () => Net.single.world_Cloud.Menu());
            t.Set(wc.share.detail, () => Net.share.Detail__Back());
            t.Set(wc.share.upload.timeout, () => Net.share.Upload__Input__Timeout__OK());
            t.Set(wc.download.select, () => Net.download.Select__Back());
            t.Set(wc.download.detail, () => Net.download.Detail__Back());
            // Goes back by opening the detail page again, whereas the detail page itself has its
            // own Back that leads out to the list.
            t.Set(wc.download.data, () => Net.download.Detail());
            t.Set(wc.download.data_Confirm, () => Net.download.Data__Confirm__No());
            t.Set(wc.download.timeout, () => Net.download.Download__Input__Timeout__OK());
            t.Set(wc.download.data_Success, () => Net.download.Download__Success__Confirm__No());
        }

        void Back__Network__Account(State__Table<System.Action> t)
        {
            var a = _State.network.account;
            // Some pages hang on Account and others on Net, that is mag.account and mag.network. A
            // new row has to name the object that owns the page.
            t.Set(a.offline, () => Account.offline.Close());
            t.Set(a.login.zuno_Id.entry, () => Net.login.Zuno_Id__Back());
            t.Set(a.login.password.entry, () => Net.login.Password__Back());
            t.Set(a.login._login.fail, () => Net.login.Login__Fail__Input__Ok());
            t.Set(a.reset_Password.email.entry, () => Net.reset_Password.Back());
            t.Set(a.reset_Password.reset.confirm, () => Net.reset_Password.Reset__Confirm__Input__No());
            t.Set(a.reset_Password.reset.success, () => Net.reset_Password.Reset__Success__Input__Ok());
            t.Set(a.reset_Password.reset.fail, () => Net.reset_Password.Reset__Fail__Input__Ok());
            t.Set(a.sign_Up.zuno_Id.entry, () => Net.sign_Up.Zuno_Id__Back());
            t.Set(a.sign_Up.password.entry, () => Net.sign_Up.Password__Back());
            t.Set(a.sign_Up._sign_Up.success, () => Net.sign_Up.Sign_Up__Success__Input__Ok());
            t.Set(a.sign_Up._sign_Up.same_Id, () => Net.sign_Up.Sign_Up__Same_Id__Input__Ok());
            t.Set(a.sign_Up._sign_Up.fail, () => Net.sign_Up.Sign_Up__Fail__Input__Ok());
            t.Set(a.main, () => Account.main.Menu__Back());
            t.Set(a.logout.confirm, () => Account.main.Logout__Confirm__No());
            t.Set(a.message.list, () => Account.message_List.Back());
            t.Set(a.message.chat.main, () => Net.message_Chat.Back());
            t.Set(a.friend.list, () => Account.friend_List.Back());
            t.Set(a.friend.main, () => Net.friend_Profile.Main__Back());
            t.Set(a.friend.detail, () => Net.friend_Profile.Detail__Back());
            t.Set(a.friend.more, () => Net.friend_Profile.More__Back());
            t.Set(a.friend._more.confirm.reject_Message, () => Net.friend_Profile.More__Input__Reject_Message__Confirm__No());
            t.Set(a.friend._more.confirm.relieve_Reject, () => Net.friend_Profile.More__Input__Relieve_Reject__Confirm__No());
            t.Set(a.friend._more.confirm.remove_Friend, () => Net.friend_Profile.More__Input__Remove_Friend__Confirm__No());
            t.Set(a.friend_Verify.list, () => Net.friend_Verify.List__Back());
            t.Set(a.friend_Verify.verify.main, () => Net.friend_Verify.Verify__Back());
            t.Set(a.friend_Verify.decline_Confirm, () => Net.friend_Verify.Input__Verify__Confirm__Decline__No());
            t.Set(a.friend_Verify.detail, () => Net.friend_Verify.Detail__Back());
            t.Set(a.friend_Verify.verify.fail, () => Net.friend_Verify.Verify__Fail__Input__Ok());
            t.Set(a.friend_Verify.success, () => Net.friend_Verify.Success__Back());
            t.Set(a.add_Friend.search.main, () => Net.add_Friend.Search__Back());
            t.Set(a.add_Friend.submit.main, () => Net.add_Friend.Submit__Back());
            t.Set(a.add_Friend.detail, () => Net.add_Friend.Detail__Back());
            t.Set(a.blacklist.list, () => Account.blacklist.List__Back());
            t.Set(a.blacklist.main, () => Account.blacklist.Main__Back());
            t.Set(a.blacklist.confirm, () => Account.blacklist.Main__Input__Blacklist_Relieve__Confirm__No());
            t.Set(a.blacklist.detail, () => Account.blacklist.Detail__Back());
            t.Set(a.my_Account.detail, () => Net.my_Account.Detail__Back());
            t.Set(a.my_Account.edit_Email.entry, () => Net.my_Account.Edit_Email__Back());
            t.Set(a.my_Account.edit_Email.upload.fail, () => Net.my_Account.Edit_Email__Upload__Fail__Input__Ok());
            // Here the key runs the Ok button's handler, so leaving the portrait editor takes the
            // same path as that button, unlike the buying question below, which is closed.
            t.Set(a.my_Account.edit_Portrait.edit, () => Account.portrait_Edit.Input__Button__Ok());
            t.Set(a.my_Account.edit_Portrait.buy, () => Account.portrait_Edit.Input__Buy__Close());
            t.Set(a.my_Account.edit_Portrait.candy_Not_Enough, () => Account.portrait_Edit.Candy_Not_Enough__Confirm__No());
            t.Set(a.change_Password.old_Password.entry, () => Net.change_Password.Old_Password__Back());
            t.Set(a.change_Password.old_Password.check__Fail, () => Net.change_Password.Old_Password__Check__Fail__Input__Ok());
            t.Set(a.change_Password.new_Password.entry, () => Net.change_Password.New_Password__Back());
            t.Set(a.change_Password.change.success, () => Net.change_Password.Change__Success__Input__Ok());
            t.Set(a.change_Password.change.fail, () => Net.change_Password.Change__Fail__Input__Ok());
        }

        void Back__Network__Room(State__Table<System.Action> t)
        {
            var r = _State.network.multiplayer;
            t.Set(r.common.chat, () => Multi.chat.Close());
            t.Set(r.common.menu.player_List, () => Multi.Player_List__Close());
            t.Set(r.common.menu.disconnect.confirm, () => Multi.Disconnect__Confirm__No());
            t.Set(r.common.menu.guest_Profile, () => Multi.guest_Profile.Back());
            t.Set(r.common.menu.kick_Confirm, () => Multi.guest_Profile.Kick_Confirm__Input__No());
            t.Set(r.common.menu.guest_Detail, () => Multi.guest_Detail.Back());
            t.Set(r.common.menu.give_Candy.set_Value, () => Multi.give_Candy.Back());
            t.Set(r.common.menu.give_Candy.confirm, () => Multi.give_Candy_Confirm.Back());
            t.Set(r.common.menu.give_Candy.message_Confirm, () => Multi.give_Candy_Confirm.Confirm__Input__No());
            t.Set(r.common.menu.room, () => Multi.room.Back());
            // Server menu, client menu and the disconnect message have no page above them in this
            // table, so the key closes the menu completely.
            t.Set(() => Menu.Close(true), r.server.menu, r.client.menu, r.client.disconnect.message);
            // The list and both data transfer states return to the server menu by the same call,
            // while the invite question has its own row that answers No.
            t.Set(() => Multi.server.Menu(1), r.server.invite_Verify.list, r.server.invite_Verify.world_Data_Transfer, r.server.invite_Verify.beside_Data_Transfer);
            t.Set(r.server.invite_Verify.confirm, () => Multi.server.Invite_Verify__Input__Confirm__No());
            t.Set(r.server.setting, () => Multi.Setting__Back());
        }
    }
}
