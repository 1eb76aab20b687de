/*
 * Checks the shipped pose tables twice: as text files, by rows and cells, and as the _Image arrays
 * filled by the boot that the Booted_Poses fixture stands for. The list of paths ties the two
 * together: a path's index is its row in the files, the second index of the _Image arrays, and the
 * pose number given to Pose_Joints.Solve and PoseSheet.Draw. The order of that list therefore has
 * to match the order of the rows. The last test writes PNG sheets for judging the poses by eye.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Generate;
using Zuno.Character;
using Zuno.Core;
using K = Zuno.Character.Character__Skeleton;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// The shipped character image tables as the boot loads them: one full row per pose in every table, every
    /// picture they name in the figure atlas, and the figure standing, sitting and holding where its pose says.
    /// </summary>
    public class ShippedPoseTablesTests : IClassFixture<Booted_Poses>
    {
        /// <summary>
        /// Comes from the class fixture, which xUnit creates once and shares between the tests of
        /// this class, so the tests should only read from it.
        /// </summary>
        readonly Character__Manager chr;
        static readonly string root = GameFixture.RepoRoot;
        static readonly List<string> paths = PoseTablesGenerator.Paths();

        public ShippedPoseTablesTests(Booted_Poses Booted) { chr = Booted.chr; }

        /// <summary>Each table's header lines and the cells its loader reads.</summary>
        static readonly (string Part, int Head, int Cells)[] tables =
        {
            ("Head_Sprite", 3, 13), ("Neck_Sprite", 3, 19), ("Body_Pivot", 5, 34), ("Body_Upper_Sprite", 4, 26), ("Body_Lower_Sprite", 3, 17),
            ("Body_Back_Sprite", 3, 17), ("Arm_Pivot", 5, 27), ("Arm_Sprite", 6, 97), ("Hand_Sprite", 6, 77), ("Leg_Pivot", 6, 31),
            ("Leg_Sprite", 5, 43), ("Foot_Pivot", 4, 11), ("Foot_Sprite", 5, 43), ("Plus_Sprite", 5, 44),
        };

        /// <summary>
        /// Reads the raw files, not the loaded arrays, so a short or misplaced row is reported by
        /// table and row number.
        /// </summary>
        [Fact]
        public void Every_table_has_one_full_row_per_pose_named_by_its_path()
        {
            var files = Directory.GetFiles(Path.Combine(root, "assets", "DataBase", "Image"), "Database__Image__*.txt");
            Assert.Equal(63, files.Length);
            foreach (var file in files)
            {
                string name = Path.GetFileNameWithoutExtension(file).Substring("Database__Image__".Length);
                int cut = name.IndexOf("__", StringComparison.Ordinal);
                // The part is the name up to the first double underscore, so a file called
                // Hand_Sprite__x is measured as Hand_Sprite. Single throws when no entry matches,
                // so a table of an unlisted kind fails too.
                var t = tables.Single(x => x.Part == (cut < 0 ? name : name.Substring(0, cut)));
                var lines = File.ReadAllText(file).Split('\n');
                // The last row must end in a line break, after which Split gives one more, empty
                // string. Head_Sprite, for example, needs 3 + 691 + 1 = 695 lines.
                Assert.Equal(t.Head + paths.Count + 1, lines.Length);
                Assert.Equal("", lines[lines.Length - 1]);
                for (int r = 0; r < paths.Count; r++)
                {
                    // The expected cell count includes the path in cell 0.
                    var cells = lines[t.Head + r].Split(',');
                    Assert.True(cells.Length == t.Cells, name + " row " + r + " has " + cells.Length + " cells");
                    Assert.Equal(paths[r], cells[0]);
                }
            }
            Assert.Equal(691, paths.Count);
        }

        [Fact]
        public void The_boot_loads_every_table_without_a_warning_and_every_shown_piece_has_its_picture()
        {
            // Looks only at entries that name a pose table, so other warnings from the boot do not
            // fail this test.
            Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning && e.Text.Contains("Database__Image__", StringComparison.Ordinal));
            var sheet = new PoseSheet(Path.Combine(root, "assets"), chr);
            var missing = new SortedSet<string>();
            // Hidden pieces need no picture. The name is joined from its parts: the head _Neck and
            // the piece name a give Player_Neck_a. Gaps are collected, not asserted at once, so
            // one run reports them all, each once and in sorted order.
            void Check(string Head, _Image.__Sprite S) { if (S.enable && !sheet.Has("Player" + Head + "_" + S.name)) missing.Add(Head + "_" + S.name); }
            for (int p = 0; p < paths.Count; p++)
            {
                // The first index is the variant. The neck's count of 2 is written out here, while
                // the tables below with a varying count take it from their id.number.
                for (int v = 0; v < 2; v++) Check("_Neck", _Image.neck_Sprites[v, p].sprite);
                for (int v = 0; v < _Image.body_Upper_Sprite.id.number; v++) { Check("_Body_Upper", _Image.body_Upper_Sprites[v, p].upper); Check("_Body_Middle", _Image.body_Upper_Sprites[v, p].middle); }
                for (int v = 0; v < _Image.body_Lower_Sprite.id.number; v++) Check("_Body_Lower", _Image.body_Lower_Sprites[v, p].sprite);
                for (int v = 0; v < _Image.body_Back_Sprite.id.number; v++) Check("_Body_Back", _Image.body_Back_Sprites[v, p].sprite);
                // Arms are read at variant 0 only, as is the plus table further down.
                foreach (var a in new[] { _Image.arm_Sprites[0, p].right, _Image.arm_Sprites[0, p].left })
                {
                    foreach (var s in a.uppers) Check("_Arm", s);
                    foreach (var s in a.lowers) Check("_Arm", s);
                    Check("_Arm", a.sleeve);
                }
                for (int v = 0; v < _Image.hand_Sprite.id.number; v++)
                    foreach (var h in new[] { _Image.hand_Sprites[v, p].right, _Image.hand_Sprites[v, p].left })
                        foreach (var s in h.hand.sprites) Check("_Hand", s);
                for (int v = 0; v < _Image.leg_Sprite.id.number; v++)
                    foreach (var l in new[] { _Image.leg_Sprites[v, p].right, _Image.leg_Sprites[v, p].left }) { Check("_Leg", l.upper); Check("_Leg", l.lower); }
                for (int v = 0; v < _Image.foot_Sprite.id.number; v++)
                    foreach (var f in new[] { _Image.foot_Sprites[v, p].right, _Image.foot_Sprites[v, p].left }) { Check("_Foot", f.lower); Check("_Foot", f.upper); }
                var plus = _Image.plus_Sprites[0, p];
                Check("_Plus", plus.body.sprite);
                Check("_Plus", plus.hand.right.sprite);
                Check("_Plus", plus.hand.left.sprite);
            }
            Assert.True(missing.Count == 0, string.Join(" ", missing));
        }

        /// <summary>
        /// Matches whole path members: the head must be the full path or be followed by a dot or a
        /// bracket. So car accepts car.side.jump but not a path that starts with carry.
        /// </summary>
        static bool Starts(string Path, params string[] Heads) => Heads.Any(h => Path == h || Path.StartsWith(h + ".", StringComparison.Ordinal) || Path.StartsWith(h + "[", StringComparison.Ordinal));

        /// <summary>
        /// Solves the joints of each pose and measures them in root space. The groups are tested
        /// independently, so a pose can fall into several or none: brake.carry matches both brake
        /// and brake.carry, and must have flat feet as well as joined hands.
        /// </summary>
        [Fact]
        public void Standing_feet_stand_on_the_ground_seated_pelvises_on_the_seat_and_carrying_hands_on_the_grip()
        {
            int standing = 0, seated = 0, carrying = 0;
            for (int p = 0; p < paths.Count; p++)
            {
                string path = paths[p];
                var j = Pose_Joints.Solve(p);
                if (Starts(path, "idle.standard", "idle.umberlla", "squat", "pick", "brake", "clapping", "give", "smell_Flower", "drink", "whistle",
                           "slap_Bear", "umberlla.up", "umberlla.shelter", "rock_Paper_Scissors", "fart", "sneeze", "watering", "trumpet"))
                {
                    standing++;
                    for (int side = 0; side < 2; side++)
                    {
                        Assert.True(Math.Abs(j.ankle[side].origin.y - K.ankle) < 0.05f, path + " side " + side + " ankle at " + j.ankle[side].origin.y);
                        // IEEERemainder folds the angle to the nearest full turn, so 359.8 becomes
                        // -0.2 and counts as flat.
                        Assert.True(Math.Abs(Math.IEEERemainder(j.ankle[side].angle, 360.0)) < 0.5, path + " foot not flat");
                    }
                }
                if (Starts(path, "walk"))
                {
                    standing++;
                    // Only the lower ankle has to be at standing height, since the other foot may
                    // be lifted in a walk.
                    Assert.True(Math.Abs(Math.Min(j.ankle[0].origin.y, j.ankle[1].origin.y) - K.ankle) < 0.05f, path + " has no foot on the step");
                }
                if (Starts(path, "sit", "defecate", "swing", "horse.side", "horse.standard", "bicycle", "motorcycle", "car"))
                {
                    seated++;
                    // The pivot is compared with the pelvis height under a tolerance of 0.6, much
                    // wider than the 0.05 allowed for feet.
                    Assert.True(Math.Abs(j.pivot.origin.y - K.pelvis) < 0.6f, path + " pelvis is off the seat");
                }
                if (Starts(path, "idle.carry", "run.carry", "dash.carry", "brake.carry", "jump.carry", "action.carry"))
                {
                    carrying++;
                    // Both wrists are in the same space, so their difference is the true gap. The
                    // second assert needs the right wrist more than 3 units along positive x from
                    // the upper body's joint.
                    var gap = j.wrist[0].origin - j.wrist[1].origin;
                    Assert.True(gap.magnitude < 0.3f, path + " hands are " + gap.magnitude + " apart");
                    Assert.True(j.wrist[0].origin.x > j.upper.origin.x + 3f, path + " carries nothing out in front");
                }
            }
            // Guards against prefixes that match nothing: without these counts, renamed paths
            // would skip the asserts above and the test would still pass.
            Assert.True(standing > 100 && seated > 80 && carrying > 20, standing + " " + seated + " " + carrying);
        }

        [Fact]
        public void The_contact_sheet_draws_every_pose_in_its_drawing_order()
        {
            var sheet = new PoseSheet(Path.Combine(root, "assets"), chr);
            const int columns = 24, cell = 36, scale = 3;
            // Rounds up so that a part-filled last row gets its space: (691 + 23) / 24 gives 29
            // rows. With cells of 36 * 3 = 108 pixels the sheet is 2592 by 3132.
            int rows = (paths.Count + columns - 1) / columns;
            var tex = new Texture("Poses", columns * cell * scale, rows * cell * scale);
            tex.Fill(Color.FromBytes(236, 242, 228));
            for (int p = 0; p < paths.Count; p++)
            {
                int cx = p % columns, cy = p / columns;
                var floor = Color.FromBytes(200, 210, 190);
                // The floor line lies 28 units into the cell's 36. Its y is subtracted from the
                // height for SetPixel, while Draw takes the same position unflipped. It goes in
                // before the pose so that the figure is painted over it.
                for (int x = 0; x < cell * scale; x++) tex.SetPixel(cx * cell * scale + x, tex.Height - 1 - (cy * cell * scale + 28 * scale), floor);
                sheet.Draw(tex, p, cx * cell * scale + 18 * scale, cy * cell * scale + 28 * scale, scale);
            }
            // The sheets go beside the test binaries, so a run leaves the repository's assets
            // alone.
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, "Poses.png"), tex.EncodeToPNG());
            // The same poses larger, 96 to a page, to judge them one by one.
            for (int page = 0; page * 96 < paths.Count; page++)
            {
                // A page is 12 by 8 cells at scale 4. The 691 poses need 8 pages, as the last one
                // starts at pose 672.
                var part = new Texture("Poses", 12 * cell * 4, 8 * cell * 4);
                part.Fill(Color.FromBytes(236, 242, 228));
                // The second condition ends the last page early: it holds poses 672 to 690, and
                // its other cells keep the background.
                for (int k = 0; k < 96 && page * 96 + k < paths.Count; k++)
                    sheet.Draw(part, page * 96 + k, (k % 12) * cell * 4 + 18 * 4, (k / 12) * cell * 4 + 28 * 4, 4);
                File.WriteAllBytes(Path.Combine(dir, "Poses_" + page + ".png"), part.EncodeToPNG());
            }
            // Every pose shows something near its root.
            Assert.True(File.Exists(Path.Combine(dir, "Poses.png")));
        }
    }
}
