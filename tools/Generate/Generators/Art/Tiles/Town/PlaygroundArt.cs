using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The playground kit in grey for its four colours, a darker back and a lighter front per piece: blocks, ladders
    /// on two rails, railings with balusters, climbing frames of tubes, ramps and steps, truss links and the curved
    /// chutes of the slides. Slide corners are drawn as the bottom-right one; the table turns the others into place.
    /// </summary>
    public sealed class PlaygroundArt : TownFamily
    {
        public override string Name => "playground";

        protected override (string atlas, string stem)[] Stems => new[] { ("Tile_Middle_Place_Other", "Tile_Playground_") };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            var w = Words(Sprite, "Tile_Playground_");
            bool back = Array.IndexOf(w, "Back") >= 0;
            switch (w[0])
            {
                case "Block": Block(C, back); return true;
                case "Ladder": Ladder(C, back, Sprite); return true;
                case "Railing": Railing(C, back, w[2]); return true;
                case "Frame": Frame(C, back, Sprite.Substring(Sprite.IndexOf(back ? "_Back" : "_Front", StringComparison.Ordinal) + (back ? 5 : 6))); return true;
                case "Slope": Slope(C, back, false, w[2] == "Joint"); return true;
                case "Stair": Slope(C, back, true, w[2] == "Joint"); return true;
                case "Link": Link(C, back, w[2] == "Joint"); return true;
                case "Slide":
                    if (w[2] == "Outside") Outside(C, back);
                    else Inside(C, back, w[4] == "Single" ? 0 : w[5] == "Half" ? 1 : 2);
                    return true;
            }
            return false;
        }

        // ---- blocks ----

        static void Block(TileCanvas C, bool Back)
        {
            if (Back)
            {
                Box(C, 0, 0, 15, 15, F);
                return;
            }
            // A raised panel with a round hole, as moulded play blocks have.
            Box(C, 3, 3, 12, 12, F);
            C.Disc(8f, 8f, 2.2f, S);
            C.Set(7, 7, D);
        }

        // ---- ladders ----

        static void Ladder(TileCanvas C, bool Back, string Name)
        {
            bool middle = Name.EndsWith("_Middle", StringComparison.Ordinal), top = Name.EndsWith("_Top", StringComparison.Ordinal);
            bool joint = Name.EndsWith("_Joint", StringComparison.Ordinal);
            bool single = Name.Contains("_Single");
            // "_Top" joins below, "_Bottom" joins above.
            bool open_Top = !middle && (top || single), open_Bottom = !middle && !top;
            int y0 = open_Top ? 1 : 0, y1 = 15;
            if (Back)
            {
                foreach (int x in new[] { 2, 12 })
                {
                    Box(C, x, y0, x + 1, y1, F, open_Top, false, true, true);
                    if (open_Top) C.Set(x, 0, M);
                    if (open_Bottom && joint) Box(C, x - 1, 14, x + 2, 15, F);
                }
                return;
            }
            foreach (int y in new[] { 3, 8, 13 })
            {
                if (open_Top && y < 2) continue;
                Box(C, 4, y, 11, y + 1, F, true, true, false, false);
            }
        }

        // ---- railings ----

        static void Railing(TileCanvas C, bool Back, string Run)
        {
            Ends(Run, out bool l, out bool r);
            if (Back)
            {
                // The hand rail, and a post where the railing ends.
                Box(C, l ? 1 : 0, 1, r ? 14 : 15, 3, F, true, true, l, r);
                if (l) Box(C, 1, 1, 3, 15, F);
                if (r) Box(C, 12, 1, 14, 15, F);
                C.HLine(l ? 3 : 0, r ? 12 : 15, 14, M);
                return;
            }
            for (int x = 2; x < 16; x += 4)
            {
                if ((l && x < 4) || (r && x > 11)) continue;
                C.VLine(x, 4, 13, F);
                C.VLine(x + 1, 4, 13, S);
            }
        }

        // ---- climbing frames ----

        // The run of words after the layer: Top/Bottom/Left/Right joins, Base where a solid tile meets it, Joint where a frame goes on.
        static void Frame(TileCanvas C, bool Back, string N)
        {
            bool middle = N.StartsWith("_Middle", StringComparison.Ordinal);
            bool T = middle || N.StartsWith("_Top", StringComparison.Ordinal);
            bool B = middle || N.Contains("_Bottom");
            bool L = middle || N.Contains("_Left"), R = middle || N.Contains("_Right");
            bool base_Top = N.StartsWith("_Top_Base", StringComparison.Ordinal);
            bool base_Bottom = middle ? N.EndsWith("_Base", StringComparison.Ordinal) : N.Contains("_Bottom_Base");
            bool post = T && !L && !R;
            if (Back)
            {
                if (post)
                {
                    Tube_V(C, 6, 0, 15);
                }
                else
                {
                    if (!L) Tube_V(C, 1, 0, 15);
                    if (!R) Tube_V(C, 11, 0, 15);
                    if (L && R)
                    {
                        // A cross brace where the frame runs on to both sides.
                        for (int k = 2; k < 14; k++) { C.Set(k, k, S); C.Set(15 - k, k, S); }
                    }
                }
                // Feet on what it stands on; nothing where another frame carries on below.
                if (!B || base_Bottom)
                {
                    if (post) Box(C, 5, 14, 10, 15, F);
                    else
                    {
                        if (!L) Box(C, 0, 14, 5, 15, F);
                        if (!R) Box(C, 10, 14, 15, 15, F);
                    }
                }
                if (base_Top)
                {
                    if (post) Box(C, 5, 0, 10, 1, F);
                    else
                    {
                        if (!L) Box(C, 0, 0, 5, 1, F);
                        if (!R) Box(C, 10, 0, 15, 1, F);
                    }
                }
                return;
            }
            if (post)
            {
                C.VLine(7, 0, 15, L_);
                return;
            }
            // The deck one stands on, a tube along the top; a lower rail where nothing carries the frame.
            Tube_H(C, 0, 15, 0, L, R);
            if (!B) Tube_H(C, 0, 15, 10, L, R);
        }

        static readonly Color L_ = TownArt.L;

        static void Tube_V(TileCanvas C, int X, int Y0, int Y1)
        {
            C.VLine(X, Y0, Y1, K);
            C.VLine(X + 1, Y0, Y1, F);
            C.VLine(X + 2, Y0, Y1, F);
            C.VLine(X + 3, Y0, Y1, K);
            C.VLine(X + 1, Y0, Y1, L_);
        }

        static void Tube_H(TileCanvas C, int X0, int X1, int Y, bool Joined_Left, bool Joined_Right)
        {
            int x0 = Joined_Left ? X0 : X0 + 1, x1 = Joined_Right ? X1 : X1 - 1;
            Box(C, x0, Y, x1, Y + 3, F, true, true, !Joined_Left, !Joined_Right);
        }

        // ---- ramps and steps, rising to the right ----

        static void Slope(TileCanvas C, bool Back, bool Stair, bool Joint)
        {
            int Top(int x) => Stair ? 12 - (x / 4) * 4 : 15 - x;
            if (Back)
            {
                // The frame under the ramp: an edge on its slope and its upright end, its foot open where the run goes on.
                for (int x = 0; x < 16; x++) C.VLine(x, Top(x) + (Stair ? 4 : 3), 15, M);
                C.VLine(14, 0, 15, F);
                C.VLine(15, 0, 15, K);
                if (!Joint) C.HLine(0, 15, 15, K);
                for (int x = 2; x < 14; x += 4) C.VLine(x, Math.Min(15, Top(x) + 5), 15, S);
                return;
            }
            if (Stair)
            {
                for (int step = 0; step < 4; step++)
                {
                    int x0 = step * 4, y = 12 - step * 4;
                    Box(C, x0, y, x0 + 3, y + 3, F, true, false, step == 0 && !Joint, false);
                    C.HLine(x0, x0 + 3, y + 1, L_);
                }
                return;
            }
            // A ramp board with ridges to climb by.
            for (int x = 0; x < 16; x++)
            {
                C.Set(x, Top(x), K);
                C.Set(x, Top(x) + 1, L_);
                C.Set(x, Top(x) + 2, F);
                if (x % 4 == 1) C.Set(x, Top(x) + 1, S);
            }
        }

        // ---- links: a truss, the same upside down; its joint form has a round plate at one end for a slide top ----

        static void Link(TileCanvas C, bool Back, bool Joint)
        {
            if (Back)
            {
                Box(C, 0, 0, 15, 3, F, true, true, false, false);
                Box(C, 0, 12, 15, 15, F, true, true, false, false);
                for (int x = 0; x < 16; x++)
                {
                    int y = 4 + Math.Abs((x % 8) - 4) * 2;
                    if (y < 12) C.Set(x, y, S);
                }
                if (Joint) C.Disc(13f, 3f, 3.2f, F);
                return;
            }
            C.HLine(0, 15, 1, L_);
            C.HLine(0, 15, 13, L_);
            if (Joint)
            {
                C.Disc(13f, 3f, 2.2f, L_);
                C.Set(13, 3, S);
            }
        }

        // ---- slides ----

        // The inside corner: a chute curving down from the top-left corner to run out flat at the bottom-right,
        // round a centre at the top-right. Ends: 0 both capped, 1 the upper end joined, 2 both joined.
        static void Inside(TileCanvas C, bool Back, int Joined)
        {
            int s = C.Width;
            Chute(C, Back, s, 0f, s * 0.72f, s + 0.5f, Joined >= 1, Joined >= 2, false);
        }

        // The outside corner: a chute over a rounded hump, from the top-left corner down to the bottom-right, round a centre at the bottom-left.
        static void Outside(TileCanvas C, bool Back)
        {
            int s = C.Width;
            Chute(C, Back, 0f, s, s * 0.72f, s + 0.5f, true, true, true);
        }

        // A band between two radii round a centre; the sliding face is the side toward the sky. An end that is not
        // joined stops short with a rounded lip.
        static void Chute(TileCanvas C, bool Back, float Cx, float Cy, float R0, float R1, bool Upper_Joined, bool Lower_Joined, bool Face_Out)
        {
            int s = C.Width;
            float cap = s / 8f;
            for (int y = 0; y < s; y++)
                for (int x = 0; x < s; x++)
                {
                    float px = x + 0.5f, py = y + 0.5f;
                    float r = MathF.Sqrt((px - Cx) * (px - Cx) + (py - Cy) * (py - Cy));
                    if (r < R0 || r > R1) continue;
                    // Stop short of an end that joins nothing: the upper end leaves by the top edge, the lower by the right.
                    if (!Upper_Joined && py < cap) continue;
                    if (!Lower_Joined && px > s - cap) continue;
                    float t = (r - R0) / (R1 - R0);
                    // How far below the sliding face: the face is the inner edge of a bowl and the outer edge of a hump.
                    float depth = Face_Out ? 1f - t : t;
                    Color c = Back ? (depth > 0.8f ? D : depth > 0.5f ? S : M) : (depth < 0.25f ? L_ : depth < 0.45f ? F : Color.clear);
                    if (c.a > 0f) C.Set(x, y, c);
                }
            if (Back) C.Edge(K);
        }
    }
}
