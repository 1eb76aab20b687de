using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the pooled sprite effects: the effect ids and the tile family; started effects are only counted.</summary>
    public sealed class Effect__Manager : Component
    {
        public static readonly Id _id = new Id();
        public Effect__Type__Tile _tile = new Effect__Type__Tile();
        public int started;
        public readonly Common common = new Common();
        public readonly Tile_ tile = new Tile_();
        public sealed class Common { public readonly Vector2 position = Vector2.zero; }

        /// <summary>The tile sparkle's look, which the UI's unlock sparkle borrows.</summary>
        public sealed class Tile_
        {
            public readonly Look tile = new Look();
            public sealed class Look
            {
                public readonly string sprite_Name = "Effect_Tile_Sparkle";
                public readonly Sprite_ sprite = new Sprite_();
                public sealed class Sprite_ { public readonly int size = 16, step_Max = 4; public readonly float interval = 0.05f; }
            }
        }

        static Effect__Manager()
        {
            int count = -1;
            MyBehaviour.Orders(ref count, _id);
        }

        public sealed class Id
        {
            public Tile tile = new Tile();
            public int explode;

            public sealed class Tile
            {
                public int add;
                public int remove;
            }
        }

        public void Init() { }
        public void _Update() { }
        public void Set__Type(int Effect_Id, Vector2 Position, int Type, int Direction) => started++;
    }
}
