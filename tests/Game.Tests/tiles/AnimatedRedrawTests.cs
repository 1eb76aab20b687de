using System;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Animated cells redraw every few frames for as long as they are in view: once each frame of a kind has been
    /// shown, a redraw makes nothing new, however many cells of the kind the window holds.
    /// </summary>
    public class AnimatedRedrawTests : GameFixture
    {
        readonly SpriteWorld w;

        // Made after the fixture has pointed the engine at the assets, so the shipped table is read.
        public AnimatedRedrawTests() { w = new SpriteWorld(Shipped: true); }
        Tile_Sprite__Animation A => w.ts.animation;

        static int Layer(int Id) => _Tile.tiles[Id].depth;

        // A pool three wide and two deep, with a second colour beside it so shores and surfaces meet.
        void Pool(int Id)
        {
            for (int x = 2; x <= 4; x++)
                for (int y = 1; y <= 2; y++) w.Put(Id, x, y);
            w.Put(Id == _Tile.id.nature.element.lava ? Id : _Tile.id.nature.element.water.greenblue, 5, 2);
        }

        /// <summary>Builds the kind's scene through the game's placing, draws it as the window does and registers its animated cells.</summary>
        int Scene(string Kind)
        {
            var e = _Tile.id.nature.element;
            var stone_Light = _Tile.id.japanese.frame.jinja.stone_Light.grey;
            int kind, id;
            switch (Kind)
            {
                case "water": Pool(e.water.blue_A); kind = A._id.water; id = e.water.blue_A; break;
                case "lava": Pool(e.lava); kind = A._id.lava; id = e.lava; break;
                case "seagrass":
                    Pool(e.water.blue_A);
                    id = _Tile.id.nature._object.sea.seagrass.green;
                    w.Put(id, 3, 1);
                    w.Put(id, 3, 2);
                    kind = A._id.seagrass;
                    break;
                default:
                    id = stone_Light.orange;
                    w.Put(id, 3, 3);
                    w.Put(stone_Light.blue, 6, 3);
                    foreach (int x in new[] { 3, 6 }) w.world.toggle._State(x, 3, Layer(id), 1, 0, false);
                    kind = A._id.fire;
                    break;
            }
            for (int x = 0; x < 12; x++)
                for (int y = 0; y < 8; y++)
                    for (int d = 0; d < _Tile.depth.collider; d++)
                    {
                        int at = w.tiles[x, y, d].id;
                        if (at == _Tile.id.empty) continue;
                        w.Draw(x, y, d);
                        if (d == A.types[kind].depth && (at == id || (Kind == "water" && at == e.water.greenblue) || Kind == "lava" || (Kind == "stone lantern" && at == stone_Light.blue)))
                            A.Add(x, y, x, y, kind);
                    }
            return kind;
        }

        long Redraws(Tile_Sprite__Animation.Types T, int Count)
        {
            long bytes = 0;
            for (int n = 0; n < Count; n++)
            {
                // The kind's frame is due: the engine's clock is not run, so nothing but the redraw is measured.
                T.timer = T.time;
                long before = GC.GetAllocatedBytesForCurrentThread();
                A._Update(w.tiles);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return bytes;
        }

        [Theory]
        [InlineData("water")]
        [InlineData("lava")]
        [InlineData("seagrass")]
        [InlineData("stone lantern")]
        public void An_animated_redraw_allocates_nothing_once_every_frame_has_been_shown(string Kind)
        {
            var t = A.types[Scene(Kind)];
            Assert.NotEmpty(t.position);
            // One loop through the frames makes every name they need; the next loops make none.
            Redraws(t, t.step_Max);
            int redraws = 2 * t.step_Max;
            long bytes = Redraws(t, redraws);
            Assert.True(bytes == 0, Kind + ": " + bytes + " bytes over " + redraws + " redraws of " + t.position.Count + " cells");
        }
    }
}
