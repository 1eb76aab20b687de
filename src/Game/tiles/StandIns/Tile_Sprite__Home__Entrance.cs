// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Entrance : Tile_Sprite__Theme
    {
        public void Init() { }

        public virtual bool Term__Shoe_Rack(int Id) => false;
        public virtual bool Term__Umberlla__Close(int Id) => false;
        public virtual bool Term__Umberlla__Open(int Id) => false;
        public virtual bool Term__Umberlla__Rack__Combine(int Id) => false;
        public virtual bool Term__Umberlla(int Id) => false;

        public virtual void Shoe_Rack__Slot(int Id) => Table_Sprite(Id);
        public virtual void Umberlla__Close(int Id) => Table_Sprite(Id);
        public virtual void Umberlla__Open(int Id) => Table_Sprite(Id);
        public virtual void Umberlla__Rack__Combine(int Id) => Table_Sprite(Id);
    }
}
