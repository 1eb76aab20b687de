using System;
using System.Collections.Generic;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Draws the tiles of one slot type over many random neighbourhoods of a few ids each, in every switch state, at
    /// random frames of the shared animations and random cell steps, and as every id's menu icon, on the shipped
    /// table and atlases, and collects each sprite name shown that the atlas lacks. A sprite shown with no name at all
    /// draws nothing where the tile should be: it is collected too, by the tile that left it so.
    /// </summary>
    internal static class Atlas_Cover
    {
        public static SortedSet<string> Missing(int Slot_Type, int Seed, int Trials, int Spread)
        {
            var w = new SpriteWorld(10, 6, Shipped: true);
            var range = _Tile.slot_Types[Slot_Type];
            int first = range.slot.start, last = range.all;
            var random = new Random(Seed);
            var missing = new SortedSet<string>();
            var kinds = w.ts.animation.types;
            void Check(int X, int Y, int Depth)
            {
                var names = w.ts.tp.sprite_Names;
                for (int k = 0; k < names.Length && k < SpriteWorld.Sprites_Per_Layer; k++)
                {
                    var s = w.Sprite(X, Y, Depth, k);
                    // A layer the draw left hidden keeps the name it had, or none; what it shows must be a picture.
                    if (!s.gameObject.activeInHierarchy || !s.enabled || s.alpha <= 0f || s.Exists) continue;
                    missing.Add(string.IsNullOrEmpty(s.spriteName) ? "no name, sprite " + k + " of " + _Tile.tiles[w.tiles[X, Y, Depth].id].data_Name : s.spriteName);
                }
            }
            for (int trial = 0; trial < Trials; trial++)
            {
                var palette = new int[1 + random.Next(4)];
                int base_Id = first + random.Next(last - first + 1);
                for (int p = 0; p < palette.Length; p++)
                    palette[p] = random.Next(3) == 0 ? first + random.Next(last - first + 1) : Math.Clamp(base_Id + random.Next(-Spread, Spread + 1), first, last);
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
                        w.tiles[x, y, d].toggle.direction = random.Next(3) - 1;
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
            return missing;
        }
    }
}
