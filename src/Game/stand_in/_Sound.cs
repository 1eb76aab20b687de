/*
 * Holds the tree of sound ids and counts play requests without producing audio. The static
 * constructor passes the whole tree to MyBehaviour.Orders before outside code can read an id
 * through _id. Apart from that, Init is meant to be called repeatedly during boot and advances the
 * step of the Initialization object it was given, starting with its second call.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the sound engine: its ids, one more frame for its pools, then moves the boot on.</summary>
    public sealed class _Sound : Component
    {
        public Initialization init;
        public static readonly Id _id = new Id();
        int calls;

        /// <summary>
        /// The leaves are writable ints because their values are set after construction; the group
        /// objects are readonly and built up front, so no branch is null when the tree is passed
        /// on.
        /// </summary>
        public sealed class Id
        {
            public readonly Bgm bgm = new Bgm();
            public readonly Se se = new Se();
            public sealed class Bgm { public int title, gameplay; }
            public sealed class Se
            {
                public int tile_Add, tap, tile_Remove, door_Bell, door_Wood, door_Glass, door_Iron, window, button_Switch;
                public int switch_Electronic, cooker_Switch, microwave_Ding, trigger, fire_Ignite, flappy_Disk, treasure_Box;
                public int tile_Break, explosion, flush_Toilet, swing, heavy;
                // Characters: sounds of actions, liquids, feet and hooves.
                public int fart, light_Saber_Swing, light_Saber_Hit, water_In, lava_In;
                public int knock_Wood, sit;
                // The world objects: a ball's bounce, a gacha ball's, the gacha machine, a body leaving water.
                public int ball, gacha_Ball, gacha, water_Out;
                public int clink, inhale;
                public int pick, tissue_Get, tissue_Brush, eat, kiss, drink, sneeze, bubble, laser, jump, _throw;
                public int[] clappings = new int[3];
                // A sound a player owns as a loop: its own version and the one the room hears.
                public readonly Own watering = new Own(), whistle = new Own(), piss = new Own();
                public readonly Umberlla umberlla = new Umberlla();
                public readonly Slap slap = new Slap();
                public readonly Footstep footstep = new Footstep();
                public readonly Horse horse = new Horse();
            }

            public sealed class Umberlla { public int swing, hit; }
            public sealed class Slap { public int brandish, hit; }
            public sealed class Own { public int self, other; }
            public sealed class Pair { public int _1, _2; }

            public sealed class Footstep
            {
                public readonly Pair grass = new Pair(), leaf = new Pair(), stone = new Pair(), beach = new Pair(), sand = new Pair();
                public readonly Pair snow = new Pair(), plank = new Pair(), iron = new Pair(), children = new Pair();
                public readonly Leather leather = new Leather();
                public readonly Pair slipper = new Pair(), geta = new Pair();
                public sealed class Leather { public readonly Pair linoleum = new Pair(), pave = new Pair(), underground = new Pair(); }
            }

            public sealed class Horse
            {
                public readonly Leg leg = new Leg();
                public sealed class Leg
                {
                    /// <summary>
                    /// These are separate Pair objects from those in Footstep, so a hoof and a foot
                    /// on the same ground keep their own ids.
                    /// </summary>
                    public readonly Pair grass = new Pair(), leaf = new Pair(), stone = new Pair(), beach = new Pair(), sand = new Pair();
                    public readonly Pair snow = new Pair(), iron = new Pair();
                }
            }
        }

        public static int plays;

        static _Sound()
        {
            // Starts one below zero. _Dressing makes the same call and sizes its table as the
            // result plus one, so the counter ends on the last number given.
            int count = -1;
            MyBehaviour.Orders(ref count, _id);
        }


        public void Init()
        {
            // Call 1 leaves calls at 1 and returns; call 2 makes it 2 and advances init.step. A
            // third call would advance it again, and init must be set by the second.
            calls++;
            if (calls < 2) return;
            init.step++;
        }

        public static void _Update() { }
        /// <summary>
        /// Counts every request whatever its id, volume or loop flag; the total is static, and
        /// Clear leaves it alone.
        /// </summary>
        public static void Play(int Id, float Volume, bool Is_Loop) { plays++; }
        public static void Fade(int Id, float Time_, float Volume_Start, float Volume_End, bool Is_Stop) { }
        public static void Clear() { }
    }
}
