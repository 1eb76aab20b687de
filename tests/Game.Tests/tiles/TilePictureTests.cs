using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.UI;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Every tile id of every slot type, drawn in the booted game's own display cells and as its menu icon: no
    /// shown sprite may fall back to the missing-picture placeholder.
    /// </summary>
    public class TilePictureTests : UiFixture
    {
        static void Missing(Sprite[] Sprites, int Id, List<string> Into)
        {
            if (Sprites == null) return;
            foreach (var s in Sprites)
            {
                if (s == null || !s.gameObject.activeInHierarchy || s.color.a <= 0f || string.IsNullOrEmpty(s.spriteName)) continue;
                if (!s.Exists) Into.Add(Id + " " + _Tile.tiles[Id].sprite_Name + ": '" + s.spriteName + "' of atlas '" + s.atlas + "'");
            }
        }

        static IEnumerable<int> Every_Slot_Id()
        {
            foreach (var range in _Tile.slot_Types)
            {
                if (range == null) continue;
                for (int id = range.slot.start; id <= range.all; id++)
                    if (id > 0 && id < _Tile.tiles.Length && _Tile.tiles[id] != null && _Tile.tiles[id].type == _Tile.type.tile) yield return id;
            }
        }

        [Fact]
        public void Every_tile_shows_its_own_picture_in_the_world_and_in_the_menu()
        {
            Play();
            var bl = mag.graphic.tile.world.bottom_Left;
            int i = 4, j = 4, x = (int)bl.x + i, y = (int)bl.y + j - 1;
            var cells = mag.tile.tiles;
            var t = _Sprite.depth.menu.tile;
            mag.tile.Instantiate_(new SceneObject("Icon Holder"), out var icon_Root, out var icon, _Sprite.layer.ui, t.start, t.tiles, t.tile_String);
            var world = new List<string>();
            var menu = new List<string>();
            int text = 0;
            foreach (int id in Every_Slot_Id())
            {
                int d = _Tile.tiles[id].depth;
                var c = cells[x, y, d];
                int was = c.id, ox = c.origin.x, oy = c.origin.y;
                c.Id__Set(id);
                c.Origin__Set(x, y);
                mag.tile_Sprite._Set(cells, d, x, y, i, j, false);
                Missing(mag.tile.clss[i, j].sprites[d], id, world);
                c.Id__Set(was);
                c.Origin__Set(ox, oy);
                ui.item_Slot.Tile(icon_Root, icon, id, 1f, ui.item_Slot.__state.menu, 0);
                Missing(icon.sprites[d], id, menu);
                if (d == _Tile.depth.text) text++;
            }
            Assert.True(text > 400, "the glyph tiles are among those drawn");
            Assert.True(world.Count == 0, world.Count + " tiles drawn as a placeholder in the world:\n" + string.Join("\n", world.GetRange(0, System.Math.Min(20, world.Count))));
            Assert.True(menu.Count == 0, menu.Count + " tiles drawn as a placeholder in the menu:\n" + string.Join("\n", menu.GetRange(0, System.Math.Min(20, menu.Count))));
        }
    }
}
