using Engine;
using Protocol;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Core
{
    /// <summary>
    /// The boot scene: prepares everything that lives for the whole process in a fixed row of steps, one per frame
    /// (several while the frame's budget lasts when staged work is paced by time), behind the cover and a loading
    /// text with animated dots, then loads the title. In the game's window (<see cref="Boot.Title_First"/>) the title
    /// comes as soon as what it needs is there (its texts and sounds): the tables and the unlock markers are read
    /// behind it, a slice a frame, and the title lets a tap start the game once they are (<see cref="Booted"/>).
    /// </summary>
    public sealed class Initialization : MyBehaviour
    {
        public Init__Data_Load data_Load;
        public Init__Database database;
        public Init__Data_Unlock data_Unlock;
        public Init__State _state;
        public Global global;
        public _Sound sound;
        public Camera root;
        public SceneObject dark_Obj;
        public SceneObject cover_Obj;
        public SceneObject anchor_Bottom_Obj;
        public SceneObject anchor_Side_Obj;
        public SceneObject loading_Root;
        public SceneObject[] loading_Text_Roots;
        public Label[] loading_Text_Bitmap_Labels;
        public SceneObject[] loading_Text_Dynamic_Objs;
        public Label[] loading_Text_Dynamic_Labels;
        public SceneObject loading_Dot_Root;
        public SceneObject[] loading_Dot_Objs;
        public bool startuped = true;
        public int step;
        public readonly _Step _step = new _Step();
        public readonly _Cover _cover = new _Cover();
        public readonly _Loading _loading = new _Loading();
        public SceneObject debug__Root;
        public Label debug__Label;

        public sealed class _Step { public int device, frame_Rate, resolution, global, data_Load, input, database, data_Unlock, sound, state, realtime, end; }

        public sealed class _Cover { public readonly float scale_Offset = 0.15f; }

        /// <summary>Milliseconds of work a boot frame may take when staged work is paced by time.</summary>
        public sealed class _Frame { public readonly double budget = 20; }
        public readonly _Frame _frame = new _Frame();

        public sealed class _Loading
        {
            public int step;
            public int step_Max;
            public float timer;
            public readonly float time = 0.5f;
            public readonly Vector2 position_Standard = new Vector2(-21, 15);
            public readonly float position_Offset = 5;
            public readonly float scale_Offset = 0.1f;
            public readonly Text text = new Text();
            public readonly Dot dot = new Dot();

            public sealed class Text { public readonly float shadow_Position_Offset_X = 0.75f; }
            public sealed class Dot { public readonly float position_Offset_X = 3, position_Interval = 3; }
        }

        /// <summary>The realtime service's name for this player, drawn once per run.</summary>
        public static string realtime_Player_Name = "";

        /// <summary>Whether every boot step is done, the tables read behind the title too.</summary>
        public static bool Booted { get; private set; }

        // The title before the tables (in the window), and whether it has come.
        bool title_First, title_Shown;
        /// <summary>Milliseconds of a title frame the tables may take: the title animates meanwhile.</summary>
        public sealed class _Title { public readonly double budget = 6; }
        public readonly _Title _title = new _Title();

        static Initialization() => ProcessState.Register(typeof(Initialization), () => { realtime_Player_Name = ""; Booted = false; });

        public override void Start() => Init();

        public override void Update() => _Update();

        public void Init()
        {
            if (dark_Obj != null) dark_Obj.SetActive(true);
            Time.sleepTimeout = -1;
            startuped = SettingsStore.HasKey(Global._data_Name.version);
            int count = -1;
            MyBehaviour.Orders(ref count, _step);
            step = _step.device;
            if (loading_Root != null) loading_Root.SetActive(false);
            _loading.step = 0;
            _loading.step_Max = loading_Dot_Objs != null ? loading_Dot_Objs.Length : 0;
            _loading.timer = 0;
            // Unless a budget was chosen, a boot frame may take a larger share of work: the dots step twice a second.
            budget_Raised = FrameBudget.ByTime && FrameBudget.Milliseconds == FrameBudget.DefaultMilliseconds;
            if (budget_Raised) FrameBudget.Milliseconds = _frame.budget;
            Booted = false;
            title_First = FrameBudget.ByTime && Boot.Title_First;
            title_Shown = false;
        }

        /// <summary>Whether the table steps wait for the title: past the language texts, before the title has come.</summary>
        public bool Title__Waits(int Database_Step) => title_First && !title_Shown && Database_Step > database._step.language;

        bool budget_Raised;

        /// <summary>1 on standard and wide screens, 0 on taller ones, negative on nearly square ones.</summary>
        public static int Factor() => (_Screen._height.max - _Screen.height) / (_Screen._height.max - _Screen._height.standard);

        public void _Update()
        {
            if (!title_Shown && Term__Dot_Active()) Dot__Update();
            // Nothing on the boot screen moves faster than its frames come, so the host need not wait for the display;
            // the title does.
            FrameBudget.Loading = !title_Shown && step <= _step.end;
            Step__Run();
            // Paced by time, the steps keep their order but share a frame while its budget lasts.
            while (FrameBudget.ByTime && step <= _step.end && FrameBudget.HasTime) Step__Run();
        }

        void Step__Run()
        {
            if (step == _step.device)
            {
                if (MyBehaviour.Term_Platform_Android())
                {
                    Global.device.language = (Platform.SystemLanguage ?? "").Trim();
                    Log.Info("Device language: " + Global.device.language);
                }
                step++;
            }
            else if (step == _step.frame_Rate)
            {
                if (MyBehaviour.Term_Platform_Mobile()) Time.targetFrameRate = Global.device.fps;
                step++;
            }
            else if (step == _step.resolution)
            {
                _Screen.Init();
                _Screen.Root_Fit(root);
                if (cover_Obj != null)
                {
                    float s = 1 - _cover.scale_Offset * Factor();
                    cover_Obj.transform.localScale = new Vector3(s, s, 1);
                }
                if (dark_Obj != null) dark_Obj.SetActive(false);
                step++;
            }
            else if (step == _step.global)
            {
                global.Init();
                step++;
            }
            else if (step == _step.data_Load)
            {
                data_Load.Init();
                step++;
            }
            else if (step == _step.input)
            {
                if (MyBehaviour.Term_Platform_Mobile()) Engine.Input.multiTouchEnabled = true;
                step++;
            }
            else if (step == _step.database)
            {
                // The title's texts are read: its sounds next, the tables after the title has come.
                if (Title__Waits(database.step)) step = _step.sound;
                else database._Update();
            }
            else if (step == _step.data_Unlock) data_Unlock._Update();
            // Behind the title the steps done before it are passed.
            else if (title_Shown && (step == _step.sound || step == _step.state || step == _step.realtime)) step = _step.end;
            else if (step == _step.sound) sound.Init();
            else if (step == _step.state)
            {
                _state.Init();
                step++;
            }
            else if (step == _step.realtime)
            {
                // A name in the room is who this run is, not a game draw: two games seeded alike must still meet.
                realtime_Player_Name = System.Security.Cryptography.RandomNumberGenerator.GetInt32(0, 9999999).As_Data();
                step++;
            }
            else if (step == _step.end && title_First && !title_Shown) Title__First();
            else if (step == _step.end)
            {
                step++;
                FrameBudget.Loading = false;
                if (budget_Raised) FrameBudget.Milliseconds = FrameBudget.DefaultMilliseconds;
                Booted = true;
                if (title_Shown)
                {
                    // The title is up: the boot's own object, kept across its load, goes now.
                    SceneObject.Destroy(gameObject);
                    return;
                }
                Global.is_Inited = true;
                Global.Application_Load_Level(Global._application_Level.title);
            }
        }

        // The title loads now; this object stays through it and reads the tables in the title's frames.
        void Title__First()
        {
            title_Shown = true;
            gameObject.DontDestroyOnLoad();
            FrameBudget.Loading = false;
            if (budget_Raised) FrameBudget.Milliseconds = _title.budget;
            Global.is_Inited = true;
            Global.Application_Load_Level(Global._application_Level.title);
            step = _step.database;
        }

        bool Term__Dot_Active()
        {
            if (step > _step.database) return true;
            return step == _step.database && database != null && database.step > database._step.language;
        }

        void Dot__Update()
        {
            _loading.timer += Time.deltaTime;
            if (_loading.timer < _loading.time) return;
            _loading.timer -= _loading.time;
            _loading.step++;
            if (_loading.step > _loading.step_Max) _loading.step = 0;
            if (loading_Dot_Objs == null) return;
            for (int i = 0; i < loading_Dot_Objs.Length; i++) loading_Dot_Objs[i].SetActive(i < _loading.step);
        }

        /// <summary>Lays out and shows the loading text; the table database calls it once the language texts exist.</summary>
        public void Loading__Setup()
        {
            int factor = Factor();
            if (loading_Root == null || title_Shown) return;
            loading_Root.SetActive(true);
            Local_Y(anchor_Bottom_Obj, -(_Screen.height / 2f));
            float x;
            if (MyBehaviour.Term_Language_Align_Right())
            {
                Local_X(anchor_Side_Obj, -(_Screen.width / 2f));
                x = -_loading.position_Standard.x - _loading.position_Offset * factor;
            }
            else
            {
                Local_X(anchor_Side_Obj, _Screen.width / 2f);
                x = _loading.position_Standard.x + _loading.position_Offset * factor;
            }
            loading_Root.transform.localPosition = new Vector3(x, _loading.position_Standard.y - _loading.position_Offset * factor, 0);
            float scale = 1 - _loading.scale_Offset * factor;
            loading_Root.transform.localScale = new Vector3(scale, scale, 1);

            float dot_X = _loading.dot.position_Offset_X;
            int bitmap = _Language.font_Type.bitmap, dynamic = _Language.font_Type.dynamic;
            if (Global.setting.language == _Language.type.english.id)
            {
                Text_Root__Show(bitmap, true);
                Text_Root__Show(dynamic, false);
                Loading__Text(_Language.text.id.init.loading, 0);
                for (int i = 0; loading_Text_Bitmap_Labels != null && i < loading_Text_Bitmap_Labels.Length; i++) loading_Text_Bitmap_Labels[i].overflowMethod = LabelOverflow.ResizeFreely;
            }
            else
            {
                Text_Root__Show(bitmap, false);
                Text_Root__Show(dynamic, true);
                Loading__Text(_Language.text.id.init.loading, 0);
                for (int i = 0; loading_Text_Dynamic_Labels != null && i < loading_Text_Dynamic_Labels.Length; i++)
                    loading_Text_Dynamic_Labels[i].overflowMethod = MyBehaviour.Term_Language_Thai() ? LabelOverflow.ShrinkContent : LabelOverflow.ResizeFreely;
                if (MyBehaviour.Term_Language_Align_Right())
                {
                    for (int i = 0; loading_Text_Dynamic_Labels != null && i < loading_Text_Dynamic_Labels.Length; i++) loading_Text_Dynamic_Labels[i].pivot = Pivot.Left;
                    for (int i = 0; loading_Text_Dynamic_Objs != null && i < loading_Text_Dynamic_Objs.Length; i++)
                        Local_X(loading_Text_Dynamic_Objs[i], i == 0 ? 0 : _loading.text.shadow_Position_Offset_X);
                    dot_X = -_loading.dot.position_Offset_X;
                    if (loading_Dot_Objs != null && loading_Dot_Objs.Length > 2)
                    {
                        Local_X(loading_Dot_Objs[1], -_loading.dot.position_Interval);
                        Local_X(loading_Dot_Objs[2], -2 * _loading.dot.position_Interval);
                    }
                }
            }
            Local_X(loading_Dot_Root, dot_X);
            for (int i = 0; loading_Dot_Objs != null && i < loading_Dot_Objs.Length; i++) loading_Dot_Objs[i].SetActive(false);
        }

        void Text_Root__Show(int Font_Type, bool Value)
        {
            if (loading_Text_Roots != null && Font_Type >= 0 && Font_Type < loading_Text_Roots.Length && loading_Text_Roots[Font_Type] != null)
                loading_Text_Roots[Font_Type].SetActive(Value);
        }

        /// <summary>
        /// Shows a start-up text, after the percentage when <paramref name="Step"/> is above 0, in reading order: the
        /// labels order it for the page, so in Arabic and Hebrew the percentage stands at the right.
        /// </summary>
        public void Loading__Text(int Id, int Step)
        {
            // Behind the title the boot screen is gone.
            if (title_Shown) return;
            string text = Text__Init(Id);
            if (Step > 0) text = Step.As_Data() + "% " + text;
            var labels = Global.setting.language == _Language.type.english.id ? loading_Text_Bitmap_Labels : loading_Text_Dynamic_Labels;
            if (labels == null) return;
            for (int i = 0; i < labels.Length; i++) MyBehaviour.Label_Text_Pieces(labels[i], text);
        }

        static string Text__Init(int Id)
        {
            var texts = _Language.texts;
            int group = _Language.text.type.init;
            if (texts == null || group < 0 || group >= texts.Length || texts[group] == null || Id < 0 || Id >= texts[group].Length) return "";
            return texts[group][Id] ?? "";
        }

        public void Debug(string Text)
        {
            if (debug__Root != null) debug__Root.SetActive(true);
            if (debug__Label != null) debug__Label.text = Text + MyBehaviour.str_Newline + debug__Label.text;
        }

        static void Local_X(SceneObject Obj, float X)
        {
            if (Obj == null) return;
            var p = Obj.transform.localPosition;
            if (p.x != X) Obj.transform.localPosition = new Vector3(X, p.y, p.z);
        }

        static void Local_Y(SceneObject Obj, float Y)
        {
            if (Obj == null) return;
            var p = Obj.transform.localPosition;
            if (p.y != Y) Obj.transform.localPosition = new Vector3(p.x, Y, p.z);
        }
    }
}
