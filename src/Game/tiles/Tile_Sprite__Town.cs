using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// What the town and shop themes share: reading a neighbour cell the way every neighbour rule reads it (the same
    /// layer, the column wrapped round the world, a row outside the world never read), and the plain picture of a
    /// kind that has no rule of its own.
    /// </summary>
    public class Tile_Sprite__Town : Tile_Sprite__Theme
    {
        protected Tile_Sprite__Manager.Tp tp => ts.tp;

        protected bool Row_Inside(int Y) => mag.tile.Inside__World__Y(Y);

        protected int Column(int X) => mag.tile.X__Loop(X);

        /// <summary>The id of cell (X, Y) with the column wrapped; empty for a row outside the world.</summary>
        protected int Id_At(Tiles_ Tiles, int X, int Y, int Depth) => Row_Inside(Y) ? Tiles[Column(X), Y, Depth].id : _Tile.id.empty;

        /// <summary>The name the engine prepared for the cell from the tile table, shown as it is.</summary>
        protected void Plain() => ts._Sprite_Refresh(0, 0);

        /// <summary>Two neighbour flags numbered left and right, set where the cell beside holds the same id.</summary>
        protected void Horizontal_Flags(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
        }

        /// <summary>Two neighbour flags numbered left and right, both clear: a menu icon stands alone.</summary>
        protected void Horizontal_Flags()
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
        }

        /// <summary>Four neighbour flags, set where the cell above, below or beside holds the same id.</summary>
        protected void Omni_Flags(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            ts.Check_Same_Omni(Tiles, Depth, X, Y, I, J, Id);
        }

        protected void Omni_Flags()
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
        }

        protected bool Left_Joined => tp.term[tp.x_Left];
        protected bool Right_Joined => tp.term[tp.x_Right];
        protected bool Top_Joined => tp.term[tp.y_Top];
        protected bool Bottom_Joined => tp.term[tp.y_Bottom];

        /// <summary>The horizontal run word of the prepared flags.</summary>
        protected string Horizontal_Suffix => Tile_Sprite__Name.Suffix_Horizontal(Left_Joined, Right_Joined);

        /// <summary>The vertical run word of the prepared flags.</summary>
        protected string Vertical_Suffix => Tile_Sprite__Name.Suffix_Vertical(Top_Joined, Bottom_Joined);

        /// <summary>The four-way word of the prepared flags.</summary>
        protected string Omni_Suffix => Tile_Sprite__Name.Suffix_Omni(Top_Joined, Bottom_Joined, Left_Joined, Right_Joined);

        /// <summary>Whether the light tiles of this row shine: at night, or under the horizon.</summary>
        protected bool Light_Effect(int Y) => ts.effect != null && ts.effect.Term_Light_Tile_Effect(Y);

        /// <summary>The current frame of one of the engine's shared animations.</summary>
        protected int Animation_Step(int Type) => ts.animation.types[Type].step;

        protected Tile_Sprite__Animation._Id Animation => ts.animation._id;

        /// <summary>Names from one stem for a multi-sprite tile, each given its own word after the stem.</summary>
        protected void Names(int Id, string Stem, string W0, string W1)
        {
            ts.Tile_Reset_Multi(Id, 2, Stem, false);
            ts._String_Add(W0, 0);
            ts._String_Add(W1, 1);
        }

        protected void Names(int Id, string Stem, string W0, string W1, string W2)
        {
            ts.Tile_Reset_Multi(Id, 3, Stem, false);
            ts._String_Add(W0, 0);
            ts._String_Add(W1, 1);
            ts._String_Add(W2, 2);
        }

        protected void Names(int Id, string Stem, string W0, string W1, string W2, string W3)
        {
            ts.Tile_Reset_Multi(Id, 4, Stem, false);
            ts._String_Add(W0, 0);
            ts._String_Add(W1, 1);
            ts._String_Add(W2, 2);
            ts._String_Add(W3, 3);
        }

        /// <summary>Gives every object of the cell a scale of the sign asked for, keeping the overscale the reset gave it.</summary>
        protected void Scales_Sign(bool Is_X, float Sign)
        {
            var objs = tp.objs;
            for (int k = 0; k < objs.Length; k++)
            {
                var o = objs[k];
                if (o == null) continue;
                var s = o.transform.localScale;
                float v = System.Math.Abs(Is_X ? s.x : s.y) * (Sign < 0f ? -1f : 1f);
                if (Is_X) ScaleSetX(o, v);
                else ScaleSetY(o, v);
            }
        }

        /// <summary>Turns every object of the cell to one angle.</summary>
        protected void Angles(float Angle)
        {
            var objs = tp.objs;
            for (int k = 0; k < objs.Length; k++)
                if (objs[k] != null) AngleSet(objs[k], Angle);
        }
    }
}
