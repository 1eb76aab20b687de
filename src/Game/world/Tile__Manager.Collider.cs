/*
 * Keeps the tile world's collision flags in bool arrays indexed by ids: one array per cell and
 * layer in tiles, and one per position in colliders that merges the collidable layers.
 * Set__Collider writes a placed tile's flags from its definition into its layer, dropping chained
 * faces between tiles of one run, and Remove__Check__Collider__Border__Chain gives such faces back
 * once a tile has gone. Ids and templates must be ready before flags are written. A change to a
 * layer reaches colliders only when Collider__Combine runs for that position, so the writers here
 * end with that call.
 */
namespace Zuno
{
    // Collision flags: per cell and layer, and combined per position over the collidable layers.
    public partial class Tile__Manager
    {
        /// <summary>Ids of a cell's collision flags. A member's through id is its enable id + 1 and a slope's smooth + 2.</summary>
        public sealed class _Collider
        {
            public Border border = new Border();
            public Slope slope = new Slope();
            public Slide slide = new Slide();
            /// <summary>
            /// Init__Collider_ uses this as the length of the flag arrays, so it has to be greater
            /// than the highest id.
            /// </summary>
            public int number;
            /// <summary>
            /// These three are ready-made flag arrays that Init__Collider_ builds. Collider__Copy
            /// does not carry them over.
            /// </summary>
            public bool[] empty;
            public bool[] solid;
            public bool[] platform;

            /// <summary>
            /// Holds indexes into a flag array, not states: flags[enable] tells whether the face is
            /// there. The methods often reach the through flag as enable + 1 without reading this
            /// field, so the two ids must stay adjacent.
            /// </summary>
            public sealed class Face { public int enable; public int through; }
            /// <summary>
            /// Combine_Member reaches smooth as enable + 2, so the three ids have to stay
            /// consecutive and in this order.
            /// </summary>
            public sealed class Sloped { public int enable; public int through; public int smooth; }

            public sealed class Border
            {
                public Face top = new Face();
                public Face bottom = new Face();
                public Face left = new Face();
                public Face right = new Face();
            }

            public sealed class Slope
            {
                public Sloped left = new Sloped();
                public Sloped right = new Sloped();
            }

            public sealed class Slide
            {
                public Kind_1 _1 = new Kind_1();
                public Kind_2 _2 = new Kind_2();
            }

            /// <summary>
            /// One face for each corner, inside and outside: 8 faces, 16 ids.
            /// </summary>
            public sealed class Kind_1
            {
                public Side<Face> inside = new Side<Face>();
                public Side<Face> outside = new Side<Face>();
            }

            /// <summary>
            /// Three faces for each corner, inside and outside: 24 faces, 48 ids.
            /// </summary>
            public sealed class Kind_2
            {
                public Side<Pieces> inside = new Side<Pieces>();
                public Side<Pieces> outside = new Side<Pieces>();
            }

            public sealed class Pieces
            {
                public Face _1 = new Face();
                public Face _2 = new Face();
                public Face _3 = new Face();
            }

            /// <summary>
            /// T is a single Face for Kind_1 and a set of three Pieces for Kind_2. The new()
            /// constraint lets Corner create its own members, so the whole id tree exists as soon
            /// as a _Collider is constructed.
            /// </summary>
            public sealed class Side<T> where T : new()
            {
                public Corner<T> bottom = new Corner<T>();
                public Corner<T> top = new Corner<T>();
            }

            public sealed class Corner<T> where T : new()
            {
                public T left = new T();
                public T right = new T();
            }
        }

        public void Init__Collider()
        {
            int count = -1;
            Orders(ref count, _collider);
        }

        /// <summary>
        /// Needs number and the border ids in place first. With number still 0 the arrays would be
        /// empty and the first write below would throw.
        /// </summary>
        public void Init__Collider_()
        {
            int n = _collider.number;
            _collider.empty = new bool[n];
            _collider.solid = new bool[n];
            _collider.platform = new bool[n];
            var b = _collider.border;
            // The through flags keep the false of a new array, so this border equals the one
            // Collider__Set__Border__Solid writes.
            _collider.solid[b.top.enable] = true;
            _collider.solid[b.bottom.enable] = true;
            _collider.solid[b.left.enable] = true;
            _collider.solid[b.right.enable] = true;
            // Only the top face is present, and it has its through flag on; the other sides stay
            // off.
            _collider.platform[b.top.enable] = true;
            _collider.platform[b.top.through] = true;
        }

        /// <summary>
        /// Slide_First and Slide_Last bound the slide ids, and Collider__Combine walks everything
        /// between them. That holds only while the slide ids form one unbroken block of
        /// enable/through pairs: 32 faces, 64 ids, so a first id of 14 would give a last id of 77.
        /// </summary>
        int Slide_First => _collider.slide._1.inside.bottom.left.enable;
        int Slide_Last => _collider.slide._2.outside.top.right._3.through;

        // ---- combining ----

        /// <summary>Rebuilds the combined flags of one position from its collidable layers.</summary>
        public void Collider__Combine(int X, int Y)
        {
            // The result is not stored back at the end, so comb has to be the position's own
            // array, changed in place.
            var comb = colliders[X, Y];
            // The flags must start off, because Combine_Member takes an enable flag that is
            // already on as a sign that an earlier layer set it.
            Sets(comb, false);
            var b = _collider.border;
            var s = _collider.slope;
            // Layers at _Tile.depth.collider and above are not read, so flags written there have
            // no effect on the combined array.
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                var layer = tiles[X, Y, d].colliders;
                // One fully solid layer settles the position: it overrides what earlier layers
                // gave, and later layers are not looked at. Four sides that are solid only across
                // different layers do not take this path.
                if (Term__Collider__Border__Solid(layer))
                {
                    Collider__Set__Border__Solid(ref comb);
                    return;
                }
                // Border faces have no smooth flag, hence the false. For them enable + 2 would
                // land on some other member's flag.
                Combine_Member(comb, layer, b.top.enable, false);
                Combine_Member(comb, layer, b.bottom.enable, false);
                Combine_Member(comb, layer, b.left.enable, false);
                Combine_Member(comb, layer, b.right.enable, false);
                Combine_Member(comb, layer, s.left.enable, true);
                Combine_Member(comb, layer, s.right.enable, true);
                // Slides are replaced, not merged. The step of 2 visits enable ids only, and the
                // break takes just the lowest enabled slide of this layer, so a position ends up
                // with at most one slide.
                for (int e = Slide_First; e < Slide_Last; e += 2)
                {
                    if (!layer[e]) continue;
                    // Clears the slide an earlier layer left, so the highest layer with a slide
                    // wins. If layer 0 has slide 20 and layer 2 has slide 30, only 30 and its
                    // through flag 31 can remain on.
                    for (int k = Slide_First; k <= Slide_Last; k++) comb[k] = false;
                    comb[e] = true;
                    comb[e + 1] = layer[e + 1];
                    break;
                }
            }
        }

        // Enabled when any layer enables it; through (and smooth) only when every enabling layer has it.
        void Combine_Member(bool[] comb, bool[] layer, int enable, bool is_Slope)
        {
            if (!layer[enable]) return;
            // Has to be read before the flag is set on the next line. The first enabling layer
            // hands over its through flag as it is, and later ones can only turn it off: through
            // on in layer 0 and off in layer 1 gives off, and the reverse order gives the same.
            bool first = !comb[enable];
            comb[enable] = true;
            comb[enable + 1] = first ? layer[enable + 1] : comb[enable + 1] && layer[enable + 1];
            if (is_Slope) comb[enable + 2] = first ? layer[enable + 2] : comb[enable + 2] && layer[enable + 2];
        }

        /// <summary>
        /// Works on the array in place and does not assign a new one to the ref parameter, so
        /// Collider__Combine can pass its local variable and still change the stored flags.
        /// </summary>
        public void Collider__Set__Border__Solid(ref bool[] Colliders)
        {
            var b = _collider.border;
            Colliders[b.top.enable] = true; Colliders[b.top.through] = false;
            Colliders[b.bottom.enable] = true; Colliders[b.bottom.through] = false;
            Colliders[b.left.enable] = true; Colliders[b.left.through] = false;
            Colliders[b.right.enable] = true; Colliders[b.right.through] = false;
            Falses(Colliders, _collider.slope.left.enable);
        }

        public bool Term__Collider__Border__Solid(bool[] Colliders) =>
            Term__Collider__Border__Top__Solid(Colliders) && Term__Collider__Border__Bottom__Solid(Colliders)
            && Term__Collider__Border__Left__Solid(Colliders) && Term__Collider__Border__Right__Solid(Colliders);

        /// <summary>Overwrites one cell's flags with a template and recombines its position.</summary>
        public void Collider__Set(int X, int Y, int Depth, bool[] Colliders)
        {
            // The layer has to be written first, since Collider__Combine reads it back from tiles.
            Sets(tiles[X, Y, Depth].colliders, Colliders);
            Collider__Combine(X, Y);
        }

        // ---- a placed tile ----

        /// <summary>Flags for every cell of a placed tile, chained neighbours fixed, every touched position recombined.</summary>
        public void Set__Collider(int X, int Y, int Id)
        {
            var t = _Tile.tiles[Id];
            var T = t.colliders;
            // A tile without a collider table leaves its cells' flags as they are and recombines
            // nothing.
            if (T == null) return;
            int W = t.size.width, H = t.size.height, L = t.depth;
            var tc = _Tile.collider;
            var cs = _collider.slope;
            var c1 = _collider.slide._1;
            var t1 = tc.slide._1;
            for (int i = 0; i < W; i++)
            {
                // Columns wrap around the world, so a tile may straddle the seam.
                int x = X__Loop(X + i);
                for (int k = 0; k < H; k++)
                {
                    // Y is the top row and the tile extends downwards: with Y = 10 and a height of
                    // 3 it covers rows 10, 9 and 8. Rows do not wrap and are not checked here, so
                    // the caller must pass a tile that fits.
                    int y = Y - k;
                    var cell = tiles[x, y, L].colliders;
                    // Border faces go only on the tile's outer edge. These calls write nothing for
                    // a side that is off or chained to a neighbour, so they count on the cell's
                    // border flags being off beforehand. The size is passed so that the neighbour
                    // on the opposite side can be found.
                    if (k == 0) Set__Collider__Border__Top(X, x, y, L, Id, H);
                    if (k == H - 1) Set__Collider__Border__Bottom(X, x, y, L, Id, H);
                    if (i == 0) Set__Collider__Border__Left(Y, x, y, L, Id, W);
                    if (i == W - 1) Set__Collider__Border__Right(Y, x, y, L, Id, W);
                    // Slope flags are the same for every cell of the tile and are copied whether
                    // on or off, which overwrites whatever the cell had.
                    cell[cs.left.enable] = T[tc.slope.left.enable];
                    cell[cs.left.through] = T[tc.slope.left.through];
                    cell[cs.left.smooth] = T[tc.slope.left.smooth];
                    cell[cs.right.enable] = T[tc.slope.right.enable];
                    cell[cs.right.through] = T[tc.slope.right.through];
                    cell[cs.right.smooth] = T[tc.slope.right.smooth];
                    Set__Collider__Slide__1(x, y, L, Id, c1.inside.bottom.left.enable, t1.inside.bottom.left.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.inside.bottom.right.enable, t1.inside.bottom.right.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.inside.top.left.enable, t1.inside.top.left.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.inside.top.right.enable, t1.inside.top.right.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.outside.bottom.left.enable, t1.outside.bottom.left.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.outside.bottom.right.enable, t1.outside.bottom.right.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.outside.top.left.enable, t1.outside.top.left.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.outside.top.right.enable, t1.outside.top.right.enable);
                    // These take the cell's offset within the tile, i from the left and k from the
                    // top, as well as its world position.
                    Set__Collider__Slide__2__Inside__Bottom__Left(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Inside__Bottom__Right(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Inside__Top__Left(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Inside__Top__Right(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Outside__Bottom__Left(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Outside__Bottom__Right(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Outside__Top__Left(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Outside__Top__Right(i, k, x, y, L, Id);
                    // Comes last because it merges the layer flags that the calls above have just
                    // written. Neighbours outside the tile are recombined by the border methods
                    // that change them.
                    Collider__Combine(x, y);
                }
            }
        }

        public void Set__Collider__Slide__1(int X, int Y, int Depth, int Id, int Collider_Enable, int Tile_Enable)
        {
            var T = _Tile.tiles[Id].colliders;
            var cell = tiles[X, Y, Depth].colliders;
            cell[Collider_Enable] = T[Tile_Enable];
            // The through flag is copied only for an enabled slide. Otherwise it keeps its old
            // value, which Collider__Combine does not read because it tests the enable flag first.
            if (cell[Collider_Enable]) cell[Collider_Enable + 1] = T[Tile_Enable + 1];
        }

        // Setting a face: enable, and through as the table has it for that side. Clearing: both off.
        void Face_Set(int X, int Y, int Depth, int Id, int Cell_Enable, int Table_Enable)
        {
            var cell = tiles[X, Y, Depth].colliders;
            cell[Cell_Enable] = true;
            // Cell ids and table ids are separate numberings, so each comes in as its own
            // argument. In the table, too, the through flag must directly follow enable.
            cell[Cell_Enable + 1] = _Tile.tiles[Id].colliders[Table_Enable + 1];
        }

        void Face_Clear(int X, int Y, int Depth, int Cell_Enable)
        {
            var cell = tiles[X, Y, Depth].colliders;
            cell[Cell_Enable] = false;
            cell[Cell_Enable + 1] = false;
        }

        /// <summary>
        /// The four methods ending in an underscore write their face unconditionally. Whether the
        /// side is enabled or chained is decided by the callers.
        /// </summary>
        public void Set__Collider__Border__Top_(int X, int Y, int Depth, int Id) => Face_Set(X, Y, Depth, Id, _collider.border.top.enable, _Tile.collider.border.top.enable);
        public void Set__Collider__Border__Bottom_(int X, int Y, int Depth, int Id) => Face_Set(X, Y, Depth, Id, _collider.border.bottom.enable, _Tile.collider.border.bottom.enable);
        public void Set__Collider__Border__Left_(int X, int Y, int Depth, int Id) => Face_Set(X, Y, Depth, Id, _collider.border.left.enable, _Tile.collider.border.left.enable);
        public void Set__Collider__Border__Right_(int X, int Y, int Depth, int Id) => Face_Set(X, Y, Depth, Id, _collider.border.right.enable, _Tile.collider.border.right.enable);

        // Same id and same origin column: one vertical run. Same id and same origin row: one horizontal run.
        bool Vertical_Run(int Origin_X, int X, int Y, int Depth, int Id)
        {
            // The id is read at the covering tile's origin cell, so any cell of a larger tile will
            // do. The origin column must match too: 2-wide tiles with origins in columns 4 and 5
            // overlap in column 5 but do not form a run. Origin_X is compared as given, so it has
            // to be a column inside the world.
            var o = tiles[X, Y, Depth].origin;
            return tiles[o.x, o.y, Depth].id == Id && o.x == Origin_X;
        }

        bool Horizontal_Run(int Origin_Y, int X, int Y, int Depth, int Id)
        {
            var o = tiles[X, Y, Depth].origin;
            return tiles[o.x, o.y, Depth].id == Id && o.y == Origin_Y;
        }

        /// <summary>
        /// Up is towards larger Y. The edge test comes first so that the top row counts as
        /// unchained and no row beyond the array is read; the bottom check does the same at row 0.
        /// </summary>
        public bool Term__Set__Collider__Border__Top__Chain(int Origin_X, int X, int Y, int Depth, int Id) =>
            Y != world_Size.height - 1 && Vertical_Run(Origin_X, X, Y + 1, Depth, Id);

        public bool Term__Set__Collider__Border__Bottom__Chain(int Origin_X, int X, int Y, int Depth, int Id) =>
            Y != 0 && Vertical_Run(Origin_X, X, Y - 1, Depth, Id);

        /// <summary>
        /// No edge test is needed sideways, because X__Loop turns the column before the first into
        /// the last one.
        /// </summary>
        public bool Term__Set__Collider__Border__Left__Chain(int Origin_Y, int X, int Y, int Depth, int Id) =>
            Horizontal_Run(Origin_Y, X__Loop(X - 1), Y, Depth, Id);

        public bool Term__Set__Collider__Border__Right__Chain(int Origin_Y, int X, int Y, int Depth, int Id) =>
            Horizontal_Run(Origin_Y, X__Loop(X + 1), Y, Depth, Id);

        public void Set__Collider__Border__Top(int Origin_X, int X, int Y, int Depth, int Id, int Height)
        {
            var T = _Tile.tiles[Id].colliders;
            var tb = _Tile.collider.border.top;
            if (!T[tb.enable]) return;
            // Without chaining every tile keeps its own top face, and the neighbours are left
            // alone.
            if (!T[tb.chain]) { Set__Collider__Border__Top_(X, Y, Depth, Id); return; }
            // In a run only the uppermost tile carries the top face, so it is skipped when the
            // same tile continues above.
            if (!Term__Set__Collider__Border__Top__Chain(Origin_X, X, Y, Depth, Id)) Set__Collider__Border__Top_(X, Y, Depth, Id);
            // Y is the tile's top row here, so this is the row just below it: top row 10 and
            // height 2 give row 8. If the run goes on there, that tile is no longer the uppermost
            // and gives up its top face.
            int y = Y - Height;
            if (Inside__World__Y(y) && Vertical_Run(Origin_X, X, y, Depth, Id))
            {
                Face_Clear(X, y, Depth, _collider.border.top.enable);
                // This cell lies outside the tile, so the loop in Set__Collider will not recombine
                // it.
                Collider__Combine(X, y);
            }
        }

        public void Set__Collider__Border__Bottom(int Origin_X, int X, int Y, int Depth, int Id, int Height)
        {
            var T = _Tile.tiles[Id].colliders;
            var tb = _Tile.collider.border.bottom;
            if (!T[tb.enable]) return;
            if (!T[tb.chain]) { Set__Collider__Border__Bottom_(X, Y, Depth, Id); return; }
            if (!Term__Set__Collider__Border__Bottom__Chain(Origin_X, X, Y, Depth, Id)) Set__Collider__Border__Bottom_(X, Y, Depth, Id);
            // Y is the tile's bottom row here, so adding the height gives the row just above the
            // tile: rows 10 and 9 give 9 + 2 = 11. A tile of the run there loses its bottom face,
            // which now belongs further down.
            int y = Y + Height;
            if (Inside__World__Y(y) && Vertical_Run(Origin_X, X, y, Depth, Id))
            {
                Face_Clear(X, y, Depth, _collider.border.bottom.enable);
                Collider__Combine(X, y);
            }
        }

        public void Set__Collider__Border__Left(int Origin_Y, int X, int Y, int Depth, int Id, int Width)
        {
            var T = _Tile.tiles[Id].colliders;
            var tb = _Tile.collider.border.left;
            if (!T[tb.enable]) return;
            if (!T[tb.chain]) { Set__Collider__Border__Left_(X, Y, Depth, Id); return; }
            if (!Term__Set__Collider__Border__Left__Chain(Origin_Y, X, Y, Depth, Id)) Set__Collider__Border__Left_(X, Y, Depth, Id);
            // X is the tile's leftmost column, so this is the first column to its right. Only the
            // leftmost tile of a horizontal run keeps the left face, so a neighbour there gives
            // its own up.
            int x = X__Loop(X + Width);
            if (Horizontal_Run(Origin_Y, x, Y, Depth, Id))
            {
                Face_Clear(x, Y, Depth, _collider.border.left.enable);
                Collider__Combine(x, Y);
            }
        }

        public void Set__Collider__Border__Right(int Origin_Y, int X, int Y, int Depth, int Id, int Width)
        {
            var T = _Tile.tiles[Id].colliders;
            var tb = _Tile.collider.border.right;
            if (!T[tb.enable]) return;
            if (!T[tb.chain]) { Set__Collider__Border__Right_(X, Y, Depth, Id); return; }
            if (!Term__Set__Collider__Border__Right__Chain(Origin_Y, X, Y, Depth, Id)) Set__Collider__Border__Right_(X, Y, Depth, Id);
            // X is the tile's rightmost column, so this is the column just left of the tile:
            // columns 5 and 6 give 6 - 2 = 4. A neighbour there is no longer the right end of the
            // run.
            int x = X__Loop(X - Width);
            if (Horizontal_Run(Origin_Y, x, Y, Depth, Id))
            {
                Face_Clear(x, Y, Depth, _collider.border.right.enable);
                Collider__Combine(x, Y);
            }
        }

        /// <summary>After a tile has gone, its chained neighbours get back the faces they had given up to it.</summary>
        public void Remove__Check__Collider__Border__Chain(int X, int Y, int Id)
        {
            // The definition is looked up by Id and not through the cells, so this works after the
            // removed tile's cells have been reset. X and Y must be that tile's origin, its top
            // left cell.
            var t = _Tile.tiles[Id];
            var T = t.colliders;
            if (T == null) return;
            int W = t.size.width, H = t.size.height, L = t.depth;
            var b = _Tile.collider.border;
            if (T[b.top.enable] && T[b.top.chain])
            {
                // The tile below had given up its top face. Checking one cell is enough: the same
                // id and origin column mean the same width, so that tile spans the same W columns.
                // For a 2 by 2 tile at (5, 10) the top returns at row 8, columns 5 and 6.
                int r = Y - H;
                if (Inside__World__Y(r) && Term_Origin_Is(X, r, L, Id, X, -1))
                    for (int c = 0; c < W; c++) { int x = X__Loop(X + c); Set__Collider__Border__Top_(x, r, L, Id); Collider__Combine(x, r); }
            }
            if (T[b.bottom.enable] && T[b.bottom.chain])
            {
                // The tile above becomes the lower end of its part of the run and gets its bottom
                // face back.
                int r = Y + 1;
                if (Inside__World__Y(r) && Term_Origin_Is(X, r, L, Id, X, -1))
                    for (int c = 0; c < W; c++) { int x = X__Loop(X + c); Set__Collider__Border__Bottom_(x, r, L, Id); Collider__Combine(x, r); }
            }
            if (T[b.left.enable] && T[b.left.chain])
            {
                // The tile to the right becomes the left end of its part of the run. It must share
                // the origin row Y, and having the same id it covers the same H rows.
                int c = X__Loop(X + W);
                if (Term_Origin_Is(c, Y, L, Id, -1, Y))
                    for (int j = 0; j < H; j++) { int y = Y - j; if (!Inside__World__Y(y)) continue; Set__Collider__Border__Left_(c, y, L, Id); Collider__Combine(c, y); }
            }
            if (T[b.right.enable] && T[b.right.chain])
            {
                // The tile to the left becomes a right end. Its last column is X - 1, wrapped at
                // the world's edge, and that is where its right face belongs.
                int c = X__Loop(X - 1);
                if (Term_Origin_Is(c, Y, L, Id, -1, Y))
                    for (int j = 0; j < H; j++) { int y = Y - j; if (!Inside__World__Y(y)) continue; Set__Collider__Border__Right_(c, y, L, Id); Collider__Combine(c, y); }
            }
        }

        // The tile covering the cell has this id and, where asked (not -1), this origin column or row.
        bool Term_Origin_Is(int X, int Y, int Depth, int Id, int Origin_X, int Origin_Y)
        {
            // The -1 marker cannot clash with a real origin, since columns and rows start at 0.
            var o = tiles[X, Y, Depth].origin;
            if (tiles[o.x, o.y, Depth].id != Id) return false;
            if (Origin_X >= 0 && o.x != Origin_X) return false;
            if (Origin_Y >= 0 && o.y != Origin_Y) return false;
            return true;
        }

        // ---- copying an id set ----

        public void Collider__Copy(ref _Collider Collider_1, _Collider Collider_2)
        {
            // Copies the id values into the objects Collider_1 already has, so the two sets stay
            // independent afterwards. Collider_1 must be a constructed set, as the ref parameter
            // is not given a new one.
            Collider__Copy__Border(Collider_1.border, Collider_2.border);
            Collider__Copy__Slope(Collider_1.slope, Collider_2.slope);
            Collider__Copy__Slide__1(Collider_1.slide._1, Collider_2.slide._1);
            Collider__Copy__Slide__2(Collider_1.slide._2, Collider_2.slide._2);
            Collider_1.number = Collider_2.number;
        }

        static void Copy_Face(_Collider.Face a, _Collider.Face b) { a.enable = b.enable; a.through = b.through; }

        public void Collider__Copy__Border(_Collider.Border a, _Collider.Border b)
        {
            Copy_Face(a.top, b.top); Copy_Face(a.bottom, b.bottom); Copy_Face(a.left, b.left); Copy_Face(a.right, b.right);
        }

        /// <summary>
        /// Slopes are copied field by field because Copy_Face takes a Face and would have no smooth
        /// id to carry.
        /// </summary>
        public void Collider__Copy__Slope(_Collider.Slope a, _Collider.Slope b)
        {
            a.left.enable = b.left.enable; a.left.through = b.left.through; a.left.smooth = b.left.smooth;
            a.right.enable = b.right.enable; a.right.through = b.right.through; a.right.smooth = b.right.smooth;
        }

        /// <summary>
        /// Does one side, inside or outside, of the single-face slides; Collider__Copy__Slide__1
        /// calls it for both. Kind_2 follows the same pattern with one more level for its three
        /// pieces. An id left out of these copies would keep its old value and point at the wrong
        /// flag.
        /// </summary>
        public void Collider__Copy__Slide__1_(_Collider.Side<_Collider.Face> a, _Collider.Side<_Collider.Face> b)
        {
            Copy_Face(a.bottom.left, b.bottom.left); Copy_Face(a.bottom.right, b.bottom.right);
            Copy_Face(a.top.left, b.top.left); Copy_Face(a.top.right, b.top.right);
        }

        public void Collider__Copy__Slide__1(_Collider.Kind_1 a, _Collider.Kind_1 b)
        {
            Collider__Copy__Slide__1_(a.inside, b.inside);
            Collider__Copy__Slide__1_(a.outside, b.outside);
        }

        public void Collider__Copy__Slide__2__(_Collider.Pieces a, _Collider.Pieces b)
        {
            Copy_Face(a._1, b._1); Copy_Face(a._2, b._2); Copy_Face(a._3, b._3);
        }

        public void Collider__Copy__Slide__2_(_Collider.Side<_Collider.Pieces> a, _Collider.Side<_Collider.Pieces> b)
        {
            Collider__Copy__Slide__2__(a.bottom.left, b.bottom.left); Collider__Copy__Slide__2__(a.bottom.right, b.bottom.right);
            Collider__Copy__Slide__2__(a.top.left, b.top.left); Collider__Copy__Slide__2__(a.top.right, b.top.right);
        }

        public void Collider__Copy__Slide__2(_Collider.Kind_2 a, _Collider.Kind_2 b)
        {
            Collider__Copy__Slide__2_(a.inside, b.inside);
            Collider__Copy__Slide__2_(a.outside, b.outside);
        }
    }
}
