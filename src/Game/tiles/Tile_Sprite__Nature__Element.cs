/*
 * Chooses by tile id how a nature cell is drawn and puts its sprites together. _Set is the way in
 * for a world cell: land goes to _land, and the other kinds have methods here that name, refresh
 * and colour their sprites, after a neighbour test where the shape depends on it. The Slot methods
 * draw icons without that test. The steps pass their data through the shared cursor ts.tp, so
 * their order matters. Init has to run first, since it links _land and fills the fire colours.
 * Rings measures how deep a cell lies, which shades water and lava.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Draws the nature element cells: the six kinds of land (handed to the terrain), trees, wood, grass, water,
    /// lava, clouds and fires, and darkens water and lava the deeper they lie inside their own body.
    /// </summary>
    public class Tile_Sprite__Nature__Element : Tile_Sprite__Theme
    {
        public readonly Tile_Sprite__Nature__Element__Land _land = new Tile_Sprite__Nature__Element__Land();
        /// <summary>The brightness lost per level of liquid or land depth.</summary>
        public float color_Offset = 0.075f;
        public readonly _Tree _tree = new _Tree();
        public readonly _Wood _wood = new _Wood();
        public readonly _Grass _grass = new _Grass();
        public readonly _Water _water = new _Water();
        public readonly _Lava _lava = new _Lava();
        public readonly _Cloud _cloud = new _Cloud();
        public readonly _Fire _fire = new _Fire();

        static _Tile.Id.Nature.Element E => _Tile.id.nature.element;

        public sealed class _Tree
        {
            public readonly string sprite_Name = "Tile_Tree";
            public bool Term(int Id) => Id.Inside_Equal(E.tree.green_B, E.tree.black);
        }

        public sealed class _Wood { public readonly string sprite_Name = "Tile_Wood"; }
        public sealed class _Grass { public readonly string sprite_Name = "Tile_Grass"; }
        public sealed class _Water { public readonly string sprite_Name = "Tile_Water"; }
        public sealed class _Lava { public readonly string sprite_Name = "Tile_Lava"; }
        public sealed class _Cloud { public readonly string sprite_Name = "Tile_Cloud"; }

        public sealed class _Fire
        {
            public readonly string sprite_Name = "Tile_Fire";
            public readonly Id id = new Id();
            public readonly _Color _color = new _Color();

            /// <summary>
            /// Numbers the colour sets for Fire__Color; these are not tile ids. Fire__Set uses -1
            /// for no colour, so that value has to stay free.
            /// </summary>
            public sealed class Id { public readonly int yellow = 0, red = 1, green = 2, blue = 3, purple = 4; }

            /// <summary>
            /// Holds one object for each colour set, filled by Fire__Init__Color. Until then the
            /// colours have their default values.
            /// </summary>
            public sealed class _Color
            {
                public readonly _Fire_Color yellow = new _Fire_Color(), red = new _Fire_Color(), green = new _Fire_Color(),
                    blue = new _Fire_Color(), purple = new _Fire_Color();
            }
        }

        public sealed class _Fire_Color
        {
            public readonly Back back = new Back();
            public Color front;

            public sealed class Back { public Color _1, _2; }
        }

        /// <summary>Scene set-up: the terrain learns its neighbours and numbers its pieces, then the fire colours are filled.</summary>
        public void Init()
        {
            // The three links are set before Plane__Init, so that they are in place when the
            // terrain sets itself up.
            _land.mag = mag;
            _land.ts = ts;
            _land._element = this;
            _land.Plane__Init();
            Fire__Init__Color();
        }

        // ---- the cell entry ----

        public void _Set(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, bool Is_Animation)
        {
            // The first test that matches draws the cell and ends the method, so the order would
            // decide if two tests accepted one id. Is_Animation is passed on for land planes,
            // bottom pieces, water and lava; the other methods do not take it.
            var t = _land._term;
            if (t.Plane(Id)) { _land.Plane(Tiles, Depth, X, Y, I, J, Id, Is_Animation); return; }
            if (t._slope.Left(Id)) { _land.Slope__Left(Tiles, Depth, X, Y, I, J, Id); return; }
            if (t._slope.Right(Id)) { _land.Slope__Right(Tiles, Depth, X, Y, I, J, Id); return; }
            if (t._direction.Bottom(Id)) { _land.Direction__Bottom(Tiles, Depth, X, Y, I, J, Id, Is_Animation); return; }
            if (_tree.Term(Id)) { Tree(Tiles, Depth, X, Y, I, J, Id); return; }
            if (Term__Wood_A__Single(Id)) { Wood_A__Single(Tiles, Depth, X, Y, I, J, Id); return; }
            if (Term__Wood_A__Double(Id)) { Wood_A__Double(Tiles, Depth, X, Y, I, J, Id); return; }
            if (Term__Wood_B(Id)) { Wood_B(Tiles, Depth, X, Y, I, J, Id); return; }
            if (Term__Grass(Id)) { Grass(Id); return; }
            if (Term__Water(Id)) { Water(Tiles, Depth, X, Y, I, J, Id, Is_Animation); return; }
            if (Term__Lava(Id)) { Lava(Tiles, Depth, X, Y, I, J, Id, Is_Animation); return; }
            if (Term__Cloud(Id)) { Cloud(Tiles, Depth, X, Y, I, J, Id); return; }
            if (Term__Fire(Id)) { Fire(Tiles, Depth, X, Y, I, J, Id); return; }
            // An id that matches none of the tests gets no new name here; sprite 0 is refreshed
            // with what the cursor already holds.
            ts._Sprite_Refresh(0, 0);
        }

        // ---- trees: a column of trunk cells, the crown on the top one ----

        public void Tree(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // In this class 2 goes with the vertical calls and 4 with the omni calls. It is not
            // the number of sprites, since Wood_B passes 4 and draws one.
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            Tree__Set(Id);
        }

        /// <summary>
        /// An icon has no neighbours to test, so Tree__Set works with the flags as
        /// Same_Slot_Vertical leaves them.
        /// </summary>
        public void Tree__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            Tree__Set(Id);
        }

        /// <summary>
        /// A column of three gets, from the top down, str_Back str_Top with a crown, str_Back
        /// str_Top, and str_Back str_Bottom. A lone cell gets str_Back str_Bottom and a crown, as
        /// it is both ends at once.
        /// </summary>
        void Tree__Set(int Id)
        {
            var tp = ts.tp;
            bool crown = !tp.term[tp.y_Top];
            ts.Tile_Reset_Multi(Id, 2, _tree.sprite_Name, false);
            ts._String_Add(str_Back, 0);
            ts._String_Add(tp.term[tp.y_Bottom] ? str_Top : str_Bottom, 0);
            if (crown) ts._String_Add(str_Top, 1);
            ts._Sprites_Refresh(0);
            Tree__Grass__Color__1(Id, 0);
            // Only the top cell colours its crown; the others stay transparent.
            if (crown) Tree__Grass__Color__2(Id, 1);
        }

        // Each tree and grass colour leaf with its first and second colour, in the order they are tried.
        static readonly (System.Func<_Tile.Id.Nature.Element.Tree_, int> leaf, Color one, Color two)[] tree_Colours =
        {
            (t => t.green_B, _Palette._green.b._3_75, _Palette._green.b._3),
            (t => t.green_A, _Palette._green.a._3_5, _Palette._green.a._2_5),
            (t => t.greenblue, _Palette._greenblue._3, _Palette._greenblue._1_5),
            (t => t.red, _Palette._red._2_5, _Palette._red._2),
            (t => t.orange_A, _Palette._orange.a._2_75, _Palette._orange.a._2),
            (t => t.orange_B, _Palette._orange.b._3_5, _Palette._orange.b._2_5),
            (t => t.blue_B, _Palette._blue.b._2_75, _Palette._blue.b._2),
            (t => t.purple_B, _Palette._purple.b._2_25, _Palette._purple.b._1_75),
            (t => t.pink_B, _Palette._pink.b._2, _Palette._pink.b._1),
            (t => t.white, _Palette._grey._20, _Palette.white),
            (t => t.black, _Palette._grey._80, _Palette._grey._70),
        };

        /// <summary>
        /// Depth is the sprite layer here, not the map layer it stands for in the cell methods. One
        /// leaf function reads both the tree and the grass branch, so a colour in the table has to
        /// exist in both.
        /// </summary>
        public void Tree__Grass__Color__1(int Id, int Depth)
        {
            foreach (var (leaf, one, _) in tree_Colours)
                if (Term__Tree__Grass__Color(Id, leaf(E.tree), leaf(E.grass), one, Depth)) return;
        }

        /// <summary>
        /// Takes the second colour from the same table. An id that is not in it leaves the layer's
        /// colour alone.
        /// </summary>
        public void Tree__Grass__Color__2(int Id, int Depth)
        {
            foreach (var (leaf, _, two) in tree_Colours)
                if (Term__Tree__Grass__Color(Id, leaf(E.tree), leaf(E.grass), two, Depth)) return;
        }

        bool Term__Tree__Grass__Color(int Id, int Id_Tree, int Id_Grass, Color Color_, int Depth)
        {
            if (Id != Id_Tree && Id != Id_Grass) return false;
            ts._Sprite_Color(Color_, Depth);
            return true;
        }

        // ---- grass: a tuft in two layers, the same in the world and as an icon ----

        public void Grass(int Id)
        {
            ts.Sprite_Multi(Id, 2, _grass.sprite_Name, 0);
            // The layers take the colours the other way round from a tree: the second goes to
            // layer 0 and the first to layer 1.
            Tree__Grass__Color__2(Id, 0);
            Tree__Grass__Color__1(Id, 1);
        }

        // ---- wood ----

        public void Wood_A__Single(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            ts.Check_Same_Omni(Tiles, Depth, X, Y, I, J, Id);
            Wood_A__Single__Set(Id);
        }

        public void Wood_A__Single__Slot(int Id)
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            Wood_A__Single__Set(Id);
        }

        void Wood_A__Single__Set(int Id)
        {
            // The horizontal word is joined last, so a name runs stem, str_A, str_Single, depth,
            // str_Top or str_Bottom, and then the horizontal part. The refresh has to wait for it.
            Wood_A__Names(Id, str_Single);
            ts.name.Directions_Horizontal();
            ts._Sprites_Refresh(0);
            Wood_A__Color(Id);
        }

        public void Wood_A__Double(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // Testing the top is enough, since the double form has no horizontal part and
            // Wood_A__Names reads the top flag alone.
            ts.Check_Same_Top(Tiles, Depth, X, Y, I, J, Id);
            Wood_A__Double__Set(Id);
        }

        public void Wood_A__Double__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            Wood_A__Double__Set(Id);
        }

        void Wood_A__Double__Set(int Id)
        {
            Wood_A__Names(Id, str_Double);
            ts._Sprites_Refresh(0);
            Wood_A__Color(Id);
        }

        // Back and front names of a wood A piece, ending in what lies above it.
        void Wood_A__Names(int Id, string Form)
        {
            // str_A and the form have to be added before the depth, because words go to the end of
            // a name. A piece with its like above it is a bottom piece, and one without is a top
            // piece.
            var tp = ts.tp;
            ts.Tile_Reset_Multi(Id, 2, _wood.sprite_Name, false);
            ts._Strings_Add(str_A);
            ts._Strings_Add(Form);
            ts.Sprite_Multi_Depth(2);
            ts._Strings_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top);
        }

        /// <summary>
        /// Each test covers the single and the double leaf, so both forms share their colours.
        /// Without a match no colour is set.
        /// </summary>
        public void Wood_A__Color(int Id)
        {
            var p = _Palette._brown;
            if (Term__Wood_A__Color__Brown_B__Solid(Id)) ts._Sprite_Color(p.b._4, p.b._3, 0);
            else if (Term__Wood_A__Color__Brown_B__Platform(Id)) ts._Sprite_Color(p.b._1_75, p.b._1, 0);
            else if (Term__Wood_A__Color__Brown_A__Solid(Id)) ts._Sprite_Color(p.a._4, p.a._3_25, 0);
            else if (Term__Wood_A__Color__Brown_A__Platform(Id)) ts._Sprite_Color(p.a._1_75, p.a._1, 0);
            else if (Term__Wood_A__Color__Grey__Platform(Id)) ts._Sprite_Color(_Palette._grey._60, _Palette._grey._50, 0);
        }

        /// <summary>One sprite in the table colour, joined on all four sides.</summary>
        public void Wood_B(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var tp = ts.tp;
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            ts.Check_Same_Omni(Tiles, Depth, X, Y, I, J, Id);
            ts._Set_Sprite_Name(_wood.sprite_Name, 0);
            ts._String_Add(str_B, 0);
            // With the same wood above and to the left but not to the right, the name becomes
            // stem, str_B, str_Bottom, str_Right.
            ts._String_Add(tp.term[tp.y_Top] ? str_Bottom : str_Top, 0);
            ts.name.Direction_Horizontal(0);
            ts._Sprite_Refresh(0, 0);
        }

        // ---- liquids ----

        /// <summary>Two sprites that scroll sideways as one endless surface, darker deep inside the body.</summary>
        public void Water(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, bool Is_Animation)
        {
            var tp = ts.tp;
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            // Has to run before the colouring below, as it leaves the grey level in shadow_Float.
            // At most four rings are counted.
            Liquid__Check__Shadow(Tiles, Depth, X, Y, Id, Is_Animation, color_Offset, 4);
            ts.Tile_Reset_Multi(Id, 2, _water.sprite_Name, false);
            if (Id == E.water.blue_A)
            {
                ts._Strings_Add(str_Blue);
                ts._Strings_Add(str_A);
            }
            else if (Id == E.water.greenblue) ts._Strings_Add(str_Greenblue);
            ts.name.Directions_Vertical();
            ts._Sprites_Refresh(0);
            ts._Sprites_Color(tp.shadow_Float, 0, 0);
            var a = ts.animation;
            // Layers 0 and 1 are the pair that scrolls; Sprite_Loop gets them together with the
            // water animation's current step and its step_Max.
            tp.id_1 = 0;
            tp.id_2 = 1;
            tp.step_Max = a.water.step_Max;
            ts.Sprite_Loop(tp.id_1, tp.id_2, FillDirection.Horizontal, a.types[a._id.water].step, tp.step_Max, axis_X, decrease_int);
        }

        public void Lava(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, bool Is_Animation)
        {
            var a = ts.animation;
            ts._Set_Sprite_Name(_lava.sprite_Name, 0);
            ts.Sprite_Set_Vertical(Tiles, Depth, X, Y, I, J, Id, a.types[a._id.lava].step);
            Liquid__Check__Shadow(Tiles, Depth, X, Y, Id, Is_Animation, color_Offset, 4);
            ts._Sprite_Color(ts.tp.shadow_Float, 0);
        }

        /// <summary>
        /// The depth level of a liquid cell: counted on a full redraw and kept in the cell, read back on an
        /// animation redraw. Leaves the grey level in the cursor.
        /// </summary>
        public void Liquid__Check__Shadow(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, bool Is_Animation, float Color_Offset, int Check_Depth)
        {
            var tp = ts.tp;
            // Saves counting the rings on animation steps. The stored level is as old as the last
            // full redraw, so a change in the surrounding cells shows after the next one.
            if (Is_Animation) tp.shadow_Depth = Tiles[X, Y, Depth].shadow_Depth;
            else
            {
                // Liquid__Check__Shadow_ can return without writing a level, so it has to start at
                // 0.
                tp.shadow_Depth = 0;
                Liquid__Check__Shadow_(Tiles, Depth, X, Y, Id, Check_Depth);
                // The level is at most Check_Depth, so the cast to byte loses nothing up to 255;
                // water and lava pass 4.
                Tiles[X, Y, Depth].shadow_Depth = (byte)tp.shadow_Depth;
            }
            // With an offset of 0.075, level 0 gives 1, level 2 gives 0.85 and level 4 gives 0.7.
            tp.shadow_Float = 1f - tp.shadow_Depth * Color_Offset;
        }

        public void Liquid__Check__Shadow_(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, int Check_Depth)
        {
            // Leaves the level untouched when shadows are off or no ring is asked for. From
            // horizon - 1 upwards the first ring cell is already at or over the horizon, so the
            // count would be 0 anyway.
            if (!Global.setting.graphic.is_Shadow || Y >= mag.tile.world_Size.horizon - 1 || Check_Depth < 1) return;
            ts.tp.shadow_Depth = Rings(Tiles, Depth, X, Y, Id, Check_Depth, false);
        }

        /// <summary>
        /// How many whole diamonds of cells around (X, Y), at taxicab distance 1, 2 ... Rings_Max, pass the
        /// cell test: the liquid test, or the land test when Is_Land. The first cell that fails ends the count.
        /// </summary>
        public int Rings(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id, int Rings_Max, bool Is_Land)
        {
            // The cell tests of both kinds, read straight here: a cell deep in a body asks dozens of ring cells.
            int width = Tiles.width, height = Tiles.height, horizon = mag.tile.world_Size.horizon;
            var land = Is_Land ? _land.Ring_Land() : null;
            int level = 0;
            for (int n = 1; n <= Rings_Max; n++)
            {
                // Each side walks n cells from one tip of the diamond towards the next, so the
                // tips are not counted twice. For n = 2, side 0 gives (X, Y + 2) and (X + 1, Y +
                // 1), and side 1 gives (X + 2, Y) and (X + 1, Y - 1). Ring n has 4n cells, which
                // makes 40 in four rings.
                for (int side = 0; side < 4; side++)
                    for (int k = 0; k < n; k++)
                    {
                        int x, y;
                        switch (side)
                        {
                            case 0: x = X + k; y = Y + n - k; break;
                            case 1: x = X + n - k; y = Y - k; break;
                            case 2: x = X - k; y = Y - n + k; break;
                            default: x = X - n + k; y = Y + k; break;
                        }
                        // A cell at or over the horizon fails. level holds the rings finished so
                        // far, so a failure in ring 3 returns 2.
                        if (y >= horizon) return level;
                        // The world joins up at its left and right edges: in a width of 100, x =
                        // -2 becomes 98. One step is enough while a ring reaches no further than
                        // the width.
                        if (x < 0) x += width;
                        else if (x >= width) x -= width;
                        // Cast to uint, a negative number becomes a very large one, so one
                        // comparison covers both ends. y is not wrapped, so a ring that reaches
                        // below row 0 ends the count.
                        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return level;
                        int id = Tiles[x, y, Depth].id;
                        // Land looks the id up in the table and uses the direct tests for ids
                        // outside it; Id plays no part. A liquid passes for the very same id or a
                        // land plane, so lava beside water ends the count.
                        bool pass = Is_Land ? ((uint)id < (uint)land.Length ? land[id] : _land._term.Plane(id) || _land._term.Direction(id))
                            : id == Id || _land._term.Plane(id);
                        if (!pass) return level;
                    }
                level++;
            }
            return level;
        }

        /// <summary>One ring cell of a liquid: the same liquid of the same colour, or land, below the horizon.</summary>
        public bool Term__Liquid__Check__Shadow(Tile__Manager.Cells Tiles, int Depth, ref int X, int Y, int Id)
        {
            // Applies to one cell the same rule as the liquid branch in Rings, so a change to the
            // rule has to be made in both.
            if (Y >= mag.tile.world_Size.horizon) return false;
            // Comes before the bounds test so that cells past the side edges can count. The ref
            // parameter hands the wrapped X back to the caller.
            Loop(ref X, Tiles.GetLength(0));
            if (!mag.tile.Inside__Container(Tiles, X, Y)) return false;
            int id = Tiles[X, Y, Depth].id;
            return id == Id || _land._term.Plane(id);
        }

        // ---- clouds and fires ----

        public void Cloud(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) =>
            ts.name.Assign(Tiles, Depth, X, Y, I, J, Id, _cloud.sprite_Name, true);

        public void Fire(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Tiles[X, Y, Depth].Effect__Set(ts.effect.Term_Light_Tile_Effect(Y));
            var a = ts.animation;
            Fire__Set(Id, a.types[a._id.fire].step);
        }

        /// <summary>
        /// An icon stays at step 1, so its back has the first shade.
        /// </summary>
        public void Fire__Slot(int Id) => Fire__Set(Id, 1);

        public void Fire__Set(int Id, int Step)
        {
            ts.Tile_Reset_Multi(Id, 2, _fire.sprite_Name, false);
            if (Term__Fire__Small(Id)) ts._Strings_Add(str_Small);
            else if (Term__Fire__Middle(Id)) ts._Strings_Add(str_Middle);
            else if (Term__Fire__Large(Id)) ts._Strings_Add(str_Large);
            ts.Sprite_Multi_Depth(2);
            ts._Sprites_Refresh(Step);
            var c = _fire.id;
            // Stays -1 when no colour test matches, and Fire__Color then changes nothing.
            int color = -1;
            // The orange fire ids use the colour set named yellow.
            if (Term__Fire__Color__Orange(Id)) color = c.yellow;
            else if (Term__Fire__Color__Red(Id)) color = c.red;
            else if (Term__Fire__Color__Green(Id)) color = c.green;
            else if (Term__Fire__Color__Blue(Id)) color = c.blue;
            else if (Term__Fire__Color__Purple(Id)) color = c.purple;
            Fire__Color(Step, color, 0);
        }

        /// <summary>Colours a flame pair from sprite Start: the back flickers between two shades, the front keeps one.</summary>
        public void Fire__Color(int Step, int Color_Id, int Start)
        {
            var c = _fire.id;
            var s = _fire._color;
            if (Color_Id == c.yellow) Fire__Color_(Step, Start, s.yellow);
            else if (Color_Id == c.red) Fire__Color_(Step, Start, s.red);
            else if (Color_Id == c.green) Fire__Color_(Step, Start, s.green);
            else if (Color_Id == c.blue) Fire__Color_(Step, Start, s.blue);
            else if (Color_Id == c.purple) Fire__Color_(Step, Start, s.purple);
        }

        /// <summary>
        /// Step 1 takes the first back shade and any other step the second. The colours go to
        /// sprites Start and Start + 1.
        /// </summary>
        void Fire__Color_(int Step, int Start, _Fire_Color Set_) => ts._Sprite_Color(Step == 1 ? Set_.back._1 : Set_.back._2, Set_.front, Start);

        public void Fire__Init__Color()
        {
            var s = _fire._color;
            Fire__Init__Color_(s.yellow, _Palette._orange.a._3, _Palette._orange.a._3_25, _Palette.yellow);
            Fire__Init__Color_(s.red, _Palette._red._3, _Palette._red._3_25, _Palette._orange.b._2_25);
            Fire__Init__Color_(s.green, _Palette._green.b._4, _Palette._green.b._4_25, _Palette._green.light);
            Fire__Init__Color_(s.blue, _Palette._blue.b._2_75, _Palette._blue.b._3, _Palette._blue.light);
            Fire__Init__Color_(s.purple, _Palette._purple.b._2_75, _Palette._purple.b._3, _Palette._purple._light._1);
        }

        static void Fire__Init__Color_(_Fire_Color Set_, Color Back_1, Color Back_2, Color Front)
        {
            Set_.back._1 = Back_1;
            Set_.back._2 = Back_2;
            Set_.front = Front;
        }

        // ---- id tests ----

        public bool Term__Wood_A__Single(int Id) => Id.Inside_Equal(E.wood.a.single.brown_B.platform, E.wood.a.single.brown_A.solid);
        /// <summary>
        /// This range test and the others here hold as long as the ids between the two ends belong
        /// to the same kind.
        /// </summary>
        public bool Term__Wood_A__Double(int Id) => Id.Inside_Equal(E.wood.a._double.brown_B.platform, E.wood.a._double.brown_A.solid);
        public bool Term__Wood_B(int Id) => Id.Inside_Equal(E.wood.b.brown_B, E.wood.b.brown_A);
        public bool Term__Grass(int Id) => Id.Inside_Equal(E.grass.green_B, E.grass.black);
        public bool Term__Water(int Id) => Id.Inside_Equal(E.water.blue_A, E.water.greenblue);
        public bool Term__Lava(int Id) => Id == E.lava;
        public bool Term__Liquid(int Id) => Term__Water(Id) || Term__Lava(Id);
        public bool Term__Cloud(int Id) => Id == E.cloud;
        public bool Term__Fire(int Id) => Term__Fire__Small(Id) || Term__Fire__Middle(Id) || Term__Fire__Large(Id);

        /// <summary>
        /// The sizes are compared leaf by leaf: in the id order a colour runs from its small to its
        /// large fire, so the small fires of the five colours do not lie together.
        /// </summary>
        public bool Term__Fire__Small(int Id)
        {
            var f = E.fire;
            return Id == f.orange.small || Id == f.red.small || Id == f.green.small || Id == f.blue.small || Id == f.purple.small;
        }

        public bool Term__Fire__Middle(int Id)
        {
            var f = E.fire;
            return Id == f.orange.middle || Id == f.red.middle || Id == f.green.middle || Id == f.blue.middle || Id == f.purple.middle;
        }

        public bool Term__Fire__Large(int Id)
        {
            var f = E.fire;
            return Id == f.orange.large || Id == f.red.large || Id == f.green.large || Id == f.blue.large || Id == f.purple.large;
        }

        /// <summary>
        /// A range works for a colour, as its leaves lie between its small and its large one.
        /// </summary>
        public bool Term__Fire__Color__Orange(int Id) => Id.Inside_Equal(E.fire.orange.small, E.fire.orange.large);
        public bool Term__Fire__Color__Red(int Id) => Id.Inside_Equal(E.fire.red.small, E.fire.red.large);
        public bool Term__Fire__Color__Green(int Id) => Id.Inside_Equal(E.fire.green.small, E.fire.green.large);
        public bool Term__Fire__Color__Blue(int Id) => Id.Inside_Equal(E.fire.blue.small, E.fire.blue.large);
        public bool Term__Fire__Color__Purple(int Id) => Id.Inside_Equal(E.fire.purple.small, E.fire.purple.large);

        public bool Term__Wood_A__Color__Brown_B__Solid(int Id) => Id == E.wood.a.single.brown_B.solid || Id == E.wood.a._double.brown_B.solid;
        public bool Term__Wood_A__Color__Brown_B__Platform(int Id) => Id == E.wood.a.single.brown_B.platform || Id == E.wood.a._double.brown_B.platform;
        public bool Term__Wood_A__Color__Brown_A__Solid(int Id) => Id == E.wood.a.single.brown_A.solid || Id == E.wood.a._double.brown_A.solid;
        public bool Term__Wood_A__Color__Brown_A__Platform(int Id) => Id == E.wood.a.single.brown_A.platform || Id == E.wood.a._double.brown_A.platform;
        public bool Term__Wood_A__Color__Grey__Platform(int Id) => Id == E.wood.a.single.grey.platform || Id == E.wood.a._double.grey.platform;
    }
}
