using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.FurnishPaint;

namespace Zuno.Generate
{
    /// <summary>
    /// Shoe racks (one shelf of shoes a piece; the top of a stack has its top board, a run its end posts) and
    /// umbrellas: a closed one standing on its tip with its hooked handle up, an open one tilted right or left, and a
    /// closed one standing in a rack, the rack in front of it. An umbrella is three layers: the dark handle, shaft and
    /// tip, the canopy, and the canopy's lighter panels.
    /// </summary>
    public sealed class EntranceArt : ITileArt
    {
        public string Name => "entrance";

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Tile_Shoe_Rack_", StringComparison.Ordinal)) Shoe_Rack(C, Sprite);
            else if (Sprite.StartsWith("Tile_Umberlla_Close_", StringComparison.Ordinal)) Closed(C, Sprite);
            else if (Sprite.StartsWith("Tile_Umberlla_Combine_", StringComparison.Ordinal)) Closed(C, Sprite);
            else if (Sprite.StartsWith("Tile_Umberlla_Open_", StringComparison.Ordinal)) Open(C, Sprite);
            else if (Sprite.StartsWith("Tile_Umberlla_Rack_", StringComparison.Ordinal)) Rack(C, Sprite.Substring(19));
            else if (Sprite.StartsWith("home/entrance/umberlla/rack/", StringComparison.Ordinal)) Rack(C, Rack_Name(Sprite.Substring(28)));
            else return false;
            return true;
        }

        // ---- shoe racks ----

        static readonly (int x, int w)[] shoe_Places = { (2, 5), (9, 5) };

        static void Shoe_Rack(TileCanvas C, string S)
        {
            var (l, r) = Run_H(S);
            bool top = Has(S, "_Top_");
            if (Has(S, "_Frame_"))
            {
                Panel(C, 0, 13, 15, 15, Grey, Open_H(S));
                if (top) Panel(C, 0, 0, 15, 2, Grey, Open_H(S));
                if (l) Post(C, 0, top ? 2 : 0, 13, 2, Grey_Dark);
                if (r) Post(C, 14, top ? 2 : 0, 13, 2, Grey_Dark);
                return;
            }
            // A pair of shoes on the shelf: toe to the right, a lace stripe, a dark sole.
            foreach (var (x, w) in shoe_Places)
            {
                C.Rect(x, 10, w, 2, Tone.Lit);
                C.Rect(x, 8, 2, 2, Tone.Face);
                C.HLine(x, x + w - 1, 12, Tone.Dark);
                C.Set(x + 2, 10, Tone.Shade);
            }
            C.Outline(0.6f, Tone.Line);
        }

        // ---- umbrellas ----

        // A closed umbrella upright: its hooked handle at the top, the furled canopy in pleats, widest under the
        // handle and narrowing to the tip.
        static void Closed(TileCanvas C, string S)
        {
            if (Has(S, "_Back"))
            {
                // Hook, shaft and tip.
                C.HLine(5, 7, 0, Tone.Face);
                C.Set(5, 1, Tone.Face);
                C.VLine(8, 0, 3, Tone.Face);
                C.VLine(8, 12, 14, Tone.Face);
                C.Outline(0.6f, Tone.Line);
                return;
            }
            bool front = Has(S, "_Front");
            for (int y = 3; y <= 11; y++)
            {
                int half = y < 6 ? 3 : y < 9 ? 2 : 1;
                if (!front) { C.HLine(8 - half, 8 + half, y, Tone.Face); continue; }
                // Pleats and the strap round the middle.
                C.Set(8 - half, y, Tone.Lit);
                if (y % 2 == 0) C.Set(8, y, Tone.Lit);
            }
            if (front) { C.HLine(6, 10, 7, Tone.Lit); return; }
            C.Outline(0.6f, Tone.Line);
        }

        // An open umbrella: a scalloped dome on a shaft with a hooked handle, tilted the way its name says.
        static void Open(TileCanvas C, string S)
        {
            bool left = Has(S, "_Open_Left_");
            var c = new TileCanvas(16, 16);
            if (Has(S, "_Back"))
            {
                c.VLine(8, 1, 13, Tone.Face);
                c.HLine(6, 8, 14, Tone.Face);
                c.Set(6, 13, Tone.Face);
                c.Set(8, 0, Tone.Face);
                c.Outline(0.6f, Tone.Line);
            }
            else
            {
                bool front = Has(S, "_Front");
                for (int y = 1; y <= 7; y++)
                {
                    int half = (int)Math.Round(Math.Sqrt(Math.Max(0, 49 - (7 - y) * (7 - y))));
                    for (int x = 8 - half; x <= 7 + half; x++)
                    {
                        // Panels alternate light and full colour round the dome.
                        bool light = ((x - 8 + 16) / 3) % 2 == 0;
                        if (front ? light : true) c.Set(x, y, front ? Tone.Lit : Tone.Face);
                    }
                }
                // Scalloped rim.
                for (int x = 1; x <= 14; x++) if ((x + 1) % 3 == 0) c.Clear(x, 7);
                if (!front) c.Outline(0.6f, Tone.Line);
            }
            // Tilt: each row shifted a pixel for every four rows from the foot.
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    int shift = (15 - y) / 4 * (left ? -1 : 1);
                    var k = c.Get(x - shift, y);
                    if (k.a > 0f) C.Set(x, y, k);
                }
        }

        // ---- racks ----

        static string Rack_Name(string Path) => Path switch
        {
            "frame/black" => "Frame_Black", "frame/grey" => "Frame_Grey", "frame/brown_B_Light" => "Frame_Brown_B_Light",
            "frame/brown_B_Dark" => "Frame_Brown_B_Dark", "bucket/grey_Black" => "Bucket_Grey_Black", _ => "Bucket_Black_Yellow",
        };

        // A frame stand of rails on legs, or a bucket with a band, in its own colours.
        static void Rack(TileCanvas C, string Kind)
        {
            if (Kind.StartsWith("Frame_", StringComparison.Ordinal))
            {
                var w = Of(Named(Kind.Substring(6)));
                Flat(C, 3, 7, 12, 8, w.face, w.line);
                Flat(C, 3, 12, 12, 13, w.face, w.line);
                Post(C, 3, 7, 15, 2, w);
                Post(C, 11, 7, 15, 2, w);
                C.HLine(4, 11, 7, w.lit);
                return;
            }
            bool grey = Kind == "Bucket_Grey_Black";
            var body = Of(grey ? _Palette._grey._40 : _Palette._grey._85);
            var band = grey ? _Palette._grey._85 : _Palette._yellow._2_5;
            Panel(C, 3, 8, 12, 15, body);
            C.HLine(2, 13, 8, body.lit);
            C.HLine(3, 12, 11, band);
            C.HLine(3, 12, 12, band);
            C.Outline(0.6f, body.line);
        }
    }
}
