/*
 * Calls the ground, tile and object states directly and compares the pictures, positions and
 * sounds they produce with the image tables or with written-out sequences. Each test holds its own
 * step, timer and sometimes waiting time, and passes them by reference to the method that advances
 * them. Timed methods are called after Frame, which sets how much time has passed. The figure, the
 * outfit and the world are instance fields, so the calls within a test build on what earlier ones
 * left, and several tests reset a value first to see whether a call writes it.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Character
{
    /// <summary>The frames the behaviours step a figure through: running, dashing, stuns, the swing, sleeping and the motorcycle cape.</summary>
    public class FrameTests : GameFixture
    {
        readonly CharacterWorld w = new CharacterWorld("........", "........");
        /// <summary>
        /// Not readonly, because the painters take the figure by reference.
        /// </summary>
        Player__Image image = CharacterWorld.Figure();
        readonly int[] dressing = CharacterWorld.Dressing();

        // An object's own part with the scene object it stands for; the painters only move it.
        static Objects__Main Bare_Object()
        {
            var obj = new SceneObject("Object");
            var o = obj.AddComponent<Objects__Main>();
            o.root = obj;
            return o;
        }

        /// <summary>
        /// The length is set before the host runs its frame, so the behaviour called next works
        /// with that length.
        /// </summary>
        void Frame(float Seconds)
        {
            Host.FrameTime = Seconds;
            Host.Frames(1);
        }

        [Fact]
        public void A_hit_picks_the_other_stun_and_only_still_states_are_stunned()
        {
            var g = w.state.standard.ground;
            var id = w.id;
            // Folds the four predicates into one answer, the first match winning, with -1 for a
            // state that none of them accepts.
            int Stun(int State) =>
                g.Term_To_Stun_Standard_1(State) ? id.stun.standard._1 : g.Term_To_Stun_Standard_2(State) ? id.stun.standard._2
                : g.Term_To_Stun_Carry_1(State) ? id.stun.carry._1 : g.Term_To_Stun_Carry_2(State) ? id.stun.carry._2 : -1;
            Assert.Equal(id.stun.standard._1, Stun(id.idle.shy));
            // A hit during the first stun gives the second and the other way round; the carry pair
            // below alternates in the same way.
            Assert.Equal(id.stun.standard._2, Stun(id.stun.standard._1));
            Assert.Equal(id.stun.standard._1, Stun(id.stun.standard._2));
            Assert.Equal(id.stun.standard._1, Stun(id.slap_Bear._2._1));
            Assert.Equal(id.stun.standard._1, Stun(id.squat.shy));
            Assert.Equal(id.stun.carry._1, Stun(id.idle.carry_Shy));
            Assert.Equal(id.stun.carry._2, Stun(id.stun.carry._1));
            Assert.Equal(id.stun.carry._1, Stun(id.stun.carry._2));
            foreach (int s in new[] { id.run.standard, id.dash.standard, id.jump.standard, id.squat.action, id.sit.side.standard })
                Assert.Equal(-1, Stun(s));
        }

        [Fact]
        public void A_run_cycle_steps_eight_frames_with_the_held_item_and_the_carried_object_in_time()
        {
            var g = w.state.standard.ground;
            var o = Bare_Object();
            w.mag.objects.kinds = new[] { new Objects__Manager.Kind() };
            w.mag.objects.kinds[0].objects.Add(o);
            // Starting on the last step makes the first advance wrap to step 1, so the recorded
            // poses line up with the table from its first entry.
            int step = 8;
            float timer = 0f;
            var poses = new List<int>();
            var items = new List<int>();
            var objects = new List<Vector2>();
            for (int f = 0; f < 8; f++)
            {
                Frame(0.05f);
                g.Run__Sprite__Run(ref image, ref step, ref timer, dressing, 0);
                poses.Add(image.image_State);
                items.Add(image._handheld.state);
                // Takes the step after the run has advanced it, so the object's position belongs
                // to the pose just drawn.
                g.Run_Carry_Objects_Position(0, 0, step);
                objects.Add(o.root.PosXY());
            }
            Assert.Equal(_Image.state.run.standard, poses.ToArray());
            var r = _Dressing._handheld.__state.run;
            // Steps 6 and 7 reuse the item states of steps 4 and 3, and step 8 has its own.
            Assert.Equal(new[] { r._1, r._2, r._3, r._4, r._5, r._4, r._3, r._8 }, items.ToArray());
            var p = w.chr.part.objects.position;
            // The object takes its run position on steps 1 and 5 and the plain carry position on
            // the six others.
            Assert.Equal(new[] { p.run_Carry, p.carry, p.carry, p.carry, p.run_Carry, p.carry, p.carry, p.carry }, objects.ToArray());
            // A kind or object that does not exist leaves everything alone.
            g.Run_Carry_Objects_Position(3, 0, 1);
            // Kind 0 holds one object, so index 7 is past its end, just as kind 3 is past the
            // single kind above. Both calls pass by returning without an exception.
            g.Run_Carry_Objects_Position(0, 7, 1);
        }

        [Fact]
        public void A_carry_dash_dips_the_carried_object_a_pixel_after_its_first_frame()
        {
            var g = w.state.standard.ground;
            // The player carries the one object of the first kind, bound under its name and pick-up number.
            var o = Bare_Object();
            o._parent.name = "me";
            o._parent.id = 3;
            w.mag.objects.kinds = new[] { new Objects__Manager.Kind() };
            w.mag.objects.kinds[0].objects.Add(o);
            var ply = new Player__Manager { mag = w.mag };
            // These three values point at the object made above: the kind it is listed under, and
            // the same parent name and id that it carries itself.
            ply.objects.kind_Id = 0;
            ply.objects.parent_Name = "me";
            ply.objects.parent_Id = 3;
            // The dash method receives only the figure, so this link is its way to the player and
            // the carried object.
            image.player_Sprite = new Player__Sprite { mag = w.mag, ply = ply };
            var carried = o.root;
            // The last of four steps, so the first 0.04 second frame wraps to step 1, the one with
            // the object at 7, and the fourth frame ends on step 4, table index 3.
            int step = 4;
            float timer = 0f;
            var ys = new List<float>();
            for (int f = 0; f < 4; f++)
            {
                Frame(0.04f);
                g.Dash_Sprite_Run(ref image, ref step, ref timer, w.id.dash.carry, 0, dressing, 0);
                ys.Add(carried.PosY());
            }
            Assert.Equal(new[] { 7f, 6f, 6f, 6f }, ys.ToArray());
            Assert.Equal(_Image.state.dash.carry[3], image.image_State);
        }

        [Fact]
        public void A_gun_dash_shows_its_shoot_frames_then_its_end_frames_by_action_step()
        {
            var g = w.state.standard.ground;
            var a = w.state.standard.action._action.step;
            var d = _Image.state.dash.gun_Shoot;
            // Steps count from 1 and the tables from 0: step 2 shows index 1 of the shoot list,
            // and step 3 with the end action shows index 2 of the end list.
            g.Dash_Refresh(ref image, 2, w.id.dash.gun_Shoot.shoot, a.start, dressing, 0);
            Assert.Equal(d.shoot[1], image.image_State);
            g.Dash_Refresh(ref image, 3, w.id.dash.gun_Shoot.shoot, a.end, dressing, 0);
            Assert.Equal(d.end[2], image.image_State);
            // A marker that is no picture: it survives only if neither call draws, the first for
            // an action step of 0 and the second for step 5 of a standard dash.
            image.image_State = -1;
            g.Dash_Refresh(ref image, 3, w.id.dash.gun_Shoot.shoot, 0, dressing, 0);
            g.Dash_Refresh(ref image, 5, w.id.dash.standard, 0, dressing, 0);
            Assert.Equal(-1, image.image_State);
        }

        [Fact]
        public void The_swing_pose_raise_and_head_follow_the_arc()
        {
            var t = w.state.special.tile;
            var sw = _Image.state.swing;
            // Poses count from 1 and are the swing table's index plus one; raises are in pixels.
            // Step 5, for example, draws sw[1] lifted by 4. The lift peaks at steps 5 and 6 and
            // again at 14 and 15, and is back to 0 at step 10.
            int[] pose = { 1, 1, 2, 2, 2, 2, 2, 2, 1, 1, 1, 3, 3, 3, 3, 3, 3, 1 };
            int[] raise = { 0, 1, 2, 3, 4, 4, 3, 2, 1, 0, 1, 2, 3, 4, 4, 3, 2, 1 };
            for (int s = 1; s <= 18; s++)
            {
                // Zeroed before each step, so the height read below owes nothing to the step
                // before.
                PosSet(image.pivot, 0f);
                t.Swing_Refresh(ref image, dressing, s, 0, 1);
                int drawn = sw[pose[s - 1] - 1];
                Assert.Equal(drawn, image.image_State);
                // Raised above where the pose itself puts the figure's pivot.
                Assert.Equal(_Image.leg_Pivots[0, drawn].pivot.position.y + raise[s - 1], image.pivot.PosY(), 3);
                // The head looks down during exactly the steps that use pose 2.
                Assert.Equal(s >= 3 && s <= 8 ? "Front_Down" : "Front", View(image));
            }
            image.image_State = -1;
            PosSet(image.pivot, 0f);
            t.Swing_Refresh(ref image, dressing, 19, 0, 1);
            // Step 19 is past the arc, so pose and height stay as they were set. The head is
            // painted all the same, since step 18 had left it in the plain front view.
            Assert.Equal((-1, 0f, "Front_Down"), (image.image_State, image.pivot.PosY(), View(image)));
        }

        static void PosSet(SceneObject O, float Y) => MyBehaviour.PosSet(O, 0f, Y);

        /// <summary>The view the head was last painted in, read from its upper picture's name ("Front_Down", "Side", "Back").</summary>
        static string View(Player__Image I)
        {
            // A missing name, or one without the prefix, comes back as an empty string, which the
            // rolling test uses to recognise a step that paints no head.
            string n = I.head.sprite_Name.head.upper ?? "";
            const string head = "Player_Head_Upper_Standard_";
            return n.StartsWith(head, System.StringComparison.Ordinal) ? n.Substring(head.Length) : "";
        }

        [Fact]
        public void A_kneeling_sleeper_breathes_through_three_poses_with_its_bubble()
        {
            var t = w.state.special.tile;
            int step = 0;
            float timer = 0f, time = t._kneel.sleep.time._2;
            var seen = new List<(int, string, float)>();
            var k = _Image.state.kneel.sleep;
            // Ends after six changes of step; the limit of 200 frames, 10 seconds, stops a step
            // that never moves, and the short list then fails the comparison.
            for (int f = 0; f < 200 && seen.Count < 6; f++)
            {
                Frame(0.05f);
                int before = step;
                t.Kneel_Sleep_Sprite_Run(ref image, dressing, 0, ref step, ref timer, ref time);
                // The time is read after the change, so it is how long the picture just shown will
                // stay. A pose from outside the sleep list would be recorded as -1.
                if (step != before) seen.Add((System.Array.IndexOf(k, image.image_State), image.head.nose_Plus_Sprite.spriteName, time));
            }
            string b = "Player_Plus_Sleep_Bubble_";
            // One breath: the bubble goes 1, 2, 3, 4, 3, 2 while the pose goes 0, 0, 1, 2, 1, 0,
            // with the long waits at the smallest and the largest bubble.
            Assert.Equal(new[] { (0, b + 1, 0.5f), (0, b + 2, 0.1f), (1, b + 3, 0.1f), (2, b + 4, 0.5f), (1, b + 3, 0.1f), (0, b + 2, 0.1f) }, seen.ToArray());
        }

        [Fact]
        public void A_side_sleepers_bubble_holds_at_its_ends_and_swells_faster_than_it_shrinks()
        {
            var t = w.state.special.tile;
            t.Sleep_Side_Bubble_Sprite(ref image);
            Assert.True(image.head.nose_Plus_Obj.activeSelf);
            Assert.Equal(("Player_Plus_Sleep_Bubble_1", 16), (image.head.nose_Plus_Sprite.spriteName, image.head.nose_Plus_Sprite.width));
            int step = 1;
            float timer = 0f, time = t._sleep.side._time.sleep_Bubble.stay;
            var frames = new List<(string, float)>();
            for (int f = 0; f < 2000 && frames.Count < 6; f++)
            {
                Frame(0.005f);
                int before = step;
                t.Sleep_Side_Bubble_Run(ref image, ref step, ref timer, ref time);
                // The prefix Player_Plus_Sleep_Bubble_ is 25 characters long, so only the frame
                // number is left.
                if (step != before) frames.Add((image.head.nose_Plus_Sprite.spriteName.Substring(25), time));
            }
            // From one smallest frame to the next takes 2.35 seconds: two waits of 0.075 growing,
            // 1 at full size, two of 0.1 shrinking and 1 at the smallest.
            Assert.Equal(new[] { ("2", 0.075f), ("3", 0.075f), ("4", 1f), ("3", 0.1f), ("2", 0.1f), ("1", 1f) }, frames.ToArray());
        }

        [Fact]
        public void Rolling_over_turns_the_head_front_side_back_side_and_nothing_else()
        {
            var t = w.state.special.tile;
            var heads = new List<string>();
            string shut = "";
            for (int s = 0; s < 5; s++)
            {
                // Name and scale would otherwise carry over from the step before, and step 4,
                // which paints nothing, would look like the mirrored side view of step 3.
                image.head.sprite_Name.head.upper = "";
                MyBehaviour.ScaleSetX(image.root, 1f);
                t.Sleep_Front_Roll_Sprite(ref image, s, dressing, 1, 0);
                heads.Add(View(image) + (image.root.transform.localScale.x < 0f ? " mirrored" : ""));
                if (s == 0) shut = image.head.eyeball_Right_Sprite.spriteName;
            }
            Assert.Equal(new[] { "Front_Down", "Side", "Back", "Side mirrored", "" }, heads.ToArray());
            // Face down the eyes are shut in sleep, not open as the plain front view draws them.
            w.chr.sprite.part.Head_Front(ref image, dressing, 0, 1);
            Assert.NotEqual(image.head.eyeball_Right_Sprite.spriteName, shut);
        }

        [Fact]
        public void A_cape_flaps_faster_the_faster_the_ride_and_only_with_a_cape_and_a_frame_of_its_view()
        {
            var o = w.state.special.objects;
            var m = w.id.motorcycle;
            var worker = _Dressing._id.body.common.worker;
            int cape = worker.cape_Overalls.orange, plain = worker.cape_Overalls.pink + 1;
            // The plain id is only the pink one plus 1, so this makes sure that it really has no
            // cape before the test relies on it.
            Assert.True(w.mag.dressing.Term__Body__Back__Cape(cape) && !w.mag.dressing.Term__Body__Back__Cape(plain));
            dressing[_Dressing._type.body] = plain;
            // Counts how often the step changes while 5 millisecond frames fill the given time; a
            // return from the last step to the first counts too.
            int Steps(int State, float Seconds)
            {
                int step = 1, n = 0;
                float timer = 0f;
                // The small margin absorbs the rounding of the summed floats: 1 second gives 200
                // frames, and 1.001 gives 201, one to spare for the last step.
                for (float t = 0f; t < Seconds - 1e-4f; t += 0.005f)
                {
                    Frame(0.005f);
                    int before = step;
                    o.Motorcycle__Image__Update(ref image, dressing, 0, State, ref step, 4, ref timer);
                    if (step != before) n++;
                }
                return n;
            }
            Assert.Equal(0, Steps(m.side.brake, 1f));
            dressing[_Dressing._type.body] = cape;
            // Ten, twenty and forty steps a second mean a new cape frame every 0.1, 0.05 and 0.025
            // seconds.
            Assert.Equal(10, Steps(m.side.brake, 1.001f));
            Assert.Equal(20, Steps(m.standard.operate.normal, 1.001f));
            Assert.Equal(40, Steps(m.side.jump.turbo, 1.001f));
            Assert.True(image._body.back.obj.activeSelf);
            Assert.StartsWith("Player_Body_Back_Cape", image._body.back.sprite.spriteName, System.StringComparison.Ordinal);

            // More steps than the view has frames: the steps past its list draw nothing.
            image._body.back.sprite.spriteName = "";
            // With a limit of 9 instead of 4, the step after 4 is 5 and not a return to the start.
            int step2 = 4;
            float timer2 = 0f;
            Frame(0.1f);
            o.Motorcycle__Image__Update(ref image, dressing, 0, m.side.brake, ref step2, 9, ref timer2);
            Assert.Equal("", image._body.back.sprite.spriteName);
        }

        [Fact]
        public void Hooves_sound_like_the_ground_planks_like_stone_and_no_ground_like_leaves()
        {
            var o = w.state.special.objects;
            var l = _Sound._id.se.horse.leg;
            var b = w.Body(40f, 16f);
            Assert.Equal(l.leaf._1, o.Horse__Sound__Leg__Sound_Id(b));
            var t = w.mag.tile_Sprite.term;
            int plank = -1;
            // Plank ids that also count as stone or grass are passed over, so the stone sound
            // below can only be owed to the plank.
            for (int id = 0; id < _Tile.id.number && plank < 0; id++)
                if (t.Term__Footstep__Sound__Plank(id) && !t.Term__Footstep__Sound__Stone(id) && !t.Term__Footstep__Sound__Grass(id)) plank = id;
            w.Put(plank, 2, 0, 1);
            // The body is made again because the first one was built before the plank was there.
            b = w.Body(40f, 16f);
            Assert.Equal(l.stone._1, o.Horse__Sound__Leg__Sound_Id(b));
            o.Horse__Sound__Leg(l.stone._1, 0, b);
            o.Horse__Sound__Leg(l.stone._1, 1, b);
            o.Horse__Sound__Leg(l.stone._1, 2, b);
            o.Horse__Sound__Leg(12345, 0, b);
            // Leg indices 0 and 1 play the two sounds of the ground, while index 2 and an unknown
            // sound id play nothing. The two Sound_Id lookups leave no entry either.
            Assert.Equal(new[] { l.stone._1, l.stone._2 }, w.mag.sound.played.ToArray());
        }
    }
}
