using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Data;
using Zuno.Objects;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// A farmyard by a pond on the flat saved world (ground top at row 50): a pond dug to the right with water in it, a
    /// stone wall one tile high to its left. Hens, a chick, ducks, a duckling, two fish, a turtle, a crab and a horse are
    /// put down and live on their own: the hens peck, a duck dropped over the pond floats, the fish swim, the horse jumps the wall, the chick is carried (it flaps)
    /// and thrown, and everything stands still while out of view. Each check is one "probe:" line, each step a picture
    /// animals-NN-step.png in the working folder.
    /// </summary>
    public static class Animals
    {
        public static int Run(string[] args) =>
            Footprints.Run_Game(args, "Animals", (host, driver) => { var d = driver.AddComponent<Driver>(); d.host = host; });

        sealed class Driver : Scripted_Driver
        {
            int shots;
            const int Ground = 50, Wall = 22, Pond = 27, Pond_End = 33;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            static _Objects.Id.Animal A => _Objects.id.animal;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail = "") => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                yield return Frames(4);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "animals-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            List<Objects__Main> Of(int Kind) => mag.objects.kinds[Kind].objects;

            Objects__Main Add(int Kind, int X, int Y, int Direction = 1)
            {
                mag.objects.Add(Kind, new Vector2(X, Y), Direction, true, true);
                return Of(Kind)[Of(Kind).Count - 1];
            }

            static int Stone()
            {
                for (int i = 1; i < _Tile.tiles.Length; i++)
                    if (_Tile.tiles[i] != null && _Tile.tiles[i].data_Name == "village-brick-standard-grey-solid") return i;
                return _Tile.id.block._block.solid.red;
            }

            protected override IEnumerator Script()
            {
                FrameBudget.ByTime = false;
                yield return Frames(20);
                // The pond: two rows dug out and filled with water; a low wall on the grass.
                Clear(Pond, Pond_End, Ground - 2, Ground);
                int water = _Tile.id.nature.element.water.blue_A;
                for (int x = Pond; x <= Pond_End; x++)
                    for (int y = Ground - 2; y < Ground; y++) Put(x, y, water);
                Put(Wall, Ground, Stone());
                mag.graphic.Refresh_Now();
                yield return Place(Wall + 2, Ground);
                yield return Frames(5);

                var hens = new List<Objects__Main> { Add(A.hen.white, Wall - 2, Ground), Add(A.hen.brown, Wall + 2, Ground, -1), Add(A.hen.white, Wall + 3, Ground) };
                var chick = Add(A.chickren, Wall - 1, Ground);
                Add(A.chickren, Wall + 1, Ground, -1);
                var duck = Add(A.duck.white, Pond + 1, Ground + 2);
                var mallard = Add(A.duck.mallard, Pond + 3, Ground + 3, -1);
                Add(A.duckling, Pond + 2, Ground + 2);
                var fish = new List<Objects__Main> { Add(A.fish.small.red, Pond + 2, Ground + 2), Add(A.fish.middle.blue_A, Pond + 4, Ground + 3, -1) };
                var turtle = Add(A.turtle.green_A.brown_B__Brown_B, Wall + 5, Ground);
                var crab = Add(A.crab.red, Pond - 2, Ground, -1);
                var horse = Add(A.horse.brown_B_2__Brown_A_5__Brown_B_1__Brown_B_2__Brown_B_2__Brown_B_2, Wall - 4, Ground);
                yield return Frames(30);
                bool drawn = hens.TrueForAll(h => h.pivot.activeSelf && h.sprites[0].Exists) && horse.sprites[8].Exists
                    && Array.TrueForAll(turtle.sprites, p => p.Exists) && Array.TrueForAll(crab.sprites, p => p.Exists);
                Check("farmyard", drawn, "horse=" + horse.sprites[8].spriteName + " turtle=" + turtle.sprites[4].spriteName + " crab=" + crab.sprites[1].spriteName);
                yield return Shot("farmyard");

                // The ducks dropped over the pond come to float on it.
                yield return Until(() => duck.state == duck.duck.states.id.water || mallard.state == mallard.duck.states.id.water, 300);
                bool swimming = fish.TrueForAll(f => f.state == f.fish.states.id.swim);
                Check("ducks-float", met && swimming, "duck=" + duck.sprites[0].spriteName + " mallard=" + mallard.sprites[0].spriteName + " fish swim=" + swimming);
                yield return Shot("ducks-float");

                // Hens go about their day: one of them pecks before long.
                yield return Until(() => hens.Exists(h => h.state == h.hen.states.id.eat && h.sprites[0].spriteName.EndsWith("_Eat_2", StringComparison.Ordinal)), 1800);
                Check("hens-peck", met);
                yield return Frames(1);
                yield return Shot("hens-peck");

                // The horse walks to the wall and over it, by its own draws; helped on when it dawdles.
                var h_ = horse.horse;
                bool over = false;
                for (int tries = 0; tries < 6 && !over; tries++)
                {
                    if (!h_.Term__State__Ground()) yield return Until(() => h_.Term__State__Ground(), 300);
                    horse.Direction_Set(horse.phy.position.world.x < Wall * 16f ? 1 : -1);
                    h_.State__Walk(false, true);
                    bool jumped = false;
                    yield return Until(() => { if (horse.state == h_.__state._id.jump) jumped = true; return jumped && horse.phy.contact.bottom && horse.state != h_.__state._id.jump; }, 600);
                    over = jumped;
                }
                Check("horse-jumps-wall", over, "x=" + (horse.phy.position.world.x / 16f).ToString("0.#", ci) + " wall=" + Wall.ToString(ci));
                yield return Shot("horse-jumps-wall");

                // The chick picked up flaps its standing frames; thrown, it lands and walks on.
                yield return Place((int)(chick.phy.position.world.x / 16f) - 1, Ground);
                string me = mag.player.Network_Name();
                ply.Objects_Bind(chick.kind_Id, chick.object_Id, 1);
                mag.objects.Pick_Up(chick.kind_Id, chick.object_Id, me, 1);
                var looks = new HashSet<string>();
                for (int i = 0; i < 20; i++)
                {
                    yield return Frames(1);
                    looks.Add(chick.sprites[0].spriteName);
                }
                Check("carries-chick", chick.Term_Carry() && looks.Count >= 2, string.Join(",", looks));
                yield return Shot("carries-chick");
                mag.objects.Throw(chick.kind_Id, me, 1, ply.phy.position.world + new Vector2(0f, 20f), 1, 60f, 80f, Objects__Manager._player._throw.states.standard);
                yield return Frames(10);
                yield return Shot("throws-chick");
                yield return Until(() => chick.phy.contact.bottom && chick.Term_Update(), 300);
                Check("throws-chick", met, "x=" + (chick.phy.position.world.x / 16f).ToString("0.#", ci));

                // Out of view everything stands still; back in view it goes on.
                var hen = hens[0];
                yield return Place(Wall + 50, Ground);
                yield return Frames(2);
                int state = hen.state;
                float timer = hen.hen.timer;
                var at = hen.phy.position.world;
                yield return Frames(60);
                Check("still-out-of-view", hen.state == state && hen.hen.timer == timer && hen.phy.position.world == at && !hen.pivot.activeSelf);
                yield return Place(Wall + 2, Ground);
                yield return Frames(30);
                Check("back-in-view", hen.pivot.activeSelf, "hens=" + Of(hen.kind_Id).Count + " at=" + (hen.phy.position.world / 16f) + " state=" + hen.state + " id=" + hen.object_Id
                    + " fish=" + (fish[0].phy.position.world / 16f) + "," + (fish[1].phy.position.world / 16f) + " player=" + (ply.phy.position.world / 16f));
                yield return Shot("back-in-view");
                Log.Info("probe: done");
            }
        }
    }
}
