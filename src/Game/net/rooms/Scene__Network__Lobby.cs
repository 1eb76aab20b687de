/*
 * Wires the lobby pages together on the network manager's object and describes the panels they
 * show. Build adds the page components, passes each one the references it uses, gives the panel
 * pages a template, and calls Init once the whole set is connected. Each template wraps a factory
 * that makes a page root, puts a prefab component on it and fills that component's fields, so
 * later code reaches the sprites and labels through fields instead of searching by name. The
 * factories settle heights, sizes and depths but pass 0 for every x they give, so sideways places
 * are not decided here.
 */
using Engine;
using Row = Zuno.Net.Network__Single__Multiplayer__World__Join__Prefab._Row;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>The lobby's pages on the network manager's object, each handed the others it talks to, and their panels' templates.</summary>
    internal static class Scene__Network__Lobby
    {
        /// <summary>
        /// Needs mag.network and mag.multi to be set, along with the network manager's
        /// create_Configure and select_Room, which are picked up here and not added. The components
        /// go on the network manager's own object, so they share its lifetime.
        /// </summary>
        public static void Build(Manager mag)
        {
            var net = mag.network.gameObject;
            var single = mag.network.single = net.AddComponent<Network__Single>();
            single.mag = mag;
            single.multi = mag.multi;
            single.multiplayer = net.AddComponent<Network__Single__Multiplayer>();
            var world = single.multiplayer.world = net.AddComponent<Network__Single__Multiplayer__World>();
            world.mag = mag;
            var region = world.region = net.AddComponent<Network__Single__Multiplayer__World__Region>();
            region.mag = mag;
            region.prefab = Region_Template();
            var create = world.create = net.AddComponent<Network__Single__Multiplayer__World__Create>();
            create.mag = mag;
            create.multi = mag.multi;
            create.single = single;
            // This one comes from the network manager instead of AddComponent, so a second one
            // must not be added here: the manager and the create page have to hold the same
            // object.
            var configure = create.configure = mag.network.create_Configure;
            configure.mag = mag;
            configure.multi = mag.multi;
            configure.create = create;
            configure.room_Name_Prefab = Room_Name_Template();
            configure.type_Prefab = Type_Template();
            var join = world.join = net.AddComponent<Network__Single__Multiplayer__World__Join>();
            join.mag = mag;
            // The join page borrows the manager's select_Room, and the next line writes the
            // template through that reference. It has to be set beforehand, or the write fails on
            // null.
            join.select_Room = mag.network.select_Room;
            join.select_Room.prefab = Join_Template();
            // Stays last: by now the region, create, configure and join pages all have their
            // references and templates, so whatever Init reaches through single finds them filled.
            single.Init();
        }

        static readonly Color ink = Color.FromBytes(92, 52, 28);
        /// <summary>
        /// Depths, not sizes. Sprites use part up to part + 2, so 12 to 14, and captions use 20,
        /// which leaves 15 to 19 free for another layer under the text.
        /// </summary>
        const int part = 12, text = 20;

        /// <summary>
        /// Its height of 4 matches the captions of the room name and type panels, so the colon sits
        /// on their line. Only the object is returned, since the text is fixed here.
        /// </summary>
        static SceneObject Colon(SceneObject Parent)
        {
            var colon = Scene__Parts.Label(Parent, "Colon", FontKind.Bitmap, 8, text, 0, 4);
            colon.color = ink;
            colon.text = ":";
            return colon.gameObject;
        }

        /// <summary>
        /// The root carries the ui layer, and each factory hangs its parts beneath it.
        /// </summary>
        static SceneObject Page_Root(string Name) => new SceneObject(Name) { Layer = _Sprite.layer.ui };

        /// <summary>The caption over two rows of seven flags; the cursor is a frame laid over the stored one.</summary>
        static Template Region_Template() => new Template("Multiplayer__World__Region", () =>
        {
            var o = Page_Root("Multiplayer__World__Region");
            var c = o.AddComponent<Network__Single__Multiplayer__World__Region__Prefab>();
            c.text_Root = Scene__UI.Pair(o, "Caption", 0, 26, text, ink, Pivot.Left, out c.text_Objs, out c.text_Labels);
            // Must stay even for equal rows. Flags 0 to 6 get y 6 and flags 7 to 13 get y -16. The
            // rows are 22 apart and a tap area is 18 tall, so 4 units stay free between them.
            int n = 14;
            c.region_Objs = new SceneObject[n];
            c.region_Sprites = new Sprite[n];
            for (int i = 0; i < n; i++)
            {
                var flag = c.region_Objs[i] = Scene__Parts.Node(o, "Flag " + i, 0, i < n / 2 ? 6 : -16);
                // All the flags start with the same picture. The sprite is kept in region_Sprites
                // under the flag's index so that its own picture can be set later.
                c.region_Sprites[i] = Scene__UI.Sprite(flag, "Sprite", "UI_Network_Multiplay_Region_US_East", 18, 14, part);
                Scene__Parts.Collider(flag, 20, 18);
            }
            // At 22 by 18 the frame is 4 larger each way than a flag, so 2 units show on each
            // side. There is one cursor for the panel, a child of the page and not of a flag, so
            // it can be moved to any of them.
            c.cursor_Obj = Scene__UI.Sprite(o, "Cursor", "UI_Network_Multiplay_Region_Cursor", 22, 18, part + 2).gameObject;
            return o;
        });

        /// <summary>ROOM NAME : and a field with the name and a pen; the field takes the tap.</summary>
        static Template Room_Name_Template() => new Template("Multiplayer__World__Create__Room_Name", () =>
        {
            var o = Page_Root("Multiplayer__World__Create__Room_Name");
            var c = o.AddComponent<Network__Single__Multiplayer__World__Create__Room_Name__Prefab>();
            c.text_Root = Scene__UI.Pair(o, "Caption", 0, 4, text, ink, Pivot.Left, out c.text_Objs, out c.text_Labels);
            c.colon_Obj = Colon(o);
            // The name gets a row of its own under its caption, wide enough for 30 letters.
            c.input_Obj = Scene__Parts.Node(o, "Input", 0, -12);
            // The field is centred 16 below the caption's line and is 16 tall. The tap area added
            // below has the same width and 2 units more height, and it sits on the input object,
            // so the pen and the name lie within one target.
            Scene__UI.Sliced(c.input_Obj, "Field", "UI_Network_Multiplay_Input_Field", 160, 16, part);
            c.input_Label = Scene__Parts.Label(c.input_Obj, "Room Name", FontKind.Dynamic, 8, text);
            c.input_Label.color = ink;
            c.input_Label.pivot = Pivot.Left;
            c.input_Label_Obj = c.input_Label.gameObject;
            c.pen_Obj = Scene__UI.Sprite(c.input_Obj, "Pen", "UI_Network_Multiplay_Pen", 10, 10, part + 1).gameObject;
            Scene__Parts.Collider(c.input_Obj, 160, 18);
            return o;
        });

        /// <summary>TYPE : the type with its detail, and the lock button at the far side.</summary>
        static Template Type_Template() => new Template("Multiplayer__World__Create__Type", () =>
        {
            var o = Page_Root("Multiplayer__World__Create__Type");
            var c = o.AddComponent<Network__Single__Multiplayer__World__Create__Type__Prefab>();
            c.title_Root = Scene__UI.Pair(o, "Title", 0, 4, text, ink, Pivot.Left, out c.title_Objs, out c.title_Labels);
            c.colon_Obj = Colon(o);
            // Title and content use heights 4 and -12, the same two lines as the room name panel,
            // so the panels match when one is changed along with the other.
            c.content_Root = Scene__UI.Pair(o, "Content", 0, -12, text, ink, Pivot.Left, out c.content_Objs, out c.content_Labels);
            c.button_Lock_Obj = Scene__Parts.Node(o, "Lock", 0, 4);
            // The picture is 16 square and its tap area 22, which gives the finger 3 units more on
            // each side.
            c.button_Lock_Sprite = Scene__UI.Sprite(c.button_Lock_Obj, "Sprite", "UI_Network_Multiplay_World_Create_Button_Lock", 16, 16, part);
            Scene__Parts.Collider(c.button_Lock_Obj, 22, 22);
            return o;
        });

        /// <summary>
        /// The lobby count and search at the top, a message line, four room rows and the page arrows at the sides. A row
        /// is a plate with the room's name on its upper line and its world size and players on the lower one, then the
        /// lock of a private room and the join button, side by side so that nothing lies on anything else.
        /// </summary>
        static Template Join_Template() => new Template("Multiplayer__World__Join", () =>
        {
            var o = Page_Root("Multiplayer__World__Join");
            var c = o.AddComponent<Network__Single__Multiplayer__World__Join__Prefab>();
            // Shared by the player count and the search button, which keeps the two on one line.
            const float top = 30f;
            c.player_Number_Root = Scene__Parts.Node(o, "Player Number", 0, top);
            Scene__UI.Sprite(c.player_Number_Root, "Icon", "UI_Network_Multiplay_Player", 8, 8, part);
            c.player_Number_Label = Scene__Parts.Label(c.player_Number_Root, "Number", FontKind.Bitmap, 8, text);
            c.player_Number_Label.color = ink;
            c.player_Number_Obj = c.player_Number_Label.gameObject;
            c.message_Root = Scene__UI.Pair(o, "Message", 0, 0, text, ink, Pivot.Center, out c.message_Objs, out c.message_Labels);
            c.button_Search_Root = Scene__Parts.Node(o, "Search", 0, top);
            c.button_Search_Obj = Scene__UI.Sprite(c.button_Search_Root, "Sprite", "UI_Network_Multiplay_Search", 12, 12, part).gameObject;
            // Clear of the page's close button above it.
            Scene__Parts.Collider(c.button_Search_Root, 16, 14);
            c.button__Page__Roots = new SceneObject[2];
            c.button__Page__Objs = new SceneObject[2];
            // The index carries the meaning: 0 is the previous page and 1 the next. Both get the
            // same sprite, unturned, so the direction has to come from the stored objects.
            for (int i = 0; i < 2; i++)
            {
                var r = c.button__Page__Roots[i] = Scene__Parts.Node(o, i == 0 ? "Page Prev" : "Page Next", 0, -2);
                // The arrow the other paged lists of the menus turn with.
                c.button__Page__Objs[i] = Scene__UI.Sprite(r, "Sprite", "UI_Menu_Page_Button", 12, 18, part).gameObject;
                Scene__Parts.Collider(r, 14, 20);
            }
            const int rows = 4;
            // Row i sits at 15 - 19 * i, so the four rows are at 15, -4, -23 and -42. A plate is
            // 18 tall, which leaves 1 unit between neighbours; a smaller gap would make them
            // touch.
            const float row_Top = 15f, row_Gap = 19f;
            // Uses the height of row 0, so a change to row_Top moves the keyword together with the
            // list.
            c.keyword_Root = Scene__Parts.Node(o, "Keyword", 0, row_Top);
            c.keyword_Label = Scene__Parts.Label(c.keyword_Root, "Text", FontKind.Dynamic, 8, text);
            c.keyword_Label.color = ink;
            c.keyword_Label.pivot = Pivot.Left;
            c.keyword_Obj = c.keyword_Label.gameObject;
            c.keyword_Close_Obj = Scene__UI.Sprite(c.keyword_Root, "Close", "UI_Network_Multiplay_Keyword_Close", 8, 8, part).gameObject;
            Scene__Parts.Collider(c.keyword_Close_Obj, 14, 14);
            // Parallel arrays: index i means the same row in each of them. They are sized before
            // the loop because it writes by index. The last two hold an array per row, which Pair
            // makes and hands back through its out parameters.
            c.column_Objs = new SceneObject[rows];
            c.column_Room_Name_Roots = new SceneObject[rows];
            c.column_Room_Name_Labels = new Label[rows];
            c.column_Player_Roots = new SceneObject[rows];
            c.column_Player_Icon_Objs = new SceneObject[rows];
            c.column_Player_Labels = new Label[rows];
            c.column_World_Size_Roots = new SceneObject[rows];
            c.column_World_Size_Labels = new Label[rows];
            c.column_Button_Join_Objs = new SceneObject[rows];
            c.column_Lock_Objs = new SceneObject[rows];
            c.column_Button_Text_Objss = new SceneObject[rows][];
            c.column_Button_Text_Labelss = new Label[rows][];
            for (int i = 0; i < rows; i++)
            {
                var row = c.column_Objs[i] = Scene__Parts.Node(o, "Column " + i, 0, row_Top - row_Gap * i);
                // The plate, the player count and the world size are all children of this node,
                // while the join button hangs from the row itself. The plate can thus be shifted
                // with its texts without moving the button.
                var name = c.column_Room_Name_Roots[i] = Scene__Parts.Node(row, "Room Name");
                Scene__UI.Sliced(name, "Bar", "UI_Network_Multiplay_Room_Bar", Row.bar_Width, 18, part);
                var l = c.column_Room_Name_Labels[i] = Scene__Parts.Label(name, "Text", FontKind.Dynamic, Row.name_Size, text, 0, Row.line_Upper);
                l.color = ink;
                l.pivot = Pivot.Left;
                // A long name shrinks onto its line rather than run under the players.
                l.overflowMethod = LabelOverflow.ShrinkContent;
                l.width = Row.name_Width;
                // Read after the label has its font and size, and rounded up so that a full line
                // fits: a line height of 9.2 would give 10. Rounding down would leave the box
                // shorter than its text.
                l.height = Mathf.CeilToInt(l.LineHeight);
                var player = c.column_Player_Roots[i] = Scene__Parts.Node(name, "Player", 0, Row.line_Lower);
                c.column_Player_Icon_Objs[i] = Scene__UI.Sprite(player, "Icon", "UI_Network_Multiplay_Player", 8, 8, part + 1).gameObject;
                var pl = c.column_Player_Labels[i] = Scene__Parts.Label(player, "Text", FontKind.Bitmap, 8, text);
                pl.color = ink;
                // The count is anchored at its right and the world size at its left, so on the
                // line they share both grow inwards from opposite ends.
                pl.pivot = Pivot.Right;
                var size = c.column_World_Size_Roots[i] = Scene__Parts.Node(name, "World Size", 0, Row.line_Lower);
                var sl = c.column_World_Size_Labels[i] = Scene__Parts.Label(size, "Text", FontKind.Bitmap, 8, text);
                sl.color = Color.FromBytes(164, 120, 80);
                sl.pivot = Pivot.Left;
                var button = c.column_Button_Join_Objs[i] = Scene__Parts.Node(row, "Join");
                Scene__UI.Sliced(button, "Sprite", "UI_Menu_Bottom_Button_On", Row.join_Width, 15, part);
                Scene__UI.Pair(button, "Text", 0, 0, text, Color.FromBytes(255, 236, 200), Pivot.Center, out c.column_Button_Text_Objss[i], out c.column_Button_Text_Labelss[i]);
                // JOIN in any language stays on its button.
                foreach (var bl in c.column_Button_Text_Labelss[i])
                {
                    bl.overflowMethod = LabelOverflow.ShrinkContent;
                    // Four less than the button, so the centred text keeps 2 units clear at each
                    // side.
                    bl.width = Row.join_Width - 4;
                    bl.height = Mathf.CeilToInt(bl.LineHeight);
                }
                // A child of the button, so it is placed relative to the button and moves with it.
                c.column_Lock_Objs[i] = Scene__UI.Sprite(button, "Lock", "UI_Network_Multiplay_Lock", 8, 9, part + 2).gameObject;
                // Slightly larger than the 15 tall button, yet at 16 still under the 19 between
                // rows, so the tap areas of two rows do not overlap.
                Scene__Parts.Collider(button, Row.join_Width + 2, 16);
            }
            return o;
        });
    }
}
