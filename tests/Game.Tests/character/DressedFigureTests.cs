/*
 * Dresses, poses and repaints a figure in the running main scene and compares what it then draws.
 * Two text snapshots carry most of the checks: a short one of the shown sprites' looks, and an
 * exact one of the whole object tree. The later tests are about repainting: a paint may keep what
 * already stands, yet it must notice when an object or a table record has changed since. They
 * compare the figure with a twin forced to paint afresh, with its own earlier snapshot, or with
 * the record itself.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Tests.Core;
using Zuno.World;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// A figure made from the template in the main scene: it shows its outfit in the idle pose, every slot changes
    /// what it shows, its lamp hat's beam shows at night, and an outfit written as text and read back draws the same.
    /// </summary>
    public class DressedFigureTests : FlowFixture
    {
        /// <summary>
        /// Both are filled by Start, not by a constructor, so each test calls Start before it
        /// touches them.
        /// </summary>
        Manager mag;
        Guest__Figure figure;

        void Start()
        {
            mag = To_Play().mag;
            figure = Guest__Figure.Build(mag, new SceneObject("Dressed Figure"), 1);
        }

        /// <summary>What the figure draws: each shown sprite's atlas, picture, colour and depth, in a fixed order.</summary>
        string Look()
        {
            // Sorted by ordinal text, so the order in which sprites are found does not matter.
            // Places, sizes and turns are left out, so a change that only moves a piece goes
            // unseen here.
            return string.Join("\n", FigureSheet.Shown(figure.obj).Select(s => s.atlas + "/" + s.spriteName + " " + s.color + " " + s.depth).OrderBy(x => x, System.StringComparer.Ordinal));
        }

        [Fact]
        public void The_default_outfit_stands_idle_with_every_picture_found()
        {
            Start();
            // No state has been entered by the test, so this is the one the build itself leaves
            // the figure in.
            Assert.Equal(mag.character.state._id.idle.standard, figure.state);
            var shown = FigureSheet.Shown(figure.obj);
            Assert.Contains(shown, s => s.spriteName == "Player_Hat_Miner_Standard");
            Assert.Contains(shown, s => s.spriteName == "Player_Head_Upper_Standard_Standard");
            Assert.Contains(shown, s => s.spriteName.StartsWith("Player_Body_Upper_", System.StringComparison.Ordinal));
            // The message names the atlas and picture, so a failure tells which one is missing.
            Assert.All(shown, s => Assert.True(s.Exists, s.atlas + "/" + s.spriteName));
        }

        [Fact]
        public void Changing_any_of_the_thirteen_slots_changes_what_the_figure_draws()
        {
            Start();
            string before = Look();
            var t = _Dressing._type;
            var changed = new List<int>();
            for (int slot = 0; slot < _Dressing._id.numbers.Length; slot++)
            {
                var d = _Dressing.Default();
                // Another entry of the slot: for the held item one that shows, for the eye and mouth colours black's neighbour.
                int other = slot == t.handheld ? _Dressing._id.handheld.torch.red : (d[slot] + 3) % _Dressing._id.numbers[slot];
                // The modulo keeps the entry in range: entry 4 of 6 becomes 7 % 6 = 1. Stepping by
                // 3 gives a different entry unless the slot has exactly one or three, which would
                // land on the default again.
                d[slot] = other;
                // The face colours only show on a face that has the part: a mouth that shows at rest, a nose.
                if (slot == t._color.mouth) { d[t.face] = _Dressing._id.face.mouth.eyes_Dot__Mouth_3_1; }
                figure.Dress(d);
                string after = Look();
                if (slot == t._color.mouth)
                {
                    // The mouth round changes the face as well, which alone would alter the look.
                    // Its baseline is therefore redrawn with the same face and the default mouth
                    // colour, leaving the colour as the one difference.
                    var plain = (int[])d.Clone();
                    plain[t._color.mouth] = _Dressing.Default()[t._color.mouth];
                    figure.Dress(plain);
                    before = Look();
                }
                if (after != before) changed.Add(slot);
                // Back to the default outfit with a fresh baseline, because the mouth round
                // replaced the old one.
                figure.Dress(_Dressing.Default());
                before = Look();
            }
            // Slots are added in rising order, so the lists match only if every slot from 0 to 12
            // changed the look; a failure shows which is absent.
            Assert.Equal(Enumerable.Range(0, 13).ToArray(), changed.ToArray());
        }

        [Fact]
        public void A_lamp_hat_shows_its_beam_at_night_and_not_by_day()
        {
            Start();
            figure.position = new Vector2(0f, (mag.tile.world_Size.horizon + 5) * _Tile.pixel_Size);
            var beam = figure.image.head.hat_Trilinear_Sprite;
            Host.FrameTime = 0.05f;
            // Twenty frames of 0.05 give one second of game time for the beam's alpha to settle.
            // The host advances first, then the figure is stepped by hand.
            for (int k = 0; k < 20; k++) { Host.Frames(1); figure.Frame(); }
            Assert.Equal(0f, beam.color.a);
            // Only the night flag is switched; place, outfit and state stay the same, so the
            // beam's appearance can come from nothing else set here.
            mag.bg.period.is_Night = true;
            for (int k = 0; k < 20; k++) { Host.Frames(1); figure.Frame(); }
            Assert.True(figure.image.head.hat_Trilinear_Root.activeSelf && beam.color.a > 0.5f, "alpha " + beam.color.a);
            Assert.True(beam.Exists);
            // A hat without a lamp has no beam, night or not.
            var d = _Dressing.Default();
            d[_Dressing._type.hat] = _Dressing._id.hat.cap.peak.brown_A;
            figure.Dress(d);
            var root = figure.image.head.hat_Trilinear_Root;
            Assert.False(root.activeSelf);
            // Nor does a change of state show it on the way: the beam's object is neither shown nor hidden.
            uint looks = (uint)SceneObject.Changes(root.ChangeKey);
            // Goes to another state and back, so the figure ends as it began and only the count of
            // changes can betray a beam shown on the way.
            figure.Enter(mag.character.state._id.squat.standard);
            figure.Enter(mag.character.state._id.idle.standard);
            Assert.False(root.activeSelf);
            Assert.Equal(looks, (uint)SceneObject.Changes(root.ChangeKey));
        }

        [Fact]
        public void An_outfit_written_as_text_and_read_back_draws_the_same_figure()
        {
            Start();
            // A fixed seed gives the same eight outfits on every run, so a failure can be
            // repeated.
            var rnd = new System.Random(19);
            for (int k = 0; k < 8; k++)
            {
                var d = new int[13];
                // Next excludes its upper bound, so each id lies between 0 and the slot's count
                // less one.
                for (int s = 0; s < 13; s++) d[s] = rnd.Next(_Dressing._id.numbers[s]);
                figure.Dress(d);
                string drawn = Look();
                string text = _Dressing.Id_To_String(d);
                var back = new int[13];
                _Dressing.String_To_Id(ref back, text);
                // The figure is dressed again from the ids read back, and the looks are compared
                // rather than the ids, so this proves equal drawing and not equal arrays.
                figure.Dress(back);
                Assert.Equal(drawn, Look());
            }
        }

        // Everything a repaint can set on a figure, object by object in tree order: shown, placed, turned, scaled, and
        // each sprite's picture, size, colour and depth.
        static string Rig(SceneObject Root)
        {
            var sb = new System.Text.StringBuilder();
            // Visits the parent before its children and goes into hidden objects too, so a stale
            // value on a piece not shown still makes two snapshots differ.
            void Walk(SceneObject O)
            {
                var t = O.transform;
                // Every number exactly, as a vector's own text rounds.
                void F(float V) => sb.Append(' ').Append(V.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
                sb.Append(O.Name).Append(' ').Append(O.activeSelf);
                foreach (float v in new[] { t.localPosition.x, t.localPosition.y, t.localPosition.z, t.localRotationZ, t.localScale.x, t.localScale.y }) F(v);
                foreach (var c in O.Components)
                    if (c is Sprite s)
                    {
                        sb.Append(" [").Append(s.spriteName).Append(' ').Append(s.width).Append('x').Append(s.height).Append(' ').Append(s.depth).Append(' ').Append(s.enabled);
                        foreach (float v in new[] { s.color.r, s.color.g, s.color.b, s.color.a }) F(v);
                        sb.Append(']');
                    }
                sb.Append('\n');
                foreach (var c in O.Children) Walk(c);
            }
            Walk(Root);
            return sb.ToString();
        }

        // Every object of a figure told that something about it changed (shown and back again), so nothing the last
        // paint left is taken as standing.
        static void Stir(SceneObject O)
        {
            bool on = O.activeSelf;
            // Flipped to the opposite first, so that a real change takes place whether the object
            // was on or off, and it ends as it was.
            O.SetActive(!on);
            O.SetActive(on);
            foreach (var c in O.Children) Stir(c);
        }

        [Fact]
        public void A_figure_repainted_over_what_its_last_paint_left_looks_as_one_painted_afresh_each_time()
        {
            Start();
            // The twin is the reference: it gets the same outfits, states and frames, but is
            // stirred before each paint, so nothing can be skipped as already standing.
            var twin = Guest__Figure.Build(mag, new SceneObject("Twin"), 1);
            var id = mag.character.state._id;
            // Running comes three times, reached from different states, and it also ends one
            // outfit and begins the next, so leftovers of several poses lie beneath the same
            // paint.
            int[] states = { id.run.standard, id.idle.standard, id.squat.standard, id.run.standard, id.sit.side.standard, id.jump.standard, id.run.standard };
            var rnd = new System.Random(7);
            Host.FrameTime = 0.05f;
            for (int k = 0; k < 6; k++)
            {
                var d = new int[13];
                for (int s = 0; s < 13; s++) d[s] = rnd.Next(_Dressing._id.numbers[s]);
                figure.Dress(d);
                Stir(twin.obj);
                twin.Dress(d);
                foreach (int state in states)
                {
                    figure.Enter(state);
                    Stir(twin.obj);
                    twin.Enter(state);
                    // Compared right after entering the state and again after the frames below,
                    // which separates a fault of the first paint from one of the later steps.
                    Assert.Equal(Rig(twin.obj), Rig(figure.obj));
                    // Run poses and swings, a step every few frames.
                    for (int f = 0; f < 12; f++)
                    {
                        // Both figures advance by one frame each time round; if one ran ahead,
                        // their poses would differ for reasons other than painting.
                        figure.Frame();
                        Stir(twin.obj);
                        twin.Frame();
                    }
                    Assert.Equal(Rig(twin.obj), Rig(figure.obj));
                }
            }
        }

        [Theory]
        [InlineData("picture")]
        [InlineData("size")]
        [InlineData("shown")]
        [InlineData("place")]
        [InlineData("turn")]
        [InlineData("scale")]
        [InlineData("colour")]
        [InlineData("depth")]
        [InlineData("a left-out piece shown")]
        [InlineData("a joint placed")]
        [InlineData("a joint turned")]
        [InlineData("a joint scaled")]
        [InlineData("the body placed")]
        public void A_piece_changed_by_other_code_is_painted_again_by_the_next_repaint(string What)
        {
            Start();
            var id = mag.character.state._id;
            figure.Enter(id.run.standard);
            string painted = Rig(figure.obj);
            // Taken after the run state is entered, so the piece already holds painted values when
            // the case below disturbs it.
            var piece = figure.image._leg.right.upper;
            var image = figure.image;
            switch (What)
            {
                case "depth": piece.sprite.depth += 5; break;
                // Needs an upper body piece that the current outfit and pose leave hidden; First
                // throws if there is none.
                case "a left-out piece shown": image._body.uppers.First(u => !u.obj.activeSelf).obj.SetActive(true); break;
                case "a joint placed": image.leg_Right_Lower_Root.transform.localPosition += new Vector3(1f, 0.5f, 0f); break;
                case "a joint turned": image.arm_Left_Upper_Root.transform.localRotationZ += 12f; break;
                case "a joint scaled": image.head.head_Pivots[_Image._depth.front].transform.localScale = new Vector3(2f, 2f, 1f); break;
                case "the body placed": image.pivot.transform.localPosition += new Vector3(0f, 3f, 0f); break;
                case "picture": piece.sprite.spriteName = "Elsewhere"; break;
                case "size": piece.sprite.width += 3; break;
                case "shown": piece.obj.SetActive(false); break;
                case "place": piece.pivot.transform.localPosition += new Vector3(2f, 1f, 0f); break;
                case "turn": piece.pivot.transform.localRotationZ += 30f; break;
                case "scale": piece.obj.transform.localScale = new Vector3(3f, 3f, 1f); break;
                case "colour": piece.sprite.color = new Color(0.1f, 0.2f, 0.3f, 1f); break;
            }
            // Proves that the change shows in the snapshot. Without this, a case that changed
            // nothing, or a name matching no case, would pass the final comparison.
            Assert.NotEqual(painted, Rig(figure.obj));
            // Pose, outfit and depth are the figure's current ones, so no argument hints at a
            // change; the paint has to find it on the objects themselves.
            mag.character.sprite.Set__Body(ref figure.image, figure.image.image_State, figure.dressing_Id, false, figure.depth_Id);
            Assert.Equal(painted, Rig(figure.obj));
        }

        [Theory]
        [InlineData("place")]
        [InlineData("place a hair")]
        [InlineData("turn")]
        [InlineData("scale")]
        [InlineData("size")]
        [InlineData("picture")]
        [InlineData("shown")]
        public void A_table_record_changed_since_the_last_paint_is_painted_from_its_new_values(string What)
        {
            Start();
            figure.Enter(mag.character.state._id.run.standard);
            // The pose last painted, so the record picked below is the one that the right upper
            // leg was drawn from.
            int pose = figure.image.image_State;
            var record = _Image.leg_Sprites[_Dressing.bodys[figure.dressing_Id[_Dressing._type.body]].leg.sprite, pose].right.upper;
            var piece = figure.image._leg.right.upper;
            // The pose tables are shared by the whole test process, so the record's values are
            // kept here and put back in the finally block, even when an assertion fails. Otherwise
            // later tests would paint from the altered record.
            var (position, angle, scale, size, name, enable) = (record.position, record.angle, record.scale, record.size, record.name, record.enable);
            try
            {
                switch (What)
                {
                    case "place": record.position = position + new Vector2(2f, -1f); break;
                    // Less than a vector's own comparison tells apart, but a move all the same.
                    case "place a hair": record.position = position + new Vector2(Vector2.Tolerance * 0.25f, 0f); break;
                    case "turn": record.angle = angle + 15f; break;
                    case "scale": record.scale = scale * 2f; break;
                    case "size": record.size = size + new Vector2(4f, 0f); break;
                    case "picture": record.name = name + "_Other"; break;
                    case "shown": record.enable = false; break;
                }
                // Called with the same pose, outfit and depth as before, so only the record's
                // contents differ from the last paint.
                mag.character.sprite.Set__Body(ref figure.image, pose, figure.dressing_Id, false, figure.depth_Id);
                var t = piece.pivot.transform;
                Assert.Equal(record.enable, piece.obj.activeSelf);
                // A hidden piece is checked for being hidden and nothing more; its other values
                // need not follow the record.
                if (record.enable)
                {
                    // Compared exactly and number by number, since the vectors' own comparison
                    // would let the hair's breadth move pass.
                    Assert.Equal((record.position.x, record.position.y, record.angle), (t.localPosition.x, t.localPosition.y, t.localRotationZ));
                    Assert.Equal((record.scale.x, record.scale.y), (t.localScale.x, t.localScale.y));
                    // Sprite sizes are whole numbers, so the record's size is cut to integers
                    // before it is compared.
                    Assert.Equal(((int)record.size.x, (int)record.size.y), (piece.sprite.width, piece.sprite.height));
                    // Only the ending is compared, as the sprite's full name has a prefix before
                    // the record's own name.
                    Assert.EndsWith("_" + record.name, piece.sprite.spriteName, System.StringComparison.Ordinal);
                }
            }
            finally
            {
                (record.position, record.angle, record.scale, record.size, record.name, record.enable) = (position, angle, scale, size, name, enable);
            }
        }
    }
}
