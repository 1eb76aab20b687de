using System.Collections.Generic;

namespace Zuno.Generate
{
    /// <summary>The world objects' atlas: every picture the balls, the square, the shots and the vehicles draw in the world.</summary>
    public sealed class ObjectAtlasGenerator : IGenerator
    {
        public const string Atlas = "Objects";
        public string Name => "object_atlas";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            AtlasPack.Pack(Atlas, 256, ObjectArt.All(), Name, out byte[] png, out string index);
            return new[] { new GeneratedFile("assets/Atlas/" + Atlas + ".png", png), new GeneratedFile("assets/Atlas/" + Atlas + ".txt", index) };
        }
    }
}
