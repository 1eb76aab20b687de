using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>
    /// What the physics says and what is drawn agree, seen through the world camera: bodies resting on a placed block
    /// are drawn with their feet on the block's drawn top, over the block's drawn columns, and the editing grid runs
    /// along the drawn block's edges.
    /// </summary>
    public class BodyOnBlockTests : FlowFixture
    {
        Manager mag;
        Camera World_Camera => mag.camera.cameras[mag.camera._id._default];
        static int Block => _Tile.id.block._block.solid.red;

        bool Empty(int X, int Y)
        {
            var t = mag.tile;
            for (int d = 0; d < _Tile.depth.number; d++) if (t.tiles[X, Y, d].id != _Tile.id.empty) return false;
            return true;
        }

        // The picture of world cell (X, Y) as drawn: the sprite of the display cell the window maps onto it, its
        // rectangle carried through the scene to the screen.
        Rect Drawn(int X, int Y)
        {
            var t = mag.tile;
            var g = mag.graphic;
            for (int i = 0; i < t.display_Size.width; i++)
                for (int j = 0; j < t.display_Size.height; j++)
                {
                    g.Tile_Loop(out int x, out int y, i, j, g.tile.world.bottom_Left.x, g.tile.world.bottom_Left.y);
                    if (x != X || y != Y) continue;
                    var s = t.clss[i, j].sprites[_Tile.tiles[Block].depth][0];
                    Assert.True(s.gameObject.activeInHierarchy && s.alpha > 0f, "the block's cell is not drawn");
                    var r = s.LocalRect;
                    var lo = World_Camera.WorldToScreenPoint(s.transform.TransformPoint(new Vector2(r.xMin, r.yMin)));
                    var hi = World_Camera.WorldToScreenPoint(s.transform.TransformPoint(new Vector2(r.xMax, r.yMax)));
                    return new Rect(lo.x, lo.y, hi.x - lo.x, hi.y - lo.y);
                }
            Assert.Fail("world cell " + X + "," + Y + " is not in the window");
            return default;
        }

        // Play, with the camera at rest and a solid block put in an empty sky cell beside the player, room above it.
        (int x, int y) Play_With_Block()
        {
            mag = To_Play_At_Rest();
            var t = mag.tile;
            var start = mag.player.phy.position.tile;
            for (int dx = 2; dx < 8; dx++)
                for (int dy = 0; dy < 4; dy++)
                {
                    int x = t.X__Loop((int)start.x + dx), y = (int)start.y + dy;
                    if (!Empty(x, y) || !Empty(x, y + 1) || !Empty(x, y + 2)) continue;
                    t.change.Add(new Vector2(x, y), Block, "");
                    Assert.Equal(Block, t.tiles[x, y, _Tile.tiles[Block].depth].id);
                    Host.Frames(2);
                    return (x, y);
                }
            Assert.Fail("no empty sky beside the player");
            return default;
        }

        [Fact]
        public void Bodies_resting_on_a_block_stand_on_its_drawn_top_over_its_drawn_columns()
        {
            var (bx, by) = Play_With_Block();
            var cam = mag.camera;
            float top = (by + 1) * 16f;

            // The player stands on the block, five pixels into its column; a second body falls onto it through the
            // physics and comes to rest eleven pixels in.
            mag.player.phy.position.world = new Vector2(bx * 16 + 5f, top);
            var physics = mag.physics;
            var body = new Physics__Manager.Physics();
            physics._New(ref body, Vector2.zero, 10f, 20f, Physics__Manager._collider.pivot_Type.bottom);
            body.direction = MyBehaviour.right;
            body.position.world = new Vector2(bx * 16 + 11f, top + 9.5f);
            for (int f = 0; f < 30 && !body.contact.bottom; f++)
            {
                PhysicsWorld.Step(physics, ref body, 0f, -1.5f);
                Host.Frames(1);
            }
            Host.Frames(2);
            Assert.True(body.contact.bottom, "the body never landed on the block");
            Assert.Equal(top, body.position.world.y, 3);
            Assert.Equal(bx * 16 + 11f, body.position.world.x, 3);

            var block = Drawn(bx, by);
            float ppu = World_Camera.PixelsPerUnit;
            // Drawing overlaps neighbours by a hair while the overscale is on; a quarter of a world pixel covers it.
            double near = 0.25 * ppu;
            Assert.Equal(16 * ppu, block.width, near);
            Assert.Equal(16 * ppu, block.height, near);

            // The player's figure hangs from its root; other bodies are placed where the on-screen test says.
            var root = mag.player.root;
            Assert.NotNull(root);
            var feet = World_Camera.WorldToScreenPoint(root.transform.position);
            Assert.True(cam.Term__Display(body.position.world, out var place, 0f), "the resting body is off screen");
            var other = World_Camera.WorldToScreenPoint(place);
            foreach (var (what, at, into) in new[] { ("the player", feet, 5f), ("the body", other, 11f) })
            {
                Assert.True(System.Math.Abs(block.yMax - at.y) <= near, what + "'s feet are drawn at " + at.y + ", the block's top at " + block.yMax);
                Assert.True(System.Math.Abs(block.xMin + into * ppu - at.x) <= near,
                    what + " is drawn at " + at.x + ", " + into + " pixels into the block's drawn column " + block.xMin + ".." + block.xMax);
            }
            Assert.Equal("", Errors());
        }

        [Fact]
        public void The_editing_grid_lines_run_along_the_drawn_block_edges()
        {
            var (bx, by) = Play_With_Block();
            var block = Drawn(bx, by);
            var grid = mag.grid;
            Assert.NotEmpty(grid.horizontal_Objs);
            double near = 0.25 * World_Camera.PixelsPerUnit;
            bool Line_At(System.Collections.Generic.List<SceneObject> Lines, float At, bool Is_X)
            {
                foreach (var l in Lines)
                {
                    var p = World_Camera.WorldToScreenPoint(l.transform.position);
                    if (System.Math.Abs((Is_X ? p.x : p.y) - At) <= near) return true;
                }
                return false;
            }
            Assert.True(Line_At(grid.horizontal_Objs, block.yMax, false), "no grid line along the block's top");
            Assert.True(Line_At(grid.horizontal_Objs, block.yMin, false), "no grid line along the block's bottom");
            Assert.True(Line_At(grid.vertical_Objs, block.xMin, true), "no grid line along the block's left side");
            Assert.True(Line_At(grid.vertical_Objs, block.xMax, true), "no grid line along the block's right side");
        }
    }
}
