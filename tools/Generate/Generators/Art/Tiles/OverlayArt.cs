using System;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// What lies over the tiles: the dark round the player with a clear middle that fades out in a few rings (the
    /// game scales it, so the rings widen with the circle of light), the even dark over everything, and plain white
    /// for what the game colours itself (the tint of switchable tiles, the lines of the editing grid).
    /// </summary>
    public sealed class OverlayArt : ITileArt
    {
        public string Name => "overlays";

        static readonly Color dark = _Palette.black;

        // The clear middle's radius and the width of each ring, in pixels of the picture.
        const float clear = 8f, ring = 3f;
        static readonly float[] ring_Alpha = { 0.25f, 0.5f, 0.75f };

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            switch (Sprite)
            {
                case "Tile_Effect_View_Mask": View_Mask(C); return true;
                case "Tile_Effect_Dark": C.Fill(dark); return true;
                case "Tile_Effect_White": C.Fill(_Palette.white); return true;
            }
            return false;
        }

        static void View_Mask(TileCanvas C)
        {
            float cx = C.Width / 2f, cy = C.Height / 2f;
            for (int y = 0; y < C.Height; y++)
                for (int x = 0; x < C.Width; x++)
                {
                    float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                    if (d < clear) continue;
                    int k = (int)((d - clear) / ring);
                    float a = k < ring_Alpha.Length ? ring_Alpha[k] : 1f;
                    C.Set(x, y, new Color(dark.r, dark.g, dark.b, a));
                }
        }
    }
}
