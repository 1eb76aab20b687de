using System.Collections.Generic;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// The host's side of letting a player in: the waiting requests (a question about one closes when its child takes
    /// it back or leaves, and whatever shows them follows them), the admit-or-refuse answer, then the exchange
    /// that sends the newcomer the world size, a start cell, the backdrop, day period and weather, and every tile file
    /// of the world 30 a frame, and the close that makes the newcomer a guest everywhere. The exchange talks to the
    /// newcomer alone and takes its messages only in their order; a newcomer silent for 30 s is let go and building
    /// is allowed again. The world's tile files are taken as they stand when the newcomer's dressing arrives (those of
    /// tiles this version does not know stay out), and the host's world changes from then on are sent the newcomer
    /// again once it is a guest, followed by its objects and its switched cells as they stand then, so its world is the
    /// host's at its arrival. A file too long for one message goes in parts, one after the other on the ordered
    /// channel, and a frame sends at most a measured amount of text; a world that cannot be sent whole (a file no
    /// world of its size holds, one that cannot be read, more files than a world has) is refused with a message to
    /// both players saying why, never sent in part. The relay keeps a room's seats for the players the host lets in:
    /// it is told at the host's yes, and a player of the relay's room that is neither in the world, asking in nor
    /// coming in (one that never asked, one told no, one given up on) is sent out a few seconds on.
    /// </summary>
    public sealed class Network__Multiplayer__World__Server__Invite : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Multiplayer__Server server;
        public Network__Multiplayer__Common__Transfer common;
        public Network__Multiplayer__World world;

        public readonly _Invite _invite = new _Invite();
        public readonly _Client _client = new _Client();

        public sealed class _Invite { public string id_Name = "", nick_Name = ""; }

        public sealed class _Client
        {
            public readonly Account account = new Account();
            public string position = "", dressing = "";
        }

        public sealed class Account
        {
            public bool is_Logined;
            public string zuno_Id = "", date_Register = "", portrait = "", introduce = "", user_Name = "";
            public int gender;
            public readonly Birthday birthday = new Birthday();
            public sealed class Birthday { public int day, month, year; }
        }

        /// <summary>
        /// Why a player did not come in, the field the host's refusal and the newcomer's cancel carry, so each side can
        /// say it: the world too big to send, a file of it that could not be read, the world not kept on the
        /// newcomer's device, the host or the newcomer gone silent, the room full.
        /// </summary>
        public const int why_Too_Big = 1, why_Unreadable = 2, why_Not_Kept = 3, why_Host_Silent = 4, why_Joiner_Silent = 5, why_Full = 6;

        /// <summary>The most tile files a world can have (one per tile kind and file kind), and a bit over.</summary>
        public const int files_Max = 8192;
        /// <summary>Seconds a newcomer may stay silent while the host waits on it.</summary>
        public readonly float silence_Time = 30f;
        /// <summary>
        /// The most characters of a file one message carries (at most 240 KB in UTF-8, well under the relay's limit of a
        /// call), and about the most that one frame sends, so a big world goes out within the relay's pace.
        /// </summary>
        public const int part_Chars = 60000, frame_Chars = 120000;

        // What the exchange waits for next from the newcomer; -1 while no one is let in.
        int expected = -1;
        float silence;
        readonly List<string> file_Names = new List<string>();
        readonly List<string> file_Texts = new List<string>();
        // The next part of the file at progress (0 for its first), while a file goes out in parts.
        int part;
        bool recording;
        readonly List<(int method, string data)> recorded = new List<(int, string)>();
        // The cells switched when the world's files were taken, by slot. The newcomer loads the saved ones of them,
        // then replays what was switched since, from its own states: at its arrival it is sent every cell switched
        // then or now as the host has it, which makes them equal whatever the files kept.
        readonly HashSet<int> toggles_Taken = new HashSet<int>();
        readonly List<int> toggled = new List<int>();

        Network__Multiplayer__World__Method M => world.method;
        Network__Multiplayer__Server._Invite S => server._invite;
        string Me => mag.player.Network_Name();

        /// <summary>A player is being let in (from Yes to its arrival).</summary>
        public bool Term__Admitting() => expected >= 0;

        // ---- tests ----

        public bool Term__Single__Invite_Verify(string Name)
        {
            var n = multi._name;
            if (n.clients.Contains(Name) || n.banneds.Contains(Name)) return false;
            foreach (var i in n.invites) if (i.network == Name) return false;
            return true;
        }

        public bool Term_Id_Name_Invite(string Id_Name) => Id_Name == _invite.id_Name;

        public bool Term__Data__World__End()
        {
            S.progress++;
            return S.progress >= file_Names.Count;
        }

        /// <summary>A message of the exchange from the newcomer, in its turn; anything else is dropped with a log line.</summary>
        bool Turn(string Sender, int Method)
        {
            if (expected < 0 || Sender != _invite.id_Name) return false;
            if (Method != expected)
            {
                Peer__Warning.Write(Sender, "joining step", "A joining message (id " + Method + ") from player " + Log.Quote(Sender) + " was dropped: it is not the step the host waits for.");
                return false;
            }
            silence = 0f;
            return true;
        }

        void To_Joiner(int Method, string Data) => world.transfer.Send_To(_invite.id_Name, Method, Data);

        string Addressed(string Rest) => common.text.Begin().Text(_invite.id_Name).Text(Rest).End();

        // ---- requests ----

        public void Single__Invite_Verify__Receive(string Sender, string Data)
        {
            if (!Term__Single__Invite_Verify(Sender)) return;
            if (!Network__Multiplayer__Common__Transfer.Term__Free_Text(Data, 64))
            {
                common.Drop("single.invite_Verify", "its user name is none a profile holds");
                return;
            }
            multi._name.invites.Add(new Network__Multiplayer._Player { network = Sender, user_Name = Network__Multiplayer__Common__Transfer.Peer_Name(Data) });
            Refresh__Host();
            mag.sound.Invite();
        }

        /// <summary>
        /// Everything that counts the waiting requests draws them again: the play screen's badge whatever the host has
        /// open (hidden under a page or a board, it is right once play is back), and the host menu or the list of
        /// requests when one of them is open.
        /// </summary>
        void Refresh__Host()
        {
            mag.ui.gameplay.Network__Refresh();
            int s = mag.main.state;
            if (s == _State.network.multiplayer.server.menu) server.Menu__Refresh();
            else if (s == _State.network.multiplayer.server.invite_Verify.list) List__Refresh();
        }

        /// <summary>The open list follows the requests on the page it shows; with none left the host menu comes back.</summary>
        void List__Refresh()
        {
            int count = multi._name.invites.Count;
            if (count == 0)
            {
                server.Menu(1, false);
                return;
            }
            S.page_Max = UI__Menu.Page_Max_Set(count, Menu.button_1_Button_Objs);
            S.page = System.Math.Max(1, System.Math.Min(S.page, S.page_Max));
            Refresh();
        }

        /// <summary>A player takes back its request; one already let in says why it stops coming in.</summary>
        public void Single__Invite_Cancel__Receive(string Sender, string Data)
        {
            if (Term__Admitting() && Sender == _invite.id_Name)
            {
                Network__Multiplayer__Text__Reader.Int_Of(Data ?? "", out int why);
                Abort(why == why_Not_Kept || why == why_Host_Silent ? why : 0, false);
                return;
            }
            int at = Invite_Of(Sender);
            if (at >= 0) Invite__Gone(at);
        }

        /// <summary>
        /// A request taken back, or whose asker left the room, leaves the list; the question open about it closes, and
        /// the host reads that the child left before coming in.
        /// </summary>
        void Invite__Gone(int At)
        {
            var invites = multi._name.invites;
            var gone = invites[At];
            invites.RemoveAt(At);
            if (mag.main.state == _State.network.multiplayer.server.invite_Verify.confirm && gone.network == _invite.id_Name)
                Stopped__Box(0, gone.user_Name);
            Refresh__Host();
        }

        /// <summary>The invite under review leaves the list (the whole list when it held fewer than two).</summary>
        public void Confirm_Invite_Remove()
        {
            var invites = multi._name.invites;
            if (invites.Count < 2) { invites.Clear(); return; }
            int at = invites.FindIndex(i => i.network == _invite.id_Name);
            if (at >= 0) invites.RemoveAt(at);
        }

        // ---- the review pages ----

        UI__Menu Menu => mag.ui.menu;

        public void Confirm(string Nick_Name)
        {
            var m = S._message.confirm;
            var message = mag.ui.message;
            message.Confirm_Check_Box(_State.network.multiplayer.server.invite_Verify.confirm, Written.Into(m.title, Nick_Name),
                Written.Into(m.content, Nick_Name), _Language.font_Type.dynamic);
            message.Check_Box(message.common.button._id.no, ref S._message.confirm.is_Ban, false);
            message.Check_Box_Text(message.common.button._id.no, m.check_Box, _Language.font_Type.setting);
        }

        public void Setup()
        {
            S.page = 1;
            S.page_Max = UI__Menu.Page_Max_Set(multi._name.invites.Count, Menu.button_1_Button_Objs);
            Menu.Button_1__Prompt__Disable();
            Refresh();
        }

        public void Refresh()
        {
            var menu = Menu;
            menu.Page_Check(S.page, S.page_Max, menu.button_1__Button__Page__Roots);
            var slots = menu.button_1_Button_Objs;
            var invites = multi._name.invites;
            for (int i = 0; i < slots.Length; i++)
            {
                int index = UI__Menu.Slot_To_Id(S.page, slots, i);
                if (index < invites.Count) Network__Multiplayer.Row__Set(menu, i, S.sprite_Name, invites[index].user_Name);
                else False(slots[i]);
            }
        }

        public void Open()
        {
            var invites = multi._name.invites;
            if (invites.Count == 0) return;
            if (invites.Count == 1)
            {
                Review(0);
                return;
            }
            var ui = mag.ui;
            ui.message.Disable(_State.network.multiplayer.server.invite_Verify.list, true);
            Menu.Enable(Menu._id.button_1);
            Menu.Button_Close(Menu._close.back);
            Menu.Title(S.title, _Language.font_Type.setting);
            Menu.Bottom_Disable();
            False(Menu.item_Page_Root);
            Setup();
            mag.sound.Tap();
        }

        void Review(int Index)
        {
            var p = multi._name.invites[Index];
            _invite.id_Name = p.network;
            _invite.nick_Name = p.user_Name;
            Confirm(p.user_Name);
        }

        public void Input_Page(int Toggle)
        {
            S.page = System.Math.Max(1, System.Math.Min(S.page_Max, S.page + Toggle));
            Refresh();
            mag.sound.Tap();
        }

        public void Input_Button(int Id)
        {
            int index = UI__Menu.Slot_To_Id(S.page, Menu.button_1_Button_Objs, Id);
            if (index < 0 || index >= multi._name.invites.Count) return;
            Review(index);
            mag.sound.Tap();
        }

        /// <summary>
        /// Closes the question, back to the list or the host menu, when the request it is about no longer waits (true
        /// then). A yes or no to a child no longer asking (it took its request back or left) only closes it: that child
        /// is told nothing, let in nowhere, and a request it makes later is a new one.
        /// </summary>
        bool Review__Close_Set_If_Gone()
        {
            if (Invite_Of(_invite.id_Name) >= 0) return false;
            Review__Close();
            return true;
        }

        /// <summary>Back from the question: to the list while more than one request waits, else to the host menu.</summary>
        void Review__Close()
        {
            var ui = mag.ui;
            if (multi._name.invites.Count > 1)
            {
                ui.message.Disable(_State.network.multiplayer.server.invite_Verify.list, true);
                List__Refresh();
            }
            else
            {
                ui.message.Disable(_State.network.multiplayer.server.menu, true);
                server.Menu__Refresh();
            }
        }

        /// <summary>Yes: building stops for the guests while the world goes out, and the newcomer is told it may come.</summary>
        public void Input_Confirm_Yes()
        {
            var iv = _State.network.multiplayer.server.invite_Verify;
            if (Review__Close_Set_If_Gone()) return;
            if (Term__Admitting())
            {
                // One newcomer at a time: the second waits in the list and the host sees the first one's progress.
                Progress__Show();
                return;
            }
            if (mag.guest.guests.Count >= Global.multiplayer.guest_Number_Limit)
            {
                Confirm_Invite_Remove();
                Log.Info("Player " + Log.Quote(_invite.id_Name) + " could not come in: the room is full.");
                var full = S._message.full;
                mag.ui.message.OK(iv.full, full.title, full.content, mag.ui.message.common.texts.ok);
                // The child reads that the room is full, not that it was turned down.
                To_Joiner(M.server.single.data_World_Refuse, Addressed(Int_Text(why_Full)));
                return;
            }
            multi._setting.allow_Build = false;
            Confirm_Invite_Remove();
            // From here it holds one of the room's seats; the relay sends out those it is not told of in time.
            multi.relay.Admit(_invite.id_Name);
            S.step = S._step.waiting;
            expected = M.single.data_Account_Send;
            silence = 0f;
            Progress__Show();
            To_Joiner(M.server.single.invite_Pass, _invite.id_Name);
            mag.sound.Tap();
        }

        void Progress__Show()
        {
            var ui = mag.ui;
            mag.main.State__Set(_State.network.multiplayer.server.invite_Verify.world_Data_Transfer);
            ui.message.Progress(S._message.progress, _invite.nick_Name, true);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
        }

        public void Input_Confirm_No()
        {
            if (Review__Close_Set_If_Gone()) return;
            Confirm_Invite_Remove();
            string name = _invite.id_Name;
            Log.Info("The host turned down player " + Log.Quote(name) + "'s joining.");
            var banneds = multi._name.banneds;
            if (S._message.confirm.is_Ban && !banneds.Contains(name))
            {
                banneds.Add(name);
                multi.relay.Expel(name, true);
            }
            Review__Close();
            world.transfer.Send_To(name, M.server.single.invite_Reject, name);
            mag.sound.Tap();
        }

        // ---- the exchange ----

        public void Data__Account__Receive(string Sender, string Data)
        {
            if (!Turn(Sender, M.single.data_Account_Send)) return;
            const string kind = "single.data_Account_Send";
            var r = common.reader;
            if (!r.Read(Data, 10)) { common.Drop(kind, r.problem); return; }
            var a = _client.account;
            bool logined = r.Flag(0);
            int gender = r.Int(6), day = r.Int(7), month = r.Int(8), year = r.Int(9);
            string id = r.Text(1), date = r.Text(2), portrait = r.Text(3), introduce = r.Text(4), name = r.Text(5);
            if (r.bad) { common.Drop(kind, r.problem); return; }
            if (!Network__Multiplayer__Common__Transfer.Term__Date(date) || !Network__Multiplayer__Common__Transfer.Term__Free_Text(id, 64)
                || !Network__Multiplayer__Common__Transfer.Term__Free_Text(portrait, 512)
                || !Network__Multiplayer__Common__Transfer.Term__Free_Text(introduce, 512) || !Network__Multiplayer__Common__Transfer.Term__Free_Text(name, 64)
                || gender < 0 || gender > 2 || day < 0 || day > 31 || month < 0 || month > 12 || year < 0 || year > 9999)
            {
                common.Drop(kind, "a field is none a profile holds");
                return;
            }
            S.step = S._step.send_Data;
            a.is_Logined = logined;
            a.zuno_Id = id;
            a.date_Register = date;
            a.portrait = portrait;
            a.introduce = String_Special_Character_Remove(introduce, false);
            a.user_Name = Network__Multiplayer__Common__Transfer.Peer_Name(name);
            a.gender = gender;
            a.birthday.day = day;
            a.birthday.month = month;
            a.birthday.year = year;
            world.transfer.Send(M.server.client.connect.joining.start, common.text.Begin().Text(_invite.id_Name).Text(a.user_Name).End());
            var size = mag.tile.world_Size;
            expected = M.single.data_Position_Request;
            To_Joiner(M.server.single.data_World_Size_Send, Addressed(Int_Text(size.width) + str_Comma + Int_Text(size.height)));
        }

        static string Int_Text(int Value) => Network__Multiplayer__Text.Int_Text(Value);

        public void Data__Position__Request__Receive(string Sender)
        {
            if (!Turn(Sender, M.single.data_Position_Request)) return;
            var data = mag.data;
            int slot = data._key.id.auto_Save;
            string folder = data.Directory__New(slot);
            data._key.directory.path = folder;
            string cell = null;
            if (Data__File.Directory_Exists(folder))
            {
                var portal = _Tile.id.special.portal_Door;
                cell = Term_Data_Portal_(portal.blue) ?? Term_Data_Portal_(portal.green);
            }
            if (cell == null)
            {
                string path = data.File__Path__Player_Position(slot);
                if (!Data__File.Exists(path))
                {
                    var t = mag.player.phy.position.world;
                    data.File__Save__Player_Position((int)(t.x / _Tile.pixel_Size), (int)(t.y / _Tile.pixel_Size), path);
                }
                cell = (Data__File.Read_Text(path) ?? "").Trim();
            }
            if (!Term__Cell_Text(cell, out _, out _))
            {
                var t = mag.player.phy.position.world;
                cell = Int_Text((int)(t.x / _Tile.pixel_Size)) + str_Comma + Int_Text((int)(t.y / _Tile.pixel_Size));
            }
            _client.position = cell;
            expected = M.single.data_Background_Request;
            To_Joiner(M.server.single.data_Position_Send, Addressed(cell));
        }

        /// <summary>A start cell at a random portal door of that kind, one row down from its record; null when the world has none.</summary>
        public string Term_Data_Portal_(int Tile_Id)
        {
            if (!Network__Multiplayer__Common__Transfer.Term__Tile_Id(Tile_Id)) return null;
            string text = Data__File.Read_Text(mag.data.write.Tile__Area__Path(Tile_Id));
            if (string.IsNullOrEmpty(text)) return null;
            var records = text.Split(';');
            var r = records[GameRandom.Range(0, records.Length)].Split(',');
            if (r.Length < 2 || !int.TryParse(r[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int x) || !int.TryParse(r[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int y)) return null;
            if (y > 0) y--;
            string cell = Int_Text(x) + str_Comma + Int_Text(y);
            return Term__Cell_Text(cell, out _, out _) ? cell : null;
        }

        /// <summary>A cell text "X,Y" of this world.</summary>
        public bool Term__Cell_Text(string Text, out int X, out int Y)
        {
            X = Y = 0;
            if (string.IsNullOrEmpty(Text)) return false;
            var p = Text.Split(',');
            return p.Length == 2 && int.TryParse(p[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out X) && int.TryParse(p[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out Y) && mag.tile.Inside__Grid(X, Y, 0);
        }

        public void Data__Background__Request__Receive(string Sender)
        {
            if (!Turn(Sender, M.single.data_Background_Request)) return;
            expected = M.single.data_Period_Request;
            To_Joiner(M.server.single.data_Background_Send, Addressed(Int_Text(mag.bg.bg.id)));
        }

        public void Data__Period__Request__Receive(string Sender)
        {
            if (!Turn(Sender, M.single.data_Period_Request)) return;
            expected = M.single.data_Weather_Request;
            To_Joiner(M.server.single.data_Period_Send, Addressed(Int_Text(mag.bg.period.id)));
        }

        public void Data__Weather__Request__Receive(string Sender)
        {
            if (!Turn(Sender, M.single.data_Weather_Request)) return;
            expected = M.single.data_Dressing_Send;
            To_Joiner(M.server.single.data_Weather_Send, Addressed(Int_Text(mag.bg.weather.id)));
        }

        /// <summary>
        /// The newcomer's dressing: the world's files are taken now, as the save queue leaves them, and counted; what
        /// the host changes from here on is sent the newcomer again once it is a guest, and its objects and switches
        /// as they stand then.
        /// </summary>
        public void Data__Dressing__Receive(string Sender, string Data)
        {
            if (!Turn(Sender, M.single.data_Dressing_Send)) return;
            if (!Network__Multiplayer__Common__Transfer.Term__Free_Text(Data, 2048)) { common.Drop("single.data_Dressing_Send", "it is no dressing"); return; }
            _client.dressing = Data;
            var data = mag.data;
            string folder = data.Directory__New(data._key.id.auto_Save);
            data._key.directory.path = folder;
            data.write.Flush();
            data.write.Thaw();
            string why = Files__Take(folder, out int reason);
            if (why != null)
            {
                Refuse(why, reason);
                return;
            }
            Toggles__Take();
            recorded.Clear();
            recording = true;
            expected = M.single.data_World_Start;
            To_Joiner(M.server.single.data_World_Start, Addressed(Int_Text(file_Names.Count)));
        }

        /// <summary>
        /// Takes every tile file of the world in Folder, in listing order; null when the world can be sent, else why
        /// not (and Reason, the why the newcomer is told). A file that vanished is not sent, nor one the newcomer
        /// would not take (a tile this version does not know, which the load keeps for a later one and never shows);
        /// one this world's size could never hold, or one that is there and cannot be read, stops the sending: a world
        /// sent without it would arrive with part of it missing.
        /// </summary>
        string Files__Take(string Folder, out int Reason)
        {
            Reason = why_Too_Big;
            file_Names.Clear();
            file_Texts.Clear();
            mag.data.Files__Tile(Folder, true, true, file_Names);
            if (file_Names.Count > files_Max) return file_Names.Count + " tile files, more than a world has";
            int left_Out = 0;
            string first_Out = "";
            var joiner = mag.network.select_Room;
            for (int i = 0; i < file_Names.Count; i++)
            {
                if (!joiner.Term__Filename(file_Names[i]))
                {
                    if (left_Out++ == 0) first_Out = file_Names[i];
                    file_Names.RemoveAt(i--);
                }
                // The objects go once the newcomer is in, where they stand then: a ball rolling now would be sent
                // where it was, and one put or taken away meanwhile would be missing or doubled.
                else if (Term__Objects_File(file_Names[i])) file_Names.RemoveAt(i--);
            }
            if (left_Out > 0)
                Log.Warning(left_Out + " file(s) of the world stay out of what is sent to player " + Log.Quote(_invite.id_Name) + ": they name no tile this version knows (the first: " + Log.Quote(first_Out) + ").");
            var size = mag.tile.world_Size;
            long max = Data__Manager.Tile_File_Bytes_Max(size.width, size.height);
            for (int i = 0; i < file_Names.Count; i++)
            {
                string path = Folder + str_Symbol_Slash + file_Names[i];
                string text = Data__File.Read_Text(path);
                if (text == null)
                {
                    Reason = why_Unreadable;
                    if (Data__File.Exists(path)) return "'" + file_Names[i] + "' cannot be read";
                    Reason = why_Too_Big;
                    file_Names.RemoveAt(i--);
                    continue;
                }
                long bytes = System.Text.Encoding.UTF8.GetByteCount(text);
                if (bytes > max) return "'" + file_Names[i] + "' holds " + bytes + " bytes, more than a world of this size can";
                file_Texts.Add(text);
            }
            return null;
        }

        /// <summary>A world that cannot be sent: the newcomer is told why it cannot come in, the host sees the same, and the host plays on.</summary>
        void Refuse(string Why, int Reason)
        {
            Log.Warning("The world could not be sent to player " + Log.Quote(_invite.id_Name) + ": " + Why + "; the joining was refused.");
            To_Joiner(M.server.single.data_World_Refuse, Addressed(Int_Text(Reason)));
            Network_To_Single();
            server.Allow_Build_Refresh();
            Stopped__Show(Reason);
        }

        /// <summary>The host's words for why the newcomer did not come in; the room is left as it was.</summary>
        public (string title, string content) Stopped__Text(int Reason)
        {
            var m = S._message;
            if (Reason == why_Unreadable) return (m.unreadable.title, m.unreadable.content);
            if (Reason == why_Not_Kept) return (m.not_Kept.title, m.not_Kept.content);
            if (Reason == why_Host_Silent) return (m.host_Silent.title, m.host_Silent.content);
            if (Reason == why_Joiner_Silent) return (m.joiner_Silent.title, m.joiner_Silent.content);
            if (Reason == why_Too_Big) return (m.too_Big.title, m.too_Big.content);
            return (m.left.title, m.left.content);
        }

        void Stopped__Show(int Reason) => Stopped__Show(Reason, _invite.nick_Name);

        // The lines a refusal's note takes in play before it shrinks: the longest read at their own size in every language.
        const int refusal_Note_Lines = 3;

        /// <summary>Why the newcomer Name did not come in: on the page of its progress a box the host closes; anywhere else a note, and play goes on.</summary>
        public void Stopped__Show(int Reason, string Name)
        {
            if (mag.main.state == _State.network.multiplayer.server.invite_Verify.world_Data_Transfer)
            {
                Stopped__Box(Reason, Name);
                return;
            }
            mag.ui.Note(Written.Into(Stopped__Text(Reason).content, Name), mag.ui._note.times.standard, refusal_Note_Lines);
        }

        /// <summary>The box that says why Name did not come in; its OK leads to the host menu.</summary>
        void Stopped__Box(int Reason, string Name)
        {
            var t = Stopped__Text(Reason);
            mag.ui.message.OK(_State.network.multiplayer.server.invite_Verify.full, t.title, Written.Into(t.content, Name), mag.ui.message.common.texts.ok);
        }

        void Toggles__Take()
        {
            mag.tile.tiles.Toggled__Slots(toggled);
            toggles_Taken.Clear();
            toggles_Taken.UnionWith(toggled);
        }

        /// <summary>
        /// To the newcomer, the state and facing of every cell switched when its files were taken or switched now, as
        /// the host has it: switched since by any hand (the guests' too), or one whose state no file keeps. A tile
        /// with no switch is left out: what its cell holds is its drawing's own (seagrass sways while under water),
        /// which the newcomer works out for itself and would refuse.
        /// </summary>
        void Toggles__Send(string Joiner)
        {
            var cells = mag.tile.tiles;
            cells.Toggled__Slots(toggled);
            for (int i = 0; i < toggled.Count; i++) toggles_Taken.Remove(toggled[i]);
            foreach (var slot in toggles_Taken) toggled.Add(slot);
            toggles_Taken.Clear();
            var method = M.common.tile.toggle_State;
            for (int i = 0; i < toggled.Count; i++)
            {
                var (x, y, d) = cells.Cell_Of(toggled[i]);
                if (!Tile__Toggle.Term_Switch(cells[x, y, d].id)) continue;
                var now = cells[x, y, d].toggle;
                world.transfer.Send_To(Joiner, method, common.Tile__Toggle_State__Send(x, y, d, now.state, now.direction));
            }
        }

        bool Term__Objects_File(string Name)
        {
            var data = mag.data;
            return data.Term__Filename__Area(Name) && Data__Name.Term__Id(data.Filename__Data_Name(Name), out int id)
                && Tile__Manager.Term__Id(id) && _Tile.tiles[id].type == _Tile.type.objects;
        }

        /// <summary>
        /// To the newcomer, every object the world keeps, kind by kind in list order, where it stands now (to the
        /// fraction of a cell, as the message's place is) and facing its way: it comes with none of its own, so each
        /// takes the place in its list it has here, and one at rest here comes to rest in the same cell there.
        /// </summary>
        void Objects__Send(string Joiner)
        {
            var kinds = mag.objects?.kinds;
            if (kinds == null) return;
            var add = M.server.client.objects.add;
            float size = _Tile.pixel_Size;
            var offset = mag.objects._position.init_Offset;
            for (int k = 0; k < kinds.Length && k < _Objects.objects.Length; k++)
            {
                if (!_Objects.objects[k].data) continue;
                var list = kinds[k].objects;
                for (int i = 0; i < list.Count; i++)
                {
                    var phy = list[i].phy;
                    var at = phy.position.world;
                    var place = new Vector2(at.x / size - offset.x, System.Math.Max(0f, at.y / size - offset.y));
                    int facing = phy.direction == left ? left : right;
                    world.transfer.Send_To(Joiner, add, common.Objects__Add__Send(k, place, facing));
                    if (!mag.objects.term.Animal(k)) continue;
                    // Here too an animal stands where the newcomer reads it, and both begin its walk alike.
                    if (list[i].Term_Update()) phy.position.world = list[i].World_Of(new Vector2(As_Sent(place.x), As_Sent(place.y)));
                    mag.objects.Animal__Start_Over(k, i, Joiner);
                }
            }
        }

        // A place as the room's text carries it.
        static float As_Sent(float V) => float.Parse(V.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

        public void Data__World__Start__Receive(string Sender)
        {
            if (!Turn(Sender, M.single.data_World_Start)) return;
            var loading = mag.ui.loading;
            loading.Progress_New(loading.types.flower, System.Math.Max(1, file_Names.Count));
            S.progress = 0;
            part = 0;
            S.step = S._step.send_World;
            expected = M.single.init_Complete;
            if (file_Names.Count == 0) Coming();
        }

        /// <summary>Every frame on the host: the world goes out 30 files a frame, whichever page the host has open.</summary>
        public void _Update()
        {
            Strays__Update();
            if (!Term__Admitting()) return;
            if (S.step == S._step.send_World)
            {
                Data__World__Send();
                return;
            }
            if (mag.main.state == _State.network.multiplayer.server.invite_Verify.world_Data_Transfer) mag.ui.loading.Progress_Run();
            silence += Time.deltaTime;
            if (silence >= silence_Time) Abort(why_Joiner_Silent, true);
        }

        /// <summary>
        /// One frame of the world: up to 30 files, and no more text than a frame sends unless that is the first
        /// message. A file over a message's length goes in parts, numbered from 1 with their count, so the newcomer
        /// joins them back in order.
        /// </summary>
        public void Data__World__Send()
        {
            int per = mag.data._progress.per_Frame.transfer;
            int files = 0, chars = 0;
            var send = M.server.single.data_World_Send;
            while (S.progress < file_Names.Count && files < per && (chars == 0 || chars < frame_Chars))
            {
                int i = S.progress;
                string text = file_Texts[i];
                int parts = Parts(text);
                int start = Part_Start(text, part), end = Part_Start(text, part + 1);
                To_Joiner(send, common.text.Begin().Text(_invite.id_Name).Text(file_Names[i]).Int(part + 1).Int(parts).Text(text.Substring(start, end - start)).End());
                chars += end - start;
                if (++part < parts) continue;
                part = 0;
                S.progress++;
                files++;
            }
            if (mag.main.state == _State.network.multiplayer.server.invite_Verify.world_Data_Transfer) mag.ui.loading.Progress_Set_Refresh(S.progress);
            if (S.progress >= file_Names.Count) Coming();
        }

        /// <summary>How many messages a file's text takes (one at least, for an empty file too).</summary>
        public static int Parts(string Text)
        {
            int n = 0;
            while (Part_Start(Text, n) < Text.Length) n++;
            return System.Math.Max(1, n);
        }

        /// <summary>Where part N (from 0) of a file's text starts: every part_Chars, never between the two halves of one character.</summary>
        public static int Part_Start(string Text, int N)
        {
            int at = 0;
            for (int k = 0; k < N && at < Text.Length; k++)
            {
                int next = System.Math.Min(Text.Length, at + part_Chars);
                if (next < Text.Length && char.IsLowSurrogate(Text[next])) next--;
                at = next;
            }
            return at;
        }

        void Coming()
        {
            file_Texts.Clear();
            S.step = S._step.coming;
            silence = 0f;
            if (mag.main.state != _State.network.multiplayer.server.invite_Verify.world_Data_Transfer) return;
            var loading = mag.ui.loading;
            loading.Progress_New(loading.types.flower, loading._progress.max);
            loading.Text_Into(S._message.coming, _invite.nick_Name, UI__Message.progress_Text_Width);
        }

        /// <summary>The newcomer has loaded the host's world: it becomes a client and a guest everywhere.</summary>
        public void Single__Init_Complete__Receive(string Sender)
        {
            if (!Turn(Sender, M.single.init_Complete)) return;
            string joiner = _invite.id_Name;
            var clients = multi._name.clients;
            clients.Add(joiner);
            var add = M.server.client.guest.add;
            var p = mag.player;
            var transfer = world.transfer;
            // The objects first: a guest that holds or rides one finds it by its place in the list.
            Objects__Send(joiner);
            // The host itself, then every other client as the host's guests have them.
            transfer.Send_To(joiner, add, common.Guest__Add__Send(joiner, Me, p.phy.position.world, p.phy.direction, p.state, p.objects.kind_Id,
                p.objects.object_Id, p.objects.parent_Name, p.objects.parent_Id, _Dressing.Id_To_String(p.dressing_Id)));
            int i = 0;
            foreach (var c in clients)
            {
                if (c == joiner || !mag.guest.Term_Have_Guest(ref i, c)) continue;
                var g = mag.guest.guests[i];
                transfer.Send_To(joiner, add, common.Guest__Add__Send(joiner, c, g.phy.position.world, g.phy.direction, g.state, g.objects.kind_Id,
                    g.objects.object_Id, g.objects.parent_Name, g.objects.parent_Id, _Dressing.Id_To_String(g.dressing_Id)));
            }
            transfer.Send_To(joiner, M.server.client.connect.start_Game, joiner);
            // The newcomer here, where it stands on its side: the start cell plus half a tile.
            Term__Cell_Text(_client.position, out int x, out int y);
            var start = new Vector2((int)(x * _Tile.pixel_Size + mag.character.position.start_Up_Offset.x), (int)(y * _Tile.pixel_Size + mag.character.position.start_Up_Offset.y));
            int idle = mag.character.state._id.idle.standard;
            mag.guest.Add(joiner, (int)start.x, (int)start.y, right, idle, -1, -1, "", -1, _client.dressing);
            foreach (var c in clients)
                if (c != joiner) transfer.Send_To(c, add, common.Guest__Add__Send(c, joiner, start, right, idle, -1, -1, "", -1, _client.dressing));
            var a = _client.account;
            var guest = mag.guest;
            guest.Account__Common(joiner, a.is_Logined, a.zuno_Id, a.date_Register, a.portrait, a.introduce);
            guest.Account__User_Name(joiner, a.user_Name);
            guest.Account__Gender(joiner, a.gender);
            guest.Account__Birthday_Day(joiner, a.birthday.day);
            guest.Account__Birthday_Month(joiner, a.birthday.month);
            guest.Account__Birthday_Year(joiner, a.birthday.year);
            // What changed in the world since its files were taken, then the switches as they stand now.
            recording = false;
            foreach (var (method, data) in recorded) transfer.Send_To(joiner, method, data);
            recorded.Clear();
            Toggles__Send(joiner);
            mag.ui.gameplay.message.Is_Arrive(a.user_Name);
            transfer.Send(M.server.client.connect.joining.end, common.text.Begin().Text(joiner).Text(a.user_Name).End());
            expected = -1;
            file_Names.Clear();
            if (mag.main.state == _State.network.multiplayer.server.invite_Verify.world_Data_Transfer) Menu.Close(false);
            server.Allow_Build_Refresh();
        }

        /// <summary>A host broadcast of a world change, kept for the newcomer while its world is on the way (its objects go whole at its arrival).</summary>
        public void Record(int Method, string Data)
        {
            var objects = M.server.client.objects;
            if (recording && recorded.Count < 100000 && Method != objects.add && Method != objects.remove) recorded.Add((Method, Data));
        }

        /// <summary>
        /// Lets the newcomer go, for Reason (0: it left the room): building is allowed again, both sides are told why,
        /// the newcomer only when it is still there to hear (Tell).
        /// </summary>
        public void Abort(int Reason, bool Tell)
        {
            if (!Term__Admitting()) return;
            string why = Reason == why_Joiner_Silent ? "it sent nothing for " + (int)silence_Time + " s"
                : Reason == why_Not_Kept ? "it could not keep the world"
                : Reason == why_Host_Silent ? "it stopped waiting for the world" : "it left the room";
            Log.Warning("The joining of player " + Log.Quote(_invite.id_Name) + " was given up: " + why + ".");
            if (Tell) To_Joiner(M.server.single.data_World_Refuse, Addressed(Int_Text(Reason)));
            Network_To_Single();
            server.Allow_Build_Refresh();
            Stopped__Show(Reason);
        }

        /// <summary>A player left the room: the one being let in is let go, and a request of one asking in goes with it.</summary>
        public void Player_Left(string Name)
        {
            if (Term__Admitting() && Name == _invite.id_Name) Abort(0, false);
            int at = Invite_Of(Name);
            if (at >= 0) Invite__Gone(at);
        }

        int Invite_Of(string Name)
        {
            var invites = multi._name.invites;
            for (int i = 0; i < invites.Count; i++) if (invites[i].network == Name) return i;
            return -1;
        }

        // ---- the room's seats ----

        /// <summary>Seconds a player of the relay's room may stay neither in the world, asking in nor coming in before it is sent out.</summary>
        public const float stray_Time = 10f;
        // Those players by name, with how long each has been so; looked at once a second.
        readonly Dictionary<string, float> strays = new Dictionary<string, float>(System.StringComparer.Ordinal);
        readonly List<string> strays_Gone = new List<string>();
        float strays_Look;

        /// <summary>A player of the relay's room that is not this host, in its world, asking in or coming in.</summary>
        bool Term__Stray(string Name) =>
            Name != multi.relay.Player_Name() && !multi._name.clients.Contains(Name) && !(Term__Admitting() && Name == _invite.id_Name) && Invite_Of(Name) < 0;

        /// <summary>
        /// Once a second: a stray of the relay's room is sent out once it has been one for stray_Time, so it holds
        /// none of the room's seats. The while lets one told why it is not coming in leave by itself first.
        /// </summary>
        void Strays__Update()
        {
            strays_Look += Time.deltaTime;
            if (strays_Look < 1f) return;
            float passed = strays_Look;
            strays_Look = 0f;
            var players = multi.Term_Multiplay_World() ? multi.relay.Players() : null;
            strays_Gone.Clear();
            foreach (var (name, _) in strays)
                if (players == null || !players.Contains(name) || !Term__Stray(name)) strays_Gone.Add(name);
            foreach (var name in strays_Gone) strays.Remove(name);
            if (players == null) return;
            foreach (var p in players)
            {
                if (!Term__Stray(p)) continue;
                strays.TryGetValue(p, out float t);
                t += passed;
                if (t < stray_Time)
                {
                    strays[p] = t;
                    continue;
                }
                strays.Remove(p);
                multi.relay.Expel(p, false);
            }
        }

        public void Network_To_Single()
        {
            expected = -1;
            part = 0;
            recording = false;
            recorded.Clear();
            toggles_Taken.Clear();
            file_Names.Clear();
            file_Texts.Clear();
        }
    }
}
