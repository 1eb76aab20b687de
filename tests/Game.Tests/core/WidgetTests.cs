/*
 * Checks the MyBehaviour helpers that drive sprites and labels: frame names, animation steps,
 * sizes, depths, colours and pivots. Animation state is a timer and a step held by the caller and
 * passed by ref, and the helpers turn the step into a sprite name. Frame names can also be read
 * ahead from an atlas index, which the tests supply as a small text file written under the data
 * folder.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class WidgetTests : GameFixture
    {
        static Sprite NewSprite() => new SceneObject("s").AddComponent<Sprite>();

        [Fact]
        public void Frame_names_are_the_base_name_then_underscore_and_step()
        {
            var s = NewSprite();
            // Step 0 stands for the bare base name, with no underscore or number.
            MyBehaviour.Sprite_Refresh(s, "Door", 0);
            Assert.Equal("Door", s.spriteName);
            MyBehaviour.Sprite_Refresh(s, "Door", 3);
            Assert.Equal("Door_3", s.spriteName);
            // Asking for the frame already shown must leave Version alone, so an unchanged sprite
            // does not count as changed.
            int version = s.Version;
            MyBehaviour.Sprite_Refresh(s, "Door", 3);
            Assert.Equal(version, s.Version);
            MyBehaviour.Sprite_Refresh(s, "Door", 31);
            Assert.Equal("Door_31", s.spriteName);
        }

        // Names read ahead from an atlas's index stand in for the names made on demand, so they must be the same
        // names: a step written with a leading zero, a sign or a second part is no frame name of that base and step.
        [Theory]
        [InlineData("Zap", 1, "Zap_1")]
        [InlineData("Zap", 2, "Zap_2")]
        [InlineData("Zap", 12, "Zap_12")]
        [InlineData("Zap_1", 2, "Zap_1_2")]
        [InlineData("Zap", 3, "Zap_3")]
        [InlineData("Zap", 4, "Zap_4")]
        public void Frame_names_read_ahead_from_an_index_are_the_names_made_on_demand(string Base, int Step, string Name)
        {
            // The index holds Zap_03 and Zap_+4, which a lenient number parse would take as steps
            // 3 and 4 of Zap; the names must still come out as Zap_3 and Zap_4.
            string atlas = Read_Ahead();
            var s = NewSprite();
            MyBehaviour.Sprite_Refresh(s, Base, Step);
            Assert.Equal(Name, s.spriteName);
            // The base joined from a stem and a suffix is the one read, and a text never read is no base.
            Assert.Equal(Base, MyBehaviour.Frame_Base(Base.Substring(0, 2), Base.Substring(2)));
            // The atlas name contains a fresh GUID, so this joined text cannot match a base read
            // by an earlier test.
            Assert.Null(MyBehaviour.Frame_Base(Base, "_Unread_" + atlas));
        }

        [Theory]
        [InlineData("Zi", "p")]
        [InlineData("Zap", "_0")]
        [InlineData("Zap_", "03")]
        public void A_sprite_of_one_frame_read_ahead_is_found_by_its_stem_and_suffix(string Stem, string Suffix)
        {
            Read_Ahead();
            // A name that is no numbered frame is kept whole as a base: Zap_03 is found from
            // "Zap_" and "03", leading zero included.
            Assert.Equal(Stem + Suffix, MyBehaviour.Frame_Base(Stem, Suffix));
        }

        // A fixture index read ahead under a name of its own (what is read stays read for the process).
        string Read_Ahead()
        {
            string root = System.IO.Path.Combine(DataDir, "assets");
            System.IO.Directory.CreateDirectory(System.IO.Path.Combine(root, "Atlas"));
            string atlas = "Frames_" + System.Guid.NewGuid().ToString("N");
            // The text mixes line endings and includes a comment line and a line without
            // coordinates, so the reader has to cope with those as well as with good rows.
            System.IO.File.WriteAllText(System.IO.Path.Combine(root, "Atlas", atlas + ".txt"),
                "# notes\nZap_1 0 0 1 1\r\nZap_2 1 0 1 1\nZap_12 2 0 1 1\nZap_03 3 0 1 1\nZap_+4 4 0 1 1\nZap_1_2 5 0 1 1\nZap_0 6 0 1 1\nZip 7 0 1 1\nbad\n");
            string saved = Assets.Root;
            Assets.Root = root;
            // Assets.Root is shared static state, so it points at the fixture just for this read
            // and is put back even if the read throws.
            try { MyBehaviour.Frame_Names__Ahead(atlas); }
            finally { Assets.Root = saved; }
            return atlas;
        }

        [Fact]
        public void Loops_play_forward_or_backward_and_play_stops_on_the_last_frame()
        {
            var s = NewSprite();
            float timer = 0;
            int step = 1;
            var seen = new List<string>();
            // A zero frame time makes each call advance once. The step moves before the sprite is
            // named, so starting at 1 the first name seen is Fan_2, and after 3 it returns to 1.
            for (int i = 0; i < 6; i++) { MyBehaviour.Sprite_Loop(ref timer, 0f, ref step, 1, 3, s, "Fan"); seen.Add(s.spriteName); }
            Assert.Equal(new[] { "Fan_2", "Fan_3", "Fan_1", "Fan_2", "Fan_3", "Fan_1" }, seen);

            seen.Clear();
            step = 1;
            // The extra -1 is the direction: from 1 the step goes below the first frame and wraps
            // to 3.
            for (int i = 0; i < 4; i++) { MyBehaviour.Sprite_Loop(ref timer, 0f, -1, ref step, 1, 3, s, "Fan"); seen.Add(s.spriteName); }
            Assert.Equal(new[] { "Fan_3", "Fan_2", "Fan_1", "Fan_3" }, seen);

            step = 0;
            // Ten calls are more than the four frames need, which shows that the step holds at 4
            // instead of wrapping.
            for (int i = 0; i < 10; i++) MyBehaviour.Sprite_Play(ref timer, 0f, ref step, 4, s, "Pop");
            Assert.Equal((4, "Pop_4"), (step, s.spriteName));
        }

        [Fact]
        public void Sizes_below_two_or_fractional_are_made_up_with_scale()
        {
            var s = NewSprite();
            // Width 0.5 is below the minimum of 2, so the sprite is 2 wide at scale 0.25; height 7
            // is whole and keeps scale 1.
            MyBehaviour.Sprite_Size(s.gameObject, s, new Vector2(0.5f, 7));
            Assert.Equal((2, 7), (s.width, s.height));
            Assert.Equal((0.25f, 1f), (s.gameObject.ScaleX(), s.gameObject.ScaleY()));
            // Width 2.5 becomes 5 at scale 0.5, and height 1 becomes 2 at 0.5, so size times scale
            // gives the requested size.
            MyBehaviour.Sprite_Size(s.gameObject, s, new Vector2(2.5f, 1));
            Assert.Equal((5, 2), (s.width, s.height));
            Assert.Equal((0.5f, 0.5f), (s.gameObject.ScaleX(), s.gameObject.ScaleY()));
            // Without an object to scale, the fraction is simply cut off: 3.9 gives 3.
            MyBehaviour.Sprite_Size(s, new Vector2(3.9f, 2.1f));
            Assert.Equal((3, 2), (s.width, s.height));
        }

        [Fact]
        public void Depths_colours_and_pivots()
        {
            var sprites = new Sprite[6];
            for (int i = 0; i < 6; i++) sprites[i] = NewSprite();
            // Both index bounds are inclusive: sprites 2 to 4 get 10, 11 and 12, rising by one
            // each, and the rest stay at 0.
            MyBehaviour.Sprites_Depth_Add(sprites, 10, 2, 4);
            Assert.Equal(new[] { 0, 0, 10, 11, 12, 0 }, System.Array.ConvertAll(sprites, x => x.depth));

            var s = sprites[0];
            MyBehaviour.Sprite_Color(s, Color.white, 0.5f);
            Assert.Equal(0.5f, s.alpha);

            s.pivot = Pivot.BottomRight;
            // A horizontal change keeps the vertical half of the pivot, so BottomRight turns into
            // BottomLeft.
            MyBehaviour.Sprite_Pivot(s, MyBehaviour.left);
            Assert.Equal(Pivot.BottomLeft, s.pivot);
            s.pivot = Pivot.TopLeft;
            MyBehaviour.Sprite_Pivot(s, MyBehaviour.right);
            Assert.Equal(Pivot.TopRight, s.pivot);

            var label = new SceneObject("l").AddComponent<Label>();
            label.pivot = Pivot.Center;
            MyBehaviour.Label_Pivot_Vertical(label, MyBehaviour.up);
            Assert.Equal(Pivot.Top, label.pivot);
            // 5 is not a known direction, and the pivot is left as it was.
            MyBehaviour.Label_Pivot_Vertical(label, 5);
            Assert.Equal(Pivot.Top, label.pivot);
        }
    }
}
