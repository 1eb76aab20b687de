using System.Collections.Generic;
using System.IO;
using Xunit;
using Zuno.Data;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// Replacing a world folder: built aside, its size file last, then swapped in. The disk is stopped at every
    /// byte and step of a replacement; the start-up's repair must then show the old world or the new one, whole.
    /// </summary>
    public class FolderSwapTests : GameFixture
    {
        static readonly (string, string)[] old_World =
        {
            ("Common___World_Size.txt", "100,100"), ("Common___Player_Position.txt", "1,50"), ("Area___nature-element-land-plane-stone.txt", "0,0,100,50"),
        };

        static readonly (string, string)[] new_World =
        {
            ("Common___World_Size.txt", "200,100"), ("Common___Player_Position.txt", "9,50"), ("Area___nature-element-land-plane-snow.txt", "0,0,200,50"),
            ("Area___nature-element-water-blue_A.txt", "3,50,4,1"),
        };

        static readonly (string, string)[] previous_World = { ("Common___World_Size.txt", "300,100") };

        // What a save or a load does to the folder, in the order it does it.
        static void Replace(SaveWorld W, int Id)
        {
            string world = W.data._key.directory.world, aside = Data__Folder.Aside(world, Id);
            if (!Data__Folder.Begin(world, Id)) return;
            for (int i = 1; i < new_World.Length; i++) Data__File.Write_Text(aside + "/" + new_World[i].Item1, new_World[i].Item2);
            Data__File.Write_Text(aside + "/" + new_World[0].Item1, new_World[0].Item2);
            if (Data__Folder.Commit(world, Id, "Common___World_Size.txt")) Data__Folder.Tidy(world, Id);
        }

        static SortedDictionary<string, string> Of((string, string)[] Files, string Folder)
        {
            string tmp = Path.Combine(Path.GetTempPath(), "zuno-ref-" + System.Guid.NewGuid().ToString("N"));
            WorldFolder.Write(tmp, Files);
            var all = WorldFolder.All(tmp);
            Directory.Delete(tmp, true);
            return all;
        }

        [Theory]
        [InlineData(1)]
        [InlineData(0)]
        public void A_replacement_stopped_anywhere_leaves_the_old_world_or_the_new_one_and_loses_neither(int Id)
        {
            var w = new SaveWorld(DataDir);
            string world = w.data._key.directory.world, folder = Data__Folder.Folder(world, Id);
            var before = Of(old_World, folder);
            var after = Of(new_World, folder);
            var previous = Of(previous_World, folder);

            Data__File.Fault__Clear();
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
            WorldFolder.Write(folder, old_World);
            Replace(w, Id);
            long total = Data__File.units;
            Assert.Equal(after, WorldFolder.All(folder));

            for (long k = 0; k <= total; k++)
            {
                Data__File.Fault__Clear();
                foreach (string d in Directory.GetDirectories(world)) Directory.Delete(d, true);
                WorldFolder.Write(folder, old_World);
                if (Id == 0) WorldFolder.Write(Data__Folder.Previous(world), previous_World);
                Data__File.Fault__Set(k, true);
                Replace(w, Id);
                Data__File.Fault__Clear();
                Data__Folder.Recover(world, "Common___World_Size.txt");

                var now = WorldFolder.All(folder);
                bool is_Old = Same(now, before), is_New = Same(now, after);
                Assert.True(is_Old || is_New, "stopped at " + k + " of " + total + ": the folder holds " + string.Join(" ", now.Keys));
                var names = new List<string>();
                foreach (string d in Directory.GetDirectories(world)) names.Add(Path.GetFileName(d));
                names.Sort(System.StringComparer.Ordinal);
                if (Id != 0) Assert.Equal(new[] { Id.ToString(System.Globalization.CultureInfo.InvariantCulture) }, names);
                else
                {
                    // The world it replaced is kept; the one before that may go.
                    Assert.Equal(new[] { "0", "0.previous" }, names);
                    var kept = WorldFolder.All(Data__Folder.Previous(world));
                    Assert.True(is_New ? Same(kept, before) : Same(kept, previous) || Same(kept, before), "stopped at " + k + ": 0.previous holds " + string.Join(" ", kept.Keys));
                }
            }
        }

        // The files a world is read from: each file or, where a cut left only that, its backup.
        static bool Same(SortedDictionary<string, string> Folder, SortedDictionary<string, string> World)
        {
            foreach (var kv in World)
            {
                if (Folder.TryGetValue(kv.Key, out string v) && v == kv.Value) continue;
                if (!Folder.ContainsKey(kv.Key) && Folder.TryGetValue(kv.Key + ".bak", out string b) && b == kv.Value) continue;
                return false;
            }
            foreach (var k in Folder.Keys)
            {
                string main = k.EndsWith(".bak", System.StringComparison.Ordinal) || k.EndsWith(".tmp", System.StringComparison.Ordinal) ? k.Substring(0, k.Length - 4) : k;
                if (!World.ContainsKey(main)) return false;
            }
            return true;
        }

        [Fact]
        public void A_slot_deletion_stopped_anywhere_leaves_the_slot_whole_or_gone()
        {
            var w = new SaveWorld(DataDir);
            string world = w.data._key.directory.world, folder = Data__Folder.Folder(world, 3);
            var whole = Of(old_World, folder);
            for (long k = 0; k <= 8; k++)
            {
                Data__File.Fault__Clear();
                if (Directory.Exists(folder)) Directory.Delete(folder, true);
                WorldFolder.Write(folder, old_World);
                Data__File.Fault__Set(k, true);
                if (Data__Folder.Retire(world, 3)) Data__Folder.Tidy(world, 3);
                Data__File.Fault__Clear();
                Data__Folder.Recover(world, "Common___World_Size.txt");
                Assert.True(!Directory.Exists(folder) || Same(WorldFolder.All(folder), whole), "stopped at " + k);
                Assert.DoesNotContain(Directory.GetDirectories(world), d => d.EndsWith(".old", System.StringComparison.Ordinal) || d.EndsWith(".new", System.StringComparison.Ordinal));
            }
        }

        [Fact]
        public void A_half_built_folder_never_replaces_anything()
        {
            var w = new SaveWorld(DataDir);
            string world = w.data._key.directory.world, folder = Data__Folder.Folder(world, 2);
            WorldFolder.Write(folder, old_World);
            Assert.True(Data__Folder.Begin(world, 2));
            WorldFolder.Write(Data__Folder.Aside(world, 2), new_World[2]);
            Assert.False(Data__Folder.Commit(world, 2, "Common___World_Size.txt"));
            Data__Folder.Recover(world, "Common___World_Size.txt");
            Assert.Equal(Of(old_World, folder), WorldFolder.All(folder));
            Assert.False(Directory.Exists(Data__Folder.Aside(world, 2)));
        }

        public override void Dispose()
        {
            Data__File.Fault__Clear();
            base.Dispose();
        }
    }
}
