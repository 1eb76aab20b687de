// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    public class Player__State__Standard__Air
    {
        public int tumbles;

        public void Tumble__Explode(Vector2 Position, int Step) => tumbles++;
    }
}
