/*
 * Runs the figure export on a booted player and checks what it leaves behind. Each test poses the
 * figure in ply.image, calls Export or feeds its key, then reads Image.txt or the strings kept in
 * _content. The constructor points storage at a folder of the test's own before Play boots the
 * game, then puts the player in standard idle, so each test begins with a known path and pose.
 * Section cuts one named table out of the text for the layout checks.
 */
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Player;

namespace Zuno.Tests.Player
{
    /// <summary>The figure export a developer runs: fourteen sections of table cells beside the data folder, and nothing else touched.</summary>
    public class ImageExportTests : PlayerFixture
    {
        readonly string file;

        public ImageExportTests()
        {
            // The file goes beside the data folder: a folder of this test's own.
            Storage.SetRoot(Path.Combine(DataDir, "data"));
            // One level above the storage root. The layout test compares it with the path the
            // export worked out for itself.
            file = Path.Combine(DataDir, "Image.txt");
            Play();
            State._Set(Id.idle.standard);
        }

        static readonly string[] sections =
        {
            "Arm_Pivot", "Arm_Sprite", "Body_Back_Sprite", "Body_Lower_Sprite", "Body_Pivot", "Body_Upper_Sprite", "Foot_Pivot",
            "Foot_Sprite", "Hand_Sprite", "Head_Sprite", "Leg_Pivot", "Leg_Sprite", "Neck_Sprite", "Plus_Sprite",
        };

        string[] Section(string Text, string Name)
        {
            // The first match of the name with its line end is the heading, and the + 2 skips that
            // line end. The name must occur in the text, which the layout test asserts before it
            // calls this.
            int a = Text.IndexOf(Name + "\r\n", System.StringComparison.Ordinal) + Name.Length + 2;
            // Two empty lines part the sections. The last section has none after it, so b is -1
            // and the rest of the text is taken.
            int b = Text.IndexOf("\r\n\r\n\r\n", a, System.StringComparison.Ordinal);
            return (b < 0 ? Text.Substring(a) : Text.Substring(a, b - a)).Split("\r\n");
        }

        static void Show_Every_Sprite(SceneObject Node)
        {
            // Nodes without a sprite keep their active flag but are still walked through, since
            // sprites can hang below them.
            if (Node.GetComponent<Sprite>() != null) Node.SetActive(true);
            foreach (var c in Node.Children) Show_Every_Sprite(c);
        }

        [Fact]
        public void The_file_holds_the_fourteen_sections_in_order_and_a_shown_figure_leaves_only_the_extras_last_cells_blank()
        {
            Show_Every_Sprite(ply.image.root);
            ply.image_Export.Export();
            Assert.Equal(file, ply.image_Export.__path.extract);
            string text = File.ReadAllText(file);
            Assert.False(text.EndsWith("\n", System.StringComparison.Ordinal));
            int at = -1;
            foreach (var s in sections)
            {
                int i = text.IndexOf(s + "\r\n", System.StringComparison.Ordinal);
                // Because at starts at -1, a missing heading (i = -1) fails here just as one out
                // of order does.
                Assert.True(i > at, s + " is out of order");
                at = i;
            }
            // Cells per line: Hand_Sprite is two runs of 35, so 70, and Plus_Sprite is 13 + 12 +
            // 12 = 37. Sections left out of this table are checked for blanks but not for length.
            var cells = new System.Collections.Generic.Dictionary<string, int>
            {
                { "Arm_Pivot", 20 }, { "Arm_Sprite", 90 }, { "Body_Pivot", 27 }, { "Foot_Pivot", 4 }, { "Foot_Sprite", 36 },
                { "Hand_Sprite", 2 * (4 + 27 + 4) }, { "Head_Sprite", 6 }, { "Leg_Pivot", 24 }, { "Leg_Sprite", 36 }, { "Neck_Sprite", 12 }, { "Plus_Sprite", 13 + 12 + 12 },
            };
            foreach (var s in sections)
                foreach (var line in Section(text, s))
                {
                    if (line.EndsWith(" =====", System.StringComparison.Ordinal)) continue;
                    var c = line.Split('\t');
                    if (cells.TryGetValue(s, out int n)) Assert.True(c.Length == n, s + " has " + c.Length + " cells, not " + n);
                    for (int k = 0; k < c.Length; k++)
                    {
                        // Zero-based last cells of the three Plus_Sprite groups: 13 - 1, 25 - 1
                        // and 37 - 1. The check below works both ways: these must be "_" and no
                        // other cell may be.
                        bool extra_End = s == "Plus_Sprite" && (k == 12 || k == 24 || k == 36);
                        Assert.True(extra_End == (c[k] == "_"), s + " cell " + k + " is '" + c[k] + "'");
                    }
                }
            Assert.Equal(new[] { "1 =====", Section(text, "Body_Lower_Sprite")[1], "2 =====", Section(text, "Body_Lower_Sprite")[3] }, Section(text, "Body_Lower_Sprite"));
            Assert.Equal(10, Section(text, "Body_Upper_Sprite").Length);
        }

        [Fact]
        public void A_hidden_neck_writes_zeros_for_its_joint_and_every_copy_of_a_prefix_goes()
        {
            var i = ply.image;
            i.neck_Obj.SetActive(false);
            // With an angle of 30 set, a zero in the row can only come from the neck being hidden,
            // not from a joint at rest.
            MyBehaviour.AngleSet(i.neck_Root, 30f);
            i.arm_Right_Upper_Back_Obj.SetActive(true);
            // "Player_Arm_" stands in the name twice; dropping just the first copy would leave
            // "Upper_Player_Arm_Back".
            i.arm_Right_Upper_Back_Sprite.spriteName = "Player_Arm_Upper_Player_Arm_Back";
            ply.image_Export.Export();
            var neck = ply.image_Export._content.neck_Sprite.Split('\t');
            Assert.Equal(new[] { "0", "0", "0", "_", "_", "0", "0", "0", "0", "1", "1", "0" }, neck);
            Assert.Equal("Upper_Back", ply.image_Export._content.arm_Sprite.Split('\t')[1]);
        }

        [Fact]
        public void A_second_export_replaces_the_first_and_a_failed_write_changes_nothing()
        {
            // Longer filler than the export, so a write that did not cut the old file short would
            // leave a tail of x.
            File.WriteAllText(file, new string('x', 100000));
            ply.image_Export.Export();
            string first = File.ReadAllText(file);
            Assert.StartsWith("Arm_Pivot\r\n", first, System.StringComparison.Ordinal);
            Assert.DoesNotContain("xxx", first, System.StringComparison.Ordinal);

            File.Delete(file);
            // A folder under the file's name makes the write fail. The changed angle below would
            // give a different arm_Pivot, so an equal string shows that _content keeps its old
            // values after a failure.
            Directory.CreateDirectory(file);
            var before = ply.image_Export._content.arm_Pivot;
            MyBehaviour.AngleSet(ply.image.arm_Right_Upper_Root, 77f);
            int errors = Engine.Log.ErrorCount;
            ply.image_Export.Export();
            Assert.True(Engine.Log.ErrorCount > errors);
            Assert.Equal(before, ply.image_Export._content.arm_Pivot);
            Assert.True(Directory.Exists(file));
        }

        [Fact]
        public void Only_the_developer_switch_lets_the_export_key_write()
        {
            Engine.Input.FeedKey(ImageExport_Key, true);
            Frames(1);
            // The release gets a frame of its own, so the later press counts as a new one.
            Engine.Input.FeedKey(ImageExport_Key, false);
            Frames(1);
            Assert.False(File.Exists(file));
            SettingsStore.SetString(Player__Image__Export.key_Developer, "1");
            // Init runs after the setting is stored, and the same key press that wrote nothing
            // before now makes the file.
            ply.image_Export.Init();
            Engine.Input.FeedKey(ImageExport_Key, true);
            Frames(1);
            Engine.Input.FeedKey(ImageExport_Key, false);
            Assert.True(File.Exists(file));
        }

        static Key ImageExport_Key => Player__Image__Export.key_Export;
    }
}
