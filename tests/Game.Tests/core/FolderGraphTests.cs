using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Xunit;

namespace Zuno.Tests.Core
{
    /// <summary>
    /// Each room of the game (a folder of src/Game) uses another only as FolderGraph.txt beside this file lists: the
    /// rooms' order, the uses along it room by room, and the uses against it file by file. A new use fails until it
    /// is listed, and a listed use that has gone fails until it is taken off, so the table only shrinks.
    /// </summary>
    public class FolderGraphTests
    {
        static readonly string Table_File = Path.Combine(GameFixture.RepoRoot, "tests", "Game.Tests", "core", "FolderGraph.txt");
        static readonly string Source_Root = Path.Combine(GameFixture.RepoRoot, "src", "Game");

        static string Relative(string Path_) => Path.GetRelativePath(Source_Root, Path_).Replace('\\', '/');
        static string Room(string Relative_) => Relative_.Split('/')[0];

        /// <summary>The table as written: its rooms and each listed use with the heading it sits under.</summary>
        sealed class Table
        {
            public readonly List<string> everywhere = new List<string>();
            public readonly List<string> order = new List<string>();
            public readonly Dictionary<string, string> uses = new Dictionary<string, string>(StringComparer.Ordinal);

            /// <summary>A use goes against the order when a room looks at one above it; core looks and is looked at everywhere.</summary>
            public bool Against(string From, string To) =>
                !everywhere.Contains(From) && !everywhere.Contains(To) && order.IndexOf(To) > order.IndexOf(From);

            /// <summary>The table's line for a use "file -> room/Class": per room along the order, per file against it.</summary>
            public string Line(string Use)
            {
                int arrow = Use.IndexOf(" -> ", StringComparison.Ordinal);
                string file = Use.Substring(0, arrow), target = Use.Substring(arrow + 4);
                string from = Room(file);
                return Against(from, Room(target)) ? Use : from + " -> " + target;
            }

            public string Heading(string Line_)
            {
                int arrow = Line_.IndexOf(" -> ", StringComparison.Ordinal);
                return "## " + Room(Line_.Substring(0, arrow)) + " -> " + Room(Line_.Substring(arrow + 4));
            }

            public int Rank(string Room_) => everywhere.Contains(Room_) ? -1 : order.IndexOf(Room_);
        }

        static Table Read_Table()
        {
            var table = new Table();
            var problems = new List<string>();
            string heading = null;
            int number = 0;
            foreach (string raw in File.ReadAllLines(Table_File))
            {
                number++;
                string line = raw.Trim();
                if (line.Length == 0) continue;
                if (line.StartsWith("##", StringComparison.Ordinal)) { heading = line; continue; }
                if (line.StartsWith("#", StringComparison.Ordinal)) continue;
                if (line.StartsWith("everywhere:", StringComparison.Ordinal)) { table.everywhere.AddRange(Words(line)); continue; }
                if (line.StartsWith("order:", StringComparison.Ordinal)) { table.order.AddRange(Words(line)); continue; }
                if (!line.Contains(" -> ", StringComparison.Ordinal)) { problems.Add($"line {number}: not a use, a heading or a comment: {line}"); continue; }
                if (!table.uses.TryAdd(line, heading)) problems.Add($"line {number}: listed twice: {line}");
            }
            foreach (var (line, under) in table.uses)
                if (under != table.Heading(line)) problems.Add($"{line}: belongs under \"{table.Heading(line)}\", not \"{under ?? "(no heading)"}\"");
            Assert.True(problems.Count == 0, "FolderGraph.txt does not read:\n" + string.Join("\n", problems));
            return table;
        }

        static IEnumerable<string> Words(string Line) => Line.Substring(Line.IndexOf(':', StringComparison.Ordinal) + 1).Split(' ', StringSplitOptions.RemoveEmptyEntries);

        /// <summary>Every use of one room's class by another room's file, "file -> room/Class", read off the compiled sources.</summary>
        static (SortedSet<string> uses, SortedSet<string> rooms) Uses()
        {
            var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
            // The files are read and bound side by side: one at a time the whole game's sources took half a minute.
            var trees = Directory.GetFiles(Source_Root, "*.cs", SearchOption.AllDirectories)
                .Where(p => !Relative(p).StartsWith("obj/", StringComparison.Ordinal) && !Relative(p).StartsWith("bin/", StringComparison.Ordinal))
                .AsParallel().AsOrdered()
                .Select(p => CSharpSyntaxTree.ParseText(File.ReadAllText(p), options, p)).ToList();
            var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")).Split(Path.PathSeparator)
                .Where(p => Path.GetDirectoryName(p) == Path.GetDirectoryName(typeof(object).Assembly.Location))
                .Select(p => MetadataReference.CreateFromFile(p)).ToList();
            references.Add(MetadataReference.CreateFromFile(typeof(Engine.GameHost).Assembly.Location));
            references.Add(MetadataReference.CreateFromFile(typeof(Protocol.Relay).Assembly.Location));
            var compilation = CSharpCompilation.Create("Game", trees, references, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true));

            var found = trees.AsParallel().Select(tree =>
            {
                string file = Relative(tree.FilePath), from = Room(file);
                var uses = new List<string>();
                var model = compilation.GetSemanticModel(tree);
                // A use that does not bind would be missed, so the sources must compile here as they do in the build.
                var error = model.GetDiagnostics().FirstOrDefault(d => d.Severity == DiagnosticSeverity.Error);
                if (error != null) return (file, error: file + ": " + error, uses);
                foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
                {
                    var info = model.GetSymbolInfo(name);
                    var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
                    if (symbol == null || symbol is ILocalSymbol || symbol is IParameterSymbol || symbol is INamespaceSymbol || symbol is ITypeParameterSymbol) continue;
                    symbol = symbol.OriginalDefinition;
                    var type = symbol as INamedTypeSymbol ?? symbol.ContainingType;
                    if (type == null) continue;
                    while (type.ContainingType != null) type = type.ContainingType;
                    foreach (var at in symbol.Locations.Where(l => l.IsInSource))
                    {
                        string to = Room(Relative(at.SourceTree.FilePath));
                        if (to != from) uses.Add(file + " -> " + to + "/" + type.Name);
                    }
                }
                return (file, error: (string)null, uses);
            }).ToList();
            var first_Error = found.Where(f => f.error != null).OrderBy(f => f.file, StringComparer.Ordinal).Select(f => f.error).FirstOrDefault();
            Assert.True(first_Error == null, first_Error);
            return (new SortedSet<string>(found.SelectMany(f => f.uses), StringComparer.Ordinal),
                new SortedSet<string>(trees.Select(t => Room(Relative(t.FilePath))), StringComparer.Ordinal));
        }

        [Fact]
        public void Each_room_uses_another_only_as_the_table_lists()
        {
            var table = Read_Table();
            var (uses, rooms) = Uses();

            var named = table.order.Concat(table.everywhere).ToList();
            var unplaced = rooms.Where(r => !named.Contains(r)).ToList();
            var stray = named.Where(r => !rooms.Contains(r)).Concat(named.GroupBy(r => r).Where(g => g.Count() > 1).Select(g => g.Key)).ToList();
            Assert.True(unplaced.Count == 0 && stray.Count == 0,
                "every room of src/Game stands once on FolderGraph.txt's \"order:\" line or its \"everywhere:\" line; " +
                "missing: " + string.Join(" ", unplaced) + "; not a room or named twice: " + string.Join(" ", stray));

            var today = new HashSet<string>(uses.Select(table.Line), StringComparer.Ordinal);
            var added = today.Where(l => !table.uses.ContainsKey(l)).ToList();
            var gone = table.uses.Keys.Where(l => !today.Contains(l)).ToList();
            var message = new StringBuilder();
            // A line against the order names its file; one along the order names only its room.
            var against = added.Where(l => l.Split(" -> ")[0].Contains('/', StringComparison.Ordinal)).ToList();
            var along = added.Except(against).ToList();
            if (against.Count > 0)
                Write(message, table, against, "new uses against the rooms' order (FolderGraph.txt, docs/design.md). Rather than list them, pass " +
                    "what is needed in from the room above, or give the lower room a hook it declares (an Action or Func field, or a " +
                    "small interface the registry hands out) that the upper room sets at set-up. Only if neither reads better, add:");
            if (along.Count > 0)
                Write(message, table, along, "new uses along the rooms' order; add these lines to FolderGraph.txt:");
            if (gone.Count > 0)
                Write(message, table, gone, "listed uses that have gone; take these lines off FolderGraph.txt:");
            Assert.True(message.Length == 0, message.ToString());
        }

        /// <summary>The lines under their headings, in the table's order, so they can be copied as they stand.</summary>
        static void Write(StringBuilder Message, Table Table_, List<string> Lines, string Title)
        {
            Message.Append(Title).Append('\n');
            foreach (var group in Lines.GroupBy(Table_.Heading)
                .OrderBy(g => Table_.Rank(g.Key.Split(' ')[1])).ThenBy(g => Table_.Rank(g.Key.Split(' ')[3])))
            {
                Message.Append("  ").Append(group.Key).Append('\n');
                foreach (var line in group.OrderBy(l => l, StringComparer.Ordinal)) Message.Append("  ").Append(line).Append('\n');
            }
            Message.Append('\n');
        }
    }
}
