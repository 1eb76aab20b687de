using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;

namespace Window.Probe
{
    /// <summary>
    /// Pages of the real game pictured one after another in one window ("--page N", as many as wanted): each page is
    /// opened on the thirtieth frame of a play of its own, pictured once it has settled (NAME_N.png in the working
    /// folder), and the next page's play is entered as the game enters a loaded world, with the account and its
    /// folder as a fresh device has them. The window quits after the last picture.
    /// </summary>
    public sealed class Page_Pictures : Component
    {
        DesktopHost host;
        string picture_Name;
        List<int> pages;
        Action<int, Manager> open;
        int at, playing, opened = -1;

        // Frames a page is left to settle before its picture: its pictures loaded and its openings played.
        const int Settle = 300;

        /// <summary>The pages Args asks for with "--page N" (First when it names none), and the other arguments in Rest.</summary>
        public static List<int> Pages(string[] Args, int First, List<string> Rest)
        {
            var pages = new List<int>();
            for (int i = 0; i < Args.Length; i++)
            {
                if (Args[i] == "--page" && i + 1 < Args.Length) pages.Add(int.Parse(Args[++i], System.Globalization.CultureInfo.InvariantCulture));
                else Rest.Add(Args[i]);
            }
            if (pages.Count == 0) pages.Add(First);
            return pages;
        }

        /// <summary>Runs the game with the pages pictured in turn, Open opening one over the play it is given.</summary>
        public static int Run(List<string> Args, string Name, List<int> Pages_, Action<int, Manager> Open) =>
            Footprints.Run_Game(Args.ToArray(), Name, (host, o) =>
            {
                var p = o.AddComponent<Page_Pictures>();
                p.host = host;
                p.picture_Name = Name;
                p.pages = Pages_;
                p.open = Open;
            });

        public override void Update()
        {
            if (opened < 0)
            {
                if (!ShellHouse.Thirtieth_Frame_Of_Play(ref playing, out var mag)) return;
                open(pages[at], mag);
                opened = 0;
                return;
            }
            opened++;
            if (opened == Settle) host.RequestScreenshot(Path.Combine(Environment.CurrentDirectory, picture_Name + "_" + pages[at] + ".png"));
            if (opened <= Settle) return;
            opened = -1;
            playing = 0;
            if (++at == pages.Count)
            {
                Log.Info("probe: pages done");
                Application.Quit();
                return;
            }
            // What a page set up on the device is not the next page's: it starts signed out, with no account folder.
            Global.account = new Global.Account();
            if (Directory.Exists(_Path.local.account)) Directory.Delete(_Path.local.account, true);
            Global.Application_Load_Level(Global._application_Level.main);
        }
    }
}
