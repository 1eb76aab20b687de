using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Core;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// What the crash tests share: the world the game starts each run on, a restart from the disk alone as a killed
    /// program makes it, the chains of saves, and the sweep that stops a chain after each frame and part-way through
    /// its writes.
    /// </summary>
    public abstract class CrashFixture : FlowFixture
    {
        protected static readonly (string, string)[] other = SlotChainTests.Other.Concat(new[] { ("Common___Dressing.txt", WorldFolder.Dressing_Default) }).ToArray();
        protected static readonly SortedDictionary<string, string> meadow_Files = Of(WorldFolder.Meadow());
        protected HeadlessHost host;
        protected Main main;

        protected CrashFixture()
        {
            host = Host;
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            // The crashes here are the layer's own stops, so waiting for the real disk would only slow the runs down.
            Data__File.is_Flush_To_Disk = false;
        }

        protected string World => WorldFolder.World(DataDir);
        protected string Slot_1 => WorldFolder.Slot(DataDir, 1);
        protected string Previous => Path.Combine(World, "0.previous");

        // The world the game starts each run on: the meadow live, another world in slot 1.
        protected void Disk__Fresh()
        {
            if (Directory.Exists(World)) Directory.Delete(World, true);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            WorldFolder.Write(Slot_1, other);
        }

        protected bool Run(Func<bool> Done, int Frames)
        {
            for (int i = 0; i < Frames; i++)
            {
                if (Done()) return true;
                Step();
            }
            return Done();
        }

        // Nothing here looks at what would be drawn, so frames skip the draw lists.
        protected void Step() => host.Step(host.FrameTime, false);

        protected Main Play__Now() => SceneManager.FindObjectOfType<Main>() is Main m && m.state == _State.gameplay.active ? m : null;

        // A fresh start of the game on what the disk holds now, as the program would make after being killed: nothing of
        // the engine survives, the settings come back from their file, and of the saves' process-wide state (the carried
        // dressing, the new-world choices) nothing is left. The boot runs again; past the title the restart goes
        // straight to the main scene.
        protected Main Restart()
        {
            Start();
            Assert.True(Run(() => Play__Now() != null, 1500), "the restarted game never reached play:\n" + string.Join("\n", Log.Entries.Select(e => e.Text)));
            return Play__Now();
        }

        protected void Start()
        {
            Data__File.Fault__Clear();
            GameHost.ResetEngine();
            Boot.RegisterScenes();
            host = new HeadlessHost();
            SceneManager.LoadScene(Boot.FirstScene);
            Assert.True(Run(() => SceneManager.ActiveSceneName == "Title", 600), "the restarted game never reached the title");
            Global.world.terrain = SettingsStore.GetInt("World_New_Terrain");
            Global.world.geology = SettingsStore.GetInt("World_New_Geology");
            Global.Application_Load_Level("Main");
        }

        // A fresh start that runs until the loading screen is reading (or making) the world, and stops there.
        protected void Start__Until_Loading()
        {
            Start();
            // Paced by time with no time to spare, a frame takes one column or file of the world, so the start is
            // caught reading it; the next start resets the pacing.
            FrameBudget.ByTime = true;
            FrameBudget.Milliseconds = 0;
            Assert.True(Run(() => SceneManager.FindObjectOfType<Main>() is Main m && m.mag.init.step > m.mag.init._step.data_Check
                && m.mag.init.step < m.mag.init._step.ui_Second && m.mag.data.progress > 0, 900), "the start never reached its world work");
        }

        // The game back in play on the fresh disk, the way it reloads its scene itself.
        protected Main Begin()
        {
            Data__File.Fault__Clear();
            // A game just restarted on the untouched live world is already where the next run starts.
            bool live_Fresh = main != null && Play__Now() == main && Same(Live_World, meadow_Files, true);
            Disk__Fresh();
            if (live_Fresh) return main;
            if (main == null) main = To_Play();
            else
            {
                // The scene in play now: a chain that reloaded the scene left another than the one it started in.
                var old = SceneManager.FindObjectOfType<Main>();
                Global.Application_Load_Level("Main");
                Assert.True(Run(() => Play__Now() is Main m && m != old, 600));
                main = Play__Now();
            }
            return main;
        }

        /// <summary>A chain: what starts it, and a step that runs each frame and says when it is over.</summary>
        protected sealed class Chain
        {
            public Action<Main> start;
            public Func<Main, bool> step;
        }

        protected static Chain Save() => new Chain
        {
            start = m => { m.mag.ui.menu.world.worlds.slot.id_Select = 1; m.mag.ui.menu.world.Input_Save_Confirm_Yes(); },
            // The save ends on its slot page; the player goes back to play.
            step = m =>
            {
                if (m.state != _State.menu._world.save) return false;
                m.mag.ui.menu.Close(false);
                return true;
            },
        };

        protected static Chain Load() => new Chain
        {
            start = m => { m.mag.ui.menu.world.worlds.slot.id_Select = 1; m.mag.ui.menu.world.Input_Load_Confirm_Yes(); },
            step = m => false,
        };

        protected static Chain New() => new Chain
        {
            start = m =>
            {
                var page = m.mag.ui.menu.world;
                Global.world.terrain = page._new._terrain.id.plane;
                Global.world.geology = page._new._geology.id.stone;
                page._size.width = page._size.height = 100;
                page.Input_New_Confirm_Yes();
            },
            step = m => false,
        };

        protected static Chain Join()
        {
            int sent = 0;
            return new Chain
            {
                start = m => { sent = 0; m.mag.network.select_Room.Invite_Pass__Receive(m.mag.player.Network_Name()); },
                step = m =>
                {
                    var room = m.mag.network.select_Room;
                    if (!room.is_Receiving) return false;
                    if (sent < other.Length)
                    {
                        var (name, text) = other[sent++];
                        room.Data__Receive__File(name, WorldFolder.Bom.Concat(System.Text.Encoding.UTF8.GetBytes(text)).ToArray());
                    }
                    else room.Data__Transfer__End();
                    return false;
                },
            };
        }

        // Runs the chain from play for Frames frames, or until it says it is over; returns the frames run. A chain that
        // reloads the scene has done its disk work once the new scene is there, so when asked it stops two frames later.
        // After_Frame, when given, runs after the chain's start and after each frame.
        protected int Drive(Chain C, int Frames, bool Until_Reload = false, Action After_Frame = null)
        {
            var m = main;
            C.start(m);
            After_Frame?.Invoke();
            int f = 0, reload = -1;
            for (; f < Frames; f++)
            {
                if (reload < 0 && SceneManager.FindObjectOfType<Main>() != m) reload = f;
                if (Until_Reload && reload >= 0 && f >= reload + 2) return f;
                if (reload < 0 && C.step(m)) return f;
                Step();
                After_Frame?.Invoke();
            }
            return f;
        }

        /// <summary>Every folder and file of the data folder, the files' bytes with them: all a restart starts from.</summary>
        protected sealed class Disk
        {
            public readonly List<string> folders = new List<string>();
            public readonly List<(string path, byte[] bytes)> files = new List<(string, byte[])>();
            public string hash;
        }

        protected Disk Disk_Now()
        {
            var d = new Disk();
            using var sha = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
            foreach (var f in Directory.GetDirectories(DataDir, "*", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal))
            {
                d.folders.Add(Path.GetRelativePath(DataDir, f));
                sha.AppendData(System.Text.Encoding.UTF8.GetBytes(d.folders[^1] + "/\0"));
            }
            foreach (var f in Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal))
            {
                d.files.Add((Path.GetRelativePath(DataDir, f), File.ReadAllBytes(f)));
                sha.AppendData(System.Text.Encoding.UTF8.GetBytes(d.files[^1].path + "\0"));
                sha.AppendData(d.files[^1].bytes);
                sha.AppendData(new byte[] { 0 });
            }
            d.hash = Convert.ToHexString(sha.GetHashAndReset());
            return d;
        }

        // The data folder made to hold just what it held then, and checked to.
        protected void Disk_Put(Disk D)
        {
            var files = new HashSet<string>(D.files.Select(f => f.path));
            foreach (var f in Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories))
                if (!files.Contains(Path.GetRelativePath(DataDir, f))) File.Delete(f);
            var folders = new HashSet<string>(D.folders);
            foreach (var f in Directory.GetDirectories(DataDir, "*", SearchOption.AllDirectories).OrderByDescending(f => f.Length))
                if (!folders.Contains(Path.GetRelativePath(DataDir, f))) Directory.Delete(f, true);
            foreach (var f in D.folders) Directory.CreateDirectory(Path.Combine(DataDir, f));
            foreach (var (path, bytes) in D.files)
            {
                string full = Path.Combine(DataDir, path);
                if (!File.Exists(full) || !File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes)) File.WriteAllBytes(full, bytes);
            }
            Assert.True(Disk_Now().hash == D.hash, "the data folder was not put back as it was");
        }

        protected static SortedDictionary<string, string> Txt(SortedDictionary<string, string> All)
        {
            foreach (var k in All.Keys.Where(k => k.EndsWith(".png", StringComparison.Ordinal)).ToList()) All.Remove(k);
            return All;
        }

        protected static SortedDictionary<string, string> Of((string, string)[] Files)
        {
            string tmp = Path.Combine(Path.GetTempPath(), "zuno-ref-" + Guid.NewGuid().ToString("N"));
            WorldFolder.Write(tmp, Files);
            var all = WorldFolder.All(tmp);
            Directory.Delete(tmp, true);
            return all;
        }

        // The folder reads as World: each file, or its backup where only that is left; nothing else of the format.
        protected static bool Same(string Folder, SortedDictionary<string, string> World, bool Ignore_Player = false)
        {
            var now = Txt(WorldFolder.All(Folder));
            foreach (var kv in World)
            {
                if (Ignore_Player && kv.Key == "Common___Player_Position.txt") continue;
                if (now.TryGetValue(kv.Key, out string v) && v == kv.Value) continue;
                if (!now.ContainsKey(kv.Key) && now.TryGetValue(kv.Key + ".bak", out string b) && b == kv.Value) continue;
                return false;
            }
            foreach (var k in now.Keys)
            {
                string main = k.EndsWith(".bak", StringComparison.Ordinal) || k.EndsWith(".tmp", StringComparison.Ordinal) || k.EndsWith(".bad", StringComparison.Ordinal) ? k.Substring(0, k.Length - 4) : k;
                if (!World.ContainsKey(main)) return false;
            }
            return true;
        }

        protected void No_Half_Folders(string Where)
        {
            var half = Directory.GetDirectories(World).Select(Path.GetFileName).Where(n => n.EndsWith(".new", StringComparison.Ordinal) || n.EndsWith(".old", StringComparison.Ordinal)).ToArray();
            Assert.True(half.Length == 0, Where + ": left " + string.Join(" ", half));
        }

        /// <summary>
        /// Stops the chain after each of its frames, and also part-way through its writes, then restarts and checks. A
        /// restart starts from the disk alone, so the clean run notes the disk after each frame, and the stop after a
        /// frame is a restart on the disk that frame left; a stop that leaves a disk a restart here has already started
        /// on and been checked on (a frame that wrote nothing, a cut before the first write) is passed.
        /// </summary>
        protected void Sweep(Func<Chain> Make, Action<string> Check, int Cuts)
        {
            Begin();
            Data__File.Fault__Clear();
            var disk = new List<Disk>();
            int frames = Drive(Make(), 900, true, () =>
            {
                var now = Disk_Now();
                disk.Add(disk.Count > 0 && disk[^1].hash == now.hash ? disk[^1] : now);
            });
            long units = Data__File.units;
            Assert.True(frames < 900, "the chain never ended");
            Assert.True(Run(() => Play__Now() != null, 900), "the chain never came back to play");
            Check("clean run");

            var checked_ = new HashSet<string>();
            for (int f = 0; f <= frames; f++)
            {
                // A chain that said it was over early leaves the disk as it was then.
                var at = disk[Math.Min(f, disk.Count - 1)];
                if (!checked_.Add(at.hash)) continue;
                // The game before goes first, so nothing it does on its way out reaches the disk put back.
                GameHost.ResetEngine();
                Disk_Put(at);
                main = Restart();
                Check("stopped after frame " + f);
            }
            for (int c = 0; c < Cuts; c++)
            {
                long k = units * c / Cuts;
                Begin();
                Data__File.Fault__Set(k, true);
                Drive(Make(), frames);
                if (!checked_.Add(Disk_Now().hash)) continue;
                main = Restart();
                Check("disk stopped at " + k + " of " + units);
            }
        }

        public override void Dispose()
        {
            Data__File.is_Flush_To_Disk = true;
            Data__File.Fault__Clear();
            base.Dispose();
        }
    }

    /// <summary>
    /// The program stopped in the middle of a save into a slot or a load from one: after each frame of the chain, and
    /// with the disk stopped part-way through a frame's writes. After a restart a slot shows its old save or its new
    /// one, and the live world is the one from before or from after the load (the one it replaced kept as the
    /// previous world).
    /// </summary>
    public class CrashTests : CrashFixture
    {
        [Fact]
        public void A_save_into_a_used_slot_cut_short_anywhere_leaves_the_old_save_or_the_new_one()
        {
            var meadow = Of(WorldFolder.Meadow());
            var old = Of(other);
            Sweep(Save, at =>
            {
                Assert.True(Same(Live_World, meadow), at + ": the live world changed");
                bool is_Old = Same(Slot_1, old), is_New = Same(Slot_1, meadow) && File.Exists(Path.Combine(Slot_1, "Screenshot.png"));
                Assert.True(is_Old || is_New, at + ": slot 1 holds " + string.Join(" ", WorldFolder.All(Slot_1).Keys));
                No_Half_Folders(at);
            }, 6);
        }

        [Fact]
        public void A_load_cut_short_anywhere_leaves_the_old_live_world_or_the_loaded_one_with_the_old_kept()
        {
            var meadow = Of(WorldFolder.Meadow());
            var slot = Of(other);
            Sweep(Load, at =>
            {
                bool before = Same(Live_World, meadow, true), after = Same(Live_World, slot, true) && Same(Previous, meadow);
                Assert.True(before || after, at + ": the live world holds " + string.Join(" ", WorldFolder.All(Live_World).Keys));
                Assert.True(Same(Slot_1, slot), at + ": the slot changed");
                No_Half_Folders(at);
            }, 6);
        }

    }

    /// <summary>
    /// The program stopped in the middle of a new world or a room join, which put another world in the live world's
    /// place: after each frame of the chain, and with the disk stopped part-way through a frame's writes. After a
    /// restart the live world is the one from before, or the new one with the old kept as the previous world.
    /// </summary>
    public class CrashWorldChangeTests : CrashFixture
    {
        [Fact]
        public void A_new_world_cut_short_anywhere_keeps_the_old_live_world_either_in_place_or_as_the_previous_one()
        {
            var meadow = Of(WorldFolder.Meadow());
            Sweep(New, at =>
            {
                bool before = Same(Live_World, meadow, true);
                bool after = File.Exists(Path.Combine(Live_World, "Common___World_Size.txt")) && Same(Previous, meadow);
                Assert.True(before || after, at + ": live " + string.Join(" ", WorldFolder.All(Live_World).Keys) + " / previous " + string.Join(" ", WorldFolder.All(Previous).Keys));
                No_Half_Folders(at);
            }, 3);
        }

        [Fact]
        public void A_room_join_cut_short_anywhere_leaves_the_old_live_world_or_the_rooms_whole()
        {
            var meadow = Of(WorldFolder.Meadow());
            var room = Of(other);
            string own = Path.Combine(World, "0.own");
            Sweep(Join, at =>
            {
                // The player's own world is in place, or kept whole beside the room's while it plays in rooms.
                bool before = Same(Live_World, meadow, true), after = Same(Live_World, room, true) && Same(own, meadow, true);
                Assert.True(before || after, at + ": the live world holds " + string.Join(" ", WorldFolder.All(Live_World).Keys));
                Assert.False(Directory.Exists(Previous), at + ": a world was put aside as the previous one");
                No_Half_Folders(at);
            }, 3);
        }
    }

    /// <summary>
    /// Starts that never reach play (quit or killed on the loading screen, the live world gone, a new world chosen
    /// and cut short): the next start has the live world, the one kept aside, or the world as chosen.
    /// </summary>
    public class CrashStartTests : CrashFixture
    {
        [Theory]
        [InlineData(true, 2)]
        [InlineData(false, 3)]
        public void Starts_that_quit_or_die_during_the_loading_screen_never_cost_the_live_world(bool Quit, int Times)
        {
            Begin();
            for (int i = 0; i < Times; i++)
            {
                Start__Until_Loading();
                // The window closed as the program does it; a killed program does nothing more.
                if (Quit) Boot.Exit();
            }
            main = Restart();
            Assert.Equal(100, main.mag.tile.world_Size.width);
            Assert.True(Same(Live_World, meadow_Files, true), "the live world holds " + string.Join(" ", WorldFolder.All(Live_World).Keys));
            Assert.False(Directory.Exists(Previous));
            Assert.False(SettingsStore.HasKey("Initing"));
            Assert.Equal(!Quit, Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Text.Contains("did not finish", StringComparison.Ordinal)));
        }

        // The program stopped while its player was in a room (or between moving the two folders as a join does):
        // the next start is in no room, so the player's own world comes back and the room's goes.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_game_stopped_in_a_room_starts_again_in_the_players_own_world(bool Room_World_In_Place)
        {
            Begin();
            string own = Path.Combine(World, "0.own");
            Directory.Move(Live_World, own);
            if (Room_World_In_Place) WorldFolder.Write(Live_World, other);
            main = Restart();
            Assert.Equal(100, main.mag.tile.world_Size.width);
            Assert.True(Same(Live_World, meadow_Files, true), "the live world holds " + string.Join(" ", WorldFolder.All(Live_World).Keys));
            Assert.False(Directory.Exists(own));
            Assert.False(Directory.Exists(Previous));
        }

        [Fact]
        public void With_the_live_world_gone_and_no_new_one_chosen_the_world_kept_aside_comes_back()
        {
            Begin();
            Directory.Move(Live_World, Previous);
            main = Restart();
            Assert.Equal(100, main.mag.tile.world_Size.width);
            Assert.True(Same(Live_World, meadow_Files, true));
            Assert.False(Directory.Exists(Previous));
        }

        [Fact]
        public void A_new_world_choice_cut_short_is_made_as_chosen_when_the_game_starts_again()
        {
            Begin();
            var page = main.mag.ui.menu.world;
            Global.world.terrain = page._new._terrain.id.nature;
            Global.world.geology = page._new._geology.id.snow;
            page._size.width = 120;
            page._size.height = 100;
            page.Input_New_Confirm_Yes();
            // The generator is at work on the new world when the program dies.
            Assert.True(Run(() => SceneManager.FindObjectOfType<Main>() is Main m && m != main && m.mag.init.step == m.mag.init._step.data_New && m.mag.data.step > 3, 900));
            main = Restart();
            Assert.Equal((120, 100), (main.mag.tile.world_Size.width, main.mag.tile.world_Size.height));
            Assert.Equal("120,100", WorldFolder.Text(Live_World, "Common___World_Size.txt"));
            // A snowy nature world, not a plane one.
            Assert.True(File.Exists(Path.Combine(Live_World, "Area___nature-element-land-plane-snow.txt")));
            Assert.True(Directory.GetFiles(Live_World, "Area___*.txt").Length > 2);
            Assert.True(Same(Previous, meadow_Files));
            Assert.False(SettingsStore.HasKey("World_New_Pending"));
        }
    }
}
