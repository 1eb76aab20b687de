using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Input;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>What every piece of the player's input reaches: the registry, the player, its state setters, the frame's tests, and short ways to the keys and the state tests.</summary>
    public abstract class Player__Input__Part : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Input input;

        protected Input__Manager I => mag.input;
        protected Character__State C => mag.character.state;
        protected Character__State._Id Id => C._id;
        protected Character__State__Term T => C.term;
        protected Character__State__Term__Standard ts => C.term.standard;
        protected Character__State__Term__Standard__Action ta => C.term.standard.action;
        protected Character__State__Term__Special tp => C.term.special;
        protected Character__State__Standard__Action A => C.standard.action;
        protected Player__Manager.__State._Jump.From From => ply.__state._jump.from;
        protected int S => ply.state;
        protected int Facing => ply.phy.direction;
        protected Player__State__Standard__Ground__Static ST => state.standard.ground._static;
        protected Player__State__Standard__Ground__Static__Squat SQ => state.standard.ground.squat;
        protected Player__State__Standard__Ground__Dynamic DY => state.standard.ground._dynamic;
        protected Player__State__Standard__Air AIR => state.standard.air;
        protected Player__State__Standard__Interact INT => state.standard.interact;
        protected Player__State__Standard__Action__Hand H => state.standard.action.hand;
        protected Player__State__Standard__Action__Hand__Hand_In_Hand HIH => state.standard.action.hand_In_Hand;
        protected Player__State__Standard__Action__Handheld HH => state.standard.action.handheld;
        protected Player__State__Standard__Action__Objects OB => state.standard.action.objects;
        protected Player__State__Special SP => state.special;
        protected Player__State__Special__Tile SPT => state.special.tile;
        protected Player__State__Common CM => state.common;

        protected bool Allows(int Action_Id) => ply.Term__Handheld__Action(Action_Id);
        protected bool Empty_Hand => ply.Term__Handheld__Empty();
        protected static _Dressing._Handheld._Action Act => _Dressing._handheld._action;

        /// <summary>A point in front of the player (x mirrored by the facing), and its cell.</summary>
        protected Vector2 Front(Vector2 Offset, int Direction = 1) => mag.physics.Position_Offset(ply.phy, Offset, Direction, positive);
        protected Vector2 Front_Tile(Vector2 Offset, int Direction = 1) => mag.physics.Position_Offset_Tile(ply.phy, Offset, Direction, positive);

        /// <summary>Whether a tile on a collidable depth of the cell starts a toggle on action.</summary>
        protected bool Term__Toggle__Action__Start__Cell(Vector2 Cell)
        {
            var t = mag.tile;
            if (!t.Inside__World(Cell.x, Cell.y)) return false;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = t.Origin_Id(Cell.x, Cell.y, d);
                if (Tile__Manager.Term__Id(id) && _Tile.tiles[id].toggle.action.start) return true;
            }
            return false;
        }

        // What a rock-paper-scissors step asks for; each family enters it with its own entries.
        protected const int rps_None = 0, rps_Idle = 1, rps_Rock = 2, rps_Paper = 3, rps_Scissors = 4, rps_Animation = 5, rps_Static = 6, rps_End = 7;

        /// <summary>The keys during rock-paper-scissors: let go, show a sign, shuffle, or end the sign shown.</summary>
        protected int Rock_Paper_Scissors__Next(int s, int Static, int Animation, int Rock, int Paper, int Scissors)
        {
            if (s == Static || s == Animation)
            {
                if (!I.action.keep) return rps_Idle;
                if (input.Term__Direction__Same__Start()) return rps_Rock;
                if (I._up.start) return rps_Paper;
                if (I._down.start) return rps_Scissors;
            }
            if (s == Static && input.Term__Direction__Opposite__Keep()) return rps_Animation;
            if (s == Animation && !input.Term__Direction__Opposite__Keep()) return rps_Static;
            if ((s == Rock && !input.Term__Direction__Same__Keep()) || (s == Paper && !I._up.keep) || (s == Scissors && !I._down.keep)) return rps_End;
            return rps_None;
        }

        /// <summary>A standing idle without a run window, as every way off a tile ends.</summary>
        protected void Stand_Idle() => ST.Idle(false, 0);

        /// <summary>A jump from a source with the horizontal speed allowed to stop.</summary>
        protected void Jump_From(int Source) => AIR.Jump(Source, true);

        /// <summary>B − A the nearer way round a world Width wide (columns or pixels).</summary>
        public static float Wrapped_Difference(float A_, float B, float Width)
        {
            float d = B - A_;
            if (Width <= 0f) return d;
            d %= Width;
            if (d > Width / 2f) d -= Width;
            else if (d < -Width / 2f) d += Width;
            return d;
        }

        /// <summary>B − A in columns the nearer way round.</summary>
        public static int Column_Diff(int A_, int B, int W) => (int)Wrapped_Difference(A_, B, W);

        /// <summary>B − A in world pixels the nearer way round.</summary>
        protected float X_Diff(float A_, float B) => Wrapped_Difference(A_, B, mag.tile.world_Size.width * _Tile.pixel_Size);

        /// <summary>A point tested against a box with the x compared the nearer way round the world.</summary>
        protected bool Inside_Box(Vector2 Point, Vector2 Centre, Vector2 Half_Extent) =>
            System.Math.Abs(X_Diff(Centre.x, Point.x)) <= Half_Extent.x && System.Math.Abs(Point.y - Centre.y) <= Half_Extent.y;
    }
}
