using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Tests.Net;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// Animals in a small farmyard: a floor, a wall one tile high, a pool of water and a ceiling over part of the
    /// floor, the player standing off to one side so the camera shows it all, a seeded random source whose
    /// whole-number draws a test can force, and a fixed frame time.
    /// </summary>
    public abstract class AnimalFixture : ObjectsFixture
    {
        // The floor's top at row 2; a wall at column 20 (row 2); water in columns 26 to 31 (rows 0 to 2, its surface at
        // row 3); a ceiling over columns 2 to 8 with its underside at row 5.
        protected static readonly string[] Yard =
        {
            "........................................",
            "..#######...............................",
            "........................................",
            "........................................",
            "....................#.....~~~~~~........",
            "##########################~~~~~~########",
            "##########################~~~~~~########",
        };

        protected const int Wall_Column = 20, Pool_Column = 26, Pool_End = 31, Ceiling_Row = 5;

        protected static _Objects.Id.Animal A => _Objects.id.animal;

        protected Forced Draws;

        protected void Farmyard()
        {
            World(0, Yard);
            Player_Beside(16, 2);
            Draws = new Forced(5);
            GameRandom.Use(Draws);
            Host.FrameTime = 1f / 60f;
        }

        /// <summary>The draws of the game with some whole-number draws set beforehand: each forced value answers the next one.</summary>
        protected sealed class Forced : System.Random
        {
            readonly Queue<(int Outcomes, int Value)> next = new Queue<(int, int)>();
            public Forced(int Seed) : base(Seed) { }

            /// <summary>The next draw over this many outcomes (0 to Outcomes - 1) gives the value; other draws go on as drawn.</summary>
            public void Then(int Outcomes, int Value) => next.Enqueue((Outcomes, Value));

            public int Left => next.Count;

            public override int Next(int Min, int Max)
            {
                if (next.Count > 0 && Min == 0 && Max == next.Peek().Outcomes) return next.Dequeue().Value;
                return base.Next(Min, Max);
            }
        }

        protected Objects__Main Animal(int Kind, int C, int R, int Direction = 1) => Load(Kind, C, R, Direction);

        /// <summary>Picked up by the player, the way the hands bind it first.</summary>
        protected void Carry(Objects__Main Om)
        {
            Room.Name(mag, "me");
            ply.Objects_Bind(Om.kind_Id, Om.object_Id, 4);
            M.Pick_Up(Om.kind_Id, Om.object_Id, "me", 4);
        }

        /// <summary>Carried, then let go at a point with speeds.</summary>
        protected void Throw(Objects__Main Om, Vector2 At, float Speed_X, float Speed_Y)
        {
            Carry(Om);
            M.Throw(Om.kind_Id, "me", 4, At, MyBehaviour.right, Speed_X, Speed_Y, Objects__Manager._player._throw.states.standard);
        }

        /// <summary>Frames until the test holds, at most a number of them; true when it did.</summary>
        protected bool Until(System.Func<bool> Test, int Most = 600)
        {
            for (int i = 0; i < Most; i++)
            {
                if (Test()) return true;
                Frames(1);
            }
            return Test();
        }
    }
}
