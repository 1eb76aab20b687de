using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Net;
using Zuno.Tests.Player;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// A table taken out of the world while its board is open: every device's board of it closes, back to play, and a
    /// move that still comes for it changes nothing and is named once in the log. The child stands at the table and
    /// opens its board with the action key, as a child does.
    /// </summary>
    public sealed class TableTakenAwayTests : PhysicsFixture
    {
        static readonly string[] floor =
        {
            "..........................",
            "..........................",
            "##########################",
        };

        // The child stands in column 4 facing the table, whose two cells are columns 5 and 6; another child taps it
        // from column 14, out of reach of opening it.
        const int Before = 4, At = 5, Far = 14;
        Vector2 Table => new Vector2(Cx(At), Cy(1));
        const string gone_Kind = Network__Multiplayer__Common__Transfer.table_Gone_Kind;

        UI__Gameplay__Connect_Four four => mag.ui.gameplay.connect_Four;
        Network__Multiplayer__World__Method M => mag.multi.world.method;

        static string T(params object[] F) => string.Join("¦", F.Select(f => System.Convert.ToString(f, CultureInfo.InvariantCulture)));

        sealed class Game
        {
            public string name;
            public int tile, state;
            public System.Func<Manager, bool> open;
            /// <summary>A move of this game at the table (x, y), as another device sends it: its method and data.</summary>
            public System.Func<Network__Multiplayer__World__Method, int, int, (int, string)> move;
            public override string ToString() => name;
        }

        static Game Of(string Name)
        {
            var t = _Tile.id.shop.table_Game;
            var g = _State.gameplay;
            return Name switch
            {
                "connect four" => new Game
                {
                    name = Name, tile = t.connect_Four.red, state = g.connect_Four,
                    open = m => m.ui.gameplay.connect_Four.cls != null && m.ui.gameplay.connect_Four.state == m.ui.gameplay.connect_Four.__state._id.stay,
                    move = (M, X, Y) => (M.common.connect_Four.piece.pick, T(X, Y, 1, 10, 50)),
                },
                "penguin trap" => new Game
                {
                    name = Name, tile = t.penguin_Trap, state = g.penguin_Trap,
                    open = m => m.ui.gameplay.penguin_Trap.cls != null && m.ui.gameplay.penguin_Trap.state == m.ui.gameplay.penguin_Trap.__state._id.stay,
                    move = (M, X, Y) => (M.common.penguin_Trap.ice_Cube.hit, T(X, Y, 6, 0.5, 2)),
                },
                _ => new Game
                {
                    name = Name, tile = t.crocodile_Dentist, state = g.crocodile_Dentist,
                    open = m => m.ui.gameplay.crocodile_Dentist.cls != null && m.ui.gameplay.crocodile_Dentist.state == m.ui.gameplay.crocodile_Dentist.__state._id.open,
                    move = (M, X, Y) => (M.common.crocodile_Dentist.tooth__Press, T(X, Y, 5)),
                },
            };
        }

        /// <summary>The floor drawn afresh with the table of the game on it, and the child standing before it.</summary>
        void Ground(Game G)
        {
            World(0, floor);
            Add(G.tile, At, 1);
            Idle_At(Before, 1);
        }

        /// <summary>The action key at the table: its board opens, and in a room it has waited its second for the table's board.</summary>
        void Open(Game G)
        {
            Hold(2, Key.X);
            Assert.True(Host.RunUntil(() => mag.main.state == G.state && G.open(mag), 240), "the " + G.name + " board did not open at its table");
        }

        int Closed_Lines() => Engine.Log.Entries.Count(e => e.Text.Contains("closed: its table left the world", System.StringComparison.Ordinal));

        int Gone_Lines() => Engine.Log.Entries.Count(e => e.Text.Contains("no table of its game stands at", System.StringComparison.Ordinal));

        // Each way a table leaves a world while a child plays at it, in one booted game: as the host (a guest's tap with
        // the hand, an explosion the host's world sets off) and as a guest (the host's tap, its explosion, a block put
        // in the table's place); the wall behind the table taken away leaves the board open.
        [Theory]
        [InlineData("connect four")]
        [InlineData("penguin trap")]
        [InlineData("crocodile dentist")]
        public void A_board_closes_when_its_table_leaves_the_world_and_a_move_for_the_table_then_changes_nothing(string Name)
        {
            var g = Of(Name);
            var rows = new[]
            {
                ("host", "a guest's hand takes it", true),
                ("host", "the host's world blows it up", true),
                ("guest", "the host's hand takes it", true),
                ("guest", "the host's explosion breaks it", true),
                ("guest", "the host puts a block in its place", true),
                ("guest", "the host takes the wall behind it", false),
            };
            Rows(rows, row =>
            {
                var (role, way, closes) = row;
                mag?.ui.gameplay.Panel__Close();
                Ground(g);
                if (!closes) Grid.change.Add(Table, Back_Wall, "");
                // A host hears a guest "2"; a guest hears its host "1" and another guest "3".
                string peer = role == "host" ? "2" : "3";
                if (role == "host") { Room.Host(mag); Room.Meet(mag, "2", false); }
                else { Room.Client(mag); Room.Meet(mag, "1", true); Room.Meet(mag, "3", false); }
                Open(g);
                int x = (int)Table.x, y = (int)Table.y;
                int closed = Closed_Lines(), gone = Peer__Warning.Number(peer, gone_Kind), taps = mag.sound.Taps();
                var S = M.server.client.tile;
                switch (way)
                {
                    case "a guest's hand takes it": Room.Deliver(mag, "2", M.client.tile.clear.request, T(x + 1, y, 1)); break;
                    case "the host's world blows it up": mag.tile.explode.Add(Table); break;
                    case "the host's hand takes it": Room.Deliver(mag, "1", S.clear, T(x, y, 1)); break;
                    case "the host's explosion breaks it": Room.Deliver(mag, "1", S.remove, T(x + 1, y, _Tile.depth.front, mag.tile.change._remove.effect_Type._break)); break;
                    // A one-cell tile of the table's own layer.
                    case "the host puts a block in its place": Room.Deliver(mag, "1", S.replace, T(x, y, _Tile.depth.front, Breakable, 1, "")); break;
                    default: Room.Deliver(mag, "1", S.remove, T(x, y, _Tile.tiles[Back_Wall].depth, mag.tile.change._remove.effect_Type.tile)); break;
                }
                Host.RunUntil(() => mag.main.state != g.state, 120);
                if (closes)
                {
                    Assert.NotEqual(g.tile, Grid.Origin_Id(Table.x, Table.y, _Tile.depth.front));
                    Assert.Equal(_State.gameplay.active, mag.main.state);
                    Assert.True(Shown(mag.ui.gameplay.main_Root), "the play screen did not come back");
                    Assert.Equal(closed + 1, Closed_Lines());
                    Assert.True(mag.sound.Taps() > taps, "the board closed without its sound");
                }
                else
                {
                    Assert.Equal(_Tile.id.empty, Grid.Origin_Id(Table.x, Table.y, _Tile.depth.back));
                    Assert.Equal(g.state, mag.main.state);
                    Assert.Equal(closed, Closed_Lines());
                }
                // A move that was on its way: for a table that is gone it is named; at a table that stands it is the board's.
                var (method, data) = g.move(M, x, y);
                Room.Deliver(mag, peer, method, data);
                Host.Frames(1);
                Assert.Equal(closes ? gone + 1 : gone, Peer__Warning.Number(peer, gone_Kind));
                Assert.Equal(closes ? _State.gameplay.active : g.state, mag.main.state);
            }, r => r.Item1 + ": " + r.Item2);
        }

        static bool Shown(SceneObject O) => O != null && O.activeInHierarchy;

        // ---- three devices in one room, one after the other in one process (the engine is one per process) ----

        Three_Devices room;

        /// <summary>
        /// Device Me ("1" hosts, "2" and "3" were let in) on its copy of the host's world, the red connect four on the
        /// floor, standing at Column, the other two its guests. Its relay endpoint is not its own yet (see
        /// <see cref="Listen"/>): what the others sent meanwhile waits there for it.
        /// </summary>
        void Device(string Me, int Column)
        {
            if (room == null) room = new Three_Devices();
            else Second_Device(Me);
            Network__Multiplayer__Relay.service = null;
            World(0, floor);
            Add(Of("connect four").tile, At, 1);
            Idle_At(Column, 1);
            Room.Name(mag, Me);
            if (Me != "1") Room.Client(mag);
            foreach (var other in new[] { "1", "2", "3" })
                if (other != Me) Room.Meet(mag, other, other == "1");
        }

        /// <summary>Device Me standing before the table opens its board, then hears the room.</summary>
        void At_Table(string Me)
        {
            Device(Me, Before);
            Open(Of("connect four"));
            Listen(Me);
        }

        /// <summary>The device's own endpoint from now on: what the others sent comes in, in the order they sent it.</summary>
        void Listen(string Me)
        {
            var e = room[Me];
            e.calls.Clear();
            Network__Multiplayer__Relay.service = e;
            Host.Frames(2);
        }

        List<LoopbackRelay.Call> Sent(string Me, int Method) => room[Me].calls.FindAll(c => c.kind == "Send" && c.method == Method);

        int Four_Moves(string Me)
        {
            var C = M.common.connect_Four;
            return room[Me].calls.Count(c => c.kind == "Send" && (c.method == C.piece.pick || c.method == C.piece.keep || c.method == C.piece.fall.slot || c.method == C.piece.fall.drop));
        }

        bool Table_Stands() => Grid.Origin_Id(Table.x, Table.y, _Tile.depth.front) == Of("connect four").tile;

        int Piece(int Column, int Row) => four.slots[Column][Row].state == four._slot._state.piece ? four.slots[Column][Row].type : -1;

        // The host "1" and child "2" play connect four at one table; child "3", far off with the toolbar out and the
        // hand chosen, taps the table while "2" still drops a piece: the table leaves the host's world and then each
        // guest's as the host's word reaches it, the host's board and "2"'s close as it goes, "2"'s piece in hand
        // falls nowhere, and "2"'s late piece changes nothing at the host, which names it once.
        [Fact]
        public void A_table_taken_away_by_a_third_child_closes_both_boards_and_a_late_piece_lands_nowhere()
        {
            var g = Of("connect four");

            // ---- the host at the table: a red piece into column 2 ----
            At_Table("1");
            Connect_Four_Fingers.Drag(Host, mag, 0, Connect_Four_Fingers.Over(2));
            Assert.Equal(0, Piece(2, 0));

            // ---- "2" at the table: the host's piece is on its board; yellow on top ----
            At_Table("2");
            Assert.True(Host.RunUntil(() => Piece(2, 0) == 0, 120), "the host's piece never reached the board of 2");
            Connect_Four_Fingers.Drag(Host, mag, 1, Connect_Four_Fingers.Over(2));
            Assert.Equal(1, Piece(2, 1));

            // ---- "3" far off taps the table with the hand: it asks the host, whose word decides ----
            Device("3", Far);
            Listen("3");
            Assert.Equal(0, Peer__Warning.Given("1") + Peer__Warning.Given("2"));
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Tap_Cell(Cx(At + 1), Cy(1));
            Host.Frames(2);
            Assert.Single(Sent("3", M.client.tile.clear.request));
            Assert.True(Table_Stands(), "a guest's tap took the table before the host's word");

            // ---- "2" again, not yet told: a piece into column 4, on its way while the host takes the table ----
            At_Table("2");
            Connect_Four_Fingers.Drag(Host, mag, 1, Connect_Four_Fingers.Over(4));
            Assert.Equal(1, Piece(4, 0));

            // ---- the host again: "3"'s ask takes the table, its board closes, "2"'s late piece changes nothing ----
            Device("1", Before);
            Open(g);
            int gone_Lines = Gone_Lines();
            Listen("1");
            Host.RunUntil(() => mag.main.state == _State.gameplay.active, 60);
            Assert.False(Table_Stands(), "the host kept the table");
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.Null(four.cls);
            Assert.Single(Sent("1", M.server.client.tile.clear));
            Assert.True(Peer__Warning.Number("2", gone_Kind) >= 2, "2's late piece was not counted: " + Peer__Warning.Number("2", gone_Kind));
            Assert.Equal(gone_Lines + 1, Gone_Lines());
            Assert.Contains(Engine.Log.Entries, e => e.Text.Contains("closed: its table left the world", System.StringComparison.Ordinal));

            // ---- "2" again, a piece in hand over column 0 as the host's word comes: the board closes under the finger ----
            Device("2", Before);
            Open(g);
            Connect_Four_Fingers.Take(Host, mag, 0, Connect_Four_Fingers.Over(0));
            Assert.Single(four.pieces);
            var release = Connect_Four_Fingers.Screen_At(mag, Connect_Four_Fingers.Over(0));
            Listen("2");
            Assert.True(Host.RunUntil(() => mag.main.state == _State.gameplay.active, 60), "the board of 2 stayed open");
            long world = Fingerprint();
            Engine.Input.FeedPointer(0, true, release + new Vector2(30, -40));
            Host.Frames(2);
            Engine.Input.FeedPointer(0, false, release + new Vector2(30, -40));
            Host.Frames(30);
            Assert.False(Table_Stands(), "the table stayed in the world of 2");
            Assert.Null(four.cls);
            Assert.Empty(four.pieces);
            Assert.Equal(0, Four_Moves("2"));
            Assert.Empty(Sent("2", M.client.tile.clear.request));
            Assert.Equal(world, Fingerprint());
            Assert.True(Shown(mag.ui.gameplay.main_Root), "the play screen did not come back on 2");

            // ---- "3" again: the host's word takes the table from its world too, the late piece before it taken quietly ----
            Device("3", Far);
            Listen("3");
            Assert.True(Host.RunUntil(() => !Table_Stands(), 60), "the table stayed in the world of 3");
            Assert.Equal(0, Peer__Warning.Number("2", gone_Kind));
        }

        // Every layer of the cells round the table, as one number: what a finger let go over them may not change.
        long Fingerprint()
        {
            long h = 17;
            for (int c = -2; c < 12; c++)
                for (int r = 0; r < 6; r++)
                    for (int d = 0; d < _Tile.depth.number; d++) h = h * 31 + Grid.tiles[Cx(c), Cy(r), d].id + 7 * (Grid.tiles[Cx(c), Cy(r), d].exist ? 1 : 0);
            return h;
        }
    }
}
