using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.UI;

namespace Zuno.Tests.Core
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
            Engine.Input.FeedKey(Key.Escape, true);
            Host.Frames(1);
            Engine.Input.FeedKey(Key.Escape, false);
            Host.Frames(1);
            Assert.Empty(host.calls);

            Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 300));
            Engine.Input.FeedKey(Key.Escape, true);
            Host.Frames(1);
            Engine.Input.FeedKey(Key.Escape, false);
            Host.Frames(1);
            Assert.Equal(new[] { "moveTaskToBack:True" }, host.calls);
            Assert.False(title.Term__Quit__Asked(), "a host that puts the game behind other apps needs no quit question");
        }

        void Back_Key()
        {
            Engine.Input.FeedKey(Key.Escape, true);
            Host.Frames(1);
            Engine.Input.FeedKey(Key.Escape, false);
            Host.Frames(1);
        }

        Vector2 Screen_Of(SceneObject O) => Camera.ForLayer("UI").WorldToScreenPoint(O.transform.position);

        // The desktop's host cannot put the game behind other apps: the back key asks whether to quit; No and the
        // back key again take the question away (and a tap meanwhile does not start the game), Yes ends the program.
        [Fact]
        public void On_the_desktop_the_back_key_asks_whether_to_quit_and_yes_quits()
        {
            var title = To_Title();
            Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 300));
            Back_Key();
            Assert.True(title.Term__Quit__Asked());
            Assert.Equal("QUIT?", title.quit_Title_Labels[MyBehaviour.bitmap].text);
            Assert.Equal(("YES", "NO"), (title.quit_Yes_Text_Labels[MyBehaviour.bitmap].text, title.quit_No_Text_Labels[MyBehaviour.bitmap].text));
            Host.Tap(new Vector2(4, 4));
            Assert.Equal(title.__state.stay, title.state);
            Host.Tap(Screen_Of(title.quit_No_Obj));
            Assert.False(title.Term__Quit__Asked());
            Back_Key();
            Back_Key();
            Assert.False(title.Term__Quit__Asked());
            Assert.False(Host.QuitRequested);
            Back_Key();
            Host.Tap(Screen_Of(title.quit_Yes_Obj));
            Assert.True(Host.QuitRequested);
            Assert.Equal(title.__state.stay, title.state);
        }

        /// <summary>
        /// Draws nothing; notes each picture handed to it ahead of drawing, with the frame it came in. A picture
        /// goes over in <see cref="parts"/> calls, as a large one does a few rows at a time.
        /// </summary>
        sealed class Readying_Renderer : IRenderer
        {
            public readonly System.Collections.Generic.List<(int frame, string name)> readied = new System.Collections.Generic.List<(int, string)>();
            readonly System.Collections.Generic.Dictionary<Texture, int> held = new System.Collections.Generic.Dictionary<Texture, int>();
            public int parts = 1;
            public void Render(System.Collections.Generic.List<Camera> cameras) { }
            public Texture Capture(Camera camera, int width, int height) => new Texture("capture", width, height);
            public bool Ready(Texture texture)
            {
                held.TryGetValue(texture, out int done);
                if (done >= parts) return true;
                held[texture] = done + 1;
                readied.Add((Time.frameCount, texture.Name));
                return false;
            }
        }

        // In a window the title's exit hands the atlases it decoded ahead to the graphics side, one a frame and all
        // before the main scene is built, so its first drawn frames do not upload them; before the tap it hands none.
        // One that goes over in parts is finished before the next is begun, none left half there.
        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        public void In_a_window_the_exit_readies_the_decoded_atlases_one_a_frame_before_the_main_scene(int Parts)
        {
            var renderer = new Readying_Renderer { parts = Parts };
            Host.Renderer = renderer;
            Host.FrameTime = 1f / 60f;
            FrameBudget.ByTime = true;
            var title = To_Title();
            var names = new System.Collections.Generic.List<string>(Tile_Sprite__Manager.altas_Names) 
            {
                Character__Layout.Figure.atlas_Figure, Scene__UI.atlas, Background__Period.atlas, Effect__Prefab.atlas, Scene__Objects.Animals,
            };
            Assert.True(Host.RunUntil(() => title.state == title.__state.stay && names.TrueForAll(Atlases.IsLoaded), 600));
            Host.Frames(5);
            Assert.Empty(renderer.readied);
            Tap();
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300));
            var before_Main = renderer.readied.FindAll(r => r.frame < Time.frameCount);
            var each = new System.Collections.Generic.List<string>();
            foreach (var n in names) for (int p = 0; p < Parts; p++) each.Add("Atlas/" + n);
            // The exit is shorter than handing every one over in two parts: the main scene's first frames take the rest.
            if (Parts == 1) Assert.Equal(each.Count, before_Main.Count);
            else Assert.InRange(before_Main.Count, 3 * Parts, each.Count);
            Assert.Equal(each.GetRange(0, before_Main.Count), before_Main.ConvertAll(r => r.name));
            for (int i = 1; i < before_Main.Count; i++) Assert.True(before_Main[i].frame > before_Main[i - 1].frame, "two in frame " + before_Main[i].frame);
        }

        // Readying the game's code ahead goes a method at a time, so a slice ends inside a type with many methods
        // and the next frame goes on from there; while the exit plays it waits, and its frames stay short.
        [Fact]
        public void In_a_window_the_code_is_readied_a_slice_at_a_time_while_the_title_waits_and_not_during_the_exit()
        {
            FrameBudget.ByTime = true;
            var title = To_Title();
            title.warm_Code_Ms = 0;
            Assert.True(Host.RunUntil(() => title.state == title.__state.stay && title.warm_Type > 1, 900));
            // With no time to spare each frame readies one method, and the next frame goes on in the same type.
            bool inside = false;
            for (int i = 0; i < 200 && !inside; i++)
            {
                var (type, method) = (title.warm_Type, title.warm_Method);
                Host.Frames(1);
                inside = title.warm_Type == type && title.warm_Method > 0;
                if (inside) Assert.True(title.warm_Method > method);
            }
            Assert.True(inside, "no slice ended inside a type");
            Tap();
            Assert.Equal(title.__state.start, title.state);
            var at = (title.warm_Type, title.warm_Method);
            Host.Frames(10);
            Assert.Equal(at, (title.warm_Type, title.warm_Method));
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300));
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
