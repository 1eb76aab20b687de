using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game on the saved world in its data folder (flat ground, its top at row 50). Once play begins, the player
    /// takes one held item after the other through the toolbar's held-item button and the dressing menu, and the action key is pressed through the
    /// window's key feed; each item waits for its state and then for standing again. What an item needs in front (a guest,
    /// a fire to water, food) is put there first and taken away after. One "probe:" line per item (ok or FAIL, the state
    /// reached) and one picture per item, items-NN-step.png in the working folder.
    /// </summary>
    public static class HeldItems
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "HeldItems", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots, checks, failures, last_State = -1;
            // The first state of the item's family seen since the press.
            string reached;
            string family = "";

            const int Ground = 50, Open = 8;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;


            public override void Update()
            {
                if (!In_Play()) return;
                if (ply.state != last_State)
                    Log.Info("probe-trace: frame " + Time.frameCount + " " + Name(ply.state) + " feet=" + Feet.x.ToString("0.#", ci) + "," + Feet.y.ToString("0.#", ci));
                last_State = ply.state;
                if (reached == null && family.Length > 0 && Name(ply.state).StartsWith(family, StringComparison.Ordinal)) reached = Name(ply.state);
                Script_Step();
            }

            void Shot(string Step) =>
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "items-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));

            IEnumerator Place() => Place(Open, Ground);

            // A guest of the room standing a little ahead, facing the player, the way the headless tests stand one.
            Guest__Main Guest(float Ahead, int State)
            {
                var g = new Guest__Main { name = "probe-guest", state = State };
                g.phy.position.world = Feet + new Vector2(Ahead, 0f);
                g.phy.direction = MyBehaviour.left;
                g.phy.collider.size = new Vector2(8f, 20f);
                g.phy.collider.middle = new Vector2(0f, 10f);
                mag.guest.guests.Add(g);
                return g;
            }

            static int First_Tile(Func<int, bool> Which)
            {
                for (int i = 1; i < _Tile.tiles.Length; i++) if (_Tile.tiles[i] != null && Which(i)) return i;
                return 0;
            }

            protected override IEnumerator Script()
            {
                // Past the intro, whose end lets the toolbar's buttons take taps.
                yield return Frames(80);
                var hh = _Dressing._id.handheld;
                var conv = mag.converter.tile;
                var A = mag.character.state.standard.action;
                int flower_Depth = _Tile.tiles[_Tile.id.nature._object.flower.single.yellow].depth;
                int fire = First_Tile(i => _Tile.tiles[i].depth == flower_Depth && conv.Watering__Change(i) == _Tile.id.empty);
                int food = First_Tile(i => mag.tile.term.Interact__Food(i) && _Tile.tiles[i].depth == _Tile.depth.front);

                // Step, item, the family's state names begin with, what to hold besides the press, how long the press lasts.
                var items = new (string step, int item, string family, int press)[]
                {
                    ("gives", hh.flower.single.red, "give.", 3),
                    ("smells", hh.rose.red, "smell_Flower", 3),
                    ("drinks", hh.cup.mug.white, "drink.standard.", 3),
                    ("clinks", hh.cup.mug.white, "drink.clink.", 3),
                    ("sneezes", hh.tissue.white, "sneeze.", 3),
                    ("sweeps", hh.broom.hard.brown_B, "broom_Sweep.", 3),
                    ("waters", hh.watering_Can.red, "watering", 130),
                    ("blows-bubbles", hh.bottle_Bubble.white, "blow_Bubble.", 3),
                    ("whistles", hh.whistle.grey, "whistle.", 3),
                    ("shoots", hh.laser_Gun.red, "gun_Shoot.", 3),
                    ("slashes", hh.light_Saber.red, "slash.", 3),
                    ("eats", hh.empty.standard, "eat.", 3),
                    ("reaches-up", hh.empty.standard, "action.up", 3),
                };
                foreach (var (step, item, fam, press) in items)
                {
                    yield return Place();
                    // Through the toolbar's held-item button and the dressing menu; a locked item is bought there.
                    if (Global.currency.candy < 1000) mag.ui.currency.Change(100000, false);
                    yield return Menu_Taps.Hold_Item(host, mag, item);
                    if (ply.dressing_Id[_Dressing._type.handheld] != item) Log.Info("probe-trace: the dressing menu left " + ply.dressing_Id[_Dressing._type.handheld] + " in the hand, not " + item);
                    yield return Place();
                    Guest__Main guest = null;
                    if (step == "gives") guest = Guest(29.5f, Id.idle.standard);
                    if (step == "clinks") guest = Guest(23f, Id.drink.standard.ready);
                    Vector2 cell = default;
                    int cell_Depth = -1, put = 0;
                    if (step == "waters" && fire > 0) { put = fire; cell = new Vector2(mag.tile.X__Loop(Open + 2), Ground); cell_Depth = flower_Depth; }
                    if (step == "eats" && food > 0) { put = food; cell = mag.physics.Position_Offset_Tile(ply.phy, A._eat.interact.position, 1, 1); cell_Depth = _Tile.depth.front; }
                    if (put > 0) { mag.tile.change.Add(cell, put, ""); mag.graphic.Refresh_Now(); }
                    mag.guest.shys.Clear();
                    int effects = mag.effect.log.Count;
                    yield return Frames(2);

                    reached = null;
                    family = fam;
                    int up = step == "reaches-up" ? Hold(Key.Up) : -1;
                    if (up >= 0) yield return Frames(8);
                    int x = Hold(Key.X);
                    yield return Until(() => reached != null, 30);
                    bool entered = met;
                    if (entered) { yield return Frames(4); Shot(step); }
                    yield return Frames(Math.Max(0, press - 4));
                    Let_Go(x);
                    if (up >= 0) Let_Go(up);
                    // A sweep ends in the broom's own resting stance, which stands until the player moves.
                    int rest = step == "sweeps" ? Id.broom_Sweep.idle : Id.idle.standard;
                    yield return Until(() => ply.state == rest && ply.phy.contact.bottom, 420);
                    bool back = met;
                    if (!entered) Shot(step);

                    // What the item did to what stood in front.
                    string detail = "";
                    bool did = true;
                    if (step == "gives") { did = mag.guest.shys.Contains("probe-guest"); detail = "shy=" + did; }
                    if (step == "clinks")
                    {
                        int clinks = 0;
                        for (int i = effects; i < mag.effect.log.Count; i++) if (mag.effect.log[i].id == Effect__Manager._id.clink) clinks++;
                        did = clinks == 1;
                        detail = "clinks=" + clinks;
                    }
                    if (step == "waters")
                    {
                        int now = fire > 0 ? mag.tile.tiles[(int)cell.x, (int)cell.y, cell_Depth].id : -1;
                        did = fire > 0 && now != fire;
                        detail = "fire=" + fire + " now=" + now;
                    }
                    if (step == "eats")
                    {
                        int now = food > 0 ? mag.tile.tiles[(int)cell.x, (int)cell.y, cell_Depth].id : -1;
                        did = food > 0 && now != food;
                        detail = "food=" + food + " now=" + now;
                    }
                    family = "";
                    checks++;
                    bool ok = entered && back && did;
                    if (!ok) failures++;
                    Log.Info("probe: " + step + " " + (ok ? "ok" : "FAIL") + " item=" + item + " reached=" + (reached ?? "none") + " back=" + back
                        + " state=" + Name(ply.state) + (detail.Length > 0 ? " " + detail : ""));

                    if (guest != null) mag.guest.guests.Remove(guest);
                    if (put > 0 && mag.tile.tiles[(int)cell.x, (int)cell.y, cell_Depth].exist) mag.tile.change.Remove(cell, cell_Depth);
                }
                ply.Handheld__Change(hh.empty.standard);
                Log.Info("probe: done, " + checks + " checks, " + failures + " failed");
                yield return Frames(2);
                Application.Quit();
            }
        }
    }
}
