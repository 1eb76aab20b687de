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
        public UI__Menu__World world = new UI__Menu__World();
    }
}
