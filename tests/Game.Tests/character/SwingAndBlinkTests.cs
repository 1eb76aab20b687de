/*
 * Checks the eye blink and the idle arm and head motions, with the frame length set by hand so
 * that expected angles and timers can be worked out. The motion tests share one pattern: a set-up
 * call fills a timer and animation curves through ref or out arguments, a frame is advanced, and a
 * run call moves the figure. Set-up has to come first, because its curves decide which arms move.
 * The dressing array supplies the body and the handheld item that set-up looks at.
 */
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Character
{
    /// <summary>Blinking, the idle arm swings of the standing, seated, stair, climb and taiko states, and the smell-flower sway.</summary>
    public class SwingAndBlinkTests : GameFixture
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each test case, theory rows included, so
        /// these initialisers run again before each one.
        /// </summary>
        readonly CharacterWorld w = new CharacterWorld("....", "....");
        readonly Player__Image image = CharacterWorld.Figure();
        readonly int[] dressing = CharacterWorld.Dressing();

        /// <summary>
        /// The length stays in force until the next call. The run methods take no elapsed time as
        /// an argument, so the frame has to be advanced before they are called.
        /// </summary>
        void Frame(float Seconds)
        {
            Host.FrameTime = Seconds;
            Host.Frames(1);
        }

        static float Z(SceneObject O) => O.AngleZ();

        /// <summary>
        /// At 60 frames a second the six-second wait ends at frame 360 and the closed phase of 0.05
        /// seconds lasts 3 frames. Both ranges allow one frame more, since the timer sums rounded
        /// values of 1/60. The 400 frames, about 6.7 seconds, hold one blink but not a second.
        /// </summary>
        [Fact]
        public void Eyes_stay_open_six_seconds_then_close_for_one_action_interval()
        {
            var c = w.state.common;
            var head = image.head;
            int step = 0;
            float timer = 5f;
            c.Blink_Reset(ref step, ref timer);
            c.Blink_Set(ref head, dressing, 1, 0, 1);
            string open = head.eyeball_Right_Sprite.spriteName;
            int closed_At = -1, open_At = -1;
            for (int f = 1; f <= 400; f++)
            {
                Frame(1f / 60f);
                c.Blink_Run(ref head, ref step, ref timer, 0, 1, dressing);
                string now = head.eyeball_Right_Sprite.spriteName;
                if (closed_At < 0 && now != open) closed_At = f;
                // The eyes also show the open sprite before the blink, so without the check on
                // closed_At frame 1 would count as the reopening.
                if (closed_At > 0 && open_At < 0 && now == open) open_At = f;
            }
            Assert.InRange(closed_At, 360, 361);
            Assert.InRange(open_At - closed_At, 3, 4);
        }

        [Fact]
        public void A_frame_longer_than_the_wait_advances_the_blink_once_and_keeps_the_rest()
        {
            var c = w.state.common;
            var head = image.head;
            int step = 1;
            float timer = 0f;
            Frame(13f);
            c.Blink_Run(ref head, ref step, ref timer, 0, 1, dressing);
            // The six-second wait is taken off once, 13 - 6 = 7, and the step moves on by one
            // although 7 would cover the next interval too. The short frame then gives 7.01 - 0.05
            // = 6.96 and returns to step 1.
            Assert.Equal((2, 7f), (step, timer));
            Frame(0.01f);
            c.Blink_Run(ref head, ref step, ref timer, 0, 1, dressing);
            Assert.Equal(1, step);
            Assert.Equal(6.96f, timer, 3);
        }

        /// <summary>
        /// The rows for -1 and 492 also require a plain false rather than an exception.
        /// </summary>
        [Theory]
        [InlineData(0, true)]    // standing
        [InlineData(1, false)]   // shy
        [InlineData(2, true)]    // carrying
        [InlineData(3, false)]   // carrying, shy
        [InlineData(61, false)]  // walking up a stair
        [InlineData(64, true)]   // walking down
        [InlineData(247, true)]  // charging a throw
        [InlineData(248, false)] // throwing
        [InlineData(392, false)] // hidden
        [InlineData(399, true)]  // at the piano side, hand down
        [InlineData(396, false)] // at the piano front
        [InlineData(430, true)]  // on a horse
        [InlineData(488, true)]  // trumpet idle
        [InlineData(489, false)] // blowing
        [InlineData(-1, false)]
        [InlineData(492, false)]
        public void Only_some_states_blink(int State, bool Blinks) => Assert.Equal(Blinks, w.state.common.Term_Blink_Update(State));

        /// <summary>
        /// The four numbers are offsets after one second, made of 20 frames of 0.05. The upper arms
        /// begin at 20 and -20, so style 0 must end at 15 and -15: the swing is added to the pose
        /// the figure had, not measured from zero.
        /// </summary>
        [Theory]
        [InlineData(0, -5f, 5f, 0f, 0f)]   // standard: upper arms
        [InlineData(3, -5f, 5f, 0f, 0f)]   // pocket: upper arms
        [InlineData(4, 0f, 0f, -10f, 10f)] // slim: lower arms
        [InlineData(1, 0f, 0f, 0f, 0f)]    // droop: still
        [InlineData(5, 0f, 0f, 0f, 0f)]    // kimono: still
        public void A_standing_figure_swings_its_arms_by_the_body_idle_style(int Body, float Right, float Left, float Right_Lower, float Left_Lower)
        {
            var g = w.state.standard.ground;
            dressing[_Dressing._type.body] = CharacterWorld.Body_Of(Body);
            AngleSet(image.arm_Right_Upper_Root, 20f);
            AngleSet(image.arm_Left_Upper_Root, -20f);
            int kind = -1;
            float timer = 0f;
            AnimationCurve rr = null, rl = null, lr = null, ll = null;
            g.Idle__Standard__Animation__Setup(image, dressing, ref kind, ref timer, ref rr, ref rl, ref lr, ref ll);
            for (int f = 0; f < 20; f++)
            {
                Frame(0.05f);
                g.Idle__Standard__Animation__Run(image, kind, ref timer, rr, rl, lr, ll);
            }
            Assert.Equal(20f + Right, Z(image.arm_Right_Upper_Root), 2);
            Assert.Equal(-20f + Left, Z(image.arm_Left_Upper_Root), 2);
            Assert.Equal(Right_Lower, Z(image.arm_Right_Lower_Root), 2);
            Assert.Equal(Left_Lower, Z(image.arm_Left_Lower_Root), 2);
        }

        static void AngleSet(SceneObject O, float A) => MyBehaviour.AngleSet(O, A);

        int Umbrella_Open => _Dressing._id.handheld.umberlla.open.blue_A;
        int Umbrella_Closed => _Dressing._id.handheld.umberlla.close.blue_A;

        /// <summary>
        /// With an open umbrella set-up leaves the left curve null, and run must skip an arm
        /// without one. That choice is settled at set-up, so swapping in a closed umbrella midway
        /// does not start the left arm.
        /// </summary>
        [Fact]
        public void Seated_sideways_the_right_arm_dips_first_and_an_open_umbrella_keeps_the_left_still()
        {
            var t = w.state.special.tile;
            dressing[_Dressing._type.handheld] = Umbrella_Open;
            int kind = 0;
            float timer = 0f;
            AnimationCurve r = null, l = null;
            t.Sit_Side_Idle_Animation_Setup(image, dressing, ref kind, ref timer, ref r, ref l);
            Assert.Null(l);
            for (int f = 0; f < 10; f++)
            {
                Frame(0.05f);
                t.Sit_Side_Idle_Animation_Run(image, dressing, kind, ref timer, r, l);
            }
            Assert.Equal(-5f, Z(image.arm_Right_Upper_Root), 2);
            Assert.Equal(0f, Z(image.arm_Left_Upper_Root));

            // Closing the umbrella later moves nothing the set-up left without a curve.
            dressing[_Dressing._type.handheld] = Umbrella_Closed;
            Frame(0.5f);
            t.Sit_Side_Idle_Animation_Run(image, dressing, kind, ref timer, r, l);
            Assert.Equal(0f, Z(image.arm_Left_Upper_Root));
        }

        /// <summary>
        /// One second is half of the two-second period. The next frame brings the timer to 1 + 2.5
        /// = 3.5, and taking off one period leaves 1.5, where a reset to zero would lose the phase.
        /// </summary>
        [Fact]
        public void Seated_facing_front_the_arms_swing_apart_at_half_the_period()
        {
            var t = w.state.special.tile;
            int kind = 0;
            float timer = 0f;
            AnimationCurve r = null, l = null;
            t.Sit_Front_Idle_Animation_Setup(image, dressing, ref kind, ref timer, ref r, ref l);
            Frame(1f);
            t.Sit_Front_Idle_Animation_Run(image, dressing, kind, ref timer, r, l);
            Assert.Equal((10f, -10f), (Z(image.arm_Right_Upper_Root), Z(image.arm_Left_Upper_Root)));
            // The period wraps and carries the excess, so a long frame keeps the phase.
            Frame(2.5f);
            t.Sit_Front_Idle_Animation_Run(image, dressing, kind, ref timer, r, l);
            Assert.Equal(1.5f, timer, 4);
        }

        /// <summary>
        /// The first row holds an umbrella although its second value is false, because Up alone is
        /// enough to set one. The still arm depends on the direction: the right going up, the left
        /// going down.
        /// </summary>
        [Theory]
        [InlineData(true, false, 0f, 10f)]  // up a stair holding an open umbrella: only the left arm
        [InlineData(false, false, 10f, -10f)]
        [InlineData(false, true, 10f, 0f)]  // down a stair holding one: only the right arm
        public void On_a_stair_the_arm_holding_an_open_umbrella_keeps_still(bool Up, bool Umbrella_Down, float Right, float Left)
        {
            var s = w.state.standard.interact;
            bool umbrella = Up || Umbrella_Down;
            dressing[_Dressing._type.handheld] = umbrella ? Umbrella_Open : 0;
            float timer = 0f;
            AnimationCurve r = null, l = null;
            if (Up) s.Stair_Up_Idle_Animation_Setup(image, dressing, ref timer, ref r, ref l);
            else s.Stair_Down_Idle_Animation_Setup(image, dressing, ref timer, ref r, ref l);
            // Closed again before the swing runs: an arm without a curve still stays where it is.
            if (umbrella) dressing[_Dressing._type.handheld] = Umbrella_Closed;
            Frame(1f);
            if (Up) s.Stair_Up_Idle_Animation_Run(image, dressing, ref timer, r, l);
            else s.Stair_Down_Idle_Animation_Run(image, dressing, ref timer, r, l);
            Assert.Equal((Right, Left), (Z(image.arm_Right_Upper_Root), Z(image.arm_Left_Upper_Root)));
        }

        /// <summary>
        /// Both parts share the figure, timer and curve variables, so the taiko set-up has to
        /// replace what the climb left in them. Unlike on a stair, the open umbrella keeps neither
        /// arm still here.
        /// </summary>
        [Fact]
        public void Hanging_still_and_at_the_taiko_the_arms_sway_their_own_ways()
        {
            var climb = w.state.standard.interact;
            int kind = 0;
            float timer = 0f;
            AnimationCurve r = null, l = null;
            climb.Climb_Idle_Animation_Setup(image, dressing, ref kind, ref timer, ref r, ref l);
            Frame(1f);
            climb.Climb_Idle_Animation_Run(image, dressing, kind, ref timer, r, l);
            Assert.Equal((-10f, 10f), (Z(image.arm_Right_Upper_Root), Z(image.arm_Left_Upper_Root)));

            var taiko = w.state.special.tile.instrument;
            dressing[_Dressing._type.handheld] = Umbrella_Open;
            taiko.Taiko_Idle_Animation_Setup(image, dressing, ref kind, ref timer, ref r, ref l);
            Frame(0.5f);
            taiko.Taiko_Idle_Animation_Run(image, dressing, kind, ref timer, r, l);
            Assert.Equal((-5f, 5f), (Z(image.arm_Right_Upper_Root), Z(image.arm_Left_Upper_Root)));
        }

        /// <summary>
        /// Four one-second frames sample the sway at its quarter points around the starting angle
        /// of 3: 3 - 5, 3, 3 + 5 and 3 again. The angle is set before set-up because the sway is
        /// centred on it.
        /// </summary>
        [Fact]
        public void Smelling_a_flower_the_head_sways_each_way_and_comes_back_where_it_began()
        {
            var c = w.state.common;
            AngleSet(image.head.head_Angle, 3f);
            float timer = 0f;
            c.Smell_Flower__Animation__Setup(image, ref timer, out var curve);
            var seen = new float[4];
            for (int k = 0; k < 4; k++)
            {
                Frame(1f);
                c.Smell_Flower__Animation__Run(image, ref timer, curve);
                seen[k] = Z(image.head.head_Angle);
            }
            Assert.Equal(new[] { -2f, 3f, 8f, 3f }, seen);
        }
    }
}
