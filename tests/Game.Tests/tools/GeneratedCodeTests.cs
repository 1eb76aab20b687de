/*
 * Runs the repository's generators inside the test process and checks what they make. One test
 * compares generated bytes with the files on disk; the other makes the table pictures twice under
 * different global state and expects the same result. That second test writes to statics of _Tile
 * and Global, so it saves them first and puts them back at the end.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Zuno.Generate;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tools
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
                    // The comparison is byte for byte, so a changed line ending or encoding counts
                    // as a difference.
                    Assert.True(File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Content), gen.Name + " output differs: " + file.Path);
                }
            }
        }

        // The generator runs in the test process after other tests: a day a boot set (the day calendar draws today) and a
        // small catalogue a fixture left must not reach the table pictures, and the caller gets its own state back.
        [Fact]
        public void The_table_pictures_do_not_depend_on_what_the_process_ran_before()
        {
            string root = RepoRoot.Find();
            var tiles = _Tile.tiles;
            var slot_Types = _Tile.slot_Types;
            int day = Global.calendar.day;
            try
            {
                Global.calendar.day = 0;
                var fresh = IconArt.Make(root);
                var left_Tiles = new _Tile.Tiles[3];
                var left_Slots = new _Tile.Slot_Types[1];
                _Tile.tiles = left_Tiles;
                _Tile.slot_Types = left_Slots;
                Global.calendar.day = 24;
                var after = IconArt.Make(root);
                // Keys are sorted first, so the order in which the pictures were added does not
                // matter.
                Assert.Equal(fresh.Keys.OrderBy(k => k, StringComparer.Ordinal), after.Keys.OrderBy(k => k, StringComparer.Ordinal));
                var differ = fresh.Keys.Where(k => fresh[k].picture.Key != after[k].picture.Key).ToList();
                Assert.True(differ.Count == 0, "drawn otherwise: " + string.Join(", ", differ));
                // Arrays inside a tuple compare by reference: Make must leave these very arrays in
                // place, not equal copies.
                Assert.Equal((left_Tiles, left_Slots, 24), (_Tile.tiles, _Tile.slot_Types, Global.calendar.day));
            }
            finally
            {
                // A failed assert throws, so the restore has to sit in finally.
                _Tile.tiles = tiles;
                _Tile.slot_Types = slot_Types;
                Global.calendar.day = day;
            }
        }
    }
}
