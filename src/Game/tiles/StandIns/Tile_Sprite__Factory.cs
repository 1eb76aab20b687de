// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Factory : Tile_Sprite__Theme
    {
        /// <summary>
        /// Two separate instances, so changing the toggle time of one leaves the other at its 0.25
        /// default.
        /// </summary>
        public Button _button = new Button();
        public Button _tnt = new Button();

        public sealed class Button
        {
            public Toggle toggle = new Toggle();

            public sealed class Toggle
            {
                public float time = 0.25f;
            }
        }

        /// <summary>
        /// Unlike the constant tests further down, this one and the next four compare against the
        /// real tile ids, so they can answer yes. They are not virtual, so a derived theme cannot
        /// override them.
        /// </summary>
        public bool Term_Wire(int Id) => Id == _Tile.id.factory.wire.red || Id == _Tile.id.factory.wire.blue;

        /// <summary>
        /// An inclusive range: both end ids count, and so does any id numbered between them. It
        /// holds only while the standard buttons stay contiguous in the id table, from white.on to
        /// orange_B.red.subtract; a tile inserted between them would be taken for a button.
        /// </summary>
        public bool Term_Button_Standard(int Id) =>
            _Tile.id.factory.button.standard.white.on <= Id && Id <= _Tile.id.factory.button.standard.orange_B.red.subtract;

        public bool Term_Tnt_Trigger(int Id) => Id == _Tile.id.factory.tnt.trigger;
        public bool Term_Trigger(int Id) => Id == _Tile.id.factory.trigger;

        /// <summary>
        /// Relies on id order in the same way, with white_Red as the lowest switch button and
        /// black_Red as the highest.
        /// </summary>
        public bool Term_Button_Switch(int Id) =>
            _Tile.id.factory._switch.button.white_Red <= Id && Id <= _Tile.id.factory._switch.button.black_Red;

        public virtual bool Term_Tnt_Explosive(int Id) => false;
        public virtual bool Term_Switch_Pull(int Id) => false;
        public virtual bool Term_Gear_Small(int Id) => false;
        public virtual bool Term_Wheel_Tank(int Id) => false;
        public virtual bool Term_Ball(int Id) => false;
        public virtual bool Term_Square(int Id) => false;
        public virtual bool Term_Bulb(int Id) => false;
        public virtual bool Term_Bulb_Bottom(int Id) => false;
        public virtual bool Term_Bulb_Top(int Id) => false;
        public virtual bool Term_Bulb_Left(int Id) => false;
        public virtual bool Term_Bulb_Right(int Id) => false;
        public virtual bool Term_Bulb_Yellow(int Id) => false;
        public virtual bool Term_Bulb_White(int Id) => false;
        public virtual bool Term_Conveyor_A(int Id) => false;
        public virtual bool Term_Conveyor_B(int Id) => false;
        public virtual bool Term_Wheel(int Id) => false;

        public virtual void Tnt_Explosive(int Id) => Table_Sprite(Id);
        /// <summary>
        /// Button ids do pass Term_Button_Standard, yet they still get the plain table sprite here,
        /// because recognising a kind and drawing it are separate steps.
        /// </summary>
        public virtual void Button_Standard_Slot(int Id) => Table_Sprite(Id);
        public virtual void Button_Switch_Slot(int Id) => Table_Sprite(Id);
        public virtual void Switch_Pull_Slot(int Id) => Table_Sprite(Id);
        public virtual void Gear_Small_Slot(int Id) => Table_Sprite(Id);
        public virtual void Wheel_Tank_Slot(int Id) => Table_Sprite(Id);
        public virtual void Ball(int Id) => Table_Sprite(Id);
        public virtual void Square(int Id) => Table_Sprite(Id);

        // Until this theme paints its own colours.
        public override void _Set(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            base._Set(Tiles, Depth, X, Y, I, J, Id);
            Tile_Sprite__Stand_In_Tint.Apply(ts, Tiles, Depth, X, Y, Id);
        }
    }
}
