/*
 * Gives each state of the main scene an int id, stored in a tree of nested objects so that a state
 * is named by its path, such as menu.unlock.tile._all.confirm. The nodes exist as soon as the
 * class is used, but the ids are 0, and so all equal, until the start-up numbering has run;
 * comparing states before that tells nothing. An id depends on how many leaves are declared above
 * it, so inserting or moving a field shifts those that follow. Ids therefore hold within one build
 * only and should not be saved or sent. They are not compile-time constants, so they cannot serve
 * as case labels.
 */
namespace Zuno.Core
{
    /// <summary>
    /// Every value the main scene's state can take: each page, dialog, keyboard, gadget and network panel is one
    /// leaf. The leaves are numbered once at start-up, depth first in declaration order, so each group's leaves are
    /// contiguous and the range tests can use the group markers. Markers are properties so the numbering skips them.
    /// </summary>
    public static class _State
    {
        /// <summary>
        /// Declared first, so it takes the lowest id.
        /// </summary>
        public static int init;
        public static int loading_Animation;
        /// <summary>
        /// Shows the depth-first order: with init counted as 0, loading_Animation is 1, this
        /// group's two leaves are 2 and 3, and gameplay.active is 4. The whole group is finished
        /// before the next field is looked at.
        /// </summary>
        public static readonly _Update _update = new _Update();
        public static readonly Gameplay gameplay = new Gameplay();
        public static readonly Menu menu = new Menu();
        public static readonly Network network = new Network();
        /// <summary>How many ids the numbering gave out: a table by state has this many rows.</summary>
        public static int number { get; internal set; }

        public sealed class _Update { public int updated, new_Version; }

        /// <summary>
        /// Seventeen leaves in one unbroken run: with init counted as 0 they take 4 to 20, and
        /// menu.tile follows at 21.
        /// </summary>
        public sealed class Gameplay
        {
            /// <summary>
            /// Menu has a free_Candys_Confirm of its own with another id, so a test against this
            /// one does not catch the dialog opened from the menu.
            /// </summary>
            public int active, tile_Edit, toggle, playback_Fade, playback, hide, take_Photo, free_Candys_Confirm, tutorial_Skip_Confirm;
            /// <summary>
            /// Part of the same run as the line above, so these gadgets also count as gameplay in a
            /// range test. A new gadget belongs inside this class for that reason.
            /// </summary>
            public int clock, calendar, compass, calculator, eye_Test_Paper, crocodile_Dentist, penguin_Trap, connect_Four;
            /// <summary>
            /// Both markers read 0 until set, and only code in this assembly can set them. They
            /// must agree with the numbering, so a change to the first or last leaf of the group
            /// has to be reflected in them.
            /// </summary>
            public int start { get; internal set; }
            public int end { get; internal set; }
        }

        public sealed class Menu
        {
            public int tile;
            /// <summary>
            /// The pattern used throughout: a page that is a state itself is an int, and the states
            /// below it sit in a group of the same name with an underscore, declared right after
            /// it. C# allows no two members of one name, and the placement keeps the children's ids
            /// directly behind the parent's: tile 21, buy 22, candy_Not_Enough 23, keyboard 24,
            /// then dressing 25.
            /// </summary>
            public readonly _Tile _tile = new _Tile();
            public int dressing;
            public readonly _Dressing _dressing = new _Dressing();
            public int photo, photo_WeChat, main, world;
            public readonly _World _world = new _World();
            public int shop, get_Candys, free_Candys_Confirm;
            public readonly Unlock unlock = new Unlock();
            public int profile, profile_Keyboard, profile_Upload, profile_Upload_Fail, task, setting;
            public readonly _Setting _setting = new _Setting();
            public int rate_It_Confirm, download, message, contact, about, homepage_Confirm;
            public readonly _Tutorial _tutorial = new _Tutorial();
            public readonly _Quit _quit = new _Quit();
            public int texture;
            /// <summary>
            /// This group has two ranges where the others have one. The place of a leaf in the
            /// declaration therefore decides which range it can fall in, so check both pairs before
            /// moving a page or adding one.
            /// </summary>
            public int gameplay_Start { get; internal set; }
            public int gameplay_End { get; internal set; }
            public int menu_Start { get; internal set; }
            public int menu_End { get; internal set; }

            public sealed class _Tile { public int buy, candy_Not_Enough, keyboard; }
            public sealed class _Dressing { public int buy, candy_Not_Enough; }

            public sealed class _World
            {
                /// <summary>
                /// Declared ahead of save, so its five pages come straight after world. With world
                /// at w, _new takes w+1 to w+5, save is w+6, snapshot_Progress w+15, slot.buy w+16,
                /// and shop, back in Menu, w+18.
                /// </summary>
                public readonly _New _new = new _New();
                public int save, save_Confirm, save_Progress, load, load_Confirm, load_Progress, delete, delete_Confirm, delete_Progress, snapshot_Progress;
                public readonly Slot slot = new Slot();

                public sealed class _New { public int main, confirm, terrain, geology, size; }
                public sealed class Slot { public int buy, candy_Not_Enough; }
            }

            public sealed class Unlock
            {
                /// <summary>
                /// Tile and dressing share one type, so their ids run in parallel: each takes
                /// eight, and a dressing state is its tile counterpart plus 8.
                /// </summary>
                public readonly Kind tile = new Kind();
                public readonly Kind dressing = new Kind();

                /// <summary>
                /// With menu at m, _all takes m+1 to m+3, type is m+4 and _type takes m+5 to m+7. A
                /// leaf added here appears in both kinds and so costs two ids.
                /// </summary>
                public sealed class Kind
                {
                    public int menu;
                    public readonly Buy _all = new Buy();
                    public int type;
                    public readonly Buy _type = new Buy();

                    /// <summary>
                    /// Used twice in each of two kinds, so each field stands for four different
                    /// ids. The name candy_Not_Enough alone does not identify a state; the path to
                    /// it does.
                    /// </summary>
                    public sealed class Buy { public int confirm, progress, candy_Not_Enough; }
                }
            }

            /// <summary>
            /// These eight follow the setting page itself, taking its id plus 1 to plus 8. The
            /// update leaf here is a settings page and is unrelated to the _State._update group.
            /// </summary>
            public sealed class _Setting { public int sound, ui, graphic, multiplayer, player, language, update, advertise; }
            public sealed class _Tutorial { public int confirm, fade; }
            public sealed class _Quit { public int confirm, fade; }
        }

        public sealed class Network
        {
            public readonly Single single = new Single();
            public readonly Account account = new Account();
            public readonly Multiplayer multiplayer = new Multiplayer();
            /// <summary>
            /// The range spans single, account and multiplayer together. Telling those three apart
            /// needs a comparison with their own leaves, since they carry no markers.
            /// </summary>
            public int start { get; internal set; }
            public int end { get; internal set; }

            public sealed class Single
            {
                public int menu, multiplayer;
                public readonly _Multiplayer _multiplayer = new _Multiplayer();
                public readonly World_Cloud world_Cloud = new World_Cloud();

                public sealed class _Multiplayer
                {
                    public readonly World world = new World();
                    public readonly Beside beside = new Beside();

                    public sealed class World
                    {
                        public int main;
                        public readonly Create create = new Create();
                        public readonly Join join = new Join();

                        public sealed class Create
                        {
                            /// <summary>
                            /// A group here, while Beside.Create has a plain int called process;
                            /// the two paths have different shapes and cannot be handled by the
                            /// same code.
                            /// </summary>
                            public readonly Process process = new Process();
                            public readonly Entry room_Name = new Entry();
                            public readonly Entry type = new Entry();
                            public int region;
                            public readonly Setting setting = new Setting();

                            public sealed class Process
                            {
                                public int main;
                                public readonly Quick_Create quick_Create = new Quick_Create();
                                public sealed class Quick_Create { public int creating, create_Fail; }
                            }

                            /// <summary>
                            /// Its first leaf is called main, unlike Account.Entry, whose first
                            /// leaf is entry. They are separate types, and a change to one does not
                            /// reach the other.
                            /// </summary>
                            public sealed class Entry { public int main, keyboard; }
                            /// <summary>
                            /// Creating and create_Fail also occur in Quick_Create with ids of
                            /// their own, so code that reacts to a failed creation has to test
                            /// both.
                            /// </summary>
                            public sealed class Setting { public int main, confirm, creating, create_Fail; }
                        }

                        public sealed class Join
                        {
                            /// <summary>
                            /// Beside.Join repeats invite, invite_Rejected and data_Transfer, again
                            /// with separate ids; a transfer state is known only by its full path.
                            /// </summary>
                            public int process, region, select_Room, search_Keyboard, password_Keyboard, password_Wrong, invite, join_Fail, invite_Rejected, data_Transfer;
                        }
                    }

                    public sealed class Beside
                    {
                        public int main;
                        public readonly Create create = new Create();
                        public readonly Join join = new Join();

                        public sealed class Create
                        {
                            public int process;
                            public readonly Setting setting = new Setting();
                            public sealed class Setting { public int main, confirm; }
                        }

                        public sealed class Join { public int confirm, search_Server, no_Server, select_Server, invite, invite_Rejected, data_Transfer; }
                    }
                }

                public sealed class World_Cloud
                {
                    public int main;
                    public readonly Share share = new Share();
                    public readonly Download download = new Download();

                    public sealed class Share
                    {
                        public int select, detail, detail_Keyboard;
                        public readonly Upload upload = new Upload();
                        /// <summary>
                        /// Download has a timeout as well. Each belongs to its own direction, so
                        /// leaving one of them can lead back to the right page without further
                        /// bookkeeping.
                        /// </summary>
                        public sealed class Upload { public int prepare, tile, title, timeout; }
                    }

                    public sealed class Download
                    {
                        public int select, select_Keyboard_Filter, select_Keyboard_Keyword, detail, data, data_Confirm, downloading, timeout, data_Success;
                    }
                }
            }

            public sealed class Account
            {
                public int offline;
                public readonly Login login = new Login();
                public readonly Reset_Password reset_Password = new Reset_Password();
                public readonly Sign_Up sign_Up = new Sign_Up();
                /// <summary>
                /// Its id depends on the groups declared above it: login has 6 leaves,
                /// reset_Password 6 and sign_Up 8, so main is offline plus 21. A leaf added to any
                /// of them moves main and all that follows.
                /// </summary>
                public int main;
                public readonly Message message = new Message();
                public readonly Friend friend = new Friend();
                public readonly Friend_Verify friend_Verify = new Friend_Verify();
                public readonly Add_Friend add_Friend = new Add_Friend();
                public readonly Blacklist blacklist = new Blacklist();
                public readonly My_Account my_Account = new My_Account();
                public readonly Change_Password change_Password = new Change_Password();
                public readonly Logout logout = new Logout();

                /// <summary>
                /// Six fields of the account groups use this pair, twelve ids in all: keyboard is
                /// always the id after entry. A third leaf here would add six ids.
                /// </summary>
                public sealed class Entry { public int entry, keyboard; }

                public sealed class Login
                {
                    public readonly Entry zuno_Id = new Entry();
                    public readonly Entry password = new Entry();
                    public readonly _Login _login = new _Login();
                    /// <summary>
                    /// The underscore is required: C# forbids a nested type with the name of the
                    /// class that encloses it. _Sign_Up below has it for the same reason.
                    /// </summary>
                    public sealed class _Login { public int connect, fail; }
                }

                public sealed class Reset_Password
                {
                    public readonly Entry email = new Entry();
                    public readonly Reset reset = new Reset();
                    public sealed class Reset { public int confirm, connect, success, fail; }
                }

                public sealed class Sign_Up
                {
                    public readonly Entry zuno_Id = new Entry();
                    public readonly Entry password = new Entry();
                    public readonly _Sign_Up _sign_Up = new _Sign_Up();
                    public sealed class _Sign_Up { public int connect, success, same_Id, fail; }
                }

                public sealed class Message
                {
                    public int list;
                    public readonly Chat chat = new Chat();
                    public sealed class Chat { public int main, keyboard; }
                }

                public sealed class Friend
                {
                    public int list, main, detail;
                    /// <summary>
                    /// A group of a single leaf, so _detail.keyboard lies between detail and more;
                    /// _more follows the same pattern.
                    /// </summary>
                    public readonly _Detail _detail = new _Detail();
                    public int more;
                    public readonly _More _more = new _More();

                    public sealed class _Detail { public int keyboard; }

                    public sealed class _More
                    {
                        public int keyboard;
                        public readonly Confirm confirm = new Confirm();
                        public sealed class Confirm { public int reject_Message, relieve_Reject, remove_Friend; }
                    }
                }

                public sealed class Friend_Verify
                {
                    public int list;
                    public readonly Verify verify = new Verify();
                    public int decline_Confirm, detail, success;
                    public sealed class Verify { public int main, adding, fail; }
                }

                public sealed class Add_Friend
                {
                    public readonly Search search = new Search();
                    public readonly Submit submit = new Submit();
                    public int detail;
                    /// <summary>
                    /// The leaf search shares its name with the field that holds the group, so its
                    /// path reads add_Friend.search.search.
                    /// </summary>
                    public sealed class Search { public int main, keyboard, search; }
                    public sealed class Submit { public int main, keyboard, submitting, fail; }
                }

                public sealed class Blacklist { public int list, main, confirm, detail; }

                public sealed class My_Account
                {
                    public int detail, keyboard;
                    public readonly Edit_Email edit_Email = new Edit_Email();
                    public readonly Edit_Portrait edit_Portrait = new Edit_Portrait();

                    public sealed class Edit_Email
                    {
                        /// <summary>
                        /// Written out here instead of through Entry, so a leaf added to Entry does
                        /// not appear in this group.
                        /// </summary>
                        public int entry, keyboard;
                        public readonly Upload upload = new Upload();
                        public sealed class Upload { public int connect, fail; }
                    }

                    public sealed class Edit_Portrait { public int edit, buy, candy_Not_Enough; }
                }

                public sealed class Change_Password
                {
                    public readonly Old_Password old_Password = new Old_Password();
                    public readonly Entry new_Password = new Entry();
                    public readonly Change change = new Change();
                    /// <summary>
                    /// Has its own type because the old password has two states more than an Entry,
                    /// check and check__Fail; the new one has only entry and keyboard. Mind the
                    /// double underscore in check__Fail.
                    /// </summary>
                    public sealed class Old_Password { public int entry, keyboard, check, check__Fail; }
                    public sealed class Change { public int connect, success, fail; }
                }

                public sealed class Logout { public int confirm; }
            }

            public sealed class Multiplayer
            {
                public readonly Common common = new Common();
                public readonly Server server = new Server();
                public readonly Client client = new Client();

                public sealed class Common
                {
                    public int chat, chat_Keyboard;
                    public readonly _Menu menu = new _Menu();
                    /// <summary>
                    /// One of three similar paths: this leaf, common.menu.disconnect.confirm and
                    /// client.disconnect.message. They are separate states, and only this one is an
                    /// int directly in its group.
                    /// </summary>
                    public int disconnect;

                    public sealed class _Menu
                    {
                        public int player_List, guest_Profile, guest_Detail, kick_Confirm;
                        public readonly Give_Candy give_Candy = new Give_Candy();
                        public int room;
                        public readonly Disconnect disconnect = new Disconnect();
                        public sealed class Give_Candy { public int set_Value, confirm, message_Confirm; }
                        public sealed class Disconnect { public int confirm; }
                    }
                }

                public sealed class Server
                {
                    public int menu;
                    /// <summary>
                    /// Its five leaves lie between menu and setting, which makes setting the
                    /// server's menu plus 6, not plus 1.
                    /// </summary>
                    public readonly Invite_Verify invite_Verify = new Invite_Verify();
                    public int setting;
                    public sealed class Invite_Verify { public int list, confirm, full, world_Data_Transfer, beside_Data_Transfer; }
                }

                public sealed class Client
                {
                    public int menu;
                    public readonly Disconnect disconnect = new Disconnect();
                    /// <summary>
                    /// The last leaf in declaration order, so it takes the highest id; a table by
                    /// state must have a row for it. A leaf added after it raises number and leaves
                    /// the other ids as they are.
                    /// </summary>
                    public sealed class Disconnect { public int message; }
                }
            }
        }
    }
}
