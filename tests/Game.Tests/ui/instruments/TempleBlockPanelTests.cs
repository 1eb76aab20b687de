/*
 * Plays the temple block and its bell with taps and follows their movement over time. Open lays
 * the block beside the player's place, kneels the player on a cushion and turns to the block, and
 * the panel must be open before a test touches temple.cls. The movement tests read local angles
 * and heights at set moments after a tap, so the time passed between the reads is part of what
 * they check. The colour theory opens each block in turn and compares its tints with named palette
 * colours.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The temple block played in the running game after the player knelt beside one: the bell's rocking and
    /// swing, the block's knock, their sounds for the room, and the colours of every block.</summary>
    public class TempleBlockPanelTests : InstrumentFixture
    {
        UI__Gameplay__Temple_Block temple => ui.gameplay.temple_Block;
        static _Tile.Id.Japanese.Object J => _Tile.id.japanese._object;

        /// <summary>Kneels on a cushion with the block to its right, then turns away and back towards the block.</summary>
        void Open(int Block)
        {
            Play();
            // The block is laid one tile to the right before the player kneels, so it is already
            // there when the player turns.
            mag.tile.change.Add(new Vector2(X + 1, Y), Block, "");
            Sit_At(J.cushion_Kneel.single.red);
            // Right comes last, so the player ends up facing the block. Each key is held for two
            // frames and let go for two, which keeps the two turns apart.
            foreach (var k in new[] { Key.Left, Key.Right })
            {
                Engine.Input.FeedKey(k, true);
                Host.Frames(2);
                Engine.Input.FeedKey(k, false);
                Host.Frames(2);
            }
            Assert.True(temple.active && temple.cls != null, "the temple block's panel opens: state " + mag.player.state);
        }

        (float bell, float bottom) Angles() => (temple.cls.bell_Obj.transform.localRotationZ, temple.cls.bell_Bottom_Obj.transform.localRotationZ);

        [Fact]
        public void A_rung_bell_rocks_four_times_then_swings_its_lower_part_for_a_second_and_the_room_hears_it()
        {
            Open(J.temple_Block.brown_B.right);
            mag.Sent_Clear();
            Tap(temple.cls.bell_Collider_Objs[0]);
            Assert.Equal(1, mag.sound.played.Times(_Sound._id.se.temple_Bell));
            Assert.Contains(mag.Sent_To_Room(), x => x.id == _Sound._id.se.temple_Bell && x.margin == 3);
            var seen = new System.Collections.Generic.List<(float, float)>();
            // Reads at 0, 0.1, 0.2 and 0.3 seconds after the tap, one for each rock. The bell and
            // its lower part lean opposite ways and change sides each time.
            for (int i = 0; i < 4; i++) { seen.Add(Angles()); Seconds(0.1f); }
            Assert.Equal(new[] { (-5f, 15f), (5f, -15f), (-5f, 15f), (5f, -15f) }, seen);
            // At 0.4 seconds the bell itself rests, while the lower part goes on swinging alone.
            Assert.Equal(0f, Angles().bell);
            Seconds(0.62f);
            // About 1.02 seconds after the tap the lower part is near the end of a swing at -15; a
            // range is used because the angle moves from frame to frame.
            Assert.InRange(Angles().bottom, -15.1f, -13f);
            // Takes the time to about 1.52 seconds, past the 0.4 of rocking and the second of
            // swinging.
            Seconds(0.5f);
            Assert.Equal((0f, 0f), Angles());
        }

        [Fact]
        public void A_knocked_block_dips_by_one_for_a_tenth_of_a_second()
        {
            Open(J.temple_Block.red.right);
            Tap(temple.cls.block_Collider_Objs[0]);
            Assert.Equal(1, mag.sound.played.Times(_Sound._id.se.temple_Block));
            Assert.Equal(-1f, temple.cls.block_Obj.transform.localPosition.y);
            // Half as long again as the dip, so the block must be back up.
            Seconds(0.15f);
            Assert.Equal(0f, temple.cls.block_Obj.transform.localPosition.y);
        }

        /// <summary>
        /// Each row has the block's field name, then the palette names of block, bell and base. The
        /// bell is Yellow_3 except on golden and pink, and the base Red_3 except on red and pink.
        /// </summary>
        [Theory]
        [InlineData("brown_B_Light", "Brown_B_1", "Yellow_3", "Red_3")]
        [InlineData("brown_B", "Brown_B_2", "Yellow_3", "Red_3")]
        [InlineData("brown_B_Dark", "Brown_B_3", "Yellow_3", "Red_3")]
        [InlineData("black", "Grey_80", "Yellow_3", "Red_3")]
        [InlineData("red", "Red_2", "Yellow_3", "Grey_85")]
        [InlineData("golden", "Yellow_1", "Yellow_0_5", "Red_3")]
        [InlineData("pink", "Pink_A_0_5", "Pink_A_0_5", "Pink_A_1")]
        public void Each_block_tints_block_bell_and_base(string Block, string Block_1, string Bell_1, string Base_3)
        {
            // Two lookups by name: the block's group of ids first, then the tile id in its field
            // "right".
            var v = J.temple_Block.GetType().GetField(Block).GetValue(J.temple_Block);
            Open((int)v.GetType().GetField("right").GetValue(v));
            var c = temple.cls;
            Assert.Equal((Palette(Block_1), Palette(Bell_1), Palette(Base_3)), (c.block_1_Sprites[0].color, c.bell_1_Sprites[0].color, c.base_3_Sprites[0].color));
        }

        /// <summary>
        /// The check stops a misspelt palette name from being compared as some default colour, and
        /// prints the name.
        /// </summary>
        static Color Palette(string Name) { Assert.True(_Palette.Name__To__Color(Name, out var c), Name); return c; }
    }
}
