/*
 * Drives the game's sound cues through S and checks what each leaves behind: how many channels
 * play an id, at what volume, and how often a clip was started. One theory holds the cases, and
 * its sentence picks the branch of the switch. Each branch fires cues, lets frames or seconds pass
 * where a fade matters, then asserts. Channels and volumes are looked up by sound id, while starts
 * are counted by clip name, so a restart shows up even when the channel count stays the same.
 */
using Xunit;

namespace Zuno.Tests.Scenery
{
    /// <summary>The cues whose rows say more than "play this id at this volume": which channel, restarts, sustain and stops.</summary>
    public class CueTests : SoundFixture
    {
        /// <summary>
        /// Each sentence must match a case label in the switch letter for letter; one that matches
        /// none ends in the default branch and fails by exception instead of passing unchecked.
        /// </summary>
        [Theory]
        [InlineData("a stamping horse plays the heavy landing at the stamp volume")]
        [InlineData("two fans loop on two channels and one stop fades both")]
        [InlineData("a flush cuts the one still running and starts again")]
        [InlineData("a whistle blown every frame starts once and after its fade the next blow starts it again")]
        [InlineData("a held trumpet note is not restarted and a press while it fades brings it back")]
        [InlineData("each drum plays at its piece's volume whoever hits it")]
        [InlineData("stopping the other player's horn leaves this player's")]
        [InlineData("connect four's slot sounds like a child's step at its own volume")]
        public void A_cue_plays_its_sound_on_the_channel_and_at_the_volume_its_row_gives(string Case)
        {
            Quiet_Forest();
            // Expected volumes come from the game's own table, so retuning a volume there needs no
            // change here.
            var v = S.volume.se;
            switch (Case)
            {
                case "a stamping horse plays the heavy landing at the stamp volume":
                    S.Horse_Stamp();
                    Assert.Equal(1, Playing(Se.heavy));
                    Assert.Equal(v.horse.stamp, Volume(Se.heavy));
                    // The stamp's own id must get no channel: the cue borrows the heavy landing's
                    // id and takes only the volume from the horse's row.
                    Assert.Empty(Pool(Se.horse.stamp));
                    break;
                case "two fans loop on two channels and one stop fades both":
                    S.Fan();
                    S.Fan();
                    Seconds(1f);
                    Assert.Equal(2, Playing(Se.fan));
                    S.Fan__Stop();
                    // The two checks bracket the fade: both fans still play 0.3 s after the stop
                    // and are gone by 0.6 s.
                    Seconds(0.3f);
                    Assert.Equal(2, Playing(Se.fan));
                    Seconds(0.3f);
                    Assert.Equal(0, Playing(Se.fan));
                    break;
                case "a flush cuts the one still running and starts again":
                    S.Flush_Toilet();
                    Seconds(0.5f);
                    // Counted after the first flush, so the check below measures only what the
                    // second call adds.
                    int starts = Sounds.Starts("audio_Se_Flush_Toilet");
                    S.Flush_Toilet();
                    Assert.Equal(starts + 1, Sounds.Starts("audio_Se_Flush_Toilet"));
                    Assert.Equal(1, Playing(Se.flush_Toilet));
                    Assert.Single(Pool(Se.flush_Toilet));
                    break;
                case "a whistle blown every frame starts once and after its fade the next blow starts it again":
                    // The cue is called on each of 30 frames, as for a held key, yet only the
                    // first call may start the clip.
                    for (int f = 0; f < 30; f++) { S.Whistle(Se.whistle.self); Frames(1); }
                    Assert.Equal(1, Sounds.Starts("audio_Se_Whistle"));
                    S.Whistle__Stop(Se.whistle.self);
                    Seconds(0.4f);
                    Assert.False(On(Se.whistle.self));
                    S.Whistle(Se.whistle.self);
                    S.Whistle(Se.whistle.self);
                    Assert.Equal(2, Sounds.Starts("audio_Se_Whistle"));
                    // Blown again while it fades, it starts again at full volume.
                    S.Whistle__Stop(Se.whistle.self);
                    Frames(5);
                    S.Whistle(Se.whistle.self);
                    Assert.Equal(3, Sounds.Starts("audio_Se_Whistle"));
                    Assert.Equal(v.whistle, Volume(Se.whistle.self));
                    break;
                case "a held trumpet note is not restarted and a press while it fades brings it back":
                    int note = Se.trumpet.self.c_4;
                    S.Trumpet(note);
                    Frames(10);
                    S.Trumpet(note);
                    Assert.Equal(1, Sounds.Starts("audio_Se_Trumpet_C_4"));
                    Assert.Single(Pool(note));
                    S.Trumpet__Stop(note);
                    Frames(10);
                    // Ten frames into the fade the volume must lie strictly between silence and
                    // full, which proves the next press lands mid-fade.
                    Assert.InRange(Volume(note), 0.1f, 0.9f);
                    S.Trumpet(note);
                    Frames(40);
                    Assert.Equal(v.trumpet, Volume(note));
                    Assert.True(On(note));
                    // Still one start: unlike the whistle, which starts anew when blown mid-fade,
                    // the note keeps running and only its volume climbs back.
                    Assert.Equal(1, Sounds.Starts("audio_Se_Trumpet_C_4"));
                    break;
                case "each drum plays at its piece's volume whoever hits it":
                    var d = Se.drum_Kit;
                    var dv = v.drum_Kit;
                    // The ids alternate between self and other, but each expected volume comes
                    // from one entry per piece, with no split by player.
                    foreach (var (id, want) in new[] { (d.other.ride, dv.ride), (d.self.hi_Hats, dv.hi_Hats), (d.other.crash, dv.crash),
                        (d.self.snare, dv.snare), (d.other.kick, dv.kick), (d.self.tom_Small, dv.tom_Small), (d.other.tom_Medium, dv.tom_Medium),
                        (d.self.tom_Floor, dv.tom_Floor) })
                    {
                        S.Drum_Kit(id);
                        Assert.Equal(want, Volume(id));
                    }
                    // A second hit of one drum cuts the first; another drum rings on beside it.
                    S.Drum_Kit(d.self.snare);
                    Assert.Single(Pool(d.self.snare));
                    Assert.True(On(d.self.tom_Floor));
                    // The tap sound is not a piece of the kit, so the drum cue has no volume for
                    // it and it must read 0.
                    S.Drum_Kit(Se.tap);
                    Assert.Equal(0f, Volume(Se.tap));
                    break;
                case "stopping the other player's horn leaves this player's":
                    S.Car__Horn(Se.car.horn.self);
                    S.Car__Horn(Se.car.horn.other);
                    S.Car__Horn__Stop(Se.car.horn.other);
                    Assert.True(On(Se.car.horn.self));
                    // No frame runs after the stop, so the other horn must read as off at once.
                    Assert.False(On(Se.car.horn.other));
                    break;
                case "connect four's slot sounds like a child's step at its own volume":
                    S.Connect_Four__Piece__Slot();
                    // The footstep's id is looked up, but the volume expected is connect four's
                    // own.
                    Assert.Equal(v.connect_Four.piece.slot, Volume(Se.footstep.children._1));
                    Assert.Equal(1, Sounds.Starts("audio_Se_Footstep_Children_1"));
                    break;
                default:
                    throw new System.ArgumentException(Case);
            }
        }
    }
}
