/*
 * Registers a recipe for each synthesized sound under a string key; Add stores delegates, and
 * samples are computed when a caller invokes one. Add hands the same dictionary to one method per
 * family of sounds, which fill it through the indexer, so a repeated key replaces the earlier
 * recipe instead of failing. A recipe layers noise, tones and bells from Synth with the small
 * helpers here, then ends in Shot for a sound played once or Looped for one that repeats. Seeds
 * are literals or derived from them, so changing a seed or the order of random draws changes the
 * sound.
 */
using System;
using System.Collections.Generic;
using Zuno.UI;
using static Zuno.Generate.Sound.Synth;

namespace Zuno.Generate.Sound
{
    /// <summary>
    /// The effects, footsteps, ambience and engine loops, made from filtered noise and simple tones. Each recipe is a
    /// few lines; one-shots end on silence, loops join without a seam.
    /// </summary>
    public static class Effects
    {
        /// <summary>
        /// To belongs to the caller and must not be null; entries under other keys are left alone.
        /// No recipe reads another one's entry, so the calls can be reordered as long as no key is
        /// filled twice.
        /// </summary>
        public static void Add(Dictionary<string, Func<float[]>> To)
        {
            Interface(To);
            World(To);
            Footsteps(To);
            Player(To);
            Held_Items(To);
            Tiles(To);
            Vehicles(To);
            Animals(To);
            Tutorial(To);
            Ambience(To);
        }

        // ---- small parts ----

        /// <summary>A burst of noise through a band, rising quickly and dying away.</summary>
        static float[] Burst(int Seed, float Seconds, float F, float Q, float Attack, float Decay) =>
            Env(Band(Noise(Seconds, Seed), F, Q), Attack, Decay);

        /// <summary>A low thud: a sine falling in pitch with a puff of dark noise.</summary>
        static float[] Thump(int Seed, float F0, float F1, float Seconds, float Decay)
        {
            // The sine carries the weight and keeps the full Decay, while the noise gets half of
            // it and a level of 0.4, so the puff marks the impact without outlasting the tone.
            // With Decay 0.09 the noise gets 0.045.
            var t = Env(Tone(Seconds, Glide(F0, F1, Seconds, 2f)), 0.002f, Decay);
            return Mix(t, Env(Low(Noise(Seconds, Seed), 400f), 0.001f, Decay * 0.5f), 0.4f);
        }

        /// <summary>
        /// The noise is a fixed 0.05 seconds long, about eight times the default Decay of 0.006. A
        /// much longer Decay would need a longer stretch of noise too, or the tail would be cut
        /// short.
        /// </summary>
        static float[] Click(int Seed, float F, float Decay = 0.006f) => Env(Band(Noise(0.05f, Seed), F, 2f), 0.0005f, Decay);

        /// <summary>Air moving past: noise whose band sweeps from F0 to F1, swelling and fading.</summary>
        static float[] Whoosh(int Seed, float Seconds, float F0, float F1, float Q = 1.2f) =>
            Gain(Band(Noise(Seconds, Seed), Glide(F0, F1, Seconds), Q), t => MathF.Sin(MathF.PI * Math.Clamp(t / Seconds, 0f, 1f)));

        /// <summary>
        /// Decay follows the length at half of Seconds, so short and long chirps fade in the same
        /// proportion: 0.07 seconds gives a decay of 0.035, and 0.25 gives 0.125.
        /// </summary>
        static float[] Chirp(float Seconds, float F0, float F1, float Curve = 1f) =>
            Env(Tone(Seconds, Glide(F0, F1, Seconds, Curve)), 0.004f, Seconds * 0.5f);

        /// <summary>Notes one after the other, each a struck bell.</summary>
        static float[] Arpeggio(float Step, float Ring, float Decay, params float[] Freqs)
        {
            // Room for one Step per note plus the last note's ring. Two notes with Step 0.1 and
            // Ring 0.6 ask for 0.8 seconds, with the second note starting at 0.1. With no notes
            // the result is silence sized for Ring.
            var x = new float[N(Step * Freqs.Length + Ring)];
            // Notes overlap, because each rings for Ring while the next starts one Step later; Mix
            // adds them instead of cutting the earlier one off.
            for (int i = 0; i < Freqs.Length; i++) x = Mix(x, Bell(Ring, Freqs[i], Decay, 1f, 2f, 3f), 1f, i * Step);
            return x;
        }

        /// <summary>
        /// Equal temperament counted in semitones from key 69 at 440 Hz: key 81 gives 880 and key
        /// 72 about 523. The divisor must stay a float, since integer division would drop the part
        /// of an octave and give keys 69 to 80 the same pitch.
        /// </summary>
        static float Hz(int Key) => 440f * MathF.Pow(2f, (Key - 69) / 12f);

        /// <summary>
        /// Edges runs before Normalize, so the level is set on the samples as they will be kept.
        /// Gains inside a recipe therefore settle the balance between its layers, and Peak settles
        /// how loud the whole is.
        /// </summary>
        static float[] Shot(float[] X, float Peak = 0.9f) => Normalize(Edges(X), Peak);
        /// <summary>
        /// Make gets its length as an argument from Loop, so recipes size their layers and spread
        /// their offsets from that argument instead of repeating Seconds.
        /// </summary>
        static float[] Looped(float Seconds, Func<float, float[]> Make, float Peak = 0.8f) => Normalize(Loop(Seconds, Make), Peak);

        /// <summary>Grains scattered over a length: short bursts at random times, for crackle, rain and crunch.</summary>
        static float[] Grains(int Seed, float Seconds, int Count, float F, float Q, float Decay, float Spread = 0.3f)
        {
            // Made afresh on each call, so the same arguments scatter the grains the same way
            // every time.
            var r = new Rng(Seed);
            var x = new float[N(Seconds)];
            for (int i = 0; i < Count; i++)
            {
                // Each grain has its own noise seed, counted up from Seed * 31: Seed 7 with 14
                // grains uses 217 to 230. Counts above 31 run into the range of the next Seed.
                // Spread sets the pitch bounds around F, so F 1800 with Spread 0.3 gives 1260 and
                // 2340, and the burst lasts six decays.
                var g = Burst(Seed * 31 + i, Decay * 6f, F * r.R(1f - Spread, 1f + Spread), Q, 0.0005f, Decay);
                // Arguments are evaluated left to right, so r is asked for pitch, then level, then
                // time. Swapping these draws, or adding one, rearranges the grains that follow.
                x = Mix(x, g, r.R(0.3f, 1f), r.R(0f, Seconds), true);
            }
            return x;
        }

        /// <summary>A buzzing motor: a pulse train at Rate through a low band, with a rumble under it.</summary>
        static float[] Engine(int Seed, float Seconds, Func<float, float> Rate, float Body, float Rough)
        {
            // Rate is a function of time, so one helper serves a steady idle and a motor that runs
            // up or down. Body sets both filters: 500 puts the pulses under 1500 Hz and the rumble
            // under 500 Hz.
            var pulses = Tone(Seconds, Rate, Wave.Saw);
            // The return value is not used, so this line counts through what Low does to the array
            // it is given; the Soft call below reads that same array.
            Low(pulses, Body * 3f);
            var rumble = Low(Noise(Seconds, Seed), Body);
            // Rough is the level of the rumble alone, which joins after Soft and so is not shaped
            // by it.
            return Mix(Soft(pulses, 2f), rumble, Rough);
        }

        // ---- interface and saving ----

        static void Interface(Dictionary<string, Func<float[]>> To)
        {
            To["audio_Se_Tap"] = () => Shot(Mix(Env(Tone(0.06f, 1300f), 0.001f, 0.012f), Click(1, 3000f), 0.5f));
            // Keys 84 and 91 are a fifth apart, about 1047 and 1568 Hz, the second starting 0.1
            // seconds after the first.
            To["audio_Se_Save"] = () => Shot(Arpeggio(0.1f, 0.6f, 0.25f, Hz(84), Hz(91)));
            To["audio_Se_Shop"] = () => Shot(Mix(Bell(0.4f, 1600f, 0.08f, 1f, 2.7f), Bell(0.4f, 2150f, 0.09f, 1f, 2.4f), 0.8f, 0.06f));
            To["audio_Se_Increase"] = () => Shot(Env(Tone(0.08f, Glide(1500f, 1900f, 0.05f)), 0.001f, 0.02f));
            To["audio_Se_Invite"] = () => Shot(Arpeggio(0.09f, 0.45f, 0.18f, Hz(72), Hz(76), Hz(79), Hz(84)));
            // Two separate clacks, the second 0.07 seconds later, lower in pitch and with nearly
            // twice the decay.
            To["audio_Se_Take_Photo"] = () => Shot(Mix(Burst(2, 0.05f, 3500f, 1.5f, 0.0005f, 0.008f), Burst(3, 0.07f, 2200f, 1.2f, 0.0005f, 0.015f), 0.9f, 0.07f));
            // The gain flutters 24 times a second between 0.2 and 1.0. It does not reach zero, so
            // the noise pulses without breaking into separate clicks.
            To["audio_Se_Film"] = () => Shot(Gain(Band(Noise(0.6f, 4), 1800f, 2f), t => 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 24f * t)));
            To["audio_Se_Notification"] = () => Shot(Arpeggio(0.16f, 0.7f, 0.3f, Hz(88), Hz(84)));
        }

        // ---- tiles placed and broken, rain, thunder and the river ----

        static void World(Dictionary<string, Func<float[]>> To)
        {
            // Adding glides up from 280 to 700 Hz and removing, just below, glides down from 650
            // to 200, so the two actions can be told apart by direction alone.
            To["audio_Se_Tile_Add"] = () => Shot(Mix(Env(Tone(0.1f, Glide(280f, 700f, 0.06f)), 0.001f, 0.03f), Click(5, 2500f), 0.3f));
            To["audio_Se_Tile_Remove"] = () => Shot(Mix(Env(Tone(0.12f, Glide(650f, 200f, 0.08f)), 0.001f, 0.035f), Burst(6, 0.08f, 1500f, 1f, 0.001f, 0.02f), 0.5f));
            To["audio_Se_Tile_Break"] = () => Shot(Mix(Env(Low(Grains(7, 0.35f, 14, 1800f, 1.5f, 0.012f), 4000f), 0.001f, 0.12f), Thump(8, 180f, 90f, 0.2f, 0.05f), 0.6f));
            // Steady noise makes the wash and the grains make single drops. Spread 0.5 widens the
            // pitch bounds of the drops to 1300 and 3900 Hz, so they don't sound like one repeated
            // tick.
            To["audio_Se_Rain_Small"] = () => Looped(4f, s => Mix(Band(Noise(s, 9), 3500f, 0.5f), Grains(10, s, 90, 2600f, 3f, 0.004f, 0.5f), 0.7f), 0.6f);
            To["audio_Se_Rain_Large"] = () => Looped(4f, s => Mix(Mix(Low(Noise(s, 11), 3000f), Low(Noise(s, 12), 250f), 0.8f), Grains(13, s, 220, 2000f, 2f, 0.005f, 0.6f), 0.5f));
            // The crack is noise whose low-pass falls from 900 to 120 Hz over the first 2.5 of its
            // 3.2 seconds. The rumble rises more slowly, over 0.3 seconds, and is mixed at 1.5 to
            // outweigh the crack; Shot then sets the final level, so a gain above 1 only shifts
            // the balance.
            To["audio_Se_Thunder"] = () => Shot(Mix(Env(Filter(Noise(3.2f, 14), Pass.Low, Glide(900f, 120f, 2.5f, 2f)), 0.02f, 0.9f),
                Env(Low(Noise(3.2f, 15), 90f), 0.3f, 1.2f), 1.5f));
            // Half a swell a second makes two whole swells in four seconds, so the level meets
            // itself at the join. Changing the length or the rate has to keep that count whole.
            To["audio_Se_River"] = () => Looped(4f, s => Mix(Gain(Band(Noise(s, 16), 900f, 0.6f), t => 0.7f + 0.3f * MathF.Sin(2f * MathF.PI * 0.5f * t)),
                Grains(17, s, 40, 700f, 6f, 0.01f, 0.5f), 0.4f));
        }

        // ---- feet ----

        static void Footsteps(Dictionary<string, Func<float[]>> To)
        {
            // Two variants of each surface. The key is built at once from k, but the lambdas run
            // later and must not read k, which a for loop shares between passes and leaves at 3.
            for (int k = 1; k <= 2; k++)
            {
                // Declared inside the loop, so each pass's lambdas keep their own s and p. The
                // seeds start at 117 and 134 and the recipes add up to 14, which keeps the ranges
                // 117 to 131 and 134 to 148 apart; an offset of 17 in the first variant would
                // reuse the second's base.
                int s = 100 + k * 17;
                // The second variant is pitched a tenth lower, so two steps in a row differ: grass
                // centres on 3200 Hz, then 2880. Parts without p, such as the plank's click, keep
                // their pitch and differ by seed.
                float p = k == 1 ? 1f : 0.9f;
                To["audio_Se_Footstep_Grass_" + k] = () => Shot(Env(Band(Noise(0.14f, s), 3200f * p, 0.8f), 0.015f, 0.03f));
                To["audio_Se_Footstep_Leaf_" + k] = () => Shot(Env(Grains(s + 1, 0.15f, 10, 4200f * p, 2f, 0.004f), 0.005f, 0.05f));
                To["audio_Se_Footstep_Stone_" + k] = () => Shot(Mix(Burst(s + 2, 0.06f, 2100f * p, 1.5f, 0.0005f, 0.01f), Thump(s + 3, 160f * p, 100f, 0.08f, 0.02f), 0.7f));
                To["audio_Se_Footstep_Beach_" + k] = () => Shot(Env(Low(Noise(0.16f, s + 4), 1500f * p), 0.02f, 0.04f));
                To["audio_Se_Footstep_Sand_" + k] = () => Shot(Env(Mix(Band(Noise(0.18f, s + 5), 1400f * p, 1f), Grains(s + 6, 0.18f, 12, 2500f, 2f, 0.003f), 0.5f), 0.02f, 0.05f));
                To["audio_Se_Footstep_Snow_" + k] = () => Shot(Env(Grains(s + 7, 0.2f, 26, 2600f * p, 1.5f, 0.004f, 0.4f), 0.02f, 0.07f));
                To["audio_Se_Footstep_Plank_" + k] = () => Shot(Mix(Bell(0.12f, 380f * p, 0.03f, 1f, 2.4f), Click(s + 8, 1800f), 0.6f));
                To["audio_Se_Footstep_Iron_" + k] = () => Shot(Mix(Bell(0.3f, 700f * p, 0.07f, 1f, 1.61f, 2.46f, 3.3f), Click(s + 9, 3000f), 0.4f));
                To["audio_Se_Footstep_Children_" + k] = () => Shot(Env(Tone(0.08f, Glide(900f * p, 1250f * p, 0.06f), Wave.Triangle), 0.005f, 0.03f));
                To["audio_Se_Footstep_Leather_Linoleum_" + k] = () => Shot(Mix(Burst(s + 10, 0.05f, 3000f * p, 2f, 0.0005f, 0.008f), Env(Tone(0.04f, 1700f * p), 0.002f, 0.01f), 0.3f));
                To["audio_Se_Footstep_Leather_Pave_" + k] = () => Shot(Burst(s + 11, 0.06f, 1800f * p, 1.6f, 0.0005f, 0.012f));
                To["audio_Se_Footstep_Leather_Underground_" + k] = () => Shot(Echo(Burst(s + 12, 0.06f, 1600f * p, 1.6f, 0.0005f, 0.012f), 0.11f, 0.35f, 3));
                To["audio_Se_Footstep_Slipper_" + k] = () => Shot(Env(Low(Noise(0.07f, s + 13), 1200f * p), 0.002f, 0.015f));
                To["audio_Se_Footstep_Geta_" + k] = () => Shot(Mix(Bell(0.1f, 1150f * p, 0.025f, 1f, 2.2f), Click(s + 14, 2600f), 0.5f));
            }
        }

        // ---- the player's own sounds ----

        static void Player(Dictionary<string, Func<float[]>> To)
        {
            To["audio_Se_Pick"] = () => Shot(Env(Tone(0.09f, Glide(500f, 950f, 0.06f)), 0.002f, 0.03f));
            // The pitch starts around 85 Hz, wobbles by 12 either way 17 times a second and sags
            // by 20 Hz a second, which is 9 Hz by the end of 0.45 seconds.
            To["audio_Se_Fart"] = () => Shot(Env(Low(Tone(0.45f, t => 85f + 12f * MathF.Sin(2f * MathF.PI * 17f * t) - 20f * t, Wave.Square), 700f), 0.01f, 0.18f));
            To["audio_Se_Brake"] = () => Shot(Env(Mix(Band(Noise(0.35f, 20), 2600f, 2f), Tone(0.35f, 1250f), 0.15f), 0.005f, 0.15f));
            To["audio_Se_Jump"] = () => Shot(Env(Tone(0.16f, Glide(300f, 820f, 0.12f, 1.5f)), 0.002f, 0.07f));
            To["audio_Se_Fly"] = () => Shot(Whoosh(21, 0.2f, 700f, 1900f));
            To["audio_Se_Heavy"] = () => Shot(Thump(22, 95f, 40f, 0.35f, 0.09f));
            // Two bites with a gap of 0.04 seconds. The seed, grain count and pitch differ, so the
            // second is not an echo of the first.
            To["audio_Se_Eat"] = () => Shot(Cat(Env(Grains(23, 0.09f, 8, 1500f, 1.5f, 0.006f), 0.003f, 0.04f), Silence(0.04f), Env(Grains(24, 0.09f, 7, 1300f, 1.5f, 0.006f), 0.003f, 0.04f)));
            To["audio_Se_Kiss"] = () => Shot(Mix(Env(Tone(0.12f, Glide(700f, 1500f, 0.1f)), 0.01f, 0.04f), Click(25, 2500f), 0.6f, 0.09f));
            To["audio_Se_Slap_Brandish"] = () => Shot(Whoosh(26, 0.15f, 1400f, 700f));
            To["audio_Se_Slap_Hit"] = () => Shot(Mix(Burst(27, 0.08f, 1500f, 0.9f, 0.0005f, 0.015f), Thump(28, 200f, 120f, 0.08f, 0.02f), 0.6f));
            To["audio_Se_Throw"] = () => Shot(Whoosh(29, 0.25f, 1600f, 500f));
            To["audio_Se_Sit"] = () => Shot(Mix(Env(Low(Noise(0.15f, 30), 450f), 0.004f, 0.04f), Env(Tone(0.15f, 140f), 0.004f, 0.04f), 0.5f));
            To["audio_Se_Defecate"] = () => Shot(Mix(Env(Tone(0.15f, Glide(420f, 140f, 0.1f)), 0.002f, 0.05f), Burst(31, 0.12f, 1200f, 1f, 0.002f, 0.03f), 0.3f, 0.05f));
            // Six ripples a second over 1.5 seconds make nine whole ones, so the ripple carries on
            // across the join; the level moves between 0.7 and 1.0.
            To["audio_Se_Piss"] = () => Looped(1.5f, s => Gain(Band(Noise(s, 32), 2600f, 1.2f), t => 0.85f + 0.15f * MathF.Sin(2f * MathF.PI * 6f * t)));
            // Two blasts on the same pair of notes, about 523 and 659 Hz, the second longer: 0.25
            // seconds, a gap of 0.06, then 0.35. The decay of 0.5 is longer than either blast, so
            // they hold instead of dying like a struck note.
            To["audio_Se_Tourist_Train"] = () => Shot(Cat(Env(Low(Mix(Tone(0.25f, Hz(72), Wave.Square), Tone(0.25f, Hz(76), Wave.Square), 0.8f), 2000f), 0.02f, 0.5f),
                Silence(0.06f), Env(Low(Mix(Tone(0.35f, Hz(72), Wave.Square), Tone(0.35f, Hz(76), Wave.Square), 0.8f), 2000f), 0.02f, 0.5f)));
            To["audio_Se_Water_In"] = () => Shot(Mix(Env(Low(Noise(0.5f, 33), 3000f), 0.003f, 0.12f), Grains(34, 0.4f, 10, 700f, 5f, 0.015f), 0.5f, 0.05f));
            To["audio_Se_Water_Out"] = () => Shot(Mix(Env(Band(Noise(0.35f, 35), 2500f, 0.8f), 0.003f, 0.08f), Grains(36, 0.3f, 6, 1100f, 5f, 0.01f), 0.4f, 0.05f));
            To["audio_Se_Water_Inside"] = () => Looped(3f, s => Mix(Low(Noise(s, 37), 450f), Grains(38, s, 16, 500f, 8f, 0.02f, 0.6f), 0.6f), 0.7f);
            To["audio_Se_Water_Ripple_1"] = () => Shot(Env(Tone(0.15f, Glide(550f, 900f, 0.1f)), 0.005f, 0.05f));
            To["audio_Se_Water_Ripple_2"] = () => Shot(Env(Tone(0.15f, Glide(480f, 780f, 0.1f)), 0.005f, 0.05f));
            To["audio_Se_Lava_In"] = () => Shot(Mix(Env(High(Noise(0.7f, 39), 3000f), 0.005f, 0.25f), Thump(40, 180f, 70f, 0.3f, 0.08f), 0.7f));
            To["audio_Se_Lava_Inside"] = () => Looped(3f, s => Mix(Low(Noise(s, 41), 220f), Grains(42, s, 12, 180f, 6f, 0.04f, 0.5f), 1.2f), 0.7f);
        }

        // ---- what the hands hold ----

        static void Held_Items(Dictionary<string, Func<float[]>> To)
        {
            To["audio_Se_Drink"] = () => Shot(Cat(Env(Tone(0.12f, Glide(320f, 200f, 0.1f)), 0.01f, 0.05f), Silence(0.05f), Env(Tone(0.12f, Glide(300f, 190f, 0.1f)), 0.01f, 0.05f)));
            To["audio_Se_Clink"] = () => Shot(Bell(0.5f, 2500f, 0.12f, 1f, 1.57f, 2.13f));
            // The intake climbs in a straight line to a level of 0.4 at 0.3 seconds, and the burst
            // joined after it rises within 0.005, so the jump between the two parts is the sneeze
            // itself.
            To["audio_Se_Sneeze"] = () => Shot(Cat(Gain(Band(Noise(0.3f, 43), Glide(900f, 1600f, 0.3f), 2f), t => t / 0.3f * 0.4f), Env(Band(Noise(0.3f, 44), 2200f, 0.7f), 0.005f, 0.08f)));
            To["audio_Se_Broom_Sweep"] = () => Shot(Whoosh(45, 0.3f, 3500f, 2500f, 0.8f));
            // The rustle grows until 0.2 seconds and then stays at full level, held there by the
            // Min; the catch clicks just after, at 0.22.
            To["audio_Se_Umberlla_Open"] = () => Shot(Mix(Gain(Low(Noise(0.3f, 46), 1500f), t => MathF.Min(1f, t / 0.2f)), Click(47, 2000f), 0.8f, 0.22f));
            To["audio_Se_Umberlla_Close"] = () => Shot(Mix(Whoosh(48, 0.2f, 1200f, 700f), Click(49, 2200f), 0.8f, 0.18f));
            To["audio_Se_Umberlla_Air_Float"] = () => Shot(Env(Low(Tone(0.3f, t => 230f + 40f * MathF.Sin(2f * MathF.PI * 9f * t), Wave.Saw), 1200f), 0.05f, 0.12f));
            To["audio_Se_Umberlla_Swing"] = () => Shot(Whoosh(50, 0.25f, 900f, 500f));
            To["audio_Se_Umberlla_Hit"] = () => Shot(Mix(Burst(51, 0.1f, 1000f, 1f, 0.0005f, 0.02f), Thump(52, 220f, 120f, 0.1f, 0.03f), 0.8f));
            To["audio_Se_Umberlla_Rain"] = () => Looped(3f, s => Grains(53, s, 200, 2200f, 2.5f, 0.005f, 0.4f), 0.7f);
            To["audio_Se_Umberlla_Paper_Open"] = () => Shot(Env(Grains(54, 0.3f, 30, 4000f, 1.5f, 0.004f), 0.05f, 0.1f));
            To["audio_Se_Umberlla_Paper_Close"] = () => Shot(Env(Grains(55, 0.2f, 18, 3600f, 1.5f, 0.004f), 0.01f, 0.06f));
            To["audio_Se_Watering"] = () => Looped(1.5f, s => Mix(Band(Noise(s, 56), 3500f, 0.9f), Grains(57, s, 40, 1800f, 5f, 0.008f), 0.4f));
            // Six wobbles a second fit the loop, so the pitch runs on across the join.
            To["audio_Se_Whistle"] = () => Looped(1f, s => Mix(Tone(s, t => 1800f + 30f * MathF.Sin(2f * MathF.PI * 6f * t)), Band(Noise(s, 58), 1800f, 4f), 0.15f), 0.7f);
            // Pitch and level follow the same half sine, so the swing is highest, at 170 Hz, just
            // when it is loudest, at 0.2 seconds, and returns to 110 Hz as it fades out.
            To["audio_Se_Light_Saber_Swing"] = () => Shot(Gain(Low(Tone(0.4f, t => 110f + 60f * MathF.Sin(MathF.PI * t / 0.4f), Wave.Saw), 1500f), t => MathF.Sin(MathF.PI * t / 0.4f)));
            To["audio_Se_Light_Saber_Hit"] = () => Shot(Env(Mix(Band(Noise(0.25f, 59), 3000f, 0.8f), Tone(0.25f, 160f, Wave.Saw), 0.6f), 0.001f, 0.06f));
            To["audio_Se_Laser"] = () => Shot(Env(Tone(0.22f, Glide(1900f, 280f, 0.2f, 2f), Wave.Square), 0.001f, 0.1f));
            // The factor 0.3 + t tilts the half sine towards its end, moving the loudest point
            // from 0.275 to about 0.32 seconds, so the breath builds slowly and stops faster. The
            // clamp keeps the sine from turning negative past 0.55.
            To["audio_Se_Inhale"] = () => Shot(Gain(Band(Noise(0.55f, 60), Glide(900f, 2000f, 0.55f), 1.5f), t => MathF.Sin(MathF.PI * Math.Clamp(t / 0.55f, 0f, 1f)) * (0.3f + t)));
            To["audio_Se_Bubble"] = () => Shot(Env(Tone(0.15f, Glide(450f, 1100f, 0.12f, 2f)), 0.01f, 0.05f));
            To["audio_Se_Bubble_Pop"] = () => Shot(Mix(Click(61, 3000f, 0.004f), Env(Tone(0.05f, 1300f), 0.0005f, 0.012f), 0.6f));
        }

        // ---- tiles that make a sound ----

        static void Tiles(Dictionary<string, Func<float[]>> To)
        {
            // A linear rise over 0.1 seconds multiplies an exponential fall, so the gain peaks at
            // 0.1 seconds at about 0.72 and not at 1. The low-pass opens from 300 to 3000 Hz
            // meanwhile, which makes the flame seem to catch.
            To["audio_Se_Fire_Ignite"] = () => Shot(Mix(Gain(Filter(Noise(0.6f, 62), Pass.Low, Glide(300f, 3000f, 0.3f)), t => MathF.Min(1f, t / 0.1f) * MathF.Exp(-t / 0.3f)), Grains(63, 0.6f, 15, 2500f, 2f, 0.004f), 0.5f));
            To["audio_Se_Fire_Burn"] = () => Looped(3f, s => Mix(Low(Noise(s, 64), 700f), Grains(65, s, 60, 2800f, 2f, 0.003f, 0.5f), 0.8f));
            To["audio_Se_Door_Bell"] = () => Shot(Mix(Bell(1.2f, Hz(79), 0.4f, 1f, 2f, 3f), Bell(1f, Hz(76), 0.4f, 1f, 2f, 3f), 1f, 0.35f));
            To["audio_Se_Door_Wood"] = () => Shot(Mix(Thump(66, 150f, 90f, 0.3f, 0.07f), Bell(0.2f, 260f, 0.05f, 1f, 2.3f), 0.6f));
            To["audio_Se_Door_Glass"] = () => Shot(Mix(Whoosh(67, 0.3f, 1500f, 2500f), Bell(0.4f, 3100f, 0.08f, 1f, 1.4f), 0.3f, 0.25f));
            To["audio_Se_Door_Iron"] = () => Shot(Mix(Bell(0.8f, 300f, 0.2f, 1f, 1.57f, 2.7f, 3.9f), Thump(68, 120f, 70f, 0.2f, 0.05f), 0.6f));
            To["audio_Se_Window"] = () => Shot(Mix(Whoosh(69, 0.3f, 1800f, 2200f, 2f), Click(70, 2500f), 0.7f, 0.28f));
            To["audio_Se_Knock_Wood"] = () => Shot(Mix(Bell(0.1f, 420f, 0.025f, 1f, 2.6f), Bell(0.1f, 400f, 0.025f, 1f, 2.6f), 0.9f, 0.16f));
            // Tick at the start, tock a second later: the pendulum swings once each way in the loop.
            To["audio_Se_Clock_Pendulum"] = () => Looped(2f, s => Mix(Mix(new float[N(s)], Bell(0.08f, 2400f, 0.01f, 1f, 1.7f), 1f, 0.05f, true), Bell(0.08f, 1900f, 0.01f, 1f, 1.7f), 1f, 1.05f, true), 0.8f);
            // The gadget clock's two ticks, the odd second a shade lower than the even one.
            To["audio_Se_Clock_Tick_1"] = () => Shot(Mix(Click(81, 3200f, 0.005f), Bell(0.05f, 2600f, 0.006f, 1f, 2.2f), 0.5f), 0.7f);
            To["audio_Se_Clock_Tick_2"] = () => Shot(Mix(Click(82, 2600f, 0.005f), Bell(0.05f, 2100f, 0.006f, 1f, 2.2f), 0.5f), 0.7f);
            To["audio_Se_Tissue_Get"] = () => Shot(Whoosh(71, 0.18f, 4000f, 3000f, 1f));
            // The first stroke sweeps up and the second down, joined without a gap, so they read
            // as one movement there and back.
            To["audio_Se_Tissue_Brush"] = () => Shot(Cat(Whoosh(72, 0.15f, 2500f, 3000f, 1f), Whoosh(73, 0.15f, 2700f, 2300f, 1f)));
            To["audio_Se_Button_Switch"] = () => Shot(Mix(Click(74, 2500f, 0.004f), Click(75, 1800f, 0.005f), 0.7f, 0.03f));
            To["audio_Se_Switch_Electronic"] = () => Shot(Env(Tone(0.07f, 2000f, Wave.Square), 0.001f, 0.03f), 0.6f);
            // The blades are a gain that dips 20 times a second between 0.6 and 1.0. Over two
            // seconds that is 40 dips, and the 120 Hz hum makes 240 cycles; both are whole counts,
            // so neither jumps at the join.
            To["audio_Se_Fan"] = () => Looped(2f, s => Mix(Gain(Low(Noise(s, 76), 1500f), t => 0.8f + 0.2f * MathF.Sin(2f * MathF.PI * 20f * t)), Tone(s, 120f), 0.15f));
            To["audio_Se_Cooker"] = () => Looped(2f, s => Mix(High(Noise(s, 77), 4000f), Grains(78, s, 50, 5000f, 2f, 0.002f), 0.8f), 0.6f);
            To["audio_Se_Cooker_Switch"] = () => Shot(Mix(Click(79, 1500f, 0.006f), Click(80, 2800f, 0.004f), 0.8f, 0.05f));
            To["audio_Se_Microwave"] = () => Looped(2f, s => Mix(Mix(Tone(s, 120f), Tone(s, 240f), 0.4f), Low(Noise(s, 81), 900f), 0.5f), 0.6f);
            To["audio_Se_Microwave_Ding"] = () => Shot(Bell(1.2f, 2000f, 0.35f, 1f, 2.76f));
            // The same rise and fall as the igniting fire, but with a fall of 0.7 seconds, so the
            // gain peaks near 0.87 and the water drains slowly while its band sinks from 1800 to
            // 500 Hz.
            To["audio_Se_Flush_Toilet"] = () => Shot(Mix(Gain(Filter(Noise(1.6f, 82), Pass.Band, Glide(1800f, 500f, 1.6f), 0.8f), t => MathF.Min(1f, t / 0.1f) * MathF.Exp(-t / 0.7f)),
                Grains(83, 1.4f, 30, 500f, 6f, 0.02f), 0.5f));
            To["audio_Se_Exhaust_Fan"] = () => Looped(2f, s => Mix(Low(Noise(s, 84), 900f), Tone(s, 100f), 0.2f));
            // The drum turns once a second: the upper band fades to nothing and back while the low
            // noise holds steady beneath it. A length in whole seconds keeps the turns whole.
            To["audio_Se_Washer"] = () => Looped(3f, s => Mix(Low(Noise(s, 85), 300f), Gain(Band(Noise(s, 86), 800f, 1f), t => 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * t)), 0.6f));
            To["audio_Se_Inertia_Ball"] = () => Shot(Bell(0.08f, 2800f, 0.012f, 1f, 2.2f));
            To["audio_Se_Swing"] = () => Shot(Env(Tone(0.3f, t => 650f + 80f * MathF.Sin(2f * MathF.PI * 7f * t), Wave.Triangle), 0.05f, 0.1f));
            To["audio_Se_Gacha"] = () =>
            {
                // Six clicks 0.09 seconds apart, the last at 0.45, leaving it room to finish
                // inside 0.6 seconds. Seeds run from 87 to 92, so no two clicks are identical.
                var x = new float[N(0.6f)];
                for (int i = 0; i < 6; i++) x = Mix(x, Click(87 + i, 2200f, 0.005f), 1f, i * 0.09f);
                return Shot(x);
            };
            To["audio_Se_Trigger"] = () => Shot(Mix(Click(93, 2000f, 0.005f), Env(Tone(0.06f, 1500f), 0.001f, 0.02f), 0.5f, 0.01f));
            To["audio_Se_Explosion"] = () => Shot(Mix(Env(Filter(Noise(1.3f, 94), Pass.Low, Glide(2500f, 150f, 1f, 2f)), 0.003f, 0.35f), Env(Tone(1.3f, Glide(70f, 35f, 1f)), 0.003f, 0.4f), 0.8f));
            To["audio_Se_Gear"] = () => Looped(2f, s =>
            {
                var x = Low(Noise(s, 95), 400f);
                // The bed is turned down before the clicks go in, so they stand out. The result is
                // not assigned, so the line relies on Gain working on x itself.
                Gain(x, 0.3f);
                // Offsets are fractions of s, not fixed times, so the teeth stay evenly spaced
                // whatever the length; with s at 2 they fall 0.125 seconds apart. Sixteen clicks
                // take seeds 96 to 111, so a higher count would run into the 112 used for the
                // gacha ball.
                for (int i = 0; i < 16; i++) x = Mix(x, Click(96 + i, 1700f, 0.004f), 0.8f, i * s / 16f, true);
                return x;
            });
            To["audio_Se_Flappy_Disk"] = () => Shot(Cat(Env(Low(Tone(0.12f, 300f, Wave.Square), 1500f), 0.002f, 0.08f), Env(Low(Tone(0.12f, 420f, Wave.Square), 1500f), 0.002f, 0.08f),
                Env(Low(Tone(0.12f, 350f, Wave.Square), 1500f), 0.002f, 0.08f)), 0.7f);
            // Each note starts 0.08 seconds after the last, climbing from about 523 to 1319 Hz;
            // five steps and a ring of 0.6 ask for one second in all.
            To["audio_Se_Treasure_Box"] = () => Shot(Arpeggio(0.08f, 0.6f, 0.25f, Hz(72), Hz(76), Hz(79), Hz(84), Hz(88)));
        }

        // ---- things that roll and drive ----

        static void Vehicles(Dictionary<string, Func<float[]>> To)
        {
            To["audio_Se_Ball"] = () => Shot(Env(Tone(0.18f, Glide(220f, 120f, 0.15f)), 0.001f, 0.05f));
            To["audio_Se_Gacha_Ball"] = () => Shot(Mix(Bell(0.1f, 1500f, 0.02f, 1f, 2.4f), Click(112, 2400f), 0.6f));
            To["audio_Se_Bicycle_Pedal"] = () =>
            {
                var x = new float[N(0.35f)];
                // Seven ratchet clicks, the last at 0.27 seconds, with seeds 113 to 119. Raising
                // the count means lengthening the array above as well, since it is sized by hand.
                for (int i = 0; i < 7; i++) x = Mix(x, Click(113 + i, 3200f, 0.003f), 0.6f, i * 0.045f);
                return Shot(x);
            };
            To["audio_Se_Bicycle_Wheel"] = () => Looped(1f, s =>
            {
                var x = new float[N(s)];
                // Twenty spokes spread evenly over s, 0.05 seconds apart when s is 1. The spacing
                // from the last click round to the first is the same, so the wheel keeps its
                // rhythm when the sound repeats.
                for (int i = 0; i < 20; i++) x = Mix(x, Click(120 + i, 3500f, 0.002f), 0.7f, i * s / 20f, true);
                return x;
            }, 0.6f);
            To["audio_Se_Bicycle_Brake"] = () => Shot(Env(Mix(Tone(0.35f, t => 2500f + 60f * MathF.Sin(2f * MathF.PI * 30f * t)), Band(Noise(0.35f, 140), 2500f, 2f), 0.4f), 0.01f, 0.15f), 0.7f);
            // The same bell struck twice, 0.18 seconds apart; the first is still ringing when the
            // second lands.
            To["audio_Se_Bicycle_Bell"] = () => Shot(Mix(Bell(0.6f, 3000f, 0.15f, 1f, 1.5f, 2.3f), Bell(0.6f, 3000f, 0.15f, 1f, 1.5f, 2.3f), 1f, 0.18f));
            // Starting glides the pulse rate up, from 18 to 55 a second here, and ending glides it
            // down. The glide takes as long as the sound, so the motor is still changing speed as
            // it fades.
            To["audio_Se_Motorcycle_Start"] = () => Shot(Env(Engine(141, 0.9f, Glide(18f, 55f, 0.9f), 500f, 0.4f), 0.05f, 0.5f));
            // The gain falls in a straight line and reaches zero exactly at 0.7 seconds. That
            // number appears three times, as length, glide and fade, and the three must change
            // together.
            To["audio_Se_Motorcycle_End"] = () => Shot(Gain(Engine(142, 0.7f, Glide(40f, 12f, 0.7f), 450f, 0.4f), t => 1f - t / 0.7f));
            // A steady rate, so the time argument is ignored. Whole numbers such as 16 or 45 put a
            // whole count of pulses in the one-second loop; 16.5 would end it halfway through a
            // pulse.
            To["audio_Se_Motorcycle_Idle"] = () => Looped(1f, s => Engine(143, s, _ => 16f, 400f, 0.3f));
            To["audio_Se_Motorcycle_Drive"] = () => Looped(1f, s => Engine(144, s, _ => 45f, 700f, 0.3f));
            To["audio_Se_Car_Start"] = () => Shot(Env(Engine(145, 1f, Glide(12f, 35f, 1f), 300f, 0.5f), 0.05f, 0.6f));
            To["audio_Se_Car_End"] = () => Shot(Gain(Engine(146, 0.8f, Glide(28f, 9f, 0.8f), 280f, 0.5f), t => 1f - t / 0.8f));
            To["audio_Se_Car_Idle"] = () => Looped(1f, s => Engine(147, s, _ => 12f, 260f, 0.4f));
            To["audio_Se_Car_Drive"] = () => Looped(1f, s => Engine(148, s, _ => 32f, 450f, 0.4f));
            // In half a second the two tones make 200 and 250 whole cycles, so the chord can be
            // held by repeating it.
            To["audio_Se_Car_Horn"] = () => Looped(0.5f, s => Low(Mix(Tone(s, 400f, Wave.Square), Tone(s, 500f, Wave.Square), 0.8f), 2500f), 0.7f);
        }

        // ---- animals ----

        static void Animals(Dictionary<string, Func<float[]>> To)
        {
            To["audio_Se_Hen"] = () => Shot(Cat(Env(Band(Tone(0.08f, Glide(600f, 800f, 0.08f), Wave.Saw), 1200f, 1.5f), 0.005f, 0.03f), Silence(0.03f),
                Env(Band(Tone(0.1f, Glide(700f, 500f, 0.1f), Wave.Saw), 1200f, 1.5f), 0.005f, 0.04f)));
            string[] ducks = { "A", "B", "C" };
            for (int i = 0; i < 3; i++)
            {
                // One bird per pass at 330, 370 and 410 Hz, each falling by a fifth, as from 330
                // to 264. f is declared inside the loop because the lambda runs later, when i has
                // already reached 3.
                float f = 330f + 40f * i;
                To["audio_Se_Duck_" + ducks[i]] = () => Shot(Env(Band(Tone(0.22f, Glide(f, f * 0.8f, 0.22f), Wave.Saw), 1100f, 1.2f), 0.01f, 0.1f));
            }
            To["audio_Se_Bird_A"] = () => Shot(Cat(Chirp(0.07f, 3500f, 4800f), Silence(0.03f), Chirp(0.07f, 3600f, 5000f)));
            To["audio_Se_Bird_B"] = () => Shot(Chirp(0.25f, 5000f, 2800f, 2f));
            // Each chirp starts at the pitch where the previous one stopped, 4000 to 4400 and
            // back, so the four read as one trill, broken up by their separate envelopes.
            To["audio_Se_Bird_C"] = () => Shot(Cat(Chirp(0.05f, 4000f, 4400f), Chirp(0.05f, 4400f, 4000f), Chirp(0.05f, 4000f, 4400f), Chirp(0.05f, 4400f, 4000f)));
            To["audio_Se_Bird_D"] = () => Shot(Env(Tone(0.35f, t => 3200f + 500f * MathF.Sin(2f * MathF.PI * 14f * t)), 0.01f, 0.15f));
            // The pitch falls from 600 to 300 Hz over the second. The wobble is a factor and not a
            // fixed amount, so it shrinks with the pitch: 24 Hz either way at the start, 12 at the
            // end.
            To["audio_Se_Horse_Roar"] = () => Shot(Env(Band(Tone(1f, t => (600f - 300f * t) * (1f + 0.04f * MathF.Sin(2f * MathF.PI * 9f * t)), Wave.Saw), 1200f, 0.8f), 0.05f, 0.45f));
            To["audio_Se_Horse_Trot_1"] = () => Shot(Mix(Bell(0.1f, 500f, 0.02f, 1f, 2.3f), Click(150, 1500f), 0.6f));
            To["audio_Se_Horse_Trot_2"] = () => Shot(Mix(Bell(0.1f, 440f, 0.02f, 1f, 2.3f), Click(151, 1400f), 0.6f));
            // Three hoofbeats at 0, 0.07 and 0.14 seconds. Both offsets count from the start of
            // the sound, since the outer Mix places its beat against the whole of the inner one.
            To["audio_Se_Horse_Gallop_1"] = () => Shot(Mix(Mix(Bell(0.08f, 480f, 0.018f, 1f, 2.3f), Bell(0.08f, 520f, 0.018f, 1f, 2.3f), 0.8f, 0.07f), Bell(0.08f, 460f, 0.018f, 1f, 2.3f), 0.7f, 0.14f));
            To["audio_Se_Horse_Gallop_2"] = () => Shot(Mix(Mix(Bell(0.08f, 450f, 0.018f, 1f, 2.3f), Bell(0.08f, 500f, 0.018f, 1f, 2.3f), 0.8f, 0.06f), Bell(0.08f, 430f, 0.018f, 1f, 2.3f), 0.7f, 0.13f));
            To["audio_Se_Horse_Sound_1"] = () => Shot(Env(Band(Noise(0.35f, 152), 900f, 1f), 0.02f, 0.12f));
            To["audio_Se_Horse_Sound_2"] = () => Shot(Mix(Env(Band(Noise(0.3f, 153), 700f, 1f), 0.02f, 0.1f), Env(Tone(0.3f, 140f, Wave.Saw), 0.02f, 0.1f), 0.3f));
            To["audio_Se_Horse_Sound_3"] = () => Shot(Env(Band(Tone(0.6f, t => (500f - 200f * t) * (1f + 0.05f * MathF.Sin(2f * MathF.PI * 10f * t)), Wave.Saw), 1000f, 0.8f), 0.03f, 0.25f));
            To["audio_Se_River_Move"] = () => Shot(Mix(Whoosh(154, 0.3f, 800f, 1400f), Grains(155, 0.3f, 6, 700f, 5f, 0.012f), 0.5f));
            To["audio_Se_Shell_Impact"] = () => Shot(Mix(Bell(0.15f, 1200f, 0.03f, 1f, 1.9f, 3.1f), Click(156, 2500f), 0.6f));
        }

        // ---- the tutorial's guide ----

        static void Tutorial(Dictionary<string, Func<float[]>> To)
        {
            // Four soft blips in the loop, one per letter written.
            To["audio_Se_Text"] = () => Looped(0.4f, s =>
            {
                var x = new float[N(s)];
                float[] f = { 1000f, 1200f, 1100f, 1300f };
                // The blips sit a quarter of s apart, 0.1 seconds when s is 0.4, so the gap at the
                // join matches the others. The count of 4 also has to match the pitches in f and
                // the divisor.
                for (int i = 0; i < 4; i++) x = Mix(x, Env(Tone(0.05f, f[i], Wave.Triangle), 0.002f, 0.012f), 1f, i * s / 4f, true);
                return x;
            }, 0.6f);
            To["audio_Se_Success"] = () => Shot(Arpeggio(0.09f, 0.5f, 0.22f, Hz(79), Hz(84), Hz(88), Hz(91)));
            // Four whole swells in the one-second loop, between 0.4 and 1.0, so the hiss moves
            // without falling silent.
            To["audio_Se_Guide_Move"] = () => Looped(1f, s => Gain(Band(Noise(s, 160), 1200f, 2f), t => 0.7f + 0.3f * MathF.Sin(2f * MathF.PI * 4f * t)), 0.6f);
            To["audio_Se_Guide_Action"] = () => Shot(Env(Tone(0.1f, Glide(800f, 1400f, 0.05f), Wave.Triangle), 0.002f, 0.04f));
            To["audio_Se_Guide_Shake"] = () => Looped(0.5f, s =>
            {
                var x = new float[N(s)];
                // Eight clicks an eighth of s apart, 0.0625 seconds when s is 0.5, with seeds 161
                // to 168.
                for (int i = 0; i < 8; i++) x = Mix(x, Click(161 + i, 2800f, 0.004f), 0.8f, i * s / 8f, true);
                return x;
            }, 0.6f);
        }

        // ---- the backdrops' sound beds ----

        static void Ambience(Dictionary<string, Func<float[]>> To)
        {
            To["audio_Noise_Field_Morning"] = () => Looped(8f, s =>
            {
                // The breeze swells every 4 seconds, twice in the loop of 8, between 0.2 and 1.0.
                var x = Gain(Low(Noise(s, 170), 600f), t => 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * t / 4f));
                // Made inside the recipe, so every run places the birds alike. Shared between
                // recipes, it would make each one depend on which had run before.
                var r = new Rng(171);
                for (int i = 0; i < 9; i++)
                {
                    float f = r.R(2800f, 4500f);
                    // The second chirp begins 5% higher than the first: with f at 3000 the pair
                    // runs 3000 to 3900, then 3150 to 4050. Level and time are drawn after f, in
                    // that order, so each bird uses three draws.
                    x = Mix(x, Cat(Chirp(0.06f, f, f * 1.3f), Silence(0.03f), Chirp(0.06f, f * 1.05f, f * 1.35f)), r.R(0.2f, 0.5f), r.R(0f, s), true);
                }
                return x;
            });
            To["audio_Noise_Field_Night"] = () => Looped(8f, s =>
            {
                var x = Gain(Low(Noise(s, 172), 400f), 0.3f);
                var r = new Rng(173);
                for (int i = 0; i < 16; i++)
                {
                    // The Max cuts off the lower half of a 30 Hz sine, leaving short pulses with
                    // equal silences between them, about seven in 0.25 seconds. The second sine
                    // swells and fades the whole chirp, so it starts and ends at nothing.
                    var chirp = Gain(Tone(0.25f, r.R(4200f, 4800f)), t => MathF.Max(0f, MathF.Sin(2f * MathF.PI * 30f * t)) * MathF.Sin(MathF.PI * t / 0.25f));
                    x = Mix(x, chirp, r.R(0.15f, 0.35f), r.R(0f, s), true);
                }
                return x;
            });
            To["audio_Noise_City_Morning"] = () => Looped(8f, s =>
            {
                var x = Low(Noise(s, 174), 300f);
                var r = new Rng(175);
                // Four passing cars, each two seconds long, with seeds 176 to 179. The pitch
                // bounds of the sweep lie apart, 300 to 500 and then 700 to 1000, so each one
                // rises.
                for (int i = 0; i < 4; i++) x = Mix(x, Whoosh(176 + i, 2f, r.R(300f, 500f), r.R(700f, 1000f), 0.8f), r.R(0.3f, 0.6f), r.R(0f, s), true);
                // One distant horn at a fixed 5 seconds and a level of 0.08. It takes nothing from
                // r, so moving it leaves the cars where they are.
                x = Mix(x, Env(Low(Mix(Tone(0.3f, 420f, Wave.Square), Tone(0.3f, 525f, Wave.Square), 0.8f), 1500f), 0.02f, 0.2f), 0.08f, 5f, true);
                return x;
            });
            To["audio_Noise_City_Night"] = () => Looped(8f, s =>
            {
                var x = Gain(Low(Noise(s, 180), 220f), 0.8f);
                // A faint 60 Hz hum; eight seconds hold 480 whole cycles of it, so it runs on
                // across the join.
                x = Mix(x, Tone(s, 60f), 0.05f);
                var r = new Rng(181);
                // Fewer and longer passes than in the morning, from a lower band and at a lower
                // level, which leaves the hum and the dark noise in front.
                for (int i = 0; i < 2; i++) x = Mix(x, Whoosh(182 + i, 2.5f, r.R(250f, 400f), r.R(600f, 800f), 0.8f), r.R(0.2f, 0.4f), r.R(0f, s), true);
                return x;
            });
            // Wind: a band of noise that wanders up and down, twice round in the loop.
            To["audio_Noise_Desert"] = () => Looped(8f, s => Mix(Gain(Band(Noise(s, 184), t => 550f + 250f * MathF.Sin(2f * MathF.PI * t / 4f), 1.5f),
                t => 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * t / 8f + 1f)), Low(Noise(s, 185), 200f), 0.4f));
        }
    }
}
