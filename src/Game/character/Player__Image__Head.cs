/*
 * Holds references to the scene nodes and sprites that make up one head, along with the picture
 * names last picked for it, and has no logic of its own. Both the world figure (Player__Image) and
 * the account portrait (Portrait__Prefab) point to one, so a change to these fields touches both.
 * The node and sprite fields have no initial value and must be assigned before a painter uses
 * them, while sprite_Name is ready as soon as the component exists.
 */
using Engine;

namespace Zuno.Character
{
    /// <summary>
    /// The head rig: head, hair, hat, light beam and face nodes of a figure, and the picture names last chosen for the
    /// head, hair and hat, so the part painter can apply them again when only the view or a colour changes.
    /// </summary>
    public class Player__Image__Head : Component
    {
        public SceneObject head_Root, head_Angle;
        /// <summary>
        /// An array, unlike the single root and angle beside it, so code that works on the head
        /// pivots has to go through its elements.
        /// </summary>
        public SceneObject[] head_Pivots;

        public SceneObject head_Lower_Root, head_Lower_Obj;
        public Sprite head_Lower_Sprite;
        public SceneObject head_Mouth_Pivot, head_Mouth_Obj;
        public Sprite head_Mouth_Sprite;
        public SceneObject head_Upper_Root, head_Upper_Obj;
        public Sprite head_Upper_Sprite;

        public SceneObject hair_Lower_Root;
        /// <summary>
        /// Hair layers are arrays because a layer can be drawn from several pieces. Objects and
        /// sprites are held in two lists, which have to be kept in step when pieces are added or
        /// removed.
        /// </summary>
        public SceneObject[] hair_Lower_Back_Objs;
        public Sprite[] hair_Lower_Back_Sprites;
        public SceneObject[] hair_Lower_Front_Objs;
        public Sprite[] hair_Lower_Front_Sprites;
        public SceneObject hair_Pivot, hair_Upper_Root;
        public SceneObject[] hair_Upper_Back_Objs;
        public Sprite[] hair_Upper_Back_Sprites;
        public SceneObject[] hair_Upper_Front_Objs;
        public Sprite[] hair_Upper_Front_Sprites;
        public SceneObject hair_Back_Root;
        public SceneObject[] hair_Back_Objs;
        public Sprite[] hair_Back_Sprites;

        public SceneObject[] hat_Lower_Objs;
        public Sprite[] hat_Lower_Sprites;
        public SceneObject hat_Pivot;
        public SceneObject[] hat_Upper_Objs;
        public Sprite[] hat_Upper_Sprites;

        public SceneObject hat_Trilinear_Root, hat_Trilinear_Angle, hat_Trilinear_Scale, hat_Trilinear_Obj;
        public Sprite hat_Trilinear_Sprite;

        public SceneObject face_Lower_Root, face_Upper_Root;

        public SceneObject beard_Root, beard_Obj;
        public Sprite beard_Sprite;
        public SceneObject mouth_Root, mouth_Obj;
        public Sprite mouth_Sprite;
        public SceneObject face_Plus_Lower_Root, face_Plus_Lower_Obj;
        public Sprite face_Plus_Lower_Sprite;

        public SceneObject eyes_Root, eyes_Right_Root, eyes_Left_Root;

        /// <summary>
        /// The right and left eye have the same set of fields under separate names, so a change to
        /// one side usually needs the same change on the other.
        /// </summary>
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

        public SceneObject[] brow_Roots, brow_Objs;
        public Sprite[] brow_Sprites;

        public SceneObject nose_Root, nose_Pivot, nose_Obj;
        public Sprite nose_Sprite;
        public SceneObject nose_Plus_Pivot, nose_Plus_Obj;
        public Sprite nose_Plus_Sprite;

        public SceneObject[] face_Plus_Upper_Roots, face_Plus_Upper_Objs;
        public Sprite[] face_Plus_Upper_Sprites;

        /// <summary>
        /// The holder is readonly and made with the component, so it can be read without a null
        /// test; only the names inside it change.
        /// </summary>
        public readonly Sprite_Name sprite_Name = new Sprite_Name();

        public sealed class Sprite_Name
        {
            public readonly Head head = new Head();
            public readonly Hair hair = new Hair();
            public readonly Hat hat = new Hat();

            /// <summary>
            /// The head has a fixed set of three pictures, so its names are single strings, where
            /// hair and hat keep lists.
            /// </summary>
            public sealed class Head { public string upper = "", lower = "", mouth = ""; }

            public sealed class Hair
            {
                /// <summary>
                /// One list per hair layer, matching the five pairs of hair arrays above. They
                /// start with no elements and not as null, so a loop over them before the first
                /// painting simply does nothing.
                /// </summary>
                public string[] upper_Backs = new string[0], upper_Fronts = new string[0], lower_Backs = new string[0], lower_Fronts = new string[0], backs = new string[0];
            }

            /// <summary>
            /// Two lists, for the upper and lower hat sprites above, starting empty for the same
            /// reason as the hair lists.
            /// </summary>
            public sealed class Hat { public string[] uppers = new string[0], lowers = new string[0]; }
        }
    }
}
