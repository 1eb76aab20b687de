/*
 * Builds small groups of tiles along the ground of the running game and checks that they work and
 * are drawn. Run has Footprints.Run_Game start the game with Driver attached, and Update calls
 * Script_Step once play is on. Script lays each group with Put, calls Refresh_Now, moves the
 * player next to it with Place, then reads tiles, sprites or the player's position for Check. Put
 * counts refused tiles in missed, which is judged only at the end.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The factory and block tiles in the real game along the flat ground: a circuit of a pull switch, a red wire and
    /// a bulb switched on at night (the wire seen only in switch mode), a belt that carries the player, gears and
    /// tank treads turning, blocks and platforms joined, and a text tile. A line "probe: STEP ok|FAIL ..." and a
    /// picture factory-NN-STEP.png for each step.
    /// </summary>
    public static class Factory
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Factory", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            const int Ground = 50;
            /// <summary>
            /// First columns of the four groups. They cover 12 to 16, 24 to 31, 40 to 47 and from
            /// 54 on, so a group that grows must stay clear of the next.
            /// </summary>
            const int Circuit = 12, Belt = 24, Gears = 40, Blocks = 54;

            /// <summary>
            /// Hides the inherited member of the same name and stays null until Update first finds
            /// play running, which is why Script begins by waiting for it.
            /// </summary>
            new Player__Manager ply;
            int shots, missed;

            new Vector2 Feet => ply.phy.position.world;
            new static float Row(int R) => R * (float)_Tile.pixel_Size;
            /// <summary>
            /// Dividing by 2f keeps the half pixel of an odd tile size; with 16 pixels, column 14
            /// gives 232.
            /// </summary>
            new static float Middle(int X) => X * (float)_Tile.pixel_Size + _Tile.pixel_Size / 2f;
            /// <summary>
            /// The depth in the tile's definition, which is the third index of mag.tile.tiles.
            /// </summary>
            static int D(int Id) => _Tile.tiles[Id].depth;

            public override void Update()
            {
                if (!In_Play()) return;
                ply ??= mag.player;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) =>
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                // Eight frames pass before the picture is asked for, and animations and belts keep
                // running meanwhile.
                yield return Frames(8);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "factory-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            void Put(int X, int Y, int Id, int State = 0, string Text = "")
            {
                // A tile is anchored at its top row while callers give the bottom one: a tile two
                // rows high put at row 50 is added at 51 and covers 50 and 51.
                Y += _Tile.tiles[Id].size.height - 1;
                var pos = new Vector2(mag.tile.X__Loop(X), Y);
                var c = mag.tile.change;
                // A refused tile is logged at its raised row and skipped, and the script carries
                // on; the built check then fails.
                if (!c.Check_Add_Client(Id, D(Id), pos)) { missed++; Log.Info("probe-trace: no room for tile " + Id + " at " + X + "," + Y); return; }
                c.Add(pos, Id, Text);
                // The state can be set only after Add has made the tile. Zero leaves the state as
                // Add gave it.
                if (State > 0) mag.tile.toggle._State((int)pos.x, Y, D(Id), State, 0, false);
            }

            new IEnumerator Place(int X, int Feet_Row)
            {
                // Feet_Row is the row the feet stand in, so on top of a tile at Ground it must be
                // Ground + 1.
                ply.phy.position.world = new Vector2(Middle(mag.tile.X__Loop(X)), Row(Feet_Row));
                ply.Direction(MyBehaviour.right);
                ply.Speed_Zero();
                ply._state.standard.ground._static.Idle(false, 0);
                ply.phy.is_Refresh = true;
                yield return null;
                ply.phy.is_Refresh = true;
                yield return Frames(20);
            }

            protected override IEnumerator Script()
            {
                yield return Until(() => ply != null && ply.phy.contact.bottom, 300);
                yield return Frames(20);
                var f = _Tile.id.factory;

                // ---- a circuit at night: the switch, a wire up the wall and a bulb at its end ----
                mag.bg.period.Change(Background__Period._id.night);
                int sw = f._switch.pull.white.red, wire = f.wire.red, bulb = f.bulb.yellow.top;
                for (int x = Circuit; x <= Circuit + 4; x++) Put(x, Ground + 1, wire);
                // Starts at Ground + 2 because the loop above has already laid the corner at
                // column 16, row 51.
                for (int y = Ground + 2; y <= Ground + 4; y++) Put(Circuit + 4, y, wire);
                // The switch and the bulb share cells with the two ends of the wire, (12, 51) and
                // (16, 54); tiles are stored by depth too, so one cell can hold several.
                Put(Circuit, Ground + 1, sw);
                Put(Circuit + 4, Ground + 4, bulb);
                mag.graphic.Refresh_Now();
                yield return Place(Circuit + 2, Ground);
                mag.tile.toggle.Trigger_Origin(new Vector2(Circuit, Ground + 1), mag.tile.toggle.type.editor, false);
                mag.graphic.Refresh_Now();
                yield return Frames(10);
                // Reads the row as passed to Put, which matches only while the bulb is one row
                // high.
                var lamp = mag.tile.tiles[Circuit + 4, Ground + 4, D(bulb)];
                float wire_Sprite = Shown_Wire(Circuit + 2, Ground + 1);
                // Zero or less covers both a wire drawn fully transparent and the -1 for no wire
                // drawn.
                Check("circuit", lamp.toggle.state == 1 && lamp.effect && wire_Sprite <= 0f, "bulb=" + lamp.toggle.state + " effect=" + lamp.effect + " wire alpha=" + wire_Sprite);
                yield return Shot("circuit-night");
                mag.main.State__Set(_State.gameplay.toggle);
                mag.graphic.Refresh_Now();
                yield return Frames(4);
                float shown = Shown_Wire(Circuit + 2, Ground + 1);
                Check("wires-in-switch-mode", shown > 0f, "wire alpha=" + shown);
                yield return Shot("circuit-switch-mode");
                // Play is made active again before the belt has to move the player.
                mag.main.State__Set(_State.gameplay.active);
                mag.bg.period.Change(Background__Period._id.morning);

                // ---- a running belt carries the player to the right ----
                for (int x = Belt; x < Belt + 8; x++) Put(x, Ground, f.conveyor.a.right, 1);
                mag.graphic.Refresh_Now();
                yield return Place(Belt + 1, Ground + 1);
                // Taken before the picture, so the frames Shot uses count towards the distance as
                // well. No key is held, and more than 8 pixels are needed.
                float start = Feet.x;
                yield return Shot("belt");
                yield return Frames(60);
                Check("belt-carries", Feet.x > start + 8f, "moved=" + (Feet.x - start).ToString("0.#", ci));

                // ---- gears and treads turning ----
                Put(Gears, Ground, f.gear.small.orange._b, 1);
                // The middle gear gets state 2 and the two gears beside and above it state 1.
                Put(Gears + 1, Ground, f.gear.small.blue_B, 2);
                Put(Gears + 1, Ground + 1, f.gear.small.green._a, 1);
                for (int x = Gears + 3; x < Gears + 6; x++) Put(x, Ground, f.wheel.tank.small, 1);
                Put(Gears + 7, Ground, f.wheel.small, 1);
                mag.graphic.Refresh_Now();
                yield return Place(Gears - 2, Ground);
                var a = mag.tile_Sprite.animation;
                // A set keeps only distinct steps: a still animation gives 1 and one flipping
                // between two pictures gives 2, both short of the 3 required.
                var steps = new HashSet<int>();
                // The picture at i == 3 uses frames of its own that are not sampled.
                for (int i = 0; i < 60; i++) { steps.Add(a.types[a._id.gear].step); if (i == 3) yield return Shot("gears-1"); yield return null; }
                Check("gears-turn", a.types[a._id.gear].active && steps.Count >= 3, "gear steps=" + steps.Count);
                yield return Shot("gears-2");

                // ---- blocks and platforms joined, and a text tile ----
                var b = _Tile.id.block;
                for (int x = Blocks; x < Blocks + 3; x++) Put(x, Ground, b._block.solid.blue_B);
                for (int x = Blocks + 4; x < Blocks + 8; x++)
                    for (int y = Ground; y < Ground + 2; y++) Put(x, y, b._block.platform.orange_B);
                Put(Blocks + 9, Ground, b.cube.size_2.green_A._3);
                // The 0 leaves the state alone and is there only to reach the Text argument.
                Put(Blocks + 1, Ground + 3, _Tile.id.text.string_.outline.white.black.size_2, 0, "ZUNO");
                mag.graphic.Refresh_Now();
                yield return Place(Blocks - 2, Ground);
                var txt = mag.tile.tiles[Blocks + 1, Ground + 3, D(_Tile.id.text.string_.outline.white.black.size_2)];
                Check("text", txt._string == "ZUNO", "text=" + txt._string);
                yield return Shot("blocks");

                // Covers the tiles of all the groups, since missed is never reset.
                Check("built", missed == 0, "missed=" + missed);
                Log.Info("probe: done");
                Application.Quit();
            }

            // The most opaque red wire on screen, or -1 when none is drawn.
            float Shown_Wire(int X, int Y)
            {
                var t = mag.tile;
                // Starting below any real alpha keeps no wire found apart from a wire found at
                // alpha 0.
                float best = -1f;
                for (int i = 0; i < t.display_Size.width; i++)
                    for (int j = 0; j < t.display_Size.height; j++)
                    {
                        var c = t.clss[i, j];
                        // Cells without a sprite holder or with an inactive object are passed
                        // over, as they can keep sprites that are not on screen.
                        if (c == null || !t.objs[i, j].activeSelf) continue;
                        var sp = c.sprites[_Tile.depth.wire._1][0];
                        if (sp.spriteName != null && sp.spriteName.StartsWith("Tile_Wire_Red", StringComparison.Ordinal)) best = Math.Max(best, sp.alpha);
                    }
                return best;
            }
        }
    }
}
