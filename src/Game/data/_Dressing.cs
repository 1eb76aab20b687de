using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// A character's look as 13 slot values (face, head, hat, body, foot, held item, then the colours of head, body,
    /// hair, eyeball, eyelid, nose and mouth), each an entry index of its slot's catalogue, and its text form: the
    /// slots' "key:name" records joined by ",". The catalogue loader numbers the slots, the entries and the defaults
    /// at start-up; the codec never fails, a record it cannot use leaves its slot at the default.
    /// </summary>
    public partial class _Dressing : MyBehaviour
    {
        public static readonly _Type _type = new _Type();
        public static _Data_Key _data_Key = new _Data_Key();
        public static string[] data_Keys = new string[0];
        public static _Common[][] _commons = new _Common[0][];
        public static readonly _Id _id = new _Id();

        public sealed class _Type
        {
            public int face, head, hat, body, foot, handheld;
            public readonly _Color _color = new _Color();
            public int number;

            public sealed class _Color { public int head, body, hair, eyeball, eyelid, nose, mouth; }
        }

        public sealed class _Data_Key
        {
            public string face = "Face";
            public string head = "Head";
            public string hat = "Hat";
            public string body = "Body";
            public string foot = "Foot";
            public string handheld = "Handheld";
            public readonly _Color _color = new _Color();

            public sealed class _Color
            {
                public string head = "Color__Head";
                public string body = "Color__Body";
                public string hair = "Color__Hair";
                public string eyeball = "Color__Eyeball";
                public string eyelid = "Color__Eyelid";
                public string nose = "Color__Nose";
                public string mouth = "Color__Mouth";
            }
        }

        /// <summary>One catalogue entry as the text form, the menus and the unlocks know it.</summary>
        public sealed class _Common
        {
            public string data_Name;
            public bool unlock = true;
            public int price;
            public readonly Init__Database.Expand expand = new Init__Database.Expand();
        }

        // ---- checks ----

        /// <summary>Whether a slot index is one of the 13 slots.</summary>
        public static bool Term__Type(int Type) => _id.numbers != null && 0 <= Type && Type < _id.numbers.Length;

        /// <summary>Whether a value is an entry of the slot: the only values a dressing array may hold.</summary>
        public static bool Term__Id(int Type, int Id) => Term__Type(Type) && 0 <= Id && Id < _id.numbers[Type];

        /// <summary>
        /// Gives an entry its data name when the name can travel in the text form and name an unlock-marker file: not
        /// empty, not the empty-cell mark "_", none of ',', ':', '/' and '\', and no other entry of the slot named the
        /// same in any letter case (file names may ignore case). A name that breaks this is refused with a log line and
        /// the entry keeps no name, so no text can select it.
        /// </summary>
        public static bool Data_Name__Set(int Type, int Id, string Data_Name)
        {
            if (!Term__Id(Type, Id) || Type >= _commons.Length || _commons[Type] == null || Id >= _commons[Type].Length) return false;
            string why = null;
            if (string.IsNullOrEmpty(Data_Name)) why = "is empty";
            else if (Data_Name == str_Underline) why = "is the empty-cell mark";
            else if (Data_Name.IndexOfAny(name_Refused) >= 0) why = "holds ',', ':', '/' or '\\'";
            else
            {
                var list = _commons[Type];
                for (int i = 0; i < list.Length; i++)
                    if (i != Id && list[i] != null && string.Equals(list[i].data_Name, Data_Name, System.StringComparison.OrdinalIgnoreCase)) { why = "is already the name of entry " + i.As_Data(); break; }
            }
            if (why != null)
            {
                Log.Warning("Dressing " + Key(Type) + " entry " + Id.As_Data() + ": the name '" + Data_Name + "' " + why + "; the entry is left without a name");
                _commons[Type][Id].data_Name = null;
                return false;
            }
            Set(ref _commons[Type][Id].data_Name, Data_Name);
            return true;
        }

        static readonly char[] name_Refused = { chr_Comma, chr_Colon, '/', '\\' };

        static string Key(int Type) => Type >= 0 && Type < data_Keys.Length ? data_Keys[Type] : Type.As_Data();

        // ---- the text form ----

        /// <summary>
        /// The text of a dressing array. An element that is not an entry of its slot, or an entry without a name, is
        /// written as the slot's default and logged; a missing or short array writes the defaults of the slots it lacks.
        /// </summary>
        public static string Id_To_String(int[] Dressing_Id)
        {
            int n = _type.number;
            var records = new string[n];
            for (int s = 0; s < n; s++)
            {
                int id = Dressing_Id != null && s < Dressing_Id.Length ? Dressing_Id[s] : -1;
                string name = Term__Id(s, id) ? _commons[s][id].data_Name : null;
                if (name == null)
                {
                    int d = _id._defaults[s];
                    Log.Warning("Dressing " + Key(s) + ": " + (Term__Id(s, id) ? "entry " + id.As_Data() + " has no name" : id.As_Data() + " is no entry")
                        + "; its default is written");
                    name = Term__Id(s, d) ? _commons[s][d].data_Name ?? "" : "";
                }
                records[s] = data_Keys[s] + str_Colon + name;
            }
            return String_Merge(records, str_Comma);
        }

        /// <summary>
        /// Splits a text into records at ',' and each record into fields at ':', keeping empty pieces. A carriage
        /// return ending the text (a file saved with Windows line ends) is no part of the last record's name.
        /// </summary>
        public static string[][] String_Split(string Data)
        {
            Data ??= "";
            if (Data.EndsWith("\r\n", System.StringComparison.Ordinal)) Data = Data.Substring(0, Data.Length - 2);
            else if (Data.EndsWith("\r", System.StringComparison.Ordinal)) Data = Data.Substring(0, Data.Length - 1);
            string[] records = String_Resolve(Data, chr_Comma);
            var datass = new string[records.Length][];
            for (int i = 0; i < records.Length; i++) datass[i] = String_Resolve(records[i], chr_Colon);
            return datass;
        }

        /// <summary>
        /// Fills a dressing array from a text, every slot with the entry its first usable record names, else the slot's
        /// default. An array that is not one element per slot is refused with a log line and left as it was.
        /// </summary>
        public static void String_To_Id(ref int[] Dressings, string Data)
        {
            if (Dressings == null || Dressings.Length != _type.number)
            {
                Log.Warning("A dressing text was not read: the array to fill has " + (Dressings == null ? "no" : Dressings.Length.As_Data())
                    + " elements, not one per slot");
                return;
            }
            var datass = String_Split(Data);
            for (int s = 0; s < Dressings.Length; s++) String_To_Id_(ref Dressings, s, datass);
        }

        public static bool String_To_Id_(ref int[] Dressings, int Type, string[][] Datass) => String_To_Id_(ref Dressings[Type], Type, Datass);

        /// <summary>The slot search: the first record with the slot's key whose name is an entry of the slot, else the default.</summary>
        public static bool String_To_Id_(ref int Dressing, int Type, string[][] Datass)
        {
            string key = data_Keys[Type];
            var list = _commons[Type];
            for (int r = 0; r < Datass.Length; r++)
            {
                string[] fields = Datass[r];
                if (fields.Length < 2 || !string.Equals(fields[0], key, System.StringComparison.Ordinal)) continue;
                for (int i = 0; i < list.Length; i++)
                {
                    if (!string.Equals(list[i].data_Name, fields[1], System.StringComparison.Ordinal)) continue;
                    Set(ref Dressing, i);
                    return true;
                }
            }
            Set(ref Dressing, _id._defaults[Type]);
            return true;
        }

        /// <summary>A new dressing array holding the default of every slot.</summary>
        public static int[] Default()
        {
            var d = new int[_type.number];
            for (int s = 0; s < d.Length && s < _id._defaults.Length; s++) d[s] = _id._defaults[s];
            return d;
        }

        /// <summary>
        /// Stores one slot value that came from outside (another player's change) only when the slot exists and the
        /// value is one of its entries; anything else is dropped with a log line.
        /// </summary>
        public static bool Slot__Receive(int[] Dressing_Id, int Type, int Id, string From)
        {
            if (Dressing_Id == null || !Term__Type(Type) || Type >= Dressing_Id.Length || !Term__Id(Type, Id))
            {
                Peer__Warning.Write("dressing", "A dressing change from " + From + " was dropped: slot " + Type.As_Data() + ", value " + Id.As_Data() + " is no entry");
                return false;
            }
            Dressing_Id[Type] = Id;
            return true;
        }

        /// <summary>The empty holders the loader fills: the slot table is numbered, the keys copied into their slots.</summary>
        internal static void Reset()
        {
            data_Keys = new string[0];
            _commons = new _Common[0][];
            _data_Key = new _Data_Key();
        }
    }
}
