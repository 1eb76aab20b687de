using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;
using Protocol;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// The one reader of the list files (area and state files), shared by the world load and the write queue, and
    /// so by every world that comes from a room or a download. It never throws and keeps every good record: a
    /// record with too few fields, a field that is no whole number, a cell outside the world, a big tile whose
    /// block would leave the world or lie over another of the file, an object facing neither way, a text that is
    /// not one allowed character or a state the tile does not have is left out with a log line. A file that is
    /// missing, empty, holds no good record or was cut short inside a record is read from its ".bak". When
    /// something was left out, the damaged text is kept once as ".bad" and, if asked, the file is written again
    /// holding only the good records.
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
            /// <summary>The records are the ".bak"'s: older than what the world's other files hold.</summary>
            public bool from_Backup;
            public int rejected;
        }

        static readonly Result result = new Result();
        static readonly List<int> fields = new List<int>();
        static string file_Name = "";
        static int logged;

        // ---- one kind each ----

        public static Result Tile(string Path, int Tile_Id, int Width, int Height, List<Data__Write.__Tile> List, bool Rewrite)
        {
            Start__Tile(Path, Tile_Id, Width, Height, List, Rewrite);
            return Run();
        }

        public static Result String(string Path, int Width, int Height, List<Data__Write.__String> List, bool Rewrite)
        {
            Start__String(Path, Width, Height, List, Rewrite);
            return Run();
        }

        /// <summary>
        /// The objects of a file, at most Max of them (the rest are left out with one line, and the file so damaged),
        /// so a file of a flood of good records makes no more objects than the world keeps of a kind.
        /// </summary>
        public static Result Objects(string Path, int Width, int Height, List<Data__Write.__Objects> List, bool Rewrite, int Max = int.MaxValue)
        {
            Start__Objects(Path, Width, Height, List, Rewrite, Max);
            return Run();
        }

        public static Result State(string Path, int Tile_Id, int Width, int Height, List<Data__Write.__Tile_State> List, bool Rewrite)
        {
            Start__State(Path, Tile_Id, Width, Height, List, Rewrite);
            return Run();
        }

        // ---- a file read over frames ----

        // The kinds of list file, and the passes a reading makes: the main file, its backup in its place, and the main
        // file again when the backup held nothing good either.
        const int kind_Tile = 0, kind_String = 1, kind_Objects = 2, kind_State = 3;
        const int pass_Main = 0, pass_Back = 1, pass_Main_Again = 2, pass_Done = 3;

        /// <summary>Records read a frame by a reading paced a share at a time when the frame's share is counted, not timed.</summary>
        public static int records_Per_Frame = 20000;

        static int kind, pass = pass_Done, walk, walk_Position, walk_Index, objects_Max = int.MaxValue, objects_Over;
        static bool rewrite;
        static string path;

        /// <summary>
        /// Begins reading a plain tile's file, to go on with <see cref="Step"/> until it says done; the reading is named by
        /// what is returned. The calls that read a file at once do the same to the end.
        /// </summary>
        public static int Start__Tile(string Path, int Tile_Id, int Width, int Height, List<Data__Write.__Tile> List, bool Rewrite)
        {
            tiles = List;
            tile_Id = Tile_Id;
            return Start(kind_Tile, Path, Width, Height, Rewrite);
        }

        public static int Start__String(string Path, int Width, int Height, List<Data__Write.__String> List, bool Rewrite)
        {
            strings = List;
            return Start(kind_String, Path, Width, Height, Rewrite);
        }

        public static int Start__Objects(string Path, int Width, int Height, List<Data__Write.__Objects> List, bool Rewrite, int Max = int.MaxValue)
        {
            objects = List;
            objects_Max = Max;
            return Start(kind_Objects, Path, Width, Height, Rewrite);
        }

        public static int Start__State(string Path, int Tile_Id, int Width, int Height, List<Data__Write.__Tile_State> List, bool Rewrite)
        {
            states = List;
            tile_Id = Tile_Id;
            return Start(kind_State, Path, Width, Height, Rewrite);
        }

        static int Start(int Kind, string Path, int Width, int Height, bool Rewrite)
        {
            kind = Kind;
            path = Path;
            rewrite = Rewrite;
            width = Width;
            height = Height;
            walk++;
            Begin(Path, Width, Height);
            Pass__Begin(pass_Main);
            return walk;
        }

        /// <summary>The reading Walk is the one under way or just done: no other reading began between its frames.</summary>
        public static bool Term__Walk(int Walk) => Walk == walk;

        /// <summary>The reading just done took its records from the file's ".bak".</summary>
        public static bool From_Backup => result.from_Backup;

        /// <summary>One share of the reading under way; true once it is done, its file put right when asked.</summary>
        public static bool Step() => Step(true);

        static Result Run()
        {
            while (!Step(false)) { }
            return result;
        }

        static bool Step(bool Paced)
        {
            if (pass == pass_Done) return true;
            var text = pass == pass_Back ? back : main;
            if (!Records(text, Paced)) return false;
            if (pass == pass_Main && Term__Backup_Wanted(Count()) && Fallback(path))
            {
                Pass__Begin(pass_Back);
                return Paced ? false : Step(false);
            }
            if (pass == pass_Back && Count() == 0 && Fallback__None())
            {
                Pass__Begin(pass_Main_Again);
                return Paced ? false : Step(false);
            }
            Finish();
            return true;
        }

        static int Count() => kind == kind_Tile ? tiles.Count : kind == kind_String ? strings.Count : kind == kind_Objects ? objects.Count : states.Count;

        // A pass starts from the text's first record with an empty list.
        static void Pass__Begin(int Pass)
        {
            pass = Pass;
            walk_Position = 0;
            walk_Index = 0;
            if (kind == kind_Tile) Tile_();
            else if (kind == kind_String) String_();
            else if (kind == kind_Objects) Objects_();
            else State_();
        }

        static void Finish()
        {
            pass = pass_Done;
            if (objects_Over > 0)
            {
                Log.Warning(file_Name + ": " + objects_Over.As_Data() + " objects over the " + objects_Max.As_Data()
                    + " a world keeps of a kind left out");
                result.rejected += objects_Over;
            }
            if (End__Damaged(path) && rewrite)
            {
                string clean = kind == kind_Tile ? Data__Write.Render(tiles) : kind == kind_String ? Data__Write.Render(strings)
                    : kind == kind_Objects ? Data__Write.Render(objects) : Data__Write.Render(states);
                Rewrite__Clean(path, clean);
            }
            objects_Max = int.MaxValue;
            objects_Over = 0;
            End();
        }

        // ---- the shared walk ----

        // The main file and its ".bak", read into arrays kept from one file to the next.
        static readonly Data__File.Chars main = new Data__File.Chars(), back = new Data__File.Chars();
        static string back_Path;
        static bool back_Read;
        // The main file's last record stops where a record cannot end: the file was cut short.
        static bool is_Cut;

        /// <summary>Room for files of Count characters, the main file and its ".bak", in the arrays reads go through.</summary>
        public static void Room(int Count)
        {
            Data__File.Room(Count);
            main.Room(Count);
            back.Room(Count);
        }

        // The most of a file that is read: what a file of its world could hold at the most.
        static long most;

        static void Begin(string Path, int Width, int Height)
        {
            result.found = false;
            result.damaged = false;
            result.from_Backup = false;
            result.rejected = 0;
            logged = 0;
            is_Cut = false;
            back_Read = false;
            back.length = -1;
            back_Path = Data__File.Back__Name(Path);
            file_Name = Data__File.File__Name(Path);
            objects_Over = 0;
            most = Data__Manager.Tile_File_Bytes_Max(Width, Height);
            result.found = Data__File.Read_Chars(Path, main, -1, most);
            if (!main.is_Over) return;
            Over__Cut(main);
            result.damaged = true;
            var ci = CultureInfo.InvariantCulture;
            Log.Warning(file_Name + " is " + main.size.ToString(ci) + " bytes, more than any file of a " + Width.ToString(ci) + " x " + Height.ToString(ci)
                + " world holds (" + most.ToString(ci) + "); the records of its first " + main.bytes.ToString(ci) + " bytes are read, and the whole file is kept as "
                + file_Name + Data__File.bad);
        }

        // What was read of a file longer than the read took ends at its last whole record.
        static void Over__Cut(Data__File.Chars Text)
        {
            // NULs at the end of what was read: the text ended before them, whole.
            if (Text.nul_End) return;
            int at = Text.Span.LastIndexOf(';');
            Text.length = at < 0 ? 0 : at;
        }

        static void Back__Read(long Longer_Than)
        {
            if (!Data__File.Read_Chars(back_Path, back, Longer_Than, most) || !back.is_Over) return;
            Over__Cut(back);
            Log.Once(LogLevel.Warning, "over:" + back_Path, file_Name + Data__File.bak + " is longer than any file of its world; only its first part is read");
        }

        // Null when there is no readable ".bak".
        static Data__File.Chars Back()
        {
            if (!back_Read) Back__Read(-1);
            back_Read = true;
            return back.found ? back : null;
        }

        /// <summary>
        /// The main file is no good as it stands: missing, empty, holding nothing good, or cut short. Cut short means
        /// its last record stops inside a record, or it is the start of its ".bak" broken off inside a number (a
        /// record cut there still reads, as a smaller one).
        /// </summary>
        static bool Term__Backup_Wanted(int Good)
        {
            if (main.length <= 0 || Good == 0 || is_Cut) return true;
            // Read only in part, it was cut at a record's end here.
            if (main.is_Over) return false;
            // Only a text ending in a digit can have been broken off inside a number, and only by a longer backup.
            char last = main.chars[main.length - 1];
            if (last < '0' || last > '9') return false;
            if (!back_Read)
            {
                // A backup no longer than the text cannot be what it was cut from; left unread until it is wanted.
                Back__Read(main.length);
                if (!back.found) return false;
                back_Read = true;
            }
            var b = Back();
            if (b == null || b.length <= main.length || !b.Span.StartsWith(main.Span)) return false;
            char next = b.chars[main.length];
            is_Cut = next >= '0' && next <= '9';
            return is_Cut;
        }

        // The ".bak" instead, when there is one; the damage it stands in for is said in one line.
        static bool Fallback(string Path)
        {
            var b = Back();
            string why = !main.found ? "missing" : main.length == 0 ? "empty" : is_Cut ? "cut short inside a record" : "nothing good in it";
            if (main.found) result.damaged = true;
            if (b == null)
            {
                if (main.found && (main.length == 0 || is_Cut)) Log.Warning(file_Name + ": " + why + "; it has no backup" + (is_Cut ? ", so its whole records are kept" : ""));
                return false;
            }
            Log.Warning(file_Name + ": " + why + "; read from its backup");
            result.found = true;
            result.from_Backup = true;
            main_File_Name = file_Name;
            file_Name += Data__File.bak;
            result.rejected = 0;
            logged = 0;
            return true;
        }

        static string main_File_Name;

        // The backup held nothing good either: what the main file held is what there is.
        static bool Fallback__None()
        {
            if (main.length <= 0) return false;
            Log.Warning(file_Name + ": nothing good in it either; the whole records of " + main_File_Name + " are kept");
            file_Name = main_File_Name;
            result.from_Backup = false;
            result.rejected = 0;
            logged = 0;
            return true;
        }

        static Result End()
        {
            main.Trim();
            back.Trim();
            return result;
        }

        // Whether the file was damaged; its text is then kept as ".bad". Only then is the clean text worth making.
        static bool End__Damaged(string Path)
        {
            if (result.rejected > log_Max)
                Log.Warning(file_Name + ": " + result.rejected.As_Data() + " records left out in all");
            if (result.rejected > 0) result.damaged = true;
            if (!result.damaged) return false;
            if (main.length <= 0 && main.bytes <= 3) return true;
            // A file longer than its world's is moved aside whole when its good records are written in its place at once:
            // copied, it could cost a long frame. Otherwise its bytes are copied, so the file stays until it is rewritten.
            if (main.is_Over && rewrite && Data__File.Bad__Move(Path)) bad_Moved = true;
            else Data__File.Keep_Bad(Path, main.is_Over);
            return true;
        }

        static bool bad_Moved;

        static void Rewrite__Clean(string Path, string Clean)
        {
            bool moved = bad_Moved;
            bad_Moved = false;
            bool ok = Clean.Length == 0 ? Data__File.Delete(Path)
                // The damaged text is not worth a backup: the one there may be the good one it came from.
                : Data__File.Write_Text(Path, Clean, false);
            // Not written: the damaged file comes back, to be read again next time rather than lost.
            if (!ok && moved) Data__File.Bad__Move_Back(Path);
        }

        static void Reject(Data__File.Chars Text, int Start, int End, int Index, string Why, int Count = 0, bool Last_Text = false)
        {
            // Only the main file's last record can show that the file was cut short.
            if (Count > 0 && End == Text.length && Text == main && Term__Cut(Text.Span, Start, End, Count, Last_Text)) is_Cut = true;
            result.rejected++;
            if (logged >= log_Max) return;
            logged++;
            Log.Warning(file_Name + ": record " + (Index + 1).As_Data() + " "
                + Log.Quote(new string(Text.chars, Start, End - Start)) + " left out: " + Why);
        }

        // Splits record R (Start..End) at ',' into whole numbers; -1 for the index of the first field that is none.
        static int Numbers(ReadOnlySpan<char> Text, int Start, int End, int Count)
        {
            fields.Clear();
            int f = Start;
            for (int i = Start; i <= End && fields.Count < Count; i++)
            {
                if (i < End && Text[i] != ',') continue;
                if (!int.TryParse(Text.Slice(f, i - f), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return fields.Count;
                fields.Add(v);
                f = i + 1;
            }
            return fields.Count < Count ? -2 : -1;
        }

        /// <summary>
        /// A record broken off before its end: every field but the last a whole number, the last one empty, a lone
        /// sign or a whole number, and fewer fields than the kind has or the last one empty. With Last_Text the last
        /// field is a text, of which nothing may be there yet.
        /// </summary>
        static bool Term__Cut(ReadOnlySpan<char> Text, int Start, int End, int Count, bool Last_Text)
        {
            int n = 1, f = Start;
            for (int i = Start; i < End; i++) if (Text[i] == ',') n++;
            if (n > Count) return false;
            for (int k = 1; k <= n; k++)
            {
                int e = Text.Slice(f, End - f).IndexOf(',');
                e = e < 0 ? End : f + e;
                var field = Text.Slice(f, e - f);
                bool last = k == n;
                if (last && Last_Text && n == Count) return field.Length == 0 || field[field.Length - 1] == '\uFFFD';
                bool number = int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
                if (!last && !number) return false;
                if (last) return n < Count ? number || field.Length == 0 || (field.Length == 1 && field[0] == '-') : field.Length == 0 || (field.Length == 1 && field[0] == '-');
                f = e + 1;
            }
            return false;
        }

        static string Why_Numbers(int Code, int Count) =>
            Code == -2 ? "fewer than " + Count.As_Data() + " fields"
            : "field " + (Code + 1).As_Data() + " is not a whole number";

        delegate void Record__Read(Data__File.Chars Text, int Start, int End, int Index);

        // Walks the records of Text from where the pass stopped, Record(start, end, index) for each; true once the last is
        // read. Paced, it stops after the frame's share (by time: checked every 256 records). This and Bounds are
        // compiled optimised at once: run a few times a load over a whole file, they would otherwise be recompiled in
        // the middle of a later one.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
        static bool Records(Data__File.Chars Text, bool Paced)
        {
            int n = Text.length;
            if (n <= 0) return true;
            var record = kind == kind_Tile ? tile_Record : kind == kind_String ? string_Record : kind == kind_Objects ? objects_Record : state_Record;
            var c = Text.chars;
            int s = walk_Position, index = walk_Index, done = 0;
            for (int i = s; i <= n; i++)
            {
                if (i < n && c[i] != ';') continue;
                record(Text, s, i, index);
                index++;
                s = i + 1;
                if (!Paced || s > n) continue;
                done++;
                if (FrameBudget.ByTime ? (done & 255) != 0 || FrameBudget.HasTime : done < records_Per_Frame) continue;
                walk_Position = s;
                walk_Index = index;
                return false;
            }
            return true;
        }

        static int width, height, state_Max, tile_Width, tile_Height, tile_Id;
        // Cells taken by the big tiles of the file being read: a cell holds the pass it was taken in.
        static int[] taken = Array.Empty<int>();
        static int taken_Pass;
        static List<Data__Write.__Tile> tiles;
        static List<Data__Write.__String> strings;
        static List<Data__Write.__Objects> objects;
        static List<Data__Write.__Tile_State> states;

        static bool Cell_Inside(int X, int Y) => 0 <= X && X < width && 0 <= Y && Y < height;

        static void Tile_()
        {
            tiles.Clear();
            bool known = Tile__Manager.Term__Id(tile_Id);
            tile_Width = known ? Math.Max(1, _Tile.tiles[tile_Id].size.width) : 1;
            tile_Height = known ? Math.Max(1, _Tile.tiles[tile_Id].size.height) : 1;
            if (tile_Width > 1 || tile_Height > 1) Taken__Begin();
            else Order__Begin();
        }

        // ---- records of a one-cell tile that share a cell ----

        // Records in the order the game writes them (runs in a row and blocks of whole rows, each after the last) can
        // share no cell, which costs nothing to see. Past the first that breaks the order, the cells of what was taken
        // are marked a row's bit words at a time and every later record is tested against them, so the test of a
        // record costs its rows, never the records before it.
        static bool in_Order;
        static long order_End;
        static ulong[] row_Bits = Array.Empty<ulong>();
        static int[] row_Count = Array.Empty<int>();
        static int row_Words;

        static void Order__Begin()
        {
            in_Order = true;
            order_End = 0;
        }

        // False (and nothing taken) when the rectangle shares a cell with a record of the file taken before.
        static bool Single__Take(int X, int Y, int W, int H)
        {
            if (in_Order)
            {
                long start = (long)Y * width + X, end = (long)(Y + H - 1) * width + X + W;
                if ((H == 1 || (X == 0 && W == width)) && start >= order_End)
                {
                    order_End = end;
                    return true;
                }
                Rows__Begin();
            }
            if (!Rows__Free(X, Y, W, H)) return false;
            Rows__Mark(X, Y, W, H);
            return true;
        }

        static void Rows__Begin()
        {
            in_Order = false;
            row_Words = (width + 63) >> 6;
            int words = row_Words * height;
            if (row_Bits.Length < words) row_Bits = new ulong[words];
            else Array.Clear(row_Bits, 0, words);
            if (row_Count.Length < height) row_Count = new int[height];
            else Array.Clear(row_Count, 0, height);
            for (int i = 0; i < tiles.Count; i++)
            {
                var r = tiles[i];
                Rows__Mark(r.x, r.y, r.w, r.h);
            }
        }

        static bool Rows__Free(int X, int Y, int W, int H)
        {
            int first = X >> 6, last = (X + W - 1) >> 6;
            for (int y = Y; y < Y + H; y++)
            {
                int c = row_Count[y];
                if (c == 0) continue;
                if (c >= width) return false;
                int row = y * row_Words;
                for (int k = first; k <= last; k++)
                    if ((row_Bits[row + k] & Mask(k, X, X + W)) != 0) return false;
            }
            return true;
        }

        static void Rows__Mark(int X, int Y, int W, int H)
        {
            int first = X >> 6, last = (X + W - 1) >> 6;
            for (int y = Y; y < Y + H; y++)
            {
                row_Count[y] += W;
                int row = y * row_Words;
                for (int k = first; k <= last; k++) row_Bits[row + k] |= Mask(k, X, X + W);
            }
        }

        // The bits of word K that lie in the columns From..To-1.
        static ulong Mask(int K, int From, int To)
        {
            int lo = Math.Max(From - (K << 6), 0), hi = Math.Min(To - (K << 6), 64);
            ulong upper = hi >= 64 ? ulong.MaxValue : (1UL << hi) - 1;
            return upper & ~((1UL << lo) - 1);
        }

        // A cell one record of the file names, for kinds with one record a cell (text tiles, states): false when an
        // earlier record of the file named it already.
        static bool Cell__Take(int X, int Y)
        {
            if (taken.Length < (long)width * height) return true;
            int i = Y * width + X;
            if (taken[i] == taken_Pass) return false;
            taken[i] = taken_Pass;
            return true;
        }

        static void Taken__Begin()
        {
            long cells = (long)width * height;
            if (cells <= 0 || cells > int.MaxValue) return;
            if (taken.Length < cells) taken = new int[cells];
            if (++taken_Pass == int.MaxValue)
            {
                Array.Clear(taken, 0, taken.Length);
                taken_Pass = 1;
            }
        }

        // A big tile's origins each own a block reaching right (round the seam) and down, and no two may share a cell:
        // a record of several origins side by side, or one whose block meets an earlier one's, is false and takes nothing.
        static bool Taken__Blocks(int X, int Y, int W, int H)
        {
            if ((tile_Width > 1 && W > 1) || (tile_Height > 1 && H > 1)) return false;
            if (taken.Length < (long)width * height) return true;
            for (int oy = Y; oy < Y + H; oy++)
                for (int ox = X; ox < X + W; ox++)
                    for (int j = 0; j < tile_Height; j++)
                        for (int i = 0; i < tile_Width; i++)
                            if (taken[(oy - j) * width + (ox + i) % width] == taken_Pass) return false;
            for (int oy = Y; oy < Y + H; oy++)
                for (int ox = X; ox < X + W; ox++)
                    for (int j = 0; j < tile_Height; j++)
                        for (int i = 0; i < tile_Width; i++) taken[(oy - j) * width + (ox + i) % width] = taken_Pass;
            return true;
        }

        static readonly Record__Read tile_Record = (Text, S, E, I) =>
        {
            int code = Numbers(Text.Span, S, E, 4);
            if (code != -1) { Reject(Text, S, E, I, Why_Numbers(code, 4), 4); return; }
            int x = fields[0], y = fields[1], w = fields[2], h = fields[3];
            if (w < 1 || h < 1) { Reject(Text, S, E, I, "no cells"); return; }
            if (x < 0 || y < 0 || (long)x + w > width || (long)y + h > height) { Reject(Text, S, E, I, "outside the world"); return; }
            bool big = tile_Width > 1 || tile_Height > 1;
            if (big && (tile_Width > width || y - (tile_Height - 1) < 0)) { Reject(Text, S, E, I, "the tile's block would leave the world"); return; }
            if (big && !Taken__Blocks(x, y, w, h)) { Reject(Text, S, E, I, "the tile's blocks would lie over each other"); return; }
            if (!big && !Single__Take(x, y, w, h)) { Reject(Text, S, E, I, "an earlier record of the file holds a cell of it"); return; }
            tiles.Add(new Data__Write.__Tile { x = x, y = y, w = w, h = h });
        };

        static void String_()
        {
            strings.Clear();
            Taken__Begin();
        }

        static readonly Record__Read string_Record = (Text, S, E, I) =>
        {
            int c1 = Array.IndexOf(Text.chars, ',', S, E - S);
            int c2 = c1 < 0 ? -1 : Array.IndexOf(Text.chars, ',', c1 + 1, E - c1 - 1);
            if (c2 < 0) { Reject(Text, S, E, I, "fewer than 3 fields", 3, true); return; }
            int code = Numbers(Text.Span, S, c2, 2);
            if (code != -1) { Reject(Text, S, E, I, Why_Numbers(code, 2), 3, true); return; }
            int x = fields[0], y = fields[1];
            if (!Cell_Inside(x, y)) { Reject(Text, S, E, I, "outside the world"); return; }
            int c3 = Array.IndexOf(Text.chars, ',', c2 + 1, E - c2 - 1);
            string c = new string(Text.chars, c2 + 1, (c3 < 0 ? E : c3) - c2 - 1);
            if (!Data__Name.Term__Character(c)) { Reject(Text, S, E, I, "the text is not one allowed character", c3 < 0 ? 3 : 0, true); return; }
            if (!Cell__Take(x, y)) { Reject(Text, S, E, I, "an earlier record of the file is for that cell"); return; }
            strings.Add(new Data__Write.__String { x = x, y = y, _string = c });
        };

        static void Objects_()
        {
            objects.Clear();
            objects_Over = 0;
        }

        static readonly Record__Read objects_Record = (Text, S, E, I) =>
        {
            int code = Numbers(Text.Span, S, E, 3);
            if (code != -1) { Reject(Text, S, E, I, Why_Numbers(code, 3), 3); return; }
            if (!Cell_Inside(fields[0], fields[1])) { Reject(Text, S, E, I, "outside the world"); return; }
            if (fields[2] != 1 && fields[2] != -1) { Reject(Text, S, E, I, "an object faces right (1) or left (-1)"); return; }
            if (objects.Count >= objects_Max) { objects_Over++; return; }
            objects.Add(new Data__Write.__Objects { x = fields[0], y = fields[1], direction = fields[2] });
        };

        static void State_()
        {
            states.Clear();
            state_Max = Tile__Manager.Term__Id(tile_Id) ? _Tile.tiles[tile_Id].toggle.state.max : 0;
            Taken__Begin();
        }

        static readonly Record__Read state_Record = (Text, S, E, I) =>
        {
            int code = Numbers(Text.Span, S, E, 4);
            if (code != -1) { Reject(Text, S, E, I, Why_Numbers(code, 4)); return; }
            int x = fields[0], y = fields[1], s = fields[2], d = fields[3];
            if (!Cell_Inside(x, y)) { Reject(Text, S, E, I, "outside the world"); return; }
            if (s < 0 || s > state_Max || d < -1 || d > 1) { Reject(Text, S, E, I, "a state the tile does not have"); return; }
            if (!Cell__Take(x, y)) { Reject(Text, S, E, I, "an earlier record of the file is for that cell"); return; }
            states.Add(new Data__Write.__Tile_State { x = x, y = y, state = s, direction = d });
        };

        // ---- how big a world its files show it to be ----

        /// <summary>
        /// Grows the bounds to hold every record of one list file: Right and Top one past the last column and row a
        /// record reaches, Row_Width the width of a block of whole rows (which is the world's width). Records that
        /// do not read, or that no world up to Max_Width × Max_Height could hold, prove nothing and are passed over.
        /// </summary>
        public static void Bounds(string Text, bool Rectangles, int Max_Width, int Max_Height, ref int Right, ref int Top, ref int Row_Width)
        {
            int position = 0;
            Bounds(Text, ref position, false, Rectangles, Max_Width, Max_Height, ref Right, ref Top, ref Row_Width);
        }

        /// <summary>
        /// As <see cref="Bounds(string, bool, int, int, ref int, ref int, ref int)"/> from Position on; Paced, it stops after a
        /// frame's share, Position where it goes on. True once the text's last record is read.
        /// </summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
        public static bool Bounds(string Text, ref int Position, bool Paced, bool Rectangles, int Max_Width, int Max_Height, ref int Right, ref int Top, ref int Row_Width)
        {
            if (string.IsNullOrEmpty(Text)) return true;
            int s = Position, count = Rectangles ? 4 : 2, done = 0;
            for (int i = s; i <= Text.Length; i++)
            {
                if (i < Text.Length && Text[i] != ';') continue;
                int e = i;
                // Only the fields a cell needs: text, facing and state fields after them are not looked at.
                if (Numbers(Text.AsSpan(), s, e, count) == -1)
                {
                    int x = fields[0], y = fields[1], w = Rectangles ? fields[2] : 1, h = Rectangles ? fields[3] : 1;
                    if (x >= 0 && y >= 0 && w >= 1 && h >= 1 && (long)x + w <= Max_Width && (long)y + h <= Max_Height)
                    {
                        Right = Math.Max(Right, x + w);
                        Top = Math.Max(Top, y + h);
                        if (Rectangles && h > 1 && x == 0) Row_Width = Math.Max(Row_Width, w);
                    }
                }
                s = i + 1;
                if (!Paced || s > Text.Length) continue;
                done++;
                if (FrameBudget.ByTime ? (done & 255) != 0 || FrameBudget.HasTime : done < records_Per_Frame) continue;
                Position = s;
                return false;
            }
            Position = s;
            return true;
        }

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
