/*
 * Plays guests, the bodies of other players, in a running world and checks how messages and
 * passing frames change them. A test first builds a world, through Ground or by calling Play,
 * World and Idle_At itself when it needs a wall, a stair or the world's seam, and only then brings
 * in a guest with Arrive. It then delivers messages with Room.Deliver or calls the guest manager
 * directly. Frames advances the game, so an assert with no Frames before it checks an effect that
 * happens within the call itself.
 */
using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// A guest as the room brings it to life: its state dispatcher, its own physics between messages, the gate that
    /// rests it away from the view, its name tag, its sounds and the edge pointer that shows where it is.
    /// </summary>
    public class GuestTests : PhysicsFixture
    {
        /// <summary>
        /// Rows of a layout, passed to World from top to bottom: the last string is row 0, so a
        /// body standing on this floor is at row 1. A character's index is its layout column.
        /// </summary>
        const string air = "..............................";
        const string floor = "##############################";

        /// <summary>
        /// Looked up through mag at each use and not stored, so it follows whatever mag holds at
        /// that moment.
        /// </summary>
        Guest__Manager Guests => mag.guest;
        Network__Multiplayer__World__Method M => mag.multi.world.method;

        // A player of the room added the way its arrival message adds it, standing on layout cell (C, R).
        Guest__Main Arrive(string Name, int C, int R, int State, int Direction = 1)
        {
            // The room is entered on every call, also for a second guest in one test. The world
            // must stand before this, because the position is taken from the layout through X and
            // Y. The 8 added moves the guest in from the cell's left edge, and both coordinates
            // are cut to whole numbers.
            Room.Enter(mag);
            return Guests.Add(Name, (int)(X(C) + 8f), (int)Y(R), Direction, State, -1, -1, "", -1, "");
        }

        /// <summary>
        /// The common start: a flat floor with the player idle at column 4, near the columns 6 and
        /// 7 where guests arrive, so they begin within view. The one frame lets the world run
        /// before a guest is added.
        /// </summary>
        void Ground()
        {
            Play();
            World(100, air, air, air, floor);
            Idle_At(4, 1);
            Frames(1);
        }

        // ---- the dispatcher ----

        public static TheoryData<string, string> Families => new TheoryData<string, string>
        {
            { "idle", "Guest__State__Standard__Ground__Static" },
            { "squat", "Guest__State__Standard__Ground__Static__Squat" },
            { "run", "Guest__State__Standard__Ground__Dynamic" },
            { "stair", "Guest__State__Standard__Interact" },
            { "jump", "Guest__State__Standard__Air" },
            { "clapping", "Guest__State__Standard__Action__Hand" },
            { "hand_in_hand", "Guest__State__Standard__Action__Hand__Hand_In_Hand" },
            { "watering", "Guest__State__Standard__Action__Handheld" },
            { "none", null },
        };

        /// <summary>
        /// Turns a row name of Families into its state id. A name without an arm falls through to
        /// 99999, which is how the "none" row gets its unknown id; a new row therefore needs an arm
        /// here too.
        /// </summary>
        int State_Of(string Name) => Name switch
        {
            "idle" => Id.idle.standard,
            "squat" => Id.squat.standard,
            "run" => Id.run.standard,
            "stair" => Id.stair.up.idle,
            "jump" => Id.jump.standard,
            "clapping" => Id.clapping.action,
            "hand_in_hand" => Id.hand_In_Hand.greet,
            "watering" => Id.watering,
            _ => 99999,
        };

        /// <summary>
        /// Takes the full path of a message: the id travels as text, is parsed and dispatched, and
        /// the name of the entry that ran is read back. A null group marks the row whose id must
        /// leave the guest in its arrival state.
        /// </summary>
        [Theory]
        [MemberData(nameof(Families))]
        public void A_received_state_runs_the_entry_of_its_familys_group_and_an_unknown_id_changes_nothing(string State, string Group)
        {
            Ground();
            var g = Arrive("22", 6, 1, Id.idle.standard);
            // The invariant culture keeps the number's text the same whatever the machine's
            // regional settings.
            Room.Deliver(mag, "22", M.common.guest.state, State_Of(State).ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (Group == null)
            {
                Assert.Equal(Id.idle.standard, g.state);
                return;
            }
            Assert.Equal(Group, g._state.entry);
            if (Group != "") Assert.Equal(State_Of(State), g.state);
        }

        [Fact]
        public void The_first_state_runs_its_entry_a_repeated_id_is_ignored_and_a_repeated_clap_claps_again()
        {
            Ground();
            var g = Arrive("22", 6, 1, Id.idle.standard);
            // Created idle: the idle entry ran although the id equals the state it starts in.
            Assert.Equal("Guest__State__Standard__Ground__Static", g._state.entry);
            Frames(1);
            Assert.Equal(Id.idle.standard, g.sprite.shown_State);
            // The paint count tells a state that was entered again from one that was ignored: the
            // repeated idle must leave it unchanged, the repeated clap must raise it by exactly
            // one.
            int paints = g.sprite.paints;
            g._state.To(Id.idle.standard, false);
            Assert.Equal(paints, g.sprite.paints);
            g._state.To(Id.clapping.action, false);
            // Lets the first clap run a frame before the count is taken again, so the one extra
            // paint belongs to the second clap alone.
            Frames(1);
            paints = g.sprite.paints;
            g._state.To(Id.clapping.action, false);
            Assert.Equal(paints + 1, g.sprite.paints);
        }

        [Fact]
        public void A_ready_entry_hears_the_state_before_and_leaving_a_bicycle_gives_the_standing_collider_back()
        {
            Ground();
            var g = Arrive("22", 6, 1, Id.run.standard);
            // The guest arrived running, so the run id is what the ready entry must find as its
            // previous state.
            g._state.To(Id.rock_Paper_Scissors.ready._static, false);
            Assert.Equal(Id.run.standard, g._state.entry_State_Prev);

            var box = mag.character.collider.standard;
            // The bicycle is placed at the guest and tied to it with State_Ride before the riding
            // state is entered.
            var bike = Object_At(_Objects.id._object.bicycle.red, g.phy.position.world);
            Guests.State_Ride(bike.kind_Id, bike.object_Id, "22", 0);
            g._state.To(Id.bicycle.standard.normal, false);
            // The width is doubled by hand so that a kept collider and a restored one give
            // different numbers. Going from one bicycle state to another must keep the double
            // width; only leaving for idle brings back the standard one.
            mag.physics.Collider__Set(ref g.phy, box.pivot, box.size.width * 2f, box.size.height, Physics__Manager._collider.pivot_Type.bottom);
            g._state.To(Id.bicycle.standard.idle, false);
            Assert.Equal(box.size.width * 2f, g.phy.collider.size.x);
            g._state.To(Id.idle.standard, false);
            Assert.Equal(box.size.width, g.phy.collider.size.x);
        }

        [Fact]
        public void Hiding_out_of_sight_hides_the_name_tag_and_coming_out_shows_it_again()
        {
            Ground();
            var g = Arrive("22", 6, 1, Id.idle.standard);
            Guests.Account__User_Name("22", "Mia");
            Frames(1);
            // The tag's object is fetched once and kept, so the later checks look at the same
            // object being switched off and on. No frame passes between a message and its check:
            // the state change itself must switch the tag.
            var tag = g.sprite.name_Label.gameObject;
            Assert.True(tag.activeSelf);
            Assert.Equal("Mia", g.sprite.name_Label.text);
            Room.Deliver(mag, "22", M.common.guest.state, Id.hide.hidden.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.False(tag.activeSelf);
            Room.Deliver(mag, "22", M.common.guest.state, Id.idle.standard.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(tag.activeSelf);
        }

        [Fact]
        public void A_new_guest_is_named_PLAYER_until_its_name_arrives_and_the_setting_hides_every_tag()
        {
            Ground();
            var g = Arrive("22", 6, 1, Id.idle.standard);
            Frames(1);
            Assert.Equal("PLAYER", g.sprite.name_Label.text);
            var tag = g.sprite.name_Label.gameObject;
            // The setting is global and outlives the test, so the finally block turns it on again
            // even when the assert fails. Name_Refresh is what applies it to a tag that already
            // exists.
            Global.setting.multiplayer.guest_Name = false;
            try
            {
                Guests.Name_Refresh();
                Assert.False(tag.activeSelf);
            }
            finally { Global.setting.multiplayer.guest_Name = true; }
        }

        // ---- the view gate ----

        [Theory]
        [InlineData(1, true)]
        [InlineData(2, false)]
        public void A_guest_runs_its_own_frame_one_tile_outside_the_view_but_not_two(int Tiles_Out, bool Runs)
        {
            Ground();
            var g = Arrive("22", 6, 1, Id.idle.standard);
            // Half the view's width in world units. Taking 0.5 from Tiles_Out puts the guest in
            // the middle of the tile in question: 1 gives half a tile past the edge, which still
            // runs, and 2 gives one and a half, which rests.
            float half = mag.camera.orthographic_Size * 0.5f * _Screen.width;
            var p = mag.player.phy.position.world;
            g.phy.position.world = new Vector2(p.x + half + (Tiles_Out - 0.5f) * Px, p.y);
            int before = g.updates;
            Frames(3);
            Assert.Equal(Runs, g.updates > before);
        }

        // ---- physics between messages ----

        [Fact]
        public void A_running_guest_walks_on_at_the_run_speed_between_messages_and_stops_at_a_wall()
        {
            Play();
            World(100, air, air, "..........#...................", floor);
            Idle_At(2, 1);
            var g = Arrive("22", 6, 1, Id.run.standard);
            // The run keeps its own speed whatever x speed was sent.
            Room.Deliver(mag, "22", M.common.guest.speed.x, "60");
            float x0_ = g.phy.position.world.x;
            Frames(12);
            // 20 units in 12 frames is about 1.67 a frame. At that pace the 120 frames that follow
            // would cover 200 units, so only the wall at column 10 can keep the guest near it.
            Assert.Equal(20f, g.phy.position.world.x - x0_, 2);
            Frames(120);
            // Its right side rests against the wall's left face.
            Assert.InRange(g.phy.position.world.x, X(10) - 16f, X(10));
            Assert.Equal(Y(1), g.phy.position.world.y);
        }

        [Fact]
        public void A_jumping_guest_moves_by_its_sent_speed_and_lands_on_the_floor_with_its_own_collision()
        {
            Ground();
            var g = Arrive("22", 7, 3, Id.jump.standard);
            // No gravity of its own: a still jump hangs until the next message.
            Room.Deliver(mag, "22", M.common.guest.speed.y, "0");
            float y0 = g.phy.position.world.y;
            Frames(30);
            Assert.Equal(y0, g.phy.position.world.y);
            // A negative y speed moves down. The guest starts at row 3, and 90 frames are enough
            // to reach the floor; the height must then equal Y(1) exactly, so landing puts it on
            // the surface and not merely close to it.
            Room.Deliver(mag, "22", M.common.guest.speed.y, "-120");
            Frames(90);
            Assert.Equal(Y(1), g.phy.position.world.y);
            Assert.True(g.phy.contact.bottom);
        }

        [Fact]
        public void A_still_guest_is_not_collided_and_a_block_built_in_its_cell_lifts_it_on_top()
        {
            Ground();
            var g = Arrive("22", 7, 1, Id.idle.standard);
            Frames(1);
            // This counts the guest's own physics passes. It must stand still over five idle
            // frames, yet a block added in the guest's cell must still move it up one row within a
            // single frame.
            int steps = g.physics.updates;
            Frames(5);
            Assert.Equal(steps, g.physics.updates);
            Add(Block, 7, 1);
            Frames(1);
            Assert.Equal(Y(2), g.phy.position.world.y);
        }

        [Fact]
        public void A_guest_crossing_the_right_edge_of_the_world_comes_in_at_the_left()
        {
            Play();
            // The layout begins six columns before the world's right end, so its floor carries on
            // over the seam.
            World(W - 6, air, air, air, floor);
            Idle_At(3, 1);
            var g = Arrive("22", 5, 1, Id.run.standard);
            // Starts 2 units short of the seam. Three frames at the run's pace of about 1.67 cover
            // 5 units, so the guest ends near x = 3, in tile 0, and not at a position beyond the
            // world's width.
            g.phy.position.world = new Vector2(W * Px - 2f, Y(1));
            Room.Deliver(mag, "22", M.common.guest.speed.x, "120");
            Frames(3);
            Assert.InRange(g.phy.position.world.x, 0f, 16f);
            Assert.Equal(0f, g.phy.position.tile.x);
        }

        [Fact]
        public void The_stair_tests_read_the_stair_under_the_guests_feet()
        {
            Play();
            World(100, air, air, "......S.......................", floor);
            Idle_At(2, 1);
            // The stair fills row 1 of column 6, so this guest stands one row higher, with the
            // stair directly below its feet. The other one stands on plain floor and must report
            // neither stair direction.
            var on = Arrive("22", 6, 2, Id.idle.standard);
            var off = Arrive("33", 10, 1, Id.idle.standard);
            Assert.True(on.physics.Term__Contact__Stair__Up());
            Assert.False(off.physics.Term__Contact__Stair__Up() || off.physics.Term__Contact__Stair__Down());
        }

        // ---- shots ----

        [Theory]
        [InlineData(false, false, true)]
        [InlineData(true, false, false)]
        [InlineData(false, true, false)]
        public void A_shot_crossing_the_worlds_seam_stuns_the_guest_beyond_it_unless_it_is_the_owner_or_hides(bool Own, bool Hidden, bool Hit)
        {
            Play();
            World(W - 4, air, air, air, floor);
            Idle_At(1, 1);
            var g = Arrive("22", 5, 1, Hidden ? Id.hide.hidden : Id.idle.standard);
            // The guest stands just right of the seam; the shot flies right across it from just left of it.
            g.phy.position.world = new Vector2(4f, Y(1));
            var at = new Vector2(g.phy.position.world.x, Y(1) + 10f);
            // The shot's path is given unwrapped, from 6 units before the seam to 14 past it. The
            // guest at x = 4 corresponds to W * Px + 4 on that path, so it is hit only if the two
            // positions are compared across the seam.
            var prev = new Vector2(W * Px - 6f, at.y);
            var next = new Vector2(W * Px + 14f, at.y);
            var pos = next;
            Assert.Equal(Hit, Guests.Hit_Shoot(ref pos, Own ? "22" : "other", new Vector2(300f, 0f), prev, next));
            // A hit must also be recorded under the guest's name in stuns, and a refused hit must
            // leave no entry there.
            Assert.Equal(Hit, Guests.stuns.Contains("22"));
        }

        // ---- sounds ----

        [Fact]
        public void A_guests_bell_and_horn_are_cued_at_it_and_a_name_of_no_guest_cues_nothing()
        {
            Ground();
            Arrive("22", 6, 1, Id.idle.standard);
            var played = mag.sound.played;
            // Drops whatever was cued up to here, so that the empty list proves the unknown name
            // stayed silent and the final comparison holds just the bell and the horn, in that
            // order.
            played.Clear();
            Guests.Bicycle_Bell_Set("99");
            Guests.Car_Horn_Play_Set("99");
            Assert.Empty(played);
            Guests.Bicycle_Bell_Set("22");
            Guests.Car_Horn_Play_Set("22");
            Assert.Equal(new[] { _Sound._id.se.bicycle.bell, _Sound._id.se.car.horn.other }, played);
        }

        // ---- the edge pointer ----

        [Fact]
        public void The_pointer_geometry_at_214_by_120_puts_the_corner_at_29_3_degrees_and_a_quarter_at_167()
        {
            Ground();
            // A fixed size makes the expected numbers independent of the screen. Half of it is 107
            // by 60: their sum is the quarter distance 167, and the corner's angle is the
            // arctangent of 60 / 107, about 29.3 degrees.
            Guests.Cursor__Init(214, 120);
            var c = Guests.cursor;
            Assert.Equal(167f, c.distance_Quarter);
            Assert.Equal(29.3f, c.angle_Corner, 1);
            // Angles start at the right and grow counterclockwise, so 270 points down. Places are
            // measured from the view's centre and lie 2.75 inside the edge: 104.25 on the right,
            // -57.25 at the bottom.
            Assert.Equal(new Vector2(107f - 2.75f, 0f), Guests.Cursor__Place(0f, out var e0));
            Assert.Equal(Guest__Manager.Edge.right, e0);
            var b = Guests.Cursor__Place(270f, out var e270);
            Assert.Equal((Guest__Manager.Edge.bottom, 0f, -60f + 2.75f), (e270, b.x, b.y));
            Assert.Equal(90f, Guest__Manager.Angle(Vector2.zero, new Vector2(0f, 5f)), 3);
            Assert.Equal(180f, Guest__Manager.Angle(Vector2.zero, new Vector2(-5f, 0f)), 3);
            Assert.Equal(270f, Guest__Manager.Angle(Vector2.zero, new Vector2(0f, -5f)), 3);
        }

        [Fact]
        public void A_guest_off_screen_gets_a_pointer_with_its_distance_and_one_on_screen_or_gone_none()
        {
            Ground();
            var g = Arrive("22", 6, 1, Id.idle.standard);
            Frames(1);
            var c = g.cursor;
            Assert.NotNull(c);
            Assert.False(c.root.activeSelf);
            // Straight right at the player's height, 20 tiles off: the right edge at height 0, the number to its left.
            var p = mag.player.phy.position.world;
            // The position is set directly, and the frame after it updates the pointer. The label
            // counts tiles, not world units.
            g.phy.position.world = new Vector2(p.x + 20 * Px, p.y);
            Frames(1);
            Assert.True(c.root.activeSelf);
            Assert.Equal("20", c.distance_Label.text);
            Assert.Equal(Pivot.Right, c.distance_Label.pivot);
            Assert.Equal(0f, c.root.transform.localPosition.y, 2);
            Assert.True(c.root.transform.localPosition.x > 0f);
            // Exactly as far round the world either way: it points right.
            g.phy.position.world = new Vector2(p.x + W * Px / 2f, p.y);
            Frames(1);
            Assert.True(c.root.transform.localPosition.x > 0f);
            // Hidden out of sight: no pointer.
            Room.Deliver(mag, "22", M.common.guest.state, Id.hide.hidden.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames(1);
            Assert.False(c.root.activeSelf);
            // The object is held in a local before the guest is removed, so that its destruction
            // can still be checked afterwards.
            var root = c.root;
            Guests.Remove("22");
            Assert.False(root.IsAlive);
        }
    }
}
