using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Tests.Core;
using Zuno.Tests.Data;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// A saved world with a clothes line, a mascot and a gate lantern far from where the player starts, so none of
    /// them is drawn: loaded, the poles and the two wide pieces already have their collision, and a line taken away
    /// out of sight changes its pole's at once.
    /// </summary>
    public class FurnishLoadTests : FlowFixture
    {
        [Fact]
        public void A_loaded_world_gives_poles_and_wide_pieces_their_collision_before_they_are_ever_drawn()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            var files = new List<(string, string)>(WorldFolder.Meadow())
            {
                ("Area___home-garden-coat_Hanger-pole-rope-brown_B.txt", "60,50,1,3"),
                ("Area___home-garden-coat_Hanger-pole-furcal-brown_B.txt", "64,50,1,1"),
                ("Area___home-garden-coat_Hanger-line-brown_B.txt", "61,51,3,1"),
                ("Area___japanese-_object-maneki_Neko-tokonyann.txt", "70,52,1,1"),
                ("Area___japanese-_object-lantern-kaminarimon.txt", "76,52,1,1"),
            };
            WorldFolder.Write(Live_World, files.ToArray());
            var mag = To_Play().mag;
            var t = mag.tile;
            int m = _Tile.depth.middle, f = _Tile.depth.front;
            bool Platform(int X, int Y, int D) => t.tiles[X, Y, D].colliders.SequenceEqual(t._collider.platform);
            bool Empty(int X, int Y, int D) => t.tiles[X, Y, D].colliders.SequenceEqual(t._collider.empty);
            // Nothing of this is in view.
            var bl = mag.graphic.tile.world.bottom_Left;
            for (int x = 60; x <= 80; x++) Assert.True((x - (int)bl.x + t.world_Size.width) % t.world_Size.width >= t.display_Size.width, "column " + x + " is in view");
            Assert.True(Platform(60, 52, m) && Platform(60, 51, m) && Empty(60, 50, m), "the rope pole: its top and where the line meets it");
            Assert.True(Platform(64, 50, m), "the forked pole carrying the line's other end");
            Assert.True(Platform(70, 52, f) && Platform(72, 52, f) && !Platform(71, 52, f) && Platform(71, 51, f) && !Platform(71, 50, f), "the mascot's ears and head");
            Assert.True(Platform(77, 52, f) && Platform(78, 52, f) && !Platform(76, 52, f), "the gate's roof");
            t.change.Remove(new Vector2(61, 51), m);
            Assert.True(Empty(60, 51, m), "the line no longer meets the pole");
        }
    }
}
