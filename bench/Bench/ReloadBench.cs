using System;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Engine;
using Zuno.Core;

namespace Bench
{
    /// <summary>
    /// Memory over world loads in a row: the game's first start makes a new 400 × 200 world, saves it into slot 1, then loads
    /// slot 1 again and again through the world page's load (the live world is replaced and the main scene starts
    /// anew). After the first play and after each load, a full collection, then the managed heap and the process's
    /// working set. A scene that outlives its replacement shows as a heap that grows with every load.
    /// </summary>
    static class ReloadBench
    {
        public static int Run(HeadlessHost Host, int Loads)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            if (!Save(Host)) return 1;
            Report("after play", 0);
            for (int i = 1; i <= Loads; i++)
            {
                if (!Load(Host)) return 1;
                Report("load " + i, i);
            }
            return 0;
        }

        // Each step in a method of its own, so that no local of the bench holds on to a scene that was left.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static bool Save(HeadlessHost Host)
        {
            if (!Play(Host, null)) return false;
            // The first start made the tutorial's world; from now on the live world is loaded, not made again.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            Global.tutorial.is_Finished = true;
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            Console.WriteLine("world " + mag.tile.world_Size.width + " x " + mag.tile.world_Size.height);
            var page = mag.ui.menu.world;
            page.worlds.slot.id_Select = 1;
            page.Save_Start();
            // The save ends on its slot page.
            var main = SceneManager.FindObjectOfType<Main>();
            if (Host.RunUntil(() => main.state == _State.menu._world.save, 3000)) return true;
            Console.Error.WriteLine("The save never ended.");
            return false;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static bool Load(HeadlessHost Host)
        {
            var old = SceneManager.FindObjectOfType<Main>();
            old.mag.ui.menu.world.worlds.slot.id_Select = 1;
            old.mag.ui.menu.world.Input_Load_Confirm_Yes();
            return Play(Host, old);
        }

        // Frames until a main scene (another one than Old when one is given) is in play, then half a second of play.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static bool Play(HeadlessHost Host, Main Old)
        {
            bool ok = Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != Old && m.state == _State.gameplay.active, 6000);
            if (!ok) Console.Error.WriteLine("The main scene never reached play.");
            else Host.Frames(30);
            return ok;
        }

        static void Report(string What, int Index)
        {
            for (int i = 0; i < 3; i++)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, true, true);
                GC.WaitForPendingFinalizers();
            }
            long heap = GC.GetTotalMemory(true);
            var p = Process.GetCurrentProcess();
            p.Refresh();
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine(What + ": managed heap " + (heap / 1048576.0).ToString("0.0", ci) + " MiB, working set "
                + (p.WorkingSet64 / 1048576.0).ToString("0.0", ci) + " MiB");
        }
    }
}
