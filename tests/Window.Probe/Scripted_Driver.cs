using System;
using System.Collections;
using System.Collections.Generic;
using Engine;
using Engine.Desktop;
using Zuno.Character;
using Zuno.Core;
using Zuno.Player;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// What the window scripts share: waiting frames, waiting on a condition (its result in <see cref="met"/>), and
    /// keys held and let go through the window's scripted keys.
    /// </summary>
    public abstract class Scripted_Driver : Component
    {
        public DesktopHost host;
        protected bool met;
        protected readonly Stack<IEnumerator> script = new Stack<IEnumerator>();
        protected Dictionary<int, string> names;
        protected Manager mag;
        bool tapped;

        /// <summary>The steps, started once play begins.</summary>
        protected abstract IEnumerator Script();

        /// <summary>Starts the game from the title with one tap and says whether play has begun; the script starts then.</summary>
        protected bool In_Play()
        {
            if (mag != null) return true;
            var title = SceneManager.FindObjectOfType<Title>();
            if (!tapped && title != null && title.state == title.__state.stay)
            {
                tapped = true;
                host.Options.Taps.Add(new ScriptedTap { X = Screen.width / 2, Y = Screen.height / 2, Frame = Time.frameCount + 2 });
            }
            var main = SceneManager.FindObjectOfType<Main>();
            if (main == null || main.state != _State.gameplay.active || main.mag.tile?.tiles == null) return false;
            mag = main.mag;
            names = Names(mag.character.state._id);
            script.Push(Script());
            return true;
        }

        /// <summary>
        /// Steps the script one frame: nested waits run to their end before the step that started them goes on. A few
        /// frames after the script's end the window closes, as a player would close it, rather than idling out the
        /// frames the run was given (its last picture drawn first).
        /// </summary>
        protected void Script_Step()
        {
            while (script.Count > 0)
            {
                var top = script.Peek();
                if (!top.MoveNext()) { script.Pop(); continue; }
                if (top.Current is IEnumerator inner) { script.Push(inner); continue; }
                break;
            }
            if (script.Count == 0 && ++ended == Close_After) Application.Quit();
        }

        int ended;
        const int Close_After = 3;

        // The state ids by name, for the log.
        protected static Dictionary<int, string> Names(object Ids)
        {
            var d = new Dictionary<int, string>();
            void Walk(object O, string Path, int Depth)
            {
                if (O == null || Depth > 8) return;
                foreach (var f in O.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
                {
                    string p = Path.Length == 0 ? f.Name : Path + "." + f.Name;
                    if (f.FieldType == typeof(int)) { if (f.Name != "number") d.TryAdd((int)f.GetValue(O), p); }
                    else if (f.FieldType.IsClass && f.FieldType != typeof(string)) Walk(f.GetValue(O), p, Depth + 1);
                }
            }
            Walk(Ids, "", 0);
            return d;
        }

        protected string Name(int State) => names != null && names.TryGetValue(State, out var n) ? n : State.ToString(System.Globalization.CultureInfo.InvariantCulture);

        protected static IEnumerator Frames(int N)
        {
            for (int i = 0; i < N; i++) yield return null;
        }

        protected IEnumerator Until(Func<bool> Done, int Max)
        {
            met = Done();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            for (int i = 0; !met && (i < Max || Wait_Longer(start, Max)); i++)
            {
                yield return null;
                met = Done();
            }
        }

        long last_Frame;

        /// <summary>Holds a stepped frame until a frame's time at the real rate has passed since the last one paced.</summary>
        protected void Pace()
        {
            double ms = System.Diagnostics.Stopwatch.GetElapsedTime(last_Frame).TotalMilliseconds;
            if (last_Frame != 0 && ms < 1000.0 / 60) System.Threading.Thread.Sleep(System.TimeSpan.FromMilliseconds(1000.0 / 60 - ms));
            last_Frame = System.Diagnostics.Stopwatch.GetTimestamp();
        }

        /// <summary>
        /// Whether a wait of Frames frames begun at Start (a stopwatch timestamp) goes on past its frames: a course
        /// whose frames run faster than their time, waiting on what comes over the network, gives each wait its time
        /// too (<see cref="network_Waits"/>). Otherwise a wait is its frames.
        /// </summary>
        protected virtual bool Wait_Longer(long Start, int Frames)
        {
            if (!network_Waits || !host.Options.Stepped || System.Diagnostics.Stopwatch.GetElapsedTime(Start).TotalSeconds >= Frames / 60.0) return false;
            System.Threading.Thread.Sleep(16);
            return true;
        }

        /// <summary>True for a course that waits on a server or another window: each stepped wait lasts at least its frames' time at the real rate.</summary>
        protected virtual bool network_Waits => false;

        /// <summary>
        /// Paces a stepped frame at the real rate while the game waits on the server: its pages time their calls by
        /// their frames (ten seconds to a time-out), and stepped those seconds pass in a fraction of their time, so a
        /// busy server's answer would come after a time-out a child would never see.
        /// </summary>
        protected void Pace_Server_Calls()
        {
            if (!host.Options.Stepped || mag == null) return;
            var r = mag.network._routine;
            if (Running(r.main) || Running(r.background) || mag.account._connect.active) Pace();
        }

        static bool Running(RoutineHandle R) => R != null && !R.IsDone;

        /// <summary>
        /// The open keyboard's text taken away key by key, as a child's backspaces do. A keyboard that never opened
        /// takes no keys, and the step after says what went wrong (a loop on its text would hold the frame forever).
        /// </summary>
        protected static void Clear_Entry()
        {
            while (TextEntry.Active && !TextEntry.Done && TextEntry.Text.Length > 0) TextEntry.FeedBackspace();
        }

        /// <summary>The player carried to the middle of column X, feet on row Feet_Row, standing and facing right, as the probes set a start.</summary>
        protected IEnumerator Stand_At(int X, int Feet_Row) => Place(X, Feet_Row);

        /// <summary>The player stands still on the ground with its feet on row Feet_Row.</summary>
        protected bool Idle_On(int Feet_Row)
        {
            var ply = mag.player;
            return ply.state == mag.character.state._id.idle.standard && ply.phy.contact.bottom && Math.Abs(ply.phy.position.world.y - Feet_Row * (float)_Tile.pixel_Size) < 0.5f;
        }

        // A key held from the next frame on until let go.
        protected int Hold(Key K)
        {
            // A key let go this frame is seen up for a frame before it goes down again, or no new press is felt.
            int from = Time.frameCount + 1;
            foreach (var k in host.Options.Keys) if (k.Key == K && k.To != int.MaxValue) from = Math.Max(from, k.To + 2);
            host.Options.Keys.Add(new ScriptedKey { Key = K, From = from, To = int.MaxValue });
            return host.Options.Keys.Count - 1;
        }

        protected void Let_Go(int Held)
        {
            var k = host.Options.Keys[Held];
            k.To = Math.Max(k.From, Time.frameCount);
            host.Options.Keys[Held] = k;
        }

        protected Player__Manager ply => mag.player;
        protected Character__State._Id Id => mag.character.state._id;
        protected Vector2 Feet => ply.phy.position.world;
        protected static float Row(int R) => R * (float)_Tile.pixel_Size;
        protected static float Middle(int X) => X * (float)_Tile.pixel_Size + _Tile.pixel_Size / 2f;

        // ---- the feeds: a key tapped, taps on the window, the course's tiles and the player's place ----

        protected IEnumerator Tap_Key(Key K, int Frames_ = 3)
        {
            int h = Hold(K);
            yield return Frames(Frames_);
            Let_Go(h);
            yield return Frames(2);
        }

        protected void Tap_At(Vector2 Screen_Point)
        {
            host.Options.Taps.Add(new ScriptedTap
            {
                X = (int)MathF.Round(Screen_Point.x), Y = (int)MathF.Round(Screen.height - Screen_Point.y), Frame = Time.frameCount + 2,
            });
        }

        /// <summary>A rectangle of a camera's world between two corners, in window pixels from the top-left.</summary>
        protected static Rect Window_Rect(Camera Cam, Vector2 A, Vector2 B)
        {
            var a = Cam.WorldToScreenPoint(A);
            var b = Cam.WorldToScreenPoint(B);
            float top = Screen.height - Math.Max(a.y, b.y);
            return new Rect(Math.Min(a.x, b.x), top, Math.Abs(b.x - a.x), Math.Abs(b.y - a.y));
        }

        /// <summary>What a widget covers under a camera, in window pixels from the top-left.</summary>
        protected static Rect Window_Box(Widget W, Camera Cam)
        {
            var m = W.transform.WorldMatrix;
            var r = W.LocalRect;
            return Window_Rect(Cam, m.Apply(new Vector2(r.xMin, r.yMin)), m.Apply(new Vector2(r.xMax, r.yMax)));
        }

        /// <summary>The display cell (its index in the visible window's grid) that shows world cell (X, Y).</summary>
        protected (int i, int j) Display_Of(int X, int Y)
        {
            var tile = mag.tile;
            var bl = mag.graphic.tile.world.bottom_Left;
            int i = X - (int)bl.x, j = Y - (int)bl.y + 1;
            if (i < 0) i += tile.world_Size.width;
            if (i >= tile.world_Size.width) i -= tile.world_Size.width;
            return (i, j);
        }

        // A tap on the middle of a cell of the world, where the camera shows it.
        protected void Tap_Cell(int X, int Y)
        {
            var world = new Vector2(mag.tile.X__Loop(X) * (float)_Tile.pixel_Size + 8f, Y * (float)_Tile.pixel_Size + 8f);
            var cam = Camera.ForLayer("Default");
            if (cam != null && mag.camera.Term__Display(world, out var shown, 10f)) Tap_At(cam.WorldToScreenPoint(shown));
        }

        // A tap on the middle of the figure.
        protected void Tap_Figure()
        {
            var root = ply.root;
            var cam = root != null ? Camera.ForLayer(root.Layer) : null;
            var r = root != null ? root.transform.position : default;
            if (cam != null) Tap_At(cam.WorldToScreenPoint(new Vector2(r.x, r.y + ply.phy.collider.top / 2f)));
        }

        protected void Put(int X, int Y, int Id) => mag.tile.change.Add(new Vector2(mag.tile.X__Loop(X), Y), Id, "");

        protected void Clear(int X0, int X1, int Y0, int Y1)
        {
            for (int x = X0; x <= X1; x++)
                for (int y = Y0; y <= Y1; y++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        int c = mag.tile.X__Loop(x);
                        if (mag.tile.tiles[c, y, d].exist) mag.tile.change.Remove(new Vector2(c, y), d);
                    }
        }

        // The player carried to a place of the course, standing and facing a way, as the probes set a start.
        protected IEnumerator Place(int X, int Feet_Row)
        {
            ply.phy.position.world = new Vector2(Middle(mag.tile.X__Loop(X)), Row(Feet_Row));
            ply.Direction(MyBehaviour.right);
            ply.Speed_Zero();
            ply._state.standard.ground._static.Idle(false, 0);
            ply.phy.is_Refresh = true;
            yield return null;
            ply.phy.is_Refresh = true;
            yield return Until(() => ply.phy.contact.bottom && ply.state == Id.idle.standard, 60);
            yield return Frames(10);
        }

        /// <summary>
        /// The zoom key pressed Times times, each zoom let finish (four presses come round to where they began). The key
        /// zooms only while the zoom button shows, so the play screen's layers are shown for it, and hidden again after
        /// when Hide_Layers (their words would stand in front of what a picture is of).
        /// </summary>
        protected IEnumerator Zoom(int Times, bool Hide_Layers)
        {
            mag.ui.gameplay.Layers__Enable(true);
            yield return Frames(1);
            for (int k = 0; k < Times; k++)
            {
                int z = Hold(Key.Z);
                yield return Frames(3);
                Let_Go(z);
                yield return Until(() => !mag.camera.zoom.is_Active, 120);
                yield return Frames(10);
            }
            if (Hide_Layers) mag.ui.gameplay.Layers__Enable(false);
        }

        protected Camera UI_Camera => mag.camera.cameras[mag.camera._id.ui];

        // Where a pad button is, in window pixels from the top-left.
        protected (int x, int y) Button_At(SceneObject Button)
        {
            var p = UI_Camera.WorldToScreenPoint(Button.transform.position);
            return ((int)MathF.Round(p.x), (int)MathF.Round(Screen.height - p.y));
        }

        // A second finger, on a part where the UI camera shows it, held until lifted: the scripted taps and drags are the first.
        protected void Finger_2(SceneObject Part) => Input.FeedPointer(1, true, UI_Camera.WorldToScreenPoint(Part.transform.position));
        protected static void Finger_2_Up() => Input.FeedPointer(1, false, default);

        /// <summary>Sits at the instrument Tile as a child does: stands below it, looks up, presses up again on the pad; met says whether Open came true.</summary>
        protected IEnumerator Sit_At_Tile(int X, int Feet_Row, int Tile, Func<bool> Open)
        {
            yield return Stand_At(X, Feet_Row);
            Put(X, Feet_Row + _Tile.tiles[Tile].size.height - 1, Tile);
            yield return Sit_At_Placed(X, Feet_Row, Open);
        }

        /// <summary>Sits at the instrument already standing at column X, as <see cref="Sit_At_Tile"/> does.</summary>
        protected IEnumerator Sit_At_Placed(int X, int Feet_Row, Func<bool> Open)
        {
            yield return Stand_At(X, Feet_Row);
            yield return Frames(4);
            int up = Hold(Key.Up);
            yield return Frames(10);
            Press_Pad(mag.ui.gameplay.button_Up_Objs[0], 2);
            yield return Until(Open, 30);
            bool opened = met;
            Let_Go(up);
            yield return Frames(10);
            met = opened;
        }

        // A finger held on a pad button over the next frames.
        protected void Press_Pad(SceneObject Button, int Frames_)
        {
            var (x, y) = Button_At(Button);
            int f = Time.frameCount + 2;
            host.Options.Drags.Add(new ScriptedDrag { X1 = x, Y1 = y, X2 = x, Y2 = y, From = f, To = f + Math.Max(1, Frames_) });
        }
    }
}
