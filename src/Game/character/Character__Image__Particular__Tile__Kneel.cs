/*
 * Sets the drawing order of the kneeling poses and of the kowtow. Init hands each state to a
 * method here or to one inherited from Character__Image__Special__Tile__Low_Seat, and the
 * inherited ones call back into the Leg override below, so the kneeling leg goes with arm orders
 * shared with side sitting. Several poses, such as sneezing and blowing a bubble, simply reuse the
 * drinking stance.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of kneeling: the near knee down in the back layer, the right arm in the middle.</summary>
    public class Character__Image__Special__Tile__Kneel : Character__Image__Special__Tile__Low_Seat
    {
        public void Init()
        {
            var k = S.kneel;
            Standard(k.standard);
            Sleep();
            Action();
            // One array feeds both calls: Start covers the entries before the last, and End gives
            // the final one its own arm order.
            Clapping__Start(k.clapping);
            Clapping__End(k.clapping);
            Rock_Paper_Scissors__Ready();
            Rock_Paper_Scissors__Action(k.rock_Paper_Scissors.rock);
            Rock_Paper_Scissors__Action(k.rock_Paper_Scissors.paper);
            Rock_Paper_Scissors__Action(k.rock_Paper_Scissors.scissors);
            Standard(k.smell_Flower);
            Drink(k.drink.standard.ready);
            Drink(k.drink.standard.action);
            Drink(k.drink.clink.ready);
            Drink__Clink__Action();
            foreach (int p in new[] { k.sneeze.ready, k.sneeze.action, k.sneeze.end.up, k.sneeze.end.down, k.blow_Bubble.ready, k.blow_Bubble.action })
                Drink(p);
            Umberlla(k.umberlla);
            Whistle();
            Slash__Ready(k.slash.ready);
            Slash__Action(k.slash.action);
            Slash__Action(k.slash.end);
            Gun_Shoot(k.gun_Shoot.shoot);
            Gun_Shoot(k.gun_Shoot.end);
            Kowtow(S.kowtow.standard);
            Kowtow(S.kowtow.action);
        }

        /// <summary>
        /// Leg comes from the back layer but the foot from the middle one; changing this alters the
        /// inherited clapping, whistle and gun poses for kneeling as well.
        /// </summary>
        public override void Leg(int Image_State) => Leg_Right(Image_State, Leg_Backs, Foot_Middle.fronts, F, B);

        public void Standard(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            Leg(Image_State);
        }

        public void Sleep() { foreach (int p in S.kneel.sleep) Standard(p); }

        /// <summary>
        /// The sleeve is chosen by position: index 0 gets Backs[5], later frames Middles[5].
        /// </summary>
        public void Action_(int Image_State, int I) => Action__Sleeve(Image_State, I == 0 ? Backs[5] : Middles[5]);

        public void Action()
        {
            var a = S.kneel.action;
            for (int i = 0; i < a.Length; i++) Action_(a[i], i);
        }

        public void Rock_Paper_Scissors__Ready() { foreach (int p in S.kneel.rock_Paper_Scissors.ready) Drink(p); }

        public void Rock_Paper_Scissors__Action(int Image_State)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            Leg(Image_State);
        }

        public void Drink(int Image_State) => Both_Arms(Image_State, 4, 5);

        public void Drink__Clink__Action() { foreach (int p in S.kneel.drink.clink.action) Drink(p); }

        public void Umberlla(int Image_State) => Both_Arms(Image_State, 5, 4);

        public void Whistle() => Whistle(S.kneel.whistle);

        public void Slash__Ready(int Image_State)
        {
            Arm_Right(Image_State, Middles, 4, 2, 3, 1, 5, 0);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Leg(Image_State);
        }

        public void Slash__Action(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            var a = D(Image_State).arm.left;
            // The four-value form passes no sleeve or hand, so the hand is set separately and
            // lands in the tile layer.
            Arm_Set(a, Backs[3], Backs[1], Backs[2], Backs[0]);
            Set(ref a.hand, Tiles[0]);
            Leg(Image_State);
        }

        public void Kowtow(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            // The bow writes its own leg order instead of calling Leg, because the foot goes to
            // the back layer here.
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }
    }
}
