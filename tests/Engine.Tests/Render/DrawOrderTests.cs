/*
 * Tests what the cameras draw, in which order and where, by changing a scene, running frames and
 * reading the null renderer's LastDrawn. Most checks compare it with a list worked out afresh from
 * the objects by Expected, and compare each widget's DrawMatrix with its transform's matrix, so a
 * camera's kept state is measured against the tree itself. Crowd builds the large scene for tests
 * that also read the camera's running counters before and after a frame, to show that a small
 * change costs little work. Objects made along the way must be added to the test's own list, or
 * Expected does not know them.
 */
using System.Collections.Generic;
using Xunit;

namespace Engine.Tests.Render
{
    public class DrawOrderTests : EngineFixture
    {
        /// <summary>
        /// Camera depth orders the cameras among themselves, the smaller drawing first;
        /// cullingLayer picks the objects it shows. The camera's own object is put on the same
        /// layer.
        /// </summary>
        static Camera MakeCamera(string layer, int depth)
        {
            var o = new SceneObject(layer + " camera") { };
            o.Layer = layer;
            var c = o.AddComponent<Camera>();
            c.cullingLayer = layer;
            c.depth = depth;
            return c;
        }

        /// <summary>
        /// The order of calls matters: sprites of equal depth draw in the order they were made.
        /// </summary>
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
            // The button comes last in spite of its depth of -3, because camera depth counts
            // before widget depth: the whole "Default" camera at 0 is drawn, then the "UI" camera
            // at 10. tieA and tieB share depth 5 and keep the order they were made in.
            Assert.Equal(new Widget[] { back, tieA, tieB, front, button }, drawn.ToArray());

            // A depth change re-sorts; hiding an object drops its widgets.
            back.depth = 99;
            tieA.gameObject.SetActive(false);
            Host.Frames(1);
            // By depth now: tieB 5, front 50, back 99, then the other camera's button.
            Assert.Equal(new Widget[] { tieB, front, back, button }, Host.NullRenderer.LastDrawn.ToArray());
        }

        // A depth set and set back in one frame leaves the widget where it was, shown or hidden, beside real changes.
        [Fact]
        public void A_depth_set_and_set_back_in_one_frame_keeps_its_place_shown_or_hidden()
        {
            MakeCamera("Default", 0);
            var a = MakeSprite("a", "Default", 1);
            var b = MakeSprite("b", "Default", 2);
            var c = MakeSprite("c", "Default", 3);
            var hidden = MakeSprite("hidden", "Default", 4);
            hidden.gameObject.SetActive(false);
            Host.Frames(1);
            Assert.Equal(new Widget[] { a, b, c }, Host.NullRenderer.LastDrawn.ToArray());

            // Each of these two ends at the depth it began with, while c really moves from 3 to 0.
            // The camera must sort by the depths as they stand at the frame, not by how many times
            // they were set.
            a.depth = 9;
            a.depth = 1;
            hidden.depth = 0;
            hidden.depth = 4;
            c.depth = 0;
            Host.Frames(1);
            Assert.Equal(new Widget[] { c, a, b }, Host.NullRenderer.LastDrawn.ToArray());

            // The hidden sprite's depth was set and set back while it was not drawn; shown again
            // it must stand at 4, after b, which returns to 2.
            hidden.gameObject.SetActive(true);
            b.depth = 7;
            b.depth = 2;
            Host.Frames(1);
            Assert.Equal(new Widget[] { c, a, b, hidden }, Host.NullRenderer.LastDrawn.ToArray());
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
            // No camera culls "Unseen", so this sprite exists from the start without being drawn.
            // The other two cases begin with a root that has no widget below it.
            if (how == "layer changed") { gained = child.AddComponent<Sprite>(); child.Layer = "Unseen"; }
            var ui = MakeSprite("ui", "UI", 1);
            // Several frames pass first, so the camera has already met the root and found nothing
            // to draw there.
            Host.Frames(3);
            Assert.Equal(new Widget[] { ui }, Host.NullRenderer.LastDrawn.ToArray());

            if (how == "sprite added") gained = child.AddComponent<Sprite>();
            else if (how == "moved in") { gained = MakeSprite("world", "Default", 0); gained.gameObject.SetParent(child, false); }
            else child.Layer = "Default";
            Host.Frames(1);
            // The gained widget comes first though it was made later in two of the cases: its
            // camera has depth 0, the other 10.
            Assert.Equal(new Widget[] { gained, ui }, Host.NullRenderer.LastDrawn.ToArray());
        }

        // What the cameras must show, worked out from scratch: every live, enabled widget under active objects on the
        // camera's layer, by depth then creation, each at its object's world matrix.
        static List<Widget> Expected(List<SceneObject> all, string layer)
        {
            var list = new List<Widget>();
            foreach (var o in all)
            {
                // Each object is judged by its own Layer, not its parent's, and activeInHierarchy
                // is false when any object above it is hidden. Destroyed objects may stay in the
                // list; they are skipped here.
                if (!o.IsAlive || !o.activeInHierarchy || o.Layer != layer) continue;
                foreach (var c in o.Components) if (c is Widget w && w.IsAlive && w.enabled) list.Add(w);
            }
            // List.Sort does not keep equal items in order, so the Serial must decide ties;
            // without it two sprites of depth 5 could come out either way round.
            list.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.Serial.CompareTo(b.Serial));
            return list;
        }

        // A reserved pool (the effects) seen for the first time long into play, all of it at once, after other
        // roots came and went: its walk and the draw list's room were made when it was reserved.
        [Fact]
        public void A_reserved_pool_first_shown_whole_in_play_grows_nothing()
        {
            var world = MakeCamera("Default", 0);
            MakeCamera("UI", 10);
            for (int i = 0; i < 40; i++) MakeSprite("s" + i, "Default", i % 7);
            // Builds a pool with the root active and each child hidden, so showing it later is a
            // matter of the children's own switches.
            SceneObject Pool(string Name, string Layer, int Size)
            {
                var root = new SceneObject(Name) { Layer = Layer };
                for (int i = 0; i < Size; i++)
                {
                    var o = new SceneObject(Name + i, root) { Layer = Layer };
                    o.AddComponent<Sprite>().depth = i % 5;
                    o.SetActive(false);
                }
                return root;
            }
            void Show(SceneObject Root, bool On) { foreach (var k in Root.ChildList) k.SetActive(On); }
            var pool = Pool("effects", "Default", 300);
            // Reserved before the first frame and while its sprites are still hidden, so the room
            // has to be made for what the pool holds and not for what it shows.
            world.Reserve(pool);
            // The same steps once on the other camera, and a root that shows and goes on this one.
            var warm = Pool("warm", "UI", 300);
            var other = Pool("other", "Default", 3);
            Host.Frames(2);
            Show(warm, true); Show(other, true);
            Host.Frames(2);
            Show(warm, false); Show(other, false);
            Host.Frames(2);
            // The counter belongs to this thread and counts whatever is allocated until it is read
            // again, so nothing but the show and the frame may stand between the two readings. The
            // steps above have run the same code once, so first-time costs are already paid.
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            Show(pool, true);
            Host.Frames(1);
            // The difference is worked out before Assert.Equal is entered, so what the assert
            // itself allocates is not counted.
            Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
            // The 40 sprites made first and the pool's 300; the warm and other pools are hidden
            // again.
            Assert.Equal(340, Host.NullRenderer.LastDrawn.Count);
        }

        // A repaint sets the depth of thousands of widgets this camera never draws (another layer, hidden pieces):
        // they pass through its patch, which makes nothing for them and keeps its own list right.
        [Fact]
        public void Depths_set_on_widgets_the_camera_does_not_draw_grow_nothing()
        {
            // There is no camera for "UI" here, so the 3000 sprites on that layer are never drawn.
            MakeCamera("Default", 0);
            var mine = new List<Sprite>();
            for (int i = 0; i < 40; i++) mine.Add(MakeSprite("s" + i, "Default", i % 7));
            var others = new List<Sprite>();
            for (int i = 0; i < 3000; i++) others.Add(MakeSprite("o" + i, "UI", i % 5));
            Host.Frames(2);
            // One change of each kind goes through before measuring, so that first-time
            // allocations fall outside the measured frame.
            others[0].depth = 9; mine[0].depth = 8;
            Host.Frames(2);
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            foreach (var o in others) o.depth += 1;
            mine[1].depth = 20;
            Host.Frames(1);
            Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
            // A depth of 20 beats the rest: mine[0] stands at 8 and the others at 6 or less. It
            // shows that the camera's own change is not lost among the 3000 it has no use for.
            Assert.Same(mine[1], Host.NullRenderer.LastDrawn[Host.NullRenderer.LastDrawn.Count - 1]);
            Assert.Equal(40, Host.NullRenderer.LastDrawn.Count);
        }

        // Reserved: the walks are given room for a root's branch before the first frame and for the largest branch
        // halfway, while walks are in use.
        [Theory]
        [InlineData(1, false)]
        [InlineData(2, false)]
        [InlineData(3, false)]
        [InlineData(4, false)]
        [InlineData(2, true)]
        [InlineData(5, true)]
        public void Draw_lists_follow_every_change_to_the_tree_frame_after_frame(int seed, bool reserved)
        {
            var world = MakeCamera("Default", 0);
            MakeCamera("UI", 10);
            // A fixed seed makes the run repeat exactly, so a failing row can be run again and
            // stepped through.
            var rnd = new System.Random(seed);
            var all = new List<SceneObject>();
            for (int i = 0; i < 60; i++)
            {
                // Four times in five an object hangs under an earlier one, which gives deep and
                // uneven branches; otherwise it is a root. The first has nothing to hang from, so
                // all[0] is a root and can be reserved below.
                var parent = all.Count > 0 && rnd.Next(5) > 0 ? all[rnd.Next(all.Count)] : null;
                var o = new SceneObject("o" + i, parent);
                if (parent == null && rnd.Next(4) == 0) o.Layer = "UI";
                o.transform.localPosition = new Vector3(rnd.Next(-20, 20), rnd.Next(-20, 20), 0);
                if (rnd.Next(3) > 0) o.AddComponent<Sprite>().depth = rnd.Next(5);
                all.Add(o);
            }
            if (reserved) world.Reserve(all[0]);
            for (int frame = 0; frame < 120; frame++)
            {
                if (reserved && frame == 60)
                {
                    // Finds the root with the most sprites below it; among equals the first one
                    // found stays, as only a larger count replaces it.
                    SceneObject largest = null;
                    int most = 0;
                    var sprites = new List<Sprite>();
                    foreach (var r in SceneManager.Roots)
                    {
                        sprites.Clear();
                        r.GetComponentsInChildren(sprites, true);
                        if (sprites.Count > most) { most = sprites.Count; largest = r; }
                    }
                    world.Reserve(largest);
                }
                // Counts down to and including 0, so a frame gets one to four tries: Next(4)
                // giving 3 runs for 3, 2, 1 and 0.
                for (int change = rnd.Next(4); change >= 0; change--)
                {
                    var o = all[rnd.Next(all.Count)];
                    // Destroyed objects stay in the list so that they can be drawn by lot too;
                    // such a try is used up without a change.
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
                            // Walks from the new parent up to its root. Meeting o on the way, or
                            // at the start when both are the same object, means the move would
                            // hang o below itself, so it is left out.
                            for (var p = to; p != null; p = p.Parent) if (p == o) loop = true;
                            if (!loop && to.IsAlive) o.SetParent(to, rnd.Next(2) == 0);
                            break;
                        case 4: o.SetParent(null); break;
                        // An object may end up with several sprites this way. Expected lists each
                        // of them, while the cases that use sprite change the one GetComponent
                        // returns.
                        case 5: o.AddComponent<Sprite>().depth = rnd.Next(5); break;
                        // Thinned to one in four, so that the tree is not emptied long before the
                        // last frame.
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
                // One list after the other, because the "Default" camera has the smaller depth and
                // is drawn to the end before "UI" begins.
                var expected = Expected(all, "Default");
                expected.AddRange(Expected(all, "UI"));
                Assert.Equal(expected.ToArray(), Host.NullRenderer.LastDrawn.ToArray());
                foreach (var w in expected)
                {
                    var m = w.transform.WorldMatrix;
                    // The shift alone would miss a wrong turn or scale, so a second point away
                    // from the origin is compared as well.
                    Assert.Equal(new Vector2(m.tx, m.ty), new Vector2(w.DrawMatrix.tx, w.DrawMatrix.ty));
                    Assert.Equal(m.Apply(new Vector2(1, 2)), w.DrawMatrix.Apply(new Vector2(1, 2)));
                }
            }
        }

        // A piece under a turned, scaled parent, changed in each way a transform can change after it was drawn once:
        // its widget draws where its matrices put it the very next frame.
        [Theory]
        [InlineData("moved")]
        [InlineData("turned")]
        [InlineData("scaled")]
        [InlineData("copied")]
        [InlineData("built")]
        [InlineData("reparented")]
        [InlineData("slot reused")]
        public void A_transform_changed_in_any_way_draws_where_its_matrices_put_it(string how)
        {
            MakeCamera("Default", 0);
            var parent = new SceneObject("parent");
            // Moved, turned and scaled unevenly, so that a step left out or taken in the wrong
            // order puts the piece somewhere else.
            parent.transform.localPosition = new Vector3(10, -4, 0);
            parent.transform.localRotationZ = 30;
            parent.transform.localScale = new Vector3(2, 3, 1);
            var piece = new SceneObject("piece", parent);
            piece.transform.localPosition = new Vector3(5, 1, 0);
            piece.AddComponent<Sprite>();
            var other = new SceneObject("other");
            other.transform.localPosition = new Vector3(-7, 2, 0);
            other.transform.localRotationZ = 90;
            Host.Frames(1);
            // Drawn and checked once first: each case below must replace a placing that was
            // already worked out.
            Assert_Placed(Host.NullRenderer.LastDrawn);

            switch (how)
            {
                case "moved": piece.transform.localPosition = new Vector3(-3, 8, 0); break;
                case "turned": piece.transform.localRotationZ = 45; break;
                case "scaled": piece.transform.localScale = new Vector3(0.5f, 4, 1); break;
                case "copied": SceneObject.Instantiate(piece, parent, "copy"); break;
                case "built":
                    // The template builds its object in code when it is needed; the new object
                    // keeps its own place of (9, 9) and gets the parent's turn and scale on top.
                    var made = new Template("made", () =>
                    {
                        var o = new SceneObject("made");
                        o.transform.localPosition = new Vector3(9, 9, 0);
                        o.AddComponent<Sprite>();
                        return o;
                    });
                    SceneObject.Instantiate(made, parent);
                    break;
                // The new parent is turned by 90 and not scaled, unlike the old one, so a matrix
                // kept from before the move would show.
                case "reparented": piece.SetParent(other, true); break;
                default:
                    SceneObject.Destroy(piece);
                    // A frame runs between the two so that the slot has been given back before the
                    // next object is made.
                    Host.Frames(1);
                    // The next object takes the slot the piece gave back, and starts where a new object stands.
                    new SceneObject("next", parent).AddComponent<Sprite>();
                    break;
            }
            Host.Frames(1);
            // Assert_Placed passes on an empty list, so this makes sure there was something to
            // check.
            Assert.NotEmpty(Host.NullRenderer.LastDrawn);
            Assert_Placed(Host.NullRenderer.LastDrawn);
        }

        // Every drawn widget against its object's world matrix.
        static void Assert_Placed(List<Widget> drawn)
        {
            foreach (var w in drawn)
            {
                var m = w.transform.WorldMatrix;
                Assert.Equal(m.Apply(new Vector2(0, 0)), w.DrawMatrix.Apply(new Vector2(0, 0)));
                Assert.Equal(m.Apply(new Vector2(1, 2)), w.DrawMatrix.Apply(new Vector2(1, 2)));
            }
        }

        // A crowd of figures under one root, each a chain of pivots with sprites at several depths, beside a second
        // root of its own.
        static List<SceneObject> Crowd(int figures, out SceneObject crowd, out SceneObject other)
        {
            var all = new List<SceneObject>();
            crowd = new SceneObject("crowd");
            all.Add(crowd);
            for (int f = 0; f < figures; f++)
            {
                var body = new SceneObject("figure " + f, crowd);
                body.transform.localPosition = new Vector3(f * 3, 0, 0);
                all.Add(body);
                var parent = body;
                for (int level = 0; level < 4; level++)
                {
                    var pivot = new SceneObject("pivot", parent);
                    pivot.transform.localPosition = new Vector3(1, level, 0);
                    all.Add(pivot);
                    for (int part = 0; part < 3; part++)
                    {
                        var o = new SceneObject("part", pivot);
                        // Depths fall in three bands, 0 to 4, 10 to 14 and 20 to 24, shared by
                        // every third figure. Figure 4, level 3, part 2 gets 1 * 10 + 5 % 5 = 10.
                        // Figures thus interleave and tie, and drawing them one whole figure after
                        // another would give a wrong order.
                        o.AddComponent<Sprite>().depth = f % 3 * 10 + (part + level) % 5;
                        all.Add(o);
                    }
                    // The next pivot hangs below this one, which makes a chain and not four pivots
                    // side by side.
                    parent = pivot;
                }
            }
            other = new SceneObject("other");
            other.AddComponent<Sprite>().depth = 4;
            all.Add(other);
            return all;
        }

        [Fact]
        public void Shows_and_hides_deep_in_a_crowd_draw_what_the_tree_holds_in_order_without_building_the_walk_again()
        {
            var camera = MakeCamera("Default", 0);
            var all = Crowd(20, out _, out _);
            // Parts and pivots are taken, the figures and the roots are not, so some changes hide
            // a single sprite and others a whole piece of the chain.
            var parts = all.FindAll(o => o.Name == "part" || o.Name == "pivot");
            var rnd = new System.Random(7);
            // Every part has drawn once, then some are hidden: from here on a show or hide only flips the walk's flags.
            Host.Frames(1);
            foreach (var o in parts) if (rnd.Next(3) == 0) o.SetActive(false);
            Host.Frames(1);
            // Rebuilds is a running count, so it is read after the first build and compared at the
            // end. The loop adds, removes and rehangs nothing, which is why it may not grow.
            int rebuilds = camera.Rebuilds;
            for (int frame = 0; frame < 60; frame++)
            {
                for (int change = 0; change < 6; change++)
                {
                    var o = parts[rnd.Next(parts.Count)];
                    switch (rnd.Next(4))
                    {
                        case 0: o.SetActive(!o.activeSelf); break;
                        case 1: o.transform.localPosition = new Vector3(rnd.Next(-5, 5), rnd.Next(-5, 5), 0); break;
                        case 2: var s = o.GetComponent<Sprite>(); if (s != null) s.depth = rnd.Next(30); break;
                        // Switches the pivot a part hangs on, or for a first pivot the whole
                        // figure, so an object's own switch and one above it get mixed.
                        default: o.Parent.SetActive(!o.Parent.activeSelf); break;
                    }
                }
                Host.Frames(1);
                var drawn = Host.NullRenderer.LastDrawn;
                Assert.Equal(Expected(all, "Default").ToArray(), drawn.ToArray());
                Assert_Placed(drawn);
            }
            Assert.Equal(rebuilds, camera.Rebuilds);
        }

        // The placing pass goes into a branch only where something in it moved or changed since the camera's last
        // pass: a still crowd is passed over whole, and a change deep in one figure is reached through its own line.
        [Theory]
        [InlineData("nothing")]
        [InlineData("part moved")]
        [InlineData("pivot turned")]
        [InlineData("moved while hidden, then shown")]
        [InlineData("part gained")]
        [InlineData("sprite hidden")]
        [InlineData("hung onto another figure")]
        public void A_still_crowd_is_passed_over_by_the_placing_pass_and_a_change_in_it_is_placed(string what)
        {
            var camera = MakeCamera("Default", 0);
            var all = Crowd(20, out var crowd, out var other);
            // The second frame has nothing to do, so that the first build and placing are over
            // before anything is counted.
            Host.Frames(2);
            // The second pivot of figure 6, and its third part below. The line to that part is
            // crowd, figure, first pivot, second pivot, part.
            var pivot = crowd.Children[6].Children[0].Children[3];
            var part = pivot.Children[2];
            switch (what)
            {
                case "part moved": part.transform.localPosition = new Vector3(4, 4, 0); break;
                case "pivot turned": pivot.transform.localRotationZ = 40; break;
                case "moved while hidden, then shown":
                    // Two frames run while the pivot is hidden, one before the moves and one
                    // after. The moves are thus older than the last pass when the pivot shows
                    // again, and must still be found.
                    pivot.SetActive(false);
                    Host.Frames(1);
                    pivot.transform.localPosition = new Vector3(-2, 3, 0);
                    part.transform.localScale = new Vector3(2, 2, 1);
                    Host.Frames(1);
                    pivot.SetActive(true);
                    break;
                case "part gained":
                    var added = new SceneObject("added", part);
                    added.transform.localPosition = new Vector3(0, 3, 0);
                    added.AddComponent<Sprite>().depth = 3;
                    all.Add(added);
                    break;
                case "sprite hidden": part.GetComponent<Sprite>().enabled = false; break;
                // The one case that touches two figures, 6 and 11, and the reason for the upper
                // bound of two figures' entries below.
                case "hung onto another figure": part.SetParent(crowd.Children[11].Children[0], true); break;
            }
            // Read after the change and just before the frame, so the difference is that frame's
            // work alone, without the frames the hidden case ran above.
            int entered = camera.Entered;
            Host.Frames(1);
            // A figure takes 17 entries, the crowd 341; the line down to the part is five.
            if (what == "nothing") Assert.Equal(entered, camera.Entered);
            else Assert.InRange(camera.Entered - entered, 1, 2 * 17);
            Assert.Equal(Expected(all, "Default").ToArray(), Host.NullRenderer.LastDrawn.ToArray());
            Assert_Placed(Host.NullRenderer.LastDrawn);
            // Still again: passed over whole, drawing the same.
            entered = camera.Entered;
            Host.Frames(1);
            Assert.Equal(entered, camera.Entered);
            Assert.Equal(Expected(all, "Default").ToArray(), Host.NullRenderer.LastDrawn.ToArray());
            Assert_Placed(Host.NullRenderer.LastDrawn);
        }

        // A change in one figure is looked for down that figure's line alone, not at every figure of the crowd; two
        // figures changed in one frame, or figures coming and going, are looked at among them all and still drawn right.
        [Theory]
        [InlineData("part hidden")]
        [InlineData("pivot hidden and shown")]
        [InlineData("sprite disabled")]
        [InlineData("figure hidden")]
        [InlineData("part gained")]
        [InlineData("two figures")]
        [InlineData("figure gone")]
        [InlineData("figure added")]
        public void A_change_in_one_figure_of_a_crowd_is_looked_for_in_that_figure(string what)
        {
            var camera = MakeCamera("Default", 0);
            var all = Crowd(40, out var crowd, out _);
            Host.Frames(2);
            // Held as an object and not by index, since other cases change the list of figures
            // while the loop runs.
            var figure = crowd.Children[23];
            var pivot = figure.Children[0].Children[3];
            // Each frame's change, and whether it stays inside one figure.
            bool one = true;
            // Three frames, so that the short way must work again after it has been used, and
            // after a change was undone.
            for (int frame = 0; frame < 3; frame++)
            {
                switch (what)
                {
                    // A different part each frame: 0, then 1, then 2.
                    case "part hidden": pivot.Children[frame % 3].SetActive(false); break;
                    case "pivot hidden and shown": pivot.SetActive(!pivot.activeSelf); break;
                    // Off in frame 0, on in frame 1 and off again in frame 2.
                    case "sprite disabled": pivot.Children[1].GetComponent<Sprite>().enabled = frame % 2 == 1; break;
                    case "figure hidden": figure.SetActive(!figure.activeSelf); break;
                    case "part gained":
                        var added = new SceneObject("added", pivot);
                        added.AddComponent<Sprite>().depth = frame;
                        all.Add(added);
                        break;
                    case "two figures":
                        pivot.SetActive(!pivot.activeSelf);
                        crowd.Children[5 + frame].Children[0].SetActive(false);
                        // Where more than one figure changes, or the crowd's own children do, no
                        // bound is set on the looking; the order and the places are still checked.
                        one = false;
                        break;
                    case "figure gone": SceneObject.Destroy(crowd.Children[10 + frame]); one = false; break;
                    default:
                        var f = new SceneObject("new figure", crowd);
                        f.AddComponent<Sprite>().depth = 4;
                        all.Add(f);
                        one = false;
                        break;
                }
                // Looked keeps counting over the whole run, so each frame is measured from its own
                // start.
                int looked = camera.Looked;
                Host.Frames(1);
                // The crowd, the figure and its line: a handful, where looking at every figure is forty.
                if (one) Assert.InRange(camera.Looked - looked, 1, 8);
                Assert.Equal(Expected(all, "Default").ToArray(), Host.NullRenderer.LastDrawn.ToArray());
                Assert_Placed(Host.NullRenderer.LastDrawn);
            }
        }

        [Fact]
        public void A_branch_that_gains_or_loses_an_object_is_built_again_in_its_place_and_no_more()
        {
            var camera = MakeCamera("Default", 0);
            var all = Crowd(20, out var crowd, out var other);
            Host.Frames(1);
            // A figure's entries: the figure, four pivots, twelve parts. Building the crowd's walk again would write
            // twenty of them.
            const int figure = 17;
            int rebuilds = camera.Rebuilds, rebuilt = camera.Rebuilt;
            // Hung on the second pivot of figure 3. The figure's 17 entries and the new one are
            // the most that may be written, 18 in place of the crowd's 342.
            var added = new SceneObject("added", crowd.Children[3].Children[0].Children[3]);
            added.AddComponent<Sprite>().depth = 2;
            all.Add(added);
            Host.Frames(1);
            Assert.Equal(rebuilds + 1, camera.Rebuilds);
            Assert.InRange(camera.Rebuilt - rebuilt, 1, figure + 1);
            Assert.Equal(Expected(all, "Default").ToArray(), Host.NullRenderer.LastDrawn.ToArray());
            Assert_Placed(Host.NullRenderer.LastDrawn);
            // In one frame: a part hung from one pivot onto another in a figure (an item passed to the other hand),
            // one figure's part destroyed and another's gained, so the walk both grows and shrinks in places.
            var pivots = crowd.Children[5].Children[0];
            // The part goes from the first pivot to the third, both in figure 5, so just that
            // figure's branch has to be built again.
            pivots.Children[0].SetParent(pivots.Children[3].Children[3], false);
            SceneObject.Destroy(crowd.Children[9].Children[0].Children[3].Children[1]);
            var gained = new SceneObject("gained", crowd.Children[14]);
            gained.transform.localPosition = new Vector3(0, 5, 0);
            gained.AddComponent<Sprite>().depth = 7;
            all.Add(gained);
            Host.Frames(1);
            // The first build and three more, one for each of figures 5, 9 and 14, although the
            // changes came in one frame.
            Assert.Equal(rebuilds + 4, camera.Rebuilds);
            // Four branches of up to 17 entries and the two objects added so far, so at most 70
            // entries. The lower bound says that each of the four builds wrote something.
            Assert.InRange(camera.Rebuilt - rebuilt, 4, 4 * figure + 2);
            Assert.Equal(Expected(all, "Default").ToArray(), Host.NullRenderer.LastDrawn.ToArray());
            Assert_Placed(Host.NullRenderer.LastDrawn);
            // The entries after those built again still find their parents: every figure moved, and the crowd.
            foreach (var f in crowd.Children) f.transform.localPosition += new Vector3(0, 2, 0);
            // The crowd's turn reaches each figure through its parent entry. Branches that grew
            // and shrank have shifted the entries behind them, so an entry that kept an old parent
            // index would be placed from the wrong matrix.
            crowd.transform.localRotationZ = 90;
            Host.Frames(1);
            Assert.Equal(Expected(all, "Default").ToArray(), Host.NullRenderer.LastDrawn.ToArray());
            Assert_Placed(Host.NullRenderer.LastDrawn);
            // A root's new child and a figure that leaves: each root's walk is built again once.
            var beside = new SceneObject("beside", other);
            beside.AddComponent<Sprite>().depth = 1;
            all.Add(beside);
            SceneObject.Destroy(crowd.Children[2]);
            Host.Frames(2);
            // Two more than before, one for each root. The second frame must not add another,
            // which would mean that a change was handled twice.
            Assert.Equal(rebuilds + 6, camera.Rebuilds);
            Assert.Equal(Expected(all, "Default").ToArray(), Host.NullRenderer.LastDrawn.ToArray());
            Assert_Placed(Host.NullRenderer.LastDrawn);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_hidden_object_that_is_destroyed_is_let_go_by_the_walk(bool hidden)
        {
            MakeCamera("Default", 0);
            Crowd(3, out var crowd, out _);
            var held = new System.WeakReference(null);
            // A function of its own, so that no local of the test still refers to the object or
            // its sprite. In the test's own body a debug build could keep such a local alive to
            // the end, and the sprite would never be collected.
            void Make()
            {
                var o = new SceneObject("gone", crowd.Children[1]);
                var s = o.AddComponent<Sprite>();
                // Drawn once first, so that the camera has had the sprite in hand before it goes.
                Host.Frames(1);
                // Hidden, or showing nothing: either way no count changes when it goes.
                if (hidden) o.SetActive(false);
                else s.enabled = false;
                // Run while hidden, so that the last drawn list no longer holds the sprite and
                // cannot be what keeps it alive.
                Host.Frames(1);
                SceneObject.Destroy(o);
                held.Target = s;
            }
            Make();
            // Frames after the destroy give the camera its chance to drop what it still holds.
            Host.Frames(2);
            System.GC.Collect();
            // An object with a finalizer outlives the first collection; the second one takes it
            // after its finalizer has run.
            System.GC.WaitForPendingFinalizers();
            System.GC.Collect();
            Assert.False(held.IsAlive);
        }

        [Theory]
        [InlineData("parent moved")]
        [InlineData("sprite replaced")]
        [InlineData("child added")]
        [InlineData("moved to another parent")]
        [InlineData("parent hidden and shown in its place")]
        public void What_changed_under_a_hidden_object_shows_when_it_shows_again(string what)
        {
            // Each case changes something while the pivot is hidden and undrawn, lets a frame
            // pass, and then shows it. What the camera kept from before the hiding is out of date
            // by then.
            MakeCamera("Default", 0);
            var all = Crowd(3, out var crowd, out var other);
            var figure = crowd.Children[1];
            // The second pivot down: its parts, and the pivots under it.
            var pivot = figure.Children[0].Children[3];
            var part = pivot.Children[1];
            Host.Frames(1);
            pivot.SetActive(false);
            Host.Frames(1);
            // Makes sure the hiding took effect, as the cases would prove nothing if the part were
            // still drawn.
            Assert.DoesNotContain(part.GetComponent<Sprite>(), Host.NullRenderer.LastDrawn);
            switch (what)
            {
                case "parent moved": figure.transform.localPosition = new Vector3(40, 7, 0); break;
                // The new sprite has a new Serial and another depth, so it must take its own place
                // in the order and not that of the one it replaces.
                case "sprite replaced":
                    Component.Destroy(part.GetComponent<Sprite>());
                    part.AddComponent<Sprite>().depth = 1;
                    break;
                case "child added":
                    var extra = new SceneObject("extra", part);
                    extra.AddComponent<Sprite>().depth = 3;
                    all.Add(extra);
                    break;
                // The other root is not hidden, so the part is drawn at once, before the pivot is
                // shown again.
                case "moved to another parent": part.SetParent(other, false); break;
                default:
                    // The hiding passes from the pivot to the figure above it, and the figure is
                    // turned in the same frame it shows again. The part is out of sight all along,
                    // for two different reasons.
                    Host.Frames(1);
                    pivot.SetActive(true);
                    figure.SetActive(false);
                    Host.Frames(1);
                    figure.SetActive(true);
                    figure.transform.localRotationZ = 90;
                    break;
            }
            Host.Frames(1);
            pivot.SetActive(true);
            Host.Frames(1);
            var drawn = Host.NullRenderer.LastDrawn;
            Assert.Equal(Expected(all, "Default").ToArray(), drawn.ToArray());
            Assert_Placed(drawn);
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
            // Scaled first, then turned: (1, 0) becomes (2, 0), and a turn of 90 takes that to (0,
            // 2). The other way round it would be (0, 1).
            Assert.Equal(new Vector2(0, 2), m.Apply(new Vector2(1, 0)));
            s.transform.localEulerAngles = Vector3.zero;
            Host.Frames(1);
            // With the turn gone the scale alone remains, so (1, 0) lands on (2, 0). A sine left
            // over from the turn would show in y.
            Assert.Equal(new Vector2(2, 0), s.DrawMatrix.Apply(new Vector2(1, 0)));
        }

        // The matrix as placing from scratch gives it: the root's own, then each child's own after its parent's.
        static Affine2 From_Scratch(Transform t)
        {
            var chain = new List<Transform>();
            // Gathers the transform and those above it, so the last in the list is the root.
            for (; t != null; t = t.parent) chain.Add(t);
            var m = chain[chain.Count - 1].LocalMatrix;
            // Goes from the root down, one child at a time, as placing a tree does. The order of
            // the products matters: floats round differently when grouped another way, and the
            // caller compares with no tolerance.
            for (int k = chain.Count - 2; k >= 0; k--) m = m.Then(chain[k].LocalMatrix);
            return m;
        }

        // A pass places again only what moved or hangs under what moved, each from its parent's matrix as left by
        // slot; a second camera on the layer that is off for some frames, moves under hidden pivots and a pivot hung
        // elsewhere right after a move must all still draw every widget exactly where its transforms put it.
        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        public void Every_drawn_matrix_is_what_placing_from_scratch_gives_while_only_moved_branches_are_placed_again(int seed)
        {
            MakeCamera("Default", 0);
            // Both cameras show the same layer, so each must find out for itself what moved since
            // its own last pass. While this one is off the other goes on, and it has to catch up
            // when it comes back.
            var second = MakeCamera("Default", 1);
            var all = Crowd(12, out var crowd, out var other);
            var rnd = new System.Random(seed);
            for (int frame = 0; frame < 90; frame++)
            {
                for (int change = rnd.Next(5); change >= 0; change--)
                {
                    var o = all[rnd.Next(all.Count)];
                    // The crowd is never hidden or rehung by lot, which would take most of the
                    // scene away at once; it is moved in a case of its own below.
                    if (!o.IsAlive || o == crowd) continue;
                    switch (rnd.Next(8))
                    {
                        case 0: o.transform.localPosition = new Vector3(rnd.Next(-9, 9) * 0.5f, rnd.Next(-9, 9) * 0.25f, 0); break;
                        case 1: o.transform.localRotationZ = rnd.Next(-30, 30) * 3; break;
                        case 2: o.transform.localScale = new Vector3(rnd.Next(1, 4) * 0.5f, 1, 1); break;
                        case 3: o.SetActive(!o.activeSelf); break;
                        case 4:
                            // Moved, then hung from a pivot of another figure, in the same frame.
                            o.transform.localPosition += new Vector3(1, 0, 0);
                            // Picks a figure, then its first child if it has one. The figure may
                            // be o itself or hang below it by now, hence the walk upward before
                            // the move.
                            var to = crowd.Children[rnd.Next(crowd.Children.Count)];
                            if (to.Children.Count > 0) to = to.Children[0];
                            bool loop = false;
                            for (var p = to; p != null; p = p.Parent) if (p == o) loop = true;
                            if (!loop) o.SetParent(to, rnd.Next(2) == 0);
                            break;
                        case 5: second.enabled = !second.enabled; break;
                        case 6: crowd.transform.localPosition = new Vector3(rnd.Next(-3, 3), 0, 0); break;
                        default:
                            var added = new SceneObject("added", o);
                            added.transform.localPosition = new Vector3(rnd.Next(-3, 3), 1, 0);
                            added.AddComponent<Sprite>().depth = rnd.Next(30);
                            all.Add(added);
                            break;
                    }
                }
                Host.Frames(1);
                var expected = Expected(all, "Default");
                // With both cameras on, each widget is drawn twice: the full list for depth 0,
                // then the same list again for depth 1.
                if (second.enabled) expected.AddRange(Expected(all, "Default"));
                var drawn = Host.NullRenderer.LastDrawn;
                Assert.Equal(expected.ToArray(), drawn.ToArray());
                foreach (var w in drawn)
                {
                    var m = From_Scratch(w.transform);
                    var d = w.DrawMatrix;
                    // The six numbers must match exactly. A tolerance would hide a matrix that was
                    // patched on top of an old one and drifts a little each frame.
                    Assert.True(d.a == m.a && d.b == m.b && d.c == m.c && d.d == m.d && d.tx == m.tx && d.ty == m.ty,
                        "frame " + frame + ": " + w.gameObject.Name + " drawn at " + d.tx + ", " + d.ty + " instead of " + m.tx + ", " + m.ty);
                }
            }
        }

        [Fact]
        public void A_world_position_set_where_the_object_already_is_counts_no_move_and_a_new_one_draws_there()
        {
            MakeCamera("Default", 0);
            var parent = new SceneObject("parent");
            parent.transform.localPosition = new Vector3(8, -4, 0);
            parent.transform.localScale = new Vector3(2, 2, 1);
            // Under a parent at (8, -4) scaled by 2, the local place (3, 1) is (14, -2) in the
            // world.
            var child = MakeSprite("child", "Default", 0);
            child.gameObject.SetParent(parent, false);
            child.transform.localPosition = new Vector3(3, 1, 0);
            var root = MakeSprite("root", "Default", 1);
            root.transform.localPosition = new Vector3(-5, 6, 0);
            Host.Frames(1);

            foreach (var t in new[] { child.transform, root.transform })
            {
                int moves = t.Moves;
                // Written back, (14, -2) gives (14 - 8) / 2 = 3 and (-2 + 4) / 2 = 1, the local
                // place it already has, so Moves stays. A scale of 2 divides without rounding, so
                // the comparison can be exact.
                t.position = t.position;
                Assert.Equal(moves, t.Moves);
            }
            Host.Frames(1);
            // For the child this means a local place of (6, 7): 8 + 2 * 6 = 20 and -4 + 2 * 7 =
            // 10. The root has no parent, so its world and local place are the same.
            child.transform.position = new Vector3(20, 10, 0);
            root.transform.position = new Vector3(1, 2, 0);
            Host.Frames(1);
            Assert.Equal(new Vector2(20, 10), child.DrawMatrix.Apply(Vector2.zero));
            Assert.Equal(new Vector2(1, 2), root.DrawMatrix.Apply(Vector2.zero));
            Assert_Placed(Host.NullRenderer.LastDrawn);
        }

        [Fact]
        public void Hit_test_returns_colliders_under_the_point_front_most_first()
        {
            var ui = MakeCamera("UI", 10);
            ui.viewHeight = 120;
            // A collider of 20 by 20 reaches 10 to each side of the sprite's place: low covers x
            // from -10 to 10, high from -5 to 15, away from 50 to 70.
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
            // On a layer this camera does not show, so a depth of 100 must not bring it into the
            // results.
            var world = MakeSprite("world", "Default", 100);
            world.gameObject.AddComponent<BoxCollider>();

            var results = new List<BoxCollider>();
            // The camera stands at the origin, so the middle of the screen is the point (0, 0),
            // under low and high but not under away.
            Vector2 centre = new Vector2(Screen.width / 2f, Screen.height / 2f);
            HitTest.All(ui, centre, results);
            // The reverse of the drawing order: high, drawn last at depth 9, is on top and comes
            // first.
            Assert.Equal(new[] { high, low }, results.ToArray());

            // Only objects tagged as buttons count when the caller asks for them.
            low.gameObject.tag = "UI";
            HitTest.All(ui, centre, results, "UI");
            // The same list is passed again and holds low alone, so a call replaces what an
            // earlier one left in it.
            Assert.Equal(new[] { low }, results.ToArray());

            high.enabled = false;
            // With the collider of high switched off the next one below is hit, though the sprite
            // of high is still drawn on top.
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
            // The colour tag splits the line into runs: "Hello " before it, "red" in ff0000, and
            // the rest after the closing tag.
            if (mode == LabelOverflow.ResizeFreely) Assert.Equal(new Color(1, 0, 0), l.Lines[0].Runs[1].Color);
        }
    }
}
