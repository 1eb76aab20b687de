using System.Collections;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Taps through the window's scripted pointer on the item menus' buttons, as a player's finger would: the tile
    /// menu to a tile, the dressing menu to an item. Each tap waits until it has been felt and the frame after it.
    /// </summary>
    public static class Menu_Taps
    {
        public static Vector2 Screen_Of(Manager Mag, SceneObject O)
        {
            var p = O.transform.position;
            return Mag.camera.cameras[Mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y));
        }

        public static IEnumerator Tap(DesktopHost Host, Vector2 Screen_Point)
        {
            int x = Mathf.RoundToInt(Screen_Point.x), y = Mathf.RoundToInt(Screen.height - Screen_Point.y);
            int frame = Time.frameCount + 2;
            Host.Options.Taps.Add(new ScriptedTap { X = x, Y = y, Frame = frame });
            while (Time.frameCount <= frame + 2) yield return null;
        }

        public static IEnumerator Tap(DesktopHost Host, Manager Mag, SceneObject O) => Tap(Host, Screen_Of(Mag, O));

        /// <summary>The slot type listing tile Id, or -1.</summary>
        public static int Type_Of(int Id)
        {
            for (int k = 0; k < _Tile.slot_Types.Length; k++) if (_Tile.Term_Slot_Type_Menu(Id, k)) return k;
            return -1;
        }

        /// <summary>With the tile menu open, turns its pages to tile Id and taps it; Shot is called on each page reached.</summary>
        public static IEnumerator Tile(DesktopHost Host, Manager Mag, int Id, System.Action<string> Shot = null)
        {
            var menu = Mag.ui.menu.tile;
            if (menu.item.expand.enable) yield return Tap(Host, Mag, Mag.ui.menu.close__Root);
            int k = Type_Of(Id), per = menu.type.slot_Number;
            for (int guard = 0; menu.type.page != k / per + 1 && guard < 50; guard++)
                yield return Tap(Host, Mag, menu.type__Button__Page__Roots[menu.type.page < k / per + 1 ? 1 : 0]);
            if (menu.type.select != k) yield return Tap(Host, Mag, menu.type_Slot_Objs[k % per]);
            Shot?.Invoke("type");
            var list = _Tile.slot_Types[k].slot.id;
            int q = 0;
            for (int i = 0; i < list.Count; i++) if (list[i] <= Id) q = i;
            int n = menu.item.slot_Number;
            yield return Page_To(Host, Mag, q / n + 1, Shot);
            if (_Tile.tiles[list[q]].expand.enable)
            {
                yield return Tap(Host, Mag, menu.item_Slot_Objs[q % n]);
                int e = Id - list[q];
                yield return Page_To(Host, Mag, e / n + 1, Shot);
                yield return Tap(Host, Mag, menu.item_Slot_Objs[e % n]);
            }
            else yield return Tap(Host, Mag, menu.item_Slot_Objs[q % n]);
        }

        static IEnumerator Page_To(DesktopHost Host, Manager Mag, int Page, System.Action<string> Shot)
        {
            var menu = Mag.ui.menu.tile;
            for (int guard = 0; menu.item.page.select != Page && guard < 100; guard++)
            {
                int diff = Page - menu.item.page.select;
                var buttons = System.Math.Abs(diff) >= Mag.ui.menu.page.double_Toggle ? Mag.ui.menu.item__Page__Button__Double__Roots : menu.item__Button__Page__Roots;
                yield return Tap(Host, Mag, buttons[diff > 0 ? 1 : 0]);
                Shot?.Invoke("page-" + menu.item.page.select);
            }
        }

        /// <summary>
        /// With the dressing menu open on the page of type Select, taps its way to entry Id (opening its group) and taps
        /// it; a locked entry's buy dialog is bought with the candies there are.
        /// </summary>
        public static IEnumerator Dressing(DesktopHost Host, Manager Mag, int Select, int Id)
        {
            var menu = Mag.ui.menu.dressing;
            if (menu.item.expand.enable) yield return Tap(Host, Mag, Mag.ui.menu.close__Root);
            if (menu._type.selects[menu._type.page] != Select) yield return Tap(Host, Mag, menu.type_Slot_Objs[menu._type.page][Select]);
            var list = _Dressing.slot_Types[menu._type.main][menu._type.second].id;
            var commons = _Dressing._commons[menu._type.main];
            int q = 0;
            for (int i = 0; i < list.Count; i++) if (list[i] <= Id) q = i;
            int n = menu.item.slot_Number;
            yield return Dressing_Page_To(Host, Mag, q / n + 1);
            int slot = q % n;
            if (commons[list[q]].expand.enable)
            {
                yield return Tap(Host, Mag, menu.item_Slot_Roots[slot]);
                int e = Id - list[q];
                yield return Dressing_Page_To(Host, Mag, e / n + 1);
                slot = e % n;
            }
            yield return Tap(Host, Mag, menu.item_Slot_Roots[slot]);
            if (Mag.main.state == _State.menu._dressing.buy) yield return Tap(Host, Mag, Mag.ui.message.unlock_Button_Buy_Obj);
        }

        static IEnumerator Dressing_Page_To(DesktopHost Host, Manager Mag, int Page)
        {
            var menu = Mag.ui.menu.dressing;
            for (int guard = 0; menu.item.page.select != Page && guard < 100; guard++)
                yield return Tap(Host, Mag, menu.item__Button__Page__Roots[Page > menu.item.page.select ? 1 : 0]);
        }

        /// <summary>The held-item type button that lists held item Id, or 0.</summary>
        public static int Handheld_Type_Of(int Id)
        {
            var types = _Dressing.slot_Types[_Dressing._type.handheld];
            for (int i = 0; i < types.Length; i++) if (Id >= types[i].start && Id <= types[i].end) return i;
            return 0;
        }

        /// <summary>Held item Id into the hand through the toolbar's held-item button and the dressing menu, which then closes.</summary>
        public static IEnumerator Hold_Item(DesktopHost Host, Manager Mag, int Id)
        {
            yield return Tap(Host, Mag, Mag.ui.gameplay.toolbar.button__Handheld__Root);
            if (Mag.main.state != _State.menu.dressing) yield break;
            yield return Dressing(Host, Mag, Handheld_Type_Of(Id), Id);
            yield return Close_Dressing(Host, Mag);
        }

        /// <summary>The close button until the dressing menu has closed: an open group steps back first.</summary>
        public static IEnumerator Close_Dressing(DesktopHost Host, Manager Mag)
        {
            for (int guard = 0; Mag.main.Term__State(_State.menu.dressing) && guard < 3; guard++) yield return Tap(Host, Mag, Mag.ui.menu.close__Root);
        }
    }
}
