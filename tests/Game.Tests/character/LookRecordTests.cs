/*
 * Checks the table of look records, one per character state, that the hub fills when it starts.
 * The tables of cases name states, poses and items by path, and small helpers turn a path into its
 * number through Catalogue.Field. Lookup tests read one shared hub, while tests that refill or
 * replace records start a hub for themselves. The later tests treat the fill as a whole: a
 * counting filler is wired into the families to see which states each one sets, and Print turns
 * the records into text so that two fills can be compared. The last class repeats a check on the
 * hub of the booted scene.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Core;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// The look record every state gets at scene start: pinned records, the seat families' differences, the head and
    /// face fillers, the derived tunings, and the fill as a whole (each state once, again the same).
    /// </summary>
    public class LookRecordTests
    {
        /// <summary>
        /// Shared by the lookup tests, which only read it. A test that writes records must call
        /// Catalogue.Started itself, or it would change what the others see.
        /// </summary>
        static readonly Character__Manager chr = Catalogue.Started();
        static Character__State state => chr.state;

        /// <summary>
        /// Dots step into nested fields and brackets pick an array entry, as in
        /// sit.side.clapping[4]. The path has to end at an int, or the cast throws.
        /// </summary>
        static int Id(string Path) => (int)Catalogue.Field(state._id, Path);
        static int Pose(string Path) => (int)Catalogue.Field(_Image.state, Path);
        static int Depth(string Name) => (int)Catalogue.Field(state._handheld.depth, Name);
        static int Item(string Name) => (int)Catalogue.Field(_Dressing._handheld.__state, Name);
        static Character__Manager._States Record(string Path) => chr._states[Id(Path)];

        // state, pose, item shown, item depth, item pivot, item drawing
        [Theory]
        [InlineData("stair.down.idle", 140, true, 5, 0, 17)]
        [InlineData("trumpet.blow._1", 689, true, 4, 1, 57)]
        [InlineData("trumpet.blow.end", 689, true, 4, 1, 57)]
        [InlineData("horse.roar.loop", 641, false, 1, 0, 0)]
        [InlineData("horse.roar.end", 640, false, 1, 0, 0)]
        [InlineData("kneel.eat.ready", 203, true, 1, 0, 24)]
        [InlineData("defecate.side.tissue.drop", 572, false, 1, 0, 0)]
        [InlineData("sit.front.sneeze.end.standard", 508, true, 5, 0, 42)]
        [InlineData("umberlla_Float", 188, true, 3, 0, 46)]
        [InlineData("brake.gun_Shoot", 122, true, 1, 0, 64)]
        public void Pinned_records_hold_their_pose_and_held_item(string Path, int Pose_, bool Shown, int Depth_, int Pivot, int Item_)
        {
            var r = Record(Path);
            // Poses are given as plain numbers here, not looked up by name, so renumbering the
            // poses fails this test even where record and name still agree. Depth, pivot and
            // drawing are compared for items that are not shown too: horse.roar.loop must still
            // hold 1, 0 and 0.
            Assert.Equal((Pose_, Shown, Depth_, Pivot, Item_), (r.image_State, r.handheld.enable, r.handheld.depth, r.handheld.pivot, r.handheld.state));
        }

        [Fact]
        public void Blowing_the_trumpet_puffs_the_head_and_shuts_the_eyes()
        {
            // The idle record is checked as well, to show that the plump head and shut eyes come
            // from blowing and are not the instrument's usual look.
            var idle = Record("trumpet.idle");
            var blow = Record("trumpet.blow.end");
            Assert.Equal((state._head.standard, _Dressing._face.eyes.state.standard), (idle.head.state, idle.face.state.eyes));
            Assert.Equal((state._head.standard_Plump, _Dressing._face.eyes.state.sleep), (blow.head.state, blow.face.state.eyes));
        }

        // state, pose, item shown, item depth, item drawing (null: not shown, so not checked)
        [Theory]
        [InlineData("sit.side.clapping.action", "sit.side.clapping[0]", false, null, null)]
        [InlineData("sit.side.clapping.end", "sit.side.clapping[4]", false, null, null)]
        [InlineData("sit.front.clapping.end", "sit.front.clapping[4]", false, null, null)]
        [InlineData("kneel.clapping.end", "kneel.clapping[4]", false, null, null)]
        [InlineData("sit.front.rock_Paper_Scissors.rock", "sit.front.rock_Paper_Scissors.rock", false, null, null)]
        [InlineData("kneel.rock_Paper_Scissors.ready.animation", "kneel.rock_Paper_Scissors.ready[1]", false, null, null)]
        [InlineData("kowtow.action", "kowtow.action", false, null, null)]
        [InlineData("sit.side.standard", "sit.side.standard.idle", true, "tile", "sit.side.standard")]
        [InlineData("sit.front.shy", "sit.front.standard.idle", true, "front", "sit.front.standard")]
        [InlineData("kneel.standard", "kneel.standard", true, "tile", "kneel")]
        [InlineData("sit.front.kiss.combo", "sit.front.kiss.end", true, "front", "sit.front.kiss")]
        [InlineData("sit.side.sneeze.end.standard", "sit.side.sneeze.end.down", true, "front", "tissue.sneeze.standard.action")]
        [InlineData("kneel.sneeze.end.standard", "kneel.sneeze.end.down", true, "front", "tissue.sneeze.standard.action")]
        [InlineData("sit.front.sneeze.end.left", "sit.front.sneeze.end.left", true, "front", "tissue.sneeze.sit_Front.action")]
        [InlineData("sit.side.sneeze.ready", "sit.side.sneeze.ready", true, "front", "tissue.sneeze.standard.ready")]
        [InlineData("kneel.sneeze.ready", "kneel.sneeze.ready", true, "tile", "drink.ready")]
        [InlineData("sit.side.blow_Bubble.ready", "sit.side.blow_Bubble.ready", true, "middle_Front", "blow_Bubble.side_Ready")]
        [InlineData("sit.front.blow_Bubble.ready", "sit.front.blow_Bubble.ready", true, "middle_Front", "action.small")]
        [InlineData("kneel.blow_Bubble.ready", "kneel.blow_Bubble.ready", true, "back", "action.small")]
        [InlineData("sit.side.blow_Bubble.end", "sit.side.blow_Bubble.action", true, "back", "action.small")]
        [InlineData("kneel.eat.action", "eat.action[0]", true, "back", "slant")]
        [InlineData("sit.side.eat.action", "sit.side.eat.action[0]", true, "back", "slant")]
        [InlineData("sit.front.drink.clink.action", "sit.front.drink.clink.action", true, "middle_Middle", "drink.ready")]
        [InlineData("sit.side.drink.clink.action", "sit.side.drink.clink.action[0]", true, "middle_Middle", "drink.ready")]
        [InlineData("sit.front.slash.ready", "sit.front.slash.ready", true, "back", "slash.sit_Front_Ready")]
        [InlineData("defecate.side.sit", "sit.side.standard.idle", true, "tile", "sit.side.standard")]
        [InlineData("defecate.front.tissue.get", "sit.front.standard.action[0]", true, "back", "action.large")]
        public void Seated_and_kneeling_states_take_their_family_pose_and_item(string Path, string Pose_, bool Shown, string Depth_, string Item_)
        {
            var r = Record(Path);
            // The pose may belong to another state or be one frame of a series:
            // sit.side.clapping.end takes clapping[4], and sit.front.shy takes the standard idle
            // pose.
            Assert.Equal(Pose(Pose_), r.image_State);
            Assert.Equal(Shown, r.handheld.enable);
            // Rows with a hidden item carry null for depth and drawing, so the lookups below must
            // not be reached for them.
            if (!Shown) return;
            Assert.Equal((Depth(Depth_), Item(Item_)), (r.handheld.depth, r.handheld.state));
        }

        // state, pose, item shown, head drawing
        [Theory]
        [InlineData("horse.side.trot", "horse.side.idle", false, "side")]
        [InlineData("horse.swim.fast", "horse.side.idle", false, "side")]
        [InlineData("motorcycle.standard.operate.turbo", "motorcycle.standard.normal", false, "standard")]
        [InlineData("motorcycle.side.operate.turbo", "motorcycle.side.turbo", false, "side")]
        [InlineData("car.side.operate.backward.normal", "car.side.backward.normal", false, "standard")]
        [InlineData("defecate.side.end", "sit.side.standard.jump", true, "side")]
        [InlineData("defecate.front.tissue.brush", "defecate.front.tissue.up", true, "front_Down")]
        [InlineData("sleep.side.action", "sleep.side.action[0]", true, "side")]
        [InlineData("sleep.front.side.standard", "sleep.front.standard", false, "side")]
        [InlineData("piano.front._1", "piano.front[0]", false, "back")]
        [InlineData("taiko.ka._2", "taiko.ka[1]", false, "back_Up")]
        public void Rides_beds_and_instruments_borrow_poses_and_heads(string Path, string Pose_, bool Shown, string Head)
        {
            var r = Record(Path);
            // Pose and head are set apart from each other. For example,
            // car.side.operate.backward.normal has a side pose with the standard head, while
            // motorcycle.side.operate.turbo has the side head.
            Assert.Equal((Pose(Pose_), Shown, (int)Catalogue.Field(state._head, Head)), (r.image_State, r.handheld.enable, r.head.state));
        }

        // state, eyes, face mouth, beard (names of the dressing's face drawings)
        [Theory]
        [InlineData("sit.side.whistle.action", "defecate", "side", "standard")]
        [InlineData("sit.side.whistle.end", "standard", "side", "standard")]
        [InlineData("sit.front.whistle.end", "standard", "standard", "standard")]
        [InlineData("sit.front.sneeze.ready", "sneeze", "sneeze", "vertical")]
        [InlineData("sit.side.blow_Bubble.action", "sleep", "_null", "standard")]
        [InlineData("kneel.sleep", "sleep", "side", "standard")]
        [InlineData("kowtow.standard", "sleep", "side", "standard")]
        [InlineData("sit.front.kiss.action", "kiss", "_null", "standard")]
        [InlineData("kneel.shy", "shy", "side", "standard")]
        public void Faces_follow_the_action(string Path, string Eyes, string Mouth, string Beard)
        {
            var f = Record(Path).face.state;
            var d = _Dressing._face;
            // Eyes, mouth and beard are looked up in three separate tables, so the same word, such
            // as standard, may stand for a different number in each.
            Assert.Equal((int)Catalogue.Field(d.eyes.state, Eyes), f.eyes);
            Assert.Equal((int)Catalogue.Field(d.mouth.state, Mouth), f.mouth);
            Assert.Equal((int)Catalogue.Field(d.beard.state, Beard), f.beard);
        }

        [Fact]
        public void The_two_front_seated_drink_ready_states_share_a_pose_and_differ_in_head_and_depth()
        {
            var front = Record("sit.front.drink.standard.ready.front");
            var side = Record("sit.front.drink.standard.ready.side");
            // Since the pose is the same, only head and item depth tell the two states apart; a
            // change to one of them must not be copied to the other.
            Assert.Equal(front.image_State, side.image_State);
            Assert.Equal((state._head.front, state._handheld.depth.front), (front.head.state, front.handheld.depth));
            Assert.Equal((state._head.side, state._handheld.depth.middle_Middle), (side.head.state, side.handheld.depth));
        }

        // mouth, head raised by, face mouth drawing
        [Theory]
        [InlineData("full", 0f, 1)]
        [InlineData("eat", 0f, 1)]
        [InlineData("open_2", 1f, 7)]
        [InlineData("open_3", 1f, 7)]
        public void A_profile_head_with_an_open_mouth_is_raised_and_draws_no_face_mouth(string Mouth, float Raised, int Face_Mouth)
        {
            var (hub, r) = Fresh();
            int mouth = (int)Catalogue.Field(hub.state._mouth, Mouth);
            // The filler writes into record 0, which Fresh has just replaced with a blank one, so
            // the values read below come from this call or from the record's own defaults.
            hub.init.init_State.Head__Side(0, mouth);
            // The mouth decides the other two values: open_2 lifts the upper head by 1 and sets
            // face mouth 7, while full leaves the head at 0 and sets face mouth 1.
            Assert.Equal((mouth, Raised, Face_Mouth), (r.mouth.state, r.head.upper_Position_Y_Offset, r.face.state.mouth));
            // These values, and the beam's root below, must be the same for each of the four
            // mouths.
            Assert.Equal((2, 1, 1), (r.hair.back.depth, r.face.direction, r.face.state.nose));
            Assert.Equal(new Engine.Vector2(6f, 3.5f), r.hat_Trilinear.position_Root);
        }

        [Fact]
        public void A_raised_back_head_hides_the_face_and_roots_the_beam_behind()
        {
            var (hub, r) = Fresh();
            hub.init.init_State.Head__Back__Up(0);
            Assert.False(r.face.enable);
            // The direction is still written although the face is switched off.
            Assert.Equal(2, r.face.direction);
            Assert.Equal((8, 7, 8, 1), (r.head.state, r.hair.state, r.hat.state, r.hair.back.depth));
            var b = r.hat_Trilinear;
            // The beam's root and its depth type go together: from behind, it starts at (0, 6)
            // with depth type 0, where the profile head above roots it at (6, 3.5).
            Assert.Equal((new Engine.Vector2(0f, 6f), 0), (b.position_Root, b.sprite.depth_Type));
            Assert.Equal(("Player_Hat_Light_Circle", 12, 12, 1, 1f), (b.sprite_Name, b.sprite.size.width, b.sprite.size.height, b.animation.scale_Type, b.scale.x));
        }

        [Theory]
        [InlineData(0f, 0f)]
        [InlineData(0.0625f, 1.5f)]
        [InlineData(0.125f, 3f)]
        [InlineData(0.25f, 0f)]
        public void The_toilet_hop_rises_three_pixels_and_lands_after_a_quarter_second(float Time, float Height)
        {
            var d = state.special.tile._defecate;
            Assert.Equal(0.25f, d._time.animation);
            // The height climbs in a straight line to its peak: 3 at 0.125 seconds, so half of
            // that time, 0.0625, gives 1.5. The last row lies at the full length of 0.25 and must
            // be back at 0, or the body would end the hop off its seat.
            Assert.Equal(Height, d.animation.Evaluate(Time), 4);
        }

        [Fact]
        public void The_sleep_bubble_swells_in_three_quarters_of_its_shrink_time()
        {
            Assert.Equal(0.075f, state.special.tile._sleep.side._time.sleep_Bubble.swell, 6);
        }

        // ---- the fill as a whole ----

        /// <summary>Counts, per state, the poses the families set.</summary>
        sealed class Counting : Character__Init__State
        {
            /// <summary>
            /// Indexed by state number, with one entry for each of the 492 states; a number outside
            /// that range throws.
            /// </summary>
            public int[] count = new int[492];
            public override void Image(int State, int Image_)
            {
                count[State]++;
                // The real filler still has to run, so that counting leaves the records filled as
                // usual.
                base.Image(State, Image_);
            }
        }

        /// <summary>A started hub whose families report every pose they set to a counting filler.</summary>
        static (Character__Manager, Counting) Counted()
        {
            var hub = Catalogue.Started();
            var real = hub.init.init_State;
            // The counter takes over the real filler's hub, state table and family objects, so the
            // same families run and only the receiver of their calls changes.
            var c = new Counting { chr = hub, state = hub.state, standard = real.standard, special = real.special };
            var tile = real.special.tile;
            // Each family object keeps its own reference to the filler. Swapping only the hub's
            // filler would leave the calls of these objects uncounted, so a new family object with
            // an init field has to be added here.
            real.standard.init = real.standard.action.init = c;
            tile.init = tile.sit_Side.init = tile.sit_Front.init = tile.kneel.init = c;
            real.special.objects.init = real.special.handheld.init = c;
            hub.init.init_State = c;
            return (hub, c);
        }

        [Fact]
        public void Starting_the_hub_fills_every_state_exactly_once()
        {
            // The fill done while the hub was started came before the counter was put in, so the
            // counts begin at zero.
            var (hub, c) = Counted();
            hub.Init();
            Assert.Equal(492, hub._states.Length);
            // A count of 0 means a state that no family fills, and 2 means that a later fill
            // overwrites an earlier one.
            for (int s = 0; s < 492; s++) Assert.True(c.count[s] == 1, "state " + s + " filled " + c.count[s] + " times");
        }

        [Theory]
        [InlineData("standard", 0, 249)]
        [InlineData("tile", 250, 418)]
        [InlineData("objects", 419, 487)]
        [InlineData("handheld", 488, 491)]
        public void Each_family_fills_its_own_range_and_nothing_else(string Family, int First, int Last)
        {
            // The four ranges include both ends and join without a gap: 250 + 169 + 69 + 4 = 492.
            // A state added to one family shifts the bounds of those after it.
            var (hub, c) = Counted();
            var s = c.special;
            switch (Family)
            {
                case "standard": c.standard.Init(); break;
                case "tile": s.tile.Init(); break;
                case "objects": s.objects.Init(); break;
                default: s.handheld.Init(); break;
            }
            // States outside the range must stay at 0, which catches a family that writes into its
            // neighbour's states.
            for (int i = 0; i < 492; i++) Assert.True(c.count[i] == (i >= First && i <= Last ? 1 : 0), "state " + i);
        }

        [Fact]
        public void Filling_again_changes_nothing_and_a_restart_builds_the_same_records()
        {
            var hub = Catalogue.Started();
            // Kept as text because the refill writes into the same array; comparing the array with
            // itself later would show nothing.
            string first = Print(hub._states);
            var records = hub._states;
            // Running the filler alone rewrites the records in place, whereas hub.Init below makes
            // a new array. Code that holds on to the old array across a restart would keep reading
            // the old records.
            hub.init.init_State.Init();
            Assert.Same(records, hub._states);
            Assert.Equal(first, Print(hub._states));
            hub.Init();
            Assert.NotSame(records, hub._states);
            Assert.Equal(first, Print(hub._states));
        }

        [Fact]
        public void Every_fresh_record_holds_its_item_behind_the_body()
        {
            var hub = Catalogue.Started();
            // Builds the records without running the families, so depth 1 is what a state has
            // until its filler sets another.
            hub.init.Init__Container();
            Assert.All(hub._states, r => Assert.Equal(1, r.handheld.depth));
        }

        static (Character__Manager, Character__Manager._States) Fresh()
        {
            var hub = Catalogue.Started();
            var r = new Character__Manager._States();
            // A blank record takes the place of state 0, so nothing from the normal fill can be
            // mistaken for the work of the filler under test. Callers must therefore pass state 0.
            hub._states[0] = r;
            return (hub, r);
        }

        static string Print(object O)
        {
            var b = new StringBuilder();
            Print(O, b);
            return b.ToString();
        }

        static void Print(object O, StringBuilder B)
        {
            // Strings have to be caught before the list check below, since a string is itself a
            // sequence of characters. The closing mark keeps neighbours apart: 1 then 12 prints
            // differently from 11 then 2.
            if (O == null || O is string || O.GetType().IsPrimitive || O is Engine.Vector2) { B.Append(O).Append(';'); return; }
            if (O is IEnumerable list) { foreach (var e in list) Print(e, B); B.Append('|'); return; }
            // Only public instance fields are followed, so private fields and properties do not
            // count in the comparison. The walk keeps no list of visited objects, and a record
            // that pointed back to itself would recurse without end.
            foreach (var f in O.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)) Print(f.GetValue(O), B);
        }
    }

    /// <summary>The booted main scene: its pose drawing records switch off the hidden pose alone.</summary>
    public class HiddenPoseTests : FlowFixture
    {
        [Fact]
        public void Only_the_hidden_pose_is_switched_off_and_both_hiding_states_show_it()
        {
            var chr = To_Play().mag.character;
            int off = -1, count = 0;
            for (int p = 0; p < chr._images.Length; p++)
                if (!chr._images[p].enable) { off = p; count++; }
            // The loop keeps the last pose found switched off, so the count of 1 is needed to show
            // that it is the only one.
            Assert.Equal((1, _Image.state.hide.hidden), (count, off));
            var id = chr.state._id.hide;
            // Both hiding states must point at that pose; a state that took another pose would
            // leave the figure visible.
            Assert.Equal((off, off), (chr._states[id.hidden].image_State, chr._states[id.move].image_State));
            Assert.Equal(492, chr._states.Length);
            Assert.Equal("", Errors());
        }
    }
}
