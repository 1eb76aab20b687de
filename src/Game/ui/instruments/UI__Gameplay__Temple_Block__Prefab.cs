using Engine;

namespace Zuno.UI
{
    /// <summary>The temple block panel's own parts: the block, its base and the bell, each in its shades.</summary>
    public sealed class UI__Gameplay__Temple_Block__Prefab : UI__Gameplay__Instrument__Prefab
    {
        public SceneObject block_Obj;
        public Sprite[] block_1_Sprites, block_2_Sprites, block_3_Sprites, block_4_Sprites;
        public SceneObject[] block_Collider_Objs;
        public Sprite[] base_1_Sprites, base_2_Sprites, base_3_Sprites, base_4_Sprites;
        public SceneObject bell_Obj, bell_Bottom_Obj;
        public Sprite[] bell_1_Sprites, bell_2_Sprites, bell_3_Sprites;
        public SceneObject[] bell_Collider_Objs;
    }
}
