using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Generate;
using Zuno.Tests.UI;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Every tile id of every slot type, drawn in the booted game's own display cells (switched off and on) and as
    /// its menu icon, and every icon of the menu's slot-type strip: no shown sprite may fall back to the
    /// missing-picture placeholder, nor be a name that no family of tile art draws (a plain white box).
    /// </summary>
    public class TilePictureTests : UiFixture
    {
        /// <summary>Names meant to be plain shapes: the soft glow a light throws round itself.</summary>
        static readonly string[] meant_Plain = { "Tile_Effect_Light_Circle" };

        /// <summary>One shown sprite: where it was seen, the tile id and the sprite.</summary>
        delegate void Seen(string View, int Id, Sprite S);

        static IEnumerable<int> Every_Slot_Id()
        {
            foreach (var range in _Tile.slot_Types)
            {
                if (range == null) continue;
                for (int id = range.slot.start; id <= range.all; id++)
                    if (id > 0 && id < _Tile.tiles.Length && _Tile.tiles[id] != null && _Tile.tiles[id].type == _Tile.type.tile) yield return id;
            }
        }

        static void Each_Shown(Sprite[] Sprites, string View, int Id, Seen See)
        {
            if (Sprites == null) return;
            foreach (var s in Sprites)
                if (s != null && s.gameObject.activeInHierarchy && s.color.a > 0f && !string.IsNullOrEmpty(s.spriteName)) See(View, Id, s);
        }

        /// <summary>Boots into play and draws every tile as the world draws it alone in both switch states, then as the menu draws it.</summary>
        int Walk(Seen See)
        {
            Play();
            var bl = mag.graphic.tile.world.bottom_Left;
            int i = 4, j = 4, x = (int)bl.x + i, y = (int)bl.y + j - 1;
            var cells = mag.tile.tiles;
            var t = _Sprite.depth.menu.tile;
            mag.tile.Instantiate_(new SceneObject("Icon Holder"), out var icon_Root, out var icon, _Sprite.layer.ui, t.start, t.tiles, t.tile_String);
            int text = 0;
            foreach (int id in Every_Slot_Id())
            {
                int d = _Tile.tiles[id].depth;
                var c = cells[x, y, d];
                int was = c.id, ox = c.origin.x, oy = c.origin.y, toggle = c.toggle.state;
                c.Id__Set(id);
                c.Origin__Set(x, y);
                for (int state = 0; state <= 1; state++)
                {
                    c.toggle.state = state;
                    mag.tile_Sprite._Set(cells, d, x, y, i, j, false);
                    Each_Shown(mag.tile.clss[i, j].sprites[d], state == 0 ? "world, off" : "world, on", id, See);
                }
                c.toggle.state = toggle;
                c.Id__Set(was);
                c.Origin__Set(ox, oy);
                ui.item_Slot.Tile(icon_Root, icon, id, 1f, ui.item_Slot.__state.menu, 0);
                Each_Shown(icon.sprites[d], "menu", id, See);
                if (d == _Tile.depth.text) text++;
            }
            // The strip of slot types above the menu's pages shows one icon each.
            foreach (var range in _Tile.slot_Types)
            {
                if (range == null || !Tile__Manager.Term__Id(range.icon) || _Tile.tiles[range.icon].type != _Tile.type.tile) continue;
                ui.item_Slot.Tile(icon_Root, icon, range.icon, 1f, ui.item_Slot.__state.menu, 0);
                Each_Shown(icon.sprites[_Tile.tiles[range.icon].depth], "slot-type strip", range.icon, See);
            }
            return text;
        }

        static string Listed(List<string> Faults, string What) =>
            Faults.Count + " " + What + ":\n" + string.Join("\n", Faults.Take(40));

        [Fact]
        public void Every_tile_shows_its_own_picture_in_the_world_and_in_the_menu()
        {
            var missing = new List<string>();
            int text = Walk((view, id, s) =>
            {
                if (!s.Exists) missing.Add(view + ": " + id + " " + _Tile.tiles[id].sprite_Name + ": '" + s.spriteName + "' of atlas '" + s.atlas + "'");
            });
            Assert.True(text > 400, "the glyph tiles are among those drawn");
            Assert.True(missing.Count == 0, Listed(missing, "tiles drawn as a placeholder"));
        }

        [Fact]
        public void No_tile_shows_a_plain_box_in_the_world_or_in_the_menu()
        {
            // Computed before the boot: the icon family reads the catalogue afresh and puts the game's back.
            var plain = TileAtlasGenerator.Plain(RepoRoot);
            Assert.Contains("Tile_Effect_Light_Circle", plain["Tile_Effect"]);
            var boxes = new SortedDictionary<string, string>(StringComparer.Ordinal);
            Walk((view, id, s) =>
            {
                if (Array.IndexOf(meant_Plain, s.spriteName) >= 0) return;
                if (plain.TryGetValue(s.atlas, out var names) && names.Contains(s.spriteName))
                    boxes.TryAdd(s.atlas + " " + s.spriteName, view + " of " + id + " " + _Tile.tiles[id].sprite_Name);
            });
            Assert.True(boxes.Count == 0, Listed(boxes.Select(p => p.Key + " (" + p.Value + ")").ToList(), "names shown as a plain white box"));
        }
    }
}
