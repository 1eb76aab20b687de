using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop
{
    /// <summary>
    /// Decides which held keys reach the game. While the player types, none do; a key that was down during typing
    /// (or closed the text entry, like Escape) stays away from the game until it is let go. A key pressed and let go
    /// between two frames is kept, so the game sees it down for one frame and let go in the next.
    /// </summary>
    public sealed class KeyGate
    {
        readonly bool[] held = new bool[(int)Key.Count];
        readonly bool[] pressed = new bool[(int)Key.Count];
        readonly bool[] fed = new bool[(int)Key.Count];

        /// <summary>Keeps a key from the game until it is released.</summary>
        public void Swallow(Key k) => held[(int)k] = true;

        /// <summary>A keyboard key went down between frames (a key event); a key the game already sees down is no news.</summary>
        public void Pressed(Keys K)
        {
            var k = KeyMap.Of(K);
            if (k <= Key.None || k >= Key.Count) return;
            if (!fed[(int)k]) pressed[(int)k] = true;
        }

        /// <summary>Whether the game sees the key as down this frame.</summary>
        public bool Pass(Key k, bool down, bool typing)
        {
            int i = (int)k;
            bool quick = pressed[i];
            pressed[i] = false;
            if (!down)
            {
                held[i] = false;
                return fed[i] = quick && !typing;
            }
            if (typing) held[i] = true;
            return fed[i] = !held[i];
        }
    }
}
