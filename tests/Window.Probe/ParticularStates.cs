/*
 * Drives the player through furniture poses and two instruments with fed keys and direct calls,
 * and reports what came of it in the log and in pictures. Run attaches Driver to the game; once in
 * play, its Update records the player's state and then lets Script take its next step, so the
 * script's waits see states already noted for that frame. Script builds the row first and then
 * visits the stations in turn, with Leave bringing the player back to standing idle before the
 * next one. The checks lean on met, the outcome of the latest Until, which the next Until
 * replaces. A failed check is counted and the script goes on.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game on the flat saved world (ground top at row 50) with a row of furniture built once play begins:
    /// two benches, a kneeling cushion, a toilet, two front beds side by side, a swing and two hiding wardrobes two
    /// columns apart. The player sits and hops from bench to bench, kneels and dozes off, pushes on the toilet, lies
    /// down and rolls into the next bed, swings, hides and moves to the next wardrobe, driven by keys fed to the
    /// window. Every check is one "probe:" line and every step leaves a picture special-NN-step.png.
    /// </summary>
    public static class ParticularStates
    {
        /// <summary>
        /// The host is handed over as the driver is added, because Shot asks it for the pictures.
        /// </summary>
        public static int Run(string[] args) => Footprints.Run_Game(args, "Special", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots, checks, failures;
            /// <summary>
            /// States the player has been in since the last Begin, gathered once a frame, so a
            /// state that came and went between two steps of the script still counts.
            /// </summary>
            readonly HashSet<int> seen = new HashSet<int>();
            /// <summary>
            /// State of the frame before; starting at -1 makes the first frame in play write a
            /// trace line too.
            /// </summary>
            int last_State = -1;
            const int Ground = 50;
            /// <summary>
            /// Columns of the stations. Bench, Bed and Hide also take a second piece at +1, +1 and
            /// +2, so keep those columns free when moving anything. Nothing is built at Stage,
            /// where the trumpet is played on bare ground.
            /// </summary>
            const int Bench = 10, Cushion = 16, Toilet = 20, Bed = 24, Swing = 30, Hide = 36, Drums = 42, Stage = 48;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;

            public override void Update()
            {
                if (!In_Play()) return;
                if (ply.state != last_State)
                    Log.Info("probe-trace: frame " + Time.frameCount + " " + Name(ply.state) + " feet=" + Feet.x.ToString("0.#", ci) + "," + Feet.y.ToString("0.#", ci));
                last_State = ply.state;
                // Noted before Script_Step, so that a wait on Seen_Named already counts this
                // frame's state.
                seen.Add(ply.state);
                Script_Step();
            }

            /// <summary>
            /// Matches by the start of the state's name, so a family such as "sit." covers
            /// "sit.side.standard" as well.
            /// </summary>
            bool Seen_Named(string Prefix)
            {
                foreach (int s in seen) if (Name(s).StartsWith(Prefix, StringComparison.Ordinal)) return true;
                return false;
            }

            /// <summary>
            /// Looks at the present state only, unlike Seen_Named, which also finds one already
            /// left.
            /// </summary>
            bool Now(string Prefix) => Name(ply.state).StartsWith(Prefix, StringComparison.Ordinal);

            /// <summary>
            /// Forgets earlier stations but keeps the present state, so a player already in the
            /// family counts as having reached it.
            /// </summary>
            void Begin()
            {
                seen.Clear();
                seen.Add(ply.state);
            }

            /// <summary>
            /// Logs and counts the outcome without stopping the script, so one failure can bring on
            /// others at the steps after it.
            /// </summary>
            void Check(string Step, bool Ok, string Detail = "")
            {
                checks++;
                if (!Ok) failures++;
                var f = Feet;
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " state=" + Name(ply.state) + " feet=" + f.x.ToString("0.#", ci) + "," + f.y.ToString("0.#", ci)
                    + (Detail.Length > 0 ? " " + Detail : ""));
            }

            /// <summary>
            /// Waits six frames before asking for the picture, then gives up one more frame so the
            /// script does not act in the same step as the request. The running number keeps the
            /// files in script order, as in special-01-sits.png.
            /// </summary>
            IEnumerator Shot(string Step)
            {
                yield return Frames(6);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "special-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            void Build()
            {
                // Has to come before the Puts, as it would wipe what they set down.
                Clear(0, 60, Ground, Ground + 6);
                var bench = _Tile.id.park.bench.plank.white;
                Put(Bench, Ground, bench);
                Put(Bench + 1, Ground, bench);
                Put(Cushion, Ground, _Tile.id.japanese._object.cushion_Kneel.single.red);
                Put(Toilet, Ground, Toilet_Id());
                var front_Bed = _Tile.id.home.furniture.b.bed.brown_B.pink_B.front;
                Put(Bed, Ground, front_Bed);
                Put(Bed + 1, Ground, front_Bed);
                Put(Swing, Ground, _Tile.id.park.swing.orange_B);
                var wardrobe = _Tile.id.home.furniture.b.armoire.hide.brown_B;
                Put(Hide, Ground + 1, wardrobe);
                Put(Hide + 2, Ground + 1, wardrobe);
                // The row is raised by the kit's height less one so that its lowest row rests on
                // Ground: a kit 3 high would go in at row 52. The wardrobes go in at Ground + 1 in
                // the same way.
                Put(Drums, Ground + _Tile.tiles[_Tile.id.stage.drum_Kit.red].size.height - 1, _Tile.id.stage.drum_Kit.red);
                mag.graphic.Refresh_Now();
            }

            // A toilet used sideways from the right.
            static int Toilet_Id()
            {
                // Searches the tile table for the first one-by-one tile that can be used from the
                // right and from neither the left nor the front.
                var k = _Tile.interact;
                for (int i = 0; i < _Tile.tiles.Length; i++)
                {
                    var t = _Tile.tiles[i];
                    // The one null test skips both empty table entries and tiles without
                    // interactions.
                    if (t?.interacts == null || t.size.width != 1 || t.size.height != 1) continue;
                    if (t.interacts[k.defecate.right] && !t.interacts[k.defecate.left] && !t.interacts[k.defecate.front]) return i;
                }
                // With no such tile the column stays empty and the toilet checks fail instead of
                // the script throwing.
                return _Tile.id.empty;
            }

            /// <summary>
            /// Stands at the column and presses up until a state of the family is reached. It
            /// reports nothing itself, so callers check the state afterwards.
            /// </summary>
            IEnumerator Get_On(int Column, string Family)
            {
                yield return Stand_At(Column, Ground);
                // Called after the walk, so states passed on the way there do not count as getting
                // on.
                Begin();
                yield return Tap_Key(Key.Up);
                yield return Until(() => Seen_Named(Family), 20);
                // Pressed again only if no state of the family was seen at all; a player already
                // getting on is not disturbed by a second key.
                if (!met) yield return Tap_Key(Key.Up);
                yield return Until(() => Now(Family), 30);
            }

            /// <summary>
            /// Gives up after 150 frames without reporting; a caller that cares reads met straight
            /// afterwards.
            /// </summary>
            IEnumerator Leave(Key K)
            {
                yield return Tap_Key(K);
                yield return Until(() => Idle_On(Ground), 150);
            }

            protected override IEnumerator Script()
            {
                yield return Frames(20);
                Build();
                yield return Frames(5);

                // ---- a bench: sit, then hop to the next bench with the action key and right held ----
                yield return Get_On(Bench, "sit.");
                yield return Frames(10);
                Check("sits", Now("sit.side"));
                yield return Shot("sits");
                float from = Feet.x;
                // Right is held for three frames before the action key and let go after it, so the
                // direction is already in when the action is read.
                int right = Hold(Key.Right);
                yield return Frames(3);
                yield return Tap_Key(Key.X);
                Let_Go(right);
                // The player is already sitting before the hop, so the state alone would pass at
                // once; having moved more than 8, half a column, shows the hop is under way.
                yield return Until(() => Now("sit.side.standard") && Feet.x > from + 8f, 60);
                // One column is 16 wide, so the hop must end within half a unit of that: 16.3
                // passes, 15.4 fails.
                Check("hops", met && Math.Abs(Feet.x - from - 16f) < 0.5f, "moved=" + (Feet.x - from).ToString("0.#", ci));
                yield return Shot("hops");
                yield return Leave(Key.Down);

                // ---- a cushion: kneel and doze off when left alone ----
                yield return Get_On(Cushion, "kneel.");
                Check("kneels", Now("kneel.standard"));
                yield return Until(() => Now("kneel.sleep"), 720);
                // The state is read again after these frames, so a doze that breaks off at once
                // fails the check.
                yield return Frames(40);
                Check("dozes", Now("kneel.sleep"));
                yield return Shot("dozes");
                yield return Leave(Key.Space);

                // ---- a toilet: sit, push past the charge into the shake, let go for the hop ----
                yield return Get_On(Toilet, "defecate.");
                Check("uses-toilet", Now("defecate.side.sit"));
                int x = Hold(Key.X);
                yield return Frames(80);
                Check("pushes", Now("defecate.side.action") && ply.__state._defecate.step == 1);
                yield return Shot("pushes");
                Let_Go(x);
                yield return Until(() => Now("defecate.side.end"), 10);
                // Kept aside because the next Until overwrites met, and the check needs both the
                // hop and the return to sitting.
                bool hop = met;
                yield return Until(() => Now("defecate.side.sit"), 60);
                Check("toilet-hop", hop && met);
                yield return Leave(Key.Down);

                // ---- front beds: lie down, roll into the next one ----
                yield return Get_On(Bed, "sleep.");
                yield return Frames(10);
                Check("lies-down", Now("sleep.front"));
                yield return Shot("lies-down");
                from = Feet.x;
                right = Hold(Key.Right);
                yield return Frames(3);
                yield return Tap_Key(Key.X);
                Let_Go(right);
                // Only times the picture to fall within the roll; its outcome is not checked here.
                yield return Until(() => Now("sleep.front.roll"), 10);
                yield return Frames(8);
                yield return Shot("rolls");
                yield return Until(() => !Now("sleep.front.roll"), 60);
                // If the roll never began, the wait before this ends at once and the distance of 0
                // fails the check.
                Check("rolls", Math.Abs(Feet.x - from - 16f) < 0.5f && Now("sleep.front"), "moved=" + (Feet.x - from).ToString("0.#", ci));
                yield return Leave(Key.Down);

                // ---- the swing: get on, push twice, watch it swing ----
                yield return Get_On(Swing, "swing");
                Check("gets-on-swing", Now("swing"));
                yield return Tap_Key(Key.X);
                yield return Frames(20);
                yield return Tap_Key(Key.X);
                // Waits for a span of the swing's steps, not a fixed time, so the speed is read at
                // a like point of the movement.
                yield return Until(() => ply.__state._swing.step >= 4 && ply.__state._swing.step <= 6, 120);
                Check("swings", met && ply.__state._swing.speed > 6f, "speed=" + ply.__state._swing.speed.ToString("0.##", ci));
                yield return Shot("swings");
                yield return Leave(Key.Space);

                // ---- the wardrobes: open the first, climb in, move unseen to the next, step out ----
                // The doors opened by hand from beside the wardrobe, as a player opens them, then up in front of it climbs in.
                yield return Stand_At(Hide - 1, Ground);
                yield return Tap_Key(Key.X);
                int depth = _Tile.tiles[_Tile.id.home.furniture.b.armoire.hide.brown_B].depth;
                // Waits for the doors to be on and also for the player to be idle again, so the
                // walk to the front does not start during the opening.
                yield return Until(() => mag.tile.tiles[Hide, Ground + 1, depth].toggle.state == MyBehaviour.on && Idle_On(Ground), 60);
                Check("opens-wardrobe", met);
                yield return Stand_At(Hide, Ground);
                Begin();
                yield return Tap_Key(Key.Up);
                yield return Until(() => Now("hide."), 30);
                yield return Until(() => Now("hide.hidden"), 90);
                Check("hides", met);
                yield return Shot("hides");
                from = Feet.x;
                right = Hold(Key.Right);
                yield return Frames(3);
                yield return Tap_Key(Key.X);
                Let_Go(right);
                // Without this wait the next one would be met at once, since the player is still
                // in "hide.hidden" until the move starts.
                yield return Until(() => Now("hide.move"), 10);
                yield return Until(() => Now("hide.hidden"), 90);
                // The wardrobes stand two columns apart, hence 2 x 16 = 32.
                Check("moves-hidden", met && Math.Abs(Feet.x - from - 32f) < 0.5f, "moved=" + (Feet.x - from).ToString("0.#", ci));
                yield return Tap_Key(Key.Down);
                yield return Until(() => Idle_On(Ground), 150);
                Check("leaves-hiding", met);
                yield return Shot("leaves-hiding");

                // ---- the drum kit: up sits at it, hits as its pads give them go round the kit's pieces ----
                yield return Get_On(Drums, "drum_Kit.");
                Check("sits-at-drums", Now("drum_Kit.idle"));
                var ins = ply._state.special.tile.instrument;
                // The cell the player is locked to while seated, used below to read the kit's own
                // tile; it must be taken after getting on.
                var kit = ply._physics._lock.position;
                int kit_Depth = _Tile.tiles[_Tile.id.stage.drum_Kit.red].depth;
                var pieces = new List<int>();
                for (int i = 0; i < 3; i++)
                {
                    // Calls the hit directly instead of feeding a key, then leaves eight frames
                    // before reading which piece the kit's tile shows.
                    ins.Drum_Kit__Hit();
                    yield return Frames(8);
                    pieces.Add(mag.tile.tiles[kit.x, kit.y, kit_Depth].state.id);
                }
                var d = mag.tile.__state.id.drum_Kit;
                // Successive hits are expected to go floor, crash, floor, so the third leaves the
                // player in the floor state.
                Check("plays-drums", Now("drum_Kit.floor") && pieces.Count == 3 && pieces[0] == d.floor && pieces[1] == d.crash && pieces[2] == d.floor,
                    "pieces=" + string.Join(",", pieces));
                yield return Shot("plays-drums");
                yield return Leave(Key.Down);
                Check("leaves-drums", met);

                // ---- the trumpet in hand: the action key lifts it, a breath as its panel gives it plays notes ----
                yield return Stand_At(Stage, Ground);
                ply.Handheld__Change(_Dressing._id.handheld.trumpet.golden);
                yield return Frames(5);
                yield return Tap_Key(Key.X);
                yield return Until(() => Now("trumpet."), 20);
                Check("lifts-trumpet", Now("trumpet.idle"));
                // Length of the effect log before the breath, so only later entries are counted:
                // 12 before and 15 after means looking at entries 12 to 14.
                int notes = mag.effect.log.Count;
                ply._state.special.handheld.Trumpet__Blow__1(true);
                yield return Frames(40);
                int blown = 0;
                for (int i = notes; i < mag.effect.log.Count; i++) if (mag.effect.log[i].id == Effect__Manager._id.instrument.musical_Note) blown++;
                Check("plays-trumpet", Now("trumpet.") && blown >= 2, "notes=" + blown);
                yield return Shot("plays-trumpet");
                // The breath is ended and the idle pose awaited before the action key is pressed
                // to put the trumpet away.
                ply._state.special.handheld.Trumpet__Blow__End();
                yield return Until(() => Now("trumpet.idle"), 120);
                yield return Tap_Key(Key.X);
                yield return Until(() => Idle_On(Ground), 150);
                Check("puts-trumpet-away", met);
                ply.Handheld__Change(_Dressing._id.handheld.empty.standard);

                Log.Info("probe: done, " + checks + " checks, " + failures + " failed");
                yield return Frames(2);
                Application.Quit();
            }
        }
    }
}
