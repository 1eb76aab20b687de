using System;
using System.Collections;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Item unlocks in the real game, over two runs on one data folder (the tile and dressing menus are not built, so
    /// the purchases are made through the unlock service as their buy buttons will make them). The tables price the
    /// horses; the red flower and the red umbrella, held and as tiles, are priced at the unlock step as a shop
    /// catalogue would price them.
    ///   --unlocks buy    a first start: the loading screen in the unlock step; in play the locked tiles are refused by
    ///                    the dropper, a horse tile, the red flower and the red umbrella are bought, the tiles they
    ///                    unlock go into the toolbar through the dropper and the umbrella into the hand.
    ///   --unlocks kept   the next start: the same tiles are still unlocked, from their markers, and the toolbar shows them.
    /// One "probe:" line per check (ok or FAIL) and one picture per step, unlocks-NN-step.png in the working folder.
    /// </summary>
    public static class Unlocks
    {
        public static int Run(string[] args)
        {
            int i = Array.IndexOf(args, "--unlocks");
            string mode = i >= 0 && i + 1 < args.Length ? args[i + 1] : "buy";
            var rest = Array.FindAll(args, a => a != "--unlocks" && a != mode);
            return Footprints.Run_Game(rest, "Unlocks", (host, driver) =>
            {
                // The picture of the loading screen is taken part-way through the tiles, so the boot reads its fixed
                // share a frame as it does headless, not all it can fit in the window's frame time.
                FrameBudget.ByTime = false;
                var d = driver.AddComponent<Driver>();
                d.host = host;
                d.kept = mode == "kept";
            });
        }

        sealed class Driver : Scripted_Driver
        {
            public bool kept;
            bool priced, loading_Shot;
            int failures;

            static _Tile.Id T => _Tile.id;
            static _Dressing._Id.Handheld H => _Dressing._id.handheld;
            static int Horse => T.nature.animal.horse.brown_B_3__Brown_A_5__Brown_B_1__Brown_B_3__Brown_B_3__Brown_B_3;
            static int Flower => T.nature._object.flower.single.red;
            static int Flower_Double => T.nature._object.flower._double.red;
            static int Umberlla_Close => T.home.entrance.umberlla.close.right.red;
            static int Umberlla_Open => T.home.entrance.umberlla.open.right.red;
            static int Umberlla_Close_Left => T.home.entrance.hide.umberlla.close.left.red;
            static int Umberlla_Open_Left => T.home.entrance.hide.umberlla.open.left.red;
            static int[] Bought_Tiles => new[] { Horse, Flower, Flower_Double, Umberlla_Close, Umberlla_Open, Umberlla_Close_Left, Umberlla_Open_Left };
            static _Dressing._Common Held(int Id) => _Dressing._commons[_Dressing._type.handheld][Id];

            public override void Update()
            {
                var init = SceneManager.FindObjectOfType<Initialization>();
                if (init != null && init.step == init._step.data_Unlock) Unlock_Step(init);
                if (!In_Play()) return;
                Script_Step();
            }

            // The red flower and umbrella priced before a marker is read; a picture of the loading screen halfway through the tiles.
            void Unlock_Step(Initialization init)
            {
                if (!priced)
                {
                    priced = true;
                    var o = T.nature._object;
                    foreach (int id in new[] { Flower, Flower_Double, o.hide.feces.brown_B.flower.single.red, o.hide.feces.pink_B.flowers.single.red,
                        Umberlla_Close, Umberlla_Open, Umberlla_Close_Left, Umberlla_Open_Left })
                        _Tile.tiles[id].price = 30;
                    foreach (int id in new[] { H.flower.single.red, H.umberlla.close.red, H.umberlla.open.red }) Held(id).price = 30;
                }
                var reader = init.data_Unlock;
                if (!loading_Shot && reader.step == reader._step.tile && reader.progress >= 3000)
                {
                    loading_Shot = true;
                    string text = init.loading_Text_Bitmap_Labels[0].text;
                    Check(kept ? "loading-again" : "loading", text.Contains('%', StringComparison.Ordinal), "'" + text + "' at tile " + reader.progress);
                    Shot(kept ? "03-loading-again" : "01-loading");
                }
            }

            void Check(string Step, bool Ok, string Detail)
            {
                if (!Ok) failures++;
                Log.Info("probe: " + Step + (Ok ? " ok " : " FAIL ") + Detail);
            }

            void Shot(string Step) => host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "unlocks-" + Step + ".png"));

            static string Flags(params int[] Tiles)
            {
                var parts = new string[Tiles.Length];
                for (int i = 0; i < Tiles.Length; i++) parts[i] = _Tile.tiles[Tiles[i]].data_Name + "=" + (_Tile.tiles[Tiles[i]].unlock ? "unlocked" : "locked");
                return string.Join(" ", parts);
            }

            static bool All(bool Unlock, params int[] Tiles)
            {
                foreach (int t in Tiles) if (_Tile.tiles[t].unlock != Unlock) return false;
                return true;
            }

            // The dropper puts a tile into the first empty slot, and refuses a locked one.
            void Drop(params int[] Tiles)
            {
                var bar = mag.ui.gameplay.toolbar;
                foreach (int t in Tiles) bar.Dropper_Set(t, false, "");
            }

            bool Toolbar_Holds(params int[] Tiles)
            {
                var slots = mag.ui.gameplay.toolbar.slots;
                for (int i = 0; i < Tiles.Length; i++) if (i >= slots.Length || slots[i].tile_id != Tiles[i]) return false;
                return true;
            }

            protected override IEnumerator Script()
            {
                yield return Frames(30);
                var bar = mag.ui.gameplay.toolbar;
                bool held_Bought = Held(H.flower.single.red).unlock && Held(H.umberlla.close.red).unlock && Held(H.umberlla.open.red).unlock;
                if (!kept)
                {
                    Check("locked", All(false, Bought_Tiles) && !Held(H.umberlla.open.red).unlock, Flags(Bought_Tiles));
                    foreach (var s in bar.slots) s.tile_id = _Tile.id.empty;
                    Drop(Horse, Flower, Umberlla_Close);
                    Check("refused", Toolbar_Holds(_Tile.id.empty, _Tile.id.empty, _Tile.id.empty), "the dropper left the toolbar empty");

                    var unlock = mag.data.unlock;
                    unlock.Tile(Horse, true);
                    unlock.Dressing(_Dressing._type.handheld, H.flower.single.red, true);
                    unlock.Dressing(_Dressing._type.handheld, H.umberlla.close.red, true);
                    held_Bought = Held(H.flower.single.red).unlock && Held(H.umberlla.close.red).unlock && Held(H.umberlla.open.red).unlock;
                    Check("bought", All(true, Bought_Tiles) && held_Bought, Flags(Bought_Tiles));
                    Drop(Horse, Flower, Umberlla_Close);
                    Check("toolbar", Toolbar_Holds(Horse, Flower, Umberlla_Close), "the horse, the red flower and the red umbrella in the toolbar");
                    // The dressing menu puts a bought held item into the hand and saves the dressing.
                    mag.player.Handheld__Change(H.umberlla.close.red);
                    mag.data.Save__Dressing();
                    yield return Frames(20);
                    Shot("02-bought");
                }
                else
                {
                    int other = T.nature.animal.horse.white__White__White__White__White__White;
                    Check("kept", All(true, Bought_Tiles) && held_Bought && !_Tile.tiles[other].unlock, Flags(Horse, Flower, Umberlla_Close, Umberlla_Open, other));
                    Check("toolbar-kept", Toolbar_Holds(Horse, Flower, Umberlla_Close), "the saved toolbar came back with the bought tiles");
                    yield return Frames(20);
                    Shot("04-kept");
                }
                yield return Frames(10);
                Log.Info("probe: done " + (failures == 0 ? "ok" : failures + " failed"));
            }
        }
    }
}
