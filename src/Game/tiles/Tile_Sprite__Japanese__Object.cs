/*
 * Draws the Japanese-themed tiles one cell at a time and writes the colliders of the two wide
 * pieces. _Set picks a drawing method from the tile id by the Term_ tests at the end of the class.
 * That method builds a sprite name from a base name plus colour and part words, then refreshes the
 * picture with a frame and, for some kinds, tints it. The neighbour checks, names and refreshes
 * work through the shared ts and its tp state, so their order within a method matters. The _Slot
 * methods draw the same kinds with fixed values where there is no cell to read.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Lucky cats that wave while switched on and the wide mascot figure, kneeling cushions, taiko drums, lanterns
    /// that glow and the wide gate lantern, and the carp flag: a pole, a streamer and carps built of head, body and
    /// tail pieces, all waving. The two wide pieces can be stood on in places; temple blocks, daruma, jizo and hanging
    /// words are their table pictures.
    /// </summary>
    public class Tile_Sprite__Japanese__Object : Tile_Sprite__Theme
    {
        /// <summary>
        /// These five objects hold base sprite names only. The colour, part and joint words are
        /// added when a cell is drawn, so changing a base name here changes the start of each name
        /// built from it.
        /// </summary>
        public readonly _Maneki_Neko _maneki_Neko;
        public readonly _Cushion_Kneel _cushion_Kneel;
        public readonly _Lantern _lantern;
        public readonly _Taiko _taiko;
        public readonly _Flag_Carp _flag_Carp;

        public Tile_Sprite__Japanese__Object()
        {
            _maneki_Neko = new _Maneki_Neko();
            _cushion_Kneel = new _Cushion_Kneel();
            _lantern = new _Lantern();
            _taiko = new _Taiko();
            _flag_Carp = new _Flag_Carp();
        }

        public sealed class _Maneki_Neko { public readonly string sprite_Name = "Tile_Maneki_Neko"; }

        public sealed class _Cushion_Kneel
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string single = "Tile_Cushion_Kneel_Single", stack_Up = "Tile_Cushion_Kneel_Stack_Up"; }
        }

        public sealed class _Lantern { public readonly string sprite_Name = "Tile_Japanese_Lantern"; }

        /// <summary>
        /// A drum is drawn from four parts in a fixed order: drum back, drum front, frame and stand
        /// are parts 0 to 3 in Taiko(int).
        /// </summary>
        public sealed class _Taiko
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public readonly Drum drum = new Drum();
                public readonly string frame = "Tile_Taiko_Frame", stand = "Tile_Taiko_Stand";
                public sealed class Drum { public readonly string back = "Tile_Taiko_Drum_Back", front = "Tile_Taiko_Drum_Front"; }
            }
        }

        public sealed class _Flag_Carp
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// The pole has two pictures, the post itself and the line that ties a streamer or
                /// carp to it. The line is used only when a matching piece hangs beside the pole.
                /// </summary>
                public readonly Pole pole = new Pole();
                public readonly string _color = "Tile_Flag_Carp_Color", carp = "Tile_Flag_Carp_Carp";
                public sealed class Pole { public readonly string pole = "Tile_Flag_Carp_Pole_Pole", line = "Tile_Flag_Carp_Pole_Line"; }
            }
        }

        /// <summary>
        /// Read from the id table on each use rather than stored. The cell methods call their last
        /// coordinate J_ because a parameter named J would hide this table inside them.
        /// </summary>
        static _Tile.Id.Japanese.Object J => _Tile.id.japanese._object;
        /// <summary>
        /// The working state that the ts helpers also use: the neighbour flags in term, the looped
        /// neighbour columns in loop and the scene objects in objs. What is read from it depends on
        /// which ts calls ran before.
        /// </summary>
        Tile_Sprite__Manager.Tp tp => ts.tp;
        int Animation_Step(int Kind) => ts.animation.types[Kind].step;

        /// <summary>
        /// Word pairs joined once when the type is initialised, so that drawing a cell does not
        /// join them again. The order inside each pair matters, since the result becomes part of a
        /// sprite name.
        /// </summary>
        static readonly string w_Standard_Back = str_Standard + str_Back, w_Standard_Front = str_Standard + str_Front,
            w_Orange_B = str_Orange + str_B, w_Brown_B = str_Brown + str_B, w_Top_Static = str_Top + str_Static,
            w_Head_Joint = "_Head" + str_Joint, w_Head_Single = "_Head" + str_Single, w_Body_Middle = str_Body + str_Middle,
            w_Body_Start = str_Body + str_Start;

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id)
        {
            // The first matching test wins and the rest are skipped. An id that matches none is
            // refreshed with frame 0 on part 0 and gets no name here, so a new kind that needs its
            // own name, colour or collider must have a branch before the last else.
            if (Term_Maneki_Neko_Standard(Id)) Maneki_Neko_Standard(Tiles, Depth, X, Y, I, J_, Id);
            else if (Term__Maneki_Neko_Mascot(Id)) Maneki_Neko_Mascot(Tiles, Depth, X, Y, I, J_, Id);
            else if (Term_Cushion_Kneel_Single(Id)) Cushion_Kneel_Single(Tiles, Depth, X, Y, I, J_, Id);
            else if (Term_Cushion_Kneel_Stack_Up(Id)) Cushion_Kneel_Stack_Up(Id);
            else if (Term_Taiko(Id)) Taiko(Id);
            else if (Term_Lantern_Standard(Id)) Lantern_Standard(Tiles, Depth, X, Y, I, J_, Id);
            else if (Term_Lantern_Gate(Id)) Lantern_Gate(Tiles, Depth, X, Y, I, J_, Id);
            else if (Term_Flag_Carp_Pole(Id)) Flag_Carp_Pole(Tiles, Depth, X, Y, I, J_, Id);
            else if (Term_Flag_Carp_Color(Id)) Flag_Carp_Color(Tiles, Depth, X, Y, I, J_, Id);
            else if (Term_Flag_Carp_Carp(Id)) Flag_Carp_Carp(Tiles, Depth, X, Y, I, J_, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // A piece turned to face left: its reset scale made negative.
        static void Mirror(SceneObject O) => ScaleSetX(O, -System.Math.Abs(O.transform.localScale.x));

        // ---- lucky cats ----

        public void Maneki_Neko_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id)
        {
            // A cat that is switched off is refreshed with frame 0 and leaves before a colour name
            // or an animation step is used, so it stands still.
            if (Tiles[X, Y, Depth].toggle.state == off)
            {
                ts._Sprite_Refresh(0, 0);
                return;
            }
            var m = J.maneki_Neko;
            // The colour word is chosen by elimination: an id that is neither white nor yellow
            // gets the black one. Another colour inside the id range would be drawn black until it
            // is given a case here.
            ts._Set_Sprite_Name(ts.Join(_maneki_Neko.sprite_Name, Id == m.white ? str_White : Id == m.yellow ? str_Yellow : str_Black), 0);
            int step = Animation_Step(ts.animation._id.maneki_Neko);
            // Steps 1 to 6 show frames 1, 2, 3, 2, 1, 4: the picture goes up to frame 3, comes
            // back, rests on 1 and then shows 4. A step outside these cases shows frame 1.
            ts._Sprite_Refresh(step == 2 || step == 4 ? 2 : step == 3 ? 3 : step == 6 ? 4 : 1, 0);
        }

        public void Maneki_Neko_Mascot(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id)
        {
            // The collider is written again on each draw of the piece. It depends on position and
            // id alone, so repeating it gives the same cells.
            Maneki_Neko_Mascot_Collider(X, Y, Depth, Id);
            ts._Sprite_Refresh(0, 0);
        }

        /// <summary>
        /// The mascot can be stood on across the top of its head and on its two ears; the gate lantern on the middle of
        /// its roof. Every cell of the piece is written, from its place alone, and no row outside the world.
        /// </summary>
        public void Maneki_Neko_Mascot_Collider(int X, int Y, int Depth, int Id) =>
            Wide_Collider(X, Y, Depth, Id, (k, r) => (r == 0 && (k == 0 || k == 2)) || r == 1);

        /// <summary>
        /// Only the two cells at k = 1 and k = 2 of row Y are platforms. With X = 10 and Y = 20
        /// these are (11, 20) and (12, 20).
        /// </summary>
        public void Lantern_Gate_Collider(int X, int Y, int Depth, int Id) => Wide_Collider(X, Y, Depth, Id, (k, r) => r == 0 && (k == 1 || k == 2));

        /// <summary>
        /// Walks the size given by the tile table, starting at the corner cell X, Y, and asks
        /// Platform about each place. X and Y must therefore be the piece's first column and its
        /// row of highest y, otherwise the platforms land beside the picture.
        /// </summary>
        void Wide_Collider(int X, int Y, int Depth, int Id, System.Func<int, int, bool> Platform)
        {
            var t = mag?.tile;
            // With no tile manager or no cells yet there is nothing to write into, so the call
            // ends quietly.
            if (t?.tiles == null) return;
            var s = _Tile.tiles[Id].size;
            // A height or width of zero in the table still counts as one cell, so the piece's own
            // cell is handled in any case.
            for (int r = 0; r < System.Math.Max(1, s.height); r++)
            {
                int y = Y - r;
                // The two axes treat the world's edge differently: a row outside the world is
                // skipped, while a column past the side is looped round by X__Loop.
                if (!t.Inside__World__Y(y)) continue;
                for (int k = 0; k < System.Math.Max(1, s.width); k++)
                    t.Collider__Set(t.X__Loop(X + k), y, Depth, Platform(k, r) ? t._collider.platform : t._collider.empty);
            }
        }

        // ---- cushions and taiko ----

        public void Cushion_Kneel_Single(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id) => Cushion_Kneel_Single_Set(Id, Tiles[X, Y, Depth].toggle.state + 1);

        /// <summary>
        /// There is no cell and so no toggle to read here; the fixed 1 is the frame that a placed
        /// cushion shows in state 0.
        /// </summary>
        public void Cushion_Kneel_Single_Slot(int Id) => Cushion_Kneel_Single_Set(Id, 1);

        public void Cushion_Kneel_Single_Set(int Id, int Step)
        {
            // The reset to two parts comes first because the refreshes and the colours below
            // address parts by index. Part 0 stays on frame 0 whatever the state, and only part 1
            // follows Step.
            ts.Tile_Reset_Multi(Id, 2, _cushion_Kneel.sprite_Name.single, false);
            ts.Sprite_Multi_Depth(2);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Refresh(Step, 1);
            Cushion_Kneel_Color(Id);
        }

        public void Cushion_Kneel_Stack_Up(int Id)
        {
            ts.Sprite_Multi(Id, 2, _cushion_Kneel.sprite_Name.stack_Up, 0);
            Cushion_Kneel_Color(Id);
        }

        /// <summary>
        /// Shared by the single and the stacked cushion, which are both set up with two parts
        /// before this is called. Each Term_ test accepts the single and the stacked id of one
        /// colour, and the two shades are given to the parts from index 0 on. An id that matches no
        /// colour is left untinted by this method.
        /// </summary>
        public void Cushion_Kneel_Color(int Id)
        {
            if (Term_Cushion_Kneel_Red(Id)) ts._Sprite_Color(_Palette._red._3, _Palette._red._4, 0);
            else if (Term_Cushion_Kneel_Orange_A(Id)) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.a._3_75, 0);
            else if (Term_Cushion_Kneel_Orange_B(Id)) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._3_75, 0);
            else if (Term_Cushion_Kneel_Green_A(Id)) ts._Sprite_Color(_Palette._green.a._3, _Palette._green.a._3_75, 0);
            else if (Term_Cushion_Kneel_Green_B(Id)) ts._Sprite_Color(_Palette._green.b._3, _Palette._green.b._3_75, 0);
            else if (Term_Cushion_Kneel_Greenblue(Id)) ts._Sprite_Color(_Palette._greenblue._2_75, _Palette._greenblue._3_75, 0);
            else if (Term_Cushion_Kneel_Blue_B(Id)) ts._Sprite_Color(_Palette._blue.b._2_75, _Palette._blue.b._3_5, 0);
            else if (Term_Cushion_Kneel_Purple_B(Id)) ts._Sprite_Color(_Palette._purple.b._2_5, _Palette._purple.b._3_25, 0);
            else if (Term_Cushion_Kneel_Pink_B(Id)) ts._Sprite_Color(_Palette._pink.b._1_75, _Palette._pink.b._2_5, 0);
            else if (Term_Cushion_Kneel_Brown_B(Id)) ts._Sprite_Color(_Palette._brown.b._3, _Palette._brown.b._4, 0);
            else if (Term_Cushion_Kneel_Black(Id)) ts._Sprite_Color(_Palette._grey._75, _Palette._grey._85, 0);
            else if (Term_Cushion_Kneel_Grey(Id)) ts._Sprite_Color(_Palette._grey._50, _Palette._grey._65, 0);
        }

        public void Taiko(int Id)
        {
            var n = _taiko.sprite_Name;
            // The parts are reset with an empty base name because each one has a different name,
            // set just below. The colour words are then added to those names, and the refresh has
            // to wait until the names are complete.
            ts.Tile_Reset_Multi(Id, 4, "", false);
            ts._Set_Sprite_Name(n.drum.back, 0);
            ts._Set_Sprite_Name(n.drum.front, 1);
            ts._Set_Sprite_Name(n.frame, 2);
            ts._Set_Sprite_Name(n.stand, 3);
            if (Term_Taiko_Side_Red(Id)) ts._String_Add(str_Red, 0);
            else if (Term_Taiko_Side_Brown_B(Id)) ts._String_Add(w_Brown_B, 0);
            else if (Term_Taiko_Side_Black(Id)) ts._String_Add(str_Black, 0);
            else if (Term_Taiko_Side_Soul(Id)) ts._String_Add(str_Soul, 0);
            // Chosen apart from the side colour, since one side can go with different surfaces.
            // For standard black_White_Brown_B the back gets the black word, the front the white
            // word and the frame the brown one.
            if (Term_Taiko_Surface_Orange(Id)) ts._String_Add(w_Orange_B, 1);
            else if (Term_Taiko_Surface_White(Id)) ts._String_Add(str_White, 1);
            else if (Term_Taiko_Surface_Soul(Id)) ts._String_Add(str_Soul, 1);
            var t = J.taiko;
            // The frame has just two colours: these three ids get red and the others brown B. The
            // stand, part 3, takes no colour word at all.
            bool red = Id == t.standard.red_Orange_Red || Id == t.standard.red_White_Red || Id == t.soul.red_White_Red;
            ts._String_Add(red ? str_Red : w_Brown_B, 2);
            ts._Sprites_Refresh(0);
            ts._Sprites_Color(_Palette.white, 1, 0);
        }

        // ---- lanterns ----

        public void Lantern_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id)
        {
            Tiles[X, Y, Depth].Effect__Set(ts.effect.Term_Light_Tile_Effect(Y));
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // The neighbour flags have to be filled before Lantern_Standard_Set runs, because the
            // vertical joint words are added to the names there. The container and slot calls
            // prepare the flags and so come before the check.
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J_, Id);
            Lantern_Standard_Set(Id, Tiles[X, Y, Depth].toggle.state, Animation_Step(ts.animation._id.lantern));
        }

        public void Lantern_Standard_Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // The slot has no neighbours to check and no animation. With step 1 given, both
            // outcomes of the toggle test lead to step 1, so the slot shows the first colours
            // whatever value off has.
            Lantern_Standard_Set(Id, 0, 1);
        }

        public void Lantern_Standard_Set(int Id, int Toggle_State, int Animation_Step_)
        {
            // The three parts start from one shared name and differ by the word added to each:
            // back, standard back and standard front. Those words go in before the vertical joint
            // word, and the refresh follows when the names are finished. Swapping these steps
            // would ask for differently spelled names.
            ts.Tile_Reset_Multi(Id, 3, _lantern.sprite_Name, false);
            ts._String_Add(str_Back, 0);
            ts._String_Add(w_Standard_Back, 1);
            ts._String_Add(w_Standard_Front, 2);
            ts.name.Directions_Vertical();
            ts._Sprites_Refresh(0);
            // A lantern that is off is held at step 1, so it keeps the same colours as the first
            // step of the glow and does not change with the animation.
            Lantern_Standard_Color(Id, Toggle_State == off ? 1 : Animation_Step_);
        }

        public void Lantern_Standard_Color(int Id, int Step)
        {
            // The glow has only two looks, step 1 and all other steps, however many steps the
            // animation runs through. Part 0 changes between two greys, and the pair chosen below
            // goes to the two standard parts.
            bool first = Step == 1;
            ts._Sprite_Color(first ? _Palette._grey._80 : _Palette._grey._75, 0);
            var l = J.lantern.standard;
            if (Id == l.red) Lantern_Pair(first, _Palette.red, _Palette._red._1_75, _Palette._red._2_75, _Palette._red._1_5);
            else if (Id == l.white) Lantern_Pair(first, _Palette._grey._10, _Palette.white, _Palette._grey._5, _Palette.white);
            else if (Id == l.ornage_A) Lantern_Pair(first, _Palette._orange.a._2_75, _Palette._orange.a._1_75, _Palette._orange.a._2_5, _Palette._orange.a._1_5);
            else if (Id == l.ornage_B) Lantern_Pair(first, _Palette._orange.b._2_75, _Palette._orange.b._1_75, _Palette._orange.b._2_5, _Palette._orange.b._1_5);
            else if (Id == l.green_A) Lantern_Pair(first, _Palette._green.a._3_25, _Palette._green.a._2_25, _Palette._green.a._3, _Palette._green.a._2);
            else if (Id == l.blue_B) Lantern_Pair(first, _Palette._blue.b._2, _Palette._blue.b._1_25, _Palette._blue.b._1_75, _Palette._blue.b._1);
            else if (Id == l.purple_B) Lantern_Pair(first, _Palette._purple.b._2, _Palette._purple.b._1, _Palette._purple.b._1_75, _Palette._purple.b._0_75);
            else if (Id == l.pink_B) Lantern_Pair(first, _Palette._pink.b._1_75, _Palette._pink.b._0_75, _Palette._pink.b._1_5, _Palette._pink.b._0_5);
        }

        /// <summary>
        /// The arguments come as two pairs, the first for step 1 and the second for the other
        /// steps, each with the back colour before the front one. The pair is applied from part 1
        /// on, since part 0 has already had its grey.
        /// </summary>
        void Lantern_Pair(bool First, Color Back_1, Color Front_1, Color Back_2, Color Front_2)
        {
            if (First) ts._Sprite_Color(Back_1, Front_1, 1);
            else ts._Sprite_Color(Back_2, Front_2, 1);
        }

        public void Lantern_Gate(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id)
        {
            Lantern_Gate_Collider(X, Y, Depth, Id);
            // The picture name comes from the tile table, so the gate needs no base name in
            // _Lantern. Its width and height in the same table decide which cells the collider
            // covers.
            ts._Sprite_Refresh(_Tile.tiles[Id].sprite_Name, 0);
        }

        // ---- the carp flag ----

        int Carp_Step => Animation_Step(ts.animation._id.cup_Hot);

        // Left-facing pieces wave two steps behind.
        static int Left_Frame(int Step) => Step == 1 ? 3 : Step == 2 ? 4 : Step == 3 ? 1 : Step == 4 ? 2 : 1;

        public void Flag_Carp_Pole(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id)
        {
            var n = _flag_Carp.sprite_Name.pole;
            // The container and slot are set up first, then the checks fill the flags, and only
            // then are the looped columns in tp.loop read. The right and left flags are next
            // raised for flag pieces as well.
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J_, Id);
            ts.Check_Same_Horizontal_Loop(X);
            int r = Tiles[tp.loop.x_Right._1, Y, Depth].id, l = Tiles[tp.loop.x_Left._1, Y, Depth].id;
            // A neighbour counts only if it flies away from the pole: a right-facing piece on the
            // right or a left-facing one on the left. A left-facing carp on the right side belongs
            // to another pole and raises no flag here.
            if (Term_Flag_Carp_Color_Right(r) || Term_Flag_Carp_Carp_Right(r)) tp.term[tp.x_Right] = true;
            if (Term_Flag_Carp_Color_Left(l) || Term_Flag_Carp_Carp_Left(l)) tp.term[tp.x_Left] = true;
            int step = Carp_Step, pole;
            bool line = Term_Flag_Carp_Pole_Line();
            // With a line there are two parts, the line at 0 and the pole at 1; without one the
            // pole is alone at 0. The variable pole carries that index to the code at the end,
            // which names and refreshes the pole in both cases.
            if (line)
            {
                ts.Tile_Reset_Multi(Id, 2, "", false);
                ts._Set_Sprite_Name(n.line, 0);
                ts._Set_Sprite_Name(ts.Join(n.pole, str_Yellow), 1);
                if (tp.term[tp.x_Right])
                {
                    // One picture covers both sides when pieces hang left and right, so the double
                    // line needs no mirroring and moves in time with the right-facing pieces.
                    ts._String_Add(tp.term[tp.x_Left] ? str_Double : str_Single, 0);
                    Flag_Carp_Pole_Sprite_Line_Single();
                }
                else
                {
                    // Only the left side has a piece, so the single line is turned round. Its
                    // frames are also swapped: steps 1 and 2 show frame 2, where the right-hand
                    // line shows frame 1, which keeps it in time with the left-facing heads.
                    Mirror(tp.objs[0]);
                    ts._String_Add(str_Single, 0);
                    ts._Sprite_Refresh(step == 1 || step == 2 ? 2 : 1, 0);
                }
                ts._Sprite_Color(_Palette.white, 1);
                pole = 1;
            }
            else
            {
                ts.Tile_Reset_Multi(Id, 1, n.pole, false);
                ts._String_Add(str_Yellow, 0);
                pole = 0;
            }
            // A pole with its top flag raised is a lower piece and stays still. The uppermost
            // piece moves only when it holds a line: steps 1 to 4 give step % 2 + 1, which is
            // frames 2, 1, 2, 1. Without a line it uses the static top picture.
            if (tp.term[tp.y_Top])
            {
                ts._String_Add(str_Bottom, pole);
                ts._Sprite_Refresh(0, pole);
            }
            else if (line)
            {
                ts._String_Add(str_Top, pole);
                ts._Sprite_Refresh(step % 2 + 1, pole);
            }
            else
            {
                ts._String_Add(w_Top_Static, pole);
                ts._Sprite_Refresh(0, pole);
            }
        }

        public bool Term_Flag_Carp_Pole_Line() => tp.term[tp.x_Right] || tp.term[tp.x_Left];

        public void Flag_Carp_Pole_Sprite_Line_Single() { int s = Carp_Step; ts._Sprite_Refresh(s == 1 || s == 2 ? 1 : 2, 0); }
        public void Flag_Carp_Carp_Right_Head() { int s = Carp_Step; ts._Sprite_Refresh(s == 1 || s == 2 ? 1 : 2, 0); }
        /// <summary>
        /// The frames are the reverse of the right-facing head's over steps 1 to 4: steps 3 and 4
        /// show frame 1, steps 1 and 2 show frame 2.
        /// </summary>
        public void Flag_Carp_Carp_Left_Head() { int s = Carp_Step; ts._Sprite_Refresh(s == 3 || s == 4 ? 1 : 2, 0); }
        public void Flag_Carp_Carp_Left_Body() => ts._Sprite_Refresh(Left_Frame(Carp_Step), 0);

        public void Flag_Carp_Color(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J_, Id);
            bool l = tp.term[tp.x_Left], r = tp.term[tp.x_Right];
            ts._Set_Sprite_Name(_flag_Carp.sprite_Name._color, 0);
            int step = Carp_Step;
            if (Term_Flag_Carp_Color_Right(Id))
            {
                // The start piece is the one nearest the pole. In a right-facing streamer of three
                // cells the left cell has a neighbour only on its right and is the start, the next
                // has both and is the middle, and the last is the end.
                ts._String_Add(l && r ? str_Middle : r ? str_Start : l ? str_End : str_Single, 0);
                ts._Sprite_Refresh(step, 0);
            }
            else
            {
                Mirror(tp.objs[0]);
                // The same choice with the sides exchanged, because a left-facing streamer begins
                // at its right end. A cell whose only neighbour is on its left is therefore the
                // start.
                ts._String_Add(l && r ? str_Middle : l ? str_Start : r ? str_End : str_Single, 0);
                ts._Sprite_Refresh(Left_Frame(step), 0);
            }
        }

        public void Flag_Carp_Carp(Tiles_ Tiles, int Depth, int X, int Y, int I, int J_, int Id)
        {
            // Flags: the next cell the way the carp swims from the pole, the one back towards the pole, and two back.
            const int ahead = 0, back = 1, back_2 = 2;
            // This method gives the four flags its own meaning, counted along the carp's direction
            // instead of by side. The named indexes ahead, back and back_2 must stay within the
            // four set up here.
            ts.Same_Container(4);
            bool right = Term_Flag_Carp_Carp_Right(Id);
            // The sign turns the offsets round, so one set of rules serves both directions. For a
            // right-facing carp at X = 10 the cells read are 11, 9 and 8; for a left-facing one
            // they are 9, 11 and 12.
            int s = right ? 1 : -1;
            int a = Wrap(X + s), b = Wrap(X - s), b2 = Wrap(X - 2 * s);
            if (Same_Way(Tiles[a, Y, Depth].id, right)) tp.term[ahead] = true;
            if (Same_Way(Tiles[b, Y, Depth].id, right)) tp.term[back] = true;
            if (Same_Way(Tiles[b2, Y, Depth].id, right)) tp.term[back_2] = true;
            ts._Set_Sprite_Name(_flag_Carp.sprite_Name.carp, 0);
            Flag_Carp_Carp_Color(Id);
            if (!right) Mirror(tp.objs[0]);
            // With no piece behind it, the cell nearest the pole is the head, and it is a single
            // head if nothing follows it either. Heads switch between two frames, so they return
            // here before the frame choice for body and tail.
            if (!tp.term[back])
            {
                ts._String_Add(tp.term[ahead] ? w_Head_Joint : w_Head_Single, 0);
                if (right) Flag_Carp_Carp_Right_Head(); else Flag_Carp_Carp_Left_Head();
                return;
            }
            // Five right-facing cells in a row become joined head, body start, body middle, body
            // middle and tail. The cell just after the head is the body start because nothing lies
            // two cells back. Two cells give only a joined head and a tail.
            ts._String_Add(!tp.term[ahead] ? str_Tail : tp.term[back_2] ? w_Body_Middle : w_Body_Start, 0);
            if (right) ts._Sprite_Refresh(Carp_Step, 0);
            else Flag_Carp_Carp_Left_Body();
        }

        /// <summary>
        /// Compares direction and not colour, so neighbouring carps of different colours that face
        /// the same way are joined into one body, each cell keeping its own colour.
        /// </summary>
        bool Same_Way(int Id, bool Right) => Right ? Term_Flag_Carp_Carp_Right(Id) : Term_Flag_Carp_Carp_Left(Id);

        /// <summary>
        /// Corrects by a single world width, which is enough for the offsets of at most two cells
        /// used here. In a world 100 wide, -2 becomes 98 and 101 becomes 1; a value further out
        /// would stay outside.
        /// </summary>
        int Wrap(int X)
        {
            int w = mag.tile.world_Size.width;
            return X < 0 ? X + w : X >= w ? X - w : X;
        }

        static readonly string w_Green_A = str_Green + str_A, w_Blue_A = str_Blue + str_A, w_Purple_B = str_Purple + str_B, w_Pink_B = str_Pink + str_B;

        /// <summary>
        /// Runs after the base name is set and before the head, body or tail word is added, so the
        /// colour word stands between the two. One test per colour covers both directions, as the
        /// left-facing picture is the same one mirrored.
        /// </summary>
        void Flag_Carp_Carp_Color(int Id)
        {
            if (Term_Flag_Carp_Carp_Black(Id)) ts._String_Add(str_Black, 0);
            else if (Term_Flag_Carp_Carp_Red(Id)) ts._String_Add(str_Red, 0);
            else if (Term_Flag_Carp_Carp_Orange_B(Id)) ts._String_Add(w_Orange_B, 0);
            else if (Term_Flag_Carp_Carp_Yellow(Id)) ts._String_Add(str_Yellow, 0);
            else if (Term_Flag_Carp_Carp_Green_A(Id)) ts._String_Add(w_Green_A, 0);
            else if (Term_Flag_Carp_Carp_Blue_A(Id)) ts._String_Add(w_Blue_A, 0);
            else if (Term_Flag_Carp_Carp_Purple_B(Id)) ts._String_Add(w_Purple_B, 0);
            else if (Term_Flag_Carp_Carp_Pink_B(Id)) ts._String_Add(w_Pink_B, 0);
        }

        // ---- kinds ----

        public bool Term_Maneki_Neko_Standard(int Id) => MyExtension.Inside_Equal(Id, J.maneki_Neko.white, J.maneki_Neko.black);
        public bool Term__Maneki_Neko_Mascot(int Id) => Id == J.maneki_Neko.tokonyann;

        public bool Term_Cushion_Kneel_Single(int Id) => MyExtension.Inside_Equal(Id, J.cushion_Kneel.single.red, J.cushion_Kneel.single.grey);
        public bool Term_Cushion_Kneel_Stack_Up(int Id) => MyExtension.Inside_Equal(Id, J.cushion_Kneel.stack_Up.red, J.cushion_Kneel.stack_Up.grey);
        public bool Term_Cushion_Kneel_Red(int Id) => Id == J.cushion_Kneel.single.red || Id == J.cushion_Kneel.stack_Up.red;
        public bool Term_Cushion_Kneel_Orange_A(int Id) => Id == J.cushion_Kneel.single.orange_A || Id == J.cushion_Kneel.stack_Up.orange_A;
        public bool Term_Cushion_Kneel_Orange_B(int Id) => Id == J.cushion_Kneel.single.orange_B || Id == J.cushion_Kneel.stack_Up.orange_B;
        public bool Term_Cushion_Kneel_Green_A(int Id) => Id == J.cushion_Kneel.single.green_A || Id == J.cushion_Kneel.stack_Up.green_A;
        public bool Term_Cushion_Kneel_Green_B(int Id) => Id == J.cushion_Kneel.single.green_B || Id == J.cushion_Kneel.stack_Up.green_B;
        public bool Term_Cushion_Kneel_Greenblue(int Id) => Id == J.cushion_Kneel.single.greenblue || Id == J.cushion_Kneel.stack_Up.greenblue;
        public bool Term_Cushion_Kneel_Blue_B(int Id) => Id == J.cushion_Kneel.single.blue_B || Id == J.cushion_Kneel.stack_Up.blue_B;
        public bool Term_Cushion_Kneel_Purple_B(int Id) => Id == J.cushion_Kneel.single.purple_B || Id == J.cushion_Kneel.stack_Up.purple_B;
        public bool Term_Cushion_Kneel_Pink_B(int Id) => Id == J.cushion_Kneel.single.pink_B || Id == J.cushion_Kneel.stack_Up.pink_B;
        public bool Term_Cushion_Kneel_Brown_B(int Id) => Id == J.cushion_Kneel.single.brown_B || Id == J.cushion_Kneel.stack_Up.brown_B;
        public bool Term_Cushion_Kneel_Black(int Id) => Id == J.cushion_Kneel.single.black || Id == J.cushion_Kneel.stack_Up.black;
        public bool Term_Cushion_Kneel_Grey(int Id) => Id == J.cushion_Kneel.single.grey || Id == J.cushion_Kneel.stack_Up.grey;

        /// <summary>
        /// The range runs from the first standard drum to the last soul drum, so the two groups
        /// have to follow each other in the id table.
        /// </summary>
        public bool Term_Taiko(int Id) => MyExtension.Inside_Equal(Id, J.taiko.standard.red_Orange_Red, J.taiko.soul.black_Red_Brown_B);
        public bool Term_Taiko_Side_Red(int Id) => Id == J.taiko.standard.red_Orange_Red || Id == J.taiko.standard.red_White_Red || Id == J.taiko.soul.red_White_Red;
        public bool Term_Taiko_Side_Brown_B(int Id) => Id == J.taiko.standard.brown_B_White_Brown_B || Id == J.taiko.soul.brown_B_White_Brown_B;
        public bool Term_Taiko_Side_Black(int Id) => Id == J.taiko.standard.black_White_Brown_B || Id == J.taiko.soul.black_White_Brown_B;
        public bool Term_Taiko_Side_Soul(int Id) => Id == J.taiko.soul.black_Red_Brown_B;
        public bool Term_Taiko_Surface_Orange(int Id) => Id == J.taiko.standard.red_Orange_Red;
        public bool Term_Taiko_Surface_White(int Id) =>
            Id == J.taiko.standard.red_White_Red || Id == J.taiko.standard.brown_B_White_Brown_B || Id == J.taiko.standard.black_White_Brown_B;
        public bool Term_Taiko_Surface_Soul(int Id) =>
            Id == J.taiko.soul.red_White_Red || Id == J.taiko.soul.brown_B_White_Brown_B || Id == J.taiko.soul.black_White_Brown_B;

        public bool Term_Lantern_Standard(int Id) => MyExtension.Inside_Equal(Id, J.lantern.standard.red, J.lantern.standard.pink_B);
        public bool Term_Lantern_Gate(int Id) => Id == J.lantern.kaminarimon;

        public bool Term_Temple_Block_Right(int Id) => MyExtension.Inside_Equal(Id, J.temple_Block.brown_B_Light.right, J.temple_Block.pink.right);
        /// <summary>
        /// The left-facing ids sit in the separate hide table, with a range of their own. That is
        /// why each side has its own test and the colour tests below compare one id from each
        /// table.
        /// </summary>
        public bool Term_Temple_Block_Left(int Id) => MyExtension.Inside_Equal(Id, J.hide.temple_Block.brown_B_Light.left, J.hide.temple_Block.pink.left);
        public bool Term_Temple_Block(int Id) => Term_Temple_Block_Right(Id) || Term_Temple_Block_Left(Id);
        public bool Term_Temple_Block_Block_Brown_B_Light(int Id) => Id == J.temple_Block.brown_B_Light.right || Id == J.hide.temple_Block.brown_B_Light.left;
        public bool Term_Temple_Block_Block_Brown_B(int Id) => Id == J.temple_Block.brown_B.right || Id == J.hide.temple_Block.brown_B.left;
        public bool Term_Temple_Block_Block_Brown_B_Dark(int Id) => Id == J.temple_Block.brown_B_Dark.right || Id == J.hide.temple_Block.brown_B_Dark.left;
        public bool Term_Temple_Block_Block_Black(int Id) => Id == J.temple_Block.black.right || Id == J.hide.temple_Block.black.left;
        public bool Term_Temple_Block_Block_Red(int Id) => Id == J.temple_Block.red.right || Id == J.hide.temple_Block.red.left;
        public bool Term_Temple_Block_Block_Golden(int Id) => Id == J.temple_Block.golden.right || Id == J.hide.temple_Block.golden.left;
        public bool Term_Temple_Block_Block_Pink(int Id) => Id == J.temple_Block.pink.right || Id == J.hide.temple_Block.pink.left;
        /// <summary>
        /// The bell and base colours follow from the block colour, and each of the seven block
        /// colours leads to one bell and one base. A golden block has a yellow bell and a light red
        /// base, while a red block has an orange B bell and a black base.
        /// </summary>
        public bool Term_Temple_Block_Bell_Orange_B(int Id) =>
            Term_Temple_Block_Block_Brown_B_Light(Id) || Term_Temple_Block_Block_Brown_B(Id) || Term_Temple_Block_Block_Brown_B_Dark(Id)
            || Term_Temple_Block_Block_Black(Id) || Term_Temple_Block_Block_Red(Id);
        public bool Term_Temple_Block_Bell_Yellow(int Id) => Term_Temple_Block_Block_Golden(Id);
        public bool Term_Temple_Block_Bell_Pink(int Id) => Term_Temple_Block_Block_Pink(Id);
        public bool Term_Temple_Block_Base_Red(int Id) =>
            Term_Temple_Block_Block_Brown_B_Light(Id) || Term_Temple_Block_Block_Brown_B(Id) || Term_Temple_Block_Block_Brown_B_Dark(Id) || Term_Temple_Block_Block_Black(Id);
        public bool Term_Temple_Block_Base_Black(int Id) => Term_Temple_Block_Block_Red(Id);
        public bool Term_Temple_Block_Base_Red_Light(int Id) => Term_Temple_Block_Block_Golden(Id);
        public bool Term_Temple_Block_Base_Pink(int Id) => Term_Temple_Block_Block_Pink(Id);

        public bool Term_Flag_Carp_Pole(int Id) => Id == J.flag_Carp.pole.yellow;
        public bool Term_Flag_Carp_Color_Right(int Id) => Id == J.flag_Carp._color.right;
        public bool Term_Flag_Carp_Color_Left(int Id) => Id == J.hide.flag_Carp._color.left;
        public bool Term_Flag_Carp_Color(int Id) => Term_Flag_Carp_Color_Right(Id) || Term_Flag_Carp_Color_Left(Id);
        /// <summary>
        /// Both ends of the range are right-facing ids, and the left-facing ones have their own
        /// range in the hide table. The pole and the joining of carps depend on telling the two
        /// directions apart.
        /// </summary>
        public bool Term_Flag_Carp_Carp_Right(int Id) => MyExtension.Inside_Equal(Id, J.flag_Carp.carp.black.right, J.flag_Carp.carp.pink_B.right);
        public bool Term_Flag_Carp_Carp_Left(int Id) => MyExtension.Inside_Equal(Id, J.hide.flag_Carp.carp.black.left, J.hide.flag_Carp.carp.pink_B.left);
        public bool Term_Flag_Carp_Carp(int Id) => Term_Flag_Carp_Carp_Right(Id) || Term_Flag_Carp_Carp_Left(Id);
        public bool Term_Flag_Carp(int Id) => Term_Flag_Carp_Pole(Id) || Term_Flag_Carp_Color(Id) || Term_Flag_Carp_Carp(Id);
        public bool Term_Flag_Carp_Carp_Black(int Id) => Id == J.flag_Carp.carp.black.right || Id == J.hide.flag_Carp.carp.black.left;
        public bool Term_Flag_Carp_Carp_Red(int Id) => Id == J.flag_Carp.carp.red.right || Id == J.hide.flag_Carp.carp.red.left;
        public bool Term_Flag_Carp_Carp_Orange_B(int Id) => Id == J.flag_Carp.carp.orange_B.right || Id == J.hide.flag_Carp.carp.orange_B.left;
        public bool Term_Flag_Carp_Carp_Yellow(int Id) => Id == J.flag_Carp.carp.yellow.right || Id == J.hide.flag_Carp.carp.yellow.left;
        public bool Term_Flag_Carp_Carp_Green_A(int Id) => Id == J.flag_Carp.carp.green_A.right || Id == J.hide.flag_Carp.carp.green_A.left;
        public bool Term_Flag_Carp_Carp_Blue_A(int Id) => Id == J.flag_Carp.carp.blue_A.right || Id == J.hide.flag_Carp.carp.blue_A.left;
        public bool Term_Flag_Carp_Carp_Purple_B(int Id) => Id == J.flag_Carp.carp.purple_B.right || Id == J.hide.flag_Carp.carp.purple_B.left;
        public bool Term_Flag_Carp_Carp_Pink_B(int Id) => Id == J.flag_Carp.carp.pink_B.right || Id == J.hide.flag_Carp.carp.pink_B.left;
    }
}
