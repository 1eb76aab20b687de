/*
 * Carries a tap's change along a drag. Init numbers the states and sets the idle one, _Start
 * records the tile id, state and starting cell, and _Update then runs per drag step, doing nothing
 * while idle. Each step converts the input position to a cell, filters it through Term_Paint and
 * Term_State, and passes accepted cells to Tile__Change.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.World
{
    /// <summary>
    /// Sliding the finger keeps a build tap going: each newly entered cell gets the same kind of change
    /// when the drag's test accepts it. An empty hand also sweeps erasable objects away under the finger.
    /// </summary>
    public class Tile__Paint : MyBehaviour
    {
        public Manager mag;
        public Tile__Manager tile;
        public Tile__Change change;
        public int id;
        /// <summary>
        /// _Start leaves this untouched, so it keeps its last value until set separately; only the
        /// add state reads it.
        /// </summary>
        public int id_Replace;
        public int state;
        public _States _states = new _States();
        public _Position _position = new _Position();
        public _Current _current = new _Current();

        public sealed class _States
        {
            public int _null;
            public int add;
            public int remove;
            public int clear;
        }

        public sealed class _Position
        {
            public Vector2 changed;
            public Vector2 current;
        }

        public sealed class _Current
        {
            public bool is_Checked;
        }

        public void Init()
        {
            int count = -1;
            Orders(ref count, _states);
            state = _states._null;
        }

        public void _Start(int Id, int State, Vector2 Position_Tile)
        {
            id = Id;
            state = State;
            _position.changed = Position_Tile;
            _position.current = Position_Tile;
            _current.is_Checked = false;
        }

        /// <summary>One drag step for one held touch.</summary>
        public void _Update(Vector3 Position_World, Vector3 Position_Input)
        {
            if (state == _states._null) return;
            Vector2 p = Vector2.zero, display = Vector2.zero;
            mag.converter.Position__Input__To__Tile_World__Tile_Display(out p, out display, Position_Input);
            if (Term_Paint(p))
            {
                // Recorded before the bounds and state tests, so a rejected cell is not tested
                // again while the finger rests on it.
                _position.current = p;
                _current.is_Checked = true;
                if (tile.Inside__World__Y(p.y) && tile.Inside__World__X(p.x) && Term_State(p))
                    change.Change(new Vector2(Position_World.x, Position_World.y), p, true);
            }
            // Outside the cell test, so it also runs while the finger moves within one cell.
            if (Term_Objects_Remove()) mag.objects?.Check_Clear(new Vector2(Position_World.x, Position_World.y));
        }

        /// <summary>
        /// After a start at (3,4), entering (4,4) passes once; returning to (3,4) fails, and (4,4)
        /// passes again only after another accepted cell, such as (5,4).
        /// </summary>
        bool Term_Paint(Vector2 P) => P != _position.changed && (P != _position.current || !_current.is_Checked);

        bool Term_State(Vector2 P)
        {
            int layer = _Tile.tiles[id].depth;
            if (state == _states.add) return change.Check_Same(id_Replace, layer, P) || change.Check_Add(id, layer, P);
            if (state == _states.remove) return change.Check_Same(id, layer, P);
            return state == _states.clear;
        }

        /// <summary>
        /// Empty-handed means no selection or an in-range slot holding the empty tile; without a
        /// toolbar, nothing is swept.
        /// </summary>
        bool Term_Objects_Remove()
        {
            var bar = mag?.ui?.gameplay?.toolbar;
            if (bar == null) return false;
            int s = bar.slot.id.select;
            if (s == bar.slot.id._null) return true;
            return s > bar.slot.id._null && s < bar.slots.Length && bar.slots[s].tile_id == _Tile.id.empty;
        }
    }
}
