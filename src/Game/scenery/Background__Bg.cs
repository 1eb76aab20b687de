using Engine;

namespace Zuno
{
    /// <summary>
    /// The scenery behind the world: a far and a near layer of the chosen kind, moving slower than the world as the
    /// player goes (the far one slowest). A new kind fades in over half a second.
    /// </summary>
    public class Background__Bg
    {
        public Background__Manager bgm;
        public int x_Refreshes, y_Refreshes;
        /// <summary>The backdrop shown, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 5;
        public sealed class Ids { public readonly int mountain = 0, forest = 1, city = 2, desert = 3, planet = 4; }
        public static readonly string[] names = { "Mountain", "Forest", "City", "Desert", "Planet" };
        public const int width = 960, height = 120;
        // How far each layer moves for a pixel of the player's walk.
        public const float back_Ratio = 0.1f, front_Ratio = 0.25f;
        public readonly Background__Manager.Fade fade = new Background__Manager.Fade();
        public SceneObject root;
        public readonly Sprite[] back = new Sprite[2], front = new Sprite[2];
        public readonly Sprite[] back_Old = new Sprite[2], front_Old = new Sprite[2];
        public static readonly string atlas = "Background";

        Manager mag => bgm?.mag;

        public void Init()
        {
            var cam = mag?.camera?.cameras != null && mag.camera.cameras.Length > 1 ? mag.camera.cameras[1] : null;
            if (root == null && cam != null)
            {
                root = new SceneObject("Scenery", cam.gameObject);
                root.SetLayerRecursively(_Sprite.layer._default);
                var d = _Sprite.depth.bg.background;
                for (int i = 0; i < 2; i++)
                {
                    back_Old[i] = Scenery_Sprite("Back Old", d.back);
                    front_Old[i] = Scenery_Sprite("Front Old", d.front);
                    back[i] = Scenery_Sprite("Back", d.back);
                    front[i] = Scenery_Sprite("Front", d.front);
                }
            }
            if (id < 0 || id >= _number) id = 0;
            Show(id, back, front, 1f);
            Show(-1, back_Old, front_Old, 0f);
            fade.Set(1f);
            Position__Refresh__X();
            Position__Refresh__Y();
        }

        Sprite Scenery_Sprite(string Name, int Depth)
        {
            var s = Scene__Parts.Sprite(root, Name, atlas, "", width, height, Depth);
            s.gameObject.Layer = _Sprite.layer._default;
            return s;
        }

        static string Name(int Id, bool Back) => "Background_" + names[Id] + (Back ? "_Back" : "_Front");
        static readonly string[] back_Names = { Name(0, true), Name(1, true), Name(2, true), Name(3, true), Name(4, true) };
        static readonly string[] front_Names = { Name(0, false), Name(1, false), Name(2, false), Name(3, false), Name(4, false) };

        void Show(int Id, Sprite[] Back, Sprite[] Front, float Alpha)
        {
            for (int i = 0; i < 2; i++)
            {
                if (Back[i] == null) continue;
                if (Id >= 0 && Id < _number)
                {
                    Back[i].spriteName = back_Names[Id];
                    Front[i].spriteName = front_Names[Id];
                }
                Back[i].alpha = Alpha;
                Front[i].alpha = Alpha;
            }
        }

        /// <summary>The window panel's choice: a new kind fades in, is saved and sent to the room; the same kind again changes nothing.</summary>
        public void Change(int Id)
        {
            if (bgm != null && !bgm.Change__Check("backdrop", Id, _number)) return;
            if (bgm == null && (Id < 0 || Id >= _number)) return;
            if (Id == id) return;
            Apply(Id);
            if (bgm != null && bgm.Term__Owner())
            {
                bgm.Save(mag?.data?.File__Path__Background(mag.data._key.id.auto_Save), Id);
                mag?.multi?.passage?.Background("background", Id);
            }
        }

        public void Receive(string Text)
        {
            if (!Background__Manager.Term__Receive("backdrop", Text, out int v)) return;
            if (bgm != null && !bgm.Change__Check("backdrop", v, _number)) return;
            if (v == id) return;
            Apply(v);
            bgm?.Save(mag?.data?.File__Path__Background(mag.data._key.id.auto_Save), v);
        }

        void Apply(int Id)
        {
            Show(id, back_Old, front_Old, 1f);
            id = Id;
            Show(id, back, front, 0f);
            fade.Set(0f);
            fade.Start(1f);
            Position__Refresh__X();
        }

        public void Update()
        {
            if (fade.Update())
            {
                Show(-1, back, front, fade.value);
                Show(-1, back_Old, front_Old, 1f - fade.value);
            }
            Position__Refresh__X();
        }

        /// <summary>
        /// Where a layer's left copy starts for the player's x: it runs back by the layer's share of the walk and
        /// repeats every picture width, so two copies side by side always cover the view.
        /// </summary>
        public static float Scroll(float Player_X, float Ratio)
        {
            float s = -(Player_X * Ratio) % width;
            if (s > 0f) s -= width;
            return s;
        }

        public void Position__Refresh__X()
        {
            x_Refreshes++;
            if (root == null || mag?.player == null) return;
            // The scenery fills the screen at every zoom: it grows with the view.
            float z = mag.camera != null && mag.camera.orthographic_Size > 0f ? mag.camera.orthographic_Size : 1f;
            if (root.transform.localScale.x != z) root.transform.localScale = new Vector3(z, z, 1f);
            float x = mag.player.phy.position.world.x;
            Place(back, back_Old, Scroll(x, back_Ratio));
            Place(front, front_Old, Scroll(x, front_Ratio));
        }

        void Place(Sprite[] A, Sprite[] B, float Left)
        {
            // Centred pictures: the left copy's centre is half a width right of its left edge, seen from the view's left.
            float c = Left + width / 2f - _Screen.width / 2f;
            for (int i = 0; i < 2; i++)
            {
                var p = new Vector3(c + i * width, 0f, 0f);
                if (A[i] != null && A[i].gameObject.transform.localPosition != p) A[i].gameObject.transform.localPosition = p;
                if (B[i] != null && B[i].gameObject.transform.localPosition != p) B[i].gameObject.transform.localPosition = p;
            }
        }

        public void Position__Refresh__Y()
        {
            y_Refreshes++;
            Position__Refresh__X();
        }
    }
}
