using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// Taking held items from the world and setting them down as tiles, squatting with down and action held; and
    /// picking up and setting down a world object. Every tile change is sent with the enforcement flag.
    /// </summary>
    public class PickStateTests : PhysicsFixture
    {
        const string air = "..........", floor = "##########";
        Tile__Term Term => mag.tile.term;
        Converter__Dressing Convert => mag.converter.dressing;
        int Held => ply.dressing_Id[_Dressing._type.handheld];
        int Cell(int Depth) => Grid.tiles[Cx(4), Cy(1), Depth].id;

        // A tile of the catalogue that a test wants, one cell in size.
        static int Tile_Where(System.Func<int, bool> Test)
        {
            for (int i = 1; i < _Tile.tiles.Length; i++)
                if (_Tile.tiles[i] != null && _Tile.tiles[i].size.width == 1 && _Tile.tiles[i].size.height == 1 && Test(i)) return i;
            throw new System.Exception("no tile fits");
        }

        bool Combined(int Container, int Held_Item, out int Tile_Id)
        {
            Tile_Id = _Tile.id.empty;
            Convert.Pick_Down__Change__Handheld_To_Tile(ref Tile_Id, Container, Held_Item);
            return Tile_Id != _Tile.id.empty;
        }

        void Stand_By(int Tile_Id)
        {
            World(100, air, air, floor);
            // A client: its requests carry the flag for the host's own check.
            Room.Client(mag);
            if (Tile_Id != _Tile.id.empty) Add(Tile_Id, 4, 1);
            Idle_At(4, 1);
            ply.Handheld__Change(_Dressing._id.handheld.empty.standard);
            ply.handheld_Tile_Id = _Tile.id.empty;
        }

        // Down and action, as a squatting player asks for a pick; the pick lasts 0.2 s and ends squatting.
        void Squat_And_Pick()
        {
            Engine.Input.FeedKey(Key.Down, true);
            Frames(1);
            Room.Clear(mag);
            Hold(1, Key.X);
        }

        void Let_Go()
        {
            Engine.Input.FeedKey(Key.Down, false);
            Frames(1);
        }

        [Fact]
        public void A_flower_taken_from_its_pot_leaves_the_pot_and_goes_back_into_it()
        {
            Play();
            // A pot holding a yellow flower: the pot the converter fills with the flower in hand.
            int flower = _Dressing._id.handheld.flower.single.yellow;
            int potted = 0, pot = Tile_Where(i => _Tile.tiles[i].data_Name.StartsWith("home-garden-potting-", System.StringComparison.Ordinal) && Combined(i, flower, out potted));
            Assert.Equal((pot, flower), (Convert.Pick_Up__Tile__Change(potted), Convert.Pick_Up__Tile_To_Handheld(potted)));
            // The catalogue does not mark the filled pots as picked with a change yet; the state's work is tried as if it did.
            _Tile.tiles[potted].interacts[_Tile.interact.pick.standard] = true;
            _Tile.tiles[potted].interacts[_Tile.interact.pick.change] = true;
            int depth = _Tile.tiles[potted].depth;
            Stand_By(potted);
            Squat_And_Pick();
            Assert.Equal(Id.pick.handheld.up, ply.state);
            Assert.Equal((pot, flower), (Cell(depth), Held));
            Assert.Equal(_Dressing._id.handheld.empty.standard, ply.handheld_Hand_Id);
            Assert.Contains(Room.Calls(mag), c => c.name == "Tile_Replace" && c.b == pot && c.flag);
            Assert.Contains(Room.Calls(mag), c => c.name == "Dressing_Change_Self" && c.b == flower);
            Frames(12);
            Assert.Equal(Id.squat.standard, ply.state);

            Squat_And_Pick();
            Assert.Equal(Id.pick.handheld.down, ply.state);
            Assert.Equal((potted, _Dressing._id.handheld.empty.standard), (Cell(depth), Held));
            Assert.Contains(Room.Calls(mag), c => c.name == "Tile_Replace" && c.b == potted && c.flag);
            Let_Go();
        }

        [Fact]
        public void A_held_item_set_down_on_a_pickable_tile_trades_places_with_it_and_on_anything_else_is_refused()
        {
            Play();
            // Two plain pickable tiles of one layer, and a tile of that layer that is neither pickable nor a container.
            int first = Tile_Where(i => Term.Interact__Pick(i) && !Term.Interact__Pick__Change(i) && Convert.Pick_Up__Tile_To_Handheld(i) != 0
                && !Term.Id__Pick__Handheld_Up__Skip_Record(i));
            int depth = _Tile.tiles[first].depth;
            int second = Tile_Where(i => i != first && _Tile.tiles[i].depth == depth && Term.Interact__Pick(i) && !Term.Interact__Pick__Change(i)
                && Convert.Pick_Up__Tile_To_Handheld(i) != 0 && Convert.Pick_Up__Tile_To_Handheld(i) != Convert.Pick_Up__Tile_To_Handheld(first));
            int other = Tile_Where(i => _Tile.tiles[i].depth == depth && !Term.Interact__Pick(i) && !Term.Interact__Explode(i));
            Stand_By(first);
            Squat_And_Pick();
            Assert.Equal(_Tile.id.empty, Cell(depth));
            Assert.Contains(Room.Calls(mag), c => c.name == "Tile_Remove" && c.flag);
            Frames(12);

            Add(second, 4, 1);
            Squat_And_Pick();
            Assert.Equal(Id.pick.handheld.change, ply.state);
            Assert.Equal((first, Convert.Pick_Up__Tile_To_Handheld(second), second), (Cell(depth), Held, ply.handheld_Tile_Id));
            Assert.Contains(Room.Calls(mag), c => c.name == "Tile_Replace" && c.b == first && c.flag);
            Frames(12);

            Remove(4, 1, depth);
            Add(other, 4, 1);
            int held = Held;
            Squat_And_Pick();
            Assert.NotEqual(Id.pick.handheld.down, ply.state);
            Assert.Equal((other, held), (Cell(depth), Held));
            Assert.DoesNotContain(Room.Calls(mag), c => c.name.StartsWith("Tile_", System.StringComparison.Ordinal));
            Let_Go();
        }

        // A ball of the game's own table lying beside the player: the action key takes it when its box (10 pixels
        // wide) is within four pixels of the player's, ahead or behind, and leaves it lying otherwise.
        [Theory]
        [InlineData(13f, true)]
        [InlineData(-13f, true)]
        [InlineData(13.5f, false)]
        public void A_ball_placed_beside_the_player_is_picked_up_by_the_action_key_only_in_reach(float Dx, bool In_Reach)
        {
            Stand_By(_Tile.id.empty);
            int kind = _Objects.id._object.ball.red;
            var ball = Object_At(kind, ply.phy.position.world + new Vector2(Dx, 0f));
            Hold(1, Key.X);
            Assert.Equal(In_Reach, ply.state == Id.pick.objects.up);
            Assert.Equal(In_Reach ? ball : null, ply.objects.cls);
            Frames(15);
            Assert.Equal(In_Reach, ball.Term_Carry());
            if (In_Reach) Assert.Equal(Id.idle.carry, ply.state);
        }

        [Fact]
        public void An_object_picked_up_on_the_move_keeps_its_speed_slowing_and_is_set_down_beside_the_player()
        {
            Stand_By(_Tile.id.empty);
            mag.objects.Add(0, new Vector2(Cx(5), Cy(1)), 1, false, false);
            var ball = mag.objects.kinds[0].objects[0];
            ply.objects.temp.kind_Id = 0;
            ply.objects.temp.object_Id = 0;
            ply.phy.speed.x = 100f;
            ply._state.standard.ground._static.Pick__Objects__Up(true);
            Assert.Equal(Id.pick.objects.up, ply.state);
            Assert.Equal(100f, ply.phy.speed.x);
            Assert.Equal(Objects__Manager._parent.type.player, ball._parent.type);
            Assert.Contains(Room.Calls(mag), c => c.name == "Objects_Pick_Up" && c.a == 0 && c.b == 0);
            Frames(6);
            Assert.InRange(ply.phy.speed.x, 50f, 70f);
            Frames(6);
            Assert.Equal(Id.idle.carry, ply.state);

            // Edge to edge on the side it faces: half the player's width out, less half the ball's.
            ball.phy.collider._size.width = 6f;
            float x = ply.phy.position.world.x + ply.phy.collider._size.width / 2f - 3f;
            ply._state.standard.ground._static.Pick__Objects__Down();
            Assert.Equal(Id.pick.objects.down, ply.state);
            Assert.Equal(x, ball.phy.position.world.x);
            Assert.Equal(("", 0), (ball._parent.name, ball._parent.id));
            Assert.True(ball.Term_Update(), "the ball is not free again");
            Assert.Equal(-1, ply.objects.kind_Id);
        }
    }
}
