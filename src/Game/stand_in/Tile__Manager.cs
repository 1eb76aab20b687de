/*
 * Walks the tile world through two loading stages, each showing its own text and then raising
 * mag.init.step by one, the counter that marks how far start-up has come.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the tile world: its staged grid allocation and display-cell creation, one frame each.</summary>
    public sealed class Tile__Manager : Component
    {
        public Manager mag;
        public object tiles;
        public Tile__Toggle toggle;
        public Tile__Explode explode;
        public Tile__Record record;
        public Tile__Standard standard;

        public void Init() { }

        public void Init__Container()
        {
            mag.ui.loading.Text(mag.init._text.data_Container, _Language.font_Type.setting);
            // An empty object makes tiles non-null from this stage on; it holds no grid data.
            tiles = new object();
            mag.init.step++;
        }

        public void Init__Instantiate()
        {
            mag.ui.loading.Text(mag.init._text.world_Tile, _Language.font_Type.setting);
            mag.init.step++;
        }
    }
}
