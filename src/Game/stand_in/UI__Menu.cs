using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the menu pages: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Menu : Component
    {
        public UI__Menu__Tile tile;
        public UI__Menu__Dressing dressing;
        public UI__Menu__Unlock unlock;
        public UI__Menu__Get_Candy get_Candy;
        public UI__Menu__Profile profile;
        public UI__Menu__Setting setting;
        public readonly Image image = new Image();

        /// <summary>The blink and eyes the menu heads are painted with.</summary>
        public sealed class Image
        {
            public readonly Blink blink = new Blink();
            public readonly Face face = new Face();

            public sealed class Blink { public int step = 1; public float timer; }

            public sealed class Face
            {
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                public int direction;
                public sealed class Sprite_Name { public int eyes; }
            }
        }
    }
}
