using System.Collections.Generic;
using Engine;

namespace Zuno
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
        public bool is_Can_Input;
        public bool is_Input;
        public readonly _Key _up = new _Key();
        public readonly _Key _down = new _Key();
        public readonly _Key _left = new _Key();
        public readonly _Key _right = new _Key();
        public readonly _Key jump = new _Key();
        public readonly _Key action = new _Key();
        public readonly Direction direction = new Direction();
        public readonly Directions directions = new Directions();
        public readonly _Effect _effect = new _Effect();
        public bool is_Build_Record;
        public bool is_Buy_Item;
        public int object_Id;
        public int page_Direction;
        public SceneObject hit_Obj;
        public readonly _Ray _ray = new _Ray();
        public readonly _Touch _touch = new _Touch();
        public int touch_Id_Tile_Menu;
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
            public bool prev, start, keep, end;
        }

        public sealed class Direction
        {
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
            public readonly List<BoxCollider> hits_Ui = new List<BoxCollider>(16);
            public readonly List<BoxCollider> hits_Default = new List<BoxCollider>(16);
            public Vector2 ray;
            public readonly int distance = 10;
        }

        public sealed class _Touch
        {
            public int number;
            public readonly int number_Limit = 5;
            public bool touch_UI;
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
            direction.horizontal = directions._null;
            direction.vertical = directions._null;
            int n = _touch.number_Limit;
            _touch.ui = new _Touch.UI[n];
            _touch._default = new _Touch._Default[n];
            for (int i = 0; i < n; i++)
            {
                _touch.ui[i] = new _Touch.UI();
                _touch._default[i] = new _Touch._Default();
            }
        }

        // ---- the frame ----

        public void _Update()
        {
            if (!is_Can_Input) return;
            Update__Refresh();
            Effect__Update();
            if (Term_Platform_Mobile()) Mobile();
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
            Key.prev = Key.keep;
            Key.start = false;
            Key.keep = false;
            Key.end = false;
        }

        Camera Camera_UI => mag.camera.cameras[mag.camera._id.ui];
        Camera Camera_Default => mag.camera.cameras[mag.camera._id._default];

        void Mobile()
        {
            if (Mobile__Android__Back()) return;
            Touch_Start();
            Keyboard__Hold();
            int count = Input.touchCount;
            if (count > 0)
            {
                _touch.number = count < _touch.number_Limit ? count : _touch.number_Limit;
                var cam_UI = Camera_UI;
                var cam_Default = Camera_Default;
                for (int i = 0; i < _touch.number; i++)
                {
                    var t = Input.GetTouch(i);
                    Screen_To_Local_Mobile(i, cam_UI, out _touch.ui[i].position);
                    Screen_To_Local_Mobile(i, cam_Default, out _touch._default[i].position);
                    _ray.ray = t.position;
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
                mag.multi.Idle__Reset();
            }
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
            if (_left.start) d.horizontal = directions.left;
            if (_right.start) d.horizontal = directions.right;
            if (_down.start) d.vertical = directions.down;
            if (_up.start) d.vertical = directions.up;
            if (!_left.keep) d.horizontal = _right.keep ? directions.right : directions._null;
            if (!_right.keep) d.horizontal = _left.keep ? directions.left : directions._null;
            if (!_up.keep) d.vertical = _down.keep ? directions.down : directions._null;
            if (!_down.keep) d.vertical = _up.keep ? directions.up : directions._null;
            if (!is_Build_Record) mag.tile.record.Continue_End();
        }

        // ---- the desktop keyboard: the same six keys, in free play only ----

        // The keys of each virtual key, in the order of Keyboard__Keys: arrows, then W A S D; Space jumps, X acts.
        static readonly Key[] keyboard_A = { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X };
        static readonly Key[] keyboard_B = { Key.A, Key.D, Key.W, Key.S, Key.Space, Key.X };
        _Key[] keyboard_Keys;

        _Key[] Keyboard__Keys() => keyboard_Keys ??= new[] { _left, _right, _up, _down, jump, action };

        void Keyboard__Hold()
        {
            if (!mag.main.Term__State(_State.gameplay.active)) return;
            var keys = Keyboard__Keys();
            for (int i = 0; i < keys.Length; i++) Key__Hold(keys[i], keyboard_A[i], keyboard_B[i]);
            mag.ui.gameplay.Keys__Desktop();
        }

        void Keyboard__Release()
        {
            if (!mag.main.Term__State(_State.gameplay.active)) return;
            var keys = Keyboard__Keys();
            for (int i = 0; i < keys.Length; i++) Key__Release(keys[i], keyboard_A[i], keyboard_B[i]);
        }

        static bool Key__Was(Key K) => Input.GetKeyUp(K) || (Input.GetKey(K) && !Input.GetKeyDown(K));

        void Key__Hold(_Key K, Key A, Key B)
        {
            if (!Input.GetKey(A) && !Input.GetKey(B)) return;
            is_Input = true;
            K.keep = true;
            if (!Key__Was(A) && !Key__Was(B)) K.start = true;
        }

        // A key lifted while a finger still holds its button stays held: the finger's keep came first.
        static void Key__Release(_Key K, Key A, Key B)
        {
            if (Input.GetKey(A) || Input.GetKey(B)) return;
            if ((Key__Was(A) || Key__Was(B)) && !K.keep) K.end = true;
        }

        // ---- the control pad ----

        public void Input__Control(_Key Key, ref int Input_Touch_Id, int Touch_Id)
        {
            is_Input = true;
            Key.start = true;
            Key.keep = true;
            Input_Touch_Id = Touch_Id;
        }

        public void Input__Control__Corner(_Key Key_1, _Key Key_2, ref int Input_Touch_Id, int Touch_Id)
        {
            is_Input = true;
            Key_1.start = true;
            Key_1.keep = true;
            Key_2.start = true;
            Key_2.keep = true;
            Input_Touch_Id = Touch_Id;
        }

        // A hold never presses: a finger slid onto a button holds it without a start.
        public void Stationary__Control(_Key Key, ref int Input_Touch_Id, int Touch_Id, ref bool Is_Tap_Control)
        {
            is_Input = true;
            Key.keep = true;
            Input_Touch_Id = Touch_Id;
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
            if (Input_Touch_Id != Touch_Id || Key.keep) return;
            Input_Touch_Id = _touch.number_Limit;
            Key.end = true;
        }

        public void Ended__Control__Corner(ref int Input_Touch_Id, int Touch_Id, _Key Key_1, _Key Key_2)
        {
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
            effect_Obj.transform.localPosition = new Vector3(Position.x, Position.y, p.z);
            effect_Obj.transform.localScale = new Vector3(1f, 1f, 1f);
            if (effect_Sprite != null) effect_Sprite.alpha = 1f;
            _effect.active = true;
        }

        void Effect__Update()
        {
            if (!_effect.active || effect_Obj == null) return;
            var s = effect_Obj.transform.localScale;
            float d = _effect.scale_Speed * Time.deltaTime;
            s = new Vector3(s.x - d, s.y - d, s.z);
            // A hair above zero counts as gone: frame times do not add up to exactly 0.2 s.
            if (s.x <= 0.0001f)
            {
                Effect__Disable();
                return;
            }
            effect_Obj.transform.localScale = s;
        }

        public void Effect__Disable()
        {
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
            camera_Viewport_Point = Input_Position;
            if (Cam == null)
            {
                Local_Position = Vector3.zero;
                return;
            }
            Local_Position = new Vector3((Input_Position.x - 0.5f) * Cam.VisibleWidth, (Input_Position.y - 0.5f) * Cam.VisibleHeight, 0f);
        }

        public void Screen_To_Local_Mobile(int Touch_Id, Camera Cam, out Vector3 Local_Position)
        {
            var p = Input.GetTouch(Touch_Id).position;
            Screen_To_Local(Cam, new Vector3(p.x / Screen.width, p.y / Screen.height, 0f), out Local_Position);
        }

        // ---- the tests every router matches hits with ----

        /// <summary>Keeps hit Id's object in <see cref="hit_Obj"/>; only objects tagged "UI" are buttons.</summary>
        public bool Term__Input__Objects(List<BoxCollider> Hit_Objects, int Id)
        {
            var c = Hit_Objects[Id];
            hit_Obj = c != null ? c.gameObject : null;
            return hit_Obj != null && hit_Obj.tag == str_UI;
        }

        public bool Term__Inputs(SceneObject Hit_Object, SceneObject[] Buttons)
        {
            if (Hit_Object == null || Buttons == null) return false;
            for (int i = 0; i < Buttons.Length; i++)
            {
                if (Buttons[i] != Hit_Object) continue;
                object_Id = i;
                return true;
            }
            return false;
        }

        public bool Term__Input__Objects__Array(List<BoxCollider> Hit_Objects, int Id, SceneObject[] Buttons) =>
            Term__Input__Objects(Hit_Objects, Id) && Term__Inputs(hit_Obj, Buttons);

        public bool Term__Input__Page(SceneObject Hit_Object, SceneObject[] Buttons)
        {
            if (Hit_Object == null || Buttons == null || Buttons.Length <= page_Next) return false;
            if (Buttons[page_Prev] == Hit_Object)
            {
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

        public bool Term__Touch__First(int Touch_Id, bool State) => State && Touch_Id == 0;

        // ---- held and lifted touches ----

        bool Term_State(int State) => mag.main.Term__State(State);

        Vector2 World_Position(int Touch_Id) => mag.converter.Position__Input__To__World(_touch._default[Touch_Id].position);

        // A world point on a row the world does not have is nobody's cell.
        bool Term__World_Row(Vector2 Position_World) => mag.tile.Inside__World__Y(mag.converter.Position__World__To__Tile_World(Position_World).y);

        /// <summary>Frame start: the touch records are cleared and the open key panel forgets this frame's keys.</summary>
        public void Touch_Start()
        {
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
            Stationary__UI(ref tap_UI, ref tap_Control, Hits, Touch_Id);
            var gp = mag.ui.gameplay;
            var ui_Position = _touch.ui[Touch_Id].position;
            var local = _touch._default[Touch_Id].position;
            var g = _State.gameplay;

            if (Term_State(g.active))
            {
                if (gp.piano.Term_Active())
                {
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
                    int slot = bar.slot.id._null;
                    for (int k = 0; k < Hits.Count; k++)
                    {
                        if (!Term__Input__Objects__Array(Hits, k, bar.slot_Objs)) continue;
                        tap_UI = true;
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
                gp.connect_Four.Piece__Input__Stationary(Touch_Id, ui_Position);
            }

            if (!tap_UI && Term_State(g.tile_Edit)) gp.tile_Edit.Input__Stationary(local, World_Position(Touch_Id));

            if (!tap_Control && Term_State(g.active) && gp._shovel.is_Active && mag.player.is_Tile_Change)
            {
                var world = World_Position(Touch_Id);
                if (Term__World_Row(world)) mag.tile.paint._Update(world, local);
            }

            var setting = mag.ui.menu.setting;
            if (Term__Touch__First(Touch_Id, Term_State(_State.menu._setting.sound)))
            {
                if (setting.__sound.input.active) setting.Sound__Input__Stationary(ui_Position.x);
            }
            else if (Term__Touch__First(Touch_Id, Term_State(_State.network.account.message.chat.main)))
            {
                var chat = mag.network.message_Chat;
                if (chat._message.input.active) chat.Message__Input__Stationary(local.y);
            }
            else if (Term__Touch__First(Touch_Id, Term_State(_State.network.multiplayer.common.chat)))
            {
                var chat = mag.multi.chat;
                if (chat._message.input.active) chat.Message__Pivot__Input__Stationary(local.y);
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
                if (c == null || c.colliders == null) continue;
                for (int j = 0; j < c.colliders.Length; j++) if (c.colliders[j] == O) return i;
            }
            return -1;
        }

        // A black key wins over the white key its collider overlaps.
        bool Stationary__Piano(List<BoxCollider> Hits, ref bool Is_Tap_UI)
        {
            var piano = mag.ui.gameplay.piano;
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
                _touch.touch_UI = true;
                Is_Tap_UI = true;
                var o = hit_Obj;
                if (active)
                {
                    if (Stationary__Pad(o, Touch_Id, ref Is_Tap_Control)) return;
                    var record = mag.tile.record;
                    var types = record._control.types;
                    if ((o == gp.button_Backward_Root && record._control.type == types.backward)
                        || (o == gp.button_Forward_Root && record._control.type == types.forward))
                    {
                        Stationary__UI__Build_Record();
                        return;
                    }
                    if (o == gp.button_Voice_Root)
                    {
                        mag.ui.voice.Input_Stationary();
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
            var ids = touch_Ids;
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
            mag.tile.record.Continue_Run();
            is_Build_Record = true;
        }

        public void Ended(int Touch_Id)
        {
            var ids = touch_Ids;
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
            if (Term_State(_State.gameplay.tile_Edit)) mag.ui.gameplay.tile_Edit.Input__Ended(_touch._default[Touch_Id].position, World_Position(Touch_Id));
        }

        // ---- the back key ----

        /// <summary>
        /// The back key steps back one level from whatever is open. False when it did not go down this frame; true
        /// otherwise, also in states where it does nothing, so that frame reads no touch.
        /// </summary>
        public bool Mobile__Android__Back()
        {
            if (!Input.BackKeyDown) return false;
            var main = mag.main;
            int s = main.state;
            if (s == _State._update.updated) mag.ui.menu.Close(true);
            else if (s == _State._update.new_Version) mag.ui.gameplay.update.Input__Update_Confirm__Back();
            else if (main.Term__State__Gameplay()) Back__Gameplay(s);
            else if (main.Term__State__Menu__Gameplay()) Back__Menu__Gameplay(s);
            else if (main.Term__State__Menu__Menu()) Back__Menu(s);
            else if (main.Term__State__Network()) Back__Network(s);
            return true;
        }

        void Back__Gameplay(int s)
        {
            var g = _State.gameplay;
            var gp = mag.ui.gameplay;
            var tutorial = mag.tutorial;
            // A sky window has no state of its own: the key closes it, as a tap beside it does, and leaves the play screen.
            if (s == g.active && gp.window.active) gp.window.Input_Disable();
            else if (s == g.active) { if (tutorial.Term__Lock()) gp.Hide(g.hide, false); }
            else if (s == g.hide) { if (tutorial.Term__Lock()) gp.Hide(g.active, true); }
            else if (s == g.tile_Edit) gp.tile_Edit.Input__Quit();
            else if (s == g.toggle) gp.toggle_Mode.Close();
            else if (s == g.playback) gp.playback.Input__Back();
            else if (s == g.free_Candys_Confirm) gp.free_Candy.Input_Confirm_Close();
            else if (s == g.tutorial_Skip_Confirm) tutorial.Input__Skip__Confirm__No();
            else if (s == g.clock) gp.clock.Close();
            else if (s == g.calendar) gp.calendar.Close();
            else if (s == g.compass) gp.compass.Close();
            else if (s == g.calculator) gp.calculator.Close();
            else if (s == g.eye_Test_Paper) gp.eye_Test_Paper.Close();
            else if (s == g.crocodile_Dentist) gp.crocodile_Dentist.Close();
            else if (s == g.penguin_Trap) gp.penguin_Trap.Close();
            else if (s == g.connect_Four) gp.connect_Four.Close();
        }

        void Back__Menu__Gameplay(int s)
        {
            var m = _State.menu;
            var menu = mag.ui.menu;
            var tutorial = mag.tutorial;
            if (s == m.tile) { if (tutorial.Term__Lock()) menu.tile.Input__Close(); }
            else if (s == m._tile.buy) menu.tile.Buy__Input__Close();
            else if (s == m._tile.candy_Not_Enough) menu.tile.Candy_Not_Enough__Confirm__No();
            else if (s == m.dressing) { if (tutorial.Term__Lock__Input__Menu__Dressing__Close()) menu.dressing.Input__Close(); }
            else if (s == m._dressing.buy) menu.dressing.Input__Buy__Close();
            else if (s == m._dressing.candy_Not_Enough) menu.dressing.Candy_Not_Enough__Confirm__No();
            else if (s == m.photo) mag.ui.gameplay.photo.Input_Menu_Close();
        }

        void Back__Menu(int s)
        {
            var m = _State.menu;
            var w = m._world;
            var t = m.unlock.tile;
            var d = m.unlock.dressing;
            var st = m._setting;
            var menu = mag.ui.menu;
            var world = menu.world;
            var unlock = menu.unlock;
            var tutorial = mag.tutorial;
            if (s == m.main) { if (tutorial.Term__Lock__Input__Main_Menu__Close()) menu.Close(true); }
            else if (s == m.world) { if (tutorial.Term__Lock__Input__Menu__World__Close()) menu.main.Main_(false); }
            else if (s == w._new.main) world.Main_Menu();
            else if (s == w._new.confirm) world.Input_New_Confirm_No();
            else if (s == w._new.terrain || s == w._new.geology || s == w._new.size) world.New_Main(false);
            else if (s == w.save) { if (tutorial.Term__Lock__Input__Menu__World__Save__Close()) world.Main_Menu(); }
            else if (s == w.save_Confirm) { if (tutorial.Term__Lock__Input__Menu__World__Save__Confirm__No()) world.Input_Save_Confirm_No(); }
            else if (s == w.load || s == w.delete) world.Main_Menu();
            else if (s == w.load_Confirm) world.Input_Load_Confirm_No();
            else if (s == w.delete_Confirm) world.Input_Delete_Confirm_No();
            else if (s == w.slot.buy) world.Input_Data_Slot_Add_Close();
            else if (s == w.slot.candy_Not_Enough) world.Data_Slot_Add_Candy_Not_Enough_No();
            else if (s == m.shop) menu.main.Main_(false);
            else if (s == m.get_Candys) began.menu.Get_Candys__Close();
            else if (s == m.free_Candys_Confirm) menu.get_Candy.Input_Confirm_Close();
            else if (s == t.menu || s == d.menu) unlock.Menu__Back();
            else if (s == t._all.confirm) unlock.Tile__Menu();
            else if (s == t._all.candy_Not_Enough) unlock.Tile__Buy_All__Candy_Not_Enough__No();
            else if (s == t.type) unlock.Tile__Type__Back();
            else if (s == t._type.confirm) unlock.Tile__Type();
            else if (s == t._type.candy_Not_Enough) unlock.Tile__Buy_Type__Candy_Not_Enough__No();
            else if (s == d._all.confirm) unlock.Dressing__Menu();
            else if (s == d._all.candy_Not_Enough) unlock.Dressing__Buy_All__Candy_Not_Enough__No();
            else if (s == d.type) unlock.Dressing__Type__Back();
            else if (s == d._type.confirm) unlock.Dressing__Type();
            else if (s == d._type.candy_Not_Enough) unlock.Dressing__Buy_Type__Candy_Not_Enough__No();
            else if (s == m.profile) menu.profile.Back();
            else if (s == m.task) menu.task.Back();
            else if (s == m.setting) menu.main.Main_(false);
            else if (s == st.sound || s == st.ui || s == st.graphic || s == st.multiplayer || s == st.player || s == st.update || s == st.advertise) menu.setting.Main_(true);
            else if (s == st.language) menu.setting.language.Back();
            else if (s == m.rate_It_Confirm) menu.main.Rate_It__Confirm__Input__No();
            else if (s == m.download) menu.download.Back();
            else if (s == m.message) menu.message.Back();
            else if (s == m.contact) menu.contact.Back();
            else if (s == m.about) menu.about.Back();
            else if (s == m.homepage_Confirm) menu.main.Homepage__Confirm__Input__No();
            else if (s == m._tutorial.confirm) menu.main.Tutorial__Confirm__Input__No();
            else if (s == m._quit.confirm) menu.main.Quit__Confirm__Input__No();
            else if (s == m.texture) mag.ui.texture.Close();
        }

        void Back__Network(int s)
        {
            var sg = _State.network.single;
            var sw = sg._multiplayer.world;
            var wc = sg.world_Cloud;
            var a = _State.network.account;
            var r = _State.network.multiplayer;
            var n = mag.network;
            var multi = mag.multi;
            if (s == sg.menu) n.single.Menu__Close();
            else if (s == sg.multiplayer) n.single.Menu();
            else if (s == sw.main) n.single.multiplayer.world.Main__Back();
            else if (s == sw.create.process.main || s == sw.join.process) n.single.multiplayer.world.Main_();
            else if (s == sw.create.process.quick_Create.creating) n.single.multiplayer.world.create.Quick_Create__Creating__Close();
            else if (s == sw.create.process.quick_Create.create_Fail) n.single.multiplayer.world.create.Quick_Create__Fail__Input__Ok();
            else if (s == sw.create.room_Name.main) n.create_Configure.Room_Name__Back();
            else if (s == sw.create.type.main) n.create_Configure.Type__Back();
            else if (s == sw.create.setting.main) n.create_Configure.Setting__Back();
            else if (s == sw.create.setting.confirm) n.create_Configure.Setting__Confirm__Input__No();
            else if (s == sw.create.setting.creating) n.create_Configure.Connect__Creating__Close();
            else if (s == sw.create.setting.create_Fail) n.create_Configure.Connect__Fail__Input__Ok();
            else if (s == sw.create.region || s == sw.join.region) n.single.multiplayer.world.region.Back();
            else if (s == sw.join.select_Room) n.select_Room.Back();
            else if (s == sw.join.password_Wrong) n.select_Room.Input_Password_Wrong_Ok();
            else if (s == sw.join.invite) n.select_Room.Input_Join_Cancel();
            else if (s == sw.join.join_Fail) n.select_Room.Input_Join_Room_Fail_Ok();
            else if (s == sw.join.invite_Rejected) n.select_Room.Input_Invite_Rejected_Ok();
            else if (s == wc.main) n.single.Menu();
            else if (s == wc.share.select) n.single.world_Cloud.Menu();
            else if (s == wc.share.detail) n.share.Detail__Back();
            else if (s == wc.share.upload.timeout) n.share.Upload__Input__Timeout__OK();
            else if (s == wc.download.select) n.download.Select__Back();
            else if (s == wc.download.detail) n.download.Detail__Back();
            else if (s == wc.download.data) n.download.Detail();
            else if (s == wc.download.data_Confirm) n.download.Data__Confirm__No();
            else if (s == wc.download.timeout) n.download.Download__Input__Timeout__OK();
            else if (s == wc.download.data_Success) n.download.Download__Success__Confirm__No();
            else if (s == a.offline) mag.account.offline.Close();
            else if (s == a.login.zuno_Id.entry) n.login.Zuno_Id__Back();
            else if (s == a.login.password.entry) n.login.Password__Back();
            else if (s == a.login._login.fail) n.login.Login__Fail__Input__Ok();
            else if (s == a.reset_Password.email.entry) n.reset_Password.Back();
            else if (s == a.reset_Password.reset.confirm) n.reset_Password.Reset__Confirm__Input__No();
            else if (s == a.reset_Password.reset.success) n.reset_Password.Reset__Success__Input__Ok();
            else if (s == a.reset_Password.reset.fail) n.reset_Password.Reset__Fail__Input__Ok();
            else if (s == a.sign_Up.zuno_Id.entry) n.sign_Up.Zuno_Id__Back();
            else if (s == a.sign_Up.password.entry) n.sign_Up.Password__Back();
            else if (s == a.sign_Up._sign_Up.success) n.sign_Up.Sign_Up__Success__Input__Ok();
            else if (s == a.sign_Up._sign_Up.same_Id) n.sign_Up.Sign_Up__Same_Id__Input__Ok();
            else if (s == a.sign_Up._sign_Up.fail) n.sign_Up.Sign_Up__Fail__Input__Ok();
            else if (s == a.main) mag.account.main.Menu__Back();
            else if (s == a.logout.confirm) mag.account.main.Logout__Confirm__No();
            else if (s == a.message.list) mag.account.message_List.Back();
            else if (s == a.message.chat.main) n.message_Chat.Back();
            else if (s == a.friend.list) mag.account.friend_List.Back();
            else if (s == a.friend.main) n.friend_Profile.Main__Back();
            else if (s == a.friend.detail) n.friend_Profile.Detail__Back();
            else if (s == a.friend.more) n.friend_Profile.More__Back();
            else if (s == a.friend._more.confirm.reject_Message) n.friend_Profile.More__Input__Reject_Message__Confirm__No();
            else if (s == a.friend._more.confirm.relieve_Reject) n.friend_Profile.More__Input__Relieve_Reject__Confirm__No();
            else if (s == a.friend._more.confirm.remove_Friend) n.friend_Profile.More__Input__Remove_Friend__Confirm__No();
            else if (s == a.friend_Verify.list) n.friend_Verify.List__Back();
            else if (s == a.friend_Verify.verify.main) n.friend_Verify.Verify__Back();
            else if (s == a.friend_Verify.decline_Confirm) n.friend_Verify.Input__Verify__Confirm__Decline__No();
            else if (s == a.friend_Verify.detail) n.friend_Verify.Detail__Back();
            else if (s == a.friend_Verify.verify.fail) n.friend_Verify.Verify__Fail__Input__Ok();
            else if (s == a.friend_Verify.success) n.friend_Verify.Success__Back();
            else if (s == a.add_Friend.search.main) n.add_Friend.Search__Back();
            else if (s == a.add_Friend.submit.main) n.add_Friend.Submit__Back();
            else if (s == a.add_Friend.detail) n.add_Friend.Detail__Back();
            else if (s == a.blacklist.list) mag.account.blacklist.List__Back();
            else if (s == a.blacklist.main) mag.account.blacklist.Main__Back();
            else if (s == a.blacklist.confirm) mag.account.blacklist.Main__Input__Blacklist_Relieve__Confirm__No();
            else if (s == a.blacklist.detail) mag.account.blacklist.Detail__Back();
            else if (s == a.my_Account.detail) n.my_Account.Detail__Back();
            else if (s == a.my_Account.edit_Email.entry) n.my_Account.Edit_Email__Back();
            else if (s == a.my_Account.edit_Email.upload.fail) n.my_Account.Edit_Email__Upload__Fail__Input__Ok();
            else if (s == a.my_Account.edit_Portrait.edit) mag.account.portrait_Edit.Input__Button__Ok();
            else if (s == a.my_Account.edit_Portrait.buy) mag.account.portrait_Edit.Input__Buy__Close();
            else if (s == a.my_Account.edit_Portrait.candy_Not_Enough) mag.account.portrait_Edit.Candy_Not_Enough__Confirm__No();
            else if (s == a.change_Password.old_Password.entry) n.change_Password.Old_Password__Back();
            else if (s == a.change_Password.old_Password.check__Fail) n.change_Password.Old_Password__Check__Fail__Input__Ok();
            else if (s == a.change_Password.new_Password.entry) n.change_Password.New_Password__Back();
            else if (s == a.change_Password.change.success) n.change_Password.Change__Success__Input__Ok();
            else if (s == a.change_Password.change.fail) n.change_Password.Change__Fail__Input__Ok();
            else if (s == r.common.chat) multi.chat.Close();
            else if (s == r.common.menu.player_List) multi.Player_List__Close();
            else if (s == r.common.menu.disconnect.confirm) multi.Disconnect__Confirm__No();
            else if (s == r.common.menu.guest_Profile) multi.guest_Profile.Back();
            else if (s == r.common.menu.kick_Confirm) multi.guest_Profile.Kick_Confirm__Input__No();
            else if (s == r.common.menu.guest_Detail) multi.guest_Detail.Back();
            else if (s == r.common.menu.give_Candy.set_Value) multi.give_Candy.Back();
            else if (s == r.common.menu.give_Candy.confirm) multi.give_Candy_Confirm.Back();
            else if (s == r.common.menu.give_Candy.message_Confirm) multi.give_Candy_Confirm.Confirm__Input__No();
            else if (s == r.common.menu.room) multi.room.Back();
            else if (s == r.server.menu || s == r.client.menu || s == r.client.disconnect.message) mag.ui.menu.Close(true);
            else if (s == r.server.invite_Verify.list || s == r.server.invite_Verify.world_Data_Transfer || s == r.server.invite_Verify.beside_Data_Transfer) multi.server.Menu(1);
            else if (s == r.server.invite_Verify.confirm) multi.server.Invite_Verify__Input__Confirm__No();
            else if (s == r.server.setting) multi.Setting__Back();
        }
    }
}
