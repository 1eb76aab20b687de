/*
 * Assembles the multiplayer room on the room manager's object and describes its two panels, the
 * room details and the settings. Build first adds the components and only then passes the
 * references round, because many of them point at each other; it ends by building the guest and
 * chat parts. Link is a second step, run once the lobby has been built, that gives the room
 * manager, the server and the client the lobby's single page. The templates hold factories that
 * fill a prefab component's fields with the objects and labels they create.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>The room's parts on the room manager's object, each handed the others it talks to.</summary>
    internal static class Scene__Network__Multiplayer
    {
        /// <summary>
        /// Expects mag.multi and mag.guest to be set already. Run it once per room manager: a
        /// second call would add another set of components to the same object and point the fields
        /// at the new ones.
        /// </summary>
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
            multi.room = o.AddComponent<Network__Multiplayer__Room>();
            multi.room.prefab = Room_Template();
            multi.setting_Prefab = Setting_Template();
            mag.guest.mag = mag;

            // The world's own transfer parts go on the same object but are stored on the world, so
            // other code reaches them through multi.world.
            var w = multi.world;
            w.transfer = o.AddComponent<Network__Multiplayer__World__Transfer>();
            w.common_Transfer = o.AddComponent<Network__Multiplayer__World__Common__Transfer>();
            w.server_Invite = o.AddComponent<Network__Multiplayer__World__Server__Invite>();
            w.server_Transfer = o.AddComponent<Network__Multiplayer__World__Server__Transfer>();
            w.client_Transfer = o.AddComponent<Network__Multiplayer__World__Client__Transfer>();

            // From here on references are only copied. Anything read on the right must have been
            // added above, because a field still null would be copied without an error and fail
            // only when used.
            var p = multi.passage;
            p.mag = mag; p.multi = multi; p.world = w; p.beside = multi.beside; p.server = multi.server; p.client = multi.client;
            // Client and server refer to each other, which is why both are added before either is
            // wired.
            var c = multi.client;
            c.mag = mag; c.multi = multi; c.server = multi.server; c.world = w; c.beside = multi.beside;
            var s = multi.server;
            s.mag = mag; s.multi = multi; s.client = multi.client; s.world = w; s.beside = multi.beside;
            var ct = multi.common__Transfer;
            ct.mag = mag; ct.multi = multi;
            multi.relay.mag = mag;
            var r = multi.room;
            r.mag = mag; r.multi = multi; r.server = s; r.client = c;

            var t = w.transfer;
            // The world's transfer and common transfer also hold each other. w.method is not
            // assigned in this method: both take whatever the world holds at this point, so it has
            // to be filled by then.
            t.mag = mag; t.multi = multi; t.world = w; t.method = w.method; t.common = w.common_Transfer;
            var wc = w.common_Transfer;
            wc.mag = mag; wc.multi = multi; wc.common = ct; wc.method = w.method; wc.transfer = t;
            // The server's invite and transfer get the server, the client's transfer gets the
            // client, and the three share one common transfer and one world.
            var si = w.server_Invite;
            si.mag = mag; si.multi = multi; si.server = s; si.common = ct; si.world = w;
            var st = w.server_Transfer;
            st.mag = mag; st.multi = multi; st.server = s; st.common = ct; st.world = w;
            var cl = w.client_Transfer;
            cl.mag = mag; cl.multi = multi; cl.client = c; cl.common = ct; cl.world = w;

            // Unlike the world's, these five parts are not added here. The beside component must
            // already hold them once it has been added, or the chained assignments fail on null.
            var b = multi.beside;
            b.transfer.mag = b.common_Transfer.mag = b.server_Invite.mag = b.server_Transfer.mag = b.client_Transfer.mag = mag;
            b.transfer.multi = b.common_Transfer.multi = b.server_Invite.multi = b.server_Transfer.multi = b.client_Transfer.multi = multi;
            // These run after the wiring. The chat's Build reads multi.chat and writes to it
            // straight away, so it cannot come before that component is added.
            Scene__Network__Guest.Build(mag);
            Scene__Network__Chat.Build(mag);
        }

        // ---- the pages made when they open ----

        static readonly Color ink = Color.FromBytes(92, 52, 28);
        /// <summary>
        /// Depths for sprites and for text; the gap keeps captions apart from the pictures of the
        /// same panel.
        /// </summary>
        const int part = 12, text = 20;

        static SceneObject Page_Root(string Name) => new SceneObject(Name) { Layer = _Sprite.layer.ui };

        /// <summary>Three rows, the name at the top, the type under it and the player count at the bottom.</summary>
        static Template Room_Template() => new Template("Room", () =>
        {
            var o = Page_Root("Room");
            var c = o.AddComponent<Network__Multiplayer__Room__Prefab>();
            // Index 0 is the room name, 1 the type and 2 the player count, in these arrays as well
            // as in names and ys. Reordering one means reordering them all, and the fixed indexes
            // below the loop too.
            c.title_Objs = new SceneObject[3];
            c.colon_Objs = new SceneObject[3];
            c.content_Objs = new SceneObject[3];
            string[] names = { "Room Name", "Type", "Player Number" };
            float[] ys = { 16, 0, -16 };
            var rows = new SceneObject[3];
            for (int i = 0; i < 3; i++)
            {
                var row = rows[i] = Scene__Parts.Node(o, names[i], 0, ys[i]);
                c.title_Objs[i] = Scene__Parts.Node(row, "Title");
                var colon = Scene__Parts.Label(row, "Colon", FontKind.Bitmap, 8, text);
                colon.color = ink;
                colon.text = ":";
                c.colon_Objs[i] = colon.gameObject;
                c.content_Objs[i] = Scene__Parts.Node(row, "Content");
            }
            // The same three row objects under names of their own, so a row can be reached without
            // knowing its index.
            c.room_Name_Obj = rows[0];
            c.type_Obj = rows[1];
            c.player_Number_Obj = rows[2];
            Scene__UI.Pair(c.title_Objs[0], "Text", 0, 0, text, ink, Pivot.Left, out c.room_Name_Title_Text_Objs, out c.room_Name_Title_Text_Labels);
            // The room's name gets a single dynamic label, while the other texts of this panel are
            // made by Pair, which returns arrays of objects and labels.
            c.room_Name_Content_Label = Scene__Parts.Label(c.content_Objs[0], "Text", FontKind.Dynamic, 8, text);
            c.room_Name_Content_Label.color = ink;
            c.room_Name_Content_Label.pivot = Pivot.Left;
            c.room_Name_Content_Obj = c.room_Name_Content_Label.gameObject;
            Scene__UI.Pair(c.title_Objs[1], "Text", 0, 0, text, ink, Pivot.Left, out c.type_Title_Text_Objs, out c.type_Title_Text_Labels);
            Scene__UI.Pair(c.content_Objs[1], "Text", 0, 0, text, Color.white, Pivot.Left, out c.type_Content_Text_Objs, out c.type_Content_Text_Labels);
            Scene__UI.Pair(c.title_Objs[2], "Text", 0, 0, text, ink, Pivot.Left, out c.player_Number_Title_Text_Objs, out c.player_Number_Title_Text_Labels);
            Scene__UI.Pair(c.content_Objs[2], "Text", 0, 0, text, ink, Pivot.Left, out c.player_Number_Content_Text_Objs, out c.player_Number_Content_Text_Labels);
            return o;
        });

        /// <summary>The rule text over one row: the build icon, its caption and the on/off toggle at the far side.</summary>
        static Template Setting_Template() => new Template("Multiplayer__Setting", () =>
        {
            var o = Page_Root("Multiplayer__Setting");
            var c = o.AddComponent<Network__Multiplayer__Setting__Prefab>();
            // Anchored at its top left, so longer text grows downwards from 28. The build row is
            // centred at -20, which leaves 48 units between the two heights, less the upper half
            // of the row.
            c.text_Root = Scene__UI.Pair(o, "Rule", 0, 28, text, ink, Pivot.TopLeft, out c.text_Objs, out c.text_Labels, 150);
            var row = Scene__Parts.Node(o, "Allow Build", 0, -20);
            c.toggle_Icon_Obj = Scene__UI.Sprite(row, "Icon", "UI_Menu_Multiplay_Build", 16, 16, part).gameObject;
            c.toggle_Text_Root = Scene__UI.Pair(row, "Caption", 0, 0, text, ink, Pivot.Left, out c.toggle_Text_Objs, out c.toggle_Text_Labels);
            c.toggle_Obj = Scene__Parts.Node(row, "Toggle");
            // Starts with the off picture, and the sprite is stored so that the picture can be
            // changed. The tap area on the parent is 30 by 20 against 22 by 12, so 4 units more on
            // each side.
            c.toggle_Sprite = Scene__UI.Sprite(c.toggle_Obj, "Switch", "UI_Menu_Toggle_Off", 22, 12, part);
            c.toggle_Sprite_Obj = c.toggle_Sprite.gameObject;
            Scene__Parts.Collider(c.toggle_Obj, 30, 20);
            return o;
        });

        /// <summary>After the lobby pages exist: the room parts that reach them.</summary>
        public static void Link(Manager mag)
        {
            // mag.network.single is set by the lobby's Build, and multi.server and multi.client by
            // the Build above, so both must have run. Called before the lobby's, this would copy
            // an unset reference into all three fields without any error.
            var multi = mag.multi;
            multi.single = mag.network.single;
            multi.server.single = multi.client.single = mag.network.single;
        }
    }
}
