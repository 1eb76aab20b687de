// Stand-in until the dressing catalogue and its codec arrive: the thirteen slots, one default item in each, and the text form.
using Engine;

namespace Zuno
{
    /// <summary>
    /// The dressing slots as the world saves write them: key + ":" + the item's data name per slot, joined by ",".
    /// Until the catalogue is read, every slot holds only its default item.
    /// </summary>
    public static class _Dressing
    {
        public static readonly _Type _type = new _Type();
        public static readonly string[] data_Keys =
        {
            "Face", "Head", "Hat", "Body", "Foot", "Handheld", "Color__Head", "Color__Body", "Color__Hair", "Color__Eyeball",
            "Color__Eyelid", "Color__Nose", "Color__Mouth",
        };
        public static Common[][] _commons = Commons__Standard();
        public static readonly _Id _id = new _Id();

        public sealed class _Type { public int number = 13; }
        public sealed class Common { public string data_Name = ""; }
        public sealed class _Id { public int[] _defaults = new int[13]; }

        static Common[][] Commons__Standard()
        {
            var c = new Common[13][];
            for (int i = 0; i < c.Length; i++) c[i] = new[] { new Common { data_Name = "standard" } };
            return c;
        }

        static int Item(int Slot, int Id) => Id >= 0 && Id < _commons[Slot].Length ? Id : _id._defaults[Slot];

        public static string Id_To_String(int[] Dressing_Id)
        {
            var parts = new string[_type.number];
            for (int i = 0; i < parts.Length; i++)
            {
                int id = Dressing_Id != null && i < Dressing_Id.Length ? Dressing_Id[i] : _id._defaults[i];
                parts[i] = data_Keys[i] + ":" + _commons[i][Item(i, id)].data_Name;
            }
            return string.Join(",", parts);
        }

        /// <summary>Each slot takes the item named by the first pair with its key, else its default item.</summary>
        public static void String_To_Id(ref int[] Dressings, string Data)
        {
            if (Dressings == null || Dressings.Length != _type.number) Dressings = new int[_type.number];
            string[] pairs = (Data ?? "").Split(',');
            for (int i = 0; i < _type.number; i++)
            {
                Dressings[i] = _id._defaults[i];
                for (int p = 0; p < pairs.Length; p++)
                {
                    int colon = pairs[p].IndexOf(':');
                    if (colon < 0 || pairs[p].Substring(0, colon) != data_Keys[i]) continue;
                    string name = pairs[p].Substring(colon + 1);
                    for (int k = 0; k < _commons[i].Length; k++)
                        if (_commons[i][k].data_Name == name) { Dressings[i] = k; break; }
                    break;
                }
            }
        }
    }
}
