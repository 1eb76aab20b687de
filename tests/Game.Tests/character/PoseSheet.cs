/*
 * Paints a pose of a figure onto a texture from the loaded sprite tables and the player atlas, so
 * the tables can be looked at without the game's own renderer. The constructor reads the atlas
 * picture and its text index. Draw then calls Collect, which solves the joints, places each piece
 * in a frame, turns the pose's depth codes into depths and sorts the list; Draw walks that list
 * and copies pixels, later pieces covering earlier ones. The piece list is a field refilled by
 * each Draw, so one instance must not draw two poses at once. Positions are y up in figure units,
 * and sheet positions are y down in pixels.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Zuno.Character;
using Zuno.Core;
using K = Zuno.Character.Character__Skeleton;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// Draws poses from the loaded tables the way the figure rig will: the joints walked from the pivot, every
    /// piece placed on its joint, and the pieces drawn back to front by the depths the pose's drawing order gives
    /// in the first figure band. The head is a plain disc here; its pictures belong to the head painter.
    /// </summary>
    public sealed class PoseSheet
    {
        readonly Texture atlas;
        /// <summary>
        /// Maps a picture name to its rectangle in the atlas, with y counted down from the top
        /// edge. Names are compared exactly, including case.
        /// </summary>
        readonly Dictionary<string, (int x, int y, int w, int h)> index = new Dictionary<string, (int, int, int, int)>(StringComparer.Ordinal);
        readonly Character__Manager chr;

        static readonly Color skin = Color.FromBytes(250, 206, 170), shirt = Color.FromBytes(120, 170, 230), trousers = Color.FromBytes(70, 90, 150),
            shoe = Color.FromBytes(150, 80, 50), stick = Color.FromBytes(200, 160, 90), hair = Color.FromBytes(90, 60, 40);

        // The disc drawn for the head, and the lower arm's picture half way down its bone.
        const float head_Radius = 5f;
        /// <summary>
        /// The picture's centre is placed, not its end, so it is moved down by half the bone's
        /// length from the elbow.
        /// </summary>
        static readonly Vector2 arm_Lower_Offset = new Vector2(0f, -K.arm_Lower * 0.5f);

        public PoseSheet(string Assets_Root, Character__Manager Chr)
        {
            chr = Chr;
            atlas = Texture.Decode("Player", File.ReadAllBytes(Path.Combine(Assets_Root, "Atlas", "Player.png")));
            foreach (var l in File.ReadAllLines(Path.Combine(Assets_Root, "Atlas", "Player.txt")))
            {
                if (l.StartsWith("#", StringComparison.Ordinal)) continue;
                // A line holds a name and four whole numbers, x, y, width and height, split by
                // single spaces. A blank or short line throws here, and a repeated name keeps its
                // last rectangle.
                var w = l.Split(' ');
                index[w[0]] = (Int(w[1]), Int(w[2]), Int(w[3]), Int(w[4]));
            }
        }

        static int Int(string S) => int.Parse(S, CultureInfo.InvariantCulture);

        /// <summary>
        /// Draw passes over a piece whose picture is not in the index without any report, so a
        /// caller that needs the picture has to ask here first.
        /// </summary>
        public bool Has(string Name) => index.ContainsKey(Name);

        /// <summary>
        /// One placed picture: its centre frame in figure units, its full size, and the two sort
        /// keys. For a disc there is no name, and size.x holds the radius.
        /// </summary>
        struct Piece
        {
            public string name;
            public K.Frame frame;
            public Vector2 size;
            public Color tint;
            public int depth;
            public int order;
            public bool disc;
        }

        readonly List<Piece> pieces = new List<Piece>();

        void Add(string Head, _Image.__Sprite S, K.Frame Parent, Color Tint, int Depth)
        {
            // A sprite switched off in the table adds nothing, so the number of pieces differs
            // from pose to pose.
            if (!S.enable) return;
            // The name joins prefix, part and sprite: part "_Leg" with sprite name "3" looks up
            // "Player_Leg_3". The order is the count before adding, which makes it the piece's
            // position in the list.
            pieces.Add(new Piece { name = "Player" + Head + "_" + S.name, frame = Parent.Child(S.position, S.angle), size = S.size, tint = Tint, depth = Depth, order = pieces.Count });
        }

        /// <summary>
        /// Turns an arm code into a depth by finding which of four groups holds it and reading the
        /// same position in the matching depth list. Offset is added to the depth found, not to the
        /// code, so the three layers of a hand lie on consecutive depths from the hand's own. A
        /// code in no group gives 0, without the offset.
        /// </summary>
        static int Arm_Depth(Character__Image Image, _Sprite.Player_Images L, int Code, int Offset)
        {
            var d = Image._arm.depth;
            for (int i = 0; i < d.tiles.Length; i++)
            {
                if (d.tiles[i] == Code) return L.arm_Tiles[i] + Offset;
                if (d.backs[i] == Code) return L.arm_Backs[i] + Offset;
                if (d.middles[i] == Code) return L.arm_Middles[i] + Offset;
                if (d.fronts[i] == Code) return L.arm_Fronts[i] + Offset;
            }
            return 0;
        }

        /// <summary>
        /// Works as Arm_Depth does, but each group has just two positions and legs need no offset.
        /// </summary>
        static int Leg_Depth(Character__Image Image, _Sprite.Player_Images L, int Code)
        {
            var d = Image._leg.depth;
            for (int k = 0; k < 2; k++)
            {
                if (d.tiles[k] == Code) return L.leg_Tiles[k];
                if (d.backs[k] == Code) return L.leg_Backs[k];
                if (d.middles[k] == Code) return L.leg_Middles[k];
                if (d.fronts[k] == Code) return L.leg_Fronts[k];
            }
            return 0;
        }

        /// <summary>
        /// Feet have the same four groups, each split again into backs and fronts, so a position is
        /// tested against eight codes.
        /// </summary>
        static int Foot_Depth(Character__Image Image, _Sprite.Player_Images L, int Code)
        {
            var d = Image._foot.depth;
            for (int i = 0; i < d.tile.backs.Length; i++)
            {
                if (d.tile.backs[i] == Code) return L.foot_Tile_Backs[i];
                if (d.tile.fronts[i] == Code) return L.foot_Tile_Fronts[i];
                if (d.back.backs[i] == Code) return L.foot_Back_Backs[i];
                if (d.back.fronts[i] == Code) return L.foot_Back_Fronts[i];
                if (d.middle.backs[i] == Code) return L.foot_Middle_Backs[i];
                if (d.middle.fronts[i] == Code) return L.foot_Middle_Fronts[i];
                if (d.front.backs[i] == Code) return L.foot_Front_Backs[i];
                if (d.front.fronts[i] == Code) return L.foot_Front_Fronts[i];
            }
            return 0;
        }

        /// <summary>Every piece of one pose in a plain outfit: a shirt layer, trousers, bare hands, shoes.</summary>
        void Collect(int Pose)
        {
            pieces.Clear();
            // Index 0 selects the first figure's band; another figure would have its own set of
            // depths.
            var L = _Sprite.depth.player_Images[0];
            var image = chr.image;
            var e = chr._images[Pose].depth;
            // The joints are solved once, and the pieces hang from them. A picture's offset is
            // applied in a child frame, so it moves the picture and leaves the joint where it is.
            var j = Pose_Joints.Solve(Pose);
            var bp = _Image.body_Pivots[0, Pose];

            var neck = _Image.neck_Sprites[_Image.neck_Sprite.id.skin, Pose];
            Add("_Neck", neck.sprite, j.neck.Child(neck.offset, 0f), skin, L.neck);
            var up = _Image.body_Upper_Sprites[_Image.body_Upper_Sprite.id.full, Pose];
            int type_Upper = _Image._body.upper, type_Middle = _Image._body.middle;
            // The torso's upper and middle pieces share one back-or-front choice, up.depth, but
            // read it from different lists by type, so they can still lie on separate depths.
            Add("_Body_Upper", up.upper, j.upper.Child(bp.body.upper.offset, 0f), shirt,
                up.depth == _Image._depth.back ? L.body_Upper_Backs[type_Upper][0] : L.body_Upper_Fronts[type_Upper][0]);
            Add("_Body_Middle", up.middle, j.middle.Child(bp.body.middle.offset, 0f), shirt,
                up.depth == _Image._depth.back ? L.body_Upper_Backs[type_Middle][0] : L.body_Upper_Fronts[type_Middle][0]);
            var low = _Image.body_Lower_Sprites[_Image.body_Lower_Sprite.id.standard, Pose];
            Add("_Body_Lower", low.sprite, j.lower.Child(bp.body.lower.offset, 0f), trousers,
                low.depth == _Image._depth.back ? L.body_Lower_Backs[0] : L.body_Lower_Fronts[0]);

            var ap = _Image.arm_Pivots[0, Pose];
            var asp = _Image.arm_Sprites[0, Pose];
            var hs = _Image.hand_Sprites[_Image.hand_Sprite.id.standard, Pose];
            var plus = _Image.plus_Sprites[0, Pose];
            var lp = _Image.leg_Pivots[0, Pose];
            var ls = _Image.leg_Sprites[_Image.leg_Sprite.id.full, Pose];
            var fp = _Image.foot_Pivots[0, Pose];
            var fs = _Image.foot_Sprites[_Image.foot_Sprite.id.shoes, Pose];
            for (int side = 0; side < 2; side++)
            {
                // The joint arrays are indexed by side, so right and left come from the constant
                // in Joints and not from an assumed 0 or 1. The tables hold named right and left
                // records instead, hence the choices below.
                bool right = side == Pose_Joints.Joints.right;
                var a = right ? ap.right : ap.left;
                var s = right ? asp.right : asp.left;
                var c = right ? e.arm.right : e.arm.left;
                var upper_Offset = j.shoulder[side].Child(a.upper.offset, 0f);
                // The back layer of the upper arm is skin and the front layer is shirt. Both share
                // one frame and differ only in picture, tint and depth.
                Add("_Arm", s.uppers[_Image._depth.back], upper_Offset, skin, Arm_Depth(image, L, c.upper.back, 0));
                Add("_Arm", s.uppers[_Image._depth.front], upper_Offset, shirt, Arm_Depth(image, L, c.upper.front, 0));
                var lower_Offset = j.elbow[side].Child(arm_Lower_Offset, 0f);
                Add("_Arm", s.lowers[_Image._depth.back], lower_Offset, skin, Arm_Depth(image, L, c.lower.back, 0));
                Add("_Arm", s.sleeve, j.shoulder[side].Child(a.sleeve.pivot.position, 0f), shirt, Arm_Depth(image, L, c.sleeve, 0));
                var h = (right ? hs.right : hs.left).hand;
                // The hand turns about the wrist by its own angle, and its three layers share this
                // frame so that they stay aligned.
                var hand_Offset = j.wrist[side].Child(h.offset, h.angle);
                // The layer number serves as picture index and as depth offset, so layer 2 lies
                // two depths above layer 0. Only the middle layer is tinted as skin.
                for (int layer = 0; layer < 3; layer++)
                    Add("_Hand", h.sprites[layer], hand_Offset, layer == _Image.hand.depth.middle ? skin : shirt, Arm_Depth(image, L, c.hand, layer));
                var ph = right ? plus.hand.right : plus.hand.left;
                // The held stick takes its position from the hand's table but its angle and depth
                // from the plus table, so it follows the chosen hand.
                var hand_Plus = (right ? hs.right : hs.left).plus.pivot.position;
                Add("_Plus", ph.sprite, j.wrist[side].Child(hand_Plus, ph.pivot.angle), stick, ph.depth == _Image._depth.back ? L.plus_Back : L.plus_Front);

                var leg = right ? lp.right : lp.left;
                var lsp = right ? ls.right : ls.left;
                var leg_Depth = right ? e.leg.right : e.leg.left;
                Add("_Leg", lsp.upper, j.hip[side].Child(leg.upper.sprite_Offset, 0f), trousers, Leg_Depth(image, L, leg_Depth.upper));
                Add("_Leg", lsp.lower, j.knee[side].Child(leg.lower.sprite_Offset, 0f), trousers, Leg_Depth(image, L, leg_Depth.lower));
                var f = right ? fp.right : fp.left;
                var fsp = right ? fs.right : fs.left;
                var foot_Depth = right ? e.foot.right : e.foot.left;
                // Both foot pieces sit right on the ankle and differ in angle. The lower one is
                // added first, so it lies underneath if their depths are equal.
                Add("_Foot", fsp.lower, j.ankle[side].Child(Vector2.zero, f.lower.pivot.angle), shoe, Foot_Depth(image, L, foot_Depth.lower));
                Add("_Foot", fsp.upper, j.ankle[side].Child(Vector2.zero, f.upper.pivot.angle), shoe, Foot_Depth(image, L, foot_Depth.upper));
            }
            var hd = _Image.head_Sprites[0, Pose];
            // The tilt is applied at the joint first and the offset is taken in the tilted frame,
            // so a leaning head shifts along its own axis. Only offset.y is used.
            var head_Centre = j.head.Child(Vector2.zero, hd.pivot.angle).Child(new Vector2(0f, hd.offset.y), 0f);
            pieces.Add(new Piece { disc = true, frame = head_Centre, size = new Vector2(head_Radius, 0f), tint = skin,
                depth = e.head == image._head.depth.back ? L.head_Backs[0] : L.head_Fronts[0], order = pieces.Count });
            // Equal depths keep the order the pieces were placed in, as the sprite engine keeps them.
            pieces.Sort((x, y) => x.depth != y.depth ? x.depth.CompareTo(y.depth) : x.order.CompareTo(y.order));
        }

        /// <summary>Draws one pose at <paramref name="Scale"/> with its root at pixel (Ox, Oy) of the sheet (y down).</summary>
        public void Draw(Texture Sheet, int Pose, int Ox, int Oy, int Scale)
        {
            Collect(Pose);
            foreach (var p in pieces)
            {
                if (p.disc) { Disc(Sheet, p, Ox, Oy, Scale); continue; }
                if (!index.TryGetValue(p.name, out var r)) continue;
                float rad = p.frame.angle * Mathf.Deg2Rad, cs = Mathf.Cos(rad), sn = Mathf.Sin(rad);
                float hw = p.size.x * 0.5f, hh = p.size.y * 0.5f;
                // Half the diagonal bounds the picture at any angle, with one unit to spare. A 6
                // by 8 piece has a reach of 5 + 1 = 6; with its centre at x 10 and scale 4, the
                // columns tested run from 16 to 64.
                float reach = (float)Math.Sqrt(hw * hw + hh * hh) + 1f;
                int x0 = (int)Math.Floor((p.frame.origin.x - reach) * Scale), x1 = (int)Math.Ceiling((p.frame.origin.x + reach) * Scale);
                int y0 = (int)Math.Floor((p.frame.origin.y - reach) * Scale), y1 = (int)Math.Ceiling((p.frame.origin.y + reach) * Scale);
                for (int sy = y0; sy <= y1; sy++)
                    for (int sx = x0; sx <= x1; sx++)
                    {
                        // Each sheet pixel is sampled at its centre, hence the 0.5, and expressed
                        // in figure units relative to the piece's centre.
                        float wx = (sx + 0.5f) / Scale - p.frame.origin.x, wy = (sy + 0.5f) / Scale - p.frame.origin.y;
                        // This turns the point back by the piece's angle, so the rest can treat
                        // the picture as upright. At 90 degrees the point (0, 2) becomes (2, 0).
                        // Going from sheet to picture leaves no holes, as copying picture pixels
                        // forward could.
                        float lx = cs * wx + sn * wy, ly = -sn * wx + cs * wy;
                        // A piece of zero width or height fails this test for each point, so the
                        // divisions by size below are not reached with zero.
                        if (lx < -hw || lx >= hw || ly < -hh || ly >= hh) continue;
                        // Here u counts from the left and v from the top. For a piece 8 wide with
                        // a 16 pixel picture, lx = 1 gives (1 + 4) / 8 * 16 = 10.
                        int u = (int)Math.Floor((lx + hw) / p.size.x * r.w), v = (int)Math.Floor((hh - ly) / p.size.y * r.h);
                        // A point exactly on the bottom edge passes the test above but gives v
                        // equal to r.h, which belongs to the neighbouring rows of the atlas.
                        if (u < 0 || v < 0 || u >= r.w || v >= r.h) continue;
                        // The index counts rows from the top and GetPixel from the bottom, so the
                        // row is flipped. With height 64, r.y 10 and v 3 it reads row 50.
                        var c = atlas.GetPixel(r.x + u, atlas.Height - 1 - (r.y + v));
                        // Pixels are either copied or skipped, with no blending, so a
                        // half-transparent edge becomes a hard one.
                        if (c.a < 0.5f) continue;
                        Put(Sheet, Ox + sx, Oy - sy, c * p.tint);
                    }
            }
        }

        static void Put(Texture Sheet, int X, int Y, Color C)
        {
            // Pixels beyond the sheet are dropped, so a pose may be placed partly over the edge.
            if (X < 0 || Y < 0 || X >= Sheet.Width || Y >= Sheet.Height) return;
            // Callers give Y counted down from the top; the flip matches the texture's rows. Alpha
            // is set to 1, so what is painted is opaque whatever the source held.
            Sheet.SetPixel(X, Sheet.Height - 1 - Y, new Color(C.r, C.g, C.b, 1f));
        }

        static void Disc(Texture Sheet, Piece P, int Ox, int Oy, int Scale)
        {
            float r = P.size.x;
            // The casts cut toward zero, which could lose an edge pixel; the extra unit around the
            // radius makes up for it, and the distance test removes the surplus.
            for (int sy = (int)((P.frame.origin.y - r - 1) * Scale); sy <= (int)((P.frame.origin.y + r + 1) * Scale); sy++)
                for (int sx = (int)((P.frame.origin.x - r - 1) * Scale); sx <= (int)((P.frame.origin.x + r + 1) * Scale); sx++)
                {
                    float dx = (sx + 0.5f) / Scale - P.frame.origin.x, dy = (sy + 0.5f) / Scale - P.frame.origin.y;
                    float d = (float)Math.Sqrt(dx * dx + dy * dy);
                    if (d > r) continue;
                    // The rim is tested first, so the outline also runs around the hair. With
                    // radius 5, points farther than 4.3 from the centre are darkened to 0.6 of the
                    // tint, points more than 1.75 above it are hair, and the rest is skin.
                    var c = d > r - 0.7f ? P.tint * 0.6f : dy > r * 0.35f ? hair : P.tint;
                    Put(Sheet, Ox + sx, Oy - sy, c);
                }
        }
    }
}
