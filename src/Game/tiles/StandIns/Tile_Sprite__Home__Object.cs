// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Object : Tile_Sprite__Theme
    {
        public virtual bool Term__Button__Switch(int Id) => false;
        public virtual bool Term__Clock__Standard(int Id) => false;
        public virtual bool Term__Clock__Old(int Id) => false;
        public virtual bool Term__Calendar__Day(int Id) => false;
        public virtual bool Term__Calendar__Month(int Id) => false;
        public virtual bool Term__Tissue_Box(int Id) => false;
        // Holders a tissue can be taken from: the wall roll and its hidden twin.
        public virtual bool Term__Roll_Paper(int Id) => Id == _Tile.id.home._object.roll_Paper.right || Id == _Tile.id.home._object.hide.roll_Paper.left;
        public virtual bool Term__Bed_Lamp(int Id) => false;
        public virtual bool Term__Fan__Stand__Dynamic__Small(int Id) => false;
        public virtual bool Term__Air_Condition__Outside(int Id) => false;
        public virtual bool Term__Bed_Lamp__Top__Yellow(int Id) => false;
        public virtual bool Term__Bed_Lamp__Top__White(int Id) => false;
        public virtual bool Term__Air_Condition__Single(int Id) => false;
        public virtual bool Term__Air_Condition__Split(int Id) => false;

        public virtual void Button__Switch__Slot(int Id) => Table_Sprite(Id);
        public virtual void Clock__Standard__Slot(int Id) => Table_Sprite(Id);
        public virtual void Clock__Old__Slot(int Id) => Table_Sprite(Id);
        public virtual void Calendar__Day(int Id) => Table_Sprite(Id);
        public virtual void Calendar__Month(int Id) => Table_Sprite(Id);
        public virtual void Tissue_Box(int Id) => Table_Sprite(Id);
        public virtual void Bed_Lamp__Slot(int Id) => Table_Sprite(Id);
        public virtual void Fan__Stand__Dynamic__Small__Slot(int Id) => Table_Sprite(Id);
    }
}
