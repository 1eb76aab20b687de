/*
 * Asks the yes-or-no tests of the state families about each id and compares the answers with
 * StateTestTable. A table line holds a family, a test name and tokens, which Expected turns into a
 * sorted list of ids; Method finds the test by reflection, and families supplies the object it
 * runs on. Further tests compare the table with the methods that exist and check that chosen tests
 * split a range between them. The listing's paths let a token of = stand for the ids under the
 * path that the test's name spells.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using Xunit;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// Every state test, asked about every int from -1 to 492, accepts exactly the ids of its line in the table;
    /// and the type families split the catalogue without gaps or overlaps.
    /// </summary>
    public class StateTestsTests
    {
        static readonly Character__State state = Catalogue.Started().state;
        /// <summary>
        /// The keys are the first words of the table lines. The field must stay below state,
        /// because static initialisers run in the order they are written.
        /// </summary>
        static readonly Dictionary<string, object> families = new Dictionary<string, object>
        {
            ["Term"] = state.term, ["Common"] = state.term.common, ["Standard"] = state.term.standard,
            ["Action"] = state.term.standard.action, ["Special"] = state.term.special, ["Sit_Side"] = state.term.special.sit_Side,
            ["Sit_Front"] = state.term.special.sit_Front, ["Kneel"] = state.term.special.kneel,
        };
        // The group whose paths a family's names spell.
        static readonly Dictionary<string, string> bases = new Dictionary<string, string>
        {
            ["Sit_Side"] = "sit.side", ["Sit_Front"] = "sit.front", ["Kneel"] = "kneel",
        };
        static readonly List<string> paths = Listing();

        /// <summary>
        /// Returns only the paths. Expected uses a path's position as its id, so the listing must
        /// give the states in order from 0 without gaps.
        /// </summary>
        static List<string> Listing()
        {
            var list = new List<string>();
            foreach (string raw in File.ReadAllLines(Path.Combine(GameFixture.RepoRoot, "assets-src", "character_states.txt")))
            {
                string[] w = raw.Trim().Split(' ');
                if (w.Length == 2 && int.TryParse(w[0], out int id)) list.Add(w[1]);
            }
            return list;
        }

        public static IEnumerable<object[]> Lines()
        {
            foreach (string l in StateTestTable.Lines) yield return new object[] { l };
        }

        [Theory]
        [MemberData(nameof(Lines))]
        public void Each_test_accepts_exactly_its_ids(string Line)
        {
            string[] w = Line.Split(' ');
            var expected = Expected(w);
            var method = Method(w[0], w[1]);
            var accepted = new List<int>();
            // Goes one past each end of the ids 0 to 491, so a test with an open-ended comparison
            // is caught. Ids are added in rising order, the order Expected gives, and the two
            // lists can be compared directly.
            for (int s = -1; s <= 492; s++)
                if ((bool)method.Invoke(families[w[0]], new object[] { s })) accepted.Add(s);
            Assert.Equal(expected, accepted);
        }

        /// <summary>
        /// Collects the table's names, then strikes out one for each method found. A method without
        /// a line fails at the removal, and a line without a method is left over at the end.
        /// </summary>
        [Fact]
        public void Every_test_of_the_eight_families_has_its_line_and_no_line_names_a_missing_test()
        {
            var listed = new HashSet<string>();
            foreach (string l in StateTestTable.Lines)
            {
                string[] w = l.Split(' ');
                Assert.True(listed.Add(w[0] + " " + w[1]), "listed twice: " + l);
            }
            foreach (var f in families)
                foreach (var m in f.Value.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                {
                    var p = m.GetParameters();
                    // Only methods that take a single int and return a bool count as state tests;
                    // the families' other methods need no line.
                    if (m.ReturnType != typeof(bool) || p.Length != 1 || p[0].ParameterType != typeof(int)) continue;
                    Assert.True(listed.Remove(f.Key + " " + m.Name), "no line for " + f.Key + "." + m.Name);
                }
            Assert.Empty(listed);
        }

        /// <summary>
        /// Each row names the tests that share a range, then its first and last id, both included.
        /// The first row runs from -1 to 492 so that it also covers numbers that are no state.
        /// </summary>
        public static IEnumerable<object[]> Partitions() => new[]
        {
            new object[] { "Term.Standard Term.Special", -1, 492 },
            new object[] { "Term.Standard__Ground Term.Standard__Interact Term.Standard__Air Term.Standard__Action", 0, 249 },
            new object[] { "Term.Standard__Action__Hand Term.Standard__Action__Handheld Term.Standard__Action__Objects", 107, 249 },
            new object[] { "Term.Special__Tile Term.Special__Objects Term.Special__Handheld", 250, 491 },
            new object[] { "Term.Standard__Ground__Static Term.Standard__Ground__Dynamic", 0, 59 },
            new object[] { "Special.Animal Special.Vehicle", 419, 487 },
            new object[] { "Special.Bicycle__Sprite__Normal Special.Bicycle__Sprite__Lean", 442, 451 },
            new object[] { "Special.Hide__Visible Special.Hide__Invisible", 390, 393 },
        };

        [Theory]
        [MemberData(nameof(Partitions))]
        public void Type_families_split_their_range_with_each_id_in_exactly_one(string Tests, int First, int Last)
        {
            string[] names = Tests.Split(' ');
            for (int s = First; s <= Last; s++)
            {
                int hits = 0;
                foreach (string n in names)
                {
                    string[] fm = n.Split('.');
                    if ((bool)Method(fm[0], fm[1]).Invoke(families[fm[0]], new object[] { s })) hits++;
                }
                // Outside the ids, at -1 and 492, the right number of hits is 0, not 1.
                bool inside = s >= 0 && s <= 491;
                Assert.True(hits == (inside ? 1 : 0), s + " is accepted by " + hits + " of " + Tests);
            }
        }

        /// <summary>
        /// Builds the managers but does not start them, so the ids have no numbers yet. State 0
        /// belongs to Standard once numbered, which makes the refusal here the result of the
        /// missing numbering.
        /// </summary>
        [Fact]
        public void A_test_asked_before_the_numbering_refuses_and_says_so_once()
        {
            var mag = new Manager();
            var chr = new Character__Manager();
            Scene__Character.Build(mag, chr);
            // Cleared after the build, so only errors raised by the two questions are counted.
            Engine.Log.Clear();
            Assert.False(chr.state.term.Standard(0));
            Assert.False(chr.state.term.Special__Handheld(0));
            int errors = 0;
            foreach (var e in Engine.Log.Entries) if (e.Level == Engine.LogLevel.Error) errors++;
            // Two refusals on the same catalogue give one error between them.
            Assert.Equal(1, errors);
        }

        /// <summary>
        /// Looks for the exact name with one int parameter. The assert turns a misspelt table line
        /// into a readable message before Invoke would meet a null.
        /// </summary>
        static MethodInfo Method(string Family, string Name)
        {
            var m = families[Family].GetType().GetMethod(Name, new[] { typeof(int) });
            Assert.True(m != null, "no test " + Family + "." + Name);
            return m;
        }

        /// <summary>
        /// Reads the tokens after the family and the name: a single id, an inclusive range, or =.
        /// The tokens 5 8-10 give 5, 8, 9, 10. The sorted set merges overlaps, and a line without
        /// tokens expects no id at all.
        /// </summary>
        static List<int> Expected(string[] W)
        {
            var set = new SortedSet<int>();
            for (int k = 2; k < W.Length; k++)
            {
                string t = W[k];
                if (t == "=")
                {
                    // Families without an entry in bases spell their paths from the root. For
                    // Sit_Front and the name Drink the prefix is sit.front.drink, which takes in
                    // sit.front.drink.standard.ready.side, id 299.
                    string prefix = Spelled(bases.TryGetValue(W[0], out string b) ? b : "", W[1]);
                    for (int i = 0; i < paths.Count; i++)
                        if (paths[i] == prefix || paths[i].StartsWith(prefix + ".", StringComparison.Ordinal)) set.Add(i);
                    // Without this, a name that spells nothing would expect an empty list and
                    // agree with a test that accepts nothing.
                    Assert.True(set.Count > 0, "the name " + W[1] + " spells no path");
                    continue;
                }
                // A token without a dash is a range of one id. Because the dash separates the
                // ends, a negative number cannot be written.
                int dash = t.IndexOf('-', StringComparison.Ordinal);
                int a = int.Parse(dash < 0 ? t : t.Substring(0, dash), System.Globalization.CultureInfo.InvariantCulture), z = dash < 0 ? a : int.Parse(t.Substring(dash + 1), System.Globalization.CultureInfo.InvariantCulture);
                for (int i = a; i <= z; i++) set.Add(i);
            }
            return new List<int>(set);
        }

        /// <summary>The path a test name spells: each member with a small first letter, with or without a leading underscore.</summary>
        static string Spelled(string Base, string Name)
        {
            // Only the first letter of each part is lowered, so Hand_In_Hand__Back becomes
            // hand_In_Hand.back. A leading digit is kept as it is.
            string path = Base;
            foreach (string part in Name.Split(new[] { "__" }, StringSplitOptions.None))
            {
                string plain = char.IsDigit(part[0]) ? part : char.ToLowerInvariant(part[0]) + part.Substring(1);
                string next = path.Length == 0 ? plain : path + "." + plain;
                string under = path.Length == 0 ? "_" + plain : path + "._" + plain;
                // Settled part by part and not revisited: the plain form wins if the listing knows
                // it. The underscore form is taken unchecked, so a wrong name only shows when
                // Expected finds no ids.
                path = Exists(next) ? next : under;
            }
            return path;
        }

        /// <summary>
        /// The dot after the prefix keeps the match to whole members, so sit is not found through a
        /// longer word that begins with it.
        /// </summary>
        static bool Exists(string Prefix)
        {
            foreach (string p in paths) if (p == Prefix || p.StartsWith(Prefix + ".", StringComparison.Ordinal)) return true;
            return false;
        }
    }
}
