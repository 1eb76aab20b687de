using System.Collections.Generic;

namespace Zuno.Generate
{
    /// <summary>The living animals' atlas: the birds' looks, every part of the horse in every pose and the water animals.</summary>
    public sealed class AnimalAtlasGenerator : IGenerator
    {
        public const string Atlas = "Animals";
        public string Name => "animal_atlas";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var l = new List<(string Name, Pic P)>();
            Animals_Birds.All(l);
            Animals_Horse.All(l);
            Animals_Water.All(l);
            Animals_Shore.All(l);
            Atlas_Pack.Pack(Atlas, 1024, l, Name, out byte[] png, out string index);
            return new[] { new GeneratedFile("assets/Atlas/" + Atlas + ".png", png), new GeneratedFile("assets/Atlas/" + Atlas + ".txt", index) };
        }
    }
}
