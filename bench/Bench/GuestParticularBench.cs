using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Zuno.Core;
using Result = Bench.GuestStatesFrame.Result;

namespace Bench
{
    /// <summary>
    /// A full room of twenty guests beside the player, each going every second or so to its next state of the
    /// seats, the cushion, the bed, the toilet, the swing, the tourist train, the instruments and the trumpet, as
    /// their devices would send them (a swinging guest's speed arrives every frame). Empty and full rooms take turns
    /// over five rounds; per room it prints the mean, 99th-percentile and longest frame, the bytes allocated and the
    /// collections of its median round, and what the twenty add. Fails when they add more than the budget or a
    /// collection runs while timing.
    /// </summary>
    public static class GuestParticularBench
    {
        public const int Room = 20;
        public const double Added_Budget_Ms = 1.0;

        public static int Run(HeadlessHost Host, int Frames, int Rounds = 5)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            var empty = new List<Result>();
            var full = new List<Result>();
            for (int r = 0; r < Rounds; r++)
            {
                empty.Add(Crowd(Host, mag, 0, Frames));
                full.Add(Crowd(Host, mag, Room, Frames));
            }
            var ci = CultureInfo.InvariantCulture;
            var added = new List<double>();
            for (int r = 0; r < Rounds; r++) added.Add(full[r].mean - empty[r].mean);
            long gcs = GuestStatesFrame.Collections(full);
            Console.WriteLine("guest states of seats, beds, swings, the train and instruments: empty and full rooms in turn, " + Rounds + " rounds of "
                + Frames + " frames, " + full[0].changes + " state changes a full round; min / median / max");
            Console.WriteLine(GuestStatesFrame.Line("no guests", empty, Frames));
            Console.WriteLine(GuestStatesFrame.Line(Room + " guests", full, Frames));
            Console.WriteLine("the " + Room + " guests add " + GuestStatesFrame.Three(added, "0.000") + " ms a frame (budget " + Added_Budget_Ms.ToString("0.0", ci)
                + " ms); collections in full rounds: " + gcs);
            return GuestStatesFrame.Median(added) <= Added_Budget_Ms && gcs == 0 ? 0 : 1;
        }

        static Result Crowd(HeadlessHost Host, Manager mag, int Others, int Frames)
        {
            var node = new SceneObject("Bench Guests");
            var driver = node.AddComponent<Driver>();
            driver.Init(mag, Others);
            // Settle: every guest through its whole round of states once, so every picture is made before timing.
            Host.Frames(driver.Round_Frames + 60);
            int changes = driver.changes;
            var r = GuestStatesFrame.Time(Host, Frames, null, true);
            r.changes = driver.changes - changes;
            driver.Clear();
            SceneObject.Destroy(node);
            Host.Frames(2);
            GC.Collect();
            return r;
        }

        /// <summary>Each frame: every guest's next state when its wait is over, and the swinging guests' speed.</summary>
        sealed class Driver : Component
        {
            public int changes;
            Manager mag;
            int[] states;
            string[] names;
            int[] waits, next;
            public int Round_Frames => states.Length * 60;

            public void Init(Manager Mag, int Others)
            {
                mag = Mag;
                var id = mag.character.state._id;
                states = new[]
                {
                    id.sit.front.standard, id.sit.front.clapping.action, id.sit.front.rock_Paper_Scissors.ready.animation, id.sit.front.blow_Bubble.action,
                    id.sit.side.standard, id.sit.side.drink.standard.action, id.kneel.standard, id.kneel.sleep,
                    id.sleep.side.standard, id.sleep.front.roll, id.defecate.side.sit, id.defecate.side.action, id.defecate.side.tissue.brush,
                    id.swing, id.tourist_Train.standard, id.vibraphone.idle, id.vibraphone.right, id.drum_Kit.idle, id.drum_Kit.crash,
                    id.taiko.idle, id.trumpet.idle, id.trumpet.blow._1,
                };
                names = new string[Others];
                waits = new int[Others];
                next = new int[Others];
                var p = mag.player.phy.position.world;
                for (int k = 0; k < Others; k++)
                {
                    names[k] = "Bench" + k;
                    next[k] = k % states.Length;
                    waits[k] = 1 + k * 3;
                    mag.guest.Add(names[k], (int)(p.x + (k - Others / 2) * 10f), (int)p.y, k % 2 == 0 ? MyBehaviour.right : MyBehaviour.left,
                        states[next[k]], -1, -1, "", -1, "");
                }
            }

            public void Clear()
            {
                foreach (var n in names) mag.guest.Remove(n);
            }

            public override void Update()
            {
                int swing = mag.character.state._id.swing;
                for (int i = 0; i < names.Length; i++)
                {
                    if (--waits[i] <= 0)
                    {
                        waits[i] = 60;
                        next[i] = (next[i] + 1) % states.Length;
                        mag.guest.State_To(names[i], states[next[i]]);
                        changes++;
                    }
                    if (states[next[i]] == swing) mag.guest.Swing__Speed(names[i], 12f);
                }
            }
        }
    }
}
