/*
 * Turns a text note list into a music loop that repeats without a seam. Loop reads the list and
 * Parse makes a Midi.Song of it, with Key turning note names into key numbers. Loop then lays the
 * song out three times, has Midi.Render play it and cuts out the middle pass. The beats value in
 * the list, not the end of the last note, sets the loop's length.
 */
using System;
using System.Globalization;
using System.IO;

namespace Zuno.Generate.Sound
{
    /// <summary>The music loops: note lists read from assets-src/Sound, rendered through the soundfont, cut to loop.</summary>
    public static class Music
    {
        /// <summary>
        /// The position is the number of semitones above C, so the order matters.
        /// </summary>
        static readonly string[] names = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };

        /// <summary>A note name such as C4, F#3 or Bb2 as a MIDI key (C4 is 60).</summary>
        public static int Key(string Name)
        {
            // A lower-case n gives the key number directly: n36 is key 36.
            if (Name.StartsWith("n", StringComparison.Ordinal)) return int.Parse(Name.Substring(1), CultureInfo.InvariantCulture);
            int i = 1;
            int semi = Array.IndexOf(names, Name.Substring(0, 1).ToUpperInvariant());
            if (semi < 0) throw new FormatException("not a note: " + Name);
            // The accidental may step outside 0 to 11 and still give the right key: Cb4 is 60 - 1
            // = 59, the same as B3. After it, i points at the octave.
            if (Name.Length > 1 && Name[1] == '#') { semi++; i++; }
            else if (Name.Length > 1 && Name[1] == 'b') { semi--; i++; }
            int octave = int.Parse(Name.Substring(i), CultureInfo.InvariantCulture);
            return 12 * (octave + 1) + semi;
        }

        /// <summary>Reads a note list: bpm, beats, then tracks of NAME:BEATS in time order.</summary>
        public static Midi.Song Parse(string Text, out double Beats)
        {
            var song = new Midi.Song();
            Beats = 0;
            int channel = -1;
            double t = 0;
            int line_No = 0;
            foreach (var raw in Text.Split('\n'))
            {
                line_No++;
                string line = raw;
                // A # starts a comment, so a sharp has to be spelled in a list as its flat or its
                // number: Gb3 and n54 both give key 54.
                int hash = line.IndexOf('#');
                if (hash >= 0) line = line.Substring(0, hash);
                var w = line.Split((char[])null, StringSplitOptions.RemoveEmptyEntries);
                if (w.Length == 0) continue;
                try
                {
                    if (w[0] == "bpm") song.bpm = double.Parse(w[1], CultureInfo.InvariantCulture);
                    else if (w[0] == "beats") Beats = double.Parse(w[1], CultureInfo.InvariantCulture);
                    else if (w[0] == "track")
                    {
                        channel = int.Parse(w[1], CultureInfo.InvariantCulture);
                        // Percussion takes no program, but the volume is still read from the
                        // fourth word, so its track line needs some word in the third place.
                        if (channel != Midi.percussion) song.programs[channel] = int.Parse(w[2], CultureInfo.InvariantCulture);
                        song.volumes[channel] = int.Parse(w[3], CultureInfo.InvariantCulture);
                        // Each track starts again at beat 0, so the tracks sound together.
                        t = 0;
                    }
                    else
                    {
                        if (channel < 0) throw new FormatException("notes before any track");
                        foreach (var token in w)
                        {
                            var p = token.Split(':');
                            double len = double.Parse(p[1], CultureInfo.InvariantCulture);
                            // R is a rest and + joins a chord. Notes sound for 95% of their length
                            // while time moves on by all of it: C4+E4:2 at beat 0 holds keys 60
                            // and 64 until 1.9, and the next token starts at 2.
                            if (p[0] != "R")
                                foreach (var n in p[0].Split('+')) song.Add(channel, Key(n), t, len * 0.95, channel == Midi.percussion ? 70 : 90);
                            t += len;
                        }
                    }
                }
                catch (Exception e) when (e is FormatException || e is IndexOutOfRangeException)
                {
                    // A missing word or a bad number is reported with its line, counted from 1.
                    throw new FormatException("line " + line_No + ": " + e.Message);
                }
            }
            if (Beats <= 0) throw new FormatException("no beats");
            return song;
        }

        /// <summary>
        /// The loop: the song played three times over, the middle time taken, so the notes still sounding at its end
        /// come in at its start as they would when it goes round.
        /// </summary>
        public static float[] Loop(string Root, string Name)
        {
            string text = File.ReadAllText(Path.Combine(Root, "assets-src", "Sound", Name + ".txt"));
            var one = Parse(text, out double beats);
            var three = new Midi.Song { bpm = one.bpm };
            foreach (var p in one.programs) three.programs[p.Key] = p.Value;
            foreach (var v in one.volumes) three.volumes[v.Key] = v.Value;
            // Each pass is shifted by the loop's length in beats, so notes ringing past the end of
            // one pass overlap the start of the next.
            for (int r = 0; r < 3; r++)
                foreach (var n in one.notes) three.Add(n.channel, n.key, n.start + r * beats, n.length, n.velocity);
            three.end = 3 * beats + 4;
            var x = Midi.Render(three, true, 0.45f);
            double seconds = beats * 60.0 / one.bpm;
            int length = (int)Math.Round(seconds * Synth.rate);
            // A fractional length would make the loop drift from the beat. 32 beats at 120 bpm are
            // 16 s, or 352800 samples; 16 beats at 110 bpm come to about 192436.36 and are
            // refused.
            if (Math.Abs(length - seconds * Synth.rate) > 1e-6) throw new InvalidOperationException(Name + ": a beat must be a whole number of samples");
            // Starting one length in takes the second pass, and its last 0.02 s blend into the end
            // of the first, which leads straight into the loop's start.
            var y = Synth.Loop_Cut(x, length, length, Synth.N(0.02f));
            return Synth.Normalize(y, 0.85f);
        }
    }
}
