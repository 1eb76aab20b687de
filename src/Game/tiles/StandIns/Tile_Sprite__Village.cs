// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Village : Tile_Sprite__Theme
    {
        public virtual bool Term__Straw_Block(int Id) => false;
        /// <summary>
        /// Tile_Sprite__Animation asks this and Term__Torch__Fire to decide whether an id burns.
        /// While both answer false, no id is registered as fire on the village's account.
        /// </summary>
        public virtual bool Term__Campfire(int Id) => false;
        public virtual bool Term__Torch__Fire(int Id) => false;
        public virtual bool Term__Campfire__Small(int Id) => false;
        /// <summary>
        /// The animation asks for Middle and Large only after an id has passed as fire. A true
        /// answer here adds the fire sound, but alone it does not make a tile animate.
        /// </summary>
        public virtual bool Term__Campfire__Middle(int Id) => false;
        public virtual bool Term__Campfire__Large(int Id) => false;
        public virtual bool Term__Campfire__Color__Red(int Id) => false;
        public virtual bool Term__Campfire__Color__Yellow(int Id) => false;
        public virtual bool Term__Campfire__Color__Green(int Id) => false;
        public virtual bool Term__Campfire__Color__Blue(int Id) => false;
        public virtual bool Term__Campfire__Color__Purple(int Id) => false;
        public virtual bool Term__Torch__Front(int Id) => false;
        public virtual bool Term__Torch__Left(int Id) => false;
        public virtual bool Term__Torch__Right(int Id) => false;
        public virtual bool Term__Torch__Color__Fire__Red(int Id) => false;
        public virtual bool Term__Torch__Color__Fire__Yellow(int Id) => false;
        public virtual bool Term__Torch__Color__Fire__Green(int Id) => false;
        public virtual bool Term__Torch__Color__Fire__Blue(int Id) => false;
        public virtual bool Term__Torch__Color__Fire__Purple(int Id) => false;
        public virtual bool Term__Torch(int Id) => false;
        public virtual bool Term__Brick__Standard(int Id) => false;

        public virtual void Straw_Block__Slot(int Id) => Table_Sprite(Id);
        public virtual void Campfire__Slot(int Id) => Table_Sprite(Id);
        public virtual void Torch__Slot(int Id) => Table_Sprite(Id);

        // Until this theme paints its own colours.
        public override void _Set(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The base call comes first because the tint is laid on the sprite afterwards. In the
            // other order, a colour set by the base would replace the tint.
            base._Set(Tiles, Depth, X, Y, I, J, Id);
            // Apply returns early when there is no sprite or no colour for the id, so those tiles
            // stay as the base left them. A red wire, for instance, gets Red_3 at 0.35 opacity.
            Tile_Sprite__Stand_In_Tint.Apply(ts, Tiles, Depth, X, Y, Id);
        }
    }
}
