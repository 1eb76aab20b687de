using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.Player;

namespace Zuno.Character
{
    /// <summary>
    /// The world figure: the body rig with what only a figure in the world has (the chest and hand extras, the neck,
    /// the held item, the head), on the root of the figure template. It computes nothing; <see cref="Init"/> wraps each
    /// slot's pivot, object and sprite into the records the painters take.
    /// </summary>
    public class Player__Image : Character__Rig
    {
        public SceneObject root, angle, offset, pivot;

        public SceneObject body_Plus_Root, body_Plus_Pivot, body_Plus_Obj;
        public Sprite body_Plus_Sprite;
        public SceneObject body_Handheld_Root;

        public SceneObject neck_Root, neck_Offset, neck_Pivot, neck_Obj;
        public Sprite neck_Sprite;
        public _Image._Object _neck = new _Image._Object();

        public SceneObject hand_Right_Plus_Root, hand_Right_Plus_Pivot, hand_Right_Plus_Obj;
        public Sprite hand_Right_Plus_Sprite;
        public SceneObject hand_Right_Handheld_Root;

        public SceneObject hand_Left_Plus_Root, hand_Left_Plus_Pivot, hand_Left_Plus_Obj;
        public Sprite hand_Left_Plus_Sprite;
        public SceneObject hand_Left_Handheld_Root;

        public SceneObject handheld_Root, handheld_Pivot, handheld_Angle;
        public SceneObject[] handheld_Objs;
        public Sprite[] handheld_Sprites;
        public SceneObject handheld_Trilinear_Pivot;
        public Sprite handheld_Trilinear_Sprite;

        public Player__Image__Head head;
        public readonly _Handheld _handheld = new _Handheld();
        // The owner's sprite helper, which moves what the figure carries: a player's or a guest's, set by the owner.
        public Player__Sprite player_Sprite;
        public Guest__Sprite guest_Sprite;
        // The pose the painter last drew the body in, -1 before the first.
        public int image_State = -1;
        /// <summary>What the body painter last set the joints to.</summary>
        public readonly _Image._Joints _joints = new _Image._Joints();

        /// <summary>The held item as its painter last laid it out.</summary>
        public sealed class _Handheld
        {
            public int state;
            public Sprite[] sprite = new Sprite[0];
            public readonly Animation animation = new Animation();

            // One list per number of pieces, kept: an umbrella opens on three pieces and four by turns.
            Sprite[][] lists = new Sprite[0][];

            /// <summary>The list of this many pieces, made the first time; the caller sets every piece.</summary>
            public Sprite[] List(int Number)
            {
                if (lists.Length <= Number) System.Array.Resize(ref lists, Number + 1);
                var l = lists[Number];
                if (l != null) return l;
                l = new Sprite[Number];
                for (int i = 0; i < Number; i++) l[i] = new Sprite();
                return lists[Number] = l;
            }
            public readonly Trilinear trilinear = new Trilinear();

            public sealed class Sprite
            {
                public string name = "";
                public int step;
                public bool is_Animation;
            }

            public sealed class Animation
            {
                public bool active;
                public int step = 1;
                public readonly _Step _step = new _Step();
                public float timer;
                public float time;

                public sealed class _Step { public int min = 1; public int max; }
            }

            public sealed class Trilinear
            {
                public Vector2 position;
                public int depth;
            }
        }

        /// <summary>Wires every slot into its record; runs once, right after the figure is made.</summary>
        public void Init()
        {
            Init__Rig();
            Init_(ref _neck, neck_Pivot, neck_Obj, neck_Sprite);
            Init_(ref _body.plus, body_Plus_Pivot, body_Plus_Obj, body_Plus_Sprite);
            Init_(ref _hand.right.plus, hand_Right_Plus_Pivot, hand_Right_Plus_Obj, hand_Right_Plus_Sprite);
            Init_(ref _hand.left.plus, hand_Left_Plus_Pivot, hand_Left_Plus_Obj, hand_Left_Plus_Sprite);

            // A fresh figure holds its item in the left hand until the held-item painter moves it.
            Parent(handheld_Root, hand_Left_Handheld_Root);
            ObjReset(handheld_Root);
        }
    }
}
