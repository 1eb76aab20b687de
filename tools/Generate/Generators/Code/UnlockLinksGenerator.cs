/*
 * Reads the link table and writes a C# method that builds the same links as an array indexed by
 * tile id. Generate joins continued lines, expands the braces, checks each path by reflection and
 * passes the rows to Emit in table order. The checks run against the compiled id types, so a new
 * tile must be in the id tree before a row can name it. Any bad row throws, and then nothing is
 * returned for output.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Generate
{
    /// <summary>
    /// What a bought tile brings with it, from the link table: for every tile that brings anything, the tiles and
    /// held items in the order they are unlocked. Each path is looked up in the game's id trees, so a row that names
    /// no tile or item is refused here with its line.
    /// </summary>
    public sealed class UnlockLinksGenerator : IGenerator
    {
        public const string Source = "assets-src/unlock_links.txt";
        public const string Output = "src/Game/data/Data__Unlock.Tile__Link.Generated.cs";
        public string Name => "unlock_links";

        const string Held = "held.";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            // An indented line goes on with the row above it.
            var joined = new List<(int Number, string Text)>();
            foreach (var (number, text) in Code.SourceLines(Path.Combine(repoRoot, Source)))
            {
                // Reading text[0] relies on SourceLines giving no empty text. A joined row keeps
                // the number of its first line, which is the one that errors report.
                if (!char.IsWhiteSpace(text[0])) joined.Add((number, text.Trim()));
                else if (joined.Count == 0) throw new InvalidDataException(Source + ":" + number + ": an indented line goes on with a row, and there is none above it");
                else joined[joined.Count - 1] = (joined[joined.Count - 1].Number, joined[joined.Count - 1].Text + " " + text.Trim());
            }
            var rows = new List<(List<string> Bought, List<string> Items)>();
            var seen = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (number, text) in joined)
            {
                string at = Source + ":" + number + ": ";
                // The separator is a space and a colon together, so "a:b" is not split. Joining
                // puts a space before continued text, so an indented line may itself begin with
                // the colon.
                int colon = text.IndexOf(" :", StringComparison.Ordinal);
                // "a : b held.c" makes a bring b and held.c. Without a separator the list serves
                // as both sides: "a b held.c" makes a and b each bring all three, themselves
                // included.
                var items = Expand(colon < 0 ? text : text.Substring(colon + 2));
                // A family: each of its tiles brings all of it.
                var bought = colon < 0 ? items.Where(i => !i.StartsWith(Held, StringComparison.Ordinal)).ToList() : Expand(text.Substring(0, colon));
                // A row of held items alone ends here, since it leaves no tile to buy.
                if (bought.Count == 0 || items.Count == 0) throw new InvalidDataException(at + "a row needs a bought tile and what it brings");
                foreach (var b in bought)
                {
                    if (b.StartsWith(Held, StringComparison.Ordinal) || !Exists(typeof(_Tile.Id), b)) throw new InvalidDataException(at + "no tile " + b);
                    // A tile may be bought in one place only, so naming it twice within a single
                    // row is refused as well.
                    if (seen.TryGetValue(b, out string other)) throw new InvalidDataException(at + b + " already brings its items at " + other);
                    seen[b] = at.TrimEnd(' ', ':');
                }
                foreach (var i in items)
                {
                    bool held = i.StartsWith(Held, StringComparison.Ordinal);
                    if (!(held ? Exists(typeof(_Dressing._Id.Handheld), i.Substring(Held.Length)) : Exists(typeof(_Tile.Id), i)))
                        throw new InvalidDataException(at + "no " + (held ? "held item " : "tile ") + i);
                }
                rows.Add((bought, items));
            }
            return new[] { new GeneratedFile(Output, Emit(rows)) };
        }

        /// <summary>Words separated by spaces, each with its braces expanded in place, outer first: "a.{b,c}.d" is a.b.d and a.c.d.</summary>
        public static List<string> Expand(string Words)
        {
            var all = new List<string>();
            // Splitting at spaces comes first, so a brace group must contain none: "a.{b, c}"
            // breaks into "a.{b," and "c}", and the first is refused as unclosed.
            foreach (var w in Words.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Expand_(w, all);
            return all;
        }

        /// <summary>
        /// Expands the first brace group and calls itself for the rest, so the leftmost group
        /// varies slowest: "{a,b}.{c,d}" gives a.c, a.d, b.c, b.d. This order becomes the unlock
        /// order.
        /// </summary>
        static void Expand_(string W, List<string> Into)
        {
            int open = W.IndexOf('{');
            if (open < 0) { Into.Add(W); return; }
            int close = W.IndexOf('}', open);
            if (close < 0) throw new InvalidDataException("an unclosed brace in " + W);
            foreach (var choice in W.Substring(open + 1, close - open - 1).Split(',')) Expand_(W.Substring(0, open) + choice.Trim() + W.Substring(close + 1), Into);
        }

        // A path of int fields below a type of the id tree.
        static bool Exists(Type Root, string Path_)
        {
            var t = Root;
            var parts = Path_.Split('.');
            for (int k = 0; k < parts.Length; k++)
            {
                var f = t.GetField(parts[k], BindingFlags.Public | BindingFlags.Instance);
                if (f == null) return false;
                t = f.FieldType;
                // The path must end on an int: stopping at a class gives false, and going on past
                // an int finds no field and gives false too.
                if (k == parts.Length - 1) return t == typeof(int);
            }
            return false;
        }

        /// <summary>
        /// The complement lets tiles and held items share one int array: held id 0 becomes -1 and 5
        /// becomes -6, so even 0 stays distinct from a tile id.
        /// </summary>
        static string Item(string Path_) =>
            Path_.StartsWith(Held, StringComparison.Ordinal) ? "~h." + Code_Path(Path_.Substring(Held.Length)) : "t." + Code_Path(Path_);

        static string Code_Path(string Path_) => string.Join(".", Path_.Split('.').Select(Code.Id));

        static string Emit(List<(List<string> Bought, List<string> Items)> Rows)
        {
            var c = new Code();
            c.Line(Code.Header("unlock_links", Source));
            c.Open(Code.Namespace(Output, "World"));
            c.Open("public sealed partial class Data__Unlock");
            c.Line("/// <summary>What each tile brings when bought, by tile id: tiles by their ids, held items as ~id; null where it brings nothing.</summary>");
            c.Open("static int[][] Tile__Links__Made()");
            c.Line("var t = _Tile.id;");
            c.Line("var h = _Dressing._id.handheld;");
            // The generated method reads the ids when it runs, so the tile tree must be numbered
            // before it is called.
            c.Line("var links = new int[t.number][];");
            foreach (var (bought, items) in Rows)
            {
                // Each row becomes one Links call, with the bought tiles as an array and the items
                // as the arguments after it.
                c.Line("Links(links, new[] { " + string.Join(", ", bought.Select(Item)) + " },");
                c.Line("    " + string.Join(", ", items.Select(Item)) + ");");
            }
            c.Line("return links;");
            c.Close();
            c.Close();
            c.Close();
            return c.ToString();
        }
    }
}
