/*
 * Turns each entry of a plain word list into one static string field of the partial class
 * MyBehaviour, building the C# text in memory and returning it to the caller as a single
 * GeneratedFile.
 */
using System.Collections.Generic;
using System.IO;

namespace Zuno.Generate
{
    /// <summary>The sprite-name words of MyBehaviour, from a plain word list.</summary>
    public sealed class WordsGenerator : IGenerator
    {
        public const string Source = "assets-src/sprite_name_parts.txt";
        public const string Output = "src/Game/core/MyBehaviour.Words.Generated.cs";
        public string Name => "words";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var c = new Code();
            c.Line(Code.Header(Name, Source));
            c.Line(Code.Namespace(Output));
            c.Line("{");
            c.Line("    public partial class MyBehaviour");
            c.Line("    {");
            foreach (var (number, text) in Code.SourceLines(Path.Combine(repoRoot, Source)))
            {
                // The split is on single spaces, so "hat  root" with two spaces gives three parts
                // and throws.
                string[] parts = text.Trim().Split(' ');
                if (parts.Length > 2 || (parts.Length == 2 && parts[1] != "root"))
                    throw new InvalidDataException(Source + ":" + number + ": expected a word, optionally followed by \"root\"");
                string word = parts[0];
                // A lone word gains a leading underscore: "hat" gives str_hat = "_hat", while "hat
                // root" gives str_hat = "hat".
                string value = parts.Length == 2 ? word : "_" + word;
                c.Line("        public static readonly string str_" + word + " = \"" + value + "\";");
            }
            c.Line("    }");
            c.Line("}");
            return new[] { new GeneratedFile(Output, c.ToString()) };
        }
    }
}
