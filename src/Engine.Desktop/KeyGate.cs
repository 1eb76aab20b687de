namespace Engine.Desktop
{
    /// <summary>
    /// Decides which held keys reach the game. While the player types, none do; a key that was down during typing
    /// (or closed the text entry, like Escape) stays away from the game until it is let go.
    /// </summary>
    public sealed class KeyGate
    {
        readonly bool[] held = new bool[(int)Key.Count];

        /// <summary>Keeps a key from the game until it is released.</summary>
        public void Swallow(Key k) => held[(int)k] = true;

        /// <summary>Whether the game sees the key as down this frame.</summary>
        public bool Pass(Key k, bool down, bool typing)
        {
            int i = (int)k;
            if (!down) { held[i] = false; return false; }
            if (typing) held[i] = true;
            return !held[i];
        }
    }
}
