/*
 * Checks the static dressing catalogue three ways: its loaded records against known values, the
 * column numbers its loaders lay out, and the raw table files with the boot steps that read them.
 * The constructor loads the catalogue ahead of each test case, and the tests then find a slot
 * through Type or walk the id trees. Layout tests get a loader's column record from Column and
 * follow a field path through it with At. Shipped ties each table to its expected shape and boot
 * steps for the tests that go through all the tables. Because the catalogue is shared static
 * state, a test that sets it up anew has to load it again.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Character;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The dressing catalogue as the boot's table stage reads it from the shipped tables: its slots, entries and
    /// menus, the column layouts the tables are written in, and the shipped tables themselves.
    /// </summary>
    public class DressingCatalogueTests : GameFixture
    {
        /// <summary>
        /// xUnit builds a new instance for each test case, so each theory row also starts from a
        /// freshly loaded catalogue.
        /// </summary>
        public DressingCatalogueTests() { Catalogue.Dressing(); }

        /// <summary>
        /// Turns a dotted slot path such as "_color.hair" into its slot number, here 8, by
        /// flattening the type tree into a dictionary. The lookup is case-sensitive, and an unknown
        /// path throws KeyNotFoundException.
        /// </summary>
        static int Type(string Name)
        {
            var types = new Dictionary<string, int>(StringComparer.Ordinal);
            Id_Tree.Paths(_Dressing._type, "", types, false);
            return types[Name];
        }

        [Theory]
        [InlineData("face", 0, "Face", 94, "eyes.eyes_3")]
        [InlineData("head", 1, "Head", 82, "standard")]
        [InlineData("hat", 2, "Hat", 194, "miner.orange")]
        [InlineData("body", 3, "Body", 337, "common.worker.cape_Overalls.orange")]
        [InlineData("foot", 4, "Foot", 183, "boots.orange_A._3")]
        [InlineData("handheld", 5, "Handheld", 163, "empty.standard")]
        [InlineData("_color.head", 6, "Color__Head", 36, "white")]
        [InlineData("_color.body", 7, "Color__Body", 36, "white")]
        [InlineData("_color.hair", 8, "Color__Hair", 45, "grey._85")]
        [InlineData("_color.eyeball", 9, "Color__Eyeball", 43, "black")]
        [InlineData("_color.eyelid", 10, "Color__Eyelid", 43, "black")]
        [InlineData("_color.nose", 11, "Color__Nose", 16, "black")]
        [InlineData("_color.mouth", 12, "Color__Mouth", 30, "pink_B._1")]
        public void Every_slot_has_its_number_key_entries_and_a_free_default_named_by_its_row(string Slot, int Id, string Key, int Count, string Default)
        {
            // The slot number is the index into the parallel arrays below. For "_color.hair" it is
            // 8, so data_Keys[8] must be "Color__Hair", and numbers[8] and the length of
            // _commons[8] must both be 45.
            int t = Type(Slot);
            Assert.Equal(Id, t);
            Assert.Equal(13, _Dressing._type.number);
            Assert.Equal(Key, _Dressing.data_Keys[t]);
            Assert.Equal(Count, _Dressing._id.numbers[t]);
            var entries = _Dressing._commons[t];
            Assert.Equal(Count, entries.Length);
            // The default is stored as an entry index within the slot, not as a name, so a row
            // moved in the table can change which entry it points to. Name and price are compared
            // together, the price having to be 0.
            var d = entries[_Dressing._id._defaults[t]];
            Assert.Equal((Default, 0), (d.data_Name, d.price));
            // Every row named its entry, and no two names of a slot differ only in letter case.
            Assert.All(entries, e => Assert.False(string.IsNullOrEmpty(e.data_Name)));
            // Exact duplicates fail here as well, since either kind of clash brings the distinct
            // count below Count.
            Assert.Equal(Count, entries.Select(e => e.data_Name.ToLowerInvariant()).Distinct().Count());
        }

        // The set-up hands the atlases over in atlas-value order and lets go of what it no longer needs.
        [Fact]
        public void The_set_up_hands_over_the_atlases_in_their_order_and_keeps_the_keys_in_one_place()
        {
            // The atlas values are indexes into the name arrays, so value and name have to keep
            // the same order; checking lengths alone would miss two swapped names.
            var a = _Dressing._hair.altas;
            Assert.Equal("Player_Hair_Female_Short", _Dressing.altas_Hair[a.female._short]);
            Assert.Equal("Player_Hair_Small", _Dressing.altas_Hair[a.small]);
            Assert.Equal(7, _Dressing.altas_Hair.Length);
            Assert.Equal("Player_Hat_Animal_Wild", _Dressing.altas_Hat[_Dressing._hat.altas.animal.wild]);
            Assert.Equal(6, _Dressing.altas_Hat.Length);
            Assert.All(_Dressing.altas_Hair.Concat(_Dressing.altas_Hat), n => Assert.True(File.Exists(Path.Combine(RepoRoot, "assets", "Atlas", n + ".png")), n));
            Assert.Null(_Dressing._data_Key);
            // Runs a second set-up by hand so its own atlas arrays can be looked at after Init:
            // they must be null, the names being held by _Dressing from then on.
            var set_Up = new Init__Db__Dressing(null);
            set_Up.Init();
            Assert.Null(set_Up.altas_Hair);
            Assert.Null(set_Up.altas_Hat);
            Catalogue_Reload();
        }

        // The set-up above numbered the slots afresh; the tables are read again for the tests after it.
        static void Catalogue_Reload() => Init__Db__Dressing.Load__Dressing();

        [Theory]
        [InlineData("eyes", 46, "face_Eyess")]
        [InlineData("eyes_Plus", 1, "face_Eyes_Pluss")]
        [InlineData("eyes_Parts", 6, "face_Eyes_Partss")]
        [InlineData("brow", 5, "face_Brows")]
        [InlineData("nose", 4, "face_Noses")]
        [InlineData("face_Plus", 3, "face_Face_Pluss")]
        [InlineData("beard", 2, "face_Beards")]
        [InlineData("mouth", 19, "face_Mouths")]
        public void Every_face_part_table_gives_one_record_per_part(string Part, int Count, string Records)
        {
            // Reflection is used because the part trees are reached by field name. GetField sees
            // public fields only and returns null for a name it can't find, so renaming a part
            // field breaks this test at run time, not at compile time.
            object tree = typeof(_Dressing._Id._Face).GetField(Part).GetValue(_Dressing._id._face);
            Assert.Equal(Count, (int)tree.GetType().GetField("number").GetValue(tree));
            // GetValue(null) works because the record lists are static fields. For "brow" the
            // tree's number and the length of face_Brows must both be 5, with no element left
            // null.
            var list = (Array)typeof(_Dressing).GetField(Records).GetValue(null);
            Assert.Equal(Count, list.Length);
            Assert.All(list.Cast<object>(), r => Assert.NotNull(r));
        }

        /// <summary>
        /// Start and end are both inclusive, and the sections of a slot follow on without a gap:
        /// body runs 0 to 71, 72 to 182 and 183 to 336, which makes up its 337 entries. A row added
        /// to a table moves the bounds of the sections after it too.
        /// </summary>
        [Theory]
        [InlineData("body", 0, 0, 71)]
        [InlineData("body", 1, 72, 182)]
        [InlineData("body", 2, 183, 336)]
        [InlineData("handheld", 0, 0, 7)]
        [InlineData("handheld", 1, 8, 31)]
        [InlineData("handheld", 2, 32, 61)]
        [InlineData("handheld", 3, 62, 148)]
        [InlineData("handheld", 4, 149, 162)]
        public void A_menu_section_lists_its_own_ids_from_its_first_with_group_members_left_out(string Slot, int Section, int Start, int End)
        {
            int t = Type(Slot);
            var g = _Dressing.slot_Types[t][Section];
            Assert.Equal((Start, End), (g.start, g.end));
            // The list has to open with the section's first id, so that entry can't itself be a
            // left-out group member.
            Assert.Equal(Start, g.id[0]);
            Assert.All(g.id, id => Assert.InRange(id, Start, End));
            // Each member of a group is reached through its head, never listed.
            var c = _Dressing._commons[t];
            // A group covers the ids after its head up to and including expand.end. If a head at
            // 80 had its end at 83, then 81, 82 and 83 must be missing from the list while 80
            // stays.
            foreach (int id in g.id)
                if (c[id].expand.enable) Assert.DoesNotContain(g.id, m => m > id && m <= c[id].expand.end);
            Assert.Equal(g.id.Distinct().Count(), g.id.Count);
        }

        /// <summary>
        /// Pins names at places where a shifted row shows: body 71 and 72 lie on either side of a
        /// section border, and handheld 162, foot 182 and face 93 are the last ids of their slots.
        /// A row inserted or dropped earlier in a table puts another name at these ids.
        /// </summary>
        [Theory]
        [InlineData("body", 71, "common.skeleton")]
        [InlineData("body", 72, "male.casual.common.shirt._short.trousers.red__Red")]
        [InlineData("body", 183, "female.casual.dress._short.red")]
        [InlineData("foot", 126, "large.barefoot")]
        [InlineData("foot", 182, "large.color_.white")]
        [InlineData("handheld", 149, "light_Saber.red")]
        [InlineData("handheld", 162, "laser_Gun.white")]
        [InlineData("face", 32, "mouth.eyes_3__Mouth_Dot")]
        [InlineData("face", 93, "empty")]
        [InlineData("head", 3, "hair.male.amber_Ridge")]
        [InlineData("head", 5, "hair.male.cobalt_Shore")]
        [InlineData("head", 17, "hair.male.granite_Peak")]
        [InlineData("head", 40, "hair.female.middle.common.lilac_Mist")]
        [InlineData("head", 41, "hair.female.middle.other.topaz")]
        [InlineData("head", 64, "hair.female.other.jade_Bay")]
        [InlineData("head", 65, "hair.female.other.opal_Tide")]
        public void Known_entries_are_named_by_their_rows(string Slot, int Id, string Data_Name)
        {
            Assert.Equal(Data_Name, _Dressing._commons[Type(Slot)][Id].data_Name);
        }

        [Theory]
        [InlineData(3, "Amber_Ridge")]
        [InlineData(5, "Cobalt_Shore")]
        [InlineData(17, "Granite_Peak")]
        [InlineData(40, "Lilac_Mist")]
        [InlineData(41, "Topaz")]
        [InlineData(64, "Jade_Bay")]
        [InlineData(65, "Opal_Tide")]
        public void The_named_hair_styles_draw_their_own_pictures(int Head, string Style)
        {
            // The same style name must be on both the upper and the back picture. The ids are
            // those of the named entries above: head 3 is "hair.male.amber_Ridge" there and draws
            // "Amber_Ridge" here, and the comparison minds letter case.
            var h = _Dressing.heads[Head].sprite.hair;
            Assert.Equal((true, Style), (h.standard.upper.enable, h.standard.upper.sprite_Name));
            Assert.Equal(Style, h.back.sprite_Name);
        }

        [Fact]
        public void The_cat_eyes_row_names_its_own_eye_and_an_empty_face_has_no_eyes()
        {
            var f = _Dressing._face;
            // Two id trees are in play: _id._face numbers the parts, such as the 46 eye records,
            // while _id.face numbers whole faces. A face refers to its eyes by part id, so the two
            // numbers must not be mixed.
            int cat = _Dressing._id._face.eyes.cat_3_2;
            Assert.Equal(39, cat);
            Assert.Equal(cat, _Dressing.faces[_Dressing._id.face.eyes.eyes_Cat_3_2].eyes.id);
            // The eye pictures lie in a three-dimensional array indexed by state, side and picture
            // type, in that order.
            Assert.Equal("Cat_3_2", _Dressing.face_Eyess[cat].states[f.eyes.state.standard, f.right, f.eyes.type.eyeball].sprite_Name);
            Assert.Equal(_Dressing._id._face.eyes.empty, _Dressing.faces[_Dressing._id.face.empty].eyes.id);
            Assert.False(_Dressing.face_Eyess[0].states[f.eyes.state.standard, f.right, f.eyes.type.eyeball].enable);
        }

        // The default look is a child, not a ghost: its skin (head and body colours) is a skin tone, warmer than white.
        [Fact]
        public void The_default_skin_of_head_and_body_is_a_skin_tone()
        {
            // Default colours take two lookups: the colour slot's number gives the default entry's
            // index in _defaults, and that index picks the record from the slot's own colour list.
            var t = _Dressing._type._color;
            var head = _Dressing._color.heads[_Dressing._id._defaults[t.head]].color;
            var body = _Dressing._color.bodys[_Dressing._id._defaults[t.body]]._color;
            foreach (var c in new[] { head, body.standard, body.foot_Fly })
            {
                // Red, green and blue must fall strictly, with more than 0.2 between red and blue.
                // White (1, 1, 1) fails at the first comparison, while (1, 0.8, 0.6) passes with a
                // gap of 0.4.
                Assert.True(c.r > c.g && c.g > c.b && c.r - c.b > 0.2f, "not a skin tone: " + c);
                Assert.Equal(1f, c.a);
            }
            // The figure's other default colours are colours too: dark hair, dark eyes.
            var hair = _Dressing._color.hairs[_Dressing._id._defaults[t.hair]]._color.front;
            Assert.True(hair.r < 0.4f && hair.g < 0.4f && hair.b < 0.4f);
        }

        [Fact]
        public void Open_umbrellas_open_over_the_head_and_closed_ones_open_and_swing()
        {
            var a = _Dressing._handheld._action;
            var u = _Dressing._id.handheld.umberlla;
            // Steps through the ids from red to white inclusive, which relies on the colours of
            // one umbrella kind being numbered in a row with red first and white last. An entry of
            // another kind placed between them would be tested as an umbrella.
            for (int id = u.open.red; id <= u.open.white; id++)
                Assert.Equal((true, false), (_Dressing.handhelds[id].actions[a.umberlla.open], _Dressing.handhelds[id].actions[a.umberlla.close]));
            for (int id = u.close.red; id <= u.close.white; id++)
                Assert.Equal((false, true, true), (_Dressing.handhelds[id].actions[a.umberlla.open], _Dressing.handhelds[id].actions[a.umberlla.close],
                    _Dressing.handhelds[id].actions[a.slash]));
        }

        // ---- column layouts ----

        static object Column(string Loader)
        {
            // The eyes and beard loaders are reached through the face loader, so one is built
            // whichever case is asked for. The result is typed as object because the loaders have
            // column records of their own types; callers read it with At or cast it.
            var face = new Init__Db__Dressing__Face(null, null);
            switch (Loader)
            {
                // Unlike the other cases, the body loader has Arm_Depth called ahead of Column_.
                case "body": { var l = new Init__Db__Dressing__Body(); l.Arm_Depth(); l.Column_(); return l._column; }
                case "handheld": { var l = new Init__Db__Dressing__Handheld(); l.Column_(); return l._column; }
                case "hat": { var l = new Init__Db__Dressing__Hat(); l.Column_(); return l._column; }
                case "head": { var l = new Init__Db__Dressing__Head(); l.Column_(); return l._column; }
                case "eyes": face.eyes.Column_(); return face.eyes._column;
                case "beard": face.beard.Column_(); return face.beard._column;
                case "face": face.Column_(); return face._column;
            }
            // A misspelt loader name in a test row ends here with that name in the exception,
            // instead of giving a null record.
            throw new ArgumentException(Loader);
        }

        /// <summary>The column a field path of a column record holds; "[i]" and "[i,j,k]" pick array elements.</summary>
        static int At(object Record, string Path)
        {
            // Goes one field deeper for each dotted part. "hats[3].color" reads the field hats,
            // takes element 3, then reads that element's color.
            object o = Record;
            foreach (string part in Path.Split('.'))
            {
                int open = part.IndexOf('[', StringComparison.Ordinal);
                string name = open < 0 ? part : part.Substring(0, open);
                o = o.GetType().GetField(name).GetValue(o);
                if (open < 0) continue;
                // Cuts out the text between the brackets: "states[0,2]" is 11 long with the
                // bracket at 6, so 11 - 6 - 2 = 3 characters remain, "0,2", giving the indexes 0
                // and 2.
                int[] index = part.Substring(open + 1, part.Length - open - 2).Split(',').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                // The number of indexes must match the array's rank, otherwise GetValue throws.
                o = ((Array)o).GetValue(index);
            }
            // The path has to end on an int field; one that stops at a record or an array fails in
            // this cast.
            return (int)o;
        }

        /// <summary>
        /// Columns count from 0, and repeated blocks make the numbers checkable. A handheld state
        /// takes 4 columns from 44 on, so state 64 starts at 44 + 64 * 4 = 300 and its scale is at
        /// 303, the last of 304 cells. A beard state takes 7, so [1,0] at 22 puts [1,2] at 22 + 2 *
        /// 7 = 36.
        /// </summary>
        [Theory]
        [InlineData("body", "price", 13)]
        [InlineData("body", "data_Name", 14)]
        [InlineData("body", "body.uppers[4].color_.value", 32)]
        [InlineData("body", "arm_Right.uppers[1].enable", 45)]
        [InlineData("body", "hand_Left.clothe.color_.value", 81)]
        [InlineData("body", "foot", 91)]
        [InlineData("handheld", "action_Start", 19)]
        [InlineData("handheld", "pivot.x", 42)]
        [InlineData("handheld", "states[0].x", 44)]
        [InlineData("handheld", "states[1].x", 48)]
        [InlineData("handheld", "states[64].scale", 303)]
        [InlineData("eyes", "states[1,1,1].sprite_Name", 71)]
        [InlineData("eyes", "position[1,1].y", 368)]
        [InlineData("beard", "states[0,2].sprite_Name", 15)]
        [InlineData("beard", "states[1,0].sprite_Name", 22)]
        [InlineData("beard", "states[1,2].sprite_Name", 36)]
        [InlineData("beard", "color", 43)]
        [InlineData("hat", "hats[3].color", 38)]
        [InlineData("hat", "hair.common", 39)]
        [InlineData("hat", "portrait.position_Offset_X", 81)]
        [InlineData("head", "sprite.hair.back.names[1]", 39)]
        [InlineData("face", "slot.head.color", 21)]
        public void A_cell_lies_in_the_column_of_its_table_layout(string Loader, string Field, int Column_Index)
        {
            Assert.Equal(Column_Index, At(Column(Loader), Field));
        }

        // ---- the shipped tables ----

        static IEnumerable<(string Path, int Head, int Rows, int Cells, Init__Database._Step_Progress Step)> Shipped(Init__Database Db)
        {
            // Each item gives a table's path, the headline rows to skip, the rows and cells
            // expected, and its boot step. The order matters: the boot test walks the items as
            // they come and expects each table's steps to follow those of the one before. Row
            // counts come from the loaded catalogue, so that has to be in place first.
            var p = Db._path.dressing;
            var h = Db._headline.dressing;
            var s = Db._step.dressing;
            var n = _Dressing._id.numbers;
            var t = _Dressing._type;
            var f = _Dressing._id._face;
            yield return (p._face.eyes, h._face.eyes, f.eyes.number, 369, s._face.eyes);
            yield return (p._face.eyes_Plus, h._face.eyes_Plus, f.eyes_Plus.number, 17, s._face.eyes_Plus);
            yield return (p._face.eyes_Parts, h._face.eyes_Parts, f.eyes_Parts.number, 20, s._face.eyes_Parts);
            yield return (p._face.brow, h._face.brow, f.brow.number, 18, s._face.brow);
            yield return (p._face.nose, h._face.nose, f.nose.number, 20, s._face.nose);
            yield return (p._face.face_Plus, h._face.face_Plus, f.face_Plus.number, 16, s._face.face_Plus);
            yield return (p._face.beard, h._face.beard, f.beard.number, 44, s._face.beard);
            yield return (p._face.mouth, h._face.mouth, f.mouth.number, 51, s._face.mouth);
            yield return (p.face, h.face, n[t.face], 22, s.face);
            yield return (p.head, h.head, n[t.head], 42, s.head);
            // The hat table's width grows by 7 cells for each hat part; with four parts it is 54 +
            // 7 * 4 = 82.
            yield return (p.hat, h.hat, n[t.hat], 54 + 7 * _Dressing._hat.number, s.hat);
            yield return (p.body, h.body, n[t.body], 92, s.body);
            yield return (p.foot, h.foot, n[t.foot], 18, s.foot);
            yield return (p.handheld, h.handheld, n[t.handheld], 304, s.handheld);
            yield return (p._color.head, h._color.head, n[t._color.head], 7, s._color.head);
            yield return (p._color.body, h._color.body, n[t._color.body], 8, s._color.body);
            yield return (p._color.hair, h._color.hair, n[t._color.hair], 8, s._color.hair);
            yield return (p._color.eyeball, h._color.eyeball, n[t._color.eyeball], 8, s._color.eyeball);
            yield return (p._color.eyelid, h._color.eyelid, n[t._color.eyelid], 8, s._color.eyelid);
            yield return (p._color.nose, h._color.nose, n[t._color.nose], 8, s._color.nose);
            yield return (p._color.mouth, h._color.mouth, n[t._color.mouth], 8, s._color.mouth);
        }

        [Fact]
        public void Every_shipped_table_has_one_full_row_per_entry_in_line_feeds_and_palette_colours()
        {
            // Keeps the third space-separated field of each palette line as the colour name. Lines
            // starting with # and lines without exactly three fields are passed over.
            var palette = new HashSet<string>(File.ReadAllLines(Path.Combine(RepoRoot, "assets-src", "palette.txt"))
                .Where(l => !l.StartsWith("#", StringComparison.Ordinal)).Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Where(p => p.Length == 3).Select(p => p[2]));
            var db = new Init__Database();
            var tables = Shipped(db).ToList();
            Assert.Equal(21, tables.Count);
            foreach (var (path, head, rows, cells, _) in tables)
            {
                // The text is read whole because reading it line by line would hide carriage
                // returns and a missing final line feed, both of which are checked next.
                string text = File.ReadAllText(Path.Combine(RepoRoot, "assets", "DataBase", path + ".txt"));
                Assert.DoesNotContain("\r", text, StringComparison.Ordinal);
                Assert.EndsWith("\n", text, StringComparison.Ordinal);
                // Splitting text that ends in a line feed leaves one empty string at the end,
                // which SkipLast drops. With one headline, "a\nb\nc\n" gives the rows b and c.
                var lines = text.Split('\n').Skip(head).SkipLast(1).ToArray();
                Assert.True(lines.Length == rows, path + ": " + lines.Length + " rows for " + rows + " entries");
                foreach (var l in lines)
                {
                    var c = l.Split(',');
                    Assert.True(c.Length == cells, path + ": a row of " + c.Length + " cells, not " + cells);
                    // Looks for an element equal to the empty string, so a row with the right
                    // number of commas still fails if a cell is blank.
                    Assert.DoesNotContain("", c);
                }
            }
            // Each colour cell of the colour tables names a palette colour (an unknown name would read as white).
            foreach (var (path, head, _, _, _) in tables.Where(x => x.Path.Contains("Color_", StringComparison.Ordinal)))
                foreach (var l in File.ReadAllText(Path.Combine(RepoRoot, "assets", "DataBase", path + ".txt")).Split('\n').Skip(head).SkipLast(1))
                    foreach (var c in l.Split(',').Skip(6)) Assert.Contains(c, palette);
        }

        [Fact]
        public void The_boot_reads_every_shipped_dressing_table_in_its_first_frame_without_a_warning()
        {
            // The constructor has already loaded the catalogue, so the log is emptied to judge
            // only the entries of the boot run below.
            Log.Clear();
            var db = new Init__Database();
            db.Database__Step();
            db._image.common.Init();
            if (db._image.common is Init__Db__Image image) foreach (var table in image.Loaders()) table.Id_();
            // Enters the step sequence at the dressing part directly; the single update after it
            // must lead to the first table's init step.
            db.step = db._step.dressing.common;
            db._Update();
            foreach (var (path, _, _, _, step) in Shipped(db))
            {
                // Each table gets two updates: one goes from init to progress, and the next has to
                // read the whole table and move on by one. A table needing another frame would
                // still be at progress. As this check repeats for the next table, progress + 1
                // must also be that table's init step.
                Assert.Equal(step.init, db.step);
                db._Update();
                Assert.Equal(step.progress, db.step);
                db._Update();
                Assert.True(db.step == step.progress + 1, path + " took more than one frame");
            }
            // After the last table comes the defaults step, which is run too, so that its log
            // entries are covered by the check below.
            Assert.Equal(db._step.dressing.default_, db.step);
            db._Update();
            Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
        }

        // A face row names its parts by the names the face loader knows; a name it does not know falls to the part's
        // default, so a row whose part came out as the default must have named the default.
        [Fact]
        public void Every_part_a_shipped_face_names_is_a_part_its_list_knows()
        {
            var db = new Init__Database();
            var rows = File.ReadAllText(Path.Combine(RepoRoot, "assets", "DataBase", db._path.dressing.face + ".txt")).Split('\n')
                .Skip(db._headline.dressing.face).SkipLast(1).Select(l => l.Split(',')).ToArray();
            // Takes the cell positions from the loader's own layout, so the row is read by the
            // same columns as the loader uses.
            var c = (Init__Db__Dressing__Face._Column)Column("face");
            var f = _Dressing._id._face;
            for (int i = 0; i < rows.Length; i++)
            {
                // Row i after the headlines belongs to face i, so the loaded record and its source
                // text can be set side by side.
                var r = _Dressing.faces[i];
                var row = rows[i];
                // Passes when the part differs from the default, or when the cell spells out the
                // default. A brow cell with an unknown name would load as the empty brow while the
                // cell isn't "_", and so fail with the face number and the cell text.
                void Named(int Id, int Default, int Cell, params string[] Default_Names) =>
                    Assert.True(Id != Default || Default_Names.Contains(row[Cell]), "face " + i + ": \"" + row[Cell] + "\" names no part");
                Named(r.eyes.id, f.eyes.eyeball__Rect__1_1, c.eyes.id, "Eyeball__Rect__1_1");
                Named(r.eyes_Plus, f.eyes_Plus.empty, c.eyes_Plus, "Empty");
                // Parts with an enable flag are compared only when it is set, so the id of a
                // switched-off part is left out of the check.
                if (r.eyes_Parts.enable) Named(r.eyes_Parts.id, f.eyes_Parts.glasses.no_Frame.blue_Light, c.eyes_Parts.id, "Glasses_No_Frame__Blue_Light");
                Named(r.brow, f.brow.empty, c.brow, "_");
                if (r.nose.enable) Named(r.nose.id, f.nose.rect._1_1, c.nose.id, "Rect__1_1");
                Named(r.face_Plus, f.face_Plus.empty, c.face_Plus, "_");
                if (r.beard.enable) Named(r.beard.id, f.beard.n_Solid__5_2, c.beard.id, "n_Solid__5_2");
                Named(r.mouth, f.mouth.empty.standard, c.mouth, "Empty__Standard");
                // This brow name may not appear in a row at all, whatever part it would load as.
                Assert.NotEqual("Arc__Outside__3_2__2_1__Space_3", row[c.brow]);
            }
        }
    }
}
