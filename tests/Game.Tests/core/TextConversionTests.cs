using System.Collections.Generic;
using System.Globalization;
using Xunit;
using Zuno;

namespace Game.Tests.core
{
    public class TextConversionTests
    {
        [Theory]
        [InlineData(0, "Tile_Door")]
        [InlineData(2, "Tile_Door_2")]
        [InlineData(-1, "Tile_Door")]
        public void String_Add_appends_a_step_from_1(int step, string expected)
        {
            string t = "Tile";
            MyBehaviour.String_Add(ref t, "_Door", step);
            Assert.Equal(expected, t);
        }

        [Theory]
        [InlineData(7, 2, "07")]
        [InlineData(123, 2, "12")]
        [InlineData(-5, 3, "0-5")]
        [InlineData(42, 2, "42")]
        public void Fixed_width_fields(int value, int width, string expected)
        {
            string t = "x";
            MyBehaviour.String_Add_Length(ref t, value, width, "0");
            Assert.Equal("x" + expected, t);
        }

        [Fact]
        public void Fixed_width_reads_consume_all_but_a_last_field()
        {
            string data = "2024-05-06";
            int got = 0;
            Assert.True(MyBehaviour.Term_Int_Parse_Length(ref got, ref data, 4));
            Assert.Equal((2024, "-05-06"), (got, data));

            data = "12";
            Assert.True(MyBehaviour.Term_Int_Parse_Length(ref got, ref data, 2));
            Assert.Equal((12, "12"), (got, data));

            data = "ab3";
            Assert.False(MyBehaviour.Term_Int_Parse_Length(ref got, ref data, 2));
            Assert.Equal("ab3", data);
            Assert.False(MyBehaviour.Term_Int_Parse_Length(ref got, ref data, 4));

            bool flag = true;
            string seven = "7";
            Assert.True(MyBehaviour.Term_Bool_Parse(ref flag, ref seven));
            Assert.True(flag);

            int dir = 0;
            string packed = "2";
            Assert.True(MyBehaviour.Term_Direction_Parse(ref dir, ref packed));
            Assert.Equal(MyBehaviour.left, dir);
            string written = "";
            MyBehaviour.String_Add_Direction_Parse(ref written, MyBehaviour.left, "0");
            Assert.Equal("2", written);
        }

        [Fact]
        public void Splitting_joining_and_cleaning()
        {
            Assert.Equal(new[] { "" }, MyBehaviour.String_Resolve("", '\u00A6'));
            Assert.Equal(new[] { "a", "", "b" }, MyBehaviour.String_Resolve("a\u00A6\u00A6b", '\u00A6'));
            Assert.Equal("one", MyBehaviour.String_Merge(new[] { "one" }, ";"));
            Assert.Equal("", MyBehaviour.String_Merge(new List<string>(), ";"));
            Assert.Equal("a b", MyBehaviour.String_Special_Character_Remove("a \u00A4b\n", false));
            Assert.Equal("ab", MyBehaviour.String_Special_Character_Remove("a \u00A6b", true));
            string nl = "one\\ntwo";
            MyBehaviour.String_Replace_Newline(ref nl);
            Assert.Equal("one\ntwo", nl);
            Assert.True(MyBehaviour.Is_Equal_Length("Tile_Door", 4, "Tile"));
            Assert.False(MyBehaviour.Is_Equal_Length("Til", 4, "Tile"));
        }

        [Fact]
        public void Numbers_and_colours_read_the_same_in_every_locale()
        {
            var saved = CultureInfo.CurrentCulture;
            try
            {
                CultureInfo.CurrentCulture = new CultureInfo("de-DE");
                Assert.Equal(1.5f, MyBehaviour.String__To__Float("1.5"));
                Assert.Equal(0f, MyBehaviour.String__To__Float("1,5x"));
                Assert.Equal(0f, MyBehaviour.String__To__Float("1e99"));
                Assert.Equal(0f, MyBehaviour.String__To__Float("NaN"));
                Assert.Equal(-12, MyBehaviour.String__To__Int(" -12 "));
                Assert.Equal(0, MyBehaviour.String__To__Int("99999999999"));
            }
            finally { CultureInfo.CurrentCulture = saved; }
            Assert.Equal(254, MyBehaviour.Color_To_Int(0.999f));
            Assert.Equal(1f, MyBehaviour.Color_To_Float(255));
            Assert.True(MyBehaviour.String__To__Bool("1"));
            Assert.False(MyBehaviour.String__To__Bool("true"));
        }
    }
}
