using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// What the figure rides that is part of its own picture: the tourist train, a little red engine seen from the
    /// side with the rider's open cab behind the boiler, a gold stripe, a chimney and three wheels on the rail, its
    /// frame closed between the wheels so the rider's feet stay inside. It faces right (the rig mirrors it) and keeps
    /// its own colours; light falls from the top left.
    /// </summary>
    public static class RideArt
    {
        // One letter a pixel, row 0 at the top.
        static readonly string[] train =
        {
            "......................oooooo..",
            "......................oyyyyo..",
            ".......................oLbo...",
            ".......................oLbo...",
            "ooo....................oLbo...",
            "olo..............ooooooooooo..",
            "olo.............olllllllllllo.",
            "oloooooooooooooorrrrrrrrrrrrro",
            "ollllllllllllllorrrrrrrrrrrwwo",
            "orrrrrrrrrrrrrrorrrrrrrrrrrwso",
            "oyyyyyyyyyyyyyyyyyyyyyyyyyyyyo",
            "orrrrrrrrrrrrrrrrrrrrrrrrrrrdo",
            "oddddddddddddddddddddddddddddo",
            "odddkkkddddddddkkkddddddddkkko",
            ".ookkgkkooooookkgkkooooookkgkk",
            "..okgggkddddddkgggkddddddkgggk",
            "..okkgkkooooookkgkkooooookkgkk",
            "....kkk........kkk........kkk.",
        };

        static readonly Dictionary<char, Color> colours = new Dictionary<char, Color>
        {
            ['o'] = Pic.Rgb(110, 28, 34), ['r'] = Pic.Rgb(204, 52, 50), ['l'] = Pic.Rgb(238, 104, 92), ['d'] = Pic.Rgb(156, 38, 40),
            ['y'] = Pic.Rgb(244, 198, 62), ['k'] = Pic.Rgb(50, 50, 56), ['g'] = Pic.Rgb(160, 160, 168), ['w'] = Pic.Rgb(255, 248, 200),
            ['s'] = Pic.Rgb(214, 180, 90), ['b'] = Pic.Rgb(70, 70, 80), ['L'] = Pic.Rgb(124, 124, 136),
        };

        public const int Train_Width = 30, Train_Height = 18;

        public static Pic Train()
        {
            var p = new Pic(Train_Width, Train_Height);
            for (int j = 0; j < Train_Height; j++)
                for (int i = 0; i < Train_Width; i++)
                    if (colours.TryGetValue(train[j][i], out var c)) p.Put(p.X(i), p.Y(j), c);
            return p;
        }
    }
}
