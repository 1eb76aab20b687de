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
        /// <summary>Where each finger is: in UI units and as the conversions take it; one finger on the desktop.</summary>
        public readonly _Touch _touch = new _Touch();
        /// <summary>The finger the toolbar follows while a slot is pressed.</summary>
        public int touch_Id_Tile_Menu;
        public bool is_Effect = true;
        bool palette_Applied;

        public sealed class _Touch
        {
            public UI[] ui = { new UI() };
            public _Default[] _default = { new _Default() };
            public sealed class UI { public Vector3 position; }
            public sealed class _Default { public Vector3 position; public bool start, keep; }
        }

        readonly List<BoxCollider> hits = new List<BoxCollider>();

        public void Init() => Toolbar__Palette.Reset();

        /// <summary>The touch ripple of the tap that started a photo is not shown.</summary>
        public void Effect__Disable() => is_Effect = false;

        public void _Update()
        {
            if (!is_Can_Input || mag?.main == null) return;
            var gp = mag.ui?.gameplay;
            if (Input.GetKeyDown(Key.Escape)) Back();
            if (mag.main.Term__State(_State.gameplay.active))
            {
                // Until the tile menu fills slots, a toolbar with nothing in it starts with the palette's first tile.
                if (!palette_Applied && gp != null)
                {
                    palette_Applied = true;
                    bool empty = true;
                    for (int i = 0; i < gp.toolbar.slots.Length; i++) empty &= gp.toolbar.slots[i].tile_id == _Tile.id.empty;
                    if (empty) Toolbar__Palette.Choose(gp.toolbar, 0);
                }
                Keys();
                gp?.toolbar.Update__Input__Start();
            }
            Touches();
        }

        // The back key by the state it is pressed in.
        void Back()
        {
            var gp = mag.ui.gameplay;
            int s = mag.main.state;
            var g = _State.gameplay;
            if (s == g.active) gp.Hide(g.hide, false);
            else if (s == g.hide) gp.Hide(g.active, true);
            else if (s == g.tile_Edit) gp.tile_Edit.Input__Quit();
            else if (s == g.toggle) gp.toggle_Mode.Close();
            else if (s == g.playback) gp.playback.Input__Back();
            else if (s == g.free_Candys_Confirm) gp.free_Candy.Input_Confirm_Close();
            else if (s == _State.menu.photo) gp.photo.Input_Menu_Close();
            else if (s == _State._update.new_Version) gp.update.Input__Update_Confirm__Back();
        }

        void Keys()
        {
            var gp = mag.ui?.gameplay;
            if (gp == null) return;
            bool picked = false;
            for (int k = 0; k <= 9 && !picked; k++) picked = Input.GetKeyDown(Key.Digit0 + k);
            picked |= Input.GetKeyDown(Key.E) || Input.GetKeyDown(Key.N) || Input.GetKeyDown(Key.H) || Input.GetKeyDown(Key.J);
            gp.Keys__Desktop();
            if (picked) Tool__Picked();
            Pan();
        }

        // Picking a tool is a UI touch: the drag ends.
        void Tool__Picked()
        {
            Paint_Reset();
            is_World_Touch = false;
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
            var local = Input_Position(touch.position);
            _touch._default[0].position = local;
            _touch.ui[0].position = UI_Position(touch.position);
            var gp = mag.ui.gameplay;
            var g = _State.gameplay;
            int s = mag.main.state;
            bool held = touch.phase == TouchPhase.Moved || touch.phase == TouchPhase.Stationary;
            bool ended = touch.phase == TouchPhase.Ended || touch.phase == TouchPhase.Canceled;
            if (touch.phase == TouchPhase.Began) Began(touch.position);
            else if (held && s == g.active)
            {
                var bar = gp.toolbar;
                if (bar._input.active && touch_Id_Tile_Menu == 0) bar.Input__Stationary(0, new Vector2(_touch.ui[0].position.x, _touch.ui[0].position.y), Slot_Under(touch.position));
                else if (is_World_Touch && Term_Can_Build()) mag.tile.paint._Update(mag.converter.Position__Input__To__World(local), local);
            }
            else if (held && s == g.tile_Edit && is_World_Touch) gp.tile_Edit.Input__Stationary(local, mag.converter.Position__Input__To__World(local));
            if (ended)
            {
                if (s == g.tile_Edit && is_World_Touch) gp.tile_Edit.Input__Ended(local, mag.converter.Position__Input__To__World(local));
                is_World_Touch = false;
            }
        }

        int Slot_Under(Vector2 Screen_Point)
        {
            HitTest.All(mag.camera.cameras[mag.camera._id.ui], Screen_Point, hits, "UI");
            var slots = mag.ui.gameplay.toolbar.slot_Objs;
            for (int k = 0; k < hits.Count; k++)
                for (int i = 0; slots != null && i < slots.Length; i++)
                    if (hits[k].gameObject == slots[i]) return i;
            return -1;
        }

        void Began(Vector2 Screen_Point)
        {
            var cams = mag.camera.cameras;
            HitTest.All(cams[mag.camera._id.ui], Screen_Point, hits, "UI");
            is_World_Touch = hits.Count == 0;
            var gp = mag.ui.gameplay;
            var g = _State.gameplay;
            int s = mag.main.state;
            var input = Input_Position(Screen_Point);
            var world = mag.converter.Position__Input__To__World(input);
            if (!is_World_Touch)
            {
                Paint_Reset();
                for (int k = 0; k < hits.Count; k++) if (Input__Manager__Hud_Taps.Tap(mag, hits[k].gameObject, 0)) return;
                return;
            }
            if (s == g.tile_Edit) { gp.tile_Edit.Input__Began(input, world); return; }
            if (s == g.hide) { gp.Hide(g.active, true); return; }
            if (s == g.playback) { if (gp.second_Root != null && !gp.second_Root.activeSelf) gp.playback.Hide(true); return; }
            if (s == _State.menu.photo) { gp.photo.Input_Menu_Close(); return; }
            if (s == g.toggle)
            {
                var c = mag.converter.Position__Input__To__Tile_World(input);
                if (mag.tile.Inside__World__Y(c.y)) mag.tile.toggle.Trigger_Origin(c, mag.tile.toggle.type.editor, false);
                return;
            }
            if (s != g.active) return;
            if (gp.window.active) { gp.window.Input_Disable(); is_World_Touch = false; return; }
            if (!gp._shovel.is_Active || !Term_Can_Build()) { is_World_Touch = false; return; }
            world_Touches++;
            Paint_Reset();
            var bar = gp.toolbar;
            var cell = mag.converter.Position__Input__To__Tile_World(input);
            if (bar.slot.id.select == bar.slot.id.dropper)
            {
                bar.Input_Dropper(world, input);
                is_World_Touch = false;
                return;
            }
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

        // A touch on the UI layer, in its units from the middle of the screen.
        Vector3 UI_Position(Vector2 Screen_Point)
        {
            var cam = mag.camera.cameras[mag.camera._id.ui];
            var p = (Screen_Point - new Vector2(Screen.width / 2f, Screen.height / 2f)) / cam.PixelsPerUnit;
            return new Vector3(p.x, p.y, 0f);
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
