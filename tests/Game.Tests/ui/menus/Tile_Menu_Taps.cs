using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// Puts a tile into a toolbar slot the way a player does: a tap on the slot opens the tile menu (a second tap when
    /// it holds a tile), then taps on the slot-type row, the page buttons and, for a tile in a group, the group,
    /// until the tile's own slot is on screen, and a tap on it.
    /// </summary>
    public static class Tile_Menu_Taps
    {
        public static Vector2 Screen_Of(Manager Mag, SceneObject O)
        {
            var p = O.transform.position;
            return Mag.camera.cameras[Mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y));
        }

        public static void Tap(HeadlessHost Host, Manager Mag, SceneObject O)
        {
            Host.Tap(Screen_Of(Mag, O));
            Host.Frames(1);
        }

        /// <summary>A finger on the middle of a part's touch area (its place where it has none), as a child aims at what is drawn.</summary>
        public static void Tap_Middle(HeadlessHost Host, Manager Mag, SceneObject O)
        {
            Host.Tap(Middle_Of(Mag, O));
            Host.Frames(1);
        }

        /// <summary>The screen point of the middle of a part's touch area (its place where it has none).</summary>
        public static Vector2 Middle_Of(Manager Mag, SceneObject O)
        {
            var c = O.GetComponent<BoxCollider>();
            if (c == null) return Screen_Of(Mag, O);
            var b = c.WorldBounds;
            return Mag.camera.cameras[Mag.camera._id.ui].WorldToScreenPoint(new Vector2(b.x + b.width / 2f, b.y + b.height / 2f));
        }

        /// <summary>Opens the tile menu for toolbar slot Slot through the toolbar.</summary>
        public static void Open(HeadlessHost Host, Manager Mag, int Slot)
        {
            var bar = Mag.ui.gameplay.toolbar;
            if (bar.slots[Slot].tile_id != _Tile.id.empty && bar.slot.id.select != Slot) Tap(Host, Mag, bar.slot_Objs[Slot]);
            Tap(Host, Mag, bar.slot_Objs[Slot]);
        }

        /// <summary>The slot type listing tile Id.</summary>
        public static int Type_Of(int Id)
        {
            for (int k = 0; k < _Tile.slot_Types.Length; k++) if (_Tile.Term_Slot_Type_Menu(Id, k)) return k;
            throw new System.ArgumentException("tile " + Id + " is listed in no slot type");
        }

        /// <summary>With the menu open, taps its way to tile Id and taps it; what the tap does is the menu's.</summary>
        public static void Choose(HeadlessHost Host, Manager Mag, int Id)
        {
            var menu = Mag.ui.menu.tile;
            if (menu.item.expand.enable) Tap(Host, Mag, Mag.ui.menu.close__Root);
            int k = Type_Of(Id);
            Choose_Type(Host, Mag, k);
            var list = _Tile.slot_Types[k].slot.id;
            int q = 0;
            for (int i = 0; i < list.Count; i++) if (list[i] <= Id) q = i;
            int head = list[q];
            var head_Record = _Tile.tiles[head];
            if (head_Record.expand.enable)
            {
                Page_To(Host, Mag, q / menu.item.slot_Number + 1);
                Tap(Host, Mag, menu.item_Slot_Objs[q % menu.item.slot_Number]);
                int e = Id - head;
                Page_To(Host, Mag, e / menu.item.slot_Number + 1);
                Tap(Host, Mag, menu.item_Slot_Objs[e % menu.item.slot_Number]);
                return;
            }
            Page_To(Host, Mag, q / menu.item.slot_Number + 1);
            Tap(Host, Mag, menu.item_Slot_Objs[q % menu.item.slot_Number]);
        }

        /// <summary>With the menu open, turns the slot-type row to slot type K and taps it unless it is selected.</summary>
        public static void Choose_Type(HeadlessHost Host, Manager Mag, int K)
        {
            var menu = Mag.ui.menu.tile;
            int per = menu.type.slot_Number;
            for (int guard = 0; menu.type.page != K / per + 1 && guard < 100; guard++)
                Tap(Host, Mag, menu.type__Button__Page__Roots[menu.type.page < K / per + 1 ? 1 : 0]);
            if (menu.type.select != K) Tap(Host, Mag, menu.type_Slot_Objs[K % per]);
        }

        public static void Page_To(HeadlessHost Host, Manager Mag, int Page)
        {
            var menu = Mag.ui.menu.tile;
            var ui = Mag.ui.menu;
            for (int guard = 0; menu.item.page.select != Page && guard < 200; guard++)
            {
                int diff = Page - menu.item.page.select;
                var buttons = System.Math.Abs(diff) >= ui.page.double_Toggle ? ui.item__Page__Button__Double__Roots : menu.item__Button__Page__Roots;
                Tap(Host, Mag, buttons[diff > 0 ? 1 : 0]);
            }
        }

        /// <summary>Tile Id into toolbar slot Slot, chosen through the menu; an owned tile closes the menu into play.</summary>
        public static void Pick(HeadlessHost Host, Manager Mag, int Slot, int Id)
        {
            Open(Host, Mag, Slot);
            Choose(Host, Mag, Id);
        }
    }
}
