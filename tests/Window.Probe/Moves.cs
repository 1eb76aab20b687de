using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game started on the saved world in its data folder (flat ground, its top at row 50), with a course built
    /// along the ground once play begins: a ledge, a low ceiling, a pass-through platform, stairs, a ladder, a chair, a
    /// kneeling cushion and a playground slide just past the world's seam. The player is driven through it by keys fed
    /// to the window and by taps on the on-screen pad, one step after the other; each step waits on the player's state
    /// or place. Every check is one "probe:" line (step, ok or FAIL, state, feet) and every step leaves a picture
    /// moves-NN-step.png in the working folder.
    /// </summary>
    public static class Moves
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Moves", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots, checks, failures;
            // What the player did while a step ran: every state it was in, and the highest and lowest feet.
            readonly HashSet<int> seen = new HashSet<int>();
            float peak, low;
            int last_State = -1, ceiling_Row;
            Vector2 seat_Place;

            const int Ground = 50, Jump_Hold = 12;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;


            public override void Update()
            {
                if (!In_Play()) return;
                if (ply.state != last_State)
                    Log.Info("probe-trace: frame " + Time.frameCount + " " + Name(ply.state) + " feet=" + Feet.x.ToString("0.#", ci) + "," + Feet.y.ToString("0.#", ci));
                last_State = ply.state;
                seen.Add(ply.state);
                peak = Math.Max(peak, Feet.y);
                low = Math.Min(low, Feet.y);
                Script_Step();
            }

            bool Seen(Func<int, bool> Which)
            {
                foreach (int s in seen) if (Which(s)) return true;
                return false;
            }

            bool Seen_Named(string Prefix)
            {
                foreach (int s in seen) if (Name(s).StartsWith(Prefix, StringComparison.Ordinal)) return true;
                return false;
            }

            string Seen_List()
            {
                var l = new List<string>();
                foreach (int s in seen) l.Add(Name(s));
                l.Sort(StringComparer.Ordinal);
                return string.Join(",", l);
            }

            void Begin()
            {
                seen.Clear();
                seen.Add(ply.state);
                peak = low = Feet.y;
            }

            // ---- checks and pictures ----

            void Check(string Step, bool Ok, string Detail = "")
            {
                checks++;
                if (!Ok) failures++;
                var f = Feet;
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " state=" + Name(ply.state) + " feet=" + f.x.ToString("0.#", ci) + "," + f.y.ToString("0.#", ci)
                    + " seen=" + Seen_List() + (Detail.Length > 0 ? " " + Detail : ""));
            }

            IEnumerator Shot(string Step)
            {
                // The view follows the player with a lag; a few frames let it catch up before the picture.
                yield return Frames(6);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "moves-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            // ---- the feeds: keys through the window's scripted keys, pad buttons through scripted fingers ----

            // ---- the course ----

            // Columns of each part of the course; the ground's top is row 50.
            const int Open = 8, Ledge = 34, Ceiling = 44, Platform = 54, Stairs = 64, Ladder = 76, Chair = 82, Cushion = 86, Bed = 89, Runway = 92, Slide = 2;

            void Build()
            {
                var pg = _Tile.id.park.playground.orange_B;
                Clear(0, 99, Ground, Ground + 8);
                // A ledge two blocks high and four wide.
                for (int x = Ledge; x < Ledge + 4; x++) { Put(x, Ground, pg.block); Put(x, Ground + 1, pg.block); }
                // A ceiling a little higher than the head, lower than a jump reaches.
                ceiling_Row = Ground + (int)MathF.Ceiling((ply.phy.collider.top + 12f) / _Tile.pixel_Size);
                for (int x = Ceiling; x < Ceiling + 5; x++) Put(x, ceiling_Row, pg.block);
                // A pass-through platform two rows up.
                for (int x = Platform; x < Platform + 5; x++) Put(x, Ground + 2, _Tile.id.nature.element.wood.a.single.brown_B.platform);
                // Stairs going up to the right (a left stair climbs that way) onto a block landing three rows high.
                for (int k = 0; k < 3; k++) Put(Stairs + 2 + k, Ground + k, pg.stair.left);
                for (int x = Stairs + 5; x < Stairs + 8; x++)
                    for (int y = Ground; y < Ground + 3; y++) Put(x, y, pg.block);
                // A ladder five rows high.
                for (int y = Ground; y < Ground + 5; y++) Put(Ladder, y, pg.ladder);
                Put(Chair, Ground, _Tile.id.office.chair.grey.right);
                Put(Cushion, Ground, _Tile.id.japanese._object.cushion_Kneel.single.red);
                Put(Bed, Ground, _Tile.id.home.furniture.b.bed.brown_B.pink_B.right);
                // The slide's quarter pipe lies just past the seam, the run-up before it.
                Put(Slide, Ground, pg.slide._1.inside.bottom.left);
                mag.graphic.Refresh_Now();
            }

            protected override IEnumerator Script()
            {
                yield return Frames(20);
                int down;
                Build();
                yield return Frames(5);

                // ---- open ground: standing, looking up, squatting, jumping, flying, pressing down, running, dashing ----
                yield return Stand_At(Open, Ground);
                Begin();
                Check("lands", Idle_On(Ground), "ground=" + Row(Ground).ToString(ci));
                yield return Shot("lands");

                Begin();
                int up = Hold(Key.Up);
                yield return Until(() => ply.state == Id.look_Up.standard, 30);
                Check("looks-up", met);
                yield return Shot("looks-up");
                Let_Go(up);
                yield return Until(() => ply.state == Id.idle.standard, 30);

                Begin();
                down = Hold(Key.Down);
                yield return Until(() => Name(ply.state).StartsWith("squat.", StringComparison.Ordinal), 30);
                yield return Frames(20);
                Check("squats", met && Name(ply.state).StartsWith("squat.", StringComparison.Ordinal));
                yield return Shot("squats");
                Let_Go(down);
                yield return Until(() => ply.state == Id.idle.standard, 30);
                Check("squat-ends", met);

                Begin();
                yield return Tap_Key(Key.Space, Jump_Hold);
                yield return Until(() => Idle_On(Ground), 120);
                float open_Peak = peak;
                Check("jumps", Seen_Named("jump.") && peak > Row(Ground) + 8, "peak=" + peak.ToString("0.#", ci));
                Check("jump-lands", met);

                // Jump pressed again in the air flies, and flies on while it is held.
                Begin();
                yield return Tap_Key(Key.Space, 6);
                yield return Frames(6);
                int fly = Hold(Key.Space);
                yield return Until(() => ply.state == Id.fly.standard && Feet.y > open_Peak + 16, 120);
                Check("flies", met, "peak=" + peak.ToString("0.#", ci));
                yield return Shot("flies");
                Let_Go(fly);
                yield return Until(() => Idle_On(Ground), 240);
                Check("fly-lands", met);

                // Down held with a press of jump high in a jump pounds the ground.
                Begin();
                int jump = Hold(Key.Space);
                yield return Until(() => Feet.y > Row(Ground) + 24, 60);
                Let_Go(jump);
                down = Hold(Key.Down);
                yield return Tap_Key(Key.Space);
                Let_Go(down);
                yield return Until(() => Seen_Named("press_Down."), 20);
                Check("presses-down", met);
                yield return Shot("presses-down");
                yield return Until(() => Idle_On(Ground), 240);

                yield return Stand_At(Open, Ground);
                Begin();
                int right = Hold(Key.Right);
                yield return Until(() => ply.state == Id.run.standard, 20);
                float x0 = Feet.x;
                yield return Frames(30);
                Check("runs", met && ply.state == Id.run.standard && Feet.x > x0 + 30, "moved=" + (Feet.x - x0).ToString("0.#", ci));
                yield return Shot("runs");
                Let_Go(right);
                yield return Until(() => ply.state == Id.idle.standard, 30);

                // A second press soon after the first dashes; letting go brakes. The window the run's end opened closes first.
                yield return Frames(40);
                Begin();
                yield return Tap_Key(Key.Right, 2);
                right = Hold(Key.Right);
                yield return Until(() => ply.state == Id.dash.standard, 20);
                x0 = Feet.x;
                yield return Frames(20);
                Check("dashes", met && ply.state == Id.dash.standard && Feet.x - x0 > 40, "moved=" + (Feet.x - x0).ToString("0.#", ci));
                yield return Shot("dashes");
                Let_Go(right);
                yield return Until(() => ply.state == Id.brake.standard, 20);
                Check("brakes", met);
                yield return Shot("brakes");
                yield return Until(() => ply.state == Id.idle.standard, 90);
                Check("brake-stops", met && ply.phy.contact.bottom);

                // The on-screen pad: its right arrow walks, its jump button jumps, its action button acts.
                yield return Stand_At(Open, Ground);
                var gp = mag.ui.gameplay;
                Begin();
                x0 = Feet.x;
                Press_Pad(gp.button_Right_Objs[0], 40);
                yield return Until(() => ply.state == Id.run.standard, 20);
                yield return Frames(30);
                Check("pad-runs", Seen(s => s == Id.run.standard) && Feet.x > x0 + 30, "moved=" + (Feet.x - x0).ToString("0.#", ci) + " button=" + Button_At(gp.button_Right_Objs[0]));
                yield return Shot("pad-runs");
                yield return Until(() => ply.state == Id.idle.standard, 60);
                Begin();
                Press_Pad(gp.button_Jump, 2);
                yield return Until(() => Idle_On(Ground) && Seen_Named("jump."), 120);
                Check("pad-jumps", met && peak > Row(Ground) + 8, "peak=" + peak.ToString("0.#", ci) + " button=" + Button_At(gp.button_Jump));
                Begin();
                Press_Pad(gp.button_Action, 2);
                yield return Until(() => Seen_Named("action."), 30);
                Check("pad-acts", met, "button=" + Button_At(gp.button_Action));
                yield return Shot("pad-acts");
                yield return Stand_At(Open, Ground);
                Begin();
                yield return Tap_Key(Key.X);
                yield return Until(() => Seen_Named("action."), 30);
                Check("key-acts", met);
                yield return Stand_At(Open, Ground);
                Begin();
                // With the toolbar put away by its tab (taps then build nothing), a tap on the figure acts with what it holds.
                var hide = mag.ui.gameplay.toolbar.button__Hide__Collider__Objs[0];
                Press_Pad(hide, 1);
                yield return Until(() => !mag.ui.gameplay._shovel.is_Active, 20);
                Check("toolbar-away", met, "tab=" + Button_At(hide));
                // Empty hands have nothing to do with a tap on the figure in the open; a gesture in hand does.
                ply.Handheld__Change(_Dressing._id.handheld.empty.clapping);
                yield return Frames(2);
                Begin();
                Tap_Figure();
                yield return Until(() => Seen_Named("clapping."), 30);
                Check("touch-acts", met);
                yield return Until(() => ply.state == Id.idle.standard, 90);
                ply.Handheld__Change(_Dressing._id.handheld.empty.standard);

                // ---- a ledge: walking off it falls and lands ----
                yield return Stand_At(Ledge + 1, Ground + 2);
                Begin();
                right = Hold(Key.Right);
                yield return Until(() => !ply.phy.contact.bottom, 60);
                yield return Shot("ledge-falls");
                Let_Go(right);
                yield return Until(() => Idle_On(Ground), 120);
                Check("ledge-falls", Seen_Named("jump.") && met, "from=" + Row(Ground + 2).ToString(ci));

                // ---- a low ceiling: the jump stops short under it ----
                yield return Stand_At(Ceiling + 2, Ground);
                Begin();
                yield return Tap_Key(Key.Space, Jump_Hold);
                yield return Until(() => Idle_On(Ground), 120);
                float head = peak + ply.phy.collider.top;
                Check("bumps-head", met && peak < open_Peak - 2 && peak > Row(Ground) && head <= Row(ceiling_Row) + 0.5f,
                    "peak=" + peak.ToString("0.#", ci) + " open=" + open_Peak.ToString("0.#", ci) + " head=" + head.ToString("0.#", ci) + " ceiling=" + Row(ceiling_Row).ToString(ci));
                yield return Shot("bumps-head");

                // ---- a pass-through platform: stood on, then down and jump drop through it ----
                yield return Stand_At(Platform + 2, Ground + 3);
                Begin();
                yield return Until(() => Idle_On(Ground + 3), 60);
                Check("stands-on-platform", met);
                yield return Shot("stands-on-platform");
                down = Hold(Key.Down);
                yield return Frames(6);
                yield return Tap_Key(Key.Space);
                Let_Go(down);
                yield return Until(() => Idle_On(Ground), 120);
                Check("drops-through", met && low < Row(Ground + 3) - 4);

                // ---- stairs: up to the landing and down again ----
                // The figure walks to the first stair, then up takes it up the stairs while held.
                yield return Stand_At(Stairs, Ground);
                Begin();
                right = Hold(Key.Right);
                yield return Until(() => Feet.x >= Middle(Stairs + 2) - 2, 90);
                Let_Go(right);
                // Up alone climbs the one stair in place; right held with it walks along the flight. Each stair's
                // walk ends on its top, half a column on, and with up still held the next one starts there.
                up = Hold(Key.Up);
                yield return Until(() => Seen_Named("stair.up"), 20);
                right = Hold(Key.Right);
                yield return Until(() => Feet.y >= Row(Ground + 3) - 0.5f && ply.phy.contact.bottom, 240);
                Let_Go(up);
                Let_Go(right);
                // Stair after stair, never falling off one.
                Check("stairs-up", met && Seen_Named("stair.up") && !Seen_Named("jump"));
                yield return Shot("stairs-up");
                yield return Stand_At(Stairs + 5, Ground + 3);
                Begin();
                int left = Hold(Key.Left);
                yield return Until(() => Feet.x <= Middle(Stairs + 4) + 2, 90);
                Let_Go(left);
                down = Hold(Key.Down);
                yield return Until(() => Seen_Named("stair.down"), 20);
                left = Hold(Key.Left);
                yield return Until(() => Idle_On(Ground) || (Feet.y <= Row(Ground) + 0.5f && ply.phy.contact.bottom), 150);
                Let_Go(down);
                Let_Go(left);
                Check("stairs-down", met && Seen_Named("stair.down") && !Seen_Named("jump"));

                // ---- a ladder: climbed with up ----
                yield return Stand_At(Ladder, Ground);
                Begin();
                up = Hold(Key.Up);
                yield return Until(() => Feet.y > Row(Ground + 3), 150);
                Check("climbs", met && Seen_Named("climb."));
                yield return Shot("climbs");
                Let_Go(up);
                yield return Frames(10);
                yield return Tap_Key(Key.Space);
                yield return Until(() => Idle_On(Ground), 180);

                // ---- a chair and a cushion: up sits or kneels, jump stands up again ----
                foreach (var (column, step, family, leave) in new[] { (Chair, "sits", "sit.", Key.Down), (Cushion, "kneels", "kneel.", Key.Space) })
                {
                    yield return Stand_At(column, Ground);
                    Begin();
                    yield return Tap_Key(Key.Up);
                    yield return Until(() => Seen_Named(family), 20);
                    if (!met) yield return Tap_Key(Key.Up);
                    yield return Until(() => Seen_Named(family), 30);
                    yield return Frames(20);
                    Check(step, met && Name(ply.state).StartsWith(family, StringComparison.Ordinal));
                    if (column == Chair) seat_Place = Feet;
                    yield return Shot(step);
                    Begin();
                    yield return Tap_Key(leave);
                    yield return Until(() => !Name(ply.state).StartsWith(family, StringComparison.Ordinal), 60);
                    Check(step + "-leaves", met);
                    yield return Until(() => Idle_On(Ground), 120);
                }

                // ---- a bed: up lies the figure down on it ----
                yield return Stand_At(Bed, Ground);
                Begin();
                yield return Tap_Key(Key.Up);
                yield return Until(() => Seen_Named("sleep."), 20);
                if (!met) yield return Tap_Key(Key.Up);
                yield return Until(() => Seen_Named("sleep."), 30);
                yield return Frames(10);
                Check("lies-down", met && Name(ply.state).StartsWith("sleep.", StringComparison.Ordinal));
                yield return Shot("lies-down");

                // A tap on the figure standing by the chair sits it down too.
                yield return Stand_At(Chair, Ground);
                Begin();
                Tap_Figure();
                yield return Until(() => Seen_Named("sit."), 30);
                yield return Frames(10);
                // The touch puts the body on the seat's place, as the key does.
                Check("touch-sits", met && Name(ply.state).StartsWith("sit.", StringComparison.Ordinal) && (Feet - seat_Place).magnitude < 0.5f,
                    "by-key=" + seat_Place.x.ToString("0.#", ci) + "," + seat_Place.y.ToString("0.#", ci));
                yield return Tap_Key(Key.Space);
                yield return Until(() => Idle_On(Ground), 120);

                // ---- held items, given as the dressing menu gives them: the action key uses them on the ground or in a jump ----
                var hh = _Dressing._id.handheld;
                var held = new (string step, int item, bool air, string family)[]
                {
                    ("kisses", hh.empty.kiss, false, "kiss."), ("air-kisses", hh.empty.air_Kiss, false, "air_Kiss."),
                    ("claps", hh.empty.clapping, false, "clapping."), ("slaps", hh.empty.slap, false, "slap."),
                    ("plays-rock-paper-scissors", hh.empty.rock_Paper_Scissors, false, "rock_Paper_Scissors."), ("farts", hh.empty.fart, false, "squat.fart."),
                    ("umbrella-floats", hh.umberlla.open.red, true, "umberlla_Float"), ("rides-broom", hh.broom.hard.brown_B, true, "broom_Fly."),
                };
                foreach (var (step, item, air, family) in held)
                {
                    yield return Stand_At(Open, Ground);
                    ply.Handheld__Change(item);
                    // A kiss needs someone in front to kiss: a guest of the room, standing just ahead.
                    Guest__Main guest = null;
                    if (item == hh.empty.kiss)
                    {
                        guest = new Guest__Main { name = "probe-guest", state = Id.idle.standard };
                        guest.phy.position.world = Feet + new Vector2(12f, 0f);
                        guest.phy.direction = MyBehaviour.left;
                        guest.phy.collider.bottom = 0f;
                        guest.phy.collider.top = ply.phy.collider.top;
                        mag.guest.guests.Add(guest);
                    }
                    yield return Frames(2);
                    Begin();
                    if (air)
                    {
                        int j = Hold(Key.Space);
                        yield return Until(() => Feet.y > Row(Ground) + 20, 60);
                        Let_Go(j);
                    }
                    // A fart is squatted for.
                    int squat = item == hh.empty.fart ? Hold(Key.Down) : -1;
                    if (squat >= 0) yield return Frames(8);
                    // The umbrella floats while action is held; the broom is mounted by a press.
                    int act = -1;
                    if (item == hh.umberlla.open.red) act = Hold(Key.X);
                    else yield return Tap_Key(Key.X);
                    yield return Until(() => Seen_Named(family), 30);
                    if (squat >= 0) Let_Go(squat);
                    if (!air) Check(step, met);
                    else
                    {
                        // In the air the item carries the figure: held right, it goes on floating or riding that way.
                        // The broom starts from rest and speeds up, so it is given longer.
                        float from_X = Feet.x;
                        int r = Hold(Key.Right);
                        yield return Frames(act >= 0 ? 30 : 50);
                        Let_Go(r);
                        if (act >= 0) Let_Go(act);
                        Check(step, met && Name(ply.state).StartsWith(family, StringComparison.Ordinal) && Feet.y > Row(Ground) + 4 && Feet.x > from_X + 20,
                            "moved=" + (Feet.x - from_X).ToString("0.#", ci));
                    }
                    yield return Shot(step);
                    if (guest != null) mag.guest.guests.Remove(guest);
                    yield return Until(() => ply.phy.contact.bottom, 240);
                }
                ply.Handheld__Change(hh.empty.standard);

                // ---- a ball: put down from the toolbar, the action key picks it up, the figure runs with it, a held press throws it ----
                yield return Place(Open, Ground);
                // The toolbar, put away by its tab earlier on, comes back by the same tab.
                var tab = mag.ui.gameplay.toolbar.button__Hide__Collider__Objs[0];
                if (!mag.ui.gameplay._shovel.is_Active) Press_Pad(tab, 1);
                yield return Until(() => mag.ui.gameplay._shovel.is_Active, 20);
                int ball_Kind = _Objects.id._object.ball.red;
                int ball_Tile = 0;
                mag.converter.Kind_Id__To__Tile_Id(ball_Kind, ref ball_Tile);
                mag.ui.gameplay.toolbar.Dropper_Set(ball_Tile, false, "");
                yield return Frames(2);
                int balls = mag.objects.kinds[ball_Kind].objects.Count;
                // Three cells off, so the tap is on the world and not on the figure.
                Tap_Cell(Open + 3, Ground);
                yield return Until(() => mag.objects.kinds[ball_Kind].objects.Count > balls, 20);
                Check("places-ball", met, "tile=" + ball_Tile.ToString(ci));
                var ball = met ? mag.objects.kinds[ball_Kind].objects[balls] : null;
                string kind_Detail = "kind=" + ball_Kind.ToString(ci) + " pickable=" + (ball_Kind < _Objects.objects.Length && _Objects.objects[ball_Kind].state._pick.stand);
                yield return Frames(10);
                yield return Shot("places-ball");
                yield return Place(Open + 3, Ground);
                Begin();
                yield return Tap_Key(Key.X);
                yield return Until(() => Seen_Named("pick.objects.up") && Name(ply.state).StartsWith("idle.carry", StringComparison.Ordinal), 60);
                Check("picks-up-ball", met && ply.objects.cls == ball && ball._parent.type == Objects__Manager._parent.type.player, kind_Detail);
                yield return Shot("picks-up-ball");
                Begin();
                x0 = Feet.x;
                right = Hold(Key.Right);
                yield return Until(() => ply.state == Id.run.carry, 20);
                yield return Frames(30);
                Check("runs-carrying", met && ply.state == Id.run.carry && Feet.x > x0 + 30 && ply.objects.cls == ball, "moved=" + (Feet.x - x0).ToString("0.#", ci));
                yield return Shot("runs-carrying");
                Let_Go(right);
                yield return Until(() => Name(ply.state).StartsWith("idle.carry", StringComparison.Ordinal), 60);
                // A held press charges the throw; letting go throws.
                Begin();
                int charge = Hold(Key.X);
                yield return Until(() => Seen_Named("_throw.charge"), 20);
                yield return Frames(40);
                bool charged = Seen_Named("_throw.charge") && ply.objects.cls == ball;
                Let_Go(charge);
                yield return Until(() => Seen_Named("_throw.action"), 20);
                yield return Frames(3);
                Check("throws-ball", charged && met && ply.objects.cls == null && ball != null && ball.Term_Update() && ball.phy.speed.x != 0f,
                    "speed=" + (ball != null ? ball.phy.speed.x.ToString("0.#", ci) + "," + ball.phy.speed.y.ToString("0.#", ci) : "none"));
                yield return Shot("throws-ball");
                float thrown_From = ball != null ? ball.phy.position.world.x : 0f;
                // Its first touch of the ground is the landing; rolling on, it may leave the view, where it waits.
                yield return Until(() => ball != null && ball.phy.contact.bottom, 240);
                Check("ball-lands", met && Math.Abs(ball.phy.position.world.x - thrown_From) > 24f,
                    "flew=" + (ball != null ? (ball.phy.position.world.x - thrown_From).ToString("0.#", ci) : "none"));
                yield return Shot("ball-lands");
                yield return Until(() => ply.state == Id.idle.standard, 90);
                if (ply.objects.cls != null) { ply.Objects_Unbind(); ply.Objects_Clear(); }
                if (ball != null && ball.object_Id >= 0) mag.objects.Remove(ball_Kind, ball.object_Id);

                // ---- across the seam: a dash over it and into the playground slide ----
                yield return Stand_At(Runway, Ground);
                Begin();
                yield return Tap_Key(Key.Right, 2);
                right = Hold(Key.Right);
                bool crossed = false;
                float last_X = Feet.x;
                for (int i = 0; i < 150 && !Seen_Named("dash_Slide."); i++)
                {
                    yield return null;
                    if (Feet.x < last_X - 100) crossed = true;
                    last_X = Feet.x;
                }
                Check("crosses-seam", crossed && Seen(s => s == Id.dash.standard), "x=" + Feet.x.ToString("0.#", ci));
                Check("dash-slides", Seen_Named("dash_Slide."));
                yield return Shot("dash-slides");
                yield return Until(() => !Name(ply.state).StartsWith("dash_Slide.", StringComparison.Ordinal), 120);
                Let_Go(right);
                yield return Until(() => ply.phy.contact.bottom && (ply.state == Id.idle.standard || ply.state == Id.run.standard), 180);
                Check("slide-ends", met);
                yield return Shot("slide-ends");

                Log.Info("probe: done, " + checks + " checks, " + failures + " failed");
                yield return Frames(2);
                Application.Quit();
            }
        }
    }
}
