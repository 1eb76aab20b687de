/*
 * Draws held items into a dressing slot and checks the sprites that come out: how many show, their
 * names, colours and size, and the angle and place of their pivot. A test calls Play first, since
 * the atlas and the slot maker are reached through the running game, then takes a slot from Slot,
 * fills it with draw.Set and counts the result with Shown. The same slot is filled again and again
 * within a test, so whatever an earlier item leaves behind counts in the checks on the next one.
 */
using System;
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>Held-item icons drawn into one dressing slot, as the dressing menu pages through them.</summary>
    public class HandheldIconTests : UiFixture
    {
        UI__Item_Slot__Handheld draw => ui.item_Slot.handheld;
        static _Dressing._Id.Handheld H => _Dressing._id.handheld;

        /// <summary>
        /// Builds a whole dressing slot under a holder of its own and hands back only its held-item
        /// part, the one draw.Set fills.
        /// </summary>
        UI__Dressing_Slot__Handheld Slot()
        {
            ui.item_Slot.Dressing__Instantiate(new SceneObject("Slot Holder"), out _, out var cls, null, null, _Sprite.depth.menu.dressing.slot.start);
            return cls.handheld;
        }

        /// <summary>
        /// Counts the active sprites from the front and fails if one is active after a gap, because
        /// the tests pair sprite i with name i. On, on, off, off, off gives 2; on, off, on fails
        /// and names sprite 2.
        /// </summary>
        static int Shown(UI__Dressing_Slot__Handheld S)
        {
            int n = 0;
            while (n < S.objs.Length && S.objs[n].activeSelf) n++;
            for (int i = n; i < S.objs.Length; i++) Assert.False(S.objs[i].activeSelf, "sprite " + i + " is shown after a hidden one");
            return n;
        }

        [Fact]
        public void Every_held_item_shows_pictures_of_the_atlas_at_its_size_angle_and_place()
        {
            Play();
            var atlas = Atlases.Get(Scene__UI.atlas);
            var s = Slot();
            // Faults are gathered over the whole catalogue and asserted once at the end, so one
            // run lists every bad item and not just the first.
            var faults = new List<string>();
            var term = mag.dressing.handheld.term;
            for (int id = 0; id < _Dressing.handhelds.Length; id++)
            {
                var rec = _Dressing.handhelds[id].slot;
                draw.Set(s, id);
                int n = Shown(s);
                // sprite_Names is read after Set, so it belongs to the item just drawn. Zero is
                // tested apart, as no sprites for no names would otherwise agree.
                if (n == 0 || n != draw.sprite_Names.Length) faults.Add(id + ": " + n + " sprites shown for " + draw.sprite_Names.Length + " names");
                // The size is one number for both width and height, so each layer of an item is a
                // square of the same side.
                int size = MyExtension.TPS(rec.size);
                for (int i = 0; i < n; i++)
                {
                    var sp = s.sprites[i];
                    if (!atlas.Has(sp.spriteName)) faults.Add(id + ": no picture " + sp.spriteName);
                    if (sp.width != size || sp.height != size) faults.Add(id + ": " + sp.spriteName + " is " + sp.width + "x" + sp.height + ", not " + size);
                }
                var at = (Vector2)s.pivot.transform.localPosition;
                // A broom's pivot stands one unit right and one up; every other item's stands at
                // zero, which also shows that a broom's shift does not stay for the next item.
                var want = term.Broom(id) ? new Vector2(1, 1) : Vector2.zero;
                if (at != want) faults.Add(id + ": sits at " + at + ", not " + want);
                if (Math.Abs(s.pivot.transform.localEulerAngles.z - Normal(rec.angle)) > 0.01f) faults.Add(id + ": turned " + s.pivot.transform.localEulerAngles.z);
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }

        /// <summary>
        /// Brings an angle into 0 up to 360, the range the transform is compared in. C# keeps the
        /// sign in a remainder, hence the added turn: -45 stays -45, becomes 315 and stays 315,
        /// while 400 becomes 40, then 400, then 40 again.
        /// </summary>
        static float Normal(float A) => ((A % 360f) + 360f) % 360f;

        /// <summary>
        /// The names are the keys of the switch in the test below. A name added here without a case
        /// there falls to default and is checked as the black whistle.
        /// </summary>
        public static IEnumerable<object[]> Items()
        {
            yield return new object[] { "red single flower" };
            yield return new object[] { "hard broom" };
            yield return new object[] { "soft brown broom with red" };
            yield return new object[] { "golden trumpet" };
            yield return new object[] { "black whistle" };
        }

        [Theory]
        [MemberData(nameof(Items))]
        public void Layered_items_take_their_names_and_colours(string Case)
        {
            Play();
            var s = Slot();
            int id;
            string[] names;
            Color[] colors;
            switch (Case)
            {
                case "red single flower":
                    id = H.flower.single.red;
                    names = new[] { "Dressing_Slot_Flower_Single_Back", "Dressing_Slot_Flower_Single_Middle", "Dressing_Slot_Flower_Single_Front_Red" };
                    colors = new[] { _Palette.white, _Palette.red, _Palette.white };
                    break;
                case "hard broom":
                    id = H.broom.hard.brown_B;
                    // The hard broom is a single picture whose name comes from its catalogue
                    // record, while the layered items' names are written out in full, back to
                    // front.
                    names = new[] { "Dressing_Slot_" + _Dressing.handhelds[id].slot.sprite_Name };
                    colors = new[] { _Palette.white };
                    break;
                case "soft brown broom with red":
                    id = H.broom.soft.brown_B.red;
                    names = new[] { "Dressing_Slot_Broom_Soft_Back_Back", "Dressing_Slot_Broom_Soft_Back_Front", "Dressing_Slot_Broom_Soft_Front_Back", "Dressing_Slot_Broom_Soft_Front_Front" };
                    colors = new[] { _Palette.red, _Palette._red._2, _Palette._brown.b._2, _Palette._orange.b._2 };
                    break;
                case "golden trumpet":
                    id = H.trumpet.golden;
                    names = new[] { "Dressing_Slot_Trumpet_Input", "Dressing_Slot_Trumpet_Output_Back", "Dressing_Slot_Trumpet_Output_Front", "Dressing_Slot_Trumpet_Middle_Back", "Dressing_Slot_Trumpet_Middle_Front" };
                    var g = _Palette._grey; var ob = _Palette._orange.b; var y = _Palette._yellow;
                    colors = new[] { g._5, ob._3, y._3, ob._3, y._3 };
                    break;
                default:
                    id = H.whistle.black;
                    names = new[] { "Dressing_Slot_Whistle_Back", "Dressing_Slot_Whistle_Front" };
                    colors = new[] { _Palette._grey._15, _Palette._grey._70 };
                    break;
            }
            // Drawn over a slot that showed something else, so nothing of the last item may stay.
            draw.Set(s, H.watering_Can.red);
            draw.Set(s, id);
            Assert.Equal(names.Length, Shown(s));
            for (int i = 0; i < names.Length; i++)
            {
                Assert.Equal(names[i], s.sprites[i].spriteName);
                Assert.Equal(colors[i], s.sprites[i].color);
            }
        }

        [Fact]
        public void A_two_sprite_item_after_a_trumpet_hides_the_rest_and_leaves_them_as_they_were()
        {
            Play();
            var s = Slot();
            // A trumpet fills five sprites and the step 2 flower two, so the flower leaves three
            // that must be hidden.
            draw.Set(s, H.trumpet.black__Red);
            var before = new (string, Color, int)[s.sprites.Length];
            // The values are read out here because the next Set works on the same sprite objects;
            // keeping the sprites themselves would compare them with themselves.
            for (int i = 0; i < before.Length; i++) before[i] = (s.sprites[i].spriteName, s.sprites[i].color, s.sprites[i].width);
            draw.Set(s, H.flower.step_2.blue);
            Assert.Equal(2, Shown(s));
            Assert.Equal("Dressing_Slot_Flower_Step_2_Back", s.sprites[0].spriteName);
            Assert.Equal(_Palette._blue.a._3, s.sprites[1].color);
            // Sprites 2 to 4 keep the trumpet's name, colour and width: Set hides what it does not
            // need and does not clear it.
            for (int i = 2; i < 5; i++) Assert.Equal(before[i], (s.sprites[i].spriteName, s.sprites[i].color, s.sprites[i].width));
            // And back: the trumpet shows whole again.
            draw.Set(s, H.trumpet.golden);
            Assert.Equal(5, Shown(s));
        }
    }
}
