/*
 * Checks that a note which another player started through a room's message ends here once that
 * player is gone or the room is left. The theory adds guest "22", delivers the sound call in that
 * guest's name and then cuts the link in one of two ways. The result is read twice: the stop
 * request at once, and the audio sources after the fade.
 */
using Engine;
using Xunit;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.UI
{
    /// <summary>Notes held by other players of a room end when they go: a player who leaves sends no stop.</summary>
    public class InstrumentRelayTests : UiFixture
    {
        /// <summary>
        /// Reads the audio sources themselves, so a note still counts while it fades.
        /// </summary>
        static bool Sounding(int Id)
        {
            foreach (var a in _Sound._audio[Id].audios) if (a.play.is_Active) return true;
            return false;
        }

        [Theory]
        [InlineData("trumpet", true)]
        [InlineData("trumpet", false)]
        [InlineData("piano", true)]
        [InlineData("vibraphone", false)]
        public void A_held_note_of_another_player_fades_out_when_that_player_leaves_or_the_device_goes_back_to_single_play(string Instrument, bool Guest_Leaves)
        {
            Play();
            var se = _Sound._id.se;
            int note = Instrument == "trumpet" ? se.trumpet.other.c_4 : Instrument == "piano" ? se.piano.other.c_4 : se.vibraphone.other.c_4;
            Room.Meet(mag, "22", false);
            Room.Deliver(mag, "22", mag.multi.world.method.common.sound.play_Position,
                mag.multi.common__Transfer.Sound__Play__Position__Send(note, mag.player.phy.position.world, 20));
            Host.Frames(2);
            Assert.True(Sounding(note), "the other player's note sounds here");

            if (Guest_Leaves) mag.guest.Remove("22");
            else mag.multi.Network_To_Single();
            // No frame runs before this check, so the stop must be asked for by the leaving
            // itself.
            Assert.Contains(note, mag.sound.stopped);
            Seconds(2f);
            Assert.False(Sounding(note));
        }
    }
}
