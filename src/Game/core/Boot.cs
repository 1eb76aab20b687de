using Engine;

namespace Zuno
{
    /// <summary>
    /// The game's scenes, registered with the engine by name. The desktop program and the tests start here.
    /// </summary>
    public static class Boot
    {
        public const string FirstScene = "Init";

        public static void RegisterScenes()
        {
            SceneManager.RegisterScene("Init", BuildInit);
            SceneManager.RegisterScene("Title", BuildTitle);
            SceneManager.RegisterScene("Main", BuildMain);
        }

        /// <summary>The virtual screen's height in world pixels at the largest whole-number scale of the window.</summary>
        internal static float VirtualHeight => Screen.height / (float)Screen.IntegerScale(214, 120);

        internal static Camera MakeCamera(string name, string layer, int depth, Color clear)
        {
            var obj = new SceneObject(name) { };
            obj.Layer = layer;
            var cam = obj.AddComponent<Camera>();
            cam.cullingLayer = layer;
            cam.depth = depth;
            cam.clearToColor = clear.a > 0;
            cam.backgroundColor = clear;
            cam.viewHeight = VirtualHeight;
            obj.AddComponent<FollowScreen>();
            return cam;
        }

        internal static Label MakeLabel(SceneObject parent, string name, string text, Vector2 at, int depth)
        {
            var obj = new SceneObject(name, parent);
            obj.transform.localPosition = at;
            var l = obj.AddComponent<Label>();
            l.text = text;
            l.depth = depth;
            l.font = FontKind.Bitmap;
            l.fontSize = 8;
            l.effectStyle = LabelEffect.Shadow;
            return l;
        }

        static void BuildInit()
        {
            var cam = MakeCamera("UI Camera", "UI", 10, Color.FromBytes(40, 44, 60));
            var label = MakeLabel(cam.gameObject, "Loading", "Loading", Vector2.zero, 10);
            cam.gameObject.AddComponent<BootSteps>().label = label;
        }

        static void BuildTitle()
        {
            var cam = MakeCamera("UI Camera", "UI", 10, Color.FromBytes(255, 214, 120));
            var title = MakeLabel(cam.gameObject, "Title", "ZUNO ZUNO", new Vector2(0, 16), 10);
            title.fontSize = 16;
            title.color = Color.FromBytes(230, 80, 110);
            MakeLabel(cam.gameObject, "Tap", "Tap to start", new Vector2(0, -24), 10);
            cam.gameObject.AddComponent<TapToStart>();
        }

        static void BuildMain()
        {
            MakeCamera("World Camera", "Default", 0, Color.FromBytes(150, 210, 250));
            var ui = MakeCamera("UI Camera", "UI", 10, Color.clear);
            var frames = MakeLabel(ui.gameObject, "Frames", "", new Vector2(0, 0), 10);
            frames.pivot = Pivot.TopLeft;
            ui.gameObject.AddComponent<FrameCounter>().label = frames;
        }
    }

    /// <summary>Keeps a camera on the window's virtual screen as the window changes size.</summary>
    internal sealed class FollowScreen : Component
    {
        Camera cam;
        public override void Start() => cam = GetComponent<Camera>();
        public override void Update()
        {
            cam.viewHeight = Boot.VirtualHeight;
            var label = gameObject.Find("Frames");
            if (label != null) label.transform.localPosition = new Vector3(-cam.VisibleWidth / 2 + 2, cam.VisibleHeight / 2 - 2, 0);
        }
    }

    /// <summary>Stand-in boot: a few steps, one per frame, with progress on screen, then the title.</summary>
    internal sealed class BootSteps : Component
    {
        public Label label;
        int step;
        const int Steps = 12;

        public override void Update()
        {
            step++;
            int percent = step * 100 / Steps;
            label.text = "Loading " + percent + "%" + new string('.', step % 4);
            if (step == Steps) SceneManager.LoadScene("Title");
        }
    }

    /// <summary>Stand-in title: any tap starts the game.</summary>
    internal sealed class TapToStart : Component
    {
        public override void Update()
        {
            for (int i = 0; i < Input.touchCount; i++)
                if (Input.GetTouch(i).phase == TouchPhase.Began) { SceneManager.LoadScene("Main"); return; }
            if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)) SceneManager.LoadScene("Main");
        }
    }

    /// <summary>Stand-in main loop: shows that frames run.</summary>
    internal sealed class FrameCounter : Component
    {
        public Label label;
        int frames;
        public override void Update()
        {
            frames++;
            if (frames % 30 == 1) label.text = "Frame " + frames;
        }
    }
}
