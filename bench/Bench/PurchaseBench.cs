using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// A buy-all on the unlock pages, tapped as a child taps it: every frame from the tap on the dialog's buy button
    /// until the page is back with the purchase written and what is left counted, timed by the wall. Four purchases in one game on a new data
    /// folder: the tiles the shipped catalogue leaves locked, then every tile locked and bought again; the same for the
    /// dressing items. Work a frame may pace by time is paced as in the window. Prints each purchase's frames, its
    /// longest frame (and the longest of the tap's two), how many took 50 ms or more, the whole time and the page's
    /// opening frame before it; fails when a frame from the tap took 50 ms or more.
    /// Usage: Bench --purchase
    /// </summary>
    static class PurchaseBench
    {
        static readonly CultureInfo ci = CultureInfo.InvariantCulture;
        const double goal_Ms = 50;
        static double worst;

        public static int Run(HeadlessHost Host)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            // Paced as the window paces its frames' staged work.
            FrameBudget.ByTime = true;
            bool ok = Buy(Host, mag, "tiles, the shipped unlocks", true)
                && Lock_All(true) && Buy(Host, mag, "tiles, the whole catalogue", true)
                && Buy(Host, mag, "dressing, the shipped unlocks", false)
                && Lock_All(false) && Buy(Host, mag, "dressing, the whole catalogue", false);
            if (ok) Console.WriteLine("goal, every frame of a purchase under " + goal_Ms.ToString(ci) + " ms: " + (worst < goal_Ms ? "met" : "missed") + " (longest " + worst.ToString("0.0", ci) + " ms)");
            ok &= worst < goal_Ms;
            // Thousands of markers: the folder goes with the run.
            try { System.IO.Directory.Delete(Storage.PersistentDataPath, true); }
            catch (Exception e) { Console.Error.WriteLine("The data folder stays: " + e.Message); }
            return ok ? 0 : 1;
        }

        static bool Lock_All(bool Tiles)
        {
            if (Tiles) foreach (var t in _Tile.tiles) t.unlock = false;
            else foreach (var list in _Dressing._commons) foreach (var c in list) c.unlock = false;
            return true;
        }

        static bool Buy(HeadlessHost Host, Manager Mag, string Name, bool Tiles)
        {
            var page = Mag.ui.menu.unlock;
            var main = Mag.main;
            // The page's opening, as its button's frame makes it: whatever it makes ready ahead of the tap is timed here.
            var opening = Stopwatch.StartNew();
            if (Tiles) page.Tile__Menu(); else page.Dressing__Menu();
            Host.Step(Host.FrameTime);
            double open_Ms = opening.Elapsed.TotalMilliseconds;
            if (!Host.RunUntil(() => page.step == 1, 10000)) return Fail(Name, "the buy page never counted");
            Tap(Host, Mag, page.menu_Cls.button_Objs[page._button.all]);
            if (!Host.RunUntil(() => page.step == 1, 10000)) return Fail(Name, "buy all never counted");
            int items = Tiles ? page.__tile.ids.Count : 0;
            if (!Tiles) foreach (var t in page.__dressing.types) items += t.ids.Count;
            Mag.ui.currency.Change(page.price + 1 - Global.currency.candy, false);
            int menu = Tiles ? _State.menu.unlock.tile.menu : _State.menu.unlock.dressing.menu;

            var at = Screen_Of(Mag, Mag.ui.message.unlock_Button_Buy_Obj);
            var watch = new Stopwatch();
            double longest = 0, all = 0, tap = 0;
            int frames = 0, over = 0;
            Input.FeedPointer(0, true, at);
            for (; frames < 100000; frames++)
            {
                if (frames == 1) Input.FeedPointer(0, false, at);
                // Done once the buy page is back with what it counted.
                if (frames > 1 && main.state == menu) break;
                watch.Restart();
                Host.Step(Host.FrameTime);
                double ms = watch.Elapsed.TotalMilliseconds;
                all += ms;
                longest = Math.Max(longest, ms);
                if (ms >= goal_Ms) over++;
                if (frames < 2) tap = Math.Max(tap, ms);
            }
            if (Global.currency.candy != 1) return Fail(Name, "the purchase was not paid");
            worst = Math.Max(worst, longest);
            Console.WriteLine(Name + ": " + items.ToString(ci) + " items, " + frames.ToString(ci) + " frames from the tap, longest "
                + longest.ToString("0.0", ci) + " ms (the tap's two " + tap.ToString("0.0", ci) + " ms), " + over.ToString(ci) + " of " + goal_Ms.ToString(ci) + " ms or more, all " + all.ToString("0", ci)
                + " ms; the page's opening frame " + open_Ms.ToString("0.0", ci) + " ms");
            Mag.ui.menu.Close(false);
            Host.Frames(5);
            return true;
        }

        static bool Fail(string Name, string Why)
        {
            Console.Error.WriteLine(Name + ": " + Why);
            return false;
        }

        static Vector2 Screen_Of(Manager Mag, SceneObject O)
        {
            var p = O.transform.position;
            return Mag.camera.cameras[Mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y));
        }

        static void Tap(HeadlessHost Host, Manager Mag, SceneObject O)
        {
            Host.Tap(Screen_Of(Mag, O));
            Host.Frames(1);
        }
    }
}
