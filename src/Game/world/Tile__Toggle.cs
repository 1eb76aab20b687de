using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tiles;

namespace Zuno.World
{
    /// <summary>
    /// Switches the states of stateful tiles (doors, lamps, buttons, chests and the like) on taps, hand actions,
    /// slashes and wire signals, with their sounds, saving and room sync. Every peer runs a toggle and its wire
    /// signal on its own grid; only explosions are left to the host.
    /// </summary>
    public class Tile__Toggle : MyBehaviour
    {
        public Manager mag;
        public Tile__Manager tile;
        public Type type = new Type();
        public List<_Timer> _timer = new List<_Timer>();
        public List<int> timer_Remove = new List<int>();
        public _Send _send = new _Send();
        public List<On_Toggle> on_Toggles = new List<On_Toggle>();

        public sealed class Type
        {
            public int editor;
            public Action action = new Action();
            public Hit hit = new Hit();
            public int _switch;
            public int on;
            public int off;
            public int add;
            public int subtract;
            public int number;

            public sealed class Action
            {
                public int start;
                public int end;
            }

            public sealed class Hit
            {
                public int slash;
            }
        }

        public sealed class _Timer
        {
            public int x;
            public int y;
            public int depth;
            public int state;
            public int direction;
            public float timer;
            public float time;
        }

        public struct On_Toggle
        {
            public int x;
            public int y;
            public int depth;
            public int state;
        }

        public struct _Position
        {
            public int x;
            public int y;
        }

        /// <summary>Scratch of the wire search; emptied before and after every signal.</summary>
        public sealed class _Send
        {
            public List<_Position> checks_Origin = new List<_Position>();
            public List<_Position> checks_Origin_Next = new List<_Position>();
            public List<_Position> checkeds = new List<_Position>();
            public List<_Position> triggers = new List<_Position>();
            public int check_Times;
            public int check_Times_Limit = 500;

            // Membership of every list: one mark per position, numbered like the grid's packed id copy. A cell is
            // in the lists it belongs to while its mark equals the signal's mark. A big wire block would make list
            // scans quadratic; the lists themselves still keep the discovery order.
            public int[] marks = System.Array.Empty<int>();
            public int mark;
            public int delivered;
            public int type;
            public List<bool> triggers_Occupied = new List<bool>();
        }

        public void Init()
        {
            int count = -1;
            Orders(ref count, type);
        }

        public void _Update()
        {
            Timer_Update();
            On_Toggle_Update();
        }

        bool Term_Local() => mag?.passage == null || mag.passage.Term_Single_Server_Mode();

        // ---- triggers ----

        /// <summary>A trigger at a cell; every collidable layer's tile covering it takes it at its origin.</summary>
        public void Trigger_Origin(Vector2 Position, int Type, bool Is_Receive)
        {
            if (tile?.tiles == null || !float.IsFinite(Position.x) || !float.IsFinite(Position.y)
                || !tile.Inside__World__X(Position.x) || !tile.Inside__World__Y(Position.y))
            {
                if (Is_Receive) Peer__Warning.Write("received trigger", "Tile__Toggle: dropped a received trigger: cell " + Position.x + "," + Position.y);
                return;
            }
            if (Type < 0 || Type >= type.number)
            {
                Peer__Warning.Write("trigger kind", "Tile__Toggle: dropped a trigger of unknown kind " + Type);
                return;
            }
            int x = (int)Position.x, y = (int)Position.y;
            bool is_Toggle = false;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                var o = tile.Origin(x, y, d);
                _Set(Is_Receive, ref is_Toggle, d, o.x, o.y, o.id, Type, 0);
            }
            if (is_Toggle && !Is_Receive) mag?.passage?.Tile_Trigger_Origin(x, y, Type);
        }

        // Next state: one up, back to 0 after the highest.
        static int Next(int State, int Max)
        {
            int s = State;
            Add_Loop(ref s, 0, Max, 1, 1);
            return s;
        }

        public void _Set(bool Is_Receive, ref bool Is_Toggle, int Depth, int X, int Y, int Id, int Type, int State)
        {
            if (!Tile__Manager.Term__Id(Id)) return;
            var t = _Tile.tiles[Id].toggle;
            if (!t.editor) return;
            var cell = tile.tiles[X, Y, Depth];
            int max = t.state.max;
            if (Type == type.editor || Type == type.action.start || Type == type.hit.slash)
            {
                if (Type != type.editor && !Term_Toggle_Type(Type, Id)) return;
                int next = Next(cell.toggle.state, max);
                if (mag.tile_Sprite._home_Door.Term__Door(Id))
                {
                    Set_Tiles_Door(X, Y, Depth, Id, next, Type, Is_Receive);
                    _State_(X, Y, Depth, next, cell.toggle.direction, true);
                    if (mag.passage != null && mag.passage.Term_Multiplay_Mode())
                        mag.passage.Tile_Toggle_State(X, Y, Depth, next, cell.toggle.direction);
                    return;
                }
                Is_Toggle = true;
                // A client waits for the host's relay of its own trigger.
                if (!Term_Local() && !Is_Receive) return;
                if (Term_Set_Common(X, Y, Depth, Id))
                {
                    Set_Tiles_Door(X, Y, Depth, Id, next, Type, Is_Receive);
                    _State_(X, Y, Depth, next, cell.toggle.direction, true);
                }
                Set_Send(X, Y, Id, cell.toggle.state, Is_Receive);
            }
            else if (Type == type.action.end)
            {
                if (t.action.end) Set_Action_End_Flappy_Disk_35(ref Is_Toggle, Depth, X, Y, Id);
            }
            else if (Type == type._switch)
            {
                if (!t.receive._switch || (State != 0 && State != 1) || State == cell.toggle.state) return;
                Is_Toggle = true;
                Set_Tiles_Door(X, Y, Depth, Id, State, Type, false);
                _State_(X, Y, Depth, State, cell.toggle.direction, false);
            }
            else if (Type == type.on)
            {
                if (!t.receive.on || cell.toggle.state == 1) return;
                Is_Toggle = true;
                Set_Tiles_Door(X, Y, Depth, Id, 1, Type, Is_Receive);
                _State_(X, Y, Depth, 1, cell.toggle.direction, false);
            }
            else if (Type == type.off)
            {
                if (!t.receive.off || cell.toggle.state == 0) return;
                Is_Toggle = true;
                Set_Tiles_Door(X, Y, Depth, Id, 0, Type, Is_Receive);
                _State_(X, Y, Depth, 0, cell.toggle.direction, false);
            }
            else if (Type == type.add)
            {
                if (!t.receive.add) return;
                Is_Toggle = true;
                int next = Next(cell.toggle.state, max);
                Set_Tiles_Door(X, Y, Depth, Id, next, Type, Is_Receive);
                _State_(X, Y, Depth, next, cell.toggle.direction, false);
            }
            else if (Type == type.subtract)
            {
                if (!t.receive.subtract) return;
                Is_Toggle = true;
                int prev = cell.toggle.state - 1;
                Loop(ref prev, 0, max);
                Set_Tiles_Door(X, Y, Depth, Id, prev, Type, Is_Receive);
                _State_(X, Y, Depth, prev, cell.toggle.direction, false);
            }
        }

        public bool Term_Toggle_Type(int Type, int Id)
        {
            var t = _Tile.tiles[Id].toggle;
            return (Type == type.action.start && t.action.start) || (Type == type.hit.slash && t.hit.slash);
        }

        /// <summary>Neither a factory button nor the TNT trigger: an ordinary tile.</summary>
        public bool Term_Set_Common(int X, int Y, int Depth, int Id) =>
            !Term_Set_Factory_Button_Standard(X, Y, Depth, Id) && !Term_Set_Tnt_Toggle(X, Y, Depth, Id);

        // A momentary press: on now, off again after the hold time.
        public bool Term_Set_Factory_Button_Standard(int X, int Y, int Depth, int Id)
        {
            var f = mag.tile_Sprite._factory;
            if (!f.Term_Button_Standard(Id)) return false;
            _State_(X, Y, Depth, on, middle, true);
            Timer_Add(X, Y, Depth, off, f._button.toggle.time, middle);
            return true;
        }

        public bool Term_Set_Tnt_Toggle(int X, int Y, int Depth, int Id)
        {
            var f = mag.tile_Sprite._factory;
            if (!f.Term_Tnt_Trigger(Id)) return false;
            _State_(X, Y, Depth, on, middle, true);
            Timer_Add(X, Y, Depth, off, f._tnt.toggle.time, middle);
            return true;
        }

        public void Set_Tiles(int X, int Y, int Depth, int Id, int State, int Type, bool Is_Receive) =>
            Set_Tiles_Door(X, Y, Depth, Id, State, Type, Is_Receive);

        /// <summary>An opening door faces the way the local player faces; closing by hand pushes the player out of it.</summary>
        public void Set_Tiles_Door(int X, int Y, int Depth, int Id, int State, int Type, bool Is_Receive)
        {
            if (!mag.tile_Sprite._home_Door.Term__Door(Id)) return;
            // A state the cell will refuse turns no door and pushes no player; the write that follows says why.
            if (!Term_State_Valid(X, Y, Depth, State, middle, false)) return;
            var cell = tile.tiles[X, Y, Depth];
            var phy = mag.player?.phy;
            if (State != 0)
            {
                cell.toggle.direction = phy != null ? phy.direction : middle;
                return;
            }
            cell.toggle.direction = middle;
            if (Type != type.action.start || Is_Receive || phy == null) return;
            float w = phy.collider._size.width / 2f;
            float x = phy.position.world.x;
            float a = phy.speed.add.x;
            if (phy.direction == right)
            {
                if (x + w > X.TPS()) x = X.TPS() - w - a - 1f;
            }
            else if (phy.direction == left)
            {
                if (x - w < (X + 1).TPS()) x = (X + 1).TPS() + w - a + 1f;
            }
            phy.position.world = new Vector2(x, phy.position.world.y);
        }

        public void Set_Action_End_Flappy_Disk_35(ref bool Is_Toggle, int Depth, int X, int Y, int Id)
        {
            if (!mag.tile_Sprite._digital.Term_Flappy_Disk_35(Id)) return;
            if (tile.tiles[X, Y, Depth].toggle.state != 1) return;
            Is_Toggle = true;
            _State_(X, Y, Depth, 0, middle, true);
        }

        // ---- writing a state ----

        public void _State(int X, int Y, int Depth, int State, int Direction) => _State_(X, Y, Depth, State, Direction, true);
        public void _State(int X, int Y, int Depth, int State, int Direction, bool Is_Sound) => _State_(X, Y, Depth, State, Direction, Is_Sound);

        /// <summary>Writes a cell's state and direction. States also arrive from the room and from save files, so they are checked first.</summary>
        public void _State_(int X, int Y, int Depth, int State, int Direction, bool Is_Sound)
        {
            if (!Term_State_Valid(X, Y, Depth, State, Direction, true)) return;
            var cell = tile.tiles[X, Y, Depth];
            int id = cell.id;
            int state_Prev = cell.toggle.state, direction_Prev = cell.toggle.direction;
            ref var toggle = ref cell.toggle;
            toggle.state = State;
            toggle.direction = Direction;
            bool changed = Term_State_Change(state_Prev, State, direction_Prev, Direction);
            if (changed)
            {
                tile.Change__Refresh();
                State_Save(id, X, Y, State, Direction);
                On_Toggle_Add(X, Y, Depth, State);
                mag?.tile_Sprite?.collider?.Refresh(X, Y, id);
            }
            if (Is_Sound && _Tile.tiles[id].toggle.editor) State_Sound(id, X, Y, State, changed);
        }

        bool Term_State_Valid(int X, int Y, int Depth, int State, int Direction, bool Is_Log)
        {
            string why = null;
            if (tile?.tiles == null || !tile.Inside__Grid(X, Y, Depth)) why = "cell " + X + "," + Y + " layer " + Depth;
            else
            {
                int id = tile.tiles[X, Y, Depth].id;
                if (id == _Tile.id.empty || !Tile__Manager.Term__Id(id)) why = "no tile at " + X + "," + Y;
                else if (State < 0 || State > _Tile.tiles[id].toggle.state.max) why = "state " + State + " for tile " + id;
                else if (Direction != middle && Direction != right && Direction != left) why = "direction " + Direction;
            }
            if (why == null) return true;
            if (Is_Log) Peer__Warning.Write("switch state", "Tile__Toggle: dropped a state: " + why);
            return false;
        }

        /// <summary>Whether tile Id has states to switch between, so its cell's state is the world's and not only its drawing's.</summary>
        public static bool Term_Switch(int Id) => Id != _Tile.id.empty && Tile__Manager.Term__Id(Id) && _Tile.tiles[Id].toggle.state.max > 0;

        public bool Term_State_Change(int State_Prev, int State, int Direction_Prev, int Direction) =>
            State_Prev != State || Direction_Prev != Direction;

        public void State_Save(int Tile_Id, int X, int Y, int State, int Direction)
        {
            if (_Tile.tiles[Tile_Id].toggle.save) mag?.data?.write.Tile_State__Save(Tile_Id, X, Y, State, Direction);
        }

        void State_Sound(int Id, int X, int Y, int State, bool Changed)
        {
            var sound = mag?.sound;
            if (sound == null) return;
            var se = _Sound._id.se;
            var ts = mag.tile_Sprite;
            var p = new Vector2(X.TPS(), Y.TPS());
            if (!Changed)
            {
                if (ts._home_Door.Term__Door__Bell(Id)) sound.Play(se.door_Bell, p, sound._door_Bell.offset);
                else if (ts._factory.Term_Button_Standard(Id) && State == on) sound.Play(se.trigger, p);
                return;
            }
            int s = State_Sound_Id(Id, State);
            if (s >= 0) sound.Play(s, p);
        }

        // The sound of a changed state, or -1 for none.
        int State_Sound_Id(int Id, int State)
        {
            var se = _Sound._id.se;
            var ts = mag.tile_Sprite;
            int s;
            if (ts._home_Door.Term__Door__Sound__Standard(Id)) s = se.door_Wood;
            else if (ts._home_Door.Term__Door__Sound__Glass(Id)) s = se.door_Glass;
            else if (ts._home_Door.Term__Door__Sound__Iron(Id)) s = se.door_Iron;
            else if (ts._home_Window.Term__Window__Toggle(Id)) s = se.window;
            else if (ts._home_Furniture_B.Term__Armoire__Hide(Id)) s = se.door_Wood;
            else if (ts._home_Object.Term__Clock__Old(Id) || ts._factory.Term_Trigger(Id)) s = se.trigger;
            else if (ts._home_Object.Term__Button__Switch(Id) || ts._home_Object.Term__Fan__Stand__Dynamic__Small(Id) || ts._factory.Term_Button_Switch(Id)) s = se.button_Switch;
            else if (ts._home_Object.Term__Air_Condition__Single(Id) || ts._home_Object.Term__Air_Condition__Split(Id)) s = se.switch_Electronic;
            else if (ts._home_Kitchen.Term__Cooker(Id)) s = se.cooker_Switch;
            else if (ts._home_Kitchen.Term__Microwave_Oven(Id)) s = State == off ? se.microwave_Ding : -1;
            else if (ts._home_Toilet.Term__Washer(Id)) s = State == 0 || State == 3 ? se.door_Glass : State == 1 ? se.switch_Electronic : se.trigger;
            else if (ts._factory.Term_Button_Standard(Id) || ts._factory.Term_Tnt_Trigger(Id)) s = State == on ? se.trigger : -1;
            else if (ts._japanese_Object.Term_Lantern_Standard(Id)) s = se.fire_Ignite;
            else if (ts._digital.Term_Flappy_Disk_35(Id)) s = State == 0 ? se.flappy_Disk : -1;
            else if (ts._fantasy.Term_Treasure_Box(Id)) s = se.treasure_Box;
            else s = se.trigger;
            return s;
        }

        // ---- delayed changes ----

        public void Timer_Add(int X, int Y, int Depth, int State, float Time, int Direction)
        {
            for (int i = 0; i < _timer.Count; i++)
            {
                var t = _timer[i];
                if (t.x != X || t.y != Y || t.depth != Depth) continue;
                t.state = State;
                t.direction = Direction;
                t.time = Time;
                t.timer = 0f;
                return;
            }
            _timer.Add(new _Timer { x = X, y = Y, depth = Depth, state = State, direction = Direction, time = Time, timer = 0f });
        }

        public void Timer_Remove(int X, int Y, int Depth)
        {
            for (int i = 0; i < _timer.Count; i++)
            {
                var t = _timer[i];
                if (t.x != X || t.y != Y || t.depth != Depth) continue;
                Timer_Remove_Check(i);
                return;
            }
        }

        public void Timer_Remove_Check(int List_Id)
        {
            if (_timer.Count < 2) _timer.Clear();
            else _timer.RemoveAt(List_Id);
        }

        public void Timer_Update()
        {
            for (int i = 0; i < _timer.Count; i++)
            {
                var t = _timer[i];
                if (!Term_Timer(ref t.timer, t.time, true)) continue;
                _State_(t.x, t.y, t.depth, t.state, t.direction, true);
                timer_Remove.Add(i);
            }
            for (int i = timer_Remove.Count - 1; i >= 0; i--) _timer.RemoveAt(timer_Remove[i]);
            timer_Remove.Clear();
        }

        // ---- recent toggles ----

        public void On_Toggle_Add(int X, int Y, int Depth, int State) =>
            on_Toggles.Add(new On_Toggle { x = X, y = Y, depth = Depth, state = State });

        public void On_Toggle_Update() => on_Toggles.Clear();

        public bool Term_On_Toggle(int X, int Y, int Depth, int State)
        {
            for (int i = 0; i < on_Toggles.Count; i++)
            {
                var o = on_Toggles[i];
                if (o.x == X && o.y == Y && o.depth == Depth && o.state == State) return true;
            }
            return false;
        }

        /// <summary>One flag array over every cell of a tile's footprint, for the cells inside the world.</summary>
        public void Collider(int X, int Y, int Depth, bool[] Colliders)
        {
            if (!tile.Inside__Grid(X, Y, Depth) || Colliders == null) return;
            int id = tile.Origin_Id(X, Y, Depth);
            var s = _Tile.tiles[id].size;
            for (int i = 0; i < s.width; i++)
            {
                int x = tile.X__Loop(X + i);
                for (int j = 0; j < s.height; j++)
                {
                    int y = Y - j;
                    if (tile.Inside__World(x, y)) tile.Collider__Set(x, y, Depth, Colliders);
                }
            }
        }

        // ---- wire signals ----

        /// <summary>A toggled sender's signal: along the red wire through its cell, else along the blue one.</summary>
        public void Set_Send(int X, int Y, int Id, int State, bool Is_Receive)
        {
            var st = _Tile.toggle.send_Type;
            int s = _Tile.tiles[Id].toggle.send_Type;
            int trigger;
            if (s == st._switch) trigger = type._switch;
            else if (s == st.on) trigger = type.on;
            else if (s == st.off) trigger = type.off;
            else if (s == st.add) trigger = type.add;
            else if (s == st.subtract) trigger = type.subtract;
            else return;
            int carried = s == st._switch ? State : 0;
            if (!Send(X, Y, _Tile.depth.wire._1, _Tile.id.factory.wire.red, trigger, carried, Is_Receive))
                Send(X, Y, _Tile.depth.wire._2, _Tile.id.factory.wire.blue, trigger, carried, Is_Receive);
        }

        /// <summary>Breadth-first along one wire; each wire cell found gets the trigger, in the order found.</summary>
        public bool Send(int X, int Y, int Depth, int Id, int Type, int State, bool Is_Receive)
        {
            if (tile.tiles[X, Y, Depth].id != Id) return false;
            Send_Clear();
            var s = _send;
            s.type = Type;
            Send_Checked_Add(X, Y);
            s.checks_Origin_Next.Add(new _Position { x = X, y = Y });
            s.check_Times = 0;
            while (s.checks_Origin_Next.Count > 0 && s.check_Times < s.check_Times_Limit)
            {
                (s.checks_Origin, s.checks_Origin_Next) = (s.checks_Origin_Next, s.checks_Origin);
                s.checks_Origin_Next.Clear();
                Send_Pass(Depth, Id);
                // The cells found in this pass take the signal now, while they are fresh in the cache; the
                // search reads only tile ids, which no delivery changes, so the order and the result are the same.
                Send_Trigger(Type, State, Is_Receive);
                s.check_Times++;
            }
            Send_Clear();
            return true;
        }

        /// <summary>
        /// A toggle and its signal rehearsed while the world loads, on nothing: the search runs once over a wire id
        /// no cell holds and the rest of the way is compiled, so the first toggle of a run costs what any other does.
        /// It changes nothing. The toggle's own methods are readied after it, by <see cref="Warm__Methods"/>.
        /// </summary>
        public void Warm()
        {
            if (tile?.tiles == null) return;
            Send_Clear();
            var s = _send;
            s.type = type.on;
            s.checks_Origin.Add(new _Position { x = 0, y = 0 });
            Send_Pass(_Tile.depth.wire._1, -1);
            Send_Trigger(s.type, 0, false);
            Send_Clear();
            // The tests a toggle asks of the tile kinds, for a tile that is none of them.
            int empty = _Tile.id.empty;
            Term_Local();
            Term_Set_Common(0, 0, 0, empty);
            if (mag?.tile_Sprite != null) State_Sound_Id(empty, 0);
            var toggle = new Tile__Manager.Tile.Toggle { state = 0, direction = middle };
            Term_State_Change(toggle.state, 0, toggle.direction, 0);
            tile.Ids__Cell(0, 0);
            on_Toggles.Add(default);
            On_Toggle_Update();
            new List<Data__Write.Tile_State>().Add(default);
        }

        // The toggle's methods still to ready, and the next of them.
        MethodInfo[] warm_Methods;
        int warm_Method;

        /// <summary>
        /// Readies the toggle's own methods ahead, the rest of its rehearsal: paced by time a few a call while the
        /// frame's budget lasts (at least one), otherwise all at once, since together they are about 10 ms. True once
        /// all are ready.
        /// </summary>
        public bool Warm__Methods()
        {
            warm_Methods ??= Code_Ahead.Methods(typeof(Tile__Toggle));
            for (int done = 0; warm_Method < warm_Methods.Length && FrameBudget.More(done, int.MaxValue); done++)
                Code_Ahead.Ready(warm_Methods[warm_Method++]);
            return warm_Method >= warm_Methods.Length;
        }

        public void Send_Clear()
        {
            _send.checks_Origin.Clear();
            _send.checks_Origin_Next.Clear();
            _send.checkeds.Clear();
            _send.triggers.Clear();
            _send.triggers_Occupied.Clear();
            _send.delivered = 0;
            Send_Marks_Next();
        }

        // A fresh mark empties the membership of all the lists at once; the array follows the grid's size.
        void Send_Marks_Next()
        {
            var s = _send;
            int n = tile.ids.Length / _Tile.depth.number;
            if (s.marks.Length != n || s.mark >= int.MaxValue - 1)
            {
                s.marks = new int[n];
                s.mark = 0;
            }
            s.mark++;
        }

        // One pass over the frontier. The search is memory-bound on a big wire block, so it stays in one
        // optimised loop from the first signal on and reads the grid's packed id copy.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Send_Pass(int Depth, int Id)
        {
            var origins = _send.checks_Origin;
            for (int i = 0; i < origins.Count; i++) Send_Check_Positions_Add(origins[i].x, origins[i].y, Depth, Id);
        }

        /// <summary>The four neighbours of a frontier cell, in the order below, above, left, right.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Send_Check_Positions_Add(int X, int Y, int Depth, int Id)
        {
            int w = tile.world_Size.width;
            int l = X - 1, r = X + 1;
            Loop(ref l, w);
            Loop(ref r, w);
            Send_Check_Position_Add(X, Y + 1, Depth, Id);
            Send_Check_Position_Add(X, Y - 1, Depth, Id);
            Send_Check_Position_Add(l, Y, Depth, Id);
            Send_Check_Position_Add(r, Y, Depth, Id);
        }

        // A proposed cell is examined at once rather than after the whole pass has been proposed: a cell beside
        // two frontier cells is then met once, and checkeds, triggers and the next frontier come out in the same
        // order. A cell is examined once per signal, so one mark per cell answers every membership question.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Send_Check_Position_Add(int X, int Y, int Depth, int Id)
        {
            if (!tile.Inside__World__Y(Y) || !Send_Checked_Add(X, Y)) return;
            var ids = tile.ids;
            int slot = tile.Ids__Slot(X, Y, 0);
            if (ids[slot + Depth] != Id) return;
            bool reactive = false;
            for (int d = 0; d < _Tile.depth.collider; d++) reactive |= Term_Send_Reactive(ids[slot + d], d);
            var p = new _Position { x = X, y = Y };
            Send_Trigger_Add(p, reactive);
            _send.checks_Origin_Next.Add(p);
        }

        /// <summary>Adds a cell to checkeds unless it is there; answers whether it was new.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Send_Checked_Add(int X, int Y)
        {
            int i = tile.Ids__Cell(X, Y);
            if (_send.marks[i] == _send.mark) return false;
            _send.marks[i] = _send.mark;
            _send.checkeds.Add(new _Position { x = X, y = Y });
            return true;
        }

        // Only a switching tile, or an explosive in front when the signal is on, does anything with a signal; the
        // ground, walls and wires it passes through are left out of the delivery.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        bool Term_Send_Reactive(int Id, int Depth)
        {
            if (Id == _Tile.id.empty || !Tile__Manager.Term__Id(Id)) return false;
            return _Tile.tiles[Id].toggle.editor || (_send.type == type.on && Depth == _Tile.depth.front);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Send_Trigger_Add(_Position Position, bool Reactive)
        {
            _send.triggers.Add(Position);
            _send.triggers_Occupied.Add(Reactive);
        }

        /// <summary>Delivers the triggers found since the last delivery, in the order found; a cell holding nothing else is passed by.</summary>
        public void Send_Trigger(int Type, int State, bool Is_Receive)
        {
            var list = _send.triggers;
            var occupied = _send.triggers_Occupied;
            while (_send.delivered < list.Count)
            {
                int i = _send.delivered++;
                if (occupied[i]) Trigger_Position(list[i].x, list[i].y, Type, State, Is_Receive);
            }
        }

        /// <summary>The tiles stored in one wire cell take the signal; a large tile only where the wire passes its origin.</summary>
        public void Trigger_Position(int X, int Y, int Type, int State, bool Is_Receive)
        {
            if (!tile.Inside__World__Y(Y)) return;
            bool is_Toggle = false;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = tile.tiles[X, Y, d].id;
                if (id == _Tile.id.empty) continue;
                if (Term_Trigger_Explode(X, Y, d, id, Type, Is_Receive)) continue;
                _Set(false, ref is_Toggle, d, X, Y, id, Type, State);
            }
        }

        /// <summary>An explosive in the front layer that receives "on" blows up, decided in single play or by the host only.</summary>
        public bool Term_Trigger_Explode(int X, int Y, int Depth, int Id, int Type, bool Is_Receive)
        {
            if (!Term_Local() || !Term_Trigger_Explode_(Is_Receive)) return false;
            if (Type != type.on || Depth != _Tile.depth.front || !tile.term.Interact__Explode(Id)) return false;
            tile.explode.Add(new Vector2(X, Y));
            return true;
        }

        public bool Term_Trigger_Explode_(bool Is_Receive) =>
            !Is_Receive || mag?.passage == null || mag.passage.Term_Allow_Build();
    }
}
