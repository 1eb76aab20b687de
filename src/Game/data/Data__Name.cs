using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// Tile data names as they appear in save-file names: the lookup from a name back to its tile, and the check
    /// that every name can stand in a file name on any disk (letters, digits, '_' and '-', unique ignoring case,
    /// so two kinds never share a file where case does not count). Also the test for the one character a text
    /// tile or a toolbar slot may hold.
    /// </summary>
    public static class Data__Name
    {
        static _Tile.Tiles[] checked_Tiles;
        static readonly Dictionary<string, int> ids = new Dictionary<string, int>(StringComparer.Ordinal);
        static bool[] valid = Array.Empty<bool>();

        /// <summary>Checks the catalogue's data names; called when the tile table has been read, and again whenever the catalogue changes.</summary>
        public static void Check()
        {
            var tiles = _Tile.tiles;
            checked_Tiles = tiles;
            ids.Clear();
            int n = tiles?.Length ?? 0;
            valid = new bool[n];
            var folded = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
            int bad = 0;
            for (int i = 0; i < n; i++)
            {
                string name = tiles[i]?.data_Name ?? "";
                // The first tile of a name wins, as the format reads it back.
                if (!ids.ContainsKey(name)) ids.Add(name, i);
                string why = null;
                if (!Term__Characters(name)) why = "it is empty or holds a character other than letters, digits, '_' and '-'";
                else if (folded.TryGetValue(name, out int other)) why = "it matches tile " + other.As_Data() + " when case is ignored";
                else folded.Add(name, i);
                valid[i] = why == null;
                if (why == null) continue;
                if (bad++ < 5) Log.Error("Tile " + i.As_Data() + " data name '" + name + "' cannot name a save file: " + why + "; its tiles are not saved");
            }
            if (bad > 5) Log.Error(bad.As_Data() + " tile data names in all cannot name a save file");
        }

        static void Ensure()
        {
            if (!ReferenceEquals(checked_Tiles, _Tile.tiles) || valid.Length != (_Tile.tiles?.Length ?? 0)) Check();
        }

        static bool Term__Characters(string Name)
        {
            if (string.IsNullOrEmpty(Name)) return false;
            for (int i = 0; i < Name.Length; i++)
            {
                char c = Name[i];
                bool ok = (c >= 'a' && c <= 'z') || (c >= 'A' && c <= 'Z') || (c >= '0' && c <= '9') || c == '_' || c == '-';
                if (!ok) return false;
            }
            return true;
        }

        /// <summary>The first tile whose data name is exactly Name; false when none is.</summary>
        public static bool Term__Id(string Name, out int Id)
        {
            Ensure();
            Id = _Tile.id.empty;
            return Name != null && ids.TryGetValue(Name, out Id);
        }

        /// <summary>The tile's data name may stand in a file name.</summary>
        public static bool Term__Valid(int Id)
        {
            Ensure();
            return 0 <= Id && Id < valid.Length && valid[Id];
        }

        /// <summary>
        /// One text element (what a reader sees as one character), and none of the save format's separators
        /// ',' ';' ':' nor a control character, which the files could not hold.
        /// </summary>
        public static bool Term__Character(string Text)
        {
            if (string.IsNullOrEmpty(Text)) return false;
            if (StringInfo.GetNextTextElementLength(Text, 0) != Text.Length) return false;
            for (int i = 0; i < Text.Length; i++)
            {
                char c = Text[i];
                if (c == ',' || c == ';' || c == ':' || char.IsControl(c)) return false;
            }
            return true;
        }
    }
}
