/*
 * Draws the stage's cells and sorts trumpet ids by colour and holder. _Set picks a drawing method
 * from the id and leaves the rest to a plain refresh; each drawing method resets its sprites,
 * names them, refreshes and then tints, in that order. Trumpet colours are numbered 0 to 16, and
 * trumpet_Color_Words, Color_Of and Column_Of must keep the same numbering, because the colour
 * tests and the stand drawing all go through it. A drum kit's picture also depends on the state of
 * its cell, so it is the one drawing that reads the grid.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The stage: vibraphones in their colours, drum kits showing the hit their panel last sent, and trumpets held in
    /// a stand. Pianos, loose trumpets and empty stands are their table pictures. The trumpet tests tell the pick-up,
    /// put-down and unlock code which colour and which stand an id stands for.
    /// </summary>
    public class Tile_Sprite__Stage : Tile_Sprite__Town
    {
        public readonly _Vibraphone _vibraphone = new _Vibraphone();
        public readonly _Drum_Kit _drum_Kit = new _Drum_Kit();
        public readonly _Trumpet _trumpet = new _Trumpet();

        public sealed class _Vibraphone
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            /// <summary>
            /// Three names serve four sprites, as the frame is used twice, once with the back word
            /// and once with the front word.
            /// </summary>
            public sealed class Sprite_Name { public readonly string holder = "Tile_Vibraphone_Holder", keyboard = "Tile_Vibraphone_Keyboard", frame = "Tile_Vibraphone_Frame"; }
        }

        public sealed class _Drum_Kit { public readonly string sprite_Name = "Tile_Drum_Kit"; }

        public sealed class _Trumpet
        {
            public readonly Trumpet trumpet = new Trumpet();
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Trumpet
            {
                /// <summary>
                /// Trumpet_Stand_Joint puts this angle and the position below on the trumpet's
                /// object at each draw, after the reset; a loose trumpet does not use them.
                /// </summary>
                public readonly float angle = 270f;
                public readonly Vector2 position = new Vector2(12.5f, -8f);
            }

            public sealed class Sprite_Name
            {
                /// <summary>
                /// The colour word is joined to this, so colour 0 gives Tile_Trumpet_Golden and
                /// colour 16 gives Tile_Trumpet_Black_Red.
                /// </summary>
                public readonly string trumpet = "Tile_Trumpet";
                public readonly Stand stand = new Stand();
                /// <summary>
                /// These are the stands alone; str_Joint is joined to the chosen one when it is
                /// drawn holding a trumpet.
                /// </summary>
                public sealed class Stand { public readonly string column = "Tile_Trumpet_Stand_Column", ball_Yellow = "Tile_Trumpet_Stand_Ball_Yellow", rocket = "Tile_Trumpet_Stand_Rocket"; }
            }
        }

        /// <summary>
        /// Looks the id table up at each use, so no copy of it is held here.
        /// </summary>
        static _Tile.Id.Stage S => _Tile.id.stage;

        /// <summary>The seventeen trumpet colours in list order, as the picture names spell them.</summary>
        public static readonly string[] trumpet_Color_Words =
        {
            "_Golden", "_Silver", "_Green_Light", "_Blue_Light", "_Red", "_Orange_B", "_Green_A", "_Blue_A", "_Purple_B", "_Pink_A",
            "_Black", "_Yellow_White", "_Yellow_Orange_B", "_Yellow_Green_Light", "_Blue_Light_Blue_A", "_Pink_A_Red", "_Black_Red",
        };

        /// <summary>
        /// Must match the length of trumpet_Color_Words and the cases of Color_Of and Column_Of.
        /// The searches stop at this count, so a colour added to those three alone would never be
        /// found.
        /// </summary>
        public const int trumpet_Colors = 17;

        /// <summary>
        /// Turns a colour number into its id within one group. Both facings and the yellow ball and
        /// rocket stands use the same group type, so one switch serves them all. The last case
        /// takes 16 and also any number out of range, so callers must keep K within 0 to 16: 40
        /// would give black__Red without an error.
        /// </summary>
        static int Color_Of(_Tile.Id.Stage.Trumpet_ T, int K) => K switch
        {
            0 => T.golden, 1 => T.silver, 2 => T.green_Light, 3 => T.blue_Light, 4 => T.red, 5 => T.orange_B, 6 => T.green_A,
            7 => T.blue_A, 8 => T.purple_B, 9 => T.pink_A, 10 => T.black, 11 => T.yellow__White, 12 => T.yellow__Orange_B,
            13 => T.yellow__Green_Light, 14 => T.blue_Light__Blue_A, 15 => T.pink_A__Red, _ => T.black__Red,
        };

        // The column stand's golden trumpet is in the menu; its other colours are hidden, so the two lie apart.
        static int Column_Of(int K)
        {
            // Serves colours 1 to 16; as in Color_Of, a number out of range ends up as black__Red.
            var c = S.hide.trumpet.stand._column.trumpet;
            return K switch
            {
                0 => S.trumpet.stand._column.trumpet.golden, 1 => c.silver, 2 => c.green_Light, 3 => c.blue_Light, 4 => c.red,
                5 => c.orange_B, 6 => c.green_A, 7 => c.blue_A, 8 => c.purple_B, 9 => c.pink_A, 10 => c.black, 11 => c.yellow__White,
                12 => c.yellow__Orange_B, 13 => c.yellow__Green_Light, 14 => c.blue_Light__Blue_A, 15 => c.pink_A__Red, _ => c.black__Red,
            };
        }

        /// <summary>The colour (0 golden … 16 black and red) of a loose trumpet, or -1.</summary>
        public int Trumpet_Color(int Id)
        {
            // The range test finds the group, using golden and black__Red as its ends, and Index
            // then compares member by member. The ids between the ends therefore need not follow
            // the colour numbers, and an id in the range that matches no member still gives -1.
            // The right-facing blue_Light gives 3, and so does the left-facing one.
            if (Id.Inside_Equal(S.trumpet.right.golden, S.trumpet.right.black__Red)) return Index(Id, S.trumpet.right);
            if (Id.Inside_Equal(S.hide.trumpet.left.golden, S.hide.trumpet.left.black__Red)) return Index(Id, S.hide.trumpet.left);
            return -1;
        }

        /// <summary>The colour of the trumpet a stand holds, or -1.</summary>
        public int Trumpet_Stand_Joint_Color(int Id)
        {
            // The yellow ball and rocket stands each have a full group of seventeen ids, so Index
            // can search them directly.
            var h = S.hide.trumpet.stand;
            if (Term_Trumpet_Stand_Joint_Ball_Yellow(Id)) return Index(Id, h._ball_Yellow.trumpet);
            if (Term_Trumpet_Stand_Joint_Rocket(Id)) return Index(Id, h._rocket.trumpet);
            // The column's ids are spread over two groups, which Index cannot take as one, so this
            // case searches through Column_Of instead.
            if (Term_Trumpet_Stand_Joint_Column(Id))
                for (int k = 0; k < trumpet_Colors; k++) if (Column_Of(k) == Id) return k;
            return -1;
        }

        /// <summary>
        /// Tries the colours from golden upwards and returns the number of the first whose id
        /// matches: the red member of T is met at k = 4. The -1 is what Trumpet_Color and the tests
        /// built on it read as no trumpet.
        /// </summary>
        static int Index(int Id, _Tile.Id.Stage.Trumpet_ T)
        {
            for (int k = 0; k < trumpet_Colors; k++) if (Color_Of(T, k) == Id) return k;
            return -1;
        }

        /// <summary>
        /// The grid and the cell's position matter only to the drum kit; vibraphones and held
        /// trumpets are drawn from the id alone.
        /// </summary>
        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // A stage id shown as text (a test's own table) has no sprites to draw.
            if (_Tile.tiles[Id].type != _Tile.type.tile) return;
            // The three tests work on id ranges, so a new id placed inside one of those ranges is
            // sent to that drawing method without any change here.
            if (Term_Vibraphone(Id)) Vibraphone(Id);
            else if (Term_Drum_Kit(Id)) Drum_Kit(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Trumpet_Stand_Joint(Id)) Trumpet_Stand_Joint(Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // ---- tests ----

        public bool Term_Vibraphone(int Id) => Id.Inside_Equal(S.vibraphone.brown_B, S.vibraphone.pink_A);
        /// <summary>
        /// Takes in every kit, with red and forest as the ends of the range. The two back tests
        /// below split the same run in two.
        /// </summary>
        public bool Term_Drum_Kit(int Id) => Id.Inside_Equal(S.drum_Kit.red, S.drum_Kit.forest);
        /// <summary>
        /// Stops at color, which leaves forest to the next test. A kit whose id fell between color
        /// and forest would pass Term_Drum_Kit but neither back test, and Drum_Kit_Set would then
        /// have a null back word for it.
        /// </summary>
        public bool Term_Drum_Kit_Back_Standard(int Id) => Id.Inside_Equal(S.drum_Kit.red, S.drum_Kit.color);
        public bool Term_Drum_Kit_Back_Forest(int Id) => Id == S.drum_Kit.forest;

        /// <summary>
        /// Joins one single id and two ranges, the right-facing run and the hidden left-facing run.
        /// The triangle black piano ends both ranges, so a piano with an id past it would be
        /// missed.
        /// </summary>
        public bool Term_Piano(int Id) =>
            Id == S.piano.standard_Black_Front || Id.Inside_Equal(S.piano.standard.black.right, S.piano.triangle.black.right)
            || Id.Inside_Equal(S.hide.piano.standard.black.left, S.hide.piano.triangle.black.left);

        /// <summary>
        /// Compares exact ids, since the triangle pianos are spread over the front, right and
        /// hidden left groups and form no run of their own.
        /// </summary>
        public bool Term_Piano_Triangle(int Id) =>
            Id == S.piano.triangle.black.front || Id == S.piano.triangle.black.right || Id == S.hide.piano.triangle.black.left;

        /// <summary>
        /// Rests on the colour search, so an id counts as a loose trumpet only if it matches one of
        /// the seventeen colours in either facing.
        /// </summary>
        public bool Term_Trumpet(int Id) => Trumpet_Color(Id) >= 0;

        /// <summary>
        /// True for empty stands only. Once a stand holds a trumpet its cell has a different id,
        /// which Term_Trumpet_Stand_Joint recognises.
        /// </summary>
        public bool Term_Trumpet_Stand(int Id) => Id == S.trumpet.stand.column || Id == S.trumpet.stand.ball_Yellow || Id == S.trumpet.stand.rocket;

        /// <summary>
        /// The union of the three holders. _Set relies on it before calling the drawing method,
        /// which does not test the id again.
        /// </summary>
        public bool Term_Trumpet_Stand_Joint(int Id) =>
            Term_Trumpet_Stand_Joint_Column(Id) || Term_Trumpet_Stand_Joint_Ball_Yellow(Id) || Term_Trumpet_Stand_Joint_Rocket(Id);

        /// <summary>
        /// The range starts at silver, colour 1, because golden is matched by its own id just
        /// before it.
        /// </summary>
        public bool Term_Trumpet_Stand_Joint_Column(int Id) =>
            Id == S.trumpet.stand._column.trumpet.golden
            || Id.Inside_Equal(S.hide.trumpet.stand._column.trumpet.silver, S.hide.trumpet.stand._column.trumpet.black__Red);

        /// <summary>
        /// Here golden lies in the same group as the rest, so one range covers all seventeen; the
        /// rocket test works the same way.
        /// </summary>
        public bool Term_Trumpet_Stand_Joint_Ball_Yellow(int Id) =>
            Id.Inside_Equal(S.hide.trumpet.stand._ball_Yellow.trumpet.golden, S.hide.trumpet.stand._ball_Yellow.trumpet.black__Red);

        public bool Term_Trumpet_Stand_Joint_Rocket(int Id) =>
            Id.Inside_Equal(S.hide.trumpet.stand._rocket.trumpet.golden, S.hide.trumpet.stand._rocket.trumpet.black__Red);

        // A loose trumpet of one colour, facing either way.
        bool Loose(int Id, int K) => Id == Color_Of(S.trumpet.right, K) || Id == Color_Of(S.hide.trumpet.left, K);

        // The trumpet of one colour held in any of the three stands.
        bool Held(int Id, int K) =>
            Id == Column_Of(K) || Id == Color_Of(S.hide.trumpet.stand._ball_Yellow.trumpet, K) || Id == Color_Of(S.hide.trumpet.stand._rocket.trumpet, K);

        /// <summary>
        /// The number is the colour's place in trumpet_Color_Words, and the seventeen tests follow
        /// that order. Loose(Id, 0) accepts the golden trumpet facing right or left, but not one
        /// held in a stand.
        /// </summary>
        public bool Term_Trumpet__Golden(int Id) => Loose(Id, 0);
        public bool Term_Trumpet__Silver(int Id) => Loose(Id, 1);
        public bool Term_Trumpet__Green_Light(int Id) => Loose(Id, 2);
        public bool Term_Trumpet__Blue_Light(int Id) => Loose(Id, 3);
        public bool Term_Trumpet__Red(int Id) => Loose(Id, 4);
        public bool Term_Trumpet__Orange_B(int Id) => Loose(Id, 5);
        public bool Term_Trumpet__Green_A(int Id) => Loose(Id, 6);
        public bool Term_Trumpet__Blue_A(int Id) => Loose(Id, 7);
        public bool Term_Trumpet__Purple_B(int Id) => Loose(Id, 8);
        public bool Term_Trumpet__Pink_A(int Id) => Loose(Id, 9);
        public bool Term_Trumpet__Black(int Id) => Loose(Id, 10);
        public bool Term_Trumpet__Yellow__White(int Id) => Loose(Id, 11);
        public bool Term_Trumpet__Yellow__Orange_B(int Id) => Loose(Id, 12);
        public bool Term_Trumpet__Yellow__Green_Light(int Id) => Loose(Id, 13);
        public bool Term_Trumpet__Blue_Light__Blue_A(int Id) => Loose(Id, 14);
        public bool Term_Trumpet__Pink_A__Red(int Id) => Loose(Id, 15);
        public bool Term_Trumpet__Black__Red(int Id) => Loose(Id, 16);

        /// <summary>
        /// Uses the same colour numbers against the stands: Held(Id, 4) is true for a red trumpet
        /// in the column, yellow ball or rocket stand, and false for a loose red one.
        /// </summary>
        public bool Term_Trumpet_Stand_Joint_Trumpet__Golden(int Id) => Held(Id, 0);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Silver(int Id) => Held(Id, 1);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Green_Light(int Id) => Held(Id, 2);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Blue_Light(int Id) => Held(Id, 3);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Red(int Id) => Held(Id, 4);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Orange_B(int Id) => Held(Id, 5);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Green_A(int Id) => Held(Id, 6);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Blue_A(int Id) => Held(Id, 7);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Purple_B(int Id) => Held(Id, 8);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Pink_A(int Id) => Held(Id, 9);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Black(int Id) => Held(Id, 10);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Yellow__White(int Id) => Held(Id, 11);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Yellow__Orange_B(int Id) => Held(Id, 12);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Yellow__Green_Light(int Id) => Held(Id, 13);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Blue_Light__Blue_A(int Id) => Held(Id, 14);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Pink_A__Red(int Id) => Held(Id, 15);
        public bool Term_Trumpet_Stand_Joint_Trumpet__Black__Red(int Id) => Held(Id, 16);

        /// <summary>
        /// For callers that care about the colour and not the place. Each test accepts five ids:
        /// two facings and three stands.
        /// </summary>
        public bool Term_Trumpet_Color__Golden(int Id) => Loose(Id, 0) || Held(Id, 0);
        public bool Term_Trumpet_Color__Silver(int Id) => Loose(Id, 1) || Held(Id, 1);
        public bool Term_Trumpet_Color__Green_Light(int Id) => Loose(Id, 2) || Held(Id, 2);
        public bool Term_Trumpet_Color__Blue_Light(int Id) => Loose(Id, 3) || Held(Id, 3);
        public bool Term_Trumpet_Color__Red(int Id) => Loose(Id, 4) || Held(Id, 4);
        public bool Term_Trumpet_Color__Orange_B(int Id) => Loose(Id, 5) || Held(Id, 5);
        public bool Term_Trumpet_Color__Green_A(int Id) => Loose(Id, 6) || Held(Id, 6);
        public bool Term_Trumpet_Color__Blue_A(int Id) => Loose(Id, 7) || Held(Id, 7);
        public bool Term_Trumpet_Color__Purple_B(int Id) => Loose(Id, 8) || Held(Id, 8);
        public bool Term_Trumpet_Color__Pink_A(int Id) => Loose(Id, 9) || Held(Id, 9);
        public bool Term_Trumpet_Color__Black(int Id) => Loose(Id, 10) || Held(Id, 10);
        public bool Term_Trumpet_Color__Yellow__White(int Id) => Loose(Id, 11) || Held(Id, 11);
        public bool Term_Trumpet_Color__Yellow__Orange_B(int Id) => Loose(Id, 12) || Held(Id, 12);
        public bool Term_Trumpet_Color__Yellow__Green_Light(int Id) => Loose(Id, 13) || Held(Id, 13);
        public bool Term_Trumpet_Color__Blue_Light__Blue_A(int Id) => Loose(Id, 14) || Held(Id, 14);
        public bool Term_Trumpet_Color__Pink_A__Red(int Id) => Loose(Id, 15) || Held(Id, 15);
        public bool Term_Trumpet_Color__Black__Red(int Id) => Loose(Id, 16) || Held(Id, 16);

        // ---- vibraphones ----

        public void Vibraphone(int Id)
        {
            var n = _vibraphone.sprite_Name;
            // Four sprites are prepared and each then gets its whole name, because holder,
            // keyboard and frame do not grow from one base name as the drum kit's parts do.
            ts.Tile_Reset_Multi(Id, 4, "", false);
            ts._Set_Sprite_Name(n.holder, 0);
            ts._Set_Sprite_Name(n.keyboard, 1);
            ts._Set_Sprite_Name(ts.Join(n.frame, str_Back), 2);
            ts._Set_Sprite_Name(ts.Join(n.frame, str_Front), 3);
            ts._Sprites_Refresh(0);
            var v = S.vibraphone;
            // The four colours go to sprites 0 to 3 in the order named above: holder, keyboard,
            // frame back, frame front. The keyboard is white in all six cases, and an id that
            // matches no case gets no tint here.
            if (Id == v.brown_B) ts._Sprite_Color(_Palette._brown.b._3, _Palette.white, _Palette._brown.b._1_25, _Palette.skin, 0);
            else if (Id == v.white) ts._Sprite_Color(_Palette._brown.b._1, _Palette.white, _Palette._grey._40, _Palette.white, 0);
            else if (Id == v.black) ts._Sprite_Color(_Palette._grey._90, _Palette.white, _Palette._grey._95, _Palette._grey._80, 0);
            else if (Id == v.green_A) ts._Sprite_Color(_Palette._brown.b._3, _Palette.white, _Palette._green.a._3_5, _Palette._green.a._2, 0);
            else if (Id == v.blue_A) ts._Sprite_Color(_Palette._brown.b._3, _Palette.white, _Palette._blue.a._2_75, _Palette._blue.a._1, 0);
            else if (Id == v.pink_A) ts._Sprite_Color(_Palette._brown.b._3, _Palette.white, _Palette._pink.a._2, _Palette._pink.a._1, 0);
        }

        // ---- drum kits ----

        public void Drum_Kit(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The running hit is kept on the cell, where Tile_Sprite__State advances and clears
            // it, so a redraw needs only the cell's present state and step.
            var s = Tiles[X, Y, Depth].state;
            Drum_Kit_Set(Id, s.id, s.step);
        }

        /// <summary>
        /// A slot has no cell to read a hit from. The null state gives the static front whatever
        /// the step is, so the 0 has no effect on the picture.
        /// </summary>
        public void Drum_Kit_Slot(int Id) => Drum_Kit_Set(Id, mag.tile.__state.id._null, 0);

        /// <summary>
        /// Each name is the base, then the part, then the variant, so the order of the added words
        /// matters. A red kit at rest gets back with standard, middle with red, front with static
        /// and sit with standard.
        /// </summary>
        public void Drum_Kit_Set(int Id, int State_Id, int Step)
        {
            ts.Tile_Reset_Multi(Id, 4, _drum_Kit.sprite_Name, false);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Middle, 1);
            ts._String_Add(str_Front, 2);
            ts._String_Add(str_Sit, 3);
            // Chosen once and used for both the back and the sit sprites, so the two cannot
            // disagree.
            string back = Term_Drum_Kit_Back_Standard(Id) ? str_Standard : Term_Drum_Kit_Back_Forest(Id) ? str_Forest : null;
            ts._String_Add(back, 0);
            ts._String_Add(Drum_Kit_Color_Word(Id), 1);
            ts._String_Add(Drum_Kit_Hit_Word(State_Id, Step), 2);
            ts._String_Add(back, 3);
            // Comes after the last added word, so that the refresh works on finished names.
            ts._Sprites_Refresh(0);
            ts._Sprites_Color(_Palette.white, 1, 0);
        }

        /// <summary>
        /// Matches the id exactly and gives null for an id not listed; forest is one of these,
        /// being told apart by its back word instead.
        /// </summary>
        static string Drum_Kit_Color_Word(int Id)
        {
            var d = S.drum_Kit;
            if (Id == d.red) return str_Red;
            if (Id == d.orange_A) return "_Orange_A";
            if (Id == d.yellow) return str_Yellow;
            if (Id == d.green_B) return "_Green_B";
            if (Id == d.blue_B) return "_Blue_B";
            if (Id == d.purple_B) return "_Purple_B";
            if (Id == d.pink_A) return "_Pink_A";
            if (Id == d.black) return str_Black;
            if (Id == d.color) return str_Color;
            return null;
        }

        // The front shows the drum last hit; hi-hats, crash and ride shake between two pictures as the step counts.
        string Drum_Kit_Hit_Word(int State_Id, int Step)
        {
            var s = mag.tile.__state.id;
            // The lowest bit of the step picks the picture. Hi-hats go _3_1, _3_2, _3_1 over steps
            // 0, 1, 2; crash and ride return to the static front on odd steps; snare and floor
            // ignore the step.
            bool odd = (Step & 1) != 0;
            if (State_Id == s._null) return str_Static;
            if (State_Id == s.drum_Kit.hi_Hats) return odd ? "_3_2" : "_3_1";
            if (State_Id == s.drum_Kit.crash) return odd ? str_Static : "_1";
            if (State_Id == s.drum_Kit.snare) return "_4";
            if (State_Id == s.drum_Kit.floor) return "_5";
            if (State_Id == s.drum_Kit.ride) return odd ? str_Static : "_2";
            return null;
        }

        // ---- trumpets in their stands ----

        public void Trumpet_Stand_Joint(int Id)
        {
            var n = _trumpet.sprite_Name;
            // Sprite 0 is the trumpet and sprite 1 the stand; the turning, sizing and naming below
            // depend on that order.
            ts.Tile_Reset_Multi(Id, 2, "", false);
            int k = Trumpet_Stand_Joint_Color(Id);
            // The test keeps -1 from being used as an index, in which case the name is built with
            // no colour word.
            ts._Set_Sprite_Name(ts.Join(n.trumpet, k >= 0 ? trumpet_Color_Words[k] : null), 0);
            // Only the trumpet is turned and moved. The checks cover a container with no objects
            // or with an empty first place.
            if (tp.objs.Length > 0 && tp.objs[0] != null)
            {
                AngleSet(tp.objs[0], _trumpet.trumpet.angle);
                PosSet(tp.objs[0], _trumpet.trumpet.position);
            }
            // Rocket is what remains after the other two tests, so an id that is no held trumpet
            // would also get the rocket stand. Callers should test with Term_Trumpet_Stand_Joint
            // first, as _Set does.
            string stand = Term_Trumpet_Stand_Joint_Column(Id) ? n.stand.column : Term_Trumpet_Stand_Joint_Ball_Yellow(Id) ? n.stand.ball_Yellow : n.stand.rocket;
            ts._Set_Sprite_Name(ts.Join(stand, str_Joint), 1);
            // Has to come before the sizing below, which goes by the picture the sprite has at
            // that moment.
            ts._Sprites_Refresh(0);
            // The trumpet's picture is larger than the stand's cell, to reach the stand's top once turned.
            if (tp.sprites.Length > 0 && tp.sprites[0] != null) tp.sprites[0].MakePixelPerfect();
            ts._Sprites_Color(_Palette.white, 0, 0);
        }
    }
}
