using System.Collections.Generic;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// Reads the live world's folder into the running game over several frames behind the loading screen: the
    /// common files into the player, backdrop, toolbar and dressing, the area files into the grid and the object
    /// lists, the state files into the switches. What it finds damaged it puts right as it goes and says so in
    /// the log; a bad record costs only itself, never the rest of its file.
    /// </summary>
    public sealed class Data__Load : MyBehaviour
    {
        public Manager mag;
        public Data__Manager data;
        public readonly _Step _step = new _Step();

        public sealed class _Step
        {
            public int common;
            public readonly Block block = new Block();
            public int tile_State;

            public sealed class Block
            {
                public int init;
                public int read;
                public int _null;
                public int set;
            }
        }

        readonly List<Data__Write.__Tile> list_Tile = new List<Data__Write.__Tile>();
        readonly List<Data__Write.__String> list_String = new List<Data__Write.__String>();
        readonly List<Data__Write.__Objects> list_Objects = new List<Data__Write.__Objects>();
        readonly List<Data__Write.__Tile_State> list_State = new List<Data__Write.__Tile_State>();

        public void Init()
        {
            int count = -1;
            Orders(ref count, _step);
        }

        public void _Update()
        {
            int s = data.step;
            var b = _step.block;
            if (s == _step.common) Common();
            else if (s == b.init) Block__Init();
            else if (s == b.read) Block__Read();
            else if (s == b._null) Block__Null();
            else if (s == b.set) Block__Set();
            else if (s == _step.tile_State) Tile__State();
        }

        int Width => mag.tile.world_Size.width;
        int Height => mag.tile.world_Size.height;

        // ---- stage: common files ----

        void Common()
        {
            mag.curtain.Text(mag.init._text.data_Load, _Language.font_Type.setting);
            int id = data._key.id.auto_Save;
            data._key.directory.path = data.Directory__New(id);
            data.Directories__Root();
            Data__File.Directory_Create(data._key.directory.path);
            Data__Folder.Temp__Clear(data._key.directory.path);
            Player_Position(id);
            Background(id);
            Block_Slot(id);
            Dressing(id);
            Progress__Next();
        }

        public void Player_Position(int Id)
        {
            string path = data.File__Path__Player_Position(Id);
            if (!data.Term__Player_Position(out int x, out int y, path)) Player_Position__Restore(ref x, ref y, Id);
            else if (!mag.tile.Inside__World(x, y))
            {
                Log.Warning("The player's cell " + x + "," + y + " lies outside the world; the player starts at the middle");
                Player_Position__Restore(ref x, ref y, Id);
            }
            if (mag.player?.phy != null) mag.player.phy.position.tile = new Vector2(x, y);
            data.auto_Save.player_Position.x = x;
            data.auto_Save.player_Position.y = y;
        }

        public void Player_Position__Restore(ref int X, ref int Y, int World_Id)
        {
            X = Width / 2;
            Y = mag.tile.world_Size.horizon;
            data.File__Save__Player_Position(X, Y, data.File__Path__Player_Position(World_Id));
        }

        public void Background(int Id)
        {
            var bg = mag.bg;
            int v = 0;
            Background_(data.File__Path__Background(Id), ref v, Background__Bg._number);
            if (bg != null) bg.background.id = v;
            v = 0;
            Background_(data.File__Path__Period(Id), ref v, Background__Period._number);
            if (bg != null) bg.period.id = v;
            v = 0;
            Background_(data.File__Path__Weather(Id), ref v, Background__Weather._number);
            if (bg != null) bg.weather.id = v;
        }

        /// <summary>One backdrop id file: 0 and written back when it does not read or names no id of its kind.</summary>
        public void Background_(string Path, ref int Value, int Number)
        {
            if (!data.Term__Int(out int v, Path)) data.File__Save__Int__New(Path);
            else if (v < 0 || v >= Number)
            {
                Log.Warning(System.IO.Path.GetFileName(Path) + ": id " + v + " is not one of the " + Number + "; it becomes 0");
                v = 0;
                data.File__Save__Int__New(Path);
            }
            data.File__Load__Int(ref Value, Path);
            if (Value < 0 || Value >= Number) Value = 0;
        }

        public void Block_Slot(int Id)
        {
            var slots = mag.ui?.gameplay?.toolbar?.slots;
            if (slots == null) return;
            string path = data.File__Path__Block_Slot(Id);
            string text = Data__Read.Text(path);
            if (text == null)
            {
                for (int i = 0; i < slots.Length; i++) Block_Slot__Restore(i);
                return;
            }
            string[] records = String_Resolve(text, ';');
            for (int k = 0; k < slots.Length; k++)
            {
                if (k >= records.Length)
                {
                    Block_Slot__Restore(k);
                    continue;
                }
                string[] f = String_Resolve(records[k], ',');
                int tile = Data_Name__To__Id(f[0]);
                slots[k].tile_id = tile;
                if (_Tile.tiles[tile].type != _Tile.type._string) slots[k]._string = "";
                else if (f.Length > 1 && Data__Name.Term__Character(f[1])) slots[k]._string = f[1];
                else Block_Slot__Restore(k);
            }
            if (records.Length < slots.Length)
            {
                Log.Warning(System.IO.Path.GetFileName(path) + ": " + records.Length + " slots for a toolbar of " + slots.Length + "; the rest are empty");
                data.Save__Block_Slot__To(data.Directory__New(Id));
            }
        }

        public void Block_Slot__Restore(int Slot_Id)
        {
            var s = mag.ui.gameplay.toolbar.slots[Slot_Id];
            s.tile_id = _Tile.id.empty;
            s._string = "";
        }

        public void Dressing(int Id)
        {
            string path = data.File__Path__Dressing(Id);
            string text = Data__Read.Text(path);
            if (text == null)
            {
                text = string.IsNullOrEmpty(Global.world.dressing) ? data.Dressing__New() : Global.world.dressing;
                Data__File.Write_Text(path, text);
            }
            Global.world.dressing = "";
            if (mag.player != null) _Dressing.String_To_Id(ref mag.player.dressing_Id, text);
        }

        /// <summary>The first tile whose data name is String, else the empty tile.</summary>
        public static int Data_Name__To__Id(string String) => Data__Name.Term__Id(String, out int id) ? id : _Tile.id.empty;

        // ---- stages over the grid's columns ----

        // Room for one more column (or file) in this frame: the stage's fixed share, or when paced by time always the
        // first and then as long as the frame has time, so no frame stalls on the largest world.
        static bool Term__More(int Done, int Per_Frame) => FrameBudget.More(Done, Per_Frame);

        int Columns => data._progress.per_Frame.tile;

        void Block__Init()
        {
            var tiles = mag.tile.tiles;
            int h = Height, layers = _Tile.depth.number, empty = _Tile.id.empty, start = data.progress;
            int x = start;
            for (; x < Width && Term__More(x - start, Columns); x++)
                for (int y = 0; y < h; y++)
                    for (int d = 0; d < layers; d++) tiles[x, y, d].Id__Set(empty);
            Column__Progress(x);
            if (data.progress < Width) return;
            List__Files(true);
            Cells__Clear();
            later.Clear();
            later_At = 0;
            later_Reading = false;
            Progress__Next();
        }

        void Block__Null()
        {
            var t = mag.tile;
            var tiles = t.tiles;
            int h = Height, layers = _Tile.depth.number, empty = _Tile.id.empty, start = data.progress;
            int x = start;
            for (; x < Width && Term__More(x - start, Columns); x++)
            {
                // A cell already blank, as every cell of a freshly made grid is, would not change.
                if (!tiles.Column__Any_Stale_Empty(x, empty)) continue;
                for (int y = 0; y < h; y++)
                {
                    int slot = tiles.Slot(x, y, 0);
                    for (int d = 0; d < layers; d++)
                        if (tiles.Stale_Empty(slot + d, x, y, empty)) t._Set(x, y, empty);
                }
            }
            Column__Progress(x);
            if (data.progress >= Width) Progress__Next();
        }

        void Block__Set()
        {
            var t = mag.tile;
            var tiles = t.tiles;
            int h = Height, layers = _Tile.depth.number, empty = _Tile.id.empty, start = data.progress;
            // Most tiles have none of the pieces that take their collision from their neighbours around them; which
            // columns hold one is looked up afresh each frame, in case anything changed an id in between.
            var drawn = mag.tile_Sprite?.collider;
            drawn?.Columns__Forget();
            int x = start;
            for (; x < Width && Term__More(x - start, Columns); x++)
                for (int y = 0; y < h; y++)
                {
                    int slot = tiles.Slot(x, y, 0);
                    for (int d = 0; d < layers; d++)
                    {
                        int id = tiles.Id(slot + d);
                        if (id == empty) continue;
                        t._Set(x, y, id);
                        // A tile with no collision flag on a blank cell changes no flag; most of a world's water and leaves are such.
                        if (Term__Collider_Free(id) && !Term__Any(tiles.Colliders(slot + d))) continue;
                        t.Set__Collider(x, y, id, drawn == null || drawn.Term__Family__Near(x, _Tile.tiles[id].size.width));
                    }
                }
            Column__Progress(x);
            if (data.progress < Width) return;
            List__Files(false);
            Progress__Next();
        }

        bool[] collider_Free = new bool[0], collider_Known = new bool[0];

        bool Term__Collider_Free(int Id)
        {
            if (collider_Known.Length != _Tile.tiles.Length)
            {
                collider_Free = new bool[_Tile.tiles.Length];
                collider_Known = new bool[_Tile.tiles.Length];
            }
            if (!collider_Known[Id])
            {
                collider_Known[Id] = true;
                collider_Free[Id] = !Term__Any(_Tile.tiles[Id].colliders);
            }
            return collider_Free[Id];
        }

        static bool Term__Any(bool[] Flags)
        {
            if (Flags == null) return false;
            for (int i = 0; i < Flags.Length; i++) if (Flags[i]) return true;
            return false;
        }

        void Column__Progress(int End)
        {
            var loading = mag.curtain;
            loading.progress += End - data.progress;
            data.progress = End;
            loading.Progress_Refresh();
        }

        void List__Files(bool Area) => data.Files__Tile(data._key.directory.path, Area, !Area);

        // The tile a file is named after; a name the catalogue does not know is left on disk for a later version.
        bool Term__File__Tile(string Filename, out int Id)
        {
            string name = data.Filename__Data_Name(Filename);
            if (Data__Name.Term__Id(name, out Id) && Id != _Tile.id.empty) return true;
            Log.Warning(Log.Quote(Filename) + " names no tile this version knows; it is kept but not loaded");
            return false;
        }

        // ---- stage: area files ----

        void Block__Read()
        {
            int n = 0;
            while (data.progress < data.files.Count && Term__More(n, data._progress.per_Frame.read))
            {
                // A file whose records are not all in when the frame's budget ends goes on in the next frame.
                if (!Block__Read_(data.files[data.progress])) break;
                data.progress++;
                n++;
            }
            while (data.progress >= data.files.Count && later_At < later.Count && Term__More(n, data._progress.per_Frame.read))
            {
                if (!Later__Apply(later[later_At])) break;
                later_At++;
                n++;
            }
            mag.curtain.Progress_Refresh();
            if (data.progress < data.files.Count || later_At < later.Count) return;
            later.Clear();
            later_At = 0;
            Cells__Drop();
            Progress__Next();
        }

        // A file read from its backup goes in after every other: the backup is older than any whole file, so where its
        // records meet another file's, the other's stand (a cut write must not take back the tile a child put there).
        sealed class Later
        {
            public string path;
            public int id, depth, type;
            public Data__Write.__Tile[] tiles;
            public Data__Write.__String[] strings;
        }

        readonly List<Later> later = new List<Later>();
        int later_At;
        bool later_Reading;

        void Later__Keep() => later.Add(new Later
        {
            path = read_Path, id = read_Id, depth = read_Depth, type = read_Type,
            tiles = read_Type == _Tile.type.tile ? list_Tile.ToArray() : null,
            strings = read_Type == _Tile.type._string ? list_String.ToArray() : null,
        });

        // False while the file's records are not all in.
        bool Later__Apply(Later L)
        {
            if (!later_Reading)
            {
                read_Path = L.path;
                read_Id = L.id;
                read_Depth = L.depth;
                read_Type = L.type;
                read_Index = read_Kept = read_Refused = 0;
                read_X = -1;
                if (L.strings != null)
                {
                    list_String.Clear();
                    list_String.AddRange(L.strings);
                    Block__Read__String(read_Path, read_Id, read_Depth);
                    return true;
                }
                list_Tile.Clear();
                list_Tile.AddRange(L.tiles);
                read_Count = list_Tile.Count;
                later_Reading = true;
            }
            later_Reading = !Block__Read__Tile__Apply();
            return !later_Reading;
        }

        // The file whose records are being read and put in the grid, over frames when paced by time: one of a world's
        // layers (its land, its water) or its animals is more than a frame's work on a slow machine, and so is reading
        // a file of its world's largest size.
        bool reading, parsing;
        // Records kept are moved up over those left out as the walk goes (read_Kept of them so far), so leaving one out
        // costs nothing more than keeping one.
        int read_Id, read_Depth, read_Type, read_Walk, read_Index, read_Kept, read_X, read_Refused, read_Kind;
        // The file's own records; those after them are the parts of its records that met another file's tile.
        int read_Count;
        string read_Path;

        // False while the file's records are not all in.
        bool Block__Read_(string Filename)
        {
            if (!reading)
            {
                if (!Term__File__Tile(Filename, out int id)) return true;
                var t = _Tile.tiles[id];
                if (t.type != _Tile.type.tile && t.type != _Tile.type.objects && t.type != _Tile.type._string) return true;
                read_Path = data._key.directory.path + str_Symbol_Slash + Filename;
                read_Id = id;
                read_Depth = t.depth;
                read_Type = t.type;
                Block__Read__Start();
                reading = parsing = true;
            }
            if (parsing)
            {
                // Another reading between this one's frames took the reader: this one begins again.
                if (!Data__Read.Term__Walk(read_Walk)) Block__Read__Start();
                if (!Data__Read.Step()) return false;
                parsing = false;
                read_Count = list_Tile.Count;
                if (Data__Read.From_Backup && read_Type != _Tile.type.objects)
                {
                    Later__Keep();
                    reading = false;
                    return true;
                }
                if (read_Type == _Tile.type._string)
                {
                    Block__Read__String(read_Path, read_Id, read_Depth);
                    reading = false;
                    return true;
                }
            }
            reading = !(read_Type == _Tile.type.tile ? Block__Read__Tile__Apply() : Block__Read__Objects__Apply());
            return !reading;
        }

        void Block__Read__Start()
        {
            read_Index = read_Kept = read_Refused = 0;
            read_X = -1;
            if (read_Type == _Tile.type.tile) read_Walk = Data__Read.Start__Tile(read_Path, read_Id, Width, Height, list_Tile, true);
            else if (read_Type == _Tile.type._string) read_Walk = Data__Read.Start__String(read_Path, Width, Height, list_String, true);
            else Block__Read__Objects(read_Path, read_Id);
        }

        // The file's records from where the last frame stopped, a column at a time; true once all are in. Compiled
        // optimised at once: run a few times a load, it would otherwise be recompiled in the middle of some later load.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
        bool Block__Read__Tile__Apply()
        {
            var tiles = mag.tile.tiles;
            int id = read_Id, depth = read_Depth, columns = 0;
            var T = _Tile.tiles[id];
            int tw = System.Math.Max(1, T.size.width), th = System.Math.Max(1, T.size.height);
            for (; read_Index < list_Tile.Count; read_Index++)
            {
                var r = list_Tile[read_Index];
                if (read_X < 0)
                {
                    if (!Cells__Free(r.x, r.y, r.w, r.h, tw, th, depth))
                    {
                        // A run of many tiles loses only those that meet the other's: the rest go on as runs of their own.
                        bool split = read_Index < read_Count && Cells__Split(r, tw, th, depth);
                        Cells__Refused(read_Path, id, ref read_Refused, r.x, r.y, split);
                        // However many are left out in a row, the frame's share is counted by them too.
                        if (!Term__More(columns++, int.MaxValue)) { read_Index++; return false; }
                        continue;
                    }
                    Cells__Take(r.x, r.y, r.w, r.h, tw, th, depth);
                    list_Tile[read_Kept++] = r;
                    read_X = r.x;
                }
                for (; read_X < r.x + r.w; read_X++)
                {
                    if (!Term__More(columns++, int.MaxValue)) return false;
                    for (int y = r.y; y < r.y + r.h; y++) tiles[read_X, y, depth].Id__Set(id);
                }
                read_X = -1;
            }
            list_Tile.RemoveRange(read_Kept, list_Tile.Count - read_Kept);
            if (read_Refused > 0) Cells__Rewrite(read_Path, Data__Write.Render(list_Tile), read_Refused);
            return true;
        }

        // ---- cells taken across the files of one load ----

        // One bit per cell of each layer, set by the records already read: a damaged world's files may put two tiles
        // in one cell, and the file read first keeps it.
        ulong[] taken = System.Array.Empty<ulong>();

        void Cells__Clear()
        {
            long bits = (long)Width * Height * _Tile.depth.number;
            int words = (int)((bits + 63) / 64);
            if (taken.Length != words) taken = new ulong[words];
            else System.Array.Clear(taken);
        }

        void Cells__Drop() => taken = System.Array.Empty<ulong>();

        long Cell__Bit(int X, int Y, int Depth) => ((long)Depth * Height + Y) * Width + mag.tile.X__Loop(X);

        bool Cells__Free(int X, int Y, int W, int H, int Tw, int Th, int Depth) => Cells__Visit(X, Y, W, H, Tw, Th, Depth, false);
        void Cells__Take(int X, int Y, int W, int H, int Tw, int Th, int Depth) => Cells__Visit(X, Y, W, H, Tw, Th, Depth, true);

        // The cells of a run's origins (X, Y, W, H), each owning a block Tw wide to the right and Th tall downwards:
        // taken, or asked whether any is taken already (false then).
        bool Cells__Visit(int X, int Y, int W, int H, int Tw, int Th, int Depth, bool Take)
        {
            if (taken.Length == 0) return true;
            for (int oy = Y; oy < Y + H; oy++)
                for (int ox = X; ox < X + W; ox++)
                    for (int j = 0; j < Th; j++)
                        for (int i = 0; i < Tw; i++)
                        {
                            int y = oy - j;
                            if (y < 0) continue;
                            long b = Cell__Bit(ox + i, y, Depth);
                            ulong bit = 1UL << (int)(b & 63);
                            if (Take) taken[b >> 6] |= bit;
                            else if ((taken[b >> 6] & bit) != 0) return false;
                        }
            return true;
        }

        static void Cells__Refused(string Path, int Id, ref int Refused, int X, int Y, bool Rest_Kept = false)
        {
            if (Refused++ < 3)
                Log.Warning(System.IO.Path.GetFileName(Path) + ": the record at " + X.As_Data() + ","
                    + Y.As_Data() + " lies over cells another file's tile already holds; left out"
                    + (Rest_Kept ? " there, and kept in the rest of its cells" : ""));
        }

        /// <summary>
        /// The tiles of run R (its origins, each owning a block Tw by Th) whose cells no other file's tile holds, added
        /// to the file's records as runs a row each, to be put in after the file's own; true when any was.
        /// </summary>
        bool Cells__Split(Data__Write.__Tile R, int Tw, int Th, int Depth)
        {
            bool any = false;
            for (int y = R.y; y < R.y + R.h; y++)
                for (int x = R.x; x < R.x + R.w; x++)
                {
                    if (!Cells__Free(x, y, 1, 1, Tw, Th, Depth)) continue;
                    int from = x;
                    while (x + 1 < R.x + R.w && Cells__Free(x + 1, y, 1, 1, Tw, Th, Depth)) x++;
                    list_Tile.Add(new Data__Write.__Tile { x = from, y = y, w = x - from + 1, h = 1 });
                    any = true;
                }
            return any;
        }

        // The file keeps only what was loaded, so a record left out does not come back when the other tile goes;
        // what it held is kept once as ".bad".
        static void Cells__Rewrite(string Path, string Clean, int Refused, int Named = 3)
        {
            if (Refused > Named) Log.Warning(System.IO.Path.GetFileName(Path) + ": " + Refused.As_Data() + " records left out in all");
            Data__File.Keep_Bad(Path);
            if (Clean.Length == 0) Data__File.Delete(Path);
            else Data__File.Write_Text(Path, Clean, false);
        }

        void Block__Read__Objects(string Path, int Id)
        {
            int kind = 0;
            mag.converter?.Tile_Id__To__Kind_Id(Id, ref kind);
            // The game never keeps more of a kind than its limit, so a file with more (made elsewhere) gives no more.
            var o = mag.objects;
            int room = o != null && kind >= 0 && kind < o.kinds.Length ? System.Math.Max(0, o.number_Limit - o.kinds[kind].objects.Count) : int.MaxValue;
            read_Walk = Data__Read.Start__Objects(Path, Width, Height, list_Objects, true, room);
            // The kind's animals save their places to this file all through play: its path is made now.
            data?.write?.Tile__Area__Path(Id);
            read_Kind = kind;
        }

        // The file's objects from where the last frame stopped; true once all are made.
        bool Block__Read__Objects__Apply()
        {
            for (int n = 0; read_Index < list_Objects.Count; read_Index++, n++)
            {
                if (!Term__More(n, int.MaxValue)) return false;
                var r = list_Objects[read_Index];
                mag.objects?.Add(read_Kind, new Vector2(r.x, r.y), r.direction, false, false);
            }
            return true;
        }

        // The text tiles read, into the grid at once: one record a cell, they are few.
        void Block__Read__String(string Path, int Id, int Depth)
        {
            var tiles = mag.tile.tiles;
            int refused = 0, kept = 0;
            for (int i = 0; i < list_String.Count; i++)
            {
                var r = list_String[i];
                if (!Cells__Free(r.x, r.y, 1, 1, 1, 1, Depth))
                {
                    Cells__Refused(Path, Id, ref refused, r.x, r.y);
                    continue;
                }
                Cells__Take(r.x, r.y, 1, 1, 1, 1, Depth);
                list_String[kept++] = r;
                var cell = tiles[r.x, r.y, Depth];
                cell.Id__Set(Id);
                cell._string = r._string;
            }
            list_String.RemoveRange(kept, list_String.Count - kept);
            if (refused > 0) Cells__Rewrite(Path, Data__Write.Render(list_String), refused);
        }

        // ---- stage: switch states ----

        void Tile__State()
        {
            int n = 0;
            while (data.progress < data.files.Count && Term__More(n, data._progress.per_Frame.tile))
            {
                // A file whose records are not all read when the frame's budget ends goes on in the next frame.
                if (!Tile__State_(data.files[data.progress])) break;
                data.progress++;
                n++;
            }
            mag.curtain.Progress_Refresh();
            if (data.progress < data.files.Count) return;
            data.files.Clear();
            data.progress = 0;
            data.step++;
            Player_Position__Free();
            mag.init.step++;
        }

        /// <summary>
        /// A place that still reads but lies inside the ground (an edited or damaged file, or ground built where the
        /// player stood in another program) moves to the nearest cell above it that holds no ground, said in the log
        /// and written, now that every tile is in place.
        /// </summary>
        public void Player_Position__Free()
        {
            var t = mag.tile;
            var a = data.auto_Save.player_Position;
            int x = a.x, y = a.y;
            if (mag.player?.phy == null || !t.Inside__World(x, y) || !t.Term__Ground(x, y)) return;
            int up = y;
            while (up < Height - 1 && t.Term__Ground(x, up)) up++;
            if (t.Term__Ground(x, up))
            {
                Log.Warning("The player's cell " + x + "," + y + " lies inside ground that reaches the top of the world; the player starts there all the same");
                return;
            }
            Log.Warning("The player's cell " + x + "," + y + " lies inside the ground; the player starts at " + x + "," + up + ", the nearest free cell above it");
            mag.player.phy.position.tile = new Vector2(x, up);
            a.y = up;
            data.File__Save__Player_Position(x, up, data.File__Path__Player_Position(data._key.id.auto_Save));
        }

        bool state_Reading;
        int state_Id, state_Walk;
        string state_Path;

        // False while the file's records are not all read.
        bool Tile__State_(string Filename)
        {
            if (!state_Reading)
            {
                if (!Term__File__Tile(Filename, out state_Id)) return true;
                state_Path = data._key.directory.path + str_Symbol_Slash + Filename;
                state_Walk = Data__Read.Start__State(state_Path, state_Id, Width, Height, list_State, true);
                state_Reading = true;
            }
            if (!Data__Read.Term__Walk(state_Walk)) state_Walk = Data__Read.Start__State(state_Path, state_Id, Width, Height, list_State, true);
            if (!Data__Read.Step()) return false;
            state_Reading = false;
            Tile__State__Apply(Filename, state_Path, state_Id);
            return true;
        }

        void Tile__State__Apply(string Filename, string path, int id)
        {
            int depth = _Tile.tiles[id].depth, missing = 0, kept = 0;
            var tiles = mag.tile.tiles;
            for (int i = 0; i < list_State.Count; i++)
            {
                var r = list_State[i];
                // A state saved for a tile that is no longer there is not given to whatever stands there now.
                if (tiles[r.x, r.y, depth].id != id)
                {
                    if (missing++ == 0) Log.Warning(Filename + ": a state at " + r.x + "," + r.y + " has no such tile under it; not applied");
                    continue;
                }
                list_State[kept++] = r;
                mag.tile.toggle._State_(r.x, r.y, depth, r.state, r.direction, false);
            }
            // Nor is it kept, to be read at every start and by every save of a state of that tile.
            if (missing == 0) return;
            list_State.RemoveRange(kept, list_State.Count - kept);
            Cells__Rewrite(path, Data__Write.Render(list_State), missing, 1);
        }

        // ---- stage changes ----

        void Progress__Next()
        {
            data.progress = 0;
            data.step++;
        }

        public bool Term__Progress__End(int Limit, bool Is_Loading_Progress)
        {
            data.progress++;
            if (Is_Loading_Progress) mag.curtain.progress++;
            return data.progress >= Limit;
        }
    }
}
