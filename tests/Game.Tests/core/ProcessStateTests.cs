/*
 * Guards against state leaking from one game into the next within a process. The first test uses
 * reflection to find classes with writable static fields and demands that each has registered a
 * reset with ProcessState or stands in Kept with a reason. The second plays a game, records
 * through Held which objects those statics refer to, resets the device, plays again and looks for
 * objects that are still the same. Kept excuses whole classes, Kept_Fields excuses single fields
 * of registered classes, and Read_At_Boot brings some excused catalogues back into the comparison.
 * These tables are keyed by reflection names, so renaming a class or field means changing its key
 * too.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Core
{
    /// <summary>One game after another in one process: the engine's reset leaves nothing of the first in the second.</summary>
    public class ProcessStateTests : FlowFixture
    {
        // Classes whose statics outlive a reset on purpose, each with why. Every other class of the game or the engine
        // that keeps a static field it writes must register its reset.
        static readonly Dictionary<string, string> Kept = new Dictionary<string, string>
        {
            // The process and its host: set once by whoever starts the game (a window, a test), not by the game.
            ["Engine.Log"] = "the log and its file are the process's; the counts only ever grow",
            ["Engine.RunMark"] = "this run's mark beside the log file: the process's, as the log file is",
            ["Engine.GameRandom"] = "seeded by the host (--seed) or the test",
            ["Engine.Platform"] = "the machine the process runs on",
            ["Engine.GameHost"] = "the host that is running",
            ["Engine.HttpRequest"] = "one HTTP client for the process, and whether its threads were started ahead",
            ["Engine.SignalRRelay"] = "a setting of the connection, not of a game",
            ["Engine.Screen"] = "the window's size, set by the host",
            ["Engine.Assets"] = "the asset folder, set by the host",
            ["Engine.Storage"] = "the data folder, set by the host",
            ["Engine.FileBytes"] = "how files are read on this machine",
            ["Engine.TextMetrics"] = "the host's font measurer",
            ["Engine.OggDecoding"] = "a scratch buffer, overwritten by every decode",
            ["Zuno.Core.Boot"] = "whether the title comes before the tables: the host's choice (the window's)",
            ["Zuno.Core.Bidi_Order"] = "each thread's working lists of the line it orders, cleared before each line",
            ["Engine.SceneManager"] = "torn down first by the reset itself, before the registered resets run",
            // Numbers that only need to differ, and caches of what never changes.
            ["Engine.Component"] = "a running order number: only its order counts",
            ["Engine.SceneObject"] = "running numbers: only that they differ counts",
            ["Engine.Widget"] = "a running number: only that it differs counts",
            ["Engine.TransformMoves"] = "a pool of free slots, empty of meaning between frames",
            ["Engine.Layers"] = "a cache of the last name looked up",
            ["Engine.PngEncoder"] = "a constant table made on first use",
            ["Zuno.World.Physics__Manager"] = "a running stamp: only that it differs counts",
            ["Zuno.World.Tile__Manager+Cells"] = "a running number: only that it differs counts",
            ["Zuno.Scenery._Sound+Clip"] = "counts the clips opened in the process; the clips are shared by every game",
            ["Zuno.Core.MyExtension"] = "constant tables",
            ["Zuno.Data.Converter"] = "what the converter made, rebuilt for every conversion",
            ["Zuno.Data.Data__Read"] = "the scratch of one read, set at its start",
            ["Zuno.Data.Data__Name"] = "a check of the tile table it was made for, made again for another",
            ["Zuno.Tiles.Tile_Sprite__Animation"] = "rules of the tile table they were made for, made again for another",
            ["Zuno.Tiles.Tile_Sprite__Block"] = "colours built from the id tree, which is numbered the same at every boot",
            ["Zuno.Tiles.Tile_Sprite__Office"] = "ids from the id tree, which is numbered the same at every boot",
            ["Zuno.Tiles.Tile_Sprite__Park__Playground"] = "ids from the id tree, which is numbered the same at every boot",
            ["Zuno.Tiles.Tile_Sprite__Restaurant"] = "ids from the id tree, which is numbered the same at every boot",
            ["Zuno.Tiles.Tile_Sprite__Text__String"] = "ids from the id tree, which is numbered the same at every boot",
            ["Zuno.Tiles.Tile_Sprite__Village"] = "ids from the id tree, which is numbered the same at every boot",
            ["Zuno.Character.Character__Sprite__Handheld"] = "the built-in fire colours, used without a scene",
            ["Zuno.Character.Character__Layout"] = "the shipped figure layout, read once",
            ["Zuno.UI.UI__Item_Menus__Layout"] = "the shipped menu layout, read once",
            ["Zuno.Core.Scene__Main"] = "the main scene's layer names, the same for every game",
            ["Zuno.Core.Scene__Parts"] = "a white picture made once",
            ["Zuno.World.Tile__Prefab"] = "the tile layers' names, the same for every game",
            // The catalogues, with this player's unlocks and tasks: every boot reads them anew (a restart that skips
            // the boot's tables, as the crash tests make, keeps them).
            ["Zuno.World._Tile"] = "the tile catalogue, read anew at every boot",
            ["Zuno.Data._Dressing"] = "the dressing catalogue, read anew at every boot",
            ["Zuno.Character._Portrait"] = "the portrait catalogue and this player's portrait, read anew at every boot",
            ["Zuno.Core._Task"] = "the tasks and whether this player did them, read anew at every boot",
            ["Zuno.Core._Image"] = "the figure's sprite tables, read from the shipped pictures at every boot",
            ["Zuno.Core._Language"] = "the texts, read anew at every boot in the language it chooses",
            ["Zuno.Core._State"] = "the state numbering, the same at every boot",
            ["Zuno.Core._StrLength"] = "the width of a tile id, worked out at every boot",
            ["Zuno.Data._Objects"] = "the object catalogue, read anew at every boot",
            ["Zuno.Net._Network"] = "the server list, read anew at every boot",
            ["Zuno.Core.MyBehaviour"] = "bound to the settings by the reset of Global",
            // Seams a test or a host replaces; the one that replaces it puts the default back.
            ["Zuno.Core.Deployment"] = "where settings of the deployment are read: a seam of the host",
            ["Zuno.Core._Database"] = "where the tables are read from: a seam of the host",
            ["Zuno.Core.Desktop__Host_Activity"] = "the pictures folder: a seam of the host",
            ["Zuno.UI.UI__Gameplay"] = "the clock and the phone test: seams of the host; the clock's texts, made once",
            ["Zuno.UI.UI__Gameplay__Photo"] = "the clock: a seam of the host",
        };

        // The catalogues the boot reads anew: a second game's boot leaves none of the first's records in them.
        static readonly HashSet<string> Read_At_Boot = new HashSet<string>
        {
            "Zuno.World._Tile", "Zuno.Data._Dressing", "Zuno.Character._Portrait", "Zuno.Core._Task", "Zuno.Core._Image", "Zuno.Core._Language", "Zuno.Data._Objects", "Zuno.Net._Network",
        };

        // Fields of registered classes that keep their object on purpose.
        static readonly Dictionary<string, string> Kept_Fields = new Dictionary<string, string>
        {
            ["Engine.Audio.device"] = "the sound output is the host's",
            ["Zuno.Data.Data__File.read_Bytes"] = "a scratch buffer, overwritten by every read",
            ["Zuno.Data.Data__File.write_Chars"] = "a scratch buffer, overwritten by every write",
            ["Zuno.Data.Data__File.write_Bytes"] = "a scratch buffer, overwritten by every write",
        };

        /// <summary>
        /// Yields lazily, so a caller using Any stops the scan at its first match. GetTypes returns
        /// nested types as well, whose FullName joins outer and inner with a plus, as in the key
        /// Zuno.World.Tile__Manager+Cells.
        /// </summary>
        static IEnumerable<Type> Holders()
        {
            // One type from each assembly stands for the whole of it: GameHost for the engine,
            // Global for the game.
            foreach (var assembly in new[] { typeof(GameHost).Assembly, typeof(Global).Assembly })
                foreach (var type in assembly.GetTypes())
                {
                    // Closure classes and the like hold cached delegates in statics that no source
                    // line writes. An open generic type has no single static value, and reading
                    // its field by reflection would throw.
                    if (type.IsDefined(typeof(CompilerGeneratedAttribute), false) || type.ContainsGenericParameters) continue;
                    if (Written_Statics(type).Any()) yield return type;
                }
        }

        /// <summary>
        /// Drops const and readonly fields, since neither can be pointed at another object after
        /// the type initialiser. The test is on the field and not on its contents, so a static
        /// readonly list does not make its class a holder. The backing field of a static
        /// auto-property with a setter does count, and appears under its generated name.
        /// </summary>
        static IEnumerable<FieldInfo> Written_Statics(Type type) =>
            type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsLiteral && !f.IsInitOnly);

        /// <summary>
        /// Checks both ways: each holder needs a registration or a Kept entry, and each Kept entry
        /// needs a holder.
        /// </summary>
        [Fact]
        public void Every_class_that_writes_a_static_registers_its_reset_or_says_why_it_keeps_it()
        {
            // Offenders are gathered first and reported together, so one run shows the full list.
            var missing = new List<string>();
            foreach (var type in Holders())
            {
                // A static initialiser otherwise runs on first use. Forcing it here lets a
                // registration made there be seen even when nothing has touched the class yet; the
                // runtime runs it once, so a class already in use is not initialised again.
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                if (ProcessState.IsRegistered(type) || Kept.ContainsKey(type.FullName)) continue;
                missing.Add(type.FullName + " (" + string.Join(", ", Written_Statics(type).Select(f => f.Name)) + ")");
            }
            Assert.True(missing.Count == 0, "statics that no reset brings back:\n" + string.Join("\n", missing));
            // Catches stale excuses: a key fails when its class was renamed, removed or lost its
            // last writable static. Such a key would otherwise lie ready to excuse a later class
            // of that name.
            foreach (var name in Kept.Keys) Assert.True(Holders().Any(t => t.FullName == name), name + " keeps no static any more");
        }

        // The objects the statics of the registered classes and the catalogues refer to, but for texts and empty arrays
        // (shared by all).
        static Dictionary<FieldInfo, object> Held()
        {
            // Keyed by FieldInfo, which compares equal for the same field on a later call; the
            // second test relies on this to pair two snapshots.
            var held = new Dictionary<FieldInfo, object>();
            // Other Kept classes stay out, because they may rightly hold the same object through
            // both games.
            foreach (var type in Holders().Where(t => ProcessState.IsRegistered(t) || Read_At_Boot.Contains(t.FullName)))
                foreach (var f in Written_Statics(type))
                {
                    var v = f.GetValue(null);
                    // GetValue boxes a number or struct afresh on each call, so comparing
                    // references would never find a match. Leftover plain values therefore go
                    // unnoticed here, and the test checks those it cares about, such as candy and
                    // screen width, by value.
                    if (v == null || v is string || v.GetType().IsValueType || v is Array { Length: 0 }) continue;
                    held[f] = v;
                }
            return held;
        }

        /// <summary>
        /// Three phases: fill the statics with recognisable traces of a first game, reset and look
        /// at the bare state, then play again and compare. Each trace is confirmed to exist before
        /// the reset where its absence afterwards could otherwise prove nothing.
        /// </summary>
        [Fact]
        public void A_second_game_in_the_process_finds_nothing_of_the_first()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            var mag = To_Play_At_Rest();
            // The first player buys a tile and a hair colour, has candy, plays a sound and is in a room.
            int tile = Array.FindIndex(_Tile.tiles, t => t != null && !t.unlock && t.price > 0);
            // The index is kept instead of the tile, because the second boot makes new records and
            // the same slot must be looked up again. FindIndex gives -1 when no locked tile has a
            // price, and the array lookups below would then throw.
            mag.data.unlock.Tile(tile, false);
            int hair_Type = _Dressing._type._color.hair;
            int hair = Array.FindIndex(_Dressing._commons[hair_Type], c => !c.unlock);
            mag.data.unlock.Dressing(hair_Type, hair, false);
            // Proves the purchase took effect; without it the check for a locked colour in the
            // second game could pass on an unlock that never happened.
            Assert.True(_Dressing._commons[hair_Type][hair].unlock);
            // The same sum goes into the live field and into the settings, so that the reset of
            // each can be checked on its own.
            Global.currency.candy = 321;
            SettingsStore.SetInt("Candy", 321);
            var world = Global.world;
            var channels = new List<SceneObject>();
            foreach (var a in _Sound._audio) foreach (var c in a.audios) channels.Add(c.obj);
            // With no channels collected, the DoesNotContain check at the end would pass without
            // testing anything.
            Assert.NotEmpty(channels);
            var relay = new LoopbackRelayHub().Endpoint("first");
            Network__Multiplayer__Relay.service = relay;
            int screen_Width = _Screen.width;
            // The width must be non-zero now for the zero after the reset to mean something.
            Assert.True(screen_Width > 0);
            Assert.True(_Tile.tiles[tile].unlock);
            // The snapshot holds strong references, so the first game's objects stay alive until
            // the comparison.
            var first = Held();

            // The checks that follow must come before the second boot, which fills the sounds and
            // the screen width again and would hide what the reset itself did.
            Reset_Device("Second");
            Assert.Null(Network__Multiplayer__Relay.service);
            Assert.Empty(_Sound._audio);
            Assert.Equal(0, _Screen.width);
            Assert.Equal(0, Global.currency.candy);
            Assert.False(SettingsStore.HasKey("Candy"));

            // The reset emptied the stored settings, as the Candy check shows, so this one is
            // stored again to start both games alike.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            To_Play_At_Rest();
            Assert.False(_Tile.tiles[tile].unlock);
            Assert.False(_Dressing._commons[hair_Type][hair].unlock);
            Assert.Equal(0, Global.currency.candy);
            // Where an object must be there in both games, the test asks for a different one
            // instead of null.
            Assert.NotSame(world, Global.world);
            Assert.NotSame(relay, Network__Multiplayer__Relay.service);
            // Back from zero to the first game's width: the second game worked it out again.
            Assert.Equal(screen_Width, _Screen.width);
            foreach (var a in _Sound._audio)
                foreach (var c in a.audios)
                {
                    Assert.True(c.obj.IsAlive, a.obj_Name + " plays on a channel of the first game");
                    Assert.DoesNotContain(c.obj, channels);
                }
            var kept = new List<string>();
            // Only fields that held an object in both snapshots can be reported; one filled for
            // the first time in the second game is passed over.
            foreach (var (field, now) in Held())
            {
                // Builds the name in the form of the Kept_Fields keys, class and field joined by a
                // dot.
                string name = field.DeclaringType.FullName + "." + field.Name;
                if (first.TryGetValue(field, out var before) && ReferenceEquals(before, now) && !Kept_Fields.ContainsKey(name)) kept.Add(name);
            }
            Assert.True(kept.Count == 0, "still the first game's: " + string.Join(", ", kept));
        }
    }
}
