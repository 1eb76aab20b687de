using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Xunit;

namespace Zuno.Tests.Core
{
    /// <summary>
    /// The game's lower folders (the world, its data, the figures, the tiles, the scenery) do not reach up into the
    /// screens, the network, the player or the input, but for the uses listed here.
    /// </summary>
    public class FolderGraphTests
    {
        static readonly string[] Lower = { "world", "data", "character", "tiles", "scenery" };
        static readonly string[] Upper = { "ui", "net", "player", "input" };

        // Each use is "file -> folder/class": the file names a member or the class itself. They are the game's own
        // roads: the world, the sky and the figures follow the player (Player__Manager, Player__Sprite); a change to
        // the world is sent to the room (Network__Multiplayer, its passage) and shown on the toolbar; the world files
        // keep the toolbar's slots and read the new-world page's terrain and geology ids (UI__Menu__World). The
        // loading curtain and the world menu's answers are reached as data's own IData__Progress and
        // IData__World_Menu. A file that needs a new one is handed what it needs, or raises an event the upper
        // folder hears.
        static readonly string[] Today =
        {
            "character/Character__Physics.cs -> net/Network__Multiplayer",
            "character/Character__Physics.cs -> net/Network__Multiplayer__Passage",
            "character/Character__Sprite.cs -> ui/UI__Manager",
            "character/Character__Sprite.cs -> ui/UI__Menu",
            "character/Character__State.cs -> player/Player__Manager",
            "character/Character__State.cs -> ui/UI__Manager",
            "character/Character__State__Standard__Ground.cs -> net/Guest__Sprite",
            "character/Character__State__Standard__Ground.cs -> player/Player__Sprite",
            "character/Player__Image.cs -> net/Guest__Sprite",
            "character/Player__Image.cs -> player/Player__Sprite",
            "data/Converter.cs -> player/Player__Manager",
            "data/Converter__Tile.cs -> player/Player__Manager",
            "data/Data__Delete.cs -> net/Network__Manager",
            "data/Data__Delete.cs -> net/Network__Single__Multiplayer__World__Join__Select_Room",
            "data/Data__Delete.cs -> net/Network__Single__World_Cloud__Download",
            "data/Data__Delete.cs -> player/Player__Manager",
            "data/Data__Load.cs -> player/Player__Manager",
            "data/Data__Load.cs -> ui/UI__Gameplay",
            "data/Data__Load.cs -> ui/UI__Gameplay__Toolbar",
            "data/Data__Load.cs -> ui/UI__Manager",
            "data/Data__Manager.cs -> player/Player__Manager",
            "data/Data__Manager.cs -> ui/Tutorial",
            "data/Data__Manager.cs -> ui/UI__Gameplay",
            "data/Data__Manager.cs -> ui/UI__Gameplay__Toolbar",
            "data/Data__Manager.cs -> ui/UI__Manager",
            "data/Data__Manager.cs -> ui/UI__Menu__World",
            "data/Data__Manager.cs -> ui/UI__Message",
            "data/Data__New.cs -> ui/UI__Menu__World",
            "data/Init__Data_Load.cs -> net/_Network",
            "scenery/Background__Bg.cs -> net/Network__Multiplayer",
            "scenery/Background__Bg.cs -> net/Network__Multiplayer__Passage",
            "scenery/Background__Bg.cs -> player/Player__Manager",
            "scenery/Background__Manager.cs -> net/Network__Multiplayer",
            "scenery/Background__Period.cs -> net/Guest__Main",
            "scenery/Background__Period.cs -> net/Guest__Manager",
            "scenery/Background__Period.cs -> net/Network__Multiplayer",
            "scenery/Background__Period.cs -> net/Network__Multiplayer__Passage",
            "scenery/Background__Period.cs -> player/Player__Manager",
            "scenery/Background__Period.cs -> player/Player__Sprite",
            "scenery/Background__Weather.Drift.cs -> player/Player__Manager",
            "scenery/Background__Weather.cs -> net/Network__Multiplayer",
            "scenery/Background__Weather.cs -> net/Network__Multiplayer__Passage",
            "scenery/Background__Weather.cs -> player/Player__Manager",
            "scenery/Effect__Manager.cs -> player/Player__State__Standard__Action__Handheld",
            "scenery/Effect__Type__Action.cs -> net/Guest__Main",
            "scenery/Effect__Type__Action.cs -> net/Guest__Manager",
            "scenery/Effect__Type__Action.cs -> net/Guest__State",
            "scenery/Effect__Type__Action.cs -> net/Guest__State__Common",
            "scenery/Effect__Type__Action.cs -> player/Player__Manager",
            "scenery/Effect__Type__Action.cs -> player/Player__State",
            "scenery/Effect__Type__Action.cs -> player/Player__State__Common",
            "scenery/Effect__Type__Background.cs -> player/Player__Manager",
            "scenery/Effect__Type__Movement.cs -> player/Player__Manager",
            "scenery/Sound__Manager.Ambience.cs -> player/Player__Manager",
            "scenery/Sound__Manager.cs -> net/Network__Multiplayer",
            "scenery/Sound__Manager.cs -> net/Network__Multiplayer__Passage",
            "scenery/Sound__Manager.cs -> ui/UI__Gameplay",
            "scenery/Sound__Manager.cs -> ui/UI__Manager",
            "tiles/Tile_Sprite__Factory.cs -> ui/UI__Gameplay",
            "tiles/Tile_Sprite__Factory.cs -> ui/UI__Gameplay__Toolbar",
            "tiles/Tile_Sprite__Factory.cs -> ui/UI__Manager",
            "tiles/Tile_Sprite__Home__Object.cs -> ui/UI__Gameplay",
            "tiles/Tile_Sprite__Home__Object.cs -> ui/UI__Manager",
            "tiles/Tile_Sprite__State.cs -> player/Player__Manager",
            "world/Camera__Dark.cs -> player/Player__Manager",
            "world/Camera__Manager.cs -> player/Player__Manager",
            "world/Camera__Manager.cs -> ui/UI__Gameplay",
            "world/Camera__Manager.cs -> ui/UI__Gameplay__Window",
            "world/Camera__Manager.cs -> ui/UI__Manager",
            "world/Camera__View_Mask.cs -> net/Guest__Main",
            "world/Camera__View_Mask.cs -> net/Guest__Manager",
            "world/Camera__View_Mask.cs -> player/Player__Manager",
            "world/Graphic__Manager.cs -> player/Player__Manager",
            "world/Graphic__Manager.cs -> ui/UI__Gameplay",
            "world/Graphic__Manager.cs -> ui/UI__Manager",
            "world/Tile__Change.cs -> net/Network__Multiplayer",
            "world/Tile__Change.cs -> net/Network__Multiplayer__Passage",
            "world/Tile__Change.cs -> player/Player__Manager",
            "world/Tile__Change.cs -> ui/Tutorial",
            "world/Tile__Change.cs -> ui/UI__Gameplay",
            "world/Tile__Change.cs -> ui/UI__Gameplay__Toolbar",
            "world/Tile__Change.cs -> ui/UI__Manager",
            "world/Tile__Explode.cs -> net/Network__Multiplayer",
            "world/Tile__Explode.cs -> net/Network__Multiplayer__Passage",
            "world/Tile__Explode.cs -> player/Player__Manager",
            "world/Tile__Explode.cs -> player/Player__State",
            "world/Tile__Explode.cs -> player/Player__State__Standard",
            "world/Tile__Explode.cs -> player/Player__State__Standard__Air",
            "world/Tile__Manager.cs -> player/Player__Manager",
            "world/Tile__Paint.cs -> ui/UI__Gameplay",
            "world/Tile__Paint.cs -> ui/UI__Gameplay__Toolbar",
            "world/Tile__Paint.cs -> ui/UI__Manager",
            "world/Tile__Record.cs -> net/Network__Multiplayer",
            "world/Tile__Record.cs -> ui/Tutorial",
            "world/Tile__Record.cs -> ui/UI__Gameplay",
            "world/Tile__Record.cs -> ui/UI__Manager",
            "world/Tile__Standard.cs -> player/Player__Manager",
            "world/Tile__Toggle.cs -> net/Network__Multiplayer",
            "world/Tile__Toggle.cs -> net/Network__Multiplayer__Passage",
            "world/Tile__Toggle.cs -> player/Player__Manager",
        };

        static string Folder(string Path_) => Path.GetRelativePath(Path.Combine(GameFixture.RepoRoot, "src", "Game"), Path_).Replace('\\', '/');

        /// <summary>Every use of an upper folder's class by a lower folder's file, read off the compiled sources.</summary>
        static SortedSet<string> Uses()
        {
            string root = Path.Combine(GameFixture.RepoRoot, "src", "Game");
            var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
            // The files are read and bound side by side: one at a time the whole game's sources took half a minute.
            var trees = Directory.GetFiles(root, "*.cs", SearchOption.AllDirectories)
                .Where(p => !Folder(p).StartsWith("obj/", StringComparison.Ordinal) && !Folder(p).StartsWith("bin/", StringComparison.Ordinal))
                .AsParallel().AsOrdered()
                .Select(p => CSharpSyntaxTree.ParseText(File.ReadAllText(p), options, p)).ToList();
            var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")).Split(Path.PathSeparator)
                .Where(p => Path.GetDirectoryName(p) == Path.GetDirectoryName(typeof(object).Assembly.Location))
                .Select(p => MetadataReference.CreateFromFile(p)).ToList();
            references.Add(MetadataReference.CreateFromFile(typeof(Engine.GameHost).Assembly.Location));
            references.Add(MetadataReference.CreateFromFile(typeof(Protocol.Relay).Assembly.Location));
            var compilation = CSharpCompilation.Create("Game", trees, references, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true));

            var lower = trees.Where(t => Lower.Contains(Folder(t.FilePath).Split('/')[0])).ToList();
            var found = lower.AsParallel().Select(tree =>
            {
                string file = Folder(tree.FilePath);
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
                        string to = Folder(at.SourceTree.FilePath).Split('/')[0];
                        if (Upper.Contains(to)) uses.Add(file + " -> " + to + "/" + type.Name);
                    }
                }
                return (file, error: (string)null, uses);
            }).ToList();
            var first_Error = found.Where(f => f.error != null).OrderBy(f => f.file, StringComparer.Ordinal).Select(f => f.error).FirstOrDefault();
            Assert.True(first_Error == null, first_Error);
            return new SortedSet<string>(found.SelectMany(f => f.uses), StringComparer.Ordinal);
        }

        [Fact]
        public void The_lower_folders_use_the_upper_ones_only_where_listed()
        {
            var uses = Uses();
            var listed = new HashSet<string>(Today, StringComparer.Ordinal);
            var added = uses.Where(u => !listed.Contains(u)).ToList();
            var gone = listed.Where(u => !uses.Contains(u)).ToList();
            Assert.True(added.Count == 0, "new uses of an upper folder (pass what is needed in, or raise an event the upper folder hears):\n" + string.Join("\n", added));
            Assert.True(gone.Count == 0, "listed uses that are gone (take them off the list):\n" + string.Join("\n", gone));
        }
    }
}
