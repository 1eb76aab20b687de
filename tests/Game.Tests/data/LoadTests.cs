using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Core;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>The live world read back at the scene start, damaged files and all: what reaches the grid and what is put right on disk.</summary>
    public class LoadTests : FlowFixture
    {
        const string stone = "nature-element-land-plane-stone";
        const string button = "factory-_switch-button-white_Red";
        const string text = "text-string_-standard-black-size_1";

        Main Play(params (string, string)[] Extra)
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            WorldFolder.Write(Live_World, Extra);
            return To_Play();
        }

        static int At(Main M, int X, int Y, int Id) => M.mag.tile.tiles[X, Y, _Tile.tiles[Id].depth].id;

        static string[] Warnings(string About) => Log.Entries.Where(e => e.Level == LogLevel.Warning && e.Text.Contains(About, System.StringComparison.Ordinal)).Select(e => e.Text).ToArray();

        [Fact]
        public void A_bad_record_is_left_out_and_the_rest_of_its_file_and_its_state_file_still_load()
        {
            var m = Play(("Area___" + stone + ".txt", "1,60,2,1;5,65,1,1;3,64,x,1"),
                ("Area___" + button + ".txt", "5,50,1,1;20,60,1"), ("State___" + button + ".txt", "5,50,1,0"));
            int id = _Tile.id.nature.element.land.plane.stone, sw = _Tile.id.factory._switch.button.white_Red;
            Assert.Equal(new[] { id, id, id }, new[] { At(m, 1, 60, id), At(m, 2, 60, id), At(m, 5, 65, id) });
            Assert.Equal(_Tile.id.empty, At(m, 3, 64, id));
            Assert.Single(Warnings("Area___" + stone));
            Assert.Equal("1,60,2,1;5,65,1,1", WorldFolder.Text(Live_World, "Area___" + stone + ".txt"));
            Assert.Equal("1,60,2,1;5,65,1,1;3,64,x,1", WorldFolder.Text(Live_World, "Area___" + stone + ".txt.bad"));

            Assert.Equal(sw, At(m, 5, 50, sw));
            Assert.Equal(1, m.mag.tile.tiles[5, 50, _Tile.tiles[sw].depth].toggle.state);
            Assert.Equal("5,50,1,0", WorldFolder.Text(Live_World, "State___" + button + ".txt"));
            Assert.Equal("", Errors());
        }

        [Theory]
        [InlineData("\r\n")]
        [InlineData("\r")]
        public void A_dressing_saved_with_windows_line_ends_keeps_its_last_slot(string Line_End)
        {
            var m = Play(("Common___Dressing.txt", WorldFolder.Dressing_Default.Replace("Color__Mouth:pink_B._1", "Color__Mouth:black", System.StringComparison.Ordinal) + Line_End));
            var d = m.mag.player.dressing_Id;
            Assert.Equal(_Dressing._id._color.mouth.black, d[_Dressing._type._color.mouth]);
            Assert.Equal(_Dressing._id.hat.miner.orange, d[_Dressing._type.hat]);
        }

        [Theory]
        [InlineData("Common___World_Size.txt", "100,50", "100,100", "outside")]
        [InlineData("Common___World_Size.txt", "1000,100", "100,100", "outside")]
        [InlineData("Common___Player_Position.txt", "500,50", "50,50", "outside the world")]
        [InlineData("Common___Player_Position.txt", "3", "50,50", null)]
        [InlineData("Common___Background.txt", "9", "0", "not one of")]
        [InlineData("Common___Weather.txt", "x", "0", null)]
        [InlineData("Common___Block_Slot.txt", "empty", "empty;empty;empty", "the rest are empty")]
        public void A_damaged_common_file_is_put_right_on_disk_and_said_so(string File_, string Damaged, string Repaired, string Warning)
        {
            Play((File_, Damaged));
            Assert.Equal(Repaired, WorldFolder.Text(Live_World, File_));
            if (Warning != null) Assert.NotEmpty(Warnings(Warning));
            Assert.Equal("", Errors());
        }

        // A size file that does not read, with no backup: the world becomes the smallest size the new-world page makes
        // (whole hundreds) that holds every tile, the width of the whole rows standing when it holds them. An 800 x 400
        // world whose mountains reach row 216 is 800 x 300, not 800 x 217.
        [Theory]
        [InlineData("800,x", "0,0,800,200;5,200,1,17", "800,300")]
        [InlineData("x", "0,0,100,47;450,47,1,1", "500,100")]
        [InlineData("", "0,0,100,47;1,47,96,1", "100,100")]
        [InlineData("300,-5", "0,0,150,20;0,20,150,80;7,100,1,1", "150,200")]
        public void A_damaged_world_size_becomes_the_smallest_size_the_game_makes_that_holds_every_tile(string Damaged, string Ground, string Size)
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Common(100, 100, 3, 50));
            WorldFolder.Write(Live_World, ("Common___World_Size.txt", Damaged), ("Area___" + stone + ".txt", Ground));
            var m = To_Play();
            Assert.Equal(Size, WorldFolder.Text(Live_World, "Common___World_Size.txt"));
            Assert.Equal(Size, m.mag.tile.world_Size.width + "," + m.mag.tile.world_Size.height);
            Assert.Single(Warnings("from what its tiles hold"));
        }

        // The meadow's ground, 0,0,100,47 first, as other writers leave it: a second byte-order mark before it, or UTF-16,
        // with no backup to fall back on. Every record loads and nothing is taken for damage.
        [Theory]
        [InlineData("two marks")]
        [InlineData("UTF-16")]
        public void Ground_saved_with_a_second_mark_or_as_UTF16_loads_whole(string Case)
        {
            const string dark = "Area___nature-element-land-plane-grass-dark.txt";
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            string t = WorldFolder.Text(Live_World, dark);
            byte[] b = Case == "UTF-16" ? new byte[] { 0xFF, 0xFE }.Concat(System.Text.Encoding.Unicode.GetBytes(t)).ToArray()
                : WorldFolder.Bom.Concat(WorldFolder.Bom).Concat(System.Text.Encoding.UTF8.GetBytes(t)).ToArray();
            File.WriteAllBytes(Path.Combine(Live_World, dark), b);
            var m = To_Play();
            int id = SaveWorld.Id("nature-element-land-plane-grass-dark");
            Assert.Equal(new[] { id, id, id }, new[] { At(m, 0, 0, id), At(m, 99, 46, id), At(m, 50, 48, id) });
            Assert.False(File.Exists(Path.Combine(Live_World, dark + ".bad")));
            Assert.Equal("", Errors());
        }

        // States kept for cells where their tile no longer stands are dropped from the file by the load (kept once as
        // .bad), so neither the next start nor a save of that tile's states reads them again.
        [Fact]
        public void States_for_cells_without_their_tile_are_dropped_from_the_file_and_not_read_again()
        {
            string file = "State___" + button + ".txt";
            var m = Play((file, "5,50,1,0;6,50,1,0;7,70,1,0"));
            Assert.Equal(1, m.mag.tile.tiles[5, 50, _Tile.tiles[_Tile.id.factory._switch.button.white_Red].depth].toggle.state);
            Assert.Equal("5,50,1,0", WorldFolder.Text(Live_World, file));
            Assert.Equal("5,50,1,0;6,50,1,0;7,70,1,0", WorldFolder.Text(Live_World, file + ".bad"));
            Assert.Single(Warnings("has no such tile"));
            Reset_Device();
            Log.Clear();
            To_Play();
            Assert.Empty(Warnings("has no such tile"));
        }

        // A place that still reads but lies inside the meadow's ground (its top is row 49 at column 30) starts the player on
        // the nearest free cell above, written and said; one in the air or in water is where the player starts.
        [Theory]
        [InlineData("30,20", "30,50", true)]
        [InlineData("30,0", "30,50", true)]
        [InlineData("30,70", "30,70", false)]
        [InlineData("98,48", "98,48", false)]
        public void A_place_inside_the_ground_moves_to_the_nearest_free_cell_above(string Stored, string Start, bool Warned)
        {
            var m = Play(("Common___Player_Position.txt", Stored));
            var p = m.mag.player.phy.position.tile;
            Assert.Equal(Start, (int)p.x + "," + (int)p.y);
            Assert.Equal(Start, WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
            Assert.Equal(Warned ? 1 : 0, Warnings("lies inside the ground").Length);
            Assert.Equal("", Errors());
        }

        // A folder standing where the player's place is kept would refuse every save of it: it is put aside whole, once,
        // and the place is saved in its stead from then on.
        [Fact]
        public void A_folder_in_place_of_the_position_file_is_put_aside_and_the_place_saved_again()
        {
            string file = Path.Combine(Live_World, "Common___Player_Position.txt");
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            File.Delete(file);
            WorldFolder.Write(file, "note.txt", "kept");
            var m = To_Play();
            var ply = m.mag.player;
            var phy = ply.phy;
            // Twenty landings, each written at once.
            for (int i = 0; i < 20; i++)
            {
                phy.position.world = new Vector2((10 + i) * 16f + 8f, 50 * 16f + 8f);
                ply._state.standard.air.Jump(ply.__state._jump.from.fall, true);
                Assert.True(Host.RunUntil(() => phy.contact.bottom && ply.state != m.mag.character.state._id.jump.standard, 60), "never landed");
                Host.Frames(1);
            }
            Assert.Equal("kept", WorldFolder.Text(file + ".folder", "note.txt"));
            Assert.Equal((int)phy.position.tile.x + "," + (int)phy.position.tile.y, WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
            Assert.Single(Warnings("Common___Player_Position.txt was a folder"));
            Assert.Equal("", Errors());
        }

        [Fact]
        public void Files_that_only_a_backup_holds_load_and_files_naming_no_tile_stay_on_disk_unread()
        {
            var m = Play(("Area___" + stone + ".txt.bak", "4,60,1,1"), ("Area___no-such-tile.txt", "6,60,1,1"));
            Assert.Equal(_Tile.id.nature.element.land.plane.stone, At(m, 4, 60, _Tile.id.nature.element.land.plane.stone));
            for (int d = 0; d < _Tile.depth.number; d++) Assert.Equal(_Tile.id.empty, m.mag.tile.tiles[6, 60, d].id);
            Assert.True(File.Exists(Path.Combine(Live_World, "Area___no-such-tile.txt")));
            Assert.NotEmpty(Warnings("no-such-tile"));
        }

        // A plain tile of the shipped catalogue of this size.
        static int Sized(int Width, int Height)
        {
            TileWorld.Shipped_Catalogue();
            return Enumerable.Range(1, _Tile.tiles.Length - 1)
                .First(i => _Tile.tiles[i].type == _Tile.type.tile && _Tile.tiles[i].size.width == Width && _Tile.tiles[i].size.height == Height);
        }

        // In the 100 × 100 meadow: a tall tile on the bottom row would reach row -1; a wide one's origins side by side, or
        // one beside the other, would put two tiles in one cell of its layer. Across the seam a wide tile is at home.
        [Theory]
        [InlineData(1, 2, "5,0,1,1", "", "leave the world")]
        [InlineData(2, 1, "9,60,3,1", "", "lie over each other")]
        [InlineData(2, 1, "9,60,1,1;10,60,1,1", "9,60,1,1", "lie over each other")]
        [InlineData(2, 2, "20,61,1,1;21,60,1,1", "20,61,1,1", "lie over each other")]
        [InlineData(2, 1, "99,60,1,1", "99,60,1,1", null)]
        public void A_big_tile_whose_block_would_leave_the_world_or_lie_over_another_is_refused(int W, int H, string Records, string Kept, string Why)
        {
            int id = Sized(W, H);
            string file = "Area___" + _Tile.tiles[id].data_Name + ".txt";
            var m = Play((file, Records));
            var cells = new System.Collections.Generic.List<string>();
            var t = m.mag.tile;
            for (int x = 0; x < 100; x++)
                for (int y = 0; y < 100; y++)
                    if (t.tiles[x, y, _Tile.tiles[id].depth].id == id) cells.Add(x + "," + y + "," + (t.tiles[x, y, _Tile.tiles[id].depth].exist ? "o" : "-"));
            Assert.Equal(Kept.Length == 0 ? new string[0] : Kept.Split(';').Select(r => r.Split(',')[0] + "," + r.Split(',')[1] + ",o").ToArray(), cells.ToArray());
            Assert.Equal(Why == null ? 0 : Records.Split(';').Length - (Kept.Length == 0 ? 0 : Kept.Split(';').Length), Warnings(Why ?? "left out").Length);
            Assert.Equal("", Errors());
        }

        // Two files of one layer whose records meet: a 2 x 2 tile with its origin at (30, 70) covers (30, 69), where a
        // plain tile's record also stands. The file read first keeps the cell; the other's record is left out and
        // its file keeps only what was loaded.
        [Fact]
        public void A_record_over_cells_another_files_tile_holds_is_left_out_with_a_log_line()
        {
            int big = Sized(2, 2), d = _Tile.tiles[big].depth;
            int plain = Enumerable.Range(1, _Tile.tiles.Length - 1).First(i => _Tile.tiles[i].type == _Tile.type.tile && _Tile.tiles[i].depth == d
                && _Tile.tiles[i].size.width == 1 && _Tile.tiles[i].size.height == 1 && _Tile.tiles[i].data_Name.StartsWith("village", System.StringComparison.Ordinal));
            string big_File = "Area___" + _Tile.tiles[big].data_Name + ".txt", plain_File = "Area___" + _Tile.tiles[plain].data_Name + ".txt";
            var m = Play((big_File, "30,70,1,1"), (plain_File, "30,69,1,1;40,69,1,1"));
            // The nature tile's file is read first, so the plain tile's record is the one left out.
            Assert.True(string.CompareOrdinal(big_File, plain_File) < 0);
            int At_(int X, int Y) => m.mag.tile.Origin(X, Y, d).id;
            Assert.Equal(big, At_(30, 69));
            Assert.Equal(big, At_(31, 69));
            Assert.Equal(plain, At_(40, 69));
            Assert.Equal("40,69,1,1", WorldFolder.Text(Live_World, plain_File));
            Assert.Equal("30,69,1,1;40,69,1,1", WorldFolder.Text(Live_World, plain_File + ".bad"));
            Assert.Single(Warnings("lies over cells another file"));
            Assert.Equal("", Errors());
        }

        [Fact]
        public void An_area_file_cut_short_loads_from_its_backup_and_an_empty_one_no_longer_vanishes_unsaid()
        {
            var m = Play(("Area___" + stone + ".txt", "0,60,100,4"), ("Area___" + stone + ".txt.bak", "0,60,100,40"),
                ("Area___" + text + ".txt", ""), ("Area___" + text + ".txt.bak", "4,60,A;8,60,B"));
            int s = _Tile.id.nature.element.land.plane.stone, t = SaveWorld.Id(text);
            Assert.Equal(s, At(m, 50, 99, s));
            Assert.Equal("B", m.mag.tile.tiles[8, 60, _Tile.tiles[t].depth]._string);
            Assert.Single(Warnings("cut short"));
            Assert.Single(Warnings("empty"));
            Assert.Equal("0,60,100,40", WorldFolder.Text(Live_World, "Area___" + stone + ".txt"));
            Assert.Equal("4,60,A;8,60,B", WorldFolder.Text(Live_World, "Area___" + text + ".txt"));
            Assert.Equal("0,60,100,4", WorldFolder.Text(Live_World, "Area___" + stone + ".txt.bad"));
        }

        // A child dug a block of dirt out of the meadow's ground at 50,46 and put stone in its place; then the dirt's
        // file was cut short (the disk filled, the power went) and is read from its backup, which still holds the dirt
        // there. The stone's file is whole, and newer than any backup: its stone stays, in the grid and on disk, through
        // this start and the next, and the backup's row of dirt gives way to it in that one cell only.
        [Fact]
        public void A_record_of_a_whole_file_wins_over_one_read_from_a_backup()
        {
            const string dirt = "nature-element-land-plane-grass-dark";
            string Rows_(string Row_46) => string.Join(";", Enumerable.Range(0, 46).Select(y => "0," + y + ",100,1")) + ";" + Row_46 + ";1,47,96,1;1,48,96,1";
            string older = Rows_("0,46,100,1"), newer = Rows_("0,46,50,1;51,46,49,1");
            string cut = newer.Substring(0, newer.Length * 45 / 100);
            Assert.NotEqual(';', cut[cut.Length - 1]);
            var m = Play(("Area___" + dirt + ".txt", cut), ("Area___" + dirt + ".txt.bak", older), ("Area___" + stone + ".txt", "50,46,1,1"));
            int s = _Tile.id.nature.element.land.plane.stone, g = _Tile.id.nature.element.land.plane.grass.dark;
            Assert.Equal(_Tile.tiles[s].depth, _Tile.tiles[g].depth);
            Assert.Equal((g, s, g, g), (At(m, 49, 46, g), At(m, 50, 46, g), At(m, 51, 46, g), At(m, 50, 10, g)));
            Assert.Equal("50,46,1,1", WorldFolder.Text(Live_World, "Area___" + stone + ".txt"));
            Assert.False(File.Exists(Path.Combine(Live_World, "Area___" + stone + ".txt.bad")));
            Assert.Empty(Warnings("Area___" + stone));
            Assert.Single(Warnings("cut short"));
            Assert.Equal(cut, WorldFolder.Text(Live_World, "Area___" + dirt + ".txt.bad"));
            // The dirt's file keeps every cell of its backup but the stone's.
            var cells = new System.Collections.Generic.HashSet<(int, int)>();
            foreach (var r in WorldFolder.Text(Live_World, "Area___" + dirt + ".txt").Split(';').Select(r => r.Split(',').Select(f => int.Parse(f, System.Globalization.CultureInfo.InvariantCulture)).ToArray()))
                for (int x = r[0]; x < r[0] + r[2]; x++)
                    for (int y = r[1]; y < r[1] + r[3]; y++) Assert.True(cells.Add((x, y)), x + "," + y + " twice");
            Assert.Equal(47 * 100 - 1 + 2 * 96, cells.Count);
            Assert.DoesNotContain((50, 46), cells);
            Assert.Equal("", Errors());

            Host.NotifyQuit();
            Boot.Exit();
            Reset_Device();
            Log.Clear();
            m = To_Play();
            Assert.Equal((g, s, g), (At(m, 49, 46, g), At(m, 50, 46, g), At(m, 51, 46, g)));
            Assert.Empty(Warnings("Area___"));
        }

        // A land file damaged into the bytes 0x00 to 0xC7: the log quotes what its records hold with their controls
        // escaped (a tab as \t, an escape as \x1B), and every line of the log file begins with its time.
        [Fact]
        public void A_land_file_of_raw_bytes_is_quoted_with_its_controls_escaped_and_the_log_keeps_a_line_an_entry()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            File.WriteAllBytes(Path.Combine(Live_World, "Area___" + stone + ".txt"), Enumerable.Range(0, 0xC8).Select(b => (byte)b).ToArray());
            string folder = Path.Combine(DataDir, "Log");
            Log.ToFile(folder);
            try { To_Play(); }
            finally { Log.CloseFile(); }

            static bool Control(char C) => C < ' ' || (C >= '\u007F' && C <= '\u009F');
            var quoted = Warnings("Area___" + stone + ".txt: record");
            Assert.NotEmpty(quoted);
            Assert.Contains(quoted, w => w.Contains("\\t", System.StringComparison.Ordinal) && w.Contains("\\n", System.StringComparison.Ordinal) && w.Contains("\\r", System.StringComparison.Ordinal) && w.Contains("\\x1B", System.StringComparison.Ordinal));
            Assert.DoesNotContain(Log.Entries, e => e.Text.Any(Control));
            string written = File.ReadAllText(Path.Combine(folder, "zunozuno.log"));
            Assert.EndsWith("\n", written, System.StringComparison.Ordinal);
            var lines = written.Substring(0, written.Length - 1).Split('\n');
            Assert.Equal(Log.Entries.Count, lines.Length);
            foreach (var l in lines)
            {
                Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z \[(info|warning|error)\] ", l);
                Assert.False(l.Any(Control), "a control character in: " + l);
            }
        }

        [Fact]
        public void Temporary_files_that_writes_cut_short_left_are_removed_by_the_load()
        {
            var m = Play(("Area___" + stone + ".txt.tmp", "4,60,1,1"), ("Common___World_Size.txt.tmp", "40,40"), ("Area___" + stone + ".txt.bak.tmp", ""));
            Assert.Empty(Directory.GetFiles(Live_World, "*.tmp"));
            Assert.Equal(100, m.mag.tile.world_Size.width);
            Assert.Equal(_Tile.id.empty, At(m, 4, 60, _Tile.id.nature.element.land.plane.stone));
            Assert.Single(Warnings("temporary"));
        }

        // What a player would find after the load: every cell's id on every layer, and where the animals stand.
        static (int[] ids, (float, float, int)[] animals) World(Main M)
        {
            var t = M.mag.tile;
            var ids = new int[100 * 100 * _Tile.depth.number];
            for (int x = 0, i = 0; x < 100; x++)
                for (int y = 0; y < 100; y++)
                    for (int d = 0; d < _Tile.depth.number; d++) ids[i++] = t.tiles[x, y, d].id;
            return (ids, M.mag.objects.kinds.SelectMany(k => k.objects).Select(b => (b.phy.position.tile.x, b.phy.position.tile.y, b.phy.direction)).ToArray());
        }

        // Paced by time with no time to spare, a frame puts in one column of a record or one animal, so the meadow's land
        // and a file of sparrows go in over many frames: a record half in when its frame ends must neither be left out
        // as lying over its own cells nor lose a column, and the files on disk stay as they were.
        [Fact]
        public void A_world_whose_files_go_in_over_many_frames_loads_as_in_one_go()
        {
            const string birds = "Area___nature-animal-sparrow-brown.txt";
            var whole = World(Play((birds, "7,60,1;9,61,-1;11,62,1")));
            var before = Play__Now();
            FrameBudget.ByTime = true;
            FrameBudget.Milliseconds = 0;
            Global.Application_Load_Level("Main");
            int area_Frames = 0;
            Main paced = null;
            for (int i = 0; i < 6000 && (paced == null || paced.state != _State.gameplay.active); i++)
            {
                Host.Frames(1);
                paced = Play__Now() != before ? Play__Now() : null;
                var m = paced?.mag;
                if (m != null && m.init.step == m.init._step.data_Load && m.data.step == m.data.load._step.block.read) area_Frames++;
            }
            Assert.Equal(_State.gameplay.active, paced?.state);
            Assert.True(area_Frames > 100, "the area files went in over " + area_Frames + " frames");
            var again = World(paced);
            Assert.Equal(whole.ids, again.ids);
            Assert.Equal(whole.animals, again.animals);
            Assert.Equal("0,0,100,47;1,47,96,1;1,48,96,1", WorldFolder.Text(Live_World, "Area___nature-element-land-plane-grass-dark.txt"));
            Assert.Empty(Directory.GetFiles(Live_World, "*.bad"));
            Assert.Equal("", Errors());
        }

        static Main Play__Now() => SceneManager.FindObjectOfType<Main>();

        [Fact]
        public void Text_tiles_objects_and_the_toolbar_come_back_from_their_records()
        {
            var m = Play(("Area___" + text + ".txt", "4,60,A;6,60,;8,60,B"), ("Area___nature-animal-sparrow-brown.txt", "7,60,1;9,61,-1"),
                ("Common___Block_Slot.txt", stone + ";" + text + ",Q;no-such-tile"));
            int t = SaveWorld.Id(text);
            var cell = m.mag.tile.tiles[4, 60, _Tile.tiles[t].depth];
            Assert.Equal((t, "A"), (cell.id, cell._string));
            Assert.Equal("B", m.mag.tile.tiles[8, 60, _Tile.tiles[t].depth]._string);
            Assert.Equal(_Tile.id.empty, m.mag.tile.tiles[6, 60, _Tile.tiles[t].depth].id);
            var birds = m.mag.objects.kinds.SelectMany(k => k.objects).ToList();
            Assert.Equal(new[] { (7f, 60f, 1), (9f, 61f, -1) }, birds.Select(b => (b.phy.position.tile.x, b.phy.position.tile.y, b.phy.direction)));
            var slots = m.mag.ui.gameplay.toolbar.slots;
            Assert.Equal((SaveWorld.Id(stone), ""), (slots[0].tile_id, slots[0]._string));
            Assert.Equal((t, "Q"), (slots[1].tile_id, slots[1]._string));
            Assert.Equal(_Tile.id.empty, slots[2].tile_id);
        }

        // A folder standing where the sparrows' file belongs: said in the log, and their backup read in its place.
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void An_objects_file_that_is_a_folder_is_said_and_its_backup_is_read(bool Backup)
        {
            const string birds = "Area___nature-animal-sparrow-brown.txt";
            Directory.CreateDirectory(Path.Combine(Live_World, birds));
            var m = Backup ? Play((birds + ".bak", "7,60,1")) : Play();
            Assert.Single(Warnings(birds + " is a folder"));
            var kept = m.mag.objects.kinds.SelectMany(k => k.objects).Select(b => (b.phy.position.tile.x, b.phy.position.tile.y)).ToList();
            Assert.Equal(Backup ? new[] { (7f, 60f) } : new (float, float)[0], kept);
            Assert.True(Directory.Exists(Path.Combine(Live_World, birds)));
        }

        // A 400 x 200 world whose land file holds far more than such a world's file can (1,280,003 bytes): random 1 x 1
        // records, most of them for cells named before. Only that much is read, a share of it a frame; each cell it names
        // is loaded once, the file keeps each once, and the whole file is kept byte for byte as .bad, said in one line.
        [Fact]
        public void A_land_file_far_past_its_worlds_size_is_read_that_far_a_share_a_frame_each_cell_once()
        {
            const string land = "nature-element-land-plane-grass-dark";
            var random = new System.Random(117);
            var text = new System.Text.StringBuilder();
            while (text.Length < 3 * 1024 * 1024)
            {
                if (text.Length > 0) text.Append(';');
                text.Append(random.Next(400)).Append(',').Append(random.Next(100)).Append(",1,1");
            }
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Common(400, 200, 200, 150));
            WorldFolder.Write(Live_World, "Area___" + land + ".txt", text.ToString());
            byte[] before = File.ReadAllBytes(Path.Combine(Live_World, "Area___" + land + ".txt"));
            // The cells the records in the first 1,280,003 bytes (the mark, then the text up to its last whole record) name.
            string read = text.ToString(0, 1280000);
            read = read.Substring(0, read.LastIndexOf(';'));
            var cells = new System.Collections.Generic.HashSet<(int, int)>(read.Split(';').Select(r => r.Split(',')).Select(f => (int.Parse(f[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(f[1], System.Globalization.CultureInfo.InvariantCulture))));

            var main = To_Main();
            var mag = main.mag;
            int reading = 0;
            for (int i = 0; i < 3000 && main.state != _State.gameplay.active; i++)
            {
                if (mag.init.step == mag.init._step.data_Load && mag.data.step == mag.data.load._step.block.read) reading++;
                Host.Frames(1);
            }
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.True(reading >= 5, "the land was read in " + reading + " frames");
            int id = SaveWorld.Id(land), d = _Tile.tiles[id].depth;
            var loaded = new System.Collections.Generic.HashSet<(int, int)>();
            for (int x = 0; x < 400; x++)
                for (int y = 0; y < 200; y++)
                    if (mag.tile.tiles[x, y, d].id == id) loaded.Add((x, y));
            Assert.True(cells.SetEquals(loaded), cells.Count + " cells named, " + loaded.Count + " loaded");
            var kept = WorldFolder.Text(Live_World, "Area___" + land + ".txt").Split(';').Select(r => r.Split(',')).ToArray();
            Assert.Equal(kept.Sum(f => int.Parse(f[2], System.Globalization.CultureInfo.InvariantCulture) * int.Parse(f[3], System.Globalization.CultureInfo.InvariantCulture)), cells.Count);
            Assert.Equal(before, File.ReadAllBytes(Path.Combine(Live_World, "Area___" + land + ".txt.bad")));
            Assert.Single(Warnings("more than any file of a 400 x 200 world holds"));
            Assert.Equal("", Errors());
        }

        [Fact]
        public void A_file_of_more_good_objects_than_a_world_keeps_of_a_kind_makes_only_that_many_and_keeps_the_rest_aside()
        {
            // 131,072 good records (0.9 MB, one room message): one object each would take gigabytes.
            string flood = string.Concat(Enumerable.Repeat("7,60,1;", 131072));
            var m = Play(("Area___nature-animal-sparrow-brown.txt", flood));
            var o = m.mag.objects;
            Assert.Equal(o.number_Limit, o.kinds.Sum(k => k.objects.Count));
            // Read only as far as a file of the 100 x 100 world can reach.
            Assert.Single(Warnings("22807 objects over the 50"));
            Assert.Equal(string.Join(";", Enumerable.Repeat("7,60,1", 50)), WorldFolder.Text(Live_World, "Area___nature-animal-sparrow-brown.txt"));
            Assert.Equal(flood, WorldFolder.Text(Live_World, "Area___nature-animal-sparrow-brown.txt.bad"));
        }

        [Fact]
        public void A_wire_read_back_from_its_records_carries_the_signal_until_a_cell_of_it_is_erased()
        {
            // The meadow's switch at (5, 50) is wired to the bulb at (8, 50) by a red run that only the loader wrote.
            var m = Play();
            var t = m.mag.tile;
            int bulb = _Tile.id.factory.bulb.yellow.bottom;
            var lamp = t.tiles[8, 50, _Tile.tiles[bulb].depth];
            t.toggle.Trigger_Origin(new Vector2(5, 50), t.toggle.type.editor, false);
            Assert.Equal(1, lamp.toggle.state);
            t.toggle.Trigger_Origin(new Vector2(5, 50), t.toggle.type.editor, false);
            Assert.Equal(0, lamp.toggle.state);

            t.change.Remove(new Vector2(7, 50), _Tile.depth.wire._1);
            t.toggle.Trigger_Origin(new Vector2(5, 50), t.toggle.type.editor, false);
            Assert.Equal(0, lamp.toggle.state);
            Assert.Equal("", Errors());
        }

        [Fact]
        public void A_world_without_a_dressing_file_gets_the_carried_dressing_and_the_carry_ends()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            File.Delete(Path.Combine(Live_World, "Common___Dressing.txt"));
            Global.world.dressing = "Face:standard";
            To_Play();
            Assert.Equal("Face:standard", WorldFolder.Text(Live_World, "Common___Dressing.txt"));
            Assert.Equal("", Global.world.dressing);
        }
    

        [Fact]
        public void Headless_a_load_stage_takes_its_fixed_share_each_frame_however_slow_the_frame()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            // Wider than a share, so the column stages take several frames.
            WorldFolder.Write(Live_World, "Common___World_Size.txt", "400,100");
            var m = To_Main();
            // No time left in any frame: only paced by time would that cut a stage down to one unit a frame.
            FrameBudget.Milliseconds = 0;
            var init = m.mag.init;
            var data = m.mag.data;
            var shares = new[] { data._progress.per_Frame.tile, data._progress.per_Frame.read };
            var moves = new System.Collections.Generic.List<(int stage, int delta)>();
            int stage = -1, progress = 0;
            for (int f = 0; f < 600 && init.step <= init._step.data_Load; f++)
            {
                if (init.step == init._step.data_Load)
                {
                    if (data.step != stage) (stage, progress) = (data.step, 0);
                    if (data.progress > progress) moves.Add((stage, data.progress - progress));
                    progress = data.progress;
                }
                Host.Step(Host.FrameTime, false);
            }
            Assert.True(init.step > init._step.data_Load, "the load never finished");
            Assert.Contains(moves, x => x.delta > 1);
            // Every move of a stage but its last is a whole share.
            for (int i = 0; i + 1 < moves.Count; i++)
                if (moves[i + 1].stage == moves[i].stage) Assert.Contains(moves[i].delta, shares);
        }
    }
}
