/*
 * Turns a saved portrait text into an array of ids, one per slot, and writes such a text back in a
 * fixed order. A text is a row of comma-separated records, each a key and a value parted by a
 * colon. String_To_Id starts from the defaults and looks up only the background by name, and
 * Term__Check__String builds on it while copying dressing records unread. Both depend on the
 * static tables, so the slot numbers, defaults and backgrounds must be filled first.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the portrait codec until the character code brings it: the tables the portrait loader
    /// fills, and a reader and writer that know the background slot. Without the dressing catalogue the nine
    /// dressing-backed slots read as their defaults and their saved records are written back as they were.
    /// </summary>
    public partial class _Portrait
    {
        public static readonly _Type _type = new _Type();
        public static readonly _Id _id = new _Id();
        public static readonly _Data_Key _data_Key = new _Data_Key();
        public static Types._Color.Backgrounds[] _color_Backgrounds = new Types._Color.Backgrounds[0];
        public static readonly Slot_Types slot_Type = new Slot_Types();
        public static int[] id = new int[0];

        public sealed class _Type
        {
            /// <summary>
            /// These ints are slot positions in the array that String_To_Id returns, and number is
            /// that array's length. A slot position therefore has to stay below number.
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
            /// The order of these keys is the order of the records in a rewritten text. They are
            /// matched exactly, including case, so a changed key would drop the saved records that
            /// still use the old one.
            /// </summary>
            public readonly string[] dressing = { "Face", "Head", "Hat", "Color__Head", "Color__Hair", "Color__Eyeball", "Color__Eyelid", "Color__Nose", "Color__Mouth" };
            public readonly _Color _color = new _Color();
            public sealed class _Color { public readonly string background = "Color__Background"; }
        }

        public sealed class _Id
        {
            /// <summary>
            /// Indexed by slot like the result of String_To_Id. If it is shorter than the slot
            /// count, the remaining slots stay 0.
            /// </summary>
            public int[] _defaults = new int[0];
            public readonly _Color _color = new _Color();

            public sealed class _Color { public readonly Background background = new Background(); }

            public sealed class Background
            {
                public readonly Grey grey = new Grey();
                public int white;
                public readonly Shades red = new Shades();
                public readonly Pair orange = new Pair();
                public readonly Shades yellow = new Shades();
                public readonly Pair green = new Pair();
                public readonly Shades greenblue = new Shades();
                public readonly Pair blue = new Pair();
                public readonly Pair purple = new Pair();
                public readonly Pair pink = new Pair();
                public readonly Pair brown = new Pair();
                public int number;

                /// <summary>
                /// The leading underscore is there because a C# name cannot begin with a digit.
                /// </summary>
                public sealed class Grey { public int _85, _70, _50, _30; }
                public sealed class Shades { public int _5, _4, _3, _2, _1; }
                public sealed class Pair { public readonly Shades a = new Shades(); public readonly Shades b = new Shades(); }
            }
        }

        public sealed class Types
        {
            public sealed class _Color
            {
                public sealed class Backgrounds
                {
                    /// <summary>
                    /// The saved text holds this name while the id is the element's index, so the
                    /// table can be reordered without making old texts point to another background.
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

        /// <summary>Reads a portrait text; every slot without a usable record takes its default.</summary>
        public static int[] String_To_Id(string Data)
        {
            var ids = new int[_type.number];
            for (int i = 0; i < ids.Length && i < _id._defaults.Length; i++) ids[i] = _id._defaults[i];
            int background = _type._color.background;
            // Before the slot numbers are filled the array has length 0, and this returns it empty
            // instead of writing outside it.
            if (background < 0 || background >= ids.Length) return ids;
            foreach (string record in (Data ?? "").Split(MyBehaviour.chr_Comma))
            {
                string[] field = record.Split(MyBehaviour.chr_Colon);
                if (field.Length < 2 || field[0] != _data_Key._color.background) continue;
                // A name that is not in the table does not end the search. With two background
                // records, the first unknown and the second known, the second is used.
                int found = Background__Find(field[1]);
                if (found >= 0) { ids[background] = found; break; }
            }
            return ids;
        }

        static int Background__Find(string Data_Name)
        {
            // Compares case-sensitively and returns the index as the id. If two backgrounds share
            // a name, the lower index is found.
            for (int i = 0; i < _color_Backgrounds.Length; i++)
                if (_color_Backgrounds[i].data_Name == Data_Name) return i;
            return -1;
        }

        /// <summary>Rewrites a portrait text in normal form; always reports a change.</summary>
        public static bool Term__Check__String(ref string String)
        {
            int[] ids = String_To_Id(String);
            string[] records = (String ?? "").Split(MyBehaviour.chr_Comma);
            var kept = new List<string>();
            // Going by key and not by record sorts the text, keeps the first record of each key
            // and drops keys not listed. For example, "Hat:x,Face:y,Foo:1,Hat:z" keeps "Face:y"
            // and then "Hat:x", and the background follows last.
            foreach (string key in _data_Key.dressing)
            {
                foreach (string record in records)
                {
                    string[] field = record.Split(MyBehaviour.chr_Colon);
                    if (field.Length >= 2 && field[0] == key) { kept.Add(record); break; }
                }
            }
            int background = ids.Length > _type._color.background ? ids[_type._color.background] : -1;
            // The background is written even if the text had none, because its id then comes from
            // the defaults. An id outside the table has no name to write, so the record is left
            // out.
            if (background >= 0 && background < _color_Backgrounds.Length)
                kept.Add(_data_Key._color.background + MyBehaviour.str_Colon + _color_Backgrounds[background].data_Name);
            String = string.Join(MyBehaviour.str_Comma, kept);
            return true;
        }
    }
}
