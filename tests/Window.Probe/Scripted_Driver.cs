using System;
using System.Collections;
using System.Collections.Generic;
using Engine;
using Engine.Desktop;
using Zuno;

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

        /// <summary>Steps the script one frame: nested waits run to their end before the step that started them goes on.</summary>
        protected void Script_Step()
        {
            while (script.Count > 0)
            {
                var top = script.Peek();
                if (!top.MoveNext()) { script.Pop(); continue; }
                if (top.Current is IEnumerator inner) { script.Push(inner); continue; }
                break;
            }
        }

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
            for (int i = 0; i < Max && !met; i++)
            {
                yield return null;
                met = Done();
            }
        }

        /// <summary>The player carried to the middle of column X, feet on row Feet_Row, standing and facing right, as the probes set a start.</summary>
        protected IEnumerator Stand_At(int X, int Feet_Row)
        {
            var ply = mag.player;
            int px = _Tile.pixel_Size;
            ply.phy.position.world = new Vector2(mag.tile.X__Loop(X) * px + px / 2f, Feet_Row * (float)px);
            ply.Direction(MyBehaviour.right);
            ply.Speed_Zero();
            ply._state.standard.ground._static.Idle(false, 0);
            ply.phy.is_Refresh = true;
            yield return null;
            ply.phy.is_Refresh = true;
            yield return Until(() => ply.phy.contact.bottom && ply.state == mag.character.state._id.idle.standard, 60);
            yield return Frames(10);
        }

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
    }
}
