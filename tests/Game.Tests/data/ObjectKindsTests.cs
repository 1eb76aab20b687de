/*
 * Checks the ids, type ranges and flag lists that loading the object table leaves in the static
 * _Objects class. xUnit builds a new instance for each test case, so the constructor repeats the
 * load every time, before the test body runs. The tests then only read that static state and
 * compare it with fixed numbers.
 */
using System.Linq;
using Xunit;
using Zuno.Data;

namespace Zuno.Tests.Data
{
    /// <summary>Object kind ids, their type ranges and the kind lists filled from the shipped object table.</summary>
    public class ObjectKindsTests : GameFixture
    {
        readonly Init__Database db = new Init__Database();

        public ObjectKindsTests()
        {
            var loader = new Init__Db__Objects(db);
            loader.Init();
            // The step is read after Init, so only a change made by Progress ends the loop. The
            // cap of 10 turns a load that never advances into a failed assertion instead of an
            // endless loop.
            int step = db.step, frames = 0;
            while (db.step == step && frames < 10) { loader.Progress(); frames++; }
            Assert.Equal(1, frames);
        }

        [Theory]
        [InlineData("_object", 0, 63)]
        [InlineData("vehicle", 40, 63)]
        [InlineData("animal", 64, 156)]
        [InlineData("other", 157, 163)]
        public void Types_cover_their_kind_ranges(string Type, int Start, int End)
        {
            // Attribute arguments must be constants, so a case gives a field name and reflection
            // reads that field's index into types. Both ends are inclusive, and ranges may nest:
            // vehicle 40 to 63 lies inside _object 0 to 63.
            int t = (int)typeof(_Objects.Type).GetField(Type).GetValue(_Objects.type);
            Assert.Equal((Start, End), (_Objects.types[t].start, _Objects.types[t].end));
        }

        [Fact]
        public void Kinds_are_numbered_in_table_order_with_the_fish_and_crab_tails()
        {
            var id = _Objects.id;
            // Ids start at 0, so the count is one past the last id, 163.
            Assert.Equal(164, id.number);
            Assert.Equal((12, 13, 14, 28), (id._object.soccer, id._object.basketball, id._object.gacha_Ball.red, id._object.square.red));
            Assert.Equal((70, 89, 90, 101), (id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2,
                id.animal.horse.white__White__White__White__White__White, id.animal.sparrow.brown, id.animal.fish.small.red));
            var small = id.animal.fish.small;
            Assert.Equal((111, 112, 113, 114), (small.brown_B, small.grey, small.black, small.white));
            Assert.Equal((128, 129), (id.animal.fish.middle.white, id.animal.turtle.green_A.brown_B__Brown_B));
            Assert.Equal((155, 156, 157), (id.animal.crab.black, id.animal.crab.white, id.other.laser.red));
        }

        [Fact]
        public void Each_flagged_kind_is_listed_once_in_id_order()
        {
            // Each list must equal its own distinct, sorted copy, so 12, 14, 13 or 12, 12 would
            // fail. An empty list would pass, which is why membership is checked separately below.
            var s = _Objects.state;
            foreach (var list in new[] { s.pick, s.ride.up, s.ride.jump, s.slash.hit, s.slash.destory, s.slash.bounce,
                s.shoot.hit, s.shoot.destory, s.shoot.counteract, _Objects.interact.action })
                Assert.Equal(list.Distinct().OrderBy(x => x), list);
            Assert.Contains(_Objects.id._object.ball.red, s.pick);
            Assert.Contains(_Objects.id.animal.horse.grey_70__Grey_95__White__White__White__White, s.ride.jump);
            Assert.DoesNotContain(_Objects.id._object.car.red, s.pick);
            // The second argument is a count: 157 to 163, the full range of the type other.
            Assert.Equal(Enumerable.Range(157, 7), s.shoot.counteract);
            var laser = _Objects.objects[_Objects.id.other.laser.red];
            Assert.False(laser.data || laser.eraser);
            Assert.Equal(_Objects.position_Pivot_Type.middle, laser.position_Pivot_Type);
            Assert.Equal(_Objects.position_Pivot_Type.bottom, _Objects.objects[_Objects.id.animal.hen.white].position_Pivot_Type);
        }
    }
}
