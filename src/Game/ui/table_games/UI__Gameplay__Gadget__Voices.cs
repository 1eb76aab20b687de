using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The talking gadgets' voices: one audio source per word and voice language on a panel, given its clip when the
    /// panel is built, and spoken in the language the player reads.
    /// </summary>
    public static class UI__Gameplay__Gadget__Voices
    {
        /// <summary>Count silent sources under Parent, one per word, for one voice language.</summary>
        public static AudioSource[] Sources(SceneObject Parent, string Name, int Count)
        {
            var a = new AudioSource[Count];
            for (int i = 0; i < Count; i++) a[i] = Scene__Parts.Add<AudioSource>(Parent, Name + " " + i);
            return a;
        }

        /// <summary>One source per word for one voice language, each given its word's clip.</summary>
        public static AudioSource[] Sources(SceneObject Parent, string Name, int Language, string[] Words)
        {
            var a = Sources(Parent, Name, Words.Length);
            for (int i = 0; i < a.Length; i++) a[i].clip = _Sound.Voice(Language, Words[i]);
            return a;
        }

        /// <summary>The three languages' sources as one table, row by <see cref="_Sound._voice"/>, each at its language's voice volume.</summary>
        public static AudioSource[,] Grid(AudioSource[] Chinese, AudioSource[] English, AudioSource[] Japanese)
        {
            var v = _Sound._voice;
            var g = new AudioSource[v.number, English.Length];
            for (int i = 0; i < English.Length; i++)
            {
                g[v.chinese, i] = Chinese[i];
                g[v.english, i] = English[i];
                g[v.japanese, i] = Japanese[i];
            }
            var volume = _Sound._volume.voice;
            for (int i = 0; i < English.Length; i++)
            {
                g[v.chinese, i].volume = volume.chinese;
                g[v.english, i].volume = volume.english;
                g[v.japanese, i].volume = volume.japanese;
            }
            return g;
        }

        /// <summary>One source per voice language for a single word, bound and at the voice volumes.</summary>
        public static void Bind(AudioSource[] By_Language, string Word)
        {
            var v = _Sound._voice;
            var volume = _Sound._volume.voice;
            for (int l = 0; l < By_Language.Length; l++)
            {
                By_Language[l].clip = _Sound.Voice(l, Word);
                By_Language[l].volume = l == v.chinese ? volume.chinese : l == v.japanese ? volume.japanese : volume.english;
            }
        }

        /// <summary>The voice row the player's language picks: Chinese for either Chinese, Japanese for either Japanese, else English.</summary>
        public static int Language()
        {
            var v = _Sound._voice;
            if (MyBehaviour.Term_Voice_Chinese()) return v.chinese;
            if (MyBehaviour.Term_Voice_Japanese()) return v.japanese;
            return v.english;
        }

        /// <summary>Speaks one source at the sound-effect volume; silent while that volume is 0.</summary>
        public static void Say(AudioSource Source)
        {
            if (Source == null || Global.setting.sound.volume.sound <= 0) return;
            MyBehaviour.Sound_Play(Source, 1f);
        }
    }
}
