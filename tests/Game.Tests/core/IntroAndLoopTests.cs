/*
 * Boots the game to play, or loads the main scene cold, and steps frames by hand to check what
 * runs when. The intro tests set a fixed FrameTime, so alphas and colliders can be checked at
 * known moments. The other tests switch states, rooms, pause and focus, then read the player's
 * update counter or Time.targetFrameRate. Settings and flags that choose the intro have to be set
 * before To_Play, because the intro has already started when it returns.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Net;

namespace Zuno.Tests.Core
{
    /// <summary>The post-load intro, the per-frame order's conditions, the frame rate on pause, and a cold start.</summary>
    public class IntroAndLoopTests : FlowFixture
    {
        [Fact]
        public void The_single_play_intro_fades_the_buttons_in_and_frees_them_at_the_end()
        {
            // A finished tutorial leads to the single-play intro rather than the tutorial one.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            var main = To_Play();
            var gp = main.mag.ui.gameplay;
            var world = main.mag.camera.cameras[0];
            Assert.True(main.mag.startup.active);
            Assert.Equal(main.mag.startup.__state.single, main.mag.startup.state);
            Assert.False(gp.storage.button_Collider.enabled);
            Assert.False(gp.button_Shovel_Root.activeSelf);

            // Three frames of 0.125 seconds are 0.375 seconds, half of the fade. The alphas stand
            // at half their final values, 0.45 of 0.9 and 0.25 of 0.5, and the button cannot be
            // pressed yet.
            Host.FrameTime = 0.125f;
            Host.Frames(3);
            Assert.Equal(0.45f, gp.storage.button_Sprite.alpha, 4);
            Assert.Equal(0.25f, gp.toolbar.bg_Sprite.alpha, 4);
            Assert.Equal(0.25f, gp.arrow_Key_Sprite[0].alpha, 4);
            Assert.False(gp.storage.button_Collider.enabled);

            // At 0.75 seconds the intro ends, and only then are the colliders on.
            Host.Frames(3);
            Assert.False(main.mag.startup.active);
            Assert.Equal(0.9f, gp.storage.button_Sprite.alpha, 4);
            Assert.Equal(0.5f, gp.button_Jump_Sprite.alpha, 4);
            Assert.True(gp.storage.button_Collider.enabled && gp.button_Backward_Collider.enabled && gp.button_Arrow_Colliders[3].enabled);
            Assert.Equal(1f, world.zoom, 4);
        }

        [Fact]
        public void The_tutorial_intro_moves_the_camera_first_then_fades_only_the_controls()
        {
            // The review flag selects the tutorial intro and is used up by it, as the check below
            // shows, so a later start does not repeat it.
            Global.tutorial.is_Review = true;
            var main = To_Play();
            var gp = main.mag.ui.gameplay;
            var skip = main.mag.tutorial.skip_Button_Sprite;
            Assert.Equal(main.mag.startup.__state.tutorial, main.mag.startup.state);
            Assert.False(Global.tutorial.is_Review);

            // Four frames of 0.25 seconds give the camera its first second, with the controls
            // still at alpha 0. The fade takes the next second, so two more frames bring it
            // halfway.
            Host.FrameTime = 0.25f;
            Host.Frames(4);
            Assert.Equal(1f, main.mag.camera.cameras[0].zoom, 4);
            Assert.Equal(0f, gp.button_Action_Sprite.alpha, 4);

            Host.Frames(2);
            Assert.Equal(0.25f, gp.button_Action_Sprite.alpha, 4);
            Assert.Equal(0.5f, skip.alpha, 4);
            Assert.False(gp.button_Action_Collider.enabled);

            Host.Frames(2);
            Assert.False(main.mag.startup.active);
            Assert.Equal(0.5f, gp.arrow_Key_Sprite[1].alpha, 4);
            Assert.Equal(1f, skip.alpha, 4);
            Assert.True(gp.button_Action_Collider.enabled && main.mag.tutorial.skip_Button_Collider.enabled);
        }

        [Fact]
        public void A_settings_page_stops_the_world_in_single_play_but_not_in_a_room()
        {
            var main = To_Play();
            var player = main.mag.player;
            // The counter rises by one for each frame in which the player's input ran, which tells
            // whether the world moved.
            int before = player.input.updates;
            Host.Frames(2);
            Assert.Equal(before + 2, player.input.updates);

            main.State__Set(_State.menu.setting);
            Host.Frames(3);
            Assert.Equal(before + 2, player.input.updates);

            // The settings page is still open, but a hosted room must go on for the others in it,
            // so the next frame counts again.
            Room.Host(main.mag);
            // These values are set by hand so that the next frame can be seen copying them into
            // prev.
            player.phy.position.world = new Vector2(33, 44);
            player.state = 7;
            Host.Frames(1);
            Assert.Equal(before + 3, player.input.updates);
            Assert.Equal(new Vector2(33, 44), player.prev.position.world);
            Assert.Equal(7, player.prev.state);
        }

        [Fact]
        public void Pausing_single_play_drops_the_frame_rate_and_resuming_picks_it_by_the_open_gadget()
        {
            var main = To_Play();
            Host.SetPaused(true);
            Host.Frames(1);
            Assert.Equal(1, Time.targetFrameRate);
            // With the compass open, resuming picks 30 frames a second. In plain play, regaining
            // focus picks 60.
            main.State__Set(_State.gameplay.compass);
            Host.SetPaused(false);
            Host.Frames(1);
            Assert.Equal(30, Time.targetFrameRate);
            main.State__Set(_State.gameplay.active);
            Host.SetFocus(true);
            Host.Frames(1);
            Assert.Equal(60, Time.targetFrameRate);

            // A client in a room has to keep up with the others, so pausing leaves the rate at 60
            // instead of dropping it to 1.
            Room.Client(main.mag);
            Host.SetPaused(true);
            Host.Frames(1);
            Assert.Equal(60, Time.targetFrameRate);
        }

        [Fact]
        public void The_main_scene_in_a_fresh_process_goes_back_to_the_boot_and_on_to_the_title()
        {
            // Main is loaded without the boot having run, so it must hand over to Init within two
            // frames and reach the title without logging an error.
            SceneManager.LoadScene("Main");
            Host.Frames(2);
            Assert.Equal("Init", SceneManager.ActiveSceneName);
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 600));
            Assert.True(Global.is_Inited);
            Assert.True(Log.ErrorCount == 0, Errors());
        }
    }
}
