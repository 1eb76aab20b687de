/*
 * Starts the window probe: Main either hands over to the course named by a flag or shows one of
 * five cards. For a card it reads the options, creates the host, registers the scenes, loads the
 * chosen one and runs the host. TestCard builds the default card from an atlas and pictures made
 * in memory, so it needs no image files for its sprites. What needs running frames, such as taps,
 * typing, the thumbnail and the sound, is left to small components that Build attaches and
 * connects through their fields.
 */
using System.Collections.Generic;
using Engine;
using Engine.Desktop;
using Zuno.Core;

namespace Window.Probe
{
    /// <summary>
    /// A fixed test card for the window: every sprite kind, the placeholder, both fonts in several scripts and a
    /// runtime picture, at known places. The window tests read its screenshot pixel by pixel.
    /// </summary>
    public static class Program
    {
        /// <summary>
        /// The order of the tests decides, not the order on the command line: with both --town and
        /// --covers, Covers runs and still finds --town among its arguments. Flags are compared as
        /// whole arguments, so --friends does not match --friends-course. Most courses get the
        /// arguments without their own flag, and the value a course returns becomes the exit code.
        /// </summary>
        public static int Main(string[] args)
        {
            if (System.Array.IndexOf(args, "--covers") >= 0) return Covers.Run(System.Array.FindAll(args, a => a != "--covers"));
            if (System.Array.IndexOf(args, "--footprints") >= 0) return Footprints.Run(System.Array.FindAll(args, a => a != "--footprints"));
            if (System.Array.IndexOf(args, "--shell-house") >= 0) return ShellHouse.Run(System.Array.FindAll(args, a => a != "--shell-house"));
            if (System.Array.IndexOf(args, "--town") >= 0) return Town.Run(System.Array.FindAll(args, a => a != "--town"));
            if (System.Array.IndexOf(args, "--factory") >= 0) return Factory.Run(System.Array.FindAll(args, a => a != "--factory"));
            if (System.Array.IndexOf(args, "--stage") >= 0) return Stage.Run(System.Array.FindAll(args, a => a != "--stage"));
            if (System.Array.IndexOf(args, "--shell-icons") >= 0) return ShellIcons.Run(System.Array.FindAll(args, a => a != "--shell-icons"));
            if (System.Array.IndexOf(args, "--cloud-trip") >= 0) return Cloud_Trip.Run(System.Array.FindAll(args, a => a != "--cloud-trip"));
            if (System.Array.IndexOf(args, "--my-account") >= 0) return My_Account.Run(System.Array.FindAll(args, a => a != "--my-account"));
            if (System.Array.IndexOf(args, "--friends-course") >= 0) return Friends_Course.Run(System.Array.FindAll(args, a => a != "--friends-course"));
            if (System.Array.IndexOf(args, "--friends") >= 0) return Friends.Run(System.Array.FindAll(args, a => a != "--friends"));
            if (System.Array.IndexOf(args, "--rides") >= 0) return Rides.Run(System.Array.FindAll(args, a => a != "--rides"));
            if (System.Array.IndexOf(args, "--guests") >= 0) return Guests.Run(System.Array.FindAll(args, a => a != "--guests"));
            if (System.Array.IndexOf(args, "--written-texts") >= 0) return Written_Texts.Run(System.Array.FindAll(args, a => a != "--written-texts"));
            if (System.Array.IndexOf(args, "--moves") >= 0) return Moves.Run(System.Array.FindAll(args, a => a != "--moves"));
            if (System.Array.IndexOf(args, "--special") >= 0) return ParticularStates.Run(System.Array.FindAll(args, a => a != "--special"));
            if (System.Array.IndexOf(args, "--effects") >= 0) return Effects.Run(System.Array.FindAll(args, a => a != "--effects"));
            if (System.Array.IndexOf(args, "--animals") >= 0) return Animals.Run(System.Array.FindAll(args, a => a != "--animals"));
            // Two flags share this course and differ only in the last argument, true here and
            // false for --objects.
            if (System.Array.IndexOf(args, "--objects-again") >= 0) return Objects.Run(System.Array.FindAll(args, a => a != "--objects-again"), true);
            if (System.Array.IndexOf(args, "--objects") >= 0) return Objects.Run(System.Array.FindAll(args, a => a != "--objects"), false);
            if (System.Array.IndexOf(args, "--items") >= 0) return HeldItems.Run(System.Array.FindAll(args, a => a != "--items"));
            if (System.Array.IndexOf(args, "--dressing") >= 0) return Dressing.Run(System.Array.FindAll(args, a => a != "--dressing"));
            if (System.Array.IndexOf(args, "--talking-gadgets") >= 0) return Talking_Gadgets.Run(System.Array.FindAll(args, a => a != "--talking-gadgets"));
            if (System.Array.IndexOf(args, "--instruments") >= 0) return Instruments.Run(System.Array.FindAll(args, a => a != "--instruments"));
            if (System.Array.IndexOf(args, "--gadgets") >= 0) return Gadgets.Run(System.Array.FindAll(args, a => a != "--gadgets"));
            if (System.Array.IndexOf(args, "--tables-live") >= 0) return Tables.Run_Live(System.Array.FindAll(args, a => a != "--tables-live"));
            if (System.Array.IndexOf(args, "--tables") >= 0) return Tables.Run(System.Array.FindAll(args, a => a != "--tables"));
            if (System.Array.IndexOf(args, "--furnish") >= 0) return FurnishHouse.Run(System.Array.FindAll(args, a => a != "--furnish"));
            // Unlike its neighbours, this course gets the arguments unchanged, its own flag
            // included; --room does the same.
            if (System.Array.IndexOf(args, "--unlocks") >= 0) return Unlocks.Run(args);
            if (System.Array.IndexOf(args, "--pictures") >= 0) return Pictures.Run(System.Array.FindAll(args, a => a != "--pictures"));
            if (System.Array.IndexOf(args, "--lobby") >= 0) return Lobby.Run(System.Array.FindAll(args, x => x != "--lobby"));
            if (System.Array.IndexOf(args, "--guided-skip") >= 0) return Guided_Play.Run(System.Array.FindAll(args, a => a != "--guided-skip"), true);
            if (System.Array.IndexOf(args, "--guided") >= 0) return Guided_Play.Run(System.Array.FindAll(args, a => a != "--guided"), false);
            if (System.Array.IndexOf(args, "--room") >= 0) return Room_Probe.Run(args);
            if (System.Array.IndexOf(args, "--looks") >= 0) return World_Looks.Run(System.Array.FindAll(args, a => a != "--looks"));
            if (System.Array.IndexOf(args, "--menus") >= 0) return ItemMenus.Run(System.Array.FindAll(args, a => a != "--menus"));
            if (System.Array.IndexOf(args, "--own-letters") >= 0) return Text_Tiles.Run(System.Array.FindAll(args, a => a != "--own-letters"), true);
            if (System.Array.IndexOf(args, "--text-tiles") >= 0) return Text_Tiles.Run(System.Array.FindAll(args, a => a != "--text-tiles"));
            if (System.Array.IndexOf(args, "--tile-pictures") >= 0) return Tile_Pictures.Run(System.Array.FindAll(args, a => a != "--tile-pictures"));
            if (System.Array.IndexOf(args, "--candy-counter") >= 0) return Candy_Counter.Run(System.Array.FindAll(args, a => a != "--candy-counter"));
            // "--card scripts" shows the script sizes card instead of the test card, "--card emoji" the emoji beside
            // capitals, "--card captions" the long captions, "--card letters" the shaped words.
            string card = "Card";
            var rest = new List<string>();
            for (int i = 0; i < args.Length; i++)
            {
                // The value after --card is taken too, so neither reaches the desktop options. A
                // --card at the very end has no value and is passed on like any other argument.
                if (args[i] == "--card" && i + 1 < args.Length)
                {
                    string c = args[++i];
                    // An unknown name shows the test card rather than stopping, and if --card is
                    // given twice the last one wins.
                    card = c == "scripts" ? "Scripts" : c == "emoji" ? "Emoji" : c == "captions" ? "Captions" : c == "letters" ? "Letters" : "Card";
                }
                else rest.Add(args[i]);
            }
            var options = DesktopOptions.FromCommandLine(rest.ToArray());
            var host = new DesktopHost(options);
            // The names must match the strings chosen above, and all of them are registered before
            // LoadScene looks one up.
            SceneManager.RegisterScene("Card", TestCard.Build);
            SceneManager.RegisterScene("Scripts", ScriptsCard.Build);
            SceneManager.RegisterScene("Emoji", ScriptsCard.Build_Emoji);
            SceneManager.RegisterScene("Captions", CaptionsCard.Build);
            SceneManager.RegisterScene("Letters", LettersCard.Build);
            SceneManager.LoadScene(card);
            host.Run();
            // A card ends with 0 whatever it logged; its result is judged from the picture and the
            // log.
            return 0;
        }
    }

    public static class TestCard
    {
        public static readonly Color Background = Color.FromBytes(40, 40, 48);

        public static void Build()
        {
            // Comes before the sprites, which refer to this atlas by its name, "probe", and not by
            // an object.
            Atlases.Register(MakeAtlas());
            var camObj = new SceneObject("Camera");
            var cam = camObj.AddComponent<Camera>();
            cam.cullingLayer = "Default";
            cam.clearToColor = true;
            cam.backgroundColor = Background;
            // The view is 120 units high, and all the positions below are laid out for that
            // height; changing it moves every pixel the card is read at.
            cam.viewHeight = 120;

            // Top row: simple, flipped, half filled, nine-slice, tiled.
            Sprite(new Vector2(-80, 30), "quads", 32, 32);
            // The same sprite as the first one, so the pair differs only in the flip: red and
            // green change places, and so do blue and white.
            Sprite(new Vector2(-40, 30), "quads", 32, 32).flip = Flip.Horizontally;
            var half = Sprite(new Vector2(0, 30), "quads", 32, 32);
            half.type = SpriteDrawType.Filled;
            half.fillDirection = FillDirection.Horizontal;
            // Half of 32 units, so 16 units of the width are drawn and the rest shows the
            // background.
            half.fillAmount = 0.5f;
            // Larger than its 16 by 16 source in both directions and by different amounts, so a
            // frame that was stretched instead of sliced would show a ring of uneven width.
            Sprite(new Vector2(45, 30), "frame", 40, 24).type = SpriteDrawType.Sliced;
            // At 24 units against a source of 16, the pattern repeats one and a half times each
            // way, which shows both the repeat and the cut at the edge.
            Sprite(new Vector2(88, 30), "quads", 24, 24).type = SpriteDrawType.Tiled;

            // Three quarters of a radial fill, clockwise from twelve: the top-left quarter stays empty.
            var radial = Sprite(new Vector2(96, 53), "quads", 12, 12);
            radial.type = SpriteDrawType.Filled;
            radial.fillDirection = FillDirection.Radial360;
            radial.fillAmount = 0.75f;

            // Middle row: the placeholder, pixel text with a shadow and with an outline.
            Sprite(new Vector2(-80, -8), "no-such-sprite", 24, 24);
            var hello = Text(new Vector2(-62, -2), "Hello ZUNO 123", FontKind.Bitmap, 8, Pivot.Left);
            hello.effectStyle = LabelEffect.Shadow;
            var outlined = Text(new Vector2(-62, -14), "[ff6070]Red[-] and white!", FontKind.Bitmap, 8, Pivot.Left);
            outlined.effectStyle = LabelEffect.Outline;
            var smooth = Text(new Vector2(30, -2), "Smooth: Hello", FontKind.Dynamic, 10, Pivot.Left);
            // Written in the invariant culture, so the decimal sign in the log does not depend on
            // the machine's language.
            Log.Info("Smooth label width: " + smooth.printedSize.x.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Text(new Vector2(30, -15), "你好 Γειά Привет", FontKind.Dynamic, 10, Pivot.Left);

            // Bottom row: a picture made at run time, a turned sprite, more scripts.
            var picObj = new SceneObject("Picture");
            picObj.transform.localPosition = new Vector2(-80, -45);
            var pic = picObj.AddComponent<Picture>();
            pic.texture = Gradient();
            // The texture has 8 by 4 pixels, so at 32 by 16 each one covers a block of 4 by 4
            // units.
            pic.width = 32;
            pic.height = 16;
            var turned = Sprite(new Vector2(-40, -45), "quads", 16, 16);
            turned.transform.localEulerAngles = new Vector3(0, 0, 30);
            Text(new Vector2(-20, -38), "مرحبا שלום नमस्ते", FontKind.Dynamic, 10, Pivot.Left);
            Text(new Vector2(-20, -51), "big", FontKind.Bitmap, 16, Pivot.Left).color = Color.FromBytes(255, 214, 120);

            // A thumbnail of the card itself, captured off-screen on the second frame.
            var thumbObj = new SceneObject("Thumbnail");
            thumbObj.transform.localPosition = new Vector2(84, -47);
            var thumb = thumbObj.AddComponent<Picture>();
            // A fifth of the 214 by 120 capture, rounded: 214 / 5 = 42.8 gives 43, and 120 / 5 =
            // 24.
            thumb.width = 43;
            thumb.height = 24;
            thumbObj.AddComponent<CaptureOnce>().cam = cam;

            // A short tone through the sound output; the program says in its log whether it played.
            var tone = new float[22050];
            // One second of sound: 22050 samples at 22050 a second, a sine of 440 Hz at a fifth of
            // full loudness. The rate stands in the array length, the divisor and the clip, and
            // the three must change together, or the pitch or the length changes.
            for (int i = 0; i < tone.Length; i++) tone[i] = 0.2f * System.MathF.Sin(i * 440f * 2 * System.MathF.PI / 22050f);
            var source = camObj.AddComponent<AudioSource>();
            source.clip = AudioClip.Create("tone", tone, 1, 22050);
            camObj.AddComponent<SoundReport>().source = source;

            // Typing goes to the text entry, echoed top-left.
            TextEntry.Open("");
            Text(new Vector2(-104, 54), "", FontKind.Dynamic, 8, Pivot.Left).gameObject.AddComponent<TypingEcho>();

            // A marker that jumps to wherever a touch begins, so a scripted tap can be seen in the picture.
            var marker = Sprite(new Vector2(0, 200), "quads", 4, 4);
            marker.depth = 100;
            marker.gameObject.AddComponent<TapMarker>().cam = cam;
        }

        sealed class TapMarker : Component
        {
            public Camera cam;
            public override void Update()
            {
                // Only touches that begin in this frame move the marker, so dragging does not. If
                // several begin at once, the last one in the list decides. The world point can be
                // used as a local position because the marker has no parent.
                for (int i = 0; i < Input.touchCount; i++)
                {
                    var t = Input.GetTouch(i);
                    if (t.phase == TouchPhase.Began) transform.localPosition = cam.ScreenToWorldPoint(t.position);
                }
            }
        }

        sealed class CaptureOnce : Component
        {
            public Camera cam;
            public override void Update()
            {
                // The frame test makes this happen once. The capture is finished before its result
                // is assigned, so the thumbnail's own place in the captured picture is still
                // without a texture.
                if (Time.frameCount == 2) GetComponent<Picture>().texture = GameHost.Capture(cam, 214, 120);
            }
        }

        sealed class SoundReport : Component
        {
            public AudioSource source;
            public override void Update()
            {
                // Playing starts in frame 1 and is reported in frame 2, so the log tells whether
                // the sound was still going one frame later. The Escape check between them runs in
                // every frame.
                if (Time.frameCount == 1) source.Play();
                // Escape out of the typing ends the card the way a game would quit.
                if (TextEntry.Canceled) Application.Quit();
                if (Time.frameCount == 2) Log.Info("Sound check: " + Audio.Device.GetType().Name + (source.isPlaying ? " is playing" : " is not playing"));
            }
        }

        sealed class TypingEcho : Component
        {
            Label label;
            /// <summary>
            /// Looked up once at the start, since Update writes to the label in every frame.
            /// </summary>
            public override void Start() => label = GetComponent<Label>();
            public override void Update() =>
                label.text = "> " + TextEntry.Text + (TextEntry.Canceled ? " (canceled)" : TextEntry.Done ? " (done)" : "");
        }

        /// <summary>
        /// Makes a sprite of the probe atlas on an object of its own and returns it, so that
        /// callers can set the fill, flip or depth afterwards. The size is in the units of the view
        /// and need not match the 16 by 16 source.
        /// </summary>
        static Sprite Sprite(Vector2 at, string name, int w, int h)
        {
            var o = new SceneObject("Sprite " + name);
            o.transform.localPosition = at;
            var s = o.AddComponent<Sprite>();
            s.atlas = "probe";
            s.spriteName = name;
            s.width = w;
            s.height = h;
            return s;
        }

        /// <summary>
        /// Like Sprite, returns the new label for further changes. The pivot says which point of
        /// the text lies at the given position; the card uses Left, so its texts grow to the right
        /// from there.
        /// </summary>
        static Label Text(Vector2 at, string text, FontKind font, int size, Pivot pivot)
        {
            var o = new SceneObject("Label");
            o.transform.localPosition = at;
            var l = o.AddComponent<Label>();
            l.font = font;
            l.fontSize = size;
            l.pivot = pivot;
            l.text = text;
            return l;
        }

        /// <summary>"quads": red, green, blue and white quarters (top-left, top-right, bottom-left, bottom-right); "frame": a yellow ring round cyan.</summary>
        static Atlas MakeAtlas()
        {
            // One texture holds both sprites side by side, 16 by 16 each: the quarters from x 0
            // and the ring from x 16.
            var t = new Texture("probe", 32, 16);
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    // Y counts from the bottom, so rows 8 to 15 are the top half: pixel (3, 12) is
                    // red and pixel (3, 2) is blue.
                    bool top = y >= 8, left = x < 8;
                    t.SetPixel(x, y, top ? (left ? Color.red : Color.green) : (left ? Color.blue : Color.white));
                    // The ring is 4 pixels wide and leaves 8 by 8 pixels of cyan, from 4 to 11
                    // each way. This width must equal the borders of "frame" below, or slicing
                    // would stretch part of the ring.
                    bool ring = x < 4 || y < 4 || x >= 12 || y >= 12;
                    t.SetPixel(16 + x, y, ring ? Color.FromBytes(255, 220, 0) : Color.FromBytes(0, 220, 220));
                }
            t.Apply();
            var a = new Atlas("probe", t);
            a.Add("quads", new AtlasSprite { X = 0, Y = 0, Width = 16, Height = 16 });
            a.Add("frame", new AtlasSprite { X = 16, Y = 0, Width = 16, Height = 16, BorderLeft = 4, BorderBottom = 4, BorderRight = 4, BorderTop = 4 });
            return a;
        }

        static Texture Gradient()
        {
            var t = new Texture("gradient", 8, 4);
            // Red rises and green falls from left to right, and blue rises with y. The factors
            // keep each value within a byte at this size: the largest are 7 * 32 = 224 and 3 * 80
            // = 240. A texture of 9 columns would already reach 256.
            for (int y = 0; y < 4; y++)
                for (int x = 0; x < 8; x++) t.SetPixel(x, y, Color.FromBytes(x * 32, 255 - x * 32, y * 80));
            t.Apply();
            return t;
        }
    }
}
