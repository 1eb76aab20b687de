// Stand-in until the dressing catalogue arrives: held-item kinds as ranges of the stand-in held-item ids.
namespace Zuno
{
    /// <summary>
    /// Sorts held-item ids into kinds by comparing an id with the first and last id of a kind, so
    /// it relies on the ids of one kind lying together in the id table, in order.
    /// </summary>
    public class Dressing__Handheld__Term
    {
        /// <summary>
        /// Looked up again on each use, so no copy of the id table is kept here.
        /// </summary>
        static _Dressing._Id.Handheld H => _Dressing._id.handheld;

        static bool In(int Id, int First, int Last) => MyExtension.Inside_Equal(Id, First, Last);

        /// <summary>
        /// One range runs from the single flowers to the step_1 ones, so an id placed between those
        /// groups would count as a flower too.
        /// </summary>
        public bool Flower(int Id) => In(Id, H.flower.single.yellow, H.flower.step_1.blue);
        public bool Rose(int Id) => In(Id, H.rose.red, H.rose.white);
        public bool Umberlla__Close(int Id) => In(Id, H.umberlla.close.red, H.umberlla.close.white);
        public bool Umberlla__Open(int Id) => In(Id, H.umberlla.open.red, H.umberlla.open.white);
        public bool Umberlla(int Id) => Umberlla__Close(Id) || Umberlla__Open(Id);
        public bool Broom__Hard(int Id) => Id == H.broom.hard.brown_B;
        public bool Broom__Soft(int Id) => In(Id, H.broom.soft.brown_B.brown_B, H.broom.soft.yellow.black);
        public bool Broom__Color(int Id) => In(Id, H.broom._color.red, H.broom._color.white);
        /// <summary>
        /// Joins three separate tests, so ids lying between the broom groups are not taken in.
        /// </summary>
        public bool Broom(int Id) => Broom__Hard(Id) || Broom__Soft(Id) || Broom__Color(Id);
        public bool Bottle_Bubble(int Id) => In(Id, H.bottle_Bubble._color, H.bottle_Bubble.white);
        public bool Whistle(int Id) => In(Id, H.whistle.grey, H.whistle.black);
        public bool Trumpet(int Id) => In(Id, H.trumpet.golden, H.trumpet.black__Red);
        public bool Light_Saber(int Id) => In(Id, H.light_Saber.red, H.light_Saber.white);
        public bool Laser_Gun(int Id) => In(Id, H.laser_Gun.red, H.laser_Gun.white);
    }
}
