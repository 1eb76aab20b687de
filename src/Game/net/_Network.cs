using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>The realtime relay's servers: one id per server the player can pick, and the relay region each connects to.</summary>
    public class _Network
    {
        public static readonly Server server = new Server();
        /// <summary>Relay region code per server id; made when the ids are numbered.</summary>
        public static string[] servers;

        /// <summary>The relay's application ids: one for most regions, a second for Singapore and Saudi Arabia, one for China.</summary>
        public static string App_Id_Main() => Deployment.Value(Deployment.key_App_Id_Main, Deployment.default_App_Id_Main);
        public static string App_Id_Second() => Deployment.Value(Deployment.key_App_Id_Second, Deployment.default_App_Id_Second);
        public static string App_Id_China() => Deployment.Value(Deployment.key_App_Id_China, Deployment.default_App_Id_China);

        public sealed class Server
        {
            public readonly Id id = new Id();

            public sealed class Id
            {
                public int us_East;
                public int us_West;
                public int canada;
                public int europe;
                public int australia;
                public int brazil;
                public int russia;
                public int china;
                public int taiwan;
                public int japan;
                public int korea;
                public int singapore;
                public int india;
                public int saudi_Arabia;
                public int number;
            }
        }

        /// <summary>Numbers the server ids from 0 and fills the region of each.</summary>
        public static void Server__Order()
        {
            int count = -1;
            var id = server.id;
            MyBehaviour.Orders(ref count, id);
            servers = new string[id.number];
            servers[id.us_East] = "us";
            servers[id.us_West] = "usw";
            servers[id.canada] = "cae";
            servers[id.europe] = "eu";
            servers[id.australia] = "au";
            servers[id.brazil] = "sa";
            servers[id.russia] = "ru";
            servers[id.china] = "cn";
            servers[id.taiwan] = "asia";
            servers[id.japan] = "jp";
            servers[id.korea] = "kr";
            servers[id.singapore] = "asia";
            servers[id.india] = "in";
            servers[id.saudi_Arabia] = "eu";
        }

        /// <summary>The server a first start picks for a device language name; us_East for any other name or none.</summary>
        public static int Server__Of_Language(string Device_Language)
        {
            var id = server.id;
            switch (Device_Language)
            {
                case "Afrikaans": return id.india;
                case "Arabic": case "Hebrew": return id.saudi_Arabia;
                case "Chinese": case "ChineseSimplified": return id.china;
                case "ChineseTraditional": return id.taiwan;
                case "English": return id.us_West;
                case "Indonesian": case "Thai": case "Vietnamese": return id.singapore;
                case "Japanese": return id.japan;
                case "Korean": return id.korea;
                case "Russian": return id.russia;
                case "Basque": case "Belarusian": case "Bulgarian": case "Catalan": case "Czech": case "Danish": case "Dutch":
                case "Estonian": case "Faroese": case "Finnish": case "French": case "German": case "Greek": case "Hungarian":
                case "Icelandic": case "Italian": case "Latvian": case "Lithuanian": case "Norwegian": case "Polish":
                case "Portuguese": case "Romanian": case "SerboCroatian": case "Slovak": case "Slovenian": case "Spanish":
                case "Swedish": case "Turkish": case "Ukrainian":
                    return id.europe;
                default: return id.us_East;
            }
        }
    }
}
