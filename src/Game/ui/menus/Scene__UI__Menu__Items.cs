/*
 * Builds the object trees of the item menus and hands their parts to the menu components. Build is
 * the entry: it gives the three menus the manager, fills the tile and dressing menus at once, and
 * stores three templates whose builders run later. Both menus take their slots from Item_Slot, and
 * the page arrows come from Arrows. Parts of one slot go into parallel arrays, so the same index
 * means the same slot in each of them. Much of what is made starts hidden or at its parent's
 * origin, and has to be shown or placed before use.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The item menus' objects: the tile menu's slot-type row and item slots, the dressing menu's type pages, preview
    /// stage and item slots, and the templates of the unlock pages made when they open. The counts come from the item
    /// menu layout; the frame, the top strip, the page row and the candy bar are the menu's own.
    /// </summary>
    internal static class Scene__UI__Menu__Items
    {
        static readonly Color ink = Color.FromBytes(92, 52, 28);
        static readonly Color price_Ink = Color.FromBytes(255, 255, 255);
        /// <summary>
        /// Height of the type strip on both menus. The strip's arrows hang on the page, not on the
        /// strip, so they use this value too and stay level with it.
        /// </summary>
        const float top = 46f;
        // Price tags over every part of a slot's icon (the brows of a face reach 303), under a dialog (313 on).
        const int price_Depth = 304, cursor_Depth = 260;
        // A price tag: the candy at its left end, the price in the room right of it, to the tag's end.
        const float price_Candy_X = -6f, price_X = 3f;
        /// <summary>
        /// The tag is 18 wide, so it runs from -9 to 9 about its centre. The candy, 6 wide at -6,
        /// takes -9 to -3, which leaves -3 to 9: 12 units with their middle at price_X, 3. Change
        /// these numbers together with the tag's and candy's widths in Item_Slot.
        /// </summary>
        internal const float price_Room = 12f;

        /// <summary>
        /// The pages under Id.tile and Id.dressing must already be in menu.objs, because their
        /// contents are attached to them here.
        /// </summary>
        public static void Build(Manager mag, UI__Menu menu, UI__Menu._Id Id)
        {
            // One layout serves the menus and is captured by the template builders, so an unlock
            // page opened later uses the same slot counts.
            var L = UI__Item_Menus__Layout.Shipped;
            menu.tile.mag = mag;
            menu.dressing.mag = mag;
            menu.unlock.mag = mag;
            Tile(menu.tile, menu.objs[Id.tile], L);
            Dressing(menu.dressing, menu.objs[Id.dressing], L);
            // Only the function is stored here; no unlock object exists until the template calls
            // it. The builders return the component, so the template is given its gameObject.
            menu.unlock.menu_Prefab = new Template("Unlock_Menu", () => Unlock_Menu().gameObject);
            menu.unlock.tile_Prefab = new Template("Unlock_Tile_Type", () => Unlock_Tile(L).gameObject);
            menu.unlock.dressing_Prefab = new Template("Unlock_Dressing_Type", () => Unlock_Dressing(L).gameObject);
        }

        // ---- small parts ----

        internal static void Arrows(SceneObject Parent, float X, float Y, out SceneObject[] Roots, out SceneObject[] Objs)
        {
            // Index 0 is the previous arrow at -X and index 1 the next at +X: an X of 69 gives -69
            // and 69. Code that reads these arrays relies on that order.
            Roots = new SceneObject[2];
            Objs = new SceneObject[2];
            for (int i = 0; i < 2; i++)
            {
                Roots[i] = Scene__Parts.Node(Parent, i == 0 ? "Prev" : "Next", i == 0 ? -X : X, Y);
                // The picture sits on a child, while the root carries the touch area and the
                // active flag. The area, 16 by 22, is larger than the 12 by 18 picture, so a near
                // miss still counts.
                Objs[i] = Scene__UI.Sprite(Roots[i], "Arrow", "UI_Menu_Page_Button", 12, 18, 12).gameObject;
                Scene__Parts.Collider(Roots[i], 16, 22);
                // Both arrows start hidden; showing one means activating its root, as activating
                // the picture's object alone has no visible effect.
                Roots[i].SetActive(false);
            }
        }

        /// <summary>One item slot: a touch area with a border, a background, a group mark and a price tag with its lock.</summary>
        internal sealed class Slot_Parts
        {
            /// <summary>
            /// The lock is a child of the currency object, so hiding the price tag hides the lock
            /// with it. The trailing underscore is there because lock is a C# keyword.
            /// </summary>
            public SceneObject obj, expand, currency, lock_;
            public Sprite border, bg, expand_Sprite;
            public Label price;
        }

        /// <summary>
        /// Makes one slot and returns its parts, which the caller copies into its menu's arrays.
        /// The object holding them is not kept afterwards.
        /// </summary>
        internal static Slot_Parts Item_Slot(SceneObject Parent, string Name, float X, float Y)
        {
            var s = new Slot_Parts();
            s.obj = Scene__Parts.Node(Parent, Name, X, Y);
            // The background is 2 units smaller than the border and one depth above it, so a rim
            // of 1 unit stays visible on each side.
            s.border = Scene__UI.Sprite(s.obj, "Border", "UI_Menu_Item_Slot_Border", 18, 18, 10);
            s.bg = Scene__UI.Sprite(s.obj, "Bg", "UI_Menu_Item_Slot_Bg", 16, 16, 11);
            Scene__Parts.Collider(s.obj, 16, 16);
            s.expand = Scene__Parts.Node(s.obj, "Expand", -5f, 5f);
            s.expand_Sprite = Scene__UI.Sprite(s.expand, "Sprite", "UI_Menu_Item_Slot_Expand", 7, 7, 299);
            s.expand.SetActive(false);
            s.currency = Scene__Parts.Node(s.obj, "Price", 0f, -5f);
            // Tag, candy, price and lock take depths 304 to 307 in that order. A further layer has
            // to stay under 313, where dialogs begin.
            Scene__UI.Sprite(s.currency, "Tag", "UI_Menu_Item_Slot_Price", 18, 8, price_Depth);
            Scene__UI.Sprite(s.currency, "Candy", "UI_Menu_Item_Slot_Candy", 6, 6, price_Depth + 1, price_Candy_X, 0f);
            s.price = Scene__Parts.Label(s.currency, "Label", FontKind.Bitmap, 8, price_Depth + 2, price_X, 0f);
            s.price.color = price_Ink;
            s.price.effectStyle = LabelEffect.Outline;
            s.price.effectColor = Color.FromBytes(120, 64, 30);
            // The lock is not switched off by itself, so activating the price tag shows it too
            // unless the lock object is turned off separately.
            s.lock_ = Scene__Parts.Node(s.currency, "Lock");
            Scene__UI.Sprite(s.lock_, "Sprite", "UI_Menu_Item_Slot_Lock", 8, 9, price_Depth + 3);
            s.currency.SetActive(false);
            return s;
        }

        // ---- the tile menu ----

        static void Tile(UI__Menu__Tile T, SceneObject Page, UI__Item_Menus__Layout L)
        {
            int types = L.tile_Type_Slots, items = L.tile_Item_Slots;
            T.type_Slot_Root = Scene__Parts.Node(Page, "Types", 0, top);
            T.type_Slot_Objs = new SceneObject[types];
            T.type_Slot_Border_Sprites = new Sprite[types];
            T.type_Slot_Bg_Sprites = new Sprite[types];
            for (int i = 0; i < types; i++)
            {
                // Slots are 17 apart and the division is whole: 5 types give -34, -17, 0, 17, 34.
                // An odd count is centred, while 4 types give -34 to 17, half a step to the left.
                // Borders are 18 wide, so neighbours overlap by 1 and share a rim.
                var o = Scene__Parts.Node(T.type_Slot_Root, "Type " + i, 17 * (i - types / 2), 0);
                T.type_Slot_Objs[i] = o;
                T.type_Slot_Border_Sprites[i] = Scene__UI.Sprite(o, "Border", "UI_Menu_Item_Slot_Border", 18, 18, 10);
                T.type_Slot_Bg_Sprites[i] = Scene__UI.Sprite(o, "Bg", "UI_Menu_Item_Slot_Bg", 16, 16, 11);
                Sprite_Tint(T.type_Slot_Bg_Sprites[i]);
                Scene__Parts.Collider(o, 16, 16);
            }
            // One cursor serves the whole row. It shares the slots' parent, so a slot's local
            // position can be used for it directly.
            T.type_Cursor_Sprite = Scene__UI.Sprite(T.type_Slot_Root, "Cursor", "UI_Menu_Item_Slot_Cursor", 22, 22, cursor_Depth);
            T.type_Cursor_Obj = T.type_Cursor_Sprite.gameObject;
            Arrows(Page, 69, top, out T.type__Button__Page__Roots, out T.type__Button__Page__Objs);

            T.item_Root = Scene__Parts.Node(Page, "Items", 0, -1);
            // The slots have a node of their own below item_Root, so they can be moved or hidden
            // without touching the item arrows.
            T.item_Slot_Root = Scene__Parts.Node(T.item_Root, "Slots");
            T.item_Slot_Objs = new SceneObject[items];
            T.item_Slot_Border_Sprites = new Sprite[items];
            T.item_Slot_Bg_Sprites = new Sprite[items];
            T.item__Slot__Expand__Roots = new SceneObject[items];
            T.item__Slot__Expand__Sprites = new Sprite[items];
            T.item_Slot_Currency_Objs = new SceneObject[items];
            T.item_Slot_Price_Labels = new Label[items];
            T.item_Slot_Lock_Objs = new SceneObject[items];
            for (int i = 0; i < items; i++)
            {
                // Unlike the type row, the item slots are all made at the origin and lie on top of
                // each other until they are positioned.
                var s = Item_Slot(T.item_Slot_Root, "Item " + i, 0, 0);
                // The tint is applied here and not in Item_Slot, because the dressing menu shares
                // that method and keeps its backgrounds untinted.
                Sprite_Tint(s.bg);
                T.item_Slot_Objs[i] = s.obj;
                T.item_Slot_Border_Sprites[i] = s.border;
                T.item_Slot_Bg_Sprites[i] = s.bg;
                T.item__Slot__Expand__Roots[i] = s.expand;
                T.item__Slot__Expand__Sprites[i] = s.expand_Sprite;
                T.item_Slot_Currency_Objs[i] = s.currency;
                T.item_Slot_Price_Labels[i] = s.price;
                T.item_Slot_Lock_Objs[i] = s.lock_;
            }
            Arrows(T.item_Root, 86, 0, out T.item__Button__Page__Roots, out T.item__Button__Page__Objs);
        }

        // The tile slots' paper: a warm light face that the tiles' own colours stand out on.
        static void Sprite_Tint(Sprite S) => S.color = _Palette._brown.a._0;

        // ---- the dressing menu ----

        static void Dressing(UI__Menu__Dressing D, SceneObject Page, UI__Item_Menus__Layout L)
        {
            // Page order is shape, handheld, colour. The counts, the icon lists and the rows
            // handed out after the loop all depend on it, so a reordering must be made in all of
            // them.
            var counts = new[] { L.dressing_Type_Shape, L.dressing_Type_Handheld, L.dressing_Type_Color };
            var icons = new[] { D._type._slot_Name.shape, D._type._slot_Name.handheld, D._type._slot_Name._color };
            var strip = Scene__Parts.Node(Page, "Types", 0, top);
            D.type_Page_Objs = new SceneObject[3];
            D.type_Slot_Page_Bg_Sprites = new Sprite[3];
            var rows = new SceneObject[3][];
            for (int p = 0; p < 3; p++)
            {
                var po = Scene__Parts.Node(strip, "Page " + p);
                D.type_Page_Objs[p] = po;
                // The width covers the slots at a step of 17 with a rim at both ends: 5 slots span
                // 4 * 17 + 16 = 84, and 5 * 17 + 1 = 86 leaves 1 on each side.
                D.type_Slot_Page_Bg_Sprites[p] = Scene__UI.Sliced(po, "Bg", "UI_Menu_Type_Page_Bg", counts[p] * 17 + 1, 18, 9);
                rows[p] = new SceneObject[counts[p]];
                for (int i = 0; i < counts[p]; i++)
                {
                    // No position is given, so the slots of a page share its origin until they are
                    // spread along the strip.
                    var o = Scene__Parts.Node(po, "Type " + i);
                    rows[p][i] = o;
                    Scene__UI.Sprite(o, "Bg", "UI_Dressing_Type_Slot_On", 16, 16, 10);
                    // The layout may ask for more slots than there are icon names. The check keeps
                    // the index inside the list, and the extra slot is still made, only without an
                    // icon name.
                    Scene__UI.Sprite(o, "Icon", i < icons[p].Length ? icons[p][i] : "", 14, 14, 12);
                    Scene__Parts.Collider(o, 16, 16);
                }
                // Every type page starts hidden, so the strip shows no types until one page is
                // activated.
                po.SetActive(false);
            }
            D.type_Slot_Page_Shape_Objs = rows[0];
            D.type_Slot_Page_Handheld_Objs = rows[1];
            D.type_Slot_Page_Color_Objs = rows[2];
            D.type_Cursor = Scene__UI.Sprite(strip, "Cursor", "UI_Menu_Item_Slot_Cursor", 22, 22, cursor_Depth).gameObject;
            Arrows(Page, 69, top, out D.type__Button__Page__Roots, out D.type__Button__Page__Objs);

            // The preview stands on a little stage, twice its size, so a child sees every change.
            D.image_Root = Scene__Parts.Node(Page, "Preview", -57.5f, -4f);
            Scene__UI.Sliced(D.image_Root, "Stage", "UI_Menu_Dressing_Stage", 64, 72, 5);
            // The stage is 72 high, so its bottom edge is at -36 and the pivot stands 6 above it.
            // The scale is set on the pivot alone: the stage keeps its size, while offsets of
            // objects under the pivot are doubled.
            D.image_Pivot = Scene__Parts.Node(D.image_Root, "Pivot", 0, -30f);
            D.image_Pivot.transform.localScale = new Vector3(2f, 2f, 1f);

            int n = L.dressing_Item_Slots;
            // The item part gets the same count that sizes the arrays below, so a loop up to
            // slot_Number stays within them.
            D.item.slot_Number = n;
            D.item_Root = Scene__Parts.Node(Page, "Items", 25.5f, -1);
            D.item_Slot_Root = Scene__Parts.Node(D.item_Root, "Slots");
            D.item_Slot_Roots = new SceneObject[n];
            D.item_Slot_Border_Sprites = new Sprite[n];
            D.item_Slot_Bg_Sprites = new Sprite[n];
            D.item__Slot__Expand__Roots = new SceneObject[n];
            D.item__Slot__Expand__Sprites = new Sprite[n];
            D.item_Slot_Currency_Objs = new SceneObject[n];
            D.item_Slot_Price_Labels = new Label[n];
            D.item_Slot_Lock_Objs = new SceneObject[n];
            for (int i = 0; i < n; i++)
            {
                var s = Item_Slot(D.item_Slot_Root, "Item " + i, 0, 0);
                D.item_Slot_Roots[i] = s.obj;
                D.item_Slot_Border_Sprites[i] = s.border;
                D.item_Slot_Bg_Sprites[i] = s.bg;
                D.item__Slot__Expand__Roots[i] = s.expand;
                D.item__Slot__Expand__Sprites[i] = s.expand_Sprite;
                D.item_Slot_Currency_Objs[i] = s.currency;
                D.item_Slot_Price_Labels[i] = s.price;
                D.item_Slot_Lock_Objs[i] = s.lock_;
            }
            D.item_Cursor_Sprite = Scene__UI.Sprite(D.item_Slot_Root, "Cursor", "UI_Menu_Item_Slot_Cursor", 22, 22, cursor_Depth);
            D.item_Cursor_Obj = D.item_Cursor_Sprite.gameObject;
            // The item cursor starts hidden, unlike the type cursor, which is left active.
            D.item_Cursor_Obj.SetActive(false);
            // These arrows are relative to item_Root at 25.5, so on the page they stand at -26.5
            // and 77.5.
            Arrows(D.item_Root, 52, 0, out D.item__Button__Page__Roots, out D.item__Button__Page__Objs);
        }

        // ---- the unlock pages ----

        static UI__Menu__Unlock__Menu__Prefab Unlock_Menu()
        {
            // The root has no parent when it is made, so its layer is set explicitly here.
            var root = new SceneObject("Unlock_Menu");
            root.Layer = _Sprite.layer.ui;
            // The component is added before the buttons because the loop reads icon_X and text_X
            // from it to place their icons and texts.
            var c = root.AddComponent<UI__Menu__Unlock__Menu__Prefab>();
            c.button_Objs = new SceneObject[2];
            c.button_Text_Bitmap_Objs = new SceneObject[2];
            c.button_Text_Dynamic_Objs = new SceneObject[2];
            c.button_Text_Bitmap_Labels = new Label[2];
            c.button_Text_Dynamic_Labels = new Label[2];
            c.button_Icon_Objs = new SceneObject[2];
            c.button_Text_Roots = new SceneObject[2];
            for (int i = 0; i < 2; i++)
            {
                // Index 0 buys everything and index 1 one type. At 13 and -13 with a height of 20,
                // the buttons end at 3 and -3, a gap of 6.
                var b = Scene__Parts.Node(root, i == 0 ? "Buy All" : "Buy Type", 0, i == 0 ? 13 : -13);
                Scene__UI.Sliced(b, "Bg", "UI_Menu_Button_C_On", 144, 20, 10);
                c.button_Icon_Objs[i] = Scene__UI.Sprite(b, "Icon", i == 0 ? "UI_Menu_Unlock_All" : "UI_Menu_Unlock_Type", 16, 16, 12, c.icon_X, 0).gameObject;
                // Pair returns two objects and two labels, of which index 0 is stored as the
                // bitmap text and index 1 as the dynamic one. Swapping them would hand each text
                // to the wrong field.
                c.button_Text_Roots[i] = Scene__UI.Pair(b, "Text", c.text_X, 0, 20, ink, Pivot.Center, out var objs, out var labels);
                Scene__Parts.Collider(b, 144, 20);
                c.button_Objs[i] = b;
                c.button_Text_Bitmap_Objs[i] = objs[0];
                c.button_Text_Dynamic_Objs[i] = objs[1];
                c.button_Text_Bitmap_Labels[i] = labels[0];
                c.button_Text_Dynamic_Labels[i] = labels[1];
                b.SetActive(false);
            }
            c.text_Obj = Scene__UI.Pair(root, "Sold Out", 0, 0, 20, ink, Pivot.Center, out c.text_Objs, out c.text_Labels, 170);
            // The buttons and this text all start hidden, so a new page is blank until one or the
            // other is activated.
            c.text_Obj.SetActive(false);
            return c;
        }

        /// <summary>
        /// Builds the page for buying tile types. Its heading is active from the start, while the
        /// slots and arrows wait to be shown, and the slots also need positions.
        /// </summary>
        static UI__Menu__Unlock__Tile__Prefab Unlock_Tile(UI__Item_Menus__Layout L)
        {
            var root = new SceneObject("Unlock_Tile_Type");
            root.Layer = _Sprite.layer.ui;
            var c = root.AddComponent<UI__Menu__Unlock__Tile__Prefab>();
            Scene__UI.Pair(root, "Heading", 0, 22, 20, ink, Pivot.Center, out c.text_Objs, out c.text_Labels, 170);
            c.slot_Root = Scene__Parts.Node(root, "Slots", 0, -4);
            int n = L.unlock_Tile_Type_Slots;
            c.slot_Objs = new SceneObject[n];
            c.slot_Border_Sprites = new Sprite[n];
            c.slot_Bg_Sprites = new Sprite[n];
            for (int i = 0; i < n; i++)
            {
                var o = Scene__Parts.Node(c.slot_Root, "Type " + i);
                c.slot_Objs[i] = o;
                c.slot_Border_Sprites[i] = Scene__UI.Sprite(o, "Border", "UI_Menu_Item_Slot_Border", 18, 18, 10);
                c.slot_Bg_Sprites[i] = Scene__UI.Sprite(o, "Bg", "UI_Menu_Item_Slot_Bg", 16, 16, 11);
                Scene__Parts.Collider(o, 16, 16);
            }
            c.slot_Root.SetActive(false);
            // The arrows hang on the root, so hiding slot_Root leaves them as they are. They
            // repeat its height of -4 to stay level with the slots.
            Arrows(root, 69, -4, out c.button__Page__Roots, out c.button__Page__Objs);
            return c;
        }

        /// <summary>
        /// Builds the same three type pages as the dressing menu, but keeps each slot's icon and
        /// background sprites so that they can be changed one by one.
        /// </summary>
        static UI__Menu__Unlock__Dressing__Prefab Unlock_Dressing(UI__Item_Menus__Layout L)
        {
            var root = new SceneObject("Unlock_Dressing_Type");
            root.Layer = _Sprite.layer.ui;
            var c = root.AddComponent<UI__Menu__Unlock__Dressing__Prefab>();
            Scene__UI.Pair(root, "Heading", 0, 22, 20, ink, Pivot.Center, out c.text_Objs, out c.text_Labels, 170);
            c.slot_Root = Scene__Parts.Node(root, "Slots", 0, -4);
            var counts = new[] { L.dressing_Type_Shape, L.dressing_Type_Handheld, L.dressing_Type_Color };
            // No dressing menu is passed in, so the icon names come from a new instance, in the
            // same page order as the counts.
            var names = new UI__Menu__Dressing._Type._Slot_Name();
            var icons = new[] { names.shape, names.handheld, names._color };
            c.page_Objs = new SceneObject[3];
            c.page_Bg_Sprites = new Sprite[3];
            var objs = new SceneObject[3][];
            var icon_Sprites = new Sprite[3][];
            var bg_Sprites = new Sprite[3][];
            for (int p = 0; p < 3; p++)
            {
                var po = Scene__Parts.Node(c.slot_Root, "Page " + p);
                c.page_Objs[p] = po;
                c.page_Bg_Sprites[p] = Scene__UI.Sliced(po, "Bg", "UI_Menu_Type_Page_Bg", counts[p] * 17 + 1, 18, 9);
                objs[p] = new SceneObject[counts[p]];
                icon_Sprites[p] = new Sprite[counts[p]];
                bg_Sprites[p] = new Sprite[counts[p]];
                for (int i = 0; i < counts[p]; i++)
                {
                    var o = Scene__Parts.Node(po, "Type " + i);
                    objs[p][i] = o;
                    bg_Sprites[p][i] = Scene__UI.Sprite(o, "Bg", "UI_Dressing_Type_Slot_Off", 16, 16, 10);
                    icon_Sprites[p][i] = Scene__UI.Sprite(o, "Icon", i < icons[p].Length ? icons[p][i] : "", 14, 14, 12);
                    Scene__Parts.Collider(o, 16, 16);
                }
                // A type slot is hidden twice, by its page and by slot_Root, and both must be
                // active before it shows.
                po.SetActive(false);
            }
            c.slot_Shape_Objs = objs[0];
            c.slot_Handheld_Objs = objs[1];
            c.slot_Color_Objs = objs[2];
            c.slot_Icon_Shape_Sprites = icon_Sprites[0];
            c.slot_Icon_Handheld_Sprites = icon_Sprites[1];
            // The same array is also stored in slot_Color_Sprites, so a change made through either
            // field affects the same sprites.
            c.slot_Icon_Color_Sprites = icon_Sprites[2];
            c.slot_Bg_Shape_Sprites = bg_Sprites[0];
            c.slot_Bg_Handheld_Sprites = bg_Sprites[1];
            c.slot_Bg_Color_Sprites = bg_Sprites[2];
            // The colour page's icons are its swatches: a colour still to buy shows full, a bought-out one faded.
            c.slot_Color_Sprites = icon_Sprites[2];
            c.slot_Root.SetActive(false);
            Arrows(root, 69, -4, out c.button__Page__Roots, out c.button__Page__Objs);
            return c;
        }
    }
}
