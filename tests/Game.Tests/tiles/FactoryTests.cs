/*
 * Places single factory tiles in a small NatureWorld, sets their state, and checks what drawing or
 * switching them yields: sprite names, alpha, position and scale, plus the effect, collider and
 * interact values left in the cell. A typical case runs Put, then a write to toggle.state, then
 * Draw, and reads the returned sprites in order. Two cases call the toggle path instead of Draw,
 * because the push flags must be right even where nothing is drawn. Gears and treads take their
 * frame from a step counter that the test sets before drawing. The last two tests look at the
 * whole theme: its id tests against path patterns, and its composed names against the atlas.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// The factory: wires joined only to equal wires and shown only while wiring, bulbs that light, buttons and
    /// switches by state, gears by step, belts and treads with the collision and push flags they write, and every
    /// name they compose in the shipped atlases.
    /// </summary>
    public class FactoryTests : GameFixture
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each case, so tiles placed in this world by
        /// one case do not reach the next.
        /// </summary>
        readonly NatureWorld n;

        public FactoryTests()
        {
            n = new NatureWorld();
            // Toggle_Mode and the wire visibility test call State__Set on this object, so it has
            // to exist before they run. One that is already there is kept.
            n.w.mag.main ??= new Main();
            // The scene gives the wire layers the circuit atlas, as the table does the other layers.
            foreach (var c in n.tile.clss)
                foreach (int d in new[] { _Tile.depth.wire._1, _Tile.depth.wire._2 })
                    foreach (var sp in c.sprites[d]) sp.atlas = "Tile_Circuit";
        }
        /// <summary>
        /// Test data gives paths below "factory.", so "wire.red" is looked up as
        /// "factory.wire.red".
        /// </summary>
        static int Id(string Path) => NatureWorld.Id("factory." + Path);
        Tile_Sprite__Factory T => n.ts._factory;
        Tile_Sprite__Animation A => n.ts.animation;
        /// <summary>
        /// The third index of n.tiles. It comes from the tile table, so a test reads the same cell
        /// that Put filled for this id.
        /// </summary>
        static int Layer(int Id) => _Tile.tiles[Id].depth;

        /// <summary>
        /// Opens the mode in which wires are visible whatever tool or slot is selected. The naming
        /// test needs it because it also checks the alpha of a shown wire.
        /// </summary>
        void Toggle_Mode() => n.w.mag.main.State__Set(_State.gameplay.toggle);

        /// <summary>
        /// Each entry of Cells is "tile@x,y", and the sides are named in the order Top, Bottom,
        /// Left, Right. Row y + 1 is the top side, so blue at 5,4 with blue at 5,3, 4,4 and 6,4
        /// gives Bottom_Left_Right. No equal neighbour gives Single and four give Middle. Columns
        /// 11 and 0 count as neighbours, hence Right for the wire at 11,2.
        /// </summary>
        [Theory]
        // A wire joins only its own colour, across the seam, and never past the top or bottom row.
        [InlineData("wire.red@5,4 wire.blue@5,5", 5, 4, "Tile_Wire_Red_Single")]
        [InlineData("wire.red@5,4 wire.red@5,5 wire.red@5,3 wire.red@4,4 wire.red@6,4", 5, 4, "Tile_Wire_Red_Middle")]
        [InlineData("wire.blue@5,4 wire.blue@5,3 wire.blue@4,4 wire.blue@6,4", 5, 4, "Tile_Wire_Blue_Bottom_Left_Right")]
        [InlineData("wire.red@5,4 wire.red@5,5 wire.red@5,3", 5, 4, "Tile_Wire_Red_Top_Bottom")]
        [InlineData("wire.red@11,2 wire.red@0,2", 11, 2, "Tile_Wire_Red_Right")]
        [InlineData("wire.red@3,9 wire.red@3,8", 3, 9, "Tile_Wire_Red_Bottom")]
        [InlineData("wire.red@3,0 wire.red@3,1", 3, 0, "Tile_Wire_Red_Top")]
        public void A_wire_names_the_sides_where_the_same_wire_lies(string Cells, int X, int Y, string Name)
        {
            foreach (var w in Cells.Split(' '))
            {
                var p = w.Split('@');
                var xy = p[1].Split(',');
                n.Put(int.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture), Id(p[0]));
            }
            Toggle_Mode();
            // The drawn id follows from which wire fills the cell. This relies on red and blue
            // lying on different layers: where only blue was placed, the red layer is empty and
            // blue is drawn.
            var s = n.Draw(X, Y, n.tiles[X, Y, Layer(Id("wire.red"))].id != _Tile.id.empty ? Id("wire.red") : Id("wire.blue"));
            Assert.Equal(Name, s[0].name);
            Assert.Equal(0.75f, s[0].alpha, 3);
        }

        /// <summary>
        /// Slot 0 holds the wire or nothing and slot 1 holds a trigger, so Select 1 means a tool
        /// that is not a wire. The eraser shows wires only if the bar contains one. Either open
        /// mode shows them even with the build tool off and a trigger selected.
        /// </summary>
        [Theory]
        // Build tool on, selected slot (-3 the eraser), wire somewhere in the toolbar, the mode open: shown?
        [InlineData(true, 0, true, null, true)]
        [InlineData(true, 1, true, null, false)]
        [InlineData(true, -3, true, null, true)]
        [InlineData(true, -3, false, null, false)]
        [InlineData(false, 0, true, null, false)]
        [InlineData(false, 1, false, "tile_Edit", true)]
        [InlineData(false, 1, false, "toggle", true)]
        public void Wires_show_only_while_the_player_works_on_wires(bool Build, int Select, bool Wire_In_Bar, string Mode, bool Shown)
        {
            int wire = Id("wire.blue");
            n.Put(4, 4, wire);
            var g = n.w.mag.ui.gameplay;
            g._shovel.is_Active = Build;
            var bar = g.toolbar;
            // The whole bar is emptied first, otherwise a wire already in some slot could make the
            // eraser row without a wire pass or fail by accident.
            for (int i = 0; i < bar.slots.Length; i++) bar.slots[i].tile_id = _Tile.id.empty;
            if (Wire_In_Bar) bar.slots[0].tile_id = wire;
            bar.slots[1].tile_id = Id("trigger");
            bar.slot.id.select = Select;
            if (Mode == "tile_Edit") n.w.mag.main.State__Set(_State.gameplay.tile_Edit);
            if (Mode == "toggle") Toggle_Mode();
            Assert.Equal(Shown, n.Draw(4, 4, wire)[0].Shown);
        }

        /// <summary>
        /// State 0 gives the grey picture for either colour, and state 1 gives the bulb's own
        /// colour. The right-hand bulb and the hidden left one both use the picture named Left.
        /// </summary>
        [Theory]
        [InlineData("bulb.white.bottom", 0, "Tile_Bulb_Bottom_Grey")]
        [InlineData("bulb.white.top", 1, "Tile_Bulb_Top_White")]
        [InlineData("bulb.yellow.right", 1, "Tile_Bulb_Left_Yellow")]
        [InlineData("hide.bulb.yellow.left", 0, "Tile_Bulb_Left_Grey")]
        public void A_bulb_shows_its_light_and_marks_its_cell_lit(string Path, int State, string Name)
        {
            int id = Id(Path);
            n.Put(4, 4, id);
            n.tiles[4, 4, Layer(id)].toggle.state = State;
            Assert.Equal(Name, n.Draw(4, 4, id)[0].name);
            Assert.Equal(State != 0, n.tiles[4, 4, Layer(id)].effect);
            // The state is flipped and the cell drawn again, so the effect flag must be cleared as
            // well as set. With State 1 it is first true and then, after the second draw, false.
            n.tiles[4, 4, Layer(id)].toggle.state = 1 - State;
            n.Draw(4, 4, id);
            Assert.Equal(State == 0, n.tiles[4, 4, Layer(id)].effect);
        }

        /// <summary>
        /// A null Name_1 means that only the first sprite is checked. Where a name ends in a state
        /// number it is the state plus one, so state 0 expects _1 and state 1 expects _2. The
        /// rocker's two names carry no number; its state shows in the scale, which the next test
        /// covers.
        /// </summary>
        [Theory]
        [InlineData("trigger", 1, "Tile_Trigger_2", null)]
        [InlineData("tnt.trigger", 0, "Tile_Tnt_Trigger_1", null)]
        [InlineData("tnt.explosive.yellow", 0, "Tile_Tnt_Explosive_Standard", "Tile_Tnt_Explosive_Middle_Yellow")]
        [InlineData("button.standard.white.on", 0, "Tile_Factory_Button_Back_White_1", "Tile_Factory_Button_Front_Green_B_1")]
        [InlineData("button.standard.orange_B.red.subtract", 1, "Tile_Factory_Button_Back_Orange_B_2", "Tile_Factory_Button_Front_Subtract_Red_2")]
        [InlineData("button.standard.white.blue_B.add", 0, "Tile_Factory_Button_Back_White_1", "Tile_Factory_Button_Front_Add_Blue_B_1")]
        [InlineData("_switch.button.black_Red", 1, "Tile_Button_Switch_Back_Black", "Tile_Button_Switch_Front")]
        [InlineData("_switch.pull.brown_A_Light.green_B", 1, "Tile_Factory_Switch_Pull_Back_Brown_A_Light_2", "Tile_Factory_Switch_Pull_Front_Green_B")]
        public void Switching_tiles_show_their_state(string Path, int State, string Name_0, string Name_1)
        {
            int id = Id(Path);
            n.Put(4, 4, id);
            n.tiles[4, 4, Layer(id)].toggle.state = State;
            var s = n.Draw(4, 4, id);
            Assert.Equal(Name_0, s[0].name);
            if (Name_1 != null) Assert.Equal(Name_1, s[1].name);
        }

        [Fact]
        public void A_pull_switch_handle_is_up_while_off_and_down_while_on_and_a_rocker_tips_over()
        {
            int pull = Id("_switch.pull.white.red");
            n.Put(4, 4, pull);
            // The resting height is read from the tile table and passed through TPS() so that it
            // can be compared with the drawn position. The handle then sits 3.5 above it when off
            // and 3.5 below when on, a travel of 7.
            float rest = _Tile.tiles[pull].sprite.position.y.TPS();
            float up = n.Draw(4, 4, pull)[1].position.y;
            n.tiles[4, 4, Layer(pull)].toggle.state = 1;
            float down = n.Draw(4, 4, pull)[1].position.y;
            Assert.Equal(rest + 3.5f, up, 3);
            Assert.Equal(rest - 3.5f, down, 3);
            int rocker = Id("_switch.button.white_Red");
            n.Put(6, 4, rocker);
            // The value is copied before the state changes. The rocker has one front picture, and
            // switching it on only negates its vertical scale.
            float off = n.Draw(6, 4, rocker)[1].scale.y;
            n.tiles[6, 4, Layer(rocker)].toggle.state = 1;
            Assert.Equal(-off, n.Draw(6, 4, rocker)[1].scale.y, 3);
        }

        /// <summary>
        /// State 0 stays on frame 1 even at step 3. State 1 runs forward, with frame 3 at step 3
        /// and a mirrored frame 2 at step 4. State 2 runs the same cycle backward: its step 1 shows
        /// what step 4 shows in state 1, and its step 2 what step 3 shows.
        /// </summary>
        [Theory]
        [InlineData(0, 3, 1, false)]
        [InlineData(1, 3, 3, false)]
        [InlineData(1, 4, 2, true)]
        [InlineData(2, 1, 2, true)]
        [InlineData(2, 2, 3, false)]
        [InlineData(2, 4, 1, false)]
        public void A_gear_turns_both_ways_through_three_frames_and_a_mirror(int State, int Step, int Frame, bool Mirrored)
        {
            int id = Id("gear.small.blue_B");
            n.Put(4, 4, id);
            n.tiles[4, 4, Layer(id)].toggle.state = State;
            // The step belongs to the gear animation type and not to the cell, so it is set
            // directly and no time has to pass. The tread test sets this same entry.
            A.types[A._id.gear].step = Step;
            var s = n.Draw(4, 4, id);
            Assert.Equal("Tile_Gear_Small_Back_" + Frame, s[0].name);
            Assert.Equal("Tile_Gear_Small_Front_" + Frame, s[1].name);
            Assert.Equal(Mirrored, s[0].scale.x < 0f);
            Assert.Equal(Mirrored, s[1].scale.x < 0f);
            // The mirror keeps the size.
            n.tiles[4, 4, Layer(id)].toggle.state = 0;
            // The first argument is evaluated before the second Draw runs, so the old scale is
            // compared even if Draw hands back the same sprites again.
            Assert.Equal(System.Math.Abs(s[0].scale.x), n.Draw(4, 4, id)[0].scale.x, 4);
        }

        /// <summary>
        /// Colliders depend on what lies above a belt. In the column at x = 3 only the top cell,
        /// 3,4, is a platform; the two below it are empty, and so is 6,2, which has a turn above
        /// it.
        /// </summary>
        [Fact]
        public void A_vertical_belt_is_stood_on_at_its_top_and_passed_inside_and_under_a_turn()
        {
            int up = Id("conveyor.a.up"), turn = Id("conveyor.b.up_Right");
            var k = n.tile._collider;
            int d = Layer(up);
            // Placed from the bottom up, so each new belt covers one that was the top until then.
            // The lower cell's collider has to be rewritten when its neighbour arrives, not only
            // when it is placed itself.
            n.Put(3, 2, up); n.Put(3, 3, up); n.Put(3, 4, up);
            n.Put(6, 2, up); n.Put(6, 3, turn);
            // Written by the placing, before any of them is drawn.
            Assert.Equal(k.empty, n.tiles[3, 2, d].colliders);
            Assert.Equal(k.empty, n.tiles[3, 3, d].colliders);
            Assert.Equal(k.platform, n.tiles[3, 4, d].colliders);
            Assert.Equal(k.empty, n.tiles[6, 2, d].colliders);
            // Drawing must leave the collider that the placing wrote.
            n.Draw(3, 3, up);
            Assert.Equal(k.empty, n.tiles[3, 3, d].colliders);
        }

        /// <summary>
        /// Flags lists the exact set expected, directions and belt class together. Turns differ:
        /// up_Right pushes both right and up, and left_Down both left and down, while left_Up
        /// pushes only left and right_Up only right.
        /// </summary>
        [Theory]
        [InlineData("conveyor.a.left", "left a")]
        [InlineData("conveyor.b.down", "down b")]
        [InlineData("conveyor.a.up_Right", "right up a")]
        [InlineData("conveyor.b.left_Up", "left b")]
        [InlineData("conveyor.a.left_Down", "left down a")]
        [InlineData("conveyor.b.right_Up", "right b")]
        public void A_running_belt_marks_its_push_and_class_and_a_stopped_one_nothing(string Path, string Flags)
        {
            int id = Id(Path);
            n.Put(4, 4, id);
            var cell = n.tiles[4, 4, Layer(id)];
            cell.toggle.state = 1;
            n.Draw(4, 4, id);
            var c = _Tile.interact.conveyor;
            var all = new (string, int)[] { ("left", c.left), ("right", c.right), ("up", c.up), ("down", c.down), ("a", c.a), ("b", c.b) };
            // An interacts array too short to hold a flag counts as that flag being off, so the
            // length is tested before indexing. Both sides are sorted afterwards because only
            // membership matters.
            var set = all.Where(f => cell.interacts.Length > f.Item2 && cell.interacts[f.Item2]).Select(f => f.Item1);
            Assert.Equal(Flags.Split(' ').OrderBy(x => x), set.OrderBy(x => x));
            cell.toggle.state = 0;
            var s = n.Draw(4, 4, id);
            // Stopping must clear the whole array, not just the six flags read above, and the
            // picture goes back to the one named in the tile table.
            Assert.DoesNotContain(true, cell.interacts);
            Assert.Equal(_Tile.tiles[id].sprite_Name, s[0].name);
        }

        /// <summary>
        /// _State_ itself has to write the push flags. If only Draw did so, a belt off screen would
        /// look switched on but move nothing.
        /// </summary>
        [Fact]
        public void A_belt_switched_out_of_view_carries_without_being_drawn()
        {
            int id = Id("conveyor.a.right");
            n.Put(4, 4, id);
            var cell = n.tiles[4, 4, Layer(id)];
            Assert.False(cell.interacts[_Tile.interact.conveyor.right]);
            // The switch path that a wire or another player takes; nothing draws the cell.
            n.tile.toggle._State_(4, 4, Layer(id), 1, 0, false);
            Assert.True(cell.interacts[_Tile.interact.conveyor.right]);
            Assert.True(cell.interacts[_Tile.interact.conveyor.a]);
            n.tile.toggle._State_(4, 4, Layer(id), 0, 0, false);
            Assert.DoesNotContain(true, cell.interacts);
        }

        /// <summary>
        /// Others lists the columns of further treads in row 4. The small tread has neighbours at 3
        /// and 5, and the middle one at 2 and 6 because it is two cells wide. With neighbours on
        /// both sides the names say Joint, without any Single. States 0 and 7 both show frame 1 and
        /// the static wheel, whatever the step.
        /// </summary>
        [Theory]
        [InlineData("wheel.tank.small", 1, 4, "3 5", "Tile_Wheel_Tank_Small_Left_Joint_4", "Tile_Wheel_Tank_Small_Right_Joint_4", "Tile_Wheel_Tank_Small_Wheel_4")]
        [InlineData("wheel.tank.small", 2, 2, "", "Tile_Wheel_Tank_Small_Left_Single_4", "Tile_Wheel_Tank_Small_Right_Single_4", "Tile_Wheel_Tank_Small_Wheel_4")]
        [InlineData("wheel.tank.middle", 1, 3, "2 6", "Tile_Wheel_Tank_Middle_Left_Joint_3", "Tile_Wheel_Tank_Middle_Right_Joint_3", "Tile_Wheel_Tank_Middle_Wheel_3")]
        [InlineData("wheel.tank.middle", 0, 3, "2 6", "Tile_Wheel_Tank_Middle_Left_Joint_1", "Tile_Wheel_Tank_Middle_Right_Joint_1", "Tile_Wheel_Tank_Middle_Wheel_Static")]
        [InlineData("wheel.tank.small", 7, 3, "", "Tile_Wheel_Tank_Small_Left_Single_1", "Tile_Wheel_Tank_Small_Right_Single_1", "Tile_Wheel_Tank_Small_Wheel_Static")]
        public void Tank_treads_join_equal_treads_and_turn_both_ways(string Path, int State, int Step, string Others, string Left, string Right, string Wheel)
        {
            int id = Id(Path);
            n.Put(4, 4, id);
            // Empty entries are dropped because splitting an empty Others would otherwise yield
            // one empty string, which int.Parse rejects.
            foreach (var x in Others.Split(' ', System.StringSplitOptions.RemoveEmptyEntries)) n.Put(int.Parse(x, System.Globalization.CultureInfo.InvariantCulture), 4, id);
            n.tiles[4, 4, Layer(id)].toggle.state = State;
            A.types[A._id.gear].step = Step;
            var s = n.Draw(4, 4, id);
            Assert.Equal(new[] { Left, Right, Wheel }, s.Take(3).Select(x => x.name));
        }

        /// <summary>
        /// State 1 carries right and state 2 left, and both mark class a. The state is set only at
        /// 4,4, yet the flags must appear in each column of the tread's width, since a body may
        /// stand on any of them.
        /// </summary>
        [Theory]
        [InlineData("wheel.tank.small", 1, "right")]
        [InlineData("wheel.tank.middle", 2, "left")]
        public void A_running_tread_carries_like_a_slow_belt_in_every_cell(string Path, int State, string Way)
        {
            int id = Id(Path);
            n.Put(4, 4, id);
            n.tile.toggle._State_(4, 4, Layer(id), State, 0, false);
            var c = _Tile.interact.conveyor;
            int w = _Tile.tiles[id].size.width;
            for (int x = 4; x < 4 + w; x++)
            {
                var cell = n.tiles[x, 4, Layer(id)];
                Assert.True(cell.interacts[Way == "right" ? c.right : c.left]);
                Assert.True(cell.interacts[c.a]);
            }
        }

        /// <summary>
        /// The icon's wheel is expected to be frame 1 and not the Static picture that a placed,
        /// stopped tread shows.
        /// </summary>
        [Fact]
        public void A_tread_icon_stands_alone_at_its_first_step()
        {
            var s = n.Icon(Id("wheel.tank.small"), out bool drawn, out _);
            Assert.True(drawn);
            Assert.Equal(new[] { "Tile_Wheel_Tank_Small_Left_Single_1", "Tile_Wheel_Tank_Small_Right_Single_1", "Tile_Wheel_Tank_Small_Wheel_1" }, s.Take(3).Select(x => x.name));
        }

        /// <summary>
        /// Each row holds a method name without its "Term_" and the id patterns it must accept,
        /// joined by "|". In a pattern "*" stands for one word and a final "**" for the rest of the
        /// path.
        /// </summary>
        public static TheoryData<string, string> Ranges() => new TheoryData<string, string>
        {
            { "Bulb", "factory.bulb.**|factory.hide.bulb.**" },
            { "Bulb_Yellow", "factory.bulb.yellow.*|factory.hide.bulb.yellow.left" },
            { "Button_Standard", "factory.button.standard.**" },
            { "Button_Standard_Front_Type_Add", "factory.button.standard.*.*.add" },
            { "Switch_Pull", "factory._switch.pull.**" },
            { "Switch_Pull_Front_Color_Blue_B", "factory._switch.pull.*.blue_B" },
            { "Gear_Small", "factory.gear.small.**" },
            { "Conveyor_B", "factory.conveyor.b.*" },
            { "Conveyor_Turn", "factory.conveyor.*.up_Right|factory.conveyor.*.right_Down|factory.conveyor.*.left_Up|factory.conveyor.*.down_Left|factory.conveyor.*.left_Down|factory.conveyor.*.up_Left|factory.conveyor.*.down_Right|factory.conveyor.*.right_Up" },
            { "Wheel", "factory.wheel.**" },
            { "Ball", "factory.ball.*" },
            { "Tnt_Explosive", "factory.tnt.explosive.*" },
        };

        [Theory]
        [MemberData(nameof(Ranges))]
        public void Each_id_test_accepts_exactly_its_listed_ids(string Test, string Patterns)
        {
            var want = NatureWorld.Ids(Patterns.Split('|'));
            var m = typeof(Tile_Sprite__Factory).GetMethod("Term_" + Test, new[] { typeof(int) });
            // The ids of the whole tree are asked, not just the factory's, so a range that runs on
            // into another theme's ids fails too.
            var got = NatureWorld.Leaves().Select(l => l.id).Where(i => (bool)m.Invoke(T, new object[] { i })).ToHashSet();
            Assert.Equal(want.OrderBy(x => x), got.OrderBy(x => x));
        }

        [Fact]
        public void Every_name_the_factory_composes_is_in_its_atlas()
        {
            // Names missing from the atlas are listed in the failure message. The seed is written
            // out as a constant, so a failing run can be repeated with the same input.
            var missing = Atlas_Cover.Missing(_Tile.slot_Type.factory, Seed: 11, Trials: 300, Spread: 6);
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
