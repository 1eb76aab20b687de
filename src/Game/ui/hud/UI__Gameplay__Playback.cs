/*
 * Runs the build playback through two lists: Queue fills _tiles.ready with the tiles in view, and
 * Build_Tile copies entries to _tiles.build, from which Build_Refresh draws. Init comes first,
 * because it hands the step numbers in __state to Orders. After that _Start begins the opening
 * fade, Enable hides the view and fills the queue, and _Update rebuilds tiles while state equals
 * the build step. An emptied queue, the limit or Skip leads to Stay; End then starts the closing
 * fade, and Disable brings the normal view back. Enable, Disable and the build step itself are
 * triggered from outside this class.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// Build playback: behind a fade every tile in view is hidden with the player, objects, guests and tile effects;
    /// then the tiles come back one at a time in random order with a placing effect and sound, the rest at once after
    /// 300. The player may skip, hide the buttons, take a photo and end the show with a second fade.
    /// </summary>
    public sealed class UI__Gameplay__Playback : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay gp;

        /// <summary>
        /// Holds one of the numbers in __state, or -1 after Init. It is separate from the main
        /// state in mag.main, and the Term_ checks need both to match.
        /// </summary>
        public int state;
        public readonly State_ __state = new State_();
        public float fade_Speed = 2f;
        public readonly Build_ _build = new Build_();
        public readonly Tiles_ _tiles = new Tiles_();
        public int build_Step => __state.build;

        public sealed class State_ { public int fade, build, stay, end; }

        public sealed class Build_
        {
            public readonly int limit = 300;
            public float timer, time;
            public readonly Time_ _time = new Time_();
            public readonly Sound sound = new Sound();
            /// <summary>
            /// Rises together with _tiles.build in Build_Tile, but Disable clears only the list;
            /// this count returns to 0 in the next Enable.
            /// </summary>
            public int built;
            public sealed class Time_ { public readonly float tile_Max = 0.1f, all_Max = 10f; }
            public sealed class Sound { public float timer; public readonly float time = 0.075f; }
        }

        /// <summary>{depth, world column, world row, window column, window row} per tile, to rebuild and rebuilt.</summary>
        public sealed class Tiles_ { public readonly List<int[]> ready = new List<int[]>(), build = new List<int[]>(); }

        /// <summary>
        /// Scratch arrays kept between Build_Refresh calls so that they are not allocated again for
        /// each tile: visible is indexed by depth, sounds by sound id.
        /// </summary>
        bool[] visible, sounds;
        int enables, disables;

        public void Init()
        {
            int c = -1;
            Orders(ref c, __state);
            state = -1;
        }

        public void _Start()
        {
            // Nothing has changed yet at this point, so a refused button leaves the game as it
            // was.
            if (!gp.storage.Term_Button_Enable()) return;
            gp.window.Disable();
            mag.main.State__Set(_State.gameplay.playback_Fade);
            state = __state.fade;
            mag.ui.Fade_Set(positive, fade_Speed, mag.ui.fade.states.playback.start_Out);
            mag.sound.Tap();
        }

        public bool Term_Is_Stay() => mag.main.Term__State(_State.gameplay.playback) && state == __state.stay;
        public bool Term_Update_Build() => mag.main.Term__State(_State.gameplay.playback) && state == __state.build;

        /// <summary>
        /// Takes window indices, not world ones. Queue relies on it before indexing clss and objs,
        /// and a null clss counts as outside.
        /// </summary>
        public bool Term_Inside_Tile_Length(int I, int J)
        {
            var c = mag.tile.clss;
            return c != null && 0 <= I && 0 <= J && I < c.GetLength(0) && J < c.GetLength(1);
        }

        /// <summary>
        /// Leaves state alone: _Update does nothing until state equals the number that build_Step
        /// exposes.
        /// </summary>
        public void Enable()
        {
            enables++;
            if (gp.main_Root != null) False(gp.main_Root);
            gp.Zoom_Out__Enable(false);
            Others__Enable(false);
            mag.main.State__Set(_State.gameplay.playback);
            if (gp.second_Button_Skip_Root != null) True(gp.second_Button_Skip_Root);
            _build.timer = 0f;
            _build.built = 0;
            _tiles.ready.Clear();
            _tiles.build.Clear();
            mag.tile_Sprite?.animation?.Clear();
            Queue();
            // The interval depends on the queue length, so it can be worked out only after Queue
            // has run.
            int n = _tiles.ready.Count;
            _build.time = Interval(n);
            _build.sound.timer = 0f;
        }

        /// <summary>Seconds between two rebuilt tiles: the whole show within 10 s, at most 0.1 s a tile.</summary>
        public static float Interval(int Tiles)
        {
            // 50 tiles give 0.2, cut to 0.1, so about 5 s; 200 tiles give 0.05. For 0 tiles the
            // result is not used, as _Update goes to Stay on an empty queue first.
            float t = Tiles > 0 ? 10f / Tiles : 0f;
            return t < 0.1f ? t : 0.1f;
        }

        void Others__Enable(bool Show)
        {
            var fig = mag.player?.image?.root;
            if (fig != null) Active(fig, Show);
            if (mag.objects?.root != null) Active(mag.objects.root, Show);
            mag.guest?.Enable(Show);
            var er = mag.tile_Sprite?.effect?.root;
            if (er != null) Active(er, Show);
        }

        void Queue()
        {
            var g = mag.graphic;
            var t = mag.tile;
            if (g == null || t?.tiles == null) return;
            var bl = g.tile.display.bottom_Left;
            var tr = g.tile.display.top_Right;
            var wb = g.tile.world.bottom_Left;
            for (int i = (int)bl.x; i < (int)tr.x; i++)
                for (int j = (int)bl.y; j < (int)tr.y; j++)
                {
                    if (!Term_Inside_Tile_Length(i, j)) continue;
                    // Turns window cell i, j into world cell x, y. Both pairs are stored, because
                    // tile data is read by world cell and scene objects by window cell.
                    g.Tile_Loop(out int x, out int y, i, j, wb.x, wb.y);
                    var cls = t.clss[i, j];
                    for (int d = 0; d < _Tile.depth.display; d++)
                    {
                        var objs = cls?.objs?.Made(d);
                        for (int k = 0; objs != null && k < objs.Length; k++) if (objs[k] != null) False(objs[k]);
                        // Each filled depth makes its own entry, so a cell with three filled
                        // depths comes back in three steps. The row check comes first, so the tile
                        // lookup is made only for rows inside the world.
                        if (t.Inside__World__Y(y) && !t.Term__Tile__Empty(x, y, d)) _tiles.ready.Add(new[] { d, x, y, i, j });
                    }
                    if (t.objs[i, j] != null) False(t.objs[i, j]);
                }
        }

        public void _Update()
        {
            if (!Term_Update_Build()) return;
            _build.timer += Time.deltaTime;
            if (_tiles.ready.Count == 0) { Stay(); return; }
            if (_build.timer >= _build.time)
            {
                // Subtracting keeps the leftover time for the next frame. Still, only one tile is
                // built per call: 1000 tiles give 0.01 s each, but at 60 frames a second the 300
                // allowed take about 5 s.
                _build.timer -= _build.time;
                if (_build.built >= _build.limit) { Skip(); return; }
                int k = GameRandom.Range(0, _tiles.ready.Count);
                var e = _tiles.ready[k];
                Build_Tile(e);
                Build_Refresh();
                var t = mag.tile;
                mag.effect?._tile.Tile(t, Effect__Manager._id.tile.add, new Vector2(e[1], e[2]), e[0], t.tiles[e[1], e[2], e[0]].id);
                // The tile just built was the last one, and Stay clears the queue, so it needs no
                // removal here.
                if (_tiles.ready.Count < 2) { Stay(); return; }
                _tiles.ready.RemoveAt(k);
            }
            Build_Sound();
        }

        void Build_Tile(int[] E)
        {
            _tiles.build.Add(new[] { E[0], E[1], E[2], E[3], E[4] });
            _build.built++;
        }

        void Build_Sound()
        {
            _build.sound.timer += Time.deltaTime;
            // Runs on its own clock, apart from the tile timer. A loop is used because one long
            // frame can cover several beats: 0.2 s from zero plays two sounds and keeps 0.05 s.
            while (_build.sound.timer >= _build.sound.time)
            {
                _build.sound.timer -= _build.sound.time;
                mag.sound.Tile__Add();
            }
        }

        /// <summary>
        /// Goes through the whole rebuilt list on each call, so its cost grows as the show goes on.
        /// </summary>
        void Build_Refresh()
        {
            var t = mag.tile;
            var g = mag.graphic;
            var ts = mag.tile_Sprite;
            if (visible == null) visible = new bool[_Tile.depth.number];
            if (g == null || ts == null) return;
            if (sounds == null || sounds.Length != g._sound._id.number) sounds = new bool[g._sound._id.number];
            for (int k = 0; k < visible.Length; k++) visible[k] = false;
            var b = _tiles.build;
            for (int n = 0; n < b.Count; n++)
            {
                int d = b[n][0], x = b[n][1], y = b[n][2], i = b[n][3], j = b[n][4];
                if (t.objs[i, j] != null) True(t.objs[i, j]);
                // The id is read from the live tile data, as an entry holds only positions; a tile
                // that has become empty since Queue is not drawn.
                int id = t.tiles[x, y, d].id;
                if (id != _Tile.id.empty)
                {
                    ts._Set(t.tiles, d, x, y, i, j, false);
                    ts.animation?.Check(t.tiles, id, x, y, i, j, ref sounds);
                    visible[d] = true;
                }
                g.Tile_Disable_Alpha(x, y, i, j, visible);
            }
        }

        /// <summary>How many tiles have come back so far in this show.</summary>
        public int Built => _tiles.build.Count;

        public void Skip()
        {
            if (_tiles.ready.Count > 1)
            {
                for (int n = 0; n < _tiles.ready.Count; n++) Build_Tile(_tiles.ready[n]);
                // One refresh after the loop is enough, since it draws the full list; calling it
                // per tile would repeat that work for each entry.
                Build_Refresh();
            }
            Stay();
        }

        /// <summary>
        /// Leaving the build step is what stops _Update. Tile effects return here, while the
        /// player, objects and guests stay hidden until Disable.
        /// </summary>
        public void Stay()
        {
            _tiles.ready.Clear();
            state = __state.stay;
            if (gp.second_Button_Skip_Root != null) True(gp.second_Button_Skip_Root);
            if (gp.button_Hide != null) True(gp.button_Hide);
            if (gp.button_Take_Photo != null) True(gp.button_Take_Photo);
            var er = mag.tile_Sprite?.effect?.root;
            if (er != null) True(er);
            mag.graphic?.Refresh_Now();
        }

        /// <summary>
        /// Value is the visibility to set, so false hides the root and true shows it.
        /// </summary>
        public void Hide(bool Value)
        {
            if (gp.second_Root != null) Active(gp.second_Root, Value);
            mag.sound.Tap();
        }

        public void End()
        {
            // Leaving the stay step makes Term_Is_Stay false and makes a second Input__Back do
            // nothing during the fade.
            state = __state.fade;
            mag.ui.Fade_Set(positive, fade_Speed, mag.ui.fade.states.playback.end_Out);
        }

        public void Disable()
        {
            disables++;
            _tiles.ready.Clear();
            _tiles.build.Clear();
            if (gp.second_Button_Skip_Root != null) False(gp.second_Button_Skip_Root);
            if (gp.button_Hide != null) False(gp.button_Hide);
            if (gp.button_Take_Photo != null) False(gp.button_Take_Photo);
            if (gp.button_Zoom_Playback_Obj != null) False(gp.button_Zoom_Playback_Obj);
            if (gp.button_Zoom_Edit_Mode_Obj != null) False(gp.button_Zoom_Edit_Mode_Obj);
            if (gp.main_Root != null) True(gp.main_Root);
            // Enable turns zoom-out off in every case, but it comes back only when the camera is
            // at its maximum zoom state.
            if (mag.camera.zoom.state == mag.camera.zoom.state_Max) gp.Zoom_Out__Enable(true);
            Others__Enable(true);
        }

        public void Input__Back()
        {
            if (state == __state.build) Skip();
            else if (state == __state.stay) End();
        }
    }
}
