using System.Collections.Generic;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// A carried item as a tile and as the held item in the hand: what a picked-up tile becomes, what a container
    /// keeps when its item is taken out, and the tile a held item becomes when put down, on a free cell in the
    /// facing's variant or into a container as the combined tile. Every pairing matches leaves of the same name.
    /// </summary>
    public class Converter__Dressing : MyBehaviour
    {
        public Manager mag;

        /// <summary>A tile that takes an item: the combined tile per held item, and what stays when it is taken out.</summary>
        internal sealed class Container
        {
            public int plain;
            public int[] take;
            // Flowers in pots and drinking vessels grow when watered; in droppings they stay as they are.
            public bool grows;
        }

        internal List<Container> containers = new List<Container>();
        int[] container_Of = new int[0];
        int[] plain_Of = new int[0];
        int[] held_Of = new int[0];
        int[] down_Any = new int[0];
        int[] down_Right = new int[0];
        int[] down_Left = new int[0];
        Dictionary<object, int[]> record_Take = new Dictionary<object, int[]>();

        Dictionary<string, int> tiles;
        Dictionary<string, int> held;

        internal Dictionary<string, int> Held_Paths => held;

        // ---- start-up ----

        internal static int Handheld__Number() => _Dressing._id.numbers != null ? _Dressing._id.numbers[_Dressing._type.handheld] : 0;

        public void Init(Dictionary<string, int> Tile_Paths)
        {
            if (Handheld__Number() == 0) Init__Db__Dressing.Id__Handheld();
            tiles = Tile_Paths;
            held = new Dictionary<string, int>(256);
            Id_Tree.Paths(_Dressing._id.handheld, "", held, false);
            int n = _Tile.id.number, h = Handheld__Number();
            container_Of = Converter.New_Table(n);
            plain_Of = Converter.New_Table(n);
            held_Of = Converter.New_Table(n);
            down_Any = Converter.New_Table(h);
            down_Right = Converter.New_Table(h);
            down_Left = Converter.New_Table(h);
            // New lists: the ones built before may be shared by an earlier scene's converter.
            containers = new List<Container>();
            record_Take = new Dictionary<object, int[]>();
            Init__Items();
            Init__Containers();
        }

        // A held item and the tile it is put down as: one tile whatever the facing, or a right and a left tile.
        // A "*" in a tile path stands for the rest of the held item's path, so a record maps leaf to leaf.
        void Init__Items()
        {
            Item("flower", "nature._object.flower.*");
            Item("rose", "nature._object.rose.*");
            Item("torch", "village.torch.*.front");
            // Drinking vessels are put down turned toward the player: facing right gives the left one.
            Item("cup.mug.white", "drink.hide.cup.mug.white.left", "drink.cup.mug.white.right");
            Item("cup.tea.white", "drink.hide.cup.tea.white.left", "drink.cup.tea.white.right");
            Item("cup.eastern", "drink.cup.eastern.standard");
            Item("cup.glass_Long", "drink.cup.glass_Long.*");
            Item("cup.beer", "drink.hide.cup.beer.left", "drink.cup.beer.right");
            Item("cup.glass_Wine", "drink.cup.glass_Wine.*");
            Item("cup.glass_Juice", "drink.cup.glass_Juice.*");
            Item("carton.rectangle.milk", "drink.carton.rectangle.milk.left", "drink.hide.carton.rectangle.milk.right");
            Item("carton.rectangle.lemon_Tea", "drink.carton.rectangle.lemon_Tea.left", "drink.hide.carton.rectangle.lemon_Tea.right");
            Item("bottle.wine", "drink.bottle.wine.*");
            Item("broom", "home.kitchen.broom.right.*", "home.kitchen.hide.broom.left.*");
            Item("umberlla.close", "home.entrance.umberlla.close.right.*", "home.entrance.hide.umberlla.close.left.*");
            Item("umberlla.open", "home.entrance.umberlla.open.right.*", "home.entrance.hide.umberlla.open.left.*");
            Item("watering_Can", "home.garden.watering_Can.*.right", "home.garden.hide.watering_Can.*.left");
            Item("whistle", "shop.toy.whistle.right.*", "shop.toy.hide.whistle.left.*");
            Item("bottle_Bubble", "shop.toy.bottle_Bubble.*");
            Item("trumpet", "stage.trumpet.right.*", "stage.hide.trumpet.left.*");
            Item("light_Saber", "shop.toy.light_Saber.*");
            Item("laser_Gun", "shop.toy.laser_Gun.*");

            // Tiles that are picked up as an item but never put down as themselves.
            Pick_Only("flower.single", "nature._object.flower._double.*");
            Pick_Only("torch", "village.torch.*.right");
            Pick_Only("torch", "village.hide.torch.*.left");
            Pick_Only("cup.mug.white", "drink.cup.mug.white.hot_Right");
            Pick_Only("cup.mug.white", "drink.hide.cup.mug.white.hot_Left");
            Pick_Only("cup.tea.white", "drink.cup.tea.white.hot_Right");
            Pick_Only("cup.tea.white", "drink.hide.cup.tea.white.hot_Left");
            Pick_Only("cup.eastern", "drink.cup.eastern.hot");
        }

        void Item(string Held, string Tile_Right, string Tile_Left = null)
        {
            foreach (var (relative, h) in Converter.Below(held, Held))
            {
                int right = Tile(Tile_Right, relative);
                if (right < 0) continue;
                held_Of[right] = h;
                if (Tile_Left == null)
                {
                    down_Any[h] = right;
                    continue;
                }
                int left = Tile(Tile_Left, relative);
                if (left < 0) continue;
                held_Of[left] = h;
                down_Right[h] = right;
                down_Left[h] = left;
            }
        }

        void Pick_Only(string Held, string Tile_Path)
        {
            foreach (var (relative, h) in Converter.Below(held, Held))
            {
                int t = Tile(Tile_Path, relative);
                if (t >= 0) held_Of[t] = h;
            }
        }

        // The tile id of a path whose "*" is the rest of a held item's path; -1 when there is none.
        int Tile(string Template, string Relative)
        {
            string rest = Relative.Length > 0 ? Relative.Substring(1) : "";
            string path = Template.Contains('*') ? Template.Replace("*", rest) : Template;
            return tiles.TryGetValue(path, out int id) ? id : -1;
        }

        void Init__Containers()
        {
            const string feces = "nature._object.feces", pot = "home.garden.potting";
            const string rack = "home.entrance.umberlla.rack", stand = "stage.trumpet.stand";
            int flower_Records = 0, racks = 0, stands = 0;

            // Droppings: the brown ones keep their first combination outside the hidden records.
            foreach (var c in Members(feces))
                flower_Records += Add(false, Flowers(c == "brown_B"
                    ? Flowers_Split("nature._object.hide.feces.brown_B", "nature._object.feces._brown_B.flower")
                    : Flowers_Record("nature._object.hide.feces." + c + ".flowers")), Path(feces, c));

            // Pots: the orange A pot likewise.
            foreach (var c in Members(pot))
                flower_Records += Add(true, Flowers(c == "orange_A"
                    ? Flowers_Split("home.garden.hide.potting.orange_A", "home.garden.potting._orange_A.flower")
                    : Flowers_Record("home.garden.hide.potting." + c)), Path(pot, c));

            // Drinking vessels: a hot cup takes the same flowers as the plain one and gives the plain one back.
            flower_Records += Add(true, Flowers_Record("drink.hide.cup.mug.white._right.flowers"), "drink.cup.mug.white.right", "drink.cup.mug.white.hot_Right");
            flower_Records += Add(true, Flowers_Record("drink.hide.cup.mug.white._left.flowers"), "drink.hide.cup.mug.white.left", "drink.hide.cup.mug.white.hot_Left");
            flower_Records += Add(true, Flowers_Record("drink.hide.cup.tea.white._right.flowers"), "drink.cup.tea.white.right", "drink.cup.tea.white.hot_Right");
            flower_Records += Add(true, Flowers_Record("drink.hide.cup.tea.white._left.flowers"), "drink.hide.cup.tea.white.left", "drink.hide.cup.tea.white.hot_Left");
            flower_Records += Add(true, Flowers_Record("drink.hide.cup.eastern.flowers"), "drink.cup.eastern.standard", "drink.cup.eastern.hot");
            flower_Records += Add(true, Flowers_Record("drink.hide.cup.beer._right.flowers"), "drink.cup.beer.right");
            flower_Records += Add(true, Flowers_Record("drink.hide.cup.beer._left.flowers"), "drink.hide.cup.beer.left");
            foreach (var vessel in new[] { "cup.glass_Long", "cup.glass_Wine", "cup.glass_Juice", "bottle.wine" })
                foreach (var c in Members("drink." + vessel))
                    flower_Records += Add(true, Flowers_Record("drink.hide." + vessel + "." + c + ".flowers"), "drink." + vessel + "." + c);

            // Umbrella racks take closed umbrellas; the black frame keeps its red one outside the hidden records.
            foreach (var kind in new[] { "frame", "bucket" })
                foreach (var c in Members(rack + "." + kind))
                {
                    string record = "home.entrance.hide.umberlla.rack." + kind + "._" + c + ".umberlla";
                    string outside = rack + "." + kind + "._" + c + ".umberlla";
                    var take = Record_Take(record, "umberlla.close", outside);
                    if (Converter.Count_Check("closed umbrellas taken by the " + c + " rack", Count(take), 15)) racks++;
                    Add(false, take, Path(rack + "." + kind, c));
                }

            // Trumpet stands; the column keeps its golden trumpet outside the hidden records.
            foreach (var c in Members(stand))
            {
                var take = Record_Take("stage.hide.trumpet.stand._" + c + ".trumpet", "trumpet", stand + "._" + c + ".trumpet");
                if (Converter.Count_Check("trumpets taken by the " + c + " stand", Count(take), 17)) stands++;
                Add(false, take, Path(stand, c));
            }

            Converter.Count_Check("containers taking flowers", flower_Records, 42);
            Converter.Count_Check("umbrella racks", racks, 6);
            Converter.Count_Check("trumpet stands", stands, 3);
        }

        static string Path(string Record, string Member) => Record + "." + Member;

        // The leaf names directly below a record, in id order.
        List<string> Members(string Record)
        {
            var list = new List<string>();
            foreach (var (relative, _) in Converter.Below(tiles, Record))
                if (relative.IndexOf('.', 1) < 0) list.Add(relative.Substring(1));
            return list;
        }

        // A flowers record: its flowers at kind.colour and its roses under rose.
        int[] Flowers_Record(string Record) => Record_Take(Record, null, null);

        // A container whose combinations are split: flowers under .flower and roses under .rose of the hidden record,
        // and the first flower in a record outside it.
        int[] Flowers_Split(string Hidden, string Outside)
        {
            var take = Converter.New_Table(Handheld__Number());
            Flowers_Into(take, Hidden + ".flower", Hidden + ".rose", Outside);
            return take;
        }

        int[] Flowers(int[] Take)
        {
            Converter.Count_Check("flowers and roses a container takes", Count(Take), 19);
            return Take;
        }

        void Flowers_Into(int[] Take, string Flower_Record, string Rose_Record, string Outside)
        {
            foreach (var (relative, h) in Converter.Below(held, "flower"))
            {
                int t = Tile(Flower_Record + ".*", relative);
                if (t < 0 && Outside != null) t = Tile(Outside + ".*", relative);
                if (t >= 0) Take[h] = t;
            }
            foreach (var (relative, h) in Converter.Below(held, "rose"))
            {
                int t = Tile(Rose_Record + ".*", relative);
                if (t >= 0) Take[h] = t;
            }
        }

        // The combined tiles of one record by held item: a flowers record (Held null) or a record of colours that
        // pairs with the held record Held; the first colour may lie in a record Outside. The record object is kept
        // so that the put-down by record finds the same pairing.
        int[] Record_Take(string Record, string Held, string Outside)
        {
            var take = Converter.New_Table(Handheld__Number());
            if (Held == null) Flowers_Into(take, Record, Record + ".rose", null);
            else
                foreach (var (relative, h) in Converter.Below(held, Held))
                {
                    int t = Tile(Record + ".*", relative);
                    if (t < 0 && Outside != null) t = Tile(Outside + ".*", relative);
                    if (t >= 0) take[h] = t;
                }
            var node = Id_Tree.Node(_Tile.id, Record);
            if (node != null) record_Take[node] = take;
            return take;
        }

        static int Count(int[] Take)
        {
            int n = 0;
            for (int i = 0; i < Take.Length; i++) if (Take[i] >= 0) n++;
            return n;
        }

        // Registers a container under each tile that takes items; the first of them is what stays when one is taken out.
        int Add(bool Grows, int[] Take, params string[] Container_Tiles)
        {
            int plain = Tile(Container_Tiles[0], "");
            if (plain < 0) return 0;
            var c = new Container { plain = plain, take = Take, grows = Grows };
            int index = containers.Count;
            containers.Add(c);
            foreach (var path in Container_Tiles)
            {
                int t = Tile(path, "");
                if (t >= 0) container_Of[t] = index;
            }
            for (int h = 0; h < Take.Length; h++)
            {
                int t = Take[h];
                if (t < 0) continue;
                plain_Of[t] = plain;
                held_Of[t] = h;
            }
            return 1;
        }

        // The built tables, shared read-only by every later converter (see Converter.Init).
        internal sealed class Built
        {
            public List<Container> containers;
            public int[] container_Of, plain_Of, held_Of, down_Any, down_Right, down_Left;
            public Dictionary<object, int[]> record_Take;
            public Dictionary<string, int> tiles, held;
        }

        internal Built Tables() => new Built
        {
            containers = containers, container_Of = container_Of, plain_Of = plain_Of, held_Of = held_Of,
            down_Any = down_Any, down_Right = down_Right, down_Left = down_Left, record_Take = record_Take, tiles = tiles, held = held,
        };

        internal void Tables__Take(Built b)
        {
            containers = b.containers;
            container_Of = b.container_Of;
            plain_Of = b.plain_Of;
            held_Of = b.held_Of;
            down_Any = b.down_Any;
            down_Right = b.down_Right;
            down_Left = b.down_Left;
            record_Take = b.record_Take;
            tiles = b.tiles;
            held = b.held;
        }

        // ---- pick-up ----

        /// <summary>The held item a picked-up tile becomes; 0 (the empty hand) for a tile that is not carried.</summary>
        public int Pick_Up__Tile_To_Handheld(int Tile_Id) =>
            Tile_Id >= 0 && Tile_Id < held_Of.Length && held_Of[Tile_Id] >= 0 ? held_Of[Tile_Id] : 0;

        /// <summary>The container a combined tile leaves in the grid when its item is taken out; 0 for any other tile.</summary>
        public int Pick_Up__Tile__Change(int Tile_Id) =>
            Tile_Id >= 0 && Tile_Id < plain_Of.Length && plain_Of[Tile_Id] >= 0 ? plain_Of[Tile_Id] : 0;

        // ---- put-down ----

        /// <summary>The tile a held item becomes on a free cell, in the facing's variant; no tile form leaves Tile_Id.</summary>
        public void Pick_Down__Handheld_To_Tile(ref int Tile_Id, int Handheld_Id, int Direction)
        {
            if (Handheld_Id < 0 || Handheld_Id >= down_Any.Length) return;
            if (down_Any[Handheld_Id] >= 0) Set(ref Tile_Id, down_Any[Handheld_Id]);
            else if (down_Right[Handheld_Id] >= 0) Pick_Down__Handheld_To_Tile__Direction(ref Tile_Id, Direction, down_Right[Handheld_Id], down_Left[Handheld_Id]);
        }

        public void Pick_Down__Handheld_To_Tile__Direction(ref int Tile_Id, int Direction, int Tile_Id_Right, int Tile_Id_Left)
        {
            if (Direction == right) Set(ref Tile_Id, Tile_Id_Right);
            else if (Direction == left) Set(ref Tile_Id, Tile_Id_Left);
        }

        /// <summary>The combined tile of a container holding the held item; a pair without one leaves Tile_Id.</summary>
        public void Pick_Down__Change__Handheld_To_Tile(ref int Tile_Id, int Origin_Tile_Id, int Handheld_Id)
        {
            if (Origin_Tile_Id < 0 || Origin_Tile_Id >= container_Of.Length || container_Of[Origin_Tile_Id] < 0) return;
            Take(ref Tile_Id, Handheld_Id, containers[container_Of[Origin_Tile_Id]].take);
        }

        public void Pick_Down__Change__Handheld_To_Tile__Flowers(ref int Tile_Id, int Handheld_Id, _Tile.Id.Nature.Object.Flowers_ Flowers) =>
            Take(ref Tile_Id, Handheld_Id, Record(Flowers));

        public void Pick_Down__Change__Handheld_To_Tile__Umberlla(ref int Tile_Id, int Handheld_Id, _Tile.Id.Home.Entrance.Umberlla_ Umberlla) =>
            Take(ref Tile_Id, Handheld_Id, Record(Umberlla));

        public void Pick_Down__Change__Handheld_To_Tile__Trumpet(ref int Tile_Id, int Handheld_Id, _Tile.Id.Stage.Trumpet_ Trumpet) =>
            Take(ref Tile_Id, Handheld_Id, Record(Trumpet));

        int[] Record(object Record_) => Record_ != null && record_Take.TryGetValue(Record_, out var take) ? take : null;

        static void Take(ref int Tile_Id, int Handheld_Id, int[] Take_)
        {
            if (Take_ == null || Handheld_Id < 0 || Handheld_Id >= Take_.Length || Take_[Handheld_Id] < 0) return;
            Set(ref Tile_Id, Take_[Handheld_Id]);
        }

        /// <summary>The tile a held item is put down as whatever the facing; -1 for an item with two facings or none.</summary>
        internal int Down_Any(int Handheld_Id) => Handheld_Id >= 0 && Handheld_Id < down_Any.Length ? down_Any[Handheld_Id] : -1;
    }
}
