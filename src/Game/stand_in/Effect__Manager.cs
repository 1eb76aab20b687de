using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the pooled sprite effects: the effect ids and kinds their callers name, a pool of entries that only
    /// remembers what was started, and a log a test can read. Nothing is drawn and no entry ends on its own.
    /// </summary>
    public sealed partial class Effect__Manager : Component
    {
        public static readonly Id _id = new Id();
        public Effect__Type__Tile _tile = new Effect__Type__Tile();
        /// <summary>A touch at a point pops a bubble or a kiss there: none are flying yet.</summary>
        public bool Term__Interact__Point(Vector2 Point) => false;
        public readonly Effect__Type__Instrument _instrument = new Effect__Type__Instrument();
        public readonly Effect__Type__Movement _movement = new Effect__Type__Movement();
        public readonly Handheld _handheld = new Handheld();
        public int started;
        public readonly List<Started> log = new List<Started>();
        readonly List<Entry> pool = new List<Entry>();
        int serial;
        public readonly Common common = new Common();
        public readonly Tile_ tile = new Tile_();
        public sealed class Common { public readonly Vector2 position = Vector2.zero; }

        /// <summary>The tile sparkle's look, which the UI's unlock sparkle borrows.</summary>
        public sealed class Tile_
        {
            public readonly Look tile = new Look();
            public sealed class Look
            {
                public readonly string sprite_Name = "Effect_Tile_Sparkle";
                public readonly Sprite_ sprite = new Sprite_();
                public sealed class Sprite_ { public readonly int size = 16, step_Max = 4; public readonly float interval = 0.05f; }
            }
        }

        static Effect__Manager()
        {
            int count = -1;
            MyBehaviour.Orders(ref count, _id);
        }

        public sealed class Id
        {
            public Tile tile = new Tile();
            public int explode;
            public int move_Smoke, raindrop, watering;
            public readonly Fart fart = new Fart();
            public readonly Whistle whistle = new Whistle();
            public readonly Broom broom = new Broom();
            public readonly Instrument instrument = new Instrument();
            public readonly Liquid liquid = new Liquid();
            public int eat, heart, clapping, rock_Paper_Scissors, gun_Shoot;
            public int slap;
            public int hand_In_Hand__Join;
            public int clink;
            public readonly Hit hit = new Hit();
            public sealed class Hit { public int spark; }
            public readonly Press_Down press_Down = new Press_Down();
            public sealed class Press_Down { public int hit, smoke; }
            public readonly Speed_Line speed_Line = new Speed_Line();
            public sealed class Speed_Line { public int vertical; }
            public readonly Air_Kiss air_Kiss = new Air_Kiss();
            public readonly Sneeze sneeze = new Sneeze();
            public readonly Bubble bubble = new Bubble();

            public sealed class Air_Kiss { public int heart; }
            public sealed class Sneeze { public int side, front; }
            public sealed class Bubble { public readonly Colour size_1 = new Colour(), size_2 = new Colour(), size_3 = new Colour(); }
            public sealed class Colour { public int yellow, green, blue, pink, white; }

            public sealed class Tile
            {
                public int add;
                public int remove;
            }

            public sealed class Fart { public int standard, charge; }
            public sealed class Whistle { public int front, side; }
            public sealed class Broom { public int star, sweep; }
            public sealed class Instrument { public int musical_Note, drum_Kit, temple_Block, taiko; }
            public sealed class Liquid { public int bubble, lava, splash_Middle, ripple; }
        }

        public sealed class Handheld
        {
            // The hit-spark bursts asked for, where and in which colour.
            public readonly List<(Vector2 position, Color color)> sparks = new List<(Vector2, Color)>();
            public readonly Hit_Spark _hit_Spark = new Hit_Spark();
            public sealed class Hit_Spark { public int number = 10; }

            public void Hit_Spark_(Vector2 Position, Color Color_)
            {
                if (sparks.Count < 1000) sparks.Add((Position, Color_));
            }

            public readonly Gun_Shoot _gun_Shoot = new Gun_Shoot();
            public sealed class Gun_Shoot
            {
                public readonly Type_ type = new Type_();
                public sealed class Type_ { public int red = 0, yellow = 1, green = 2, blue = 3, purple = 4, pink = 5, white = 6; }
            }
        }

        /// <summary>One started effect as its caller asked for it.</summary>
        public struct Started
        {
            public int id, type, direction;
            public Vector2 position;
            public float angle, speed;
            public Color color;
        }

        struct Entry { public int id, serial; public bool active; }

        public void Init() { }
        // The player's umbrella sheds rain drops from here each frame.
        public Player__State__Standard__Action__Handheld handheld;
        public void _Update() => handheld?.Umberlla__Effect__Update();

        // The boxes a slash popped and the points a broom swept, in order: nothing flies yet to be popped or pushed.
        public readonly List<(Vector2 position, Vector2 radius)> rects = new List<(Vector2, Vector2)>();
        public readonly List<Vector2> sweeps = new List<Vector2>();
        public void Interact__Rect(Vector2 Position, Vector2 Radius) { if (rects.Count < 1000) rects.Add((Position, Radius)); }
        public void Interact__Broom_Sweep(Vector2 Position) { if (sweeps.Count < 1000) sweeps.Add(Position); }
        // The segments a shot flew: nothing flies yet to be popped.
        public int acrosses;
        public void Interact__Across(Vector2 Position, Vector2 Speed, Vector2 Position_Prev, Vector2 Position_New) => acrosses++;

        int Start(int Effect_Id, Vector2 Position, int Type, int Direction, float Angle, float Speed, Color Color_)
        {
            started++;
            if (log.Count < 1000) log.Add(new Started { id = Effect_Id, position = Position, type = Type, direction = Direction, angle = Angle, speed = Speed, color = Color_ });
            int slot = 0;
            while (slot < pool.Count && pool[slot].active) slot++;
            var e = new Entry { id = Effect_Id, serial = ++serial, active = true };
            if (slot == pool.Count) pool.Add(e);
            else pool[slot] = e;
            return slot;
        }

        public int _Set(int Effect_Id, Vector2 Position, int Direction) => Start(Effect_Id, Position, 0, Direction, 0f, 0f, Color.white);
        // The owners of the effects started with one, in order.
        public readonly List<string> parents = new List<string>();

        public int Set__Parent(int Effect_Id, Vector2 Position, string Parent, int Direction)
        {
            if (parents.Count < 1000) parents.Add(Parent);
            return Start(Effect_Id, Position, 0, Direction, 0f, 0f, Color.white);
        }

        /// <summary>The effect at the point in front of a body, facing its way.</summary>
        public int Position_Offset(int Effect_Id, Physics__Manager.Physics Phy, Vector2 Offset) =>
            _Set(Effect_Id, Phy.position.world + new Vector2(Offset.x * Phy.direction, Offset.y), Phy.direction);
        public int Set__Type(int Effect_Id, Vector2 Position, int Type, int Direction) => Start(Effect_Id, Position, Type, Direction, 0f, 0f, Color.white);
        public int Set__Type__Color(int Effect_Id, Vector2 Position, int Type, Color Color_, int Direction) =>
            Start(Effect_Id, Position, Type, Direction, 0f, 0f, Color_);
        public int Set__Move__Color(int Effect_Id, Vector2 Position, float Move_Angle, float Move_Speed, float Color_R, float Color_G, float Color_B) =>
            Start(Effect_Id, Position, 0, 0, Move_Angle, Move_Speed, new Color(Color_R, Color_G, Color_B, 1f));

        /// <summary>Ends the pool entry at once (a watering spray would fade first).</summary>
        public void End__Check(int List_Id)
        {
            if (List_Id < 0 || List_Id >= pool.Count) return;
            var e = pool[List_Id];
            e.active = false;
            pool[List_Id] = e;
        }

        /// <summary>The start number of a running entry of that effect kind, or -1: a reused entry has another number.</summary>
        public int Serial(int List_Id, int Effect_Id)
        {
            if (List_Id < 0 || List_Id >= pool.Count) return -1;
            var e = pool[List_Id];
            return e.active && e.id == Effect_Id ? e.serial : -1;
        }
    }
}
