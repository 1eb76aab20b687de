using System;

namespace Zuno.Generate.Sound
{
    /// <summary>
    /// Mono sound made from noise and tones at one rate: the building blocks of the effects, footsteps, ambience and
    /// engine loops. Every random draw comes from a seeded generator, so a run makes the same samples every time.
    /// </summary>
    public static class Synth
    {
        public const int rate = 22050;

        public static int N(float Seconds) => Math.Max(1, (int)MathF.Round(Seconds * rate));
        public static float[] Silence(float Seconds) => new float[N(Seconds)];

        /// <summary>A small fixed-seed generator (the same on every machine and runtime).</summary>
        public sealed class Rng
        {
            uint state;
            public Rng(int Seed) { state = (uint)Seed * 2654435761u + 12345u; if (state == 0) state = 1; }
            public uint Next() { state ^= state << 13; state ^= state >> 17; state ^= state << 5; return state; }
            /// <summary>Uniform in [0, 1).</summary>
            public float F() => (Next() >> 8) / 16777216f;
            public float R(float A, float B) => A + (B - A) * F();
            public float S() => F() * 2f - 1f;
        }

        public static float[] Noise(float Seconds, int Seed)
        {
            var r = new Rng(Seed);
            var x = new float[N(Seconds)];
            for (int i = 0; i < x.Length; i++) x[i] = r.S();
            return x;
        }

        // ---- filters (two-pole, as the usual cookbook gives them) ----

        public enum Pass { Low, High, Band }

        /// <summary>Filters in place; Cutoff may follow the time (seconds) for sweeps.</summary>
        public static float[] Filter(float[] X, Pass Kind, Func<float, float> Cutoff, float Q = 0.707f)
        {
            float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (int i = 0; i < X.Length; i++)
            {
                float f = Math.Clamp(Cutoff(i / (float)rate), 20f, rate * 0.45f);
                float w = 2f * MathF.PI * f / rate, cw = MathF.Cos(w), a = MathF.Sin(w) / (2f * Q);
                float b0, b1, b2;
                if (Kind == Pass.Low) { b0 = (1 - cw) / 2; b1 = 1 - cw; b2 = b0; }
                else if (Kind == Pass.High) { b0 = (1 + cw) / 2; b1 = -(1 + cw); b2 = b0; }
                else { b0 = a; b1 = 0; b2 = -a; }
                float a0 = 1 + a, a1 = -2 * cw, a2 = 1 - a;
                float x0 = X[i];
                float y0 = (b0 * x0 + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2) / a0;
                x2 = x1; x1 = x0; y2 = y1; y1 = y0;
                X[i] = y0;
            }
            return X;
        }

        public static float[] Low(float[] X, float F, float Q = 0.707f) => Filter(X, Pass.Low, _ => F, Q);
        public static float[] High(float[] X, float F, float Q = 0.707f) => Filter(X, Pass.High, _ => F, Q);
        public static float[] Band(float[] X, float F, float Q = 1f) => Filter(X, Pass.Band, _ => F, Q);
        public static float[] Band(float[] X, Func<float, float> F, float Q = 1f) => Filter(X, Pass.Band, F, Q);

        // ---- tones ----

        public enum Wave { Sine, Square, Saw, Triangle }

        static float Shape(Wave W, float Phase)
        {
            float p = Phase - MathF.Floor(Phase);
            switch (W)
            {
                case Wave.Square: return p < 0.5f ? 1f : -1f;
                case Wave.Saw: return 2f * p - 1f;
                case Wave.Triangle: return 1f - 4f * MathF.Abs(p - 0.5f);
                default: return MathF.Sin(2f * MathF.PI * p);
            }
        }

        /// <summary>A tone whose frequency follows the time; a square or saw is softened so it does not buzz harshly.</summary>
        public static float[] Tone(float Seconds, Func<float, float> Freq, Wave W = Wave.Sine)
        {
            var x = new float[N(Seconds)];
            double phase = 0;
            for (int i = 0; i < x.Length; i++)
            {
                x[i] = Shape(W, (float)phase);
                phase += Freq(i / (float)rate) / rate;
            }
            if (W == Wave.Square || W == Wave.Saw) Low(x, 5000f);
            return x;
        }

        public static float[] Tone(float Seconds, float Freq, Wave W = Wave.Sine) => Tone(Seconds, _ => Freq, W);

        /// <summary>A frequency gliding from A to B over the length, on a curve (1 straight, above 1 fast at the start).</summary>
        public static Func<float, float> Glide(float A, float B, float Seconds, float Curve = 1f) =>
            t => A + (B - A) * (1f - MathF.Pow(1f - Math.Clamp(t / Seconds, 0f, 1f), Curve));

        /// <summary>A struck bar or bell: partials at the ratios, each decaying, higher ones faster.</summary>
        public static float[] Bell(float Seconds, float Freq, float Decay, params float[] Ratios)
        {
            var x = new float[N(Seconds)];
            if (Ratios.Length == 0) Ratios = new[] { 1f };
            for (int k = 0; k < Ratios.Length; k++)
            {
                float f = Freq * Ratios[k], g = 1f / (1 + k), d = Decay / (1f + 0.6f * k);
                if (f >= rate * 0.45f) continue;
                for (int i = 0; i < x.Length; i++)
                {
                    float t = i / (float)rate;
                    x[i] += g * MathF.Sin(2f * MathF.PI * f * t) * MathF.Exp(-t / d);
                }
            }
            return x;
        }

        // ---- shaping ----

        /// <summary>Rises over Attack seconds, then falls away exponentially with the time constant Decay.</summary>
        public static float[] Env(float[] X, float Attack, float Decay)
        {
            for (int i = 0; i < X.Length; i++)
            {
                float t = i / (float)rate;
                float a = Attack > 0 && t < Attack ? t / Attack : 1f;
                float d = t < Attack ? 1f : MathF.Exp(-(t - Attack) / Math.Max(1e-4f, Decay));
                X[i] *= a * d;
            }
            return X;
        }

        /// <summary>Multiplies by a gain that follows the time.</summary>
        public static float[] Gain(float[] X, Func<float, float> G)
        {
            for (int i = 0; i < X.Length; i++) X[i] *= G(i / (float)rate);
            return X;
        }

        public static float[] Gain(float[] X, float G)
        {
            for (int i = 0; i < X.Length; i++) X[i] *= G;
            return X;
        }

        /// <summary>Short fades at both ends so a one-shot starts and ends on silence without a click.</summary>
        public static float[] Edges(float[] X, float In = 0.002f, float Out = 0.01f)
        {
            int a = Math.Min(X.Length, N(In)), b = Math.Min(X.Length, N(Out));
            for (int i = 0; i < a; i++) X[i] *= i / (float)a;
            for (int i = 0; i < b; i++) X[X.Length - 1 - i] *= i / (float)b;
            return X;
        }

        /// <summary>Adds Y into X from At seconds on (wrapping round when Wrap, for loops), X growing when it must.</summary>
        public static float[] Mix(float[] X, float[] Y, float G = 1f, float At = 0f, bool Wrap = false)
        {
            int o = (int)MathF.Round(At * rate);
            if (!Wrap && o + Y.Length > X.Length) Array.Resize(ref X, o + Y.Length);
            for (int i = 0; i < Y.Length; i++)
            {
                int k = o + i;
                if (Wrap) k = ((k % X.Length) + X.Length) % X.Length;
                X[k] += G * Y[i];
            }
            return X;
        }

        public static float[] Cat(params float[][] Parts)
        {
            int n = 0;
            foreach (var p in Parts) n += p.Length;
            var x = new float[n];
            int o = 0;
            foreach (var p in Parts) { Array.Copy(p, 0, x, o, p.Length); o += p.Length; }
            return x;
        }

        public static float Peak(float[] X)
        {
            float m = 0;
            foreach (var v in X) m = Math.Max(m, MathF.Abs(v));
            return m;
        }

        /// <summary>Scales to the peak asked for; silence stays silence.</summary>
        public static float[] Normalize(float[] X, float To = 0.9f)
        {
            float p = Peak(X);
            if (p > 1e-6f) Gain(X, To / p);
            return X;
        }

        /// <summary>Plays faster (above 1) or slower, changing pitch and length together.</summary>
        public static float[] Speed(float[] X, float By)
        {
            int n = Math.Max(1, (int)(X.Length / By));
            var y = new float[n];
            for (int i = 0; i < n; i++)
            {
                float p = i * By;
                int k = (int)p;
                float f = p - k;
                float a = X[Math.Min(k, X.Length - 1)], b = X[Math.Min(k + 1, X.Length - 1)];
                y[i] = a + (b - a) * f;
            }
            return y;
        }

        /// <summary>A softer, rounder sound: a mild saturation that keeps quiet parts as they are.</summary>
        public static float[] Soft(float[] X, float Drive = 1.5f)
        {
            for (int i = 0; i < X.Length; i++) X[i] = MathF.Tanh(X[i] * Drive) / MathF.Tanh(Drive);
            return X;
        }

        /// <summary>Echoes: the sound again after Delay seconds, each time at Feedback of the level before.</summary>
        public static float[] Echo(float[] X, float Delay, float Feedback, int Count)
        {
            var y = (float[])X.Clone();
            float g = 1f;
            for (int c = 1; c <= Count; c++)
            {
                g *= Feedback;
                y = Mix(y, X, g, Delay * c);
            }
            return y;
        }

        /// <summary>
        /// A loop that joins without a seam: Length samples from Start of a longer render, whose last Fade samples blend
        /// into the render just before Start, so the end runs on into the beginning as the render itself ran.
        /// </summary>
        public static float[] Loop_Cut(float[] Render, int Start, int Length, int Fade)
        {
            if (Start < Fade || Start + Length > Render.Length) throw new ArgumentException("the render is too short for the loop");
            var y = new float[Length];
            Array.Copy(Render, Start, y, 0, Length);
            for (int i = 0; i < Fade; i++)
            {
                float w = (i + 1) / (float)Fade;
                int k = Length - Fade + i;
                y[k] = y[k] * (1f - w) + Render[Start - Fade + i] * w;
            }
            return y;
        }

        /// <summary>A loop of Seconds made by a maker that renders any length: one fade's worth is rendered in front.</summary>
        public static float[] Loop(float Seconds, Func<float, float[]> Make, float Fade = 0.05f)
        {
            int n = N(Seconds), f = N(Fade);
            var r = Make((n + f) / (float)rate + 0.01f);
            return Loop_Cut(r, f, n, f);
        }
    }
}
