using System.Globalization;
using Engine;

namespace Window.Probe
{
    /// <summary>
    /// One line holding seven scripts, each in its own colour, at the label sizes the game uses: the window tests
    /// measure every script's letters from the screenshot. Black paper, so a pixel's brightness is its ink.
    /// </summary>
    public static class ScriptsCard
    {
        /// <summary>Latin capitals, Arabic alefs and lam-alef, and base letters of Hebrew, Thai and Devanagari with no marks, then ideographs and Hangul.</summary>
        public static readonly (string script, string text, string colour)[] Words =
        {
            ("Latin", "HELLO", "ff0000"),
            ("Arabic", "\u0627\u0644\u0627", "00ff00"),
            ("Hebrew", "\u05E9\u05DE\u05E9", "0000ff"),
            ("Thai", "\u0E19\u0E01", "ffff00"),
            ("Devanagari", "\u0915\u092E\u0932", "00ffff"),
            ("Chinese", "\u4E2D\u56FD", "ff00ff"),
            ("Korean", "\uD55C\uAD6D", "ffffff"),
        };

        /// <summary>
        /// Emoji beside Latin capitals: a face, a thumb with a skin tone and without, a waving hand with a skin tone, a
        /// crying face (Symbola draws the hands smaller than the faces).
        /// </summary>
        public static readonly (string script, string text, string colour)[] Emoji =
        {
            ("Latin", "HELLO", "ff0000"),
            ("Face", "\U0001F600", "00ff00"),
            ("Thumb with a skin tone", "\U0001F44D\U0001F3FD", "0000ff"),
            ("Thumb", "\U0001F44D", "ffff00"),
            ("Waving hand with a skin tone", "\U0001F44B\U0001F3FB", "00ffff"),
            ("Crying face", "\U0001F622", "ff00ff"),
        };

        /// <summary>Label sizes with the scale their object is drawn at: the boot's plain sizes and the menus' tenfold ones shrunk back.</summary>
        public static readonly (int size, float scale, float y)[] Rows = { (8, 1f, 44), (10, 1f, 22), (12, 1f, -2), (100, 0.1f, -26), (120, 0.1f, -48) };

        public const float Left = -104;

        /// <summary>The camera of a card of letters on black, the virtual screen's height tall.</summary>
        public static void Black_Camera()
        {
            var camObj = new SceneObject("Camera");
            var cam = camObj.AddComponent<Camera>();
            cam.cullingLayer = "Default";
            cam.clearToColor = true;
            cam.backgroundColor = Color.black;
            cam.viewHeight = 120;
        }

        public static void Build() => Build(Words, "Scripts");

        /// <summary>The emoji card, measured as the scripts are.</summary>
        public static void Build_Emoji() => Build(Emoji, "Emoji");

        static void Build((string script, string text, string colour)[] Words, string Name)
        {
            Black_Camera();
            var text = new System.Text.StringBuilder();
            foreach (var w in Words) text.Append(text.Length > 0 ? " " : "").Append('[').Append(w.colour).Append(']').Append(w.text).Append("[-]");
            foreach (var (size, scale, y) in Rows)
            {
                var o = new SceneObject(Name + " " + size);
                o.transform.localPosition = new Vector2(Left, y);
                o.transform.localScale = new Vector3(scale, scale, 1);
                var l = o.AddComponent<Label>();
                l.font = FontKind.Dynamic;
                l.fontSize = size;
                l.pivot = Pivot.Left;
                l.text = text.ToString();
                Log.Info(Name + " label " + size.ToString(CultureInfo.InvariantCulture) + " width " + (l.printedSize.x * scale).ToString(CultureInfo.InvariantCulture));
            }
        }
    }
}
