/*
 * Works out each frame how wide the clear circle should be, moves the current scale and the
 * sprite's alpha towards that, and applies the result with a small pulse. Init derives speeds,
 * ranges and light tables from the settings and must run before _Update, which returns while the
 * level table is missing. _Update runs Check, which sets enable, lock_Max and target, then
 * Operation, which moves current and alpha, then Refresh, which scales obj. The light searches
 * behind Check share one ratio passed by ref; they add to it and stop once it reaches 1.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tiles;

namespace Zuno.World
{
    /// <summary>
    /// The circle of light around the player at night, below the horizon and while hiding: a dark sprite with a
    /// clear centre whose scale grows with nearby lights and the player's own, and breathes gently.
    /// </summary>
    public class Camera__View_Mask : MyBehaviour
    {
        public Manager mag;
        public Camera__Manager cam;
        public SceneObject root;
        public SceneObject pivot;
        public SceneObject obj;
        public Sprite sprite;
        /// <summary>
        /// Set by Check and read by Operation: true moves the scale to its target and fades the
        /// mask in, false opens it to max and fades it out.
        /// </summary>
        public bool enable;
        public _Speed _speed = new _Speed();
        public _Alpha _alpha = new _Alpha();
        public _Pivot _pivot = new _Pivot();
        public _Sprite_ _sprite = new _Sprite_();
        public _Light _light = new _Light();

        // The mask sprite's alpha when no sprite is attached.
        float alpha_Current;

        public sealed class _Speed
        {
            /// <summary>
            /// Share of the full range covered per second; Init multiplies both ratios by the alpha
            /// value and by the scale length. With alpha 0.6 a standard fade-in takes 1 second, and
            /// the ratio of 3 shortens it to a third of that.
            /// </summary>
            public float standard_Ratio = 1f;
            public float add_Max_Ratio = 3f;
        }

        public sealed class _Alpha
        {
            /// <summary>
            /// Alpha of the fully shown mask; Operation raises the alpha up to this and no further.
            /// </summary>
            public float value = 0.6f;
            public Speed speed = new Speed();
        }

        public sealed class Speed
        {
            public float standard;
            public float add_Max;
        }

        public sealed class _Pivot
        {
            public Scale_ scale = new Scale_();
            /// <summary>
            /// Lower bound for the pivot's scale, used when the camera's orthographic size is
            /// smaller.
            /// </summary>
            public sealed class Scale_ { public float min = 1f; }
        }

        public sealed class _Sprite_
        {
            public Scale scale = new Scale();
            public Animation animation = new Animation();

            public sealed class Scale
            {
                public float target = 7f;
                public float current = 7f;
                /// <summary>
                /// Picks the fast speeds in Operation. Check leaves it unchanged when the mask is
                /// not displayed, because the closing branch does not read it.
                /// </summary>
                public bool lock_Max;
                public float min = 2f;
                public float max = 7f;
                /// <summary>
                /// max - min, set by Init. Refresh divides by it, so the two limits must differ.
                /// </summary>
                public float length;
                public Speed speed = new Speed();
            }

            public sealed class Animation
            {
                public int step = 1;
                public int step_Max = 4;
                public float timer;
                public float time;
                public Time_ _time = new Time_();
                public float scale_Offset;
                public Scale_Offset_ _scale_Offset = new Scale_Offset_();

                public sealed class Time_
                {
                    public float stay = 0.1f;
                    public float fade = 0.5f;
                }

                public sealed class Scale_Offset_
                {
                    /// <summary>
                    /// Depth of the pulse at the narrowest scale, and below it at the widest;
                    /// Refresh interpolates between them.
                    /// </summary>
                    public float min = 0.15f;
                    public float max = 0.5f;
                    public float length;
                }
            }
        }

        public sealed class _Light
        {
            /// <summary>
            /// Absolute amounts added to the target scale, whereas _level below holds shares of the
            /// gap still left to the maximum.
            /// </summary>
            public Sizes _scale_Offset = new Sizes { small = 1f, middle = 2f, large = 3f };
            public float[] scale_Offsets;
            public Sizes _level = new Sizes { small = 0.2f, middle = 0.4f, large = 0.6f };
            public float[] levels;
            public Check_Range check_Range = new Check_Range();
            public Limit _limit = new Limit();

            public sealed class Sizes
            {
                public float small;
                public float middle;
                public float large;
            }

            public sealed class Check_Range
            {
                /// <summary>
                /// Rings are searched out to 9 tiles although the distance limit is one less. A
                /// wide lamp whose id cell lies 9 tiles to the left can still have its centre
                /// inside the limit.
                /// </summary>
                public int tile = 9;
                public Distance distance = new Distance();

                public sealed class Distance
                {
                    public Tile_ tile = new Tile_();
                    public float min;
                    public float max;

                    public sealed class Tile_
                    {
                        public int min = 2;
                        public int max;
                    }
                }
            }

            public sealed class Limit { public float hide = 4.5f; }
        }

        /// <summary>
        /// The sprite's own alpha wins when there is a sprite, so a change made to it elsewhere is
        /// the starting point of the next fade step.
        /// </summary>
        public float Alpha => sprite != null ? sprite.alpha : alpha_Current;

        void Alpha_Set(float A)
        {
            alpha_Current = A;
            if (sprite != null) Sprite_Alpha(sprite, A);
        }

        // ---- start-up ----

        public void Init()
        {
            if (cam == null && mag != null) cam = mag.camera;
            _alpha.speed.standard = _alpha.value * _speed.standard_Ratio;
            _alpha.speed.add_Max = _alpha.value * _speed.add_Max_Ratio;
            var s = _sprite.scale;
            // Starting fully open makes the circle close in from the maximum when the mask first
            // shows, instead of appearing narrow at once.
            s.current = s.max;
            s.target = s.max;
            s.length = s.max - s.min;
            s.speed.standard = s.length * _speed.standard_Ratio;
            s.speed.add_Max = s.length * _speed.add_Max_Ratio;
            var a = _sprite.animation;
            a._scale_Offset.length = a._scale_Offset.max - a._scale_Offset.min;
            // Gives the pulse step its length before the first Animation call divides by it.
            Animation__Time__Set();
            Pivot__Scale__Refresh();
            var r = _light.check_Range;
            // With a range of 9 the limits are 2 and 8 tiles. TPS turns them into the unit of
            // position.world, which the distances are measured in.
            r.distance.tile.max = r.tile - 1;
            r.distance.min = r.distance.tile.min.TPS();
            r.distance.max = r.distance.tile.max.TPS();
            // Both tables are indexed by the _Tile.light ids, so a new light size needs an entry
            // in each of them or it adds nothing.
            _light.scale_Offsets = new float[_Tile.light.number];
            _light.levels = new float[_Tile.light.number];
            _light.scale_Offsets[_Tile.light.small] = _light._scale_Offset.small;
            _light.scale_Offsets[_Tile.light.middle] = _light._scale_Offset.middle;
            _light.scale_Offsets[_Tile.light.large] = _light._scale_Offset.large;
            _light.levels[_Tile.light.small] = _light._level.small;
            _light.levels[_Tile.light.middle] = _light._level.middle;
            _light.levels[_Tile.light.large] = _light._level.large;
            Enable();
        }

        /// <summary>
        /// Applies the graphics setting and has to be called again after that setting changes. With
        /// the mask off the scale goes back to max, so it opens from there when switched on again.
        /// </summary>
        public void Enable()
        {
            bool on = Global.setting.graphic.is_Mask;
            if (root != null) Active(root, on);
            if (on) return;
            var s = _sprite.scale;
            s.current = s.max;
            s.target = s.max;
            if (obj != null) ScaleSet(obj, s.max);
        }

        /// <summary>
        /// Scales the pivot with the camera's orthographic size, so the mask grows with the view.
        /// _Update does not call this, so a new camera size takes effect only at the next call.
        /// </summary>
        public void Pivot__Scale__Refresh()
        {
            if (pivot == null || cam == null) return;
            float s = cam.orthographic_Size;
            ScaleSet(pivot, s > _pivot.scale.min ? s : _pivot.scale.min);
        }

        // ---- per frame ----

        public void _Update()
        {
            // Check and the tile search use the tiles, the player's physics and the level table
            // without testing them, so this guard must stay ahead of them. When it returns, dark
            // is not updated either.
            if (!Global.setting.graphic.is_Mask || mag?.tile?.tiles == null || Player_Phy == null || _light.levels == null) return;
            Check();
            Operation();
            Refresh();
            cam?.dark?._Update();
        }

        Physics__Manager.Physics Player_Phy => mag?.player?.phy;
        int Player_Row => (int)Player_Phy.position.tile.y;

        bool Term__Night() => mag?.bg?.period != null && mag.bg.period.Term__Night();

        /// <summary>
        /// The camera's refusal comes first and overrides the rest. After it any one reason is
        /// enough: night, the row above the player's tile lying under the horizon, or the player
        /// being hidden.
        /// </summary>
        public bool Term__Display()
        {
            var cam_ = mag?.bg?._camera;
            if (cam_ != null && !cam_.Term__Camera__View_Mask__Display()) return false;
            if (Term__Night()) return true;
            if (mag?.tile != null && Player_Phy != null && mag.tile.Under__Horizon(Player_Row + 1)) return true;
            return Term__Player__Hidden();
        }

        /// <summary>
        /// Missing player or state data counts as not hidden.
        /// </summary>
        bool Term__Player__Hidden() =>
            mag?.player != null && mag.character?.state?.term != null && mag.character.state.term.special.Hide__Invisible(mag.player.state);

        /// <summary>
        /// Without a camera the answer is false, and the scale follows the lights.
        /// </summary>
        public bool Term__Scale__Max() => cam != null && !cam.Term_Is_Not_Max();

        public void Check()
        {
            var s = _sprite.scale;
            if (!Term__Display())
            {
                enable = false;
                return;
            }
            enable = true;
            // At the camera's largest view the lights do not matter: the target is the maximum,
            // reached at the fast speed, and the searches are skipped.
            if (Term__Scale__Max())
            {
                s.lock_Max = true;
                s.target = s.max;
                return;
            }
            s.lock_Max = false;
            float b = s.min;
            var offs = _light.scale_Offsets;
            // Builds the base scale before nearby lights. At night above the horizon it is 2 + 3 =
            // 5, and a middle light worn brings it to 7, the maximum. The dressing adds one size
            // at most, the middle one being tested first. When it is not night the base is 2 + 2 =
            // 4.
            if (Term__Night())
            {
                if (mag.tile.Upper__Horizon(Player_Row + 1)) b += offs[_Tile.light.large];
                var dressing = mag.player.dressing_Id;
                if (mag.dressing != null && mag.dressing.Term__Light__Middle(dressing)) b += offs[_Tile.light.middle];
                else if (mag.dressing != null && mag.dressing.Term__Light__Small(dressing)) b += offs[_Tile.light.small];
            }
            else b += offs[_Tile.light.middle];
            float r = 0f;
            // The searches run in turn on the same ratio, so a partial sum from tiles carries on
            // into guests and then vehicles. A true answer means the ratio is full and the
            // remaining searches are skipped.
            if (!Check__Tile__Light__Offset(ref r) && !Check__Guest__Light__Offset(ref r)) Check__Objects__Light__Offset(ref r);
            // Closes a share of the gap to the maximum, so the target cannot pass it. With a base
            // of 5 and a ratio of 0.4 the target is 5 + 2 * 0.4 = 5.8.
            if (r > 0f) b += (s.max - b) * r;
            // Applied after the lights so that no lamp can widen the circle beyond 4.5 while the
            // player hides.
            if (Term__Player__Hidden() && b > _light._limit.hide) b = _light._limit.hide;
            s.target = b;
        }

        // ---- lights nearby; each search answers true once the ratio is full ----

        bool Check__Tile__Light__Offset(ref float Offset_Ratio)
        {
            var t = mag.tile;
            var p = Player_Phy.position.tile;
            int x = (int)p.x, y = (int)p.y;
            int middle_ = _Tile.depth.middle, front = _Tile.depth.front;
            // The player's own cell is taken apart from the rings, at full level with no distance
            // worked out. light_Level counts from 1, so 0 becomes -1 and is skipped.
            if (t.Inside__World__Y(y))
            {
                for (int d = middle_; d <= front; d++)
                {
                    int id = t.tiles[x, y, d].id;
                    if (!Term__Tile__Light(id, x, y, d)) continue;
                    int level = _Tile.tiles[id].light_Level - 1;
                    if (level < 0 || level >= _light.levels.Length) continue;
                    Offset_Ratio += _light.levels[level];
                    if (Term__Light__Offset__Limit(ref Offset_Ratio)) return true;
                }
            }
            // Walks diamond-shaped rings outwards, nearest first, so a bright spot ends the search
            // early. The four calls cover one side each and start where the previous side stops,
            // so no cell is counted twice: ring 1 is up, right, down, left, and ring i has 4 * i
            // cells.
            for (int i = 1; i <= _light.check_Range.tile; i++)
                for (int d = middle_; d <= front; d++)
                    for (int j = 0; j < i; j++)
                    {
                        if (Ring(ref Offset_Ratio, x + j, y + i - j, d)) return true;
                        if (Ring(ref Offset_Ratio, x + i - j, y - j, d)) return true;
                        if (Ring(ref Offset_Ratio, x - j, y - i + j, d)) return true;
                        if (Ring(ref Offset_Ratio, x - i + j, y + j, d)) return true;
                    }
            return false;
        }

        /// <summary>
        /// The lamp is added first and the sum tested after; a cell that adds nothing skips the
        /// test.
        /// </summary>
        bool Ring(ref float Offset_Ratio, int X, int Y, int Depth) =>
            Term__Tile__Light__Offset__Range(ref Offset_Ratio, ref X, Y, Depth) && Term__Light__Offset__Limit(ref Offset_Ratio);

        /// <summary>Whether a lamp is lit: switchable lights only while on, cookers while on at any power.</summary>
        public bool Term__Tile__Light(int Id, int X, int Y, int Depth)
        {
            var t = mag.tile;
            if (t.term == null || !t.term.Light(Id)) return false;
            var ts = mag.tile_Sprite;
            int state = t.tiles[X, Y, Depth].toggle.state;
            if (ts != null)
            {
                if (ts._home_Object.Term__Bed_Lamp(Id) || ts._park.Term__Lamp(Id) || ts._street.Term_Light(Id) || ts._office.Term_Light_Tube(Id)
                    || ts._factory.Term_Bulb(Id) || ts._japanese_Frame.Term_Stone_Light(Id) || ts._japanese_Object.Term_Lantern_Standard(Id))
                    return state == on;
                if (ts._home_Kitchen.Term__Cooker(Id)) return state >= on;
            }
            // Reached by lights of none of the kinds above, and by every light when there is no
            // tile_Sprite: they count as lit whatever their toggle state.
            return true;
        }

        // A lamp is counted at its top-left cell, which alone holds its id; its centre is measured from that cell's
        // top edge, so a one-cell lamp's centre is the middle of its own cell.
        public bool Term__Tile__Light__Offset__Range(ref float Offset_Ratio, ref int X, int Y, int Depth)
        {
            var t = mag.tile;
            if (!t.Inside__World__Y(Y)) return false;
            int ww = t.world_Size.width;
            Loop(ref X, ww);
            int id = t.tiles[X, Y, Depth].id;
            if (!Term__Tile__Light(id, X, Y, Depth)) return false;
            var rec = _Tile.tiles[id];
            int px = (int)Player_Phy.position.tile.x;
            int half = t.display_Size.width / 2;
            // The world wraps in x, so a lamp across the seam is moved next to the player before
            // measuring. In a world 100 wide with half = 20, a player at 3 and a lamp at 95 give
            // xs = -5, a gap of 8 tiles instead of 92.
            int xs = X;
            if (px < half && X > ww - half) xs = X - ww;
            else if (px > ww - half && X < half) xs = ww + X;
            // A lamp 2 wide and 3 high with its id cell at (10, 20) has its centre at (11, 19.5)
            // in tiles.
            var centre = new Vector2((xs + rec.size.width * 0.5f) * _Tile.pixel_Size, (Y + 1 - rec.size.height * 0.5f) * _Tile.pixel_Size);
            float distance = Vector2.Distance(Player_Phy.position.world, centre);
            int level = rec.light_Level - 1;
            if (distance >= _light.check_Range.distance.max || level < 0 || level >= _light.levels.Length) return false;
            Offset_Ratio += Fall_Off(_light.levels[level], distance);
            return true;
        }

        /// <summary>
        /// Full level up to the near limit, then falling in proportion to the distance and reaching
        /// 0 at the far limit. A level of 0.6 gives 0.6 at 2 tiles and 0.6 * (1 - 4 / 8) = 0.3 at
        /// 4.
        /// </summary>
        float Fall_Off(float Level, float Distance) =>
            Distance <= _light.check_Range.distance.min ? Level : Level * (1f - Distance / _light.check_Range.distance.max);

        /// <summary>
        /// Adds the lights worn by guests, measured to the middle of the guest's collider rather
        /// than to its position. Guests at or beyond the far limit are passed over.
        /// </summary>
        bool Check__Guest__Light__Offset(ref float Offset_Ratio)
        {
            var g = mag.guest;
            if (g == null || !g.Term_Have_Guest(0)) return false;
            for (int i = 0; i < g.guests.Count; i++)
            {
                int level = 0;
                if (!Term__Guest__Light(i, ref level)) continue;
                var phy = g.guests[i].phy;
                float distance = Vector2.Distance(Player_Phy.position.world, phy.position.world + phy.collider.middle);
                if (distance >= _light.check_Range.distance.max) continue;
                Offset_Ratio += Fall_Off(_light.levels[level], distance);
                if (Term__Light__Offset__Limit(ref Offset_Ratio)) return true;
            }
            return false;
        }

        /// <summary>
        /// Writes Level_Id only when it answers true. The middle light is tested before the small
        /// one, so it decides when a dressing matches both.
        /// </summary>
        public bool Term__Guest__Light(int Guest_Id, ref int Level_Id)
        {
            if (mag.dressing == null) return false;
            var d = mag.guest.guests[Guest_Id].dressing_Id;
            if (mag.dressing.Term__Light__Middle(d)) { Level_Id = _Tile.light.middle; return true; }
            if (mag.dressing.Term__Light__Small(d)) { Level_Id = _Tile.light.small; return true; }
            return false;
        }

        /// <summary>
        /// Goes through the kinds in the vehicle range, both ends included and cut to the length of
        /// kinds. A kind that is no bicycle, motorcycle or car adds nothing.
        /// </summary>
        bool Check__Objects__Light__Offset(ref float Offset_Ratio)
        {
            var o = mag.objects;
            if (o == null || _Objects.types == null || _Objects.type.vehicle >= _Objects.types.Length) return false;
            var range = _Objects.types[_Objects.type.vehicle];
            for (int k = range.start; k <= range.end && k < o.kinds.Length; k++)
            {
                if (k < 0 || o.kinds[k] == null || o.kinds[k].objects.Count == 0) continue;
                if (Term__Check__Objects__Light__Offset__Bicycle(ref Offset_Ratio, k)) return true;
                if (Term__Check__Objects__Light__Offset__Motorcycle(ref Offset_Ratio, k)) return true;
                if (Term__Check__Objects__Light__Offset__Car(ref Offset_Ratio, k)) return true;
            }
            return false;
        }

        public bool Term__Check__Objects__Light__Offset__Bicycle(ref float Offset_Ratio, int Kind_Id) =>
            mag.objects.term.Bicycle(Kind_Id) && Vehicles(ref Offset_Ratio, Kind_Id);

        public bool Term__Check__Objects__Light__Offset__Motorcycle(ref float Offset_Ratio, int Kind_Id) =>
            mag.objects.term.Motorcycle(Kind_Id) && Vehicles(ref Offset_Ratio, Kind_Id);

        public bool Term__Check__Objects__Light__Offset__Car(ref float Offset_Ratio, int Kind_Id) =>
            mag.objects.term.Car(Kind_Id) && Vehicles(ref Offset_Ratio, Kind_Id);

        bool Vehicles(ref float Offset_Ratio, int Kind_Id)
        {
            var list = mag.objects.kinds[Kind_Id].objects;
            for (int i = 0; i < list.Count; i++)
                if (Term__Check__Objects__Light__Offset_(ref Offset_Ratio, Kind_Id, i)) return true;
            return false;
        }

        /// <summary>
        /// Unlike the tile version, true means that the ratio is full, not that a light was added.
        /// A vehicle light counts as a middle one, and one without a light or with its light off is
        /// ignored.
        /// </summary>
        public bool Term__Check__Objects__Light__Offset_(ref float Offset_Ratio, int Kind_Id, int Object_Id)
        {
            var o = mag.objects.kinds[Kind_Id].objects[Object_Id];
            var t = mag.objects.term;
            var l = t.Bicycle(Kind_Id) ? o.bicycle?._light : t.Motorcycle(Kind_Id) ? o.motorcycle?._light : o.car?._light;
            if (l == null || l.step == l._step.off) return false;
            float distance = Vector2.Distance(Player_Phy.position.world, o.phy.position.world);
            if (distance >= _light.check_Range.distance.max) return false;
            Offset_Ratio += Fall_Off(_light.levels[_Tile.light.middle], distance);
            return Term__Light__Offset__Limit(ref Offset_Ratio);
        }

        /// <summary>
        /// Clamps the sum to 1, which keeps the target in Check from passing the maximum.
        /// </summary>
        public bool Term__Light__Offset__Limit(ref float Offset_Ratio)
        {
            if (Offset_Ratio < 1f) return false;
            Offset_Ratio = 1f;
            return true;
        }

        // ---- motion, pulse and applied scale ----

        public void Operation()
        {
            var s = _sprite.scale;
            float dt = Time.deltaTime;
            // While shown, the scale can move either way but the alpha only rises. Comparing the
            // floats for equality works because Move_Towards lands exactly on the target.
            if (enable)
            {
                if (s.current != s.target)
                {
                    float speed = s.lock_Max ? s.speed.add_Max : s.speed.standard;
                    Move_Towards(ref s.current, s.target, speed * dt);
                }
                if (Alpha < _alpha.value)
                {
                    float a = Alpha + (s.lock_Max ? _alpha.speed.add_Max : _alpha.speed.standard) * dt;
                    Alpha_Set(a > _alpha.value ? _alpha.value : a);
                }
                return;
            }
            // While not wanted, the circle opens and fades together at the fast speeds. From scale
            // 2 at 15 a second and alpha 0.6 at 1.8 a second, both finish in a third of a second.
            if (s.current < s.max)
            {
                float c = s.current + s.speed.add_Max * dt;
                s.current = c > s.max ? s.max : c;
            }
            if (Alpha > 0f)
            {
                float a = Alpha - _alpha.speed.add_Max * dt;
                Alpha_Set(a < 0f ? 0f : a);
            }
        }

        /// <summary>
        /// Moves by at most Step and stops at Target instead of overshooting. Step must not be
        /// negative.
        /// </summary>
        static void Move_Towards(ref float Value, float Target, float Step)
        {
            if (Value < Target) Value = Value + Step > Target ? Target : Value + Step;
            else Value = Value - Step < Target ? Target : Value - Step;
        }

        public void Refresh()
        {
            // An invisible mask is neither pulsed nor scaled, so the pulse and applied_Scale stay
            // as they were until it shows again.
            if (!(Alpha > 0f)) return;
            Animation();
            var s = _sprite.scale;
            var a = _sprite.animation;
            float scale = s.current;
            // The pulse pulls the circle inwards, more when it is wide. At full pulse a scale of 7
            // loses 0.15 + 0.35 = 0.5 and a scale of 2 loses 0.15.
            if (a.scale_Offset > 0f) scale -= a.scale_Offset * (a._scale_Offset.min + (s.current - s.min) / s.length * a._scale_Offset.length);
            if (obj != null) ScaleSet(obj, scale);
            applied_Scale = scale;
        }

        /// <summary>The mask's scale as last applied, pulse included.</summary>
        public float applied_Scale = 7f;

        /// <summary>
        /// Cycles through four steps: rest at 0, rise to 1, hold at 1, fall back to 0. With the set
        /// times one round takes 0.1 + 0.5 + 0.1 + 0.5 = 1.2.
        /// </summary>
        public void Animation()
        {
            var a = _sprite.animation;
            if (Term_Timer(ref a.timer, a.time, true))
            {
                a.step++;
                if (a.step > a.step_Max) a.step = 1;
                Animation__Time__Set();
            }
            switch (a.step)
            {
                case 1: a.scale_Offset = 0f; break;
                case 2: a.scale_Offset = a.timer / a.time; break;
                case 3: a.scale_Offset = 1f; break;
                default: a.scale_Offset = 1f - a.timer / a.time; break;
            }
        }

        /// <summary>
        /// Must follow a change of step, since Animation divides the timer by the length of the
        /// step it is in. The odd steps hold and the even ones fade.
        /// </summary>
        public void Animation__Time__Set()
        {
            var a = _sprite.animation;
            a.time = a.step == 1 || a.step == 3 ? a._time.stay : a._time.fade;
        }
    }
}
