/*
 * Opens the picture viewer from different pages and checks its frame, its depth, the state it
 * returns to and what happens without a picture. The picture must be in place before _Start, which
 * takes an opener from __state; that opener decides the picture, the frame style and the page
 * Close() goes back to. Close() comes before the next opener, so each viewing is a full round.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The picture viewer: its frame at the picture's shape, the page it goes back to, and a picture it cannot show.</summary>
    public class TextureTests : UiFixture
    {
        UI__Texture v => ui.texture;

        [Fact]
        public void A_slot_snapshot_sits_in_the_menu_frame_and_a_photo_in_the_wider_white_one()
        {
            Play();
            ui.menu.world.data_Snapshot_Texture2D = new Texture("snap", 256, 144);
            ui.message.Disable(_State.menu._world.save, true);
            v._Start(v.__state.data.save);
            Assert.Equal(_State.menu.texture, main.state);
            // The 256 by 144 picture is shown at half size, 128 by 72, and the frame adds 2 on
            // each side: 132 by 76.
            Assert.Equal((132, 76), (v.bg__Sprite.width, v.bg__Sprite.height));
            Assert.Equal(_Palette._brown.a._4, v.bg__Sprite.color);
            Assert.Equal((128, 72), (v.texture.width, v.texture.height));
            Assert.Equal(ui.color.depth.texture, ui.color_Sprite.depth);
            v.Close();
            ui.gameplay.photo.picture_Standard = new Texture("photo", 144, 256);
            v._Start(v.__state.photo);
            // The numbers agree with a picture 128 wide and a border of 4 on each side: 128 * 256
            // / 144 is 227.6, cut to 227, and adding 8 gives 136 by 235.
            Assert.Equal((136, 235), (v.bg__Sprite.width, v.bg__Sprite.height));
            Assert.Equal(Color.white, v.bg__Sprite.color);
        }

        [Fact]
        public void The_candy_counter_comes_back_only_on_the_save_load_and_delete_pages()
        {
            Play();
            var s = v.__state;
            ui.menu.world.data_Snapshot_Texture2D = new Texture("snap", 64, 36);
            ui.gameplay.photo.picture_Standard = new Texture("photo", 64, 36);
            // Each case gives the opener, whether the candy counter is back after closing, and the
            // state closing must return to.
            foreach (var (opener, counter, back) in new[] { (s.data.save, true, _State.menu._world.save), (s.data.load, true, _State.menu._world.load),
                (s.data.delete, true, _State.menu._world.delete), (s.photo, false, _State.menu.photo),
                (s.world_Cloud.share.detail, false, _State.network.single.world_Cloud.share.detail) })
            {
                v._Start(opener);
                Assert.False(ui.currency.button_Obj.activeSelf);
                v.Close();
                Assert.True(counter == ui.currency.button_Obj.activeSelf, "opener " + opener);
                Assert.Equal(back, main.state);
                Assert.False(v.root.activeSelf);
                Assert.True(ui.color_Root.activeSelf);
                // Closing also has to lower the colour layer from the viewer's depth to the
                // menu's, or it would stay over the page.
                Assert.Equal(ui.color.depth.menu, ui.color_Sprite.depth);
                // Hides the counter again so that the next case cannot pass on one left showing by
                // this case.
                ui.currency.Disable();
            }
            v._Start(s.world_Cloud.download.select);
            v.Close();
            Assert.Equal(_State.network.single.world_Cloud.download.select, main.state);
        }

        [Fact]
        public void A_picture_without_size_is_refused_with_a_log_line_and_nothing_divides_by_it()
        {
            Play();
            ui.menu.world.data_Snapshot_Texture2D = null;
            // Emptied first, so the warning found below comes from this start.
            Log.Clear();
            v._Start(v.__state.data.load);
            Assert.False(v.texture.enabled);
            // With no picture the height is just the border, 2 above and 2 below.
            Assert.Equal(4, v.bg__Sprite.height);
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("picture viewer", System.StringComparison.Ordinal));
        }

        [Fact]
        public void In_a_right_to_left_language_the_close_button_sits_on_the_left()
        {
            Play();
            Language(_Language.type.arabic.id);
            ui.menu.world.data_Snapshot_Texture2D = new Texture("snap", 64, 36);
            v._Start(v.__state.data.save);
            // A negative x is left of the middle, the side where a right-to-left page has its
            // close button.
            Assert.Equal(-91.5f, v.close__Root.transform.localPosition.x);
        }
    }
}
