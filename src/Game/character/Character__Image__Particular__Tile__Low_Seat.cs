namespace Zuno.Character
{
    /// <summary>
    /// What kneeling and sitting sideways draw alike, seen from the side with the right arm nearest: clapping, the
    /// two-handed poses, the whistle and the laser gun. Each kind sets its own legs.
    /// </summary>
    public abstract class Character__Image__Special__Tile__Low_Seat : Character__Image__Part
    {
        public abstract void Leg(int Image_State);

        /// <summary>The right arm raised behind with a sleeve of its own, the hand in the middle layer.</summary>
        protected void Action__Sleeve(int Image_State, int Sleeve)
        {
            Arm_Set(D(Image_State).arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Sleeve, Middles[0]);
            Leg(Image_State);
        }

        /// <summary>The right arm resting in the middle layer, the left one behind with its sleeve and hand in either order.</summary>
        protected void Both_Arms(int Image_State, int Left_Sleeve, int Left_Hand)
        {
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, Left_Sleeve, Left_Hand);
            Leg(Image_State);
        }

        public void Clapping__Start_(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 4, 5);
            Leg(Image_State);
        }

        public void Clapping__Start(int[] Image_States) { for (int i = 0; i < Image_States.Length - 1; i++) Clapping__Start_(Image_States[i]); }

        public void Clapping__End(int[] Image_States)
        {
            int p = Image_States[Last(Image_States.Length)];
            Arm_Right(p, Middles, 4, 2, 3, 1, 5, 0);
            Leg(p);
        }

        protected void Whistle(int Image_State)
        {
            Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Leg(Image_State);
        }

        public void Gun_Shoot(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 0, 2, 1, 5, 4);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Leg(Image_State);
        }
    }
}
