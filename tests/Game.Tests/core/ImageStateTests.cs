/*
 * Checks the pose ids that Init__Db__Image__State writes into the shared tree _Image.state. Walk
 * flattens the tree through reflection, in the order Id_Tree.Fields gives, so that ids can be
 * compared with their positions. The tests pin chosen ids, prove the numbering has no gaps, and
 * compare list lengths with the counts in _Image.__state.step. A change to the tree's fields or to
 * a step count shifts the ids after it and shows up here.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Core
{
    public class ImageStateTests
    {
        /// <summary>
        /// The numbering works in place on one static tree, so a second call also changes what an
        /// earlier caller still holds.
        /// </summary>
        static _Image.State Numbered()
        {
            new Init__Db__Image__State().Init();
            return _Image.state;
        }

        /// <summary>Every pose id of the tree in declaration order, the lists element by element.</summary>
        static List<int> Leaves(object Tree)
        {
            var list = new List<int>();
            Walk(Tree, list);
            return list;
        }

        /// <summary>
        /// Ints and int arrays are leaves, and any other class object is entered in turn. Strings
        /// are classes too and have to be kept out, or the walk would go into their own fields.
        /// </summary>
        static void Walk(object Tree, List<int> Into)
        {
            foreach (var f in Id_Tree.Fields(Tree.GetType()))
            {
                object v = f.GetValue(Tree);
                if (v is int n) Into.Add(n);
                else if (v is int[] a) Into.AddRange(a);
                else if (v != null && f.FieldType.IsClass && f.FieldType != typeof(string)) Walk(v, Into);
            }
        }

        [Fact]
        public void Pinned_poses_have_their_ids()
        {
            var s = Numbered();
            // The pins are spread over the tree so that a shift can be located. For example,
            // clapping.standard ends at 324 and clapping.close at 329, which leaves exactly the
            // five steps of close between them.
            var cases = new (int Got, int Want)[]
            {
                (s.idle.standard.standard, 0), (s.run.standard[3], 66), (s.hand_In_Hand.front.idle.standard, 230),
                (s.drink.clink.ready.kimono, 378), (s.sit.side.standard.idle, 449), (s.horse.side.gallop[7], 627),
                (s.bicycle.standard.jump, 663), (s.trumpet.close, 690), (s.number, 691),
                (s.stun[1], 19), (s.squat.sneeze.end.down, 60), (s.fly.pocket, 174), (s.fly.umberlla.pocket, 180),
                (s.clapping.standard[4], 324), (s.clapping.close[4], 329), (s.rock_Paper_Scissors.pocket.paper, 344),
                (s.drink.clink.action.slim[1], 388), (s.sit.front.sneeze.end.down, 512), (s.car.standard.jump, 688),
            };
            foreach (var (got, want) in cases) Assert.Equal(want, got);
        }

        [Fact]
        public void The_walk_gives_every_leaf_one_id_in_declaration_order()
        {
            var leaves = Leaves(Numbered());
            // The last leaf is the count itself, one past the last pose.
            Assert.Equal(692, leaves.Count);
            // Position and id must be equal, so a gap, a repeated id or a field numbered out of
            // order fails at the first leaf it affects.
            for (int k = 0; k < leaves.Count; k++) Assert.Equal(k, leaves[k]);
        }

        [Fact]
        public void Lists_are_made_with_their_step_counts_and_numbering_again_gives_the_same_ids()
        {
            var s = Numbered();
            var step = _Image.__state.step;
            var lists = new (int[] List, int Length)[]
            {
                (s.stun, step.stun), (s.run.blow_Bubble, step.run), (s.dash.gun_Shoot.end, step.dash), (s.walk.front.umberlla, step.walk),
                (s.climb.blow_Bubble.move, step.climb), (s.fly.standard, step.fly), (s.clapping.close, step.clapping),
                (s.broom_Sweep, step.broom_Sweep), (s.kneel.sleep, step.kneel_Sleep), (s.swing, step.swing),
                (s.squat.rock_Paper_Scissors.ready, step.action), (s.horse.standard.gallop, step.horse.gallop),
                (s.horse.roar, step.horse.roar), (s.horse.jump.down, step.horse.jump), (s.bicycle.side.lean, step.bicycle),
                (s.motorcycle.standard.running, step.motorcycle), (s.taiko.ka, step.taiko), (s.piano.side, step.piano),
            };
            foreach (var (list, length) in lists) Assert.Equal(length, list.Length);
            // The loop above would still pass if a count and its list changed together, so some
            // counts are also pinned as plain numbers.
            Assert.Equal((2, 8, 4, 6, 3, 5), (step.slap_Bear, step.horse.gallop, step.horse.roar, step.walk, step.fly, step.clapping));

            var first = Leaves(s);
            // Numbering again makes new arrays. Code that kept the old array would hold one that
            // is no longer in the tree, even though the ids come out the same.
            var run = s.run.standard;
            Numbered();
            Assert.NotSame(run, s.run.standard);
            Assert.Equal(first, Leaves(s));
        }
    }
}
