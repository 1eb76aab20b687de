using System;
using System.Collections.Generic;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>A family of tile pictures: which atlas names it draws, and how it draws one.</summary>
    public interface ITileArt
    {
        /// <summary>The family's name, also the name of its contact sheet.</summary>
        string Name { get; }
        bool Draws(string Atlas, string Sprite);
        void Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape);
    }

    /// <summary>The families of tile art, found by type so that adding one needs no registration.</summary>
    public static class TileArt
    {
        static List<ITileArt> families;

        public static IReadOnlyList<ITileArt> Families => families ??= typeof(TileArt).Assembly.GetTypes()
            .Where(t => typeof(ITileArt).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
            .Select(t => (ITileArt)Activator.CreateInstance(t))
            .OrderBy(f => f.Name, StringComparer.Ordinal)
            .ToList();

        /// <summary>The family that draws a name of an atlas, or null.</summary>
        public static ITileArt Family(string Atlas, string Sprite)
        {
            foreach (var f in Families) if (f.Draws(Atlas, Sprite)) return f;
            return null;
        }

        /// <summary>The picture of a name, or null when no family draws it.</summary>
        public static TileCanvas Picture(string Atlas, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            var f = Family(Atlas, Sprite);
            if (f == null) return null;
            var c = new TileCanvas(Shape.Width, Shape.Height);
            f.Draw(c, Sprite, Shape);
            return c;
        }

        /// <summary>The words of a name after a stem: "Tile_Land_Stone_Plane_Top" after "Tile_Land_" is Stone, Plane, Top.</summary>
        public static string[] Words(string Sprite, string Stem) =>
            Sprite.Length <= Stem.Length ? new string[0] : Sprite.Substring(Stem.Length).Split('_', StringSplitOptions.RemoveEmptyEntries);

        /// <summary>The animation frame a name ends in, or 0.</summary>
        public static int Frame(string Sprite)
        {
            int u = Sprite.LastIndexOf('_');
            return u >= 0 && int.TryParse(Sprite.Substring(u + 1), out int f) && Sprite.Length - u <= 2 ? f : 0;
        }
    }
}
