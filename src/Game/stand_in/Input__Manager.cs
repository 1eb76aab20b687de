using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for touch input and screen dispatch. In active play a touch that begins on the world (no UI button
    /// under it) builds or toggles, a held touch paints; the desktop keys pick the tool, undo and redo, step the
    /// zoom and move the view, until the real input subsystem and HUD exist.
    /// </summary>
    public sealed class Input__Manager : Component
    {
        public Manager mag;
        public bool is_Can_Input;
        /// <summary>The touch marks shrink at this many scale units a second; the UI's touch effect does the same.</summary>
        public readonly Effect_ _effect = new Effect_();
        public sealed class Effect_ { public readonly float scale_Speed = 5f; }
        // Tiles per second the arrow keys move the view.
        public float pan_Speed = 8f;
        public bool is_World_Touch;
        public int world_Touches;

        readonly List<BoxCollider> hits = new List<BoxCollider>();

        public void Init()
        {
            mag?.ui?.gameplay?.toolbar.Choose(0);
            mag?.ui?.gameplay?.Tool__Refresh();
        }

        public void _Update()
        {
            if (!is_Can_Input || mag?.main == null || !mag.main.Term__State(_State.gameplay.active)) return;
            Keys();
            Touches();
        }

        void Keys()
        {
            var gp = mag.ui?.gameplay;
            var bar = gp?.toolbar;
            if (bar != null)
            {
                for (int k = 1; k <= 9; k++)
                    if (Input.GetKeyDown(Key.Digit0 + k))
                    {
                        bar.Choose(k - 1);
                        Tool__Picked();
                    }
                if (Input.GetKeyDown(Key.Digit0) || Input.GetKeyDown(Key.E))
                {
                    bar.Choose__Eraser();
                    Tool__Picked();
                }
            }
            var record = mag.tile?.record;
            if (record != null)
            {
                if (Input.GetKeyDown(Key.U)) record.Backward();
                else if (Input.GetKeyDown(Key.R)) record.Forward();
                else if (Input.GetKey(Key.U) && record._control.type == record._control.types.backward) record.Continue_Run();
                else if (Input.GetKey(Key.R) && record._control.type == record._control.types.forward) record.Continue_Run();
                else record.Continue_End();
            }
            var cam = mag.camera;
            if (cam != null && Input.GetKeyDown(Key.Z) && !cam.zoom.is_Active) cam.Zoom__Input();
            Pan();
        }

        // Picking a tool is a UI touch: the drag ends.
        void Tool__Picked()
        {
            Paint_Reset();
            is_World_Touch = false;
            mag.ui.gameplay.Tool__Refresh();
        }

        void Pan()
        {
            var phy = mag.player?.phy;
            var t = mag.tile;
            if (phy == null || t?.tiles == null) return;
            float dx = (Input.GetKey(Key.Right) ? 1f : 0f) - (Input.GetKey(Key.Left) ? 1f : 0f);
            float dy = (Input.GetKey(Key.Up) ? 1f : 0f) - (Input.GetKey(Key.Down) ? 1f : 0f);
            if (dx == 0f && dy == 0f) return;
            float step = pan_Speed * _Tile.pixel_Size * Time.deltaTime;
            float ww = t.world_Size.width * _Tile.pixel_Size, wh = t.world_Size.height * _Tile.pixel_Size;
            float x = (phy.position.world.x + dx * step) % ww;
            if (x < 0f) x += ww;
            float y = System.Math.Clamp(phy.position.world.y + dy * step, 0f, wh - 1f);
            phy.position.world = new Vector2(x, y);
        }

        void Touches()
        {
            if (Input.touchCount == 0) return;
            var touch = Input.GetTouch(0);
            if (touch.phase == TouchPhase.Began) Began(touch.position);
            else if ((touch.phase == TouchPhase.Moved || touch.phase == TouchPhase.Stationary) && is_World_Touch && Term_Can_Build())
            {
                var p = World_Position(touch.position);
                mag.tile.paint._Update(p, p);
            }
            else if (touch.phase == TouchPhase.Ended || touch.phase == TouchPhase.Canceled) is_World_Touch = false;
        }

        void Began(Vector2 Screen_Point)
        {
            var cams = mag.camera.cameras;
            HitTest.All(cams[mag.camera._id.ui], Screen_Point, hits, "UI");
            is_World_Touch = hits.Count == 0;
            if (!is_World_Touch)
            {
                Paint_Reset();
                return;
            }
            if (!Term_Can_Build()) return;
            world_Touches++;
            Paint_Reset();
            var world = World_Position(Screen_Point);
            var bar = mag.ui.gameplay.toolbar;
            var cell = mag.converter.Position__World__To__Tile_World(world.x, world.y);
            if (bar.slot.id.select != bar.slot.id.eraser && Term_Toggle(cell))
            {
                mag.tile.toggle.Trigger_Origin(cell, mag.tile.toggle.type.editor, false);
                is_World_Touch = false;
                return;
            }
            mag.tile.change.Input(world, world);
        }

        bool Term_Can_Build() => mag.tile?.tiles != null && !mag.camera.zoom.is_Active;

        void Paint_Reset()
        {
            var paint = mag.tile?.paint;
            if (paint == null) return;
            paint.state = paint._states._null;
            paint.id_Replace = _Tile.id.empty;
        }

        // A tap on a tile that switches (a switch, a lamp, a trigger) flips it instead of building over it.
        bool Term_Toggle(Vector2 Cell)
        {
            var t = mag.tile;
            if (!t.Inside__World(Cell.x, Cell.y)) return false;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = t.Origin_Id(Cell.x, Cell.y, d);
                if (id != _Tile.id.empty && Tile__Manager.Term__Id(id) && _Tile.tiles[id].toggle.editor) return true;
            }
            return false;
        }

        // The world camera looks at the window of cells around the player, a cell's sprite centred on its display cell's
        // corner and display row j showing world row j - 1: half a tile and one row shift a view point onto the cell it shows.
        Vector3 World_Position(Vector2 Screen_Point)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var scene = cam.ScreenToWorldPoint(Screen_Point);
            var tile = mag.player.phy.position.tile;
            float half = _Tile.pixel_Size / 2f;
            return new Vector3(scene.x + half + tile.x * _Tile.pixel_Size, scene.y + half + (tile.y - 1f) * _Tile.pixel_Size, 0f);
        }
    }
}
