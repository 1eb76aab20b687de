using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Protocol;
using Zuno.Data;

namespace Zuno.Core
{
    /// <summary>
    /// Builds the main scene: the cheap first initialisations at once, then one set-up step per frame (or as many
    /// frames as a staged step's owner needs), with a text and a percentage on the loading screen.
    /// </summary>
    public sealed partial class Init__Manager : MyBehaviour
    {
        public Manager mag;
        public int step;
        public readonly _Step _step = new _Step();

        public sealed class _Step
        {
            public int ui_First, input_Key, background, effect, camera, data_Container, data_Check, data_New, data_Load, grid;
            public int standard_Tile, create_Object, player, graphic_Refresh, ui_Second, check_Traverse_State, traverse, end;
        }

        public void Init()
        {
            if (mag.ui.debug_Root != null) mag.ui.debug_Root.SetActive(false);
            int count = -1;
            MyBehaviour.Orders(ref count, _step);
            Global.calendar.day = DateTime.Now.Day;
            step = _step.ui_First;
            toggle_Warming = false;
            // Behind the loading curtain nothing moves faster than the frames come, so the host need not wait for
            // the display until play begins.
            FrameBudget.Loading = true;
            // Unless a budget was chosen, a set-up frame takes what a 60 Hz frame leaves after drawing the curtain.
            budget_Raised = FrameBudget.ByTime && FrameBudget.Milliseconds == FrameBudget.DefaultMilliseconds;
            if (budget_Raised) FrameBudget.Milliseconds = frame_Budget;
            first = 0;
            if (FrameBudget.ByTime)
            {
                // The managers' first set-ups take more than a frame: until the last is done the scene is not shown.
                FrameBudget.Hold = true;
                // The scene built over the last frames is young: collected in a frame of its own before the
                // set-ups allocate more, instead of by the runtime in the middle of one of them. Twice, a frame
                // apart: the first leaves it in the middle generation, where the collection after the set-ups would
                // find it again beside theirs.
                built_Collect = 2;
                return;
            }
            while (First__Next()) { }
            First__Done();
        }

        // The managers' first set-ups, in their order, a few milliseconds each; false after the last.
        int first = -1;
        // Milliseconds each first set-up took at its last run, in this scene or an earlier one.
        static readonly double[] first_Took = new double[8];

        /// <summary>Whether the managers' first set-ups are still going on (paced by time, over the first frames).</summary>
        public bool First__Pending => first >= 0;

        bool First__Next()
        {
            switch (first++)
            {
                case 0:
                    mag.camera.Init__First();
                    mag.character.Init();
                    mag.physics.Init();
                    mag.player.Init__First();
                    mag.objects.Init();
                    return true;
                case 1:
                    mag.tile.Init();
                    mag.tile_Sprite.Init();
                    mag.converter.Init();
                    mag.guest.Init();
                    return true;
                case 2: mag.ui.Init_First(); return true;
                case 3: mag.ui.Init_First__HUD(); return true;
                case 4: mag.ui.Init_First__Menu(); return true;
                case 5:
                    // Paced by time, the live world's files are read for its size over as many frames as it takes.
                    if (!mag.data.Init__Next(FrameBudget.ByTime)) first = 5;
                    return true;
                default:
                    mag.ui.loading.Init();
                    mag.ui.language.Setup_Init();
                    mag.sound.Init();
                    mag.account.Init();
                    return false;
            }
        }

        // Paced by time: the next first set-ups while the frame's budget lasts, at least one; a set-up begins only
        // while what the last one took, and what it took itself the last time a scene was set up, still fit. They
        // differ much (the menu's takes several times the others'), so the last one alone let the menu's begin late.
        void First__Run()
        {
            double before = FrameBudget.Spent;
            while (true)
            {
                int which = first;
                bool more = First__Next();
                double now = FrameBudget.Spent;
                if (which < first_Took.Length) first_Took[which] = now - before;
                if (!more) break;
                double next = first < first_Took.Length ? first_Took[first] : 0;
                if (!FrameBudget.HasTime || now + System.Math.Max(now - before, next) > FrameBudget.Limit) return;
                before = now;
            }
            First__Done();
            // The curtain's first text, as in the frame the set-ups ended in; the scene is shown from here on.
            Step__Run();
            FrameBudget.Hold = false;
        }

        void First__Done()
        {
            first = -1;
            // The scene just built is alive and young: collected before the set-up allocates more, it is not
            // copied again by the collection that the load's slices bring, which then finds only theirs.
            // At the start of the next frame, whose budget then leaves less for the steps: in this one, with the
            // last of the first set-ups, it would make the longest frame of the set-up. Twice, a frame apart: the
            // first leaves what survives in the middle generation, where the load's first collection would find
            // all of it again.
            collect_Pending = FrameBudget.ByTime ? 2 : 0;
            collect_After = Time.frameCount;
        }

        int built_Collect, collect_Pending, collect_After;

        // With the frame's other updates and a step's last piece begun near the end, a set-up frame stays well
        // within 12 ms.
        const double frame_Budget = 9;
        bool budget_Raised;

        void Budget__Restore()
        {
            if (budget_Raised) FrameBudget.Milliseconds = FrameBudget.DefaultMilliseconds;
            budget_Raised = false;
        }

        protected override void OnDestroy()
        {
            if (step <= _step.end) { FrameBudget.Loading = false; FrameBudget.Slicing = false; FrameBudget.Hold = false; Budget__Restore(); }
        }

        /// <summary>Progress + 1, the percentage redrawn, and on to the next step.</summary>
        public void Step__Next()
        {
            Progress__Add();
            step++;
        }

        void Progress__Add()
        {
            mag.ui.loading.progress++;
            mag.ui.loading.Progress_Refresh();
        }

        void Text(string Text_) => mag.ui.loading.Text(Text_, _Language.font_Type.setting);

        // The display's first set-up is done and the toggle's code is being readied, over the frames it takes.
        bool toggle_Warming;

        public void _Update()
        {
            if (First__Pending)
            {
                if (built_Collect > 0)
                {
                    built_Collect--;
                    GC.Collect(1, GCCollectionMode.Forced, true, false);
                }
                else First__Run();
                return;
            }
            bool collected = false;
            if (collect_Pending > 0 && Time.frameCount != collect_After)
            {
                collect_Pending--;
                collect_After = Time.frameCount;
                collected = true;
                GC.Collect(1, GCCollectionMode.Forced, true, false);
            }
            double before = FrameBudget.Spent;
            Step__Run();
            // The collection has taken most of this frame: its one step is enough.
            if (collected) return;
            // Paced by time, the steps keep their order but share a frame while its budget lasts: a frame that only
            // changed the loading text costs a whole drawn frame. A staged step that has not moved on this frame
            // (its owner's own stage counts as a move) waits for the next. A step always does at least one piece of
            // its work, so one begins only while what the last took still fits: a long piece begun at the end of
            // the budget would run the frame over it.
            while (FrameBudget.ByTime && step <= _step.end && mag.main.state == _State.init && FrameBudget.HasTime)
            {
                double now = FrameBudget.Spent;
                if (now + (now - before) > FrameBudget.Limit) break;
                before = now;
                int was = step, was_Data = mag.data.step;
                Step__Run();
                if (step == was && mag.data.step == was_Data) break;
            }
        }

        // What each set-up step does in its frame, by the step's id; a step moves on when its work is done.
        System.Action[] steps;

        void Step__Run()
        {
            steps ??= Steps__Made();
            if (step >= 0 && step < steps.Length) steps[step]?.Invoke();
        }

        System.Action[] Steps__Made()
        {
            var s = _step;
            var t = new System.Action[s.end + 1];
            t[s.ui_First] = () => { Text(_text.ui_First); Step__Next(); };
            t[s.input_Key] = () => { Text(_text.input); mag.input.Init(); Step__Next(); };
            t[s.background] = () => { Text(_text.background); mag.bg.Init__First(); Step__Next(); };
            t[s.effect] = () => { Text(_text.effect); mag.effect.Init(); Step__Next(); };
            t[s.camera] = () => { Text(_text.camera); mag.camera.Init__Camera(); Step__Next(); };
            t[s.data_Container] = () => mag.tile.Init__Container();
            t[s.data_Check] = () =>
            {
                Initing__Mark();
                Text(_text.data_Chart);
                mag.data.Init__Chart__Set();
                Progress__Add();
            };
            t[s.data_New] = () => mag.data._new.Run();
            t[s.data_Load] = () =>
            {
                // What the load makes mostly stays (the world's animals, then the display cells): made and collected a
                // slice a frame from here on, so no one collection finds it all.
                FrameBudget.Slicing = true;
                mag.data.load._Update();
            };
            t[s.grid] = () => mag.grid.Init_Run();
            t[s.standard_Tile] = Step__Standard_Tile;
            t[s.create_Object] = () =>
            {
                // From the display cells on the curtain is not drawn again until the pictures of the first frame
                // of play are on the graphics side: drawn before, the world behind it would hand them all over in
                // that one drawing.
                if (FrameBudget.ByTime) FrameBudget.Hold = true;
                mag.tile.Init__Instantiate();
            };
            t[s.player] = () => { Text(_text.player); mag.player.Init__Second(); step++; };
            t[s.graphic_Refresh] = () =>
            {
                Text(_text.display);
                if (!mag.graphic.Init__Layers()) return;
                mag.graphic.Init();
                step++;
            };
            t[s.ui_Second] = () =>
            {
                Text(_text.ui_Second);
                mag.ui.Init_Second();
                mag.bg.Init__Second();
                step++;
                Initing__Clear();
            };
            t[s.check_Traverse_State] = Step__Check_Traverse_State;
            // Waits for the room: the joining sets the step to the end when the world has come.
            t[s.traverse] = null;
            t[s.end] = Step__End;
            return t;
        }

        void Step__Standard_Tile()
        {
            if (!toggle_Warming)
            {
                Text(_text.standard_Tile);
                // The display cells come next: the objects that stay are made and collected a slice a frame.
                FrameBudget.Slicing = true;
                mag.tile.standard.Init();
                mag.tile.toggle.Warm();
                toggle_Warming = true;
            }
            // The toggle's own code, readied over the frames the budget gives it.
            if (!mag.tile.toggle.Warm__Methods()) return;
            toggle_Warming = false;
            step++;
        }

        void Step__Check_Traverse_State()
        {
            var t = Global.multiplayer.traverse;
            if (t.state == t.__state.single) step = _step.end;
            else
            {
                // The room may keep the curtain up a while: it shows meanwhile.
                FrameBudget.Hold = false;
                step++;
                if (t.state == t.__state.client.world) mag.network.select_Room.Traverse();
            }
        }

        void Step__End()
        {
            if (!Warm__First_Frame()) return;
            mag.tutorial.Init();
            mag.startup._Start();
            mag.ui.loading.Out();
            step++;
            FrameBudget.Loading = false;
            FrameBudget.Slicing = false;
            FrameBudget.Hold = false;
            Budget__Restore();
            mag.input.is_Can_Input = true;
            mag.main.State__Set(_State.gameplay.active);
            mag.sound.Bgm__Gameplay();
        }

        // The pictures the first frame of play shows whose atlases nobody has asked for yet (the figure's hair and
        // hat, the backdrop, the weather, the world's animals): decoded, then handed to the graphics side, one at a
        // time and a frame's budget at a time behind the curtain instead of all in that frame or the next few.
        string warm_Atlas;
        System.Action<SceneObject> warm_Visit;
        readonly List<Sprite> warm_Hidden = new List<Sprite>();

        bool Warm__First_Frame()
        {
            if (!FrameBudget.ByTime) return true;
            // A picture begun in the last frame goes on without another look over the whole scene.
            if (warm_Atlas != null)
            {
                if (!Atlases.IsLoaded(warm_Atlas))
                {
                    Atlases.Load_Part(warm_Atlas);
                    return false;
                }
                if (Atlases.Get(warm_Atlas)?.Texture is Texture begun && !GameHost.Ready(begun)) return false;
            }
            warm_Atlas = null;
            warm_Visit ??= Warm__Visit;
            SceneManager.Walk(warm_Visit);
            // The objects show once their first frame of play has placed them, so their pictures are looked for hidden.
            if (warm_Atlas == null && mag.objects?.root != null)
            {
                warm_Hidden.Clear();
                mag.objects.root.GetComponentsInChildren(warm_Hidden, true);
                for (int i = 0; i < warm_Hidden.Count && warm_Atlas == null; i++) Warm__Sprite(warm_Hidden[i]);
                warm_Hidden.Clear();
            }
            if (warm_Atlas == null) return true;
            // A large picture is read over a few frames.
            Atlases.Load_Part(warm_Atlas);
            return false;
        }

        void Warm__Visit(SceneObject O)
        {
            if (warm_Atlas != null || !O.activeInHierarchy) return;
            var sprite = O.GetComponent<Sprite>();
            if (sprite != null) Warm__Sprite(sprite);
        }

        void Warm__Sprite(Sprite S)
        {
            if (!S.enabled || string.IsNullOrEmpty(S.spriteName)) return;
            if (!Atlases.IsLoaded(S.atlas)) warm_Atlas = S.atlas;
            else if (S.AtlasObject?.Texture is Texture t && !GameHost.Ready(t)) warm_Atlas = S.atlas;
        }

        /// <summary>
        /// Marks a world set-up in progress. A marker left by a set-up that never finished has the live world copied
        /// aside before it is loaded again: whatever stopped that set-up, a copy of the world is kept.
        /// </summary>
        void Initing__Mark()
        {
            string key = Global._data_Name.initing;
            if (!SettingsStore.HasKey(key))
            {
                SettingsStore.SetString(key, "");
                return;
            }
            if (Live_World__Backup() == null && Data__Manager.Term__Live_World())
            {
                Log.Error("The last world set-up did not finish and the live world could not be copied aside; it is kept and loaded all the same.");
                mag.data.Keep__Live_World();
            }
        }

        /// <summary>The set-up has passed its world work; the marker goes, and its removal is on disk at once.</summary>
        void Initing__Clear()
        {
            SettingsStore.DeleteKey(Global._data_Name.initing, false);
            SettingsStore.Save();
        }

        /// <summary>Copies the live world into a dated folder under "Backup" beside the world slots. Failures are logged only.</summary>
        public static string Live_World__Backup()
        {
            string live = Data__Manager.Directory__Live();
            try
            {
                if (!Directory.Exists(live) || Directory.GetFileSystemEntries(live).Length == 0) return null;
                string root = _Path.local.creation + "/Backup";
                string name = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
                string target = root + "/" + name;
                for (int n = 2; Directory.Exists(target); n++) target = root + "/" + name + "-" + n.As_Data();
                if (!Storage.IsInside(target))
                {
                    Log.Error("World backup refused: '" + target + "' is outside the data folder.");
                    return null;
                }
                Copy__Folder(live, target);
                Log.Warning("The last world set-up did not finish; the live world was copied to " + target + " and is loaded again.");
                Backup__Prune(root);
                return target;
            }
            catch (Exception e)
            {
                Log.Error("The live world could not be backed up: " + e.Message);
                return null;
            }
        }

        /// <summary>How many world backups are kept; older ones go when a new one is made.</summary>
        public const int backup_Keep = 5;

        // Backup folders are named by their time, so the names sort oldest first; other folders are left alone.
        static void Backup__Prune(string Root)
        {
            var names = new List<string>();
            foreach (string d in Directory.GetDirectories(Root))
            {
                string n = Path.GetFileName(d);
                if (n.Length >= 15 && DateTime.TryParseExact(n.Substring(0, 15), "yyyyMMdd-HHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
                    names.Add(n);
            }
            names.Sort(Backup__Compare);
            for (int i = 0; i < names.Count - backup_Keep; i++)
            {
                try { Directory.Delete(Path.Combine(Root, names[i]), true); }
                catch (Exception e) { Log.Warning("An old world backup could not be removed: " + e.Message); }
            }
        }

        // "20260101-120000" before "20260101-120000-2" before "20260101-120000-10".
        static int Backup__Compare(string A, string B)
        {
            int c = string.CompareOrdinal(A.Substring(0, 15), B.Substring(0, 15));
            if (c != 0) return c;
            int n_A = A.Length > 16 && int.TryParse(A.Substring(16), NumberStyles.None, CultureInfo.InvariantCulture, out int a) ? a : 1;
            int n_B = B.Length > 16 && int.TryParse(B.Substring(16), NumberStyles.None, CultureInfo.InvariantCulture, out int b) ? b : 1;
            return n_A.CompareTo(n_B);
        }

        static void Copy__Folder(string From, string To)
        {
            Directory.CreateDirectory(To);
            foreach (string f in Directory.GetFiles(From)) File.Copy(f, Path.Combine(To, Path.GetFileName(f)), false);
            foreach (string d in Directory.GetDirectories(From)) Copy__Folder(d, Path.Combine(To, Path.GetFileName(d)));
        }
    }
}
