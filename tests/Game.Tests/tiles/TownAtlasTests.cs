using System;
using System.Collections.Generic;
using Xunit;
using Zuno;
using Zuno.Tests;

namespace Game.Tests.tiles
{
    /// <summary>
    /// Every sprite name the town and shop themes compose is in the shipped atlases: drawn over many random
    /// neighbourhoods of a few ids each, in every switch state, at every frame of the shared animations and every
    /// swing step, and as every id's menu icon.
    /// </summary>
    public class TownAtlasTests : GameFixture
    {
        public static TheoryData<string> Slot_Types() => new TheoryData<string> { "park", "street", "school", "restaurant", "food", "shop.toy", "office", "workshop", "village" };

        static int Slot_Type(string Name) => Name switch
        {
            "park" => _Tile.slot_Type.park, "street" => _Tile.slot_Type.street, "school" => _Tile.slot_Type.school,
            "restaurant" => _Tile.slot_Type.restaurant, "food" => _Tile.slot_Type.food, "shop.toy" => _Tile.slot_Type.shop.toy,
            "office" => _Tile.slot_Type.office, "workshop" => _Tile.slot_Type.workshop, _ => _Tile.slot_Type.village,
        };

        [Theory]
        [MemberData(nameof(Slot_Types))]
        public void Every_name_a_town_theme_composes_is_in_its_atlas(string Slot)
        {
            var w = new SpriteWorld(10, 6, Shipped: true);
            var range = _Tile.slot_Types[Slot_Type(Slot)];
            int first = range.slot.start, last = range.all;
            var random = new Random(11);
            var missing = new SortedSet<string>();
            var kinds = w.ts.animation.types;
            void Check(int X, int Y, int Depth)
            {
                var names = w.ts.tp.sprite_Names;
                for (int k = 0; k < names.Length && k < SpriteWorld.Sprites_Per_Layer; k++)
                {
                    var s = w.Sprite(X, Y, Depth, k);
                    if (s.alpha > 0f && !string.IsNullOrEmpty(s.spriteName) && !s.Exists) missing.Add(s.spriteName);
                }
            }
            for (int trial = 0; trial < 200; trial++)
            {
                var palette = new int[1 + random.Next(4)];
                int base_Id = first + random.Next(last - first + 1);
                for (int p = 0; p < palette.Length; p++)
                    palette[p] = random.Next(3) == 0 ? first + random.Next(last - first + 1) : Math.Clamp(base_Id + random.Next(-8, 9), first, last);
                foreach (var k in kinds) k.step = k.step_Min + random.Next(k.step_Max - k.step_Min + 1);
                for (int x = 0; x < 10; x++)
                    for (int y = 0; y < 6; y++)
                        for (int d = 0; d < _Tile.depth.collider; d++) w.Set(x, y, d, _Tile.id.empty);
                for (int x = 0; x < 10; x++)
                    for (int y = 0; y < 6; y++)
                    {
                        if (random.Next(3) == 0) continue;
                        int id = palette[random.Next(palette.Length)], d = _Tile.tiles[id].depth;
                        w.Set(x, y, d, id);
                        w.tiles[x, y, d].toggle.state = random.Next(_Tile.tiles[id].toggle.state.max + 1);
                        w.tiles[x, y, d].state.step = random.Next(18);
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
                if (_Tile.tiles[id].type != _Tile.type.tile) continue;
                int d = _Tile.tiles[id].depth;
                w.Set(2, 2, d, id);
                w.Draw(2, 2, d);
                if (w.ts.Term_Sprite_Set_Type(id)) Check(2, 2, d);
            }
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
