/*
 * Checks the light circle, Camera__View_Mask, together with the darkness, Camera__Dark, whose
 * target depends on how wide the circle is meant to be. Night builds a world with a camera, a
 * player and both sprites, and Stand and Lamp then arrange the scene. Most tests call the mask's
 * _Update, which sets its scale target and the band the darkness reads. Tests that measure
 * movement over time call Frame first, since the amount moved depends on the frame time.
 */
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Character;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>The circle of light round the player and the darkness over the world.</summary>
    public class LightMaskTests : GameFixture
    {
        /// <summary>
        /// Holds one scene with the mask and darkness wired to the same manager, so a test can
        /// change the player, the zoom or the lamps and read both results.
        /// </summary>
        sealed class Night
        {
            public readonly TileWorld world;
            public readonly Manager mag;
            public readonly Camera__View_Mask mask;
            public readonly Camera__Dark dark;

            // A world 40 rows high whose horizon is row 20.
            public Night(bool Is_Night, int Row)
            {
                world = new TileWorld(100, 40);
                mag = world.mag;
                mag.bg = new Background__Manager();
                mag.bg.period.is_Night = Is_Night;
                Catalogue.Dressing();
                mag.dressing = new Dressing__Manager();
                Scene__Dressing.Build(mag.dressing);
                mag.player.dressing_Id = _Dressing.Default();
                // The default outfit's hat is removed so that a hat cannot add light; tests that
                // want one put it on themselves.
                mag.player.dressing_Id[_Dressing._type.hat] = _Dressing._id.hat.empty;
                mag.guest = new Guest__Manager();
                mask = new Camera__View_Mask { mag = mag, sprite = new SceneObject("Mask").AddComponent<Sprite>() };
                dark = new Camera__Dark { mag = mag, sprite = new SceneObject("Dark").AddComponent<Sprite>() };
                mag.camera.mag = mag;
                mag.camera.view_Mask = mask;
                mag.camera.dark = dark;
                // Camera setup comes after the mask and darkness are attached, and the player is
                // placed last.
                mag.camera.Init__First();
                mag.camera.Init__Camera();
                Stand(50, Row);
            }

            public void Stand(int X, int Row)
            {
                // Pixel and tile positions are set together because no physics step runs here to
                // keep them in agreement. Column 50 gives x = 808, the middle of the cell.
                mag.player.phy.position.world = new Vector2(X * 16 + 8, Row * 16 + 8);
                mag.player.phy.position.tile = new Vector2(X, Row);
            }

            public void Lamp(int X, int Y, int Level)
            {
                int id = TileWorld.Block(8);
                // Lamps share one block kind, so the level given last applies to every lamp
                // already placed.
                TileWorld.Kind(id).light_Level = Level;
                world.tile.tiles[X, Y, _Tile.depth.front].Id__Set(id);
            }

            public void Run(float Seconds, float Frame)
            {
                int n = (int)System.Math.Round(Seconds / Frame);
                for (int i = 0; i < n; i++) mask._Update();
            }
        }

        void Frame(float Seconds)
        {
            // The frame time must be set before the host advances, as that frame is what makes it
            // current for the update that follows.
            Host.FrameTime = Seconds;
            Host.Frames(1);
        }

        [Fact]
        public void By_day_above_ground_the_mask_opens_and_fades_out()
        {
            var n = new Night(false, 25);
            n.mask._sprite.scale.current = 4f;
            n.mask.sprite.alpha = 0.6f;
            Frame(0.1f);
            n.mask._Update();
            Assert.False(n.mask.enable);
            // In 0.1 s the circle opens by 1.5, or 15 a second, while alpha falls by 0.18, or 1.8
            // a second. Row 25 lies above the horizon at row 20.
            Assert.Equal(5.5f, n.mask._sprite.scale.current, 3);
            Assert.Equal(0.42f, n.mask.sprite.alpha, 3);
            Assert.Equal(0f, n.dark._alpha.target);
        }

        // night, tile row, dressing light (none, small, middle), mask target, darkness band min, max, darkness target
        [Theory]
        [InlineData(true, 25, "none", 5f, 5f, 5.5f, 0.35f)]
        [InlineData(true, 25, "small", 6f, 5f, 5.5f, 0f)]
        [InlineData(true, 25, "middle", 7f, 5f, 5.5f, 0f)]
        [InlineData(true, 10, "none", 2f, 2f, 2.5f, 0.35f)]
        [InlineData(false, 10, "none", 4f, 4f, 5f, 0.35f)]
        [InlineData(false, 10, "middle", 4f, 4f, 4f, 0f)]
        public void The_circle_and_the_darkness_follow_night_depth_and_the_players_light(bool Is_Night, int Row, string Light,
            float Target, float Band_Min, float Band_Max, float Dark)
        {
            var n = new Night(Is_Night, Row);
            if (Light == "small") n.mag.player.dressing_Id[_Dressing._type.handheld] = _Dressing._id.handheld.torch.yellow;
            if (Light == "middle") n.mag.player.dressing_Id[_Dressing._type.hat] = _Dressing._id.hat.miner.orange;
            n.mask._Update();
            Assert.True(n.mask.enable);
            // Above ground at night the circle is 5, plus 1 for the small light and 2 for the
            // middle one. Below the horizon it is 2 by night and 4 by day, where the middle light
            // does not widen it but closes the band to 4..4.
            Assert.Equal(Target, n.mask._sprite.scale.target, 3);
            Assert.Equal(Band_Min, n.dark._alpha.view_Mask__Min, 3);
            Assert.Equal(Band_Max, n.dark._alpha.view_Mask__Max, 3);
            // Darkness is full, 0.35, when the target sits at the band's lower end and gone once
            // it reaches the upper end: 5 in 5..5.5 gives 0.35 and 6 gives 0.
            Assert.Equal(Dark, n.dark._alpha.target, 3);
        }

        // lamp column (the player stands in column 50 at night above ground), light level, mask target
        [Theory]
        [InlineData(51, 3, 6.2f)]
        [InlineData(56, 3, 5.3f)]
        [InlineData(58, 3, 5f)]
        [InlineData(51, 1, 5.4f)]
        public void Lamps_nearby_widen_the_circle_by_their_level_and_distance(int Lamp_X, int Level, float Target)
        {
            var n = new Night(true, 25);
            n.Lamp(Lamp_X, 25, Level);
            n.mask._Update();
            // Next to the player a lamp adds 0.4 per level, so level 3 turns 5 into 6.2. Six
            // columns away the same lamp adds only 0.3, and at eight it adds nothing.
            Assert.Equal(Target, n.mask._sprite.scale.target, 3);
        }

        [Fact]
        public void Lamps_across_the_seam_count_from_the_players_side()
        {
            var n = new Night(true, 25);
            n.Stand(0, 25);
            // Column 99 is one step left of column 0 in a world 100 wide, so the gain is the same
            // 1.2 as for an adjacent lamp. A plain subtraction would make it 99 columns away.
            n.Lamp(99, 25, 3);
            n.mask._Update();
            Assert.Equal(6.2f, n.mask._sprite.scale.target, 3);
        }

        [Fact]
        public void Hiding_caps_the_circle_and_the_widest_zoom_opens_it_fast()
        {
            var n = new Night(true, 25);
            n.Lamp(51, 25, 3);
            n.Lamp(50, 26, 3);
            n.mag.player.state = n.mag.character.state._id.hide.hidden;
            n.mask._Update();
            // Two strong lamps would push the target above 5, but hiding holds it at 4.5 whatever
            // the light.
            Assert.Equal(4.5f, n.mask._sprite.scale.target, 3);

            n.mag.player.state = 0;
            n.mag.camera.zoom.state = n.mag.camera.zoom.state_Max;
            n.mask._sprite.scale.current = 5f;
            Frame(0.1f);
            n.mask._Update();
            Assert.True(n.mask._sprite.scale.lock_Max);
            // The scale moves 1.5 in 0.1 s, the same 15 a second as the opening by day.
            Assert.Equal(6.5f, n.mask._sprite.scale.current, 3);
            Assert.Equal(0f, n.dark._alpha.target);
        }

        [Fact]
        public void The_darkness_fades_at_its_own_speed_both_ways()
        {
            var n = new Night(true, 25);
            n.dark._alpha.current = 0.35f;
            n.dark._alpha.target = 0f;
            Frame(0.1f);
            n.dark.Operation();
            // Each 0.1 s frame takes off 0.105, so three frames leave 0.035.
            Assert.Equal(0.245f, n.dark._alpha.current, 3);
            n.dark.Operation();
            n.dark.Operation();
            Assert.Equal(0.035f, n.dark._alpha.current, 3);
            n.dark.Operation();
            // The fourth step is larger than what remains and must stop at exactly 0, not go
            // negative.
            Assert.Equal(0f, n.dark._alpha.current);
            Assert.Equal(0f, n.dark.sprite.alpha);
        }

        [Fact]
        public void A_darkness_band_of_no_width_is_a_step_not_a_division_by_zero()
        {
            var n = new Night(false, 25);
            n.mag.player.state = n.mag.character.state._id.hide.hidden;
            n.dark._alpha.view_Mask__Min = 4f;
            n.dark._alpha.view_Mask__Max = 4f;
            n.mask._sprite.scale.target = 3.5f;
            // Check is called directly so that it reads the band and target set by hand. A target
            // of 3.5 is below the single edge at 4 and gives full darkness; dividing by the band's
            // width would divide by 0.
            n.dark.Check();
            Assert.Equal(0.35f, n.dark._alpha.target);
        }

        [Fact]
        public void The_circle_breathes_once_every_one_point_two_seconds()
        {
            var n = new Night(true, 25);
            n.mask.sprite.alpha = 0.6f;
            Frame(0.05f);
            // Starts above any scale the circle reaches, so the first frame replaces it.
            float smallest = 99f;
            int steps_Back_To_One = 0;
            int last = n.mask._sprite.animation.step;
            for (int i = 0; i < 24; i++)
            {
                n.mask.Refresh();
                if (n.mask.applied_Scale < smallest) smallest = n.mask.applied_Scale;
                // Counts entries into step 1 only; without the look at the previous step, each
                // frame spent there would count. 24 frames of 0.05 s make 1.2 s, so one entry
                // means one full breath.
                if (n.mask._sprite.animation.step == 1 && last != 1) steps_Back_To_One++;
                last = n.mask._sprite.animation.step;
            }
            Assert.Equal(6.5f, smallest, 3);
            Assert.Equal(1, steps_Back_To_One);
        }
    }
}
