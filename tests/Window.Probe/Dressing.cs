/*
 * Boots the real game with a driver component and checks that dressed figures show the right
 * sprites, reporting through "probe:" log lines and numbered screenshots. Each Update first polls
 * the loader for a new dressing step, then, once play has begun, advances a script that checks the
 * player's default look, builds a row of dressed figures, checks those and quits. Both checks
 * gather the visible sprites with the same filter and compare them with the dressing tables. A
 * failed check is only logged as FAIL; the script carries on to its end.
 */
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Player;

namespace Window.Probe
{
    /// <summary>
    /// The dressing catalogue in the real game. During the boot one line and one picture for each dressing step as it
    /// begins, with the loading screen's words; once play begins the player in the default dressing, where its figure
    /// is on screen; then a sheet of figures dressed from the tables (bodies, hats, hair and skin colours, held items,
    /// a light saber among them) with every part each should show. Pictures dressing-NN-step.png in the working folder.
    /// </summary>
    public static class Dressing
    {
        // Every dressing step gets its own picture, so the boot takes one step a frame as it does headless, not as many as
        // fit in the window's frame time.
        public static int Run(string[] args) => Footprints.Run_Game(args, "Dressing", (host, driver) =>
        {
            FrameBudget.ByTime = false;
            // The host is assigned after AddComponent returns, so code that runs while the
            // component is being added can't take a screenshot yet.
            driver.AddComponent<Driver>().host = host;
        });

        sealed class Driver : Scripted_Driver
        {
            /// <summary>
            /// One counter numbers boot and play pictures alike, so the file names sort in the
            /// order taken. The last step starts at -1 so that even a step 0 would count as new.
            /// </summary>
            int shots, last_Step = -1;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;

            /// <summary>
            /// Boot_Step runs on each frame, in play too, and returns at once when the loader is
            /// gone or past its database stage. The script gets no turn until In_Play is true.
            /// </summary>
            public override void Update()
            {
                Boot_Step();
                if (!In_Play()) return;
                Script_Step();
            }

            /// <summary>
            /// Raises the counter before using it, so a first call with "boot-common" asks for
            /// dressing-01-boot-common.png. This is a request to the host, which is why the script
            /// lets some frames pass after each call.
            /// </summary>
            void Shot(string Step) =>
                host.RequestScreenshot(System.IO.Path.Combine(System.Environment.CurrentDirectory, "dressing-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));

            // ---- the boot ----

            void Boot_Step()
            {
                // Looked up afresh each frame, so no reference to a loader that has gone is kept.
                // The null tests must come before the step comparison, which reads the loader's
                // own step table.
                var init = SceneManager.FindObjectOfType<Initialization>();
                if (init == null || init.database == null || init.step != init._step.database) return;
                var db = init.database;
                // Until the step ids are numbered they all read 0.
                if (db._step.dressing.common == 0 || db.step == last_Step) return;
                // Remembered before the name is looked up, so a step without a name is dismissed
                // once and not searched for again on each frame it lasts.
                last_Step = db.step;
                string name = Step_Name(db, db.step);
                // A null name means a step inside a table, or one outside dressing: no line and no
                // picture for it.
                if (name == null) return;
                // With no labels the words are empty and the line ends in "[]"; the step is still
                // logged and pictured.
                string words = init.loading_Text_Bitmap_Labels != null && init.loading_Text_Bitmap_Labels.Length > 0 ? init.loading_Text_Bitmap_Labels[0].text : "";
                Log.Info("probe: boot-step " + name + " [" + words + "]");
                Shot("boot-" + name);
            }

            // The dressing steps by name: the common set-up, each table's first step, the defaults.
            static string Step_Name(Init__Database Db, int Step)
            {
                // Needs numbered step ids: while they all read 0, a step 0 would pass for
                // "common". Boot_Step's test on the common id keeps that from happening.
                var s = Db._step.dressing;
                if (Step == s.common) return "common";
                if (Step == s.default_) return "default";
                // Runs parallel to the tables array below: entry i names table i. A table added to
                // one must go into the other at the same place, or later steps get the wrong name.
                string[] names = { "eyes", "eyes_Plus", "eyes_Parts", "brow", "nose", "face_Plus", "beard", "mouth", "face", "head", "hat", "body", "foot",
                    "handheld", "color_Head", "color_Body", "color_Hair", "color_Eyeball", "color_Eyelid", "color_Nose", "color_Mouth" };
                var tables = new[] { s._face.eyes, s._face.eyes_Plus, s._face.eyes_Parts, s._face.brow, s._face.nose, s._face.face_Plus, s._face.beard,
                    s._face.mouth, s.face, s.head, s.hat, s.body, s.foot, s.handheld, s._color.head, s._color.body, s._color.hair, s._color.eyeball,
                    s._color.eyelid, s._color.nose, s._color.mouth };
                // Compares with each table's init step alone, so a table that takes many steps
                // gives one picture, at its start.
                for (int i = 0; i < tables.Length; i++) if (Step == tables[i].init) return names[i];
                return null;
            }

            // ---- play ----

            protected override IEnumerator Script()
            {
                var ply = mag.player;
                // The default look is judged on a figure that stands on the ground in its standard
                // idle state, so both must hold in the same test before the script goes on.
                yield return Until(() => ply.phy.contact.bottom && ply.state == mag.character.state._id.idle.standard, 300);
                yield return Frames(30);
                Default_Look(ply);
                Shot("default");
                // Gives the requested picture time to be taken before Sheet hides the player.
                yield return Frames(5);
                var figures = Sheet(ply);
                // Sheet_Check judges whatever sprites are visible at that moment, so the new
                // figures get 40 frames to put theirs up first.
                yield return Frames(40);
                Sheet_Check(figures);
                Shot("sheet");
                // Keeps the game alive a few frames more, so that quitting doesn't cut off the
                // last screenshot.
                yield return Frames(5);
                Log.Info("probe: done");
                Application.Quit();
            }

            /// <summary>The player wears the defaults, and its head, arms and hair are painted in the loaded colours.</summary>
            void Default_Look(Player__Manager Ply)
            {
                // A dressing is an array with one id per slot. The type table gives the slot and
                // the id found there picks the row: d[t._color.head] is the default head colour's
                // id, and heads[...] turns it into a colour.
                var d = _Dressing.Default();
                var t = _Dressing._type;
                // Compares slot by slot, so length and order must match as well as the ids.
                bool dressed = Ply.dressing_Id.SequenceEqual(d);
                var skin = _Dressing._color.heads[d[t._color.head]].color;
                var body = _Dressing._color.bodys[d[t._color.body]]._color.standard;
                var hair = _Dressing._color.hairs[d[t._color.hair]]._color.front;
                var sprites = Shown(Ply.image.gameObject);
                int heads = sprites.Count(s => s.spriteName.StartsWith("Player_Head_", System.StringComparison.Ordinal) && s.color == skin);
                // Matches on colour alone, whatever the sprite's name, as skin is spread over
                // several parts. Head sprites count here too if both colours are the same.
                int skins = sprites.Count(s => s.color == body);
                int hairs = sprites.Count(s => s.atlas.StartsWith("Player_Hair_", System.StringComparison.Ordinal) && s.color == hair);
                // Finds the first shown sprite that its atlas lacks; the log names that one only.
                // Null means none is missing.
                var missing = sprites.FirstOrDefault(s => !s.Exists);
                bool ok = dressed && heads > 0 && skins > 0 && hairs > 0 && missing == null;
                Log.Info("probe: default-look " + (ok ? "ok" : "FAIL") + " dressed=" + dressed + " head=" + heads + " skin=" + skins + " hair=" + hairs
                    + (missing != null ? " missing=" + missing.atlas + "/" + missing.spriteName : ""));
                var box = Box(Ply.image.gameObject, sprites);
                Log.Info("probe: default-box " + box);
            }

            static List<Sprite> Shown(SceneObject Root)
            {
                // Keeps sprites that are active up through their parents, have a name and aren't
                // fully transparent. Both checks rely on this: a hidden part neither counts as
                // present nor gets reported as missing.
                var all = new List<Sprite>();
                Root.GetComponentsInChildren(all, false);
                return all.Where(s => s.gameObject.activeInHierarchy && !string.IsNullOrEmpty(s.spriteName) && s.alpha > 0f).ToList();
            }

            /// <summary>The screen box round the figure's head and body, in screenshot pixels from the top left.</summary>
            static string Box(SceneObject Root, List<Sprite> Sprites)
            {
                var cam = Camera.ForLayer(Root.Layer);
                var p = cam.WorldToScreenPoint(new Vector2(Root.transform.position.x, Root.transform.position.y));
                // Screen pixels per world unit; the cast makes it a float division. With a screen
                // 480 high and a view of 120, k is 4.
                float k = Screen.height / (float)cam.viewHeight;
                // Spans 12 units to each side, 36 above the figure's origin and 2 below. World y
                // grows upward and picture y downward, hence the subtraction from the height. With
                // k = 4, height 480 and p = (400, 200), the box is 352 136 448 288.
                int x0 = (int)(p.x - 12 * k), x1 = (int)(p.x + 12 * k), y0 = (int)(Screen.height - p.y - 36 * k), y1 = (int)(Screen.height - p.y + 2 * k);
                return x0.ToString(ci) + " " + y0.ToString(ci) + " " + x1.ToString(ci) + " " + y1.ToString(ci);
            }

            // ---- the sheet ----

            sealed class Figure { public Guest__Figure f; public string what; public int[] dressing; }

            /// <summary>Nine figures in a row before the player, each dressed from a different part of the catalogue.</summary>
            List<Figure> Sheet(Player__Manager Ply)
            {
                var id = _Dressing._id;
                var t = _Dressing._type;
                // Starts from the defaults and overwrites seven slots, so face parts and the rest
                // stay default. It writes into the array Default() returns and so counts on
                // getting a new one per call.
                int[] Dress(string What, int Body, int Hat, int Head, int Hair, int Held, int Skin)
                {
                    var d = _Dressing.Default();
                    d[t.body] = Body;
                    d[t.hat] = Hat;
                    d[t.head] = Head;
                    d[t._color.hair] = Hair;
                    d[t.handheld] = Held;
                    // The same id goes into the head and body colour slots, so the two colour
                    // tables must agree in their numbering for face and limbs to match.
                    d[t._color.head] = Skin;
                    d[t._color.body] = Skin;
                    return d;
                }
                var c = id._color;
                var looks = new List<(string, int[])>
                {
                    ("miner", _Dressing.Default()),
                    ("saber", Dress("saber", id.body.male.casual.common.shirt._short.trousers.blue__Blue, id.hat.cap.baseball.red.yellow,
                        id.head.hair.male.amber_Ridge, c.hair.brown_B._3, id.handheld.light_Saber.blue, c.head.skin)),
                    ("dress", Dress("dress", id.body.female.casual.dress._long.belt.thin_Rope_Side.pink__White, id.hat.accessory.flower.large.red,
                        id.head.hair.female._long.hime_Cut, c.hair.yellow._2, id.handheld.flower.single.red, c.head.brown.b._1)),
                    ("fireman", Dress("fireman", id.body.common.fireman.red__Black__Black, id.hat.fireman.red, id.head.hair.male.messy_Front,
                        c.hair.red._3, id.handheld.watering_Can.blue_A, c.head.brown.b._3)),
                    ("kimono", Dress("kimono", id.body.female.japanese.robe_Kimono_Belt_Bowknot_Long.greenblue.pink_A, id.hat.accessory.hairband.bowknot.right.red__White,
                        id.head.hair.female.other.pigtail_Double, c.hair.grey._85, id.handheld.umberlla.close.pink_A, c.head.white)),
                    ("cat", Dress("cat", id.body.common.future.pink_B, id.hat.animal.head.cat.brown_B_Light, id.head.standard, c.hair.brown_A._2,
                        id.handheld.laser_Gun.green, c.head.brown.a._2)),
                    ("police", Dress("police", id.body.common.police.woman.blue_B__Blue_B__Blue_B__Grey__Blue_B, id.hat.police.woman.blue_B,
                        id.head.hair.female.middle.common.lilac_Mist, c.hair.purple_B._2, id.handheld.light_Saber.red, c.head.brown.b._4)),
                    ("skeleton", Dress("skeleton", id.body.common.skeleton, id.hat.empty, id.head.skeleton.standard, c.hair.white,
                        id.handheld.torch.yellow, c.head.grey._30)),
                    ("swimmer", Dress("swimmer", id.body.male.swim.trunks.orange_B, id.hat.japanese.fuuraibou_Straw_Hat.brown_B_Light, id.head.hair.male.afro,
                        c.hair.grey._70, id.handheld.light_Saber.green, c.head.brown.b._2)),
                };
                var root = Ply.root;
                var sheet = new SceneObject("Dressing Sheet");
                // The player's layer, here and on each node, puts the figures before the same
                // camera, which Box also looks up by layer.
                sheet.Layer = root.Layer;
                var at = root.transform.position;
                sheet.transform.position = new Vector3(at.x, at.y, 0f);
                // The player and the gameplay interface are switched off so that neither covers
                // the row, which is centred on the player's position.
                Ply.image.pivot.SetActive(false);
                mag.ui.gameplay.Layers__Enable(false);
                var list = new List<Figure>();
                for (int k = 0; k < looks.Count; k++)
                {
                    var node = new SceneObject("Figure " + k, sheet);
                    node.Layer = root.Layer;
                    // Centres the row with 22 units between figures: for nine, k = 0 stands at
                    // -88, k = 4 at 0 and k = 8 at 88.
                    MyBehaviour.PosSet(node, (k - (looks.Count - 1) / 2f) * 22f, 0f);
                    // The depth index runs from 1 to the table's last entry and then starts over,
                    // never using entry 0. With 5 entries the figures get 1, 2, 3, 4, 1 and so on.
                    // The table needs at least two entries, or the remainder divides by zero.
                    var f = Guest__Figure.Build(mag, node, 1 + k % (_Sprite.depth.player_Images.Length - 1), looks[k].Item2);
                    list.Add(new Figure { f = f, what = looks[k].Item1, dressing = looks[k].Item2 });
                }
                return list;
            }

            /// <summary>
            /// Every shown picture of every figure is in its atlas, and each figure shows its head and face, its hair when the
            /// head has hair, its hat when it wears one, and the item it holds.
            /// </summary>
            void Sheet_Check(List<Figure> Figures)
            {
                var t = _Dressing._type;
                int sprites = 0;
                var fails = new List<string>();
                foreach (var fig in Figures)
                {
                    var shown = Shown(fig.f.image.gameObject);
                    sprites += shown.Count;
                    var d = fig.dressing;
                    // Lists each missing picture, so one figure can add several failures besides
                    // the one for its parts.
                    foreach (var s in shown) if (!s.Exists) fails.Add(fig.what + " misses " + s.atlas + "/" + s.spriteName);
                    bool Has(System.Func<Sprite, bool> Which) => shown.Any(Which);
                    bool head = Has(s => s.spriteName.StartsWith("Player_Head_", System.StringComparison.Ordinal));
                    bool eyes = Has(s => s.spriteName.StartsWith("Player_Eyes_", System.StringComparison.Ordinal));
                    // Passes without a search when the head has no upper hair enabled or the hat
                    // turns common hair off. So true here, as for hat, held and body, can mean
                    // "not required".
                    bool hair = !_Dressing.heads[d[t.head]].sprite.hair.standard.upper.enable || _Dressing.hats[d[t.hat]].hair.common == false
                        || Has(s => s.atlas.StartsWith("Player_Hair_", System.StringComparison.Ordinal));
                    // The skeleton wears the empty hat, so it passes here without any hat sprite.
                    bool hat = d[t.hat] == _Dressing._id.hat.empty || Has(s => s.atlas.StartsWith("Player_Hat_", System.StringComparison.Ordinal));
                    // The light circle is left out of the search, so an item's glow showing
                    // without the item itself doesn't pass.
                    bool held = d[t.handheld] == _Dressing._id.handheld.empty.standard
                        || Has(s => s.spriteName.StartsWith("Player_Handheld_", System.StringComparison.Ordinal) && !s.spriteName.Contains("_Light_Circle", System.StringComparison.Ordinal));
                    // The swimmer's trunks are the one outfit excused from showing a body sprite.
                    bool body = Has(s => s.spriteName.StartsWith("Player_Body_", System.StringComparison.Ordinal)) || d[t.body] == _Dressing._id.body.male.swim.trunks.orange_B;
                    if (!(head && eyes && hair && hat && held && body))
                        fails.Add(fig.what + ": head " + head + ", eyes " + eyes + ", hair " + hair + ", hat " + hat + ", held " + held + ", body " + body);
                    // Logged for failed figures too, so each one can be found in the sheet
                    // picture. Boxes are 24 units wide and figures 22 apart, so neighbours overlap
                    // by 2.
                    Log.Info("probe: figure " + fig.what + " " + Box(fig.f.image.gameObject, shown));
                }
                Log.Info("probe: sheet " + (fails.Count == 0 ? "ok" : "FAIL") + " figures=" + Figures.Count + " sprites=" + sprites + (fails.Count > 0 ? " " + string.Join("; ", fails) : ""));
            }
        }
    }
}
