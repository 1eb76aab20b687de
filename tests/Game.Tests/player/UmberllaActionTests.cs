/*
 * Checks the umbrella's states, the swap between its closed and open item, and what other players
 * and the room are told about it. Holding sets up the ground and the item and empties the guests,
 * the shy list and the room log, so guests have to be added after it. Timed tests then feed real
 * keys frame by frame, while the joining and kissing tests call the handheld action methods
 * directly, with the partner's name written into the player's umbrella state first. Results are
 * read from the player's state and held item, the guests, the room log, the effects and the
 * dressing file.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The umbrella on the ground over real frames at 1/60 s with the real keys: opening and closing swap the held
    /// item at the first step (each swap told once and kept in the dressing file once), holding it out over others,
    /// the join from another player, sharing and kissing under it, and the rain on it.
    /// </summary>
    public class UmberllaActionTests : PhysicsFixture
    {
        const string floor = "..............................";
        const string ground = "##############################";

        Player__State__Standard__Action__Handheld HH => ply._state.standard.action.handheld;
        _Dressing._Id.Handheld.Umberlla Umb => _Dressing._id.handheld.umberlla;
        /// <summary>
        /// Setting this only assigns the dressing slot and does not go through Handheld__Change, so
        /// it serves as setup and not as a swap.
        /// </summary>
        int Held { get => ply.dressing_Id[_Dressing._type.handheld]; set => ply.dressing_Id[_Dressing._type.handheld] = value; }
        string Dressing_File => mag.data.File__Path__Dressing(mag.data._key.id.auto_Save);

        /// <summary>
        /// Column shifts the whole strip within the world. With -6 the player, at local column 5,
        /// stands in the last column before the seam, and with -10 a few columns further left.
        /// </summary>
        void Holding(int Handheld_Id, int Column = 10)
        {
            World(Column, floor, floor, floor, ground);
            Idle_At(5, 1);
            Held = Handheld_Id;
            mag.guest.guests.Clear();
            mag.guest.shys.Clear();
            Room.Clear(mag);
        }

        /// <summary>
        /// Counts the item changes told to the room since its log was last cleared.
        /// </summary>
        int Swaps() => Room.Calls(mag).FindAll(c => c.name == "Dressing_Change_Self").Count;

        /// <summary>
        /// True only if the file exists and matches the present dressing. It deletes the file as
        /// well, so each call reports just the writes made since the call before.
        /// </summary>
        bool Written()
        {
            bool w = System.IO.File.Exists(Dressing_File) && System.IO.File.ReadAllText(Dressing_File) == _Dressing.Id_To_String(ply.dressing_Id);
            System.IO.File.Delete(Dressing_File);
            return w;
        }

        /// <summary>
        /// Up is held throughout, which gives the raised pose before and after. Counting the
        /// press's frame as the first, the item changes on the third frame (0.05 s) and the opening
        /// ends on the 21st (0.35 s).
        /// </summary>
        [Fact]
        public void Opening_swaps_the_item_a_twentieth_of_a_second_after_the_press_and_keeps_it_once()
        {
            Holding(Umb.close.green_A);
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            Assert.Equal(Id.umberlla.close.up, ply.state);
            // Called only to delete any file left by the setup; the result is of no interest here.
            Written();
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Engine.Input.FeedKey(Key.X, false);
            // The press's own frame counts: the third frame is 0.05 s on.
            Assert.Equal(Id.umberlla.close.open, ply.state);
            Assert.Equal(Umb.close.green_A, Held);
            Frames(1);
            Assert.Equal(Umb.close.green_A, Held);
            Frames(1);
            Assert.Equal(Umb.open.green_A, Held);
            Assert.Equal(1, Swaps());
            Assert.True(Written(), "the swap did not keep the dressing");
            var c = Room.Calls(mag).Find(k => k.name == "Dressing_Change_Self");
            // In the message, a carries the dressing slot and b the new item's id.
            Assert.Equal((_Dressing._type.handheld, Umb.open.green_A), (c.a, c.b));
            // The rest of the opening changes nothing more.
            Frames(17);
            Assert.Equal(Id.umberlla.close.open, ply.state);
            Frames(1);
            Assert.Equal(Id.umberlla.open.up, ply.state);
            Assert.Equal(1, Swaps());
            // The earlier check removed the file, so finding none now shows that nothing was
            // written during the rest of the opening.
            Assert.False(Written(), "the dressing was written again after the swap");
            Engine.Input.FeedKey(Key.Up, false);
        }

        [Fact]
        public void A_flip_back_while_opening_swaps_back_a_twentieth_of_a_second_later()
        {
            Holding(Umb.close.white);
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Engine.Input.FeedKey(Key.X, false);
            // Six frames in all since the press: after the swap on the third and well before the
            // opening would end on the 21st, so the second press interrupts it.
            Frames(5);
            Assert.Equal(Umb.open.white, Held);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Engine.Input.FeedKey(Key.X, false);
            Assert.Equal(Id.umberlla.open.close, ply.state);
            Frames(1);
            Assert.Equal(Umb.open.white, Held);
            // The closing keeps the same rhythm as the opening: press frame, one frame unchanged,
            // swap on the third, then 18 more frames to the raised pose, as up is still held.
            Frames(1);
            Assert.Equal(Umb.close.white, Held);
            Assert.Equal(2, Swaps());
            Frames(18);
            Assert.Equal(Id.umberlla.close.up, ply.state);
            Engine.Input.FeedKey(Key.Up, false);
        }

        /// <summary>
        /// The rows bracket the sheltered area around the point: 11.5 px sideways with 3.5 px of
        /// height is inside, while 13 px sideways or 5 px of height alone is outside. The negative
        /// row shows that it reaches both ways.
        /// </summary>
        [Theory]
        // guest's offset from the point 16 px in front, whether it is sheltered; the world's seam lies between
        [InlineData(0f, 0f, true)]
        [InlineData(11.5f, 3.5f, true)]
        [InlineData(-11.5f, -3.5f, true)]
        [InlineData(13f, 0f, false)]
        [InlineData(0f, 5f, false)]
        public void Holding_the_umbrella_out_makes_those_under_it_shy_across_the_seam(float Dx, float Dy, bool Shy)
        {
            // The player stands just left of the seam, facing right: the shelter point is over column 0.
            Holding(Umb.open.red, -6);
            var p = ply.phy.position.world;
            float world = W * Px;
            // The remainder brings a sum past the right edge back to the first columns, so guest
            // and player can be nearly a world's width apart in raw x while standing side by side.
            var under = new Vector2((p.x + 16f + Dx) % world, p.y + Dy);
            Guest("Ann", under, MyBehaviour.left, Id.idle.standard);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            // One flag settles all three results: the shelter pose, the guest's entry in the local
            // shy list and the message to the room. With nobody under the umbrella none of them
            // may appear.
            Assert.Equal(Shy, ply.state == Id.umberlla.open.shelter);
            Assert.Equal(Shy, mag.guest.shys.Contains("Ann"));
            Assert.Equal(Shy, Room.Calls(mag).Exists(c => c.name == "Shy" && c.text == "Ann"));
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            if (Shy) Assert.Equal(Id.idle.standard, ply.state);
        }

        [Theory]
        [InlineData("shelter", true)]
        [InlineData("open_up", false)]
        [InlineData("idle", false)]
        public void A_join_from_the_room_is_taken_only_while_holding_the_umbrella_out(string From, bool Taken)
        {
            Holding(Umb.open.red);
            if (From == "shelter") HH.Umberlla__Shelter();
            else if (From == "open_up") HH.Umberlla__Open__Up();
            // Taken after the pose is set, since a refused join must leave exactly that state, an
            // empty partner name and one new warning. An accepted join adds no warning.
            int before = ply.state;
            int warnings = Warnings();
            Assert.Equal(Taken, HH.Umberlla__Together__Receive("Bob"));
            Assert.Equal(Taken ? Id.umberlla.together.standard : before, ply.state);
            Assert.Equal(Taken ? "Bob" : "", ply.__state._umberlla.together.guest_Name);
            Assert.Equal(Taken ? warnings : warnings + 1, Warnings());
        }

        [Fact]
        public void Joining_steps_in_front_of_the_sheltering_guest_across_the_seam_and_tells_it()
        {
            // The guest shelters at the world's right edge facing right: 12 px in front of it is over the seam.
            Holding(_Dressing._id.handheld.empty.standard, -10);
            float world = W * Px;
            var g = Guest("Ann", new Vector2(world - 4f, ply.phy.position.world.y), MyBehaviour.right, Id.umberlla.open.shelter);
            // The partner is looked up by this name, so it has to be set before the interaction
            // runs.
            ply.__state._umberlla.together.guest_Name = "Ann";
            HH.Umberlla__Together__Interact();
            HH.Umberlla__Together__Standard();
            // The guest at world - 4 plus 12 px gives world + 8, which wraps to x = 8. The player
            // also takes the guest's height.
            Assert.Equal(new Vector2(8f, g.phy.position.world.y), ply.phy.position.world);
            Assert.Equal(Id.umberlla.together.standard, g.state);
            Assert.Contains(Room.Calls(mag), c => c.name == "Umberlla_Together" && c.text == "Ann");

            // A partner who left before the join: nothing moves and nothing is sent.
            Room.Clear(mag);
            // No guest is called "Gone", so the lookup finds nobody. The room log was emptied just
            // before, which lets the check below prove that no message went out.
            var at = ply.phy.position.world;
            ply.__state._umberlla.together.guest_Name = "Gone";
            HH.Umberlla__Together__Interact();
            Assert.Equal(at, ply.phy.position.world);
            Assert.Empty(Room.Calls(mag));
        }

        /// <summary>
        /// Ann stands there sharing in both rows and only the stored name differs. An empty name
        /// still gives the heart and the sound but makes nobody shy, not even the guest close by.
        /// </summary>
        [Theory]
        [InlineData("Ann")]
        [InlineData("")]
        public void A_kiss_under_the_umbrella_shows_the_heart_and_makes_only_a_named_partner_shy(string Partner)
        {
            Holding(_Dressing._id.handheld.empty.standard);
            Guest("Ann", ply.phy.position.world + new Vector2(12f, 0f), MyBehaviour.left, Id.umberlla.together.standard);
            ply.__state._umberlla.together.guest_Name = Partner;
            HH.Umberlla__Together__Standard();
            // Holding does not empty the effect log, so the hearts are compared with a count taken
            // beforehand.
            int hearts = mag.effect.log.FindAll(e => e.id == Effect__Manager._id.heart).Count;
            mag.sound.played.Clear();
            HH.Umberlla__Together__Kiss__Action();
            Assert.Equal(hearts + 1, mag.effect.log.FindAll(e => e.id == Effect__Manager._id.heart).Count);
            Assert.Contains(_Sound._id.se.kiss, mag.sound.played);
            Assert.Equal(Partner != "", mag.guest.shys.Contains("Ann"));
        }

        /// <summary>
        /// The kiss starts at frame 0: its action gives way on frame 3 (0.05 s), and the end pose
        /// lasts 30 frames (0.5 s), so sharing returns on frame 33. Each change is checked one
        /// frame before and on the frame itself.
        /// </summary>
        [Fact]
        public void A_kiss_ends_after_a_twentieth_and_the_sharing_returns_half_a_second_later()
        {
            Holding(_Dressing._id.handheld.empty.standard);
            Guest("Ann", ply.phy.position.world + new Vector2(12f, 0f), MyBehaviour.left, Id.umberlla.together.standard);
            ply.__state._umberlla.together.guest_Name = "Ann";
            HH.Umberlla__Together__Kiss__Action();
            Frames(2);
            Assert.Equal(Id.umberlla.together.kiss.action, ply.state);
            Frames(1);
            Assert.Equal(Id.umberlla.together.kiss.end, ply.state);
            Frames(29);
            Assert.Equal(Id.umberlla.together.kiss.end, ply.state);
            Frames(1);
            Assert.Equal(Id.umberlla.together.standard, ply.state);
        }

        /// <summary>
        /// A drop every 0.025 s makes 10 in 0.25 s. Rain and thunderstorm both count, while cover,
        /// snow or a closed umbrella each stop the drops on their own.
        /// </summary>
        [Theory]
        // weather, covered, open umbrella, drops in 0.25 s
        [InlineData("rain", false, true, 10)]
        [InlineData("thunderstorm", false, true, 10)]
        [InlineData("rain", true, true, 0)]
        [InlineData("snow", false, true, 0)]
        [InlineData("rain", false, false, 0)]
        public void Rain_bounces_off_an_open_umbrella_in_view_one_drop_every_fortieth_of_a_second(string Weather, bool Covered, bool Open, int Drops)
        {
            Holding(Open ? Umb.open.blue_A : Umb.close.blue_A);
            var w = mag.bg.weather;
            w.id = Weather == "rain" ? Background__Weather._id.rain : Weather == "thunderstorm" ? Background__Weather._id.thunderstorm : Background__Weather._id.snow;
            w.is_Covered = Covered;
            int Count() => mag.effect.log.FindAll(e => e.id == Effect__Manager._id.raindrop).Count;
            int before = Count();
            // 15 frames are 0.25 s. No key is pressed, so simply standing with the open umbrella
            // in hand is enough for the drops to bounce.
            Frames(15);
            // One drop fewer is accepted, as the last may fall just beyond the final frame; the
            // rows expecting none must have exactly none.
            Assert.InRange(Count() - before, Drops == 0 ? 0 : Drops - 1, Drops);
            w.id = Background__Weather._id.sunshine;
            w.is_Covered = false;
        }
    }
}
