/*
 * Feeds the guided first play a seeded stream of taps, drags and key presses, and checks after
 * each frame that the main state is one the lessons open themselves. A single loop lets go of the
 * held input or starts a new one, moves a drag along, runs one frame, then compares the state with
 * the allowed set. One input is held at a time, so a press gets its release before the next
 * begins. A failure lists the latest inputs with the frame and state each was fed in.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Xunit.Abstractions;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The guided first play under a child's random taps, drags and keys: the lesson's locks keep out whatever it does
    /// not teach, so no page opens that the lesson did not open, and its bubble and hand never stand over another page.
    /// </summary>
    public sealed class TutorialRandomInputTests : TutorialFixture
    {
        readonly ITestOutputHelper output;
        public TutorialRandomInputTests(ITestOutputHelper Output) => output = Output;

        // The pages the lessons open themselves: the tile menu, the dressing menu, the main page, the world page, its
        // save page with its overwrite question and its wait, and the skip button's question.
        static HashSet<int> Lesson_States()
        {
            var m = _State.menu;
            return new HashSet<int>
            {
                _State.gameplay.active, _State.gameplay.tutorial_Skip_Confirm, m.tile, m.dressing, m.main, m.world,
                m._world.save, m._world.save_Confirm, m._world.save_Progress, m._world.snapshot_Progress,
            };
        }

        // A main state's name, "gameplay.tile_Edit", for the failure message.
        static string Name(int State) => Name_In(typeof(_State), null, "", State) ?? State.ToString(System.Globalization.CultureInfo.InvariantCulture);
        /// <summary>
        /// Walks the public fields of the state tree depth first and builds the dotted path on the
        /// way down. The first int field equal to the state wins, and null means no field in this
        /// branch matched, so the caller goes on with the next one; at the top, Name then falls
        /// back to the bare number.
        /// </summary>
        static string Name_In(System.Type Type, object Of, string Path, int State)
        {
            foreach (var f in Type.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static))
            {
                // With no object in hand only static fields can be read, and with one only its
                // instance fields are wanted. The first call passes null, so it starts from the
                // statics of _State.
                if (f.IsStatic != (Of == null)) continue;
                var v = f.GetValue(Of);
                // A field named number is passed over, so its value is never reported as a state.
                // The walk goes down only into classes nested in another type of the same
                // namespace, which keeps it out of strings and other library objects.
                if (v is int i) { if (i == State && f.Name != "number") return Path + f.Name; }
                else if (v != null && f.FieldType.IsClass && f.FieldType.DeclaringType != null && f.FieldType.Namespace == typeof(_State).Namespace)
                {
                    var n = Name_In(f.FieldType, v, Path + f.Name + ".", State);
                    if (n != null) return n;
                }
            }
            return null;
        }

        static readonly Key[] keys = Keys();
        static Key[] Keys()
        {
            var k = new List<Key>();
            // Both ends of the enum, None and Count, are left out, so each pick is a key between
            // them.
            for (var i = Key.None + 1; i < Key.Count; i++) k.Add(i);
            return k.ToArray();
        }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(16)]
        public void Random_taps_drags_and_keys_open_no_page_the_lesson_did_not_open(int Seed)
        {
            var main = Fresh_First_Play();
            var mag = main.mag;
            var t = mag.tutorial;
            var rng = new System.Random(Seed);
            var allowed = Lesson_States();
            var done = new List<string>();
            // While busy is above zero an input is held: it counts down by one a frame, and
            // release runs when it reaches zero. No new input starts before that.
            int frame = 0, busy = 0;
            System.Action release = null, drag = null;
            // Called after the input is fed but before the frame runs, so the state noted is the
            // one the input met. Only the last 12 entries are kept.
            void Did(string What) { done.Add(frame + ": " + What + " in " + Name(main.state) + " at " + t.state); if (done.Count > 12) done.RemoveAt(0); }

            while (t.active && frame < 30000)
            {
                // The frame that lets go starts nothing new, because the other branches hang on
                // this else; the game gets at least one frame between a release and the next
                // press.
                if (busy > 0 && --busy == 0) { release?.Invoke(); release = null; }
                else if (busy == 0 && main.state == _State.gameplay.tutorial_Skip_Confirm)
                {
                    // The child thinks better of skipping: the run goes on to the lessons' end.
                    Engine.Input.FeedKey(Key.Escape, true);
                    Did("back key in the skip question");
                    busy = 2;
                    release = () => Engine.Input.FeedKey(Key.Escape, false);
                }
                else if (busy == 0 && rng.Next(4) == 0)
                {
                    var at = new Vector2(rng.Next(Screen.width), rng.Next(Screen.height));
                    int kind = rng.Next(10);
                    // Out of ten, 0 to 4 is a tap, 5 and 6 a drag, and 7 to 9 a key.
                    if (kind < 5)
                    {
                        Engine.Input.FeedPointer(0, true, at);
                        Did("tap " + at);
                        busy = 1 + rng.Next(3);
                        release = () => Engine.Input.FeedPointer(0, false, at);
                    }
                    else if (kind < 7)
                    {
                        var to = new Vector2(rng.Next(Screen.width), rng.Next(Screen.height));
                        int steps = 2 + rng.Next(10), step = 0;
                        Engine.Input.FeedPointer(0, true, at);
                        Did("drag " + at + " > " + to);
                        // One frame more than the steps, so the pointer rests at the end point
                        // before it lifts. With steps at 2, busy is 3: the first frame presses and
                        // moves halfway, the second reaches the end, the third feeds nothing, and
                        // the fourth releases there.
                        busy = steps + 1;
                        release = () => Engine.Input.FeedPointer(0, false, to);
                        drag = () =>
                        {
                            step++;
                            if (step <= steps) Engine.Input.FeedPointer(0, true, at + (to - at) * (step / (float)steps));
                        };
                    }
                    else
                    {
                        var k = keys[rng.Next(keys.Length)];
                        Engine.Input.FeedKey(k, true);
                        Did("key " + k);
                        busy = 1 + rng.Next(4);
                        release = () => Engine.Input.FeedKey(k, false);
                    }
                }
                // Runs in the press frame too, so a drag's first step is fed before the game sees
                // that frame. Once busy is back at zero the drag is dropped, or the next tap or
                // key would go on moving the old pointer.
                if (busy > 0) drag?.Invoke();
                else drag = null;
                Host.Frames(1);
                frame++;
                // Checked after every single frame, so a page that opens and closes again within a
                // few frames is still caught.
                if (!allowed.Contains(main.state))
                {
                    foreach (var d in done) output.WriteLine(d);
                    Assert.Fail("frame " + frame + ": " + Name(main.state) + " opened during the lesson at tutorial state " + t.state + "; last inputs:\n" + string.Join("\n", done));
                }
            }
            output.WriteLine("seed " + Seed + ": " + frame + " frames");
            // The loop also stops at 30000 frames, so a lesson that random input has stuck fails
            // here instead of running on for ever.
            Assert.False(t.active, "the lessons never ended, at tutorial state " + t.state);
        }
    }
}
