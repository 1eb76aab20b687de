// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Nature__Object : Tile_Sprite__Theme
    {
        public virtual bool Term__Feces__Combine(int Id) => false;
        public virtual bool Term__Flower(int Id) => false;
        public virtual bool Term__Flower__Animation(int Id) => false;
        public virtual bool Term__Flower__Light(int Id) => false;
        public virtual bool Term__Flower__Light__Color__Green(int Id) => false;
        public virtual bool Term__Flower__Light__Color__Blue(int Id) => false;
        public virtual bool Term__Flower__Light__Size__Small(int Id) => false;
        public virtual bool Term__Flower__Light__Size__Middle(int Id) => false;
        public virtual bool Term__Feces__Combine__Flower(int Id) => false;
        public virtual bool Term__Feces__Combine__Light(int Id) => false;
        public virtual bool Term__Feces__Combine__Light__Green(int Id) => false;
        public virtual bool Term__Feces__Combine__Light__Blue(int Id) => false;
        public virtual bool Term__Mushroom__Light(int Id) => false;
        public virtual bool Term__Mushroom__Light__Small(int Id) => false;
        public virtual bool Term__Mushroom__Light__Middle(int Id) => false;
        public virtual bool Term__Mushroom__Light__Yellow(int Id) => false;
        public virtual bool Term__Mushroom__Light__Green(int Id) => false;
        public virtual bool Term__Mushroom__Light__Blue(int Id) => false;
        public virtual bool Term__Coral__Light(int Id) => false;
        public virtual bool Term__Coral__Light__Yellow(int Id) => false;
        public virtual bool Term__Coral__Light__Green(int Id) => false;
        public virtual bool Term__Coral__Light__Blue(int Id) => false;
        public virtual bool Term__Coral__Light__White(int Id) => false;

        public virtual void Feces__Combine__Slot(int Id) => Table_Sprite(Id);

        // Until this theme paints its own colours.
        public override void _Set(Tile__Manager.Tile[,,] Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            base._Set(Tiles, Depth, X, Y, I, J, Id);
            Tile_Sprite__Stand_In_Tint.Apply(ts, Tiles, Depth, X, Y, Id);
        }
    }
}
