/*
 * Builds account-related screens of the running game from fixed data so that each can be pictured.
 * Run splits the arguments into page numbers and the rest, then hands Open to Page_Pictures as the
 * callback that prepares one page. Open sends pages 4 to 7 to setups of their own and treats any
 * other number as a profile page. The setups write straight into the game's shared objects, or to
 * disk, before calling the game's own opening methods, and end by logging whether the page's
 * object exists.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Net;
using Zuno.UI;

namespace Window.Probe
{
    /// <summary>
    /// The real game with a signed-in account (set on the device, no server needed), its own account page opened on
    /// "--page N", so a picture shows the profile panel, the portrait and the page's lines as a child sees them; with
    /// several pages each gets a play and a picture of its own (my_account_N.png).
    /// </summary>
    public static class My_Account
    {
        public static int Run(string[] args)
        {
            // Starts empty and is passed to Pages along with the arguments, so Pages has to run
            // before this list goes on to Page_Pictures.Run.
            var rest = new System.Collections.Generic.List<string>();
            var pages = Page_Pictures.Pages(args, 1, rest);
            return Page_Pictures.Run(rest, "my_account", pages, Open);
        }

        /// <summary>
        /// Each special page returns early, so the profile setup at the end runs only for numbers
        /// outside 4 to 7. A new special page needs its own return, or the profile would open over
        /// it.
        /// </summary>
        static void Open(int page, Manager mag)
        {
            if (page == 4)
            {
                Share_Detail(mag);
                return;
            }
            if (page == 5)
            {
                mag.account.portrait_Edit._Start(true);
                Log.Info("probe: my account page 5 open " + (mag.account.portrait_Edit.cls != null));
                return;
            }
            if (page == 6)
            {
                Browse(mag);
                return;
            }
            if (page == 7)
            {
                People(mag);
                return;
            }
            var a = Global.account;
            a.is_Logined = true;
            a.zuno_Id = "sunnykid7";
            a.user_Name = "Mia";
            a.gender = _User.gender._id.female;
            a.birthday.year = 2016; a.birthday.month = 5; a.birthday.day = 12;
            // Only page 2 gets an address; the other profile pages are set up with an empty one.
            a.email = page == 2 ? "mia@example.org" : "";
            a.register_Date = "2024-03-07 09:05:30";
            a.introduce = "I like building tall towers and riding the train round the lake with my friends.";
            var mine = mag.network.my_Account;
            // Detail takes no page number, so the page is chosen through this field before the
            // call.
            mine._detail.page = page;
            mine.Detail(false);
            Log.Info("probe: my account page " + page + " open " + (mag.account._user_Detail.cls != null));
        }

        // Page 7: the shared list of people over five friends, two-line rows as the message list shows them.
        static void People(Manager mag)
        {
            var a = mag.account;
            var menu = mag.ui.menu;
            menu.Page__Leave_Play(_State.network.account.friend.list);
            var rows = new Network__Account__User_List__Rows(a, true);
            rows.Open();
            menu.Page__Frame(menu._id.account.user_List, "FRIEND", false);
            string[] names = { "Mia", "Noah", "Aiko", "Omar", "Lena" };
            string[] texts = { "See you at the lake!", "My castle has nine towers", "Hello", "Can we ride the train?", "Hi" };
            int max = rows.Page_Max(names.Length);
            rows.Heading(names.Length, 1, max, "No friend.");
            for (int s = 0; s < rows.Slots; s++)
            {
                int i = UI__Menu.Slot_To_Id(1, rows.Slots, s);
                // Five names fill ids 0 to 4. A slot whose id is 5 or more gets a null row instead
                // of an index past the end of the arrays.
                if (i >= names.Length) { rows.Row(s, null); continue; }
                // Entries not set below stay 0. The last friend, i = 4, gets hat 12 and colour 4
                // for both background and hair.
                var p = new int[10];
                p[_Portrait._type.hat] = i * 3;
                p[_Portrait._type._color.background] = i;
                p[_Portrait._type._color.hair] = i;
                // The rows differ on purpose: the first has 2 unread, the third has reject set,
                // and the dates run from 7 to 11 March 2024.
                rows.Row(s, new Network__Account__User_Row
                {
                    portrait = p, name = names[i], line = texts[i], date = Network__Account__Manager.Date__Date(2024, 3, 7 + i),
                    unread = i == 0 ? 2 : 0, reject = i == 2, close = true,
                });
            }
            // The null test comes first, so a list that did not open logs False instead of
            // throwing.
            Log.Info("probe: my account page 7 open " + (a._user_List.cls != null && a._user_List.cls.user__Roots[2].activeSelf));
        }

        // Page 6: the download's browse page over three results whose pictures are on disk, as after a search.
        static void Browse(Manager mag)
        {
            var d = mag.network.download;
            // File.Copy does not create folders, so this one must exist before the pictures are
            // copied.
            System.IO.Directory.CreateDirectory(_Path.local.world_Cloud);
            d.world_Datas.AddRange(d.Select__Search__Read("Success\u00a42024_3_7_9_5_1\u00a6400\u00a6200\u00a612\u00a6Castle\u00a42024_3_7_9_5_2\u00a6200\u00a6100\u00a63\u00a6Lake"
                + "\u00a42024_3_7_9_5_3\u00a6300\u00a6100\u00a60\u00a6Farm\u00a42024_3_7_9_5_4\u00a6300\u00a6100\u00a60\u00a6Cave"));
            // Needs the parsed entries, since each file path comes from its entry. Overwriting
            // lets a repeated run pass over files left by an earlier one.
            foreach (var w in d.world_Datas) System.IO.File.Copy(System.IO.Path.Combine(Assets.Root, "Atlas", "Title.png"), d.Screenshot__File(w), true);
            var s = d._select;
            s.search.step = s._step.success;
            // Both counts are made equal, so the preload reads as finished when Select opens the
            // page.
            s.screenshot.preload.currect = s.screenshot.preload.max = d.world_Datas.Count;
            s.filter.keyword = "castle";
            s.filter.date.year = 2024;
            s.filter.date.month = 3;
            d.Select(true);
            Log.Info("probe: my account page 6 open " + (d.browse_Cls != null && d.browse_Cls.snapshot__Roots[2].activeSelf));
        }

        // Page 4: the share's detail of a slot written here, resting after a share, so its clock shows too.
        static void Share_Detail(Manager mag)
        {
            Global.account.is_Logined = true;
            Global.account.user_Name = "Mia";
            var data = mag.data;
            string dir = data.Directory__New(3);
            System.IO.Directory.CreateDirectory(dir);
            var n = data._key.file.name;
            // The size, position and snapshot files are written for slot 3 before the share's
            // calls below, so the slot has its data on disk by then.
            System.IO.File.WriteAllText(System.IO.Path.Combine(dir, data.Filename__Common(n.world_Size)), "400,200");
            System.IO.File.WriteAllText(System.IO.Path.Combine(dir, data.Filename__Common(n.player_Position)), "10,50");
            System.IO.File.Copy(System.IO.Path.Combine(Assets.Root, "Atlas", "Title.png"), data.snapshot.Path(3), true);
            var share = mag.network.share;
            share.Select(false);
            mag.ui.menu.world.Input_Data_Slot(2);
            share.Timer__Start();
            // Set after Timer__Start, so this value replaces whatever the start left there and the
            // pictured clock begins from 21.4.
            share._timer.timer = 21.4f;
            share.Select__Input__Button();
            Log.Info("probe: my account page 4 open " + (mag.network.single.world_Cloud.detail_Cls != null));
        }
    }
}
