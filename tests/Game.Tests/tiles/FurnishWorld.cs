using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Character;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// A small wrapping world on the shipped tile table and atlases for the furnishing themes. Tiles are placed the way
    /// a tap places them; a draw hands back what each sprite of a cell's layer shows (picture, colour, alpha, place,
    /// turn and size), and a whole view can be painted as the window paints it, for a person to look at.
    /// </summary>
    internal sealed class FurnishWorld
    {
        public readonly SpriteWorld w;
        public readonly int width, height;
        public Tile_Sprite__Manager ts => w.ts;
        public Tile__Manager tile => w.tile;
        public Tile__Manager.Cells tiles => w.tiles;

        public FurnishWorld(int Width = 16, int Height = 10)
        {
            width = Width;
            height = Height;
            w = new SpriteWorld(Width, Height, Width, Height, Shipped: true);
            tile.world_Size.horizon = 0;
            w.mag.bg = new Background__Manager();
        }

        public bool Night { set => w.mag.bg.period.is_Night = value; }

        public static int Layer(int Id) => _Tile.tiles[Id].depth;

        /// <summary>The id of a path below the id tree, such as home.kitchen.cooker.pot.</summary>
        public static int Id(string Path) => NatureWorld.Id(Path);

        /// <summary>Places a tile as a tap does: its cells, its collision, and the collision of the pieces beside it.</summary>
        public int Put(int X, int Y, string Path)
        {
            int id = Id(Path);
            w.world.change.Add(new Vector2(X, Y), id, "");
            if (tiles[X, Y, Layer(id)].id != id) throw new InvalidOperationException(Path + " was not placed at " + X + "," + Y);
            return id;
        }

        /// <summary>Places cells given as "path@x,y" words.</summary>
        public FurnishWorld Build(string Cells)
        {
            foreach (var word in Cells.Split(new[] { ' ', '\n' }, StringSplitOptions.RemoveEmptyEntries))
            {
                var at = word.Split('@');
                var xy = at[1].Split(',');
                Put(int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture), at[0]);
            }
            return this;
        }

        public void Remove(int X, int Y, int Depth) => w.world.change.Remove(new Vector2(X, Y), Depth);

        public void State(int X, int Y, string Path, int State) => w.world.toggle._State(X, Y, Layer(Id(Path)), State, 0, false);

        /// <summary>Draws the cell of the tile's layer and records its sprites; whatever it shows has its picture.</summary>
        public NatureWorld.Spr[] Draw(int X, int Y, int Id)
        {
            int d = Layer(Id);
            ts._Set(tiles, d, X, Y, X, Y, false);
            foreach (var s in tile.clss[X, Y].sprites[d])
                if (s.alpha > 0f && !string.IsNullOrEmpty(s.spriteName) && !s.Exists) throw new InvalidOperationException("no picture " + s.atlas + "/" + s.spriteName);
            return Sprites(X, Y, d);
        }

        public NatureWorld.Spr[] Draw(int X, int Y, string Path) => Draw(X, Y, Id(Path));

        public NatureWorld.Spr[] Sprites(int I, int J, int Depth)
        {
            var c = tile.clss[I, J];
            var r = new NatureWorld.Spr[c.sprites[Depth].Length];
            for (int k = 0; k < r.Length; k++)
            {
                var s = c.sprites[Depth][k];
                var o = c.objs[Depth][k];
                r[k] = new NatureWorld.Spr { name = s.spriteName, color = s.color, alpha = s.alpha, position = o.transform.localPosition, scale = o.transform.localScale, angle = o.AngleZ() };
            }
            return r;
        }

        /// <summary>The names a cell shows, in sprite order, the hidden ones left out.</summary>
        public static string Names(NatureWorld.Spr[] S)
        {
            var l = new List<string>();
            foreach (var s in S) if (s.Shown) l.Add(s.name);
            return string.Join(" ", l);
        }

        /// <summary>Draws every cell of every layer, as a full redraw of the view does.</summary>
        public void Draw_All()
        {
            for (int d = 0; d < _Tile.depth.collider; d++)
                for (int x = 0; x < width; x++)
                    for (int y = 0; y < height; y++)
                        if (tiles[x, y, d].id != _Tile.id.empty) ts._Set(tiles, d, x, y, x, y, false);
                        else if (d == 0) MyBehaviour.Active(tile.objs[x, y], tiles[x, y, 0].exist || tiles[x, y, 1].exist || tiles[x, y, 2].exist);
        }

        /// <summary>The whole view painted as the window paints it, four times its size, into the test output's contact folder.</summary>
        public string Picture(string Name, int Scale = 4)
        {
            var tex = new Texture(Name, width * 16 * Scale, height * 16 * Scale);
            tex.Fill(Color.FromBytes(196, 214, 224));
            for (int x = 0; x < width; x++)
                for (int y = 0; y < height; y++)
                {
                    if (!tile.objs[x, y].activeSelf) continue;
                    for (int d = 0; d < _Tile.depth.number; d++)
                        for (int k = 0; k < SpriteWorld.Sprites_Per_Layer; k++)
                        {
                            var o = tile.clss[x, y].objs[d][k];
                            if (tiles[x, y, d].id == _Tile.id.empty && !tiles[x, y, d].exist) MyBehaviour.Active(o, false);
                        }
                    FigureSheet.Draw(tex, tile.objs[x, y], (x * 16 + 8) * Scale, (y * 16 + 8) * Scale, Scale);
                }
            string path = Path.Combine(FigureSheet.Folder, Name + ".png");
            File.WriteAllBytes(path, tex.EncodeToPNG());
            return path;
        }
    }
}
