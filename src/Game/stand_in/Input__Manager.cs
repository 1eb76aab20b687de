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
        // Tiles per second the arrow keys move the view.
        public float pan_Speed = 8f;
        public bool is_World_Touch;
        // The virtual keys and the resolved direction the player's code reads; a test presses them.
        public bool is_Input;
        public readonly _Key _up = new _Key(), _down = new _Key(), _left = new _Key(), _right = new _Key(), jump = new _Key(), action = new _Key();
        public readonly Direction direction = new Direction();
        public readonly Directions directions = new Directions();

        public sealed class _Key
        {
            public bool prev, start, keep, end;
        }

        public sealed class Direction
        {
            public int horizontal, vertical;
        }

        public sealed class Directions
        {
            public readonly int _null = 0, left = -1, right = 1, up = 1, down = -1;
        }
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
                // Letter keys turn the palette's page: N nature, H the house (again for its second page), J Japanese.
                if (Input.GetKeyDown(Key.N)) { bar.house_Page = -1; bar.Turn_Page(UI__Gameplay__Toolbar.Palette()); Tool__Picked(); }
                if (Input.GetKeyDown(Key.H)) { bar.house_Page = (bar.house_Page + 1) % 2; bar.Turn_Page(UI__Gameplay__Toolbar.House_Page(bar.house_Page)); Tool__Picked(); }
                if (Input.GetKeyDown(Key.J)) { bar.house_Page = -1; bar.Turn_Page(UI__Gameplay__Toolbar.Japanese_Page()); Tool__Picked(); }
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
                var p = Input_Position(touch.position);
                mag.tile.paint._Update(mag.converter.Position__Input__To__World(p), p);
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
            var input = Input_Position(Screen_Point);
            var world = mag.converter.Position__Input__To__World(input);
            var bar = mag.ui.gameplay.toolbar;
            var cell = mag.converter.Position__Input__To__Tile_World(input);
            if (bar.slot.id.select != bar.slot.id.eraser && Term_Toggle(cell))
            {
                mag.tile.toggle.Trigger_Origin(cell, mag.tile.toggle.type.editor, false);
                is_World_Touch = false;
                return;
            }
            mag.tile.change.Input(world, input);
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

        // A touch as the conversions take it: its offset from the middle of the screen, in world pixels.
        Vector3 Input_Position(Vector2 Screen_Point)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var p = (Screen_Point - new Vector2(Screen.width / 2f, Screen.height / 2f)) / cam.PixelsPerUnit;
            return new Vector3(p.x, p.y, 0f);
        }
    }
}
