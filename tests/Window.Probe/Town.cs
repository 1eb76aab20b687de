/*
 * Runs one long coroutine inside the game that builds groups of tiles, sets the player among them,
 * waits on live game state and logs verdicts. Run hands the game a Driver, whose Update records
 * the player's state and then steps the script in each frame of play. A scene usually goes through
 * Put for its tiles, a graphics refresh, Place for the player, then Check and Shot. The scenes
 * share one world and are not cleared away, so each keeps to its own span of columns. The time of
 * day also carries over: night set in the park lasts through the swing, playground and street
 * until the classroom sets morning.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The town and shop themes in the real game, built along the flat ground through the placing calls a tap makes:
    /// a park by day and by night, a swing pushed, a playground walked down by its stairs, a street whose traffic
    /// lights change, a classroom, an office and a restaurant with food the player eats, and a village of burning
    /// campfires and torches. A line "probe: STEP ok|FAIL ..." and a picture town-NN-STEP.png for each step.
    /// </summary>
    public static class Town
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Town", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            /// <summary>
            /// The lowest row built on, and the row the player's feet are set to. Rows count
            /// upwards, so Ground + 1 is the cell directly above.
            /// </summary>
            const int Ground = 50;
            // Columns where each part stands; the player starts at column 8.
            const int Park = 12, Playground = 30, Street = 46, Rooms = 62, Village = 86;

            /// <summary>
            /// Both run through the whole script and are not reset. shots is raised before use, so
            /// the park is picture 01, the swing 03 and the village 12; missed counts the tiles
            /// that Put could not place.
            /// </summary>
            int shots, missed;
            /// <summary>
            /// Distinct player states met since the last Clear, gathered once per frame, so a state
            /// that has already passed can still be asked for through Seen_Named.
            /// </summary>
            readonly HashSet<int> seen = new HashSet<int>();

            Tile_Sprite__Manager TS => mag.tile_Sprite;
            /// <summary>
            /// Depth is the third index into the tile grid. Reading a tile back needs the same
            /// depth that Put placed it at.
            /// </summary>
            static int D(int Id) => _Tile.tiles[Id].depth;

            public override void Update()
            {
                if (!In_Play()) return;
                // Recorded before the script steps, so a wait that calls Seen_Named already sees
                // this frame's state.
                seen.Add(ply.state);
                Script_Step();
            }

            /// <summary>
            /// Only logs: a failed step does not stop the script, and later steps still run.
            /// </summary>
            void Check(string Step, bool Ok, string Detail) =>
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            /// <summary>
            /// Waits first so that the scene just built or changed can settle, and gives up one
            /// more frame after the request before the script goes on to alter the scene.
            /// </summary>
            IEnumerator Shot(string Step)
            {
                yield return Frames(8);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "town-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            // Y is the tile's lowest row: a tall tile's origin is its top cell.
            void Put(int X, int Y, int Id, int State = 0)
            {
                // Turns the lowest row into the origin row: a tile 3 high put at row 50 gets its
                // origin at 52, while one 1 high stays at 50. Code that looks a tile up later must
                // add the same height - 1.
                Y += _Tile.tiles[Id].size.height - 1;
                var pos = new Vector2(mag.tile.X__Loop(X), Y);
                var c = mag.tile.change;
                // A refused tile is counted and logged, with the origin row rather than the row
                // passed in, and the script carries on without it.
                if (!c.Check_Add_Client(Id, D(Id), pos)) { missed++; Log.Info("probe-trace: no room for tile " + Id + " at " + X + "," + Y); return; }
                c.Add(pos, Id, "");
                // State 0 means leave the tile as it was added; only a positive state is set, and
                // at the origin cell.
                if (State > 0) mag.tile.toggle._State((int)pos.x, Y, D(Id), State, 0, false);
            }

            // Set down and given a moment, without waiting for the idle stance the shared one waits for.
            new IEnumerator Place(int X, int Feet_Row)
            {
                // Moves the player directly, then clears its speed and forces the idle state, so
                // that nothing from the previous scene carries on. It ends up facing right, which
                // the eating step relies on.
                ply.phy.position.world = new Vector2(Middle(mag.tile.X__Loop(X)), Row(Feet_Row));
                ply.Direction(MyBehaviour.right);
                ply.Speed_Zero();
                ply._state.standard.ground._static.Idle(false, 0);
                ply.phy.is_Refresh = true;
                yield return null;
                ply.phy.is_Refresh = true;
                yield return Frames(20);
            }

            /// <summary>
            /// The row test is needed besides the contact, since feet resting on a stair or the
            /// tower also touch something below. Feet must be within half a unit of row 50.
            /// </summary>
            bool On_Ground => ply.phy.contact.bottom && MathF.Abs(Feet.y - Row(Ground)) < 0.5f;

            bool Seen_Named(string Part)
            {
                // Matches any part of the state's name, so "stair.down" also finds longer names
                // that contain it.
                foreach (int s in seen) if (Name(s).Contains(Part, StringComparison.Ordinal)) return true;
                return false;
            }

            protected override IEnumerator Script()
            {
                yield return Until(() => ply != null && ply.phy.contact.bottom, 300);
                yield return Frames(20);
                var t = _Tile.id;
                mag.bg.period.Change(Background__Period._id.morning);

                // ---- the park by day, then by night ----
                var p = t.park;
                for (int x = Park; x < Park + 3; x++) Put(x, Ground, p.bench.standard.a.white);
                Put(Park + 3, Ground, p.lamp.black.yellow, 1);
                Put(Park + 7, Ground, p.pinwheel.red, 1);
                Put(Park + 9, Ground + 2, p.swing.red);
                Put(Park + 9, Ground + 1, p.swing.red);
                for (int y = Ground; y < Ground + 3; y++) Put(Park + 10, y, p.column.vertical.white);
                Put(Park + 11, Ground, p.bin.orange_A);
                mag.graphic.Refresh_Now();
                yield return Place(Park + 5, Ground);
                // Looks the lamp up at its origin cell, with the same height shift as Put. The
                // column is not passed through X__Loop here, so it must be one that wrapping
                // leaves unchanged.
                var lamp = mag.tile.tiles[Park + 3, Ground + _Tile.tiles[p.lamp.black.yellow].size.height - 1, D(p.lamp.black.yellow)];
                // missed is still only the park's count at this point, so any refused piece of the
                // park fails the step, not just the lamp.
                Check("park", lamp.id == p.lamp.black.yellow && missed == 0, "missed=" + missed);
                yield return Shot("park");
                mag.bg.period.Change(Background__Period._id.night);
                mag.graphic.Refresh_Now();
                yield return Frames(10);
                Check("park-night", lamp.effect && lamp.toggle.state == 1, "effect=" + lamp.effect);
                yield return Shot("park-night");

                // ---- a swing pushed, as sitting on it and swinging does ----
                var steps = new HashSet<int>();
                // sy is used as an origin row without Put's height shift, so it names the lower of
                // the two swing pieces as long as that tile is one cell high.
                int sx = Park + 9, sy = Ground + 1, sd = D(p.swing.red);
                TS.state.Term_Action_State_Swing(p.swing.red, sx, sy, sd);
                for (int i = 0; i < 40; i++)
                {
                    // Pushes again at frames 0, 10, 20 and 30, on top of the push before the loop,
                    // while the swing's step is sampled in all 40 frames.
                    if (i % 10 == 0) TS.state.Term_Action_State_Swing(p.swing.red, sx, sy, sd);
                    steps.Add(mag.tile.tiles[sx, sy, sd].state.step);
                    // Requested directly rather than through Shot, whose waiting frames would
                    // interrupt the pushes and the sampling. Frame 12 falls shortly after the
                    // second push in the loop.
                    if (i == 12) host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "town-" + (++shots).ToString("00", ci) + "-swing.png"));
                    yield return null;
                }
                // Three different steps are asked for, so a swing that merely flips between two
                // positions does not pass.
                Check("swing", steps.Count >= 3, "steps=" + steps.Count);

                // ---- a playground: a tower of frames with a ladder, links on top, stairs down and a slide ----
                var pg = p.playground.orange_B;
                int L = Playground;
                for (int x = L; x < L + 3; x++)
                    for (int y = Ground; y < Ground + 3; y++) Put(x, y, pg.frame);
                // The blocks fill row 53 over three rows of frames, so the player standing on top
                // has its feet at row 54, which is Ground + 4.
                for (int x = L; x < L + 3; x++) Put(x, Ground + 3, pg.block);
                for (int y = Ground; y < Ground + 4; y++) Put(L + 3, y, pg.ladder);
                for (int x = L + 4; x < L + 7; x++) Put(x, Ground + 3, pg.link);
                // Stairs from the tower's top down to the left: a right stair goes down leftwards.
                for (int k = 0; k < 4; k++) Put(L - 1 - k, Ground + 3 - k, pg.stair.right);
                Put(L + 7, Ground + 2, pg.slide._1.inside.top.right);
                Put(L + 7, Ground + 1, pg.slide._1.inside.bottom.left);
                Put(L + 8, Ground + 1, pg.slide._1.inside.bottom.right);
                Put(L + 5, Ground, pg.railing);
                mag.graphic.Refresh_Now();
                yield return Place(L, Ground + 4);
                yield return Shot("playground");
                // Forgets the states from earlier scenes and from being placed, so that the check
                // below judges the descent alone.
                seen.Clear();
                // Onto the top stair, then down held starts the way down and left held walks it, stair after stair.
                int left = Hold(Key.Left);
                // The top stair is in column L - 1, which is 29; left is let go once the feet are
                // within 2 units of its middle or past it.
                yield return Until(() => Feet.x <= Middle(L - 1) + 2, 90);
                Let_Go(left);
                int down = Hold(Key.Down);
                // Left is pressed again only after this wait, so the way down has normally begun
                // before the player starts to walk.
                yield return Until(() => Seen_Named("stair.down"), 20);
                left = Hold(Key.Left);
                yield return Until(() => On_Ground, 240);
                Let_Go(down);
                Let_Go(left);
                // met belongs to the wait for the ground just above. A jump state seen on the way
                // fails the step even if the player lands, because the stairs must be walked.
                Check("playground-stairs", met && Seen_Named("stair.down") && !Seen_Named("jump"), "feet=" + Feet.x.ToString("0.#", ci) + "," + Feet.y.ToString("0.#", ci));
                yield return Shot("playground-stairs");

                // ---- a street whose traffic lights change ----
                var s = t.street;
                Put(Street + 2, Ground, s.traffic_Pole);
                Put(Street + 2, Ground + 1, s.traffic_Pole);
                // The lights sit on two stacked poles, in rows 50 and 51, and so start at row 52.
                Put(Street + 2, Ground + 2, s.traffic_Lights, 4);
                Put(Street + 3, Ground, s.light.yellow.black, 1);
                Put(Street + 5, Ground, s.hydrant.red);
                Put(Street + 7, Ground, s.bin.white);
                for (int x = Street + 9; x < Street + 12; x++) Put(x, Ground, s.railing.standard);
                mag.graphic.Refresh_Now();
                yield return Place(Street + 5, Ground);
                var a = TS.animation;
                var lights = new HashSet<int>();
                // Stops as soon as two different steps have been seen, or after 240 rounds. The
                // step is read from the animation type, not from the placed tile.
                for (int i = 0; i < 240 && lights.Count < 2; i++)
                {
                    lights.Add(a.types[a._id.traffic_Lights].step);
                    // Taken inside the loop after the first sample, so the first picture shows the
                    // lights before the change that ends the loop.
                    if (i == 0) yield return Shot("street-lights-1");
                    yield return null;
                }
                Check("street", a.types[a._id.traffic_Lights].active && lights.Count >= 2, "light steps=" + lights.Count);
                yield return Shot("street-lights-2");

                // ---- a classroom, an office and a restaurant ----
                mag.bg.period.Change(Background__Period._id.morning);
                var sc = t.school;
                for (int x = Rooms; x < Rooms + 3; x++)
                    for (int y = Ground + 2; y < Ground + 4; y++) Put(x, y, sc.blackboard.green);
                for (int x = Rooms; x < Rooms + 3; x++) Put(x, Ground, sc.table.blue_A.b);
                Put(Rooms + 4, Ground, sc.chair.green_A.right);
                Put(Rooms + 4, Ground + 3, sc.compass.white);
                var o = t.office;
                Put(Rooms + 7, Ground + 4, o.light_Tube.white, 1);
                Put(Rooms + 8, Ground + 4, o.light_Tube.white, 1);
                Put(Rooms + 7, Ground, o.chair.red.right);
                Put(Rooms + 9, Ground, o.water_Cooler.white);
                Put(Rooms + 9, Ground + 1, o.water_Bucket);
                var r = t.restaurant;
                for (int x = Rooms + 13; x < Rooms + 16; x++) Put(x, Ground, r.table.green_B);
                Put(Rooms + 12, Ground, r.sofa.white.front);
                Put(Rooms + 14, Ground + 1, t.food.cake.birthday.pink);
                // The food the player eats lies in front of where it stands.
                int food = t.food.japanese.sushi.tamago;
                // One column to the right of where the player is placed for the restaurant, at
                // Rooms + 17, and facing right.
                Put(Rooms + 18, Ground, food);
                mag.graphic.Refresh_Now();
                yield return Place(Rooms + 5, Ground);
                yield return Shot("classroom");
                yield return Place(Rooms + 10, Ground);
                yield return Shot("office");
                yield return Place(Rooms + 17, Ground);
                yield return Shot("restaurant");
                yield return Frames(10);
                int act = Hold(Key.X);
                yield return Frames(4);
                Let_Go(act);
                // Reads the cell afresh on each test, at the food's origin row. The step passes
                // when the tile is gone; the player's state is only logged.
                yield return Until(() => !mag.tile.tiles[Rooms + 18, Ground + _Tile.tiles[food].size.height - 1, D(food)].exist, 120);
                Check("eats-food", met, "state=" + Name(ply.state));
                yield return Shot("eats-food");

                // ---- a village at night: campfires and torches burning ----
                mag.bg.period.Change(Background__Period._id.night);
                var v = t.village;
                Put(Village + 1, Ground, v.campfire.yellow.large);
                Put(Village + 3, Ground, v.campfire.red.middle);
                Put(Village + 5, Ground, v.campfire.blue.small);
                for (int x = Village + 8; x < Village + 10; x++) Put(x, Ground, v.brick.standard.grey.solid);
                // The torches stand in row 51 on the two bricks laid just before.
                Put(Village + 8, Ground + 1, v.torch.yellow.front);
                Put(Village + 9, Ground + 1, v.torch.green.right);
                for (int x = Village + 10; x < Village + 12; x++) Put(x, Ground, v.straw_Block.brown_B.yellow);
                mag.graphic.Refresh_Now();
                yield return Place(Village + 6, Ground);
                var fires = new HashSet<int>();
                // Samples the fire animation's step for 60 frames, to show that it moves and is
                // not merely switched on.
                for (int i = 0; i < 60; i++) { fires.Add(a.types[a._id.fire].step); yield return null; }
                var fire = mag.tile.tiles[Village + 3, Ground + _Tile.tiles[v.campfire.red.middle].size.height - 1, D(v.campfire.red.middle)];
                // The step belongs to the animation type, so the effect of one placed campfire is
                // tested as well.
                Check("village", a.types[a._id.fire].active && fires.Count >= 2 && fire.effect, "fire steps=" + fires.Count + " effect=" + fire.effect);
                yield return Shot("village");

                // Covers the whole run: a refused blackboard or straw block, which no earlier
                // check looks at, shows up here.
                Check("built", missed == 0, "missed=" + missed);
                Log.Info("probe: done");
                Application.Quit();
            }
        }
    }
}
