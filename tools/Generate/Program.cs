using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Runs the asset and code generators. "Generate all" rewrites every output;
    /// "Generate check" fails when a committed output differs from what its generator makes.
    /// "Generate sound" writes the sound clips and "Generate sound-check" compares them (these need SOUND_PACKAGES).
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            Protocol.Data_Culture.Use();
            string root = RepoRoot.Find();
            string verb = args.Length > 0 ? args[0] : "all";
            var chosen = args.Length > 1 ? Generators.All().Where(g => args.Skip(1).Contains(g.Name)).ToList() : Generators.All();
            if (verb == "list") { foreach (var g in Generators.All()) Console.WriteLine(g.Name); return 0; }
            // The clips need a synthesizer and an encoder that the other generators do not: run by hand.
            if (verb == "sound" || verb == "sound-check") return Sound.SoundGenerator.Run(root, verb == "sound-check");
            if (verb != "all" && verb != "check")
            {
                chosen = Generators.All().Where(g => args.Contains(g.Name)).ToList();
                verb = "all";
            }
            int differ = 0;
            foreach (var gen in chosen)
            {
                foreach (var file in gen.Generate(root))
                {
                    string path = Path.Combine(root, file.Path);
                    bool same = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Content);
                    if (verb == "check")
                    {
                        if (!same) { Console.WriteLine("differs: " + file.Path); differ++; }
                        continue;
                    }
                    if (same) continue;
                    Directory.CreateDirectory(Path.GetDirectoryName(path));
                    File.WriteAllBytes(path, file.Content);
                    Console.WriteLine("wrote " + file.Path);
                }
            }
            return differ == 0 ? 0 : 1;
        }
    }

    public static class Generators
    {
        /// <summary>Every generator in this assembly, found by type so that adding one needs no registration.</summary>
        public static List<IGenerator> All()
        {
            return typeof(Generators).Assembly.GetTypes()
                .Where(t => typeof(IGenerator).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
                .Select(t => (IGenerator)Activator.CreateInstance(t))
                .OrderBy(g => g.Name, StringComparer.Ordinal)
                .ToList();
        }
    }

    public static class RepoRoot
    {
        /// <summary>The folder holding ZunoZuno.slnx, searched upwards from the working folder, then from this assembly.</summary>
        public static string Find()
        {
            foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            {
                var dir = new DirectoryInfo(start);
                while (dir != null)
                {
                    if (File.Exists(Path.Combine(dir.FullName, "ZunoZuno.slnx"))) return dir.FullName;
                    dir = dir.Parent;
                }
            }
            throw new InvalidOperationException("ZunoZuno.slnx not found above " + Directory.GetCurrentDirectory());
        }
    }
}
