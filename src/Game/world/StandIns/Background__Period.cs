
/*
 * Night is a plain flag, false until set from outside.
 */
using Engine;

namespace Zuno
{
    public class Background__Period
    {
        public SceneObject root;
        public bool is_Night;
        public bool Term__Night() => is_Night;
    }
}
