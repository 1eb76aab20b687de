using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The game's sound in the real window, the desktop output under a recorder (no sound card needed): the sound
    /// program plays the title, play, the night, rain, walking, the settings and a room through, prints what plays at
    /// each step and keeps a picture of each ("sound" beside this assembly).
    /// </summary>
    [Collection("Window")]
    public sealed class SoundWindowTests
    {
        readonly ITestOutputHelper output;
        public SoundWindowTests(ITestOutputHelper output) { this.output = output; }

        sealed class Step
        {
            public readonly Dictionary<string, float> playing = new Dictionary<string, float>();
            public readonly List<string> started = new List<string>(), ids = new List<string>();
            public float At(string Clip) => playing.TryGetValue(Clip, out float v) ? v : -1f;
        }

        static Dictionary<string, Step> Steps(string Output)
        {
            var steps = new Dictionary<string, Step>();
            foreach (var line in Output.Split('\n'))
            {
                int i = line.IndexOf("STEP ", StringComparison.Ordinal);
                if (i < 0) continue;
                var parts = line.Substring(i + 5).TrimEnd('\r').Split('|');
                var s = new Step();
                foreach (var p in parts[1].Trim().Substring("playing".Length).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    var kv = p.Split('@');
                    s.playing[kv[0]] = float.Parse(kv[1], CultureInfo.InvariantCulture);
                }
                s.started.AddRange(parts[2].Trim().Substring("started".Length).Split(' ', StringSplitOptions.RemoveEmptyEntries));
                s.ids.AddRange(parts[3].Trim().Substring("ids".Length).Split(' ', StringSplitOptions.RemoveEmptyEntries));
                steps[parts[0].Trim()] = s;
            }
            return steps;
        }

        [Fact]
        public void The_title_play_the_night_rain_walking_the_settings_and_a_room_sound_as_they_should()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-sound-" + Guid.NewGuid().ToString("N"));
            string shots = Path.Combine(dir, "shots");
            string keep = Path.Combine(AppContext.BaseDirectory, "sound");
            Environment.SetEnvironmentVariable("ZUNO_SOUND_SHOTS", shots);
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Sound", "Window.Sound"), dir, "--frames", "6000", "--scale", "2");
                Directory.CreateDirectory(keep);
                foreach (var f in Directory.GetFiles(shots)) File.Copy(f, Path.Combine(keep, Path.GetFileName(f)), true);
                File.WriteAllText(Path.Combine(keep, "steps.txt"), string.Join("\n", r.Output.Split('\n').Where(l => l.Contains("STEP ", StringComparison.Ordinal))));
                output.WriteLine("Sound pictures and steps: " + keep);
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                var s = Steps(r.Output);
                foreach (var name in new[] { "title", "title fading", "title tapped", "play", "dusk", "night", "rain", "indoors", "walked", "settings before", "settings", "room" })
                    Assert.True(s.ContainsKey(name), "no step " + name + ":\n" + r.Output);

                // The title's music plays, and the first tap plays the tap and fades the music away.
                float title = s["title"].At("audio_Bgm_Title");
                Assert.True(title > 0f);
                Assert.Contains("audio_Se_Tap", s["title fading"].started);
                Assert.InRange(s["title fading"].At("audio_Bgm_Title"), 0.01f, title * 0.9f);
                Assert.Equal(-1f, s["title tapped"].At("audio_Bgm_Title"));

                // In play the music runs under the countryside's morning; the night cross-fades to its own loop.
                Assert.True(s["play"].At("audio_Bgm_Gameplay") > 0f && s["play"].At("audio_Noise_Field_Morning") > 0f);
                var dusk = s["dusk"];
                Assert.InRange(dusk.At("audio_Noise_Field_Morning"), 0.001f, s["play"].At("audio_Noise_Field_Morning") * 0.99f);
                Assert.InRange(dusk.At("audio_Noise_Field_Night"), 0.001f, s["night"].At("audio_Noise_Field_Night") * 0.99f);
                Assert.Equal(-1f, s["night"].At("audio_Noise_Field_Morning"));
                Assert.True(s["night"].At("audio_Bgm_Gameplay") > 0f);

                // Rain is heard outside, and much softer indoors, with the night around it.
                float rain = s["rain"].At("audio_Se_Rain_Small");
                Assert.True(rain > 0f);
                Assert.InRange(s["indoors"].At("audio_Se_Rain_Small"), 0.001f, rain * 0.35f);
                Assert.InRange(s["indoors"].At("audio_Noise_Field_Night"), 0.001f, s["night"].At("audio_Noise_Field_Night") * 0.35f);

                // Walking from the grass onto the stone: grass steps first, then stone steps.
                var steps = s["walked"].started.Where(c => c.StartsWith("audio_Se_Footstep_", StringComparison.Ordinal)).ToList();
                int last_Grass = steps.FindLastIndex(c => c.Contains("_Grass_", StringComparison.Ordinal)), first_Stone = steps.FindIndex(c => c.Contains("_Stone_", StringComparison.Ordinal));
                Assert.True(last_Grass >= 1 && first_Stone > last_Grass, "footsteps: " + string.Join(" ", steps));
                Assert.Contains("audio_Se_Footstep_Stone_1", steps);
                Assert.Contains("audio_Se_Footstep_Grass_2", steps);

                // The settings take effect in the frame they change: the music louder, the ambience silent.
                Assert.Equal(2f * s["settings before"].At("audio_Bgm_Gameplay"), s["settings"].At("audio_Bgm_Gameplay"), 3);
                Assert.Equal(0f, s["settings"].At("audio_Noise_Field_Night"));
                Assert.True(s["settings before"].At("audio_Noise_Field_Night") > 0f);

                // In the room: the other player's jump, note, whistle and horn are heard; its engines are not.
                var room = s["room"];
                Assert.Equal(2, room.ids.Count(i => i == "se.jump"));
                Assert.Contains("se.piano.other.c_4", room.ids);
                Assert.Contains("se.whistle.other", room.ids);
                Assert.Contains("se.car.horn.other", room.ids);
                Assert.True(room.At("audio_Se_Piano_C_4") > 0f && room.At("audio_Se_Whistle") > 0f);
                foreach (var engine in new[] { "audio_Se_Car_Idle", "audio_Se_Motorcycle_Drive" })
                {
                    Assert.DoesNotContain(engine, room.started);
                    Assert.Equal(-1f, room.At(engine));
                }
                Assert.DoesNotContain("se.car.idle", room.ids);
                Assert.DoesNotContain("se.car.horn.self", room.ids);
                // The other player's three engine loops are dropped; drops of one kind from one player are counted, and
                // the first of them is written; the game closed in the room sums them up.
                var lines = r.Output.Split('\n');
                Assert.Equal(1, lines.Count(l => l.Contains("was dropped", StringComparison.Ordinal) && !l.Contains("In the room, player", StringComparison.Ordinal)));
                Assert.Contains(lines, l => l.Contains("In the room, player", StringComparison.Ordinal) && l.Contains("was dropped", StringComparison.Ordinal));
                foreach (var name in new[] { "01_title", "03_play", "04_night", "06_indoors", "07_walked", "08_room" })
                    Assert.True(File.Exists(Path.Combine(keep, name + ".png")), "no picture " + name);
            }
            finally
            {
                Environment.SetEnvironmentVariable("ZUNO_SOUND_SHOTS", null);
                try { Directory.Delete(dir, true); } catch (IOException) { }
            }
        }
    }
}
