using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The dash slide over pieces of the grid. Each case runs with the piece in the middle of the world and again in the
    /// world's first and last columns; the results agree once x is taken round the world. The class plays in one
    /// booted game (a boot was most of each case); every case starts from the player at rest where it landed, its
    /// piece drawn in open sky.
    /// </summary>
    public class PhysicsSlideTests : PhysicsFixture, IClassFixture<PhysicsSlideTests.Booted>
    {
        public sealed class Booted : PhysicsFixture
        {
            public Booted() => Play_And_Land();
        }

        public PhysicsSlideTests(Booted Game) : base(Game) { }

        Player__Physics__Slide Slide => ply.physics.slide;
        Physics__Manager.Physics.Slide_ Sl => ply.phy.slide;
        Tile__Manager._Collider.Face S1(string Name) => Part(K.slide._1.inside, K.slide._1.outside, Name);
        Tile__Manager._Collider.Pieces S2(string Name) => Part(K.slide._2.inside, K.slide._2.outside, Name);

        static T Part<T>(Tile__Manager._Collider.Side<T> I, Tile__Manager._Collider.Side<T> O, string Name) where T : class, new()
        {
            var s = Name[0] == 'I' ? I : O;
            var h = Name[1] == 'B' ? s.bottom : s.top;
            return Name[2] == 'L' ? h.left : h.right;
        }

        // Where layout column C lands: in the middle of the world, at column 0 or at the world's last column.
        void Sky(string Where, int C, params string[] Rows)
        {
            Back_To_Start();
            int x = Where == "mid" ? 100 : Where == "first" ? -C : W - 1 - C;
            World(x, Rows);
        }

        float Wrap(float V) => ((V % (W * Px)) + W * Px) % (W * Px);

        void Same(Vector2 Expected, Vector2 Actual)
        {
            Assert.Equal(Wrap(Expected.x), Wrap(Actual.x), 3);
            Assert.Equal(Expected.y, Actual.y, 3);
        }

        // The player dash-sliding from the piece in a layout cell, facing a way, at the dash-slide speed.
        void Start(int Collider, int C, int R, int Direction = 1)
        {
            // The slide goes on while the way it faces is held; letting go ends it.
            Engine.Input.FeedKey(Direction > 0 ? Key.Left : Key.Right, false);
            Engine.Input.FeedKey(Direction > 0 ? Key.Right : Key.Left, true);
            Stand(new Vector2(X(C), Y(R)), Direction);
            ply._state.standard.ground._dynamic.Dash_Slide(Collider, Cx(C), Cy(R));
            Log.Clear();
        }

        public static IEnumerable<object[]> Places() => new[] { new object[] { "mid" }, new object[] { "first" }, new object[] { "last" } };

        [Theory]
        [MemberData(nameof(Places))]
        public void A_wall_face_runs_a_tile_up_in_a_twelfth_of_a_second_and_down_facing_left(string Where)
        {
            Sky(Where, 3, "......", "......");
            Start(K.border.left.enable, 3, 0);
            Same(new Vector2(X(3), Y(0)), Sl.plane.start);
            Same(new Vector2(X(3), Y(1)), Sl.plane.end);
            Assert.Equal(0.08f, ply.__state.time, 4);
            Start(K.border.left.enable, 3, 0, -1);
            Same(new Vector2(X(3), Y(1)), Sl.plane.start);
            Same(new Vector2(X(3), Y(0)), Sl.plane.end);
        }

        [Theory]
        [MemberData(nameof(Places))]
        public void Arcs_take_their_centre_and_angles_from_the_piece_and_the_facing(string Where)
        {
            Sky(Where, 7, "..........", "..........", "..........");
            Start(S1("OBL").enable, 3, 1);
            Same(new Vector2(X(4), Y(1)), Sl.rotate.axis);
            Assert.Equal((180f, 90f, -1), (Sl.rotate.angle.start, Sl.rotate.angle.end, Sl.rotate.angle.direction));
            Start(S2("IBR")._1.enable, 7, 0);
            Assert.Equal(new Vector2(Cx(6), Cy(1)), Sl.position.origin);
            Same(new Vector2(X(8), Y(2)), Sl.rotate.axis);
            Assert.Equal((32f, 180f, 270f), (Sl.rotate.radius, Sl.rotate.angle.start, Sl.rotate.angle.end));
        }

        [Fact]
        public void On_an_inside_top_arc_the_figure_turns_from_minus_270_to_minus_180_unwrapped_and_stands_up_after()
        {
            Sky("mid", 3, "......", "......", "......");
            Start(S1("ITL").enable, 3, 1);
            var angles = new List<float>();
            for (int f = 0; f < 30; f++)
            {
                Frames(1);
                if (ply.state != Id.dash_Slide.standard || Sl.collider != S1("ITL").enable) break;
                angles.Add(ply.phy.root.angle);
            }
            Assert.InRange(angles[0], -270f, -240f);
            Assert.InRange(angles[angles.Count - 1], -200f, -180f);
            for (int i = 1; i < angles.Count; i++) Assert.True(angles[i] > angles[i - 1], "the turn goes one way");
            Host.RunUntil(() => ply.state != Id.dash_Slide.standard, 60);
            Assert.Equal(0f, ply.phy.root.angle);
        }

        [Theory]
        [MemberData(nameof(Places))]
        public void A_quarter_pipe_under_a_ceiling_sets_the_body_below_it_and_jumps(string Where)
        {
            Sky(Where, 3, "......", "...#..", "......", "......");
            Start(S1("IBL").enable, 3, 1);
            Assert.True(Host.RunUntil(() => ply.state != Id.dash_Slide.standard, 60), "the slide never ended");
            Same(new Vector2(X(4) - 4f, Y(2) - 16f), ply.phy.position.world);
            Assert.Equal(Named("Standard__Air.Jump({level}, true)"), Entries()[0]);
        }

        [Theory]
        [MemberData(nameof(Places))]
        public void A_wall_is_climbed_cell_by_cell_and_left_with_a_jump_from_its_top_corner(string Where)
        {
            Sky(Where, 4, "......", "......", "....#.", "....#.", "....#.");
            Start(K.border.left.enable, 4, 0);
            var cells = new List<Vector2>();
            for (int f = 0; f < 60 && ply.state == Id.dash_Slide.standard; f++)
            {
                if (cells.Count == 0 || cells[cells.Count - 1] != Sl.position.tile) cells.Add(Sl.position.tile);
                Frames(1);
            }
            Assert.Equal(new[] { new Vector2(Cx(4), Cy(0)), new Vector2(Cx(4), Cy(1)), new Vector2(Cx(4), Cy(2)) }, cells);
            Same(new Vector2(X(4), Y(3)), ply.phy.position.world);
            Assert.Equal(Named("Standard__Air.Jump({level}, true)"), Entries()[0]);
        }

        [Fact]
        public void A_dash_slide_up_a_wall_trails_dust_at_the_body_each_fortieth_of_a_second()
        {
            Sky("mid", 4, "......", "......", "....#.", "....#.", "....#.");
            Start(K.border.left.enable, 4, 0);
            var puffs = new List<(Vector2 before, Effect__Manager.Started e)>();
            int frames = 0;
            for (; frames < 60 && ply.state == Id.dash_Slide.standard; frames++)
            {
                var before = ply.phy.position.world;
                mag.effect.log.Clear();
                Frames(1);
                foreach (var e in mag.effect.log) if (e.id == Effect__Manager._id.brake_Smoke) puffs.Add((before, e));
            }
            // Off the ground all the way up, and still every 0.025 s (a frame and a half), where the body was.
            Assert.InRange(puffs.Count, frames * 2 / 3 - 2, frames * 2 / 3 + 1);
            Assert.All(puffs, p => Same(p.before, p.e.position));
        }

        [Theory]
        [MemberData(nameof(Places))]
        public void A_large_arc_counts_the_cells_it_crosses(string Where)
        {
            Sky(Where, 3, "........", "........", "........", "........");
            Flags(3, 0, S2("IBL")._1.enable);
            Flags(4, 0, S2("IBL")._2.enable);
            Flags(4, 1, S2("IBL")._3.enable);
            Start(S2("IBL")._1.enable, 3, 0);
            var ids = new List<int> { Sl.rotate.tile_Id };
            for (int f = 0; f < 40 && ply.state == Id.dash_Slide.standard && Sl.collider == S2("IBL")._1.enable; f++)
            {
                Frames(1);
                if (ids[ids.Count - 1] != Sl.rotate.tile_Id) ids.Add(Sl.rotate.tile_Id);
            }
            Assert.Equal(new[] { 1, 2, 3 }, ids.GetRange(0, 3));
        }

        [Fact]
        public void A_solid_face_in_a_large_arcs_middle_cell_sets_the_body_against_it_and_jumps()
        {
            Sky("mid", 3, "........", "........", "........", "........");
            Flags(3, 0, S2("IBL")._1.enable);
            Flags(4, 0, S2("IBL")._2.enable, K.border.left.enable);
            Start(S2("IBL")._1.enable, 3, 0);
            Assert.True(Host.RunUntil(() => ply.state != Id.dash_Slide.standard, 60));
            Assert.Equal(X(4) - 4f, ply.phy.position.world.x, 3);
            Assert.Equal(Named("Standard__Air.Jump({level}, true)"), Entries()[0]);
        }

        [Fact]
        public void A_slide_that_does_not_move_ends_into_a_jump()
        {
            Sky("mid", 3, "......", "......");
            Engine.Input.FeedKey(Key.Right, true);
            Stand(new Vector2(X(3), Y(0)), 1);
            ply.phy.speed.x = 0f;
            ply._state._Set(Id.dash_Slide.standard);
            Slide.Collider__Start(K.border.left.enable, Cx(3), Cy(0));
            Log.Clear();
            Frames(1);
            Assert.Equal(Named("Standard__Air.Jump({level}, true)"), Entries()[0]);
        }

        // Leaving on input: the half of the piece, and where the body ends up.
        [Theory]
        [InlineData("mid", true)]
        [InlineData("mid", false)]
        [InlineData("first", true)]
        [InlineData("last", false)]
        public void Leaving_an_outside_corner_puts_the_body_beside_it_or_on_it_by_the_half(string Where, bool First_Half)
        {
            Sky(Where, 3, "......", "......", "......");
            Start(S1("OBL").enable, 3, 1);
            ply.__state.timer = First_Half ? 0.01f : ply.__state.time - 0.01f;
            var at = ply.phy.position.world;
            Slide.End__Input();
            if (First_Half) Same(new Vector2(X(3) - 4f, at.y), ply.phy.position.world);
            else Same(new Vector2(at.x, Y(2)), ply.phy.position.world);
            Assert.Equal(0f, ply.phy.root.angle);
        }

        [Theory]
        [MemberData(nameof(Places))]
        public void Leaving_a_quarter_pipe_beside_a_wall_keeps_the_body_clear_of_it(string Where)
        {
            Sky(Where, 3, "......", "..#...", "......");
            Start(S1("IBL").enable, 3, 1);
            ply.phy.position.world = new Vector2(X(3) - 2f, ply.phy.position.world.y);
            Slide.End__Input();
            Same(new Vector2(X(3) + 4f, Y(1)), ply.phy.position.world);
        }

        [Theory]
        [MemberData(nameof(Places))]
        public void Leaving_a_quarter_pipe_before_a_wall_to_its_right_stops_the_body_at_the_wall(string Where)
        {
            Sky(Where, 3, "......", "....#.", "......");
            Start(S1("IBR").enable, 3, 1);
            ply.phy.position.world = new Vector2(X(3) + 15f, ply.phy.position.world.y);
            Slide.End__Input();
            Same(new Vector2(X(3) + 12f, Y(1)), ply.phy.position.world);
        }

        // With nothing beside it, the quarter pipe's bounds hold the body nowhere: in the world's first and last
        // columns too, where the neighbouring column lies across the seam.
        [Theory]
        [InlineData("mid", "IBL")]
        [InlineData("last", "IBL")]
        [InlineData("mid", "IBR")]
        [InlineData("first", "IBR")]
        public void Leaving_a_quarter_pipe_in_open_sky_leaves_the_body_where_it_is(string Where, string Shape)
        {
            Sky(Where, 3, "......", "......", "......");
            Start(S1(Shape).enable, 3, 1);
            ply.phy.position.world = new Vector2(X(3) + 8f, ply.phy.position.world.y);
            Slide.End__Input();
            Same(new Vector2(X(3) + 8f, Y(1)), ply.phy.position.world);
        }

        // Leaving a large arc on input, at every frame of the slide: where each exit puts the body, as the lines of the
        // cell it is in at the time ("Lr": the body's right edge on the cell's left line, "Tt": its head on the cell's
        // top line, "B"/"T": its feet on the bottom or top line, the first that fits; "=": left where it was), in the
        // order the frames meet them, repeats left out. The arc is run from its first piece the way it faces and from its
        // third the other way, in open sky and with solid blocks all round its two-by-two box.
        [Theory]
        [InlineData("IBL", 1, "open", "1= 2= 3Rr", "3= 3Rr 3= 2= 1=")]
        [InlineData("IBL", 1, "walled", "1= 2= 3RrB", "3= 3RrB 3B 2= 1= 1Ll")]
        [InlineData("IBR", -1, "open", "1= 2= 3Ll", "3Ll 3= 2= 1=")]
        [InlineData("IBR", -1, "walled", "1= 2= 3LlB", "3Ll 3LlB 3B 2= 1= 1Rr")]
        [InlineData("ITL", -1, "open", "1= 1B 1RrB 2LrB 2Bt 3RrB", "3= 3RrB 3B 2Bt 2LrB 1B")]
        [InlineData("ITL", -1, "walled", "1= 1B 1RrB 2LrB 2Bt 3RrB", "3= 3RrB 3B 2Bt 2LrB 1B 1LlB")]
        [InlineData("ITR", 1, "open", "1Ll 1B 1LlB 2RlB 2Bt 3LlB", "3Ll 3LlB 3B 2Bt 2RlB 1B")]
        [InlineData("ITR", 1, "walled", "1Ll 1B 1LlB 2RlB 2Bt 3LlB", "3Ll 3LlB 3B 2Bt 2RlB 1B 1RrB")]
        [InlineData("OBL", 1, "open", "1Lr 2= 2Rr 3T", "3T 2Rr 2= 1Lr")]
        [InlineData("OBL", 1, "walled", "1Lr 2Lr", "3T 2Rr 2=")]
        [InlineData("OBR", -1, "open", "1Rl 2= 2Ll 3T", "3T 2Ll 2= 1Rl")]
        [InlineData("OBR", -1, "walled", "1Rl 2Rl", "3T 2Ll 2=")]
        [InlineData("OTL", -1, "open", "1Lr 2B 2RrB 3Bt", "3Bt 2RrB 2B 1LrB")]
        [InlineData("OTL", -1, "walled", "1Lr 2LrB", "3LlBt 3Bt 3LlBt 2RrB 2B")]
        [InlineData("OTR", 1, "open", "1Rl 2B 2LlB 3Bt", "3Bt 2LlB 2B 1RlB")]
        [InlineData("OTR", 1, "walled", "1Rl 2RlB", "3Bt 3RrBt 2LlB 2B")]
        public void Leaving_a_large_arc_puts_the_body_by_its_part_its_facing_and_the_blocks_beside_it(string Shape, int Facing, string Layout, string From_1, string From_3)
        {
            var piece = S2(Shape);
            Assert.Equal((From_1, From_3), (Large_Exits(piece, 1, Facing, Layout), Large_Exits(piece, 3, -Facing, Layout)));
        }

        string Large_Exits(Tile__Manager._Collider.Pieces Piece, int From, int Facing, string Layout)
        {
            var cells = new List<(int x, int y)>();
            Large_Run(Piece, From, Facing, cells, false, -1);
            var solid = new List<(int, int)>();
            if (Layout == "walled")
            {
                int x0 = cells.Min(c => c.x), y0 = cells.Min(c => c.y);
                for (int x = x0 - 1; x <= x0 + 2; x++)
                    for (int y = y0 - 1; y <= y0 + 2; y++)
                        if (x < x0 || x > x0 + 1 || y < y0 || y > y0 + 1) solid.Add((x, y));
            }
            var exits = new List<string>();
            for (int f = 0; f < 60; f++)
            {
                string e = Large_Run(Piece, From, Facing, cells, true, f, solid);
                if (e == null) break;
                if (exits.Count == 0 || exits[exits.Count - 1] != e) exits.Add(e);
            }
            return string.Join(" ", exits);
        }

        // One dash slide from the arc's first or third piece at layout cell (3, 2), with the arc's pieces on the cells the
        // first run crossed. Left on input at frame Stop: the exit; null once the slide has left the arc by itself.
        string Large_Run(Tile__Manager._Collider.Pieces Piece, int From, int Facing, List<(int x, int y)> Cells, bool Exit, int Stop, List<(int, int)> Solid = null)
        {
            var rows = new string[7];
            for (int r = 0; r < rows.Length; r++)
            {
                var line = new char[8];
                for (int c = 0; c < line.Length; c++) line[c] = Solid != null && Solid.Contains((c, rows.Length - 1 - r)) ? '#' : '.';
                rows[r] = new string(line);
            }
            Sky("mid", 3, rows);
            int start = From == 1 ? Piece._1.enable : Piece._3.enable;
            if (Exit)
                for (int i = 0; i < Cells.Count; i++)
                {
                    int part = From == 1 ? i + 1 : 3 - i;
                    Flags(Cells[i].x, Cells[i].y, part == 1 ? Piece._1.enable : part == 2 ? Piece._2.enable : Piece._3.enable);
                }
            else Flags(3, 2, start);
            Start(start, 3, 2, Facing);
            for (int f = 0; ply.state == Id.dash_Slide.standard && Sl.collider == start && f < 60; f++)
            {
                var cell = ((int)Sl.position.tile.x - Cx(0), (int)Sl.position.tile.y - Cy(0));
                if (!Exit && !Cells.Contains(cell)) Cells.Add(cell);
                if (Exit && f == Stop) return Large_Exit(From == 1 ? Sl.rotate.tile_Id : 4 - Sl.rotate.tile_Id);
                Frames(1);
            }
            return null;
        }

        string Large_Exit(int Part)
        {
            var before = ply.phy.position.world;
            var cell = Sl.position.tile;
            Slide.End__Input();
            return Part + Placed(before, cell);
        }

        // Where the body went from Before, named by the cell's faces and the collider's edges: "Rl" its left edge on the
        // cell's right side, "Bt" its top on the cell's bottom; "=" where it stayed.
        string Placed(Vector2 Before, Vector2 Cell)
        {
            var at = ply.phy.position.world;
            float l = ply.phy.collider.left, r = ply.phy.collider.right, t = ply.phy.collider.top;
            float left = Cell.x * Px, right = left + Px, bottom = Cell.y * Px, top = bottom + Px;
            string x = at.x == Before.x ? "" : at.x == left - l ? "Ll" : at.x == left - r ? "Lr" : at.x == right - l ? "Rl" : at.x == right - r ? "Rr" : "x?";
            string y = at.y == Before.y ? "" : at.y == bottom ? "B" : at.y == top ? "T" : at.y == bottom - t ? "Bt" : at.y == top - t ? "Tt" : "y?";
            return x + y == "" ? "=" : x + y;
        }

        // A block beside a large arc's middle cell, where that arc's row of the border checks looks: on entering the
        // middle cell the body is set against the face and jumps. The outside arc finds the face under the next cell
        // in its first stage; the inside top arc entered from its third part finds the side of the cell before it.
        [Theory]
        [InlineData("OBR", 1, -1, 1, "RlBt")]
        [InlineData("ITL", 3, 1, -1, "RrBt")]
        public void A_block_beside_a_large_arcs_middle_cell_sets_the_body_against_its_face_and_jumps(string Shape, int From, int Facing, int Block_Dx, string Place)
        {
            var piece = S2(Shape);
            var cells = new List<(int x, int y)>();
            Large_Run(piece, From, Facing, cells, false, -1);
            var middle = cells[1];
            var rows = new string[7];
            for (int r = 0; r < rows.Length; r++)
                rows[r] = new string(Enumerable.Range(0, 8).Select(c => (c, rows.Length - 1 - r) == (middle.x + Block_Dx, middle.y) ? '#' : '.').ToArray());
            Sky("mid", 3, rows);
            for (int i = 0; i < cells.Count; i++)
            {
                int part = From == 1 ? i + 1 : 3 - i;
                Flags(cells[i].x, cells[i].y, part == 1 ? piece._1.enable : part == 2 ? piece._2.enable : piece._3.enable);
            }
            int start = From == 1 ? piece._1.enable : piece._3.enable;
            Start(start, 3, 2, Facing);
            var before = ply.phy.position.world;
            for (int f = 0; ply.state == Id.dash_Slide.standard && f < 60; f++)
            {
                before = ply.phy.position.world;
                Frames(1);
            }
            Assert.Equal((middle.x + Cx(0), middle.y + Cy(0)), ((int)Sl.position.tile.x, (int)Sl.position.tile.y));
            Assert.Equal(Place, Placed(before, Sl.position.tile));
            Assert.Equal(Named("Standard__Air.Jump({level}, true)"), Entries()[0]);
        }

        // In the first column the dash comes from the world's last one, across the seam.
        [Theory]
        [MemberData(nameof(Places))]
        public void A_dash_that_crosses_into_a_quarter_pipe_starts_a_slide_and_one_in_the_air_does_not(string Where)
        {
            Sky(Where, 3, "......", "......", "......", "######");
            Flags(3, 1, S1("IBL").enable);
            // The dash goes on while its way is held.
            Engine.Input.FeedKey(Key.Right, true);
            Stand(new Vector2(Wrap(X(3) - 3f), Y(1)), 1);
            ply._state.standard.ground._dynamic.Dash(false);
            ply.phy.speed.x = 200f;
            Move_Each_Frame(4f, 0f);
            Log.Clear();
            Frames(1);
            Log.on_Call = null;
            Assert.Contains(Entries(), e => e.StartsWith("Standard__Ground__Dynamic.Dash_Slide(" + S1("IBL").enable + "," + Cx(3) + "," + Cy(1), System.StringComparison.Ordinal));
        }
    }
}
