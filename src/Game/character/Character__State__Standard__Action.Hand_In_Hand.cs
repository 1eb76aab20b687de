/*
 * Poses the arms and frames of characters joined in a hand-in-hand chain. For a held arm,
 * Hand_In_Hand__Chain__Arm finds both shoulders in world space, aims at the middle and lets the
 * angle and two distance methods write the result to the image. A free arm instead uses set-up and
 * run pairs, whose timer and curves the caller keeps between calls. Running and stair methods step
 * a sprite counter from 1 and look up a body pose. Both bodies have to be posed before an arm is
 * bent, since the shoulders are read from the images' current positions.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>Hand-in-hand chains: the arm that bends to meet a partner's hand, the free arm's swing and the chain's frames.</summary>
    public partial class Character__State__Standard__Action
    {
        public sealed class _Hand_In_Hand
        {
            public readonly Join join = new Join();
            public readonly Relieve relieve = new Relieve();
            public readonly Arm arm = new Arm();
            public readonly Time_ _time = new Time_();

            public sealed class Join
            {
                public readonly Check check = new Check();
                public readonly Join_ _join = new Join_();
                public readonly Effect effect = new Effect();
                public sealed class Check { public Vector2 position = new Vector2(16f, 0f), range = new Vector2(16f, 16f); }
                public sealed class Join_ { public Vector2 position = new Vector2(14f, 0f); }
                public sealed class Effect { public Vector2 position = new Vector2(7f, 4f); }
            }
            public sealed class Relieve { public float distance = 32f; }
            public sealed class Arm
            {
                public readonly Position_Offset position_Offset = new Position_Offset();
                /// <summary>
                /// A factor, not an added offset: it multiplies the stretch of the lower arm's back
                /// piece, so 1 would give the full stretch and 0.95 leaves it slightly shorter.
                /// </summary>
                public float lower__Back__Scale_X__Offset = 0.95f;
                public sealed class Position_Offset
                {
                    public readonly X x = new X();
                    public readonly Y y = new Y();
                    public sealed class X { public float sleeve = -1.5f; }
                    public sealed class Y { public float standard = -1.5f, shake = -0.5f, jump, jump_Action = 1f; }
                }
            }
            public sealed class Time_ { public float jump_Action = 0.1f; }
        }

        // ---- bending one arm toward the partner's hand ----

        /// <summary>
        /// Bends one arm of the first character so its hand meets the second's: aimed at the point halfway across,
        /// reached in two halves of the lower arm. The partner is taken the short way round the world's seam.
        /// </summary>
        public void Hand_In_Hand__Chain__Arm(ref Player__Image Image_Self, Physics__Manager.Physics Phy_Self, int Arm_Self, Player__Image Image_Other,
            Physics__Manager.Physics Phy_Other, int Arm_Other, float Position_Offset_Y, int Arm_Direction)
        {
            var s = Shoulder(Image_Self, Phy_Self, Arm_Self);
            var o = Shoulder(Image_Other, Phy_Other, Arm_Other);
            // The other shoulder is moved next to the first before any halving. Without this,
            // partners on either side of the seam would aim at a point about half a world away.
            o.x = s.x + Seam__Short(o.x - s.x);
            // Abs puts the target on the positive x side whichever side the partner stands on; the
            // side drawn is left to Arm_Direction. Shoulders at (100, 50) and (114, 50) with no Y
            // offset give (107, 50).
            var t = new Vector2(s.x + System.MathF.Abs((s.x - o.x) * 0.5f), s.y + (o.y - s.y) * 0.5f + Position_Offset_Y);
            Hand_In_Hand__Chain__Arm__Angle(ref Image_Self, Arm_Self, AngleToward(s, t), Arm_Direction);
            // Half the way to the target, which is itself halfway across the gap. In the 14-wide
            // example h is 3.5, and the sleeve offset passed below is 3.5 - 1.5 = 2.
            float h = (s - t).magnitude * 0.5f;
            Hand_In_Hand__Chain__Arm__Distance__1(ref Image_Self, Arm_Self, h, Arm_Direction);
            Hand_In_Hand__Chain__Arm__Distance__2(ref Image_Self, Arm_Self, h + _hand_In_Hand.arm.position_Offset.x.sleeve, Arm_Direction);
        }

        /// <summary>A horizontal gap brought into half a world either side, so a chain across the seam keeps short arms.</summary>
        float Seam__Short(float Dx)
        {
            var grid = mag?.tile;
            if (grid == null) return Dx;
            float w = grid.world_Size.width.TPS();
            if (w <= 0f) return Dx;
            // One width is taken off or added at most, which is enough while both positions lie
            // within one world. In a world 1600 wide a gap of 1590 becomes -10 and one of -700
            // stays.
            if (Dx > w * 0.5f) Dx -= w;
            else if (Dx < -w * 0.5f) Dx += w;
            return Dx;
        }

        Vector2 Shoulder(Player__Image Image, Physics__Manager.Physics Phy, int Arm)
        {
            // Sums the local positions of the nested parts from the root to the upper arm, then
            // mirrors x by facing and adds the world position. Turns and scales of those parts are
            // not counted. A sum of (3, 10) facing -1 at (100, 50) gives (97, 60).
            var p = Image.root.PosXY() + Image.angle.PosXY() + Image.offset.PosXY() + Image.pivot.PosXY() + Image.body_Middle_Root.PosXY()
                + Image.body_Upper_Root.PosXY() + Hand_In_Hand__Chain__Arm__Position(Image, Arm);
            return new Vector2(p.x * Phy.direction, p.y) + Phy.position.world;
        }

        public Vector2 Hand_In_Hand__Chain__Arm__Position(Player__Image Image, int Arm)
        {
            if (Arm == right) return Image.arm_Right_Upper_Root.PosXY();
            if (Arm == left) return Image.arm_Left_Upper_Root.PosXY();
            return Vector2.zero;
        }

        public void Hand_In_Hand__Chain__Arm__Angle(ref Player__Image Image, int Arm, float Angle, int Arm_Direction)
        {
            // The right arm takes the negated angle because it mirrors the left. Arm_Direction
            // also multiplies the lengths and the scale in the distance methods, so it has to be 1
            // or -1; any other size would stretch the arm.
            if (Arm == right) AngleSet(Image.arm_Right_Upper_Root, -Angle * Arm_Direction);
            else if (Arm == left) AngleSet(Image.arm_Left_Upper_Root, Angle * Arm_Direction);
        }

        public void Hand_In_Hand__Chain__Arm__Distance__1(ref Player__Image Image, int Arm, float Distance_Half, int Arm_Direction)
        {
            // For a half reach of 3.5 the back piece is scaled to 3.5 x 0.5 x 0.95 = 1.6625. The
            // sign of Arm_Direction goes into the scale too, so the piece flips along with the
            // joints.
            float scale = Distance_Half * 0.5f * _hand_In_Hand.arm.lower__Back__Scale_X__Offset * Arm_Direction;
            if (Arm == right)
            {
                ScaleSetX(Image._arm.right.lower.back.obj, scale);
                PosSetX(Image.arm_Right_Lower_Root, -Distance_Half * Arm_Direction);
                PosSetX(Image.hand_Right_Root, -Distance_Half * Arm_Direction);
            }
            else if (Arm == left)
            {
                ScaleSetX(Image._arm.left.lower.back.obj, scale);
                PosSetX(Image.arm_Left_Lower_Root, Distance_Half * Arm_Direction);
                PosSetX(Image.hand_Left_Root, Distance_Half * Arm_Direction);
            }
        }

        public void Hand_In_Hand__Chain__Arm__Distance__2(ref Player__Image Image, int Arm, float Sleeve_Offset, int Arm_Direction)
        {
            if (Arm == right)
            {
                PosSetX(Image._arm.right.lower.front.pivot, Sleeve_Offset * Arm_Direction);
                PosSetX(Image._arm.right.sleeve.pivot, -Sleeve_Offset * Arm_Direction);
            }
            else if (Arm == left)
            {
                PosSetX(Image._arm.left.lower.front.pivot, -Sleeve_Offset * Arm_Direction);
                PosSetX(Image._arm.left.sleeve.pivot, Sleeve_Offset * Arm_Direction);
            }
        }

        /// <summary>The arm with which a character in this state holds the member behind it.</summary>
        public int Hand_In_Hand__Chain__Front__State__To__Arm(int State)
        {
            // Middle members are settled first and never reach the Chain_Arm tests. The six states
            // listed give right and any further middle state gives left, so a new middle state
            // lands on left unless it is added to the list.
            var a = term.standard.action;
            if (a.Hand_In_Hand__Middle(State))
                return a.Hand_In_Hand__Middle__Idle(State) || a.Hand_In_Hand__Middle__Shake(State) || a.Hand_In_Hand__Middle__Run(State)
                    || a.Hand_In_Hand__Middle__Stair__Down(State) || a.Hand_In_Hand__Middle__Jump(State) || a.Hand_In_Hand__Middle__Fly(State)
                    ? right : left;
            // For the other members right is asked first and so wins if both tests hold. A state
            // in neither group also gets right, so the caller receives an arm in every case.
            if (a.Hand_In_Hand__Chain_Arm__Right(State)) return right;
            if (a.Hand_In_Hand__Chain_Arm__Left(State)) return left;
            return right;
        }

        // ---- the free arm's swing while standing ----

        public void Hand_In_Hand__Animation__Arm__Right__Setup(Player__Image Image, int[] Dressing_Id, ref int Animation, ref float Timer,
            out AnimationCurve Arm_Right_Root, out AnimationCurve Arm_Right_Lower) =>
            Free_Arm__Setup(Dressing_Id, ref Animation, ref Timer, Image.arm_Right_Upper_Root, Image.arm_Right_Lower_Root, -1f, out Arm_Right_Root, out Arm_Right_Lower);

        public void Hand_In_Hand__Animation__Arm__Left__Setup(Player__Image Image, int[] Dressing_Id, ref int Animation, ref float Timer,
            out AnimationCurve Arm_Left_Root, out AnimationCurve Arm_Left_Lower) =>
            Free_Arm__Setup(Dressing_Id, ref Animation, ref Timer, Image.arm_Left_Upper_Root, Image.arm_Left_Lower_Root, 1f, out Arm_Left_Root, out Arm_Left_Lower);

        public void Hand_In_Hand__Animation__Arm__Right__Run(Player__Image Image, int Animation, ref float Timer, AnimationCurve Arm_Right_Root,
            AnimationCurve Arm_Right_Lower) =>
            Free_Arm__Run(Animation, ref Timer, Image.arm_Right_Upper_Root, Image.arm_Right_Lower_Root, Arm_Right_Root, Arm_Right_Lower);

        public void Hand_In_Hand__Animation__Arm__Left__Run(Player__Image Image, int Animation, ref float Timer, AnimationCurve Arm_Left_Root,
            AnimationCurve Arm_Left_Lower) =>
            Free_Arm__Run(Animation, ref Timer, Image.arm_Left_Upper_Root, Image.arm_Left_Lower_Root, Arm_Left_Root, Arm_Left_Lower);

        /// <summary>
        /// Builds a curve for the type that Idle__Animation__Type writes into Animation: standard
        /// and pocket swing the whole arm, slim only the lower part, and any other type leaves both
        /// curves null. Sign mirrors the swing, -1 for the right arm and 1 for the left.
        /// </summary>
        void Free_Arm__Setup(int[] Dressing_Id, ref int Animation, ref float Timer, SceneObject Upper, SceneObject Lower, float Sign,
            out AnimationCurve Root, out AnimationCurve Lower_Curve)
        {
            Timer = 0f;
            ground.Idle__Animation__Type(Dressing_Id, ref Animation);
            var a = ground._idle.animation;
            var t = a.type;
            Root = Animation == t.standard || Animation == t.pocket ? Character__State.Swing__Three(Upper.AngleZ(), a.time, Sign * a.offset.angle.standard) : null;
            Lower_Curve = Animation == t.slim ? Character__State.Swing__Three(Lower.AngleZ(), a.time, Sign * a.offset.angle.slim) : null;
        }

        /// <summary>
        /// Picks the joint by Animation rather than by testing the curves for null, so it needs the
        /// very value the set-up wrote. With another type it could hand Swing__Set a null curve.
        /// </summary>
        void Free_Arm__Run(int Animation, ref float Timer, SceneObject Upper, SceneObject Lower, AnimationCurve Root, AnimationCurve Lower_Curve)
        {
            Term_Timer(ref Timer, ground._idle.animation.time, true);
            var t = ground._idle.animation.type;
            if (Animation == t.standard || Animation == t.pocket) Character__State.Swing__Set(Upper, Root, Timer);
            else if (Animation == t.slim) Character__State.Swing__Set(Lower, Lower_Curve, Timer);
        }

        // ---- running and stair frames ----

        public void Hand_In_Hand__Run__Sprite__Run(ref Player__Image Image, int State, ref int Sprite_Step, ref float Sprite_Timer, int[] Dressing_Id, int Depth_Id)
        {
            if (!Term_Timer(ref Sprite_Timer, time_Interval_Action, true)) return;
            ground.Run__Sprite_Step(ref Sprite_Step);
            Hand_In_Hand__Run__Image(ref Image, State, Sprite_Step, Dressing_Id, Depth_Id);
        }

        public void Hand_In_Hand__Run__Image(ref Player__Image Image, int State, int Sprite_Step, int[] Dressing_Id, int Depth_Id)
        {
            int pose = Hand_In_Hand__Run__Image_(State, Sprite_Step);
            if (pose >= 0) sprite.Set__Body(ref Image, pose, Dressing_Id, false, Depth_Id);
        }

        /// <summary>The running pose of a step for the member's role; -1 when the step lies outside that role's list.</summary>
        public int Hand_In_Hand__Run__Image_(int State, int Sprite_Step)
        {
            var h = _Image.state.hand_In_Hand;
            var a = term.standard.action;
            // Anything that is neither a front nor a middle run falls to the back list, so the
            // method relies on its caller to pass a running state.
            int[] list = a.Hand_In_Hand__Front__Front__Run(State) ? h.front.run : a.Hand_In_Hand__Middle__Run(State) ? h.middle.run : h.back.run;
            // Steps count from 1 and the list from 0: with four entries step 4 reads list[3],
            // while steps 0 and 5 give -1 and Hand_In_Hand__Run__Image keeps the pose already
            // shown.
            int f = Sprite_Step - 1;
            return list != null && f >= 0 && f < list.Length ? list[f] : -1;
        }

        public void Hand_In_Hand__Stair__Up__Sprite__Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, int[] Image_States,
            int[] Dressing_Id, int Depth_Id)
        {
            // The step wraps from interact._stair.step back to 1. Up and down use the same loop
            // and interval; the poses differ only through the Image_States passed in.
            if (Term_Timer_Step_Loop(ref Sprite_Step, 1, interact._stair.step, ref Sprite_Timer, time_Interval_Action, true))
                Stair__Frame(ref Image, Sprite_Step, Image_States, Dressing_Id, Depth_Id);
        }

        public void Hand_In_Hand__Stair__Down__Sprite__Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, int[] Image_States,
            int[] Dressing_Id, int Depth_Id)
        {
            if (Term_Timer_Step_Loop(ref Sprite_Step, 1, interact._stair.step, ref Sprite_Timer, time_Interval_Action, true))
                Hand_In_Hand__Stair__Down__Sprite__Refresh(ref Image, Sprite_Step, Image_States, Dressing_Id, Depth_Id);
        }

        public void Hand_In_Hand__Stair__Down__Sprite__Refresh(ref Player__Image Image, int Sprite_Step, int[] Image_States, int[] Dressing_Id, int Depth_Id) =>
            Stair__Frame(ref Image, Sprite_Step, Image_States, Dressing_Id, Depth_Id);

        void Stair__Frame(ref Player__Image Image, int Sprite_Step, int[] Image_States, int[] Dressing_Id, int Depth_Id)
        {
            int f = Sprite_Step - 1;
            // With no list, or one shorter than the stair's step count, the step still advances
            // and the last drawn pose stays until a step with an entry comes round.
            if (Image_States == null || f < 0 || f >= Image_States.Length) return;
            sprite.Set__Body(ref Image, Image_States[f], Dressing_Id, false, Depth_Id);
        }

        // ---- arm swings standing on a stair ----

        void Stair__Setup(SceneObject Upper, ref float Timer, float Sign, out AnimationCurve Curve)
        {
            // Works on one arm at a time and restarts the Timer, so the curve begins from the
            // arm's angle at this moment. Climbing passes -1 for right and 1 for left, descending
            // the reverse, so the swings start in opposite directions.
            Timer = 0f;
            var a = interact._stair.idle.animation;
            Curve = Character__State.Swing__Three(Upper.AngleZ(), a.time, Sign * a.offset.angle);
        }

        void Stair__Run(SceneObject Upper, ref float Timer, AnimationCurve Curve)
        {
            Term_Timer(ref Timer, interact._stair.idle.animation.time, true);
            Character__State.Swing__Set(Upper, Curve, Timer);
        }

        public void Hand_In_Hand__Stair__Up__Idle__Animation__Setup__Arm__Right(Player__Image Image, int[] Dressing_Id, ref float Timer, out AnimationCurve Arm_Right_Root) =>
            Stair__Setup(Image.arm_Right_Upper_Root, ref Timer, -1f, out Arm_Right_Root);
        public void Hand_In_Hand__Stair__Up__Idle__Animation__Setup__Arm__Left(Player__Image Image, int[] Dressing_Id, ref float Timer, out AnimationCurve Arm_Left_Root) =>
            Stair__Setup(Image.arm_Left_Upper_Root, ref Timer, 1f, out Arm_Left_Root);
        public void Hand_In_Hand__Stair__Down__Idle__Animation__Setup__Arm__Right(Player__Image Image, int[] Dressing_Id, ref float Timer, out AnimationCurve Arm_Right_Root) =>
            Stair__Setup(Image.arm_Right_Upper_Root, ref Timer, 1f, out Arm_Right_Root);
        public void Hand_In_Hand__Stair__Down__Idle__Animation__Setup__Arm__Left(Player__Image Image, int[] Dressing_Id, ref float Timer, out AnimationCurve Arm_Left_Root) =>
            Stair__Setup(Image.arm_Left_Upper_Root, ref Timer, -1f, out Arm_Left_Root);

        public void Hand_In_Hand__Stair__Up__Idle__Animation__Run__Arm__Right(Player__Image Image, int[] Dressing_Id, ref float Timer, AnimationCurve Arm_Right_Root) =>
            Stair__Run(Image.arm_Right_Upper_Root, ref Timer, Arm_Right_Root);
        public void Hand_In_Hand__Stair__Up__Idle__Animation__Run__Arm__Left(Player__Image Image, int[] Dressing_Id, ref float Timer, AnimationCurve Arm_Left_Root) =>
            Stair__Run(Image.arm_Left_Upper_Root, ref Timer, Arm_Left_Root);
    }
}
