/*
 * Drives the loading of the character image tables, and gives their loaders a shared column layout
 * and shared cell readers. Init must run first, as it sets the numbers that the layout and the
 * staged cycle rely on. For each table, Progress_Start goes back to the first variant; Progress
 * then spends one frame reading a variant and one or more frames passing its rows to the loader's
 * Progress_Set. The position is kept here in id and progress_Step, and in the database driver's
 * progress and step, so only one table can be in progress at a time.
 */
using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// Frames the loading of the fourteen character image tables: numbers the poses and the small depth lists,
    /// fixes the column layout every table shares, and runs each table variant through a read frame and a set
    /// frame, at most one frame's budget of rows at a time.
    /// </summary>
    public class Init__Db__Image : MyBehaviour, Init__Database.IStep
    {
        public Init__Database db;
        public Init__Db__Image__State state;
        public Init__Db__Image__Head_Sprite _head_Sprite;
        public Init__Db__Image__Neck_Sprite _neck_Sprite;
        public Init__Db__Image__Body_Pivot _body_Pivot;
        public Init__Db__Image__Body_Upper_Sprite _body_Upper_Sprite;
        public Init__Db__Image__Body_Lower_Sprite _body_Lower_Sprite;
        public Init__Db__Image__Body_Back_Sprite _body_Back_Sprite;
        public Init__Db__Image__Arm_Pivot _arm_Pivot;
        public Init__Db__Image__Arm_Sprite _arm_Sprite;
        public Init__Db__Image__Hand_Sprite _hand_Sprite;
        public Init__Db__Image__Leg_Pivot _leg_Pivot;
        public Init__Db__Image__Leg_Sprite _leg_Sprite;
        public Init__Db__Image__Foot_Pivot _foot_Pivot;
        public Init__Db__Image__Foot_Sprite _foot_Sprite;
        public Init__Db__Image__Plus_Sprite _plus_Sprite;

        /// <summary>
        /// The number of state cells after the name in a row's head; Column_Head sizes its array
        /// from it.
        /// </summary>
        public int column_Head_State_Number;
        public readonly _Column_Sprite _column_Sprite;
        /// <summary>
        /// The current half of the cycle, compared with the read and set values of _progress_Step.
        /// </summary>
        public int progress_Step;
        public readonly _Progress_Step _progress_Step;
        /// <summary>
        /// The number of variants of the current table. It has to be set before the first variant
        /// ends, because Progress__Next_Variant compares id with it.
        /// </summary>
        public int db_Number;
        /// <summary>
        /// Index of the variant being loaded; it picks the path in Table.paths.
        /// </summary>
        public int id;

        /// <summary>The table and variant being loaded, for the log.</summary>
        string table_Name = "";

        public sealed class _Column_Head
        {
            public int name;
            public int[] states = new int[6];
        }

        /// <summary>
        /// Offsets inside one sprite group, not table columns. A sprite's cell is found in two
        /// steps: Column[c.angle] turns the offset into the table column.
        /// </summary>
        public sealed class _Column_Sprite
        {
            public int enable;
            public int name;
            public readonly Size size = new Size();
            public readonly Position position = new Position();
            public readonly Scale scale = new Scale();
            public int angle;
            public int number;

            public sealed class Size { public int w; public int h; }
            public sealed class Position { public int x; public int y; }
            public sealed class Scale { public int x; public int y; }
        }

        public sealed class _Progress_Step { public int read; public int set; }

        public Init__Db__Image()
        {
            // Set here and not in Init because the other constructor runs this one first, so both
            // ways of creating the object have these in place.
            column_Head_State_Number = 6;
            _column_Sprite = new _Column_Sprite();
            _progress_Step = new _Progress_Step();
        }

        /// <summary>The frame and its fourteen loaders, wired to the driver's image steps.</summary>
        public Init__Db__Image(Init__Database Db) : this()
        {
            db = Db;
            state = new Init__Db__Image__State();
            _head_Sprite = new Init__Db__Image__Head_Sprite();
            _neck_Sprite = new Init__Db__Image__Neck_Sprite();
            _body_Pivot = new Init__Db__Image__Body_Pivot();
            _body_Upper_Sprite = new Init__Db__Image__Body_Upper_Sprite();
            _body_Lower_Sprite = new Init__Db__Image__Body_Lower_Sprite();
            _body_Back_Sprite = new Init__Db__Image__Body_Back_Sprite();
            _arm_Pivot = new Init__Db__Image__Arm_Pivot();
            _arm_Sprite = new Init__Db__Image__Arm_Sprite();
            _hand_Sprite = new Init__Db__Image__Hand_Sprite();
            _leg_Pivot = new Init__Db__Image__Leg_Pivot();
            _leg_Sprite = new Init__Db__Image__Leg_Sprite();
            _foot_Pivot = new Init__Db__Image__Foot_Pivot();
            _foot_Sprite = new Init__Db__Image__Foot_Sprite();
            _plus_Sprite = new Init__Db__Image__Plus_Sprite();
            var loaders = Loaders();
            // Loaders lists the fields created above, so it can be called only after the last of
            // them is set; a missing one would be null here and throw. A new loader needs a field,
            // its creation, a place in Loaders and a slot below.
            foreach (var l in loaders) { l.db = Db; l.image = this; }
            // The driver reaches the loaders through these slots, so its _image object must exist
            // before this constructor is called.
            var slots = Db._image;
            slots.common = this;
            slots.head_Sprite = _head_Sprite;
            slots.neck_Sprite = _neck_Sprite;
            slots.body_Pivot = _body_Pivot;
            slots.body_Upper_Sprite = _body_Upper_Sprite;
            slots.body_Lower_Sprite = _body_Lower_Sprite;
            slots.body_Back_Sprite = _body_Back_Sprite;
            slots.arm_Pivot = _arm_Pivot;
            slots.arm_Sprite = _arm_Sprite;
            slots.hand_Sprite = _hand_Sprite;
            slots.leg_Pivot = _leg_Pivot;
            slots.leg_Sprite = _leg_Sprite;
            slots.foot_Pivot = _foot_Pivot;
            slots.foot_Sprite = _foot_Sprite;
            slots.plus_Sprite = _plus_Sprite;
        }

        /// <summary>The fourteen loaders in load order.</summary>
        public Init__Db__Image__Table[] Loaders() => new Init__Db__Image__Table[] { _head_Sprite, _neck_Sprite, _body_Pivot,
            _body_Upper_Sprite, _body_Lower_Sprite, _body_Back_Sprite, _arm_Pivot, _arm_Sprite, _hand_Sprite, _leg_Pivot,
            _leg_Sprite, _foot_Pivot, _foot_Sprite, _plus_Sprite };

        /// <summary>
        /// This has to run before the loaders lay out their columns: Column_Sprites takes its group
        /// size from _column_Sprite.number, and Column_Spritess takes its default count from
        /// _depth.number.
        /// </summary>
        public void Init()
        {
            state.Init();
            Init__Depth();
            Init__Head();
            Init__Body();
            Init__Column__Sprite();
            Init__Progress__Step();
        }

        public void Init__Depth()
        {
            // Starting from -1 gives back 0, front 1 and number 2, so number is the count of
            // layers only as long as it stays last.
            int i = -1;
            Order(ref i, ref _Image._depth.back);
            Order(ref i, ref _Image._depth.front);
            Order(ref i, ref _Image._depth.number);
        }

        public void Init__Head()
        {
            // Gives back 0, middle 1 and front 2.
            int i = -1;
            Order(ref i, ref _Image._head.back);
            Order(ref i, ref _Image._head.middle);
            Order(ref i, ref _Image._head.front);
        }

        public void Init__Body()
        {
            int i = -1;
            Order(ref i, ref _Image._body.middle);
            Order(ref i, ref _Image._body.upper);
        }

        public void Init__Column__Sprite()
        {
            // Enable gets 0, name 1, size 2 and 3, position 4 and 5, scale 6 and 7, angle 8, and
            // number ends at 9, the length of a group. A new cell must be added before number, and
            // it widens the sprite groups in the tables.
            var c = _column_Sprite;
            int i = -1;
            Order(ref i, ref c.enable);
            Order(ref i, ref c.name);
            Order(ref i, ref c.size.w);
            Order(ref i, ref c.size.h);
            Order(ref i, ref c.position.x);
            Order(ref i, ref c.position.y);
            Order(ref i, ref c.scale.x);
            Order(ref i, ref c.scale.y);
            Order(ref i, ref c.angle);
            Order(ref i, ref c.number);
        }

        public void Init__Progress__Step()
        {
            // Read is 0 and set is 1; Progress_Database_Read relies on set coming directly after
            // read.
            int i = -1;
            Order(ref i, ref _progress_Step.read);
            Order(ref i, ref _progress_Step.set);
        }

        // ---- column layout ----

        public void Column_Head(ref int I, ref _Column_Head Column_Head)
        {
            Order(ref I, ref Column_Head.name);
            Column_Head.states = new int[column_Head_State_Number];
            Orders(ref I, Column_Head.states);
        }

        public void Column_Sprites(ref int I, ref int[] Column)
        {
            Column = new int[_column_Sprite.number];
            Orders(ref I, Column);
        }

        /// <summary>A list of sprite groups: two (one per layer) unless a count of one or more is given.</summary>
        public void Column_Spritess(ref int I, ref int[][] Columns, int Number)
        {
            int groups = Number >= 1 ? Number : _Image._depth.number;
            Columns = new int[groups][];
            for (int k = 0; k < groups; k++) Column_Sprites(ref I, ref Columns[k]);
        }

        // ---- the staged cycle ----

        public void Progress_Start()
        {
            // id still holds the previous table's variant count at this point, so without the
            // reset the next table would start past its last variant.
            id = 0;
            Progress_New_Database();
        }

        public void Progress_New_Database() => progress_Step = _progress_Step.read;

        /// <summary>
        /// Reads one variant. Only pose rows count: a final empty line and rows past the last pose are dropped,
        /// and one carriage return per line is cut so tables saved with Windows line ends read the same.
        /// </summary>
        public void Progress_Database_Read(string Table, string Path, int Head_Line)
        {
            table_Name = Table;
            db.Read(Path, Head_Line, _Database._split.csv);
            var rows = db.db;
            foreach (var row in rows)
            {
                // Only the last cell of a row can carry the carriage return. This runs before the
                // empty-line check, so a final line holding nothing but a carriage return also
                // counts as empty.
                int last = row.Length - 1;
                string cell = row[last];
                if (cell.Length > 0 && cell[cell.Length - 1] == '\r') row[last] = cell.Substring(0, cell.Length - 1);
            }
            int length = rows.Length;
            // A table of three poses that ends in a line break splits into four rows, the last
            // with one empty cell. Only length is lowered; the row array itself is left alone.
            if (length > 0 && rows[length - 1].Length == 1 && rows[length - 1][0].Length == 0) length--;
            // A missing or short table is reported but does not stop the loading. With length 0
            // the next frame goes straight on to the next variant.
            if (length == 0)
                Log.Warning("Character image table " + _Database._path.root + Path + " (" + Table
                    + ") has no pose rows: it is missing or shorter than its header; its poses keep their defaults");
            else if (length < _Image.state.number)
                Log.Warning("Character image table " + _Database._path.root + Path + " (" + Table + ") has "
                    + length.As_Data() + " rows for " + _Image.state.number.As_Data()
                    + " poses; the poses past its last row keep their defaults");
            // Row n belongs to pose n, so rows beyond the pose count have no pose to fill.
            if (length > _Image.state.number)
            {
                Log.Warning("Character image table " + _Database._path.root + Path + " (" + Table + ") has "
                    + length.As_Data() + " rows for " + _Image.state.number.As_Data()
                    + " poses; the rows past the last pose are ignored");
                length = _Image.state.number;
            }
            db.Progress__Start(length);
            // Moves from read to set, so the rows are first handled in the next frame.
            progress_Step++;
        }

        /// <summary>Counts one row; after a variant's last row the next frame reads the next variant, and after the last variant the driver moves on.</summary>
        public bool Progress_Check_Length()
        {
            // With 1000 rows, the call that raises progress from 999 to 1000 ends the variant and
            // returns true. The caller must then stop, because its line number no longer belongs
            // to a row.
            db.progress++;
            if (db.progress < db._progress.length) return false;
            Progress__Next_Variant();
            return true;
        }

        void Progress__Next_Variant()
        {
            // With two variants, id going from 0 to 1 stays on this table, and going from 1 to 2
            // moves the driver on.
            id++;
            Progress_New_Database();
            if (id >= db_Number) db.step++;
        }

        /// <summary>One frame of a loader: the read of a variant, or the setting of its rows within the frame's budget.</summary>
        public void Progress(Init__Db__Image__Table Table)
        {
            // The read takes a frame to itself, apart from the budget for rows.
            if (progress_Step == _progress_Step.read)
            {
                Progress_Database_Read(Table.Name + " " + Table.Variant(id), Table.paths[id], Table.Head_Line);
                return;
            }
            if (progress_Step != _progress_Step.set) return;
            if (db._progress.length <= 0)
            {
                Progress__Next_Variant();
                return;
            }
            int line = db.progress;
            for (int n = 0; FrameBudget.More(n, db._progress.per_Frame); n++)
            {
                Table.Progress_Set(line);
                // This call advances db.progress and line++ keeps the local copy in step with it.
                // On true the frame ends early, even with budget left.
                if (Progress_Check_Length()) return;
                line++;
            }
        }

        // ---- cells ----

        public string Cell(int Line, int Column) => db.Cell(Line, Column);

        /// <summary>A number cell, read as every table reads one (<see cref="Init__Database.Number"/>).</summary>
        public float Float(int Line, int Column) => db.Number(Line, Column);

        public void Float_Set(ref float Set_, int Line, int Column) => Set(ref Set_, Float(Line, Column));

        public void Vector2_Set(ref Vector2 Set_, int Line, int Column_1, int Column_2) => db.Vector2_Set(ref Set_, Line, Column_1, Column_2);

        /// <summary>One sprite placement from a nine-column group; a sprite that is not shown reads nothing more.</summary>
        public void Sprite_Set(_Image.__Sprite Sprite, int Line, int[] Column)
        {
            var c = _column_Sprite;
            Init__Database.Bool_Set(ref Sprite.enable, Cell(Line, Column[c.enable]));
            // A hidden sprite keeps its initial name, size, position, scale and angle, so users of
            // a sprite have to check enable first.
            if (!Sprite.enable) return;
            // A name recurs in every pose row (about a thousand times): one copy serves them all.
            Set(ref Sprite.name, string.Intern(Cell(Line, Column[c.name])));
            Vector2_Set(ref Sprite.size, Line, Column[c.size.w], Column[c.size.h]);
            Vector2_Set(ref Sprite.position, Line, Column[c.position.x], Column[c.position.y]);
            Vector2_Set(ref Sprite.scale, Line, Column[c.scale.x], Column[c.scale.y]);
            Float_Set(ref Sprite.angle, Line, Column[c.angle]);
        }

        public void Sprite_Sets(ref _Image.__Sprite[] Sprites, int Line, int[][] Columns)
        {
            // A new array is made on each call, with one sprite per column group, so rows do not
            // share sprite objects.
            Sprites = new _Image.__Sprite[Columns.Length];
            for (int k = 0; k < Columns.Length; k++)
            {
                Sprites[k] = new _Image.__Sprite();
                Sprite_Set(Sprites[k], Line, Columns[k]);
            }
        }
    }
}
