using System.Collections;
using System.Collections.Generic;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Tests;
using Zuno.UI;
using Zuno.World;
using Zuno.Net;

namespace Window.Pages
{
    /// <summary>
    /// The gadgets and the table games, each opened as a child opens it: the toolbar put away, its tile put in the
    /// walk's world beside the child and tapped where the world shows it; measured as a page is (each text's ink inside
    /// its frame and clear of its neighbours, every letter drawn, words whole, no two buttons over each other), and as a
    /// child reads it: the calendar on every month, its title (the month's number, its name, the year) under the
    /// binding, apart and in the order the language reads, the weekday names each in its column and a unit apart,
    /// Sunday first as the language reads and the days after it so; the clock's numbers each at its hour on both faces
    /// (a clock is never mirrored), on the face and clear of its marks; the compass's directions inside its dial, clear
    /// of its ticks, its needle and each other, east on the right in every language; the calculator's symbols on their
    /// keys and its digits in its glass, its keys as every calculator has them; the eye chart's letters on its paper;
    /// and every panel's close button where the language reads to. Each is closed by its close button and its tile taken
    /// away again, so the world the walk saves stays the one it was.
    /// </summary>
    public sealed partial class Layout
    {
        static _State.Gameplay G => _State.gameplay;

        // A tap on the middle of a cell of the world, where the world's camera shows it.
        IEnumerator Tap_Cell(int X, int Y)
        {
            var world = new Vector2(mag.tile.X__Loop(X) * (float)_Tile.pixel_Size + _Tile.pixel_Size / 2f, Y * (float)_Tile.pixel_Size + _Tile.pixel_Size / 2f);
            var cam = Camera.ForLayer("Default");
            if (cam == null || !mag.camera.Term__Display(world, out var shown, 10f))
            {
                Check(false, "the world shows the cell " + X + "," + Y + " to tap");
                yield break;
            }
            var s = cam.WorldToScreenPoint(shown);
            Tapping();
            host.Options.Taps.Add(new ScriptedTap { X = Mathf.RoundToInt(s.x), Y = Mathf.RoundToInt(Screen.height - s.y), Frame = Time.frameCount + 2 });
            yield return Wait(8);
            Tapped();
        }

        // The cell beside the child where a tile's whole block is free: the tile's origin is its top left cell, its
        // lowest row the one the child stands in.
        bool Beside(int Id, out int X, out int Y)
        {
            var tile = mag.tile;
            // A pixel over the feet: the feet themselves stand on the ground's top edge.
            var feet = mag.converter.Position__World__To__Tile_World(mag.player.phy.position.world + new Vector2(0f, 1f));
            var t = _Tile.tiles[Id];
            int fx = (int)feet.x, fy = (int)feet.y;
            foreach (int dx in new[] { 1, -1, 2, -2 })
            {
                int x0 = dx > 0 ? fx + dx : fx + dx - (t.size.width - 1), y0 = fy + t.size.height - 1;
                bool free = tile.Inside__World__Y(y0);
                for (int c = 0; c < t.size.width && free; c++)
                    for (int r = 0; r < t.size.height && free; r++)
                        for (int d = 0; d < _Tile.depth.number && free; d++) free = !tile.tiles[tile.X__Loop(x0 + c), y0 - r, d].exist;
                if (!free) continue;
                X = tile.X__Loop(x0);
                Y = y0;
                return true;
            }
            X = Y = 0;
            return false;
        }

        // A gadget or table game: its tile put beside the child and tapped, the panel walked by Walk_It, closed by
        // the close button Close names, and the tile taken away.
        IEnumerator Gadget(int Id, int State, string Name, System.Func<IEnumerator> Walk_It, System.Func<SceneObject> Close)
        {
            if (!Beside(Id, out int x, out int y))
            {
                Check(false, Name + ": the child has room beside it for its tile");
                yield break;
            }
            mag.tile.change.Add(new Vector2(x, y), Id, "");
            yield return Wait(4);
            yield return Tap_Cell(x, y);
            yield return Until(() => state == State, 90, Name + " opens from a tap on its tile");
            if (state == State)
            {
                yield return Walk_It();
                Close_Side(Name, Close());
                yield return Tap(Close());
                yield return Until(() => state == G.active, 90, Name + " closes by its close button");
            }
            // The next panel opens from the world, not from this one: its buttons are no step from these.
            led_From = null;
            led_From_Page = null;
            measured_Root = null;
            mag.tile.change.Remove(new Vector2(x, y), _Tile.tiles[Id].depth);
            yield return Wait(4);
        }

        // A panel's close button stands where the language reads to, as a menu page's does.
        void Close_Side(string Name, SceneObject Close)
        {
            float x = Close.transform.position.x * Global.layout.direction;
            Check(x > 0f, Name + ": the close button stands at the " + (Global.layout.direction > 0 ? "right" : "left") + ", where the page reads to (x " + Close.transform.position.x + ")");
        }

        // A panel once it stands still, measured whole.
        IEnumerator Gadget_Page(string Name, SceneObject Root, System.Action<string> Own = null)
        {
            yield return Wait(12);
            Own?.Invoke(Name);
            Measure(Name, Root);
            yield return Shot(Name);
        }

        // A table game once its board is ready (the crocodile's mouth open, the penguin on its cubes), measured with
        // the play screen's layer it stands in.
        IEnumerator Table(string Name, System.Func<bool> Ready)
        {
            yield return Until(Ready, 300, Name + " sets its board out");
            yield return Gadget_Page(Name, mag.ui.gameplay.root);
        }

        // The penguin trap's ice cubes and the crocodile's teeth lie edge over edge as drawn, and where two meet a tap
        // takes the one the game tries first.
        static bool Drawn_Over(SceneObject A, SceneObject B)
        {
            static bool Piece(SceneObject O)
            {
                if (O.Name.StartsWith("Tooth ", System.StringComparison.Ordinal)) return true;
                for (var o = O; o != null; o = o.Parent) if (o.Name == "Ice_Cube") return true;
                return false;
            }
            return Piece(A) && Piece(B);
        }

        // Walk with the toolbar put away by its tab, so that a tap on the world plays rather than builds; it comes
        // back after, as the rest of the walk has it.
        IEnumerator Toolbar_Away(IEnumerator Walk)
        {
            var gp = mag.ui.gameplay;
            bool building = gp._shovel.is_Active;
            if (building)
            {
                yield return Tap(gp.toolbar.button__Hide__Collider__Objs[0]);
                yield return Until(() => !gp._shovel.is_Active, 30, "the toolbar's tab puts it away");
            }
            yield return Walk;
            if (building)
            {
                yield return Tap(gp.toolbar.button__Hide__Collider__Objs[0]);
                yield return Until(() => gp._shovel.is_Active, 30, "the toolbar's tab brings it back");
            }
        }

        IEnumerator Gadgets() => Toolbar_Away(Each_Gadget());

        IEnumerator Each_Gadget()
        {
            var t = _Tile.id;
            var gp = mag.ui.gameplay;
            var clock = t.home._object.clock.standard;
            yield return Gadget(clock.circle.size_1.white.red, G.clock, "clock_round", () => Gadget_Page("clock_round", gp.clock.obj, Clock_Face), () => gp.clock.button_Close_Obj);
            yield return Gadget(clock.square.size_1.white.red, G.clock, "clock_square", () => Gadget_Page("clock_square", gp.clock.obj, Clock_Face), () => gp.clock.button_Close_Obj);
            yield return Gadget(t.home._object.calendar.month.blue_B, G.calendar, "calendar", Calendar, () => gp.calendar.button_Close_Obj);
            yield return Gadget(t.school.compass.pink, G.compass, "compass", () => Gadget_Page("compass", gp.compass.obj, Compass_Dial), () => gp.compass.button_Close_Obj);
            yield return Gadget(t.office.calculator.grey, G.calculator, "calculator", () => Gadget_Page("calculator", gp.calculator.obj, Calculator_Keys),
                () => gp.calculator.button_Close_Obj);
            yield return Gadget(t.school.eye_Test_Paper, G.eye_Test_Paper, "eye_chart", () => Gadget_Page("eye_chart", gp.eye_Test_Paper.obj, Eye_Chart),
                () => gp.eye_Test_Paper.button_Close_Obj);
            var croc = gp.crocodile_Dentist;
            var trap = gp.penguin_Trap;
            var four = gp.connect_Four;
            yield return Gadget(t.shop.table_Game.crocodile_Dentist, G.crocodile_Dentist, "crocodile", () => Table("crocodile", () => croc.state == croc.__state._id.open),
                () => croc.button__Close__Root);
            yield return Gadget(t.shop.table_Game.penguin_Trap, G.penguin_Trap, "penguin_trap", () => Table("penguin_trap", () => trap.state == trap.__state._id.stay),
                () => trap.button__Close__Root);
            yield return Gadget(t.shop.table_Game.connect_Four.blue, G.connect_Four, "connect_four", () => Table("connect_four", () => four.state == four.__state._id.stay),
                () => four.button__Close__Root);
        }

        // ---- the table games in a room ----

        /// <summary>
        /// The three table games opened again in the child's room, with another child in it (Guest): the voice button
        /// the room gives them, tapped without a microphone (it says there is none), then held on a humming one (the
        /// time it has recorded, its sending and its end told), and the other child's voice message from the same
        /// table, its line floating over the board. The room's layer floats over the board (measured on its own, the
        /// board as in single play), and stands over it, on the screen.
        /// </summary>
        IEnumerator Table_Voices(LoopbackRelay Guest) => Toolbar_Away(Each_Table_Voice(Guest));

        IEnumerator Each_Table_Voice(LoopbackRelay Guest)
        {
            var t = _Tile.id.shop.table_Game;
            var gp = mag.ui.gameplay;
            var croc = gp.crocodile_Dentist;
            var trap = gp.penguin_Trap;
            var four = gp.connect_Four;
            yield return Gadget(t.crocodile_Dentist, G.crocodile_Dentist, "crocodile_room",
                () => Table_Voice("crocodile_room", Guest, () => croc.state == croc.__state._id.open, croc.obj), () => croc.button__Close__Root);
            yield return Gadget(t.penguin_Trap, G.penguin_Trap, "penguin_trap_room",
                () => Table_Voice("penguin_trap_room", Guest, () => trap.state == trap.__state._id.stay, trap.obj, trap.wheel__Root), () => trap.button__Close__Root);
            yield return Gadget(t.connect_Four.blue, G.connect_Four, "connect_four_room",
                () => Table_Voice("connect_four_room", Guest, () => four.state == four.__state._id.stay, four.obj, four.pieces__Roots), () => four.button__Close__Root);
        }

        readonly List<Widget> layer_Widgets = new List<Widget>();
        readonly List<Sprite> board_Parts = new List<Sprite>();

        // What Layer shows (the voice button and its words, the chat's lines) stands on the screen, over the menu's
        // dark overlay and over every part of Board it meets: under them, a child reads it dimmed or not at all.
        void Over_Board(string Page, SceneObject Layer, SceneObject Board)
        {
            layer_Widgets.Clear();
            Layer.GetComponentsInChildren(layer_Widgets, false);
            board_Parts.Clear();
            Board.GetComponentsInChildren(board_Parts, false);
            var screen = new Rect(-_Screen._width.standard / 2f, -_Screen._anchor.height_Half, _Screen._width.standard, 2f * _Screen._anchor.height_Half);
            var overlay = mag.ui.color_Sprite;
            int before = failures;
            foreach (var w in layer_Widgets)
            {
                if (!Shown(w) || w is Label l0 && string.IsNullOrWhiteSpace(l0.text) || w is Sprite s0 && string.IsNullOrEmpty(s0.spriteName)) continue;
                var box = w is Label l ? Drawn.Text(l, false) : Box((Sprite)w);
                string said = (w is Label t ? "\"" + t.text + "\"" : ((Sprite)w).spriteName) + " " + Text(box);
                if (!Inside(box, screen, 0.5f)) Check(false, Page + ": " + said + " runs off the screen " + Text(screen));
                if (Shown(overlay) && w.depth <= overlay.depth) Check(false, Page + ": " + said + " stands under the dark overlay (depth " + w.depth + ")");
                foreach (var s in board_Parts)
                {
                    if (!Shown(s) || string.IsNullOrEmpty(s.spriteName) || s.depth < w.depth || Overlap(box, Box(s)) <= 0f) continue;
                    Check(false, Page + ": " + said + " (depth " + w.depth + ") runs under the board's " + s.spriteName + " " + Text(Box(s)) + " (depth " + s.depth + ")");
                    break;
                }
            }
            if (failures == before) Check(true, Page + ": what the room's layer shows stands over the board, on the screen");
        }

        // The chat's lines each with every letter drawn, none on another, and off the buttons the board keeps at the
        // bottom (connect four's piles, the penguin trap's wheel).
        void Lines_Apart(string Page, Label[] Lines, SceneObject[] Buttons)
        {
            int before = failures;
            for (int i = 0; i < Lines.Length; i++)
            {
                var a = Lines[i];
                if (!Shown(a) || string.IsNullOrWhiteSpace(a.text)) continue;
                string lost = Zuno.Tests.Lost_Letters.Find(a);
                if (lost != null) Check(false, Page + ": \"" + a.text + "\" loses a letter its font cannot draw, " + lost);
                foreach (var b in Buttons)
                {
                    if (!b.activeInHierarchy) continue;
                    board_Parts.Clear();
                    b.GetComponentsInChildren(board_Parts, false);
                    foreach (var p in board_Parts)
                    {
                        if (!Shown(p) || Overlap(Drawn.Text(a, false), Box(p)) <= 0f) continue;
                        Check(false, Page + ": \"" + a.text + "\" " + Text(Drawn.Text(a, false)) + " runs over the board's " + b.Name + " " + Text(Box(p)));
                        break;
                    }
                }
                for (int j = i + 1; j < Lines.Length; j++)
                {
                    var b = Lines[j];
                    if (!Shown(b) || string.IsNullOrWhiteSpace(b.text) || Overlap(Drawn.Text(a, false), Drawn.Text(b, false)) <= 0f) continue;
                    Check(false, Page + ": \"" + a.text + "\" " + Text(Drawn.Text(a, false)) + " runs into \"" + b.text + "\" " + Text(Drawn.Text(b, false)));
                }
            }
            if (failures == before) Check(true, Page + ": the chat's lines are drawn whole and apart");
        }

        IEnumerator Table_Voice(string Name, LoopbackRelay Guest, System.Func<bool> Ready, SceneObject Board, params SceneObject[] Buttons)
        {
            var gp = mag.ui.gameplay;
            var voice = gp.table_Game_Voice;
            var send = mag.ui.voice._send._step;
            yield return Until(Ready, 300, Name + " sets its board out");
            Check(gp.third__Button__Voice__Root.activeInHierarchy, Name + ": the room's voice button shows over the board");
            var mic = Microphone.Device;
            Microphone.Device = null;
            yield return Tap(gp.third__Button__Voice__Root);
            yield return Until(() => gp.third__Voice__Text__Root.activeInHierarchy, 30, Name + ": the voice button says there is no microphone");
            yield return Gadget_Page(Name + "_no_microphone", gp.third__Root, n => Over_Board(n, gp.third__Root, Board));
            // Held on a microphone for a second and a quarter (a new touch takes the notice away).
            Microphone.Device = new Zuno.Tests.UI.Humming_Microphone();
            var at = mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(gp.third__Button__Voice__Root.transform.position);
            int x = Mathf.RoundToInt(at.x), y = Mathf.RoundToInt(Screen.height - at.y), f = Time.frameCount + 2;
            host.Options.Drags.Add(new ScriptedDrag { X1 = x, Y1 = y, X2 = x, Y2 = y, From = f, To = f + 75 });
            yield return Until(() => voice._record.active && mag.multi.chat._voice.record.timer >= 1f, 120, Name + ": the held button records");
            yield return Gadget_Page(Name + "_recording", gp.third__Root, n => Over_Board(n, gp.third__Root, Board));
            yield return Until(() => voice._send.active && voice._send.step == send.sending, 120, Name + ": let go, the recording is sent");
            yield return Gadget_Page(Name + "_sending", gp.third__Root, n => Over_Board(n, gp.third__Root, Board));
            yield return Until(() => voice._send.active && voice._send.step == send.finish, 120, Name + ": the sending ends");
            yield return Gadget_Page(Name + "_sent", gp.third__Root, n => Over_Board(n, gp.third__Root, Board));
            Microphone.Device = mic;
            // The other child at the table answers.
            var p = gp.table_Game.position;
            Guest.SendVoiceSpecify(state, (int)p.x, (int)p.y, new float[16000], "02");
            var chat = mag.ui.chat;
            yield return Until(() => chat.messages[0].active && chat.root.activeInHierarchy, 120, Name + ": the other child's voice message floats over the board");
            // Once the lines before it have moved up.
            yield return Wait(2);
            yield return Until_Quiet(() => !chat._movement.active, 120);
            Over_Board(Name + "_voice_message", chat.root, Board);
            Lines_Apart(Name + "_voice_message", chat.message_Labels, Buttons);
            yield return Shot(Name + "_voice_message");
        }

        // ---- the calendar ----

        // The calendar on each of twelve months, paged by its next arrow: measured whole on the first, its title on
        // every one (the rest of the page is the same digits and names each month), and the birthday's cake beside
        // its day.
        IEnumerator Calendar()
        {
            var c = mag.ui.gameplay.calendar;
            var p = c.cls;
            Calendar_Order("calendar", c);
            var birthday = Global.account.birthday;
            for (int m = 0; m < 12; m++)
            {
                if (m > 0)
                {
                    int before = c._display.month;
                    yield return Tap(c.button__Page__Roots[MyBehaviour.page_Next]);
                    yield return Until(() => c._display.month != before, 30, "the calendar turns to the next month");
                }
                string name = "calendar_" + c._display.month;
                bool cake = birthday.day > 0 && birthday.month == c._display.month;
                if (m == 0) yield return Gadget_Page(name, c.obj, n => Calendar_Heads(n, p));
                else
                {
                    yield return Wait(2);
                    Calendar_Title(name, p);
                    if (cake) Cake_Aside(name, p, c.slot_Start + birthday.day - 1);
                    // The widest month's picture, where a title would first run out, and the birthday's.
                    if (c._display.month == 9 || cake) yield return Shot(name);
                }
            }
        }

        // The birthday's cake beside its day's number, a unit off its ink, the number inside its cell.
        void Cake_Aside(string Page, UI__Gameplay__Calendar__Prefab P, int Cell)
        {
            if (!P.birthday_Icon_Obj.activeInHierarchy || Cell < 0 || Cell >= P.day_Labels.Length) { Check(false, Page + ": the birthday's month shows its cake"); return; }
            var day = P.day_Labels[Cell];
            var ink = Drawn.Text(day, false);
            var cake = Box(P.birthday_Icon_Obj.GetComponentInChildren<Sprite>());
            var cell = Drawn.Inside(P.day_Sprites[Cell]);
            bool apart = Overlap(new Rect(ink.x - 1f, ink.y, ink.width + 2f, ink.height), cake) <= 0f;
            Check(apart && Inside(ink, cell, 0.75f), Page + ": the birthday's \"" + day.text + "\" " + Text(ink) + " stands inside its cell " + Text(cell) + ", a unit off its cake " + Text(cake));
        }

        static Label Shown_Of(Label[] Pair)
        {
            foreach (var l in Pair) if (Shown(l) && !string.IsNullOrWhiteSpace(l.text)) return l;
            return null;
        }

        static Sprite Sprite_Named(SceneObject Root, string Name)
        {
            var all = new List<Sprite>();
            Root.GetComponentsInChildren(all, false);
            return all.Find(s => s.spriteName == Name && Shown(s));
        }

        // The title: the month's number, its name and the year, each on the paper under its binding, a unit apart, in
        // the order the language reads; the name on one line, every letter drawn.
        void Calendar_Title(string Page, UI__Gameplay__Calendar__Prefab P)
        {
            var name = Shown_Of(P.month_Text_Labels);
            if (name == null || !Shown(P.month_Number_Label) || !Shown(P.year_Label)) { Check(false, Page + ": the title shows the month's number, its name and the year"); return; }
            var paper = Sprite_Named(P.anchor_Top_Obj, "UI_Gameplay_Calendar_Paper");
            var binding = Box(P.side_Sprites[0]);
            int before = failures;
            var parts = new[] { (P.month_Number_Label, "the month's number"), (name, "the month's name"), (P.year_Label, "the year") };
            var inks = new Rect[3];
            for (int i = 0; i < 3; i++)
            {
                var (l, what) = parts[i];
                var ink = inks[i] = Drawn.Text(l, false);
                string said = what + " \"" + l.text + "\" " + Text(ink);
                if (ink.yMax > binding.yMin) Check(false, Page + ": " + said + " reaches under the binding " + Text(binding));
                if (paper != null && !Inside(ink, Drawn.Inside(paper), 0.75f)) Check(false, Page + ": " + said + " runs off the paper " + Text(Drawn.Inside(paper)));
                string lost = Zuno.Tests.Lost_Letters.Find(l);
                if (lost != null) Check(false, Page + ": " + said + " loses a letter its font cannot draw, " + lost);
            }
            if (name.Lines.Count != 1) Check(false, Page + ": the month's name \"" + name.text + "\" is broken over " + name.Lines.Count + " lines");
            float d = Global.layout.direction;
            for (int i = 0; i < 2; i++)
            {
                var a = inks[i];
                var b = inks[i + 1];
                float gap = d > 0 ? b.xMin - a.xMax : a.xMin - b.xMax;
                if (gap < 1f)
                    Check(false, Page + ": " + parts[i + 1].Item2 + " \"" + parts[i + 1].Item1.text + "\" " + Text(b) + " does not stand a unit after " + parts[i].Item2
                        + " \"" + parts[i].Item1.text + "\" " + Text(a) + " as the language reads");
            }
            if (failures == before) Check(true, Page + ": the title reads \"" + P.month_Number_Label.text + " " + name.text + " " + P.year_Label.text + "\" in its order, under the binding");
        }

        // The weekday names, each in its column over the days and a unit clear of its neighbours, and the title.
        void Calendar_Heads(string Page, UI__Gameplay__Calendar__Prefab P)
        {
            Calendar_Title(Page, P);
            int before = failures;
            var heads = new Rect[7];
            var names = new string[7];
            for (int c = 0; c < 7; c++)
            {
                var l = Shown_Of(P.head_Text_Labels[c]);
                if (l == null) { Check(false, Page + ": weekday " + c + " shows its name"); return; }
                heads[c] = Drawn.Text(l, false);
                names[c] = l.text;
                // Its column: as wide as the column's days are spaced.
                var cell = Box(P.day_Sprites[c]);
                float half = Mathf.Abs(P.day_Objs[1].transform.position.x - P.day_Objs[0].transform.position.x) / 2f;
                if (heads[c].xMin < cell.center.x - half || heads[c].xMax > cell.center.x + half)
                    Check(false, Page + ": \"" + l.text + "\" " + Text(heads[c]) + " runs out of its column over " + Text(cell));
            }
            for (int c = 0; c + 1 < 7; c++)
            {
                var a = heads[c];
                var b = heads[c + 1];
                if (Overlap(new Rect(a.x - 1f, a.y, a.width + 2f, a.height), b) > 0f)
                    Check(false, Page + ": \"" + names[c] + "\" " + Text(a) + " and \"" + names[c + 1] + "\" " + Text(b) + " stand less than a unit apart");
            }
            var title = Drawn.Text(P.month_Number_Label, false);
            foreach (var l in P.month_Text_Labels) if (Shown(l)) title = Union(title, Drawn.Text(l, false));
            title = Union(title, Drawn.Text(P.year_Label, false));
            for (int c = 0; c < 7; c++)
                if (heads[c].yMax > title.yMin - 1f) Check(false, Page + ": \"" + names[c] + "\" " + Text(heads[c]) + " stands less than a unit under the title " + Text(title));
            if (failures == before) Check(true, Page + ": the weekday names stand in their columns, apart, under the title");
        }

        static Rect Union(Rect A, Rect B)
        {
            float x0 = Mathf.Min(A.xMin, B.xMin), y0 = Mathf.Min(A.yMin, B.yMin);
            return new Rect(x0, y0, Mathf.Max(A.xMax, B.xMax) - x0, Mathf.Max(A.yMax, B.yMax) - y0);
        }

        // The week reads as the language does: Sunday's column first, each day after the one before, each week's
        // row under the last; the arrow to the next month where the language reads to.
        void Calendar_Order(string Page, UI__Gameplay__Calendar c)
        {
            var p = c.cls;
            float d = Global.layout.direction;
            bool along = true;
            for (int i = 0; i + 1 < p.day_Objs.Length && along; i++)
            {
                var a = p.day_Objs[i].transform.position;
                var b = p.day_Objs[i + 1].transform.position;
                along = (i + 1) % 7 == 0 ? b.y < a.y : (b.x - a.x) * d > 0f && Mathf.Abs(b.y - a.y) < 0.5f;
            }
            bool heads = true;
            for (int i = 0; i < 7; i++) heads &= Mathf.Abs(p.head_Objs[i].transform.position.x - p.day_Objs[i].transform.position.x) < 0.5f;
            Check(along && heads, Page + ": the week reads from the " + (d > 0 ? "left" : "right") + ", Sunday first, each day's name over its days");
            float next = (p.button__Page__Roots[MyBehaviour.page_Next].transform.position.x - p.button__Page__Roots[MyBehaviour.page_Prev].transform.position.x) * d;
            Check(next > 0f, Page + ": the arrow to the next month stands where the week reads to");
        }

        // ---- the clock ----

        readonly List<Sprite> face_Marks = new List<Sprite>();

        // Each hour's number at its hour, a twelfth of the way round from twelve, clockwise: a clock is never mirrored.
        // Each on the face's board, a unit clear of every mark and dot.
        void Clock_Face(string Page)
        {
            var c = mag.ui.gameplay.clock;
            var p = c.cls;
            var face = p.objs[c.type];
            var board = p.board_Sprites[c.type, c._sprite.board];
            var room = Drawn.Inside(board);
            bool round = c.type == c._type.circle;
            var centre = board.transform.position;
            face_Marks.Clear();
            face.GetComponentsInChildren(face_Marks, false);
            face_Marks.RemoveAll(s => s.spriteName != "UI_White" || !Shown(s));
            var hours = new[] { p.button_O_Clock_One_Objs, p.button_O_Clock_Two_Objs, p.button_O_Clock_Three_Objs, p.button_O_Clock_Four_Objs, p.button_O_Clock_Five_Objs,
                p.button_O_Clock_Six_Objs, p.button_O_Clock_Seven_Objs, p.button_O_Clock_Eight_Objs, p.button_O_Clock_Nine_Objs, p.button_O_Clock_Ten_Objs,
                p.button_O_Clock_Eleven_Objs, p.button_O_Clock_Twelve_Objs };
            int before = failures;
            for (int h = 0; h < 12; h++)
            {
                var o = hours[h][c.type];
                var l = o.GetComponentInChildren<Label>();
                var ink = Drawn.Text(l, false);
                string said = "\"" + l.text + "\" " + Text(ink);
                var at = new Vector2(ink.center.x - centre.x, ink.center.y - centre.y);
                float angle = Mathf.Atan2(at.x, at.y) * Mathf.Rad2Deg;
                if (angle < 0f) angle += 360f;
                float want = (h + 1) % 12 * 30f, off = Mathf.Abs(((angle - want) % 360f + 540f) % 360f - 180f);
                if (l.text != (h + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) || off > 4f)
                    Check(false, Page + ": " + said + " stands at " + angle.ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " degrees, not at " + (h + 1) + " o'clock's " + want);
                bool on = round ? Corners_Within(ink, new Vector2(centre.x, centre.y), room.width / 2f) : Inside(ink, room, 0f);
                if (!on) Check(false, Page + ": " + said + " runs off the face " + Text(room));
                foreach (var m in face_Marks)
                {
                    var b = Box(m);
                    if (Overlap(new Rect(ink.x - 1f, ink.y - 1f, ink.width + 2f, ink.height + 2f), b) <= 0f) continue;
                    Check(false, Page + ": " + said + " stands less than a unit from the mark " + m.gameObject.Name + " " + Text(b));
                }
            }
            if (failures == before) Check(true, Page + ": each number stands at its hour on the face, clear of the marks");
        }

        // Whether a box's corners lie within Radius of Centre.
        static bool Corners_Within(Rect R, Vector2 Centre, float Radius)
        {
            foreach (var (x, y) in new[] { (R.xMin, R.yMin), (R.xMin, R.yMax), (R.xMax, R.yMin), (R.xMax, R.yMax) })
                if ((x - Centre.x) * (x - Centre.x) + (y - Centre.y) * (y - Centre.y) > Radius * Radius) return false;
            return true;
        }

        // ---- the compass ----

        // The eight directions inside the dial, clear of its ticks, the needle and its cap, and a unit clear of each
        // other; north up and east on the right in every language, as on every map.
        void Compass_Dial(string Page)
        {
            var p = mag.ui.gameplay.compass.cls;
            var ring = p.surface_Color_2_Sprites[0];
            var dial = Drawn.Room(ring);
            var centre = new Vector2(ring.transform.position.x, ring.transform.position.y);
            var labels = p.direction_Labels;
            var inks = new Rect[labels.Length];
            int before = failures;
            for (int i = 0; i < labels.Length; i++)
            {
                var l = labels[i];
                var ink = inks[i] = Drawn.Text(l, false);
                string said = "\"" + l.text + "\" " + Text(ink);
                if (!Corners_Within(ink, centre, dial.width / 2f)) Check(false, Page + ": " + said + " runs out of the dial " + Text(dial));
                foreach (var s in p.angle_Sprites)
                    if (Overlap(ink, Box(s)) > 0f) Check(false, Page + ": " + said + " runs over the tick " + Text(Box(s)));
                foreach (var s in new[] { p.hand_North_Back_Sprite, p.hand_South_Back_Sprite, p.circle_Back_Sprite })
                    if (Overlap(ink, Box(s)) > 0f) Check(false, Page + ": " + said + " runs under the needle's " + s.gameObject.Name + " " + Text(Box(s)));
            }
            for (int i = 0; i < labels.Length; i++)
            {
                var a = inks[i];
                for (int j = i + 1; j < labels.Length; j++)
                    if (Overlap(new Rect(a.x - 1f, a.y - 1f, a.width + 2f, a.height + 2f), inks[j]) > 0f)
                        Check(false, Page + ": \"" + labels[i].text + "\" " + Text(a) + " and \"" + labels[j].text + "\" " + Text(inks[j]) + " stand less than a unit apart");
            }
            var n = p.button_Direction_Objs[0].transform.position;
            var e = p.button_Direction_Objs[2].transform.position;
            Check(n.y > centre.y && e.x > centre.x, Page + ": north stands at the top and east at the right");
            if (failures == before) Check(true, Page + ": the directions stand inside the dial, clear of its ticks, the needle and each other");
        }

        // ---- the calculator and the eye chart ----

        // Each key's symbol on its key's face, the display's digits in its glass, and the keys as every calculator has
        // them in every language: 7 8 9 from the left, 1 under 4 under 7.
        void Calculator_Keys(string Page)
        {
            var c = mag.ui.gameplay.calculator;
            var p = c.cls;
            int before = failures;
            foreach (var key in p.key_Objs)
            {
                var parts = new List<Sprite>();
                key.GetComponentsInChildren(parts, false);
                var face = parts.Find(s => s.spriteName == "UI_Gameplay_Calculator_Key");
                var symbol = parts.Find(s => s.gameObject.Name == "Symbol");
                if (face == null || symbol == null) { Check(false, Page + ": the key " + key.Name + " shows its face and its symbol"); continue; }
                if (!Inside(Box(symbol), Drawn.Inside(face), 0f)) Check(false, Page + ": the symbol of " + key.Name + " " + Text(Box(symbol)) + " runs off its key " + Text(Drawn.Inside(face)));
            }
            var glass = Sprite_Named(p.anchor_Top_Obj, "UI_Gameplay_Calculator_Display_Bg");
            foreach (var s in p.display_Number_Sprites)
                if (Shown(s) && glass != null && !Inside(Box(s), Box(glass), 0f)) Check(false, Page + ": a digit " + Text(Box(s)) + " runs off the display's glass " + Text(Box(glass)));
            var k = c._key._number;
            float x7 = p.key_Objs[k._7].transform.position.x, x8 = p.key_Objs[k._8].transform.position.x, x9 = p.key_Objs[k._9].transform.position.x;
            float y1 = p.key_Objs[k._1].transform.position.y, y4 = p.key_Objs[k._4].transform.position.y, y7 = p.key_Objs[k._7].transform.position.y;
            if (!(x7 < x8 && x8 < x9 && y1 < y4 && y4 < y7)) Check(false, Page + ": the keys read 7 8 9 from the left with 1 under 4 under 7");
            if (failures == before) Check(true, Page + ": each symbol stands on its key, the digits in the glass, the keys in their order");
        }

        // The chart's letters on its paper, none on another nor on the red rule.
        void Eye_Chart(string Page)
        {
            var p = mag.ui.gameplay.eye_Test_Paper.cls;
            var all = new List<Sprite>();
            p.anchor_Top_Obj.GetComponentsInChildren(all, false);
            var paper = all.Find(s => s.spriteName == "UI_Gameplay_Eye_Test_Paper");
            var rule = all.Find(s => s.gameObject.Name == "Rule");
            var letters = all.FindAll(s => s.spriteName.StartsWith("UI_Gameplay_Eye_Test_E_", System.StringComparison.Ordinal));
            int before = failures;
            var room = Drawn.Inside(paper);
            for (int i = 0; i < letters.Count; i++)
            {
                var a = Box(letters[i]);
                if (!Inside(a, room, 0f)) Check(false, Page + ": the letter " + letters[i].gameObject.Parent.Name + " " + Text(a) + " runs off the paper " + Text(room));
                if (rule != null && Overlap(a, Box(rule)) > 0f) Check(false, Page + ": the letter " + letters[i].gameObject.Parent.Name + " " + Text(a) + " stands on the rule");
                for (int j = i + 1; j < letters.Count; j++)
                    if (Overlap(a, Box(letters[j])) > 0f) Check(false, Page + ": the letters " + letters[i].gameObject.Parent.Name + " and " + letters[j].gameObject.Parent.Name + " overlap");
            }
            if (failures == before) Check(true, Page + ": its " + letters.Count + " letters stand on the paper, apart");
        }
    }
}
