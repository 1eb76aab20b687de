using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// World objects in the real game on the flat saved world (ground top at row 50), with a stone wall built to the
    /// right: the toolbar puts down a ball, a square and three vehicles that fall and bounce; a tap on the figure beside
    /// a car steps its lamps, which glow at night; the player throws the ball and the square at the wall, where they
    /// knock; a laser shot flies and stops at the wall; a shot coming at the player is struck back by a blade. Each check
    /// is one "probe:" line, each step a picture objects-NN-step.png in the working folder. The last line lists every
    /// object's saved cell ("probe-objects:"). With --again the game is only started on the same folder and lists what
    /// it loaded, to compare.
    /// </summary>
    public static class Objects
    {
        public static int Run(string[] args, bool Again) =>
            Footprints.Run_Game(args, "Objects", (host, driver) => { var d = driver.AddComponent<Driver>(); d.host = host; d.again = Again; });

        sealed class Driver : Scripted_Driver
        {
            public bool again;
            int shots;
            const int Ground = 50, Open = 8, Wall = 36;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            static _Objects.Id._Object O => _Objects.id._object;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail = "")
            {
                var f = Feet;
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " feet=" + f.x.ToString("0.#", ci) + "," + f.y.ToString("0.#", ci) + (Detail.Length > 0 ? " " + Detail : ""));
            }

            IEnumerator Shot(string Step)
            {
                yield return Frames(6);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, (again ? "objects-again-" : "objects-") + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            List<Objects__Main> Of(int Kind) => mag.objects.kinds[Kind].objects;

            // Every ball, square and vehicle by kind in list order, with the cell last saved and its facing.
            string Saved_Cells()
            {
                var sb = new System.Text.StringBuilder();
                for (int k = O.ball.red; k <= O.car.pink_A; k++)
                    foreach (var o in Of(k))
                        sb.Append(k).Append(':').Append(o.phy.position.tile.x.ToString(ci)).Append(',').Append(o.phy.position.tile.y.ToString(ci))
                            .Append(',').Append(o.phy.direction).Append(' ');
                return sb.ToString().Trim();
            }

            // Put down from the toolbar as a child does: the item picked into a slot, then a tap on the world.
            IEnumerator Toolbar_Put(int Kind, int X, int Y)
            {
                int tile = 0;
                mag.converter.Kind_Id__To__Tile_Id(Kind, ref tile);
                // Bought first when the new world has it locked, as a child buys it in the shop.
                if (!_Tile.tiles[tile].unlock) mag.data.unlock.Tile(tile, false);
                mag.ui.gameplay.toolbar.Dropper_Set(tile, false, "");
                yield return Frames(2);
                int before = Of(Kind).Count;
                Tap_Cell(X, Y);
                yield return Until(() => Of(Kind).Count > before, 20);
            }

            int Played(int Sound_Id)
            {
                int n = 0;
                foreach (int s in mag.sound.played) if (s == Sound_Id) n++;
                return n;
            }

            // A wall that shows, is solid and that no shot breaks or sets off: the playground block or a grey brick when
            // they are such, else the first such tile.
            static int Stone()
            {
                int first = 0, brick = 0, block = _Tile.id.park.playground.orange_B.block;
                for (int i = 1; i < _Tile.tiles.Length; i++)
                {
                    var t = _Tile.tiles[i];
                    if (t == null || t.size.width != 1 || t.size.height != 1 || t.type != _Tile.type.tile || t.depth >= _Tile.depth.collider) continue;
                    if (t.colliders == null || !t.colliders[_Tile.collider.border.left.enable] || t.colliders[_Tile.collider.border.left.through]) continue;
                    if (t._break.types != null && t._break.types[_Tile._break.hit.shoot]) continue;
                    if (t.interacts != null && t.interacts[_Tile.interact.explode]) continue;
                    if (i == block) return i;
                    if (t.data_Name == "village-brick-standard-grey-solid") brick = i;
                    if (first == 0) first = i;
                }
                return brick > 0 ? brick : first;
            }

            protected override IEnumerator Script()
            {
                yield return Frames(20);
                if (again)
                {
                    yield return Frames(30);
                    Log.Info("probe-objects: " + Saved_Cells());
                    yield return Shot("loaded");
                    Log.Info("probe: done");
                    yield break;
                }
                Clear(0, 60, Ground, Ground + 8);
                int stone = Stone();
                for (int y = Ground; y < Ground + 4; y++) Put(Wall, y, stone);
                mag.graphic.Refresh_Now();
                yield return Frames(5);

                // ---- a laser shot flies right and stops on the wall's face ----
                var hh = _Dressing._id.handheld;
                yield return Place(Wall - 5, Ground);
                ply.Handheld__Change(hh.laser_Gun.red);
                yield return Frames(2);
                int laser = _Objects.id.other.laser.red;
                int shots_Before = Of(laser).Count;
                yield return Tap_Key(Key.X);
                yield return Until(() => Of(laser).Count > shots_Before, 30);
                var shot = met ? Of(laser)[Of(laser).Count - 1] : null;
                float from = shot != null ? shot.phy.position.world.x : 0f;
                yield return Frames(6);
                Check("laser-flies", shot != null && shot.phy.position.world.x > from + 10f, "flew=" + (shot != null ? (shot.phy.position.world.x - from).ToString("0.#", ci) : "none"));
                yield return Shot("laser-flies");
                yield return Until(() => shot != null && shot.state == shot.bullet.states.id.remove_Countdown, 120);
                float face = Wall * (float)_Tile.pixel_Size;
                Check("laser-stops-at-wall", met && shot.phy.position.world.x > face - _Tile.pixel_Size && shot.phy.position.world.x <= face,
                    "x=" + (shot != null ? shot.phy.position.world.x.ToString("0.#", ci) : "none") + " wall=" + face.ToString(ci) + " wall=" + _Tile.tiles[stone].data_Name);
                yield return Shot("laser-stops-at-wall");

                // ---- a slow shot from another player coming at the figure goes back as the figure's at a slash ----
                yield return Place(Wall - 5, Ground);
                ply.Handheld__Change(hh.light_Saber.red);
                yield return Frames(2);
                var at = ply.phy.position.world + new Vector2(18f, 12f);
                mag.objects.Add__Bullet(laser, at, 180, 6, "Ann", 0);
                var incoming = Of(laser)[Of(laser).Count - 1];
                yield return Frames(2);
                yield return Tap_Key(Key.X);
                yield return Until(() => incoming._parent.name != "Ann", 60);
                bool struck = met;
                float x0 = incoming.phy.position.world.x;
                yield return Frames(8);
                Check("slash-strikes-back", struck && incoming.phy.position.world.x > x0 + 10f,
                    "owner=" + incoming._parent.name + " moved=" + (incoming.phy.position.world.x - x0).ToString("0.#", ci));
                yield return Shot("slash-strikes-back");
                ply.Handheld__Change(hh.empty.standard);

                // ---- the toolbar puts objects down in the air; they fall, and the ball bounces with its cue ----
                yield return Place(Wall - 8, Ground);
                int bounces = Played(_Sound._id.se.ball);
                yield return Toolbar_Put(O.ball.red, Wall - 5, Ground + 4);
                Check("places-ball", met);
                var ball = met ? Of(O.ball.red)[Of(O.ball.red).Count - 1] : null;
                bool rose = false;
                yield return Until(() => { if (ball != null && ball.phy.speed.y > 0f) rose = true; return rose && Played(_Sound._id.se.ball) > bounces; }, 120);
                Check("ball-bounces", met, "cues=" + (Played(_Sound._id.se.ball) - bounces).ToString(ci));
                yield return Shot("ball-bounces");

                yield return Toolbar_Put(O.square.blue, Wall - 7, Ground + 3);
                var square = met ? Of(O.square.blue)[Of(O.square.blue).Count - 1] : null;
                yield return Until(() => square != null && square.phy.contact.bottom, 120);
                Check("places-square", met);

                // Over the figure's head, so the taps fall on the world and not on the figure.
                yield return Place(Open + 6, Ground);
                var vehicles = new (int kind, int x)[] { (O.bicycle.blue_B, Open + 2), (O.motorcycle.red, Open + 5), (O.car.green_B, Open + 9) };
                var placed = new List<Objects__Main>();
                foreach (var (kind, x) in vehicles)
                {
                    yield return Toolbar_Put(kind, x, Ground + 3);
                    if (met) placed.Add(Of(kind)[Of(kind).Count - 1]);
                }
                yield return Until(() => placed.Count == 3 && placed.TrueForAll(v => v.phy.contact.bottom), 120);
                Check("places-vehicles", met, "placed=" + placed.Count.ToString(ci));
                yield return Shot("places-vehicles");

                // ---- the toolbar away, a tap on the figure beside the car steps its lamps; at night they glow ----
                var hide = mag.ui.gameplay.toolbar.button__Hide__Collider__Objs[0];
                Press_Pad(hide, 1);
                yield return Until(() => !mag.ui.gameplay._shovel.is_Active, 20);
                var car = placed.Count == 3 ? placed[2] : null;
                if (car != null)
                {
                    var l = car.car._light;
                    int step = l.step;
                    int switches = Played(_Sound._id.se.button_Switch);
                    // Standing just left of the car's middle, facing it.
                    ply.phy.position.world = new Vector2(car.phy.position.world.x + car.phy.collider.middle.x - 14f, Row(Ground));
                    ply.Direction(MyBehaviour.right);
                    yield return Frames(10);
                    Tap_Figure();
                    yield return Until(() => l.step != step, 30);
                    Check("taps-lamps", met && Played(_Sound._id.se.button_Switch) > switches, "step=" + step.ToString(ci) + "->" + l.step.ToString(ci));
                    // On to the yellow lamp for the night.
                    for (int i = 0; i < 3 && l.step != l._step.yellow; i++)
                    {
                        Tap_Figure();
                        yield return Frames(12);
                    }
                    mag.bg.period.Change(Background__Period._id.night);
                    var glow = car.sprites[car.car.id.front_Light_Trilinear_1];
                    yield return Until(() => glow.alpha >= 0.69f, 90);
                    Check("glows-at-night", met && l.step == l._step.yellow, "alpha=" + glow.alpha.ToString("0.00", ci));
                    yield return Shot("glows-at-night");
                    mag.bg.period.Change(Background__Period._id.morning);
                }
                else Check("taps-lamps", false, "no car");

                // ---- thrown at the wall, the ball and the square knock there; the ball rolls back ----
                foreach (var (what, o) in new[] { ("ball", ball), ("square", square) })
                {
                    if (o == null) { Check("throws-" + what, false, "none"); continue; }
                    yield return Place(Mathf.FloorToInt(o.phy.position.world.x / _Tile.pixel_Size), Ground);
                    int knocks = Played(_Sound._id.se.ball);
                    yield return Tap_Key(Key.X);
                    yield return Until(() => o.Term_Carry(), 60);
                    bool carried = met;
                    yield return Frames(10);
                    yield return Tap_Key(Key.X);
                    bool back = false, rolled = false;
                    yield return Until(() =>
                    {
                        if (o.phy.speed.x < 0f) back = true;
                        if (o.phy.contact.bottom && o.phy.speed.x != 0f && o.phy.speed.y == 0f) rolled = true;
                        return o.Term_Update() && o.phy.contact.bottom && o.phy.speed.x == 0f && (back || Played(_Sound._id.se.ball) > knocks);
                    }, 360);
                    bool knocked = Played(_Sound._id.se.ball) > knocks;
                    if (what == "ball") Check("throws-ball", carried && met && back && rolled && knocked, "back=" + back + " rolled=" + rolled + " knocked=" + knocked);
                    else Check("throws-square", carried && met && knocked, "knocked=" + knocked + " x=" + o.phy.position.world.x.ToString("0.#", ci));
                    yield return Shot("throws-" + what);
                }

                // ---- the cells are written as they change: the player stays by the objects until every move is saved ----
                // An object is saved while in view: first by the vehicles, then by the wall.
                yield return Place(Open + 6, Ground);
                yield return Until(() => Unsaved(O.bicycle.red, O.car.pink_A).Length == 0, 600);
                yield return Place(Wall - 6, Ground);
                yield return Until(() => mag.data.write.Term__Empty() && Unsaved(O.ball.red, O.car.pink_A).Length == 0, 600);
                Check("saves-objects", met, "unsaved=" + Unsaved(O.ball.red, O.car.pink_A));
                Log.Info("probe-objects: " + Saved_Cells());
                Log.Info("probe: done");
            }

            // The objects of the kinds From to To that stand elsewhere than in the cell last written for them.
            string Unsaved(int From, int To)
            {
                var sb = new System.Text.StringBuilder();
                for (int k = From; k <= To; k++)
                    foreach (var o in Of(k))
                    {
                        var p = o.phy.position.world;
                        var cell = new Vector2(mag.tile.X__Loop(Mathf.FloorToInt(p.x / _Tile.pixel_Size)), Mathf.Floor(p.y / _Tile.pixel_Size));
                        if (cell != o.phy.position.tile) sb.Append(k).Append('@').Append(cell.x.ToString(ci)).Append(',').Append(cell.y.ToString(ci)).Append(' ');
                    }
                return sb.ToString();
            }
        }
    }
}
