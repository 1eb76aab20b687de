using Engine;
using Zuno.Core;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// The scenery behind the world: three copies of the chosen kind side by side, standing on the world's horizon
    /// row and scrolling slower than the tiles. Mountain and forest take the colours of the weather, the city those
    /// of the time of day; every change is a half-second cross-fade. A layered kind keeps two rows of sprites, so a
    /// new variant can fade in behind the old one.
    /// </summary>
    public class Background__Bg
    {
        public Background__Manager bgm;
        public int x_Refreshes, y_Refreshes;
        /// <summary>The scenery shown, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 5;
        public sealed class Ids { public readonly int mountain = 0, forest = 1, city = 2, desert = 3, planet = 4; }
        public static readonly string[] names = { "Mountain", "Forest", "City", "Desert", "Planet" };

        public static readonly Position _position = new Position();
        public sealed class Position { public readonly int sprite_Width = 960, loop_Length = 100; }
        public const int prefab_Number = 3, height = 120;
        /// <summary>Pieces a copy is cut into, each a third of its width.</summary>
        public const int pieces = 3;
        public const float change_Time = 0.5f;

        public static readonly Steps _step = new Steps();
        public sealed class Steps { public readonly int close = 0, _in = 1, stay = 2, _out = 3, change = 4; }
        public static readonly Depths _depth = new Depths();
        public sealed class Depths { public readonly int back = 0, front = 1; }

        /// <summary>Variant base names by kind (mountain and forest by weather, city by time of day); desert and planet have one.</summary>
        public static readonly string[][] sprite_Names =
        {
            new[] { "Bg_Mountain_Green", "Bg_Mountain_Snow", "Bg_Mountain_Orange", "Bg_Mountain_Sakura", "Bg_Mountain_Volcano" },
            new[] { "Bg_Forest_Green", "Bg_Forest_White", "Bg_Forest_Orange", "Bg_Forest_Pink", "Bg_Forest_Red" },
            new[] { "Bg_City_Morning", "Bg_City_Night" },
            new[] { "Bg_Desert" },
            new[] { "Bg_Planet" },
        };

        /// <summary>The state of one kind: its fade, and its copies while it is shown or fading out.</summary>
        public sealed class Kind
        {
            public int step;
            public float timer;
            public readonly AnimationCurve[] anims = new AnimationCurve[2];
            public readonly float alpha = 0.4f;
            public bool layered;
            public SceneObject root;
            public Copy[] copies;
        }

        /// <summary>One copy: for a layered kind two layer objects (back, front) of <see cref="pieces"/> sprites; a flat kind uses the first only.</summary>
        public sealed class Copy
        {
            public SceneObject obj;
            public readonly SceneObject[] objs = new SceneObject[2];
            public readonly Sprite[][] sprites = new Sprite[2][];
        }

        public readonly Kind[] kinds = new Kind[5];
        public SceneObject root;

        Manager mag => bgm?.mag;

        public void Init__First()
        {
            for (int k = 0; k < _number; k++)
                if (kinds[k] == null) kinds[k] = new Kind { layered = k <= _id.city, step = _step.close };
        }

        public void Init__Second() => Init__Background();

        /// <summary>Shows the loaded world's kind at once, settled, with no fade.</summary>
        public void Init__Background()
        {
            Init__First();
            if (root == null) root = new SceneObject("Scenery");
            if (Term__Kind(id))
            {
                Instantiate(id);
                Set(id);
            }
            Position__Refresh__X();
            Position__Refresh__Y();
        }

        static bool Term__Kind(int Id) => Id >= 0 && Id < _number;

        // ---- building and removing a kind ----

        void Instantiate(int K)
        {
            var kind = kinds[K];
            if (kind.root != null && kind.root.IsAlive) return;
            kind.root = new SceneObject(names[K], root);
            kind.copies = new Copy[prefab_Number];
            var d = _Sprite.depth.bg.background;
            int w = _position.sprite_Width, pw = w / pieces;
            for (int c = 0; c < prefab_Number; c++)
            {
                var copy = new Copy { obj = new SceneObject(names[K], kind.root) };
                copy.obj.transform.localPosition = new Vector3(-w + c * w, 0f, 0f);
                int layers = kind.layered ? 2 : 1;
                for (int j = 0; j < layers; j++)
                {
                    copy.objs[j] = new SceneObject(j == 0 ? "Back" : "Front", copy.obj);
                    copy.sprites[j] = new Sprite[pieces];
                    for (int i = 0; i < pieces; i++)
                    {
                        // Pieces stand on the copy's foot, left to right.
                        var s = Scene__Parts.Sprite(copy.objs[j], "Piece " + (i + 1), sprite_Names[K][0], sprite_Names[K][0] + "_" + (i + 1), pw, height, j == 0 ? d.back : d.front);
                        s.pivot = Pivot.Bottom;
                        s.gameObject.transform.localPosition = new Vector3(-w / 2f + pw / 2f + i * pw, 0f, 0f);
                        s.alpha = 0f;
                        copy.sprites[j][i] = s;
                    }
                }
                kind.copies[c] = copy;
            }
        }

        void Destroy(int K)
        {
            var kind = kinds[K];
            if (kind.root != null) SceneObject.Destroy(kind.root);
            kind.root = null;
            kind.copies = null;
        }

        // ---- fades ----

        float Alpha_Of(int K, int Layer) => kinds[K].copies?[0].sprites[Layer]?[0]?.alpha ?? 0f;

        void Fade_In(int K)
        {
            var kind = kinds[K];
            kind.step = _step._in;
            kind.timer = 0f;
            kind.anims[_depth.back] = AnimationCurve.Linear(0f, Alpha_Of(K, _depth.back), change_Time, kind.alpha);
            if (kind.layered)
            {
                Layers_Shown(K, true, false);
                Atlas(K, _depth.back);
            }
        }

        void Fade_Out(int K)
        {
            var kind = kinds[K];
            kind.step = _step._out;
            kind.timer = 0f;
            for (int j = 0; j < (kind.layered ? 2 : 1); j++) kind.anims[j] = AnimationCurve.Linear(0f, Alpha_Of(K, j), change_Time, 0f);
        }

        /// <summary>A new variant fades in on the back row while the old one fades out on the front row.</summary>
        void Cross_Fade(int K)
        {
            var kind = kinds[K];
            kind.step = _step.change;
            kind.timer = 0f;
            kind.anims[_depth.back] = AnimationCurve.Linear(0f, 0f, change_Time, kind.alpha);
            kind.anims[_depth.front] = AnimationCurve.Linear(0f, Alpha_Of(K, _depth.front), change_Time, 0f);
            Layers_Shown(K, true, true);
            Atlas(K, _depth.back);
        }

        /// <summary>Settled: a layered kind shows its front row at full opacity, the back row hidden.</summary>
        void Set(int K)
        {
            var kind = kinds[K];
            if (kind.copies == null) return;
            if (kind.layered)
            {
                Layers_Shown(K, false, true);
                Layer_Alpha(K, _depth.front, kind.alpha);
                Atlas(K, _depth.front);
            }
            else
            {
                Layer_Alpha(K, 0, kind.alpha);
                Layer_Depth(K, _Sprite.depth.bg.background.front);
            }
        }

        void Layers_Shown(int K, bool Back, bool Front)
        {
            foreach (var c in kinds[K].copies)
            {
                if (c.objs[0].activeSelf != Back) c.objs[0].SetActive(Back);
                if (c.objs[1].activeSelf != Front) c.objs[1].SetActive(Front);
            }
        }

        void Layer_Alpha(int K, int Layer, float A)
        {
            foreach (var c in kinds[K].copies)
                foreach (var s in c.sprites[Layer]) if (s.alpha != A) s.alpha = A;
        }

        void Layer_Depth(int K, int Depth)
        {
            foreach (var c in kinds[K].copies)
                foreach (var s in c.sprites[0]) if (s.depth != Depth) s.depth = Depth;
        }

        /// <summary>The variant the weather or the time of day gives a kind, or -1 to leave the layer as it is.</summary>
        public int Variant(int K)
        {
            if (K == _id.city)
            {
                int p = mag?.bg?.period?.id ?? 0;
                var pi = Background__Period._id;
                return p == pi.morning || p == pi.twilight ? 0 : p == pi.night ? 1 : -1;
            }
            if (K == _id.mountain || K == _id.forest) return Weather_Variant(mag?.bg?.weather?.id ?? 0);
            return 0;
        }

        /// <summary>Mountain and forest variants by weather: green for fair weather and rain, then snow, autumn, blossom and volcano.</summary>
        public static int Weather_Variant(int Weather)
        {
            var w = Background__Weather._id;
            if (Weather == w.sunshine || Weather == w.rain || Weather == w.thunderstorm) return 0;
            if (Weather == w.snow) return 1;
            if (Weather == w.leaf) return 2;
            if (Weather == w.sakura) return 3;
            if (Weather == w.glow) return 4;
            return -1;
        }

        void Atlas(int K, int Layer)
        {
            if (!kinds[K].layered || kinds[K].copies == null) return;
            int v = Variant(K);
            if (v < 0 || v >= sprite_Names[K].Length) return;
            string a = sprite_Names[K][v];
            foreach (var c in kinds[K].copies)
                for (int i = 0; i < pieces; i++)
                {
                    var s = c.sprites[Layer][i];
                    if (s.atlas != a) s.atlas = a;
                    string n = piece_Names[K][v][i];
                    if (s.spriteName != n) s.spriteName = n;
                }
        }

        static readonly string[][][] piece_Names = Piece_Names();
        static string[][][] Piece_Names()
        {
            var r = new string[_number][][];
            for (int k = 0; k < _number; k++)
            {
                r[k] = new string[sprite_Names[k].Length][];
                for (int v = 0; v < sprite_Names[k].Length; v++)
                {
                    r[k][v] = new string[pieces];
                    for (int i = 0; i < pieces; i++) r[k][v][i] = sprite_Names[k][v] + "_" + (i + 1);
                }
            }
            return r;
        }

        // ---- per frame ----

        public void _Update()
        {
            Kind__Update(_id.planet);
            Kind__Update(_id.mountain);
            Kind__Update(_id.forest);
            Kind__Update(_id.city);
            Kind__Update(_id.desert);
        }

        void Kind__Update(int K)
        {
            var kind = kinds[K];
            if (kind == null || kind.copies == null) return;
            int st = kind.step;
            if (st != _step._in && st != _step._out && st != _step.change) return;
            if (MyBehaviour.Term_Timer(ref kind.timer, change_Time, true))
            {
                if (st == _step._out)
                {
                    kind.step = _step.close;
                    Destroy(K);
                }
                else
                {
                    kind.step = _step.stay;
                    Set(K);
                }
                return;
            }
            if (st == _step._in || !kind.layered) Layer_Alpha(K, 0, kind.anims[0].Evaluate(kind.timer));
            else
            {
                Layer_Alpha(K, 0, kind.anims[0].Evaluate(kind.timer));
                Layer_Alpha(K, 1, kind.anims[1].Evaluate(kind.timer));
            }
        }

        // ---- choosing ----

        /// <summary>The window panel's pick: only the world's owner changes it, and hears the tap even for the kind shown.</summary>
        public void Change(int Id)
        {
            if (bgm != null && !bgm.Term__Owner()) return;
            if (bgm != null && !bgm.Change__Check("backdrop", Id, _number)) return;
            if (bgm == null && !Term__Kind(Id)) return;
            if (Id != id) _Set(Id, false);
            mag?.sound?.Tap();
        }

        /// <summary>The host's change, as decimal text.</summary>
        public void Receive(string Text)
        {
            if (!Background__Manager.Term__Receive("backdrop", Text, out int v)) return;
            if (bgm != null && !bgm.Change__Check("backdrop", v, _number)) return;
            if (v == id) return;
            _Set(v, false);
        }

        /// <summary>The kind shown fades out and the new one fades in; unless at start-up the new one is kept and saved.</summary>
        public void _Set(int Id, bool Is_Init)
        {
            Init__First();
            if (root == null) root = new SceneObject("Scenery");
            if (Term__Kind(id)) Fade_Out(id);
            if (Term__Kind(Id))
            {
                Instantiate(Id);
                Fade_In(Id);
            }
            if (!Is_Init)
            {
                id = Id;
                bgm?.Save(mag?.data?.File__Path__Background(mag.data._key.id.auto_Save), Id);
            }
            if (bgm != null && bgm.Term__Owner()) mag?.passage?.Background("background", id);
            mag?.sound?.Background__Refresh();
            Position__Refresh__X();
        }

        public void Period__Change(int Prev, int Now)
        {
            if (id != _id.city) return;
            var p = Background__Period._id;
            bool changes = (Prev == p.morning || Prev == p.twilight) && Now == p.night || Prev == p.night && Now != Prev;
            if (changes && kinds[id]?.copies != null) Cross_Fade(id);
        }

        public void Weather__Change(int Prev, int Now)
        {
            if (id != _id.mountain && id != _id.forest) return;
            if (Term__Weather__Change(Prev, Now) && kinds[id]?.copies != null) Cross_Fade(id);
        }

        /// <summary>Whether a weather change gives mountain and forest another variant.</summary>
        public static bool Term__Weather__Change(int Prev, int Now)
        {
            int a = Weather_Variant(Prev);
            if (a < 0) return false;
            int b = Weather_Variant(Now);
            return a == 0 ? b > 0 : Now != Prev;
        }

        // ---- scroll ----

        /// <summary>
        /// Relative to the player the scenery moves back 0.6 pixel for each pixel walked, and every 100 tiles it
        /// jumps on by one copy, where its neighbour takes its place.
        /// </summary>
        public static float Scroll(float World_X)
        {
            float L = _position.loop_Length * _Tile.pixel_Size;
            return -(World_X % L) / L * _position.sprite_Width;
        }

        public void Position__Refresh__X()
        {
            x_Refreshes++;
            var player = mag?.player;
            if (root == null || player?.phy == null) return;
            float px = player.root != null ? player.root.transform.localPosition.x : 0f;
            float x = px + Scroll(player.phy.position.world.x);
            var p = root.transform.localPosition;
            if (p.x != x) root.transform.localPosition = new Vector3(x, p.y, 0f);
        }

        /// <summary>The scenery stands on the world's horizon row, moving up and down in whole tiles.</summary>
        public void Position__Refresh__Y()
        {
            y_Refreshes++;
            var player = mag?.player;
            var tile = mag?.tile;
            if (root == null || player?.phy == null || tile == null) return;
            float y = _Tile.pixel_Size * (int)(tile.world_Size.horizon - player.phy.position.tile.y);
            var p = root.transform.localPosition;
            if (p.y != y) root.transform.localPosition = new Vector3(p.x, y, 0f);
        }

        // ---- for tests and screenshots ----

        /// <summary>The front row's first sprite of the shown kind's middle copy (the row a settled kind shows).</summary>
        public Sprite Shown(int Layer) => Term__Kind(id) && kinds[id]?.copies != null ? kinds[id].copies[1].sprites[Layer]?[0] : null;
    }
}
