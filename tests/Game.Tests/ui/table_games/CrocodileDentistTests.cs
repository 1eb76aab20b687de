/*
 * Runs the crocodile dentist panel in the game at a table tile and follows its states from ready
 * to open, to_Close, close, to_Open and back to open. Local moves are real taps on teeth or body,
 * and other players' moves are messages delivered as text. Bites depend on a random draw, so tests
 * that tap teeth first swap in a fixed generator. Most checks compare the panel's state, its
 * pressed teeth and the messages it sent.
 */
using System.Globalization;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The crocodile dentist at a table tile: the wait, the bite draw, the bite's flash and shake, and the table's messages.</summary>
    public class CrocodileDentistTests : UiFixture
    {
        UI__Gameplay__Crocodile_Dentist croc => ui.gameplay.crocodile_Dentist;
        static readonly Vector2 table = new Vector2(6, 5);
        // The next table over: a table is two cells wide.
        static readonly Vector2 next = new Vector2(8, 5);
        Network__Multiplayer__World__Method._Common._Crocodile_Dentist M => mag.multi.world.method.common.crocodile_Dentist;
        /// <summary>
        /// Builds message data in its wire form, so T(6, 5, 4) gives "6¦5¦4". The invariant culture
        /// keeps numbers the same on every machine.
        /// </summary>
        static string T(params object[] F) => string.Join("¦", F.Select(f => System.Convert.ToString(f, CultureInfo.InvariantCulture)));

        /// <summary>Every whole-number draw the same: Value from the top of its range when High, else the bottom.</summary>
        sealed class Draws : System.Random
        {
            readonly bool high;
            public Draws(bool High) { high = High; }
            /// <summary>
            /// Max is exclusive, as in System.Random, so the top draw is Max - 1. With one possible
            /// value, a range from 0 to 1, high and low both give 0.
            /// </summary>
            public override int Next(int Min, int Max) => high ? Max - 1 : Min;
        }

        /// <summary>
        /// The room is entered before the panel starts, so the panel starts as a multiplayer one.
        /// The call log is cleared before _Start, not after, so tests that count messages clear it
        /// again once the panel is up.
        /// </summary>
        void Open(bool In_Room = false)
        {
            Play();
            Table_Tiles.Put(mag, table, _Tile.id.shop.table_Game.crocodile_Dentist);
            Table_Tiles.Put(mag, next, _Tile.id.shop.table_Game.crocodile_Dentist);
            if (In_Room) { Room.Enter(mag); Room.Clear(mag); }
            croc._Start(table);
            Host.Frames(1);
        }

        void Open_Crocodile(bool In_Room = false)
        {
            Open(In_Room);
            // Longer than the one second the crocodile stays shut when nobody answers, so the
            // panel is open and its teeth can be tapped.
            Seconds(1.1f);
            Assert.Equal(croc.__state._id.open, croc.state);
        }

        void Tap_Tooth(int Id) => Tile_Menu_Taps.Tap(Host, mag, croc.crocodile__Tooth__Roots[Id]);
        int Opens => mag.sound.played.Times(_Sound._id.se.crocodile_Dentist.open);

        [Fact]
        public void Alone_the_crocodile_stays_shut_for_a_second_then_opens_with_its_sound_and_every_tooth_standing()
        {
            Open();
            // Taken after the panel is up but before the wait ends, so the difference below counts
            // only the opening sound.
            int opens = Opens;
            Assert.Equal(croc.__state._id.ready, croc.state);
            Assert.False(croc.cls.crocodile__Collider.enabled);
            Assert.False(Shown(croc.cls.crocodile__Tooth__Root));
            Assert.Equal("UI_Gameplay_Crocodile_Dentist_Front_Close", croc.cls.crocodile__Front__Sprites[0].spriteName);
            Seconds(1.1f);
            Assert.Equal(croc.__state._id.open, croc.state);
            Assert.Equal(1, Opens - opens);
            Assert.Equal("UI_Gameplay_Crocodile_Dentist_Front_Open", croc.cls.crocodile__Front__Sprites[0].spriteName);
            // The number in a sprite name is not the tooth's index: index 11 wears Tooth_1 and
            // index 0 wears Tooth_7.
            Assert.Equal("UI_Gameplay_Crocodile_Dentist_Tooth_1_On", croc.cls.crocodile__Tooth__Sprites[11].spriteName);
            Assert.All(croc.cls.crocodile__Tooth__Colliders, c => Assert.True(c.enabled));
        }

        [Theory]
        [InlineData(13)]     // the draw runs over 0 … k, k the teeth left standing: 0 bites
        [InlineData(2)]
        public void A_press_bites_when_the_draw_over_the_standing_teeth_comes_up_zero(int Presses)
        {
            Open_Crocodile();
            // High draws are above 0 while other teeth remain, so these presses don't bite. With
            // 13 presses the loop takes teeth 0 to 11 and leaves one; with 2 it takes only tooth
            // 0.
            GameRandom.Use(new Draws(true));
            for (int i = 0; i < Presses - 1; i++) Tap_Tooth(i);
            Assert.Equal(croc.__state._id.open, croc.state);
            Assert.All(croc.tooths.Take(Presses - 1), t => Assert.True(t.pressed));
            // A pressed tooth loses its collider, so it can't be tapped a second time.
            Assert.False(croc.cls.crocodile__Tooth__Colliders[0].enabled);
            if (Presses == 13)
            {
                // The last standing tooth always bites, whatever the draw.
                Tap_Tooth(12);
                Assert.Equal(croc.__state._id.to_Close, croc.state);
            }
            else
            {
                // Twelve teeth are still standing, so only the switch to the lowest draw makes
                // this press bite.
                GameRandom.Use(new Draws(false));
                Tap_Tooth(Presses - 1);
                Assert.Equal(croc.__state._id.to_Close, croc.state);
            }
        }

        [Fact]
        public void A_bite_flashes_twice_shakes_and_shuts_after_six_tenths_then_a_tap_opens_it_again()
        {
            Open_Crocodile(true);
            Room.Clear(mag);
            GameRandom.Use(new Draws(false));
            Tap_Tooth(4);
            Assert.Equal(croc.__state._id.to_Close, croc.state);
            // A biting press sends one message, to_Close with the table's cell and the tooth, and
            // no separate tooth__Press.
            var sent = Assert.Single(Room.Calls(mag));
            Assert.Equal((M.to_Close, T(6, 5, 4)), (sent.method, sent.data));
            var alpha = new System.Collections.Generic.List<float>();
            var pivot = new System.Collections.Generic.List<Vector2>();
            // The limit of 40 frames lies beyond the 36 that 0.6 seconds takes, so a bite that
            // never ends fails the state check below instead of looping forever.
            for (int f = 0; f < 40 && croc.state == croc.__state._id.to_Close; f++)
            {
                Host.Frames(1);
                alpha.Add(croc.cls.color__Sprite.alpha);
                var p = croc.cls.crocodile__Pivot.transform.localPosition;
                pivot.Add(new Vector2(p.x, p.y));
            }
            Assert.Equal(croc.__state._id.close, croc.state);
            Assert.InRange(alpha.Count, 32, 36);                   // 0.6 s at 60 frames a second, less the tap's own frames
            // The overlay shows twice, then stays hidden.
            int shows = alpha.Where((a, i) => a == 1f && (i == 0 || alpha[i - 1] != 1f)).Count();
            Assert.Equal(2, shows);
            Assert.Contains(new Vector2(0, 2), pivot);
            Assert.Contains(new Vector2(2, 0), pivot);
            // The shake must end at rest, or the crocodile would stay shifted after shutting.
            Assert.Equal(Vector2.zero, pivot.Last());
            // The body takes taps only once the crocodile is shut after a bite; the tap below
            // relies on this collider.
            Assert.True(croc.cls.crocodile__Collider.enabled);
            Room.Clear(mag);
            Tile_Menu_Taps.Tap(Host, mag, croc.crocodile__Root);
            Assert.Equal(croc.__state._id.to_Open, croc.state);
            Assert.Equal(T(6, 5, croc.__state._id.to_Open), Assert.Single(Room.Calls(mag)).data);
            Assert.True(croc.tooths[4].pressed);                   // the last game's looks while it opens
            Assert.False(croc.cls.crocodile__Tooth__Colliders[5].enabled);
            Seconds(0.8f);
            Assert.Equal(croc.__state._id.open, croc.state);
            Assert.All(croc.tooths, t => Assert.False(t.pressed));
        }

        [Theory]
        [InlineData("open", "send")]
        [InlineData("to_Close", "close")]
        [InlineData("close", "close")]
        [InlineData("to_Open", "open")]
        public void A_newcomer_is_answered_by_the_crocodiles_own_state(string Ours, string Answer)
        {
            Open_Crocodile(true);
            GameRandom.Use(new Draws(true));
            Tap_Tooth(3);
            // The peer's bite moves the panel to to_Close, 0.7 seconds then outlasts the bite to
            // reach close, and a tap on the body goes on to to_Open. Each row stops at its own
            // state.
            if (Ours != "open") Room.Deliver(mag, Room.peer, M.to_Close, T(6, 5, 0));
            if (Ours == "close" || Ours == "to_Open") Seconds(0.7f);
            if (Ours == "to_Open") Tile_Menu_Taps.Tap(Host, mag, croc.crocodile__Root);
            Room.Clear(mag);
            // The request for the table at 8, 5 must go unanswered, which the single call below
            // proves.
            Room.Deliver(mag, Room.peer, M.ready.request, T(8, 5));
            Room.Deliver(mag, Room.peer, M.ready.request, T(6, 5));
            var a = Assert.Single(Room.Calls(mag));
            var ids = croc.__state._id;
            if (Answer == "send")
            {
                Assert.Equal(M.ready.send__Open, a.method);
                // The data is the asker's name and then one flag per tooth, 13 in all, with a 1 at
                // index 3 for the tooth pressed above.
                Assert.Equal(T(Room.peer, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0), a.data);
            }
            else Assert.Equal((M.state, T(6, 5, Answer == "close" ? ids.close : ids.open)), (a.method, a.data));
        }

        [Fact]
        public void A_newcomer_takes_the_first_board_answer_and_others_mirror_presses_only_while_open()
        {
            Open(true);
            string me = mag.player.Network_Name();
            int opens = Opens;
            // The answer names this player and opens the crocodile at once, without the rest of
            // the second's wait.
            Room.Deliver(mag, Room.peer, M.ready.send__Open, T(me, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1));
            Assert.Equal(croc.__state._id.open, croc.state);
            Assert.Equal(1, Opens - opens);
            Assert.Equal("0 1 12", string.Join(" ", Enumerable.Range(0, 13).Where(i => croc.tooths[i].pressed)));
            Assert.Equal("UI_Gameplay_Crocodile_Dentist_Tooth_7_Off", croc.cls.crocodile__Tooth__Sprites[0].spriteName);
            Room.Deliver(mag, Room.peer, M.ready.send__Open, T(me, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
            // The second answer has every tooth standing; tooth 0 staying pressed shows it was
            // ignored.
            Assert.True(croc.tooths[0].pressed);
            Room.Deliver(mag, Room.peer, M.tooth__Press, T(6, 5, 5));
            Assert.True(croc.tooths[5].pressed);
            Assert.Equal(croc.__state._id.open, croc.state);
            Room.Deliver(mag, Room.peer, M.to_Close, T(6, 5, 6));
            Assert.Equal(croc.__state._id.to_Close, croc.state);
            Room.Deliver(mag, Room.peer, M.tooth__Press, T(6, 5, 7));   // not open: dropped
            Assert.False(croc.tooths[7].pressed);
            // A state message for open takes the panel straight out of to_Close and stands every
            // tooth up again.
            Room.Deliver(mag, Room.peer, M.state, T(6, 5, croc.__state._id.open));
            Assert.Equal(croc.__state._id.open, croc.state);
            Assert.All(croc.tooths, t => Assert.False(t.pressed));
        }

        // A board from a crocodile with more teeth is taken for the teeth this one has; the rest are left over.
        [Fact]
        public void A_board_answer_with_extra_teeth_presses_the_teeth_this_crocodile_has()
        {
            Open(true);
            // Fifteen flags arrive for 13 teeth: indexes 0, 3 and 12 are pressed, and the ones at
            // 13 and 14 have no tooth here.
            Room.Deliver(mag, Room.peer, M.ready.send__Open, T(mag.player.Network_Name(), 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1));
            Assert.Equal(croc.__state._id.open, croc.state);
            Assert.Equal("0 3 12", string.Join(" ", Enumerable.Range(0, 13).Where(i => croc.tooths[i].pressed)));
        }

        [Theory]
        [InlineData("press", "6¦5¦13")]
        [InlineData("press", "6¦5¦-1")]
        [InlineData("bite", "6¦5¦99")]
        [InlineData("bite", "8¦5¦3")]               // another table
        [InlineData("open", "{me}¦1¦1¦1")]          // too few teeth
        public void A_tooth_no_crocodile_has_or_a_board_of_another_size_changes_nothing(string Kind, string Data)
        {
            Open(true);
            // Presses are mirrored only while open, so those rows wait for it. The board answer is
            // taken only while waiting, so its row stays in ready; otherwise the state alone could
            // reject the message and hide a missing check of the data.
            if (Kind != "open") Seconds(1.1f);
            int state = croc.state;
            int id = Kind == "press" ? M.tooth__Press : Kind == "bite" ? M.to_Close : M.ready.send__Open;
            Room.Deliver(mag, Room.peer, id, Data.Replace("{me}", mag.player.Network_Name(), System.StringComparison.Ordinal));
            Assert.Equal(state, croc.state);
            Assert.All(croc.tooths, t => Assert.False(t.pressed));
        }

        [Fact]
        public void Closing_returns_to_play_and_a_bite_for_a_closed_panel_changes_nothing()
        {
            Open_Crocodile(true);
            Tile_Menu_Taps.Tap(Host, mag, croc.button__Close__Root);
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.Null(croc.cls);
            Room.Deliver(mag, Room.peer, M.to_Close, T(6, 5, 2));
            // Closing drops cls but leaves the teeth readable, so a late message that still
            // reached them would show here.
            Assert.False(croc.tooths[2].pressed);
        }
    }
}
