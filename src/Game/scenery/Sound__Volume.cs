/*
 * Holds a tree of loudness numbers read by path, such as se.footstep.leather.pave._1, with no
 * logic beyond constructors. Creating one Sound__Volume builds the whole tree through field
 * initialisers, none of which depends on another. One-off cues are readonly floats or Pairs, while
 * ambient loops are Levels, which join a fixed max to a writable current. Only the current fields,
 * in Level and in Background, can change after construction. They belong to the instance, so the
 * code that writes them and the code that reads them must hold the same object.
 */
namespace Zuno.Scenery
{
    /// <summary>
    /// How loud each cue plays, 0 to 1, before the player's setting for its kind of sound. The ambient loops also keep
    /// the level in force, which follows how much of the world the player hears.
    /// </summary>
    public sealed class Sound__Volume
    {
        public readonly Bgm bgm = new Bgm();
        public readonly Se se = new Se();
        public readonly Noise noise = new Noise();
        public readonly Background background = new Background();

        /// <summary>A loop's full level and the one it plays at now (silent until the ambience sets it).</summary>
        public sealed class Level
        {
            /// <summary>
            /// Has no initialiser, so it starts at 0. Being writable, it can be set through a
            /// readonly Level field, which only stops the Level itself from being replaced.
            /// </summary>
            public float current;
            public readonly float max;
            /// <summary>
            /// Max is stored as given, without clamping, so the numbers written below must
            /// themselves stay within 0 to 1. current is left at 0 here, whatever Max is.
            /// </summary>
            public Level(float Max) { max = Max; }
        }

        /// <summary>
        /// Two levels for cues that come in two variants. Both are readonly, so a Pair never
        /// changes once built.
        /// </summary>
        public sealed class Pair
        {
            public readonly float _1, _2;
            public Pair(float V1, float V2) { _1 = V1; _2 = V2; }
            /// <summary>
            /// Gives both variants the same level: new Pair(0.6f) ends up with _1 = 0.6 and _2 =
            /// 0.6.
            /// </summary>
            public Pair(float V) : this(V, V) { }
        }

        public sealed class Bgm { public readonly float gameplay = 0.1f; }

        /// <summary>The share of the ambience heard: all of it in the open during play, less under cover or in a menu.</summary>
        public sealed class Background
        {
            /// <summary>
            /// Starts at 1, the full share, whereas a Level's current starts at 0. On a fresh
            /// object the loops are therefore silent because of their own levels, not because of
            /// this share.
            /// </summary>
            public float current = 1f;
            public readonly float covered_Offset = 0.3f;
        }

        /// <summary>
        /// Holds only some of the Levels: rain, thunder and river sit under se. Code that resets or
        /// fades the loops has to visit both branches.
        /// </summary>
        public sealed class Noise
        {
            public readonly Field field = new Field();
            public readonly City city = new City();
            /// <summary>
            /// A single Level with no morning and night split, so code that switches by time of day
            /// has to treat the desert apart from field and city.
            /// </summary>
            public readonly Level desert = new Level(1f);

            public sealed class Field { public readonly Level morning = new Level(0.2f), night = new Level(0.1f); }
            /// <summary>
            /// Night is the louder of the two here, 0.5 against 0.4, while in Field it is the
            /// quieter, 0.1 against 0.2. No common night factor would fit both.
            /// </summary>
            public sealed class City { public readonly Level morning = new Level(0.4f), night = new Level(0.5f); }
        }

        public sealed class Se
        {
            public readonly float tap = 0.1f, save = 1f, shop = 0.6f, increase = 0.2f, invite = 1f, take_Photo = 1f, film = 1f, notification = 1f;
            public readonly Tile tile = new Tile();
            public readonly Rain rain = new Rain();
            public readonly Level thunder = new Level(1f);
            /// <summary>
            /// A Level, so silent until its current is raised; river_Move further down is a plain
            /// float that is ready to use at once.
            /// </summary>
            public readonly Level river = new Level(0.1f);
            public readonly Footstep footstep = new Footstep();
            public readonly float pick = 1f, fart = 1f, brake = 0.15f, jump = 0.1f, fly = 0.2f, heavy = 1f, clapping = 1f, eat = 1f, kiss = 1f;
            public readonly Slap slap = new Slap();
            /// <summary>
            /// throw is a C# keyword, hence the underscore; _break, _in and _out below carry one
            /// for the same reason.
            /// </summary>
            public readonly float rock_Paper_Scissors = 1f, _throw = 0.8f, sit = 1f, defecate = 1f, piss = 1f, tourist_Train = 0.4f;
            public readonly Water water = new Water();
            public readonly Lava lava = new Lava();
            public readonly float drink = 1f, clink = 1f, sneeze = 0.5f;
            public readonly Umberlla umberlla = new Umberlla();
            public readonly float broom_Sweep = 0.7f, watering = 1f, whistle = 1f;
            public readonly Light_Saber light_Saber = new Light_Saber();
            public readonly float laser = 1f, inhale = 1f;
            public readonly Bubble bubble = new Bubble();
            public readonly Fire fire = new Fire();
            public readonly Door door = new Door();
            public readonly float window = 0.6f, knock_Wood = 1f;
            public readonly Clock clock = new Clock();
            public readonly Tissue tissue = new Tissue();
            public readonly float button_Switch = 1f, switch_Electronic = 1f, fan = 0.6f, cooker = 0.3f, cooker_Switch = 1f, microwave = 1f;
            public readonly float microwave_Ding = 1f, flush_Toilet = 1f, exhaust_Fan = 0.3f, washer = 0.5f, inertia_Ball = 0.05f, swing = 0.05f;
            public readonly float gacha = 1f, trigger = 1f, explosion = 0.5f, gear = 0.1f, flappy_Disk = 1f, treasure_Box = 1f, ball = 0.8f, gacha_Ball = 0.4f;
            public readonly Bicycle bicycle = new Bicycle();
            public readonly Motorcycle motorcycle = new Motorcycle();
            public readonly Car car = new Car();
            public readonly float hen = 0.2f, duck = 0.6f, bird = 0.2f;
            public readonly Horse horse = new Horse();
            public readonly float river_Move = 0.3f, shell_Impact = 0.4f;
            public readonly Tutorial tutorial = new Tutorial();
            public readonly float piano = 1f, vibraphone = 1f;
            public readonly Drum_Kit drum_Kit = new Drum_Kit();
            public readonly float trumpet = 1f, temple_Bell = 0.5f, temple_Block = 0.5f;
            public readonly Taiko taiko = new Taiko();
            public readonly Crocodile_Dentist crocodile_Dentist = new Crocodile_Dentist();
            public readonly Penguin_Trap penguin_Trap = new Penguin_Trap();
            public readonly Connect_Four connect_Four = new Connect_Four();

            public sealed class Tile { public readonly float add = 0.6f, remove = 1f, _break = 0.6f; }
            /// <summary>
            /// Each rain has its own current, so one can fade out while the other fades in. The
            /// full levels do not follow the names: small reaches 0.6, large only 0.3.
            /// </summary>
            public sealed class Rain { public readonly Level small = new Level(0.6f), large = new Level(0.3f); }

            public sealed class Footstep
            {
                public readonly Pair grass = new Pair(0.1f), leaf = new Pair(0.15f), stone = new Pair(0.3f), beach = new Pair(0.07f);
                public readonly Pair sand = new Pair(1f), snow = new Pair(0.4f), plank = new Pair(0.5f), iron = new Pair(0.4f);
                /// <summary>
                /// The one Pair here whose halves differ: _1 is 0.2 and _2 is 0.1, so swapping the
                /// variants would be audible.
                /// </summary>
                public readonly Pair children = new Pair(0.2f, 0.1f);
                /// <summary>
                /// Leather has a further level of choice by ground, so a caller must pick a Pair
                /// inside it, whereas slipper and geta are Pairs already.
                /// </summary>
                public readonly Leather leather = new Leather();
                public readonly Pair slipper = new Pair(1f), geta = new Pair(0.4f);

                public sealed class Leather { public readonly Pair linoleum = new Pair(0.9f), pave = new Pair(0.3f), underground = new Pair(0.4f); }
            }

            public sealed class Slap { public readonly float brandish = 0.05f, hit = 0.5f; }

            public sealed class Water
            {
                public readonly float _in = 1f, _out = 1f, inside = 1f;
                public readonly Pair ripple = new Pair(0.6f);
            }

            public sealed class Lava { public readonly float _in = 0.2f, inside = 1f; }

            public sealed class Umberlla
            {
                public readonly float open = 0.5f, close = 0.7f, air_Float = 1f, swing = 0.3f, hit = 0.5f, rain = 0.75f;
                /// <summary>
                /// Has its own open and close, both 1, separate from the 0.5 and 0.7 above; the
                /// other umbrella cues have no paper counterpart.
                /// </summary>
                public readonly Paper paper = new Paper();
                public sealed class Paper { public readonly float open = 1f, close = 1f; }
            }

            public sealed class Light_Saber { public readonly float swing = 0.7f, hit = 0.2f; }
            public sealed class Bubble { public readonly float appear = 1f, pop = 1f; }
            public sealed class Fire { public readonly float ignite = 1f, burn = 0.4f; }
            public sealed class Door { public readonly float bell = 1f, wood = 1f, glass = 0.4f, iron = 1f; }
            public sealed class Clock { public readonly float hand = 0.6f, pendulum = 0.05f; }
            public sealed class Tissue { public readonly float get = 1f, brush = 1f; }

            public sealed class Bicycle
            {
                public readonly Pedal pedal = new Pedal();
                public readonly float wheel = 0.1f, brake = 0.2f, bell = 1f;
                public sealed class Pedal { public readonly float start = 1f, end = 0.7f; }
            }

            /// <summary>
            /// The engine levels are not rising steps: idle is 1, normal 0.5 and turbo 0.7. Car has
            /// the same order but its own numbers, plus a horn.
            /// </summary>
            public sealed class Motorcycle { public readonly float start = 1f, end = 0.7f, idle = 1f, normal = 0.5f, turbo = 0.7f; }
            public sealed class Car { public readonly float start = 1f, end = 1f, idle = 1f, normal = 0.7f, turbo = 1f, horn = 1f; }

            public sealed class Horse
            {
                public readonly float roar = 1f, stamp = 0.4f, trot = 0.8f, gallop = 0.5f;
                public readonly Sound sound = new Sound();
                public readonly Leg leg = new Leg();

                /// <summary>
                /// Separate named fields without an index, so a fourth variant needs a new field
                /// and a new case in whatever picks among them.
                /// </summary>
                public sealed class Sound { public readonly float _1 = 0.3f, _2 = 0.3f, _3 = 0.5f; }

                /// <summary>
                /// Covers the same grounds as Footstep except plank, so a ground-to-Pair choice
                /// written for footsteps cannot be copied here unchanged.
                /// </summary>
                public sealed class Leg
                {
                    public readonly Pair grass = new Pair(0.6f), leaf = new Pair(0.6f), stone = new Pair(1f), beach = new Pair(0.5f);
                    public readonly Pair sand = new Pair(1f), snow = new Pair(0.9f), iron = new Pair(0.9f);
                }
            }

            public sealed class Tutorial { public readonly float text = 0.2f, success = 0.2f, move = 0.4f, action = 0.06f, shake = 0.1f; }

            public sealed class Drum_Kit
            {
                public readonly float hi_Hats = 0.7f, crash = 0.5f, snare = 1f, kick = 1f, tom_Small = 1f, tom_Medium = 1f, tom_Floor = 1f, ride = 1f;
            }

            public sealed class Taiko { public readonly float dong = 0.5f, ka = 0.5f; }
            public sealed class Crocodile_Dentist { public readonly float tooth = 1f, close = 1f, open = 1f; }
            public sealed class Penguin_Trap { public readonly float penguin_Fall = 0.2f, penguin_Fly = 1f, ice_Cube_Appear = 0.2f, ice_Cube_Hit = 0.8f; }

            public sealed class Connect_Four
            {
                public readonly Piece piece = new Piece();
                public readonly float flash = 0.5f, reset = 0.5f;
                /// <summary>
                /// The levels differ widely, fall being 0.15 against 1 for pick and slot, so each
                /// must be read by its own name.
                /// </summary>
                public sealed class Piece { public readonly float pick = 1f, fall = 0.15f, slot = 1f; }
            }
        }
    }
}
