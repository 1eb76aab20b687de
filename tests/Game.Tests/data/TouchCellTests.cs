using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.Tests.UI;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// A tap edits the cell drawn under the pointer: the middle of a drawn cell and a pixel inside each of its corners
    /// all reach that cell, at every zoom step, on either side of the world's seam.
    /// </summary>
    public class TouchCellTests : FlowFixture
    {
        Main main;
        Manager mag => main.mag;
        Tile__Manager tile => mag.tile;
        Vector2 player => mag.player.phy.position.tile;
        static int Grass => _Tile.id.nature.element.land.plane.grass.light;
        static int Layer => _Tile.tiles[Grass].depth;

        void Key_Press(Key K)
        {
            Engine.Input.FeedKey(K, true);
            Host.Frames(1);
            Engine.Input.FeedKey(K, false);
            Host.Frames(1);
        }

        // The sprite of the display cell showing world cell (X, Y), found through the window as it is drawn.
        Sprite Drawn(int X, int Y, int Depth = -1)
        {
            if (Depth < 0) Depth = Layer;
            var bl = mag.graphic.tile.world.bottom_Left;
            int w = tile.world_Size.width;
            for (int i = 0; i < tile.display_Size.width; i++)
            {
                int x = i + (int)bl.x;
                if (x < 0) x += w;
                else if (x >= w) x -= w;
                if (x != X) continue;
                var cell = tile.objs[i, Y - (int)bl.y + 1];
                return cell.GetComponent<Tile__Prefab>().sprites[Depth][0];
            }
            Assert.Fail("world column " + X + " is not in the window");
            return null;
        }

        // The screen points of the middle of the drawn cell's square and of one pixel inside each of its corners.
        Vector2[] Points(Sprite S)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var p = S.transform.position;
            float h = _Tile.pixel_Size / 2f;
            var lo = cam.WorldToScreenPoint(new Vector2(p.x - h, p.y - h));
            var hi = cam.WorldToScreenPoint(new Vector2(p.x + h, p.y + h));
            return new[]
            {
                cam.WorldToScreenPoint(new Vector2(p.x, p.y)),
                new Vector2(lo.x + 1, lo.y + 1), new Vector2(hi.x - 1, lo.y + 1),
                new Vector2(lo.x + 1, hi.y - 1), new Vector2(hi.x - 1, hi.y - 1),
            };
        }

        // The camera glides to its resting offset and the zoom to its size; taps are aimed at a still picture.
        void Settle()
        {
            var cam = mag.camera;
            Assert.True(Host.RunUntil(() => !cam._position.active && !cam.zoom.is_Active, 600), "the camera never came to rest");
            Host.Frames(1);
        }

        int Grass_Count()
        {
            int n = 0;
            for (int x = 0; x < tile.world_Size.width; x++)
                for (int y = 0; y < tile.world_Size.height; y++)
                    if (tile.tiles[x, y, Layer].id == Grass) n++;
            return n;
        }

        // On screen and clear of the play screen's buttons, which take a tap before the world does.
        bool On_Screen(Vector2[] Points)
        {
            var ui = mag.camera.cameras[mag.camera._id.ui];
            var hits = new System.Collections.Generic.List<BoxCollider>();
            foreach (var p in Points)
            {
                if (p.x <= 0 || p.x >= Screen.width || p.y <= 0 || p.y >= Screen.height) return false;
                HitTest.All(ui, p, hits, MyBehaviour.str_UI);
                if (hits.Count > 0) return false;
            }
            return true;
        }

        bool Empty(int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.number; d++) if (tile.tiles[X, Y, d].id != _Tile.id.empty) return false;
            return true;
        }

        // Taps on an empty sky cell of column X drawn wholly on screen: the middle places grass, each corner takes it
        // away or puts it back, and no other cell changes.
        void Taps_Land_On(int X, string Where)
        {
            int Y = -1;
            Vector2[] points = null;
            for (int y = (int)player.y; y < (int)player.y + 6 && Y < 0; y++)
            {
                points = Points(Drawn(X, y));
                if (Empty(X, y) && On_Screen(points)) Y = y;
            }
            Assert.True(Y >= 0, Where + ": no empty cell of column " + X + " on screen");
            // The overlay puts a mark on the same spot: the cell's middle, measured from the middle of the view.
            var cam = mag.camera.cameras[mag.camera._id._default];
            var drawn = Drawn(X, Y).transform.position - cam.transform.position;
            mag.converter.Position__World__To__Display(out var mark, new Vector2(X * 16 + 8, Y * 16 + 8));
            Assert.Equal(drawn.x / mag.camera.orthographic_Size, mark.x, 3);
            Assert.Equal(drawn.y / mag.camera.orthographic_Size, mark.y, 3);
            // The world point under the middle is the middle of the cell, measured from the player's side of the seam.
            var q = (points[0] - new Vector2(Screen.width / 2f, Screen.height / 2f)) / cam.PixelsPerUnit;
            var world = mag.converter.Position__Input__To__World(q);
            float span = tile.world_Size.width * 16f;
            Assert.Equal(X * 16 + 8f, (world.x + span) % span, 2);
            Assert.Equal(Y * 16 + 8f, world.y, 2);
            int before = Grass_Count();
            for (int k = 0; k < points.Length; k++)
            {
                Host.Tap(points[k]);
                bool placed = k % 2 == 0;
                Assert.True(placed == (tile.tiles[X, Y, Layer].id == Grass), Where + ": tap " + k + " at " + points[k] + " missed cell " + X + "," + Y);
                Assert.Equal(before + (placed ? 1 : 0), Grass_Count());
            }
            // The middle once more clears it for the next zoom step.
            Host.Tap(points[0]);
            Assert.Equal(before, Grass_Count());
        }

        void Play()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            main = To_Play();
            Host.Frames(60);
        }

        [Fact]
        public void A_mirrored_item_placed_facing_left_is_its_hidden_twin_and_the_dropper_gives_the_menu_tile()
        {
            Play();
            Settle();
            var chairs = _Tile.id.office;
            int depth = _Tile.tiles[chairs.chair.grey.right].depth;
            var bar = mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = chairs.chair.grey.right;
            bar.slot.id.select = 0;
            int x = (int)player.x, y = (int)player.y + 1;
            foreach (var (facing, placed) in new[] { (MyBehaviour.left, chairs.hide.chair.grey.left), (MyBehaviour.right, chairs.chair.grey.right) })
            {
                mag.player.phy.direction = facing;
                x += 2;
                Host.Tap(Points(Drawn(x, y, depth))[0]);
                Assert.Equal(placed, tile.tiles[x, y, depth].id);
                Assert.Equal(chairs.chair.grey.right, mag.converter.tile.Change__Dropper(tile.tiles[x, y, depth].id));
            }
            Assert.Equal("", Errors());
        }

        [Fact]
        public void Taps_reach_the_drawn_cell_at_every_zoom_step_on_both_sides_of_the_seam()
        {
            Play();
            // Walk the view left until the player stands in the world's second column: the window then straddles the seam.
            Engine.Input.FeedKey(Key.Left, true);
            Assert.True(Host.RunUntil(() => player.x == 1, 2000), "the view never reached column 1");
            Engine.Input.FeedKey(Key.Left, false);
            Settle();
            Assert.True(mag.graphic.tile.world.bottom_Left.x < 0, "the window does not straddle the seam");
            // The toolbar holds what the world saved; grass goes into its first slot through the tile menu.
            Tile_Menu_Taps.Pick(Host, mag, 0, _Tile.id.nature.element.land.plane.grass.light);

            int w = tile.world_Size.width;
            float[] sizes = { 1f, 1.5f, 2f, 0.75f };
            for (int z = 0; z < sizes.Length; z++)
            {
                if (z > 0)
                {
                    Key_Press(Key.Z);
                    Settle();
                }
                Assert.Equal(sizes[z], mag.camera.orthographic_Size, 3);
                string zoom = "zoom " + sizes[z];
                Taps_Land_On(w - 2, zoom + ", across the seam");
                Taps_Land_On(3, zoom + ", this side of the seam");
            }
            Assert.Equal("", Errors());
        }
    }
}
