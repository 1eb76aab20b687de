using System;
using System.Collections.Generic;
using Xunit;
using Zuno;
using Zuno.Tests;

namespace Game.Tests.tiles
{
    /// <summary>
    /// Every sprite name the building-shell themes compose is in the shipped atlases: drawn over many random
    /// neighbourhoods of a few ids each, in both toggle states, and as every id's menu icon.
    /// </summary>
    public class ShellAtlasTests : GameFixture
    {
        public static IEnumerable<object[]> Slot_Types()
        {
            yield return new object[] { "home.frame" };
            yield return new object[] { "home.wallpaper" };
            yield return new object[] { "home.door" };
            yield return new object[] { "home.window" };
            yield return new object[] { "home.curtain" };
            yield return new object[] { "japanese.frame" };
        }

        static int Slot_Type(string Name) => Name switch
        {
            "home.frame" => _Tile.slot_Type.home.frame, "home.wallpaper" => _Tile.slot_Type.home.wallpaper,
            "home.door" => _Tile.slot_Type.home.door, "home.window" => _Tile.slot_Type.home.window,
            "home.curtain" => _Tile.slot_Type.home.curtain, _ => _Tile.slot_Type.japanese.frame,
        };

        [Theory]
        [MemberData(nameof(Slot_Types))]
        public void Every_name_a_shell_theme_composes_is_in_its_atlas(string Slot)
        {
            var w = new SpriteWorld(10, 6, Shipped: true);
            var record = _Tile.slot_Types[Slot_Type(Slot)];
            int first = record.slot.start, last = record.all;
            var random = new Random(7);
            var missing = new SortedSet<string>();
            void Check(int X, int Y, int Depth)
            {
                var names = w.ts.tp.sprite_Names;
                for (int k = 0; k < names.Length && k < SpriteWorld.Sprites_Per_Layer; k++)
                {
                    var s = w.Sprite(X, Y, Depth, k);
                    // A layer the draw left hidden keeps the name it had, or none.
                    if (!string.IsNullOrEmpty(s.spriteName) && !s.Exists) missing.Add(s.spriteName);
                }
            }
            for (int trial = 0; trial < 160; trial++)
            {
                var palette = new int[1 + random.Next(4)];
                int base_Id = first + random.Next(last - first + 1);
                for (int p = 0; p < palette.Length; p++)
                    palette[p] = random.Next(3) == 0 ? first + random.Next(last - first + 1) : Math.Clamp(base_Id + random.Next(-6, 7), first, last);
                for (int x = 0; x < 10; x++)
                    for (int y = 0; y < 6; y++)
                        for (int d = 0; d < _Tile.depth.collider; d++) w.Set(x, y, d, _Tile.id.empty);
                for (int x = 0; x < 10; x++)
                    for (int y = 0; y < 6; y++)
                    {
                        if (random.Next(3) == 0) continue;
                        int id = palette[random.Next(palette.Length)], d = _Tile.tiles[id].depth;
                        w.Set(x, y, d, id);
                        w.tile.tiles[x, y, d].toggle.state = Math.Min(random.Next(2), _Tile.tiles[id].toggle.state.max);
                        w.tile.tiles[x, y, d].toggle.direction = random.Next(3) - 1;
                    }
                for (int x = 0; x < 10; x++)
                    for (int y = 0; y < 6; y++)
                        for (int d = 0; d < _Tile.depth.collider; d++)
                        {
                            if (w.tiles[x, y, d].id == _Tile.id.empty) continue;
                            w.Draw(x, y, d);
                            Check(x, y, d);
                        }
            }
            for (int id = first; id <= last; id++)
            {
                int d = _Tile.tiles[id].depth;
                w.Set(2, 2, d, id);
                w.Draw(2, 2, d);
                if (w.ts.Term_Sprite_Set_Type(id)) Check(2, 2, d);
            }
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
