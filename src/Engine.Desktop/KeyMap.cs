/*
 * Translates between the game's keys and the keyboard's in both directions. Build writes out the
 * forward table, and Reverse derives the backward one from it, so a binding is edited in one place
 * only. IsDown polls a keyboard state through the forward table, while Of looks up a single
 * keyboard key, as KeyGate does for key events.
 */
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop
{
    /// <summary>Which keyboard keys stand for each of the game's keys.</summary>
    static class KeyMap
    {
        public static readonly Keys[][] Table = Build();
        /// <summary>
        /// Must stay below Table: static fields are initialised in the order they are written, and
        /// Reverse reads Table.
        /// </summary>
        static readonly Key[] of = Reverse();

        static Keys[][] Build()
        {
            var t = new Keys[(int)Key.Count][];
            // A game key left unbound keeps an empty array, so Reverse and IsDown loop over
            // nothing instead of meeting null.
            for (int i = 0; i < t.Length; i++) t[i] = System.Array.Empty<Keys>();
            t[(int)Key.Escape] = new[] { Keys.Escape };
            t[(int)Key.Left] = new[] { Keys.Left };
            t[(int)Key.Right] = new[] { Keys.Right };
            t[(int)Key.Up] = new[] { Keys.Up };
            t[(int)Key.Down] = new[] { Keys.Down };
            t[(int)Key.Space] = new[] { Keys.Space };
            t[(int)Key.Enter] = new[] { Keys.Enter };
            t[(int)Key.Backspace] = new[] { Keys.Back };
            t[(int)Key.Tab] = new[] { Keys.Tab };
            t[(int)Key.Shift] = new[] { Keys.LeftShift, Keys.RightShift };
            t[(int)Key.Control] = new[] { Keys.LeftControl, Keys.RightControl };
            for (int i = 0; i < 26; i++) t[(int)Key.A + i] = new[] { Keys.A + i };
            // Counts on the digits being consecutive in both enums: i = 7 binds Digit0 + 7 to D7
            // and NumPad7.
            for (int i = 0; i < 10; i++) t[(int)Key.Digit0 + i] = new[] { Keys.D0 + i, Keys.NumPad0 + i };
            t[(int)Key.Plus] = new[] { Keys.OemPlus, Keys.Add };
            t[(int)Key.Minus] = new[] { Keys.OemMinus, Keys.Subtract };
            for (int i = 0; i < 12; i++) t[(int)Key.F1 + i] = new[] { Keys.F1 + i };
            return t;
        }

        static Key[] Reverse()
        {
            // Indexed by keyboard key code; codes that no binding names keep Key's zero value.
            // Were a keyboard key bound twice, the later game key would win.
            var r = new Key[256];
            for (int k = 0; k < Table.Length; k++)
                foreach (var x in Table[k]) if ((int)x < r.Length) r[(int)x] = (Key)k;
            return r;
        }

        /// <summary>The game's key a keyboard key stands for, or <see cref="Key.None"/>.</summary>
        public static Key Of(Keys K) => (int)K >= 0 && (int)K < of.Length ? of[(int)K] : Key.None;

        /// <summary>
        /// One held key is enough, so either Shift counts. The key must be a valid index into
        /// Table, below Key.Count, or the lookup throws.
        /// </summary>
        public static bool IsDown(in KeyboardState k, Key key)
        {
            var keys = Table[(int)key];
            for (int i = 0; i < keys.Length; i++) if (k.IsKeyDown(keys[i])) return true;
            return false;
        }
    }
}
