using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>In play: a door switched while nobody looks collides as its state says when the player comes back.</summary>
    public class ShellColliderPlayTests : FlowFixture
    {
        [Fact]
        public void A_door_closed_out_of_view_blocks_the_player_body_when_the_camera_comes_back()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            var main = To_Play();
            Host.Frames(60);
            var mag = main.mag;
            var tile = mag.tile;
            int F = _Tile.depth.front, door = _Tile.id.home.door.standard.a.brown_B_Light;
            int x = tile.X__Loop((int)mag.player.phy.position.tile.x + 48);
            int grass = _Tile.id.nature.element.land.plane.grass.light, gd = _Tile.tiles[grass].depth;
            int ground = tile.world_Size.height - 1;
            while (ground > 0 && tile.tiles[x, ground, gd].id != grass) ground--;
            int top = ground + 2;

            // Put there and opened, then shut again by another player, while the player is far away.
            tile.change.Add(new Vector2(x, top), door, "");
            tile.toggle._State(x, top, F, 1, MyBehaviour.right);
            Assert.False(tile.Term__Collider__Border__Solid(tile.colliders[x, ground + 1]), "an open door lets one through");
            tile.toggle._State(x, top, F, 0, MyBehaviour.middle);
            Assert.True(tile.Term__Collider__Border__Solid(tile.colliders[x, ground + 1]), "shut before it was ever drawn");

            // The view pans back with the arrow key until the door is on screen.
            Engine.Input.FeedKey(Key.Right, true);
            Assert.True(Host.RunUntil(() => tile.X__Loop((int)mag.player.phy.position.tile.x) == tile.X__Loop(x - 3), 1200), "the view never reached the door");
            Engine.Input.FeedKey(Key.Right, false);
            Host.Frames(3);

            var body = new Physics__Manager.Physics();
            mag.physics._New(ref body, Vector2.zero, 10f, 20f, Physics__Manager._collider.pivot_Type.bottom);
            body.direction = MyBehaviour.right;
            body.position.world = new Vector2((x - 2).TPS() + 8f, (ground + 1).TPS());
            for (int n = 0; n < 40; n++) Zuno.Tests.World.PhysicsWorld.Step(mag.physics, ref body, 2f, 0f);
            Assert.True(body.position.world.x + 5f <= x.TPS() + 0.01f, "the body walked into the shut door: " + body.position.world.x);
            Assert.Equal("", Errors());
        }
    }
}
