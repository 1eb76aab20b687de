/*
 * Sends chat messages and polls the friend's online state. Send shows the message and hands it to
 * the account as "ready" before any network call; Post_Message_ then waits for the reply and
 * passes it to one of the Send__ or Retry__ methods. Those write the stored state first and touch
 * bubbles just when the page is still open on that peer, so a result is kept even if the player
 * has left. The connect id ties record, bubble and reply together. Separately,
 * Network_State__Update repeats a request for the friend's last online time, and
 * Refresh__Network_State works out the dot from it.
 */
using System.Collections.Generic;
using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// Sending and retrying a message, and the friend's online dot. Each reply is applied to the friend and the connect
    /// id taken when its request started, so a late reply still marks the right record.
    /// </summary>
    public sealed partial class Network__Account__Message_Chat
    {
        public const int connect_Id_Length = 9;

        /// <summary>Nine digits that tie a sent message's record and bubble to its request.</summary>
        public static string Connect_Id() =>
            System.Random.Shared.Next(0, 999999999).As_Data().PadLeft(connect_Id_Length, '0');

        public void Input__Send()
        {
            // An empty draft sends nothing, in step with the off sprite that Refresh__Send shows
            // for it.
            if (text.Length > 0) Send();
        }

        /// <summary>
        /// The bubble appears at once and the request follows. The text goes to the coroutine as an
        /// argument, so clearing the input field at the end doesn't change what is posted.
        /// </summary>
        public void Send()
        {
            string connect = Connect_Id();
            var s = account._message;
            // The order is the one Message__Add__Data reads: sender at 0, date at 1, content at 2,
            // state at 4 and connect id at 5.
            var record = new[] { s.sender._string.self, Network__Account__Manager.DateTime__System_To_MySql(), text, "0", s.state._string.ready, connect };
            // State_Check is false because the record is still "ready"; with true it would be
            // drawn as failed while its request is running.
            Message__Add__Data(record, false);
            Message__Add__Display();
            account.Message__Add(User.zuno_Id, record);
            mag.network._routine.message.send = Routines.Start(Post_Message_(User.zuno_Id, text, connect, false), this);
            Input_Field__Set("");
        }

        public void Input__Message__Retry(int Id)
        {
            if (Id >= 0 && Id < messages.Count) Retry(Id);
        }

        public void Retry(int Id)
        {
            var m = messages[Id];
            // Hidden so that the button can't be tapped again while the resend runs. The retry
            // flag stays true, so the failed words remain until the reply; the bubble is null when
            // the entry is outside the view.
            if (m.cls != null) False(m.cls.content__Button__Retry__Root);
            // The old connect id is used again, which lets the reply find the same record and
            // bubble.
            mag.network._routine.message.send = Routines.Start(Post_Message_(User.zuno_Id, m.content, m.connect_Id, true), this);
        }

        IEnumerator<object> Post_Message_(string Peer, string Content, string Connect, bool Is_Retry)
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Message | Network__Manager.Frame.Table__Friend_List);
            Network__Manager.Add(f, "Post__Self_ID", Global.account.zuno_Id);
            Network__Manager.Add(f, "Post__Other_ID", Peer);
            // Drawn afresh for a first send and for a resend alike; it is separate from the
            // connect id, which isn't posted.
            Network__Manager.Add(f, "Post__Message_ID", System.Random.Shared.Next(0, 999999999).As_Data());
            // A resend is the message's sending: once taken, the time it went is the time the message has.
            string date = Network__Account__Manager.DateTime__System_To_MySql();
            Network__Manager.Add(f, "Post__DateTime", date);
            Network__Manager.Add(f, "Post__Content", Content);
            // Taken before the wait, so that the account can be compared once the reply is in.
            string self = Global.account.zuno_Id;
            var request = net.Post(_Path.url.server.account.message.send, f, Network__Manager.poll_Timeout);
            if (request != null) yield return request;
            // A reply for an account that has since logged out writes nothing.
            if (!Network__Account__Manager.Term__Account(self)) yield break;
            // A missing or bad reply becomes null, which matches neither callback word and so ends
            // in the failure branch.
            string word = Network__Manager.Term__Reply(request) ? request.text : null;
            if (Is_Retry)
            {
                if (word == _callback.success) Retry__Success(Peer, Connect, Content, date);
                else Retry__Fail(Peer, Connect);
            }
            else if (word == _callback.success) Send__Success(Peer, Connect);
            else if (word == _callback.not_Friend) Send__Not_Friend(Peer, Connect);
            else Send__Fail(Peer, Connect);
        }

        /// <summary>
        /// Guards bubble changes after a wait: by then the page may be closed or may show another
        /// friend.
        /// </summary>
        bool Term__Peer(string Peer) => Term__Open() && User.zuno_Id == Peer;

        /// <summary>
        /// The bubble needs no change here, since Send drew it without a failed mark.
        /// </summary>
        public void Send__Success(string Peer, string Connect) => account.local.Message__State(Peer, Connect, account._message.state._string.sent);

        /// <summary>
        /// The message is stored as sent, so reopening the page doesn't mark it failed; a system
        /// note tells the player instead. Its connect id "0" can't match a request's nine-digit id.
        /// </summary>
        public void Send__Not_Friend(string Peer, string Connect)
        {
            Send__Success(Peer, Connect);
            account.Message__Not_Friend(Peer);
            if (!Term__Peer(Peer)) return;
            var s = account._message;
            Message__Add(new[] { s.sender._string.system, Network__Account__Manager.DateTime__System_To_MySql(), _text.not_Friend, "0", s.state._string.sent, "0" });
        }

        public void Send__Fail(string Peer, string Connect)
        {
            // Stored even when the page is closed; the next Message__Setup reads a state other
            // than sent as failed and shows the mark then.
            account.local.Message__State(Peer, Connect, account._message.state._string.fail);
            if (Term__Peer(Peer)) Message__Retry(Connect);
        }

        /// <summary>The resend was taken: the record, the inbox row and the bubble give the time it went.</summary>
        public void Retry__Success(string Peer, string Connect, string Content, string Date)
        {
            var l = account.local;
            l.Message__State(Peer, Connect, account._message.state._string.sent, Date);
            l.Message_List__Add(new[] { Peer, Date, Content, "0" });
            if (Term__Peer(Peer)) Message__Retry__Success(Connect, Date);
        }

        public void Retry__Fail(string Peer, string Connect)
        {
            account.local.Message__State(Peer, Connect, account._message.state._string.fail);
            if (Term__Peer(Peer)) Message__Retry__Fail(Connect);
        }

        // ---- the online dot ----

        public void Network_State__Start()
        {
            _network_State.timer = 0;
            // Draws the dot from the last known time, so that the page doesn't wait for the first
            // reply.
            Refresh__Network_State();
            Network_State();
        }

        public void Network_State__Update()
        {
            if (Term_Timer(ref _network_State.timer, _network_State.time, true)) Network_State();
        }

        public void Network_State()
        {
            var r = mag.network._routine.message;
            // One request at a time: a poll that falls due while the previous one is unfinished is
            // dropped.
            if (r.network_State != null && !r.network_State.IsDone) return;
            r.network_State = Routines.Start(Network_State_(User.zuno_Id), this);
        }

        IEnumerator<object> Network_State_(string Peer)
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Other_ID", Peer);
            var request = net.Post(_Path.url.server.account.message.network_State, f, Network__Manager.poll_Timeout);
            if (request != null) yield return request;
            var pieces = Network__Manager.Term__Reply(request) ? Network__Manager.Reply__Split(request.text) : null;
            // Needs the success word and the time after it. A reply for a friend who is no longer
            // selected takes the other branch, which leaves the dates alone.
            if (pieces != null && pieces.Length >= 2 && pieces[0] == _network_State._callback.success && User.zuno_Id == Peer) Network_State__Success(pieces[1]);
            else Network_State__Fail();
        }

        public void Network_State__Success(string Data)
        {
            User.date_Last_Online = Network__Account__Manager.DateTime__MySql_To_Array(Data);
            Refresh__Network_State();
        }

        /// <summary>
        /// Redraws although no new time came: the clock has moved on, so the dot may have to go
        /// out.
        /// </summary>
        public void Network_State__Fail() => Refresh__Network_State();

        public void Refresh__Network_State()
        {
            if (cls == null) return;
            _network_State.date = Network__Account__Manager.DateTime__System_To_Array();
            bool online = Term__Refresh__Network_State(_network_State.date, User.date_Last_Online, _network_State.minute_Distance);
            Active(cls.network_State__Text__Root, online);
            cls.network_State__Sprite.color = online ? _Palette._green.a._3 : _Palette._grey._70;
        }

        /// <summary>
        /// Online: last seen at most Distance minutes before now, across an hour or a midnight too, but not across a
        /// month's end; a time later than now is offline. Both are the devices' clock texts, compared as they are.
        /// </summary>
        public static bool Term__Refresh__Network_State(int[] Now, int[] Last, int Distance)
        {
            // Index 0 to 4 hold year, month, day, hour and minute; the sixth value isn't compared.
            if (Now == null || Last == null || Now.Length < 6 || Last.Length < 6) return false;
            if (Now[0] != Last[0] || Now[1] != Last[1]) return false;
            if (Now[2] == Last[2])
            {
                // With Distance 2, now 10:05 and last 10:03 give 2, online; last 10:02 gives 3,
                // offline; last 10:06 gives -1, offline.
                int m = Now[4] - Last[4];
                if (Now[3] == Last[3] && m >= 0 && m <= Distance) return true;
                return Now[3] - Last[3] == 1 && Across__Minute(Now, Last);
            }
            return Now[2] - Last[2] == 1 && Now[3] <= 0 && Last[3] >= 23 && Across__Minute(Now, Last);
        }

        /// <summary>
        /// Pairs at most two minutes apart over an hour's end: 11:00 with 10:58 or 10:59, and 11:01
        /// with 10:59. 11:01 with 10:58 is three minutes and fails. Distance isn't used here, so a
        /// change of minute_Distance doesn't move these limits.
        /// </summary>
        static bool Across__Minute(int[] Now, int[] Last) => (Now[4] <= 0 && Last[4] >= 58) || (Now[4] == 1 && Last[4] == 59);
    }
}
