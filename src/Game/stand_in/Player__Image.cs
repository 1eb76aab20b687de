// Stand-in until the player core arrives: the figure rig as the character behaviours move it.
using Engine;

namespace Zuno
{
    /// <summary>
    /// One character's figure rig: a chain of joints from the root down to the arms, hands and held item. Built
    /// here as bare joints (a window figure may hang sprites on them); the player core will build the drawn rig.
    /// </summary>
    public class Player__Image
    {
        public SceneObject root, angle, offset, pivot, body_Middle_Root, body_Upper_Root;
        public SceneObject arm_Right_Upper_Root, arm_Left_Upper_Root, arm_Right_Lower_Root, arm_Left_Lower_Root;
        public SceneObject hand_Right_Root, hand_Left_Root;
        public SceneObject handheld_Pivot, handheld_Angle;
        public readonly _Arm_ _arm = new _Arm_();
        public readonly _Body_ _body = new _Body_();
        public readonly _Handheld_ _handheld = new _Handheld_();
        public Player__Image__Head head;
        // Which character's sprite moves its carried object: the player's or a guest's.
        public Player__Sprite player_Sprite;
        public Guest__Sprite guest_Sprite;
        // The last pose the painter drew, so a test or a stand-in figure can see it.
        public int image_State = -1;

        public sealed class _Arm_
        {
            public readonly Arm right = new Arm();
            public readonly Arm left = new Arm();

            public sealed class Arm
            {
                public readonly Lower lower = new Lower();
                public readonly Sleeve sleeve = new Sleeve();
                public sealed class Lower { public readonly Back back = new Back(); public readonly Front front = new Front(); }
                public sealed class Back { public SceneObject obj; }
                public sealed class Front { public SceneObject pivot; }
                public sealed class Sleeve { public SceneObject pivot; }
            }
        }

        public sealed class _Body_ { public SceneObject back; }

        public sealed class _Handheld_
        {
            public readonly Sprite_[] sprite = { new Sprite_(), new Sprite_() };
            public sealed class Sprite_ { public string name = ""; public int step; }
        }

        /// <summary>The bare joints under a parent, each named after its field.</summary>
        public static Player__Image Build(SceneObject Parent, string Name)
        {
            var i = new Player__Image();
            i.root = new SceneObject(Name, Parent);
            i.angle = new SceneObject("Angle", i.root);
            i.offset = new SceneObject("Offset", i.angle);
            i.pivot = new SceneObject("Pivot", i.offset);
            i.body_Middle_Root = new SceneObject("Body Middle", i.pivot);
            i.body_Upper_Root = new SceneObject("Body Upper", i.body_Middle_Root);
            i.arm_Right_Upper_Root = new SceneObject("Arm Right Upper", i.body_Upper_Root);
            i.arm_Left_Upper_Root = new SceneObject("Arm Left Upper", i.body_Upper_Root);
            i.arm_Right_Lower_Root = new SceneObject("Arm Right Lower", i.arm_Right_Upper_Root);
            i.arm_Left_Lower_Root = new SceneObject("Arm Left Lower", i.arm_Left_Upper_Root);
            i.hand_Right_Root = new SceneObject("Hand Right", i.arm_Right_Lower_Root);
            i.hand_Left_Root = new SceneObject("Hand Left", i.arm_Left_Lower_Root);
            Arm__Build(i._arm.right, i.arm_Right_Lower_Root, "Right");
            Arm__Build(i._arm.left, i.arm_Left_Lower_Root, "Left");
            i.handheld_Pivot = new SceneObject("Handheld Pivot", i.hand_Right_Root);
            i.handheld_Angle = new SceneObject("Handheld Angle", i.handheld_Pivot);
            i._body.back = new SceneObject("Body Back", i.body_Upper_Root);
            i.head = Player__Image__Head.Build(i.body_Upper_Root);
            return i;
        }

        static void Arm__Build(_Arm_.Arm Arm, SceneObject Lower, string Side)
        {
            Arm.lower.back.obj = new SceneObject("Arm " + Side + " Lower Back", Lower);
            Arm.lower.front.pivot = new SceneObject("Arm " + Side + " Lower Front", Lower);
            Arm.sleeve.pivot = new SceneObject("Arm " + Side + " Sleeve", Lower);
        }
    }
}
