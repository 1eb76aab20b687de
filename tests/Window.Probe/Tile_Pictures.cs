using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Tiles drawn under their tile table's own names, built beside the player and found in the tile menu by taps, as a
    /// child would: the five table games, the conveyors at rest, the vent, the ice-cream cone and the chocolate, and the
    /// colour polygons in every shape and turn beside a colour square; then the tile menu's pages of the table games,
    /// the factory, the candy land, the digital, other and tourist-train types with each of their groups opened, and
    /// all pages of the polygons with the first group's shades. A line "probe: STEP ok|FAIL ..." per step, a picture
    /// tiles-NN-STEP.png for each, and "probe-cell:" lines giving where each polygon cell and the menu's item slots lie
    /// in those pictures (window pixels from the top left).
    /// </summary>
    public static class Tile_Pictures
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Tile Pictures", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            const int Ground = 50, Left = 12;
            int shots, missed;

            static int D(int Id) => _Tile.tiles[Id].depth;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            string Shot_Name(string Step) => System.IO.Path.Combine(Environment.CurrentDirectory, "tiles-" + (++shots).ToString("00", ci) + "-" + Step + ".png");

            IEnumerator Shot(string Step)
            {
                yield return Frames(6);
                host.RequestScreenshot(Shot_Name(Step));
                yield return null;
            }

            readonly List<Vector2> built = new List<Vector2>();

            void Build(int X, int Y, int Id)
            {
                Y += _Tile.tiles[Id].size.height - 1;
                var pos = new Vector2(mag.tile.X__Loop(X), Y);
                var c = mag.tile.change;
                if (!c.Check_Add_Client(Id, D(Id), pos)) { missed++; Log.Info("probe-trace: no room for tile " + Id + " at " + X + "," + Y); return; }
                c.Add(pos, Id, "");
                built.Add(pos);
            }

            void Clear_Built()
            {
                foreach (var c in built)
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (mag.tile.tiles[(int)c.x, (int)c.y, d].exist) mag.tile.change.Remove(c, d);
                built.Clear();
                mag.graphic.Refresh_Now();
            }

            // The sprites a built tile shows at its origin cell: each shown one must exist and none be the table's plain name
            // unless a picture of its own stands behind it.
            string Shown(int X, int Y, int Id)
            {
                var (i, j) = Display_Of(X, Y + _Tile.tiles[Id].size.height - 1);
                var sprites = mag.tile.clss[i, j].sprites[D(Id)];
                var names = new List<string>();
                foreach (var s in sprites)
                    if (s != null && s.gameObject.activeInHierarchy && s.color.a > 0f && !string.IsNullOrEmpty(s.spriteName))
                        names.Add(s.spriteName + (s.Exists ? "" : "(missing)"));
                return string.Join("+", names);
            }

            // A world cell's box in window pixels from the top left.
            string Cell_Box(int X, int Y)
            {
                var (i, j) = Display_Of(X, Y);
                var p = mag.tile.objs[i, j].transform.position;
                return Text(Window_Rect(mag.camera.cameras[mag.camera._id._default], new Vector2(p.x, p.y), new Vector2(p.x + _Tile.pixel_Size, p.y - _Tile.pixel_Size)));
            }

            static string Text(Rect R) => string.Join(" ", new[] { R.xMin, R.yMin, R.xMax, R.yMax }.Select(v => ((int)MathF.Round(v)).ToString(ci)));

            // Rows of tiles from column Left, one above another from row Y up by Step, each tile checked to show a
            // picture of its own; the player stands in the middle below them, in a gap left for it in a row on the
            // ground. Returns the columns and rows built at.
            IEnumerator Rows(string Step, int Y, int Step_, int Gap, int[][] Rows_, List<(int x, int y)> At = null)
            {
                var at = new List<(int x, int y, int id)>();
                int width = 0, stand = -1;
                for (int r = 0; r < Rows_.Length; r++)
                {
                    int x = Left;
                    for (int k = 0; k < Rows_[r].Length; k++)
                    {
                        int id = Rows_[r][k];
                        if (Y + r * Step_ == Ground && k == (Rows_[r].Length + 1) / 2) { stand = x + 1; x += 3; }
                        Build(x, Y + r * Step_, id);
                        at.Add((x, Y + r * Step_, id));
                        At?.Add((x, Y + r * Step_));
                        x += _Tile.tiles[id].size.width + Gap;
                    }
                    width = Math.Max(width, x - Gap - Left);
                }
                mag.graphic.Refresh_Now();
                yield return Place(stand >= 0 ? stand : Left + width / 2, Ground);
                mag.graphic.Refresh_Now();
                var faults = new List<string>();
                foreach (var (cx, cy, id) in at)
                {
                    string s = Shown(cx, cy, id);
                    if (s.Length == 0 || s.Contains("(missing)", StringComparison.Ordinal)) faults.Add(_Tile.tiles[id].sprite_Name + "=" + s);
                }
                Check(Step, faults.Count == 0 && missed == 0, at.Count + " built, " + missed + " missed " + string.Join(" ", faults));
                yield return Shot(Step);
            }

            protected override IEnumerator Script()
            {
                yield return Until(() => ply != null && ply.phy.contact.bottom, 300);
                yield return Frames(20);

                // ---- in the world, zoomed out to the widest step (two window pixels to a picture's pixel at four times) ----
                yield return Zoom(2, true);
                var g = _Tile.id.shop.table_Game;
                yield return Rows("tables", Ground, 2, 1, new[] { new[] { g.crocodile_Dentist, g.penguin_Trap, g.connect_Four.blue, g.connect_Four.red, g.connect_Four.brown } });
                Clear_Built();

                var f = _Tile.id.factory;
                int[] Belts(_Tile.Id.Factory.Conveyor_ C) => new[]
                {
                    C.left, C.right, C.up, C.down, C.up_Right, C.right_Down, C.left_Up, C.down_Left, C.left_Down, C.up_Left, C.down_Right, C.right_Up,
                };
                // Above the player's head, so it stands under them; stopped, as they are placed.
                yield return Rows("conveyors", Ground + 3, 2, 1, new[] { Belts(f.conveyor.a), Belts(f.conveyor.b) });
                Clear_Built();

                var cl = _Tile.id.candy_Land;
                yield return Rows("vent-cone-chocolate", Ground, 1, 1, new[] { new[] { f.vent, cl.ice_Cream_Cone, cl.chocolate } });
                Clear_Built();

                // Every shape and turn of the polygons and the square, in red; the same in green on the row above.
                var p = _Tile.id.color.polygon;
                int[] Shapes(Func<_Tile.Id.m_Color.Color_, int> Colour) => new[]
                {
                    Colour(p.triangle.a), Colour(p.triangle.b), Colour(p.triangle.c), Colour(p.triangle.d), Colour(p.circle),
                    Colour(p.circle_Quarter.a), Colour(p.circle_Quarter.b), Colour(p.circle_Quarter.c), Colour(p.circle_Quarter.d),
                    Colour(p.rounded_Corner.a), Colour(p.rounded_Corner.b), Colour(p.rounded_Corner.c), Colour(p.rounded_Corner.d),
                    Colour(_Tile.id.color.square),
                };
                var green = Shapes(c => c.green_A._3);
                for (int k = 0; k < green.Length; k++) Build(Left + k, Ground + 4, green[k]);
                var cells = new List<(int x, int y)>();
                yield return Rows("polygons", Ground + 3, 1, 0, new[] { Shapes(c => c.red._3) }, cells);
                for (int k = 0; k < cells.Count; k++) Log.Info("probe-cell: world " + k.ToString(ci) + " " + Cell_Box(cells[k].x, cells[k].y));
                Clear_Built();
                // Back to the first step, the play screen's layers shown again for the toolbar's taps.
                yield return Zoom(2, false);

                // ---- in the tile menu, found by taps ----
                var bar = mag.ui.gameplay.toolbar;
                bar.slots[0].tile_id = _Tile.id.empty;
                bar.Refresh();
                yield return Menu_Taps.Tap(host, mag, bar.slot_Objs[0]);
                Check("tile-menu", mag.main.state == _State.menu.tile, "state=" + mag.main.state);
                var menu = mag.ui.menu.tile;
                var s = _Tile.slot_Type;
                foreach (var (name, type) in new[] { ("table-games", s.shop.table_Game), ("factory", s.factory), ("candy-land", s.candy_Land),
                    ("digital", s.digital), ("other", s.other), ("tourist-train", s.tourist_Train), ("polygons", s._color.polygon) })
                {
                    yield return Type_To(menu, type);
                    int pages = menu.item.page.number;
                    for (int page = 1; page <= pages; page++)
                    {
                        yield return Page_To(menu, page);
                        Check("menu-" + name + "-" + page.ToString(ci), menu.type.select == type && menu.item.page.select == page,
                            "type=" + menu.type.select + " page=" + menu.item.page.select + "/" + pages);
                        yield return Shot("menu-" + name + "-" + page.ToString(ci));
                        // Each group on the page opened, as a tap opens it (of the polygons only the first, its shades).
                        for (int q = 0; q < menu.item.slot_Number && (name != "polygons" || page == 1); q++)
                        {
                            if (!menu.Item__Is_Group(q)) continue;
                            string step = "menu-" + name + "-" + page.ToString(ci) + "-group-" + (q + 1).ToString(ci);
                            yield return Menu_Taps.Tap(host, mag, menu.item_Slot_Objs[q]);
                            Check(step, menu.item.expand.enable, "open=" + menu.item.expand.enable + " first=" + menu.item.expand.id.start);
                            yield return Shot(step);
                            yield return Menu_Taps.Tap(host, mag, mag.ui.menu.close__Root);
                            yield return Page_To(menu, page);
                            if (name == "polygons") break;
                        }
                    }
                }
                Log.Info("probe-cell: menu-slots " + Slots_Box(menu));
                Log.Info("probe: done");
                Application.Quit();
            }

            // The slot-type strip paged and tapped to slot type K.
            IEnumerator Type_To(Zuno.UI.UI__Menu__Tile Menu, int K)
            {
                int per = Menu.type.slot_Number;
                for (int guard = 0; Menu.type.page != K / per + 1 && guard < 50; guard++)
                    yield return Menu_Taps.Tap(host, mag, Menu.type__Button__Page__Roots[Menu.type.page < K / per + 1 ? 1 : 0]);
                if (Menu.type.select != K) yield return Menu_Taps.Tap(host, mag, Menu.type_Slot_Objs[K % per]);
            }

            IEnumerator Page_To(Zuno.UI.UI__Menu__Tile Menu, int Page)
            {
                for (int guard = 0; Menu.item.page.select != Page && guard < 100; guard++)
                {
                    int diff = Page - Menu.item.page.select;
                    var buttons = Math.Abs(diff) >= mag.ui.menu.page.double_Toggle ? mag.ui.menu.item__Page__Button__Double__Roots : Menu.item__Button__Page__Roots;
                    yield return Menu_Taps.Tap(host, mag, buttons[diff > 0 ? 1 : 0]);
                }
            }

            // The box round the menu's item slots, three quarters of a tile beyond their middles.
            string Slots_Box(Zuno.UI.UI__Menu__Tile Menu)
            {
                var ui = UI_Camera;
                float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
                foreach (var o in Menu.item_Slot_Objs)
                {
                    var q = o.transform.position;
                    x0 = MathF.Min(x0, q.x); x1 = MathF.Max(x1, q.x); y0 = MathF.Min(y0, q.y); y1 = MathF.Max(y1, q.y);
                }
                float half = _Tile.pixel_Size * 0.75f;
                return Text(Window_Rect(ui, new Vector2(x0 - half, y0 - half), new Vector2(x1 + half, y1 + half)));
            }
        }
    }
}
