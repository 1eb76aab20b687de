using System;

namespace Zuno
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
        public const string key_Facebook = "Deployment_Facebook";
        public const string key_Twitter = "Deployment_Twitter";
        public const string key_Weibo = "Deployment_Weibo";

        public const string default_Server_Root = "http://localhost:8080/zuno/";
        public const string default_Homepage = "http://localhost:8080/zuno/home";
        public const string default_App_Store = "http://localhost:8080/zuno/store/ios";
        public const string default_Google_Play = "http://localhost:8080/zuno/store/android";
        public const string default_Contact_Email = "contact@localhost";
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

        /// <summary>The server's base address, always ending in "/" so script paths can be appended.</summary>
        public static string Server_Root()
        {
            string v = Value(key_Server_Root, default_Server_Root);
            return v.EndsWith("/", StringComparison.Ordinal) ? v : v + "/";
        }

        /// <summary>The homepage's base address, without a trailing "/" (language segments add their own).</summary>
        public static string Homepage() => Value(key_Homepage, default_Homepage).TrimEnd('/');
    }
}
