using System.Collections;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Window.Pages
{
    /// <summary>
    /// What changes what later pages show, done where nothing later relies on it: in each language a tile type and a
    /// dressing type bought (the last with items left, never the cars' type nor the one the type question asks
    /// about),
    /// the box of the purchase under way measured in the frame it stands; the language's slot loaded back, the curtain
    /// while the disk answers; and at the walk's end everything left bought at once, tiles and dressing.
    /// </summary>
    public sealed partial class Layout
    {
        // The type page's last slot with items left to buy, on the page shown.
        SceneObject Last_Type_On(bool Tile)
        {
            var u = menu.unlock;
            SceneObject last = null;
            if (Tile)
            {
                // Never the cars' type, whose buying question the tile menu asks in every language.
                int car = _Tile.id.vehicle.car.red, cars = 0;
                while (cars < _Tile.slot_Types.Length - 1 && !_Tile.Term_Slot_Type_Menu(car, cars)) cars++;
                var type = u.__tile.type;
                var on = type.is_On;
                SceneObject first = null;
                for (int i = 0; i < on.Count && u.tile_Cls != null && i < u.tile_Cls.slot_Objs.Length; i++)
                {
                    if (!on[i] || !u.tile_Cls.slot_Objs[i].activeInHierarchy || (type.page.select - 1) * type.slot_Number + i == cars) continue;
                    first ??= u.tile_Cls.slot_Objs[i];
                    last = u.tile_Cls.slot_Objs[i];
                }
                // The first page's first is the one the type question asks about.
                return type.page.select == 1 && last == first ? null : last;
            }
            int page = u.__dressing.type.page;
            var flags = u.__dressing.type.is_On[page];
            var slots = u.dressing_Cls?.slot_Objs[page];
            SceneObject earliest = null;
            for (int i = 0; slots != null && i < flags.Length && i < slots.Length; i++)
            {
                if (!flags[i] || !slots[i].activeInHierarchy) continue;
                earliest ??= slots[i];
                last = slots[i];
            }
            return page == 0 && last == earliest ? null : last;
        }

        // The buy of a question Asked, from a tap on Button: the box of the purchase under way (Progress), measured
        // as soon as it stands, as Name + "_buying"; back to Page once it is written.
        IEnumerator Bought(SceneObject Button, int Asked, int Progress, int Page, string Name)
        {
            var u = menu.unlock;
            yield return Tap(Button);
            yield return Until(() => state == Asked && u.step == 1, 300, Name + " asks");
            Tap_Soon(mag.ui.message.unlock_Button_Buy_Obj);
            yield return Until(() => state == Progress, 30, Name + " is bought");
            if (state == Progress) yield return Dialog(Name + "_buying", 0);
            yield return Until(() => state == Page && u.step == 1, 600, Name + ": the page counts what is left");
        }

        // The last type with items left, from the last page of types back: on the first page, never its first, which
        // the type question of the languages after asks about.
        IEnumerator Buy_Type(bool Tile, int Asked, int Progress, int Page, string Name)
        {
            var u = menu.unlock;
            yield return Until(() => state == Page && u.step == 1, 300, Name + "s are counted");
            var arrows = Tile ? u.tile_Cls.button__Page__Roots : u.dressing_Cls.button__Page__Roots;
            int Now() => Tile ? u.__tile.type.page.select : u.__dressing.type.page + 1;
            int Pages() => Tile ? u.__tile.type.page.number : menu.dressing._type._page.number;
            for (int n = 0; n < 12 && Now() < Pages(); n++)
            {
                int was = Now();
                yield return Tap(arrows[MyBehaviour.page_Next]);
                yield return Until(() => Now() == was + 1 && u.step == 1, 300, Name + "s turn to page " + (was + 1));
            }
            var slot = Last_Type_On(Tile);
            for (int n = 0; n < 12 && slot == null && Now() > 1; n++)
            {
                int was = Now();
                yield return Tap(arrows[MyBehaviour.page_Prev]);
                yield return Until(() => Now() == was - 1 && u.step == 1, 300, Name + "s turn back to page " + (was - 1));
                slot = Last_Type_On(Tile);
            }
            Check(slot != null, Name + "s have one with items left to buy besides the one the type question asks about");
            if (slot != null) yield return Bought(slot, Asked, Progress, Page, Name);
        }

        // Everything left of the tiles and of the dressing, bought from the shop.
        IEnumerator Buy_All()
        {
            var u = menu.unlock;
            var U = _State.menu.unlock;
            yield return Open_Quiet(mag.ui.gameplay.button_Menu_Obj, _State.menu.main);
            if (menu.main._main.page != 1) yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Open_Quiet(menu.button_1_Rows.objs[3], _State.menu.shop);
            foreach (var (row, kind, name) in new[] { (1, U.tile, "unlock_tiles_all"), (2, U.dressing, "unlock_dressing_all") })
            {
                yield return Tap(menu.button_3_Rows.objs[row]);
                yield return Until(() => state == kind.menu && u.step == 1, 300, name + " opens");
                var all = u.menu_Cls?.button_Objs[u._button.all];
                Check(all != null && all.activeInHierarchy, name + ": there is something left to buy");
                if (all != null && all.activeInHierarchy) yield return Bought(all, kind._all.confirm, kind._all.progress, kind.menu, name);
                yield return Back(_State.menu.shop);
            }
            yield return Back(_State.menu.main);
            yield return Back(_State.gameplay.active);
        }

        // The language's slot loaded back: the curtain while the disk answers, then play in the world it holds.
        IEnumerator Load_Back(int Slot)
        {
            var m = _State.menu;
            yield return Open_Quiet(mag.ui.gameplay.button_Menu_Obj, m.main);
            if (menu.main._main.page != 1) yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Open_Quiet(menu.button_1_Rows.objs[0], m.world);
            yield return Open_Quiet(menu.button_2_Rows.objs[2], m._world.load);
            yield return Tap(menu.world.data_Slot_Objs[Slot]);
            yield return Tap(menu.button_Bottom);
            yield return Until(() => state == m._world.load_Confirm, 60, "the load asks");
            Tap_Soon(mag.ui.message.button_Yes);
            yield return Until(() => state == m._world.load_Progress, 600, "the world loads");
            // The curtain covers the candy counter while the world loads.
            counter_Covered = true;
            // Measured in the frame it stands: the scene goes while the world is read.
            if (state == m._world.load_Progress)
            {
                Measure("loading", mag.ui.loading.root);
                yield return Shot("loading");
            }
            counter_Covered = false;
            // The curtain opens on the world before the play takes taps.
            yield return Until(() => state == _State.gameplay.active && !mag.ui.loading.root.activeInHierarchy, 1200, "play goes on in the loaded world");
            // The walk's first tap after a load goes unanswered (why is not known yet): the menu button is tapped until
            // the menu opens, each try logged, then the menu is closed again.
            for (int k = 0; k < 3 && state != _State.menu.main; k++)
            {
                if (k > 0) Log.Info("probe: the menu after the load tries again from state " + state);
                yield return Tap(mag.ui.gameplay.button_Menu_Obj);
                yield return Until_Quiet(() => state == _State.menu.main, 30);
            }
            Check(state == _State.menu.main, "the menu opens in the loaded world");
            yield return Back(_State.gameplay.active);
        }
    }
}
