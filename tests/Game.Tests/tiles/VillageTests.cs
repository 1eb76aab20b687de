/*
 * Places village tiles in a NatureWorld, draws them, and checks sprite names, tints, the light
 * flag and the animation and sound flags. Names depend on the neighbours for bricks, fences and
 * straw, and on the shared fire step for flames. Draw returns a tile's sprites in layer order, so
 * the tests read them by index, and it also writes the cell's effect flag. Icon gives the menu
 * picture, without neighbours or the running step. The fire step, the night flag and A.Clear must
 * be set or called before the Draw or Check that depends on them.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// The village: bricks and straw joining in rows, fences as a nine-box, campfires and torches flickering with
    /// the fire step and lighting up by night, the crackle of the bigger campfires and the straw underfoot.
    /// </summary>
    public class VillageTests : GameFixture
    {
        readonly NatureWorld n;

        public VillageTests() { n = new NatureWorld(); }
        static int Id(string Path) => NatureWorld.Id("village." + Path);
        static Color C(string Path) => NatureWorld.Palette(Path);
        Tile_Sprite__Animation A => n.ts.animation;
        Tile_Sprite__Village V => n.ts._village;

        /// <summary>
        /// Puts words such as "brick.castle.grey_70@11" into one row, the number being the column.
        /// It splits on single spaces, so the string must not have extra ones.
        /// </summary>
        void Row(string Cells, int Y)
        {
            foreach (var word in Cells.Split(' '))
            {
                var p = word.Split('@');
                n.Put(int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture), Y, Id(p[0]));
            }
        }

        /// <summary>
        /// The word names the block's place in its row. At the seam, column 0 has column 11 on its
        /// left and so is the "Right" end, while column 11 is the "Left" one.
        /// </summary>
        [Theory]
        [InlineData("brick.castle.grey_30@3 brick.standard.grey.solid@4 brick.castle.grey_30@5", 4, "Tile_Brick_Single")]
        [InlineData("brick.standard.grey.solid@3 brick.standard.grey.solid@4", 3, "Tile_Brick_Left")]
        [InlineData("brick.standard.grey.solid@3 brick.standard.grey.solid@4", 4, "Tile_Brick_Right")]
        [InlineData("brick.castle.brown_B_3@3 brick.castle.brown_B_3@4 brick.castle.brown_B_3@5", 4, "Tile_Brick_Castle_Middle")]
        // Light and dark platform bricks are two ids: they never join.
        [InlineData("brick.standard.brown_B.platform.light@3 brick.standard.brown_B.platform.dark@4", 3, "Tile_Brick_Single")]
        // Across the world's seam.
        [InlineData("brick.standard.grey.solid@0 brick.standard.grey.solid@11", 0, "Tile_Brick_Right")]
        [InlineData("brick.castle.grey_70@0 brick.castle.grey_70@11", 11, "Tile_Brick_Castle_Left")]
        public void Bricks_join_only_the_same_id_in_their_row(string Cells, int X, string Name)
        {
            Row(Cells, 3);
            // Reads the id back from the cell, so a case need not repeat it. Castle bricks are
            // found through the standard brick's layer, which works only while the two share it.
            int id = n.tiles[X, 3, NatureWorld.Layer(Id("brick.standard.grey.solid"))].id;
            var s = n.Draw(X, 3, id);
            Assert.Equal((Name, _Tile.tiles[id].sprite.color), (s[0].name, s[0].color));
        }

        [Theory]
        // The top-left of a square of four: joined below and on its right, with the corner between.
        [InlineData(3, 4, "Tile_Fence_Space_Top_Left_1")]
        [InlineData(4, 3, "Tile_Fence_Space_Bottom_Right_1")]
        [InlineData(4, 4, "Tile_Fence_Space_Top_Right_1")]
        [InlineData(7, 3, "Tile_Fence_Single")]
        public void Fences_join_their_own_id_as_a_nine_box(int X, int Y, string Name)
        {
            int fence = Id("fence.brown_B.platform");
            // Fills columns 3 and 4 in rows 3 and 4. Rows count upwards, so 4,3 is the bottom
            // right corner.
            for (int x = 3; x <= 4; x++) for (int y = 3; y <= 4; y++) n.Put(x, y, fence);
            // A solid fence and a grey one beside the square stay apart from it.
            n.Put(7, 3, fence);
            // Puts a different fence on either side of the one at 7,3, which must still be drawn
            // as "Single".
            n.Put(6, 3, Id("fence.brown_B.solid"));
            n.Put(8, 3, Id("fence.grey.platform"));
            Assert.Equal(Name, n.Draw(X, Y, fence)[0].name);
        }

        /// <summary>
        /// A joined block is the right end, so its front is "_Right" and its back "_Joint"; with
        /// another id on the left both are "_Single".
        /// </summary>
        [Theory]
        [InlineData("straw_Block.brown_B.brown_B", "straw_Block.brown_B.brown_B", "_Joint", "Tile_Straw_Block_Front_Brown_B_Right", "skin")]
        [InlineData("straw_Block.red.yellow", "straw_Block.red.yellow", "_Joint", "Tile_Straw_Block_Front_Red_Right", "_yellow._3")]
        // Another straw colour on the left is another id.
        [InlineData("straw_Block.red.yellow", "straw_Block.red.brown_B", "_Single", "Tile_Straw_Block_Front_Red_Single", "_yellow._3")]
        public void A_straw_block_joins_an_equal_block_on_its_left(string Path, string Left, string Back, string Front, string Straw)
        {
            n.Put(4, 2, Id(Left));
            n.Put(5, 2, Id(Path));
            var s = n.Draw(5, 2, Id(Path));
            Assert.Equal(("Tile_Straw_Block_Back" + Back, Front), (s[0].name, s[1].name));
            // Only the back layer carries the straw's colour; the front stays white, which leaves
            // its picture untinted. "skin" stands for the _Palette.skin constant, the other values
            // are palette paths.
            Assert.Equal((Straw == "skin" ? _Palette.skin : C(Straw), _Palette.white), (s[0].color, s[1].color));
            // The icon ignores the block on the left, so its names are the single ones even for a
            // joined tile.
            var icon = n.Icon(Id(Path), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal(("Tile_Straw_Block_Back_Single", Front.Replace("_Right", "_Single", System.StringComparison.Ordinal)), (icon[0].name, icon[1].name));
        }

        /// <summary>
        /// Path, flame sprite name without its layer and step, and fire step. The rows cover both
        /// steps and the five colours.
        /// </summary>
        public static TheoryData<string, string, int> Fires() => new TheoryData<string, string, int>
        {
            { "campfire.yellow.small", "Tile_Campfire_Fire_Small", 1 },
            { "campfire.red.middle", "Tile_Campfire_Fire_Middle", 2 },
            { "campfire.purple.large", "Tile_Campfire_Fire_Large", 1 },
            { "campfire.blue.large", "Tile_Campfire_Fire_Large", 2 },
            { "torch.green.front", "Tile_Torch_Front_Fire", 1 },
            { "torch.yellow.right", "Tile_Torch_Right_Fire", 2 },
            { "hide.torch.red.left", "Tile_Torch_Left_Fire", 1 },
            { "hide.torch.blue.left", "Tile_Torch_Left_Fire", 2 },
        };

        [Theory]
        [MemberData(nameof(Fires))]
        public void Campfires_and_torches_flicker_with_the_fire_step_and_their_wood_with_them(string Path, string Flame, int Step)
        {
            // The step is shared by the fires and read while drawing, so it is set first.
            A.types[A._id.fire].step = Step;
            int id = Id(Path);
            n.Put(4, 3, id);
            var s = n.Draw(4, 3, id);
            // Campfires of any size share one wood sprite, while a torch's wood follows its
            // facing: Tile_Torch_Left_Fire gives Tile_Torch_Left_Wood.
            string wood = Path.StartsWith("campfire", System.StringComparison.Ordinal) ? "Tile_Campfire_Wood" : Flame.Replace("_Fire", "_Wood", System.StringComparison.Ordinal);
            Assert.Equal((wood, Flame + "_Back_" + Step, Flame + "_Front_" + Step), (s[0].name, s[1].name, s[2].name));
            // The wood keeps its sprite in both steps and only darkens its tint in the second.
            Assert.Equal(Step == 1 ? _Palette.white : C("_grey._15"), s[0].color);
            var c = n.ts._nature_Element._fire._color;
            // The colour is the part after campfire or torch; a leading "hide" moves it from index
            // 1 to index 2.
            string colour = Path.Split('.')[Path.StartsWith("hide", System.StringComparison.Ordinal) ? 2 : 1];
            var fire = colour switch { "yellow" => c.yellow, "red" => c.red, "green" => c.green, "blue" => c.blue, _ => c.purple };
            // The back flame has a colour for each step, the front flame one for both.
            Assert.Equal((Step == 1 ? fire.back._1 : fire.back._2, fire.front), (s[1].color, s[2].color));
        }

        [Fact]
        public void A_left_torch_is_known_as_left_and_the_menu_shows_fires_at_their_first_step()
        {
            int left = Id("hide.torch.red.left");
            Assert.True(V.Term__Torch__Left(left));
            Assert.False(V.Term__Torch__Front(left));
            Assert.True(V.Term__Torch__Fire(left));
            // Sets the running step to 2 on purpose: the icons must still show the sprites and
            // colour of step 1.
            A.types[A._id.fire].step = 2;
            var icon = n.Icon(Id("campfire.red.middle"), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal(("Tile_Campfire_Fire_Middle_Back_1", n.ts._nature_Element._fire._color.red.back._1), (icon[1].name, icon[1].color));
            Assert.Equal("Tile_Torch_Left_Fire_Front_1", n.Icon(left, out _, out _)[2].name);
        }

        /// <summary>
        /// Row 9 is above the horizon and row 3 under it, so the day case at row 9 is the only one
        /// without light.
        /// </summary>
        [Theory]
        [InlineData(9, false, false)]
        [InlineData(9, true, true)]
        [InlineData(3, false, true)]
        public void A_burning_campfire_or_torch_may_shine_only_at_night_or_under_the_horizon(int Row_, bool Night, bool Effect)
        {
            int fire = Id("campfire.green.small"), torch = Id("torch.purple.front");
            n.Put(2, Row_, fire);
            n.Put(6, Row_, torch);
            // Night must be set before drawing, because Draw decides the effect flag that is read
            // afterwards.
            n.Night = Night;
            n.Draw(2, Row_, fire);
            n.Draw(6, Row_, torch);
            Assert.Equal((Effect, Effect), (n.tiles[2, Row_, NatureWorld.Layer(fire)].effect, n.tiles[6, Row_, NatureWorld.Layer(torch)].effect));
        }

        [Theory]
        [InlineData("campfire.wood")]
        [InlineData("torch.wood.front")]
        [InlineData("hide.torch.wood.left")]
        [InlineData("scarecrow.right")]
        public void Wood_fires_and_scarecrows_are_their_table_pictures_without_light_or_animation(string Path)
        {
            int id = Id(Path);
            n.Put(4, 3, id);
            // At night a burning fire would get the effect, so a false flag below shows that these
            // tiles never ask for it.
            n.Night = true;
            var s = n.Draw(4, 3, id);
            Assert.Equal(_Tile.tiles[id].sprite_Name, s[0].name);
            Assert.False(n.tiles[4, 3, NatureWorld.Layer(id)].effect);
            Assert.False(V.Term__Campfire(id) || V.Term__Torch__Fire(id));
            // Without clearing, a fire type left active by an earlier check could hide the answer.
            A.Clear();
            // Check marks the sounds it wants in this array, indexed by sound id, so it must be
            // long enough for the fire's index.
            var sound = new bool[8];
            A.Check(n.tiles, id, 4, 3, 4, 3, ref sound);
            Assert.False(A.types[A._id.fire].active);
        }

        /// <summary>
        /// Small campfires and torches animate in silence; the middle and large campfires also set
        /// the fire sound.
        /// </summary>
        [Theory]
        [InlineData("campfire.yellow.small", false)]
        [InlineData("campfire.yellow.middle", true)]
        [InlineData("campfire.purple.large", true)]
        [InlineData("torch.red.right", false)]
        public void Burning_fires_animate_and_the_bigger_campfires_crackle(string Path, bool Crackle)
        {
            int id = Id(Path);
            n.Put(4, 3, id);
            A.Clear();
            var sound = new bool[8];
            A.Check(n.tiles, id, 4, 3, 4, 3, ref sound);
            Assert.True(A.types[A._id.fire].active);
            Assert.Equal(Crackle, sound[n.w.mag.graphic._sound._id.fire]);
        }

        [Fact]
        public void Straw_blocks_sound_like_leaves_underfoot_and_bricks_do_not()
        {
            var t = n.ts.term;
            // The four pairs of two types and two straw colours, so neither part alone may decide
            // the sound.
            foreach (var p in new[] { "straw_Block.brown_B.brown_B", "straw_Block.brown_B.yellow", "straw_Block.red.brown_B", "straw_Block.red.yellow" })
                Assert.True(t.Term__Footstep__Sound__Leaf(Id(p)), p);
            Assert.False(t.Term__Footstep__Sound__Leaf(Id("brick.standard.grey.solid")));
            Assert.False(t.Term__Footstep__Sound__Leaf(Id("fence.grey.solid")));
        }
    }
}
