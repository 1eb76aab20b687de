using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// The weather: a tilted sheet of rain for rain and thunderstorm, drifting layers of flakes, leaves, petals or
    /// motes for the other four, lightning in a storm, and loose particles at the edge of the view while the
    /// player stands in the open. Layers fade in and out over half a second; the sky and the scenery are told.
    /// </summary>
    public partial class Background__Weather
    {
        public Background__Manager bgm;
        public int refreshes;
        /// <summary>The weather, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 7;
        public sealed class Ids { public readonly int sunshine = 0, rain = 1, thunderstorm = 2, snow = 3, leaf = 4, sakura = 5, glow = 6; }
        public static readonly Steps _step = new Steps();
        public sealed class Steps { public readonly int close = 0, _in = 1, stay = 2, _out = 3; }
        public const float time = 0.5f;
        public readonly Root_Position_X root_Position_X = new Root_Position_X();
        public sealed class Root_Position_X { public readonly float rain = 8f, common = 48f; }

        /// <summary>One spawn timer and interval for every weather's particles.</summary>
        public readonly Effect effect = new Effect();
        public sealed class Effect { public float timer, time; }

        public readonly Rain_ _rain = new Rain_();
        public sealed class Rain_
        {
            public int step;
            public float timer;
            public AnimationCurve anim_Alpha;
            public readonly float alpha_Standard = 0.2f;
            public float speed;
            public readonly Types type = new Types();
            public sealed class Types { public readonly Kind rain = new Kind(100f, 15f, 0.015f, 0.03f), thunderstorm = new Kind(150f, 30f, 0.01f, 0.02f); }
            public sealed class Kind
            {
                public readonly float speed, angle, time_Min, time_Max;
                public Kind(float Speed, float Angle, float Min, float Max) { speed = Speed; angle = Angle; time_Min = Min; time_Max = Max; }
            }
        }

        public readonly Thunder_ _thunder = new Thunder_();
        public sealed class Thunder_
        {
            public float timer, time;
            public readonly float time_Min = 5f, time_Max = 10f;
            public int step;
            public readonly Steps steps = new Steps();
            public sealed class Steps { public readonly int close = 0, stay = 1, alpha = 2; }
            public readonly Run run = new Run();
            public sealed class Run { public float timer; public readonly float time = 0.5f, alpha_Speed = 0.5f; }
            /// <summary>Flashes so far, for tests and screenshots.</summary>
            public int flashes;
        }

        public SceneObject root;
        /// <summary>The rain sheet while it exists: the tilted object, its scrolling child and the sheet.</summary>
        public SceneObject rain_Obj, rain_Root, rain_Scroll;
        public Sprite rain_Sprite;
        public SceneObject thunder_Obj;
        public Sprite thunder_Sprite;

        // Whether the player stands under cover: a test may set it; the player's own cover counts too.
        public bool is_Covered;

        Manager mag => bgm?.mag;

        public void Init__First()
        {
            if (id < 0 || id >= _number) id = _id.sunshine;
            _rain.step = _step.close;
            _thunder.step = _thunder.steps.close;
            Drift__Init();
        }

        /// <summary>Builds the objects, then applies a loaded weather other than sunshine in its start-up form.</summary>
        public void Init__Second()
        {
            Objects();
            if (id != _id.sunshine) _Set(id, true);
        }

        public void Init()
        {
            Init__First();
            Init__Second();
        }

        // The weather hangs in the player's frame, so the drift patterns stay in step with the tiles.
        void Objects()
        {
            if (root != null) return;
            var parent = mag?.player?.root;
            root = new SceneObject("Weather", parent);
            root.SetLayerRecursively(_Sprite.layer._default);
            var cam = mag?.camera?.cameras != null && mag.camera.cameras.Length > 1 ? mag.camera.cameras[1] : null;
            thunder_Obj = new SceneObject("Thunder", cam?.gameObject);
            thunder_Obj.SetLayerRecursively(_Sprite.layer._default);
            thunder_Sprite = Scene__Parts.Sprite(thunder_Obj, "Flash", Effect__Prefab.atlas, "Effect_Background_Flash", _Screen.width * flash_Scale, _Screen.height * flash_Scale, _Sprite.depth.weather_Back._2);
            thunder_Sprite.color = new Color(1f, 1f, 0.92f, 1f);
            thunder_Obj.SetActive(false);
        }

        // The flash is not zoomed with the world: four views wide, it still covers the farthest zoom out.
        const int flash_Scale = 4;

        /// <summary>The flash at the view's size.</summary>
        public void Sizes()
        {
            if (thunder_Sprite == null) return;
            int w = _Screen.width * flash_Scale, h = _Screen.height * flash_Scale;
            if (thunder_Sprite.width != w) thunder_Sprite.width = w;
            if (thunder_Sprite.height != h) thunder_Sprite.height = h;
        }

        // ---- choosing ----

        public void Change(int Id)
        {
            if (bgm != null && !bgm.Term__Owner()) return;
            if (bgm != null && !bgm.Change__Check("weather", Id, _number)) return;
            if (bgm == null && (Id < 0 || Id >= _number)) return;
            if (Id != id) _Set(Id, false);
            mag?.sound?.Tap();
        }

        /// <summary>The host's change, as decimal text; the weather shown runs its set-up again.</summary>
        public void Receive(string Text)
        {
            if (!Background__Manager.Term__Receive("weather", Text, out int v)) return;
            if (bgm != null && !bgm.Change__Check("weather", v, _number)) return;
            _Set(v, false);
        }

        public void _Set(int Id, bool Is_Init)
        {
            Objects();
            var w = _id;
            var s = mag?.sound;
            // Leave the old weather.
            if (id == w.rain || id == w.thunderstorm)
            {
                bool rain = Id == w.rain || Id == w.thunderstorm;
                if (!rain) Rain__Out();
                if (Id != id)
                {
                    // Through the loop's off, so the ambience refresh starts whichever rain is wanted next.
                    if (id == w.rain) s?.Rain__Small__Off();
                    else s?.Rain__Large__Off();
                }
            }
            else if (Term__Drift(id) && Id != id) Drift__Out(id);
            if (!Is_Init) mag?.bg?.period?.Type__Change(Id);
            // Enter the new one.
            if (Id == w.rain || Id == w.thunderstorm)
            {
                Rain__Setup(Id == w.thunderstorm);
                if (!Term__Rain(id) || Is_Init) Rain__In();
            }
            else if (Term__Drift(Id))
            {
                Drift__Setup(Id);
                Drift__In(Id);
            }
            if (!Is_Init)
            {
                int prev = id;
                id = Id;
                mag?.bg?.bg?.Weather__Change(prev, id);
                bgm?.Save(mag?.data?.File__Path__Weather(mag.data._key.id.auto_Save), id);
            }
            if (bgm != null && bgm.Term__Owner()) mag?.passage?.Background("weather", id);
        }

        /// <summary>Before this world is left, its rain loop fades out.</summary>
        public void Rain__Sound__Off()
        {
            var s = mag?.sound;
            if (s == null) return;
            if (id == _id.rain) s.Rain__Small__Off();
            else if (id == _id.thunderstorm) s.Rain__Large__Off();
        }

        public bool Term__Rain() => Term__Rain(id);
        public static bool Term__Rain(int Id) => Id == _id.rain || Id == _id.thunderstorm;
        public static bool Term__Snow(int Id) => Id == _id.snow;
        public static bool Term__Leaf(int Id) => Id == _id.leaf;
        public static bool Term__Sakura(int Id) => Id == _id.sakura;
        public static bool Term__Glow(int Id) => Id == _id.glow;
        static bool Term__Drift(int Id) => Id >= _id.snow && Id <= _id.glow;

        /// <summary>Weather reaches the player: not under cover, and the row above the player at or over the horizon.</summary>
        public bool Term__Effect()
        {
            if (is_Covered) return false;
            var phy = mag?.player?.phy;
            if (phy == null) return true;
            if (phy.is_Covered) return false;
            var tile = mag.tile;
            return tile == null || tile.world_Size.horizon <= 0 || tile.Upper__Horizon(phy.position.tile.y + 1);
        }

        // ---- rain ----

        void Rain__Setup(bool Storm)
        {
            var k = Storm ? _rain.type.thunderstorm : _rain.type.rain;
            _rain.speed = k.speed;
            Rain__Instantiate();
            MyBehaviour.AngleSet(rain_Root, k.angle);
            if (Storm)
            {
                _thunder.timer = 0f;
                _thunder.time = GameRandom.Range(_thunder.time_Min, _thunder.time_Max);
            }
            Effect__Start(k.time_Min, k.time_Max);
        }

        void Rain__Instantiate()
        {
            if (rain_Obj != null && rain_Obj.IsAlive) return;
            rain_Obj = new SceneObject("Rain", root);
            rain_Obj.SetLayerRecursively(_Sprite.layer._default);
            rain_Obj.transform.localPosition = new Vector3(root_Position_X.rain, 0f, 0f);
            rain_Root = new SceneObject("Tilt", rain_Obj);
            rain_Scroll = new SceneObject("Scroll", rain_Root);
            // Wide and tall enough to cover the furthest zoom out at the steepest tilt.
            rain_Sprite = Scene__Parts.Sprite(rain_Scroll, "Sheet", "Weather_4", "Weather_Rain", 640, 640, _Sprite.depth.weather_Back._1);
            rain_Sprite.type = SpriteDrawType.Tiled;
            rain_Sprite.alpha = 0f;
        }

        void Rain__Destroy()
        {
            if (rain_Obj != null) SceneObject.Destroy(rain_Obj);
            rain_Obj = rain_Root = rain_Scroll = null;
            rain_Sprite = null;
        }

        void Rain__In() => Rain__Fade(_step._in, _rain.alpha_Standard);
        void Rain__Out() => Rain__Fade(_step._out, 0f);

        void Rain__Fade(int Step, float To)
        {
            _rain.step = Step;
            _rain.timer = 0f;
            _rain.anim_Alpha = AnimationCurve.Linear(0f, rain_Sprite != null ? rain_Sprite.alpha : 0f, time, To);
        }

        void Rain__Update()
        {
            if (_rain.step == _step._in || _rain.step == _step._out)
            {
                if (MyBehaviour.Term_Timer(ref _rain.timer, time, true))
                {
                    if (_rain.step == _step._in)
                    {
                        _rain.step = _step.stay;
                        Alpha(rain_Sprite, _rain.alpha_Standard);
                    }
                    else
                    {
                        _rain.step = _step.close;
                        Rain__Destroy();
                    }
                }
                else Alpha(rain_Sprite, _rain.anim_Alpha.Evaluate(_rain.timer));
            }
            if (_rain.step == _step.close || rain_Scroll == null) return;
            float y = rain_Scroll.transform.localPosition.y - _rain.speed * Time.deltaTime;
            if (y <= -_Tile.pixel_Size) y += _Tile.pixel_Size;
            MyBehaviour.PosSetY(rain_Scroll, y);
            // Raindrops.
            if (!Term__Spawn(out var eff, out var p, out float z)) return;
            float x = p.x + z * GameRandom.Range(-0.75f * _Screen.width, 0.5f * _Screen.width);
            float yy = p.y + z * 0.5f * _Screen.height + 16f;
            var k = eff._background._rain.type;
            int variant = id == _id.rain ? k.rain : id == _id.thunderstorm ? k.thunderstorm : 0;
            eff.Set__Type(Effect__Manager._id.background.rain, new Vector2(x, yy), variant, 0);
            if (id == _id.rain) Effect__Time(_rain.type.rain.time_Min, _rain.type.rain.time_Max);
            else if (id == _id.thunderstorm) Effect__Time(_rain.type.thunderstorm.time_Min, _rain.type.thunderstorm.time_Max);
        }

        static void Alpha(Sprite S, float A)
        {
            if (S != null && S.alpha != A) S.alpha = A;
        }

        float Zoom() => mag?.camera != null ? mag.camera.orthographic_Size : 1f;

        // ---- lightning ----

        void Thunderstorm__Update()
        {
            if (id != _id.thunderstorm) return;
            if (!MyBehaviour.Term_Timer(ref _thunder.timer, _thunder.time, true)) return;
            Thunder();
            _thunder.time = GameRandom.Range(_thunder.time_Min, _thunder.time_Max);
        }

        void Thunder()
        {
            if (thunder_Obj != null && !thunder_Obj.activeSelf) thunder_Obj.SetActive(true);
            Alpha(thunder_Sprite, 1f);
            _thunder.step = _thunder.steps.stay;
            _thunder.run.timer = 0f;
            _thunder.flashes++;
            mag?.sound?.Thunder();
        }

        void Thunder__Update()
        {
            var t = _thunder;
            if (t.step == t.steps.stay)
            {
                if (MyBehaviour.Term_Timer(ref t.run.timer, t.run.time, true)) t.step = t.steps.alpha;
            }
            else if (t.step == t.steps.alpha)
            {
                float a = (thunder_Sprite != null ? thunder_Sprite.alpha : 0f) - t.run.alpha_Speed * Time.deltaTime;
                if (a > 0f) Alpha(thunder_Sprite, a);
                else
                {
                    t.step = t.steps.close;
                    if (thunder_Obj != null) thunder_Obj.SetActive(false);
                }
            }
        }

        /// <summary>The flash is on screen.</summary>
        public bool Term__Flash => _thunder.step != _thunder.steps.close;

        // ---- particles, shared by every weather ----

        public void Effect__Start(float Min, float Max)
        {
            effect.timer = 0f;
            Effect__Time(Min, Max);
        }

        public void Effect__Time(float Min, float Max) => effect.time = GameRandom.Range(Min, Max);

        // The shared spawn timer fired while the player is in the open: the pool, the player's place and the zoom.
        bool Term__Spawn(out Effect__Manager Eff, out Vector2 Player, out float Zoom_)
        {
            Eff = null; Player = Vector2.zero; Zoom_ = 1f;
            if (!Term__Effect() || !MyBehaviour.Term_Timer(ref effect.timer, effect.time, true)) return false;
            Eff = mag?.effect;
            var phy = mag?.player?.phy;
            if (Eff == null || phy == null) return false;
            Player = phy.position.world;
            Zoom_ = Zoom();
            return true;
        }

        /// <summary>A particle of the drift kind at the edge of the view: one tile above it, or below for rising motes.</summary>
        public void Effect__Update(int Effect_Id, float Min, float Max, int Positive)
        {
            if (!Term__Spawn(out var eff, out var p, out float z)) return;
            float x = p.x + z * GameRandom.Range(-_Screen.width, _Screen.width);
            float y = p.y + (z * 0.5f * _Screen.height + 16f) * Positive;
            eff._Set(Effect_Id, new Vector2(x, y), 0);
            Effect__Time(Min, Max);
        }

        // ---- per frame ----

        public void _Update()
        {
            Rain__Update();
            Thunderstorm__Update();
            Thunder__Update();
            Drift__Update();
        }

        public void Position_Refresh()
        {
            refreshes++;
            Drift__Position_Refresh();
        }
    }
}
