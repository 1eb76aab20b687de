namespace Zuno.Generate
{
    /// <summary>One generator: reads its sources under the repository root and writes its outputs.</summary>
    public interface IGenerator
    {
        /// <summary>The name given on the command line.</summary>
        string Name { get; }

        /// <summary>Every output file (path relative to the repository root) with its full content.</summary>
        System.Collections.Generic.IReadOnlyList<GeneratedFile> Generate(string repoRoot);
    }

    public sealed class GeneratedFile
    {
        public string Path;
        public byte[] Content;

        public GeneratedFile(string path, byte[] content) { Path = path; Content = content; }
        public GeneratedFile(string path, string text) : this(path, new System.Text.UTF8Encoding(false).GetBytes(text)) { }
    }
}
