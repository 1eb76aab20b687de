using System.Collections.Generic;
using Xunit;

namespace Engine.Tests.Render
{
    public class DrawOrderTests : EngineFixture
    {
        static Camera MakeCamera(string layer, int depth)
        {
            var o = new SceneObject(layer + " camera") { };
            o.Layer = layer;
            var c = o.AddComponent<Camera>();
            c.cullingLayer = layer;
            c.depth = depth;
            return c;
        }

        static Sprite MakeSprite(string name, string layer, int depth)
        {
            var o = new SceneObject(name);
            o.Layer = layer;
            var s = o.AddComponent<Sprite>();
            s.depth = depth;
            return s;
        }

        [Fact]
        public void Larger_depth_draws_later_ties_keep_creation_order_and_layers_are_culled()
        {
            var world = MakeCamera("Default", 0);
            var ui = MakeCamera("UI", 10);
            var back = MakeSprite("back", "Default", 1);
            var front = MakeSprite("front", "Default", 50);
            var tieA = MakeSprite("tieA", "Default", 5);
            var tieB = MakeSprite("tieB", "Default", 5);
            var button = MakeSprite("button", "UI", -3);

            Host.Frames(1);
            var drawn = Host.NullRenderer.LastDrawn;
            Assert.Equal(new Widget[] { back, tieA, tieB, front, button }, drawn.ToArray());

            // A depth change re-sorts; hiding an object drops its widgets.
            back.depth = 99;
            tieA.gameObject.SetActive(false);
            Host.Frames(1);
            Assert.Equal(new Widget[] { tieB, front, back, button }, Host.NullRenderer.LastDrawn.ToArray());
        }

        [Theory]
        [InlineData("sprite added")]
        [InlineData("moved in")]
        [InlineData("layer changed")]
        public void A_root_that_showed_nothing_on_a_layer_is_drawn_once_it_gains_a_widget_there(string how)
        {
            MakeCamera("Default", 0);
            MakeCamera("UI", 10);
            var root = new SceneObject("root");
            var child = new SceneObject("child", root);
            Widget gained = null;
            if (how == "layer changed") { gained = child.AddComponent<Sprite>(); child.Layer = "Unseen"; }
            var ui = MakeSprite("ui", "UI", 1);
            Host.Frames(3);
            Assert.Equal(new Widget[] { ui }, Host.NullRenderer.LastDrawn.ToArray());

            if (how == "sprite added") gained = child.AddComponent<Sprite>();
            else if (how == "moved in") { gained = MakeSprite("world", "Default", 0); gained.gameObject.SetParent(child, false); }
            else child.Layer = "Default";
            Host.Frames(1);
            Assert.Equal(new Widget[] { gained, ui }, Host.NullRenderer.LastDrawn.ToArray());
        }

        [Fact]
        public void A_turned_object_draws_turned_and_straight_again_when_turned_back()
        {
            MakeCamera("Default", 0);
            var s = MakeSprite("s", "Default", 0);
            s.transform.localScale = new Vector3(2, 1, 1);
            s.transform.localRotationZ = 90;
            Host.Frames(1);
            var m = s.DrawMatrix;
            Assert.Equal(new Vector2(0, 2), m.Apply(new Vector2(1, 0)));
            s.transform.localEulerAngles = Vector3.zero;
            Host.Frames(1);
            Assert.Equal(new Vector2(2, 0), s.DrawMatrix.Apply(new Vector2(1, 0)));
        }

        [Fact]
        public void Hit_test_returns_colliders_under_the_point_front_most_first()
        {
            var ui = MakeCamera("UI", 10);
            ui.viewHeight = 120;
            BoxCollider Button(string name, int depth, Vector2 at)
            {
                var s = MakeSprite(name, "UI", depth);
                s.transform.localPosition = at;
                var c = s.gameObject.AddComponent<BoxCollider>();
                c.size = new Vector2(20, 20);
                return c;
            }
            var low = Button("low", 1, Vector2.zero);
            var high = Button("high", 9, new Vector2(5, 0));
            var away = Button("away", 20, new Vector2(60, 0));
            var world = MakeSprite("world", "Default", 100);
            world.gameObject.AddComponent<BoxCollider>();

            var results = new List<BoxCollider>();
            Vector2 centre = new Vector2(Screen.width / 2f, Screen.height / 2f);
            HitTest.All(ui, centre, results);
            Assert.Equal(new[] { high, low }, results.ToArray());

            // Only objects tagged as buttons count when the caller asks for them.
            low.gameObject.tag = "UI";
            HitTest.All(ui, centre, results, "UI");
            Assert.Equal(new[] { low }, results.ToArray());

            high.enabled = false;
            Assert.Same(low, HitTest.First(ui, centre));
            Assert.Same(away, HitTest.First(ui, ui.WorldToScreenPoint(new Vector2(60, 0))));
        }

        [Theory]
        [InlineData(LabelOverflow.ResizeFreely, 0, 1, 90, 8)]
        [InlineData(LabelOverflow.ResizeHeight, 40, 3, 30, 24)]
        [InlineData(LabelOverflow.ClampContent, 40, 1, 30, 8)]
        public void Label_overflow_modes_wrap_clamp_and_resize(LabelOverflow mode, int width, int lines, int widest, int height)
        {
            var o = new SceneObject("label");
            var l = o.AddComponent<Label>();
            l.overflowMethod = mode;
            l.width = width;
            l.height = 8;
            l.text = "Hello [ff0000]red[-] world";
            Assert.Equal(lines, l.Lines.Count);
            float max = 0;
            foreach (var line in l.Lines) max = System.Math.Max(max, line.Width);
            Assert.Equal(widest, (int)max);
            Assert.Equal(height, l.height);
            Assert.Equal("Hello red world", Label.StripMarkup(l.text));
            if (mode == LabelOverflow.ResizeFreely) Assert.Equal(new Color(1, 0, 0), l.Lines[0].Runs[1].Color);
        }
    }
}
