using Engine;
using Engine.Desktop;

namespace Window.Probe
{
    /// <summary>
    /// A curtain over a scene, as the loading screen has it: a world camera shows a checked floor, a see-through bar
    /// and a marker; a UI camera above it shows three opaque wooden boards, a tinted white patch over their edge and a box of
    /// colour on one of them. For the
    /// first frames the boards close over everything, and the program logs how many widgets the window left out;
    /// from frame 20 they leave a strip open in the middle, which the screenshot shows.
    /// </summary>
    public static class Covers
    {
        public static readonly Color Bg = Color.FromBytes(40, 40, 48), Wood = Color.FromBytes(150, 100, 60),
            Check_A = Color.FromBytes(200, 40, 40), Check_B = Color.FromBytes(40, 40, 200),
            Patch = Color.FromBytes(0, 220, 220), Box = Color.FromBytes(255, 220, 0);
        /// <summary>The box's centre, on the bottom board.</summary>
        public const float Box_X = -60, Box_Y = -30;
        /// <summary>The strip the boards leave open from frame 20: world y from -Gap to Gap.</summary>
        public const float Gap = 8;
        public const int Open_From = 20, Logged_At = 18;

        public static int Run(string[] args)
        {
            var host = new DesktopHost(DesktopOptions.FromCommandLine(args));
            SceneManager.RegisterScene("Covers", Build);
            SceneManager.LoadScene("Covers");
            host.Run();
            return 0;
        }

        static void Build()
        {
            Atlases.Register(MakeAtlas());
            var world = Camera_("World", "Default", 0);
            world.clearToColor = true;
            world.backgroundColor = Bg;
            var ui = Camera_("UI", "UI", 10);

            // The floor: two colours in 4-pixel squares over the whole view, under everything.
            var floor = Sprite("Default", "check", 0, 0, 216, 122, 0);
            floor.type = SpriteDrawType.Tiled;
            // Half see-through: it never hides what is under it.
            Sprite("Default", "glass", 0, 0, 216, 30, 1);
            Sprite("Default", "white", 50, 40, 10, 10, 2);

            // Past the view's edges (214 x 120), the two top ones overlapping in the middle.
            var top_Left = Sprite("UI", "wood", 0, 0, 110, 64, 0);
            var top_Right = Sprite("UI", "wood", 0, 0, 110, 64, 0);
            var bottom = Sprite("UI", "wood", 0, 0, 218, 64, 0);
            // Drawn after the boards, across the top board's edge, tinted; and a box of one white pixel, tinted, on the
            // bottom board: both their tint alone.
            Sprite("UI", "white", 0, Gap, 6, 6, 1).color = Patch;
            var box_Obj = new SceneObject("box");
            box_Obj.Layer = "UI";
            box_Obj.transform.localPosition = new Vector2(Box_X, Box_Y);
            var box = box_Obj.AddComponent<Picture>();
            box.texture = new Texture("one white pixel", 1, 1);
            box.texture.Fill(Color.white);
            box.width = box.height = 6;
            box.color = Box;
            box.depth = 1;
            top_Left.gameObject.AddComponent<Boards>().Init(top_Left, top_Right, bottom);
        }

        static Camera Camera_(string Name, string Layer, int Depth)
        {
            var o = new SceneObject(Name);
            var c = o.AddComponent<Camera>();
            c.cullingLayer = Layer;
            c.depth = Depth;
            c.viewHeight = 120;
            return c;
        }

        static Sprite Sprite(string Layer, string Name, float X, float Y, int W, int H, int Depth)
        {
            var o = new SceneObject(Name);
            o.Layer = Layer;
            o.transform.localPosition = new Vector2(X, Y);
            var s = o.AddComponent<Sprite>();
            s.atlas = "covers";
            s.spriteName = Name;
            s.width = W;
            s.height = H;
            s.depth = Depth;
            return s;
        }

        static Atlas MakeAtlas()
        {
            var t = new Texture("covers", 16, 8);
            for (int y = 0; y < 8; y++)
                for (int x = 0; x < 8; x++) t.SetPixel(x, y, (x < 4) == (y < 4) ? Check_A : Check_B);
            for (int y = 0; y < 4; y++)
                for (int x = 8; x < 12; x++)
                {
                    t.SetPixel(x, y, Wood);
                    t.SetPixel(x + 4, y, Color.white);
                    t.SetPixel(x, y + 4, new Color(1, 1, 1, 0.5f));
                }
            t.Apply();
            var a = new Atlas("covers", t);
            a.Add("check", new AtlasSprite { X = 0, Y = 0, Width = 8, Height = 8 });
            a.Add("wood", new AtlasSprite { X = 8, Y = 4, Width = 4, Height = 4 });
            a.Add("white", new AtlasSprite { X = 12, Y = 4, Width = 4, Height = 4 });
            a.Add("glass", new AtlasSprite { X = 8, Y = 0, Width = 4, Height = 4 });
            return a;
        }

        // Shut at first, open from a frame on; logs what the window left out while they were shut.
        sealed class Boards : Component
        {
            Sprite top_Left, top_Right, bottom;

            public void Init(Sprite Top_Left, Sprite Top_Right, Sprite Bottom)
            {
                top_Left = Top_Left;
                top_Right = Top_Right;
                bottom = Bottom;
                Place(0);
            }

            // The boards' inner edges `Open` world pixels from the middle.
            void Place(float Open)
            {
                top_Left.transform.localPosition = new Vector2(-54, Open + 32);
                top_Right.transform.localPosition = new Vector2(54, Open + 32);
                bottom.transform.localPosition = new Vector2(0, -Open - 32);
            }

            public override void Update()
            {
                if (Time.frameCount == Logged_At && GameHost.Current?.Renderer is DesktopRenderer r)
                    Log.Info("Covers: " + r.WidgetsHidden + " widgets left out, " + r.WidgetsDrawn + " drawn");
                if (Time.frameCount == Open_From) Place(Gap);
            }
        }
    }
}
