/*
 * Holds the parts of one calculator panel and paints them in a colour style picked by tile id.
 * Init puts the top edge in place, numbers the styles, fills them from the colour table, looks up
 * the tile's style, paints the sprites and places the close button. The order matters: the style
 * ids index both _styles and the rows of the table, and the lookup returns such an id.
 * Paint_Template takes the same path with the grey style and leaves the layout alone.
 * UI__Gameplay__Calculator draws its digits and moves its keys through the public arrays here.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The calculator panel's parts, its top edge and close button, and its 14 colour styles: each colour variant of
    /// the calculator tile opens the calculator of the same colour.
    /// </summary>
    public sealed class UI__Gameplay__Calculator__Prefab : MyBehaviour
    {
        /// <summary>
        /// The template has to fill these parts before Init or Paint_Template runs, since both use
        /// them without a test.
        /// </summary>
        public SceneObject anchor_Top_Obj, button_Close_Obj;
        public Sprite[] name_Sprites, case_Top_Side_Sprites;
        public Sprite case_Top_Surface_Sprite, case_Top_Top_Sprite;
        public Sprite case_Bottom_Bottom_Sprite, case_Bottom_Surface_Sprite;
        public Sprite[] case_Bottom_Side_Sprites, display_Border_Sprites;
        /// <summary>
        /// One object for each digit place, place 0 at the right. The calculator switches the
        /// object on or off and sets the sprite of the same index in display_Number_Sprites, so
        /// both arrays must keep one order.
        /// </summary>
        public SceneObject[] display_Number_Objs;
        /// <summary>
        /// Points and separators stay visible and only change colour. Point i belongs to digit
        /// place i, and separator i is lit when place i ends a group of three whole digits.
        /// </summary>
        public Sprite[] display_Number_Sprites, display_Apostrophe_Sprites, display_Dot_Sprites;
        public SceneObject display_Function_Obj;
        public Sprite display_Function_Sprite;
        /// <summary>
        /// key_Pivots is indexed by the calculator's key ids, so its order must follow the fields
        /// of _Key there; a key beyond its end just doesn't move.
        /// </summary>
        public SceneObject[] key_Objs, key_Pivots;
        /// <summary>
        /// Each group of keys has its symbols, surfaces and bottoms in arrays of their own, because
        /// a style colours the number, function and clear keys apart.
        /// </summary>
        public Sprite[] key_Number_Symbol_Sprites, key_Number_Surface_Sprites, key_Number_Bottom_Sprites;
        public Sprite[] key_Function_Symbol_Sprites, key_Function_Surface_Sprites, key_Function_Bottom_Sprites;
        public Sprite[] key_Clear_Symbol_Sprites, key_Clear_Surface_Sprites, key_Clear_Bottom_Sprites;

        public readonly _Id _id = new _Id();
        /// <summary>
        /// Indexed by style id and empty until Init_Id builds it.
        /// </summary>
        public _Style[] _styles = new _Style[0];
        public readonly _Layout _layout = new _Layout();

        /// <summary>
        /// The field order is the row order of Colours: black is the third field, has id 2 and
        /// takes the third row. A style added here needs its row at the same position.
        /// </summary>
        public sealed class _Id { public int grey, brown_A, black, brown_B, red, orange_A, orange_B, yellow, green_A, green_B, blue_A, purple_B, pink_A, white; }

        /// <summary>The 17 colours of one style.</summary>
        public sealed class _Style
        {
            public Color name, display_Border;
            public readonly Case _case = new Case();
            public readonly Key key = new Key();
            public sealed class Case
            {
                public readonly Top top = new Top();
                public readonly Bottom bottom = new Bottom();
                public sealed class Top { public Color top, surface, side; }
                public sealed class Bottom { public Color surface, side, bottom; }
            }
            /// <summary>
            /// The three groups share one shape, which lets Part and Key_Colours serve them all.
            /// </summary>
            public sealed class Key
            {
                public readonly Part number = new Part(), function = new Part(), clear = new Part();
                public sealed class Part { public Color symbol, surface, bottom; }
            }
        }

        /// <summary>
        /// Distance of the close button from the middle; Init_Layout gives it its side.
        /// </summary>
        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_Close = 91.5f; } }

        /// <summary>The 14 styles' colours, in style id order: name, display border, case top (top, surface, side),
        /// case bottom (surface, side, bottom), then symbol, surface and bottom of the number, function and clear keys.</summary>
        static Color[][] Colours()
        {
            // Short names keep a style on one row. Each row must hold 17 colours, as Init_Style_
            // reads indexes 0 to 16 and a shorter row would throw.
            var g = _Palette._grey; var r = _Palette._red; var o = _Palette._orange; var y = _Palette._yellow; var gr = _Palette._green;
            var b = _Palette._blue; var bp = _Palette._bluepurple; var p = _Palette._purple; var pk = _Palette._pink; var br = _Palette._brown;
            var w = _Palette.white; var skin = _Palette.skin;
            return new[]
            {
                new[] { g._95, g._75, g._50, g._60, g._70, g._30, g._60, g._70, w, g._70, g._85, w, bp._2, bp._4, w, o.a._3, o.a._5 },
                new[] { w, br.a._4, br.a._2, br.a._3, br.a._4, br.a._1, br.a._2, br.a._3, g._85, w, g._55, w, br.a._3, br.a._5, w, r._3, r._5 },
                new[] { w, g._95, g._85, g._90, g._95, g._75, g._85, g._90, w, g._55, g._85, w, g._85, g._95, w, r._3, r._5 },
                new[] { w, br.b._5, br.b._3, br.b._4, br.b._5, br.b._3, br.b._4, br.b._5, o.b._1, br.b._4_5, br.b._5_5, w, p.a._2, p.a._3, w, o.a._3, o.a._5 },
                new[] { w, r._5, r._2_75, r._4, r._5, r._2_75, r._4, r._5, w, r._4, r._5_5, w, g._90, g._95, w, p.b._3_25, p.b._5 },
                new[] { w, o.a._4_75, o.a._3, o.a._3_75, o.a._4_75, o.a._3, o.a._3_75, o.a._4_75, g._95, w, g._50, w, b.b._3_25, b.b._5, g._15, g._85, g._95 },
                new[] { w, o.b._4_75, o.b._3, o.b._3_75, o.b._4_75, o.b._3, o.b._3_75, o.b._4_75, g._5, g._85, g._95, y._1, o.a._3, o.a._5, b.a._0_5, b.b._3, b.b._5 },
                new[] { w, o.b._4, y._2_5, o.b._3, o.b._4, y._2_5, o.b._3, o.b._4, y._1, o.b._3_25, o.b._4_5, y._1, o.b._3_25, o.b._4_5, o.b._0_5, o.a._3, o.a._4 },
                new[] { w, gr.a._5, gr.a._3, gr.a._4, gr.a._5, gr.a._3, gr.a._4, gr.a._5, w, gr.a._4, gr.a._5, w, br.b._3, br.b._4_5, w, br.a._3, br.a._4_5 },
                new[] { w, gr.b._5, gr.b._3, gr.b._4, gr.b._5, gr.b._3, gr.b._4, gr.b._5, br.b._3, y._2_75, y._4_5, w, gr.b._4, gr.b._5, w, br.b._3_5, br.b._5 },
                new[] { w, b.b._4, b.a._3, b.b._3, b.b._4, b.a._3, b.b._3, b.b._4, g._85, w, g._50, w, b.b._3, b.b._4, w, r._2_75, r._4_5 },
                new[] { w, p.b._3, p.b._2, p.b._2_5, p.b._3, p.b._2, p.b._2_5, p.b._3, w, p.b._2_5, p.b._4, w, pk.a._3_25, pk.a._4_5, w, pk.b._3, pk.b._5 },
                new[] { w, pk.a._2_25, pk.a._1, pk.a._2, pk.a._2_5, pk.a._1, pk.a._2, pk.a._2_5, pk.a._2, w, g._50, w, pk.a._2_25, pk.a._3, w, p.b._2, p.b._2_75 },
                new[] { g._95, g._50, g._5, g._30, g._60, g._10, g._35, g._60, b.a._1, b.b._3, b.b._4_5, skin, r._2_75, r._4_25, y._1, o.b._3, o.b._4_5 },
            };
        }

        public void Init(int Tile_id)
        {
            // Moves the top anchor to half the screen's height, measured from the middle.
            PosSetY(anchor_Top_Obj, _Screen._anchor.height_Half);
            Init_Id();
            Init_Style();
            // Needs the ids from Init_Id; before that they are all 0 and every calculator variant
            // would get style 0.
            int style = Style_Of(Tile_id);
            // With -1 nothing is painted and the sprites keep the colours they came with.
            if (style >= 0) Init_Sprite(style);
            Init_Layout();
        }

        /// <summary>The template's own colours, which a tile of no known variant keeps: the grey calculator's.</summary>
        public void Paint_Template()
        {
            // Both steps are repeated here so that this works without Init; the grey style has no
            // colours until they have run.
            Init_Id();
            Init_Style();
            Init_Sprite(_id.grey);
        }

        /// <summary>The style a calculator tile opens with, or -1 when the tile is no calculator variant.</summary>
        public int Style_Of(int Tile_id)
        {
            var t = _Tile.id.office.calculator;
            // Two lists in step: the tile at one position opens with the style at the same
            // position in the list below. A new variant has to go into both at the same place, or
            // the tiles after it get the wrong colours.
            int[] tiles = { t.grey, t.brown_A, t.black, t.brown_B, t.red, t.orange_A, t.orange_B, t.yellow, t.green_A, t.green_B, t.blue_A, t.purple_B, t.pink_A, t.white };
            int[] ids = { _id.grey, _id.brown_A, _id.black, _id.brown_B, _id.red, _id.orange_A, _id.orange_B, _id.yellow, _id.green_A, _id.green_B, _id.blue_A, _id.purple_B, _id.pink_A, _id.white };
            for (int i = 0; i < tiles.Length; i++) if (tiles[i] == Tile_id) return ids[i];
            // No style has this id, so callers must test for it before indexing _styles.
            return -1;
        }

        void Init_Id()
        {
            // Starts at -1 so that the first style gets 0; the last id plus one is then the number
            // of styles.
            int c = -1;
            Id_Tree.Order(ref c, _id);
            _styles = new _Style[c + 1];
            // A new array holds only nulls, and Init_Style_ writes into styles that must already
            // exist.
            for (int i = 0; i < _styles.Length; i++) _styles[i] = new _Style();
        }

        void Init_Style()
        {
            var colours = Colours();
            // Stops at the shorter of the two, so a style without a row keeps its default colours
            // and a row without a style is ignored.
            for (int i = 0; i < colours.Length && i < _styles.Length; i++) Init_Style_(i, colours[i]);
        }

        /// <summary>
        /// Spreads one row over the style by fixed positions: 0 the name, 1 the display border, 2
        /// to 4 the case top, 5 to 7 the case bottom, then three for each group of keys from 8, 11
        /// and 14. Moving a column in the table means changing the index here.
        /// </summary>
        void Init_Style_(int Id, Color[] C)
        {
            var s = _styles[Id];
            s.name = C[0];
            s.display_Border = C[1];
            s._case.top.top = C[2]; s._case.top.surface = C[3]; s._case.top.side = C[4];
            s._case.bottom.surface = C[5]; s._case.bottom.side = C[6]; s._case.bottom.bottom = C[7];
            Part(s.key.number, C, 8);
            Part(s.key.function, C, 11);
            Part(s.key.clear, C, 14);
        }

        /// <summary>
        /// Reads three neighbouring colours from At on: for the function keys, 11 is the symbol, 12
        /// the surface and 13 the bottom.
        /// </summary>
        static void Part(_Style.Key.Part P, Color[] C, int At) { P.symbol = C[At]; P.surface = C[At + 1]; P.bottom = C[At + 2]; }

        /// <summary>
        /// Copies a style's colours to the sprites. Id must be a valid style id, and Init_Style
        /// must have filled the style first.
        /// </summary>
        void Init_Sprite(int Id)
        {
            var s = _styles[Id];
            Sprites_Color(name_Sprites, s.name);
            Sprite_Color(case_Top_Top_Sprite, s._case.top.top);
            Sprite_Color(case_Top_Surface_Sprite, s._case.top.surface);
            Sprites_Color(case_Top_Side_Sprites, s._case.top.side);
            Sprite_Color(case_Bottom_Surface_Sprite, s._case.bottom.surface);
            Sprites_Color(case_Bottom_Side_Sprites, s._case.bottom.side);
            Sprite_Color(case_Bottom_Bottom_Sprite, s._case.bottom.bottom);
            Sprites_Color(display_Border_Sprites, s.display_Border);
            Key_Colours(s.key.number, key_Number_Symbol_Sprites, key_Number_Surface_Sprites, key_Number_Bottom_Sprites);
            Key_Colours(s.key.function, key_Function_Symbol_Sprites, key_Function_Surface_Sprites, key_Function_Bottom_Sprites);
            Key_Colours(s.key.clear, key_Clear_Symbol_Sprites, key_Clear_Surface_Sprites, key_Clear_Bottom_Sprites);
        }

        /// <summary>
        /// Paints one group of keys, every key in it alike; the arrays are matched to the colours
        /// by their order in the call.
        /// </summary>
        static void Key_Colours(_Style.Key.Part P, Sprite[] Symbols, Sprite[] Surfaces, Sprite[] Bottoms)
        {
            Sprites_Color(Symbols, P.symbol);
            Sprites_Color(Surfaces, P.surface);
            Sprites_Color(Bottoms, P.bottom);
        }

        /// <summary>
        /// The direction's sign picks the side: 1 puts the button at 91.5 and -1 mirrors it to
        /// -91.5.
        /// </summary>
        void Init_Layout() => PosSetX(button_Close_Obj, _layout.position_X.button_Close * Global.layout.direction);
    }
}
