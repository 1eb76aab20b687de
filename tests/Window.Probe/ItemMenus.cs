using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The item menus in the real game, every step a tap of the window's pointer (no number key): a tap on an empty
    /// toolbar slot opens the tile menu, the pages turn to a tile, it goes into the toolbar and is built with; a locked
    /// tile is bought with candy and its slot bursts; the dressing menu opens from the toolbar, the preview changes with
    /// each tap, and the player walks off in the new clothes; the shop's unlock page buys a whole type of tile at once.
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

            void Shot(string Step) =>
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "menus-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));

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
                yield return Menu_Taps.Tile(host, mag, tile, Shot);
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
                Shot("unlock-offer");
                // From the buy tap the box says the purchase is under way, with nothing left to tap.
                var m = mag.ui.message;
                var buy = Menu_Taps.Screen_Of(mag, m.unlock_Button_Buy_Obj);
                host.Options.Taps.Add(new ScriptedTap { X = Mathf.RoundToInt(buy.x), Y = Mathf.RoundToInt(Screen.height - buy.y), Frame = Time.frameCount + 2 });
                yield return Until(() => state != _State.menu.unlock.tile._type.confirm, 200);
                bool buying = state == _State.menu.unlock.tile._type.progress;
                Shot("unlock-buying");
                Check("shows-buying", buying && !m.unlock_Button_Buy_Obj.activeInHierarchy && !m.button_Close_Root.activeInHierarchy
                    && mag.ui.loading.count_Root.activeInHierarchy && mag.ui.loading.percentage_Obj.activeInHierarchy,
                    "state=" + state + " buy=" + m.unlock_Button_Buy_Obj.activeInHierarchy + " close=" + m.button_Close_Root.activeInHierarchy
                    + " counter=" + mag.ui.loading.count_Root.activeInHierarchy + " " + mag.ui.loading.percentage_Label.text);
                yield return Until(() => state == _State.menu.unlock.tile.type, 200);
                yield return Until(() => unlock.step == 1, 200);
                Shot("unlock-bought");
                bool all = slot >= 0;
                var S = slot >= 0 ? _Tile.slot_Types[k] : null;
                for (int i = 0; S != null && i < S.number; i++) all &= _Tile.tiles[S.slot.start + i].unlock;
                Check("buys-type", all && Global.currency.candy == 0 && total > 0 && !type.is_On[slot],
                    "type=" + k + " price=" + total + " candy=" + Global.currency.candy);
                yield return Tap(mag.ui.menu.close__Root);
                yield return Tap(mag.ui.menu.close__Root);

                Log.Info("probe: done, " + checks + " checks, " + failures + " failed");
                yield return Frames(2);
                Application.Quit();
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
