/*
 * Drives a player and its neighbours through the hand-in-hand chain and checks states, links,
 * positions and outgoing room messages after the steps. A case resets the shared game first,
 * mostly through On_Floor, then builds a chain with Be, Member or Chain. It acts through Press,
 * Release and Frames, or by calling the chain's own entry and receive methods on HIH. The partners
 * are guest records inside the same game, so a case can read both what this device did to them and
 * what it sent about them. Neighbours in a built chain usually stand 14 px apart, the distance at
 * which a join also places the player.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// Chains of the player and two to four guests on a floor in the sky, driven by real frames and keys: joining a
    /// greeter, letting go from each place in the chain, the break at a distance, the walks that bring the followers
    /// into the leader's state, the turn on stairs, the hand shake, a link cycle, and what this device takes from the
    /// messages of other devices. The class plays in one booted game (a boot was most of each case); every case
    /// starts from the player alone on the floor.
    /// </summary>
    public class HandInHandChainTests : PhysicsFixture, IClassFixture<HandInHandChainTests.Booted>
    {
        /// <summary>
        /// xUnit builds this fixture once, before the first case of the class, and hands the same
        /// object to the constructor below for each case. Play therefore runs once, and whatever a
        /// case leaves in the game is still there for the next one.
        /// </summary>
        public sealed class Booted : PhysicsFixture
        {
            public Booted() => Play();
        }

        /// <summary>
        /// Runs anew for each case, since xUnit makes a fresh instance of the test class per case.
        /// The instance is new but the game passed to the base is the shared one, so fields here
        /// cannot carry stale state while the game can.
        /// </summary>
        public HandInHandChainTests(Booted Game) : base(Game) { }

        /// <summary>
        /// A row of 30 cells. World takes its rows from the top down, so the ground row passed last
        /// is the floor, row 0, and the player is set down in row 1.
        /// </summary>
        const string sky = "..............................";
        const string ground = "##############################";

        /// <summary>
        /// These shorthands are properties, not fields, so they look the value up at each use. Px_X
        /// in particular gives the position at that moment: after a join or a pull it differs from
        /// what it was during setup, and a case that needs the old value must save it first.
        /// </summary>
        Player__State__Standard__Action__Hand__Hand_In_Hand HIH => ply._state.standard.action.hand_In_Hand;
        Character__State._Id.Hand_In_Hand Hh => Id.hand_In_Hand;
        Player__Manager.__State._Hand_In_Hand.User U => ply.__state._hand_In_Hand.user;
        List<Room.Call> Sent => Room.Calls(mag);
        float Px_X => ply.phy.position.world.x;
        float Px_Y => ply.phy.position.world.y;

        /// <summary>The player as "Me" with an empty hand, standing on the floor facing a way, every key up.</summary>
        void On_Floor(int Column = 100, int Direction = 1)
        {
            // Guests and links go before the new floor is laid, so no partner from the case before
            // is still tied to the player when frames run again.
            Alone();
            World(Column, sky, sky, sky, ground);
            Room.Name(mag, "Me");
            ply.dressing_Id[_Dressing._type.handheld] = _Dressing._id.handheld.empty.standard;
            // The engine's key state outlives a case. A case that ended early with a key down, as
            // the idle walk or the shake might after a failed check, would otherwise start the
            // next one with that key held.
            foreach (var k in new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
            Idle_At(10, 1, 8f, Direction);
            // Comes last so that messages sent by the setup itself are not counted by Sent and
            // Count.
            Room.Clear(mag);
        }

        /// <summary>In no chain, with no guest but the room's own: what the case before left goes.</summary>
        void Alone()
        {
            // The guest named Room.peer is kept because it belongs to the test room and not to a
            // case.
            mag.guest.guests.RemoveAll(g => g.name != Room.peer);
            U.front = U.back = "";
        }

        /// <summary>A guest Dx to the side of the player (and Dy above), standing on ground, with its links.</summary>
        Guest__Main Member(string Name, float Dx, int Direction, int State_, string Front = "", string Back = "", float Dy = 0f)
        {
            // The x is wrapped because an offset can pass the world's edge; the height is taken as
            // given. The offset is measured from where the player stands now, so the player must
            // be placed before its members.
            var g = Guest(Name, new Vector2(Wrap(Px_X + Dx), Px_Y + Dy), Direction, State_);
            // Set by hand because the guest was put in place and has not yet landed through
            // physics. The walks look at this contact to tell who is airborne, so cases that need
            // a follower in the air set it back to false.
            g.phy.contact.bottom = true;
            g.__state._hand_In_Hand.user.front = Front;
            g.__state._hand_In_Hand.user.back = Back;
            return g;
        }

        /// <summary>
        /// C# keeps the sign of the left operand in a remainder, so one % is not enough for a
        /// negative x. For -6 the inner remainder is -6, adding w gives w - 6, and the outer %
        /// leaves it. For 5 the sum is w + 5 and the outer % brings it back to 5.
        /// </summary>
        float Wrap(float X)
        {
            float w = W * Px;
            return ((X % w) + w) % w;
        }

        /// <summary>The player in a chain state with its links, as the chain's entries leave it.</summary>
        void Be(int State_, string Front = "", string Back = "")
        {
            // The state is entered before the links are written, so the links given here hold
            // whatever entering the state did to them. Leaving out an argument clears that link,
            // which is how a later Be in the same case drops an old partner.
            Enter(State_);
            U.front = Front;
            U.back = Back;
        }

        /// <summary>
        /// Runs one frame with the key down so that the game sees the press. The key stays down
        /// through later frames until Release or FeedKey lifts it.
        /// </summary>
        void Press(Key K)
        {
            Engine.Input.FeedKey(K, true);
            Frames(1);
        }

        /// <summary>
        /// The frame after lifting the key is what lets the game react to the release, such as
        /// ending a run or a shake.
        /// </summary>
        void Release(Key K)
        {
            Engine.Input.FeedKey(K, false);
            Frames(1);
        }

        /// <summary>
        /// Counts messages with this name whose text is exactly this user, among those sent since
        /// the room was last cleared. The checks use it to prove that a message went out once and
        /// was not repeated in later frames.
        /// </summary>
        int Count(string Name, string User)
        {
            int n = 0;
            foreach (var c in Sent) if (c.name == Name && c.text == User) n++;
            return n;
        }

        /// <summary>
        /// Writes the links as front, a bar, then back, so one string compares both: "M|" is held
        /// by M in front with nobody behind, "|B" leads B, and "|" is in no chain.
        /// </summary>
        static string Links(Guest__Main G) => G.__state._hand_In_Hand.user.front + "|" + G.__state._hand_In_Hand.user.back;
        string Links() => U.front + "|" + U.back;

        // ---- joining ----

        public enum Join { greeter_Ahead, greeter_Too_High, first_Of_Two, back_Greeter }

        /// <summary>
        /// With the player at x, a greeter at x + 10 puts it at x - 4, which is 14 px to the
        /// greeter's left. With two greeters the one at x + 20 is taken and the player ends at x +
        /// 6. A greeter 9 px higher is out of reach and nothing happens.
        /// </summary>
        [Theory]
        [InlineData(Join.greeter_Ahead)]
        [InlineData(Join.greeter_Too_High)]
        [InlineData(Join.first_Of_Two)]
        [InlineData(Join.back_Greeter)]
        public void Action_before_a_greeter_in_the_join_box_takes_its_hand_and_steps_to_its_place(Join C)
        {
            On_Floor();
            // Saved because the join moves the player; the last check needs the starting place.
            float x = Px_X;
            Guest__Main taken;
            switch (C)
            {
                case Join.greeter_Too_High:
                    taken = Member("A", 16f, MyBehaviour.left, Hh.greet, Dy: 9f);
                    break;
                case Join.first_Of_Two:
                    // A is added first and stands farther away than B, so taking A shows that the
                    // order of the guest list decides and not the distance.
                    taken = Member("A", 20f, MyBehaviour.left, Hh.greet);
                    Member("B", 12f, MyBehaviour.left, Hh.greet);
                    break;
                case Join.back_Greeter:
                    // F stands 14 px ahead of A, an existing chain of two whose last member offers
                    // its hand. After the join A has a partner on both sides, so it must become a
                    // middle member and not a front.
                    Member("F", 24f, MyBehaviour.right, Hh.front.back.idle, Back: "A");
                    taken = Member("A", 10f, MyBehaviour.right, Hh.back.greet, Front: "F");
                    break;
                default:
                    taken = Member("A", 10f, MyBehaviour.left, Hh.greet);
                    break;
            }
            Press(Key.X);
            // The key is still held during these two frames, so the single join message checked
            // below also shows that holding it does not join again.
            Frames(2);
            if (C == Join.greeter_Too_High)
            {
                Assert.Equal("|", Links());
                Assert.Equal(Hh.greet, taken.state);
                Assert.Equal(0, Count("Hand_In_Hand__Join", "A"));
                return;
            }
            Assert.Equal("A|", Links());
            Assert.Equal(Hh.back.idle.standard, ply.state);
            // What the greeter becomes depends on whether it already held someone: A with F in
            // front turns into a middle, a lone greeter into the front of a new pair.
            Assert.Equal(C == Join.back_Greeter ? Hh.middle.idle.standard : Hh.front.back.idle, taken.state);
            Assert.Equal("Me", taken.__state._hand_In_Hand.user.back);
            Assert.Equal(1, Count("Hand_In_Hand__Join", "A"));
            // A greeter facing left is joined on its left; a back greeter facing right also has the joiner on its left.
            Assert.Equal(taken.phy.position.world.x - 14f, Px_X, 3);
            Assert.Equal(0f, ply.phy.speed.x);
            // The join's effect is the latest in the log. It lies midway between the two, 7 px
            // from each, and 4 px above the player's own height, and the same position must have
            // gone out to the room.
            var effect = mag.effect.log[mag.effect.log.Count - 1];
            Assert.Equal(new Vector2(taken.phy.position.world.x - 14f + 7f, Px_Y + 4f), effect.position);
            Assert.Contains(Sent, c => c.name == "Effect" && c.position == effect.position);
            // Makes sure the join really moved the player, so the check on its place could not
            // pass by its having stood there from the start.
            Assert.NotEqual(x, Px_X);
        }

        /// <summary>
        /// The same message is tried twice. While the player already leads C it must change neither
        /// links nor state; once the player greets, with its links cleared by Be, it makes B the
        /// back partner and writes the player's name into B's front link.
        /// </summary>
        [Fact]
        public void A_join_message_outside_greeting_is_dropped_with_one_warning()
        {
            On_Floor();
            Member("B", -14f, MyBehaviour.right, Hh.back.idle.standard);
            Be(Hh.front._front.idle, Back: "C");
            // The warning count runs on through the shared game, so it is compared with its value
            // just before the message.
            int warnings = Warnings();
            HIH.Join__Receive("B");
            Assert.Equal(("|C", Hh.front._front.idle), (Links(), ply.state));
            Assert.Equal(warnings + 1, Warnings());
            Be(Hh.greet);
            HIH.Join__Receive("B");
            Assert.Equal(("|B", Hh.front.back.idle, "Me"), (Links(), ply.state, mag.guest.guests[0].__state._hand_In_Hand.user.front));
        }

        // ---- letting go ----

        public enum Place { front, middle, back }

        /// <summary>A chain of three, F in front, M in the middle, B behind, the player at one of the places, facing right.</summary>
        Dictionary<string, Guest__Main> Chain(Place P)
        {
            // Holds the guests by name and leaves out the player, who goes by "Me" in their links.
            // Links must agree in both directions, since walks go from member to member by name:
            // if M names B behind, B names M in front.
            var g = new Dictionary<string, Guest__Main>();
            int r = MyBehaviour.right;
            if (P == Place.front)
            {
                Be(Hh.front._front.idle, Back: "M");
                g["M"] = Member("M", -14f, r, Hh.middle.idle.standard, "Me", "B");
                g["B"] = Member("B", -28f, r, Hh.back.idle.standard, "M");
            }
            else if (P == Place.middle)
            {
                g["F"] = Member("F", 14f, r, Hh.front._front.idle, Back: "Me");
                Be(Hh.middle.idle.standard, "F", "B");
                g["B"] = Member("B", -14f, r, Hh.back.idle.standard, "Me");
            }
            else
            {
                g["F"] = Member("F", 28f, r, Hh.front._front.idle, Back: "M");
                g["M"] = Member("M", 14f, r, Hh.middle.idle.standard, "F", "Me");
                Be(Hh.back.idle.standard, "M");
            }
            return g;
        }

        /// <summary>
        /// Each row checks one partner. When the front leaves, M still has B and becomes the new
        /// front; when the back leaves, M still has F and becomes the back. When the middle leaves,
        /// F and B each lose their one partner and go back to plain idle.
        /// </summary>
        [Theory]
        [InlineData(Place.front, "M", "front._front.idle", "|B")]
        [InlineData(Place.middle, "F", "idle", "|")]
        [InlineData(Place.middle, "B", "idle", "|")]
        [InlineData(Place.back, "M", "back.idle.standard", "F|")]
        public void Down_and_action_lets_go_of_the_chain_and_the_partners_repair_their_places(Place P, string Partner, string Partner_State, string Partner_Links)
        {
            On_Floor();
            var g = Chain(P);
            // Down gets a frame of its own, so it is already held when the action key goes down.
            // The action key without Down does something else in a chain, such as starting a
            // shake.
            Engine.Input.FeedKey(Key.Down, true);
            Frames(1);
            Press(Key.X);
            Assert.Equal((Id.idle.standard, "|"), (ply.state, Links()));
            var p = g[Partner];
            // The rows name states as text because attribute arguments must be compile-time
            // constants, while the state ids are read from the running game.
            int expected = Partner_State == "idle" ? Id.idle.standard : Partner_State == "front._front.idle" ? Hh.front._front.idle : Hh.back.idle.standard;
            Assert.Equal((expected, Partner_Links), (p.state, Links(p)));
            Assert.Equal(1, Count("Hand_In_Hand__Relieve", Partner));
        }

        /// <summary>
        /// The mirror of the case above: here the player receives the release. A middle that loses
        /// F leads B, one that loses B follows F, and a back that loses M is alone. F is two places
        /// ahead of a back player, not its direct partner, so its release is ignored.
        /// </summary>
        [Theory]
        [InlineData(Place.middle, "F", "front._front.idle", "|B")]
        [InlineData(Place.middle, "B", "back.idle.standard", "F|")]
        [InlineData(Place.back, "M", "idle", "|")]
        [InlineData(Place.back, "F", "unchanged", "M|")]
        public void A_release_from_a_partner_repairs_the_players_place_and_one_from_anyone_else_changes_nothing(Place P, string Sender, string After, string After_Links)
        {
            On_Floor();
            Chain(P);
            int before = ply.state;
            HIH.Relieve__Receive(Sender);
            int expected = After == "unchanged" ? before : After == "idle" ? Id.idle.standard
                : After == "front._front.idle" ? Hh.front._front.idle : Hh.back.idle.standard;
            Assert.Equal((expected, After_Links), (ply.state, Links()));
        }

        /// <summary>
        /// The limit itself still holds: at exactly 32 px the chain stays whole, and at 32.5 px it
        /// breaks.
        /// </summary>
        [Theory]
        [InlineData(32.5f, true)]
        [InlineData(32f, false)]
        public void A_middle_member_lets_go_of_a_partner_fallen_farther_back_than_32_px(float Behind, bool Breaks)
        {
            On_Floor();
            var g = Chain(Place.middle);
            // Moves B from its usual 14 px at the same height, so the gap is purely sideways. F
            // stays 14 px ahead and must remain linked.
            g["B"].phy.position.world = new Vector2(Wrap(Px_X - Behind), Px_Y);
            ply.phy.is_Refresh = true;
            Frames(1);
            if (!Breaks)
            {
                Assert.Equal((Hh.middle.idle.standard, "F|B"), (ply.state, Links()));
                return;
            }
            // The break is settled on both ends in the same frame: the player becomes the back of
            // F's chain, and B's record here is freed to plain idle.
            Assert.Equal((Hh.back.idle.standard, "F|"), (ply.state, Links()));
            Assert.Equal((Id.idle.standard, "|"), (g["B"].state, Links(g["B"])));
        }

        /// <summary>
        /// The player is at x = 4 and B at -6, which wraps to the world's width less 6. Plain
        /// subtraction would give almost the whole width, far past the 32 px limit, and break the
        /// chain. Measured across the seam the gap is 10 px, less than the 14 px spacing, so B is
        /// not pulled either.
        /// </summary>
        [Fact]
        public void Partners_ten_px_apart_across_the_worlds_seam_stay_joined_and_unpulled()
        {
            On_Floor(0);
            ply.phy.position.world = new Vector2(4f, Px_Y);
            Be(Hh.front._front.idle, Back: "B");
            var b = Member("B", -10f, MyBehaviour.right, Hh.back.idle.standard, "Me");
            // Confirms that B really landed on the far side of the seam; without that the case
            // would prove nothing about wrapping.
            Assert.True(b.phy.position.world.x > W * Px - 16f);
            float bx = b.phy.position.world.x;
            ply.phy.is_Refresh = true;
            Frames(3);
            Assert.Equal(("|B", "Me|"), (Links(), Links(b)));
            Assert.Equal(bx, b.phy.position.world.x);
        }

        /// <summary>
        /// The first three have a single partner and lose it. The next two keep one partner and
        /// take a new role beside it. The last four lose both at once while standing, running, in
        /// the air or on stairs.
        /// </summary>
        public enum Left_Room
        {
            back_Running, front_Walking_Down_Stairs, back_In_The_Air, middle_Losing_Its_Front, middle_Losing_Its_Back,
            middle_Standing_Losing_Both, middle_Running_Losing_Both, middle_In_The_Air_Losing_Both, middle_On_Stairs_Losing_Both,
        }

        /// <summary>
        /// A partner who left is made by linking its name without adding a guest of that name. The
        /// player must keep doing what it did: a back running becomes a plain run, a middle on
        /// stairs a plain stair walk. With one partner left it takes the front or back role
        /// instead.
        /// </summary>
        [Theory]
        [InlineData(Left_Room.back_Running)]
        [InlineData(Left_Room.front_Walking_Down_Stairs)]
        [InlineData(Left_Room.back_In_The_Air)]
        [InlineData(Left_Room.middle_Losing_Its_Front)]
        [InlineData(Left_Room.middle_Losing_Its_Back)]
        // Both partners gone in one frame: nobody is left to lead or follow, so the player plays alone.
        [InlineData(Left_Room.middle_Standing_Losing_Both)]
        [InlineData(Left_Room.middle_Running_Losing_Both)]
        [InlineData(Left_Room.middle_In_The_Air_Losing_Both)]
        [InlineData(Left_Room.middle_On_Stairs_Losing_Both)]
        public void A_partner_leaving_the_room_leaves_the_player_in_the_single_or_new_role_form_of_what_it_did(Left_Room C)
        {
            On_Floor();
            int r = MyBehaviour.right;
            int expected;
            string links;
            switch (C)
            {
                case Left_Room.back_Running:
                    Be(Hh.back.run.front, "F");
                    (expected, links) = (Id.run.standard, "|");
                    break;
                case Left_Room.front_Walking_Down_Stairs:
                    Be(Hh.front._front.stair.down.walk, Back: "B");
                    (expected, links) = (Id.stair.down.walk, "|");
                    break;
                case Left_Room.back_In_The_Air:
                    Be(Hh.back.jump.up, "F");
                    (expected, links) = (Id.jump.standard, "|");
                    break;
                case Left_Room.middle_Losing_Its_Front:
                    Be(Hh.middle.idle.standard, "F", "B");
                    Member("B", -14f, r, Hh.back.idle.standard, "Me");
                    (expected, links) = (Hh.front._front.idle, "|B");
                    break;
                case Left_Room.middle_Losing_Its_Back:
                    Be(Hh.middle.idle.up, "F", "B");
                    // F is present and B is not, so the player ends as the back. It goes from the
                    // middle's idle.up to the back's idle.up, which shows that the variant of the
                    // pose survives the change of role.
                    Member("F", 14f, r, Hh.front._front.idle, Back: "Me");
                    (expected, links) = (Hh.back.idle.up, "F|");
                    break;
                case Left_Room.middle_Standing_Losing_Both:
                    Be(Hh.middle.idle.standard, "F", "B");
                    (expected, links) = (Id.idle.standard, "|");
                    break;
                case Left_Room.middle_Running_Losing_Both:
                    Be(Hh.middle.run.standard, "F", "B");
                    (expected, links) = (Id.run.standard, "|");
                    break;
                case Left_Room.middle_In_The_Air_Losing_Both:
                    Be(Hh.middle.jump.standard, "F", "B");
                    (expected, links) = (Id.jump.standard, "|");
                    break;
                default:
                    Be(Hh.middle.stair.up.walk, "F", "B");
                    (expected, links) = (Id.stair.up.walk, "|");
                    break;
            }
            // The partner named is in no guest record: it has left the room. The state's own update finds it out.
            State._Update();
            Assert.Equal((expected, links), (ply.state, Links()));
        }

        /// <summary>
        /// B is linked to M and not to the player, so the room must follow the chain up to its
        /// leader to know that B is led from here. O has no links and shows that the same sync does
        /// move an ordinary guest.
        /// </summary>
        [Fact]
        public void The_room_sync_moves_a_guest_but_not_a_follower_this_device_leads()
        {
            On_Floor();
            Be(Hh.front._front.idle, Back: "M");
            var m = Member("M", -14f, MyBehaviour.right, Hh.middle.idle.standard, "Me", "B");
            var b = Member("B", -28f, MyBehaviour.right, Hh.back.idle.standard, "M");
            var o = Member("O", 40f, MyBehaviour.right, Id.idle.standard);
            var away = new Vector2(Px_X + 100f, Px_Y);
            // Each guest is sent the state it already has, so place and facing are what the
            // message would change.
            foreach (var n in new[] { "M", "B", "O" }) Room.Sync(mag, n, mag.guest.guests.Find(g => g.name == n).state, away, MyBehaviour.left);
            Assert.NotEqual(away, m.phy.position.world);
            Assert.NotEqual(away, b.phy.position.world);
            Assert.Equal(MyBehaviour.right, b.phy.direction);
            Assert.Equal((away, MyBehaviour.left), (o.phy.position.world, o.phy.direction));
        }

        // ---- the walks that bring followers into the leader's state ----

        public enum Walk { idle_Stops_At_Airborne, run_Skips_Airborne, jump_Leaves_Those_Above }

        /// <summary>
        /// The three walks treat a follower who cannot join in differently. Idle stops at an
        /// airborne M, so B behind it keeps running. Run passes over M and still reaches B. Jump
        /// passes over B, who stands 5 px higher than the others, and still reaches C.
        /// </summary>
        [Theory]
        [InlineData(Walk.idle_Stops_At_Airborne)]
        [InlineData(Walk.run_Skips_Airborne)]
        [InlineData(Walk.jump_Leaves_Those_Above)]
        public void The_leaders_device_converts_only_the_followers_that_can_follow(Walk C)
        {
            On_Floor();
            int r = MyBehaviour.right;
            Guest__Main m, b, c = null;
            if (C == Walk.idle_Stops_At_Airborne)
            {
                // Held before the run state is set, and no frame runs in between, so the release
                // below is what ends the run.
                Engine.Input.FeedKey(Key.Right, true);
                Be(Hh.front._front.run, Back: "M");
                m = Member("M", -14f, r, Hh.middle.run.front, "Me", "B");
                m.phy.contact.bottom = false;
                b = Member("B", -28f, r, Hh.back.run.standard, "M");
                Release(Key.Right);
                Assert.Equal(Hh.front._front.idle, ply.state);
                Assert.NotEqual(Hh.middle.idle.front, m.state);
                Assert.Equal(Hh.back.run.standard, b.state);
                // B's unchanged state is not enough: no state message may go out for it either, or
                // its own device would stop it.
                Assert.Equal(0, Count("State__To", "B"));
                return;
            }
            if (C == Walk.run_Skips_Airborne)
            {
                Be(Hh.front._front.idle, Back: "M");
                m = Member("M", -14f, r, Hh.middle.jump.standard, "Me", "B");
                m.phy.contact.bottom = false;
                b = Member("B", -28f, r, Hh.back.idle.back, "M");
                Press(Key.Right);
                Assert.Equal(Hh.front._front.run, ply.state);
                Assert.Equal(Hh.middle.jump.standard, m.state);
                // The follower keeps its variant when it changes state: idle.back turns into
                // run.back here, as idle.up turns into jump.up in the jump case.
                Assert.Equal(Hh.back.run.back, b.state);
                Assert.Contains(Sent, x => x.name == "State__To" && x.text == "B" && x.a == Hh.back.run.back);
                return;
            }
            Be(Hh.front._front.idle, Back: "M");
            m = Member("M", -14f, r, Hh.middle.idle.up, "Me", "B");
            // B still has ground contact, so it is its height that keeps it out of the jump.
            b = Member("B", -28f, r, Hh.middle.idle.standard, "M", "C", Dy: 5f);
            c = Member("C", -42f, r, Hh.back.idle.standard, "B");
            Press(Key.Space);
            Assert.Equal(Hh.front._front.jump.standard, ply.state);
            // Press has already run one frame, in which the starting 170 dropped by 250 / 60,
            // about 4.17, to roughly 165.83.
            Assert.Equal(170f - 250f / 60f, ply.phy.speed.y, 2);
            Assert.Equal(Hh.middle.jump.up, m.state);
            Assert.Equal(Hh.middle.idle.standard, b.state);
            Assert.Equal(Hh.back.jump.standard, c.state);
        }

        /// <summary>
        /// The chain starts out facing left, towards M on the player's left, so each member has to
        /// turn. The total of two messages shows that none is sent beyond those to M and B.
        /// </summary>
        [Fact]
        public void On_stairs_the_whole_chain_faces_away_from_the_first_follower_with_one_facing_message_each()
        {
            On_Floor(100, MyBehaviour.left);
            Be(Hh.front._front.idle, Back: "M");
            var m = Member("M", -14f, MyBehaviour.left, Hh.middle.idle.standard, "Me", "B");
            var b = Member("B", -28f, MyBehaviour.left, Hh.back.idle.standard, "M");
            HIH.Stair__Up__Idle__Front();
            Assert.Equal((MyBehaviour.right, MyBehaviour.right, MyBehaviour.right), (ply.phy.direction, m.phy.direction, b.phy.direction));
            Assert.Equal((1, 1), (Count("Direction", "M"), Count("Direction", "B")));
            Assert.Equal(2, Sent.FindAll(x => x.name == "Direction").Count);
        }

        // ---- shaking hands ----

        public enum Shake { front_Alone, both_Front_Lets_Go_First, back_Alone }

        /// <summary>
        /// The side that presses goes into the initiative form and its partner into the passive
        /// one. With one hand shaking, letting go returns both to idle. With both, the shake lasts
        /// until the second side lets go as well.
        /// </summary>
        [Theory]
        [InlineData(Shake.front_Alone)]
        [InlineData(Shake.both_Front_Lets_Go_First)]
        [InlineData(Shake.back_Alone)]
        public void A_shake_started_by_either_side_ends_when_the_last_hand_lets_go(Shake C)
        {
            On_Floor();
            if (C == Shake.back_Alone)
            {
                // The back of a pair faces its partner, so the player turns left towards F, who
                // stands 14 px to the left facing right.
                ply.Direction(MyBehaviour.left);
                Be(Hh.back.idle.standard, "F");
                var f = Member("F", -14f, MyBehaviour.right, Hh.front.back.idle, Back: "Me");
                Press(Key.X);
                Assert.Equal((Hh.back.shake.initiative, Hh.front.back.shake.passive), (ply.state, f.state));
                Assert.Equal(1, Count("Hand_In_Hand__Shake__Back__Start__Initiative", "F"));
                Release(Key.X);
                Assert.Equal((Hh.back.idle.standard, Hh.front.back.idle), (ply.state, f.state));
                Assert.Equal(1, Count("Hand_In_Hand__Shake__Back__End__Initiative", "F"));
                return;
            }
            Be(Hh.front.back.idle, Back: "B");
            var b = Member("B", 14f, MyBehaviour.left, Hh.back.idle.standard, "Me");
            if (C == Shake.front_Alone)
            {
                Press(Key.X);
                Assert.Equal((Hh.front.back.shake.initiative, Hh.back.shake.passive), (ply.state, b.state));
                Release(Key.X);
                Assert.Equal((Hh.front.back.idle, Hh.back.idle.standard), (ply.state, b.state));
                Assert.Equal(1, Count("Hand_In_Hand__Shake__Front__End__Initiative", "B"));
                return;
            }
            // B starts on its device: this one hears it, and B's state arrives by the room's sync.
            b.state = Hh.back.shake.initiative;
            HIH.Shake__Back__Initiative__Start__Receive("B");
            Assert.Equal(Hh.front.back.shake.passive, ply.state);
            // Pressing while already shaken moves the player from passive to initiative, so both
            // sides are now in the initiative form.
            Press(Key.X);
            Assert.Equal(Hh.front.back.shake.initiative, ply.state);
            Release(Key.X);
            // B has not let go yet, so the player falls back to passive and not to idle, and no
            // end message goes out. The shake ends here when B's own end message arrives.
            Assert.Equal(Hh.front.back.shake.passive, ply.state);
            Assert.Equal(0, Count("Hand_In_Hand__Shake__Front__End__Initiative", "B"));
            HIH.Shake__Back__Initiative__End__Receive("B");
            Assert.Equal(Hh.front.back.idle, ply.state);
        }

        // ---- effects of a chain in the air ----

        [Fact]
        public void A_chains_front_jump_restarts_the_speed_lines_and_its_flight_through_water_leaves_ripples()
        {
            const string water = "~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~";
            Alone();
            // On_Floor lays rows of sky, so this case repeats the setup it needs on a world filled
            // with water above the ground.
            World(100, water, water, water, ground);
            Room.Name(mag, "Me");
            foreach (var k in new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
            Idle_At(10, 1, 8f, MyBehaviour.right);
            var lines = mag.effect._movement.speed_Line;
            Be(Hh.front._front.idle, Back: "B");
            Member("B", -14f, MyBehaviour.right, Hh.back.idle.standard, "Me", "");
            // Any value other than zero would do: it lets the check after the jump tell a
            // restarted timer from one that was at zero all along.
            lines.timer = 0.07f;
            HIH.Jump__Front(ply.__state._jump.from.jump);
            Assert.Equal(0f, lines.timer);
            HIH.Fly__Front();
            // Emptied after the jump and the start of the flight, so a ripple found below was made
            // during the twelve frames of flying.
            mag.effect.log.Clear();
            // A flight lasts while jump is held.
            Engine.Input.FeedKey(Key.Space, true);
            Frames(12);
            // No frame runs after the key is lifted, so the state checked next is still the
            // flight.
            Engine.Input.FeedKey(Key.Space, false);
            Assert.Equal(Hh.front._front.fly, ply.state);
            Assert.Contains(mag.effect.log, e => e.id == Effect__Manager._id.liquid.ripple);
        }

        // ---- a loop in the links ----

        [Theory]
        [InlineData("M")]
        [InlineData("Me")]
        public void A_loop_in_the_links_ends_every_walk(string Loop_To)
        {
            On_Floor();
            Be(Hh.front._front.idle, Back: "M");
            var m = Member("M", -14f, MyBehaviour.right, Hh.middle.jump.standard, "Me", "B");
            var b = Member("B", -28f, MyBehaviour.right, Hh.middle.jump.standard, "M", Loop_To);
            // The walks are called directly, one after another, so that each meets the same loop.
            HIH.Idle__Front();
            HIH.Run__Front();
            HIH.Stair__Up__Walk__Front();
            HIH.Jump__Front(ply.__state._jump.from.jump);
            HIH.Fly__Front();
            Frames(2);
            // Five walks and two frames of pulling: each member met at most once a walk.
            Assert.InRange(Count("State__To", "M"), 1, 5);
            Assert.InRange(Count("State__To", "B"), 1, 5);
            // The facing goes out to B exactly once over all five walks.
            Assert.InRange(Count("Direction", "B"), 1, 1);
            // Two frames ran, so B's body may be updated at most twice; more would mean that a
            // pull went round the loop again.
            Assert.InRange(b.physics.updates, 0, 2);
            // The player as the last of the loop finds no leader, so nothing of the loop moves it.
            Be(Hh.back.idle.standard, "M");
            // With B already naming M in front, the way forward now runs M, B, M. Front__Member
            // must give up with no name, and a place sent by M is refused because M is not found
            // to lead the player.
            m.__state._hand_In_Hand.user.front = "B";
            Assert.Equal("", HIH.Front__Member());
            Assert.False(HIH.Position__Receive("M", 10f, Px_Y));
        }

        // ---- what a follower takes from other devices ----

        public enum Received { from_Leader, from_Neighbour, not_Following, not_A_Number, above_The_World, head_Above_The_World, inside_The_Floor, wrapped }

        /// <summary>
        /// The player is the back of F, M, Me, so F leads and M is merely the neighbour it holds.
        /// Being linked is not enough for the sender, and a good sender is not enough for the
        /// place: the body must also fit where it is put.
        /// </summary>
        [Theory]
        [InlineData(Received.from_Leader, true)]
        [InlineData(Received.from_Neighbour, false)]
        [InlineData(Received.not_Following, false)]
        [InlineData(Received.not_A_Number, false)]
        [InlineData(Received.above_The_World, false)]
        // Feet in the top row, the head past the world's top: no body fits there.
        [InlineData(Received.head_Above_The_World, false)]
        // Feet half a cell down into the floor's solid blocks.
        [InlineData(Received.inside_The_Floor, false)]
        [InlineData(Received.wrapped, true)]
        public void A_follower_takes_places_speeds_facings_and_states_only_from_its_chains_leader(Received C, bool Taken)
        {
            On_Floor();
            Chain(Place.back);
            // The link to M stays while the state is plain idle, so it is the state that shows the
            // player follows nobody.
            if (C == Received.not_Following) Be(Id.idle.standard, "M");
            string sender = C == Received.from_Neighbour ? "M" : "F";
            // 5 px past the world's width is still a valid place; it is taken and stored as x = 5.
            float x = C == Received.wrapped ? W * Px + 5f : Px_X + 3f;
            float y = C == Received.not_A_Number ? float.NaN : C == Received.above_The_World ? Grid.world_Size.height * Px + 1f
                : C == Received.head_Above_The_World ? Grid.world_Size.height * Px - 4f : C == Received.inside_The_Floor ? Px_Y - 8f : Px_Y;
            var before = ply.phy.position.world;
            int warnings = Warnings();
            Assert.Equal(Taken, HIH.Position__Receive(sender, x, y));
            // Speeds are judged apart from the place. When F sends an impossible place, that place
            // is refused but a sound speed from F is still taken.
            bool leader = C != Received.from_Neighbour && C != Received.not_Following;
            Assert.False(HIH.Speed_Y__Receive(sender, float.PositiveInfinity));
            // No body moves faster than a dive: a number far past that is no speed a leader can have.
            Assert.False(HIH.Speed_Y__Receive(sender, 3.4e38f));
            Assert.False(HIH.Speed_Y__Receive(sender, -801f));
            // The lowest speed accepted is -800 itself; -801 just above is refused even from the
            // leader.
            Assert.Equal(leader, HIH.Speed_Y__Receive(sender, -800f));
            Assert.Equal(leader, HIH.Speed_Y__Receive(sender, 40f));
            if (!Taken)
            {
                Assert.Equal(before, ply.phy.position.world);
                Assert.True(Warnings() > warnings);
                return;
            }
            Assert.Equal(new Vector2(Wrap(x), y), ply.phy.position.world);
            Assert.True(HIH.Direction__Receive(sender, MyBehaviour.left));
            Assert.Equal(MyBehaviour.left, ply.phy.direction);
            // Takes the state first and the sender second, the other way round from the receive
            // methods of the chain used above.
            State.To__Receive(Hh.back.jump.up, sender);
            Assert.Equal(Hh.back.jump.up, ply.state);
        }
    }
}
