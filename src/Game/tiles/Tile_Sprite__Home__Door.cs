/*
 * Draws doors and door bells into the sprites reached through ts, and writes door collision into
 * the tile table. _Set sorts a cell by id; both door paths first call Door__Collider, then read
 * the cell's toggle state and direction and hand them to Door__Standard__Set or Door__Small__Set.
 * Those pick names and colours by id and then place an open door. Icons enter through the two Slot
 * methods, which reuse the same Set methods with a fixed open state and touch no collision.
 * drawn_Id carries the id from a Set method to Door__Position_Offset, so the shift relies on a Set
 * method having run first.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Doors and the door bell. A door's look and collision follow the toggle record of its top cell: closed it is
    /// a panel with a handle and blocks; open it is its open picture, shifted toward the side it opened to, drawn in
    /// front of characters, with a platform on top and a free way through below.
    /// </summary>
    public class Tile_Sprite__Home__Door : Tile_Sprite__Theme
    {
        public readonly _Door_Bell _door_Bell = new _Door_Bell();
        public readonly _Door _door = new _Door();

        public sealed class _Door_Bell
        {
            public string sprite_Name = "Tile_Door_Bell";
        }

        public sealed class _Door
        {
            /// <summary>
            /// Multiplied by the direction and added after TPS has converted the table position, so
            /// it is in the unit TPS returns. Direction 1 gives +5 and direction -1 gives -5.
            /// </summary>
            public float position_X_offset = 5f;
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            /// <summary>
            /// The names held directly here are stems of open pictures. Callers add a family letter
            /// to some, and Multi adds a part word per layer, so a stem must match the sprite names
            /// up to that point. The gate's stem also serves its closed picture, with str_Close
            /// added.
            /// </summary>
            public sealed class Sprite_Name
            {
                public string standard = "Tile_Door_Standard";
                public string glass_Window = "Tile_Door_Glass_Window";
                public string wood = "Tile_Door_Wood";
                public string chinese_Bless = "Tile_Door_Chinese_Bless";
                public string _color = "Tile_Door_Color";
                public string color_Glass_Window = "Tile_Door_Color_Glass_Window";
                public string office = "Tile_Door_Office";
                public string fire = "Tile_Door_Fire";
                public string glass = "Tile_Door_Glass";
                public string gate = "Tile_Door_Gate";
                public readonly _Close _close = new _Close();
                public readonly Small small = new Small();

                /// <summary>
                /// Whole names, used without any suffix. Closed standard doors other than glass and
                /// gate share one panel picture and differ only in handle and colours.
                /// </summary>
                public sealed class _Close
                {
                    public readonly Door door = new Door();
                    public readonly Handle handle = new Handle();

                    public sealed class Door
                    {
                        public string standard = "Tile_Door_Close_Door_Standard";
                        /// <summary>
                        /// Panel of the closed glass doors, paired with light_4.
                        /// </summary>
                        public string light_Glass = "Tile_Door_Close_Door_Light_Glass";
                    }

                    /// <summary>
                    /// Which handle a closed door gets is fixed per family in Door__Standard__Set:
                    /// standard_4 for standard C and F, glass window A, B, C and E, wood and colour
                    /// glass-window doors, light_4 for glass doors, standard_2 for the others that
                    /// have a separate handle.
                    /// </summary>
                    public sealed class Handle
                    {
                        public string standard_2 = "Tile_Door_Close_Handle_Standard_2";
                        public string standard_4 = "Tile_Door_Close_Handle_Standard_4";
                        public string light_4 = "Tile_Door_Close_Handle_Light_4";
                    }
                }

                /// <summary>
                /// Each name is the open picture as it stands; Door__Small__Set adds str_Close for
                /// the closed one.
                /// </summary>
                public sealed class Small
                {
                    public string standard = "Tile_Door_Small_Standard";
                    public string gate = "Tile_Door_Small_Gate";
                }
            }
        }

        Tile_Sprite__Manager.Tp tp => ts.tp;
        // The door being drawn, whose table position an open door is shifted from.
        int drawn_Id;
        /// <summary>
        /// Read from the id tree at each use and not cached, so the tests below follow whatever
        /// numbers the tree holds at that moment.
        /// </summary>
        static _Tile.Id.Home.Door d => _Tile.id.home.door;
        _Door.Sprite_Name sn => _door.sprite_Name;

        // ---- kinds ----

        public bool Term__Door__Bell(int Id) => Id == d.door_Bell;
        /// <summary>
        /// Rests on the order of the id tree: the standard kinds must be numbered from the first
        /// brown of family A up to the gate. One numbered outside that span would get neither
        /// collision nor a door look from _Set.
        /// </summary>
        public bool Term__Door__Standard(int Id) => Id.Inside_Equal(d.standard.a.brown_B_Light, d.gate);
        public bool Term__Door__Small(int Id) => Id.Inside_Equal(d.small.standard.brown_B_Light, d.small.gate);
        public bool Term__Door(int Id) => Term__Door__Standard(Id) || Term__Door__Small(Id);
        /// <summary>
        /// The range tests from here on name only the first and last id of a family. A new colour
        /// must be numbered between those two ends, and reordering a family means changing its ends
        /// here.
        /// </summary>
        public bool Term__Door__Standard__A(int Id) => Id.Inside_Equal(d.standard.a.brown_B_Light, d.standard.a.grey);
        public bool Term__Door__Standard__B(int Id) => Id == d.standard.b.brown_B_Light;
        public bool Term__Door__Standard__C(int Id) => Id.Inside_Equal(d.standard.c.brown_B_Middle, d.standard.c.black);
        public bool Term__Door__Standard__D(int Id) => Id.Inside_Equal(d.standard.d.brown_B_Middle, d.standard.d.white);
        public bool Term__Door__Standard__E(int Id) => Id == d.standard.e.brown_B_Middle;
        public bool Term__Door__Standard__F(int Id) => Id == d.standard.f.brown_B_Middle;
        public bool Term__Door__Glass_Window__A(int Id) => Id.Inside_Equal(d.glass_Window.a.brown_B_Middle, d.glass_Window.a.black);
        public bool Term__Door__Glass_Window__B(int Id) => Id.Inside_Equal(d.glass_Window.b.brown_B_Dark, d.glass_Window.b.black);
        public bool Term__Door__Glass_Window__C(int Id) => Id.Inside_Equal(d.glass_Window.c.brown_B_Middle, d.glass_Window.c.black);
        public bool Term__Door__Glass_Window__D(int Id) => Id.Inside_Equal(d.glass_Window.d.brown_B_Dark, d.glass_Window.d.black);
        public bool Term__Door__Glass_Window__E(int Id) => Id.Inside_Equal(d.glass_Window.e.brown_B_Dark, d.glass_Window.e.black);
        public bool Term__Door__Wood(int Id) => Id.Inside_Equal(d.wood.brown_B_Middle, d.wood.brown_A_Middle);
        public bool Term__Door__Chinese_Bless(int Id) => Id == d.chinese_Bless;
        public bool Term__Door__Color(int Id) => Id.Inside_Equal(d._color.white, d._color.grey);
        public bool Term__Door__Color__Glass_Window(int Id) => Id.Inside_Equal(d.color_Glass_Window.white, d.color_Glass_Window.blue_B);
        public bool Term__Door__Office(int Id) => Id.Inside_Equal(d.office.grey_Light, d.office.white);
        public bool Term__Door__Fire(int Id) => Id == d.fire;
        public bool Term__Door__Glass(int Id) => Id.Inside_Equal(d.glass.white, d.glass.black);
        public bool Term__Door__Gate(int Id) => Id == d.gate;
        public bool Term__Door__Small__Standard(int Id) => Id.Inside_Equal(d.small.standard.brown_B_Light, d.small.standard.grey);

        /// <summary>
        /// Spans the families from standard A to fire without naming them, so glass doors and the
        /// gate have to be numbered after fire or they would answer to two sound kinds. The small
        /// gate is left out for the same reason and belongs to the iron sound.
        /// </summary>
        public bool Term__Door__Sound__Standard(int Id) =>
            Id.Inside_Equal(d.standard.a.brown_B_Light, d.fire) || Id.Inside_Equal(d.small.standard.brown_B_Light, d.small.standard.grey);
        public bool Term__Door__Sound__Glass(int Id) => Id.Inside_Equal(d.glass.white, d.glass.black);
        public bool Term__Door__Sound__Iron(int Id) => Id == d.gate || Id == d.small.gate;

        /// <summary>
        /// The kinds are tried in turn and the first match draws. An id that is neither bell nor
        /// door still has its sprite 0 refreshed. X and Y are taken as the door's top cell, which
        /// is where the toggle record is read.
        /// </summary>
        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term__Door__Bell(Id)) Door__Bell(Id);
            else if (Term__Door__Standard(Id)) Door__Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Door__Small(Id)) Door__Small(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        /// <summary>The bell: two white sprites, in the world and as its icon.</summary>
        public void Door__Bell(int Id)
        {
            ts.Sprite_Multi(Id, 2, _door_Bell.sprite_Name, 0);
            ts._Sprites_Color(_Palette.white, 0, 0);
        }

        // ---- collision ----

        /// <summary>
        /// Writes the collision of the door whose top cell is (X, Y) from its toggle state. Drawing calls it, and so
        /// does every change of the tile or its state, so a door switched out of view blocks as it should.
        /// </summary>
        public void Door__Collider(int X, int Y, int Depth, int Id)
        {
            var t = mag.tile;
            var c = t._collider;
            // The state comes from the table in mag.tile and not from a Tiles argument, so a
            // caller that toggles a door has to store the new state before calling. Zero is closed
            // and any other value counts as open here.
            bool open = t.tiles[X, Y, Depth].toggle.state != 0;
            if (Term__Door__Small(Id))
            {
                // A small door writes only its own cell, so the cell below keeps its collision.
                t.Collider__Set(X, Y, Depth, open ? c.platform : c.solid);
                return;
            }
            if (!open)
            {
                // The closed case goes through the toggle's own helper, starting from the top
                // cell, whereas the open case below writes its two cells itself because they
                // differ.
                mag.tile.toggle.Collider(X, Y, Depth, c.solid);
                return;
            }
            // The two cells are tested against the world's height separately, so a door with one
            // cell outside still gets the other written. With the top cell at Y = 10, cell 10
            // becomes a platform to stand on and cell 9 becomes empty to walk through.
            if (t.Inside__World__Y(Y)) t.Collider__Set(X, Y, Depth, c.platform);
            if (t.Inside__World__Y(Y - 1)) t.Collider__Set(X, Y - 1, Depth, c.empty);
        }

        public void Door__Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Door__Collider(X, Y, Depth, Id);
            // The look takes state and direction from the Tiles handed in, while the collision
            // above reads mag.tile; the two agree only when both show the same cell.
            var cell = Tiles[X, Y, Depth];
            Door__Standard__Set(Id, cell.toggle.state, cell.toggle.direction, false);
        }

        /// <summary>
        /// Same steps as the standard door: collision first, then the look from the cell's toggle
        /// record.
        /// </summary>
        public void Door__Small(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Door__Collider(X, Y, Depth, Id);
            var cell = Tiles[X, Y, Depth];
            Door__Small__Set(Id, cell.toggle.state, cell.toggle.direction, false);
        }

        // ---- icons: the open door ----

        public void Door__Standard__Slot(int Id)
        {
            // The one-sprite open looks name sprite 0 alone; the layered ones bring their own names.
            Slot_Name();
            // State on with direction right selects the unmirrored open picture. The final true
            // makes both placement steps return at once, so the icon keeps the position and depth
            // of its slot.
            Door__Standard__Set(Id, on, right, true);
        }

        /// <summary>
        /// A small door is a single sprite in both states, so its icon needs no layers;
        /// Door__Small__Set writes the name of sprite 0 after Slot_Name.
        /// </summary>
        public void Door__Small__Slot(int Id)
        {
            Slot_Name();
            Door__Small__Set(Id, on, right, true);
        }

        // ---- the standard door's look ----

        public void Door__Standard__Set(int Id, int State, int Direction, bool Is_Slot)
        {
            var h = sn._close.handle;
            var g = _Palette._grey;
            var bb = _Palette._brown.b;
            var ba = _Palette._brown.a;
            var s = d.standard;
            // Any state other than zero picks the open picture here, while the placement steps at
            // the end test for the exact value on.
            bool open = State != 0;
            // Must be set before Door__Position_Offset runs, which looks up the table position by
            // this id.
            drawn_Id = Id;
            // One branch per family, and the first match wins. Each sets the sprite names and then
            // the colours, since the number of layers depends on the look. An id of no family
            // changes neither but still reaches the placement steps.
            if (Term__Door__Standard__A(Id))
            {
                if (open) One(sn.standard + str_A);
                else Close(Id, h.standard_2);
                // The three colours are the open picture, the closed panel and the closed handle.
                // An open brown_B_Light door is tinted bb._2; closed, its panel is bb._2 and its
                // handle bb._4. Ids of the family not named here take the greys.
                if (Id == s.a.brown_B_Light) Colors(open, bb._2, bb._2, bb._4);
                else if (Id == s.a.brown_A_Light) Colors(open, ba._2, ba._2, ba._4);
                else Colors(open, g._60, g._60, g._85);
            }
            else if (Term__Door__Standard__B(Id))
            {
                if (open) One(sn.standard + str_B);
                else Close(Id, h.standard_2);
                Colors(open, bb._2, bb._2, bb._4);
            }
            else if (Term__Door__Standard__C(Id))
            {
                if (open) Multi(Id, sn.standard + str_C, str_Board, str_Handle);
                else Close(Id, h.standard_4);
                // With four colours the first two go to the open board and handle and the last two
                // to the closed panel and handle, in the order in which Multi and Close lay out
                // the layers.
                if (Id == s.c.brown_B_Middle) Colors(open, bb._3, g._30, bb._3, g._30);
                else Colors(open, g._85, g._30, g._85, g._30);
            }
            else if (Term__Door__Standard__D(Id))
            {
                if (open) Multi(Id, sn.standard + str_D, str_Board, str_Handle);
                else Close(Id, h.standard_2);
                // Open and closed handles may differ: brown_B_Dark has g._30 on the open door and
                // g._50 on the closed one. The final else serves white, the end of the family's
                // range.
                if (Id == s.d.brown_B_Middle) Colors(open, bb._2, bb._3, bb._2, bb._4);
                else if (Id == s.d.brown_B_Dark) Colors(open, bb._4, g._30, bb._4, g._50);
                else if (Id == s.d.black) Colors(open, g._85, g._30, g._85, g._50);
                else Colors(open, g._5, g._30, g._5, g._50);
            }
            else if (Term__Door__Standard__E(Id) || Term__Door__Standard__F(Id))
            {
                // E and F differ only in the open picture's letter and the closed handle. The open
                // picture gets no tint here; only the closed panel and handle are coloured.
                bool e = Term__Door__Standard__E(Id);
                if (open) One(sn.standard + (e ? str_E : str_F));
                else
                {
                    Close(Id, e ? h.standard_2 : h.standard_4);
                    ts._Sprite_Color(bb._3, bb._5, 0);
                }
            }
            else if (Term__Door__Glass_Window(Id, out string letter))
            {
                // Family D is the one glass-window family whose closed door takes the standard_2
                // handle.
                bool four = !Term__Door__Glass_Window__D(Id);
                if (open) Multi(Id, sn.glass_Window + letter, str_Board, str_Handle, str_Glass);
                else Close(Id, four ? h.standard_4 : h.standard_2);
                Glass_Window_Colors(Id, open);
            }
            else if (Term__Door__Wood(Id))
            {
                if (open) Multi(Id, sn.wood, str_Board, str_Handle);
                else Close(Id, h.standard_4);
                // The board colour is used for both states, so the door keeps its colour as it
                // opens. The id that is not brown_B_Middle takes the brown A shade.
                var c = Id == d.wood.brown_B_Middle ? bb._3 : ba._3;
                Colors(open, c, g._85, c, g._85);
            }
            else if (Term__Door__Chinese_Bless(Id))
            {
                if (open) One(sn.chinese_Bless);
                else
                {
                    Close(Id, h.standard_2);
                    ts._Sprite_Color(bb._2, g._30, 0);
                }
            }
            else if (Term__Door__Color(Id))
            {
                if (open) Multi(Id, sn._color, str_Board, str_Handle);
                else Close(Id, h.standard_2);
                // Door__Color supplies the board and the panel; only the handle changes with the
                // state, white when open and g._30 when closed.
                var c = Door__Color(Id);
                Colors(open, c, _Palette.white, c, g._30);
            }
            else if (Term__Door__Color__Glass_Window(Id))
            {
                if (open) Multi(Id, sn.color_Glass_Window, str_Board, str_Handle, str_Glass);
                else Close(Id, h.standard_4);
                var c = Door__Color(Id);
                // The glass is the third open layer, so it needs a third colour; the closed look
                // has just panel and handle.
                if (open) ts._Sprite_Color(c, g._30, _Palette.white, 0);
                else ts._Sprite_Color(c, g._30, 0);
            }
            else if (Term__Door__Office(Id))
            {
                // The open office door has a board and a glass but no handle layer, so the second
                // open colour below tints glass while the second closed colour tints the handle.
                if (open) Multi(Id, sn.office, str_Board, str_Glass);
                else Close(Id, h.standard_2);
                if (Id == d.office.grey_Light) Colors(open, g._15, _Palette.white, g._15, g._50);
                else Colors(open, _Palette.white, _Palette.white, _Palette.white, g._30);
            }
            else if (Term__Door__Fire(Id))
            {
                if (open) One(sn.fire);
                else
                {
                    Close(Id, h.standard_2);
                    ts._Sprite_Color(g._15, g._50, 0);
                }
            }
            else if (Term__Door__Glass(Id))
            {
                // Calls the closed look directly and not through Close, because Close fixes the
                // panel to the standard one.
                if (open) Multi(Id, sn.glass, str_Border, str_Glass);
                else Door_Standard_Sprite_Close(Id, sn._close.door.light_Glass, h.light_4);
                if (Id == d.glass.white) Colors(open, _Palette.white, _Palette.white, _Palette.white, _Palette.white);
                else Colors(open, g._95, _Palette.white, g._85, _Palette.white);
            }
            else if (Term__Door__Gate(Id)) One(open ? sn.gate : sn.gate + str_Close);
            // Placement comes after the branches, so the shift and the depths apply to the layers
            // prepared for this look. Both calls do nothing for icons and closed doors.
            Door__Position_Offset(Is_Slot, State, Direction);
            Door__Open__Depth(Is_Slot, State);
        }

        /// <summary>
        /// Gives the letter that completes the stem of the open picture, so one branch can serve
        /// five families. Letter is null exactly when the result is false.
        /// </summary>
        bool Term__Door__Glass_Window(int Id, out string Letter)
        {
            Letter = Term__Door__Glass_Window__A(Id) ? str_A : Term__Door__Glass_Window__B(Id) ? str_B : Term__Door__Glass_Window__C(Id) ? str_C
                : Term__Door__Glass_Window__D(Id) ? str_D : Term__Door__Glass_Window__E(Id) ? str_E : null;
            return Letter != null;
        }

        /// <summary>
        /// Matches single ids and not families, because two families may share a panel colour and
        /// differ in handle or open colours. Ids not named end in the last else, which is the black
        /// of family E.
        /// </summary>
        void Glass_Window_Colors(int Id, bool Open)
        {
            var g = _Palette._grey;
            var bb = _Palette._brown.b;
            var w = d.glass_Window;
            var white = _Palette.white;
            // Order of the colours: open board, handle and glass, then closed panel and handle.
            // For this id that is bb._3, g._30 and white when open, bb._3 and bb._5 when closed.
            if (Id == w.a.brown_B_Middle) Colors3(Open, bb._3, g._30, white, bb._3, bb._5);
            else if (Id == w.a.black) Colors3(Open, g._85, g._30, white, g._85, g._50);
            else if (Id == w.b.brown_B_Dark) Colors3(Open, bb._4, g._50, white, bb._4, g._50);
            else if (Id == w.b.black) Colors3(Open, g._85, g._50, white, g._85, g._50);
            else if (Id == w.c.brown_B_Middle) Colors3(Open, bb._3, bb._5, white, bb._3, bb._5);
            else if (Id == w.c.black) Colors3(Open, g._85, g._50, white, g._85, g._50);
            else if (Id == w.d.brown_B_Dark) Colors3(Open, bb._4, g._30, white, bb._4, g._50);
            else if (Id == w.d.black) Colors3(Open, g._85, g._30, white, g._85, g._50);
            else if (Id == w.e.brown_B_Dark) Colors3(Open, bb._4, g._50, white, bb._4, g._50);
            else Colors3(Open, g._85, g._50, white, g._85, g._50);
        }

        /// <summary>The board or panel colour of a colour door or colour glass-window door.</summary>
        public static Color Door__Color(int Id)
        {
            // The two families share a shade wherever both have the colour: both reds give
            // _red._2_5. Colours that only the colour door has are tested against c alone.
            var c = d._color;
            var gw = d.color_Glass_Window;
            if (Id == c.white || Id == gw.white) return _Palette.white;
            if (Id == c.red || Id == gw.red) return _Palette._red._2_5;
            if (Id == c.orange_A) return _Palette._orange.a._2_5;
            if (Id == c.orange_B) return _Palette._orange.b._2_75;
            if (Id == c.yellow) return _Palette._yellow._3;
            if (Id == c.green_A) return _Palette._green.a._3;
            if (Id == c.green_B || Id == gw.green_B) return _Palette._green.b._3;
            if (Id == c.greenblue) return _Palette._greenblue._2;
            if (Id == c.blue_A) return _Palette._blue.a._2_5;
            if (Id == c.blue_B || Id == gw.blue_B) return _Palette._blue.b._2_5;
            if (Id == c.purple_B) return _Palette._purple.b._2_25;
            if (Id == c.pink_A) return _Palette._pink.a._1_75;
            if (Id == c.brown_B) return _Palette._brown.b._2_5;
            if (Id == c.black) return _Palette._grey._85;
            // Grey of the colour door ends here, as does any id that belongs to neither family.
            return _Palette._grey._50;
        }

        // A one-sprite open look: sprite 0 under the stem.
        void One(string Stem)
        {
            // The stem must be complete, letter included, since no suffix is added before the
            // refresh.
            ts._Set_Sprite_Name(Stem, 0);
            ts._Sprite_Refresh(0, 0);
        }

        // An open look of stacked full-size layers, each named with the stem and its part.
        void Multi(int Id, string Stem, string Part_0, string Part_1, string Part_2 = null)
        {
            // Gives each layer the same stem; the part words then tell the layers apart. With
            // three parts, layer 0 is stem plus Part_0 and layer 2 is stem plus Part_2. The
            // refresh waits until the last word is added, so no layer is looked up under a
            // half-built name.
            ts.Tile_Reset_Multi(Id, Part_2 == null ? 2 : 3, Stem, false);
            ts._String_Add(Part_0, 0);
            ts._String_Add(Part_1, 1);
            if (Part_2 != null) ts._String_Add(Part_2, 2);
            ts._Sprites_Refresh(0);
        }

        void Close(int Id, string Sprite_Name_Handle) => Door_Standard_Sprite_Close(Id, sn._close.door.standard, Sprite_Name_Handle);

        /// <summary>The closed look: the panel and its handle.</summary>
        public void Door_Standard_Sprite_Close(int Id, string Sprite_Name_Door, string Sprite_Name_Handle)
        {
            // The stem is empty because panel and handle have whole names with nothing in common
            // to share. The panel is sprite 0 and the handle sprite 1, the order the closed
            // colours follow.
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Set_Sprite_Name(Sprite_Name_Door, 0);
            ts._Set_Sprite_Name(Sprite_Name_Handle, 1);
            ts._Sprites_Refresh(0);
        }

        // Colours of a one-sprite open look (Open_0) or of the closed panel and handle.
        void Colors(bool Open, Color Open_0, Color Panel, Color Handle)
        {
            if (Open) ts._Sprite_Color(Open_0, 0);
            else ts._Sprite_Color(Panel, Handle, 0);
        }

        /// <summary>
        /// The overload is chosen by the number of colours alone: with one colour fewer, the second
        /// one means the panel and no longer the open handle.
        /// </summary>
        void Colors(bool Open, Color Open_0, Color Open_1, Color Panel, Color Handle)
        {
            if (Open) ts._Sprite_Color(Open_0, Open_1, 0);
            else ts._Sprite_Color(Panel, Handle, 0);
        }

        /// <summary>
        /// Five colours for three open layers and two closed ones; the glass has no closed
        /// counterpart.
        /// </summary>
        void Colors3(bool Open, Color Open_0, Color Open_1, Color Open_2, Color Panel, Color Handle)
        {
            if (Open) ts._Sprite_Color(Open_0, Open_1, Open_2, 0);
            else ts._Sprite_Color(Panel, Handle, 0);
        }

        // ---- the small door ----

        public void Door__Small__Set(int Id, int State, int Direction, bool Is_Slot)
        {
            var s = d.small.standard;
            drawn_Id = Id;
            if (Term__Door__Small__Standard(Id))
            {
                ts._Set_Sprite_Name(sn.small.standard, 0);
                // The ids of the standard range that are neither light brown fall to grey. The
                // same tint serves the open and the closed picture.
                ts._Sprite_Color(Id == s.brown_B_Light ? _Palette._brown.b._2 : Id == s.brown_A_Light ? _Palette._brown.a._2 : _Palette._grey._60, 0);
            }
            else
            {
                ts._Set_Sprite_Name(sn.small.gate, 0);
                ts._Sprite_Color(_Palette.white, 0);
            }
            // The suffix goes on after the base name and before the refresh; added later, the
            // closed door would be refreshed under its open name.
            if (State == 0) ts._String_Add(str_Close, 0);
            ts._Sprite_Refresh(0, 0);
            // The small door is shifted and mirrored like the standard one, but its Set method
            // makes no call to Door__Open__Depth.
            Door__Position_Offset(Is_Slot, State, Direction);
        }

        // ---- open-door placement ----

        /// <summary>
        /// An open door stands shifted toward the side it opened to, mirrored when that is the left. The shift is
        /// taken from each object's table position, not added to where it stands, so redraws never move it further.
        /// </summary>
        public void Door__Position_Offset(bool Is_Slot, int State, int Direction)
        {
            // Returns without moving anything for a closed door; it does not undo an earlier
            // shift.
            if (Is_Slot || State != on) return;
            // A record with no direction counts as opened to the right. Left at 0, the direction
            // would cancel the shift and scale the door to zero width below.
            int dir = Direction == 0 ? right : Direction;
            var s = _Tile.tiles[drawn_Id].sprite;
            for (int k = 0; k < tp.objs.Length; k++)
            {
                var o = tp.objs[k];
                if (o == null) continue;
                // Every layer starts from the same table position, so they stay aligned. With a
                // converted x of 0 and direction -1 each object lands at -5, on the first draw and
                // on every redraw.
                PosSet(o, s.position.x.TPS() + dir * _door.position_X_offset, s.position.y.TPS());
                var sc = o.transform.localScale;
                // The absolute value drops any earlier mirroring before the direction is applied:
                // with direction -1, a scale of 1 becomes -1 and a scale of -1 stays -1, and a
                // later opening to the right gives 1 again. The write is skipped when nothing
                // changes.
                float x = System.Math.Abs(sc.x) * dir;
                if (sc.x != x) ScaleSetX(o, x);
            }
        }

        /// <summary>An open door's sprites are drawn in front of characters.</summary>
        public void Door__Open__Depth(bool Is_Slot, int State)
        {
            if (Is_Slot || State != on) return;
            var front = _Sprite.depth.tiles_Front;
            if (front == null) return;
            // Sprite i takes the front depth with the same index, which keeps the layers in order
            // among themselves. The loop stops at the shorter of the two arrays, so sprites beyond
            // the front depths keep their own.
            for (int i = 0; i < tp.sprites.Length && i < front.Length; i++) Sprite_Depth(tp.sprites[i], front[i]);
        }
    }
}
