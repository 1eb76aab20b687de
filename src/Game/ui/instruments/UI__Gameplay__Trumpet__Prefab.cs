/*
 * Holds the scene references the trumpet panel works on: the root and pivots are mirrored, moved
 * or stretched, the sprite arrays are coloured, and the mouthpiece and valve objects are offered
 * as touch targets.
 */
using Engine;

namespace Zuno.UI
{
    /// <summary>The trumpet panel's own parts: the trumpet in its layers.</summary>
    public sealed class UI__Gameplay__Trumpet__Prefab : UI__Gameplay__Instrument__Tone_Prefab
    {
        public SceneObject trumpet_Root;
        public Sprite[] trumpet_Mouthpiece_Sprites, trumpet_Middle_Sprites, trumpet_Bell_Sprites;
        public Sprite[] trumpet_Valve_Back_Sprites, trumpet_Valve_Middle_Sprites, trumpet_Valve_Front_Sprites;
        public SceneObject trumpet_Mouthpiece_Obj, trumpet_Bell_Pivot;
        /// <summary>
        /// Both arrays are in valve order; pivot i is the part that sinks when valve i is held.
        /// </summary>
        public SceneObject[] trumpet_Valve_Objs, trumpet_Valve_Pivots;
    }
}
