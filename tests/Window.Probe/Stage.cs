using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The stage and the small themes in the real game along the flat ground: a drum kit struck on its snare, a
    /// vibraphone, trumpets held in their three stands and one taken from its stand by a squatting player, the
    /// small themes' pieces, a candy-land cake, and a tourist track with its turns between a station and a stop.
    /// A line "probe: STEP ok|FAIL ..." and a picture stage-NN-STEP.png for each step.
    /// </summary>
    public static class Stage
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Stage", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            const int Ground = 50;
            const int Band = 12, Odds = 28, Candy = 44, Train = 58;

            int shots, missed;

            static int D(int Id) => _Tile.tiles[Id].depth;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) =>
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                yield return Frames(8);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "stage-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            // A tile whose bottom row is Y; a big tile's origin is its top-left cell.
            new void Put(int X, int Y, int Id) => Put_State(X, Y, Id, 0);

            void Put_State(int X, int Y, int Id, int State)
            {
                Y += _Tile.tiles[Id].size.height - 1;
                var pos = new Vector2(mag.tile.X__Loop(X), Y);
                var c = mag.tile.change;
                if (!c.Check_Add_Client(Id, D(Id), pos)) { missed++; Log.Info("probe-trace: no room for tile " + Id + " at " + X + "," + Y); return; }
                c.Add(pos, Id, "");
                if (State > 0) mag.tile.toggle._State((int)pos.x, Y, D(Id), State, 0, false);
            }

            protected override IEnumerator Script()
            {
                FrameBudget.ByTime = false;
                yield return Until(() => ply != null && ply.phy.contact.bottom, 300);
                yield return Frames(20);
                var s = _Tile.id.stage;

                // ---- the band: a drum kit struck on its snare, a vibraphone, trumpets in their stands ----
                int kit = s.drum_Kit.blue_B;
                Put(Band, Ground, kit);
                Put(Band + 3, Ground, s.vibraphone.pink_A);
                int golden = s.trumpet.stand._column.trumpet.golden, rocket = s.hide.trumpet.stand._rocket.trumpet.pink_A__Red;
                Put(Band + 6, Ground, golden);
                Put(Band + 8, Ground, s.hide.trumpet.stand._ball_Yellow.trumpet.blue_A);
                Put(Band + 10, Ground, rocket);
                mag.graphic.Refresh_Now();
                yield return Place(Band + 5, Ground);
                var kit_Cell = mag.tile.tiles[Band, Ground + 1, D(kit)];
                kit_Cell.state.id = mag.tile.__state.id.drum_Kit.snare;
                kit_Cell.state.step = 0;
                mag.graphic.Refresh_Now();
                yield return Frames(2);
                var front = mag.tile.clss != null ? Front_Name(kit) : null;
                Check("drum-kit", front == "Tile_Drum_Kit_Front_4", "front=" + front);
                yield return Shot("band");

                // Squat and pick: the rocket stand gives up its trumpet and stays behind empty.
                yield return Place(Band + 10, Ground);
                int down = Hold(Key.Down);
                yield return Frames(2);
                int act = Hold(Key.X);
                yield return Frames(3);
                Let_Go(act);
                Let_Go(down);
                yield return Frames(20);
                int left = mag.tile.tiles[Band + 10, Ground + 1, D(rocket)].id, held = ply.dressing_Id[_Dressing._type.handheld];
                Check("trumpet-taken", left == s.trumpet.stand.rocket && held != _Dressing._id.handheld.empty.standard, "cell=" + left + " held=" + held);
                yield return Shot("trumpet-taken");

                // ---- the small themes ----
                var o = _Tile.id.other;
                Put_State(Odds, Ground, _Tile.id.fantasy.treasure_Box.golden.red, 1);
                Put(Odds + 1, Ground, _Tile.id.fantasy.treasure_Box.silver.blue_B);
                Put(Odds + 2, Ground, o.sand_Clock.blue_A);
                Put_State(Odds + 3, Ground, o.barber_Roller.right, 1);
                Put_State(Odds + 3, Ground + 2, o.barber_Roller.right, 1);
                Put(Odds + 5, Ground, _Tile.id.special.portal_Door.green);
                Put_State(Odds + 6, Ground, _Tile.id.digital.disc.red, 1);
                Put(Odds + 7, Ground, _Tile.id.digital.flappy_Disk.inch_35.blue);
                Put(Odds + 8, Ground, _Tile.id.digital.flappy_Disk.inch_525.black);
                Put(Odds + 9, Ground, o.helm.brown_B);
                Put(Odds + 11, Ground, o.cross.brown_B);
                mag.graphic.Refresh_Now();
                yield return Place(Odds + 4, Ground);
                yield return Shot("odds");

                // ---- candy land: a bread cake two wide with cream on top, ice cream, candles ----
                var c = _Tile.id.candy_Land;
                for (int x = Candy; x < Candy + 3; x++) Put(x, Ground, c.cake.bread.pink_A);
                for (int x = Candy; x < Candy + 3; x++) Put(x, Ground + 1, c.cake.cream.white);
                Put(Candy + 1, Ground + 2, c.candle.birthday.small.blue_A);
                Put(Candy + 1, Ground + 3, c.candle.birthday.small.blue_A);
                Put(Candy + 4, Ground, c.ice_Cream.green_A);
                Put(Candy + 4, Ground + 1, c.ice_Cream.pink_B);
                mag.graphic.Refresh_Now();
                yield return Place(Candy - 2, Ground);
                yield return Shot("candy");

                // ---- a tourist track: a station, the track climbing over a hump, and a stop ----
                var t = _Tile.id.tourist_Train;
                Put(Train, Ground, t.station);
                for (int x = Train + 3; x <= Train + 4; x++) Put(x, Ground, t.track);
                for (int y = Ground; y <= Ground + 2; y++) Put(Train + 5, y, t.track);
                Put(Train + 6, Ground + 2, t.track);
                for (int y = Ground; y <= Ground + 2; y++) Put(Train + 7, y, t.track);
                Put(Train + 8, Ground, t.track);
                Put(Train + 9, Ground, t.stop);
                mag.graphic.Refresh_Now();
                yield return Place(Train + 3, Ground);
                yield return Frames(4);
                var tt = mag.tile_Sprite._tourist_Train;
                int corner = mag.tile.tiles[Train + 5, Ground + 2, D(t.track)].toggle.state, foot = mag.tile.tiles[Train + 5, Ground, D(t.track)].toggle.state;
                Check("track-turns", corner == tt._tourist_Train.track.bottom_Right && foot == tt._tourist_Train.track.top_Left, "corner=" + corner + " foot=" + foot);
                yield return Shot("track");

                Check("built", missed == 0, "missed=" + missed);
                Log.Info("probe: done");
                Application.Quit();
            }

            // The front sprite's name of the drum kit's cell on screen.
            string Front_Name(int Kit)
            {
                var tm = mag.tile;
                for (int i = 0; i < tm.display_Size.width; i++)
                    for (int j = 0; j < tm.display_Size.height; j++)
                    {
                        var cl = tm.clss[i, j];
                        if (cl == null || !tm.objs[i, j].activeSelf) continue;
                        var sp = cl.sprites[D(Kit)];
                        if (sp[0].spriteName == "Tile_Drum_Kit_Back_Standard") return sp[2].spriteName;
                    }
                return null;
            }
        }
    }
}
