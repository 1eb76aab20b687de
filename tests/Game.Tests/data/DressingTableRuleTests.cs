using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Character;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The dressing loaders' rules on small tables put in place of one shipped table: the menu groups, the cells the
    /// tables may hold, damaged rows and refused names. The boot's table stage reads them; the shipped tables are read
    /// again afterwards, since the catalogue is process-wide.
    /// </summary>
    public class DressingTableRuleTests : GameFixture
    {
        readonly Func<string, string> shipped = _Database.read_Text;

        public DressingTableRuleTests() { Catalogue.Dressing(); }

        public override void Dispose()
        {
            _Database.read_Text = shipped;
            Init__Db__Dressing.Load__Dressing();
            base.Dispose();
        }

        /// <summary>The dressing tables read with Text in place of the table at Path.</summary>
        void Load(string Path, string Text)
        {
            _Database.read_Text = p => p == _Database._path.root + Path ? Text : shipped(p);
            Log.Clear();
            Init__Db__Dressing.Load__Dressing();
        }

        /// <summary>A table text: its header lines, then one row per entry of Cells, each cell "_" unless given.</summary>
        static string Table(int Head, int Width, params Dictionary<int, string>[] Rows)
        {
            var sb = new StringBuilder();
            for (int i = 0; i < Head; i++) sb.Append("header\n");
            foreach (var r in Rows)
            {
                var cells = Enumerable.Repeat("_", Width).ToArray();
                foreach (var kv in r) cells[kv.Key] = kv.Value;
                sb.Append(string.Join(",", cells)).Append('\n');
            }
            return sb.ToString();
        }

        static Dictionary<int, string> Row(params (int, string)[] Cells) => Cells.ToDictionary(c => c.Item1, c => c.Item2);

        static Init__Database Db => new Init__Database();

        static int Warnings() => Log.Entries.Count(e => e.Level == LogLevel.Warning);
        static string Errors_() => string.Join("\n", Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));

        // ---- menu groups (the nose colour table: 16 rows of name, enable, contain, icon, price, name, colour, skin) ----

        // Marks per row: h heads a group, m is a member, i a member that is the group's picture, . stands alone. The
        // expected text lists each head as id:end:icon, then the ids the menu lists.
        [Theory]
        [InlineData("hh..............", "0:0:0 1:1:1 | 0 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15")]
        [InlineData("hmm.hm..........", "0:2:0 4:5:4 | 0 3 4 6 7 8 9 10 11 12 13 14 15")]
        [InlineData("...............h", "15:15:15 | 0 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15")]
        [InlineData(".............hmm", "13:15:13 | 0 1 2 3 4 5 6 7 8 9 10 11 12 13")]
        [InlineData("hiim.h.m........", "0:3:2 5:5:5 | 0 4 5 6 7 8 9 10 11 12 13 14 15")]
        public void A_table_row_heads_joins_or_ends_its_menu_group(string Marks, string Expected)
        {
            var c = new Init__Db__Dressing__Color().nose_Column;
            Init__Db__Dressing__Color.Column_(c);
            var rows = new Dictionary<int, string>[16];
            for (int i = 0; i < 16; i++)
            {
                rows[i] = Row((c.data_Name, "n" + i), (c.price, "1"), (c.color, "Red_2"), (c.slot_Head_Color, "Skin"));
                if (Marks[i] == 'h') rows[i][c.expand.enable] = "#";
                if (Marks[i] == 'm' || Marks[i] == 'i') rows[i][c.expand.contain] = "#";
                if (Marks[i] == 'i') rows[i][c.expand.icon] = "#";
            }
            Load(Db._path.dressing._color.nose, Table(2, 8, rows));
            int t = _Dressing._type._color.nose;
            var heads = new List<string>();
            for (int i = 0; i < 16; i++)
            {
                var e = _Dressing._commons[t][i].expand;
                if (e.enable) heads.Add(i + ":" + e.end + ":" + e.icon);
            }
            Assert.Equal(Expected, string.Join(" ", heads) + " | " + string.Join(" ", _Dressing.slot_Types[t][0].id));
            Assert.Equal("", Errors_());
        }

        // A section mark closes the group open before it; a mark past the body's three sections is ignored, told once.
        [Fact]
        public void A_section_mark_closes_the_open_group_and_a_fourth_body_mark_is_ignored_with_one_warning()
        {
            var l = new Init__Db__Dressing__Body();
            l.Arm_Depth();
            l.Column_();
            var c = l._column;
            var rows = new Dictionary<int, string>[337];
            for (int i = 0; i < rows.Length; i++) rows[i] = Row((c.data_Name, "b" + i));
            foreach (int k in new[] { 0, 2, 3, 4 }) rows[k][c.slot_Type] = "#";
            rows[0][c.expand.enable] = "#";
            rows[1][c.expand.contain] = "#";
            rows[2][c.expand.contain] = "#";
            Load(Db._path.dressing.body, Table(5, 92, rows));
            var s = _Dressing.slot_Types[_Dressing._type.body];
            var head = _Dressing._commons[_Dressing._type.body][0].expand;
            Assert.Equal((true, 1, 0), (head.enable, head.end, head.icon));
            Assert.Equal(new[] { 0 }, s[0].id);
            Assert.Equal(new[] { 2 }, s[1].id);
            Assert.Equal(Enumerable.Range(3, 334), s[2].id);
            Assert.Equal(1, Warnings());
            Assert.Equal("", Errors_());
        }

        // ---- cells ----

        // Part names are matched exactly; a name in other letters or the leaf's own name gives the part's default.
        [Theory]
        [InlineData("eyes.id", "Cat__3_2", "eyes", 39)]
        [InlineData("eyes.id", "cat__3_2", "eyes", 1)]
        [InlineData("eyes.id", "cat_3_2", "eyes", 1)]
        [InlineData("brow", "_", "brow", 0)]
        [InlineData("brow", "Empty", "brow", 0)]
        [InlineData("brow", "Arc__Inside__3_2__2_1", "brow", 3)]
        [InlineData("mouth", "_", "mouth", 1)]
        [InlineData("mouth", "Empty__Empty", "mouth", 0)]
        [InlineData("mouth", "Sans__7_2", "mouth", 18)]
        public void A_face_reads_each_part_name_into_the_part_id(string Column_, string Cell, string Part, int Id)
        {
            var face = new Init__Db__Dressing__Face(null, null);
            face.Column_();
            var c = face._column;
            int column = Column_ == "eyes.id" ? c.eyes.id : Column_ == "brow" ? c.brow : c.mouth;
            Load(Db._path.dressing.face, Table(3, 22, Row((column, Cell), (c.data_Name, "f0"))));
            var r = _Dressing.faces[0];
            Assert.Equal(Id, Part == "eyes" ? r.eyes.id : Part == "brow" ? r.brow : r.mouth);
        }

        [Fact]
        public void Glasses_a_nose_and_a_beard_are_read_only_with_their_flags()
        {
            var face = new Init__Db__Dressing__Face(null, null);
            face.Column_();
            var c = face._column;
            Load(Db._path.dressing.face, Table(3, 22,
                Row((c.eyes_Parts.id, "Monocle__Grey"), (c.eyes_Parts.position_Offset.y, "2"), (c.nose.id, "Rect__2_2"), (c.beard.id, "n_Dent__5_3")),
                Row((c.eyes_Parts.enable, "#"), (c.eyes_Parts.id, "Monocle__Grey"), (c.eyes_Parts.position_Offset.y, "2"),
                    (c.nose.enable, "#"), (c.nose.id, "Rect__2_2"), (c.beard.enable, "#"), (c.beard.id, "n_Dent__5_3"))));
            var off = _Dressing.faces[0];
            Assert.Equal((false, 0, 0f, false, 0, false, 0), (off.eyes_Parts.enable, off.eyes_Parts.id, off.eyes_Parts.position_Offset.y, off.nose.enable, off.nose.id, off.beard.enable, off.beard.id));
            var on = _Dressing.faces[1];
            Assert.Equal((true, 5, 2f, true, 3, true, 1), (on.eyes_Parts.enable, on.eyes_Parts.id, on.eyes_Parts.position_Offset.y, on.nose.enable, on.nose.id, on.beard.enable, on.beard.id));
        }

        [Fact]
        public void A_neck_flag_picks_the_white_neck_and_the_first_arm_cells_are_the_front_layer()
        {
            var l = new Init__Db__Dressing__Body();
            l.Arm_Depth();
            l.Column_();
            var c = l._column;
            var a = c.arm_Right;
            Load(Db._path.dressing.body, Table(5, 92,
                Row((c.slot_Type, "#"), (c.data_Name, "b0"), (c.neck.color_.value, "Red_5_5"),
                    (a.uppers[0].enable, "#"), (a.uppers[0].color_.enable, "#"), (a.uppers[0].color_.value, "Blue_A_2"), (a.uppers[1].enable, "_"),
                    (c.body.uppers[0].sprite, "_"), (c.body.uppers[0].color_.enable, "#"), (c.body.uppers[0].color_.value, "Red_2"),
                    (c.body.uppers[1].sprite, "Tie_Upper"), (c.body.idle, "Sleepy"), (c.price, "12.9")),
                Row((c.data_Name, "b1"), (c.neck.color_.enable, "#"), (c.neck.color_.value, "Red_5_5"))));
            var bare = _Dressing.bodys[0];
            Assert.Equal((_Image.neck_Sprite.id.skin, false), (bare.neck.sprite, bare.neck.is_Color));
            var front = bare.arm.right.uppers[_Image._depth.front];
            Assert.Equal((true, true, _Palette._blue.a._2), (front.enable, front.color_.enable, front.color_.value));
            Assert.False(bare.arm.right.uppers[_Image._depth.back].enable);
            // A piece whose picture is "_" is off and white, whatever its colour cells hold; an unknown stance is standing.
            var off = bare.body.uppers[0];
            Assert.Equal((false, false, Color.white), (off.enable, off.color_.enable, off.color_.value));
            Assert.Equal((true, _Image.body_Upper_Sprite.id.tie.upper), (bare.body.uppers[1].enable, bare.body.uppers[1].sprite));
            Assert.Equal(_Dressing._body.idle.standard, bare.body.idle);
            Assert.Equal(12, _Dressing._commons[_Dressing._type.body][0].price);
            var coloured = _Dressing.bodys[1];
            Assert.Equal((_Image.neck_Sprite.id.white, true, _Palette._red._5_5), (coloured.neck.sprite, coloured.neck.is_Color, coloured.neck._color));
        }

        [Fact]
        public void A_state_scale_of_nothing_hides_the_item_and_a_half_given_light_offset_is_not_read()
        {
            var l = new Init__Db__Dressing__Handheld();
            l.Column_();
            var c = l._column;
            var t = c.sprite.trilinear;
            Load(Db._path.dressing.handheld, Table(7, 304,
                Row((c.slot_Type, "#"), (c.data_Name, "h0"), (t.position.x, "3"), (t.position.y, "_"), (t.depth, "Front"),
                    (c.states[5].x, "1"), (c.states[5].y, "2"), (c.states[5].angle, "30"), (c.states[5].scale, "_"), (c.states[6].scale, "-1"),
                    (c.action_Start + _Dressing._handheld._action.slash, "#"), (c.action_Start + _Dressing._handheld._action.drink, "yes")),
                Row((c.data_Name, "h1"), (t.position.x, "3"), (t.position.y, "4"), (t.depth, "front"))));
            var r = _Dressing.handhelds[0];
            Assert.Equal((Vector2.zero, _Dressing._handheld.trilinear.depth.front), (r.sprite.trilinear.position, r.sprite.trilinear.depth));
            Assert.Equal((new Vector2(1, 2), 30f, 0f, -1f), (r.states[5].position, r.states[5].angle, r.states[5].scale, r.states[6].scale));
            Assert.Equal((true, false), (r.actions[_Dressing._handheld._action.slash], r.actions[_Dressing._handheld._action.drink]));
            var lit = _Dressing.handhelds[1];
            Assert.Equal((new Vector2(3, 4), _Dressing._handheld.trilinear.depth.back), (lit.sprite.trilinear.position, lit.sprite.trilinear.depth));
        }

        // Numbers are read with a point whatever the machine's language; a cell written with a comma is two cells.
        [Fact]
        public void Numbers_read_the_same_under_a_comma_decimal_culture_and_a_short_table_keeps_its_defaults()
        {
            var l = new Init__Db__Dressing__Head();
            l.Column_();
            var c = l._column;
            var v = c.pivot;
            string text = Table(5, 42, Row((c.data_Name, "head0"), (v.upper.y, "1.5"), (v.hair.y, "2.25"), (v.hat.y, "-3"), (c.portrait.sprite_Height, "1e40")))
                + "head1,_,_,_,_,head1,1,5,_\n";
            var culture = CultureInfo.CurrentCulture;
            try
            {
                CultureInfo.CurrentCulture = new CultureInfo("de-DE");
                Load(Db._path.dressing.head, text);
            }
            finally { CultureInfo.CurrentCulture = culture; }
            var p = _Dressing.heads[0].pivot;
            Assert.Equal((1.5f, 2.25f, -3f), (p.upper.y, p.hair.y, p.hat.y));
            Assert.Equal(0f, _Dressing.heads[0].portrait.sprite_Height);
            var cut = _Dressing.heads[1].pivot;
            Assert.Equal((1f, 5f, 0f), (cut.upper.y, cut.hair.y, cut.hat.y));
            // The short row and the 80 missing ones keep their defaults, told once for the table; nothing fails.
            Assert.Equal("", _Dressing.heads[81].sprite.head.sprite_Name);
            Assert.Null(_Dressing._commons[_Dressing._type.head][81].data_Name);
            Assert.Equal(1, Warnings());
            Assert.Equal("", Errors_());
        }

        [Theory]
        [InlineData("_")]
        [InlineData("")]
        [InlineData("N1")]
        [InlineData("a/b")]
        [InlineData("a\\b")]
        [InlineData("a:b")]
        public void A_data_name_that_cannot_name_an_entry_is_refused_with_a_warning(string Name)
        {
            var c = new Init__Db__Dressing__Color().nose_Column;
            Init__Db__Dressing__Color.Column_(c);
            var rows = new Dictionary<int, string>[16];
            for (int i = 0; i < 16; i++) rows[i] = Row((c.data_Name, "n" + i));
            rows[5][c.data_Name] = Name;
            Load(Db._path.dressing._color.nose, Table(2, 8, rows));
            var names = _Dressing._commons[_Dressing._type._color.nose];
            Assert.Null(names[5].data_Name);
            Assert.Equal("n1", names[1].data_Name);
            Assert.Equal(1, Warnings());
        }
    }
}
