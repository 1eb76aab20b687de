/*
 * Turns the tile table into the records in _Tile.tiles, one per tile id. Init__Start and repeated
 * Init__Slice calls number the ids and constants, read the table in steps and create empty
 * records; Init does the same in one go. After that, each Progress call lets db run Progress_ on
 * some rows, and Progress_ translates the cells into ids, flags and numbers. Menu groups span
 * several rows, so _progress carries the current slot type and the open group from row to row, and
 * rows must be handled in rising order. Unreadable cells fall back to a default instead of
 * stopping the load.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// The tile catalogue loader: numbers the slot types, the id tree and the tile constants in one frame, then
    /// reads one table row per tile id, a frame's budget of rows at a time, building the menu entries and the
    /// expand groups of the tile menu on the way.
    /// </summary>
    public class Init__Db__Tile : MyBehaviour, Init__Database.IStaged, Init__Database.ISliced_Init
    {
        public Init__Database db;
        public Init__Db__Tile__Id tile_Id = new Init__Db__Tile__Id();
        /// <summary>One atlas per atlas kind, in the order of the kinds.</summary>
        public List<Atlas> altas = new List<Atlas>();
        public readonly _Column _column = new _Column();
        public readonly _Progress _progress = new _Progress();

        /// <summary>
        /// Made once in the constructor, so that Progress can hand it to db on each call without
        /// allocating a delegate.
        /// </summary>
        readonly System.Action<int> row;

        public Init__Db__Tile(Init__Database Db)
        {
            db = Db;
            row = Progress_;
        }

        public sealed class _Progress
        {
            /// <summary>
            /// The index of the slot type the rows are in; -1 means that no slot-type mark has been
            /// met yet.
            /// </summary>
            public int slot_Type = -1;
            /// <summary>
            /// True while no expand group is open. Only while it is false does expand_Id name the
            /// head row of the open group.
            /// </summary>
            public bool main_Menu = true;
            public int expand_Id;
            public string type = "";
            public string depth = "";
            public string type_1 = "";
            public string type_2 = "";
            public string type_3 = "";
        }

        /// <summary>Column indexes, numbered in table order.</summary>
        public sealed class _Column
        {
            /// <summary>
            /// Nine columns belong to the name, so they take 0 to 8 and slot_Type is column 9. The
            /// field order in this class is the column order of the table: moving a field makes it
            /// and its neighbours read other cells.
            /// </summary>
            public readonly int[] name = new int[9];
            public int slot_Type;
            public readonly Expand expand = new Expand();
            public int price;
            public int data_Name;
            public int altas;
            public int sprite_Name;
            public readonly Slot slot = new Slot();
            public int type;
            public int depth;
            public readonly Interact interact = new Interact();
            /// <summary>
            /// Empty until Column_ gives it one entry per collider kind.
            /// </summary>
            public int[] colliders = new int[0];
            public readonly Toggle toggle = new Toggle();
            public int action_Interact;
            public readonly Size size = new Size();
            public readonly Position position = new Position();
            public readonly Sprite sprite = new Sprite();
            public readonly Scale scale = new Scale();
            public int angle;
            public int color;
            public int sprite_Type;
            public int light_Level;
            public readonly Break _break = new Break();
            public readonly Debris debris = new Debris();

            public sealed class Expand { public int enable; public int contain; public int icon; }

            public sealed class Slot
            {
                public readonly Position position = new Position();
                public int scale;
            }

            public sealed class Interact { public int _1; public int _2; public int _3; }

            public sealed class Toggle
            {
                public readonly State state = new State();
                public int save;
                public int editor;
                public readonly Action action = new Action();
                public readonly Hit hit = new Hit();
                public int send_Type;
                public readonly Receive receive = new Receive();

                public sealed class State { public int init; public int max; }
                public sealed class Action { public int start; public int end; }
                public sealed class Hit { public int slash; }
                public sealed class Receive { public int _switch; public int on; public int off; public int add; public int subtract; }
            }

            public sealed class Size { public int width; public int height; }
            public sealed class Position { public int x; public int y; }
            public sealed class Sprite { public int width; public int height; }
            public sealed class Scale { public int x; public int y; }

            public sealed class Break
            {
                public int is_Break;
                public readonly Type type = new Type();

                public sealed class Type
                {
                    public readonly Press press = new Press();
                    public readonly Hit hit = new Hit();

                    public sealed class Press { public int up; public int down; }
                    public sealed class Hit { public int slash; public int shoot; }
                }
            }

            public sealed class Debris
            {
                public int quantity;
                public readonly _Color _color = new _Color();

                public sealed class _Color { public int _1; public int _2; public int _3; public int _4; }
            }
        }

        // ---- start-up numbering ----

        public void Init()
        {
            // Runs all slices back to back, for callers that can wait for the whole init.
            Init__Start();
            while (!Init__Slice()) { }
        }

        // The init in slices: the id numbering in its parts, the table cut row by row, then the records.
        int init_Part, init_Counter;
        _Database.Staged_Read init_Read;

        /// <summary>Begins the init; <see cref="Init__Slice"/> then runs it to its end.</summary>
        public void Init__Start()
        {
            // Resetting the state here lets the init be run again from the start. The atlas list
            // must be filled before this call, since later changes to it do not reach the array
            // copied below.
            init_Part = 0;
            init_Counter = -1;
            init_Read = null;
            _Tile.altas = altas.ToArray();
            Slot_Type();
        }

        /// <summary>One slice of the init; answers whether the init is complete.</summary>
        public bool Init__Slice()
        {
            // With 4 parts, the first 4 calls would each number one part, the fifth would set the
            // constants and open the table, and the calls from the sixth on would step through it.
            // The parts have to run in order, as the ids depend on the counter.
            if (init_Part < Init__Db__Tile__Id.Order_Parts)
            {
                tile_Id._Order(init_Part, ref init_Counter);
                init_Part++;
                return false;
            }
            // A null reader means that the ids are done and the table is not yet open. The same
            // state returns after the last slice, so a caller has to stop at true; another call
            // would start reading the table again.
            if (init_Read == null)
            {
                Init__Constants();
                db.db_Path = db._path.tile;
                init_Read = new _Database.Staged_Read(db._path.tile, db._headline.tile, _Database._split.csv);
                return false;
            }
            if (!init_Read.Step()) return false;
            // The finished table is handed to db before Init__Records runs, because that method
            // compares db's row count with the number of ids.
            db.Read__Staged(db._path.tile, init_Read.table);
            init_Read = null;
            Init__Records();
            return true;
        }

        void Init__Constants()
        {
            // Collider_ must come before Column_, which needs the collider count for its column
            // array. The others each number a separate group from a counter of their own.
            Sprite_Depth_();
            Type_();
            Depth_();
            Interact_();
            Collider_();
            Toggle_();
            Sprite_Type_();
            Light_();
            Break_();
            Debris_();
            Column_();
        }

        void Init__Records()
        {
            int number = _Tile.id.number;
            // A short table is reported but accepted. The records are still made for each id, and
            // Progress_ skips the rows that are not there.
            if (db.db.Length < number)
                Log.Warning("Tile table: " + db.db.Length.As_Data() + " rows for "
                    + number.As_Data() + " tile ids; the missing rows keep their defaults");
            _Tile.tiles = new _Tile.Tiles[number];
            for (int i = 0; i < number; i++) _Tile.tiles[i] = new _Tile.Tiles();
            // A second boot in the same process reads the table again from a clean start.
            _Tile.toggle.saves.Clear();
            // Puts the row state back to no slot type and no open group, so a group left over from
            // an earlier run cannot reach into this one.
            _progress.slot_Type = -1;
            _progress.main_Menu = true;
            _progress.expand_Id = 0;
            // Counts ids and not table rows, so the pass also visits ids without a row; that visit
            // is what closes a group cut off by the end of the table.
            db.Progress__Start(number);
        }

        public void Slot_Type()
        {
            int i = -1;
            Orders(ref i, _Tile.slot_Type);
            _Tile.slot_Types = new _Tile.Slot_Types[_Tile.slot_Type.number];
            for (int k = 0; k < _Tile.slot_Types.Length; k++)
            {
                var s = new _Tile.Slot_Types();
                _Tile.slot_Types[k] = s;
                // Each slot type begins with start 0, end 1 and all 2. The row pass reads these
                // fields as row ranges: start to end are menu rows, and the rows after end up to
                // all are hidden ones.
                int j = -1;
                Order(ref j, ref s.slot.start);
                Order(ref j, ref s.slot.end);
                Order(ref j, ref s.all);
            }
        }

        /// <summary>The atlas kinds; empty comes first at -1, so the real kinds index the atlas list from 0.</summary>
        public void Sprite_Depth_()
        {
            int i = -2;
            Orders(ref i, _Tile.altas_Type);
        }

        public void Type_()
        {
            int i = -1;
            Orders(ref i, _Tile.type);
        }

        public void Depth_()
        {
            // Numbered call by call because collider and display are not layers of their own and
            // must stay out of the count. The result is back 0, middle 1, front 2, text 3, wires 4
            // and 5, and number 6.
            var d = _Tile.depth;
            int i = -1;
            Order(ref i, ref d.back);
            Order(ref i, ref d.middle);
            Order(ref i, ref d.front);
            Order(ref i, ref d.text);
            Order(ref i, ref d.wire._1);
            Order(ref i, ref d.wire._2);
            Order(ref i, ref d.number);
            // Limits derived from the order above: collider becomes 3, which spans back to front,
            // and display becomes 4, which adds the text layer. A layer inserted before front or
            // text raises them too.
            Set(ref d.collider, d.front + 1);
            Set(ref d.display, d.text + 1);
        }

        public void Interact_()
        {
            // Gives each interaction kind its index in the bool array of a tile. Some entries are
            // groups whose members take consecutive indexes through Orders.
            var t = _Tile.interact;
            int i = -1;
            Order(ref i, ref t.liquid.water);
            Order(ref i, ref t.liquid.lava);
            Orders(ref i, t.conveyor);
            Order(ref i, ref t.explode);
            Orders(ref i, t.pick);
            Order(ref i, ref t.stair);
            Order(ref i, ref t.climb);
            Order(ref i, ref t.food);
            Order(ref i, ref t.kiss);
            Order(ref i, ref t.gacha);
            Orders(ref i, t.tissue);
            Orders(ref i, t.sit);
            Order(ref i, ref t.kneel);
            Orders(ref i, t.sleep);
            Orders(ref i, t.defecate);
            Order(ref i, ref t.swing);
            Order(ref i, ref t.hide);
            Order(ref i, ref t.piano.right);
            Order(ref i, ref t.piano.left);
            Order(ref i, ref t.piano.front);
            Order(ref i, ref t.vibraphone);
            Order(ref i, ref t.drum_Kit);
            Orders(ref i, t.temple_Block);
            Order(ref i, ref t.taiko);
            Order(ref i, ref t.tourist_Train);
            Order(ref i, ref t.clock);
            Order(ref i, ref t.calendar);
            Order(ref i, ref t.compass);
            Order(ref i, ref t.calculator);
            Order(ref i, ref t.eye_Test_Paper);
            Order(ref i, ref t.crocodile_Dentist);
            Order(ref i, ref t.penguin_Trap);
            Order(ref i, ref t.connect_Four);
            Orders(ref i, t.menu);
            Orders(ref i, t.network);
            // Has to stay last: it then equals the count of kinds and is used as the length of
            // each tile's interacts array. A kind numbered after it would index past the end.
            Order(ref i, ref t.number);
        }

        public void Collider_()
        {
            int i = -1;
            Orders(ref i, _Tile.collider);
        }

        public void Toggle_()
        {
            int i = -1;
            Orders(ref i, _Tile.toggle.send_Type);
        }

        public void Sprite_Type_()
        {
            int i = -1;
            Orders(ref i, _Tile.sprite_Type);
        }

        public void Light_()
        {
            int i = -1;
            Orders(ref i, _Tile.light);
        }

        public void Break_()
        {
            int i = -1;
            Orders(ref i, _Tile._break);
        }

        public void Debris_()
        {
            int i = -1;
            Orders(ref i, _Tile.debris);
        }

        public void Column_()
        {
            // The array needs its length before the numbering, because each element takes up one
            // column. With the old length, the toggle columns and everything behind them would be
            // read from the wrong cells.
            _column.colliders = new int[_Tile.collider.number];
            int i = -1;
            Orders(ref i, _column);
        }

        // ---- rows ----

        public void Progress()
        {
            db.Progress__Rows(row);
            // Every data name must be able to name a save file; the check runs once the last row is in.
            if (db.progress >= db._progress.length) Data__Name.Check();
        }

        string Cell(int Id, int Column) => db.Cell(Id, Column);

        public void Progress_(int Id)
        {
            var c = _column;
            var R = _Tile.tiles[Id];
            // A table cut short inside a menu group still closes that group, at its last row.
            if (Id >= db.db.Length)
            {
                // The first missing row closes the group at Id - 1, the last row that exists. For
                // later missing rows no group is open, so the call does nothing.
                Progress__Check__Expand__End(Id);
                return;
            }

            // Comes before the hide test below, because this row may carry a mark that moves on to
            // the next slot type.
            Progress__Slot_Type(Id);
            Set(ref R.data_Name, Cell(Id, c.data_Name));
            Init__Database.Price_Set(Cell(Id, c.price), ref R.price);
            Set(ref R.altas, Altas__Word(Cell(Id, c.altas)));
            Set(ref R.sprite_Name, Cell(Id, c.sprite_Name));
            int k = _progress.slot_Type;
            if (k >= 0 && k < _Tile.slot_Types.Length)
            {
                var s = _Tile.slot_Types[k];
                // With end 40 and all 45, rows 41 to 45 are hidden. They belong to the slot type
                // but do not become menu entries.
                if (s.slot.end + 1 <= Id && Id <= s.all) Set(ref R.slot.hide, true);
            }
            Set(ref R.slot.position.x, Decimal(Cell(Id, c.slot.position.x)));
            Set(ref R.slot.position.y, Decimal(Cell(Id, c.slot.position.y)));
            Set(ref R.slot.scale, Decimal(Cell(Id, c.slot.scale)));

            Set(ref _progress.type, Cell(Id, c.type));
            // Any word other than the two named ones, an empty cell included, makes a plain tile.
            Set(ref R.type, _progress.type == "Objects" ? _Tile.type.objects : _progress.type == "String" ? _Tile.type._string : _Tile.type.tile);
            Set(ref _progress.depth, Cell(Id, c.depth));
            Depth__Word(ref R.depth, _progress.depth);

            // A fresh array for each row, since Interact__Words only switches flags on and would
            // leave old ones standing.
            R.interacts = new bool[_Tile.interact.number];
            Set(ref _progress.type_1, Cell(Id, c.interact._1));
            Set(ref _progress.type_2, Cell(Id, c.interact._2));
            Set(ref _progress.type_3, Cell(Id, c.interact._3));
            Interact__Words(R.interacts, _progress.type_1, _progress.type_2, _progress.type_3);

            R.colliders = new bool[_Tile.collider.number];
            // Collider kind i is read from its own column; the two arrays have the same length
            // because both come from _Tile.collider.number.
            for (int i = 0; i < R.colliders.Length; i++) R.colliders[i] = Init__Database.Term_True(Cell(Id, c.colliders[i]));

            var t = R.toggle;
            Set(ref t.state.init, Integer(Cell(Id, c.toggle.state.init)));
            Set(ref t.state.max, Integer(Cell(Id, c.toggle.state.max)));
            Init__Database.Bool_Set(ref t.save, Cell(Id, c.toggle.save));
            Init__Database.Bool_Set(ref t.editor, Cell(Id, c.toggle.editor));
            Init__Database.Bool_Set(ref t.action.start, Cell(Id, c.toggle.action.start));
            Init__Database.Bool_Set(ref t.action.end, Cell(Id, c.toggle.action.end));
            Init__Database.Bool_Set(ref t.hit.slash, Cell(Id, c.toggle.hit.slash));
            Set(ref t.send_Type, Send_Type__Word(Cell(Id, c.toggle.send_Type)));
            Init__Database.Bool_Set(ref t.receive._switch, Cell(Id, c.toggle.receive._switch));
            Init__Database.Bool_Set(ref t.receive.on, Cell(Id, c.toggle.receive.on));
            Init__Database.Bool_Set(ref t.receive.off, Cell(Id, c.toggle.receive.off));
            Init__Database.Bool_Set(ref t.receive.add, Cell(Id, c.toggle.receive.add));
            Init__Database.Bool_Set(ref t.receive.subtract, Cell(Id, c.toggle.receive.subtract));
            // Collects the ids whose toggle state is to be saved, in row order. The list is
            // emptied in Init__Records, otherwise a repeated load would add each id twice.
            if (t.save) _Tile.toggle.saves.Add(Id);
            Init__Database.Bool_Set(ref R.action_Interact, Cell(Id, c.action_Interact));

            Size__Set(Id, R);

            var p = R.sprite;
            Set(ref p.position.x, Decimal(Cell(Id, c.position.x)));
            Set(ref p.position.y, Decimal(Cell(Id, c.position.y)));
            Set(ref p.size.width, Integer(Cell(Id, c.sprite.width)));
            Set(ref p.size.height, Integer(Cell(Id, c.sprite.height)));
            Set(ref p.scale.x, Decimal(Cell(Id, c.scale.x)));
            Set(ref p.scale.y, Decimal(Cell(Id, c.scale.y)));
            Set(ref p.angle, Integer(Cell(Id, c.angle)));
            Init__Database.Color_Set(ref p.color, Cell(Id, c.color));
            Set(ref p.type, Cell(Id, c.sprite_Type) == "Filled" ? _Tile.sprite_Type.filled : _Tile.sprite_Type.simple);

            string light = Cell(Id, c.light_Level);
            // A cell equal to str_Underline leaves the light level at the record's own default.
            // Other text that is no whole number goes through Integer and sets 0.
            if (light != str_Underline) Set(ref R.light_Level, Integer(light));

            Init__Database.Bool_Set(ref R._break.is_Break, Cell(Id, c._break.is_Break));
            // Sized by the number of break kinds, then filled by id, so one tile can break in
            // several ways at once.
            R._break.types = new bool[_Tile._break.number];
            Init__Database.Bool_Set(ref R._break.types[_Tile._break.press.up], Cell(Id, c._break.type.press.up));
            Init__Database.Bool_Set(ref R._break.types[_Tile._break.press.down], Cell(Id, c._break.type.press.down));
            Init__Database.Bool_Set(ref R._break.types[_Tile._break.hit.slash], Cell(Id, c._break.type.hit.slash));
            Init__Database.Bool_Set(ref R._break.types[_Tile._break.hit.shoot], Cell(Id, c._break.type.hit.shoot));

            string quantity = Cell(Id, c.debris.quantity);
            // An unknown or empty word matches none of the three and leaves the quantity at its
            // default.
            if (quantity == "Small") Set(ref R.debris.quantity, _Tile.debris.small);
            else if (quantity == "Middle") Set(ref R.debris.quantity, _Tile.debris.middle);
            else if (quantity == "Large") Set(ref R.debris.quantity, _Tile.debris.large);
            // One variable serves all four cells, because a colour is added only when Color_Set
            // accepts the cell. The list is therefore packed: with only cells 1 and 3 filled, the
            // colours sit at indexes 0 and 1, and with none filled the list gains nothing.
            Color color = _Palette.white;
            var d = c.debris._color;
            if (Init__Database.Color_Set(ref color, Cell(Id, d._1))) R.debris.colors.Add(color);
            if (Init__Database.Color_Set(ref color, Cell(Id, d._2))) R.debris.colors.Add(color);
            if (Init__Database.Color_Set(ref color, Cell(Id, d._3))) R.debris.colors.Add(color);
            if (Init__Database.Color_Set(ref color, Cell(Id, d._4))) R.debris.colors.Add(color);
        }

        /// <summary>
        /// Keeps the warning about surplus marks to one per loader object, however many rows carry
        /// one.
        /// </summary>
        bool slot_Marks_Logged;

        /// <summary>Slot-type marks, menu entries and expand groups of one row.</summary>
        void Progress__Slot_Type(int Id)
        {
            var c = _column;
            // A mark begins the next slot type. An open group is closed first, so that it cannot
            // run on into rows of another slot type.
            if (Init__Database.Term_True(Cell(Id, c.slot_Type)))
            {
                Progress__Check__Expand__End(Id);
                if (_progress.slot_Type + 1 < _Tile.slot_Types.Length) _progress.slot_Type++;
                else if (!slot_Marks_Logged)
                {
                    slot_Marks_Logged = true;
                    Log.Warning("Tile table: more slot-type marks than slot types at row " + Id.As_Data() + "; the rows stay in the last slot type");
                }
            }
            int k = _progress.slot_Type;
            // Rows before the first mark belong to no slot type and make no menu entry.
            if (k < 0) return;
            var s = _Tile.slot_Types[k];
            if (s.slot.start <= Id && Id <= s.slot.end)
            {
                // Suppose row 10 is a group head, 11 and 12 are contained, 12 is also marked as
                // icon, and 13 is plain. Row 10 enters the menu and opens the group, 11 changes
                // nothing, 12 becomes the group's icon, and 13 closes the group with end 12 and
                // enters the menu itself. Contained rows do not get entries of their own.
                if (_progress.main_Menu) Progress__Check__Expand__Start(Id);
                else if (Init__Database.Term_True(Cell(Id, c.expand.enable)) || !Init__Database.Term_True(Cell(Id, c.expand.contain)))
                {
                    Progress__Check__Expand__End(Id);
                    Progress__Check__Expand__Start(Id);
                }
                else if (Init__Database.Term_True(Cell(Id, c.expand.icon)))
                    Set(ref _Tile.tiles[_progress.expand_Id].expand.icon, Id);
                // No later row can close a group that is still open on the last id, so it is
                // closed here with this row as its end, not the one before. A head on the last row
                // forms a group of one.
                if (Id == db._progress.length - 1 && !_progress.main_Menu)
                {
                    Set(ref _Tile.tiles[_progress.expand_Id].expand.end, Id);
                    Set(ref _progress.main_Menu, true);
                }
            }
            else Progress__Check__Expand__End(Id);
        }

        /// <summary>The row becomes a menu entry; a group head opens its group.</summary>
        public void Progress__Check__Expand__Start(int Id)
        {
            // Needs a current slot type, as slot_Type indexes the array directly. The entry is
            // added before the head test, so plain rows enter the menu as well and leave without
            // opening a group.
            _Tile.slot_Types[_progress.slot_Type].slot.id.Add(Id);
            if (!Init__Database.Term_True(Cell(Id, _column.expand.enable))) return;
            var R = _Tile.tiles[Id];
            Set(ref _progress.main_Menu, false);
            Set(ref _progress.expand_Id, Id);
            Set(ref R.expand.enable, true);
            // The head serves as the group's icon until a contained row with an icon mark replaces
            // it.
            Set(ref R.expand.icon, Id);
        }

        /// <summary>Closes the open group at the row before this one.</summary>
        public void Progress__Check__Expand__End(int Id)
        {
            // Row 0 has no row before it, and with no group open there is nothing to close. The
            // second test lets callers use this freely at any boundary without checking first.
            if (Id < 1 || _progress.main_Menu) return;
            Set(ref _Tile.tiles[_progress.expand_Id].expand.end, Id - 1);
            Set(ref _progress.main_Menu, true);
        }

        /// <summary>
        /// A size that is no whole number of at least one cell would make a tile that covers nothing;
        /// such a dimension counts as one cell and the row is logged.
        /// </summary>
        void Size__Set(int Id, _Tile.Tiles R)
        {
            string w = Cell(Id, _column.size.width), h = Cell(Id, _column.size.height);
            // Only digits with an optional leading sign pass: "2" is good, while "0", "-1", "1.5"
            // and an empty cell are not. Width and height are judged apart, so "2" by "" becomes 2
            // x 1.
            bool good_W = int.TryParse(w, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int width) && width >= 1;
            bool good_H = int.TryParse(h, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int height) && height >= 1;
            Set(ref R.size.width, good_W ? width : 1);
            Set(ref R.size.height, good_H ? height : 1);
            if (!good_W || !good_H)
                Log.Warning("Tile table: row " + Id.As_Data() + " has size \"" + w + "\" x \"" + h + "\"; it is read as 1 x 1 where the size is no whole number from 1");
        }

        /// <summary>
        /// Gives 0 for anything that is no plain whole number, such as "", "1.5" or a value too
        /// large for an int; "-3" stays -3. The invariant culture keeps the result the same on
        /// machines with other language settings.
        /// </summary>
        static int Integer(string Cell) =>
            int.TryParse(Cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int x) ? x : 0;

        /// <summary>
        /// Reads a point as the decimal sign on any machine: "0.5" gives 0.5, "1e2" gives 100, and
        /// "0,5" fails and gives 0. NaN and infinity also become 0, so they cannot spread into
        /// positions and scales.
        /// </summary>
        static float Decimal(string Cell) =>
            float.TryParse(Cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float x) && !float.IsNaN(x) && !float.IsInfinity(x) ? x : 0f;

        /// <summary>
        /// Words must match exactly, including case. An unknown or empty one gives the empty kind,
        /// which Sprite_Depth_ numbers -1, so the result has to be checked before it is used as an
        /// index into the atlas list.
        /// </summary>
        static int Altas__Word(string Word)
        {
            var a = _Tile.altas_Type;
            switch (Word)
            {
                case "Back_Nature_Home": return a.back.nature_Home;
                case "Back_Place_Other": return a.back.place_Other;
                case "Middle_Nature_Home": return a.middle.nature_Home;
                case "Middle_Place_Other": return a.middle.place_Other;
                case "Front_Nature": return a.front.nature;
                case "Front_Home_Main": return a.front.home_Main;
                case "Front_Home_Room": return a.front.home_Room;
                case "Front_Place": return a.front.place;
                case "Front_Other": return a.front.other;
                case "Objects": return a.objects;
                case "Text": return a.text;
                case "Circuit": return a.circuit;
                default: return a.empty;
            }
        }

        /// <summary>
        /// Has no default case: an unknown word leaves Depth as the caller passed it, which for a
        /// row is the record's own default.
        /// </summary>
        static void Depth__Word(ref int Depth, string Word)
        {
            var d = _Tile.depth;
            switch (Word)
            {
                case "Back": Set(ref Depth, d.back); break;
                case "Middle": Set(ref Depth, d.middle); break;
                case "Front": Set(ref Depth, d.front); break;
                case "Text": Set(ref Depth, d.text); break;
                case "Wire_1": Set(ref Depth, d.wire._1); break;
                case "Wire_2": Set(ref Depth, d.wire._2); break;
            }
        }

        /// <summary>
        /// An unknown or empty word yields _null, so the field gets a valid send type in any case.
        /// </summary>
        static int Send_Type__Word(string Word)
        {
            var s = _Tile.toggle.send_Type;
            switch (Word)
            {
                case "Switch": return s._switch;
                case "On": return s.on;
                case "Off": return s.off;
                case "Add": return s.add;
                case "Subtract": return s.subtract;
                default: return s._null;
            }
        }

        /// <summary>The interaction cells: a kind word, then a variant and an extra that refine it.</summary>
        public static void Interact__Words(bool[] Interacts, string Kind, string Variant, string Extra)
        {
            // The array must be at least _Tile.interact.number long. Flags are only set, so the
            // caller passes an array that is all false; an unknown kind leaves it that way, and an
            // unknown variant mostly sets nothing.
            var t = _Tile.interact;
            switch (Kind)
            {
                case "Liquid":
                    if (Variant == "Water") Interacts[t.liquid.water] = true;
                    else if (Variant == "Lava") Interacts[t.liquid.lava] = true;
                    break;
                case "Conveyor":
                    if (Variant == "Left") Interacts[t.conveyor.left] = true;
                    else if (Variant == "Right") Interacts[t.conveyor.right] = true;
                    else if (Variant == "Up") Interacts[t.conveyor.up] = true;
                    else if (Variant == "Down") Interacts[t.conveyor.down] = true;
                    // A conveyor gets one of the two flags in any case: "A" sets a, anything else,
                    // an empty cell included, sets b. This holds even when the direction word is
                    // unknown.
                    Interacts[Extra == "A" ? t.conveyor.a : t.conveyor.b] = true;
                    break;
                case "Explode": Interacts[t.explode] = true; break;
                case "Pick":
                    // The standard flag is set for each pickable tile; "Change" adds a second flag
                    // and does not replace the first.
                    Interacts[t.pick.standard] = true;
                    if (Variant == "Change") Interacts[t.pick.change] = true;
                    break;
                case "Stair": Interacts[t.stair] = true; break;
                case "Climb": Interacts[t.climb] = true; break;
                case "Food": Interacts[t.food] = true; break;
                case "Kiss": Interacts[t.kiss] = true; break;
                case "Gacha": Interacts[t.gacha] = true; break;
                case "Sit":
                    // Separate tests instead of an else chain, so that "All" can set the three
                    // directions together. The extra cell is independent of them and can add
                    // change_Direction to any variant.
                    if (Variant == "Right" || Variant == "All") Interacts[t.sit.right] = true;
                    if (Variant == "Left" || Variant == "All") Interacts[t.sit.left] = true;
                    if (Variant == "Front" || Variant == "All") Interacts[t.sit.front] = true;
                    if (Extra == "Change_Direction") Interacts[t.sit.change_Direction] = true;
                    break;
                case "Kneel": Interacts[t.kneel] = true; break;
                case "Sleep":
                    // Sleeping takes a single direction, so the tests form a chain; "All" is not a
                    // known variant here and sets no flag.
                    if (Variant == "Right") Interacts[t.sleep.right] = true;
                    else if (Variant == "Left") Interacts[t.sleep.left] = true;
                    else if (Variant == "Front") Interacts[t.sleep.front] = true;
                    break;
                case "Defecate":
                    if (Variant == "Right" || Variant == "All") Interacts[t.defecate.right] = true;
                    if (Variant == "Left" || Variant == "All") Interacts[t.defecate.left] = true;
                    if (Variant == "Front" || Variant == "All") Interacts[t.defecate.front] = true;
                    break;
                case "Swing": Interacts[t.swing] = true; break;
                case "Hide": Interacts[t.hide] = true; break;
                case "Piano":
                    if (Variant == "Front") Interacts[t.piano.front] = true;
                    else if (Variant == "Right") Interacts[t.piano.right] = true;
                    else if (Variant == "Left") Interacts[t.piano.left] = true;
                    break;
                case "Vibraphone": Interacts[t.vibraphone] = true; break;
                case "Drum_Kit": Interacts[t.drum_Kit] = true; break;
                case "Temple_Block":
                    if (Variant == "Right") Interacts[t.temple_Block.right] = true;
                    else if (Variant == "Left") Interacts[t.temple_Block.left] = true;
                    break;
                case "Taiko": Interacts[t.taiko] = true; break;
                case "Tourist_Train": Interacts[t.tourist_Train] = true; break;
                case "Clock": Interacts[t.clock] = true; break;
                case "Calendar": Interacts[t.calendar] = true; break;
                case "Compass": Interacts[t.compass] = true; break;
                case "Calculator": Interacts[t.calculator] = true; break;
                case "Eye_Test_Paper": Interacts[t.eye_Test_Paper] = true; break;
                case "Crocodile_Dentist": Interacts[t.crocodile_Dentist] = true; break;
                case "Penguin_Trap": Interacts[t.penguin_Trap] = true; break;
                case "Connect_Four": Interacts[t.connect_Four] = true; break;
                // The last three kinds set flags inside the menu and network groups, so their
                // indexes come from the Orders calls at the end of Interact_.
                case "Menu_Dressing": Interacts[t.menu.dressing] = true; break;
                case "Message": Interacts[t.network.message] = true; break;
                case "Multiplayer": Interacts[t.network.multiplayer] = true; break;
            }
        }
    }
}
