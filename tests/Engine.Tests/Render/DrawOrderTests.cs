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

        // What the cameras must show, worked out from scratch: every live, enabled widget under active objects on the
        // camera's layer, by depth then creation, each at its object's world matrix.
        static List<Widget> Expected(List<SceneObject> all, string layer)
        {
            var list = new List<Widget>();
            foreach (var o in all)
            {
                if (!o.IsAlive || !o.activeInHierarchy || o.Layer != layer) continue;
                foreach (var c in o.Components) if (c is Widget w && w.IsAlive && w.enabled) list.Add(w);
            }
            list.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.Serial.CompareTo(b.Serial));
            return list;
        }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        public void Draw_lists_follow_every_change_to_the_tree_frame_after_frame(int seed)
        {
            MakeCamera("Default", 0);
            MakeCamera("UI", 10);
            var rnd = new System.Random(seed);
            var all = new List<SceneObject>();
            for (int i = 0; i < 60; i++)
            {
                var parent = all.Count > 0 && rnd.Next(5) > 0 ? all[rnd.Next(all.Count)] : null;
                var o = new SceneObject("o" + i, parent);
                if (parent == null && rnd.Next(4) == 0) o.Layer = "UI";
                o.transform.localPosition = new Vector3(rnd.Next(-20, 20), rnd.Next(-20, 20), 0);
                if (rnd.Next(3) > 0) o.AddComponent<Sprite>().depth = rnd.Next(5);
                all.Add(o);
            }
            for (int frame = 0; frame < 120; frame++)
            {
                for (int change = rnd.Next(4); change >= 0; change--)
                {
                    var o = all[rnd.Next(all.Count)];
                    if (!o.IsAlive) continue;
                    var sprite = o.GetComponent<Sprite>();
                    switch (rnd.Next(11))
                    {
                        case 0: o.SetActive(!o.activeSelf); break;
                        case 1: if (sprite != null) sprite.enabled = !sprite.enabled; break;
                        case 2: if (sprite != null) sprite.depth = rnd.Next(5); break;
                        case 3:
                            var to = all[rnd.Next(all.Count)];
                            bool loop = false;
                            for (var p = to; p != null; p = p.Parent) if (p == o) loop = true;
                            if (!loop && to.IsAlive) o.SetParent(to, rnd.Next(2) == 0);
                            break;
                        case 4: o.SetParent(null); break;
                        case 5: o.AddComponent<Sprite>().depth = rnd.Next(5); break;
                        case 6: if (rnd.Next(4) == 0) SceneObject.Destroy(o); break;
                        case 7: if (sprite != null) Component.Destroy(sprite); break;
                        case 8: o.Layer = o.Layer == "UI" ? "Default" : "UI"; break;
                        case 9:
                            if (rnd.Next(2) == 0) o.transform.localPosition = new Vector3(rnd.Next(-20, 20), rnd.Next(-20, 20), 0);
                            else o.transform.localRotationZ = rnd.Next(4) * 90;
                            break;
                        default: all.Add(new SceneObject("n" + frame, o)); all[all.Count - 1].AddComponent<Sprite>(); break;
                    }
                }
                Host.Frames(1);
                var expected = Expected(all, "Default");
                expected.AddRange(Expected(all, "UI"));
                Assert.Equal(expected.ToArray(), Host.NullRenderer.LastDrawn.ToArray());
                foreach (var w in expected)
                {
                    var m = w.transform.WorldMatrix;
                    Assert.Equal(new Vector2(m.tx, m.ty), new Vector2(w.DrawMatrix.tx, w.DrawMatrix.ty));
                    Assert.Equal(m.Apply(new Vector2(1, 2)), w.DrawMatrix.Apply(new Vector2(1, 2)));
                }
            }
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
