// Stand-in until the dressing catalogue arrives: the body idle styles and one body per style, so a pose can be
// resolved for each style before the body table is read.
namespace Zuno
{
    public static class _Dressing
    {
        public static readonly _Body _body = new _Body();
        public static readonly Type_ _type = new Type_();
        public static readonly Id_ _id = new Id_();

        /// <summary>The slot of the held item in the 13-slot dressing array.</summary>
        public sealed class Type_ { public readonly int handheld = 5; }

        public sealed class Id_
        {
            public readonly Handheld handheld = new Handheld();
            public sealed class Handheld { public readonly Empty empty = new Empty(); public sealed class Empty { public readonly int standard = 0; } }
        }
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
