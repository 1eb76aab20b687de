using System;

namespace Zuno.Core
{
    /// <summary>
    /// Values that differ per deployment (server and homepage addresses, store links, contact mail and the makers' social pages), read from the
    /// settings by key with a built-in default for each.
    /// </summary>
    public static class Deployment
    {
        public const string key_Server_Root = "Deployment_Server_Root";
        public const string key_Homepage = "Deployment_Homepage";
        public const string key_App_Store = "Deployment_App_Store";
        public const string key_Google_Play = "Deployment_Google_Play";
        public const string key_Contact_Email = "Deployment_Contact_Email";
        public const string key_Relay_Main = "Deployment_Relay_Main";
        public const string key_Relay_China = "Deployment_Relay_China";
        public const string key_App_Id_Main = "Deployment_App_Id_Main";
        public const string key_App_Id_Second = "Deployment_App_Id_Second";
        public const string key_App_Id_China = "Deployment_App_Id_China";
        public const string key_Facebook = "Deployment_Facebook";
        public const string key_Twitter = "Deployment_Twitter";
        public const string key_Weibo = "Deployment_Weibo";

        public const string default_Server_Root = "http://localhost:8080/zuno/";
        public const string default_App_Store = "http://localhost:8080/zuno/store/ios";
        public const string default_Google_Play = "http://localhost:8080/zuno/store/android";
        public const string default_Contact_Email = "contact@localhost";
        /// <summary>The room relay's application ids: rooms of one id never meet rooms of another.</summary>
        public const string default_App_Id_Main = "3f6e1a52-9c4b-4d7e-8a21-5b0c7d9e4f13";
        public const string default_App_Id_Second = "8b2d4c71-0e5f-4a3b-9c6d-1e7f2a8b5c40";
        public const string default_App_Id_China = "c5a9e3f0-7b12-4e8d-a6c4-2f9b0d1e3a57";
        public const string default_Facebook = "http://localhost:8080/zuno/social/facebook";
        public const string default_Twitter = "http://localhost:8080/zuno/social/twitter";
        public const string default_Weibo = "http://localhost:8080/zuno/social/weibo";

        /// <summary>Where a stored value comes from (the settings store); null or empty means not set. Read once, when the paths are first used.</summary>
        public static Func<string, string> Read = Key => Engine.SettingsStore.HasKey(Key) ? Engine.SettingsStore.GetString(Key) : null;

        public static string Value(string Key, string Default)
        {
            string v = Read(Key);
            return string.IsNullOrEmpty(v) ? Default : v;
        }

        /// <summary>The game's own option, for --help after the window's.</summary>
        public const string server_Option_Usage = "And the game's own:\n  --server URL            play on the game's server at URL (http or https) instead of the settings' one";

        /// <summary>The server this run plays on, from the command line ("--server URL"); null for the settings' one.</summary>
        public static string server_Root_Option;

        /// <summary>
        /// Takes "--server URL" out of a command line: an http or https address becomes this run's server (rooms,
        /// accounts and the cloud), anything else is reported in Problems and ignored. The rest of the line is returned.
        /// </summary>
        public static string[] Server_Option(string[] Args, System.Collections.Generic.List<string> Problems)
        {
            var rest = new System.Collections.Generic.List<string>();
            for (int i = 0; i < Args.Length; i++)
            {
                if (Args[i] != "--server")
                {
                    rest.Add(Args[i]);
                    continue;
                }
                string next = i + 1 < Args.Length && !Args[i + 1].StartsWith("--", StringComparison.Ordinal) ? Args[++i] : null;
                if (next != null && Uri.TryCreate(next, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps) && u.Query.Length == 0)
                    server_Root_Option = next;
                else Problems?.Add("Option --server needs an http or https address, e.g. http://192.168.1.20:8080/zuno/; ignored.");
            }
            return rest.ToArray();
        }

        /// <summary>The server's base address, always ending in "/" so script paths can be appended.</summary>
        public static string Server_Root()
        {
            string v = string.IsNullOrEmpty(server_Root_Option) ? Value(key_Server_Root, default_Server_Root) : server_Root_Option;
            return v.EndsWith("/", StringComparison.Ordinal) ? v : v + "/";
        }

        /// <summary>The room relay's address for a set of regions: by default the relay of the server root.</summary>
        public static string Relay(string Key) => Value(Key, Server_Root() + "relay");

        /// <summary>
        /// The homepage's base address, without a trailing "/" (language segments add their own): the settings' one,
        /// else the "home" page of the server this run plays on, which every server of the game answers.
        /// </summary>
        public static string Homepage() => Value(key_Homepage, Server_Root() + "home").TrimEnd('/');
    }
}
