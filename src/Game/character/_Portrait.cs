/*
 * Converts an account portrait between an array of ids, one per slot, and a text of keyed records.
 * Id_To_String writes one record per slot and String_To_Id reads them back; both send head slots
 * through the matching dressing slot and treat the background on its own. Missing or unknown
 * values become defaults in both directions, and Term__Check__String uses the round trip to
 * normalise a text. The static tables here and those of _Dressing are shared by the methods, so
 * they must be filled before a conversion.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// An account's portrait: a head (face, head, hat and six colours, entries of the matching dressing slots) on a
    /// background colour, as 10 ints, and its text form in the dressing's record format with one more key for the
    /// background. The portrait loader numbers the slots and backgrounds and fills the background list at start-up.
    /// </summary>
    public partial class _Portrait : MyBehaviour
    {
        /// <summary>
        /// Slot numbers, background ids and keys live in readonly holders whose fields are filled
        /// in place, so a reference to a holder stays good.
        /// </summary>
        public static readonly _Type _type = new _Type();
        public static readonly _Id _id = new _Id();
        public static readonly _Data_Key _data_Key = new _Data_Key();
        /// <summary>
        /// Indexed by background id, the value kept in a portrait's background slot. It is not
        /// readonly because an array cannot grow and a filled list has to replace the empty one.
        /// </summary>
        public static Types._Color.Backgrounds[] _color_Backgrounds = new Types._Color.Backgrounds[0];
        public static readonly Slot_Types slot_Type = new Slot_Types();
        public static int[] id = new int[0];

        public sealed class _Type
        {
            /// <summary>
            /// Each field is an index into a portrait array, and number is that array's length. The
            /// background must have the highest index, because Term__Type_Dressing takes every slot
            /// below it as a dressing slot.
            /// </summary>
            public int face;
            public int head;
            public int hat;
            public readonly _Color _color = new _Color();
            public int number;

            public sealed class _Color { public int head, hair, eyeball, eyelid, nose, mouth, background; }
        }

        public sealed class _Data_Key
        {
            /// <summary>
            /// The key is both written and matched letter for letter, so changing it would make
            /// texts already written lose their background and read as the default.
            /// </summary>
            public readonly _Color _color = new _Color();
            public sealed class _Color { public readonly string background = "Color__Background"; }
        }

        public sealed class _Id
        {
            /// <summary>
            /// Indexed by portrait slot. Here it serves the background only: a head slot that
            /// cannot be written takes its default from _Dressing._id._defaults.
            /// </summary>
            public int[] _defaults = new int[0];
            public readonly _Color _color = new _Color();

            public sealed class _Color { public readonly Background background = new Background(); }

            public sealed class Background
            {
                public readonly Grey grey = new Grey();
                public int white;
                public readonly Red red = new Red();
                public readonly Orange orange = new Orange();
                public readonly Yellow yellow = new Yellow();
                public readonly Green green = new Green();
                public readonly Greenblue greenblue = new Greenblue();
                public readonly Blue blue = new Blue();
                public readonly Purple purple = new Purple();
                public readonly Pink pink = new Pink();
                public readonly Brown brown = new Brown();
                public int number;

                public sealed class Grey { public int _85, _70, _50, _30; }
                public sealed class Red { public int _5, _4, _3, _2, _1; }
                public sealed class Yellow { public int _5, _4, _3, _2, _1; }
                public sealed class Greenblue { public int _5, _4, _3, _2, _1; }
                public sealed class Orange { public readonly A a = new A(); public readonly B b = new B(); public sealed class A { public int _5, _4, _3, _2, _1; } public sealed class B { public int _5, _4, _3, _2, _1; } }
                public sealed class Green { public readonly A a = new A(); public readonly B b = new B(); public sealed class A { public int _5, _4, _3, _2, _1; } public sealed class B { public int _5, _4, _3, _2, _1; } }
                public sealed class Blue { public readonly A a = new A(); public readonly B b = new B(); public sealed class A { public int _5, _4, _3, _2, _1; } public sealed class B { public int _5, _4, _3, _2, _1; } }
                public sealed class Purple { public readonly A a = new A(); public readonly B b = new B(); public sealed class A { public int _5, _4, _3, _2, _1; } public sealed class B { public int _5, _4, _3, _2, _1; } }
                public sealed class Pink { public readonly A a = new A(); public readonly B b = new B(); public sealed class A { public int _5, _4, _3, _2, _1; } public sealed class B { public int _5, _4, _3, _2, _1; } }
                public sealed class Brown { public readonly A a = new A(); public readonly B b = new B(); public sealed class A { public int _5, _4, _3, _2, _1; } public sealed class B { public int _5, _4, _3, _2, _1; } }
            }
        }

        public static class Types
        {
            public static class _Color
            {
                public sealed class Backgrounds
                {
                    /// <summary>
                    /// The name that stands for this background in the text. Ids may be renumbered
                    /// without harm to written texts, but a renamed entry is no longer found and
                    /// reads as the default.
                    /// </summary>
                    public string data_Name;
                    public readonly Init__Database.Expand expand = new Init__Database.Expand();
                    public Color color;
                }
            }
        }

        public sealed class Slot_Types
        {
            public int start, end, number;
            public readonly List<int> id = new List<int>();
        }

        // ---- slots ----

        /// <summary>Whether a portrait slot draws from a dressing catalogue (every slot but the background).</summary>
        public static bool Term__Type_Dressing(int Type) => 0 <= Type && Type <= _type._color.background - 1;

        /// <summary>The dressing slot a portrait slot reuses; 0 for the background or any other value.</summary>
        public static int Type__To__Dressing(int Type)
        {
            // The portrait and the dressing number their slots independently, so the match is made
            // by name. Since 0 can also be a real answer, callers ask Term__Type_Dressing first
            // and do not use 0 as a sign of failure.
            var p = _type;
            var d = _Dressing._type;
            if (Type == p.face) return d.face;
            if (Type == p.head) return d.head;
            if (Type == p.hat) return d.hat;
            if (Type == p._color.head) return d._color.head;
            if (Type == p._color.hair) return d._color.hair;
            if (Type == p._color.eyeball) return d._color.eyeball;
            if (Type == p._color.eyelid) return d._color.eyelid;
            if (Type == p._color.nose) return d._color.nose;
            if (Type == p._color.mouth) return d._color.mouth;
            return 0;
        }

        // ---- the text form ----

        /// <summary>The text of a portrait: the nine head records by their dressing keys, then the background.</summary>
        public static string Id_To_String(int[] Portraits)
        {
            // The length comes from the slot count and not from Portraits, so a null or short
            // array still gives a full text, with defaults in the missing slots.
            var records = new string[_type.number];
            for (int p = 0; p < records.Length; p++)
            {
                // If the background were slot 9, slots 0 to 8 would go to the dressing writer and
                // 9 to the background record.
                if (Term__Type_Dressing(p)) Id_To_String__Dressing(records, Portraits, p);
                else Id_To_String_(records, p, _data_Key._color.background, Background__Name(Portraits, p));
            }
            return String_Merge(records, str_Comma);
        }

        /// <summary>One head record: written as the dressing writes that slot, so an element that is no entry writes the default.</summary>
        public static void Id_To_String__Dressing(string[] Records, int[] Portraits, int Type)
        {
            int d = Type__To__Dressing(Type);
            // A null array or a missing element becomes -1, which then goes down the same path as
            // a bad id.
            int v = Portraits != null && Type < Portraits.Length ? Portraits[Type] : -1;
            // The id test must come first: it stops the or before an id that is no entry is used
            // as an index. An entry without a name is treated as no entry.
            if (!_Dressing.Term__Id(d, v) || _Dressing._commons[d][v].data_Name == null)
            {
                Log.Warning("Portrait slot " + Type + ": " + v + " is no entry; its default is written");
                // The default is used as an index without another test, so the dressing defaults
                // must hold an entry for each slot a portrait uses.
                v = _Dressing._id._defaults[d];
            }
            Id_To_String_(Records, Type, _Dressing.data_Keys[d], _Dressing._commons[d][v].data_Name ?? "");
        }

        static string Background__Name(int[] Portraits, int Type)
        {
            int v = Portraits != null && Type < Portraits.Length ? Portraits[Type] : -1;
            // The two range tests come before the name test, which indexes the list. With 5
            // backgrounds, ids 0 to 4 can pass, while 5 or -1 takes the default.
            if (v < 0 || v >= _color_Backgrounds.Length || _color_Backgrounds[v].data_Name == null)
            {
                Log.Warning("Portrait background " + v + " is no background; the default is written");
                // If the defaults do not reach this slot, background 0 is tried.
                v = Type < _id._defaults.Length ? _id._defaults[Type] : 0;
            }
            // The range is tested again because the default may lie outside the list too. With no
            // backgrounds loaded, v becomes 0, 0 is not below a length of 0, and the name is left
            // blank instead of throwing.
            return v >= 0 && v < _color_Backgrounds.Length ? _color_Backgrounds[v].data_Name ?? "" : "";
        }

        /// <summary>
        /// The name is joined as it stands, without escaping, so entry names must not contain the
        /// colon or comma that separate fields and records.
        /// </summary>
        public static void Id_To_String_(string[] Records, int Type, string Key, string Name) => Records[Type] = Key + str_Colon + Name;

        /// <summary>A new portrait from a text; a slot without a usable record takes its default.</summary>
        public static int[] String_To_Id(string Data)
        {
            var ids = new int[_type.number];
            // The text is split once into records of fields, and each slot then searches the whole
            // set by key, so the order of the records in the text does not matter.
            var datass = _Dressing.String_Split(Data);
            for (int p = 0; p < ids.Length; p++)
            {
                if (Term__Type_Dressing(p)) _Dressing.String_To_Id_(ref ids[p], Type__To__Dressing(p), datass);
                else String_To_Id__Color__Background(ref ids[p], datass);
            }
            return ids;
        }

        /// <summary>
        /// Sets Portrait on both ways out and returns true on both, so the result does not tell a
        /// found background from the default.
        /// </summary>
        public static bool String_To_Id__Color__Background(ref int Portrait, string[][] Datass)
        {
            string key = _data_Key._color.background;
            for (int r = 0; r < Datass.Length; r++)
            {
                var fields = Datass[r];
                // A record with fewer than two fields has no name to compare and is skipped, which
                // also protects the reads of fields 0 and 1.
                if (fields.Length < 2 || !string.Equals(fields[0], key, System.StringComparison.Ordinal)) continue;
                for (int i = 0; i < _color_Backgrounds.Length; i++)
                {
                    // An unknown name does not end the search: the outer loop goes on to later
                    // records. With two background records, the first whose name is known wins.
                    if (!string.Equals(_color_Backgrounds[i].data_Name, fields[1], System.StringComparison.Ordinal)) continue;
                    Set(ref Portrait, i);
                    return true;
                }
            }
            // Reached when no record names a known background. The defaults must already reach the
            // background slot, since it is indexed directly.
            Set(ref Portrait, _id._defaults[_type._color.background]);
            return true;
        }

        /// <summary>Replaces a text with its normal form, read and written again; always true.</summary>
        public static bool Term__Check__String(ref string String)
        {
            // The result has one record per slot in slot order. For example, a text with two known
            // background records keeps only the first, and one without any gains the default.
            String = Id_To_String(String_To_Id(String));
            return true;
        }
    }
}
