using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Connect four in the real window: a blue table beside the player opens with the action key, a child drags red
    /// pieces from the left pile into four columns until the bottom row flashes, a yellow piece is held over a column,
    /// the reset button is tapped twice and the board empties, and the close button brings the HUD back; then a penguin
    /// trap at a table further on opens, cubes are knocked out until the penguin falls, and the wheel spins;
    /// and a crocodile dentist's teeth are pressed until it bites, and a tap opens it again; opened once more, its
    /// table blows up and the board closes with it. Each step
    /// logs one "probe:" line and leaves tables-NN-step.png in the working folder.
    /// </summary>
    public static class Tables
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Tables", (host, driver) => driver.AddComponent<Driver>().host = host);

        /// <summary>
        /// Connect four opened, then handed to the real pointer: "probe: four-ready" gives the window pixels of the
        /// yellow pile and of the point above column 1, and "probe: quick-drag" what the drag left on the board.
        /// </summary>
        public static int Run_Live(string[] args) => Footprints.Run_Game(args, "Tables", (host, driver) =>
        {
            var d = driver.AddComponent<Driver>();
            d.host = host;
            d.live = true;
        });

        sealed class Driver : Scripted_Driver
        {
            public bool live;
            int shots;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            const int G = 50, C = 12;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step, int Wait = 6)
            {
                yield return Frames(Wait);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "tables-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            UI__Gameplay__Connect_Four four => mag.ui.gameplay.connect_Four;
            UI__Gameplay__Penguin_Trap trap => mag.ui.gameplay.penguin_Trap;
            UI__Gameplay__Crocodile_Dentist croc => mag.ui.gameplay.crocodile_Dentist;
            static bool Shown(SceneObject O) => O != null && O.activeInHierarchy;

            static int Cubes_Gone(UI__Gameplay__Penguin_Trap Trap)
            {
                int gone = 0;
                foreach (var c in Trap.ice_Cubes) if (!c.exist) gone++;
                return gone;
            }

            (int x, int y) Window_At(Vector2 Panel)
            {
                var r = four.cls.root.transform.position;
                var p = UI_Camera.WorldToScreenPoint(new Vector2(r.x + Panel.x, r.y + Panel.y));
                return ((int)MathF.Round(p.x), (int)MathF.Round(Screen.height - p.y));
            }

            // A finger from a pile to a point of the panel over some frames, let go there.
            void Drag(int Type, Vector2 To, int Frames_)
            {
                var (x1, y1) = Button_At(four.pieces__Roots[Type]);
                var (x2, y2) = Window_At(To);
                int f = Time.frameCount + 2;
                host.Options.Drags.Add(new ScriptedDrag { X1 = x1, Y1 = y1, X2 = x2, Y2 = y2, From = f, To = f + Frames_ });
            }

            int Placed()
            {
                int n = 0;
                foreach (var column in four.slots) foreach (var s in column) if (s.state == four._slot._state.piece) n++;
                return n;
            }

            // The real pointer's drag: the piece is waited for until it has come and gone, and the board then read.
            IEnumerator Live_Drag()
            {
                var (x1, y1) = Button_At(four.pieces__Roots[1]);
                var (x2, y2) = Window_At(new Vector2(-32, 45));
                Log.Info("probe: four-ready " + x1.ToString(ci) + "," + y1.ToString(ci) + " " + x2.ToString(ci) + "," + y2.ToString(ci));
                bool picked = false;
                yield return Until(() => (picked |= four.pieces.Count > 0) && four.pieces.Count == 0 && four._piece.takes.Count == 0, 1800);
                var cell = four.slots[1][0];
                Check("quick-drag", cell.state == four._slot._state.piece && cell.type == 1 && Placed() == 1,
                    "picked=" + picked + " placed=" + Placed() + " column-1=" + cell.state.ToString(ci) + "," + cell.type.ToString(ci));
                yield return Shot("quick-drag");
                Log.Info("probe: done");
            }

            protected override IEnumerator Script()
            {
                yield return Frames(20);
                yield return Stand_At(C, G);
                Put(C + 1, G, _Tile.id.shop.table_Game.connect_Four.blue);
                yield return Frames(2);
                yield return Tap_Key(Key.X);
                yield return Until(() => mag.main.state == _State.gameplay.connect_Four, 30);
                Check("connect-four-opens", met && four.cls != null && !mag.ui.gameplay.main_Root.activeInHierarchy, "state=" + mag.main.state);
                yield return Shot("connect-four-opens");
                if (live)
                {
                    yield return Live_Drag();
                    yield break;
                }

                for (int i = 0; i < 4; i++)
                {
                    Drag(0, new Vector2(-48 + 16 * i, 45), i == 3 ? 40 : 12);
                    if (i == 3)
                    {
                        // Near the end of a slow drag the piece is over column 3 and still held.
                        yield return Frames(39);
                        int lit = System.Array.FindIndex(four.cls.light__Objs, o => o.activeSelf);
                        Check("piece-held-over-column", four.pieces.Count == 1 && four._piece.takes.Count == 1 && lit >= 2, "pieces=" + four.pieces.Count + " light=" + lit);
                        yield return Shot("piece-held-over-column", 0);
                    }
                    // The drag starts two frames on; only then can its piece be waited for.
                    yield return Frames(4);
                    yield return Until(() => four.pieces.Count == 0 && four._piece.takes.Count == 0, 120);
                    if (i < 3) yield return Frames(4);
                }
                yield return Frames(2);
                Check("bottom-row-flashes", four.slots_Flash.Count == 4 && Placed() == 4, "flashing=" + four.slots_Flash.Count);
                yield return Shot("bottom-row-flashes", 2);

                Drag(1, new Vector2(-48, 45), 10);
                yield return Until(() => Placed() == 5, 120);
                yield return Frames(30);
                Check("yellow-on-red", four.slots[0][1].state == four._slot._state.piece && four.slots[0][1].type == 1, "placed=" + Placed());
                yield return Shot("yellow-on-red");

                Tap_At(UI_Camera.WorldToScreenPoint(four.button__Reset__Root.transform.position));
                yield return Frames(8);
                Check("reset-armed", four._button_Reset.state == mag.ui.gameplay.table_Game.__button_Reset._state.standby.press
                    || four._button_Reset.state == mag.ui.gameplay.table_Game.__button_Reset._state.confirm.idle, "button=" + four._button_Reset.state);
                yield return Shot("reset-armed", 10);
                Tap_At(UI_Camera.WorldToScreenPoint(four.button__Reset__Root.transform.position));
                yield return Until(() => four.state == four.__state._id.reset, 30);
                yield return Until(() => four.state == four.__state._id.stay, 60);
                Check("board-empty", Placed() == 0, "placed=" + Placed());
                yield return Shot("board-empty");

                Tap_At(UI_Camera.WorldToScreenPoint(four.button__Close__Root.transform.position));
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                Check("connect-four-closes", met && four.obj == null && mag.ui.gameplay.main_Root.activeInHierarchy, "state=" + mag.main.state);
                yield return Shot("connect-four-closes");

                // The penguin trap at a table further on: the board comes in and the penguin drops onto it.
                yield return Stand_At(C + 3, G);
                Put(C + 4, G, _Tile.id.shop.table_Game.penguin_Trap);
                yield return Frames(2);
                yield return Tap_Key(Key.X);
                yield return Until(() => mag.main.state == _State.gameplay.penguin_Trap, 30);
                yield return Until(() => trap.cls != null && trap.state == trap.__state._id.stay, 150);
                Check("penguin-trap-opens", met && Shown(trap.cls.penguin__Main__Root), "state=" + trap.state);
                yield return Shot("penguin-trap-opens");

                // A child knocks the cubes round the middle, holding each until it is charged, until the penguin falls.
                int[] order = { 13, 10, 14, 22, 23, 26, 17, 19, 18 };
                int k = 0;
                bool knocked = false;
                for (int n = 0; n < 40 && trap.state == trap.__state._id.stay; n++)
                {
                    while (k < order.Length - 1 && !trap.ice_Cubes[order[k]].exist) k++;
                    var (x, y) = Button_At(trap.cls.ice_Cubes[order[k]].colliders[0]);
                    int f = Time.frameCount + 2;
                    host.Options.Drags.Add(new ScriptedDrag { X1 = x, Y1 = y, X2 = x, Y2 = y, From = f, To = f + 14 });
                    yield return Frames(20);
                    if (n != 2 || trap.state != trap.__state._id.stay) continue;
                    Check("cubes-knocked", Cubes_Gone(trap) > 0, "gone=" + Cubes_Gone(trap));
                    yield return Shot("cubes-knocked", 0);
                    knocked = true;
                }
                // The cubes the board drops with the penguin can make it fall within the first knocks.
                if (!knocked) Check("cubes-knocked", Cubes_Gone(trap) > 0, "gone=" + Cubes_Gone(trap) + " (the penguin fell first)");
                Check("penguin-falls", trap.state == trap.__state._id.end && !trap.ice_Cubes[18].exist, "state=" + trap.state);
                yield return Shot("penguin-falls", 50);
                yield return Frames(120);
                Check("penguin-gone", !Shown(trap.cls.penguin__Main__Root), "");
                yield return Shot("penguin-gone", 0);
                Tap_At(UI_Camera.WorldToScreenPoint(trap.wheel__Root.transform.position));
                yield return Frames(12);
                Check("wheel-spins", trap._wheel.active, "angle=" + trap._wheel.angle.ToString(ci));
                yield return Shot("wheel-spins", 0);
                Tap_At(UI_Camera.WorldToScreenPoint(trap.button__Close__Root.transform.position));
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                Check("penguin-trap-closes", met && trap.obj == null, "state=" + mag.main.state);

                // The crocodile dentist: teeth pressed one by one until the crocodile bites.
                yield return Stand_At(C + 6, G);
                Put(C + 7, G, _Tile.id.shop.table_Game.crocodile_Dentist);
                yield return Frames(2);
                yield return Tap_Key(Key.X);
                yield return Until(() => croc.cls != null && croc.state == croc.__state._id.open, 120);
                Check("crocodile-opens", met, "state=" + croc.state);
                yield return Shot("crocodile-opens");
                for (int i = 0; i < 13 && croc.state == croc.__state._id.open; i++)
                {
                    Tap_At(UI_Camera.WorldToScreenPoint(croc.crocodile__Tooth__Roots[i].transform.position));
                    yield return Frames(6);
                    if (i == 1 && croc.state == croc.__state._id.open) yield return Shot("teeth-pressed", 0);
                }
                Check("crocodile-bites", croc.state == croc.__state._id.to_Close || croc.state == croc.__state._id.close, "state=" + croc.state);
                yield return Shot("crocodile-bites", 0);
                yield return Until(() => croc.state == croc.__state._id.close, 60);
                Tap_At(UI_Camera.WorldToScreenPoint(croc.crocodile__Root.transform.position));
                yield return Until(() => croc.state == croc.__state._id.open, 90);
                Check("crocodile-opens-again", met, "state=" + croc.state);
                Tap_At(UI_Camera.WorldToScreenPoint(croc.button__Close__Root.transform.position));
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                Check("crocodile-closes", met && croc.obj == null, "state=" + mag.main.state);

                // Open again, and the table blows up under its board (an explosive beside it set off by a wire, a
                // shot): the board goes with the table, back to play, where the table is seen gone.
                yield return Tap_Key(Key.X);
                yield return Until(() => croc.cls != null && croc.state == croc.__state._id.open, 120);
                int croc_X = mag.tile.X__Loop(C + 7);
                mag.tile.explode.Add(new Vector2(croc_X, G));
                yield return Until(() => mag.main.state == _State.gameplay.active, 60);
                bool gone = mag.tile.Origin_Id(croc_X, G, _Tile.depth.front) == _Tile.id.empty;
                Check("crocodile-table-gone", met && croc.obj == null && gone && mag.ui.gameplay.main_Root.activeInHierarchy,
                    "state=" + mag.main.state + " table-gone=" + gone);
                yield return Shot("crocodile-table-gone", 90);
                Log.Info("probe: done");
            }
        }
    }
}
