/*
 * Draws a horse as separate pixel-art parts, for each frame of each gait, and adds them by name to
 * a list the caller owns. All is the way in: it pairs a set of part names with a pose builder and
 * a frame count, and its local helpers build one Pose per frame and pass it to Part. Part opens a
 * blank canvas and sends it to Side_Part or Front_Part, which turn the part's name and the pose's
 * numbers into limbs, ovals and polygons. A picture depends only on its part name and its pose,
 * since nothing is remembered between calls.
 */
using System;
using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The horse's pictures: a side rig and a front rig whose body, neck and head, mane, tail and leg segments follow a
    /// pose (body lift and tilt, head place, tail swing, one pair of joint angles per leg) made for each gait frame.
    /// Every body, leg, mane and tail part is grey and white, so the coat tints it; the parts share one 40 × 30 frame
    /// centred on the drawing root, which stands 15 pixels above the ground. The face marking, nostril and eyes are
    /// small pictures the face pivots carry.
    /// </summary>
    public static class HorseArt
    {
        public const int W = 40, H = 30;
        const float root_Y = 15f;
        /// <summary>
        /// The hair is four steps darker than the body, so mane and tail stay just visible against
        /// the coat under one tint. The dark colour serves the nostril and eye sockets, the white
        /// one the markings and the eyeball.
        /// </summary>
        static readonly Color body = Pic.Rgb(240, 240, 240), hair = Pic.Rgb(236, 236, 236), dark = Pic.Rgb(48, 40, 44), white = Pic.Rgb(252, 252, 252);

        /// <summary>A leg: the upper bone's and the lower bone's angle from straight down (degrees, positive forward).</summary>
        struct Leg { public float upper, lower; public Leg(float U, float L) { upper = U; lower = L; } }

        /// <summary>
        /// Distances in a pose are pixels from the drawing root and angles are degrees. One object
        /// is shared by all the parts of a frame, so the drawing methods must only read it; a
        /// change made while drawing one part would leak into the next.
        /// </summary>
        sealed class Pose
        {
            /// <summary>
            /// The view flag alone chooses the rig. Swimming sinks either rig by 5 pixels; the
            /// underwater flag is read by the front rig only, where it raises the body by 2.
            /// </summary>
            public bool front_View, underwater, swim;
            public float lift, tilt;
            /// <summary>
            /// The place the whole head is built around, measured from the root. Neither lift nor
            /// tilt moves it, so a pose that raises or turns the body has to choose a matching
            /// value itself, and the neck stretches to bridge the gap.
            /// </summary>
            public (float x, float y) eyes = (12f, 3f);
            /// <summary>
            /// Positive swing carries the tail's tip backward and positive lift raises it. Only the
            /// side rig reads these two, so setting them on a front pose changes nothing.
            /// </summary>
            public float tail_Swing, tail_Lift;
            /// <summary>
            /// Brings the tail's tip 3 pixels forward, toward the hind legs, in the side rig.
            /// </summary>
            public bool tail_Front;
            /// <summary>
            /// Moves the tip of a single loose lock in Hair_Front of the side rig; Hair_Back comes
            /// out the same whatever the value.
            /// </summary>
            public float mane_Wave;
            // Near fore, near hind, far fore, far hind.
            public Leg nf, nh, ff, fh;
        }

        // Where a part's pictures go: mane back and front, tail three, body four, legs nine.
        static readonly string[] hair_Parts = { "Hair_Back", "Hair_Front" };
        /// <summary>
        /// These strings are both the middle of each picture's name and the keys the two rigs
        /// compare against, so renaming one means changing both switches as well.
        /// </summary>
        static readonly string[] tail_Parts = { "Tail_Back", "Tail_Middle", "Tail_Front" };
        static readonly string[] body_Parts = { "Body_4", "Body_3", "Body_2", "Body_1" };
        /// <summary>
        /// The word before the underscore picks the leg segment and the word after it picks the
        /// leg. Both rigs find them by prefix and suffix, not by a case for each name.
        /// </summary>
        static readonly string[] leg_Parts =
        {
            "Cannon_Back", "Cannon_Middle", "Cannon_Front", "Pastern_Back", "Pastern_Middle", "Pastern_Front", "Hoof_Back", "Hoof_Middle", "Hoof_Front",
        };

        /// <summary>
        /// Appends to the list without clearing it. The order of the calls is the order of the
        /// entries.
        /// </summary>
        public static void All(List<(string Name, Pic P)> L)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            // The first picture under a name wins. The set knows only names added during this
            // call, so entries already in the list are not checked; and since the picture is an
            // argument, it has been drawn before its name is tested.
            void Add(string Name, Pic P) { if (seen.Add(Name)) L.Add((Name, P)); }
            void Group(string[] Parts, string Suffix, Pose P)
            {
                foreach (var part in Parts) Add("Objects_Horse_" + part + Suffix, Part(part, P));
            }
            void Frames(string[] Parts, string Suffix, int N, Func<int, Pose> P)
            {
                // Frame numbers start at 1, in the names and in what the pose builders receive.
                // The pose is built once per frame and shared by the group, so Body_1 and Body_4
                // of a frame agree on where the head is.
                for (int f = 1; f <= N; f++) Group(Parts, Suffix + "_" + f, P(f));
            }

            var idle = Side();
            var front = Front();
            // Standing, looking, turning the head.
            Group(hair_Parts, "_Idle_Side", idle);
            Group(hair_Parts, "_Idle_Standard", front);
            Group(hair_Parts, "_Idle_Side_Look", Look());
            Group(body_Parts, "_Idle_Side", idle);
            Group(body_Parts, "_Idle_Standard", front);
            Group(body_Parts, "_Idle_Side_Look", Look());
            Group(leg_Parts, "_Idle_Side", idle);
            Group(leg_Parts, "_Idle_Standard", front);
            // Bare leg pictures: the legs of a swimming horse hang still under the water.
            Group(leg_Parts, "", Swim(1));
            // Grazing.
            Frames(hair_Parts, "_Eat_Ready", 2, f => Eat_Ready(f));
            Frames(body_Parts, "_Eat_Ready", 2, f => Eat_Ready(f));
            // Eat_Ready changes only the head's place, which no leg part reads, so both leg frames
            // show the plain standing legs.
            Frames(leg_Parts, "_Eat", 2, f => Eat_Ready(f));
            Frames(hair_Parts, "_Eat_Eating", 2, f => Eating(f));
            // Eating answers the same pose for frames 1 and 3, so the body dips, rises and dips
            // while the mane needs two pictures.
            Frames(body_Parts, "_Eat_Eating", 3, f => Eating(f));
            // Pawing: raise, hold, stamp.
            Frames(body_Parts, "_Idle_Side_Leg", 4, f => Paw(f));
            Frames(leg_Parts, "_Idle_Side_Leg", 4, f => Paw(f));
            // Walking and turning.
            Frames(body_Parts, "_Walk_Side", 10, f => Walk(f, 10));
            Frames(leg_Parts, "_Walk_Side", 10, f => Walk(f, 10));
            Frames(body_Parts, "_Walk_Standard", 5, f => Front_Step(f, 5, 0.6f));
            Frames(leg_Parts, "_Walk_Standard", 5, f => Front_Step(f, 5, 0.6f));
            // Jumping: up, over, down; the mane and tail flutter over two frames. Carried: the middle pose.
            for (int p = 1; p <= 3; p++)
            {
                // The frame number alters only the mane's wave and the tail's lift. That is why
                // body and legs are drawn once per phase, from frame 1.
                Frames(hair_Parts, "_Jump_" + p, 2, f => Jump(p, f));
                Frames(tail_Parts, "_Jump_" + p, 2, f => Jump(p, f));
                Group(body_Parts, "_Jump_" + p, Jump(p, 1));
                Group(leg_Parts, "_Jump_" + p, Jump(p, 1));
            }
            // The resting tail and its walking swing, the wag and the flick.
            Frames(tail_Parts, "_Common", 2, f => Tail_Pose(f == 1 ? 0f : 1.5f, 0f, false));
            for (int f = 1; f <= 7; f++) Group(tail_Parts, "_Side_Wag_" + f, Tail_Pose(Wag(f), 0f, f == 4 || f == 5));
            Frames(tail_Parts, "_Side_Action", 2, f => Tail_Pose(f == 1 ? 4f : 6f, 3f, false));
            // Swimming and diving.
            Frames(tail_Parts, "_Swim_Side", 2, f => Swim(f == 1 ? 1 : 4));
            // The body sinks a pixel on frames 4 and 5. The two tail pictures take frames 1 and 4,
            // one from the high part of the cycle and one from the low part.
            Frames(body_Parts, "_Swim_Side", 5, f => Swim(f));
            Frames(body_Parts, "_Swim_Standard", 2, f => Front_Swim(f));
            Group(hair_Parts, "_Underwater", Underwater(1));
            Group(tail_Parts, "_Underwater", Underwater(1));
            Frames(body_Parts, "_Underwater", 6, f => Underwater(f));
            Frames(leg_Parts, "_Underwater", 6, f => Underwater(f));
            // Rearing up (ridden): four steps up, a held loop, three down.
            Frames(hair_Parts, "_Roar", 4, f => Rear(f, 0));
            Frames(body_Parts, "_Roar_Start", 4, f => Rear(f, 0));
            Frames(leg_Parts, "_Roar_Start", 4, f => Rear(f, 0));
            // The step stays at 4, fully reared, and the frame number becomes the kick instead.
            Frames(body_Parts, "_Roar_Loop", 4, f => Rear(4, f));
            Frames(leg_Parts, "_Roar_Loop", 4, f => Rear(4, f));
            // Counts back down through steps 3, 2 and 1, so the horse comes down through the poses
            // it rose by.
            Frames(body_Parts, "_Roar_End", 3, f => Rear(4 - f, 0));
            Frames(leg_Parts, "_Roar_End", 3, f => Rear(4 - f, 0));
            // Trotting and galloping (ridden).
            Frames(body_Parts, "_Trot_Side", 10, f => Trot(f));
            Frames(leg_Parts, "_Trot_Side", 10, f => Trot(f));
            Frames(body_Parts, "_Trot_Standard", 5, f => Front_Step(f, 5, 1.2f));
            Frames(leg_Parts, "_Trot_Standard", 5, f => Front_Step(f, 5, 1.2f));
            // Five mane pictures sample the eight-step stride: frames 1 to 5 take steps 1, 2, 3, 5
            // and 7.
            Frames(hair_Parts, "_Gallop_Side", 5, f => Gallop(Math.Min(8, f + (f > 3 ? f - 3 : 0))));
            Frames(tail_Parts, "_Gallop_Side", 8, f => Gallop(f));
            Frames(body_Parts, "_Gallop_Side", 8, f => Gallop(f));
            Frames(leg_Parts, "_Gallop_Side", 8, f => Gallop(f));
            // Four mane pictures take steps 1, 3, 5 and 7 of the eight.
            Frames(hair_Parts, "_Gallop_Standard", 4, f => Front_Gallop(f * 2 - 1));
            Frames(tail_Parts, "_Gallop_Standard", 8, f => Front_Gallop(f));
            Frames(body_Parts, "_Gallop_Standard", 8, f => Front_Gallop(f));
            Frames(leg_Parts, "_Gallop_Standard", 8, f => Front_Gallop(f));
            // The face: marking, nostril, eyes.
            foreach (var m in new[] { "_Side_1", "_Standard", "_Eat", "_Roar", "_Underwater" }) Add("Objects_Horse_Marking" + m, Marking(false));
            foreach (var m in new[] { "_Side_2", "_Jump" }) Add("Objects_Horse_Marking" + m, Marking(true));
            Add("Objects_Horse_Nostril_Common", Nostril(false));
            Add("Objects_Horse_Nostril_Underwater", Nostril(true));
            Add("Objects_Horse_Eyes_Eyeball", Eyeball());
            Add("Objects_Horse_Eyes_Socket_Common_1", Socket(false));
            Add("Objects_Horse_Eyes_Socket_Common_2", Socket(true));
            Add("Objects_Horse_Eyes_Socket_Underwater", Socket(true));
        }

        /// <summary>
        /// The swing grows to 6.5 on frame 5 and falls back. Frame 7 has no case of its own and
        /// gets 3 from the default, as would any number outside 1 to 6.
        /// </summary>
        static float Wag(int F) => F switch { 1 => 1f, 2 => 2.5f, 3 => 4f, 4 => 5.5f, 5 => 6.5f, 6 => 4.5f, _ => 3f };

        // ---- poses ----

        static Leg Straight => new Leg(0f, 0f);

        /// <summary>
        /// The far legs stand 4 degrees apart from the near ones, so they show beside them. Most
        /// side poses start from this one and overwrite what they need; the call makes a new object
        /// each time, so that is harmless to other frames.
        /// </summary>
        static Pose Side() => new Pose { nf = Straight, nh = Straight, ff = new Leg(-4f, 0f), fh = new Leg(4f, 0f) };

        /// <summary>
        /// The legs are left at their zero default, which in the front rig means standing on the
        /// ground.
        /// </summary>
        static Pose Front() => new Pose { front_View = true, eyes = (6f, 3f) };

        static Pose Look() { var p = Side(); p.eyes = (10f, 3f); return p; }

        static Pose Eat_Ready(int F) { var p = Side(); p.eyes = F == 1 ? (14f, 0f) : (14f, -6f); return p; }

        static Pose Eating(int F) { var p = Side(); p.eyes = F == 2 ? (13f, -9f) : (13f, -10f); return p; }

        /// <summary>
        /// Only the near foreleg moves. On frame 2 the upper bone points 35 degrees forward and the
        /// lower one is bent by -70, which leaves it 35 degrees behind straight down.
        /// </summary>
        static Pose Paw(int F)
        {
            var p = Side();
            p.nf = F == 1 ? new Leg(20f, -40f) : F == 2 ? new Leg(35f, -70f) : F == 3 ? new Leg(10f, -10f) : new Leg(25f, -55f);
            return p;
        }

        // Four beats: each leg swings forward and back a quarter of the cycle after the other.
        static Pose Walk(int F, int N)
        {
            var p = Side();
            float a = (F - 1) * MathF.PI * 2f / N;
            // The sine carries the leg forward and back. The cosine is positive just while the leg
            // travels forward, so the fold of up to 25 degrees happens on the forward swing and
            // the leg is nearly straight as it pushes back. Frame 1 gives the near foreleg an
            // upper angle of 0 and a lower angle of -25.
            Leg Swing(float Phase, float Reach)
            {
                float s = MathF.Sin(a + Phase);
                float lift = MathF.Max(0f, MathF.Cos(a + Phase));
                return new Leg(s * Reach, s * Reach * 0.5f - lift * 25f);
            }
            p.nf = Swing(0f, 18f);
            p.fh = Swing(MathF.PI * 0.5f, 16f);
            p.ff = Swing(MathF.PI, 18f);
            p.nh = Swing(MathF.PI * 1.5f, 16f);
            // The absolute value makes the body rise twice in each cycle, by at most half a pixel.
            p.lift = MathF.Abs(MathF.Sin(a)) * 0.5f;
            return p;
        }

        // Diagonal pairs move together, the body bobs on steps 4, 5, 9 and 10.
        static Pose Trot(int F)
        {
            var p = Side();
            float a = (F - 1) * MathF.PI * 2f / 10f;
            // The same scheme as the walk with a wider reach and a deeper fold. On frame 1 the
            // pair at phase 0 has its lower bones folded by 45 degrees while the pair half a cycle
            // away hangs straight.
            Leg Swing(float Phase)
            {
                float s = MathF.Sin(a + Phase), lift = MathF.Max(0f, MathF.Cos(a + Phase));
                return new Leg(s * 24f, s * 10f - lift * 45f);
            }
            p.nf = Swing(0f);
            p.fh = Swing(0f);
            p.ff = Swing(MathF.PI);
            p.nh = Swing(MathF.PI);
            p.lift = F == 4 || F == 5 || F == 9 || F == 10 ? -1f : 0f;
            p.mane_Wave = F % 2;
            return p;
        }

        // The gallop: gathered, stretched, the body tilting with the stride.
        static Pose Gallop(int F)
        {
            var p = Side();
            float a = (F - 1) * MathF.PI * 2f / 8f;
            float s = MathF.Sin(a);
            // The 0.4 and 0.9 offsets let the far leg of each pair run slightly ahead of the near
            // one. The hind legs use the opposite sign, so they reach back while the forelegs
            // reach forward: on step 3 the near foreleg is at about 27.6 degrees and the near hind
            // leg at -27.6.
            p.nf = new Leg(30f * MathF.Sin(a + 0.4f), -50f * MathF.Max(0f, MathF.Cos(a + 0.4f)));
            p.ff = new Leg(30f * MathF.Sin(a + 0.9f), -50f * MathF.Max(0f, MathF.Cos(a + 0.9f)));
            p.nh = new Leg(-30f * MathF.Sin(a + 0.4f), 40f * MathF.Max(0f, MathF.Cos(a + 0.4f)));
            p.fh = new Leg(-30f * MathF.Sin(a + 0.9f), 40f * MathF.Max(0f, MathF.Cos(a + 0.9f)));
            p.tilt = s * 6f;
            p.lift = MathF.Max(0f, s) * 1.5f;
            p.tail_Lift = 3f;
            p.tail_Swing = 3f + s;
            p.mane_Wave = F % 2;
            int n = Math.Clamp(F, 1, 8);
            // The tests run in order, so step 2 is taken before the "4 or less" case can claim it.
            // Steps 3 and 4 give (12, 3), and steps 5 and 6, the lowest and furthest forward, give
            // (13, 2).
            p.eyes = n == 1 ? (11f, 5f) : n == 2 || n == 7 || n == 8 ? (12f, 4f) : n <= 4 ? (12f, 3f) : (13f, 2f);
            return p;
        }

        /// <summary>
        /// Phase 1 tilts the nose up by 18 degrees, phase 2 is level and any other value is the
        /// descent, tilted down by 14. Each phase sets its own head place, because the tilt does
        /// not carry the head along.
        /// </summary>
        static Pose Jump(int Phase, int F)
        {
            var p = Side();
            p.mane_Wave = F - 1;
            p.tail_Lift = F == 1 ? 2f : 3f;
            p.tail_Swing = 3f;
            if (Phase == 1)
            {
                p.tilt = 18f;
                p.eyes = (13f, 5f);
                p.nf = p.ff = new Leg(45f, -90f);
                p.nh = p.fh = new Leg(-15f, 10f);
            }
            else if (Phase == 2)
            {
                p.eyes = (14f, 2f);
                p.nf = p.ff = new Leg(50f, -100f);
                p.nh = p.fh = new Leg(-40f, 60f);
            }
            else
            {
                p.tilt = -14f;
                p.eyes = (15f, 1f);
                p.nf = p.ff = new Leg(15f, 10f);
                p.nh = p.fh = new Leg(-35f, 40f);
            }
            return p;
        }

        /// <summary>
        /// Used only for tail pictures, which read nothing of the legs; the view flag stays false,
        /// so the side rig draws them.
        /// </summary>
        static Pose Tail_Pose(float Swing, float Lift, bool In_Front) => new Pose { tail_Swing = Swing, tail_Lift = Lift, tail_Front = In_Front, nf = Straight, nh = Straight, ff = Straight, fh = Straight };

        static Pose Swim(int F)
        {
            var p = Side();
            p.swim = true;
            p.lift = F == 4 || F == 5 ? -1f : 0f;
            p.tail_Swing = F == 4 || F == 5 ? 2f : 0f;
            return p;
        }

        static Pose Front_Swim(int F) { var p = Front(); p.swim = true; p.lift = F == 2 ? -1f : 0f; return p; }

        /// <summary>
        /// In a front pose the lower value of a leg is a rise in pixels, not an angle. Diagonal
        /// pairs share one value, and the clamp at 0 keeps a foot from going below its standing
        /// height. With a reach of 0.6, frame 2 of 5 lifts the first pair by about 1.14 pixels.
        /// </summary>
        static Pose Front_Step(int F, int N, float Reach)
        {
            var p = Front();
            float a = (F - 1) * MathF.PI * 2f / N;
            p.nf = new Leg(0f, MathF.Max(0f, MathF.Sin(a)) * 2f * Reach);
            p.ff = new Leg(0f, MathF.Max(0f, -MathF.Sin(a)) * 2f * Reach);
            p.nh = p.ff;
            p.fh = p.nf;
            p.lift = Reach > 1f && (F == 4 || F == 5) ? -1f : 0f;
            return p;
        }

        static Pose Front_Gallop(int F)
        {
            // The leg cycle has five frames and the gallop eight, so frames 6, 7 and 8 reuse leg
            // steps 1, 2 and 3. The lift set by Front_Step is then replaced: it climbs to 1.6 on
            // frame 4 and returns to 0 on frame 8.
            var p = Front_Step(((F - 1) % 5) + 1, 5, 1.5f);
            p.lift = F <= 4 ? F * 0.4f : (8 - F) * 0.4f;
            p.eyes = (6f, F == 1 ? 5f : F == 2 || F >= 7 ? 4f : 3f);
            return p;
        }

        static Pose Underwater(int F)
        {
            // One paddle stroke over six frames. The leg values are not clamped here, so each leg
            // goes up to about 2.6 pixels above and below its resting place, opposite in phase to
            // its partner.
            float a = (F - 1) * MathF.PI * 2f / 6f;
            return new Pose
            {
                underwater = true, front_View = true, eyes = (0f, 4f), lift = F == 4 || F == 5 ? 1f : 0f,
                nf = new Leg(0f, MathF.Sin(a) * 3f), ff = new Leg(0f, -MathF.Sin(a) * 3f), nh = new Leg(0f, -MathF.Sin(a) * 3f), fh = new Leg(0f, MathF.Sin(a) * 3f),
            };
        }

        // Rearing: the body turns up about the hind legs, the forelegs fold; held, the forelegs kick.
        static Pose Rear(int Step, int Kick)
        {
            var p = Side();
            float t = Step / 4f;
            p.tilt = 40f * t;
            var faces = new[] { (9f, 7f), (7f, 9f), (4f, 10f), (1f, 10f) };
            // Steps 1 to 4 pick from the table, and a step of 0 or less gives the standing head.
            // The head moves back and up as the body turns; without this the neck would stretch
            // toward where the head stood before.
            p.eyes = Step <= 0 ? (12f, 3f) : faces[Math.Min(4, Step) - 1];
            // A kick of 0 means none. Frames 1 to 4 give about 20, 0, -20 and 0 degrees, added to
            // one foreleg and taken from the other so they strike in turn.
            float kick = Kick == 0 ? 0f : MathF.Sin(Kick * MathF.PI / 2f) * 20f;
            p.nf = new Leg(30f * t + kick, -80f * t);
            p.ff = new Leg(40f * t - kick, -90f * t);
            p.nh = new Leg(-20f * t, 10f * t);
            p.fh = new Leg(-10f * t, 5f * t);
            p.tail_Swing = -2f * t;
            return p;
        }

        // ---- drawing ----

        // Frame pixels: the drawing root at the frame's middle; x right (the way the horse faces), y up.
        static float Fx(float X) => X + W / 2f;
        /// <summary>
        /// A height of -15 becomes 0, the frame's bottom edge and the ground; 0 becomes 15, the
        /// middle.
        /// </summary>
        static float Fy(float Y) => Y + H / 2f;

        /// <summary>
        /// Turns a point about a centre, anticlockwise for positive degrees because y points up, so
        /// a horse facing right lifts its front. Turning (5.5, -4) about (-7, -4) by 40 degrees
        /// gives about (2.6, 4.0).
        /// </summary>
        static (float x, float y) Turn(float X, float Y, float Cx, float Cy, float Deg)
        {
            float a = Deg * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
            return (Cx + (X - Cx) * c - (Y - Cy) * s, Cy + (X - Cx) * s + (Y - Cy) * c);
        }

        static Pic Part(string Part, Pose P)
        {
            // A new canvas for each part keeps the parts from drawing over one another; the shared
            // frame size is what lines them up later.
            var c = new AnimalCanvas(W, H);
            if (P.front_View) Front_Part(c, Part, P);
            else Side_Part(c, Part, P);
            return c.Picture();
        }

        // The side rig. Body 1 is the barrel, neck and head; body 2 the near upper legs, body 3 the far ones, body 4 the
        // far ear. The near foreleg's lower parts are the front leg sprites, the near hind leg's the middle, the far
        // legs' the back.
        static void Side_Part(AnimalCanvas C, string Part, Pose P)
        {
            float cx = -1.5f, cy = -1f + P.lift;
            if (P.swim) cy -= 5f;
            // The turning point lies half a pixel from the near hind hip, so a rearing horse keeps
            // its hind feet almost in place while its front rises. It moves with the lift, as T
            // lifts a point before turning it; leaving the lift out of either would shift the body
            // whenever both are used.
            var pivot = (x: -7f, y: cy - 3f);
            (float x, float y) T(float X, float Y) => Turn(X, Y + P.lift + (P.swim ? -5f : 0f), pivot.x, pivot.y, P.tilt);
            var hip_F = T(5.5f, -4f);
            var hip_H = T(-7.5f, -4f);
            var chest = T(6f, 2.5f);
            var rump = T(-10.5f, 2.5f);
            // Head and muzzle hang on the eyes' place and do not pass through T, so they keep to
            // the pose's own numbers.
            var head = (x: P.eyes.x + 1.2f, y: P.eyes.y - 0.4f);
            var muzzle = (x: P.eyes.x + 3.4f, y: P.eyes.y - 2.6f);
            switch (Part)
            {
                case "Body_1":
                {
                    var (bx, by) = T(cx, -1f);
                    C.Oval(Fx(bx), Fy(by), 9.6f, 5f, P.tilt, body);
                    // The neck runs from the turned chest to the unturned head and takes whatever
                    // length and slope joins them.
                    C.Limb(Fx(chest.x), Fy(chest.y), Fx(head.x - 0.8f), Fy(head.y - 0.6f), 5f, body);
                    C.Oval(Fx(head.x), Fy(head.y), 2.8f, 2.6f, 20f, body);
                    C.Limb(Fx(head.x + 0.6f), Fy(head.y - 0.4f), Fx(muzzle.x), Fy(muzzle.y), 3.4f, body);
                    C.Poly(body, true, (Fx(head.x - 1.6f), Fy(head.y + 1.6f)), (Fx(head.x - 1.2f), Fy(head.y + 4.6f)), (Fx(head.x + 0.2f), Fy(head.y + 2f)));
                    return;
                }
                case "Body_4":
                    C.Poly(Pic.Rgb(200, 200, 200), true, (Fx(head.x - 0.4f), Fy(head.y + 1.8f)), (Fx(head.x + 0.4f), Fy(head.y + 4.4f)), (Fx(head.x + 1.2f), Fy(head.y + 1.8f)));
                    return;
                case "Body_2":
                    // The hip and bone length given here must match those given to Lower for the
                    // same leg, since each works out the knee for itself. A mismatch would open a
                    // gap at the knee.
                    Upper(C, hip_F, P.nf, 3.4f);
                    Upper(C, hip_H, P.nh, 4.2f);
                    return;
                case "Body_3":
                    Upper(C, T(4.5f, -4f), P.ff, 3f);
                    Upper(C, T(-8.5f, -4f), P.fh, 3.8f);
                    return;
                case "Hair_Front":
                case "Hair_Back":
                {
                    bool near = Part == "Hair_Front";
                    var (nx, ny) = (chest.x - 0.5f, chest.y + 2f);
                    float wave = P.mane_Wave * 0.8f;
                    // The back layer starts a little higher and further back and is thicker, so it
                    // shows as a rim around the front layer.
                    C.Limb(Fx(nx - (near ? 0f : 0.6f)), Fy(ny + (near ? 0f : 0.6f)), Fx(head.x - 1.8f), Fy(head.y + 2f), near ? 2.2f : 2.6f, hair);
                    if (near)
                    {
                        C.Limb(Fx(nx - 0.4f), Fy(ny - 0.6f), Fx(nx - 2f - wave), Fy(ny - 2.6f), 1.6f, hair);
                        C.Limb(Fx(head.x - 0.6f), Fy(head.y + 2.2f), Fx(head.x + 0.6f), Fy(head.y + 0.8f), 1.4f, hair, false);
                    }
                    return;
                }
                case "Tail_Back":
                case "Tail_Middle":
                case "Tail_Front":
                {
                    int k = Part == "Tail_Back" ? 0 : Part == "Tail_Middle" ? 1 : 2;
                    float sw = P.tail_Swing, lift = P.tail_Lift;
                    var root = (x: rump.x + 0.5f, y: rump.y);
                    // Each layer ends 0.6 pixels further back and 0.8 higher than the one before,
                    // and is thinner. With no swing or lift the tips lie at about (-12, -5.5),
                    // (-12.6, -4.7) and (-13.2, -3.9).
                    float tx = root.x - 2f - sw * 0.6f + (P.tail_Front ? 3f : 0f) - k * 0.6f;
                    float ty = root.y - 8f + lift + k * 0.8f;
                    var mid = (x: root.x - 2f - sw * 0.3f, y: root.y - 2f + lift * 0.5f);
                    C.Limb(Fx(root.x), Fy(root.y), Fx(mid.x), Fy(mid.y), 2.6f - k * 0.3f, hair);
                    C.Limb(Fx(mid.x), Fy(mid.y), Fx(tx), Fy(ty), 2.4f - k * 0.4f, hair);
                    return;
                }
            }
            // The lower legs.
            int seg = Part.StartsWith("Cannon", StringComparison.Ordinal) ? 0 : Part.StartsWith("Pastern", StringComparison.Ordinal) ? 1 : 2;
            if (Part.EndsWith("Front", StringComparison.Ordinal)) Lower(C, hip_F, P.nf, seg, 3.4f);
            else if (Part.EndsWith("Middle", StringComparison.Ordinal)) Lower(C, hip_H, P.nh, seg, 4.2f);
            else
            {
                // Both far legs go into one picture, their hips one pixel behind the near ones.
                Lower(C, T(4.5f, -4f), P.ff, seg, 3f);
                Lower(C, T(-8.5f, -4f), P.fh, seg, 3.8f);
            }
        }

        /// <summary>
        /// Finds the end of the upper bone. Angle 0 points straight down and a positive one
        /// forward: 30 degrees over 3.4 pixels moves the knee 1.7 forward and about 2.9 down.
        /// </summary>
        static (float x, float y) Knee((float x, float y) Hip, Leg L, float Upper_Length)
        {
            float a = L.upper * MathF.PI / 180f;
            return (Hip.x + MathF.Sin(a) * Upper_Length, Hip.y - MathF.Cos(a) * Upper_Length);
        }

        static void Upper(AnimalCanvas C, (float x, float y) Hip, Leg L, float Length)
        {
            var k = Knee(Hip, L, Length);
            // Starts one pixel above the hip so the leg's top is buried in the barrel and no gap
            // shows when it swings.
            C.Limb(Fx(Hip.x), Fy(Hip.y + 1f), Fx(k.x), Fy(k.y), 3.4f, body);
        }

        // Cannon 4.5 px, pastern 1.5, hoof 1.5, each following the lower angle; the hoof meets the ground.
        static void Lower(AnimalCanvas C, (float x, float y) Hip, Leg L, int Segment, float Upper_Length)
        {
            var k = Knee(Hip, L, Upper_Length);
            // The lower angle is added to the upper one, so it is the bend at the knee and not a
            // direction of its own. With both at 0, a near foreleg lifted by nothing has its knee
            // at -7.4 and its joints at -12.4, -14 and -15.6.
            float a = (L.upper + L.lower) * MathF.PI / 180f, dx = MathF.Sin(a), dy = -MathF.Cos(a);
            var f = (x: k.x + dx * 5f, y: k.y + dy * 5f);
            var p = (x: f.x + dx * 1.6f, y: f.y + dy * 1.6f);
            var h = (x: p.x + dx * 1.6f, y: p.y + dy * 1.6f);
            if (Segment == 0) C.Limb(Fx(k.x), Fy(k.y), Fx(f.x), Fy(f.y), 2.2f, body);
            else if (Segment == 1) C.Limb(Fx(f.x), Fy(f.y), Fx(p.x), Fy(p.y), 2.2f, body, false);
            else C.Limb(Fx(p.x - 0.2f), Fy(p.y), Fx(h.x + 0.4f), Fy(h.y), 2.6f, Pic.Rgb(190, 190, 190));
        }

        // The front rig: the chest and the head turned a little to the right, four legs side by side.
        static void Front_Part(AnimalCanvas C, string Part, Pose P)
        {
            // As in the side rig, this moves the body and legs but not the head, which keeps to
            // the eyes' place.
            float lift = P.lift + (P.swim ? -5f : 0f) + (P.underwater ? 2f : 0f);
            var head = (x: P.eyes.x + 1f, y: P.eyes.y - 1f);
            // The two arrays run in step: near fore, near hind, far fore, far hind. The index
            // choices below rely on that order, with 0 and 1 the outer legs and 2 and 3 the inner
            // ones.
            float[] xs = { 3.5f, -3.5f, 1.2f, -1.2f };
            Leg[] legs = { P.nf, P.nh, P.ff, P.fh };
            switch (Part)
            {
                case "Body_1":
                    C.Ellipse(Fx(0f), Fy(-1f + lift), 6.8f, 5.6f, body);
                    C.Limb(Fx(1.5f), Fy(1.5f + lift), Fx(head.x - 0.5f), Fy(head.y), 4.4f, body);
                    C.Ellipse(Fx(head.x), Fy(head.y + 0.5f), 2.6f, 3f, body);
                    C.Ellipse(Fx(head.x + 0.3f), Fy(head.y - 2.4f), 2f, 1.8f, body);
                    C.Poly(body, true, (Fx(head.x - 2.2f), Fy(head.y + 2f)), (Fx(head.x - 2.4f), Fy(head.y + 5f)), (Fx(head.x - 0.8f), Fy(head.y + 3f)));
                    return;
                case "Body_4":
                    C.Poly(Pic.Rgb(200, 200, 200), true, (Fx(head.x + 0.8f), Fy(head.y + 3f)), (Fx(head.x + 2.4f), Fy(head.y + 5f)), (Fx(head.x + 2.2f), Fy(head.y + 2f)));
                    return;
                case "Body_2":
                case "Body_3":
                {
                    int first = Part == "Body_2" ? 0 : 2;
                    // A raised leg shortens its upper part from below. The end point is the same
                    // sum as the top of the lower leg further down, so the two must change
                    // together.
                    for (int i = first; i < first + 2; i++) C.Limb(Fx(xs[i]), Fy(-4f + lift), Fx(xs[i]), Fy(-8f + lift + legs[i].lower), 3.2f, body);
                    return;
                }
                case "Hair_Front":
                case "Hair_Back":
                    if (Part == "Hair_Front") C.Limb(Fx(head.x - 1.4f), Fy(head.y + 2.6f), Fx(head.x - 0.2f), Fy(head.y + 1.4f), 1.6f, hair, false);
                    else C.Limb(Fx(head.x - 2.4f), Fy(head.y + 2f), Fx(0f), Fy(3.6f + lift), 2.4f, hair);
                    return;
                case "Tail_Back":
                case "Tail_Middle":
                case "Tail_Front":
                {
                    int k = Part == "Tail_Back" ? 0 : Part == "Tail_Middle" ? 1 : 2;
                    C.Limb(Fx(-5.6f), Fy(1f + lift), Fx(-7.4f - k * 0.3f), Fy(-6f + lift + k), 2.2f - k * 0.3f, hair);
                    return;
                }
            }
            int seg = Part.StartsWith("Cannon", StringComparison.Ordinal) ? 0 : Part.StartsWith("Pastern", StringComparison.Ordinal) ? 1 : 2;
            int[] which = Part.EndsWith("Front", StringComparison.Ordinal) ? new[] { 0 } : Part.EndsWith("Middle", StringComparison.Ordinal) ? new[] { 1 } : new[] { 2, 3 };
            foreach (int i in which)
            {
                // The whole lower leg moves up by the rise without bending, which reads as a
                // lifted foot from the front.
                float up = legs[i].lower, top = -8f + lift + up;
                if (seg == 0) C.Limb(Fx(xs[i]), Fy(top), Fx(xs[i]), Fy(top - 4.6f), 2.2f, body);
                else if (seg == 1) C.Limb(Fx(xs[i]), Fy(top - 4.8f), Fx(xs[i]), Fy(top - 5.8f), 2.2f, body, false);
                else C.Limb(Fx(xs[i] - 0.4f), Fy(top - 6.6f), Fx(xs[i] + 0.4f), Fy(top - 6.6f), 2.6f, Pic.Rgb(190, 190, 190));
            }
        }

        // ---- the face ----

        static Pic Marking(bool Star)
        {
            var c = new AnimalCanvas(5, 5);
            // The star is a plus of five dots around the middle. The other marking is a stripe two
            // dots wide: column 2 throughout, joined by column 3 for y from 0 to 2 and by column 1
            // for 3 and 4.
            if (Star) c.Dot(2, 2, white).Dot(1, 2, white).Dot(3, 2, white).Dot(2, 3, white).Dot(2, 1, white);
            else for (int y = 0; y < 5; y++) c.Dot(2, y, white).Dot(y >= 3 ? 1 : 3, y, white);
            return c.Picture();
        }

        static Pic Nostril(bool Bubbles)
        {
            var c = new AnimalCanvas(3, 3);
            c.Dot(1, 1, dark);
            if (Bubbles) c.Dot(2, 2, Pic.Rgb(200, 236, 255));
            return c.Picture();
        }

        /// <summary>
        /// Uses the sockets' 4 by 4 grid; its dot sits on one corner of the open socket's 2 by 2
        /// square, so with the grids aligned it reads as a glint.
        /// </summary>
        static Pic Eyeball() => new AnimalCanvas(4, 4).Dot(2, 2, white).Picture();

        static Pic Socket(bool Closed)
        {
            var c = new AnimalCanvas(4, 4);
            // A shut eye keeps just one row of the open eye's square, so blinking does not shift
            // it.
            if (Closed) c.Dot(1, 1, dark).Dot(2, 1, dark);
            else c.Dot(1, 1, dark).Dot(2, 1, dark).Dot(1, 2, dark).Dot(2, 2, dark);
            return c.Picture();
        }
    }
}
