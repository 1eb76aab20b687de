using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the tile sprite engine: its per-frame parts and the sprite scale offset.</summary>
    public sealed class Tile_Sprite__Manager : Component
    {
        public Tile_Sprite__Cant_Add cant_Add;
        public Tile_Sprite__Animation animation;
        public Tile_Sprite__State state;
        public Tile_Sprite__Effect effect;
        public readonly Sprite_ sprite = new Sprite_();

        public sealed class Sprite_
        {
            public float scale_Offset;
            public readonly _Scale_Offset _scale_Offset = new _Scale_Offset();
            public sealed class _Scale_Offset { public readonly float standard = 0f, zoom = 0.015f; }
        }

        public void Init() { }
    }
}
