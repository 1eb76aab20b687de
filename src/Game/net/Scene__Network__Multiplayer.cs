/*
 * Puts the room's components on the room manager's object and wires their references to one
 * another. Build creates the parts first and only then hands them out, because each assignment
 * copies the reference held at that moment. Link adds the lobby object in a second step, once
 * mag.network.single is set. It has to follow Build, since it writes into the server and client
 * that Build creates.
 */
using Engine;

namespace Zuno
{
    /// <summary>The room's parts on the room manager's object, each handed the others it talks to.</summary>
    internal static class Scene__Network__Multiplayer
    {
        public static void Build(Manager mag)
        {
            var multi = mag.multi;
            var o = multi.gameObject;
            multi.mag = mag;
            multi.passage = o.AddComponent<Network__Multiplayer__Passage>();
            multi.chat = o.AddComponent<Network__Multiplayer__Chat>();
            multi.guest_Profile = o.AddComponent<Network__Multiplayer__Guest__Profile>();
            multi.give_Candy = o.AddComponent<Network__Multiplayer__Give_Candy>();
            multi.give_Candy_Confirm = o.AddComponent<Network__Multiplayer__Give_Candy__Confirm>();
            multi.client = o.AddComponent<Network__Multiplayer__Client>();
            multi.server = o.AddComponent<Network__Multiplayer__Server>();
            multi.common__Transfer = o.AddComponent<Network__Multiplayer__Common__Transfer>();
            multi.world = o.AddComponent<Network__Multiplayer__World>();
            multi.beside = o.AddComponent<Network__Multiplayer__Beside>();
            multi.relay = o.AddComponent<Network__Multiplayer__Relay>();
            mag.guest.mag = mag;

            // The world's parts go on the same object as the room's, and are reached through w.
            // All five must exist before the wiring below, which would otherwise copy nulls.
            var w = multi.world;
            w.transfer = o.AddComponent<Network__Multiplayer__World__Transfer>();
            w.common_Transfer = o.AddComponent<Network__Multiplayer__World__Common__Transfer>();
            w.server_Invite = o.AddComponent<Network__Multiplayer__World__Server__Invite>();
            w.server_Transfer = o.AddComponent<Network__Multiplayer__World__Server__Transfer>();
            w.client_Transfer = o.AddComponent<Network__Multiplayer__World__Client__Transfer>();

            var p = multi.passage;
            p.mag = mag; p.multi = multi; p.world = w; p.beside = multi.beside; p.server = multi.server; p.client = multi.client;
            var c = multi.client;
            c.mag = mag; c.multi = multi; c.server = multi.server; c.world = w; c.beside = multi.beside;
            var s = multi.server;
            s.mag = mag; s.multi = multi; s.client = multi.client; s.world = w; s.beside = multi.beside;
            var ct = multi.common__Transfer;
            ct.mag = mag; ct.multi = multi;
            multi.relay.mag = mag;

            var t = w.transfer;
            // w.method is read here but not assigned in Build, so t and wc get whatever it holds
            // now; setting it later would not reach them.
            t.mag = mag; t.multi = multi; t.world = w; t.method = w.method; t.common = w.common_Transfer;
            var wc = w.common_Transfer;
            // Two shared transfers are in play: t.common is the world's own (wc), while wc.common
            // is the room-wide one (ct). The invite, server and client parts below take ct
            // directly.
            wc.mag = mag; wc.multi = multi; wc.common = ct; wc.method = w.method; wc.transfer = t;
            var si = w.server_Invite;
            si.mag = mag; si.multi = multi; si.server = s; si.common = ct; si.world = w;
            var st = w.server_Transfer;
            st.mag = mag; st.multi = multi; st.server = s; st.common = ct; st.world = w;
            var cl = w.client_Transfer;
            cl.mag = mag; cl.multi = multi; cl.client = c; cl.common = ct; cl.world = w;

            var b = multi.beside;
            // Unlike the world's parts, these five are not added here: b must already hold them,
            // or the assignment throws. Each chain stores the one value on the right in all five
            // parts.
            b.transfer.mag = b.common_Transfer.mag = b.server_Invite.mag = b.server_Transfer.mag = b.client_Transfer.mag = mag;
            b.transfer.multi = b.common_Transfer.multi = b.server_Invite.multi = b.server_Transfer.multi = b.client_Transfer.multi = multi;
        }

        /// <summary>After the lobby pages exist: the room parts that reach them.</summary>
        public static void Link(Manager mag)
        {
            var multi = mag.multi;
            multi.single = mag.network.single;
            // Both ends get the same lobby object as the manager, so a replaced mag.network.single
            // needs Link run again.
            multi.server.single = multi.client.single = mag.network.single;
        }
    }
}
