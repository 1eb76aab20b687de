/*
 * Sorts a school tile id into blackboard, desk, chair, ceiling fan, compass or inertia ball and
 * draws it, leaving other ids to Plain. Blackboards and desks first read their neighbours into
 * inherited join flags, which then choose the picture suffix. The fan and the balls read the
 * cell's toggle state to decide between a still picture and an animation step. Chairs and
 * compasses need nothing but the id. The slot methods for desks and balls reach the same drawing
 * code without a cell.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The school: blackboards joined into big boards, desks, chairs facing three ways, the ceiling fan, compasses
    /// whose colours the compass gadget copies, and the swinging-ball desk toy. The eye chart is its table picture.
    /// </summary>
    public class Tile_Sprite__School : Tile_Sprite__Town
    {
        public readonly _Blackboard _blackboard = new _Blackboard();
        public readonly _Table _table = new _Table();
        public readonly _Chair _chair = new _Chair();
        public readonly _Fan_Ceiling _fan_Ceiling = new _Fan_Ceiling();
        public readonly _Compass _compass = new _Compass();
        public readonly _Inertia_Ball _inertia_Ball = new _Inertia_Ball();

        public sealed class _Blackboard { public readonly string sprite_Name = "Tile_Blackboard"; }
        public sealed class _Table { public readonly string sprite_Name = "Tile_School_Table"; }
        public sealed class _Chair { public readonly string sprite_Name = "Tile_School_Chair"; }
        public sealed class _Fan_Ceiling { public readonly string sprite_Name = "Tile_Fan_Ceiling"; }
        public sealed class _Inertia_Ball { public readonly string sprite_Name = "Tile_Inertia_Ball"; }

        public sealed class _Compass
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// Name parts of the four compass sprites. Compass joins each layer part to root
                /// and adds colour endings afterwards, so a changed part must still match the
                /// picture names.
                /// </summary>
                public readonly string root = "Tile_Compass", border = "_Border", surface = "_Surface", hand = "_Hand", middle_Circle = "_Middle_Circle";
            }
        }

        static _Tile.Id.School S => _Tile.id.school;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Only chairs and compasses are drawn without the cell position; the others need it
            // for neighbours, toggle state or both steps of that lookup.
            if (Term_Blackboard(Id)) Blackboard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Table(Id)) Table(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Chair(Id)) Chair(Id);
            else if (Term_Fan_Ceiling(Id)) Fan_Ceiling(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Compass(Id)) Compass(Id);
            else if (Term_Inertia_Ball(Id)) Inertia_Ball(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        // ---- tests ----

        public bool Term_Blackboard(int Id) => Id.Inside_Equal(S.blackboard.black, S.blackboard.green);

        /// <summary>
        /// Desk ids are tested one by one, so a new desk colour must be added here or in
        /// Term_Table_B, in a colour test and in the colour choice of Table_Set.
        /// </summary>
        public bool Term_Table_A(int Id)
        {
            var t = S.table;
            return Id == t.brown_B.a || Id == t.orange_B.a || Id == t.green_A.a || Id == t.blue_A.a || Id == t.pink_B.a;
        }

        public bool Term_Table_B(int Id)
        {
            var t = S.table;
            return Id == t.brown_B.b || Id == t.orange_B.b || Id == t.green_A.b || Id == t.blue_A.b || Id == t.pink_B.b;
        }

        public bool Term_Table(int Id) => Term_Table_A(Id) || Term_Table_B(Id);
        public bool Term_Table_School_Color_Brown_B(int Id) => Id == S.table.brown_B.a || Id == S.table.brown_B.b;
        public bool Term_Table_School_Color_Orange_B(int Id) => Id == S.table.orange_B.a || Id == S.table.orange_B.b;
        public bool Term_Table_School_Color_Green_A(int Id) => Id == S.table.green_A.a || Id == S.table.green_A.b;
        public bool Term_Table_School_Color_Blue_A(int Id) => Id == S.table.blue_A.a || Id == S.table.blue_A.b;
        public bool Term_Table_School_Color_Pink_B(int Id) => Id == S.table.pink_B.a || Id == S.table.pink_B.b;

        public bool Term_Chair_Right(int Id)
        {
            var c = S.chair;
            return Id == c.brown_B.right || Id == c.orange_B.right || Id == c.green_A.right || Id == c.blue_A.right || Id == c.pink_B.right;
        }

        public bool Term_Chair_Front(int Id)
        {
            var c = S.chair;
            return Id == c.brown_B.front || Id == c.orange_B.front || Id == c.green_A.front || Id == c.blue_A.front || Id == c.pink_B.front;
        }

        /// <summary>
        /// Left-facing chairs are kept under S.hide, apart from the right and front ids. The colour
        /// tests below therefore look in both places, so a chair keeps its colour whichever way it
        /// faces.
        /// </summary>
        public bool Term_Chair_Left(int Id)
        {
            var c = S.hide.chair;
            return Id == c.brown_B.left || Id == c.orange_B.left || Id == c.green_A.left || Id == c.blue_A.left || Id == c.pink_B.left;
        }

        public bool Term_Chair(int Id) => Term_Chair_Right(Id) || Term_Chair_Left(Id) || Term_Chair_Front(Id);
        public bool Term_Chair_Color_Brown_B(int Id) => Id == S.chair.brown_B.right || Id == S.chair.brown_B.front || Id == S.hide.chair.brown_B.left;
        public bool Term_Chair_Color_Orange_B(int Id) => Id == S.chair.orange_B.right || Id == S.chair.orange_B.front || Id == S.hide.chair.orange_B.left;
        public bool Term_Chair_Color_Green_A(int Id) => Id == S.chair.green_A.right || Id == S.chair.green_A.front || Id == S.hide.chair.green_A.left;
        public bool Term_Chair_Color_Blue_A(int Id) => Id == S.chair.blue_A.right || Id == S.chair.blue_A.front || Id == S.hide.chair.blue_A.left;
        public bool Term_Chair_Color_Pink_B(int Id) => Id == S.chair.pink_B.right || Id == S.chair.pink_B.front || Id == S.hide.chair.pink_B.left;
        public bool Term_Fan_Ceiling(int Id) => Id == S.fan_Ceiling;
        /// <summary>
        /// A range test: all compass colours must lie between white and pink, with no other kind of
        /// tile among them.
        /// </summary>
        public bool Term_Compass(int Id) => Id.Inside_Equal(S.compass.white, S.compass.pink);
        /// <summary>
        /// These three are the compasses that reach the white fallback for the surface in Compass.
        /// The choice is written out separately there, so a change to one should be made in both.
        /// </summary>
        public bool Term_Compass__Surface__White(int Id) => Id == S.compass.grey || Id == S.compass.blue_A || Id == S.compass.pink;
        /// <summary>
        /// The five hand tests split the eight compass colours with no overlap: white and black,
        /// grey and blue_A, brown_B, yellow and red, pink. Compass checks the first four and treats
        /// the rest as pink.
        /// </summary>
        public bool Term_Compass__Hand__Red_White(int Id) => Id == S.compass.white || Id == S.compass.black;
        public bool Term_Compass__Hand__Red_Blue(int Id) => Id == S.compass.grey || Id == S.compass.blue_A;
        public bool Term_Compass__Hand__Red_Black(int Id) => Id == S.compass.brown_B;
        public bool Term_Compass__Hand__Red_Yellow(int Id) => Id == S.compass.yellow || Id == S.compass.red;
        public bool Term_Compass__Hand__Pink(int Id) => Id == S.compass.pink;

        public bool Term_Compass__Middle_Circle__White(int Id) =>
            Id == S.compass.white || Id == S.compass.grey || Id == S.compass.black || Id == S.compass.blue_A || Id == S.compass.pink;

        /// <summary>
        /// With the white test above, this covers each of the eight colours once: five white
        /// circles and three yellow ones.
        /// </summary>
        public bool Term_Compass__Middle_Circle__Yellow(int Id) => Id == S.compass.brown_B || Id == S.compass.yellow || Id == S.compass.red;
        /// <summary>
        /// The balls also form one id range, from light brown to pink_A. A colour added outside its
        /// ends would fall through to Plain.
        /// </summary>
        public bool Term_Inertia_Ball(int Id) => Id.Inside_Equal(S.inertia_Ball.brown_B_Light, S.inertia_Ball.pink_A);

        // ---- blackboards ----

        public void Blackboard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Omni_Suffix depends on the flags set here, so this call has to come before the name
            // is built.
            Omni_Flags(Tiles, Depth, X, Y, I, J, Id);
            string colour = Id == S.blackboard.black ? str_Black : str_Green;
            // The name is base, colour and join suffix, in that order. The colour is in the
            // picture itself, so no tint follows.
            ts._Sprite_Refresh(ts.Join(ts.Join(_blackboard.sprite_Name, colour), Omni_Suffix), 0);
        }

        // ---- desks ----

        public void Table(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Horizontal_Flags(Tiles, Depth, X, Y, I, J, Id);
            Table_Set(Id);
        }

        public void Table_Slot(int Id)
        {
            // A slot has no neighbours, and this form keeps a B desk there from taking over the
            // join state of the desk drawn before it.
            Horizontal_Flags();
            Table_Set(Id);
        }

        /// <summary>A desk: legs and a top in two sprites. B desks in a row make one long desk; A desks stand alone.</summary>
        public void Table_Set(int Id)
        {
            bool b = Term_Table_B(Id);
            ts.Tile_Reset_Multi(Id, 3, _table.sprite_Name, false);
            // The A or B letter goes only into the bottom sprite's name and must come before
            // str_Bottom. The top pictures differ between the kinds only by their last suffix.
            ts._String_Add(b ? str_B : str_A, 0);
            ts._String_Add(str_Bottom, 0);
            ts._String_Add("_Top_Back", 1);
            ts._String_Add("_Top_Front", 2);
            // A B desk takes the join suffix on all three sprites, legs included. An A desk
            // ignores the flags and ends both top names with str_Single, so its neighbours make no
            // difference.
            if (b) ts._Strings_Add(Horizontal_Suffix);
            else
            {
                ts._String_Add(str_Single, 1);
                ts._String_Add(str_Single, 2);
            }
            ts._Sprites_Refresh(0);
            Color a, c;
            if (Term_Table_School_Color_Brown_B(Id)) { a = _Palette._brown.b._2_75; c = _Palette._brown.b._1_75; }
            else if (Term_Table_School_Color_Orange_B(Id)) { a = _Palette._orange.b._3; c = _Palette._orange.b._2; }
            else if (Term_Table_School_Color_Green_A(Id)) { a = _Palette._green.a._3; c = _Palette._green.a._2; }
            else if (Term_Table_School_Color_Blue_A(Id)) { a = _Palette._blue.a._2; c = _Palette._blue.a._1; }
            else { a = _Palette._pink.b._1_75; c = _Palette._pink.b._0_75; }
            // Colouring starts at index 1: a goes to the back of the top and c to its front, and
            // the legs get no tint here. Pink is the fallback when no other colour test matches.
            ts._Sprite_Color(a, c, 1);
        }

        // ---- chairs ----

        public void Chair(int Id)
        {
            // Right is what remains after front and left, so the direction is only meaningful for
            // ids that pass Term_Chair.
            string way = Term_Chair_Front(Id) ? str_Front : Term_Chair_Left(Id) ? str_Left : str_Right;
            Names(Id, ts.Join(_chair.sprite_Name, way), str_Back, "_Front_Back", "_Front_Front");
            ts._Sprites_Refresh(0);
            Color a, b;
            if (Term_Chair_Color_Brown_B(Id)) { a = _Palette._brown.b._2_75; b = _Palette._brown.b._1_75; }
            else if (Term_Chair_Color_Orange_B(Id)) { a = _Palette._orange.b._3; b = _Palette._orange.b._2; }
            else if (Term_Chair_Color_Green_A(Id)) { a = _Palette._green.a._3; b = _Palette._green.a._2; }
            else if (Term_Chair_Color_Blue_A(Id)) { a = _Palette._blue.a._1_75; b = _Palette._blue.a._1; }
            else { a = _Palette._pink.b._2; b = _Palette._pink.b._1; }
            // The back sprite stays white, while a and b tint the two front sprites. A chair that
            // fails the first four colour tests gets the pink shades.
            ts._Sprite_Color(_Palette.white, a, b, 0);
        }

        // ---- ceiling fan ----

        /// <summary>Off it hangs still; on, its blades run through frames 1, 2, 3, 2 with the gear animation.</summary>
        public void Fan_Ceiling(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The state is read from the cell at each draw, so switching the fan shows the next
            // time this tile is set.
            if (Tiles[X, Y, Depth].toggle.state == off)
            {
                ts._Sprite_Refresh(ts.Join(_fan_Ceiling.sprite_Name, str_Static), 0);
                return;
            }
            // Steps up to 3 are used as frames directly, and a higher one becomes frame 2. Step 4
            // thus gives the way back in 1, 2, 3, 2 without a fourth picture.
            int s = Animation_Step(Animation.gear);
            ts._Sprite_Refresh(_fan_Ceiling.sprite_Name, s > 3 ? 2 : s);
        }

        // ---- compasses ----

        public void Compass(int Id)
        {
            var n = _compass.sprite_Name;
            var c = S.compass;
            // This order fixes the indexes used below: surface 0, border 1, hand 2, middle circle
            // 3. Moving a name would put the colour endings on the wrong sprites.
            Names(Id, n.root, n.surface, n.border, n.hand, n.middle_Circle);
            // Three sprites take their colour from the name. A red compass gets str_Red on the
            // border, "_Red_Yellow" on the hand and str_Yellow on the middle circle. The surface
            // gets no ending, as it is tinted instead.
            ts._String_Add(Id == c.white ? str_White : Id == c.grey ? str_Grey : Id == c.black ? str_Black : Id == c.brown_B ? "_Brown_B"
                : Id == c.yellow ? str_Yellow : Id == c.red ? str_Red : Id == c.blue_A ? "_Blue_A" : str_Pink, 1);
            ts._String_Add(Term_Compass__Hand__Red_White(Id) ? "_Red_White" : Term_Compass__Hand__Red_Blue(Id) ? "_Red_Blue"
                : Term_Compass__Hand__Red_Black(Id) ? "_Red_Black" : Term_Compass__Hand__Red_Yellow(Id) ? "_Red_Yellow" : str_Pink, 2);
            ts._String_Add(Term_Compass__Middle_Circle__Yellow(Id) ? str_Yellow : str_White, 3);
            ts._Sprites_Refresh(0);
            // A red compass gets _red._1 here. Grey, blue_A and pink have no branch and so get a
            // white surface.
            Color surface = Id == c.white ? _Palette._blue.a._2 : Id == c.black ? _Palette._grey._95 : Id == c.brown_B ? _Palette._brown.a._1
                : Id == c.yellow ? _Palette._yellow._1 : Id == c.red ? _Palette._red._1 : _Palette.white;
            ts._Sprite_Color(surface, _Palette.white, _Palette.white, _Palette.white, 0);
        }

        // ---- inertia balls ----

        public void Inertia_Ball(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            int state = Tiles[X, Y, Depth].toggle.state;
            // The step is also stored in tp.step, and is 0 while the toy is off. Drawing from a
            // slot leaves that field alone.
            tp.step = state != 0 ? Animation_Step(Animation.inertia_Ball) : 0;
            Inertia_Ball_Set(Id, state, tp.step);
        }

        public void Inertia_Ball_Slot(int Id) => Inertia_Ball_Set(Id, 0, 0);

        public void Inertia_Ball_Set(int Id, int Toggle_State, int Animation_Step_)
        {
            Names(Id, _inertia_Ball.sprite_Name, str_Back, str_Front);
            int step = Animation_Step_;
            // State 0 wins over the step that was passed: with state 0 and step 5, the back still
            // becomes the static picture on frame 0.
            if (Toggle_State == 0)
            {
                ts._String_Add(str_Static, 0);
                step = 0;
            }
            ts._Sprite_Refresh(step, 0);
            // Only the back sprite moves; the front keeps frame 0 at every step.
            ts._Sprite_Refresh(0, 1);
            var b = S.inertia_Ball;
            // Fourteen colours are tested by id and pink_A is the fallback. The shade is applied
            // from index 1, so it tints the front sprite and not the back.
            Color frame = Id == b.brown_B_Light ? _Palette._brown.b._2 : Id == b.brown_B ? _Palette._brown.b._3 : Id == b.brown_B_Dark ? _Palette._brown.b._4
                : Id == b.black ? _Palette._grey._95 : Id == b.white ? _Palette._grey._15 : Id == b.red ? _Palette._red._2
                : Id == b.orange_A ? _Palette._orange.a._2 : Id == b.orange_B ? _Palette._orange.b._2 : Id == b.green_A ? _Palette._green.a._2
                : Id == b.green_B ? _Palette._green.b._2 : Id == b.greenblue ? _Palette._greenblue._1 : Id == b.blue_A ? _Palette._blue.a._1
                : Id == b.blue_B ? _Palette._blue.b._1 : Id == b.purple_B ? _Palette._purple.b._1 : _Palette._pink.a._1;
            ts._Sprite_Color(frame, 1);
        }
    }
}
