/*
 * Drives the piano panel by feeding pointers to the engine and reading what follows: the sound ids
 * recorded in played and stopped, the key pictures, and the notes sent to a room. Open starts the
 * game and the panel and comes first in each test, since the key helpers read piano.cls of the
 * open panel. After each feed at least one frame is run before a result is checked. A finger stays
 * down until Up is fed with the same id, which lets one test hold several keys and buttons at a
 * time.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Scenery;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The piano panel played with fingers in the running game: notes by key and octave, held and sliding
    /// fingers, the octave buttons, the relay to a room and the settings strip.</summary>
    public class PianoPanelTests : UiFixture
    {
        UI__Gameplay__Piano piano => ui.gameplay.piano;
        UI__Gameplay__Instrument ins => ui.gameplay.instrument;
        static _Sound._Id.Piano.Notes P => _Sound._id.se.piano.self;

        void Open()
        {
            Play();
            piano._Start();
            Host.Frames(1);
        }

        /// <summary>
        /// Feeding an id that is already down at another object's place moves that finger, which is
        /// how a slide is made.
        /// </summary>
        void Finger(int Id, SceneObject O) => Engine.Input.FeedPointer(Id, true, Tile_Menu_Taps.Screen_Of(mag, O));
        void Up(int Id) => Engine.Input.FeedPointer(Id, false, default);
        SceneObject White(int I) => piano.cls.key_White_Objs[I];
        SceneObject Black(int I) => piano.cls.key_Black_Objs[I];
        /// <summary>
        /// Counts one id over the recorded list, so a key that sounded again in each frame it is
        /// held would give more than 1.
        /// </summary>
        int Played(int Id) => mag.sound.played.Count(i => i == Id);
        int Stopped(int Id) => mag.sound.stopped.Count(i => i == Id);

        /// <summary>
        /// Each row has the key's field name, then its note at the lower, middle and upper step.
        /// The c_High key lies an octave above c, so its c_4 at the lower step is the same note as
        /// c at the middle step.
        /// </summary>
        public static TheoryData<string, string, string, string> Table => new()
        {
            { "c", "c_3", "c_4", "c_5" },
            { "c_Sharp", "c_3_Sharp", "c_4_Sharp", "c_5_Sharp" },
            { "f_Sharp", "f_3_Sharp", "f_4_Sharp", "f_5_Sharp" },
            { "b", "b_3", "b_4", "b_5" },
            { "c_High", "c_4", "c_5", "c_6" },
        };

        /// <summary>
        /// Looks up an int field by its name so that rows can carry plain strings; a name with no
        /// public field gives null and fails the test.
        /// </summary>
        static int Field(object O, string Name) => (int)O.GetType().GetField(Name).GetValue(O);

        [Theory]
        [MemberData(nameof(Table))]
        public void Each_key_sounds_its_note_an_octave_lower_and_higher_and_maps_to_the_same_note_heard_from_another_player(string Key, string Lower, string Middle, string Upper)
        {
            Open();
            var s = ins._tone._step;
            int key = Field(piano._keyboard.id, Key);
            Assert.Equal(new[] { Field(P, Lower), Field(P, Middle), Field(P, Upper) },
                new[] { piano.Note(s.lower, key), piano.Note(s.middle, key), piano.Note(s.upper, key) });
            var other = _Sound._id.se.piano.other;
            Assert.Equal(Field(other, Middle), UI__Gameplay__Piano.Id_Self_To_Other(Field(P, Middle)));
            // The mapping runs one way: an id that is already from the other set gives 0, and so
            // does a sound that is no piano note, such as the tap.
            Assert.Equal(0, UI__Gameplay__Piano.Id_Self_To_Other(Field(other, Middle)));
            Assert.Equal(0, UI__Gameplay__Piano.Id_Self_To_Other(_Sound._id.se.tap));
        }

        [Fact]
        public void A_held_key_plays_once_a_slide_plays_the_new_key_and_fades_the_old_and_two_fingers_on_one_key_play_twice()
        {
            Open();
            Finger(0, White(0));
            // Three frames with the finger still, yet the count below must be 1.
            Host.Frames(3);
            Assert.Equal(1, Played(P.c_4));
            Assert.Equal(-3f, piano.cls.key_White_Sprite_Objs[0].transform.localPosition.y);
            // The same finger goes from the first white key to the third, c to e, without being
            // lifted; one frame must both start e_4 and stop c_4.
            Finger(0, White(2));
            Host.Frames(1);
            Assert.Equal((1, 1), (Played(P.e_4), Stopped(P.c_4)));
            Assert.Equal(0f, piano.cls.key_White_Sprite_Objs[0].transform.localPosition.y);
            Up(0);
            Host.Frames(1);
            Assert.Equal(1, Stopped(P.e_4));
            // Two fingers land on one key in the same frame and each starts the note, hence the
            // count of 2.
            Finger(0, Black(2));
            Finger(1, Black(2));
            Host.Frames(1);
            Assert.Equal(2, Played(P.f_4_Sharp));
            Assert.Equal("UI_Gameplay_Piano_Key_Black_Down", piano.cls.key_Black_Sprites[2].spriteName);
            Up(0); Up(1);
            Host.Frames(1);
            Assert.Equal("UI_Gameplay_Piano_Key_Black_Up", piano.cls.key_Black_Sprites[2].spriteName);
        }

        [Fact]
        public void The_octave_lasts_while_its_button_is_held_and_a_key_released_after_it_stops_the_note_of_the_step_at_release()
        {
            Open();
            var c = piano.cls;
            Assert.Equal("UI_Gameplay_Tone_2", c.tone_Sprite.spriteName);
            // The octave button and the key are fed before the same frame, and the key already
            // sounds at the lower step: c_3, not c_4.
            Finger(0, c.button_Lower_Obj);
            Finger(1, White(0));
            Host.Frames(2);
            Assert.Equal(1, Played(P.c_3));
            // Lower and upper share one picture and differ in its vertical scale: 1 for lower, -1
            // for upper. The middle step has a picture of its own.
            Assert.Equal(("UI_Gameplay_Tone_1", 1f), (c.tone_Sprite.spriteName, c.tone_Obj.transform.localScale.y));
            // The lower button let go while the key is held: the step is middle again when the key is released.
            Up(0);
            Host.Frames(1);
            Assert.Equal(ins._tone._step.middle, ins._tone.step);
            Finger(0, c.button_Upper_Obj);
            Host.Frames(1);
            Assert.Equal(("UI_Gameplay_Tone_1", -1f), (c.tone_Sprite.spriteName, c.tone_Obj.transform.localScale.y));
            // The key went down as c_3, but the step is upper by now, so the stop goes to c_5 and
            // c_3 receives none.
            Up(1);
            Host.Frames(1);
            Assert.Equal((1, 0), (Stopped(P.c_5), Stopped(P.c_3)));
            Up(0);
            Host.Frames(1);
            Assert.Equal("UI_Gameplay_Tone_2", c.tone_Sprite.spriteName);
        }

        [Fact]
        public void In_single_play_nothing_is_sent_and_in_a_room_each_note_goes_with_the_players_place_and_a_margin_of_20()
        {
            Open();
            // The room is sent the id from the other set, while this device plays the one from the
            // self set.
            int g = _Sound._id.se.piano.other.g_4;
            Finger(0, White(4));
            Host.Frames(1);
            Up(0);
            Host.Frames(1);
            Assert.Equal(1, Played(P.g_4));
            Assert.DoesNotContain(mag.Sent_To_Room(), x => x.id == g);
            // The same press is expected in the room's list after this call but not before it, so
            // the two halves can't change places.
            mag.Sent_Clear();
            Finger(0, White(4));
            Host.Frames(1);
            Up(0);
            Host.Frames(1);
            var sent = mag.Sent_To_Room().Where(x => x.id == g).ToArray();
            // Press and release together leave one entry with this id, so the release adds no
            // second note.
            Assert.Single(sent);
            Assert.Equal(20, sent[0].margin);
            Assert.Equal(mag.player.phy.position.world.x, sent[0].position.x);
        }

        [Fact]
        public void Opening_switches_everything_on_and_hiding_the_ui_hides_letters_strip_and_tone_and_closing_brings_the_hud_back()
        {
            Open();
            var c = piano.cls;
            Assert.True(ins._setting.ui && ins._setting.music && ins._setting.sound);
            Assert.False(Shown(ui.gameplay.button_Action));
            piano.Input_UI();
            // The four are joined by "or" inside False, so a single one still shown fails the
            // check.
            Assert.False(Shown(c.key_Text_Objs[0]) || Shown(c.tone_Obj) || Shown(c.button_Music_Obj) || Shown(ui.gameplay.main_Root));
            Assert.Equal(0.5f, c.button_Upper_Sprite.alpha);
            // The sound switch is off when the panel closes; the checks after Close show that
            // closing lifts its effect on the game.
            piano.Input_Sound();
            Assert.False(ui.gameplay.Term__Instrument__Sound());
            piano.Close();
            Assert.True(Shown(ui.gameplay.main_Root) && Shown(ui.gameplay.button_Action));
            Assert.True(ui.gameplay.Term__Instrument__Sound());
            Assert.Null(piano.obj);
            // Opened again after ui and sound were switched off, the panel must start with both on
            // and at the middle step: the switches do not carry over.
            piano._Start();
            Assert.True(ins._setting.ui && ins._setting.sound && Shown(piano.cls.key_Text_Objs[0]));
            Assert.Equal(ins._tone._step.middle, ins._tone.step);
            piano.Close();
        }
    }
}
