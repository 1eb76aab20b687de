/*
 * These tests drive the scene tree through the fixture's Host, which runs frames on demand, and
 * read the outcome from objects, counters and the log. They cover parents and activity, the order
 * of Start and Update, copying, scene changes, scenes built in parts, and the change numbers of
 * objects. Counter records what the engine calls on a component, in a static list shared by the
 * tests, so a test that reads the list clears it first. Loading a scene only asks for it; a frame
 * or step has to run before the change is seen.
 */
using System.Collections.Generic;
using Xunit;

namespace Engine.Tests.Scene
{
    public class SceneTreeTests : EngineFixture
    {
        /// <summary>
        /// Switching off the middle object leaves the leaf's own flag alone and changes only the
        /// combined answer. Destroying the root takes the whole subtree with it at once, with no
        /// frame in between.
        /// </summary>
        [Fact]
        public void Active_in_hierarchy_follows_every_ancestor()
        {
            var root = new SceneObject("root");
            var mid = new SceneObject("mid", root);
            var leaf = new SceneObject("leaf", mid);

            Assert.True(leaf.activeInHierarchy);
            mid.SetActive(false);
            Assert.True(leaf.activeSelf);
            Assert.False(leaf.activeInHierarchy);
            mid.SetActive(true);
            SceneObject.Destroy(root);
            Assert.False(leaf.activeInHierarchy);
            Assert.False(leaf.IsAlive);
        }

        [Fact]
        public void Find_by_name_and_path_and_world_position_through_parents()
        {
            var root = new SceneObject("root");
            root.transform.localPosition = new Vector3(10, 5);
            root.transform.localScale = new Vector3(2, 2, 1);
            var a = new SceneObject("a", root);
            var b = new SceneObject("b", a);
            b.transform.localPosition = new Vector3(3, 1);

            Assert.Same(a, root.Find("a"));
            Assert.Same(b, root.Find("a/b"));
            Assert.Null(root.Find("a/missing"));
            // Parent scale applies before parent position: 10 + 2 * 3 = 16 and 5 + 2 * 1 = 7,
            // while the object between them sits at its defaults and adds nothing.
            Assert.Equal(new Vector3(16, 7), b.transform.position);

            // Re-parenting keeps the world position unless asked not to.
            b.SetParent(null);
            Assert.Equal(new Vector3(16, 7), b.transform.position);
        }

        /// <summary>
        /// Starts and Updates count for one instance, while Calls gathers the order across
        /// instances, with Tag telling them apart. Target exists for the copying test, as a
        /// reference from a component to an object inside its own subtree.
        /// </summary>
        sealed class Counter : Component
        {
            public static List<string> Calls = new List<string>();
            public string Tag;
            public int Starts, Updates;
            public SceneObject Target;
            public override void Start() { Starts++; Calls.Add("start " + Tag); }
            public override void Update() { Updates++; Calls.Add("update " + Tag); }
        }

        [Fact]
        public void Start_runs_once_before_the_first_update_and_updates_keep_creation_order()
        {
            Counter.Calls.Clear();
            var o = new SceneObject("o");
            var first = o.AddComponent<Counter>(); first.Tag = "1";
            var second = new SceneObject("p").AddComponent<Counter>(); second.Tag = "2";
            Host.Frames(3);

            Assert.Equal(1, first.Starts);
            Assert.Equal(3, first.Updates);
            // Both starts come before either update within the first frame, and the second frame
            // adds updates only. The six entries cover those two frames; the third is checked by
            // the count of updates.
            Assert.Equal(new[] { "start 1", "start 2", "update 1", "update 2", "update 1", "update 2" }, Counter.Calls.GetRange(0, 6));

            o.SetActive(false);
            Host.Frames(2);
            Assert.Equal(3, first.Updates);
            // Three frames together and two more alone make 5, so switching one object off does
            // not disturb the other.
            Assert.Equal(5, second.Updates);
        }

        /// <summary>
        /// Three ways for a component to come into play: its parent is shown, it is enabled itself,
        /// or it moves under an active parent. Each must give one Start, in the same frame as the
        /// first Update.
        /// </summary>
        [Theory]
        [InlineData("shown")]
        [InlineData("enabled")]
        [InlineData("moved")]
        public void A_component_waiting_out_of_sight_starts_when_it_comes_into_play(string how)
        {
            Counter.Calls.Clear();
            var hidden = new SceneObject("hidden");
            hidden.SetActive(false);
            var c = new SceneObject("c", hidden).AddComponent<Counter>();
            c.Tag = "c";
            // The parent is shown here before any frame has run, so that the component's own
            // switch is the only thing holding it back.
            if (how == "enabled") { hidden.SetActive(true); c.enabled = false; }
            Host.Frames(3);
            Assert.Equal(0, c.Starts);

            if (how == "shown") hidden.SetActive(true);
            else if (how == "enabled") c.enabled = true;
            else c.gameObject.SetParent(new SceneObject("shown"), false);
            Host.Frames(2);
            Assert.Equal(1, c.Starts);
            Assert.Equal(new[] { "start c", "update c", "update c" }, Counter.Calls.ToArray());
        }

        /// <summary>
        /// Objects at odd positions (b, d, f) wait and the others start in the first frame. When
        /// the parent is shown, the waiting ones must start in the order of creation, and those
        /// already started must not start again.
        /// </summary>
        [Fact]
        public void Components_that_wait_keep_their_order_among_those_that_start_at_once()
        {
            Counter.Calls.Clear();
            var hidden = new SceneObject("hidden");
            hidden.SetActive(false);
            var shown = new SceneObject("shown");
            string[] tags = { "a", "b", "c", "d", "e", "f" };
            // Every other one waits under the hidden object.
            for (int i = 0; i < tags.Length; i++) new SceneObject(tags[i], i % 2 == 1 ? hidden : shown).AddComponent<Counter>().Tag = tags[i];
            // Updates are logged in the same list, so the starts are picked out before their order
            // is compared.
            List<string> Starts() => Counter.Calls.FindAll(x => x.StartsWith("start", System.StringComparison.Ordinal));

            Host.Frames(1);
            Assert.Equal(new[] { "start a", "start c", "start e" }, Starts().ToArray());
            Counter.Calls.Clear();
            hidden.SetActive(true);
            Host.Frames(2);
            Assert.Equal(new[] { "start b", "start d", "start f" }, Starts().ToArray());
        }

        /// <summary>
        /// A reference that points inside the copied subtree has to follow the copy, or the new
        /// object would act on the old one's child. The last lines change the copy's sprite to show
        /// that the two share no widget state.
        /// </summary>
        [Fact]
        public void Instantiating_a_copy_copies_components_and_points_inner_references_at_the_copy()
        {
            var original = new SceneObject("tmpl");
            var child = new SceneObject("child", original);
            var sprite = child.AddComponent<Sprite>();
            sprite.spriteName = "star";
            sprite.depth = 7;
            var counter = original.AddComponent<Counter>();
            counter.Tag = "x";
            counter.Target = child;

            var copy = SceneObject.Instantiate(original, null, "copy");
            var copiedChild = copy.Find("child");
            Assert.NotNull(copiedChild);
            Assert.NotSame(child, copiedChild);
            Assert.Equal("star", copiedChild.GetComponent<Sprite>().spriteName);
            Assert.Equal(7, copiedChild.GetComponent<Sprite>().depth);
            Assert.Same(copiedChild, copy.GetComponent<Counter>().Target);

            copiedChild.GetComponent<Sprite>().spriteName = "moon";
            Assert.Equal("star", sprite.spriteName);
        }

        /// <summary>
        /// The same template is used twice under one parent. The results must be separate objects,
        /// and reading the label of the second shows that a later build also brings its children
        /// and their components.
        /// </summary>
        [Fact]
        public void Template_builds_a_fresh_subtree_each_time()
        {
            var t = new Template("button", () =>
            {
                var o = new SceneObject("button");
                o.AddComponent<BoxCollider>();
                new SceneObject("label", o).AddComponent<Label>().text = "OK";
                return o;
            });
            var parent = new SceneObject("panel");
            var a = SceneObject.Instantiate(t, parent, "a");
            var b = SceneObject.Instantiate(t, parent, "b");
            Assert.NotSame(a, b);
            Assert.Same(parent, a.Parent);
            Assert.Equal("OK", b.Find("label").GetComponent<Label>().text);
        }

        [Fact]
        public void Scene_change_happens_between_frames_and_keeps_persistent_objects()
        {
            SceneObject kept = null, dropped = null, built = null;
            SceneManager.RegisterScene("A", () => { dropped = new SceneObject("a"); kept = new SceneObject("keep"); kept.DontDestroyOnLoad(); });
            SceneManager.RegisterScene("B", () => built = new SceneObject("b"));
            SceneManager.LoadScene("A");
            Host.Frames(1);
            SceneManager.LoadScene("B");
            // LoadScene has returned but no frame has run, so the old scene must still be whole:
            // code that asks for a scene in the middle of a frame can go on using its objects.
            Assert.True(dropped.IsAlive);
            Host.Frames(1);
            Assert.False(dropped.IsAlive);
            // This object was made by scene A like the dropped one; only DontDestroyOnLoad sets it
            // apart.
            Assert.True(kept.IsAlive);
            Assert.True(built.IsAlive);
            Assert.Equal("B", SceneManager.ActiveSceneName);
        }

        // Kept apart so that no local of the test itself holds on to the first scene.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        System.WeakReference Drawn_Then_Left()
        {
            SceneManager.RegisterScene("A", () => { new SceneObject("camera").AddComponent<Camera>().cullingLayer = "Default"; new SceneObject("sprite").AddComponent<Sprite>(); });
            SceneManager.LoadScene("A");
            Host.Frames(1);
            var drawn = SceneManager.FindObject("sprite").GetComponent<Sprite>();
            // The sprite must really have been drawn, since the renderer's list of drawn widgets
            // is then one more holder of it, and that is the kind of reference this test looks
            // for.
            Assert.Contains(drawn, Host.NullRenderer.LastDrawn);
            SceneManager.LoadScene("B");
            // A weak reference lets the caller ask about the sprite without keeping it alive.
            return new System.WeakReference(drawn);
        }

        [Fact]
        public void A_scene_left_while_no_frame_is_drawn_is_let_go()
        {
            // Scene B is registered first because the helper below already asks for it.
            SceneManager.RegisterScene("B", () => new SceneObject("b"));
            var left = Drawn_Then_Left();
            // As while a scene is set up behind frames that are not drawn.
            Host.Step(Host.FrameTime, false);
            // Objects with finalizers survive the first collection. The second, after the
            // finalizers have run, can free them and what they held.
            System.GC.Collect();
            System.GC.WaitForPendingFinalizers();
            System.GC.Collect();
            Assert.False(left.IsAlive);
        }

        // A scene of three parts, each an object with a counter; the second part fails when asked.
        static IEnumerator<object> Parts(List<Counter> Built, bool Fail = false)
        {
            for (int i = 1; i <= 3; i++)
            {
                var c = new SceneObject("part " + i).AddComponent<Counter>();
                c.Tag = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                Built.Add(c);
                // The failure comes after the second object was made and recorded, so a failed
                // build leaves two counters in the list, not one.
                if (Fail && i == 2) throw new System.InvalidOperationException("part 2");
                yield return null;
            }
        }

        /// <summary>
        /// At once, the scene is built and started within one frame. Paced, its three parts take a
        /// frame each, and the iterator needs a fourth step to report its end; the first Start is
        /// seen in the fifth frame.
        /// </summary>
        [Theory]
        [InlineData(false, 1)]
        [InlineData(true, 5)]
        public void A_scene_built_in_parts_starts_and_shows_only_once_every_part_is_there(bool By_Time, int Frames_To_Start)
        {
            var built = new List<Counter>();
            var loaded = new List<string>();
            SceneManager.SceneLoaded += loaded.Add;
            SceneManager.RegisterScene("P", () => Parts(built));
            var keep = new SceneObject("keep");
            keep.DontDestroyOnLoad();
            var kept = keep.AddComponent<Counter>();
            Host.Frames(1);
            // Paced by time with no time to spare, a frame builds one part; otherwise the scene is built at once.
            FrameBudget.ByTime = By_Time;
            FrameBudget.Milliseconds = 0;
            SceneManager.LoadScene("P");
            // The kept counter has already run a frame, so its count is noted here and only the
            // frames of the load are compared.
            int frames = 0, updates = kept.Updates;
            do
            {
                Host.Frames(1);
                frames++;
                // In each frame before the first Start the scene must report that it is building
                // and that nothing may be drawn. Unpaced, By_Time is false, so a single frame of
                // waiting fails the test. The count is tested first, which keeps the index off an
                // empty list.
                if (built.Count < 3 || built[0].Starts == 0) Assert.True(By_Time && SceneManager.Building && !GameHost.Drawable);
            } while (built.Count == 0 || built[0].Starts == 0);
            Assert.Equal(Frames_To_Start, frames);
            // Each part started exactly once, and SceneLoaded was raised once for the scene, not
            // once per part.
            Assert.Equal(new[] { 1, 1, 1 }, built.ConvertAll(c => c.Starts));
            Assert.Equal(new[] { "P" }, loaded);
            Assert.True(GameHost.Drawable);
            // What was there before kept its frames all along.
            Assert.Equal(updates + frames, kept.Updates);
        }

        /// <summary>
        /// First, a load of B after one frame of P must drop the single part built and never ask
        /// for the next. Then F fails in its second part: the error is logged once, building ends,
        /// and the two parts that exist still start, so a failure does not leave the game waiting.
        /// </summary>
        [Fact]
        public void A_scene_half_built_goes_with_a_new_load_and_a_failing_part_ends_its_build()
        {
            var built = new List<Counter>();
            SceneManager.RegisterScene("P", () => Parts(built));
            SceneManager.RegisterScene("F", () => Parts(built, true));
            SceneManager.RegisterScene("B", () => new SceneObject("b"));
            FrameBudget.ByTime = true;
            FrameBudget.Milliseconds = 0;
            SceneManager.LoadScene("P");
            Host.Frames(1);
            SceneManager.LoadScene("B");
            Host.Frames(3);
            Assert.Single(built);
            Assert.False(built[0].IsAlive);
            Assert.False(SceneManager.Building);

            built.Clear();
            SceneManager.LoadScene("F");
            Host.Frames(4);
            Assert.Equal(2, built.Count);
            Assert.Single(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("part 2", System.StringComparison.Ordinal));
            Assert.False(SceneManager.Building);
            Assert.Equal(new[] { 1, 1 }, built.ConvertAll(c => c.Starts));
        }

        /// <summary>
        /// The thrower sits on the same object and was added first, so the counter shows that the
        /// rest of the object still runs. Two frames give at least two errors, because the failing
        /// component is called again in the next frame.
        /// </summary>
        [Fact]
        public void An_exception_in_a_component_is_logged_and_the_frame_goes_on()
        {
            var o = new SceneObject("o");
            o.AddComponent<Thrower>();
            var c = o.AddComponent<Counter>();
            Host.Frames(2);
            Assert.Equal(2, c.Updates);
            Assert.True(Log.ErrorCount >= 2);
        }

        sealed class Thrower : Component
        {
            public override void Update() => throw new System.InvalidOperationException("boom");
        }

        // Each change a painter may have to find, and the same values set again, which must not count.
        [Theory]
        [InlineData("position", true)]
        [InlineData("rotation", true)]
        [InlineData("scale", true)]
        [InlineData("shown", true)]
        [InlineData("picture", true)]
        [InlineData("size", true)]
        [InlineData("depth", true)]
        [InlineData("colour", true)]
        [InlineData("widget off", true)]
        [InlineData("widget added", true)]
        [InlineData("widget destroyed", true)]
        [InlineData("same values", false)]
        [InlineData("child changed", false)]
        public void An_objects_change_number_moves_with_its_own_changes_only(string What, bool Counts)
        {
            var o = new SceneObject("piece");
            o.transform.localPosition = new Vector3(1, 2);
            var s = o.AddComponent<Sprite>();
            s.spriteName = "a";
            var child = new SceneObject("child", o);
            // The key is what an outsider keeps in place of the object: Changes looks the number
            // up by it. It must stay the same through all the cases, or a stored key would lose
            // its object.
            int key = o.ChangeKey;
            // Read after the setup, so that the values given above do not count as changes.
            long before = SceneObject.Changes(key);
            switch (What)
            {
                case "position": o.transform.localPosition = new Vector3(1, 3); break;
                case "rotation": o.transform.localRotationZ = 10f; break;
                case "scale": o.transform.localScale = new Vector3(2, 1, 1); break;
                case "shown": o.SetActive(false); break;
                case "picture": s.spriteName = "b"; break;
                case "size": s.width = 3; break;
                case "depth": s.depth = 4; break;
                case "colour": s.color = Color.black; break;
                case "widget off": s.enabled = false; break;
                case "widget added": o.AddComponent<Sprite>(); break;
                case "widget destroyed": Component.Destroy(s); break;
                // The values equal those set above or the defaults: no rotation, active, depth 0.
                // A setter that counts without comparing would fail here.
                case "same values":
                    o.transform.localPosition = new Vector3(1, 2);
                    o.transform.localRotationZ = 0f;
                    o.SetActive(true);
                    s.spriteName = "a";
                    s.depth = 0;
                    break;
                // Moving, hiding and adding to a child must leave the parent's number alone, so
                // whoever paints a subtree has to check each object's own number.
                case "child changed":
                    child.transform.localPosition = new Vector3(5, 5);
                    child.SetActive(false);
                    child.AddComponent<Sprite>().spriteName = "c";
                    break;
            }
            Assert.Equal(Counts, SceneObject.Changes(key) != before);
            Assert.Equal(key, o.ChangeKey);
        }

        [Fact]
        public void A_copied_widget_counts_its_changes_on_the_copy_not_on_the_original()
        {
            var o = new SceneObject("piece");
            var s = o.AddComponent<Sprite>();
            s.spriteName = "a";
            var copy = SceneObject.Instantiate(o);
            // Both numbers are read after the copy is made, so changes counted while copying do
            // not matter. A copied sprite still tied to the original's number would fail both
            // assertions below.
            long original = SceneObject.Changes(o.ChangeKey), copied = SceneObject.Changes(copy.ChangeKey);
            copy.GetComponent<Sprite>().spriteName = "b";
            Assert.Equal(original, SceneObject.Changes(o.ChangeKey));
            Assert.NotEqual(copied, SceneObject.Changes(copy.ChangeKey));
        }

        [Fact]
        public void Move_slots_given_back_all_at_once_grow_nothing()
        {
            // More slots than the table has, twice over: a crowd larger than any before it, then all of it gone
            // in one frame (a room's guests leaving). The table grows as objects come, never as they go.
            var taken = new int[2 * TransformMoves.Slots.Length + 1];
            // The size was fixed from the table's length before the first Take; a table of 64
            // slots would give 129, enough to make it grow while slots are taken.
            for (int i = 0; i < taken.Length; i++) taken[i] = TransformMoves.Take();
            // Measured from here, after the growth, and for this thread alone, so neither the
            // takes nor work on other threads count.
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < taken.Length; i++) TransformMoves.Give(taken[i]);
            // The difference is worked out before Assert.Equal runs, so what the assertion itself
            // allocates is not included.
            Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
