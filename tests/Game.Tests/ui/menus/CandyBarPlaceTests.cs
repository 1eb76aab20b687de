using System.Collections.Generic;
using System.Text;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The candy bar in the lower left corner of the item menus (tiles, dressing, the portrait editor) leaves every
    /// button of the page free at every window size: when the window opened at that size and when it was resized with
    /// the page open. The pages keep their board's size; a window of another shape only adds room around it.
    /// </summary>
    public class CandyBarPlaceTests : UiFixture
    {
        UI__Gameplay__Toolbar bar => ui.gameplay.toolbar;
        Network__Account__Portrait_Edit portrait => mag.account.portrait_Edit;

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap(Host, mag, O);

        // The design screen at whole scales, then the shapes whose whole scale leaves spare rows: wide with a few
        // (1500 x 800), square-ish and tall (1000 x 800, 800 x 800, 600 x 480).
        static readonly (int w, int h)[] sizes = { (856, 480), (1284, 720), (1500, 800), (1000, 800), (800, 800), (600, 480), (1920, 1080), (640, 1000) };

        static Rect Box(Sprite S)
        {
            var r = S.LocalRect;
            var m = S.transform.WorldMatrix;
            var a = m.Apply(new Vector2(r.xMin, r.yMin));
            var b = m.Apply(new Vector2(r.xMax, r.yMax));
            return new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
        }

        static string Text(Rect R) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0:0.#}..{1:0.#} x {2:0.#}..{3:0.#}]", R.xMin, R.xMax, R.yMin, R.yMax);

        readonly List<Sprite> drawn = new List<Sprite>();
        readonly List<BoxCollider> buttons = new List<BoxCollider>();

        /// <summary>Each of the bar's shown pictures that lies on a shown button of the page.</summary>
        string Faults(string Page)
        {
            var c = ui.currency;
            Assert.True(c.button_Obj.activeInHierarchy, Page + ": the candy bar shows");
            var sb = new StringBuilder();
            drawn.Clear();
            c.button_Obj.GetComponentsInChildren(drawn, false);
            buttons.Clear();
            ui.menu.root.GetComponentsInChildren(buttons, false);
            foreach (var s in drawn)
            {
                if (!s.enabled || !s.gameObject.activeInHierarchy || s.alpha <= 0f) continue;
                var sr = Box(s);
                foreach (var b in buttons)
                {
                    if (!b.enabled || !b.gameObject.activeInHierarchy) continue;
                    var bb = b.WorldBounds;
                    float w = Mathf.Min(sr.xMax, bb.xMax) - Mathf.Max(sr.xMin, bb.xMin), h = Mathf.Min(sr.yMax, bb.yMax) - Mathf.Max(sr.yMin, bb.yMin);
                    if (w > 0f && h > 0f)
                        sb.Append(Page + " at " + Screen.width + "x" + Screen.height + ": the bar's " + s.spriteName + " " + Text(sr) + " covers the button " + b.gameObject.Name + " " + Text(bb) + "\n");
                }
            }
            return sb.ToString();
        }

        void Resize(int W, int H)
        {
            Screen.SetSize(W, H);
            Host.Frames(2);
        }

        // Each item menu opened as a player does (the portrait editor as its button on the account page does), looked
        // at, then looked at again after the window took every other shape with the page open, and closed.
        string Every_Page(int W, int H)
        {
            var sb = new StringBuilder();
            void Look(string Page)
            {
                sb.Append(Faults(Page));
                foreach (var (w, h) in sizes)
                {
                    Resize(w, h);
                    sb.Append(Faults(Page + " resized"));
                }
                Resize(W, H);
            }
            Tile_Menu_Taps.Open(Host, mag, 0);
            Assert.Equal(_State.menu.tile, main.state);
            Look("the tile menu");
            Tap(ui.menu.close__Root);
            Assert.Equal(_State.gameplay.active, main.state);

            Tap(bar.button_Dressing_Obj);
            Assert.Equal(_State.menu.dressing, main.state);
            Look("the dressing menu");
            Tap(ui.menu.close__Root);

            portrait._Start(true);
            Assert.Equal(_State.network.account.my_Account.edit_Portrait.edit, main.state);
            Look("the portrait editor");
            return sb.ToString();
        }

        [Theory]
        [InlineData(1284, 720)]
        [InlineData(1500, 800)]
        [InlineData(1000, 800)]
        public void The_candy_bar_stands_on_the_item_menus_board_clear_of_their_buttons_at_every_window_size(int W, int H)
        {
            Screen.SetSize(W, H);
            Play();
            Seconds(1);
            string faults = Every_Page(W, H);
            Assert.True(faults.Length == 0, faults);
        }
    }
}
