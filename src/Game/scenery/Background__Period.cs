using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Net;
using Zuno.Player;

namespace Zuno.Scenery
{
    /// <summary>
    /// The time of day: the sky behind everything, a flat colour with a shading laid over it, both chosen by the
    /// period and the weather together. Every change fades the sky channel by channel over half a second. The world
    /// itself is darkened at night only by the light mask round the player, which follows the lights near them.
    /// </summary>
    public class Background__Period
    {
        public Background__Manager bgm;
        public SceneObject root;
        public Sprite color_Sprite, shader_Sprite;
        /// <summary>Night: lights switch on. Kept with the id; tests of other parts may set it alone.</summary>
        public bool is_Night;
        /// <summary>The day period, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 3;
        public sealed class Ids { public readonly int morning = 0, twilight = 1, night = 2; }

        /// <summary>The sky of each period in each weather group: the flat colour and the shading over it.</summary>
        public static readonly Types _type = new Types();
        public sealed class Types
        {
            public readonly Period morning = new Period(
                new Look(C(102, 254, 255), _Palette._blue.a._3), new Look(_Palette._grey._30, _Palette._grey._65), new Look(_Palette.white, C(155, 235, 255)),
                new Look(_Palette._orange.a._2, C(255, 238, 57)), new Look(C(102, 254, 255), _Palette._blue.a._3), new Look(_Palette._orange.a._3, C(253, 208, 0)));
            public readonly Period twilight = new Period(
                new Look(C(237, 109, 19), C(253, 208, 0)), new Look(_Palette._grey._60, _Palette._grey._85), new Look(_Palette.white, _Palette._orange.b._1),
                new Look(C(251, 124, 37), C(255, 225, 0)), new Look(C(237, 109, 19), C(253, 208, 0)), new Look(C(255, 179, 45), C(251, 111, 20)));
            public readonly Period night = new Period(
                new Look(C(38, 38, 38), C(0, 36, 103)), new Look(C(38, 38, 38), C(0, 31, 77)), new Look(C(0, 31, 77), _Palette._blue.b._5),
                new Look(C(71, 0, 0), C(113, 33, 0)), new Look(C(72, 0, 25), C(126, 0, 67)), new Look(C(66, 0, 1), _Palette._red._5));
            public Period Of(int Period_Id) => Period_Id == 0 ? morning : Period_Id == 1 ? twilight : night;
        }
        public sealed class Period
        {
            public readonly Look standard, rain, snow, leaf, sakura, glow;
            public Period(Look Standard, Look Rain, Look Snow, Look Leaf, Look Sakura, Look Glow) { standard = Standard; rain = Rain; snow = Snow; leaf = Leaf; sakura = Sakura; glow = Glow; }
            public Look Of(int Weather)
            {
                var w = Background__Weather._id;
                return Weather == w.rain || Weather == w.thunderstorm ? rain : Weather == w.snow ? snow : Weather == w.leaf ? leaf
                    : Weather == w.sakura ? sakura : Weather == w.glow ? glow : standard;
            }
        }
        public sealed class Look
        {
            public readonly Color color_, shader;
            public Look(Color Color_, Color Shader) { color_ = Opaque(Color_); shader = Opaque(Shader); }
        }
        static Color C(byte R, byte G, byte B) => Color.FromBytes(R, G, B);
        static Color Opaque(Color C_) => new Color(C_.r, C_.g, C_.b, 1f);

        public const float change_Time = 0.5f;
        public const string atlas = "Bg_Period";

        // The sky fade: from what the two sprites show to the new look.
        Color color_From, color_To, shader_From, shader_To;
        float timer;
        bool is_Active;
        Look look;

        Manager mag => bgm?.mag;
        Camera World_Camera() => mag?.camera?.cameras != null && mag.camera.cameras.Length > 1 ? mag.camera.cameras[1] : null;

        public void Init()
        {
            var cam = World_Camera();
            if (root == null && cam != null)
            {
                root = new SceneObject("Period", cam.gameObject);
                root.SetLayerRecursively(_Sprite.layer._default);
                var d = _Sprite.depth.bg;
                color_Sprite = Scene__Parts.Sprite(root, "Color", atlas, "Bg_Period_Color", 1, 1, d.color);
                // The world camera clears to this very colour under everything it draws, so the sprite keeps the
                // colour but is not drawn: a second fill of the whole window is most of a software renderer's frame.
                color_Sprite.enabled = false;
                shader_Sprite = Scene__Parts.Sprite(root, "Shader", atlas, "Bg_Period_Shader", 1, 1, d.shader);
            }
            if (root != null && mag?.camera != null) MyBehaviour.ScaleSet(root, mag.camera.orthographic_Size);
            if (id < 0 || id >= _number) id = 0;
            is_Night = id == _id.night;
            look = Look_For(mag?.bg?.weather?.id ?? 0);
            color_From = color_To = look.color_;
            shader_From = shader_To = look.shader;
            is_Active = false;
            Sizes();
            Show(1f);
        }

        /// <summary>The sky's two sheets at the view's size, with a pixel to spare on each side.</summary>
        public void Sizes()
        {
            int w = _Screen.width + 2, h = _Screen.height + 2;
            foreach (var s in new[] { color_Sprite, shader_Sprite })
            {
                if (s == null) continue;
                if (s.width != w) s.width = w;
                if (s.height != h) s.height = h;
            }
        }

        Look Look_For(int Weather) => _type.Of(id).Of(Weather);

        public bool Term__Morning() => id == _id.morning;
        public bool Term__Twilight() => id == _id.twilight;
        public bool Term__Night() => is_Night;

        /// <summary>The window panel's choice: only the world's owner changes it, and hears the tap even for the period shown.</summary>
        public void Change(int Id)
        {
            if (bgm != null && !bgm.Term__Owner()) return;
            if (bgm != null && !bgm.Change__Check("period", Id, _number)) return;
            if (bgm == null && (Id < 0 || Id >= _number)) return;
            if (Id != id) _Set(Id);
            mag?.sound?.Tap();
        }

        /// <summary>The host's change, as decimal text.</summary>
        public void Receive(string Text)
        {
            if (!Background__Manager.Term__Receive("period", Text, out int v)) return;
            if (bgm != null && !bgm.Change__Check("period", v, _number)) return;
            _Set(v);
        }

        public void _Set(int Id)
        {
            if (Id == id) return;
            int prev = id;
            id = Id;
            is_Night = id == _id.night;
            mag?.bg?.bg?.Period__Change(prev, id);
            bgm?.Save(mag?.data?.File__Path__Period(mag.data._key.id.auto_Save), id);
            if (bgm != null && bgm.Term__Owner()) mag?.passage?.Background("period", id);
            Type__Change(mag?.bg?.weather?.id ?? 0);
            mag?.graphic?.Refresh_Now();
            Held_Lights__Refresh();
            mag?.sound?.Background__Refresh();
        }

        /// <summary>The glow of held flowers and torches follows the new period, on the player and on every guest drawn so far.</summary>
        void Held_Lights__Refresh()
        {
            var ply = mag?.player;
            if (ply?.sprite != null && ply.image != null && ply.dressing_Id != null) ply.sprite.Handheld_Trilinear_Refresh();
            var painter = mag?.character?.sprite?.handheld;
            var guests = mag?.guest?.guests;
            if (painter == null || guests == null) return;
            for (int i = 0; i < guests.Count; i++)
            {
                var g = guests[i];
                // A guest never near the view has no figure yet; its first paint reads the period then.
                if (g?.image == null || g.dressing_Id == null) continue;
                var image = g.image;
                painter.Trilinear__Refresh(ref image, g.dressing_Id);
            }
        }

        /// <summary>Fades the sky to the look of this period in the given weather, from what it shows now.</summary>
        public void Type__Change(int Weather_Id)
        {
            look = Look_For(Weather_Id);
            color_From = color_Sprite != null ? color_Sprite.color : Color.Lerp(color_From, color_To, Progress());
            shader_From = shader_Sprite != null ? shader_Sprite.color : Color.Lerp(shader_From, shader_To, Progress());
            color_To = look.color_;
            shader_To = look.shader;
            timer = 0f;
            is_Active = true;
        }

        float Progress() => is_Active ? System.Math.Clamp(timer / change_Time, 0f, 1f) : 1f;

        public void _Update()
        {
            if (!is_Active) return;
            if (MyBehaviour.Term_Timer(ref timer, change_Time, true))
            {
                is_Active = false;
                Show(1f);
            }
            else Show(timer / change_Time);
        }

        void Show(float T)
        {
            var c = Color.Lerp(color_From, color_To, T);
            var s = Color.Lerp(shader_From, shader_To, T);
            c.a = 1f; s.a = 1f;
            if (color_Sprite != null && color_Sprite.color != c) color_Sprite.color = c;
            if (shader_Sprite != null && shader_Sprite.color != s) shader_Sprite.color = s;
            var cam = World_Camera();
            // Where nothing else is drawn (past the sky's edge while zooming) the camera clears to the sky's colour.
            if (cam != null && cam.backgroundColor != c) cam.backgroundColor = c;
        }

        /// <summary>The sky's flat colour and shading now.</summary>
        public Color Sky_Color => color_Sprite != null ? color_Sprite.color : Color.Lerp(color_From, color_To, Progress());
        public Color Sky_Shader => shader_Sprite != null ? shader_Sprite.color : Color.Lerp(shader_From, shader_To, Progress());
        public bool Term__Fading => is_Active;
    }
}
