using System.Globalization;
using Engine;
using Engine.Desktop;

namespace Window.Probe
{
    /// <summary>
    /// Long smooth captions as the menus squeeze them onto a button (a shaped Arabic one, Thai, Cyrillic, Japanese),
    /// white on black, one a row; each row's laid-out ink across is logged ("Caption N from L to R"), so a test can
    /// see whether the window draws the letters where the layout put them.
    /// </summary>
    public static class CaptionsCard
    {
        public static readonly string[] Texts = { "\u064A\u0639\u0627\u0645\u062C\u0644\u0627 \u0628\u0639\u0644\u0644\u0627", "เล่นหลายคน", "МУЛЬТИПЛЕЕР", "チュートリアル" };

        public const float Left = -60f, Squeeze = 0.88f;

        /// <summary>The rows' heights, top first.</summary>
        public static float Row_Y(int Row) => 36f - 22f * Row;

        public static void Build()
        {
            ScriptsCard.Black_Camera();
            for (int i = 0; i < Texts.Length; i++)
            {
                var o = new SceneObject("Caption " + i);
                o.transform.localPosition = new Vector2(Left, Row_Y(i));
                o.transform.localScale = new Vector3(Squeeze, Squeeze, 1);
                var l = o.AddComponent<Label>();
                l.font = FontKind.Dynamic;
                l.fontSize = 8;
                l.pivot = Pivot.Left;
                l.color = Color.white;
                l.text = Texts[i];
                var (a, b) = TextMetrics.Measurer is FontMeasurer m ? m.Ink_Across(l.font, l.fontSize, Texts[i]) : (0f, l.printedSize.x);
                float x0 = l.LocalRect.xMin;
                Log.Info("Caption " + i.ToString(CultureInfo.InvariantCulture) + " from " + (Left + (x0 + a) * Squeeze).ToString(CultureInfo.InvariantCulture)
                    + " to " + (Left + (x0 + b) * Squeeze).ToString(CultureInfo.InvariantCulture));
            }
        }
    }
}
