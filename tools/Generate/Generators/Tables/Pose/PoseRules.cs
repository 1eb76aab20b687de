/*
 * Turns a dotted pose path such as "run.standard[3]" into a recipe of angles and target points,
 * which PoseTablesGenerator solves into bone angles and writes as table rows. PoseRules.Of fills a
 * fresh recipe with a standing default, lets one family method reshape it, then passes it through
 * Hands and Style. These steps communicate only through that recipe and later ones overwrite
 * earlier ones, so their order decides the result. A limb with a target is solved to reach it and
 * its angles are ignored; without a target the angles are used.
 */
using System;
using Engine;
using Zuno.World;
using K = Zuno.Character.Character__Skeleton;

namespace Zuno.Generate
{
    /// <summary>How the figure is seen in a pose.</summary>
    public enum Pose_View { Side, Front, Back }

    /// <summary>One limb's recipe: angles to turn it by, or a point its end must reach.</summary>
    public sealed class PoseLimb
    {
        /// <summary>World angle of the first bone and the second bone's angle to it.</summary>
        public float first, second;
        /// <summary>When set, the limb's end (wrist or ankle) is solved onto this point of root space.</summary>
        public Vector2? target;
        /// <summary>
        /// Becomes the last part of the hand's picture name, so a new value needs a matching
        /// picture. "Open" is also one of the signs by which Style recognises an arm no rule has
        /// claimed.
        /// </summary>
        public string shape = "Open";
        /// <summary>An extra held in the hand, such as a drum stick.</summary>
        public string plus;
        /// <summary>
        /// Written as the hand's own turn in its sprite table; the arm solving does not take it
        /// into account.
        /// </summary>
        public float hand_Angle;
    }

    /// <summary>The recipe of one pose: view, trunk, head and the four limbs.</summary>
    public sealed class PoseRecipe
    {
        public string path;
        /// <summary>
        /// Also decides which side the right limbs are on: at +x in the side and back views, at -x
        /// in the front view. Rules that place limbs by x must flip the sign to match.
        /// </summary>
        public Pose_View view = Pose_View.Side;
        /// <summary>
        /// Selects the "Sit" picture of the lower garment instead of "Stand", and keeps Style from
        /// drawing the feet together in side and back views.
        /// </summary>
        public bool seated;
        /// <summary>Hip joint in root space.</summary>
        public Vector2 hip = new Vector2(0f, K.hip);
        /// <summary>
        /// Degrees. The lean turns the trunk at the hip, the chest adds to it from the upper body
        /// on, and the head's angle goes to its table as given. A limb at 0 hangs straight down and
        /// a positive angle swings it towards +x, so a negative lean tips the trunk forward in a
        /// side view.
        /// </summary>
        public float lean, chest, head;
        /// <summary>
        /// Indexed 0 for right and 1 for left, the order in which the generator writes the table
        /// cells.
        /// </summary>
        public readonly PoseLimb[] arm = { new PoseLimb(), new PoseLimb() };
        public readonly PoseLimb[] leg = { new PoseLimb(), new PoseLimb() };
        /// <summary>Whether both feet stand on the root's level, and whether the hands hold one grip point.</summary>
        public bool planted, gripping;
        public Vector2 grip;
    }

    /// <summary>
    /// The family rules: a pose path is matched against them from the general to the particular, each rule a
    /// few lines that turn the trunk, set the limbs or plant the feet. The body idle style named in the path is
    /// applied last, as it changes only how the arms rest and whether the feet stand together.
    /// </summary>
    public static class PoseRules
    {
        const int R = 0, L = 1;

        /// <summary>
        /// Matches a whole word between dots, never part of one. The dot put before "[" frees the
        /// last word from its index: "run.standard[3]" becomes ".run.standard.[3].", which has
        /// "standard" but not "stand".
        /// </summary>
        static bool Has(string Path, string Word) => ("." + Path.Replace("[", ".[") + ".").Contains("." + Word + ".");
        /// <summary>
        /// The head must end at a word boundary, so "car" matches "car", "car.turbo" and "car[0]"
        /// but not "carry".
        /// </summary>
        static bool Starts(string Path, string Head) => Path == Head || Path.StartsWith(Head + ".", StringComparison.Ordinal) || Path.StartsWith(Head + "[", StringComparison.Ordinal);

        /// <summary>The step of a pose list ("run.standard[3]" is 3 of 8) as a fraction of a turn, 0 for a single pose.</summary>
        static float Phase(string Path, int Count)
        {
            // The index must close the path, as the length drops just the two brackets: in
            // "run.standard[3]" the bracket is at 12 of 15 characters, leaving 15 - 12 - 2 = 1
            // digit. Text after the bracket would make the parse throw.
            int open = Path.LastIndexOf('[');
            if (open < 0) return 0f;
            int step = int.Parse(Path.Substring(open + 1, Path.Length - open - 2), System.Globalization.CultureInfo.InvariantCulture);
            // The cast keeps the fraction: 3 of 8 gives 0.375, where whole-number division would
            // give 0.
            return step / (float)Count;
        }

        /// <summary>
        /// The raw index of a list pose. A single pose also gives 0, so callers cannot tell it from
        /// the first step of a list.
        /// </summary>
        static int Step(string Path)
        {
            int open = Path.LastIndexOf('[');
            return open < 0 ? 0 : int.Parse(Path.Substring(open + 1, Path.Length - open - 2), System.Globalization.CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// Clears the target because the solver prefers a target to angles; without that, an
        /// earlier Reach would still win. The extra held in the hand is left as it was.
        /// </summary>
        static void Arm(PoseRecipe P, int Side, float First, float Second, string Shape = "Open")
        {
            P.arm[Side].first = First;
            P.arm[Side].second = Second;
            P.arm[Side].target = null;
            P.arm[Side].shape = Shape;
        }

        /// <summary>
        /// Leaves the old angles in place, since they are ignored while a target is set. A point
        /// beyond the arm's length is not an error: the solver shortens the distance and the arm
        /// stretches towards it.
        /// </summary>
        static void Reach(PoseRecipe P, int Side, float X, float Y, string Shape = "Grip")
        {
            P.arm[Side].target = new Vector2(X, Y);
            P.arm[Side].shape = Shape;
        }

        /// <summary>
        /// Sets only the ankles, at the height that rests the soles on the root's level. The knees
        /// follow from the hip, so lowering P.hip is enough to fold the legs.
        /// </summary>
        static void Stand(PoseRecipe P, float Right_X, float Left_X)
        {
            P.planted = true;
            P.leg[R].target = new Vector2(Right_X, K.ankle);
            P.leg[L].target = new Vector2(Left_X, K.ankle);
        }

        /// <summary>
        /// Frees the leg from its foot target but does not touch planted. Airborne rules must clear
        /// that flag themselves, or Style may put the feet back on the ground.
        /// </summary>
        static void Leg(PoseRecipe P, int Side, float Hip, float Knee)
        {
            P.leg[Side].target = null;
            P.leg[Side].first = Hip;
            P.leg[Side].second = Knee;
        }

        /// <summary>Seated: the pelvis on the root (the seat top), thighs forward, shins down to a foot rest below.</summary>
        static void Sit(PoseRecipe P, float Seat)
        {
            P.seated = true;
            P.hip = new Vector2(0f, K.pelvis);
            if (P.view == Pose_View.Side)
            {
                // The root is the seat top, so the floor lies Seat below it and the ankle height
                // is measured from there.
                P.leg[R].target = new Vector2(4f, K.ankle - Seat);
                P.leg[L].target = new Vector2(3f, K.ankle - Seat);
            }
            else
            {
                // Seen from the front the thighs come towards the viewer, so only the shins show below the knees.
                Leg(P, R, 0f, 0f);
                Leg(P, L, 0f, 0f);
                // These targets override the zero angles set just above.
                P.leg[R].target = new Vector2(-1.5f, K.ankle - Seat);
                P.leg[L].target = new Vector2(1.5f, K.ankle - Seat);
            }
        }

        /// <summary>
        /// Needs a non-null path. A path no family knows is not refused: it falls through to Ground
        /// and keeps the standing default.
        /// </summary>
        public static PoseRecipe Of(string Path)
        {
            var p = new PoseRecipe { path = Path };
            // The angles 4 and -4 also mark an arm as untouched: Style compares against these
            // numbers to see whether it may restyle the arm, so change them in both places.
            Arm(p, R, 4f, 8f);
            Arm(p, L, -4f, 8f);
            Stand(p, 0.8f, -0.8f);

            if (Starts(Path, "walk") || Starts(Path, "hand_In_Hand.front.walk") || Starts(Path, "hand_In_Hand.middle.walk") || Starts(Path, "hand_In_Hand.back.walk"))
                Walk(p, Path);
            else if (Starts(Path, "sit") || Starts(Path, "defecate") || Starts(Path, "swing") || Starts(Path, "hide.ready")
                     || Starts(Path, "tourist_Train") || Starts(Path, "piano") || Starts(Path, "sleep"))
                Seated(p, Path);
            else if (Starts(Path, "kneel") || Starts(Path, "kowtow") || Starts(Path, "temple_Block"))
                Kneel(p, Path);
            else if (Starts(Path, "horse") || Starts(Path, "bicycle") || Starts(Path, "motorcycle") || Starts(Path, "car"))
                Ride(p, Path);
            else
                Ground(p, Path);

            // Runs after the family because it measures hand positions from the hip and view
            // chosen there.
            Hands(p, Path);
            // Must come last, as it looks at the finished arms to find the ones still free.
            Style(p, Path);
            return p;
        }

        // ---- families ----

        static void Ground(PoseRecipe P, string Path)
        {
            // The first match wins. The bare "hand_In_Hand" test stands at the end of the chain
            // because it would otherwise swallow the run, jump and fly paths that begin with the
            // same word.
            if (Starts(Path, "squat"))
            {
                P.hip = new Vector2(-1f, 4.5f);
                P.lean = -15f;
                Stand(P, 1.5f, 0.5f);
                Arm(P, R, 35f, 40f);
                Arm(P, L, 30f, 45f);
            }
            else if (Starts(Path, "run") || Starts(Path, "hand_In_Hand.front.run") || Starts(Path, "hand_In_Hand.middle.run") || Starts(Path, "hand_In_Hand.back.run"))
                Run(P, Phase(Path, 8), 1f);
            else if (Starts(Path, "dash"))
            {
                // The eighth of a turn moves the four steps to 0.125, 0.375, 0.625 and 0.875, so
                // the legs are apart in each of them and no frame shows them passing.
                Run(P, Phase(Path, 4) + 0.125f, 1.3f);
                // Replaces the lean of -10 that Run sets, so it has to follow the call.
                P.lean = -18f;
            }
            else if (Starts(Path, "brake"))
            {
                // A positive lean tips the trunk back while the feet are set ahead of the hip.
                P.lean = 12f;
                P.hip = new Vector2(-0.5f, K.hip - 1f);
                Stand(P, 3f, -1.5f);
                Arm(P, R, -30f, 20f);
                Arm(P, L, 40f, 20f);
            }
            else if (Starts(Path, "slide") || Starts(Path, "umberlla_Float"))
            {
                P.planted = false;
                P.hip = new Vector2(0f, K.hip + 0.5f);
                P.lean = 8f;
                Leg(P, R, 25f, -10f);
                Leg(P, L, -20f, -15f);
                Arm(P, R, 50f, 10f);
                Arm(P, L, -40f, 10f);
            }
            else if (Starts(Path, "stun"))
            {
                P.lean = Step(Path) == 0 ? 10f : -8f;
                P.head = Step(Path) == 0 ? 10f : -10f;
                Arm(P, R, 60f, 30f);
                Arm(P, L, -50f, 30f);
            }
            else if (Starts(Path, "down") || Starts(Path, "tumble"))
            {
                // Lying flat on the back: the trunk turned to lie along the ground.
                P.planted = false;
                P.hip = new Vector2(0f, K.pelvis + 0.5f);
                // At 90 the trunk lies along the ground towards -x.
                P.lean = Starts(Path, "down") ? 90f : 60f;
                Leg(P, R, 80f, 0f);
                Leg(P, L, 70f, -10f);
                // Arm angles are world angles, not relative to the trunk: the solver subtracts the
                // lean, so 170 on a trunk at 90 becomes a turn of 80 at the shoulder.
                Arm(P, R, 170f, 10f);
                Arm(P, L, 150f, 10f);
            }
            else if (Starts(Path, "jump") || Starts(Path, "hand_In_Hand.front.jump") || Starts(Path, "hand_In_Hand.middle.jump") || Starts(Path, "hand_In_Hand.back.jump")
                     || Starts(Path, "press_Down"))
            {
                P.planted = false;
                P.hip = new Vector2(0f, K.hip + 2f);
                Leg(P, R, 45f, -70f);
                Leg(P, L, 20f, -60f);
                Arm(P, R, 140f, 20f);
                Arm(P, L, 120f, 20f);
                // Replaces the rising limbs with tucked legs and lowered arms. "press_Down" is one
                // word and does not count as "down" here.
                if (Has(Path, "down")) { Leg(P, R, 70f, -110f); Leg(P, L, 60f, -100f); Arm(P, R, -30f, 10f); Arm(P, L, -20f, 10f); }
            }
            else if (Starts(Path, "fly") || Starts(Path, "hand_In_Hand.front.fly") || Starts(Path, "hand_In_Hand.middle.fly") || Starts(Path, "hand_In_Hand.back.fly")
                     || Starts(Path, "broom_Fly"))
            {
                P.planted = false;
                P.hip = new Vector2(0f, K.hip + 1f);
                P.lean = -20f;
                // Three steps give about 0, 21.7 and -21.7 degrees. The arms take it with opposite
                // signs, so step 1 has the right at 121.7 and the left at 58.3.
                float flap = (float)Math.Sin(Phase(Path, 3) * Math.PI * 2.0) * 25f;
                Leg(P, R, -15f, -25f);
                Leg(P, L, -30f, -20f);
                Arm(P, R, 100f + flap, 10f);
                Arm(P, L, 80f - flap, 10f);
                // Sit is called for the seated flag and the pelvis height; its foot targets are
                // then dropped for turned legs. The lean of -20 set above remains.
                if (Starts(Path, "broom_Fly")) { Sit(P, 0f); Leg(P, R, 80f, -60f); Leg(P, L, 70f, -60f); P.leg[R].target = null; P.leg[L].target = null; Reach(P, R, 6f, 2.5f); Reach(P, L, 4f, 2.5f); P.planted = false; }
            }
            else if (Starts(Path, "pick"))
            {
                P.lean = -35f;
                P.hip = new Vector2(-1f, K.hip - 1f);
                Stand(P, 1.5f, -0.5f);
                Reach(P, R, 5f, 2f, "Open");
            }
            else if (Starts(Path, "climb") || Starts(Path, "hide.climb"))
            {
                P.view = Pose_View.Back;
                P.planted = false;
                // Swaps the sides between steps: at step 0 the right hand is at 21 and the left at
                // 19, with the thighs at 0 and 20; the other step reverses both pairs.
                float up = Step(Path) == 0 ? 1f : -1f;
                Reach(P, R, 3.5f, 20f + up, "Grip");
                Reach(P, L, -3.5f, 20f - up, "Grip");
                Leg(P, R, -10f * up + 10f, -30f);
                Leg(P, L, 10f * up + 10f, -30f);
            }
            else if (Starts(Path, "hand_In_Hand"))
            {
                P.view = Pose_View.Front;
                Stand(P, -1.5f, 1.5f);
            }
            // Runs after the movement rules so that the linked arms replace the swinging or
            // flapping ones.
            if (Starts(Path, "hand_In_Hand")) Chain(P, Path);
        }

        static void Run(PoseRecipe P, float Phase, float Stride)
        {
            P.planted = false;
            double a = Phase * Math.PI * 2.0;
            float s = (float)Math.Sin(a), c = (float)Math.Cos(a);
            // The body bobs twice per turn: highest at K.hip + 0.3 as the legs pass, lowest at
            // K.hip - 0.5 when they are furthest apart.
            P.hip = new Vector2(0f, K.hip - 0.5f + Math.Abs(c) * 0.8f);
            P.lean = -10f;
            // The knee folds further only while its leg swings forward, which is when the cosine
            // is positive. At phase 0 and stride 1 the right knee is at -65 and the left at -20.
            Leg(P, R, 40f * s * Stride, -20f - 45f * Math.Max(0f, c) * Stride);
            Leg(P, L, -40f * s * Stride, -20f - 45f * Math.Max(0f, -c) * Stride);
            // Each arm swings against the leg of its own side.
            Arm(P, R, -45f * s * Stride, 70f, "Fist");
            Arm(P, L, 45f * s * Stride, 70f, "Fist");
        }

        static void Walk(PoseRecipe P, string Path)
        {
            // Stairs: up with the back to the viewer, down facing the viewer; one foot on the next step.
            P.view = Has(Path, "back") && !Starts(Path, "hand_In_Hand.back.walk.front") || Path.Contains(".walk.back") ? Pose_View.Back : Pose_View.Front;
            // An explicit direction after "walk" outranks the guess above, because "back" in
            // "hand_In_Hand.back.walk.front" names the place in the chain and not the view.
            if (Path.Contains(".walk.front") || Starts(Path, "walk.front")) P.view = Pose_View.Front;
            if (Path.Contains(".walk.back") || Starts(Path, "walk.back")) P.view = Pose_View.Back;
            float phase = Phase(Path, 6);
            // The right foot rises in the first half of the turn and the left in the second. Of
            // six steps, 1 and 2 lift the right by about 2.6, 4 and 5 the left, and at 0 and 3
            // both are down.
            float lift = (float)Math.Max(0.0, Math.Sin(phase * Math.PI * 2.0)) * 3f;
            float lift_L = (float)Math.Max(0.0, -Math.Sin(phase * Math.PI * 2.0)) * 3f;
            float x = P.view == Pose_View.Front ? -1.5f : 1.5f;
            // Keeps Style from replacing the stepping feet with a closed stance.
            P.planted = false;
            P.hip = new Vector2(0f, K.hip - 0.5f);
            P.leg[R].target = new Vector2(x, K.ankle + lift);
            P.leg[L].target = new Vector2(-x, K.ankle + lift_L);
            float swing = (float)Math.Sin(phase * Math.PI * 2.0) * 12f;
            Arm(P, R, (P.view == Pose_View.Front ? -8f : 8f) + swing, 10f);
            Arm(P, L, (P.view == Pose_View.Front ? 8f : -8f) - swing, 10f);
            if (Has(Path, "umberlla")) Arm(P, R, P.view == Pose_View.Front ? -150f : 150f, 20f, "Grip");
            if (Starts(Path, "hand_In_Hand")) Chain(P, Path);
        }

        static void Seated(PoseRecipe P, string Path)
        {
            // Read from the game's own sit setting, so changing that moves the feet of the seated
            // poses.
            float seat = Physics__Manager._interact.sit.position_Y_Offset;
            if (Starts(Path, "sit.front") || Starts(Path, "defecate.front") || Starts(Path, "swing") || Starts(Path, "hide.ready") || Starts(Path, "piano.front")
                || Starts(Path, "sleep.front"))
                P.view = Pose_View.Front;
            if (Starts(Path, "sit.back")) P.view = Pose_View.Back;
            // Sit places the legs by view, so the view must be settled first.
            Sit(P, seat);
            if (P.view == Pose_View.Side) { Reach(P, R, 4f, K.pelvis + 2.5f, "Flat"); Arm(P, L, 10f, 20f); }
            else { Arm(P, R, -12f, 10f, "Flat"); Arm(P, L, 12f, 10f, "Flat"); }
            if (Starts(Path, "swing")) { Reach(P, R, -4f, 14f, "Grip"); Reach(P, L, 4f, 14f, "Grip"); }
            if (Starts(Path, "tourist_Train")) { Reach(P, R, 7f, 8f, "Grip"); Reach(P, L, 6f, 8f, "Grip"); }
            if (Starts(Path, "piano"))
            {
                // Step 0 holds both hands level; the other step raises the right by 1 and lowers
                // the left by 1.
                float key = Step(Path) == 0 ? 0f : 1f;
                if (P.view == Pose_View.Side) { Reach(P, R, 7f, 9f + key, "Point"); Reach(P, L, 6f, 9f - key, "Point"); }
                else { Reach(P, R, -3f, 8f + key, "Point"); Reach(P, L, 3f, 8f - key, "Point"); }
            }
            if (Starts(Path, "sleep"))
            {
                // Lying in bed on the side or on the back: the trunk along the bed, the legs straight out.
                P.hip = new Vector2(0f, K.pelvis);
                P.lean = 90f;
                P.head = 0f;
                Leg(P, R, 90f, 0f);
                Leg(P, L, 88f, -5f);
                P.leg[R].target = null;
                P.leg[L].target = null;
                Arm(P, R, 60f, 20f, "Flat");
                Arm(P, L, 40f, 20f, "Flat");
                // Comes last because "sleep.front" was seated as a front view. The hip and legs
                // set for that view have been overwritten by now, and the shoulders are solved
                // from this final view.
                P.view = Pose_View.Side;
            }
        }

        static void Kneel(PoseRecipe P, string Path)
        {
            // The near knee on the ground, the far foot flat in front.
            P.planted = false;
            P.hip = new Vector2(-1f, K.leg_Lower + 0.5f);
            Leg(P, R, 0f, -90f);
            P.leg[R].target = null;
            // Only this leg is solved to the ground; the other is turned by angles, its shin bent
            // back at a right angle.
            P.leg[L].target = new Vector2(2.5f, K.ankle);
            Arm(P, R, 10f, 15f);
            Arm(P, L, 20f, 30f);
            if (Starts(Path, "kowtow") || Has(Path, "sleep"))
            {
                // Only the action pose of "kowtow" bows to -75; its other poses and the sleeping
                // ones stay at -40.
                P.lean = Starts(Path, "kowtow") && Has(Path, "action") ? -75f : -40f;
                Reach(P, R, 6f, 2f, "Flat");
                Reach(P, L, 5f, 2f, "Flat");
            }
            if (Starts(Path, "temple_Block")) { Reach(P, R, 6f, 8f + Step(Path), "Grip"); P.arm[R].plus = "Mallet"; }
        }

        static void Ride(PoseRecipe P, string Path)
        {
            // Astride the saddle (the root): the pelvis on it, the legs down the mount's side.
            P.seated = true;
            P.planted = false;
            P.hip = new Vector2(0f, K.pelvis);
            if (Has(Path, "standard")) P.view = Pose_View.Front;
            // Overrides the front view that "standard" may have chosen, and starts the figure
            // behind and above the saddle.
            if (Starts(Path, "horse.climb")) { P.hip = new Vector2(-2f, K.pelvis + 2f); P.view = Pose_View.Side; }
            bool car = Starts(Path, "car");
            if (P.view == Pose_View.Side)
            {
                // In a car, 80 and -80 cancel out, so the shin hangs straight down from a raised
                // thigh.
                Leg(P, R, car ? 80f : 35f, car ? -80f : -50f);
                Leg(P, L, car ? 75f : 30f, car ? -75f : -45f);
                float reins = Starts(Path, "horse") ? 6f : car ? 6.5f : 5.5f;
                Reach(P, R, reins, K.pelvis + 6f, "Grip");
                Reach(P, L, reins - 1f, K.pelvis + 6f, "Grip");
                P.lean = Has(Path, "gallop") || Has(Path, "turbo") ? -15f : -5f;
            }
            else
            {
                Leg(P, R, -25f, 5f);
                Leg(P, L, 25f, -5f);
                Reach(P, R, -3f, K.pelvis + 6f, "Grip");
                Reach(P, L, 3f, K.pelvis + 6f, "Grip");
            }
            float bob = (float)Math.Sin(Phase(Path, 8) * Math.PI * 2.0);
            // Lifts the hip by up to 0.5 twice in eight steps, at steps 2 and 6. The hand targets
            // are in root space and do not move, so the hands stay put while the body bobs.
            P.hip = P.hip + new Vector2(0f, Math.Abs(bob) * 0.5f);
            if (Starts(Path, "horse.roar")) { Arm(P, R, 160f, 10f, "Open"); P.lean = 10f; }
        }

        /// <summary>The hand-in-hand chain: the front of the chain reaches back with its right hand, the back forward with its left.</summary>
        static void Chain(PoseRecipe P, string Path)
        {
            // "middle" counts as both front and back, so that figure gives both hands.
            bool front = Starts(Path, "hand_In_Hand.front") || Starts(Path, "hand_In_Hand.middle");
            bool back = Starts(Path, "hand_In_Hand.back") || Starts(Path, "hand_In_Hand.middle");
            // Sends the right arm back and the left forward in a side view; in the other views the
            // sign spreads both arms outwards.
            float x = P.view == Pose_View.Back ? 1f : -1f;
            if (Starts(Path, "hand_In_Hand.greet") || Starts(Path, "hand_In_Hand.back.greet")) { Arm(P, R, P.view == Pose_View.Side ? 100f : -100f, 10f, "Open"); return; }
            if (front) Arm(P, R, 50f * x, 10f, "Grip");
            if (back) Arm(P, L, -50f * x, 10f, "Grip");
        }

        // ---- what the hands do ----

        static void Hands(PoseRecipe P, string Path)
        {
            // The tests below are independent, not alternatives: when several match, the last to
            // set an arm wins.
            bool side = P.view == Pose_View.Side;
            float f = side ? 1f : -1f;
            if (Has(Path, "carry") || Starts(Path, "_throw.charge") || Has(Path, "throw_Charge"))
            {
                // Both hands under the carried thing, held out before the chest.
                P.gripping = !P.seated && P.view == Pose_View.Side;
                // Measured from the hip, so the load follows a crouching or riding figure.
                P.grip = P.hip + new Vector2(4.5f, 5.5f);
                Reach(P, R, P.grip.x, P.grip.y);
                Reach(P, L, P.grip.x, P.grip.y);
                // Takes the right hand off again and raises it behind the shoulder; the left stays
                // on the grip point.
                if (Has(Path, "throw_Charge") || Starts(Path, "_throw.charge")) { P.gripping = false; Arm(P, R, -140f, 30f, "Grip"); }
            }
            // "&&" binds before "||", so the action word counts only for the three families in
            // brackets, while a path starting with "action" passes alone. The arm rises from 120
            // at step 0 to 160 at step 1.
            if (!Has(Path, "carry") && (Starts(Path, "action") || Has(Path, "action") && (Starts(Path, "hand_In_Hand.front.action") || Starts(Path, "jump") || Starts(Path, "climb"))))
                Arm(P, L, 120f + 40f * Step(Path), 20f, "Grip");
            if (Starts(Path, "action.up") || Starts(Path, "hand_In_Hand.front.action.up")) Arm(P, R, 170f, 5f, "Grip");
            if (Starts(Path, "eat") || Starts(Path, "kiss") || Starts(Path, "drink") || Has(Path, "eat") || Has(Path, "drink") || Starts(Path, "smell_Flower") || Has(Path, "smell_Flower")
                || Starts(Path, "whistle") || Has(Path, "whistle") || Starts(Path, "trumpet") || Has(Path, "blow_Bubble") && !Has(Path, "run"))
            {
                // An offset from the hip that ignores the lean.
                var mouth = P.hip + new Vector2(side ? 3f : 0f, 11f);
                Reach(P, side ? R : L, mouth.x, mouth.y + (Has(Path, "ready") ? -2f : 0f), "Grip");
                if (Starts(Path, "trumpet")) { Reach(P, R, mouth.x + 2f, mouth.y, "Grip"); Reach(P, L, mouth.x + 1f, mouth.y - 0.5f, "Grip"); }
            }
            if (Starts(Path, "air_Kiss") || Starts(Path, "fart"))
            {
                var mouth = P.hip + new Vector2(2.5f, 11f);
                Reach(P, L, mouth.x + (Has(Path, "action") ? 2f : 0f), mouth.y, "Open");
                if (Starts(Path, "fart")) { P.lean = -20f; Arm(P, R, -30f, 20f, "Open"); }
            }
            if (Starts(Path, "clapping") || Has(Path, "clapping"))
            {
                // Even steps hold the hands apart and odd ones bring them together. From the
                // front, step 0 puts them at x -1.5 and 1.5 and step 1 both at 0; in a side view
                // they part vertically.
                float open = (Step(Path) % 2 == 0) ? 1.5f : 0f;
                var c = P.hip + new Vector2(side ? 4f : 0f, 6f);
                Reach(P, R, c.x - (side ? 0f : open), c.y + (side ? open : 0f), "Flat");
                Reach(P, L, c.x + (side ? 0f : open), c.y - (side ? open : 0f), "Flat");
            }
            if (Starts(Path, "slap"))
            {
                bool act = Has(Path, "action");
                Arm(P, R, act ? 60f : 140f, act ? 10f : 40f, "Flat");
            }
            if (Has(Path, "rock_Paper_Scissors"))
            {
                string shape = Has(Path, "rock") ? "Fist" : Has(Path, "paper") ? "Open" : Has(Path, "scissors") ? "Point" : "Fist";
                Arm(P, R, side ? 70f : -70f, 20f, shape);
                // Replaces the shown shape with a fist, pumping from 40 to 70 over the first two
                // steps in a side view.
                if (Has(Path, "ready")) Arm(P, R, side ? 40f + 30f * Step(Path) : -50f, 60f, "Fist");
            }
            if (Starts(Path, "give") || Starts(Path, "squat.kneel_Give")) Reach(P, R, P.hip.x + 7f, P.hip.y + (Starts(Path, "give") ? 4f : 1f), "Open");
            if (Has(Path, "sneeze")) { var n = P.hip + new Vector2(side ? 3f : 0f, 10.5f); Reach(P, L, n.x, n.y, "Flat"); }
            // Walking paths are left out because Walk raises the right arm for them, and running
            // ones because the next line covers them.
            if (Has(Path, "umberlla") && !Starts(Path, "walk") && !Starts(Path, "run")) Arm(P, L, side ? 150f : 150f, 15f, "Grip");
            if (Starts(Path, "run.umberlla") || Starts(Path, "run.blow_Bubble")) Arm(P, L, 150f, 15f, "Grip");
            if (Starts(Path, "umberlla.together") && Has(Path, "kiss")) { P.lean = -10f; P.head = -10f; }
            if (Starts(Path, "broom_Sweep"))
            {
                // Shifts both hands by 0, 1.33 and 2.67, keeping their spacing so the shaft holds
                // its slant.
                float s = Phase(Path, 3) * 4f;
                Reach(P, R, 4f + s, P.hip.y + 1f);
                Reach(P, L, 2f + s, P.hip.y + 4f);
                P.lean = -10f;
            }
            if (Starts(Path, "watering")) Reach(P, L, 5f, P.hip.y + 3f);
            if (Has(Path, "slash"))
            {
                bool up = Has(Path, "up");
                bool act = Has(Path, "action") || Has(Path, "end");
                // An upward slash goes from 20 to 160, a downward one from 150 to 60.
                Arm(P, R, act ? (up ? 160f : 60f) : (up ? 20f : 150f), 10f, "Grip");
            }
            if (Has(Path, "gun_Shoot")) { Arm(P, R, side ? 90f : -90f, 0f, "Point"); if (Has(Path, "end")) P.arm[R].first -= 20f; }
            if (Starts(Path, "_throw.action")) Arm(P, R, Has(Path, "up") ? 170f : (Step(Path) == 0 ? -100f : 80f), 20f, "Open");
            if (Starts(Path, "vibraphone") || Starts(Path, "drum_Kit") || Starts(Path, "taiko"))
            {
                string stick = Starts(Path, "vibraphone") ? "Mallet" : Starts(Path, "taiko") ? "Stick_Taiko" : "Stick_Drum";
                P.arm[R].plus = stick;
                P.arm[L].plus = stick;
                // "dong" and "ka" alternate by step, right at 0 and left at 1; the other words
                // stay with one hand throughout.
                bool hit_R = Has(Path, "right") || Has(Path, "ride") || Has(Path, "dong") && Step(Path) == 0 || Has(Path, "ka") && Step(Path) == 0 || Has(Path, "snare") || Has(Path, "floor");
                bool hit_L = Has(Path, "left") || Has(Path, "crash") || Has(Path, "dong") && Step(Path) == 1 || Has(Path, "ka") && Step(Path) == 1 || Has(Path, "hi_Hats");
                float low = P.hip.y + 2f, high = P.hip.y + 7f;
                // A striking hand is raised at step 0 and down at step 1, while a hand not
                // striking waits between at 4 above the hip.
                Reach(P, R, 5f, hit_R && Step(Path) == 1 ? low : hit_R ? high : P.hip.y + 4f);
                Reach(P, L, 4f, hit_L && Step(Path) == 1 ? low : hit_L ? high : P.hip.y + 4f);
                if (Starts(Path, "taiko")) { P.lean = -5f; Stand(P, 2f, -1.5f); }
            }
            // Lowering the hip and planting the feet again makes the solver fold the knees.
            if (Starts(Path, "hide.hidden")) { P.hip = new Vector2(0f, K.hip - 4f); Stand(P, 1.5f, 0.5f); Arm(P, R, 40f, 40f); }
        }

        // ---- the body idle style ----

        static void Style(PoseRecipe P, string Path)
        {
            bool side = P.view != Pose_View.Front;
            // Mirrors the arm angles in the front view, where the right arm is at -x.
            float out_ = P.view == Pose_View.Side ? 1f : P.view == Pose_View.Front ? -1f : 1f;
            // Free means exactly the default from Of: no target, an open hand and the starting
            // angle. Anything else is holding or doing something and must not be restyled.
            bool free_R = P.arm[R].target == null && P.arm[R].shape == "Open" && Math.Abs(P.arm[R].first - 4f) < 0.01f;
            bool free_L = P.arm[L].target == null && P.arm[L].shape == "Open" && Math.Abs(P.arm[L].first + 4f) < 0.01f;
            if (Has(Path, "pocket") && free_R) { Arm(P, R, -12f * out_, -25f, "Fist"); P.arm[R].shape = "Pocket"; }
            // Both flags were taken before the first style, so a path with several style words
            // ends with the last matching line: "pocket" with "slim" leaves the right arm
            // straight.
            if (Has(Path, "slim")) { if (free_R) Arm(P, R, 0f, 0f); if (free_L) Arm(P, L, 0f, 0f); }
            if (Has(Path, "droop") && Has(Path, "standard")) { if (free_R) Arm(P, R, 10f * out_, 20f); if (free_L) Arm(P, L, 6f * out_, 20f); }
            if (Has(Path, "kimono")) { if (free_R) Arm(P, R, 25f * out_, 55f, "Flat"); if (free_L) Arm(P, L, 20f * out_, 60f, "Flat"); }
            bool close = Has(Path, "close") || Has(Path, "pocket") || Has(Path, "slim");
            // Only planted feet are moved, so steps, jumps and rides keep their legs; seated
            // figures keep their foot rest.
            if (close && P.planted && !P.seated && side)
            {
                P.leg[R].target = new Vector2(0.3f, K.ankle);
                P.leg[L].target = new Vector2(-0.3f, K.ankle);
            }
            if (close && P.planted && !side)
            {
                // The signs are swapped against the block above because the right leg is at -x
                // from the front.
                P.leg[R].target = new Vector2(-0.8f, K.ankle);
                P.leg[L].target = new Vector2(0.8f, K.ankle);
            }
        }
    }
}
