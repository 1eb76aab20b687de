/*
 * Plays the vibraphone by fingers fed as pointers and checks its notes, the shaking of its bars
 * and the calls to a room. Open seats the player at a vibraphone tile and requires the panel,
 * since the bar helpers read vib.cls. The note for a bar depends on the step shared through
 * ui.gameplay.instrument, which the octave buttons change while they are held. Tests feed one or
 * more fingers, run frames and then read the recorded sounds or the bar's height.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The vibraphone played with fingers after the player stepped up to a vibraphone tile: notes by bar and
    /// octave, held and sliding fingers, the bars' shake, the relay to a room and the frame's colours per tile.</summary>
    public class VibraphonePanelTests : InstrumentFixture
    {
        UI__Gameplay__Vibraphone vib => ui.gameplay.vibraphone;
        UI__Gameplay__Instrument ins => ui.gameplay.instrument;
        static _Sound._Id.Vibraphone.Notes V => _Sound._id.se.vibraphone.self;
        static _Tile.Id.Stage.Vibraphone T => _Tile.id.stage.vibraphone;

        void Open(int Tile = 0)
        {
            Play();
            // Tile 0 stands for the default, the brown_B vibraphone.
            Sit_At(Tile == 0 ? T.brown_B : Tile);
            Assert.True(vib.active && vib.cls != null, "the vibraphone's panel opens: state " + mag.player.state);
        }

        /// <summary>
        /// Fed again with the same id and another bar, this slides the finger there without a
        /// release.
        /// </summary>
        void Finger(int Id, SceneObject O) => Engine.Input.FeedPointer(Id, true, Tile_Menu_Taps.Screen_Of(mag, O));
        void Up(int Id) => Engine.Input.FeedPointer(Id, false, default);
        SceneObject Bar(int I) => vib.cls.key_Objs[I];
        int Played(int Id) => mag.sound.played.Count(i => i == Id);
        int Stopped(int Id) => mag.sound.stopped.Count(i => i == Id);
        /// <summary>
        /// Height of the bar's pivot in its parent, 0 at rest, so a shake shows as a small value to
        /// either side.
        /// </summary>
        float Bar_Y(int I) => vib.cls.key_Pivots[I].transform.localPosition.y;
        static int Field(object O, string Name) => (int)O.GetType().GetField(Name).GetValue(O);

        /// <summary>
        /// Each row has the bar's field name and its notes at the lower, middle and upper step. The
        /// c_High bar gives c_4 at the middle step, the same note as c at the upper one.
        /// </summary>
        [Theory]
        [InlineData("c", "c_2", "c_3", "c_4")]
        [InlineData("e", "e_2", "e_3", "e_4")]
        [InlineData("b", "b_2", "b_3", "b_4")]
        [InlineData("c_High", "c_3", "c_4", "c_5")]
        public void Each_bar_sounds_its_note_an_octave_lower_and_higher_and_maps_to_the_same_note_heard_from_another_player(string Bar_, string Lower, string Middle, string Upper)
        {
            Open();
            var s = ins._tone._step;
            int bar = Field(vib._key.id, Bar_);
            Assert.Equal(new[] { Field(V, Lower), Field(V, Middle), Field(V, Upper) },
                new[] { vib.Note(s.lower, bar), vib.Note(s.middle, bar), vib.Note(s.upper, bar) });
            var other = _Sound._id.se.vibraphone.other;
            foreach (var n in new[] { Lower, Middle, Upper }) Assert.Equal(Field(other, n), UI__Gameplay__Vibraphone.Id_Self_To_Other(Field(V, n)));
            // Only ids of the vibraphone's self set are mapped; one from the other set gives 0,
            // and so does a piano note.
            Assert.Equal(0, UI__Gameplay__Vibraphone.Id_Self_To_Other(Field(other, Middle)));
            Assert.Equal(0, UI__Gameplay__Vibraphone.Id_Self_To_Other(_Sound._id.se.piano.self.c_4));
        }

        [Fact]
        public void A_held_bar_plays_once_a_slide_strikes_the_new_bar_and_fades_the_old_and_two_fingers_play_two_bars()
        {
            Open();
            Finger(0, Bar(1));
            // Over three frames the held bar sounds once and is not stopped.
            Host.Frames(3);
            Assert.Equal((1, 0), (Played(V.d_3), Stopped(V.d_3)));
            // One frame after the slide from d to e, e_3 has started and d_3 has been stopped,
            // though the finger was not lifted.
            Finger(0, Bar(2));
            Host.Frames(1);
            Assert.Equal((1, 1), (Played(V.e_3), Stopped(V.d_3)));
            Up(0);
            Host.Frames(1);
            Assert.Equal(1, Stopped(V.e_3));
            // Bars 4 and 7 are g and c_High, so two fingers in one frame give g_3 and c_4 with no
            // change of octave.
            Finger(0, Bar(4));
            Finger(1, Bar(7));
            Host.Frames(1);
            Assert.Equal((1, 1), (Played(V.g_3), Played(V.c_4)));
            Up(0); Up(1);
            Host.Frames(1);
        }

        [Fact]
        public void A_struck_bar_shakes_a_quarter_up_and_down_every_twentieth_of_a_second_for_eight_steps_then_rests()
        {
            Open();
            Finger(0, Bar(3));
            Host.Frames(1);
            // The finger is lifted after one frame, yet the bar goes on shaking, so the shake does
            // not depend on the hold.
            Up(0);
            Host.Frames(1);
            Assert.Equal(-0.25f, Bar_Y(3));
            Host.Frames(2);
            Assert.Equal(0.25f, Bar_Y(3));
            // The eight steps go down first and then up in turn, so odd ones are at -0.25 and even
            // ones at 0.25. This read, 23 frames after the strike, finds the last step, which is
            // up.
            Host.Frames(19);
            Assert.Equal(0.25f, Bar_Y(3));
            Host.Frames(4);
            Assert.Equal(0f, Bar_Y(3));
            // Tells a shake that has ended from one just passing through 0; the next line shows
            // that the neighbouring bar did not move.
            Assert.False(vib.keys[3].active);
            Assert.Equal(0f, Bar_Y(2));
        }

        [Fact]
        public void The_octave_lasts_while_its_button_is_held_and_a_bar_released_after_it_stops_the_note_of_the_step_at_release()
        {
            Open();
            var c = vib.cls;
            // The upper button and the bar are held by two fingers, so bar 0 sounds as c_4.
            Finger(0, c.button_Upper_Obj);
            Finger(1, Bar(0));
            Host.Frames(2);
            Assert.Equal(1, Played(V.c_4));
            Up(0);
            Host.Frames(1);
            Assert.Equal(ins._tone._step.middle, ins._tone.step);
            // The step is middle again at this release, so the stop goes to c_3, the bar's note at
            // that step, and c_4 has none.
            Up(1);
            Host.Frames(1);
            Assert.Equal((1, 0), (Stopped(V.c_3), Stopped(V.c_4)));
        }

        [Fact]
        public void In_single_play_nothing_is_sent_and_in_a_room_a_note_goes_with_the_players_place_and_margin_20_and_its_stop_follows()
        {
            Open();
            // The id from the other set is looked for, since that is the one sent; the sound
            // played here is V.g_3.
            int g = _Sound._id.se.vibraphone.other.g_3;
            Finger(0, Bar(4));
            Host.Frames(1);
            Up(0);
            Host.Frames(1);
            Assert.Equal(1, Played(V.g_3));
            Assert.DoesNotContain(mag.Sent_To_Room(), x => x.id == g);
            // Only presses after this call are expected in the room's list, which is why the check
            // for single play comes before it.
            mag.Sent_Clear();
            Finger(0, Bar(4));
            Host.Frames(1);
            Up(0);
            Host.Frames(1);
            var sent = mag.Sent_To_Room().Where(x => x.id == g).ToArray();
            Assert.Single(sent);
            Assert.Equal((20, mag.player.phy.position.world.x), (sent[0].margin, sent[0].position.x));
            // The stop travels as a separate call whose argument is the same other id as the
            // note's, so the others end the note they started.
            Assert.Contains(Room.Calls(mag), x => x.method == mag.multi.world.method.common.sound.stop && x.a == g);
        }

        /// <summary>
        /// Each row has the tile's field name, then the palette names of the two middle parts and
        /// the side.
        /// </summary>
        [Theory]
        [InlineData("brown_B", "Brown_B_3", "Brown_B_5", "Skin")]
        [InlineData("white", "Brown_B_1", "Brown_B_3", "White")]
        [InlineData("black", "Grey_90", "Grey_95", "Grey_85")]
        [InlineData("green_A", "Brown_B_3", "Brown_B_5", "Green_A_2")]
        [InlineData("blue_A", "Brown_B_3", "Brown_B_5", "Blue_A_1")]
        [InlineData("pink_A", "Brown_B_3", "Brown_B_5", "Pink_A_1")]
        public void The_frame_takes_the_tiles_colour_and_the_bars_keep_their_rainbow(string Tile, string Middle_1, string Middle_2, string Side_1)
        {
            Open(Field(T, Tile));
            var c = vib.cls;
            Assert.Equal((Palette(Middle_1), Palette(Middle_2), Palette(Side_1)),
                (c.keyboard_Middle_1_Sprites[0].color, c.keyboard_Middle_2_Sprites[0].color, c.keyboard_Side_1_Sprites[0].color));
            // These three colours are the same for each row, so a tile's frame colour must not
            // reach the bars or the label of the last one.
            Assert.Equal((_Palette.red, _Palette._yellow._3, _Palette._pink.a._0_25), (c.key_1_2_Sprites[0].color, c.key_3_2_Sprites[0].color, c.key_Text_Labels[7].color));
        }

        /// <summary>
        /// Fails with the name if the palette does not know it, so a typing slip in a row is not
        /// taken for a wrong colour.
        /// </summary>
        static Color Palette(string Name) { Assert.True(_Palette.Name__To__Color(Name, out var c), Name); return c; }
    }
}
