/*
 * Runs the tile editor as a chain of steps that share _select, _action, _position and _progress.
 * _Start builds the panel, touches with the select tool set the range, and a tool button fills the
 * progress lists from that range. For move and copy, dragging and releasing the second rectangle
 * picks the destination and tests it, while cut is ready at once. Input__Ok merges the removal
 * lists, and Progress__Start removes, then adds, then restarts the same tool on the new place.
 * Init must run first, because it numbers the ids that are compared and used as array indexes.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// Tile edit: the player marks a rectangle of cells (an animated dashed outline), then moves, copies or cuts every
    /// tile in it. A moved or copied area is a second rectangle dragged by the finger; it snaps to the grid on release
    /// and turns green when the place is free, red when tiles there will be replaced. OK applies the edit in one
    /// frame, one undo step per tile. Single play only: nothing is sent to a room.
    /// </summary>
    public sealed class UI__Gameplay__Tile_Edit : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public UI__Gameplay__Tile_Edit__Prefab cls;

        /// <summary>
        /// The input handlers do nothing unless this equals __state.stay.
        /// </summary>
        public int state;
        public readonly State_ __state = new State_();
        public int button_Select;
        public readonly Button_ _button = new Button_();
        public readonly Select_ _select = new Select_();
        public readonly Action_ _action = new Action_();
        public readonly Line_ _line = new Line_();
        public readonly Position_ _position = new Position_();
        public readonly _Progress _progress = new _Progress();

        public sealed class State_ { public int stay, progress; }

        public sealed class Button_
        {
            public readonly Id _id = new Id();
            public readonly float sprite_Alpha = 0.25f;
            public sealed class Id { public int none, select, move, copy, cut; }
        }

        /// <summary>Columns x … x + width − 1 (wrapping at the world width), rows y − height + 1 … y.</summary>
        public struct Range { public int x, y, width, height; }

        /// <summary>
        /// is_Setting holds while the finger is drawing the rectangle and is_Active once it is
        /// released. With both false there is no selection and the outline is hidden.
        /// </summary>
        public sealed class Select_ { public bool is_Active, is_Setting; public Range range; }

        public sealed class Action_
        {
            /// <summary>
            /// is_Active means there is an edit that OK can apply; is_Setting means the second
            /// rectangle is being dragged.
            /// </summary>
            public bool is_Active, is_Setting;
            public int state;
            public readonly State_ _state = new State_();
            public readonly Sprite_Name _sprite_Name = new Sprite_Name();
            public readonly Color_Alpha color_Alpha = new Color_Alpha();
            /// <summary>
            /// origin: the rectangle still lies on the selection and is drawn without outline or
            /// fill. can: shown green. cant: shown red, though OK still accepts it and replaces the
            /// tiles in the way.
            /// </summary>
            public sealed class State_ { public int origin, can, cant; }
            public sealed class Sprite_Name { public readonly string move = "UI_Gameplay_Edit_Move", copy = "UI_Gameplay_Edit_Copy", cut = "UI_Gameplay_Edit_Cut"; }
            public sealed class Color_Alpha { public readonly float can = 0.25f, cant = 0.5f; }
        }

        public sealed class Line_
        {
            public readonly Id id = new Id();
            public readonly Dash_Line dash_Line = new Dash_Line();
            public sealed class Id { public int top, bottom, left, right; }
            public sealed class Dash_Line
            {
                public int step = 1;
                public readonly int step_Min = 1, step_Max = 4;
                public float timer;
                public readonly float time = 0.2f;
                public readonly string sprite_Name = "UI_Gameplay_Edit_Dash_Line";
            }
        }

        public sealed class Position_
        {
            public Vector2 tile_World, tile_Display;
            public readonly Select select = new Select();
            public readonly Action action = new Action();
            public sealed class Select { public Vector2 origin, now, world, display; }
            /// <summary>
            /// tile_World is the top-left cell of the destination and display the centre of the
            /// rectangle drawn for it. offset is the finger's travel in display units, added to
            /// display while dragging and zero otherwise.
            /// </summary>
            public sealed class Action { public Vector2 tile_World, tile_Display, world, display, origin, now, offset; }
        }

        public sealed class _Progress
        {
            /// <summary>
            /// remove lists what will be taken away; remove_Temp holds the tiles in the way at the
            /// current destination until OK merges them in. copy_Temp serves just to tell whether a
            /// copy has any source tiles, since a copy leaves them standing.
            /// </summary>
            public readonly List<Tile> remove = new List<Tile>(), remove_Temp = new List<Tile>(), copy_Temp = new List<Tile>();
            public readonly List<Add> add = new List<Add>();
            public readonly List<Vector2> effect = new List<Vector2>();
            public struct Tile { public int x, y, depth; }
            /// <summary>
            /// Carries the tile's id and text by itself, so the source cell may be emptied before
            /// the tile is placed.
            /// </summary>
            public struct Add { public int x, y, depth, id; public string _string; }
        }

        bool is_Ordered;

        // The panel's buttons as the touch routers match them; none while the panel is closed.
        public SceneObject button_Quit_Root => cls?.button_Quit_Root;
        public SceneObject button_Return_Root => cls?.button_Return_Root;
        public SceneObject button_Ok_Obj => cls?.button_Ok_Obj;
        public SceneObject[] button_Objs => cls?.button_Objs;

        // ---- set-up, open, close ----

        public void Init()
        {
            Init__Order();
            Disable();
        }

        /// <summary>
        /// Numbers the id classes once, however often Init is called. The button ids index
        /// button_Sprites and button_Objs, and the line ids index the outline arrays, so the field
        /// order in those classes must match the prefab's arrays.
        /// </summary>
        void Init__Order()
        {
            if (is_Ordered) return;
            is_Ordered = true;
            int c = -1;
            Orders(ref c, __state);
            // Starts one lower than the other groups because none comes first and has no entry in
            // the button arrays. Refresh__Button tests for none before it uses the id as an index.
            c = -2;
            Orders(ref c, _button._id);
            c = -1;
            Orders(ref c, _action._state);
            c = -1;
            Orders(ref c, _line.id);
        }

        public bool Term__Start() => mag.passage.Term_Single_Mode() && !mag.ui.gameplay.Term__Instrument();

        /// <summary>
        /// Divisor that turns world and input pixels into the panel's display units. A size of zero
        /// or less gives 1, which keeps the divisions below valid.
        /// </summary>
        float S => mag.camera.orthographic_Size > 0f ? mag.camera.orthographic_Size : 1f;
        bool Zoom_Max => mag.camera.zoom.state == mag.camera.zoom.state_Max;
        UI__Gameplay gp => mag.ui.gameplay;

        /// <summary>
        /// Opens the editor: changes the game state, hides the normal HUD, makes the panel and
        /// starts with an empty selection. It does nothing if Term__Start refuses.
        /// </summary>
        public void _Start()
        {
            if (!Term__Start()) return;
            mag.main.State__Set(_State.gameplay.tile_Edit);
            gp.window.Disable();
            if (gp.main_Root != null) False(gp.main_Root);
            if (Zoom_Max && gp.second_Root != null) False(gp.second_Root);
            // Disable clears obj and cls together, so a panel made again after closing gets its
            // component looked up and set up anew.
            if (Term__ObjInstantiate(ref obj, prefab, gp.root, "Tile_Edit") || cls == null)
            {
                // Made after the scene, the panel takes the UI camera's layer itself.
                obj.SetLayerRecursively(_Sprite.layer.ui);
                cls = obj.GetComponent<UI__Gameplay__Tile_Edit__Prefab>();
                cls.Init();
            }
            Setup();
            mag.sound.Tap();
        }

        void Setup()
        {
            mag.grid?.Enable();
            state = __state.stay;
            Return();
            mag.graphic?.Refresh_Now();
        }

        /// <summary>
        /// Reverses _Start: the game state returns to active, the panel is destroyed and the HUD
        /// roots come back. An edit that was not confirmed is dropped; its leftover lists are
        /// cleared by Return at the next opening.
        /// </summary>
        public void Input__Quit()
        {
            if (state != __state.stay) return;
            mag.main.State__Set(_State.gameplay.active);
            Disable();
            if (gp.main_Root != null) True(gp.main_Root);
            if (Zoom_Max && gp.second_Root != null) True(gp.second_Root);
            mag.graphic?.Refresh_Now();
            mag.sound.Tap();
        }

        /// <summary>
        /// Clears cls along with the object. The drawing methods test cls for null, and the button
        /// properties give null, so later calls find no panel to touch.
        /// </summary>
        public void Disable()
        {
            if (obj != null)
            {
                SceneObject.Destroy(obj);
                obj = null;
            }
            cls = null;
            if (mag.grid?.root != null) False(mag.grid.root);
        }

        /// <summary>
        /// Drops the selection and whatever was collected, and goes back to the select tool.
        /// _action.state is left as it is, because Tool__Reset sets it when a tool starts.
        /// </summary>
        public void Return()
        {
            Progress__List__Clear();
            _select.is_Active = _select.is_Setting = false;
            _action.is_Active = _action.is_Setting = false;
            button_Select = _button._id.select;
            Refresh();
        }

        public void Return__Input()
        {
            if (state != __state.stay || !_select.is_Active) return;
            Return();
            mag.sound.Tap();
        }

        // ---- tool buttons ----

        public void Select__Input()
        {
            if (state != __state.stay) return;
            // A second press puts the tool down. The selection stays, and lists collected by an
            // earlier tool remain until the next tool start clears them; meanwhile Term__Button_Ok
            // refuses because no edit tool is chosen.
            button_Select = button_Select == _button._id.select ? _button._id.none : _button._id.select;
            Refresh();
            mag.sound.Tap();
        }

        /// <summary>
        /// Common path of move, copy and cut, open once a selection is finished. Pressing the
        /// chosen tool again puts it down; otherwise Start selects it and collects the tiles
        /// afresh, with the destination back on the selection.
        /// </summary>
        void Tool__Input(int Id, System.Action Start)
        {
            if (state != __state.stay || !_select.is_Active) return;
            if (button_Select == Id) button_Select = _button._id.none;
            else Start();
            Refresh();
            mag.sound.Tap();
        }

        public void Move__Input() => Tool__Input(_button._id.move, Move_Start);
        public void Copy__Input() => Tool__Input(_button._id.copy, Copy_Start);
        public void Cut__Input() => Tool__Input(_button._id.cut, Cut_Start);

        public void Input__Ok()
        {
            if (state != __state.stay || !Term__Button_Ok()) return;
            // Must come before Progress__Start, which reads remove and not remove_Temp; without it
            // the tiles in the way would stay listed but not be removed.
            Remove_Temp__Add_To_Remove();
            Progress__Start();
            mag.sound.Tap();
        }

        /// <summary>
        /// Move and copy need a finished drag to another place, and a red destination counts as
        /// well as a green one. Cut needs no drag, because Cut_Start sets is_Active when it found
        /// tiles.
        /// </summary>
        public bool Term__Button_Ok()
        {
            if (!_action.is_Active) return false;
            var id = _button._id;
            if (button_Select == id.move || button_Select == id.copy) return _action.state != _action._state.origin;
            return button_Select == id.cut;
        }

        /// <summary>
        /// True while the rectangle is being drawn as well as after, so the outline follows the
        /// finger and keeps its animation running.
        /// </summary>
        public bool Term__Select__Refresh() => _select.is_Active || _select.is_Setting;

        // ---- drawing ----

        public void Refresh()
        {
            Refresh__Button();
            Select__Refresh();
            Refresh__Action();
        }

        /// <summary>
        /// Return, move, copy and cut are faint until a selection is finished, which matches the
        /// handlers that refuse them. OK follows Term__Button_Ok in the same way.
        /// </summary>
        void Refresh__Button()
        {
            if (cls == null) return;
            var id = _button._id;
            float a = _select.is_Active ? 1f : _button.sprite_Alpha;
            if (cls.button_Quit_Sprite != null) Sprite_Alpha(cls.button_Quit_Sprite, 1f);
            if (cls.button_Return_Sprite != null) Sprite_Alpha(cls.button_Return_Sprite, a);
            Sprite_Alpha(cls.button_Sprites[id.select], 1f);
            Sprite_Alpha(cls.button_Sprites[id.move], a);
            Sprite_Alpha(cls.button_Sprites[id.copy], a);
            Sprite_Alpha(cls.button_Sprites[id.cut], a);
            if (button_Select == id.none) False(cls.cursor_Obj);
            else
            {
                True(cls.cursor_Obj);
                // Safe as an index because none was handled above.
                var b = cls.button_Objs[button_Select].transform.localPosition;
                PosSet(cls.cursor_Obj, b.x, b.y);
            }
            Sprite_Alpha(cls.button_Ok_Sprite, Term__Button_Ok() ? 1f : _button.sprite_Alpha);
        }

        /// <summary>
        /// Centre in world pixels of a range whose top-left cell is X, Y, at 16 pixels a cell. For
        /// cell 10, 5 with width 3 and height 2, x is 160 + 24 = 184 and y is 96 - 16 = 80. The row
        /// gets + 1 because the range hangs down from the top edge of its top row.
        /// </summary>
        Vector2 Centre(int X, int Y, Range R) => new Vector2(16f * X + 8f * R.width, 16f * (Y + 1) - 8f * R.height);

        void Select__Refresh()
        {
            if (cls == null) return;
            if (!Term__Select__Refresh()) { False(cls.select_Obj); return; }
            True(cls.select_Obj);
            var r = _select.range;
            _position.select.world = Centre(r.x, r.y, r);
            mag.converter.Position__World__To__Display(out _position.select.display, _position.select.world);
            PosSet(cls.select_Obj, _position.select.display);
            Line__Set(cls.dash_Line_Objs, cls.dash_Line_Sprites, r);
        }

        /// <summary>
        /// Puts four sides around the parent's centre and sizes them. The left and right sides also
        /// take their length through the sprite's width, so they get h. With s = 2 a range 3 cells
        /// wide is 48 / 2 = 24 units across, and its sides sit at -12 and 12. Lengths are cut to
        /// whole numbers.
        /// </summary>
        void Line__Set(SceneObject[] Objs, Sprite[] Sides, Range R)
        {
            float s = S, w = R.width * 16f, h = R.height * 16f;
            var id = _line.id;
            PosSet(Objs[id.top], 0f, h / 2f / s);
            PosSet(Objs[id.bottom], 0f, -h / 2f / s);
            PosSet(Objs[id.left], -w / 2f / s, 0f);
            PosSet(Objs[id.right], w / 2f / s, 0f);
            Sprite_Width(Sides[id.top], (int)(w / s));
            Sprite_Width(Sides[id.bottom], (int)(w / s));
            Sprite_Width(Sides[id.left], (int)(h / s));
            Sprite_Width(Sides[id.right], (int)(h / s));
        }

        /// <summary>
        /// Draws the second rectangle at the destination, with the selection's size and the tool's
        /// icon. It also renews _position.action.display, which Action__Ended__Lock__Tile relies on
        /// when the finger lifts.
        /// </summary>
        void Refresh__Action()
        {
            if (cls == null) return;
            var id = _button._id;
            if (button_Select != id.move && button_Select != id.copy && button_Select != id.cut) { False(cls.action_Obj); return; }
            True(cls.action_Obj);
            var n = _action._sprite_Name;
            Sprite_Refresh(cls.action_Icon_Sprite, button_Select == id.move ? n.move : button_Select == id.copy ? n.copy : n.cut, 0);
            var r = _select.range;
            var a = _position.action;
            a.world = Centre((int)a.tile_World.x, (int)a.tile_World.y, r);
            mag.converter.Position__World__To__Display(out a.display, a.world);
            // During a drag display stays at the last settled cell and offset carries the finger's
            // travel; after the release offset is zero and the rectangle lies on the grid.
            PosSet(cls.action_Obj, a.display + a.offset);
            float s = S;
            if (button_Select == id.cut)
            {
                Sprites_Alpha(cls.action_Line_Sprites, 0f, 0, 0);
                // Cut has no destination of its own: Tool__Reset put tile_World on the selection,
                // so the green fill covers the tiles that will go.
                Fill(r, s, _Palette._green.light, _action.color_Alpha.can);
                return;
            }
            if (_action.state == _action._state.origin)
            {
                // Not dragged yet, so the icon is left to show over the selection, without a
                // colour that would suggest a tested place.
                Sprites_Alpha(cls.action_Line_Sprites, 0f, 0, 0);
                Sprite_Alpha(cls.action_Color_Sprite, 0f);
                return;
            }
            Line__Set(cls.action_Line_Objs, cls.action_Line_Sprites, r);
            bool can = _action.state == _action._state.can;
            var c = can ? _palette_Green : _palette_Red;
            for (int i = 0; i < cls.action_Line_Sprites.Length; i++) Sprite_Color(cls.action_Line_Sprites[i], c, 1f);
            Fill(r, s, c, can ? _action.color_Alpha.can : _action.color_Alpha.cant);
        }

        static Color _palette_Green => _Palette._green.light;
        static Color _palette_Red => _Palette.red;

        void Fill(Range R, float S_, Color C, float Alpha)
        {
            Sprite_Size(cls.action_Color_Sprite, (int)(R.width * 16f / S_), (int)(R.height * 16f / S_));
            Sprite_Color(cls.action_Color_Sprite, C, Alpha);
        }

        // ---- per frame ----

        public void _Update()
        {
            if (!Term__Select__Refresh() || cls == null) return;
            var d = _line.dash_Line;
            if (Term_Timer_Step_Loop(ref d.step, d.step_Min, d.step_Max, ref d.timer, d.time, true)) Dash_Line__Refresh();
        }

        void Dash_Line__Reset()
        {
            _line.dash_Line.step = 1;
            _line.dash_Line.timer = 0f;
        }

        /// <summary>
        /// The empty first entry lets the step, which runs from 1 to 4, be used directly as the
        /// index.
        /// </summary>
        static readonly string[] dash_Names = { "", "UI_Gameplay_Edit_Dash_Line_1", "UI_Gameplay_Edit_Dash_Line_2", "UI_Gameplay_Edit_Dash_Line_3", "UI_Gameplay_Edit_Dash_Line_4" };

        void Dash_Line__Refresh()
        {
            if (cls == null) return;
            int s = _line.dash_Line.step;
            for (int i = 0; i < cls.dash_Line_Sprites.Length; i++) Sprite_Refresh(cls.dash_Line_Sprites[i], dash_Names[s], 0);
        }

        // ---- touches on the world ----

        public void Input__Began(Vector3 Position_Input, Vector2 Position_World)
        {
            if (state != __state.stay) return;
            var id = _button._id;
            if (button_Select == id.select) Select__Input__Began(Position_Input);
            else if (button_Select == id.move || button_Select == id.copy) Action__Input__Began(Position_Input);
        }

        public void Input__Stationary(Vector3 Position_Input, Vector2 Position_World)
        {
            if (state != __state.stay) return;
            var id = _button._id;
            if (button_Select == id.select) Select__Input__Stationary(Position_Input);
            else if (button_Select == id.move || button_Select == id.copy) Action__Input__Stationary(Position_Input);
        }

        public void Input__Ended(Vector3 Position_Input, Vector2 Position_World)
        {
            if (state != __state.stay) return;
            var id = _button._id;
            if (button_Select == id.select) Select__Input__Ended();
            else if (button_Select == id.move || button_Select == id.copy) Action__Input__Ended();
        }

        /// <summary>
        /// Turns a touch into a cell with the column wrapped into the world. The result is false
        /// when the row lies outside the world, and callers then leave the range as it was.
        /// </summary>
        bool Cell(Vector3 Position_Input, out Vector2 Cell_)
        {
            mag.converter.Position__Input__To__Tile_World__Tile_Display(out _position.tile_World, out _position.tile_Display, Position_Input);
            Cell_ = new Vector2(mag.tile.X__Loop((int)_position.tile_World.x), (int)_position.tile_World.y);
            return mag.tile.Inside__World__Y(Cell_.y);
        }

        /// <summary>
        /// Starts a new selection of a single cell. is_Active goes off, so the edit tools and
        /// Return refuse until the finger lifts.
        /// </summary>
        public void Select__Input__Began(Vector3 Position_Input)
        {
            if (!Cell(Position_Input, out var c)) return;
            _position.select.origin = c;
            _select.range = new Range { x = (int)c.x, y = (int)c.y, width = 1, height = 1 };
            _select.is_Active = false;
            _select.is_Setting = true;
            Select__Refresh();
            Dash_Line__Reset();
            Dash_Line__Refresh();
        }

        public void Select__Input__Stationary(Vector3 Position_Input)
        {
            if (!_select.is_Setting || !Cell(Position_Input, out var c)) return;
            _position.select.now = c;
            if (c == _position.select.origin) return;
            _select.range = Span(_position.select.origin, c, mag.tile.world_Size.width, mag.tile.display_Size.width);
            Select__Refresh();
        }

        /// <summary>The rectangle from one cell to another, both included; a short way across the seam is taken as one.</summary>
        public static Range Span(Vector2 Origin, Vector2 Now, int World_Width, int View_Width)
        {
            int o = (int)Origin.x, n = (int)Now.x, p = (int)Origin.y, q = (int)Now.y;
            var r = new Range();
            if (o == n) { r.x = o; r.width = 1; }
            else if (n < View_Width && o > World_Width - View_Width) { r.x = o; r.width = World_Width - o + n + 1; }
            else if (o < View_Width && n > World_Width - View_Width) { r.x = n; r.width = World_Width - n + o + 1; }
            else { r.x = o < n ? o : n; r.width = System.Math.Abs(n - o) + 1; }
            if (p == q) { r.y = p; r.height = 1; }
            else { r.y = p > q ? p : q; r.height = System.Math.Abs(p - q) + 1; }
            return r;
        }

        /// <summary>
        /// Turns the drawn rectangle into a usable selection. The outline is already up to date, so
        /// just the buttons are redrawn.
        /// </summary>
        public void Select__Input__Ended()
        {
            if (!_select.is_Setting) return;
            _select.is_Active = true;
            _select.is_Setting = false;
            Refresh__Button();
        }

        /// <summary>
        /// Tells whether the touch is on the second rectangle, edges included. The touch is divided
        /// by S to bring it into the units of action_Obj's position, and half a cell, 8 pixels,
        /// times the cell count gives the half sizes.
        /// </summary>
        bool Term__Input__Action__Range(Vector3 Position_Input)
        {
            if (cls == null) return false;
            var p = new Vector2(Position_Input.x, Position_Input.y) / S;
            var c = (Vector2)cls.action_Obj.transform.localPosition;
            var r = _select.range;
            float hw = r.width * 8f / S, hh = r.height * 8f / S;
            return c.x - hw <= p.x && p.x <= c.x + hw && c.y - hh <= p.y && p.y <= c.y + hh;
        }

        void Action__Input__Began(Vector3 Position_Input)
        {
            if (!Term__Input__Action__Range(Position_Input)) return;
            // Takes OK away during the drag, because the lists still describe the previous
            // destination.
            _action.is_Active = false;
            _action.is_Setting = true;
            // Leaving origin makes the outline and fill visible while dragging. A rectangle that
            // was red stays red until the release tests the new place.
            if (_action.state == _action._state.origin) _action.state = _action._state.can;
            var a = _position.action;
            a.origin = a.now = new Vector2(Position_Input.x, Position_Input.y);
            a.offset = Vector2.zero;
            Refresh__Action();
        }

        void Action__Input__Stationary(Vector3 Position_Input)
        {
            if (!_action.is_Setting) return;
            var a = _position.action;
            a.now = new Vector2(Position_Input.x, Position_Input.y);
            // Measured from the first touch and not added up per frame, so rounding does not build
            // up. A drag of 40 pixels at S = 2 moves the rectangle by 20 units.
            a.offset = (a.now - a.origin) / S;
            Refresh__Action();
        }

        /// <summary>
        /// Settles the rectangle on the grid and decides what OK may do. The snap comes first,
        /// since the comparison and the destination test both read the new tile_World.
        /// </summary>
        void Action__Input__Ended()
        {
            if (!_action.is_Setting) return;
            _action.is_Setting = false;
            Action__Ended__Lock__Tile();
            var r = _select.range;
            var t = _position.action.tile_World;
            bool move = button_Select == _button._id.move;
            // Dropped back on the selection itself, so there is nothing to apply and OK stays off.
            if ((int)t.x == r.x && (int)t.y == r.y)
            {
                _action.is_Active = false;
                _action.state = _action._state.origin;
            }
            else if (move ? _progress.remove.Count > 0 : _progress.copy_Temp.Count > 0)
            {
                _action.is_Active = true;
                // The test also rebuilds remove_Temp and add for this destination, so it has to
                // run here even though its result sets no more than the colour.
                _action.state = (move ? Term__Move() : Term__Copy()) ? _action._state.can : _action._state.cant;
            }
            else
            {
                // The selection holds no tiles: the place is shown green, but OK stays off.
                _action.is_Active = false;
                _action.state = _action._state.can;
            }
            Refresh();
        }

        void Action__Ended__Lock__Tile()
        {
            var a = _position.action;
            var r = _select.range;
            float s = S;
            // From the drawn centre to the top-left corner: half the width to the left and half
            // the height up. offset must still hold the drag at this point and is cleared once the
            // cell is known.
            var corner = a.display + a.offset + new Vector2(-r.width * 8f / s, r.height * 8f / s);
            mag.converter.Position__Display__To__World(out var world, corner);
            Vector2 cell = Snap(world, mag.tile.world_Size.width);
            a.tile_World = Clamp_Row(cell, r.height, mag.tile.world_Size.height);
            a.offset = Vector2.zero;
        }

        /// <summary>A top-left corner in world pixels to the cell whose top-left corner is nearest; the column wraps.</summary>
        public static Vector2 Snap(Vector2 World, int World_Width)
        {
            // Adding half a cell before the floor picks the nearest column, also left of zero: -9
            // gives column -1, which wraps to 99 in a world of 100.
            int x = (int)System.MathF.Floor((World.x + 8f) / 16f);
            // The top edge of row y is at 16 * (y + 1), hence the - 1 below: 95 rounds to edge 6
            // and gives row 5. An exact half goes to the even edge, as MathF.Round does by
            // default.
            int top = (int)System.MathF.Round(World.y / 16f);
            // The remainder of a negative number is negative in C#, so the width is added and the
            // remainder taken again.
            x = ((x % World_Width) + World_Width) % World_Width;
            return new Vector2(x, top - 1);
        }

        /// <summary>The destination's top row held so that the whole rectangle stays inside the world's rows.</summary>
        public static Vector2 Clamp_Row(Vector2 Cell, int Height, int World_Height)
        {
            float y = Cell.y;
            if (y >= World_Height) y = World_Height - 1;
            // The rectangle reaches Height - 1 rows below its top row. With height 4 and a world
            // of 50 rows, 60 becomes 49 and 1 becomes 3, which covers rows 3 to 0.
            if (y < Height - 1) y = Height - 1;
            return new Vector2(Cell.x, y);
        }

        // ---- what each tool collects ----

        int Wd => mag.tile.world_Size.width;

        /// <summary>
        /// Common start of the three tools: empties the lists, selects the tool and lays the
        /// destination on the selection. It must run before Origins, whose result it would
        /// otherwise clear.
        /// </summary>
        void Tool__Reset(int Tool)
        {
            Progress__List__Clear();
            button_Select = Tool;
            _action.is_Active = _action.is_Setting = false;
            _action.state = _action._state.origin;
            _position.action.tile_World = new Vector2(_select.range.x, _select.range.y);
            _position.action.offset = Vector2.zero;
        }

        public void Move_Start()
        {
            Tool__Reset(_button._id.move);
            // A move takes its source tiles away, so they go directly into the removal list.
            Origins(_progress.remove);
        }

        public void Copy_Start()
        {
            Tool__Reset(_button._id.copy);
            Origins(_progress.copy_Temp);
        }

        public void Cut_Start()
        {
            Tool__Reset(_button._id.cut);
            Origins(_progress.remove);
            // Nothing has to be dragged, so OK is open at once if there is something to cut.
            _action.is_Active = _progress.remove.Count > 0;
        }

        // Every non-empty cell of the selection: top row down, each row left to right, depths in order.
        void Origins(List<_Progress.Tile> List)
        {
            List.Clear();
            var r = _select.range;
            var t = mag.tile;
            for (int row = 0; row < r.height; row++)
                for (int c = 0; c < r.width; c++)
                {
                    // The column wraps, so a selection across the seam is read on from column 0;
                    // rows do not wrap and are skipped outside the world.
                    int x = t.X__Loop(r.x + c), y = r.y - row;
                    if (!t.Inside__World__Y(y)) continue;
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (!t.Term__Tile__Empty(x, y, d)) List.Add(new _Progress.Tile { x = x, y = y, depth = d });
                }
        }

        public bool Term__Move() => Term__Destination(true);
        public bool Term__Copy() => Term__Destination(false);

        /// <summary>
        /// Goes through the destination cells, collects the tiles in the way into remove_Temp and
        /// the tiles to place into add, and returns whether the place is free. Both lists are
        /// emptied first, so a new drop replaces the result of the last one.
        /// </summary>
        bool Term__Destination(bool Is_Move)
        {
            _progress.remove_Temp.Clear();
            _progress.add.Clear();
            bool ok = true;
            var r = _select.range;
            var t = mag.tile;
            var dest = _position.action.tile_World;
            for (int row = 0; row < r.height; row++)
                for (int c = 0; c < r.width; c++)
                {
                    int dx = t.X__Loop((int)dest.x + c), dy = (int)dest.y - row;
                    if (Is_Move && !t.Inside__World__Y(dy)) { ok = false; continue; }
                    // A copy, or a move onto cells outside the selection, counts whatever stands
                    // there. Moving columns 10 to 12 one to the right puts 11 and 12 on cells the
                    // move vacates, and just 13 gets the full test.
                    if (!Is_Move || Term__Action__Outside__Select(dx, dy)) Check__Remove_Temp(ref ok, dx, dy, false);
                    // A cell the move vacates is free only of tiles that start inside the selection; a tile reaching
                    // in from outside stays, so it counts as in the way and is replaced.
                    else Check__Remove_Temp(ref ok, dx, dy, true);
                    Action__Progress__List__Add(c, row);
                }
            return ok;
        }

        /// <summary>
        /// Looks through the depths of one destination cell. Ok is set to false here but not back
        /// to true, so the caller's value sums up the whole rectangle.
        /// </summary>
        void Check__Remove_Temp(ref bool Ok, int X, int Y, bool Only_Foreign)
        {
            var t = mag.tile;
            if (!t.Inside__World__Y(Y)) return;
            for (int d = 0; d < _Tile.depth.number; d++)
            {
                var cell = t.tiles[X, Y, d];
                if (!cell.exist) continue;
                int ox = cell.origin.x, oy = cell.origin.y;
                if (Only_Foreign && !Term__Action__Outside__Select(ox, oy)) continue;
                Ok = false;
                // Lists a tile by its origin cell, whichever of its cells was hit. A tile that
                // covers several destination cells is met more than once but entered once.
                if (Term__Remove_Temp__Add(ox, oy, d)) _progress.remove_Temp.Add(new _Progress.Tile { x = ox, y = oy, depth = d });
            }
        }

        bool Term__Remove_Temp__Add(int X, int Y, int D)
        {
            var l = _progress.remove_Temp;
            for (int i = 0; i < l.Count; i++) if (l[i].x == X && l[i].y == Y && l[i].depth == D) return false;
            return true;
        }

        public bool Term__Action__Outside__Select(int X, int Y)
        {
            var r = _select.range;
            // Columns to the right of the selection's left edge, counted across the seam. With a
            // world of 100 and a selection from 98 with width 5, column 1 gives 3 and is inside,
            // while 97 gives 99 and is outside.
            int off = ((X - r.x) % Wd + Wd) % Wd;
            return off >= r.width || Y > r.y || Y < r.y - r.height + 1;
        }

        /// <summary>
        /// Queues the tiles found at one source cell for the matching destination cell, with the
        /// same distance from the top-left corner and the same depth. It reads the world as it is
        /// before the edit.
        /// </summary>
        void Action__Progress__List__Add(int C, int R)
        {
            var t = mag.tile;
            var r = _select.range;
            int sx = t.X__Loop(r.x + C), sy = r.y - R;
            if (!t.Inside__World__Y(sy)) return;
            var dest = _position.action.tile_World;
            for (int d = 0; d < _Tile.depth.number; d++)
            {
                var cell = t.tiles[sx, sy, d];
                if (cell.id == _Tile.id.empty || !Term__Action__Progress__List__Add(cell.id, sx, sy)) continue;
                _progress.add.Add(new _Progress.Add { x = t.X__Loop((int)dest.x + C), y = (int)dest.y - R, depth = d, id = cell.id, _string = cell._string });
            }
        }

        bool Term__Action__Progress__List__Add(int Id, int X, int Y)
        {
            // Checked before the id is used as an index into _Tile.tiles.
            if (!Tile__Manager.Term__Id(Id)) return false;
            var size = _Tile.tiles[Id].size;
            var r = _select.range;
            int off = ((X - r.x) % Wd + Wd) % Wd;
            // A tile reaches right and down from its cell and must fit in the selection to be
            // carried over. In a selection 3 wide, a tile 2 wide at offset 1 fits, and at offset 2
            // it ends at 4 and is left out.
            if (size.width > 1 && off + size.width > r.width) return false;
            // For rows 10 to 8, a tile 2 high fits at row 9, as 7 < 7 is false, but not at row 8,
            // as 6 < 7 is true.
            if (size.height > 1 && Y - size.height < r.y - r.height) return false;
            return true;
        }

        // ---- applying ----

        public void Remove_Temp__Add_To_Remove()
        {
            var rem = _progress.remove;
            var temp = _progress.remove_Temp;
            for (int i = 0; i < temp.Count; i++)
            {
                bool found = false;
                for (int j = 0; j < rem.Count && !found; j++) found = rem[j].x == temp[i].x && rem[j].y == temp[i].y && rem[j].depth == temp[i].depth;
                if (!found) rem.Add(temp[i]);
            }
            temp.Clear();
        }

        /// <summary>
        /// Applies the edit in a single call. Removals come before additions, because the
        /// destination may overlap the source or hold tiles that are to be replaced.
        /// </summary>
        public void Progress__Start()
        {
            var p = _progress;
            if (p.remove.Count == 0 && p.add.Count == 0) { Progress__End(); return; }
            var t = mag.tile;
            var rec = t.record;
            for (int i = 0; i < p.remove.Count; i++)
            {
                var e = p.remove[i];
                var cell = t.tiles[e.x, e.y, e.depth];
                // An earlier removal may already have emptied this cell; skipping it avoids
                // recording an undo step for nothing.
                if (cell.id == _Tile.id.empty) continue;
                var pos = new Vector2(e.x, e.y);
                // Recorded before the change, while the cell's id and text are still at hand.
                rec.Set(rec._states.remove, pos, cell.id, cell._string);
                t.change.Remove(pos, e.depth);
                Progress__Effect__Add(e.x, e.y);
            }
            for (int i = 0; i < p.add.Count; i++)
            {
                var e = p.add[i];
                var pos = new Vector2(e.x, e.y);
                rec.Set(rec._states.add, pos, e.id, e._string);
                t.change.Add(pos, e.id, e._string);
                Progress__Effect__Add(e.x, e.y);
            }
            // Effects are set after the edit, at the cell's middle: column 10 gives 168. One sound
            // then stands for the whole edit, and adding takes precedence over removing.
            for (int i = 0; i < p.effect.Count; i++)
                mag.effect?._Set(mag.effect != null ? Effect__Manager._id.tile.add : 0, new Vector2(16f * p.effect[i].x + 8f, 16f * p.effect[i].y + 8f), 0);
            if (p.add.Count > 0) mag.sound.Tile__Add();
            else mag.sound.Tile__Remove();
            Progress__End();
        }

        void Progress__Effect__Add(int X, int Y)
        {
            var c = new Vector2(X, Y);
            // Cells out of view get no effect, and the Contains test below keeps a cell that was
            // both emptied and filled from getting two.
            if (!mag.camera.Term__Display(new Vector2(16f * X, 16f * Y), display_Offset_Standard)) return;
            if (!_progress.effect.Contains(c)) _progress.effect.Add(c);
        }

        void Progress__End()
        {
            Progress__List__Clear();
            state = __state.stay;
            _action.is_Active = _action.is_Setting = false;
            var t = _position.action.tile_World;
            _position.select.origin = t;
            // The selection follows the tiles to their new place with its size unchanged, so the
            // player can go on from there. After a cut tile_World is still the selection's own
            // corner, so it stays put.
            _select.range = new Range { x = (int)t.x, y = (int)t.y, width = _select.range.width, height = _select.range.height };
            _action.state = _action._state.origin;
            Refresh();
            var id = _button._id;
            // Starts the same tool again, after the range has moved, because the start collects
            // tiles from that range in the changed world. When a cut leaves nothing to collect, OK
            // goes faint.
            if (button_Select == id.move) Move_Start();
            else if (button_Select == id.copy) Copy_Start();
            else if (button_Select == id.cut) Cut_Start();
            Refresh();
        }

        /// <summary>
        /// Empties the lists in place; they are readonly and used again for the next edit.
        /// </summary>
        public void Progress__List__Clear()
        {
            var p = _progress;
            p.remove.Clear();
            p.remove_Temp.Clear();
            p.add.Clear();
            p.copy_Temp.Clear();
            p.effect.Clear();
        }
    }
}
