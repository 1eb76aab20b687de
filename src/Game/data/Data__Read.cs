using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;

namespace Zuno
{
    /// <summary>
    /// The one reader of the list files (area and state files), shared by the world load and the write queue.
    /// It never throws and keeps every good record: a record with too few fields, a field that is no whole
    /// number, a cell outside the world, a text that is not one allowed character or a state the tile does not
    /// have is left out with a log line. A file that is missing, or holds no good record, is read from its
    /// ".bak". When something was left out, the damaged text is kept once as ".bad" and, if asked, the file is
    /// written again holding only the good records.
    /// </summary>
    public static class Data__Read
    {
        // Rejections logged per file before the rest are only counted.
        const int log_Max = 5;

        public sealed class Result
        {
            /// <summary>The main file or its ".bak" held the records.</summary>
            public bool found;
            /// <summary>Records were left out, or the main file held nothing good.</summary>
            public bool damaged;
            public int rejected;
        }

        static readonly Result result = new Result();
        static readonly List<int> fields = new List<int>();
        static string file_Name = "";
        static int logged;

        // ---- one kind each ----

        public static Result Tile(string Path, int Width, int Height, List<Data__Write.__Tile> List, bool Rewrite)
        {
            List.Clear();
            string text = Begin(Path);
            Tile_(text, Width, Height, List);
            if (List.Count == 0 && Fallback(Path, ref text)) Tile_(text, Width, Height, List);
            return End(Path, Rewrite ? Data__Write.Render(List) : null);
        }

        public static Result String(string Path, int Width, int Height, List<Data__Write.__String> List, bool Rewrite)
        {
            List.Clear();
            string text = Begin(Path);
            String_(text, Width, Height, List);
            if (List.Count == 0 && Fallback(Path, ref text)) String_(text, Width, Height, List);
            return End(Path, Rewrite ? Data__Write.Render(List) : null);
        }

        public static Result Objects(string Path, int Width, int Height, List<Data__Write.__Objects> List, bool Rewrite)
        {
            List.Clear();
            string text = Begin(Path);
            Objects_(text, Width, Height, List);
            if (List.Count == 0 && Fallback(Path, ref text)) Objects_(text, Width, Height, List);
            return End(Path, Rewrite ? Data__Write.Render(List) : null);
        }

        public static Result State(string Path, int Tile_Id, int Width, int Height, List<Data__Write.__Tile_State> List, bool Rewrite)
        {
            List.Clear();
            string text = Begin(Path);
            State_(text, Tile_Id, Width, Height, List);
            if (List.Count == 0 && Fallback(Path, ref text)) State_(text, Tile_Id, Width, Height, List);
            return End(Path, Rewrite ? Data__Write.Render(List) : null);
        }

        // ---- the shared walk ----

        static string main_Text;

        static string Begin(string Path)
        {
            result.found = false;
            result.damaged = false;
            result.rejected = 0;
            logged = 0;
            file_Name = System.IO.Path.GetFileName(Path ?? "");
            main_Text = Data__File.Read_Text(Path);
            result.found = main_Text != null;
            return main_Text ?? "";
        }

        // Nothing good in the file (or no file): its ".bak" is read instead, when there is one.
        static bool Fallback(string Path, ref string Text)
        {
            string back = Data__File.Read_Text(Path + Data__File.bak);
            if (back == null) return false;
            if (main_Text != null && main_Text.Length > 0) result.damaged = true;
            Log.Warning(file_Name + ": " + (main_Text == null ? "missing" : "nothing good in it") + "; read from its backup");
            result.found = true;
            file_Name += Data__File.bak;
            Text = back;
            result.rejected = 0;
            logged = 0;
            return true;
        }

        static Result End(string Path, string Clean)
        {
            if (result.rejected > log_Max)
                Log.Warning(file_Name + ": " + result.rejected.ToString(CultureInfo.InvariantCulture) + " records left out in all");
            if (result.rejected > 0) result.damaged = true;
            if (!result.damaged) return result;
            if (main_Text != null && main_Text.Length > 0) Data__File.Keep_Bad(Path, main_Text);
            if (Clean != null)
            {
                if (Clean.Length == 0) Data__File.Delete(Path);
                else Data__File.Write_Text(Path, Clean);
            }
            return result;
        }

        static void Reject(string Text, int Start, int End, int Index, string Why)
        {
            result.rejected++;
            if (logged >= log_Max) return;
            logged++;
            Log.Warning(file_Name + ": record " + (Index + 1).ToString(CultureInfo.InvariantCulture) + " '"
                + Text.Substring(Start, End - Start) + "' left out: " + Why);
        }

        // Splits record R (Start..End) at ',' into whole numbers; -1 for the index of the first field that is none.
        static int Numbers(string Text, int Start, int End, int Count)
        {
            fields.Clear();
            int f = Start;
            for (int i = Start; i <= End && fields.Count < Count; i++)
            {
                if (i < End && Text[i] != ',') continue;
                if (!int.TryParse(Text.AsSpan(f, i - f), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return fields.Count;
                fields.Add(v);
                f = i + 1;
            }
            return fields.Count < Count ? -2 : -1;
        }

        static string Why_Numbers(int Code, int Count) =>
            Code == -2 ? "fewer than " + Count.ToString(CultureInfo.InvariantCulture) + " fields"
            : "field " + (Code + 1).ToString(CultureInfo.InvariantCulture) + " is not a whole number";

        // Walks the records of Text; Record(start, end, index) for each.
        static void Records(string Text, Action<string, int, int, int> Record)
        {
            if (Text.Length == 0) return;
            int s = 0, index = 0;
            for (int i = 0; i <= Text.Length; i++)
            {
                if (i < Text.Length && Text[i] != ';') continue;
                Record(Text, s, i, index);
                index++;
                s = i + 1;
            }
        }

        static int width, height, state_Max;
        static List<Data__Write.__Tile> tiles;
        static List<Data__Write.__String> strings;
        static List<Data__Write.__Objects> objects;
        static List<Data__Write.__Tile_State> states;

        static bool Cell_Inside(int X, int Y) => 0 <= X && X < width && 0 <= Y && Y < height;

        static void Tile_(string Text, int Width, int Height, List<Data__Write.__Tile> List)
        {
            width = Width;
            height = Height;
            tiles = List;
            Records(Text, tile_Record);
        }

        static readonly Action<string, int, int, int> tile_Record = (Text, S, E, I) =>
        {
            int code = Numbers(Text, S, E, 4);
            if (code != -1) { Reject(Text, S, E, I, Why_Numbers(code, 4)); return; }
            int x = fields[0], y = fields[1], w = fields[2], h = fields[3];
            if (w < 1 || h < 1) { Reject(Text, S, E, I, "no cells"); return; }
            if (x < 0 || y < 0 || (long)x + w > width || (long)y + h > height) { Reject(Text, S, E, I, "outside the world"); return; }
            tiles.Add(new Data__Write.__Tile { x = x, y = y, w = w, h = h });
        };

        static void String_(string Text, int Width, int Height, List<Data__Write.__String> List)
        {
            width = Width;
            height = Height;
            strings = List;
            Records(Text, string_Record);
        }

        static readonly Action<string, int, int, int> string_Record = (Text, S, E, I) =>
        {
            int c1 = Text.IndexOf(',', S, E - S);
            int c2 = c1 < 0 ? -1 : Text.IndexOf(',', c1 + 1, E - c1 - 1);
            if (c2 < 0) { Reject(Text, S, E, I, "fewer than 3 fields"); return; }
            int code = Numbers(Text, S, c2, 2);
            if (code != -1) { Reject(Text, S, E, I, Why_Numbers(code, 2)); return; }
            int x = fields[0], y = fields[1];
            if (!Cell_Inside(x, y)) { Reject(Text, S, E, I, "outside the world"); return; }
            int c3 = Text.IndexOf(',', c2 + 1, E - c2 - 1);
            string c = Text.Substring(c2 + 1, (c3 < 0 ? E : c3) - c2 - 1);
            if (!Data__Name.Term__Character(c)) { Reject(Text, S, E, I, "the text is not one allowed character"); return; }
            strings.Add(new Data__Write.__String { x = x, y = y, _string = c });
        };

        static void Objects_(string Text, int Width, int Height, List<Data__Write.__Objects> List)
        {
            width = Width;
            height = Height;
            objects = List;
            Records(Text, objects_Record);
        }

        static readonly Action<string, int, int, int> objects_Record = (Text, S, E, I) =>
        {
            int code = Numbers(Text, S, E, 3);
            if (code != -1) { Reject(Text, S, E, I, Why_Numbers(code, 3)); return; }
            if (!Cell_Inside(fields[0], fields[1])) { Reject(Text, S, E, I, "outside the world"); return; }
            objects.Add(new Data__Write.__Objects { x = fields[0], y = fields[1], direction = fields[2] });
        };

        static void State_(string Text, int Tile_Id, int Width, int Height, List<Data__Write.__Tile_State> List)
        {
            width = Width;
            height = Height;
            states = List;
            state_Max = Tile__Manager.Term__Id(Tile_Id) ? _Tile.tiles[Tile_Id].toggle.state.max : 0;
            Records(Text, state_Record);
        }

        static readonly Action<string, int, int, int> state_Record = (Text, S, E, I) =>
        {
            int code = Numbers(Text, S, E, 4);
            if (code != -1) { Reject(Text, S, E, I, Why_Numbers(code, 4)); return; }
            int x = fields[0], y = fields[1], s = fields[2], d = fields[3];
            if (!Cell_Inside(x, y)) { Reject(Text, S, E, I, "outside the world"); return; }
            if (s < 0 || s > state_Max || d < -1 || d > 1) { Reject(Text, S, E, I, "a state the tile does not have"); return; }
            states.Add(new Data__Write.__Tile_State { x = x, y = y, state = s, direction = d });
        };

        // ---- the small common files ----

        /// <summary>Two whole numbers before the first two commas (further pieces ignored); the ".bak" when the file does not read.</summary>
        public static bool Pair(out int A, out int B, string Path)
        {
            if (Pair_(out A, out B, Data__File.Read_Text(Path))) return true;
            return Pair_(out A, out B, Data__File.Read_Text(Path + Data__File.bak));
        }

        public static bool Pair_(out int A, out int B, string Text)
        {
            A = 0;
            B = 0;
            if (Text == null) return false;
            int c1 = Text.IndexOf(',');
            if (c1 < 0) return false;
            int c2 = Text.IndexOf(',', c1 + 1);
            if (c2 < 0) c2 = Text.Length;
            if (!int.TryParse(Text.AsSpan(0, c1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int a)) return false;
            if (!int.TryParse(Text.AsSpan(c1 + 1, c2 - c1 - 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int b)) return false;
            A = a;
            B = b;
            return true;
        }

        /// <summary>The whole text as one whole number; the ".bak" when the file does not read.</summary>
        public static bool Int(out int Value, string Path)
        {
            if (Int_(out Value, Data__File.Read_Text(Path))) return true;
            return Int_(out Value, Data__File.Read_Text(Path + Data__File.bak));
        }

        public static bool Int_(out int Value, string Text)
        {
            Value = 0;
            if (Text == null) return false;
            if (!int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return false;
            Value = v;
            return true;
        }

        /// <summary>A text file whole (toolbar, dressing), or its ".bak"; null when neither exists.</summary>
        public static string Text(string Path) => Data__File.Read_Text(Path) ?? Data__File.Read_Text(Path + Data__File.bak);
    }
}
