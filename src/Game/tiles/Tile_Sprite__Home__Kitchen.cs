/*
 * Draws kitchen furniture by turning a tile id into sprite names, frames and colours for the
 * sprite manager ts. For a cell on the map, _Set sorts the id with the Term__ tests and hands it
 * to one drawing method. Cookers and bottom cupboards first look at the cells beside them and
 * record joins in tp.term, then a __Set method builds the picture; the __Slot methods reach that
 * same __Set without reading the map. Names and suffixes go in before the refresh of their sprite,
 * and colours follow it. The sprite index links these steps, so a layer must keep its index
 * throughout a method. Working state sits in ts.tp, which the draws share.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Cookers that join into one stove and burn blue or yellow, bottom cupboards of one or two cells that join into a
    /// counter, wall cupboards, refrigerators, microwave ovens, soft and coloured brooms and bins. Owns the cupboard
    /// colours, which the toilet's cupboards share.
    /// </summary>
    public class Tile_Sprite__Home__Kitchen : Tile_Sprite__Theme
    {
        /// <summary>
        /// The drawing methods reach their sprite names through these holders, so a new one must
        /// also be created in the constructor or its first draw throws on null.
        /// </summary>
        public readonly _Cooker _cooker;
        public readonly _Cupboard _cupboard;
        public readonly _Refrigerator _refrigerator;
        public readonly _Microwave_Oven _microwave_Oven;
        public readonly _Broom _broom;
        public readonly _Bin _bin;

        public Tile_Sprite__Home__Kitchen()
        {
            _cooker = new _Cooker();
            _cupboard = new _Cupboard();
            _refrigerator = new _Refrigerator();
            _microwave_Oven = new _Microwave_Oven();
            _broom = new _Broom();
            _bin = new _Bin();
        }

        public sealed class _Cooker
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// The stove later gets a horizontal direction and a lit fire gets a colour suffix,
                /// while the button and the four vessels are used under these names as they stand.
                /// </summary>
                public readonly string stove = "Tile_Cooker_Stove", button = "Tile_Cooker_Button", fire = "Tile_Cooker_Fire",
                    kettle = "Tile_Cooker_Kettle", pot = "Tile_Cooker_Pot", wok = "Tile_Cooker_Wok", pan = "Tile_Cooker_Pan";
            }
        }

        public sealed class _Cupboard
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            /// <summary>
            /// Both are joined with a width, single or double, before use. The bottom name then
            /// also takes a layer suffix for each of its three sprites.
            /// </summary>
            public sealed class Sprite_Name { public readonly string bottom = "Tile_Cupboard_Bottom", top = "Tile_Cupboard_Top"; }
        }

        public sealed class _Refrigerator { public readonly string sprite_Name = "Tile_Refrigerator"; }
        public sealed class _Microwave_Oven { public readonly string sprite_Name = "Tile_Microwave_Oven"; }

        public sealed class _Broom
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string soft = "Tile_Broom_Soft", _color = "Tile_Broom_Color"; }
        }

        public sealed class _Bin
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            /// <summary>
            /// The standard name is split into a back and a front sprite, with the bag as a third
            /// sprite under its own name.
            /// </summary>
            public sealed class Sprite_Name { public readonly string standard = "Tile_Kitchen_Bin", bag = "Tile_Kitchen_Bin_Bag"; }
        }

        /// <summary>
        /// K and T look the id tables up on each use, so this class keeps no copy of an id that
        /// could go stale.
        /// </summary>
        static _Tile.Id.Home.Kitchen K => _Tile.id.home.kitchen;
        static _Tile.Id.Home.Toilet T => _Tile.id.home.toilet;
        /// <summary>
        /// Scratch state belonging to ts: neighbour columns in loop, join flags in term, plus step
        /// and _color. What one method writes here stays for the calls after it, which is how the
        /// neighbour checks pass their result on without a return value.
        /// </summary>
        Tile_Sprite__Manager.Tp tp => ts.tp;

        /// <summary>
        /// Two-part layer suffixes, concatenated once when the type is initialised instead of at
        /// each draw.
        /// </summary>
        static readonly string w_Bottom_Back = str_Bottom + str_Back, w_Bottom_Front = str_Bottom + str_Front,
            w_Top_Back = str_Top + str_Back, w_Top_Front = str_Top + str_Front;

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The first matching test wins. A hard broom passes none of them, because the broom
            // test here takes in just the soft and coloured ones, so it ends in the last branch,
            // which refreshes sprite 0 at step 0 without setting a name or colour. A new kind of
            // tile needs its test and its method added to this chain.
            if (Term__Cooker(Id)) Cooker(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Cupboard__Bottom__Single(Id)) Cupboard__Bottom__Single(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Cupboard__Bottom__Double(Id)) Cupboard__Bottom__Double(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Refrigerator(Id)) Refrigerator(Id);
            else if (Term__Microwave_Oven(Id)) Microwave_Oven(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Broom__Sprite(Id)) Broom(Id);
            else if (Term_Bin(Id)) Bin(Id);
            else if (Term__Cupboard__Top(Id)) Cupboard__Top(Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- cookers ----

        public void Cooker(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // These shared preparations come before the flags are raised below; the slot version
            // makes the same first two calls but skips the neighbour lookup.
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal_Loop(X);
            // Any cooker joins with any other, whatever vessel stands on it, since the test covers
            // the whole cooker range. The flags are only ever raised here, never lowered, so their
            // cleared state has to come from the calls above.
            if (Term__Cooker(Tiles[tp.loop.x_Left._1, Y, Depth].id)) tp.term[tp.x_Left] = true;
            if (Term__Cooker(Tiles[tp.loop.x_Right._1, Y, Depth].id)) tp.term[tp.x_Right] = true;
            int state = Tiles[X, Y, Depth].toggle.state;
            // A lit cooker takes its step from the shared gear animation, so all lit cookers
            // flicker in time. State 0 pins the step to 0.
            tp.step = state != 0 ? ts.animation.types[ts.animation._id.gear].step : 0;
            Cooker__Set(Id, state, tp.step);
        }

        /// <summary>
        /// Draws a cooker without a map cell. With no neighbours or toggle to read, it passes state
        /// 1 and step 1, which gives a blue flame and a blue button.
        /// </summary>
        public void Cooker__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            Cooker__Set(Id, 1, 1);
        }

        /// <summary>
        /// Builds four sprites: 0 stove, 1 button, 2 fire, 3 vessel. It expects the join flags in
        /// tp.term to be settled already. State 0 is off, 1 burns blue and 2 burns yellow; for
        /// example, state 2 with step 3 gives an orange button and the yellow fire at step 3.
        /// </summary>
        public void Cooker__Set(int Id, int Toggle_State, int Animation_Step)
        {
            var n = _cooker.sprite_Name;
            // A state the cooker does not know (a damaged save) draws it switched off.
            if (Toggle_State != 1 && Toggle_State != 2) { Toggle_State = 0; Animation_Step = 0; }
            // The base name is left empty because the four sprites have unrelated names, each set
            // separately below.
            ts.Tile_Reset_Multi(Id, 4, "", false);
            ts._Set_Sprite_Name(n.stove, 0);
            ts._Set_Sprite_Name(n.button, 1);
            ts._Set_Sprite_Name(n.fire, 2);
            var c = K.cooker;
            // The pan is the fallback, so a cooker id added without a branch here would show a
            // pan.
            ts._Set_Sprite_Name(Id == c.kettle ? n.kettle : Id == c.pot ? n.pot : Id == c.wok ? n.wok : n.pan, 3);
            ts._Sprite_Refresh(0, 3);
            ts._Sprite_Color(_Palette.white, 3);
            // Has to come after the stove is named and before sprite 0 is refreshed, so that the
            // joined shape is part of the name being drawn.
            ts.name.Direction_Horizontal(0);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Color(_Palette.white, 0);
            // The button shows the state: blue for 1, orange for 2, red for off.
            tp._color = Toggle_State == 1 ? _Palette._blue.light : Toggle_State == 2 ? _Palette._orange.b._3 : _Palette._red._3;
            ts._Sprite_Refresh(0, 1);
            ts._Sprite_Color(tp._color, 1);
            // When the cooker is off, the fire name gets no suffix and is refreshed at step 0. The
            // suffix must be added before the refresh that follows.
            if (Toggle_State == 1) ts._String_Add(str_Blue, 2);
            else if (Toggle_State == 2) ts._String_Add(str_Yellow, 2);
            ts._Sprite_Refresh(Animation_Step, 2);
            ts._Sprite_Color(_Palette.white, 2);
        }

        // ---- bottom cupboards ----

        public void Cupboard__Bottom__Single(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The width of 1 decides how far to the right the neighbour is sought; the check
            // leaves its result in tp.term for the set method on the next line.
            Cupboard__Bottom__Check(Tiles, Depth, X, Y, 1);
            Cupboard__Bottom__Single__Set(Id);
        }

        public void Cupboard__Bottom__Double(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Must run before the set method, as that one takes no map and cannot find neighbours
            // itself.
            Cupboard__Bottom__Check(Tiles, Depth, X, Y, 2);
            Cupboard__Bottom__Double__Set(Id);
        }

        // A counter joins on the left a single cupboard beside it or a double one whose origin is two cells off, and on
        // the right whatever bottom cupboard starts just past its own width.
        void Cupboard__Bottom__Check(Tiles_ Tiles, int Depth, int X, int Y, int Width)
        {
            // Worked example with X = 10, away from the map edge: on the left, a single is sought
            // at 9 and a double at 8. On the right, a single looks at 11, while a double covers 10
            // and 11 itself and so looks at 12.
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Left_Loop(X);
            if (Term__Cupboard__Bottom__Single(Tiles[tp.loop.x_Left._1, Y, Depth].id)) tp.term[tp.x_Left] = true;
            // Fills x_Left._2 by reference, so it must run before the next line uses that column
            // as an index.
            ts.Horizontal__Loop(ref tp.loop.x_Left._2, X, -2);
            if (Term__Cupboard__Bottom__Double(Tiles[tp.loop.x_Left._2, Y, Depth].id)) tp.term[tp.x_Left] = true;
            int right;
            // Each branch fills a different loop field, and right copies the one just filled;
            // reading the other could pick up a column left from an earlier draw.
            if (Width == 1) { ts.Check_Same_Right_Loop(X); right = tp.loop.x_Right._1; }
            else { ts.Horizontal__Loop(ref tp.loop.x_Right._2, X, 2); right = tp.loop.x_Right._2; }
            // Single and double are both accepted here, because either kind has its origin in the
            // first cell past this cupboard. The left side needs two lookups, as the origin's
            // distance there depends on the neighbour's width.
            if (Term__Cupboard__Bottom(Tiles[right, Y, Depth].id)) tp.term[tp.x_Right] = true;
        }

        /// <summary>
        /// Draws the cupboard without a map cell, so no neighbour raises a join flag and the
        /// counter is shown unjoined.
        /// </summary>
        public void Cupboard__Bottom__Single__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            Cupboard__Bottom__Single__Set(Id);
        }

        public void Cupboard__Bottom__Double__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            Cupboard__Bottom__Double__Set(Id);
        }

        /// <summary>
        /// The two widths differ just in the word put into the sprite name; layers and colours are
        /// the same.
        /// </summary>
        public void Cupboard__Bottom__Single__Set(int Id) => Cupboard__Bottom__Set(Id, str_Single);
        public void Cupboard__Bottom__Double__Set(int Id) => Cupboard__Bottom__Set(Id, str_Double);

        void Cupboard__Bottom__Set(int Id, string Width)
        {
            // All three sprites start from one base name that includes the width, and the suffixes
            // below tell them apart: 0 back, 1 front, 2 counter top.
            ts.Tile_Reset_Multi(Id, 3, ts.Join(_cupboard.sprite_Name.bottom, Width), false);
            ts._String_Add(w_Bottom_Back, 0);
            ts._String_Add(w_Bottom_Front, 1);
            ts._String_Add(str_Top, 2);
            // Only the counter top is given a direction, so joining changes sprite 2 and leaves
            // the cupboard body alone. It must precede the refresh.
            ts.name.Direction_Horizontal(2);
            ts._Sprites_Refresh(0);
            // Colours sprites 0 and 1 by id; the top gets the same dark grey for every cupboard
            // colour.
            Cupboard__Color(Id);
            ts._Sprite_Color(_Palette._grey._85, 2);
        }

        public void Cupboard__Top(int Id)
        {
            // Anything that is not double is drawn as single, so the caller must have checked that
            // the id is a wall cupboard. No neighbours are read, as wall cupboards do not join.
            string w = Term__Cupboard__Top__Double(Id) ? str_Double : str_Single;
            ts.Sprite_Multi(Id, 2, ts.Join(_cupboard.sprite_Name.top, w), 0);
            Cupboard__Color(Id);
        }

        /// <summary>
        /// Gives two shades to sprites 0 and 1, counting up from the index in the last argument.
        /// The caller must already have set up those two as the cupboard body. An id of no known
        /// colour matches no branch and leaves the colours as they were. Changing a shade here
        /// changes bottom, wall and toilet cupboards together.
        /// </summary>
        public void Cupboard__Color(int Id)
        {
            if (Term__Cupboard__Color__White(Id)) ts._Sprite_Color(_Palette.white, _Palette._grey._30, 0);
            else if (Term__Cupboard__Color__Red(Id)) ts._Sprite_Color(_Palette._red._2_5, _Palette._red._3_5, 0);
            else if (Term__Cupboard__Color__Green_A(Id)) ts._Sprite_Color(_Palette._green.a._3, _Palette._green.a._4, 0);
            else if (Term__Cupboard__Color__Greenblue(Id)) ts._Sprite_Color(_Palette._greenblue._2, _Palette._greenblue._3_5, 0);
            else if (Term__Cupboard__Color__Blue_A(Id)) ts._Sprite_Color(_Palette._blue.a._3, _Palette._blue.a._4, 0);
            else if (Term__Cupboard__Color__Purple_B(Id)) ts._Sprite_Color(_Palette._purple.b._1_5, _Palette._purple.b._2_25, 0);
            else if (Term__Cupboard__Color__Pink_A(Id)) ts._Sprite_Color(_Palette._pink.a._1, _Palette._pink.a._2, 0);
            else if (Term__Cupboard__Color__Brown_A(Id)) ts._Sprite_Color(_Palette._brown.a._1, _Palette._brown.a._2, 0);
            else if (Term__Cupboard__Color__Brown_B(Id)) ts._Sprite_Color(_Palette._brown.b._1_5, _Palette._brown.b._2_5, 0);
        }

        // ---- refrigerators, microwave ovens, brooms, bins ----

        public void Refrigerator(int Id)
        {
            // Sprite 0 is the bottom, and 1 and 2 are the back and front of the top. The bottom is
            // dark grey on every model, so the model colours start at index 1.
            ts.Tile_Reset_Multi(Id, 3, _refrigerator.sprite_Name, false);
            ts._String_Add(str_Bottom, 0);
            ts._String_Add(w_Top_Back, 1);
            ts._String_Add(w_Top_Front, 2);
            ts._Sprites_Refresh(0);
            ts._Sprite_Color(_Palette._grey._85, 0);
            var r = K.refrigerator;
            // Colour pairs are matched id by id, while _Set admits a whole id range; a new model
            // inside that range also needs a branch here to be coloured.
            if (Id == r.white) ts._Sprite_Color(_Palette._grey._15, _Palette.white, 1);
            else if (Id == r.grey) ts._Sprite_Color(_Palette._grey._50, _Palette._grey._35, 1);
            else if (Id == r.black) ts._Sprite_Color(_Palette._grey._85, _Palette._grey._75, 1);
            else if (Id == r.red) ts._Sprite_Color(_Palette._red._2_5, _Palette._red._2, 1);
            else if (Id == r.greenblue) ts._Sprite_Color(_Palette._greenblue._2_5, _Palette._greenblue._1_5, 1);
            else if (Id == r.blue_B) ts._Sprite_Color(_Palette._blue.b._2_5, _Palette._blue.b._1_75, 1);
        }

        public void Microwave_Oven(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts._Set_Sprite_Name(_microwave_Oven.sprite_Name, 0);
            // The colour is part of the sprite name here, not a tint, so it has to be added before
            // the refresh.
            if (Id == K.microwave_Oven.white) ts._String_Add(str_White, 0);
            else if (Id == K.microwave_Oven.red) ts._String_Add(str_Red, 0);
            // The step is one above the toggle state: state 0 draws step 1 and state 1 draws step
            // 2.
            ts._Sprite_Refresh(Tiles[X, Y, Depth].toggle.state + 1, 0);
        }

        public void Broom(int Id)
        {
            // Separates two sprite families of three layers each. Whatever is not soft is treated
            // as coloured, so callers should first check Term__Broom__Sprite.
            bool soft = Term__Broom__Soft(Id);
            ts.Tile_Reset_Multi(Id, 3, soft ? _broom.sprite_Name.soft : _broom.sprite_Name._color, true);
            ts._Sprites_Refresh(0);
            if (soft)
            {
                var b = _Palette._brown.b;
                // Soft brooms tint all three sprites, from index 0. The first two shades follow
                // the first colour in the test's name, and the third follows the second colour.
                if (Term__Broom__Soft__Brown_B__Brown_B(Id)) ts._Sprite_Color(b._2, _Palette._orange.b._2, b._2, 0);
                else if (Term__Broom__Soft__Brown_B__Red(Id)) ts._Sprite_Color(b._2, _Palette._orange.b._2, _Palette._red._2_5, 0);
                else if (Term__Broom__Soft__Yellow__Brown_B(Id)) ts._Sprite_Color(_Palette._orange.b._3, _Palette._yellow._3, b._1, 0);
                else if (Term__Broom__Soft__Yellow__Black(Id)) ts._Sprite_Color(_Palette._orange.b._3, _Palette._yellow._3, _Palette._grey._85, 0);
                // Leaves before the shared dark grey at the end, which would otherwise replace the
                // tint just given to sprite 0.
                return;
            }
            // Coloured brooms tint sprites 1 and 2 with the pair below; sprite 0 is the same dark
            // grey for all of them.
            if (Term__Broom__Color__Red(Id)) ts._Sprite_Color(_Palette.red, _Palette._red._1_5, 1);
            else if (Term__Broom__Color__Orange(Id)) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.b._2_5, 1);
            else if (Term__Broom__Color__Yellow(Id)) ts._Sprite_Color(_Palette._orange.b._3, _Palette._yellow._3, 1);
            else if (Term__Broom__Color__Green(Id)) ts._Sprite_Color(_Palette._green.b._3, _Palette._green.light, 1);
            else if (Term__Broom__Color__Blue(Id)) ts._Sprite_Color(_Palette._blue.a._2, _Palette._blue.light, 1);
            else if (Term__Broom__Color__Purple(Id)) ts._Sprite_Color(_Palette._purple.b._2_75, _Palette._purple.light, 1);
            else if (Term__Broom__Color__Pink(Id)) ts._Sprite_Color(_Palette._pink.a._2, _Palette._pink.a._0_75, 1);
            else if (Term__Broom__Color__Black(Id)) ts._Sprite_Color(_Palette._grey._85, _Palette._brown.a._2_75, 1);
            else if (Term__Broom__Color__White(Id)) ts._Sprite_Color(_Palette._grey._30, _Palette.white, 1);
            ts._Sprite_Color(_Palette._grey._95, 0);
        }

        public void Bin(int Id)
        {
            var n = _bin.sprite_Name;
            // The base name is empty because the bag does not share the bin's name, so each sprite
            // is named by itself before the common refresh.
            ts.Tile_Reset_Multi(Id, 3, "", false);
            ts._Set_Sprite_Name(ts.Join(n.standard, str_Back), 0);
            ts._Set_Sprite_Name(ts.Join(n.standard, str_Front), 1);
            ts._Set_Sprite_Name(n.bag, 2);
            ts._Sprites_Refresh(0);
            var b = K.bin;
            // The pair goes to the back (0) and the front (1), the back being given its own shade.
            // The bag at index 2 stays dark grey for every bin.
            if (Id == b.grey) ts._Sprite_Color(_Palette._grey._70, _Palette._grey._60, 0);
            else if (Id == b.red) ts._Sprite_Color(_Palette._red._2_5, _Palette._red._2, 0);
            else if (Id == b.orange_A) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.a._2_25, 0);
            else if (Id == b.orange_B) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2_25, 0);
            else if (Id == b.green_A) ts._Sprite_Color(_Palette._green.a._3, _Palette._green.a._2, 0);
            else if (Id == b.green_B) ts._Sprite_Color(_Palette._green.b._3_5, _Palette._green.b._3, 0);
            else if (Id == b.blue_B) ts._Sprite_Color(_Palette._blue.b._2_5, _Palette._blue.b._2, 0);
            else if (Id == b.pink_B) ts._Sprite_Color(_Palette._pink.b._1_75, _Palette._pink.b._1, 0);
            else if (Id == b.brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._2, 0);
            ts._Sprite_Color(_Palette._grey._85, 2);
        }

        // ---- kinds ----

        public bool Term__Cooker(int Id) => MyExtension.Inside_Equal(Id, K.cooker.kettle, K.cooker.pan);
        /// <summary>
        /// A range test, like most kinds here: it relies on the ids between the two ends all being
        /// single bottom cupboards. Moving an end id or placing another tile between them changes
        /// what is drawn and what joins.
        /// </summary>
        public bool Term__Cupboard__Bottom__Single(int Id) => MyExtension.Inside_Equal(Id, K.cupboard_Bottom.single.white.black, K.cupboard_Bottom.single.brown_B.black);
        public bool Term__Cupboard__Bottom__Double(int Id) => MyExtension.Inside_Equal(Id, K.cupboard_Bottom._double.white.black, K.cupboard_Bottom._double.brown_B.black);
        /// <summary>
        /// Used for the right-hand neighbour, where the width of the cupboard found does not
        /// matter.
        /// </summary>
        public bool Term__Cupboard__Bottom(int Id) => Term__Cupboard__Bottom__Single(Id) || Term__Cupboard__Bottom__Double(Id);
        public bool Term__Cupboard__Top__Single(int Id) => MyExtension.Inside_Equal(Id, K.cupboard_Top.single.white, K.cupboard_Top.single.brown_B);
        public bool Term__Cupboard__Top__Double(int Id) => MyExtension.Inside_Equal(Id, K.cupboard_Top._double.white, K.cupboard_Top._double.brown_B);
        public bool Term__Cupboard__Top(int Id) => Term__Cupboard__Top__Single(Id) || Term__Cupboard__Top__Double(Id);
        public bool Term__Cupboard(int Id) => Term__Cupboard__Bottom(Id) || Term__Cupboard__Top(Id);

        // The six cupboards of one colour: kitchen bottom and top, one and two cells wide, and the toilet's.
        static bool Cupboard_Color(int Id, _Tile.Id.Home.Kitchen.Cupboard_Bottom_ Single, _Tile.Id.Home.Kitchen.Cupboard_Bottom_ Double, int Top_Single,
            int Top_Double, int Toilet_Single, int Toilet_Double) =>
            Id == Single.black || Id == Double.black || Id == Top_Single || Id == Top_Double || Id == Toilet_Single || Id == Toilet_Double;

        /// <summary>
        /// The colour tests compare six separate ids instead of a range, because one colour is
        /// spread over kitchen bottom, kitchen top and toilet tables. The toilet ids are what let
        /// Cupboard__Color serve tiles that _Set here does not dispatch as cupboards.
        /// </summary>
        public bool Term__Cupboard__Color__White(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.white, K.cupboard_Bottom._double.white,
            K.cupboard_Top.single.white, K.cupboard_Top._double.white, T.cupboard.single.white, T.cupboard._double.white);
        public bool Term__Cupboard__Color__Red(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.red, K.cupboard_Bottom._double.red,
            K.cupboard_Top.single.red, K.cupboard_Top._double.red, T.cupboard.single.red, T.cupboard._double.red);
        public bool Term__Cupboard__Color__Green_A(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.green_A, K.cupboard_Bottom._double.green_A,
            K.cupboard_Top.single.green_A, K.cupboard_Top._double.green_A, T.cupboard.single.green_A, T.cupboard._double.green_A);
        public bool Term__Cupboard__Color__Greenblue(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.greenblue, K.cupboard_Bottom._double.greenblue,
            K.cupboard_Top.single.greenblue, K.cupboard_Top._double.greenblue, T.cupboard.single.greenblue, T.cupboard._double.greenblue);
        public bool Term__Cupboard__Color__Blue_A(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.blue_A, K.cupboard_Bottom._double.blue_A,
            K.cupboard_Top.single.blue_A, K.cupboard_Top._double.blue_A, T.cupboard.single.blue_A, T.cupboard._double.blue_A);
        public bool Term__Cupboard__Color__Purple_B(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.purple_B, K.cupboard_Bottom._double.purple_B,
            K.cupboard_Top.single.purple_B, K.cupboard_Top._double.purple_B, T.cupboard.single.purple_B, T.cupboard._double.purple_B);
        public bool Term__Cupboard__Color__Pink_A(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.pink_A, K.cupboard_Bottom._double.pink_A,
            K.cupboard_Top.single.pink_A, K.cupboard_Top._double.pink_A, T.cupboard.single.pink_A, T.cupboard._double.pink_A);
        public bool Term__Cupboard__Color__Brown_A(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.brown_A, K.cupboard_Bottom._double.brown_A,
            K.cupboard_Top.single.brown_A, K.cupboard_Top._double.brown_A, T.cupboard.single.brown_A, T.cupboard._double.brown_A);
        public bool Term__Cupboard__Color__Brown_B(int Id) => Cupboard_Color(Id, K.cupboard_Bottom.single.brown_B, K.cupboard_Bottom._double.brown_B,
            K.cupboard_Top.single.brown_B, K.cupboard_Top._double.brown_B, T.cupboard.single.brown_B, T.cupboard._double.brown_B);

        /// <summary>
        /// White and blue_B are the ends of the id range, so the other models must keep ids between
        /// them to be recognised.
        /// </summary>
        public bool Term__Refrigerator(int Id) => MyExtension.Inside_Equal(Id, K.refrigerator.white, K.refrigerator.blue_B);
        public bool Term__Microwave_Oven(int Id) => MyExtension.Inside_Equal(Id, K.microwave_Oven.white, K.microwave_Oven.red);
        public bool Term_Bin(int Id) => MyExtension.Inside_Equal(Id, K.bin.grey, K.bin.brown_B);

        /// <summary>
        /// Each broom has a right id and a left one in the hide table. Both are tested so that the
        /// two directions count as the same broom. The hard broom is kept out of
        /// Term__Broom__Sprite and so never reaches Broom.
        /// </summary>
        public bool Term__Broom__Hard(int Id) => Id == K.broom.right.hard.brown_B || Id == K.hide.broom.left.hard.brown_B;
        public bool Term__Broom__Soft__Brown_B__Brown_B(int Id) => Id == K.broom.right.soft.brown_B.brown_B || Id == K.hide.broom.left.soft.brown_B.brown_B;
        public bool Term__Broom__Soft__Brown_B__Red(int Id) => Id == K.broom.right.soft.brown_B.red || Id == K.hide.broom.left.soft.brown_B.red;
        public bool Term__Broom__Soft__Yellow__Brown_B(int Id) => Id == K.broom.right.soft.yellow.brown_B || Id == K.hide.broom.left.soft.yellow.brown_B;
        public bool Term__Broom__Soft__Yellow__Black(int Id) => Id == K.broom.right.soft.yellow.black || Id == K.hide.broom.left.soft.yellow.black;
        public bool Term__Broom__Color__Red(int Id) => Id == K.broom.right._color.red || Id == K.hide.broom.left._color.red;
        public bool Term__Broom__Color__Orange(int Id) => Id == K.broom.right._color.orange || Id == K.hide.broom.left._color.orange;
        public bool Term__Broom__Color__Yellow(int Id) => Id == K.broom.right._color.yellow || Id == K.hide.broom.left._color.yellow;
        public bool Term__Broom__Color__Green(int Id) => Id == K.broom.right._color.green || Id == K.hide.broom.left._color.green;
        public bool Term__Broom__Color__Blue(int Id) => Id == K.broom.right._color.blue || Id == K.hide.broom.left._color.blue;
        public bool Term__Broom__Color__Purple(int Id) => Id == K.broom.right._color.purple || Id == K.hide.broom.left._color.purple;
        public bool Term__Broom__Color__Pink(int Id) => Id == K.broom.right._color.pink || Id == K.hide.broom.left._color.pink;
        public bool Term__Broom__Color__Black(int Id) => Id == K.broom.right._color.black || Id == K.hide.broom.left._color.black;
        public bool Term__Broom__Color__White(int Id) => Id == K.broom.right._color.white || Id == K.hide.broom.left._color.white;

        /// <summary>
        /// Made up of the same four tests that Broom uses to choose colours, so an id accepted here
        /// is sure to find its tint. A new soft variant has to be added in both places.
        /// </summary>
        public bool Term__Broom__Soft(int Id) =>
            Term__Broom__Soft__Brown_B__Brown_B(Id) || Term__Broom__Soft__Brown_B__Red(Id) || Term__Broom__Soft__Yellow__Brown_B(Id) || Term__Broom__Soft__Yellow__Black(Id);

        /// <summary>
        /// Matches the nine colour branches in Broom one for one; a colour added here alone would
        /// be drawn without its tint on sprites 1 and 2.
        /// </summary>
        public bool Term__Broom__Color(int Id) =>
            Term__Broom__Color__Red(Id) || Term__Broom__Color__Orange(Id) || Term__Broom__Color__Yellow(Id) || Term__Broom__Color__Green(Id)
            || Term__Broom__Color__Blue(Id) || Term__Broom__Color__Purple(Id) || Term__Broom__Color__Pink(Id) || Term__Broom__Color__Black(Id)
            || Term__Broom__Color__White(Id);

        /// <summary>
        /// The brooms that Broom can draw, and the test _Set uses.
        /// </summary>
        public bool Term__Broom__Sprite(int Id) => Term__Broom__Soft(Id) || Term__Broom__Color(Id);
        /// <summary>
        /// The widest broom test, for asking whether a tile is a broom at all. Using it in _Set
        /// instead of the one above would send hard brooms into Broom, which would draw them under
        /// the coloured name.
        /// </summary>
        public bool Term__Broom(int Id) => Term__Broom__Hard(Id) || Term__Broom__Sprite(Id);
    }
}
