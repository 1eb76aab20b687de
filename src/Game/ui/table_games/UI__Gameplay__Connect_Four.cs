/*
 * Runs a shared connect-four board: pieces are dragged from two piles, fall into columns and flash
 * in lines of four. A piece in motion is a Piece in pieces, stepped by _Update according to its
 * state; once it lands it is removed and lives on as a Slot in slots, indexed by column and then
 * by row from the bottom. Init must come before _Start, which opens the panel and either plays at
 * once or waits in ready for another player's board. Local moves go out through Passage, and the
 * Receive methods apply the moves of others. Column__Seat reorders a column by claim, so that
 * boards agree when two players drop at the same moment.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// Connect four at a table tile: an upright board of 7 by 6 cells and a pile of each colour. A piece dragged from
    /// a pile and let go over a column falls into its lowest free cell; four or more of one colour in a line flash.
    /// No turns and no winner. In a room every player at the same table shares the board and sees the others' pieces.
    /// </summary>
    public sealed class UI__Gameplay__Connect_Four : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay__Table_Game table_Game;
        public Template prefab, piece__Prefab;
        public SceneObject obj;
        public UI__Gameplay__Connect_Four__Prefab cls;
        public int state;
        public readonly __State __state = new __State();
        /// <summary>
        /// Pieces that are held, falling or fading, own and others' alike. A landed piece is no
        /// longer here but in slots.
        /// </summary>
        public readonly List<Piece> pieces = new List<Piece>();
        public readonly _Piece _piece = new _Piece();
        /// <summary>
        /// Column first, then row, with row 0 at the bottom. Occupied cells of a column are meant
        /// to stand without gaps, and Column__Seat counts on that.
        /// </summary>
        public Slot[][] slots = new Slot[0][];
        public readonly List<Slot_Flash> slots_Flash = new List<Slot_Flash>();
        /// <summary>
        /// The cells that held landed pieces when a reset began; the fade runs over this list and
        /// not over the live board.
        /// </summary>
        public readonly List<Slot_Flash> slots_Reset = new List<Slot_Flash>();
        public readonly _Slot _slot = new _Slot();
        public readonly __Button_Reset_ __button_Reset = new __Button_Reset_();
        public readonly UI__Gameplay__Table_Game._Button_Reset _button_Reset = new UI__Gameplay__Table_Game._Button_Reset();

        public sealed class __State
        {
            public readonly _Id _id = new _Id();
            public readonly Reset reset = new Reset();
            /// <summary>
            /// Numbered by Init. In ready the board waits for another player's copy, in stay it is
            /// playable, and in reset the pieces fade out.
            /// </summary>
            public sealed class _Id { public int ready, stay, reset; }
            /// <summary>
            /// The timer counts up to time while anim turns it into an alpha from 1 to 0: at 0.25 s
            /// the pieces are half faded.
            /// </summary>
            public sealed class Reset { public float timer; public float time = 0.5f; public AnimationCurve anim; }
        }

        public sealed class _Piece
        {
            public readonly _Type _type = new _Type();
            /// <summary>
            /// Piece type by shade, from light (0) to dark (3). Piles, moving pieces and landed
            /// pieces pick different shades from the same row.
            /// </summary>
            public Color[][] colors = new Color[0][];
            public readonly int color_Number = 4;
            public readonly _State _state = new _State();
            /// <summary>
            /// The touches that hold a piece, in the order they began. A piece finds its entry by
            /// take_Id, so removing an entry means renumbering the pieces behind it.
            /// </summary>
            public readonly List<Take> takes = new List<Take>();
            public readonly _Take _take = new _Take();
            public readonly float fall_Speed = 200f;
            public readonly Drop drop = new Drop();
            public readonly Fall_Slot fall_Slot = new Fall_Slot();
            public readonly _Depth _depth = new _Depth();

            /// <summary>
            /// The last field is numbered after the types, so its value is their count, 2. A
            /// further type has to stand before it.
            /// </summary>
            public sealed class _Type { public int _1, _2, number; }
            public sealed class _State
            {
                public int take;
                public readonly Fall fall = new Fall();
                public int guest_Take, disappear;
                public sealed class Fall { public int drop, slot; }
            }
            /// <summary>
            /// keep is cleared at the start of the input pass and set again by a touch that is
            /// still down. A take that stays false counts as let go.
            /// </summary>
            public sealed class Take { public bool keep; public int type; public Vector2 position; }
            /// <summary>
            /// A guest's piece with no news for 5 seconds starts to fade; at a speed of 2 the fade
            /// from full alpha takes half a second.
            /// </summary>
            public sealed class _Take { public readonly float timeout = 5f, fade_Speed = 2f; }
            public sealed class Drop { public float margin; public readonly float offset = 15f; }
            public sealed class Fall_Slot
            {
                public readonly Range range = new Range();
                public sealed class Range
                {
                    /// <summary>
                    /// The columns start at x = -56 and are 16 wide, so with seven of them Init
                    /// sets max to -56 + 16 * 7 = 56.
                    /// </summary>
                    public readonly X x = new X();
                    /// <summary>
                    /// The lowest height at which letting go counts as over the board. It lies
                    /// above the top row's resting height of 24, so a piece dropped here has some
                    /// way to fall.
                    /// </summary>
                    public readonly float y = 35f;
                    public sealed class X { public readonly float min = -56f, offset = 16f; public float max; }
                }
            }
            /// <summary>
            /// The first depth of a piece's sprites; further sprites count up from it. A piece
            /// moves from 80 to 65 when it heads for a cell.
            /// </summary>
            public sealed class _Depth { public readonly int take = 80, fall_Slot = 65; }
        }

        public sealed class _Slot
        {
            public readonly Number number = new Number();
            public readonly _State _state = new _State();
            public readonly Position_Y position_Y = new Position_Y();
            public readonly Flash flash = new Flash();
            public sealed class Number { public readonly int horizontal = 7, vertical = 6, chain = 4; }
            public sealed class _State { public int empty, piece, falling; }
            /// <summary>
            /// Resting height by row: row 0 lies at -46 and row 5 at -46 + 14 * 5 = 24.
            /// </summary>
            public sealed class Position_Y { public readonly float standard = -46f, offset = 14f; }
            public sealed class Flash { public readonly float time = 0.5f; public AnimationCurve anim; }
        }

        public sealed class __Button_Reset_ { public readonly string sprite_Name = "UI_Gameplay_Connect_Four_Button_Reset_Button"; }

        /// <summary>
        /// take_Id counts just for an own held piece, and parent names the sender of a received
        /// one. slot is the target cell, valid while the piece falls into the board.
        /// </summary>
        public sealed class Piece
        {
            public int type, state, take_Id;
            public string parent = "";
            public Vector2 position;
            public float timer;
            public readonly _Slot_ slot = new _Slot_();
            public SceneObject obj;
            public UI__Gameplay__Connect_Four__Piece__Prefab cls;
            public sealed class _Slot_ { public int x, y; public float margin; }
        }

        /// <summary>
        /// A cell: its state and piece type, and for a piece the row its player saw as the column's lowest free one
        /// (its claim) and that player's name; a board from the table has its rows as claims and no names.
        /// </summary>
        public sealed class Slot { public int state, type, claim; public string owner = ""; }
        /// <summary>
        /// A cell by column and row. The timer runs for flashes; the reset list leaves it at zero
        /// and uses the reset's own timer.
        /// </summary>
        public sealed class Slot_Flash { public int i, j; public float timer; }

        // What the touch dispatcher reads while the panel is open.
        public SceneObject button__Close__Root => cls?.button__Close__Root;
        public SceneObject button__Reset__Root => cls?.button__Reset__Root;
        public SceneObject[] pieces__Roots => cls?.pieces__Roots;

        IMultiplayer__Passage Passage => mag.passage;
        int Stay => __state._id.stay;

        public void Bind(Manager Mag, UI__Gameplay__Table_Game Table_Game, Template Prefab, Template Piece_Prefab)
        {
            mag = Mag;
            table_Game = Table_Game;
            prefab = Prefab;
            piece__Prefab = Piece_Prefab;
        }

        public void Init()
        {
            // The ids come first: the colour table below takes its size from number, and the cells
            // take their state from empty. The counter goes back to -1 for each group so that its
            // ids begin at 0.
            int c = -1; Id_Tree.Order(ref c, __state._id);
            c = -1; Id_Tree.Order(ref c, _piece._type);
            c = -1; Id_Tree.Order(ref c, _piece._state);
            c = -1; Id_Tree.Order(ref c, _slot._state);
            __state.reset.anim = AnimationCurve.Linear(0f, 1f, __state.reset.time, 0f);
            _slot.flash.anim = AnimationCurve.Linear(0f, 1f, _slot.flash.time, 0f);
            _piece.colors = new Color[_piece._type.number][];
            for (int i = 0; i < _piece.colors.Length; i++) _piece.colors[i] = new Color[_piece.color_Number];
            // Half a screen down plus 15 units, so a piece that misses the board leaves the view
            // before it is removed.
            _piece.drop.margin = -(_Screen.height * 0.5f) - _piece.drop.offset;
            var x = _piece.fall_Slot.range.x;
            x.max = x.min + x.offset * _slot.number.horizontal;
            slots = new Slot[_slot.number.horizontal][];
            for (int i = 0; i < slots.Length; i++)
            {
                slots[i] = new Slot[_slot.number.vertical];
                for (int j = 0; j < slots[i].Length; j++) slots[i][j] = new Slot { state = _slot._state.empty };
            }
            table_Game.Button_Reset__Init_(_button_Reset, Color.FromBytes(0, 104, 183), Color.FromBytes(255, 0, 0), __button_Reset.sprite_Name);
        }

        // ---- opening and closing ----

        public void _Start(int X, int Y, int Tile_Id) => _Start(new Vector2(X, Y), Tile_Id);

        /// <summary>
        /// Does nothing when the board is already the open game, so a second tap on a table can't
        /// clear it. The table game starts before Setup, because Setup may ask the room for the
        /// board at table_Game.position.
        /// </summary>
        public void _Start(Vector2 Position, int Tile_Id)
        {
            if (mag.main.Term__State(_State.gameplay.connect_Four)) return;
            table_Game._Start(Position, _State.gameplay.connect_Four);
            Instantiate();
            Setup(Tile_Id);
            mag.sound.Tap();
        }

        void Instantiate()
        {
            if (Term__ObjInstantiate(ref obj, prefab, mag.ui.gameplay.root, "Connect Four")) obj.SetLayerRecursively(_Sprite.layer.ui);
            cls = obj.GetComponent<UI__Gameplay__Connect_Four__Prefab>();
            cls.Init();
            // The room's chat lines over the board keep over the piles a child takes pieces from.
            mag.ui.chat?.Keep_Over(cls.pieces__Roots[0].GetComponentInChildren<Sprite>(), cls.pieces__Roots[1].GetComponentInChildren<Sprite>());
        }

        /// <summary>
        /// Starts from an empty board in the tile's colours. Term__Setup__Start decides whether
        /// play begins at once or the board of another player is asked for first.
        /// </summary>
        public void Setup(int Tile_Id)
        {
            Setup__Color(Tile_Id);
            Slot__Reset();
            Light__Disable();
            table_Game.Button_Reset__Standby_Idle(_button_Reset, cls.button__Reset__Icon__Pivot, cls.button__Reset__Main__Sprite);
            if (table_Game.Term__Setup__Start()) State__Stay();
            else State__Ready();
        }

        /// <summary>
        /// Clearing cls is what stops _Update and the received moves from touching the panel. The
        /// cells keep their contents until the next Setup empties them.
        /// </summary>
        public void Close()
        {
            Piece__Clear();
            slots_Flash.Clear();
            slots_Reset.Clear();
            cls = null;
            table_Game.Close(ref obj);
        }


        // ---- board variants ----

        static Color C(int R, int G, int B) => Color.FromBytes((byte)R, (byte)G, (byte)B);

        /// <summary>
        /// Type 0 takes the colours of a and type 1 those of b. With no panel the piece colours are
        /// still stored and just the painting is left out.
        /// </summary>
        public void Setup__Color(int Tile_Id)
        {
            var t = _Tile.id.shop.table_Game.connect_Four;
            Color[] box, a, b;
            var red = new[] { C(242, 155, 118), C(236, 105, 65), C(230, 0, 18), C(164, 0, 0) };
            var yellow = new[] { C(255, 255, 255), C(255, 247, 153), C(255, 217, 0), C(183, 170, 0) };
            if (Tile_Id == t.blue) { box = new[] { C(68, 138, 202), C(0, 104, 183), C(0, 73, 134), C(0, 53, 103) }; a = red; b = yellow; }
            else if (Tile_Id == t.red) { box = new[] { C(235, 79, 54), C(230, 0, 18), C(164, 0, 0), C(125, 0, 0) }; a = new[] { C(126, 206, 244), C(63, 195, 241), C(0, 160, 233), C(0, 117, 169) }; b = yellow; }
            else if (Tile_Id == t.brown) { box = new[] { C(199, 161, 106), C(178, 137, 80), C(153, 108, 52), C(129, 82, 29) }; a = red; b = new[] { C(255, 255, 255), C(255, 255, 255), C(229, 229, 229), C(181, 181, 181) }; }
            else { if (cls != null) Piles__Refresh(); return; }
            for (int k = 0; k < 4; k++) { _piece.colors[0][k] = a[k]; _piece.colors[1][k] = b[k]; }
            if (cls == null) return;
            Sprites_Color(cls.box__Color_1__Sprites, box[0]);
            Sprites_Color(cls.box__Color_2__Sprites, box[1]);
            Sprites_Color(cls.box__Color_3__Sprites, box[2]);
            Sprites_Color(cls.box__Color_4__Sprites, box[3]);
            Piles__Refresh();
        }

        void Piles__Refresh()
        {
            // The piles' sprites run from back to front, with the darkest shade behind and the
            // lightest in front. The loop stops at the shorter of the two lists.
            for (int t = 0; t < cls.pieces__Spritess.Length && t < _piece.colors.Length; t++)
            {
                var s = cls.pieces__Spritess[t];
                var c = _piece.colors[t];
                Sprite_Color(s[0], c[3]);
                Sprite_Color(s[1], c[2]);
                Sprite_Color(s[2], c[0]);
            }
        }

        // ---- game states ----

        public void State__Stay() => state = Stay;

        /// <summary>
        /// The timer is zeroed before asking, so the wait begins anew. It ends with
        /// Receive__Ready__Send or, without an answer, with State__Ready__Update.
        /// </summary>
        public void State__Ready()
        {
            state = __state._id.ready;
            table_Game.__state.ready.timer = 0f;
            Passage.Connect_Four__Ready__Request(table_Game.position);
        }

        void State__Ready__Update()
        {
            // When the wait is over with no board received, play begins on the board as it stands.
            if (state == __state._id.ready && table_Game.Term__Ready__Update()) State__Stay();
        }

        /// <summary>Starts the fade of every placed piece; false (with a tap) when the board is empty.</summary>
        public bool Term__State__Reset()
        {
            // Lists landed pieces alone. A piece still falling is not faded; if it reaches its
            // cell during the reset, it is removed without filling it.
            slots_Reset.Clear();
            for (int i = 0; i < slots.Length; i++)
                for (int j = 0; j < slots[i].Length; j++)
                    if (slots[i][j].state == _slot._state.piece) slots_Reset.Add(new Slot_Flash { i = i, j = j });
            if (slots_Reset.Count == 0)
            {
                mag.sound.Tap();
                return false;
            }
            state = __state._id.reset;
            __state.reset.timer = 0f;
            mag.sound.Connect_Four__Reset();
            return true;
        }

        void State__Reset__Update()
        {
            if (state != __state._id.reset) return;
            var r = __state.reset;
            // Term_Timer turns true once the time is used up. Until then the alpha follows the
            // curve; at the end the cells are emptied and the board is playable again.
            if (Term_Timer(ref r.timer, r.time, Time.deltaTime, false))
            {
                State__Stay();
                Slot__Reset();
                return;
            }
            if (cls == null) return;
            float a = r.anim.Evaluate(r.timer);
            foreach (var s in slots_Reset)
            {
                Sprite_Alpha(cls.box__Piece__Back__Spritess[s.i][s.j], a);
                Sprite_Alpha(cls.box__Piece__Front__Spritess[s.i][s.j], a);
            }
        }

        public void Slot__Reset()
        {
            foreach (var column in slots) foreach (var s in column) Slot__Empty(s);
            // The refresh also hides the flash overlays, so the flash list can be dropped
            // afterwards without leaving one lit.
            Slot__Refresh();
            slots_Flash.Clear();
            slots_Reset.Clear();
        }

        // ---- per frame ----

        public void _Update()
        {
            // The states are stepped before the pieces, so a piece that lands in this frame sees
            // whether the board is playable now. Flashes come after the pieces and include lines
            // made in the same frame.
            if (cls == null) return;
            State__Ready__Update();
            State__Reset__Update();
            Piece__Update();
            Slot__Update();
            var b = _button_Reset;
            var pivot = cls.button__Reset__Icon__Pivot;
            var sprite = cls.button__Reset__Main__Sprite;
            table_Game.Button_Reset__Update__Press(b, pivot, sprite);
            // The wait for the confirming tap runs just while the board is playable.
            if (state == Stay) table_Game.Button_Reset__Update__Confirm(b, pivot, sprite);
            table_Game.Button_Reset__Update__Color_Change(b, pivot, sprite);
        }

        // ---- input ----

        public void Input__Button_Reset()
        {
            // The first tap arms the button and the second confirms. Ignored while the board is
            // awaited or fading.
            if (state != Stay || cls == null) return;
            var b = _button_Reset;
            if (table_Game.Term__Button_Reset__Arm(b))
            {
                table_Game.Button_Reset__Standby_Press(b, cls.button__Reset__Icon__Pivot, cls.button__Reset__Main__Sprite);
                mag.sound.Tap();
            }
            else if (table_Game.Term__Button_Reset__Confirm(b))
            {
                table_Game.Button_Reset__Confirm_Press(b, cls.button__Reset__Icon__Pivot, cls.button__Reset__Main__Sprite);
                Term__State__Reset();
                // One reset message a confirming tap: a second would only restart the others' fade.
                Passage.Connect_Four__Reset(table_Game.position);
            }
        }

        public void Input__Pieces(int Touch_Id, int Type, Vector2 Position)
        {
            if (cls == null || Type < 0 || Type >= _piece._type.number) return;
            // In a room just the first touch may take a piece, which matches Guest_Piece, where
            // the others hold one piece per player. In single mode several fingers may each take
            // one.
            if (!mag.passage.Term_Single_Mode() && Touch_Id != 0) return;
            var takes = _piece.takes;
            // Added with keep already set, so a Piece__Update that comes before the next input
            // pass doesn't take the new piece for one let go.
            takes.Add(new _Piece.Take { keep = true, type = Type, position = Position });
            var p = new Piece { type = Type, state = _piece._state.take, take_Id = takes.Count - 1, position = Position };
            Piece__Instantiate(p);
            if (Touch_Id == 0) Passage.Connect_Four__Piece__Pick(table_Game.position, Type, Position);
            mag.sound.Connect_Four__Piece__Pick();
        }

        /// <summary>
        /// Opens the input pass: call this first, then Piece__Input__Stationary for the touches
        /// still down, then _Update, which lets go of the pieces whose take was not kept.
        /// </summary>
        public void Piece__Input__Update__Start()
        {
            foreach (var t in _piece.takes) t.keep = false;
        }

        public void Piece__Input__Stationary(int Touch_Id, Vector2 Position)
        {
            var takes = _piece.takes;
            // A touch with no take is ignored; it may have begun somewhere other than on a pile.
            if (Touch_Id < 0 || Touch_Id >= takes.Count) return;
            var t = takes[Touch_Id];
            t.keep = true;
            t.position = Position;
            // Sent while the touch is reported, which keeps the piece from timing out for the
            // others.
            if (Touch_Id == 0) Passage.Connect_Four__Piece__Keep(table_Game.position, t.type, Position);
        }

        // ---- pieces ----

        void Piece__Instantiate(Piece P)
        {
            SceneObject o = null;
            Term__ObjInstantiate(ref o, piece__Prefab, cls.root, "Piece");
            o.SetLayerRecursively(_Sprite.layer.ui);
            P.obj = o;
            P.cls = o.GetComponent<UI__Gameplay__Connect_Four__Piece__Prefab>();
            Piece__Color(P);
            var s = P.cls.sprites;
            for (int k = 0; k < s.Length; k++) Sprite_Depth(s[k], _piece._depth.take + k);
            PosSet(P.cls.root, P.position);
            pieces.Add(P);
        }

        void Piece__Color(Piece P)
        {
            // Moving pieces use shades 2 and 1, not the 3 and 2 of landed ones.
            var c = _piece.colors[P.type];
            Sprite_Color(P.cls.sprites[0], c[2]);
            Sprite_Color(P.cls.sprites[1], c[1]);
        }

        void Piece__Remove(int Index)
        {
            var p = pieces[Index];
            if (p.obj != null) SceneObject.Destroy(p.obj);
            pieces.RemoveAt(Index);
        }

        public void Piece__Clear()
        {
            // Goes from the back so that a removal doesn't shift the indexes still to come.
            for (int i = pieces.Count - 1; i >= 0; i--) Piece__Remove(i);
            _piece.takes.Clear();
        }

        bool Term__Slot_Range(Vector2 P)
        {
            var r = _piece.fall_Slot.range;
            // The edges count as inside, and there is no upper limit: a piece let go far above the
            // board still falls into its column.
            return P.y >= r.y && P.x >= r.x.min && P.x <= r.x.max;
        }

        bool Term__Column(float X, int I)
        {
            var x = _piece.fall_Slot.range.x;
            // Both edges belong to the column, so x = -40 lies in columns 0 and 1. The callers go
            // from the left and try column 0 first.
            return X >= x.min + x.offset * I && X <= x.min + x.offset * (I + 1);
        }

        void Piece__Update()
        {
            var st = _piece._state;
            // The index moves on just when the piece is still there; after a removal the next
            // piece has taken its place in the list.
            for (int n = 0; n < pieces.Count;)
            {
                var p = pieces[n];
                bool removed;
                if (p.state == st.take) removed = Piece__Update__Take(p, n);
                else if (p.state == st.fall.slot) removed = Piece__Update__Fall__Slot(p, n);
                else if (p.state == st.fall.drop) removed = Piece__Update__Fall__Drop(p, n);
                else if (p.state == st.guest_Take) removed = Piece__Update__Guest_Take(p);
                else removed = Piece__Update__Disappear(p, n);
                if (!removed) n++;
            }
        }

        bool Piece__Update__Take(Piece P, int Index)
        {
            var takes = _piece.takes;
            // Held means that the piece still has a take and the touch was reported in this input
            // pass.
            bool held = P.take_Id >= 0 && P.take_Id < takes.Count && takes[P.take_Id].keep;
            if (held)
            {
                P.position = takes[P.take_Id].position;
                PosSet(P.cls.root, P.position);
                // Lights the column under the piece, or none when it is outside the range. The
                // light doesn't tell whether the column has room.
                Light__Show(Term__Slot_Range(P.position) ? Column_Of(P.position.x) : -1);
                return false;
            }
            if (P.take_Id >= 0 && P.take_Id < takes.Count)
            {
                takes.RemoveAt(P.take_Id);
                // Ids behind the removed take move down with the list: when take 1 of 0, 1 and 2
                // is let go, the piece with take 2 now reads take 1.
                foreach (var q in pieces) if (q != P && q.state == _piece._state.take && q.take_Id > P.take_Id) q.take_Id--;
            }
            P.take_Id = -1;
            // While the board is awaited or fading, a piece let go over it drops past it.
            if (state == Stay && Term__Slot_Range(P.position))
            {
                for (int i = 0; i < _slot.number.horizontal; i++)
                {
                    if (!Term__Column(P.position.x, i)) continue;
                    int j = Lowest_Empty(i);
                    // A full column is passed over. On a shared edge the column to the right still
                    // gets its turn; otherwise the loop ends and the piece drops out.
                    if (j < 0) continue;
                    Piece__Take__To__Fall__Slot(P, P.position.y, i, j);
                    // The row seen as free at this moment is the piece's claim. It is sent with
                    // the move, so the other devices can seat the piece by the same number.
                    Slot__Claim(i, j, j, mag.player.Network_Name());
                    Light__Disable();
                    Passage.Connect_Four__Piece__Fall__Slot(table_Game.position, P.type, P.position, i, j);
                    return false;
                }
            }
            Piece__Take__To__Fall__Drop(P);
            Light__Disable();
            Passage.Connect_Four__Piece__Fall__Drop(table_Game.position);
            // False because the piece stays in the list and begins to fall in the next frame.
            return false;
        }

        int Column_Of(float X)
        {
            for (int i = 0; i < _slot.number.horizontal; i++) if (Term__Column(X, i)) return i;
            return -1;
        }

        int Lowest_Empty(int I)
        {
            // A cell with a piece on its way counts as taken, so a second piece dropped into the
            // column aims for the row above. Gives -1 for a full column.
            for (int j = 0; j < _slot.number.vertical; j++) if (slots[I][j].state == _slot._state.empty) return j;
            return -1;
        }

        void Piece__Take__To__Fall__Slot(Piece P, float Start_Y, int I, int J)
        {
            P.state = _piece._state.fall.slot;
            var x = _piece.fall_Slot.range.x;
            // The x snaps to the middle of the column, while the height stays where the piece was
            // let go. Column 3, for example, gives -56 + 8 + 48 = 0.
            P.position = new Vector2(x.min + x.offset * 0.5f + x.offset * I, Start_Y);
            P.slot.x = I;
            P.slot.y = J;
            P.slot.margin = _slot.position_Y.standard + _slot.position_Y.offset * J;
            var s = P.cls.sprites;
            for (int k = 0; k < s.Length; k++) Sprite_Depth(s[k], _piece._depth.fall_Slot + k);
            PosSet(P.cls.root, P.position);
            var cell = slots[I][J];
            // Reserves the cell at once. A falling cell isn't drawn and doesn't count for lines
            // until the piece lands.
            cell.state = _slot._state.falling;
            cell.type = P.type;
        }

        /// <summary>
        /// Touches no cell. A piece that had one reserved must have it emptied by the caller, as
        /// Slot__Leave does.
        /// </summary>
        void Piece__Take__To__Fall__Drop(Piece P)
        {
            P.state = _piece._state.fall.drop;
            mag.sound.Connect_Four__Piece__Fall();
        }

        /// <summary>A falling piece moves down a frame's fall; true when that would take it to Margin or below.</summary>
        bool Term__Piece__Fall(Piece P, float Margin)
        {
            // In a frame of 0.02 s the piece falls 4 units. When the margin is reached it isn't
            // moved there, because the callers remove it in that same frame.
            float y = P.position.y - _piece.fall_Speed * Time.deltaTime;
            if (y <= Margin) return true;
            P.position.y = y;
            PosSet(P.cls.root, P.position);
            return false;
        }

        bool Piece__Update__Fall__Slot(Piece P, int Index)
        {
            if (!Term__Piece__Fall(P, P.slot.margin)) return false;
            // The target is read from the piece at landing, since Slot__Move may have raised it on
            // the way. Outside stay the piece goes without filling its cell.
            if (state == Stay)
            {
                var cell = slots[P.slot.x][P.slot.y];
                cell.state = _slot._state.piece;
                cell.type = P.type;
                // The refresh comes before the check because it hides the cell's flash overlay,
                // which the check may then light.
                Slot__Refresh_(P.slot.x, P.slot.y);
                Slot__Check(P.slot.x, P.slot.y);
            }
            Piece__Remove(Index);
            mag.sound.Connect_Four__Piece__Slot();
            return true;
        }

        bool Piece__Update__Fall__Drop(Piece P, int Index)
        {
            if (!Term__Piece__Fall(P, _piece.drop.margin)) return false;
            Piece__Remove(Index);
            return true;
        }

        bool Piece__Update__Guest_Take(Piece P)
        {
            // Shows the place last received; Receive__Piece__Keep just stores it. The timer is set
            // back by a pick or a keep, so it measures the silence of the sender.
            PosSet(P.cls.root, P.position);
            P.timer += Time.deltaTime;
            if (P.timer >= _piece._take.timeout) P.state = _piece._state.disappear;
            return false;
        }

        bool Piece__Update__Disappear(Piece P, int Index)
        {
            var s = P.cls.sprites;
            // The sprite's own alpha holds the progress of the fade, so no timer is needed.
            float a = s[0].alpha - _piece._take.fade_Speed * Time.deltaTime;
            if (a <= 0f)
            {
                Piece__Remove(Index);
                return true;
            }
            foreach (var sp in s) Sprite_Alpha(sp, a);
            return false;
        }

        // ---- lights ----

        void Light__Show(int I)
        {
            if (cls == null) return;
            for (int i = 0; i < cls.light__Objs.Length; i++)
            {
                if (i == I) True(cls.light__Objs[i]);
                else False(cls.light__Objs[i]);
            }
        }

        public void Light__Disable() => Light__Show(-1);

        // ---- cells ----

        public void Slot__Refresh_(int I, int J)
        {
            if (cls == null) return;
            var s = slots[I][J];
            // The overlay goes off whatever the cell holds. A flash that should show has to be
            // started after the refresh.
            False(cls.box__Piece__Color__Objss[I][J]);
            var root = cls.box__Piece__Rootss[I][J];
            // Empty and falling cells are hidden alike; the falling piece is drawn by its own
            // object until it lands.
            if (s.state != _slot._state.piece || s.type < 0 || s.type >= _piece.colors.Length)
            {
                False(root);
                return;
            }
            True(root);
            var c = _piece.colors[s.type];
            Sprite_Color(cls.box__Piece__Back__Spritess[I][J], c[3]);
            Sprite_Color(cls.box__Piece__Front__Spritess[I][J], c[2]);
        }

        public void Slot__Refresh()
        {
            for (int i = 0; i < slots.Length; i++)
                for (int j = 0; j < slots[i].Length; j++) Slot__Refresh_(i, j);
        }

        /// <summary>
        /// The bounds are tested before the cell is read, so Slot__Check can walk off the board and
        /// simply stop. Falling pieces never match.
        /// </summary>
        bool Term__Match(int I, int J, int Type) =>
            I >= 0 && I < slots.Length && J >= 0 && J < slots[I].Length && slots[I][J].state == _slot._state.piece && slots[I][J].type == Type;

        // The four lines through a cell: across, up and down, rising to the left, rising to the right.
        static readonly int[][] lines = { new[] { -1, 0 }, new[] { 0, -1 }, new[] { -1, 1 }, new[] { -1, -1 } };
        /// <summary>
        /// Scratch lists for Slot__Check, cleared for each line so that a check makes no new ones.
        /// </summary>
        readonly List<int> chain_I = new List<int>(), chain_J = new List<int>();

        public void Slot__Check(int I, int J)
        {
            // Collects the cell itself and its like neighbours on both sides of each line. With a
            // new piece in column 3 and its colour in 1, 2 and 4 of the same row, the chain is 3,
            // 2, 1, 4: four cells, so it flashes.
            int type = slots[I][J].type;
            bool flashed = false;
            foreach (var d in lines)
            {
                chain_I.Clear(); chain_J.Clear();
                chain_I.Add(I); chain_J.Add(J);
                for (int side = 1; side >= -1; side -= 2)
                    for (int k = 1; ; k++)
                    {
                        int i = I + d[0] * k * side, j = J + d[1] * k * side;
                        if (!Term__Match(i, j, type)) break;
                        chain_I.Add(i); chain_J.Add(j);
                    }
                // Longer chains flash as a whole. The sound waits until after the lines, so two
                // lines made at once play it a single time.
                if (chain_I.Count < _slot.number.chain) continue;
                for (int n = 0; n < chain_I.Count; n++) Slot__Flash(chain_I[n], chain_J[n]);
                flashed = true;
            }
            if (flashed) mag.sound.Connect_Four__Flash();
        }

        void Slot__Flash(int I, int J)
        {
            // A cell that is already flashing starts its time again and gets no second entry, for
            // example where two lines cross.
            foreach (var f in slots_Flash)
                if (f.i == I && f.j == J) { f.timer = 0f; return; }
            slots_Flash.Add(new Slot_Flash { i = I, j = J });
            if (cls == null) return;
            True(cls.box__Piece__Color__Objss[I][J]);
            Sprite_Alpha(cls.box__Piece__Color__Spritess[I][J], 1f);
        }

        void Slot__Update()
        {
            // From the back, because entries are removed on the way. A flash also ends early when
            // its cell no longer holds a landed piece.
            for (int n = slots_Flash.Count - 1; n >= 0; n--)
            {
                var f = slots_Flash[n];
                var overlay = cls.box__Piece__Color__Objss[f.i][f.j];
                if (slots[f.i][f.j].state != _slot._state.piece || Term_Timer(ref f.timer, _slot.flash.time, Time.deltaTime, false))
                {
                    False(overlay);
                    slots_Flash.RemoveAt(n);
                    continue;
                }
                Sprite_Alpha(cls.box__Piece__Color__Spritess[f.i][f.j], _slot.flash.anim.Evaluate(f.timer));
            }
        }

        // ---- the board text ----

        public string Slot__Data()
        {
            // Columns are parted by a bar, cells by a semicolon, and state and type by a comma. A
            // column with one piece of type 1 at the bottom reads 1,1;0,0;0,0;0,0;0,0;0,0.
            var b = new StringBuilder();
            for (int i = 0; i < slots.Length; i++)
            {
                if (i > 0) b.Append('|');
                for (int j = 0; j < slots[i].Length; j++)
                {
                    if (j > 0) b.Append(';');
                    var s = slots[i][j];
                    bool empty = s.state == _slot._state.empty;
                    // A falling piece is written as landed, since its motion isn't part of the
                    // text and the receiver would have nothing to bring it down.
                    b.Append(empty ? _slot._state.empty : _slot._state.piece).Append(',').Append(empty ? 0 : s.type);
                }
            }
            return b.ToString();
        }

        /// <summary>Takes a board text from the table; a cell with a state or type no board has reads as empty.</summary>
        public void Slot__Data__Set(string Data)
        {
            var columns = (Data ?? "").Split('|');
            // Surplus columns and cells are ignored, and those missing from the text keep what
            // they had. A null text counts as an empty one.
            for (int i = 0; i < columns.Length && i < slots.Length; i++)
            {
                var cells = columns[i].Split(';');
                for (int j = 0; j < cells.Length && j < slots[i].Length; j++)
                {
                    var f = cells[j].Split(',');
                    int st = Number(f, 0), type = Number(f, 1);
                    bool good = st >= 0 && st <= 2 && type >= 0 && type < _piece._type.number;
                    slots[i][j].state = good ? st : _slot._state.empty;
                    slots[i][j].type = good ? type : 0;
                    // The text carries no claims or names, so the row itself becomes the claim. In
                    // a column without gaps this keeps the pieces in order for Column__Seat.
                    slots[i][j].claim = j;
                    slots[i][j].owner = "";
                }
            }
            Slot__Refresh();
        }

        /// <summary>
        /// A missing or unreadable field counts as 0.
        /// </summary>
        static int Number(string[] F, int I) =>
            I < F.Length && int.TryParse(F[I], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

        // ---- received moves ----

        public bool Term__Receive(Vector2 Position) => table_Game.Term__Receive(_State.gameplay.connect_Four, Position);

        /// <summary>
        /// The furthest a received piece may lie from the centre on either axis.
        /// </summary>
        const float position_Limit = 1000f;

        /// <summary>A held piece from the room: one of the two colours at a finite place near the board, else logged and dropped.</summary>
        bool Term__Piece(string Kind, int Type, Vector2 P)
        {
            // The type is tested here because it later indexes the colour table.
            if (Type >= 0 && Type < _piece._type.number && float.IsFinite(P.x) && float.IsFinite(P.y)
                && System.Math.Abs(P.x) <= position_Limit && System.Math.Abs(P.y) <= position_Limit) return true;
            Peer__Warning.Write("connect-four", "A connect-four " + Kind + " was dropped: its piece is none of the board's.");
            return false;
        }

        Piece Guest_Piece(string Sender)
        {
            // Finds just a piece still held by that player. Once it falls or fades it no longer
            // counts, and the player's next move gets a new one.
            foreach (var p in pieces) if (p.state == _piece._state.guest_Take && p.parent == Sender) return p;
            return null;
        }

        public void Receive__Ready__Request(string Sender, Vector2 Position)
        {
            // Answers just while playable: a device still waiting has no board to give, and one in
            // reset is about to empty its own.
            if (!Term__Receive(Position) || state != Stay) return;
            Passage.Connect_Four__Ready__Send(Sender, Slot__Data());
        }

        public void Receive__Ready__Send(string Slot_Data)
        {
            // The first answer moves the state to stay, so later answers from other players are
            // ignored and can't overwrite moves made since.
            if (!mag.main.Term__State(_State.gameplay.connect_Four) || cls == null || state != __state._id.ready) return;
            State__Stay();
            Slot__Data__Set(Slot_Data);
        }

        public void Receive__Piece__Pick(string Sender, Vector2 Position, int Type, Vector2 Piece_Position)
        {
            if (!Term__Receive(Position) || cls == null || !Term__Piece("pick", Type, Piece_Position)) return;
            var p = Guest_Piece(Sender);
            if (p != null)
            {
                // A piece still held under this name is reused for the new pick, without a second
                // effect or sound.
                p.type = Type;
                p.position = Piece_Position;
                p.timer = 0f;
                Piece__Color(p);
                PosSet(p.cls.root, p.position);
                return;
            }
            Piece__Instantiate(new Piece { type = Type, state = _piece._state.guest_Take, parent = Sender ?? "", position = Piece_Position });
            mag.ui.eff._Set(mag.ui.eff._id.input, Piece_Position.x, Piece_Position.y, 0);
            mag.sound.Connect_Four__Piece__Pick();
        }

        public void Receive__Piece__Keep(string Sender, Vector2 Position, int Type, Vector2 Piece_Position)
        {
            if (!Term__Receive(Position) || cls == null || !Term__Piece("keep", Type, Piece_Position)) return;
            var p = Guest_Piece(Sender);
            if (p != null)
            {
                p.position = Piece_Position;
                p.timer = 0f;
                return;
            }
            // Without a held piece, because the pick never arrived or the piece timed out, one is
            // made here, quietly.
            Piece__Instantiate(new Piece { type = Type, state = _piece._state.guest_Take, parent = Sender ?? "", position = Piece_Position });
        }

        public void Receive__Piece__Fall__Drop(string Sender, Vector2 Position)
        {
            if (!Term__Receive(Position) || cls == null) return;
            // With no held piece there is nothing to drop, and the message is ignored.
            var p = Guest_Piece(Sender);
            if (p != null) Piece__Take__To__Fall__Drop(p);
        }

        public void Receive__Piece__Fall__Slot(string Sender, Vector2 Position, int Type, Vector2 Piece_Position, int I, int J)
        {
            if (!Term__Receive(Position) || cls == null || !Term__Piece("fall into a cell", Type, Piece_Position)) return;
            // The cell comes from another device and indexes the board directly below, so it is
            // tested first.
            if (I < 0 || I >= slots.Length || J < 0 || J >= slots[I].Length) return;
            var p = Guest_Piece(Sender);
            if (p == null)
            {
                // A piece that was never seen held, or is already fading, is made now so that the
                // move still reaches the board.
                p = new Piece { type = Type, state = _piece._state.fall.slot, parent = Sender ?? "", position = Piece_Position };
                Piece__Instantiate(p);
            }
            // The sender's row is its claim: the piece takes its place in the column by claim and player, as it
            // does on every device, and falls to the lowest free cell that leaves it.
            int row = Column__Seat(I, J, Sender ?? "");
            if (row < 0)
            {
                // No cell was reserved for it, so falling past the board is all that is left to
                // do.
                Piece__Take__To__Fall__Drop(p);
                return;
            }
            Piece__Take__To__Fall__Slot(p, Piece_Position.y, I, row);
            // The claim stays the sender's row J even when the piece is seated in another. Later
            // arrivals are then compared with the same claim on the devices that got this message.
            Slot__Claim(I, row, J, Sender ?? "");
        }

        // ---- one board on every device ----

        void Slot__Empty(Slot S)
        {
            S.state = _slot._state.empty;
            S.type = 0;
            S.claim = 0;
            S.owner = "";
        }

        void Slot__Claim(int I, int J, int Claim, string Owner)
        {
            slots[I][J].claim = Claim;
            slots[I][J].owner = Owner;
        }

        /// <summary>
        /// Which of two players' pieces that claim the same row goes under: the room's master first, then by name,
        /// an order every device knows alike (a board from the table, without names, goes under everyone but the master).
        /// </summary>
        int Player_Order(string A, string B)
        {
            // Negative puts A underneath. The names are compared ordinally, so the language of a
            // device can't change the order.
            if (A == B) return 0;
            string master = mag.multi.relay.Master_Name();
            if (A == master) return -1;
            if (B == master) return 1;
            return string.CompareOrdinal(A, B);
        }

        /// <summary>
        /// A lower claim goes underneath. On a full tie this is false, so the newcomer goes above
        /// the piece already there.
        /// </summary>
        bool Term__Before(int Claim, string Owner, Slot Other) =>
            Claim < Other.claim || (Claim == Other.claim && Player_Order(Owner, Other.owner) < 0);

        /// <summary>
        /// Makes room in column I for a received piece claiming row Claim: the pieces of the column stand in the
        /// order of their claims (players' order between equal ones), so two pieces dropped into one column at once
        /// end up the same way on every device, whichever arrived first. Pieces the newcomer goes under move up a row
        /// (a full column loses its top one); returns the newcomer's row, or -1 when it goes above a full column.
        /// </summary>
        int Column__Seat(int I, int Claim, string Owner)
        {
            // Example: rows 0 and 1 hold claims 0 and 1, the latter owned by B. A piece of A also
            // claims 1, and neither is the master. A goes before B, so k is 1, B's piece moves to
            // row 2 and 1 is returned.
            var column = slots[I];
            int n = 0, k = -1;
            // Counts the occupied cells up to the first empty one and notes the first piece that
            // the newcomer goes under.
            for (int j = 0; j < column.Length && column[j].state != _slot._state.empty; j++)
            {
                if (k < 0 && Term__Before(Claim, Owner, column[j])) k = j;
                n++;
            }
            // It goes under none, so it takes the row on top; in a full column that is past the
            // end and there is no seat.
            if (k < 0) k = n;
            if (k >= column.Length) return -1;
            if (n == column.Length)
            {
                // The top piece must leave before the shift, or the move below would write past
                // the end of the column.
                Slot__Leave(I, n - 1);
                n--;
            }
            // From the top down, so that a piece moves into a cell already vacated and overwrites
            // none.
            for (int j = n - 1; j >= k; j--) Slot__Move(I, j, j + 1);
            Slot__Empty(column[k]);
            return k;
        }

        // The piece of a cell goes: still falling, it falls on past the board; landed, it is taken off.
        void Slot__Leave(int I, int J)
        {
            // The falling piece is looked up by its target cell. It must stop aiming there, or it
            // would land in a cell given to another.
            var p = Falling_Into(I, J);
            if (p != null) Piece__Take__To__Fall__Drop(p);
            Slot__Empty(slots[I][J]);
            Slot__Refresh_(I, J);
        }

        // A cell's piece one row up, falling or landed, with its claim.
        void Slot__Move(int I, int From, int To)
        {
            var a = slots[I][From];
            var b = slots[I][To];
            b.state = a.state;
            b.type = a.type;
            b.claim = a.claim;
            b.owner = a.owner;
            // A piece still on its way gets the higher row as its new goal. If it is already below
            // that height, the next fall step counts it as landed.
            var p = Falling_Into(I, From);
            if (p != null)
            {
                p.slot.y = To;
                p.slot.margin = _slot.position_Y.standard + _slot.position_Y.offset * To;
            }
            Slot__Empty(a);
            Slot__Refresh_(I, From);
            Slot__Refresh_(I, To);
            // A landed piece may complete a line in its new row. A falling one is checked when it
            // lands.
            if (b.state == _slot._state.piece) Slot__Check(I, To);
        }

        /// <summary>
        /// At most one piece is expected to aim at a cell, since the cell is reserved while it
        /// falls; the first match is returned.
        /// </summary>
        Piece Falling_Into(int I, int J)
        {
            foreach (var p in pieces) if (p.state == _piece._state.fall.slot && p.slot.x == I && p.slot.y == J) return p;
            return null;
        }

        public void Receive__Reset(Vector2 Position)
        {
            // Starts the fade without sending anything, so a reset isn't passed back and forth
            // between the players.
            if (Term__Receive(Position) && cls != null) Term__State__Reset();
        }
    }
}
