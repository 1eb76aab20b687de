// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Id tests of one tile theme; they answer no until the theme is built.</summary>
    public class Tile_Sprite__Home__Object
    {
        public bool Term__Clock__Old(int Id) => false;
        public bool Term__Bed_Lamp(int Id) => false;
        public bool Term__Button__Switch(int Id) => false;
        public bool Term__Fan__Stand__Dynamic__Small(int Id) => false;
        public bool Term__Air_Condition__Single(int Id) => false;
        public bool Term__Air_Condition__Split(int Id) => false;
    }
}
