using System;
using System.Collections;
using Engine;
using Engine.Desktop;
using Zuno.Server;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// A child's trip through the account and the world cloud in the real window, against the game's own server started
    /// on a free loopback port with its data in the probe's data folder: sign up, out and in again, the menu's badges
    /// (news from two friends posting to the server as their own devices would), the introduction, e-mail, profile,
    /// portrait and password changed and read back from the server's records, a world saved into slot 1, shared, found
    /// by its title, liked once, downloaded into slot 3 and left there, then into slot 2 and entered; then the server is stopped and every page the trip used
    /// shows its failure while play goes on. Every step keeps a picture ("cloud-NN-step.png") and logs
    /// "probe: cloud step ... ok" when it reached what a child would see; the game quits at the end.
    /// </summary>
    public static class Cloud_Trip
    {
        static Probe_Server server;
        static Account_Store store;

        public static int Run(string[] args)
        {
            var host = new DesktopHost(DesktopOptions.FromCommandLine(args));
            Footprints.Use_Repository_Assets();
            GameRandom.Seed(7);
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            // A child who has saved some candy, for the portrait editor's shop.
            SettingsStore.SetInt("Candy", 100);
            server = Probe_Server.Start("cloud");
            store = new Account_Store(server.options);
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);
            var driver = new SceneObject("Cloud Trip");
            driver.DontDestroyOnLoad();
            driver.AddComponent<Driver>().host = host;
            host.Run();
            server.Stop(3);
            return 0;
        }

        sealed class Driver : Scripted_Driver
        {
            int shots;
            static _State.Network.Single.World_Cloud W => _State.network.single.world_Cloud;
            int State => mag.main.state;
            // The server's answers come in real time.
            protected override bool network_Waits => true;

            public override void Update()
            {
                if (!In_Play()) return;
                Pace_Server_Calls();
                Script_Step();
            }

            // The main scene's states by name, for the log (the driver's own names are the figure's states), read
            // once the boot has numbered them.
            System.Collections.Generic.Dictionary<int, string> pages;
            string Page_Name(int State) => (pages ??= Names(new _State_Roots())).TryGetValue(State, out var n) ? n : State.ToString(System.Globalization.CultureInfo.InvariantCulture);

            sealed class _State_Roots
            {
                public readonly _State.Gameplay gameplay = _State.gameplay;
                public readonly _State.Menu menu = _State.menu;
                public readonly _State.Network network = _State.network;
            }

            IEnumerator Shot(string Step, bool Ok, int Settle = 20, string Detail = "")
            {
                // The page draws before the picture is taken, and the fades of a page settle.
                yield return Frames(Settle);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "cloud-" + (++shots).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "-" + Step + ".png"));
                Log.Info("probe: cloud step " + Step + (Ok ? " ok" : " FAILED (page " + Page_Name(State) + ") " + Detail));
                yield return Frames(3);
            }

            IEnumerator Type(string Text)
            {
                yield return Until(() => TextEntry.Active, 60);
                TextEntry.Text = Text;
                TextEntry.FeedEnter();
                yield return Frames(3);
            }

            // Real time passes while the server answers; a few hundred frames are many seconds.
            IEnumerator Wait(Func<bool> Done) => Until(Done, 1200);

            protected override IEnumerator Script()
            {
                yield return Frames(30);
                string id = "kid" + (DateTime.UtcNow.Ticks % 100000).ToString("00000", System.Globalization.CultureInfo.InvariantCulture);
                const string password = "abcdef", new_Password = "sunny7";
                var net = mag.network;
                var a = _State.network.account;
                var my = a.my_Account;

                // Sign up: the id checked live, the two passwords, the welcome.
                var s = net.sign_Up;
                s.Zuno_Id();
                s.Zuno_Id__Input__Input_Field();
                yield return Type(id);
                yield return Wait(() => s._zuno_Id.is_Allow);
                yield return Shot("sign-up-id", s._zuno_Id.is_Allow);
                s.Zuno_Id__Input__Next();
                s.Password__Input__Input_Field__Password();
                yield return Type(password);
                s.Password__Input__Input_Field__Repeat();
                yield return Type(password);
                yield return Shot("sign-up-password", s._password.is_Allow);
                s.Password__Input__Sign_Up();
                yield return Wait(() => State != a.sign_Up._sign_Up.connect);
                yield return Shot("sign-up-done", Global.account.is_Logined);
                s.Sign_Up__Success__Input__Ok();
                yield return Frames(10);

                // Two friends on other devices: one asks to be the child's friend, the other takes the child's request
                // (sent from the child's add-friend page, which this course does not walk), so both badges have news.
                yield return Friends(id, Network__Account__Session.Read());

                // Out, and in again with the id and the password typed.
                mag.account.main.Logout__Confirm();
                mag.account.main.Logout__Confirm__Yes();
                yield return Frames(10);
                yield return Login(id, password);
                yield return Shot("login-password", !Global.account.is_Logined);
                net.login.Password__Input__Login();
                yield return Wait(() => Global.account.is_Logined && State == a.main);
                // The menu draws the badges again when the polls bring the news.
                var acc = mag.account;
                yield return Wait(() => acc._check__Message.prompt > 0 && acc._check__Friend_Verify.prompt > 0);
                // The "Logged in." note fades first, so the picture shows both badges.
                yield return Until(() => !mag.ui._note.is_Active, 300);
                yield return Shot("login-menu-badges", Global.account.is_Logined && State == a.main && acc._check__Message.prompt == 1 && acc._check__Friend_Verify.prompt == 1);

                // The own account: the introduction typed on its third page, kept on the server.
                var mine = net.my_Account;
                mine.Detail(true);
                mine.Detail__Input__Page(2);
                mine.Detail__Input__Edit__Introduce();
                // Typed with spaces between its words, kept with them; doubled spaces and the ends go.
                yield return Type("  I build  castles by the lake! ");
                string introduce = "I build castles by the lake!";
                yield return Wait(() => net._routine.background == null || net._routine.background.IsDone);
                yield return Frames(10);
                yield return Shot("introduce-stored", State == my.detail && Global.account.introduce == introduce && Stored(id)[0] == introduce, 20,
                    "kept '" + Global.account.introduce + "' stored '" + Stored(id)[0] + "'");

                // The e-mail, from its edit button on the second page.
                mine.Detail__Input__Page(-1);
                mine.Detail__Input__Edit__Email();
                mine.Edit_Email__Input__Input_Field();
                string email = id + "@example.org";
                yield return Type(email);
                yield return Shot("email-typed", State == my.edit_Email.entry && mine._edit_Email.is_Allow);
                mine.Edit_Email__Input__Ok();
                yield return Wait(() => State != my.edit_Email.upload.connect);
                yield return Frames(10);
                yield return Shot("email-stored", State == my.detail && mine._detail.page == 2 && Global.account.email == email && Stored(id)[1] == email);

                // The name and gender, from the profile's edit button: the page waits for the server's answer, then My
                // Account shows what the server keeps.
                mine.Detail__Input__Page(-1);
                mine.Detail__Input__Edit__Profile();
                yield return Frames(10);
                var profile = mag.ui.menu.profile;
                profile.Input__Name();
                yield return Type(profile_Name);
                profile.Input__Gender(_User.gender._id.male);
                yield return Shot("profile-edited", State == _State.menu.profile && Global.account.user_Name == profile_Name);
                profile.Back();
                yield return Wait(() => State != _State.menu.profile_Upload);
                yield return Frames(10);
                var kept = Stored(id);
                yield return Shot("profile-stored", State == my.detail && kept[4] == profile_Name && kept[5] == "Male", 20,
                    "the server keeps '" + kept[4] + "' " + kept[5]);

                // The portrait: a hat bought with candy in the editor, the editor left with it.
                string portrait_Before = Stored(id)[2];
                mine.Detail__To__Portrait();
                yield return Frames(10);
                var pe = acc.portrait_Edit;
                bool bought = false;
                int slot = Lockable_Hat(pe);
                if (slot >= 0)
                {
                    int candy = Global.currency.candy;
                    pe.Input__Item__Set(slot);
                    yield return Frames(10);
                    if (State == my.edit_Portrait.buy) pe.Input__Buy();
                    yield return Frames(10);
                    bought = Global.currency.candy < candy && pe.portrait_Id[_Portrait._type.hat] == pe.item.buy_Id;
                }
                yield return Shot("portrait-bought", State == my.edit_Portrait.edit && bought);
                pe.Input__Button__Ok();
                yield return Wait(() => net._routine.background == null || net._routine.background.IsDone);
                yield return Frames(10);
                string stored_Portrait = Stored(id)[2];
                yield return Shot("portrait-stored", State == my.detail && stored_Portrait == Global.account.portrait && stored_Portrait != portrait_Before);

                // A new password: the old one checked first, the new one typed twice.
                mine.Detail__Back();
                yield return Frames(5);
                var cp = net.change_Password;
                var c = a.change_Password;
                cp.Old_Password(false);
                cp.Old_Password__Input__Input_Field();
                yield return Type(password);
                cp.Old_Password__Input__Next();
                yield return Wait(() => State != c.old_Password.check);
                cp.New_Password__Input__Input_Field__New_Password();
                yield return Type(new_Password);
                cp.New_Password__Input__Input_Field__Repeat();
                yield return Type(new_Password);
                yield return Shot("new-password-typed", State == c.new_Password.entry && cp._new_Password.is_Allow);
                cp.New_Password__Input__Ok();
                yield return Wait(() => State != c.change.connect);
                string hash = Stored(id)[3];
                yield return Shot("password-changed", State == c.change.success
                    && Account_Text.Verify(Account_Text.Digest(new_Password), hash) && !Account_Text.Verify(Account_Text.Digest(password), hash));
                cp.Change__Success__Input__Ok();
                yield return Frames(5);

                // Out again: the old password is refused, the new one lets the child in.
                mag.account.main.Logout__Confirm();
                mag.account.main.Logout__Confirm__Yes();
                yield return Frames(10);
                yield return Login(id, password);
                net.login.Password__Input__Login();
                yield return Wait(() => State != a.login._login.connect);
                yield return Shot("old-password-refused", State == a.login._login.fail && !Global.account.is_Logined);
                net.login.Login__Fail__Input__Ok();
                net.login.Password__Input__Input_Field();
                yield return Type(new_Password);
                net.login.Password__Input__Login();
                yield return Wait(() => Global.account.is_Logined && State == a.main);
                yield return Shot("new-password-login", Global.account.is_Logined && State == a.main);
                mag.ui.menu.Close(false);
                yield return Frames(10);

                // The world played so far saved into slot 1, as the save page does it.
                var world = mag.ui.menu.world;
                world.Save();
                world.Input_Data_Slot(0);
                bool fx = true;
                world.Save_Ready(ref fx);
                yield return Wait(() => world.Slot__Exist__Check(1) && State == _State.menu._world.save);
                yield return Shot("saved-slot-1", world.Slot__Exist__Check(1));
                mag.ui.menu.Close(false);
                yield return Frames(10);
                // Where the child stood when saving; then it runs off, so the shared world is told from the one played on.
                var saved_At = Feet;
                int right = Hold(Key.Right);
                yield return Frames(40);
                Let_Go(right);
                yield return Frames(20);
                var walked_To = Feet;

                // Shared from slot 1 under a title typed on the keyboard.
                string title = "Castle " + id;
                var share = net.share;
                net.single.world_Cloud.Menu();
                yield return Shot("cloud-menu", State == W.main);
                yield return Share_Slot_1(title);
                yield return Shot("share-detail", State == W.share.detail && share.slot_Id == 1 && share.title == title);
                share.Detail__Input__Share();
                yield return Wait(() => State == W.share.select || State == W.share.upload.timeout);
                yield return Shot("shared", State == W.share.select && share._timer.active);

                // Found by its title, with its picture; liked once, and a like on a later visit refused.
                var d = net.download;
                d.Select(false);
                d.Select__Input__Keyword();
                yield return Type(title);
                yield return Wait(() => d._select.search.step != d._select._step.searching && d.world_Datas.Count > 0 && d.browse_Cls != null && d.browse_Cls.snapshot__Roots[0].activeSelf);
                yield return Frames(40);
                yield return Shot("found", d.world_Datas.Count == 1 && d.world_Datas[0].title == title);
                d.Select__Input__To__Detail(0);
                yield return Frames(10);
                d.Input__Detail__Like();
                yield return Wait(() => net._routine.background.IsDone && d.world_Datas[0].rate == 1);
                yield return Shot("detail-liked", d.world_Datas[0].rate == 1);
                d.Input__Detail__To__Data();
                yield return Frames(5);
                d.Detail();
                yield return Frames(5);
                d.Input__Detail__Like();
                yield return Wait(() => net._routine.background.IsDone);
                yield return Frames(5);
                yield return Shot("liked-again-refused", State == W.download.detail && d.world_Datas[0].rate == 1 && Note() == d._detail._text.rated, 5);

                // Downloaded into the empty slot 3 and not entered now: the slots page shows the world in slot 3, and a
                // tap still chooses another slot.
                d.Input__Detail__To__Data();
                yield return Frames(5);
                world.Input_Data_Slot(2);
                bool fx3 = true;
                d.Data__Input__Button(ref fx3);
                yield return Wait(() => State != W.download.downloading);
                Tap_At(UI_Camera.WorldToScreenPoint(mag.ui.message.button_No.transform.position));
                yield return Frames(5);
                bool kept_3 = State == W.download.data && world.Slot__Exist__Check(3) && world.worlds.slot.id_Select == 3 && world.data_Snapshot_Texture_Obj.activeInHierarchy;
                yield return Shot("downloaded-kept-slot-3", kept_3);
                Tap_At(UI_Camera.WorldToScreenPoint(world.data_Slot_Objs[3].transform.position));
                yield return Frames(5);
                yield return Shot("slot-4-chosen-after", kept_3 && State == W.download.data && world.worlds.slot.id_Select == 4);
                d.Detail();
                yield return Frames(5);

                // Downloaded into the empty slot 2, then entered from the question that follows.
                d.Input__Detail__To__Data();
                yield return Frames(5);
                world.Input_Data_Slot(1);
                bool fx2 = true;
                d.Data__Input__Button(ref fx2);
                yield return Wait(() => State != W.download.downloading);
                yield return Shot("downloaded-slot-2", State == W.download.data_Success && world.Slot__Exist__Check(2));
                var old_Main = mag;
                d.Download__Success__Confirm__Yes();
                yield return New_Play(old_Main);
                bool played = met;
                yield return Until(() => ply.phy.contact.bottom, 120);
                yield return Frames(20);
                yield return Shot("entered-slot-2", played && State == _State.gameplay.active
                    && Math.Abs(Feet.x - saved_At.x) < _Tile.pixel_Size && Math.Abs(walked_To.x - saved_At.x) > 2 * _Tile.pixel_Size, 20,
                    "new play " + played + " at " + Feet.x + "," + Feet.y + " saved at " + saved_At.x + "," + saved_At.y + " walked to " + walked_To.x);
                Log.Info("probe: cloud trip done");

                yield return Offline(id, new_Password, title);
                Log.Info("probe: cloud offline done");
                Application.Quit();
            }

            const string profile_Name = "Ben\u0628\u0646";

            // The server stopped: every page the trip used says it could not reach it, and play goes on.
            IEnumerator Offline(string Id, string Password, string Title)
            {
                var net = mag.network;
                var a = _State.network.account;
                var my = a.my_Account;
                server.Stop(5);
                Log.Info("probe: cloud server stopped");
                yield return Frames(10);
                var stored = Stored(Id);

                // The e-mail is refused and stays as it was.
                var mine = net.my_Account;
                net.single.Menu();
                yield return Frames(5);
                mine.Detail(true);
                mine.Detail__Input__Page(1);
                mine.Detail__Input__Edit__Email();
                mine.Edit_Email__Input__Input_Field();
                string email = Global.account.email;
                yield return Type("new" + email);
                mine.Edit_Email__Input__Ok();
                yield return Wait(() => State != my.edit_Email.upload.connect);
                yield return Shot("offline-email-fail", State == my.edit_Email.upload.fail && Global.account.email == email);
                mine.Edit_Email__Upload__Fail__Input__Ok();
                mine.Edit_Email__Back();
                yield return Frames(5);

                // The introduction is kept on the device; it goes quietly and the server keeps the old one.
                mine.Detail__Input__Page(1);
                mine.Detail__Input__Edit__Introduce();
                yield return Type("Offline, still building.");
                string introduce = "Offline, still building.";
                yield return Wait(() => net._routine.background == null || net._routine.background.IsDone);
                yield return Shot("offline-introduce-kept", State == my.detail && Global.account.introduce == introduce && Stored(Id)[0] == stored[0]);

                // A new name stays on the device; the profile page says the server could not be reached, and OK lets it go.
                mine.Detail__Input__Edit__Profile();
                yield return Frames(10);
                var profile = mag.ui.menu.profile;
                profile.Input__Name();
                yield return Type("Benny");
                profile.Back();
                yield return Wait(() => State != _State.menu.profile_Upload);
                yield return Shot("offline-profile-fail", State == _State.menu.profile_Upload_Fail && Global.account.user_Name == "Benny" && Stored(Id)[4] == stored[4]
                    && Array.Exists(mag.ui.message.content_Labels, l => l.gameObject.activeInHierarchy && l.text == net._text.connect.fail.content));
                profile.Upload__Fail__Input__Ok();
                yield return Frames(5);
                mine.Detail__Back();
                yield return Frames(5);

                // The old password cannot be checked.
                var cp = net.change_Password;
                var c = a.change_Password;
                cp.Old_Password(false);
                cp.Old_Password__Input__Input_Field();
                yield return Type(Password);
                cp.Old_Password__Input__Next();
                yield return Wait(() => State != c.old_Password.check);
                yield return Shot("offline-password-fail", State == c.old_Password.check__Fail);
                cp.Old_Password__Check__Fail__Input__Ok();
                cp.Old_Password__Back();
                yield return Frames(5);
                mag.ui.menu.Close(false);
                yield return Frames(10);

                // A share cannot go up (after its cool-down).
                var share = net.share;
                yield return Until(() => !share._timer.active, 2400);
                net.single.world_Cloud.Menu();
                yield return Share_Slot_1(Title + " again");
                share.Detail__Input__Share();
                yield return Wait(() => State == W.share.select || State == W.share.upload.timeout);
                yield return Shot("offline-share-fail", State == W.share.upload.timeout);
                share.Upload__Input__Timeout__OK();
                share.Detail__Close();
                yield return Frames(10);
                net.single.world_Cloud.Menu();
                yield return Frames(5);

                // A search finds nothing and says why.
                var d = net.download;
                d.Select(false);
                d.Select__Input__Keyword();
                yield return Type("Castle");
                yield return Wait(() => d._select.search.step != d._select._step.searching);
                yield return Frames(10);
                yield return Shot("offline-search-fail", State == W.download.select && d._select.search.step == d._select._step.timeout);
                d.Select__Close();
                yield return Frames(10);

                // Out: logging in again and signing up fail with their messages.
                net.single.Menu();
                yield return Frames(5);
                mag.account.main.Logout__Confirm();
                mag.account.main.Logout__Confirm__Yes();
                yield return Frames(10);
                yield return Login(Id, Password);
                net.login.Password__Input__Login();
                yield return Wait(() => State != a.login._login.connect);
                yield return Shot("offline-login-fail", State == a.login._login.fail && !Global.account.is_Logined);
                net.login.Login__Fail__Input__Ok();
                net.login.Password__Close();
                yield return Frames(10);
                var s = net.sign_Up;
                s.Zuno_Id();
                s.Zuno_Id__Input__Input_Field();
                yield return Type("newkid" + Id.Substring(3));
                yield return Wait(() => !mag.account._connect.active);
                yield return Frames(10);
                yield return Shot("offline-sign-up-fail", State == a.sign_Up.zuno_Id.entry && !s._zuno_Id.is_Allow);
                s.Zuno_Id__Close();
                yield return Frames(10);

                // Play goes on: the child walks and builds.
                float x0 = Feet.x;
                int right = Hold(Key.Right);
                yield return Frames(40);
                Let_Go(right);
                yield return Until(() => Idle_On((int)MathF.Round(Feet.y / _Tile.pixel_Size)), 120);
                yield return Shot("offline-walks", State == _State.gameplay.active && Feet.x > x0 + _Tile.pixel_Size);
                var bar = mag.ui.gameplay.toolbar;
                int stone = _Tile.id.nature.element.land.plane.stone, depth = _Tile.tiles[stone].depth;
                bar.slots[0].tile_id = stone;
                bar.Refresh();
                Tap_At(UI_Camera.WorldToScreenPoint(bar.slot_Objs[0].transform.position));
                yield return Frames(8);
                int bx = mag.tile.X__Loop((int)ply.phy.position.tile.x + 2), by = (int)MathF.Round(Feet.y / _Tile.pixel_Size) + 1;
                Tap_Cell(bx, by);
                yield return Until(() => mag.tile.tiles[bx, by, depth].id == stone, 120);
                yield return Shot("offline-builds", met && State == _State.gameplay.active);
            }

            // The share page's slot 1 chosen and its title typed, as the child does before sharing.
            IEnumerator Share_Slot_1(string Title)
            {
                var share = mag.network.share;
                share.Select(false);
                mag.ui.menu.world.Input_Data_Slot(0);
                share.Select__Input__Button();
                yield return Frames(10);
                share.Detail__Input__World_Title();
                yield return Type(Title);
            }

            // The login page with the id and the password typed.
            IEnumerator Login(string Id, string Password)
            {
                var l = mag.network.login;
                l.Zuno_Id();
                l.Zuno_Id__Input__Input_Field();
                yield return Type(Id);
                l.Zuno_Id__Input__Next();
                l.Password__Input__Input_Field();
                yield return Type(Password);
            }

            // After a load the game starts play again in a new scene: the script goes on with it.
            IEnumerator New_Play(Manager Old)
            {
                Main main = null;
                yield return Until(() =>
                {
                    main = SceneManager.FindObjectOfType<Main>();
                    return main != null && main.mag != Old && main.state == _State.gameplay.active && main.mag.tile?.tiles != null;
                }, 1800);
                if (met) mag = main.mag;
            }

            // The account's introduction, e-mail, portrait, password hash, name and gender as the server keeps them.
            static string[] Stored(string Id)
            {
                var rows = store.Run(t => t.Rows("SELECT introduce, email, portrait, pw_hash, name, gender FROM users WHERE id = @id", ("id", Id)));
                return rows.Count > 0 ? rows[0] : new[] { "", "", "", "", "", "" };
            }

            // The first slot on the editor's first hat page holding a locked hat the child's candy can buy; -1 when none.
            static int Lockable_Hat(Network__Account__Portrait_Edit Pe)
            {
                var list = Pe.Entries;
                for (int slot = 0; slot < Pe.item.slot_Number; slot++)
                {
                    int q = Pe.item.Slot__Index(slot);
                    if (q < 0 || q >= list.Count) break;
                    var e = _Dressing._commons[Pe.type.dressing][list[q]];
                    if (!e.expand.enable && !e.unlock && e.price > 0 && e.price <= Global.currency.candy) return slot;
                }
                return -1;
            }

            string Note() => mag.ui._note.is_Active && mag.ui.note_Text_Labels.Length > 0 ? mag.ui.note_Text_Labels[0].text : "";

            // Other children's devices, as plain posts to the server.
            IEnumerator Friends(string Kid, string Kid_Session)
            {
                string tail = Kid.Substring(3);
                var task = Friends_(Kid, Kid_Session, "pala" + tail, "palb" + tail);
                // Two sign-ups' slow hashes on a busy machine can take longer than the game's own waits: this one only
                // ends early.
                yield return Until(() => task.IsCompleted, 3600);
                if (!task.IsCompletedSuccessfully || !task.Result) Log.Info("probe: cloud friends could not be set up");
            }

            static async System.Threading.Tasks.Task<bool> Friends_(string Kid, string Kid_Session, string Asker, string Taker)
            {
                string now = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
                string asker = Token(await Post("user/sign_up__submit.php", ("Post__Self_ID", Asker), ("Post__Password", Account_Text.Digest("asker1"))));
                string taker = Token(await Post("user/sign_up__submit.php", ("Post__Self_ID", Taker), ("Post__Password", Account_Text.Digest("taker1"))));
                bool ok = await Post("user/add_friend__submit.php", ("Post__Self_ID", Kid), ("Post__Session", Kid_Session), ("Post__Other_ID", Taker), ("Post__DateTime", now), ("Post__Content", "Hi!")) == "Success";
                ok &= (await Post("user/friend_verify__add.php", ("Post__Self_ID", Taker), ("Post__Session", taker), ("Post__Other_ID", Kid), ("Post__DateTime", now))).StartsWith("Success\u00A4", StringComparison.Ordinal);
                ok &= await Post("user/add_friend__submit.php", ("Post__Self_ID", Asker), ("Post__Session", asker), ("Post__Other_ID", Kid), ("Post__DateTime", now), ("Post__Content", "Let's build!")) == "Success";
                return ok;
            }

            static string Token(string Reply) => Probe_Server.Token(Reply);

            static System.Threading.Tasks.Task<string> Post(string Path, params (string, string)[] Fields) => server.Post(Path, Fields);
        }
    }
}
