// Stand-in until the dressing catalogue and its codec arrive: the slots, part states and held-item ids the
// character model and the tile and held-item conversions name, and the text form the world saves write. The held-item ids are numbered in catalogue order when the dressing
// tables load; the rest here from 0 in declaration order. There is one body per idle style (body b has style b), so
// a pose can be resolved for each style before the body table is read.
namespace Zuno
{
    public partial class _Dressing
    {
        public static readonly _Id _id = new _Id();
        public static readonly Type_ _type = new Type_();
        public static readonly Face_ _face = new Face_();
        public static readonly Handheld_ _handheld = new Handheld_();

        public sealed class Type_
        {
            public int face, head, hat, body, foot, handheld;
            public readonly Color_ _color = new Color_();
            public int number;
            public sealed class Color_ { public int head, body, hair, eyeball, eyelid, nose, mouth; }
        }

        public sealed class Face_
        {
            public readonly Direction_ direction = new Direction_();
            public readonly Nose_ nose = new Nose_();
            public readonly Eyes_ eyes = new Eyes_();
            public readonly Mouth_ mouth = new Mouth_();
            public readonly Beard_ beard = new Beard_();

            public sealed class Direction_ { public int standard, side, front, number; }
            public sealed class Nose_ { public int standard, side, number; }
            public sealed class Eyes_
            {
                public readonly State_ state = new State_();
                public sealed class State_ { public int standard, blink, tumble, kiss, defecate, sleep, shy, sneeze, tear, number; }
            }
            public sealed class Mouth_
            {
                public readonly State_ state = new State_();
                public sealed class State_ { public int standard, side, horizontal, vertical, sneeze, defecate, piss, _null, number; }
            }
            public sealed class Beard_
            {
                public readonly State_ state = new State_();
                public sealed class State_ { public int standard, horizontal, vertical, number; }
            }
        }

        public sealed class Handheld_
        {
            public readonly State__ __state = new State__();

            public sealed class State__
            {
                public int idle;
                public readonly Two stun = new Two();
                public int pick, squat, tumble, down;
                public readonly Run_ run = new Run_();
                public int dash, brake, slide;
                public readonly Walk_ walk = new Walk_();
                public int jump, fly;
                public readonly Press_Down_ press_Down = new Press_Down_();
                public readonly Action_ action = new Action_();
                public int stand, slant;
                public readonly Sit_ sit = new Sit_();
                public int kneel;
                public readonly Defecate_ defecate = new Defecate_();
                public int tourist_Train;
                public readonly Give_ give = new Give_();
                public readonly Smell_Flower_ smell_Flower = new Smell_Flower_();
                public readonly Drink_ drink = new Drink_();
                public readonly Tissue_ tissue = new Tissue_();
                public readonly Umberlla_ umberlla = new Umberlla_();
                public readonly Broom_ broom = new Broom_();
                public int watering;
                public readonly Blow_Bubble_ blow_Bubble = new Blow_Bubble_();
                public readonly Whistle_ whistle = new Whistle_();
                public int trumpet;
                public readonly Slash_ slash = new Slash_();
                public int gun_Shoot, number;

                public sealed class Two { public int _1, _2; }
                public sealed class Run_ { public int _1, _2, _3, _4, _5, _8; }
                public sealed class Walk_ { public int back, front; }
                public sealed class Press_Down_ { public int ready, down; }
                public sealed class Action_ { public int large, small; }
                public sealed class Sit_
                {
                    public readonly Side_ side = new Side_();
                    public readonly Front_ front = new Front_();
                    public sealed class Side_ { public int standard, jump; }
                    public sealed class Front_ { public int standard, kiss; }
                }
                public sealed class Defecate_
                {
                    public readonly Side_ side = new Side_();
                    public readonly Front_ front = new Front_();
                    public sealed class Side_ { public int action; }
                    public sealed class Front_ { public int action, end; }
                }
                public sealed class Give_ { public int squat_Kneel_Ready; }
                public sealed class Smell_Flower_ { public int side, front; }
                public sealed class Drink_ { public int ready, action; }
                public sealed class Tissue_
                {
                    public readonly Sneeze_ sneeze = new Sneeze_();
                    public readonly Defecate_ defecate = new Defecate_();
                    public sealed class Sneeze_
                    {
                        public readonly Standard_ standard = new Standard_();
                        public readonly Sit_Front_ sit_Front = new Sit_Front_();
                        public sealed class Standard_ { public int ready, action; }
                        public sealed class Sit_Front_ { public int action; }
                    }
                    public sealed class Defecate_ { public int side, front; }
                }
                public sealed class Umberlla_ { public int up, air_Float; }
                public sealed class Broom_
                {
                    public int sweep;
                    public readonly Fly_ fly = new Fly_();
                    public sealed class Fly_ { public int _float, move, turn; }
                }
                public sealed class Blow_Bubble_ { public int side_Ready; }
                public sealed class Whistle_
                {
                    public readonly Standard_ standard = new Standard_();
                    public int side, front;
                    public sealed class Standard_ { public int ready, action; }
                }
                public sealed class Slash_
                {
                    public readonly Way down = new Way();
                    public readonly Way up = new Way();
                    public int brake, sit_Front_Ready;
                    public sealed class Way { public int ready, action; }
                }
            }
        }

        public sealed class _Id
        {
            public readonly Handheld handheld = new Handheld();
            public int[] _defaults = new int[13];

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

        // The text form as the world saves write it: key + ":" + the item's data name per slot, joined by ",".
        // Until the catalogue is read, every slot holds only its default item.
        public static readonly string[] data_Keys =
        {
            "Face", "Head", "Hat", "Body", "Foot", "Handheld", "Color__Head", "Color__Body", "Color__Hair", "Color__Eyeball",
            "Color__Eyelid", "Color__Nose", "Color__Mouth",
        };
        public static Common[][] _commons = Commons__Standard();

        public sealed class Common { public string data_Name = ""; }

        static Common[][] Commons__Standard()
        {
            var c = new Common[13][];
            for (int i = 0; i < c.Length; i++) c[i] = new[] { new Common { data_Name = "standard" } };
            return c;
        }

        static int Item(int Slot, int Id) => Id >= 0 && Id < _commons[Slot].Length ? Id : _id._defaults[Slot];

        public static string Id_To_String(int[] Dressing_Id)
        {
            var parts = new string[data_Keys.Length];
            for (int i = 0; i < parts.Length; i++)
            {
                int id = Dressing_Id != null && i < Dressing_Id.Length ? Dressing_Id[i] : _id._defaults[i];
                parts[i] = data_Keys[i] + ":" + _commons[i][Item(i, id)].data_Name;
            }
            return string.Join(",", parts);
        }

        /// <summary>Each slot takes the item named by the first pair with its key, else its default item.</summary>
        public static void String_To_Id(ref int[] Dressings, string Data)
        {
            if (Dressings == null || Dressings.Length != data_Keys.Length) Dressings = new int[data_Keys.Length];
            string[] pairs = (Data ?? "").Split(',');
            for (int i = 0; i < data_Keys.Length; i++)
            {
                Dressings[i] = _id._defaults[i];
                for (int p = 0; p < pairs.Length; p++)
                {
                    int colon = pairs[p].IndexOf(':');
                    if (colon < 0 || pairs[p].Substring(0, colon) != data_Keys[i]) continue;
                    string name = pairs[p].Substring(colon + 1);
                    for (int k = 0; k < _commons[i].Length; k++)
                        if (_commons[i][k].data_Name == name) { Dressings[i] = k; break; }
                    break;
                }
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
            i = -1;
            MyBehaviour.Orders(ref i, _type);
            i = -1;
            MyBehaviour.Orders(ref i, _face.direction);
            i = -1;
            MyBehaviour.Orders(ref i, _face.nose);
            i = -1;
            MyBehaviour.Orders(ref i, _face.eyes.state);
            // The mouths count the seven that draw: the empty mouth shares the count.
            i = -1;
            var m = _face.mouth.state;
            MyBehaviour.Order(ref i, ref m.standard);
            MyBehaviour.Order(ref i, ref m.side);
            MyBehaviour.Order(ref i, ref m.horizontal);
            MyBehaviour.Order(ref i, ref m.vertical);
            MyBehaviour.Order(ref i, ref m.sneeze);
            MyBehaviour.Order(ref i, ref m.defecate);
            MyBehaviour.Order(ref i, ref m.piss);
            MyBehaviour.Order(ref i, ref m._null);
            m.number = i;
            i = -1;
            MyBehaviour.Orders(ref i, _face.beard.state);
            i = -1;
            MyBehaviour.Orders(ref i, _handheld.__state);
        }
    }
}
