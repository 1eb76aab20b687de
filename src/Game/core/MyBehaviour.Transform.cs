/*
 * Reads an object's local position, rotation or scale, changes the wanted components and writes
 * the result back, so values are relative to the parent, not the world. Setters compare first and
 * skip the write when nothing differs, while the Add and Multiply forms combine with the current
 * value on each call. Forms for one object share a few x and y helpers, and the array forms loop
 * over them. The angle helpers turn two points into degrees, degrees into shifted radians, and
 * those radians into an offset. Creating an object ends in a reset to neutral local values.
 */
using Engine;

namespace Zuno.Core
{
    // Placing, turning and scaling objects; the Set and Zero forms write only on change and keep z.
    public partial class MyBehaviour
    {
        /// <summary>
        /// Shared by the PosSet forms: the wanted x and y are compared exactly with the current
        /// ones, and z is carried over from the position just read.
        /// </summary>
        static void LocalXY(SceneObject Obj, float X, float Y)
        {
            var p = Obj.transform.localPosition;
            if (p.x != X || p.y != Y) Obj.transform.localPosition = new Vector3(X, Y, p.z);
        }

        /// <summary>
        /// Changes the caller's own variable through ref; no object moves until that vector is
        /// passed to a SceneObject form.
        /// </summary>
        public static void PosSet(ref Vector2 Vector, float Pos_X, float Pos_Y)
        {
            if (Vector.x != Pos_X || Vector.y != Pos_Y) Vector = new Vector2(Pos_X, Pos_Y);
        }

        /// <summary>
        /// The z of Position is dropped: (3, 4, 9) given to an object at z 2 puts it at (3, 4, 2).
        /// </summary>
        public static void PosSet(SceneObject Obj, Vector3 Position) => LocalXY(Obj, Position.x, Position.y);
        public static void PosSet(SceneObject Obj, Vector2 Position) => LocalXY(Obj, Position.x, Position.y);
        public static void PosSet(SceneObject Obj, float Pos_X, float Pos_Y) => LocalXY(Obj, Pos_X, Pos_Y);

        /// <summary>
        /// Entries before Start stay where they are. A Start at or past the length does nothing; a
        /// negative one fails on the first access.
        /// </summary>
        public static void PosSets(SceneObject[] Objs, Vector2 Position, int Start)
        {
            for (int i = Start; i < Objs.Length; i++) PosSet(Objs[i], Position);
        }

        public static void PosSetX(ref Vector2 Vector, float Value) { if (Vector.x != Value) Vector.x = Value; }
        public static void PosSetY(ref Vector2 Vector, float Value) { if (Vector.y != Value) Vector.y = Value; }

        /// <summary>
        /// Position is written as a whole vector, so y and z are taken from the value just read to
        /// leave them unchanged.
        /// </summary>
        public static void PosSetX(SceneObject Obj, float Value)
        {
            var p = Obj.transform.localPosition;
            if (p.x != Value) Obj.transform.localPosition = new Vector3(Value, p.y, p.z);
        }

        public static void PosSetY(SceneObject Obj, float Value)
        {
            var p = Obj.transform.localPosition;
            if (p.y != Value) Obj.transform.localPosition = new Vector3(p.x, Value, p.z);
        }

        public static void PosSetsX(SceneObject[] Objs, float Value) { for (int i = 0; i < Objs.Length; i++) PosSetX(Objs[i], Value); }
        public static void PosSetsY(SceneObject[] Objs, float Value) { for (int i = 0; i < Objs.Length; i++) PosSetY(Objs[i], Value); }

        /// <summary>
        /// Clears all three axes, z included, whereas PosSet(Obj, 0, 0) leaves z as it was.
        /// </summary>
        public static void PosZero(SceneObject Obj)
        {
            var p = Obj.transform.localPosition;
            if (p.x != 0f || p.y != 0f || p.z != 0f) Obj.transform.localPosition = Vector3.zero;
        }

        public static void PosZeros(SceneObject[] Objs) { for (int i = 0; i < Objs.Length; i++) PosZero(Objs[i]); }
        /// <summary>
        /// Goes through PosSetX, so y and z survive, unlike with PosZero.
        /// </summary>
        public static void PosZeroX(SceneObject Obj) => PosSetX(Obj, 0f);
        public static void PosZeroY(SceneObject Obj) => PosSetY(Obj, 0f);
        public static void PosZerosX(SceneObject[] Objs) { for (int i = 0; i < Objs.Length; i++) PosZeroX(Objs[i]); }
        public static void PosZerosY(SceneObject[] Objs) { for (int i = 0; i < Objs.Length; i++) PosZeroY(Objs[i]); }

        public static void PosAdd(ref Vector2 Vector, Vector2 Add) { Vector.x += Add.x; Vector.y += Add.y; }

        public static void PosAdd(SceneObject Obj, Vector2 Add) => PosAdd(Obj, Add.x, Add.y);

        /// <summary>
        /// Moves the object further on each call, so it must run once per intended step; calling it
        /// twice doubles the shift.
        /// </summary>
        public static void PosAdd(SceneObject Obj, float Pos_X, float Pos_Y)
        {
            var p = Obj.transform.localPosition;
            Obj.transform.localPosition = new Vector3(p.x + Pos_X, p.y + Pos_Y, p.z);
        }

        public static void PosAdds(SceneObject[] Objs, Vector2 Add, int Start)
        {
            for (int i = Start; i < Objs.Length; i++) PosAdd(Objs[i], Add);
        }

        public static void PosAddX(ref Vector2 Vector, float Value) { Vector.x += Value; }
        public static void PosAddY(ref Vector2 Vector, float Value) { Vector.y += Value; }
        /// <summary>
        /// The 0 for the other axis makes the shared add leave it unchanged.
        /// </summary>
        public static void PosAddX(SceneObject Obj, float Value) => PosAdd(Obj, Value, 0f);
        public static void PosAddY(SceneObject Obj, float Value) => PosAdd(Obj, 0f, Value);
        public static void PosAddsX(SceneObject[] Objs, float Value) { for (int i = 0; i < Objs.Length; i++) PosAddX(Objs[i], Value); }

        public static void VectorAdd(ref Vector2 Vector, float X, float Y) { Vector.x += X; Vector.y += Y; }
        public static void VectorAddX(ref Vector2 Vector, float Value) { Vector.x += Value; }
        public static void VectorAddY(ref Vector2 Vector, float Value) { Vector.y += Value; }

        // ---- rotation ----

        public static void AngleSet(SceneObject Obj, float Angle)
        {
            // Only the turn about z is compared and written; AngleZero is the form that also
            // clears x and y.
            if (Obj.transform.localRotationZ != Angle) Obj.transform.localRotationZ = Angle;
        }

        public static void AngleSets(SceneObject[] Objs, float Angle) { for (int i = 0; i < Objs.Length; i++) AngleSet(Objs[i], Angle); }

        /// <summary>
        /// The sum is not wrapped here: 350 plus 20 is written as 370.
        /// </summary>
        public static void AngleAdd(SceneObject Obj, float Angle) { Obj.transform.localRotationZ += Angle; }

        public static void AngleZero(SceneObject Obj)
        {
            // Tests all three angles, so a tilt about x or y is removed even when the z angle is
            // already 0.
            var e = Obj.transform.localEulerAngles;
            if (e.x != 0f || e.y != 0f || e.z != 0f) Obj.transform.localEulerAngles = Vector3.zero;
        }

        /// <summary>Direction from Start to Target in degrees: 0 right, 90 up, 180 left; the result lies in -90..270.</summary>
        public static float AngleToward(Vector2 Start, Vector2 Target)
        {
            // Works from the vertical: the arc cosine of d.y / len gives the angle away from
            // straight up, which is then turned into an angle counted from the right.
            Vector2 d = Target - Start;
            float len = d.magnitude;
            float a = 0f;
            // Equal points have no direction and would divide by zero; a stays 0 and the result is
            // 90.
            if (len > 0f)
            {
                // Rounding can push the ratio slightly past 1 or -1, where Acos gives
                // not-a-number; the clamp prevents that.
                float cos = Mathf.Clamp(d.y / len, -1f, 1f);
                a = System.MathF.Acos(cos) * (180f / System.MathF.PI);
            }
            // Acos gives 0 to 180 without telling left from right, so the x comparison picks the
            // side. For a target one right and one down a is 135 and the result -45; one left and
            // one down gives 225. Straight down counts as the right side and gives -90, not 270.
            return Start.x <= Target.x ? 90f - a : 90f + a;
        }

        /// <summary>
        /// Degrees to the radians AngleMove expects, shifted by 270 because AngleMove measures from
        /// straight up. Chained, the two follow AngleToward's scale: 0 degrees leads to (Length, 0)
        /// and 90 to (0, Length).
        /// </summary>
        public static float AngleMoveAngle(float Angle) => (Angle + 270f) * (System.MathF.PI / 180f);

        /// <summary>
        /// Angle is in radians, with 0 pointing up and growing counterclockwise: 0 gives (0,
        /// Length), a quarter turn gives (-Length, 0). Degrees must go through AngleMoveAngle or
        /// another conversion first.
        /// </summary>
        public static Vector2 AngleMove(float Length, float Angle) =>
            new Vector2(-System.MathF.Sin(Angle) * Length, System.MathF.Cos(Angle) * Length);

        /// <summary>
        /// Adds one turn at most: -90 becomes 270, but -400 becomes -40. Values of 360 and more are
        /// left as they are.
        /// </summary>
        public static void AnglePositive(ref int Angle) { if (Angle < 0) Angle += 360; }
        public static void AnglePositive(ref float Angle) { if (Angle < 0f) Angle += 360f; }

        // ---- scale ----

        static void ScaleXY(SceneObject Obj, float X, float Y)
        {
            // Scale z is read only to be written back, so flat scaling never alters it.
            var s = Obj.transform.localScale;
            if (s.x != X || s.y != Y) Obj.transform.localScale = new Vector3(X, Y, s.z);
        }

        public static void ScaleSet(SceneObject Obj, float Scale) => ScaleXY(Obj, Scale, Scale);
        public static void ScaleSet(SceneObject Obj, Vector2 Scale) => ScaleXY(Obj, Scale.x, Scale.y);
        public static void ScaleSets(SceneObject[] Objs, float Scale) { for (int i = 0; i < Objs.Length; i++) ScaleSet(Objs[i], Scale); }
        public static void ScaleSetXY(SceneObject Obj, float Scale_X, float Scale_Y) => ScaleXY(Obj, Scale_X, Scale_Y);
        public static void ScaleSetsXY(SceneObject[] Objs, float Scale_X, float Scale_Y) { for (int i = 0; i < Objs.Length; i++) ScaleXY(Objs[i], Scale_X, Scale_Y); }

        public static void ScaleSetX(SceneObject Obj, float Value)
        {
            var s = Obj.transform.localScale;
            if (s.x != Value) Obj.transform.localScale = new Vector3(Value, s.y, s.z);
        }

        public static void ScaleSetY(SceneObject Obj, float Value)
        {
            var s = Obj.transform.localScale;
            if (s.y != Value) Obj.transform.localScale = new Vector3(s.x, Value, s.z);
        }

        public static void ScaleSetsX(SceneObject[] Objs, float Value) { for (int i = 0; i < Objs.Length; i++) ScaleSetX(Objs[i], Value); }
        public static void ScaleSetsY(SceneObject[] Objs, float Value) { for (int i = 0; i < Objs.Length; i++) ScaleSetY(Objs[i], Value); }

        /// <summary>
        /// Only x and y become 0. The Multiply forms cannot bring the object back from there, since
        /// 0 times anything stays 0; use a Set, an Add or ScaleOne.
        /// </summary>
        public static void ScaleZero(SceneObject Obj) => ScaleXY(Obj, 0f, 0f);

        public static void ScaleOne(SceneObject Obj)
        {
            // Sets z to 1 as well, which ScaleSet(Obj, 1) does not do.
            var s = Obj.transform.localScale;
            if (s.x != 1f || s.y != 1f || s.z != 1f) Obj.transform.localScale = Vector3.one;
        }

        public static void ScaleMultiply(SceneObject Obj, float Scale) => ScaleMultiplyXY(Obj, Scale, Scale);

        /// <summary>
        /// Relative to the current scale, so the effect compounds: 1.5 applied twice to a scale of
        /// 1 gives 2.25.
        /// </summary>
        public static void ScaleMultiplyXY(SceneObject Obj, float Scale_X, float Scale_Y)
        {
            var s = Obj.transform.localScale;
            Obj.transform.localScale = new Vector3(s.x * Scale_X, s.y * Scale_Y, s.z);
        }

        /// <summary>
        /// A factor of 1 leaves the other axis unchanged, as 0 does in the Add forms.
        /// </summary>
        public static void ScaleMultiplyX(SceneObject Obj, float Value) => ScaleMultiplyXY(Obj, Value, 1f);
        public static void ScaleMultiplyY(SceneObject Obj, float Value) => ScaleMultiplyXY(Obj, 1f, Value);
        public static void ScaleMultiplysX(SceneObject[] Objs, float Value) { for (int i = 0; i < Objs.Length; i++) ScaleMultiplyX(Objs[i], Value); }

        public static void ScaleAdd(SceneObject Obj, float Scale) => ScaleAddXY(Obj, Scale, Scale);

        /// <summary>
        /// Adds to the scale itself, not in proportion to it: 0.5 added to 2 gives 2.5, where
        /// multiplying by 0.5 would give 1.
        /// </summary>
        public static void ScaleAddXY(SceneObject Obj, float Scale_X, float Scale_Y)
        {
            var s = Obj.transform.localScale;
            Obj.transform.localScale = new Vector3(s.x + Scale_X, s.y + Scale_Y, s.z);
        }

        public static void ScaleAddX(SceneObject Obj, float Value) => ScaleAddXY(Obj, Value, 0f);
        public static void ScaleAddY(SceneObject Obj, float Value) => ScaleAddXY(Obj, 0f, Value);

        // ---- objects and colliders ----

        /// <summary>Re-parents keeping the world position, rotation and scale.</summary>
        public static void Parent(SceneObject Object_Child, SceneObject Object_Parent) => Object_Child.SetParent(Object_Parent, true);

        /// <summary>
        /// Works on local values, so the object ends on its parent's origin with the parent's turn
        /// and scale.
        /// </summary>
        public static void ObjReset(SceneObject Obj)
        {
            PosZero(Obj);
            AngleZero(Obj);
            ScaleOne(Obj);
        }

        /// <summary>
        /// Overwrites the slot without looking at what it held; Term__ObjInstantiate is the form
        /// that checks first. The reset follows creation, so a position, turn or scale brought
        /// along from the template is not kept.
        /// </summary>
        public static void ObjInstantiate(ref SceneObject Obj, Template Template_, SceneObject Parent_, string Name)
        {
            Obj = SceneObject.Instantiate(Template_, Parent_, Name);
            ObjReset(Obj);
        }

        public static void ObjInstantiate(ref SceneObject Obj, SceneObject Original, SceneObject Parent_, string Name)
        {
            Obj = SceneObject.Instantiate(Original, Parent_, Name);
            ObjReset(Obj);
        }

        /// <summary>Instantiates only into an empty (or destroyed) slot.</summary>
        public static bool Term__ObjInstantiate(ref SceneObject Obj, Template Template_, SceneObject Parent, string Name)
        {
            // A living object is kept untouched, without a reset, and false tells the caller
            // nothing was made. The null test must come first, since IsAlive is read from the
            // object.
            if (Obj != null && Obj.IsAlive) return false;
            ObjInstantiate(ref Obj, Template_, Parent, Name);
            return true;
        }

        public static void Collider_Enable(BoxCollider Collider, bool Enable) { Collider.enabled = Enable; }
        public static void Colliders_Enable(BoxCollider[] Colliders, bool Enable) { for (int i = 0; i < Colliders.Length; i++) Colliders[i].enabled = Enable; }

        /// <summary>
        /// Writes one component in place, so the other coordinate of the centre stays.
        /// </summary>
        public static void Collider_Center_X(BoxCollider Collider, float Value) { if (Collider.center.x != Value) Collider.center.x = Value; }
        public static void Collider_Center_Y(BoxCollider Collider, float Value) { if (Collider.center.y != Value) Collider.center.y = Value; }
        public static void Colliders_Center_X(BoxCollider[] Colliders, float Value) { for (int i = 0; i < Colliders.Length; i++) Collider_Center_X(Colliders[i], Value); }
        public static void Colliders_Center_Y(BoxCollider[] Colliders, float Value) { for (int i = 0; i < Colliders.Length; i++) Collider_Center_Y(Colliders[i], Value); }

        /// <summary>
        /// Replaces both sides together when either differs; the X and Y forms below change one
        /// side and leave the other.
        /// </summary>
        public static void Collider_Size(BoxCollider Collider, float X, float Y)
        {
            if (Collider.size.x != X || Collider.size.y != Y) Collider.size = new Vector2(X, Y);
        }

        public static void Collider_Size_X(BoxCollider Collider, float Value) { if (Collider.size.x != Value) Collider.size.x = Value; }
        public static void Collider_Size_Y(BoxCollider Collider, float Value) { if (Collider.size.y != Value) Collider.size.y = Value; }
    }
}
