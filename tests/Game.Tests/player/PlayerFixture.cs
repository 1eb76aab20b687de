using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Tests.Core;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>The real game booted to play, with the player, an observer of its entries and routines, and the state ids at hand.</summary>
    public abstract class PlayerFixture : FlowFixture
    {
        protected Main main;
        protected Manager mag;
        protected Player__Manager ply;
        protected Character__State._Id Id => mag.character.state._id;
        protected Player__Observer Log => ply.observer ??= new Player__Observer();
        protected Player__State State => ply._state;
        protected Player__State__Common Common => ply._state.common;

        protected PlayerFixture() { }

        /// <summary>A test in the game a class fixture booted: its main scene, hub and player.</summary>
        protected PlayerFixture(PlayerFixture Booted) : base(Booted)
        {
            main = Booted.main;
            mag = Booted.mag;
            ply = Booted.ply;
            start = Booted.start;
        }

        // Where the player stood once landed after the boot, facing which way and dressed how, the world's objects then,
        // and how it played: alone or in which room mode, over which relay, with how many guests.
        (Vector2 position, int direction, int[] dressing, HashSet<Objects__Main> objects, (int state, int type, Engine.RoomRelay relay, int guests, List<string> clients) room,
            (int main, bool tutorial, int tutorial_State, int tutorial_Step) screen) start;

        /// <summary>Boots to play and waits for the player to land; <see cref="Back_To_Start"/> puts it back there.</summary>
        protected void Play_And_Land()
        {
            Play();
            if (!Host.RunUntil(() => ply.state == Id.idle.standard, 120)) throw new System.Exception("the player never landed");
            var objects = new HashSet<Objects__Main>();
            foreach (var k in mag.objects.kinds) objects.UnionWith(k.objects);
            var n = mag.multi.__network;
            var room = (n.state, n.type, Network__Multiplayer__Relay.service, mag.guest.guests.Count, new List<string>(mag.multi._name.clients));
            var t = mag.tutorial;
            start = (ply.phy.position.world, ply.phy.direction, (int[])ply.dressing_Id.Clone(), objects, room, (main.state, t.active, t.state, t.step));
        }

        /// <summary>Lets what a case before set going play out first (a queued explosion, a shake), then <see cref="Back_To_Start"/>.</summary>
        protected void Back_To_Start_At_Rest()
        {
            if (!Host.RunUntil(() => mag.tile.explode._core.positions.Count == 0 && !mag.camera._shake.active, 600))
                throw new System.Exception("the world never came to rest after the case before");
            Back_To_Start();
        }

        /// <summary>
        /// For a case in a game a class fixture booted: every key and finger up, frames of 1/60 s, nothing listening to
        /// the routines, no object but the world's own, playing as after the boot with no guest shown stunned, shy or
        /// slapped, and the player idle, dressed and carrying nothing where it landed, as a fresh boot leaves it.
        /// </summary>
        protected void Back_To_Start()
        {
            // A gadget or table game the case opened is closed as its close button closes it.
            var gp = mag.ui.gameplay;
            var g = _State.gameplay;
            if (main.state == g.clock) gp.clock.Close();
            else if (main.state == g.calculator) gp.calculator.Close();
            else if (main.state == g.crocodile_Dentist) gp.crocodile_Dentist.Close();
            else if (main.state == g.penguin_Trap) gp.penguin_Trap.Close();
            else if (main.state == g.connect_Four) gp.connect_Four.Close();
            if (main.state != start.screen.main) throw new System.Exception("the game is in state " + main.state + " after the case before, not in play");
            gp.table_Game.position = Vector2.zero;
            var t = mag.tutorial;
            (t.active, t.state, t.step) = (start.screen.tutorial, start.screen.tutorial_State, start.screen.tutorial_Step);
            var o = ply.objects;
            // A horse the case left the player on is got off as the game gets off it, the body back to its own size.
            if (o.horse != null) ply._state.special.objects.horse.End__Idle();
            if (o.kind_Id != -1 || o.cls != null)
            {
                ply.Objects_Unbind();
                ply.Objects_Clear();
            }
            (o.horse, o.bicycle, o.motorcycle, o.car) = (null, null, null, null);
            // Guests a case brought into a game that had none go as a room's guests go back to single play: what they
            // rode or carried let go, their figures and pointers taken down (left in the list's place, they stayed drawn).
            if (start.room.guests == 0) mag.guest.Clear();
            else mag.guest.guests.RemoveRange(start.room.guests, mag.guest.guests.Count - start.room.guests);
            var kinds = mag.objects.kinds;
            int kept = 0;
            for (int k = 0; k < kinds.Length; k++)
                for (int i = kinds[k].objects.Count - 1; i >= 0; i--)
                    if (!start.objects.Contains(kinds[k].objects[i])) mag.objects.Remove(k, i);
                    else kept++;
            if (kept != start.objects.Count) throw new System.Exception("a case before took away objects the world had");
            var n = mag.multi.__network;
            (n.state, n.type, Network__Multiplayer__Relay.service) = (start.room.state, start.room.type, start.room.relay);
            mag.multi._name.clients.Clear();
            mag.multi._name.clients.AddRange(start.room.clients);
            mag.guest.stuns.Clear();
            mag.guest.shys.Clear();
            mag.guest.slap_Bears.Clear();
            for (var k = Key.None + 1; k < Key.Count; k++) Engine.Input.FeedKey(k, false);
            for (int i = 0; i < Engine.Input.MaxTouches; i++) Engine.Input.FeedPointer(i, false, Vector2.zero);
            Log.on_Call = null;
            Host.FrameTime = 1f / 60f;
            int hand = _Dressing._type.handheld;
            for (int i = 0; i < start.dressing.Length; i++)
                if (i != hand) ply.dressing_Id[i] = start.dressing[i];
            if (ply.dressing_Id[hand] != start.dressing[hand]) ply.Handheld__Change(start.dressing[hand]);
            Stand(start.position, start.direction);
            ply.phy.root.angle = 0f;
            ply._state.standard.ground._static.Idle(false, 0);
            ply.phy.is_Refresh = true;
            Frames(1);
            ply.phy.is_Refresh = true;
            Frames(1);
            if (ply.state != Id.idle.standard) throw new System.Exception("the player is not back at rest where it landed: state " + ply.state + ", tumble " + ply.__state._tumble.can_Idle);
            Log.Clear();
        }

        /// <summary>Boots to play; the tutorial is finished unless a test wants it running.</summary>
        protected void Play(bool Tutorial = false)
        {
            if (!Tutorial) SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            main = To_Play();
            mag = main.mag;
            ply = mag.player;
            ply.observer = new Player__Observer();
        }

        /// <summary>The routines of the standard and special states the frames since the log was cleared ran, by class and name.</summary>
        protected List<string> Routines()
        {
            var r = new List<string>();
            foreach (var c in Log.calls)
                if (c.owner.GetType().Name.StartsWith("Player__State__", System.StringComparison.Ordinal) && c.name.EndsWith("Update", System.StringComparison.Ordinal)) r.Add(c.owner.GetType().Name + "." + c.name);
            return r;
        }

        /// <summary>
        /// A world object of a kind made as a loaded world makes it (at the cell of the point, no effect, nothing saved),
        /// then set at the point itself.
        /// </summary>
        protected Objects__Main Object_At(int Kind, Vector2 World)
        {
            var cell = new Vector2(System.MathF.Floor(World.x / _Tile.pixel_Size), System.MathF.Floor(World.y / _Tile.pixel_Size));
            mag.objects.Add(Kind, cell, 1, false, false);
            var list = mag.objects.kinds[Kind].objects;
            var o = list[list.Count - 1];
            o.phy.position.world = World;
            return o;
        }

        /// <summary>A red laser shot someone fired, flying from a world point; a slow one stays about there for a while.</summary>
        protected Objects__Main Shot_At(Vector2 World, int Angle, int Speed, string Owner)
        {
            int kind = _Objects.id.other.laser.red;
            mag.objects.Add__Bullet(kind, World, Angle, Speed, Owner, 0);
            var list = mag.objects.kinds[kind].objects;
            return list[list.Count - 1];
        }

        /// <summary>The laser shots in flight or counting down, of every colour, in colour order and then as fired.</summary>
        protected System.Collections.Generic.List<Objects__Main> Shots()
        {
            var all = new System.Collections.Generic.List<Objects__Main>();
            var l = _Objects.id.other.laser;
            for (int k = l.red; k <= l.white; k++) all.AddRange(mag.objects.kinds[k].objects);
            return all;
        }

        /// <summary>
        /// A fresh engine and game: the next start of the game on the same data folder, or another device in a room,
        /// on a folder of its own under the fixture's when one is named.
        /// </summary>
        protected void Second_Device(string Own_Folder = null)
        {
            Reset_Device(Own_Folder);
            mag = null;
            Play();
        }

        /// <summary>A guest of the room standing at a world point, facing a way, in a state.</summary>
        protected Guest__Main Guest(string Name, Vector2 Position, int Direction, int State)
        {
            var g = new Guest__Main { name = Name, state = State, mag = mag };
            g.physics.mag = mag;
            g.physics.Init(Position, Direction);
            // Guests are other players of a room: a device playing alone is put in one.
            Room.Enter(mag);
            // Before the room's own other player, which a test room keeps last.
            var list = mag.guest.guests;
            if (list.Count > 0 && list[list.Count - 1].name == Room.peer) list.Insert(list.Count - 1, g);
            else list.Add(g);
            return g;
        }

        /// <summary>The player standing at a world point, facing a way, at rest.</summary>
        protected void Stand(Vector2 Position, int Direction)
        {
            ply.phy.position.world = Position;
            ply.Direction(Direction);
            ply.Speed_Zero();
        }

        protected int Warnings()
        {
            int n = 0;
            foreach (var e in Engine.Log.Entries) if (e.Level == LogLevel.Warning) n++;
            return n;
        }

        protected void Frames(int N) => Host.Frames(N);

        /// <summary>Every node under a root, shown or hidden, with its picture and, if asked, its place and turn; a node to skip leaves out its branch.</summary>
        protected static string Drawn(SceneObject Root, bool Places, SceneObject Skip = null)
        {
            var text = new System.Text.StringBuilder();
            void Print(SceneObject N)
            {
                if (N == Skip) return;
                text.Append(N.Name).Append(N.activeSelf ? '+' : '-');
                if (Places) text.Append(N.transform.localPosition).Append(N.transform.localRotationZ).Append(N.transform.localScale);
                var s = N.GetComponent<Sprite>();
                if (s != null) text.Append(s.spriteName).Append(s.width).Append('x').Append(s.height).Append(s.color);
                text.Append('\n');
                foreach (var c in N.Children) Print(c);
            }
            Print(Root);
            return text.ToString();
        }

        /// <summary>The head's pictures, whatever the pose placed.</summary>
        protected static string Head(Player__Image Image) => Drawn(Image.head.head_Angle, false);

        /// <summary>The body as drawn, the head's pieces and the held item left out.</summary>
        protected static string Body(Player__Image Image) => Drawn(Image.root, true, Image.head.head_Angle).Replace(Drawn(Image.handheld_Root, true), "", System.StringComparison.Ordinal);
    }
}
