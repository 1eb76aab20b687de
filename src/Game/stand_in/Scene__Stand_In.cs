using Engine;

namespace Zuno
{
    /// <summary>
    /// The network pages that only exist as stand-ins so far, on the objects of their managers, and the routes the
    /// page texts and the touch routers reach them by (the lobby's world pages and the world cloud under the
    /// single-play menu, the account pages under the account client, the room panels under the room client); and the
    /// registry for the stand-ins that change what the game shows (hiding the play screen, building mode, opening
    /// a menu, switch editing).
    /// </summary>
    internal static class Scene__Stand_In
    {
        public static void Network__Pages(Manager mag)
        {
            var net = mag.network.gameObject;
            var single = mag.network.single;
            single.world_Cloud = net.AddComponent<Network__Single__World_Cloud>();
            single.world_Cloud.share = mag.network.share;
            single.world_Cloud.download = mag.network.download;

        }

        public static void Wire(Manager mag)
        {
            var ui = mag.ui;
            ui.gameplay.mag = mag;
            ui.gameplay.toolbar.mag = mag;
            ui.gameplay.toggle_Mode.mag = mag;
            ui.menu.main.mag = mag;
            ui.menu.tile.mag = mag;
        }
    }
}
