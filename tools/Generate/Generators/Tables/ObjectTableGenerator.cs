/*
 * Turns a list of object kinds and a list of rules into a comma-separated table with one row per
 * kind. The source is read whole first, so a rule can stand before the kinds it covers. For each
 * kind the matching rules are then applied in file order and the result is written out in the
 * order of Flags.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;

namespace Zuno.Generate
{
    /// <summary>The world object table asset, one row of flags per object kind, from a kind list and family rules.</summary>
    public sealed class ObjectTableGenerator : IGenerator
    {
        public const string Source = "assets-src/object_table.txt";
        public const string Output = "assets/DataBase/Common/Database__Objects.txt";
        public string Name => "object_table";

        /// <summary>
        /// Serves both as the list of allowed setting names and as the column order. It must stay
        /// in step with the heading written in Generate, where these columns follow the seven name
        /// columns.
        /// </summary>
        static readonly string[] Flags =
        {
            "data", "eraser", "pivot", "pick", "stand", "squat", "ride_up", "ride_jump", "slash_hit", "slash_destory",
            "slash_bounce", "shoot_hit", "shoot_destory", "shoot_counteract", "action",
        };

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var kinds = new List<string>();
            var rules = new List<(string[] Pattern, string[] Settings, string Where)>();
            string section = null;
            // A line with just "kinds" or "rules" switches the section, and other lines belong to
            // the section last named.
            foreach (var (n, text) in Code.SourceLines(Path.Combine(repoRoot, Source)))
            {
                if (text == "kinds" || text == "rules") { section = text; continue; }
                // One line can expand to several kinds, and their order here is the row order.
                if (section == "kinds") kinds.AddRange(TileIdTree.Expand(text));
                else if (section == "rules")
                {
                    string[] p = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    // The place is kept because settings are checked later, while rows are built,
                    // and the error must still point to the source line.
                    rules.Add((p[0].Split('.'), p.Skip(1).ToArray(), Source + ":" + n));
                }
                else throw new InvalidDataException(Source + ":" + n + ": expected kinds or rules first");
            }

            var sb = new StringBuilder();
            sb.Append("World object table: one row per object kind, in kind id order. Made by the object_table generator from " + Source + "; edit that and regenerate.\n");
            sb.Append("'#' is true; the pivot is Bottom or Middle.\n");
            sb.Append("name_1,name_2,name_3,name_4,name_5,name_6,name_7,data,eraser,position_Pivot_Type,state.pick,state._pick.stand,state._pick.squat,"
                + "state.ride.up,state.ride.jump,state.slash.hit,state.slash.destory,state.slash.bounce,state.shoot.hit,state.shoot.destory,"
                + "state.shoot.counteract,interact.action\n");
            foreach (string kind in kinds)
            {
                string[] s = kind.Split('.');
                var set = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (var (pattern, settings, where) in rules)
                {
                    // A pattern is compared step by step from the left and may be shorter than the
                    // kind: "Block.*" covers "Block.Stone" and "Block.Stone.Red", but not "Block".
                    if (pattern.Length > s.Length || pattern.Where((p, i) => p != "*" && p != s[i]).Any()) continue;
                    foreach (string setting in settings)
                    {
                        int eq = setting.IndexOf('=');
                        string key = eq < 0 ? setting : setting.Substring(0, eq);
                        if (Array.IndexOf(Flags, key) < 0) throw new InvalidDataException(where + ": unknown setting " + key);
                        // A later rule overrides an earlier one. "pick" sets "#", "pivot=Middle"
                        // sets "Middle", and "pick=_" takes back a flag set by a wider rule above.
                        set[key] = eq < 0 ? "#" : setting.Substring(eq + 1);
                    }
                }
                var cells = new List<string>();
                // Shorter kinds are filled up with "_", so the flags begin at the eighth column in
                // each row.
                for (int i = 0; i < 7; i++) cells.Add(i < s.Length ? s[i] : "_");
                foreach (string f in Flags)
                {
                    string v = set.TryGetValue(f, out var x) ? x : "_";
                    // The pivot is the one column that holds a word. Unset it stays "_", and a
                    // bare "pivot" fails here because it would give "#".
                    if (f == "pivot" && v != "_" && v != "Bottom" && v != "Middle") throw new InvalidDataException(Source + ": pivot " + v);
                    cells.Add(v);
                }
                sb.Append(string.Join(",", cells)).Append('\n');
            }
            return new[] { new GeneratedFile(Output, sb.ToString()) };
        }
    }
}
