using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>
    /// A world drawn in rows of text (the first row is the top) for stepping one small body over it.
    /// '#' solid, '=' pass-through platform, '/' slope rising to the right, '\' slope rising to the left,
    /// '~' water, '^' a lifting conveyor, 'w' wallpaper, '&lt;' a solid block carrying left, '-' a pass-through platform
    /// carrying left, '.' empty. The rows can be turned round the seam by a number of columns, so one layout can be
    /// tried in the middle of the world and across its edge.
    /// </summary>
    internal sealed class PhysicsWorld
    {
        public readonly TileWorld world;
        public readonly Physics__Manager physics;
        public Tile__Manager tile => world.tile;
        public readonly int shift;
        public static int water_Id => TileWorld.Block(7);
        public int W => tile.world_Size.width.TPS();

        public PhysicsWorld(int Shift, params string[] Rows)
        {
            int width = Rows[0].Length, height = Rows.Length;
            world = new TileWorld(width, height);
            shift = ((Shift % width) + width) % width;
            var water = TileWorld.Kind(water_Id, 1, 1, _Tile.depth.middle);
            water.interacts[_Tile.interact.liquid.water] = true;
            physics = new Physics__Manager { mag = world.mag, grid = tile };
            world.mag.physics = physics;
            physics.Init();
            for (int r = 0; r < height; r++)
                for (int c = 0; c < width; c++)
                    Set(Rows[r][c], (c + shift) % width, height - 1 - r);
        }

        /// <summary>Changes one cell of the layout (column, row from the top) through the grid's own writes; '.' empties it.</summary>
        public void Change(char C, int Column, int Row)
        {
            int x = (Column + shift) % tile.world_Size.width, y = tile.world_Size.height - 1 - Row;
            if (C == '.')
            {
                tile.tiles[x, y, _Tile.depth.front].Id__Set(_Tile.id.empty);
                tile.Collider__Set(x, y, _Tile.depth.front, new bool[tile._collider.number]);
                tile.tiles[x, y, _Tile.depth.middle].Id__Set(_Tile.id.empty);
                tile.tiles[x, y, _Tile.depth.middle].Interact__Set(_Tile.interact.liquid.water, false);
                return;
            }
            Set(C, x, y);
        }

        void Set(char C, int X, int Y)
        {
            var k = tile._collider;
            var flags = new bool[k.number];
            switch (C)
            {
                case '#': System.Array.Copy(k.solid, flags, k.number); break;
                case '=': System.Array.Copy(k.platform, flags, k.number); break;
                case '/':
                    flags[k.slope.left.enable] = true;
                    flags[k.border.bottom.enable] = true;
                    flags[k.border.right.enable] = true;
                    break;
                case '\\':
                    flags[k.slope.right.enable] = true;
                    flags[k.border.bottom.enable] = true;
                    flags[k.border.left.enable] = true;
                    break;
                case '~':
                    var cell = tile.tiles[X, Y, _Tile.depth.middle];
                    cell.Id__Set(water_Id);
                    cell.Interact__Set(_Tile.interact.liquid.water, true);
                    return;
                case 'w':
                    tile.tiles[X, Y, _Tile.depth.back].Id__Set(_Tile.slot_Types[_Tile.slot_Type.home.wallpaper].slot.start);
                    return;
                case '^':
                    tile.tiles[X, Y, _Tile.depth.middle].Interact__Set(_Tile.interact.conveyor.up, true);
                    return;
                case '<':
                case '-':
                    System.Array.Copy(C == '<' ? k.solid : k.platform, flags, k.number);
                    tile.tiles[X, Y, _Tile.depth.front].Interact__Set(_Tile.interact.conveyor.left, true);
                    break;
                default: return;
            }
            tile.Collider__Set(X, Y, _Tile.depth.front, flags);
        }

        /// <summary>A body 10 pixels wide and 20 tall, placed by its bottom middle (or its centre), at a position in layout pixels.</summary>
        public Physics__Manager.Physics Body(float X, float Y, bool Is_Middle_Pivot = false)
        {
            var b = new Physics__Manager.Physics();
            var types = Physics__Manager._collider.pivot_Type;
            physics._New(ref b, Vector2.zero, 10f, 20f, Is_Middle_Pivot ? types.middle : types.bottom);
            b.position.world = new Vector2(Wrap(X + shift.TPS()), Y);
            b.direction = MyBehaviour.right;
            return b;
        }

        float Wrap(float X) => ((X % W) + W) % W;

        /// <summary>The body's x in layout pixels, undoing the turn of the rows.</summary>
        public float X(Physics__Manager.Physics B) => Wrap(B.position.world.x - shift.TPS());

        /// <summary>One frame of an object's step with this displacement, in the owners' order.</summary>
        public void Step(ref Physics__Manager.Physics B, float Dx, float Dy) => Step(physics, ref B, Dx, Dy);

        /// <summary>The same step through any world's physics, such as the main scene's.</summary>
        public static void Step(Physics__Manager p, ref Physics__Manager.Physics B, float Dx, float Dy)
        {
            int prev = Physics__Manager._timeing.prev;
            B.speed.add.x = Dx;
            B.speed.add.y = Dy;
            B.speed.x = Dx * 60f;
            B.speed.y = Dy * 60f;
            p.Clear_Prev(ref B);
            p.Margin_Tiles_Get(ref B, prev, B.position.world_Prev);
            p.Conveyor_Prev(ref B);
            if (B.speed.add.x == 0f && B.speed.add.y == 0f && !B.interact.conveyor.is_End && !B.is_Refresh) return;
            p.Liquid(ref B, prev);
            p.Liquid_Contact(ref B);
            p.Liquid_Speed_Offset(ref B);
            p.Speed_Limit(ref B);
            p.Slope(ref B, true);
            if (!B.slide.movement && !B.slope.movement)
            {
                p.Clear_Check(ref B);
                p.Position_Check(ref B);
                p.Margin_Tiles_Get(ref B, Physics__Manager._timeing.check, B.position.world_Check);
                p.Border_Left(ref B);
                p.Border_Right(ref B);
                p.Border_Top(ref B);
                if (!B.interact.conveyor.contacts[prev].down) p.Border_Bottom(ref B);
                p.Conveyor_Check(ref B);
                p.Border_Conveyor(ref B);
                p.Border_Conveyor_Offset(ref B);
            }
            p.Position_New(ref B);
            p.Margin_Tiles_Get(ref B, Physics__Manager._timeing._new, B.position.world_New);
            p.Liquid(ref B, Physics__Manager._timeing._new);
            B.position.world = B.position.world_End;
            B.is_Refresh = false;
        }
    }
}
