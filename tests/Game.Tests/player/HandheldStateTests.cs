/*
 * Steps the held-item states through fed keys and simulated frames, then checks the player's
 * state, the recorded stuns, sounds and effects, the tile grid and the calls made to the room. The
 * cases share one game, so the constructor puts the player back and empties the logs before each
 * of them. A case normally begins with On_Floor, which builds the map and fills the hand; guests
 * and tiles come after it, because they are placed relative to where the player stands and faces.
 * Some cases call an action method directly where a single hit or removal is to be judged apart
 * from its timing.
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
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The held-item states over real frames and keys on a floor in the sky: the sword swing's one hit per swing at
    /// any frame rate, what the hit reaches (guests, clashes, exploding and breaking tiles, also across the seam),
    /// watering, the bubble colours, eating as a client and the seated drinker turned sideways. The class plays in one
    /// booted game (a boot was most of each case; the item ids a test names are numbered by it); every case starts
    /// from the player at rest where it landed, playing alone, with nothing stunned, heard, sent or shaking.
    /// </summary>
    public class HandheldStateTests : PhysicsFixture, IClassFixture<HandheldStateTests.Booted>
    {
        /// <summary>
        /// xUnit builds this fixture itself, once before the first case, and passes the same
        /// instance to the constructor of the test class for each case, so the constructor has to
        /// be public and callable without arguments.
        /// </summary>
        public sealed class Booted : PhysicsFixture
        {
            public Booted() => Play_And_Land();
        }

        public HandheldStateTests(Booted Game) : base(Game)
        {
            // The reset comes before the two clears, so sounds or calls it might cause itself are
            // dropped as well. Several cases compare whole logs, and a leftover entry would fail
            // them.
            Back_To_Start_At_Rest();
            mag.sound.played.Clear();
            mag.Sent_Clear();
        }

        /// <summary>
        /// Map rows are given top first but counted from the bottom: three rows of air over one of
        /// ground make row 0 the floor and row 1 the cells the player stands in.
        /// </summary>
        const string air = "..............................";
        const string ground = "##############################";

        static _Dressing._Id.Handheld H => _Dressing._id.handheld;
        Player__State__Standard__Action__Handheld HH => ply._state.standard.action.handheld;
        Character__State__Standard__Action A => mag.character.state.standard.action;

        void Hold(int Item) => ply.dressing_Id[_Dressing._type.handheld] = Item;

        /// <summary>
        /// Column shifts the map in the world and the player stands in the map's column 3, so
        /// Column -3 puts it in world column 0, right at the seam. A negative Item, the default,
        /// means the red light saber.
        /// </summary>
        void On_Floor(int Column, int Direction = 1, int Item = -1)
        {
            World(Column, air, air, air, ground);
            Hold(Item < 0 ? H.light_Saber.red : Item);
            Idle_At(3, 1, 8f, Direction);
            // A case that fails half-way skips its own key releases, and the game is shared, so
            // the keys are let go here and one frame is run for the game to read them.
            Engine.Input.FeedKey(Key.Right, false);
            Engine.Input.FeedKey(Key.Left, false);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
        }

        /// <summary>
        /// Ahead is multiplied by the player's direction, so a positive distance is in front
        /// whichever way the player faces. Call it after On_Floor, which settles both position and
        /// direction.
        /// </summary>
        Guest__Main Body(string Name, float Ahead, int Facing, int State_)
        {
            var p = ply.phy.position.world;
            float x = p.x + Ahead * ply.phy.direction;
            float w = W * Px;
            // The remainder in C# keeps the sign of x, so it is taken twice to land in 0 to w.
            // With w = 1000, x = -10 gives -10, then 990, then 990; x = 1010 gives 10, then 1010,
            // then 10.
            x = ((x % w) + w) % w;
            var g = Guest(Name, new Vector2(x, p.y), Facing, State_);
            // The middle lies 10 px up in a body 20 px high, so the position is at the feet. The
            // width reaches 4 px to either side: a guest 18 px ahead covers 14 to 22 px.
            g.phy.collider.size = new Vector2(8f, 20f);
            g.phy.collider.middle = new Vector2(0f, 10f);
            return g;
        }

        int Sent(string Name) => Room.Calls(mag).FindAll(c => c.name == Name).Count;

        /// <summary>Frames until the state leaves the given set or a limit runs out; the states passed through, in order.</summary>
        List<int> Run_While(System.Func<int, bool> Inside, int Limit)
        {
            var seen = new List<int>();
            // Running out of Limit raises nothing, so callers check the state afterwards. If the
            // player is already outside the set, no frame runs and the list stays empty.
            for (int i = 0; i < Limit && Inside(ply.state); i++)
            {
                Frames(1);
                // A state is noted after its frame and only when it differs from the last one, so
                // the list is a path without repeats, and the state that ended the run is its last
                // entry.
                if (seen.Count == 0 || seen[seen.Count - 1] != ply.state) seen.Add(ply.state);
            }
            return seen;
        }

        /// <summary>
        /// Accepts the downward and the upward swing alike, so one Run_While can follow a chain
        /// from the first to the second.
        /// </summary>
        bool Slashing(int S) => mag.character.state.term.standard.action.Slash(S);

        // ---- one hit per swing ----

        [Theory]
        [InlineData(60)]
        [InlineData(20)]
        public void A_standing_swing_stuns_a_guest_in_reach_exactly_once_at_60_and_at_20_frames_a_second(int Fps)
        {
            On_Floor(10);
            Host.FrameTime = 1f / Fps;
            Body("g", 18f, MyBehaviour.left, Id.idle.standard);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal(Id.slash.down.ready, ply.state);
            // The swing leaves its ready pose only once the button is up, so it is let go before
            // the run is followed.
            Engine.Input.FeedKey(Key.X, false);
            var seen = Run_While(Slashing, 100);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Contains(Id.slash.down.end, seen);
            // Comparing the whole list checks both halves of the rule: a missed hit leaves it
            // empty and a second hit adds another "g".
            Assert.Equal(new[] { "g" }, mag.guest.stuns);
            Assert.Equal(1, Sent("Stun"));
        }

        [Theory]
        [InlineData(60)]
        [InlineData(20)]
        // At 5 the frame that passes half-way also ends the swing.
        [InlineData(5)]
        public void A_dash_swing_stuns_a_guest_in_reach_exactly_once_at_any_frame_rate(int Fps)
        {
            On_Floor(10);
            Host.FrameTime = 1f / Fps;
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            // The dash is entered by a direct call while Right is held, which spares the case the
            // key pattern that would start one; the next frame must then still show the dash.
            ply._state.standard.ground._dynamic.Dash(false);
            Frames(1);
            Assert.Equal(Id.dash.standard, ply.state);
            // The guest keeps pace 20 px ahead, so the hit's timing alone decides.
            var g = Body("g", 20f, MyBehaviour.left, Id.idle.standard);
            // The hook runs on logged calls and acts on those made by the player's physics, moving
            // the guest along within the frame. At 5 frames a second one frame is 0.2 s long, and
            // a guest left standing would be passed by the dash.
            Log.on_Call = (o, n) => { if (o is Player__Physics) g.phy.position.world = new Vector2(ply.phy.position.world.x + 20f, ply.phy.position.world.y); };
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Engine.Input.FeedKey(Key.X, false);
            // Shows that the press took the dash's own slash and not the standing swing.
            Assert.Contains("Standard__Ground__Dynamic.Dash__Slash()", Entries());
            // Right stays down until the checks are over, since the swing is expected to give way
            // to the dash again.
            Run_While(s => s == Id.dash.slash, 100);
            Assert.Equal(Id.dash.standard, ply.state);
            Assert.Equal(new[] { "g" }, mag.guest.stuns);
            Engine.Input.FeedKey(Key.Right, false);
        }

        [Fact]
        public void A_press_during_the_swing_chains_a_swing_upward_and_each_swing_hits_once()
        {
            On_Floor(10);
            Body("g", 18f, MyBehaviour.left, Id.idle.standard);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Engine.Input.FeedKey(Key.X, false);
            // The second press has to fall inside the swing itself, so the ready pose is run out
            // first and the state checked before pressing.
            Run_While(s => s == Id.slash.down.ready, 20);
            Assert.Equal(Id.slash.down.action.standard, ply.state);
            Press(In.action);
            var seen = Run_While(Slashing, 200);
            Assert.Equal(Id.idle.standard, ply.state);
            int ready = seen.IndexOf(Id.slash.up.ready), swing = seen.IndexOf(Id.slash.up.action.standard), end = seen.IndexOf(Id.slash.up.end);
            // IndexOf gives -1 for a state that never came. With ready at 0 or more and each index
            // above the one before, a missing swing or end fails here too.
            Assert.True(ready >= 0 && ready < swing && swing < end, "states passed: " + string.Join(", ", seen));
            // The chain goes from the first swing straight into the upward one, so the closing
            // pose of the downward swing must not turn up.
            Assert.DoesNotContain(Id.slash.down.end, seen);
            Assert.Equal(new[] { "g", "g" }, mag.guest.stuns);
        }


        // ---- what the hit reaches ----

        [Theory]
        // Column, facing, how far ahead the guest stands, its name, whether it swings facing the player; stunned, clashed.
        [InlineData(10, 1, 18f, "g", false, true, false)]
        [InlineData(10, 1, 18f, "", false, false, false)]
        [InlineData(10, 1, 40f, "g", true, false, true)]
        [InlineData(10, 1, 40f, "g", false, false, false)]
        [InlineData(10, 1, 60f, "g", true, false, false)]
        // At the first column facing left both reach across the seam.
        [InlineData(-3, -1, 18f, "g", false, true, false)]
        [InlineData(-3, -1, 40f, "g", true, false, true)]
        public void A_slash_stuns_a_named_guest_it_touches_and_clashes_with_one_swinging_back_without_stunning(
            int Column, int Facing, float Ahead, string Name, bool Swinging, bool Stunned, bool Clashed)
        {
            On_Floor(Column, Facing);
            Assert.True(Column >= 0 || ply.phy.position.world.x < 16f, "the player is not at the seam");
            Body(Name, Ahead, -Facing, Swinging ? Id.slash.down.action.standard : Id.idle.standard);
            // One burst logs as many sparks as number says, so the division turns log entries into
            // bursts. The log is not emptied here, hence the count taken before the hit and
            // subtracted later.
            int Bursts() => mag.effect.log.FindAll(e => e.id == Effect__Manager._id.hit.spark).Count / mag.effect._handheld._hit_Spark.number;
            int sparks = Bursts();
            mag.camera._shake.active = false;
            // Called directly, so exactly one hit test runs on the guest as placed, with no swing
            // timing involved.
            HH.Slash__Action__Interact(A._action.position.toggle.standard);
            Assert.Equal(Stunned ? new[] { Name } : new string[0], mag.guest.stuns.ToArray());
            Assert.Equal(Stunned ? 1 : 0, Sent("Stun"));
            Assert.Equal(Stunned ? 1 : 0, Sent("Effect"));
            // A hit is also heard by the room; a clash is heard here alone.
            int hit = _Sound._id.se.light_Saber_Hit;
            // A stun plays the sound and sends it, so the two counts match and the comparison is
            // false; a clash plays it without sending, so more are played than sent; with neither
            // it is 0 against 0.
            Assert.Equal(Clashed, mag.sound.played.Times(hit) > mag.Sent_To_Room().FindAll(s => s.id == hit).Count);
            Assert.Equal(Stunned ? 1 : Clashed ? 2 : 0, Bursts() - sparks);
            // A clash is no hit: the camera stays still.
            Assert.Equal(Stunned, mag.camera._shake.active);
        }

        /// <summary>
        /// Returns the lowest matching id, or -1 if none fits, which is why callers check for a
        /// result above 0. Only tiles of one cell qualify, so a single Add fills just the cell
        /// meant. The null test runs before Is, so a predicate may read the tile's entry freely.
        /// </summary>
        static int First_Tile(System.Func<int, bool> Is)
        {
            for (int id = 1; id < _Tile.tiles.Length; id++)
            {
                var t = _Tile.tiles[id];
                if (t != null && t.size.width == 1 && t.size.height == 1 && Is(id)) return id;
            }
            return -1;
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void An_exploding_tile_in_the_near_target_ends_the_search_before_anything_breaks(bool Explosive_Near)
        {
            On_Floor(10);
            int explosive = First_Tile(id => mag.tile.term.Interact__Explode(id) && _Tile.tiles[id].depth == _Tile.depth.front);
            int breakable = First_Tile(id => mag.tile.Term__Break__Type(id, _Tile._break.hit.slash));
            Assert.True(explosive > 0 && breakable > 0, "no exploding or breakable tile in the table");
            // Another player's shot drifting in front: a slash that reaches the objects sends it back as the player's.
            var shot = Shot_At(ply.phy.position.world + new Vector2(14f * ply.phy.direction, 10f), ply.phy.direction > 0 ? 180 : 0, 6, "Ann");
            Frames(1);
            // Near is 6 px ahead (the player's own column here), far 20 px ahead (the next one).
            if (Explosive_Near) Add(explosive, 3, 1);
            Add(breakable, 4, 1);
            // The breakable tile was not searched by layer, so its own depth tells where to look
            // for it in the grid.
            int layer = _Tile.tiles[breakable].depth;
            var explosions = mag.tile.explode._core.positions;
            explosions.Clear();
            mag.effect.rects.Clear();
            // The player stands 8 px into column 3: the near point is at 8 + 6 = 14 px, still
            // column 3, and the far one at 8 + 20 = 28 px, column 4.
            HH.Slash__Action__Interact(A._action.position.toggle.standard);
            Assert.Equal(Explosive_Near ? new[] { new Vector2(Cx(3), Cy(1)) } : new Vector2[0], explosions.ToArray());
            Assert.Equal(Explosive_Near ? breakable : _Tile.id.empty, Grid.tiles[Cx(4), Cy(1), layer].id);
            // The shot's owner tells how far the search went: it stays "Ann" when the explosion
            // ended it and becomes the player's name when the slash got as far as the objects.
            Assert.Equal(Explosive_Near ? "Ann" : ply.Network_Name(), shot._parent.name);
            Assert.Equal(Explosive_Near ? 0 : 1, mag.effect.rects.Count);
        }

        // ---- watering ----

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Watering_puts_a_fire_out_with_a_removal_and_grows_a_bud_with_a_replacement(bool Fire)
        {
            On_Floor(10, MyBehaviour.right, H.watering_Can.red);
            // A client: its requests carry the flag for the host's own check.
            Room.Client(mag);
            var conv = mag.converter.tile;
            int depth = _Tile.tiles[_Tile.id.nature._object.flower.single.yellow].depth;
            // Watering__Change gives the tile that watering leaves behind: empty stands for a
            // removal, a positive id for the replacement. The search keeps to the flowers' layer,
            // where the result is read back.
            int id = First_Tile(i => _Tile.tiles[i].depth == depth
                && (Fire ? conv.Watering__Change(i) == _Tile.id.empty : conv.Watering__Change(i) > 0));
            Assert.True(id > 0, "no tile of the flowers' layer that watering changes that way");
            // Both watering points, 27 and 35 px ahead, fall in the second column ahead.
            Add(id, 5, 1);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal(Id.watering, ply.state);
            Frames(120);
            Engine.Input.FeedKey(Key.X, false);
            var calls = Room.Calls(mag);
            var removes = calls.FindAll(c => c.name == "Tile_Remove");
            var replaces = calls.FindAll(c => c.name == "Tile_Replace");
            // Both watering points hit the same cell over 120 frames, so a count of one also shows
            // that the change is not requested again.
            Assert.Equal(Fire ? 1 : 0, removes.Count);
            Assert.Equal(Fire ? 0 : 1, replaces.Count);
            var sent = Fire ? removes[0] : replaces[0];
            Assert.Equal((new Vector2(Cx(5), Cy(1)), depth, true), (sent.position, sent.a, sent.flag));
            // The client's own grid has changed as well, unlike when eating, where a client leaves
            // its tile in place.
            Assert.Equal(Fire ? _Tile.id.empty : conv.Watering__Change(id), Grid.tiles[Cx(5), Cy(1), depth].id);
        }

        // ---- bubbles ----

        [Fact]
        public void The_many_coloured_bubble_bottle_blows_the_four_colours_and_never_white()
        {
            On_Floor(10, MyBehaviour.right, H.bottle_Bubble._color);
            var b = Effect__Manager._id.bubble;
            var white = new HashSet<int> { b.size_1.white, b.size_2.white, b.size_3.white };
            var colours = new Dictionary<int, string>();
            // Ids of the three sizes map to one colour name, so the check below is about colour
            // alone.
            foreach (var s in new[] { b.size_1, b.size_2, b.size_3 })
            {
                colours[s.yellow] = "yellow";
                colours[s.green] = "green";
                colours[s.blue] = "blue";
                colours[s.pink] = "pink";
                colours[s.white] = "white";
            }
            mag.effect.log.Clear();
            Engine.Input.FeedKey(Key.X, true);
            // The ready pose, then the five seconds of blowing.
            Frames(330);
            Engine.Input.FeedKey(Key.X, false);
            var seen = new SortedSet<string>();
            int bubbles = 0;
            foreach (var e in mag.effect.log)
                if (colours.TryGetValue(e.id, out var c)) { seen.Add(c); bubbles++; }
            // Ten puffs a second of two bubbles each would make 100 in five seconds; 90 leaves
            // some room at the start.
            Assert.True(bubbles >= 90, "only " + bubbles + " bubbles in five seconds");
            // The sorted set puts the names in alphabetical order, so a white bubble would show up
            // as a fifth entry at the end.
            Assert.Equal(new[] { "blue", "green", "pink", "yellow" }, seen);
            // No frame has run since the key was let go, so the blowing ended by its own time with
            // the button still held.
            Assert.Equal(Id.blow_Bubble.end, ply.state);
        }

        // ---- eating in a room ----

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Eating_as_a_client_only_asks_the_host_to_remove_the_food(bool Client)
        {
            On_Floor(10, MyBehaviour.right, H.empty.standard);
            int food = First_Tile(id => mag.tile.term.Interact__Food(id) && _Tile.tiles[id].depth == _Tile.depth.front);
            Assert.True(food > 0, "no food in the table");
            // The cell comes from the same offset that is handed to the removal below, so the food
            // lies exactly where the player will eat.
            var cell = mag.physics.Position_Offset_Tile(ply.phy, A._eat.interact.position, 1, 1);
            Grid.change.Add(cell, food, "");
            if (Client) Room.Client(mag);
            else Room.Host(mag);
            Common.Eat__Tile__Remove(A._eat.interact.position);
            var removes = Room.Calls(mag).FindAll(c => c.name == "Tile_Remove");
            Assert.Single(removes);
            Assert.Equal((cell, _Tile.depth.front, false), (removes[0].position, removes[0].a, removes[0].flag));
            // Host and client both send one removal, but only the host empties its own cell at
            // once.
            Assert.Equal(Client ? food : _Tile.id.empty, Grid.tiles[(int)cell.x, (int)cell.y, _Tile.depth.front].id);
        }

        // ---- giving a flower ----

        [Theory]
        [InlineData(10, 1)]
        [InlineData(-3, -1)]
        public void A_flower_held_out_makes_the_guest_it_reaches_shy_also_across_the_seam(int Column, int Facing)
        {
            On_Floor(Column, Facing, H.flower.single.red);
            // The guest's body covers 25.5 to 33.5 px ahead, so the held-out flower has to reach
            // that far.
            Body("g", 29.5f, -Facing, Id.idle.standard);
            Press(In.action);
            Assert.Equal(Id.give.ready, ply.state);
            // 18 frames are 0.3 s at 60 frames a second, enough for the ready pose to turn into
            // the giving.
            Frames(18);
            Assert.Equal(Id.give.action, ply.state);
            Assert.Equal(new[] { "g" }, mag.guest.shys);
            Assert.Equal(1, Sent("Shy"));
        }

        // ---- clinking and sweeping ----

        [Theory]
        [InlineData(10, 1, true)]
        [InlineData(10, 1, false)]
        // At the first column facing left the partner stands across the seam.
        [InlineData(-3, -1, true)]
        public void A_clink_combo_takes_the_clink_pose_and_only_a_partner_in_front_hears_and_sees_it(int Column, int Facing, bool Partner)
        {
            On_Floor(Column, Facing, H.cup.mug.white);
            if (Partner) Body("p", 23f, -Facing, Id.drink.standard.ready);
            mag.effect.log.Clear();
            HH.Clink__Action__Combo();
            Assert.Equal(Id.drink.clink.action.standard, ply.state);
            int clinks = mag.effect.log.FindAll(e => e.id == Effect__Manager._id.clink).Count;
            Assert.Equal((Partner ? 1 : 0, Partner ? 1 : 0), (clinks, Sent("Effect")));
            Assert.Equal(Partner, mag.Sent_To_Room().Exists(c => c.id == _Sound._id.se.clink));
            // The pose lasts 0.05 s and 0.2 s more, then the drink is held ready again.
            int f = 0;
            // 0.25 s are 15 frames at 60 a second, with one more allowed for rounding. The limit
            // of 30 stops the loop if the pose never ends.
            while (ply.state == Id.drink.clink.action.standard && f < 30) { Frames(1); f++; }
            Assert.Equal(Id.drink.standard.ready, ply.state);
            Assert.InRange(f, 15, 16);
        }

        [Fact]
        public void A_held_button_keeps_the_last_sweep_pose_and_a_press_during_the_sweep_sweeps_again()
        {
            On_Floor(10, 1, H.broom.hard.brown_B);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal(Id.broom_Sweep.action, ply.state);
            Frames(60);
            Assert.Equal(Id.broom_Sweep.action, ply.state);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(Id.broom_Sweep.idle, ply.state);

            Press(In.action);
            Assert.Equal(Id.broom_Sweep.action, ply.state);
            Frames(5);
            // Pressed five frames into the sweep, while it still runs; this is what leads to the
            // combo state and from there into another sweep.
            Press(In.action);
            Run_While(S => S == Id.broom_Sweep.action, 60);
            Assert.Equal(Id.broom_Sweep.combo, ply.state);
            Run_While(S => S == Id.broom_Sweep.combo, 30);
            Assert.Equal(Id.broom_Sweep.action, ply.state);
            // One sweep from the held button, however long it was held, one from the next press
            // and one from the combo.
            Assert.Equal(3, mag.effect.sweeps.Count);
        }

        // ---- a clink that turns a seated drinker ----

        [Fact]
        public void A_received_turn_sideways_turns_only_a_player_still_seated_facing_out_with_its_drink_ready()
        {
            var sit = ply._state.special.tile.sit_Front;
            var front = Id.sit.front.drink.standard;
            // The state is set directly, without sitting down first, because the receiving method
            // is judged by the state it finds: ready facing front turns to the side, a drink being
            // taken stays as it is.
            State._Set(front.ready.front);
            sit.Drink__Ready__Side__Receive();
            Assert.Equal(front.ready.side, ply.state);
            State._Set(front.action);
            sit.Drink__Ready__Side__Receive();
            Assert.Equal(front.action, ply.state);
        }
    }
}
