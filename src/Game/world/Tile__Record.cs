/*
 * Keeps tile edits in a list with a cursor, step, that splits it: commands below step can be
 * undone, those from step on redone. Set and Set_Change append an edit once Set_Start has cut the
 * redo tail. Backward and Forward move step by one and replay a command through Remove, Add or
 * Change, which hand the work to Tile__Change. Continue_Run repeats the last direction on a timer
 * until Continue_End resets it. Init has to come first, since the state, type and step numbers
 * differ only after Orders has set them.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;

namespace Zuno.World
{
    /// <summary>
    /// Undo and redo of tile edits in single play, at most the last 500. Replays go through the grid-level add and
    /// remove, so the save queue and the tutorial see them like any other edit. Holding a button repeats it.
    /// </summary>
    public class Tile__Record : MyBehaviour
    {
        public Manager mag;
        public Tile__Manager tile;
        public Tile__Change change;
        /// <summary>
        /// Number of commands now applied, from 0 to _commands.Count, and so also the index of the
        /// next redo. With 5 commands and step 3, undo takes index 2 and redo index 3.
        /// </summary>
        public int step;
        public List<_Commands> _commands = new List<_Commands>();
        public int record_Number_Limit = 500;
        public _States _states = new _States();
        public _Control _control = new _Control();

        public sealed class _States
        {
            public int add;
            public int remove;
            public int change;
        }

        /// <summary>
        /// An add fills only the add half and a removal only the remove half; a replacement fills
        /// both, so it can be replayed either way.
        /// </summary>
        public sealed class _Commands
        {
            public int state;
            public _Command add = new _Command();
            public _Command remove = new _Command();
        }

        public sealed class _Command
        {
            public Vector2 position;
            public int id;
            public string _string = "";
        }

        public sealed class _Control
        {
            /// <summary>
            /// Direction of the last replay that found a command; Continue_Run reads it to choose
            /// what to repeat.
            /// </summary>
            public int type;
            public Types types = new Types();
            public int step;
            public Steps steps = new Steps();
            public float timer;
            public Time time = new Time();

            public sealed class Types
            {
                public int backward;
                public int forward;
            }

            public sealed class Steps
            {
                public int start;
                public int _continue;
            }

            public sealed class Time
            {
                public float to_Continue = 0.5f;
                public float interval = 0.05f;
            }
        }

        public void Init()
        {
            int count = -1;
            Orders(ref count, _states);
            count = -1;
            Orders(ref count, _control.types);
            count = -1;
            Orders(ref count, _control.steps);
            // Has to follow the numbering of steps, or it would copy the default 0 instead of the
            // number given to start.
            _control.step = _control.steps.start;
            _control.timer = 0f;
            Refresh();
        }

        /// <summary>
        /// A missing manager or passage counts as single play, so edits are still recorded without
        /// them.
        /// </summary>
        bool Term_Single() => mag?.passage == null || mag.passage.Term_Single_Mode();

        // ---- recording ----

        public void Set(int State, Vector2 Position, int Id, string Text)
        {
            if (!Term_Single()) return;
            var c = Set_Start();
            c.state = State;
            // Any state but add lands in the remove half; a replacement needs both halves and goes
            // through Set_Change.
            var r = State == _states.add ? c.add : c.remove;
            r.position = Position;
            r.id = Id;
            r._string = Text ?? "";
            Refresh();
        }

        public void Set_Change(Vector2 Remove_Position, int Remove_Id, string Remove_Text, Vector2 Add_Position, int Add_Id, string Add_Text)
        {
            if (!Term_Single()) return;
            var c = Set_Start();
            c.state = _states.change;
            c.remove.position = Remove_Position;
            c.remove.id = Remove_Id;
            c.remove._string = Remove_Text ?? "";
            c.add.position = Add_Position;
            c.add.id = Add_Id;
            c.add._string = Add_Text ?? "";
            Refresh();
        }

        // Drops the redo tail, keeps the list at its limit and appends a fresh command.
        _Commands Set_Start()
        {
            while (_commands.Count > step) _commands.RemoveAt(step);
            // At the limit the oldest command goes and step stays, because the append below
            // refills the place: 500 commands become 499, then 500 again. Either way step equals
            // the count afterwards, so nothing is left to redo.
            if (step >= record_Number_Limit) _commands.RemoveAt(0);
            else step++;
            var c = new _Commands();
            _commands.Add(c);
            return c;
        }

        // ---- undo and redo ----

        public void Backward()
        {
            if (!Term_Single()) return;
            if (step >= 1)
            {
                _control.type = _control.types.backward;
                // The command to undo sits just below step, so step drops first: from 3 it becomes
                // 2 and index 2 is read. The command stays in the list for Forward.
                step--;
                var c = _commands[step];
                if (c.state == _states.add) Remove(c.add);
                else if (c.state == _states.remove) Add(c.remove);
                else if (c.state == _states.change) Change(c.add, c.remove, _control.types.backward);
                Refresh();
            }
            // Reached even when there was nothing to undo, but not outside single play.
            mag?.guide?.Input__Build__Backward();
        }

        public void Forward()
        {
            if (!Term_Single() || step >= _commands.Count) return;
            _control.type = _control.types.forward;
            var c = _commands[step];
            if (c.state == _states.add) Add(c.add);
            else if (c.state == _states.remove) Remove(c.remove);
            else if (c.state == _states.change) Change(c.remove, c.add, _control.types.forward);
            // Advances even when the replay skipped an unknown id, so such a command does not
            // block those after it.
            step++;
            Refresh();
        }

        /// <summary>
        /// Without a camera this is false and the edit is made with no effect or sound. A true
        /// answer also proves mag is set, which the callers rely on.
        /// </summary>
        bool Term_Display(Vector2 Position) => mag?.camera != null && mag.camera.Term__Display(Position.TPS(), display_Offset_Standard);

        static int Depth_Of(int Id) => _Tile.tiles[Id].depth;

        void Remove(_Command R)
        {
            // Guards Depth_Of, which indexes the tile table unchecked. Ids are tested here at
            // replay, not when they are recorded.
            if (!Tile__Manager.Term__Id(R.id)) return;
            if (Term_Display(R.position))
            {
                mag.effect?._tile.Tile(tile, Effect__Manager._id.tile.remove, R.position, Depth_Of(R.id), 0);
                mag.sound?.Tile__Remove();
            }
            change.Remove(R.position, Depth_Of(R.id));
        }

        void Add(_Command R)
        {
            if (!Tile__Manager.Term__Id(R.id)) return;
            change.Add(R.position, R.id, R._string);
            if (Term_Display(R.position))
            {
                mag.effect?._tile.Tile(tile, Effect__Manager._id.tile.add, R.position, Depth_Of(R.id), R.id);
                mag.sound?.Tile__Add();
            }
        }

        // An undone replacement sounds the remove cue, a redone one the add cue, never both.
        void Change(_Command Take, _Command Put, int Type)
        {
            // Both ids are tested before anything is touched, so a replacement is never left half
            // done.
            if (!Tile__Manager.Term__Id(Take.id) || !Tile__Manager.Term__Id(Put.id)) return;
            if (Term_Display(Take.position))
            {
                mag.effect?._tile.Tile(tile, Effect__Manager._id.tile.remove, Take.position, Depth_Of(Take.id), 0);
                if (Type == _control.types.backward) mag.sound?.Tile__Remove();
            }
            // The old tile goes first, since the new one may need the same cell.
            change.Remove(Take.position, Depth_Of(Take.id));
            change.Add(Put.position, Put.id, Put._string);
            if (Term_Display(Put.position))
            {
                mag.effect?._tile.Tile(tile, Effect__Manager._id.tile.add, Put.position, Depth_Of(Put.id), Put.id);
                if (Type == _control.types.forward) mag.sound?.Tile__Add();
            }
        }

        // ---- holding a button ----

        public void Continue_Run()
        {
            if (!Term_Single() || _commands.Count == 0) return;
            if (_control.step == _control.steps.start)
            {
                // The end of the first wait only switches the step; replays start with a later
                // call, paced by the shorter interval.
                if (Term_Timer(ref _control.timer, _control.time.to_Continue, true)) _control.step = _control.steps._continue;
                return;
            }
            if (_control.step != _control.steps._continue) return;
            if (!Term_Timer(ref _control.timer, _control.time.interval, true)) return;
            if (_control.type == _control.types.backward) Backward();
            else Forward();
        }

        public void Continue_End()
        {
            if (_control.step == _control.steps._continue) _control.step = _control.steps.start;
            // Drops a partly run wait, so 0.3 seconds of one hold do not shorten the next.
            if (_control.timer > 0f) _control.timer = 0f;
        }

        public void Clear()
        {
            // Cleared together with the list, because a step above the count would make Backward
            // index past its end.
            step = 0;
            _commands.Clear();
        }

        /// <summary>Dims the undo button at the list's start and the redo button at its end.</summary>
        public void Refresh()
        {
            var ui = mag?.ui;
            if (ui == null) return;
            var alpha = ui.button.alpha;
            if (ui.gameplay.button_Backward_Sprite != null) Sprite_Alpha(ui.gameplay.button_Backward_Sprite, step == 0 ? alpha.off : alpha.on);
            if (ui.gameplay.button_Forward_Sprite != null) Sprite_Alpha(ui.gameplay.button_Forward_Sprite, step < _commands.Count ? alpha.on : alpha.off);
        }
    }
}
