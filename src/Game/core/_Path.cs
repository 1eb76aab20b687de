/*
 * Holds the local folder names that the boot fills in, and builds the web addresses the game uses
 * from a few values that Deployment supplies. Access starts at three static objects: local is
 * written to later, whereas url and contact take their Deployment values while they are created.
 * Below url.server, each constructor receives a base address, appends its script names and passes
 * a base on to the groups nested in it, so a caller just reads a finished string. Nothing here
 * checks an address or contacts a server.
 */
namespace Zuno.Core
{
    /// <summary>The places the game uses: local folders, the account server's scripts, store and homepage links, contact mail.</summary>
    public static class _Path
    {
        /// <summary>
        /// The reference is fixed but the strings inside are not. Read a folder at the moment it is
        /// needed; a copy taken before the boot has composed the folders does not follow the
        /// change.
        /// </summary>
        public static readonly Local local = new Local();
        /// <summary>
        /// Creating this reads Deployment for the server, the store links and the homepage. It is
        /// part of the static set-up of _Path, so an exception there surfaces as a
        /// TypeInitializationException and makes local and contact unusable too.
        /// </summary>
        public static readonly Url url = new Url();
        public static readonly Contact contact = new Contact();

        /// <summary>Local folders; empty until the boot composes them below the persistent data folder.</summary>
        public sealed class Local
        {
            public string root = "";
            public string save = "";
            public string creation = "";
            public string unlock = "";
            /// <summary>
            /// The string unlock is a place itself, and _unlock groups the further places that go
            /// with it. The same pair of a string and an underscored object returns with dressing
            /// below.
            /// </summary>
            public readonly _Unlock _unlock = new _Unlock();
            public string account = "";
            public string temporary = "";
            public string photo = "";
            public string world_Cloud = "";

            public sealed class _Unlock
            {
                public string tile = "";
                public string dressing = "";
                public readonly _Dressing _dressing = new _Dressing();

                public sealed class _Dressing
                {
                    public string face = "";
                    public string head = "";
                    public string hat = "";
                    public string body = "";
                    public string foot = "";
                    public string handheld = "";
                    /// <summary>
                    /// Unlike _unlock and _dressing, this group has no string of the same name
                    /// beside it, so there is no field for a common colour folder.
                    /// </summary>
                    public readonly _Color _color = new _Color();

                    public sealed class _Color
                    {
                        /// <summary>
                        /// head and body exist both here and in _Dressing. They are separate
                        /// strings, and setting one leaves the other as it was.
                        /// </summary>
                        public string head = "";
                        public string body = "";
                        public string hair = "";
                        public string eyeball = "";
                        public string eyelid = "";
                        public string nose = "";
                        public string mouth = "";
                    }
                }
            }
        }

        /// <summary>
        /// Only server and download can be replaced. The store links and the homepage are read once
        /// and stay the same until the program ends.
        /// </summary>
        public sealed class Url
        {
            /// <summary>Made from the settings when first used; a test may make it again after changing the server setting.</summary>
            public Server server = new Server();
            /// <summary>The store page the game links to; the boot sets it.</summary>
            public string download = "";
            /// <summary>
            /// The key and its default belong together; whoever changes one has to check the other,
            /// here and for google_Play.
            /// </summary>
            public readonly string app_Store = Deployment.Value(Deployment.key_App_Store, Deployment.default_App_Store);
            public readonly string google_Play = Deployment.Value(Deployment.key_Google_Play, Deployment.default_Google_Play);
            public readonly Homepage homepage = new Homepage();

            /// <summary>
            /// Cannot be altered once built, so another server means a new Server object. Code that
            /// kept the old object, or a string from it, goes on using the old address.
            /// </summary>
            public sealed class Server
            {
                public readonly string root;
                public readonly string version;
                public readonly Account account;
                public readonly World_Cloud world_Cloud;

                public Server()
                {
                    // Read once per Server and used for all the addresses in it. Names are
                    // appended without a separator, so the root has to end with a slash; otherwise
                    // the version folder would run into the last part of the root.
                    root = Deployment.Server_Root();
                    version = root + "version/";
                    account = new Account(root);
                    world_Cloud = new World_Cloud(root);
                }

                /// <summary>
                /// These scripts lie side by side in the user folder. The nesting of the classes
                /// largely follows the double underscores in the script names, not a tree of
                /// folders on the server.
                /// </summary>
                public sealed class Account
                {
                    public readonly Login login;
                    public readonly Sign_Up sign_Up;
                    public readonly Message message;
                    public readonly Friend_List friend_List;
                    public readonly Friend_Profile friend_Profile;
                    public readonly Friend_Verify friend_Verify;
                    public readonly Add_Friend add_Friend;
                    public readonly Blacklist blacklist;
                    public readonly Edit edit;
                    public readonly Change_Password change_Password;
                    public readonly _Update _update;
                    public readonly string user_Update;

                    /// <summary>
                    /// R is the server root with its closing slash. It goes unchanged to each
                    /// group, which adds the user folder itself, so a group must not be given a
                    /// root that already contains that folder.
                    /// </summary>
                    public Account(string R)
                    {
                        login = new Login(R);
                        sign_Up = new Sign_Up(R);
                        message = new Message(R);
                        friend_List = new Friend_List(R);
                        friend_Profile = new Friend_Profile(R);
                        friend_Verify = new Friend_Verify(R);
                        add_Friend = new Add_Friend(R);
                        blacklist = new Blacklist(R);
                        edit = new Edit(R);
                        change_Password = new Change_Password(R);
                        _update = new _Update(R);
                        user_Update = R + "user/user_update.php";
                    }

                    public sealed class Login
                    {
                        public readonly string submit, reset_Password, logout;
                        public Login(string R)
                        {
                            submit = R + "user/login__submit.php";
                            reset_Password = R + "user/login__reset_password.php";
                            // Logging out belongs to the login group here although its script name
                            // starts differently, so the name cannot be derived from the class.
                            logout = R + "user/logout__submit.php";
                        }
                    }

                    public sealed class Sign_Up
                    {
                        public readonly string id_Check, sign_Up;
                        public Sign_Up(string R) { id_Check = R + "user/sign_up__id_check.php"; sign_Up = R + "user/sign_up__submit.php"; }
                    }

                    public sealed class Message
                    {
                        public readonly string send, network_State;
                        public Message(string R) { send = R + "user/message__send.php"; network_State = R + "user/message__network_state.php"; }
                    }

                    public sealed class Friend_List
                    {
                        public readonly string download;
                        /// <summary>
                        /// user.download and the download beside it are two different scripts; only
                        /// the one in user has an upload to go with it.
                        /// </summary>
                        public readonly User user;
                        public Friend_List(string R) { download = R + "user/friend_list__download.php"; user = new User(R); }

                        public sealed class User
                        {
                            public readonly string download, upload;
                            public User(string R) { download = R + "user/friend_list__user__download.php"; upload = R + "user/friend_list__user__upload.php"; }
                        }
                    }

                    public sealed class Friend_Profile
                    {
                        /// <summary>
                        /// remove and remove_Blacklist lead to different scripts, and
                        /// remove_Blacklist is also not the address in Blacklist.remove. The three
                        /// cannot be exchanged for one another.
                        /// </summary>
                        public readonly string reject, relieve, remove, remove_Blacklist;
                        public Friend_Profile(string R)
                        {
                            reject = R + "user/friend__reject_message.php";
                            relieve = R + "user/friend__relieve_reject.php";
                            remove = R + "user/friend__remove.php";
                            remove_Blacklist = R + "user/friend__remove_blacklist.php";
                        }
                    }

                    /// <summary>
                    /// Shares its name with a class nested in _Update.Check. This one has the
                    /// single address for adding; the other has the addresses used by the update
                    /// check.
                    /// </summary>
                    public sealed class Friend_Verify
                    {
                        public readonly string add;
                        public Friend_Verify(string R) { add = R + "user/friend_verify__add.php"; }
                    }

                    public sealed class Add_Friend
                    {
                        public readonly string search, submit;
                        public Add_Friend(string R) { search = R + "user/add_friend__search.php"; submit = R + "user/add_friend__submit.php"; }
                    }

                    public sealed class Blacklist
                    {
                        public readonly string add, remove;
                        public Blacklist(string R) { add = R + "user/blacklist__add.php"; remove = R + "user/blacklist__remove.php"; }
                    }

                    public sealed class Edit
                    {
                        /// <summary>
                        /// Four addresses of equal rank: profile is a script of its own and not a
                        /// base for the other three.
                        /// </summary>
                        public readonly string introduce, email, portrait, profile;
                        public Edit(string R)
                        {
                            introduce = R + "user/personal__edit__introduce.php";
                            email = R + "user/personal__edit__email.php";
                            portrait = R + "user/personal__edit__portrait.php";
                            profile = R + "user/personal__edit__profile.php";
                        }
                    }

                    public sealed class Change_Password
                    {
                        /// <summary>
                        /// Two scripts, so checking a password and changing it are separate
                        /// requests that the caller has to make in turn.
                        /// </summary>
                        public readonly string check, change;
                        public Change_Password(string R) { check = R + "user/password__check.php"; change = R + "user/password__change.php"; }
                    }

                    public sealed class _Update
                    {
                        public readonly string last_Online;
                        public readonly Check check;
                        public _Update(string R) { last_Online = R + "user/update__last_online.php"; check = new Check(R); }

                        public sealed class Check
                        {
                            public readonly string message;
                            public readonly Friend_Verify friend_Verify;
                            /// <summary>
                            /// Friend_Verify means the class nested in Check here, because the
                            /// inner scope wins over Account.Friend_Verify. If the nested class
                            /// were renamed or moved away, this name would bind to the outer one,
                            /// which has neither request nor pass.
                            /// </summary>
                            public Check(string R) { message = R + "user/update__check__message.php"; friend_Verify = new Friend_Verify(R); }

                            public sealed class Friend_Verify
                            {
                                public readonly string request;
                                public readonly Pass pass;
                                public Friend_Verify(string R) { request = R + "user/update__check__friend_verify__request.php"; pass = new Pass(R); }

                                /// <summary>
                                /// The deepest level of the tree. The script names repeat the way
                                /// to it: _update, check, friend_Verify and pass become
                                /// update__check__friend_verify__pass, followed by download or
                                /// upload.
                                /// </summary>
                                public sealed class Pass
                                {
                                    public readonly string download, upload;
                                    public Pass(string R)
                                    {
                                        download = R + "user/update__check__friend_verify__pass__download.php";
                                        upload = R + "user/update__check__friend_verify__pass__upload.php";
                                    }
                                }
                            }
                        }
                    }
                }

                /// <summary>
                /// Differs from Account in what it hands down: its groups receive the cloud root
                /// and not the server root, so their R already contains the creation/world_cloud
                /// folders.
                /// </summary>
                public sealed class World_Cloud
                {
                    public readonly string root;
                    public readonly Upload upload;
                    public readonly Search search;
                    public readonly Download download;

                    public World_Cloud(string Server_Root)
                    {
                        // Has to be set before the three groups, which are built from it. The
                        // closing slash is needed for the same reason as in the server root: with
                        // a server root of R/, search.date becomes
                        // R/creation/world_cloud/search__date.php.
                        root = Server_Root + "creation/world_cloud/";
                        upload = new Upload(root);
                        search = new Search(root);
                        download = new Download(root);
                    }

                    public sealed class Upload
                    {
                        public readonly string create_directory, txt, screenshot, zip, database;
                        public Upload(string R)
                        {
                            create_directory = R + "upload__create_directory.php";
                            txt = R + "upload__txt.php";
                            screenshot = R + "upload__screenshot.php";
                            zip = R + "upload__zip.php";
                            // Lies in the common folder below the cloud root, unlike the other
                            // four upload scripts. The rate script in Download is in that folder
                            // too.
                            database = R + "common/upload__database.php";
                        }
                    }

                    public sealed class Search
                    {
                        /// <summary>
                        /// A search by date and keyword together has a script of its own, so the
                        /// caller chooses the address by the filters in use.
                        /// </summary>
                        public readonly string standard, date, keyword, date_Keyword;
                        public Search(string R)
                        {
                            standard = R + "search__standard.php";
                            date = R + "search__date.php";
                            keyword = R + "search__keyword.php";
                            date_Keyword = R + "search__date_keyword.php";
                        }
                    }

                    public sealed class Download
                    {
                        public readonly string rate;
                        public Download(string R) { rate = R + "common/download__rate.php"; }
                    }
                }
            }

            /// <summary>The homepage per language; languages without a page of their own use the English one.</summary>
            public sealed class Homepage
            {
                /// <summary>
                /// Arabic, Czech, Hebrew, Hindi, Polish and Ukranian have no field, so the step
                /// back to english is up to the code that picks a field. The two Japanese languages
                /// of _Language have one page between them.
                /// </summary>
                public readonly string english, chinese_Simplified, chinese_Traditional_HK, chinese_Traditional_TW, danish, dutch, finnish,
                    french, german, greek, indonesian, italian, japanese, korean, malaysian, norwegian, portuguese_Brazil,
                    portuguese_Portugal, russian, spanish_Latin_America, spanish_Spain, swedish, thai, turkish, vietnamese;

                public Homepage()
                {
                    // Here the base must come without a closing slash, the reverse of the server
                    // root, because each suffix brings its own. The English page is the bare base.
                    string b = Deployment.Homepage();
                    english = b;
                    // The suffixes are country codes and cannot be derived from _Language.Code:
                    // Danish is dk here and da there, Greek gr and el, Japanese jp and ja.
                    chinese_Simplified = b + "/cn";
                    // Traditional Chinese is split by region into hk and tw, whereas
                    // _Language.Code has a single entry for it.
                    chinese_Traditional_HK = b + "/hk";
                    chinese_Traditional_TW = b + "/tw";
                    danish = b + "/dk";
                    dutch = b + "/nl";
                    finnish = b + "/fi";
                    french = b + "/fr";
                    german = b + "/de";
                    greek = b + "/gr";
                    indonesian = b + "/id";
                    italian = b + "/it";
                    japanese = b + "/jp";
                    korean = b + "/kr";
                    malaysian = b + "/my";
                    norwegian = b + "/no";
                    portuguese_Brazil = b + "/br";
                    portuguese_Portugal = b + "/pt";
                    russian = b + "/ru";
                    // mx is the code of Mexico, used here for Latin American Spanish as a whole.
                    spanish_Latin_America = b + "/mx";
                    spanish_Spain = b + "/es";
                    swedish = b + "/se";
                    thai = b + "/th";
                    turkish = b + "/tr";
                    vietnamese = b + "/vn";
                }
            }
        }

        public sealed class Contact
        {
            /// <summary>
            /// Read once when contact is created. A setting changed later has no effect, and there
            /// is no way to make it again as there is for url.server.
            /// </summary>
            public readonly string email = Deployment.Value(Deployment.key_Contact_Email, Deployment.default_Contact_Email);
        }
    }
}
