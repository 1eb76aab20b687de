using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>
    /// The catalogue of character states the player and the guests share: the state ids, the state types with
    /// their id ranges, and the small value sets that say how a state draws its head, hair, hat, mouth, face
    /// overlays, held item and overlay. Every int is 0 until the character set-up numbers it at scene start;
    /// from then on it is read-only.
    /// </summary>
    public partial class Character__State : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__Sprite sprite;
        public Character__State__Common common;
        public Character__State__Standard standard;
        public Character__State__Special special;
        public Character__State__Term term;
        public readonly _Type _type = new _Type();
        public Type[] types;
        public readonly _Id _id = new _Id();
        public readonly _Face_Plus _face_Plus = new _Face_Plus();
        public readonly _Head _head = new _Head();
        public readonly _Mouth _mouth = new _Mouth();
        public readonly _Hair _hair = new _Hair();
        public readonly _Hat _hat = new _Hat();
        public readonly _Handheld _handheld = new _Handheld();
        public readonly _Plus _plus = new _Plus();

        // ---- the idle swings every family builds from a joint's angle at the moment its state begins ----

        /// <summary>Swings out to A + D at half the period and back: keys (0, A), (T/2, A + D), (T, A), all flat.</summary>
        public static AnimationCurve Swing__Three(float A, float T, float D) =>
            new AnimationCurve(new Keyframe(0f, A), new Keyframe(T * 0.5f, A + D), new Keyframe(T, A));

        /// <summary>
        /// <see cref="Swing__Three(float, float, float)"/> written into Curve when it already holds three keys, so a
        /// figure that goes back to idle again and again makes no garbage; a new curve otherwise.
        /// </summary>
        public static AnimationCurve Swing__Three(AnimationCurve Curve, float A, float T, float D)
        {
            if (Curve == null || Curve.keys.Length != 3 || !(T >= 0f)) return Swing__Three(A, T, D);
            Curve.keys[0] = new Keyframe(0f, A);
            Curve.keys[1] = new Keyframe(T * 0.5f, A + D);
            Curve.keys[2] = new Keyframe(T, A);
            return Curve;
        }

        /// <summary>Swings to one side and through to the other: keys (0, A), (T/4, A - D), (3T/4, A + D), (T, A), all flat.</summary>
        public static AnimationCurve Swing__Four(float A, float T, float D) =>
            new AnimationCurve(new Keyframe(0f, A), new Keyframe(T * 0.25f, A - D), new Keyframe(T * 0.75f, A + D), new Keyframe(T, A));

        /// <summary>The joint's angle on its curve at the timer; a joint without a curve stays as it is.</summary>
        public static void Swing__Set(SceneObject Joint, AnimationCurve Curve, float Timer)
        {
            if (Curve != null) AngleSet(Joint, Curve.Evaluate(Timer));
        }

        /// <summary>The behaviours build their curves and number their own kinds; no state id is read yet.</summary>
        public void Init()
        {
            standard.Init();
            special.Init();
        }

        /// <summary>
        /// A point of a rig joint's space as a world position: carried into the world camera's root, converted from input
        /// to world, less the player's root (the rig sits under it for guests too).
        /// </summary>
        public Vector2 Position__Joint__To__World(SceneObject Joint, Vector2 Local)
        {
            var cam = mag.camera;
            var p = mag.ui.Positor(Joint, Local, cam.root_Objs[cam._id._default]);
            var world = mag.converter.Position__Input__To__World(p);
            var root = mag.player.root;
            return root != null ? world - (Vector2)root.transform.localPosition : world;
        }

        /// <summary>The first and last state id of one state type, both included.</summary>
        public sealed class Type
        {
            public int start;
            public int end;
        }

        public sealed class _Face_Plus
        {
            public readonly Lower lower = new Lower();
            public readonly Upper upper = new Upper();

            public sealed class Lower { public int standard, handprint; }
            public sealed class Upper { public int standard, shy; }
        }

        public sealed class _Head
        {
            public int standard, standard_Plump, standard_Down, standard_Up, side, front, front_Down, back, back_Up;
        }

        public sealed class _Mouth
        {
            public int full, eat, open_2, open_3;
        }

        public sealed class _Hair
        {
            public int standard, standard_Up, standard_Slide, side, front, front_Down, back, back_Up;
            public readonly _Back _back = new _Back();

            public sealed class _Back
            {
                public readonly _Depth _depth = new _Depth();
                public sealed class _Depth { public int back, middle, front; }
            }
        }

        public sealed class _Hat
        {
            public int standard, standard_Down, standard_Up, standard_Slide, side, front, front_Down, back, back_Up;
        }

        public sealed class _Handheld
        {
            public readonly Pivot pivot = new Pivot();
            public readonly Depth depth = new Depth();

            public sealed class Pivot { public int arm_Left, arm_Right, body; }
            public sealed class Depth { public int tile, back, middle_Back, middle_Middle, middle_Front, front; }
        }

        public sealed class _Plus
        {
            public readonly Depth depth = new Depth();
            public sealed class Depth { public int back, front; }
        }
    }
}
