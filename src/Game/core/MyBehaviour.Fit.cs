using Engine;

namespace Zuno.Core
{
    // Words longer than the room a page gives them shrink to it, so a long word or a long translation stays on its button.
    public partial class MyBehaviour
    {
        public static void Label_Fit_Width(Label Label_, float Width)
        {
            if (Label_ == null) return;
            float w = Label_.printedSize.x;
            ScaleSet(Label_.gameObject, w > Width && w > 0 ? Width / w : 1f);
        }

        public static void Labels_Fit_Width(Label[] Labels, float Width)
        {
            if (Labels == null) return;
            for (int i = 0; i < Labels.Length; i++) Label_Fit_Width(Labels[i], Width);
        }

        /// <summary>As the width fit, and a font taller than the line it shares its button with shrinks to that line too.</summary>
        public static void Labels_Fit(Label[] Labels, float Width, float Height)
        {
            if (Labels == null) return;
            foreach (var l in Labels)
            {
                if (l == null) continue;
                var size = l.printedSize;
                float scale = 1f;
                if (size.x > Width && size.x > 0) scale = Width / size.x;
                if (size.y * scale > Height && size.y > 0) scale = Height / size.y;
                ScaleSet(l.gameObject, scale);
            }
        }
    }
}
