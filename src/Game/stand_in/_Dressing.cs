// Stand-in until the dressing catalogue arrives: the held-item ids the tile and held-item conversions name,
// numbered in catalogue order when the dressing tables load; the body idle styles and one body per style, so a
// pose can be resolved for each style before the body table is read.
namespace Zuno
{
    public partial class _Dressing
    {
        public static readonly _Id _id = new _Id();

        public sealed class _Id
        {
            public readonly Handheld handheld = new Handheld();

            /// <summary>The held items, numbered from 0 in declaration order; the empty hand is 0.</summary>
            public sealed class Handheld
            {
                public readonly Empty empty = new Empty();
                public readonly Flower flower = new Flower();
                public readonly Rose rose = new Rose();
                public readonly Torch torch = new Torch();
                public readonly Cup cup = new Cup();
                public readonly Carton carton = new Carton();
                public readonly Bottle bottle = new Bottle();
                public readonly Tissue tissue = new Tissue();
                public readonly Umberlla umberlla = new Umberlla();
                public readonly Broom broom = new Broom();
                public readonly Watering_Can watering_Can = new Watering_Can();
                public readonly Bottle_Bubble bottle_Bubble = new Bottle_Bubble();
                public readonly Whistle whistle = new Whistle();
                public readonly Trumpet trumpet = new Trumpet();
                public readonly _Laser_Item light_Saber = new _Laser_Item();
                public readonly _Laser_Item laser_Gun = new _Laser_Item();

                public sealed class Empty { public int standard, kiss, air_Kiss, hand_In_Hand, clapping, slap, rock_Paper_Scissors, fart; }

                public sealed class Flower
                {
                    public readonly Color_ single = new Color_();
                    public readonly Color_ step_2 = new Color_();
                    public readonly Color_ step_1 = new Color_();

                    public sealed class Color_ { public int yellow, red, green, blue, white; }
                }

                public sealed class Rose { public int red, pink, yellow, white; }
                public sealed class Torch { public int yellow, red, green, blue, purple; }

                public sealed class Cup
                {
                    public readonly White mug = new White();
                    public readonly White tea = new White();
                    public int eastern;
                    public readonly Glass_Long glass_Long = new Glass_Long();
                    public int beer;
                    public readonly Glass_Wine glass_Wine = new Glass_Wine();
                    public readonly Glass_Juice glass_Juice = new Glass_Juice();

                    public sealed class White { public int white; }
                    public sealed class Glass_Long { public int blue_A, white, brown_B, red, orange_B, yellow, green_A, purple_B; }
                    public sealed class Glass_Wine { public int red_Dark, red, orange_B, yellow, green_A, purple_B; }
                    public sealed class Glass_Juice { public int red, orange_B, yellow, green_A, purple_B; }
                }

                public sealed class Carton
                {
                    public readonly Rectangle rectangle = new Rectangle();
                    public sealed class Rectangle { public int milk, lemon_Tea; }
                }

                public sealed class Bottle
                {
                    public readonly Wine wine = new Wine();
                    public sealed class Wine { public int green_B_White, brown_B_Brown_A, red_Dark_Brown_B, yellow_Black, yellow_Black_White; }
                }

                public sealed class Tissue { public int white; }

                public sealed class Umberlla
                {
                    public readonly Color_ close = new Color_();
                    public readonly Color_ open = new Color_();

                    public sealed class Color_
                    {
                        public int red, orange_A, orange_B, yellow, green_A, green_B, greenblue, blue_A, blue_B, purple_B, pink_A, brown_A, brown_B, black, white;
                    }
                }

                public sealed class Broom
                {
                    public readonly Hard hard = new Hard();
                    public readonly Soft soft = new Soft();
                    public readonly Color_ _color = new Color_();

                    public sealed class Hard { public int brown_B; }

                    public sealed class Soft
                    {
                        public readonly Brown_B brown_B = new Brown_B();
                        public readonly Yellow yellow = new Yellow();

                        public sealed class Brown_B { public int brown_B, red; }
                        public sealed class Yellow { public int brown_B, black; }
                    }

                    public sealed class Color_ { public int red, orange, yellow, green, blue, purple, pink, black, white; }
                }

                public sealed class Watering_Can { public int red, orange_A, yellow, green_A, blue_A, purple_B, pink_A; }
                public sealed class Bottle_Bubble { public int _color, yellow, green, blue, pink, white; }
                public sealed class Whistle { public int grey, red, orange_A, orange_B, yellow, green_A, green_B, blue_A, blue_B, purple, pink, black; }

                public sealed class Trumpet
                {
                    public int golden, silver, green_Light, blue_Light, red, orange_B, green_A, blue_A, purple_B, pink_A, black;
                    public int yellow__White, yellow__Orange_B, yellow__Green_Light, blue_Light__Blue_A, pink_A__Red, black__Red;
                }

                public sealed class _Laser_Item { public int red, yellow, green, blue, purple, pink, white; }

                public int number;
            }
        }

        /// <summary>Numbers the held-item ids from 0, the count last.</summary>
        public static void Init__Id__Handheld()
        {
            int i = -1;
            Id_Tree.Order(ref i, _id.handheld);
        }

        public static readonly _Body _body = new _Body();
        public static Types.Bodys[] bodys;

        public sealed class _Body
        {
            public readonly Idle idle = new Idle();

            public sealed class Idle
            {
                public int standard;
                public readonly Droop droop = new Droop();
                public int pocket, slim, kimono;

                public sealed class Droop { public int standard, close; }
            }
        }

        public static class Types
        {
            public sealed class Bodys
            {
                public readonly Body body = new Body();
                public sealed class Body { public int idle; }
            }
        }

        static _Dressing()
        {
            int i = -1;
            MyBehaviour.Orders(ref i, _body.idle);
            bodys = new Types.Bodys[i + 1];
            for (int b = 0; b < bodys.Length; b++)
            {
                bodys[b] = new Types.Bodys();
                bodys[b].body.idle = b;
            }
        }
    }
}
