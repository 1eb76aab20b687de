// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Text__String : Tile_Sprite__Theme
    {
        /// <summary>Raises and scales the cursor's text object for the text tile's size; a stand-in leaves it where the table put it.</summary>
        public void String_Cant_Add(int Id) { }

        /// <summary>Styles a slot's label for text tile Id; a stand-in gives every text tile the same small dark letters.</summary>
        public void String_Slot(ref Engine.Label Label, int Id)
        {
            if (Label == null) return;
            if (Label.fontSize != 8) Label.fontSize = 8;
            Label_Color(Label, _Palette._grey._85);
        }

        /// <summary>Shows the text the cell carries, in the label the manager prepared.</summary>
        public override void _Set(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (ts.tp.label != null) Label_Text(ts.tp.label, Tiles[X, Y, Depth]._string);
        }

    }
}
