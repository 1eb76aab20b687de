/*
 * Registers a spoken clip for every month, weekday, clock hour, compass direction and two
 * greetings in three languages, and produces each one by running an external synthesizer. Add
 * joins the text tables to the game's word names by index, so the order of both must agree, and
 * stores one deferred call per word and language. Nothing is spoken until a stored function is
 * invoked; Speak then writes a temporary wav, decodes it, and passes the samples through Trim and
 * the normalizer.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;

namespace Zuno.Generate.Sound
{
    /// <summary>
    /// The talking gadgets' words, spoken by the espeak-ng synthesizer: Chinese from pinyin with tone numbers (its
    /// Mandarin voice reads characters badly), Japanese from kana (its Japanese voice reads no kanji), English as
    /// written. espeak-ng speaks at the game's rate, so its samples are taken as they are.
    /// </summary>
    public static class Voices
    {
        const string tool = "espeak-ng";
        // espeak-ng's voice for each row of the game's voice table, Chinese, English, Japanese.
        static readonly string[] voice_Of = { "cmn-latn-pinyin", "en-us", "ja" };

        // Per word, the Chinese, English and Japanese texts.
        static readonly (string chinese, string english, string japanese)[] months =
        {
            ("yi1 yue4", "January", "いちがつ"), ("er4 yue4", "February", "にがつ"), ("san1 yue4", "March", "さんがつ"),
            ("si4 yue4", "April", "しがつ"), ("wu3 yue4", "May", "ごがつ"), ("liu4 yue4", "June", "ろくがつ"),
            ("qi1 yue4", "July", "しちがつ"), ("ba1 yue4", "August", "はちがつ"), ("jiu3 yue4", "September", "くがつ"),
            ("shi2 yue4", "October", "じゅうがつ"), ("shi2 yi1 yue4", "November", "じゅういちがつ"), ("shi2 er4 yue4", "December", "じゅうにがつ"),
        };
        /// <summary>
        /// The week starts at Sunday, index 0, and each entry is paired with the game's day name at
        /// the same index.
        /// </summary>
        static readonly (string, string, string)[] days =
        {
            ("xing1 qi1 ri4", "Sunday", "にちようび"), ("xing1 qi1 yi1", "Monday", "げつようび"), ("xing1 qi1 er4", "Tuesday", "かようび"),
            ("xing1 qi1 san1", "Wednesday", "すいようび"), ("xing1 qi1 si4", "Thursday", "もくようび"), ("xing1 qi1 wu3", "Friday", "きんようび"),
            ("xing1 qi1 liu4", "Saturday", "どようび"),
        };
        static readonly (string, string, string) today = ("jin1 tian1", "Today", "きょう");
        static readonly (string, string, string) birthday = ("sheng1 ri4 kuai4 le4", "Happy birthday!", "おたんじょうび、おめでとう");
        /// <summary>
        /// Index 0 is one o'clock, so hour h sits at index h - 1. Two o'clock is written liang3,
        /// not the er4 used for February.
        /// </summary>
        static readonly (string, string, string)[] o_Clocks =
        {
            ("yi1 dian3", "One o'clock", "いちじ"), ("liang3 dian3", "Two o'clock", "にじ"), ("san1 dian3", "Three o'clock", "さんじ"),
            ("si4 dian3", "Four o'clock", "よじ"), ("wu3 dian3", "Five o'clock", "ごじ"), ("liu4 dian3", "Six o'clock", "ろくじ"),
            ("qi1 dian3", "Seven o'clock", "しちじ"), ("ba1 dian3", "Eight o'clock", "はちじ"), ("jiu3 dian3", "Nine o'clock", "くじ"),
            ("shi2 dian3", "Ten o'clock", "じゅうじ"), ("shi2 yi1 dian3", "Eleven o'clock", "じゅういちじ"), ("shi2 er4 dian3", "Twelve o'clock", "じゅうにじ"),
        };
        /// <summary>
        /// Clockwise from north in steps of 45 degrees, so index 2 is east and index 6 is west.
        /// </summary>
        static readonly (string, string, string)[] directions =
        {
            ("bei3", "North", "きた"), ("dong1 bei3", "North-east", "ほくとう"), ("dong1", "East", "ひがし"), ("dong1 nan2", "South-east", "なんとう"),
            ("nan2", "South", "みなみ"), ("xi1 nan2", "South-west", "なんせい"), ("xi1", "West", "にし"), ("xi1 bei3", "North-west", "ほくせい"),
        };

        public static void Add(Dictionary<string, Func<float[]>> To)
        {
            var w = Zuno.Scenery._Sound._voice_Word;
            var texts = new List<(string word, (string, string, string) text)>();
            // The counts are fixed in these loops: a game array shorter than its count throws
            // here, while entries past the count get no voice.
            for (int i = 0; i < 12; i++) texts.Add((w.months[i], months[i]));
            for (int i = 0; i < 7; i++) texts.Add((w.days[i], days[i]));
            texts.Add((w.today, today));
            texts.Add((w.birthday, birthday));
            for (int i = 0; i < 12; i++) texts.Add((w.o_Clocks[i], o_Clocks[i]));
            for (int i = 0; i < 8; i++) texts.Add((w.directions[i], directions[i]));
            foreach (var (word, (c, e, j)) in texts)
            {
                var by_Row = new[] { c, e, j };
                // l is both the row of the game's voice table and the index into voice_Of, so the
                // texts must stay in the order Chinese, English, Japanese.
                for (int l = 0; l < by_Row.Length; l++)
                {
                    // These locals are new on each pass, so each lambda keeps its own text and
                    // voice. Capturing l instead would leave every lambda with its final value, 3,
                    // which is past the end of the arrays.
                    string text = by_Row[l], voice = voice_Of[l];
                    // The indexer replaces a function already stored under the same name instead
                    // of throwing.
                    To[Zuno.Scenery._Sound.Voice_Name(l, word)] = () => Speak(voice, text);
                }
            }
        }

        /// <summary>One word spoken a little slowly for children, trimmed of its silence and brought to a common loudness.</summary>
        public static float[] Speak(string Voice, string Text)
        {
            if (!Midi.Tool_Exists(tool)) throw new InvalidOperationException(tool + " is missing: install the Debian packages in SOUND_PACKAGES of tools/packages.sh.");
            // The random name gives every call its own folder, so calls running at once do not
            // overwrite each other's out.wav.
            string dir = Path.Combine(Path.GetTempPath(), "zuno-voice-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            try
            {
                string wav = Path.Combine(dir, "out.wav");
                var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                // ArgumentList passes each item as one argument, so a text with spaces such as
                // "yi1 yue4" needs no quoting.
                foreach (var a in new[] { "-v", Voice, "-s", "140", "-p", "60", "-w", wav, Text }) psi.ArgumentList.Add(a);
                using (var p = Process.Start(psi))
                {
                    p.StandardOutput.ReadToEnd();
                    string err = p.StandardError.ReadToEnd();
                    p.WaitForExit();
                    // An exit code of 0 is not enough: a run that leaves no wav file also fails,
                    // with the error output in the message.
                    if (p.ExitCode != 0 || !File.Exists(wav)) throw new InvalidOperationException(tool + " failed on '" + Text + "': " + err);
                }
                var samples = Engine.AudioClip.DecodeWavFloats("voice", File.ReadAllBytes(wav), out _, out int rate);
                // Nothing is resampled here, so a wav at another rate is rejected; accepted as it
                // is, it would play at the wrong pitch and speed.
                if (samples == null || rate != Synth.rate) throw new InvalidOperationException(tool + " did not speak '" + Text + "' at " + Synth.rate + " Hz");
                // Trimming comes first, so its threshold is measured against the synthesizer's own
                // level and not the normalized one.
                return Synth.Normalize(Trim(samples), 0.85f);
            }
            finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
        }

        // The speech without the quiet before and after it, keeping a breath of 30 ms each side.
        static float[] Trim(float[] X)
        {
            // The bounds are inclusive and never cross: a wholly quiet clip ends with a and b on
            // the last sample and keeps only that and the padding before it. An empty clip gives b
            // = -1 and returns an empty array.
            int a = 0, b = X.Length - 1;
            while (a < b && Math.Abs(X[a]) < 0.01f) a++;
            while (b > a && Math.Abs(X[b]) < 0.01f) b--;
            int pad = Synth.N(0.03f);
            // Speech that starts or ends near the edge of the clip gets a shorter pad, not added
            // silence.
            a = Math.Max(0, a - pad);
            b = Math.Min(X.Length - 1, b + pad);
            // Both ends are kept, hence the + 1: a = 100 and b = 299 give 200 samples.
            var y = new float[b - a + 1];
            Array.Copy(X, a, y, 0, y.Length);
            return y;
        }
    }
}
