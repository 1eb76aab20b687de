/*
 * Checks MyBehaviour's helpers for positions, angles and filling object slots. Position and angle
 * results are read back through the object's transform or the helper's return value, while
 * AnglePositive and the instantiation helper change a ref variable of the caller. Angles are in
 * degrees, counted counter-clockwise from the right.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class TransformTests : GameFixture
    {
        [Fact]
        public void Position_setters_keep_z_and_write_only_changes()
        {
            var o = new SceneObject("o");
            o.transform.localPosition = new Vector3(5, 5, -2);
            MyBehaviour.PosSet(o, 5, 5);
            Assert.Equal(new Vector3(5, 5, -2), o.transform.localPosition);
            // The 9 is ignored: setting from a Vector3 takes x and y and leaves z at -2.
            MyBehaviour.PosSet(o, new Vector3(6, 5, 9));
            Assert.Equal(-2f, o.transform.localPosition.z);
            Assert.Equal(6f, o.PosX());
            MyBehaviour.PosAdd(o, 1, -1);
            Assert.Equal(new Vector2(7, 4), o.PosXY());
            MyBehaviour.ObjReset(o);
            Assert.Equal((Vector3.zero, Vector3.one, 0f), (o.transform.localPosition, o.transform.localScale, o.AngleZ()));
        }

        [Theory]
        [InlineData(10, 0, 0)]
        [InlineData(0, 10, 90)]
        [InlineData(-10, 0, 180)]
        [InlineData(0, -10, -90)]
        [InlineData(0, 0, 90)]
        public void AngleToward_measures_from_the_right(float x, float y, float expected)
        {
            // Straight down gives -90 and a zero distance gives 90, so callers get an angle even
            // when both points coincide.
            Assert.Equal(expected, MyBehaviour.AngleToward(Vector2.zero, new Vector2(x, y)), 3);
        }

        [Fact]
        public void Angle_helpers()
        {
            // Left of the origin the result goes on past 180 instead of turning negative: (-1,
            // -10) gives about 264.3, though (0, -10) gives -90.
            float a = MyBehaviour.AngleToward(Vector2.zero, new Vector2(-1, -10));
            Assert.InRange(a, 260f, 270f);
            Vector2 step = MyBehaviour.AngleMove(2, MyBehaviour.AngleMoveAngle(90));
            Assert.Equal(0f, step.x, 4);
            Assert.Equal(2f, step.y, 4);
            int i = -30;
            MyBehaviour.AnglePositive(ref i);
            Assert.Equal(330, i);
            // One turn is added at most, so -400 becomes -40 and is still negative.
            float f = -400;
            MyBehaviour.AnglePositive(ref f);
            Assert.Equal(-40f, f);
        }

        [Fact]
        public void Instantiating_into_a_slot_happens_once()
        {
            var parent = new SceneObject("parent");
            int built = 0;
            var template = new Template("t", () => { built++; var o = new SceneObject("t"); o.transform.localScale = new Vector3(3, 3, 3); return o; });
            SceneObject slot = null;
            Assert.True(MyBehaviour.Term__ObjInstantiate(ref slot, template, parent, "Made"));
            // The filled slot makes this call return false without running the template's factory,
            // so built stays at 1.
            Assert.False(MyBehaviour.Term__ObjInstantiate(ref slot, template, parent, "Made"));
            Assert.Equal(1, built);
            Assert.Equal(("Made", parent, Vector3.one), (slot.Name, slot.Parent, slot.transform.localScale));
        }
    }
}
