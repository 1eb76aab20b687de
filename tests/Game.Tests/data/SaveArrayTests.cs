using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Data;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The readers and the queue read and write through arrays kept from one file to the next: a file longer than
    /// they are, a short file after a long one and a damaged long file must read and write as if each had its own.
    /// </summary>
    public class SaveArrayTests : GameFixture
    {
        const string stone = "nature-element-land-plane-stone";
        const string sparrow = "nature-animal-sparrow-brown";

        // Records enough to pass every kept array's first size several times over.
        static string Many(int Count, string Tail) =>
            string.Join(";", Enumerable.Range(0, Count).Select(i => (i % 40) + "," + (i / 40) + Tail));

        [Fact]
        public void A_short_object_file_after_a_long_one_keeps_nothing_of_the_long_one()
        {
            var w = new SaveWorld(DataDir, 40, 40);
            int bird = SaveWorld.Id(sparrow);
            string name = "Area___" + sparrow + ".txt";
            string many = Many(700, ",1");
            WorldFolder.Write(w.live, name, many);
            w.write.Objects__Save(700, bird, new Vector2(1, 1), -1);
            w.Frames(1);
            Assert.Equal(many + ";1,1,-1", WorldFolder.Text(w.live, name));

            WorldFolder.Write(w.live, name, "5,5,-1");
            w.write.Objects__Save(1, bird, new Vector2(7, 7), 1);
            w.Frames(1);
            Assert.Equal("5,5,-1;7,7,1", WorldFolder.Text(w.live, name));
            Assert.Equal("5,5,-1", WorldFolder.Text(w.live, name + ".bak"));
            // Byte-order mark and text, and not a byte more.
            Assert.Equal(3 + "5,5,-1;7,7,1".Length, new FileInfo(Path.Combine(w.live, name)).Length);
            var list = new List<Data__Write.__Objects>();
            Data__Read.Objects(w.Area(sparrow), 40, 40, list, false);
            Assert.Equal("5,5,-1;7,7,1", Data__Write.Render(list));
        }

        // A long 40 × 40 world file with one bad record in the middle, and one whose last number was cut short
        // against its longer backup: repaired or read from the backup exactly as a short file is.
        [Theory]
        [InlineData("bad record", false)]
        [InlineData("cut inside a number", true)]
        public void A_long_damaged_file_is_put_right_as_a_short_one_is(string Case, bool Cut)
        {
            var w = new SaveWorld(DataDir, 40, 40);
            string name = "Area___" + stone + ".txt";
            string good = Many(600, ",1,1");
            string main = Cut ? good + ";10,20,5,1" : good.Insert(good.IndexOf(';', good.Length / 2) + 1, "x,;");
            string read = Cut ? good + ";10,20,5,12" : good;
            if (Cut) WorldFolder.Write(w.live, name + ".bak", read);
            WorldFolder.Write(w.live, name, main);
            var list = new List<Data__Write.__Tile>();
            var r = Data__Read.Tile(w.Area(stone), SaveWorld.Id(stone), 40, 40, list, true);
            Assert.True(r.damaged, Case);
            Assert.Equal(read, Data__Write.Render(list));
            Assert.Equal(read, WorldFolder.Text(w.live, name));
            Assert.Equal(main, WorldFolder.Text(w.live, name + ".bad"));
        }

        // The queue writes from its kept arrays: a disk that stops at any unit of that write still leaves the old
        // records or the new ones.
        [Fact]
        public void An_object_save_cut_short_anywhere_leaves_the_old_records_or_the_new_ones()
        {
            var w = new SaveWorld(DataDir);
            int bird = SaveWorld.Id(sparrow);
            string name = "Area___" + sparrow + ".txt";
            const string before = "1,1,1;2,2,1", after = "1,1,1;2,2,1;4,5,-1";
            var list = new List<Data__Write.__Objects>();
            long total = -1;
            w.write.retry_Time = 0f;
            for (long k = 0; k <= total || total < 0; k++)
            {
                Data__File.Fault__Clear();
                w.write.Flush();
                w.write.Thaw();
                WorldFolder.Write(w.live, name, before);
                File.Delete(Path.Combine(w.live, name + ".bak"));
                w.write.Objects__Save(2, bird, new Vector2(4, 5), -1);
                if (total < 0)
                {
                    // The first pass measures the whole write.
                    Data__File.Fault__Clear();
                    w.Frames(1);
                    total = Data__File.units;
                    Assert.Equal(after, WorldFolder.Text(w.live, name));
                    k = -1;
                    continue;
                }
                Data__File.Fault__Set(k, true);
                w.Frames(1);
                Data__File.Fault__Clear();
                Data__Read.Objects(w.Area(sparrow), 10, 12, list, false);
                string got = Data__Write.Render(list);
                Assert.True(got == before || got == after, "cut at " + k + " of " + total + " left '" + got + "'");
            }
            Assert.True(total > after.Length);
        }

        public override void Dispose()
        {
            Data__File.Fault__Clear();
            base.Dispose();
        }
    }
}
