using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// The joining side of a room: once the host says yes, this device answers the host's steps one by one (its
    /// profile, then the world's size, the start cell, backdrop, period and weather, its dressing, then the world's
    /// files), builds the host's world aside, puts it in place whole and reloads on it as the host's client. A file
    /// too long for one message comes in parts in their order and is joined back before it is written. Every value
    /// is checked before it is kept; a message that does not hold, or one out of turn, is dropped with a log line, a
    /// file named as no world file of this version is counted and not written, and the world on disk stays as it was
    /// until the whole world is in. A joining that cannot go on says why to the player and to the host.
    /// </summary>
    public sealed partial class Network__Single__Multiplayer__World__Join__Select_Room
    {
        public bool is_Receiving;
        /// <summary>The host step this device waits for; -1 while it is not joining.</summary>
        public int joining_Expected = -1;
        public int world_Width, world_Height, start_X, start_Y, files_Announced, files_Received;
        public readonly HashSet<string> file_Names = new HashSet<string>();
        // The file coming in parts: its name, the part awaited next (from 1), how many it has, and its text so far;
        // whether it is kept (a file of a tile this version does not know is counted and not written).
        string part_Name = "";
        int part_Next, part_Count;
        bool part_Keep;
        /// <summary>Files of the host's world counted and not written: they name no world file of this version.</summary>
        public int files_Left_Out;
        /// <summary>File messages dropped as not fitting the file they belong to: the world cannot arrive whole.</summary>
        public int files_Broken;
        readonly System.Text.StringBuilder part_Text = new System.Text.StringBuilder();
        public const int width_Min = 100, width_Max = 800, height_Min = 100, height_Max = 400, files_Max = 8192;

        Network__Multiplayer Multi => mag.multi;
        Network__Multiplayer__World__Method M => Multi.world.method;
        Network__Multiplayer__Text W => Multi.common__Transfer.text.Begin();
        Network__Multiplayer__Text__Reader R => Multi.common__Transfer.reader;
        string Me => mag.player.Network_Name();
        int Slot => mag.data._key.id.auto_Save;

        /// <summary>Waiting for the host's answer, or part-way in.</summary>
        public bool Term__Joining() => is_Asking || joining_Expected >= 0 || mag.main.state == _State.network.single._multiplayer.world.join.invite;

        /// <summary>Seconds since the host's last step; a host silent this long has left the joiner, who gives up.</summary>
        public float joining_Timer;
        public const float joining_Time = 30f;

        /// <summary>Each frame of the transfer: the world on its way counts the host's silence.</summary>
        public void Data_Transfer_Update()
        {
            if (joining_Expected < 0) return;
            joining_Timer += Time.deltaTime;
            if (joining_Timer < joining_Time) return;
            if (files_Broken > 0)
                Joining__Stop(Network__Multiplayer__World__Server__Invite.why_Not_Kept, files_Broken + " message(s) of the world's files did not fit, so it never arrived whole");
            else Joining__Stop(Network__Multiplayer__World__Server__Invite.why_Host_Silent, "the host sent nothing for " + (int)joining_Time + " s");
        }

        /// <summary>This device asked the room's host to let it in and has had no answer yet.</summary>
        public bool is_Asking;

        void To_Host(int Method, string Data) => Multi.world.transfer.Send_Server(Method, Data);

        bool Drop(string Kind, string Why)
        {
            Multi.common__Transfer.Drop(Kind, Why);
            return false;
        }

        /// <summary>The host's step for this device: addressed to it, the one waited for, its one value field read.</summary>
        bool Step(string Kind, int Method, string Data, out string Value)
        {
            Value = "";
            if (!R.Read(Data, 2)) return Drop(Kind, R.problem);
            if (!R.Is(0, Me)) return false;
            if (joining_Expected != Method) return Drop(Kind, "it is not the step this player waits for");
            Value = R.Text(1);
            joining_Timer = 0f;
            return true;
        }

        static bool Pair(string Text, out int A, out int B)
        {
            A = B = 0;
            int comma = Text.IndexOf(',');
            return comma > 0 && Network__Multiplayer__Text__Reader.Int_Of(Text.Substring(0, comma), out A)
                && Network__Multiplayer__Text__Reader.Int_Of(Text.Substring(comma + 1), out B);
        }

        string Aside(string Name) => mag.data.World__Receive__Folder(Slot) + MyBehaviour.str_Symbol_Slash + mag.data.Filename__Common(Name);

        // ---- the host's answer ----

        public void Invite_Rejected__Receive(string Data)
        {
            if (Data != Me) return;
            Log.Info("The host turned down this device's joining.");
            Joining__End(true);
            Invite_Rejected();
        }

        public void Invite_Rejected()
        {
            var t = _text.invite_Rejected;
            mag.ui.message.OK(_State.network.single._multiplayer.world.join.invite_Rejected, t.title, t.content, mag.ui.message.common.texts.ok);
        }

        /// <summary>The host let this player in: the live world's folder is made ready for the host's world.</summary>
        public void Invite_Pass__Receive(string Data)
        {
            if (Data != Me || joining_Expected >= 0) return;
            is_Asking = false;
            joining_Timer = 0f;
            world_Width = world_Height = 0;
            joining_Expected = M.server.single.data_World_Size_Send;
            var d = mag.data;
            d.delete._Start(d._key.id.auto_Save, d.delete.__state.multiplay_World_Join);
            // This world is being left: its music and rain fade out rather than stop dead at the reload.
            mag.sound.Bgm__Gameplay__Stop();
            mag.bg.Sound__Disable();
        }

        /// <summary>The folder is ready: the host gets this player's profile as the player claims it, its account id with it so a friend can be asked.</summary>
        public void Data_Transfer_Ready()
        {
            mag.main.State__Set(_State.network.single._multiplayer.world.join.data_Transfer);
            mag.ui.message.Progress(mag.network.single.multiplayer.join._message.data_Transfer, false, _Language.font_Type.setting);
            is_Receiving = mag.data.World__Receive__Begin(Slot);
            if (!is_Receiving)
            {
                Joining__Stop(Network__Multiplayer__World__Server__Invite.why_Not_Kept, "the folder to receive it in could not be made");
                return;
            }
            var a = Global.account;
            string date = Network__Multiplayer__Common__Transfer.Term__Date(a.register_Date) ? a.register_Date : "";
            To_Host(M.single.data_Account_Send, W.Flag(a.is_Logined).Text(a.zuno_Id ?? "").Text(date).Text(a.portrait)
                .Text(Network__Multiplayer__Common__Transfer.People(a.introduce)).Text(Network__Multiplayer__Common__Transfer.People(a.user_Name))
                .Int(a.gender).Int(a.birthday.day).Int(a.birthday.month).Int(a.birthday.year).End());
        }

        // ---- the host's steps ----

        public void Data__World_Size__Receive(string Data)
        {
            const string kind = "server.single.data_World_Size_Send";
            if (!Step(kind, M.server.single.data_World_Size_Send, Data, out string v)) return;
            if (!Pair(v, out int w, out int h) || w < width_Min || w > width_Max || h < height_Min || h > height_Max)
            {
                Drop(kind, "the size is none a world has");
                return;
            }
            world_Width = w;
            world_Height = h;
            joining_Expected = M.server.single.data_Position_Send;
            To_Host(M.single.data_Position_Request, Me);
        }

        public void Data__Position__Receive(string Data)
        {
            const string kind = "server.single.data_Position_Send";
            if (!Step(kind, M.server.single.data_Position_Send, Data, out string v)) return;
            if (!Pair(v, out int x, out int y) || x < 0 || x >= world_Width || y < 0 || y >= world_Height)
            {
                Drop(kind, "the start cell lies outside the world");
                return;
            }
            start_X = x;
            start_Y = y;
            joining_Expected = M.server.single.data_Background_Send;
            To_Host(M.single.data_Background_Request, Me);
        }

        bool Id__Step(string Kind, int Method, string Data, int Number, out int Id)
        {
            Id = 0;
            if (!Step(Kind, Method, Data, out string v)) return false;
            if (Network__Multiplayer__Text__Reader.Int_Of(v, out Id) && Id >= 0 && Id < Number) return true;
            return Drop(Kind, "the id is none of this game's");
        }

        public int background_Id, period_Id, weather_Id;

        public void Data__Background__Receive(string Data)
        {
            if (!Id__Step("server.single.data_Background_Send", M.server.single.data_Background_Send, Data, Background__Bg._number, out background_Id)) return;
            joining_Expected = M.server.single.data_Period_Send;
            To_Host(M.single.data_Period_Request, Me);
        }

        public void Data__Period__Receive(string Data)
        {
            if (!Id__Step("server.single.data_Period_Send", M.server.single.data_Period_Send, Data, Background__Period._number, out period_Id)) return;
            joining_Expected = M.server.single.data_Weather_Send;
            To_Host(M.single.data_Weather_Request, Me);
        }

        public void Data__Weather__Receive(string Data)
        {
            if (!Id__Step("server.single.data_Weather_Send", M.server.single.data_Weather_Send, Data, Background__Weather._number, out weather_Id)) return;
            joining_Expected = M.server.single.data_World_Start;
            To_Host(M.single.data_Dressing_Send, _Dressing.Id_To_String(mag.player.dressing_Id));
        }

        public void Data__World__Start__Receive(string Data)
        {
            const string kind = "server.single.data_World_Start";
            if (!Step(kind, M.server.single.data_World_Start, Data, out string v)) return;
            if (!Network__Multiplayer__Text__Reader.Int_Of(v, out int count) || count < 0 || count > files_Max)
            {
                Drop(kind, "the file count is none a world has");
                return;
            }
            files_Announced = count;
            files_Received = 0;
            files_Left_Out = 0;
            files_Broken = 0;
            file_Names.Clear();
            part_Next = 0;
            part_Text.Clear();
            joining_Expected = M.server.single.data_World_Send;
            To_Host(M.single.data_World_Start, Me);
            if (count == 0) Data__Transfer__End();
        }

        /// <summary>
        /// A received file name: a tile file of the format naming a tile of the catalogue, of letters, digits, '_' and
        /// the '-' the catalogue's names use, with its one '.' before "txt".
        /// </summary>
        public bool Term__Filename(string Name)
        {
            if (string.IsNullOrEmpty(Name) || Name.IndexOf('.') != Name.Length - 4 || !mag.data.Term__Filename__Tile(Name)) return false;
            foreach (char c in Name)
                if (!(c >= 'a' && c <= 'z' || c >= 'A' && c <= 'Z' || c >= '0' && c <= '9' || c == '_' || c == '-' || c == '.')) return false;
            return mag.data.Term__Filename__World(Name, 0);
        }

        public void Data__World__Receive(string Data)
        {
            const string kind = "server.single.data_World_Send";
            if (!R.Read(Data, 5)) { Drop(kind, R.problem); return; }
            if (!R.Is(0, Me)) return;
            if (joining_Expected != M.server.single.data_World_Send || !is_Receiving) { Drop(kind, "no world is being received"); return; }
            string name = R.Text(1), text = R.Text(4);
            int part = R.Int(2), parts = R.Int(3);
            if (R.bad) { Drop(kind, R.problem); return; }
            if (files_Received >= files_Announced) { Drop(kind, "more files came than were announced"); return; }
            long max = Data__Manager.Tile_File_Bytes_Max(world_Width, world_Height);
            if (parts < 1 || parts > max / (Network__Multiplayer__World__Server__Invite.part_Chars - 1) + 1 || part < 1 || part > parts
                || text.Length > Network__Multiplayer__World__Server__Invite.part_Chars)
            {
                Broken(kind, "its part " + part + " of " + parts + " is none a file is sent in");
                return;
            }
            if (part == 1)
            {
                if (part_Next > 0) { Broken(kind, "'" + name + "' began before '" + part_Name + "' was whole"); return; }
                if (file_Names.Contains(name)) { Broken(kind, "'" + name + "' came twice"); return; }
                part_Name = name;
                part_Count = parts;
                // A name no world file of this version has is counted, so the world still ends, and not written.
                part_Keep = Term__Filename(name);
                part_Text.Clear();
            }
            else if (part != part_Next || name != part_Name || parts != part_Count)
            {
                Broken(kind, "its part " + part + " of '" + name + "' is not the one awaited");
                return;
            }
            if (part_Text.Length + text.Length > max) { Broken(kind, "'" + name + "' grew beyond what a world of this size holds"); return; }
            joining_Timer = 0f;
            if (part_Keep) part_Text.Append(text);
            if (part < parts)
            {
                part_Next = part + 1;
                return;
            }
            part_Next = 0;
            file_Names.Add(name);
            if (part_Keep)
            {
                string whole = part_Text.ToString();
                part_Text.Clear();
                if (!Data__Receive__File(name, System.Text.Encoding.UTF8.GetBytes(whole)))
                {
                    Drop(kind, Log.Quote(name) + " could not be written");
                    Joining__Stop(Network__Multiplayer__World__Server__Invite.why_Not_Kept, "a file of the world could not be written");
                    return;
                }
            }
            else
            {
                files_Left_Out++;
                Peer__Warning.Write("world file name", "A file of the host's world was left out: " + Log.Quote(name) + " is no world file of this version.");
            }
            files_Received++;
            if (files_Received >= files_Announced) Data__Transfer__End();
        }

        // A message that does not fit its file is dropped; the file it belongs to cannot arrive whole, which the
        // joining says if it has to give up waiting.
        void Broken(string Kind, string Why)
        {
            files_Broken++;
            Drop(Kind, Why);
        }

        /// <summary>The host's world cannot be sent: this player stays in its own world, leaves the room and is told why.</summary>
        public void Data__World__Refuse__Receive(string Data)
        {
            if (!R.Read(Data, 1) || !R.Is(0, Me) || !Term__Joining()) return;
            int why = R.count > 1 ? R.Int(1) : Network__Multiplayer__World__Server__Invite.why_Too_Big;
            Log.Warning("Joining the room stopped: the host could not send its world (" + Why__Text(why) + ").");
            Joining__End(true);
            Stopped__Show(why);
        }

        static string Why__Text(int Why) => Why switch
        {
            Network__Multiplayer__World__Server__Invite.why_Too_Big => "it is too big to send",
            Network__Multiplayer__World__Server__Invite.why_Unreadable => "a file of it could not be read",
            Network__Multiplayer__World__Server__Invite.why_Joiner_Silent => "it stopped waiting for this player",
            Network__Multiplayer__World__Server__Invite.why_Full => "the room is full",
            _ => "no reason given",
        };

        /// <summary>A full room's words, the ones its host reads too.</summary>
        public (string title, string content) Full__Text()
        {
            var f = mag.multi.server._invite._message.full;
            return (f.title, f.content);
        }

        /// <summary>This player's words for why it did not come in.</summary>
        public (string title, string content) Stopped__Text(int Why)
        {
            var t = _text;
            return Why switch
            {
                Network__Multiplayer__World__Server__Invite.why_Too_Big => (t.too_Big.title, t.too_Big.content),
                Network__Multiplayer__World__Server__Invite.why_Unreadable => (t.unreadable.title, t.unreadable.content),
                Network__Multiplayer__World__Server__Invite.why_Not_Kept => (t.not_Kept.title, t.not_Kept.content),
                Network__Multiplayer__World__Server__Invite.why_Host_Silent => (t.host_Silent.title, t.host_Silent.content),
                Network__Multiplayer__World__Server__Invite.why_Joiner_Silent => (t.joiner_Silent.title, t.joiner_Silent.content),
                Network__Multiplayer__World__Server__Invite.why_Full => Full__Text(),
                _ => (t.join_Fail.title, t.join_Fail.content),
            };
        }

        // The player's own world is still in place: the list comes back after the box.
        void Stopped__Show(int Why)
        {
            var (title, content) = Stopped__Text(Why);
            mag.ui.message.OK(_State.network.single._multiplayer.world.join.join_Fail, title, content, mag.ui.message.common.texts.ok);
        }

        /// <summary>One file of the host's world; refused unless it has a name of the format.</summary>
        public bool Data__Receive__File(string Filename, byte[] Data) => is_Receiving && mag.data.World__Receive__File(Slot, Filename, Data);

        /// <summary>The host sent its last file: the values it sent and this player's own files join them, then the world goes in place.</summary>
        public void Data__Transfer__End()
        {
            if (!is_Receiving) return;
            is_Receiving = false;
            var data = mag.data;
            // The values the host sent step by step (none when the files came another way).
            bool ok = world_Width == 0 || data.File__Save__World_Size(world_Width, world_Height, Aside(data._key.file.name.world_Size))
                && data.File__Save__Player_Position(start_X, start_Y, Aside(data._key.file.name.player_Position))
                && data.File__Save__Int(background_Id, Aside(data._key.file.name.background))
                && data.File__Save__Int(period_Id, Aside(data._key.file.name.period))
                && data.File__Save__Int(weather_Id, Aside(data._key.file.name.weather));
            Data_Dressing_Send();
            if (!ok || !data.World__Receive__Commit__Room())
            {
                Joining__Stop(Network__Multiplayer__World__Server__Invite.why_Not_Kept, "the received world could not be put in place");
                return;
            }
            joining_Expected = -1;
            var t = Global.multiplayer.traverse;
            t.state = t.__state.client.world;
            Global.Application_Load_Level(Global._application_Level.main);
        }

        /// <summary>This player's dressing and toolbar go with them into the received world.</summary>
        public void Data_Dressing_Send()
        {
            string folder = mag.data.World__Receive__Folder(Slot);
            mag.data.Save__Dressing__To(folder, false);
            mag.data.Save__Block_Slot__To(folder, false);
        }

        /// <summary>After the reload on the host's world: this device is the host's client and tells the host it is ready.</summary>
        public void Traverse()
        {
            var multi = Multi;
            var t = Global.multiplayer.traverse;
            t.state = t.__state.single;
            if (!multi.relay.Term__In_Room())
            {
                multi.Network_To_Single();
                mag.init.step = mag.init._step.end;
                return;
            }
            multi.__network.state = multi.__network._state.client;
            multi.__network.type = multi.__network._type.world;
            multi.Multiplayer__Start();
            To_Host(M.single.init_Complete, Me);
        }

        void Joining__End(bool Leave)
        {
            // Let in and stopped on the way: the child plays on in its own world, whose music had faded for the
            // host's (its rain comes back with play by itself).
            if (joining_Expected >= 0) mag.sound.Bgm__Gameplay();
            is_Asking = false;
            joining_Expected = -1;
            part_Next = 0;
            part_Text.Clear();
            if (is_Receiving) mag.data.World__Receive__Abort(Slot);
            is_Receiving = false;
            // The player plays on in the world it had: what it changes is written again.
            mag.data.write.Thaw();
            if (Leave)
            {
                Multi.relay.Leave_Room();
                Peer__Warning.Summary();
            }
        }

        /// <summary>A transfer that could not finish: nothing is put in place and the room is left.</summary>
        public void Joining__Cancel() => Joining__Stop(Network__Multiplayer__World__Server__Invite.why_Not_Kept, "the host's world could not be received");

        /// <summary>
        /// The joining cannot go on for Why (the field both sides read): the host is told, nothing is put in place, the
        /// room is left and the player is told in its words.
        /// </summary>
        public void Joining__Stop(int Why, string Detail)
        {
            Log.Warning("Joining the room stopped: " + Detail + ".");
            if (Multi.relay.Term__In_Room()) To_Host(M.single.invite_Cancel, Network__Multiplayer__Text.Int_Text(Why));
            Joining__End(true);
            Stopped__Show(Why);
        }

        // ---- what the relay reports while this page waits ----

        public void Connection_Lost()
        {
            bool waiting = mag.main.state == _State.network.single._multiplayer.world.join.invite || joining_Expected >= 0;
            Joining__End(false);
            if (mag.main.state == _State.network.single._multiplayer.world.join.select_Room) Connect_Fail();
            else if (waiting) Join_Room_Fail("");
        }

        /// <summary>In the room: the host is asked to let this player in, under the name people see.</summary>
        public void Join_Room_Success()
        {
            is_Asking = true;
            To_Host(M.single.invite_Verify, Network__Multiplayer__Common__Transfer.People(Global.account.user_Name));
        }
        /// <summary>
        /// The room sent this player away before it was in: barred, that is the host's no; its seat taken by the relay
        /// for a child from elsewhere (Why <see cref="Protocol.Relay.Reason_Full"/>), the room is full; let in and on
        /// its way, the host stopped waiting for it; still asking, it had no answer (the room sends out those never
        /// let in). A reason this game does not know reads as none.
        /// </summary>
        public void Expelled(bool Barred, string Why = "")
        {
            bool waiting = Term__Joining(), coming = joining_Expected >= 0;
            Joining__End(false);
            if (!waiting) return;
            if (Barred) Invite_Rejected();
            else if (Why == Protocol.Relay.Reason_Full) Stopped__Show(Network__Multiplayer__World__Server__Invite.why_Full);
            else Stopped__Show(coming ? Network__Multiplayer__World__Server__Invite.why_Joiner_Silent : Network__Multiplayer__World__Server__Invite.why_Host_Silent);
        }
    }
}
