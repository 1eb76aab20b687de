using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Tests.Net;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// What every object does whatever its kind: where it is made and what it saves, the lift of a loaded object on a
    /// slope and of an object a block is built on, its position saves, the holder it follows and lets go of.
    /// </summary>
    public class ObjectMainTests : ObjectsFixture
    {
        // Cell (3, 5) is layout column 3 of the second row: a slope there, the ground under it.
        static readonly string[] slope_World = { "..........", ".../......", "##########" };
        static readonly string[] flat_World = { "..........", "..........", "##########" };

        [Theory]
        // placed as the toolbar places it (effect, saved) or as a file is read; on a slope or flat
        [InlineData(true, true, 80f, "3,5,1")]
        [InlineData(true, false, 80f, "3,5,1")]
        [InlineData(false, true, 96f, "")]
        [InlineData(false, false, 80f, "")]
        public void An_object_stands_on_the_middle_of_its_cells_bottom_and_a_loaded_one_is_lifted_off_a_slope(bool Toolbar, bool Slope, float Y, string Record)
        {
            World(0, 4, Slope ? slope_World : flat_World);
            Idle_At(8, 1);
            int kind = O.ball.red;
            var ball = Toolbar ? Put(kind, 3, 1) : Load(kind, 3, 1);
            Assert.Equal((3, 5), (Cx(3), Cy(1)));
            Assert.Equal(new Vector2(56f, Y), ball.phy.position.world);
            Assert.Equal(new Vector2(3f, 5f), ball.phy.position.tile);
            Assert.Equal(Record, Saved(kind));
        }

        [Fact]
        public void A_free_object_saves_its_new_cell_only_once_it_has_been_on_screen_five_seconds_since_its_last_save()
        {
            World(0, 4, slope_World);
            Idle_At(8, 1);
            int kind = O.ball.red, square = O.square.red;
            // Read back onto the slope, the ball rolls away at once; the square put on flat ground stays.
            var ball = Load(kind, 3, 1);
            Put(square, 6, 1);
            Frames(120);
            Assert.NotEqual(new Vector2(3f, 5f), Cell_Of(ball));
            Assert.Equal("", Saved(kind));
            Frames(200);
            var cell = Cell_Of(ball);
            Assert.Equal(cell.x + "," + cell.y + "," + ball.phy.direction, Saved(kind));
            Assert.Equal("6,5,1", Saved(square));
        }

        [Fact]
        public void The_first_place_saves_of_every_kind_queue_in_room_made_before_play()
        {
            World(0, 4, flat_World);
            Idle_At(8, 1);
            var w = mag.data.write;
            var tiles = new System.Collections.Generic.List<int>();
            for (int k = 0; k < _Objects.objects.Length; k++)
            {
                int tile = 0;
                if (_Objects.objects[k].data && mag.converter.Kind_Id__To__Tile_Id(k, ref tile)) tiles.Add(tile);
            }
            Assert.NotEmpty(tiles);
            // A save of every object a kind can have, for every kind, before any file is written: what a bird
            // minutes into play, or a flock, queues.
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            foreach (int tile in tiles)
                for (int i = 0; i < M.Number_Max; i++) w.Objects__Save(i, tile, new Vector2(i % 10, 1), 1);
            Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
            w.Flush();
            w.Thaw();
        }

        Vector2 Cell_Of(Objects__Main Om) =>
            new Vector2(Mathf.FloorToInt(Om.phy.position.world.x / 16f), Mathf.FloorToInt(Om.phy.position.world.y / 16f));

        [Fact]
        public void An_object_under_a_block_built_in_its_cell_goes_up_onto_the_block()
        {
            World(0, 4, flat_World);
            Idle_At(8, 1);
            var ball = Put(O.ball.red, 3, 1);
            Frames(10);
            Assert.Equal(80f, ball.phy.position.world.y);
            Add(Block, 3, 1);
            Frames(30);
            Assert.Equal(96f, ball.phy.position.world.y);
            Assert.True(ball.phy.contact.bottom, "the ball is not standing on the block");
        }

        [Fact]
        public void A_carried_object_follows_its_holder_and_a_set_down_or_a_ride_end_lets_go_of_it()
        {
            World(0, 4, flat_World);
            Idle_At(2, 1);
            Room.Name(mag, "me");
            var ball = Put(O.ball.red, 3, 1);
            Assert.True(ply.Objects_Bind(O.ball.red, 0, 4));
            M.Pick_Up(O.ball.red, 0, "me", 4);
            Assert.True(ball.Term_Carry());
            Assert.Equal(MyBehaviour.right, ball.phy.direction);
            M.Pick_Down(O.ball.red, "me", 4, new Vector2(100f, 80f), MyBehaviour.left);
            Assert.Equal(("", 0, MyBehaviour.left, new Vector2(100f, 80f)), (ball._parent.name, ball._parent.id, ball.phy.direction, ball.phy.position.world));
            Assert.True(ball.Term_Update());

            // A ridden bicycle follows the rider and saves the rider's cell; getting off clears its holder to -1.
            int bike = O.bicycle.red;
            var b = Put(bike, 5, 1);
            Assert.True(ply.Objects_Bind(bike, 0, 9));
            M.Ride(bike, 0);
            Stand(new Vector2(X(7) + 8f, Y(1)), MyBehaviour.right);
            Frames(1);
            Assert.Equal(ply.phy.position.world, b.phy.position.world);
            Assert.Equal("7,5,1", Saved(bike));
            b.bicycle.State_Ride_Out_Idle(new Vector2(X(7) + 8f, Y(1)), MyBehaviour.left);
            Assert.Equal(("", -1), (b._parent.name, b._parent.id));
            Assert.True(b.Term_Update());
        }

        [Theory]
        // speed, target, acceleration a second, in a frame of 0.1 s: the speed after
        [InlineData(10f, 12f, 100f, 12f)]
        [InlineData(10f, 8f, -100f, 8f)]
        [InlineData(10f, 30f, 100f, 20f)]
        [InlineData(10f, 30f, 0f, 10f)]
        [InlineData(12f, 12f, 100f, 12f)]
        public void A_speed_is_taken_toward_its_target_and_never_past_it(float Speed, float Target, float Accelerate, float After)
        {
            World(0, flat_World);
            Idle_At(8, 1);
            Frame_Rate(10);
            Frames(1);
            float s = Speed;
            Objects__Main.Speed_Accelerate(ref s, Target, Accelerate);
            Assert.Equal(After, s, 4);
        }

        [Fact]
        public void A_swimming_speed_goes_the_way_the_body_faces_and_an_axis_at_rest_adds_nothing()
        {
            World(0, flat_World);
            Idle_At(8, 1);
            var o = Load(O.square.red, 3, 1);
            Frames(1);
            for (int i = 0; i < 40; i++)
            {
                int facing = i % 2 == 0 ? MyBehaviour.right : MyBehaviour.left;
                o.Direction_Init(facing);
                Assert.Equal(facing, o.phy.direction);
                float target = 0f;
                o.Speed_X_Swim_Set(ref target, 20f, 0.5f);
                if (facing == MyBehaviour.right) Assert.InRange(target, 10f, 20f);
                else Assert.InRange(target, -20f, -10f);
            }
            o.phy.speed.x = 30f;
            o.phy.speed.y = 0f;
            o.phy.speed.add.x = 0f;
            o.phy.speed.add.y = 5f;
            o.Speed_Add_Timer();
            Assert.Equal(5f, o.phy.speed.add.y);
            Assert.True(o.phy.speed.add.x > 0f);
        }
    }
}
