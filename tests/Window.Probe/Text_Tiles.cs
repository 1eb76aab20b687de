using System;
using System.Collections;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Free-text tiles in the real game: a letter of each size put in the sky, the tile menu turned to the text
    /// tiles' page, and the smallest chosen there into a toolbar slot with a letter typed for it. Each letter must stand in its own cell or slot. One "probe:" line per
    /// place; the world cells' window rectangles as "probe-cell:" lines for the test to read the picture at; pictures
    /// text-tiles-NN-step.png in the working folder.
    /// </summary>
    public static class Text_Tiles
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Text_Tiles", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            int shots;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                yield return Frames(8);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "text-tiles-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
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

            protected override IEnumerator Script()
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
                var bar = mag.ui.gameplay.toolbar;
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
        }
    }
}
