using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>What every penguin trap test has at hand: the panel, its table, its messages and ways to touch its cubes.</summary>
    public abstract class PenguinTrapFixture : UiFixture
    {
        protected PenguinTrapFixture() { }
        protected PenguinTrapFixture(UiFixture Booted) : base(Booted) { }

        protected UI__Gameplay__Penguin_Trap trap => ui.gameplay.penguin_Trap;
        protected static readonly Vector2 table = new Vector2(6, 5);
        // The next table over: a table is two cells wide.
        protected static readonly Vector2 next = new Vector2(8, 5);

        /// <summary>The world's two penguin traps: the one the board opens at and the next one over.</summary>
        protected void Tables()
        {
            Table_Tiles.Put(mag, table, _Tile.id.shop.table_Game.penguin_Trap);
            Table_Tiles.Put(mag, next, _Tile.id.shop.table_Game.penguin_Trap);
        }
        protected Network__Multiplayer__World__Method._Common._Penguin_Trap M => mag.multi.world.method.common.penguin_Trap;

        protected static string T(params object[] F) => string.Join("¦", F.Select(f => System.Convert.ToString(f, CultureInfo.InvariantCulture)));

        protected string Gone() => string.Join(" ", Enumerable.Range(0, 37).Where(i => !trap.ice_Cubes[i].exist));

        protected void Hold_Cube(int Id, int Frames)
        {
            var at = Tile_Menu_Taps.Screen_Of(mag, trap.cls.ice_Cubes[Id].colliders[0]);
            Engine.Input.FeedPointer(0, true, at);
            Host.Frames(Frames);
            Engine.Input.FeedPointer(0, false, at);
            Host.Frames(1);
        }
    }

    /// <summary>
    /// The penguin trap at a table tile: the board's rules, the game's states and the messages of one table. The class
    /// plays in one booted game (a boot was most of each case); every case starts with the panel closed, a whole board,
    /// the wheel at rest, no room and nothing sent.
    /// </summary>
    public sealed class PenguinTrapTests : PenguinTrapFixture, IClassFixture<PenguinTrapTests.Booted>
    {
        public sealed class Booted : UiFixture
        {
            public readonly int network_State, network_Type;

            public Booted()
            {
                Play();
                Table_Tiles.Put(mag, table, _Tile.id.shop.table_Game.penguin_Trap);
                Table_Tiles.Put(mag, next, _Tile.id.shop.table_Game.penguin_Trap);
                var n = mag.multi.__network;
                (network_State, network_Type) = (n.state, n.type);
            }
        }

        readonly Booted game;

        public PenguinTrapTests(Booted Game) : base(Game)
        {
            game = Game;
            Fresh();
        }

        /// <summary>What the case before left goes: the open panel, its board and wheel, the room and what was sent.</summary>
        void Fresh()
        {
            GameRandom.Seed(1234);
            if (trap.cls != null) trap.Close();
            trap.state = trap.__state._id.ready;
            trap.Ice_Cube__Type__Reset();
            trap._wheel.active = trap._wheel.is_Send = false;
            trap._wheel.angle = 0f;
            mag.ui.menu.Close(false);
            var n = mag.multi.__network;
            (n.state, n.type) = (game.network_State, game.network_Type);
            mag.guest.guests.RemoveAll(g => g.name == Room.peer);
            if (Network__Multiplayer__Relay.service is LoopbackRelay r) r.calls.Clear();
            Host.Frames(1);
            GameRandom.Seed(1234);
        }

        /// <summary>Every draw in the middle of its range: a hit deals exactly its charge, a splash three quarters of it.</summary>
        sealed class Middle : System.Random
        {
            public override int Next(int Min, int Max) => Min + (Max - Min) / 2;
        }

        // A board text: every cube white and whole, but those listed gone and those given an hp of their own.
        static string Board(int[] Gone, params (int id, float hp)[] Hp)
        {
            var r = new List<string>();
            for (int i = 0; i < 37; i++)
            {
                float hp = Hp.Where(h => h.id == i).Select(h => h.hp).DefaultIfEmpty(1f).First();
                r.Add("0," + (Gone.Contains(i) ? "0" : "1") + "," + hp.ToString(CultureInfo.InvariantCulture) + ",0");
            }
            return string.Join(";", r);
        }

        void Open()
        {
            trap._Start(table);
            Host.Frames(1);
        }

        /// <summary>Opened alone, then the table's other player starts a game with Board: play begins 1.5 s later.</summary>
        void Play_Board(string Board_)
        {
            Open();
            Room.Enter(mag);
            Room.Deliver(mag, Room.peer, M.state.start, T(6, 5, Board_));
            Seconds(1.6f);
            Assert.Equal(trap.__state._id.stay, trap.state);
            GameRandom.Use(new Middle());
            Room.Clear(mag);
        }

        void Tap_Cube(int Id) => Tile_Menu_Taps.Tap(Host, mag, trap.cls.ice_Cubes[Id].colliders[0]);

        [Theory]
        [InlineData(0, new[] { -1, -1, 3, 6, 2, -1 })]
        [InlineData(6, new[] { 0, 3, 10, 13, 9, 2 })]
        [InlineData(8, new[] { -1, -1, -1, 15, 11, 4 })]
        [InlineData(16, new[] { -1, 12, 21, -1, -1, -1 })]
        [InlineData(18, new[] { 10, 14, 23, 26, 22, 13 })]
        [InlineData(24, new[] { 15, 20, -1, 31, 27, 19 })]
        [InlineData(36, new[] { 30, 34, -1, -1, -1, 33 })]
        public void Each_cubes_neighbours_follow_from_the_places_of_the_cubes(int Id, int[] Sides)
        {
            Open();
            Assert.Equal(Sides, trap.ice_Cubes[Id].side_Ids);
        }

        [Fact]
        public void The_side_table_is_symmetric_every_neighbour_sees_the_cube_on_the_opposite_side()
        {
            Open();
            for (int i = 0; i < 37; i++)
                for (int s = 0; s < 6; s++)
                {
                    int n = trap.ice_Cubes[i].side_Ids[s];
                    if (n >= 0) Assert.Equal(i, trap.ice_Cubes[n].side_Ids[(s + 3) % 6]);
                }
        }

        [Theory]
        [InlineData(1)]
        [InlineData(7)]
        [InlineData(42)]
        public void A_new_board_has_eighteen_of_one_colour_and_nineteen_of_the_other_all_whole(int Seed)
        {
            Open();
            GameRandom.Seed(Seed);
            trap.Ice_Cube__Type__Reset();
            int white = trap.ice_Cubes.Count(c => c.type == trap._ice_Cube._type.white);
            Assert.Contains(white, new[] { 18, 19 });
            Assert.All(trap.ice_Cubes, c => Assert.True(c.exist && c.hp == 1f && c.angle == 0f));
            Assert.Equal(trap.Ice_Cube__Sprite_Name(0), trap.cls.ice_Cubes[0].sprite.spriteName);
        }

        [Theory]
        [InlineData(new[] { 2, 3 }, 6, "0 2 3 6")]        // cube 0 is left held by the frame on one side only
        [InlineData(new[] { 2 }, 6, "2 6")]                // cube 3 still holds it
        [InlineData(new[] { 3 }, 6, "3 6")]
        [InlineData(new[] { 12, 21 }, 17, "12 17 21")]     // 16 faces the frame above and below: it never falls unbroken
        public void A_cube_that_nothing_holds_falls_with_the_broken_one(int[] Gone_, int Hit, string After)
        {
            Play_Board(Board(Gone_, (Hit, 0.05f)));
            Tap_Cube(Hit);
            Assert.Equal(After, Gone());
            Assert.Equal(trap.__state._id.stay, trap.state);
        }

        [Fact]
        public void Breaking_the_last_hold_of_the_middle_cube_ends_the_game_and_the_messages_keep_their_order()
        {
            Play_Board(Board(new[] { 10, 14 }, (23, 0.05f)));
            Hold_Cube(23, 10);
            Assert.Equal("10 14 18 23", Gone());
            Assert.Equal(trap.__state._id.end, trap.state);
            var sent = Room.Calls(mag);
            // The splash lowered four of 23's neighbours and 18, which then fell for want of holds: no hit is sent for it.
            string Id(Room.Call c) => c.data.Split('¦')[2];
            Assert.Equal(new[] { "19", "27", "30", "26" }, sent.Where(c => c.method == M.ice_Cube.hit).Select(Id));
            Assert.Equal(new[] { M.ice_Cube.hit, M.ice_Cube.hit, M.ice_Cube.hit, M.ice_Cube.hit, M.ice_Cube.drop, M.ice_Cube.drop, M.state.end, M.ice_Cube.input_Effect },
                sent.Select(c => c.method));
            Assert.Equal(new[] { "23", "18" }, sent.Where(c => c.method == M.ice_Cube.drop).Select(Id));
        }

        [Fact]
        public void A_full_charge_direct_hit_deals_its_charge_and_splashes_less_to_each_neighbour()
        {
            Play_Board(Board(new int[0], (18, 1f)));
            var at = Tile_Menu_Taps.Screen_Of(mag, trap.cls.ice_Cubes[18].colliders[0]);
            // A finger that keeps still hits at full charge after 0.15 s, without ever being lifted.
            Engine.Input.FeedPointer(0, true, at);
            Host.Frames(8);
            Assert.True(trap._ice_Cube.input.active);
            Host.Frames(2);
            Assert.False(trap._ice_Cube.input.active);
            Assert.False(trap.ice_Cubes[18].exist);        // 1 - 1 is 0: broken
            // Each neighbour took 0.75 less 6/12 for its six held sides.
            Assert.All(trap.ice_Cubes[18].side_Ids, n => Assert.Equal(0.75f, trap.ice_Cubes[n].hp, 3));
            Engine.Input.FeedPointer(0, false, at);
            Host.Frames(1);
        }

        [Fact]
        public void The_start_brings_the_penguin_in_and_play_begins_after_a_second_and_a_half()
        {
            Open();
            Assert.Equal(trap.__state._id.start, trap.state);
            Seconds(0.7f);
            Assert.False(Shown(trap.cls.penguin__Main__Root));
            Seconds(0.1f);
            Assert.True(Shown(trap.cls.penguin__Main__Root));
            // Cubes cannot be hit before play.
            Tap_Cube(30);
            Assert.False(trap._ice_Cube.input.active);
            Assert.Equal(1f, trap.ice_Cubes[30].hp);
            Seconds(0.6f);
            Assert.Equal(trap.__state._id.start, trap.state);
            Seconds(0.15f);
            Assert.Equal(trap.__state._id.stay, trap.state);
            Assert.All(trap.cls.ice_Cubes, v => Assert.True(Shown(v.root)));
        }

        [Fact]
        public void After_game_over_the_penguin_flaps_three_times_and_drops_out_of_sight()
        {
            Play_Board(Board(new[] { 10, 14 }, (23, 0.05f)));
            int fly = mag.sound.played.Times(_Sound._id.se.guide_Move);
            Tap_Cube(23);
            Assert.Equal(1, mag.sound.played.Times(_Sound._id.se.guide_Move) - fly);
            Seconds(1.5f);
            Assert.Equal(4, mag.sound.played.Times(_Sound._id.se.guide_Move) - fly);
            Assert.True(Shown(trap.cls.penguin__Main__Root));
            Seconds(0.85f);
            Assert.False(Shown(trap.cls.penguin__Main__Root));
            Assert.Equal(4, mag.sound.played.Times(_Sound._id.se.guide_Move) - fly);
        }

        void Tap_Reset() => Tile_Menu_Taps.Tap(Host, mag, trap.button__Reset__Root);

        [Fact]
        public void In_play_a_new_game_takes_two_presses_and_after_game_over_one()
        {
            Play_Board(Board(new[] { 10, 14 }, (23, 0.05f)));
            Tap_Reset();
            Assert.Equal(trap.__state._id.stay, trap.state);
            Assert.Empty(Room.Calls(mag));
            Tap_Reset();
            Assert.Equal(trap.__state._id.start, trap.state);
            var start = Assert.Single(Room.Calls(mag));
            Assert.Equal(M.state.start, start.method);
            Assert.Equal(T(6, 5, trap.Ice_Cube__Data()), start.data);
            Assert.Equal("", Gone());
            // Over again, by the end message: the button is in its confirm look and one press starts anew.
            Seconds(1.6f);
            Room.Deliver(mag, Room.peer, M.state.end, T(6, 5));
            Assert.Equal(trap.__state._id.end, trap.state);
            Seconds(3f);
            Tap_Reset();
            Assert.Equal(trap.__state._id.start, trap.state);
        }

        [Theory]
        [InlineData("1,1,0.5,3", "1,1,0.5,3")]
        [InlineData("0,1,5,30", "0,1,1,7.5")]            // hp and tilt kept to what a cube can have
        [InlineData("0,1,-2,-30", "0,1,0,-7.5")]
        [InlineData("7,1,0.5,0", "1,1,0.5,0")]           // no such colour: blue
        [InlineData("x,yes,NaN,Infinity", "0,0,0,0")]    // unreadable fields read as 0
        [InlineData("0", "0,0,0,0")]                      // missing fields
        public void A_board_text_reads_back_as_it_was_and_hostile_fields_are_tamed(string First, string Reads)
        {
            Open();
            trap.Ice_Cube__Set(First + ";1,1,1,0");
            Assert.Equal(Reads + ";1,1,1,0;0,0,0,0", string.Join(";", trap.Ice_Cube__Data().Split(';').Take(3)));
            string data = trap.Ice_Cube__Data();
            trap.Ice_Cube__Set(data);
            Assert.Equal(data, trap.Ice_Cube__Data());
            Assert.Equal(37, data.Split(';').Length);
        }

        [Fact]
        public void Mirrored_moves_never_take_a_board_backwards()
        {
            Play_Board(Board(new[] { 3 }, (6, 0.5f)));
            Room.Deliver(mag, Room.peer, M.ice_Cube.hit, T(6, 5, 6, 0.7, 2));      // not below: nothing
            Assert.Equal(0.5f, trap.ice_Cubes[6].hp);
            Room.Deliver(mag, Room.peer, M.ice_Cube.hit, T(6, 5, 6, 0.25, 20));    // lower: taken, its tilt kept in bounds
            Assert.Equal((0.25f, 7.5f), (trap.ice_Cubes[6].hp, trap.ice_Cubes[6].angle));
            Assert.Equal(-5f * 0.75f, trap.cls.ice_Cubes[6].pivot.transform.localPosition.y, 3);
            Room.Deliver(mag, Room.peer, M.ice_Cube.hit, T(8, 5, 6, 0.1, 0));      // another table
            Room.Deliver(mag, Room.peer, M.ice_Cube.hit, T(6, 5, 40, 0.1, 0));     // no such cube
            Assert.Equal(0.25f, trap.ice_Cubes[6].hp);
            Room.Deliver(mag, Room.peer, M.ice_Cube.drop, T(6, 5, 3, 1));          // already gone
            Room.Deliver(mag, Room.peer, M.ice_Cube.drop, T(6, 5, 6, 1));
            Assert.Equal("3 6", Gone());
            Seconds(0.3f);
            Assert.False(Shown(trap.cls.ice_Cubes[6].root));
            // The middle cube's drop alone does not end the game; the end message does.
            Room.Deliver(mag, Room.peer, M.ice_Cube.drop, T(6, 5, 18, 0));
            Assert.Equal(trap.__state._id.stay, trap.state);
        }

        [Theory]
        [InlineData("start", "2")]    // a newcomer during our start sequence skips its own
        [InlineData("stay", "2")]
        [InlineData("end", "3")]
        public void A_newcomer_at_the_table_is_answered_with_the_board_and_the_state(string Ours, string Answer)
        {
            Open();
            Room.Enter(mag);
            if (Ours != "start") Seconds(1.6f);
            if (Ours == "end") Room.Deliver(mag, Room.peer, M.state.end, T(6, 5));
            Room.Clear(mag);
            Room.Deliver(mag, Room.peer, M.ready.request, T(8, 5));
            Room.Deliver(mag, Room.peer, M.ready.request, T(6, 5));
            var a = Assert.Single(Room.Calls(mag));
            Assert.Equal(M.ready.send, a.method);
            var f = a.data.Split('¦');
            Assert.Equal(Room.peer, f[0]);
            Assert.Equal(Answer, f[1]);
            Assert.Equal(trap.Ice_Cube__Data(), f[2]);
        }

        [Theory]
        [InlineData(2, false)]
        [InlineData(3, true)]
        [InlineData(9, false)]     // a state no game has: taken as play
        public void A_newcomer_takes_the_first_answer_with_its_board_its_state_and_the_wheel(int State, bool Over)
        {
            Room.Enter(mag);
            Room.Clear(mag);
            trap._Start(table);
            Assert.Equal(trap.__state._id.ready, trap.state);
            Assert.Single(Room.Calls(mag), c => c.method == M.ready.request);
            string me = mag.player.Network_Name();
            string board = Board(new[] { 0, 5 }, (18, 0.5f));
            Room.Deliver(mag, Room.peer, M.ready.send, T(me, State, board, 123.5));
            Assert.Equal(Over ? trap.__state._id.end : trap.__state._id.stay, trap.state);
            Assert.Equal("0 5", Gone());
            Assert.Equal(!Over, Shown(trap.cls.penguin__Main__Root));
            if (!Over) Assert.Equal(-2.5f, trap.cls.penguin__Pivot.transform.localPosition.y, 3);
            Assert.Equal(123.5f, trap._wheel.angle);
            var b = trap.table_Game.__button_Reset._state;
            Assert.Equal(Over ? b.confirm.idle : b.standby.idle, trap._button_Reset.state);
            Room.Deliver(mag, Room.peer, M.ready.send, T(me, 2, Board(new int[0]), 0));
            Assert.Equal("0 5", Gone());
        }

        [Fact]
        public void A_spin_turns_the_wheel_and_reports_where_it_stopped_and_a_remote_spin_stops_where_the_spinners_did()
        {
            Open();
            Room.Enter(mag);
            Room.Clear(mag);
            Tile_Menu_Taps.Tap(Host, mag, trap.wheel__Root);
            var rotate = Assert.Single(Room.Calls(mag));
            Assert.Equal(M.wheel.rotate, rotate.method);
            var f = rotate.data.Split('¦');
            float time = float.Parse(f[2], CultureInfo.InvariantCulture), speed = float.Parse(f[3], CultureInfo.InvariantCulture);
            Assert.InRange(time, 0.25f, 0.5f);
            Assert.InRange(speed, 720f, 1440f);
            Seconds(1.5f);
            Assert.False(trap._wheel.active);
            var angle = Room.Calls(mag).Last();
            Assert.Equal(M.wheel.angle, angle.method);
            Assert.Equal(trap._wheel.angle, float.Parse(angle.data.Split('¦')[2], CultureInfo.InvariantCulture), 2);
            Assert.InRange(trap._wheel.angle, 0f, 359.999f);

            Room.Clear(mag);
            Room.Deliver(mag, Room.peer, M.wheel.rotate, T(6, 5, 0.3, 900));
            Assert.True(trap._wheel.active);
            Room.Deliver(mag, Room.peer, M.wheel.angle, T(6, 5, -30));
            Assert.False(trap._wheel.active);
            Assert.Equal(330f, trap._wheel.angle);
            Assert.Equal(330f, trap.cls.wheel__Hand__Pivots[0].transform.localEulerAngles.z, 3);
            Seconds(1f);
            Assert.Empty(Room.Calls(mag));   // a spin started elsewhere is reported by its spinner
        }

        [Theory]
        [InlineData(0.2, 900)]
        [InlineData(0.6, 900)]
        [InlineData(0.3, 700)]
        [InlineData(0.3, 100000)]
        [InlineData(0.3, double.NaN)]
        public void A_spin_no_wheel_could_make_is_ignored(double Time_, double Speed)
        {
            Open();
            Room.Enter(mag);
            Room.Deliver(mag, Room.peer, M.wheel.rotate, T(6, 5, Time_, Speed));
            Assert.False(trap._wheel.active);
        }

        [Fact]
        public void Closing_returns_to_play_and_messages_for_a_closed_panel_change_nothing()
        {
            Open();
            Room.Enter(mag);
            Tile_Menu_Taps.Tap(Host, mag, trap.button__Close__Root);
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.Null(trap.cls);
            Room.Deliver(mag, Room.peer, M.state.end, T(6, 5));
            Room.Deliver(mag, Room.peer, M.ice_Cube.drop, T(6, 5, 4, 0));
            Assert.True(trap.ice_Cubes[4].exist);
            Assert.NotEqual(trap.__state._id.end, trap.state);
        }
    }

    /// <summary>
    /// The penguin trap on more than one device: each device is a fresh engine of its own (the engine is one per
    /// process), so these cases boot for themselves.
    /// </summary>
    public sealed class PenguinTrapDevicesTests : PenguinTrapFixture
    {
        [Fact]
        public void Without_an_answer_the_newcomer_plays_its_own_board_after_a_second_and_whoever_asked_meanwhile_joins_that_board()
        {
            // Two opening the table within a second: the later one's ask reaches the earlier one still waiting.
            Play();
            Tables();
            Room.Enter(mag);
            trap._Start(table);
            Room.Clear(mag);
            Room.Deliver(mag, Room.peer, M.ready.request, T(6, 5));
            Room.Deliver(mag, Room.peer, M.ready.request, T(6, 5));
            Assert.Empty(Room.Calls(mag));
            Seconds(0.9f);
            Assert.Equal(trap.__state._id.ready, trap.state);
            Seconds(0.2f);
            Assert.Equal(trap.__state._id.stay, trap.state);
            var a = Assert.Single(Room.Calls(mag));
            var f = a.data.Split('¦');
            Assert.Equal((M.ready.send, Room.peer, "2", trap.Ice_Cube__Data()), (a.method, f[0], f[1], f[2]));

            // The later one, still waiting for its answer, takes that board: both play one board.
            string board = a.data.Split('¦')[2];
            Reset_Device();
            Play();
            Tables();
            Room.Enter(mag);
            trap._Start(table);
            Seconds(0.5f);
            Room.Deliver(mag, Room.peer, M.ready.send, a.data.Replace(Room.peer + "¦", mag.player.Network_Name() + "¦", System.StringComparison.Ordinal));
            Assert.Equal(trap.__state._id.stay, trap.state);
            Assert.Equal(board, trap.Ice_Cube__Data());
        }

        // ---- three devices in one room, one after the other in one process (the engine is one per process) ----

        Three_Devices room;

        /// <summary>
        /// Device Me ("1" hosts, "2" and "3" join) with the other two as guests opens the penguin trap at At and plays
        /// on its own board once no one answers. Its relay endpoint comes into use only then, so what the others sent
        /// before waits there for it as it would for a player who had the table open all along.
        /// </summary>
        void Device(string Me, Vector2 At)
        {
            if (room == null) room = new Three_Devices();
            else Reset_Device(Me);
            Network__Multiplayer__Relay.service = null;
            Play();
            Tables();
            Room.Name(mag, Me);
            foreach (var other in new[] { "1", "2", "3" })
                if (other != Me) Room.Meet(mag, other, other == "1");
            trap._Start(At);
            Host.RunUntil(() => trap.state == trap.__state._id.stay, 240);
            Assert.Equal(trap.__state._id.stay, trap.state);
            Network__Multiplayer__Relay.service = room[Me];
        }

        bool Knocked(int Cube) => !trap.ice_Cubes[Cube].exist || trap.ice_Cubes[Cube].hp < 1f;

        // A cube as the knock left it: gone, or standing with its hp.
        string Cube(int Id) => trap.ice_Cubes[Id].exist ? trap.ice_Cubes[Id].hp.ToString("0.000", CultureInfo.InvariantCulture) : "gone";

        [Fact]
        public void Two_players_at_one_table_each_see_the_others_knock_while_a_third_at_another_table_sees_nothing()
        {
            // A hosts and knocks cube 13.
            Device("1", table);
            Hold_Cube(13, 14);
            Assert.True(Knocked(13));
            string a_13 = Cube(13);
            Host.Frames(2);

            // B at the same table: A's knock reaches its board (cube 13 as A left it); B knocks cube 33, far from it.
            Device("2", table);
            Assert.True(Host.RunUntil(() => Knocked(13), 120), "A's knock never reached B's board");
            Assert.Equal(a_13, Cube(13));
            string before = Cube(33);
            Hold_Cube(33, 14);
            string b_33 = Cube(33);
            Assert.NotEqual(before, b_33);
            Host.Frames(2);

            // C at the next table over: neither knock reaches its board.
            Device("3", next);
            Seconds(1f);
            Assert.DoesNotContain(Enumerable.Range(0, 37), Knocked);

            // A again: B's knock on 33 lands on its board as B left it.
            Device("1", table);
            Assert.True(Host.RunUntil(() => Cube(33) == b_33, 120), "B's knock never reached A's board: cube 33 " + Cube(33) + ", B's " + b_33);
        }
    }
}
