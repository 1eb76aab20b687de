using System.Collections;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// A room over the game's own default new world, which has the sea. Before the room the host makes a new world from
    /// the world page as it opens (nature, light grass, the standard size) and swims to a seagrass plant, so the grass
    /// sways in view; then it hosts. The client joins that world: it takes every switch state it is sent and refuses
    /// none, and the seagrass stands on it in the same cell.
    /// </summary>
    public sealed class Room_Sea : Room_Driver
    {
        static int Seagrass => _Tile.id.nature._object.sea.seagrass.green;
        static int Grass_Layer => _Tile.tiles[Seagrass].depth;

        protected internal override IEnumerator Before_Room()
        {
            var page = mag.ui.menu.world;
            page.Main_Menu();
            page.New_Main(true);
            page.Input_New_Main_Default();
            page.Input_New_Confirm();
            page.Input_New_Confirm_Yes();
            yield return Scene_Again(3600);
            var size = mag.tile.world_Size;
            var (x, y) = Seagrass_Cell();
            Check("host-made-default-world", met && x >= 0, "world " + size.width + "x" + size.height + ", seagrass at " + x + "," + y);
            if (x < 0) yield break;
            yield return Place(x, y);
            yield return Until(() => mag.tile.tiles[x, y, Grass_Layer].toggle.state == MyBehaviour.on, 120);
            Check("host-sees-seagrass-sway", met, "seagrass at " + x + "," + y + " in state " + mag.tile.tiles[x, y, Grass_Layer].toggle.state);
            yield return Shot("host-sees-seagrass");
        }

        // The lowest seagrass cell of the world from its left end, or -1.
        (int x, int y) Seagrass_Cell()
        {
            var t = mag.tile;
            for (int x = 0; x < t.world_Size.width; x++)
                for (int y = 0; y < t.world_Size.height; y++)
                    if (t.tiles[x, y, Grass_Layer].id == Seagrass) return (x, y);
            return (-1, -1);
        }

        protected internal override IEnumerator Host_Course()
        {
            var (x, y) = Seagrass_Cell();
            Signal("seagrass", x.ToString(ci) + "," + y.ToString(ci));
            yield return Wait_For("checked");
        }

        protected internal override IEnumerator Client_Course()
        {
            yield return Wait_For("seagrass");
            yield return Settle(60);
            var at = (Read("seagrass") ?? "-1,-1").Split(',');
            int x = int.Parse(at[0], ci), y = int.Parse(at[1], ci);
            bool there = x >= 0 && mag.tile.tiles[x, y, Grass_Layer].id == Seagrass;
            Check("client-has-the-seagrass", there, "cell " + x + "," + y + " holds " + (x >= 0 ? mag.tile.tiles[x, y, Grass_Layer].id : -1));
            int dropped = Dropped_States();
            Check("client-took-every-switch-state", dropped == 0, "dropped=" + dropped);
            yield return Shot("client-in-the-sea-world");
            Signal("checked");
        }
    }
}
