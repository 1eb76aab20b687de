/*
 * Reads the shipped tile and object tables as raw text cells and checks them by fixed column
 * number, so a moved column or a shifted row fails here. The tables and the palette names are
 * loaded once into static fields, then the static constructor runs the game's own tile loader,
 * which lets a row's index be compared with the ids and slot starts in _Tile. One theory finds a
 * tile by its dotted path and checks its state cells. The other picks a rule by its text and walks
 * the rows with it, and for collision flags it works out the expected columns from the path alone.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>What the game relies on in the shipped tile and object tables, checked row by row.</summary>
    public class ShippedTableTests
    {
        /// <summary>
        /// The number is how many heading lines are skipped. It must be exact for the tiles,
        /// because afterwards tile[i] is taken as the row of tile id i.
        /// </summary>
        static readonly string[][] tile = Rows("Common/Database__Tile", 8);
        static readonly string[][] objects = Rows("Common/Database__Objects", 3);
        static readonly HashSet<string> palette = Palette_Names();

        /// <summary>
        /// Field initialisers run before this body, so the tables are read first. The loader has to
        /// run before a test touches _Tile.id or _Tile.slot_Types, which several rules compare with
        /// row indexes.
        /// </summary>
        static ShippedTableTests()
        {
            var loader = new Init__Db__Tile(null);
            loader.Slot_Type();
            loader.tile_Id._Order();
        }

        static string[][] Rows(string Path_, int Head)
        {
            string text = File.ReadAllText(Path.Combine(GameFixture.RepoRoot, "assets", "DataBase", Path_ + ".txt"));
            // The closing newline makes Split leave one empty string at the end, and SkipLast(1)
            // drops it. Without that newline the last real row would be dropped instead, and a
            // carriage return would stay glued to the last cell of its row. With Head 1,
            // "h\na,b\n" gives the single row [a, b].
            Assert.EndsWith("\n", text, StringComparison.Ordinal);
            Assert.DoesNotContain("\r", text, StringComparison.Ordinal);
            return text.Split('\n').Skip(Head).SkipLast(1).Select(l => l.Split(',')).ToArray();
        }

        static HashSet<string> Palette_Names()
        {
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (string line in File.ReadAllLines(Path.Combine(GameFixture.RepoRoot, "assets-src", "palette.txt")))
            {
                string[] p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // A colour line has exactly three parts parted by spaces, and the third is its
                // name. Lines of another shape and lines that begin with # are passed over.
                if (p.Length == 3 && !line.StartsWith("#", StringComparison.Ordinal)) names.Add(p[2]);
            }
            return names;
        }

        /// <summary>
        /// Kinds in column 22 whose row must have Front in column 21.
        /// </summary>
        static readonly string[] Front_Kinds =
            { "Sit", "Sleep", "Defecate", "Kneel", "Swing", "Hide", "Piano", "Vibraphone", "Drum_Kit", "Temple_Block", "Taiko", "Explode" };

        // The collision flags a leaf's own kind gives (chain columns left out), or null for a leaf of no such kind.
        static int[] Leaf_Kind_Flags(string[] s, string leaf, string parent)
        {
            // The order of the tests below decides the result: a slide, stair or slope is
            // recognised by the end of its path before "solid" or "platform" anywhere in the path
            // is looked at. A slope inside a solid family therefore gives its one slope column and
            // not the four borders.
            int n = s.Length;
            // The last four names pick one of sixteen columns, two apart, from 43 to 73. For _2,
            // outside, top, left the sum is 43 + 16 + 8 + 4 + 0 = 71. The length test keeps s[n -
            // 4] inside the array.
            if (n >= 5 && s.Contains("slide") && (s[n - 4] == "_1" || s[n - 4] == "_2") && (s[n - 3] == "inside" || s[n - 3] == "outside")
                && (s[n - 2] == "bottom" || s[n - 2] == "top") && (leaf == "left" || leaf == "right"))
                return new[] { 43 + (s[n - 4] == "_2" ? 16 : 0) + (s[n - 3] == "outside" ? 8 : 0) + (s[n - 2] == "top" ? 4 : 0) + (leaf == "right" ? 2 : 0) };
            // A stair has a one-way top and no walls.
            if (parent == "stair" && (leaf == "left" || leaf == "right" || leaf == "front")) return new[] { 25, 26 };
            if ((parent == "slope" && leaf == "left") || leaf == "slope_Left") return new[] { 37 };
            if ((parent == "slope" && leaf == "right") || leaf == "slope_Right") return new[] { 40 };
            if (s.Contains("solid")) return new[] { 25, 28, 31, 34 };
            if (s.Contains("platform")) return new[] { 25, 26 };
            // Null tells the caller to skip the row, which is different from expecting no flags.
            return null;
        }

        [Theory]
        [InlineData("street.traffic_Lights", 4)]
        [InlineData("home._object.fan.stand_Dynamic_Small.grey", 2)]
        [InlineData("home.kitchen.cooker.pot", 2)]
        [InlineData("factory.gear.small.grey.light", 2)]
        [InlineData("factory.wheel.tank.middle", 2)]
        [InlineData("factory.wheel.small", 1)]
        [InlineData("other.barber_Roller.right", 2)]
        [InlineData("other.hide.barber_Roller.left", 2)]
        [InlineData("home.toilet.washer.white", 3)]
        [InlineData("park.pinwheel.red", 1)]
        [InlineData("japanese._object.maneki_Neko.white", 1)]
        [InlineData("digital.disc.blue", 1)]
        [InlineData("home.door.standard.a.brown_B_Light", 1)]
        [InlineData("japanese._object.maneki_Neko.tokonyann", 0)]
        public void Switching_tiles_reach_every_state_their_pictures_show(string Path_, int Max)
        {
            // Single also fails when the path is missing or stands in two rows. Column 76 holds
            // the highest state as text, and column 78 is marked when that is above 0, so the row
            // with 0 must have "_" there.
            var r = tile.Single(row => Path_Of(row) == Path_);
            Assert.Equal(Max.ToString(System.Globalization.CultureInfo.InvariantCulture), r[76]);
            Assert.Equal(Max > 0 ? "#" : "_", r[78]);
        }

        /// <summary>
        /// Joins the first nine cells and leaves out the "_" fillers: home, door, _, standard gives
        /// "home.door.standard".
        /// </summary>
        static string Path_Of(string[] r) => string.Join(".", r.Take(9).Where(c => c != "_"));

        /// <summary>
        /// These texts are also the case labels of the switch, so both must be spelled alike; a
        /// text without a case ends in the ArgumentException.
        /// </summary>
        [Theory]
        [InlineData("tile rows and cells")]
        [InlineData("slot-type marks on the first row of each slot type only")]
        [InlineData("data names unique and safe in a file name")]
        [InlineData("sizes at least one cell")]
        [InlineData("wires on their wire layers and nothing else there")]
        [InlineData("text tiles on the text layer and nothing else there")]
        [InlineData("seats, beds, instruments and explosives on the front layer")]
        [InlineData("colour cells are palette names")]
        [InlineData("object rows and cells")]
        [InlineData("collision flags follow each leaf's own kind")]
        public void Shipped_tables_hold(string Rule)
        {
            var id = _Tile.id;
            switch (Rule)
            {
                case "tile rows and cells":
                    // An exact count: adding or removing a tile row means changing this number
                    // too.
                    Assert.Equal(6433, tile.Length);
                    Assert.All(tile, r => Assert.True(r.Length >= 111));
                    break;
                case "slot-type marks on the first row of each slot type only":
                    var starts = _Tile.slot_Types.Select(s => s.slot.start).ToHashSet();
                    Assert.Equal(45, starts.Count);
                    // Comparing the two truths catches both a missing mark and a mark on a row
                    // that starts no slot type.
                    for (int i = 0; i < tile.Length; i++) Assert.True((tile[i][9] == "#") == starts.Contains(i), "row " + i);
                    break;
                case "data names unique and safe in a file name":
                    // Case is ignored because some file systems treat names that differ in case
                    // alone as the same file, and a tile's area file carries its data name.
                    var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
                    foreach (var r in tile)
                    {
                        Assert.True(names.Add(r[14]), "data name twice: " + r[14]);
                        Assert.Matches("^[A-Za-z0-9_-]{1,120}$", r[14]);
                    }
                    break;
                case "sizes at least one cell":
                    Assert.All(tile, r => Assert.True(int.TryParse(r[89], out int w) && w >= 1 && int.TryParse(r[90], out int h) && h >= 1, Path_Of(r)));
                    break;
                case "wires on their wire layers and nothing else there":
                    for (int i = 0; i < tile.Length; i++)
                    {
                        // The two wire rows are found by id, so this also depends on row order
                        // matching the ids.
                        string want = i == id.factory.wire.red ? "Wire_1" : i == id.factory.wire.blue ? "Wire_2" : null;
                        if (want != null) Assert.Equal(want, tile[i][21]);
                        else Assert.DoesNotContain("Wire", tile[i][21], StringComparison.Ordinal);
                    }
                    break;
                case "text tiles on the text layer and nothing else there":
                    // Text tiles must form one unbroken block from this id to the end of the
                    // table; a tile of another kind added after them fails.
                    for (int i = 0; i < tile.Length; i++)
                        Assert.True((tile[i][21] == "Text") == (i >= id.text.number.black.arabic._1), Path_Of(tile[i]));
                    break;
                case "seats, beds, instruments and explosives on the front layer":
                    var used = tile.Where(r => Front_Kinds.Contains(r[22])).ToList();
                    // These two guard the check after them, since Assert.All passes on an empty
                    // list, as it would if the kinds were renamed.
                    Assert.Contains(used, r => r[22] == "Sit");
                    Assert.Contains(used, r => r[22] == "Explode");
                    Assert.All(used, r => Assert.True(r[21] == "Front", Path_Of(r)));
                    break;
                case "colour cells are palette names":
                    foreach (var r in tile)
                    {
                        // Column 98 must name a colour, whereas columns 107 to 110 may also hold
                        // the "_" filler.
                        Assert.Contains(r[98], palette);
                        for (int c = 107; c <= 110; c++) Assert.True(r[c] == "_" || palette.Contains(r[c]), Path_Of(r) + " cell " + c);
                    }
                    break;
                case "object rows and cells":
                    Assert.Equal(164, objects.Length);
                    Assert.All(objects, r => Assert.True(r.Length >= 22 && (r[9] == "Bottom" || r[9] == "Middle")));
                    break;
                case "collision flags follow each leaf's own kind":
                    // Border enables at 25, 28, 31, 34 (each followed by through and chain), slope enables at 37 and
                    // 40, slide pieces from 43. Whatever the family says, a slope is a slope and a stair a one-way top without walls.
                    int kinds = 0;
                    foreach (var r in tile.Skip(1))
                    {
                        string[] s = Path_Of(r).Split('.');
                        string leaf = s[^1], parent = s.Length > 1 ? s[^2] : "";
                        int[] want = Leaf_Kind_Flags(s, leaf, parent);
                        if (want == null) continue;
                        kinds++;
                        // Drops the chain columns 27, 30, 33 and 36, where (c - 25) % 3 is 2, and
                        // keeps the through columns, so a platform shows 25 and 26. From 37 to 74
                        // nothing is dropped, so a stray mark there fails. Both lists run upwards,
                        // as SequenceEqual needs.
                        var set = Enumerable.Range(25, 50).Where(c => r[c] == "#" && !(c <= 36 && (c - 25) % 3 == 2)).ToArray();
                        Assert.True(want.SequenceEqual(set), Path_Of(r) + ": flags " + string.Join(" ", set) + ", its kind gives " + string.Join(" ", want));
                        if (parent == "stair") Assert.Equal("Stair", r[22]);
                    }
                    // Keeps the rule from passing on nothing, should renamed paths make
                    // Leaf_Kind_Flags return null for nearly all rows.
                    Assert.True(kinds > 500, kinds + " rows of a known kind");
                    break;
                default:
                    throw new ArgumentException(Rule);
            }
        }
    }
}
