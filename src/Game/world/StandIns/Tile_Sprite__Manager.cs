// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The tile sprite engine as the tile world reaches it: one object per theme and the refusal overlay.</summary>
    public class Tile_Sprite__Manager
    {
        public Tile_Sprite__Nature__Element _nature_Element = new Tile_Sprite__Nature__Element();
        public Tile_Sprite__Nature__Object _nature_Object = new Tile_Sprite__Nature__Object();
        public Tile_Sprite__Village _village = new Tile_Sprite__Village();
        public Tile_Sprite__Workshop _workshop = new Tile_Sprite__Workshop();
        public Tile_Sprite__Home__Window _home_Window = new Tile_Sprite__Home__Window();
        public Tile_Sprite__Home__Curtain _home_Curtain = new Tile_Sprite__Home__Curtain();
        public Tile_Sprite__Home__Kitchen _home_Kitchen = new Tile_Sprite__Home__Kitchen();
        public Tile_Sprite__Home__Entrance _home_Entrance = new Tile_Sprite__Home__Entrance();
        public Tile_Sprite__Home__Garden _home_Garden = new Tile_Sprite__Home__Garden();
        public Tile_Sprite__Home__Door _home_Door = new Tile_Sprite__Home__Door();
        public Tile_Sprite__Home__Furniture__B _home_Furniture_B = new Tile_Sprite__Home__Furniture__B();
        public Tile_Sprite__Home__Object _home_Object = new Tile_Sprite__Home__Object();
        public Tile_Sprite__Home__Toilet _home_Toilet = new Tile_Sprite__Home__Toilet();
        public Tile_Sprite__Drink _drink = new Tile_Sprite__Drink();
        public Tile_Sprite__Japanese__Frame _japanese_Frame = new Tile_Sprite__Japanese__Frame();
        public Tile_Sprite__Japanese__Object _japanese_Object = new Tile_Sprite__Japanese__Object();
        public Tile_Sprite__Stage _stage = new Tile_Sprite__Stage();
        public Tile_Sprite__Block _block = new Tile_Sprite__Block();
        public Tile_Sprite__Factory _factory = new Tile_Sprite__Factory();
        public Tile_Sprite__Digital _digital = new Tile_Sprite__Digital();
        public Tile_Sprite__Fantasy _fantasy = new Tile_Sprite__Fantasy();
        public Tile_Sprite__Cant_Add _cant_Add = new Tile_Sprite__Cant_Add();
        /// <summary>
        /// Nothing in this class assigns it. While it is null, _Set still counts the call but
        /// changes no cell.
        /// </summary>
        public Manager mag;
        public Tile_Sprite__Park _park = new Tile_Sprite__Park();
        public Tile_Sprite__Street _street = new Tile_Sprite__Street();
        public Tile_Sprite__Office _office = new Tile_Sprite__Office();
        public Tile_Sprite__Animation _animation = new Tile_Sprite__Animation();
        public Tile_Sprite__Effect _effect = new Tile_Sprite__Effect();
        public Tile_Sprite__State _state = new Tile_Sprite__State();
        public Sprite_ sprite = new Sprite_();
        public Sound_ _sound = new Sound_();
        /// <summary>
        /// Goes up by one for each _Set call, including the calls that return early, so it counts
        /// requests and not cells made visible.
        /// </summary>
        public int draws;
        public Tp tp = new Tp();
        /// <summary>
        /// Starts empty and not null, so a loop over its length runs zero times before anything is
        /// assigned.
        /// </summary>
        public Engine.SceneObject[] init_Objs = new Engine.SceneObject[0];
        public Engine.Sprite[] init_Sprites = new Engine.Sprite[0];
        public Engine.SceneObject init_Object;
        public Engine.Label init_Label;

        /// <summary>The drawing cursor: the display cell's targets that the themes write.</summary>
        public sealed class Tp
        {
            /// <summary>
            /// These four targets have no initialiser and stay null until something assigns them,
            /// so test them before use.
            /// </summary>
            public Engine.SceneObject[] objs;
            public Engine.Sprite[] sprites;
            public Engine.SceneObject obj;
            public Engine.Label label;
        }

        public sealed class Sprite_
        {
            public float scale_Offset;
            public Scale_Offset _scale_Offset = new Scale_Offset();

            public sealed class Scale_Offset
            {
                public float standard;
                public float zoom = 0.015f;
            }
        }

        public sealed class Sound_
        {
            public Latch clock_Pendulum = new Latch();
            public Latch gear = new Latch();
            public Latch fire = new Latch();

            /// <summary>
            /// A class and not a struct, so code that keeps a reference to a latch sees the same
            /// flag change. It starts false.
            /// </summary>
            public sealed class Latch { public bool is_Active; }
        }

        /// <summary>Draws nothing: shows the display cell and raises the layer it was asked for, as drawing would.</summary>
        public void _Set(Tile__Manager.Tile[,,] Tiles, int Depth, int X, int Y, int I, int J, bool Is_Animation)
        {
            // Counted ahead of the guards, so a cell outside the display still adds one.
            draws++;
            var t = mag?.tile;
            if (t == null || !t.Inside__Display(I, J)) return;
            if (t.objs[I, J] != null) MyBehaviour.Active(t.objs[I, J], true);
            var cls = t.clss[I, J];
            // The layer is compared with the array length before it is used as an index: with
            // three layers, Depth 2 goes on and Depth 3 returns. The cell object was already
            // activated above, so it stays active even when this line returns.
            if (cls?.sprites == null || Depth >= cls.sprites.Length || cls.sprites[Depth] == null) return;
            // Sets full opacity on the sprites of this one layer and skips empty slots. Other
            // layers keep the alpha they had.
            for (int i = 0; i < cls.sprites[Depth].Length; i++) if (cls.sprites[Depth][i] != null) cls.sprites[Depth][i].alpha = 1f;
            // The label is held apart from the layer's sprites, so the loop above does not reach
            // it. It is raised only for the text layer, and only when that layer has a sprite row,
            // since a missing row has already returned.
            if (Depth == _Tile.depth.text && cls.string_Label != null) cls.string_Label.alpha = 1f;
        }
    }
}
