using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// A small wrapping world on the shipped tile table for the nature and drink themes: 12 columns, 10 rows, the
    /// horizon at row 9 (row 8 the sea surface, row 9 the sky). Tiles are written as loading writes them, and a
    /// draw hands back what each sprite of the cell's layer shows.
    /// </summary>
    internal sealed class NatureWorld
    {
        public const int Width = 12, Height = 10, Horizon = 9;
        public readonly SpriteWorld w;
        public Tile_Sprite__Manager ts => w.ts;
        public Tile__Manager tile => w.tile;
        public Tile__Manager.Cells tiles => w.tiles;

        // The shipped table is read once; its records are only read by these tests.
        static _Tile.Tiles[] shipped;

        public NatureWorld()
        {
            w = new SpriteWorld(Width, Height, Width, Height, shipped == null, shipped == null ? null : (_Tile.Tiles[])shipped.Clone());
            if (shipped == null && !string.IsNullOrEmpty(_Tile.tiles[_Tile.id.nature.element.lava].sprite_Name)) shipped = (_Tile.Tiles[])_Tile.tiles.Clone();
            tile.world_Size.horizon = Horizon;
            w.mag.bg = new Background__Manager();
        }

        public bool Night { set => w.mag.bg.period.is_Night = value; }

        public static int Layer(int Id) => _Tile.tiles[Id].depth;

        /// <summary>Writes a tile the way loading does: id at its origin, the cells it covers, its collision flags.</summary>
        public void Put(int X, int Y, int Id)
        {
            var cell = tiles[X, Y, Layer(Id)];
            cell.Id__Set(Id);
            tile._Set(X, Y, Id);
            tile.Set__Collider(X, Y, Id);
        }

        public void Row(int X0, int X1, int Y, int Id)
        {
            for (int x = X0; x <= X1; x++) Put(x, Y, Id);
        }

        public void Fill(int X0, int X1, int Y0, int Y1, int Id)
        {
            for (int y = Y0; y <= Y1; y++) Row(X0, X1, y, Id);
        }

        /// <summary>One sprite as it was left: picture, colour, alpha, place, turn and size.</summary>
        public struct Spr
        {
            public string name;
            public Color color;
            public float alpha;
            public Vector3 position, scale;
            public float angle;
            public bool Shown => alpha > 0f;
        }

        /// <summary>Draws the cell of the tile's layer and records its sprites.</summary>
        public Spr[] Draw(int X, int Y, int Id, bool Is_Animation = false)
        {
            int d = Layer(Id);
            ts._Set(tiles, d, X, Y, X, Y, Is_Animation);
            // Whatever a theme shows has its picture.
            foreach (var s in tile.clss[X, Y].sprites[d])
                if (s.alpha > 0f && !string.IsNullOrEmpty(s.spriteName)) Xunit.Assert.True(s.Exists, "no picture " + s.atlas + "/" + s.spriteName);
            return Sprites(X, Y, d);
        }

        public Spr[] Sprites(int I, int J, int Depth)
        {
            var c = tile.clss[I, J];
            var r = new Spr[c.sprites[Depth].Length];
            for (int k = 0; k < r.Length; k++)
            {
                var s = c.sprites[Depth][k];
                var o = c.objs[Depth][k];
                r[k] = new Spr { name = s.spriteName, color = s.color, alpha = s.alpha, position = o.transform.localPosition, scale = o.transform.localScale, angle = o.AngleZ() };
            }
            return r;
        }

        /// <summary>Draws an id as a menu icon into a display cell prepared as a slot prepares one.</summary>
        public Spr[] Icon(int Id, out bool Drawn, out bool Is_Array)
        {
            var c = tile.clss[0, 0];
            int d = Layer(Id);
            ts.tp.objs = c.objs[d];
            ts.tp.sprites = c.sprites[d];
            ts.Set_Table_Name(_Tile.tiles[Id].sprite_Name);
            ts.Tile_Reset(c.objs[d][0], c.sprites[d][0], Id);
            MyBehaviour.Sprite_Color(c.sprites[d][0], _Tile.tiles[Id].sprite.color);
            for (int k = 1; k < c.sprites[d].Length; k++) MyBehaviour.Sprite_Alpha(c.sprites[d][k], 0f);
            bool is_Array = true;
            Drawn = ts.Term_Sprite_Set_Type(ref is_Array, Id);
            Is_Array = is_Array;
            return Sprites(0, 0, d);
        }

        // ---- ids by their paths in the id tree ----

        static List<(string path, int id)> leaves;

        /// <summary>Every numbered leaf of the id tree with its path, such as nature.element.lava.</summary>
        public static List<(string path, int id)> Leaves()
        {
            if (leaves != null) return leaves;
            leaves = new List<(string, int)>();
            Walk(_Tile.id, "", leaves);
            return leaves;
        }

        static void Walk(object Node, string Path, List<(string, int)> Into)
        {
            foreach (var f in Node.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                string p = Path.Length == 0 ? f.Name : Path + "." + f.Name;
                if (f.FieldType == typeof(int)) { int v = (int)f.GetValue(Node); if (v != 0) Into.Add((p, v)); }
                else if (f.FieldType.IsClass && f.FieldType != typeof(string)) Walk(f.GetValue(Node), p, Into);
            }
        }

        /// <summary>The ids whose paths match any pattern: a segment "*" stands for one segment, a final "**" for the rest.</summary>
        public static HashSet<int> Ids(params string[] Patterns)
        {
            var set = new HashSet<int>();
            foreach (var (path, id) in Leaves())
                foreach (var p in Patterns)
                    if (Match(p.Split('.'), path.Split('.'))) { set.Add(id); break; }
            return set;
        }

        static bool Match(string[] P, string[] S)
        {
            for (int i = 0; i < P.Length; i++)
            {
                if (P[i] == "**") return true;
                if (i >= S.Length || !Segment(P[i], S[i])) return false;
            }
            return P.Length == S.Length;
        }

        // A segment with a star matches what starts and ends as the pattern does (brown_B__* matches brown_B__Brown_B).
        static bool Segment(string P, string S)
        {
            int star = P.IndexOf('*', StringComparison.Ordinal);
            if (star < 0) return P == S;
            string head = P.Substring(0, star), tail = P.Substring(star + 1);
            return S.Length >= head.Length + tail.Length && S.StartsWith(head, StringComparison.Ordinal) && S.EndsWith(tail, StringComparison.Ordinal);
        }

        public static int Id(string Path) => Leaves().First(l => l.path == Path).id;

        /// <summary>A palette colour by its path, such as _green.b._3 or white.</summary>
        public static Color Palette(string Path)
        {
            var w = Path.Split('.');
            object node = typeof(_Palette).GetField(w[0]).GetValue(null);
            for (int i = 1; i < w.Length; i++) node = node.GetType().GetField(w[i]).GetValue(node);
            return (Color)node;
        }
    }
}

namespace Zuno.Tests.Tiles
{
    internal static class NatureWorld_Build
    {
        /// <summary>
        /// Writes cells given as "path@x,y" words, the path below nature.element (land.plane.stone@3,2) or, when it
        /// starts with a top word of the tree (nature., drink.), in full.
        /// </summary>
        public static NatureWorld Build(this NatureWorld W, string Cells)
        {
            foreach (var word in Cells.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
            {
                var at = word.Split('@');
                var xy = at[1].Split(',');
                W.Put(int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture), NatureWorld.Id(Path(at[0])));
            }
            return W;
        }

        public static string Path(string Short) =>
            Short.StartsWith("nature.", StringComparison.Ordinal) || Short.StartsWith("drink.", StringComparison.Ordinal) ? Short : "nature.element." + Short;
    }
}
