using System.Collections;
using Engine;
using Zuno.Core;

namespace Window.Pages
{
    /// <summary>
    /// What changes what later pages show, done where nothing later relies on it: in the short walk of a child just
    /// updated, in a data folder of its own, a tile type and a dressing type bought and then everything left of
    /// either, the box of each purchase under way measured in the frame it stands; and at the end of each language of
    /// the long walk its slot loaded back, the curtain while the disk answers.
    /// </summary>
    public sealed partial class Layout
    {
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
            // The markers are written as many a frame as the frame's time allows, so on a busy disk the box stands for
            // thousands of frames: the walk waits while its counter moves, and ten seconds' frames once it stands.
            float last = -1;
            for (int still = 0; !(state == Page && u.step == 1) && still < 600; still++)
            {
                float written = mag.data.unlock.Purchase__Written;
                if (written != last) (last, still) = (written, 0);
                yield return null;
            }
            Check(state == Page && u.step == 1, Name + ": the page counts what is left");
        }

        // The play screen takes no tap until the curtain is up and the intro after it is over (its buttons fade in
        // meanwhile): a tap before that goes unanswered, as a child's does.
        IEnumerator Menu_Open(string After)
        {
            yield return Until(Curtain_Up, 600, "play takes taps after " + After);
            yield return Tap(mag.ui.gameplay.button_Menu_Obj);
            yield return Until(() => state == _State.menu.main, 90, "the menu opens after " + After);
        }

        IEnumerator Buy_Type(bool Tile, int Asked, int Progress, int Page, string Name)
        {
            yield return Until(() => state == Page && menu.unlock.step == 1, 300, Name + "s are counted");
            var slot = First_Type_On(Tile);
            Check(slot != null, Name + "s have one with items left to buy");
            if (slot != null) yield return Bought(slot, Asked, Progress, Page, Name);
        }

        // In the shop, for the tiles and then the dressing: a type bought, then everything left.
        IEnumerator Buy_From_Shop()
        {
            var u = menu.unlock;
            var U = _State.menu.unlock;
            yield return Menu_Open("the thanks");
            if (menu.main._main.page != 1) yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Open_Quiet(menu.button_1_Rows.objs[3], _State.menu.shop);
            foreach (var (row, kind, name) in new[] { (1, U.tile, "unlock_tiles"), (2, U.dressing, "unlock_dressing") })
            {
                yield return Tap(menu.button_3_Rows.objs[row]);
                yield return Until(() => state == kind.menu && u.step == 1, 300, name + " opens");
                if (state != kind.menu) yield break;
                yield return Open_Quiet(u.menu_Cls.button_Objs[u._button.type], kind.type);
                yield return Buy_Type(kind == U.tile, kind._type.confirm, kind._type.progress, kind.type, name + "_type");
                yield return Back(kind.menu);
                yield return Until(() => u.step == 1, 300, name + " is counted again");
                var all = u.menu_Cls?.button_Objs[u._button.all];
                Check(all != null && all.activeInHierarchy, name + ": there is something left to buy");
                if (all != null && all.activeInHierarchy) yield return Bought(all, kind._all.confirm, kind._all.progress, kind.menu, name + "_all");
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
            yield return Until(() => state == _State.gameplay.active && !mag.ui.loading.root.activeInHierarchy, 3600, "play goes on in the loaded world");
            yield return Menu_Open("the load");
            yield return Back(_State.gameplay.active);
        }
    }
}
