using System.Collections.Generic;
using Protocol;

namespace Zuno.Scenery
{
    // The talking gadgets' spoken words: one clip per word and voice language, read from the assets with the other clips.
    public sealed partial class _Sound
    {
        /// <summary>The voice languages in <see cref="_voice"/> order, as they appear in the clips' file names.</summary>
        public static readonly string[] voice_Languages = { "Chinese", "English", "Japanese" };

        /// <summary>The words a gadget says, each a column of the voice tables.</summary>
        public static readonly _Voice_Word _voice_Word = new _Voice_Word();

        public sealed class _Voice_Word
        {
            /// <summary>January first.</summary>
            public readonly string[] months = Numbered("Month_", 12);
            /// <summary>Sunday first.</summary>
            public readonly string[] days = { "Day_Sunday", "Day_Monday", "Day_Tuesday", "Day_Wednesday", "Day_Thursday", "Day_Friday", "Day_Saturday" };
            public readonly string today = "Today", birthday = "Birthday";
            /// <summary>One o'clock first.</summary>
            public readonly string[] o_Clocks = Numbered("O_Clock_", 12);
            /// <summary>North first, turning clockwise.</summary>
            public readonly string[] directions =
                { "Direction_North", "Direction_North_East", "Direction_East", "Direction_South_East", "Direction_South", "Direction_South_West", "Direction_West", "Direction_North_West" };

            static string[] Numbered(string Prefix, int N)
            {
                var a = new string[N];
                for (int i = 0; i < N; i++) a[i] = Prefix + (i + 1).As_Data();
                return a;
            }

            /// <summary>Every word, in one fixed order.</summary>
            public IEnumerable<string> All()
            {
                foreach (var w in months) yield return w;
                foreach (var w in days) yield return w;
                yield return today;
                yield return birthday;
                foreach (var w in o_Clocks) yield return w;
                foreach (var w in directions) yield return w;
            }
        }

        /// <summary>The file name of one word in one voice language (a <see cref="_voice"/> row).</summary>
        public static string Voice_Name(int Language, string Word) => "audio_Voice_" + voice_Languages[Language] + "_" + Word;

        /// <summary>Every voice clip's file name.</summary>
        public static List<string> Voice_Names()
        {
            var names = new List<string>();
            for (int l = 0; l < voice_Languages.Length; l++)
                foreach (var w in _voice_Word.All()) names.Add(Voice_Name(l, w));
            return names;
        }

        static readonly Dictionary<string, Clip> voice_Clips = new Dictionary<string, Clip>();

        void Voices__Load()
        {
            voice_Clips.Clear();
            foreach (var name in Voice_Names()) voice_Clips[name] = Slot(name);
        }

        /// <summary>A slot's clip for a panel's own audio source (the gadget clock's ticks), decoded on first use; null when missing.</summary>
        public static Engine.AudioClip Panel_Clip(string Slot_Name) => Slot(Slot_Name)?.Audio_Clip;

        /// <summary>One spoken word, decoded on first use; null (silence) when its file is missing or the word unknown.</summary>
        public static Engine.AudioClip Voice(int Language, string Word)
        {
            if (Language < 0 || Language >= voice_Languages.Length) return null;
            return voice_Clips.TryGetValue(Voice_Name(Language, Word), out var c) ? c?.Audio_Clip : null;
        }
    }
}
