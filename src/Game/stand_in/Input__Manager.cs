using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for touch input and screen dispatch. Each frame the six virtual keys, the resolved direction and the
    /// touch records are made anew from the keyboard (arrows or WASD, Space jump, X action) and the fingers, as the
    /// player's input reads them. In active play a touch that begins on the world (no UI button under it) builds or
    /// toggles, a held touch paints; the desktop keys pick the tool, undo and redo, step the zoom and move the view,
    /// until the real input subsystem and HUD exist.
    /// </summary>
    public sealed class Input__Manager : Component
    {
        public Manager mag;
        public bool is_Can_Input;
        // Tiles per second the arrow keys move the view.
        public float pan_Speed = 8f;
        public bool is_World_Touch;
        public bool is_Input;
        public readonly _Key _up = new _Key();
        public readonly _Key _down = new _Key();
        public readonly _Key _left = new _Key();
        public readonly _Key _right = new _Key();
        public readonly _Key jump = new _Key();
        public readonly _Key action = new _Key();
        public readonly Direction direction = new Direction();
        public readonly Directions directions = new Directions();
        public readonly _Touch _touch = new _Touch();
        public int world_Touches;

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

        readonly List<BoxCollider> hits = new List<BoxCollider>();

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
            mag?.ui?.gameplay?.toolbar.Choose(0);
            mag?.ui?.gameplay?.Tool__Refresh();
        }

        public void _Update()
        {
            if (!is_Can_Input) return;
            Update__Refresh();
            Touch_Start();
            if (mag?.main != null && mag.main.Term__State(_State.gameplay.active))
            {
                Keyboard__Hold();
                Touch__Records();
                Keys();
                Touches();
                Keyboard__Release();
            }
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
        }

        static void Key__Refresh(_Key Key)
        {
            Key.prev = Key.keep;
            Key.start = false;
            Key.keep = false;
            Key.end = false;
        }

        /// <summary>Frame start: the touch records are cleared.</summary>
        public void Touch_Start()
        {
            _touch.number = 0;
            _touch.touch_UI = false;
            for (int i = 0; i < _touch._default.Length; i++)
            {
                _touch._default[i].start = false;
                _touch._default[i].keep = false;
            }
        }

        // Each finger's place as an offset from the middle of the view, new ones started, any on a button marking the frame's touch as the UI's.
        void Touch__Records()
        {
            int count = Input.touchCount;
            if (count == 0 || _touch._default.Length == 0) return;
            _touch.number = count < _touch.number_Limit ? count : _touch.number_Limit;
            for (int i = 0; i < _touch.number; i++)
            {
                var t = Input.GetTouch(i);
                var record = _touch._default[i];
                record.position = Input_Position(t.position);
                _touch.ui[i].position = record.position;
                if (t.phase == TouchPhase.Began)
                {
                    record.start = true;
                    record.keep = true;
                    HitTest.All(mag.camera.cameras[mag.camera._id.ui], t.position, hits, "UI");
                    if (hits.Count > 0) _touch.touch_UI = true;
                }
                else if (t.phase == TouchPhase.Moved || t.phase == TouchPhase.Stationary) record.keep = true;
            }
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
        }

        // ---- the desktop keyboard: the same six keys ----

        void Keyboard__Hold()
        {
            Key__Hold(_left, Key.Left, Key.A);
            Key__Hold(_right, Key.Right, Key.D);
            Key__Hold(_up, Key.Up, Key.W);
            Key__Hold(_down, Key.Down, Key.S);
            Key__Hold(jump, Key.Space, Key.Space);
            Key__Hold(action, Key.X, Key.X);
        }

        void Keyboard__Release()
        {
            Key__Release(_left, Key.Left, Key.A);
            Key__Release(_right, Key.Right, Key.D);
            Key__Release(_up, Key.Up, Key.W);
            Key__Release(_down, Key.Down, Key.S);
            Key__Release(jump, Key.Space, Key.Space);
            Key__Release(action, Key.X, Key.X);
        }

        static bool Key__Was(Key K) => Input.GetKeyUp(K) || (Input.GetKey(K) && !Input.GetKeyDown(K));

        void Key__Hold(_Key K, Key A, Key B)
        {
            if (!Input.GetKey(A) && !Input.GetKey(B)) return;
            is_Input = true;
            K.keep = true;
            if (!Key__Was(A) && !Key__Was(B)) K.start = true;
        }

        static void Key__Release(_Key K, Key A, Key B)
        {
            if (Input.GetKey(A) || Input.GetKey(B)) return;
            if ((Key__Was(A) || Key__Was(B)) && !K.keep) K.end = true;
        }

        void Keys()
        {
            var gp = mag.ui?.gameplay;
            var bar = gp?.toolbar;
            if (bar != null)
            {
                for (int k = 1; k <= 9; k++)
                    if (Input.GetKeyDown(Key.Digit0 + k))
                    {
                        bar.Choose(k - 1);
                        Tool__Picked();
                    }
                if (Input.GetKeyDown(Key.Digit0) || Input.GetKeyDown(Key.E))
                {
                    bar.Choose__Eraser();
                    Tool__Picked();
                }
                // Letter keys turn the palette's page: N nature, H the house (again for its second page), J Japanese.
                if (Input.GetKeyDown(Key.N)) { bar.house_Page = -1; bar.Turn_Page(UI__Gameplay__Toolbar.Palette()); Tool__Picked(); }
                if (Input.GetKeyDown(Key.H)) { bar.house_Page = (bar.house_Page + 1) % 2; bar.Turn_Page(UI__Gameplay__Toolbar.House_Page(bar.house_Page)); Tool__Picked(); }
                if (Input.GetKeyDown(Key.J)) { bar.house_Page = -1; bar.Turn_Page(UI__Gameplay__Toolbar.Japanese_Page()); Tool__Picked(); }
            }
            var record = mag.tile?.record;
            if (record != null)
            {
                if (Input.GetKeyDown(Key.U)) record.Backward();
                else if (Input.GetKeyDown(Key.R)) record.Forward();
                else if (Input.GetKey(Key.U) && record._control.type == record._control.types.backward) record.Continue_Run();
                else if (Input.GetKey(Key.R) && record._control.type == record._control.types.forward) record.Continue_Run();
                else record.Continue_End();
            }
            var cam = mag.camera;
            if (cam != null && Input.GetKeyDown(Key.Z) && !cam.zoom.is_Active) cam.Zoom__Input();
            Pan();
        }

        // Picking a tool is a UI touch: the drag ends.
        void Tool__Picked()
        {
            Paint_Reset();
            is_World_Touch = false;
            mag.ui.gameplay.Tool__Refresh();
        }

        void Pan()
        {
            var phy = mag.player?.phy;
            var t = mag.tile;
            if (phy == null || t?.tiles == null) return;
            float dx = (Input.GetKey(Key.Right) ? 1f : 0f) - (Input.GetKey(Key.Left) ? 1f : 0f);
            float dy = (Input.GetKey(Key.Up) ? 1f : 0f) - (Input.GetKey(Key.Down) ? 1f : 0f);
            if (dx == 0f && dy == 0f) return;
            float step = pan_Speed * _Tile.pixel_Size * Time.deltaTime;
            float ww = t.world_Size.width * _Tile.pixel_Size, wh = t.world_Size.height * _Tile.pixel_Size;
            float x = (phy.position.world.x + dx * step) % ww;
            if (x < 0f) x += ww;
            float y = System.Math.Clamp(phy.position.world.y + dy * step, 0f, wh - 1f);
            phy.position.world = new Vector2(x, y);
        }

        void Touches()
        {
            if (Input.touchCount == 0) return;
            var touch = Input.GetTouch(0);
            if (touch.phase == TouchPhase.Began) Began(touch.position);
            else if ((touch.phase == TouchPhase.Moved || touch.phase == TouchPhase.Stationary) && is_World_Touch && Term_Can_Build())
            {
                var p = Input_Position(touch.position);
                mag.tile.paint._Update(mag.converter.Position__Input__To__World(p), p);
            }
            else if (touch.phase == TouchPhase.Ended || touch.phase == TouchPhase.Canceled) is_World_Touch = false;
        }

        void Began(Vector2 Screen_Point)
        {
            var cams = mag.camera.cameras;
            HitTest.All(cams[mag.camera._id.ui], Screen_Point, hits, "UI");
            is_World_Touch = hits.Count == 0;
            if (!is_World_Touch)
            {
                Paint_Reset();
                return;
            }
            if (!Term_Can_Build()) return;
            world_Touches++;
            Paint_Reset();
            var input = Input_Position(Screen_Point);
            var world = mag.converter.Position__Input__To__World(input);
            var bar = mag.ui.gameplay.toolbar;
            var cell = mag.converter.Position__Input__To__Tile_World(input);
            if (bar.slot.id.select != bar.slot.id.eraser && Term_Toggle(cell))
            {
                mag.tile.toggle.Trigger_Origin(cell, mag.tile.toggle.type.editor, false);
                is_World_Touch = false;
                return;
            }
            mag.tile.change.Input(world, input);
        }

        bool Term_Can_Build() => mag.tile?.tiles != null && !mag.camera.zoom.is_Active;

        void Paint_Reset()
        {
            var paint = mag.tile?.paint;
            if (paint == null) return;
            paint.state = paint._states._null;
            paint.id_Replace = _Tile.id.empty;
        }

        // A tap on a tile that switches (a switch, a lamp, a trigger) flips it instead of building over it.
        bool Term_Toggle(Vector2 Cell)
        {
            var t = mag.tile;
            if (!t.Inside__World(Cell.x, Cell.y)) return false;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = t.Origin_Id(Cell.x, Cell.y, d);
                if (id != _Tile.id.empty && Tile__Manager.Term__Id(id) && _Tile.tiles[id].toggle.editor) return true;
            }
            return false;
        }

        // A touch as the conversions take it: its offset from the middle of the screen, in world pixels.
        Vector3 Input_Position(Vector2 Screen_Point)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var p = (Screen_Point - new Vector2(Screen.width / 2f, Screen.height / 2f)) / cam.PixelsPerUnit;
            return new Vector3(p.x, p.y, 0f);
        }
    }
}
