/*
 * Opens the message box in its different kinds within a booted game and reads back which parts are
 * active, where they stand and what main.state has become. Each test calls Play first, since the
 * box is reached through the running UI. Most dialogs take the state they put the game in; a
 * progress message takes none and leaves the state alone. The box shares the colour shade with the
 * menus and the loading view with other screens, so the tests check those along with the box's own
 * objects.
 */
using System;
using Xunit;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The message box: what each kind of dialog shows, the check boxes, the mirrored buttons and the way back.</summary>
    public class MessageTests : UiFixture
    {
        UI__Message m => ui.message;
        /// <summary>
        /// The state handed to the dialogs and read back from main.state; the first test uses state
        /// + 1 for an earlier dialog, to tell the two apart.
        /// </summary>
        const int state = 4242;

        // kind, close button, title, content, buttons row, No and Yes, OK
        static readonly (string kind, bool close, bool title, bool content, bool row, bool yes_No, bool ok)[] kinds =
        {
            ("Confirm", true, true, true, true, true, false),
            ("Confirm_Font_Type", true, true, true, true, true, false),
            ("Confirm_Check_Box", true, true, true, true, true, false),
            ("OK", true, true, true, true, false, true),
            ("Info", false, true, true, false, false, false),
            ("Info_Title", true, true, false, false, false, false),
            ("Info_Content", false, false, true, false, false, false),
        };

        /// <summary>
        /// The names must match those in the table above. There is no default case, so an unknown
        /// name opens nothing and the state check after it fails.
        /// </summary>
        void Open(string Kind)
        {
            switch (Kind)
            {
                case "Confirm": m.Confirm(state, "T", "C", -1); break;
                case "Confirm_Font_Type": m.Confirm_Font_Type(state, "T", "C", 0, 1); break;
                case "Confirm_Check_Box": m.Confirm_Check_Box(state, "T", "C", -1); break;
                case "OK": m.OK(state, "T", "C", "FINE"); break;
                case "Info": m.Info(state, "T", "C", false); break;
                case "Info_Title": m.Info_Title(state, "T", true); break;
                case "Info_Content": m.Info_Content(state, "C", false); break;
            }
        }

        [Fact]
        public void Each_kind_shows_its_parts_in_its_state_and_no_check_box_till_it_asks_for_one()
        {
            Play();
            foreach (var k in kinds)
            {
                bool flag = false;
                // Each round starts from play and first opens a question with a check box on No,
                // so that anything left over from an earlier dialog would show up in the next.
                main.State__Set(_State.gameplay.active);
                m.Confirm(state + 1, "T", "C", -1);
                m.Check_Box(m.common.button._id.no, ref flag, true);
                Open(k.kind);
                Assert.True(state == main.state, k.kind);
                // Dialogs of these kinds use the common part of the box, and the unlock part must
                // stay off.
                Assert.True(m.root.activeSelf && m.objs[m.states.common].activeSelf && !m.objs[m.states.unlock].activeSelf, k.kind);
                // The kind stands on both sides, so it never causes a difference itself but names
                // the dialog in a failure.
                Assert.Equal((k.kind, k.close, k.title, k.content, k.row),
                    (k.kind, m.button_Close_Root.activeSelf, m.title_Root.activeSelf, m.content_Root.activeSelf, m.button_Root.activeSelf));
                // Checked only when the row is shown: activeSelf is an object's own flag, and
                // under a hidden row it tells nothing of what is seen.
                if (k.row) Assert.Equal((k.kind, k.yes_No, k.yes_No, k.ok), (k.kind, m.button_No.activeSelf, m.button_Yes.activeSelf, m.button_Ok.activeSelf));
                // The last dialog's check box is not this one's: a question with one asks for it after opening.
                Assert.False(m.check_Box__No__Root.activeSelf, k.kind);
                Assert.False(m.check_Box__Yes__Root.activeSelf);
                // The shade must lie at the message's depth, at 0.8 alpha, for each kind.
                Assert.Equal(ui.color.depth.message, ui.color_Sprite.depth);
                Assert.Equal(0.8f, ui.color_Sprite.alpha, 4);
            }
        }

        [Fact]
        public void Font_types_choose_the_label_and_the_ok_button_takes_its_caption()
        {
            Play();
            // The last two numbers choose the fonts, title first: 0 must turn on the bitmap title
            // and 1 the dynamic content.
            m.Confirm_Font_Type(state, "TITLE", "CONTENT", 0, 1);
            Assert.True(m.title_Objs[MyBehaviour.bitmap].activeSelf);
            Assert.True(m.content_Objs[MyBehaviour.dynamic].activeSelf);
            Assert.Equal("CONTENT", m.content_Labels[MyBehaviour.dynamic].text);
            m.OK(state, "A", "B", "FINE");
            // The caption is the fourth argument of OK, and is read here from the bitmap label.
            Assert.Equal("FINE", m.button_Ok_Text_Labels[MyBehaviour.bitmap].text);
        }

        [Fact]
        public void A_progress_message_keeps_the_main_state_and_shows_the_counter_in_the_box()
        {
            Play();
            // Set before the call because Progress takes no state; the check below shows that it
            // keeps this one.
            main.State__Set(_State.menu._world.save_Progress);
            m.Progress("SAVING", false, -1);
            Assert.Equal(_State.menu._world.save_Progress, main.state);
            Assert.True(m.root.activeSelf);
            // The box is on, but both its parts and the close button are off, leaving room for the
            // loading counter.
            Assert.False(m.objs[0].activeSelf || m.objs[1].activeSelf || m.button_Close_Root.activeSelf);
            var l = ui.loading;
            Assert.True(l.root.activeSelf && l.count_Root.activeSelf && l.circle_Obj.activeSelf);
            // The loading view lends only its counter, text and circle; the wood and the
            // background of its full screen stay off.
            Assert.False(l.wood_Top_Pivot.activeSelf || l.bg_Root.activeSelf);
            Assert.Equal("Loading_Circle_Dark", l.circle_Sprite.spriteName);
            Assert.Equal("SAVING", l.text_Labels[MyBehaviour.bitmap].text);
        }

        [Fact]
        public void Closing_goes_back_to_a_menu_under_its_shade_or_to_play_without_it()
        {
            Play();
            foreach (bool is_Menu in new[] { true, false })
            {
                var free = ui.gameplay.free_Candy;
                // Turned off beforehand, so that if the offer is active at the end, closing the
                // dialog has started it.
                free.Disable();
                m.Confirm(state, "T", "C", -1);
                // The first argument is the state to go back to, the second whether the shade
                // stays for a menu.
                m.Disable(is_Menu ? _State.menu.main : _State.gameplay.active, is_Menu);
                Assert.False(m.root.activeSelf || ui.loading.root.activeSelf);
                Assert.True(is_Menu == ui.color_Root.activeSelf, is_Menu ? "the shade stays for the menu" : "the shade goes for play");
                if (is_Menu) Assert.True(ui.menu.common.activeSelf);
                // The shade was raised for the message and must come back down to the menu's
                // depth.
                if (is_Menu) Assert.Equal(ui.color.depth.menu, ui.color_Sprite.depth);
                // Back in play the free candy runs just when its own start condition holds; back
                // in a menu it stays off, whatever that condition says.
                Assert.Equal(!is_Menu && free.Term_Start(), free.active);
            }
        }

        [Fact]
        public void No_stands_on_the_reading_side_of_yes_and_the_close_button_in_the_far_corner()
        {
            Play();
            foreach (bool rtl in new[] { false, true })
            {
                Language(rtl ? _Language.type.arabic.id : _Language.type.english.id);
                // One sign mirrors every expected x: No stands at -32 and Yes at 32 in English,
                // and the other way round in Arabic.
                float d = rtl ? -1 : 1;
                // Starts true, so the false found further down must have been written by
                // Check_Box.
                bool flag = true;
                m.Confirm(state, "T", "C", -1);
                m.Check_Box(m.common.button._id.yes, ref flag, false);
                m.Check_Box_Text(m.common.button._id.yes, "NEVER AGAIN", -1);
                Assert.Equal(-32 * d, m.button_No.transform.localPosition.x);
                Assert.Equal(32 * d, m.button_Yes.transform.localPosition.x);
                Assert.Equal(-12 * d, m.button_Yes_Icon_Sprite_Obj.transform.localPosition.x);
                Assert.Equal(8 * d, m.button_No_Text_Root.transform.localPosition.x);
                Assert.Equal(78.5f * d, m.button_Close_Root.transform.localPosition.x);
                // The close button's picture is flipped as well as moved, by a negative x scale.
                Assert.Equal(d, m.button_Close_Obj.transform.localScale.x);
                Assert.Equal(-21 * d, m.check_Box__Yes__Root.transform.localPosition.x);
                Assert.Equal(6 * d, m.check_Box__Yes__Text__Root.transform.localPosition.x);
                // The text beside the box is anchored at the edge where reading starts, so it
                // grows away from the box.
                Assert.Equal(rtl ? Engine.Pivot.Right : Engine.Pivot.Left, m.check_Box__Yes__Text__Labels[MyBehaviour.dynamic].pivot);
                Assert.False(flag);
                Assert.Equal("UI_Message_Check_Box_Empty", m.check_Box__Yes__Sprite.spriteName);
                // The toggle must change both the caller's flag and the picture; checking one
                // alone would miss the two falling out of step.
                m.Check_Box_Toggle(m.common.button._id.yes, ref flag);
                Assert.True(flag);
                Assert.Equal("UI_Message_Check_Box_Tick", m.check_Box__Yes__Sprite.spriteName);
            }
        }

        [Fact]
        public void The_bare_layer_moves_the_shade_up_without_showing_it()
        {
            Play();
            // Plane opens the box with its close button and takes a state like the dialogs, but
            // the shade's root must stay off.
            m.Plane(state);
            Assert.Equal(state, main.state);
            Assert.True(m.root.activeSelf && m.button_Close_Root.activeSelf);
            Assert.False(ui.color_Root.activeSelf);
            // The depth is set even while the shade is hidden, so it would already lie at the
            // message's level if turned on.
            Assert.Equal(ui.color.depth.message, ui.color_Sprite.depth);
        }
    }
}
