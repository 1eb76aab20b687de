using System.Collections.Generic;
using Xunit;

namespace Engine.Tests.Widgets
{
    /// <summary>
    /// A label that keeps its words breaks its lines only where a word ends: at spaces in Korean as in German, between
    /// the letters of Japanese but never before its question mark, never in the run of Thai letters that is one phrase,
    /// and never leaving a closing mark on a line of its own. A word too wide for a line keeps it, wider than the label.
    /// </summary>
    public class LabelWordsTests : EngineFixture
    {
        // The fixed-pitch measurer of the engine's tests: a wide letter is the font's size, any other 0.55 of it.
        static List<string> Lines(string Text, int Width, bool Keep_Words, out float Printed)
        {
            var l = new SceneObject("L").AddComponent<Label>();
            l.font = FontKind.Dynamic;
            l.fontSize = 10;
            l.overflowMethod = LabelOverflow.ResizeHeight;
            l.width = Width;
            l.keepWords = Keep_Words;
            l.text = Text;
            var lines = new List<string>();
            foreach (var line in l.Lines)
            {
                string t = "";
                foreach (var r in line.Runs) t += r.Text;
                lines.Add(t);
            }
            Printed = l.printedSize.x;
            return lines;
        }

        [Theory]
        [InlineData("꾸미기 아이템을 모두 살까요?", 70, "꾸미기|아이템을 모두|살까요?", "꾸미기 아이템|을 모두 살까|요?")]
        [InlineData("ぜんぶのきせかえアイテムをかいますか？", 90, "ぜんぶのきせかえア|イテムをかいます|か？", "ぜんぶのきせかえア|イテムをかいますか|？")]
        [InlineData("ACHETER TOUS LES BLOCS ?", 125, "ACHETER TOUS LES|BLOCS ?", "ACHETER TOUS LES BLOCS|?")]
        [InlineData("ALLE KLEIDUNGSSTÜCKE KAUFEN?", 70, "ALLE|KLEIDUNGSSTÜCKE|KAUFEN?", "ALLE|KLEIDUNGSSTÜ|CKE KAUFEN?")]
        [InlineData("¿COMPRAR TODOS LOS BLOQUES?", 90, "¿COMPRAR TODOS|LOS BLOQUES?", "¿COMPRAR TODOS|LOS BLOQUES?")]
        [InlineData("ซื้อไอเทม 1260 ชิ้น", 60, "ซื้อไอเทม|1260 ชิ้น", "ซื้อไอเทม|1260 ชิ้น")]
        public void Lines_break_where_words_end(string Text, int Width, string Kept, string Loose)
        {
            Assert.Equal(Kept.Split('|'), Lines(Text, Width, true, out _));
            Assert.Equal(Loose.Split('|'), Lines(Text, Width, false, out _));
        }

        [Theory]
        [InlineData("ซื้อไอเทมลุคทั้งหมดไหม?")]
        [InlineData("KLEIDUNGSSTÜCKE")]
        public void A_word_wider_than_the_line_keeps_it_whole(string Text)
        {
            var lines = Lines(Text, 40, true, out float printed);
            Assert.Equal(new[] { Text }, lines);
            Assert.True(printed > 40f, "printed " + printed);
        }
    }
}
