namespace Zuno.Data
{
    // What a bought tile brings with it: its mirrored twin, the other sizes or states of its colour, the hidden
    // combinations that hold it, and the held item it is picked up as, all read from the link table
    // (assets-src/unlock_links.txt) made once into a list per tile. Every unlock here is without links.
    public sealed partial class Data__Unlock
    {
        // The items each tile brings, by tile id: tiles by their ids, held items as ~id.
        int[][] tile_Links;

        /// <summary>Makes what each tile brings, if not made yet: a page that sells tiles makes it as it opens.</summary>
        public void Tile__Links__Ready() => tile_Links ??= Tile__Links__Made();

        public void Tile__Link(int Id)
        {
            Tile__Links__Ready();
            if (Id < 0 || Id >= tile_Links.Length || tile_Links[Id] == null) return;
            foreach (int item in tile_Links[Id])
            {
                if (item >= 0) Tile(item, false);
                else Held(~item);
            }
        }

        /// <summary>Gives every bought tile of a row the row's items.</summary>
        static void Links(int[][] Into, int[] Bought, params int[] Items)
        {
            foreach (int b in Bought) Into[b] = Items;
        }

        public void Tile__Link_(int Tile_1, int Tile_2) => Tiles(Tile_1, Tile_2);
    }
}
