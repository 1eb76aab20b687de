using System.Collections.Generic;
using System.IO;

namespace Zuno.Generate
{
    /// <summary>
    /// Builds the language table, the random-name tables and the portrait background table under assets/DataBase
    /// from the readable sources under assets-src.
    /// </summary>
    public sealed class TableAssetGenerator : IGenerator
    {
        public string Name => "table-assets";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            string sources = Path.Combine(repoRoot, "assets-src");
            var files = new List<GeneratedFile>();
            files.Add(new GeneratedFile(LanguageTableBuilder.OutputPath, LanguageTableBuilder.Build(Path.Combine(sources, "language"))));
            foreach (var table in NameTableBuilder.Build(Path.Combine(sources, "names")))
                files.Add(new GeneratedFile(table.Key, table.Value));
            files.Add(new GeneratedFile(PortraitTableBuilder.OutputPath, PortraitTableBuilder.Build(Path.Combine(sources, "portrait"))));
            return files;
        }
    }
}
