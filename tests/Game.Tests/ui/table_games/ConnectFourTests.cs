using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Input;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>Connect four at a table tile, played with real drags from the piles in the running game.</summary>
    public class ConnectFourTests : UiFixture
    {
        UI__Gameplay__Connect_Four four => ui.gameplay.connect_Four;
        static readonly Vector2 table = new Vector2(6, 5);
        // The next table over: a table is two cells wide.
        static readonly Vector2 next = new Vector2(8, 5);

        /// <summary>The world's two tables of Id: the one the board opens at and the next one over.</summary>
        void Tables(int Id = -1)
        {
            if (Id < 0) Id = _Tile.id.shop.table_Game.connect_Four.blue;
            Table_Tiles.Put(mag, table, Id);
            Table_Tiles.Put(mag, next, Id);
        }

        void Open(int Tile_Id = -1)
        {
            Play();
            Tables(Tile_Id);
            four._Start(table, Tile_Id < 0 ? _Tile.id.shop.table_Game.connect_Four.blue : Tile_Id);
            Host.Frames(1);
        }

        void Drag(int Type, Vector2 At, bool Settle = true) => Connect_Four_Fingers.Drag(Host, mag, Type, At, Settle);

        static Vector2 Over(int Column) => Connect_Four_Fingers.Over(Column);

        // The board as its text names it: a column's pieces from the bottom up, "0" and "1" the two colours.
        static string Board(params string[] Columns)
        {
            var cols = new List<string>();
            for (int i = 0; i < 7; i++)
            {
                string c = i < Columns.Length ? Columns[i] : "";
                cols.Add(string.Join(";", Enumerable.Range(0, 6).Select(j => j < c.Length ? "1," + c[j] : "0,0")));
            }
            return string.Join("|", cols);
        }

        string Cells(int State) => string.Join(" ", Enumerable.Range(0, 7).SelectMany(i => Enumerable.Range(0, 6).Where(j => four.slots[i][j].state == State).Select(j => i + "" + j)));
        string Flashing() => string.Join(" ", four.slots_Flash.Select(f => f.i + "" + f.j).OrderBy(s => s));

        [Fact]
        public void A_piece_dragged_over_a_column_falls_to_its_lowest_free_cell_and_shows_there()
        {
            Open();
            Drag(0, Over(2));
            Drag(1, Over(2));
            Assert.Equal((1, 0), (four.slots[2][0].state, four.slots[2][0].type));
            Assert.Equal((1, 1), (four.slots[2][1].state, four.slots[2][1].type));
            Assert.True(Shown(four.cls.box__Piece__Rootss[2][1]));
            Assert.False(Shown(four.cls.box__Piece__Rootss[2][2]));
            // The blue board's second colour: its cell front in shade 3 of yellow.
            Assert.Equal(Color.FromBytes(255, 217, 0), four.cls.box__Piece__Front__Spritess[2][1].color);
        }

        // The table in one boot: each row from an empty board, as a fresh game has it.
        [Fact]
        public void A_released_piece_enters_the_column_under_it_or_drops_off_the_screen()
        {
            Open();
            Rows(new[]
            {
                (-40f, 35f, "", "00"),          // on the boundary of columns 0 and 1: column 0 first
                (-40f, 35f, "000000", "10"),    // column 0 full: the boundary lets it into column 1
                (-40f, 34f, "", ""),            // just below the slot range: it drops
                (56f, 60f, "", "60"),
                (56.5f, 60f, "", ""),           // beside the board
                (0f, 40f, "111111", ""),        // the middle of a full column (3)
            }, row =>
            {
                var (x, y, column_0, placed) = row;
                four.Slot__Data__Set(Board(column_0, "", "", column_0 == "111111" ? "111111" : ""));
                string before = Cells(1);
                // Taken and let go at that exact point, as the touch dispatch reports it.
                four.Input__Pieces(0, 0, new Vector2(x, y));
                Host.RunUntil(() => four.pieces.Count == 0, 120);
                string after = Cells(1);
                string added = string.Join(" ", after.Split(' ').Except(before.Split(' ')));
                Assert.Equal(placed, added);
            });
        }

        [Fact]
        public void A_landed_piece_flashes_every_line_of_four_or_more_through_it()
        {
            Open();
            Rows(new[]
            {
                (new[] { "0", "0", "0" }, 3, "00 10 20 30"),                          // across
                (new[] { "", "", "000" }, 2, "20 21 22 23"),                           // up and down
                (new[] { "0", "10", "110", "111" }, 3, "00 11 22 33"),                 // rising to the right
                (new[] { "111", "110", "10", "0" }, 0, "03 12 21 30"),                 // rising to the left
                (new[] { "0", "0", "", "0", "0" }, 2, "00 10 20 30 40"),               // five, completed in the middle
                (new[] { "0", "0", "", "0" }, 2, "00 10 20 30"),                       // two and one either side
                (new[] { "0", "0", "1" }, 3, ""),                                      // the other colour breaks it
                (new[] { "0", "0" }, 2, ""),                                           // three are not four
                (new[] { "0", "0", "0", "", "", "", "" }, 3, "00 10 20 30"),
            }, row =>
            {
                var (columns, drop, flash) = row;
                four.Slot__Data__Set(Board(columns));
                int flashes = mag.sound.played.Times(_Sound._id.se.save);
                Drag(0, Over(drop));
                Assert.Equal(flash, Flashing());
                Assert.Equal(flash == "" ? 0 : 1, mag.sound.played.Times(_Sound._id.se.save) - flashes);
                Seconds(0.6f);
                Assert.Empty(four.slots_Flash);
            }, row => string.Join("|", row.Item1) + " into " + row.Item2);
        }

        [Fact]
        public void Two_lines_through_one_piece_flash_together()
        {
            Open();
            four.Slot__Data__Set(Board("1110", "1110", "1110", "000"));
            Drag(0, Over(3));
            Assert.Equal("03 13 23 30 31 32 33", Flashing());
        }

        [Fact]
        public void The_board_text_names_each_cell_and_a_cell_no_board_has_reads_as_empty()
        {
            Open();
            Rows(new[]
            {
                ("0,0;1,1;2,0;0,0;0,0;0,0|1,0", "0,0;1,1;1,0;0,0;0,0;0,0|1,0;0,0;0,0;0,0;0,0;0,0"),  // falling goes as placed
                ("9,0|1,7|-1,0|1,-1|x,y|1", "0,0;0,0;0,0;0,0;0,0;0,0|0,0;0,0;0,0;0,0;0,0;0,0"),     // no such state or type
                ("", ""),
                ("|||||||||1,1", ""),                                                                // beyond the board
                ("1,1;1,1;1,1;1,1;1,1;1,1;1,1;1,1", "1,1;1,1;1,1;1,1;1,1;1,1"),
            }, row =>
            {
                var (text, starts) = row;
                four.Slot__Data__Set(Board());
                four.Slot__Data__Set(text);
                string data = four.Slot__Data();
                Assert.StartsWith(starts, data, System.StringComparison.Ordinal);
                Assert.Equal(7, data.Split('|').Length);
                four.Slot__Data__Set(data);
                Assert.Equal(data, four.Slot__Data());
            });
        }

        void Tap_Reset() => Tile_Menu_Taps.Tap(Host, mag, four.button__Reset__Root);

        [Fact]
        public void A_confirmed_reset_fades_the_pieces_then_leaves_an_empty_board_and_sends_one_reset()
        {
            Open();
            Room.Enter(mag);
            four.Slot__Data__Set(Board("01", "1"));
            Room.Clear(mag);
            Tap_Reset();
            Assert.Equal("00 01 10", Cells(1));
            Tap_Reset();
            Assert.Equal(four.__state._id.reset, four.state);
            Assert.InRange(four.cls.box__Piece__Back__Spritess[0][0].alpha, 0.01f, 0.99f);
            // Taps during the fade do nothing, and a piece let go then drops.
            int button = four._button_Reset.state;
            Tap_Reset();
            Assert.Equal(button, four._button_Reset.state);
            Seconds(0.5f);
            Assert.Equal(four.__state._id.stay, four.state);
            Assert.Equal("", Cells(1));
            var M = mag.multi.world.method.common.connect_Four;
            Assert.Single(Room.Calls(mag), c => c.method == M.reset);
            Drag(1, Over(0));
            Assert.Equal("00", Cells(1));
        }

        [Fact]
        public void In_a_room_only_the_first_finger_takes_pieces_and_alone_every_finger_does()
        {
            Open();
            four.Input__Pieces(1, 0, new Vector2(-84, -30));
            four.Input__Pieces(0, 1, new Vector2(84, -30));
            Assert.Equal(2, four._piece.takes.Count);
            four.Piece__Clear();
            Room.Enter(mag);
            four.Input__Pieces(1, 0, new Vector2(-84, -30));
            Assert.Empty(four._piece.takes);
            four.Input__Pieces(0, 0, new Vector2(-84, -30));
            Assert.Single(four._piece.takes);
        }

        Network__Multiplayer__World__Method._Common._Connect_Four M => mag.multi.world.method.common.connect_Four;
        string T(params object[] F) => string.Join("¦", F.Select(f => System.Convert.ToString(f, System.Globalization.CultureInfo.InvariantCulture)));

        [Fact]
        public void Another_players_held_piece_follows_their_moves_and_fades_five_seconds_after_the_last()
        {
            Open();
            Room.Enter(mag);
            Room.Deliver(mag, Room.peer, M.piece.pick, T(6, 5, 1, 10, 50));
            Assert.Single(four.pieces);
            Room.Deliver(mag, Room.peer, M.piece.keep, T(6, 5, 1, 20, 52));
            Host.Frames(1);
            Assert.Equal(new Vector2(20, 52), four.pieces[0].position);
            Seconds(4.9f);
            Assert.Equal(four._piece._state.guest_Take, four.pieces[0].state);
            Seconds(0.2f);
            Assert.Equal(four._piece._state.disappear, four.pieces[0].state);
            Seconds(0.6f);
            Assert.Empty(four.pieces);
        }

        [Fact]
        public void Another_players_piece_falls_into_the_cell_their_board_chose()
        {
            Open();
            Room.Enter(mag);
            Room.Deliver(mag, Room.peer, M.piece.pick, T(6, 5, 1, -32, 50));
            Room.Deliver(mag, Room.peer, M.piece.fall.slot, T(6, 5, 1, -32, 50, 1, 0));
            Host.RunUntil(() => four.pieces.Count == 0, 120);
            Assert.Equal("10", Cells(1));
            Assert.Equal(1, four.slots[1][0].type);
        }

        // Players "1" and "2" let go into column 3 in the same instant, each seeing it empty: each device has its own
        // piece in the cell both claim when the other's arrives. Seen from each device in turn, the column ends the
        // same: the master's piece under, else the pieces in name order; a third claim on top of both stays there.
        [Theory]
        [InlineData("1", "01")]
        [InlineData("2", "10")]
        [InlineData("3", "01")]
        public void Two_pieces_dropped_into_one_column_at_once_end_the_same_on_both_devices(string Master, string Column)
        {
            var boards = new List<string>();
            foreach (var (me, other, mine) in new[] { ("1", "2", 0), ("2", "1", 1) })
            {
                if (me == "2") Reset_Device();
                Play();
                Tables();
                Room.In(mag, me, Master, "1", "2", "3");
                four._Start(table, _Tile.id.shop.table_Game.connect_Four.blue);
                Seconds(1.1f);
                Assert.Equal(four.__state._id.stay, four.state);
                Drag(mine, Over(3), false);
                Room.Deliver(mag, other, M.piece.fall.slot, T(6, 5, 1 - mine, -8, 50, 3, 0));
                // A third player's piece, sent after both had reached it: it claims the row above them.
                Room.Deliver(mag, "3", M.piece.fall.slot, T(6, 5, 0, -8, 50, 3, 2));
                Host.RunUntil(() => four.pieces.Count == 0, 180);
                boards.Add(four.Slot__Data());
            }
            Assert.Equal(boards[0], boards[1]);
            Assert.Equal(Board("", "", "", Column + "0"), boards[0]);
        }

        // The table in one boot: a row that wrongly placed something has it cleared, so the next starts clean.
        [Fact]
        public void A_move_for_another_table_or_with_a_piece_no_board_has_changes_nothing()
        {
            Open();
            Room.Enter(mag);
            Rows(new[]
            {
                ("pick", "8¦5¦1¦10¦50"),                 // another table
                ("pick", "6¦5¦2¦10¦50"),                 // no such colour
                ("pick", "6¦5¦-1¦10¦50"),
                ("pick", "6¦5¦0¦NaN¦50"),                // not a place
                ("pick", "6¦5¦0¦10¦Infinity"),
                ("pick", "6¦5¦0¦1000.5¦50"),             // far beyond the panel
                ("keep", "6¦5¦0¦10¦-2000"),
                ("slot", "6¦5¦0¦-32¦50¦7¦0"),            // off the board
                ("slot", "6¦5¦0¦-32¦50¦0¦6"),
                ("slot", "6¦5¦5¦-32¦50¦0¦0"),
                ("pick", "6¦5"),                          // too short
            }, row =>
            {
                var (kind, data) = row;
                int id = kind == "pick" ? M.piece.pick : kind == "keep" ? M.piece.keep : M.piece.fall.slot;
                try
                {
                    Room.Deliver(mag, Room.peer, id, data);
                    Host.Frames(30);
                    Assert.Empty(four.pieces);
                    Assert.Equal("", Cells(1) + Cells(2));
                }
                finally
                {
                    four.Piece__Clear();
                    four.Slot__Data__Set(Board());
                }
            });
        }

        [Fact]
        public void A_newcomer_waits_for_the_tables_board_and_takes_the_first_answer_only()
        {
            Play();
            Tables(_Tile.id.shop.table_Game.connect_Four.red);
            Room.Enter(mag);
            Room.Clear(mag);
            four._Start(table, _Tile.id.shop.table_Game.connect_Four.red);
            Assert.Equal(four.__state._id.ready, four.state);
            Assert.Single(Room.Calls(mag), c => c.method == M.ready.request);
            string me = mag.player.Network_Name();
            Room.Deliver(mag, Room.peer, M.ready.send, T(me, Board("1", "0")));
            Assert.Equal(four.__state._id.stay, four.state);
            Room.Deliver(mag, Room.peer, M.ready.send, T(me, Board("", "", "0")));
            Assert.Equal("00 10", Cells(1));
            // Now it answers a newcomer's request at its own table, and not at another.
            Room.Clear(mag);
            Room.Deliver(mag, Room.peer, M.ready.request, T(8, 5));
            Room.Deliver(mag, Room.peer, M.ready.request, T(6, 5));
            var answers = Room.Calls(mag).Where(c => c.method == M.ready.send).ToList();
            Assert.Single(answers);
            Assert.Equal(T(Room.peer, Board("1", "0")), answers[0].data);
        }

        [Fact]
        public void Without_an_answer_the_newcomer_plays_on_its_own_board_after_a_second()
        {
            Play();
            Tables(_Tile.id.shop.table_Game.connect_Four.brown);
            Room.Enter(mag);
            four._Start(table, _Tile.id.shop.table_Game.connect_Four.brown);
            Seconds(0.9f);
            Assert.Equal(four.__state._id.ready, four.state);
            Seconds(0.2f);
            Assert.Equal(four.__state._id.stay, four.state);
        }

        [Fact]
        public void Closing_removes_the_panel_and_its_moving_pieces_and_returns_to_play()
        {
            Open();
            four.Input__Pieces(0, 0, new Vector2(-84, -30));
            Tile_Menu_Taps.Tap(Host, mag, four.button__Close__Root);
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.Null(four.cls);
            Assert.Empty(four.pieces);
            Assert.True(Shown(ui.gameplay.main_Root));
        }

        // ---- three devices in one room, one after the other in one process (the engine is one per process) ----

        Three_Devices room;
        /// <summary>A voice from another player has reached this device's chat list.</summary>
        bool Voice_Taken() => Chat_Tests.Heard_Voice(mag.multi.chat);

        /// <summary>
        /// Device Me ("1" hosts, "2" and "3" join) plays with the other two as guests and opens connect four at At.
        /// Its relay endpoint comes into use only once the table is open, so what the others sent before waits there
        /// for it as it would for a player who had the table open all along.
        /// </summary>
        void Device(string Me, Vector2 At, bool Listen = true)
        {
            if (room == null) room = new Three_Devices();
            else Reset_Device(Me);
            Network__Multiplayer__Relay.service = null;
            Play();
            Tables();
            Microphone.Device = new Humming_Microphone();
            Room.Name(mag, Me);
            foreach (var other in new[] { "1", "2", "3" })
                if (other != Me) Room.Meet(mag, other, other == "1");
            four._Start(At, _Tile.id.shop.table_Game.connect_Four.blue);
            Seconds(1.1f);
            Assert.Equal(four.__state._id.stay, four.state);
            mag.multi.chat.Clear();
            if (Listen) Network__Multiplayer__Relay.service = room[Me];
        }

        /// <summary>A short word into the table's voice button.</summary>
        void Say()
        {
            var v = ui.gameplay.table_Game_Voice;
            v.Input__Began();
            for (int i = 0; i < 30; i++) { v.Input__Stationary(); Host.Frames(1); }
            Host.Frames(2);
        }

        [Fact]
        public void Two_players_play_one_board_and_hear_each_other_while_a_third_at_another_table_sees_and_hears_nothing()
        {
            // A hosts: drops red into column 2 and speaks.
            Device("1", table);
            Drag(0, Over(2));
            Say();
            Host.Frames(2);

            // B at the same table: A's piece falls into its board and A's voice reaches its chat; B drops yellow on top and speaks.
            Device("2", table);
            Assert.True(Host.RunUntil(() => four.slots[2][0].state == 1, 120), "A's piece never reached B's board");
            Assert.Equal(0, four.slots[2][0].type);
            Assert.True(Voice_Taken());
            Drag(1, Over(2));
            Say();
            Host.Frames(2);
            Assert.Equal("20 21", Cells(1));

            // C at the next table over: nothing of either reaches its board or its chat.
            Device("3", next);
            Seconds(1f);
            Assert.Equal("", Cells(1));
            Assert.Empty(four.pieces);
            Assert.False(Voice_Taken());

            // A again, its own move made as before, before B's arrive: B's piece lands on top of it, and B's voice arrives.
            Device("1", table, false);
            Drag(0, Over(2));
            Network__Multiplayer__Relay.service = room["1"];
            Assert.True(Host.RunUntil(() => four.slots[2][1].state == 1, 120), "B's piece never reached A's board");
            Assert.Equal((0, 1), (four.slots[2][0].type, four.slots[2][1].type));
            Assert.True(Voice_Taken());
        }
    }
}
