using System.Collections.Generic;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Player;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// Rain round a child standing at the world's seam, in the booted game: the drops on the far side of the seam are
    /// the same rain as those on the near side, and fall through the whole view as they do.
    /// </summary>
    public class RainAtTheSeamTests : PhysicsFixture
    {
        // A floor four columns either side of the seam (layout column 4 is the world's first column).
        static readonly string[] Floor =
        {
            "........",
            "........",
            "........",
            "########",
        };

        sealed class Drop
        {
            public bool left, ended;
            public float last_Y;
            public int frames;
        }

        [Theory]
        [InlineData(4, 2f, "just past the seam")]
        [InlineData(3, 14f, "just before the seam")]
        public void Drops_on_either_side_of_the_seam_fall_through_the_whole_view(int Column, float Dx, string Where)
        {
            World(-4, Floor);
            Idle_At(Column, 1, Dx);
            var weather = mag.bg.weather;
            weather.Change(Background__Weather._id.rain);
            Assert.True(weather.Term__Effect(), "no rain reaches the player " + Where);

            var eff = mag.effect;
            float world_W = W * Px;
            var drops = new Dictionary<int, Drop>();
            var seen = new HashSet<int>();
            for (int f = 0; f < 3 * 60; f++)
            {
                Frames(1);
                float px = ply.phy.position.world.x;
                seen.Clear();
                foreach (var e in eff.effects)
                {
                    if (!e.active || e.effect_Id != Effect__Manager._id.background.rain) continue;
                    seen.Add(e.serial);
                    if (!drops.TryGetValue(e.serial, out var d))
                    {
                        float dx = e.position.x - px;
                        if (dx > world_W / 2f) dx -= world_W;
                        else if (dx < -world_W / 2f) dx += world_W;
                        drops[e.serial] = d = new Drop { left = dx < 0f };
                    }
                    d.last_Y = e.position.y;
                    d.frames++;
                }
                foreach (var kv in drops)
                    if (!seen.Contains(kv.Key)) kv.Value.ended = true;
            }

            // The view's bottom edge: a drop that fell through the view was last seen below it.
            float bottom = ply.phy.position.world.y - _Screen.height / 2f * mag.camera.orthographic_Size;
            var wrong = new List<string>();
            int left = 0, right = 0;
            foreach (var d in drops.Values)
            {
                if (!d.ended) continue;
                if (d.left) left++;
                else right++;
                if (d.last_Y >= bottom)
                    wrong.Add((d.left ? "left" : "right") + " drop ended at y " + d.last_Y + " after " + d.frames + " frames, above the view's bottom " + bottom);
            }
            Assert.True(left >= 5 && right >= 5, left + " drops ended on the left and " + right + " on the right, " + Where);
            Assert.True(wrong.Count == 0, Where + ":\n" + string.Join("\n", wrong));
        }
    }
}
