using System;
using System.Collections;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Free-text tiles in the real game: a letter of each size put in the sky, the tile menu turned to the text
    /// tiles' page, and the smallest chosen there into a toolbar slot with a letter typed for it. Each letter must stand in its own cell or slot. One "probe:" line per
    /// place; the world cells' window rectangles as "probe-cell:" lines for the test to read the picture at; pictures
    /// text-tiles-NN-step.png in the working folder.
    /// The child's own letters (Own is true), in the language the settings name: the toolbar's empty slot 1 is given the
    /// smallest black text tile from the tile menu and a letter of the language typed into the text bar, slot 2 the same
    /// tile with "?" typed; each is built by a tap on a sky cell beside the player. "probe:" lines say what the text
    /// bar showed before typing and what each slot and cell holds; "probe-box:" lines give the window rectangles of the
    /// two cells and the two slots for the test to read the picture at; pictures own-letters-NN-step.png.
    /// </summary>
    public static class Text_Tiles
    {
        public static int Run(string[] args, bool Own = false) => Footprints.Run_Game(args, "Text_Tiles", (host, driver) =>
        {
            var d = driver.AddComponent<Driver>();
            d.host = host;
            d.own = Own;
        });

        sealed class Driver : Scripted_Driver
        {
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            int shots;
            public bool own;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                yield return Frames(8);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, (own ? "own-letters-" : "text-tiles-") + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            static _Tile.Id.Text.String__ Black => _Tile.id.text.string_.standard.black;

            static Rect Box(Widget W, Camera Cam) => Window_Box(W, Cam);

            static string Text(Rect R) => string.Format(ci, "{0:0} {1:0} {2:0} {3:0}", R.xMin, R.yMin, R.xMax, R.yMax);

            // The middle of what a label prints, in window pixels.
            static Vector2 Letter_Middle(Label L, Camera Cam)
            {
                L.Layout();
                return Box(L, Cam).center;
            }

            // The square a display cell shows: its object stands on the square's top-left corner.
            Rect Cell_Rect(int X, int Y)
            {
                var (i, j) = Display_Of(X, Y);
                var o = mag.tile.objs[i, j];
                var p = o.transform.position;
                return Window_Rect(Camera.ForLayer(o.Layer), new Vector2(p.x, p.y), new Vector2(p.x + _Tile.pixel_Size, p.y - _Tile.pixel_Size));
            }

            Label Cell_Label(int X, int Y)
            {
                var (i, j) = Display_Of(X, Y);
                return mag.tile.clss[i, j].string_Label;
            }

            UI__Gameplay__Toolbar bar => mag.ui.gameplay.toolbar;

            protected override IEnumerator Script() => own ? Own_Letters() : Sizes();

            IEnumerator Sizes()
            {
                yield return Frames(30);
                var at = ply.phy.position.tile;
                int feet = (int)at.y, px = (int)at.x, row = feet + 2;
                Clear(px - 7, px + 6, feet, feet + 8);
                // A letter of each size in the sky two rows above the player's feet, sky below: the small ones to the
                // right, the large ones to the left.
                int[] ids = { Black.size_1, Black.size_2, Black.size_3, Black.size_4 };
                int[] xs = { px + 2, px + 4, px - 2, px - 5 };
                for (int k = 0; k < ids.Length; k++) mag.tile.change.Add(new Vector2(mag.tile.X__Loop(xs[k]), row), ids[k], "A");
                mag.graphic.Refresh_Now();
                yield return Frames(10);
                for (int k = 0; k < ids.Length; k++)
                {
                    int x = mag.tile.X__Loop(xs[k]);
                    var cell = Cell_Rect(x, row);
                    var label = Cell_Label(x, row);
                    var middle = Letter_Middle(label, Camera.ForLayer(label.gameObject.Layer));
                    Log.Info("probe-cell: size_" + (k + 1) + " " + Text(cell) + " below " + Text(Cell_Rect(x, row - 1)));
                    Check("world-size_" + (k + 1), label.text == "A" && cell.Contains(middle),
                        "the letter's middle " + middle.x.ToString("0", ci) + "," + middle.y.ToString("0", ci) + " in its cell " + Text(cell));
                }
                yield return Shot("world");

                // The tile menu opened from an empty toolbar slot and turned to the text tiles: each shows its name in
                // its own slot. The tap on the smallest asks for its letter.
                var ui = UI_Camera;
                bar.slots[1].tile_id = _Tile.id.empty;
                bar.Refresh();
                yield return Menu_Taps.Tap(host, mag, bar.slot_Objs[1]);
                yield return Menu_Taps.Tile(host, mag, Black.size_1);
                yield return Frames(6);
                var menu = mag.ui.menu.tile;
                int shown = 0, inside = 0;
                string first = "";
                for (int i = 0; i < menu.item_Slot_Objs.Length; i++)
                {
                    var l = menu.item_Slot_Sprites[i].string_Label;
                    if (l == null || !l.gameObject.activeInHierarchy || l.text.Length == 0) continue;
                    shown++;
                    var box = Box(menu.item_Slot_Bg_Sprites[i], ui);
                    var m = Letter_Middle(l, ui);
                    if (box.Contains(m)) inside++;
                    else if (first.Length == 0) first = "; slot " + i + ": \"" + l.text + "\" at " + m.x.ToString("0", ci) + "," + m.y.ToString("0", ci) + " off " + Text(box);
                }
                Check("tile-menu", shown > 0 && inside == shown, inside + " of " + shown + " names in their slots" + first);
                yield return Shot("tile-menu");

                // The letter typed goes into the toolbar slot with the tile, and shows there.
                yield return Until(() => TextEntry.Active, 60);
                TextEntry.FeedChar('A');
                TextEntry.FeedEnter();
                yield return Until(() => mag.main.state == _State.gameplay.active, 60);
                yield return Frames(4);
                var slot = Box(bar.slot_Bg_Sprites[1], ui);
                var letter = bar.slot_Tiles[1].string_Label;
                var in_Bar = Letter_Middle(letter, ui);
                Check("toolbar", bar.slots[1].tile_id == Black.size_1 && letter.text == "A" && slot.Contains(in_Bar),
                    "\"" + letter.text + "\" with its middle at " + in_Bar.x.ToString("0", ci) + "," + in_Bar.y.ToString("0", ci) + " in its slot " + Text(slot));
                yield return Shot("toolbar");
                Log.Info("probe: done");
            }

            // A letter each script's keyboard gives, beyond what the pixel font draws.
            static string Letter()
            {
                var t = _Language.type;
                int l = Global.setting.language;
                if (l == t.russian.id) return "Ж";
                if (l == t.arabic.id) return "ب";
                if (l == t.japanese__Hiragana.id || l == t.japanese__Kanji.id) return "あ";
                if (l == t.thai.id) return "ก";
                return "é";
            }

            // The screen point of the middle of world cell (X, Y), for a tap.
            Vector2 Cell_Point(int X, int Y)
            {
                var c = Cell_Rect(X, Y).center;
                return new Vector2(c.x, Screen.height - c.y);
            }

            // The empty toolbar slot S given the smallest black text tile and Typed through the text bar, then built on (X, Y).
            IEnumerator Letter_Into(int S, string Typed, int X, int Y, bool Look_At_Bar)
            {
                bar.slots[S].tile_id = _Tile.id.empty;
                bar.Refresh();
                yield return Menu_Taps.Tap(host, mag, bar.slot_Objs[S]);
                yield return Menu_Taps.Tile(host, mag, Black.size_1);
                yield return Until(() => TextEntry.Active, 60);
                yield return Frames(4);
                var ui = mag.ui;
                if (Look_At_Bar)
                {
                    // Before a letter is typed the bar says that only the first one is kept, inside the bar and not
                    // shrunk past reading.
                    var hint = ui.keyboard_Hint_Label;
                    bool shown = hint.gameObject.activeInHierarchy && hint.enabled;
                    string said = shown ? hint.text : "";
                    var bar_Box = Window_Box(ui.keyboard_Bar_Sprite, UI_Camera);
                    hint.Layout();
                    var text_Box = Window_Box(hint, UI_Camera);
                    bool inside = text_Box.xMin >= bar_Box.xMin - 1 && text_Box.xMax <= bar_Box.xMax + 1 && text_Box.yMin >= bar_Box.yMin - 1 && text_Box.yMax <= bar_Box.yMax + 1
                        && hint.printedSize.x <= hint.width + 0.5f && hint.Lines.Count == 1;
                    string meant = ui.menu.tile._text.one_Letter;
                    Check("text-bar", said == meant && Zuno.Tests.UI.Rtl_Reading.Drawn(hint.Lines[0]) == MyBehaviour.String_Language_Fix(meant) && said.Length > 0 && inside && hint.LayoutScale >= 0.75f,
                        "\"" + said + "\" " + Text(text_Box) + " at scale " + hint.LayoutScale.ToString("0.00", ci) + " in the bar " + Text(bar_Box));
                    yield return Shot("text-bar");
                }
                foreach (char c in Typed) TextEntry.FeedChar(c);
                yield return Frames(2);
                if (Look_At_Bar)
                {
                    // The hint goes once something is typed; the typing is drawn as the language's labels draw it
                    // (joined and from the right in Arabic), the caret at its end.
                    string drawn = Zuno.Tests.UI.Rtl_Reading.Drawn(ui.keyboard_Label.Lines[0]), shaped = MyBehaviour.String_Language_Fix(Typed);
                    bool rtl = MyBehaviour.Term_Language_Align_Right();
                    Check("typed", ui.keyboard_Label.text.TrimEnd('_') == Typed && (drawn == shaped || drawn == (rtl ? "_" + shaped : shaped + "_"))
                        && !ui.keyboard_Hint_Label.gameObject.activeInHierarchy,
                        "the bar shows \"" + drawn + "\" for \"" + shaped + "\", the hint " + (ui.keyboard_Hint_Label.gameObject.activeInHierarchy ? "shown" : "gone"));
                    yield return Shot("typed");
                }
                TextEntry.FeedEnter();
                yield return Until(() => mag.main.state == _State.gameplay.active, 60);
                yield return Frames(4);
                yield return Menu_Taps.Tap(host, Cell_Point(X, Y));
                yield return Frames(6);
            }

            IEnumerator Own_Letters()
            {
                // The HUD comes in over the first second of play; a tap before it lands elsewhere.
                yield return Frames(90);
                Log.Info("probe: language " + Global.setting.language);
                var at = ply.phy.position.tile;
                int feet = (int)at.y, px = (int)at.x, row = feet + 2;
                Clear(px - 2, px + 6, feet, feet + 6);
                yield return Frames(4);
                string letter = Letter();
                int x_Letter = mag.tile.X__Loop(px + 2), x_Mark = mag.tile.X__Loop(px + 4);
                // A word after it: in Arabic one whose letters join, as the bar must show them.
                yield return Letter_Into(1, letter + (Global.setting.language == _Language.type.arabic.id ? "\u062D\u0631" : "BC"), x_Letter, row, true);
                yield return Letter_Into(2, "?", x_Mark, row, false);
                var cell = mag.tile.tiles[x_Letter, row, _Tile.depth.text];
                var mark = mag.tile.tiles[x_Mark, row, _Tile.depth.text];
                // Only the first letter typed is kept.
                Check("slot", bar.slots[1].tile_id == Black.size_1 && bar.slots[1]._string == letter && bar.slots[2]._string == "?",
                    "slot 1 \"" + bar.slots[1]._string + "\", slot 2 \"" + bar.slots[2]._string + "\"");
                Check("cell", cell.id == Black.size_1 && cell._string == letter && mark._string == "?",
                    "cell " + x_Letter + "," + row + " holds " + cell.id + " \"" + cell._string + "\", cell " + x_Mark + "," + row + " \"" + mark._string + "\"");
                Log.Info("probe-box: cell-letter " + Text(Cell_Rect(x_Letter, row)));
                Log.Info("probe-box: cell-mark " + Text(Cell_Rect(x_Mark, row)));
                Log.Info("probe-box: slot-letter " + Text(Window_Box(bar.slot_Bg_Sprites[1], UI_Camera)));
                Log.Info("probe-box: slot-mark " + Text(Window_Box(bar.slot_Bg_Sprites[2], UI_Camera)));
                yield return Shot("built");
                Log.Info("probe: done");
            }
        }
    }
}
