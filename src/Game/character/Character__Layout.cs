/*
 * Turns a line-based text asset into the numbers the figure is built from. Figure loads the asset
 * on first use and keeps the result in a static field, so later readers share one mutable
 * instance. Read starts from an object holding the defaults, splits the text and hands the words
 * of a line to Line, which routes counts to Count and stores the atlas name, sizes and places
 * itself. Both report a rejected line by returning false; Read then logs it and goes on, so one
 * bad line leaves the others in force.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;

namespace Zuno.Character
{
    /// <summary>
    /// The figure rig's layout, read once from "Layout/Figure": how many sprite slots each part has, the picture size
    /// of each head-part kind and the places of the nodes no painter moves. A missing file or line keeps the values
    /// below, with one log line.
    /// </summary>
    public sealed class Character__Layout
    {
        public const string path = "Layout/Figure";

        public int body_Uppers = 5, body_Lowers = 2, head_Pivots = 2, handheld_Slots = 6, hair_Sprites = 2, hat_Layers = 4;
        public int eyes_Parts = 3, brows = 2, face_Plus_Uppers = 2;
        public string atlas_Figure = "Player";
        public Vector2 size_Head = new Vector2(16, 16), size_Hair = new Vector2(24, 24), size_Hair_Back = new Vector2(24, 24);
        public Vector2 size_Hat = new Vector2(32, 32), size_Arrow = new Vector2(5, 4), size_Light = new Vector2(16, 16), size_Portrait = new Vector2(32, 32);
        public Vector2 size_Eyes_Parts = new Vector2(12, 4);
        /// <summary>
        /// Ordinal keys make node names case-sensitive: a place stored as Head is not found as
        /// head.
        /// </summary>
        readonly Dictionary<string, Vector2> places = new Dictionary<string, Vector2>(System.StringComparer.Ordinal);

        static Character__Layout figure;

        /// <summary>The layout of the shipped figure.</summary>
        public static Character__Layout Figure => figure ??= Read(Assets.ReadText(path, quiet: true));

        /// <summary>Where a fixed node sits; (0, 0) when the layout does not place it.</summary>
        public Vector2 Place(string Name) => places.TryGetValue(Name, out var v) ? v : Vector2.zero;

        /// <summary>
        /// Null text counts as a missing asset and gives the defaults with a warning; empty text
        /// gives the same defaults silently.
        /// </summary>
        public static Character__Layout Read(string Text)
        {
            var l = new Character__Layout();
            if (Text == null)
            {
                Log.Warning("The figure layout " + path + " is missing; the figure is built with its built-in counts");
                return l;
            }
            int n = 0;
            foreach (var raw in Text.Split('\n'))
            {
                // Counted before blank and # lines are skipped, so the logged number matches the
                // line in the file, starting at 1.
                n++;
                // Trim also drops the carriage return that a split on newlines leaves at the end
                // of Windows lines.
                string line = raw.Trim();
                if (line.Length == 0 || line[0] == '#') continue;
                string[] w = line.Split(' ', System.StringSplitOptions.RemoveEmptyEntries);
                if (!l.Line(w)) Log.Warning("Figure layout line " + n.As_Data() + " is not understood and is skipped: " + Log.Quote(line));
            }
            return l;
        }

        bool Line(string[] W)
        {
            string key = W[0];
            // The prefixes count. and place. are both six characters long, so "count.hat.layers 4"
            // reaches Count as hat.layers and 4.
            if (key.StartsWith("count.", System.StringComparison.Ordinal)) return W.Length == 2 && Count(key.Substring(6), W[1]);
            if (key == "atlas.figure" && W.Length == 2) { atlas_Figure = W[1]; return true; }
            if (W.Length != 3 || !Number(W[1], out float x) || !Number(W[2], out float y)) return false;
            var v = new Vector2(x, y);
            // Place names are not checked against a list, and a repeated name overwrites the
            // earlier position; an unknown size key ends in false.
            if (key.StartsWith("place.", System.StringComparison.Ordinal)) { places[key.Substring(6)] = v; return true; }
            switch (key)
            {
                case "size.head": size_Head = v; return true;
                case "size.hair": size_Hair = v; return true;
                case "size.hair.back": size_Hair_Back = v; return true;
                case "size.hat": size_Hat = v; return true;
                case "size.arrow": size_Arrow = v; return true;
                case "size.light": size_Light = v; return true;
                case "size.portrait": size_Portrait = v; return true;
                case "size.eyes.parts": size_Eyes_Parts = v; return true;
            }
            return false;
        }

        /// <summary>
        /// Accepted values run from 1 to 16. A 17 is rejected, not clamped, so the field keeps what
        /// it held before.
        /// </summary>
        bool Count(string Name, string Value)
        {
            // A count below one would leave a painter without the slot it writes.
            if (!int.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int c) || c < 1 || c > 16) return false;
            switch (Name)
            {
                case "body.uppers": body_Uppers = c; return true;
                case "body.lowers": body_Lowers = c; return true;
                case "head.pivots": head_Pivots = c; return true;
                case "handheld.slots": handheld_Slots = c; return true;
                case "hair.sprites": hair_Sprites = c; return true;
                case "hat.layers": hat_Layers = c; return true;
                case "eyes.parts": eyes_Parts = c; return true;
                case "brows": brows = c; return true;
                case "face_plus.uppers": face_Plus_Uppers = c; return true;
            }
            return false;
        }

        /// <summary>
        /// Invariant culture keeps 2.5 readable on a system that writes decimals with a comma; 2,5
        /// is rejected.
        /// </summary>
        static bool Number(string S, out float V) => float.TryParse(S, NumberStyles.Float, CultureInfo.InvariantCulture, out V);
    }
}
