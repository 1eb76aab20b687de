using System;
using System.IO;

namespace Zuno.Server
{
    /// <summary>
    /// Folders and files of the server that hold accounts, mails and sessions: made readable by the server's own
    /// user alone (0700 and 0600), whatever the umask. Windows keeps its own access rules.
    /// </summary>
    public static class Owner_Only
    {
        const UnixFileMode folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        const UnixFileMode file = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        /// <summary>Makes the folder owner-only if it is new; with Narrow an existing one of ours is narrowed too.</summary>
        public static void Folder(string Path_, bool Narrow)
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(Path_);
                return;
            }
            if (!Directory.Exists(Path_)) Directory.CreateDirectory(Path_, folder);
            else if (Narrow && (File.GetUnixFileMode(Path_) & ~folder) != 0) File.SetUnixFileMode(Path_, folder);
        }

        /// <summary>Creates the file empty and owner-only if it is missing, or narrows it if others may read it.</summary>
        public static void File_(string Path_)
        {
            if (OperatingSystem.IsWindows()) return;
            if (!File.Exists(Path_))
            {
                using (new FileStream(Path_, Options(FileMode.CreateNew))) { }
            }
            else if ((File.GetUnixFileMode(Path_) & ~file) != 0) File.SetUnixFileMode(Path_, file);
        }

        /// <summary>How a new owner-only file is opened for writing.</summary>
        public static FileStreamOptions Options(FileMode Mode)
        {
            var o = new FileStreamOptions { Mode = Mode, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) o.UnixCreateMode = file;
            return o;
        }
    }
}
