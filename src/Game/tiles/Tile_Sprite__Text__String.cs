using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Free-text tiles: the cell's own text in one of four sizes and a main colour, plain or outlined. The text is
    /// shown as typed: a child's "[ff0000]" is letters, not a colour.
    /// </summary>
    public class Tile_Sprite__Text__String : Tile_Sprite__Theme
    {
        public readonly _String _string = new _String();

        public sealed class _String
        {
            public readonly Scale scale = new Scale();
            public readonly Outline outline = new Outline();

            public sealed class Scale
            {
                public readonly float size_0 = 0.6f, size_1 = 1f, size_2 = 2.1f, size_3 = 3.4f, size_4 = 4.7f;
                public readonly float denominator = 10f;
            }

            public sealed class Outline
            {
                public readonly Size size = new Size();

                public sealed class Size
                {
                    public readonly float standard = 4f, offset = 0.75f;
                }
            }
        }

        static _Tile.Id.Text.String_ S => _Tile.id.text.string_;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => String(Tiles, Depth, X, Y, Id);

        public void String(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            var tp = ts.tp;
            _Position_Y(Id);
            _Scale(Id);
            if (tp.label == null) return;
            String_Slot(tp.label, Id);
            String_Text(tp.label, Tiles[X, Y, Depth]._string);
        }

        /// <summary>
        /// The child's own letter, in the font the language's labels use: the pixel font in English, the smooth fonts
        /// otherwise. A letter the pixel font has no picture of takes the smooth fonts in English too, so whatever the
        /// keyboard gave shows, not a "?".
        /// </summary>
        public static void String_Text(Label Label, string Text)
        {
            if (Label == null) return;
            Text ??= "";
            Label.font = Term_Language_Bitmap() && Term_Pixel_Font(Text) ? FontKind.Bitmap : FontKind.Dynamic;
            Written.Label(Label, Text);
        }

        // The pixel font draws printable ASCII, but its '|' is the blank the English texts space with.
        static bool Term_Pixel_Font(string Text)
        {
            foreach (char c in Text) if (c < ' ' || c > '~' || c == '|') return false;
            return true;
        }

        /// <summary>The look of a text tile on any label: outline, its size, the colours; the text read as typed.</summary>
        public void String_Slot(Label Label, int Id)
        {
            if (Label == null) return;
            if (Label.supportEncoding) Label.supportEncoding = false;
            _Type(Label, Id);
            _Outline_Size(Label, Id);
            _Color_Main(Label, Id);
            _Color_Outline(Label, Id);
        }

        /// <summary>The refused-placement overlay places and sizes the text as the cell would.</summary>
        public void String_Cant_Add(int Id)
        {
            _Position_Y(Id);
            _Scale(Id);
            var label = ts.tp.label;
            if (label != null && label.supportEncoding) label.supportEncoding = false;
        }

        // ---- steps ----

        /// <summary>The size number 1 to 4, or 0 for an id of no size.</summary>
        public int Size(int Id) => Term_Size_1(Id) ? 1 : Term_Size_2(Id) ? 2 : Term_Size_3(Id) ? 3 : Term_Size_4(Id) ? 4 : 0;

        // The offset is in pixels, one per size: counted in cells it would put the letter in the cell below.
        void _Position_Y(int Id)
        {
            var o = ts.tp.obj;
            if (o == null) return;
            PosAddY(o, ts.sprite.string_Position_Y_Offset * Size(Id));
        }

        void _Scale(int Id)
        {
            var o = ts.tp.obj;
            if (o == null) return;
            var s = _string.scale;
            float v = Size(Id) switch { 1 => s.size_1, 2 => s.size_2, 3 => s.size_3, 4 => s.size_4, _ => 0f };
            ScaleSet(o, v / s.denominator);
        }

        void _Type(Label Label, int Id)
        {
            if (Term_Standard(Id)) Label.effectStyle = LabelEffect.None;
            else if (Term_Outline(Id)) Label.effectStyle = LabelEffect.Outline;
        }

        void _Outline_Size(Label Label, int Id)
        {
            if (!Term_Outline(Id)) return;
            int k = 4 - Size(Id);
            float d = _string.outline.size.standard + _string.outline.size.offset * k;
            Label.effectDistance = new Vector2(d, d);
        }

        void _Color_Main(Label Label, int Id)
        {
            var c = S.standard;
            Color? m = null;
            if (Term_Color_Main_Black(Id)) m = _Palette.black;
            else if (Term_Color_Main_White(Id)) m = _Palette.white;
            else if (In(Id, c.red)) m = _Palette.red;
            else if (In(Id, c.orange_A)) m = _Palette._orange.a._3;
            else if (In(Id, c.orange_B)) m = _Palette._orange.b._3;
            else if (In(Id, c.yellow)) m = _Palette._yellow._3;
            else if (In(Id, c.green_A)) m = _Palette._green.a._3;
            else if (In(Id, c.green_B)) m = _Palette._green.b._3;
            else if (In(Id, c.blue_A)) m = _Palette._blue.a._3;
            else if (In(Id, c.blue_B)) m = _Palette._blue.b._3;
            else if (In(Id, c.purple)) m = _Palette._purple.b._2;
            else if (In(Id, c.pink)) m = _Palette._pink.b._2;
            else if (In(Id, c.brown_A)) m = _Palette._brown.a._3;
            else if (In(Id, c.brown_B)) m = _Palette._brown.b._3;
            if (m.HasValue) Label_Color(Label, m.Value);
        }

        void _Color_Outline(Label Label, int Id)
        {
            if (Term_Color_Outline_White(Id)) Label_Effect_Color(Label, _Palette.white);
            else if (Term_Color_Outline_Black(Id)) Label_Effect_Color(Label, _Palette.black);
        }

        // ---- tests ----

        static bool In(int Id, _Tile.Id.Text.String__ H) => Id.Inside_Equal(H.size_1, H.size_4);

        public bool Term_Standard(int Id) => Id.Inside_Equal(S.standard.black.size_1, S.standard.brown_B.size_4);
        public bool Term_Outline(int Id) => Id.Inside_Equal(S.outline.white.black.size_1, S.outline.black.white.size_4);

        // Every colour holder in one list, for the size tests.
        static _Tile.Id.Text.String__[] holders;

        static _Tile.Id.Text.String__[] Holders()
        {
            if (holders != null) return holders;
            var c = S.standard;
            return holders = new[]
            {
                c.black, c.white, c.red, c.orange_A, c.orange_B, c.yellow, c.green_A, c.green_B, c.blue_A, c.blue_B, c.purple, c.pink, c.brown_A, c.brown_B,
                S.outline.white.black, S.outline.black.white,
            };
        }

        bool Term_Size(int Id, int Size_)
        {
            if (!Term_Standard(Id) && !Term_Outline(Id)) return false;
            foreach (var h in Holders())
            {
                int v = Size_ switch { 1 => h.size_1, 2 => h.size_2, 3 => h.size_3, _ => h.size_4 };
                if (Id == v) return true;
            }
            return false;
        }

        public bool Term_Size_1(int Id) => Term_Size(Id, 1);
        public bool Term_Size_2(int Id) => Term_Size(Id, 2);
        public bool Term_Size_3(int Id) => Term_Size(Id, 3);
        public bool Term_Size_4(int Id) => Term_Size(Id, 4);

        public bool Term_Color_Main_Black(int Id) => In(Id, S.standard.black) || In(Id, S.outline.white.black);
        public bool Term_Color_Main_White(int Id) => In(Id, S.standard.white) || In(Id, S.outline.black.white);
        public bool Term_Color_Main_Red(int Id) => In(Id, S.standard.red);
        public bool Term_Color_Main_Orange_A(int Id) => In(Id, S.standard.orange_A);
        public bool Term_Color_Main_Orange_B(int Id) => In(Id, S.standard.orange_B);
        public bool Term_Color_Main_Yellow(int Id) => In(Id, S.standard.yellow);
        public bool Term_Color_Main_Green_A(int Id) => In(Id, S.standard.green_A);
        public bool Term_Color_Main_Green_B(int Id) => In(Id, S.standard.green_B);
        public bool Term_Color_Main_Blue_A(int Id) => In(Id, S.standard.blue_A);
        public bool Term_Color_Main_Blue_B(int Id) => In(Id, S.standard.blue_B);
        public bool Term_Color_Main_Purple(int Id) => In(Id, S.standard.purple);
        public bool Term_Color_Main_Pink(int Id) => In(Id, S.standard.pink);
        public bool Term_Color_Main_Brown_A(int Id) => In(Id, S.standard.brown_A);
        public bool Term_Color_Main_Brown_B(int Id) => In(Id, S.standard.brown_B);
        public bool Term_Color_Outline_White(int Id) => In(Id, S.outline.white.black);
        public bool Term_Color_Outline_Black(int Id) => In(Id, S.outline.black.white);
    }
}
