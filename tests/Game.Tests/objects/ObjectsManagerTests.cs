using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The lists: ids are list places and follow every removal; the per-kind limit takes the oldest free object, only
    /// in single play or as host, and the host tells its clients; an explosion's removals go one per kind per tick and
    /// follow the lists; the eraser's reach; the toolbar's tap on the same kind takes the object away; the dropper.
    /// </summary>
    public class ObjectsManagerTests : ObjectsFixture
    {
        static readonly string[] floor = { "..............................", "##############################" };
        int Red => O.ball.red;

        void Floor() { World(0, floor); Idle_At(2, 1); }

        [Fact]
        public void Taking_one_out_moves_the_later_ones_down_a_place_and_an_only_one_empties_its_list()
        {
            Floor();
            var four = new List<Objects__Main>();
            for (int i = 0; i < 4; i++) four.Add(Load(Red, 10 + i, 1));
            M.Remove(Red, 1);
            Assert.Equal(new[] { four[0], four[2], four[3] }, Of(Red));
            Assert.Equal(new[] { 0, 1, 2 }, Of(Red).ConvertAll(o => o.object_Id));
            int square = O.square.blue;
            Load(square, 16, 1);
            M.Remove(square, 0);
            Assert.Empty(Of(square));
            // Nothing there: nothing happens.
            M.Remove(square, 0);
            M.Remove(-1, 0);
            M.Remove(164, 0);
            Assert.Equal(-1, M.Object_Id__By__Kind_Parent(-1, "", 0));
            Assert.Equal(-1, M.Object_Id__By__Kind_Parent(164, "", 0));
        }

        [Theory]
        // mode, the oldest ball carried, what is left of the first four, the removal sent to the room
        [InlineData("single", false, "1 2 3", false)]
        [InlineData("host", false, "1 2 3", true)]
        [InlineData("client", false, "0 1 2 3", false)]
        [InlineData("single", true, "0 2 3", false)]
        [InlineData("host", true, "0 2 3", true)]
        public void A_kind_over_fifty_loses_its_oldest_free_object_when_an_object_is_off_screen(string Mode, bool Carried, string Left, bool Sent_)
        {
            Floor();
            if (Mode == "host") Room.Host(mag);
            else if (Mode == "client") Room.Client(mag);
            else Room.Single(mag);
            var balls = new List<Objects__Main>();
            for (int i = 0; i < 51; i++) balls.Add(Load(Red, 8 + i % 6, 1));
            if (Carried)
            {
                Assert.True(ply.Objects_Bind(Red, 0, 3));
                M.Pick_Up(Red, 0, ply.Network_Name(), 3);
            }
            Frames(2);
            // Everything is on screen: nothing is trimmed.
            Assert.Equal(51, Of(Red).Count);
            // Only the record: single play stays single.
            Room.Relay(mag).calls.Clear();
            // A square far off, out of sight, is what asks for the trim.
            Load(O.square.red, 60, 1);
            Frames(1);
            var left = new List<string>();
            for (int i = 0; i < 4; i++) left.Add(Of(Red).Contains(balls[i]) ? i.ToString(System.Globalization.CultureInfo.InvariantCulture) : null);
            left.RemoveAll(s => s == null);
            Assert.Equal(Left, string.Join(" ", left));
            Assert.Equal(Mode == "client" ? 51 : 50, Of(Red).Count);
            var removals = Sent("Objects_Remove");
            Assert.Equal(Sent_ ? 1 : 0, removals.Count);
            if (Sent_) Assert.Equal(Red + "¦" + (Carried ? 1 : 0), removals[0].data);
        }

        [Fact]
        public void An_explosion_takes_its_objects_one_a_tick_and_follows_an_object_erased_in_between()
        {
            Floor();
            Frame_Rate(20);
            var caught = new List<Objects__Main>();
            for (int i = 0; i < 5; i++) caught.Add(Load(Red, 10, 1));
            var spared = new List<Objects__Main> { Load(Red, 20, 1), Load(Red, 21, 1), Load(O.square.red, 22, 1) };
            Frames(1);
            int Left() => caught.FindAll(o => Of(Red).Contains(o)).Count;
            M.Explode(caught[0].phy.position.world, 20f);
            Frames(1);
            Assert.Equal(4, Left());
            Frames(1);
            Assert.Equal(3, Left());
            Assert.False(Of(Red).Contains(caught[0]) || Of(Red).Contains(caught[1]));
            // The eraser takes the fourth before its tick: the rest of the queue still names the right ones.
            M.Remove_Mode(Red, Of(Red).IndexOf(caught[3]));
            Frames(4);
            Assert.Equal(0, Left());
            Assert.Equal(new[] { spared[0], spared[1] }, Of(Red));
            Assert.Single(Of(O.square.red));
            Assert.Empty(M.removes_Frame.Find(e => e.kind_Id == Red)?.object_Id ?? new List<int>());
        }

        [Theory]
        // the point off the object's feet, removed
        [InlineData(8f, 0f, true)]
        [InlineData(-8f, 0f, true)]
        [InlineData(8.5f, 0f, false)]
        [InlineData(0f, 16f, true)]
        [InlineData(0f, 16.5f, false)]
        [InlineData(0f, -0.5f, false)]
        public void The_eraser_reaches_half_a_tile_either_side_and_a_tile_up_from_the_feet(float Dx, float Dy, bool Removed)
        {
            Floor();
            var ball = Load(Red, 10, 1);
            Frames(1);
            var feet = ball.phy.position.world;
            Assert.Equal(Removed, M.Check_Remove(Red, feet + new Vector2(Dx, Dy)));
            Assert.Equal(Removed ? 0 : 1, Of(Red).Count);
        }

        // A world that holds its most objects makes no more from the toolbar: the child sees the refused ball where
        // they tapped, tinted and half seen, as a tile that cannot be put there shows, and hears the refusal.
        [Fact]
        public void A_full_world_shows_the_object_it_refuses_where_it_was_tapped()
        {
            Floor();
            for (int i = 0; i < Objects__Manager.world_Number_Max; i++) Load(O.square.red + i % 10, 12 + i % 16, 1 + i / 160);
            Assert.Equal(Objects__Manager.world_Number_Max, M.Number_All());
            int tile = 0;
            Assert.True(mag.converter.Kind_Id__To__Tile_Id(Red, ref tile));
            mag.ui.gameplay.toolbar.Dropper_Set(tile, false, "");
            mag.sound.played.Clear();
            Tap_Cell(Cx(6), Cy(1));
            Assert.Empty(Of(Red));
            var ghost = Assert.Single(mag.tile_Sprite.cant_Add.tiles);
            Assert.Equal((tile, Cx(6), Cy(1)), (ghost.id, ghost.x, ghost.y));
            Assert.Contains(_Sound._id.se.tile_Remove, mag.sound.played);
            Frames(1);
            var cant = mag.tile_Sprite.cant_Add;
            var bl = mag.graphic.tile.world.bottom_Left;
            int depth = _Tile.tiles[tile].depth;
            var sprite = mag.tile.clss[Cx(6) - (int)bl.x, Cy(1) - (int)bl.y + 1].sprites[depth][0];
            // The picture the toolbar shows for the ball.
            var bar = mag.ui.gameplay.toolbar;
            var icon = bar.slot_Tiles[bar.slot.id.select].sprites[depth][0];
            Assert.Equal((icon.spriteName, cant.color.r, cant.color.g, cant.color.b, 0.5f),
                (sprite.spriteName, sprite.color.r, sprite.color.g, sprite.color.b, sprite.color.a));
        }

        [Fact]
        public void The_toolbar_puts_a_ball_where_it_is_tapped_and_a_second_tap_takes_it_away_and_the_dropper_finds_it()
        {
            Floor();
            int tile = 0;
            Assert.True(mag.converter.Kind_Id__To__Tile_Id(Red, ref tile));
            mag.ui.gameplay.toolbar.Dropper_Set(tile, false, "");
            Tap_Cell(Cx(8), Cy(1));
            var ball = Last(Red);
            Assert.NotNull(ball);
            Assert.Equal(new Vector2(Cx(8), Cy(1)), ball.phy.position.tile);
            Assert.Contains(_Sound._id.se.tile_Add, mag.sound.played);
            int found = 0;
            Assert.True(M.Check_Dropper(ball.phy.position.world + new Vector2(0f, 4f), ref found));
            Assert.Equal(tile, found);
            Frames(5);
            Tap_Cell(Cx(8), Cy(1));
            Assert.Empty(Of(Red));
        }
    }
}
