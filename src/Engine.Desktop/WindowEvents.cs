using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop
{
    /// <summary>
    /// The left mouse button's presses, releases and moves as the window's event stream has them, in order, and
    /// whether the window is minimised. The state polled once a frame loses a click whose press and release fall
    /// between two frames (a touchpad's tap), and while the button is held the polled position stays where the
    /// press was; the events have both. And the text typed, as the stream has it: the window library hands the game
    /// one 16-bit character at a time and drops every character beyond the basic plane (an emoji, a skin tone).
    /// </summary>
    unsafe sealed class WindowEvents : IDisposable
    {
        public struct Sample
        {
            public bool Down;
            public int X, Y;
            // A move rather than the press or release itself.
            internal bool Move;
        }

        // SDL's event numbers and the byte offsets of the mouse events' fields (SDL_MouseMotionEvent and
        // SDL_MouseButtonEvent: type, timestamp, window id and mouse id, then button and state bytes or a state
        // word, then x and y).
        const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
        const int ButtonOffset = 16, XOffset = 20, YOffset = 24;
        const byte LeftButton = 1;
        // SDL_WindowEvent: type, timestamp and window id, then the event's own number.
        const uint WindowEvent = 0x200;
        const int WindowEventOffset = 12;
        const byte Shown = 1, Hidden = 2, Minimized = 7, Maximized = 8, Restored = 9;
        // SDL_KeyboardEvent and SDL_TextInputEvent: type, timestamp and window id, then the key, or the typed text
        // in UTF-8 (at most 32 bytes with its ending zero; a longer text comes in several events).
        const uint KeyDown = 0x300, TextInput = 0x303;
        const int TextOffset = 12, TextBytes = 32;

        // Moves one after another are kept as their last, and never merged into the press or release before them:
        // a press followed by a move within one frame must still begin where the button went down. A frame never
        // holds more than a few clicks, so a full queue only merges the newest samples.
        const int Capacity = 64;

        static WindowEvents attached;
        static readonly object gate = new object();

        readonly Sample[] queue = new Sample[Capacity];
        int count;
        bool down;
        volatile bool out_Of_Sight;

        // What was typed and the key presses between, in order: a text, or null for a key that went down. A frame
        // never holds more than a few dozen.
        const int TypedCapacity = 256;
        readonly string[] typed = new string[TypedCapacity];
        int typed_Count;
        volatile bool reads_Text;

        /// <summary>
        /// Whether the typed text comes from here: true from the first text event on, which the stream shows here
        /// before the window library hands it on.
        /// </summary>
        public bool Reads_Text => reads_Text;

        /// <summary>The window is minimised or hidden: nobody sees it, as a phone's app in the background.</summary>
        public bool Out_Of_Sight => out_Of_Sight;
        readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> watch;
        readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void> removeWatch;

        WindowEvents(IntPtr Remove)
        {
            watch = &Watch;
            removeWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)Remove;
        }

        /// <summary>
        /// Watches the window library's events; null (and a log line) where its event stream cannot be reached, in
        /// which case the caller polls the mouse as before.
        /// </summary>
        public static WindowEvents Attach()
        {
            try
            {
                IntPtr lib = Library();
                if (lib == IntPtr.Zero || !NativeLibrary.TryGetExport(lib, "SDL_AddEventWatch", out var add)
                    || !NativeLibrary.TryGetExport(lib, "SDL_DelEventWatch", out var del)
                    || !NativeLibrary.TryGetExport(lib, "SDL_WasInit", out var wasInit))
                {
                    Log.Warning("The window's mouse events cannot be read; a click shorter than a frame may be lost.");
                    return null;
                }
                // A second copy of the library would be one that never sees the window's events.
                if (((delegate* unmanaged[Cdecl]<uint, uint>)wasInit)(0) == 0)
                {
                    Log.Warning("The window library found for mouse events is not the one running the window; polling the mouse instead.");
                    return null;
                }
                var events = new WindowEvents(del);
                lock (gate) attached = events;
                ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)add)(events.watch, IntPtr.Zero);
                return events;
            }
            catch (Exception e)
            {
                Log.Warning("The window's mouse events cannot be read (" + e.Message + "); a click shorter than a frame may be lost.");
                return null;
            }
        }

        // The library the window library opened: the same file under the same names resolves to the loaded copy.
        static IntPtr Library()
        {
            var assembly = typeof(Microsoft.Xna.Framework.Game).Assembly;
            foreach (var name in new[] { "libSDL2-2.0.so.0", "SDL2", "libSDL2-2.0.0.dylib", "libSDL2.so" })
                if (NativeLibrary.TryLoad(name, assembly, null, out var handle)) return handle;
            return IntPtr.Zero;
        }

        [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
        static int Watch(IntPtr User, IntPtr Event)
        {
            try
            {
                uint type = *(uint*)Event;
                byte* e = (byte*)Event;
                if (type == WindowEvent)
                {
                    byte w = e[WindowEventOffset];
                    var a = attached;
                    if (a != null && (w == Hidden || w == Minimized)) a.out_Of_Sight = true;
                    else if (a != null && (w == Shown || w == Restored || w == Maximized)) a.out_Of_Sight = false;
                    return 1;
                }
                if (type == KeyDown || type == TextInput)
                {
                    string text = type == TextInput ? Text(e + TextOffset) : null;
                    if (type == TextInput && text.Length == 0) return 1;
                    lock (gate) attached?.Typed(text);
                    return 1;
                }
                if (type != MouseMotion && type != MouseButtonDown && type != MouseButtonUp) return 1;
                if (type != MouseMotion && e[ButtonOffset] != LeftButton) return 1;
                int x = *(int*)(e + XOffset), y = *(int*)(e + YOffset);
                lock (gate) attached?.Add(type == MouseMotion ? (bool?)null : type == MouseButtonDown, x, y);
            }
            catch (Exception) { }
            return 1;
        }

        static string Text(byte* Utf8)
        {
            int n = 0;
            while (n < TextBytes && Utf8[n] != 0) n++;
            return System.Text.Encoding.UTF8.GetString(Utf8, n);
        }

        void Typed(string Text)
        {
            if (Text != null) reads_Text = true;
            if (typed_Count < TypedCapacity) typed[typed_Count++] = Text;
        }

        /// <summary>
        /// Moves into Into what was typed since the last call, oldest first, null standing for a key that went down;
        /// Up_To_Key stops after the first key (the one the window library is handing on now). Returns how many.
        /// </summary>
        public int Take_Typed(string[] Into, bool Up_To_Key)
        {
            lock (gate)
            {
                int n = 0;
                while (n < typed_Count && n < Into.Length)
                {
                    Into[n] = typed[n];
                    if (typed[n++] == null && Up_To_Key) break;
                }
                Array.Copy(typed, n, typed, 0, typed_Count - n);
                Array.Clear(typed, typed_Count - n, n);
                typed_Count -= n;
                return n;
            }
        }

        // Null Down is a move at whatever state the button is in.
        void Add(bool? Down, int X, int Y)
        {
            bool move = Down == null, d = Down ?? down;
            down = d;
            if (move && count > 0 && queue[count - 1].Move)
            {
                queue[count - 1].X = X;
                queue[count - 1].Y = Y;
                return;
            }
            if (count == Capacity) count--;
            queue[count++] = new Sample { Down = d, X = X, Y = Y, Move = move };
        }

        /// <summary>Moves what came since the last call into Into, oldest first; returns how many.</summary>
        public int Take(Sample[] Into)
        {
            lock (gate)
            {
                int n = Math.Min(count, Into.Length);
                Array.Copy(queue, Into, n);
                Array.Copy(queue, n, queue, 0, count - n);
                count -= n;
                return n;
            }
        }

        public void Dispose()
        {
            lock (gate) if (attached == this) attached = null;
            try { removeWatch(watch, IntPtr.Zero); }
            catch (Exception) { }
        }
    }
}
