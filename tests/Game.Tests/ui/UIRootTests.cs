/*
 * Exercises the services the UI root offers to the pages, each in a game already in play. Fades
 * and notes are started once and then followed with Seconds(). Lost-room notices are raised by
 * setting flags on ui._disconnect, which the running game picks up in a later frame and clears.
 * Keyboard tests open the bar with a state and a kind of entry, feed characters through TextEntry
 * and step a frame before reading the label.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Net;

namespace Zuno.Tests.UI
{
    /// <summary>The UI root's screen-wide services in the running game: page text, fades, the note, the notice after a lost room, the keyboard.</summary>
    public class UIRootTests : UiFixture
    {
        [Fact]
        public void The_page_of_pages_reads_page_then_pages_in_every_direction()
        {
            Play();
            var label = ui.menu.item_Page_Label;
            // The right-to-left languages expect the same string as English: the page number must
            // stay first and not be swapped with the count.
            foreach (var (language, shown) in new[] { (_Language.type.english.id, "3 / 7"), (_Language.type.hebrew.id, "3 / 7"), (_Language.type.arabic.id, "3 / 7") })
            {
                Language(language);
                ui.Page_Text_Set(label, 3, 7);
                Assert.Equal(shown, label.text);
            }
        }

        [Fact]
        public void A_fade_ends_exactly_at_black_then_exactly_clear_and_its_object_stays()
        {
            Play();
            var s = ui.fade.states;
            // At a speed of 2.3 a full fade takes about 0.43 seconds, so it is still running at
            // 0.3 and over at 0.7. The added 100 keeps this id apart from end_In, whose end action
            // has its own test.
            ui.Fade_Set(MyBehaviour.positive, 2.3f, s.playback.end_In + 100);
            Seconds(0.3f);
            Assert.True(ui.fade.is_Active);
            Seconds(0.4f);
            Assert.False(ui.fade.is_Active);
            // Compared without tolerance, because a last step that overshoots or stops short would
            // leave the screen not quite black.
            Assert.Equal(1f, ui.fade_Sprite.alpha);
            ui.Fade_Set(MyBehaviour.negative, 2.3f, s.playback.end_In + 100);
            Seconds(0.7f);
            Assert.Equal(0f, ui.fade_Sprite.alpha);
            Assert.True(ui.fade_Root.activeSelf);
            Assert.Equal(_State.gameplay.active, main.state);
        }

        [Fact]
        public void The_end_of_a_playback_fade_returns_to_play()
        {
            Play();
            // Play() leaves the state at active, so it must be moved away first; otherwise the
            // last check would pass even if the fade did nothing.
            main.State__Set(_State.gameplay.playback);
            ui.Fade_Set(MyBehaviour.negative, 4f, ui.fade.states.playback.end_In);
            Seconds(0.5f);
            Assert.Equal(_State.gameplay.active, main.state);
        }

        [Fact]
        public void A_note_pops_in_holds_and_fades_and_each_new_note_starts_from_a_full_background()
        {
            Play();
            ui.Note("FIRST", ui._note.times._short);
            Assert.True(ui.note_Root.activeSelf);
            Assert.Equal(0f, ui.note_Root.transform.localScale.x);
            Seconds(0.25f);
            Assert.Equal(1f, ui.note_Root.transform.localScale.x);
            Seconds(1.1f);
            // About 1.35 seconds in, the short note is in its fading step, with its background
            // partly gone.
            Assert.Equal(2, ui._note.step);
            Assert.InRange(ui.note_Sprite.alpha, 0.2f, 0.7f);
            // Started in the middle of that fade on purpose: step and both alphas must be reset,
            // or the new note would begin half faded. A full background is 0.75, a full text 1.
            ui.Note("SECOND", ui._note.times.standard);
            Assert.Equal("SECOND", ui.note_Text_Labels[MyBehaviour.bitmap].text);
            Assert.Equal(0, ui._note.step);
            Assert.Equal(0.75f, ui.note_Sprite.alpha);
            Assert.Equal(1f, ui.note_Text_Labels[MyBehaviour.bitmap].alpha);
            // Long enough for the standard time and the fade after it.
            Seconds(2.8f);
            Assert.False(ui.note_Root.activeSelf);
            Assert.False(ui._note.is_Active);
        }

        [Fact]
        public void A_kick_raised_under_a_menu_shows_only_back_in_play_and_not_at_all_once_the_room_is_gone()
        {
            Play();
            var multi = mag.multi;
            var d = ui._disconnect;
            // The first pass keeps the room until the menu closes, the second loses it beforehand;
            // apart from that the steps are the same.
            foreach (bool in_Room in new[] { true, false })
            {
                Room.Client(multi.mag);
                ui.message.Disable(_State.menu.main, true);
                ui.menu.Enable(ui.menu._id.button_3);
                d.is_True = true;
                d.kick = true;
                // Several frames under the menu show that the notice is held back and its flag
                // kept, not dropped.
                Host.Frames(5);
                Assert.False(ui.message.root.activeSelf);
                Assert.True(d.is_True);
                // Leaves the room while the kick is still waiting, so that nothing is left to
                // report when play resumes.
                if (!in_Room) Room.Single(multi.mag);
                ui.menu.Close(false);
                Host.Frames(2);
                // In both passes the flags are cleared and the game is in single mode; otherwise
                // an old kick could appear in a later room.
                Assert.False(d.is_True || d.kick);
                Assert.True(multi.Term_Single_Mode());
                Assert.True(in_Room == ui.message.root.activeSelf, in_Room ? "the notice shows back in play" : "no notice once the room is gone");
                if (!in_Room) continue;
                Assert.Equal(_State.network.multiplayer.client.disconnect.message, main.state);
                Assert.Equal(d._text.kick.title, ui.message.title_Labels[MyBehaviour.bitmap].text);
                Assert.True(ui.message.button_Ok.activeSelf);
                // Closes the notice and returns to play, giving the second pass a clean start.
                ui.message.Disable(_State.gameplay.active, false);
            }
        }

        [Fact]
        public void A_dropped_connection_tells_the_player_with_its_own_texts()
        {
            Play();
            Room.Host(mag);
            var d = ui._disconnect;
            d.is_True = true;
            // This second flag selects the text for the player's own lost connection, and must be
            // cleared together with the notice.
            d.self_Disconnected = true;
            Host.Frames(2);
            Assert.True(mag.multi.Term_Single_Mode());
            Assert.Equal(d._text.self_Disconnected.content, ui.message.content_Labels[MyBehaviour.bitmap].text);
            Assert.False(d.self_Disconnected);
        }

        [Fact]
        public void The_keyboard_opens_in_its_state_shows_the_typing_and_reports_the_finished_text()
        {
            Play();
            int state = _State.menu.profile_Keyboard;
            ui.Keyboard__Open(state, TextEntryKind.Default, "MIA");
            Assert.Equal(state, main.state);
            // The typing holds something that looks like a colour code, to see whether the label
            // would take it as one.
            foreach (char c in " [ff0000]ZOE") TextEntry.FeedChar(c);
            Host.Frames(1);
            Assert.True(ui.keyboard_Root.activeSelf);
            // The label doubles the opening bracket so that it is drawn as a letter, while the
            // text handed back further down has the single bracket as typed. Only the start is
            // compared, since a typing mark may follow.
            Assert.StartsWith("MIA [[ff0000]ZOE", ui.keyboard_Label.text, System.StringComparison.Ordinal);
            // Typing alone is no answer; the entry counts once Enter has closed it.
            Assert.False(ui.Term__Keyboard__Inputted());
            TextEntry.FeedEnter();
            Assert.True(ui.Term__Keyboard__Inputted());
            Assert.Equal("MIA [ff0000]ZOE", ui.keyboard.text);
            Host.Frames(1);
            Assert.False(ui.keyboard_Root.activeSelf);

            ui.Keyboard__Open(state, TextEntryKind.Password, "");
            foreach (char c in "abc") TextEntry.FeedChar(c);
            Host.Frames(1);
            Assert.StartsWith("***", ui.keyboard_Label.text, System.StringComparison.Ordinal);
            // Cancelling closes the entry too, but the letters typed must not be taken as an
            // answer.
            TextEntry.FeedCancel();
            Assert.False(ui.Term__Keyboard__Inputted());
        }

        // Typed through the window's feed and closed with Enter.
        [Theory]
        [InlineData(TextEntryKind.Default, "", false, "")]
        [InlineData(TextEntryKind.Default, "¤¦¤", false, "")]
        [InlineData(TextEntryKind.Default, " ", true, "")]
        [InlineData(TextEntryKind.Default, "a¦", true, "")]
        // A star for each letter a reader sees: an emoji with its skin tone, a letter with its accent mark.
        [InlineData(TextEntryKind.Password, "ab", true, "**")]
        [InlineData(TextEntryKind.Password, "\U0001F44D\U0001F3FDe\u0301", true, "**")]
        public void The_keyboard_counts_as_answered_only_with_more_than_separators_and_a_password_shows_a_star_a_letter(
            TextEntryKind Kind, string Typed, bool Answered, string Stars)
        {
            Play();
            ui.Keyboard__Open(_State.menu.profile_Keyboard, Kind, "");
            // Feeds one UTF-16 unit at a time, as a window would. The emoji with its skin tone
            // arrives as four units and the accented letter as two, yet these six must give two
            // stars.
            foreach (char c in System.Text.RegularExpressions.Regex.Unescape(Typed)) TextEntry.FeedChar(c);
            Host.Frames(1);
            // The label may end in an underscore as typing mark, which is cut off before the stars
            // are compared. Cases with no stars given leave the label unchecked.
            if (Stars != "") Assert.Equal(Stars, ui.keyboard_Label.text.TrimEnd('_'));
            TextEntry.FeedEnter();
            Assert.Equal(Answered, ui.Term__Keyboard__Inputted());
        }

        // A line longer than the bar shows its end, where the child types, after "…", read in the direction the
        // whole line reads; the text typed is kept whole.
        [Theory]
        [InlineData(false, "\u200E")]
        [InlineData(true, "\u200F")]
        public void A_long_typing_line_shows_its_end_inside_the_bar(bool Arabic, string Reads)
        {
            Play();
            string typed = Arabic ? Typed.ninety_Arabic : Typed.ninety;
            ui.Keyboard__Open(_State.menu.profile_Keyboard, TextEntryKind.Default, "");
            TextEntry.FeedText(typed);
            Host.Frames(1);
            var l = ui.keyboard_Label;
            // The line begins with an invisible direction mark, left-to-right or right-to-left,
            // and then the ellipsis. The mark fixes the reading direction even when the part left
            // in view would suggest another.
            Assert.StartsWith(Reads + "\u2026", l.text, System.StringComparison.Ordinal);
            Assert.True(Typed.Shows_End(l.text, typed), l.text);
            // Measured on the drawn width rather than on a number of letters, since letters differ
            // in width.
            Assert.InRange(l.printedSize.x, 0f, Zuno.UI.UI__Manager.keyboard_Room);
            // Shortening is for display alone; the entry still holds the full typing.
            Assert.Equal(typed, TextEntry.Text);
        }

        [Fact]
        public void A_point_moves_between_the_spaces_of_two_objects()
        {
            Play();
            var a = new SceneObject("A", ui.root);
            a.transform.localPosition = new Vector3(10, 5, 0);
            var b = new SceneObject("B", ui.root);
            b.transform.localPosition = new Vector3(-4, 2, 0);
            b.transform.localScale = new Vector3(2, 2, 1);
            // Both objects share a parent. The distance from b to a is (14, 3), and b's scale of 2
            // halves it to (7, 1.5).
            Assert.Equal(new Vector2(7, 1.5f), ui.Positor(a, b));
            // The point (2, 2) in a's space lies at (12, 7) in the parent. Taking off b's position
            // gives (16, 5), and halving gives (8, 2.5).
            Assert.Equal(new Vector2(8, 2.5f), ui.Positor(a, new Vector2(2, 2), b));
        }
    }
}
