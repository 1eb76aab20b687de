using System.Collections;
using System.Linq;
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Window.Probe
{
    /// <summary>
    /// A child asking into a room, seen from both windows. The host hides its buttons with Escape; the client asks from
    /// the room list; the host shows its buttons again and the network button counts the request. The host opens the
    /// question about it and the client takes its request back with the X on its box: the host's question closes and it
    /// reads that the child left before coming in. The client asks again; the host says no with the ban box ticked and
    /// the client reads that the host said no; the client taps the room in the list once more, is turned away by the
    /// relay and reads again that the host said no.
    /// </summary>
    public sealed class Room_Asking : Room_Driver
    {
        protected override bool Lets_In_First => false;

        static _State.Network.Multiplayer.Server.Invite_Verify IV => _State.network.multiplayer.server.invite_Verify;
        static _State.Network.Single._Multiplayer.World.Join J => _State.network.single._multiplayer.world.join;

        static string Shown(Label[] Labels) => Labels.FirstOrDefault(l => l.gameObject.activeInHierarchy)?.text ?? "";

        bool Badge(out string Count)
        {
            var gp = mag.ui.gameplay;
            Count = gp.network_Prompt_Label?.text ?? "";
            return gp.main_Root.activeInHierarchy && gp.network_Prompt_Obj.activeInHierarchy;
        }

        /// <summary>The host's taps from play to the question about the one child asking: the network button, then JOIN REQUESTS.</summary>
        IEnumerator Open_Question()
        {
            yield return Tap_Part(mag.ui.gameplay.button_Network_Obj, 10);
            var server = mag.multi.server;
            yield return Tap_Part(mag.ui.menu.button_3_Button_Objs[server._menu.button._id.invite_Verify], 10);
        }

        protected internal override IEnumerator Host_Course()
        {
            var gp = mag.ui.gameplay;
            var message = mag.ui.message;
            yield return Tap_Key(Key.Escape);
            Check("host-hides-buttons", mag.main.state == _State.gameplay.hide && !gp.main_Root.activeInHierarchy, "state=" + mag.main.state);
            Signal("hidden");

            // Asked while hidden: the badge is there once the buttons are.
            yield return Wait_For("asking");
            yield return Until(() => mag.multi._name.invites.Count == 1, 600);
            yield return Settle(30);
            yield return Tap_Key(Key.Escape);
            yield return Frames(10);
            bool badge = Badge(out string count);
            Check("host-badge-after-hiding", mag.main.state == _State.gameplay.active && badge && count == "1", "state=" + mag.main.state + " badge=" + badge + " count=" + count);
            yield return Shot("host-badge-after-hiding");

            string user = mag.multi._name.invites.Count > 0 ? mag.multi._name.invites[0].user_Name : "";
            yield return Open_Question();
            Check("host-question", mag.main.state == IV.confirm && Shown(message.title_Labels).Contains(user, System.StringComparison.Ordinal),
                "state=" + mag.main.state + " title=" + Shown(message.title_Labels));
            yield return Shot("host-question");
            Signal("question");

            // The child takes its request back: the question goes, and the host reads why.
            yield return Wait_For("cancelled");
            yield return Until(() => mag.main.state == IV.full, 600);
            string said = Written.Into(mag.multi.server._invite._message.left.content, user);
            Check("host-reads-child-left", met && Shown(message.content_Labels) == said && mag.multi._name.invites.Count == 0,
                "state=" + mag.main.state + " content=" + Shown(message.content_Labels) + " invites=" + mag.multi._name.invites.Count);
            yield return Shot("host-reads-child-left");
            yield return Tap_Part(message.button_Ok, 10);
            yield return Tap_Key(Key.Escape);
            yield return Frames(10);
            Signal("host-back");

            // Asked again: no, with the ban box ticked.
            yield return Wait_For("asking-again");
            yield return Until(() => mag.multi._name.invites.Count == 1, 600);
            yield return Settle(30);
            badge = Badge(out count);
            yield return Open_Question();
            bool asked = mag.main.state == IV.confirm;
            yield return Tap_Part(message.check_Box__No__Root, 10);
            yield return Shot("host-bans");
            yield return Tap_Part(message.button_No, 10);
            Check("host-says-no-and-bars", badge && count == "1" && asked && mag.multi._name.banneds.Contains(Client_Name) && mag.multi._name.invites.Count == 0,
                "badge=" + badge + " count=" + count + " asked=" + asked + " banned=" + string.Join(",", mag.multi._name.banneds));
            yield return Shot("host-says-no");
            Signal("barred");
            yield return Wait_For("told-twice", 2400);
        }

        /// <summary>From play or the list, the room list with the host's room in it; then the tap on its row, and the wait for the answer.</summary>
        IEnumerator Ask(bool From_Play)
        {
            var list = mag.network.select_Room;
            if (From_Play)
            {
                yield return Open_Lobby();
                var world = mag.network.single.multiplayer.world;
                world.join.Process();
                yield return Frames(10);
                world.join.Process__Input__Quick_Join();
            }
            int row = -1;
            yield return Until(() => mag.main.state == J.select_Room && (row = list.room_Info.lists.FindIndex(e => e.info.Name == Room_Name)) >= 0, 900);
            if (!met) yield break;
            yield return Ask_To_Join(row);
            yield return Frames(10);
        }

        protected internal override IEnumerator Client_Course()
        {
            var list = mag.network.select_Room;
            var message = mag.ui.message;
            string said_No = list._text.invite_Rejected.content;
            yield return Wait_For("hidden");
            yield return Ask(true);
            yield return Until(() => list.is_Asking, 600);
            Check("client-asks", met && mag.main.state == J.invite, "state=" + mag.main.state);
            yield return Shot("client-asks");
            Signal("asking");

            // The X on the box that waits for the answer.
            yield return Wait_For("question");
            yield return Tap_Part(message.button_Close_Root, 10);
            yield return Until(() => mag.main.state == J.select_Room && !mag.multi.relay.Term__In_Room(), 600);
            Check("client-takes-request-back", met, "state=" + mag.main.state);
            Signal("cancelled");

            yield return Wait_For("host-back");
            yield return Ask(false);
            yield return Until(() => list.is_Asking, 600);
            Signal("asking-again");
            yield return Until(() => mag.main.state == J.invite_Rejected, 1800);
            Check("client-told-no", met && Shown(message.content_Labels) == said_No, "state=" + mag.main.state + " content=" + Shown(message.content_Labels));
            yield return Shot("client-told-no");
            yield return Wait_For("barred");
            yield return Tap_Part(message.button_Ok, 10);

            // Barred, the child taps the room again: the relay turns it away, and the child reads the host's no again.
            yield return Ask(false);
            yield return Until(() => mag.main.state != J.invite, 900);
            Check("barred-client-told-no", mag.main.state == J.invite_Rejected && Shown(message.content_Labels) == said_No,
                "state=" + mag.main.state + " content=" + Shown(message.content_Labels));
            yield return Shot("barred-client-told-no");
            yield return Tap_Part(message.button_Ok, 10);
            Signal("told-twice");
        }
    }
}
