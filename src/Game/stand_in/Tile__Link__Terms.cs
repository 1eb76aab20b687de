// Stand-in until the stage theme is built: the yes/no tests the linked tile unlocks ask of it, as the id ranges
// the theme will answer. When it lands, the links call its own test and this file goes.
using _T = Zuno._Tile.Id;

namespace Zuno
{
    /// <summary>The kind tests of the themes not built yet, one class per theme, named as the theme names them.</summary>
    public sealed class Tile__Link__Terms
    {
        public readonly Stage _stage = new Stage();

        static _T I => _Tile.id;
        static bool In(int Id, int First, int Last) => MyExtension.Inside_Equal(Id, First, Last);
        static bool Three(int Id, int A, int B, int C) => Id == A || Id == B || Id == C;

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

    }
}
