using Engine;

namespace Zuno.World
{
    /// <summary>The light effect template of a tile: its root, object and sprite, set in the template.</summary>
    public class Tile__Effect : Component
    {
        public SceneObject root;
        public SceneObject obj;
        public Sprite sprite;
    }
}
