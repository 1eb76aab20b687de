/*
 * Checks which recording a compass letter plays. Each row opens the compass in a running game,
 * switches the voice language, taps one letter and reads what the recording audio device logged.
 * The Hong Kong row expects the English clip, while simplified Chinese expects its own.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The compass's direction letters say their direction in the voice language, one clip a tap.</summary>
    public class CompassVoiceTests : UiFixture
    {
        UI__Gameplay__Compass compass => ui.gameplay.compass;

        [Theory]
        [InlineData("english", "east", "Sound/audio_Voice_English_Direction_East")]
        [InlineData("japanese__Kanji", "south_West", "Sound/audio_Voice_Japanese_Direction_South_West")]
        [InlineData("chinese_Simplified", "north", "Sound/audio_Voice_Chinese_Direction_North")]
        [InlineData("chinese_Traditional__Hong_Kong", "north_West", "Sound/audio_Voice_English_Direction_North_West")]
        public void A_tapped_letter_plays_its_direction_s_recording_in_the_voice_language(string Language_Name, string Direction, string Clip)
        {
            Play();
            compass._Start(_Tile.id.school.compass.grey);
            Language(Language_Id(Language_Name));
            // Direction is a field name looked up by reflection, and its value indexes the letter
            // buttons, so a renamed field throws here. The log length taken next leaves earlier
            // sounds out of the check.
            int id = (int)compass.__sound._id.GetType().GetField(Direction).GetValue(compass.__sound._id);
            int mark = Sounds.Device.log.Count;
            Tile_Menu_Taps.Tap(Host, mag, compass.button_Direction_Objs[id]);
            var voices = Sounds.Device.log.Skip(mark).Where(e => e.kind == RecordingAudioDevice.Kind.Play && e.clip.Contains("Voice", System.StringComparison.Ordinal)).Select(e => e.clip);
            Assert.Equal(new[] { Clip }, voices);
        }
    }
}
