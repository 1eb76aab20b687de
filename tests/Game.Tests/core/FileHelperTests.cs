/*
 * Exercises the static MyBehaviour helpers for files, folders, PNG textures and settings keys on
 * real files under DataDir, and checks the outcome through System.IO, Log and SettingsStore.
 * Failure is expected as a false return, an empty string or an empty array, so an exception from a
 * helper would fail the test. Steps inside a test depend on their order, because later ones reuse
 * the files and keys that earlier ones left.
 */
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class FileHelperTests : GameFixture
    {
        string In(string name) => Path.Combine(DataDir, name);

        [Fact]
        public void Text_is_written_with_a_byte_order_mark_and_read_without_it()
        {
            // Nothing here makes the folder "a", so the write has to create it.
            string f = In("a/b.txt");
            Assert.True(MyBehaviour.File_Write_Text(f, "abc"));
            Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'a', (byte)'b', (byte)'c' }, File.ReadAllBytes(f));
            Assert.Equal("abc", MyBehaviour.File_Read_Text(f));
            Assert.Equal("", MyBehaviour.File_Read_Text(In("missing.txt")));

            // E4 BD A0 is the UTF-8 form of U+4F60. This file has no byte order mark, so the read
            // must take UTF-8 with or without one.
            File.WriteAllBytes(In("plain.txt"), new byte[] { (byte)'x', 0xE4, 0xBD, 0xA0 });
            Assert.Equal("x\u4f60", MyBehaviour.File_Read_Text(In("plain.txt")));
        }

        [Fact]
        public void Failing_file_operations_report_failure_log_once_and_keep_what_was_there()
        {
            string keep = In("keep.txt");
            MyBehaviour.File_Write_Text(keep, "old");

            int errors = Log.ErrorCount;
            // keep.txt is a file and cannot act as a folder, which makes the write fail in the
            // file system itself.
            Assert.False(MyBehaviour.File_Write_Text(Path.Combine(keep, "child.txt"), "new"));
            Assert.Equal(errors + 1, Log.ErrorCount);
            Assert.Equal("old", MyBehaviour.File_Read_Text(keep));

            // The path lies directly in the temp folder, and the write there must be refused. The
            // GUID keeps a leftover file from upsetting the File.Exists check.
            string outside = Path.Combine(Path.GetTempPath(), "zuno-outside-" + System.Guid.NewGuid().ToString("N") + ".txt");
            Assert.False(MyBehaviour.File_Write_Text(outside, "x"));
            Assert.False(File.Exists(outside));

            string other = In("other.txt");
            MyBehaviour.File_Write_Text(other, "other");
            // A move onto an existing file is refused and leaves both contents alone, whereas
            // File_Copy replaces its destination.
            Assert.False(MyBehaviour.File_Move(keep, other));
            Assert.Equal("old", MyBehaviour.File_Read_Text(keep));
            Assert.Equal("other", MyBehaviour.File_Read_Text(other));

            Assert.Empty(MyBehaviour.File_Read_Bytes(In("missing.bin")));
            Texture tex = null;
            File.WriteAllText(In("broken.png"), "not a picture");
            Assert.False(MyBehaviour.Texture_Load_File(ref tex, In("broken.png")));
            Assert.Null(tex);
        }

        [Fact]
        public void Optional_sources_are_skipped_and_copies_replace()
        {
            Assert.False(MyBehaviour.File_Move(In("none"), In("dest")));
            Assert.False(MyBehaviour.File_Delete(In("none")));
            // One path cannot name both a source and a destination, so the copy reports false.
            Assert.False(MyBehaviour.File_Copy(new[] { In("one") }));

            MyBehaviour.File_Write_Text(In("src.txt"), "new");
            MyBehaviour.File_Write_Text(In("dst.txt"), "old");
            Assert.True(MyBehaviour.File_Copy(In("src.txt"), In("dst.txt")));
            Assert.Equal("new", MyBehaviour.File_Read_Text(In("dst.txt")));

            var tex = new Texture("t", 2, 2);
            // The stale text is no picture, so loading it back succeeds only if the PNG write
            // replaced it.
            MyBehaviour.File_Write_Text(In("shot.png"), "stale");
            Assert.True(MyBehaviour.File_Write_PNG(In("shot.png"), tex));
            Texture back = null;
            Assert.True(MyBehaviour.Texture_Load_File(ref back, In("shot.png")));
            Assert.Equal((2, 2), (back.Width, back.Height));

            string dir = In("d/e");
            Assert.True(MyBehaviour.Directory_Create(dir));
            // Creating a folder that already exists still counts as success.
            Assert.True(MyBehaviour.Directory_Create(dir));
            MyBehaviour.File_Write_Text(Path.Combine(dir, "f.txt"), "x");
            // "d" still holds e/f.txt, so the delete has to be recursive.
            Assert.True(MyBehaviour.Directory_Delete(In("d")));
            Assert.False(MyBehaviour.Directory_Exist(dir));
        }

        [Fact]
        public void Settings_wrappers_store_ints_for_bools_and_copy_only_existing_keys()
        {
            MyBehaviour.Setbox_Save_Bool("Flag", true);
            Assert.True(MyBehaviour.Setbox_HasKey("Flag"));
            Assert.Equal(1, SettingsStore.GetInt("Flag"));

            MyBehaviour.Setbox_Copy_String("Missing", "Copy");
            Assert.False(MyBehaviour.Setbox_HasKey("Copy"));
            string field = "";
            MyBehaviour.Setbox_Save("Name", ref field, "Zuno");
            MyBehaviour.Setbox_Copy_String("Name", "Copy");
            Assert.Equal(("Zuno", "Zuno"), (field, SettingsStore.GetString("Copy")));

            MyBehaviour.Setbox_Delete("Copy");
            Assert.False(MyBehaviour.Setbox_HasKey("Copy"));

            // The test makes no separate save call before this reload, so Flag must come through
            // it as 1.
            SettingsStore.Load();
            Assert.Equal(1, SettingsStore.GetInt("Flag"));
        }
    }
}
