using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// The queue of changes made in play, written into the live world's files one file per frame: a file is read,
    /// every change queued for it is merged into its records, and it is written back whole (or deleted when
    /// nothing is left). Tile files, object files and state files take turns, so no kind waits behind another
    /// however busy building keeps it. Before a save,
    /// a load, a new world, a room join or a download the queue writes out everything at once and then writes
    /// nothing more until the operation is over, so no edit is lost and none lands in the wrong world.
    /// </summary>
    public sealed class Data__Write : MyBehaviour
    {
        public Manager mag;
        public Data__Manager data;
        public readonly _Number _number = new _Number();
        public readonly Type type = new Type();
        public readonly List<Tiles> tiles = new List<Tiles>();
        public readonly List<Objects> objects = new List<Objects>();
        public readonly List<Tile_States> tile_States = new List<Tile_States>();
        /// <summary>Set by <see cref="Flush"/>: nothing is written until <see cref="Thaw"/> or the scene reloads.</summary>
        public bool is_Frozen;
        /// <summary>After a write the disk refused, the queue waits this long before it tries that file again.</summary>
        public float retry_Time = 1f;
        float retry_Timer = -1f;

        public sealed class _Number
        {
            public int global;
            public int type;
            public int max = 1;
        }

        public sealed class Type
        {
            public int add;
            public int remove;
        }

        // ---- queued changes ----

        public sealed class Tiles
        {
            public int id;
            public readonly List<Tile> tile = new List<Tile>();
        }

        public struct Tile
        {
            public int type;
            public int x;
            public int y;
            public string _string;
        }

        public sealed class Objects
        {
            public int id;
            public readonly List<_Object> _object = new List<_Object>();
        }

        public struct _Object
        {
            public int type;
            public int object_Id;
            public Vector2 position;
            public int direction;
        }

        public sealed class Tile_States
        {
            public int id;
            public readonly List<Tile_State> tile_State = new List<Tile_State>();
        }

        public struct Tile_State
        {
            public int type;
            public int x;
            public int y;
            public int state;
            public int direction;
        }

        // ---- records of a file ----

        public struct __Tile
        {
            public int x;
            public int y;
            public int w;
            public int h;
        }

        public struct __String
        {
            public int x;
            public int y;
            public string _string;
        }

        public struct __Objects
        {
            public int x;
            public int y;
            public int direction;
        }

        public struct __Tile_State
        {
            public int x;
            public int y;
            public int state;
            public int direction;
        }

        readonly List<__Tile> list_Tile = new List<__Tile>();
        readonly List<__Tile> list_Tile_New = new List<__Tile>();
        readonly List<__String> list_String = new List<__String>();
        readonly List<__Objects> list_Objects = new List<__Objects>();
        readonly List<__Tile_State> list_State = new List<__Tile_State>();

        public void Init()
        {
            int count = -1;
            Order(ref count, ref type.add);
            Order(ref count, ref type.remove);
            Room__Objects();
        }

        // A record of an objects file at its longest: two coordinates of up to five digits, a direction and the separators.
        const int objects_Record_Chars = 16;

        // The animals save their places all through play: every array their saves go through gets the room of a
        // kind's file at its fullest now, not at the first save in play that needs it.
        void Room__Objects()
        {
            int most = mag?.objects != null ? mag.objects.Number_Max : 0;
            if (most <= 0) return;
            if (list_Objects.Capacity < most) list_Objects.Capacity = most;
            // A queued group for every kind that keeps its places, each with the room of a save of all its
            // objects: the first save of a kind (a bird's, minutes into play) takes one ready.
            int kinds = 0;
            foreach (var k in _Objects.objects) if (k != null && k.data) kinds++;
            if (objects.Capacity < kinds) objects.Capacity = kinds;
            for (int i = objects_Spare.Count + objects.Count; i < kinds; i++)
            {
                var g = new Objects();
                g._object.Capacity = most;
                objects_Spare.Push(g);
            }
            int chars = most * objects_Record_Chars;
            sb.EnsureCapacity(chars);
            Data__Read.Room(chars);
            if (_Tile.tiles != null) area_Paths.Room(_Tile.tiles.Length);
        }

        int Width => mag?.tile != null ? mag.tile.world_Size.width : 0;
        int Height => mag?.tile != null ? mag.tile.world_Size.height : 0;

        // ---- the callers' side ----

        public void Tile__Add(int Tile_Id, int X, int Y, string String)
        {
            var g = tiles[Tile__Check_In_List(Tile_Id)];
            g.tile.Add(new Tile { type = type.add, x = X, y = Y, _string = String ?? "" });
        }

        public void Tile__Remove(int Tile_Id, int X, int Y)
        {
            var g = tiles[Tile__Check_In_List(Tile_Id)];
            g.tile.Add(new Tile { type = type.remove, x = X, y = Y, _string = "" });
        }

        public void Objects__Save(int Object_Id, int Tile_Id, Vector2 Position, int Direction)
        {
            var g = objects[Objects__Check_In_List(Tile_Id)];
            g._object.Add(new _Object { type = type.add, object_Id = Object_Id, position = Position, direction = Direction });
        }

        public void Objects__Remove(int Object_Id, int Tile_Id)
        {
            // Records after a removed one move up a place: a waiting cell is queued under the number it has now.
            if (ride.is_Pending && ride_Tile_Id == Tile_Id) Ride_Position__Write();
            var g = objects[Objects__Check_In_List(Tile_Id)];
            g._object.Add(new _Object { type = type.remove, object_Id = Object_Id });
        }

        public void Tile_State__Save(int Tile_Id, int X, int Y, int State, int Direction)
        {
            var g = tile_States[Tile_State__Check_In_List(Tile_Id)];
            g.tile_State.Add(new Tile_State { type = type.add, x = X, y = Y, state = State, direction = Direction });
        }

        public void Tile_State__Remove(int Tile_Id, int X, int Y)
        {
            var g = tile_States[Tile_State__Check_In_List(Tile_Id)];
            g.tile_State.Add(new Tile_State { type = type.remove, x = X, y = Y });
        }

        // The first group of the tile id, or a new one at the end.
        int Tile__Check_In_List(int Tile_Id)
        {
            for (int i = 0; i < tiles.Count; i++) if (tiles[i].id == Tile_Id) return i;
            tiles.Add(new Tiles { id = Tile_Id });
            return tiles.Count - 1;
        }

        int Objects__Check_In_List(int Tile_Id)
        {
            for (int i = 0; i < objects.Count; i++) if (objects[i].id == Tile_Id) return i;
            // Objects moving from cell to cell queue a group every few frames: written groups are used again.
            Objects g;
            if (objects_Spare.Count > 0) g = objects_Spare.Pop();
            else g = new Objects();
            g.id = Tile_Id;
            objects.Add(g);
            return objects.Count - 1;
        }

        readonly Stack<Objects> objects_Spare = new Stack<Objects>();

        // An objects group is written: off the queue, its list emptied for the next.
        void Objects__Written(int Index)
        {
            var g = objects[Index];
            objects.RemoveAt(Index);
            g._object.Clear();
            objects_Spare.Push(g);
        }

        int Tile_State__Check_In_List(int Tile_Id)
        {
            for (int i = 0; i < tile_States.Count; i++) if (tile_States[i].id == Tile_Id) return i;
            tile_States.Add(new Tile_States { id = Tile_Id });
            return tile_States.Count - 1;
        }

        public bool Term__Empty() => tiles.Count == 0 && objects.Count == 0 && tile_States.Count == 0 && !position.is_Pending && !ride.is_Pending;

        // ---- places that wait ----

        /// <summary>
        /// The player's place waits here instead of being written for every cell the body enters (some 25 a second
        /// on a bicycle): it is written once the body has kept its cell for <see cref="Position.still"/> seconds,
        /// at the latest <see cref="Position.most"/> seconds after it first changed, and whenever the queue is
        /// flushed, the game is paused or quits, or the scene ends.
        /// </summary>
        public readonly Position position = new Position();

        /// <summary>The cell of the object being ridden or carried, on the same terms; also written when it is let go.</summary>
        public readonly Position ride = new Position();

        public sealed class Position
        {
            public float still = 0.25f;
            public float most = 0.5f;
            public bool is_Pending;
            public float age, idle;
            public int writes;

            public void Queue()
            {
                if (!is_Pending) age = 0f;
                is_Pending = true;
                idle = 0f;
            }

            /// <summary>The time of a frame goes by; true when what waits is due.</summary>
            public bool Term__Due(float Delta)
            {
                if (!is_Pending) return false;
                age += Delta;
                idle += Delta;
                return idle >= still || age >= most;
            }
        }

        public void Player_Position__Queue() => position.Queue();

        bool Player_Position__Write()
        {
            var p = position;
            if (!p.is_Pending || data == null) return true;
            if (!data.Player_Position__Write()) return false;
            p.is_Pending = false;
            p.writes++;
            return true;
        }

        // The ridden object's last cell, kept until it is due.
        _Object ride_Record;
        int ride_Tile_Id;

        /// <summary>The ridden object entered another cell; another object's cell still waiting goes to the queue first.</summary>
        public void Ride_Position__Queue(int Object_Id, int Tile_Id, Vector2 Cell, int Direction)
        {
            if (ride.is_Pending && (ride_Record.object_Id != Object_Id || ride_Tile_Id != Tile_Id)) Ride_Position__Write();
            ride_Record = new _Object { type = type.add, object_Id = Object_Id, position = Cell, direction = Direction };
            ride_Tile_Id = Tile_Id;
            ride.Queue();
        }

        // What waits goes into the object queue, which writes it with the rest of its kind's changes.
        void Ride_Position__Write()
        {
            if (!ride.is_Pending) return;
            ride.is_Pending = false;
            ride.writes++;
            var r = ride_Record;
            Objects__Save(r.object_Id, ride_Tile_Id, r.position, r.direction);
        }

        /// <summary>The object was let go (set down, thrown, got off): its cell waiting goes to the queue now.</summary>
        public void Ride_Position__Release(int Object_Id, int Tile_Id)
        {
            if (ride.is_Pending && ride_Record.object_Id == Object_Id && ride_Tile_Id == Tile_Id) Ride_Position__Write();
        }

        /// <summary>The player's place is written now (a landing), unless the queue is frozen.</summary>
        public void Player_Position__Now()
        {
            if (!is_Frozen) Player_Position__Write();
        }

        /// <summary>What waits is written now (the game pauses, quits or leaves the scene), unless the queue is frozen.</summary>
        public void Positions__Now()
        {
            if (is_Frozen) return;
            Player_Position__Write();
            if (!ride.is_Pending) return;
            int tile_Id = ride_Tile_Id;
            Ride_Position__Write();
            // The frames that would write it may never come: its kind's file is written at once, while the world
            // it is read against is still there.
            if (data == null || Width <= 0 || Height <= 0) return;
            for (int i = 0; i < objects.Count; i++)
                if (objects[i].id == tile_Id)
                {
                    if (Group__Objects(objects[i])) Objects__Written(i);
                    return;
                }
        }

        // ---- per frame ----

        public void _Update()
        {
            _number.global = 0;
            if (is_Frozen) return;
            float dt = Time.deltaTime;
            if (position.Term__Due(dt)) Player_Position__Write();
            if (ride.Term__Due(dt)) Ride_Position__Write();
            if (Term__Empty()) return;
            if (retry_Timer >= 0f)
            {
                if (!Term_Timer(ref retry_Timer, retry_Time, false)) return;
                retry_Timer = -1f;
            }
            Write__Turn();
        }

        // The kind whose oldest file is written first this frame: the kinds take turns, so a ball put down or a switch turned
        // reaches the disk within three frames of being first in its own queue, while a tile is put down every frame.
        int turn;

        void Write__Turn()
        {
            for (int k = 0; k < 3 && _number.global < _number.max; k++)
            {
                int kind = (turn + k) % 3;
                if (kind == 0 ? tiles.Count == 0 : kind == 1 ? objects.Count == 0 : tile_States.Count == 0) continue;
                if (!(kind == 0 ? Write__Tile() : kind == 1 ? Write__Objects() : Write__Tile_State())) return;
                turn = (kind + 1) % 3;
            }
        }

        // Each writes the oldest group of its queue when the frame still has room; false when the disk refused it.
        bool Write__Tile()
        {
            if (tiles.Count == 0 || _number.global >= _number.max) return true;
            _number.type = 0;
            if (!Group__Tile(tiles[0])) return Retry();
            Term__Number_Add_Max();
            tiles.RemoveAt(0);
            return true;
        }

        bool Write__Objects()
        {
            if (objects.Count == 0 || _number.global >= _number.max) return true;
            _number.type = 0;
            if (!Group__Objects(objects[0])) return Retry();
            Term__Number_Add_Max();
            Objects__Written(0);
            return true;
        }

        bool Write__Tile_State()
        {
            if (tile_States.Count == 0 || _number.global >= _number.max) return true;
            _number.type = 0;
            if (!Group__Tile_State(tile_States[0])) return Retry();
            Term__Number_Add_Max();
            tile_States.RemoveAt(0);
            return true;
        }

        bool Retry()
        {
            retry_Timer = 0f;
            _number.global = _number.max;
            return false;
        }

        bool Term__Number_Add_Max()
        {
            _number.global++;
            _number.type++;
            return _number.global >= _number.max;
        }

        /// <summary>
        /// Writes every queued group now, then writes nothing more until <see cref="Thaw"/> (or the scene reloads).
        /// False when a file could not be written; what it held stays queued.
        /// </summary>
        public bool Flush()
        {
            Ride_Position__Write();
            bool ok = true;
            while (tiles.Count > 0 && (ok = Group__Tile(tiles[0]))) tiles.RemoveAt(0);
            while (ok && objects.Count > 0 && (ok = Group__Objects(objects[0]))) Objects__Written(0);
            while (ok && tile_States.Count > 0 && (ok = Group__Tile_State(tile_States[0]))) tile_States.RemoveAt(0);
            if (ok) ok = Player_Position__Write();
            is_Frozen = true;
            return ok;
        }

        public void Thaw() => is_Frozen = false;

        // ---- paths ----

        public string Tile__Path_(string Head, int Tile_Id) =>
            data.Directory__New(data._key.id.auto_Save) + str_Symbol_Slash + Head + _Tile.tiles[Tile_Id].data_Name + str_Txt;

        public string Tile__Area__Path(int Tile_Id) => area_Paths.Path(this, data._key.file.head.area, Tile_Id);
        public string Tile__State__Path(int Tile_Id) => state_Paths.Path(this, data._key.file.head.state, Tile_Id);

        readonly Path__Cache area_Paths = new Path__Cache(), state_Paths = new Path__Cache();

        // A kind's file path, made once while the world's folder, the head and the kind's name stay the same.
        sealed class Path__Cache
        {
            string world, head;
            int id = int.MinValue;
            string[] names = Array.Empty<string>(), paths = Array.Empty<string>();

            // Room for every kind's path.
            public void Room(int Kinds)
            {
                if (names.Length >= Kinds) return;
                Array.Resize(ref names, Kinds);
                Array.Resize(ref paths, Kinds);
            }

            public string Path(Data__Write W, string Head, int Tile_Id)
            {
                var key = W.data._key;
                if ((object)key.directory.world != world || key.id.auto_Save != id || (object)Head != head)
                {
                    world = key.directory.world;
                    id = key.id.auto_Save;
                    head = Head;
                    Array.Clear(names);
                }
                if (_Tile.tiles == null || (uint)Tile_Id >= (uint)_Tile.tiles.Length) return W.Tile__Path_(Head, Tile_Id);
                if (names.Length < _Tile.tiles.Length)
                {
                    Array.Resize(ref names, _Tile.tiles.Length);
                    Array.Resize(ref paths, _Tile.tiles.Length);
                }
                string name = _Tile.tiles[Tile_Id].data_Name;
                if (name == null || (object)names[Tile_Id] != name)
                {
                    paths[Tile_Id] = W.Tile__Path_(Head, Tile_Id);
                    names[Tile_Id] = name;
                }
                return paths[Tile_Id];
            }
        }

        // A change for a tile whose name cannot be a file name is dropped, not written under a wrong name.
        static bool Term__Nameable(int Tile_Id)
        {
            if (Data__Name.Term__Valid(Tile_Id)) return true;
            Log.Once(LogLevel.Error, "save-name-" + Tile_Id.As_Data(),
                "Changes of tile " + Tile_Id.As_Data() + " are not saved: its data name cannot name a file");
            return false;
        }

        // ---- one group ----

        bool Group__Tile(Tiles G)
        {
            if (!Term__Nameable(G.id)) return true;
            // Object kinds keep their own records; a tile change for one would break its file.
            if (_Tile.tiles[G.id].type == _Tile.type.objects) return true;
            string path = Tile__Area__Path(G.id);
            if (_Tile.tiles[G.id].type == _Tile.type._string)
            {
                Data__Read.String(path, Width, Height, list_String, false);
                for (int i = 0; i < G.tile.Count; i++)
                {
                    var c = G.tile[i];
                    if (c.type == type.add) Write__String__Add(list_String, c.x, c.y, c._string);
                    else Write__String__Remove(list_String, c.x, c.y);
                }
                Fill(list_String);
            return Store(path);
            }
            Data__Read.Tile(path, G.id, Width, Height, list_Tile, false);
            Normalise(list_Tile, Width, Height);
            for (int i = 0; i < G.tile.Count; i++)
            {
                var c = G.tile[i];
                if (c.type == type.add) Write__Tile__Add(list_Tile, c.x, c.y);
                else Write__Tile__Remove(list_Tile, c.x, c.y);
            }
            Fill(list_Tile);
            return Store(path);
        }

        bool Group__Objects(Objects G)
        {
            if (!Term__Nameable(G.id)) return true;
            string path = Tile__Area__Path(G.id);
            Data__Read.Objects(path, Width, Height, list_Objects, false);
            for (int i = 0; i < G._object.Count; i++)
            {
                var c = G._object[i];
                if (c.type == type.add) Write__Objects__Add(list_Objects, c.object_Id, c.position, c.direction);
                else Write__Objects__Remove(list_Objects, c.object_Id);
            }
            Fill(list_Objects);
            return Store(path);
        }

        bool Group__Tile_State(Tile_States G)
        {
            if (!Term__Nameable(G.id)) return true;
            string path = Tile__State__Path(G.id);
            Data__Read.State(path, G.id, Width, Height, list_State, false);
            for (int i = 0; i < G.tile_State.Count; i++)
            {
                var c = G.tile_State[i];
                if (c.type == type.add) Write__Tile_State__Add(list_State, c.x, c.y, c.state, c.direction);
                else Write__Tile_State__Remove(list_State, c.x, c.y);
            }
            Fill(list_State);
            return Store(path);
        }

        // The list just filled into the builder; an empty list is never written: the file goes instead.
        static bool Store(string Path) => sb.Length == 0 ? Data__File.Delete(Path) : Data__File.Write_Text(Path, sb, true);

        // ---- plain tiles: runs in one row, or blocks of whole rows ----

        public void Write__Tile__Add(List<__Tile> List, int X, int Y)
        {
            int W = Width;
            if (List.Count == 0)
            {
                Write__Tile__Edit_(List, X, Y, 1, 1);
                return;
            }
            int left = -1, right = -1, back = -1, front = List.Count;
            for (int i = 0; i < List.Count; i++)
            {
                var r = List[i];
                bool rows = r.y <= Y && Y <= r.y + r.h - 1;
                // Already held: the file stays as it is.
                if (rows && r.x <= X && X <= r.x + r.w - 1) return;
                if (rows && r.x + r.w == X) left = i;
                if (rows && r.x - 1 == X) right = i;
                if (r.y < Y || (r.y == Y && r.x + r.w < X)) back = i;
            }
            for (int i = List.Count - 1; i >= 0; i--)
            {
                var r = List[i];
                if (r.y > Y || (r.y == Y && r.x > X + 1)) front = i;
            }
            var n = list_Tile_New;
            n.Clear();
            for (int i = 0; i <= back; i++) n.Add(List[i]);
            if (left >= 0 && right >= 0) Write__Tile__Edit_(n, List[left].x, List[left].y, List[left].w + List[right].w + 1, 1);
            else if (left >= 0) Write__Tile__Edit_(n, List[left].x, List[left].y, List[left].w + 1, 1);
            else if (right >= 0) Write__Tile__Edit_(n, List[right].x - 1, List[right].y, List[right].w + 1, 1);
            else Write__Tile__Edit_(n, X, Y, 1, 1);
            for (int i = front; i < List.Count; i++) n.Add(List[i]);
            List.Clear();
            if (left >= 0 || right >= 0) Write__Tile__Add__Merge(n, List, W);
            else List.AddRange(n);
        }

        // Consecutive whole-row blocks that follow on without a gap become one block.
        static void Write__Tile__Add__Merge(List<__Tile> From, List<__Tile> To, int W)
        {
            int i = 0;
            while (i < From.Count)
            {
                var r = From[i];
                if (r.x != 0 || r.w != W)
                {
                    To.Add(r);
                    i++;
                    continue;
                }
                int first = r.y, last = r.y + r.h;
                int j = i + 1;
                while (j < From.Count && From[j].x == 0 && From[j].w == W && From[j].y == last)
                {
                    last = From[j].y + From[j].h;
                    j++;
                }
                To.Add(new __Tile { x = 0, y = first, w = W, h = last - first });
                i = j;
            }
        }

        public static void Write__Tile__Edit_(List<__Tile> List, int X, int Y, int W, int H) => List.Add(new __Tile { x = X, y = Y, w = W, h = H });

        public void Write__Tile__Remove(List<__Tile> List, int X, int Y)
        {
            int at = -1;
            for (int i = 0; i < List.Count && at < 0; i++)
            {
                var r = List[i];
                if (r.x <= X && X <= r.x + r.w - 1 && r.y <= Y && Y <= r.y + r.h - 1) at = i;
            }
            // Not held: nothing to take away.
            if (at < 0) return;
            var R = List[at];
            if (List.Count == 1 && R.w == 1 && R.h == 1)
            {
                List.Clear();
                return;
            }
            var n = list_Tile_New;
            n.Clear();
            for (int i = 0; i < at; i++) n.Add(List[i]);
            if (Y > R.y) Write__Tile__Edit_(n, R.x, R.y, R.w, Y - R.y);
            bool first = X == R.x, last = X == R.x + R.w - 1;
            if (R.w == 1) { }
            else if (!first && !last)
            {
                Write__Tile__Edit_(n, R.x, Y, X - R.x, 1);
                Write__Tile__Edit_(n, X + 1, Y, R.x + R.w - X - 1, 1);
            }
            else if (last) Write__Tile__Edit_(n, R.x, Y, R.w - 1, 1);
            else Write__Tile__Edit_(n, R.x + 1, Y, R.w - 1, 1);
            if (Y < R.y + R.h - 1) Write__Tile__Edit_(n, R.x, Y + 1, R.w, R.y + R.h - Y - 1);
            for (int i = at + 1; i < List.Count; i++) n.Add(List[i]);
            List.Clear();
            List.AddRange(n);
        }

        /// <summary>
        /// Puts a list that breaks the file's rules (out of order, overlapping, or a block that is not whole rows)
        /// back into them, keeping every cell it holds, so the merge rules can rely on them.
        /// </summary>
        public static bool Normalise(List<__Tile> List, int W, int H)
        {
            if (Term__Canonical(List, W) || W <= 0 || H <= 0) return false;
            var cells = new bool[W * H];
            for (int i = 0; i < List.Count; i++)
            {
                var r = List[i];
                for (int y = r.y; y < r.y + r.h; y++)
                    for (int x = r.x; x < r.x + r.w; x++) cells[y * W + x] = true;
            }
            List.Clear();
            int block = -1;
            for (int y = 0; y <= H; y++)
            {
                bool full = y < H;
                for (int x = 0; full && x < W; x++) full = cells[y * W + x];
                if (full)
                {
                    if (block < 0) block = y;
                    continue;
                }
                if (block >= 0) Write__Tile__Edit_(List, 0, block, W, y - block);
                block = -1;
                if (y == H) break;
                int start = -1;
                for (int x = 0; x <= W; x++)
                {
                    bool on = x < W && cells[y * W + x];
                    if (on && start < 0) start = x;
                    else if (!on && start >= 0)
                    {
                        Write__Tile__Edit_(List, start, y, x - start, 1);
                        start = -1;
                    }
                }
            }
            return true;
        }

        static bool Term__Canonical(List<__Tile> List, int W)
        {
            int row = -1, row_End = 0, blocked_Until = 0;
            for (int i = 0; i < List.Count; i++)
            {
                var r = List[i];
                bool run = r.h == 1, block = r.x == 0 && r.w == W;
                if (!run && !block) return false;
                if (r.y < blocked_Until) return false;
                if (r.y < row) return false;
                if (r.y == row && r.x < row_End) return false;
                if (r.y != row) row_End = 0;
                row = r.y;
                row_End = r.x + r.w;
                if (block) blocked_Until = r.y + r.h;
            }
            return true;
        }

        // ---- text tiles: one record per cell ----

        public void Write__String__Add(List<__String> List, int X, int Y, string String)
        {
            if (!Data__Name.Term__Character(String)) return;
            int at = Index(List, X, Y, out int insert);
            if (at >= 0) List[at] = new __String { x = X, y = Y, _string = String };
            else Write__String__Add_(List, insert, X, Y, String);
        }

        public static void Write__String__Add_(List<__String> List, int Index, int X, int Y, string String) =>
            List.Insert(Index, new __String { x = X, y = Y, _string = String });

        public void Write__String__Remove(List<__String> List, int X, int Y)
        {
            int at = Index(List, X, Y, out _);
            if (at >= 0) List.RemoveAt(at);
        }

        // The record at (X, Y), or -1 and where one would go in (y, x) order.
        static int Index(List<__String> List, int X, int Y, out int Insert)
        {
            Insert = List.Count;
            for (int i = 0; i < List.Count; i++)
            {
                var r = List[i];
                if (r.x == X && r.y == Y) return i;
                if (Insert == List.Count && (r.y > Y || (r.y == Y && r.x > X))) Insert = i;
            }
            return -1;
        }

        // ---- objects: record i is object i of its kind ----

        public void Write__Objects__Add(List<__Objects> List, int Object_Id, Vector2 Position, int Direction)
        {
            if (Object_Id < 0 || Object_Id > List.Count) return;
            if (Object_Id == List.Count) List.Add(default);
            Write__Objects__Add_(List, Object_Id, Position, Direction);
        }

        public static void Write__Objects__Add_(List<__Objects> List, int Object_Id, Vector2 Position, int Direction) =>
            List[Object_Id] = new __Objects { x = (int)Position.x, y = (int)Position.y, direction = Direction };

        public void Write__Objects__Remove(List<__Objects> List, int Object_Id)
        {
            if (Object_Id >= 0 && Object_Id < List.Count) List.RemoveAt(Object_Id);
        }

        // ---- switch states: one record per origin cell ----

        public void Write__Tile_State__Add(List<__Tile_State> List, int X, int Y, int State, int Direction)
        {
            int insert = List.Count;
            for (int i = 0; i < List.Count; i++)
            {
                var r = List[i];
                if (r.x == X && r.y == Y)
                {
                    List[i] = new __Tile_State { x = X, y = Y, state = State, direction = Direction };
                    return;
                }
                if (insert == List.Count && (r.y > Y || (r.y == Y && r.x > X))) insert = i;
            }
            Write__Tile_State__Add_(List, insert, X, Y, State, Direction);
        }

        public static void Write__Tile_State__Add_(List<__Tile_State> List, int Index, int X, int Y, int State, int Direction) =>
            List.Insert(Index, new __Tile_State { x = X, y = Y, state = State, direction = Direction });

        public void Write__Tile_State__Remove(List<__Tile_State> List, int X, int Y)
        {
            for (int i = 0; i < List.Count; i++)
                if (List[i].x == X && List[i].y == Y)
                {
                    List.RemoveAt(i);
                    return;
                }
        }

        // ---- the text of a file ----

        static readonly StringBuilder sb = new StringBuilder();

        static void Field(int Value, bool First)
        {
            if (!First) sb.Append(',');
            // Formatted in place: a save is made every second or so and wants no string per number.
            Span<char> digits = stackalloc char[11];
            Value.TryFormat(digits, out int n, default, CultureInfo.InvariantCulture);
            sb.Append(digits.Slice(0, n));
        }

        public static string Render(List<__Tile> List)
        {
            Fill(List);
            return sb.ToString();
        }

        static void Fill(List<__Tile> List)
        {
            sb.Clear();
            for (int i = 0; i < List.Count; i++)
            {
                if (i > 0) sb.Append(';');
                var r = List[i];
                Field(r.x, true); Field(r.y, false); Field(r.w, false); Field(r.h, false);
            }
        }

        public static string Render(List<__String> List)
        {
            Fill(List);
            return sb.ToString();
        }

        static void Fill(List<__String> List)
        {
            sb.Clear();
            for (int i = 0; i < List.Count; i++)
            {
                if (i > 0) sb.Append(';');
                var r = List[i];
                Field(r.x, true); Field(r.y, false);
                sb.Append(',').Append(r._string);
            }
        }

        public static string Render(List<__Objects> List)
        {
            Fill(List);
            return sb.ToString();
        }

        static void Fill(List<__Objects> List)
        {
            sb.Clear();
            for (int i = 0; i < List.Count; i++)
            {
                if (i > 0) sb.Append(';');
                var r = List[i];
                Field(r.x, true); Field(r.y, false); Field(r.direction, false);
            }
        }

        public static string Render(List<__Tile_State> List)
        {
            Fill(List);
            return sb.ToString();
        }

        static void Fill(List<__Tile_State> List)
        {
            sb.Clear();
            for (int i = 0; i < List.Count; i++)
            {
                if (i > 0) sb.Append(';');
                var r = List[i];
                Field(r.x, true); Field(r.y, false); Field(r.state, false); Field(r.direction, false);
            }
        }
    }
}
