using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// Switch mode: the HUD steps aside, every switchable tile is tinted, and a tap on the world switches the tile
    /// under it. A guest in a room has it too: switching is play, so its tap asks the host, which switches the tile
    /// on every device whether or not guests may build.
    /// </summary>
    public sealed class UI__Gameplay__Toggle_Mode : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay gp;

        public void Refresh()
        {
            var s = gp.storage.button_Toggle_Mode_Sprite;
            if (s != null) Sprite_Alpha(s, gp.Term__Instrument() ? mag.ui.button.alpha.off : mag.ui.button.alpha.on);
        }

        public void _Start()
        {
            if (gp.Term__Instrument()) return;
            gp.window.Disable();
            gp.free_Candy.Disable();
            mag.main.State__Set(_State.gameplay.toggle);
            UI_Enable(false);
            if (gp.storage.button_Toggle_Mode_Obj != null) ScaleSetX(gp.storage.button_Toggle_Mode_Obj, -1f);
            if (gp.color_Root != null)
            {
                True(gp.color_Root);
                Sprite_Alpha(gp.color_Sprite, 0f);
            }
            mag.tile.Change__Refresh();
        }

        public void Close()
        {
            mag.main.State__Set(_State.gameplay.active);
            UI_Enable(true);
            mag.tile.Change__Refresh();
            gp.free_Candy._Start();
            if (gp.storage.button_Toggle_Mode_Obj != null) ScaleSetX(gp.storage.button_Toggle_Mode_Obj, 1f);
            if (gp.color_Root != null) False(gp.color_Root);
        }

        public void UI_Enable(bool Is_Enable)
        {
            var st = gp.storage;
            gp.Enable__Coord(Is_Enable);
            foreach (var o in new[] { st.button_Hide_Obj, st.button_Weather_Obj, st.button_Period_Obj, st.button_Background_Obj, st.button_Edit_Mode_Obj, st.button_Toggle_Obj, st.button_Root })
                if (o != null) Active(o, Is_Enable);
            if (gp.button_Zoom_Root != null) Active(gp.button_Zoom_Root, Is_Enable);
            if (mag.ui.gameplay_Control != null) Active(mag.ui.gameplay_Control, Is_Enable);
            gp.Menu__Enable(Is_Enable);
            gp.Clock__Enable(Is_Enable);
            gp.Battery__Enable(Is_Enable);
            if (!Is_Enable || !mag.character.state.term.Special(mag.player.state)) gp.Enable__Toolbar(Is_Enable);
            gp.Network__Enable(Is_Enable);
            mag.sound.Tap();
        }
    }
}
