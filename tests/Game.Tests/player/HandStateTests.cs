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
using Zuno.Tests.UI;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The hand's states over real frames at 1/60 s and real keys, on a floor in the sky with guests placed by the
    /// test: the gadgets in front and above, reaching up for a held item, eating on the host and on a client, the
    /// kiss and its target, the slap and its hits, clapping, the fart's two sizes, rock-paper-scissors, what the room
    /// hands the player, and give, kiss, slap and clink across the world's seam. The class plays in one booted game (a
    /// boot was most of each case); every case starts from the player at rest where it landed, playing alone.
    /// </summary>
    public class HandStateTests : PhysicsFixture, IClassFixture<HandStateTests.Booted>
    {
        public sealed class Booted : PhysicsFixture
        {
            public Booted() => Play_And_Land();
        }

        public HandStateTests(Booted Game) : base(Game)
        {
            Back_To_Start_At_Rest();
        }

        const string floor = "..............................";
        const string ground = "##############################";

        static _Dressing._Id.Handheld H => _Dressing._id.handheld;
        Player__State__Standard__Action__Hand Hand => ply._state.standard.action.hand;
        Character__State__Standard__Action A => mag.character.state.standard.action;

        void On_Floor(int Column = 0, float Dx = 8f, int Direction = 1)
        {
            World(Column, floor, floor, floor, ground);
            Idle_At(3, 1, Dx, Direction);
            foreach (var k in new[] { Key.Right, Key.Left, Key.Up, Key.Down, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
            Frames(1);
            Room.Host(mag);
            Room.Name(mag, "me");
            Room.Clear(mag);
            mag.effect.log.Clear();
            mag.sound.played.Clear();
            mag.Sent_Clear();
            Log.Clear();
        }

        void Hold(int Item) => ply.dressing_Id[_Dressing._type.handheld] = Item;

        /// <summary>Frames run until the test holds; how many it took (Max when it never did).</summary>
        int Until(System.Func<bool> Done, int Max = 300)
        {
            int f = 0;
            while (!Done() && f < Max) { Frames(1); f++; }
            return f;
        }

        Guest__Main Guest_At(string Name, float X_, float Y_, int State = -1)
        {
            var g = Guest(Name, new Vector2(X_, Y_), MyBehaviour.left, State < 0 ? Id.idle.standard : State);
            g.phy.collider.bottom = 0f;
            g.phy.collider.top = 24f;
            return g;
        }

        List<Effect__Manager.Started> Effects(int Effect_Id) => mag.effect.log.FindAll(e => e.id == Effect_Id);
        List<Room.Call> Sent(string Name) => Room.Calls(mag).FindAll(c => c.name == Name);
        int Relayed(int Sound_Id) => mag.Sent_To_Room().FindAll(s => s.id == Sound_Id).Count;

        /// <summary>A tile record given one more interaction for the length of a test, put back afterwards.</summary>
        void With_Interaction(int Tile_Id, int Kind, System.Action Body)
        {
            var f = _Tile.tiles[Tile_Id].interacts;
            bool was = f[Kind];
            f[Kind] = true;
            try { Body(); }
            finally { f[Kind] = was; }
        }

        // ---- acting in front and above ----

        [Theory]
        [InlineData("nothing")]
        [InlineData("calculator")]
        [InlineData("crocodile dentist")]
        [InlineData("penguin trap")]
        [InlineData("connect four")]
        public void A_gadget_in_front_opens_with_the_player_idle_and_nothing_else_acts(string Gadget)
        {
            On_Floor();
            Hold(H.empty.standard);
            var t = _Tile.id;
            int id = Gadget switch
            {
                "calculator" => t.office.calculator.grey,
                "crocodile dentist" => t.shop.table_Game.crocodile_Dentist,
                "penguin trap" => t.shop.table_Game.penguin_Trap,
                "connect four" => t.shop.table_Game.connect_Four.blue,
                _ => _Tile.id.empty,
            };
            // The point acted on, 13 px ahead and 6.5 up, lies in the next column on the player's row.
            if (id != _Tile.id.empty) Add(id, 4, 1);
            var cell = new Vector2(Cx(4), Cy(1));
            var gp = mag.ui.gameplay;
            // The tutorial waiting for an action hears of this one only when no gadget took the press.
            int acts = Tutorial_Step.Set(mag.tutorial, "on");
            mag.tutorial.state = acts = mag.tutorial.__state.control.action.stay;
            Press(In.action);
            bool opened = id != _Tile.id.empty;
            Assert.Equal(opened ? Id.idle.standard : Id.action.standard, ply.state);
            Assert.Equal(opened ? acts : acts + 1, mag.tutorial.state);
            mag.tutorial.active = false;
            Assert.Equal(Gadget == "calculator", mag.main.state == _State.gameplay.calculator && gp.calculator.cls != null);
            Assert.Equal(Gadget == "crocodile dentist", mag.main.state == _State.gameplay.crocodile_Dentist && gp.crocodile_Dentist.cls != null);
            Assert.Equal(Gadget == "penguin trap", mag.main.state == _State.gameplay.penguin_Trap && gp.penguin_Trap.cls != null);
            Assert.Equal(Gadget == "connect four", mag.main.state == _State.gameplay.connect_Four && gp.connect_Four.cls != null);
            Assert.Equal(Gadget is "connect four" or "penguin trap" or "crocodile dentist" ? cell : Vector2.zero, gp.table_Game.position);
        }

        void Reach_Up()
        {
            Engine.Input.FeedKey(Key.Up, true);
            Frames(2);
            Assert.Equal(Id.look_Up.standard, ply.state);
            Press(In.action);
        }

        [Fact]
        public void Reaching_up_opens_a_clock_on_the_wall_and_takes_a_pickable_tile_into_an_empty_hand_with_one_pick_sound()
        {
            On_Floor();
            Hold(H.empty.standard);
            // Reaching up acts 22.5 px above, 3.5 px ahead: two rows up, in the player's own column.
            Add(PhysicsFixture.Clock, 3, 2);
            Reach_Up();
            Assert.Equal((Id.idle.standard, _State.gameplay.clock), (ply.state, mag.main.state));
            Assert.NotNull(mag.ui.gameplay.clock.cls);
            mag.ui.gameplay.clock.Close();

            Remove(3, 2, _Tile.depth.front);
            int pickable = 198;
            Assert.True(mag.tile.term.Interact__Pick(pickable));
            Add(pickable, 3, 2);
            Engine.Input.FeedKey(Key.Up, false);
            Frames(2);
            Log.Clear();
            mag.sound.played.Clear();
            Reach_Up();
            Assert.Equal(Id.action.up, ply.state);
            var pick = Assert.Single(Log.calls, c => c.name == "Pick__Handheld__Up_");
            Assert.Equal(Cx(3) + "," + Cy(2) + "," + _Tile.tiles[pickable].depth + "," + pickable, pick.args.Replace("(", "", System.StringComparison.Ordinal).Replace(")", "", System.StringComparison.Ordinal).Replace(" ", "", System.StringComparison.Ordinal));
            Assert.Equal(new[] { _Sound._id.se.pick }, mag.sound.played);
        }

        [Fact]
        public void An_item_is_set_down_above_only_on_the_bottom_row_or_on_a_top_edge_and_only_when_it_may_rest_on_one()
        {
            On_Floor();
            int rose = H.rose.red;
            Hold(rose);
            var flags = _Dressing.handhelds[rose].actions;
            int border = _Dressing._handheld._action.pick_Down_On_Border;
            Assert.False(Hand.Term__Action__Up__Pick_Handheld_Down(new Vector2(Cx(3), Cy(1))));
            bool was = flags[border];
            flags[border] = true;
            try
            {
                var cases = new (Vector2 cell, bool allowed)[]
                {
                    (new Vector2(Cx(3), Cy(1)), true),   // on the floor's top edge
                    (new Vector2(Cx(3), Cy(2)), false),  // in the air
                    (new Vector2(Cx(3), 0), true),       // the bottom row of the world
                    (new Vector2(Cx(3), mag.tile.world_Size.height), false),
                    (new Vector2(Cx(3), -1), false),
                };
                foreach (var (cell, allowed) in cases) Assert.True(allowed == Hand.Term__Action__Up__Pick_Handheld_Down(cell), "cell " + cell);
            }
            finally { flags[border] = was; }
        }

        // ---- eating ----

        [Theory]
        [InlineData("host")]
        [InlineData("client")]
        [InlineData("taken by someone else")]
        public void Eating_takes_a_fifth_of_a_second_then_the_food_goes_on_the_host_and_a_client_only_asks(string Case)
        {
            On_Floor();
            Hold(H.empty.standard);
            if (Case == "client") Room.Client(mag);
            int food = 3170;
            Assert.True(mag.tile.term.Interact__Food(food));
            // The food looked for lies 9 px ahead and 6.5 up: the next column.
            Add(food, 4, 1);
            var cell = new Vector2(Cx(4), Cy(1));
            Press(In.action);
            Assert.Equal(Id.eat.ready, ply.state);
            if (Case == "taken by someone else") mag.tile.change.Remove(cell, _Tile.depth.front);
            Room.Clear(mag);
            int ready = 1 + Until(() => ply.state != Id.eat.ready);
            Assert.InRange(ready, 12, 13);
            Assert.Equal(Id.eat.action, ply.state);
            var removes = Sent("Tile_Remove");
            if (Case == "taken by someone else") Assert.Empty(removes);
            else
            {
                var r = Assert.Single(removes);
                Assert.Equal((cell, _Tile.depth.front, false), (r.position, r.a, r.flag));
            }
            Assert.Equal(Case == "client", mag.tile.tiles[(int)cell.x, (int)cell.y, _Tile.depth.front].exist);
            Assert.Single(Effects(Effect__Manager._id.eat));
            Assert.Contains(_Sound._id.se.eat, mag.sound.played);
            int rest = Until(() => ply.state != Id.eat.action);
            Assert.InRange(rest, 20, 22);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        // ---- kiss ----

        [Fact]
        public void A_kiss_makes_exactly_the_kissed_guest_shy_and_ends_half_a_second_after_the_kiss_once_let_go()
        {
            On_Floor();
            Hold(H.empty.kiss);
            // The kiss point is 12 px ahead and 8 up; Ann stands on it, Bob just beyond its reach.
            float px = ply.phy.position.world.x, py = ply.phy.position.world.y;
            Guest_At("Bob", px + 19f, py);
            Guest_At("Ann", px + 12f, py);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal(Id.kiss.ready, ply.state);
            Assert.Equal("Ann", ply.__state._kiss.id_Name);
            int ready = 1 + Until(() => ply.state != Id.kiss.ready);
            Assert.InRange(ready, 18, 19);
            Assert.Equal(Id.kiss.action, ply.state);
            Assert.Equal(new[] { "Ann" }, mag.guest.shys);
            Assert.Equal("Ann", Assert.Single(Sent("Shy")).text);
            Assert.Single(Effects(Effect__Manager._id.heart));
            Assert.InRange(Until(() => ply.state != Id.kiss.action), 2, 4);
            Assert.Equal(Id.kiss.end, ply.state);
            // Held, the end pose stays; let go after half a second, the player stands.
            Frames(40);
            Assert.Equal(Id.kiss.end, ply.state);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        [Fact]
        public void Kissing_a_kissable_tile_makes_nobody_shy_even_right_after_kissing_a_guest()
        {
            On_Floor();
            float px = ply.phy.position.world.x, py = ply.phy.position.world.y;
            int tile = 198;
            With_Interaction(tile, _Tile.interact.kiss, () =>
            {
                Hold(H.empty.kiss);
                Guest_At("Ann", px + 12f, py);
                Press(In.action);
                Until(() => ply.state == Id.idle.standard);
                Assert.Equal(new[] { "Ann" }, mag.guest.shys);
                // Ann walks off; a hand without the kiss finds the tile where she stood, 12 px ahead and 8 up.
                mag.guest.guests[0].phy.position.world = new Vector2(px + 200f, py);
                Hold(H.empty.standard);
                Add(tile, 4, 1);
                mag.guest.shys.Clear();
                Room.Clear(mag);
                Press(In.action);
                Assert.Equal(Id.kiss.ready, ply.state);
                Until(() => ply.state != Id.kiss.ready);
                Assert.Equal(Id.kiss.action, ply.state);
                Assert.Empty(mag.guest.shys);
                Assert.Empty(Sent("Shy"));
            });
        }

        [Fact]
        public void An_air_kiss_sends_a_heart_owned_by_the_player_and_stands_again_half_a_second_later()
        {
            On_Floor();
            Hold(H.empty.air_Kiss);
            Press(In.action);
            Assert.Equal(Id.air_Kiss.ready, ply.state);
            Assert.InRange(1 + Until(() => ply.state != Id.air_Kiss.ready), 18, 19);
            Assert.Equal(Id.air_Kiss.action, ply.state);
            Assert.Equal("me", mag.effect.parents[mag.effect.parents.Count - 1]);
            Assert.InRange(Until(() => ply.state != Id.air_Kiss.action), 2, 4);
            Assert.Equal(Id.air_Kiss.end, ply.state);
            Assert.InRange(Until(() => ply.state != Id.air_Kiss.end), 29, 31);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        [Fact]
        public void On_the_senders_screen_an_air_kiss_pops_on_the_first_guest_in_its_way_who_turns_shy()
        {
            On_Floor();
            // This device joined a room; the host brings in two players standing one on the other, ahead of the player.
            Room.In(mag, "2", "1");
            var M = mag.multi.world.method;
            var at = new Vector2(X(5) + 8f, Y(1));
            foreach (var name in new[] { "3", "4" })
                Room.Deliver(mag, "1", M.server.client.guest.add, mag.multi.world.server_Invite.common.Guest__Add__Send("2", name, at, MyBehaviour.left,
                    Id.idle.standard, -1, -1, "", -1, _Dressing.Id_To_String(_Dressing.Default())));
            var first = mag.guest.guests.Find(g => g.name == "3");
            var second = mag.guest.guests.Find(g => g.name == "4");
            Assert.NotNull(first);
            Assert.NotNull(second);
            mag.sound.played.Clear();
            Hold(H.empty.air_Kiss);
            Press(In.action);
            Assert.True(Until(() => Effects(Effect__Manager._id.air_Kiss.hit).Count > 0, 300) < 300, "the heart flew through the guests");
            var hit = Effects(Effect__Manager._id.air_Kiss.hit)[0];
            Assert.InRange(hit.position.x, at.x - 8f, at.x + 8f);
            Assert.Equal((Id.idle.shy, Id.idle.standard), (first.state, second.state));
            Assert.Equal((1, 0), (mag.sound.played.Times(_Sound._id.se.bubble_Pop), mag.sound.played.Times(_Sound._id.se.bubble)));
            // The heart is gone and the pop's picture shows where it burst.
            var e = mag.effect.effects;
            Assert.DoesNotContain(e, x => x.active && x.effect_Id == Effect__Manager._id.air_Kiss.heart);
            Frames(1);
            var pop = e[hit.slot];
            Assert.True(pop.active && pop.effect_Id == Effect__Manager._id.air_Kiss.hit && pop.sprite.gameObject.activeInHierarchy && pop.sprite.enabled);
            Assert.StartsWith("Effect_Air_Kiss_Hit", pop.sprite.spriteName, System.StringComparison.Ordinal);
            Assert.True(pop.sprite.Exists && pop.sprite.alpha > 0f, pop.sprite.spriteName + " is not shown");
        }

        // ---- slap ----

        [Theory]
        [InlineData("standing guest", true, true, false)]
        [InlineData("running guest", false, true, false)]
        [InlineData("guest out of reach", false, false, true)]
        [InlineData("object", false, false, false)]
        public void A_slap_hits_what_is_in_reach_and_only_a_standing_guest_is_slapped(string Case, bool Slapped, bool Hit_Effect, bool Swish)
        {
            On_Floor();
            Hold(H.empty.slap);
            float px = ply.phy.position.world.x, py = ply.phy.position.world.y;
            // The hand lands 13 px ahead and 10 up, on a guest's point 10 px above its feet, within 5 px.
            if (Case != "object")
                Guest_At("Ann", px + 13f + (Case == "guest out of reach" ? 6f : 5f), py, Case == "running guest" ? Id.run.standard : -1);
            // Another player's shot drifting at the hand is what a slap sends back.
            var shot = Case == "object" ? Shot_At(new Vector2(px + 13f, py + 10f), 180, 6, "Ann") : null;
            Press(In.action);
            Assert.Equal(Id.slap._1.ready, ply.state);
            Frames(1);
            Assert.Equal(Id.slap._1.action, ply.state);
            Assert.Equal(Slapped ? new List<(int, int)> { (0, 1) } : new List<(int, int)>(), mag.guest.slap_Bears);
            var sent = Sent("Slap_Bear");
            Assert.Equal(Slapped ? "Ann#1" : "", string.Join(",", sent.ConvertAll(c => c.text + "#" + c.a)));
            Assert.Equal(Hit_Effect ? 1 : 0, Effects(Effect__Manager._id.slap).Count);
            Assert.Equal(Hit_Effect ? 1 : 0, Sent("Effect").FindAll(c => c.a == Effect__Manager._id.slap).Count);
            Assert.Equal(Swish ? 0 : 1, Relayed(_Sound._id.se.slap.hit));
            Assert.Equal(Swish ? 1 : 0, Relayed(_Sound._id.se.slap.brandish));
            // The shot is the player's now: sent back under its name.
            if (shot != null) Assert.Equal(ply.Network_Name(), shot._parent.name);
        }

        [Fact]
        public void Slapping_again_in_the_swing_uses_the_other_hand_and_the_slap_ends_a_second_after_its_last_swing()
        {
            On_Floor();
            Hold(H.empty.slap);
            float px = ply.phy.position.world.x, py = ply.phy.position.world.y;
            Guest_At("Ann", px + 13f, py);
            Press(In.action);
            Frames(1);
            Assert.Equal(Id.slap._1.action, ply.state);
            // A tenth of a second on, the swing's second step: a press now slaps at once with the other hand.
            Frames(6);
            Press(In.action);
            Assert.Equal(Id.slap._2.action, ply.state);
            Assert.Equal(new List<(int, int)> { (0, 1), (0, 2) }, mag.guest.slap_Bears);
            int swing = Until(() => ply.state != Id.slap._2.action);
            Assert.InRange(swing, 17, 19);
            Assert.Equal(Id.slap._2.end, ply.state);
            Assert.InRange(Until(() => ply.state != Id.slap._2.end), 59, 61);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        // ---- clapping ----

        [Fact]
        public void Each_clap_takes_fifteen_hundredths_is_told_to_the_room_and_a_press_during_one_chains_the_next()
        {
            On_Floor();
            Hold(H.empty.clapping);
            Room.Clear(mag);
            Press(In.action);
            Assert.Equal(Id.clapping.action, ply.state);
            // The poses of the first clap, each as it is first drawn.
            var poses = new List<int> { ply.image.image_State };
            void Pose_Seen()
            {
                if (Effects(Effect__Manager._id.clapping).Count == 0 && poses[poses.Count - 1] != ply.image.image_State) poses.Add(ply.image.image_State);
            }
            // A press during the clap: the next follows without the end pose between.
            for (int k = 0; k < 3; k++)
            {
                Frames(1);
                Pose_Seen();
            }
            Press(In.action);
            Pose_Seen();
            bool rested = false;
            int f = 0;
            while (Effects(Effect__Manager._id.clapping).Count < 2 && f < 60)
            {
                Frames(1);
                Pose_Seen();
                f++;
                if (Effects(Effect__Manager._id.clapping).Count < 2) rested |= ply.state == Id.clapping.end;
            }
            Assert.False(rested, "the chained clap passed through the end pose");
            // The hands meet in the clapping poses of steps 2 to 4 after the first.
            int body = ply.dressing_Id[_Dressing._type.body];
            var step = mag.character.image.step;
            Assert.Equal(new List<int> { step.Clapping(body, 0), step.Clapping(body, 2), step.Clapping(body, 3), step.Clapping(body, 4) }, poses);
            Assert.InRange(f + 4, 17, 19);
            // Each clap resends the whole own state, the state among it.
            Assert.True(Room.Sync_Ids(mag).FindAll(i => i == mag.multi.world.method.common.guest.root.angle).Count >= 2, "the claps were not told to the room");
            Assert.Equal(Id.clapping.end, ply.state);
            Assert.InRange(Until(() => ply.state != Id.clapping.end), 29, 31);
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.Equal(2, mag.sound.played.FindAll(s => System.Array.IndexOf(_Sound._id.se.clappings, s) >= 0).Count);
        }

        // ---- fart ----

        // The guests and the explosive tile go in apart: a guest standing in the tile's cell would be lifted on top of it.
        [Theory]
        [InlineData(30, false, false)]
        [InlineData(70, true, false)]
        [InlineData(30, false, true)]
        [InlineData(70, true, true)]
        public void A_fart_let_go_within_a_second_is_small_and_after_it_reaches_further_and_sets_off_an_explosive_tile(int Frames_Held, bool Charged, bool Tnt)
        {
            On_Floor();
            Hold(H.empty.fart);
            float px = ply.phy.position.world.x, py = ply.phy.position.world.y;
            // Behind the player: Ann in both boxes, Bob only in the charged one; or the explosive tile where the hand would act, mirrored.
            if (Tnt) Add(_Tile.id.factory.tnt.explosive.white, 2, 1);
            else
            {
                Guest_At("Ann", px - 15f, py);
                Guest_At("Bob", px - 35f, py);
            }
            Engine.Input.FeedKey(Key.X, true);
            Frames(Frames_Held);
            Assert.Equal(Id.fart.ready, ply.state);
            Assert.Equal(Charged ? A._fart._step.shake : A._fart._step.charge, ply.__state.step);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            // The charged one's blast behind throws the player: it is in the fart's pose only when small.
            if (!Charged) Assert.Equal(Id.fart.action, ply.state);
            Assert.Equal(0f, ply.image_Pivot.transform.localPosition.x);
            var f = Effect__Manager._id.fart;
            var e = Assert.Single(mag.effect.log, x => x.id == f.standard || x.id == f.charge);
            Assert.Equal(Charged ? f.charge : f.standard, e.id);
            Assert.Equal(e.id, Assert.Single(Sent("Effect"), c => c.a == f.standard || c.a == f.charge).a);
            if (Tnt) Assert.Equal(!Charged, mag.tile.tiles[Cx(2), Cy(1), _Tile.depth.front].exist);
            else Assert.Equal(Charged ? "Ann,Bob" : "Ann", string.Join(",", mag.guest.shys));
            Assert.Equal(Charged ? 1 : 0, Relayed(_Sound._id.se.fart));
            if (Charged) return;
            Assert.InRange(Until(() => ply.state != Id.fart.action), 29, 31);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        [Fact]
        public void The_charged_fart_trembles_the_figure_a_third_of_a_pixel_each_way_every_twentieth()
        {
            On_Floor();
            Hold(H.empty.fart);
            Engine.Input.FeedKey(Key.X, true);
            Until(() => ply.__state.step == A._fart._step.shake, 80);
            var xs = new List<float>();
            for (int i = 0; i < 6; i++) { xs.Add(ply.image_Pivot.transform.localPosition.x); Frames(3); }
            Assert.Equal(new[] { -0.3f, 0.3f, -0.3f, 0.3f, -0.3f, 0.3f }, xs.ConvertAll(x => System.MathF.Round(x, 2)));
            Engine.Input.FeedKey(Key.X, false);
        }

        // ---- rock-paper-scissors ----

        [Fact]
        public void The_ready_fist_shakes_every_three_tenths_while_the_other_way_is_held_and_keeps_its_frame_when_let_go()
        {
            On_Floor();
            Hold(H.empty.rock_Paper_Scissors);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal((Id.rock_Paper_Scissors.ready._static, 0), (ply.state, ply.__state.step));
            Engine.Input.FeedKey(Key.Left, true);
            Frames(1);
            Assert.Equal((Id.rock_Paper_Scissors.ready.animation, 1), (ply.state, ply.__state.step));
            Assert.InRange(Until(() => ply.__state.step != 1), 17, 19);
            Frames(2);
            Engine.Input.FeedKey(Key.Left, false);
            Frames(1);
            Assert.Equal((Id.rock_Paper_Scissors.ready._static, 0), (ply.state, ply.__state.step));
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            Assert.Equal(Id.rock_Paper_Scissors.paper, ply.state);
            Assert.Single(Effects(Effect__Manager._id.rock_Paper_Scissors));
            Engine.Input.FeedKey(Key.Up, false);
            Engine.Input.FeedKey(Key.X, false);
        }

        // ---- what the room hands the player ----

        [Theory]
        [InlineData("shy", "me", "idle shy")]
        [InlineData("shy", "you", "idle")]
        [InlineData("stun", "me", "stun")]
        [InlineData("stun", "you", "idle")]
        [InlineData("slap", "me¦2", "slapped 2")]
        [InlineData("slap", "you¦1", "idle")]
        [InlineData("slap", "me¦two", "idle, dropped")]
        [InlineData("slap", "me", "idle, dropped")]
        public void A_shy_stun_or_slap_from_the_room_reaches_the_player_only_when_it_names_it(string Message, string Data, string Expected)
        {
            On_Floor();
            var c = mag.multi.world.method.common;
            var update = mag.multi._update;
            update.timer = 2f;
            // A dropped message is one warning counted by its sender (the log shows the first of a kind, then the 10th...).
            int warnings = Peer__Warning.Given(Room.peer);
            Room.Deliver(mag, Room.peer, Message == "shy" ? c.shy : Message == "stun" ? c.stun : c.slap_Bear, Data);
            int state = Expected switch
            {
                "idle shy" => Id.idle.shy,
                "stun" => Id.stun.standard._1,
                "slapped 2" => Id.slap_Bear._1._2,
                _ => Id.idle.standard,
            };
            Assert.Equal(state, ply.state);
            // A message the player took starts the state sync's period over.
            Assert.Equal(Expected == "idle" || Expected.EndsWith("dropped", System.StringComparison.Ordinal) ? 2f : 0f, update.timer);
            Assert.Equal(Expected.EndsWith("dropped", System.StringComparison.Ordinal) ? warnings + 1 : warnings, Peer__Warning.Given(Room.peer));
        }

        // ---- at the seam ----

        [Theory]
        [InlineData("give", true)]
        [InlineData("give", false)]
        [InlineData("kiss", true)]
        [InlineData("kiss", false)]
        [InlineData("slap", true)]
        [InlineData("slap", false)]
        [InlineData("clink", true)]
        [InlineData("clink", false)]
        public void A_guest_10_px_across_the_seam_is_found_by_give_kiss_slap_and_clink_as_in_the_middle_of_the_world(string Gesture, bool Seam)
        {
            // The player faces left, standing just right of the seam so that its gesture reaches 10 px past it, where
            // the guest stands; the same layout in the middle of the world is the control.
            float reach = Gesture == "give" ? A._give.give.position.slant.x : Gesture == "kiss" ? A._kiss.interact.position.x
                : Gesture == "slap" ? A._slap.interact.position.x : A._drink.clink.position.stand_Stand.x;
            int column = Seam ? 0 : 40;
            On_Floor(column - 3, reach - 10f, MyBehaviour.left);
            // Column 0 begins at the seam: there the guest stands at the far end of the world.
            float edge = Seam ? mag.tile.world_Size.width * Px : X(3);
            var ann = Guest_At("Ann", edge - 10f, ply.phy.position.world.y);
            if (Gesture == "clink")
            {
                // A partner with its drink ready faces the player.
                ann.state = Id.drink.standard.ready;
                ann.phy.direction = MyBehaviour.right;
                Assert.True(Common.Term__Drink__Clink__Stand(false));
                return;
            }
            Hold(Gesture == "give" ? H.rose.red : Gesture == "kiss" ? H.empty.kiss : H.empty.slap);
            Press(In.action);
            if (Gesture == "give")
            {
                Assert.Equal("Standard__Action__Handheld.Give__Ready()", Last_Entry());
                Common.Give__Shy__Interact(mag.physics.Position_Offset(ply.phy, A._give.give.position.slant, 1, 1));
                Assert.Equal(new[] { "Ann" }, mag.guest.shys);
            }
            else if (Gesture == "kiss")
            {
                Assert.Equal(Id.kiss.ready, ply.state);
                Until(() => ply.state != Id.kiss.ready);
                Assert.Equal(new[] { "Ann" }, mag.guest.shys);
            }
            else
            {
                Frames(1);
                Assert.Equal(new List<(int, int)> { (0, 1) }, mag.guest.slap_Bears);
            }
        }
    }
}
