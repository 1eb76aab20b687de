using Engine;

namespace Zuno
{
    /// <summary>
    /// The weather: particles of its kind start in a band above (or, for glow, below) the view while the player is
    /// in the open; a thunderstorm darkens the sky and flashes lightning now and then. A change fades in over half a
    /// second, and the particles of the weather that ended fade out.
    /// </summary>
    public class Background__Weather
    {
        public Background__Manager bgm;
        public int refreshes;
        /// <summary>The weather, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 7;
        public sealed class Ids { public readonly int sunshine = 0, rain = 1, thunderstorm = 2, snow = 3, leaf = 4, sakura = 5, glow = 6; }
        public readonly Rain _rain = new Rain();
        public readonly Glow _glow = new Glow();
        public sealed class Rain { public float rain_Angle = 10f, thunderstorm_Angle = 20f; }
        public sealed class Glow { public float sprite_Time = 0.5f; }
        // Whether the player stands under cover: a test or the cover check sets it.
        public bool is_Covered;
        public readonly Background__Manager.Fade fade = new Background__Manager.Fade();
        public SceneObject root;
        public Sprite cloud, flash;
        // Particles started per second, per weather.
        public static readonly float[] rate = { 0f, 60f, 110f, 18f, 6f, 8f, 6f };
        public float spawn_Timer;
        public readonly Lightning lightning = new Lightning();
        public sealed class Lightning { public float timer, time = 4f, flash_Timer, flash_Time = 0.3f; public bool on; public int flashes; }

        Manager mag => bgm?.mag;

        public void Init()
        {
            var cam = mag?.camera?.cameras != null && mag.camera.cameras.Length > 1 ? mag.camera.cameras[1] : null;
            if (root == null && cam != null)
            {
                root = new SceneObject("Weather", cam.gameObject);
                root.SetLayerRecursively(_Sprite.layer._default);
                cloud = Scene__Parts.Sprite(root, "Cloud", Effect__Prefab.atlas, "Plane", _Screen.width * 4, _Screen.height * 4, _Sprite.depth.weather_Back._1);
                flash = Scene__Parts.Sprite(root, "Flash", Effect__Prefab.atlas, "Effect_Background_Flash", _Screen.width * 4, _Screen.height * 4, _Sprite.depth.weather_Front._2);
                cloud.alpha = 0f;
                flash.alpha = 0f;
            }
            if (id < 0 || id >= _number) id = 0;
            fade.Set(1f);
            Show(1f);
        }

        public void Change(int Id)
        {
            if (bgm != null && !bgm.Change__Check("weather", Id, _number)) return;
            if (bgm == null && (Id < 0 || Id >= _number)) return;
            if (Id == id) return;
            Apply(Id);
            if (bgm != null && bgm.Term__Owner())
            {
                bgm.Save(mag?.data?.File__Path__Weather(mag.data._key.id.auto_Save), Id);
                mag?.multi?.passage?.Background("weather", Id);
            }
        }

        public void Receive(string Text)
        {
            if (!Background__Manager.Term__Receive("weather", Text, out int v)) return;
            if (bgm != null && !bgm.Change__Check("weather", v, _number)) return;
            if (v == id) return;
            Apply(v);
            bgm?.Save(mag?.data?.File__Path__Weather(mag.data._key.id.auto_Save), v);
        }

        float cloud_From;

        /// <summary>The rain of this weather stops through its off, so the next refresh starts whatever rain is wanted.</summary>
        public void Rain__Sound__Off()
        {
            var s = mag?.sound;
            if (s == null) return;
            if (id == _id.rain) s.Rain__Small__Off();
            else if (id == _id.thunderstorm) s.Rain__Large__Off();
        }

        void Apply(int Id)
        {
            Rain__Sound__Off();
            cloud_From = cloud != null ? cloud.alpha : 0f;
            id = Id;
            spawn_Timer = 0f;
            lightning.timer = 0f;
            fade.Set(0f);
            fade.Start(1f);
        }

        public void Position_Refresh() => refreshes++;
        public bool Term__Effect() => !is_Covered && !(mag?.player?.phy?.is_Covered ?? false);
        public bool Term__Rain() => id == _id.rain || id == _id.thunderstorm;

        static float Cloud_Alpha(int Id) => Id == 2 ? 0.45f : Id == 1 ? 0.25f : Id == 3 ? 0.15f : 0f;

        void Show(float T)
        {
            if (cloud == null) return;
            float a = cloud_From + (Cloud_Alpha(id) - cloud_From) * T;
            cloud.color = new Color(0.25f, 0.28f, 0.35f, a);
        }

        public void Update()
        {
            if (fade.Update()) Show(fade.value);
            Spawn__Update();
            Lightning__Update();
        }

        void Spawn__Update()
        {
            var eff = mag?.effect;
            if (eff == null || mag.player == null || id == _id.sunshine || !Term__Effect()) return;
            float r = rate[id];
            spawn_Timer += r * Time.deltaTime;
            int n = 0;
            while (spawn_Timer >= 1f && n < 8)
            {
                spawn_Timer -= 1f;
                n++;
                Spawn(eff);
            }
        }

        void Spawn(Effect__Manager Eff)
        {
            var p = mag.player.phy.position.world;
            float c = mag.camera != null ? mag.camera.orthographic_Size : 1f;
            float hw = _Screen.width / 2f * c + 48f, hh = _Screen.height / 2f * c;
            float x = GameRandom.Range(p.x - hw, p.x + hw);
            var i = Effect__Manager._id.background;
            var k = Eff._background._rain.type;
            if (id == _id.rain || id == _id.thunderstorm)
                Eff.Set__Type(i.rain, new Vector2(x, p.y + hh + 16f), id == _id.rain ? k.rain : k.thunderstorm, 0);
            else if (id == _id.glow) Eff._Set(i.glow, new Vector2(x, p.y - hh - 8f), 0);
            else
            {
                int f = id == _id.snow ? i.snow : id == _id.leaf ? i.leaf : i.sakura;
                Eff._Set(f, new Vector2(x, GameRandom.Range(p.y - hh, p.y + hh + 24f)), 0);
            }
        }

        void Lightning__Update()
        {
            if (flash == null) return;
            var l = lightning;
            if (id != _id.thunderstorm)
            {
                if (flash.alpha != 0f) flash.alpha = 0f;
                return;
            }
            if (!l.on && MyBehaviour.Term_Timer(ref l.timer, l.time, true))
            {
                l.on = true;
                l.flash_Timer = 0f;
                l.flashes++;
                l.time = GameRandom.Range(3f, 7f);
            }
            if (!l.on) return;
            l.flash_Timer += Time.deltaTime;
            // Two quick blinks, then it fades.
            float t = l.flash_Timer / l.flash_Time;
            float a = t < 0.15f ? 0.8f : t < 0.3f ? 0.2f : t < 0.45f ? 0.7f : System.MathF.Max(0f, 0.7f * (1f - (t - 0.45f) / 0.55f));
            flash.color = new Color(1f, 1f, 0.9f, a);
            if (t >= 1f) { l.on = false; flash.alpha = 0f; }
        }
    }
}
