using System.Collections;
using System.IO;
using Engine;
using Zuno.Core;

namespace Window.Probe
{
    /// <summary>
    /// Two windows in one room on the server program, which the test stops and kills beside them; both watch the server
    /// as the game program does. While it is stopped (the test's "mended" says when it goes on), both stay in the room
    /// and each says the server stopped answering and waits for it, then that it answers again. Killed, the room ends on
    /// both, with the notice; once the test has started the server again on its own port (its "back"), the host makes a
    /// room again and the client joins it. Neither ever starts a server of its own in its place.
    /// </summary>
    public sealed class Room_Server : Room_Driver
    {
        // Two minutes of frames at the real rate.
        const int Long = 60 * 120;

        static readonly string[] never = { "starts its own", "runs inside the game", "plays offline", "which another game runs" };

        // How many lines of the log hold Text.
        static int Said(string Text)
        {
            int n = 0;
            foreach (var e in Log.Entries) if (e.Text.Contains(Text, System.StringComparison.Ordinal)) n++;
            return n;
        }

        static string Never_Said()
        {
            foreach (var w in never) if (Said(w) > 0) return w;
            return null;
        }

        IEnumerator Wait_For_Test(string Step) => Until(() => File.Exists(Path.Combine(sync, "test-" + Step)), Long);

        // The server stopped for a while: still in the room, the server waited for and found again.
        IEnumerator Through_The_Stop(string Role, System.Func<bool> In_Room)
        {
            // What the server does takes real time: the frames keep its rate, so a wait of them is as long.
            real_Rate = true;
            Signal("ready");
            yield return Wait_For_Test("mended");
            yield return Until(() => Said("answers again; the game uses it") >= 1, 900);
            int stopped = Said("stopped answering; the game waits for it");
            Check(Role + "-waits-for-the-stopped-server", met && stopped == 1 && Never_Said() == null, "stopped=" + stopped + " wrong=" + Never_Said());
            Check(Role + "-still-in-the-room", In_Room(), "mode=" + mag.multi.__network.state);
            yield return Shot("after-the-stop");
            Signal("stall-checked");
        }

        // The server killed: the notice, its OK, and play alone again.
        IEnumerator Room_Ends(string Role)
        {
            var dm = _State.network.multiplayer.client.disconnect.message;
            Manager now = mag;
            yield return Until(() => (now = SceneManager.FindObjectOfType<Main>()?.mag) != null && now.main.state == dm, Long);
            bool told = met;
            yield return Shot("told-the-room-ended");
            if (now != null) { mag = now; yield return Tap_Part(now.ui.message.button_Ok); }
            yield return Until(() =>
            {
                var main = SceneManager.FindObjectOfType<Main>();
                now = main?.mag;
                return now != null && main.state == _State.gameplay.active && now.tile?.tiles != null && now.multi.Term_Single_Mode();
            }, 1800);
            Check(Role + "-room-ends-with-the-server", told && met, "mode=" + now?.multi.__network.state + " state=" + now?.main.state);
            if (now != null) mag = now;
            yield return Wait_For_Test("back");
            yield return Until(() => Said("answers again; the game uses it") >= 2, 900);
            Check(Role + "-finds-the-server-again", met && Never_Said() == null, "wrong=" + Never_Said());
        }

        protected internal override IEnumerator Host_Course()
        {
            yield return Through_The_Stop("host", () => mag.multi.Term_Server_Mode() && mag.guest.Term_Have_Guest(Room_Probe.client_Name));
            yield return Room_Ends("host");
            yield return Open_Lobby();
            yield return Create_Room();
            yield return Until(() => mag.multi.Term_Server_Mode() && mag.multi.Term_Network_World() && mag.main.state == _State.gameplay.active, 900);
            Check("host-hosts-again", met, "state=" + mag.main.state + " mode=" + mag.multi.__network.state);
            if (!met) yield break;
            Signal("room-again");
            yield return Admit("client-let-in-again");
            yield return Shot("host-hosts-again");
            Check("host-never-took-the-servers-place", Never_Said() == null, "wrong=" + Never_Said());
        }

        protected internal override IEnumerator Client_Course()
        {
            yield return Through_The_Stop("client", () => mag.multi.Term_Client_Mode() && mag.guest.Term_Have_Guest(Room_Probe.host_Name));
            yield return Room_Ends("client");
            yield return Wait_For("room-again", Long);
            if (!met) { Check("room-found-again", false, "the host made no room again"); yield break; }
            yield return Join_Again("-again");
            yield return Shot("client-joined-again");
            Check("client-never-took-the-servers-place", Never_Said() == null, "wrong=" + Never_Said());
        }
    }
}
