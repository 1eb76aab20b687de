using System;
using System.Collections;
using System.Collections.Generic;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The host's world as the client gets it. Before the room the host puts every tile kind once at a random cell near
    /// its player (object-placing tiles, text tiles and blocks among them, one edit in five taking a tile away), puts
    /// every switchable kind in rows of the sky and turns each, and puts balls down; far off it puts a blue portal door,
    /// where the client starts, and a bicycle in the air in the door's view. While the client's world is on its way it
    /// builds, puts tiles of every kind over what stands there and over switched cells, switches again and puts more
    /// balls down. Once the client is in, both dump every cell (tile, origin, text, switch state and facing) and every
    /// object (kind, place in its list, cell, at rest or not): every cell must be equal, each kind as many, and every
    /// object at rest on both in one cell; the client took every switch state it was sent. The bicycle waits in the air
    /// on the host, which does not see it (an object off screen does not move), and lies on the ground on the client;
    /// once the host walks up to it, it falls there too and both compare again. Then the client leaves and finds its
    /// own world again (a stone it put before it first joined), joins once more, leaves, and still finds its own world.
    /// </summary>
    public sealed class Room_Sync : Room_Driver
    {
        const int Seed = 11, Marker_X = 5, Marker_Y = 70;
        /// <summary>The host's world is this wide; the course writes it (a flat world as wide again as the client's own).</summary>
        public const int World_Width = 200;
        // The switch rows, right of the building areas. The door stands a screen from the host's player: the client,
        // who starts at it, sees most of what the host sees, and the bicycle in the air beside it, which the host does not.
        const int Switch_Left = 110, Switch_Right = 190, Switch_Bottom = 54, Door_X = 32, Bike_X = 48, Bike_Y = 60;
        static int Stone => _Tile.id.nature.element.land.plane.stone;
        static int Bike => _Objects.id._object.bicycle.orange_B;
        readonly System.Random random = new System.Random(Seed);
        readonly List<(int x, int y)> switches = new List<(int, int)>();
        int transit_Edits, kinds_Put, switch_Kinds;

        UI__Gameplay__Toolbar Bar => mag.ui.gameplay.toolbar;

        // Letters of several scripts for the text tiles.
        static readonly string[] letters = { "A", "Ж", "ب", "あ", "ก", "7" };

        // A tap of the toolbar's first slot holding Id on a cell, as the world's tap hands it on; the eraser when Id is
        // empty. A text tile takes a letter, as its slot has one.
        void Tap_Tile(int Id, int X, int Y, int Letter = 0)
        {
            var bar = Bar;
            if (Id == _Tile.id.empty) bar.slot.id.select = bar.slot.id.eraser;
            else
            {
                bar.slots[0].tile_id = Id;
                bar.slots[0]._string = _Tile.tiles[Id].type == _Tile.type._string ? letters[Letter % letters.Length] : "";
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

        static bool Portal(int Id) => Id == _Tile.id.special.portal_Door.blue || Id == _Tile.id.special.portal_Door.green;

        // Every tile kind a slot can hold (switches, text, blocks and the tiles that put an object down among them), in
        // the seed's order; the portal doors are put where the course wants them, since the client starts at one.
        List<int> Every_Kind()
        {
            var ids = new List<int>();
            for (int id = 1; id < _Tile.tiles.Length; id++)
                if (_Tile.tiles[id] != null && Data__Name.Term__Valid(id) && !Portal(id)) ids.Add(id);
            for (int i = ids.Count - 1; i > 0; i--)
            {
                int j = random.Next(i + 1);
                (ids[i], ids[j]) = (ids[j], ids[i]);
            }
            return ids;
        }

        // Every tile kind a switch-mode tap turns.
        static List<int> Switchable()
        {
            var ids = new List<int>();
            for (int id = 1; id < _Tile.tiles.Length; id++)
            {
                var t = _Tile.tiles[id];
                if (t != null && t.toggle.editor && Data__Name.Term__Valid(id)) ids.Add(id);
            }
            return ids;
        }

        int Object_Tile(int Kind)
        {
            int tile = _Tile.id.empty;
            return mag.converter.Kind_Id__To__Tile_Id(Kind, ref tile) ? tile : _Tile.id.empty;
        }

        int Ball(int I)
        {
            var b = _Objects.id._object.ball;
            return Object_Tile(I % 2 == 0 ? b.red : b.blue);
        }

        // A cell of the two building areas beside the host's player, in its view and the client's: the sky over the
        // ground, or under it.
        (int x, int y) Random_Cell() => (random.Next(20, 47), random.Next(0, 5) == 0 ? random.Next(38, 49) : random.Next(53, 64));

        protected internal override IEnumerator Before_Room()
        {
            yield return Stand_At(C, G);
            mag.ui.gameplay.Enable(false);
            // Every tile kind put once at a random cell, over what stands there; one edit in five takes a tile away.
            var every = Every_Kind();
            for (int i = 0; i < every.Count; i++)
            {
                var (x, y) = Random_Cell();
                Tap_Tile(every[i], x, y, i);
                if (mag.tile.tiles[mag.tile.X__Loop(x), y, _Tile.tiles[every[i]].depth].id == every[i]) kinds_Put++;
                if (i % 4 == 3)
                {
                    var (rx, ry) = Random_Cell();
                    Tap_Tile(_Tile.id.empty, rx, ry);
                }
                if (i % 50 == 49) yield return null;
            }
            // Every switchable kind, side by side in rows of the sky, each turned once by a switch-mode tap.
            int sx = Switch_Left, sy = Switch_Bottom;
            foreach (int id in Switchable())
            {
                var t = _Tile.tiles[id];
                if (sx + t.size.width > Switch_Right) { sx = Switch_Left; sy += 3; }
                int top = sy + t.size.height - 1;
                Tap_Tile(id, sx, top);
                if (mag.tile.tiles[sx, top, t.depth].id == id) switches.Add((sx, top));
                sx += t.size.width;
            }
            switch_Kinds = switches.Count;
            yield return null;
            foreach (var (x, y) in switches) mag.tile.toggle.Trigger_Origin(new Vector2(x, y), mag.tile.toggle.type.editor, false);
            for (int i = 0; i < 6; i++) Tap_Tile(Ball(i), 16 + 2 * i, G + 2);
            // The portal doors on the ground, the client to start at the blue one, with a bicycle in the air in its view.
            foreach (var (door, x) in new[] { (_Tile.id.special.portal_Door.blue, Door_X), (_Tile.id.special.portal_Door.green, 3) })
                Tap_Tile(door, x, G + _Tile.tiles[door].size.height - 1);
            Tap_Tile(Object_Tile(Bike), Bike_X, Bike_Y);
            Bar.slot.id.select = -1;
            // Thousands of edits wait in the save queue, a kind a frame: written at once, as a save writes them, so the
            // start cell the host reads from its files is at the door.
            mag.data.write.Flush();
            mag.data.write.Thaw();
            yield return Frames(120);
            mag.ui.gameplay.Enable(true);
        }

        // While the client's world is on its way (its files taken, the last perhaps sent already): back-layer tiles on
        // empty cells and over others, blocks of the back layer, cells cleared, switches turned again, tiles of every
        // kind over what stands there, plain tiles over switched cells, another ball and a gacha ball.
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
            for (int x = 20; x < 47 && over < 5; x++)
                for (int y = 53; y < 64 && over < 5; y++)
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
            // Tiles of every kind over the building areas, a switch turned now and then.
            var every = Every_Kind();
            for (int i = 0; i < 120; i++)
            {
                int id = every[i];
                var (x, y) = Random_Cell();
                list.Add(() => Tap_Tile(id, x, y, id));
                if (i % 10 != 0) continue;
                var (sx, sy) = switches[random.Next(switches.Count)];
                list.Add(() => mag.tile.toggle.Trigger_Origin(new Vector2(sx, sy), mag.tile.toggle.type.editor, false));
            }
            // Plain tiles over switched cells: the switch goes, and its state with it.
            for (int i = 0; i < 40; i++)
            {
                var (sx, sy) = switches[(i * 37) % switches.Count];
                int on = Switch_At(sx, sy);
                if (on == _Tile.id.empty) continue;
                int id = Plain(_Tile.tiles[on].depth)[i % 7];
                list.Add(() => Tap_Tile(id, sx, sy));
            }
            return list;
        }

        // The switch whose origin is at a cell, in whichever layer it stands.
        int Switch_At(int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = mag.tile.tiles[X, Y, d].id;
                if (id != _Tile.id.empty && _Tile.tiles[id].toggle.editor) return id;
            }
            return _Tile.id.empty;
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
            // Most while the files go out; the last few once they are all out, while the newcomer loads them.
            int per = s.step == s._step.coming ? 3 : transit_Edits < transit.Count - 12 ? 6 : 0;
            for (int n = 0; n < per && transit_Edits < transit.Count; n++) transit[transit_Edits++]();
            Bar.slot.id.select = -1;
        }

        // ---- the two dumps ----

        string Dump()
        {
            var t = mag.tile;
            var b = new StringBuilder();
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
            // An object's cell and whether it is at rest are compared; after the bar, what tells why it differs.
            var kinds = mag.objects.kinds;
            var term = mag.objects.term;
            for (int k = 0; k < kinds.Length; k++)
                for (int i = 0; i < kinds[k].objects.Count; i++)
                {
                    var om = kinds[k].objects[i];
                    var phy = om.phy;
                    var p = phy.position.world;
                    int cx = mag.tile.X__Loop(Mathf.FloorToInt(p.x / _Tile.pixel_Size)), cy = Mathf.FloorToInt(p.y / _Tile.pixel_Size);
                    b.Append("object ").Append(k.ToString(ci)).Append('/').Append(i.ToString(ci)).Append('=')
                        .Append(cx.ToString(ci)).Append(',').Append(cy.ToString(ci))
                        .Append(term.Animal(k) ? " animal" : At_Rest(om) ? " rest" : " moving")
                        .Append(" | ").Append(p.x.ToString("0.0", ci)).Append(',').Append(p.y.ToString("0.0", ci))
                        .Append(" v ").Append(phy.speed.x.ToString("0.0", ci)).Append(',').Append(phy.speed.y.ToString("0.0", ci))
                        .Append(" state ").Append(om.state.ToString(ci)).Append(phy.contact.bottom ? " on" : " off").Append('\n');
                }
            return b.ToString();
        }

        static Dictionary<string, string> Lines(string Dump_)
        {
            var d = new Dictionary<string, string>();
            foreach (var line in Dump_.Split('\n'))
            {
                int eq = line.IndexOf('=', StringComparison.Ordinal);
                if (eq > 0) d[line.Substring(0, eq)] = line.Substring(eq + 1);
            }
            return d;
        }

        // The keys whose values differ, "key host|client", the first few. Objects: each kind as many on both sides, and
        // every object at rest on both (free, on something, still) in the same cell; an animal walks on its own on each.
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
                if (hv != null && cv != null && k.StartsWith("object ", StringComparison.Ordinal))
                {
                    string hc = hv.Split(" | ")[0], cc = cv.Split(" | ")[0];
                    if (hc == cc || !(hc.EndsWith(" rest", StringComparison.Ordinal) && cc.EndsWith(" rest", StringComparison.Ordinal))) continue;
                }
                else if (hv == cv) continue;
                if (++n <= 12) b.Append(k).Append(' ').Append(hv ?? "-").Append(" | ").Append(cv ?? "-").Append("; ");
            }
            return (n, b.ToString());
        }

        // ---- the courses ----

        // The bicycle put in the air in the door's view: at rest or not, and its cell.
        (bool found, bool rest, int x, int y) Bicycle()
        {
            foreach (var om in mag.objects.kinds[Bike].objects)
            {
                var p = om.phy.position.world;
                int x = mag.tile.X__Loop(Mathf.FloorToInt(p.x / _Tile.pixel_Size)), y = Mathf.FloorToInt(p.y / _Tile.pixel_Size);
                if (x != Bike_X) continue;
                return (true, At_Rest(om), x, y);
            }
            return (false, false, 0, 0);
        }

        static bool At_Rest(Objects__Main Om) => Om.Term_Update() && Om.phy.contact.bottom && Om.phy.speed.x == 0f && Om.phy.speed.y == 0f;

        protected internal override IEnumerator Host_Course()
        {
            Check("host-edits-in-transit", before_Files && transit != null && transit_Edits == transit.Count && transit_Edits > 25, "edits=" + transit_Edits);
            Check("host-put-every-kind", kinds_Put > 0 && switch_Kinds == Switchable().Count, "kinds put=" + kinds_Put + " switch kinds=" + switch_Kinds + "/" + Switchable().Count);
            yield return Settle(120);
            var bike = Bicycle();
            Check("host-bicycle-waits-unseen", bike.found && !bike.rest && (bike.x, bike.y) == (Bike_X, Bike_Y), "bicycle=" + bike);
            Signal("dump", Dump());
            yield return Shot("host-world");

            // The host walks up to the door: the bicycle comes into view and falls where the client's lies.
            yield return Wait_For("compared");
            yield return Stand_At(Bike_X - 6, G);
            yield return Settle(180);
            bike = Bicycle();
            Check("host-bicycle-falls-once-seen", bike.found && bike.rest && bike.y < Bike_Y, "bicycle=" + bike);
            Signal("dump-seen", Dump());
            yield return Shot("host-sees-bicycle");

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
            // The host's last edits and its objects' last moves may still be on their way: the world is compared
            // until it matches, or the wait runs out.
            string host_Dump = Read("dump") ?? "";
            var (n, first) = (0, "");
            yield return Until(() => { (n, first) = Differ(host_Dump, Dump()); return n == 0; }, 300);
            Check("client-world-equals-hosts", n == 0, n + " differ: " + first);
            Check("client-took-every-switch-state", Dropped_States() == 0, "dropped=" + Dropped_States());
            var bike = Bicycle();
            Check("client-bicycle-rests-in-view", bike.found && bike.rest && bike.y < Bike_Y, "bicycle=" + bike);
            yield return Shot("client-world");
            Signal("compared");

            yield return Wait_For("dump-seen");
            yield return Settle(30);
            host_Dump = Read("dump-seen") ?? "";
            yield return Until(() => { (n, first) = Differ(host_Dump, Dump()); return n == 0; }, 300);
            var now = Bicycle();
            Check("client-world-equals-hosts-once-seen", n == 0 && now == bike, n + " differ: " + first + " bicycle=" + now);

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
