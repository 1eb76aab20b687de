/*
 * Hands out increasing ids from a counter the caller owns, and writes values into fields, arrays
 * and scene objects, in many cases only when they differ from what is there. The array forms loop
 * over their elements, some doing the work themselves and others calling the single-value form for
 * each one. The forms that take Start and End share one range rule through End_, where End is the
 * last index included. Nothing is kept between calls: state lives in the arguments, passed by
 * reference or changed in place.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno.Core
{
    /// <summary>
    /// Base of the game's components and home of the helpers they all share. It holds no instance state;
    /// the helpers are static so plain classes can call them too.
    /// </summary>
    public partial class MyBehaviour : Component
    {
        public MyBehaviour() { }

        // ---- numbering ----

        /// <summary>Raises the counter, then gives its new value to the target.</summary>
        public static void Order(ref int Count, ref int Target)
        {
            // Raised before it is stored, so the counter holds the last id given, not the next
            // free one. A counter starting at -1 gives 0 first; one starting at 0 gives 1.
            Count++;
            Target = Count;
        }

        /// <summary>One id per element, in index order.</summary>
        public static void Orders(ref int Count, int[] Targets)
        {
            for (int i = 0; i < Targets.Length; i++)
            {
                // With Count at 4 and three targets, the ids are 5, 6 and 7 and Count stays at 7,
                // so the next call carries on from 8. An empty array leaves the counter alone.
                Count++;
                Targets[i] = Count;
            }
        }

        /// <summary>Numbers every int and int array of a tree of constant objects, depth first in declaration order.</summary>
        public static void Orders(ref int Count, object Tree) => Id_Tree.Order(ref Count, Tree);

        /// <summary>
        /// The last index of a list of Count items: 5 gives 4, and an empty list gives -1, which is
        /// no valid index.
        /// </summary>
        public static int Last(int Count) => Count - 1;

        /// <summary>Exclusive bound of a Start..End range: End 0 means the whole length.</summary>
        public static int End_(int Length, int End) => End != 0 ? End + 1 : Length;

        // ---- change-only setters ----

        public static void Set(ref bool Target, bool Value) { if (Target != Value) Target = Value; }
        public static void Set(ref int Target, int Value) { if (Target != Value) Target = Value; }
        public static void Set(ref float Target, float Value) { if (Target != Value) Target = Value; }
        /// <summary>
        /// Ordinal comparison goes by character codes, so a change of case counts as a change, and
        /// either side may be null. When the texts are equal the target keeps its old reference.
        /// </summary>
        public static void Set(ref string Target, string Value) { if (!string.Equals(Target, Value, System.StringComparison.Ordinal)) Target = Value; }
        public static void Set(ref Vector2 Target, Vector2 Value) { if (Target != Value) Target = Value; }

        /// <summary>Both components become the value when either differs.</summary>
        public static void Set(ref Vector2 Target, float Value)
        {
            if (Target.x != Value || Target.y != Value) Target = new Vector2(Value, Value);
        }

        public static void Set(ref Color Target, Color Value) { if (Target != Value) Target = Value; }

        public static void Set(ref Rect Target, Rect Value)
        {
            // The four fields are compared exactly, so the smallest difference in one of them
            // replaces the whole rectangle.
            if (Target.x != Value.x || Target.y != Value.y || Target.width != Value.width || Target.height != Value.height) Target = Value;
        }

        public static void Sets(bool[] Target, bool Value)
        {
            for (int i = 0; i < Target.Length; i++) if (Target[i] != Value) Target[i] = Value;
        }

        public static void Sets(bool[] Target, bool[] Value)
        {
            // Only the indexes both arrays have are copied: with 5 targets and 3 values, elements
            // 3 and 4 keep what they had.
            int n = System.Math.Min(Target.Length, Value.Length);
            for (int i = 0; i < n; i++) if (Target[i] != Value[i]) Target[i] = Value[i];
        }

        public static void Setss(bool[][] Target, bool Value)
        {
            // Rows may differ in length, as each is filled by its own, but a null row throws.
            for (int i = 0; i < Target.Length; i++) Sets(Target[i], Value);
        }

        public static void Sets(int[] Target, int Value)
        {
            for (int i = 0; i < Target.Length; i++) if (Target[i] != Value) Target[i] = Value;
        }

        public static void Sets(int[] Target, int[] Value)
        {
            int n = System.Math.Min(Target.Length, Value.Length);
            for (int i = 0; i < n; i++) if (Target[i] != Value[i]) Target[i] = Value[i];
        }

        public static void Sets(float[] Target, float[] Value)
        {
            int n = System.Math.Min(Target.Length, Value.Length);
            for (int i = 0; i < n; i++) if (Target[i] != Value[i]) Target[i] = Value[i];
        }

        public static void Sets(string[] Target, string Value, int Start, int End)
        {
            // End 3 gives the bound 4, so index 3 is written; End 0 gives the whole length, so it
            // can't be used to mean element 0 alone.
            int end = End_(Target.Length, End);
            // An End past the array is cut off here, and a Start at or past the bound does
            // nothing. Start itself is not checked, so it must not be negative.
            for (int i = Start; i < end && i < Target.Length; i++) Set(ref Target[i], Value);
        }

        public static void Sets(string[] Target, string[] Value, int Start, int End)
        {
            int end = End_(Target.Length, End);
            // Both sides use the same index: Start 2 puts Value[2] in Target[2], not Value[0].
            for (int i = Start; i < end && i < Target.Length && i < Value.Length; i++) Set(ref Target[i], Value[i]);
        }

        public static void Sets(string[] Target, List<string> Value)
        {
            // Texts beyond the end of a shorter list stay as they were, so a caller that reuses
            // the array must clear them itself.
            for (int i = 0; i < Target.Length && i < Value.Count; i++) Set(ref Target[i], Value[i]);
        }

        public static void Zero(ref int Target) { if (Target != 0) Target = 0; }
        public static void Zero(ref float Target) { if (Target != 0f) Target = 0f; }
        public static void Zero(ref Vector2 Target) { if (Target.x != 0f || Target.y != 0f) Target = Vector2.zero; }

        public static void Zeros(int[] Target)
        {
            for (int i = 0; i < Target.Length; i++) if (Target[i] != 0) Target[i] = 0;
        }

        public static void Zeros(float[] Target)
        {
            // NaN differs from 0 and is therefore cleared too.
            for (int i = 0; i < Target.Length; i++) if (Target[i] != 0f) Target[i] = 0f;
        }

        public static void One(ref int Target) { if (Target != 1) Target = 1; }
        public static void One(ref float Target) { if (Target != 1f) Target = 1f; }

        public static void True(ref bool Target) { Target = true; }

        public static void Trues(bool[] Target)
        {
            for (int i = 0; i < Target.Length; i++) Target[i] = true;
        }

        public static void False(ref bool Target) { Target = false; }

        public static void Falses(bool[] Target, int Start)
        {
            // Start is the first index cleared, and the run goes on to the end of the array;
            // Falsess passes 0 to clear whole rows.
            for (int i = Start; i < Target.Length; i++) Target[i] = false;
        }

        public static void Falsess(bool[][] Target)
        {
            for (int i = 0; i < Target.Length; i++) Falses(Target[i], 0);
        }

        /// <summary>
        /// The flag is read first, so an object already active gets no SetActive call.
        /// </summary>
        public static void True(SceneObject Obj) { if (!Obj.activeSelf) Obj.SetActive(true); }

        public static void Trues(SceneObject[] Objs, int Start, int End)
        {
            int end = End_(Objs.Length, End);
            for (int i = Start; i < end && i < Objs.Length; i++) True(Objs[i]);
        }

        public static void False(SceneObject Obj) { if (Obj.activeSelf) Obj.SetActive(false); }

        public static void Falses(SceneObject[] Objs, int Start, int End)
        {
            int end = End_(Objs.Length, End);
            for (int i = Start; i < end && i < Objs.Length; i++) False(Objs[i]);
        }

        /// <summary>Sets the object's own active flag, calling the engine only when it changes.</summary>
        public static void Active(SceneObject Obj, bool Value) { if (Obj.activeSelf != Value) Obj.SetActive(Value); }

        public static void Actives(SceneObject[] Objs, bool Value, int Start, int End)
        {
            int end = End_(Objs.Length, End);
            for (int i = Start; i < end && i < Objs.Length; i++) Active(Objs[i], Value);
        }

        public static void Active(ref bool Target, bool Value) { if (Target != Value) Target = Value; }

        public static void Actives(bool[] Target, bool Value, int Start, int End)
        {
            int end = End_(Target.Length, End);
            for (int i = Start; i < end && i < Target.Length; i++) if (Target[i] != Value) Target[i] = Value;
        }

        /// <summary>Copies a range of flags; here End 0 means the source's length.</summary>
        public static void Actives(bool[] Target, bool[] Value, int Start, int End)
        {
            // With 6 targets, 4 values and End 0, the bound is 4 and targets 4 and 5 are left
            // alone.
            int end = End_(Value.Length, End);
            for (int i = Start; i < end && i < Target.Length && i < Value.Length; i++) if (Target[i] != Value[i]) Target[i] = Value[i];
        }

        public static void Switch(ref bool Target) { Target = !Target; }

        /// <summary>
        /// Anything other than off becomes off, so a value that is neither on nor off takes two
        /// calls to reach on.
        /// </summary>
        public static void Switch(ref int Target) { Target = Target == off ? on : off; }

        public static void Add(ref float Target, float Value) { Target += Value; }
    }
}
