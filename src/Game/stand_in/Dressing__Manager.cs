// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>Dressing light tests: a dressing array whose first slot holds one of these ids carries that light.</summary>
    public sealed class Dressing__Manager : Component
    {
        public int light_Middle_Id = -10;
        public int light_Small_Id = -11;

        public bool Term__Light__Middle(int[] Dressing_Id) => Dressing_Id != null && Dressing_Id.Length > 0 && Dressing_Id[0] == light_Middle_Id;
        public bool Term__Light__Small(int[] Dressing_Id) => Dressing_Id != null && Dressing_Id.Length > 0 && Dressing_Id[0] == light_Small_Id;

        public readonly Dressing__Handheld handheld = new Dressing__Handheld();

        // Which body and foot items have a cape, leather soles or geta: none until a test names some.
        public int[] cape_Bodys = new int[0];
        public int[] leather_Bodys = new int[0];
        public int[] geta_Foots = new int[0];

        static bool Has(int[] Ids, int Id) => System.Array.IndexOf(Ids, Id) >= 0;
        public bool Term__Body__Back__Cape(int Id) => Has(cape_Bodys, Id);
        public bool Term__Body__Footstep__Sound__Leather(int Id) => Has(leather_Bodys, Id);
        public bool Term__Foot__Footstep__Sound__Geta(int Id) => Has(geta_Foots, Id);
    }
}
