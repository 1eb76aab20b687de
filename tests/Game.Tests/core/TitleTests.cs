using Engine;
using Xunit;

namespace Zuno.Tests.core
{
    /// <summary>The title scene as the player sees it: the tap only counts once the logo stands, and starts the game once.</summary>
    public class TitleTests : FlowFixture
    {
        void Tap() => Host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));

        [Fact]
        public void A_tap_during_the_fade_skips_the_wait_without_sounds_and_still_starts_the_game()
        {
            var title = To_Title();
            int plays = Sounds.Starts("audio_Se_Tap");
            Tap();
            Assert.Equal(title.__state.startup, title.state);
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300));
            Assert.Equal(plays, Sounds.Starts("audio_Se_Tap"));
        }

        [Fact]
        public void A_tap_once_the_logo_stands_plays_the_tap_sound_once_and_loads_the_main_scene()
        {
            var title = To_Title();
            Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 300));
            Assert.True(title.text.is_Active);
            int plays = Sounds.Starts("audio_Se_Tap");
            Tap();
            Assert.Equal(title.__state.start, title.state);
            Assert.Equal(plays + 1, Sounds.Starts("audio_Se_Tap"));
            Tap();
            Assert.Equal(plays + 1, Sounds.Starts("audio_Se_Tap"));
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300));
        }

        [Fact]
        public void The_back_key_asks_the_host_to_go_to_the_background_only_while_waiting()
        {
            var host = new Recording_Host();
            ADShow.Host = host;
            var title = To_Title();
            Input.FeedKey(Key.Escape, true);
            Host.Frames(1);
            Input.FeedKey(Key.Escape, false);
            Host.Frames(1);
            Assert.Empty(host.calls);

            Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 300));
            Input.FeedKey(Key.Escape, true);
            Host.Frames(1);
            Input.FeedKey(Key.Escape, false);
            Host.Frames(1);
            Assert.Equal(new[] { "moveTaskToBack:True" }, host.calls);
        }

        [Theory]
        [InlineData("english", "Title_Logo_English", "Title_Text_English")]
        [InlineData("chinese_Traditional__Hong_Kong", "Title_Logo_English", "Title_Text_Chinese_Traditional")]
        [InlineData("chinese_Traditional", "Title_Logo_Chinese", "Title_Text_Chinese_Traditional")]
        [InlineData("japanese__Hiragana", "Title_Logo_Japanese", "Title_Text_Japanese")]
        [InlineData("portuguese__Brazil", "Title_Logo_English", "Title_Text_Portuguese_Brazil")]
        [InlineData("ukranian", "Title_Logo_Russian", "Title_Text_Ukranian")]
        public void Logo_and_text_pictures_follow_the_language(string Language, string Logo, string Text)
        {
            Init__Data_Load.Language__Order();
            var l = (_Language.Type.Language_)typeof(_Language.Type).GetField(Language).GetValue(_Language.type);
            Global.setting.language = l.id;
            Assert.Equal(Logo, Title.Logo__Sprite_Name());
            Assert.Equal(Text, Title.Text__Sprite_Name());
        }
    }
}
