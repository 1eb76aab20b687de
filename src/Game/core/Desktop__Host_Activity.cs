using System;
using System.Diagnostics;
using System.Globalization;
using Engine;

namespace Zuno.Core
{
    /// <summary>
    /// The desktop has no host application: no adverts (the game does not ask for them, and gives the free candy
    /// without a video), no share sheet (a shared photo is kept in the pictures folder). Any other request is logged
    /// once and answered as a host answers a failure. Addresses go to the system's opener.
    /// </summary>
    public sealed class Desktop__Host_Activity : IHost_Activity
    {
        // The line for each request, made once.
        readonly System.Collections.Generic.Dictionary<string, string> lines = new System.Collections.Generic.Dictionary<string, string>();

        public bool Shows_Adverts => false;

        // Said once a run: a request that comes back (every few seconds) would fill the log with the same line.
        public bool Call(string Method)
        {
            Log.Once(LogLevel.Info, "host-" + Method, Line(Method));
            return false;
        }

        string Line(string Method)
        {
            if (!lines.TryGetValue(Method ?? "", out var line))
                lines[Method ?? ""] = line = "Host request '" + Method + "': no host application on the desktop.";
            return line;
        }

        public bool Call(string Method, bool Argument)
        {
            Log.Once(LogLevel.Info, "host-" + Method + (Argument ? "-true" : "-false"), "Host request '" + Method + "' (" + (Argument ? "true" : "false") + "): no host application on the desktop.");
            return false;
        }

        /// <summary>
        /// The address as the opener gets it: https and mail addresses, and plain http only to this machine (the game's
        /// own server); null for anything else, which could start a program or reach a page without encryption.
        /// </summary>
        public static string Openable(string Address)
        {
            if (string.IsNullOrWhiteSpace(Address) || !Uri.TryCreate(Address.Trim(), UriKind.Absolute, out var uri)) return null;
            string scheme = uri.Scheme;
            bool ok = scheme == Uri.UriSchemeHttps || scheme == Uri.UriSchemeMailto || (scheme == Uri.UriSchemeHttp && uri.IsLoopback);
            return ok ? uri.AbsoluteUri : null;
        }

        /// <summary>The opener is started directly with the address as its one argument, never through a shell.</summary>
        public bool Open(string Address)
        {
            string address = Openable(Address);
            if (address == null)
            {
                Log.Warning("Not opened: " + Log.Quote(Address) + " is not a web or mail address this game opens.");
                return false;
            }
            string opener = Opener();
            var start = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
            start.ArgumentList.Add(address);
            try
            {
                using var p = Process.Start(start);
                Log.Info("Opened " + address);
                return p != null;
            }
            catch (System.ComponentModel.Win32Exception e) when (e.NativeErrorCode == 2)
            {
                Log.Warning("Not opened: " + address + " needs the program '" + opener + "', which this machine does not have (on Debian it comes with xdg-utils).");
                return false;
            }
            catch (Exception e)
            {
                Log.Warning("The system could not open " + address + ": " + e.Message);
                return false;
            }
        }

        /// <summary>Where pictures are kept, by the XDG user folders; a test points it elsewhere.</summary>
        public static Func<string> Pictures = () => Pictures_Folder(Environment.GetEnvironmentVariable("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"));

        /// <summary>
        /// The user's pictures folder as the XDG user folders name it: XDG_PICTURES_DIR when set, else the line of
        /// user-dirs.dirs in the configuration folder ("$HOME/..." or an absolute path), else ~/Pictures.
        /// </summary>
        public static string Pictures_Folder(string Home, string Config_Home, string Set)
        {
            if (!string.IsNullOrEmpty(Set) && System.IO.Path.IsPathRooted(Set)) return Set;
            string config = string.IsNullOrEmpty(Config_Home) ? System.IO.Path.Combine(Home, ".config") : Config_Home;
            try
            {
                string dirs = System.IO.Path.Combine(config, "user-dirs.dirs");
                if (System.IO.File.Exists(dirs))
                    foreach (var raw in System.IO.File.ReadAllLines(dirs))
                    {
                        string line = raw.Trim();
                        if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
                        string v = line.Substring("XDG_PICTURES_DIR=".Length).Trim().Trim('"');
                        if (v.StartsWith("$HOME/", StringComparison.Ordinal)) v = System.IO.Path.Combine(Home, v.Substring(6));
                        else if (v == "$HOME") v = Home;
                        // The user folders' rule: only a path from the home or an absolute one counts; $HOME alone is "no such folder".
                        if (System.IO.Path.IsPathRooted(v) && v.TrimEnd('/') != Home.TrimEnd('/')) return v;
                    }
            }
            catch (Exception e) { Log.Warning("The user folders could not be read (" + e.Message + "); pictures go to ~/Pictures."); }
            return System.IO.Path.Combine(Home, "Pictures");
        }

        /// <summary>A copy of the picture in the pictures folder, named by the game and the time, never over another file.</summary>
        public string Keep_Picture(string File)
        {
            try
            {
                string folder = Pictures();
                System.IO.Directory.CreateDirectory(folder);
                string stem = "zunozuno-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
                string target = System.IO.Path.Combine(folder, stem + ".png");
                for (int n = 2; System.IO.File.Exists(target); n++) target = System.IO.Path.Combine(folder, stem + "-" + n + ".png");
                System.IO.File.Copy(File, target);
                Log.Info("Photo saved to " + target);
                return target;
            }
            catch (Exception e)
            {
                Log.Warning("The photo could not be saved to the pictures folder: " + e.Message);
                return null;
            }
        }

        static string Opener()
        {
            if (OperatingSystem.IsWindows()) return "explorer.exe";
            if (OperatingSystem.IsMacOS()) return "open";
            return "xdg-open";
        }
    }
}
