/*
 * Stages a signed-in account and its friends by hand, then opens one account page so that it can
 * be pictured. Run works out which pages are asked for and hands Open to Page_Pictures as the
 * callback that sets up each one. Open fills Global.account, writes delimited records through the
 * account's local store, and only then starts the page, because the pages read what was stored.
 * Each branch ends by logging True or False for whether its page came up as expected; a False does
 * not stop the run.
 */
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Window.Probe
{
    /// <summary>
    /// The real game with a signed-in account and a friend in its cache (no server needed): "--page 1" opens the
    /// conversation with a few stored messages (one failed), 2 the friend's profile, 3 a friend request, 4 the friend search that found them, 5 the friend list of five friends (one
    /// muted), 6 the inbox with unread messages; with several pages each gets a play and a picture of its own (friends_N.png).
    /// </summary>
    public static class Friends
    {
        public static int Run(string[] args)
        {
            var rest = new System.Collections.Generic.List<string>();
            var pages = Page_Pictures.Pages(args, 1, rest);
            return Page_Pictures.Run(rest, "friends", pages, Open);
        }

        /// <summary>
        /// R parts one record from the next and F parts the fields inside a record, so neither
        /// character may appear in a field's own text.
        /// </summary>
        const string R = "\u00a4", F = "\u00a6";

        static string Join(params string[] Fields) => string.Join(F, Fields);

        /// <summary>
        /// Expects a manager whose account and network parts are already there. The one-friend
        /// records are written for every page; pages 3, 5 and 6 then write their own over them. A
        /// page number without a branch of its own ends in the conversation at the bottom.
        /// </summary>
        static void Open(int page, Manager mag)
        {
            var a = Global.account;
            a.is_Logined = true;
            a.zuno_Id = "sunnykid7";
            a.user_Name = "Mia";
            var local = mag.account.local;
            string now = Network__Account__Manager.DateTime__System_To_MySql();
            // Every friend has a look of their own, in the text form their device stores.
            string leo = Friends_Course.Look(1);
            // Fields go by position: id, two times, portrait, name, gender, birth year, month and
            // day, introduction, then the name again and a last time. Moving one shifts the
            // meaning of all after it.
            local.File__Write__User(Join("leo_builds", "2024-03-07 09:05:30", now, leo, "Leo", "Male", "2015", "8", "2", "I love trains!", "Leo", now));
            local.File__Write__Friend_List(Join("leo_builds", "2024-03-07 10:00:00", "0", now));
            if (page == 5 || page == 6)
            {
                string[] ids = { "leo_builds", "ava_paints", "sam_digs", "zoe_sings", "max_runs" };
                string[] names = { "Leo", "Ava", "Sam", "Zoe", "Max" };
                var users = new string[ids.Length];
                var friends = new string[ids.Length];
                for (int i = 0; i < ids.Length; i++)
                {
                    // The portrait number is i + 1, so the first friend keeps Look(1), as in the
                    // single record above. For i = 2 this gives sam_digs, Look(3) and "Male", and
                    // the friend record below carries "1", the muted mark.
                    users[i] = Join(ids[i], "2024-03-07 09:05:30", now, i == 0 ? leo : Friends_Course.Look(i + 1), names[i], i % 2 == 0 ? "Male" : "Female", "2015", "8", "2", "Hi!", names[i], now);
                    friends[i] = Join(ids[i], "2024-03-07 10:00:00", i == 2 ? "1" : "0", now);
                }
                local.File__Write__User(string.Join(R, users));
                local.File__Write__Friend_List(string.Join(R, friends));
                if (page == 5)
                {
                    var list = mag.account.friend_List;
                    list._Start(list._from.main);
                    Log.Info("probe: friends page 5 open " + (mag.account._user_List.cls != null && list.users.Count == 5));
                    return;
                }
                string[] said = { "Come and see my castle!", "I painted a rainbow bridge.", "Found a cave with gold!" };
                // Counts down so that the first friend's message is added last: i = 2 goes in
                // first with "1" and the older date, i = 0 last with "3".
                for (int i = said.Length - 1; i >= 0; i--)
                    mag.account.Message__Add(ids[i], new[] { "Other", i == 2 ? "2024-03-06 16:20:00" : now, said[i], (3 - i).ToString(System.Globalization.CultureInfo.InvariantCulture), "Sent", "0" });
                var inbox = mag.account.message_List;
                inbox._Start(inbox._from.main);
                Log.Info("probe: friends page 6 open " + (mag.account._user_List.cls != null && inbox.users.Count == 3));
                return;
            }
            if (page == 4)
            {
                var add = mag.network.add_Friend;
                add.Search(add._search._from.menu);
                add.Search__Id__Set("leo_builds");
                // Hands the search a ready-made reply in place of a server's: the word Success,
                // then one user record with ten fields, without the two that end the stored one.
                add.Search__Search__Reply("Success" + R + Join("leo_builds", "2024-03-07 09:05:30", now, leo, "Leo", "Male", "2015", "8", "2", "I love trains!"), "leo_builds");
                Log.Info("probe: friends page 4 open " + add._search.is_User);
                return;
            }
            if (page == 3)
            {
                // The friend list is emptied first, since the one asking must not already be a
                // friend.
                local.File__Write__Friend_List("");
                local.File__Write__Friend_Verify(Join("leo_builds", "2024-03-07 10:00:00", "Hello! Let's build a castle together.", now, "1"));
                local.User__Select("leo_builds");
                var v = mag.network.friend_Verify;
                v.users.Add(new Network__Account__Person { zuno_Id = "leo_builds", content = "Hello! Let's build a castle together." });
                v.user_Select_Id = 0;
                v.Verify();
                Log.Info("probe: friends page 3 open " + (v.verify_Cls != null));
                return;
            }
            // Records are stored newest first, so the opening system line comes last. The fifth
            // field is the state, and "Fail" on the newest line gives the failed message.
            local.File__Write__Message("leo_builds", string.Join(R,
                Join("Self", now, "Can we ride the train round the lake after school?", "0", "Fail", "000000042"),
                Join("Other", now, "Yes! I built a new station [with a clock].", "0", "Sent", "0"),
                Join("Self", now, "Hi Leo!", "0", "Sent", "0"),
                Join("System", "2024-03-07 10:00:00", "We are already friends.", "0", "Sent", "0")));
            local.User__Select("leo_builds");
            // Comes after User__Select, otherwise the time would land on whoever was selected
            // before.
            mag.account.user_Select.date_Last_Online = Network__Account__Manager.DateTime__System_To_Array();
            if (page == 2)
            {
                var p = mag.network.friend_Profile;
                p.__Main(p._main._from.friend_List);
                Log.Info("probe: friends page 2 open " + (p.cls != null));
                return;
            }
            var chat = mag.network.message_Chat;
            chat._Start(chat._from.friend_Profile);
            chat.Input_Field__Set("See you soon");
            // The count of 4 matches the four records written above; the typed text is only in the
            // input field and is not sent.
            Log.Info("probe: friends page 1 open " + (chat.cls != null && chat.messages.Count == 4));
        }
    }
}
