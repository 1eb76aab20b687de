// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Furniture__A : Tile_Sprite__Theme
    {
        public virtual bool Term__Table__Standard__One(int Id) => false;
        public virtual bool Term__Table__Standard__Two(int Id) => false;
        public virtual bool Term__Table__Circle__Wood(int Id) => false;
        public virtual bool Term__Chair__Standard__One(int Id) => false;
        public virtual bool Term__Chair__Standard__Two(int Id) => false;
        public virtual bool Term__Chair__Circle(int Id) => false;
        public virtual bool Term__Sofa__Leather(int Id) => false;
        public virtual bool Term__Sofa__Fabric(int Id) => false;

        public virtual void Table__Standard__One__Slot(int Id) => Table_Sprite(Id);
        public virtual void Table__Standard__Two__Slot(int Id) => Table_Sprite(Id);
        public virtual void Table__Circle__Wood(int Id) => Table_Sprite(Id);
        public virtual void Chair__Standard__One(int Id) => Table_Sprite(Id);
        public virtual void Chair__Standard__Two(int Id) => Table_Sprite(Id);
        public virtual void Chair__Circle(int Id) => Table_Sprite(Id);
        public virtual void Sofa__Leather__Slot(int Id) => Table_Sprite(Id);
        public virtual void Sofa__Fabric__Slot(int Id) => Table_Sprite(Id);
    }
}
