/*
 * Checks the kind numbering by running the objects loader before each test and then asking two
 * kinds of question. The theory calls the named family and type tests of one Objects__Term on an
 * id and compares the names that answer true with the row's list. The fact reads the static lists
 * and entries of _Objects and compares them with id ranges. Both depend on the loading done in the
 * constructor, which xUnit runs anew for each theory row.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zuno.Data;
using Zuno.Objects;

namespace Zuno.Tests.Objects
{
    /// <summary>Every family and type test against the ids at the edges of each family, the kind numbering read from the shipped table.</summary>
    public class ObjectsTermTests : GameFixture
    {
        readonly Objects__Term term = new Objects__Term();

        public ObjectsTermTests()
        {
            var db = new Init__Database();
            var loader = new Init__Db__Objects(db);
            loader.Init();
            int step = db.step;
            // Progress is called until the loader moves db.step on, which marks its stage as done;
            // the cap of ten calls keeps a stalled load from looping forever.
            for (int n = 0; n < 10 && db.step == step; n++) loader.Progress();
        }

        /// <summary>
        /// These are method names looked up by reflection, so each must match a public method of
        /// Objects__Term exactly, spelling included. A new test method goes unchecked until its
        /// name is added here.
        /// </summary>
        static readonly string[] Tests =
        {
            "Object", "Vehicle", "Animal", "Other", "Ball", "Ball__Ball", "Soccer", "Basketball", "Gacha_Ball", "Square", "Bicycle",
            "Motorcycle", "Car", "Hen", "Chickren", "Duck", "Duckling", "Horse", "Sparrow", "Fish", "Fish__Small", "Fish__Middle",
            "Turtle", "Crab", "Bullet", "Laser",
        };

        [Theory]
        [InlineData(0, "Object Ball Ball__Ball")]
        [InlineData(12, "Object Ball Soccer")]
        [InlineData(13, "Object Ball Basketball")]
        [InlineData(14, "Object Ball Gacha_Ball")]
        [InlineData(28, "Object Square")]
        [InlineData(40, "Object Vehicle Bicycle")]
        [InlineData(51, "Object Vehicle Motorcycle")]
        [InlineData(60, "Object Vehicle Car")]
        [InlineData(63, "Object Vehicle Car")]
        [InlineData(64, "Animal Hen")]
        [InlineData(70, "Animal Horse")]
        [InlineData(89, "Animal Horse")]
        [InlineData(112, "Animal Fish Fish__Small")]
        [InlineData(114, "Animal Fish Fish__Small")]
        [InlineData(115, "Animal Fish Fish__Middle")]
        [InlineData(129, "Animal Turtle")]
        [InlineData(142, "Animal Turtle")]
        [InlineData(155, "Animal Crab")]
        [InlineData(156, "Animal Crab")]
        [InlineData(157, "Other Bullet Laser")]
        [InlineData(163, "Other Bullet Laser")]
        [InlineData(164, "")]
        [InlineData(-1, "")]
        public void Each_id_is_exactly_its_families_and_its_type(int Id, string True_Tests)
        {
            // Dropping empty entries turns "" into an empty set, so ids 164 and -1 must match no
            // test at all.
            var expected = new HashSet<string>(True_Tests.Split(' ', System.StringSplitOptions.RemoveEmptyEntries));
            var got = new List<string>();
            foreach (string t in Tests)
                if ((bool)typeof(Objects__Term).GetMethod(t).Invoke(term, new object[] { Id })) got.Add(t);
            // Comparing the whole sorted lists also fails on an extra match: id 12 must be Ball
            // and Soccer but not Ball__Ball.
            Assert.Equal(expected.OrderBy(x => x), got.OrderBy(x => x));
        }

        [Fact]
        public void The_kind_lists_give_the_lamps_to_the_vehicles_and_strike_back_and_shots_to_the_lasers()
        {
            var s = _Objects.state;
            // Range takes a start and a count, so this is 40 to 63, in that order.
            Assert.Equal(Enumerable.Range(40, 24), _Objects.interact.action);
            Assert.Equal(Enumerable.Range(157, 7), s.slash.bounce);
            foreach (int laser in Enumerable.Range(157, 7))
            {
                Assert.Contains(laser, s.shoot.hit);
                Assert.Contains(laser, s.slash.hit);
            }
            // Only horses are got onto from a jump; every ball and square stands on its feet.
            Assert.All(s.ride.jump, k => Assert.True(term.Horse(k)));
            Assert.All(Enumerable.Range(0, 40), k => Assert.Equal(_Objects.position_Pivot_Type.bottom, _Objects.objects[k].position_Pivot_Type));
        }
    }
}
