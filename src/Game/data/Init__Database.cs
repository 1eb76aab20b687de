using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// Reads every catalogue table at start-up, one step per frame, so the boot screen stays live. A staged
    /// table parses at most <see cref="_Progress.per_Frame"/> rows a frame (when the frame budget paces staged work
    /// by time, as many steps and rows as fit in it). The cell readers below fix the
    /// conventions all the tables share: "#" marks true, "_" leaves a default in place.
    /// </summary>
    public partial class Init__Database : MyBehaviour
    {
        public Initialization init;

        public IStaged _tile;
        public readonly Image_Loaders _image = new Image_Loaders();
        public readonly Dressing_Loaders _dressing = new Dressing_Loaders();
        public Init__Db__Portrait _portrait;
        public IStaged _objects;
        public IStep _sprite_Depth;
        public Init__Db__Other _other;
        public Init__Db__Language _language;

        /// <summary>The one shared table slot; each sub-loader reads its table into it.</summary>
        public string[][] db = new string[0][];

        /// <summary>Where the table in <see cref="db"/> came from, for the log when a row is damaged.</summary>
        public string db_Path = "";

        public int step;
        public readonly _Step _step = new _Step();
        public readonly _Path _path = new _Path();
        public readonly _Headline _headline = new _Headline();
        public int progress;
        public readonly _Progress _progress = new _Progress();
        public readonly _Text_Step _text_Step = new _Text_Step();

        /// <summary>Where the expand-group operations find the menu list and the group records of the table being parsed.</summary>
        public IExpand_Table expand_Table;

        /// <summary>The action of every step id, built when the ids are numbered.</summary>
        System.Action[] actions;

        public Init__Database(Initialization Init)
        {
            init = Init;
            _portrait = new Init__Db__Portrait(this);
            _other = new Init__Db__Other(this);
            _language = new Init__Db__Language(Init);
            Loaders__Set();
        }

        public Init__Database() : this(null) { }

        /// <summary>A loader that finishes in the frame it runs.</summary>
        public interface IStep { void Init(); }

        /// <summary>A loader that reads its table once, then parses it over as many frames as its rows need.</summary>
        public interface IStaged { void Init(); void Progress(); }

        public sealed class Image_Loaders
        {
            public IStep common;
            public IStaged head_Sprite, neck_Sprite, body_Pivot, body_Upper_Sprite, body_Lower_Sprite, body_Back_Sprite,
                arm_Pivot, arm_Sprite, hand_Sprite, leg_Pivot, leg_Sprite, foot_Pivot, foot_Sprite, plus_Sprite;

            internal IStaged[] Families() => new[] { head_Sprite, neck_Sprite, body_Pivot, body_Upper_Sprite, body_Lower_Sprite,
                body_Back_Sprite, arm_Pivot, arm_Sprite, hand_Sprite, leg_Pivot, leg_Sprite, foot_Pivot, foot_Sprite, plus_Sprite };
        }

        public sealed class Dressing_Loaders
        {
            public IStep common;
            public readonly Face _face = new Face();
            public IStaged face, head, hat, body, foot, handheld;
            public readonly Color_ _color = new Color_();
            public IStep default_;

            public sealed class Face { public IStaged eyes, eyes_Plus, eyes_Parts, brow, nose, face_Plus, beard, mouth; }
            public sealed class Color_ { public IStaged head, body, hair, eyeball, eyelid, nose, mouth; }

            internal IStaged[] Tables() => new[] { _face.eyes, _face.eyes_Plus, _face.eyes_Parts, _face.brow, _face.nose, _face.face_Plus,
                _face.beard, _face.mouth, face, head, hat, body, foot, handheld,
                _color.head, _color.body, _color.hair, _color.eyeball, _color.eyelid, _color.nose, _color.mouth };
        }

        // ---- step ids, paths and header counts ----

        public sealed class _Step_Progress { public int init; public int progress; }

        /// <summary>One id per step, numbered in this declaration order from 0.</summary>
        public sealed class _Step
        {
            public int array;
            public int language;
            public readonly _Step_Progress tile = new _Step_Progress();
            public readonly Image image = new Image();
            public readonly Dressing dressing = new Dressing();
            public readonly Portrait portrait = new Portrait();
            public readonly _Step_Progress objects = new _Step_Progress();
            public int sprite;
            public int string_Length;
            public int name;
            public int user;

            public sealed class Image
            {
                public int common;
                public readonly _Step_Progress head_Sprite = new _Step_Progress(), neck_Sprite = new _Step_Progress(),
                    body_Pivot = new _Step_Progress(), body_Upper_Sprite = new _Step_Progress(), body_Lower_Sprite = new _Step_Progress(),
                    body_Back_Sprite = new _Step_Progress(), arm_Pivot = new _Step_Progress(), arm_Sprite = new _Step_Progress(),
                    hand_Sprite = new _Step_Progress(), leg_Pivot = new _Step_Progress(), leg_Sprite = new _Step_Progress(),
                    foot_Pivot = new _Step_Progress(), foot_Sprite = new _Step_Progress(), plus_Sprite = new _Step_Progress();

                internal _Step_Progress[] Families() => new[] { head_Sprite, neck_Sprite, body_Pivot, body_Upper_Sprite, body_Lower_Sprite,
                    body_Back_Sprite, arm_Pivot, arm_Sprite, hand_Sprite, leg_Pivot, leg_Sprite, foot_Pivot, foot_Sprite, plus_Sprite };
            }

            public sealed class Dressing
            {
                public int common;
                public readonly Face _face = new Face();
                public readonly _Step_Progress face = new _Step_Progress(), head = new _Step_Progress(), hat = new _Step_Progress(),
                    body = new _Step_Progress(), foot = new _Step_Progress(), handheld = new _Step_Progress();
                public readonly Color _color = new Color();
                public int default_;

                public sealed class Face
                {
                    public readonly _Step_Progress eyes = new _Step_Progress(), eyes_Plus = new _Step_Progress(), eyes_Parts = new _Step_Progress(),
                        brow = new _Step_Progress(), nose = new _Step_Progress(), face_Plus = new _Step_Progress(), beard = new _Step_Progress(),
                        mouth = new _Step_Progress();
                }

                public sealed class Color
                {
                    public readonly _Step_Progress head = new _Step_Progress(), body = new _Step_Progress(), hair = new _Step_Progress(),
                        eyeball = new _Step_Progress(), eyelid = new _Step_Progress(), nose = new _Step_Progress(), mouth = new _Step_Progress();
                }

                internal _Step_Progress[] Tables() => new[] { _face.eyes, _face.eyes_Plus, _face.eyes_Parts, _face.brow, _face.nose,
                    _face.face_Plus, _face.beard, _face.mouth, face, head, hat, body, foot, handheld,
                    _color.head, _color.body, _color.hair, _color.eyeball, _color.eyelid, _color.nose, _color.mouth };
            }

            public sealed class Portrait { public int init; public int progress; public int load; }
        }

        public sealed class _Path
        {
            public readonly string tile = "Common/Database__Tile";
            public readonly string objects = "Common/Database__Objects";
            public readonly string image = "Image/Database__Image__";
            public readonly Dressing dressing = new Dressing();
            public readonly Portrait portrait = new Portrait();
            public readonly Name name = new Name();

            public sealed class Dressing
            {
                public readonly string face = "Dressing/Database__Dressing__Face";
                public readonly string head = "Dressing/Database__Dressing__Head";
                public readonly string hat = "Dressing/Database__Dressing__Hat";
                public readonly string body = "Dressing/Database__Dressing__Body";
                public readonly string foot = "Dressing/Database__Dressing__Foot";
                public readonly string handheld = "Dressing/Database__Dressing__Handheld";
                public readonly Face _face = new Face();
                public readonly Color _color = new Color();

                public sealed class Face
                {
                    public readonly string eyes = "Dressing/Database__Dressing__Face__Eyes";
                    public readonly string eyes_Plus = "Dressing/Database__Dressing__Face__Eyes_Plus";
                    public readonly string eyes_Parts = "Dressing/Database__Dressing__Face__Eyes_Parts";
                    public readonly string brow = "Dressing/Database__Dressing__Face__Brow";
                    public readonly string nose = "Dressing/Database__Dressing__Face__Nose";
                    public readonly string face_Plus = "Dressing/Database__Dressing__Face__Face_Plus";
                    public readonly string beard = "Dressing/Database__Dressing__Face__Beard";
                    public readonly string mouth = "Dressing/Database__Dressing__Face__Mouth";
                }

                public sealed class Color
                {
                    public readonly string head = "Dressing/Database__Dressing__Color_Head";
                    public readonly string body = "Dressing/Database__Dressing__Color_Body";
                    public readonly string hair = "Dressing/Database__Dressing__Color_Hair";
                    public readonly string eyeball = "Dressing/Database__Dressing__Color_Eyeball";
                    public readonly string eyelid = "Dressing/Database__Dressing__Color_Eyelid";
                    public readonly string nose = "Dressing/Database__Dressing__Color_Nose";
                    public readonly string mouth = "Dressing/Database__Dressing__Color_Mouth";
                }
            }

            public sealed class Portrait { public readonly string color_Background = "Portrait/Database__Portrait__Color_Background"; }

            public sealed class Name
            {
                public readonly Pair chinese_Simplified = new Pair("Chinese_Simplified");
                public readonly Pair chinese_Traditional = new Pair("Chinese_Traditional");
                public readonly Pair english = new Pair("English");
                public readonly Pair japanese = new Pair("Japanese");

                public sealed class Pair
                {
                    public readonly string male;
                    public readonly string female;
                    public Pair(string Language)
                    {
                        male = "Name/Database__Name__" + Language + "__Male";
                        female = "Name/Database__Name__" + Language + "__Female";
                    }
                }
            }
        }

        public sealed class _Headline
        {
            public readonly int tile = 8;
            public readonly int objects = 3;
            public readonly Image image = new Image();
            public readonly Dressing dressing = new Dressing();
            public readonly Portrait portrait = new Portrait();
            public readonly int name = 0;

            public sealed class Image
            {
                public readonly int head_Sprite = 3, neck_Sprite = 3, body_Pivot = 5, body_Upper_Sprite = 4, body_Lower_Sprite = 3,
                    body_Back_Sprite = 3, arm_Pivot = 5, arm_Sprite = 6, hand_Sprite = 6, leg_Pivot = 6, leg_Sprite = 5,
                    foot_Pivot = 4, foot_Sprite = 5, plus_Sprite = 5;
            }

            public sealed class Dressing
            {
                public readonly int face = 3, head = 5, hat = 5, body = 5, foot = 2, handheld = 7;
                public readonly Face _face = new Face();
                public readonly Color _color = new Color();

                public sealed class Face { public readonly int eyes = 6, eyes_Plus = 3, eyes_Parts = 3, brow = 4, nose = 3, face_Plus = 3, beard = 4, mouth = 3; }
                public sealed class Color { public readonly int head = 2, body = 2, hair = 2, eyeball = 2, eyelid = 2, nose = 2, mouth = 2; }
            }

            public sealed class Portrait { public readonly int color_Background = 2; }
        }

        public sealed class _Progress
        {
            public int length;
            public int per_Frame = 1000;
        }

        public sealed class _Text_Step
        {
            public readonly Counter image = new Counter(14);
            public readonly Counter dressing = new Counter(21);

            public sealed class Counter
            {
                public int step = 1;
                public readonly int max;
                public Counter(int Max) { max = Max; }
            }
        }

        /// <summary>Expand-group data of one catalogue item: whether it heads a group, its last row and its picture row.</summary>
        public sealed class Expand
        {
            public bool enable;
            public int end;
            public int icon;
        }

        /// <summary>Group scan state of one table; starts fresh (no group open) for every table.</summary>
        public sealed class Expand_Scan
        {
            public int slot_Type = -1;
            public bool main_Menu = true;
            public int expand_Id;
        }

        /// <summary>A table whose rows can form expand groups: its records and its top-level menu lists.</summary>
        public interface IExpand_Table
        {
            Expand Expand__Get(int Type, int Id);
            List<int> Menu__Get(int Type, int Slot_Type);
        }

        // ---- the step machine ----

        /// <summary>
        /// Runs the current step; called once a frame while the boot is at its database step. When staged work is
        /// paced by time, the steps go on in the same order for as long as the frame's budget lasts.
        /// </summary>
        public void _Update()
        {
            Step__Run();
            while (FrameBudget.ByTime && FrameBudget.HasTime && actions != null && step > 0 && step < actions.Length
                && (init == null || (init.step == init._step.database && !init.Title__Waits(step))))
                Step__Run();
        }

        void Step__Run()
        {
            if (step == _step.array)
            {
                Database__Step();
                step++;
                return;
            }
            if (actions == null || step <= 0 || step >= actions.Length) return;
            try { actions[step](); }
            catch (System.Exception e)
            {
                // A table the parser cannot take must not stop the boot: its remaining rows keep their defaults.
                Log.Error("Table loading step " + step.As_Data() + " (last table read: " + _Database._path.root + db_Path
                    + ", row " + progress.As_Data() + ") failed and is skipped: " + e.Message);
                step++;
            }
        }

        /// <summary>Numbers every step id from 0 in table order and binds each id to its action.</summary>
        public void Database__Step()
        {
            int count = -1;
            Orders(ref count, _step);
            actions = new System.Action[count + 1];
            actions[_step.array] = () => { };
            actions[_step.language] = () => { init?.Loading__Setup(); step++; };
            Staged(_step.tile, _tile, () => init?.Loading__Text(_Language.text.id.init.initialize.block, 0));
            actions[_step.image.common] = () => { _image.common.Init(); Text__Image(); step++; };
            var steps = _step.image.Families();
            var loaders = _image.Families();
            for (int i = 0; i < steps.Length; i++) Staged(steps[i], loaders[i], i == 0 ? null : (System.Action)Text__Image);
            actions[_step.dressing.common] = () => { _dressing.common.Init(); Text__Dressing(); step++; };
            steps = _step.dressing.Tables();
            loaders = _dressing.Tables();
            for (int i = 0; i < steps.Length; i++) Staged(steps[i], loaders[i], i == 0 ? null : (System.Action)Text__Dressing);
            actions[_step.dressing.default_] = () => { _dressing.default_.Init(); step++; };
            actions[_step.portrait.init] = () => { _portrait.Init(); step++; };
            actions[_step.portrait.progress] = () => _portrait.Progress();
            actions[_step.portrait.load] = () => { _portrait.Load(); step++; };
            Staged(_step.objects, _objects, null);
            actions[_step.sprite] = () => { _sprite_Depth.Init(); step++; };
            actions[_step.string_Length] = () => { _other.String_Length(); step++; };
            actions[_step.name] = () => { _other.Name(); step++; };
            actions[_step.user] = () => { _other.User(); step++; };
        }

        /// <summary>A loader whose init can be cut into slices, so a long one shares frames with the loading screen.</summary>
        public interface ISliced_Init
        {
            void Init__Start();
            /// <summary>One slice; true once the init is complete.</summary>
            bool Init__Slice();
        }

        void Staged(_Step_Progress Step, IStaged Loader, System.Action Text)
        {
            bool started = false;
            actions[Step.init] = () =>
            {
                if (Loader is ISliced_Init sliced)
                {
                    if (!started) { sliced.Init__Start(); started = true; }
                    // Paced by time the slices share frames; otherwise the whole init runs in this frame.
                    for (int n = 0; ; n++)
                    {
                        if (sliced.Init__Slice()) break;
                        if (!FrameBudget.More(n + 1, int.MaxValue)) return;
                    }
                    started = false;
                }
                else Loader.Init();
                Text?.Invoke();
                step++;
            };
            actions[Step.progress] = Loader.Progress;
        }

        /// <summary>Numbers one init/progress pair.</summary>
        public static void Database__Step__Progress(ref int I, _Step_Progress Step_Progress)
        {
            Order(ref I, ref Step_Progress.init);
            Order(ref I, ref Step_Progress.progress);
        }

        /// <summary>Whole percent of a counter, in single precision and truncated, as the boot screen shows it.</summary>
        public static int Percent(_Text_Step.Counter Counter) => (int)(Counter.step / (float)Counter.max * 100f);

        public void Text__Image()
        {
            init?.Loading__Text(_Language.text.id.init.initialize.image, Percent(_text_Step.image));
            _text_Step.image.step++;
        }

        public void Text__Dressing()
        {
            init?.Loading__Text(_Language.text.id.init.initialize.dressing, Percent(_text_Step.dressing));
            _text_Step.dressing.step++;
        }

        // ---- reading and row pacing ----

        /// <summary>Reads a table into <see cref="db"/> and remembers its path for the log.</summary>
        public void Read(string Path, int Head_Line, string Split)
        {
            db_Path = Path;
            damaged = false;
            non_Finite = false;
            _Database.Read(ref db, Path, Head_Line, Split);
        }

        /// <summary>Takes a table cut over several frames as the one in <see cref="db"/>, as <see cref="Read"/> would.</summary>
        public void Read__Staged(string Path, string[][] Table)
        {
            db_Path = Path;
            damaged = false;
            db = Table;
        }

        public void Progress__Start(int Length)
        {
            Set(ref _progress.length, Length);
            Zero(ref progress);
        }

        /// <summary>Counts one parsed row; the step moves on after the last one.</summary>
        public bool Progress__Check_Length()
        {
            progress++;
            if (progress < _progress.length) return false;
            step++;
            return true;
        }

        /// <summary>
        /// Runs <paramref name="Row"/> for up to one frame's budget of rows from <see cref="progress"/> on.
        /// A length of 0 ends the step at once without parsing.
        /// </summary>
        public void Progress__Rows(System.Action<int> Row)
        {
            if (_progress.length <= 0)
            {
                step++;
                return;
            }
            for (int n = 0; FrameBudget.More(n, _progress.per_Frame); n++)
            {
                Row(progress);
                if (Progress__Check_Length()) return;
            }
        }

        bool damaged;

        /// <summary>Whether the cell (<paramref name="Line"/>, <paramref name="Column"/>) is in the table.</summary>
        public bool Term__Cell(int Line, int Column)
        {
            return Line >= 0 && Line < db.Length && db[Line] != null && Column >= 0 && Column < db[Line].Length;
        }

        /// <summary>
        /// The cell at (<paramref name="Line"/>, <paramref name="Column"/>) of <see cref="db"/>. A row that is
        /// missing or too short reads as "_" so the parser keeps its default; the first such row of a table is logged.
        /// </summary>
        public string Cell(int Line, int Column)
        {
            if (Term__Cell(Line, Column)) return db[Line][Column];
            if (!damaged)
            {
                damaged = true;
                Log.Warning("Table asset " + _Database._path.root + db_Path + ": row " + Line.As_Data()
                    + (Line >= 0 && Line < db.Length ? " has no column " + Column.As_Data() : " is missing")
                    + "; defaults are kept for it and for any later damaged row");
            }
            return str_Underline;
        }

        // ---- cell readers ----

        public static bool Term_True(string Get) => Get == str_Hash;

        public static void Bool_Set(ref bool Set_, string Get) => Set(ref Set_, Term_True(Get));

        public static bool Term_Enable(string Get) => Get != str_Underline;

        public static void Enable_Set(ref bool Set_, string Get) => Set(ref Set_, Term_Enable(Get));

        public static void String_Set(ref string Set_, string Get)
        {
            if (Get != str_Underline) Set(ref Set_, Get);
        }

        public void Enable_String_Set(ref bool Enable, ref string String, int Line, int Column)
        {
            string cell = Cell(Line, Column);
            if (cell == str_Underline) return;
            Set(ref Enable, true);
            Set(ref String, cell);
        }

        public void Enable_String_Color_Set(ref bool Enable, ref string String, ref Color _Color, int Line, int Column_String, int Column_Color)
        {
            string cell = Cell(Line, Column_String);
            if (cell == str_Underline) return;
            Set(ref Enable, true);
            Set(ref String, cell);
            Color_Set(ref _Color, Cell(Line, Column_Color));
        }

        public void Enable_Color_Set(ref bool Enable, ref Color _Color, int Line, int Column_Enable, int Column_Color)
        {
            Bool_Set(ref Enable, Cell(Line, Column_Enable));
            if (Enable) Color_Set(ref _Color, Cell(Line, Column_Color));
        }

        /// <summary>Candy prices: a decimal number truncated toward zero; "_" or a cell that is no number keeps the price.</summary>
        public static void Price_Set(string Database, ref int Price)
        {
            if (Database == null || Database == str_Underline) return;
            if (!float.TryParse(Database, NumberStyles.Float, CultureInfo.InvariantCulture, out float x)) return;
            if (float.IsNaN(x) || float.IsInfinity(x) || x >= 2147483648f || x < -2147483648f) return;
            Set(ref Price, (int)x);
        }

        public void Vector2_Set(ref Vector2 Set_, int Line, int Column_1, int Column_2)
        {
            Set(ref Set_, new Vector2(Number(Line, Column_1), Number(Line, Column_2)));
        }

        bool non_Finite;

        /// <summary>
        /// A number cell: "_", an empty cell or a word gives 0. So does a number no float holds ("Infinity", "NaN",
        /// "1e40"), which would put a piece off every screen; the first such cell of a table is logged.
        /// </summary>
        public float Number(int Line, int Column)
        {
            string cell = Cell(Line, Column);
            if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float x)) return 0f;
            if (float.IsFinite(x)) return x;
            if (!non_Finite)
            {
                non_Finite = true;
                Log.Warning("Table asset " + _Database._path.root + db_Path + ": row " + Line.As_Data() + " column "
                    + Column.As_Data() + " holds \"" + cell + "\", which is no finite number; 0 is used there and in any later such cell");
            }
            return 0f;
        }

        public void Depth_Set(ref int Depth, int Line, int Column)
        {
            string cell = Cell(Line, Column);
            if (cell == "Back") Set(ref Depth, _Image._depth.back);
            else if (cell == "Front") Set(ref Depth, _Image._depth.front);
        }

        /// <summary>"_" keeps the colour; a palette name sets it; anything else gives white and false.</summary>
        public static bool Color_Set(ref Color _Color, string Color_String)
        {
            if (Color_String == str_Underline) return true;
            bool known = _Palette.Name__To__Color(Color_String, out Color c);
            Set(ref _Color, c);
            return known;
        }

        // ---- expand groups ----

        /// <summary>Appends the row to the menu list; a head row opens its group.</summary>
        public void Expand__Check__Start(int Type, int Id, int Column, ref bool Main_Menu, ref int Expand_Id, int Slot_Type)
        {
            expand_Table.Menu__Get(Type, Slot_Type).Add(Id);
            if (!Term_True(Cell(Id, Column))) return;
            Set(ref Main_Menu, false);
            Set(ref Expand_Id, Id);
            var expand = expand_Table.Expand__Get(Type, Id);
            Set(ref expand.enable, true);
            Set(ref expand.icon, Id);
        }

        /// <summary>Closes the open group at the row before this one.</summary>
        public void Expand__Check__End(ref bool Main_Menu, int Id, int Type, int Expand_Id)
        {
            if (Id <= 0 || Main_Menu) return;
            Set(ref expand_Table.Expand__Get(Type, Expand_Id).end, Id - 1);
            Set(ref Main_Menu, true);
        }

        /// <summary>Closes a group that runs to the table's last row.</summary>
        public void Expand__Check__Last(ref bool Main_Menu, int Id, int Type, int Expand_Id)
        {
            if (Id != _progress.length - 1 || Main_Menu) return;
            Set(ref expand_Table.Expand__Get(Type, Expand_Id).end, Id);
            Set(ref Main_Menu, true);
        }

        public void Expand__Check__Icon(int Type, int Expand_Id, int Id, int Column_Expand_Contain, int Column_Expand_Icon)
        {
            if (Term_True(Cell(Id, Column_Expand_Contain)) && Term_True(Cell(Id, Column_Expand_Icon)))
                Set(ref expand_Table.Expand__Get(Type, Expand_Id).icon, Id);
        }

        /// <summary>
        /// One row of the group scan: a row starts a group or stands alone while no group is open; a new head or a
        /// row outside the group closes the open one.
        /// </summary>
        public void Expand__Check(Expand_Scan Scan, int Type, int Id, int Column_Enable, int Column_Contain, int Column_Icon)
        {
            if (Scan.main_Menu)
                Expand__Check__Start(Type, Id, Column_Enable, ref Scan.main_Menu, ref Scan.expand_Id, Scan.slot_Type);
            else if (Term_True(Cell(Id, Column_Enable)) || !Term_True(Cell(Id, Column_Contain)))
            {
                Expand__Check__End(ref Scan.main_Menu, Id, Type, Scan.expand_Id);
                Expand__Check__Start(Type, Id, Column_Enable, ref Scan.main_Menu, ref Scan.expand_Id, Scan.slot_Type);
            }
            else
                Expand__Check__Icon(Type, Scan.expand_Id, Id, Column_Contain, Column_Icon);
            Expand__Check__Last(ref Scan.main_Menu, Id, Type, Scan.expand_Id);
        }
    }
}
