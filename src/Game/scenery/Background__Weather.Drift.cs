/*
 * Runs the four drifting weathers as tiled sprite layers parented under the weather root. One
 * record per kind is made once and outlives its scene objects, which exist from set-up until a
 * fade out ends. A weather change fades the old kind out, then sets up the new one and fades it
 * in, in that order, because the fade reads the new sprites' alpha. The per-frame update visits
 * all four kinds, so a leaving and an entering kind can overlap. Pivots carry the grid alignment
 * and their child objects carry the sway, so neither overwrites the other.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// The drift layers of snow, leaf, sakura and glow: two or three sub-layers of a repeating pattern, each
    /// swaying from side to side while it falls (or, for glow, rises), wrapping every few tiles. Higher sub-layers
    /// are more opaque and faster. Leaves and petals turn with the sway; motes flicker.
    /// </summary>
    public partial class Background__Weather
    {
        /// <summary>One drift kind: its constants, its fade and sway state, and its instance while it exists.</summary>
        public sealed class Drift
        {
            public readonly string name, sprite_Name;
            /// <summary>
            /// The sign of positive gives the direction: 1 falls and -1 rises, and it also picks
            /// the top or bottom edge for loose particles.
            /// </summary>
            public readonly int prefab_Number, effect_Id, positive;
            /// <summary>
            /// Pattern repeat of each sub-layer in tiles; it sets the wrap distance, the atlas name
            /// and the pivot remainder.
            /// </summary>
            public readonly int[] lengths;
            public readonly float[] alphas;
            public readonly int[] depths;
            public readonly float time_Min, time_Max;
            public readonly bool turns, flickers;
            public readonly Movement[] _movements;
            public readonly AnimationCurve[] alpha_Anims;
            /// <summary>
            /// One of the _step values; close means the update skips this kind.
            /// </summary>
            public int step;
            public float timer;
            // Glow: the picture shown (1 or 2) and its timer.
            public int sprite_Step = 1;
            public float sprite_Timer;
            public readonly float sprite_Time = 0.075f;
            public SceneObject obj;
            public SceneObject[] pivots, objs;
            public Sprite[] sprites;

            public Drift(string Name, string Sprite_Name, int Number, float[] Alphas, int[] Lengths, float Accelerate, float Limit, float Speed_Y, float Rate,
                float Min, float Max, int Effect_Id, int Positive, int[] Depths, bool Turns, bool Flickers)
            {
                name = Name; sprite_Name = Sprite_Name; prefab_Number = Number; alphas = Alphas; lengths = Lengths;
                time_Min = Min; time_Max = Max; effect_Id = Effect_Id; positive = Positive; depths = Depths; turns = Turns; flickers = Flickers;
                _movements = new Movement[Number];
                alpha_Anims = new AnimationCurve[Number];
                for (int k = 0; k < Number; k++)
                {
                    // Acceleration and limit grow by the same factor, so all sub-layers of a kind
                    // swing in the same time, only wider. Snow's third layer has f = 1.4: limit
                    // and acceleration 10.5, fall 3.5, and still two seconds from one limit to the
                    // other.
                    float f = 1f + Rate * k;
                    _movements[k] = new Movement { x_Accelerate = Accelerate * f, x_Limit = Limit * f, y = Speed_Y * f };
                }
            }
        }

        /// <summary>Sway state of one sub-layer: step 0 while the speed grows to the right, else to the left.</summary>
        public sealed class Movement { public int step; public float x, x_Accelerate, x_Limit, y; }

        public Drift _snow, _leaf, _sakura, _glow;
        Drift[] drifts;

        void Drift__Init()
        {
            // A second initialisation keeps the existing records, with their fades and objects.
            if (drifts != null) return;
            var i = Effect__Manager._id.background;
            var d = _Sprite.depth;
            _snow = new Drift("Snow", "Weather_Snow", 3, new[] { 0.1f, 0.5f, 0.75f }, new[] { 4, 6, 8 }, 7.5f, 7.5f, 2.5f, 0.2f, 0.25f, 0.5f, i.snow, 1,
                new[] { d.weather_Middle._3, d.weather_Back._3, d.weather_Back._3 }, false, false);
            _leaf = new Drift("Leaf", "Weather_Leaf", 2, new[] { 0.5f, 0.75f }, new[] { 4, 6 }, 7.5f, 10f, 1.5f, 0.2f, 0.375f, 0.75f, i.leaf, 1,
                new[] { d.weather_Middle._5, d.weather_Middle._5 }, true, false);
            _sakura = new Drift("Sakura", "Weather_Sakura", 2, new[] { 0.5f, 0.75f }, new[] { 4, 6 }, 7.5f, 10f, 1.5f, 0.2f, 0.375f, 0.75f, i.sakura, 1,
                new[] { d.weather_Middle._5, d.weather_Middle._5 }, true, false);
            _glow = new Drift("Glow", "Weather_Glow", 2, new[] { 0.5f, 0.75f }, new[] { 4, 6 }, 10f, 7.5f, 10f, 0.2f, 0.15f, 0.3f, i.glow, -1,
                new[] { d.weather_Middle._4, d.weather_Middle._4 }, false, true);
            drifts = new[] { _snow, _leaf, _sakura, _glow };
            foreach (var k in drifts) k.step = _step.close;
        }

        /// <summary>
        /// Gives null for sunshine and both rains. Drift__Fade accepts that, but Drift__Setup does
        /// not, so _Set checks Term__Drift first.
        /// </summary>
        Drift Drift_Of(int Weather) => Weather == _id.snow ? _snow : Weather == _id.leaf ? _leaf : Weather == _id.sakura ? _sakura : Weather == _id.glow ? _glow : null;

        // The picture a sub-layer shows first: leaves and petals as the template has them, motes on their first frame.
        static string First_Picture(Drift K) => K.turns || K.flickers ? K.sprite_Name + "_1" : K.sprite_Name;

        void Drift__Instantiate(Drift K)
        {
            // A kind chosen again before its fade out ended keeps its objects, and so its present
            // alpha, from which the new fade starts.
            if (K.obj != null && K.obj.IsAlive) return;
            K.obj = new SceneObject(K.name, root);
            K.obj.SetLayerRecursively(_Sprite.layer._default);
            K.obj.transform.localPosition = new Vector3(root_Position_X.common, 0f, 0f);
            K.pivots = new SceneObject[K.prefab_Number];
            K.objs = new SceneObject[K.prefab_Number];
            K.sprites = new Sprite[K.prefab_Number];
            for (int i = 0; i < K.prefab_Number; i++)
            {
                // The divisions below round up through the added s - 1. If a tile were 16 units,
                // length 4 would give s = 64, a width of 12 squares (768) and a height of 9 (576).
                int s = K.lengths[i] * _Tile.pixel_Size;
                K.pivots[i] = new SceneObject("Pivot " + i, K.obj);
                K.objs[i] = new SceneObject("Layer " + i, K.pivots[i]);
                // A whole number of pattern squares, enough to cover the furthest zoom out wherever the sway and
                // the wrap have moved it.
                int w = s * ((640 + 2 * s + s - 1) / s), h = s * ((260 + 4 * s + s - 1) / s);
                var sp = Scene__Parts.Sprite(K.objs[i], "Pattern", "Weather_" + K.lengths[i], First_Picture(K), w, h, K.depths[i]);
                sp.type = SpriteDrawType.Tiled;
                // Drift__Fade takes its starting value from here, so a new layer appears from
                // nothing.
                sp.alpha = 0f;
                K.sprites[i] = sp;
            }
            // The step may still be close here, and Drift__Position_Refresh passes over closed
            // kinds, so the new pivots are placed directly.
            Drift__Position_Refresh_(K);
        }

        void Drift__Destroy(Drift K)
        {
            if (K.obj != null) SceneObject.Destroy(K.obj);
            K.obj = null;
            K.pivots = K.objs = null;
            K.sprites = null;
        }

        /// <summary>The weather became this kind: the sub-layers jump back to their origin with no sideways speed.</summary>
        void Drift__Setup(int Weather)
        {
            var K = Drift_Of(Weather);
            Drift__Instantiate(K);
            for (int i = 0; i < K.prefab_Number; i++)
            {
                MyBehaviour.PosSet(K.objs[i], 0f, 0f);
                K._movements[i].x = 0f;
                // Neighbouring sub-layers set off in opposite directions: even ones to the right,
                // odd ones to the left.
                K._movements[i].step = i % 2;
            }
            if (K.flickers)
            {
                K.sprite_Step = 1;
                K.sprite_Timer = 0f;
                foreach (var s in K.sprites) s.spriteName = K.sprite_Name + "_1";
            }
            Effect__Start(K.time_Min, K.time_Max);
            mag?.graphic?.Refresh_Now();
        }

        void Drift__In(int Weather) => Drift__Fade(Drift_Of(Weather), _step._in, true);
        void Drift__Out(int Weather) => Drift__Fade(Drift_Of(Weather), _step._out, false);

        /// <summary>
        /// The curve starts at the alpha shown now, so an interrupted fade does not jump: a layer
        /// at 0.3 on its way out climbs from 0.3 to its full value, again over the whole fade time.
        /// </summary>
        void Drift__Fade(Drift K, int Step, bool In)
        {
            if (K == null) return;
            K.step = Step;
            K.timer = 0f;
            for (int i = 0; i < K.prefab_Number; i++)
                K.alpha_Anims[i] = AnimationCurve.Linear(0f, K.sprites != null ? K.sprites[i].alpha : 0f, time, In ? K.alphas[i] : 0f);
        }

        void Drift__Update()
        {
            if (drifts == null) return;
            foreach (var K in drifts) Drift__Update(K);
        }

        void Drift__Update(Drift K)
        {
            if (K.obj != null && (K.step == _step._in || K.step == _step._out))
            {
                if (MyBehaviour.Term_Timer(ref K.timer, time, true))
                {
                    if (K.step == _step._in)
                    {
                        K.step = _step.stay;
                        // Sets the exact target, since the last evaluated point of the curve may
                        // lie short of it.
                        for (int i = 0; i < K.prefab_Number; i++) Alpha(K.sprites[i], K.alphas[i]);
                    }
                    else
                    {
                        K.step = _step.close;
                        Drift__Destroy(K);
                    }
                }
                else for (int i = 0; i < K.prefab_Number; i++) Alpha(K.sprites[i], K.alpha_Anims[i].Evaluate(K.timer));
            }
            // Also catches a kind destroyed just above, whose arrays are now null.
            if (K.step == _step.close || K.obj == null) return;
            for (int i = 0; i < K.prefab_Number; i++)
            {
                var m = K._movements[i];
                var p = K.objs[i].transform.localPosition;
                // Sway overwrites the speed, so the old value is kept for the direction test.
                float prev = m.x;
                var n = Sway(ref m.step, ref m.x, m.x_Accelerate, m.x_Limit, K.positive > 0 ? m.y : -m.y, new Vector2(p.x, p.y));
                float span = K.lengths[i] * _Tile.pixel_Size;
                // Moving by one pattern repeat looks the same, so the wrap is invisible. Sideways
                // needs none: the sway returns to its start, for snow's first layer ranging over
                // about 7.5 units (limit squared over acceleration).
                if (K.positive > 0) { if (n.y <= 0f) n.y += span; }
                else if (n.y >= span) n.y -= span;
                MyBehaviour.PosSet(K.objs[i], n.x, n.y);
                if (K.turns && Term__Direction_Change(prev, m.x))
                {
                    string name = K.sprite_Name + (m.x > 0f ? "_1" : "_2");
                    if (K.sprites[i].spriteName != name) K.sprites[i].spriteName = name;
                }
            }
            // All sub-layers share one picture and one timer, so they flicker together.
            if (K.flickers && MyBehaviour.Term_Timer_Step_Loop(ref K.sprite_Step, 1, 2, ref K.sprite_Timer, K.sprite_Time, true))
            {
                string name = K.sprite_Step == 1 ? K.sprite_Name + "_1" : K.sprite_Name + "_2";
                foreach (var s in K.sprites) if (s.spriteName != name) s.spriteName = name;
            }
            Effect__Update(K.effect_Id, K.time_Min, K.time_Max, K.positive);
        }

        /// <summary>
        /// One frame of the sway: the sideways speed swings between the limits at a steady rate (a triangle wave),
        /// while the layer moves down by <paramref name="Speed_Y"/> (negative: up).
        /// </summary>
        public static Vector2 Sway(ref int Step, ref float Speed_X, float Accelerate, float Limit, float Speed_Y, Vector2 Position)
        {
            float dt = Time.deltaTime;
            if (Step == 0)
            {
                Speed_X += Accelerate * dt;
                float x = Position.x + Speed_X * dt;
                // The speed is not clamped: it may pass the limit by part of a frame's gain, and
                // the next frame turns it back.
                if (Speed_X >= Limit) Step += 1;
                return new Vector2(x, Position.y - Speed_Y * dt);
            }
            Speed_X -= Accelerate * dt;
            float x2 = Position.x + Speed_X * dt;
            if (Speed_X <= -Limit) Step -= 1;
            return new Vector2(x2, Position.y - Speed_Y * dt);
        }

        /// <summary>
        /// A previous speed of exactly zero is no change, so the first frame after set-up keeps the
        /// picture.
        /// </summary>
        public static bool Term__Direction_Change(float Prev, float Now) => Prev > 0f && Now <= 0f || Prev < 0f && Now >= 0f;

        void Drift__Position_Refresh()
        {
            if (drifts == null) return;
            foreach (var K in drifts) if (K.step != _step.close) Drift__Position_Refresh_(K);
        }

        /// <summary>Shifts each sub-layer by whole tiles with the player's tile, so the pattern keeps to the grid.</summary>
        void Drift__Position_Refresh_(Drift K)
        {
            var phy = mag?.player?.phy;
            if (K.pivots == null || phy == null) return;
            int tx = (int)phy.position.tile.x, ty = (int)phy.position.tile.y;
            // The root moves with the player, so the pattern shifts the opposite way. With length
            // 4, tile 5 gives minus one tile; going from tile 3 to 4 jumps from minus three to
            // zero, which is one full repeat and unseen. For negative tiles the remainder is
            // negative too, which keeps the same alignment.
            for (int i = 0; i < K.pivots.Length; i++)
                MyBehaviour.PosSet(K.pivots[i], -_Tile.pixel_Size * (tx % K.lengths[i]), -_Tile.pixel_Size * (ty % K.lengths[i]));
        }
    }
}
