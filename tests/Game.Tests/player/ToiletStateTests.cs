/*
 * Sits the player on a toilet in a six-column world and drives pushing, peeing, taking paper and
 * wiping with fed keys over stepped frames. Sit, or the same steps written out where a paper roll
 * is needed too, must run first: it picks a fitting tile, seats the player and empties the sound
 * and room logs. The tests then hold or release keys, advance time with Frames or Seconds, and
 * compare the player's state, position and held item with what those logs gathered. Because the
 * logs only grow, a test clears them again wherever setup or an earlier step would spoil a count.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>On a toilet: the push with its shake and hop, peeing, and the paper from the roll through the wipe to the drop.</summary>
    public class ToiletStateTests : PhysicsFixture
    {
        static _Tile.Interact Ki => _Tile.interact;

        // A one-cell tile offering the given kinds and none of the others listed.
        internal static int Tile_With(int[] Has, params int[] Not)
        {
            // The first match in table order wins. When nothing matches the method throws, so a
            // missing tile fails in the setup and not later as a puzzling state mismatch.
            for (int i = 0; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                // The null test covers both an empty slot in the table and a tile without
                // interactions. The size test keeps the tile to the single cell the tests place it
                // in.
                if (t?.interacts == null || t.size.width != 1 || t.size.height != 1) continue;
                // Not rules out tiles that offer a second facing as well, so the seat taken is
                // certain to be the side or the front one asked for. An empty Not excludes
                // nothing.
                if (System.Array.TrueForAll(Has, k => t.interacts[k]) && !System.Array.Exists(Not, k => t.interacts[k])) return i;
            }
            throw new System.InvalidOperationException("no such tile");
        }

        static int Toilet_Right => Tile_With(new[] { Ki.defecate.right }, Ki.defecate.left, Ki.defecate.front);
        static int Toilet_Front => Tile_With(new[] { Ki.defecate.front }, Ki.defecate.left, Ki.defecate.right);

        Character__State._Id.Defecate T => Id.defecate;

        /// <summary>
        /// Side chooses between the side and front seat, which have separate state ids. The player
        /// stands in the toilet's own cell and looks up before the up press, and the logs are
        /// emptied last so that tests see only what follows the sitting down.
        /// </summary>
        void Sit(bool Side)
        {
            World(100, "......", "......", "######");
            Add(Side ? Toilet_Right : Toilet_Front, 2, 1);
            Idle_At(2, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            mag.sound.played.Clear();
            Room.Clear(mag);
        }

        /// <summary>
        /// Converts with the frame time in force at the call, so Host.FrameTime has to be set
        /// before this runs. Rounding keeps a quotient such as 0.15 / 0.01 from losing a frame to
        /// float error.
        /// </summary>
        void Seconds(float S) => Frames((int)System.MathF.Round(S / Host.FrameTime));

        /// <summary>
        /// The charge lasts one second: 0.9 s stays inside it at step 0, while 1.5 s is past it at
        /// step 1, where the shake runs.
        /// </summary>
        [Theory]
        [InlineData(true, 0.9f)]
        [InlineData(true, 1.5f)]
        [InlineData(false, 0.9f)]
        [InlineData(false, 1.5f)]
        public void A_push_let_go_during_the_charge_sits_again_and_after_it_hops_three_pixels_both_with_the_cue(bool Side, float Held)
        {
            Sit(Side);
            int sit = Side ? T.side.sit : T.front.sit, end = Side ? T.side.end : T.front.end;
            Assert.Equal(sit, ply.state);
            float y = ply.phy.position.world.y;
            Engine.Input.FeedKey(Key.X, true);
            Seconds(Held);
            Assert.Equal(Side ? T.side.action : T.front.action, ply.state);
            bool shaking = Held > 1f;
            Assert.Equal(shaking ? 1 : 0, ply.__state._defecate.step);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            // Comparing the filtered list with a one-element array demands exactly one cue,
            // whether the push was let go early or late.
            Assert.Equal(new[] { _Sound._id.se.defecate }, mag.sound.played.Where(i => i == _Sound._id.se.defecate));
            if (!shaking)
            {
                Assert.Equal(sit, ply.state);
                return;
            }
            Assert.Equal(end, ply.state);
            float top = y;
            // The height is read before each step, so the first frame of the end state counts too.
            // The limit of 40 frames makes a hop that never ends fail the sit check below instead
            // of looping forever.
            for (int i = 0; i < 40 && ply.state == end; i++)
            {
                top = System.Math.Max(top, ply.phy.position.world.y);
                Frames(1);
            }
            Assert.Equal(y + 3f, top, 1);
            Assert.Equal(sit, ply.state);
            Assert.Equal(y, ply.phy.position.world.y, 3);
        }

        [Fact]
        public void The_shake_moves_the_rig_either_way_every_twentieth_of_a_second()
        {
            Sit(true);
            Engine.Input.FeedKey(Key.X, true);
            // At 0.01 s a frame, a twentieth of a second is five whole frames, so the flips fall
            // on a regular count.
            Host.FrameTime = 0.01f;
            // Passes the one-second charge first, so all the samples come from the shake.
            Seconds(1.005f);
            var xs = new System.Collections.Generic.List<float>();
            for (int i = 0; i < 20; i++)
            {
                Frames(1);
                xs.Add(ply.image_Pivot.transform.localPosition.x);
            }
            Engine.Input.FeedKey(Key.X, false);
            // The sign is dropped here because the rig is always 0.3 to one side or the other and
            // never rests in the middle.
            Assert.All(xs, x => Assert.Equal(0.3f, System.Math.Abs(x), 3));
            // Four flips in a fifth of a second.
            int flips = 0;
            // Twenty samples give 19 comparisons. With a flip every five frames that catches 3 or
            // 4 of them, depending on where in the cycle the first sample falls.
            for (int i = 1; i < xs.Count; i++) if (xs[i] != xs[i - 1]) flips++;
            Assert.InRange(flips, 3, 4);
        }

        [Fact]
        public void Down_while_pushing_pees_until_both_keys_are_up_and_the_loop_stops_here_and_in_the_room()
        {
            Sit(true);
            Engine.Input.FeedKey(Key.X, true);
            Frames(2);
            Press(In._down);
            Assert.Equal(T.side.piss, ply.state);
            // The room is sent the "other" id of the loop while the player's own copy uses "self",
            // so stopping has to be checked for both ids.
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound" && c.a == _Sound._id.se.piss.other);
            // Down was only pressed, but the action key is still held, and that alone keeps the
            // state going.
            Frames(5);
            Assert.Equal(T.side.piss, ply.state);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(T.side.sit, ply.state);
            Assert.Contains(_Sound._id.se.piss.self, mag.sound.stopped);
            Assert.Contains(Room.Calls(mag), c => c.name == "Sound__Stop" && c.a == _Sound._id.se.piss.other);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Taking_paper_from_the_roll_puts_it_in_hand_once_and_leaves_every_toggle_alone(bool Already_Holding)
        {
            World(100, "......", "......", "######");
            Add(Toilet_Right, 2, 1);
            // The roll stands one column to the right of the toilet, which is why right is held
            // when action is pressed.
            Add(_Tile.id.home.toilet.roll_Paper.right, 3, 1);
            Idle_At(2, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            int paper = _Dressing._id.handheld.tissue.white;
            if (Already_Holding) ply.Handheld__Change(paper);
            // Emptied after the optional paper is put in hand, so the count below covers only the
            // change made by the roll: one with an empty hand, none when the same paper is already
            // held.
            Room.Clear(mag);
            mag.sound.played.Clear();
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            Press(In.action);
            Engine.Input.FeedKey(Key.Right, false);
            Assert.Equal(T.side.tissue.get, ply.state);
            Assert.Equal(paper, ply.dressing_Id[_Dressing._type.handheld]);
            Assert.Equal(Already_Holding ? 0 : 1, Room.Calls(mag).Count(c => c.name == "Dressing_Change_Self"));
            Assert.Contains(_Sound._id.se.tissue_Get, mag.sound.played);
            Seconds(0.5f);
            Assert.Equal(T.side.sit, ply.state);
            Assert.DoesNotContain(Room.Calls(mag), c => c.name == "Tile_Toggle_State");
        }

        /// <summary>
        /// The checks fall 0.05 s to either side of each event, leaving room for the time the press
        /// itself takes. They come at 0.15, 0.25, 0.75, 1.15 and 1.25 s, around the first rub at
        /// 0.2, the second at 0.6 and the drop at 0.8 + 0.4 = 1.2 s.
        /// </summary>
        [Fact]
        public void A_wipe_let_go_at_once_still_makes_four_strokes_then_drops_the_paper_and_sits_again()
        {
            Sit(true);
            ply.Handheld__Change(_Dressing._id.handheld.tissue.white);
            Host.FrameTime = 0.01f;
            Press(In.action);
            Assert.Equal(T.side.tissue.brush, ply.state);
            int Rubs() => mag.sound.played.Count(i => i == _Sound._id.se.tissue_Brush);
            // Strokes at 0.2, 0.4, 0.6 and 0.8 s: down with a rub, up, down with a rub, up.
            Seconds(0.15f);
            Assert.Equal(0, Rubs());
            Seconds(0.1f);
            Assert.Equal(1, Rubs());
            Seconds(0.5f);
            Assert.Equal(2, Rubs());
            Assert.Equal(T.side.tissue.brush, ply.state);
            // The hold of 0.4 s after the fourth stroke, then the drop.
            Seconds(0.4f);
            Assert.Equal(T.side.tissue.brush, ply.state);
            Seconds(0.1f);
            Assert.Equal(T.side.tissue.drop, ply.state);
            // The hand is already empty while the drop is still being shown, not only once the
            // player sits again.
            Assert.Equal(_Dressing._id.handheld.empty.standard, ply.dressing_Id[_Dressing._type.handheld]);
            Seconds(0.45f);
            Assert.Equal(T.side.sit, ply.state);
        }

        [Fact]
        public void A_wipe_with_the_key_held_holds_the_paper_up_and_down_moves_it_with_a_rub()
        {
            Sit(false);
            ply.Handheld__Change(_Dressing._id.handheld.tissue.white);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            // Past the 1.2 s that the four strokes and the final hold take, so the key still being
            // down leads to the raised pose instead of the drop.
            Seconds(1.3f);
            Assert.Equal(T.front.tissue.up, ply.state);
            // Removes the rubs of the automatic strokes, so the list below must hold the single
            // rub of this move and no other sound.
            mag.sound.played.Clear();
            Press(In._down);
            Assert.Equal(T.front.tissue.down, ply.state);
            Assert.Equal(new[] { _Sound._id.se.tissue_Brush }, mag.sound.played);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(T.front.tissue.drop, ply.state);
        }
    }
}
