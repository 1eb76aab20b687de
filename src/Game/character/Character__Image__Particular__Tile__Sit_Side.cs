/*
 * Sets the drawing order for poses seated sideways. Init hands each state to a method here, to the
 * shared poses of Character__Image__Special__Tile__Low_Seat, which call the Leg override below,
 * or, for eating, to the standard action class. That last path needs image.standard.action to be
 * assigned before Init. The tile and instrument classes also call Idle and Action_ from here for
 * toilets and the side-view piano.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of sitting sideways on a seat: only the near leg shows, the right hand rests on the knee in front.</summary>
    public class Character__Image__Special__Tile__Sit_Side : Character__Image__Special__Tile__Low_Seat
    {
        public void Init()
        {
            var s = S.sit.side;
            var action = image.standard.action;
            Idle(s.standard.idle);
            Jump(s.standard.jump);
            Action();
            // Eating takes the standing orders: the ready state goes through Stand__Side, which
            // writes its own back-layer leg order instead of calling Leg here.
            action.Stand__Side(s.eat.ready);
            Eat();
            Clapping__Start(s.clapping);
            Clapping__End(s.clapping);
            Rock_Paper_Scissors__Ready();
            Rock_Paper_Scissors__Action(s.rock_Paper_Scissors.rock);
            Rock_Paper_Scissors__Action(s.rock_Paper_Scissors.paper);
            Rock_Paper_Scissors__Action(s.rock_Paper_Scissors.scissors);
            Idle(s.smell_Flower);
            Drink__Action(s.drink.standard.ready);
            Drink__Action(s.drink.standard.action);
            Drink__Action(s.drink.clink.ready);
            Drink__Clink__Action();
            Sneeze(s.sneeze.ready);
            Sneeze(s.sneeze.action);
            Sneeze(s.sneeze.end.up);
            Sneeze(s.sneeze.end.down);
            Idle(s.blow_Bubble.ready);
            // Blowing the bubble keeps the seated stance the ready pose has.
            Idle(s.blow_Bubble.action);
            Umberlla(s.umberlla);
            Whistle();
            Slash__Ready(s.slash.ready);
            Slash__Action(s.slash.action);
            Slash__Action(s.slash.end);
            Gun_Shoot(s.gun_Shoot.shoot);
            Gun_Shoot(s.gun_Shoot.end);
        }

        public override void Leg(int Image_State)
        {
            var d = D(Image_State);
            // The two leg depths come from different layers, the first from the middle at B and
            // the second from the back at F; both foot depths come from the middle fronts array.
            Leg_Set(d.leg.right, Leg_Middles[B], Leg_Backs[F]);
            Foot_Set(d.foot.right, Foot_Middle.fronts[B], Foot_Middle.fronts[F]);
        }

        public void Idle__Arm_Right(int Image_State) =>
            Arm_Set(D(Image_State).arm.right, Middles[3], Middles[1], Middles[2], Middles[0], Fronts[5], Fronts[0]);

        public void Idle(int Image_State)
        {
            Idle__Arm_Right(Image_State);
            Leg(Image_State);
        }

        /// <summary>
        /// Only the right arm is ordered for the jump; Leg is not called.
        /// </summary>
        public void Jump(int Image_State) => Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);

        /// <summary>
        /// Compares state numbers, not positions: the first sitting action state gets Backs[4], and
        /// any other, including a piano state passed in by the instrument class, gets Middles[1].
        /// </summary>
        public void Action_(int Image_State) => Action__Sleeve(Image_State, Image_State == S.sit.side.standard.action[0] ? Backs[4] : Middles[1]);

        public void Action() { foreach (int p in S.sit.side.standard.action) Action_(p); }

        public void Eat() { foreach (int p in S.sit.side.eat.action) image.standard.action.Slant__Side__Hand__Front(p); }

        public void Rock_Paper_Scissors__Ready_(int Image_State) => Both_Arms(Image_State, 4, 5);

        public void Rock_Paper_Scissors__Ready() { foreach (int p in S.sit.side.rock_Paper_Scissors.ready) Rock_Paper_Scissors__Ready_(p); }

        public void Rock_Paper_Scissors__Action(int Image_State)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);
            Leg(Image_State);
        }

        /// <summary>
        /// Joins the idle right arm, whose sleeve and hand are in front, with a left arm in the
        /// back layer; Sneeze reuses it unchanged.
        /// </summary>
        public void Drink__Action(int Image_State)
        {
            Idle__Arm_Right(Image_State);
            Leg(Image_State);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);
        }

        public void Drink__Clink__Action() { foreach (int p in S.sit.side.drink.clink.action) Drink__Action(p); }

        public void Sneeze(int Image_State) => Drink__Action(Image_State);

        public void Umberlla(int Image_State)
        {
            Idle__Arm_Right(Image_State);
            Leg(Image_State);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
        }

        public void Whistle() => Whistle(S.sit.side.whistle);

        public void Slash__Ready(int Image_State)
        {
            // The ready pose sets no left arm order; the strike that follows does, through
            // Both_Arms.
            Arm_Right(Image_State, Middles, 4, 2, 3, 1, 5, 0);
            Leg(Image_State);
        }

        public void Slash__Action(int Image_State) => Both_Arms(Image_State, 5, 4);
    }
}
