using Engine;

namespace Zuno
{
    /// <summary>
    /// The desktop has no host application: no adverts, no share sheet. Each request is logged and answered as a
    /// host answers a failure, so no reward ever arrives for an advert that was never shown.
    /// </summary>
    public sealed class Desktop__Host_Activity : IHost_Activity
    {
        // The line for each request, made once: the advert request comes back every 30 seconds of play.
        readonly System.Collections.Generic.Dictionary<string, string> lines = new System.Collections.Generic.Dictionary<string, string>();

        public bool Call(string Method)
        {
            if (!lines.TryGetValue(Method ?? "", out var line))
                lines[Method ?? ""] = line = "Host request '" + Method + "': no host application on the desktop.";
            Log.Info(line);
            return false;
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
    }
}
