using Engine;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>The compass panel's parts and the colours each of the eight compass tiles gives them.</summary>
    public sealed class UI__Gameplay__Compass__Prefab : MyBehaviour
    {
        public SceneObject anchor_Top_Obj, button_Close_Obj;
        public Sprite top_Back_Back_Sprite, top_Back_Front_Sprite, top_Front_Back_Sprite, top_Front_Front_Sprite;
        public Sprite border_Back_Sprite, border_Middle_Sprite, border_Front_Sprite;
        public Sprite[] surface_Color_1_Sprites, surface_Color_2_Sprites, angle_Sprites;
        public Label[] surface_Color_2_Labels = new Label[0], angle_Labels = new Label[0];
        public Label surface_Text_North_Label, surface_Text_North_East_Label, surface_Text_East_Label, surface_Text_South_East_Label,
            surface_Text_South_Label, surface_Text_South_West_Label, surface_Text_West_Label, surface_Text_North_West_Label;
        public SceneObject hand_Obj;
        public Sprite hand_North_Back_Sprite, hand_North_Front_Sprite, hand_South_Back_Sprite, hand_South_Front_Sprite;
        public Sprite circle_Back_Sprite, circle_Middle_Sprite, circle_Front_Sprite;
        public SceneObject[] button_Direction_Objs;
        public readonly _Layout _layout = new _Layout();
        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_Close = 91.5f; } }

        /// <summary>The eight direction labels in the order of the direction ids.</summary>
        public Label[] direction_Labels => new[]
        {
            surface_Text_North_Label, surface_Text_North_East_Label, surface_Text_East_Label, surface_Text_South_East_Label,
            surface_Text_South_Label, surface_Text_South_West_Label, surface_Text_West_Label, surface_Text_North_West_Label,
        };

        static readonly Tile_Sprite__School school = new Tile_Sprite__School();

        /// <summary>One spoken direction per source, North first, in each voice language; gathered by language into <see cref="voices"/>.</summary>
        public AudioSource[] voice_Chinese, voice_English, voice_Japanese;
        public AudioSource[,] voices;

        public void Init()
        {
            PosSetY(anchor_Top_Obj, _Screen._anchor.height_Half);
            voices = UI__Gameplay__Gadget__Voices.Grid(voice_Chinese, voice_English, voice_Japanese);
            PosSetX(button_Close_Obj, _layout.position_X.button_Close * Global.layout.direction);
        }

        /// <summary>
        /// Frame, dial and letter colours by tile, in tile order white, grey, black, brown B, yellow, red, blue A, pink:
        /// C1 to C6, dial 1, dial 2, the north letter, the east, south and west letters.
        /// </summary>
        static Color[][] Colours()
        {
            var g = _Palette._grey; var r = _Palette._red; var b = _Palette._blue; var br = _Palette._brown; var o = _Palette._orange;
            var y = _Palette._yellow; var p = _Palette._pink; var w = _Palette.white; var green = _Palette._green.light;
            return new[]
            {
                new[] { g._45, g._30, g._10, w, g._45, w, b.a._2, w, r._2_5, w },
                new[] { g._65, g._60, g._40, g._15, g._65, g._15, w, g._95, _Palette.red, g._95 },
                new[] { g._95, g._90, g._90, g._80, g._95, g._75, g._95, w, green, green },
                new[] { br.b._4_25, br.b._3, br.b._2_25, o.b._2_25, br.b._3_75, br.b._1, br.a._1, br.a._2_25, _Palette.red, br.a._2_75 },
                new[] { o.b._4, o.b._3_5, o.b._2_25, y._3, o.b._4, y._2_5, y._1, g._95, _Palette.red, g._95 },
                new[] { r._4_25, r._3_5, r._2_75, r._2, r._4_25, r._2, r._0_5, g._95, g._95, g._95 },
                new[] { b.a._4_5, b.a._3_75, b.a._2_75, b.a._1, b.a._4_5, b.a._1, w, b.a._1_5, _Palette.red, b.a._2_5 },
                new[] { p.a._2_5, p.a._2_25, p.a._2, p.a._0_75, p.a._2_5, p.a._0_75, w, p.a._1_5, p.a._2_75, p.a._2 },
            };
        }

        /// <summary>Colours the panel like compass tile Tile_id; any other tile leaves the template's colours.</summary>
        public void Colour(int Tile_id)
        {
            var t = _Tile.id.school.compass;
            int[] tiles = { t.white, t.grey, t.black, t.brown_B, t.yellow, t.red, t.blue_A, t.pink };
            int k = System.Array.IndexOf(tiles, Tile_id);
            if (k < 0) return;
            var c = Colours()[k];
            Sprite_Color(top_Back_Back_Sprite, c[0]);
            Sprite_Color(top_Back_Front_Sprite, c[1]);
            Sprite_Color(top_Front_Back_Sprite, c[2]);
            Sprite_Color(border_Middle_Sprite, c[2]);
            Sprite_Color(top_Front_Front_Sprite, c[3]);
            Sprite_Color(border_Back_Sprite, c[4]);
            Sprite_Color(border_Front_Sprite, c[5]);
            Sprites_Color(surface_Color_1_Sprites, c[6]);
            Sprites_Color(surface_Color_2_Sprites, c[7]);
            Sprites_Color(angle_Sprites, c[7]);
            foreach (var l in surface_Color_2_Labels) Label_Colour(l, c[7]);
            foreach (var l in angle_Labels) Label_Colour(l, c[7]);
            Label_Colour(surface_Text_North_Label, c[8]);
            Label_Colour(surface_Text_East_Label, c[9]);
            Label_Colour(surface_Text_South_Label, c[9]);
            Label_Colour(surface_Text_West_Label, c[9]);

            Sprite_Color(hand_North_Back_Sprite, _Palette._red._3_5);
            Sprite_Color(hand_North_Front_Sprite, _Palette.red);
            var (south_Back, south_Front) =
                school.Term_Compass__Hand__Red_White(Tile_id) ? (_Palette._grey._30, _Palette.white)
                : school.Term_Compass__Hand__Red_Blue(Tile_id) ? (_Palette._blue.a._3_5, _Palette._blue.a._2)
                : school.Term_Compass__Hand__Red_Black(Tile_id) ? (_Palette._grey._95, _Palette._grey._85)
                : school.Term_Compass__Hand__Red_Yellow(Tile_id) ? (_Palette._orange.b._2_5, _Palette._yellow._3)
                : (_Palette._pink.a._2_25, _Palette._pink.a._1);
            Sprite_Color(hand_South_Back_Sprite, south_Back);
            Sprite_Color(hand_South_Front_Sprite, south_Front);
            bool white_Circle = school.Term_Compass__Middle_Circle__White(Tile_id);
            Sprite_Color(circle_Back_Sprite, white_Circle ? _Palette._grey._50 : _Palette._orange.b._3_5);
            Sprite_Color(circle_Middle_Sprite, white_Circle ? _Palette._grey._30 : _Palette._orange.b._2_25);
            Sprite_Color(circle_Front_Sprite, white_Circle ? _Palette.white : _Palette._yellow._3);
        }

        static void Label_Colour(Label L, Color C)
        {
            if (L == null) return;
            if (L.color != C) L.color = C;
            if (L.effectColor != C) L.effectColor = C;
        }
    }
}
