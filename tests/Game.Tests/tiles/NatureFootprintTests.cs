using System;
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Nature and furnishing pieces placed in play and seen through the world camera. A piece bigger than one cell is
    /// drawn centred over the cells it holds in the grid (a fire, a mushroom, a slide, a bed or a gate fills them; a
    /// tree's crown spreads a cell round its one cell), not shifted by a cell's half or a second offset; and a fire
    /// glows from its own cell.
    /// </summary>
    public class NatureFootprintTests : FlowFixture
    {
        Manager mag;
        Camera World_Camera => mag.camera.cameras[mag.camera._id._default];

        static readonly Dictionary<string, Func<int>> pieces = new Dictionary<string, Func<int>>
        {
            ["middle fire"] = () => _Tile.id.nature.element.fire.orange.middle,
            ["large fire"] = () => _Tile.id.nature.element.fire.orange.large,
            ["tall mushroom"] = () => _Tile.id.nature._object.mushroom.fleck.red._double,
            ["two-by-two slide"] = () => _Tile.id.nature.element.land.slide.grass.light._2.inside.bottom.left,
            ["tree"] = () => _Tile.id.nature.element.tree.green_B,
            // Furnishing pieces of more than one cell.
            ["bed"] = () => _Tile.id.home.furniture.b.bed.brown_B.pink_B.right,
            ["round table"] = () => _Tile.id.home.furniture.a.table.circle.wood.size_2.brown_B_Dark,
            ["armoire"] = () => _Tile.id.home.furniture.b.armoire.hide.brown_A,
            ["refrigerator"] = () => _Tile.id.home.kitchen.refrigerator.white,
            ["double cupboard"] = () => _Tile.id.home.kitchen.cupboard_Bottom._double.red.black,
            ["broom"] = () => _Tile.id.home.kitchen.broom.right.soft.brown_B.red,
            ["air conditioner"] = () => _Tile.id.home._object.air_Condition.split,
            ["upright clock"] = () => _Tile.id.home._object.clock.old.upright.brown_A_Dark,
            ["painting"] = () => _Tile.id.home._object.painting.starry_Night,
            ["taiko"] = () => _Tile.id.japanese._object.taiko.standard.red_Orange_Red,
            ["gate lantern"] = () => _Tile.id.japanese._object.lantern.kaminarimon,
            ["mascot"] = () => _Tile.id.japanese._object.maneki_Neko.tokonyann,
            ["hanging word"] = () => _Tile.id.japanese._object.hang_Word.heart,
            ["stone family"] = () => _Tile.id.japanese._object.zizou.family,
        };

        // The patch of sky cleared round the cell a piece goes on, and looked at: room for a tree's crown and more.
        const int reach = 3;

        // Play with the camera at rest, and a patch cleared right of the player: in the sky above it, or in the
        // ground just under the horizon.
        (int x, int y) Play_With_Clear_Patch(bool Underground = false)
        {
            mag = To_Play_At_Rest();
            var t = mag.tile;
            var p = mag.player.phy.position.tile;
            int x0 = (int)p.x + 4, y0 = Underground ? t.world_Size.horizon - 1 - reach : (int)p.y + 5;
            for (int dx = -reach; dx <= reach; dx++)
                for (int dy = -reach; dy <= reach; dy++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        int x = t.X__Loop(x0 + dx);
                        if (t.tiles[x, y0 + dy, d].id != _Tile.id.empty) t.change.Remove(new Vector2(x, y0 + dy), d);
                    }
            Host.Frames(2);
            return (t.X__Loop(x0), y0);
        }

        // A world point on the screen, carried the way a body is drawn: the player's body stands at its root.
        Vector2 Screen_Of(float X, float Y)
        {
            var body = mag.player.phy.position.world;
            float span = mag.tile.world_Size.width * 16f, dx = X - body.x;
            if (dx > span / 2) dx -= span;
            else if (dx < -span / 2) dx += span;
            var r = mag.player.root.transform.position;
            return World_Camera.WorldToScreenPoint(new Vector2(r.x + dx, r.y + Y - body.y));
        }

        // Everything the display cells of the cleared patch show in a layer, as one rectangle on the screen.
        Rect Drawn(int X, int Y, int Depth)
        {
            var t = mag.tile;
            var g = mag.graphic;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            for (int i = 0; i < t.display_Size.width; i++)
                for (int j = 0; j < t.display_Size.height; j++)
                {
                    g.Tile_Loop(out int x, out int y, i, j, g.tile.world.bottom_Left.x, g.tile.world.bottom_Left.y);
                    int dx = x - X;
                    if (dx > t.world_Size.width / 2) dx -= t.world_Size.width;
                    else if (dx < -t.world_Size.width / 2) dx += t.world_Size.width;
                    if (Math.Abs(dx) > reach || Math.Abs(y - Y) > reach) continue;
                    foreach (var s in t.clss[i, j].sprites[Depth])
                    {
                        if (!s.gameObject.activeInHierarchy || s.alpha <= 0f || !s.Exists) continue;
                        var r = s.LocalRect;
                        var a = World_Camera.WorldToScreenPoint(s.transform.TransformPoint(new Vector2(r.xMin, r.yMin)));
                        var b = World_Camera.WorldToScreenPoint(s.transform.TransformPoint(new Vector2(r.xMax, r.yMax)));
                        x0 = Math.Min(x0, Math.Min(a.x, b.x));
                        x1 = Math.Max(x1, Math.Max(a.x, b.x));
                        y0 = Math.Min(y0, Math.Min(a.y, b.y));
                        y1 = Math.Max(y1, Math.Max(a.y, b.y));
                    }
                }
            Assert.True(x0 < x1, "nothing is drawn round world cell " + X + "," + Y);
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }

        [Theory]
        [InlineData("middle fire")]
        [InlineData("large fire")]
        [InlineData("tall mushroom")]
        [InlineData("two-by-two slide")]
        [InlineData("tree")]
        [InlineData("bed")]
        [InlineData("round table")]
        [InlineData("armoire")]
        [InlineData("refrigerator")]
        [InlineData("double cupboard")]
        [InlineData("broom")]
        [InlineData("air conditioner")]
        [InlineData("upright clock")]
        [InlineData("painting")]
        [InlineData("taiko")]
        [InlineData("gate lantern")]
        [InlineData("mascot")]
        [InlineData("hanging word")]
        [InlineData("stone family")]
        public void A_big_piece_is_drawn_centred_over_the_cells_it_holds(string Piece)
        {
            var (x, y) = Play_With_Clear_Patch();
            int id = pieces[Piece]();
            var rec = _Tile.tiles[id];
            var t = mag.tile;
            t.change.Add(new Vector2(x, y), id, "");
            Host.Frames(3);

            // The cells it holds run right and down from the one it was put on.
            int w = rec.size.width, h = rec.size.height;
            var last = t.tiles[t.X__Loop(x + w - 1), y - h + 1, rec.depth];
            Assert.Equal((id, x, y), (t.tiles[x, y, rec.depth].id, (int)last.origin.x, (int)last.origin.y));

            // Its picture is centred on those cells, as big as the table says.
            float cx = 16f * x + 8f * w, cy = 16f * (y + 1) - 8f * h;
            float pw = 8f * rec.sprite.size.width, ph = 8f * rec.sprite.size.height;
            var lo = Screen_Of(cx - pw, cy - ph);
            var hi = Screen_Of(cx + pw, cy + ph);
            var drawn = Drawn(x, y, rec.depth);
            double near = 0.25 * World_Camera.PixelsPerUnit;
            Assert.True(Math.Abs(drawn.xMin - lo.x) <= near && Math.Abs(drawn.xMax - hi.x) <= near
                && Math.Abs(drawn.yMin - lo.y) <= near && Math.Abs(drawn.yMax - hi.y) <= near,
                Piece + " drawn over " + drawn.xMin + ".." + drawn.xMax + " x " + drawn.yMin + ".." + drawn.yMax
                + ", its cells want " + lo.x + ".." + hi.x + " x " + lo.y + ".." + hi.y);
            Assert.Equal("", Errors());
        }

        [Fact]
        public void A_fire_under_the_horizon_glows_from_the_middle_of_its_own_cell_near_its_foot()
        {
            var (x, y) = Play_With_Clear_Patch(true);
            int fire = _Tile.id.nature.element.fire.orange.small;
            mag.tile.change.Add(new Vector2(x, y), fire, "");
            Host.Frames(3);

            var e = mag.tile_Sprite.effect;
            int k = e.effects.FindIndex(f => f.x == x && f.y == y && f.tile_Id == fire);
            Assert.True(k >= 0, "the fire gives no light");
            var glow = e.objects[k]._class.sprite;
            Assert.True(glow.gameObject.activeInHierarchy && glow.Exists, "the fire's light is not shown");
            var r = glow.LocalRect;
            var at = World_Camera.WorldToScreenPoint(glow.transform.TransformPoint(new Vector2(r.xMin + r.width / 2f, r.yMin + r.height / 2f)));
            var foot = Screen_Of(16f * x + 8f, 16f * y);
            var middle = Screen_Of(16f * x + 8f, 16f * y + 8f);
            double near = 0.25 * World_Camera.PixelsPerUnit;
            Assert.True(Math.Abs(at.x - foot.x) <= near && at.y >= foot.y - near && at.y <= middle.y + near,
                "the glow is centred at " + at.x + "," + at.y + ", the fire's cell runs up from " + foot.x + "," + foot.y + " to its middle at " + middle.y);
            Assert.Equal("", Errors());
        }
    }
}
