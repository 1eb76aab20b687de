using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Input;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>The real game in free play with the player standing on the meadow, keys and fingers fed as the desktop feeds them, and the entries the input chose read back.</summary>
    public abstract class PlayerInputFixture : PlayerFixture
    {
        protected Player__Input In => ply.input;
        protected Input__Manager Keys => mag.input;
        protected Player__Manager.__State._Jump.From From => ply.__state._jump.from;
        protected static _Dressing._Id.Handheld H => _Dressing._id.handheld;
        protected int W => mag.tile.world_Size.width;

        /// <summary>The game a class's cases share: booted, the player landed, and what a case may change noted.</summary>
        public sealed class Booted : PlayerInputFixture
        {
            public Booted()
            {
                var l = ply._physics._lock.position;
                boot = new Boot_State
                {
                    grid = new Grid_Copy(mag.tile.tiles),
                    shovel = mag.ui.gameplay._shovel.is_Active,
                    tile_Change = ply.is_Tile_Change,
                    collider_Middle = ply.phy.collider.middle,
                    lock_At = (l.x, l.y),
                    touches = System.Array.ConvertAll(Keys._touch._default, t => t.position),
                };
            }
        }

        sealed class Boot_State
        {
            public Grid_Copy grid;
            public bool shovel, tile_Change;
            public Vector2 collider_Middle;
            public (int x, int y) lock_At;
            public Vector3[] touches;
        }

        Boot_State boot;

        /// <summary>A case that boots a game of its own.</summary>
        protected PlayerInputFixture()
        {
            Play_And_Land();
            Hand(H.empty.standard);
        }

        /// <summary>
        /// A case in the game its class shares, started as a fresh boot leaves it: the world as it was, the player at
        /// rest where it landed with an empty hand, playing alone with building on, and every key and finger up.
        /// </summary>
        protected PlayerInputFixture(Booted Game) : base(Game)
        {
            boot = Game.boot;
            if (mag.ui.gameplay._shovel.is_Active != boot.shovel) mag.ui.gameplay.Shovel(boot.shovel);
            ply.is_Tile_Change = boot.tile_Change;
            ply.phy.collider.middle = boot.collider_Middle;
            var l = ply._physics._lock.position;
            (l.x, l.y) = boot.lock_At;
            for (int i = 0; i < boot.touches.Length; i++) Keys._touch._default[i].position = boot.touches[i];
            ply.__state._jump.is_Client_Start = false;
            // The double-press windows, none open.
            var m = In.move_Combo;
            (m.run.timer, m.run.direction, m.stair.up.timer, m.stair.down.timer) = (0f, 0, 0f, 0f);
            (m.climb.timer, m.climb.direction, m.down.timer) = (0f, 0, 0f);
            boot.grid.Put_Back(mag.tile);
            Back_To_Start();
            Hand(H.empty.standard);
        }

        /// <summary>Every cell of every layer of a grid: its tile, flags and text, to put a world back as it was.</summary>
        sealed class Grid_Copy
        {
            readonly int[] ids;
            readonly Tile__Manager.Cell[] data;
            readonly Dictionary<int, (int x, int y, string text)> origins = new Dictionary<int, (int, int, string)>();

            public Grid_Copy(Tile__Manager.Cells Cells)
            {
                int n = Cells.width * Cells.height * Cells.layers;
                ids = new int[n];
                for (int i = 0; i < n; i++) ids[i] = Cells.Id(i);
                data = (Tile__Manager.Cell[])Cells.data.Clone();
                for (int x = 0; x < Cells.width; x++)
                    for (int y = 0; y < Cells.height; y++)
                        for (int d = 0; d < Cells.layers; d++)
                        {
                            var t = Cells[x, y, d];
                            if (t.id != _Tile.id.empty) origins[Cells.Slot(x, y, d)] = (t.origin.x, t.origin.y, t._string);
                        }
            }

            List<(int x, int y)> Changed(Tile__Manager.Cells Cells)
            {
                var cells = new List<(int, int)>();
                int layers = Cells.layers, height = Cells.height;
                for (int p = 0; p < Cells.width * height; p++)
                    for (int d = 0; d < layers; d++)
                    {
                        int i = p * layers + d;
                        var a = Cells.data[i];
                        var b = data[i];
                        if (Cells.Id(i) != ids[i] || a.collider != b.collider || a.interact != b.interact || a.bits != b.bits)
                        {
                            cells.Add((p / height, p % height));
                            break;
                        }
                    }
                return cells;
            }

            /// <summary>The cells a case changed cleared and built again as they were, the way a tap builds.</summary>
            public void Put_Back(Tile__Manager Grid)
            {
                var cells = Grid.tiles;
                var changed = Changed(cells);
                if (changed.Count == 0) return;
                foreach (var (x, y) in changed)
                    for (int d = 0; d < cells.layers; d++)
                        if (!Grid.Term__Tile__Empty(x, y, d)) Grid.change.Remove(new Vector2(x, y), d);
                var built = new HashSet<(int, int, int)>();
                foreach (var (x, y) in changed)
                    for (int d = 0; d < cells.layers; d++)
                        if (origins.TryGetValue(cells.Slot(x, y, d), out var o) && built.Add((o.x, o.y, d)) && Grid.Term__Tile__Empty(o.x, o.y, d))
                            Grid.change.Add(new Vector2(o.x, o.y), ids[cells.Slot(o.x, o.y, d)], o.text ?? "");
                foreach (var (x, y) in changed)
                    for (int d = 0; d < cells.layers; d++)
                    {
                        int i = cells.Slot(x, y, d);
                        if (cells.data[i].collider != data[i].collider) Grid.Collider__Set(x, y, d, cells.collider_Patterns.Flags(data[i].collider));
                        // A seat taken or a light shown by the case.
                        var t = cells[x, y, d];
                        t.Lock__Set((data[i].bits & Tile__Manager.Cells.lock_Bit) != 0);
                        t.Effect__Set((data[i].bits & Tile__Manager.Cells.effect_Bit) != 0);
                    }
                var left = Changed(cells);
                if (left.Count > 0) throw new System.Exception("the world could not be put back as the boot left it: " + left.Count + " cells differ, the first at " + left[0]);
            }
        }

        protected void Hand(int Id_) => ply.dressing_Id[_Dressing._type.handheld] = Id_;

        /// <summary>The first held item whose catalogue entry allows the action.</summary>
        protected static int Item_Allowing(int Action)
        {
            for (int i = 0; i < _Dressing.handhelds.Length; i++)
                if (_Dressing.handhelds[i].actions[Action]) return i;
            Assert.Fail("no held item allows action " + Action);
            return 0;
        }

        /// <summary>The first tile whose catalogue record passes the test.</summary>
        protected static int Tile_Where(System.Func<int, bool> Test)
        {
            for (int i = 0; i < _Tile.tiles.Length; i++)
                if (_Tile.tiles[i] != null && Test(i)) return i;
            Assert.Fail("no tile fits");
            return 0;
        }

        static readonly Key[] all = { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X, Key.W, Key.S };

        protected static void Hold(params Key[] K)
        {
            foreach (var k in K) Engine.Input.FeedKey(k, true);
        }

        protected static void Let_Go(params Key[] K)
        {
            foreach (var k in (K.Length == 0 ? all : K)) Engine.Input.FeedKey(k, false);
        }

        /// <summary>One frame with these keys down (pressed now unless held already); the entries it made.</summary>
        protected List<string> Frame(params Key[] K)
        {
            Hold(K);
            Log.Clear();
            Frames(1);
            return new List<string>(Log.entries);
        }

        /// <summary>Enters a state through the setter, every key up and the log cleared.</summary>
        protected void In_State(int State_)
        {
            Let_Go();
            Frames(1);
            State._Set(State_);
            Log.Clear();
        }

        /// <summary>Runs one frame and reads a value the moment the player's input step ends, before the states and physics move on.</summary>
        protected T After_Input<T>(System.Func<T> Read, params Key[] K)
        {
            T value = default;
            Log.on_Call = (o, n) => { if (o is Player__Input) value = Read(); };
            Frame(K);
            Log.on_Call = null;
            return value;
        }

        /// <summary>The entries the player's input step chose this frame, before the states and physics of the frame answer.</summary>
        protected List<string> Input_Entries(params Key[] K) => After_Input(() => new List<string>(Log.entries), K);

        /// <summary>Frames until this many seconds of frame time have passed.</summary>
        protected void Wait(float Seconds)
        {
            int n = (int)System.Math.Round(Seconds / Time.deltaTime);
            if (n > 0) Frames(n);
        }

        /// <summary>The window point that touches a world point.</summary>
        protected Vector2 Screen_Of_World(Vector2 World)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var input = World - mag.converter.Position__Input__To__World(Vector2.zero);
            return input * cam.PixelsPerUnit + new Vector2(Screen.width / 2f, Screen.height / 2f);
        }

        protected static string E(string Class, string Entry, string Args = "") => "Player__State__" + Class + "." + Entry + "(" + Args + ")";
        protected static string B(bool V) => V ? "true" : "false";
    }
}
