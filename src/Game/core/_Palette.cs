using Engine;

namespace Zuno.Core
{
    public partial class _Palette : Component
    {
        /// <summary>
        /// The colour a text table names, matched exactly (letter case included). Anything else gives white and false.
        /// </summary>
        public static bool Name__To__Color(string Name, out Color _Color)
        {
            if (Name != null && names.TryGetValue(Name, out _Color)) return true;
            _Color = white;
            return false;
        }
    }
}
