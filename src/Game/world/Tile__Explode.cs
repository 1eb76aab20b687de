/*
 * Turns queued explosion cores into one merged set of world cells and removes the tiles in it.
 * Init must run first, as it builds the shape table that steps index. Add queues cores; _Update
 * then measures them, gathers their cells in ranges, breaks the tiles, plays the effects and
 * empties the lists. Where blasts are not computed locally, Update_Range only sends each core and
 * step through the passage. Receive__Range takes such a request and feeds the same ranges list, so
 * its tiles go in the next _Update.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.World
{
    /// <summary>
    /// Blasts: queued cores become disc-shaped areas whose size grows with the explosives packed around a lone core.
    /// Every tile in the disc goes, in all six layers, with its debris; objects, the player and the camera feel it.
    /// Caught explosives are destroyed, not set off. Only single play and the host compute blasts.
    /// </summary>
    public class Tile__Explode : MyBehaviour
    {
        public Manager mag;
        /// <summary>
        /// Needed by counting, Range and tile removal without a null check; only Receive__Range
        /// tests it first.
        /// </summary>
        public Tile__Manager tile;
        public _Superposition _superposition = new _Superposition();
        /// <summary>
        /// Indexed by step, so any step used here must lie from 0 to step.number - 1.
        /// </summary>
        public Superpositions[] superpositions;
        public _Core _core = new _Core();
        /// <summary>
        /// The merged area of all blasts since the last clear, in world cells, with each cell
        /// listed once. Rows stand in the order they were first met, not sorted by y.
        /// </summary>
        public List<_Range> ranges = new List<_Range>();
        /// <summary>
        /// Effect positions of the core cells, filled by Update_Tile_Remove and read by Update_Core
        /// in the same frame.
        /// </summary>
        public List<Vector2> effect_Cores = new List<Vector2>();
        public _Shake _shake = new _Shake();
        // Blast requests taken from guests this frame; they share the frame's core limit.
        int receive_Number;

        public sealed class _Superposition
        {
            public Step step = new Step();
            /// <summary>
            /// Radius 3 with lengths 3, 5, 7: rows ±3 hold 3 cells, rows ±2 hold 5, rows ±1 and the
            /// core row hold 7, so 37 cells in all. The same shape is the area searched by
            /// Single_Step.
            /// </summary>
            public Size step_Standard = new Size(3, 3, 5, 7);
            public Size step_1 = new Size(4, 3, 7, 7, 9);
            public Size step_2 = new Size(5, 5, 9, 9, 11, 11);
            public Size step_3 = new Size(6, 5, 9, 11, 11, 13, 13);
            public Size step_4 = new Size(7, 5, 9, 11, 13, 13, 15, 15);

            public sealed class Step
            {
                public int standard;
                public int _1;
                public int _2;
                public int _3;
                public int _4;
                /// <summary>
                /// Sizes the shape table; number - 1 is also the cap of the explosive count, which
                /// keeps that count a valid index.
                /// </summary>
                public int number;
            }

            /// <summary>A shape's radius and its row lengths from the outermost row inwards; the last serves rows ±1 and the core row.</summary>
            public sealed class Size
            {
                public readonly int radius;
                public readonly int[] length;

                /// <summary>
                /// Give one length for each row from the edge to row 1, so as many as Radius: fewer
                /// would overrun the array in Init_Range_Step. Lengths should be odd, or the row is
                /// not centred on the core.
                /// </summary>
                public Size(int Radius, params int[] Length)
                {
                    radius = Radius;
                    length = Length;
                }
            }
        }

        /// <summary>
        /// The built shape of one step, as offsets from the core: 2 * radius + 1 rows, from +radius
        /// down to -radius.
        /// </summary>
        public sealed class Superpositions
        {
            public int radius;
            public List<_Range> ranges = new List<_Range>();
        }

        /// <summary>
        /// One row of cells, used in two ways: offsets from the core inside a shape, world cells
        /// inside the blast's ranges list.
        /// </summary>
        public sealed class _Range
        {
            public int y;
            public List<X> x = new List<X>();

            public struct X
            {
                public int coordinate;
                /// <summary>
                /// Marks the blast's centre, which gets the large effect, shake and sound instead
                /// of the small effect.
                /// </summary>
                public bool core;
            }
        }

        public sealed class _Core
        {
            /// <summary>
            /// Limits the local queue in Term_Add, and the queue plus the received requests in
            /// Receive__Range.
            /// </summary>
            public int max = 4;
            public List<Vector2> positions = new List<Vector2>();
        }

        public sealed class _Shake
        {
            public int number = 8;
            public float position_Offset = 1.0f;
            public int camera_Offset = 20;
        }

        /// <summary>
        /// True without a passage, or when the passage reports single or server mode; otherwise
        /// Update_Range sends blasts away instead of applying them.
        /// </summary>
        bool Term_Local() => mag?.passage == null || mag.passage.Term_Single_Server_Mode();

        public void Init()
        {
            // Steps come before shapes, because Init_Range sizes its table by step.number and
            // indexes it by the step values.
            Init_Step();
            Init_Range();
        }

        public void Init_Step()
        {
            int count = -1;
            Orders(ref count, _superposition.step);
        }

        public void Init_Range()
        {
            superpositions = new Superpositions[_superposition.step.number];
            for (int i = 0; i < superpositions.Length; i++) superpositions[i] = new Superpositions();
            Init_Range_Step_Standard();
            Init_Range_Step_1();
            Init_Range_Step_2();
            Init_Range_Step_3();
            Init_Range_Step_4();
        }

        void Init_Range_Step(int Step, _Superposition.Size Size)
        {
            // The rows must exist before the setters below fill them by index.
            Init_Range_Container(Step, Size.radius);
            for (int k = 0; k < Size.radius; k++) Init_Range_Set_Standard(Step, Size.radius, k, Size.length[k]);
            Init_Range_Set_Middle(Step, Size.radius, Size.length[Size.length.Length - 1]);
        }

        public void Init_Range_Step_Standard() => Init_Range_Step(_superposition.step.standard, _superposition.step_Standard);
        public void Init_Range_Step_1() => Init_Range_Step(_superposition.step._1, _superposition.step_1);
        public void Init_Range_Step_2() => Init_Range_Step(_superposition.step._2, _superposition.step_2);
        public void Init_Range_Step_3() => Init_Range_Step(_superposition.step._3, _superposition.step_3);
        public void Init_Range_Step_4() => Init_Range_Step(_superposition.step._4, _superposition.step_4);

        public void Init_Range_Container(int Step, int Radius)
        {
            var s = superpositions[Step];
            s.radius = Radius;
            s.ranges.Clear();
            for (int i = 0; i < 2 * Radius + 1; i++) s.ranges.Add(new _Range());
        }

        public void Init_Range_Set_Standard(int Step, int Radius, int Y_Offset, int X_Length)
        {
            var s = superpositions[Step];
            // Fills a row and its mirror below the core. With radius 3 and offset 0, index 0 gets
            // y = 3 and index 6 gets y = -3; index 3 is left for the core row.
            Init_Range_Row(s.ranges[Y_Offset], Radius - Y_Offset, X_Length, false);
            Init_Range_Row(s.ranges[2 * Radius - Y_Offset], -(Radius - Y_Offset), X_Length, false);
        }

        public void Init_Range_Set_Middle(int Step, int Radius, int X_Length) =>
            Init_Range_Row(superpositions[Step].ranges[Radius], 0, X_Length, true);

        static void Init_Range_Row(_Range Row, int Y, int Length, bool Is_Middle)
        {
            Row.y = Y;
            Row.x.Clear();
            // Division drops the fraction, so length 7 starts at -3 and runs to 3, and length 3
            // runs from -1 to 1.
            int start = Length / -2;
            for (int i = 0; i < Length; i++)
                Row.x.Add(new _Range.X { coordinate = start + i, core = Is_Middle && start + i == 0 });
        }

        // ---- queueing ----

        public void Add(Vector2 Position)
        {
            // A core that is refused, as a duplicate or over the limit, is dropped without notice
            // to the caller.
            if (Term_Add(Position)) _core.positions.Add(Position);
        }

        public bool Term_Add(Vector2 Position)
        {
            if (_core.positions.Count >= _core.max) return false;
            for (int i = 0; i < _core.positions.Count; i++) if (_core.positions[i] == Position) return false;
            return true;
        }

        // ---- blast size ----

        /// <summary>How many other explosives lie in the standard shape around a lone core, up to four: the blast's step.</summary>
        public int Single_Step(Vector2 Position)
        {
            // The count itself becomes the step: two other explosive cells in the shape give step
            // 2. Rows are searched from the edge inwards, and the search ends early once the
            // largest step is reached.
            int step = 0;
            var size = _superposition.step_Standard;
            for (int k = 0; k < size.radius; k++)
            {
                Single_Step_Standard(ref step, Position, size.radius - k, size.length[k]);
                if (step >= _superposition.step.number - 1) return step;
            }
            Single_Step_Middle(ref step, Position, size.length[size.length.Length - 1]);
            return step;
        }

        public void Single_Step_Standard(ref int Step, Vector2 Position, int Y_Offset, int X_Length)
        {
            // A true result means the cap is reached, so the mirrored row need not be searched.
            if (Single_Step_Y(ref Step, Position, (int)Position.y + Y_Offset, X_Length, false)) return;
            Single_Step_Y(ref Step, Position, (int)Position.y - Y_Offset, X_Length, false);
        }

        public void Single_Step_Middle(ref int Step, Vector2 Position, int X_Length) =>
            Single_Step_Y(ref Step, Position, (int)Position.y, X_Length, true);

        /// <summary>Counts explosives along one row; true once the count has reached its top.</summary>
        public bool Single_Step_Y(ref int Step, Vector2 Position, int Y, int X_Length, bool Is_Middle)
        {
            int top = _superposition.step.number - 1;
            if (Step >= top) return true;
            // A row above or below the world adds nothing, but false lets the count go on with the
            // other rows.
            if (!tile.Inside__World__Y(Y) || X_Length <= 0) return false;
            int x0 = (int)Position.x;
            for (int i = 0; i < X_Length; i++)
            {
                // Columns go through X__Loop where rows are bounds checked. For length 7 the
                // offsets run from -3 to 3, matching the built shapes.
                int x = tile.X__Loop(x0 + i - (X_Length - 1) / 2);
                if (Term_Single_Step_Y(Position, Is_Middle, x, Y)) continue;
                // The id is read at the covering tile's origin, so a cell that is only part of a
                // block is judged by its tile. The count is of cells in the front layer.
                if (!tile.term.Interact__Explode(tile.Origin_Id(x, Y, _Tile.depth.front))) continue;
                Step++;
                if (Step >= top) return true;
            }
            return false;
        }

        /// <summary>In the core row, the core's own tile does not count.</summary>
        public bool Term_Single_Step_Y(Vector2 Position, bool Is_Middle, int X, int Y)
        {
            if (!Is_Middle) return false;
            // Comparing origins rather than cells also leaves out the other cells in this row of a
            // wider tile that starts at the core.
            var o = tile.Origin(X, Y, _Tile.depth.front);
            return o.x == (int)Position.x && o.y == (int)Position.y;
        }

        // ---- the area ----

        public void Range(Vector2 Position, int Step)
        {
            // An unknown step adds no cells.
            if (Step < 0 || Step >= _superposition.step.number) return;
            int cx = (int)Position.x, cy = (int)Position.y;
            var shape = superpositions[Step].ranges;
            for (int r = 0; r < shape.Count; r++)
            {
                int y = cy + shape[r].y;
                if (!tile.Inside__World__Y(y)) continue;
                var xs = shape[r].x;
                // Shape offsets become world cells here; Range_Add drops those another blast has
                // already listed.
                for (int i = 0; i < xs.Count; i++) Range_Add(tile.X__Loop(cx + xs[i].coordinate), y, xs[i].core);
            }
        }

        public void Range_Add(int X, int Y, bool Core)
        {
            int row = 0;
            if (!Term_Range_Add_Y(ref row, Y))
            {
                ranges.Add(new _Range { y = Y });
                row = ranges.Count - 1;
            }
            // The first entry of a cell stays, with its core flag, so overlapping blasts treat the
            // cell once.
            if (Term_Range_Add_X(row, X)) return;
            ranges[row].x.Add(new _Range.X { coordinate = X, core = Core });
        }

        public bool Term_Range_Add_Y(ref int List_Y, int Y)
        {
            for (int i = 0; i < ranges.Count; i++)
            {
                if (ranges[i].y != Y) continue;
                List_Y = i;
                return true;
            }
            return false;
        }

        public bool Term_Range_Add_X(int List_Y, int X)
        {
            var xs = ranges[List_Y].x;
            for (int i = 0; i < xs.Count; i++) if (xs[i].coordinate == X) return true;
            return false;
        }

        // ---- each frame ----

        public void _Update()
        {
            // The order matters: this fills ranges, tile removal reads them and fills
            // effect_Cores, Update_Core reads those, and clearing comes last. Clearing earlier
            // would also lose the cells of received requests.
            Update_Range();
            Update_Tile_Remove();
            Update_Core();
            Update_Clear();
        }

        public void Update_Range()
        {
            var cores = _core.positions;
            if (cores.Count == 0) return;
            if (cores.Count == 1)
            {
                // Measured before the local test, because the step is sent along with the core
                // when the blast is computed elsewhere.
                int step = Single_Step(cores[0]);
                if (!Term_Local())
                {
                    mag.passage.Explosion_Range(cores[0], step);
                    return;
                }
                Blast(cores[0], step);
                return;
            }
            // With several cores in one frame nothing is counted: each blasts at the standard
            // step, and their areas merge in ranges.
            for (int i = 0; i < cores.Count; i++)
            {
                if (!Term_Local()) mag.passage.Explosion_Range(cores[i], _superposition.step.standard);
                else Blast(cores[i], _superposition.step.standard);
            }
        }

        void Blast(Vector2 Position, int Step)
        {
            // Only collects cells, while objects and the player are affected at once, before any
            // tile is removed. Step must be valid, since Update_Objects_Remove indexes the shape
            // table without a check.
            Range(Position, Step);
            Update_Objects_Remove(Position, Step);
            Update_Player_Tumble(Position, Step);
        }

        public void Update_Tile_Remove()
        {
            var change = tile.change;
            int small = mag?.effect != null ? mag.effect._tile._explode.type.small : 0;
            for (int r = 0; r < ranges.Count; r++)
            {
                int y = ranges[r].y;
                var xs = ranges[r].x;
                for (int i = 0; i < xs.Count; i++)
                {
                    int x = xs[i].coordinate;
                    var cell = new Vector2(x, y);
                    // Goes through every layer of the cell, core cells included, and skips the
                    // empty ones.
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (!tile.Term__Tile__Empty(x, y, d)) change.Change_Check_Remove(cell, d, change._remove.effect_Type._break);
                    var c = new Vector2(x.TPS() + 8f, y.TPS() - 8f);
                    if (xs[i].core)
                    {
                        // Core cells are set aside for Update_Core, so they get no small effect.
                        effect_Cores.Add(c);
                        continue;
                    }
                    mag?.effect?.Set__Type(Effect__Manager._id.explode, c, small, 0);
                    mag?.passage?.Effect(Effect__Manager._id.explode, c, 0, small);
                }
            }
        }

        public void Update_Core()
        {
            // Without a core this frame there is no shake and no sound.
            if (effect_Cores.Count == 0) return;
            int large = mag?.effect != null ? mag.effect._tile._explode.type.large : 1;
            for (int i = 0; i < effect_Cores.Count; i++)
            {
                var c = effect_Cores[i];
                mag?.effect?.Set__Type(Effect__Manager._id.explode, c, large, 0);
                mag?.passage?.Effect(Effect__Manager._id.explode, c, 0, large);
                // Shakes the local camera only if the blast passes its display test; the position
                // is also sent on, and Receive_Camera_Shake_ makes the same test on the receiving
                // side.
                if (mag?.camera != null && mag.camera.Term__Display(c, _shake.camera_Offset)) mag.camera.Shake(_shake.number, _shake.position_Offset);
                mag?.passage?.Explosion_Camera_Shake(c);
            }
            // Outside the loop, so several cores in one frame still play each sound once.
            mag?.sound?.Tile__Break();
            mag?.sound?.Explosion();
            mag?.passage?.Sound(_Sound._id.se.tile_Break);
            mag?.passage?.Sound(_Sound._id.se.explosion);
        }

        public void Update_Clear()
        {
            _core.positions.Clear();
            ranges.Clear();
            effect_Cores.Clear();
            // Opens the request limit again for the next frame.
            receive_Number = 0;
        }

        public void Update_Objects_Remove(Vector2 Position, int Step)
        {
            var c = new Vector2(((int)Position.x).TPS() + 8f, ((int)Position.y).TPS() - 8f);
            // Objects are reached one cell beyond the tile shape: radius 3 gives a reach of 4
            // cells, radius 7 gives 8.
            mag?.objects?.Explode(c, (superpositions[Step].radius + 1).TPS());
        }

        public void Update_Player_Tumble(Vector2 Position, int Step)
        {
            mag?.player?._state?.standard?.air?.Tumble__Explode(Position, Step);
            mag?.passage?.Explosion_Player(Position, Step);
        }

        // ---- from the room ----

        /// <summary>A guest's blast request on the host. The core must be a cell of the world and the step a known one.</summary>
        public bool Receive__Range(Vector2 Position, int Step)
        {
            string why = null;
            // The order of tests matters: the world must exist and the coordinates be finite
            // before Inside__World is asked. The first test that fails gives the reason logged.
            if (tile?.tiles == null) why = "no world yet";
            else if (!float.IsFinite(Position.x) || !float.IsFinite(Position.y) || !tile.Inside__World(Position.x, Position.y)) why = "cell " + Position.x + "," + Position.y;
            else if (Step < 0 || Step >= _superposition.step.number) why = "step " + Step;
            else if (mag?.passage != null && !mag.passage.Term_Allow_Build()) why = "building is not allowed in this room";
            else if (_core.positions.Count + receive_Number >= _core.max) why = "more than " + _core.max + " blasts in one frame";
            if (why != null)
            {
                Peer__Warning.Write("blast request", "Tile__Explode: dropped a blast request: " + why);
                return false;
            }
            // Only accepted requests count. With a limit of 4, two queued cores and two accepted
            // requests make the next one fail.
            receive_Number++;
            // Fractions are cut so that the core is a whole cell: 12.7 becomes 12.
            var core = new Vector2((int)Position.x, (int)Position.y);
            // Objects and the player are hit now; the tiles wait in ranges for the next _Update.
            Blast(core, Step);
            return true;
        }

        public void Receive_Camera_Shake_(Vector2 Position)
        {
            // Position is an effect position as Update_Core sends it, not a cell; one that is not
            // finite is ignored.
            if (!float.IsFinite(Position.x) || !float.IsFinite(Position.y)) return;
            if (mag?.camera != null && mag.camera.Term__Display(Position, _shake.camera_Offset)) mag.camera.Shake(_shake.number, _shake.position_Offset);
        }

        /// <summary>The shake position as two fixed-width integers; anything else is ignored.</summary>
        public void Receive_Camera_Shake(string Data)
        {
            if (Data == null) return;
            string data = Data;
            int x = 0, y = 0;
            // The text is passed by reference from one parse to the next, so x must be read before
            // y.
            if (!Term_Int_Parse_Length(ref x, ref data, _StrLength.world_Size)) return;
            if (!Term_Int_Parse_Length(ref y, ref data, _StrLength.world_Size)) return;
            Receive_Camera_Shake_(new Vector2(x, y));
        }
    }
}
