using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno;
using Zuno.Tests;

namespace Game.Tests.tiles
{
    /// <summary>The shipped atlases hold what the tile table and the drawing code ask of them.</summary>
    public class AtlasTests : GameFixture
    {
        [Fact]
        public void Every_sprite_the_shipped_tile_table_names_is_in_its_atlas()
        {
            var db = new Init__Database();
            var loader = new Init__Db__Tile(db);
            loader.Init();
            int step = db.step;
            for (int n = 0; n < 100 && db.step == step; n++) loader.Progress();
            var missing = new List<string>();
            int drawn = 0;
            for (int id = 0; id < _Tile.tiles.Length; id++)
            {
                var r = _Tile.tiles[id];
                if (r.type != _Tile.type.tile || r.altas < 0 || string.IsNullOrEmpty(r.sprite_Name) || r.sprite_Name == "_") continue;
                var atlas = Atlases.Get(Tile_Sprite__Manager.altas_Names[r.altas]);
                drawn++;
                if (atlas == null || !atlas.Has(r.sprite_Name)) missing.Add(r.sprite_Name);
            }
            Assert.True(drawn > 5000, "only " + drawn + " drawn tiles were read");
            Assert.True(missing.Count == 0, string.Join(", ", missing.GetRange(0, System.Math.Min(10, missing.Count))));
        }

        [Fact]
        public void The_names_a_joined_frame_column_composes_are_in_the_atlas()
        {
            var w = new SpriteWorld();
            int piece = SpriteWorld.Block(0, "Unused", _Tile.depth.middle);
            _Tile.tiles[piece].altas = _Tile.altas_Type.middle.nature_Home;
            int m = _Tile.depth.middle;
            for (int y = 2; y <= 4; y++) w.Set(3, y, m, piece);
            w.Set(5, 2, m, piece);
            foreach (var (x, y) in new[] { (3, 2), (3, 3), (3, 4), (5, 2) })
            {
                w.Draw(x, y, m);
                var ts = w.ts;
                ts.Same_Container(2);
                ts.Same_Slot_Vertical();
                ts.Check_Same_Vertical(w.tiles, m, x, y, x, y, piece);
                ts.Sprite_Multi_Vertical(piece, 2, "Tile_Tile_Vertical", 0);
                for (int k = 0; k < 2; k++) Assert.True(w.Sprite(x, y, m, k).Exists, w.Sprite(x, y, m, k).spriteName);
            }
            Assert.Equal("Tile_Tile_Vertical_Front_Single", w.Sprite(5, 2, m, 1).spriteName);
            Assert.True(Atlases.Get("Tile_Effect").Has(w.ts.effect._light.circle.sprite_Name));
        }
    }
}
