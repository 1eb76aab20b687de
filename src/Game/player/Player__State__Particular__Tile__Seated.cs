using Engine;
using Zuno.Character;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// What both seats add to a posture: the arm sway at rest and while shy, and a table game looked for in the row
    /// in front and then, for the calculator only, the row above.
    /// </summary>
    public abstract class Player__State__Special__Tile__Seated : Player__State__Special__Tile__Item
    {
        protected abstract void Idle__Animation_Setup(Player__Image Image, ref AnimationCurve Right, ref AnimationCurve Left);
        protected abstract void Idle__Animation_Run(Player__Image Image, AnimationCurve Right, AnimationCurve Left);

        /// <summary>The arm curves built from where the arms are now, the sway clock back at the start.</summary>
        public void Idle__Animation_Setup()
        {
            if (ply.image == null) return;
            var a = ply._animation;
            a.timer = 0f;
            Idle__Animation_Setup(ply.image, ref a.arm.right.root.angle, ref a.arm.left.root.angle);
        }

        protected override void Idle__Animation_Setup__Shy() => Idle__Animation_Setup();

        protected override void Idle__Animation_Run()
        {
            if (ply.image == null || ply._animation.arm.right.root.angle == null) return;
            var a = ply._animation.arm;
            Idle__Animation_Run(ply.image, a.right.root.angle, a.left.root.angle);
        }

        /// <summary>The arm sway alone, for the states that sit on this posture's rest (a toilet).</summary>
        public void Idle__Animation() => Idle__Animation_Run();

        public void Idle__Update()
        {
            log?.Note(this, nameof(Idle__Update));
            Idle__Animation_Run();
        }

        protected override bool Term__Table_Game() => Term__Action__Interact();

        public bool Term__Action__Interact()
        {
            var p = Probe;
            if (Term__Action__Interact_(p.x, p.y, false)) return true;
            int up = (int)p.y + 1;
            return mag.tile.Inside__World__Y(up) && Term__Action__Interact_(p.x, up, true);
        }

        public bool Term__Action__Interact_(float X, float Y, bool Is_Upper)
        {
            if (!tile.Term__Action__Interact(new Vector2(X, Y), Is_Upper)) return false;
            Idle__Return();
            return true;
        }

        // ---- the hop to the next seat or toilet ----

        protected Tile__Term Terms => mag.tile.term;

        protected abstract int Jump_State { get; }
        /// <summary>The neighbour is a seat this posture can hop onto.</summary>
        protected abstract bool Term__Jump__Seat(int Id);
        /// <summary>The neighbour is a toilet this posture can hop onto.</summary>
        protected abstract bool Term__Jump__Toilet(int Id);
        /// <summary>The tile the player is on now counts as a seat (else it is a toilet) for the hop's height.</summary>
        protected abstract bool Term__Jump__From_Seat(int Id);
        /// <summary>Landed: seated again on a seat, or on the toilet.</summary>
        protected abstract void Jump__Land(int Id);

        /// <summary>
        /// Whether the next cell the way the player faces holds a free seat or toilet to hop onto; stores the target
        /// and the body's height there (a seat sits 2 px higher than a toilet). Changes no state.
        /// </summary>
        public bool Term__Jump(int Direction)
        {
            Entry(nameof(Term__Jump), Direction);
            var g = mag.tile;
            var l = ply._physics._lock.position;
            int front = _Tile.depth.front;
            int x = l.x + Direction;
            Loop(ref x, g.world_Size.width);
            if (!g.Inside__Grid(x, l.y, front)) return false;
            var cell = g.tiles[x, l.y, front];
            if (cell._lock) return false;
            int id = cell.id;
            bool seat = Term__Jump__Seat(id);
            if (!seat && !Term__Jump__Toilet(id)) return false;
            var j = ply.__state.sit.jump;
            j.target_Id = id;
            j.target.tile_X = x;
            float sit = Physics__Manager._interact.sit.position_Y_Offset, toilet = Physics__Manager._interact.defecate.position_Y_Offset;
            float from = Term__Jump__From_Seat(g.tiles[l.x, l.y, front].id) ? sit : toilet;
            j.target.world.y = ply.phy.position.world.y - from + (seat ? sit : toilet);
            return true;
        }

        public void Jump()
        {
            Entry(nameof(Jump));
            state.Set__Speed_Zero(Jump_State);
            tile.Sit__Jump();
        }

        public void Jump__Update()
        {
            log?.Note(this, nameof(Jump__Update));
            if (tile.Term__Sit__Jump__Update__End()) Jump__Land(ply.__state.sit.jump.target_Id);
        }
    }
}
