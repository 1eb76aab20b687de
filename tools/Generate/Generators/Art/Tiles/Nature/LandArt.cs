using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// The six kinds of land. Every picture is cut from a little scene of solid and empty cells around the tile
    /// (a slope above it, a slide beside it, air under it), so a surface strip of grass, sand or snow runs on
    /// across tiles, and edges show only where the land meets air. Textures repeat every tile, so tiles join.
    /// </summary>
    public sealed class LandArt : ITileArt
    {
        public string Name => "Land";

        const string stem = "Tile_Land_", table = "nature/element/land/";
        const int cell = 16, margin = 48;

        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Middle_Nature_Home" && (Sprite.StartsWith(stem, StringComparison.Ordinal) || Sprite.StartsWith(table, StringComparison.Ordinal));

        // ---- the kinds ----

        sealed class Kind
        {
            public Color top, top_Light, top_Dark, top_Line;
            public Color body, body_Light, body_Dark, body_Line, speck;
            public int thickness;
            public bool ragged;
            public int texture;
        }

        const int soil = 0, stone = 1, sand = 2, snow = 3, rock = 4;

        static readonly Dictionary<string, Kind> kinds = new Dictionary<string, Kind>(StringComparer.Ordinal)
        {
            ["Grass_Light"] = new Kind
            {
                top = _Palette._green.a._2_5, top_Light = _Palette._green.a._1_5, top_Dark = _Palette._green.a._3_5, top_Line = _Palette._green.b._4,
                body = _Palette._brown.b._2_5, body_Light = _Palette._brown.b._1_5, body_Dark = _Palette._brown.b._3_5, body_Line = _Palette._brown.b._4_5,
                speck = _Palette._brown.b._1, thickness = 5, ragged = true, texture = soil,
            },
            ["Grass_Dark"] = new Kind
            {
                top = _Palette._green.b._3, top_Light = _Palette._green.b._2, top_Dark = _Palette._green.b._4, top_Line = _Palette._green.b._5,
                body = _Palette._brown.b._4, body_Light = _Palette._brown.b._3, body_Dark = _Palette._brown.b._4_5, body_Line = _Palette._brown.b._5_5,
                speck = _Palette._brown.b._2_5, thickness = 5, ragged = true, texture = soil,
            },
            ["Stone"] = new Kind
            {
                top = _Palette._grey._30, top_Light = _Palette._grey._15, top_Dark = _Palette._grey._45, top_Line = _Palette._grey._70,
                body = _Palette._grey._45, body_Light = _Palette._grey._30, body_Dark = _Palette._grey._60, body_Line = _Palette._grey._75,
                speck = _Palette._grey._55, thickness = 2, ragged = false, texture = stone,
            },
            ["Desert"] = new Kind
            {
                top = _Palette._yellow._1, top_Light = _Palette._yellow._0_5, top_Dark = _Palette._orange.b._1_5, top_Line = _Palette._orange.b._3,
                body = _Palette._orange.b._1_5, body_Light = _Palette._orange.b._1, body_Dark = _Palette._orange.b._2_5, body_Line = _Palette._orange.b._3_5,
                speck = _Palette._orange.b._3, thickness = 3, ragged = false, texture = sand,
            },
            ["Snow"] = new Kind
            {
                top = _Palette.white, top_Light = _Palette.white, top_Dark = _Palette._blue.b._0, top_Line = _Palette._blue.b._1,
                body = _Palette._blue.b._0_5, body_Light = _Palette._blue.b._0, body_Dark = _Palette._blue.b._1, body_Line = _Palette._blue.b._2,
                speck = _Palette._grey._5, thickness = 5, ragged = true, texture = snow,
            },
            ["Volcano"] = new Kind
            {
                top = _Palette._brown.a._4, top_Light = _Palette._brown.a._3, top_Dark = _Palette._brown.a._5, top_Line = _Palette._brown.a._5_5,
                body = _Palette._brown.a._4_5, body_Light = _Palette._brown.a._4, body_Dark = _Palette._brown.a._5, body_Line = _Palette._brown.a._5_5,
                speck = _Palette._orange.a._3, thickness = 2, ragged = false, texture = rock,
            },
        };

        // ---- the little scene around the tile ----

        const int air = 0, solid = 1, slope = 2, stair = 3, slide = 4;

        /// <summary>A cell of the scene: what fills it, and for slopes and slides their form.</summary>
        struct Piece
        {
            public int what;
            public bool left, inside, bottom;
            public int size;
        }

        static Piece Air => new Piece { what = air };
        static Piece Solid => new Piece { what = solid };
        static Piece Slope(bool Left) => new Piece { what = slope, left = Left };
        static Piece Stair(bool Left) => new Piece { what = stair, left = Left };
        static Piece Slide(int Size, bool Inside, bool Bottom, bool Left) => new Piece { what = slide, size = Size, inside = Inside, bottom = Bottom, left = Left };

        /// <summary>Cells around the tile, (0, 0) its top-left cell, x to the right and y downwards; a two-cell slide sits at its top-left cell.</summary>
        sealed class Scene
        {
            public readonly Dictionary<(int, int), Piece> cells = new Dictionary<(int, int), Piece>();
            public void Put(int X, int Y, Piece P) => cells[(X, Y)] = P;

            public void Row(int Y, int X0, int X1, Piece P)
            {
                for (int x = X0; x <= X1; x++) cells[(x, Y)] = P;
            }

            /// <summary>The left-right mirror image of the scene around a tile W cells wide.</summary>
            public Scene Mirror(int W)
            {
                var m = new Scene();
                foreach (var pair in cells)
                {
                    var (x, y) = pair.Key;
                    var p = pair.Value;
                    int span = p.what == slide ? p.size : 1;
                    if (p.what == slope || p.what == stair || p.what == slide) p.left = !p.left;
                    m.cells[(W - x - span, y)] = p;
                }
                return m;
            }
        }

        static bool Inside_Piece(Piece P, int U, int V)
        {
            int s = cell * (P.what == slide ? P.size : 1);
            if (!P.left) U = s - 1 - U;
            switch (P.what)
            {
                case solid: return true;
                // Rising to the right: the left flank of a hill.
                case slope: return V >= s - 1 - U;
                case stair: return V >= s - 4 * (U / 4 + 1);
                case slide:
                    if (!P.bottom) V = s - 1 - V;
                    float u = U + 0.5f, v = V + 0.5f;
                    // Inside: a hollow curving up to the land on the right; outside: a rounded corner of that land.
                    return P.inside ? u * u + v * v >= s * s : (s - u) * (s - u) + (s - v) * (s - v) <= s * s;
            }
            return false;
        }

        /// <summary>The solid pixels of the scene, in an area around a tile of W x H pixels placed at (margin, margin).</summary>
        static bool[,] Mask(Scene S, int W, int H)
        {
            var m = new bool[W + 2 * margin, H + 2 * margin];
            foreach (var pair in S.cells)
            {
                var (cx, cy) = pair.Key;
                var p = pair.Value;
                int s = cell * (p.what == slide ? p.size : 1);
                for (int v = 0; v < s; v++)
                    for (int u = 0; u < s; u++)
                    {
                        int x = margin + cx * cell + u, y = margin + cy * cell + v;
                        if (x < 0 || y < 0 || x >= m.GetLength(0) || y >= m.GetLength(1)) continue;
                        if (Inside_Piece(p, u, v)) m[x, y] = true;
                    }
            }
            return m;
        }

        // ---- painting ----

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            var scene = Sprite.StartsWith(stem, StringComparison.Ordinal) ? Theme_Scene(Sprite, out var kind) : Table_Scene(Sprite, out kind);
            Paint(C, scene, kinds[kind]);
            return true;
        }

        static void Paint(TileCanvas C, Scene S, Kind K)
        {
            int w = C.Width, h = C.Height;
            var m = Mask(S, w, h);
            int mw = m.GetLength(0), mh = m.GetLength(1);
            bool M(int x, int y) => x < 0 || y < 0 || x >= mw || y >= mh || m[x, y];
            // A ragged top: a few surface pixels are bitten away, at places that repeat with the tile.
            if (K.ragged)
            {
                var bitten = new List<(int, int)>();
                for (int y = 0; y < mh; y++)
                    for (int x = 0; x < mw; x++)
                        if (m[x, y] && !M(x, y - 1) && TileCanvas.Noise(Mod(x), 0, 7) < 0.3f) bitten.Add((x, y));
                foreach (var (x, y) in bitten) m[x, y] = false;
            }
            for (int py = 0; py < h; py++)
                for (int px = 0; px < w; px++)
                {
                    int x = px + margin, y = py + margin;
                    if (!M(x, y)) continue;
                    int above = 0;
                    for (int k = 1; k <= K.thickness + 1 && above == 0; k++) if (!M(x, y - k)) above = k;
                    C.Set(px, py, Pixel(K, px, py, above, !M(x, y + 1), !M(x, y + 2), !M(x - 1, y), !M(x + 1, y)));
                }
        }

        static int Mod(int V) => ((V % cell) + cell) % cell;

        /// <summary>One land pixel: the surface strip when air lies a few pixels above, edges where it lies beside or below, else the body.</summary>
        static Color Pixel(Kind K, int X, int Y, int Above, bool Air_Below, bool Air_Below_2, bool Air_Left, bool Air_Right)
        {
            if (Above == 1) return K.top_Line;
            if (Above == 2) return K.top_Light;
            if (Above > 2 && Above <= K.thickness)
            {
                // The strip's lower edge hangs a little into the body here and there.
                if (Above == K.thickness && TileCanvas.Noise(Mod(X), 1, 3) < 0.5f) return K.top_Dark;
                return Above == K.thickness - 1 && TileCanvas.Noise(Mod(X), Mod(Y), 5) < 0.25f ? K.top_Light : K.top;
            }
            if (Above == K.thickness + 1 && TileCanvas.Noise(Mod(X), 1, 3) < 0.5f) return K.top_Dark;
            if (Air_Below) return K.body_Line;
            if (Air_Right) return K.body_Line;
            if (Air_Left) return K.body_Light;
            var c = Body(K, Mod(X), Mod(Y));
            return Air_Below_2 ? TileCanvas.Shade(c, 0.85f) : c;
        }

        static Color Body(Kind K, int X, int Y)
        {
            float n = TileCanvas.Noise(X, Y, 11);
            switch (K.texture)
            {
                case soil:
                    // Pebbles lit from the top left, and dark crumbs.
                    if (n < 0.05f) return K.speck;
                    if (TileCanvas.Noise(X, Mod(Y - 1), 11) < 0.05f) return K.body_Dark;
                    return n < 0.11f ? K.body_Dark : K.body;
                case stone:
                {
                    // Blocks eight pixels high, every other row shifted by half a block.
                    int row = Y / 8, bx = (X + (row % 2) * 4) % 8, by = Y % 8;
                    if (by == 7 || bx == 7) return K.body_Dark;
                    if (by == 0 || bx == 0) return K.body_Light;
                    return n < 0.08f ? K.speck : K.body;
                }
                case sand:
                {
                    // Wind ripples and grains.
                    int ripple = (X / 4 + (Y < 8 ? 0 : 2)) % 4 == 0 ? 1 : 0;
                    if ((Y == 5 || Y == 12) && ripple == 0) return K.body_Dark;
                    if ((Y == 4 || Y == 11) && ripple == 0) return K.body_Light;
                    return n < 0.06f ? K.speck : n < 0.12f ? K.body_Light : K.body;
                }
                case snow:
                    if (n < 0.06f) return K.speck;
                    return n < 0.14f ? K.body_Dark : K.body;
                default:
                {
                    // Dark rock split by glowing cracks.
                    if (Crack(X, Y)) return K.speck;
                    if (Crack(X, Mod(Y - 1)) || Crack(Mod(X - 1), Y)) return _Palette._red._4;
                    return n < 0.1f ? K.body_Dark : n < 0.16f ? K.body_Light : K.body;
                }
            }
        }

        // A zigzag crack across the tile that meets itself at the tile's edges.
        static bool Crack(int X, int Y)
        {
            int[] path = { 9, 9, 10, 11, 11, 12, 12, 11, 10, 9, 8, 8, 7, 7, 8, 9 };
            return Y == path[X] || (X == 4 && Y >= 2 && Y <= 4) || (X == 13 && Y >= 3 && Y <= 5 && Y != 4);
        }

        // ---- which scene a name shows ----

        static string Kind_Of(string[] W, ref int I)
        {
            if (W[I] == "Grass") { I += 2; return "Grass_" + W[I - 1]; }
            return W[I++];
        }

        static Scene Theme_Scene(string Sprite, out string Kind_)
        {
            var w = TileArt.Words(Sprite, stem);
            int i = 0;
            Kind_ = Kind_Of(w, ref i);
            string form = w[i];
            var s = new Scene();
            if (form == "Plane" && w[i + 1] == "Slide") return Slide_Piece(w, i + 2);
            if (form == "Plane")
            {
                string v = w[i + 1];
                bool open_Top = v == "Top" || v == "Single", open_Bottom = v == "Bottom" || v == "Single";
                s.Row(0, -2, 2, Solid);
                s.Row(-1, -2, 2, open_Top ? Air : Solid);
                s.Row(1, -2, 2, open_Bottom ? Air : Solid);
                if (w.Length > i + 2)
                {
                    // A slope stands on the plane: the hill goes on behind its high side.
                    bool left = w[i + 3] == "Left";
                    s.Row(-1, -2, 2, Air);
                    s.Put(0, -1, Slope(left));
                    s.Put(left ? 1 : -1, -1, Solid);
                    s.Put(left ? 2 : -2, -1, Solid);
                }
                return s;
            }
            if (form == "Stair" || form == "Slope")
            {
                bool left = w[i + 1] == "Left", on_Land = w[i + 2] == "Top";
                s.Put(0, 0, form == "Stair" ? Stair(left) : Slope(left));
                s.Put(left ? 1 : -1, 0, Solid);
                s.Row(1, -2, 2, on_Land ? Solid : Air);
                return s;
            }
            // A bottom edge: air under it, and over it unless land of its kind lies there.
            bool land_Above = w[i + 2] == "Bottom";
            s.Row(0, -2, 2, Solid);
            s.Row(-1, -2, 2, land_Above ? Solid : Air);
            s.Row(1, -2, 2, Air);
            return s;
        }

        /// <summary>A plane beside slides: the slides and planes around it as the neighbour search found them.</summary>
        static Scene Slide_Piece(string[] W, int I)
        {
            string group = W[I], a = W[I + 1], b = W[I + 2];
            // Pieces are drawn for the left side and mirrored for the right.
            bool mirror = a == "Right" || b == "Right";
            if (a == "Right") a = "Left";
            if (b == "Right") b = "Left";
            int next = I + 3;
            string part = group == "2" ? W[next++] : null;
            string v = next < W.Length ? W[next] : null;
            bool side = a == "Left";
            // A floor slide has land under it; a ceiling slide hangs from land over it.
            bool floor = side ? b == "Top" : a == "Bottom";
            int up = floor ? -1 : 1;
            var s = new Scene();
            s.Put(0, 0, Solid);
            s.Put(1, 0, Solid);
            s.Put(2, 0, Solid);
            if (!side)
            {
                // Under (or over) a slide, the plane going on to the left.
                s.Put(-1, 0, Solid);
                s.Put(-2, 0, Solid);
                int x = group == "2" && part == "2" ? -1 : 0, size = group == "2" ? 2 : 1;
                int y = floor ? -size : 1;
                s.Put(x, y, Slide(size, group != "Corner", floor, true));
                s.Put(x - 1, up, Air);
                s.Put(x + size, up, Solid);
                s.Put(x + size + 1, up, Solid);
            }
            else if (group == "1")
            {
                // Right of a hollow, under the rounded corner it rises to.
                s.Put(-1, 0, Slide(1, true, floor, true));
                s.Put(-1, -up, Solid);
                s.Put(-2, -up, Solid);
                s.Put(-1, up, Air);
                s.Put(0, up, Slide(1, false, floor, true));
                s.Put(1, up, Solid);
            }
            else
            {
                // Beside the upper or lower cell of a two-by-two hollow, under (or over) a two-by-two rounded corner.
                bool near_Slide = part == "1";
                int y_Hollow = floor ? (near_Slide ? 0 : -1) : (near_Slide ? -1 : 0);
                s.Put(-2, y_Hollow, Slide(2, true, floor, true));
                s.Put(-2, floor ? y_Hollow + 2 : y_Hollow - 1, Solid);
                s.Put(-1, floor ? y_Hollow + 2 : y_Hollow - 1, Solid);
                int y_Corner = floor ? (near_Slide ? -2 : -3) : (near_Slide ? 1 : 2);
                s.Put(0, y_Corner, Slide(2, false, floor, true));
                s.Put(2, y_Corner, Solid);
                s.Put(2, y_Corner + 1, Solid);
                // The other part of the piece, above or below this one.
                int y_Other = floor ? (near_Slide ? 1 : -1) : (near_Slide ? -1 : 1);
                s.Put(0, y_Other, Solid);
                s.Put(1, y_Other, Solid);
            }
            if (v != null)
            {
                // The last word says whether land of the kind lies on the far side from the slide.
                bool land = floor ? v == "Top" : v == "Bottom";
                s.Row(-up, side ? 0 : -2, 2, land ? Solid : Air);
            }
            return mirror ? s.Mirror(1) : s;
        }

        static readonly Dictionary<string, string> table_Kinds = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["grass/light"] = "Grass_Light", ["grass/dark"] = "Grass_Dark", ["stone"] = "Stone", ["desert"] = "Desert", ["snow"] = "Snow", ["volcano"] = "Volcano",
        };

        /// <summary>The table's own pictures: a plane, slope or edge on its own, and the slides as they stand against land.</summary>
        static Scene Table_Scene(string Sprite, out string Kind_)
        {
            var w = Sprite.Substring(table.Length).Split('/');
            string branch = w[0];
            int i = 1;
            string key = w[1] == "grass" ? "grass/" + w[2] : w[1];
            i += w[1] == "grass" ? 2 : 1;
            Kind_ = table_Kinds[key];
            var s = new Scene();
            switch (branch)
            {
                case "plane":
                    s.Put(0, 0, Solid);
                    return s;
                case "slope":
                {
                    bool left = w[i + 1] == "left";
                    s.Put(0, 0, w[i] == "stair" ? Stair(left) : Slope(left));
                    return s;
                }
                case "direction":
                    s.Row(-1, -1, 1, Solid);
                    s.Row(0, -1, 1, Solid);
                    s.Row(1, -1, 1, Solid);
                    if (w[i] == "left") { s.Put(-1, -1, Air); s.Put(-1, 0, Air); s.Put(-1, 1, Air); }
                    else if (w[i] == "right") { s.Put(1, -1, Air); s.Put(1, 0, Air); s.Put(1, 1, Air); }
                    else s.Row(1, -1, 1, Air);
                    return s;
                default:
                {
                    int size = w[i] == "_2" ? 2 : 1;
                    bool inside = w[i + 1] == "inside", floor = w[i + 2] == "bottom", left = w[i + 3] == "left";
                    s.Put(0, 0, Slide(size, inside, floor, left));
                    // It stands on (or hangs from) land, with land behind its high side.
                    s.Row(floor ? size : -1, -1, size, Solid);
                    for (int y = 0; y < size; y++) s.Put(left ? size : -1, y, Solid);
                    return s;
                }
            }
        }
    }
}
