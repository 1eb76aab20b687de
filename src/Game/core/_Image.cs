/*
 * Keeps the data a layered figure is posed from, and remembers what was last painted so that a
 * repaint can pass over unchanged pieces. The static tables hold one record per variant and image
 * state, and the id holders supply the variant index. For a sprite piece, _Object.Painted is asked
 * before a paint and Paint is called straight after it; Depth, Color and Hide then save work on
 * the same evidence. Joints go through _Joints, in the order Begin, the setters, End. Both
 * memories rest on SceneObject's change numbers: a number that still matches means the object is
 * as it was left.
 */
using Engine;

namespace Zuno.Core
{
    /// <summary>
    /// Everything the figure rig reads apart from the dressing catalogue: image state ids, depth slots,
    /// the variant ids of each body part and the per-pose tables, indexed [variant, image state].
    /// </summary>
    public partial class _Image
    {
        /// <summary>
        /// Both are set in the static constructor. Initialisers here would run in the order of the
        /// lines, so state would be built while __state was still null.
        /// </summary>
        public static readonly State state;
        public static readonly __State __state;
        public static readonly _Depth _depth = new _Depth();
        public static readonly _Head _head = new _Head();
        public static readonly _Body _body = new _Body();
        /// <summary>
        /// Null until a table is assigned, unlike the id holder beside it, which exists from the
        /// start. The two go together: head_Sprites[head_Sprite.id.standard, i] is the head record
        /// of the standard variant in image state i. The other tables below pair with their holders
        /// in the same way.
        /// </summary>
        public static Head_Sprites[,] head_Sprites;
        public static readonly Head_Sprite head_Sprite = new Head_Sprite();
        public static Neck_Sprites[,] neck_Sprites;
        public static readonly Neck_Sprite neck_Sprite = new Neck_Sprite();
        public static Body_Pivots[,] body_Pivots;
        public static readonly Body_Pivot body_Pivot = new Body_Pivot();
        public static Body_Upper_Sprites[,] body_Upper_Sprites;
        public static readonly Body_Upper_Sprite body_Upper_Sprite = new Body_Upper_Sprite();
        public static Body_Lower_Sprites[,] body_Lower_Sprites;
        public static readonly Body_Lower_Sprite body_Lower_Sprite = new Body_Lower_Sprite();
        public static Body_Back_Sprites[,] body_Back_Sprites;
        public static readonly Body_Back_Sprite body_Back_Sprite = new Body_Back_Sprite();
        public static Arm_Pivots[,] arm_Pivots;
        public static readonly Arm_Pivot arm_Pivot = new Arm_Pivot();
        public static Arm_Sprites[,] arm_Sprites;
        public static readonly Arm_Sprite arm_Sprite = new Arm_Sprite();
        public static Hand_Sprites[,] hand_Sprites;
        public static readonly Hand_Sprite hand_Sprite = new Hand_Sprite();
        public static readonly Hand hand = new Hand();
        public static Leg_Pivots[,] leg_Pivots;
        public static readonly Leg_Pivot leg_Pivot = new Leg_Pivot();
        public static Leg_Sprites[,] leg_Sprites;
        public static readonly Leg_Sprite leg_Sprite = new Leg_Sprite();
        public static Foot_Pivots[,] foot_Pivots;
        public static readonly Foot_Pivot foot_Pivot = new Foot_Pivot();
        public static Foot_Sprites[,] foot_Sprites;
        public static readonly Foot_Sprite foot_Sprite = new Foot_Sprite();
        public static Plus_Sprites[,] plus_Sprites;
        public static readonly Plus_Sprite plus_Sprite = new Plus_Sprite();

        // The state tree sizes its animations from the step counts, so those exist first.
        static _Image()
        {
            // Static field initialisers have run before this body starts, so both constructors can
            // reach the depth slots and id holders, though the ints in those are still 0 and the
            // tables are still null.
            __state = new __State();
            state = new State();
        }

        // Lengths of the two-layer and three-layer sprite arrays, fixed so that a cell no table row fills still indexes safely.
        const int two_Layers = 2;
        const int hand_Layers = 3;

        // ---- depth slots ----

        public sealed class _Depth { public int back; public int front; public int number; }
        /// <summary>
        /// The slots are plain ints that start at 0, so back, middle and front are all equal until
        /// values are assigned.
        /// </summary>
        public sealed class _Head { public int back; public int middle; public int front; }
        public sealed class _Body { public int middle; public int upper; }

        /// <summary>
        /// Inside _Arm_Pivot, _Hand_Sprite and Plus_Sprites the name Hand means their own nested
        /// class, not this one, which holds depth slots.
        /// </summary>
        public sealed class Hand
        {
            public readonly Depth depth = new Depth();

            public sealed class Depth { public int back; public int middle; public int front; public int number; }
        }

        // ---- variant lists ----

        public sealed class Head_Sprite
        {
            /// <summary>
            /// Readonly fixes the holder, not its contents: the ids inside stay writable and start
            /// at 0. Until they are assigned, different names give the same index.
            /// </summary>
            public readonly Id id = new Id();
            public sealed class Id { public int standard; public int number; }
        }

        public sealed class Neck_Sprite
        {
            public readonly Id id = new Id();
            public sealed class Id { public int skin; public int white; public int number; }
        }

        public sealed class Body_Pivot
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; public int number; }
        }

        public sealed class Body_Upper_Sprite
        {
            public readonly Id id = new Id();

            /// <summary>
            /// Some variants are grouped in nested holders, such as tie.upper and tie.lower. Each
            /// group is created with its parent, so a path like id.kimono.belt can be read or
            /// written without a null check.
            /// </summary>
            public sealed class Id
            {
                public int clavicle;
                public int clavicle_Dark;
                public int full;
                public int waistcoat;
                public int lower;
                public int coat;
                public int collar;
                public readonly Tie tie = new Tie();
                public readonly Bowtie bowtie = new Bowtie();
                public int poloneck;
                public int robe;
                public int bikini;
                public readonly Belt belt = new Belt();
                public readonly Kimono kimono = new Kimono();
                public int scarf;
                public int neckerchief;
                public int cape;
                public int oxygen_Tank;
                public readonly Hide hide = new Hide();
                public int skeleton;
                public int number;

                public sealed class Tie { public int upper; public int lower; }
                public sealed class Bowtie { public int lower; }
                public sealed class Belt { public int standard; public int buckle; public int thin; public int rope_Side; }
                public sealed class Kimono { public int belt; public int bowknot; }
                public sealed class Hide { public int standard; public int spotted; }
            }
        }

        public sealed class Body_Lower_Sprite
        {
            public readonly Id id = new Id();

            public sealed class Id
            {
                public int standard;
                public int skirt;
                public readonly Dress dress = new Dress();
                public readonly Robe robe = new Robe();
                public int coat;
                public readonly Gown gown = new Gown();
                public int leaf;
                public readonly Hide hide = new Hide();
                public int skeleton;
                public int number;

                /// <summary>
                /// The underscores in _short and _long are needed because short and long are C#
                /// keywords; middle needs none.
                /// </summary>
                public sealed class Dress { public int _short; public int middle; public int _long; }
                public sealed class Robe { public int _long; }
                public sealed class Gown { public int _short; public int middle; }
                public sealed class Hide { public int standard; public int spotted; }
            }
        }

        public sealed class Body_Back_Sprite
        {
            public readonly Id id = new Id();
            public sealed class Id { public int neckerchief; public int cape; public int oxygen_Tank; public int kimono_Bowknot; public int number; }
        }

        public sealed class Arm_Pivot
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; public int number; }
        }

        public sealed class Arm_Sprite
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; public int number; }
        }

        public sealed class Hand_Sprite
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; public int cover; public int kimono; public int number; }
        }

        public sealed class Leg_Pivot
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; public int number; }
        }

        public sealed class Leg_Sprite
        {
            public readonly Id id = new Id();
            public sealed class Id { public int full; public int bell; public int lower; public int empty; public int number; }
        }

        public sealed class Foot_Pivot
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; public int number; }
        }

        public sealed class Foot_Sprite
        {
            public readonly Id id = new Id();
            public sealed class Id { public int shoes; public int boots; public int large; public int fly; public int number; }
        }

        public sealed class Plus_Sprite
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; public int number; }
        }

        // ---- per-pose records ----

        /// <summary>One sprite piece in one pose.</summary>
        public sealed class __Sprite
        {
            /// <summary>
            /// The defaults make an unfilled record harmless to read: shown, with an empty rather
            /// than null name, no size, no offset, no turn and a scale of one.
            /// </summary>
            public bool enable = true;
            public string name = "";
            public Vector2 size = Vector2.zero;
            public Vector2 position = Vector2.zero;
            public Vector2 scale = Vector2.one;
            public float angle;
            // The picture name last composed from this record, with the name head and own name it was made from:
            // a repaint asks for the same one every few frames, and the shared table is far off in memory.
            internal string composed, composed_Head, composed_Tail;

            /// <summary>
            /// Gives each layer a record of its own. A new array of a class type holds nulls, and
            /// one shared record would let a write to one layer show in the others. Layers(2)
            /// returns two separate default records, and Layers(0) an empty array.
            /// </summary>
            internal static __Sprite[] Layers(int count)
            {
                var a = new __Sprite[count];
                for (int i = 0; i < count; i++) a[i] = new __Sprite();
                return a;
            }
        }

        /// <summary>One piece of a built figure: the object placed and turned, the object shown or hidden, and its sprite.</summary>
        public sealed class _Object
        {
            /// <summary>
            /// These three can be replaced at any time. Painted compares them by reference with the
            /// ones last painted, so a swapped object or sprite leads to a new paint even where the
            /// record is unchanged.
            /// </summary>
            public SceneObject pivot;
            public SceneObject obj;
            public Sprite sprite;

            // What the last paint by the sprite rule left: the record's values it painted from and the two objects'
            // change numbers right after it. While all of them stand, the same paint would change nothing, and a
            // figure repainted every few frames need not go out to its pieces' objects to find that out.
            SceneObject painted_Pivot, painted_Obj;
            Sprite painted_Sprite;
            string painted_Head, painted_Name;
            bool painted, painted_Enable;
            Vector2 painted_Size, painted_Position, painted_Scale;
            float painted_Angle;
            /// <summary>
            /// The keys are kept so that a change number can be looked up through
            /// SceneObject.Changes without going to the object itself.
            /// </summary>
            int pivot_Key, obj_Key;
            long pivot_Changes, obj_Changes;

            /// <summary>Whether painting this record under this name head again would change nothing.</summary>
            internal bool Painted(__Sprite S, string Head)
            {
                // The flag comes first because the remembered fields mean nothing until Paint has
                // accepted a piece. A record that switches between shown and hidden fails here
                // too, so below this line S.enable equals painted_Enable.
                if (!painted || S.enable != painted_Enable || !ReferenceEquals(pivot, painted_Pivot) || !ReferenceEquals(obj, painted_Obj)
                    || !ReferenceEquals(sprite, painted_Sprite)) return false;
                // Exactly the values painted: a vector's own comparison allows a small tolerance, and the objects take any change.
                if (S.enable && (!ReferenceEquals(S.name, painted_Name) || !ReferenceEquals(Head, painted_Head) || !Same(S.position, painted_Position)
                    || !Same(S.scale, painted_Scale) || S.angle != painted_Angle || !Same(S.size, painted_Size))) return false;
                // For a hidden record the values above were not compared, as they have no visible
                // effect: two disabled records with different positions count as the same paint.
                // Names are compared by reference, so an equal text in another string object costs
                // one extra paint and cannot leave a wrong picture. What remains is whether
                // anything else has touched either object since.
                return SceneObject.Changes(obj_Key) == obj_Changes && SceneObject.Changes(pivot_Key) == pivot_Changes;
            }

            /// <summary>
            /// Exact on both axes. A NaN coordinate equals nothing, itself included, so a record
            /// holding one is painted again each time.
            /// </summary>
            static bool Same(Vector2 A, Vector2 B) => A.x == B.x && A.y == B.y;

            // The sprite's depth and colour as the painter last left them, good while the shown object's change number
            // stands: both count as a change of that object.
            bool depth_Known, color_Known;
            int painted_Depth;
            Color painted_Color;

            /// <summary>
            /// The pivot's number is left out, because depth and colour are counted on the shown
            /// object and a moved pivot does not affect them. The key is the one taken by the last
            /// Paint, and before a successful Paint the answer is false.
            /// </summary>
            bool Stands() => painted && SceneObject.Changes(obj_Key) == obj_Changes;

            /// <summary>The sprite's depth, set only when it may differ.</summary>
            internal void Depth(int D)
            {
                // Taken before the setter runs, since setting the depth may itself move the change
                // number and would make the object look touched by someone else.
                bool stands = Stands();
                if (stands && depth_Known && painted_Depth == D) return;
                MyBehaviour.Sprite_Depth(sprite, D);
                // If something else had changed the object, the depth is still set but the old
                // number is left in place. Refreshing it here would hide that change, and the next
                // Painted would wrongly answer that nothing needs painting.
                if (!stands) return;
                // Read back from the sprite instead of copied from D, so the memory holds what the
                // sprite really has. Should the two differ, the next call sets the depth again.
                painted_Depth = sprite.depth;
                depth_Known = true;
                // Takes our own change into account. If the paint left the number at 7 and the
                // depth moved it to 8, 8 is stored, so the next Painted does not mistake this for
                // a foreign change and paint the whole piece again.
                obj_Changes = SceneObject.Changes(obj_Key);
            }

            /// <summary>The sprite's colour, set only when it may differ.</summary>
            internal void Color(Color C)
            {
                // The same steps as in Depth, with a memory of its own: a new colour does not make
                // the known depth doubtful, because obj_Changes is moved on while depth_Known
                // stays set.
                bool stands = Stands();
                // The colour's own comparison, as the setter makes it.
                if (stands && color_Known && painted_Color == C) return;
                MyBehaviour.Sprite_Color(sprite, C);
                if (!stands) return;
                painted_Color = sprite.color;
                color_Known = true;
                // Must follow the setter, so that the number includes the colour change just made.
                obj_Changes = SceneObject.Changes(obj_Key);
            }

            // A piece the outfit leaves out, as the painter last hid it: hidden while its object's change number stands.
            SceneObject hidden_Obj;
            /// <summary>
            /// Kept apart from obj_Key and obj_Changes because a piece can be hidden without ever
            /// having been painted, and because hiding must not renew the evidence Painted relies
            /// on. A piece hidden here after a paint therefore fails Painted once the hiding has
            /// moved its number, and is painted again when it returns.
            /// </summary>
            int hidden_Key;
            long hidden_Changes;

            /// <summary>The piece hidden, its object looked at only when something may have shown it since.</summary>
            internal void Hide()
            {
                // The null test covers the first call, when no key has been taken. The reference
                // test covers a replaced obj, whose number the old key says nothing about.
                if (hidden_Obj != null && ReferenceEquals(obj, hidden_Obj) && SceneObject.Changes(hidden_Key) == hidden_Changes) return;
                MyBehaviour.False(obj);
                hidden_Obj = obj;
                // Needs a non-null obj. The number is read after the hiding, so the change made by
                // the hiding itself is included and an immediate second call returns at the top.
                hidden_Key = obj.ChangeKey;
                hidden_Changes = SceneObject.Changes(hidden_Key);
            }

            /// <summary>Right after the sprite rule painted a record: what the objects are left with.</summary>
            internal void Paint(__Sprite S, string Head)
            {
                // Only a sprite on the shown object itself has its changes counted with it.
                painted = pivot != null && obj != null && sprite != null && sprite.gameObject == obj;
                // What changed the piece may have changed its depth or colour too.
                depth_Known = color_Known = false;
                // The remembered fields may still hold an older paint here, but they are not used
                // while painted is false. Such a piece is simply painted in full every time.
                if (!painted) return;
                painted_Pivot = pivot;
                painted_Obj = obj;
                painted_Sprite = sprite;
                // Single values are copied instead of keeping S, so an edit made in place to a
                // record is noticed, and another record with the same values and the same name
                // string counts as already painted.
                painted_Enable = S.enable;
                painted_Name = S.name;
                painted_Head = Head;
                painted_Position = S.position;
                painted_Scale = S.scale;
                painted_Angle = S.angle;
                painted_Size = S.size;
                pivot_Key = pivot.ChangeKey;
                obj_Key = obj.ChangeKey;
                // These numbers must be read after the sprite rule has finished and before
                // anything else touches the objects. Taken earlier, they would miss part of the
                // paint; taken later, they would cover up a change that was not ours.
                pivot_Changes = SceneObject.Changes(pivot_Key);
                obj_Changes = SceneObject.Changes(obj_Key);
            }
        }

        /// <summary>
        /// What a body paint left on a figure's joints, an entry for each joint it sets, in the order it sets them: the
        /// object, its local place, turn and scale right after, and its change number then. While the number stands the
        /// joint is as remembered, and a figure repainted every few frames finds that here, in one short array, rather
        /// than out at each joint's object. A paint that takes another path only finds other objects in some entries
        /// and sets those joints as before.
        /// </summary>
        public sealed class _Joints
        {
            struct Entry
            {
                public SceneObject obj;
                public long changes;
                public int key;
                public float x, y, angle, scale_X, scale_Y;
            }

            /// <summary>
            /// The size is a starting point, not a limit. A fresh entry has a null object, so it
            /// does not stand and its joint gets set.
            /// </summary>
            Entry[] entries = new Entry[64];
            int next;

            /// <summary>
            /// Rewinds without clearing: the entries of the last paint are what this one is
            /// compared with. Leaving out this call would append new entries and match nothing.
            /// </summary>
            internal void Begin() => next = 0;

            /// <summary>
            /// Hands out entries by position, so the fifth setter call of this paint meets the
            /// fifth entry of the last one. The caller gets a reference into the array and must be
            /// done with it before the next Take, because growing replaces the array and writes to
            /// the old one would be lost.
            /// </summary>
            ref Entry Take(SceneObject O, out bool Stands)
            {
                // Grows before the reference is taken, doubling from 64 to 128 and so on. Earlier
                // entries are copied across.
                if (next == entries.Length) System.Array.Resize(ref entries, next * 2);
                ref var e = ref entries[next++];
                Stands = e.obj != null && ReferenceEquals(e.obj, O) && SceneObject.Changes(e.key) == e.changes;
                return ref e;
            }

            /// <summary>
            /// Records all five values, whichever one was set, so the entry is still valid if the
            /// next paint uses it for another kind of setter on the same object. The entry is
            /// passed by reference, as a struct passed by value would leave the array unchanged.
            /// </summary>
            static void Read(ref Entry E, SceneObject O)
            {
                var t = O.transform;
                var p = t.localPosition;
                var s = t.localScale;
                E.obj = O;
                E.key = O.ChangeKey;
                // Values come from the transform, not from the setter's arguments. If the
                // transform gives back a slightly different number, the exact comparison fails and
                // the joint is set again, which costs time but not correctness.
                E.x = p.x;
                E.y = p.y;
                E.angle = t.localRotationZ;
                E.scale_X = s.x;
                E.scale_Y = s.y;
                E.changes = SceneObject.Changes(E.key);
            }

            /// <summary>
            /// Skips the call when the object is untouched and both coordinates are exactly equal;
            /// otherwise it sets the place and records the result. Angle and Scale follow the same
            /// pattern with their own values.
            /// </summary>
            internal void Position(SceneObject O, float X, float Y)
            {
                ref var e = ref Take(O, out bool stands);
                if (stands && e.x == X && e.y == Y) return;
                MyBehaviour.PosSet(O, X, Y);
                Read(ref e, O);
            }

            internal void Angle(SceneObject O, float A)
            {
                ref var e = ref Take(O, out bool stands);
                if (stands && e.angle == A) return;
                MyBehaviour.AngleSet(O, A);
                Read(ref e, O);
            }

            internal void Scale(SceneObject O, float X, float Y)
            {
                ref var e = ref Take(O, out bool stands);
                if (stands && e.scale_X == X && e.scale_Y == Y) return;
                MyBehaviour.ScaleSetXY(O, X, Y);
                Read(ref e, O);
            }

            /// <summary>
            /// After the paint: a joint set twice (placed, then turned) is read again where a later set changed it,
            /// while it is still near at hand, so its first entry stands at the next paint.
            /// </summary>
            internal void End()
            {
                // Stops at next, because later entries belong to an earlier, longer paint and were
                // not used this time.
                for (int i = 0; i < next; i++)
                {
                    ref var e = ref entries[i];
                    // Say placing a joint leaves its number at 10 and turning it makes that 11.
                    // The first entry holds 10 and is read again here, so both hold 11. Without
                    // this the next paint would place the joint again, which moves the number and
                    // makes the turn fail as well, and so on at each paint.
                    if (SceneObject.Changes(e.key) != e.changes) Read(ref e, e.obj);
                }
            }
        }

        public sealed class Head_Sprites
        {
            public readonly Root root = new Root();
            public readonly Pivot pivot = new Pivot();
            public Vector2 offset = Vector2.zero;

            public sealed class Root { public float angle; }
            /// <summary>
            /// Scale starts at one, so a head whose table cell is not filled keeps its natural size
            /// instead of shrinking to nothing.
            /// </summary>
            public sealed class Pivot { public Vector2 scale = Vector2.one; public float angle; }
        }

        public sealed class Neck_Sprites
        {
            public readonly Pivot pivot = new Pivot();
            public Vector2 offset = Vector2.zero;
            public readonly __Sprite sprite = new __Sprite();

            public sealed class Pivot { public float angle; }
        }

        /// <summary>
        /// The pivot of a trunk section, with both a place and a turn. The three sections of
        /// Body_Pivots.Body use it, while attached parts use the type below.
        /// </summary>
        public sealed class _Body_Pivot_Body
        {
            public readonly Pivot pivot = new Pivot();
            public Vector2 offset = Vector2.zero;

            public sealed class Pivot { public Vector2 position = Vector2.zero; public float angle; }
        }

        /// <summary>
        /// A place without a turn. The angle of the neck, upper arm and upper leg is held in
        /// Neck_Sprites, _Arm_Pivot.Upper and _Leg_Pivot.Upper, which in turn have no pivot
        /// position, so such a joint takes values from two tables.
        /// </summary>
        public sealed class _Body_Pivot_Other
        {
            public readonly Pivot pivot = new Pivot();

            public sealed class Pivot { public Vector2 position = Vector2.zero; }
        }

        public sealed class Body_Pivots
        {
            public readonly Body body = new Body();
            public readonly Head head = new Head();
            public readonly _Body_Pivot_Other neck = new _Body_Pivot_Other();
            public readonly Arm arm = new Arm();
            public readonly Leg leg = new Leg();

            public sealed class Body
            {
                public readonly _Body_Pivot_Body upper = new _Body_Pivot_Body();
                public readonly _Body_Pivot_Body middle = new _Body_Pivot_Body();
                public readonly _Body_Pivot_Body lower = new _Body_Pivot_Body();
            }

            public sealed class Head
            {
                public readonly Pivot pivot = new Pivot();
                /// <summary>
                /// Same shape as _Body_Pivot_Other but a separate type, so the two cannot be passed
                /// for one another. The head's angles are in Head_Sprites.
                /// </summary>
                public sealed class Pivot { public Vector2 position = Vector2.zero; }
            }

            public sealed class Arm
            {
                public readonly _Body_Pivot_Other right = new _Body_Pivot_Other();
                public readonly _Body_Pivot_Other left = new _Body_Pivot_Other();
            }

            public sealed class Leg
            {
                public readonly _Body_Pivot_Other right = new _Body_Pivot_Other();
                public readonly _Body_Pivot_Other left = new _Body_Pivot_Other();
            }
        }

        public sealed class Body_Upper_Sprites
        {
            public readonly __Sprite upper = new __Sprite();
            public readonly __Sprite middle = new __Sprite();
            /// <summary>
            /// One depth for the whole record, not one for each of the two pieces.
            /// </summary>
            public int depth;
        }

        public sealed class Body_Lower_Sprites
        {
            public readonly __Sprite sprite = new __Sprite();
            public int depth;
        }

        public sealed class Body_Back_Sprites
        {
            public readonly __Sprite sprite = new __Sprite();
            public int depth;
        }

        /// <summary>
        /// Upper has an angle but no position, since the shoulder's place is in Body_Pivots.arm.
        /// Lower has both. Sleeve and Hand have a position alone; the hand's angles are in
        /// _Hand_Sprite.
        /// </summary>
        public sealed class _Arm_Pivot
        {
            public readonly Upper upper = new Upper();
            public readonly Lower lower = new Lower();
            public readonly Sleeve sleeve = new Sleeve();
            public readonly Hand hand = new Hand();

            public sealed class Upper
            {
                public readonly Pivot pivot = new Pivot();
                public Vector2 offset = Vector2.zero;
                public sealed class Pivot { public float angle; }
            }

            public sealed class Lower
            {
                public readonly Pivot pivot = new Pivot();
                /// <summary>
                /// Without an initialiser the position is the default Vector2, which is (0, 0), the
                /// same start as the fields written with Vector2.zero.
                /// </summary>
                public sealed class Pivot { public Vector2 position; public float angle; }
            }

            public sealed class Sleeve
            {
                public readonly Pivot pivot = new Pivot();
                public sealed class Pivot { public Vector2 position; }
            }

            public sealed class Hand
            {
                public readonly Pivot pivot = new Pivot();
                public sealed class Pivot { public Vector2 position; }
            }
        }

        public sealed class Arm_Pivots
        {
            public readonly _Arm_Pivot right = new _Arm_Pivot();
            public readonly _Arm_Pivot left = new _Arm_Pivot();
        }

        public sealed class _Arm_Sprite
        {
            // The loader replaces these when it reads a row; default layers keep an unfilled cell usable.
            public __Sprite[] uppers = __Sprite.Layers(two_Layers);
            /// <summary>
            /// Because these arrays can be replaced, code should reach them through this record
            /// each time; a kept reference would go on showing the old layers.
            /// </summary>
            public __Sprite[] lowers = __Sprite.Layers(two_Layers);
            /// <summary>
            /// A single record, so it is filled in place and the reference can stay readonly.
            /// </summary>
            public readonly __Sprite sleeve = new __Sprite();
        }

        public sealed class Arm_Sprites
        {
            public readonly _Arm_Sprite right = new _Arm_Sprite();
            public readonly _Arm_Sprite left = new _Arm_Sprite();
        }

        public sealed class _Hand_Sprite
        {
            public readonly Hand hand = new Hand();
            public readonly Handheld handheld = new Handheld();
            public readonly Plus plus = new Plus();

            public sealed class Hand
            {
                public readonly Pivot pivot = new Pivot();
                public Vector2 offset;
                /// <summary>
                /// Distinct from pivot.angle, and each layer in sprites has an angle of its own as
                /// well, so a hand's turn is spread over three levels.
                /// </summary>
                public float angle;
                /// <summary>
                /// Starts as three separate default records, so indexes 0 to 2 are valid before a
                /// row is read.
                /// </summary>
                public __Sprite[] sprites = __Sprite.Layers(hand_Layers);
                public sealed class Pivot { public float angle; }
            }

            public sealed class Handheld
            {
                public readonly Pivot pivot = new Pivot();
                public sealed class Pivot { public Vector2 position; }
            }

            public sealed class Plus
            {
                public readonly Pivot pivot = new Pivot();
                public sealed class Pivot { public Vector2 position; }
            }
        }

        public sealed class Hand_Sprites
        {
            public readonly _Hand_Sprite right = new _Hand_Sprite();
            public readonly _Hand_Sprite left = new _Hand_Sprite();
        }

        /// <summary>
        /// Follows the arm's layout: Upper has an angle but no position, which is in
        /// Body_Pivots.leg, while Lower and Foot have both.
        /// </summary>
        public sealed class _Leg_Pivot
        {
            public readonly Upper upper = new Upper();
            public readonly Lower lower = new Lower();
            public readonly Foot foot = new Foot();

            public sealed class Upper
            {
                public readonly Pivot pivot = new Pivot();
                public Vector2 sprite_Offset;
                public sealed class Pivot { public float angle; }
            }

            public sealed class Lower
            {
                public readonly Pivot pivot = new Pivot();
                public Vector2 sprite_Offset;
                public sealed class Pivot { public Vector2 position; public float angle; }
            }

            public sealed class Foot
            {
                public readonly Pivot pivot = new Pivot();
                public sealed class Pivot { public Vector2 position; public float angle; }
            }
        }

        public sealed class Leg_Pivots
        {
            /// <summary>
            /// Held once beside the two legs, so it is a single place common to both, in addition
            /// to the separate pivots inside right and left.
            /// </summary>
            public readonly Pivot pivot = new Pivot();
            public readonly _Leg_Pivot right = new _Leg_Pivot();
            public readonly _Leg_Pivot left = new _Leg_Pivot();

            public sealed class Pivot { public Vector2 position; }
        }

        public sealed class _Leg_Sprite
        {
            public readonly __Sprite upper = new __Sprite();
            public readonly __Sprite lower = new __Sprite();
        }

        public sealed class Leg_Sprites
        {
            public readonly _Leg_Sprite right = new _Leg_Sprite();
            public readonly _Leg_Sprite left = new _Leg_Sprite();
        }

        /// <summary>
        /// Turn only. The foot's place is in _Leg_Pivot.Foot, together with another angle, so
        /// changing a foot's pose may involve both tables.
        /// </summary>
        public sealed class __Foot_Pivot
        {
            public readonly Pivot pivot = new Pivot();
            public sealed class Pivot { public float angle; }
        }

        public sealed class _Foot_Pivot
        {
            public readonly __Foot_Pivot lower = new __Foot_Pivot();
            public readonly __Foot_Pivot upper = new __Foot_Pivot();
        }

        public sealed class Foot_Pivots
        {
            public readonly _Foot_Pivot right = new _Foot_Pivot();
            public readonly _Foot_Pivot left = new _Foot_Pivot();
        }

        public sealed class _Foot_Sprite
        {
            public readonly __Sprite lower = new __Sprite();
            public readonly __Sprite upper = new __Sprite();
        }

        public sealed class Foot_Sprites
        {
            public readonly _Foot_Sprite right = new _Foot_Sprite();
            public readonly _Foot_Sprite left = new _Foot_Sprite();
        }

        public sealed class _Plus_Hand_Sprite
        {
            public readonly Pivot pivot = new Pivot();
            public readonly __Sprite sprite = new __Sprite();
            /// <summary>
            /// Belongs to the hand extras; the body extra below has no depth field. The reverse
            /// holds for position, which the body extra has in its own pivot and the hand extra has
            /// in _Hand_Sprite.Plus.
            /// </summary>
            public int depth;
            /// <summary>
            /// Needs the explicit start value, as a default colour would have all its channels at
            /// zero instead of being white.
            /// </summary>
            public Color _color = Color.white;

            public sealed class Pivot { public float angle; }
        }

        public sealed class Plus_Sprites
        {
            public readonly Body body = new Body();
            public readonly Hand hand = new Hand();

            public sealed class Body
            {
                public readonly Pivot pivot = new Pivot();
                public readonly __Sprite sprite = new __Sprite();
                public Color _color = Color.white;

                public sealed class Pivot { public Vector2 position = Vector2.zero; public float angle; }
            }

            public sealed class Hand
            {
                /// <summary>
                /// Right and left are separate instances, so the two hands can differ in picture,
                /// turn, depth and colour within one cell.
                /// </summary>
                public readonly _Plus_Hand_Sprite right = new _Plus_Hand_Sprite();
                public readonly _Plus_Hand_Sprite left = new _Plus_Hand_Sprite();
            }
        }
    }
}
