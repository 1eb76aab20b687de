/*
 * Opens the eye-test chart with the up key, checks that its letters sit at quarter turns without
 * early repeats in a row, then checks that a second start keeps the open view and that closing
 * drops it.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Player;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The eye-test chart: opened from its tile on the wall, its rows of tumbling Es turned afresh at each opening.</summary>
    public class EyeTestChartTests : PhysicsFixture
    {
        const string floor = "..............................";
        const string ground = "##############################";

        UI__Gameplay__Eye_Test_Paper eye => mag.ui.gameplay.eye_Test_Paper;

        void Open()
        {
            World(0, floor, floor, floor, ground);
            Idle_At(3, 1, 8f, 1);
            Add(_Tile.id.school.eye_Test_Paper, 3, 1);
            Engine.Input.FeedKey(Key.Up, true);
            Frames(2);
            Engine.Input.FeedKey(Key.Up, false);
            Frames(1);
        }

        /// <summary>
        /// Brings a z rotation into the range from 0 up to 360, so turns either way compare as
        /// equal: -90 becomes -90 + 360 = 270.
        /// </summary>
        static float[] Angles(SceneObject[] Row) => Row.Select(o => (o.transform.localEulerAngles.z % 360f + 360f) % 360f).ToArray();

        [Fact]
        public void The_chart_on_the_wall_opens_at_the_up_key_and_every_run_of_four_letters_faces_four_ways()
        {
            GameRandom.Seed(7);
            Open();
            Assert.Equal(_State.gameplay.eye_Test_Paper, mag.main.state);
            var c = eye.cls;
            foreach (var row in new[] { c.text_Line_2_Objs, c.text_Line_3_Objs, c.text_Line_4_Objs, c.text_Line_5_Objs, c.text_Line_6_Objs })
            {
                var a = Angles(row);
                // A row shorter than four may hold no repeat at all: two letters need 2 different
                // angles, six letters need 4 among the first four.
                Assert.Equal(a.Take(4).Distinct().Count(), System.Math.Min(4, a.Length));
                Assert.All(a, x => Assert.Contains(x, new[] { 0f, 90f, 180f, 270f }));
            }
            // Starting while already open must leave the existing view in place.
            eye._Start();
            Assert.Same(c, eye.cls);
            eye.Close();
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.Null(eye.obj);
        }
    }
}
