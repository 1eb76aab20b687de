namespace Zuno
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
