// Stand-in until the furnishing, stage and Japanese object themes are built: the yes/no
// tests the linked tile unlocks ask of those themes, as the id ranges the themes will answer. When a theme lands,
// the links call its own test and its class here goes.
using _T = Zuno._Tile.Id;

namespace Zuno
{
    /// <summary>The kind tests of the themes not built yet, one class per theme, named as the theme names them.</summary>
    public sealed class Tile__Link__Terms
    {
        public readonly Home__Furniture__A _home_Furniture_A = new Home__Furniture__A();
        public readonly Home__Furniture__B _home_Furniture_B = new Home__Furniture__B();
        public readonly Home__Kitchen _home_Kitchen = new Home__Kitchen();
        public readonly Home__Entrance _home_Entrance = new Home__Entrance();
        public readonly Home__Garden _home_Garden = new Home__Garden();
        public readonly Stage _stage = new Stage();
        public readonly Japanese__Object _japanese_Object = new Japanese__Object();

        static _T I => _Tile.id;
        static bool In(int Id, int First, int Last) => MyExtension.Inside_Equal(Id, First, Last);

        public sealed class Home__Furniture__A
        {
            static _T.Home.Furniture.A A => I.home.furniture.a;

            public bool Term__Chair__Standard__One(int Id) =>
                In(Id, A.chair.one.a.brown_B.right, A.chair.one.a.black.front) || In(Id, A.hide.chair.one.a.brown_B.left, A.hide.chair.one.a.black.left);
            public bool Term__Chair__Standard__One__Color__Brown_B(int Id) => Three(Id, A.chair.one.a.brown_B.right, A.chair.one.a.brown_B.front, A.hide.chair.one.a.brown_B.left);
            public bool Term__Chair__Standard__One__Color__Brown_A(int Id) => Three(Id, A.chair.one.a.brown_A.right, A.chair.one.a.brown_A.front, A.hide.chair.one.a.brown_A.left);
            public bool Term__Chair__Standard__One__Color__Brown_B_Dark(int Id) => Three(Id, A.chair.one.a.brown_B_Dark.right, A.chair.one.a.brown_B_Dark.front, A.hide.chair.one.a.brown_B_Dark.left);
            public bool Term__Chair__Standard__One__Color__Black(int Id) => Three(Id, A.chair.one.a.black.right, A.chair.one.a.black.front, A.hide.chair.one.a.black.left);
            public bool Term__Chair__Standard__Two(int Id) => Term__Chair__Standard__Two__Color__White__Black(Id);
            public bool Term__Chair__Standard__Two__Color__White__Black(int Id) =>
                Three(Id, A.chair.two.b.white_Black.right, A.chair.two.b.white_Black.front, A.hide.chair.two.b.white_Black.left);
        }

        static bool Three(int Id, int A, int B, int C) => Id == A || Id == B || Id == C;

        public sealed class Home__Furniture__B
        {
            static _T.Home.Furniture.B B => I.home.furniture.b;
            static bool Bed(int Id, _T.Home.Furniture.B.Bed._Bed Bed_, _T.Home.Furniture.B.Hide.Bed._Bed Hide) => Three(Id, Bed_.right, Bed_.front, Hide.left);

            public bool Term__Bed(int Id) => Term__Bed__Color__Brown_B(Id) || Term__Bed__Color__Light(Id);
            public bool Term__Bed__Color__Brown_B(int Id) =>
                In(Id, B.bed.brown_B.pink_B.right, B.bed.brown_B.white.front) || In(Id, B.hide.bed.brown_B.pink_B.left, B.hide.bed.brown_B.white.left);
            public bool Term__Bed__Color__Light(int Id) =>
                In(Id, B.bed.light.orange.white.right, B.bed.light.pink.color.front) || In(Id, B.hide.bed.light.orange.white.left, B.hide.bed.light.pink.color.left);

            public bool Term__Bed__Color__Brown_B__Pink_B(int Id) => Bed(Id, B.bed.brown_B.pink_B, B.hide.bed.brown_B.pink_B);
            public bool Term__Bed__Color__Brown_B__Orange_B(int Id) => Bed(Id, B.bed.brown_B.orange_B, B.hide.bed.brown_B.orange_B);
            public bool Term__Bed__Color__Brown_B__Green_B(int Id) => Bed(Id, B.bed.brown_B.green_B, B.hide.bed.brown_B.green_B);
            public bool Term__Bed__Color__Brown_B__Blue_B(int Id) => Bed(Id, B.bed.brown_B.blue_B, B.hide.bed.brown_B.blue_B);
            public bool Term__Bed__Color__Brown_B__Purple_B(int Id) => Bed(Id, B.bed.brown_B.purple_B, B.hide.bed.brown_B.purple_B);
            public bool Term__Bed__Color__Brown_B__White(int Id) => Bed(Id, B.bed.brown_B.white, B.hide.bed.brown_B.white);
            public bool Term__Bed__Color__Light__Orange__White(int Id) => Bed(Id, B.bed.light.orange.white, B.hide.bed.light.orange.white);
            public bool Term__Bed__Color__Light__Orange__Color(int Id) => Bed(Id, B.bed.light.orange.color, B.hide.bed.light.orange.color);
            public bool Term__Bed__Color__Light_Green__White(int Id) => Bed(Id, B.bed.light.green.white, B.hide.bed.light.green.white);
            public bool Term__Bed__Color__Light_Green__Color(int Id) => Bed(Id, B.bed.light.green.color, B.hide.bed.light.green.color);
            public bool Term__Bed__Color__Light_Blue__White(int Id) => Bed(Id, B.bed.light.blue.white, B.hide.bed.light.blue.white);
            public bool Term__Bed__Color__Light_Blue__Color(int Id) => Bed(Id, B.bed.light.blue.color, B.hide.bed.light.blue.color);
            public bool Term__Bed__Color__Light_Pink__White(int Id) => Bed(Id, B.bed.light.pink.white, B.hide.bed.light.pink.white);
            public bool Term__Bed__Color__Light_Pink__Color(int Id) => Bed(Id, B.bed.light.pink.color, B.hide.bed.light.pink.color);
        }

        public sealed class Home__Kitchen
        {
            static _T.Home.Kitchen.Broom.Right R => I.home.kitchen.broom.right;
            static _T.Home.Kitchen.Hide.Broom.Left L => I.home.kitchen.hide.broom.left;

            public bool Term__Broom__Soft(int Id) => In(Id, R.soft.brown_B.brown_B, R.soft.yellow.black) || In(Id, L.soft.brown_B.brown_B, L.soft.yellow.black);
            public bool Term__Broom__Color(int Id) => In(Id, R._color.red, R._color.white) || In(Id, L._color.red, L._color.white);

            public bool Term__Broom__Soft__Brown_B__Red(int Id) => Id == R.soft.brown_B.red || Id == L.soft.brown_B.red;
            public bool Term__Broom__Soft__Yellow__Brown_B(int Id) => Id == R.soft.yellow.brown_B || Id == L.soft.yellow.brown_B;
            public bool Term__Broom__Soft__Yellow__Black(int Id) => Id == R.soft.yellow.black || Id == L.soft.yellow.black;
            public bool Term__Broom__Color__Red(int Id) => Id == R._color.red || Id == L._color.red;
            public bool Term__Broom__Color__Orange(int Id) => Id == R._color.orange || Id == L._color.orange;
            public bool Term__Broom__Color__Yellow(int Id) => Id == R._color.yellow || Id == L._color.yellow;
            public bool Term__Broom__Color__Green(int Id) => Id == R._color.green || Id == L._color.green;
            public bool Term__Broom__Color__Blue(int Id) => Id == R._color.blue || Id == L._color.blue;
            public bool Term__Broom__Color__Purple(int Id) => Id == R._color.purple || Id == L._color.purple;
            public bool Term__Broom__Color__Pink(int Id) => Id == R._color.pink || Id == L._color.pink;
            public bool Term__Broom__Color__Black(int Id) => Id == R._color.black || Id == L._color.black;
            public bool Term__Broom__Color__White(int Id) => Id == R._color.white || Id == L._color.white;
        }

        public sealed class Home__Entrance
        {
            static _T.Home.Entrance E => I.home.entrance;

            static bool Umberlla_(int Id, _T.Home.Entrance.Umberlla_ U) => In(Id, U.red, U.white);

            public bool Term__Umberlla(int Id) =>
                Umberlla_(Id, E.umberlla.close.right) || Umberlla_(Id, E.umberlla.open.right) || Umberlla_(Id, E.hide.umberlla.close.left) || Umberlla_(Id, E.hide.umberlla.open.left);

            // One colour, standing alone either way or in any of the six racks; the black frame's red umbrella is its menu tile.
            static bool Color_(int Id, System.Func<_T.Home.Entrance.Umberlla_, int> Color, int Black_Frame)
            {
                var h = E.hide.umberlla.rack;
                return Id == Color(E.umberlla.close.right) || Id == Color(E.umberlla.open.right) || Id == Color(E.hide.umberlla.close.left)
                    || Id == Color(E.hide.umberlla.open.left) || Id == Black_Frame || Id == Color(h.frame._grey.umberlla)
                    || Id == Color(h.frame._brown_B_Light.umberlla) || Id == Color(h.frame._brown_B_Dark.umberlla)
                    || Id == Color(h.bucket._grey_Black.umberlla) || Id == Color(h.bucket._black_Yellow.umberlla);
            }

            static _T.Home.Entrance.Hide.Umberlla.Rack.Frame._Black.Umberlla B => E.hide.umberlla.rack.frame._black.umberlla;

            public bool Term__Umberlla__Color__Red(int Id) => Color_(Id, u => u.red, E.umberlla.rack.frame._black.umberlla.red);
            public bool Term__Umberlla__Color__Orange_A(int Id) => Color_(Id, u => u.orange_A, B.orange_A);
            public bool Term__Umberlla__Color__Orange_B(int Id) => Color_(Id, u => u.orange_B, B.orange_B);
            public bool Term__Umberlla__Color__Yellow(int Id) => Color_(Id, u => u.yellow, B.yellow);
            public bool Term__Umberlla__Color__Green_A(int Id) => Color_(Id, u => u.green_A, B.green_A);
            public bool Term__Umberlla__Color__Green_B(int Id) => Color_(Id, u => u.green_B, B.green_B);
            public bool Term__Umberlla__Color__Greenblue(int Id) => Color_(Id, u => u.greenblue, B.greenblue);
            public bool Term__Umberlla__Color__Blue_A(int Id) => Color_(Id, u => u.blue_A, B.blue_A);
            public bool Term__Umberlla__Color__Blue_B(int Id) => Color_(Id, u => u.blue_B, B.blue_B);
            public bool Term__Umberlla__Color__Purple_B(int Id) => Color_(Id, u => u.purple_B, B.purple_B);
            public bool Term__Umberlla__Color__Pink_A(int Id) => Color_(Id, u => u.pink_A, B.pink_A);
            public bool Term__Umberlla__Color__Brown_A(int Id) => Color_(Id, u => u.brown_A, B.brown_A);
            public bool Term__Umberlla__Color__Brown_B(int Id) => Color_(Id, u => u.brown_B, B.brown_B);
            public bool Term__Umberlla__Color__Black(int Id) => Color_(Id, u => u.black, B.black);
            public bool Term__Umberlla__Color__White(int Id) => Color_(Id, u => u.white, B.white);

            public bool Term__Umberlla__Rack__Empty(int Id) =>
                In(Id, E.umberlla.rack.frame.black, E.umberlla.rack.frame.brown_B_Dark) || Id == E.umberlla.rack.bucket.grey_Black || Id == E.umberlla.rack.bucket.black_Yellow;
        }

        public sealed class Home__Garden
        {
            static _T.Home.Garden G => I.home.garden;

            public bool Term__Mailbox(int Id) => In(Id, G.mailbox.right.brown_B.red, G.mailbox.right.black.black) || In(Id, G.hide.mailbox.left.brown_B.red, G.hide.mailbox.left.black.black);

            static bool Top(int Id, System.Func<_T.Home.Garden.Mailbox_, int> Color)
            {
                var r = G.mailbox.right;
                var l = G.hide.mailbox.left;
                return Id == Color(r.brown_B) || Id == Color(r.white) || Id == Color(r.black) || Id == Color(l.brown_B) || Id == Color(l.white) || Id == Color(l.black);
            }

            public bool Term__Mailbox__Top__Red(int Id) => Top(Id, m => m.red);
            public bool Term__Mailbox__Top__Orange_A(int Id) => Top(Id, m => m.orange_A);
            public bool Term__Mailbox__Top__Green_B(int Id) => Top(Id, m => m.green_B);
            public bool Term__Mailbox__Top__Blue_B(int Id) => Top(Id, m => m.blue_B);
            public bool Term__Mailbox__Top__Purple_B(int Id) => Top(Id, m => m.purple_B);
            public bool Term__Mailbox__Top__Pink_B(int Id) => Top(Id, m => m.pink_B);
            public bool Term__Mailbox__Top__Brown_B(int Id) => Top(Id, m => m.brown_B);
            public bool Term__Mailbox__Top__White(int Id) => Top(Id, m => m.white);
            public bool Term__Mailbox__Top__Black(int Id) => Top(Id, m => m.black);

            static bool Flowers(int Id, _T.Nature.Object.Flowers_ F) => In(Id, F.single.yellow, F.rose.white);

            public bool Term__Potting(int Id) => Id == G.potting._orange_A.flower.single.yellow || In(Id, G.hide.potting.orange_A.flower.single.white, G.hide.potting.white.rose.white);
            public bool Term__Potting__Pot__Orange_A(int Id) =>
                Id == G.potting._orange_A.flower.single.yellow || In(Id, G.hide.potting.orange_A.flower.single.white, G.hide.potting.orange_A.rose.white);
            public bool Term__Potting__Pot__Red(int Id) => Flowers(Id, G.hide.potting.red);
            public bool Term__Potting__Pot__Orange_B(int Id) => Flowers(Id, G.hide.potting.orange_B);
            public bool Term__Potting__Pot__Green_A(int Id) => Flowers(Id, G.hide.potting.green_A);
            public bool Term__Potting__Pot__Blue_A(int Id) => Flowers(Id, G.hide.potting.blue_A);
            public bool Term__Potting__Pot__Purple_B(int Id) => Flowers(Id, G.hide.potting.purple_B);
            public bool Term__Potting__Pot__Pink_A(int Id) => Flowers(Id, G.hide.potting.pink_A);
            public bool Term__Potting__Pot__White(int Id) => Flowers(Id, G.hide.potting.white);

            public bool Term__Watering_Can(int Id) => In(Id, G.watering_Can.red.right, G.watering_Can.pink_A.right) || In(Id, G.hide.watering_Can.red.left, G.hide.watering_Can.pink_A.left);
            public bool Term__Watering_Can__Color__Red(int Id) => Id == G.watering_Can.red.right || Id == G.hide.watering_Can.red.left;
            public bool Term__Watering_Can__Color__Orange_A(int Id) => Id == G.watering_Can.orange_A.right || Id == G.hide.watering_Can.orange_A.left;
            public bool Term__Watering_Can__Color__Yellow(int Id) => Id == G.watering_Can.yellow.right || Id == G.hide.watering_Can.yellow.left;
            public bool Term__Watering_Can__Color__Green_A(int Id) => Id == G.watering_Can.green_A.right || Id == G.hide.watering_Can.green_A.left;
            public bool Term__Watering_Can__Color__Blue_A(int Id) => Id == G.watering_Can.blue_A.right || Id == G.hide.watering_Can.blue_A.left;
            public bool Term__Watering_Can__Color__Purple_B(int Id) => Id == G.watering_Can.purple_B.right || Id == G.hide.watering_Can.purple_B.left;
            public bool Term__Watering_Can__Color__Pink_A(int Id) => Id == G.watering_Can.pink_A.right || Id == G.hide.watering_Can.pink_A.left;
        }

        public sealed class Stage
        {
            static _T.Stage S => I.stage;

            public bool Term_Piano_Triangle(int Id) => Three(Id, S.piano.triangle.black.front, S.piano.triangle.black.right, S.hide.piano.triangle.black.left);
            public bool Term_Trumpet(int Id) => In(Id, S.trumpet.right.golden, S.trumpet.right.black__Red) || In(Id, S.hide.trumpet.left.golden, S.hide.trumpet.left.black__Red);

            static bool Trumpet(int Id, System.Func<_T.Stage.Trumpet_, int> Color) => Id == Color(S.trumpet.right) || Id == Color(S.hide.trumpet.left);

            public bool Term_Trumpet__Golden(int Id) => Trumpet(Id, t => t.golden);
            public bool Term_Trumpet__Silver(int Id) => Trumpet(Id, t => t.silver);
            public bool Term_Trumpet__Green_Light(int Id) => Trumpet(Id, t => t.green_Light);
            public bool Term_Trumpet__Blue_Light(int Id) => Trumpet(Id, t => t.blue_Light);
            public bool Term_Trumpet__Red(int Id) => Trumpet(Id, t => t.red);
            public bool Term_Trumpet__Orange_B(int Id) => Trumpet(Id, t => t.orange_B);
            public bool Term_Trumpet__Green_A(int Id) => Trumpet(Id, t => t.green_A);
            public bool Term_Trumpet__Blue_A(int Id) => Trumpet(Id, t => t.blue_A);
            public bool Term_Trumpet__Purple_B(int Id) => Trumpet(Id, t => t.purple_B);
            public bool Term_Trumpet__Pink_A(int Id) => Trumpet(Id, t => t.pink_A);
            public bool Term_Trumpet__Black(int Id) => Trumpet(Id, t => t.black);
            public bool Term_Trumpet__Yellow__White(int Id) => Trumpet(Id, t => t.yellow__White);
            public bool Term_Trumpet__Yellow__Orange_B(int Id) => Trumpet(Id, t => t.yellow__Orange_B);
            public bool Term_Trumpet__Yellow__Green_Light(int Id) => Trumpet(Id, t => t.yellow__Green_Light);
            public bool Term_Trumpet__Blue_Light__Blue_A(int Id) => Trumpet(Id, t => t.blue_Light__Blue_A);
            public bool Term_Trumpet__Pink_A__Red(int Id) => Trumpet(Id, t => t.pink_A__Red);
            public bool Term_Trumpet__Black__Red(int Id) => Trumpet(Id, t => t.black__Red);
        }

        public sealed class Japanese__Object
        {
            static _T.Japanese.Object J => I.japanese._object;

            public bool Term_Temple_Block(int Id) =>
                In(Id, J.temple_Block.brown_B_Light.right, J.temple_Block.pink.right) || In(Id, J.hide.temple_Block.brown_B_Light.left, J.hide.temple_Block.pink.left);
            public bool Term_Temple_Block_Block_Brown_B_Light(int Id) => Id == J.temple_Block.brown_B_Light.right || Id == J.hide.temple_Block.brown_B_Light.left;
            public bool Term_Temple_Block_Block_Brown_B(int Id) => Id == J.temple_Block.brown_B.right || Id == J.hide.temple_Block.brown_B.left;
            public bool Term_Temple_Block_Block_Brown_B_Dark(int Id) => Id == J.temple_Block.brown_B_Dark.right || Id == J.hide.temple_Block.brown_B_Dark.left;
            public bool Term_Temple_Block_Block_Black(int Id) => Id == J.temple_Block.black.right || Id == J.hide.temple_Block.black.left;
            public bool Term_Temple_Block_Block_Red(int Id) => Id == J.temple_Block.red.right || Id == J.hide.temple_Block.red.left;
            public bool Term_Temple_Block_Block_Golden(int Id) => Id == J.temple_Block.golden.right || Id == J.hide.temple_Block.golden.left;
            public bool Term_Temple_Block_Block_Pink(int Id) => Id == J.temple_Block.pink.right || Id == J.hide.temple_Block.pink.left;

            public bool Term_Flag_Carp(int Id) =>
                In(Id, J.flag_Carp.pole.yellow, J.flag_Carp.carp.pink_B.right) || In(Id, J.hide.flag_Carp._color.left, J.hide.flag_Carp.carp.pink_B.left);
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
}
