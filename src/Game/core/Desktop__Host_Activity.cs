using System;
using System.Diagnostics;
using Engine;

namespace Zuno
{
    /// <summary>
    /// The desktop has no host application: no adverts, no share sheet. Each request is logged and answered as a
    /// host answers a failure, so no reward ever arrives for an advert that was never shown. Addresses go to the
    /// system's opener.
    /// </summary>
    public sealed class Desktop__Host_Activity : IHost_Activity
    {
        // The line for each request, made once: the advert request comes back every 30 seconds of play.
        readonly System.Collections.Generic.Dictionary<string, string> lines = new System.Collections.Generic.Dictionary<string, string>();

        // The advert every 30 seconds of play: its line is ready before the first one, so play never makes it.
        public Desktop__Host_Activity() => Line("Show30AD");

        public bool Call(string Method)
        {
            Log.Info(Line(Method));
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
            Log.Info("Host request '" + Method + "' (" + (Argument ? "true" : "false") + "): no host application on the desktop.");
            return false;
        }

        public void Share(string Receiver)
        {
            Log.Info("Share request: no share sheet on the desktop; reported as failed.");
            HostMessages.Send(Receiver, "OnShareFailed", "-1");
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
                Log.Warning("Not opened: '" + Address + "' is not a web or mail address this game opens.");
                return false;
            }
            var start = new ProcessStartInfo(Opener()) { UseShellExecute = false, CreateNoWindow = true };
            start.ArgumentList.Add(address);
            try
            {
                using var p = Process.Start(start);
                Log.Info("Opened " + address);
                return p != null;
            }
            catch (Exception e)
            {
                Log.Warning("The system could not open " + address + ": " + e.Message);
                return false;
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
