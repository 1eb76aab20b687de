using System.Collections.Generic;
using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// The network hub: the account server's connection settings, the slots of the running requests, the form frame
    /// every request starts with, and the reading of the server's replies (a status word, then '¤' records of '¦' fields).
    /// </summary>
    public sealed partial class Network__Manager : Component
    {
        public Manager mag;
        public Network__Single single;
        public Network__Single__Multiplayer__World__Create__Configure create_Configure;
        public Network__Single__Multiplayer__World__Join__Select_Room select_Room;
        public Network__Single__World_Cloud__Share share;
        public Network__Single__World_Cloud__Download download;
        public Network__Account__Login login;
        public Network__Account__Reset_Password reset_Password;
        public Network__Account__Sign_Up sign_Up;
        public Network__Account__Message_Chat message_Chat;
        public Network__Account__Friend_Profile friend_Profile;
        public Network__Account__Friend_Verify friend_Verify;
        public Network__Account__Add_Friend add_Friend;
        public Network__Account__My_Account my_Account;
        public Network__Account__Change_Password change_Password;
        public Network__Account__Message_List message_List;

        public readonly _Server _server = new _Server();
        public readonly _Routine _routine = new _Routine();
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();

        /// <summary>
        /// The database login and names the request frame carries. They are deployment settings, empty unless set; our
        /// server never reads them, and the game never shows or logs them.
        /// </summary>
        public sealed class _Server
        {
            public readonly Login login = new Login();
            public readonly Database database = new Database();
            public readonly Table table = new Table();

            public sealed class Login
            {
                public readonly string url = Deployment.Value(key_Login_Url, ""), username = Deployment.Value(key_Login_Username, ""), password = Deployment.Value(key_Login_Password, "");
            }

            public sealed class Database
            {
                public readonly string user = Deployment.Value(key_Database_User, ""), user_List = Deployment.Value(key_Database_User_List, "");
                public readonly string world = Deployment.Value(key_Database_World, ""), world_List = Deployment.Value(key_Database_World_List, "");
            }

            public sealed class Table
            {
                public readonly string user = "table_User", world = "table_World";
                public readonly User_List user_List = new User_List();
                public readonly World_List world_List = new World_List();
                public sealed class User_List
                {
                    public readonly string message = "__Message", friend_List = "__Friend_List", friend_Verify__Request = "__Friend_Verify__Request";
                    public readonly string friend_Verify__Pass = "__Friend_Verify__Pass", blacklist = "__Blacklist";
                }
                public sealed class World_List { public readonly string rate = "__Rate"; }
            }

            public const string key_Login_Url = "Deployment_Account_Login_Url", key_Login_Username = "Deployment_Account_Login_Username";
            public const string key_Login_Password = "Deployment_Account_Login_Password";
            public const string key_Database_User = "Deployment_Account_Database_User", key_Database_User_List = "Deployment_Account_Database_User_List";
            public const string key_Database_World = "Deployment_Account_Database_World", key_Database_World_List = "Deployment_Account_Database_World_List";
        }

        /// <summary>Each slot keeps the newest routine of its kind; starting one overwrites the handle, nothing clears it.</summary>
        public sealed class _Routine
        {
            public RoutineHandle main, background, user_Update;
            public readonly Message message = new Message();
            public readonly Friend_List friend_List = new Friend_List();
            public readonly Friend_Profile friend_Profile = new Friend_Profile();
            public readonly Update _update = new Update();
            public readonly World_Cloud world_Cloud = new World_Cloud();

            public sealed class Message { public RoutineHandle send, network_State; }
            public sealed class Friend_List
            {
                public RoutineHandle download;
                public readonly User user = new User();
                public sealed class User { public RoutineHandle download, upload; }
            }
            public sealed class Friend_Profile { public RoutineHandle reject, relieve; }
            public sealed class Update
            {
                public RoutineHandle last_Online;
                public readonly Check check = new Check();
                public sealed class Check
                {
                    public RoutineHandle message;
                    public readonly Friend_Verify friend_Verify = new Friend_Verify();
                    public sealed class Friend_Verify
                    {
                        public RoutineHandle request;
                        public readonly Pass pass = new Pass();
                        public sealed class Pass { public RoutineHandle download, upload; }
                    }
                }
            }
            public sealed class World_Cloud { public RoutineHandle screenshot; }
        }

        public sealed class _Sprite_Name
        {
            public readonly Button button__Search = new Button();
            public sealed class Button { public readonly string on = "UI_Network_Button_Search_On", off = "UI_Network_Button_Search_Off"; }
        }

        /// <summary>Polls and their acknowledgements wait this long for an answer; the request default is shorter.</summary>
        public const float poll_Timeout = 30f;
        /// <summary>Page requests are timed by the account watchdog; the transport's own limit only backs it up.</summary>
        public const float page_Timeout = 60f;

        // ---- stopping ----

        public void Stop_Coroutine() => Stop_Coroutine(ref _routine.main);

        public void Stop_Coroutine(ref RoutineHandle Handle) { Handle?.Stop(); }

        /// <summary>Stops every account routine: a logout leaves nothing of the old account running.</summary>
        public void Stop__Account()
        {
            var r = _routine;
            RoutineHandle[] all =
            {
                r.main, r.background, r.user_Update, r.message.send, r.message.network_State, r.friend_List.download, r.friend_List.user.download,
                r.friend_List.user.upload, r.friend_Profile.reject, r.friend_Profile.relieve, r._update.last_Online, r._update.check.message,
                r._update.check.friend_Verify.request, r._update.check.friend_Verify.pass.download, r._update.check.friend_Verify.pass.upload,
            };
            foreach (var h in all) h?.Stop();
        }

        public void Button__Search__Refresh(ref Sprite Sprite_, bool Bool) => Sprite_Refresh(Sprite_, Bool ? _sprite_Name.button__Search.on : _sprite_Name.button__Search.off);

        static void Sprite_Refresh(Sprite S, string Name)
        {
            if (S != null && S.spriteName != Name) S.spriteName = Name;
        }

        // ---- the form frame ----

        /// <summary>The parts of the frame a script needs, in their fixed order after the three login fields.</summary>
        [System.Flags]
        public enum Frame
        {
            None = 0,
            Database__User = 1, Database__User_List = 2, Database__World = 4, Database__World_List = 8,
            Table__User = 16, Table__Message = 32, Table__Friend_List = 64, Table__Friend_Verify__Request = 128,
            Table__Friend_Verify__Pass = 256, Table__Blacklist = 512, Table__World = 1024, Table__Rate = 2048,
        }

        /// <summary>A request's fields: the login fields, the database and table names it asks for, in the frame's order.</summary>
        public List<KeyValuePair<string, string>> Form(Frame Parts)
        {
            var s = _server;
            var f = new List<KeyValuePair<string, string>>(16);
            Add(f, "Post__Login__Url", s.login.url);
            Add(f, "Post__Login__Username", s.login.username);
            Add(f, "Post__Login__Password", s.login.password);
            if ((Parts & Frame.Database__User) != 0) Add(f, "Post__Database__User", s.database.user);
            if ((Parts & Frame.Database__User_List) != 0) Add(f, "Post__Database__User_List", s.database.user_List);
            if ((Parts & Frame.Database__World) != 0) Add(f, "Post__Database__World", s.database.world);
            if ((Parts & Frame.Database__World_List) != 0) Add(f, "Post__Database__World_List", s.database.world_List);
            if ((Parts & Frame.Table__User) != 0) Add(f, "Post__Table__User", s.table.user);
            if ((Parts & Frame.Table__Message) != 0) Add(f, "Post__Table__Message", s.table.user_List.message);
            if ((Parts & Frame.Table__Friend_List) != 0) Add(f, "Post__Table__Friend_List", s.table.user_List.friend_List);
            if ((Parts & Frame.Table__Friend_Verify__Request) != 0) Add(f, "Post__Table__Friend_Verify__Request", s.table.user_List.friend_Verify__Request);
            if ((Parts & Frame.Table__Friend_Verify__Pass) != 0) Add(f, "Post__Table__Friend_Verify__Pass", s.table.user_List.friend_Verify__Pass);
            if ((Parts & Frame.Table__Blacklist) != 0) Add(f, "Post__Table__Blacklist", s.table.user_List.blacklist);
            if ((Parts & Frame.Table__World) != 0) Add(f, "Post__Table__World", s.table.world);
            if ((Parts & Frame.Table__Rate) != 0) Add(f, "Post__Table__Rate", s.table.world_List.rate);
            return f;
        }

        public static void Add(List<KeyValuePair<string, string>> Fields, string Name, string Value) => Fields.Add(new KeyValuePair<string, string>(Name, Value ?? ""));

        public static void Add(List<KeyValuePair<string, string>> Fields, string Name, int Value) => Add(Fields, Name, Value.As_Data());

        /// <summary>
        /// Posts a form. A logged-in account's session goes last; credentials travel in the clear only to this machine.
        /// Answers null (and logs once) when the address may not carry them.
        /// </summary>
        public HttpRequest Post(string Url, List<KeyValuePair<string, string>> Fields, float Timeout = page_Timeout, bool Session = true,
            IList<(string field, string fileName, byte[] content)> Files = null, long Max_Bytes = HttpRequest.DefaultMaxBytes)
        {
            if (!Term__Url__Safe(Url))
            {
                Log.Warning("An account request was not sent: the server address is plain http and not this machine.");
                return null;
            }
            if (Session)
            {
                string token = Network__Account__Session.Read();
                if (token.Length > 0) Add(Fields, "Post__Session", token);
            }
            return HttpRequest.PostForm(Url, Fields, Timeout, Files, Max_Bytes);
        }

        /// <summary>Https anywhere; plain http only to a loopback address.</summary>
        public static bool Term__Url__Safe(string Url)
        {
            if (!System.Uri.TryCreate(Url, System.UriKind.Absolute, out var u)) return false;
            if (u.Scheme == System.Uri.UriSchemeHttps) return true;
            return u.Scheme == System.Uri.UriSchemeHttp && (u.IsLoopback || u.Host == "localhost");
        }

        // ---- replies ----

        /// <summary>
        /// The reply's pieces: piece 0 the status word, the others its records; empty pieces are kept. What people wrote
        /// in it keeps no more marks on a letter than real words need, however the server kept it.
        /// </summary>
        public static string[] Reply__Split(string Text) => MyBehaviour.String_Marks_Few(Text ?? "").Split(MyBehaviour.chr_Star);

        /// <summary>One record's fields, empty ones kept.</summary>
        public static string[] Record__Split(string Record) => (Record ?? "").Split(MyBehaviour.chr_Partition);

        /// <summary>Whether a finished request has a reply to read: no transport failure and a 2xx status.</summary>
        public static bool Term__Reply(HttpRequest Request) => Request != null && Request.isDone && Request.error == null && Request.responseCode >= 200 && Request.responseCode < 300;

        /// <summary>The status word of a reply, or null when the request failed.</summary>
        public static string Reply__Word(HttpRequest Request) => Term__Reply(Request) ? Reply__Split(Request.text)[0] : null;
    }
}
