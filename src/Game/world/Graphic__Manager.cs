/*
 * Redraws a fixed pool of display cells from the world tiles around the player and decides which
 * looping tile sounds should play. Refresh is the main path: it updates the player's tile, leaves
 * early if nothing changed, and otherwise sets the window, clears what tile services registered,
 * runs Redraw over the cells and settles the sounds. Redraw fills is_Visible while drawing, and
 * Tile_Disable_Alpha reads it to hide the rest. Init must come first, as it makes the arrays these
 * steps share. Tile_Disable_Update works apart from this, switching off unused layer objects a few
 * cells at a time.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tiles;

namespace Zuno.World
{
    /// <summary>
    /// The visible tile window: maps the fixed pool of display cells onto the world around the player, redraws the
    /// cells in view when the player changes tile, a refresh is asked for or the zoom changes, hides the layers a
    /// cell does not use, and keeps the ambient loops of tiles in view going.
    /// </summary>
    public class Graphic__Manager : MyBehaviour
    {
        public Manager mag;
        public SceneObject root;
        /// <summary>
        /// Starts true so that the first Refresh draws even though the player has not moved; a
        /// finished redraw clears it.
        /// </summary>
        public bool is_Refresh = true;
        /// <summary>
        /// One flag per depth, reused for one cell after another: Redraw clears it, sets the depths
        /// it draws, and passes it on to the hiding step.
        /// </summary>
        public bool[] is_Visible;
        public Tile_ tile = new Tile_();
        public _Sound_ _sound = new _Sound_();
        public _Disable_ _disable = new _Disable_();

        // Full redraws since start-up; lets a test or a profile see that an idle frame draws nothing.
        public int redraw_Count;

        public sealed class Tile_
        {
            public World world = new World();
            public Display display = new Display();
            /// <summary>
            /// Extra cells kept drawn on each side of what the camera shows.
            /// </summary>
            public int offset = 4;

            public sealed class World
            {
                /// <summary>
                /// World tile matched to pool cell (0, 0). Its x can be negative or run past the
                /// world's end, and Tile_Loop wraps it.
                /// </summary>
                public Vector2 bottom_Left;
            }

            public sealed class Display
            {
                /// <summary>
                /// First cell of the window, included, while top_Right is the first one past it.
                /// Both can lie outside the pool, so users clamp them or test Inside__Display.
                /// </summary>
                public Vector2 bottom_Left;
                public Vector2 top_Right;
            }
        }

        public sealed class _Sound_
        {
            public _Id_ _id = new _Id_();
            /// <summary>
            /// Filled by animation.Check during a redraw. Tile_Sound_Clear moves the values to
            /// is_Active_Prev before the next one, so the pair tells which sources came or went.
            /// </summary>
            public bool[] is_Active = new bool[0];
            public bool[] is_Active_Prev = new bool[0];

            public sealed class _Id_
            {
                public int clock_Pendulum;
                public int cooker;
                public int microwave;
                public int fan;
                public int exhaust_Fan;
                public int washer;
                public int gear;
                public int fire;
                public int number;
            }
        }

        /// <summary>
        /// Position of the slow sweep and its working values, kept between calls so that each call
        /// carries on where the last one stopped.
        /// </summary>
        public sealed class _Disable_
        {
            public int display_X;
            public int display_Y;
            public int world_X;
            public int world_Y;
            public List<int> depth = new List<int>();
            public int i;
            public int j;
            public int id;
        }

        /// <summary>
        /// Reads mag without a null test. Init__Layers and Refresh look at mag?.player?.phy first,
        /// so a missing mag has already made them return.
        /// </summary>
        Tile__Manager T => mag.tile;
        Camera__Manager Cam => mag.camera;

        // ---- start-up ----

        public void Init()
        {
            // The sound arrays and is_Visible have to exist before Refresh, which returns without
            // is_Visible and hands the arrays to the cells. If the player or tiles are not there
            // yet, is_Refresh stays true and a later call draws.
            Init__Sound();
            is_Visible = new bool[_Tile.depth.number];
            is_Refresh = true;
            Refresh();
        }

        void Init__Sound()
        {
            var id = _sound._id;
            // Numbers the loops in turn, with number ordered last so that it can size the arrays.
            // A new loop goes before number and also needs its cues in Sound_Cues.
            int count = -1;
            Order(ref count, ref id.clock_Pendulum);
            Order(ref count, ref id.cooker);
            Order(ref count, ref id.microwave);
            Order(ref count, ref id.fan);
            Order(ref count, ref id.exhaust_Fan);
            Order(ref count, ref id.washer);
            Order(ref count, ref id.gear);
            Order(ref count, ref id.fire);
            Order(ref count, ref id.number);
            _sound.is_Active = new bool[id.number];
            _sound.is_Active_Prev = new bool[id.number];
        }

        /// <summary>
        /// Only sets the flag; the redraw itself happens at the next Refresh.
        /// </summary>
        public void Refresh_Now() => is_Refresh = true;

        // The next column of the first window whose layers are made before the first redraw; -1 before the start.
        int layers_Column = -1;

        /// <summary>
        /// Before the first redraw of a load: makes the layers the cells in view will draw, as many columns a frame
        /// as the budget allows when paced by time (all at once otherwise), so that redraw makes no objects and no
        /// frame makes them all. True when every column is done. Compiled optimised at once: run a few times a load over
        /// the whole view, it would otherwise be recompiled in the middle of a later load's frame.
        /// </summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
        public bool Init__Layers()
        {
            var phy = mag?.player?.phy;
            // Answers true when something needed is missing, so that a caller waiting for the
            // layers is not held up for good.
            if (phy == null || T == null || T.tiles == null || T.clss == null || Cam == null) return true;
            int w = T.display_Size.width, h = T.display_Size.height;
            // The window is worked out on the first call alone. Later calls continue from
            // layers_Column with the same window, so it should not change until the work is done.
            if (layers_Column < 0)
            {
                Player_Tile_Position_Refresh();
                tile.world.bottom_Left = new Vector2(phy.position.tile.x - w / 2, phy.position.tile.y - h / 2);
                Window();
                layers_Column = System.Math.Max(0, (int)tile.display.bottom_Left.x);
            }
            // The window is cut to the pool here because the cells are indexed directly below.
            int i1 = System.Math.Min(w, (int)tile.display.top_Right.x);
            int j0 = System.Math.Max(0, (int)tile.display.bottom_Left.y), j1 = System.Math.Min(h, (int)tile.display.top_Right.y);
            var tiles = T.tiles;
            var wb = tile.world.bottom_Left;
            // The column moves on only after its rows are finished, so running out of budget never
            // leaves one half made.
            for (int n = 0; layers_Column < i1 && FrameBudget.More(n, int.MaxValue); n++, layers_Column++)
                for (int j = j0; j < j1; j++)
                {
                    var cls = T.clss[layers_Column, j];
                    if (cls?.objs == null) continue;
                    Tile_Loop(out int x, out int y, layers_Column, j, wb.x, wb.y);
                    if (!T.Inside__World__Y(y)) continue;
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        int id = tiles[x, y, d].id;
                        if (id == _Tile.id.empty || !Tile__Manager.Term__Id(id)) continue;
                        var r = _Tile.tiles[id];
                        // Reading the entry is what makes the layer, so the discarded read must
                        // stay. The layer is the tile record's own depth, not the world depth d it
                        // was found at.
                        if (r.type == _Tile.type.tile && 0 <= r.depth && r.depth < cls.objs.Length) _ = cls.objs[r.depth];
                    }
                }
            if (layers_Column < i1) return false;
            // Back to the start value, so the next load works out its own window.
            layers_Column = -1;
            return true;
        }

        // ---- the redraw ----

        public void Refresh()
        {
            var phy = mag?.player?.phy;
            if (phy == null || T == null || T.tiles == null || Cam == null || is_Visible == null) return;
            // Runs on every call, redraw or not, because the player moves within a tile between
            // redraws.
            Player_Display_Position_Refresh();
            mag.bg?.bg?.Position__Refresh__X();
            // The old tile has to be read before the next line overwrites it, or a step would go
            // unnoticed.
            Vector2 before = phy.position.tile;
            Player_Tile_Position_Refresh();
            bool moved = before != phy.position.tile;
            // Every redraw: a loaded world shows the player's cell at once, before the player moves (the label changes only with it).
            mag.ui?.gameplay?.Coord__Refresh();
            var zoom = Cam.zoom;
            // An idle call ends here. Zooming in redraws on every call, since the window changes
            // all the time.
            if (!(moved || is_Refresh || zoom.is_Refresh || Cam.Term_Is_Zoom_In() || zoom.is_Zoom_In_End)) return;

            int w = T.display_Size.width, h = T.display_Size.height;
            // Puts the player at the middle of the pool: with a pool 40 wide and the player at x =
            // 100, cell 0 shows x = 80 and cell 20 shows x = 100.
            tile.world.bottom_Left = new Vector2(phy.position.tile.x - w / 2, phy.position.tile.y - h / 2);
            Window();
            T.standard?.Refresh();
            mag.bg?.bg?.Position__Refresh__Y();
            mag.bg?.weather?.Position_Refresh();

            var ts = mag.tile_Sprite;
            // The services are emptied first because Redraw registers the cells in view anew;
            // without this, tiles that left the view would stay registered.
            ts?.animation?.Clear();
            Tile_Sound_Clear();
            ts?.effect?.Clear();
            ts?.state?.Clear();

            int i0, i1, j0, j1;
            // In these zoom states the whole pool is visited, so that Redraw can also hide cells
            // that fell outside the window. Otherwise the window alone is enough.
            if (Cam.Term_Is_Zoom_Max() || Cam.Term_Is_Zoom_In() || zoom.is_Zoom_In_End)
            {
                i0 = 0; i1 = w; j0 = 0; j1 = h;
            }
            else
            {
                i0 = (int)tile.display.bottom_Left.x; i1 = (int)tile.display.top_Right.x;
                j0 = (int)tile.display.bottom_Left.y; j1 = (int)tile.display.top_Right.y;
            }
            for (int i = i0; i < i1; i++)
                for (int j = j0; j < j1; j++)
                    Redraw(i, j);

            // Cleared only after the loop, because Window reads is_Refresh and Redraw reads
            // is_Zoom_In_End on the way.
            zoom.is_Refresh = false;
            zoom.is_Zoom_In_End = false;
            is_Refresh = false;
            redraw_Count++;
            // Comes after the loop, when it is known which sources are in view.
            Tile_Sound_Set();
            ts?.effect?.Set();
        }

        public void Player_Display_Position_Refresh()
        {
            // The world is drawn in whole tiles, so the player's root carries the remainder: with
            // 32-pixel tiles, a world x of 70 puts it at 6.
            var p = mag.player.phy.position.world;
            var root_ = mag.player.root;
            if (root_ != null) PosSet(root_, p.x % _Tile.pixel_Size, p.y % _Tile.pixel_Size);
        }

        /// <summary>
        /// Turns the world position into a tile, wrapping x but not y, and stores it in the
        /// player's physics. A caller that runs this before Refresh hides the step from it, and the
        /// redraw then depends on the other conditions.
        /// </summary>
        public void Player_Tile_Position_Refresh()
        {
            var phy = mag.player.phy;
            int x = (int)(phy.position.world.x / _Tile.pixel_Size);
            Loop(ref x, T.world_Size.width);
            int y = (int)(phy.position.world.y / _Tile.pixel_Size);
            phy.position.tile = new Vector2(x, y);
        }

        /// <summary>The window in display cells for the camera's size, plus the margin on every side.</summary>
        public void Window()
        {
            var zoom = Cam.zoom;
            // With a zoom refresh pending and a state other than 0 the window follows zoom.size,
            // otherwise the camera's present size.
            float s = zoom.is_Refresh && zoom.state != 0 ? zoom.size : Cam.orthographic_Size;
            // Half the view in tiles, rounded up so that a partly visible tile is included. At
            // size 1, a screen 640 wide and 32-pixel tiles give 10; around centre 20 with margin 4
            // the window runs from 6 to 34.
            int hx = Mathf.CeilToInt(s * _Screen.width * 0.5f / _Tile.pixel_Size);
            int hy = Mathf.CeilToInt(s * _Screen.height * 0.5f / _Tile.pixel_Size);
            int cx = T.display_Size.width / 2, cy = T.display_Size.height / 2;
            int o = tile.offset;
            tile.display.bottom_Left = new Vector2(cx - hx - o, cy - hy - o);
            tile.display.top_Right = new Vector2(cx + hx + o, cy + hy + o);
        }

        /// <summary>
        /// Maps a pool cell to its world tile. X is wrapped, but Y can fall outside the world and
        /// must be tested before indexing. The - 1 shifts rows: with a pool 30 high and the player
        /// at y = 50, cell row 15 shows row 49 and row 16 shows the player's.
        /// </summary>
        public void Tile_Loop(out int X, out int Y, int I, int J, float Bottom_Left_X, float Bottom_Left_Y)
        {
            X = T.X__Loop(I + (int)Bottom_Left_X);
            Y = J + (int)Bottom_Left_Y - 1;
        }

        /// <summary>
        /// Lower edges are included and upper ones are not, matching the loops in Refresh.
        /// </summary>
        bool Inside_Window(int I, int J) =>
            I >= tile.display.bottom_Left.x && I < tile.display.top_Right.x && J >= tile.display.bottom_Left.y && J < tile.display.top_Right.y;

        void Redraw(int I, int J)
        {
            // Cells beyond the pool have nothing to draw into, and must not be registered with the tile services.
            if (!T.Inside__Display(I, J)) return;
            // The array still holds the previous cell's flags, which would keep stale layers
            // showing here.
            for (int k = 0; k < is_Visible.Length; k++) is_Visible[k] = false;
            Tile_Loop(out int x, out int y, I, J, tile.world.bottom_Left.x, tile.world.bottom_Left.y);
            var zoom = Cam.zoom;
            // A cell outside the window is switched off whole when zooming in or just done, and
            // made transparent when no zoom is active. During any other active zoom it is left as
            // it is.
            if (!Inside_Window(I, J))
            {
                if (Cam.Term_Is_Zoom_In() || zoom.is_Zoom_In_End) { if (T.objs[I, J] != null) Active(T.objs[I, J], false); }
                else if (!zoom.is_Active) Tile_Disable_Alpha(x, y, I, J, is_Visible);
                return;
            }
            if (T.Inside__World__Y(y))
            {
                var tiles = T.tiles;
                var ts = mag.tile_Sprite;
                for (int d = 0; d < _Tile.depth.number; d++)
                {
                    int id = tiles[x, y, d].id;
                    if (id == _Tile.id.empty)
                    {
                        // An empty depth may still have something to show, so it is offered to
                        // cant_Add before being counted as hidden.
                        Tile_Cant_Add(x, y, I, J, d, ref is_Visible);
                        continue;
                    }
                    ts._Set(tiles, d, x, y, I, J, false);
                    ts.animation?.Check(tiles, id, x, y, I, J, ref _sound.is_Active);
                    ts.effect?.Check(tiles, id, x, y);
                    ts.state?.Check(tiles, d, x, y, I, J);
                    is_Visible[d] = true;
                }
            }
            else
                for (int d = 0; d < _Tile.depth.number; d++) Tile_Cant_Add(x, y, I, J, d, ref is_Visible);
            // Has to follow the drawing, since it hides whatever is_Visible does not mark.
            Tile_Disable_Alpha(x, y, I, J, is_Visible);
            Tile_Toggle_Mode(x, y, I, J);
        }

        /// <summary>
        /// Draws a cant_Add entry when one matches this tile and depth, and marks the depth visible
        /// so that the hiding step leaves it alone.
        /// </summary>
        public void Tile_Cant_Add(int X, int Y, int I, int J, int Depth, ref bool[] Is_Visible)
        {
            var c = mag.tile_Sprite?.cant_Add;
            if (c == null || !c.Check_Same(out int index, X, Y, Depth)) return;
            c.Sprite_Set(index, Depth, I, J);
            Is_Visible[Depth] = true;
        }

        /// <summary>Hides what the cell did not draw; never raises an alpha, drawing does that.</summary>
        public void Tile_Disable_Alpha(int X, int Y, int I, int J, bool[] Is_Visible)
        {
            if (!T.Inside__Display(I, J)) return;
            var cls = T.clss[I, J];
            if (cls == null || cls.sprites == null) return;
            int text = _Tile.depth.text;
            for (int k = 0; k < Is_Visible.Length && k < cls.sprites.Length; k++)
            {
                if (!Is_Visible[k])
                {
                    // Made can return null, which Sprites_Zero accepts, so hiding copes with a
                    // layer that has no sprites.
                    Sprites_Zero(cls.sprites.Made(k));
                    if (k == text && cls.string_Label != null) Label_Alpha(cls.string_Label, 0f);
                    continue;
                }
                // The text depth can show either sprites or a label. When it was drawn, the one
                // the tile's type does not use is hidden, so that a reused cell does not show
                // both.
                if (k != text || !T.Inside__World__Y(Y)) continue;
                int id = T.tiles[X, Y, text].id;
                if (!Tile__Manager.Term__Id(id)) continue;
                int type = _Tile.tiles[id].type;
                if (type == _Tile.type.tile) { if (cls.string_Label != null) Label_Alpha(cls.string_Label, 0f); }
                else if (type == _Tile.type._string) Sprites_Zero(cls.sprites[k]);
            }
        }

        /// <summary>Painted over every switchable tile while the switch mode is on.</summary>
        public static readonly Color toggle_Tile_Color = new Color(0f, 1f, 0f, 0.5f);

        static void Sprites_Zero(Sprite[] Sprites)
        {
            if (Sprites == null) return;
            for (int i = 0; i < Sprites.Length; i++) if (Sprites[i] != null) Sprite_Alpha(Sprites[i], 0f);
        }

        // ---- toggle-mode overlay ----

        public void Tile_Toggle_Mode(int X, int Y, int I, int J)
        {
            if (!T.Inside__Display(I, J)) return;
            var cls = T.clss[I, J];
            if (cls == null || cls.color_Obj == null) return;
            // A cell with nothing switchable turns its overlay off, which also clears the overlays
            // once the mode ends and the cells are redrawn.
            if (!Term_Tile_Toggle_Check(out int width, out int height, X, Y))
            {
                Active(cls.color_Obj, false);
                return;
            }
            Active(cls.color_Obj, true);
            float wp = width.TPS(), hp = height.TPS();
            // The overlay is placed by its centre, right of and below the cell's origin. A tile 2
            // wide and 3 high moves it 1 tile right and 1.5 down.
            PosSet(cls.color_Obj, wp / 2f, -hp / 2f);
            if (cls.color_Sprite != null)
            {
                Sprite_Size(cls.color_Sprite, (int)wp, (int)hp);
                Sprite_Color(cls.color_Sprite, toggle_Tile_Color);
            }
            float o = mag.tile_Sprite?.sprite != null ? mag.tile_Sprite.sprite.scale_Offset : 0f;
            // Dividing by the size makes the overlay grow by the same amount on both axes. With o
            // = 0.1, a width of 2 becomes 2.1 and a height of 4 becomes 4.1.
            ScaleSetXY(cls.color_Obj, 1f + o / width, 1f + o / height);
        }

        /// <summary>
        /// Tests the mode and the row before any tile is read; when it answers false, both sizes
        /// are 0.
        /// </summary>
        public bool Term_Tile_Toggle_Check(out int Width, out int Height, int X, int Y)
        {
            Width = 0;
            Height = 0;
            if (mag.main == null || !mag.main.Term__State(_State.gameplay.toggle)) return false;
            if (!T.Inside__World__Y(Y)) return false;
            return Term_Tile_Toggle_Set(out Width, out Height, X, Y);
        }

        /// <summary>
        /// Indexes the tiles directly, so Y must already be inside the world.
        /// </summary>
        public bool Term_Tile_Toggle_Set(out int Width, out int Height, int X, int Y)
        {
            Width = 0;
            Height = 0;
            bool found = false;
            for (int d = _Tile.depth.back; d <= _Tile.depth.front; d++)
            {
                int id = T.tiles[X, Y, d].id;
                if (id == _Tile.id.empty || !Tile__Manager.Term__Id(id)) continue;
                var t = _Tile.tiles[id];
                if (!t.toggle.editor) continue;
                found = true;
                // Width and height are maximised separately over the depths, so one overlay covers
                // all switchable tiles here: sizes 1 x 3 and 2 x 1 give 2 x 3.
                if (t.size.width > Width) Width = t.size.width;
                if (t.size.height > Height) Height = t.size.height;
            }
            return found;
        }

        // ---- ambient loops ----

        public void Tile_Sound_Clear()
        {
            // Must run once per redraw, before the cells. A second run would wipe the previous
            // state, so loops still in view would start again and those that left would not be
            // stopped.
            for (int i = 0; i < _sound.is_Active.Length; i++)
            {
                _sound.is_Active_Prev[i] = _sound.is_Active[i];
                _sound.is_Active[i] = false;
            }
        }

        // The start and stop cues per loop, made once: a redraw runs every time the player steps into another tile.
        System.Action[] sound_Start, sound_Stop;
        Sound__Manager sound_Of;

        void Sound_Cues(Sound__Manager S)
        {
            // The delegates are bound to one sound manager, so a different instance needs a new
            // set; otherwise the cues would go to the old one.
            if (ReferenceEquals(sound_Of, S) && sound_Start != null) return;
            var id = _sound._id;
            sound_Start = new System.Action[id.number];
            sound_Stop = new System.Action[id.number];
            sound_Start[id.clock_Pendulum] = S.Clock__Pendulum; sound_Stop[id.clock_Pendulum] = S.Clock__Pendulum__Stop;
            sound_Start[id.cooker] = S.Cooker; sound_Stop[id.cooker] = S.Cooker__Stop;
            sound_Start[id.microwave] = S.Microwave; sound_Stop[id.microwave] = S.Microwave__Stop;
            sound_Start[id.fan] = S.Fan; sound_Stop[id.fan] = S.Fan__Stop;
            sound_Start[id.exhaust_Fan] = S.Exhaust_Fan; sound_Stop[id.exhaust_Fan] = S.Exhaust_Fan__Stop;
            sound_Start[id.washer] = S.Washer; sound_Stop[id.washer] = S.Washer__Stop;
            sound_Start[id.gear] = S.Gear; sound_Stop[id.gear] = S.Gear__Stop;
            sound_Start[id.fire] = S.Fire__Burn; sound_Stop[id.fire] = S.Fire__Burn__Stop;
            sound_Of = S;
        }

        public void Tile_Sound_Set()
        {
            var s = mag.sound;
            if (s == null || _sound.is_Active.Length == 0) return;
            Sound_Cues(s);
            var id = _sound._id;
            // With no gameplay interface the sounds are allowed.
            bool allowed = mag.ui?.gameplay == null || mag.ui.gameplay.Term__Instrument__Sound();
            var latch = mag.tile_Sprite?._sound;
            // These flags belong to the tile sprite side and not to this class, so the start
            // depends on the flag found there and not on the previous redraw.
            if (latch != null) Latch(ref latch.clock_Pendulum.is_Active, id.clock_Pendulum, allowed);
            Edge(id.cooker, allowed);
            Edge(id.microwave, allowed);
            Edge(id.fan, allowed);
            Edge(id.exhaust_Fan, allowed);
            Edge(id.washer, allowed);
            if (latch != null)
            {
                Latch(ref latch.gear.is_Active, id.gear, allowed);
                Latch(ref latch.fire.is_Active, id.fire, allowed);
            }
        }

        // Starts on the redraw a source comes into view, stops on the one it leaves.
        void Edge(int Id, bool Allowed)
        {
            // A source that came into view while sound was not allowed is not started later by
            // staying in view, since it then counts as seen before. Stopping does not ask for
            // permission.
            bool now = _sound.is_Active[Id], before = _sound.is_Active_Prev[Id];
            if (now && !before && Allowed) sound_Start[Id]();
            else if (before && !now) sound_Stop[Id]();
        }

        // Plays while any source is in view, whenever it may.
        void Latch(ref bool Latch_, int Id, bool Allowed)
        {
            // The flag rises only when the sound is really started, so a source held back by
            // Allowed starts on a later redraw that permits it.
            bool now = _sound.is_Active[Id];
            if (now && !Latch_ && Allowed)
            {
                Latch_ = true;
                sound_Start[Id]();
            }
            else if (!now && Latch_)
            {
                Latch_ = false;
                sound_Stop[Id]();
            }
        }

        // ---- the slow layer sweep ----

        public void Tile_Disable_Update()
        {
            if (T == null || T.clss == null || T.tiles == null) return;
            // Two cells a call keep the cost small and even: a row of 29 cells takes about 15
            // calls.
            Tile_Disable_Cell();
            Tile_Disable_Cell();
        }

        /// <summary>
        /// Deactivates the layer objects no tile in this cell uses, where a redraw only makes them
        /// transparent. A position outside the pool does no work but still moves the sweep on.
        /// </summary>
        void Tile_Disable_Cell()
        {
            var s = _disable;
            if (T.Inside__Display(s.display_X, s.display_Y))
            {
                Tile_Loop(out s.world_X, out s.world_Y, s.display_X, s.display_Y, tile.world.bottom_Left.x, tile.world.bottom_Left.y);
                s.depth.Clear();
                if (T.Inside__World__Y(s.world_Y))
                {
                    for (s.i = 0; s.i < _Tile.depth.number; s.i++)
                    {
                        s.id = T.tiles[s.world_X, s.world_Y, s.i].id;
                        // Collects the depth from the tile's record, since that is what the layer
                        // objects are compared with below. A row outside the world leaves the list
                        // empty, and every made layer is switched off.
                        if (s.id != _Tile.id.empty && Tile__Manager.Term__Id(s.id)) s.depth.Add(_Tile.tiles[s.id].depth);
                    }
                }
                var cls = T.clss[s.display_X, s.display_Y];
                if (cls != null && cls.objs != null)
                {
                    for (s.i = 0; s.i < _Tile.depth.number && s.i < cls.objs.Length; s.i++)
                    {
                        if (!Tile_Disable_Check_Sprite_Depth(s.i)) continue;
                        // Made is used rather than the index, which would create the very layers
                        // the sweep wants out of the way.
                        var objs = cls.objs.Made(s.i);
                        if (objs != null)
                            for (s.j = 0; s.j < objs.Length; s.j++) if (objs[s.j] != null) Active(objs[s.j], false);
                        if (s.i == _Tile.depth.text && cls.string_Obj != null) Active(cls.string_Obj, false);
                    }
                }
            }
            s.display_X++;
            // Goes along a row, then up, and starts again at the bottom left. The limits are read
            // afresh each time, so a window that shrank brings the sweep back inside.
            if (s.display_X > tile.display.top_Right.x)
            {
                s.display_X = (int)tile.display.bottom_Left.x;
                s.display_Y++;
                if (s.display_Y > tile.display.top_Right.y) s.display_Y = (int)tile.display.bottom_Left.y;
            }
        }

        /// <summary>
        /// True means that the layer is unused and may be switched off.
        /// </summary>
        public bool Tile_Disable_Check_Sprite_Depth(int Sprite_Depth) => _disable.depth.Count == 0 || !_disable.depth.Contains(Sprite_Depth);
    }
}
