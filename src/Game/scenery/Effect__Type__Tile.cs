/*
 * Builds, starts and moves the short-lived visuals that tiles give off, each kept as a numbered
 * entry in the Effect__Manager that Init hands over. Tile and Tile_ turn a tile change into one
 * flash per cell. Debris__Tile only queues pieces in debris_Tiles; Debris__Tile__Update starts
 * them in batches, Debris gives a started piece its random look and speed, and Debris__Update
 * moves it by one frame per call. A piece's step_Second holds its motion state, while step and
 * alpha drive its fade. Explode dresses the two sizes of blast.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// Effects of the tile world: the flash over every cell of a placed or removed tile, the coloured pieces a broken
    /// tile falls into (they fly, bounce off walls and ceilings, rest, and fade), and the blasts of an explosion.
    /// </summary>
    public sealed class Effect__Type__Tile
    {
        /// <summary>
        /// Set by Init. Tile and Debris__Tile__Update return quietly while it is null, but the
        /// methods that work on a numbered entry need it, so Init comes first.
        /// </summary>
        public Effect__Manager eff;
        Manager mag => eff?.mag;
        public readonly _Debris _debris = new _Debris();
        public readonly _Debris_Tile _debris_Tile = new _Debris_Tile();
        /// <summary>
        /// Pieces waiting to start, oldest first: Debris__Tile appends and Debris__Tile__Update
        /// takes from the front. The 64 is a starting capacity, not a limit.
        /// </summary>
        public readonly List<Debris_Tiles> debris_Tiles = new List<Debris_Tiles>(64);
        public readonly _Explode _explode = new _Explode();
        /// <summary>The explosion kinds under the name the tile world uses.</summary>
        public _Explode explode => _explode;

        public sealed class _Debris
        {
            /// <summary>
            /// Speeds are in pixels per second, since they are multiplied by Time.deltaTime and
            /// added to a pixel position. An alpha_Speed of 1 takes an opaque piece to nothing in
            /// one second.
            /// </summary>
            public float alpha_Speed = 1f, time_Min = 5f, time_Max = 10f, speed_X = 75f, speed_Y_Min = 50f, speed_Y_Max = 150f;
            /// <summary>
            /// Down is negative y, so the limit is negative too: from rest, gravity needs 1.5
            /// seconds to bring speed.y to -300.
            /// </summary>
            public float fall_Limit = -300f, gravity = 200f, rotate = 720f;
            public readonly Type_ type = new Type_();
            public readonly Size_ size = new Size_();
            /// <summary>
            /// Matched by index with debris_Names, so both arrays must keep the same length and
            /// order. Debris picks small pieces from index 0 on, middle ones from 4 and large ones
            /// from 8.
            /// </summary>
            public readonly Vector2[] sprites =
            {
                new Vector2(2, 2), new Vector2(2, 2), new Vector2(3, 2), new Vector2(3, 2), new Vector2(3, 3), new Vector2(3, 3),
                new Vector2(4, 3), new Vector2(4, 3), new Vector2(4, 4), new Vector2(4, 4), new Vector2(5, 4), new Vector2(5, 4),
            };
            public readonly string sprite_Name = "Effect_Debris";
            public sealed class Type_ { public int small, middle, large; }
            public sealed class Size_ { public float small = 2f, middle = 3f, large = 4f; }
        }

        public sealed class _Debris_Tile
        {
            /// <summary>
            /// Both ends of each range can occur: Debris__Tile adds 1 to the maximum because the
            /// integer GameRandom.Range leaves out its upper end, so a small quantity gives 3, 4 or
            /// 5 pieces.
            /// </summary>
            public int small_Min = 3, small_Max = 5, middle_Min = 7, middle_Max = 10, large_Min = 12, large_Max = 16;
            public int spawn_Per_Frame = 10;
        }

        public struct Debris_Tiles { public Vector2 position; public int type; public Color color; }

        public sealed class _Explode
        {
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int small, large, number; }
            public int small_Offset = 1, small_Size = 20, large_Offset = 2, large_Size = 40, step_Max = 5;
            /// <summary>
            /// The offset spreads both ways around 1, so small blasts are scaled by 0.5 to 1.5;
            /// large ones stay at 1.
            /// </summary>
            public float scale_Offset = 0.5f, interval = 0.1f;
            public readonly string sprite_Name = "Effect_Explode";
        }

        static readonly string[] debris_Names = Debris_Names();
        static string[] Debris_Names()
        {
            var n = new string[12];
            for (int i = 0; i < n.Length; i++) n[i] = "Effect_Debris_" + (i + 1);
            return n;
        }

        public Effect__Type__Tile()
        {
            // The kind fields get their values here; left at zero they would all be equal and the
            // comparisons by kind could not tell them apart. The counter goes back to -1 so that
            // both groups start from the same value.
            int c = -1;
            MyBehaviour.Orders(ref c, _debris.type);
            c = -1;
            MyBehaviour.Orders(ref c, _explode.type);
        }

        public void Init(Effect__Manager Eff) => eff = Eff;

        public bool Term__Tile(int Id) => Id == Effect__Manager._id.tile.add || Id == Effect__Manager._id.tile.remove;

        // ---- flashes ----

        /// <summary>Flashes the cells of a placed tile (after it is written) or a removed one (before it is taken out).</summary>
        public void Tile(Tile__Manager Grid, int Effect_Id, Vector2 Position, int Depth, int Id)
        {
            if (eff == null || Grid?.tiles == null) return;
            int x = (int)Position.x, y = (int)Position.y;
            var id = Effect__Manager._id.tile;
            if (Effect_Id == id.add)
            {
                // A placed tile is sized from Id, and Position is taken as its origin, so no grid
                // cell is read here.
                if (!Tile__Manager.Term__Id(Id)) return;
                var s = _Tile.tiles[Id].size;
                Tile_(x, y, s.width, s.height);
                return;
            }
            if (Effect_Id != id.remove) return;
            if (Depth == MyBehaviour.depth_All) Tile__All(Grid, x, y);
            else if (Depth >= 0 && Depth < _Tile.depth.number)
            {
                // Position may be any cell of the tile: each cell stores the origin, and the
                // origin cell gives the id. Touching one corner of a 2 by 2 tile therefore flashes
                // all four cells, but only while the grid still holds the tile.
                var o = Grid.tiles[x, y, Depth].origin;
                int t = Grid.tiles[o.x, o.y, Depth].id;
                if (!Tile__Manager.Term__Id(t)) return;
                var s = _Tile.tiles[t].size;
                Tile_(o.x, o.y, s.width, s.height);
            }
        }

        // Every layer's tile at the cell, as one box. An origin across the world's seam is taken the short way round
        // from the touched column first, so a seam cell flashes only its tiles' own columns.
        void Tile__All(Tile__Manager T, int X, int Y)
        {
            // This scratch list belongs to the manager, so it is cleared before use and should not
            // be relied on afterwards.
            var rects = eff.temp.rects;
            rects.Clear();
            int w = T.world_Size.width;
            for (int d = 0; d < _Tile.depth.number; d++)
            {
                var o = T.tiles[X, Y, d].origin;
                int t = T.tiles[o.x, o.y, d].id;
                if (t == _Tile.id.empty || !Tile__Manager.Term__Id(t)) continue;
                int ox = o.x;
                // In a world 100 columns wide, a touch at column 0 on a tile with origin 99 gives
                // 99 > 50, so ox becomes -1 and the box stays narrow instead of spanning the
                // world. Tile_ turns -1 back into 99.
                if (ox - X > w / 2) ox -= w;
                else if (X - ox > w / 2) ox += w;
                var s = _Tile.tiles[t].size;
                rects.Add(new Effect__Manager.RectInt { x = ox, y = o.y, width = s.width, height = s.height });
            }
            if (rects.Count == 0 || rects.Count >= 20) return;
            // Tiles extend downward from their origin: row 10 with height 3 covers rows 10 to 8,
            // hence r.y - (r.height - 1). The extreme starting values let the first rectangle set
            // all four bounds.
            int left = int.MaxValue, top = int.MinValue, right = int.MinValue, bottom = int.MaxValue;
            foreach (var r in rects)
            {
                if (r.x < left) left = r.x;
                if (r.y > top) top = r.y;
                if (r.x + r.width - 1 > right) right = r.x + r.width - 1;
                if (r.y - (r.height - 1) < bottom) bottom = r.y - (r.height - 1);
            }
            Tile_(left, top, right - left + 1, top - bottom + 1);
        }

        /// <summary>
        /// X and Y name the top left cell; the flashes run right and down from it. Columns may lie
        /// up to one world width outside the world, as Tile__All passes them, because a single add
        /// or subtract brings them back. Removed tiles use the same flash id as placed ones.
        /// </summary>
        public void Tile_(int X, int Y, int Width, int Height)
        {
            int w = mag?.tile != null ? mag.tile.world_Size.width : int.MaxValue;
            for (int i = 0; i < Width; i++)
            {
                int c = X + i;
                if (c < 0) c += w;
                else if (c >= w) c -= w;
                for (int j = 0; j < Height; j++)
                    eff._Set(Effect__Manager._id.tile.add, new Vector2(_Tile.pixel_Size * c + 8f, _Tile.pixel_Size * (Y - j) + 8f), 0);
            }
        }

        public readonly __Tile __tile = new __Tile();
        public sealed class __Tile { public readonly int size = 18, step_Max = 4; public readonly float interval = 0.05f; public readonly string sprite_Name = "Effect_Tile"; }

        public void Tile_Set(int Id)
        {
            var t = __tile;
            eff.Set__Offset__Pivot_Position(Id);
            eff.Set__Sprite__Name(Id, t.sprite_Name);
            eff._Sprite_Size(Id, t.size);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            eff.Set__Sprite__Step_Max(Id, t.step_Max);
            eff.Set__Sprite__Time(Id, t.interval);
        }

        // ---- debris ----

        /// <summary>Breaks the tile whose origin cell is given into pieces, queued to start a few per frame.</summary>
        public void Debris__Tile(Vector2 Position, int Id)
        {
            if (!Tile__Manager.Term__Id(Id)) return;
            var rec = _Tile.tiles[Id];
            int w = rec.size.width, h = rec.size.height;
            float ww = mag?.tile != null ? mag.tile.world_Size.width.TPS() : float.MaxValue;
            // All pieces start at one point, in the horizontal middle of the tile. That middle can
            // lie past the seam: origin 99 and width 4 in a 100-column world give 101, which
            // becomes column 1.
            float x = _Tile.pixel_Size * (Position.x + w / 2f);
            if (x >= ww) x -= ww;
            else if (x < 0f) x += ww;
            var start = new Vector2(x, _Tile.pixel_Size * (Position.y + 0.5f - h / 2f));
            // A quantity that matches none of the three kinds, or an empty colour list, yields no
            // pieces. The list is checked before a random index is drawn from it.
            var q = rec.debris.quantity;
            var d = _debris_Tile;
            int n;
            if (q == _Tile.debris.small) n = GameRandom.Range(d.small_Min, d.small_Max + 1);
            else if (q == _Tile.debris.middle) n = GameRandom.Range(d.middle_Min, d.middle_Max + 1);
            else if (q == _Tile.debris.large) n = GameRandom.Range(d.large_Min, d.large_Max + 1);
            else return;
            if (rec.debris.colors.Count == 0) return;
            Debris__Tile__Mix(n, q == _Tile.debris.large, out int l, out int m);
            for (int i = 0; i < n; i++)
            {
                var c = rec.debris.colors[GameRandom.Range(0, rec.debris.colors.Count)];
                debris_Tiles.Add(new Debris_Tiles { position = start, type = Debris__Type(i, l, m), color = new Color(c.r, c.g, c.b, 1f) });
            }
        }

        /// <summary>The two thresholds that split n pieces into large, middle and small.</summary>
        public static void Debris__Tile__Mix(int N, bool Large, out int L, out int M)
        {
            if (Large) { L = (int)(N / 3.5f); M = N / 5; }
            else { L = 0; M = (int)(N / 2.5f); }
        }

        /// <summary>
        /// Both thresholds are inclusive and large is tested first, so L = 0 still gives one large
        /// piece. Seven pieces of a middle quantity have L = 0 and M = 2: piece 0 is large, 1 and 2
        /// are middle, 3 to 6 are small.
        /// </summary>
        public int Debris__Type(int I, int L, int M) => I <= L ? _debris.type.large : I <= M ? _debris.type.middle : _debris.type.small;

        /// <summary>
        /// Spreads a big break over several calls: 25 waiting pieces start as 10, 10 and 5. The
        /// started ones are cut off in one RemoveRange after the loop, so the list shifts once and
        /// not for each piece.
        /// </summary>
        public void Debris__Tile__Update()
        {
            if (eff == null) return;
            int started = 0;
            int k = 0;
            while (k < debris_Tiles.Count && started < _debris_Tile.spawn_Per_Frame)
            {
                var p = debris_Tiles[k++];
                eff.Set__Type__Color(Effect__Manager._id.debris, p.position, p.type, p.color, 0);
                started++;
            }
            if (k > 0) debris_Tiles.RemoveRange(0, k);
        }

        /// <summary>
        /// The kind was chosen when the piece was queued and is read here from e.type, so the entry
        /// must already carry it.
        /// </summary>
        public void Debris(int Id)
        {
            var e = eff.effects[Id];
            var d = _debris;
            eff.Set__Offset__Pivot_Position(Id);
            eff.Set__Time(Id, GameRandom.Range(d.time_Min, d.time_Max));
            float sx = GameRandom.Range(-d.speed_X, d.speed_X);
            eff.Set__Speed__X(Id, sx);
            // Direction must agree with the sign of speed.x, because the wall test uses it to find
            // the leading edge. Zero counts as right, and that test returns early for it.
            eff.Set__Direction(Id, sx >= 0f ? MyBehaviour.right : MyBehaviour.left);
            eff.Set__Speed__Y(Id, GameRandom.Range(d.speed_Y_Min, d.speed_Y_Max));
            eff.Set__Sprite__Rotate(Id, GameRandom.Range(-d.rotate, d.rotate));
            eff.Set__Size(Id, Debris__Size(e.type));
            eff.Set__Pivot__Scale__X(Id, GameRandom.Range(0, 2) == 0 ? 1f : -1f);
            eff.Set__Sprite__Angle(Id, GameRandom.Range(0, 360));
            int k = e.type == d.type.small ? GameRandom.Range(0, 4) : e.type == d.type.middle ? GameRandom.Range(4, 7) : GameRandom.Range(8, 11);
            eff.Set__Sprite__Name(Id, debris_Names[k]);
            eff._Sprite_Size(Id, d.sprites[k]);
            eff.Set__Sprite__Step__Zero(Id);
            eff._Sprite_Depth(Id, GameRandom.Range(0, 2) == 0 ? _Sprite.depth.effect_Back : _Sprite.depth.effect_Front.back);
        }

        public float Debris__Size(int Type) =>
            Type == _debris.type.small ? _debris.size.small : Type == _debris.type.middle ? _debris.size.middle : Type == _debris.type.large ? _debris.size.large : 0f;

        /// <summary>
        /// In step_Second, 0 is flight, 1 is rest and 2 is the bottom of the world. The order
        /// matters: the piece moves first, then the contact tests compare prev with the new
        /// position to see which borders were crossed.
        /// </summary>
        public void Debris__Update(int Id)
        {
            var e = eff.effects[Id];
            // The timer comes first, so resting pieces fade too, and so do pieces without a tile
            // world. False means the entry has ended, and nothing more is done with it.
            if (!Debris__Update__Timer(Id)) return;
            var t = mag?.tile;
            if (t == null || t.tiles == null) return;
            if (e.step_Second == 1)
            {
                // A resting piece checks its ground on each call. Once that is gone it returns to
                // flight, and falls from zero speed on the next call.
                if (!Term__Debris__Contact__Ground(Id)) e.step_Second = 0;
                return;
            }
            if (e.step_Second == 2) return;
            var prev = e.position;
            int middle = _Tile.id.empty;
            if (!Term__Debris__Update__Movement(ref middle, Id))
            {
                // Outside the world's rows there is no cell to test, so the piece rests where it
                // is. Contact__Ground answers true out there, which keeps it from waking.
                e.step_Second = 1;
                Debris__Movement__Stop(Id);
                return;
            }
            if (Term__Debris__Contact__Horizontal(Id, prev))
            {
                // Direction and speed flip together to stay in agreement. A speed of 60 to the
                // right becomes 45 to the left, and the spin reverses at half strength.
                e.direction = -e.direction;
                e.speed.x = -0.75f * e.speed.x;
                e._sprite.rotate = -0.5f * e._sprite.rotate;
            }
            // The movement step read middle from the cell the piece started in, so this tells the
            // splash tests which side of a liquid's surface it came from.
            bool liquid = t.term.Interact__Liquid(middle);
            // The sign is read after gravity has acted, and only one of ceiling and floor is
            // tested per call. A ceiling hit at 80 up becomes 20 down; a floor hit ends the
            // flight.
            if (e.speed.y > 0f)
            {
                if (Term__Debris__Contact__Top(Id, prev, liquid, middle)) { e.speed.y = -0.25f * e.speed.y; e._sprite.rotate *= 0.5f; }
            }
            else if (Term__Debris__Contact__Bottom(Id, prev, liquid))
            {
                e.step_Second = 1;
                Debris__Movement__Stop(Id);
            }
        }

        // False once the piece has faded out and ended.
        bool Debris__Update__Timer(int Id)
        {
            var e = eff.effects[Id];
            if (e.step == 0)
            {
                // Term_Timer_Step advances step by reference. The call in which it leaves 0 still
                // returns true, so fading begins on the next one.
                MyBehaviour.Term_Timer_Step(ref e.step, ref e.timer, e.time, true);
                return true;
            }
            e._sprite.alpha -= _debris.alpha_Speed * Time.deltaTime;
            if (e._sprite.alpha > 0f) return true;
            eff.End(Id);
            return false;
        }

        /// <summary>
        /// Floor is needed because a cast rounds toward zero: a point just left of the world must
        /// give column -1 before X__Loop handles it.
        /// </summary>
        int Column(float X) => mag.tile.X__Loop((int)System.MathF.Floor(X / _Tile.pixel_Size));
        /// <summary>
        /// Rows do not wrap; a point just under the world gives row -1, which the floor test relies
        /// on.
        /// </summary>
        static int Row(float Y) => (int)System.MathF.Floor(Y / _Tile.pixel_Size);
        bool Inside(int Row_) => mag.tile.Inside__World__Y(Row_);
        int Water_Depth() => Tile__Manager.Term__Id(_Tile.id.nature.element.water.blue_A) ? _Tile.tiles[_Tile.id.nature.element.water.blue_A].depth : 1;

        public bool Term__Debris__Update__Movement(ref int Tile_Id_Middle, int Id)
        {
            var e = eff.effects[Id];
            var t = mag.tile;
            float dx = e.speed.x * Time.deltaTime, dy = e.speed.y * Time.deltaTime;
            int c = Column(e.position.x), r = Row(e.position.y);
            if (!Inside(r)) return false;
            Tile_Id_Middle = t.tiles[c, r, Water_Depth()].id;
            bool liquid = t.term.Interact__Liquid(Tile_Id_Middle);
            // Liquid slows only a sinking piece: its step is scaled here, and the return below
            // skips gravity, so its speed holds. A rising piece moves at full speed with gravity
            // acting.
            if (e.speed.y <= 0f && liquid)
            {
                var ratio = Physics__Manager._interact.liquid.speed_Ratio;
                dx *= ratio.x;
                dy *= ratio.y;
            }
            eff.Set__Position__Add(Id, new Vector2(dx, dy), true);
            e._sprite.angle += e._sprite.rotate * Time.deltaTime;
            if (liquid && e.speed.y <= 0f) return true;
            // Max stops the last step from overshooting: at -299, a frame of 0.02 seconds would
            // give -303, which becomes -300.
            if (e.speed.y > _debris.fall_Limit) e.speed.y = System.MathF.Max(_debris.fall_Limit, e.speed.y - _debris.gravity * Time.deltaTime);
            return true;
        }

        public bool Term__Debris__Contact__Horizontal(int Id, Vector2 Position_Prev)
        {
            var e = eff.effects[Id];
            if (e.speed.x == 0f) return false;
            var t = mag.tile;
            float ww = t.world_Size.width.TPS();
            float off = e.size.x / 2f * e.direction;
            float prev = Wrap(Position_Prev.x + off, ww), now = Wrap(e.position.x + off, ww);
            int c = t.X__Loop((int)System.MathF.Floor(now / _Tile.pixel_Size));
            int r = Row(e.position.y);
            if (!Inside(r)) return true;
            var flags = t.colliders[c, r];
            float b = _Tile.pixel_Size * c;
            // Moving right, the edge must reach or cross the left border of its cell in this
            // frame, so a piece already inside a solid cell is not caught. With a border at 160,
            // going from 158 to 161 hits and from 161 to 163 does not.
            if (e.direction > 0) return t.Term__Collider__Border__Left__Solid(flags) && prev <= b && b <= now;
            float b2 = _Tile.pixel_Size * (c + 1);
            return t.Term__Collider__Border__Right__Solid(flags) && prev >= b2 && b2 >= now;
        }

        static float Wrap(float X, float W) => X < 0f ? X + W : X >= W ? X - W : X;

        public bool Term__Debris__Contact__Top(int Id, Vector2 Position_Prev, bool Is_Liquid, int Tile_Id_Middle)
        {
            var e = eff.effects[Id];
            var t = mag.tile;
            float half = e.size.y / 2f;
            float now = e.position.y + half, before = Position_Prev.y + half;
            int c = Column(e.position.x), r = Row(now);
            float border = _Tile.pixel_Size * r;
            if (!Inside(r)) { eff.Set__Position__Y(Id, border - 1f); return true; }
            if (t.Term__Collider__Border__Bottom__Solid(t.colliders[c, r]))
            {
                if (before <= border && border <= now)
                {
                    if (e.position.y > border) eff.Set__Position__Y(Id, border);
                    return true;
                }
                return false;
            }
            // A splash on the way up needs a start in liquid, a crossing in this frame and no
            // liquid above. Each pair of comparisons has one strict side, so a piece staying
            // exactly on the border makes none.
            if (Is_Liquid && ((before < border && now >= border) || (before <= border && now > border)) && !t.term.Interact__Liquid(t.tiles[c, r, Water_Depth()].id))
                Debris__Update__Across_Border__Effect(Id, Tile_Id_Middle, border);
            return false;
        }

        public bool Term__Debris__Contact__Bottom(int Id, Vector2 Position_Prev, bool Is_Liquid)
        {
            var e = eff.effects[Id];
            var t = mag.tile;
            float half = e.size.y / 2f;
            float now = e.position.y - half, before = Position_Prev.y - half;
            int c = Column(e.position.x), r = Row(now);
            float border = _Tile.pixel_Size * (r + 1);
            if (!Inside(r))
            {
                // Row -1 gives a border of 0, where the piece is parked. Since step_Second becomes
                // 2 here and the result is false, Debris__Update does not overwrite it with 1 and
                // the ground is not checked again.
                if (r < 0) { eff.Set__Position__Y(Id, border); e.step_Second = 2; Debris__Movement__Stop(Id); }
                return false;
            }
            if (t.colliders[c, r][t._collider.border.top.enable])
            {
                if (before >= border && border >= now)
                {
                    // The centre goes on the border, not the lower edge. With a pixel_Size of 16
                    // and a piece of size 2, an edge moving from 81 to 78 crosses border 80, and
                    // the centre moves from 79 to 80. The edge is then at 79, still in the row
                    // where Contact__Ground looks; an edge at exactly 80 would belong to the row
                    // above and wake the piece.
                    if (e.position.y < border) eff.Set__Position__Y(Id, border);
                    return true;
                }
                return false;
            }
            int below = t.tiles[c, r, Water_Depth()].id;
            if (!Is_Liquid && ((before > border && now <= border) || (before >= border && now < border)) && t.term.Interact__Liquid(below))
                Debris__Update__Across_Border__Effect(Id, below, border);
            return false;
        }

        public bool Term__Debris__Contact__Ground(int Id)
        {
            var e = eff.effects[Id];
            var t = mag.tile;
            int c = Column(e.position.x), r = Row(e.position.y - e.size.y / 2f);
            if (!Inside(r)) return true;
            return t.colliders[c, r][t._collider.border.top.enable];
        }

        public void Debris__Movement__Stop(int Id)
        {
            var e = eff.effects[Id];
            e.speed.x = e.speed.y = 0f;
            // The angle does not advance at rest, but the halved spin is kept for a piece that
            // loses its ground and falls again.
            e._sprite.rotate *= 0.5f;
        }

        void Debris__Update__Across_Border__Effect(int Id, int Tile_Id, float Border)
        {
            var t = mag.tile;
            var kind = Physics__Manager._interact.liquid.type;
            // Both callers pass a tile already known to be liquid, so whatever is not water is
            // treated as lava.
            int type = t.term.Interact__Water(Tile_Id) ? kind.water : kind.lava;
            var at = new Vector2(eff.effects[Id].position.x, Border);
            eff.Set__Type(Effect__Manager._id.liquid.splash_Small, at, type, 0);
        }

        // ---- explosions ----

        public void Explode(int Id)
        {
            var e = eff.effects[Id];
            var x = _explode;
            eff.Set__Pivot__Position__Standard(Id);
            // Any type other than large takes the small branch, where a random scale varies the
            // blasts.
            if (e.type == x.type.large)
            {
                eff.Set__Offset(Id, x.large_Offset);
                eff.Set__Sprite__Name(Id, large_Name);
                eff._Sprite_Size(Id, x.large_Size);
                eff.Set__Pivot__Scale(Id, 1f);
            }
            else
            {
                eff.Set__Offset(Id, x.small_Offset);
                eff.Set__Sprite__Name(Id, small_Name);
                eff._Sprite_Size(Id, x.small_Size);
                eff.Set__Pivot__Scale(Id, GameRandom.Range(1f - x.scale_Offset, 1f + x.scale_Offset));
            }
            eff.Set__Sprite__Angle(Id, GameRandom.Range(0f, 360f));
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            eff.Set__Sprite__Step_Max(Id, x.step_Max);
            eff.Set__Sprite__Time(Id, x.interval);
        }

        static readonly string small_Name = "Effect_Explode" + MyBehaviour.str_Small, large_Name = "Effect_Explode" + MyBehaviour.str_Large;
    }
}
