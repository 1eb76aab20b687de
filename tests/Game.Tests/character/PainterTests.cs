/*
 * Dresses guest figures in the booted main scene and reads back the names, depths and colours that
 * the painters give their sprites. Figure boots the scene on its first call and sets mag, which
 * chr and Id read, so a test needs a figure, or its own boot, before it uses them. Most tests then
 * call Dress, and where needed Enter or a painter method on chr.sprite, before reading the
 * sprites. Painted steps that depend on time need Host.Frames followed by the figure's own Frame.
 */
using System;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Tests.Core;
using Zuno.World;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// The rig painters on the main scene's figures: the names a head, a held item and a broom compose, where held
    /// items are drawn in the stack, the lamp hat's beam, the menu figure's hand extras and a picture that is missing.
    /// </summary>
    public class PainterTests : FlowFixture
    {
        /// <summary>
        /// Null until a test boots the scene. Each test case has its own instance of the class, so
        /// the scene is booted once per case even when several figures are built.
        /// </summary>
        Manager mag;
        Character__Manager chr => mag.character;
        Character__State._Id Id => chr.state._id;
        static _Dressing._Id I => _Dressing._id;
        static _Dressing._Type T => _Dressing._type;

        Guest__Figure Figure(int Depth_Id = 1)
        {
            mag ??= To_Play().mag;
            return Guest__Figure.Build(mag, new SceneObject("Tested Figure"), Depth_Id);
        }

        static int[] Wearing(int Type, int Id)
        {
            var d = _Dressing.Default();
            // The array is indexed by dressing type, and the other types keep their default items.
            d[Type] = Id;
            return d;
        }

        /// <summary>The first state whose look record passes a test.</summary>
        int State_Where(Func<Character__Manager._States, int, bool> Test)
        {
            for (int s = 0; s < chr._states.Length; s++) if (Test(chr._states[s], s)) return s;
            // Throwing stops a test whose condition no state meets, where an index such as -1
            // would fail later and less clearly.
            throw new InvalidOperationException("no such state");
        }

        [Theory]
        [InlineData("lego", "standard", "Player_Head_Upper_Lego_Standard", "Player_Head_Lower_Lego_Standard_Joint")]
        [InlineData("lego", "standard_Plump", "Player_Head_Upper_Lego_Standard", "Player_Head_Lower_Lego_Standard_Joint_Plump")]
        [InlineData("standard", "standard_Plump", "Player_Head_Upper_Standard_Standard", "Player_Head_Lower_Standard_Standard_Plump")]
        [InlineData("monk", "back_Up", "Player_Head_Upper_Standard_Back_Bald", "Player_Head_Lower_Standard_Back_Bald")]
        [InlineData("standard", "back_Up", "Player_Head_Upper_Standard_Back_Up", "Player_Head_Lower_Standard_Back")]
        public void A_head_is_named_for_its_shape_the_state_head_and_its_variants(string Head, string Head_State, string Upper, string Lower)
        {
            var f = Figure();
            int head = Head == "lego" ? I.head.lego : Head == "monk" ? I.head.hair.male.monk : I.head.standard;
            var hs = chr.state._head;
            int want = Head_State == "standard" ? hs.standard : Head_State == "standard_Plump" ? hs.standard_Plump : hs.back_Up;
            var d = Wearing(T.head, head);
            // With the hat emptied, the expected names are those of a bare head.
            d[T.hat] = I.hat.empty;
            f.Dress(d);
            f.Enter(State_Where((r, s) => r.head.state == want));
            var n = f.image.head.sprite_Name.head;
            // The two halves follow the state separately: for back_Up the standard head uses
            // Back_Up above but plain Back below, and the monk uses Back_Bald for both.
            Assert.Equal((Upper, Lower), (n.upper, n.lower));
            // The composed names and the names on the sprites are compared apart, so a name that
            // is composed but not handed to its sprite fails here.
            Assert.Equal((Upper, Lower), (f.image.head.head_Upper_Sprite.spriteName, f.image.head.head_Lower_Sprite.spriteName));
        }

        /// <summary>
        /// Gives the names in slot order. If there are fewer slots than asked for, Take returns a
        /// shorter list and the comparison fails.
        /// </summary>
        static string[] Names(Guest__Figure F, int Count) => F.image.handheld_Sprites.Take(Count).Select(s => s.spriteName).ToArray();

        [Fact]
        public void A_torch_starts_on_flame_frame_1_and_steps_it_with_the_fire_while_its_stick_stays()
        {
            var f = Figure();
            f.Dress(Wearing(T.handheld, I.handheld.torch.red));
            string r = "Player_Handheld_Torch";
            Assert.Equal(new[] { r + "_Back", r + "_Middle_1", r + "_Front_1" }, Names(f, 3));
            bool stepped = false;
            // Runs until the flame first shows frame 2, at most 20 frames, so the test does not
            // depend on the exact step time. The front flame must have changed in that same frame,
            // while the stick has no frame number.
            for (int k = 0; k < 20 && !stepped; k++)
            {
                Host.Frames(1);
                f.Frame();
                stepped = Names(f, 3)[1] == r + "_Middle_2";
            }
            Assert.True(stepped);
            Assert.Equal(new[] { r + "_Back", r + "_Middle_2", r + "_Front_2" }, Names(f, 3));
        }

        // What the figure holds changes as a child changes it: each item lays out its own slots and no more (a standing
        // coloured broom six, a whistle after it one), the flame goes with the torch, and an item no family draws is one
        // white slot of the catalogue's own picture.
        [Fact]
        public void A_new_held_item_lays_out_its_own_slots_and_an_item_of_no_family_is_one_white_slot()
        {
            var f = Figure();
            var h = f.image._handheld;
            // Gives shown objects over laid out slots, with lit added while an animation is
            // active. One figure is used throughout, so slots left over from the item before would
            // show up: a whistle after the broom would read 6/1, not 1/1.
            string Held(int Id)
            {
                f.Dress(Wearing(T.handheld, Id));
                int shown = f.image.handheld_Objs.Count(o => o.activeSelf);
                return shown + "/" + h.sprite.Length + (h.animation.active ? " lit" : "");
            }
            int broom = I.handheld.broom._color.red, tissue = I.handheld.tissue.white;
            Assert.Equal(new[] { "3/3 lit", "6/6", "1/1", "1/1" },
                new[] { Held(I.handheld.torch.red), Held(broom), Held(I.handheld.whistle.red), Held(tissue) });
            Assert.Equal("Player_Handheld_" + _Dressing.handhelds[tissue].sprite.sprite_Name, f.image.handheld_Sprites[0].spriteName);
            Assert.Equal(Color.white, f.image.handheld_Sprites[0].color);
        }

        [Fact]
        public void A_trumpet_writes_its_playing_step_straight_after_the_bell_pieces()
        {
            var f = Figure();
            f.Dress(Wearing(T.handheld, I.handheld.trumpet.golden));
            chr.sprite.handheld.Trumpet(ref f.image, I.handheld.trumpet.golden, 3);
            // Refresh runs after the trumpet's step is set and before the sprite names are read.
            chr.sprite.handheld.Refresh(ref f.image);
            string r = "Player_Handheld_Trumpet";
            // Only the two output pieces carry the step number, joined without an underscore; the
            // input and middle pieces keep their names.
            Assert.Equal(new[] { r + "_Input", r + "_Output_Back3", r + "_Output_Front3", r + "_Middle_Back", r + "_Middle_Front" }, Names(f, 5));
        }

        [Fact]
        public void A_soft_broom_sweeps_its_back_pieces_on_frame_4_and_holds_its_front_pieces_on_2()
        {
            var f = Figure();
            int broom = I.handheld.broom.soft.brown_B.brown_B;
            f.Dress(Wearing(T.handheld, broom));
            chr.sprite.handheld.Broom__Sweep(ref f.image, broom, 4);
            string r = "Player_Handheld_Broom_Soft_Sweep";
            // The front pieces stay on 2 while the back ones reach 4. A sweep on frame 2 gives the
            // same number to all four, as the second call shows.
            Assert.Equal(new[] { r + "_Back_Back_4", r + "_Back_Front_4", r + "_Front_Back_2", r + "_Front_Front_2" }, Names(f, 4));
            chr.sprite.handheld.Broom__Sweep(ref f.image, broom, 2);
            Assert.Equal(new[] { r + "_Back_Back_2", r + "_Back_Front_2", r + "_Front_Back_2", r + "_Front_Front_2" }, Names(f, 4));
        }

        [Fact]
        public void A_soft_broom_stands_between_its_bands_layers_and_climbing_stairs_swaps_them()
        {
            var f = Figure(2);
            int broom = I.handheld.broom.soft.brown_B.brown_B;
            f.Dress(Wearing(T.handheld, broom));
            var term = chr.state.term;
            var dc = chr.state._handheld.depth;
            var L = _Sprite.depth.player_Images[2];
            // The search needs an item held in the middle or in front, and leaves out climbing,
            // sweeping and flying.
            int standing = State_Where((r, s) => (r.handheld.depth == dc.middle_Middle || r.handheld.depth == dc.middle_Front || r.handheld.depth == dc.front)
                && !term.standard.Stair__Up(s) && !term.standard.action.Broom_Sweep(s) && !term.standard.Broom_Fly(s));
            int Depth(int Slot) => f.image.handheld_Sprites[Slot].depth;
            chr.sprite.handheld.Depth(ref f.image, broom, standing, false, 2);
            // Slot n takes rung n + 1: slots 0 and 1 from the back list, slots 2 to 4 from the
            // front list. On stairs the two lists change places and the rung numbers stay, so each
            // list needs at least six entries.
            Assert.Equal(new[] { L.handheld_Backs[1], L.handheld_Backs[2], L.handheld_Fronts[3], L.handheld_Fronts[4], L.handheld_Fronts[5] }, Enumerable.Range(0, 5).Select(Depth).ToArray());
            int stairs = State_Where((r, s) => term.standard.Stair__Up(s));
            chr.sprite.handheld.Depth(ref f.image, broom, stairs, false, 2);
            Assert.Equal(new[] { L.handheld_Fronts[1], L.handheld_Fronts[2], L.handheld_Backs[3], L.handheld_Backs[4], L.handheld_Backs[5] }, Enumerable.Range(0, 5).Select(Depth).ToArray());
        }

        [Fact]
        public void An_open_umbrella_lies_behind_and_in_front_of_every_figure_whatever_its_band()
        {
            int umbrella = I.handheld.umberlla.open.red;
            var d = _Sprite.depth;
            // The first, second and last bands stand for the range; the umbrella must get the same
            // depths in each of them.
            foreach (int band in new[] { 0, 1, d.player_Images.Length - 1 })
            {
                var f = Figure(band);
                f.Dress(Wearing(T.handheld, umbrella));
                var s = f.image.handheld_Sprites;
                Assert.Equal(d.handheld_Back_Of_Players[1], s[0].depth);
                Assert.Equal(new[] { d.handheld_Front_Of_Players[2], d.handheld_Front_Of_Players[3], d.handheld_Front_Of_Players[4] }, new[] { s[1].depth, s[2].depth, s[3].depth });
                for (int b = 0; b < d.player_Images.Length; b++)
                {
                    var L = d.player_Images[b];
                    // A smaller depth lies further back. Slot 0 must be below the rearmost body
                    // piece and slot 1 above the last hat piece, in the figure's own band and in
                    // the others.
                    Assert.True(s[0].depth < L.body_Lower_Backs[0] && s[1].depth > L.hat_Upper_Fronts[L.hat_Upper_Fronts.Length - 1], "band " + b);
                }
            }
        }

        [Fact]
        public void A_lamp_hat_beam_fades_in_over_half_a_second_below_the_horizon_never_above_0_85_and_pulses_every_5_seconds()
        {
            var f = Figure();
            f.Dress(Wearing(T.hat, I.hat.miner.orange));
            var beam = f.image.head.hat_Trilinear_Sprite;
            Host.FrameTime = 0.05f;
            // Above the horizon by day the beam stays out while its cycle runs.
            f.position = new Vector2(0f, (mag.tile.world_Size.horizon + 4) * _Tile.pixel_Size);
            // Ten frames of 0.05 are half a second, the time a full fade takes, so an alpha still
            // at 0 shows that the fade was held back.
            for (int k = 0; k < 10; k++) { Host.Frames(1); f.Frame(); }
            Assert.Equal(0f, f.beam_Alpha);
            // Below it the fade climbs at 2 a second: full after half a second.
            f.position = new Vector2(0f, (mag.tile.world_Size.horizon - 4) * _Tile.pixel_Size);
            float max = 0f;
            int frames_To_Full = -1;
            var steps = new System.Collections.Generic.List<(int, float)>();
            float t = 0f;
            // 240 frames make 12 seconds. That holds more than two cycles of five seconds, so one
            // whole cycle is seen whatever step the beam is on at the start.
            for (int k = 0; k < 240; k++)
            {
                Host.Frames(1);
                f.Frame();
                t += 0.05f;
                if (frames_To_Full < 0 && f.beam_Alpha >= 1f) frames_To_Full = k + 1;
                max = Math.Max(max, beam.color.a);
                // An entry is added only when the step changes, with the time of the change.
                if (steps.Count == 0 || steps[steps.Count - 1].Item1 != f.beam_Step) steps.Add((f.beam_Step, t));
            }
            // At 2 a second each frame adds 0.05 * 2 = 0.1, so the tenth frame reaches 1.
            Assert.Equal(10, frames_To_Full);
            Assert.True(max <= 0.85f + 1e-4f && max > 0.8f, "alpha " + max);
            // The cycle: steps 1 (1 s), 2 (1.5 s), 3 (1 s), 4 (1.5 s), back to 1 five seconds after it began.
            int first = steps.FindIndex(p => p.Item1 == 1 && p.Item2 > 0.05f);
            Assert.True(first >= 0);
            Assert.Equal(new[] { 1, 2, 3, 4, 1 }, steps.Skip(first).Take(5).Select(p => p.Item1).ToArray());
            Assert.Equal(5f, steps[first + 4].Item2 - steps[first].Item2, 1);
        }

        [Fact]
        public void A_menu_figures_hand_extras_take_the_menu_ladder_not_a_world_band()
        {
            mag ??= To_Play().mag;
            var pivot = new SceneObject("Menu Figure") { Layer = "UI" };
            SceneObject obj = null;
            Player__Image image = null;
            // Fills obj and image through ref, so both can start as null.
            chr.sprite.Image__Instantiate(ref pivot, ref obj, ref image);
            var m = _Sprite.depth.menu;
            var r = image.hand_Right_Plus_Sprite;
            var piece = image._hand.right.plus;
            // With the last argument true, the third is a starting depth to which the menu's own
            // offset is added. Without it, as in the last call, the third is a band number that
            // picks a row of player_Images.
            chr.sprite.Set__Plus__Hand__Depth(piece, _Image._depth.back, m.player_Image.start, true);
            Assert.Equal(m.player_Image.start + m.player_Images.plus_Back, r.depth);
            chr.sprite.Set__Plus__Hand__Depth(piece, _Image._depth.front, m.player_Image.start, true);
            Assert.Equal(m.player_Image.start + m.player_Images.plus_Front, r.depth);
            // A world figure keeps its band's rung.
            chr.sprite.Set__Plus__Hand__Depth(piece, _Image._depth.front, 3);
            Assert.Equal(_Sprite.depth.player_Images[3].plus_Front, r.depth);
        }

        [Fact]
        public void A_picture_missing_from_its_atlas_draws_nothing_and_is_logged_once()
        {
            var f = Figure();
            var s = f.image.head.hat_Upper_Sprites[0];
            s.spriteName = "Player_Hat_Nowhere_Standard";
            Assert.False(s.Exists);
            Assert.False(s.placeholder);
            // Another missing name is set in between, so that setting the first one again is a
            // real change and could log a second time. Exactly one entry for it may exist.
            s.spriteName = "Player_Hat_Nowhere_Side";
            s.spriteName = "Player_Hat_Nowhere_Standard";
            Assert.False(s.Exists);
            // The quotes are part of the search, so only an entry with exactly this name between
            // them counts.
            Assert.Single(Log.Entries, e => e.Text.Contains("'Player_Hat_Nowhere_Standard'", StringComparison.Ordinal));
        }
    }
}
