using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.UI;

namespace Zuno.World
{
    /// <summary>
    /// The one way tiles enter and leave the grid: taps in build mode, drags, undo, explosions, player actions
    /// and the changes that come in from a room. In a room only the host applies; a client asks.
    /// </summary>
    public class Tile__Change : MyBehaviour
    {
        public Manager mag;
        public Tile__Manager tile;
        public Tile__Paint paint;
        public _Remove _remove = new _Remove();

        public sealed class _Remove
        {
            public Effect_Type effect_Type = new Effect_Type();

            public sealed class Effect_Type
            {
                public int _null;
                public int tile;
                public int _break;
            }
        }

        public void Init()
        {
            int count = -1;
            Orders(ref count, _remove);
        }

        // ---- shared small helpers ----

        bool Term_Local() => mag?.passage == null || mag.passage.Term_Single_Server_Mode();

        bool Term_Display(Vector2 Position) => mag?.camera != null && mag.camera.Term__Display(Position.TPS(), display_Offset_Standard);

        static int Depth_Of(int Id) => _Tile.tiles[Id].depth;

        UI__Gameplay__Toolbar Toolbar => mag?.ui?.gameplay?.toolbar;

        void Effect_Tile(int Effect_Id, Vector2 Position, int Depth, int Id) => mag?.effect?._tile.Tile(tile, Effect_Id, Position, Depth, Id);

        void Sound_At(int Sound_Id, Vector2 Position) => mag?.sound?.Play(Sound_Id, Position.TPS(), display_Offset_Standard);

        // ---- the tap ----

        public void Input(Vector3 Position_World, Vector3 Position_Input)
        {
            Vector2 world = Vector2.zero, display = Vector2.zero;
            mag.converter.Position__Input__To__Tile_World__Tile_Display(out world, out display, Position_Input);
            Change(new Vector2(Position_World.x, Position_World.y), world, false);
        }

        public void Change(Vector2 Position_World, Vector2 Position_Tile, bool Is_Paint)
        {
            var bar = Toolbar;
            int s = bar != null ? bar.slot.id.select : -1;
            if (bar != null && s == bar.slot.id.eraser) Change_Eraser(Position_World, Position_Tile, Is_Paint);
            else if (Term_Change_Item(s)) Change_Item(s, Position_World, Position_Tile, Is_Paint);
            else Change_Empty(Position_Tile);
        }

        bool Term_Change_Item(int Select)
        {
            var bar = Toolbar;
            return bar != null && Select >= 0 && Select < bar.slots.Length && bar.slots[Select].tile_id != _Tile.id.empty;
        }

        void Change_Eraser(Vector2 Position_World, Vector2 Position_Tile, bool Is_Paint)
        {
            int removed = _Tile.id.empty;
            if (Is_Paint)
            {
                Change_Check_Remove_(Position_Tile, Depth_Of(paint.id), _remove.effect_Type.tile, ref removed);
                return;
            }
            if (mag?.objects != null)
                for (int kind = 0; kind < _Objects.id.number; kind++)
                    if (mag.objects.Check_Remove(kind, Position_World)) return;
            int first = _Tile.depth.text;
            var bar = Toolbar;
            for (int i = 0; i < bar.slots.Length; i++)
                if (mag.tile_Sprite._factory.Term_Wire(bar.slots[i].tile_id)) first = _Tile.depth.number - 1;
            if (!Term_Inside(Position_Tile)) return;
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            for (int d = first; d >= 0; d--)
            {
                if (!tile.tiles[x, y, d].exist) continue;
                Change_Check_Remove_(Position_Tile, d, _remove.effect_Type.tile, ref removed);
                paint._Start(removed, paint._states.remove, Position_Tile);
                return;
            }
        }

        void Change_Item(int Select, Vector2 Position_World, Vector2 Position_Tile, bool Is_Paint)
        {
            var slot = Toolbar.slots[Select];
            int id = mag.converter.tile.Change__Direction(slot.tile_id);
            string text = slot._string ?? "";
            if (!Tile__Manager.Term__Id(id)) return;
            var t = _Tile.tiles[id];
            if (t.type != _Tile.type.tile && t.type != _Tile.type._string)
            {
                if (Is_Paint || !tile.Inside__World__Y(Position_Tile.y)) return;
                int kind = 0;
                // Kind 0 is the red ball: an object tile without a kind places nothing rather than a ball.
                if (!mag.converter.Tile_Id__To__Kind_Id(id, ref kind))
                {
                    Log.Once(LogLevel.Warning, "tile-kind-" + id, "Tile__Change: tile " + id + " is an object tile of no object kind; nothing placed");
                    return;
                }
                if (mag.objects != null && mag.objects.Check_Remove(kind, Position_World)) return;
                int facing = mag.player?.phy != null ? mag.player.phy.direction : right;
                // A kind with its most at once, or a world with its most objects, takes no more, here or in the room;
                // the child sees the refused one where they tapped, as a tile that cannot be put there. A client holds
                // the host's objects, so it sees the refusal too rather than asking for what the host drops unsaid.
                if (mag.objects != null && !mag.objects.Term__Room(kind))
                {
                    Cant_Add(Position_Tile, id, "");
                    return;
                }
                if (Term_Local()) mag.objects?.Add(kind, Position_Tile, facing, true, true);
                mag.passage?.Objects_Add(kind, Position_Tile, facing);
                return;
            }
            int layer = t.depth;
            int state;
            if (!Term_Inside(Position_Tile))
            {
                Cant_Add(Position_Tile, id, "");
                state = paint._states.add;
            }
            else if (Check_Same(id, layer, Position_Tile))
            {
                int removed = id;
                Change_Check_Remove_(Position_Tile, layer, _remove.effect_Type.tile, ref removed);
                id = removed;
                state = paint._states.remove;
            }
            else
            {
                Change_Item_Place(id, layer, text, Position_Tile, Is_Paint);
                state = paint._states.add;
            }
            paint._Start(id, state, Position_Tile);
        }

        // Place or replace. The fit is judged with the old tile's cells counted free, so a refusal leaves the old tile in place.
        void Change_Item_Place(int Id, int Layer, string Text, Vector2 Position_Tile, bool Is_Paint)
        {
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            bool is_Old = tile.tiles[x, y, Layer].exist;
            Vector2 old_Position = Vector2.zero;
            int old_Id = _Tile.id.empty;
            string old_Text = "";
            if (is_Old)
            {
                var o = tile.Origin(x, y, Layer);
                old_Position = o.position;
                old_Id = o.id;
                old_Text = tile.tiles[o.x, o.y, Layer]._string;
                if (!Is_Paint) paint.id_Replace = old_Id;
            }
            bool fits = Term__Savable(Id) && Check_Add_Client(Id, Layer, Position_Tile);
            if (!fits)
            {
                Cant_Add(Position_Tile, Id, Text);
                Sound_At(_Sound._id.se.tile_Remove, Position_Tile);
                return;
            }
            if (Term_Local())
            {
                Replace_Cells(Position_Tile, Layer, Id, Text, is_Old, Term_Display(Position_Tile));
            }
            mag.passage?.Tile_Replace(Position_Tile, Layer, Id, true_int, Text);
            var record = tile.record;
            if (record == null) return;
            if (is_Old) record.Set_Change(old_Position, old_Id, old_Text, Position_Tile, Id, Text);
            else record.Set(record._states.add, Position_Tile, Id, Text);
        }

        void Change_Empty(Vector2 Position_Tile)
        {
            if (Term_Inside(Position_Tile))
            {
                int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
                if (Check_Exist_Depth_All(x, y))
                {
                    if (Term_Local())
                    {
                        for (int d = 0; d < _Tile.depth.number; d++)
                        {
                            if (!tile.tiles[x, y, d].exist) continue;
                            var o = tile.Origin(x, y, d);
                            tile.record?.Set(tile.record._states.remove, o.position, o.id, tile.tiles[o.x, o.y, d]._string);
                            if (Term_Display(Position_Tile)) Effect_Tile(Effect__Manager._id.tile.remove, Position_Tile, depth_All, 0);
                            Remove(Position_Tile, d);
                        }
                        Sound_At(_Sound._id.se.tile_Remove, Position_Tile);
                    }
                    mag.passage?.Tile_Clear(Position_Tile, true_int);
                }
            }
            paint._Start(_Tile.id.empty, paint._states.clear, Position_Tile);
        }

        // ---- guarded removal ----

        /// <summary>Removal by a bullet, slash, spring hit or explosion, shown as the effect type says.</summary>
        public void Change_Check_Remove(Vector2 Position_Tile, int Depth, int Effect_Type)
        {
            int removed = _Tile.id.empty;
            Change_Check_Remove_(Position_Tile, Depth, Effect_Type, ref removed);
        }

        void Change_Check_Remove_(Vector2 Position_Tile, int Depth, int Effect_Type, ref int Id)
        {
            if (!Term_Inside(Position_Tile) || Depth < 0 || Depth >= _Tile.depth.number) return;
            var o = tile.Origin(Position_Tile.x, Position_Tile.y, Depth);
            // Nothing there: recording or sending a removal of nothing would put a bogus entry in the undo list and the save queue.
            if (o.id == _Tile.id.empty) return;
            Id = o.id;
            string text = tile.tiles[o.x, o.y, Depth]._string;
            if (Term_Local())
            {
                tile.record?.Set(tile.record._states.remove, o.position, o.id, text);
                bool display = Term_Display(Position_Tile);
                if (Effect_Type == _remove.effect_Type.tile)
                {
                    if (display)
                    {
                        Effect_Tile(Effect__Manager._id.tile.remove, Position_Tile, Depth, 0);
                        mag?.sound?.Tile__Remove();
                    }
                }
                else if (Effect_Type == _remove.effect_Type._break)
                {
                    if (display) mag?.effect?._tile.Debris__Tile(o.position, o.id);
                }
                Remove(Position_Tile, Depth);
            }
            mag?.passage?.Tile_Remove(Position_Tile, Depth, Effect_Type, false);
        }

        // ---- tests ----

        bool Term_Inside(Vector2 Position_Tile) =>
            tile.Inside__World__X(Position_Tile.x) && tile.Inside__World__Y(Position_Tile.y);

        public bool Check_Same(int Id, int Depth, Vector2 Position_Tile) =>
            tile.Origin_Id((int)Position_Tile.x, (int)Position_Tile.y, Depth) == Id;

        public bool Check_Add(int Id, int Depth, Vector2 Position_Tile)
        {
            var s = _Tile.tiles[Id].size;
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            for (int c = 0; c < s.width; c++)
            {
                int cx = x + c;
                cx = tile.X__Loop(cx);
                for (int r = 0; r < s.height; r++)
                {
                    int cy = y - r;
                    if (!tile.Inside__World__Y(cy)) return false;
                    if (tile.tiles[cx, cy, Depth].exist) return false;
                }
            }
            return true;
        }

        /// <summary>The fit of a placement in which the tile it replaces does not block.</summary>
        public bool Check_Add_Client(int Id, int Depth, Vector2 Position_Tile)
        {
            var s = _Tile.tiles[Id].size;
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            bool is_Replace = false;
            int rx = 0, ry = 0;
            if (tile.Inside__World__Y(y) && tile.tiles[x, y, Depth].exist)
            {
                var o = tile.tiles[x, y, Depth].origin;
                is_Replace = true;
                rx = o.x;
                ry = o.y;
            }
            for (int c = 0; c < s.width; c++)
            {
                int cx = x + c;
                cx = tile.X__Loop(cx);
                for (int r = 0; r < s.height; r++)
                {
                    int cy = y - r;
                    if (!tile.Inside__World__Y(cy)) return false;
                    if (Check_Add_Client_Add(cx, cy, Depth, is_Replace, rx, ry)) return false;
                }
            }
            return true;
        }

        bool Check_Add_Client_Add(int X, int Y, int Depth, bool Is_Replace, int Replace_X, int Replace_Y)
        {
            var cell = tile.tiles[X, Y, Depth];
            if (!cell.exist) return false;
            return !Is_Replace || cell.origin.x != Replace_X || cell.origin.y != Replace_Y;
        }

        bool Check_Exist_Depth_All(int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.number; d++) if (tile.tiles[X, Y, d].exist) return true;
            return false;
        }

        // ---- the grid-level add and remove ----

        /// <summary>Writes a tile at its origin; checks no fit and shows nothing. A block that would leave the world is refused.</summary>
        public void Add(Vector2 Position_Tile, int Id, string Text)
        {
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            if (!Term__Savable(Id)) return;
            if (!tile.Term__Block__Inside(x, y, Id))
            {
                Peer__Warning.Write("tile place", "Tile__Change: a tile " + Id + " at " + x + "," + y + " would leave the world; not written");
                return;
            }
            int d = Depth_Of(Id);
            var cell = tile.tiles[x, y, d];
            tile.toggle?.Timer_Remove(x, y, d);
            cell.Id__Set(Id);
            // Only a text tile holds a letter (a slot keeps the last text tile's letter under a plain tile, and a save
            // keeps none for one).
            cell._string = _Tile.tiles[Id].type == _Tile.type._string ? Text ?? "" : "";
            tile._Set(x, y, Id);
            tile.Set__Collider(x, y, Id);
            tile.Change__Refresh();
            mag?.guide?.Input__Build__Build();
            mag?.data?.write.Tile__Add(Id, x, y, cell._string);
        }

        // A tile of a damaged table whose data name cannot name a save file would be gone at the next load: it is
        // refused where it would be put, once in the log.
        static bool Term__Savable(int Id)
        {
            if (Data__Name.Term__Valid(Id)) return true;
            Log.Once(LogLevel.Warning, "tile-unsavable-" + Id, "Tile__Change: tile " + Id + " is not placed: its data name cannot name a save file");
            return false;
        }

        /// <summary>Removes the whole tile covering the cell, from its origin.</summary>
        public void Remove(Vector2 Position_Tile, int Depth)
        {
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            if (!tile.Inside__Grid(x, y, Depth)) return;
            var o = tile.Origin(x, y, Depth);
            if (o.id == _Tile.id.empty) return;
            var t = _Tile.tiles[o.id];
            for (int c = 0; c < t.size.width; c++)
            {
                int cx = tile.X__Loop(o.x + c);
                for (int r = 0; r < t.size.height; r++)
                {
                    int cy = o.y - r;
                    if (tile.Inside__World__Y(cy)) tile.Clear(tile.tiles, cx, cy, Depth, true);
                }
            }
            // A pending spring-back belongs to this tile, not to whatever is put here next.
            tile.toggle?.Timer_Remove(o.x, o.y, Depth);
            tile.Remove__Check__Collider__Border__Chain(o.x, o.y, o.id);
            mag?.tile_Sprite?.collider?.Refresh(o.x, o.y, o.id);
            tile.Change__Refresh();
            mag?.guide?.Input__Build__Remove__Remove();
            mag?.data?.write.Tile__Remove(o.id, o.x, o.y);
            if (t.toggle.save) mag?.data?.write.Tile_State__Remove(o.id, o.x, o.y);
            mag?.ui?.gameplay?.Tile__Removed(o.x, o.y);
        }

        void Add_Sound(Vector2 Position_Tile, int Id)
        {
            var ts = mag.tile_Sprite;
            if (ts != null && (ts._nature_Element.Term__Fire(Id) || ts._village.Term__Campfire(Id) || ts._village.Term__Torch__Fire(Id)
                || ts._workshop.Term__Light_Fire(Id) || ts._japanese_Frame.Term_Stone_Light(Id)))
                Sound_At(_Sound._id.se.fire_Ignite, Position_Tile);
            else mag?.sound?.Tile__Add();
        }

        void Cant_Add(Vector2 Position_Tile, int Id, string Text)
        {
            int x = (int)Position_Tile.x;
            x = tile.X__Loop(x);
            int y = (int)Position_Tile.y;
            mag?.tile_Sprite?.cant_Add?._Set(Id, x, y, Depth_Of(Id), Text);
            Sound_At(_Sound._id.se.tile_Remove, Position_Tile);
        }

        // ---- changes from the room ----

        /// <summary>A replace from the room. Answers whether it was applied, so a host relays only what it took.</summary>
        public bool Receive__Replace(Vector2 Position_Tile, int Depth, int Id, int Is_Effect, string Text, bool Is_Granted = false)
        {
            if (!Term_Receive_Tile("replace", Position_Tile, Depth, Id, ref Text, Is_Granted)) return false;
            if (!Check_Add_Client(Id, Depth, Position_Tile))
            {
                Peer__Warning.Write("received replace", "Tile__Change: dropped a received replace: tile " + Id + " does not fit at " + Position_Tile.x + "," + Position_Tile.y);
                return false;
            }
            bool effect = Is_Effect == true_int && Term_Display(Position_Tile);
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            Replace_Cells(Position_Tile, Depth, Id, Text, tile.tiles[x, y, Depth].exist, effect);
            return true;
        }

        /// <summary>Puts a tile where the layer may already hold one, with the remove and add effects when they show.</summary>
        void Replace_Cells(Vector2 Position_Tile, int Layer, int Id, string Text, bool Had_Old, bool Effect)
        {
            if (Had_Old)
            {
                if (Effect) Effect_Tile(Effect__Manager._id.tile.remove, Position_Tile, Layer, 0);
                Remove(Position_Tile, Layer);
            }
            Add(Position_Tile, Id, Text);
            if (Effect)
            {
                Effect_Tile(Effect__Manager._id.tile.add, Position_Tile, Layer, Id);
                Add_Sound(Position_Tile, Id);
            }
        }

        public bool Receive__Add(Vector2 Position_Tile, int Depth, int Id, int Is_Effect, string Text, bool Is_Granted = false)
        {
            if (!Term_Receive_Tile("add", Position_Tile, Depth, Id, ref Text, Is_Granted)) return false;
            // An add over a tile would leave cells that point at no origin: walls nothing can erase.
            if (!Check_Add(Id, Depth, Position_Tile))
                return Drop("add", "tile " + Id + " does not fit at " + Position_Tile.x + "," + Position_Tile.y);
            Add(Position_Tile, Id, Text);
            if (Is_Effect == true_int && Term_Display(Position_Tile))
            {
                Effect_Tile(Effect__Manager._id.tile.add, Position_Tile, Depth, Id);
                mag?.sound?.Tile__Add();
            }
            return true;
        }

        public bool Receive__Remove(Vector2 Position_Tile, int Depth, int Effect_Type, bool Is_Granted = false)
        {
            if (!Term_Receive_Position("remove", Position_Tile)) return false;
            if (Depth < 0 || Depth >= _Tile.depth.number)
                return Drop("remove", "layer " + Depth);
            if (Effect_Type != _remove.effect_Type._null && Effect_Type != _remove.effect_Type.tile && Effect_Type != _remove.effect_Type._break)
                return Drop("remove", "effect type " + Effect_Type);
            if (!Is_Granted && !Term_Receive_Permission("remove")) return false;
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            if (!tile.tiles[x, y, Depth].exist) return false;
            var o = tile.Origin(x, y, Depth);
            // Nothing is removed from a cell whose origin holds no tile, so there is nothing to relay either.
            if (o.id == _Tile.id.empty) return Drop("remove", "cell " + x + "," + y + " points at no tile");
            bool display = Term_Display(Position_Tile);
            if (Effect_Type == _remove.effect_Type.tile)
            {
                if (display)
                {
                    Effect_Tile(Effect__Manager._id.tile.remove, Position_Tile, Depth, 0);
                    mag?.sound?.Tile__Remove();
                }
            }
            else if (Effect_Type == _remove.effect_Type._break && display) mag?.effect?._tile.Debris__Tile(o.position, o.id);
            Remove(Position_Tile, Depth);
            return true;
        }

        public bool Receive__Clear(Vector2 Position_Tile, int Is_Effect)
        {
            if (!Term_Receive_Position("clear", Position_Tile)) return false;
            if (!Term_Receive_Permission("clear")) return false;
            int x = (int)Position_Tile.x, y = (int)Position_Tile.y;
            for (int d = 0; d < _Tile.depth.number; d++)
            {
                if (!tile.tiles[x, y, d].exist) continue;
                if (Is_Effect == true_int && Term_Display(Position_Tile))
                {
                    Effect_Tile(Effect__Manager._id.tile.remove, Position_Tile, depth_All, 0);
                    Sound_At(_Sound._id.se.tile_Remove, Position_Tile);
                }
                Remove(Position_Tile, d);
            }
            return true;
        }

        // A received position must be a cell of this world: a number, a column inside the width, a row inside the height.
        bool Term_Receive_Position(string Kind, Vector2 Position_Tile)
        {
            if (tile?.tiles == null) return Drop(Kind, "no world yet");
            if (!float.IsFinite(Position_Tile.x) || !float.IsFinite(Position_Tile.y)
                || !tile.Inside__World__X(Position_Tile.x) || !tile.Inside__World__Y(Position_Tile.y))
                return Drop(Kind, "cell " + Position_Tile.x + "," + Position_Tile.y);
            return true;
        }

        // Is_Granted: the host's own check of a player's action let it through even where building is not allowed.
        bool Term_Receive_Tile(string Kind, Vector2 Position_Tile, int Depth, int Id, ref string Text, bool Is_Granted)
        {
            if (!Term_Receive_Position(Kind, Position_Tile)) return false;
            if (!Tile__Manager.Term__Id(Id) || Id == _Tile.id.empty) return Drop(Kind, "tile id " + Id);
            if (Depth != Depth_Of(Id)) return Drop(Kind, "layer " + Depth + " for tile " + Id);
            if (!tile.Term__Block__Inside((int)Position_Tile.x, (int)Position_Tile.y, Id)) return Drop(Kind, "tile " + Id + " would leave the world");
            Text ??= "";
            if (!Term_Text_Safe(Text)) return Drop(Kind, "text holds a separator");
            return Is_Granted || Term_Receive_Permission(Kind);
        }

        // On the host every received change is a guest's request; its own room setting decides, whatever the guest claims.
        bool Term_Receive_Permission(string Kind)
        {
            var room = mag?.passage;
            if (room == null || !room.Term_Multiplay_Mode() || !room.Term_Single_Server_Mode()) return true;
            if (room.Term_Allow_Build()) return true;
            return Drop(Kind, "building is not allowed in this room");
        }

        /// <summary>Tile texts go into save files and room messages; their separators may not appear inside one.</summary>
        public static bool Term_Text_Safe(string Text)
        {
            for (int i = 0; i < Text.Length; i++)
            {
                char c = Text[i];
                if (c == chr_Comma || c == chr_Semicolon || c == chr_Colon || c == chr_Partition) return false;
            }
            return true;
        }

        static bool Drop(string Kind, string Reason)
        {
            Peer__Warning.Write(Kind, "Tile__Change: dropped a received " + Kind + ": " + Reason);
            return false;
        }
    }
}
