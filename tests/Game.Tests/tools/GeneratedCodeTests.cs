using System;
using System.IO;
using Xunit;
using Zuno.Generate;

namespace Game.Tests.tools
{
    public class GeneratedCodeTests
    {
        [Fact]
        public void Every_committed_output_is_what_its_generator_makes()
        {
            string root = RepoRoot.Find();
            foreach (var gen in Generators.All())
            {
                foreach (var file in gen.Generate(root))
                {
                    string path = Path.Combine(root, file.Path);
                    Assert.True(File.Exists(path), gen.Name + " output missing: " + file.Path);
                    Assert.True(File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Content), gen.Name + " output differs: " + file.Path);
                }
            }
        }
    }
}
