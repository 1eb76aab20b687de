/*
 * Holds the scene references that UI__Gameplay__Drum_Kit moves, recolours and offers as touch
 * targets.
 */
using Engine;

namespace Zuno.UI
{
    /// <summary>The drum kit panel's own parts: per piece its touch target, its moving pivot and its layers.</summary>
    public sealed class UI__Gameplay__Drum_Kit__Prefab : UI__Gameplay__Instrument__Prefab
    {
        public SceneObject hi_Hats_Collider_Obj, hi_Hats_Pivot, cymbal_Crash_Collider_Obj, cymbal_Crash_Pivot, cymbal_Ride_Collider_Obj, cymbal_Ride_Pivot;
        public SceneObject tom_Snare_Collider_Obj, tom_Snare_Pivot, bass_Collider_Obj, bass_Pivot;
        public SceneObject tom_Small_Collider_Obj, tom_Small_Pivot, tom_Medium_Collider_Obj, tom_Medium_Pivot;
        /// <summary>
        /// Index 0 is the layer that stays on for the forest kit; the snare's length also numbers
        /// the layer pictures.
        /// </summary>
        public SceneObject[] tom_Snare_Objs, bass_Objs, tom_Small_Objs, tom_Medium_Objs;
        public Sprite[] tom_Snare_Sprites, bass_Sprites, tom_Small_Sprites, tom_Medium_Sprites;
        /// <summary>
        /// The two fronts exclude each other: wood for the forest kit, standard for the rest.
        /// </summary>
        public SceneObject tom_Floor_Collider_Obj, tom_Floor_Pivot, tom_Floor_Front_Standard, tom_Floor_Front_Wood;
        public Sprite[] tom_Floor_Front_Sprites;
        public SceneObject[] leaf_Objs;
    }
}
