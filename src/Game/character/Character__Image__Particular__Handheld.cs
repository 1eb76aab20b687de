/*
 * Gives both trumpet image states, standard and close, one shared drawing order: the right arm in
 * the front layer, the left arm and right leg in the back.
 */
namespace Zuno.Character
{
    /// <summary>Drawing order of playing the trumpet.</summary>
    public class Character__Image__Special__Handheld : Character__Image__Part
    {
        public void Init()
        {
            Trumpet(S.trumpet.standard);
            Trumpet(S.trumpet.close);
        }

        public void Trumpet(int Image_State)
        {
            Arm_Right(Image_State, Fronts, 1, 0, 3, 2, 5, 4);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Leg_Set(D(Image_State).leg.right, Leg_Backs[F], Leg_Backs[B]);
        }
    }
}
