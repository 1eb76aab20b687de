using System;
using System.Collections;
using Engine;
using Engine.Desktop;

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
