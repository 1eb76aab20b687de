using System;
using System.Collections;
using Engine;
using Zuno.Core;

namespace Window.Probe
{
    /// <summary>
    /// The lobby's pages in the real game, opened one after the other as their buttons open them: the network menu,
    /// the world page, the create page, the room-name and type steps, the region flags and the room list (with no
    /// relay to reach it says so). One "probe:" line per page and one picture each, lobby-NN-page.png in the working folder.
    /// </summary>
    public static class Lobby
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Lobby", (host, driver) =>
        {
            // A port nothing listens on: the room list meets no relay, whatever else serves this machine's default port.
            Probe_Server.Point_At(Probe_Server.Nowhere());
            var d = driver.AddComponent<Driver>();
            d.host = host;
        });

        sealed class Driver : Scripted_Driver
        {
            int failures;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail)
            {
                if (!Ok) failures++;
                Log.Info("probe: " + Step + (Ok ? " ok " : " FAIL ") + Detail);
            }

            void Shot(string Step) => host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "lobby-" + Step + ".png"));

            static _State.Network.Single._Multiplayer.World W => _State.network.single._multiplayer.world;

            IEnumerator Page(string Step, Action Open, int State)
            {
                Open();
                yield return Frames(20);
                Check(Step, mag.main.state == State, "state " + mag.main.state);
                Shot(Step);
                yield return Frames(5);
            }

            protected override IEnumerator Script()
            {
                yield return Frames(30);
                var single = mag.network.single;
                var world = single.multiplayer.world;
                Global.multiplayer.world.create.room.password = "";
                yield return Page("01-menu", single.Menu, _State.network.single.menu);
                yield return Page("02-world", single.Multiplayer, W.main);
                yield return Page("03-create", world.create.Process, W.create.process.main);
                yield return Page("04-room-name", world.create.Process__Input__Configure, W.create.room_Name.main);
                yield return Page("05-type", mag.network.create_Configure.Room_Name__Input__Button_Bottom, W.create.type.main);
                yield return Page("06-region", mag.network.create_Configure.Type__Input__Button_Bottom, W.create.region);
                yield return Page("07-host-setting", world.region.Input__Bottom_Button, W.create.setting.main);
                mag.network.create_Configure.Setting__Back();
                world.region.Back();
                mag.network.create_Configure.Type__Back();
                mag.network.create_Configure.Room_Name__Back();
                yield return Page("08-join", world.join.Process, W.join.process);
                yield return Page("09-room-list", world.join.Process__Input__Quick_Join, W.join.select_Room);
                yield return Frames(200);
                Shot("10-room-list-later");
                yield return Frames(10);
                // Back leaves the relay as a child's Back does: a lobby connection left up would end late, on a busy
                // machine inside the room faked next, and read there as this device's lost connection.
                mag.network.select_Room.Back();
                mag.ui.menu.Close(false);
                yield return Frames(5);
                yield return Chat();
                Log.Info("probe: done " + (failures == 0 ? "ok" : failures + " failed"));
            }

            /// <summary>The room chat with a guest in the room: text both ways, a long line that wraps, voices, then a recording waiting to go.</summary>
            IEnumerator Chat()
            {
                var multi = mag.multi;
                var n = multi.__network;
                n.type = n._type.world;
                n.state = n._state.server;
                mag.guest.Add("bob", 0, 0, MyBehaviour.right, mag.character.state._id.idle.standard, -1, -1, "", -1, "");
                var a = mag.guest.guests[0].account;
                a.user_Name = "Bob";
                a.gender = _User.gender._id.male;
                a.is_Logined = true;
                var chat = multi.chat;
                chat.Clear();
                chat.Message__Receive__Text("bob", "Hi! Come and see my [castle]");
                chat.Message__Add__Text(chat._message.sender.self, "", 0, false, "On my way!");
                chat.Message__Receive__Text("bob", "It has a moat, a bridge, two towers, a garden with flowers and a secret door under the stairs.");
                chat.Message__Receive__Voice("bob", new float[16000], "02");
                chat.Message__Add__Voice(chat._message.sender.self, "", 0, false, new float[8000], "01");
                yield return Page("11-chat", chat._Start, _State.network.multiplayer.common.chat);
                chat.Message__Voice__Input__Began(3);
                yield return Frames(2);
                Shot("12-chat-playing");
                yield return Frames(5);
                chat.Close();
                mag.guest.Clear();
                n.state = n._state.single;
                yield return Frames(5);
            }
        }
    }
}
