using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;

namespace Zuno.Generate.Sound
{
    /// <summary>
    /// Writes every clip the sound engine binds into assets/Sound as Ogg Vorbis: instrument notes and percussion
    /// rendered with the General MIDI soundfont, the two music loops from their note lists, the gadgets' spoken words
    /// by the speech synthesizer, and everything else synthesized. It needs the Debian packages of SOUND_PACKAGES (tools/packages.sh), so it is run by hand
    /// ("sound"), not with the other generators; "sound-check" renders again and compares with what is committed.
    /// </summary>
    public static class SoundGenerator
    {
        public const string folder = "assets/Sound";
        const string quality = "2";

        /// <summary>Every slot's recipe, by the slot's file name.</summary>
        public static Dictionary<string, Func<float[]>> Recipes(string Root)
        {
            var r = new Dictionary<string, Func<float[]>>();
            r["audio_Bgm_Title"] = () => Music.Loop(Root, "bgm_title");
            r["audio_Bgm_Gameplay"] = () => Music.Loop(Root, "bgm_gameplay");
            Instruments.Add(r);
            Effects.Add(r);
            Voices.Add(r);
            return r;
        }

        /// <summary>The file names the game reads: its single slots and its clapping clips.</summary>
        public static List<string> Slots() => Zuno.Scenery._Sound.Slot_Names().Concat(Zuno.Scenery._Sound.Clapping_Names()).Concat(Zuno.Scenery._Sound.Voice_Names()).ToList();

        public static int Run(string Root, bool Check)
        {
            Midi.Check_Tools();
            if (!Midi.Tool_Exists("oggenc")) throw new InvalidOperationException("oggenc is missing: install the Debian packages in SOUND_PACKAGES of tools/packages.sh.");
            var recipes = Recipes(Root);
            var slots = Slots();
            var missing = slots.Where(s => !recipes.ContainsKey(s)).ToList();
            var extra = recipes.Keys.Where(k => !slots.Contains(k)).ToList();
            if (missing.Count > 0 || extra.Count > 0)
                throw new InvalidOperationException("slots without a recipe: " + string.Join(", ", missing) + "; recipes without a slot: " + string.Join(", ", extra));
            int differ = 0;
            long total = 0;
            string dir = Path.Combine(Root, folder);
            Directory.CreateDirectory(dir);
            foreach (var slot in slots)
            {
                var samples = recipes[slot]();
                Validate(slot, samples);
                var ogg = Encode(samples);
                total += ogg.Length;
                string path = Path.Combine(dir, slot + ".ogg");
                bool same = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(ogg);
                if (Check)
                {
                    if (!same) { Console.WriteLine("differs: " + folder + "/" + slot + ".ogg"); differ++; }
                    continue;
                }
                if (same) continue;
                File.WriteAllBytes(path, ogg);
                Console.WriteLine("wrote " + folder + "/" + slot + ".ogg (" + (samples.Length / (float)Synth.rate).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " s, " + ogg.Length + " bytes)");
            }
            Console.WriteLine(slots.Count + " clips, " + (total / 1024) + " KiB");
            return differ == 0 ? 0 : 1;
        }

        static void Validate(string Slot, float[] X)
        {
            if (X.Length == 0 || Synth.Peak(X) < 0.05f) throw new InvalidOperationException(Slot + " came out silent");
            foreach (var v in X) if (float.IsNaN(v) || float.IsInfinity(v)) throw new InvalidOperationException(Slot + " holds a value that is not a number");
        }

        /// <summary>Mono 16-bit at the game's rate, encoded with a fixed stream number so a run writes the same bytes.</summary>
        static byte[] Encode(float[] X)
        {
            string tmp = Path.Combine(Path.GetTempPath(), "zuno-ogg-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(tmp);
            try
            {
                string wav = Path.Combine(tmp, "in.wav"), ogg = Path.Combine(tmp, "out.ogg");
                var clipped = new float[X.Length];
                for (int i = 0; i < X.Length; i++) clipped[i] = Math.Clamp(X[i], -1f, 1f);
                File.WriteAllBytes(wav, Engine.AudioClip.Create("clip", clipped, 1, Synth.rate).EncodeWav());
                var psi = new ProcessStartInfo("oggenc") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
                foreach (var a in new[] { "-Q", "-q", quality, "-s", "1", "-o", ogg, wav }) psi.ArgumentList.Add(a);
                using (var p = Process.Start(psi))
                {
                    p.StandardOutput.ReadToEnd();
                    string err = p.StandardError.ReadToEnd();
                    p.WaitForExit();
                    if (p.ExitCode != 0) throw new InvalidOperationException("oggenc failed: " + err);
                }
                return File.ReadAllBytes(ogg);
            }
            finally { try { Directory.Delete(tmp, true); } catch (IOException) { } }
        }
    }
}
