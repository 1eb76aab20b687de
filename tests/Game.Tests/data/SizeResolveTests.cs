using System.IO;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Tests.Core;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// A world folder's size found a file a frame, as the slot save finds it: what it chooses at the size limits,
    /// and a tile file that changes or arrives while the files are being read.
    /// </summary>
    public class SizeResolveTests : FlowFixture
    {
        const string snow = "Area___nature-element-land-plane-snow.txt";
        const string water = "Area___nature-element-water-blue_A.txt";
        const string size = "Common___World_Size.txt";

        Data__Manager Data()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            return To_Play().mag.data;
        }

        // One tile file a frame, frames counted until it says done.
        static int Resolve(Data__Size_Resolve R, System.Action<int> Between = null)
        {
            int frames = 0;
            while (!R.Step())
            {
                Between?.Invoke(frames);
                frames++;
                Assert.True(frames < 1000, "the size never came");
            }
            return frames;
        }

        public static TheoryData<string, string, string, bool> Limits => new TheoryData<string, string, string, bool>
        {
            // The size file holds at the smallest and the largest world.
            { "min,min", "0,0,min,min", "min,min", false },
            { "maxw,maxh", "0,0,maxw,maxh", "maxw,maxh", false },
            // A size smaller than the largest world's tiles grows to them; one past the limit is cut back to them.
            { "min,min", "0,0,maxw,maxh", "maxw,maxh", true },
            { "maxw1,maxh", "0,0,maxw,maxh", "maxw,maxh", true },
        };

        [Theory]
        [MemberData(nameof(Limits))]
        public void At_the_size_limits_a_size_found_over_frames_is_the_one_found_at_once(string File_Size, string Tiles, string Expected, bool Repaired)
        {
            var data = Data();
            var ws = data.mag.tile.world_Size;
            string Sized(string T) => T.Replace("maxw1", (ws.max.width + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal).Replace("maxw", ws.max.width.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal)
                .Replace("maxh", ws.max.height.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal).Replace("min", ws.min.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal);
            string slot = WorldFolder.Slot(DataDir, 3), other = WorldFolder.Slot(DataDir, 4);
            foreach (string folder in new[] { slot, other })
                WorldFolder.Write(folder, (size, Sized(File_Size)), (snow, Sized(Tiles)), (water, "1,1,1,1"));

            var r = new Data__Size_Resolve(data) { per_Frame = 1 };
            r.Start(slot, Path.Combine(slot, size));
            Assert.True(Resolve(r) >= 2, "the files were read in one frame");
            Assert.Equal(Sized(Expected), r.width + "," + r.height);
            Assert.Equal(Repaired, r.is_Repaired);
            Assert.Equal(Sized(Expected), WorldFolder.Text(slot, size));

            var whole = new Data__Size_Resolve(data);
            whole.Start(other, Path.Combine(other, size));
            whole.Run();
            Assert.Equal(Repaired, whole.is_Repaired);
            Assert.Equal(r.width + "," + r.height, whole.width + "," + whole.height);
        }

        [Fact]
        public void A_tile_file_rewritten_after_it_was_read_and_one_added_meanwhile_still_hold_inside_the_size()
        {
            var data = Data();
            string slot = WorldFolder.Slot(DataDir, 3);
            WorldFolder.Write(slot, (size, "100,100"), (snow, "0,0,100,50"), (water, "10,50,5,1"));

            var r = new Data__Size_Resolve(data) { per_Frame = 1 };
            r.Start(slot, Path.Combine(slot, size));
            // The snow file is read first (names in order); once it is, it grows to the right and a file comes that
            // reaches higher than the size says.
            Resolve(r, Frame =>
            {
                if (Frame != 1) return;
                WorldFolder.Write(slot, snow, "0,0,100,50;150,10,1,1");
                WorldFolder.Write(slot, "Area___nature-element-land-plane-stone.txt", "3,140,1,1");
            });
            Assert.True(r.is_Repaired);
            Assert.Equal("200,200", r.width + "," + r.height);
            Assert.Equal("200,200", WorldFolder.Text(slot, size));
        }
    }
}
