using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The village: bricks in running bond and big castle stones in grey for the table's colour, picket fences that
    /// join on every side, straw bales bound with twine, campfires of crossed logs in a ring of stones with flames
    /// in two frames, torches on a stick or on a wall bracket, and the scarecrow.
    /// </summary>
    public sealed class VillageArt : TownFamily
    {
        public override string Name => "village";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Middle_Nature_Home", "Tile_Brick_"), ("Tile_Middle_Nature_Home", "Tile_Fence_"), ("Tile_Middle_Nature_Home", "Tile_Straw_Block_"),
            ("Tile_Front_Nature", "Tile_Campfire_"), ("Tile_Front_Nature", "Tile_Torch_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("village/", StringComparison.Ordinal)) return Table(C, Sprite.Split('/'));
            if (Sprite.StartsWith("Tile_Brick_Castle_", StringComparison.Ordinal)) Castle(C, Last(Sprite));
            else if (Sprite.StartsWith("Tile_Brick_", StringComparison.Ordinal)) Brick(C, Last(Sprite));
            else if (Sprite.StartsWith("Tile_Fence_", StringComparison.Ordinal)) Fence(C, Sprite.Substring("Tile_Fence".Length));
            else if (Sprite.StartsWith("Tile_Straw_Block_", StringComparison.Ordinal)) Straw(C, Words(Sprite, "Tile_Straw_Block_"));
            else if (Sprite.StartsWith("Tile_Campfire_Wood", StringComparison.Ordinal)) Logs(C, true);
            else if (Sprite.StartsWith("Tile_Campfire_Fire_", StringComparison.Ordinal)) Campfire_Flame(C, Words(Sprite, "Tile_Campfire_Fire_"));
            else if (Sprite.StartsWith("Tile_Torch_", StringComparison.Ordinal)) Torch(C, Words(Sprite, "Tile_Torch_"));
            else return false;
            return true;
        }

        // ---- bricks ----

        // Rows of bricks, each row shifted half a brick, mortar between; an open end shows the wall's edge.
        static void Brick(TileCanvas C, string Run)
        {
            Ends(Run, out bool l, out bool r);
            C.Fill(F);
            for (int row = 0; row < 4; row++)
            {
                int y = row * 4;
                C.HLine(0, 15, y + 3, D);
                C.HLine(0, 15, y, L);
                for (int x = (row % 2) * 4; x < 16; x += 8) { C.VLine(x, y, y + 2, D); if (x + 1 < 16) C.VLine(x + 1, y + 1, y + 2, L); }
            }
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                    if (C.Get(x, y) == F && TileCanvas.Noise(x, y, 5) < 0.1f) C.Set(x, y, M);
            if (l) C.VLine(0, 0, 15, K);
            if (r) C.VLine(15, 0, 15, K);
        }

        // Big dressed stones, two to a tile and staggered.
        static void Castle(TileCanvas C, string Run)
        {
            Ends(Run, out bool l, out bool r);
            C.Fill(F);
            Box(C, 0, 0, 9, 7, F, true, true, l, true);
            Box(C, 10, 0, 15, 7, F, true, true, true, r);
            Box(C, 0, 8, 4, 15, F, true, true, l, true);
            Box(C, 5, 8, 15, 15, F, true, true, true, r);
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                    if (C.Get(x, y) == F && TileCanvas.Noise(x, y, 9) < 0.12f) C.Set(x, y, M);
        }

        // ---- fences ----

        // A picket fence: pointed pickets, two rails, a post where it ends sideways. Joined above, the pickets run on.
        static void Fence(TileCanvas C, string Suffix)
        {
            bool single = Suffix == "_Single";
            bool middle = Suffix.StartsWith("_Middle", StringComparison.Ordinal);
            string open = single || middle ? "" : Suffix.Substring("_Space".Length);
            bool t = single || open.Contains("_Top"), b = single || open.Contains("_Bottom"), l = single || open.Contains("_Left"), r = single || open.Contains("_Right");
            foreach (int x in new[] { 3, 7, 11 })
            {
                Box(C, x, t ? 2 : 0, x + 2, 15, F, false, b, true, true);
                if (t) { C.Set(x + 1, 0, K); C.Set(x, 1, K); C.Set(x + 1, 1, L); C.Set(x + 2, 1, K); }
            }
            foreach (int y in new[] { 5, 11 }) Box(C, l ? 1 : 0, y, r ? 14 : 15, y + 1, M, true, true, l, r);
            if (l) Box(C, 0, t ? 3 : 0, 1, 15, F, t, b, true, true);
            if (r) Box(C, 14, t ? 3 : 0, 15, 15, F, t, b, true, true);
        }

        // ---- straw bales: the straw behind, the twine and the cut ends in front ----

        static void Straw(TileCanvas C, string[] W)
        {
            if (W[0] == "Back")
            {
                bool joint = W[1] == "Joint";
                C.Fill(F);
                for (int y = 0; y < 16; y++)
                    for (int x = 0; x < 16; x++)
                    {
                        float n = TileCanvas.Noise(x / 2, y, 3);
                        if (n < 0.25f) C.Set(x, y, M);
                        else if (n > 0.85f) C.Set(x, y, L);
                    }
                C.HLine(0, 15, 15, S);
                C.HLine(0, 15, 0, L);
                if (!joint) C.VLine(0, 0, 15, S);
                return;
            }
            bool red = W[1] == "Red";
            Ends(W[W.Length - 1], out bool l, out bool r);
            Color twine = red ? _Palette._red._2_5 : _Palette._brown.a._3, twine_Light = red ? _Palette._red._1_5 : _Palette._brown.a._2;
            foreach (int y in new[] { 4, 11 }) { C.HLine(0, 15, y, twine); C.HLine(0, 15, y - 1, twine_Light); }
            // The cut ends of the straw bristle where the bale ends.
            var end = new Color(0.85f, 0.8f, 0.6f, 1f);
            for (int y = 0; y < 16; y += 2)
            {
                if (l) C.Set(0, y, end);
                if (r) C.Set(15, y + 1, end);
            }
        }

        // ---- campfires ----

        static readonly Color log = _Palette._brown.b._2_5, log_Light = _Palette._brown.b._1_75, log_Dark = _Palette._brown.b._3_5, ring = _Palette._brown.a._1_5;
        static readonly Color stone = _Palette._grey._40, stone_Dark = _Palette._grey._60;

        // Two logs crossed in a ring of stones; Ash is the burnt look of a campfire without a fire.
        static void Logs(TileCanvas C, bool Stones)
        {
            C.Line(2, 14, 12, 9, log_Dark);
            C.Line(2, 13, 12, 8, log);
            C.Line(3, 9, 13, 14, log);
            C.Line(3, 8, 13, 13, log_Light);
            C.Disc(12.5f, 8.5f, 1.1f, ring);
            C.Disc(3.5f, 8.5f, 1.1f, ring);
            if (Stones) foreach (int x in new[] { 1, 5, 10, 14 }) { C.Rect(x - 1, 14, 2, 2, stone); C.Set(x, 15, stone_Dark); }
            C.Outline(0, _Palette._brown.b._4_5);
        }

        // Flames standing on the logs: small, middle and (two tiles wide) large, in the fire art's two frames.
        static void Campfire_Flame(TileCanvas C, string[] W)
        {
            string size = W[0];
            bool front = W[1] == "Front";
            int frame = W.Length > 2 ? int.Parse(W[2], System.Globalization.CultureInfo.InvariantCulture) : 1;
            int w = C.Width, h = C.Height;
            int fw = size == "Small" ? w * 10 / 16 : w * 12 / 16, fh = size == "Small" ? h * 9 / 16 : size == "Middle" ? h * 12 / 16 : h * 13 / 16;
            var f = new TileCanvas(fw, fh);
            FireArt.Flame(f, front, frame);
            C.Stamp(f, (w - fw) / 2, h * 11 / 16 - fh);
        }

        // ---- torches: on a stick, or on a bracket reaching out from a wall ----

        static void Torch(TileCanvas C, string[] W)
        {
            string way = W[0];
            if (W[1] == "Wood")
            {
                Stick(C, way);
                return;
            }
            bool front = W[2] == "Front";
            int frame = W.Length > 3 ? int.Parse(W[3], System.Globalization.CultureInfo.InvariantCulture) : 1;
            var f = new TileCanvas(front ? 5 : 7, front ? 6 : 8);
            FireArt.Flame(f, front, frame);
            // The flame stands on the torch's head, which leans out over the side the bracket holds it from.
            int cx = way == "Front" ? 8 : way == "Left" ? 11 : 5;
            C.Stamp(f, cx - f.Width / 2, (front ? 8 : 7) - f.Height + 1);
        }

        static void Stick(TileCanvas C, string Way)
        {
            if (Way == "Front")
            {
                C.Rect(7, 8, 2, 8, log);
                C.VLine(7, 8, 15, log_Light);
                C.Rect(6, 6, 4, 3, _Palette._brown.a._4);
                C.HLine(6, 9, 7, _Palette._brown.a._3);
            }
            else
            {
                // Left-facing torches hang on a wall to their left and lean right; right-facing ones the other way.
                C.Rect(0, 9, 3, 5, stone);
                C.Line(2, 12, 10, 8, log_Dark);
                C.Line(2, 11, 10, 7, log);
                C.Rect(9, 6, 4, 3, _Palette._brown.a._4);
                C.HLine(9, 12, 7, _Palette._brown.a._3);
                if (Way == "Right") C.Mirror();
            }
            C.Outline(0, _Palette._brown.b._4_5);
        }

        // ---- table pictures ----

        static bool Table(TileCanvas C, string[] P)
        {
            switch (P[1])
            {
                case "brick": if (P[2] == "castle") Castle(C, "Single"); else Brick(C, "Single"); return true;
                case "fence": Fence(C, "_Single"); return true;
                case "campfire": Logs(C, true); return true;
                case "torch": Stick(C, Way(P[P.Length - 1])); return true;
                case "hide": if (P[2] == "torch") { Stick(C, "Left"); return true; } break;
                case "scarecrow": Scarecrow(C); return true;
            }
            return false;
        }

        static string Way(string W) => W == "front" ? "Front" : W == "right" ? "Right" : "Left";

        // Two tiles tall: a straw man on his pole, arms out along a crossbar, hat on, looking right.
        static void Scarecrow(TileCanvas C)
        {
            Color pole = _Palette._brown.b._3, shirt = _Palette._blue.a._2, straw = _Palette._yellow._2, hat = _Palette._brown.a._2_5, face = _Palette._yellow._0_75;
            C.Rect(7, 12, 2, 20, pole);
            C.Rect(1, 12, 14, 2, pole);
            C.Rect(4, 11, 8, 9, shirt);
            C.Rect(5, 14, 2, 2, _Palette._red._2_5);
            foreach (int x in new[] { 0, 15 }) { C.Set(x, 11, straw); C.Set(x, 14, straw); }
            C.Rect(5, 4, 6, 6, face);
            C.Set(9, 6, _Palette._grey._85);
            C.Set(10, 8, _Palette._red._2);
            C.Rect(3, 3, 10, 2, hat);
            C.Rect(5, 0, 6, 3, hat);
            C.HLine(6, 9, 20, straw);
            C.Outline(0.55f);
        }
    }
}
