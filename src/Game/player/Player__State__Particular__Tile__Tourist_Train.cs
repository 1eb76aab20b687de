/*
 * Moves a player along rail tiles with a timer that runs from 0 to 1 across each cell. Init has to
 * come first, as it fills the speed table that Run and Action read. _Start makes the train ready,
 * Run sets it going, and _Update moves it only while R.step is running. At each cell border _Set
 * takes over the next cell, lays out its path and lets Set_Left, Set_Right, Set_Top or Set_Bottom
 * note the one after. Position, sides, step and timer live in the player's state R, settings in C.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The tourist train: boarding at a station, running cell by cell over the track in the facing direction, three
    /// speed steps, and waiting at a stop, another station or back at its own. The train is the player's pose; it
    /// moves by placing the body on each cell's path while the body's own physics waits.
    /// </summary>
    public class Player__State__Special__Tile__Tourist_Train : Player__State__Special__Tile__Part
    {
        Character__State__Special__Tile._Tourist_Train C => mag.character.state.special.tile._tourist_Train;
        Player__Manager.__State._Tourist_Train R => ply.__state._tourist_Train;
        Tile_Sprite__Tourist_Train._Tourist_Train.Track Shape => mag.tile_Sprite._tourist_Train._tourist_Train.track;
        static _Tile.Id.Tourist_Train T => _Tile.id.tourist_Train;
        static int Depth => _Tile.tiles[_Tile.id.tourist_Train.station].depth;

        // The current cell's path: start, centre and end, straight or eased through the centre.
        Vector2 path_S, path_C, path_E;
        bool path_Linear;

        // The piece a run began in, and whether the run has left it: a station or stop wider than a cell stops the train only once it came from elsewhere.
        // A train that turns back before leaving it (nothing beside the piece) waits again once back in the cell it set off from.
        int start_X, start_Y;
        bool away, turned;

        bool Same_Piece(int X, int Y, int X2, int Y2)
        {
            if (X == X2 && Y == Y2) return true;
            if (!mag.tile.Inside__World(X, Y) || !mag.tile.Inside__World(X2, Y2)) return false;
            // Track is never joined into a piece, so each track cell counts on its own; for the
            // rest the kinds must match before the origins are compared.
            if (Kind_At(X, Y) == T.track || Kind_At(X, Y) != Kind_At(X2, Y2)) return false;
            var a = mag.tile.Origin(X, Y, Depth);
            var b = mag.tile.Origin(X2, Y2, Depth);
            return a.x == b.x && a.y == b.y;
        }

        public void Init()
        {
            int i = -1;
            Order(ref i, ref C.step.ready);
            Order(ref i, ref C.step.running);
            i = -1;
            var d = C.direction;
            Order(ref i, ref d.top);
            Order(ref i, ref d.bottom);
            Order(ref i, ref d.left);
            Order(ref i, ref d.right);
            var s = C.time.speed;
            C.time.speeds = new[] { s._1, s._2, s._3 };
        }

        public bool Term_Ready() => ply.state == Ids.tourist_Train.standard && R.step == C.step.ready;

        void Sprite() => state._Set(Ids.tourist_Train.standard);

        // Stations and stops are wider than a cell: every cell reads as its piece.
        int Kind_At(int X, int Y) => mag.tile.Inside__World(X, Y) ? mag.tile.Origin_Id(X, Y, Depth) : -1;

        /// <summary>The light sits on the station piece's own cell.</summary>
        void Light(int X, int Y, int On)
        {
            // Coordinates that no longer hold a station are ignored, so a light can be switched
            // off by remembered coordinates without checking them first.
            if (!mag.tile.Inside__World(X, Y) || Kind_At(X, Y) != T.station) return;
            var o = mag.tile.Origin(X, Y, Depth);
            mag.tile.tiles[o.x, o.y, Depth].toggle.state = On;
        }

        /// <summary>Turns the light of the train's station off, as a rider leaving does.</summary>
        public void Station__Light__Off()
        {
            Light(R.position.station.x, R.position.station.y, 0);
            mag.graphic.Refresh_Now();
        }

        // Any cell of the station piece the train belongs to counts as its station.
        bool Term__Own_Station(int X, int Y) => Same_Piece(X, Y, R.position.station.x, R.position.station.y);

        void Arrow(bool Show)
        {
            if (ply.arrow_Pivot == null) return;
            if (!Show) { MyBehaviour.False(ply.arrow_Pivot); return; }
            MyBehaviour.True(ply.arrow_Pivot);
        }

        /// <summary>
        /// Serves for boarding and for coming home: _Update calls it when the train is back at its
        /// own station. The given cell becomes both the station and the train's position, and Run
        /// uses that match to know it must read the tile's kind.
        /// </summary>
        public void _Start(int X, int Y)
        {
            Player__Observer.Entry(ply.observer, this, nameof(_Start), X, Y);
            Sprite();
            R.step = C.step.ready;
            R.time.step = 0;
            ply.Speed_Zero();
            R.position.station.x = X;
            R.position.station.y = Y;
            R.position.x = X;
            R.position.y = Y;
            if (ply.arrow_Pivot != null)
            {
                int f = ply.phy.direction;
                ply.arrow_Pivot.transform.localScale = new Vector3(f, 1f, 1f);
                ply.arrow_Pivot.transform.localPosition = new Vector3(16f * f, ply.arrow_Pivot.transform.localPosition.y, 0f);
            }
            Arrow(true);
            Light(X, Y, 1);
            mag.graphic.Refresh_Now();
            ply._state.special.UI_Enable(false);
        }

        public void Run()
        {
            Entry(nameof(Run));
            Arrow(false);
            R.step = C.step.running;
            R.time.speed = C.time.speeds[0];
            R.time.rate = C.time.rate._1;
            R.is_Cross = false;
            start_X = R.position.x;
            start_Y = R.position.y;
            away = false;
            turned = false;
            // Boarding does not set the tile's kind, so it is read here. When leaving a stop the
            // position differs from the station, and the kind still stands from the _Set that
            // entered the cell.
            if (R.position.x == R.position.station.x && R.position.y == R.position.station.y) R.tile.id = Kind_At(R.position.x, R.position.y);
            var d = C.direction;
            // The train comes in from behind its facing and goes out ahead; _Set reads both sides,
            // so they must be filled before it is called.
            if (ply.phy.direction == MyBehaviour.right) { R._direction._in = d.left; R._direction._out = d.right; }
            else { R._direction._in = d.right; R._direction._out = d.left; }
            _Set(true);
        }

        public void Action()
        {
            Entry(nameof(Action));
            state.Set__Action(Ids.tourist_Train.action);
            int s = R.time.step;
            // The step runs from 1 to 3 while the table starts at 0: step 1 reads speeds[0], step
            // 3 reads speeds[2]. A wait leaves the step at 0, so it has to move before the lookup.
            MyBehaviour.Add_Loop(ref s, 1, 3, 1, 1);
            R.time.step = s;
            R.time.speed = C.time.speeds[s - 1];
            mag.sound.Tourist_Train();
        }

        public void Action_Update()
        {
            log?.Note(this, nameof(Action_Update));
            state.common.Action__Run();
            if (ply.__state.step > mag.character.state.standard.action._action.step.end) Sprite();
        }

        /// <summary>
        /// Waits without touching R.position.station, unlike _Start: at a plain stop the train goes
        /// on belonging to the station it had.
        /// </summary>
        void Update_Stop_State()
        {
            R.step = C.step.ready;
            R.time.step = 0;
            Sprite();
            Arrow(true);
        }

        Vector2 Offset(int Side)
        {
            var o = C.position.offset;
            var d = C.direction;
            if (Side == d.top) return o.top;
            if (Side == d.bottom) return o.bottom;
            if (Side == d.left) return o.left;
            return o.right;
        }

        int Opposite(int Side)
        {
            var d = C.direction;
            if (Side == d.top) return d.bottom;
            if (Side == d.bottom) return d.top;
            if (Side == d.left) return d.right;
            return d.left;
        }

        // Worked out from the neighbours, so a track not drawn yet has its shape too.
        int Shape_At(int X, int Y) => mag.tile_Sprite._tourist_Train.Track_Shape(mag.tile.tiles, Depth, X, Y);

        /// <summary>Lays out the current cell's path and finds the next cell; without Is_Start it first moves on into the next cell.</summary>
        void _Set(bool Is_Start)
        {
            var d = C.direction;
            var dir = R._direction;
            if (!Is_Start)
            {
                // A next cell equal to the current one means no neighbour took the train on; this
                // must be compared before the position is overwritten.
                if (R.position.next.x == R.position.x && R.position.next.y == R.position.y) turned = true;
                R.position.x = R.position.next.x;
                R.position.y = R.position.next.y;
                R.tile.id = R.tile.id_Next;
                dir._in = dir.next._in;
                dir._out = dir.next._out;
                R.is_Cross = false;
                if (!Same_Piece(R.position.x, R.position.y, start_X, start_Y)) away = true;
            }
            int x = R.position.x, y = R.position.y;
            // The cell itself is the default successor. Only a fitting neighbour replaces it,
            // through Next; otherwise the train enters this cell again through the side it left
            // by.
            R.position.next.x = x;
            R.position.next.y = y;
            var o = new Vector2(x * 16f, y * 16f);
            var of = C.position.offset;
            if (R.tile.id == T.station || R.tile.id == T.stop)
            {
                R.tile.id_Next = R.tile.id;
                if (dir._out == d.left)
                {
                    ply.Direction(MyBehaviour.left);
                    path_S = o + of.right; path_E = o + of.left;
                    // Default for a dead end: having left by the left side, the train comes back
                    // in there and heads right. Set_Left overwrites this if there is a neighbour,
                    // so it has to be called afterwards.
                    dir.next._in = d.left; dir.next._out = d.right;
                    Set_Left(x, y);
                }
                else
                {
                    ply.Direction(MyBehaviour.right);
                    path_S = o + of.left; path_E = o + of.right;
                    dir.next._in = d.right; dir.next._out = d.left;
                    Set_Right(x, y);
                }
                path_Linear = true;
                R.time.rate = C.time.rate._1;
            }
            else if (R.tile.id == T.track)
            {
                path_S = o + Offset(dir._in);
                path_E = o + Offset(dir._out);
                R.tile.id_Next = R.tile.id;
                dir.next._in = dir._out;
                dir.next._out = Opposite(dir._out);
                if (dir._out == d.top) Set_Top(x, y);
                else if (dir._out == d.bottom) Set_Bottom(x, y);
                else if (dir._out == d.left) Set_Left(x, y);
                else Set_Right(x, y);
                int sh = Shape_At(x, y);
                var t = Shape;
                if (sh == t.top_Left || sh == t.top_Right || sh == t.bottom_Left || sh == t.bottom_Right)
                {
                    path_Linear = true;
                    R.time.rate = C.time.rate._2;
                    // The facing follows the sideways part of the movement: in top_Left a train
                    // from the top moves to the left side and faces left, while one from the left
                    // side moves rightwards to the top and faces right.
                    bool from_Top = dir._in == d.top, from_Bottom = dir._in == d.bottom;
                    int f;
                    if (sh == t.top_Left) f = from_Top ? MyBehaviour.left : MyBehaviour.right;
                    else if (sh == t.top_Right) f = from_Top ? MyBehaviour.right : MyBehaviour.left;
                    else if (sh == t.bottom_Left) f = from_Bottom ? MyBehaviour.left : MyBehaviour.right;
                    else f = from_Bottom ? MyBehaviour.right : MyBehaviour.left;
                    ply.Direction(f);
                }
                else
                {
                    path_Linear = false;
                    path_C = new Vector2(x * 16f + 8f, y * 16f + of.middle.y);
                    R.time.rate = C.time.rate._1;
                }
            }
            // A run starts in the middle of the cell. At later cells just 1 is taken off, so the
            // overshoot is kept: 1.04 becomes 0.04 and no time is lost at the border.
            if (Is_Start) { R.timer = 0.5f; R.is_Started = false; }
            else { R.timer -= 1f; R.is_Started = true; }
            ply.phy.position.world = Path(R.timer);
        }

        /// <summary>
        /// Smooth step with flat ends: 0 gives 0, 0.25 gives 0.15625, 0.5 gives 0.5 and 1 gives 1,
        /// so an eased path slows at the cell's edges and centre.
        /// </summary>
        static float Ease(float U) => U * U * (3f - 2f * U);

        Vector2 Path(float T_)
        {
            // The timer can pass 1 before _Set takes it back, so it is held in range. On an eased
            // path 0.25 lies halfway from path_S to path_C and 0.75 halfway from path_C to path_E;
            // both halves meet in path_C at 0.5.
            float t = System.Math.Clamp(T_, 0f, 1f);
            if (path_Linear) return path_S + (path_E - path_S) * t;
            if (t <= 0.5f) return path_S + (path_C - path_S) * Ease(2f * t);
            return path_C + (path_E - path_C) * Ease(2f * t - 1f);
        }

        /// <summary>
        /// Replaces the default successor. In and Out are sides of the new cell, so leaving
        /// leftwards means entering it by its right side.
        /// </summary>
        void Next(int X, int Y, int In, int Out)
        {
            R.position.next.x = X;
            R.position.next.y = Y;
            R.tile.id_Next = Kind_At(X, Y);
            R._direction.next._in = In;
            R._direction.next._out = Out;
        }

        /// <summary>
        /// Columns run round the world: with a width of 100, -1 becomes 99 and 100 becomes 0. One
        /// width at most is corrected, enough for steps of a single cell.
        /// </summary>
        int Wrap(int X)
        {
            int w = mag.tile.world_Size.width;
            if (X < 0) return X + w;
            if (X >= w) return X - w;
            return X;
        }

        void Set_Left(int X, int Y)
        {
            int nx = Wrap(X - 1), k = Kind_At(nx, Y);
            if (k != T.station && k != T.track && k != T.stop) return;
            var d = C.direction;
            int o = R._direction.next._out;
            if (k != T.track) o = d.left;
            else
            {
                int s = Shape_At(nx, Y);
                var t = Shape;
                // Straight on wins where the neighbour allows it. Into the side arm of a three-way
                // piece the train turns to its own left: down when heading left, up when heading
                // right, left when heading up, right when heading down. Any other shape gets the
                // side it is entered by as its exit too. The other three Set_ methods follow the
                // same scheme.
                if (s == t.middle || s == t.left_Right || s == t.top_Left_Right || s == t.bottom_Left_Right) o = d.left;
                else if (s == t.bottom_Right || s == t.top_Bottom_Right) o = d.bottom;
                else if (s == t.top_Right) o = d.top;
                else o = d.right;
            }
            Next(nx, Y, d.right, o);
        }

        void Set_Right(int X, int Y)
        {
            int nx = Wrap(X + 1), k = Kind_At(nx, Y);
            if (k != T.station && k != T.track && k != T.stop) return;
            var d = C.direction;
            int o;
            if (k != T.track) o = d.right;
            else
            {
                int s = Shape_At(nx, Y);
                var t = Shape;
                if (s == t.middle || s == t.left_Right || s == t.top_Left_Right || s == t.bottom_Left_Right) o = d.right;
                else if (s == t.top_Left || s == t.top_Bottom_Left) o = d.top;
                else if (s == t.bottom_Left) o = d.bottom;
                else o = d.left;
            }
            Next(nx, Y, d.left, o);
        }

        void Set_Top(int X, int Y)
        {
            // Only track is taken from below or above; a station or stop there counts as no
            // neighbour, and rows do not wrap.
            if (!mag.tile.Inside__World__Y(Y + 1) || Kind_At(X, Y + 1) != T.track) return;
            var d = C.direction;
            int s = Shape_At(X, Y + 1);
            var t = Shape;
            int o;
            if (s == t.middle || s == t.top_Bottom || s == t.top_Bottom_Left || s == t.top_Bottom_Right) o = d.top;
            else if (s == t.bottom_Left || s == t.bottom_Left_Right) o = d.left;
            else if (s == t.bottom_Right) o = d.right;
            else o = d.bottom;
            Next(X, Y + 1, d.bottom, o);
        }

        void Set_Bottom(int X, int Y)
        {
            if (!mag.tile.Inside__World__Y(Y - 1) || Kind_At(X, Y - 1) != T.track) return;
            var d = C.direction;
            int s = Shape_At(X, Y - 1);
            var t = Shape;
            int o;
            if (s == t.middle || s == t.top_Bottom || s == t.top_Bottom_Left || s == t.top_Bottom_Right) o = d.bottom;
            else if (s == t.top_Right || s == t.top_Left_Right) o = d.right;
            else if (s == t.top_Left) o = d.left;
            else o = d.top;
            Next(X, Y - 1, d.top, o);
        }

        public void _Update()
        {
            log?.Note(this, nameof(_Update));
            if (R.step != C.step.running) return;
            ply.prev.position.physics = ply.phy.position.world;
            // R.time.speed is the time for one cell at rate 1, so a smaller value is faster: 0.5
            // with a frame of 0.02 adds 0.04, about 25 frames a cell.
            R.timer += Time.deltaTime / R.time.speed * R.time.rate;
            int x = R.position.x, y = R.position.y;
            // Stops are taken from the middle of a cell on, after leaving the starting piece or
            // turning back into the starting cell. A lone station thus runs from 0.5 to 1, turns,
            // and stops at 0.5 again.
            if (R.is_Started && R.timer >= 0.5f && (away || (turned && x == start_X && y == start_Y)))
            {
                int k = Kind_At(x, y);
                var anchor = new Vector2(x * 16f + 8f, y * 16f);
                // Tested before other stations, whose test it would also pass; any cell of the
                // piece will do, and _Start takes the one reached as the station cell.
                if (Term__Own_Station(x, y))
                {
                    ply.phy.position.world = anchor;
                    _Start(x, y);
                    return;
                }
                if (k == T.station)
                {
                    ply.phy.position.world = anchor;
                    Update_Stop_State();
                    // The old light goes out while its coordinates are still known; after that the
                    // reached station becomes the train's own.
                    Light(R.position.station.x, R.position.station.y, 0);
                    R.position.station.x = x;
                    R.position.station.y = y;
                    Light(x, y, 1);
                    mag.graphic.Refresh_Now();
                    return;
                }
                if (k == T.stop)
                {
                    ply.phy.position.world = anchor;
                    Update_Stop_State();
                    return;
                }
            }
            ply.phy.position.world = Path(R.timer);
            // Done once per track cell, past its middle: on a three-way piece the train turns to
            // face the side it leaves by, and a way out up or down keeps the facing.
            if (!R.is_Cross && R.tile.id == T.track && R.timer >= 0.5f)
            {
                int s = Shape_At(x, y);
                var t = Shape;
                if (s == t.top_Bottom_Left || s == t.top_Bottom_Right || s == t.top_Left_Right || s == t.bottom_Left_Right)
                {
                    if (R._direction._out == C.direction.left) ply.Direction(MyBehaviour.left);
                    else if (R._direction._out == C.direction.right) ply.Direction(MyBehaviour.right);
                }
                R.is_Cross = true;
            }
            if (R.timer >= 1f) _Set(false);
        }
    }
}
