/*
 * Checks how the player's input leaves states bound to a tile or vehicle, and how cells on either
 * side of the world's horizontal seam are matched. The leaving tests share one path: Seat enters
 * the state, fixes the lock cell and clears the recorded calls, a key is pressed, then the logged
 * state entries, the recorded calls and the body height are compared. The hiding place and seam
 * tests mostly call the input's own checks directly, with cells prepared by Free_Hiding_Place and
 * Hidden_At or written in place.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>Leaving every tile-bound family by down or jump, the hiding place, and the tests that look beside the player across the world's seam.</summary>
    public class PlayerInputTileTests : PlayerInputFixture, IClassFixture<PlayerInputFixture.Booted>
    {
        /// <summary>
        /// xUnit builds a new instance of this class for each test but hands them all the same
        /// Booted, so each test must set up the state, lock and cells it depends on.
        /// </summary>
        public PlayerInputTileTests(Booted Game) : base(Game) { }

        /// <summary>
        /// Turns the readable name in a test row into a state id. A name without its own case,
        /// "car" among them, ends in the default and gives the car's ground idle.
        /// </summary>
        int Family(string Name)
        {
            switch (Name)
            {
                case "seat": return Id.sit.side.standard;
                case "kneel": return Id.kneel.standard;
                case "toilet": return Id.defecate.side.sit;
                case "toilet peeing": return Id.defecate.side.piss;
                case "bed": return Id.sleep.side.standard;
                case "swing": return Id.swing;
                case "hiding place": return Id.hide.hidden;
                case "drum kit": return Id.drum_Kit.idle;
                case "temple blocks": return Id.temple_Block.idle;
                case "piano": return Id.piano.front.idle;
                case "bicycle": return Id.bicycle.side.idle;
                case "motorcycle": return Id.motorcycle.side.idle.ground;
                default: return Id.car.side.idle.ground;
            }
        }

        // Seated on a tile at a known cell: the lock is on it and building is off.
        void Seat(string Name, float Speed_X = 0f)
        {
            // The state is entered first and the lock, flag and speed are written over it, so
            // nothing done on entry can replace the values the test chose.
            In_State(Family(Name));
            var l = ply._physics._lock.position;
            l.x = 20;
            l.y = 40;
            ply.is_Tile_Change = false;
            ply.phy.speed.x = Speed_X;
            // Cleared last, so that Lock_Released and Toggle_Sent see only the calls the key press
            // causes.
            Room.Clear(mag);
        }

        /// <summary>
        /// Only a Tile_Lock call for cell 20, 40 with its flag down counts as a release; a call
        /// that takes the lock, or one for another cell, is passed over.
        /// </summary>
        bool Lock_Released()
        {
            foreach (var c in Room.Calls(mag))
                if (c.name == "Tile_Lock" && c.a == 20 && c.b == 40 && !c.flag) return true;
            return false;
        }

        /// <summary>
        /// Gives the state carried by the first toggle recorded for cell 20, 40, or -1 when no
        /// toggle was sent for it.
        /// </summary>
        int Toggle_Sent()
        {
            foreach (var c in Room.Calls(mag))
                if (c.name == "Tile_Toggle_State" && c.a == 20 && c.b == 40) return c.c;
            return -1;
        }

        // W and S are the up and down keys that leave the view where it is, so the height read is the player's own.
        [Theory]
        [InlineData("seat", Key.S, 6f, null, true)]
        [InlineData("kneel", Key.W, 3f, null, true)]
        [InlineData("toilet", Key.S, 4f, null, true)]
        [InlineData("bed", Key.S, 6f, "Special__Tile.Sleep__End()", true)]
        [InlineData("swing", Key.S, 3f, "Special__Tile.Swing__Leave__Idle()", true)]
        [InlineData("drum kit", Key.S, 7f, "Special__Tile__Instrument.Drum_Kit__End()", true)]
        [InlineData("temple blocks", Key.S, 3f, "Special__Tile__Instrument.Temple_Block__End()", true)]
        [InlineData("piano", Key.S, 6f, "Special__Tile__Instrument.Piano__End()", true)]
        [InlineData("bicycle", Key.S, 5f, "Special__Objects__Vehicle__Bicycle.End__Idle()", false)]
        [InlineData("motorcycle", Key.S, 4f, "Special__Objects__Vehicle__Motorcycle.End__Idle()", false)]
        [InlineData("car", Key.S, 3f, "Special__Objects__Vehicle__Car.End__Idle()", false)]
        public void Down_stands_the_player_up_beside_the_tile_lowered_by_its_seat_height(string Name, Key Leave, float Lower, string End_Entry, bool Family_Lock)
        {
            Seat(Name);
            float y = ply.phy.position.world.y;
            var entries = new List<string>();
            // The delegate copies the log and reads the height at the same moment, so the entries
            // and the position compared below belong together.
            float after = After_Input(() => { entries.AddRange(Log.entries); return ply.phy.position.world.y; }, Leave);
            // The list is compared in order and in full: a family with an end routine must run it
            // before the idle entry. The bed gives Sleep__End and then Idle, the seat gives Idle
            // alone.
            var expected = new List<string>();
            if (End_Entry != null) expected.Add("Player__State__" + End_Entry);
            expected.Add(E("Standard__Ground__Static", "Idle", "false, 0"));
            Assert.Equal(expected, entries);
            // The height is measured against the one before the key press, so a bed row must end
            // exactly 6 pixels lower and a kneel row 3.
            Assert.Equal(y - Lower, after);
            // The tile families and the instruments give the tools back; a bed's end and the rides are their own.
            bool tile_Family = End_Entry == null || Name == "swing" || End_Entry.Contains("Instrument", System.StringComparison.Ordinal);
            // True for rows without an end entry, for the swing and for the three instruments. For
            // the bed, the bicycle, the motorcycle and the car the flag is not checked either way.
            if (tile_Family) Assert.True(ply.is_Tile_Change, "the tools were not shown again");
            // The vehicle rows expect false here: leaving one must send no release for cell 20,
            // 40.
            Assert.Equal(Family_Lock, Lock_Released());
            if (Name == "kneel") Assert.Equal(MyBehaviour.off, Toggle_Sent());
        }

        /// <summary>
        /// The swing has one end routine for each way out, Swing__Leave__Jump here and
        /// Swing__Leave__Idle for down, while the bed and the instruments end the same way for both
        /// keys.
        /// </summary>
        [Theory]
        [InlineData("seat", null)]
        [InlineData("kneel", null)]
        [InlineData("toilet", null)]
        [InlineData("toilet peeing", null)]
        [InlineData("bed", "Special__Tile.Sleep__End()")]
        [InlineData("swing", "Special__Tile.Swing__Leave__Jump()")]
        [InlineData("hiding place", null)]
        [InlineData("drum kit", "Special__Tile__Instrument.Drum_Kit__End()")]
        [InlineData("piano", "Special__Tile__Instrument.Piano__End()")]
        public void Jump_jumps_off_every_tile_from_a_standing_start(string Name, string End_Entry)
        {
            Seat(Name);
            var expected = new List<string>();
            if (End_Entry != null) expected.Add("Player__State__" + End_Entry);
            expected.Add(E("Standard__Air", "Jump", From.jump + ", true"));
            // Comparing the whole list also proves that no idle entry slips in between the end
            // routine and the jump.
            Assert.Equal(expected, Input_Entries(Key.Space));
        }

        [Theory]
        [InlineData("toilet peeing")]
        [InlineData("seat")]
        public void Down_while_peeing_does_not_stand_the_player_up(string Name)
        {
            Seat(Name == "seat" ? "toilet peeing" : Name);
            // Only the idle entry is ruled out; other entries in that frame would not fail the
            // test.
            Assert.DoesNotContain(E("Standard__Ground__Static", "Idle", "false, 0"), Frame(Key.Down));
        }

        [Fact]
        public void Jumping_off_the_toilet_while_peeing_stops_the_pee_for_everyone()
        {
            Seat("toilet peeing");
            // Emptied after seating, so a stop made while entering the state cannot pass for the
            // one the jump must cause.
            mag.sound.stopped.Clear();
            Frame(Key.Space);
            // Two sounds are involved: the player's own is stopped locally, and the one the others
            // hear is stopped through a recorded Sound__Stop call.
            Assert.Contains(_Sound._id.se.piss.self, mag.sound.stopped);
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound__Stop" && c.a == _Sound._id.se.piss.other);
        }

        [Theory]
        [InlineData(0f, true)]
        [InlineData(10f, false)]
        public void A_vehicle_is_left_by_down_only_while_it_stands(float Speed_X, bool Leaves)
        {
            // Seat writes the speed after the state is entered, so the bicycle really has speed 10
            // when down is pressed in the second row.
            Seat("bicycle", Speed_X);
            Assert.Equal(Leaves, Frame(Key.Down).Contains(E("Standard__Ground__Static", "Idle", "false, 0")));
        }

        // ---- the hiding place ----

        int Hide_Id => _Tile.id.home.furniture.b.armoire.hide.brown_B;

        // A free hiding place covering the cell: its catalogue flags and the door shut.
        void Free_Hiding_Place(int X, int Y)
        {
            // The depth comes from the catalogue entry of the tile, so the cell is written in the
            // layer where that tile belongs.
            var cell = mag.tile.tiles[X, Y, _Tile.tiles[Hide_Id].depth];
            cell.Id__Set(Hide_Id);
            cell.interacts = _Tile.tiles[Hide_Id].interacts;
            cell.toggle.state = MyBehaviour.off;
            // Guards the set-up: if the chosen tile lost its hide flag, the tests would fail here
            // and not later with a misleading result.
            Assert.True(cell.interacts[_Tile.interact.hide]);
        }

        /// <summary>
        /// X and Y are the locked cell, Body_X is in pixels, and the two must agree. With 16 pixels
        /// to a column the centre of column 10 is 10 * 16 + 8 = 168. The body's height is left as
        /// it was.
        /// </summary>
        void Hidden_At(int X, int Y, float Body_X)
        {
            In_State(Id.hide.hidden);
            var l = ply._physics._lock.position;
            l.x = X;
            l.y = Y;
            ply.phy.position.world = new Vector2(Body_X, ply.phy.position.world.y);
        }

        Player__Input__Special__Tile Tile_Input => In.special.tile;

        [Fact]
        public void A_move_right_takes_the_hiding_place_two_columns_on_and_glides_thirty_two_pixels()
        {
            int y = mag.tile.world_Size.horizon;
            Free_Hiding_Place(12, y);
            Hidden_At(10, y, 168f);
            Assert.True(Tile_Input.Term__Hide__Move__Horizontal(MyBehaviour.right));
            var move = ply.__state._hide.move;
            // Lock and target move together: column 10 + 2 = 12, whose centre is 12 * 16 + 8 =
            // 200, 32 pixels past 168.
            Assert.Equal((12, 200f), (ply._physics._lock.position.x, move.position));
            // The curve holds absolute positions, not offsets: it starts at the body's 168 and
            // ends at the target 200.
            Assert.Equal((168f, 200f), (move.anim.Evaluate(0f), move.anim.Evaluate(1f)));
        }

        [Fact]
        public void A_move_across_the_seam_lands_on_the_first_columns_with_the_body_back_inside_the_world()
        {
            int y = mag.tile.world_Size.horizon;
            float width = W * _Tile.pixel_Size;
            Free_Hiding_Place(1, y);
            // The body stands at the centre of the last column. Two columns on is W + 1, which
            // wraps to column 1, and width - 8 + 32 = width + 24, which wraps to 24, the centre of
            // that column.
            Hidden_At(W - 1, y, width - 8f);
            Assert.True(Tile_Input.Term__Hide__Move__Horizontal(MyBehaviour.right));
            Assert.Equal(1, ply._physics._lock.position.x);
            Assert.Equal(24f, ply.__state._hide.move.position);
            // The glide itself runs over the seam; where it leaves the body, the next hidden frame puts it back in the world.
            Assert.Equal(width + 24f, ply.__state._hide.move.anim.Evaluate(1f));
            // Places the body by hand where the glide would end, past the right edge, and enters
            // the hidden state again so that the next frame runs its update from there.
            ply.phy.position.world = new Vector2(width + 24f, ply.phy.position.world.y);
            State._Set(Id.hide.hidden);
            Frame();
            Assert.Equal(24f, ply.phy.position.world.x);
        }

        [Fact]
        public void A_vertical_move_out_of_the_world_is_refused()
        {
            // Rows count from 0, so this is the last valid one and a step up would leave the
            // world. The refusal must also leave the lock on its row.
            int top = mag.tile.world_Size.height - 1;
            Hidden_At(10, top, 168f);
            Assert.False(Tile_Input.Term__Hide__Move__Vertical(MyBehaviour.up));
            Assert.Equal(top, ply._physics._lock.position.y);
        }

        [Fact]
        public void A_knock_with_down_held_keeps_the_release_from_leaving_and_a_later_release_leaves_five_pixels_lower()
        {
            int y = mag.tile.world_Size.horizon;
            // A hiding place where the player hides, so the contacts keep it hidden.
            Free_Hiding_Place(10, y);
            Hidden_At(10, y, 168f);
            // Down has to be held already when the knock comes, because leaving happens on the
            // release of down; the knock sets down_Lock to mark that coming release as spent.
            Frame(Key.S);
            State._Set(Id.hide.hidden);
            Frame(Key.X);
            Assert.True(ply.__state._hide.hidden.down_Lock);
            Let_Go(Key.S, Key.X);
            // The frame of the release enters no state and only clears the lock, so the next press
            // and release of down counts again.
            Assert.Empty(Frame());
            Assert.False(ply.__state._hide.hidden.down_Lock);
            Frame(Key.S);
            Let_Go(Key.S);
            float hidden_Y = ply.phy.position.world.y;
            var left = new List<string>();
            // No key is passed: the release made just before is what takes the player out, 5
            // pixels below the hidden height.
            Assert.Equal(hidden_Y - 5f, After_Input(() => { left.AddRange(Log.entries); return ply.phy.position.world.y; }));
            Assert.Equal(new[] { E("Standard__Ground__Static", "Idle", "false, 0") }, left);
        }

        // ---- beside the player across the world's seam ----

        public enum Seam { gadget_Look, kneel_Beside, hiding_Place_Knock, pick_Up_Range, give_Guest }

        [Theory]
        [InlineData(Seam.gadget_Look)]
        [InlineData(Seam.kneel_Beside)]
        [InlineData(Seam.hiding_Place_Knock)]
        [InlineData(Seam.pick_Up_Range)]
        [InlineData(Seam.give_Guest)]
        public void What_lies_beside_the_player_across_the_seam_counts_as_beside(Seam Case)
        {
            int y = mag.tile.world_Size.horizon + 1;
            // These two cells are direct neighbours in a world that wraps: column 0 lies just
            // right of column W - 1.
            var last = new Vector2(W - 1, y);
            var first = new Vector2(0f, y);
            float width = W * _Tile.pixel_Size;
            // Facing right points over the seam for a player in the last column, and gives the
            // kneel case a direction that must change.
            ply.Direction(MyBehaviour.right);
            switch (Case)
            {
                case Seam.gadget_Look:
                    // Tiles without an interact table have null there, so that is tested before
                    // the clock flag is read.
                    int clock = Tile_Where(i => _Tile.tiles[i].interacts != null && _Tile.tiles[i].interacts[_Tile.interact.clock]);
                    // Every depth of the cell is emptied first, so the clock is the only thing the
                    // look can find there.
                    for (int d = 0; d < _Tile.depth.number; d++) mag.tile.change.Remove(new Vector2(1f, y), d);
                    mag.tile.change.Add(new Vector2(1f, y), clock, "");
                    Assert.True(In.Term__Touch__UI_Gameplay__Look(last, new Vector2(1f, y)));
                    Assert.Equal(_State.gameplay.clock, mag.main.state);
                    break;
                case Seam.kneel_Beside:
                    Assert.True(In.special.tile.kneel.Term__Touch__Action(first, last));
                    // The player is in column 0 and the tile in column W - 1, one step to the left
                    // over the seam, so the player must turn from right to left.
                    Assert.Equal(MyBehaviour.left, ply.phy.direction);
                    break;
                case Seam.hiding_Place_Knock:
                    Assert.True(Tile_Input.Term__Touch__Hide__Knock(last, first));
                    break;
                case Seam.pick_Up_Range:
                    // Across the seam the player at 4 and the object at width - 8 are 12 pixels
                    // apart, while plain subtraction would give almost the whole width.
                    ply.phy.position.world = new Vector2(4f, 80f);
                    var o = new Objects__Main();
                    o.phy.position.world = new Vector2(width - 8f, 80f);
                    o.phy.collider.left = -4f;
                    o.phy.collider.right = 4f;
                    o.phy.collider.top = 8f;
                    Assert.True(In.standard.action.Term__Pick__Objects__Up__Range(o));
                    break;
                case Seam.give_Guest:
                    ply.phy.position.world = new Vector2(width - 10f, 80f);
                    // The guest stands 22 pixels on across the seam (10 to the edge, then 12). The
                    // point tested, width + 19.5, wraps to 19.5, which is 7.5 pixels past the
                    // guest.
                    Guest("Ann", new Vector2(12f, 80f), MyBehaviour.left, Id.idle.standard);
                    Assert.True(In.standard.action.Term__Handheld__Give__Guest(ply.phy.position.world + new Vector2(29.5f, 0f)));
                    break;
            }
        }
    }
}
