// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public partial class Background__Bg
    {
        public int x_Refreshes, y_Refreshes;
        /// <summary>The backdrop shown, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 5;
        public sealed class Ids { public readonly int mountain = 0, forest = 1, city = 2, desert = 3, planet = 4; }
        /// <summary>The window panel's choice: the backdrop shown changes, nothing is drawn yet.</summary>
        public void Change(int Id) { if (Id >= 0 && Id < _number) id = Id; }
        public void Position__Refresh__X() => x_Refreshes++;
        public void Position__Refresh__Y() => y_Refreshes++;
    }
}
