// Stand-in until the player's physics arrives: the body, the shared platform step, and the landing of a jump.
using Engine;

namespace Zuno
{
    /// <summary>
    /// The player's physics as the player's frame reaches it: the body is made from the character's standard
    /// collider, each frame the shared physics moves it by the frame's displacement, and a standard jump that
    /// comes to rest on the ground stands in idle. Stairs, ladders, slides, tiles and the rest come with the real step.
    /// </summary>
    public class Player__Physics : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Stand_In__Log log;

        public void Init()
        {
            var box = mag.character.collider.standard;
            mag.physics._New(ref ply.phy, box.pivot, box.size.width, box.size.height, Physics__Manager._collider.pivot_Type.bottom);
            int n = Physics__Manager._timeing.number;
            var s = ply._physics.stair;
            var c = ply._physics.climb;
            s.contact = new Player__Manager._Physics.Stair.Contact[n];
            c.contact = new Player__Manager._Physics.Climb.Contact[n];
            for (int i = 0; i < n; i++)
            {
                s.contact[i] = new Player__Manager._Physics.Stair.Contact();
                c.contact[i] = new Player__Manager._Physics.Climb.Contact();
            }
        }

        public void _Update()
        {
            log.Note(this, nameof(_Update));
            Step();
            // The live world keeps the player's cell, as the real step's auto-save does.
            mag.data?.Auto_Save__Player_Position();
        }

        void Step()
        {
            var p = mag.physics;
            ref var b = ref ply.phy;
            ply.prev.position.physics = b.position.world;
            int prev = Physics__Manager._timeing.prev;
            p.Clear_Prev(ref b);
            p.Margin_Tiles_Get(ref b, prev, b.position.world_Prev);
            if (b.speed.add.x == 0f && b.speed.add.y == 0f && !b.is_Refresh) return;
            p.Speed_Limit(ref b);
            p.Slope(ref b, true);
            if (!b.slide.movement && !b.slope.movement)
            {
                p.Clear_Check(ref b);
                p.Position_Check(ref b);
                p.Margin_Tiles_Get(ref b, Physics__Manager._timeing.check, b.position.world_Check);
                p.Border_Left(ref b);
                p.Border_Right(ref b);
                p.Border_Top(ref b);
                p.Border_Bottom(ref b);
            }
            p.Position_New(ref b);
            p.Margin_Tiles_Get(ref b, Physics__Manager._timeing._new, b.position.world_New);
            b.position.world = b.position.world_End;
            b.is_Refresh = false;
            if (b.contact.bottom && b.speed.y <= 0f && ply.state == mag.character.state._id.jump.standard)
            {
                state.standard.ground._static.Idle(false, 0);
                ply.Speed_Zero();
            }
        }

        // At the scene start: lifts the body out of any ground it was put in (a tile built in its cell before the
        // world was saved) and sets it on the first ground below, as the real step's push-out and landing will.
        public void Stand_In__Place()
        {
            var t = mag.tile;
            if (t?.tiles == null) return;
            var p = ply.phy.position.world;
            int size = _Tile.pixel_Size;
            int x = t.X__Loop(Mathf.FloorToInt(p.x / size)), cell = Mathf.FloorToInt(p.y / size), y = cell;
            if (!t.Inside__World(x, y)) return;
            while (y < t.world_Size.height - 1 && Ground(t, x, y)) y++;
            while (y > 0 && !Ground(t, x, y - 1)) y--;
            ply.phy.position.world = new Vector2(p.x, y * size);
        }

        // A cell of a tile that one can stand on.
        static bool Ground(Tile__Manager T, int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                if (!T.tiles[X, Y, d].exist) continue;
                var c = _Tile.tiles[T.Origin_Id(X, Y, d)].colliders;
                if (c != null && c[_Tile.collider.border.top.enable]) return true;
            }
            return false;
        }
    }
}
