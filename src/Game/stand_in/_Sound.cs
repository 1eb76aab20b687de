using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the sound engine: numbers its ids, takes one more frame for its pools, then moves the boot on.</summary>
    public sealed class _Sound : Component
    {
        public Initialization init;
        public static readonly Id _id = new Id();
        static bool numbered;
        int calls;

        public sealed class Id
        {
            public readonly Bgm bgm = new Bgm();
            public readonly Se se = new Se();
            public sealed class Bgm { public int title, gameplay; }
            public sealed class Se { public int tile_Add, tap; }
        }

        public static int plays;


        public void Init()
        {
            calls++;
            if (!numbered)
            {
                int count = -1;
                MyBehaviour.Orders(ref count, _id);
                numbered = true;
            }
            if (calls < 2) return;
            init.step++;
        }

        public static void _Update() { }
        public static void Play(int Id, float Volume, bool Is_Loop) { plays++; }
        public static void Fade(int Id, float Time_, float Volume_Start, float Volume_End, bool Is_Stop) { }
        public static void Clear() { }
    }
}
