using System;
using System.Collections.Generic;
using System.Globalization;

namespace Engine
{
    /// <summary>One named sprite of an atlas: its pixel rectangle (top-left origin in the image) and nine-slice borders.</summary>
    public struct AtlasSprite
    {
        public int X, Y, Width, Height;
        public int BorderLeft, BorderBottom, BorderRight, BorderTop;
        /// <summary>No pixel of it lets anything through: drawn whole at full alpha, it hides what lies under it.</summary>
        public bool Opaque;
        /// <summary>Every pixel of it is opaque white: it draws as its tint alone.</summary>
        public bool White;
    }

    /// <summary>A name -> rectangle index over one texture. Atlases come from the generator under tools/.</summary>
    public sealed class Atlas
    {
        public readonly string Name;
        public Texture Texture { get; internal set; }
        readonly Dictionary<string, AtlasSprite> sprites = new Dictionary<string, AtlasSprite>(StringComparer.Ordinal);

        public Atlas(string name, Texture texture)
        {
            Name = name;
            Texture = texture;
        }

        public int Count => sprites.Count;

        // The picture, as it was, that the sprites' opacity was read from.
        Texture opaque_Texture;
        int opaque_Version;
        bool Read_Current => Texture != null && Texture == opaque_Texture && Texture.Version == opaque_Version;

        /// <summary>Whether the sprite hides what lies under it: opaque in the picture as it is now.</summary>
        public bool Hides(in AtlasSprite Sprite) => Sprite.Opaque && Read_Current;

        /// <summary>Whether the sprite is opaque white in the picture as it is now, so its tint alone draws it.</summary>
        public bool Plain_White(in AtlasSprite Sprite) => Sprite.White && Read_Current;

        /// <summary>Marks the sprites whose every pixel is fully opaque, and those all white, from the picture's pixels (once, as it loads).</summary>
        internal void Find_Opaque()
        {
            if (Texture == null || !Texture.HasPixels) return;
            opaque_Version = Texture.Version;
            opaque_Texture = Texture;
            var px = Texture.Pixels;
            int w = Texture.Width, h = Texture.Height;
            foreach (var name in new List<string>(sprites.Keys))
            {
                var s = sprites[name];
                (s.Opaque, s.White) = Opaque_Rect(px, w, h, s.X, s.Y, s.Width, s.Height);
                sprites[name] = s;
            }
        }

        static (bool opaque, bool white) Opaque_Rect(byte[] px, int w, int h, int x, int y, int width, int height)
        {
            if (width <= 0 || height <= 0 || x < 0 || y < 0 || x + width > w || y + height > h) return (false, false);
            bool white = true;
            for (int row = y; row < y + height; row++)
                for (int i = (row * w + x) * 4, end = i + width * 4; i < end; i += 4)
                {
                    if (px[i + 3] != 255) return (false, false);
                    white &= px[i] == 255 && px[i + 1] == 255 && px[i + 2] == 255;
                }
            return (true, white);
        }
        public IEnumerable<string> SpriteNames => sprites.Keys;
        public void Add(string sprite, AtlasSprite rect) => sprites[sprite] = rect;
        public bool Has(string sprite) => sprite != null && sprites.ContainsKey(sprite);
        public bool TryGet(string sprite, out AtlasSprite rect)
        {
            if (sprite == null) { rect = default; return false; }
            return sprites.TryGetValue(sprite, out rect);
        }

        /// <summary>
        /// Parses an index: one sprite per line, "name x y width height" with optional "left bottom right top"
        /// borders. Lines starting with '#' are notes. A bad line is logged and skipped.
        /// </summary>
        public static Atlas Parse(string name, string index, Texture texture)
        {
            var atlas = new Atlas(name, texture);
            if (index == null) return atlas;
            int lineNo = 0;
            foreach (var raw in index.Split('\n'))
            {
                lineNo++;
                var line = raw.TrimEnd('\r');
                if (line.Length == 0 || line[0] == '#') continue;
                var p = line.Split(' ');
                if (p.Length != 5 && p.Length != 9) { Log.Warning("Atlas " + name + " line " + lineNo + ": expected 5 or 9 fields."); continue; }
                var v = new int[p.Length - 1];
                bool ok = true;
                for (int i = 1; i < p.Length; i++) ok &= int.TryParse(p[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out v[i - 1]);
                if (!ok) { Log.Warning("Atlas " + name + " line " + lineNo + ": bad number."); continue; }
                var s = new AtlasSprite { X = v[0], Y = v[1], Width = v[2], Height = v[3] };
                if (v.Length == 8) { s.BorderLeft = v[4]; s.BorderBottom = v[5]; s.BorderRight = v[6]; s.BorderTop = v[7]; }
                atlas.Add(p[0], s);
            }
            atlas.Find_Opaque();
            return atlas;
        }
    }

    /// <summary>Every atlas by name, loaded from assets on first use ("Atlas/NAME.png" with "Atlas/NAME.txt").</summary>
    public static class Atlases
    {
        static Atlases() => ProcessState.Register(typeof(Atlases), Reset);
        static readonly Dictionary<string, Atlas> loaded = new Dictionary<string, Atlas>(StringComparer.Ordinal);
        static readonly HashSet<string> missing = new HashSet<string>(StringComparer.Ordinal);

        /// <summary>The atlas, or null (logged once) when it does not exist.</summary>
        public static Atlas Get(string name)
        {
            if (string.IsNullOrEmpty(name)) return null;
            if (loaded.TryGetValue(name, out var a)) return a;
            if (missing.Contains(name)) return null;
            // Wanted now: one begun a part at a time is read again whole.
            if (reading.Remove(name, out var begun)) begun.Rows.Dispose();
            var (index, png) = Files(name);
            if (index == null || png == null)
            {
                missing.Add(name);
                Log.Warning("Atlas '" + name + "' is missing; its sprites draw as placeholders.");
                return null;
            }
            var tex = Texture.Decode("Atlas/" + name, png);
            // An atlas is never drawn on in code: the window may let its pixels go and read the file again.
            if (tex != null) tex.Source = "Atlas/" + name + ".png";
            a = Atlas.Parse(name, index, tex);
            loaded[name] = a;
            return a;
        }

        // An atlas's index and picture as shipped; either is null when missing.
        static (string index, byte[] png) Files(string name) =>
            (Assets.ReadText("Atlas/" + name, quiet: true), Assets.ReadBytes("Atlas/" + name + ".png", quiet: true));

        // Atlases being read a part at a time: the index parsed, the picture's rows so far.
        sealed class Reading { public Atlas Atlas; public PngDecoder.Rows Rows; }
        static readonly Dictionary<string, Reading> reading = new Dictionary<string, Reading>(StringComparer.Ordinal);
        // Rows read between looks at the frame's budget.
        const int Rows_Per_Look = 32;

        /// <summary>
        /// Loads an atlas a part at a time, for work that keeps to a frame's budget: paced by time
        /// (<see cref="FrameBudget.ByTime"/>), each call reads more of its picture while the budget lasts (some rows
        /// always); otherwise it loads at once, as <see cref="Get"/> does. True once the atlas is loaded or known
        /// to be missing.
        /// </summary>
        public static bool Load_Part(string name)
        {
            if (IsLoaded(name)) return true;
            if (!FrameBudget.ByTime) { Get(name); return true; }
            if (!reading.TryGetValue(name, out var r))
            {
                var (index, png) = Files(name);
                var rows = index != null && png != null ? PngDecoder.Rows.Begin(png) : null;
                // Missing, or a file for the general reader: at once, with what that says.
                if (rows == null) { Get(name); return true; }
                reading[name] = r = new Reading { Atlas = Atlas.Parse(name, index, null), Rows = rows };
            }
            do
            {
                if (!r.Rows.Next(Rows_Per_Look))
                {
                    // Damaged for this reader: the general one has its say.
                    reading.Remove(name);
                    Get(name);
                    return true;
                }
            } while (r.Rows.Done < r.Rows.Height && FrameBudget.HasTime);
            if (r.Rows.Done < r.Rows.Height) return false;
            reading.Remove(name);
            r.Atlas.Texture = new Texture("Atlas/" + name, r.Rows.Width, r.Rows.Height, r.Rows.Pixels) { Source = "Atlas/" + name + ".png" };
            r.Atlas.Find_Opaque();
            loaded[name] = r.Atlas;
            return true;
        }

        /// <summary>Whether <see cref="Get"/> would answer at once: the atlas is decoded, or known to be missing.</summary>
        public static bool IsLoaded(string name) => string.IsNullOrEmpty(name) || loaded.ContainsKey(name) || missing.Contains(name);

        /// <summary>Puts an atlas made in code (tests, runtime pictures) under a name.</summary>
        public static void Register(Atlas atlas)
        {
            atlas.Find_Opaque();
            loaded[atlas.Name] = atlas;
            missing.Remove(atlas.Name);
        }

        internal static void Reset()
        {
            loaded.Clear();
            missing.Clear();
            foreach (var r in reading.Values) r.Rows.Dispose();
            reading.Clear();
        }

        /// <summary>The atlases loaded (or made in code) now.</summary>
        internal static int LoadedCount => loaded.Count;

        /// <summary>The atlases loaded (or made in code) now.</summary>
        internal static IEnumerable<Atlas> Loaded => loaded.Values;

        /// <summary>The pixel bytes the loaded atlases keep in memory.</summary>
        internal static long PixelBytes
        {
            get
            {
                long n = 0;
                foreach (var a in loaded.Values) if (a.Texture != null && a.Texture.HasPixels) n += a.Texture.Pixels.Length;
                return n;
            }
        }
    }
}
