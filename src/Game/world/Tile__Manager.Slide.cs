/*
 * Spreads a large curve over the corner cells of its tile as three collision pieces, and adds the
 * faces, slope or block that close the shape. The public methods named after a curve pass its
 * table flag and corner order to Slide_2_Inside or Slide_2_Outside. These leave at once when the
 * tile lacks that curve, then use Term_Corner to see which piece, if any, belongs in the cell at
 * offset I, J. The small setters at the end write one layer of one cell, so the caller has to
 * visit each cell of the tile and merge the layers afterwards.
 */
namespace Zuno
{
    // Two-tile slide curves: three pieces in corner cells of the footprint, plus the faces that make the shape solid.
    public partial class Tile__Manager
    {
        /// <summary>
        /// The numbers are labels compared in Term_Corner. corner_None is passed as Turn_Slope by
        /// the top curves, where any value below 0 means no slope.
        /// </summary>
        const int corner_TL = 0, corner_TR = 1, corner_BL = 2, corner_BR = 3, corner_None = -1;

        bool Term_Corner(int I, int J, int Id, int Corner)
        {
            var s = _Tile.tiles[Id].size;
            int w = s.width - 1, h = s.height - 1;
            switch (Corner)
            {
                case corner_TL: return I == 0 && J == 0;
                case corner_TR: return I == w && J == 0;
                case corner_BL: return I == 0 && J == h;
                case corner_BR: return I == w && J == h;
                default: return false;
            }
        }

        // An inside curve: each piece in its corner, with the end faces and, at the turn, the body faces and slope.
        void Slide_2_Inside(int I, int J, int X, int Y, int Depth, int Id, int Table_Enable, _Collider.Pieces Cell,
            int Corner_1, int Face_1, int Corner_2, int Turn_1, int Turn_2, int Turn_Slope, int Corner_3, int Face_3)
        {
            var T = _Tile.tiles[Id].colliders;
            if (!T[Table_Enable]) return;
            // A through id follows its enable id, so t is where the table says whether the whole
            // curve is pass-through.
            int t = Table_Enable + 1;
            bool solid = !T[t];
            if (Term_Corner(I, J, Id, Corner_1))
            {
                Set__Collider__Slide__2(X, Y, Depth, Id, Cell._1.enable, t);
                // Face_1 + 1 is the through id of that face, so a solid curve ends in a face that
                // is enabled and pass-through.
                Set__Collider__Slide__2__Inside__Border(X, Y, Depth, Id, t, Face_1, Face_1 + 1);
            }
            if (Term_Corner(I, J, Id, Corner_2))
            {
                Set__Collider__Slide__2(X, Y, Depth, Id, Cell._2.enable, t);
                // A pass-through curve gets no slope, and neither does a top curve, whose
                // Turn_Slope is -1.
                if (solid && Turn_Slope >= 0) Set__Collider__Slide__2__Inside__Slope(X, Y, Depth, Id, Turn_Slope, t);
                // Here the two ids are both enable ids, so the turn gets two faces without
                // touching their through flags.
                Set__Collider__Slide__2__Inside__Border(X, Y, Depth, Id, t, Turn_1, Turn_2);
            }
            if (Term_Corner(I, J, Id, Corner_3))
            {
                Set__Collider__Slide__2(X, Y, Depth, Id, Cell._3.enable, t);
                Set__Collider__Slide__2__Inside__Border(X, Y, Depth, Id, t, Face_3, Face_3 + 1);
            }
        }

        // An outside curve runs round its fourth corner, which becomes a block.
        void Slide_2_Outside(int I, int J, int X, int Y, int Depth, int Id, int Table_Enable, _Collider.Pieces Cell,
            int Corner_1, int Corner_2, int Corner_3, int Corner_Solid)
        {
            var T = _Tile.tiles[Id].colliders;
            if (!T[Table_Enable]) return;
            int t = Table_Enable + 1;
            if (Term_Corner(I, J, Id, Corner_1)) Set__Collider__Slide__2(X, Y, Depth, Id, Cell._1.enable, t);
            if (Term_Corner(I, J, Id, Corner_2)) Set__Collider__Slide__2(X, Y, Depth, Id, Cell._2.enable, t);
            if (Term_Corner(I, J, Id, Corner_3)) Set__Collider__Slide__2(X, Y, Depth, Id, Cell._3.enable, t);
            // The cell the curve bends round is no curve piece; it gets four faces, unless the
            // curve is pass-through.
            if (Term_Corner(I, J, Id, Corner_Solid)) Set__Collider__Slide__2__Outside__Border__Solid(X, Y, Depth, Id, t);
        }

        public void Set__Collider__Slide__2__Inside__Bottom__Left(int I, int J, int X, int Y, int Depth, int Id)
        {
            var b = _collider.border;
            // The pieces run bottom left, bottom right, top right, so the turn is at the bottom
            // right, with bottom and right faces and the left slope.
            Slide_2_Inside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.inside.bottom.left.enable, _collider.slide._2.inside.bottom.left,
                corner_BL, b.bottom.enable, corner_BR, b.bottom.enable, b.right.enable, _collider.slope.left.enable, corner_TR, b.right.enable);
        }

        public void Set__Collider__Slide__2__Inside__Bottom__Right(int I, int J, int X, int Y, int Depth, int Id)
        {
            var b = _collider.border;
            Slide_2_Inside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.inside.bottom.right.enable, _collider.slide._2.inside.bottom.right,
                corner_BR, b.bottom.enable, corner_BL, b.bottom.enable, b.left.enable, _collider.slope.right.enable, corner_TL, b.left.enable);
        }

        public void Set__Collider__Slide__2__Inside__Top__Left(int I, int J, int X, int Y, int Depth, int Id)
        {
            var b = _collider.border;
            // The same path upside down: top left, top right, bottom right, with the turn at the
            // top right.
            Slide_2_Inside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.inside.top.left.enable, _collider.slide._2.inside.top.left,
                corner_TL, b.top.enable, corner_TR, b.top.enable, b.right.enable, corner_None, corner_BR, b.right.enable);
        }

        public void Set__Collider__Slide__2__Inside__Top__Right(int I, int J, int X, int Y, int Depth, int Id)
        {
            var b = _collider.border;
            Slide_2_Inside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.inside.top.right.enable, _collider.slide._2.inside.top.right,
                corner_TR, b.top.enable, corner_TL, b.top.enable, b.left.enable, corner_None, corner_BL, b.left.enable);
        }

        /// <summary>
        /// Pieces sit at the bottom left, top left and top right, round a solid bottom right.
        /// </summary>
        public void Set__Collider__Slide__2__Outside__Bottom__Left(int I, int J, int X, int Y, int Depth, int Id) =>
            Slide_2_Outside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.outside.bottom.left.enable, _collider.slide._2.outside.bottom.left,
                corner_BL, corner_TL, corner_TR, corner_BR);

        public void Set__Collider__Slide__2__Outside__Bottom__Right(int I, int J, int X, int Y, int Depth, int Id) =>
            Slide_2_Outside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.outside.bottom.right.enable, _collider.slide._2.outside.bottom.right,
                corner_BR, corner_TR, corner_TL, corner_BL);

        public void Set__Collider__Slide__2__Outside__Top__Left(int I, int J, int X, int Y, int Depth, int Id) =>
            Slide_2_Outside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.outside.top.left.enable, _collider.slide._2.outside.top.left,
                corner_TL, corner_BL, corner_BR, corner_TR);

        public void Set__Collider__Slide__2__Outside__Top__Right(int I, int J, int X, int Y, int Depth, int Id) =>
            Slide_2_Outside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.outside.top.right.enable, _collider.slide._2.outside.top.right,
                corner_TR, corner_BR, corner_BL, corner_TL);

        public void Set__Collider__Slide__2(int X, int Y, int Depth, int Id, int Collider_Enable, int Tile_Through)
        {
            var cell = tiles[X, Y, Depth].colliders;
            cell[Collider_Enable] = true;
            // Through comes from the table's one flag for the curve, so the three pieces agree on
            // it.
            cell[Collider_Enable + 1] = _Tile.tiles[Id].colliders[Tile_Through];
        }

        public void Set__Collider__Slide__2__Inside__Border(int X, int Y, int Depth, int Id, int Tile_Through, int Collider_1, int Collider_2)
        {
            // A pass-through curve adds no faces; they would stop a body that the curve lets pass.
            if (_Tile.tiles[Id].colliders[Tile_Through]) return;
            var cell = tiles[X, Y, Depth].colliders;
            cell[Collider_1] = true;
            cell[Collider_2] = true;
        }

        public void Set__Collider__Slide__2__Inside__Slope(int X, int Y, int Depth, int Id, int Collider_Enable, int Tile_Through)
        {
            var cell = tiles[X, Y, Depth].colliders;
            cell[Collider_Enable] = true;
            // The id two past enable is smooth, so the slope at the turn is a smooth one.
            cell[Collider_Enable + 2] = true;
            cell[Collider_Enable + 1] = _Tile.tiles[Id].colliders[Tile_Through];
        }

        public void Set__Collider__Slide__2__Outside__Border__Solid(int X, int Y, int Depth, int Id, int Tile_Through)
        {
            if (_Tile.tiles[Id].colliders[Tile_Through]) return;
            Set__Collider__Border__Solid(X, Y, Depth);
        }

        public void Set__Collider__Border__Solid(int X, int Y, int Depth)
        {
            // Turns on the four enables and leaves the through flags as they stand, so the cell is
            // solid where these were off.
            var cell = tiles[X, Y, Depth].colliders;
            var b = _collider.border;
            cell[b.top.enable] = true;
            cell[b.bottom.enable] = true;
            cell[b.left.enable] = true;
            cell[b.right.enable] = true;
        }
    }
}
