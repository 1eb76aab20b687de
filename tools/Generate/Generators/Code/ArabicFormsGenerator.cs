/*
 * Turns a text list of code points into C# source holding two dictionaries, one for letters and
 * one for lam-alef ligatures. Generate reads the list row by row, has Hex turn each cell into a
 * char literal, and collects finished initializer rows in two lists. Only after the last row does
 * it write the class around them, so the two kinds may be mixed in the source. A malformed row
 * throws before any result is returned.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Zuno.Generate
{
    /// <summary>The contextual-form table of the right-to-left shaper, from a list of code points.</summary>
    public sealed class ArabicFormsGenerator : IGenerator
    {
        public const string Source = "assets-src/arabic_forms.txt";
        public const string Output = "src/Game/core/Rtl_Shaper.Forms.Generated.cs";
        public string Name => "arabic_forms";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var letters = new List<string>();
            var ligatures = new List<string>();
            foreach (var (number, text) in Code.SourceLines(Path.Combine(repoRoot, Source)))
            {
                string where = Source + ":" + number + ": ";
                string[] p = text.Split(new[] { ' ' }, System.StringSplitOptions.RemoveEmptyEntries);
                // The keyword row is tested first because its cells are shifted by one: the key is
                // p[1] here, but p[0] in a letter row.
                if (p[0] == "lam-alef")
                {
                    if (p.Length != 4) throw new InvalidDataException(where + "expected: lam-alef alef isolated final");
                    ligatures.Add("            { " + Hex(p[1], where) + ", new Lam_Alef(" + Hex(p[2], where) + ", " + Hex(p[3], where) + ") },");
                    continue;
                }
                if (p.Length != 5) throw new InvalidDataException(where + "expected: letter isolated final initial medial");
                // Cells go to the Forms constructor in column order. The generated initializer
                // calls Add per row, so a letter may be listed only once.
                letters.Add("            { " + Hex(p[0], where) + ", new Forms(" + Hex(p[1], where) + ", " + Hex(p[2], where) + ", "
                    + Hex(p[3], where) + ", " + Hex(p[4], where) + ") },");
            }
            var c = new Code();
            c.Line(Code.Header(Name, Source));
            c.Line("using System.Collections.Generic;");
            c.Line();
            c.Line(Code.Namespace(Output));
            c.Line("{");
            c.Line("    internal static partial class Rtl_Shaper");
            c.Line("    {");
            c.Line("        static readonly Dictionary<char, Forms> forms = new Dictionary<char, Forms>");
            c.Line("        {");
            foreach (var l in letters) c.Line(l);
            c.Line("        };");
            c.Line();
            c.Line("        static readonly Dictionary<char, Lam_Alef> lam_Alefs = new Dictionary<char, Lam_Alef>");
            c.Line("        {");
            foreach (var l in ligatures) c.Line(l);
            c.Line("        };");
            c.Line("    }");
            c.Line("}");
            return new[] { new GeneratedFile(Output, c.ToString()) };
        }

        static string Hex(string cell, string where)
        {
            if (cell == "-") return "'\\0'";
            if (cell.Length != 4 || !int.TryParse(cell, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
                throw new InvalidDataException(where + "not a four-digit code point: " + cell);
            return "'\\u" + cell.ToUpperInvariant() + "'";
        }
    }
}
