using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Trees and grass tufts, in grey so the theme tints them: a trunk with bark on every cell of a tree, roots at
    /// its foot, a round leafy crown three cells wide on its top cell; grass as tall blades behind short ones.
    /// </summary>
    public sealed class TreeArt : ITileArt
    {
        public string Name => "Trees";

        public bool Draws(string Atlas, string Sprite) =>
            (Atlas == "Tile_Back_Nature_Home" && (Sprite.StartsWith("Tile_Tree", StringComparison.Ordinal) || Sprite.StartsWith("nature/element/tree/", StringComparison.Ordinal)))
            || (Atlas == "Tile_Front_Nature" && (Sprite.StartsWith("Tile_Grass_", StringComparison.Ordinal) || Sprite.StartsWith("nature/element/grass/", StringComparison.Ordinal)));

        // The colours the theme gives each tree and grass colour: trunk or front blades first, crown or back blades second.
        static readonly Dictionary<string, (Color one, Color two)> colours = new Dictionary<string, (Color, Color)>(StringComparer.Ordinal)
        {
            ["green_B"] = (_Palette._green.b._3_75, _Palette._green.b._3),
            ["green_A"] = (_Palette._green.a._3_5, _Palette._green.a._2_5),
            ["greenblue"] = (_Palette._greenblue._3, _Palette._greenblue._1_5),
            ["red"] = (_Palette._red._2_5, _Palette._red._2),
            ["orange_A"] = (_Palette._orange.a._2_75, _Palette._orange.a._2),
            ["orange_B"] = (_Palette._orange.b._3_5, _Palette._orange.b._2_5),
            ["blue_B"] = (_Palette._blue.b._2_75, _Palette._blue.b._2),
            ["purple_B"] = (_Palette._purple.b._2_25, _Palette._purple.b._1_75),
            ["pink_B"] = (_Palette._pink.b._2, _Palette._pink.b._1),
            ["white"] = (_Palette._grey._20, _Palette.white),
            ["black"] = (_Palette._grey._80, _Palette._grey._70),
        };

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            switch (Sprite)
            {
                case "Tile_Tree": return true;
                case "Tile_Tree_Top": Crown(C); return true;
                case "Tile_Tree_Back_Top": Trunk(C, false); return true;
                case "Tile_Tree_Back_Bottom": Trunk(C, true); return true;
                case "Tile_Grass_Back": Blades_Back(C); return true;
                case "Tile_Grass_Front": Blades_Front(C); return true;
            }
            // The table's own pictures: the tinted parts put together.
            var (one, two) = colours[Sprite.Substring(Sprite.LastIndexOf('/') + 1)];
            var a = new TileCanvas(C.Width, C.Height);
            var b = new TileCanvas(C.Width, C.Height);
            if (Sprite.StartsWith("nature/element/tree/", StringComparison.Ordinal))
            {
                Trunk(a, true);
                Crown(b);
            }
            else
            {
                Blades_Front(a);
                Blades_Back(b);
                (a, b) = (b, a);
                (one, two) = (two, one);
            }
            C.Stamp_Tinted(a, one);
            C.Stamp_Tinted(b, two);
            return true;
        }

        static Color G(float V) => TileCanvas.Grey(V);

        // The tile is the middle cell of the picture, from (16, 16) to (31, 31).
        static void Trunk(TileCanvas C, bool Foot)
        {
            int x0 = 21, x1 = 26;
            for (int y = 16; y < 32; y++)
                for (int x = x0; x <= x1; x++) C.Set(x, y, G(0.82f));
            if (Foot)
            {
                // Roots spread where the trunk meets the ground.
                C.Rect(19, 30, 10, 2, G(0.82f));
                C.Rect(20, 29, 8, 1, G(0.82f));
            }
            // Bark: a lit left side, a shaded right side and dark cracks running up.
            C.Each((x, y, c) =>
            {
                bool left = !C.Ink(x - 1, y), right = !C.Ink(x + 1, y), below = y == 31;
                if (left) return G(0.5f);
                if (right) return G(0.42f);
                if (below && Foot) return G(0.45f);
                if (!C.Ink(x - 2, y)) return G(1f);
                if (!C.Ink(x + 2, y)) return G(0.64f);
                int crack = (y + (x == 23 ? 3 : 0)) % 6;
                if ((x == 23 || x == 25) && crack < 3) return G(0.58f);
                return c;
            });
            if (Foot)
            {
                C.Set(21, 31, G(0.45f));
                C.Set(26, 31, G(0.45f));
            }
        }

        // Round leaf clusters over the top cell, one cell wider on each side and reaching a cell up; the lowest
        // stop short of the cell's foot so the trunk shows under them. Drawn back to front.
        static readonly (float x, float y, float r)[] clusters =
        {
            (14f, 18f, 7.5f), (34f, 18f, 7.5f), (24f, 19f, 8.5f), (17f, 9.5f, 8f), (31f, 9.5f, 8f), (24f, 5.5f, 7f), (24f, 12f, 8.5f),
        };

        static void Crown(TileCanvas C)
        {
            foreach (var (cx, cy, r) in clusters)
            {
                // Each clump lit on its upper left, darker on its lower right, with a dark rim where it overlaps.
                for (int y = (int)(cy - r) - 1; y <= (int)(cy + r) + 1; y++)
                    for (int x = (int)(cx - r) - 1; x <= (int)(cx + r) + 1; x++)
                    {
                        float dx = (x + 0.5f - cx) / r, dy = (y + 0.5f - cy) / r, d = dx * dx + dy * dy;
                        if (d > 1f) continue;
                        float lit = dx + dy;
                        float v = d > 0.78f && lit > -0.2f ? 0.62f : lit < -0.8f ? 1f : lit < -0.2f ? 0.9f : lit > 0.75f ? 0.7f : 0.8f;
                        // A few leaf marks in the lit part.
                        if (v >= 0.9f && TileCanvas.Noise(x, y, 21) < 0.12f) v = 0.78f;
                        C.Set(x, y, G(v));
                    }
            }
            C.Outline(0.5f);
        }

        // Tall thin blades, leaning a little, behind.
        static void Blades_Back(TileCanvas C)
        {
            (int x, int top, int lean)[] blades = { (2, 7, -1), (5, 3, 0), (8, 5, 1), (11, 2, 0), (13, 6, 1) };
            foreach (var (x, top, lean) in blades)
                for (int y = top; y <= 15; y++)
                {
                    int dx = (y - top) < 3 ? lean : 0;
                    C.Set(x + dx, y, G(0.92f));
                    if (y > top + 3) C.Set(x + 1, y, G(0.8f));
                }
            C.Outline(0.55f);
        }

        // Short wide blades in front.
        static void Blades_Front(TileCanvas C)
        {
            (int x, int top)[] blades = { (1, 11), (4, 9), (7, 10), (10, 8), (13, 11) };
            foreach (var (x, top) in blades)
                for (int y = top; y <= 15; y++)
                {
                    C.Set(x, y, G(1f));
                    if (y > top) C.Set(x + 1, y, G(0.82f));
                }
            C.Outline(0.55f);
        }
    }
}
