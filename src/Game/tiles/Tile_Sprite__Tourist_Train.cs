using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The tourist train's station, track and stop. A track's shape (the sides it joins) comes from one pure function
    /// of the grid: drawing stores it in the cell's switch state, and the ride can ask the same function for a cell
    /// it enters that has not been drawn since the world was loaded or edited.
    /// </summary>
    public class Tile_Sprite__Tourist_Train : Tile_Sprite__Town
    {
        public readonly _Tourist_Train _tourist_Train = new _Tourist_Train();

        public sealed class _Tourist_Train
        {
            public readonly string sprite_Name = "Tile_Tourist_Train";
            public readonly Sprite_Names sprite_Names = new Sprite_Names();
            public readonly Track track = new Track();

            public sealed class Sprite_Names
            {
                public readonly string station = "Tile_Tourist_Train_Station", track = "Tile_Tourist_Train_Track", stop = "Tile_Tourist_Train_Stop";
            }

            /// <summary>The sixteen track shapes, named by the sides the track joins.</summary>
            public sealed class Track
            {
                public int single, middle, top, bottom, left, right, top_Bottom, top_Left, top_Right, bottom_Left, bottom_Right, left_Right,
                    top_Bottom_Left, top_Bottom_Right, top_Left_Right, bottom_Left_Right;
            }
        }

        static _Tile.Id.Tourist_Train T => _Tile.id.tourist_Train;

        // The shape of each joined-side set (top 1, bottom 2, left 4, right 8).
        readonly int[] shape_Of = new int[16];

        public void Init_Tourist_Train()
        {
            var t = _tourist_Train.track;
            int i = -1;
            Order(ref i, ref t.single); Order(ref i, ref t.middle); Order(ref i, ref t.top); Order(ref i, ref t.bottom);
            Order(ref i, ref t.left); Order(ref i, ref t.right); Order(ref i, ref t.top_Bottom); Order(ref i, ref t.top_Left);
            Order(ref i, ref t.top_Right); Order(ref i, ref t.bottom_Left); Order(ref i, ref t.bottom_Right); Order(ref i, ref t.left_Right);
            Order(ref i, ref t.top_Bottom_Left); Order(ref i, ref t.top_Bottom_Right); Order(ref i, ref t.top_Left_Right); Order(ref i, ref t.bottom_Left_Right);
            int[] by_Flags =
            {
                t.single, t.top, t.bottom, t.top_Bottom, t.left, t.top_Left, t.bottom_Left, t.top_Bottom_Left,
                t.right, t.top_Right, t.bottom_Right, t.top_Bottom_Right, t.left_Right, t.top_Left_Right, t.bottom_Left_Right, t.middle,
            };
            by_Flags.CopyTo(shape_Of, 0);
        }

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Id == T.station) Tourist_Train_Station(Tiles, Depth, X, Y, I, J, Id);
            else if (Id == T.track) Tourist_Train_Track(Tiles, Depth, X, Y, I, J, Id);
            else if (Id == T.stop) Tourist_Train_Stop(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        public bool Term_Tourist_Train(int Id) => Id == T.station || Id == T.track || Id == T.stop;

        // A neighbour beside a big tile is read through its origin, so a track sees the whole width of a station.
        bool Train_At(Tiles_ Tiles, int X, int Y, int Depth) => Term_Tourist_Train(mag.tile.Origin_Id(Column(X), Y, Depth));

        /// <summary>
        /// Flags the left and right neighbours that are any tourist-train tile. The right neighbour of a tile wider
        /// than a cell stands past its own width.
        /// </summary>
        public void Tourist_Train_Check(Tiles_ Tiles, int Depth, int X, int Y, int Width = 1)
        {
            if (Train_At(Tiles, X - 1, Y, Depth)) tp.term[tp.x_Left] = true;
            if (Train_At(Tiles, X + Width, Y, Depth)) tp.term[tp.x_Right] = true;
        }

        /// <summary>The shape a track at (X, Y) has from its neighbours now, whether or not it has been drawn.</summary>
        public int Track_Shape(Tiles_ Tiles, int Depth, int X, int Y)
        {
            int f = 0;
            if (Row_Inside(Y + 1) && Tiles[X, Y + 1, Depth].id == T.track) f |= 1;
            if (Row_Inside(Y - 1) && Tiles[X, Y - 1, Depth].id == T.track) f |= 2;
            if (Train_At(Tiles, X - 1, Y, Depth)) f |= 4;
            if (Train_At(Tiles, X + 1, Y, Depth)) f |= 8;
            return shape_Of[f];
        }

        public void Tourist_Train_Track(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            Tourist_Train_Check(Tiles, Depth, X, Y);
            string sides = Tile_Sprite__Name.Suffix_Sides(Top_Joined, Bottom_Joined, Left_Joined, Right_Joined);
            // Written straight into the cell, not through the switches: each copy of the world works it out by drawing.
            int shape = Track_Shape(Tiles, Depth, X, Y);
            var cell = Tiles[X, Y, Depth];
            if (cell.toggle.state != shape) cell.toggle.state = shape;
            ts._Sprite_Refresh(ts.Join(_tourist_Train.sprite_Names.track, sides), 0);
        }

        public void Tourist_Train_Station(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var n = _tourist_Train.sprite_Names;
            // The current station shows as a stop.
            Station_Or_Stop(Tiles, Depth, X, Y, Id, Tiles[X, Y, Depth].toggle.state != 0 ? n.stop : n.station);
        }

        public void Tourist_Train_Stop(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) =>
            Station_Or_Stop(Tiles, Depth, X, Y, Id, _tourist_Train.sprite_Names.stop);

        void Station_Or_Stop(Tiles_ Tiles, int Depth, int X, int Y, int Id, string Name)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal_Loop(X);
            Tourist_Train_Check(Tiles, Depth, X, Y, System.Math.Max(1, _Tile.tiles[Id].size.width));
            ts._Sprite_Refresh(ts.Join(Name, Horizontal_Suffix), 0);
        }
    }
}
