/*
 * Builds a figure from the shared layout and checks what the building and Init leave behind: array
 * lengths, parent links, and records that must point at the same objects as the figure's flat
 * fields. The figure tests each call Made for a copy of their own, so the head preparation in one
 * cannot change what another sees. The layout reader's test needs no figure; it feeds text to the
 * reader and compares the counts that come out.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Character;

namespace Zuno.Tests.Character
{
    /// <summary>The figure and head rigs made from the layout: their slot counts, the records Init wires, and the layout reader.</summary>
    public class RigTests : GameFixture
    {
        /// <summary>
        /// Init runs before the figure is handed out because the tests read records such as _body
        /// and _arm as already wired.
        /// </summary>
        static Player__Image Made()
        {
            var image = Character__Template.Build__Figure(Character__Layout.Figure);
            image.Init();
            return image;
        }

        [Fact]
        public void The_shipped_layout_gives_the_slot_counts_the_catalogue_and_the_tools_rely_on()
        {
            var i = Made();
            var h = i.head;
            Assert.Equal((5, 5, 2), (i.body_Upper_Objs.Length, i.body_Middle_Objs.Length, i.body_Lower_Objs.Length));
            Assert.Equal((2, 6), (h.head_Pivots.Length, i.handheld_Objs.Length));
            Assert.Equal(new[] { 2, 2, 2, 2, 2 }, new[] { h.hair_Upper_Back_Objs.Length, h.hair_Upper_Front_Objs.Length, h.hair_Lower_Back_Objs.Length, h.hair_Lower_Front_Objs.Length, h.hair_Back_Objs.Length });
            Assert.Equal((4, 4), (h.hat_Upper_Objs.Length, h.hat_Lower_Objs.Length));
            Assert.Equal((3, 2, 2), (h.eyes_Parts_Objs.Length, h.brow_Objs.Length, h.face_Plus_Upper_Objs.Length));
            // The root carries the angle, the angle the offset, the offset the pivot; pictures do not draw a placeholder.
            Assert.Same(i.root, i.angle.Parent);
            Assert.Same(i.angle, i.offset.Parent);
            Assert.Same(i.offset, i.pivot.Parent);
            var sprites = new System.Collections.Generic.List<Sprite>();
            // The walk fills the list that both asserts below use. The lower bound matters because
            // Assert.All passes on an empty list.
            i.root.GetComponentsInChildren(sprites);
            Assert.True(sprites.Count > 80, sprites.Count + " sprites");
            Assert.All(sprites, s => Assert.False(s.placeholder));
        }

        [Fact]
        public void Init_wires_every_slot_record_to_its_own_side_and_hangs_the_held_item_on_the_left_hand()
        {
            var i = Made();
            // One index serves the upper and the middle arrays, which works because both have five
            // slots.
            for (int k = 0; k < i.body_Upper_Objs.Length; k++)
            {
                Assert.Same(i.body_Upper_Sprites[k], i._body.uppers[k].sprite);
                Assert.Same(i.body_Middle_Objs[k], i._body.middles[k].obj);
                Assert.Same(i.body_Upper_Pivots[k], i._body.uppers[k].pivot);
            }
            for (int k = 0; k < i.body_Lower_Objs.Length; k++) Assert.Same(i.body_Lower_Sprites[k], i._body.lowers[k].sprite);
            // Samples pieces from both sides. Assert.Same compares references, so a record wired
            // to the other side's object fails even if the two look alike.
            Assert.Same(i.arm_Right_Upper_Back_Sprite, i._arm.right.upper.back.sprite);
            Assert.Same(i.arm_Left_Lower_Front_Obj, i._arm.left.lower.front.obj);
            Assert.Same(i.arm_Left_Sleeve_Pivot, i._arm.left.sleeve.pivot);
            Assert.Same(i.hand_Right_Middle_Sprite, i._hand.right.middle.sprite);
            Assert.Same(i.hand_Left_Plus_Obj, i._hand.left.plus.obj);
            Assert.Same(i.leg_Left_Upper_Sprite, i._leg.left.upper.sprite);
            Assert.Same(i.foot_Right_Lower_Sprite, i._foot.right.lower.sprite);
            Assert.Same(i.foot_Left_Upper_Obj, i._foot.left.upper.obj);
            // With no offset, no turn and unit scale, the held item takes its placement from the
            // left hand's root alone.
            Assert.Same(i.hand_Left_Handheld_Root, i.handheld_Root.Parent);
            Assert.Equal(Vector3.zero, i.handheld_Root.transform.localPosition);
            Assert.Equal(0f, i.handheld_Root.transform.localRotationZ);
            Assert.Equal(new Vector3(1f, 1f, 1f), i.handheld_Root.transform.localScale);
            // A fresh record, not the figure's own, shows the defaults: inactive, at step 1, with
            // a step range whose maximum 0 lies below its minimum 1.
            var a = new Player__Image._Handheld().animation;
            Assert.Equal((false, 1, 1, 0), (a.active, a.step, a._step.min, a._step.max));
        }

        [Fact]
        public void The_head_preparation_sizes_every_name_table_to_its_slots()
        {
            var i = Made();
            var n = i.head.sprite_Name;
            // Empty beforehand, so the length of 4 found below must come from the preparation. The
            // same n is read again afterwards, which relies on sprite_Name staying one object.
            Assert.Empty(n.hat.uppers);
            new Character__Sprite().Image__Instantiate__Head(ref i.head);
            Assert.Equal(new[] { 2, 2, 2, 2, 2, 4, 4 }, new[] { n.hair.upper_Backs.Length, n.hair.upper_Fronts.Length, n.hair.lower_Backs.Length, n.hair.lower_Fronts.Length, n.hair.backs.Length, n.hat.uppers.Length, n.hat.lowers.Length });
            Assert.Equal(0f, i.head.hat_Trilinear_Sprite.alpha);
        }

        [Theory]
        [InlineData("count.handheld.slots 7", 7, 4)]
        [InlineData("count.hat.layers 2", 6, 2)]
        [InlineData("count.hat.layers 0", 6, 4)]
        [InlineData("count.hat.layers x", 6, 4)]
        [InlineData("size.hat\nfrobnicate 3", 6, 4)]
        public void The_layout_reader_takes_good_lines_and_keeps_its_defaults_for_bad_ones(string Text, int Slots, int Layers)
        {
            // The defaults are 6 slots and 4 layers. A good line changes its own count only, as 7
            // slots leaves 4 layers; the values 0 and x, a key without a value and an unknown key
            // change nothing.
            var L = Character__Layout.Read(Text);
            Assert.Equal((Slots, Layers), (L.handheld_Slots, L.hat_Layers));
        }
    }
}
