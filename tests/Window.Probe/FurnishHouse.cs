using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game started on the saved world in its data folder (flat ground, its top at row 50), with a furnished
    /// house built round the player through the placing calls a tap makes: sofas and a kitchen counter, a bed, cookers,
    /// a wall clock and a day calendar, a carp flag, a toilet, an umbrella in its rack, a clothes line with laundry, a
    /// flight of platform stairs and a flower in a pot. Each step checks what the cells show (one "probe:" line, ok or
    /// FAIL) and leaves a picture furnish-NN-step.png in the working folder; the player then walks up and down the
    /// stairs and picks the flower out of its pot with the keys.
    /// </summary>
    public static class FurnishHouse
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Furnish House", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots;
            readonly HashSet<int> seen = new HashSet<int>();
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;

            // The feet row, the player's column, and where each piece stands.
            const int G = 50, C = 50;
            const int Sofa = C - 12, Bed = C - 8, Cooker = C - 6, Counter = C - 4, Toilet = C - 1, Pot = C + 1, Stairs = C + 2, Landing = C + 5;
            const int Rack = C + 6, Line_Left = C + 8, Carp_Pole = C - 3;

            new Player__Manager ply => mag.player;
            new Character__State._Id Id => mag.character.state._id;
            new Vector2 Feet => ply.phy.position.world;
            new static float Row(int R) => R * (float)_Tile.pixel_Size;
            new static float Middle(int X) => X * (float)_Tile.pixel_Size + _Tile.pixel_Size / 2f;

            public override void Update()
            {
                if (!In_Play()) return;
                seen.Add(ply.state);
                Script_Step();
            }

            bool Seen_Named(string Prefix)
            {
                foreach (int s in seen) if (Name(s).StartsWith(Prefix, StringComparison.Ordinal)) return true;
                return false;
            }

            void Check(string Step, bool Ok, string Detail) =>
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                // The view follows the player with a lag; a few frames let it catch up before the picture.
                yield return Frames(6);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "furnish-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            // ---- the house ----

            new void Put(int X, int Y, int Id) => mag.tile.change.Add(new Vector2(mag.tile.X__Loop(X), Y), Id, "");

            void Switch(int X, int Y, int Id, int State) => mag.tile.toggle._State(mag.tile.X__Loop(X), Y, _Tile.tiles[Id].depth, State, 0, false);

            void Build()
            {
                var t = mag.tile;
                for (int x = C - 16; x <= C + 14; x++)
                    for (int y = G; y <= G + 8; y++)
                        for (int d = 0; d < _Tile.depth.number; d++)
                        {
                            int c = t.X__Loop(x);
                            if (t.tiles[c, y, d].exist) t.change.Remove(new Vector2(c, y), d);
                        }
                var h = _Tile.id.home;
                for (int k = 0; k < 3; k++) Put(Sofa + k, G, h.furniture.a.sofa.leather.red);
                Put(Bed, G, h.furniture.b.bed.brown_B.pink_B.right);
                Put(Cooker, G, h.kitchen.cooker.pot);
                Put(Cooker + 1, G, h.kitchen.cooker.kettle);
                Switch(Cooker, G, h.kitchen.cooker.pot, 1);
                Switch(Cooker + 1, G, h.kitchen.cooker.kettle, 2);
                for (int k = 0; k < 3; k++) Put(Counter + k, G, h.kitchen.cupboard_Bottom.single.white.black);
                Put(Counter - 1, G + 2, h._object.clock.standard.circle.size_1.white.red);
                Put(Counter + 1, G + 2, h._object.calendar.day.chinese_Red);
                Put(Toilet, G, h.toilet.closestool.white.front);
                Put(Pot, G, h.garden.potting._orange_A.flower.single.yellow);
                // A flight of three stairs up to the right onto a landing of boards.
                var p = h.other.platform.brown_B;
                for (int k = 0; k < 3; k++) Put(Stairs + k, G + k, p.stair.left);
                for (int x = Landing; x < Landing + 3; x++) Put(x, G + 2, p.standard);
                Put(Rack, G + 3, h.entrance.umberlla.rack.frame._black.umberlla.red);
                // A clothes line between a rope pole and a forked one, three things hung on it.
                var ch = h.garden.coat_Hanger;
                for (int y = G; y < G + 3; y++)
                {
                    Put(Line_Left, y, ch.pole.rope.brown_B);
                    Put(Line_Left + 4, y, ch.pole.furcal.brown_B);
                }
                for (int x = Line_Left + 1; x < Line_Left + 4; x++) Put(x, G + 2, ch.line.brown_B);
                Put(Line_Left + 1, G + 2, ch.hanger.brown_B.shirt.red);
                Put(Line_Left + 2, G + 2, ch.hanger.brown_B.dress.pink_B);
                Put(Line_Left + 3, G + 2, ch.hanger.brown_B.socks.white_Red);
                // A carp flag on its pole: a streamer on top, a black carp and a red one below it.
                var j = _Tile.id.japanese._object.flag_Carp;
                for (int y = G + 3; y < G + 8; y++) Put(Carp_Pole, y, j.pole.yellow);
                for (int x = Carp_Pole + 1; x < Carp_Pole + 4; x++)
                {
                    Put(x, G + 7, j._color.right);
                    Put(x, G + 6, j.carp.black.right);
                    Put(x, G + 5, j.carp.red.right);
                }
                mag.graphic.Refresh_Now();
            }

            // ---- what a cell shows ----

            // The display cell of a world cell, as the view lays the world out; null outside the pool.
            Tile__Prefab Cell(int X, int Y)
            {
                var g = mag.graphic;
                var t = mag.tile;
                var wb = g.tile.world.bottom_Left;
                int w = t.world_Size.width;
                int i = ((t.X__Loop(X) - (int)wb.x) % w + w) % w, jj = Y - (int)wb.y + 1;
                return t.Inside__Display(i, jj) ? t.clss[i, jj] : null;
            }

            // The shown pictures of a cell's layer, in sprite order.
            List<(string name, float angle)> Shown(int X, int Y, int Depth)
            {
                var l = new List<(string, float)>();
                var c = Cell(X, Y);
                if (c == null) return l;
                for (int k = 0; k < c.sprites[Depth].Length; k++)
                {
                    var s = c.sprites[Depth][k];
                    if (s.alpha > 0f && !string.IsNullOrEmpty(s.spriteName) && c.objs[Depth][k].activeInHierarchy) l.Add((s.spriteName, c.objs[Depth][k].AngleZ()));
                }
                return l;
            }

            string Names(int X, int Y, int Id)
            {
                var l = new List<string>();
                foreach (var (n, _) in Shown(X, Y, _Tile.tiles[Id].depth)) l.Add(n);
                return string.Join(" ", l);
            }

            // The last word of the first picture of each cell in a row.
            string Joins(int X, int Count, int Y, int Id, int Sprite)
            {
                var l = new List<string>();
                for (int k = 0; k < Count; k++)
                {
                    var s = Shown(X + k, Y, _Tile.tiles[Id].depth);
                    string n = s.Count > Sprite ? s[Sprite].name : "";
                    l.Add(n.Substring(n.LastIndexOf('_') + 1));
                }
                return string.Join(",", l);
            }

            // Names watched over some frames: how many different ones a cell showed.
            IEnumerator Watch(int X, int Y, int Id, int Frames_, HashSet<string> Into)
            {
                for (int n = 0; n < Frames_; n++)
                {
                    Into.Add(Names(X, Y, Id));
                    yield return null;
                }
            }

            static float Turn(float Angle) => (Angle % 360f + 360f) % 360f;

            static float Apart(float A, float B)
            {
                float d = Math.Abs(Turn(A) - Turn(B));
                return Math.Min(d, 360f - d);
            }

            // ---- the script ----

            protected override IEnumerator Script()
            {
                var h = _Tile.id.home;
                yield return Frames(20);
                yield return Stand_At(C, G);
                // Zoomed out twice, so the whole house is in view.
                yield return Zoom(2, true);
                Build();
                yield return Frames(30);

                // Joined pieces: three sofas and three cupboards each one long piece, the cookers one stove.
                string sofas = Joins(Sofa, 3, G, h.furniture.a.sofa.leather.red, 0);
                string counter = Joins(Counter, 3, G, h.kitchen.cupboard_Bottom.single.white.black, 2);
                string stove = Joins(Cooker, 2, G, h.kitchen.cooker.pot, 0);
                Check("joins", sofas == "Left,Middle,Right" && counter == "Left,Middle,Right" && stove == "Left,Right", "sofas=" + sofas + " counter=" + counter + " stove=" + stove);
                string rack = Names(Rack, G + 3, h.entrance.umberlla.rack.frame._black.umberlla.red);
                Check("umbrella-in-rack", rack.Contains("Tile_Umberlla_Combine_Middle", StringComparison.Ordinal) && rack.Contains("Rack", StringComparison.Ordinal), "[" + rack + "]");
                var hung = new List<string>();
                for (int x = Line_Left + 1; x < Line_Left + 4; x++) hung.Add(Names(x, G + 2, h.garden.coat_Hanger.hanger.brown_B.shirt.red));
                Check("laundry", hung.TrueForAll(n => n.Contains("_Joint", StringComparison.Ordinal)), "[" + string.Join("] [", hung) + "]");
                yield return Shot("house");

                // The clock shows the computer's time and the calendar today's day.
                var now = UI__Gameplay.Now();
                var clock = Shown(Counter - 1, G + 2, _Tile.tiles[h._object.clock.standard.circle.size_1.white.red].depth);
                var minute = clock.Find(s => s.name.EndsWith("_Hand_Minute", StringComparison.Ordinal));
                var hour = clock.Find(s => s.name.EndsWith("_Hand_Clock", StringComparison.Ordinal));
                float minute_Want = now.Minute * 6f, hour_Want = now.Hour % 12 * 30f + now.Minute * 0.5f;
                bool clock_Ok = minute.name != null && hour.name != null && Apart(-minute.angle, minute_Want) <= 12f && Apart(-hour.angle, hour_Want) <= 6f;
                Check("clock", clock_Ok, "time=" + now.ToString("HH:mm", ci) + " minute=" + Turn(-minute.angle).ToString("0", ci) + " hour=" + Turn(-hour.angle).ToString("0", ci));
                var day = Shown(Counter + 1, G + 2, _Tile.tiles[h._object.calendar.day.chinese_Red].depth);
                string digits = "";
                foreach (var (n, _) in day)
                    if (n.StartsWith("Tile_Calendar_Day_Number_", StringComparison.Ordinal)) digits += n.Substring("Tile_Calendar_Day_Number_".Length);
                Check("calendar", digits == now.Day.ToString(ci), "today=" + now.Day.ToString(ci) + " shows=" + digits);

                // The lit cookers' flames move.
                var flames = new HashSet<string>();
                yield return Watch(Cooker, G, h.kitchen.cooker.pot, 90, flames);
                Check("cooker-flames", flames.Count >= 2 && string.Join(" ", flames).Contains("Tile_Cooker_Fire_Blue", StringComparison.Ordinal), flames.Count + " pictures");
                yield return Shot("cooker");

                // The carp flag waves.
                var carp = new HashSet<string>();
                yield return Watch(Carp_Pole + 1, G + 6, _Tile.id.japanese._object.flag_Carp.carp.black.right, 90, carp);
                Check("carp-waves", carp.Count >= 2, carp.Count + " pictures");
                yield return Shot("carp");

                // The bed switched changes.
                string bed_Off = Names(Bed, G, h.furniture.b.bed.brown_B.pink_B.right);
                Switch(Bed, G, h.furniture.b.bed.brown_B.pink_B.right, 1);
                yield return Frames(5);
                string bed_On = Names(Bed, G, h.furniture.b.bed.brown_B.pink_B.right);
                Check("bed-switched", bed_On.Length > 0 && bed_Off != bed_On, "[" + bed_Off + "] -> [" + bed_On + "]");
                yield return Shot("bed");

                // The toilet flushes when a hand acts at it.
                int toilet = h.toilet.closestool.white.front;
                string still = Names(Toilet, G, toilet);
                mag.tile_Sprite.state.Term_Action_State_Closestool(toilet, mag.tile.X__Loop(Toilet), G, _Tile.tiles[toilet].depth, new Vector2(Middle(Toilet), Row(G)));
                var flush = new HashSet<string>();
                yield return Watch(Toilet, G, toilet, 20, flush);
                yield return Shot("flush");
                flush.Remove(still);
                Check("toilet-flushes", flush.Count >= 1, "[" + still + "] then " + flush.Count + " more pictures");

                // Up the flight onto the landing, then down it again, in the view the player plays in: the zoom goes
                // round to its widest and back to the start.
                yield return Zoom(2, true);
                yield return Stand_At(Stairs - 1, G);
                seen.Clear();
                int right = Hold(Key.Right);
                yield return Until(() => Feet.x >= Middle(Stairs) - 2, 90);
                Let_Go(right);
                int up = Hold(Key.Up);
                yield return Until(() => Seen_Named("stair.up"), 20);
                right = Hold(Key.Right);
                yield return Until(() => Feet.y >= Row(G + 3) - 0.5f && ply.phy.contact.bottom && Feet.x >= Middle(Landing) - 2, 240);
                Let_Go(up);
                Let_Go(right);
                Check("stairs-up", met && Seen_Named("stair.up") && !Seen_Named("jump"), "feet=" + Feet.x.ToString("0.#", ci) + "," + Feet.y.ToString("0.#", ci));
                yield return Shot("stairs-up");
                seen.Clear();
                int left = Hold(Key.Left);
                yield return Until(() => Feet.x <= Middle(Stairs + 2) + 2, 90);
                Let_Go(left);
                int down = Hold(Key.Down);
                yield return Until(() => Seen_Named("stair.down"), 20);
                left = Hold(Key.Left);
                yield return Until(() => Idle_On(G) || (Feet.y <= Row(G) + 0.5f && ply.phy.contact.bottom), 150);
                Let_Go(down);
                Let_Go(left);
                Check("stairs-down", met && Seen_Named("stair.down") && !Seen_Named("jump"), "feet=" + Feet.x.ToString("0.#", ci) + "," + Feet.y.ToString("0.#", ci));
                yield return Shot("stairs-down");

                // Down and action by the pot take the flower out and leave the pot.
                yield return Stand_At(Pot, G);
                int flower = _Dressing._id.handheld.flower.single.yellow, empty_Pot = h.garden.potting.orange_A;
                down = Hold(Key.Down);
                yield return Until(() => Name(ply.state).StartsWith("squat.", StringComparison.Ordinal), 30);
                int act = Hold(Key.X);
                yield return Until(() => ply.dressing_Id[_Dressing._type.handheld] == flower, 30);
                Let_Go(act);
                Let_Go(down);
                int cell = mag.tile.tiles[mag.tile.X__Loop(Pot), G, _Tile.tiles[empty_Pot].depth].id;
                yield return Until(() => ply.state == Id.idle.standard, 60);
                Check("picks-flower", ply.dressing_Id[_Dressing._type.handheld] == flower && cell == empty_Pot,
                    "held=" + ply.dressing_Id[_Dressing._type.handheld].ToString(ci) + " pot=" + _Tile.tiles[cell].data_Name);
                yield return Shot("picks-flower");

                Log.Info("probe: done");
                Application.Quit();
            }
        }
    }
}
