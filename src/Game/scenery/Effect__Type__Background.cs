/*
 * Runs the particles of the current weather. Init supplies the manager before Set or Update is
 * called. Set draws random size, alpha and speeds for one slot, and Update moves it each frame and
 * ends it. Rain goes its own way, straight along its tilt; the other kinds share Sway for their
 * sideways motion. Both paths use Fade once the weather no longer matches and
 * Term__Margin__Outside to drop particles far from the player, and a missing weather counts as one
 * that has ended.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// Weather particles: rain drops, snowflakes, leaves, cherry petals and glowing motes. Each falls (or rises) and
    /// sways while its weather lasts, fades out in half a second once it ends, and ends when it leaves the view's margin.
    /// </summary>
    public sealed class Effect__Type__Background
    {
        public Effect__Manager eff;
        Manager mag => eff?.mag;
        /// <summary>
        /// Doubles as the sideways margin in tiles: Term__Margin__Outside multiplies it by the
        /// tile's pixel size.
        /// </summary>
        public readonly int offset = 20;
        /// <summary>
        /// A factor on each particle's own alpha speed, not an alpha per second.
        /// </summary>
        public readonly float disappear_Alpha_Speed = 2f;
        public readonly Rain_ _rain = new Rain_();
        public readonly Margin _margin = new Margin();

        public sealed class Rain_
        {
            /// <summary>
            /// The constructor numbers these fields. Left at their default of 0 they would be
            /// equal, and a drop of type 0 would pass for a storm drop in Set.
            /// </summary>
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int rain, thunderstorm; }
            public float speed_Rain = 500f, speed_Thunderstorm = 750f, angle_Offset = 5f;
        }

        /// <summary>
        /// Scratch values that Term__Margin__Outside overwrites on each call, so they hold the band
        /// of the last particle tested.
        /// </summary>
        public sealed class Margin { public float left, right, top, bottom; }

        public Effect__Type__Background()
        {
            int c = -1;
            MyBehaviour.Orders(ref c, _rain.type);
        }

        public void Init(Effect__Manager Eff) => eff = Eff;

        static Effect__Manager._Id I => Effect__Manager._id;

        /// <summary>
        /// A range test, which holds only while the background ids are numbered in one run from
        /// rain to glow with no other kind between.
        /// </summary>
        public bool Term__Background(int Id) => Id >= I.background.rain && Id <= I.background.glow;

        void Common(int Id, string Name, int W, int H, float Alpha_Min, float Alpha_Max)
        {
            eff.Set__Offset(Id, offset);
            eff.Set__Pivot__Position__Standard(Id);
            eff.Set__Sprite__Name(Id, Name);
            eff._Sprite_Size(Id, W, H);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            // The same random value serves as alpha and as alpha speed, so that faint and strong
            // particles take equally long to fade.
            float a = GameRandom.Range(Alpha_Min, Alpha_Max);
            eff.Set__Sprite__Alpha(Id, a, false);
            eff.Set__Sprite__Alpha_Speed(Id, a);
        }

        public void Set(int Effect_Id, int Id)
        {
            var e = eff.effects[Id];
            var w = mag?.bg?.weather;
            if (Effect_Id == I.background.rain)
            {
                Common(Id, "Plane", 2, 4, 0.4f, 0.6f);
                eff.Set__Sprite__Step__Zero(Id);
                float s = GameRandom.Range(0.75f, 1.5f);
                // Narrowing the plane to 0.4 of its height scale turns it into a streak: at s = 1
                // the 2 by 4 plane is drawn 0.8 by 4.
                eff.Set__Pivot__Scale__XY(Id, 0.4f * s, s);
                bool storm = e.type == _rain.type.thunderstorm;
                // Without a weather the drop falls upright, give or take the 5 degrees of spread.
                float tilt = w != null ? (storm ? w._rain.type.thunderstorm.angle : w._rain.type.rain.angle) : 0f;
                float a = GameRandom.Range(tilt - _rain.angle_Offset, tilt + _rain.angle_Offset);
                e._sprite.angle = a;
                // The picture hangs downwards at angle 0, while a heading counts from the right,
                // hence the quarter turn: a tilt of 0 is a heading of -90. Update works out the
                // same direction from the sprite's angle.
                e.move.angle = a - 90f;
                e.move.speed = storm ? _rain.speed_Thunderstorm : _rain.speed_Rain;
                return;
            }
            if (Effect_Id == I.background.snow)
            {
                Common(Id, "Effect_Background_Snow", 5, 5, 0.5f, 0.9f);
                eff.Set__Sprite__Step__Zero(Id);
                eff.Set__Pivot__Scale(Id, GameRandom.Range(0.75f, 1.5f));
                // For swaying kinds e.step is the side they are pushed to, 0 right and otherwise
                // left. The random start keeps flakes from swinging together.
                e.step = GameRandom.Range(0, 2);
                float v = GameRandom.Range(10f, 15f);
                // Using one value for both push and top speed fixes the rhythm: a flake reaches
                // top speed one second after rest and needs two seconds from one side's top speed
                // to the other's.
                e.speed.accelerate.x = v;
                e.move.speed = v;
                e.speed.y = GameRandom.Range(5f, 10f);
                return;
            }
            if (Effect_Id == I.background.leaf || Effect_Id == I.background.sakura)
            {
                bool leaf = Effect_Id == I.background.leaf;
                Common(Id, leaf ? "Effect_Background_Leaf" : "Effect_Background_Sakura", 6, 5, 0.5f, 0.9f);
                eff.Set__Sprite__Step__Zero(Id);
                e.step = GameRandom.Range(0, 2);
                float s = GameRandom.Range(0.5f, leaf ? 1.5f : 1.25f);
                float t = GameRandom.Range(leaf ? 10f : 0f, 30f);
                // A leaf that starts towards the left is mirrored and tilted the other way at
                // once, because Update turns it only when its speed changes sign, which does not
                // happen on the start from rest.
                if (e.step == 1) { s = -s; t = -t; }
                eff.Set__Pivot__Scale__XY(Id, s, System.MathF.Abs(s));
                e._sprite.angle = t;
                e.move.speed = GameRandom.Range(10f, 20f);
                // A push of three quarters of the top speed swings slower than snow: at top speed
                // 16 the push is 12, so side to side takes about 2.7 seconds.
                e.speed.accelerate.x = e.move.speed * 0.75f;
                e.speed.y = GameRandom.Range(5f, 7.5f);
                return;
            }
            Common(Id, "Effect_Background_Glow", 5, 5, 0.5f, 1f);
            e._sprite.time = w?._glow != null ? w._glow.sprite_Time : 0.075f;
            eff.Set__Pivot__Scale(Id, GameRandom.Range(0.75f, 1.5f));
            e.step = GameRandom.Range(0, 2);
            e.speed.accelerate.x = GameRandom.Range(15f, 30f);
            // Here the push is the larger number: 20 with a top speed of 15 reaches it in 0.75
            // seconds, a quicker flutter than the falling kinds have.
            e.move.speed = e.speed.accelerate.x * 0.75f;
            e.speed.y = GameRandom.Range(15f, 30f);
        }

        public void Update(int Effect_Id, int Id)
        {
            var e = eff.effects[Id];
            var weather = Background__Weather._id;
            if (Effect_Id == I.background.rain)
            {
                float l = e.move.speed * Time.deltaTime;
                float a = e._sprite.angle * (System.MathF.PI / 180f);
                // Sine across and minus cosine down: tilt 0 falls straight, and a positive tilt
                // carries the drop to the right.
                eff.Set__Position__Add(Id, new Vector2(System.MathF.Sin(a) * l, -System.MathF.Cos(a) * l), true);
                var w = mag?.bg?.weather;
                bool lasts = w != null && w.Term__Effect() && w.Term__Rain();
                // Leaving here keeps a drop that faded out from being ended a second time by the
                // margin test.
                if (!lasts && Fade(Id)) { eff.End(Id); return; }
                if (Term__Margin__Outside(e, false)) eff.End(Id);
                return;
            }
            // Kept before Sway overwrites it, since the change of sign below needs both speeds.
            float prev = e.speed.x;
            Sway(e);
            bool glow = Effect_Id == I.background.glow;
            // speed.y is stored as a positive amount; the sign is chosen here, up for glow and
            // down for the rest.
            e.position = new Vector2(e.position.x + e.speed.x * Time.deltaTime, e.position.y + (glow ? e.speed.y : -e.speed.y) * Time.deltaTime);
            if (Effect_Id == I.background.leaf || Effect_Id == I.background.sakura)
            {
                // Turns the leaf just as it swings back, say from 0.1 to -0.1. Size and tilt are
                // rebuilt from their absolute values, so repeated turns cannot flip them the wrong
                // way or change their amount.
                if ((prev > 0f && e.speed.x <= 0f) || (prev < 0f && e.speed.x >= 0f))
                {
                    var sc = e.obj.transform.localScale;
                    float sx = System.MathF.Abs(sc.x), t = System.MathF.Abs(e._sprite.angle);
                    if (e.speed.x < 0f) { sx = -sx; t = -t; }
                    eff.Set__Pivot__Scale__XY(Id, sx, sc.y);
                    e._sprite.angle = t;
                }
            }
            if (glow)
            {
                var s = e._sprite;
                MyBehaviour.Term_Timer_Step_Loop(ref s.step, 1, 2, ref s.timer, s.time, true);
            }
            int state = Effect_Id == I.background.snow ? weather.snow : Effect_Id == I.background.leaf ? weather.leaf
                : Effect_Id == I.background.sakura ? weather.sakura : weather.glow;
            // Term__Disappear is more than a question: when the weather has changed it also takes
            // this frame's share of alpha, so call it once a frame.
            if (Term__Disappear(Id, state) || Term__Margin__Outside(e, glow)) eff.End(Id);
        }

        /// <summary>
        /// Speed runs in a straight line between plus and minus move.speed. It is cut to the limit
        /// before the side changes, so a long frame cannot push it beyond.
        /// </summary>
        static void Sway(Effect__Manager.Effect E)
        {
            float a = E.speed.accelerate.x * Time.deltaTime;
            if (E.step == 0) { E.speed.x += a; if (E.speed.x >= E.move.speed) { E.speed.x = E.move.speed; E.step = 1; } }
            else { E.speed.x -= a; if (E.speed.x <= -E.move.speed) { E.speed.x = -E.move.speed; E.step = 0; } }
        }

        bool Fade(int Id)
        {
            var s = eff.effects[Id]._sprite;
            // With a starting alpha of 0.6 this takes 1.2 a second, so the particle is gone after
            // half a second; one of 0.4 loses 0.8 a second and needs just as long.
            s.alpha -= disappear_Alpha_Speed * s.alpha_Speed * Time.deltaTime;
            return s.alpha <= 0f;
        }

        /// <summary>Keeps the particle while its weather lasts; otherwise fades it, true once it is gone.</summary>
        public bool Term__Disappear(int Id, int State)
        {
            var w = mag?.bg?.weather;
            if (w != null && w.Term__Effect() && w.id == State) return false;
            return Fade(Id);
        }

        /// <summary>
        /// Whether the particle has left the band around the view. Across is measured the short way round the world,
        /// so a particle near the seam stays while the player crosses it.
        /// </summary>
        public bool Term__Margin__Outside(Effect__Manager.Effect E, bool Rising)
        {
            // With no camera the view is taken at scale 1, and with no player it is centred on the
            // world's origin.
            float c = mag?.camera != null ? mag.camera.orthographic_Size : 1f;
            Vector2 p = mag?.player != null ? mag.player.phy.position.world : Vector2.zero;
            float hw = _Screen.width / 2f * c, hh = _Screen.height / 2f * c, m = offset * (float)_Tile.pixel_Size;
            var g = _margin;
            g.left = p.x - hw - m;
            g.right = p.x + hw + m;
            // The wider room of 32 lies on the side the particle comes from, above for falling
            // kinds and below for glow; the side it heads for has 16.
            g.top = p.y + hh + (Rising ? 16f : 32f);
            g.bottom = p.y - hh - (Rising ? 32f : 16f);
            // Puts the particle next to the player before comparing. In a world 1000 wide, a
            // player at 990 and a particle at 10 are 20 apart, so it is tested at 1010 rather than
            // 980 units away.
            float x = p.x + eff._movement.Short_Way(E.position.x - p.x);
            return E.position.y > g.top || E.position.y < g.bottom || x < g.left || x > g.right;
        }
    }
}
