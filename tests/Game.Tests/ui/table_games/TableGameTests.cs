/*
 * Checks what table games have in common, with connect four as the panel under test: the reset
 * button, a start without other players, which moves are accepted, and closing. Most cases call
 * Open, then tap, let time pass or deliver a room message. The results are read from table, which
 * holds the shared position and the button's state ids, and from four, which holds the panel's own
 * state and button. Waits add up, so each one counts on from the step before.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>What the table games share: the two-tap reset button, the start alone or after asking the table, and which moves a panel takes.</summary>
    public class TableGameTests : UiFixture
    {
        UI__Gameplay__Table_Game table => ui.gameplay.table_Game;
        UI__Gameplay__Connect_Four four => ui.gameplay.connect_Four;
        static readonly Vector2 cell = new Vector2(6, 5);

        void Open()
        {
            Play();
            Table_Tiles.Put(mag, cell, _Tile.id.shop.table_Game.connect_Four.blue);
            four._Start(cell, _Tile.id.shop.table_Game.connect_Four.blue);
            Host.Frames(1);
        }

        /// <summary>
        /// Turns the panel's numeric button state into a name the cases can compare. A value
        /// matching none of the first five ids reads as confirm_To_Standby.
        /// </summary>
        string Button()
        {
            var s = table.__button_Reset._state;
            int b = four._button_Reset.state;
            return b == s.standby.idle ? "standby.idle" : b == s.standby.press ? "standby.press" : b == s.confirm.idle ? "confirm.idle"
                : b == s.confirm.press ? "confirm.press" : b == s.standby_To_Confirm ? "standby_To_Confirm" : "confirm_To_Standby";
        }

        // Events: T a tap on the button, a number the seconds waited.
        [Theory]
        [InlineData("T", "standby.press")]
        [InlineData("T 0.25", "confirm.idle")]
        [InlineData("T T", "confirm.press")]
        [InlineData("T 0.25 T", "confirm.press")]
        [InlineData("T 0.25 T 0.25", "standby.idle")]
        [InlineData("T 0.25 1.8", "confirm.idle")]
        [InlineData("T 0.25 2.1", "confirm_To_Standby")]
        [InlineData("T 0.25 2.1 T", "standby.press")]
        [InlineData("T 0.25 2.7", "standby.idle")]
        public void The_reset_button_arms_on_a_tap_confirms_on_a_second_and_falls_back_after_its_times(string Events, string State)
        {
            // Traced for "T 0.25 2.1": the tap gives standby.press, after 0.25 s the button rests
            // in confirm.idle, and 2.1 s more finds it fading back. With 1.8 s it is still
            // waiting, and with 2.7 s the fade is over.
            Open();
            foreach (var e in Events.Split(' '))
            {
                // The invariant culture keeps "0.25" a quarter of a second on machines that write
                // decimals with a comma.
                if (e == "T") Tile_Menu_Taps.Tap(Host, mag, four.button__Reset__Root);
                else Seconds(float.Parse(e, System.Globalization.CultureInfo.InvariantCulture));
            }
            Assert.Equal(State, Button());
        }

        [Fact]
        public void The_button_shows_its_confirm_colour_then_fades_back_to_the_standby_colour()
        {
            Open();
            var sprite = four.cls.button__Reset__Main__Sprite;
            Assert.Equal(four._button_Reset._color.standby, sprite.color);
            Assert.EndsWith("_Up", sprite.spriteName, System.StringComparison.Ordinal);
            Tile_Menu_Taps.Tap(Host, mag, four.button__Reset__Root);
            Assert.EndsWith("_Down", sprite.spriteName, System.StringComparison.Ordinal);
            Assert.Equal(-1f, four.cls.button__Reset__Icon__Pivot.transform.localPosition.y);
            Seconds(0.25f);
            Assert.Equal(four._button_Reset._color.confirm, sprite.color);
            // This is 2.5 s after the tap, inside the fade; the next half second completes it.
            Seconds(2.25f);
            var mid = sprite.color;
            Assert.True(mid.r < four._button_Reset._color.confirm.r && mid.b > 0f, "half way between the two colours");
            Seconds(0.5f);
            Assert.Equal(four._button_Reset._color.standby, sprite.color);
        }

        [Fact]
        public void The_confirm_window_does_not_run_out_while_the_board_resets()
        {
            Open();
            // Puts something on the board, so that the reset delivered below has a board to empty.
            four.Slot__Data__Set("1,0");
            Tile_Menu_Taps.Tap(Host, mag, four.button__Reset__Root);
            Seconds(0.25f);
            // The board is emptied by a reset from the table meanwhile: the fade keeps the button waiting.
            Room.Enter(mag);
            // The two fields are the x and y of the table, and they match cell.
            Room.Deliver(mag, Room.peer, mag.multi.world.method.common.connect_Four.reset, "6¦5");
            Assert.Equal(four.__state._id.reset, four.state);
            Seconds(0.45f);
            Assert.Equal("confirm.idle", Button());
        }

        [Fact]
        public void Alone_a_game_starts_at_once_and_asks_nobody()
        {
            // Open is not used here, because the relay's record has to be cleared between boot and
            // start; no frame runs either, so play must begin within _Start itself.
            Play();
            Room.Relay(mag).calls.Clear();
            four._Start(cell, _Tile.id.shop.table_Game.connect_Four.blue);
            Assert.Equal(four.__state._id.stay, four.state);
            Assert.Empty(Room.Calls(mag));
            Assert.Equal((_State.gameplay.connect_Four, cell), (mag.main.state, table.position));
            Assert.False(Shown(ui.gameplay.main_Root));
        }

        [Theory]
        [InlineData(6, 5, "connect four", true)]
        [InlineData(6, 4, "connect four", false)]
        [InlineData(6, 5, "penguin trap", false)]
        [InlineData(6, 5, "closed", false)]
        public void A_move_is_taken_only_by_the_same_game_open_at_the_same_table(int X, int Y, string Open_, bool Taken)
        {
            Open();
            // Closing leaves the table's position as it was, so here the position still matches
            // and the move has to be refused for another reason.
            if (Open_ == "closed") four.Close();
            int state = Open_ == "penguin trap" ? _State.gameplay.penguin_Trap : _State.gameplay.connect_Four;
            Assert.Equal(Taken, table.Term__Receive(state, new Vector2(X, Y)));
        }

        [Fact]
        public void Closing_a_table_game_returns_to_play_with_the_hud_and_a_tap()
        {
            Open();
            // Counted before closing, since only the difference shows that closing made one tap
            // sound.
            int taps = mag.sound.Taps();
            four.Close();
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.True(Shown(ui.gameplay.main_Root));
            Assert.Equal(taps + 1, mag.sound.Taps());
            Assert.Equal(cell, table.position);
        }
    }
}
