/*
 * Feeds small made-up tables to the character image loaders and checks the grids in _Image that
 * they fill. The constructor swaps the text reader for a dictionary, each test registers its
 * tables there, and Load then steps a loader frame by frame until the driver's step moves on.
 * Grids are indexed by variant and pose, and a cell no table reaches must keep its default. The
 * reader, the log and the grids are static state, so set-up comes before loading and the reader is
 * put back afterwards.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The character image loaders run through the driver's frames on small fixture tables: rows become grid
    /// entries, cells follow the table rules, and damaged tables keep their defaults with a log line.
    /// </summary>
    [Collection("Assets")]
    public class ImageTableLoaderTests : IDisposable
    {
        /// <summary>
        /// Table texts by full path. The reader looks here at the time of the call, so a test can
        /// add tables after the constructor has run.
        /// </summary>
        readonly Dictionary<string, string> assets = new Dictionary<string, string>();
        /// <summary>
        /// Field initialisers run before the constructor body, so this still catches the reader
        /// that was in place before the swap.
        /// </summary>
        readonly Func<string, string> saved = _Database.read_Text;
        readonly Init__Database db = new Init__Database();
        readonly Init__Db__Image image;

        public ImageTableLoaderTests()
        {
            // The log is static, so entries from an earlier test have to be cleared or the counts
            // of warnings below would be wrong.
            Log.Echo = false;
            Log.Clear();
            // An unknown path answers null, which is how these tests stand for a missing table.
            _Database.read_Text = path => assets.TryGetValue(path, out var t) ? t : null;
            image = (Init__Db__Image)db._image.common;
            image.Init();
        }

        /// <summary>
        /// xUnit calls this after each test case, so the replaced reader does not leak into other
        /// tests.
        /// </summary>
        public void Dispose() => _Database.read_Text = saved;

        /// <summary>A table text: its header lines, then one row per given body after the seven head cells.</summary>
        static string Table(int Head, params string[] Rows)
        {
            // Head has to match the number of header lines the loader skips, which differs from
            // table to table: 3 for the neck, 6 for the hand. Row r is named pose plus r and lands
            // at pose index r, and there is no line break after the last row.
            var lines = new List<string>();
            for (int k = 0; k < Head; k++) lines.Add("header " + k);
            for (int r = 0; r < Rows.Length; r++) lines.Add("pose" + r + ",_,_,_,_,_,_," + Rows[r]);
            return string.Join("\n", lines);
        }

        void Asset(string Path, string Text) => assets["DataBase/" + Path] = Text;

        /// <summary>Runs a loader's set-up, then its frames until the driver moves on; answers the frames taken.</summary>
        int Load(Init__Db__Image__Table Loader)
        {
            // The start value is arbitrary; what counts is that a finished loader raises it by
            // one, to 101.
            db.step = 100;
            Loader.Init();
            int frames = 0;
            // The limit of 100 frames turns a loader that does not finish into a failed assertion
            // instead of an endless loop.
            while (db.step == 100 && frames < 100)
            {
                Loader.Progress();
                frames++;
            }
            Assert.Equal(101, db.step);
            return frames;
        }

        /// <summary>
        /// A sprite takes nine cells: the mark that shows it, name, size, position, scale and
        /// angle, with two cells each for the three pairs. The values differ enough that a shifted
        /// column is noticed, apart from the two scale cells.
        /// </summary>
        static string Sprite(string Name) => "#," + Name + ",4,6,1.5,-2,1,1,30";
        /// <summary>
        /// Also nine cells, so it can stand in for a sprite without moving the columns behind it.
        /// The nines are there to be noticed if a loader reads past the missing mark.
        /// </summary>
        const string Hidden = "_,ignored,9,9,9,9,9,9,9";

        [Fact]
        public void Head_cells_are_always_written_and_a_word_or_underline_reads_zero()
        {
            // The scale cells are an underline and 2, giving (0, 2): the zero is really written
            // over the default scale of one. The last cell, abc, is read as zero in the same way.
            Asset("Image/Database__Image__Head_Sprite", Table(3, "10,_,2,-3.5,1,abc"));
            Load(image._head_Sprite);
            var e = _Image.head_Sprites[0, 0];
            Assert.Equal(10f, e.root.angle);
            Assert.Equal(new Vector2(0f, 2f), e.pivot.scale);
            Assert.Equal(-3.5f, e.pivot.angle);
            Assert.Equal(new Vector2(1f, 0f), e.offset);
            // A pose no row reaches keeps the constructed defaults.
            Assert.Equal(Vector2.one, _Image.head_Sprites[0, 1].pivot.scale);
        }

        [Fact]
        public void A_sprite_that_is_not_shown_keeps_its_defaults_and_a_shown_one_takes_every_cell()
        {
            // The third row's mark is a # followed by a carriage return. That is not the bare
            // mark, so the sprite counts as not shown, and its cells must be ignored like those of
            // the second row.
            Asset("Image/Database__Image__Neck_Sprite__Skin", Table(3, "5,1,2," + Sprite("Neck_Side"), "0,0,0," + Hidden, "0,0,0,#\r," + Hidden.Substring(2)));
            Asset("Image/Database__Image__Neck_Sprite__White", Table(3, "0,0,0," + Hidden));
            Load(image._neck_Sprite);
            var shown = _Image.neck_Sprites[_Image.neck_Sprite.id.skin, 0].sprite;
            Assert.True(shown.enable);
            Assert.Equal(("Neck_Side", new Vector2(4, 6), new Vector2(1.5f, -2f), Vector2.one, 30f),
                (shown.name, shown.size, shown.position, shown.scale, shown.angle));
            // Covers the second and third pose of the skin table and the first of the white one,
            // so hiding is checked in both variants.
            foreach (var hidden in new[] { _Image.neck_Sprites[0, 1].sprite, _Image.neck_Sprites[0, 2].sprite, _Image.neck_Sprites[1, 0].sprite })
            {
                Assert.False(hidden.enable);
                // The default scale is one while everything else is zero or blank, so neither the
                // nines nor a plain zeroing of the sprite would pass.
                Assert.Equal(("", Vector2.zero, Vector2.zero, Vector2.one, 0f), (hidden.name, hidden.size, hidden.position, hidden.scale, hidden.angle));
            }
        }

        /// <summary>
        /// Calls the frames by hand instead of through Load, because the state between them is what
        /// matters here.
        /// </summary>
        [Fact]
        public void Two_variants_take_four_frames_and_the_driver_moves_on_only_after_the_last()
        {
            Asset("Image/Database__Image__Neck_Sprite__Skin", Table(3, "1,0,0," + Hidden, "2,0,0," + Hidden));
            Asset("Image/Database__Image__Neck_Sprite__White", Table(3, "3,0,0," + Hidden));
            db.step = 100;
            image._neck_Sprite.Init();
            var seen = new List<(int Id, int Step, float White)>();
            for (int f = 0; f < 4; f++)
            {
                image._neck_Sprite.Progress();
                // Each record is taken after its frame: the variant counter, the driver's step and
                // the first white pose's angle, which shows when the second table reaches the
                // grid.
                seen.Add((image.id, db.step, _Image.neck_Sprites[1, 0].pivot.angle));
            }
            // Each variant takes two frames and the counter rises on the second. The white angle
            // is still 0 after the third frame and becomes 3 on the fourth, together with the step
            // to 101, so the driver does not go on before the data is there.
            Assert.Equal(new[] { (0, 100, 0f), (1, 100, 0f), (1, 100, 0f), (2, 101, 3f) }, seen);
            Assert.Equal(2f, _Image.neck_Sprites[0, 1].pivot.angle);
        }

        /// <summary>
        /// The same word gives a different number depending on the piece: Front is 2 where there
        /// are three depths and 1 where there are two. Middle falls back to 0 on the upper body,
        /// and so does front in small letters on both, since the words are case-sensitive.
        /// </summary>
        [Theory]
        [InlineData("Back", 0, 0)]
        [InlineData("Middle", 1, 0)]
        [InlineData("Front", 2, 1)]
        [InlineData("front", 0, 0)]
        public void Only_the_back_piece_knows_the_middle_depth(string Word, int Back_Depth, int Upper_Depth)
        {
            Asset("Image/Database__Image__Body_Back_Sprite__Neckerchief", Table(3, Hidden + "," + Word));
            Asset("Image/Database__Image__Body_Upper_Sprite__Clavicle", Table(4, Hidden + "," + Sprite("Body") + "," + Word));
            Load(image._body_Back_Sprite);
            Load(image._body_Upper_Sprite);
            Assert.Equal(Back_Depth, _Image.body_Back_Sprites[0, 0].depth);
            var upper = _Image.body_Upper_Sprites[0, 0];
            Assert.Equal(Upper_Depth, upper.depth);
            // The first sprite of the row is the upper one and is hidden, while the second is the
            // middle one. This shows that a hidden sprite still uses up its nine cells.
            Assert.False(upper.upper.enable);
            Assert.Equal("Body", upper.middle.name);
        }

        [Fact]
        public void Hand_and_arm_rows_make_their_layer_lists_in_order()
        {
            // One hand is four leading cells, three layers from back to front, then two positions.
            // The row holds the same hand twice, once for each side.
            string hand = "0,0,0,0," + Sprite("Back") + "," + Sprite("Middle") + "," + Hidden + ",1,2,3,4";
            Asset("Image/Database__Image__Hand_Sprite__Cover", Table(6, hand + "," + hand));
            // One arm is two upper layers, two lower layers and a sleeve, each list starting at
            // the back. The hidden first upper layer must stay in the list as a disabled entry.
            string arm = Hidden + "," + Sprite("Upper") + "," + Sprite("Lower_Back") + "," + Hidden + "," + Sprite("Sleeve");
            Asset("Image/Database__Image__Arm_Sprite", Table(6, arm + "," + arm));
            Load(image._hand_Sprite);
            Load(image._arm_Sprite);
            var h = _Image.hand_Sprites[_Image.hand_Sprite.id.cover, 0].left;
            // The hidden front layer keeps its place with a blank name, since other code may index
            // the layers by depth.
            Assert.Equal(new[] { "Back", "Middle", "" }, h.hand.sprites.Select(s => s.name));
            Assert.False(h.hand.sprites[_Image.hand.depth.front].enable);
            Assert.Equal((new Vector2(1, 2), new Vector2(3, 4)), (h.handheld.pivot.position, h.plus.pivot.position));
            var a = _Image.arm_Sprites[0, 0].right;
            Assert.Equal(new[] { false, true }, a.uppers.Select(s => s.enable));
            Assert.Equal("Lower_Back", a.lowers[_Image._depth.back].name);
            Assert.Equal("Sleeve", a.sleeve.name);
            // A pose no row reaches still has both layers and all three hand layers to index.
            Assert.Equal((2, 3), (_Image.arm_Sprites[0, 5].left.lowers.Length, _Image.hand_Sprites[2, 5].right.hand.sprites.Length));
        }

        [Fact]
        public void Plus_colours_and_hand_depths_follow_their_words()
        {
            // A hand in this table is an angle, a sprite, a depth word and a colour word, 12 cells
            // in all.
            string hand = "15," + Sprite("Star") + ",Front,Red_5_5";
            // The left hand gets a small-letter depth and an unknown colour word, and the body an
            // underline for its colour. These fall back to depth 0 and white instead of failing.
            Asset("Image/Database__Image__Plus_Sprite", Table(5, "1,2,3," + Sprite("Bubble") + ",_," + hand + ",0," + Hidden + ",front,Nonsense"));
            Load(image._plus_Sprite);
            var p = _Image.plus_Sprites[0, 0];
            Assert.Equal((new Vector2(1, 2), 3f, Color.white), (p.body.pivot.position, p.body.pivot.angle, p.body._color));
            Assert.Equal((15f, "Star", 1, _Palette._red._5_5), (p.hand.right.pivot.angle, p.hand.right.sprite.name, p.hand.right.depth, p.hand.right._color));
            Assert.Equal((0, Color.white), (p.hand.left.depth, p.hand.left._color));
        }

        [Fact]
        public void Leg_and_foot_rows_fill_right_before_left_and_the_foot_sole_first()
        {
            string leg = "1,2,3,4,5,6,7,8,9,10,11";
            // The Replace changes the first cell alone: 10 has no 1 directly before a comma and
            // the closing 11 has no comma after it. The left leg therefore differs from the right
            // in its first angle, which tells the sides apart.
            Asset("Image/Database__Image__Leg_Pivot", Table(6, "_,_," + leg + "," + leg.Replace("1,", "-1,", StringComparison.Ordinal)));
            Asset("Image/Database__Image__Foot_Pivot", Table(4, "10,20,30,40"));
            // The foot's lower sprite comes before its upper one on each side, the other way round
            // from the leg sprites, where the upper part comes first.
            Asset("Image/Database__Image__Foot_Sprite__Fly", Table(5, Sprite("Sole") + "," + Sprite("Top") + "," + Hidden + "," + Sprite("Top_L")));
            Load(image._leg_Pivot);
            Load(image._foot_Pivot);
            Load(image._foot_Sprite);
            var l = _Image.leg_Pivots[0, 0];
            Assert.Equal(Vector2.zero, l.pivot.position);
            // The eleven cells run down the leg: angle and sprite offset of the upper part,
            // position, angle and offset of the lower part, then position and angle of the foot.
            // The numbers 1 to 11 make a swapped pair visible.
            Assert.Equal((1f, new Vector2(2, 3), new Vector2(4, 5), 6f, new Vector2(7, 8), new Vector2(9, 10), 11f),
                (l.right.upper.pivot.angle, l.right.upper.sprite_Offset, l.right.lower.pivot.position, l.right.lower.pivot.angle,
                 l.right.lower.sprite_Offset, l.right.foot.pivot.position, l.right.foot.pivot.angle));
            Assert.Equal(-1f, l.left.upper.pivot.angle);
            var f = _Image.foot_Pivots[0, 0];
            // As with the foot sprites, the lower angle precedes the upper one, so 10 and 20
            // belong to the right foot and 30 and 40 to the left.
            Assert.Equal((10f, 20f, 30f, 40f), (f.right.lower.pivot.angle, f.right.upper.pivot.angle, f.left.lower.pivot.angle, f.left.upper.pivot.angle));
            var s = _Image.foot_Sprites[_Image.foot_Sprite.id.fly, 0];
            Assert.Equal(("Sole", "Top", false, "Top_L"), (s.right.lower.name, s.right.upper.name, s.left.lower.enable, s.left.upper.name));
        }

        [Fact]
        public void Carriage_returns_a_final_line_break_and_rows_past_the_last_pose_are_not_rows()
        {
            var rows = new List<string>();
            // Three rows more than there are poses. The first cell repeats the row number, so any
            // pose can be checked for having received its own row.
            for (int r = 0; r < _Image.state.number + 3; r++) rows.Add(r + ",0,0,0,0,0");
            string text = Table(6, rows.ToArray()).Replace("\n", "\r\n", StringComparison.Ordinal) + "\r\n";
            // A row of 27 cells, 5 numbers, 21 underlines and -3.5, whose last cell carries a
            // carriage return. The number must still be read, unlike the sprite mark with a return
            // in the middle of a row.
            Asset("Image/Database__Image__Body_Pivot", Table(5, "1,2,3,4,5," + string.Join(",", Enumerable.Repeat("_", 21)) + ",-3.5\r") + "\n");
            Asset("Image/Database__Image__Leg_Pivot", text);
            Load(image._body_Pivot);
            // The closing line break must not count as a second, blank row.
            Assert.Equal(1, db._progress.length);
            Assert.Equal(new Vector2(0, -3.5f), _Image.body_Pivots[0, 0].leg.left.pivot.position);
            Load(image._leg_Pivot);
            // The length is cut to the number of poses; without the cut, the three extra rows
            // would run past the end of the grid.
            Assert.Equal(_Image.state.number, db._progress.length);
            Assert.Equal(new Vector2(690, 0), _Image.leg_Pivots[0, 690].pivot.position);
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Leg_Pivot", StringComparison.Ordinal) && e.Text.Contains("ignored", StringComparison.Ordinal));
        }

        [Fact]
        public void A_short_row_reads_its_missing_cells_as_underline_and_is_logged_once()
        {
            // The first row stops after three cells and the second after one, so both lack columns
            // but the table is to be reported a single time.
            Asset("Image/Database__Image__Arm_Pivot", Table(5, "5,1,2", "6"));
            Load(image._arm_Pivot);
            var e = _Image.arm_Pivots[0, 0];
            // The cells that exist are stored and the missing ones read as zero, so a short row is
            // not thrown away as a whole.
            Assert.Equal((5f, new Vector2(1, 2), Vector2.zero), (e.right.upper.pivot.angle, e.right.upper.offset, e.left.hand.pivot.position));
            Assert.Equal(6f, _Image.arm_Pivots[0, 1].right.upper.pivot.angle);
            Assert.Single(Log.Entries, l => l.Level == LogLevel.Warning && l.Text.Contains("Database__Image__Arm_Pivot", StringComparison.Ordinal) && l.Text.Contains("no column", StringComparison.Ordinal));
        }

        /// <summary>
        /// The three cases are no file at all, fewer lines than the five header lines, and a table
        /// that ends right after its header. All are reported as having no pose rows.
        /// </summary>
        [Theory]
        [InlineData(null)]
        [InlineData("only\nheader")]
        [InlineData("h\nh\nh\nh\nh\n")]
        public void A_missing_short_or_empty_table_is_logged_with_its_variant_and_keeps_the_defaults(string Text)
        {
            if (Text != null) Asset("Image/Database__Image__Leg_Sprite__Bell", Text);
            // A good table for another variant of the same loader, to show that the broken one
            // does not stop the rest.
            Asset("Image/Database__Image__Leg_Sprite__Lower", Table(5, Sprite("Thigh") + "," + Hidden + "," + Hidden + "," + Hidden));
            Load(image._leg_Sprite);
            Assert.Equal("", _Image.leg_Sprites[_Image.leg_Sprite.id.bell, 0].right.upper.name);
            Assert.Equal("Thigh", _Image.leg_Sprites[_Image.leg_Sprite.id.lower, 0].right.upper.name);
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Leg_Sprite Bell", StringComparison.Ordinal) && e.Text.Contains("no pose rows", StringComparison.Ordinal));
        }

        /// <summary>
        /// 1e40 is well formed but lies beyond the largest float, about 3.4e38, so it is refused
        /// along with the infinities and NaN. The value -3e38e is no number at all and counts as a
        /// word: it reads zero without a warning.
        /// </summary>
        [Theory]
        [InlineData("Infinity")]
        [InlineData("-Infinity")]
        [InlineData("1e40")]
        [InlineData("-3e38e")]
        [InlineData("NaN")]
        public void A_number_no_float_holds_reads_zero_and_the_table_says_so_once(string Number)
        {
            // An angle and a scale of the first pose, and an angle of the second; the scale's other half is a plain number.
            Asset("Image/Database__Image__Head_Sprite", Table(3, Number + ",2.5," + Number + ",7,1,1", "4,1,1," + Number + ",0,0"));
            Load(image._head_Sprite);
            var first = _Image.head_Sprites[0, 0];
            // The refused half of the scale becomes 0 while 2.5 beside it stays, and the angle of
            // 7 behind it is still read from its own cell.
            Assert.Equal((0f, new Vector2(2.5f, 0f), 7f), (first.root.angle, first.pivot.scale, first.pivot.angle));
            Assert.Equal((4f, 0f), (_Image.head_Sprites[0, 1].root.angle, _Image.head_Sprites[0, 1].pivot.angle));
            bool refused = Number != "-3e38e";
            // The refused number appears three times over two rows, yet one warning is expected
            // for the table.
            Assert.Equal(refused ? 1 : 0, Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains("Database__Image__Head_Sprite", StringComparison.Ordinal)
                && e.Text.Contains("no finite number", StringComparison.Ordinal)));
        }

        [Fact]
        public void A_pose_table_shorter_than_the_poses_says_which_variant_and_how_many_rows_once()
        {
            // Three rows fill poses 0 to 2 of the skin variant, while the white table below has a
            // row for each pose and must cause no warning.
            Asset("Image/Database__Image__Neck_Sprite__Skin", Table(3, "1,0,0," + Hidden, "2,0,0," + Hidden, "3,0,0," + Hidden));
            var full = new List<string>();
            for (int r = 0; r < _Image.state.number; r++) full.Add("0,0,0," + Hidden);
            Asset("Image/Database__Image__Neck_Sprite__White", Table(3, full.ToArray()));
            Load(image._neck_Sprite);
            // The filter takes in warnings about either variant, so the single entry also proves
            // that the full table stayed quiet.
            var short_ = Log.Entries.Where(e => e.Level == LogLevel.Warning && e.Text.Contains("rows for", StringComparison.Ordinal)).ToList();
            Assert.Single(short_);
            Assert.Contains("Neck_Sprite Skin", short_[0].Text, StringComparison.Ordinal);
            Assert.Contains("3 rows for " + _Image.state.number + " poses", short_[0].Text, StringComparison.Ordinal);
            Assert.Equal(3f, _Image.neck_Sprites[0, 2].pivot.angle);
            // Pose 3 is the first without a row and keeps its default angle, so the last row is
            // not repeated for the remaining poses.
            Assert.Equal(0f, _Image.neck_Sprites[0, 3].pivot.angle);
        }
    }
}
