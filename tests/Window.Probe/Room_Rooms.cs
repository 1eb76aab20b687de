using System;
using System.Collections;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Two windows in one room: the host's world has a red drum kit beside its player; once the client is in, the host
    /// sees it as a guest and the client sees the host's world (the kit and the host standing there, named). The client walks
    /// right and the host sees its guest move. On the client's shelf the tile edit, weather, period and
    /// backdrop buttons show the off look and open nothing, and undo and redo give way to the chat, while the host's
    /// weather opens. A block the client builds stands on both once the host has taken it; with building switched off on the
    /// host, the next is refused on both. Last the client leaves from its room menu: it plays alone again and the host, still hosting, sees
    /// its guest go.
    /// </summary>
    public sealed class Room_Rooms : Room_Driver
    {
        static int Kit => _Tile.id.stage.drum_Kit.red;
        static int Stone => _Tile.id.nature.element.land.plane.stone;
        static int Stone_Depth => _Tile.tiles[Stone].depth;

        protected internal override IEnumerator Before_Room()
        {
            yield return Stand_At(C, G);
            Put(C + 3, G + _Tile.tiles[Kit].size.height - 1, Kit);
            yield return Frames(4);
        }

        protected internal override IEnumerator Host_Course()
        {
            var guest = Other_Guest;
            bool shown = guest?.sprite.root != null && guest.sprite.root.activeInHierarchy;
            Check("host-sees-guest", guest != null && shown, "guests=" + mag.guest.guests.Count);
            yield return Shot("host-sees-guest", 30);
            float x0 = guest?.phy.position.world.x ?? 0f;
            Signal("seen");

            yield return Wait_For("walked");
            bool walked = met;
            // The client's steps come over the room a while after its signal: its guest here moves once they have.
            float x1 = x0;
            yield return Until(() => (guest = Other_Guest) != null && (x1 = guest.phy.position.world.x) - x0 > 2 * _Tile.pixel_Size, 600);
            Check("guest-moves", walked && met, "from " + x0.ToString(ci) + " to " + x1.ToString(ci));
            yield return Shot("guest-moves");

            // The world's owner may change the weather.
            var gp = mag.ui.gameplay;
            yield return Tap_Part(gp.storage.button_Root);
            yield return Tap_Part(gp.storage.button_Weather_Obj);
            Check("host-opens-weather", gp.window.active && gp.window.state == gp.window._states.weather, "window=" + gp.window.active);
            yield return Shot("host-opens-weather");
            gp.window.Disable();
            yield return Tap_Part(gp.storage.button_Root);
            Signal("weather");

            // The client's block comes through the host; with building switched off the next is refused.
            yield return Wait_For("built");
            var cell = (Read("built") ?? "0,0").Split(',');
            int bx = int.Parse(cell[0], ci), by = int.Parse(cell[1], ci);
            yield return Until(() => mag.tile.tiles[bx, by, Stone_Depth].id == Stone, 600);
            Check("host-sees-client-build", met, "cell " + bx + "," + by + " holds " + mag.tile.tiles[bx, by, Stone_Depth].id);
            mag.multi.Setting__Input__Allow_Toggle();
            Check("host-switches-building-off", !mag.multi._setting.allow_Build, "");
            Signal("no-build");
            yield return Wait_For("tried");
            yield return Settle(30);
            Check("host-refuses-client-build", mag.tile.tiles[bx + 1, by, Stone_Depth].id != Stone, "cell " + (bx + 1) + "," + by + " holds " + mag.tile.tiles[bx + 1, by, Stone_Depth].id);
            yield return Shot("host-refuses-client-build");

            // The client leaves: its guest goes, and the host keeps its room.
            yield return Wait_For("left");
            yield return Until(() => !mag.guest.Term_Have_Guest(Room_Probe.client_Name) && mag.multi._name.clients.Count == 0, 600);
            Check("host-sees-client-leave", met && mag.multi.Term_Server_Mode(), "guests=" + mag.guest.guests.Count + " clients=" + mag.multi._name.clients.Count);
            yield return Shot("host-sees-client-leave");
        }

        protected internal override IEnumerator Client_Course()
        {
            var host_Guest = Other_Guest;
            bool kit = Tile_In(Kit, C, C + 6, G, G + 6);
            Check("client-sees-host-world", kit && host_Guest != null && host_Guest.sprite.root != null && host_Guest.sprite.root.activeInHierarchy,
                "kit=" + kit + " size=" + mag.tile.world_Size.width + "x" + mag.tile.world_Size.height);
            // The host's name comes with its profile, asked for once it was met.
            yield return Until(() => host_Guest != null && host_Guest.user_Name != Guest__Main.default__User_Name, 600);
            Check("client-names-host", met, "name=" + host_Guest?.user_Name);
            yield return Shot("client-sees-host-world", 30);
            yield return Wait_For("seen");

            // Walking right for a second.
            int right = Hold(Key.Right);
            yield return Frames(60);
            Let_Go(right);
            yield return Frames(40);
            Signal("walked");

            // The shelf's owner-only buttons: each tap leaves play as it was.
            var gp = mag.ui.gameplay;
            var st = gp.storage;
            // Undo and redo of building are the owner's too: the client's corner has the chat in their place.
            bool record_Hidden = gp.build_Record_Root != null && !gp.build_Record_Root.activeInHierarchy && gp.chat_Root != null && gp.chat_Root.activeInHierarchy;
            yield return Tap_Part(st.button_Root);
            bool open = st.enable;
            yield return Shot("client-shelf");
            var off = mag.ui.button.alpha.off;
            string looks = "", opened = "";
            foreach (var (name, obj, sprite) in new (string, SceneObject, Sprite)[]
            {
                ("tile-edit", st.button_Edit_Mode_Obj, st.button_Edit_Mode_Sprite),
                ("weather", st.button_Weather_Obj, st.button_Weather_Sprite), ("period", st.button_Period_Obj, st.button_Period_Sprite),
                ("backdrop", st.button_Background_Obj, st.button_Background_Sprite),
            })
            {
                if (sprite != null && Math.Abs(sprite.alpha - off) > 0.01f) looks += name + " ";
                yield return Tap_Part(obj, 12);
                if (mag.main.state != _State.gameplay.active || gp.window.active) opened += name + "(" + mag.main.state + ") ";
                gp.window.Disable();
            }
            Check("client-refused-panels", open && record_Hidden && looks.Length == 0 && opened.Length == 0, "record hidden=" + record_Hidden + " not-off=" + looks + " opened=" + opened);
            yield return Shot("client-refused-panels");
            yield return Tap_Part(st.button_Root);

            // A block from the toolbar on a cell beside the player: it stands once the host has answered.
            yield return Wait_For("weather");
            var bar = gp.toolbar;
            bar.slots[0].tile_id = Stone;
            bar.Refresh();
            yield return Tap_Part(bar.slot_Objs[0]);
            int bx = mag.tile.X__Loop((int)ply.phy.position.tile.x + 2), by = G + 2;
            Tap_Cell(bx, by);
            yield return Until(() => mag.tile.tiles[bx, by, Stone_Depth].id == Stone, 600);
            Check("client-builds-through-host", met && bar.slot.id.select == 0, "cell " + bx + "," + by + " holds " + mag.tile.tiles[bx, by, Stone_Depth].id);
            yield return Shot("client-builds-through-host");
            Signal("built", bx.ToString(ci) + "," + by.ToString(ci));
            yield return Wait_For("no-build");
            Tap_Cell(bx + 1, by);
            yield return Settle(60);
            Check("client-build-refused", mag.tile.tiles[bx + 1, by, Stone_Depth].id != Stone, "cell " + (bx + 1) + "," + by + " holds " + mag.tile.tiles[bx + 1, by, Stone_Depth].id);
            Signal("tried");

            // Leaving from the room menu, as its disconnect button and the confirmation's yes do.
            mag.multi.client.Menu();
            yield return Frames(10);
            mag.multi.Disconnect__Confirm();
            yield return Frames(10);
            mag.multi.Disconnect__Confirm__Yes();
            yield return Until(() => mag.multi.Term_Single_Mode() && mag.main.state == _State.gameplay.active && mag.guest.guests.Count == 0, 600);
            Check("client-leaves", met, "mode=" + mag.multi.__network.state + " state=" + mag.main.state + " guests=" + mag.guest.guests.Count);
            yield return Shot("client-leaves");
            Signal("left");
        }
    }
}
