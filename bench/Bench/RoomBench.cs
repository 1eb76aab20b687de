/*
 * Builds one in-process room around the running game and times the game's frames in four kinds of
 * round. Run boots the scene, joins the host's end and the clients through Member, and prepares
 * the messages; then its local functions take over. Enter and Leave switch the live scene into and
 * out of the hosted room, so they must stand around each Time call that passes Room as true. Time
 * plays one round and returns a Result, and the rounds share one running frame number and one
 * Counter. The exit code comes from medians of differences between rounds with the same index.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// The host's main scene in a full room: 20 clients on the in-process relay, each sending its own-player sync
    /// (position x and y) every frame, and one of them asking for a tile every 10 frames, which the host grants and
    /// echoes to all. Rounds without the room, with it, and with the sync alone are interleaved; prints min/median/max over the rounds of the
    /// mean and p99 frame time and the bytes a frame, counting only the host's frame. Fails when the room's mean cost
    /// over the same tile changes made by the host's own hand, or the sync's alone, is over 1 ms, or a collection
    /// falls in a sync round. (A tile change itself, redraw and save, is the world's cost, shown apart.)
    /// </summary>
    public static class RoomBench
    {
        public const int Clients = 20, Tile_Every = 10;
        /// <summary>
        /// Held against the median of the per-round differences, not the worst round, so a single
        /// disturbed round does not fail the bench.
        /// </summary>
        public const double Mean_Budget_Ms = 1.0;

        sealed class Result { public double mean, p99; public long bytes, gcs; public int echoes; }

        /// <summary>
        /// One instance listens for all the clients, so a single granted tile adds one echo for
        /// each client that receives it. The method number must be set before the count means
        /// anything.
        /// </summary>
        internal sealed class Counter : Zuno.Tests.Quiet_Relay_Listener
        {
            public int method, echoes;
            public override void OnReceive(int Method, string Sender, string Data) { if (Method == method) echoes++; }
        }

        internal static LoopbackRelay Member(LoopbackRelayHub Hub, string Name, IRelayListener L)
        {
            var e = Zuno.Tests.Relay_Member.In_Room(Hub, Name, "bench", L, true);
            e.recording = false;
            return e;
        }

        /// <summary>
        /// Returns 0 when both median costs are within budget and the sync rounds saw no
        /// collection, otherwise 1. Rounds must be at least 1, because the summaries read the first
        /// element of their lists.
        /// </summary>
        public static int Run(HeadlessHost Host, int Frames, int Rounds)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            // Lets the writes left from the start-up drain, 60 frames at a time, so that their
            // cost stays out of the timed rounds. It stops waiting after 60000 frames and goes on.
            for (int i = 0; i < 60000 && !mag.data.write.Term__Empty(); i += 60) Host.Frames(60);

            var counter = new Counter { method = mag.multi.world.method.server.client.tile.replace };
            var hub = new LoopbackRelayHub();
            var host_End = Member(hub, "1", counter);
            var clients = new List<LoopbackRelay>();
            for (int i = 0; i < Clients; i++) clients.Add(Member(hub, (i + 2).ToString(CultureInfo.InvariantCulture), counter));
            // Hands what the joins left waiting to the counter, before this end becomes the game's
            // own relay service.
            host_End.Pump(counter);

            // The clients' messages, made once: each stands a little apart from the player and sways.
            var M = mag.multi.world.method;
            var p = mag.player.phy.position.world;
            int px = _Tile.pixel_Size;
            int cx = (int)(p.x / px), cy = (int)(p.y / px) + 8;
            // Red's depth is used for both colours, in the clients' requests and in the host's own
            // changes alike.
            int depth = _Tile.tiles[_Tile.id.block._block.solid.red].depth;
            var xs = new string[Clients, 2];
            var tiles = new string[Clients, 2];
            for (int i = 0; i < Clients; i++)
                for (int k = 0; k < 2; k++)
                {
                    // Clients stand 12 units apart around the player: client 0 at -120, client 19
                    // at +108. The second text of each pair lies 3 units further on, so swapping
                    // between them gives a real move.
                    xs[i, k] = Network__Multiplayer__Text.Float_Text(p.x + (i - Clients / 2) * 12f + k * 3f);
                    int id = k == 0 ? _Tile.id.block._block.solid.red : _Tile.id.block._block.solid.yellow;
                    // Each client has one cell of its own in a row eight cells up from the player,
                    // with a red and a yellow version of the request. Building the texts here
                    // keeps their cost out of the rounds.
                    tiles[i, k] = (cx - Clients / 2 + i).ToString(CultureInfo.InvariantCulture) + "¦" + cy.ToString(CultureInfo.InvariantCulture) + "¦" + depth + "¦" + id + "¦0¦¦0";
                }
            string y = Network__Multiplayer__Text.Float_Text(p.y);
            int red = _Tile.id.block._block.solid.red, yellow = _Tile.id.block._block.solid.yellow;
            // The same cells as in the clients' requests. Here z is not a depth: it holds the
            // colour's index, 0 for red and 1 for yellow.
            var own_Cells = new (int x, int y, int z)[Clients];
            for (int i = 0; i < Clients; i++) own_Cells[i] = (cx - Clients / 2 + i, cy, 0);

            // Guests and client names are added in pairs under the names the relay clients joined
            // with, at the places where their first sync messages put them.
            void Enter()
            {
                var multi = mag.multi;
                Network__Multiplayer__Relay.service = host_End;
                multi.__network.type = multi.__network._type.world;
                multi.__network.state = multi.__network._state.server;
                multi._setting.allow_Build = true;
                for (int i = 0; i < Clients; i++)
                {
                    string n = clients[i].PlayerName;
                    mag.guest.Add(n, (int)(p.x + (i - Clients / 2) * 12f), (int)p.y, MyBehaviour.right, mag.character.state._id.idle.standard, -1, -1, "", -1, "");
                    multi._name.clients.Add(n);
                }
            }

            void Leave()
            {
                var multi = mag.multi;
                // Runs backwards so that a removal does not shift the indexes still to be visited.
                for (int i = mag.guest.guests.Count - 1; i >= 0; i--) mag.guest.Remove(i);
                multi._name.clients.Clear();
                                multi.__network.state = multi.__network._state.single;
            }

            // Runs on across the rounds instead of starting at 0, so the turn of clients and
            // colours continues where the last round stopped. The settling frames outside Time do
            // not advance it.
            int frame = 0;
            // Tiles has an effect only together with Room; Own_Tiles makes the host change the
            // same cells without needing a room.
            Result Time(bool Room, bool Tiles = true, bool Own_Tiles = false)
            {
                var times = new double[Frames];
                var watch = new Stopwatch();
                var r = new Result();
                long gcs = Frame_Times.Collections();
                int echoes = counter.echoes;
                for (int f = 0; f < Frames; f++, frame++)
                {
                    if (Room)
                    {
                        // Swaps between the two prepared positions every 30 frames.
                        int k = frame / 30 % 2;
                        for (int i = 0; i < Clients; i++)
                        {
                            clients[i].Send(Protocol.Relay.To_Others, null, M.common.guest.position.x, xs[i, k]);
                            clients[i].Send(Protocol.Relay.To_Others, null, M.common.guest.position.y, y);
                        }
                        // The turn passes to the next client every 10 frames, and the colour flips
                        // after all 20 have had theirs. Frame 0 is client 0 with red, frame 10
                        // client 1 with red, frame 200 client 0 with yellow, so a request asks for
                        // another colour than the same cell's last one.
                        if (Tiles && frame % Tile_Every == 0) clients[frame / Tile_Every % Clients].Send(Protocol.Relay.To_Master, null, M.client.tile.replace.request, tiles[frame / Tile_Every % Clients, frame / (Tile_Every * Clients) % 2]);
                    }
                    // The same changes made by the host's own hand, without a room: the world's share of the cost.
                    if (Own_Tiles && frame % Tile_Every == 0)
                    {
                        int t = frame / Tile_Every % Clients, k2 = frame / (Tile_Every * Clients) % 2;
                        own_Cells[t].z = k2;
                    }
                    // The clients' sends lie before this point and their pumps after the readings,
                    // so neither enters the time or the bytes. The byte count covers this thread
                    // only.
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    watch.Restart();
                    // The change is made inside the timed stretch, so that own rounds carry its
                    // cost just as room rounds carry the granted requests.
                    if (Own_Tiles && frame % Tile_Every == 0)
                    {
                        var o = own_Cells[frame / Tile_Every % Clients];
                        mag.tile.change.Receive__Replace(new Vector2(o.x, o.y), depth, o.z == 0 ? red : yellow, 0, "", true);
                    }
                    Host.Step(Host.FrameTime, false);
                    times[f] = watch.Elapsed.TotalMilliseconds;
                    r.bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                    if (Room) foreach (var c in clients) c.Pump(counter);
                }
                // Unlike the times and bytes, this covers the whole loop, the clients' sends and
                // pumps included.
                r.gcs = Frame_Times.Collections() - gcs;
                r.echoes = counter.echoes - echoes;
                var ft = new Frame_Times(times);
                r.mean = ft.mean;
                r.p99 = ft.p99;
                return r;
            }

            // A warm-up of each, then the counted rounds interleaved.
            Time(false);
            // Warm-up results are thrown away; only the running frame number carries over.
            Enter();
            Time(true);
            Leave();
            var without = new List<Result>();
            var with = new List<Result>();
            var sync = new List<Result>();
            var own = new List<Result>();
            for (int i = 0; i < Rounds; i++)
            {
                without.Add(Time(false));
                own.Add(Time(false, false, true));
                Enter();
                // Untimed frames let the scene settle after the guests are added, and again after
                // they are removed, before the next round is measured.
                Host.Frames(30);
                with.Add(Time(true));
                sync.Add(Time(true, false));
                Leave();
                Host.Frames(30);
            }

            var ci = CultureInfo.InvariantCulture;
            string Three(List<double> V, string F)
            {
                // Sorts the caller's list in place, which the verdict at the end relies on. The
                // middle is the element at Count / 2: index 2 of 5 values, and also index 2 of 4,
                // the upper of the two middle ones.
                V.Sort();
                return V[0].ToString(F, ci) + " / " + V[V.Count / 2].ToString(F, ci) + " / " + V[V.Count - 1].ToString(F, ci);
            }
            // Makes a new list, so sorting it leaves the rounds in their order.
            List<double> Of(List<Result> L, Func<Result, double> F) { var v = new List<double>(); foreach (var r in L) v.Add(F(r)); return v; }
            // The channel's share: the room against the same tile changes made by the host's own hand.
            var cost = new List<double>();
            // Pairs rounds with the same index, which ran close together, so slow drift of the
            // machine largely cancels out. A difference can come out below zero.
            for (int i = 0; i < Rounds; i++) cost.Add(with[i].mean - own[i].mean);
            var sync_Cost = new List<double>();
            for (int i = 0; i < Rounds; i++) sync_Cost.Add(sync[i].mean - without[i].mean);
            long gc_Sync = 0, gc_With = 0, gc_Own = 0;
            foreach (var r in sync) gc_Sync += r.gcs;
            foreach (var r in with) gc_With += r.gcs;
            foreach (var r in own) gc_Own += r.gcs;
            string Line(string What, List<Result> L) => What + ": mean " + Three(Of(L, r => r.mean), "0.000") + " ms, p99 " + Three(Of(L, r => r.p99), "0.000")
                + " ms, bytes a frame " + Three(Of(L, r => r.bytes / (double)Frames), "0");
            Console.WriteLine("room: host with " + Clients + " clients (sync every frame, a tile request every " + Tile_Every + " frames), " + Frames
                + " frames a round, " + Rounds + " rounds interleaved; min / median / max");
            Console.WriteLine(Line("without the room", without));
            Console.WriteLine(Line("the same tiles by the host's own hand, no room", own));
            Console.WriteLine(Line("the room, sync only", sync));
            Console.WriteLine(Line("the room, sync and tile requests echoed", with));
            Console.WriteLine("the sync's cost (mean): " + Three(sync_Cost, "0.000") + " ms; the channel's cost over the own tiles (mean): " + Three(cost, "0.000")
                + " ms (budget " + Mean_Budget_Ms.ToString("0.0", ci) + " ms); collections: sync " + gc_Sync + ", room " + gc_With + ", own tiles " + gc_Own
                + "; tile echoes seen by the clients a round " + Three(Of(with, r => r.echoes), "0"));
            // Printing the costs has already sorted both lists, so index Rounds / 2 is their
            // median. Without that sorting it would be just some round.
            return cost[Rounds / 2] <= Mean_Budget_Ms && sync_Cost[Rounds / 2] <= Mean_Budget_Ms && gc_Sync == 0 ? 0 : 1;
        }
    }
}
