/*
 * Checks two pure decisions of the desktop host and one call that acts on them. Openable turns an
 * address into the form to be opened, or null to refuse it, and Open reports a refusal by
 * returning false and writing to the log. Pictures_Folder picks the photo folder from the home
 * folder, a configuration folder and an optional override.
 */
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>The desktop's address opener: what it hands the system, and what it refuses.</summary>
    public class OpenerTests
    {
        /// <summary>
        /// Plain http passes only when the host is this machine, and the whole host name counts:
        /// one that merely begins with localhost is refused. Outer blanks are trimmed and an inner
        /// blank becomes %20. A null or empty address gives null.
        /// </summary>
        [Theory]
        [InlineData("https://example.com/zuno", "https://example.com/zuno")]
        [InlineData("mailto:contact@localhost", "mailto:contact@localhost")]
        [InlineData("http://localhost:8080/zuno/home", "http://localhost:8080/zuno/home")]
        [InlineData("http://127.0.0.1:8080/zuno/store/android", "http://127.0.0.1:8080/zuno/store/android")]
        [InlineData("http://[::1]/zuno", "http://[::1]/zuno")]
        [InlineData(" https://example.com/a b ", "https://example.com/a%20b")]
        [InlineData("http://example.com/zuno", null)]
        [InlineData("http://localhost.example.com/", null)]
        [InlineData("file:///etc/passwd", null)]
        [InlineData("javascript:alert(1)", null)]
        [InlineData("--help", null)]
        [InlineData("/usr/bin/xterm", null)]
        [InlineData("", null)]
        [InlineData(null, null)]
        public void Only_https_mail_and_this_machine_s_plain_http_are_opened(string Address, string Opened)
        {
            Assert.Equal(Opened, Desktop__Host_Activity.Openable(Address));
        }

        [Fact]
        public void A_refused_address_starts_nothing_and_says_so()
        {
            // The log is static, so it is emptied first; the entry found below can then only come
            // from this call.
            Engine.Log.Clear();
            Assert.False(new Desktop__Host_Activity().Open("file:///etc/passwd"));
            Assert.Contains(Engine.Log.Entries, e => e.Text.Contains("not a web or mail address", System.StringComparison.Ordinal));
        }

        // The user folders file as xdg-user-dirs writes it, or none; the variable set by hand wins.
        [Theory]
        [InlineData(null, null, "/home/kim/Pictures")]
        [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"", null, "/home/kim/Bilder")]
        [InlineData("# a comment\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"/data/photos\"", null, "/data/photos")]
        [InlineData("XDG_PICTURES_DIR=\"$HOME\"", null, "/home/kim/Pictures")]
        [InlineData("XDG_PICTURES_DIR=\"relative/path\"", null, "/home/kim/Pictures")]
        [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/mnt/shots", "/mnt/shots")]
        public void Photos_are_kept_in_the_pictures_folder_the_user_folders_name(string User_Dirs, string Set, string Folder)
        {
            // A fresh folder name for each case keeps cases from reading each other's file. It is
            // deleted in the finally block even if the assertion fails.
            string config = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zuno-xdg-" + System.Guid.NewGuid().ToString("N"));
            try
            {
                System.IO.Directory.CreateDirectory(config);
                // With null no file is written, which tests the default of Pictures under the home
                // folder. $HOME is replaced by the home folder, but a bare $HOME or a relative
                // path also falls back to that default.
                if (User_Dirs != null) System.IO.File.WriteAllText(System.IO.Path.Combine(config, "user-dirs.dirs"), User_Dirs);
                Assert.Equal(Folder, Desktop__Host_Activity.Pictures_Folder("/home/kim", config, Set));
            }
            finally { System.IO.Directory.Delete(config, true); }
        }
    }
}
