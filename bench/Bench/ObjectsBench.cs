using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;

namespace Bench
{
    /// <summary>
    /// World objects in the main scene: 50 balls, 50 squares and 20 vehicles dropped around the player on the world
    /// the game starts in, kicked up and sideways every second so they keep rolling, bouncing and knocking into the
    /// ground and each other's cells. Times the frame with and without them (the difference is the objects' walk) and
    /// counts the bytes and collections a frame costs with them, with and without their cell saves. Fails when the walk's
    /// mean is over 1 ms, on any collection, or when the walk allocates anything besides its saves. Then the same for
    /// animals living on their own (hens, ducks, fish and horses), as many far out of view as in it.
    /// </summary>
    public static class ObjectsBench
    {
        public const int Balls = 50, Squares = 50, Vehicles = 20;
        public const double Mean_Budget_Ms = 1.0;

        sealed class Result { public double mean, p99, max; public long bytes, gcs; public int moving; }

        sealed class Round { public Result empty, full, unsaved, empty_After; public int count, left; }

        public static int Run(HeadlessHost Host, int Frames)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            // The world's first moments out of the way: the new world written out, its objects come to rest.
            for (int i = 0; i < 60000 && !mag.data.write.Term__Empty(); i += 60) Host.Frames(60);
            Host.Frames(600);
            // A first round warms every path (the code is compiled again, faster, once it has run a while); the second counts.
            Play(Host, mag, Frames);
            var r = Play(Host, mag, Frames);

            var ci = CultureInfo.InvariantCulture;
            string Line(string What, Result x) => What + ": mean " + x.mean.ToString("0.000", ci) + " ms, p99 " + x.p99.ToString("0.000", ci) + " ms, max "
                + x.max.ToString("0.000", ci) + " ms, allocated " + (x.bytes / Frames).ToString(ci) + " bytes a frame, collections " + x.gcs;
            Console.WriteLine("objects: " + Balls + " balls, " + Squares + " squares, " + Vehicles + " vehicles (" + r.count + " in the lists with the world's own, "
                + r.left + " without them); frames " + Frames + ", in motion a frame (mean) " + r.full.moving / Frames);
            Console.WriteLine(Line("main scene without objects, before", r.empty));
            Console.WriteLine(Line("main scene with objects", r.full));
            Console.WriteLine(Line("main scene with objects, cell saves held back", r.unsaved));
            Console.WriteLine(Line("main scene without objects, after", r.empty_After));
            double base_Mean = (r.empty.mean + r.empty_After.mean) / 2, base_P99 = (r.empty.p99 + r.empty_After.p99) / 2;
            double walk = r.full.mean - base_Mean, walk_P99 = r.full.p99 - base_P99;
            double bare = r.unsaved.mean - base_Mean, bare_P99 = r.unsaved.p99 - base_P99;
            Console.WriteLine("objects' walk with its cell saves: mean " + walk.ToString("0.000", ci) + " ms, p99 " + walk_P99.ToString("0.000", ci)
                + " ms; saves held back: mean " + bare.ToString("0.000", ci) + " ms, p99 " + bare_P99.ToString("0.000", ci) + " ms (budget mean "
                + Mean_Budget_Ms.ToString("0.0", ci) + " ms with the saves, no allocation without them)");
            Console.WriteLine("(the bytes with saves are the world file's queued cell records, one for each object that moved to another cell)");
            bool objects_Ok = walk <= Mean_Budget_Ms && r.unsaved.bytes == 0 && r.full.gcs == 0 && r.unsaved.gcs == 0;

            // The animals living on their own, half in view and half out of it.
            Animals(Host, mag, Frames);
            var a = Animals(Host, mag, Frames);
            Console.WriteLine("animals: " + Hens + " hens, " + Ducks + " ducks, " + Fish + " fish, " + Horses + " horses in view and as many out of view ("
                + a.count + " in the lists with the world's own, " + a.left + " without them); frames " + Frames);
            Console.WriteLine(Line("main scene with animals", a.full));
            Console.WriteLine(Line("main scene with animals, cell saves held back", a.unsaved));
            double a_Base = (a.empty.mean + a.empty_After.mean) / 2, a_Base_P99 = (a.empty.p99 + a.empty_After.p99) / 2;
            double a_Walk = a.full.mean - a_Base, a_Bare = a.unsaved.mean - a_Base;
            Console.WriteLine("animals' walk with its cell saves: mean " + a_Walk.ToString("0.000", ci) + " ms, p99 " + (a.full.p99 - a_Base_P99).ToString("0.000", ci)
                + " ms; saves held back: mean " + a_Bare.ToString("0.000", ci) + " ms, p99 " + (a.unsaved.p99 - a_Base_P99).ToString("0.000", ci) + " ms");
            bool animals_Ok = a_Walk <= Mean_Budget_Ms && a.full.gcs == 0 && a.unsaved.gcs == 0;
            return objects_Ok && animals_Ok ? 0 : 1;
        }

        public const int Hens = 50, Ducks = 20, Fish = 30, Horses = 10;

        // The empty scene, the animals added in view and far out of it, left to live on their own with and without their
        // cell saves, taken away, the empty scene again.
        static Round Animals(HeadlessHost Host, Manager mag, int Frames)
        {
            var r = new Round { empty = Time(Host, mag, null, Frames) };
            var A = _Objects.id.animal;
            var added = new System.Collections.Generic.List<Objects__Main>();
            var p = mag.player.phy.position.world;
            float span = 320f;
            int k = 0;
            void Add(int Kind, float Off)
            {
                var at = new Vector2(p.x + Off - span / 2f + (k * 37 % 97) / 97f * span, p.y + 8f + k % 5 * 6f);
                mag.objects.Add(Kind, at, k++ % 2 == 0 ? MyBehaviour.right : MyBehaviour.left, false, false);
                var l = mag.objects.kinds[Kind].objects;
                added.Add(l[l.Count - 1]);
            }
            foreach (float off in new[] { 0f, 3000f })
            {
                for (int i = 0; i < Hens; i++) Add(i % 2 == 0 ? A.hen.white : A.hen.brown, off);
                for (int i = 0; i < Ducks; i++) Add(i % 2 == 0 ? A.duck.white : A.duck.mallard, off);
                for (int i = 0; i < Fish; i++) Add(A.fish.small.red + i % (A.fish.middle.white - A.fish.small.red + 1), off);
                for (int i = 0; i < Horses; i++) Add(A.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2 + i, off);
            }
            Host.Frames(300);
            r.full = Time(Host, mag, null, Frames);
            float save_Time = mag.objects.position_Save_Time;
            mag.objects.position_Save_Time = float.MaxValue;
            r.unsaved = Time(Host, mag, null, Frames);
            mag.objects.position_Save_Time = save_Time;
            foreach (var l in mag.objects.kinds) r.count += l.objects.Count;
            // Some out of view may have gone already (the trim of a full list); the rest leave by their place in the list.
            for (int i = added.Count - 1; i >= 0; i--)
            {
                int at = mag.objects.kinds[added[i].kind_Id].objects.IndexOf(added[i]);
                if (at >= 0) mag.objects.Remove(added[i].kind_Id, at);
            }
            for (int i = 0; i < 6000 && !mag.data.write.Term__Empty(); i += 10) Host.Frames(10);
            Host.Frames(60);
            foreach (var l in mag.objects.kinds) r.left += l.objects.Count;
            r.empty_After = Time(Host, mag, null, Frames);
            return r;
        }

        // The empty scene, the objects added and kicked about with and without their cell saves, taken away, the empty scene again.
        static Round Play(HeadlessHost Host, Manager mag, int Frames)
        {
            var r = new Round { empty = Time(Host, mag, null, Frames) };
            var O = _Objects.id._object;
            var rnd = new Random(25);
            var added = new System.Collections.Generic.List<Objects__Main>();
            var p = mag.player.phy.position.world;
            float span = 320f;
            void Add(int Kind, int K)
            {
                var at = new Vector2(p.x - span / 2f + (K * 37 % 97) / 97f * span, p.y + 24f + rnd.Next(80));
                mag.objects.Add(Kind, at, K % 2 == 0 ? MyBehaviour.right : MyBehaviour.left, false, false);
                var l = mag.objects.kinds[Kind].objects;
                added.Add(l[l.Count - 1]);
            }
            // Spread over the colours, so many lists take part as they would in a child's world.
            for (int i = 0; i < Balls; i++) Add(O.ball.red + i % (O.ball.white - O.ball.red + 1), i);
            for (int i = 0; i < Squares; i++) Add(O.square.red + i % (O.square.white - O.square.red + 1), Balls + i);
            for (int i = 0; i < Vehicles; i++) Add(O.bicycle.red + i % (O.car.pink_A - O.bicycle.red + 1), Balls + Squares + i);
            var kicker = new SceneObject("Bench Kicker").AddComponent<Kicker>();
            kicker.Init(mag);
            // Settle: every object through its first fall, every sprite name made once.
            Host.Frames(300);
            r.full = Time(Host, mag, kicker, Frames);
            // The same again with the cell saves held back: what is left is the walk's own allocation.
            float save_Time = mag.objects.position_Save_Time;
            mag.objects.position_Save_Time = float.MaxValue;
            r.unsaved = Time(Host, mag, kicker, Frames);
            mag.objects.position_Save_Time = save_Time;
            foreach (var k in mag.objects.kinds) r.count += k.objects.Count;
            for (int i = added.Count - 1; i >= 0; i--) mag.objects.Remove(added[i].kind_Id, added[i].object_Id);
            SceneObject.Destroy(kicker.gameObject);
            // Their removals written out before the empty scene is timed again.
            for (int i = 0; i < 6000 && !mag.data.write.Term__Empty(); i += 10) Host.Frames(10);
            Host.Frames(60);
            foreach (var k in mag.objects.kinds) r.left += k.objects.Count;
            r.empty_After = Time(Host, mag, null, Frames);
            return r;
        }

        static Result Time(HeadlessHost Host, Manager mag, Kicker K, int Frames)
        {
            var times = new double[Frames];
            var watch = new Stopwatch();
            var r = new Result();
            long gcs = Frame_Times.Collections();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Frames; i++)
            {
                watch.Restart();
                Host.Step(Host.FrameTime, false);
                times[i] = watch.Elapsed.TotalMilliseconds;
                if (K != null) r.moving += K.moving;
            }
            r.bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            r.gcs = Frame_Times.Collections() - gcs;
            var ft = new Frame_Times(times);
            r.mean = ft.mean;
            r.p99 = ft.p99;
            r.max = ft.max;
            return r;
        }

        /// <summary>Each second one object in six is thrown up and sideways again; counts the objects in motion.</summary>
        sealed class Kicker : Component
        {
            public int moving;
            Manager mag;
            float timer;
            int turn;

            public void Init(Manager Mag) => mag = Mag;

            public override void Update()
            {
                var kinds = mag.objects.kinds;
                timer += Engine.Time.deltaTime;
                bool kick = timer >= 1f;
                if (kick) { timer -= 1f; turn = (turn + 1) % 6; }
                moving = 0;
                int n = 0;
                for (int k = 0; k < kinds.Length; k++)
                {
                    var list = kinds[k].objects;
                    for (int i = 0; i < list.Count; i++, n++)
                    {
                        var phy = list[i].phy;
                        if (kick && n % 6 == turn)
                        {
                            phy.speed.x = (n % 2 == 0 ? 1f : -1f) * (80f + n % 5 * 40f);
                            phy.speed.y = 120f + n % 4 * 30f;
                            list[i].Physics_Refresh_Now();
                        }
                        if (phy.speed.x != 0f || phy.speed.y != 0f) moving++;
                    }
                }
            }
        }
    }
}
