// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Toilet : Tile_Sprite__Theme
    {
        public virtual bool Term__Cupboard(int Id) => false;
        public virtual bool Term__Washer(int Id) => false;
        public virtual bool Term__Fan_Exhaust(int Id) => false;
        public virtual bool Term__Closestool(int Id) => false;
        // The toilet's roll and its hidden twin; the potties, a tissue may be thrown in.
        public virtual bool Term__Roll_Paper(int Id) => Id == _Tile.id.home.toilet.roll_Paper.right || Id == _Tile.id.home.toilet.hide.roll_Paper.left;
        public virtual bool Term__Potty(int Id) => MyExtension.Inside_Equal(Id, _Tile.id.home.toilet.potty.standard.pink_B, _Tile.id.home.toilet.potty.chinese);

        public virtual void Cupboard(int Id) => Table_Sprite(Id);
        public virtual void Washer__Slot(int Id) => Table_Sprite(Id);
    }
}
