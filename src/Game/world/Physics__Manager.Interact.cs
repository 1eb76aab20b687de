/*
 * Turns the cells held by a body's probes into conveyor pushes and liquid contacts, and applies
 * both to speed.add. Conveyors are judged on the previous timing: the tests set contact flags and
 * raise a speed per direction, and a last step adds those speeds times Dt. Liquid scans store
 * flags for all, water and lava on five parts of the body; Liquid_Contact folds the previous
 * timing into contact.interacts, which Liquid_Speed_Offset then reads. The tests for going in, out
 * and leaving compare two timings. Margins and probes of a timing must be filled before it is read
 * here.
 */
using Zuno.Core;

namespace Zuno.World
{
    // Conveyors under and around the feet, and water and lava around the body.
    public partial class Physics__Manager
    {
        Physics.Tiles.Entries List(Physics Phy, int Timeing, int Tile_) => Phy.tiles[Timeing][Tile_].list;

        // ---- conveyors ----

        public void Conveyor_Prev(ref Physics Phy)
        {
            // Horizontal has to come first: the up and down tests read the left and right flags it
            // sets to decide which cells to ask. The speed step comes last because it uses the
            // flags and speeds of both.
            Conveyor_Prev_Horizontal(ref Phy);
            Conveyor_Prev_Vertical(ref Phy);
            Conveyor_Prev_Speed_Add(ref Phy);
        }

        public void Conveyor_Prev_Horizontal(ref Physics Phy)
        {
            // A sideways belt needs the feet exactly on a row line; then tile.bottom.lower is the
            // row just under them. Feet at 32 leave remainder 0 and probe row 1, while feet at 35
            // leave 3 and stop here.
            if (Phy.margin[_timeing.prev].remain.bottom != 0f) return;
            var c = Phy.interact.conveyor;
            var contacts = c.contacts[_timeing.prev];
            int id = 0;
            if (Term_Conveyor_Prev_Left(ref id, Phy)) Conveyor_Prev_Set(ref Phy, ref contacts.left, tile.bottom.lower, id, ref c.speed.left);
            // Not an else: a body standing across two opposite belts touches both, and the speed
            // step sets one against the other.
            if (Term_Conveyor_Prev_Right(ref id, Phy)) Conveyor_Prev_Set(ref Phy, ref contacts.right, tile.bottom.lower, id, ref c.speed.right);
        }

        public void Conveyor_Prev_Vertical(ref Physics Phy)
        {
            var c = Phy.interact.conveyor;
            var contacts = c.contacts[_timeing.prev];
            // Up wins when both hold. Speed and margin.y come from the middle cell even when the
            // side columns decided the contact. A cell in row 5 gives 6, the line at its top, for
            // up, and 5, the line at its bottom, for down.
            if (Term_Conveyor_Prev_Up(Phy))
            {
                Conveyor_Prev_Set(ref Phy, ref contacts.up, tile.middle.bottom.upper, 0, ref c.speed.up);
                c.margin.y = (List(Phy, _timeing.prev, tile.middle.bottom.upper)[0].y + 1).TPS();
            }
            else if (Term_Conveyor_Prev_Down(Phy))
            {
                Conveyor_Prev_Set(ref Phy, ref contacts.down, tile.middle.bottom.lower, 0, ref c.speed.down);
                c.margin.y = List(Phy, _timeing.prev, tile.middle.bottom.lower)[0].y.TPS();
            }
        }

        public void Conveyor_Prev_Speed_Add(ref Physics Phy)
        {
            var c = Phy.interact.conveyor;
            var k = c.contacts[_timeing.prev];
            // Returning here leaves c.contact as it was; it is not set to false.
            if (!(k.up || k.down || k.left || k.right)) return;
            c.contact = true;
            float dt = Dt;
            // The direction comes from the sign used here, not from the stored speed, so opposite
            // belts cancel: right 3 against left 2 leaves Dt * 1 to the right.
            if (k.up) Phy.speed.add.y += dt * c.speed.up;
            if (k.down) Phy.speed.add.y -= dt * c.speed.down;
            if (k.left) Phy.speed.add.x -= dt * c.speed.left;
            if (k.right) Phy.speed.add.x += dt * c.speed.right;
        }

        /// <summary>
        /// Searches from the body's left edge and stops at the first match, so that cell decides
        /// the speed. Id keeps its old value when nothing matches.
        /// </summary>
        public bool Term_Conveyor_Prev_Left(ref int Id, Physics Phy)
        {
            var g = List(Phy, _timeing.prev, tile.bottom.lower);
            for (int i = 0; i < g.Count; i++)
            {
                if (!Term_Contact_Interact(Phy, _timeing.prev, tile.bottom.lower, i, _Tile.interact.conveyor.left)) continue;
                Id = i;
                return true;
            }
            return false;
        }

        /// <summary>
        /// Searches from the right end, so the cell nearest the right edge decides: with entries 1
        /// and 2 both flagged right, Id becomes 2.
        /// </summary>
        public bool Term_Conveyor_Prev_Right(ref int Id, Physics Phy)
        {
            var g = List(Phy, _timeing.prev, tile.bottom.lower);
            for (int i = g.Count - 1; i >= 0; i--)
            {
                if (!Term_Contact_Interact(Phy, _timeing.prev, tile.bottom.lower, i, _Tile.interact.conveyor.right)) continue;
                Id = i;
                return true;
            }
            return false;
        }

        /// <summary>
        /// When a sideways belt already holds the feet, both side columns must carry the flag at
        /// index 1, the row of the feet, since index 0 is then the row below. Otherwise the middle
        /// cell in the row of the feet decides alone.
        /// </summary>
        public bool Term_Conveyor_Prev_Up(Physics Phy)
        {
            int up = _Tile.interact.conveyor.up;
            if (Term_Conveyor_Contacts_Horizontal(Phy, _timeing.prev))
                return Term_Contact_Interact(Phy, _timeing.prev, tile.left, 1, up) && Term_Contact_Interact(Phy, _timeing.prev, tile.right, 1, up);
            return Term_Contact_Interact(Phy, _timeing.prev, tile.middle.bottom.upper, 0, up);
        }

        /// <summary>
        /// Same rule one row lower: index 0 of the side columns is the row under the feet when they
        /// stand on a row line.
        /// </summary>
        public bool Term_Conveyor_Prev_Down(Physics Phy)
        {
            int down = _Tile.interact.conveyor.down;
            if (Term_Conveyor_Contacts_Horizontal(Phy, _timeing.prev))
                return Term_Contact_Interact(Phy, _timeing.prev, tile.left, 0, down) && Term_Contact_Interact(Phy, _timeing.prev, tile.right, 0, down);
            return Term_Contact_Interact(Phy, _timeing.prev, tile.middle.bottom.lower, 0, down);
        }

        /// <summary>
        /// The b flag is looked up on the same cell but on whichever layer has it, so it need not
        /// share a layer with the direction flag.
        /// </summary>
        public void Conveyor_Prev_Set(ref Physics Phy, ref bool Contact, int Tile_, int Id, ref float Speed)
        {
            Contact = true;
            var s = _interact.conveyor.speeds;
            float speed = Term_Contact_Interact(Phy, _timeing.prev, Tile_, Id, _Tile.interact.conveyor.b) ? s.b : s.a;
            Conveyor_Speed_Set(ref Speed, speed);
        }

        /// <summary>
        /// Raises the speed and never lowers it, so the fastest belt wins: with 3 stored, 2 changes
        /// nothing and 5 replaces it.
        /// </summary>
        public static void Conveyor_Speed_Set(ref float Conveyor_Speed, float Speed_Set)
        {
            if (Speed_Set > Conveyor_Speed) Conveyor_Speed = Speed_Set;
        }

        public bool Term_Conveyor_Contacts(Physics Phy, int Timeing) =>
            Term_Conveyor_Contacts_Horizontal(Phy, Timeing) || Term_Conveyor_Contacts_Vertical(Phy, Timeing);

        public bool Term_Conveyor_Contacts_Horizontal(Physics Phy, int Timeing)
        {
            var k = Phy.interact.conveyor.contacts[Timeing];
            return k.left || k.right;
        }

        public bool Term_Conveyor_Contacts_Vertical(Physics Phy, int Timeing)
        {
            var k = Phy.interact.conveyor.contacts[Timeing];
            return k.up || k.down;
        }

        /// <summary>
        /// One layer with the flag is enough. Id must be below the probe's Count, or the list
        /// throws.
        /// </summary>
        public bool Term_Contact_Interact(Physics Phy, int Timeing, int Tile_, int Id, int Interact)
        {
            var e = List(Phy, Timeing, Tile_)[Id];
            for (int d = 0; d < e.interacts.Length; d++)
                if (e.interacts[d][Interact]) return true;
            return false;
        }

        // ---- liquids ----

        public void Liquid(ref Physics Phy, int Timeing)
        {
            // The five scans write separate flags, so their order is free.
            Liquid_Top(ref Phy, Timeing);
            Liquid_Bottom(ref Phy, Timeing);
            Liquid_Left(ref Phy, Timeing);
            Liquid_Right(ref Phy, Timeing);
            Liquid_Middle_Upper(ref Phy, Timeing);
        }

        // Which liquids one scan found: bit 1 any, 2 water, 4 lava.
        const int found_All = 1, found_Water = 2, found_Lava = 4;

        // What each tile id is as a liquid, asked of the tile tests once per table: every scan of every body needs it.
        byte[] liquid_Of;
        /// <summary>
        /// The table liquid_Of was built from. It is compared by reference, so a new array causes a
        /// rebuild and a change inside the same array does not.
        /// </summary>
        object liquid_Of_Table;

        byte[] Liquid_Of()
        {
            var table = _Tile.tiles;
            if (liquid_Of != null && ReferenceEquals(liquid_Of_Table, table)) return liquid_Of;
            int n = table != null ? table.Length : 0;
            // Ids that are skipped or pass neither test stay 0. A tile passing both gets 1 | 2 | 4
            // = 7 and counts as water and as lava.
            liquid_Of = new byte[n];
            var term = grid.term;
            for (int id = 0; id < n; id++)
            {
                if (id == _Tile.id.empty) continue;
                if (term.Interact__Water(id)) liquid_Of[id] |= found_All | found_Water;
                if (term.Interact__Lava(id)) liquid_Of[id] |= found_All | found_Lava;
            }
            liquid_Of_Table = table;
            return liquid_Of;
        }

        /// <summary>
        /// Merges the bits of all layers of entries Start to End, both included. End is cut to the
        /// list's length, so int.MaxValue means the whole probe, and an End below Start finds
        /// nothing.
        /// </summary>
        int Liquid_Scan(Physics Phy, int Timeing, int Tile_, int Start, int End)
        {
            var list = List(Phy, Timeing, Tile_);
            var of = Liquid_Of();
            int found = 0;
            for (int i = Start; i <= End && i < list.Count; i++)
            {
                var ids = list[i].id;
                for (int d = 0; d < ids.Length; d++)
                {
                    int id = ids[d];
                    // One unsigned comparison drops ids past the table and negative ones, as -1
                    // becomes 4294967295.
                    if ((uint)id < (uint)of.Length) found |= of[id];
                }
            }
            return found;
        }

        /// <summary>
        /// The out arguments are the body's own contact fields, so a result of 0 also clears what
        /// an earlier scan left. Found 3 gives All and Water, 5 gives All and Lava.
        /// </summary>
        void Liquid_Found(Physics Phy, int Timeing, int Found, out bool All, out bool Water, out bool Lava)
        {
            All = (Found & found_All) != 0;
            Water = (Found & found_Water) != 0;
            Lava = (Found & found_Lava) != 0;
        }

        Physics.Interact.Liquid.Contacts Contacts(Physics Phy, int Type, int Timeing) => Phy.interact.liquid[Type].contacts[Timeing];

        public void Liquid_Top(ref Physics Phy, int Timeing)
        {
            // With the top edge on a row line the probe reads the row above the body, which must
            // not count: a top at 48 probes row 3, while the body ends with row 2.
            int f = Phy.margin[Timeing].remain.top == 0f ? 0 : Liquid_Scan(Phy, Timeing, tile.top, 0, int.MaxValue);
            var t = _interact.liquid.type;
            Liquid_Found(Phy, Timeing, f, out Contacts(Phy, t.all, Timeing).top, out Contacts(Phy, t.water, Timeing).top, out Contacts(Phy, t.lava, Timeing).top);
        }

        public void Liquid_Bottom(ref Physics Phy, int Timeing)
        {
            // On a row line the lower probe is the row under the feet, so standing on a liquid's
            // surface is no contact. Off the line it is the row the feet are in.
            int f = Phy.margin[Timeing].remain.bottom == 0f ? 0 : Liquid_Scan(Phy, Timeing, tile.bottom.lower, 0, int.MaxValue);
            var t = _interact.liquid.type;
            Liquid_Found(Phy, Timeing, f, out Contacts(Phy, t.all, Timeing).bottom, out Contacts(Phy, t.water, Timeing).bottom, out Contacts(Phy, t.lava, Timeing).bottom);
        }

        // The side columns count from the row of the feet to the row of the head; rows above and below the body do not.
        int Liquid_Side(Physics Phy, int Timeing, int Tile_)
        {
            var r = Phy.margin[Timeing].remain;
            int last = List(Phy, Timeing, Tile_).Count - 1;
            // Feet at 32, head at 48 and tile_Size.height 1 list rows 1, 2 and 3; both remainders
            // are 0, so indexes 1 to 1 leave row 2.
            return Liquid_Scan(Phy, Timeing, Tile_, r.bottom == 0f ? 1 : 0, r.top == 0f ? last - 1 : last);
        }

        public void Liquid_Left(ref Physics Phy, int Timeing)
        {
            // The horizontal remainder is not tested: a left edge on a column line probes the
            // neighbouring column, so liquid beside the body counts. An edge at 32 reads column 1.
            int f = Liquid_Side(Phy, Timeing, tile.left);
            var t = _interact.liquid.type;
            Liquid_Found(Phy, Timeing, f, out Contacts(Phy, t.all, Timeing).left, out Contacts(Phy, t.water, Timeing).left, out Contacts(Phy, t.lava, Timeing).left);
        }

        public void Liquid_Right(ref Physics Phy, int Timeing)
        {
            int f = Liquid_Side(Phy, Timeing, tile.right);
            var t = _interact.liquid.type;
            Liquid_Found(Phy, Timeing, f, out Contacts(Phy, t.all, Timeing).right, out Contacts(Phy, t.water, Timeing).right, out Contacts(Phy, t.lava, Timeing).right);
        }

        public void Liquid_Middle_Upper(ref Physics Phy, int Timeing)
        {
            // A single cell: the middle column in the row of the feet. This probe does not step
            // down on a row line, so it needs no margin test.
            int f = Liquid_Scan(Phy, Timeing, tile.middle.bottom.upper, 0, 0);
            var t = _interact.liquid.type;
            Liquid_Found(Phy, Timeing, f, out Contacts(Phy, t.all, Timeing).middle_Upper, out Contacts(Phy, t.water, Timeing).middle_Upper,
                out Contacts(Phy, t.lava, Timeing).middle_Upper);
        }

        static bool Any(Physics.Interact.Liquid.Contacts C) => C.top || C.bottom || C.left || C.right || C.middle_Upper;

        public void Liquid_Contact(ref Physics Phy)
        {
            var i = Phy.contact.interacts;
            int water = _Tile.interact.liquid.water, lava = _Tile.interact.liquid.lava;
            // Cleared first, so a body that has left a liquid loses its flag. The other interact
            // flags are not touched.
            i[water] = false;
            i[lava] = false;
            var l = Phy.interact.liquid;
            if (Any(l[_interact.liquid.type.water].contacts[_timeing.prev])) i[water] = true;
            if (Any(l[_interact.liquid.type.lava].contacts[_timeing.prev])) i[lava] = true;
        }

        public void Liquid_Speed_Offset(ref Physics Phy)
        {
            // Scales what speed.add holds at this moment, so pushes meant to be slowed must be
            // added before the call. A second call scales again: ratio 0.5 turns 4 into 2, then 1.
            // Touching water and lava together still scales once per call.
            if (!Term_Contact_Liquid(Phy)) return;
            Phy.speed.add.x *= _interact.liquid.speed_Ratio.x;
            Phy.speed.add.y *= _interact.liquid.speed_Ratio.y;
        }

        public bool Term_Contact_Liquid(Physics Phy) =>
            Phy.contact.interacts[_Tile.interact.liquid.water] || Phy.contact.interacts[_Tile.interact.liquid.lava];

        Physics.Interact.Liquid.Contacts All(Physics Phy, int Timeing) => Phy.interact.liquid[_interact.liquid.type.all].contacts[Timeing];

        public bool Term__Liquid__Contact__Middle_Upper(Physics Phy) => All(Phy, _timeing._new).middle_Upper;

        // The liquid kind of one probed cell, read at one layer; the type is left alone for anything else.
        void Liquid_Type(Physics Phy, int Timeing, int Depth, ref int Type)
        {
            int id = List(Phy, Timeing, tile.middle.bottom.lower)[0].id[Depth];
            if (grid.term.Interact__Water(id)) Type = _interact.liquid.type.water;
            else if (grid.term.Interact__Lava(id)) Type = _interact.liquid.type.lava;
        }

        /// <summary>
        /// Looked up at each use, so it follows a replaced tile table.
        /// </summary>
        static int Water_Depth => _Tile.tiles[_Tile.id.nature.element.water.blue_A].depth;

        /// <summary>
        /// True when the body is not rising, its feet were dry before and are wet now, and its head
        /// is still out. The contact may come from another column or layer than the one cell
        /// Liquid_Type reads, so Type can keep the caller's value even on true.
        /// </summary>
        public bool Term_Liquid_In(Physics Phy, ref int Type)
        {
            if (Phy.speed.add.y > 0f) return false;
            if (All(Phy, _timeing.prev).bottom) return false;
            var n = All(Phy, _timeing._new);
            if (!n.bottom || n.top) return false;
            Liquid_Type(Phy, _timeing._new, Water_Depth, ref Type);
            return true;
        }

        /// <summary>
        /// Needs a real rise; a speed of 0 passes the entry test but not this one. The kind is read
        /// from the previous timing, because the new one no longer touches liquid.
        /// </summary>
        public bool Term_Liquid_Out(Physics Phy, ref int Type)
        {
            if (!(Phy.speed.add.y > 0f)) return false;
            if (!All(Phy, _timeing.prev).bottom) return false;
            var n = All(Phy, _timeing._new);
            if (n.top || n.bottom || n.middle_Upper) return false;
            Liquid_Type(Phy, _timeing.prev, _Tile.depth.back, ref Type);
            return true;
        }

        /// <summary>
        /// Asks one layer of one cell. With the feet on a row line that cell lies under them.
        /// </summary>
        public bool Term_Middle_Under_Water(Physics Phy, int Timeing) =>
            grid.term.Interact__Water(List(Phy, Timeing, tile.middle.bottom.lower)[0].id[Water_Depth]);

        public bool Term_Liquid_Leave(Physics Phy) => Term_Liquid_Leave_Horizontal(Phy) || Term_Liquid_Leave_Vertical(Phy);

        /// <summary>
        /// A lost flag counts when the body moves towards that side: left lost at x = -1 is a
        /// leave, left lost at x = 1 is not.
        /// </summary>
        public bool Term_Liquid_Leave_Horizontal(Physics Phy)
        {
            var p = All(Phy, _timeing.prev);
            var n = All(Phy, _timeing._new);
            float x = Phy.speed.add.x;
            return (p.left && !n.left && x < 0f) || (p.right && !n.right && x > 0f);
        }

        /// <summary>
        /// Top lost while rising or bottom lost while falling. Bottom lost while rising is the
        /// business of Term_Liquid_Out.
        /// </summary>
        public bool Term_Liquid_Leave_Vertical(Physics Phy)
        {
            var p = All(Phy, _timeing.prev);
            var n = All(Phy, _timeing._new);
            float y = Phy.speed.add.y;
            return (p.top && !n.top && y > 0f) || (p.bottom && !n.bottom && y < 0f);
        }
    }
}
