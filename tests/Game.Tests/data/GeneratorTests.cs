using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>The new-world generator: its sizes and steps, the files of a plane world, and nature worlds that load back as drawn.</summary>
    public class GeneratorTests : FlowFixture
    {
        [Theory]
        [InlineData(100, 100, 10, 5, 15, 50, 75, 5, 3, 2, 3, 5, 4)]
        [InlineData(400, 200, 20, 10, 30, 50, 100, 5, 3, 4, 4, 10, 4)]
        [InlineData(800, 400, 20, 10, 30, 100, 200, 10, 5, 5, 8, 20, 8)]
        [InlineData(800, 100, 20, 10, 30, 100, 200, 10, 5, 5, 8, 20, 8)]
        public void The_sizes_of_a_nature_world_follow_from_its_width_and_height(int W, int H, int Bottom, int Top, int Margin, int Interval_Min,
            int Interval_Max, int Range, int Fill_Offset, int Combo, int Mountain_Min, int Mountain_Max, int Tree_Combo)
        {
            var g = new Data__New();
            g.Generate__Init__Sizes(W, H);
            var l = g._terrain.lake;
            var m = g._terrain.mountain.height;
            Assert.Equal((Bottom, Top, Margin, Interval_Min, Interval_Max, Range, Fill_Offset, Combo),
                (l.bottom, l.top, l.margin, l.interval.min, l.interval.max, l.range, l.fill_Offset, l.combo));
            Assert.Equal((Mountain_Min, Mountain_Max, Tree_Combo, 7), (m.min, m.max, g._tree.combo, g._sea.bottom.coral));
        }

        [Theory]
        [InlineData(0, 36, 37)]
        [InlineData(4, 36, 37)]
        [InlineData(5, 27, 28)]
        public void A_common_geology_runs_36_steps_and_a_volcano_27(int Geology, int Last, int Plane)
        {
            Global.world.geology = Geology;
            var g = new Data__New();
            g.Init__Step();
            Assert.Equal((1, Last, Plane), (g._steps.generate.init_Value, g._steps.generate.init_Tile_Container, g._steps.plane));
            Assert.Equal(Geology == 5, g._steps.generate.animal.sea == 0);
        }

        [Fact]
        public void A_plane_world_on_light_grass_is_exactly_eight_files_of_the_format()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            var mag = To_Main().mag;
            Assert.True(Host.RunUntil(() => mag.init.step == mag.init._step.data_Load, 300));
            var expected = new Dictionary<string, string>
            {
                ["Common___World_Size.txt"] = "400,200",
                ["Common___Player_Position.txt"] = "200,110",
                ["Common___Background.txt"] = "0",
                ["Common___Period.txt"] = "0",
                ["Common___Weather.txt"] = "0",
                ["Common___Block_Slot.txt"] = "empty;empty;empty",
                ["Common___Dressing.txt"] = WorldFolder.Dressing_Default,
                ["Area___nature-element-land-plane-grass-light.txt"] = "0,0,400,100",
            };
            var files = Directory.GetFiles(Live_World).Select(Path.GetFileName).OrderBy(f => f, System.StringComparer.Ordinal);
            Assert.Equal(expected.Keys.OrderBy(f => f, System.StringComparer.Ordinal), files);
            foreach (var kv in expected)
                Assert.Equal(WorldFolder.Bom.Concat(System.Text.Encoding.UTF8.GetBytes(kv.Value)).ToArray(), File.ReadAllBytes(Path.Combine(Live_World, kv.Key)));
        }

        // From the title to a new world of that land and size, its generator seeded.
        Main New_World(bool Nature, int Geology, int W, int H, int Seed)
        {
            var title = To_Title();
            Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 300));
            var page = UI__Menu__World.New__Page(null);
            Global.world.terrain = Nature ? page._terrain.id.nature : page._terrain.id.plane;
            Global.world.geology = Geology;
            Global.world.size.width = W;
            Global.world.size.height = H;
            Global.world.size.is_Select = true;
            Host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300));
            var main = SceneManager.FindObjectOfType<Main>();
            main.mag.data._new.random = new Data__Random(Seed);
            return main;
        }

        Main Generate(int Geology, int W, int H, int Seed, out int[,,] Drawn, out string Player)
        {
            var main = New_World(true, Geology, W, H, Seed);
            var mag = main.mag;
            Assert.True(Host.RunUntil(() => mag.init.step == mag.init._step.data_New && mag.data.step == mag.data._new._steps.generate.end, 4000), "never reached the end of the generation");
            var t = mag.tile.tiles;
            Drawn = new int[W, H, _Tile.depth.number];
            for (int x = 0; x < W; x++) for (int y = 0; y < H; y++) for (int d = 0; d < _Tile.depth.number; d++) Drawn[x, y, d] = t[x, y, d].id;
            Assert.True(Host.RunUntil(() => mag.init.step == mag.init._step.data_Load, 300));
            Player = WorldFolder.Text(Live_World, "Common___Player_Position.txt");
            Assert.True(Host.RunUntil(() => main.state == _State.gameplay.active, 600));
            return main;
        }

        [Theory]
        [InlineData(0, 400, 200, 11)]
        [InlineData(3, 200, 100, 12)]
        [InlineData(5, 100, 100, 13)]
        [InlineData(4, 800, 400, 14)]
        public void A_seeded_nature_world_writes_files_that_keep_the_rules_and_load_back_exactly_as_drawn(int Geology, int W, int H, int Seed)
        {
            var main = Generate(Geology, W, H, Seed, out var drawn, out string player);
            var mag = main.mag;
            var g = mag.data._new;
            var loaded = mag.tile.tiles;
            Assert.Equal(W / 2 + "," + (H / 2 + g._terrain.mountain.height.max), player);

            var kinds = new List<int> { g._id.land, g._id.liquid, g._id.wood, g._id.tree, g._id.grass };
            kinds.AddRange(g._id.flower);
            bool volcano = Geology == 5;
            if (!volcano) kinds.AddRange(new[] { g._id.seagrass, g._id.coral });
            foreach (int k in kinds)
            {
                int d = _Tile.tiles[k].depth, bad = 0;
                for (int x = 0; x < W; x++)
                    for (int y = 0; y < H; y++)
                        if ((drawn[x, y, d] == k) != (loaded[x, y, d].id == k)) bad++;
                Assert.True(bad == 0, bad + " cells of " + _Tile.tiles[k].data_Name + " differ between the drawing and the loaded world");
            }
            var known = new HashSet<int>(kinds) { _Tile.id.empty };
            for (int x = 0; x < W; x++) for (int y = 0; y < H; y++) for (int d = 0; d < _Tile.depth.number; d++)
                Assert.Contains(loaded[x, y, d].id, known);

            foreach (string f in Directory.GetFiles(Live_World, "Area___*.txt"))
            {
                string text = WorldFolder.Text(Live_World, Path.GetFileName(f));
                var records = text.Split(';').Select(r => r.Split(',').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray()).ToArray();
                if (records[0].Length == 3)
                {
                    Assert.All(records, r => Assert.True(r[0] >= 0 && r[0] < W && r[1] >= 0 && r[1] < H && (r[2] == 1 || r[2] == -1), f));
                    continue;
                }
                int py = -1, px = 0;
                foreach (var r in records)
                {
                    Assert.True(r[3] == 1 ? r[0] >= 0 && r[0] + r[2] <= W && r[2] >= 1 : r[0] == 0 && r[2] == W && r[3] > 1, f + ": " + string.Join(",", r));
                    Assert.True(r[1] > py || (r[1] == py && r[0] >= px), f + ": out of order at " + string.Join(",", r));
                    Assert.True(r[1] >= 0 && r[1] + r[3] <= H, f);
                    py = r[1] + r[3] - 1;
                    px = r[3] == 1 ? r[0] + r[2] : W;
                }
            }
            bool sea = File.Exists(Path.Combine(Live_World, "Area___nature-_object-sea-seagrass-green.txt"));
            Assert.Equal(!volcano, sea);
            Assert.Equal(volcano, !Directory.GetFiles(Live_World, "Area___nature-animal-fish-*").Any());
            Assert.True(loaded[W / 2, H / 2 - 1, _Tile.tiles[g._id.land].depth].id == g._id.land, "the start ground is not land");
            Assert.NotEqual(g._id.liquid, loaded[W / 2, H / 2 - 1, _Tile.tiles[g._id.liquid].depth].id);
            Assert.Equal("", Errors());
        }
    
        // The animal files a new world of that land and size is given, as the generator leaves them before the load.
        Dictionary<string, int> Animals_Generated(bool Nature, int Geology, int W, int H, int Seed)
        {
            Reset_Device();
            var mag = New_World(Nature, Geology, W, H, Seed).mag;
            var g = mag.data._new._steps;
            Assert.True(Host.RunUntil(() => mag.init.step == mag.init._step.data_New && mag.data.step == (Nature ? g.generate.end : g.plane), 4000), "never reached the end of the generation");
            return Directory.GetFiles(mag.data._key.directory.path, "Area___nature-animal-*.txt")
                .ToDictionary(Path.GetFileName, f => WorldFolder.Text(Path.GetDirectoryName(f), Path.GetFileName(f)).Split(';').Length);
        }

        // Every size the new-world page offers, both terrains and every geology, each on a seed of its own: no kind of
        // animal is written more often than a world keeps of a kind.
        [Theory]
        [InlineData(100)]
        [InlineData(200)]
        [InlineData(300)]
        [InlineData(400)]
        [InlineData(500)]
        [InlineData(600)]
        [InlineData(700)]
        [InlineData(800)]
        public void A_new_world_of_any_size_and_land_has_no_more_animals_of_a_kind_than_a_world_keeps(int W)
        {
            var cases = from h in new[] { 100, 200, 300, 400 } from geo in Enumerable.Range(-1, 7) select (h, geo);
            Rows(cases, c =>
            {
                var files = Animals_Generated(c.geo >= 0, System.Math.Max(0, c.geo), W, c.h, W * 31 + c.h * 7 + c.geo);
                Assert.All(files, f => Assert.True(f.Value <= 50, f.Key + " holds " + f.Value + " animals"));
            }, c => W + "x" + c.h + (c.geo < 0 ? " plane" : " geology " + c.geo));
        }

        [Theory]
        [InlineData(0, 5)]
        [InlineData(0, 21)]
        [InlineData(5, 8)]
        public void The_widest_new_world_loads_with_no_warning_and_keeps_no_damaged_copy(int Geology, int Seed)
        {
            var main = Generate(Geology, 800, 400, Seed, out _, out _);
            Host.Frames(5);
            Assert.Equal("", string.Join("\n", Log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Text)));
            Assert.Empty(Directory.GetFiles(Live_World, "*.bad"));
            Assert.Contains(main.mag.objects.kinds, k => k.objects.Count > 0);
        }
    }
}
