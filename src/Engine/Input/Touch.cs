namespace Engine
{
    public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

    /// <summary>One finger (or the mouse) this frame, in screen pixels with the origin bottom-left.</summary>
    public struct Touch
    {
        public int fingerId;
        public Vector2 position;
        public Vector2 deltaPosition;
        public TouchPhase phase;
    }

    /// <summary>Keys the desktop keyboard can press; the game maps them to its virtual buttons.</summary>
    public enum Key
    {
        None, Escape, Left, Right, Up, Down, Space, Enter, Backspace, Tab, Shift, Control,
        A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
        Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
        Plus, Minus, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
        Count
    }
}
