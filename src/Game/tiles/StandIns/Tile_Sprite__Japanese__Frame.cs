// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Japanese__Frame : Tile_Sprite__Theme
    {
        public virtual bool Term_Dojo_Bottom_Standard(int Id) => false;
        public virtual bool Term_Dojo_Bottom_Left(int Id) => false;
        public virtual bool Term_Dojo_Bottom_Right(int Id) => false;
        public virtual bool Term_Dojo_Middle_Standard(int Id) => false;
        public virtual bool Term_Dojo_Middle_Left(int Id) => false;
        public virtual bool Term_Dojo_Middle_Right(int Id) => false;
        public virtual bool Term_Dojo_Top_Standard(int Id) => false;
        public virtual bool Term_Dojo_Top_Left(int Id) => false;
        public virtual bool Term_Dojo_Top_Right(int Id) => false;
        public virtual bool Term_Roof_Bamboo_Plane(int Id) => false;
        public virtual bool Term_Roof_Bamboo_Slope_Left(int Id) => false;
        public virtual bool Term_Roof_Bamboo_Slope_Right(int Id) => false;
        public virtual bool Term_Roof_Tile_Standard_Plane(int Id) => false;
        public virtual bool Term_Roof_Tile_Standard_Slope(int Id) => false;
        public virtual bool Term_Jinja_Card(int Id) => false;
        public virtual bool Term_Stone_Light(int Id) => false;
        public virtual bool Term_Jinja_Hurdle(int Id) => false;
        public virtual bool Term_Jinja_Hemp_Rope_Standard(int Id) => false;
        public virtual bool Term_Jinja_Hemp_Rope_Paper(int Id) => false;
        public virtual bool Term_Jinja_Hemp_Rope_Hemp_Scatter(int Id) => false;
        public virtual bool Term_Jinja_Hemp_Rope_Rope_Droop(int Id) => false;
        public virtual bool Term_Candle(int Id) => false;
        public virtual bool Term_Stone_Light_Yellow(int Id) => false;
        public virtual bool Term_Stone_Light_Blue(int Id) => false;
        public virtual bool Term_Torii_Foot(int Id) => false;
        public virtual bool Term__Dojo(int Id) => false;

        public virtual void Dojo_Bottom_Standard_Slot(int Id) => Table_Sprite(Id);
        public virtual void Dojo_Bottom_Left_Slot(int Id) => Table_Sprite(Id);
        public virtual void Dojo_Bottom_Right_Slot(int Id) => Table_Sprite(Id);
        public virtual void Dojo_Middle_Standard_Slot(int Id) => Table_Sprite(Id);
        public virtual void Dojo_Middle_Left_Slot(int Id) => Table_Sprite(Id);
        public virtual void Dojo_Middle_Right_Slot(int Id) => Table_Sprite(Id);
        public virtual void Dojo_Top_Standard_Slot(int Id) => Table_Sprite(Id);
        public virtual void Dojo_Top_Left_Slot(int Id) => Table_Sprite(Id);
        public virtual void Dojo_Top_Right_Slot(int Id) => Table_Sprite(Id);
        public virtual void Roof_Bamboo_Plane_Slot(int Id) => Table_Sprite(Id);
        public virtual void Roof_Bamboo_Slope_Left_Slot(int Id) => Table_Sprite(Id);
        public virtual void Roof_Bamboo_Slope_Right_Slot(int Id) => Table_Sprite(Id);
        public virtual void Roof_Tile_Standard_Plane_Slot(int Id) => Table_Sprite(Id);
        public virtual void Roof_Tile_Standard_Slope_Slot(int Id) => Table_Sprite(Id);
        public virtual void Jinja_Card(int Id) => Table_Sprite(Id);
        public virtual void Jinja_Stone_Light_Slot(int Id) => Table_Sprite(Id);
        public virtual void Jinja_Hurdle(int Id) => Table_Sprite(Id);
        public virtual void Jinja_Hemp_Rope_Standard_Slot(int Id) => Table_Sprite(Id);
        public virtual void Jinja_Hemp_Rope_Paper_Slot(int Id) => Table_Sprite(Id);
        public virtual void Jinja_Hemp_Rope_Hemp_Scatter_Slot(int Id) => Table_Sprite(Id);
        public virtual void Jinja_Hemp_Rope_Rope_Droop_Slot(int Id) => Table_Sprite(Id);
        public virtual void Candle_Slot(int Id) => Table_Sprite(Id);
    }
}
