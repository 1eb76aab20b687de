/*
 * Keeps the building bar's slots, draws their tiles and turns touches into a selection. Init
 * measures the scene and sizes the slot data, Layout places the parts for the reading direction,
 * and Refresh redraws from slots. A gesture lives in _input: in a frame Update__Input__Start
 * clears keep, Input__Stationary sets it again while the finger is down, and then _Update ends the
 * gesture if keep stayed clear. The slots, dropper and eraser share slot.id.select, so choosing
 * one drops the other, and Cursor__Refresh derives the cursor from it.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The building toolbar: tile slots with a cursor over the selected one, a slot gesture (tap selects, a second
    /// tap opens the tile menu, hold or slide drags the tile to another slot or away), the dropper, the eraser and
    /// the put-away button. The selection is what a world tap places.
    /// </summary>
    public class UI__Gameplay__Toolbar : MyBehaviour
    {
        public Manager mag;

        public SceneObject root, bg_Obj, slot_Root, cursor_Obj;
        public Sprite bg_Sprite, cursor_Sprite;
        public SceneObject[] slot_Objs;
        public Sprite[] slot_Bg_Sprites;
        public BoxCollider[] slot_Colliders;
        public SceneObject button_Dressing_Obj, button__Handheld__Root, button__Handheld__Obj, button_Dropper_Obj, button_Eraser_Obj, button__Hide__Root;
        public Sprite button_Dressing_Sprite, button__Handheld__Bg__Sprite, button_Dropper_Sprite, button_Eraser_Sprite, button__Hide__Sprite;
        public BoxCollider button_Dressing_Collider, button__Handheld__Collider, button_Dropper_Collider, button_Eraser_Collider;
        public UI__Dressing_Slot button__Handheld__Cls;
        public SceneObject[] button__Hide__Collider__Objs;
        public BoxCollider[] button__Hide__Colliders;
        /// <summary>
        /// The tile views, index for index with slot_Objs. They stay null until Tiles__Build has
        /// the tile template, so users of these arrays check for null first.
        /// </summary>
        public SceneObject[] slot_Tile_Objs;
        public Tile__Prefab[] slot_Tiles;

        public readonly Position_X position_X = new Position_X();
        public Slot slot = new Slot();
        public Slots[] slots = { new Slots(), new Slots(), new Slots() };
        public readonly _Input _input = new _Input();

        /// <summary>The slots' start and spacing, and the background's middle as the scene puts it for a left-to-right reading.</summary>
        public sealed class Position_X { public float start, interval = 17f, bg; }

        public sealed class Slot
        {
            public int number = 3;
            public readonly Temp temp = new Temp();
            public Id id = new Id();
            public sealed class Temp { public int slot = -1; }

            public sealed class Id
            {
                /// <summary>
                /// Either a slot index from 0 to number - 1 or one of the negative ids below. Since
                /// the tools lie below _null, a test for greater than _null accepts slots alone.
                /// </summary>
                public int select = -1;
                public int _null = -1;
                public int dropper = -2;
                public int eraser = -3;
            }
        }

        public sealed class Slots
        {
            public int tile_id;
            public string _string = "";
        }

        public sealed class _Input
        {
            /// <summary>
            /// active spans the whole gesture; keep is the per-frame sign that the finger is still
            /// down.
            /// </summary>
            public bool active, keep;
            /// <summary>
            /// 0 while the press may still become a tap, 1 once it has become a drag.
            /// </summary>
            public int step;
            public float timer;
            public readonly float time = 0.2f;
            /// <summary>
            /// slot is where the press began and stays fixed; slot_Currect is the slot now under
            /// the finger, or -1 when it is over none.
            /// </summary>
            public int slot = -1, slot_Currect = -1;
            public readonly float range = 5f;
            public readonly Position position = new Position();
            public sealed class Position { public Vector2 start, currect; }
        }

        float Direction => Global.layout.direction;

        /// <summary>The put-away tab's picture from its root, for a left-to-right reading.</summary>
        public const float hide_Sprite_X = 4f;

        // ---- set-up ----

        public void Init()
        {
            _input.active = false;
            slot.id.select = slot.id._null;
            // The null test on the created object lets Init run again without making a second
            // handheld slot.
            if (button__Handheld__Root != null && button__Handheld__Obj == null)
                mag.ui.item_Slot.Dressing__Instantiate(button__Handheld__Root, out button__Handheld__Obj, out button__Handheld__Cls,
                    button__Handheld__Bg__Sprite, button__Handheld__Bg__Sprite, _Sprite.depth.menu.dressing.slot.start);
            // The scene decides the slot count; the default in slot.number stands when no slot
            // objects are assigned.
            int n = slot_Objs != null ? slot_Objs.Length : slot.number;
            slot.number = n;
            // A different count replaces the whole array and drops what it held, so slot contents
            // have to be filled in after this.
            if (slots.Length != n)
            {
                slots = new Slots[n];
                for (int i = 0; i < n; i++) slots[i] = new Slots();
            }
            var t = _Sprite.depth.menu.tile;
            for (int i = 0; slot_Bg_Sprites != null && i < slot_Bg_Sprites.Length; i++)
            {
                Sprite_Color(slot_Bg_Sprites[i], _Palette.white, mag.ui.button.alpha.off);
                Sprite_Depth(slot_Bg_Sprites[i], t.start + t.bg);
            }
            Tiles__Build();
            if (slot_Root != null) position_X.start = slot_Root.transform.localPosition.x;
            // Taken before Layout first mirrors the background, because Layout multiplies this
            // value by the direction. Reading it from an already mirrored bar would flip it back.
            if (bg_Obj != null) position_X.bg = bg_Obj.transform.localPosition.x;
            if (slot_Objs != null && slot_Objs.Length > 1) position_X.interval = slot_Objs[1].transform.localPosition.x - slot_Objs[0].transform.localPosition.x;
            if (cursor_Sprite != null) Sprite_Depth(cursor_Sprite, t.start + t.cursor);
        }

        // The slots' tile displays need the tile template, which the tile world loads after the HUD is built.
        void Tiles__Build()
        {
            // Called from both Init and Refresh, so the first Refresh after the template has
            // loaded builds the views. The first slot's view stands for the whole set: once it
            // exists, nothing is built again.
            if (slot_Objs == null || mag.tile?.prefab == null || (slot_Tile_Objs != null && slot_Tile_Objs[0] != null)) return;
            int n = slot_Objs.Length;
            slot_Tile_Objs = new SceneObject[n];
            slot_Tiles = new Tile__Prefab[n];
            var t = _Sprite.depth.menu.tile;
            for (int i = 0; i < n; i++)
            {
                mag.tile.Instantiate_(slot_Objs[i], out slot_Tile_Objs[i], out slot_Tiles[i], _Sprite.layer.ui, t.start, t.tiles, t.tile_String);
                if (slot_Tile_Objs[i] == null) continue;
                // A view's nominal middle lies 8 right of and 8 below its origin, so (-8, 8) puts
                // that middle on the slot. Centre corrects this later for the picture really
                // painted.
                PosSet(slot_Tile_Objs[i], -8f, 8f);
                False(slot_Tile_Objs[i]);
            }
        }

        public void Layout(UI__Gameplay._Layout.Position_X P)
        {
            float d = Direction;
            if (bg_Obj != null)
            {
                ScaleSetX(bg_Obj, d);
                PosSetX(bg_Obj, position_X.bg * d);
            }
            if (button_Dressing_Obj != null) PosSetX(button_Dressing_Obj, P.toolbar_Dressing * d);
            if (button__Handheld__Root != null) PosSetX(button__Handheld__Root, P.toolbar_Handheld * d);
            if (slot_Root != null) PosSetX(slot_Root, P.toolbar_Slot_Root * d);
            // Slot i stands i steps from slot_Root: with a step of 17 and d = -1 the first three
            // are at 0, -17 and -34.
            for (int i = 0; slot_Objs != null && i < slot_Objs.Length; i++) PosSetX(slot_Objs[i], P.toolbar_Slot * i * d);
            if (button_Dropper_Obj != null) PosSetX(button_Dropper_Obj, P.toolbar_Dropper * d);
            if (button_Eraser_Obj != null) PosSetX(button_Eraser_Obj, P.toolbar_Eraser * d);
            if (button__Hide__Root != null) PosSetX(button__Hide__Root, P.toolbar_Hide * d);
            // The tab hangs off the bar's end, outward, whichever end the reading puts it at.
            if (button__Hide__Sprite != null)
            {
                PosSetX(button__Hide__Sprite.gameObject, hide_Sprite_X * d);
                ScaleSetX(button__Hide__Sprite.gameObject, d);
            }
            // Bounded by both lengths, so colliders beyond the listed positions keep their place.
            for (int i = 0; button__Hide__Collider__Objs != null && i < button__Hide__Collider__Objs.Length && i < P.toolbar_Hide_Colliders.Length; i++)
                PosSetX(button__Hide__Collider__Objs[i], P.toolbar_Hide_Colliders[i] * d);
            // Measured again after the slots have moved, since the interval turns negative when
            // the reading is mirrored. Cursor__Refresh relies on that sign and must therefore come
            // after this line.
            if (slot_Objs != null && slot_Objs.Length > 1) position_X.interval = slot_Objs[1].transform.localPosition.x - slot_Objs[0].transform.localPosition.x;
            Cursor__Refresh();
        }

        // ---- redraw ----

        public void Refresh()
        {
            // A redraw cancels a gesture in progress without applying it, as Input__End will not
            // be reached from _Update any more.
            _input.active = false;
            Refresh__Handheld();
            Tiles__Build();
            for (int i = 0; i < slots.Length && slot_Tile_Objs != null && i < slot_Tile_Objs.Length; i++)
            {
                var o = slot_Tile_Objs[i];
                if (o == null) continue;
                // An empty slot, or one whose id is not a known tile, hides its view and is not
                // measured.
                if (slots[i].tile_id == _Tile.id.empty || !Tile__Manager.Term__Id(slots[i].tile_id)) { False(o); continue; }
                // Drag hangs the view under the HUD's main root; this brings it home. Centre needs
                // it here, because it compares the view's local position with corners in the
                // slot's space.
                if (o.Parent != slot_Objs[i]) o.SetParent(slot_Objs[i]);
                PosSet(o, -8f, 8f);
                True(o);
                var item_Slot = mag.ui.item_Slot;
                item_Slot.Tile(o, slot_Tiles[i], slots[i].tile_id, 1f, item_Slot.__state.gameplay, i);
                // Must follow the Tile call, since it measures the sprites that call has set up.
                Centre(i);
            }
            Cursor__Refresh();
            mag.graphic?.Refresh_Now();
        }

        // Per slot, how far the painted picture's middle lies from the slot's middle when its view stands at (-8, 8).
        Vector2[] picture_Offsets;

        // The painted picture, whatever its size and wherever the painter put it in the view, sits on the slot's middle.
        void Centre(int Slot)
        {
            // Made on first use and again if the slot count changes; entries start at zero, which
            // means no correction.
            if (picture_Offsets == null || picture_Offsets.Length != slot_Objs.Length) picture_Offsets = new Vector2[slot_Objs.Length];
            var view = slot_Tiles[Slot];
            var slot_ = slot_Objs[Slot].transform;
            // The box starts inside out, so the first corner sets all four bounds, and x0 > x1 at
            // the end tells that no visible sprite was found.
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            for (int i = 0; view.sprites != null && i < view.sprites.Length; i++)
            {
                var row = view.sprites[i];
                for (int j = 0; row != null && j < row.Length; j++)
                {
                    var sp = row[j];
                    // Hidden or zero-sized sprites would stretch the box without showing anything,
                    // so they are left out.
                    if (sp == null || !sp.enabled || !sp.gameObject.activeSelf || sp.width == 0 || sp.height == 0) continue;
                    var r = sp.LocalRect;
                    var m = sp.transform.WorldMatrix;
                    // k runs through the four corners, 0 to 3: (xMin, yMin), (xMax, yMin), (xMin,
                    // yMax), (xMax, yMax). Taking them all keeps the box right if the sprite is
                    // turned or flipped. Going through world space into the slot's space makes the
                    // result independent of where the bar stands.
                    for (int k = 0; k < 4; k++)
                    {
                        var p = slot_.InverseTransformPoint(m.Apply(new Vector2(k % 2 == 0 ? r.xMin : r.xMax, k < 2 ? r.yMin : r.yMax)));
                        if (p.x < x0) x0 = p.x;
                        if (p.x > x1) x1 = p.x;
                        if (p.y < y0) y0 = p.y;
                        if (p.y > y1) y1 = p.y;
                    }
                }
            }
            var o = slot_Tile_Objs[Slot];
            var at = o.transform.localPosition;
            // Box middle minus the view's position minus the nominal (8, -8). For a view at (-8,
            // 8) whose picture spans x -8 to 0 and y 0 to 8, the middle is (-4, 4) and off is (-4,
            // 4). The view then moves to (-4, 4), and the picture spans -4 to 4 both ways.
            var off = x0 <= x1 ? new Vector2((x0 + x1) / 2f - at.x - 8f, (y0 + y1) / 2f - at.y + 8f) : Vector2.zero;
            picture_Offsets[Slot] = off;
            PosSet(o, -8f - off.x, 8f - off.y);
        }

        /// <summary>
        /// Zero for a slot that is out of range or was never measured, so a drag falls back on the
        /// nominal middle.
        /// </summary>
        Vector2 Picture_Offset(int Slot) => picture_Offsets != null && Slot >= 0 && Slot < picture_Offsets.Length ? picture_Offsets[Slot] : Vector2.zero;

        void Cursor__Refresh()
        {
            if (cursor_Obj == null) return;
            int s = slot.id.select;
            if (s > slot.id._null && s < slot.number)
            {
                True(cursor_Obj);
                // Read anew because Layout moves the slot root. With a start of 20 and an interval
                // of -17, slot 2 puts the cursor at 20 - 34 = -14.
                if (slot_Root != null) position_X.start = slot_Root.transform.localPosition.x;
                PosSetX(cursor_Obj, position_X.start + position_X.interval * s);
            }
            else if (s == slot.id.dropper && button_Dropper_Obj != null) { True(cursor_Obj); PosSetX(cursor_Obj, button_Dropper_Obj.transform.localPosition.x); }
            else if (s == slot.id.eraser && button_Eraser_Obj != null && cursor_Shows_Tool) { True(cursor_Obj); PosSetX(cursor_Obj, button_Eraser_Obj.transform.localPosition.x); }
            else False(cursor_Obj);
        }

        // A redraw hides the cursor over the eraser while the eraser stays selected; its own button shows it again.
        bool cursor_Shows_Tool;

        public void Refresh__Handheld()
        {
            // Does nothing until both the slot widget and the player exist; a later Refresh fills
            // it in.
            if (button__Handheld__Cls == null || mag.player == null) return;
            var ids = mag.player.dressing_Id;
            int k = _Dressing._type.handheld;
            if (ids != null && k >= 0 && k < ids.Length) mag.ui.item_Slot.Dressing(button__Handheld__Cls, k, ids[k], _Sprite.depth.menu.dressing.slot.start);
        }

        // ---- the slot gesture ----

        public void Input__Start(int Slot, int Touch_Id)
        {
            var i = _input;
            i.active = true;
            // Set here so that a _Update before the first Input__Stationary does not take the new
            // press for a release.
            i.keep = true;
            i.step = 0;
            i.timer = 0f;
            i.slot = Slot;
            i.slot_Currect = Slot;
            if (mag.input != null) mag.input.touch_Id_Tile_Menu = Touch_Id;
            i.position.start = Touch_Position(Touch_Id);
            i.position.currect = i.position.start;
        }

        /// <summary>
        /// Gives zero when the touch index is outside the UI touch array; Input__Stationary then
        /// supplies the real position.
        /// </summary>
        Vector2 Touch_Position(int Touch_Id)
        {
            var ui = mag.input?._touch.ui;
            if (ui == null || Touch_Id < 0 || Touch_Id >= ui.Length) return Vector2.zero;
            return new Vector2(ui[Touch_Id].position.x, ui[Touch_Id].position.y);
        }

        public void Input__Stationary(int Touch_Id, Vector2 Position, int Slot)
        {
            if (!_input.active) return;
            _input.keep = true;
            _input.position.currect = Position;
            _input.slot_Currect = Slot;
        }

        public void Update__Input__Start()
        {
            if (_input.active) _input.keep = false;
        }

        public void _Update()
        {
            var i = _input;
            if (!i.active) return;
            // No touch reported since keep was cleared means the finger has lifted, and the last
            // reported slot and position decide the outcome.
            if (!i.keep) { Input__End(); return; }
            if (i.step == 1) { Drag_Move(); return; }
            i.timer += Time.deltaTime;
            // Either condition starts the drag: 0.2 seconds of holding, or a move of 5 units. A
            // slide from (10, 0) to (13, 4) is exactly 5 and starts it at once.
            if (i.timer >= i.time || Vector2.Distance(i.position.start, i.position.currect) >= i.range)
            {
                // Set even if Drag finds no view to move, so a long press is never treated as a
                // tap on release.
                i.step = 1;
                Drag();
            }
        }

        public void Drag()
        {
            int s = _input.slot;
            if (slot_Tile_Objs == null || s < 0 || s >= slot_Tile_Objs.Length || slot_Tile_Objs[s] == null) return;
            // Under the main root the view can follow the touch position directly, free of the
            // bar's own offset. The Refresh that ends the gesture hangs it back under its slot.
            slot_Tile_Objs[s].SetParent(mag.ui.gameplay.main_Root);
            Drag_Move();
        }

        void Drag_Move()
        {
            int s = _input.slot;
            if (slot_Tile_Objs == null || s < 0 || s >= slot_Tile_Objs.Length || slot_Tile_Objs[s] == null) return;
            var off = Picture_Offset(s);
            // The same correction as in Centre, so the picture's visible middle, not the view's
            // corner, stays under the finger.
            PosSet(slot_Tile_Objs[s], _input.position.currect.x - 8f - off.x, _input.position.currect.y + 8f - off.y);
        }

        public void Input__End()
        {
            var i = _input;
            if (i.slot == slot.id._null) return;
            i.active = false;
            int from = i.slot, to = i.slot_Currect;
            // Released over no slot: the tile is thrown away, and if its slot was selected the
            // selection goes with it, so a world tap no longer places it.
            if (to == slot.id._null)
            {
                slots[from].tile_id = _Tile.id.empty;
                if (slot.id.select == from) slot.id.select = slot.id._null;
                Temp();
                mag.data.Save__Block_Slot();
            }
            else if (to != from)
            {
                (slots[from].tile_id, slots[to].tile_id) = (slots[to].tile_id, slots[from].tile_id);
                (slots[from]._string, slots[to]._string) = (slots[to]._string, slots[from]._string);
                // The selection follows the dragged tile to its new slot, even if another slot was
                // selected before.
                slot.id.select = to;
                Temp();
                mag.data.Save__Block_Slot();
                mag.sound.Tap();
            }
            else if (i.step == 0)
            {
                // Reached only by a tap, on the slot where it began. A tile dragged out and back
                // to its own slot matches no branch and is simply put back by Refresh.
                if (slot.id.select == from) mag.ui.menu.tile._Start(from, true);
                else
                {
                    slot.id.select = from;
                    mag.sound.Tap();
                }
                Temp();
            }
            Refresh();
        }

        /// <summary>
        /// Selects the pressed slot whatever slot the finger ended on, and never swaps, clears or
        /// opens the tile menu.
        /// </summary>
        public void Input__End__Tutorial()
        {
            _input.active = false;
            slot.id.select = _input.slot;
            Temp();
            Refresh();
            mag.sound.Tap();
        }

        /// <summary>
        /// Remembers the selection at the end of a slot gesture. The dropper and eraser methods do
        /// not call it, so the last slot is still known here while a tool is selected.
        /// </summary>
        public void Temp() => slot.temp.slot = slot.id.select;

        // ---- dropper, eraser, put away ----

        public void Dropper()
        {
            Dropper_Enable(slot.id.select != slot.id.dropper);
            mag.graphic?.Refresh_Now();
            mag.sound.Tap();
        }

        /// <summary>
        /// Makes no sound and asks for no redraw, unlike Dropper; turning it off leaves nothing
        /// selected instead of going back to the earlier slot.
        /// </summary>
        public void Dropper_Enable(bool is_Enable)
        {
            slot.id.select = is_Enable ? slot.id.dropper : slot.id._null;
            Cursor__Refresh();
        }

        public void Eraser()
        {
            if (slot.id.select == slot.id.eraser)
            {
                slot.id.select = slot.id._null;
                cursor_Shows_Tool = false;
            }
            else
            {
                slot.id.select = slot.id.eraser;
                cursor_Shows_Tool = true;
            }
            Cursor__Refresh();
            // The flag holds for just the Cursor__Refresh call above, so a later Refresh or Layout
            // hides the cursor without touching the selection.
            cursor_Shows_Tool = false;
            mag.graphic?.Refresh_Now();
            mag.sound.Tap();
        }

        public void Hide() => mag.ui.gameplay.Shovel(false);

        /// <summary>A world tap with the dropper: the object there, else the topmost tile layer's whole tile, into a slot.</summary>
        public void Input_Dropper(Vector2 Position_World, Vector3 Position_Input)
        {
            mag.converter.Position__Input__To__Tile_World__Tile_Display(out var cell, out _, Position_Input);
            int object_Id = 0;
            if (mag.objects != null && mag.objects.Check_Dropper(Position_World, ref object_Id))
            {
                // An object wins over the tiles behind it, and the search stops here even if
                // Dropper_Set refuses its tile.
                Dropper_Set(mag.converter.tile.Change__Dropper(object_Id), false, "");
                return;
            }
            var t = mag.tile;
            // The column is wrapped round the world's width, but the row is not, so it must pass
            // the check below before it can index the tiles.
            int x = t.X__Loop((int)cell.x), y = (int)cell.y;
            if (!t.Inside__World__Y(y)) return;
            int[] order = { _Tile.depth.text, _Tile.depth.front, _Tile.depth.middle, _Tile.depth.back };
            for (int k = 0; k < order.Length; k++)
            {
                if (!t.tiles[x, y, order[k]].exist) continue;
                // A tile can cover several cells, so its id and text are taken from its origin,
                // not from the tapped cell.
                var o = t.Origin(x, y, order[k]);
                int id = mag.converter.tile.Change__Dropper(o.id);
                bool is_String = Tile__Manager.Term__Id(id) && _Tile.tiles[id].type == _Tile.type._string;
                Dropper_Set(id, is_String, is_String ? t.tiles[o.x, o.y, order[k]]._string : "");
                // Stops at the first layer that has a tile; if that tile is locked, the layers
                // beneath are not tried.
                return;
            }
        }

        public void Dropper_Set(int Tile_Id, bool is_String, string String)
        {
            // The id check comes first because it guards the index into _Tile.tiles. A refused
            // tile leaves the slots and the selection as they were, so the dropper stays in hand.
            if (!Tile__Manager.Term__Id(Tile_Id) || !_Tile.tiles[Tile_Id].unlock) return;
            // The first empty slot is used, otherwise the last is overwritten: with three full
            // slots the target is 2, with slot 1 empty it is 1.
            int target = slots.Length - 1;
            for (int i = 0; i < slots.Length; i++)
                if (slots[i].tile_id == _Tile.id.empty) { target = i; break; }
            slots[target].tile_id = Tile_Id;
            if (is_String) slots[target]._string = String ?? "";
            mag.data.Save__Block_Slot();
            // Selecting the slot also ends the dropper, since both live in the same field.
            slot.id.select = target;
            Refresh();
            mag.sound.Tap();
        }
    }
}
