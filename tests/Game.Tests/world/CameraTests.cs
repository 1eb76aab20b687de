/*
 * Checks the camera manager without the full game, on a small tile world with hand-made scene
 * objects. Each test builds a Rig, which wires those objects into the manager and runs its two
 * init calls, then calls the manager and reads back its fields and the objects' transforms. Tests
 * of motion also store the manager's _Update in rig_Update and set Host.FrameTime, because Frames
 * turns seconds into frames and runs that delegate after each one. Tests of immediate effects and
 * of the on-screen test run no frames at all.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>Zoom steps, shake, the rig's glide and the on-screen test.</summary>
    public class CameraTests : GameFixture
    {
        /// <summary>
        /// The smallest set of objects the camera manager is run with here. Everything is assigned
        /// before Init__First and Init__Camera run; once they have, the tests expect label "2",
        /// size 1, a glide to offset (0, 6) already under way and no turn.
        /// </summary>
        sealed class Rig
        {
            public readonly TileWorld world;
            public readonly Camera__Manager cam;
            public readonly Camera camera;
            public readonly Label label;

            public Rig(int Width = 100)
            {
                world = new TileWorld(Width, 20);
                cam = world.mag.camera;
                cam.mag = world.mag;
                camera = new SceneObject("World Camera").AddComponent<Camera>();
                cam.cameras[1] = camera;
                cam.shake_Obj = new SceneObject("Shake");
                cam.position_Obj = new SceneObject("Position");
                cam.angle_Obj = new SceneObject("Angle");
                label = new SceneObject("Zoom").AddComponent<Label>();
                world.mag.ui.gameplay.button_Zoom_Label = label;
                world.mag.player.root = new SceneObject("Player");
                cam.Init__First();
                cam.Init__Camera();
            }
        }

        /// <summary>
        /// Plays that much time in whole frames. The count is rounded, not cut, so a quotient just
        /// under a whole number loses no frame: 0.1 s at 0.02 s a frame is 5 frames. The host's
        /// frame passes before the manager's update runs.
        /// </summary>
        void Frames(float Seconds)
        {
            int n = (int)System.Math.Round(Seconds / Host.FrameTime);
            for (int i = 0; i < n; i++)
            {
                Host.Frames(1);
                rig_Update?.Invoke();
            }
        }

        /// <summary>
        /// Null until a test sets it, and then Frames only passes host time without moving the rig.
        /// </summary>
        System.Action rig_Update;

        [Fact]
        public void The_zoom_button_cycles_four_steps_each_reached_in_a_fifth_of_a_second()
        {
            var r = new Rig();
            rig_Update = r.cam._Update;
            Host.FrameTime = 0.02f;
            Assert.Equal("2", r.label.text);
            Assert.Equal(1f, r.cam.orthographic_Size);
            var labels = new System.Collections.Generic.List<string>();
            var sizes = new System.Collections.Generic.List<float>();
            for (int i = 0; i < 4; i++)
            {
                r.cam.Zoom__Input();
                labels.Add(r.label.text);
                // Five frames reach 0.1 s and six more reach 0.22 s, so the two checks fall on
                // either side of the glide's 0.2 s end without depending on the exact last frame.
                Frames(0.1f);
                Assert.True(r.cam.zoom.is_Active, "still gliding half way");
                Frames(0.12f);
                Assert.False(r.cam.zoom.is_Active);
                sizes.Add(r.cam.orthographic_Size);
            }
            Assert.Equal(new[] { "3", "4", "1", "2" }, labels);
            Assert.Equal(new[] { 1.5f, 2f, 0.75f, 1f }, sizes);
            // The engine camera shows that many screens of world.
            Assert.Equal(120f, r.camera.VisibleHeight, 3);
            // One tap sound for each of the four presses; the glides in between add none.
            Assert.Equal(4, r.world.mag.sound.Taps());
        }

        [Fact]
        public void The_widest_step_turns_building_on_and_the_closest_puts_it_back()
        {
            var r = new Rig();
            var g = r.world.mag.ui.gameplay;
            var player = r.world.mag.player;
            g.coord_Obj = new SceneObject("Coord");
            g.storage.button_Root = new SceneObject("Storage");
            g.window.active = true;
            // Looking round, not building, before the zoom-out.
            player.is_Tile_Change = false;
            // From step "2", two presses reach step "4", the widest, and a third wraps round to
            // "1". No frames are played, so the switches must happen on the press itself and not
            // at the end of the glide.
            r.cam.Zoom__Input();
            r.cam.Zoom__Input();
            Assert.True(player.is_Tile_Change);
            Assert.False(g.coord_Obj.activeSelf);
            Assert.False(g.storage.button_Root.activeSelf);
            Assert.False(g.window.active);
            r.cam.Zoom__Input();
            Assert.False(player.is_Tile_Change);
            Assert.True(g.coord_Obj.activeSelf);
            Assert.True(g.storage.button_Root.activeSelf);
        }

        [Fact]
        public void A_standard_shake_walks_the_rig_round_three_times_and_stops_at_rest()
        {
            var r = new Rig();
            rig_Update = r.cam._Update;
            Host.FrameTime = 0.05f;
            r.cam.Shake();
            var seen = new System.Collections.Generic.List<Vector2>();
            for (int i = 0; i < 12; i++)
            {
                // Read before the frame is played, so seen[0] is the offset that Shake sets by
                // itself. Four offsets of 0.05 s make one round, three rounds fill the 12 passes,
                // and seen[8] opens the third round.
                seen.Add(r.cam.shake_Obj.transform.localPosition);
                Frames(0.05f);
            }
            Assert.Equal(new Vector2(-0.5f, 0f), seen[0]);
            Assert.Equal(new Vector2(0f, 0.5f), seen[1]);
            Assert.Equal(new Vector2(0f, -0.5f), seen[2]);
            Assert.Equal(new Vector2(0.5f, 0f), seen[3]);
            Assert.Equal(seen[0], seen[8]);
            Assert.False(r.cam._shake.active);
            Assert.Equal(Vector2.zero, (Vector2)r.cam.shake_Obj.transform.localPosition);
        }

        [Fact]
        public void The_rig_glides_to_a_new_offset_and_ignores_the_one_it_has()
        {
            var r = new Rig();
            rig_Update = r.cam._Update;
            Host.FrameTime = 0.02f;
            // The init calls have already started this glide, so it must be played out before the
            // rig rests at (0, 6) and the same offset can count as no change.
            Assert.True(r.cam._position.active);
            Frames(2f);
            Assert.Equal(new Vector2(0f, 6f), (Vector2)r.cam.position_Obj.transform.localPosition);
            r.cam.Position__Start(new Vector2(0f, 6f));
            Assert.False(r.cam._position.active);
            r.cam.Position__Start(new Vector2(10f, 6f));
            Frames(1f);
            // One second covers half of the way from 0 to 10, so the rig is caught in mid-glide at
            // 5.
            Assert.Equal(5f, r.cam.position_Obj.transform.localPosition.x, 2);
        }

        [Fact]
        public void The_rotation_turns_the_short_way_round_and_a_turn_to_where_it_is_starts_nothing()
        {
            var r = new Rig();
            rig_Update = r.cam._Update;
            Assert.False(r.cam._angle.active);
            r.cam.Angle__Set(350f);
            r.cam.Angle__Start(20f);
            // From 350 to 20 is 30 degrees forward through 360 but 330 degrees back, so the
            // direction must be positive.
            Assert.Equal(MyBehaviour.positive, r.cam._angle.direction);
            Host.FrameTime = 0.05f;
            Frames(0.5f);
            Assert.False(r.cam._angle.active);
            Assert.Equal(20f, r.cam.angle_Obj.transform.localRotationZ, 2);
        }

        // World 1600 pixels wide, player at x 40, half width 120 (size 1 over a 240-pixel-wide screen).
        [Theory]
        [InlineData(1500f, false, 0f)]
        [InlineData(1520f, false, 0f)]
        [InlineData(1530f, true, -110f)]
        [InlineData(150f, true, 110f)]
        [InlineData(161f, false, 0f)]
        public void The_on_screen_test_measures_across_the_seam(float X, bool On, float Display_X)
        {
            var r = new Rig(100);
            int w = _Screen.width;
            // The screen width is static, so the finally block puts it back even when an assertion
            // throws; otherwise later tests would measure against 240.
            _Screen.width = 240;
            try
            {
                var phy = r.world.mag.player.phy;
                phy.position.world = new Vector2(40f, 100f);
                Assert.Equal(On, r.cam.Term__Display(new Vector2(X, 100f), out Vector2 shown, 0));
                if (On) Assert.Equal(Display_X, shown.x, 3);
            }
            finally { _Screen.width = w; }
        }

        [Fact]
        public void A_point_exactly_half_a_screen_above_is_off_screen_and_a_margin_brings_it_in()
        {
            var r = new Rig();
            r.world.mag.player.phy.position.world = new Vector2(400f, 100f);
            // At size 1 the view is 120 high, so 160 lies exactly 60 above the player at 100. The
            // limit itself counts as outside, and a margin of 1 moves it past the point.
            Assert.False(r.cam.Term__Display(new Vector2(400f, 160f), 0));
            Assert.True(r.cam.Term__Display(new Vector2(400f, 160f), 1));
        }
    }
}
