using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Zuno.World
{
    public partial class Tile__Manager
    {
        /// <summary>
        /// One cell of one layer, made on demand: a view of the grid's flat arrays, so a copy of it is the same cell
        /// and it sees every later change. Its flag arrays are shared by every cell with the same flags and must not
        /// be written; the grid writes flags itself (<see cref="Set__Collider"/>, <see cref="Collider__Set"/>,
        /// <see cref="Set__Interact"/>). The packed fields are written through their setters (<see cref="Id__Set"/>).
        /// </summary>
        public readonly struct Tile
        {
            readonly Cells cells;
            readonly int slot;
            readonly short x, y;

            internal Tile(Cells Cells, int Slot, int X, int Y)
            {
                cells = Cells;
                slot = Slot;
                x = (short)X;
                y = (short)Y;
            }

            /// <summary>The tile id; the grid's packed <see cref="ids"/> is where it lives.</summary>
            public int id => cells.Id(slot);
            public void Id__Set(int Id) => cells.Id__Set(slot, Id);
            /// <summary>Whether a tile covers the cell: its own, or the block of one whose origin is elsewhere.</summary>
            public bool exist => (cells.data[slot].bits & Cells.exist_Bit) != 0;
            public void Exist__Set(bool Exist) => cells.Bit__Set(slot, Cells.exist_Bit, Exist);
            /// <summary>The covering tile's interaction flags, read-only; setting takes a copy.</summary>
            public bool[] interacts
            {
                get => cells.interact_Patterns.Flags(cells.data[slot].interact);
                set
                {
                    cells.changes++;
                    cells.data[slot].interact = cells.Interacts__Number(value);
                }
            }
            /// <summary>Taken by someone in a room (a seat).</summary>
            public bool _lock => (cells.data[slot].bits & Cells.lock_Bit) != 0;
            public void Lock__Set(bool Lock) => cells.Bit__Set(slot, Cells.lock_Bit, Lock);
            /// <summary>The switch state. Hold the reference only while working on this one cell.</summary>
            public ref Toggle toggle => ref cells.toggles.Get(slot);
            /// <summary>Whether the cell's light effect shows.</summary>
            public bool effect => (cells.data[slot].bits & Cells.effect_Bit) != 0;
            public void Effect__Set(bool Effect) => cells.Bit__Set(slot, Cells.effect_Bit, Effect);
            public ref byte shadow_Depth => ref cells.data[slot].shadow_Depth;
            /// <summary>The cell's collision flags, read-only.</summary>
            public bool[] colliders => cells.Colliders(slot);
            /// <summary>The cell the covering tile starts at (its top-left); the cell itself when it is no block's.</summary>
            public Origin origin => cells.Origin(slot, x, y);
            public void Origin__Set(int X, int Y) => cells.Origin__Set(slot, x, y, X, Y);
            public int sprite_Depth
            {
                get => cells.Sprite_Depth(slot);
                set => cells.Sprite_Depth__Set(slot, value);
            }
            public string _string
            {
                get => cells.String(slot);
                set => cells.String__Set(slot, value);
            }
            /// <summary>The running animation. Hold the reference only while working on this one cell.</summary>
            public ref State state => ref cells.states.Get(slot);

            /// <summary>One interaction flag of this cell alone; placing a tile copies the catalogue's whole set.</summary>
            public void Interact__Set(int Kind, bool Enable) => cells.Interact__Set(slot, Kind, Enable);

            public struct Toggle : Side_Value
            {
                short _state;
                sbyte _direction;

                public int state
                {
                    readonly get => _state;
                    set => _state = (short)value;
                }

                public int direction
                {
                    readonly get => _direction;
                    set => _direction = (sbyte)value;
                }

                readonly bool Side_Value.Blank => _state == 0 && _direction == 0;
            }

            public struct Origin
            {
                short _x, _y;

                public int x
                {
                    readonly get => _x;
                    set => _x = (short)value;
                }

                public int y
                {
                    readonly get => _y;
                    set => _y = (short)value;
                }
            }

            public struct State : Side_Value
            {
                public int id;
                public int step;
                public float timer;
                public int number;
                public float speed;

                readonly bool Side_Value.Blank => id == 0 && step == 0 && timer == 0f && number == 0 && speed == 0f;
            }
        }

        // The fields of one cell that every cell has; 6 bytes, with the id beside them in the packed ids.
        internal struct Cell
        {
            public ushort collider;
            public ushort interact;
            public byte bits;
            public byte shadow_Depth;
        }

        /// <summary>A field that few cells hold: whether a cell's value is the one every other cell has.</summary>
        internal interface Side_Value
        {
            bool Blank { get; }
        }

        /// <summary>Up to 128 flags packed, as the grid works on them before they are kept.</summary>
        public struct Flag_Bits : IEquatable<Flag_Bits>
        {
            public ulong lo, hi;

            public bool this[int Flag]
            {
                readonly get => Flag < 64 ? (lo >> Flag & 1) != 0 : (hi >> (Flag - 64) & 1) != 0;
                set
                {
                    if (Flag < 64)
                    {
                        if (value) lo |= 1UL << Flag;
                        else lo &= ~(1UL << Flag);
                    }
                    else if (value) hi |= 1UL << (Flag - 64);
                    else hi &= ~(1UL << (Flag - 64));
                }
            }

            /// <summary>Every flag from Start on cleared.</summary>
            public void Clear_From(int Start)
            {
                if (Start >= 64) hi &= Start >= 128 ? ulong.MaxValue : (1UL << (Start - 64)) - 1;
                else
                {
                    lo &= Start <= 0 ? 0 : (1UL << Start) - 1;
                    hi = 0;
                }
            }

            public static Flag_Bits Of(bool[] Flags, int Length)
            {
                var b = new Flag_Bits();
                if (Flags == null) return b;
                int n = Math.Min(Length, Flags.Length);
                for (int i = 0; i < n && i < 64; i++) if (Flags[i]) b.lo |= 1UL << i;
                for (int i = 64; i < n; i++) if (Flags[i]) b.hi |= 1UL << (i - 64);
                return b;
            }

            public readonly bool Equals(Flag_Bits Other) => lo == Other.lo && hi == Other.hi;
            public override readonly bool Equals(object Other) => Other is Flag_Bits b && Equals(b);
            public override readonly int GetHashCode() => (lo * 0x9E3779B97F4A7C15UL ^ hi).GetHashCode();
        }

        /// <summary>
        /// Every distinct set of flags met, kept once as a read-only array; cells hold the number of their set. A
        /// world has a few hundred such sets however large it is.
        /// </summary>
        internal sealed class Patterns
        {
            public const int limit = ushort.MaxValue + 1;
            readonly int length;
            bool[][] flags = new bool[64][];
            Flag_Bits[] keys = new Flag_Bits[64];
            readonly Dictionary<Flag_Bits, ushort> numbers = new Dictionary<Flag_Bits, ushort>();

            public Patterns(int Length)
            {
                if (Length > 128) throw new ArgumentOutOfRangeException(nameof(Length), "at most 128 flags");
                length = Length;
                flags[0] = new bool[Length];
                numbers[default] = 0;
                Count = 1;
            }

            public int Count { get; private set; }

            public bool[] Flags(ushort Number) => flags[Number];

            public Flag_Bits Bits(ushort Number) => keys[Number];

            public Flag_Bits Key(bool[] Flags) => Flag_Bits.Of(Flags, length);

            // The set last asked for: cells written one after another mostly get the same one.
            Flag_Bits last_Key;
            ushort last_Number;
            bool has_Last;

            public bool Find(Flag_Bits Key, out ushort Number)
            {
                if (has_Last && Key.Equals(last_Key))
                {
                    Number = last_Number;
                    return true;
                }
                if (!numbers.TryGetValue(Key, out Number)) return false;
                last_Key = Key;
                last_Number = Number;
                has_Last = true;
                return true;
            }

            /// <summary>A new set; false when the table is full.</summary>
            public bool Add(Flag_Bits Key, out ushort Number)
            {
                Number = 0;
                if (Count >= limit) return false;
                if (Count == flags.Length)
                {
                    Array.Resize(ref flags, Math.Min(limit, flags.Length * 2));
                    Array.Resize(ref keys, flags.Length);
                }
                var f = new bool[length];
                for (int i = 0; i < length; i++) f[i] = Key[i];
                Number = (ushort)Count;
                flags[Count] = f;
                keys[Count] = Key;
                numbers[Key] = Number;
                Count++;
                return true;
            }

            /// <summary>Drops the sets no cell uses; Map then gives each old number its new one.</summary>
            public void Keep(bool[] Used, ushort[] Map)
            {
                numbers.Clear();
                has_Last = false;
                int n = 0;
                for (int i = 0; i < Count; i++)
                {
                    if (i != 0 && !Used[i]) continue;
                    flags[n] = flags[i];
                    keys[n] = keys[i];
                    numbers[keys[n]] = (ushort)n;
                    Map[i] = (ushort)n;
                    n++;
                }
                for (int i = n; i < Count; i++) flags[i] = null;
                Count = n;
            }
        }

        /// <summary>The combined flags of every column and row, [x, y], read-only arrays like the cells'.</summary>
        public sealed class Combined_Colliders
        {
            readonly Cells cells;

            internal Combined_Colliders(Cells Cells) => cells = Cells;

            public bool[] this[int X, int Y] => cells.collider_Patterns.Flags(cells.combined[cells.Position(X, Y)]);
        }

        /// <summary>
        /// The world grid, [column, row, layer]: one flat array per field for every cell, x-major with the layers of
        /// a position side by side (<see cref="Ids__Slot"/>), 8 bytes a cell (the id, the two flag set numbers, the
        /// yes-no fields as bits and the shadow), and beside it the fields that only some cells use: a block's
        /// origin away from the cell, switch states, running animations, texts.
        /// </summary>
        public sealed class Cells
        {
            public readonly int width, height, layers;
            internal ushort[] ids;
            internal Cell[] data;
            internal ushort[] combined;
            internal readonly Patterns collider_Patterns, interact_Patterns;
            /// <summary>The combined flags per layer numbers; the combination depends on nothing else.</summary>
            internal readonly Dictionary<ulong, ushort> combine_Cache = new Dictionary<ulong, ushort>();
            public readonly Combined_Colliders combined_Colliders;
            internal readonly Side<Tile.Toggle> toggles = new Side<Tile.Toggle>();
            internal readonly Side<Tile.State> states = new Side<Tile.State>();
            // A block's cells other than its origin, by slot: the origin packed as x * 65536 + y.
            readonly Dictionary<int, int> origins = new Dictionary<int, int>();
            Dictionary<int, string> strings;
            Dictionary<int, int> sprite_Depths;
            // An id no catalogue has (a damaged save or message) is kept whole beside the grid, so it is reported as it came.
            Dictionary<int, int> wide_Ids;
            /// <summary>What the packed ids hold for an id kept beside them.</summary>
            internal const ushort wide_Id = ushort.MaxValue;
            internal const byte exist_Bit = 1, lock_Bit = 2, effect_Bit = 4, origin_Bit = 8;
            /// <summary>
            /// Counts every chance to change what the physics probes read (ids, origins, interactions, combined
            /// flags): each write. While it stands still, a cell read earlier still holds.
            /// </summary>
            internal int changes;
            /// <summary>Which grid this is among all made, so a reader can tell a new grid without holding the old.</summary>
            internal readonly int serial = ++serial_Last;
            static int serial_Last;

            /// <summary>
            /// A grid whose cells are made a column at a time by <see cref="Column__Init"/>; until then a column
            /// holds nothing to read.
            /// </summary>
            internal Cells(int Width, int Height, int Layers, int Colliders, int Interacts)
            {
                if (Width > short.MaxValue || Height > short.MaxValue) throw new ArgumentOutOfRangeException(nameof(Width), "at most " + short.MaxValue + " cells a side");
                width = Width;
                height = Height;
                layers = Layers;
                int n = Width * Height * Layers;
                var s = spare;
                spare = null;
                if (s != null && s.width == Width && s.height == Height && s.layers == Layers)
                {
                    // The last world's arrays, of this size: a world entered again allocates no grid. The old grid
                    // holds them no more, so a late write to it fails rather than landing in this one.
                    ids = s.ids;
                    data = s.data;
                    combined = s.combined;
                    s.ids = null;
                    s.data = null;
                    s.combined = null;
                }
                else
                {
                    ids = GC.AllocateUninitializedArray<ushort>(n);
                    data = GC.AllocateUninitializedArray<Cell>(n);
                    combined = GC.AllocateUninitializedArray<ushort>(Width * Height);
                }
                collider_Patterns = new Patterns(Colliders);
                interact_Patterns = new Patterns(Interacts);
                combined_Colliders = new Combined_Colliders(this);
            }

            public Tile this[int X, int Y, int Depth]
            {
                get
                {
                    if ((uint)X >= (uint)width || (uint)Y >= (uint)height || (uint)Depth >= (uint)layers) Outside();
                    return new Tile(this, (X * height + Y) * layers + Depth, X, Y);
                }
            }

            // Thrown from here, so the grid's small lookups stay small enough to be inlined where a load calls them by the million.
            [DoesNotReturn]
            internal static int Outside() => throw new IndexOutOfRangeException();

            public int GetLength(int Dimension) =>
                Dimension == 0 ? width : Dimension == 1 ? height : Dimension == 2 ? layers : throw new IndexOutOfRangeException();

            public int Position(int X, int Y)
            {
                if ((uint)X >= (uint)width || (uint)Y >= (uint)height) Outside();
                return X * height + Y;
            }

            public int Slot(int X, int Y, int Depth) => (X * height + Y) * layers + Depth;

            /// <summary>Into, the slots of every cell whose switch state or facing is not the blank one (in no set order).</summary>
            public void Toggled__Slots(List<int> Into)
            {
                Into.Clear();
                toggles.Slots(Into);
            }

            /// <summary>The column, row and layer of a slot.</summary>
            public (int x, int y, int depth) Cell_Of(int Slot) => (Slot / layers / height, Slot / layers % height, Slot % layers);

            /// <summary>One column as a new grid has it: every cell empty and its own origin.</summary>
            internal void Column__Init(int X)
            {
                changes++;
                int p = X * height;
                Array.Clear(combined, p, height);
                Array.Clear(ids, p * layers, height * layers);
                Array.Clear(data, p * layers, height * layers);
            }

            /// <summary>
            /// Whether a cell the world's files leave empty still holds something a new grid would not: a block's
            /// cover, another cell's origin, a switch off rest. Read from the packed arrays alone, as a load asks it of
            /// every cell of the world.
            /// </summary>
            internal bool Stale_Empty(int Slot, int X, int Y, int Empty)
            {
                if (Id(Slot) != Empty) return false;
                byte bits = data[Slot].bits;
                if ((bits & exist_Bit) != 0) return true;
                if ((bits & origin_Bit) != 0)
                {
                    var o = Origin(Slot, X, Y);
                    if (o.x != X || o.y != Y) return true;
                }
                return toggles.Peek(Slot).state != 0;
            }

            /// <summary>
            /// Whether any cell of a column may be <see cref="Stale_Empty"/>: a tight pass over the column's packed
            /// arrays, so the load can pass over the columns of a new grid (all of them) at once.
            /// </summary>
            internal bool Column__Any_Stale_Empty(int X, int Empty)
            {
                if (toggles.Any) return true;
                int from = X * height * layers, to = from + height * layers;
                const byte held = exist_Bit | origin_Bit;
                for (int i = from; i < to; i++)
                    if ((data[i].bits & held) != 0 && (ids[i] == Empty || ids[i] == wide_Id)) return true;
                return false;
            }

            internal int Id(int Slot)
            {
                int id = ids[Slot];
                return id != wide_Id ? id : wide_Ids[Slot];
            }

            internal void Id__Set(int Slot, int Id)
            {
                changes++;
                if (ids[Slot] == wide_Id) wide_Ids.Remove(Slot);
                if ((uint)Id < wide_Id) ids[Slot] = (ushort)Id;
                else
                {
                    (wide_Ids ??= new Dictionary<int, int>())[Slot] = Id;
                    ids[Slot] = wide_Id;
                }
            }

            internal void Bit__Set(int Slot, byte Bit, bool On)
            {
                ref byte b = ref data[Slot].bits;
                b = On ? (byte)(b | Bit) : (byte)(b & ~Bit);
            }

            /// <summary>A cell back to empty, its own origin; its animation and text go too.</summary>
            internal void Clear(int Slot, int X, int Y, int Empty)
            {
                changes++;
                if (Slot == edit_Slot) edit_Slot = -1;
                Id__Set(Slot, Empty);
                if ((data[Slot].bits & origin_Bit) != 0) origins.Remove(Slot);
                data[Slot] = default;
                strings?.Remove(Slot);
                states.Get(Slot) = default;
                toggles.Get(Slot) = default;
            }

            // ---- a block's origin ----

            internal Tile.Origin Origin(int Slot, int X, int Y)
            {
                if ((data[Slot].bits & origin_Bit) != 0)
                {
                    int o = origins[Slot];
                    X = o >> 16;
                    Y = o & 0xFFFF;
                }
                return new Tile.Origin { x = X, y = Y };
            }

            internal void Origin__Set(int Slot, int X, int Y, int Origin_X, int Origin_Y)
            {
                changes++;
                bool away = Origin_X != X || Origin_Y != Y;
                if (away)
                {
                    if ((uint)Origin_X >= (uint)width || (uint)Origin_Y >= (uint)height)
                        throw new ArgumentOutOfRangeException(nameof(Origin_X), Origin_X + "," + Origin_Y + " is outside the grid");
                    origins[Slot] = Origin_X << 16 | Origin_Y;
                }
                else if ((data[Slot].bits & origin_Bit) != 0) origins.Remove(Slot);
                Bit__Set(Slot, origin_Bit, away);
            }

            /// <summary>The id at the origin of the cell at Slot, in layer Depth: the cell's own for a cell that is no block's.</summary>
            internal int Origin_Id(int Slot, int Depth)
            {
                if ((data[Slot].bits & origin_Bit) == 0) return Id(Slot);
                int o = origins[Slot];
                return Id(((o >> 16) * height + (o & 0xFFFF)) * layers + Depth);
            }

            // The grid of the scene that just went, until the next grid is made or a scene without a world comes.
            static Cells spare;

            /// <summary>Keeps a grid that is done with, for the next grid of its size to take its arrays.</summary>
            internal static void Spare__Keep(Cells Done) => spare = Done != null && Done.ids != null ? Done : null;

            /// <summary>Lets a kept grid go (a scene without a world has come).</summary>
            internal static void Spare__Drop() => spare = null;

            /// <summary>How many cells hold an animation state.</summary>
            internal int State_Count => states.Count;

            /// <summary>The bytes of the flat arrays every cell has a place in.</summary>
            internal long Bytes => ids.Length * 2L + data.Length * 6L + combined.Length * 2L;

            // ---- texts and the unused sprite depth: a few cells have them ----

            internal string String(int Slot) => strings != null && strings.TryGetValue(Slot, out var s) ? s : "";

            internal void String__Set(int Slot, string Text)
            {
                if (Text == "") strings?.Remove(Slot);
                else (strings ??= new Dictionary<int, string>())[Slot] = Text;
            }

            internal int Sprite_Depth(int Slot) => sprite_Depths != null && sprite_Depths.TryGetValue(Slot, out int d) ? d : 0;

            internal void Sprite_Depth__Set(int Slot, int Depth)
            {
                if (Depth == 0) sprite_Depths?.Remove(Slot);
                else (sprite_Depths ??= new Dictionary<int, int>())[Slot] = Depth;
            }

            // ---- flag sets ----

            // Flags are written into one open copy, stored back when another cell is opened or this one is read.
            Flag_Bits edit;
            int edit_Slot = -1;

            internal bool[] Colliders(int Slot)
            {
                if (Slot == edit_Slot) Colliders__Commit();
                return collider_Patterns.Flags(data[Slot].collider);
            }

            /// <summary>The cell's flags to write into; they count once stored back (<see cref="Colliders__Commit"/>).</summary>
            internal ref Flag_Bits Colliders__Edit(int Slot)
            {
                if (Slot != edit_Slot)
                {
                    Colliders__Commit();
                    edit = collider_Patterns.Bits(data[Slot].collider);
                    edit_Slot = Slot;
                }
                return ref edit;
            }

            internal void Colliders__Commit()
            {
                if (edit_Slot < 0) return;
                int s = edit_Slot;
                edit_Slot = -1;
                // Most writes put back what the cell had (a face already set, a slope already off).
                if (edit.Equals(collider_Patterns.Bits(data[s].collider))) return;
                data[s].collider = Number(collider_Patterns, edit);
            }

            internal void Colliders__Set(int Slot, bool[] Flags)
            {
                if (Slot == edit_Slot) edit_Slot = -1;
                data[Slot].collider = Number(collider_Patterns, collider_Patterns.Key(Flags));
            }

            internal ushort Interacts__Number(bool[] Flags) => Number(interact_Patterns, interact_Patterns.Key(Flags));

            // A tile's interaction set by its id, for the table row it was worked out from: a load asks once a cell.
            ushort[] interacts_By_Id = Array.Empty<ushort>();
            bool[][] interacts_Rows = Array.Empty<bool[]>();

            internal ushort Interacts__Of(int Id, bool[] Flags)
            {
                if ((uint)Id >= (uint)interacts_Rows.Length)
                {
                    if (Id < 0 || Id >= 1 << 16) return Interacts__Number(Flags);
                    int n = Math.Max(Id + 1, interacts_Rows.Length * 2);
                    Array.Resize(ref interacts_Rows, n);
                    Array.Resize(ref interacts_By_Id, n);
                }
                if (Flags != null && ReferenceEquals(interacts_Rows[Id], Flags)) return interacts_By_Id[Id];
                ushort number = Interacts__Number(Flags);
                interacts_Rows[Id] = Flags;
                interacts_By_Id[Id] = number;
                return number;
            }

            internal void Interact__Set(int Slot, int Kind, bool Enable)
            {
                changes++;
                var f = interact_Patterns.Bits(data[Slot].interact);
                f[Kind] = Enable;
                data[Slot].interact = Number(interact_Patterns, f);
            }

            internal ushort Number(Patterns Table, Flag_Bits Key)
            {
                var key = Key;
                if (Table.Find(key, out ushort n)) return n;
                if (Table.Add(key, out n)) return n;
                Compact(Table);
                if (Table.Add(key, out n)) return n;
                Log.Once(LogLevel.Error, "tile-flag-sets", "Tile__Manager: more than " + Patterns.limit + " different flag sets in use; a cell lost its flags");
                return 0;
            }

            // Sets of tiles long gone are dropped and the cells renumbered.
            void Compact(Patterns Table)
            {
                changes++;
                Colliders__Commit();
                var used = new bool[Patterns.limit];
                bool colliders = Table == collider_Patterns;
                for (int i = 0; i < data.Length; i++) used[colliders ? data[i].collider : data[i].interact] = true;
                if (colliders) for (int i = 0; i < combined.Length; i++) used[combined[i]] = true;
                var map = new ushort[Patterns.limit];
                Table.Keep(used, map);
                for (int i = 0; i < data.Length; i++)
                {
                    if (colliders) data[i].collider = map[data[i].collider];
                    else data[i].interact = map[data[i].interact];
                }
                if (!colliders)
                {
                    Array.Clear(interacts_Rows);
                    return;
                }
                for (int i = 0; i < combined.Length; i++) combined[i] = map[combined[i]];
                combine_Cache.Clear();
            }
        }

        /// <summary>
        /// A field that few cells hold, kept beside the grid by slot. A cell without one is lent a blank, which
        /// becomes its own once something is written into it; a blank left blank goes back unused, so looking at
        /// a cell costs nothing. Blanks are taken back in turn, and every one at the next frame.
        /// </summary>
        internal sealed class Side<T> where T : struct, Side_Value
        {
            const int page_Size = 64;
            struct Lent { public int slot; public T value; }
            readonly Lent[] lent = new Lent[8];
            int lent_Next;
            readonly Dictionary<int, int> entries = new Dictionary<int, int>();
            T[][] pages = new T[1][];
            readonly List<int> free = new List<int>();
            int count;
            int frame = -1;
            readonly List<int> rest = new List<int>();

            public Side()
            {
                for (int i = 0; i < lent.Length; i++) lent[i].slot = -1;
            }

            public ref T Get(int Slot)
            {
                if (frame != Time.frameCount) Settle();
                for (int i = 0; i < lent.Length; i++)
                    if (lent[i].slot == Slot) return ref lent[i].value;
                if (entries.Count > 0 && entries.TryGetValue(Slot, out int e)) return ref Entry(e);
                int k = lent_Next;
                lent_Next = (k + 1) % lent.Length;
                if (lent[k].slot >= 0) Return(k);
                lent[k].slot = Slot;
                lent[k].value = default;
                return ref lent[k].value;
            }

            /// <summary>The cell's value, without lending it one: asked of every cell, lending would churn.</summary>
            public T Peek(int Slot)
            {
                for (int i = 0; i < lent.Length; i++)
                    if (lent[i].slot == Slot) return lent[i].value;
                return entries.Count > 0 && entries.TryGetValue(Slot, out int e) ? Entry(e) : default;
            }

            /// <summary>Whether any cell may hold a value that is not blank (one kept aside may have gone blank since).</summary>
            public bool Any
            {
                get
                {
                    if (entries.Count > 0) return true;
                    for (int i = 0; i < lent.Length; i++) if (lent[i].slot >= 0 && !lent[i].value.Blank) return true;
                    return false;
                }
            }

            /// <summary>Adds the slot of every cell that holds a value that is not blank.</summary>
            public void Slots(List<int> Into)
            {
                foreach (var kv in entries) if (!Entry(kv.Value).Blank) Into.Add(kv.Key);
                for (int i = 0; i < lent.Length; i++) if (lent[i].slot >= 0 && !lent[i].value.Blank) Into.Add(lent[i].slot);
            }

            /// <summary>How many cells hold a value that is not blank.</summary>
            public int Count
            {
                get
                {
                    int n = 0;
                    foreach (var kv in entries) if (!Entry(kv.Value).Blank) n++;
                    for (int i = 0; i < lent.Length; i++) if (lent[i].slot >= 0 && !lent[i].value.Blank) n++;
                    return n;
                }
            }

            ref T Entry(int E) => ref pages[E / page_Size][E % page_Size];

            void Return(int K)
            {
                int slot = lent[K].slot;
                lent[K].slot = -1;
                if (lent[K].value.Blank) return;
                int e;
                if (free.Count > 0)
                {
                    e = free[free.Count - 1];
                    free.RemoveAt(free.Count - 1);
                }
                else
                {
                    e = count++;
                    int page = e / page_Size;
                    if (page == pages.Length) Array.Resize(ref pages, pages.Length * 2);
                    pages[page] ??= new T[page_Size];
                }
                Entry(e) = lent[K].value;
                entries[slot] = e;
            }

            // Between frames no value is held by reference: the blanks come back and the values gone blank go.
            void Settle()
            {
                frame = Time.frameCount;
                for (int k = 0; k < lent.Length; k++) if (lent[k].slot >= 0) Return(k);
                if (entries.Count == 0) return;
                rest.Clear();
                foreach (var kv in entries) if (Entry(kv.Value).Blank) rest.Add(kv.Key);
                for (int i = 0; i < rest.Count; i++)
                {
                    int s = rest[i];
                    free.Add(entries[s]);
                    entries.Remove(s);
                }
            }
        }
    }
}
