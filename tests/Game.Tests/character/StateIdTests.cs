/*
 * Holds the numbering of the character states to fixed values: chosen ids, the range of each type,
 * the committed listing, and a walk through the whole id tree that finds gaps and duplicates. The
 * tests read one Character__State, taken from a started catalogue, and leave it unchanged. Field
 * resolves a dotted path to its value, while Leaves gathers the integers of the tree by
 * reflection. A new state changes the total of 492, so the numbers here and the listing have to be
 * updated together.
 */
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using Xunit;
using Zuno.Character;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// The state ids and type ranges players in a room must agree on: pinned values, the committed listing, and
    /// every id given exactly once.
    /// </summary>
    public class StateIdTests
    {
        /// <summary>
        /// Started once for the class, because the ids are only filled in when the numbering has
        /// run.
        /// </summary>
        static readonly Character__State state = Catalogue.Started().state;

        /// <summary>
        /// The two totals are one more than the last number in use, since both count from 0: states
        /// end at 491 and types at 21.
        /// </summary>
        [Fact]
        public void Pinned_ids_keep_their_values()
        {
            var id = state._id;
            var cases = new (string Path, int Actual, int Expected)[]
            {
                ("idle.standard", id.idle.standard, 0),
                ("squat.standard", id.squat.standard, 17),
                ("hand_In_Hand.middle.idle.standard", id.hand_In_Hand.middle.idle.standard, 140),
                ("hand_In_Hand.middle.idle.up", id.hand_In_Hand.middle.idle.up, 141),
                ("hand_In_Hand.back.idle.up", id.hand_In_Hand.back.idle.up, 163),
                ("hand_In_Hand.back.fly.back", id.hand_In_Hand.back.fly.back, 184),
                ("sit.side.standard", id.sit.side.standard, 250),
                ("sit.front.drink.standard.ready.side", id.sit.front.drink.standard.ready.side, 299),
                ("kneel.sneeze.end.up", id.kneel.sneeze.end.up, 342),
                ("kowtow.standard", id.kowtow.standard, 354),
                ("swing", id.swing, 389),
                ("piano.front.idle", id.piano.front.idle, 396),
                ("horse.climb.up", id.horse.climb.up, 419),
                ("horse.standard.gallop", id.horse.standard.gallop, 428),
                ("car.side.jump.backward.turbo", id.car.side.jump.backward.turbo, 479),
                ("trumpet.blow.end", id.trumpet.blow.end, 491),
                ("number", id.number, 492),
                ("_type.number", state._type.number, 22),
            };
            // The message names the path, which a plain comparison of two integers would not show.
            foreach (var c in cases) Assert.True(c.Expected == c.Actual, c.Path + " is " + c.Actual + ", not " + c.Expected);
        }

        /// <summary>
        /// Each row gives a type's path, its id, and its first and last state, both included.
        /// Ranges nest: 0-249 holds 0-59, which splits into 0-42 and 43-59. They need not fill
        /// their parent, as no row within the tile range 250-418 covers 356-395, and animal and
        /// horse share 419-441.
        /// </summary>
        public static IEnumerable<object[]> Ranges() => new[]
        {
            new object[] { "standard", 0, 0, 249 },
            new object[] { "_standard.ground", 1, 0, 59 },
            new object[] { "_standard._ground._static", 2, 0, 42 },
            new object[] { "_standard._ground.__static.squat", 3, 17, 36 },
            new object[] { "_standard._ground.dynamic", 4, 43, 59 },
            new object[] { "_standard.interact", 5, 60, 78 },
            new object[] { "_standard.air", 6, 79, 106 },
            new object[] { "_standard.action", 7, 107, 249 },
            new object[] { "_standard._action.hand", 8, 107, 199 },
            new object[] { "_standard._action.handheld", 9, 200, 246 },
            new object[] { "_standard._action.objects", 10, 247, 249 },
            new object[] { "special", 11, 250, 491 },
            new object[] { "_special.tile", 12, 250, 418 },
            new object[] { "_special._tile.sit_Side", 13, 250, 282 },
            new object[] { "_special._tile.sit_Front", 14, 283, 320 },
            new object[] { "_special._tile.kneel", 15, 321, 355 },
            new object[] { "_special._tile.instrument", 16, 396, 418 },
            new object[] { "_special.objects", 17, 419, 487 },
            new object[] { "_special.animal", 18, 419, 441 },
            new object[] { "_special.horse", 19, 419, 441 },
            new object[] { "_special.vehicle", 20, 442, 487 },
            new object[] { "_special.handheld", 21, 488, 491 },
        };

        [Theory]
        [MemberData(nameof(Ranges))]
        public void Each_type_has_its_id_and_its_range(string Path, int Type, int Start, int End)
        {
            // The number found at the path is also the index into types, so both the id and the
            // range stored under it are checked.
            Assert.Equal(Type, (int)Field(state._type, Path));
            Assert.Equal(22, state.types.Length);
            Assert.Equal((Start, End), (state.types[Type].start, state.types[Type].end));
        }

        [Fact]
        public void The_committed_listing_matches_the_numbering_line_by_line()
        {
            string listing = Path.Combine(GameFixture.RepoRoot, "assets-src", "character_states.txt");
            int states = 0;
            foreach (string raw in File.ReadAllLines(listing))
            {
                string[] w = raw.Trim().Split(' ');
                // Two words with a leading number are a state's id and path. Lines of any other
                // shape, apart from the type lines below, are passed over.
                if (w.Length == 2 && int.TryParse(w[0], out int expected))
                {
                    Assert.True(expected == (int)Field(state._id, w[1]), w[1]);
                    states++;
                }
                else if (w.Length == 4 && w[0] == "type")
                {
                    // A type line has its path as the third word and its range as the fourth,
                    // written like 0-249.
                    var t = state.types[(int)Field(state._type, w[2])];
                    Assert.Equal(w[3], t.start + "-" + t.end);
                }
            }
            // A state missing from the listing breaks none of the comparisons above, so the number
            // of lines has to be checked as well.
            Assert.Equal(state._id.number, states);
        }

        [Fact]
        public void Every_id_from_0_to_491_is_held_by_exactly_one_state_and_the_template_groups_hold_0()
        {
            var held = new List<int>();
            var template = new List<int>();
            Leaves(state._id, held, template, false);
            // The total 492 is no state, so it is taken out by its value before the ids are
            // counted.
            held.Remove(state._id.number);
            held.Sort();
            Assert.Equal(492, held.Count);
            // After sorting, each position must hold its own number. A duplicate 3 would stand at
            // position 4 and fail there, and a gap would show in the same way.
            for (int i = 0; i < held.Count; i++) Assert.Equal(i, held[i]);
            // The template groups hold eight zeros. They are collected separately because they
            // would otherwise look like duplicates of state 0.
            Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, template);
        }

        /// <summary>
        /// The same name can have a different value in each part: back_Up is 8 for head and hat but
        /// 7 for hair. A look value therefore only means something together with its part.
        /// </summary>
        [Fact]
        public void Part_look_values_count_from_0_each_on_its_own()
        {
            Assert.Equal((8, 8, 7, 3), (state._head.back_Up, state._hat.back_Up, state._hair.back_Up, state._mouth.open_3));
            Assert.Equal((2, 1, 1), (state._head.standard_Down, state._hat.standard_Down, state._hair.standard_Up));
            Assert.Equal((1, 5, 2), (state._handheld.depth.back, state._handheld.depth.front, state._handheld.pivot.body));
            Assert.Equal((1, 1, 2, 1), (state._face_Plus.lower.handprint, state._face_Plus.upper.shy, state._hair._back._depth.front, state._plus.depth.front));
        }

        static object Field(object Tree, string Path) => Catalogue.Field(Tree, Path);

        /// <summary>
        /// Walks the public instance fields depth first: an int is a leaf, anything else is entered
        /// as a group. The tree must therefore hold no null group and no link back to a parent.
        /// Once a direction or _direction group is entered, the flag stays set for everything below
        /// it.
        /// </summary>
        static void Leaves(object Tree, List<int> Held, List<int> Template, bool In_Template)
        {
            foreach (var f in Tree.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                object v = f.GetValue(Tree);
                if (v is int i) (In_Template ? Template : Held).Add(i);
                else Leaves(v, Held, Template, In_Template || f.Name == "direction" || f.Name == "_direction");
            }
        }
    }
}
