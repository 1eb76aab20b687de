using Engine;

namespace Zuno.UI
{
    /// <summary>The taiko panel's own parts: the drum's touch target and its dipping layers.</summary>
    public sealed class UI__Gameplay__Taiko__Prefab : UI__Gameplay__Instrument__Prefab
    {
        public SceneObject Collider_Obj, pivot;
        public Sprite[] side_Sprites, surface_Sprites;
        public SceneObject ring_Root, middle_Circle_Root, soul_Root;
        public Sprite[] ring_Sprites;
        public Sprite middle_Circle_Sprite, soul_Sprite;
    }
}
