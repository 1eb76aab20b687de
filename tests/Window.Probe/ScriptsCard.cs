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

        public static void Build()
        {
            Black_Camera();
            var text = new System.Text.StringBuilder();
            foreach (var w in Words) text.Append(text.Length > 0 ? " " : "").Append('[').Append(w.colour).Append(']').Append(w.text).Append("[-]");
            foreach (var (size, scale, y) in Rows)
            {
                var o = new SceneObject("Scripts " + size);
                o.transform.localPosition = new Vector2(Left, y);
                o.transform.localScale = new Vector3(scale, scale, 1);
                var l = o.AddComponent<Label>();
                l.font = FontKind.Dynamic;
                l.fontSize = size;
                l.pivot = Pivot.Left;
                l.text = text.ToString();
                Log.Info("Scripts label " + size.ToString(CultureInfo.InvariantCulture) + " width " + (l.printedSize.x * scale).ToString(CultureInfo.InvariantCulture));
            }
        }
    }
}
