/*
 * Sets the drawing order for poses seated facing the viewer. Init hands each state to a pose
 * method, which joins the one-argument arm methods or explicit arm depths with Leg, so the legs
 * stay alike from pose to pose. A call writes only the state it is given, and nothing carries over
 * to the next. Idle is also called from the tile class for toilets, swings and the hiding pose, so
 * a change to it reaches those as well.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of sitting facing the viewer: both arms behind with the hands in front, both legs alike.</summary>
    public class Character__Image__Special__Tile__Sit_Front : Character__Image__Part
    {
        public void Init()
        {
            var s = S.sit.front;
            Idle(s.standard.idle);
            Idle(s.standard.jump);
            Action();
            Kiss(s.kiss.action);
            Kiss(s.kiss.end);
            // The array is split at index 3: entries 0 to 2 keep the idle stance, the rest get the
            // clapping arms.
            Clapping__Start(s.clapping);
            Clapping__End(s.clapping);
            Rock_Paper_Scissors__Ready();
            Rock_Paper_Scissors__Action(s.rock_Paper_Scissors.rock);
            Rock_Paper_Scissors__Action(s.rock_Paper_Scissors.paper);
            Rock_Paper_Scissors__Action(s.rock_Paper_Scissors.scissors);
            Idle(s.smell_Flower);
            Drink(s.drink.standard.ready);
            Drink(s.drink.standard.action);
            Drink(s.drink.clink.ready);
            Drink(s.drink.clink.action);
            Idle(s.sneeze.ready);
            Sneeze__Action(s.sneeze.action);
            Sneeze(s.sneeze.end.middle);
            Sneeze(s.sneeze.end.left);
            Sneeze(s.sneeze.end.right);
            Sneeze(s.sneeze.end.up);
            Sneeze(s.sneeze.end.down);
            Idle(s.umberlla);
            Idle(s.blow_Bubble.ready);
            Blow_Bubble__Action(s.blow_Bubble.action);
            Whistle();
            Slash(s.slash.ready);
            Slash(s.slash.action);
            Slash(s.slash.end);
            Gun_Shoot(s.gun_Shoot.shoot);
            Gun_Shoot(s.gun_Shoot.end);
        }

        public void Leg(int Image_State)
        {
            // Both legs receive the same layer, foot array and index pair B, B, so neither is
            // ordered ahead of the other here.
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, B, B);
            Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, B, B);
        }

        /// <summary>
        /// This one-argument overload lives beside the inherited Arm_Right that takes a layer and
        /// six numbers; the argument count decides which one a call reaches.
        /// </summary>
        public void Arm_Right(int Image_State) => Arm_Set(D(Image_State).arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Fronts[5], Fronts[0]);

        public void Arm_Left(int Image_State) => Arm_Set(D(Image_State).arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Fronts[5], Fronts[0]);

        public void Idle(int Image_State)
        {
            Arm_Right(Image_State);
            Arm_Left(Image_State);
            Leg(Image_State);
        }

        public void Action_(int Image_State)
        {
            Arm_Right(Image_State);
            // Only the first action state has its left sleeve in the back layer, matched by state
            // number; the others use Fronts[5], as in the idle pose.
            int sleeve = Image_State == S.sit.front.standard.action[0] ? Backs[5] : Fronts[5];
            Arm_Set(D(Image_State).arm.left, Backs[3], Backs[1], Backs[2], Backs[0], sleeve, Fronts[0]);
            Leg(Image_State);
        }

        public void Action() { foreach (int p in S.sit.front.standard.action) Action_(p); }

        public void Kiss(int Image_State)
        {
            var d = D(Image_State);
            Arm_Set(d.arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Middles[5], Middles[0]);
            // The left arm starts in the back layer and continues in the middle one, while the
            // right arm moves only its sleeve and hand to the middle.
            Arm_Set(d.arm.left, Backs[1], Backs[0], Middles[4], Middles[3], Middles[5], Middles[0]);
            Leg(Image_State);
        }

        public void Clapping__Start_(int Image_State) => Idle(Image_State);

        public void Clapping__Start(int[] Image_States)
        {
            // Reads three fixed entries, so an array with fewer than three throws an index error
            // before End runs.
            Clapping__Start_(Image_States[0]);
            Clapping__Start_(Image_States[1]);
            Clapping__Start_(Image_States[2]);
        }

        public void Clapping__End_(int Image_State)
        {
            var d = D(Image_State);
            Arm_Set(d.arm.right, Backs[1], Backs[0], Fronts[1], Fronts[0], Fronts[3], Fronts[2]);
            Arm_Set(d.arm.left, Backs[1], Backs[0], Fronts[1], Fronts[0], Fronts[3], Fronts[2]);
            Leg(Image_State);
        }

        /// <summary>
        /// Starts at index 3, where Start stopped; with a five-entry array this handles entries 3
        /// and 4, and with exactly three it does nothing.
        /// </summary>
        public void Clapping__End(int[] Image_States) { for (int i = 3; i < Image_States.Length; i++) Clapping__End_(Image_States[i]); }

        public void Rock_Paper_Scissors__Ready() { foreach (int p in S.sit.front.rock_Paper_Scissors.ready) Idle(p); }

        public void Rock_Paper_Scissors__Action(int Image_State)
        {
            Arm_Right(Image_State);
            base.Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);
            Leg(Image_State);
        }

        public void Drink(int Image_State)
        {
            Arm_Right(Image_State);
            Arm_Set(D(Image_State).arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Backs[5], Fronts[0]);
            Leg(Image_State);
        }

        public void Sneeze(int Image_State) => Drink(Image_State);

        public void Sneeze__Action(int Image_State)
        {
            var d = D(Image_State);
            Arm_Set(d.arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Backs[5], Middles[0]);
            Arm_Set(d.arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Backs[5], Fronts[0]);
            Leg(Image_State);
        }

        public void Blow_Bubble__Action(int Image_State)
        {
            // Sets the right arm and the legs but writes no left arm order for this state.
            Arm_Right(Image_State);
            Leg(Image_State);
        }

        public void Whistle()
        {
            int p = S.sit.front.whistle;
            Arm_Right(p);
            base.Arm_Left(p, Fronts, 1, 0, 3, 2, 4, 5);
            Leg(p);
        }

        public void Slash(int Image_State)
        {
            var a = D(Image_State).arm.right;
            Arm_Set(a, Middles[3], Middles[1], Middles[2], Middles[0]);
            // The first four depths are in the middle layer and only the hand is brought to the
            // front; no sleeve depth is passed.
            Set(ref a.hand, Fronts[0]);
            base.Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Leg(Image_State);
        }

        public void Gun_Shoot(int Image_State)
        {
            var d = D(Image_State);
            Arm_Set(d.arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Fronts[1], Fronts[0]);
            Arm_Set(d.arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Backs[4], Fronts[0]);
            Leg(Image_State);
        }
    }
}
