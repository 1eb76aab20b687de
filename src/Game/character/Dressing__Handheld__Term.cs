/*
 * Sorts held-item ids into families by comparing them with the numbered id tree in _Dressing, and
 * keeps no state of its own. A family test passes the family's first and last id to In, wider
 * tests join narrower ones with an or, and the umbrella colour tests compare against two single
 * ids. Empty takes its bounds from the slot table instead of the tree. Dressing__Manager reaches
 * these tests through Dressing__Handheld.term, for example to decide whether a held item lights
 * the small circle. The ids must be numbered before a test runs, and a family tested by range must
 * stay one unbroken run.
 */
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>What a held item is: each test is true for one family of held-item ids, first and last included.</summary>
    public class Dressing__Handheld__Term : MyBehaviour
    {
        /// <summary>
        /// Looked up again on each use, so the tests follow the current contents of the id tree and
        /// not a copy taken earlier.
        /// </summary>
        static _Dressing._Id.Handheld H => _Dressing._id.handheld;
        /// <summary>
        /// Both ends count as inside, so First must be the lowest id of the family and Last the
        /// highest. With First 10 and Last 14, ids 10 and 14 pass and 15 fails.
        /// </summary>
        static bool In(int Id, int First, int Last) => MyExtension.Inside_Equal(Id, First, Last);

        /// <summary>An empty hand or a hand gesture: the hand menu group.</summary>
        public bool Empty(int Id)
        {
            // The group is found by two keys, the held-item slot and then the hand group within
            // it. Its end is the last id of the group, not one past it.
            var g = _Dressing.slot_Types[_Dressing._type.handheld][_Dressing.handheld_Slot_Type.hand];
            return In(Id, g.start, g.end);
        }

        /// <summary>A slapping hand takes nothing from a guest and joins no hands.</summary>
        public bool Handheld_Get__Guest(int Id) => Empty(Id) && Id != H.empty.slap;
        public bool Hand_In_Hand__Join(int Id) => Empty(Id) && Id != H.empty.slap;

        public bool Flower__Single(int Id) => In(Id, H.flower.single.yellow, H.flower.single.white);
        public bool Flower__Step_2(int Id) => In(Id, H.flower.step_2.yellow, H.flower.step_2.white);
        public bool Flower__Step_1(int Id) => In(Id, H.flower.step_1.yellow, H.flower.step_1.white);
        /// <summary>
        /// Joins three separate ranges, so the three flower families need not be numbered next to
        /// each other. Roses are not counted here; the give and smell tests below add them, to the
        /// single flowers only.
        /// </summary>
        public bool Flower(int Id) => Flower__Single(Id) || Flower__Step_2(Id) || Flower__Step_1(Id);
        public bool Rose(int Id) => In(Id, H.rose.red, H.rose.white);
        public bool Flower__Give(int Id) => Flower__Single(Id) || Rose(Id);
        public bool Flower__Smell_Flower(int Id) => Flower__Single(Id) || Rose(Id);

        /// <summary>The green and the blue single flowers glow at night.</summary>
        public bool Flower__Light(int Id) => Id == H.flower.single.green || Id == H.flower.single.blue;

        public bool Torch(int Id) => In(Id, H.torch.yellow, H.torch.purple);
        /// <summary>
        /// The range starts in the cup branch and ends in the bottle branch, so whatever is
        /// numbered between those two ids counts as a drink. A new item that is not a drink must be
        /// numbered outside them.
        /// </summary>
        public bool Drink(int Id) => In(Id, H.cup.mug.white, H.bottle.wine.yellow_Black_White);
        public bool Cup_Glass__Long(int Id) => In(Id, H.cup.glass_Long.blue_A, H.cup.glass_Long.purple_B);
        public bool Cup_Glass__Wine(int Id) => In(Id, H.cup.glass_Wine.red_Dark, H.cup.glass_Wine.purple_B);
        public bool Cup_Glass__Juice(int Id) => In(Id, H.cup.glass_Juice.red, H.cup.glass_Juice.purple_B);
        /// <summary>
        /// One id only, so this is an equality test; another hard broom would need a range here,
        /// and Broom would then follow by itself.
        /// </summary>
        public bool Broom__Hard(int Id) => Id == H.broom.hard.brown_B;
        public bool Broom__Soft(int Id) => In(Id, H.broom.soft.brown_B.brown_B, H.broom.soft.yellow.black);
        public bool Broom__Color(int Id) => In(Id, H.broom._color.red, H.broom._color.white);
        public bool Broom(int Id) => Broom__Hard(Id) || Broom__Soft(Id) || Broom__Color(Id);
        public bool Umberlla__Close(int Id) => In(Id, H.umberlla.close.red, H.umberlla.close.white);
        public bool Umberlla__Open(int Id) => In(Id, H.umberlla.open.red, H.umberlla.open.white);
        public bool Umberlla(int Id) => Umberlla__Close(Id) || Umberlla__Open(Id);
        public bool Watering_Can(int Id) => In(Id, H.watering_Can.red, H.watering_Can.pink_A);
        public bool Bottle_Bubble(int Id) => In(Id, H.bottle_Bubble._color, H.bottle_Bubble.white);
        public bool Whistle(int Id) => In(Id, H.whistle.grey, H.whistle.black);
        public bool Trumpet(int Id) => In(Id, H.trumpet.golden, H.trumpet.black__Red);
        public bool Light_Saber(int Id) => In(Id, H.light_Saber.red, H.light_Saber.white);
        public bool Laser_Gun(int Id) => In(Id, H.laser_Gun.red, H.laser_Gun.white);

        // An umbrella of a colour, closed or open.
        static bool Umberlla__Color(int Id, int Close, int Open) => Id == Close || Id == Open;

        /// <summary>
        /// Closed and open umbrellas sit in separate branches, so a colour is a pair of ids and not
        /// a range. If red were 40 closed and 60 open, 40 and 60 would pass and 41 would fail.
        /// </summary>
        public bool Umberlla__Color__Red(int Id) => Umberlla__Color(Id, H.umberlla.close.red, H.umberlla.open.red);
        public bool Umberlla__Color__Orange_A(int Id) => Umberlla__Color(Id, H.umberlla.close.orange_A, H.umberlla.open.orange_A);
        public bool Umberlla__Color__Orange_B(int Id) => Umberlla__Color(Id, H.umberlla.close.orange_B, H.umberlla.open.orange_B);
        public bool Umberlla__Color__Yellow(int Id) => Umberlla__Color(Id, H.umberlla.close.yellow, H.umberlla.open.yellow);
        public bool Umberlla__Color__Green_A(int Id) => Umberlla__Color(Id, H.umberlla.close.green_A, H.umberlla.open.green_A);
        public bool Umberlla__Color__Green_B(int Id) => Umberlla__Color(Id, H.umberlla.close.green_B, H.umberlla.open.green_B);
        public bool Umberlla__Color__Greenblue(int Id) => Umberlla__Color(Id, H.umberlla.close.greenblue, H.umberlla.open.greenblue);
        public bool Umberlla__Color__Blue_A(int Id) => Umberlla__Color(Id, H.umberlla.close.blue_A, H.umberlla.open.blue_A);
        public bool Umberlla__Color__Blue_B(int Id) => Umberlla__Color(Id, H.umberlla.close.blue_B, H.umberlla.open.blue_B);
        public bool Umberlla__Color__Purple_B(int Id) => Umberlla__Color(Id, H.umberlla.close.purple_B, H.umberlla.open.purple_B);
        public bool Umberlla__Color__Pink_A(int Id) => Umberlla__Color(Id, H.umberlla.close.pink_A, H.umberlla.open.pink_A);
        public bool Umberlla__Color__Brown_A(int Id) => Umberlla__Color(Id, H.umberlla.close.brown_A, H.umberlla.open.brown_A);
        public bool Umberlla__Color__Brown_B(int Id) => Umberlla__Color(Id, H.umberlla.close.brown_B, H.umberlla.open.brown_B);
        public bool Umberlla__Color__Black(int Id) => Umberlla__Color(Id, H.umberlla.close.black, H.umberlla.open.black);
        public bool Umberlla__Color__White(int Id) => Umberlla__Color(Id, H.umberlla.close.white, H.umberlla.open.white);
    }
}
