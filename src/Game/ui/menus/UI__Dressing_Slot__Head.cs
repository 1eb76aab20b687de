/*
 * Holds the objects and sprites of a head icon and, by inheritance, the head and hair of a hat
 * icon. UI__Item_Slot.Head__Sprites names, colours and hides the pieces for both.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A head icon: the head's two halves and its hair, each hair list holding a back and a front picture.</summary>
    public class UI__Dressing_Slot__Head : MyBehaviour
    {
        public SceneObject pivot;
        public SceneObject head_Lower_Root, head_Lower_Obj;
        public Sprite head_Lower_Sprite;
        public SceneObject head_Upper_Root, head_Upper_Obj;
        public Sprite head_Upper_Sprite;
        public SceneObject hair_Lower_Root;
        public SceneObject[] hair_Lower_Back_Objs;
        /// <summary>
        /// Indexed by _Image._depth.back and front. UI__Item_Slot.Head__Depths reads both without a
        /// length check, so the upper and lower lists each need both elements.
        /// </summary>
        public Sprite[] hair_Lower_Back_Sprites;
        public SceneObject[] hair_Lower_Front_Objs;
        public Sprite[] hair_Lower_Front_Sprites;
        public SceneObject hair_Pivot;
        public SceneObject hair_Upper_Root;
        public SceneObject[] hair_Upper_Back_Objs;
        public Sprite[] hair_Upper_Back_Sprites;
        public SceneObject[] hair_Upper_Front_Objs;
        public Sprite[] hair_Upper_Front_Sprites;
        public SceneObject hair_Back_Root;
        public SceneObject[] hair_Back_Objs;
        public Sprite[] hair_Back_Sprites;
    }
}
