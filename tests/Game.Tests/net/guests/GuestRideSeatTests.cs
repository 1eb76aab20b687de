/*
 * Puts guests into a small world drawn as rows of text, gives them rides, states and speeds, runs
 * frames, and checks the figure, the ride, the sounds and the movement that result. Input goes
 * either straight to the guest manager or through the room as messages. A case builds its world
 * first, then brings the guest in, mounts it if needed, and only then sends states, because a ride
 * state without a bound ride is dropped. The cases of the first class share one running game, so
 * its constructor resets that game before each of them. The second class records what a rider's
 * device sends and replays it to a second device.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// Guests on rides, seats, beds, swings, instruments and the trumpet, driven the way the room drives them: the
    /// rider's ride and dismount messages, the state ids its device sends, and the frames in which the guest is seen.
    /// The class plays in one booted game (a boot was most of each case); every case starts from the player at rest
    /// where it landed, playing alone, with no guest and no guest's figure or pointer left over.
    /// </summary>
    public class GuestRideSeatTests : PhysicsFixture, IClassFixture<GuestRideSeatTests.Booted>
    {
        /// <summary>
        /// xUnit builds this once for the class and passes it to the constructor of each case, so
        /// the boot and the landing run a single time. Throwing here fails the class at its source,
        /// rather than letting cases start among unexpected guests.
        /// </summary>
        public sealed class Booted : PhysicsFixture
        {
            public Booted()
            {
                Play_And_Land();
                if (mag.guest.guests.Count != 0) throw new System.Exception("the boot left " + mag.guest.guests.Count + " guests");
            }
        }

        /// <summary>
        /// xUnit makes a new instance for each case, and for each data row of a theory, so this
        /// reset runs before them all. If something survives it, the throw reports the leftovers
        /// instead of letting the case fail for a reason of another's making.
        /// </summary>
        public GuestRideSeatTests(Booted Game) : base(Game)
        {
            Back_To_Start();
            // Figures and pointers are counted apart from the guest list, since a guest can be
            // gone from the list while its figure still hangs in the scene. The pointers' root may
            // be null, which counts as none.
            int figures = Guests.root.Children.Count, pointers = Guests.cursors_Root?.Children.Count ?? 0;
            if (Guests.guests.Count != 0 || figures != 0 || pointers != 0)
                throw new System.Exception("not back to play alone: " + Guests.guests.Count + " guests, " + figures + " figures, " + pointers + " pointers");
        }

        /// <summary>
        /// One character is one cell, a dot for empty and a hash for solid. World takes the rows
        /// from top to bottom, so with the floor as the last row, row 1 is the one a figure stands
        /// in.
        /// </summary>
        internal const string air = "..............................";
        internal const string floor = "##############################";
        static _Objects.Id._Object O => _Objects.id._object;
        internal static int Brown => _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;

        Guest__Manager Guests => mag.guest;
        Character__State__Term__Special Tp => mag.character.state.term.special;

        /// <summary>
        /// The player waits at column 4, apart from the columns where guests arrive, and the frame
        /// lets the new world take effect before a guest is added.
        /// </summary>
        void Ground()
        {
            World(100, air, air, air, floor);
            Idle_At(4, 1);
            Frames(1);
        }

        Guest__Main Arrive(string Name, int C, int State = -1, int Direction = 1)
        {
            // The room is entered first, so the guest comes in as a member of it. A negative State
            // means the idle stand; the id can't be the default value itself, since it is read
            // from the game at run time. The two frames let the figure settle before the case acts
            // on it.
            Room.Enter(mag);
            var g = Guests.Add(Name, (int)(X(C) + 8f), (int)Y(1), Direction, State < 0 ? Id.idle.standard : State, -1, -1, "", -1, "");
            Frames(2);
            return g;
        }

        void To(string Name, int State) => Guests.State_To(Name, State);
        /// <summary>
        /// Turns seconds into whole frames at the current Host.FrameTime, so a case that needs fine
        /// timing sets that first: at 0.01, 0.08 s is 8 frames. Rounding matters, because the float
        /// division can land just under a whole number and a plain cast would lose a frame.
        /// </summary>
        void Seconds(float S) => Frames((int)System.MathF.Round(S / Host.FrameTime));
        Guest__State__Special H(Guest__Main G) => G._state.Special;
        static Vector2 Local(SceneObject O) => new Vector2(O.transform.localPosition.x, O.transform.localPosition.y);

        // A ride object standing beside the guest, and the rider's ride message for it.
        Objects__Main Ride(Guest__Main G, int Kind)
        {
            // The object is placed exactly where the guest is and given a frame before the ride
            // names it. State_Ride finds it by kind and object id together, and finds the rider by
            // name.
            var o = Object_At(Kind, G.phy.position.world);
            Frames(1);
            Guests.State_Ride(o.kind_Id, o.object_Id, G.name, 0);
            return o;
        }

        // ---- the dispatcher ----

        static readonly string[] Particular = { "sit_side", "kneel", "sleep", "piano", "trumpet", "hide", "train" };

        /// <summary>
        /// The table holds names because the ids belong to the fixture instance, which a static
        /// field can't reach. The last arm answers for "train", and would answer for a misspelt
        /// name too.
        /// </summary>
        int State_Of(string Name) => Name switch
        {
            "sit_side" => Id.sit.side.standard,
            "kneel" => Id.kneel.standard,
            "sleep" => Id.sleep.side.standard,
            "piano" => Id.piano.front.idle,
            "trumpet" => Id.trumpet.idle,
            "hide" => Id.hide.ready,
            _ => Id.tourist_Train.standard,
        };

        // The table in one boot: each state on a guest of its own, just arrived standing, who leaves before the next.
        [Fact]
        public void A_received_particular_state_is_shown_and_the_figure_takes_its_pose()
        {
            Ground();
            var wrong = new System.Collections.Generic.List<string>();
            int n = 0;
            foreach (var name in Particular)
            {
                // The names run from "22" to "28", so no case meets anything remembered under the
                // name of a guest that has left.
                string guest = (22 + n++).ToString(System.Globalization.CultureInfo.InvariantCulture);
                var g = Arrive(guest, 6);
                To(guest, State_Of(name));
                // Read before a frame runs, so it shows that the message itself set the state. The
                // figure takes its pose only when the guest is drawn, which is why shown_State is
                // compared after a frame.
                int state = g.state;
                Frames(1);
                if (state != State_Of(name) || g.sprite.shown_State != State_Of(name))
                    wrong.Add(name + ": state " + state + ", shown " + g.sprite.shown_State + ", not " + State_Of(name));
                Guests.Remove(guest);
                Frames(1);
            }
            // Mismatches are gathered and reported together, so one wrong state doesn't hide the
            // others.
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        [Fact]
        public void Ids_of_no_state_and_ride_ids_without_a_ride_are_dropped_and_the_guest_keeps_its_state()
        {
            Ground();
            var g = Arrive("22", 6);
            // Warnings are counted from here, and the last check asks for at least two more, which
            // leaves room for others logged in the same frames.
            int warned = Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning);
            To("22", 99999);
            To("22", -3);
            Assert.Equal(Id.idle.standard, g.state);
            // Both the id above the range and the one below it count as dropped, so this counter
            // tells a refused id from one that was taken without a visible change.
            Assert.Equal(2, g._state.dropped);
            // A ride id before any mount: nothing to ride yet.
            To("22", Id.horse.side.gallop);
            To("22", Id.bicycle.side.normal);
            To("22", Id.car.side.operate.forward.turbo);
            Assert.Equal(Id.idle.standard, g.state);
            Frames(3);
            Assert.True(Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning) >= warned + 2);
        }

        // ---- rides ----

        [Fact]
        public void A_mounted_horse_follows_the_rider_in_its_states_and_is_left_standing_where_the_rider_got_off()
        {
            Ground();
            var g = Arrive("22", 8);
            // Cleared just before mounting, so the sit sound found below can only come from
            // getting on.
            mag.sound.played.Clear();
            var o = Ride(g, Brown);
            Assert.Same(o.horse, g.objects.horse);
            Assert.True(mag.objects.Term__State_Parent(o.kind_Id, o.object_Id));
            // The mounted guest takes the collider width that the player has on a horse; after
            // getting off it must be back at the standing width, or hits and walls would still be
            // judged by the horse's box.
            Assert.Equal(mag.character.collider.horse.size.width, g.phy.collider.size.x);
            Assert.Contains(_Sound._id.se.sit, mag.sound.played);
            Frames(1);
            // Hung from the rider's figure, so it moves and tilts with it.
            Assert.Same(g.image.angle, o.root.Parent);

            // Each riding pose sets the rider's offset as its state arrives, with no frame between
            // message and check. The sideways gallop is the one of the three that also shifts the
            // rider along x.
            To("22", Id.horse.side.gallop);
            Assert.Equal(new Vector2(-1f, 7f), g.phy.root.offset);
            To("22", Id.horse.standard.gallop);
            Assert.Equal(new Vector2(0f, 8f), g.phy.root.offset);
            To("22", Id.horse.standard.idle);
            Assert.Equal(new Vector2(0f, 6f), g.phy.root.offset);

            var at = new Vector2(X(12), Y(1));
            Guests.State__Ride_Out__Idle(o.kind_Id, "22", 0, at, MyBehaviour.left);
            // The guest holds its ride twice, as a general link and as a horse. Both must be
            // cleared, since code that reads either one would still see a rider.
            Assert.Null(g.objects.cls);
            Assert.Null(g.objects.horse);
            // Back under the common root, the horse no longer moves with the guest's figure.
            Assert.Same(mag.objects.root, o.root.Parent);
            Assert.False(mag.objects.Term__State_Parent(o.kind_Id, o.object_Id));
            Assert.Equal(mag.character.collider.standard.size.width, g.phy.collider.size.x);
            Assert.Equal(Vector2.zero, g.phy.root.offset);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_horse_marked_as_a_guests_but_never_bound_to_it_here_is_left_where_the_riders_device_left_it(bool Jumping)
        {
            Ground();
            var g = Arrive("22", 8);
            var o = Object_At(Brown, g.phy.position.world);
            Frames(1);
            // Held by the guest's ride as the room knows it, with no figure of this device carrying it.
            o._parent.name = "22";
            // Writing the parent and the state by hand marks the horse as ridden without
            // State_Ride, so the guest has no link to it. The ride-out message carries no object
            // id, so the horse has to be found by its kind and by the rider recorded on it.
            o._parent.id = 0;
            o.state = Objects__Manager.__state._id.ride;
            Assert.Null(g.objects.cls);
            var at = new Vector2(X(15) + 8f, Y(1));
            // The moving form also carries speeds, -120 across and 90 up, which the horse must
            // take over; the idle form must leave it at zero. No frame runs before the checks, so
            // place and speed are compared exactly.
            if (Jumping) Guests.State__Ride_Out__Move(o.kind_Id, "22", 0, at, MyBehaviour.left, -120f, 90f);
            else Guests.State__Ride_Out__Idle(o.kind_Id, "22", 0, at, MyBehaviour.left);
            Assert.Equal(at, o.phy.position.world);
            Assert.Equal(MyBehaviour.left, o.phy.direction);
            Assert.Equal(Jumping ? new Vector2(-120f, 90f) : Vector2.zero, new Vector2(o.phy.speed.x, o.phy.speed.y));
            Assert.False(mag.objects.Term__State_Parent(o.kind_Id, o.object_Id));
        }

        [Fact]
        public void Pawing_plays_one_hoof_beat_per_stroke_of_six_tenths_of_a_second()
        {
            Ground();
            Host.FrameTime = 0.01f;
            var g = Arrive("22", 8);
            Ride(g, Brown);
            To("22", Id.horse.leg.loop);
            var leg = _Sound._id.se.horse.leg;
            // The hoof sound depends on the ground, so the first sound of each ground kind counts
            // and the test doesn't rest on what the floor passes for.
            var hooves = new[] { leg.grass._1, leg.leaf._1, leg.stone._1, leg.beach._1, leg.sand._1, leg.snow._1, leg.iron._1 };
            mag.sound.played.Clear();
            Seconds(1.85f);
            // Strokes end at 0.6, 1.2 and 1.8 s.
            Assert.Equal(3, mag.sound.played.Count(s => hooves.Contains(s)));
        }

        [Fact]
        public void A_guest_arriving_on_a_horse_is_mounted_silently_and_an_object_already_ridden_is_not_taken_twice()
        {
            Ground();
            Room.Enter(mag);
            var o = Object_At(Brown, new Vector2(X(8) + 8f, Y(1)));
            Frames(1);
            mag.sound.played.Clear();
            // The arrival names the horse by kind and object and gives the guest's own name as its
            // rider, so Add binds the ride before it returns. A ride that began before the guest
            // appeared must not sound like someone getting on now.
            var a = Guests.Add("22", (int)(X(8) + 8f), (int)Y(1), 1, Id.horse.side.idle, o.kind_Id, o.object_Id, "22", 0, "");
            Assert.Same(o.horse, a.objects.horse);
            Assert.Equal(Id.horse.side.idle, a.state);
            Assert.DoesNotContain(_Sound._id.se.sit, mag.sound.played);

            // Another rider naming the same horse gets none: it is the only one and it is taken.
            var b = Arrive("33", 10);
            Guests.State_Ride(o.kind_Id, o.object_Id, "33", 0);
            Assert.Null(b.objects.cls);
            Assert.Equal("22", o._parent.name);
            // A ride naming an object that isn't there binds nothing.
            Guests.State_Ride(o.kind_Id, 57, "33", 0);
            Guests.State_Ride(-1, 0, "33", 0);
            Assert.Null(b.objects.cls);
            // The rider leaves the room: the horse stays, free, for the next rider.
            Guests.Remove("22");
            Assert.False(mag.objects.Term__State_Parent(o.kind_Id, o.object_Id));
            // The ridden horse hung from the guest's figure, so it has to be taken off before the
            // figure goes, or it would be destroyed along with it.
            Assert.True(o.root.IsAlive);
            // The same message that was refused above now succeeds, because the horse has no rider
            // any more.
            Guests.State_Ride(o.kind_Id, o.object_Id, "33", 0);
            Assert.Same(o.horse, b.objects.horse);
        }

        /// <summary>
        /// The rows lie on a straight line from 0.2 s at rest to 0.05 s at 400: at 200 that gives
        /// 0.2 - 0.15 × 200 / 400 = 0.125. The sign of the speed doesn't matter, and beyond 400 the
        /// time stays at 0.05.
        /// </summary>
        [Theory]
        [InlineData(0f, 0.2f)]
        [InlineData(200f, 0.125f)]
        [InlineData(400f, 0.05f)]
        [InlineData(-400f, 0.05f)]
        [InlineData(650f, 0.05f)]
        public void Pedals_step_slower_at_rest_and_never_faster_than_at_full_speed(float Speed, float Step_Time)
        {
            Ground();
            var g = Arrive("22", 8);
            Ride(g, O.bicycle.red);
            g.phy.speed.x = Speed;
            Assert.Equal(Step_Time, H(g).objects.vehicle.bicycle.Pedal__Time(), 4);
        }

        [Fact]
        public void A_braking_bicycle_at_300_stops_in_three_quarters_of_a_second_puffing_smoke_while_fast()
        {
            Ground();
            // Short frames keep the braking times and the smoke count close to their exact values:
            // one puff every 0.025 s is one every 5 frames.
            Host.FrameTime = 0.005f;
            var g = Arrive("22", 8, -1, MyBehaviour.left);
            Ride(g, O.bicycle.red);
            // A rider sits as high over the ground as its device reports it.
            Guests.Position_Y("22", g.phy.position.world.y + mag.character.state.special.objects._bicycle.position_Y_Offset);
            var bike = H(g).objects.vehicle.bicycle;
            To("22", Id.bicycle.side.normal);
            Frames(2);
            // The guest rides left, so its speed is negative and braking has to raise it towards
            // zero.
            g.phy.speed.x = -300f;
            To("22", Id.bicycle.side.brake);
            Seconds(0.7f);
            // From 300 to nothing in 0.75 s is a loss of 400 a second, so after 0.7 s about 300 -
            // 280 = 20 is left. A tenth of a second later the speed must be exactly zero, not past
            // it and rolling the other way.
            Assert.InRange(g.phy.speed.x, -25f, -0.01f);
            Seconds(0.1f);
            Assert.Equal(0f, g.phy.speed.x);
            // Smoke every 0.025 s while at 20 or more: some 0.7 s of the 0.75.
            Assert.InRange(bike.smokes, 25, 29);
        }

        [Fact]
        public void A_car_in_turbo_shakes_faster_with_wheels_and_fire_and_idle_on_the_ground_stops_still()
        {
            Ground();
            var g = Arrive("22", 8);
            var o = Ride(g, O.car.green_B);
            var car = H(g).objects.vehicle.car;
            To("22", Id.car.side.operate.forward.turbo);
            Assert.Equal(0.05f, car.shake_Time);
            Assert.True(o.car._wheel.active);
            Assert.True(o.car._fire.active);
            // Given a speed first, so that the idle state has something to stop.
            g.phy.speed.x = 50f;
            To("22", Id.car.side.idle.ground);
            Assert.Equal(0.075f, car.shake_Time);
            Assert.False(o.car._wheel.active);
            Assert.False(o.car._fire.active);
            Assert.Equal(0f, g.phy.speed.x);
            // The rider and the car body bob together.
            Host.FrameTime = 0.01f;
            // Eight frames of 0.01 s reach just past one shake of 0.075 s, so exactly one bob of
            // 0.3 has been made.
            Seconds(0.08f);
            Assert.Equal(new Vector2(0f, 0.3f), g.phy.root.offset);
            // Rider and body must have the same offset, or the rider would seem to slide about
            // inside the car.
            Assert.Equal(new Vector2(0f, 0.3f), Local(o.car.body_Pivot));
        }

        [Theory]
        [InlineData("car", 30f)]
        [InlineData("motorcycle", 45f)]
        public void A_jump_tilts_a_car_rider_30_degrees_and_a_motorcycle_rider_45(string Kind, float Tilt)
        {
            Ground();
            var g = Arrive("22", 8);
            Ride(g, Kind == "car" ? O.car.green_B : O.motorcycle.red);
            // The tilt is set as the jump state arrives, so it is read without running a frame.
            // Kinds are passed as words because attribute values must be constants.
            To("22", Kind == "car" ? Id.car.side.jump.forward.normal : Id.motorcycle.side.jump.normal);
            Assert.Equal(Tilt, g.phy.root.angle);
        }

        [Fact]
        public void A_guests_horn_is_heard_ten_tiles_beyond_the_view_and_a_stop_silences_it()
        {
            Ground();
            var g = Arrive("22", 8);
            var o = Ride(g, O.car.green_B);
            mag.sound.played.Clear();
            // The message gives only the rider's name; the car whose horn sounds is the one bound
            // to that guest, so the ride has to come first.
            Guests.Car_Horn_Play_Set("22");
            Assert.True(o.car._horn.active);
            Assert.Contains(_Sound._id.se.car.horn.other, mag.sound.played);
            Guests.Car_Horn_Stop_Set("22");
            Assert.False(o.car._horn.active);
        }

        // ---- instruments and the trumpet ----

        [Theory]
        [InlineData("vibraphone")]
        [InlineData("drum_kit")]
        public void A_stroke_shows_its_hit_a_tenth_later_holds_it_a_second_and_returns_to_idle_facing_right(string Kind)
        {
            Ground();
            Host.FrameTime = 0.01f;
            var g = Arrive("22", 8, -1, MyBehaviour.left);
            var inst = H(g).tile.instrument;
            bool vib = Kind == "vibraphone";
            To("22", vib ? Id.vibraphone.idle : Id.drum_Kit.idle);
            Assert.Equal(MyBehaviour.right, g.phy.direction);
            // Turned left on purpose after the idle has set it right, so the last check shows that
            // the return to idle turns the guest round again.
            g.Direction(MyBehaviour.left);
            To("22", vib ? Id.vibraphone.left : Id.drum_Kit.crash);
            // The hit is due at 0.1 s: none has come at 0.08 s and one at 0.12 s.
            Seconds(0.08f);
            Assert.Equal(0, inst.hits);
            Seconds(0.04f);
            Assert.Equal(1, inst.hits);
            // By now 1.07 s have passed and the hit is still held; with the next wait it is 1.17
            // s. The return to idle, due at 0.1 + 1 = 1.1 s, lies between the two checks.
            Seconds(0.95f);
            Assert.NotEqual(vib ? Id.vibraphone.idle : Id.drum_Kit.idle, g.state);
            Seconds(0.1f);
            Assert.Equal(vib ? Id.vibraphone.idle : Id.drum_Kit.idle, g.state);
            Assert.Equal(MyBehaviour.right, g.phy.direction);
        }

        [Fact]
        public void Blowing_after_the_idle_spaces_its_notes_and_blowing_straight_away_shows_the_first_at_once()
        {
            Ground();
            Host.FrameTime = 0.01f;
            var g = Arrive("22", 8);
            var t = H(g).handheld;
            // Here the blowing starts with no trumpet idle before it, so the first note is there
            // after one frame.
            To("22", Id.trumpet.blow._1);
            Frames(1);
            Assert.Equal(1, t.notes);
            To("22", Id.trumpet.idle);
            To("22", Id.trumpet.blow._2);
            int before = t.notes;
            Seconds(2f);
            // Four or five notes in two seconds is one every 0.4 to 0.5 s. The count was taken
            // right after the state arrived, so a note shown at once would have been left out of
            // it.
            Assert.InRange(t.notes - before, 4, 5);
            To("22", Id.trumpet.blow.end);
            before = t.notes;
            Seconds(1f);
            Assert.Equal(before, t.notes);
        }

        // Sent as the rider's device sends them: the ride, then the state, then the speeds.
        Objects__Main Ride_By_Message(Guest__Main G, int Kind, int State, float Speed_X, float Speed_Y)
        {
            var o = Object_At(Kind, G.phy.position.world);
            Frames(1);
            var M = mag.multi.world.method.common;
            // The fields have a fixed order: rider, kind, object, and the number 0 that the direct
            // State_Ride calls also pass. The ride goes before the state, since a riding state for
            // a guest with no ride is dropped.
            Room.Deliver(mag, G.name, M.objects.ride, new Network__Multiplayer__Text().Begin().Text(G.name).Int(o.kind_Id).Int(o.object_Id).Int(0).End());
            Room.Deliver(mag, G.name, M.guest.state, State.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The mount's box reaches below the rider's feet: on the ground the rider's device has it that much higher.
            if (G.phy.position.world.y == Y(1))
                Room.Deliver(mag, G.name, M.guest.position.y, (Y(1) - G.phy.collider.bottom).ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Speeds come last because entering a state can change them, as the car's idle on the
            // ground does by stopping it. The invariant culture keeps a point as the decimal sign
            // whatever the machine's settings.
            Room.Deliver(mag, G.name, M.guest.speed.x, Speed_X.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Room.Deliver(mag, G.name, M.guest.speed.y, Speed_Y.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return o;
        }

        [Theory]
        [InlineData("bicycle", true, -100f)]
        [InlineData("car", true, -100f)]
        [InlineData("motorcycle", true, -100f)]
        [InlineData("bicycle", false, 0f)]
        [InlineData("car", false, 0f)]
        [InlineData("motorcycle", false, 0f)]
        public void A_ride_driven_into_a_wall_at_200_rolls_back_at_100_on_flat_ground_and_stops_dead_in_the_air(string Kind, bool On_Ground, float After)
        {
            // The wall is column 7, with the guest starting at column 4 and the player out of the
            // way at column 2. It stands in each row above the floor, so the guest that starts in
            // row 4 meets it in the air as well.
            World(100, ".......#......................", ".......#......................", ".......#......................", ".......#......................",
                ".......#......................", ".......#......................", "##############################");
            Idle_At(2, 1);
            Frames(1);
            Room.Enter(mag);
            var g = Guests.Add("22", (int)(X(4) + 8f), (int)Y(On_Ground ? 1 : 4), 1, Id.idle.standard, -1, -1, "", -1, "");
            Frames(2);
            var i = Id;
            int state = Kind == "bicycle" ? (On_Ground ? i.bicycle.side.normal : i.bicycle.side.jump)
                : Kind == "car" ? (On_Ground ? i.car.side.operate.forward.normal : i.car.side.jump.forward.normal)
                : On_Ground ? i.motorcycle.side.operate.normal : i.motorcycle.side.jump.normal;
            Ride_By_Message(g, Kind == "bicycle" ? O.bicycle.red : Kind == "car" ? O.car.green_B : O.motorcycle.red, state, 200f, 0f);
            Assert.Equal(state, g.state);
            bool hit = false;
            // Runs until the speed is no longer exactly 200, at most 60 frames. The bounce mark is
            // gathered over the frames because it may be up for only one of them.
            for (int f = 0; f < 60 && g.phy.speed.x == 200f; f++)
            {
                Frames(1);
                hit |= g.phy.border.right.bounce;
            }
            // Tells a ride that really struck the wall from one that lost its speed some other
            // way; the next check confirms that it did so on the ground or in the air, as the row
            // asks.
            Assert.True(hit, "the ride never reached the wall");
            Assert.Equal(On_Ground, g.phy.contact.bottom);
            Assert.Equal(After, g.phy.speed.x);
        }

        // The mount's box: from 5 px below the rider's feet to 15 above them, where a standing figure's is 0 to 16.
        [Theory]
        [InlineData(-3f, true)]
        [InlineData(15.5f, false)]
        public void A_shot_at_a_horse_rider_meets_the_mounts_box_not_a_standing_figures(float Above_Feet, bool Hit)
        {
            // Both rows would come out the other way with a standing figure's box: 3 px below the
            // feet lies within the mount's -5 to 15 but outside 0 to 16, and 15.5 lies within 0 to
            // 16 but above the mount's 15.
            Ground();
            var g = Arrive("22", 8);
            Ride_By_Message(g, Brown, Id.horse.side.idle, 0f, 0f);
            // The rider has trotted on a few cells since it got on.
            Room.Deliver(mag, "22", mag.multi.world.method.common.guest.position.x, (X(12) + 8f).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames(2);
            Assert.Same(g.objects.horse, g.objects.cls?.horse);
            var at = g.phy.position.world;
            // Another player of the room fires from the right, level with a point that far above (or below) the rider's feet.
            var shot = new Network__Multiplayer__Text().Begin().Int(_Objects.id.other.laser.red).Float(X(18)).Float(at.y + Above_Feet).Int(180).Int(250).Text("33").Int(1).End();
            Room.Receive(mag, "33", "Objects_Add_Bullet", shot);
            // Both rows wait equally long, so the row that hits also shows that 40 frames are
            // enough for the shot to arrive, and the miss isn't just a shot still on its way.
            Frames(40);
            Assert.Equal(Hit, Guests.stuns.Contains("22"));
        }

        // ---- getting up from a sleep ----

        public static TheoryData<string, string> Wakings
        {
            get
            {
                // Two sleeping places times five ways of getting up give ten cases. They are kept
                // as words, since this static property has no running game from which to read
                // state ids.
                var t = new TheoryData<string, string>();
                foreach (var w in new[] { "bed", "cushion" })
                    foreach (var n in new[] { "stand", "walk", "clap", "jump", "dash" }) t.Add(w, n);
                return t;
            }
        }

        [Theory]
        [MemberData(nameof(Wakings))]
        public void A_guest_that_gets_up_from_a_bed_or_a_cushion_leaves_its_sleep_bubble_behind(string Where, string Then)
        {
            Ground();
            var bed = _Tile.id.home.furniture.b.bed.brown_B.pink_B;
            // The tile goes in at column 8, row 1 before the guest arrives there, so the guest
            // finds it under itself when told to sleep.
            if (Where == "bed") Add(bed.right, 8, 1);
            else Add(Cushion, 8, 1);
            var g = Arrive("22", 8);
            var M = mag.multi.world.method.common.guest;
            void Send(int S) => Room.Deliver(mag, "22", M.state, S.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (Where == "bed")
            {
                // On the bed the sleeping state is enough, followed by 1.2 s for the bubble to
                // appear. On the cushion the guest has to kneel first and then doze, and a few
                // frames are enough.
                Send(Id.sleep.side.standard);
                Seconds(1.2f);
            }
            else
            {
                Send(Id.kneel.standard);
                Frames(2);
                Send(Id.kneel.sleep);
                Frames(2);
            }
            var bubble = g.image.head.nose_Plus_Obj;
            // Without this the loop below would also pass for a guest that never had a bubble.
            Assert.True(bubble.activeInHierarchy, "no bubble while asleep");
            // Only the jump from the cushion goes straight from sleep to the new state; the other
            // cases stand up first, so both ways out of sleep are covered. For "stand" the idle is
            // simply sent twice.
            if (Where == "bed" || Then != "jump") Send(Id.idle.standard);
            Send(Then switch
            {
                "walk" => Id.run.standard,
                "clap" => Id.clapping.action,
                "jump" => Id.jump.standard,
                "dash" => Id.dash.standard,
                _ => Id.idle.standard,
            });
            // Checked at each of 20 frames rather than once at the end, so a bubble that vanishes
            // and then comes back also fails.
            for (int f = 0; f < 20; f++)
            {
                Frames(1);
                Assert.False(bubble.activeInHierarchy, "the bubble still on the nose in " + Then + " at frame " + f);
            }
        }

        // ---- seats, cushions, toilet ----

        // What each seated entry sets off at once, heard or seen: its sounds, then its effects, then the slash boxes it
        // strikes. An id not named sets off nothing. The swing's sound is the held item's.
        static System.Collections.Generic.Dictionary<int, string> Cues(Character__State._Id Id, string Posture, int Swing)
        {
            var se = _Sound._id.se;
            var fx = Effect__Manager._id;
            var c = new System.Collections.Generic.Dictionary<int, string>();
            // Writes a cue as "sounds | effects | slash boxes", the same form in which the test
            // writes what it observed, so the two can be compared as plain text. The spaces and
            // bars have to match on both sides.
            void Cue(int State, int[] Sounds, params int[] Effects) => c[State] = string.Join(",", Sounds) + " | " + string.Join(",", Effects) + " | 0";
            // What the three postures share: the game hands, the drink, the sneeze, the bubble wand, the gun, the sword.
            void Hands(int[] Games, int Drink, int Sneeze_Ready, int Sneeze, int Sneeze_Effect, int[] Brushes, int Bubble, int Gun, int Slash)
            {
                foreach (var r in Games) Cue(r, new[] { se.rock_Paper_Scissors }, fx.rock_Paper_Scissors);
                Cue(Drink, new[] { se.drink });
                Cue(Sneeze_Ready, new[] { se.sneeze });
                // The sneeze itself adds only its effect; the sound belongs to the ready state
                // before it.
                Cue(Sneeze, new int[0], Sneeze_Effect);
                foreach (var e in Brushes) Cue(e, new[] { se.tissue_Brush });
                Cue(Bubble, new[] { se.inhale });
                Cue(Gun, new[] { se.laser }, fx.gun_Shoot);
                // Written without Cue, since that ends its text in 0 boxes and the slash is the
                // one action here that strikes one.
                c[Slash] = Swing + " |  | 1";
            }
            if (Posture == "front")
            {
                // Facing front adds a kiss and has four brushing directions, where the side and
                // kneeling postures have two brushings and eat instead.
                var k = Id.sit.front;
                var g = k.rock_Paper_Scissors;
                Cue(k.jump, new[] { se.jump });
                Cue(k.kiss.action, new[] { se.kiss }, fx.heart);
                Hands(new[] { g.rock, g.paper, g.scissors }, k.drink.standard.action, k.sneeze.ready, k.sneeze.action, fx.sneeze.front,
                    new[] { k.sneeze.end.left, k.sneeze.end.right, k.sneeze.end.up, k.sneeze.end.down }, k.blow_Bubble.ready, k.gun_Shoot.shoot, k.slash.action);
            }
            else if (Posture == "side")
            {
                var k = Id.sit.side;
                var g = k.rock_Paper_Scissors;
                Cue(k.jump, new[] { se.jump });
                Cue(k.eat.action, new[] { se.eat }, fx.eat);
                Hands(new[] { g.rock, g.paper, g.scissors }, k.drink.standard.action, k.sneeze.ready, k.sneeze.action, fx.sneeze.side,
                    new[] { k.sneeze.end.up, k.sneeze.end.down }, k.blow_Bubble.ready, k.gun_Shoot.shoot, k.slash.action);
            }
            else
            {
                // Kneeling has no jump cue, and it takes in the kowtow, whose id lies outside the
                // kneel group.
                var k = Id.kneel;
                var g = k.rock_Paper_Scissors;
                Cue(k.eat.action, new[] { se.eat }, fx.eat);
                Cue(Id.kowtow.action, new[] { se.sit });
                Hands(new[] { g.rock, g.paper, g.scissors }, k.drink.standard.action, k.sneeze.ready, k.sneeze.action, fx.sneeze.side,
                    new[] { k.sneeze.end.up, k.sneeze.end.down }, k.blow_Bubble.ready, k.gun_Shoot.shoot, k.slash.action);
            }
            return c;
        }

        // Every id the catalogue gives a posture's handlers is taken from the posture's rest with its own cues; the
        // handler refuses every other id, and no id is left over.
        [Theory]
        [InlineData("side", "Sit_Side")]
        [InlineData("front", "Sit_Front")]
        [InlineData("kneel", "Kneel")]
        public void Each_seated_id_is_taken_with_its_own_cues_and_the_seat_refuses_every_other_id(string Posture, string Family)
        {
            Ground();
            var g = Arrive("22", 8);
            // The cast gives the arms of the choice a common type, so that one variable can hold
            // whichever of the three handlers is tested.
            var seat = Posture == "side" ? H(g).tile.sit_Side : Posture == "front" ? (Guest__State__Special__Tile__Seated)H(g).tile.sit_Front : H(g).tile.kneel;
            int rest = Posture == "side" ? Id.sit.side.standard : Posture == "front" ? Id.sit.front.standard : Id.kneel.standard;
            // The swing sound is worked out from the item in the guest's hand by the player's own
            // rule for a standing slash, so the expected cue follows whatever the guest happens to
            // hold.
            var cues = Cues(Id, Posture, mag.character.state.standard.action.Slash_Sound_Swing(g.dressing_Id[_Dressing._type.handheld]));
            var wrong = new System.Collections.Generic.List<string>();
            int taken = 0;
            // Starts at -1 so that an id below the range is tried as well. The check for a
            // negative id comes first, which keeps -1 from being looked up in Family__Name.
            for (int id = -1; id < Id.number; id++)
            {
                if (id < 0 || H(g).Family__Name(id) != Family)
                {
                    // Foreign ids are put to the handler itself, because sent as a message they
                    // would go to the handler of their own family.
                    if (seat.Enter(id, rest)) wrong.Add(id + ": taken by the seat");
                    continue;
                }
                // Going back to rest makes each id start from the same state. The logs are cleared
                // only after this, so that cues from returning to rest don't count as the next
                // id's.
                To("22", rest);
                int dropped = g._state.dropped;
                mag.sound.played.Clear();
                mag.effect.log.Clear();
                mag.effect.rects.Clear();
                To("22", id);
                taken++;
                string want = cues.TryGetValue(id, out var cue) ? cue : " |  | 0";
                // The state alone can't show a refusal when the id is the rest state itself, as
                // the guest is already in it; the count of dropped ids can.
                string got = g.state != id || g._state.dropped != dropped ? "dropped"
                    : string.Join(",", mag.sound.played) + " | " + string.Join(",", mag.effect.log.Select(e => e.id)) + " | " + mag.effect.rects.Count;
                if (got != want) wrong.Add(id + ": " + got + ", not " + want);
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
            // Guards against an empty run: if the family name matched nothing, the loop would find
            // no fault without having taken a single id.
            Assert.True(taken >= 33, Posture + " has " + taken + " ids");
        }

        [Fact]
        public void A_seated_clap_is_heard_once_a_little_later_and_a_repeated_clap_claps_again()
        {
            Ground();
            Host.FrameTime = 0.01f;
            var g = Arrive("22", 8);
            var seat = H(g).tile.sit_Side;
            To("22", Id.sit.side.standard);
            To("22", Id.sit.side.clapping.action);
            // The clap falls between 0.13 s and 0.17 s after the state arrives, so it is first not
            // there and then there once.
            Seconds(0.13f);
            Assert.Equal(0, seat.claps);
            Seconds(0.04f);
            Assert.Equal(1, seat.claps);
            // The guest is already in this state, so the repeated message has to start the clap
            // anew even though the id doesn't change.
            To("22", Id.sit.side.clapping.action);
            Seconds(0.2f);
            Assert.Equal(2, seat.claps);
        }

        [Fact]
        public void The_ready_pose_kept_from_the_ready_animation_and_started_at_zero_from_anything_else()
        {
            Ground();
            Host.FrameTime = 0.01f;
            var g = Arrive("22", 8);
            var r = Id.sit.front.rock_Paper_Scissors.ready;
            To("22", Id.sit.front.standard);
            To("22", r.animation);
            // The animation starts at step 1 and changes step about every 0.3 s, so it is at 0
            // after 0.31 s and at 1 again after 0.61 s. It has to be left at 1, because a kept
            // step 0 would look just like a fresh start.
            Assert.Equal(1, g.__state.step);
            Seconds(0.31f);
            Assert.Equal(0, g.__state.step);
            Seconds(0.3f);
            Assert.Equal(1, g.__state.step);
            To("22", r._static);
            Assert.Equal(1, g.__state.step);
            To("22", Id.sit.front.standard);
            To("22", r._static);
            Assert.Equal(0, g.__state.step);
        }

        // What each hand action moves: the head over the flower, the whistle's frame, the sword arm.
        static float Moving(Guest__Main G, string Kind) => Kind switch
        {
            "smell" => G.image.head.head_Angle.AngleZ(),
            "whistle" => G._sprite.step,
            _ => G.image.arm_Left_Upper_Root.AngleZ(),
        };

        [Theory]
        [InlineData("smell")]
        [InlineData("whistle")]
        [InlineData("slash")]
        public void A_seated_or_kneeling_guest_moves_through_a_hand_action_as_a_standing_guest_does(string Kind)
        {
            // Two guests run side by side and the standing one is the measure, so the test needs
            // no angles of its own. Both actions are sent with no frame between them, which keeps
            // their clocks together.
            Ground();
            Host.FrameTime = 0.01f;
            var seated = Arrive("22", 8);
            var standing = Guests.Add("33", (int)(X(5) + 8f), (int)Y(1), 1, Id.idle.standard, -1, -1, "", -1, "");
            // Each action in a different posture, so all three seat handlers are run.
            var (posture, action, stand) = Kind switch
            {
                "smell" => (Id.sit.front.standard, Id.sit.front.smell_Flower, Id.smell_Flower),
                "whistle" => (Id.sit.side.standard, Id.sit.side.whistle.action, Id.whistle.action),
                _ => (Id.kneel.standard, Id.kneel.slash.action, Id.slash.down.action.standard),
            };
            To("22", posture);
            Frames(1);
            To("22", action);
            To("33", stand);
            var seen = new float[12];
            var expected = new float[12];
            // Counts the frames in which the standing guest was still in its action. Frames after
            // that compare nothing useful, since it has gone back to another pose.
            int same = 0;
            for (int i = 0; i < seen.Length; i++)
            {
                Frames(1);
                seen[i] = Moving(seated, Kind);
                expected[i] = Moving(standing, Kind);
                // The standing slash ends by itself after a tenth of a second.
                if (standing.state == stand) same = i + 1;
            }
            Assert.Equal(action, seated.state);
            // The standing guest's part must take at least two different values, or two figures
            // that don't move at all would agree.
            Assert.True(expected.Take(same).Distinct().Count() > 1);
            // The poses start the moving part at different places, and the standing figure takes its pose on the first
            // frame; from the second frame on, the movement is the same.
            for (int i = 2; i < same; i++) Assert.Equal(expected[i] - expected[1], seen[i] - seen[1], 3);
        }

        [Fact]
        public void A_kneeling_doze_nods_through_its_six_steps_at_the_doze_pace_until_a_shy_reaction_wakes_it()
        {
            Ground();
            Host.FrameTime = 0.01f;
            var g = Arrive("22", 8);
            To("22", Id.kneel.standard);
            To("22", Id.kneel.sleep);
            var seen = new System.Collections.Generic.List<int>();
            // 160 frames are 1.6 s. Only changes of step are noted, so the list shows the order,
            // while its end shows the pace: a faster doze would get beyond the second 2, and a
            // slower one wouldn't reach it.
            for (int i = 0; i < 160; i++)
            {
                Frames(1);
                if (seen.Count == 0 || seen[seen.Count - 1] != g._sprite.step) seen.Add(g._sprite.step);
            }
            // Steps 2 and 3 after 0.1 s each, 4 held 0.5 s, 5 and 6 quick, 1 held 0.5 s.
            Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 1, 2 }, seen.ToArray());
            // A shy reaction reaching the dozing guest wakes it shy.
            H(g).tile.kneel.Idle__Shy();
            Assert.Equal(Id.kneel.shy, g.state);
        }

        [Fact]
        public void A_straining_guest_is_still_a_second_then_jiggles_and_wiping_gives_four_strokes_two_heard()
        {
            Ground();
            Host.FrameTime = 0.01f;
            var g = Arrive("22", 8);
            To("22", Id.defecate.side.sit);
            To("22", Id.defecate.side.action);
            var pivot = g.sprite.figure.pivot;
            // The checks fall at 0.95, 1.01 and 1.07 s: still before the first second is up, then
            // 0.3 to one side, then 0.3 to the other.
            Seconds(0.95f);
            Assert.Equal(0f, Local(pivot).x);
            Seconds(0.06f);
            Assert.Equal(-0.3f, Local(pivot).x, 3);
            Seconds(0.06f);
            Assert.Equal(0.3f, Local(pivot).x, 3);

            To("22", Id.defecate.side.tissue.brush);
            // Cleared after the brushing state has arrived, so only sounds made by the strokes
            // themselves are counted.
            mag.sound.played.Clear();
            Seconds(1.2f);
            Assert.Equal(2, mag.sound.played.Count(s => s == _Sound._id.se.tissue_Brush));
            Assert.Equal(5, g._sprite.step);
        }

        // ---- the swing ----

        [Fact]
        public void A_swing_wraps_past_its_last_step_rings_at_steps_7_and_17_and_stops_at_rest_when_its_speed_stops_coming()
        {
            World(100, air, air, air, floor);
            // The swing has to stand where the guest will be, because the guest moves the tile it
            // finds at its own cell.
            Add(_Tile.id.park.swing.orange_B, 8, 1);
            Idle_At(4, 1);
            Host.FrameTime = 0.01f;
            var g = Arrive("22", 8);
            var t = H(g).tile;
            To("22", Id.swing);
            Assert.Equal(1, t.swing_Step);
            Guests.Swing__Speed("22", 10f);
            // Set just short of the end to catch the wrap: 17.9 + 10 × 0.04 = 18.3, which is 0.3
            // into the next round of 18. That is step 1, as steps count from 1.
            t.swing_Position = 17.9f;
            Seconds(0.04f);
            Assert.Equal(1, t.swing_Step);
            Assert.InRange(t.swing_Position, 0.2f, 0.4f);
            Assert.True(t.swing_Tile_Steps > 0);
            // The depth picks the grid layer in which this tile lies. The tile's own step counts
            // from 0, so it shows 0 while the guest is at step 1.
            var sw = _Tile.tiles[_Tile.id.park.swing.orange_B].depth;
            Assert.Equal(0, Grid.tiles[Cx(8), Cy(1), sw].state.step);
            // Left alone it slows to 5.4 steps a second and hangs still at the next bottom or middle.
            mag.sound.played.Clear();
            Seconds(8f);
            // No new speed is sent during the 8 s, so the swing has to run down by itself and end
            // at exactly zero, not go on creeping.
            Assert.Equal(0f, t.swing_Speed);
            Assert.True(t.swing_Step == 1);
            Assert.True(mag.sound.played.Count(s => s == _Sound._id.se.swing) >= 2);
        }

        [Theory]
        [InlineData("above")]
        [InlineData("drum_kit")]
        public void A_swinging_guest_where_no_swing_is_touches_no_tile(string Where)
        {
            World(100, air, air, air, floor);
            int drum = _Tile.id.stage.drum_Kit.red;
            if (Where == "drum_kit") Add(drum, 8, 1);
            Idle_At(4, 1);
            var g = Arrive("22", 8);
            // Lifted 40 px over the top of the world, the guest is at no cell of the grid, so the
            // search for a swing has to cope with a place outside it. The drum kit row covers the
            // other case: a tile is there, but it isn't a swing.
            if (Where == "above") g.phy.position.world = new Vector2(g.phy.position.world.x, mag.tile.world_Size.height.TPS() + 40f);
            var t = H(g).tile;
            var cell = Where == "drum_kit" ? Grid.tiles[Cx(8), Cy(1), _Tile.tiles[drum].depth].state : default;
            To("22", Id.swing);
            Guests.Swing__Speed("22", 20f);
            Frames(30);
            Assert.Equal(0, t.swing_Tile_Steps);
            // The drum kit has a step of its own, so being moved by mistake would show here.
            if (Where == "drum_kit") Assert.Equal(cell.step, Grid.tiles[Cx(8), Cy(1), _Tile.tiles[drum].depth].state.step);
        }

        // ---- the tourist train ----

        [Fact]
        public void A_guest_on_the_tourist_train_is_drawn_in_the_engine_and_leaves_it_behind_when_it_gets_off()
        {
            Ground();
            var g = Arrive("22", 8);
            To("22", Id.tourist_Train.standard);
            Frames(1);
            // The engine is a component on the guest's figure, looked up once the figure has been
            // drawn in the state. The reference is kept, so the same engine can be checked after
            // the guest gets off.
            var engine = g.image.root.GetComponent<Guest__Train_Engine>();
            Assert.NotNull(engine);
            Assert.True(engine.sprite.gameObject.activeSelf);
            // Raised into the cab as high as the player sits in its own engine.
            Assert.Equal(new Vector2(0f, 10f), g.phy.root.offset);
            To("22", Id.idle.standard);
            Frames(2);
            // The engine's sprite is only switched off, so the object still exists and can be
            // asked.
            Assert.False(engine.sprite.gameObject.activeSelf);
            Assert.Equal(Vector2.zero, g.phy.root.offset);
        }
    }

    /// <summary>
    /// A ride seen from another device: the rider's device and then the other one start on one process's engine in
    /// turn, so the case boots twice of its own.
    /// </summary>
    public class TwoDeviceGuestRideSeatTests : PhysicsFixture
    {
        const string air = GuestRideSeatTests.air, floor = GuestRideSeatTests.floor;
        static int Brown => GuestRideSeatTests.Brown;

        Guest__Manager Guests => mag.guest;
        Character__State__Term__Special Tp => mag.character.state.term.special;

        [Fact]
        public void Another_device_sees_the_rider_on_the_same_horse_in_the_riders_pose_and_the_horse_left_where_it_got_off()
        {
            // The rider's device: a horse put down under the player, got on with the up key and ridden a little.
            Play();
            World(100, air, air, air, floor);
            // The player is named "F", which is the name the second device later gives its guest,
            // so the recorded messages find their rider there.
            Room.Name(mag, "F");
            Room.Host(mag);
            Idle_At(10, 1);
            var mine = Object_At(Brown, new Vector2(X(10) + 8f, Y(1)));
            Frames(1);
            // Clears what hosting and setting up have sent, so the recording begins with getting
            // on.
            Room.Clear(mag);
            Hold(1, Key.Up);
            Frames(30);
            int riding = ply.state;
            // Makes sure the key press really mounted the horse; otherwise both devices could
            // agree on a plain standing state.
            Assert.True(Tp.Horse(riding));
            var rider_At = ply.phy.position.world;
            // Copied into a list of its own before the log is cleared for the dismount. These
            // lists, the riding state and the place are what is carried over to the second device.
            var sent = new System.Collections.Generic.List<Room.Call>(Room.Calls(mag));
            Room.Clear(mag);
            Hold(1, Key.Down);
            Frames(30);
            Assert.Null(ply.objects.cls);
            var off = new System.Collections.Generic.List<Room.Call>(Room.Calls(mag));

            // The other device: the same horse standing in the same place, F a guest beside it.
            Second_Device("peer");
            // From here on the game is the second device's, so the world and the horse have to be
            // built again just as the first one had them.
            World(100, air, air, air, floor);
            Idle_At(6, 1);
            var theirs = Object_At(Brown, new Vector2(X(10) + 8f, Y(1)));
            // The ride message names the horse by kind and object id, so both devices must have
            // given it the same numbers, or the replay would find no horse or a wrong one.
            Assert.Equal((mine.kind_Id, mine.object_Id), (theirs.kind_Id, theirs.object_Id));
            var f = Guest("F", theirs.phy.position.world, MyBehaviour.right, Id.idle.standard);
            Frames(2);
            // The recorded ride is replayed first and the rider's state and place after it,
            // because the riding state is only taken once the horse is bound.
            Room.Deliver(mag, "F", sent.Find(c => c.name == "Objects_Ride"));
            Room.Sync(mag, "F", riding, rider_At, MyBehaviour.right);
            Frames(2);
            Assert.Same(theirs.horse, f.objects.horse);
            Assert.Equal(riding, f.state);
            Assert.Equal(riding, f.sprite.shown_State);
            Assert.Same(f.image.angle, theirs.root.Parent);
            // Bound to F, it is nobody else's to take.
            var other = Guest("G", new Vector2(X(7), Y(1)), MyBehaviour.right, Id.idle.standard);
            // The call names the very horse that F rides, so it has to be refused for G although G
            // is otherwise free to ride.
            Guests.State_Ride(theirs.kind_Id, theirs.object_Id, "G", 0);
            Assert.Null(other.objects.cls);

            // Picked by the start of the name, because getting off has more than one message, such
            // as the idle and the moving form, and they are replayed in the order in which they
            // were sent.
            foreach (var c in off) if (c.name.StartsWith("Objects_Ride_Out", System.StringComparison.Ordinal)) Room.Deliver(mag, "F", c);
            Frames(1);
            Assert.Null(f.objects.horse);
            Assert.False(mag.objects.Term__State_Parent(theirs.kind_Id, theirs.object_Id), "the horse stayed ridden");
            Assert.Same(mag.objects.root, theirs.root.Parent);
        }
    }
}
