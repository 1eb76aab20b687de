using Playground_ = Zuno.World._Tile.Id.Park.Playground_;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>Blocks, ladders, railings, frames, slopes and stairs: the plain pieces, each in a back and a front sprite.</summary>
    public partial class Tile_Sprite__Park__Playground
    {
        // ---- blocks ----

        public void Block(int Id)
        {
            ts.Sprite_Multi(Id, 2, Stem(_sprite_Name.block), 0);
            Color__Set(Id);
        }

        // ---- ladders ----

        public void Ladder_()
        {
            ts.Same_Container(4);
            ts.Same_Slot_Vertical();
            tp.joint = 2;
        }

        public void Ladder(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Ladder_();
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            // A ladder standing on a one-way platform shows its feet on it.
            if (Row_Inside(Y - 1) && mag.tile.Term__Collider__Border__Top__Through(mag.tile.colliders[X, Y - 1])) tp.term[tp.joint] = true;
            Ladder__Set(Id);
        }

        public void Ladder__Slot(int Id)
        {
            Ladder_();
            tp.term[tp.joint] = true;
            Ladder__Set(Id);
        }

        public void Ladder__Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, Stem(_sprite_Name.ladder), true);
            bool top = tp.term[tp.y_Top], bottom = tp.term[tp.y_Bottom], joint = tp.term[tp.joint];
            if (top && bottom) ts._Strings_Add(str_Middle);
            else if (bottom) ts._Strings_Add(str_Top);
            else
            {
                ts._Strings_Add(top ? str_Bottom : str_Single);
                if (joint) ts._Strings_Add(str_Joint);
            }
            ts._Sprites_Refresh(0);
            Color__Set(Id);
        }

        // ---- railings ----

        public void Railing_()
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
        }

        public void Railing(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Railing_();
            var c = Colors;
            for (int k = 0; k < c.Length; k++) Term__Railing__Check(Tiles, Depth, X, Y, Id, c[k]);
            Railing__Set(Id);
        }

        /// <summary>A railing joins railings of its own id and the frames of its colour; it never ends the colour search.</summary>
        public bool Term__Railing__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, Playground_ Playground)
        {
            if (Id != Playground.railing) return false;
            ts.Check_Same_Horizontal_Loop(X);
            int l = Tiles[tp.loop.x_Left._1, Y, Depth].id, r = Tiles[tp.loop.x_Right._1, Y, Depth].id;
            if (l == Id || l == Playground.frame) tp.term[tp.x_Left] = true;
            if (r == Id || r == Playground.frame) tp.term[tp.x_Right] = true;
            return false;
        }

        public void Railing__Slot(int Id)
        {
            Railing_();
            Railing__Set(Id);
        }

        public void Railing__Set(int Id)
        {
            ts.Sprite_Multi_Horizontal(Id, 2, Stem(_sprite_Name.railing), 0);
            Color__Set(Id);
        }

        // ---- frames ----

        public void Frame_()
        {
            ts.Same_Container(6);
            ts.Same_Slot_Omni();
            tp.base_Top = 4;
            tp.base_Bottom = 5;
        }

        // The frame's joins as bits, worked out from the grid alone, so that drawing and the collision refresh agree.
        const int f_Top = 1, f_Bottom = 2, f_Left = 4, f_Right = 8, f_Base_Top = 16, f_Base_Bottom = 32;

        /// <summary>
        /// How a frame of colour P meets its neighbours: the same frame or the colour's railing beside it, the same
        /// frame above and below, or failing those a neighbour whose facing side is solid (a base below it only needs
        /// a top to stand on, a one-way one too). 0 when Id is not P's frame.
        /// </summary>
        public int Frame__Joins(Tiles_ Tiles, int Depth, int X, int Y, int Id, Playground_ P)
        {
            if (Id != P.frame) return 0;
            var t = mag.tile;
            var k = t._collider;
            int f = 0;
            if (Row_Inside(Y + 1))
            {
                if (Tiles[X, Y + 1, Depth].id == Id) f |= f_Top;
                else if (t.Term__Collider__Border__Bottom__Solid(t.colliders[X, Y + 1])) f |= f_Top | f_Base_Top;
            }
            if (Row_Inside(Y - 1))
            {
                if (Tiles[X, Y - 1, Depth].id == Id) f |= f_Bottom;
                else if (t.colliders[X, Y - 1][k.border.top.enable]) f |= f_Bottom | f_Base_Bottom;
            }
            int xl = Column(X - 1), xr = Column(X + 1);
            int l = Tiles[xl, Y, Depth].id, r = Tiles[xr, Y, Depth].id;
            if (l == Id || l == P.railing || t.Term__Collider__Border__Right__Solid(t.colliders[xl, Y])) f |= f_Left;
            if (r == Id || r == P.railing || t.Term__Collider__Border__Left__Solid(t.colliders[xr, Y])) f |= f_Right;
            return f;
        }

        /// <summary>Joined above and on neither side: a post, which nothing stands on.</summary>
        static bool Post(int F) => (F & f_Top) != 0 && (F & (f_Left | f_Right)) == 0;

        public void Frame(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Frame_();
            var c = Colors;
            for (int k = 0; k < c.Length; k++) Term__Frame__Check(Tiles, Depth, X, Y, Id, c[k]);
            // A grid being previewed is not the world: only the world's own cells take collision.
            if (ReferenceEquals(Tiles, mag.tile.tiles))
            {
                var k = mag.tile._collider;
                mag.tile.Collider__Set(X, Y, Depth, Term__Frame__Collider__Empty() ? k.empty : k.platform);
            }
            Frame__Set(Id);
        }

        /// <summary>Sets the frame's flags when Id is the frame of colour Playground; it never ends the colour search.</summary>
        public bool Term__Frame__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, Playground_ Playground)
        {
            int f = Frame__Joins(Tiles, Depth, X, Y, Id, Playground);
            if (f == 0) return false;
            var t = tp.term;
            if ((f & f_Top) != 0) t[tp.y_Top] = true;
            if ((f & f_Bottom) != 0) t[tp.y_Bottom] = true;
            if ((f & f_Left) != 0) t[tp.x_Left] = true;
            if ((f & f_Right) != 0) t[tp.x_Right] = true;
            if ((f & f_Base_Top) != 0) t[tp.base_Top] = true;
            if ((f & f_Base_Bottom) != 0) t[tp.base_Bottom] = true;
            return false;
        }

        public bool Term__Frame__Collider__Empty() => tp.term[tp.y_Top] && !tp.term[tp.x_Left] && !tp.term[tp.x_Right];

        /// <summary>
        /// Writes the collision a frame cell (X, Y) takes from its neighbours; the tile world calls it whenever the
        /// frame or a cell beside it changes, so a frame out of view stands right when it comes into view.
        /// </summary>
        public void Frame__Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            var p = Color_Of(Id);
            if (p == null || Id != p.frame) return;
            var k = mag.tile._collider;
            mag.tile.Collider__Set(X, Y, Depth, Post(Frame__Joins(Tiles, Depth, X, Y, Id, p)) ? k.empty : k.platform);
        }

        public void Frame__Slot(int Id)
        {
            Frame_();
            var t = tp.term;
            t[tp.y_Bottom] = true;
            t[tp.base_Bottom] = true;
            t[tp.x_Left] = true;
            t[tp.x_Right] = true;
            Frame__Set(Id);
        }

        public void Frame__Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, Stem(_sprite_Name.frame), true);
            var t = tp.term;
            bool T = t[tp.y_Top], B = t[tp.y_Bottom], L = t[tp.x_Left], R = t[tp.x_Right];
            string base_T = t[tp.base_Top] ? str_Base : str_Joint, base_B = t[tp.base_Bottom] ? str_Base : str_Joint;
            if (T && B && L && R)
            {
                ts._Strings_Add(str_Middle);
                ts._Strings_Add(base_B);
            }
            else
            {
                if (T)
                {
                    ts._Strings_Add(str_Top);
                    // The top word carries its base only where nothing but the bottom may follow.
                    if (!L && !R) ts._Strings_Add(base_T);
                }
                if (B)
                {
                    ts._Strings_Add(str_Bottom);
                    ts._Strings_Add(base_B);
                }
                if (!T && !B && !L && !R) ts._Strings_Add(str_Single);
                if (L) ts._Strings_Add(str_Left);
                if (R) ts._Strings_Add(str_Right);
            }
            ts._Sprites_Refresh(0);
            Color__Set(Id);
        }

        // ---- slopes and stairs ----

        public void Slope_()
        {
            ts.Same_Container(1);
            tp.joint = 0;
        }

        public void Slope(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Slope_();
            if (Row_Inside(Y - 1))
            {
                // A run of the same piece goes down in its own direction.
                bool left = _term._slope.Left(Id) || _term._stair.Left(Id);
                if (Tiles[Column(left ? X - 1 : X + 1), Y - 1, Depth].id == Id) tp.term[tp.joint] = true;
            }
            Slope__Set(Id);
        }

        public void Slope__Slot(int Id)
        {
            Slope_();
            Slope__Set(Id);
        }

        public void Slope__Set(int Id)
        {
            bool stair = _term._stair.Left(Id) || _term._stair.Right(Id);
            ts.Tile_Reset_Multi(Id, 2, Stem(stair ? _sprite_Name.stair : _sprite_Name.slope), false);
            ts.Sprite_Multi_Depth(2);
            ts._Strings_Add(tp.term[tp.joint] ? str_Joint : str_Single);
            ts._Sprites_Refresh(0);
            Color__Set(Id);
        }
    }
}
