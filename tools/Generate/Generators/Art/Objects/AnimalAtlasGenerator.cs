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
            BirdArt.All(l);
            HorseArt.All(l);
            FishArt.All(l);
            ShoreArt.All(l);
            AtlasPack.Pack(Atlas, 1024, l, Name, out byte[] png, out string index);
            return new[] { new GeneratedFile("assets/Atlas/" + Atlas + ".png", png), new GeneratedFile("assets/Atlas/" + Atlas + ".txt", index) };
        }
    }
}
