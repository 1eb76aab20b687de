using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>A first play on a fresh device, and the taps, waits and boxes the tutorial's cases share.</summary>
    public abstract class TutorialFixture : FlowFixture
    {
        protected Main Fresh_First_Play()
        {
            var main = To_Play();
            Host.FrameTime = 0.05f;
            return main;
        }

        protected static Vector2 Screen_Of(Manager Mag, SceneObject O)
        {
            var p = O.transform.position;
            return Mag.camera.cameras[Mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y));
        }

        protected void Hold(Manager Mag, SceneObject Button, int Frames)
        {
            var at = Screen_Of(Mag, Button);
            Engine.Input.FeedPointer(0, true, at);
            Host.Frames(Frames);
            Engine.Input.FeedPointer(0, false, at);
            Host.Frames(2);
        }

        protected void Until(Tutorial T, int State)
        {
            Assert.True(Host.RunUntil(() => T.state == State, 4000), "never reached " + State + ", at " + T.state);
        }

        // A box in the UI camera's world: the object's place, half its size times its scale.
        protected static (float x, float y, float w, float h) Box(SceneObject O, float Width, float Height)
        {
            var p = O.transform.position;
            var k = O.transform.lossyScale;
            return (p.x, p.y, Width * System.Math.Abs(k.x) / 2f, Height * System.Math.Abs(k.y) / 2f);
        }

        protected static bool Overlap((float x, float y, float w, float h) A, (float x, float y, float w, float h) B) =>
            System.Math.Abs(A.x - B.x) < A.w + B.w && System.Math.Abs(A.y - B.y) < A.h + B.h;
    }
}
