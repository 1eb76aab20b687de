using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Sockets;
using Engine;
using Zuno.Server;
using Zuno.Core;

namespace Window.Probe
{
    /// <summary>
    /// The game's own server for a window course: on a free loopback port with its data in the probe's data folder,
    /// the game pointed at it, and plain form posts for the other children's devices a course scripts.
    /// </summary>
    public sealed class Probe_Server
    {
        static readonly System.Net.Http.HttpClient http = new System.Net.Http.HttpClient();
        public readonly Server_Options options;
        public readonly string root;
        Microsoft.AspNetCore.Builder.WebApplication app;

        Probe_Server(Server_Options Options, string Root) { options = Options; root = Root; }

        /// <summary>Starts the server and makes the game's server root name it; Name goes into the log line; Limits, if given, replace the server's.</summary>
        public static Probe_Server Start(string Name, Server_Limits Limits = null)
        {
            int port = Free_Port();
            var options = new Server_Options { address = "127.0.0.1", port = port, relay_Port = 0, data_Dir = System.IO.Path.Combine(Storage.PersistentDataPath, "server") };
            if (Limits != null) options.limits = Limits;
            var s = new Probe_Server(options, "http://127.0.0.1:" + port + "/zuno/");
            s.app = Server_Host.Start(options).GetAwaiter().GetResult();
            Point_At(s.root);
            Log.Info("probe: " + Name + " server at " + s.root);
            return s;
        }

        /// <summary>Makes the game's server root Root, whatever the settings say.</summary>
        public static void Point_At(string Root)
        {
            var read = Deployment.Read;
            Deployment.Read = K => K == Deployment.key_Server_Root ? Root : read(K);
        }

        /// <summary>A loopback root nothing listens on: a course that must meet no server.</summary>
        public static string Nowhere() => "http://127.0.0.1:" + Free_Port() + "/zuno/";

        public void Stop(double Seconds)
        {
            try { app.StopAsync().Wait(TimeSpan.FromSeconds(Seconds)); } catch (Exception) { }
        }

        /// <summary>After <see cref="Stop"/>: the server again on its port and data folder, as a machine brought back.</summary>
        public void Start_Again() => app = Server_Host.Start(options).GetAwaiter().GetResult();

        /// <summary>The session token of a "Success" reply that carries one, else "".</summary>
        public static string Token(string Reply) => Reply.StartsWith("Success" + Account_Text.str_Record, StringComparison.Ordinal) ? Reply.Substring(8) : "";

        public async System.Threading.Tasks.Task<string> Post(string Path, params (string, string)[] Fields)
        {
            var form = new List<KeyValuePair<string, string>>();
            foreach (var (k, v) in Fields) form.Add(new KeyValuePair<string, string>(k, v));
            using var r = await http.PostAsync(root + Path, new System.Net.Http.FormUrlEncodedContent(form));
            return await r.Content.ReadAsStringAsync();
        }

        static int Free_Port() => Zuno.Tests.Free_Port.Next();
    }
}
