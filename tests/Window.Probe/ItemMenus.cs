using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The item menus in the real game, every step a tap of the window's pointer (no number key): a tap on an empty
    /// toolbar slot opens the tile menu, the pages turn to a tile, it goes into the toolbar and is built with; a locked
    /// tile is bought with candy and its slot bursts; the dressing menu opens from the toolbar, the preview changes with
    /// each tap, and the player walks off in the new clothes; the shop's unlock pages buy a whole type of tile at once
    /// and then every dressing item, each purchase watched frame by frame from the buy tap until its page answers.
    /// One "probe:" line per step (ok or FAIL) and pictures menus-NN-step.png in the working folder.
    /// </summary>
    public static class ItemMenus
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "ItemMenus", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots, checks, failures;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            string Shot(string Step)
            {
                string path = System.IO.Path.Combine(Environment.CurrentDirectory, "menus-" + (++shots).ToString("00", ci) + "-" + Step + ".png");
                host.RequestScreenshot(path);
                return path;
            }

            void Check(string Step, bool Ok, string Detail)
            {
                checks++;
                if (!Ok) failures++;
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);
            }

            IEnumerator Tap(SceneObject O) => Menu_Taps.Tap(host, mag, O);

            UI__Gameplay__Toolbar bar => mag.ui.gameplay.toolbar;
            int state => mag.main.state;

            // The screen point of the middle of world cell (X, Y).
            Vector2 Cell_Point(int X, int Y)
            {
                var (i, j) = Display_Of(X, Y);
                var p = mag.tile.objs[i, j].transform.position;
                return mag.camera.cameras[mag.camera._id._default].WorldToScreenPoint(new Vector2(p.x + 8, p.y - 8));
            }

            // A tile listed past the first page of a slot type that also takes a page turn of the slot-type row.
            static int Far_Tile(Func<_Tile.Tiles, bool> Which)
            {
                var types = _Tile.slot_Types;
                for (int k = types.Length - 1; k >= 0; k--)
                {
                    var list = types[k].slot.id;
                    for (int q = list.Count - 1; q >= 18; q--)
                    {
                        var T = _Tile.tiles[list[q]];
                        if (!T.expand.enable && T.type != _Tile.type._string && Which(T)) return list[q];
                    }
                }
                return 0;
            }

            protected override IEnumerator Script()
            {
                yield return Frames(60);
                // 1. A tap on an empty toolbar slot opens the tile menu.
                int s = 0;
                bar.slots[s].tile_id = _Tile.id.empty;
                bar.Refresh();
                yield return Tap(bar.slot_Objs[s]);
                Check("opens-tile-menu", state == _State.menu.tile, "state=" + state);
                Shot("tile-menu");

                // 2. The pages turn to a tile that is owned and is a solid block, it goes into the toolbar.
                int tile = Far_Tile(T => T.unlock && T.depth == _Tile.tiles[_Tile.id.nature.element.land.plane.stone].depth);
                yield return Menu_Taps.Tile(host, mag, tile, Step => Shot(Step));
                Check("places-tile", state == _State.gameplay.active && bar.slots[s].tile_id == tile && bar.slot.id.select == s,
                    "tile=" + tile + " slot=" + bar.slots[s].tile_id + " state=" + state);
                Shot("placed");

                // 3. It is built with: a tap on an empty cell beside the player.
                var at = mag.player.phy.position.tile;
                int x = (int)at.x + 2, y = (int)at.y + 2;
                int layer = _Tile.tiles[tile].depth;
                yield return Menu_Taps.Tap(host, Cell_Point(x, y));
                yield return Frames(4);
                Check("builds", mag.tile.tiles[x, y, layer].id == tile, "cell " + x + "," + y + " holds " + mag.tile.tiles[x, y, layer].id);
                Shot("built");

                // 4. A locked tile bought with candy: the slot bursts, the tile is the player's.
                int locked = Far_Tile(T => !T.unlock && T.price > 0);
                int price = _Tile.tiles[locked].price;
                mag.ui.currency.Change(price + 10 - Global.currency.candy, false);
                bar.slots[1].tile_id = _Tile.id.empty;
                bar.Refresh();
                yield return Tap(bar.slot_Objs[1]);
                yield return Menu_Taps.Tile(host, mag, locked);
                bool offered = state == _State.menu._tile.buy;
                Shot("buy-dialog");
                yield return Tap(mag.ui.message.unlock_Button_Buy_Obj);
                bool burst = mag.ui.eff.effects.Exists(e => e.active && e.effect_Id == mag.ui.eff._id.unlock_Slot);
                Shot("bought");
                Check("buys-tile", offered && burst && _Tile.tiles[locked].unlock && Global.currency.candy == 10 && state == _State.menu.tile,
                    "tile=" + locked + " offered=" + offered + " burst=" + burst + " candy=" + Global.currency.candy);
                yield return Tap(mag.ui.menu.tile.item_Slot_Objs[mag.ui.menu.tile.item.slot_Id]);
                Check("places-bought", bar.slots[1].tile_id == locked, "slot=" + bar.slots[1].tile_id);

                // 5. The dressing menu from the toolbar: each tap on a hat changes the preview.
                mag.ui.currency.Change(2000, false);
                // The counter's candies settle before the pictures.
                yield return Frames(150);
                yield return Tap(bar.button_Dressing_Obj);
                var dr = mag.ui.menu.dressing;
                Check("opens-dressing", state == _State.menu.dressing && dr._type.main == _Dressing._type.hat, "state=" + state + " main=" + dr._type.main);
                Shot("dressing");
                var hats = _Dressing.slot_Types[_Dressing._type.hat][0].id;
                int changes = 0, taps = 0;
                for (int q = 1; q < hats.Count && taps < 3; q++)
                {
                    if (_Dressing._commons[_Dressing._type.hat][hats[q]].expand.enable) continue;
                    string before = Preview_Hat(dr);
                    yield return Menu_Taps.Dressing(host, mag, dr._type._id.shape.hat, hats[q]);
                    taps++;
                    if (Preview_Hat(dr) != before && dr.dressing_Id[_Dressing._type.hat] == hats[q]) changes++;
                    Shot("hat-" + taps);
                }
                // A body of another kind, and a colour of the skin.
                var id = dr._type._id;
                yield return Tap(dr.type_Slot_Objs[dr._type._page.shape][id.shape.body.common]);
                var bodies = _Dressing.slot_Types[_Dressing._type.body][0].id;
                int body = bodies[bodies.Count > 3 ? 3 : bodies.Count - 1];
                yield return Menu_Taps.Dressing(host, mag, id.shape.body.common, body);
                Shot("body");
                Check("preview-changes", changes == taps && taps > 0, changes + " of " + taps + " hat taps changed the preview");
                int hat = dr.dressing_Id[_Dressing._type.hat];
                yield return Menu_Taps.Close_Dressing(host, mag);

                // 6. The player walks off in the new clothes.
                float x0 = mag.player.phy.position.world.x;
                int right = Hold(Key.Right);
                yield return Frames(50);
                Let_Go(right);
                yield return Frames(10);
                Shot("walks-off");
                var worn = mag.player.dressing_Id;
                Check("walks-off", state == _State.gameplay.active && worn[_Dressing._type.hat] == hat && Math.Abs(mag.player.phy.position.world.x - x0) > 16f,
                    "hat=" + worn[_Dressing._type.hat] + " moved=" + (mag.player.phy.position.world.x - x0).ToString("0.#", ci));

                // 7. The shop's unlock page: a whole type of tile bought at once.
                // The HUD's menu button opens the main page; the shop's unlock-tiles button (a page not built yet) opens the unlock page.
                var unlock = mag.ui.menu.unlock;
                yield return Tap(mag.ui.gameplay.button_Menu_Obj);
                unlock.Tile__Menu();
                yield return Until(() => unlock.step == 1, 200);
                Shot("unlock-page");
                yield return Tap(unlock.menu_Cls.button_Objs[unlock._button.type]);
                yield return Until(() => unlock.step == 1, 200);
                Shot("unlock-types");
                var type = unlock.__tile.type;
                int slot = type.is_On.IndexOf(true);
                int k = (type.page.select - 1) * type.slot_Number + slot;
                if (slot >= 0) yield return Tap(unlock.tile_Cls.slot_Objs[slot]);
                yield return Until(() => unlock.step == 1, 200);
                int total = unlock.price;
                mag.ui.currency.Change(total - Global.currency.candy, false);
                yield return Frames(150);
                string offer = Shot("unlock-offer");
                yield return Purchase("shows-buying", "unlock", _State.menu.unlock.tile._type.progress,
                    () => state == _State.menu.unlock.tile.type && unlock.step == 1 && unlock.tile_Cls.slot_Root.activeInHierarchy, offer, false);
                bool all = slot >= 0;
                var S = slot >= 0 ? _Tile.slot_Types[k] : null;
                for (int i = 0; S != null && i < S.number; i++) all &= _Tile.tiles[S.slot.start + i].unlock;
                Check("buys-type", all && Global.currency.candy == 0 && total > 0 && !type.is_On[slot],
                    "type=" + k + " price=" + total + " candy=" + Global.currency.candy);
                yield return Tap(mag.ui.menu.close__Root);
                yield return Tap(mag.ui.menu.close__Root);

                // 8. The shop's dressing unlock page: every item bought at once, a purchase long enough to watch.
                yield return Dressing_Buy_All();

                Log.Info("probe: done, " + checks + " checks, " + failures + " failed");
                yield return Frames(2);
                Application.Quit();
            }

            // The shop's dressing page, everything bought at once: over a thousand items, a purchase of more than a
            // second, then the page says all is sold.
            IEnumerator Dressing_Buy_All()
            {
                var unlock = mag.ui.menu.unlock;
                var D = _State.menu.unlock.dressing;
                yield return Tap(mag.ui.gameplay.button_Menu_Obj);
                unlock.Dressing__Menu();
                yield return Until(() => unlock.step == 1, 400);
                yield return Tap(unlock.menu_Cls.button_Objs[unlock._button.all]);
                yield return Until(() => state == D._all.confirm && unlock.step == 1, 400);
                int items = 0;
                foreach (var t in unlock.__dressing.types) items += t.ids.Count;
                mag.ui.currency.Change(unlock.price - Global.currency.candy, false);
                yield return Frames(150);
                string offer = Shot("dressing-offer");
                Label sold = null;
                bool Sold()
                {
                    sold = unlock.menu_Cls != null ? Array.Find(unlock.menu_Cls.text_Labels, l => l.gameObject.activeInHierarchy) : null;
                    return state == D.menu && unlock.step == 1 && sold != null;
                }
                yield return Purchase("shows-buying-all", "dressing", D._all.progress, Sold, offer, true);
                Check("buys-all", Sold() && sold.text == unlock.__dressing._text.sold_Out && Global.currency.candy == 0 && items > 1000,
                    items + " items, then \"" + sold?.text + "\", candy=" + Global.currency.candy);
                yield return Tap(mag.ui.menu.close__Root);
            }

            // The question's buy button tapped, then frame by frame until Answer, the page's answer once the purchase is
            // bought: what each frame drew, read at the start of the next (before the game's own step), is the box of
            // the purchase under way in Progress (the question's count line over the counter, which never goes back,
            // with no buy button and no X) or that answer, never a page still empty. With Pictures, a picture part-way
            // through the unlocks and one part-way through the writing are read: the count line's and the counter's
            // ink where they stand inside the paper, every letter drawn, none of the plate of the buy button or of the
            // X where the question had them (Offer, its picture), and the counter moved between them.
            IEnumerator Purchase(string Step, string Name_, int Progress, Func<bool> Answer, string Offer, bool Pictures)
            {
                var m = mag.ui.message;
                var loading = mag.ui.loading;
                int asked = state;
                var count_Line = Array.Find(m.unlock_Message_Labels, l => l.gameObject.activeInHierarchy);
                string count = count_Line != null ? count_Line.text : "";
                Rect buy_Box = On_Screen(m.unlock_Button_Bg_Sprite), close_Box = On_Screen(m.button_Close_Sprite);
                var buy = Menu_Taps.Screen_Of(mag, m.unlock_Button_Buy_Obj);
                host.Options.Taps.Add(new ScriptedTap { X = Mathf.RoundToInt(buy.x), Y = Mathf.RoundToInt(Screen.height - buy.y), Frame = Time.frameCount + 2 });
                yield return Until(() => state != asked, 200);
                var offer_Px = PngDecoder.Decode(System.IO.File.ReadAllBytes(Offer), out int w, out _);
                int buy_Plate = Commonest(offer_Px, w, buy_Box), close_Plate = Commonest(offer_Px, w, close_Box);
                int frames = 0, boxes = 0, empty = 0, last = -1;
                string wrong = "", shot = null;
                bool at_End = false;
                var read = new System.Collections.Generic.List<(string percent, byte[] px, Rect ink)>();
                for (; frames < 600 && !Answer(); frames++)
                {
                    var line = Array.Find(loading.text_Labels, l => l.gameObject.activeInHierarchy);
                    bool box = state == Progress && m.root.activeInHierarchy && loading.count_Root.activeInHierarchy && loading.percentage_Obj.activeInHierarchy
                        && line != null && line.text == count && !m.unlock_Button_Buy_Obj.activeInHierarchy && !m.button_Close_Root.activeInHierarchy;
                    int percent = int.Parse(loading.percentage_Label.text.TrimEnd('%'), ci);
                    if (!box && empty++ == 0) wrong += " (frame " + frames + ": " + (state == Progress ? "the box" : "the page") + " shows " + (m.root.activeInHierarchy ? "\"" + line?.text + "\"" : "no box") + ")";
                    if (box && percent < last) wrong += " (the counter went back from " + last + " to " + percent + ")";
                    if (box)
                    {
                        boxes++;
                        last = percent;
                    }
                    if (shot != null)
                    {
                        read.Add(Picture_Check(Step + "-picture-" + read.Count, shot, box, line, offer_Px, w, buy_Box, buy_Plate, close_Box, close_Plate));
                        shot = null;
                    }
                    if (Pictures && box && (read.Count == 0 && percent >= 20 && percent < 45 || read.Count == 1 && percent >= 65 && percent < 90))
                        shot = Shot(Name_ + "-buying-" + (read.Count == 0 ? "unlocks" : "writes"));
                    else if (!Pictures && box && boxes == 1) Shot(Name_ + "-buying");
                    else if (box && percent == 100 && !at_End) at_End = Shot(Name_ + "-bought") != null;
                    yield return null;
                }
                Shot(Name_ + "-answer");
                bool moved = !Pictures || read.Count == 2 && read[0].percent != read[1].percent && Differs(read[0].px, read[1].px, w, read[0].ink);
                Check(Step, empty == 0 && boxes > 0 && Answer() && moved && (!Pictures || boxes > 30),
                    "\"" + count + "\": " + boxes + " frames of the box, " + empty + " of neither it nor the page's answer" + wrong
                    + (Pictures ? ", the counter " + (moved ? "moved" : "did not move") + " between " + read.Count + " pictures" : ""));
            }

            // A picture of the purchase under way read for what it shows: the count line and the counter inside the
            // paper, every letter drawn, their ink where they stand, and no plate of the question's buttons.
            (string percent, byte[] px, Rect ink) Picture_Check(string Step, string Shot_, bool Box, Label Line, byte[] Offer_Px, int W,
                Rect Buy_Box, int Buy_Plate, Rect Close_Box, int Close_Plate)
            {
                var loading = mag.ui.loading;
                var px = PngDecoder.Decode(System.IO.File.ReadAllBytes(Shot_), out int w, out _);
                var ink = On_Screen(Drawn.Text(loading.percentage_Label));
                if (!Box || Line == null || w != W)
                {
                    Check(Step, false, "the picture shows no box of the purchase");
                    return (loading.percentage_Label.text, px, ink);
                }
                var paper = Drawn.Inside(mag.ui.message.bg_Middle_Sprite);
                string where = Inside_Box(Line, paper) + Inside_Box(loading.percentage_Label, paper);
                foreach (var f in loading.flower_Objs)
                    if (f.activeInHierarchy && !Inside(Drawn.World(f.transform, f.GetComponentInChildren<Sprite>().LocalRect), paper)) where += " a flower leaves the paper;";
                string lost = Lost_Letters.Find(Line);
                int line_Ink = Ink(px, w, On_Screen(Drawn.Text(Line, false)), Line.color), count_Ink = Ink(px, w, ink, loading.percentage_Label.color);
                int buy_Left = Same(px, w, Buy_Box, Buy_Plate), close_Left = Same(px, w, Close_Box, Close_Plate);
                int buy_Was = Same(Offer_Px, w, Buy_Box, Buy_Plate), close_Was = Same(Offer_Px, w, Close_Box, Close_Plate);
                Check(Step, where.Length == 0 && lost == null && line_Ink > 20 && count_Ink > 8 && buy_Left * 10 < buy_Was && close_Left * 10 < close_Was,
                    "\"" + Line.text + "\" " + loading.percentage_Label.text + where + (lost != null ? " loses " + lost : "")
                    + ", ink " + line_Ink + " and " + count_Ink + " pixels, the buy button's plate " + buy_Left + " of " + buy_Was + " pixels, the X's " + close_Left + " of " + close_Was);
                return (loading.percentage_Label.text, px, ink);
            }

            Rect On_Screen(Sprite S) => On_Screen(Drawn.World(S.transform, S.LocalRect));

            // Where a rectangle of the UI's world is drawn in the window's picture, from its top left.
            Rect On_Screen(Rect World_)
            {
                var cam = mag.camera.cameras[mag.camera._id.ui];
                var a = cam.WorldToScreenPoint(new Vector2(World_.xMin, World_.yMax));
                var b = cam.WorldToScreenPoint(new Vector2(World_.xMax, World_.yMin));
                return new Rect(Mathf.Min(a.x, b.x), Screen.height - Mathf.Max(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
            }

            static bool Inside(Rect Inner, Rect Outer) =>
                Inner.xMin >= Outer.xMin - 0.75f && Inner.xMax <= Outer.xMax + 0.75f && Inner.yMin >= Outer.yMin - 0.75f && Inner.yMax <= Outer.yMax + 0.75f;

            static string Inside_Box(Label L, Rect Paper) => L == null ? " no text;" : Inside(Drawn.Text(L), Paper) ? "" : " \"" + L.text + "\" leaves the paper;";

            // The pixels of a picture inside a window rectangle, as indexes into its bytes.
            static System.Collections.Generic.IEnumerable<int> Pixels(int W, int H_Bytes, Rect R)
            {
                int h = H_Bytes / (W * 4);
                int x0 = Math.Max(0, Mathf.FloorToInt(R.xMin)), x1 = Math.Min(W, Mathf.CeilToInt(R.xMax));
                int y0 = Math.Max(0, Mathf.FloorToInt(R.yMin)), y1 = Math.Min(h, Mathf.CeilToInt(R.yMax));
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++) yield return (y * W + x) * 4;
            }

            static int Colour(byte[] Px, int I) => (Px[I] << 16) | (Px[I + 1] << 8) | Px[I + 2];

            // The colour most of a rectangle is painted: a button's plate, the paper round a text.
            static int Commonest(byte[] Px, int W, Rect R)
            {
                var count = new System.Collections.Generic.Dictionary<int, int>();
                int best = 0, most = 0;
                foreach (int i in Pixels(W, Px.Length, R))
                {
                    int c = Colour(Px, i);
                    count.TryGetValue(c, out int n);
                    count[c] = ++n;
                    if (n > most) { most = n; best = c; }
                }
                return best;
            }

            static int Same(byte[] Px, int W, Rect R, int C)
            {
                int n = 0;
                foreach (int i in Pixels(W, Px.Length, R)) if (Colour(Px, i) == C) n++;
                return n;
            }

            // A text's ink: the pixels of its box nearer its colour than the paper round it.
            static int Ink(byte[] Px, int W, Rect R, Color C)
            {
                int paper = Commonest(Px, W, R), r = (int)(C.r * 255), g = (int)(C.g * 255), b = (int)(C.b * 255);
                int apart = Math.Abs((paper >> 16) - r) + Math.Abs(((paper >> 8) & 255) - g) + Math.Abs((paper & 255) - b), n = 0;
                foreach (int i in Pixels(W, Px.Length, R))
                    if ((Math.Abs(Px[i] - r) + Math.Abs(Px[i + 1] - g) + Math.Abs(Px[i + 2] - b)) * 2 < apart) n++;
                return n;
            }

            static bool Differs(byte[] A, byte[] B, int W, Rect R)
            {
                foreach (int i in Pixels(W, A.Length, R)) if (Colour(A, i) != Colour(B, i)) return true;
                return false;
            }

            // What the preview's hat shows: its sprites' names.
            static string Preview_Hat(UI__Menu__Dressing Dr)
            {
                var sb = new System.Text.StringBuilder();
                var list = new System.Collections.Generic.List<Sprite>();
                Dr.image_Obj.GetComponentsInChildren(list, false);
                foreach (var sp in list) if (sp.gameObject.activeInHierarchy && sp.enabled) sb.Append(sp.spriteName).Append(';');
                return sb.ToString();
            }
        }
    }
}
