using System;
using System.Collections.Generic;

namespace Zuno.Generate.Sound
{
    /// <summary>The instruments' notes and the percussion, rendered one by one from the General MIDI soundfont.</summary>
    public static class Instruments
    {
        // General MIDI programs (from 0) and percussion keys.
        const int piano = 0, vibraphone = 11, tubular_Bells = 14, trumpet = 56, woodblock = 115, taiko = 116;
        const int kick = 36, side_Stick = 37, hand_Clap = 39, snare = 38, tom_Floor = 41, hi_Hat = 42, tom_Medium = 47,
            crash = 49, tom_Small = 50, ride = 51;

        /// <summary>Every slot this makes, by slot name.</summary>
        public static void Add(Dictionary<string, Func<float[]>> To)
        {
            // The piano keys are named as written: c_4 is middle C.
            foreach (var n in new[] { "a_3", "a_3_Sharp", "a_4", "a_4_Sharp", "a_5", "a_5_Sharp", "b_3", "b_4", "b_5", "c_3", "c_3_Sharp",
                "c_4", "c_4_Sharp", "c_5", "c_5_Sharp", "c_6", "d_3", "d_3_Sharp", "d_4", "d_4_Sharp", "d_5", "d_5_Sharp", "e_3", "e_4", "e_5",
                "f_3", "f_3_Sharp", "f_4", "f_4_Sharp", "f_5", "f_5_Sharp", "g_3", "g_3_Sharp", "g_4", "g_4_Sharp", "g_5", "g_5_Sharp" })
            {
                int key = Key(n, 1);
                To["audio_Se_Piano_" + Cap(n)] = () => Synth.Normalize(Midi.One(piano, key, 1.8f, 2.2f, 100, true), 0.9f);
            }
            // The vibraphone's bars sound an octave above their names, where a vibraphone rings.
            foreach (var n in new[] { "a_2", "a_3", "a_4", "b_2", "b_3", "b_4", "c_2", "c_3", "c_4", "c_5", "d_2", "d_3", "d_4",
                "e_2", "e_3", "e_4", "f_2", "f_3", "f_4", "g_2", "g_3", "g_4" })
            {
                int key = Key(n, 2);
                To["audio_Se_Vibraphone_" + Cap(n)] = () => Synth.Normalize(Midi.One(vibraphone, key, 2.4f, 2.6f, 100, true), 0.9f);
            }
            // The trumpet's octaves turn at A (g_2, a_3, b_3, c_3 rise in turn); its notes loop while the key is held.
            foreach (var n in new[] { "a_3", "a_4", "a_5", "b_3", "b_4", "b_5", "c_2", "c_3", "c_4", "c_5", "d_2", "d_3", "d_4",
                "e_2", "e_3", "e_4", "f_2", "f_3", "f_4", "g_2", "g_3", "g_4" })
            {
                int key = Trumpet_Key(n);
                To["audio_Se_Trumpet_" + Cap(n)] = () => Sustain(trumpet, key);
            }
            To["audio_Se_Drum_Kit_Crash"] = () => Hit(crash, 1.8f, 110);
            To["audio_Se_Drum_Kit_Hi_Hats"] = () => Hit(hi_Hat, 0.35f, 100);
            To["audio_Se_Drum_Kit_Kick"] = () => Hit(kick, 0.5f, 120);
            To["audio_Se_Drum_Kit_Ride"] = () => Hit(ride, 1.4f, 100);
            To["audio_Se_Drum_Kit_Snare"] = () => Hit(snare, 0.5f, 115);
            To["audio_Se_Drum_Kit_Tom_Floor"] = () => Hit(tom_Floor, 0.9f, 115);
            To["audio_Se_Drum_Kit_Tom_Medium"] = () => Hit(tom_Medium, 0.8f, 115);
            To["audio_Se_Drum_Kit_Tom_Small"] = () => Hit(tom_Small, 0.7f, 115);
            To["audio_Se_Taiko_Dong"] = () => Synth.Normalize(Midi.One(taiko, 45, 0.5f, 1.6f, 120), 0.9f);
            To["audio_Se_Taiko_Ka"] = () => Hit(side_Stick, 0.3f, 120);
            To["audio_Se_Temple_Block"] = () => Synth.Normalize(Midi.One(woodblock, 70, 0.2f, 0.5f, 110), 0.9f);
            // A temple bell: a low tubular bell, left to ring out.
            To["audio_Se_Temple_Bell"] = () => Synth.Normalize(Midi.One(tubular_Bells, 55, 2.5f, 3.5f, 110), 0.9f);
            // Claps: one, a pair a hair apart, and a brighter one, so repeated claps do not all sound alike.
            To["audio_Se_Clapping_1"] = () => Hit(hand_Clap, 0.35f, 115);
            To["audio_Se_Clapping_2"] = () =>
            {
                var a = Hit(hand_Clap, 0.35f, 95);
                var b = (float[])a.Clone();
                return Synth.Normalize(Synth.Edges(Synth.Mix(a, b, 0.8f, 0.014f)), 0.9f);
            };
            To["audio_Se_Clapping_3"] = () => Synth.Normalize(Synth.Edges(Synth.Speed(Hit(hand_Clap, 0.38f, 110), 1.12f)), 0.9f);
        }

        static float[] Hit(int Key, float Seconds, int Velocity) =>
            Synth.Normalize(Midi.One(-1, Key, 0.2f, Seconds, Velocity), 0.9f);

        /// <summary>A held note's steady middle, cut to a loop that joins without a break.</summary>
        static float[] Sustain(int Program, int Key)
        {
            var x = Midi.One(Program, Key, 3f, 3f, 100, false);
            int start = Synth.N(0.8f), length = Synth.N(1.2f), fade = Synth.N(0.08f);
            return Synth.Normalize(Synth.Loop_Cut(x, start, length, fade), 0.8f);
        }

        static readonly string[] letters = { "c", "c_Sharp", "d", "d_Sharp", "e", "f", "f_Sharp", "g", "g_Sharp", "a", "a_Sharp", "b" };

        // "c_4_Sharp" → C#4 as a key, with the octave moved by Shift.
        static int Key(string Name, int Shift)
        {
            var p = Name.Split('_');
            string letter = p[0] + (p.Length > 2 ? "_Sharp" : "");
            int octave = int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture);
            return 12 * (octave + Shift) + Array.IndexOf(letters, letter);
        }

        // c_2 is C3; a_3 and b_3 lie just above g_2.
        static int Trumpet_Key(string Name)
        {
            var p = Name.Split('_');
            int octave = int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture);
            if (p[0] == "a" || p[0] == "b") octave--;
            return 12 * (octave + 2) + Array.IndexOf(letters, p[0]);
        }

        public static string Cap(string Name)
        {
            var parts = Name.Split('_', StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i < parts.Length; i++) parts[i] = char.ToUpperInvariant(parts[i][0]) + parts[i].Substring(1);
            return string.Join("_", parts);
        }
    }
}
