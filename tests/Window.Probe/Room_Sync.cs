using System;
using System.Collections;
using System.Collections.Generic;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The host's world as the client gets it. Before the room the host makes 600 edits over every layer, switches 40
    /// tiles and puts balls down; while the client's world is on its way it builds in the back layer, switches more
    /// tiles and puts another ball down. Once the client is in, both dump every cell (tile, origin, text, switch state
    /// and facing) and every object (kind, place in its list, cell), and the client's must equal the host's. Then the
    /// client leaves and finds its own world again (a stone it put before it first joined), joins once more, leaves, and
    /// still finds its own world.
    /// </summary>
    public sealed class Room_Sync : Room_Driver
    {
        const int Seed = 11, Edits = 600, Switches = 40, Marker_X = 5, Marker_Y = 70;
        static int Stone => _Tile.id.nature.element.land.plane.stone;
        readonly System.Random random = new System.Random(Seed);
        readonly List<(int x, int y)> switches = new List<(int, int)>();
        int transit_Edits;

        UI__Gameplay__Toolbar Bar => mag.ui.gameplay.toolbar;

        // A tap of the toolbar's first slot holding Id on a cell, as the world's tap hands it on; the eraser when Id is empty.
        void Tap_Tile(int Id, int X, int Y)
        {
            var bar = Bar;
            if (Id == _Tile.id.empty) bar.slot.id.select = bar.slot.id.eraser;
            else
            {
                bar.slots[0].tile_id = Id;
                bar.slot.id.select = 0;
            }
            var cell = new Vector2(mag.tile.X__Loop(X), Y);
            mag.tile.change.Change(new Vector2(Middle((int)cell.x), Row(Y) + 8f), cell, false);
        }

        // Plain tiles of one cell that nothing moves or switches: what a child builds with.
        static List<int> Plain(int Depth)
        {
            var ids = new List<int>();
            for (int id = 1; id < _Tile.tiles.Length; id++)
            {
                var t = _Tile.tiles[id];
                if (t == null || t.type != _Tile.type.tile || t.depth != Depth || t.size.width != 1 || t.size.height != 1 || t.toggle.editor
                    || !Data__Name.Term__Valid(id)) continue;
                ids.Add(id);
            }
            return ids;
        }

        // Tiles a switch-mode tap turns, of at most three cells a side.
        static List<int> Switchable()
        {
            var ids = new List<int>();
            for (int id = 1; id < _Tile.tiles.Length; id++)
            {
                var t = _Tile.tiles[id];
                if (t == null || t.type != _Tile.type.tile || !t.toggle.editor || t.toggle.state.max < 1 || t.size.width > 3 || t.size.height > 3
                    || !Data__Name.Term__Valid(id)) continue;
                ids.Add(id);
            }
            return ids;
        }

        int Ball(int I)
        {
            var b = _Objects.id._object.ball;
            int kind = I % 2 == 0 ? b.red : b.blue;
            int tile = _Tile.id.empty;
            return mag.converter.Kind_Id__To__Tile_Id(kind, ref tile) ? tile : _Tile.id.empty;
        }

        protected internal override IEnumerator Before_Room()
        {
            yield return Stand_At(C, G);
            mag.ui.gameplay.Enable(false);
            var layers = new[] { Plain(_Tile.depth.back), Plain(_Tile.depth.middle), Plain(_Tile.depth.front) };
            for (int i = 0; i < Edits; i++)
            {
                int x = random.Next(20, 96), y = random.Next(0, 5) == 0 ? random.Next(38, 49) : random.Next(78, 96);
                var pick = layers[random.Next(layers.Length)];
                // One edit in five takes a tile away; the rest put one.
                Tap_Tile(random.Next(5) == 0 ? _Tile.id.empty : pick[random.Next(pick.Count)], x, y);
                if (i % 50 == 49) yield return null;
            }
            // Switches in two rows of the sky, each turned once by a switch-mode tap.
            var kinds = Switchable();
            int sx = 20, sy = 60;
            for (int i = 0; i < Switches; i++)
            {
                int id = kinds[(i * 7) % kinds.Count];
                var t = _Tile.tiles[id];
                if (sx + t.size.width > 96) { sx = 20; sy += 6; }
                Tap_Tile(id, sx, sy + t.size.height - 1);
                switches.Add((sx, sy + t.size.height - 1));
                sx += t.size.width + 1;
            }
            yield return null;
            foreach (var (x, y) in switches) mag.tile.toggle.Trigger_Origin(new Vector2(x, y), mag.tile.toggle.type.editor, false);
            for (int i = 0; i < 6; i++) Tap_Tile(Ball(i), 16 + 2 * i, G + 2);
            Bar.slot.id.select = -1;
            yield return Frames(120);
            mag.ui.gameplay.Enable(true);
        }

        // While the client's world is on its way (its files taken, the last perhaps sent already): back-layer tiles on
        // empty cells and over others, blocks of the back layer, cells cleared, switches turned again, one more ball.
        List<Action> transit;

        List<Action> Transit()
        {
            var list = new List<Action>();
            int back = _Tile.depth.back;
            var plain = Plain(back);
            for (int i = 0; i < 10; i++)
            {
                int id = plain[(i * 13) % plain.Count], x = 30 + i;
                list.Add(() => Tap_Tile(id, x, 74));
            }
            // Over back tiles the edits before the room put down.
            int over = 0;
            for (int x = 20; x < 96 && over < 5; x++)
                for (int y = 78; y < 96 && over < 5; y++)
                {
                    var c = mag.tile.tiles[x, y, back];
                    if (!c.exist || _Tile.tiles[c.id].size.width != 1) continue;
                    int id = plain[(over * 17 + 5) % plain.Count], cx = x, cy = y;
                    if (id == c.id) continue;
                    over++;
                    list.Add(() => Tap_Tile(id, cx, cy));
                }
            int bx = 42;
            for (int id = 1; id < _Tile.tiles.Length && bx < 60; id++)
            {
                var t = _Tile.tiles[id];
                if (t == null || t.type != _Tile.type.tile || t.depth != back || t.size.width < 2 || t.size.width > 3 || t.size.height > 3 || t.toggle.editor
                    || !Data__Name.Term__Valid(id)) continue;
                int x = bx, y = 74 + t.size.height - 1, block = id;
                list.Add(() => Tap_Tile(block, x, y));
                bx += t.size.width + 1;
                if (list.Count >= 18) break;
            }
            // An empty slot clears every layer of a cell.
            list.Add(() => Clear_Cell(30, 74));
            list.Add(() => Clear_Cell(25, 44));
            for (int i = 20; i < 29; i++)
            {
                var (x, y) = switches[i];
                list.Add(() => mag.tile.toggle.Trigger_Origin(new Vector2(x, y), mag.tile.toggle.type.editor, false));
            }
            list.Add(() => Tap_Tile(Ball(1), 50, G + 3));
            list.Add(() => mag.objects.Add_Gacha_Ball_Player(66, G + 4, MyBehaviour.left));
            return list;
        }

        void Clear_Cell(int X, int Y)
        {
            var bar = Bar;
            bar.slots[0].tile_id = _Tile.id.empty;
            bar.slot.id.select = 0;
            mag.tile.change.Change(new Vector2(Middle(X), Row(Y) + 8f), new Vector2(X, Y), false);
        }

        bool before_Files;

        protected override void While_Admitting()
        {
            var s = mag.multi.server._invite;
            // While the newcomer answers the first steps, before its files are taken: a tile, and a gacha ball in flight.
            if (s.step == s._step.send_Data && !before_Files)
            {
                before_Files = true;
                Tap_Tile(Plain(_Tile.depth.back)[3], 62, 74);
                mag.objects.Add_Gacha_Ball_Player(64, G + 4, MyBehaviour.right);
                Bar.slot.id.select = -1;
            }
            if (s.step != s._step.send_World && s.step != s._step.coming) return;
            transit ??= Transit();
            if (transit_Edits >= transit.Count) return;
            transit[transit_Edits++]();
            Bar.slot.id.select = -1;
        }

        // ---- the two dumps ----

        string Dump()
        {
            var t = mag.tile;
            var b = new StringBuilder();
            var ci = System.Globalization.CultureInfo.InvariantCulture;
            for (int x = 0; x < t.world_Size.width; x++)
                for (int y = 0; y < t.world_Size.height; y++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        var c = t.tiles[x, y, d];
                        var g = c.toggle;
                        if (!c.exist && c.id == _Tile.id.empty && g.state == 0 && g.direction == 0) continue;
                        var o = c.origin;
                        b.Append(x.ToString(ci)).Append(',').Append(y.ToString(ci)).Append(',').Append(d.ToString(ci)).Append('=')
                            .Append(c.id.ToString(ci)).Append(c.exist ? " on " : " off ").Append(o.x.ToString(ci)).Append(',').Append(o.y.ToString(ci))
                            .Append(" switch ").Append(g.state.ToString(ci)).Append('/').Append(g.direction.ToString(ci)).Append(" '").Append(c._string).Append("'\n");
                    }
            var kinds = mag.objects.kinds;
            for (int k = 0; k < kinds.Length; k++)
                for (int i = 0; i < kinds[k].objects.Count; i++)
                {
                    var p = kinds[k].objects[i].phy.position.tile;
                    b.Append("object ").Append(k.ToString(ci)).Append('/').Append(i.ToString(ci)).Append('=')
                        .Append(((int)p.x).ToString(ci)).Append(',').Append(((int)p.y).ToString(ci)).Append('\n');
                }
            return b.ToString();
        }

        static Dictionary<string, string> Lines(string Dump_)
        {
            var d = new Dictionary<string, string>();
            foreach (var line in Dump_.Split('\n'))
            {
                int eq = line.IndexOf('=');
                if (eq > 0) d[line.Substring(0, eq)] = line.Substring(eq + 1);
            }
            return d;
        }

        // The keys whose values differ, "key host|client", the first few.
        static (int count, string first) Differ(string Host, string Client)
        {
            var h = Lines(Host);
            var c = Lines(Client);
            var keys = new SortedSet<string>(h.Keys, StringComparer.Ordinal);
            keys.UnionWith(c.Keys);
            int n = 0;
            var b = new StringBuilder();
            foreach (var k in keys)
            {
                h.TryGetValue(k, out var hv);
                c.TryGetValue(k, out var cv);
                if (hv == cv) continue;
                if (++n <= 12) b.Append(k).Append(' ').Append(hv ?? "-").Append(" | ").Append(cv ?? "-").Append("; ");
            }
            return (n, b.ToString());
        }

        // ---- the courses ----

        protected internal override IEnumerator Host_Course()
        {
            Check("host-edits-in-transit", before_Files && transit != null && transit_Edits == transit.Count && transit_Edits > 25, "edits=" + transit_Edits);
            yield return Settle(120);
            Signal("dump", Dump());
            yield return Shot("host-world");

            // The client leaves, then asks again.
            yield return Wait_For("left");
            yield return Until(() => mag.multi._name.clients.Count == 0, 600);
            yield return Admit("client-let-in-again");
            yield return Wait_For("in-again");
            yield return Wait_For("left-again");
        }

        protected internal override IEnumerator Client_Course()
        {
            yield return Wait_For("dump");
            yield return Settle(30);
            var (n, first) = Differ(Read("dump") ?? "", Dump());
            Check("client-world-equals-hosts", n == 0, n + " differ: " + first);
            yield return Shot("client-world");

            yield return Leave("left", "own-world-back");
            yield return Join_Again("-again");
            bool hosts = met && !Marker_Here();
            Check("joined-the-hosts-world-again", hosts, "marker=" + Marker_Here());
            Signal("in-again");
            yield return Leave("left-again", "own-world-back-again");
        }

        bool Marker_Here() => mag.tile.tiles[Marker_X, Marker_Y, _Tile.tiles[Stone].depth].id == Stone;

        // A stone of the client's own, where the host's world has none: its world is told apart by it.
        protected internal override IEnumerator Before_Join()
        {
            Put(Marker_X, Marker_Y, Stone);
            mag.data.write.Flush();
            yield return Frames(5);
        }

        // Leaving from the room menu, as its disconnect button and the confirmation's yes do; then the client plays
        // alone in its own world.
        IEnumerator Leave(string Signal_, string Step)
        {
            mag.multi.client.Menu();
            yield return Frames(10);
            mag.multi.Disconnect__Confirm();
            yield return Frames(10);
            mag.multi.Disconnect__Confirm__Yes();
            yield return Until(() => mag.multi.Term_Single_Mode(), 600);
            Signal(Signal_);
            yield return Scene_Again(900);
            yield return Frames(30);
            bool alone = mag.multi.Term_Single_Mode() && mag.guest.guests.Count == 0;
            Check(Step, met && alone && Marker_Here(), "scene again=" + met + " alone=" + alone + " marker=" + Marker_Here());
            yield return Shot(Step);
        }
    }
}
