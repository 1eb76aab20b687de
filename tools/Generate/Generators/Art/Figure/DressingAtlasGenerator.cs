using System;
using System.Collections.Generic;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>
    /// The hair atlases (one per hair family) and the hat atlases (one per hat family): every picture the head
    /// painters compose for the catalogue's heads and hats, drawn from the hair style listing and the hat shapes.
    /// </summary>
    public sealed class DressingAtlasGenerator : IGenerator
    {
        public string Name => "dressing_atlas";
        const int Sheet = 1024;

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            HairArt.Load(repoRoot);
            var entries = DressingNames.All(repoRoot);
            var files = new List<GeneratedFile>();
            foreach (var g in entries.Where(e => e.kind == "hair" || e.kind == "hat").GroupBy(e => e.atlas).OrderBy(g => g.Key, StringComparer.Ordinal))
            {
                var pictures = new List<(string, Pic)>();
                foreach (var e in g)
                    pictures.Add((e.name, e.kind == "hair" ? HairArt.Paint(e.part, e.rest, e.w, e.h) : HatArt.Paint(e.part, e.rest, e.w, e.h)));
                AtlasPack.Pack(g.Key, Sheet, pictures, Name, out byte[] png, out string index);
                files.Add(new GeneratedFile("assets/Atlas/" + g.Key + ".png", png));
                files.Add(new GeneratedFile("assets/Atlas/" + g.Key + ".txt", index));
            }
            return files;
        }
    }
}
