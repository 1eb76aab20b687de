using System.Collections.Generic;
using System.Globalization;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Reads every catalogue table at start-up, one step per frame, so the boot screen stays live. A staged
    /// table parses at most <see cref="_Progress.per_Frame"/> rows a frame. The cell readers below fix the
    /// conventions all the tables share: "#" marks true, "_" leaves a default in place.
    /// </summary>
    public partial class Init__Database : MyBehaviour
    {
        /// <summary>The one shared table slot; each sub-loader reads its table into it.</summary>
        public string[][] db = new string[0][];

        /// <summary>Where the table in <see cref="db"/> came from, for the log when a row is damaged.</summary>
        public string db_Path = "";

        public int step;
        public int progress;
        public readonly _Progress _progress = new _Progress();

        /// <summary>Where the expand-group operations find the menu list and the group records of the table being parsed.</summary>
        public IExpand_Table expand_Table;

        public sealed class _Progress
        {
            public int length;
            public int per_Frame = 1000;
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

        // ---- reading and row pacing ----

        /// <summary>Reads a table into <see cref="db"/> and remembers its path for the log.</summary>
        public void Read(string Path, int Head_Line, string Split)
        {
            db_Path = Path;
            damaged_Row = -1;
            _Database.Read(ref db, Path, Head_Line, Split);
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
            for (int n = 0; n < _progress.per_Frame; n++)
            {
                Row(progress);
                if (Progress__Check_Length()) return;
            }
        }

        int damaged_Row = -1;

        /// <summary>
        /// The cell at (<paramref name="Line"/>, <paramref name="Column"/>) of <see cref="db"/>. A row that is
        /// missing or too short reads as "_" so the parser keeps its default; the row is logged once.
        /// </summary>
        public string Cell(int Line, int Column)
        {
            if (Line >= 0 && Line < db.Length)
            {
                var row = db[Line];
                if (row != null && Column >= 0 && Column < row.Length) return row[Column];
            }
            if (damaged_Row != Line)
            {
                damaged_Row = Line;
                Log.Warning("Table asset " + _Database._path.root + db_Path + ": row " + Line.ToString(CultureInfo.InvariantCulture)
                    + (Line >= 0 && Line < db.Length ? " has no column " + Column.ToString(CultureInfo.InvariantCulture) : " is missing")
                    + "; its defaults are kept");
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
            Set(ref Set_, new Vector2(Number(Cell(Line, Column_1)), Number(Cell(Line, Column_2))));
        }

        static float Number(string Cell)
        {
            return float.TryParse(Cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float x) && !float.IsNaN(x) ? x : 0f;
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
