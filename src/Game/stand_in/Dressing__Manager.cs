// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>Dressing light tests: a dressing array whose first slot holds one of these ids carries that light.</summary>
    public sealed class Dressing__Manager : Component
    {
        public readonly Handheld handheld = new Handheld();
        public int light_Middle_Id = -10;
        public int light_Small_Id = -11;

        public bool Term__Light__Middle(int[] Dressing_Id) => Dressing_Id != null && Dressing_Id.Length > 0 && Dressing_Id[0] == light_Middle_Id;
        public bool Term__Light__Small(int[] Dressing_Id) => Dressing_Id != null && Dressing_Id.Length > 0 && Dressing_Id[0] == light_Small_Id;

        public sealed class Handheld { public readonly Dressing__Handheld__Term term = new Dressing__Handheld__Term(); }
    }

    /// <summary>Held-item tests: the open umbrellas are one range of held-item ids.</summary>
    public sealed class Dressing__Handheld__Term
    {
        public int umberlla_Open_Red = 40;
        public int umberlla_Open_White = 45;

        public bool Umberlla__Open(int Id) => umberlla_Open_Red <= Id && Id <= umberlla_Open_White;
    }
}
