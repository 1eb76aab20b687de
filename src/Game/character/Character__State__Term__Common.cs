using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Tests that cross the families: smelling a flower standing, seated either way or kneeling.</summary>
    public class Character__State__Term__Common : MyBehaviour
    {
        public Character__State__Term term;

        public bool Smell_Flower(int State)
        {
            var s = term.special;
            return term.standard.action.Smell_Flower(State) || s.sit_Side.Smell_Flower(State) || s.sit_Front.Smell_Flower(State)
                || s.kneel.Smell_Flower(State);
        }
    }
}
