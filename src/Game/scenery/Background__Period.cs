using Engine;

namespace Zuno
{
    /// <summary>
    /// The day period: the sky's colour behind the world and a tint over it, darkest at night. A change fades in over
    /// half a second.
    /// </summary>
    public class Background__Period
    {
        public Background__Manager bgm;
        public SceneObject root;
        public Sprite shade;
        public bool is_Night;
        /// <summary>The day period, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 3;
        public sealed class Ids { public readonly int morning = 0, twilight = 1, night = 2; }
        /// <summary>The fair-weather sky of each period and its shade, as the new-world page paints its previews.</summary>
        public static readonly Types _type = new Types();
        public sealed class Types { public readonly Period morning = new Period(102, 254, 255, _Palette._blue.a._3), twilight = new Period(237, 109, 19, Color.FromBytes(253, 208, 0)), night = new Period(38, 38, 38, Color.FromBytes(0, 36, 103)); }
        public sealed class Period
        {
            public readonly Look standard;
            public Period(byte R, byte G, byte B, Color Shader) { standard = new Look { color_ = Color.FromBytes(R, G, B), shader = Shader }; }
        }
        public sealed class Look { public Color color_, shader; }
        public readonly Background__Manager.Fade fade = new Background__Manager.Fade();
        Color sky_From, sky_To;

        // Sky colour and the tint laid over the world, per period.
        public static readonly Color[] sky = { Color.FromBytes(150, 210, 250), Color.FromBytes(240, 150, 110), Color.FromBytes(20, 24, 60) };
        public static readonly Color[] shade_Color = { Color.FromBytes(255, 255, 255), Color.FromBytes(180, 70, 40), Color.FromBytes(8, 10, 40) };
        public static readonly float[] shade_Alpha = { 0f, 0.22f, 0.5f };

        Manager mag => bgm?.mag;
        Camera World_Camera() => mag?.camera?.cameras != null && mag.camera.cameras.Length > 1 ? mag.camera.cameras[1] : null;

        public void Init()
        {
            var cam = World_Camera();
            if (root == null && cam != null)
            {
                root = new SceneObject("Period", cam.gameObject);
                root.SetLayerRecursively(_Sprite.layer._default);
                shade = Scene__Parts.Sprite(root, "Shade", Effect__Prefab.atlas, "Plane", 1, 1, _Sprite.depth.weather_Front._1);
            }
            if (id < 0 || id >= _number) id = 0;
            is_Night = id == _id.night;
            sky_From = sky_To = sky[id];
            fade.Set(1f);
            Show(1f);
        }

        public bool Term__Night() => is_Night;

        /// <summary>The window panel's choice: a new period fades in, is saved and sent to the room.</summary>
        public void Change(int Id)
        {
            if (bgm != null && !bgm.Change__Check("period", Id, _number)) return;
            if (bgm == null && (Id < 0 || Id >= _number)) return;
            if (Id == id) return;
            Apply(Id);
            if (bgm != null && bgm.Term__Owner())
            {
                bgm.Save(mag?.data?.File__Path__Period(mag.data._key.id.auto_Save), Id);
                mag?.multi?.passage?.Background("period", Id);
            }
        }

        /// <summary>The host's change, as decimal text.</summary>
        public void Receive(string Text)
        {
            if (!Background__Manager.Term__Receive("period", Text, out int v)) return;
            if (bgm != null && !bgm.Change__Check("period", v, _number)) return;
            Apply(v);
            bgm?.Save(mag?.data?.File__Path__Period(mag.data._key.id.auto_Save), v);
        }

        void Apply(int Id)
        {
            sky_From = Current_Sky();
            id = Id;
            is_Night = id == _id.night;
            sky_To = sky[id];
            fade.Set(0f);
            fade.Start(1f);
        }

        Color Current_Sky()
        {
            float t = fade.value;
            return Color.Lerp(sky_From, sky_To, t);
        }

        float shade_From_Alpha, shade_Now;

        public void Update()
        {
            if (fade.Update()) Show(fade.value);
        }

        void Show(float T)
        {
            var cam = World_Camera();
            var c = Color.Lerp(sky_From, sky_To, T);
            if (cam != null && cam.backgroundColor != c) cam.backgroundColor = c;
            if (shade == null) return;
            if (T == 0f) shade_From_Alpha = shade_Now;
            shade_Now = shade_From_Alpha + (shade_Alpha[id] - shade_From_Alpha) * T;
            var sc = shade_Color[id];
            shade.color = new Color(sc.r, sc.g, sc.b, shade_Now);
            // Wide enough for the furthest zoom out.
            int w = (int)(_Screen.width * 4f), h = (int)(_Screen.height * 4f);
            if (shade.width != w) shade.width = w;
            if (shade.height != h) shade.height = h;
        }

        /// <summary>The tint now over the world, for tests and screenshots.</summary>
        public float Shade_Alpha => shade_Now;
    }
}
