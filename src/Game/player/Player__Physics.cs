using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Input;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The player's collision step over the shared physics, once a frame after the state code: conveyors, liquid,
    /// the slide and slope followers, the borders with the player's own platform rules, the stair, ladder and
    /// interaction contacts, the contact-driven state change, the head bump, the position save and the pull on the
    /// partners of a hand-in-hand chain.
    /// </summary>
    public sealed class Player__Physics : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Physics__Slide slide;
        public Player__Physics__State_Renew state_Renew;

        Physics__Manager P => mag.physics;
        Character__State__Term T => mag.character.state.term;
        Input__Manager In => mag.input;
        static Physics__Manager._Timeing Tm => Physics__Manager._timeing;
        static Physics__Manager.__Tile Pr => Physics__Manager.tile;

        // The layer each interaction kind's tiles lie in, read once from a tile of the kind; -1 for a kind no tile has.
        int[] kind_Depths;

        /// <summary>
        /// At the scene start: a body whose cell holds ground (a tile built in its cell before the world was saved) is
        /// lifted to the first free cell above, so it lands on that tile instead of standing inside it.
        /// </summary>
        public void Start__Push_Out() => Lift_Out(false);

        /// <summary>
        /// In play: a body whose feet are inside a solid block (one built in its cell, here or by another player) is
        /// set on top of the block and whatever solid is stacked on it. The ground rules stand a body only on a top it
        /// comes down onto, and a block built on a block of its kind takes the top face from the one below, so the body
        /// would otherwise fall through the ground for good.
        /// </summary>
        public bool Step__Push_Out() => Lift_Out(true);

        // Lifts the body, a cell at a time, while the cell of its feet holds ground; true when it moved.
        bool Lift_Out(bool Solid_Only)
        {
            var t = mag.tile;
            if (t?.tiles == null) return false;
            var p = ply.phy.position.world;
            int size = _Tile.pixel_Size;
            int x = t.X__Loop(Mathf.FloorToInt(p.x / size)), y = Mathf.FloorToInt(p.y / size), start = y;
            if (!t.Inside__World(x, y)) return false;
            while (y < t.world_Size.height - 1 && (Solid_Only ? Term__Solid(t, x, y) : Start__Ground(t, x, y))) y++;
            if (y == start) return false;
            ply.phy.position.world = new Vector2(p.x, y * size);
            return true;
        }

        /// <summary>Whether a cell holds a tile whose top a body can stand on (a block, a platform, a stair).</summary>
        public static bool Start__Ground(Tile__Manager T, int X, int Y) => T.Term__Ground(X, Y);

        /// <summary>
        /// A cell is solid when its tile is a closed block on all four sides and the cell still has the faces the tile
        /// gave it where it lies on the tile's edge, except faces given up to a chained neighbour of the same kind. A
        /// piece whose collision follows its state (glass that opens into a window) has lost them and does not count.
        /// </summary>
        public static bool Term__Solid(Tile__Manager T, int X, int Y)
        {
            var tb = _Tile.collider.border;
            var gb = T._collider.border;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                var cell = T.tiles[X, Y, d];
                if (!cell.exist) continue;
                var o = cell.origin;
                int id = T.tiles[o.x, o.y, d].id;
                if (!Tile__Manager.Term__Id(id)) continue;
                var tile = _Tile.tiles[id];
                var c = tile.colliders;
                if (c == null || !Closed(c, tb.top) || !Closed(c, tb.bottom) || !Closed(c, tb.left) || !Closed(c, tb.right)) continue;
                int w = T.world_Size.width;
                int i = ((X - o.x) % w + w) % w, k = o.y - Y;
                var g = cell.colliders;
                if (Kept(g, c, k == 0, gb.top, tb.top) && Kept(g, c, k == tile.size.height - 1, gb.bottom, tb.bottom)
                    && Kept(g, c, i == 0, gb.left, tb.left) && Kept(g, c, i == tile.size.width - 1, gb.right, tb.right))
                    return true;
            }
            return false;
        }

        static bool Closed(bool[] C, _Tile.Collider.Border.Side S) => C[S.enable] && !C[S.through];

        // A face on the tile's edge is there and closed, or the tile lets a chained neighbour take it.
        static bool Kept(bool[] Grid, bool[] Tile, bool On_Edge, Tile__Manager._Collider.Face G, _Tile.Collider.Border.Side S) =>
            !On_Edge || Tile[S.chain] || (Grid[G.enable] && !Grid[G.through]);

        public void Init()
        {
            var box = mag.character.collider.standard;
            P._New(ref ply.phy, box.pivot, box.size.width, box.size.height, Physics__Manager._collider.pivot_Type.bottom);
            int n = Tm.number;
            var s = ply._physics.stair;
            var c = ply._physics.climb;
            s.contact = new Player__Manager._Physics.Stair.Contact[n];
            c.contact = new Player__Manager._Physics.Climb.Contact[n];
            for (int i = 0; i < n; i++)
            {
                s.contact[i] = new Player__Manager._Physics.Stair.Contact();
                c.contact[i] = new Player__Manager._Physics.Climb.Contact();
            }
        }

        // ---- the frame step ----

        public void _Update()
        {
            ply.observer?.Note(this, nameof(_Update));
            int s = ply.state;
            if (T.special.Hide__Move(s) || T.special.Tourist_Train(s)) return;
            var b = ply.phy;
            if (Term__Collide__Check()) Step__Push_Out();
            Prev__Clear();
            P.Margin_Tiles_Get(ref ply.phy, Tm.prev, b.position.world_Prev);
            Prev__Conveyor();
            if (Term__Collide__Check()) Collide();
            Auto_Save();
            mag.character.physics.Liquid__Splash__Across(ref ply.phy);
            Guest__Check__Relieve();
        }

        void Collide()
        {
            var b = ply.phy;
            Prev__Interact();
            P.Speed_Limit(ref ply.phy);
            slide.Check();
            if (Term__Slope()) P.Slope(ref ply.phy, !T.standard.Broom_Fly(ply.state));
            if (!b.slide.movement && !b.slope.movement)
            {
                P.Clear_Check(ref ply.phy);
                P.Position_Check(ref ply.phy);
                P.Margin_Tiles_Get(ref ply.phy, Tm.check, b.position.world_Check);
                P.Border_Left(ref ply.phy);
                P.Border_Right(ref ply.phy);
                P.Border_Top(ref ply.phy);
                Border__Bottom();
            }
            P.Position_New(ref ply.phy);
            P.Margin_Tiles_Get(ref ply.phy, Tm._new, b.position.world_New);
            New__Interact();
            state_Renew.Check();
            End();
            P.Covered__Check(ref ply.phy);
            Heading__Check();
            Guest__Movement();
        }

        public void Prev__Clear()
        {
            var b = ply.phy;
            ply.prev.position.physics = b.position.world;
            ply._physics.is_Auto_Save = false;
            for (int t = 0; t < Tm.number; t++)
            {
                Clear(ply._physics.stair.contact[t].middle, ply._physics.stair.contact[t].left, ply._physics.stair.contact[t].right);
                Clear(ply._physics.climb.contact[t].middle, ply._physics.climb.contact[t].left, ply._physics.climb.contact[t].right);
            }
            b.contact.bottom_Prev = b.contact.bottom;
            P.Clear_Prev(ref ply.phy);
        }

        static void Clear(Player__Manager._Physics.Probe A, Player__Manager._Physics.Probe B, Player__Manager._Physics.Probe C)
        {
            A.upper = A.lower = false;
            B.upper = B.lower = false;
            C.upper = C.lower = false;
        }

        void Prev__Conveyor()
        {
            var cp = mag.character.physics;
            if (cp.Term__Conveyor__State__Horizontal(ply.state)) P.Conveyor_Prev_Horizontal(ref ply.phy);
            if (cp.Term__Conveyor__State__Vertical(ply.state)) P.Conveyor_Prev_Vertical(ref ply.phy);
            P.Conveyor_Prev_Speed_Add(ref ply.phy);
        }

        /// <summary>Nothing can have moved when no control is held, there is no displacement, no conveyor end and no refresh.</summary>
        public bool Term__Collide__Check()
        {
            var b = ply.phy;
            return In.is_Input || b.speed.add.x != 0f || b.speed.add.y != 0f || b.interact.conveyor.is_End || b.is_Refresh;
        }

        void Prev__Interact()
        {
            Prev__Interact__Liquid();
            Contact__Interact__Common(Tm.prev);
            Contact__Interact__Tile();
        }

        public void Prev__Interact__Liquid() => mag.character.physics.Prev__Interact__Liquid(ref ply.phy, ply.state);

        void New__Interact()
        {
            P.Liquid(ref ply.phy, Tm._new);
            Contact__Interact__Common(Tm._new);
        }

        // ---- bottom border, with dropping through platforms ----

        void Border__Bottom()
        {
            var b = ply.phy;
            if (!b.interact.conveyor.contacts[Tm.prev].down)
            {
                P.Border_Bottom_Plane(ref ply.phy);
                Platform__Down();
                P.Border_Bottom_Slope(ref ply.phy);
                Platform__Down();
                Platform__Skip();
            }
            P.Conveyor_Check(ref ply.phy);
            if (mag.character.physics.Term__Conveyor__State__Vertical(ply.state)) P.Border_Conveyor(ref ply.phy);
            P.Border_Conveyor_Offset(ref ply.phy);
        }

        /// <summary>Holding down in a jump, on the way down the stairs or a ladder drops the body through a platform.</summary>
        public void Platform__Down()
        {
            var b = ply.phy;
            if (!b.contact.platform) return;
            int s = ply.state;
            var t = T.standard;
            if (!(t.Jump(s) || t.Stair__Down(s) || t.Climb__Movement(s) || t.action.Hand_In_Hand__Front__Front__Stair__Down(s)
                || t.action.Hand_In_Hand__Front__Jump(s))) return;
            if (In.direction.vertical != In.directions.down) return;
            b.contact.bottom = false;
            b.offset.bottom = false;
        }

        /// <summary>A flying broom passes through platforms.</summary>
        public void Platform__Skip()
        {
            var b = ply.phy;
            if (!b.contact.platform || !T.standard.Broom_Fly(ply.state)) return;
            b.contact.bottom = false;
            b.offset.bottom = false;
            b.border.bottom.bounce = false;
        }

        // ---- slopes each way of moving may follow ----

        public bool Term__Slope()
        {
            int s = ply.state;
            var t = T.standard;
            var sp = T.special;
            return t.Run(s) || Term__Slope__Dash() || t.Brake(s) || t.Slide(s) || t.Broom_Fly(s)
                || t.action.Hand_In_Hand__Back__Idle(s) || t.action.Hand_In_Hand__Run(s)
                || sp.Horse__Trot(s) || sp.Horse__Gallop(s)
                || sp.Bicycle__Normal(s) || sp.Bicycle__Lean(s) || sp.Bicycle__Brake(s)
                || sp.Motorcycle__Brake(s) || sp.Motorcycle__Operate(s)
                || sp.Car__Brake(s) || sp.Car__Operate(s);
        }

        bool Term__Slope__Dash() => T.standard.Dash(ply.state) && Term__Slope__Dash_();

        /// <summary>A dash leaves the slope follower out only while it moves up and along the slope it touches.</summary>
        public bool Term__Slope__Dash_()
        {
            var b = ply.phy;
            var a = b.speed.add;
            if (a.y <= 0f) return true;
            if (b.slope.right.contact) return !(a.x > 0f);
            if (b.slope.left.contact) return !(a.x < 0f);
            return true;
        }

        // ---- end of the collision part ----

        /// <summary>
        /// The resolved end becomes the position. The stair and ladder centring and the slide's exits may have put x a
        /// cell outside the world, so it is wrapped here once more.
        /// </summary>
        public void End()
        {
            var b = ply.phy;
            float w = mag.tile.world_Size.width.TPS();
            float x = b.position.world_End.x;
            if (x < 0f) x += w;
            else if (x >= w) x -= w;
            b.position.world_End = new Vector2(x, b.position.world_End.y);
            b.position.world = b.position.world_End;
            b.is_Refresh = false;
        }

        // ---- the head bump ----

        public void Heading__Check()
        {
            if (!Term__Heading()) return;
            var b = ply.phy;
            var shake = mag.camera._shake.common;
            mag.camera.Shake(shake.number, shake.position_Offset);
            var at = b.position.world + new Vector2(b.collider.pivot.x, b.collider.top);
            int hit = Effect__Manager._id.press_Down.hit;
            mag.effect._Set(hit, at, 0);
            mag.passage.Effect(hit, at, 0, 0);
            ply.sound.Play_Send(_Sound._id.se.heavy);
        }

        public bool Term__Heading()
        {
            var b = ply.phy;
            if (!b.border.top.bounce) return false;
            int s = ply.state;
            var t = T.standard;
            bool common = t.Dash(s) || t.Fly(s) || t.action.Hand_In_Hand__Front__Jump(s) || t.action.Hand_In_Hand__Front__Fly(s);
            if (P.Term__Liquid__Contact__Middle_Upper(b)) return common;
            return common || t.Jump(s) || (t.Broom_Fly(s) && !t.Broom_Fly__Float(s));
        }

        // ---- the position save ----

        void Auto_Save()
        {
            ply._physics.is_Auto_Save = Term__Auto_Save();
            if (ply._physics.is_Auto_Save) mag.data.Auto_Save__Player_Position();
        }

        /// <summary>Standing, and either just landed or in another cell than the one last recorded.</summary>
        public bool Term__Auto_Save()
        {
            var b = ply.phy;
            if (!b.contact.bottom) return false;
            if (!b.contact.bottom_Prev) return true;
            int x = mag.tile.X__Loop((int)(b.position.world.x / _Tile.pixel_Size));
            int y = (int)(b.position.world.y / _Tile.pixel_Size);
            return x != (int)b.position.tile.x || y != (int)b.position.tile.y;
        }

        // ---- stair and ladder contacts ----

        Physics__Manager._Tiles First(int Timeing, int Probe)
        {
            var l = ply.phy.tiles[Timeing][Probe].list;
            return l.Count > 0 ? l[0] : null;
        }

        Physics__Manager._Tiles Last(int Timeing, int Probe)
        {
            var l = ply.phy.tiles[Timeing][Probe].list;
            return l.Count > 0 ? l[l.Count - 1] : null;
        }

        public void Contact__Interact__Common(int Timeing)
        {
            var sc = ply._physics.stair.contact[Timeing];
            var cc = ply._physics.climb.contact[Timeing];
            var mu = First(Timeing, Pr.middle.bottom.upper);
            var lu = First(Timeing, Pr.bottom.upper);
            var ru = Last(Timeing, Pr.bottom.upper);
            var ml = First(Timeing, Pr.middle.bottom.lower);
            var ll = First(Timeing, Pr.bottom.lower);
            var rl = Last(Timeing, Pr.bottom.lower);
            if (mu == null || lu == null || ml == null || ll == null) return;
            int up = Pr.middle.bottom.upper, low = Pr.middle.bottom.lower;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                Contact__Interact__Row(sc, cc, mu, lu, ru, d, Timeing, up, true);
                Contact__Interact__Row(sc, cc, ml, ll, rl, d, Timeing, low, false);
            }
        }

        // One row of the feet: the cells under the middle, the left and the right edge, stairs before ladders.
        void Contact__Interact__Row(Player__Manager._Physics.Stair.Contact S, Player__Manager._Physics.Climb.Contact C,
            Physics__Manager._Tiles M, Physics__Manager._Tiles L, Physics__Manager._Tiles R, int D, int Timeing, int Probe, bool Upper)
        {
            Contact__Interact__Stair(ref Flag(S.middle, Upper), M.id[D], Timeing, Probe);
            Contact__Interact__Stair(ref Flag(S.left, Upper), L.id[D], Timeing, Probe);
            Contact__Interact__Stair(ref Flag(S.right, Upper), R.id[D], Timeing, Probe);
            Contact__Interact__Climb(ref Flag(C.middle, Upper), M.id[D], Timeing, Probe);
            Contact__Interact__Climb(ref Flag(C.left, Upper), L.id[D], Timeing, Probe);
            Contact__Interact__Climb(ref Flag(C.right, Upper), R.id[D], Timeing, Probe);
        }

        static ref bool Flag(Player__Manager._Physics.Probe P, bool Upper) => ref (Upper ? ref P.upper : ref P.lower);

        public void Contact__Interact__Stair(ref bool Contact, int Id, int Timeing, int Probe)
        {
            if (Contact || !mag.tile.term.Interact__Stair(Id)) return;
            Contact = true;
            ply._physics.stair.margin_Bottom = (First(Timeing, Probe).y + 1) * _Tile.pixel_Size;
        }

        public void Contact__Interact__Climb(ref bool Contact, int Id, int Timeing, int Probe)
        {
            if (Contact || !mag.tile.term.Interact__Climb(Id)) return;
            Contact = true;
            ply._physics.climb.margin_Bottom = (First(Timeing, Probe).y + 1) * _Tile.pixel_Size;
        }

        // ---- interaction contacts and the lock cell ----

        public void Contact__Interact__Tile()
        {
            var b = ply.phy;
            if (T.special.Hide__Move(ply.state) || b.margin[Tm.prev].remain.bottom != 0f) return;
            var cell = First(Tm.prev, Pr.middle.bottom.upper);
            var t = mag.tile;
            if (cell == null || !t.Inside__World__Y(cell.y)) return;
            for (int d = _Tile.depth.middle; d < _Tile.depth.collider; d++)
            {
                bool is_Lock = false;
                int id = cell.id[d];
                if (id == _Tile.id.empty || !Tile__Manager.Term__Id(id)) continue;
                var o = t.Origin(cell.x_Loop, cell.y, d);
                Contact__Interact__Tile__Kind(ref is_Lock, id, o, cell, d);
                if (!is_Lock) continue;
                ply._physics._lock.position.x = o.x;
                ply._physics._lock.position.y = o.y;
            }
        }

        // The kinds in their order; the first that matches ends the search, and some stop it without a match.
        void Contact__Interact__Tile__Kind(ref bool Lock, int Id, Tile__Manager._Origin O, Physics__Manager._Tiles Cell, int Depth)
        {
            var k = _Tile.interact;
            if (Term__Contact__Interact(ref Lock, Id, k.sit.right) || Term__Contact__Interact(ref Lock, Id, k.sit.left)
                || Term__Contact__Interact(ref Lock, Id, k.sit.front) || Term__Contact__Interact(ref Lock, Id, k.kneel)
                || Term__Contact__Interact(ref Lock, Id, k.sleep.right) || Term__Contact__Interact(ref Lock, Id, k.sleep.left)
                || Term__Contact__Interact(ref Lock, Id, k.sleep.front) || Term__Contact__Interact(ref Lock, Id, k.defecate.right)
                || Term__Contact__Interact(ref Lock, Id, k.defecate.left) || Term__Contact__Interact(ref Lock, Id, k.defecate.front))
                return;
            var t = mag.tile;
            if (t.tiles[O.x, O.y, Depth].interacts[k.swing])
            {
                Set_Contact(ref Lock, k.swing);
                return;
            }
            if (Kind(Id, k.hide))
            {
                if (t.tiles[O.x, O.y, Depth].toggle.state == on) Set_Contact(ref Lock, k.hide);
                return;
            }
            if (Term__Contact__Interact__Bottom_Row(ref Lock, Id, k.piano.front, O)) return;
            if (Term__Contact__Interact(ref Lock, Id, k.vibraphone)) return;
            if (Term__Contact__Interact__Bottom_Row(ref Lock, Id, k.drum_Kit, O) || Term__Contact__Interact__Bottom_Row(ref Lock, Id, k.taiko, O)) return;
            if (Kind(Id, k.tourist_Train))
            {
                ply.phy.contact.interacts[k.tourist_Train] = true;
                return;
            }
            if (Term__Contact__Interact__Equal_Origin(ref Lock, Id, k.clock, O) || Term__Contact__Interact__Equal_Origin(ref Lock, Id, k.calendar, O)
                || Term__Contact__Interact__Equal_Origin(ref Lock, Id, k.compass, O) || Term__Contact__Interact__Equal_Origin(ref Lock, Id, k.calculator, O)
                || Term__Contact__Interact(ref Lock, Id, k.eye_Test_Paper)
                || Term__Contact__Interact__Equal_Origin(ref Lock, Id, k.crocodile_Dentist, O)
                || Term__Contact__Interact__Equal_Origin(ref Lock, Id, k.penguin_Trap, O)
                || Term__Contact__Interact__Equal_Origin(ref Lock, Id, k.connect_Four, O)
                || Term__Contact__Interact(Id, k.menu.dressing) || Term__Contact__Interact(Id, k.network.message))
                return;
            Term__Contact__Interact(Id, k.network.multiplayer);
        }

        static bool Kind(int Id, int Kind_)
        {
            if (!Tile__Manager.Term__Id(Id)) return false;
            var i = _Tile.tiles[Id].interacts;
            return i != null && Kind_ >= 0 && Kind_ < i.Length && i[Kind_];
        }

        void Set_Contact(ref bool Lock, int Kind_)
        {
            ply.phy.contact.interacts[Kind_] = true;
            Lock = true;
        }

        public bool Term__Contact__Interact(int Id, int Kind_)
        {
            if (!Kind(Id, Kind_)) return false;
            ply.phy.contact.interacts[Kind_] = true;
            return true;
        }

        public bool Term__Contact__Interact(ref bool Lock, int Id, int Kind_)
        {
            if (!Term__Contact__Interact(Id, Kind_)) return false;
            Lock = true;
            return true;
        }

        /// <summary>A gadget several cells wide is met only in its origin cell.</summary>
        public bool Term__Contact__Interact__Equal_Origin(ref bool Lock, int Id, int Kind_, Tile__Manager._Origin Origin)
        {
            if (!Kind(Id, Kind_)) return false;
            var cell = First(Physics__Manager._timeing.prev, Pr.middle.bottom.upper);
            if (cell.x_Loop != Origin.x || cell.y != Origin.y) return false;
            return Term__Contact__Interact(ref Lock, Id, Kind_);
        }

        // An instrument is played from its bottom row only; a tile of the kind met from another row ends the search.
        // True either way once the kind is found, so no later kind is looked at.
        bool Term__Contact__Interact__Bottom_Row(ref bool Lock, int Id, int Kind_, Tile__Manager._Origin Origin)
        {
            if (!Kind(Id, Kind_)) return false;
            if (!Kind(Origin.id, Kind_)) return true;
            int bottom = Origin.y - _Tile.tiles[Origin.id].size.height + 1;
            if ((int)ply.phy.position.tile.y == bottom) Set_Contact(ref Lock, Kind_);
            return true;
        }

        public bool Term__Contact__Type__Sit()
        {
            var i = ply.phy.contact.interacts;
            var s = _Tile.interact.sit;
            return i[s.right] || i[s.left] || i[s.front];
        }

        public bool Term__Contact__Type__Kneel() => ply.phy.contact.interacts[_Tile.interact.kneel];

        public bool Term__Contact__Type__Conveyor__Prev()
        {
            var c = ply.phy.interact.conveyor.contacts[Tm.prev];
            return c.up || c.down;
        }

        public bool Term__Contact__Type__Conveyor__New()
        {
            var c = ply.phy.interact.conveyor.contacts[Tm._new];
            return c.up || c.down;
        }

        /// <summary>The layer a kind's tiles lie in, from the first tile of the kind; -1 when no tile has it.</summary>
        public int Kind_Depth(int Kind_)
        {
            if (kind_Depths == null)
            {
                kind_Depths = new int[_Tile.interact.number];
                for (int k = 0; k < kind_Depths.Length; k++) kind_Depths[k] = -1;
                for (int id = 0; id < _Tile.tiles.Length; id++)
                {
                    var i = _Tile.tiles[id].interacts;
                    if (i == null) continue;
                    for (int k = 0; k < kind_Depths.Length && k < i.Length; k++)
                        if (i[k] && kind_Depths[k] < 0) kind_Depths[k] = _Tile.tiles[id].depth;
                }
            }
            return Kind_ >= 0 && Kind_ < kind_Depths.Length ? kind_Depths[Kind_] : -1;
        }

        // ---- hand-in-hand partners ----

        Character__State__Standard__Action._Hand_In_Hand Hand_In_Hand => mag.character.state.standard.action._hand_In_Hand;

        /// <summary>A leader drags the local copies of its partners along, so the chain holds between room updates.</summary>
        public void Guest__Movement()
        {
            if (!T.standard.action.Hand_In_Hand__Front(ply.state)) return;
            walk++;
            Guest__Movement__Hand_In_Hand(ply.__state._hand_In_Hand.user.back, ply.phy);
        }

        // Each walk of the chain has its number; a guest already moved in this walk ends it.
        int walk;
        readonly System.Collections.Generic.Dictionary<Guest__Main, int> walked = new System.Collections.Generic.Dictionary<Guest__Main, int>();

        public void Guest__Movement__Hand_In_Hand(string User, Physics__Manager.Physics Front)
        {
            var guests = mag.guest;
            string own = ply.Network_Name();
            while (true)
            {
                int index = 0;
                // The own name in a guest's link loops back to the leader: the walk ends there, as at a repeat.
                if (string.IsNullOrEmpty(User) || User == own || !guests.Term_Have_Guest(ref index, User)) return;
                var g = guests.guests[index];
                if (walked.TryGetValue(g, out int w) && w == walk) return;
                walked[g] = walk;
                int guest_State = g.state;
                float add_X = 0f, add_Y = 0f;
                Guest__Movement__Hand_In_Hand__Speed_X(ref add_X, Front, g.phy);
                var a = T.standard.action;
                int s = ply.state;
                if (a.Hand_In_Hand__Front__Idle(s) || a.Hand_In_Hand__Front__Shake(s) || a.Hand_In_Hand__Front__Run(s)
                    || a.Hand_In_Hand__Front__Action__Standard(s) || a.Hand_In_Hand__Front__Action__Up(s) || a.Hand_In_Hand__Front__Front__Stair(s))
                {
                    Guest__Movement__Hand_In_Hand__Bottom_False(User, index, guest_State);
                    Guest__Movement__Hand_In_Hand__Speed_Y__Ground__Jump(User, index, g.state);
                    Guest__Movement__Hand_In_Hand__Speed_Y__Ground__Stair__Walk(ref add_Y, index);
                }
                else if (a.Hand_In_Hand__Front__Jump(s))
                {
                    Guest__Movement__Hand_In_Hand__Bottom_False(User, index, guest_State);
                    Guest__Movement__Hand_In_Hand__Speed_Y__Jump(ref add_Y, index, g.state);
                }
                else if (a.Hand_In_Hand__Front__Fly(s)) Guest__Movement__Hand_In_Hand__Speed_Y__Fly(ref add_Y, index);
                Guest__Movement__Hand_In_Hand__Update(User, add_X, add_Y, index);
                User = g.__state._hand_In_Hand.user.back;
                Front = g.phy;
            }
        }

        /// <summary>A partner farther than the spacing is pulled to it, the short way round the world; nearer ones are left.</summary>
        public void Guest__Movement__Hand_In_Hand__Speed_X(ref float Add_X, Physics__Manager.Physics Front, Physics__Manager.Physics Guest)
        {
            float dx = Seam_Delta(Guest.position.world.x, Front.position.world.x);
            float d = System.Math.Abs(dx), space = Hand_In_Hand.join._join.position.x;
            if (d <= space) return;
            Add_X = dx > 0f ? d - space : -(d - space);
        }

        // To − From in world pixels, taken the short way round the world.
        float Seam_Delta(float From, float To) => Player__Input__Part.Wrapped_Difference(From, To, mag.tile.world_Size.width.TPS());

        /// <summary>A standing or stair-walking follower left without ground jumps in its role, with the look it had, and its device is told.</summary>
        public void Guest__Movement__Hand_In_Hand__Bottom_False(string User, int Index, int Guest_State)
        {
            var g = mag.guest.guests[Index];
            var a = T.standard.action;
            if (!a.Hand_In_Hand__Passive__Ground(Guest_State) || g.phy.contact.bottom || g.physics.Term__Contact__Stair__Down()) return;
            var H = mag.character.state._id.hand_In_Hand;
            int look = state.standard.action.hand_In_Hand.Look__Of(Guest_State);
            if (a.Hand_In_Hand__Middle(Guest_State)) g._state.hand_In_Hand.Jump__Middle(H, look);
            else if (a.Hand_In_Hand__Back(Guest_State)) g._state.hand_In_Hand.Jump__Back(H, look);
            mag.passage.State__To(User, g.state);
        }

        public void Guest__Movement__Hand_In_Hand__Speed_Y__Ground__Jump(string User, int Index, int Guest_State)
        {
            var g = mag.guest.guests[Index];
            if (!T.standard.action.Hand_In_Hand__Passive__Jump(Guest_State)) return;
            if (T.standard.action.Hand_In_Hand__Front__Jump(ply.prev.state)) Guest__Movement__Speed_Y__Set(User, Index, ply.prev.speed.y);
            else if (g.phy.speed.y >= 0f) Guest__Movement__Speed_Y__Set(User, Index, mag.character.state.standard.air._jump.speed.level);
        }

        public void Guest__Movement__Hand_In_Hand__Speed_Y__Ground__Stair__Walk(ref float Add_Y, int Index)
        {
            var a = T.standard.action;
            if (a.Hand_In_Hand__Front__Front__Stair__Walk(ply.prev.state) || a.Hand_In_Hand__Front__Front__Stair__Walk(ply.state))
                Guest__Movement__Speed_Y__Air(ref Add_Y, Index);
        }

        public void Guest__Movement__Hand_In_Hand__Speed_Y__Jump(ref float Add_Y, int Index, int Guest_State)
        {
            if (T.standard.action.Hand_In_Hand__Passive__Jump(Guest_State)) Guest__Movement__Speed_Y__Air(ref Add_Y, Index);
        }

        /// <summary>Flying partners are only pulled up, never down.</summary>
        public void Guest__Movement__Hand_In_Hand__Speed_Y__Fly(ref float Add_Y, int Index)
        {
            if (ply.phy.position.world.y > mag.guest.guests[Index].phy.position.world.y) Guest__Movement__Speed_Y__Air(ref Add_Y, Index);
        }

        public void Guest__Movement__Speed_Y__Set(string User, int Index, float Speed_Y)
        {
            mag.guest.guests[Index].phy.speed.y = Speed_Y;
            mag.passage.Speed_Y(User, Speed_Y);
        }

        public void Guest__Movement__Speed_Y__Air(ref float Add_Y, int Index) =>
            Add_Y = ply.phy.position.world.y - mag.guest.guests[Index].phy.position.world.y;

        /// <summary>The guest's step with its pull; its x stays in the world's columns, and its device hears the new place.</summary>
        public void Guest__Movement__Hand_In_Hand__Update(string User, float Add_X, float Add_Y, int Index)
        {
            if (Add_X == 0f && Add_Y == 0f) return;
            var g = mag.guest.guests[Index];
            g.phy.speed.add.x = Add_X;
            g.phy.speed.add.y = Add_Y;
            g.physics._Update();
            g.Speed_Add_Zero();
            float w = mag.tile.world_Size.width.TPS();
            var p = g.phy.position.world;
            if (w > 0f && (p.x < 0f || p.x >= w)) g.phy.position.world = new Vector2(((p.x % w) + w) % w, p.y);
            mag.passage.Position(User, g.phy.position.world.x, g.phy.position.world.y);
        }

        /// <summary>A front or middle partner lets go of the one behind when it has fallen farther back than the release distance.</summary>
        public void Guest__Check__Relieve()
        {
            var a = T.standard.action;
            int s = ply.state;
            if (!a.Hand_In_Hand__Front(s) && !a.Hand_In_Hand__Middle(s)) return;
            int index = 0;
            if (!mag.guest.Term_Have_Guest(ref index, ply.__state._hand_In_Hand.user.back)) return;
            var p = ply.phy.position.world;
            var g = mag.guest.guests[index].phy.position.world;
            float dx = Seam_Delta(g.x, p.x), dy = p.y - g.y;
            if (dx * dx + dy * dy > Hand_In_Hand.relieve.distance * Hand_In_Hand.relieve.distance)
                state.standard.action.hand_In_Hand.Relieve__Distance();
        }
    }
}
