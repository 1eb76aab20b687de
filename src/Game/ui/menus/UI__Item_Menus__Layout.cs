using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;

namespace Zuno.UI
{
    /// <summary>
    /// The item menus' layout, read once from "Layout/Item_Menus": the slot and button counts of the tile, dressing
    /// and unlock pages, the layer counts of the dressing slot's parts, and the places of those parts. A missing file
    /// or line keeps the values below, with one log line.
    /// </summary>
    public sealed class UI__Item_Menus__Layout
    {
        public const string path = "Layout/Item_Menus";

        public int tile_Type_Slots = 7, tile_Item_Slots = 18;
        public int dressing_Type_Shape = 7, dressing_Type_Handheld = 5, dressing_Type_Color = 7, dressing_Item_Slots = 10;
        public int unlock_Tile_Type_Slots = 7;
        public int slot_Hat_Layers = 4, slot_Foot_Layers = 5, slot_Handheld_Sprites = 5;
        readonly Dictionary<string, Vector2> places = new Dictionary<string, Vector2>(System.StringComparer.Ordinal);

        static UI__Item_Menus__Layout shipped;

        /// <summary>The layout the game ships.</summary>
        public static UI__Item_Menus__Layout Shipped => shipped ??= Read(Assets.ReadText(path, quiet: true));

        /// <summary>Where a part sits; (0, 0) when the layout does not place it.</summary>
        public Vector2 Place(string Name) => places.TryGetValue(Name, out var v) ? v : Vector2.zero;

        public static UI__Item_Menus__Layout Read(string Text)
        {
            var l = new UI__Item_Menus__Layout();
            if (Text == null)
            {
                Log.Warning("The item menu layout " + path + " is missing; the menus are built with their built-in counts");
                return l;
            }
            int n = 0;
            foreach (var raw in Text.Split('\n'))
            {
                n++;
                string line = raw.Trim();
                if (line.Length == 0 || line[0] == '#') continue;
                string[] w = line.Split(' ', System.StringSplitOptions.RemoveEmptyEntries);
                if (!l.Line(w)) Log.Warning("Item menu layout line " + n.As_Data() + " is not understood and is skipped: " + Log.Quote(line));
            }
            return l;
        }

        bool Line(string[] W)
        {
            string key = W[0];
            if (key.StartsWith("count.", System.StringComparison.Ordinal)) return W.Length == 2 && Count(key.Substring(6), W[1]);
            if (!key.StartsWith("place.", System.StringComparison.Ordinal) || W.Length != 3) return false;
            if (!Number(W[1], out float x) || !Number(W[2], out float y)) return false;
            places[key.Substring(6)] = new Vector2(x, y);
            return true;
        }

        bool Count(string Name, string Value)
        {
            // A page with no slot could show nothing, and the paging arithmetic divides by the count.
            if (!int.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int c) || c < 1 || c > 64) return false;
            switch (Name)
            {
                case "tile.type.slots": tile_Type_Slots = c; return true;
                case "tile.item.slots": tile_Item_Slots = c; return true;
                case "dressing.type.shape": dressing_Type_Shape = c; return true;
                case "dressing.type.handheld": dressing_Type_Handheld = c; return true;
                case "dressing.type.color": dressing_Type_Color = c; return true;
                case "dressing.item.slots": dressing_Item_Slots = c; return true;
                case "unlock.tile.type.slots": unlock_Tile_Type_Slots = c; return true;
                case "slot.hat.layers": slot_Hat_Layers = c; return true;
                case "slot.foot.layers": slot_Foot_Layers = c; return true;
                case "slot.handheld.sprites": slot_Handheld_Sprites = c; return true;
            }
            return false;
        }

        static bool Number(string S, out float V) => float.TryParse(S, NumberStyles.Float, CultureInfo.InvariantCulture, out V);
    }
}
