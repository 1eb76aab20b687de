using System;
using System.Collections;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The candy counter of the item menus in the real game, through a purchase: the dressing menu opened from the
    /// toolbar and a locked hat bought there, then the tile menu opened from an empty slot and a locked tile bought.
    /// Before the purchase, just after it and five seconds later the counter stands in the menu's lower left corner.
    /// One "probe:" line per menu; the counter's window rectangle before and later as "probe-counter:" lines, its count
    /// left out, for the test to compare the pictures; pictures counter-NN-step.png in the working folder.
    /// </summary>
    public static class Candy_Counter
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Candy_Counter", (host, driver) => driver.AddComponent<Driver>().host = host);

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

            void Shot(string Step) =>
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "counter-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));

            UI__Currency Counter => mag.ui.currency;

            Rect Box(Widget W) => Window_Box(W, UI_Camera);

            static string Text(Rect R) => string.Format(ci, "{0:0} {1:0} {2:0} {3:0}", R.xMin, R.yMin, R.xMax, R.yMax);

            bool Shown_At(Rect Place) => Counter.button_Obj.activeInHierarchy && Text(Box(Counter.button_Bg_Sprite)) == Text(Place);

            // The bar's picture up to its count: the candy and the bar, which a purchase does not change.
            Rect Still_Part()
            {
                var bar = Box(Counter.button_Bg_Sprite);
                var count = Box(Counter.value_Label);
                return new Rect(bar.xMin, bar.yMin, Math.Max(0f, count.xMin - bar.xMin), bar.height);
            }

            /// <summary>With an item menu open and candy to spare: Buy taps its way through a purchase; the counter is watched.</summary>
            IEnumerator Purchase(string Menu, Func<IEnumerator> Buy, Func<bool> Bought)
            {
                yield return Frames(30);
                var place = Box(Counter.button_Bg_Sprite);
                bool before = Counter.button_Obj.activeInHierarchy;
                Log.Info("probe-counter: " + Menu + " before " + Text(Still_Part()));
                Shot(Menu + "-before");
                yield return Frames(2);
                int candy = Global.currency.candy;
                yield return Buy();
                bool bought = Bought() && Global.currency.candy < candy;
                yield return Frames(10);
                bool just_After = Shown_At(place);
                Shot(Menu + "-bought");
                yield return Frames(300);
                bool later = Shown_At(place);
                Log.Info("probe-counter: " + Menu + " later " + Text(Still_Part()));
                Shot(Menu + "-later");
                yield return Frames(2);
                Check(Menu, before && bought && just_After && later, "shown before " + before + ", bought " + bought + ", in its place "
                    + Text(place) + " just after " + just_After + " and five seconds later " + later + " (" + (Counter.button_Obj.activeInHierarchy ? Text(Box(Counter.button_Bg_Sprite)) : "hidden") + ")");
            }

            protected override IEnumerator Script()
            {
                yield return Frames(60);
                mag.ui.currency.Change(1000, true);
                // The counter's candies and count settle before the menus.
                yield return Frames(400);
                var bar = mag.ui.gameplay.toolbar;

                // A locked hat bought in the dressing menu.
                yield return Menu_Taps.Tap(host, mag, bar.button_Dressing_Obj);
                var dr = mag.ui.menu.dressing;
                var hats = _Dressing.slot_Types[_Dressing._type.hat][0].id;
                var commons = _Dressing._commons[_Dressing._type.hat];
                int hat = -1;
                for (int q = 1; q < hats.Count && hat < 0; q++)
                    if (!commons[hats[q]].expand.enable && !commons[hats[q]].unlock && commons[hats[q]].price > 0) hat = hats[q];
                yield return Purchase("dressing", () => Menu_Taps.Dressing(host, mag, dr._type._id.shape.hat, hat),
                    () => hat >= 0 && commons[hat].unlock && mag.main.state == _State.menu.dressing);
                yield return Menu_Taps.Close_Dressing(host, mag);
                yield return Frames(30);

                // A locked tile bought in the tile menu.
                bar.slots[2].tile_id = _Tile.id.empty;
                bar.Refresh();
                yield return Menu_Taps.Tap(host, mag, bar.slot_Objs[2]);
                int tile = -1;
                for (int id = 0; id < _Tile.tiles.Length && tile < 0; id++)
                {
                    var T = _Tile.tiles[id];
                    if (T != null && !T.unlock && T.price > 0 && T.price <= 100 && !T.expand.enable && T.type != _Tile.type._string && Menu_Taps.Type_Of(id) >= 0) tile = id;
                }
                yield return Purchase("tile", () => Buy_Tile(tile), () => tile >= 0 && _Tile.tiles[tile].unlock && mag.main.state == _State.menu.tile);
                yield return Menu_Taps.Tap(host, mag, mag.ui.menu.close__Root);
                Log.Info("probe: done");
            }

            IEnumerator Buy_Tile(int Tile)
            {
                yield return Menu_Taps.Tile(host, mag, Tile);
                if (mag.main.state == _State.menu._tile.buy) yield return Menu_Taps.Tap(host, mag, mag.ui.message.unlock_Button_Buy_Obj);
            }
        }
    }
}
