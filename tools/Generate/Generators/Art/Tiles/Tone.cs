using Engine;

namespace Zuno.Generate
{
    /// <summary>The tones of a picture a theme tints: white the lit face, greys the shade, the darkest the outline.</summary>
    public static class Tone
    {
        public static readonly Color Lit = Color.FromBytes(255, 255, 255);
        public static readonly Color Face = Color.FromBytes(236, 236, 236);
        public static readonly Color Mid = Color.FromBytes(214, 214, 214);
        public static readonly Color Shade = Color.FromBytes(186, 186, 186);
        public static readonly Color Dark = Color.FromBytes(156, 156, 156);
        public static readonly Color Line = Color.FromBytes(122, 122, 122);
    }
}
