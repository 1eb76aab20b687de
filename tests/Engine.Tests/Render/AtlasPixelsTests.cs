using System;
using System.IO;
using System.Linq;
using Xunit;

namespace Engine.Tests.Render
{
    /// <summary>
    /// An atlas the window holds may let its pixels go: asked for again they are read from its file, the same bytes;
    /// a picture drawn on in code is never let go, and a file gone since shows blank with one line in the log.
    /// </summary>
    public class AtlasPixelsTests : EngineFixture
    {
        readonly string root;
        readonly string saved_Root = Assets.Root;

        public AtlasPixelsTests()
        {
            root = Path.Combine(DataDir, "assets");
            Directory.CreateDirectory(Path.Combine(root, "Atlas"));
            var picture = new Texture("p", 5, 3);
            for (int x = 0; x < 5; x++)
                for (int y = 0; y < 3; y++) picture.SetPixel(x, y, new Color(x / 4f, y / 2f, 0.5f, (x + y) % 2 == 0 ? 1f : 0.5f));
            File.WriteAllBytes(Path.Combine(root, "Atlas", "Sheet.png"), new PngEncoder(picture, true).Finish());
            File.WriteAllText(Path.Combine(root, "Atlas", "Sheet.txt"), "dot 0 0 2 2\none 0 0 1 1\n");
            Assets.Root = root;
        }

        public override void Dispose()
        {
            Assets.Root = saved_Root;
            base.Dispose();
        }

        [Fact]
        public void Pixels_let_go_are_read_again_from_the_file_and_a_picture_drawn_on_keeps_its_own()
        {
            var t = Atlases.Get("Sheet").Texture;
            var first = (byte[])t.Pixels.Clone();
            Assert.True(t.ReleasePixels());
            Assert.False(t.HasPixels);
            Assert.Equal(first, t.Pixels);

            // Drawn on while let go: the file's pixels first, then the change.
            var kept = t.GetPixel(4, 2);
            Assert.True(t.ReleasePixels());
            t.SetPixel(0, 0, Color.white);
            t.Apply();
            Assert.False(t.ReleasePixels());
            Assert.Equal((Color.white, kept), (t.GetPixel(0, 0), t.GetPixel(4, 2)));
            Assert.Equal(0, Log.Entries.Count(e => e.Level == LogLevel.Warning));
        }

        [Fact]
        public void An_atlas_loaded_a_part_at_a_time_is_the_one_loaded_at_once()
        {
            var whole = (byte[])Atlases.Get("Sheet").Texture.Pixels.Clone();
            Atlases.Reset();
            // Paced by time with no time to spare, each call reads one look's worth of rows: the three rows at once.
            FrameBudget.ByTime = true;
            FrameBudget.Milliseconds = 0;
            Assert.False(Atlases.IsLoaded("Sheet"));
            Assert.True(Atlases.Load_Part("Sheet"));
            var a = Atlases.Get("Sheet");
            Assert.Equal(whole, a.Texture.Pixels);
            Assert.True(a.Has("dot"));
            // Missing: known at once, as Get knows it.
            Assert.True(Atlases.Load_Part("None"));
            Assert.Null(Atlases.Get("None"));
        }

        [Fact]
        public void A_tall_atlas_takes_several_parts_and_one_wanted_meanwhile_comes_whole()
        {
            var tall = new Texture("tall", 3, 100);
            for (int y = 0; y < 100; y++) tall.SetPixel(y % 3, y, new Color(y / 99f, 0.5f, 0.25f, 1f));
            File.WriteAllBytes(Path.Combine(root, "Atlas", "Tall.png"), new PngEncoder(tall, true).Finish());
            File.WriteAllText(Path.Combine(root, "Atlas", "Tall.txt"), "top 0 0 3 3\n");
            var whole = (byte[])Atlases.Get("Tall").Texture.Pixels.Clone();
            Atlases.Reset();
            FrameBudget.ByTime = true;
            FrameBudget.Milliseconds = 0;
            int calls = 1;
            while (!Atlases.Load_Part("Tall")) calls++;
            Assert.Equal(4, calls);
            Assert.Equal(whole, Atlases.Get("Tall").Texture.Pixels);

            Atlases.Reset();
            Assert.False(Atlases.Load_Part("Tall"));
            Assert.False(Atlases.IsLoaded("Tall"));
            Assert.Equal(whole, Atlases.Get("Tall").Texture.Pixels);
            Assert.True(Atlases.Load_Part("Tall"));
        }

        // Read at once or a part at a time, a sprite with no see-through pixel hides what is under it and one with a
        // half see-through pixel does not; once the picture is drawn on, none is known to hide anything.
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Only_a_sprite_opaque_in_the_picture_as_it_is_hides_what_is_under_it(bool Paced)
        {
            if (Paced)
            {
                FrameBudget.ByTime = true;
                FrameBudget.Milliseconds = 0;
                while (!Atlases.Load_Part("Sheet")) { }
            }
            var a = Atlases.Get("Sheet");
            Assert.True(a.TryGet("one", out var one));
            Assert.True(a.TryGet("dot", out var dot));
            Assert.Equal((true, false), (a.Hides(one), a.Hides(dot)));
            a.Texture.SetPixel(0, 0, Color.white);
            a.Texture.Apply();
            Assert.False(a.Hides(one));
        }

        [Fact]
        public void Only_a_sprite_all_opaque_white_draws_as_its_tint_alone()
        {
            var t = new Texture("w", 2, 1);
            t.SetPixel(0, 0, Color.white);
            t.SetPixel(1, 0, Color.FromBytes(255, 255, 254));
            t.Apply();
            var a = new Atlas("White", t);
            a.Add("white", new AtlasSprite { X = 0, Y = 0, Width = 1, Height = 1 });
            a.Add("both", new AtlasSprite { X = 0, Y = 0, Width = 2, Height = 1 });
            Atlases.Register(a);
            a.TryGet("white", out var white);
            a.TryGet("both", out var both);
            Assert.Equal((true, false, true, true), (a.Plain_White(white), a.Plain_White(both), a.Hides(white), a.Hides(both)));
            t.Apply();
            Assert.False(a.Plain_White(white));
        }

        [Fact]
        public void A_file_gone_since_shows_blank_and_says_so_once()
        {
            var t = Atlases.Get("Sheet").Texture;
            Assert.True(t.ReleasePixels());
            File.Delete(Path.Combine(root, "Atlas", "Sheet.png"));
            Assert.Equal(new byte[5 * 3 * 4], t.Pixels);
            Assert.False(t.ReleasePixels());
            Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Sheet.png", StringComparison.Ordinal));
        }
    }
}
