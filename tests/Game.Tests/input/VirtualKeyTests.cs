using Engine;
using Xunit;
using Zuno.Input;

namespace Zuno.Tests.Input
{
    /// <summary>
    /// The six virtual keys as fingers on the play screen's control pad press, hold and release them, and the
    /// direction they resolve to. Each step puts fingers down, moves them or lifts them, then runs one frame.
    /// </summary>
    public class VirtualKeyTests : IClassFixture<Input_Game>
    {
        readonly Input_Game g;
        Input__Manager input => g.input;

        public VirtualKeyTests(Input_Game Game)
        {
            g = Game;
            g.Fresh();
        }

        Vector2 Place(string P)
        {
            var gp = g.gp;
            switch (P)
            {
                case "L": return g.Screen_Of(gp.button_Left_Objs[0]);
                case "R": return g.Screen_Of(gp.button_Right_Objs[0]);
                case "U": return g.Screen_Of(gp.button_Up_Objs[0]);
                case "D": return g.Screen_Of(gp.button_Down_Objs[0]);
                default: return g.Sky(P[1] - '0');
            }
        }

        // "0:L 1:S2 0:-": finger 0 onto the left arrow, finger 1 onto the sky, finger 0 lifted; then one frame.
        void Step(string Moves)
        {
            foreach (var m in Moves.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
            {
                int id = m[0] - '0';
                string p = m.Substring(2);
                if (p == "-") g.Up(id);
                else g.Finger(id, Place(p));
            }
            g.Frames(1);
        }

        static string Flags(Input__Manager._Key K) => (K.start ? "s" : "") + (K.keep ? "k" : "") + (K.end ? "e" : "");

        [Theory]
        // Left, then right pressed while left is held, right lifted, left lifted.
        [InlineData("0:L|1:R|1:-|0:-", "-1,0|1,0|-1,0|0,0")]
        [InlineData("0:R|1:L|1:-|0:-", "1,0|-1,0|1,0|0,0")]
        // Pressed together, right beats left and up beats down.
        [InlineData("0:L 1:R", "1,0")]
        [InlineData("0:D 1:U", "0,1")]
        [InlineData("0:U 1:D|1:-", "0,1|0,1")]
        // A finger slid from left onto right follows in that frame.
        [InlineData("0:L|0:R", "-1,0|1,0")]
        public void Held_keys_resolve_to_one_direction_the_key_pressed_last_winning(string Steps, string Expected)
        {
            var steps = Steps.Split('|');
            var expected = Expected.Split('|');
            for (int i = 0; i < steps.Length; i++)
            {
                Step(steps[i]);
                string got = input.direction.horizontal.ToString(System.Globalization.CultureInfo.InvariantCulture) + "," + input.direction.vertical.ToString(System.Globalization.CultureInfo.InvariantCulture);
                Assert.True(expected[i] == got, "step " + i + " (" + steps[i] + "): " + got + ", not " + expected[i]);
            }
        }

        [Theory]
        // Press, hold, release.
        [InlineData("0:L|0:L|0:-|", "sk|k|e|")]
        // Sliding onto the button holds it without pressing; the lift releases it.
        [InlineData("0:S1|0:L|0:-", "|k|e")]
        // The slot remembers the finger: lifted after sliding off, it still releases.
        [InlineData("0:L|0:S1|0:-", "sk||e")]
        // Two fingers: the slot's finger lifted while a lower finger holds the button: held, no release.
        [InlineData("0:S1 1:L|0:L 1:-", "sk|k")]
        // The slot's finger lifted before a higher finger reaches the button: released in a frame it is held.
        [InlineData("0:L 1:S2|0:- 1:L", "sk|ke")]
        // A sixth finger is not read.
        [InlineData("0:S0 1:S1 2:S2 3:S3 4:S4|5:L|5:L", "||")]
        public void A_key_is_pressed_by_a_finger_beginning_on_it_held_while_one_rests_on_it_and_released_by_its_finger(string Steps, string Expected)
        {
            var steps = Steps.Split('|');
            var expected = Expected.Split('|');
            for (int i = 0; i < steps.Length; i++)
            {
                Step(steps[i]);
                Assert.True(expected[i] == Flags(input._left), "step " + i + " (" + steps[i] + "): '" + Flags(input._left) + "', not '" + expected[i] + "'");
            }
            Assert.True(input._touch.number <= 5);
        }

        [Fact]
        public void Before_any_button_was_pressed_the_first_lift_of_finger_0_releases_no_key()
        {
            Step("0:S3");
            Step("0:-");
            foreach (var k in new[] { input._up, input._down, input._left, input._right, input.jump, input.action })
                Assert.False(k.end);
            var ids = input.touch_Ids;
            Assert.Equal(5, ids.left);
            Assert.Equal(5, ids.action);
        }

        [Fact]
        public void A_corner_presses_both_its_keys_and_is_released_by_its_finger()
        {
            var corner = g.Button("Up Left", 0f, 20f, 50);
            var old = g.gp.button_Up_Left_Obj;
            g.gp.button_Up_Left_Obj = corner;
            try
            {
                g.Finger(0, g.Screen_Of(corner));
                g.Frames(1);
                Assert.Equal(("sk", "sk", -1, 1), (Flags(input._up), Flags(input._left), input.direction.horizontal, input.direction.vertical));
                g.Frames(1);
                Assert.Equal(("k", "k"), (Flags(input._up), Flags(input._left)));
                g.Up(0);
                g.Frames(1);
                Assert.Equal(("e", "e", 0, 0), (Flags(input._up), Flags(input._left), input.direction.horizontal, input.direction.vertical));
            }
            finally
            {
                g.gp.button_Up_Left_Obj = old;
                SceneObject.Destroy(corner);
            }
        }

        [Fact]
        public void A_finger_on_the_pad_counts_as_control_input_and_a_finger_in_the_sky_does_not()
        {
            Step("0:S2");
            Assert.False(input.is_Input);
            Step("1:D");
            Assert.True(input.is_Input);
            Step("1:-");
            Assert.False(input.is_Input);
        }
    }
}
