/*
 * Holds the scene objects and sprites of a face icon and does no drawing itself.
 * UI__Item_Slot.Dressing__Face hands them, group by group, to the character's face painters each
 * time the icon is drawn, and UI__Item_Slot.Dressing__Depths gives the sprites their depths once,
 * when the slot is made.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A face icon: the bare head behind it and every face piece the face painters place, name and colour.</summary>
    public sealed class UI__Dressing_Slot__Face : MyBehaviour
    {
        /// <summary>
        /// Drawing sets only the colour of these two, taken from the face's own slot data, so the
        /// head behind the face keeps the picture it already has.
        /// </summary>
        public Sprite head_Lower_Sprite, head_Upper_Sprite;
        public SceneObject eyeball_Right_Root, eyeball_Right_Pivot, eyeball_Right_Obj;
        public Sprite eyeball_Right_Sprite;
        public SceneObject eye_Socket_Right_Root, eye_Socket_Right_Pivot, eye_Socket_Right_Obj;
        public Sprite eye_Socket_Right_Sprite;
        public SceneObject eyes_Plus_Right_Root, eyes_Plus_Right_Pivot, eyes_Plus_Right_Obj;
        public Sprite eyes_Plus_Right_Sprite;
        public SceneObject eyeball_Left_Root, eyeball_Left_Pivot, eyeball_Left_Obj;
        public Sprite eyeball_Left_Sprite;
        public SceneObject eye_Socket_Left_Root, eye_Socket_Left_Pivot, eye_Socket_Left_Obj;
        public Sprite eye_Socket_Left_Sprite;
        public SceneObject eyes_Plus_Left_Root, eyes_Plus_Left_Pivot, eyes_Plus_Left_Obj;
        public Sprite eyes_Plus_Left_Sprite;
        public SceneObject eyes_Parts_Root;
        public SceneObject[] eyes_Parts_Pivots, eyes_Parts_Objs;
        public Sprite[] eyes_Parts_Sprites;
        /// <summary>
        /// Roots, objects and sprites go to the brow painter in one call, so an index has to mean
        /// the same brow in all three lists.
        /// </summary>
        public SceneObject[] brow_Roots, brow_Objs;
        public Sprite[] brow_Sprites;
        public SceneObject nose_Root, nose_Pivot, nose_Obj;
        public Sprite nose_Sprite;
        public SceneObject[] face_Plus_Upper_Roots, face_Plus_Upper_Objs;
        public Sprite[] face_Plus_Upper_Sprites;
        public SceneObject beard_Root, beard_Obj;
        public Sprite beard_Sprite;
        public SceneObject mouth_Root, mouth_Obj;
        public Sprite mouth_Sprite;
        public SceneObject face_Plus_Lower_Root, face_Plus_Lower_Obj;
        public Sprite face_Plus_Lower_Sprite;
    }
}
