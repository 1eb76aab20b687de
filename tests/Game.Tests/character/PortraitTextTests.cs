/*
 * Checks that a portrait's ten slots survive the trip to text and back, and that the first nine
 * share slots and records with the longer dressing. The constructor loads the portrait table ahead
 * of each test, because xUnit builds a new instance per test. Values go through Id_To_String and
 * String_To_Id on both types, so a change to either text format shows up here.
 */
using System;
using Xunit;
using Zuno.Character;
using Zuno.Data;
using Zuno.Tests.Data;

namespace Zuno.Tests.Character
{
    /// <summary>The portrait's ten slots and its text, read and written with the dressing's records.</summary>
    public class PortraitTextTests : DataFixture
    {
        public PortraitTextTests() { PortraitTableTests.Load_Table(); }

        [Fact]
        public void The_empty_text_is_the_default_portrait_and_normalises_to_every_record()
        {
            Assert.Equal(new[] { 0, 0, 2, 0, 0, 0, 0, 0, 1, 43 }, _Portrait.String_To_Id(""));
            Assert.Equal(new[] { 0, 0, 2, 0, 0, 0, 0, 0, 1, 43 }, _Portrait.String_To_Id(null));
            string s = "";
            Assert.True(_Portrait.Term__Check__String(ref s));
            string again = s;
            // Normalising must settle in one pass: feeding the result back in may not change it.
            Assert.True(_Portrait.Term__Check__String(ref again));
            Assert.Equal(s, again);
            Assert.Equal(10, s.Split(',').Length);
        }

        [Theory]
        [InlineData(0, true, 0)]
        [InlineData(3, true, 6)]
        [InlineData(4, true, 8)]
        [InlineData(8, true, 12)]
        [InlineData(9, false, 0)]
        [InlineData(-1, false, 0)]
        [InlineData(10, false, 0)]
        public void Slots_reuse_their_dressing_slots(int Type, bool Dressing, int Slot)
        {
            // The flag is needed beside the slot, because 0 is the real dressing slot of type 0
            // and also the answer for 9, -1 and 10, which have none.
            Assert.Equal(Dressing, _Portrait.Term__Type_Dressing(Type));
            Assert.Equal(Slot, _Portrait.Type__To__Dressing(Type));
        }

        [Fact]
        public void A_dressing_text_and_a_portrait_text_read_each_other_by_their_shared_slots()
        {
            var dressing = _Dressing.Default();
            dressing[_Dressing._type.hat] = _Dressing._id.hat.police.woman.black;
            dressing[_Dressing._type.body] = 200;
            dressing[_Dressing._type._color.hair] = 30;
            dressing[_Dressing._type._color.body] = 9;
            // The hat lands in slot 2 and the hair colour in slot 4; body 200 and body colour 9
            // have no portrait slot and are dropped.
            var portrait = _Portrait.String_To_Id(_Dressing.Id_To_String(dressing));
            Assert.Equal(new[] { 0, 0, _Dressing._id.hat.police.woman.black, 0, 30, 0, 0, 0, 1, 43 }, portrait);

            portrait[9] = 7;
            // The array starts as zeros yet must end equal to the defaults, so reading has to fill
            // the slots a portrait does not carry. Background 7 leaves no trace.
            var back = new int[13];
            _Dressing.String_To_Id(ref back, _Portrait.Id_To_String(portrait));
            var expected = _Dressing.Default();
            expected[_Dressing._type.hat] = _Dressing._id.hat.police.woman.black;
            expected[_Dressing._type._color.hair] = 30;
            Assert.Equal(expected, back);
        }

        [Fact]
        public void Any_portrait_written_reads_back_the_same()
        {
            var rnd = new Random(11);
            for (int k = 0; k < 200; k++)
            {
                var p = new int[10];
                // Next excludes its bound, so ids run from 0 to count - 1; the fixed seed makes a
                // failure repeatable.
                for (int t = 0; t < 9; t++) p[t] = rnd.Next(_Dressing._id.numbers[_Portrait.Type__To__Dressing(t)]);
                p[9] = rnd.Next(_Portrait._id._color.background.number);
                Assert.Equal(p, _Portrait.String_To_Id(_Portrait.Id_To_String(p)));
            }
        }
    }
}
