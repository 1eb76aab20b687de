/*
 * Works through the HUD of the running game as a chain of frame-by-frame sequences that Buttons()
 * hands out in a set order. A section taps or holds a control, lets frames pass, then compares the
 * game's own state (main.state, the zoom step, the tile record, the player's position) with what
 * the control should have changed. Sections start from plain play and return to it, since the HUD
 * must be showing for the next taps to land. They also share the world and the toolbar, so what an
 * earlier section leaves there matters to a later one.
 */
using System.Collections;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Window.Hud
{
    /// <summary>Every HUD button tapped where it is drawn, each answer checked and undone.</summary>
    public sealed partial class Player
    {
        /// <summary>
        /// True in plain play alone: the menus, the candy offer and the hidden HUD each put another
        /// value in main.state, so this shows that a close button really led back.
        /// </summary>
        bool Active => main.state == _State.gameplay.active;

        IEnumerator Buttons()
        {
            yield return Zoom_Buttons();
            yield return Shelf_Buttons();
            // Has to run before Toolbar_Buttons: it leaves stone in slot 0 with that slot
            // selected, and the slot taps there count on both.
            yield return Build_Record_Buttons();
            yield return Menu_Buttons();
            yield return Control_Buttons();
            yield return Toolbar_Buttons();
        }

        // Each tap is one zoom step; fully zoomed out, the buttons of that view take their taps.
        IEnumerator Zoom_Buttons()
        {
            var zoom = mag.camera.zoom;
            // One tap more than state_Max, so the zoom passes through all its steps and ends on
            // the one it began with. With state_Max 3 and a start at 0 the steps are 1, 2, 3, 0,
            // and the zoomed-out checks run on the third tap.
            for (int k = 0; k <= zoom.state_Max; k++)
            {
                // Worked out before the tap, because the tap changes zoom.state; the remainder
                // wraps the last step back to 0.
                int next = (zoom.state + 1) % (zoom.state_Max + 1);
                yield return Tap(gp.button_Zoom_Root, "zoom");
                yield return Settle();
                Check(zoom.state == next, "zoom steps to " + next + size);
                if (zoom.state != zoom.state_Max) continue;
                Check_On_Top(gp.button_Take_Photo, "zoomed-out photo");
                Check_On_Top(gp.button_Zoom_Edit_Mode_Obj, "zoomed-out tile edit");
                yield return Tap(gp.button_Hide, "zoomed-out hide");
                Check(main.state == _State.gameplay.hide && !gp.main_Root.activeSelf, "zoomed-out hide hides the HUD" + size);
                // The HUD is hidden here, so the tap goes to the world, a little above the middle
                // of the screen.
                Program.Tap(host, new Vector2(Screen.width / 2f, Screen.height * 0.6f));
                yield return Wait(5);
                Check(Active && gp.main_Root.activeSelf, "a tap on the world brings the HUD back" + size);
            }
        }

        IEnumerator Shelf_Buttons()
        {
            var st = gp.storage;
            var w = gp.window;
            yield return Tap(st.button_Root, "storage");
            Check(st.enable, "the shelf opens" + size);
            // The three buttons open the same window object, so w.active alone could not tell a
            // wrong page from the right one; the tab index picks the page that must be showing.
            foreach (var (obj, tab, name) in new[] { (st.button_Weather_Obj, w._states.weather, "weather"), (st.button_Period_Obj, w._states.period, "period"), (st.button_Background_Obj, w._states.background, "backdrop") })
            {
                yield return Tap(obj, name);
                Check(w.active && w.windows[tab].activeInHierarchy, "the " + name + " button opens its window" + size);
                yield return Tap(w.close__Root, name + " window close", w.root.GetComponentInChildren<BoxCollider>().gameObject);
                Check(!w.active, "its close button closes it" + size);
            }
            // These three are not tapped, so the shelf stays open on its first page for the page
            // button below.
            Check_On_Top(st.button_Edit_Mode_Obj, "shelf tile edit");
            Check_On_Top(st.button_Toggle_Mode_Root, "shelf switch mode");
            Check_On_Top(st.button_Hide_Obj, "shelf hide");
            yield return Tap(st.button_Toggle_Obj, "shelf page");
            Check(st.page == 2, "the page button turns the shelf to page 2" + size);
            Check_On_Top(st.button_Take_Photo_Obj, "shelf photo");
            yield return Tap(st.button_Camera_Obj, "camera");
            Check(w.active, "the camera button opens its window" + size);
            yield return Tap(w.close__Root, "camera window close", w.root.GetComponentInChildren<BoxCollider>().gameObject);
            // Back to page 1 before closing, so the shelf is left as it was found.
            yield return Tap(st.button_Toggle_Obj, "shelf page");
            Check(st.page == 1, "and back to page 1" + size);
            yield return Tap(st.button_Root, "storage");
            Check(!st.enable, "the shelf closes" + size);
        }

        // Tile Id into toolbar slot Slot through the tile menu: the slot opens it, the rows turn to the tile, a tap places it.
        IEnumerator Pick(int Slot, int Id)
        {
            var bar = gp.toolbar;
            var menu = mag.ui.menu.tile;
            // A filled slot that is not selected needs two taps, one to select it and one to open
            // the menu. An empty or already selected slot opens the menu at once, so this first
            // tap is left out.
            if (bar.slots[Slot].tile_id != _Tile.id.empty && bar.slot.id.select != Slot) yield return Tap(bar.slot_Objs[Slot], "toolbar slot");
            yield return Tap(bar.slot_Objs[Slot], "toolbar slot");
            int k = 0;
            // The first slot type whose menu takes the tile wins; with no match k stays 0.
            for (int t = 0; t < _Tile.slot_Types.Length; t++) if (_Tile.Term_Slot_Type_Menu(Id, t)) { k = t; break; }
            int per = menu.type.slot_Number;
            // Pages count from 1 and slots from 0: with 5 slots to a page, type 7 is on page 7 / 5
            // + 1 = 2, in slot 7 % 5 = 2. Root 1 turns forward and root 0 back. The guard ends the
            // loop after 50 taps if the page never arrives.
            for (int guard = 0; menu.type.page != k / per + 1 && guard < 50; guard++)
                yield return Tap(menu.type__Button__Page__Roots[menu.type.page < k / per + 1 ? 1 : 0], "slot-type page");
            if (menu.type.select != k) yield return Tap(menu.type_Slot_Objs[k % per], "slot type");
            var list = _Tile.slot_Types[k].slot.id;
            int q = 0, n = menu.item.slot_Number;
            // Keeps the last entry whose id is not above Id, which needs the list in rising order.
            // For entries 10, 14, 20 and Id 16 it gives q = 1, the entry whose group would hold
            // 16.
            for (int i = 0; i < list.Count; i++) if (list[i] <= Id) q = i;
            yield return Page_To(q / n + 1);
            // A tile inside a group: its head opens the group's own pages first.
            if (_Tile.tiles[list[q]].expand.enable)
            {
                yield return Tap(menu.item_Slot_Objs[q % n], "group");
                // Inside a group the slots count from its head, so the ids of a group must run on
                // without gaps: Id 16 under head 14 is slot 2. The page is then looked up again
                // for this new index.
                q = Id - list[q];
                yield return Page_To(q / n + 1);
            }
            yield return Tap(menu.item_Slot_Objs[q % n], "tile");
        }

        /// <summary>
        /// Compares the page again after each tap, so it can go either way and does nothing when
        /// already there. Running out of its 50 taps is not reported here; it shows in the caller's
        /// check of the chosen tile.
        /// </summary>
        IEnumerator Page_To(int Page)
        {
            var menu = mag.ui.menu.tile;
            for (int guard = 0; menu.item.page.select != Page && guard < 50; guard++)
                yield return Tap(menu.item__Button__Page__Roots[menu.item.page.select < Page ? 1 : 0], "item page");
        }

        // A stone built by a tap on the sky, taken back by undo and put back by redo.
        IEnumerator Build_Record_Buttons()
        {
            var record = mag.tile.record;
            var bar = gp.toolbar;
            int stone = _Tile.id.nature.element.land.plane.stone, depth = _Tile.tiles[stone].depth;
            yield return Pick(0, stone);
            Check(bar.slots[0].tile_id == stone && bar.slot.id.select == 0, "stone chosen through the tile menu" + size
                + " (slot 0 holds " + bar.slots[0].tile_id + ", selected " + bar.slot.id.select + ", state " + main.state + ", type " + mag.ui.menu.tile.type.select + ")");
            if (!Sky(out int x, out int y, out var point)) { Check(false, "an empty sky cell free of buttons" + size); yield break; }
            // Taken before the build, so undo must return to this number and redo must reach one
            // more.
            int steps = record.step;
            Program.Tap(host, point);
            yield return Wait(5);
            Check(mag.tile.tiles[x, y, depth].id == stone, "a tap on the sky builds stone" + size);
            yield return Tap(gp.button_Backward_Root, "undo");
            Check(record.step == steps && !mag.tile.tiles[x, y, depth].exist, "undo takes it back" + size);
            yield return Tap(gp.button_Forward_Root, "redo");
            Check(record.step == steps + 1 && mag.tile.tiles[x, y, depth].id == stone, "redo puts it back" + size);
            Check(!gp.button_Voice_Root.activeInHierarchy && !mag.ui.voice._record.active, "no voice button in single play" + size);
            // Takes the stone out of the world again; it stays in the toolbar slot.
            yield return Tap(gp.button_Backward_Root, "undo");
        }

        // A sky cell above the player, drawn on screen, with no button over its middle.
        bool Sky(out int X, out int Y, out Vector2 Point)
        {
            var world = mag.camera.cameras[mag.camera._id._default];
            var bl = mag.graphic.tile.world.bottom_Left;
            var p = mag.player.phy.position.tile;
            var hits = new List<BoxCollider>();
            // Looks two to four rows above the player and two to four columns to either side,
            // lowest row first and left to right; the columns over and right beside the player are
            // passed over below.
            for (int dy = 2; dy < 5; dy++)
                for (int dx = -4; dx <= 4; dx++)
                {
                    int x = mag.tile.X__Loop((int)p.x + dx), y = (int)p.y + dy, i = x - (int)bl.x, j = y - (int)bl.y + 1;
                    // Past the seam the world column is smaller than the window's first one: in a
                    // world 100 wide with the window starting at 95, column 2 gives -93, which
                    // becomes display column 7.
                    if (i < 0) i += mag.tile.world_Size.width;
                    // Must come before objs[i, j] is read, as the indices may lie outside the
                    // display.
                    if (!mag.tile.Inside__Display(i, j) || Mathf.Abs(dx) < 2) continue;
                    bool empty = true;
                    for (int d = 0; d < _Tile.depth.number; d++) empty &= !mag.tile.tiles[x, y, d].exist;
                    var c = mag.tile.objs[i, j].transform.position;
                    // A cell's object stands on the top-left corner of its 16-unit square, so 8
                    // right and 8 down is the middle.
                    var at = world.WorldToScreenPoint(new Vector2(c.x + 8, c.y - 8));
                    // A UI collider under the point would take the tap in place of the world, so
                    // such a cell is refused.
                    HitTest.All(Ui_Camera, at, hits, MyBehaviour.str_UI);
                    if (!empty || hits.Count > 0 || at.x < 0 || at.y < 0 || at.x > Screen.width || at.y > Screen.height) continue;
                    X = x;
                    Y = y;
                    Point = at;
                    return true;
                }
            // The out values must be set on this path too; they mean nothing when the result is
            // false.
            X = Y = 0;
            Point = Vector2.zero;
            return false;
        }

        IEnumerator Menu_Buttons()
        {
            var free = gp.free_Candy;
            // The offer's button may not be showing yet, and a tap before then would have nothing
            // to land on.
            yield return Until(() => free.button_Obj.activeInHierarchy, 600);
            yield return Tap(free.button_Obj, "free candy");
            Check(main.state == _State.gameplay.free_Candys_Confirm, "the free-candy button opens its offer" + size);
            yield return Tap(mag.ui.message.button_Close_Root, "offer close");
            Check(Active, "the offer closes" + size);

            yield return Tap(gp.button_Menu_Obj, "menu");
            Check(main.state == _State.menu.main, "the menu button opens the menu" + size);
            // The same close button serves the main, network, dressing and tile menus, so
            // main.state is what tells which of them was open.
            yield return Tap(mag.ui.menu.close__Root, "menu close");
            Check(Active && gp.main_Root.activeSelf, "the menu closes back to play" + size);

            yield return Tap(gp.button_Network_Obj, "network");
            Check(main.state == _State.network.single.menu, "the network button opens the network menu" + size);
            yield return Tap(mag.ui.menu.close__Root, "network menu close");
            Check(Active && gp.main_Root.activeSelf, "the network menu closes back to play" + size);
        }

        // The pad and the two buttons are held as a finger holds them.
        IEnumerator Control_Buttons()
        {
            var phy = mag.player.phy;
            // The last value is the sign of the expected walk; multiplied by it, a move in the
            // right direction is positive for both arrows.
            foreach (var (pivot, name, way) in new[] { (gp.button_Right_Pivot, "right", 1f), (gp.button_Left_Pivot, "left", -1f) })
            {
                float x = phy.position.world.x;
                Check_On_Top(pivot, name + " arrow");
                Program.Hold(host, Point(pivot), 30);
                // A few frames longer than the hold, so the arrow is released before the distance
                // is read and the other one is pressed.
                yield return Wait(34);
                float moved = phy.position.world.x - x;
                // The world wraps, so a walk is its short way round.
                float width = mag.tile.world_Size.width * _Tile.pixel_Size;
                // In a world 1600 units wide, a walk right from 1590 to 10 reads as -1580 and
                // becomes 20; a walk left from 10 to 1590 reads as 1580 and becomes -20.
                if (moved > width / 2f) moved -= width;
                if (moved < -width / 2f) moved += width;
                Check(moved * way > 4f, "holding the " + name + " arrow walks " + name + " (" + moved + ")" + size);
            }
            Check_On_Top(gp.button_Up_Pivot, "up arrow");
            Check_On_Top(gp.button_Down_Pivot, "down arrow");
            Check_On_Top(gp.button_Action, "action");
            float ground = phy.position.world.y, highest = ground;
            Check_On_Top(gp.button_Jump, "jump");
            Program.Hold(host, Point(gp.button_Jump), 8);
            // The peak is followed frame by frame, because the player may have landed again by the
            // end and the last height would then show no jump. The check asks for more than 8
            // units, half a tile.
            for (int f = 0; f < 40; f++)
            {
                yield return null;
                if (phy.position.world.y > highest) highest = phy.position.world.y;
            }
            Check(highest - ground > 8f, "the jump button jumps (" + (highest - ground) + ")" + size);
            yield return Settle();
        }

        IEnumerator Toolbar_Buttons()
        {
            var bar = gp.toolbar;
            var dressing = mag.ui.menu.dressing;
            yield return Tap(bar.button_Dressing_Obj, "dressing");
            // This button and the held-item button lead to the same main.state; only the page
            // tells them apart, so one check refuses the handheld page and the other requires it.
            Check(main.state == _State.menu.dressing && dressing._type.page != dressing._type._page.handheld && !gp.main_Root.activeSelf,
                "the dressing button opens the dressing menu over the HUD" + size);
            yield return Tap(mag.ui.menu.close__Root, "dressing menu close");
            Check(Active && gp.main_Root.activeSelf, "the dressing menu closes back to play" + size);
            yield return Tap(bar.button__Handheld__Root, "held item");
            Check(main.state == _State.menu.dressing && dressing._type.page == dressing._type._page.handheld, "the held-item button opens the dressing menu on its held items" + size);
            yield return Tap(mag.ui.menu.close__Root, "dressing menu close");
            Check(Active && gp.main_Root.activeSelf, "the dressing menu closes back to play" + size);

            // The first slot holds stone and is selected; a tap on it asks for the tile menu, as one on an empty slot does.
            foreach (int slot in new[] { 0, 2 })
            {
                yield return Tap(bar.slot_Objs[slot], "slot " + slot);
                Check(main.state == _State.menu.tile && !gp.main_Root.activeSelf, "slot " + slot + " opens the tile menu over the HUD" + size);
                yield return Tap(mag.ui.menu.close__Root, "tile menu close");
                Check(Active && gp.main_Root.activeSelf, "the tile menu closes back to play" + size);
            }
            yield return Tap(bar.button_Dropper_Obj, "dropper");
            // The field that holds the selected slot's index also takes the dropper's and the
            // eraser's own values, so picking a tool replaces the slot selection.
            Check(bar.slot.id.select == bar.slot.id.dropper, "the dropper is picked" + size);
            yield return Tap(bar.button_Dropper_Obj, "dropper");
            yield return Tap(bar.button_Eraser_Obj, "eraser");
            Check(bar.slot.id.select == bar.slot.id.eraser, "the eraser is picked" + size);
            yield return Tap(bar.button_Eraser_Obj, "eraser");
            yield return Tap(bar.slot_Objs[0], "slot 0");
            Check(bar.slot.id.select == 0, "a tap on the first slot selects it" + size);
            yield return Tap(bar.button__Hide__Collider__Objs[0], "toolbar tab", bar.button__Hide__Collider__Objs);
            // The toolbar and the shovel stand in for each other, so both are checked each way:
            // one must be gone when the other shows.
            Check(!bar.root.activeInHierarchy && gp.button_Shovel_Root.activeInHierarchy, "the tab puts the toolbar away" + size);
            yield return Tap(gp.button_Shovel_Root, "shovel");
            Check(bar.root.activeInHierarchy && !gp.button_Shovel_Root.activeInHierarchy, "the shovel puts it out again" + size);
        }
    }
}
