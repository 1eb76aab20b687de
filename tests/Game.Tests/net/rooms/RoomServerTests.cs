using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Protocol;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// A room the booted game hosts on the game's own server program, through the engine's relay client, with other
    /// children's devices written by hand that come in as a child's game does: each asks, the host says yes, and it
    /// answers every step until it is a guest. One of them is a modified game sending what a hostile peer could. What the
    /// host's room carried to a guest is handed, through a room on the same server, to a second start of the game joining
    /// as that guest (the engine is one per process).
    /// </summary>
    public sealed class RoomServerTests : PhysicsFixture, IClassFixture<Server_Process>
    {
        static readonly string[] floor =
        {
            "........................................................................",
            "........................................................................",
            "########################################################################",
        };

        readonly Server_Process shared;
        readonly Func<string, string> read_Before = Deployment.Read;
        Server_Process server;
        readonly List<Hand_Device> hands = new List<Hand_Device>();

        public RoomServerTests(Server_Process Server) => shared = Server;

        public override void Dispose()
        {
            foreach (var h in hands) h.Dispose();
            Network__Multiplayer__Relay.service?.Disconnect();
            Deployment.Read = read_Before;
            _Path.url.server = new _Path.Url.Server();
            base.Dispose();
        }

        Network__Multiplayer__World__Method Methods => mag.multi.world.method;
        static int Red => _Objects.id._object.ball.red;

        /// <summary>The games booted from here on play on Server: its rooms and accounts.</summary>
        void On(Server_Process Server)
        {
            server = Server;
            string root = Server.url + "/zuno/";
            Deployment.Read = K => K == Deployment.key_Server_Root ? root : read_Before(K);
            _Path.url.server = new _Path.Url.Server();
        }

        /// <summary>Boots into play on the patch of floor, guests allowed to build as a host who switched it on before.</summary>
        void Play_On_Floor()
        {
            SettingsStore.SetInt(Global._data_Name.multiplayer.allow_Build, 1);
            World(0, floor);
            Idle_At(4, 1);
        }

        /// <summary>
        /// Frames, each given a moment of real time for the server's answers, until Done or the time is up; whether it
        /// was Done. Each runs before every look.
        /// </summary>
        bool Wait(Func<bool> Done, float Seconds, Action Each = null)
        {
            var end = DateTime.UtcNow.AddSeconds(Seconds);
            while (true)
            {
                Each?.Invoke();
                if (Done()) return true;
                if (DateTime.UtcNow > end) return false;
                Frames(1);
                System.Threading.Thread.Sleep(2);
            }
        }

        void Until(Func<bool> Done, string What, Action Each = null)
        {
            if (!Wait(Done, 30, Each)) Assert.Fail("never: " + What + " (state " + mag.main.state + ")");
        }

        /// <summary>A fifth of a second of frames in real time, so what is still on its way arrives.</summary>
        void Settle(Action Each = null) => Wait(() => false, 0.2f, Each);

        static string Unique(string Lead) => Lead + " " + Guid.NewGuid().ToString("N").Substring(0, 8);

        /// <summary>This device hosts a public room from play: the network menu, multiplayer, the create page's quick create.</summary>
        void Host_Room(string Room)
        {
            Global.multiplayer.world.server_Id = _Network.server.id.us_East;
            var stored = Global.multiplayer.world.create.room;
            stored.name = Room;
            stored.type = stored._type._public;
            stored.password = "";
            var single = mag.network.single;
            single.Menu();
            single.Multiplayer();
            single.multiplayer.world.create.Process();
            single.multiplayer.world.create.Process__Input__Quick_Create();
            Until(() => mag.multi.Term_Server_Mode() && mag.main.state == _State.gameplay.active, "the room made on the server");
            Assert.Equal("tcp", Assert.IsType<SignalRRelay>(Network__Multiplayer__Relay.service).Transport);
        }

        /// <summary>A child's device named Name comes into this device's room as User: it asks, the host's yes lets it in, and its world goes out.</summary>
        Hand_Device Let_In(string Room, string Name, string User)
        {
            var d = new Hand_Device(server.Relay_Url, Name, Methods);
            hands.Add(d);
            d.Ask_In(Room, mag.player.Network_Name(), User, _Dressing.Id_To_String(ply.dressing_Id));
            Until(() => mag.multi._name.invites.Exists(i => i.network == Name), User + " asking in", d.Step);
            var invite = mag.multi.world.server_Invite;
            // One asks at a time: its row is the first.
            invite.Input_Button(0);
            invite.Input_Confirm_Yes();
            Until(() => d.is_In && mag.multi._name.clients.Contains(Name) && mag.guest.Term_Have_Guest(Name) && !invite.Term__Admitting(), User + " in the world", d.Step);
            return d;
        }

        static int Records(string Saved) => Saved.Split(';', StringSplitOptions.RemoveEmptyEntries).Length;

        /// <summary>The live world's file of the red balls, where this device keeps it.</summary>
        string Red_File()
        {
            int tile = 0;
            mag.converter.Kind_Id__To__Tile_Id(Red, ref tile);
            return mag.data.write.Tile__Area__Path(tile);
        }

        /// <summary>What the red balls' file holds once every queued change is written, "" for no file.</summary>
        string Saved_Red()
        {
            var w = mag.data.write;
            w.Flush();
            w.Thaw();
            string path = Red_File();
            return System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path).Trim('\uFEFF') : "";
        }

        // A modified game in the room asks its host for a red ball at a place written as the host's reader takes it,
        // between two balls on the floor: a fraction short of the first row or column, an exponent, spaces, minus zero,
        // a fraction past the last row. The host makes the balls inside the world and sends its guests those alone; a
        // second start of the game, handed what the room sent its guest, ends with the host's balls in the host's file,
        // nothing set aside as damaged.
        [Theory]
        [InlineData("200", "-0.9", false)]
        [InlineData("-0.9", "150", false)]
        [InlineData("2e2", "-9e-1", false)]
        [InlineData(" 200 ", " -0.9 ", false)]
        [InlineData("-0", "161", true)]
        [InlineData("200", "{height}.5", false)]
        public void A_ball_a_modified_game_asks_for_outside_the_world_is_refused_and_the_guest_keeps_the_hosts_balls(string X, string Y, bool Inside)
        {
            On(shared);
            Play_On_Floor();
            Y = Y.Replace("{height}", mag.tile.world_Size.height.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            string room = Unique("Balls");
            Host_Room(room);
            var guest = Let_In(room, "4242424", "ANN");
            var modified = Let_In(room, "5353535", "BOB");
            string red = Red.ToString(CultureInfo.InvariantCulture) + "¦";
            string Ball(string At_X, string At_Y) => red + At_X + "¦" + At_Y + "¦1";
            int ask = Methods.client.objects.add.request, add = Methods.server.client.objects.add;
            modified.Send(Relay.To_Master, "", new[] { (ask, Ball("12", "161")), (ask, Ball(X, Y)), (ask, Ball("13", "161")) });
            int kept = Inside ? 3 : 2;
            var balls = new List<string>();
            void Sent_Balls()
            {
                guest.Step();
                balls = guest.from_Host.Where(m => m.method == add && m.data.StartsWith(red, StringComparison.Ordinal)).Select(m => m.data).ToList();
            }
            Until(() => balls.Count >= kept, kept + " balls sent the guest", Sent_Balls);
            Settle(Sent_Balls);
            string file = Saved_Red();
            int made = mag.objects.kinds[Red].objects.Count;
            var wrong = new List<string>();
            if (made != kept || Records(file) != kept || balls.Count != kept)
                wrong.Add("the host made " + made + " balls of " + kept + ", keeps \"" + file + "\" and sent its guest " + string.Join(" ", balls));

            // ---- the guest, a second start of the game ----
            var size = mag.tile.world_Size;
            Join_Played_Back(mag.player.Network_Name(), size.width, size.height, guest);
            // As many as the host has, or the time its last ones take to come.
            Wait(() => mag.objects.kinds[Red].objects.Count >= made, 3);
            Settle();
            string there = Saved_Red();
            var aside = System.IO.Directory.GetFiles(System.IO.Path.GetDirectoryName(Red_File()), "*" + Data__File.bad);
            if (mag.objects.kinds[Red].objects.Count != made || there != file || aside.Length > 0)
                wrong.Add("the guest has " + mag.objects.kinds[Red].objects.Count + " balls, keeps \"" + there + "\", set aside " + aside.Length + " file(s)");
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        /// <summary>
        /// The host's device goes, and a second start of the game joins, from play, a room on the same server whose host,
        /// a device by hand under the host's name, plays it back what the host's room sent Guest.
        /// </summary>
        void Join_Played_Back(string Host_Name, int Width, int Height, Hand_Device Guest)
        {
            Network__Multiplayer__Relay.service.Disconnect();
            foreach (var h in hands) h.Dispose();
            hands.Clear();
            Second_Device("guest");
            var host = new Hand_Device(server.Relay_Url, Host_Name, Methods);
            hands.Add(host);
            string room = Unique("Again");
            host.Create(room, Width, Height);
            Until(() => host.Heard(Relay.Created), "the room made again");
            string me = mag.player.Network_Name();
            Global.multiplayer.world.server_Id = _Network.server.id.us_East;
            var single = mag.network.single;
            single.Menu();
            single.Multiplayer();
            single.multiplayer.world.join.Process();
            single.multiplayer.world.join.Process__Input__Quick_Join();
            var list = mag.network.select_Room;
            int row = -1;
            Until(() => (row = list.room_Info.lists.FindIndex(e => e.info.Name == room)) >= 0, "the room in the list");
            list.Input_Join(row);
            bool played = false;
            var before = main;
            Until(() => played && SceneManager.FindObjectOfType<Main>() is Main m && m != before && m.state == _State.gameplay.active && m.mag.multi.Term_Client_Mode(),
                "the guest in the host's world", () => played = host.Play_Back(Guest.from_Host, Guest.name, me));
            main = SceneManager.FindObjectOfType<Main>();
            mag = main.mag;
            ply = mag.player;
        }

        void Tap(SceneObject O) => Zuno.Tests.UI.Tile_Menu_Taps.Tap_Middle(Host, mag, O);

        void Key_Press(Key K)
        {
            Engine.Input.FeedKey(K, true);
            Frames(2);
            Engine.Input.FeedKey(K, false);
            Frames(1);
        }

        void Back_Key() => Key_Press(Key.Escape);

        // The host sends CAT out from the room menu, where the note that CAT left waits for play, and goes to a table
        // game; then the server goes away under it. The room is over: once the child has read that it was disconnected
        // and pressed Escape, single play shows no note of who left it.
        [Fact]
        public void A_note_of_a_child_sent_out_from_the_room_menu_goes_with_the_room_when_the_connection_is_lost()
        {
            using var own = new Server_Process();
            On(own);
            Play_On_Floor();
            Add(_Tile.id.shop.table_Game.connect_Four.blue, 5, 1);
            string room = Unique("Cat");
            Host_Room(room);
            var cat = Let_In(room, "6161616", "CAT");
            var R = _State.network.multiplayer;
            Tap(mag.ui.gameplay.button_Network_Obj);
            Tap(mag.ui.menu.button_3_Button_Objs[1]);
            Assert.Equal(R.common.menu.player_List, mag.main.state);
            var rows = mag.ui.menu.button_1_Rows;
            int row = Array.FindIndex(rows.text_Labelss, l => l.Any(t => t.gameObject.activeInHierarchy && t.text == "CAT"));
            Assert.True(row >= 0, "no row reads CAT");
            Tap(mag.ui.menu.button_1_Button_Objs[row]);
            Tap(mag.multi.guest_Profile.cls.button_Kick_Obj);
            Assert.Equal(R.common.menu.kick_Confirm, mag.main.state);
            Tap(mag.ui.message.button_Yes);
            Until(() => cat.Heard(Relay.Expelled) && !Network__Multiplayer__Relay.service.Players.Contains(cat.name), "CAT sent out by the relay");
            var note = mag.ui.gameplay.message;
            Assert.Equal(R.server.menu, mag.main.state);
            Assert.True(note.is_Active, "no note waits to say CAT left");
            Back_Key();
            Key_Press(Key.X);
            Assert.Equal(_State.gameplay.connect_Four, mag.main.state);
            Settle();

            own.Kill();
            Until(() => mag.main.state == R.client.disconnect.message, "the notice that the connection is lost");
            Back_Key();
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Frames(2);
            Assert.False(note.root.activeSelf, "the note \"" + note.text_Labels.FirstOrDefault(l => l.gameObject.activeInHierarchy)?.text + "\" of a room that ended shows over play");
        }
    }
}