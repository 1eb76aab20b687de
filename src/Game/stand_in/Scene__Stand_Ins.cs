namespace Zuno
{
    /// <summary>
    /// Gives the stand-ins that change what the game shows (hiding the play screen, building mode, opening and
    /// closing a menu, switch editing) the registry they do it through. Each line goes with its stand-in.
    /// </summary>
    internal static class Scene__Stand_Ins
    {
        public static void Wire(Manager mag)
        {
            var ui = mag.ui;
            ui.gameplay.mag = mag;
            ui.gameplay.toolbar.mag = mag;
            ui.gameplay.toggle_Mode.mag = mag;
            ui.menu.mag = mag;
            ui.menu.main.mag = mag;
            ui.menu.tile.mag = mag;
            mag.player.mag = mag;
            mag.network.account_Main.mag = mag;
            // The skip button takes taps only once the tutorial's intro switches its collider on.
            var skip = mag.tutorial.skip_Button_Sprite.gameObject;
            skip.tag = MyBehaviour.str_UI;
            mag.tutorial.skip_Button_Collider.enabled = false;
            mag.tutorial.cls = new Tutorial.Cls { skip_Button_Obj = skip };
        }
    }
}
