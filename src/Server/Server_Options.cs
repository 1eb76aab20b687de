using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Zuno.Server
{
    /// <summary>
    /// Where the server listens and keeps its data: from the command line (--address, --port, --relay-port,
    /// --data-dir, --database, --redis, --proxy), else from the environment (ZUNO_ADDRESS, ZUNO_PORT, ZUNO_RELAY_PORT,
    /// ZUNO_DATA_DIR, ZUNO_DATABASE, ZUNO_REDIS, ZUNO_PROXY), else the defaults: the loopback address, port 8080, the
    /// relay's plain TCP on the port after it, a data folder beside the user's game data, and no proxy believed.
    /// </summary>
    public sealed class Server_Options
    {
        public string address = "127.0.0.1";
        public int port = 8080;
        /// <summary>
        /// The relay's plain TCP port (0 a free one), <see cref="no_Relay_Port"/> for the WebSocket alone, or
        /// <see cref="next_Relay_Port"/>: the one after <see cref="port"/> (a free one when that is 0).
        /// </summary>
        public int relay_Port = next_Relay_Port;
        public const int no_Relay_Port = -1, next_Relay_Port = -2;

        /// <summary>The port the relay's plain TCP listens on, or <see cref="no_Relay_Port"/>.</summary>
        public int Relay_Port() => relay_Port != next_Relay_Port ? relay_Port : port == 0 || port == 65535 ? 0 : port + 1;
        public string data_Dir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "zunozuno", "server");
        public string database = "";
        public string redis = "";
        /// <summary>
        /// The proxies in front of the server (addresses, or networks as 10.0.0.0/8): a request that comes from one of
        /// them counts as from the address its X-Forwarded-For ends with; any other's X-Forwarded-For is not believed.
        /// </summary>
        public readonly List<System.Net.IPNetwork> proxies = new List<System.Net.IPNetwork>();
        /// <summary>--help or -h was given: the server prints <see cref="Usage"/> and starts nothing.</summary>
        public bool help;
        /// <summary>How often accounts, addresses and connections may do things; not a command-line option.</summary>
        public Server_Limits limits = new Server_Limits();
        /// <summary>The clock the limits, their tables and the relay's watch count time by; tests step one of their own.</summary>
        public TimeProvider clock = TimeProvider.System;
        /// <summary>What could not be read, one line each; the server reports them and keeps the default.</summary>
        public readonly List<string> problems = new List<string>();

        public static Server_Options Read(string[] Args, Func<string, string> Environment_ = null)
        {
            var o = new Server_Options();
            Environment_ ??= Environment.GetEnvironmentVariable;
            o.Apply("--address", Environment_("ZUNO_ADDRESS"));
            o.Apply("--port", Environment_("ZUNO_PORT"));
            o.Apply("--relay-port", Environment_("ZUNO_RELAY_PORT"));
            o.Apply("--data-dir", Environment_("ZUNO_DATA_DIR"));
            o.Apply("--database", Environment_("ZUNO_DATABASE"));
            o.Apply("--redis", Environment_("ZUNO_REDIS"));
            o.Apply("--proxy", Environment_("ZUNO_PROXY"));
            // ASP.NET Core's own switch would believe every client's X-Forwarded-For: the server names its proxies itself.
            if (string.Equals(Environment_("ASPNETCORE_FORWARDEDHEADERS_ENABLED"), "true", StringComparison.OrdinalIgnoreCase))
                o.problems.Add("ASPNETCORE_FORWARDEDHEADERS_ENABLED is not read: it would believe any client's X-Forwarded-For. Name the proxy with --proxy.");
            for (int i = 0; i < (Args?.Length ?? 0); i++)
            {
                string a = Args[i];
                if (a == "--help" || a == "-h") { o.help = true; continue; }
                int eq = a.IndexOf('=');
                if (eq > 0) { o.Apply(a.Substring(0, eq), a.Substring(eq + 1), true); continue; }
                if (i + 1 < Args.Length) o.Apply(a, Args[++i], true);
                else o.problems.Add("The option " + a + " has no value.");
            }
            return o;
        }

        void Apply(string Name, string Value, bool Strict = false)
        {
            if (Value == null) return;
            switch (Name)
            {
                case "--address": address = Value; break;
                case "--port":
                    if (int.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) && p >= 0 && p <= 65535) port = p;
                    else problems.Add("The port \"" + Value + "\" is not a port number; using " + port + ".");
                    break;
                case "--relay-port":
                    if (Value == "off") relay_Port = no_Relay_Port;
                    else if (int.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int r) && r >= 0 && r <= 65535) relay_Port = r;
                    else problems.Add("The relay port \"" + Value + "\" is not a port number nor off; using the one after the port.");
                    break;
                case "--data-dir": if (Value.Length > 0) data_Dir = Value; break;
                case "--database": database = Value; break;
                case "--redis": redis = Value; break;
                case "--proxy":
                    proxies.Clear();
                    foreach (var part in Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                    {
                        if (System.Net.IPNetwork.TryParse(part, out var network)) proxies.Add(network);
                        else if (System.Net.IPAddress.TryParse(part, out var one)) proxies.Add(new System.Net.IPNetwork(one, one.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork ? 32 : 128));
                        else problems.Add("The proxy \"" + part + "\" is not an address nor a network; it is not believed.");
                    }
                    break;
                default: if (Strict) problems.Add("The option " + Name + " is not known."); break;
            }
        }

        public const string Usage =
            "Usage: Zuno.Server [options]\n" +
            "The game's server: accounts, the world cloud and the room relay on one address.\n\n" +
            "  --address ADDRESS   the address to answer on (ZUNO_ADDRESS; 127.0.0.1)\n" +
            "  --port N            the port, 0 for a free one (ZUNO_PORT; 8080)\n" +
            "  --relay-port N|off  the relay also on plain TCP at this port, 0 for a free one; the game asks\n" +
            "                      for it and prefers it to the WebSocket (ZUNO_RELAY_PORT; the port after\n" +
            "                      --port's, a free one when that is 0)\n" +
            "  --data-dir DIR      where the accounts, mails and worlds are kept (ZUNO_DATA_DIR;\n" +
            "                      zunozuno/server under the user's local data folder)\n" +
            "  --database TEXT     a PostgreSQL connection string instead of SQLite in the data folder (ZUNO_DATABASE)\n" +
            "  --redis TEXT        a Redis connection string for rooms shared between servers (ZUNO_REDIS)\n" +
            "  --proxy ADDRESS     the proxy in front of the server, or several with commas (addresses or\n" +
            "                      networks such as 10.0.0.0/8): its requests count as from the address its\n" +
            "                      X-Forwarded-For ends with; no one else's is believed (ZUNO_PROXY; none)\n" +
            "  --help, -h          print this and exit\n\n" +
            "An option is given as --name VALUE or --name=VALUE; it wins over its environment variable.\n";

        /// <summary>The address the server answers on, as a URL.</summary>
        public string Url()
        {
            string host = address.Contains(':') && !address.StartsWith("[", StringComparison.Ordinal) ? "[" + address + "]" : address;
            return "http://" + host + ":" + port;
        }
    }
}
