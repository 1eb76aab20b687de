/*
 * Builds the editor's page and holds the references through which the editor shows, moves and
 * fills its parts. Template_ creates the nodes, Init adds what needs the running game, such as the
 * portrait and the slot pictures, and Layout sets the horizontal places. Init must come before
 * Layout, which walks the button rows that Init gathers. The item slot arrays share one index, 0
 * to 9, so entry i of each belongs to the same slot.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The portrait editor's page: the type strip on top (three shapes or seven colours), the portrait on a stage at
    /// the left, ten item slots in two rows with their page arrows, and the OK button under the portrait.
    /// </summary>
    public sealed class Network__Account__Portrait__Edit__Prefab : MyBehaviour
    {
        public SceneObject[] type__Page__Roots;
        /// <summary>
        /// Carry the two button rows from Template_ to Init, which joins them into
        /// type__Slot__Roots and clears them; use the joined array afterwards.
        /// </summary>
        public SceneObject[] type__Slot__Page__Shape__Roots, type__Slot__Page__Color__Roots;
        /// <summary>
        /// Indexed by strip page, then by button. It is null until Init has run.
        /// </summary>
        public SceneObject[][] type__Slot__Roots;
        public Sprite[] type__Slot__Page__Bg__Sprites;
        public SceneObject type__Cursor__Root;
        public SceneObject[] type__Button__Page__Roots, type__Button__Page__Objs;
        /// <summary>
        /// Nested from left to right. The place is set on Root, the mirroring on Pivot and the
        /// doubling on Scale, so the stage and the OK button, which hang on Root, are neither
        /// flipped nor enlarged.
        /// </summary>
        public SceneObject portrait__Root, portrait__Pivot, portrait__Scale, portrait__Obj;
        public Portrait__Prefab portrait__Cls;
        public SceneObject button__Ok__Root;
        public SceneObject item__Root, item__Slot__Root, item__Cursor__Root;
        public Sprite item__Cursor__Sprite;
        /// <summary>
        /// Template_ fills these arrays except item__Slot__Objs, which Init creates together with
        /// item__Slot__Clss.
        /// </summary>
        public SceneObject[] item__Slot__Roots, item__Slot__Objs, item__Slot__Expand__Roots, item__Slot__Currency__Objs, item__Slot__Lock__Objs;
        public Sprite[] item__Slot__Border__Sprites, item__Slot__Bg__Sprites, item__Slot__Expand__Sprites;
        public UI__Dressing_Slot[] item__Slot__Clss;
        public Label[] item__Slot__Price__Labels;
        public SceneObject[] item__Button__Page__Roots, item__Button__Page__Objs;

        /// <summary>
        /// row_Y is the distance of a slot row from the middle, so the two rows lie 24 apart.
        /// </summary>
        const float top = 46f, row_Y = 12f;
        /// <summary>
        /// Far above the 10 and 12 of the strip's button pictures, so the cursor is drawn over
        /// them. The item cursor starts with it too, until Init gives it the menu's own depth.
        /// </summary>
        const int cursor_Depth = 260;
        /// <summary>
        /// The position here is the button number that Type_Select__To__Portrait_Type turns into a
        /// slot type, so a new order needs the same change there. The length also sets how many
        /// buttons are built.
        /// </summary>
        static readonly string[] shape_Icons = { "UI_Dressing_Type_Icon_Face", "UI_Dressing_Type_Icon_Head", "UI_Dressing_Type_Icon_Hat" };
        static readonly string[] color_Icons =
        {
            "UI_Dressing_Type_Icon_Color_Head", "UI_Dressing_Type_Icon_Color_Hair", "UI_Dressing_Type_Icon_Color_Eyeball", "UI_Dressing_Type_Icon_Color_Eyelid",
            "UI_Dressing_Type_Icon_Color_Nose", "UI_Dressing_Type_Icon_Color_Mouth", "UI_Dressing_Type_Icon_Color_Background",
        };

        /// <summary>Gathers the type strips, makes the portrait and the slot pictures.</summary>
        public void Init(Manager Mag)
        {
            type__Slot__Roots = new[] { type__Slot__Page__Shape__Roots, type__Slot__Page__Color__Roots };
            type__Slot__Page__Shape__Roots = type__Slot__Page__Color__Roots = null;
            Sprite_Depth(item__Cursor__Sprite, _Sprite.depth.menu.dressing.cursor);
            foreach (var s in item__Slot__Expand__Sprites) Sprite_Depth(s, _Sprite.depth.menu.slot.expand);
            // The portrait is made under the Scale node, so it takes on both the doubling and the
            // mirroring of the nodes above it.
            Mag.account.Portrait__Instantiate(portrait__Scale, ref portrait__Obj, ref portrait__Cls);
            var slot = Mag.ui.item_Slot;
            int n = item__Slot__Roots.Length;
            item__Slot__Objs = new SceneObject[n];
            item__Slot__Clss = new UI__Dressing_Slot[n];
            for (int i = 0; i < n; i++)
                slot.Dressing__Instantiate(item__Slot__Roots[i], out item__Slot__Objs[i], out item__Slot__Clss[i], item__Slot__Border__Sprites[i], item__Slot__Bg__Sprites[i],
                    _Sprite.depth.menu.dressing.slot.start);
            slot.Bg_Color(item__Slot__Bg__Sprites);
            foreach (var l in item__Slot__Lock__Objs) PosSet(l, slot.lock_Position);
            // Slots 0 to 4 go to y 12 and slots 5 to 9 to y -12. Layout sets x alone, so these
            // heights stay when the direction changes.
            for (int i = 0; i < n; i++) PosSetY(item__Slot__Roots[i], i < 5 ? row_Y : -row_Y);
        }

        /// <summary>Places every part for the reading direction; right-to-left mirrors them.</summary>
        public void Layout(UI__Menu__Dressing._Layout l)
        {
            // A factor on every x below: its sign moves a part to the other side of the middle.
            float d = Global.layout.direction;
            Layout_Page_Button(type__Button__Page__Roots, type__Button__Page__Objs, l.type.page_Position_X);
            for (int p = 0; p < type__Slot__Roots.Length; p++)
            {
                var row = type__Slot__Roots[p];
                int n = row.Length;
                // Centres the row: three buttons get the steps -1, 0 and 1, seven get -3 to 3.
                // Dividing by 2f keeps the half step that an even count would need.
                for (int i = 0; i < n; i++) PosSetX(row[i], l.position_X_Interval * d * (i - (n - 1) / 2f));
                // One unit wider than the cells together. At an interval of 17, three buttons give
                // 52 by 18, the size Template_ starts with.
                type__Slot__Page__Bg__Sprites[p].width = l.position_X_Interval * n + 1;
                type__Slot__Page__Bg__Sprites[p].height = l.position_X_Interval + 1;
            }
            PosSetX(portrait__Root, l.image.position_X * d);
            // Flips the portrait itself, while the line above only moves its stage.
            ScaleSetX(portrait__Pivot, d);
            PosSetX(item__Root, l.item.position_X.panel * d);
            Layout_Page_Button(item__Button__Page__Roots, item__Button__Page__Objs, l.item.position_X.page_Button);
            // The remainder gives the column: slots 0 and 5 get -2, slots 4 and 9 get 2. It must
            // agree with the five slots a row in Init.
            for (int i = 0; i < item__Slot__Roots.Length; i++) PosSetX(item__Slot__Roots[i], l.position_X_Interval * d * (i % 5 - 2));
        }

        /// <summary>
        /// Slots and type buttons are created without their final places. Shown before Init and
        /// Layout, they would lie on top of each other.
        /// </summary>
        public static Template Template_() => new Template("Portrait_Edit", () =>
        {
            var o = new SceneObject("Portrait_Edit") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Account__Portrait__Edit__Prefab>();

            var strip = Scene__Parts.Node(o, "Types", 0, top);
            var icons = new[] { shape_Icons, color_Icons };
            c.type__Page__Roots = new SceneObject[2];
            c.type__Slot__Page__Bg__Sprites = new Sprite[2];
            var rows = new SceneObject[2][];
            for (int p = 0; p < 2; p++)
            {
                var po = c.type__Page__Roots[p] = Scene__Parts.Node(strip, "Page " + p);
                c.type__Slot__Page__Bg__Sprites[p] = Scene__UI.Sliced(po, "Bg", "UI_Menu_Type_Page_Bg", icons[p].Length * 17 + 1, 18, 9);
                rows[p] = new SceneObject[icons[p].Length];
                for (int i = 0; i < icons[p].Length; i++)
                {
                    var t = rows[p][i] = Scene__Parts.Node(po, "Type " + i);
                    Scene__UI.Sprite(t, "Bg", "UI_Dressing_Type_Slot_On", 16, 16, 10);
                    Scene__UI.Sprite(t, "Icon", icons[p][i], 14, 14, 12);
                    // At an interval of 17, touch areas 16 wide leave a gap of one unit, so
                    // neighbours do not overlap.
                    Scene__Parts.Collider(t, 16, 16);
                }
            }
            c.type__Slot__Page__Shape__Roots = rows[0];
            c.type__Slot__Page__Color__Roots = rows[1];
            // Hangs on the strip and not on a page, so one cursor serves both pages and stays when
            // a page root is hidden.
            c.type__Cursor__Root = Scene__UI.Sprite(strip, "Cursor", "UI_Menu_Item_Slot_Cursor", 22, 22, cursor_Depth).gameObject;
            Scene__UI__Menu__Items.Arrows(o, 69, top, out c.type__Button__Page__Roots, out c.type__Button__Page__Objs);

            // The portrait on its stage, twice its size, with the OK button under it.
            c.portrait__Root = Scene__Parts.Node(o, "Portrait", -57.5f, 2f);
            Scene__UI.Sliced(c.portrait__Root, "Stage", "UI_Menu_Dressing_Stage", 52, 52, 5);
            c.portrait__Pivot = Scene__Parts.Node(c.portrait__Root, "Pivot");
            c.portrait__Scale = Scene__Parts.Node(c.portrait__Pivot, "Scale");
            c.portrait__Scale.transform.localScale = new Vector3(2f, 2f, 1f);
            c.button__Ok__Root = Scene__Parts.Node(c.portrait__Root, "OK", 0, -36f);
            Scene__UI.Sliced(c.button__Ok__Root, "Bg", "UI_Menu_Profile_Field", 36, 16, 10);
            var ok = Scene__Parts.Label(c.button__Ok__Root, "Label", FontKind.Bitmap, 8, 20);
            ok.text = "OK";
            ok.color = _Palette._brown.b._2;
            // Reaches one unit beyond the 36 by 16 field on each side, which makes the button a
            // little easier to hit.
            Scene__Parts.Collider(c.button__Ok__Root, 38, 18);

            c.item__Root = Scene__Parts.Node(o, "Items", 25.5f, -1);
            c.item__Slot__Root = Scene__Parts.Node(c.item__Root, "Slots");
            // Two rows of five. The editor indexes these arrays with item.slot_Number, so that
            // number must not be larger than this one.
            const int n = 10;
            c.item__Slot__Roots = new SceneObject[n];
            c.item__Slot__Border__Sprites = new Sprite[n];
            c.item__Slot__Bg__Sprites = new Sprite[n];
            c.item__Slot__Expand__Roots = new SceneObject[n];
            c.item__Slot__Expand__Sprites = new Sprite[n];
            c.item__Slot__Currency__Objs = new SceneObject[n];
            c.item__Slot__Price__Labels = new Label[n];
            c.item__Slot__Lock__Objs = new SceneObject[n];
            for (int i = 0; i < n; i++)
            {
                var s = Scene__UI__Menu__Items.Item_Slot(c.item__Slot__Root, "Item " + i, 0, 0);
                c.item__Slot__Roots[i] = s.obj;
                c.item__Slot__Border__Sprites[i] = s.border;
                c.item__Slot__Bg__Sprites[i] = s.bg;
                c.item__Slot__Expand__Roots[i] = s.expand;
                c.item__Slot__Expand__Sprites[i] = s.expand_Sprite;
                c.item__Slot__Currency__Objs[i] = s.currency;
                c.item__Slot__Price__Labels[i] = s.price;
                c.item__Slot__Lock__Objs[i] = s.lock_;
            }
            c.item__Cursor__Sprite = Scene__UI.Sprite(c.item__Slot__Root, "Cursor", "UI_Menu_Item_Slot_Cursor", 22, 22, cursor_Depth);
            c.item__Cursor__Root = c.item__Cursor__Sprite.gameObject;
            // Hidden until Item__Refresh__Cursor finds the worn item on the current page and moves
            // the cursor under its slot.
            c.item__Cursor__Root.SetActive(false);
            Scene__UI__Menu__Items.Arrows(c.item__Root, 52, 0, out c.item__Button__Page__Roots, out c.item__Button__Page__Objs);
            return o;
        });
    }
}
