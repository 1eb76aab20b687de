/*
 * Plays the trumpet with several fingers at once: valves choose the note, the mouthpiece starts
 * and ends it, and the tone buttons move it by an octave. Open brings the player to the raised
 * trumpet and must run before the valve helpers, which read tr.cls. Fingers are fed as pointers
 * with fixed ids and take part until they are lifted, so the order of feeds and frames decides
 * what is being blown. Results come from the recorded sounds, the stop calls to the room, the
 * player's state and the moving parts.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The held trumpet played with fingers in the running game: the valve table over the three steps,
    /// switching notes while blowing, the end of a breath, the relay, the pictures and the variant's colours.</summary>
    public class TrumpetPanelTests : InstrumentFixture
    {
        UI__Gameplay__Trumpet tr => ui.gameplay.trumpet;
        static _Sound._Id.Trumpet.Notes S => _Sound._id.se.trumpet.self;
        static _Sound._Id.Trumpet.Notes O => _Sound._id.se.trumpet.other;
        static _Dressing._Id.Handheld.Trumpet H => _Dressing._id.handheld.trumpet;
        /// <summary>
        /// Pointer ids: the mouthpiece finger is 0, valves 0 to 2 use 1 to 3, and tone taps use 5,
        /// so no finger takes over another's pointer.
        /// </summary>
        const int Mouth = 0, Tone = 5;

        /// <summary>Takes the trumpet in hand and lifts it with the action key, as a child does.</summary>
        void Open(int Variant = -1)
        {
            Play();
            Stand();
            // A negative variant, the default, stands for the golden trumpet.
            mag.player.Handheld__Change(Variant < 0 ? H.golden : Variant);
            // Ten frames pass with the trumpet in hand before the key is pressed to lift it.
            Host.Frames(10);
            Engine.Input.FeedKey(Key.X, true);
            Host.Frames(1);
            Engine.Input.FeedKey(Key.X, false);
            Host.Frames(2);
            Assert.True(tr.active && tr.cls != null, "the trumpet's panel opens: state " + mag.player.state);
        }

        void Finger(int Id, SceneObject O) => Engine.Input.FeedPointer(Id, true, Tile_Menu_Taps.Screen_Of(mag, O));
        void Up(int Id) => Engine.Input.FeedPointer(Id, false, default);
        /// <summary>
        /// Uses the tone pointer only, so the fingers on mouthpiece and valves stay where they are
        /// while a tone button is tapped.
        /// </summary>
        void Tap(SceneObject O) { Finger(Tone, O); Host.Frames(1); Up(Tone); Host.Frames(1); }
        SceneObject Valve(int I) => tr.cls.trumpet_Valve_Objs[I];
        int Played(int Id) => mag.sound.played.Count(i => i == Id);
        int Stopped(int Id) => mag.sound.stopped.Count(i => i == Id);
        /// <summary>
        /// Counts the stop calls for whatever note, so a test that wants the stops of one moment
        /// takes the difference of two counts.
        /// </summary>
        int Stops_Sent() => Room.Calls(mag).Count(x => x.method == mag.multi.world.method.common.sound.stop);
        static int Field(object O, string Name) => (int)O.GetType().GetField(Name).GetValue(O);
        /// <summary>
        /// Reads the id of each public int field of the note table, which saves listing the notes
        /// by hand.
        /// </summary>
        int[] All_Self => typeof(_Sound._Id.Trumpet.Notes).GetFields().Where(f => f.FieldType == typeof(int)).Select(f => (int)f.GetValue(S)).ToArray();

        /// <summary>
        /// The digits are the valves held, counted from 0, and an empty string is no valve. The
        /// last three rows start at octave 3 and not 2, so valve 2 alone gives c_4 at the middle
        /// step, an octave above the open c_3.
        /// </summary>
        [Theory]
        [InlineData("", "c_2", "c_3", "c_4")]
        [InlineData("02", "d_2", "d_3", "d_4")]
        [InlineData("01", "e_2", "e_3", "e_4")]
        [InlineData("0", "f_2", "f_3", "f_4")]
        [InlineData("012", "g_2", "g_3", "g_4")]
        [InlineData("12", "a_3", "a_4", "a_5")]
        [InlineData("1", "b_3", "b_4", "b_5")]
        [InlineData("2", "c_3", "c_4", "c_5")]
        public void The_valves_held_choose_the_note_and_a_tone_tap_while_blowing_switches_it_an_octave(string Valves, string Lower, string Middle, string Upper)
        {
            Open();
            // The digit becomes both numbers: '2' puts pointer 3 on valve 2.
            foreach (char v in Valves) Finger(1 + v - '0', Valve(v - '0'));
            // The valves are fed first and the breath joins them in the same frame, so the first
            // note heard is already the one they choose.
            Finger(Mouth, tr.cls.trumpet_Mouthpiece_Obj);
            Host.Frames(2);
            Assert.Equal(1, Played(Field(S, Middle)));
            // The step stays after the tap is over, and the breath goes on: the upper note starts
            // and the middle one stops.
            Tap(tr.cls.button_Upper_Obj);
            Assert.Equal((1, 1), (Played(Field(S, Upper)), Stopped(Field(S, Middle))));
            // At the upper step a further tap does nothing.
            Tap(tr.cls.button_Upper_Obj);
            Assert.Equal(1, Played(Field(S, Upper)));
            // Two taps are needed, from upper to middle and from middle to lower; the valves have
            // not moved.
            Tap(tr.cls.button_Lower_Obj);
            Tap(tr.cls.button_Lower_Obj);
            Assert.Equal(1, Played(Field(S, Lower)));
            Assert.Equal(Field(O, Lower), tr.Sound_Id_Local_To_Other(Field(tr.__sound._id, Lower)));
        }

        [Fact]
        public void A_valve_pressed_while_blowing_switches_the_note_and_lifting_the_mouthpiece_stops_all_22_and_relays_them()
        {
            Open();
            mag.Sent_Clear();
            Finger(Mouth, tr.cls.trumpet_Mouthpiece_Obj);
            Host.Frames(1);
            Assert.Equal(1, Played(S.c_3));
            // The bell narrows to three quarters and widens back within a tenth of a second.
            Assert.InRange(tr.cls.trumpet_Bell_Pivot.transform.localScale.x, 0.75f, 0.8f);
            Assert.Equal(mag.character.state._id.trumpet.blow._1, mag.player.state);
            Assert.Contains(mag.Sent_To_Room(), x => x.id == O.c_3 && x.margin == 20);
            Host.Frames(8);
            Assert.Equal(1f, tr.cls.trumpet_Bell_Pivot.transform.localScale.x);
            // The mouth finger is still down, so valve 2 alone turns c_3 into c_4 within the same
            // breath.
            Finger(3, Valve(2));
            Host.Frames(1);
            Assert.Equal(1, Played(S.c_4));
            Assert.Equal(-3f, tr.cls.trumpet_Valve_Pivots[2].transform.localPosition.y);
            Assert.Equal(0, Stopped(S.c_4));
            // The switch stops the whole table except the note that now sounds: each of the others
            // has exactly one stop and c_4 has none.
            Assert.All(All_Self.Where(i => i != S.c_4), i => Assert.Equal(1, Stopped(i)));
            // The switch may have sent stops already, so the count before the lift is kept and
            // taken off below.
            int sent = Stops_Sent();
            Up(Mouth);
            Host.Frames(1);
            // Lifting sends one stop per note, including c_4, which the switch had spared.
            Assert.Equal(22, Stops_Sent() - sent);
            Assert.Equal(1, Stopped(S.c_4));
            Assert.Equal(mag.character.state._id.trumpet.blow.end, mag.player.state);
            Up(3);
            Host.Frames(1);
            Assert.Equal(0f, tr.cls.trumpet_Valve_Pivots[2].transform.localPosition.y);
        }

        [Fact]
        public void Valves_held_without_blowing_play_nothing_and_in_single_play_no_note_is_sent()
        {
            Open();
            // The valves go down by 3 as always, but without a breath they make no sound.
            Finger(1, Valve(0));
            Finger(2, Valve(1));
            Host.Frames(3);
            Assert.DoesNotContain(mag.sound.played, i => All_Self.Contains(i));
            Assert.Equal(-3f, tr.cls.trumpet_Valve_Pivots[1].transform.localPosition.y);
            Finger(Mouth, tr.cls.trumpet_Mouthpiece_Obj);
            Host.Frames(1);
            Up(Mouth);
            Host.Frames(1);
            // Valves 0 and 1 were held all along, so the breath gives e_3 as in the table's "01"
            // row.
            Assert.Equal(1, Played(S.e_3));
            Assert.DoesNotContain(mag.Sent_To_Room(), x => x.id == O.e_3);
            Assert.Equal(0, Stops_Sent());
        }

        [Theory]
        [InlineData("golden")]
        [InlineData("black__Red")]
        [InlineData("red")]
        public void The_trumpet_takes_the_colours_of_the_variant_held(string Variant)
        {
            // Mouthpiece front, body front, valve middle and bell back of each variant.
            var want = new System.Collections.Generic.Dictionary<string, Color[]>
            {
                ["golden"] = new[] { _Palette._grey._5, _Palette._yellow._3, _Palette._grey._30, _Palette._orange.b._4 },
                ["black__Red"] = new[] { _Palette._red._2_5, _Palette._grey._85, _Palette._grey._90, _Palette._red._4 },
                ["red"] = new[] { _Palette._grey._5, _Palette._red._2_25, _Palette._grey._30, _Palette._red._3 },
            };
            Open(Field(H, Variant));
            var c = tr.cls;
            // One sprite stands for each part, in the order of the lists above; the index picks
            // front, middle or back, so both must be changed together.
            Assert.Equal(want[Variant], new[] { c.trumpet_Mouthpiece_Sprites[2].color, c.trumpet_Middle_Sprites[2].color, c.trumpet_Valve_Middle_Sprites[1].color, c.trumpet_Bell_Sprites[0].color });
            tr.Close();
            Assert.Null(tr.obj);
        }
    }
}
