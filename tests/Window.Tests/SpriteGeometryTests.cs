/*
 * Pins down the geometry that SpriteGeometry produces for each way of drawing a sprite. The quad
 * tests go through Build, which cuts one shared sprite into a fresh list, and compare box corners
 * with texture edges. Radial fills come as a flat list of triangle corners instead, so they are
 * judged by total area and by whether chosen points are covered. The expected numbers depend on
 * the shared sprite's place and borders, so changing it means working them out again.
 */
using System.Collections.Generic;
using Engine;
using Engine.Desktop;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Window
{
    /// <summary>How sprites are cut into quads, checked on a 16x16 sprite at (32, 0) in its atlas image.</summary>
    public sealed class SpriteGeometryTests
    {
        /// <summary>
        /// With these borders the column edges lie at U 32, 36, 44 and 48, and the row edges, from
        /// the bottom up, at V 16, 14, 6 and 0. V runs down the image while Y runs up the box, so a
        /// quad's Y0 goes with the larger V unless it is flipped.
        /// </summary>
        static readonly AtlasSprite S = new AtlasSprite { X = 32, Y = 0, Width = 16, Height = 16, BorderLeft = 4, BorderBottom = 2, BorderRight = 4, BorderTop = 6 };

        static List<Quad> Build(Rect r, SpriteDrawType type, Flip flip = Flip.Nothing, FillDirection dir = FillDirection.Horizontal, float amount = 1, bool invert = false)
        {
            var q = new List<Quad>();
            SpriteGeometry.Build(r, S, type, flip, dir, amount, invert, q);
            return q;
        }

        [Theory]
        [InlineData(Flip.Nothing, 32, 48, 16, 0)]
        [InlineData(Flip.Horizontally, 48, 32, 16, 0)]
        [InlineData(Flip.Vertically, 32, 48, 0, 16)]
        [InlineData(Flip.Both, 48, 32, 0, 16)]
        public void Simple_covers_the_box_and_flips_by_swapping_texture_edges(Flip flip, float u0, float u1, float v0, float v1)
        {
            // The box is given as corner and size, so its far corner is -8 + 20 = 12 and -8 + 10 =
            // 2. A flip leaves these corners alone and swaps only U or V.
            var q = Assert.Single(Build(new Rect(-8, -8, 20, 10), SpriteDrawType.Simple, flip));
            Assert.Equal((-8f, -8f, 12f, 2f), (q.X0, q.Y0, q.X1, q.Y1));
            Assert.Equal((u0, u1, v0, v1), (q.U0, q.U1, q.V0, q.V1));
        }

        /// <summary>
        /// A quarter of the box is 5 of 20 units and a quarter of the sprite 4 of 16 pixels; both
        /// are cut together so the picture is not squeezed. Inverting keeps the far end: X 15 to 20
        /// shows U 44 to 48.
        /// </summary>
        [Theory]
        [InlineData(FillDirection.Horizontal, false, 0, 0, 5, 20, 32, 16, 36, 0)]
        [InlineData(FillDirection.Horizontal, true, 15, 0, 20, 20, 44, 16, 48, 0)]
        [InlineData(FillDirection.Vertical, false, 0, 0, 20, 5, 32, 16, 48, 12)]
        [InlineData(FillDirection.Vertical, true, 0, 15, 20, 20, 32, 4, 48, 0)]
        public void Filled_shows_a_quarter_from_the_chosen_side(FillDirection dir, bool invert, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
        {
            var q = Assert.Single(Build(new Rect(0, 0, 20, 20), SpriteDrawType.Filled, dir: dir, amount: 0.25f, invert: invert));
            Assert.Equal((x0, y0, x1, y1), (q.X0, q.Y0, q.X1, q.Y1));
            Assert.Equal((u0, v0, u1, v1), (q.U0, q.V0, q.U1, q.V1));
        }

        [Fact]
        public void Flipped_fill_still_grows_from_the_left_but_shows_the_mirrored_picture()
        {
            // Over the whole box the flipped U runs from 48 down to 32, so the first quarter runs
            // from 48 to 44.
            var q = Assert.Single(Build(new Rect(0, 0, 20, 20), SpriteDrawType.Filled, Flip.Horizontally, amount: 0.25f));
            Assert.Equal((0f, 5f), (q.X0, q.X1));
            Assert.Equal((48f, 44f), (q.U0, q.U1));
        }

        /// <summary>
        /// Adds half the absolute cross product of each three points. Winding does not matter, but
        /// overlapping triangles count twice, so a wrong overlap shows up as too much area.
        /// </summary>
        static float Area(List<Vector2> t)
        {
            float a = 0;
            for (int i = 0; i < t.Count; i += 3)
                a += System.MathF.Abs((t[i + 1].x - t[i].x) * (t[i + 2].y - t[i].y) - (t[i + 2].x - t[i].x) * (t[i + 1].y - t[i].y)) / 2;
            return a;
        }

        /// <summary>
        /// The amounts fall on steps of 45 degrees, where the share of the turn equals the share of
        /// the square's area. Between them it does not: 30 degrees from the centre of a 10 by 10
        /// box covers about 7.2 units, not 100 / 12 = 8.3.
        /// </summary>
        [Theory]
        [InlineData(FillDirection.Radial360, 0.125f)]
        [InlineData(FillDirection.Radial360, 0.25f)]
        [InlineData(FillDirection.Radial360, 0.5f)]
        [InlineData(FillDirection.Radial360, 0.875f)]
        [InlineData(FillDirection.Radial360, 1f)]
        [InlineData(FillDirection.Radial180, 0.25f)]
        [InlineData(FillDirection.Radial180, 0.5f)]
        [InlineData(FillDirection.Radial180, 1f)]
        [InlineData(FillDirection.Radial90, 0.5f)]
        [InlineData(FillDirection.Radial90, 1f)]
        public void Radial_fill_on_a_square_covers_the_share_of_the_turn(FillDirection dir, float amount)
        {
            var t = new List<Vector2>();
            // Radial180 sweeps round the bottom middle, so its square is twice as wide as high.
            var r = dir == FillDirection.Radial180 ? new Rect(-10, 0, 20, 10) : new Rect(-5, -5, 10, 10);
            SpriteGeometry.Radial(r, dir, amount, false, t);
            Assert.Equal(amount * r.width * r.height, Area(t), 2);
            foreach (var p in t) Assert.True(r.Contains(p), p.x + "," + p.y + " lies outside the box");
        }

        /// <summary>
        /// A quarter turn clockwise from twelve fills the upper right, where X and Y are positive;
        /// inverted, it fills the upper left. The two test points are mirror images, so a wrong
        /// direction fails both checks.
        /// </summary>
        [Theory]
        [InlineData(false, 2.5f, 2.5f, -2.5f, 2.5f)]
        [InlineData(true, -2.5f, 2.5f, 2.5f, 2.5f)]
        public void Radial_360_starts_at_twelve_and_runs_clockwise_unless_inverted(bool invert, float inX, float inY, float outX, float outY)
        {
            var t = new List<Vector2>();
            SpriteGeometry.Radial(new Rect(-5, -5, 10, 10), FillDirection.Radial360, 0.25f, invert, t);
            Assert.True(Inside(t, inX, inY));
            Assert.False(Inside(t, outX, outY));
        }

        /// <summary>
        /// A point is inside a triangle when it lies on the same side of all three edges. Both
        /// signs are accepted because the winding is not fixed, and zero counts as inside, so a
        /// point on an edge shared by two triangles is not missed.
        /// </summary>
        static bool Inside(List<Vector2> t, float x, float y)
        {
            for (int i = 0; i < t.Count; i += 3)
            {
                float d1 = Side(t[i], t[i + 1], x, y), d2 = Side(t[i + 1], t[i + 2], x, y), d3 = Side(t[i + 2], t[i], x, y);
                if ((d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0)) return true;
            }
            return false;
        }

        /// <summary>
        /// Cross product of the edge and the line to the point: positive to the left of a to b,
        /// negative to the right, zero on the line. For an edge from (0, 0) to (1, 0), the point
        /// (0, 1) gives 1.
        /// </summary>
        static float Side(Vector2 a, Vector2 b, float x, float y) => (b.x - a.x) * (y - a.y) - (b.y - a.y) * (x - a.x);

        [Fact]
        public void Empty_fill_draws_nothing() => Assert.Empty(Build(new Rect(0, 0, 20, 20), SpriteDrawType.Filled, amount: 0));

        [Fact]
        public void Sliced_keeps_borders_at_their_pixel_size_and_stretches_the_middle()
        {
            // The columns are 4, 32 and 4 wide and the rows 2, 22 and 6 high. Pieces 0, 4 and 8
            // are the diagonal from bottom left to top right, and the middle stretches 8 by 8
            // pixels to 32 by 22.
            var q = Build(new Rect(0, 0, 40, 30), SpriteDrawType.Sliced);
            Assert.Equal(9, q.Count);
            var bottomLeft = q[0];
            Assert.Equal((0f, 0f, 4f, 2f), (bottomLeft.X0, bottomLeft.Y0, bottomLeft.X1, bottomLeft.Y1));
            Assert.Equal((32f, 16f, 36f, 14f), (bottomLeft.U0, bottomLeft.V0, bottomLeft.U1, bottomLeft.V1));
            var middle = q[4];
            Assert.Equal((4f, 2f, 36f, 24f), (middle.X0, middle.Y0, middle.X1, middle.Y1));
            Assert.Equal((36f, 14f, 44f, 6f), (middle.U0, middle.V0, middle.U1, middle.V1));
            var topRight = q[8];
            Assert.Equal((36f, 24f, 40f, 30f), (topRight.X0, topRight.Y0, topRight.X1, topRight.Y1));
            Assert.Equal((44f, 6f, 48f, 0f), (topRight.U0, topRight.V0, topRight.U1, topRight.V1));
        }

        [Fact]
        public void Sliced_smaller_than_its_borders_squeezes_the_corners_without_overlap()
        {
            // The side borders need 4 + 4 units but only 4 are there, so the middle column
            // vanishes and two columns of three rows remain. The height of 30 still holds the 2
            // and 6 of the other borders.
            var q = Build(new Rect(0, 0, 4, 30), SpriteDrawType.Sliced);
            Assert.Equal(6, q.Count);
            foreach (var x in q) Assert.True(x.X1 > x.X0 && x.X0 >= 0 && x.X1 <= 4, x.ToString());
        }

        [Fact]
        public void Tiled_repeats_at_the_sprite_size_and_cuts_the_last_row_and_column()
        {
            // 40 / 16 needs three columns and 20 / 16 two rows. The last tile is cut to 8 by 4, so
            // it shows 8 by 4 pixels rather than a shrunken sprite; the borders play no part.
            var q = Build(new Rect(0, 0, 40, 20), SpriteDrawType.Tiled);
            Assert.Equal(6, q.Count);
            var last = q[5];
            Assert.Equal((32f, 16f, 40f, 20f), (last.X0, last.Y0, last.X1, last.Y1));
            // Cut tiles show their left and bottom part.
            Assert.Equal((32f, 16f, 40f, 12f), (last.U0, last.V0, last.U1, last.V1));
        }

        [Fact]
        public void Tiled_flip_mirrors_the_whole_pattern()
        {
            // Unflipped, the cut tile would be at X 32 to 40 with U 32 to 40. Mirroring the whole
            // box moves it to X 0 to 8 and turns its U round to run from 40 to 32.
            var q = Build(new Rect(0, 0, 40, 16), SpriteDrawType.Tiled, Flip.Horizontally);
            Assert.Equal(3, q.Count);
            Assert.Contains(q, x => x.X0 == 0 && x.X1 == 8 && x.U0 == 40 && x.U1 == 32);
        }

        [Fact]
        public void Placeholder_checks_alternate_and_cover_the_box_exactly()
        {
            var dark = new List<Quad>();
            var bright = new List<Quad>();
            SpriteGeometry.Checks(new Rect(-12, -12, 24, 24), dark, bright);
            Assert.Equal(32, dark.Count);
            Assert.Equal(32, bright.Count);
            // The areas must add up to 24 * 24 = 576, so a gap alone would leave the sum short and
            // an overlap alone would push it over.
            float area = 0;
            foreach (var q in dark) area += (q.X1 - q.X0) * (q.Y1 - q.Y0);
            foreach (var q in bright) area += (q.X1 - q.X0) * (q.Y1 - q.Y0);
            Assert.Equal(24f * 24f, area, 3);
        }
    }
}
