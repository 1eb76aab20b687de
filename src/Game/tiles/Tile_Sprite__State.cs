/*
 * Plays short animations whose progress is stored in the grid cells. Check lists a cell whose
 * state is not null, _Update goes through the list, and Run hands each entry to the method for its
 * state, which moves the step on and redraws the cell through ts. The Term_Action_State methods
 * begin a flush or a swing by writing the cell and asking for a graphic refresh; they do not touch
 * the list themselves. A finished state is cleared in the cell, while its entry stays listed until
 * Clear.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Tiles that run a short animation of their own after something happened to them: a flushing toilet, a
    /// swing coming to rest, a struck drum. The running state lives in the grid cell, on the tile's origin
    /// cell; this keeps the list of visible cells that carry one and advances them each frame.
    /// </summary>
    public class Tile_Sprite__State : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;
        public readonly List<Tile> tiles = new List<Tile>();
        public readonly _Closestool _closestool = new _Closestool();
        public readonly _Drum_Kit _drum_Kit = new _Drum_Kit();

        /// <summary>
        /// Holds only where the tile is: depth, x and y find the cell, and i and j are handed on to
        /// ts._Set for the redraw. The state itself is read from the cell each time.
        /// </summary>
        public struct Tile
        {
            public int depth, x, y, i, j;
        }

        public sealed class _Closestool
        {
            /// <summary>
            /// A flush lasts 25 rounds of 3 steps at 0.075 each, which is 75 steps or 5.625 on the
            /// timer.
            /// </summary>
            public float time = 0.075f;
            public int step_Max = 3;
            public int number = 25;
        }

        public sealed class _Drum_Kit
        {
            public float time = 0.1f;
            public readonly Step step = new Step();
            /// <summary>
            /// The step at which a hit ends. From step 0 at 0.1 a step, a cymbal lasts about 0.5 on
            /// the timer and a drum about 0.1.
            /// </summary>
            public sealed class Step { public int cymbal = 5; public int drum = 1; }
        }

        Tile__Manager.__State.Id Ids => mag.tile.__state.id;

        // ---- the window's registry ----

        public void Clear() => tiles.Clear();

        public void Check(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J)
        {
            // Does not look for duplicates: a cell listed twice would be advanced twice in one
            // _Update, so Clear must come before the cells are checked again.
            if (Tiles[X, Y, Depth].state.id != Ids._null) tiles.Add(new Tile { depth = Depth, x = X, y = Y, i = I, j = J });
        }

        public void _Update(Tile__Manager.Cells Tiles)
        {
            for (int n = 0; n < tiles.Count; n++) Run(Tiles, n);
        }

        public void Run(Tile__Manager.Cells Tiles, int List_Id)
        {
            var e = tiles[List_Id];
            // Read afresh at each run, so an entry whose state has been cleared matches no branch
            // and is passed over.
            int id = Tiles[e.x, e.y, e.depth].state.id;
            if (id == Ids.closestool) Run_Closestool(Tiles, e);
            else if (id == Ids.swing) Run_Swing(Tiles, e);
            else if (Term_Run_Drum_Kit(id)) Run_Drum_Kit(Tiles, e, id);
        }

        public bool Term_Run_Drum_Kit(int State)
        {
            var d = Ids.drum_Kit;
            return State == d.hi_Hats || State == d.crash || State == d.snare || State == d.floor || State == d.ride;
        }

        /// <summary>
        /// Resets every state field, and the next start depends on it: Term_Action_State_Swing does
        /// not set the step itself and counts on finding 0.
        /// </summary>
        public void Tile_Clear(Tile__Manager.Cells Tiles, int X, int Y, int Depth)
        {
            var c = Tiles[X, Y, Depth];
            c.state.id = Ids._null;
            c.state.step = 0;
            c.state.timer = 0f;
            c.state.number = 0;
            c.state.speed = 0f;
        }

        void Run_Closestool(Tile__Manager.Cells Tiles, Tile E)
        {
            var c = Tiles[E.x, E.y, E.depth];
            // Nothing is redrawn until the timer has moved the step.
            if (!Term_Timer_Step_Loop(ref c.state.step, 1, _closestool.step_Max, ref c.state.timer, _closestool.time, true)) return;
            // Being back at step 1 means a round is complete. On the 25th the state is cleared
            // before the redraw, so the last picture is the toilet at rest.
            if (c.state.step == 1)
            {
                c.state.number++;
                if (c.state.number >= _closestool.number) Tile_Clear(Tiles, E.x, E.y, E.depth);
            }
            ts._Set(Tiles, E.depth, E.x, E.y, E.i, E.j, true);
        }

        void Run_Swing(Tile__Manager.Cells Tiles, Tile E)
        {
            var sw = mag.character.state.special.tile._swing;
            var c = Tiles[E.x, E.y, E.depth];
            // The timer holds a position in the swing's steps, not a time, so a higher speed
            // passes through them faster.
            c.state.timer += c.state.speed * Time.deltaTime;
            if (c.state.timer > sw.step_Max) c.state.timer -= sw.step_Max;
            // A timer of 6.4 gives f = 7 and step 6. The cap matters when the timer equals
            // step_Max exactly, which the test above does not wrap; the step then stays at the
            // last one.
            int f = System.Math.Min((int)c.state.timer + 1, sw.step_Max);
            if (c.state.step != f - 1)
            {
                c.state.step = f - 1;
                ts._Set(Tiles, E.depth, E.x, E.y, E.i, E.j, true);
                // Sits inside the step-change test, so the sound plays on entering step 6 or 16
                // and not on each frame spent there.
                if (c.state.step == 16 || c.state.step == 6) mag.sound?.Play(_Sound._id.se.swing);
            }
            // Max lands the speed exactly on the minimum, which is what lets the next line compare
            // floats with ==.
            if (c.state.speed > sw.speed.min) c.state.speed = System.Math.Max(c.state.speed - sw.speed.decelerate * Time.deltaTime, sw.speed.min);
            // At minimum speed the swing still runs on until step 0 or 9, so it does not stop in
            // the middle of a movement.
            if (c.state.speed == sw.speed.min && (c.state.step == 9 || c.state.step == 0)) Tile_Clear(Tiles, E.x, E.y, E.depth);
        }

        void Run_Drum_Kit(Tile__Manager.Cells Tiles, Tile E, int Id)
        {
            var c = Tiles[E.x, E.y, E.depth];
            if (!Term_Timer_Step(ref c.state.step, ref c.state.timer, _drum_Kit.time, true)) return;
            var d = Ids.drum_Kit;
            bool cymbal = Id == d.hi_Hats || Id == d.crash || Id == d.ride;
            // Clearing before the redraw means the final picture is drawn from the null state,
            // which is the static front of the kit.
            if (c.state.step >= (cymbal ? _drum_Kit.step.cymbal : _drum_Kit.step.drum)) Tile_Clear(Tiles, E.x, E.y, E.depth);
            ts._Set(Tiles, E.depth, E.x, E.y, E.i, E.j, true);
        }

        // ---- starting states ----

        /// <summary>A character's hand action at a tile position: flushes, pushes a swing, drops a gacha ball.</summary>
        public bool Term_Action_State(Vector2 Position_World, Vector2 Position_Tile, bool Is_Player)
        {
            var t = mag.tile;
            if (t.tiles == null) return false;
            // The hand may reach past the seam or off the world's top and bottom.
            int x = t.X__Loop(Mathf.FloorToInt(Position_Tile.x));
            int y = Mathf.FloorToInt(Position_Tile.y);
            if (!t.Inside__World(x, y)) return false;
            bool acted = false;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                // The hand may touch any cell of a larger tile, but the state belongs on its
                // origin cell.
                var o = t.Origin(x, y, d);
                if (Term_Action_State_Closestool(o.id, o.x, o.y, d, Position_World)) acted = true;
                if (Term_Action_State_Swing(o.id, o.x, o.y, d)) acted = true;
                if (Term_Action_State_Gacha(o.id, Position_Tile, Is_Player)) acted = true;
            }
            return acted;
        }

        /// <summary>Starts a flush on the toilet's origin cell (X, Y).</summary>
        public bool Term_Action_State_Closestool(int Id, int X, int Y, int Depth, Vector2 Position_World)
        {
            if (!ts._home_Toilet.Term__Closestool(Id)) return false;
            var c = mag.tile.tiles[X, Y, Depth];
            c.state.id = Ids.closestool;
            // Step 1 is the low end of the loop in Run_Closestool. A running flush is not checked
            // for, so a second action starts it over.
            c.state.step = 1;
            c.state.timer = 0f;
            c.state.number = 0;
            mag.graphic?.Refresh_Now();
            mag.sound?.Play(_Sound._id.se.flush_Toilet, Position_World);
            return true;
        }

        /// <summary>Pushes the swing whose origin cell is (X, Y).</summary>
        public bool Term_Action_State_Swing(int Id, int X, int Y, int Depth)
        {
            if (!ts._park.Term__Swing(Id)) return false;
            var sw = mag.character.state.special.tile._swing;
            var c = mag.tile.tiles[X, Y, Depth];
            // A resting swing starts at timer 1, which is step 1 and so differs from the cleared 0
            // and gets drawn. A moving swing keeps its place and only gains speed, up to the
            // maximum.
            if (c.state.id == Ids._null)
            {
                c.state.id = Ids.swing;
                c.state.timer = 1f;
                c.state.speed = sw.speed.min + 1f;
                mag.graphic?.Refresh_Now();
            }
            else
            {
                c.state.speed += sw.speed.add;
                if (c.state.speed > sw.speed.max) c.state.speed = sw.speed.max;
            }
            return true;
        }

        public bool Term_Action_State_Gacha(int Id, Vector2 Position_Tile, bool Is_Player)
        {
            if (!Is_Player) return false;
            if (Id < 0 || Id >= _Tile.tiles.Length || _Tile.tiles[Id] == null) return false;
            var interacts = _Tile.tiles[Id].interacts;
            // The list may be missing or too short to hold the gacha entry, so its length is
            // checked before it is read.
            if (interacts == null || _Tile.interact.gacha >= interacts.Length || !interacts[_Tile.interact.gacha]) return false;
            // With no player or no physics body to ask, the ball goes to the right.
            int direction = mag.player?.phy != null ? mag.player.phy.direction : right;
            mag.objects?.Add_Gacha_Ball_Player(Position_Tile.x, Position_Tile.y, direction);
            return true;
        }
    }
}
