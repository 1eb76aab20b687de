/*
 * Holds one drawn figure's scene objects and sprites as flat fields and groups them into the
 * records used for painting. The fields must be filled first; Init__Rig then walks them and,
 * through Init_, puts a fresh record for each body slot into the torso, arm, hand, leg and foot
 * groups. From then on an object can be reached both ways, so replacing a field later leaves the
 * record holding the old object. Roots and offsets are joints and get no record, and the extras
 * named plus are not touched by the wiring.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>
    /// The body of a drawn figure: torso layers, arms with sleeves, hands, legs and feet, each slot's pivot, object and
    /// sprite, and the records that group them as the painters take them. The world figure and the dressing menu's
    /// body icon are both this rig, built by <see cref="Character__Template"/>'s rig builder.
    /// </summary>
    public class Character__Rig : MyBehaviour
    {
        /// <summary>
        /// Root and Offset are the layer's joints: the painter gives the root a position and an
        /// angle and the offset a position, apart from what it does to the pictures in the slots.
        /// </summary>
        public SceneObject body_Upper_Root, body_Upper_Offset;
        /// <summary>
        /// Parallel arrays: index i of Pivots, Objs and Sprites is one picture slot. The wiring
        /// counts by the pivots, so a shorter Objs or Sprites array would stop it with an index
        /// error.
        /// </summary>
        public SceneObject[] body_Upper_Pivots, body_Upper_Objs;
        public Sprite[] body_Upper_Sprites;
        /// <summary>
        /// Middle slots share their index with the upper ones. The painter reads one dressing entry
        /// for both, and a disabled entry hides the pair.
        /// </summary>
        public SceneObject body_Middle_Root, body_Middle_Offset;
        public SceneObject[] body_Middle_Pivots, body_Middle_Objs;
        public Sprite[] body_Middle_Sprites;
        /// <summary>
        /// The lower torso has a count of its own, which need not match the upper and middle
        /// layers.
        /// </summary>
        public SceneObject body_Lower_Root, body_Lower_Offset;
        public SceneObject[] body_Lower_Pivots, body_Lower_Objs;
        public Sprite[] body_Lower_Sprites;
        public SceneObject body_Back_Root, body_Back_Offset, body_Back_Pivot, body_Back_Obj;
        public Sprite body_Back_Sprite;

        /// <summary>
        /// An arm segment has a back and a front picture, each with its own pivot, object and
        /// sprite, because the dressing can hide or colour the two separately.
        /// </summary>
        public SceneObject arm_Right_Upper_Root, arm_Right_Upper_Offset, arm_Right_Upper_Back_Pivot, arm_Right_Upper_Back_Obj;
        public Sprite arm_Right_Upper_Back_Sprite;
        public SceneObject arm_Right_Upper_Front_Pivot, arm_Right_Upper_Front_Obj;
        public Sprite arm_Right_Upper_Front_Sprite;
        public SceneObject arm_Right_Lower_Root, arm_Right_Lower_Offset, arm_Right_Lower_Back_Pivot, arm_Right_Lower_Back_Obj;
        public Sprite arm_Right_Lower_Back_Sprite;
        public SceneObject arm_Right_Lower_Front_Pivot, arm_Right_Lower_Front_Obj;
        public Sprite arm_Right_Lower_Front_Sprite;
        /// <summary>
        /// The sleeve is one picture with a root and no offset joint; the painter gives that root a
        /// position and no angle.
        /// </summary>
        public SceneObject arm_Right_Sleeve_Root, arm_Right_Sleeve_Pivot, arm_Right_Sleeve_Obj;
        public Sprite arm_Right_Sleeve_Sprite;
        /// <summary>
        /// Three pictures make a hand. The painter colours back and front as clothing and the
        /// middle as skin, and stacks them on consecutive depths.
        /// </summary>
        public SceneObject hand_Right_Root, hand_Right_Offset, hand_Right_Back_Pivot, hand_Right_Back_Obj;
        public Sprite hand_Right_Back_Sprite;
        public SceneObject hand_Right_Middle_Pivot, hand_Right_Middle_Obj;
        public Sprite hand_Right_Middle_Sprite;
        public SceneObject hand_Right_Front_Pivot, hand_Right_Front_Obj;
        public Sprite hand_Right_Front_Sprite;

        /// <summary>
        /// The left side repeats the right field for field. The wiring names the sides separately,
        /// so a slot added to one arm needs its own field and its own Init_ line on the other.
        /// </summary>
        public SceneObject arm_Left_Upper_Root, arm_Left_Upper_Offset, arm_Left_Upper_Back_Pivot, arm_Left_Upper_Back_Obj;
        public Sprite arm_Left_Upper_Back_Sprite;
        public SceneObject arm_Left_Upper_Front_Pivot, arm_Left_Upper_Front_Obj;
        public Sprite arm_Left_Upper_Front_Sprite;
        public SceneObject arm_Left_Lower_Root, arm_Left_Lower_Offset, arm_Left_Lower_Back_Pivot, arm_Left_Lower_Back_Obj;
        public Sprite arm_Left_Lower_Back_Sprite;
        public SceneObject arm_Left_Lower_Front_Pivot, arm_Left_Lower_Front_Obj;
        public Sprite arm_Left_Lower_Front_Sprite;
        public SceneObject arm_Left_Sleeve_Root, arm_Left_Sleeve_Pivot, arm_Left_Sleeve_Obj;
        public Sprite arm_Left_Sleeve_Sprite;
        public SceneObject hand_Left_Root, hand_Left_Offset, hand_Left_Back_Pivot, hand_Left_Back_Obj;
        public Sprite hand_Left_Back_Sprite;
        public SceneObject hand_Left_Middle_Pivot, hand_Left_Middle_Obj;
        public Sprite hand_Left_Middle_Sprite;
        public SceneObject hand_Left_Front_Pivot, hand_Left_Front_Obj;
        public Sprite hand_Left_Front_Sprite;

        /// <summary>
        /// A leg segment has a single picture, unlike an arm segment, so one pivot, object and
        /// sprite are enough.
        /// </summary>
        public SceneObject leg_Right_Upper_Root, leg_Right_Upper_Offset, leg_Right_Upper_Pivot, leg_Right_Upper_Obj;
        public Sprite leg_Right_Upper_Sprite;
        public SceneObject leg_Right_Lower_Root, leg_Right_Lower_Offset, leg_Right_Lower_Pivot, leg_Right_Lower_Obj;
        public Sprite leg_Right_Lower_Sprite;
        /// <summary>
        /// The foot root is placed and turned as a whole, and the lower and upper pieces then have
        /// roots of their own that the painter turns without placing them.
        /// </summary>
        public SceneObject foot_Right_Root, foot_Right_Lower_Root, foot_Right_Lower_Pivot, foot_Right_Lower_Obj;
        public Sprite foot_Right_Lower_Sprite;
        public SceneObject foot_Right_Upper_Root, foot_Right_Upper_Pivot, foot_Right_Upper_Obj;
        public Sprite foot_Right_Upper_Sprite;

        public SceneObject leg_Left_Upper_Root, leg_Left_Upper_Offset, leg_Left_Upper_Pivot, leg_Left_Upper_Obj;
        public Sprite leg_Left_Upper_Sprite;
        public SceneObject leg_Left_Lower_Root, leg_Left_Lower_Offset, leg_Left_Lower_Pivot, leg_Left_Lower_Obj;
        public Sprite leg_Left_Lower_Sprite;
        public SceneObject foot_Left_Root, foot_Left_Lower_Root, foot_Left_Lower_Pivot, foot_Left_Lower_Obj;
        public Sprite foot_Left_Lower_Sprite;
        public SceneObject foot_Left_Upper_Root, foot_Left_Upper_Pivot, foot_Left_Upper_Obj;
        public Sprite foot_Left_Upper_Sprite;

        /// <summary>
        /// The groups themselves are fixed for the life of the rig, so a reference to one stays
        /// good; what Init__Rig replaces is the records inside them.
        /// </summary>
        public readonly _Body _body = new _Body();
        public readonly _Arm _arm = new _Arm();
        public readonly _Hand _hand = new _Hand();
        public readonly _Leg _leg = new _Leg();
        public readonly _Foot _foot = new _Foot();

        public sealed class _Body
        {
            /// <summary>
            /// Empty arrays rather than null, so a loop over a rig that has not been wired does
            /// nothing. Init__Rig swaps in arrays of the real lengths.
            /// </summary>
            public _Image._Object[] uppers = new _Image._Object[0], middles = new _Image._Object[0], lowers = new _Image._Object[0];
            public _Image._Object back = new _Image._Object();
            /// <summary>The world figure's extra on the chest; the body icon has none.</summary>
            public _Image._Object plus = new _Image._Object();
        }

        public sealed class _Arm
        {
            public readonly __Arm right = new __Arm();
            public readonly __Arm left = new __Arm();
        }

        public sealed class __Arm
        {
            public readonly Upper upper = new Upper();
            public readonly Lower lower = new Lower();
            public _Image._Object sleeve = new _Image._Object();

            public sealed class Upper { public _Image._Object back = new _Image._Object(), front = new _Image._Object(); }
            public sealed class Lower { public _Image._Object back = new _Image._Object(), front = new _Image._Object(); }
        }

        public sealed class _Hand
        {
            public readonly __Hand right = new __Hand();
            public readonly __Hand left = new __Hand();
        }

        /// <summary>A hand's three layers, and the world figure's extra on it (the body icon has none).</summary>
        public sealed class __Hand
        {
            public _Image._Object back = new _Image._Object(), middle = new _Image._Object(), front = new _Image._Object(), plus = new _Image._Object();
        }

        public sealed class _Leg
        {
            public readonly __Leg right = new __Leg();
            public readonly __Leg left = new __Leg();
        }

        /// <summary>
        /// The records are plain fields, not readonly, because Init_ and the painters receive them
        /// by ref.
        /// </summary>
        public sealed class __Leg { public _Image._Object upper = new _Image._Object(), lower = new _Image._Object(); }

        public sealed class _Foot
        {
            public readonly __Foot right = new __Foot();
            public readonly __Foot left = new __Foot();
        }

        public sealed class __Foot { public _Image._Object lower = new _Image._Object(), upper = new _Image._Object(); }

        /// <summary>Wires every body slot into its record; runs once, right after the rig is made.</summary>
        public void Init__Rig()
        {
            // The upper count drives the shared loop below. Middle entries past it would stay
            // unwired, and a shorter middle array would overrun, so the two lengths have to agree.
            int n = body_Upper_Pivots.Length;
            _body.uppers = new _Image._Object[n];
            _body.middles = new _Image._Object[body_Middle_Pivots.Length];
            _body.lowers = new _Image._Object[body_Lower_Pivots.Length];
            // The rig holds as many middle as upper torso pieces, so one pass fills both.
            for (int i = 0; i < n; i++)
            {
                // The new arrays hold no wired records yet, so the elements are filled by ref
                // here, after the allocations.
                Init_(ref _body.uppers[i], body_Upper_Pivots[i], body_Upper_Objs[i], body_Upper_Sprites[i]);
                Init_(ref _body.middles[i], body_Middle_Pivots[i], body_Middle_Objs[i], body_Middle_Sprites[i]);
            }
            // A separate loop, because this length is independent: with 2 upper and 3 lower
            // pieces, the loops run 2 and 3 times.
            for (int i = 0; i < _body.lowers.Length; i++) Init_(ref _body.lowers[i], body_Lower_Pivots[i], body_Lower_Objs[i], body_Lower_Sprites[i]);
            Init_(ref _body.back, body_Back_Pivot, body_Back_Obj, body_Back_Sprite);

            // The arm is a class, so r and l refer to the rig's own objects and a write through
            // them lands in _arm.
            var r = _arm.right;
            Init_(ref r.upper.back, arm_Right_Upper_Back_Pivot, arm_Right_Upper_Back_Obj, arm_Right_Upper_Back_Sprite);
            Init_(ref r.upper.front, arm_Right_Upper_Front_Pivot, arm_Right_Upper_Front_Obj, arm_Right_Upper_Front_Sprite);
            Init_(ref r.lower.back, arm_Right_Lower_Back_Pivot, arm_Right_Lower_Back_Obj, arm_Right_Lower_Back_Sprite);
            Init_(ref r.lower.front, arm_Right_Lower_Front_Pivot, arm_Right_Lower_Front_Obj, arm_Right_Lower_Front_Sprite);
            Init_(ref r.sleeve, arm_Right_Sleeve_Pivot, arm_Right_Sleeve_Obj, arm_Right_Sleeve_Sprite);
            var l = _arm.left;
            Init_(ref l.upper.back, arm_Left_Upper_Back_Pivot, arm_Left_Upper_Back_Obj, arm_Left_Upper_Back_Sprite);
            Init_(ref l.upper.front, arm_Left_Upper_Front_Pivot, arm_Left_Upper_Front_Obj, arm_Left_Upper_Front_Sprite);
            Init_(ref l.lower.back, arm_Left_Lower_Back_Pivot, arm_Left_Lower_Back_Obj, arm_Left_Lower_Back_Sprite);
            Init_(ref l.lower.front, arm_Left_Lower_Front_Pivot, arm_Left_Lower_Front_Obj, arm_Left_Lower_Front_Sprite);
            Init_(ref l.sleeve, arm_Left_Sleeve_Pivot, arm_Left_Sleeve_Obj, arm_Left_Sleeve_Sprite);

            // The plus record is not among these lines; it keeps the empty object from its
            // declaration until something else sets it.
            var hr = _hand.right;
            Init_(ref hr.back, hand_Right_Back_Pivot, hand_Right_Back_Obj, hand_Right_Back_Sprite);
            Init_(ref hr.middle, hand_Right_Middle_Pivot, hand_Right_Middle_Obj, hand_Right_Middle_Sprite);
            Init_(ref hr.front, hand_Right_Front_Pivot, hand_Right_Front_Obj, hand_Right_Front_Sprite);
            var hl = _hand.left;
            Init_(ref hl.back, hand_Left_Back_Pivot, hand_Left_Back_Obj, hand_Left_Back_Sprite);
            Init_(ref hl.middle, hand_Left_Middle_Pivot, hand_Left_Middle_Obj, hand_Left_Middle_Sprite);
            Init_(ref hl.front, hand_Left_Front_Pivot, hand_Left_Front_Obj, hand_Left_Front_Sprite);

            Init_(ref _leg.right.upper, leg_Right_Upper_Pivot, leg_Right_Upper_Obj, leg_Right_Upper_Sprite);
            Init_(ref _leg.right.lower, leg_Right_Lower_Pivot, leg_Right_Lower_Obj, leg_Right_Lower_Sprite);
            Init_(ref _leg.left.upper, leg_Left_Upper_Pivot, leg_Left_Upper_Obj, leg_Left_Upper_Sprite);
            Init_(ref _leg.left.lower, leg_Left_Lower_Pivot, leg_Left_Lower_Obj, leg_Left_Lower_Sprite);

            Init_(ref _foot.right.lower, foot_Right_Lower_Pivot, foot_Right_Lower_Obj, foot_Right_Lower_Sprite);
            Init_(ref _foot.right.upper, foot_Right_Upper_Pivot, foot_Right_Upper_Obj, foot_Right_Upper_Sprite);
            Init_(ref _foot.left.lower, foot_Left_Lower_Pivot, foot_Left_Lower_Obj, foot_Left_Lower_Sprite);
            Init_(ref _foot.left.upper, foot_Left_Upper_Pivot, foot_Left_Upper_Obj, foot_Left_Upper_Sprite);
        }

        public static void Init_(ref _Image._Object Object, SceneObject Pivot, SceneObject Obj, Sprite Sprite_)
        {
            // Makes a new record instead of changing the one in place, so nothing an earlier
            // record noted about its last paint carries over to these objects.
            Object = new _Image._Object { pivot = Pivot, obj = Obj, sprite = Sprite_ };
        }
    }
}
