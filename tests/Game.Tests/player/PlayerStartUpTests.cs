/*
 * Checks the player from set-up to its first landing, the order of work within a frame, the start
 * of a client in a room, and the starting values of its records. Play brings most tests to a
 * running game; the first one stops earlier, as soon as the set-up has passed the player step. The
 * order of a frame is read from the call log, whose on_Call hook also lets a test act in the
 * middle of a frame.
 */
using System.Reflection;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;

namespace Zuno.Tests.Player
{
    /// <summary>The player's two start-up stages, its working record, and the order of its frame.</summary>
    public class PlayerStartUpTests : PlayerFixture
    {
        [Fact]
        public void After_set_up_the_player_is_in_band_1_dropping_in_the_standard_jump_at_rest()
        {
            // Play is not used here because the test looks at the player before it has landed, so
            // the fixture's mag and ply are filled in by hand. The wait gives up after 600.
            var m = To_Main();
            Assert.True(Host.RunUntil(() => m.mag.init.step > m.mag.init._step.player, 600), "the set-up never placed the player");
            mag = m.mag;
            ply = mag.player;
            Assert.Equal(Id.jump.standard, ply.state);
            // The scene start drops from rest: it keeps the speed it had, which a jump or a fall would not.
            Assert.True(ply.__state._air.can_Speed_X_Stop);
            Assert.Contains(ply.phy.direction, new[] { MyBehaviour.right, MyBehaviour.left });
            // The figure is mirrored through its horizontal scale, so the scale must equal the
            // direction, whichever of the two was chosen.
            Assert.Equal(ply.phy.direction, ply.image.root.transform.localScale.x);
            Assert.Equal((0f, 0f), (ply.phy.speed.x, ply.phy.speed.y));
            Assert.True(ply.is_Tile_Change);
            Assert.False(ply.arrow_Pivot.activeSelf);
            // The name option is off in a fresh install.
            Assert.False(ply.name_Obj.activeSelf);
            Assert.Equal(1, ply._sprite.depth_Id);
            Assert.Equal(_Sprite.depth.player_Images[1].body_Upper_Fronts[_Image._body.middle][0], ply.arrow_Sprite.depth);
            Assert.Equal(_Sprite.depth.player_Name, ply.name_Label.depth);
            Assert.True(ply.image.gameObject.transform.parent == ply.image_Pivot.transform && ply.image_Obj.Name == "Image");
            // A new world dresses the player in the default outfit.
            Assert.Equal(_Dressing._id._defaults, ply.dressing_Id);
        }

        [Fact]
        public void The_drop_lands_on_the_ground_and_each_frame_runs_input_then_the_state_then_physics()
        {
            Play();
            // The wait ends at the first state other than the jump, and the next assertion then
            // requires that state to be idle, so a landing by way of a fall would fail.
            Assert.True(Host.RunUntil(() => ply.state != Id.jump.standard, 120), "the player never landed");
            Assert.Equal(Id.idle.standard, ply.state);
            Assert.True(ply.phy.contact.bottom);
            // Feet on the ground rest on a multiple of 16 pixels, the edge of a tile row.
            Assert.Equal(0f, ply.phy.position.world.y % 16f);
            Log.Clear();
            Frames(1);
            // The whole list is compared, so an extra routine in the frame fails the test just as
            // a wrong order does.
            Assert.Equal(new[] { "Player__Input._Update", "Player__State__Standard__Ground__Static.Idle__Update", "Player__Physics._Update" },
                Log.calls.ConvertAll(c => c.owner.GetType().Name + "." + c.name).ToArray());
            Assert.Equal("", Errors());
        }

        [Fact]
        public void A_state_the_input_step_enters_runs_that_frame_and_what_the_input_step_moved_is_dropped()
        {
            Play();
            var start = ply.phy.position.world;
            Log.on_Call = (o, n) =>
            {
                // The hook fires for every logged call; only the input step may push the body and
                // change the state, or the test would not show what happens to changes made there.
                if (!(o is Player__Input)) return;
                ply.phy.speed.add.x = 5f;
                ply.phy.speed.add.y = 5f;
                ply._state.standard.ground._static.Look_Up();
            };
            Log.Clear();
            Frames(1);
            Assert.Contains("Player__State__Standard__Ground__Static.Look_Up__Update", Routines());
            // The 5 pixels added on both axes during the input step must be gone before physics
            // runs, so the position is exactly the one from before the frame.
            Assert.Equal(start, ply.phy.position.world);
        }

        [Fact]
        public void A_client_that_starts_in_a_room_faces_right_in_a_start_jump_that_only_the_standard_jump_keeps()
        {
            Play();
            // Turned left first, so that facing right afterwards can only come from the client
            // start.
            ply.Direction(MyBehaviour.left);
            ply.Init__Client__Start();
            Assert.Equal((MyBehaviour.right, 1f), (ply.phy.direction, ply.image.root.transform.localScale.x));
            Assert.Equal((Id.jump.standard, true), (ply.state, ply.__state._jump.is_Client_Start));
            // The client's start jump leaves at its own launch speed.
            Assert.Equal(mag.character.state.standard.air._jump.speed.client_Start, ply.phy.speed.y);
            // Entering the standard jump again keeps the mark, while entering another state, here
            // flying, drops it.
            State._Set(Id.jump.standard);
            Assert.True(ply.__state._jump.is_Client_Start);
            State._Set(Id.fly.standard);
            Assert.False(ply.__state._jump.is_Client_Start);
        }

        [Fact]
        public void Start_up_numbers_the_jump_sources_the_horse_states_and_the_two_families()
        {
            Play();
            var s = ply.__state;
            var f = s._jump.from;
            // The numbers are given out at start-up, so both lists pin the exact order as well as
            // the values being distinct.
            Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, new[] { f.other, f.jump, f.level, f.fall, f.fly, f.client_Start });
            var h = s._horse._state;
            Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { h.idle, h.hold, h.roar.start, h.roar.loop, h.roar.end, h.trot, h.gallop, h.swim, h.jump });
            Assert.Equal((0, 1), (s.standard, s.special));
            Assert.Equal((-1, -1), (ply.objects.kind_Id, ply.objects.object_Id));
            Assert.Equal(_Dressing._type.number, ply.dressing_Id.Length);
        }

        [Fact]
        public void A_fresh_working_record_holds_nothing_but_the_air_stop_flag()
        {
            var odd = new System.Collections.Generic.List<string>();
            // Visits the public instance fields of a record and goes down into each field that is
            // not one of the listed plain types, noting the path of any value that is not its
            // type's empty one. A nested record must therefore exist, as its type is read from the
            // object itself.
            void Walk(object O, string Path)
            {
                foreach (var f in O.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    object v = f.GetValue(O);
                    string p = Path + "." + f.Name;
                    if (f.FieldType == typeof(int)) { if ((int)v != 0) odd.Add(p); }
                    else if (f.FieldType == typeof(float)) { if ((float)v != 0f) odd.Add(p); }
                    else if (f.FieldType == typeof(bool)) { if ((bool)v) odd.Add(p); }
                    else if (f.FieldType == typeof(string)) { if ((string)v != "") odd.Add(p); }
                    else if (f.FieldType == typeof(Vector2)) { if ((Vector2)v != Vector2.zero) odd.Add(p); }
                    else if (f.FieldType == typeof(AnimationCurve)) { if (v != null) odd.Add(p); }
                    else Walk(v, p);
                }
            }
            Walk(new Player__Manager.__State(), "");
            // Paths start with a dot because the root is passed without a name, so the flag shows
            // up as "._air.can_Speed_X_Stop".
            Assert.Equal(new[] { "._air.can_Speed_X_Stop" }, odd.ToArray());
        }
    }
}
