using Engine;

namespace Zuno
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

        /// <summary>A standing idle without a run window, as every way off a tile ends.</summary>
        protected void Stand_Idle() => ST.Idle(false, 0);

        /// <summary>A jump from a source with the horizontal speed allowed to stop.</summary>
        protected void Jump_From(int Source) => AIR.Jump(Source, true);

        /// <summary>Whether two columns lie Distance apart across the world's seam as well as inside it.</summary>
        protected bool Column_Near(int A_, int B, int Distance)
        {
            int w = mag.tile.world_Size.width;
            int d = Column_Diff(A_, B, w);
            return d >= -Distance && d <= Distance;
        }

        /// <summary>B − A as the nearer way round a world W columns wide.</summary>
        public static int Column_Diff(int A_, int B, int W)
        {
            int d = B - A_;
            if (W <= 0) return d;
            d %= W;
            if (d > W / 2) d -= W;
            else if (d < -W / 2) d += W;
            return d;
        }

        /// <summary>B − A in world pixels the nearer way round.</summary>
        protected float X_Diff(float A_, float B)
        {
            float w = mag.tile.world_Size.width * _Tile.pixel_Size;
            float d = B - A_;
            if (w <= 0f) return d;
            d %= w;
            if (d > w / 2f) d -= w;
            else if (d < -w / 2f) d += w;
            return d;
        }

        /// <summary>A point tested against a box with the x compared the nearer way round the world.</summary>
        protected bool Inside_Box(Vector2 Point, Vector2 Centre, Vector2 Half_Extent) =>
            System.Math.Abs(X_Diff(Centre.x, Point.x)) <= Half_Extent.x && System.Math.Abs(Point.y - Centre.y) <= Half_Extent.y;
    }
}
