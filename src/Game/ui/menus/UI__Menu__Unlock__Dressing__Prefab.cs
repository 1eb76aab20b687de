/*
 * Gathers the slot objects, icons and backgrounds of the three dressing types into arrays indexed
 * by page id, and sets each page's slots in a centred row for the reading direction. Init drives
 * it all: Init_Object builds the arrays, then Init_Type reads them once for each type. The page
 * ids come from the dressing menu's own record, so that record must be numbered before Init runs
 * here.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The dressing-type page of the unlock pages: a heading and the three type pages of the dressing menu, each with
    /// its type slots (icon and background), the colour page's swatches, and the page buttons.
    /// </summary>
    public sealed class UI__Menu__Unlock__Dressing__Prefab : MyBehaviour
    {
        public Manager mag;
        public SceneObject[] text_Objs;
        public Label[] text_Labels;
        public SceneObject slot_Root;
        public SceneObject[] page_Objs;
        public Sprite[] page_Bg_Sprites;
        public SceneObject[] slot_Shape_Objs, slot_Handheld_Objs, slot_Color_Objs;
        public Sprite[] slot_Icon_Shape_Sprites, slot_Icon_Handheld_Sprites, slot_Icon_Color_Sprites;
        public Sprite[] slot_Bg_Shape_Sprites, slot_Bg_Handheld_Sprites, slot_Bg_Color_Sprites;
        public SceneObject[][] slot_Objs;
        public Sprite[][] slot_Icon_Sprites, slot_Bg_Sprites;
        public Sprite[] slot_Color_Sprites;
        public SceneObject[] button__Page__Roots, button__Page__Objs;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float page = 69f, button_Interval = 17f; }
        }

        public void Init()
        {
            // Taken once and handed down, so the three rows are laid out for the same reading
            // direction. Init_Object must come before the Init_Type calls, which index slot_Objs
            // by page.
            int d = Global.layout.direction;
            Init_Object();
            Layout_Page_Button(button__Page__Roots, button__Page__Objs, _layout.position_X.page);
            Init_Type_Shape(d);
            Init_Type_Handheld(d);
            Init_Type_Color(d);
        }

        /// <summary>The per-page arrays gathered by page id, each page as long as that page of the dressing menu.</summary>
        public void Init_Object()
        {
            var p = mag.ui.menu.dressing._type._page;
            slot_Objs = new SceneObject[p.number][];
            slot_Icon_Sprites = new Sprite[p.number][];
            slot_Bg_Sprites = new Sprite[p.number][];
            slot_Objs[p.shape] = slot_Shape_Objs;
            slot_Objs[p.handheld] = slot_Handheld_Objs;
            slot_Objs[p._color] = slot_Color_Objs;
            slot_Icon_Sprites[p.shape] = slot_Icon_Shape_Sprites;
            slot_Icon_Sprites[p.handheld] = slot_Icon_Handheld_Sprites;
            slot_Icon_Sprites[p._color] = slot_Icon_Color_Sprites;
            slot_Bg_Sprites[p.shape] = slot_Bg_Shape_Sprites;
            slot_Bg_Sprites[p.handheld] = slot_Bg_Handheld_Sprites;
            slot_Bg_Sprites[p._color] = slot_Bg_Color_Sprites;
            // From here the slots are reached through the arrays by page alone. The single fields
            // are empty afterwards, so this method is meant to run once: a second run would put
            // null in each page's place.
            slot_Shape_Objs = slot_Handheld_Objs = slot_Color_Objs = null;
            slot_Icon_Shape_Sprites = slot_Icon_Handheld_Sprites = slot_Icon_Color_Sprites = null;
            slot_Bg_Shape_Sprites = slot_Bg_Handheld_Sprites = slot_Bg_Color_Sprites = null;
        }

        public void Init_Type_Shape(int Direction) => Init_Type(mag.ui.menu.dressing._type._page.shape, Direction);
        public void Init_Type_Handheld(int Direction) => Init_Type(mag.ui.menu.dressing._type._page.handheld, Direction);
        public void Init_Type_Color(int Direction) => Init_Type(mag.ui.menu.dressing._type._page._color, Direction);

        void Init_Type(int Page, int Direction)
        {
            var slots = slot_Objs[Page];
            int n = slots.Length;
            float step = _layout.position_X.button_Interval;
            // Centres the row on zero: with three slots and a step of 17 they stand at -17, 0 and
            // 17, with four at -25.5, -8.5, 8.5 and 25.5. A negative Direction mirrors the order.
            for (int i = 0; i < n; i++) PosSetX(slots[i], Direction * step * (i - (n - 1) / 2f));
            // A page without a background sprite is passed over. Otherwise the width follows the
            // slot count: three slots give 3 * 17 + 1 = 52.
            if (page_Bg_Sprites != null && Page < page_Bg_Sprites.Length && page_Bg_Sprites[Page] != null)
                Sprite_Size(page_Bg_Sprites[Page], n * (int)step + 1, 18);
        }
    }
}
