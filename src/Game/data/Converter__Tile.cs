using System.Collections.Generic;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// What a tile turns into: the mirrored twin the player's facing picks when placing, the menu tile the dropper
    /// picks from a twin, the office chair turned with its sitter, and what watering makes of fires, torches and
    /// flowers. The pairings come from the id tree: a twin lies under its group's hide node with the side word swapped.
    /// </summary>
    public class Converter__Tile : MyBehaviour
    {
        public Manager mag;

        int[] twin_Right_Of = new int[0];
        int[] twin_Left_Of = new int[0];
        int[] dropper = new int[0];
        int[] chair_Right = new int[0];
        int[] chair_Left = new int[0];
        int[] chair_Front = new int[0];
        int[] watering = new int[0];

        static readonly Dictionary<string, string> side_Swap = new Dictionary<string, string>
        {
            { "right", "left" }, { "left", "right" },
            { "close_Left", "close_Right" }, { "close_Right", "close_Left" },
            { "hot_Right", "hot_Left" }, { "hot_Left", "hot_Right" },
        };

        // ---- start-up ----

        public void Init(Dictionary<string, int> Tile_Paths, Converter__Dressing Dressing)
        {
            int n = _Tile.id.number;
            twin_Right_Of = Converter.New_Table(n);
            twin_Left_Of = Converter.New_Table(n);
            dropper = Converter.New_Table(n);
            chair_Right = Converter.New_Table(n);
            chair_Left = Converter.New_Table(n);
            chair_Front = Converter.New_Table(n);
            watering = Converter.New_Table(n);
            Init__Twin(Tile_Paths);
            Init__Chair(Tile_Paths);
            Init__Watering(Tile_Paths, Dressing);
        }

        // Every hidden id whose path without "hide" and with its one side word swapped is a menu tile.
        void Init__Twin(Dictionary<string, int> Paths)
        {
            int by_Right = 0, by_Left = 0;
            foreach (var kv in Paths)
            {
                var parts = kv.Key.Split('.');
                int hide = System.Array.IndexOf(parts, "hide");
                if (hide < 0) continue;
                var menu = new List<string>(parts);
                menu.RemoveAt(hide);
                int side = -1;
                for (int i = 0; i < menu.Count; i++)
                {
                    if (!side_Swap.ContainsKey(menu[i])) continue;
                    if (side >= 0) { side = -2; break; }
                    side = i;
                }
                if (side < 0) continue;
                string word = menu[side];
                menu[side] = side_Swap[word];
                string menu_Path = string.Join(".", menu);
                if (!Paths.TryGetValue(menu_Path, out int menu_Id)) continue;
                int twin = kv.Value;
                // The twin is placed by the player facing the way its side word says; the pianos are the one family
                // the other way round, their menu tile facing right and a right-facing player placing the left one.
                bool twin_Right = word.EndsWith("ight", System.StringComparison.Ordinal);
                if (menu_Path.StartsWith("stage.piano.", System.StringComparison.Ordinal)) twin_Right = !twin_Right;
                if (twin_Right)
                {
                    twin_Right_Of[menu_Id] = twin;
                    by_Right++;
                }
                else
                {
                    twin_Left_Of[menu_Id] = twin;
                    by_Left++;
                }
                dropper[twin] = menu_Id;
            }
            Converter.Count_Check("facing twins", by_Right + by_Left, 249);
            Converter.Count_Check("twins placed facing right", by_Right, 54);
        }

        void Init__Chair(Dictionary<string, int> Paths)
        {
            int colours = 0;
            foreach (var (relative, right_) in Converter.Below(Paths, "office.chair"))
            {
                if (!relative.EndsWith(".right", System.StringComparison.Ordinal)) continue;
                string colour = relative.Substring(1, relative.Length - ".right".Length - 1);
                if (!Paths.TryGetValue("office.chair." + colour + ".front", out int front)
                    || !Paths.TryGetValue("office.hide.chair." + colour + ".left", out int left)) continue;
                foreach (int id in new[] { right_, left, front })
                {
                    chair_Right[id] = right_;
                    chair_Left[id] = left;
                    chair_Front[id] = front;
                }
                colours++;
            }
            Converter.Count_Check("office chair colours", colours, 7);
        }

        void Init__Watering(Dictionary<string, int> Paths, Converter__Dressing Dressing)
        {
            // Fires and campfires burn down a stage; a small fire goes out, a small campfire leaves its wood.
            foreach (var (fires, end) in new[] { ("nature.element.fire", _Tile.id.empty), ("village.campfire", _Tile.id.village.campfire.wood) })
                foreach (var (relative, large) in Converter.Below(Paths, fires))
                {
                    if (!relative.EndsWith(".large", System.StringComparison.Ordinal)) continue;
                    string record = fires + relative.Substring(0, relative.Length - ".large".Length);
                    if (!Paths.TryGetValue(record + ".middle", out int middle) || !Paths.TryGetValue(record + ".small", out int small)) continue;
                    watering[large] = middle;
                    watering[middle] = small;
                    watering[small] = end;
                }

            // A lit torch goes out and keeps its facing; the unlit wooden torch stays as it is.
            foreach (var (torches, side) in new[] { ("village.torch", ".front"), ("village.torch", ".right"), ("village.hide.torch", ".left") })
            {
                if (!Paths.TryGetValue(torches + ".wood" + side, out int unlit)) continue;
                foreach (var (relative, lit) in Converter.Below(Paths, torches))
                    if (relative.EndsWith(side, System.StringComparison.Ordinal) && lit != unlit) watering[lit] = unlit;
            }

            // Flowers grow a stage, in the ground and in the pots and drinking vessels that hold them.
            var held = Dressing.Held_Paths;
            foreach (var (relative, step_1) in Converter.Below(held, "flower.step_1"))
            {
                if (!held.TryGetValue("flower.step_2" + relative, out int step_2) || !held.TryGetValue("flower.single" + relative, out int single)) continue;
                Grow(Dressing.Down_Any(step_1), Dressing.Down_Any(step_2), Dressing.Down_Any(single));
                foreach (var c in Dressing.containers)
                    if (c.grows) Grow(c.take[step_1], c.take[step_2], c.take[single]);
            }
        }

        void Grow(int Step_1, int Step_2, int Single)
        {
            if (Step_1 < 0 || Step_2 < 0 || Single < 0) return;
            watering[Step_1] = Step_2;
            watering[Step_2] = Single;
        }

        // The built tables, shared read-only by every later converter (see Converter.Init).
        internal sealed class Built { public int[] twin_Right_Of, twin_Left_Of, dropper, chair_Right, chair_Left, chair_Front, watering; }

        internal Built Tables() => new Built
        {
            twin_Right_Of = twin_Right_Of, twin_Left_Of = twin_Left_Of, dropper = dropper,
            chair_Right = chair_Right, chair_Left = chair_Left, chair_Front = chair_Front, watering = watering,
        };

        internal void Tables__Take(Built b)
        {
            twin_Right_Of = b.twin_Right_Of;
            twin_Left_Of = b.twin_Left_Of;
            dropper = b.dropper;
            chair_Right = b.chair_Right;
            chair_Left = b.chair_Left;
            chair_Front = b.chair_Front;
            watering = b.watering;
        }

        // ---- facing and dropper ----

        /// <summary>The id to place for the player's facing: the hidden twin when the facing picks it, else the id.</summary>
        public int Change__Direction(int Id)
        {
            if (Id < 0 || Id >= twin_Right_Of.Length) return Id;
            int facing = mag?.player?.phy != null ? mag.player.phy.direction : middle;
            int twin = facing == right ? twin_Right_Of[Id] : facing == left ? twin_Left_Of[Id] : -1;
            return twin >= 0 ? twin : Id;
        }

        /// <summary>The menu tile of an id picked from the world: a hidden twin gives its menu tile, any other id itself.</summary>
        public int Change__Dropper(int Id) => Id >= 0 && Id < dropper.Length && dropper[Id] >= 0 ? dropper[Id] : Id;

        // ---- office chairs ----

        /// <summary>The chair a sitter turning right leaves under them; nothing is written for another tile or a chair already facing so.</summary>
        public void Sit__Change_Direction__Right(ref bool Is_Change, ref int Target, int Tile_Id) => Sit__Change_Direction(ref Is_Change, ref Target, Tile_Id, chair_Right);

        public void Sit__Change_Direction__Left(ref bool Is_Change, ref int Target, int Tile_Id) => Sit__Change_Direction(ref Is_Change, ref Target, Tile_Id, chair_Left);

        public void Sit__Change_Direction__Front(ref bool Is_Change, ref int Target, int Tile_Id) => Sit__Change_Direction(ref Is_Change, ref Target, Tile_Id, chair_Front);

        static void Sit__Change_Direction(ref bool Is_Change, ref int Target, int Tile_Id, int[] Chairs)
        {
            if (Tile_Id < 0 || Tile_Id >= Chairs.Length) return;
            int chair = Chairs[Tile_Id];
            // The same chair again would be an empty undo step and a room message for nothing.
            if (chair < 0 || chair == Tile_Id) return;
            Set(ref Target, chair);
            Set(ref Is_Change, true);
        }

        // ---- watering ----

        /// <summary>The tile watering makes of a tile; -1 when it stays as it is.</summary>
        public int Watering__Change(int Tile_Id) => Tile_Id >= 0 && Tile_Id < watering.Length ? watering[Tile_Id] : -1;
    }
}
