using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Two game windows in one room on the game's server: the host makes the room and lets the client in; the host
    /// sees the client as a guest that walks, the client sees the host's world with the host in it, and the client's
    /// shelf refuses the owner's panels (tile edit, weather, period, backdrop) that the host's opens; the
    /// client's block stands once the host takes it and is refused with building switched off; the client leaves; the host
    /// plays the piano and the temple block and the client hears the notes; both play one connect-four board and one penguin trap;
    /// the client sees the host's seat locked and its bicycle ride. On the server program, stopped for 20 s and later
    /// killed and started again beside them, the two stay in their room through the stop and meet in a room again after
    /// the restart, neither taking the server's place. A child asking in while the host's buttons are hidden is counted on
    /// them once they show; the host's question about it closes when it takes its request back, with the host told; a
    /// child the host barred reads that the host said no, and again when it taps the room once more.
    /// Pictures of both sides stay in the test output (rooms/, room-server/, room-asking/LANGUAGE/).
    /// </summary>
    [Collection("Window")]
    public sealed class RoomWindowTests
    {
        readonly ITestOutputHelper output;
        public RoomWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_client_joins_the_hosts_room_sees_its_world_builds_only_as_allowed_and_leaves()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "rooms", 3600,
                new[] { "room-made", "client-let-in", "host-sees-guest", "guest-moves", "host-opens-weather", "host-sees-client-build", "host-switches-building-off", "host-refuses-client-build", "host-sees-client-leave" },
                new[] { "room-found", "joined", "client-sees-host-world", "client-names-host", "client-refused-panels", "client-builds-through-host", "client-build-refused", "client-leaves" }, Stepped: true);
        }

        // In English and in a language read from the right, whose boxes lay their words out the other way.
        [Theory]
        [InlineData("English")]
        [InlineData("Hebrew")]
        public void A_child_asking_in_is_counted_after_hidden_buttons_its_question_closes_when_it_goes_and_once_barred_it_reads_the_hosts_no(string Language)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-asking", 6000,
                new[] { "room-made", "host-hides-buttons", "host-badge-after-hiding", "host-question", "host-reads-child-left", "host-says-no-and-bars" },
                new[] { "client-asks", "client-takes-request-back", "client-told-no", "barred-client-told-no" }, Stepped: true, Language: Language);
        }

        [Fact]
        public void Two_children_in_a_room_on_the_server_program_stay_through_its_stop_and_meet_again_once_it_is_started_after_a_kill()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string data = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zuno-room-server-" + System.Guid.NewGuid().ToString("N"));
            string[] options = { "--port", EndingWindowTests.Free_Port().ToString(System.Globalization.CultureInfo.InvariantCulture), "--relay-port", "0" };
            var server = Server_Process.On(data, options);
            try
            {
                TwoDevices.Run(output, "room-server", 36000,
                    new[] { "host-waits-for-the-stopped-server", "host-still-in-the-room", "host-room-ends-with-the-server", "host-finds-the-server-again", "host-hosts-again",
                            "client-let-in-again", "host-never-took-the-servers-place" },
                    new[] { "client-waits-for-the-stopped-server", "client-still-in-the-room", "client-room-ends-with-the-server", "client-finds-the-server-again",
                            "room-found-again", "joined-again", "client-never-took-the-servers-place" },
                    Stepped: true, Server_Url: server.url, Beside: sync =>
                    {
                        void Wait_For(string Step)
                        {
                            var watch = System.Diagnostics.Stopwatch.StartNew();
                            while (!(System.IO.File.Exists(System.IO.Path.Combine(sync, "host-" + Step)) && System.IO.File.Exists(System.IO.Path.Combine(sync, "client-" + Step))))
                            {
                                if (watch.Elapsed.TotalSeconds > 240 || System.IO.File.Exists(System.IO.Path.Combine(sync, "host-done"))) throw new System.Exception("the windows never both said " + Step);
                                System.Threading.Thread.Sleep(100);
                            }
                        }
                        void Say(string Step) => System.IO.File.WriteAllText(System.IO.Path.Combine(sync, "test-" + Step), "");
                        Wait_For("ready");
                        server.Hold();
                        System.Threading.Thread.Sleep(System.TimeSpan.FromSeconds(20));
                        server.Go_On();
                        Say("mended");
                        Wait_For("stall-checked");
                        server.Kill();
                        // Two of each game's looks (one each 3 s): one that took the place of a game's server would bind the port.
                        System.Threading.Thread.Sleep(System.TimeSpan.FromSeconds(7));
                        server.Dispose();
                        server = Server_Process.On(data, options);
                        Say("back");
                    });
            }
            finally
            {
                server.Dispose();
                try { System.IO.Directory.Delete(data, true); } catch (System.Exception) { }
            }
        }

        // Three courses in one session, their pieces in stretches of the world of their own and the room put back between
        // them: each sees the same join the first course above proves, so one join serves them all.
        [Fact]
        public void In_one_room_the_client_hears_the_hosts_piano_and_temple_block_both_play_one_table_and_the_client_sees_the_hosts_seat_taken_and_its_bicycle_ride()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-play", 7200,
                new[]
                {
                    "room-made", "client-let-in", "host-sits-at-piano", "host-kneels-at-temple-block", "instruments-put-back",
                    "host-opens-connect-four", "host-drops-red", "host-sees-yellow", "host-opens-penguin-trap", "host-knocks-cube", "host-sees-client-knock", "tables-put-back",
                    "host-sits", "host-mounts-bicycle",
                },
                new[]
                {
                    "joined", "client-sees-host-at-piano", "client-hears-piano", "client-hears-temple-block", "instruments-put-back",
                    "client-opens-connect-four", "client-sees-red", "client-drops-yellow", "client-opens-hosts-penguin-trap", "client-sees-host-knock", "client-knocks-cube", "tables-put-back",
                    "client-sees-seat-taken", "client-refused-taken-seat", "client-sits-once-free", "client-sees-host-ride",
                },
                // A red bicycle standing in the host's saved world, as the game keeps one (cell, facing right), where the
                // seat and bicycle course has its pieces.
                World => WorldSaveWindowTests.Write(World, "Area___vehicle-bicycle-red.txt", global::Window.Probe.Room_Play.Bike_Column.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",50,1"), Stepped: true);
        }
    }
}
