/*
 * Shows short-lived ghosts of tiles that could not be placed. _Set adds a ghost to the list or
 * restarts the one on the same cell and layer, and _Update, which has to run once a frame, draws
 * the ghosts in view, ages them and drops them when faded. Ghosts have no sprites of their own:
 * Sprite_Set borrows those of the display cell through the shared ts.tp, so Redraw must give a
 * real tile there its picture back afterwards.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Refused placements: the tile is shown for a moment where it would have stood, tinted and at half
    /// opacity, held for a second and then faded out over a second.
    /// </summary>
    public class Tile_Sprite__Cant_Add : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;
        public readonly List<Tiles> tiles = new List<Tiles>();
        public Color color = new Color(229f / 255f, 0f, 80f / 255f, 1f);

        public sealed class Tiles
        {
            public int id;
            public int x, y;
            public int depth;
            public string _string = "";
            /// <summary>
            /// Step 0 is the hold, when timer counts up to one second; step 1 is the fade, when
            /// alpha falls from 1 to 0.
            /// </summary>
            public int step;
            public float timer;
            public float alpha;
        }

        /// <summary>Shows a ghost of tile Tile_Id at (X, Y), renewing the one already held for that cell and layer.</summary>
        public void _Set(int Tile_Id, int X, int Y, int Depth, string String)
        {
            // One ghost at most is kept for a cell and layer. A second refusal there takes over
            // the entry, even with another tile id, and starts the hold again from full alpha.
            if (!Check_Same(out int n, X, Y, Depth))
            {
                tiles.Add(new Tiles());
                n = tiles.Count - 1;
            }
            var g = tiles[n];
            g.id = Tile_Id;
            g.x = X;
            g.y = Y;
            g.depth = Depth;
            g.step = 0;
            g.timer = 0f;
            g.alpha = 1f;
            g._string = String ?? "";
        }

        public bool Check_Same(out int List_Id, int X, int Y, int Depth)
        {
            for (int n = 0; n < tiles.Count; n++)
            {
                var g = tiles[n];
                if (g.x == X && g.y == Y && g.depth == Depth) { List_Id = n; return true; }
            }
            List_Id = -1;
            return false;
        }

        public void Tile_Display_X_Loop(ref int I)
        {
            if (I < 0) I += mag.tile.world_Size.width;
            else if (I >= mag.tile.display_Size.width) I -= mag.tile.world_Size.width;
        }

        void Display_Of(Tiles G, out int I, out int J) => mag.converter.Position__Tile_World__To__Tile_Display(out I, out J, G.x, G.y);

        bool Inside_Display(int I, int J) => 0 <= I && I < mag.tile.display_Size.width && 0 <= J && J < mag.tile.display_Size.height;

        public void _Update()
        {
            if (tiles.Count == 0) return;
            // Holds one index, so one ghost at most is dropped a frame, after the loop, where the
            // removal cannot shift the indexes in use. If several finish together the last in the
            // list goes first; the others stay, drawn with zero opacity, and follow in later
            // frames.
            int r = -1;
            float dt = Time.deltaTime;
            for (int n = 0; n < tiles.Count; n++)
            {
                var g = tiles[n];
                Display_Of(g, out int i, out int j);
                // A ghost out of view is not drawn but still ages below, so it does not wait for
                // the view to come back.
                if (Inside_Display(i, j)) Sprite_Set(n, g.depth, i, j);
                if (g.step == 0)
                {
                    g.timer += dt;
                    if (g.timer >= 1f)
                    {
                        g.timer -= 1f;
                        g.step = 1;
                    }
                }
                else if (g.step == 1)
                {
                    // With frames of 0.25 seconds, the hold ends in the fourth frame, alpha then
                    // goes 0.75, 0.5, 0.25, 0, and the ghost is dropped in the eighth.
                    g.alpha -= 1f * dt;
                    if (g.alpha <= 0f)
                    {
                        r = n;
                        // The picture drawn this frame was still a little seen; the cell keeps nothing of the ghost.
                        if (Inside_Display(i, j)) Sprite_Set(n, g.depth, i, j);
                    }
                }
            }
            if (r < 0) return;
            var dropped = tiles[r];
            Disable(r);
            Redraw(dropped);
        }

        // The ghost drew over the cell's sprites of its layer; a real tile there gets its own picture back at once.
        void Redraw(Tiles G)
        {
            var t = mag.tile;
            if (t.tiles == null || !t.Inside__World(G.x, G.y) || G.depth < 0 || G.depth >= _Tile.depth.number) return;
            Display_Of(G, out int i, out int j);
            if (!Inside_Display(i, j)) return;
            // An empty cell has no picture to restore; the last draw in _Update has already left
            // the ghost at zero opacity.
            if (t.tiles[G.x, G.y, G.depth].id == _Tile.id.empty) return;
            ts._Set(t.tiles, G.depth, G.x, G.y, i, j, false);
        }

        public void Disable(int List_Id)
        {
            if (List_Id < 0 || List_Id >= tiles.Count) return;
            tiles.RemoveAt(List_Id);
        }

        /// <summary>Draws ghost List_Id into display cell (I, J), layer Depth, as a stand-alone icon.</summary>
        public void Sprite_Set(int List_Id, int Depth, int I, int J)
        {
            var t = mag.tile;
            if (!t.Inside__Display(I, J)) return;
            var g = tiles[List_Id];
            int id = g.id;
            // An id with no table entry or a layer out of range draws nothing, yet its ghost stays
            // in the list until its time is up.
            if (_Tile.tiles == null || id < 0 || id >= _Tile.tiles.Length || _Tile.tiles[id] == null || Depth < 0 || Depth >= _Tile.depth.number) return;
            var r = _Tile.tiles[id];
            var cls = t.clss[I, J];
            if (cls == null) return;
            Active(t.objs[I, J], true);
            ts.Set_Sprite(id, cls);
            var tp = ts.tp;
            // An object refused (the world or its kind full) shows its toolbar picture, drawn as a tile of its layer.
            if (r.type == _Tile.type.tile || r.type == _Tile.type.objects)
            {
                if (cls.objs == null || Depth >= cls.objs.Length || cls.objs[Depth] == null || cls.objs[Depth].Length == 0) return;
                // The drawing helpers work on ts.tp, so it must point at this layer's objects and
                // sprites before any of the calls below.
                tp.objs = cls.objs[Depth];
                tp.sprites = cls.sprites[Depth];
                if (r.type == _Tile.type.objects)
                {
                    ts.Tile_Reset(tp.objs[0], tp.sprites[0], id);
                    // Only sprite 0 carries the toolbar picture; the layer's other sprites are
                    // hidden so that nothing left on them shows beside it.
                    for (int k = 1; k < tp.sprites.Length; k++) Sprite_Alpha(tp.sprites[k], 0f);
                }
                Tile_Sprite__Manager.Sprites__Tile_Atlas(tp.sprites, Depth, id);
                ts.Set_Table_Name(r.sprite_Name);
                bool is_Array = true;
                // False means that no tile class drew the id, so its plain sprite goes on sprite 0
                // and only that one is tinted.
                if (!ts.Term_Sprite_Set_Type(ref is_Array, id))
                {
                    ts._Sprite_Refresh(r.sprite_Name, 0);
                    is_Array = false;
                }
                if (is_Array) Sprite_Set_Array(List_Id, id);
                else Sprite_Set_Standard(List_Id, id);
            }
            else if (r.type == _Tile.type._string)
            {
                ts._text_String?.String_Cant_Add(id);
                if (tp.label == null) return;
                Tile_Sprite__Text__String.String_Text(tp.label, g._string);
                Label_Color(tp.label, color);
                Label_Alpha(tp.label, Alpha(g));
            }
        }

        public void Sprite_Set_Array(int List_Id, int Id)
        {
            var s = _Tile.tiles[Id].sprite.size;
            var tp = ts.tp;
            int w = s.width.TPS(), h = s.height.TPS();
            for (int k = 0; k < tp.sprites.Length; k++) Sprite_Size(tp.sprites[k], w, h);
            ts._Sprites_Color(color, 0, 0);
            int end = ts._Sprites_Color_End(0);
            // Only sprites before the colour end that also pass Term_Sprites_Color get the ghost's
            // opacity. It is set after the tint, which has an alpha of 1 of its own.
            for (int k = 0; k < end; k++) if (ts.Term_Sprites_Color(k)) Sprite_Alpha(tp.sprites[k], Alpha(tiles[List_Id]));
        }

        public void Sprite_Set_Standard(int List_Id, int Id)
        {
            var s = _Tile.tiles[Id].sprite.size;
            var sp = ts.tp.sprites[0];
            Sprite_Size(sp, s.width.TPS(), s.height.TPS());
            Sprite_Color(sp, color);
            Sprite_Alpha(sp, Alpha(tiles[List_Id]));
        }

        // Half seen at most, and not at all once faded out.
        static float Alpha(Tiles G) => G.alpha > 0f ? G.alpha * 0.5f : 0f;
    }
}
