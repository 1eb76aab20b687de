using Engine;

namespace Zuno.UI
{
    /// <summary>The piano panel's own parts: the thirteen keys.</summary>
    public sealed class UI__Gameplay__Piano__Prefab : UI__Gameplay__Instrument__Tone_Prefab
    {
        public SceneObject[] key_White_Objs, key_Black_Objs, key_White_Sprite_Objs;
        public Sprite[] key_Black_Sprites;
    }
}
