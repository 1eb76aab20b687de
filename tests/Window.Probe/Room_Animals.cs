using System.Collections;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Animals in a room: the host's world has a horse, a duck, a hen and a crab along the ground beside its player and
    /// a blue portal door where it stands, where the client starts, so both see the same of the world. At three pauses
    /// of five seconds after the client is in, the host tells each animal's place and the client finds how far each of
    /// its own stands from it: one world on both screens has every animal within a cell. Each device begins the walks
    /// again as the host sends the animals and as the client takes them, so the client walks them the message's time
    /// behind (about half a second, a running hen's cell or more): the client measures its own that many frames after
    /// the host's pause, and tells how far apart they stand at the same frame as well.
    /// </summary>
    public sealed class Room_Animals : Room_Driver
    {
        const int Door = 0, Pauses = 3, Pause_Frames = 300;
        static readonly int[] columns = { -7, -3, 5, 9 };

        static int[] Kinds => new[]
        {
            _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2,
            _Objects.id.animal.duck.white, _Objects.id.animal.hen.white, _Objects.id.animal.crab.orange_A,
        };

        protected internal override IEnumerator Before_Room()
        {
            yield return Stand_At(Left, G);
            int door = _Tile.id.special.portal_Door.blue;
            Put(Left + Door, G + _Tile.tiles[door].size.height - 1, door);
            var kinds = Kinds;
            for (int i = 0; i < kinds.Length; i++) mag.objects.Add(kinds[i], new Vector2(Left + columns[i], G), MyBehaviour.right, true, false);
            // The start cell the host reads from its files is at the door.
            mag.data.write.Flush();
            yield return Frames(30);
        }

        // The two windows' frames, counted alike from the start of play (they step together), and the frame each
        // began the animals' walks again: the host as its client is let in, the client as the animals reach it.
        int frame, begun;

        public override void Update()
        {
            base.Update();
            if (mag == null) return;
            frame++;
            if (begun == 0 && Begun(SceneManager.FindObjectOfType<Main>()?.mag)) begun = frame;
        }

        bool Begun(Manager M)
        {
            if (M?.objects?.kinds == null || M.multi == null) return false;
            if (is_Host) return M.multi.Term_Server_Mode() && M.multi._name.clients.Count > 0;
            return M.multi.Term_Client_Mode() && M.objects.kinds[Kinds[0]].objects.Count > 0;
        }

        // Each animal of the course's kinds: "kind/index=x,y" in world pixels, a line each.
        string Places()
        {
            var b = new StringBuilder();
            foreach (int k in Kinds)
            {
                var list = mag.objects.kinds[k].objects;
                for (int i = 0; i < list.Count; i++)
                {
                    var p = list[i].phy.position.world;
                    b.Append(k.ToString(ci)).Append('/').Append(i.ToString(ci)).Append('=')
                        .Append(p.x.ToString("0.0", ci)).Append(',').Append(p.y.ToString("0.0", ci)).Append('\n');
                }
            }
            return b.ToString();
        }

        // Against the host's places: how many animals stand a cell or more away here (or are missing), the farthest in
        // cells, and each one's "host | here".
        (int apart, float farthest, string detail) Compare(string Host)
        {
            var here = Places();
            int apart = 0;
            float farthest = 0f;
            var b = new StringBuilder();
            foreach (var line in (Host ?? "").Split('\n'))
            {
                int eq = line.IndexOf('=', System.StringComparison.Ordinal);
                if (eq < 0) continue;
                string key = line.Substring(0, eq);
                var h = line.Substring(eq + 1).Split(',');
                string mine = null;
                foreach (var l in here.Split('\n')) if (l.StartsWith(key + "=", System.StringComparison.Ordinal)) mine = l.Substring(eq + 1);
                float d = float.MaxValue;
                if (mine != null)
                {
                    var m = mine.Split(',');
                    float dx = float.Parse(m[0], ci) - float.Parse(h[0], ci), dy = float.Parse(m[1], ci) - float.Parse(h[1], ci);
                    // The short way round the world.
                    float w = mag.tile.world_Size.width * _Tile.pixel_Size;
                    dx = ((dx % w) + w + w / 2f) % w - w / 2f;
                    d = Mathf.Sqrt(dx * dx + dy * dy) / _Tile.pixel_Size;
                }
                if (d >= 1f) apart++;
                if (d > farthest) farthest = d;
                b.Append(key).Append(' ').Append(line.Substring(eq + 1)).Append(" | ").Append(mine ?? "-").Append("; ");
            }
            return (apart, farthest, b.ToString());
        }

        protected internal override IEnumerator Host_Course()
        {
            yield return Wait_For("in");
            yield return Shot("host-animals-0");
            for (int p = 1; p <= Pauses; p++)
            {
                yield return Settle(Pause_Frames);
                // The frame of the pause and of the host's beginning, then the places.
                Signal("places-" + p.ToString(ci), frame.ToString(ci) + " " + begun.ToString(ci) + "\n" + Places());
                yield return Shot("host-animals-" + p.ToString(ci));
            }
            yield return Wait_For("compared");
        }

        protected internal override IEnumerator Client_Course()
        {
            Signal("in");
            for (int p = 1; p <= Pauses; p++)
            {
                yield return Wait_For("places-" + p.ToString(ci));
                string host = Read("places-" + p.ToString(ci));
                var head = host.Substring(0, host.IndexOf('\n', System.StringComparison.Ordinal)).Split(' ');
                int late = begun - int.Parse(head[1], ci), at = int.Parse(head[0], ci) + late;
                var (_, same_Frame, _) = Compare(host);
                yield return Until(() => frame >= at, late + 60);
                var (apart, farthest, detail) = Compare(host);
                Check("client-animals-with-the-hosts-after-" + (p * Pause_Frames).ToString(ci) + "-frames", apart == 0,
                    apart + " apart, farthest " + farthest.ToString("0.0", ci) + " cells " + late.ToString(ci)
                    + " frames after the host's pause (at frame " + at.ToString(ci) + ", measured at " + frame.ToString(ci)
                    + "; at the same frame " + same_Frame.ToString("0.0", ci) + "): " + detail);
                yield return Shot("client-animals-" + p.ToString(ci));
            }
            Signal("compared");
        }
    }
}
