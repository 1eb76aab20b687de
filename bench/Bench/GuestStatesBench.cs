using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Zuno.Core;
using Result = Bench.GuestStatesFrame.Result;

namespace Bench
{
    /// <summary>
    /// A full room of 20 guests around the player, each changing state every half second through a round of
    /// standard states (runs, dashes, brakes, jumps, flights, the broom, stairs, climbing, claps, slashes, chain
    /// forms), as received ids reach them. Rounds with the guests and without them are interleaved; prints
    /// min/median/max over the rounds of the mean and p99 frame time and the bytes a frame, and the guests' cost.
    /// Fails when the guests' mean cost is over 1 ms or a collection falls in a guest round.
    /// </summary>
    public static class GuestStatesBench
    {
        const int Guests = 20, Every = 30;
        const double Mean_Budget_Ms = 1.0;

        public static int Run(HeadlessHost Host, int Frames, int Rounds)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            for (int i = 0; i < 60000 && !mag.data.write.Term__Empty(); i += 60) Host.Frames(60);
            var id = mag.character.state._id;
            var H = id.hand_In_Hand;
            int[] cycle =
            {
                id.run.standard, id.dash.standard, id.brake.standard, id.jump.standard, id.fly.standard, id.broom_Fly.move.standard,
                id.stair.up.walk, id.climb.move.standard, id.clapping.action, id.slash.down.action.forward, id.umberlla_Float,
                H.back.run.standard, H.middle.jump.standard, H.front._front.idle, id.idle.standard,
            };
            var p = mag.player.phy.position.world;

            void Enter()
            {
                for (int i = 0; i < Guests; i++)
                    mag.guest.Add("g" + i.ToString(CultureInfo.InvariantCulture), (int)(p.x + (i - Guests / 2) * 8f), (int)p.y, MyBehaviour.right, id.idle.standard, -1, -1, "", -1, "");
                // Chains of two among the guests.
                for (int i = 0; i + 1 < Guests; i += 2)
                {
                    mag.guest.guests[i].__state._hand_In_Hand.user.back = mag.guest.guests[i + 1].name;
                    mag.guest.guests[i + 1].__state._hand_In_Hand.user.front = mag.guest.guests[i].name;
                }
            }

            void Leave()
            {
                for (int i = mag.guest.guests.Count - 1; i >= 0; i--) mag.guest.Remove(i);
            }

            int frame = 0;
            // Each guest changes state in its turn; each new state starts back at its place, keeping the crowd in view.
            void Drive(int F)
            {
                for (int i = 0; i < mag.guest.guests.Count; i++)
                {
                    if ((frame + i) % Every != 0) continue;
                    var g = mag.guest.guests[i];
                    g._state.To(cycle[(frame / Every + i) % cycle.Length], false);
                    g.phy.position.world = new Vector2(p.x + (i - Guests / 2) * 8f, p.y);
                }
                frame++;
            }
            Result Time(bool With)
            {
                if (!With) frame += Frames;
                return GuestStatesFrame.Time(Host, Frames, With ? Drive : null, false);
            }

            // A warm-up of each (every state's first entry makes its effect slots), then the rounds interleaved.
            Time(false);
            Enter();
            Time(true);
            var without = new List<Result>();
            var with = new List<Result>();
            for (int i = 0; i < Rounds; i++)
            {
                Leave();
                Host.Frames(30);
                without.Add(Time(false));
                Enter();
                Host.Frames(Every * cycle.Length);
                with.Add(Time(true));
            }
            Leave();

            var ci = CultureInfo.InvariantCulture;
            var cost = new List<double>();
            for (int i = 0; i < Rounds; i++) cost.Add(with[i].mean - without[i].mean);
            long gc_With = GuestStatesFrame.Collections(with);
            Console.WriteLine("guest states: " + Guests + " guests changing state every " + Every + " frames, " + Frames + " frames a round, " + Rounds
                + " rounds interleaved; min / median / max");
            Console.WriteLine(GuestStatesFrame.Line("without guests", without, Frames));
            Console.WriteLine(GuestStatesFrame.Line("with the guests", with, Frames));
            Console.WriteLine("the guests' cost (mean): " + GuestStatesFrame.Three(cost, "0.000") + " ms (budget " + Mean_Budget_Ms.ToString("0.0", ci) + " ms); collections in guest rounds: " + gc_With);
            return GuestStatesFrame.Median(cost) <= Mean_Budget_Ms && gc_With == 0 ? 0 : 1;
        }
    }
}
