/*
 * Answers yes-or-no questions about a state number for a character seated facing front, by
 * comparing it with ids read from the shared state component. Leaf tests match one id, group tests
 * join leaf tests with a logical or, and All joins the groups, so a caller can ask at the level of
 * detail it needs. The number is passed in rather than taken from the component, so a past or
 * planned state can be tested as well as a current one. Nothing is written and no test depends on
 * an earlier call, but the state reference must be set first.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Tests over the states of a character seated on a tile facing front.</summary>
    public class Character__State__Term__Special__Sit_Front : MyBehaviour
    {
        /// <summary>
        /// Supplies the ids only; the state number under test comes from the caller.
        /// </summary>
        public Character__State state;

        /// <summary>
        /// Looked up again on each access rather than cached, so replacing state takes effect at
        /// the next test.
        /// </summary>
        Character__State._Id.Sit.Front S => state._id.sit.front;

        /// <summary>
        /// The groups are listed by hand, so a new front-seat id is reported here only once it is
        /// added to one of them or to this list. Evaluation stops at the first match; the order
        /// affects the number of comparisons, not the answer.
        /// </summary>
        public bool All(int State) =>
            Idle__Static(State) || Jump(State) || Action(State) || Kiss(State) || Clapping(State) || Rock_Paper_Scissors(State)
            || Smell_Flower(State) || Drink(State) || Sneeze(State) || Blow_Bubble(State) || Whistle(State) || Slash(State) || Gun_Shoot(State);

        /// <summary>
        /// A shy character still counts as idle, so use the two leaf tests where the pose matters.
        /// </summary>
        public bool Idle__Static(int State) => Idle__Standard(State) || Idle__Shy(State);
        public bool Idle__Standard(int State) => State == S.standard;
        public bool Idle__Shy(int State) => State == S.shy;
        public bool Jump(int State) => State == S.jump;
        public bool Action(int State) => State == S.action;

        public bool Kiss(int State) => Kiss__Action(State) || Kiss__End(State) || Kiss__Combo(State);
        public bool Kiss__Action(int State) => State == S.kiss.action;
        public bool Kiss__End(int State) => State == S.kiss.end;
        public bool Kiss__Combo(int State) => State == S.kiss.combo;

        public bool Clapping(int State) => Clapping__Action(State) || Clapping__End(State);
        public bool Clapping__Action(int State) => State == S.clapping.action;
        public bool Clapping__End(int State) => State == S.clapping.end;

        public bool Rock_Paper_Scissors(int State) => Rock_Paper_Scissors__Ready(State) || Rock_Paper_Scissors__Action(State);
        /// <summary>
        /// Two ids cover the ready phase. For S.rock_Paper_Scissors.ready.animation this is true
        /// and Rock_Paper_Scissors__Action is false; for S.rock_Paper_Scissors.paper it is the
        /// reverse.
        /// </summary>
        public bool Rock_Paper_Scissors__Ready(int State) => Rock_Paper_Scissors__Ready__Static(State) || Rock_Paper_Scissors__Ready__Animation(State);
        public bool Rock_Paper_Scissors__Ready__Static(int State) => State == S.rock_Paper_Scissors.ready._static;
        public bool Rock_Paper_Scissors__Ready__Animation(int State) => State == S.rock_Paper_Scissors.ready.animation;
        public bool Rock_Paper_Scissors__Action(int State) =>
            Rock_Paper_Scissors__Action__Rock(State) || Rock_Paper_Scissors__Action__Paper(State) || Rock_Paper_Scissors__Action__Scissors(State);
        public bool Rock_Paper_Scissors__Action__Rock(int State) => State == S.rock_Paper_Scissors.rock;
        public bool Rock_Paper_Scissors__Action__Paper(int State) => State == S.rock_Paper_Scissors.paper;
        public bool Rock_Paper_Scissors__Action__Scissors(int State) => State == S.rock_Paper_Scissors.scissors;

        public bool Smell_Flower(int State) => State == S.smell_Flower;

        /// <summary>
        /// Clinking counts as drinking here. To tell it from a plain drink, ask Clink__Ready and
        /// Clink__Action; no test joins just those two.
        /// </summary>
        public bool Drink(int State) => Drink__Ready(State) || Drink__Action(State) || Clink__Ready(State) || Clink__Action(State);
        public bool Drink__Ready(int State) => Drink__Ready__Front(State) || Drink__Ready__Side(State);
        public bool Drink__Ready__Front(int State) => State == S.drink.standard.ready.front;
        public bool Drink__Ready__Side(int State) => State == S.drink.standard.ready.side;
        public bool Drink__Action(int State) => State == S.drink.standard.action;
        public bool Clink__Ready(int State) => State == S.drink.clink.ready;
        public bool Clink__Action(int State) => State == S.drink.clink.action;

        /// <summary>
        /// The end phase is split between the standard end and the directional ones, so a check for
        /// any end needs both of the last two tests.
        /// </summary>
        public bool Sneeze(int State) => Sneeze__Ready(State) || Sneeze__Action(State) || Sneeze__End__Standard(State) || Sneeze__End__Control(State);
        public bool Sneeze__Ready(int State) => State == S.sneeze.ready;
        public bool Sneeze__Action(int State) => State == S.sneeze.action;
        public bool Sneeze__End__Standard(int State) => State == S.sneeze.end.standard;
        /// <summary>
        /// Matches five ids, the middle and four directions; S.sneeze.end.standard is not among
        /// them.
        /// </summary>
        public bool Sneeze__End__Control(int State) =>
            Sneeze__End__Middle(State) || Sneeze__End__Left(State) || Sneeze__End__Right(State) || Sneeze__End__Up(State) || Sneeze__End__Down(State);
        public bool Sneeze__End__Middle(int State) => State == S.sneeze.end.middle;
        public bool Sneeze__End__Left(int State) => State == S.sneeze.end.left;
        public bool Sneeze__End__Right(int State) => State == S.sneeze.end.right;
        public bool Sneeze__End__Up(int State) => State == S.sneeze.end.up;
        public bool Sneeze__End__Down(int State) => State == S.sneeze.end.down;

        public bool Blow_Bubble(int State) => Blow_Bubble__Ready(State) || Blow_Bubble__Action_And_End(State);
        public bool Blow_Bubble__Ready(int State) => State == S.blow_Bubble.ready;
        /// <summary>
        /// Everything after the ready step. With S.blow_Bubble.end this is true while
        /// Blow_Bubble__Action is false.
        /// </summary>
        public bool Blow_Bubble__Action_And_End(int State) => Blow_Bubble__Action(State) || Blow_Bubble__End(State);
        public bool Blow_Bubble__Action(int State) => State == S.blow_Bubble.action;
        public bool Blow_Bubble__End(int State) => State == S.blow_Bubble.end;

        public bool Whistle(int State) => Whistle__Action(State) || Whistle__End(State);
        public bool Whistle__Action(int State) => State == S.whistle.action;
        public bool Whistle__End(int State) => State == S.whistle.end;

        public bool Slash(int State) => Slash__Ready(State) || Slash__Action(State) || Slash__End(State);
        public bool Slash__Ready(int State) => State == S.slash.ready;
        public bool Slash__Action(int State) => State == S.slash.action;
        public bool Slash__End(int State) => State == S.slash.end;

        /// <summary>
        /// Unlike Slash, this group has no ready step: shoot and end make up the whole of it.
        /// </summary>
        public bool Gun_Shoot(int State) => Gun_Shoot__Shoot(State) || Gun_Shoot__End(State);
        public bool Gun_Shoot__Shoot(int State) => State == S.gun_Shoot.shoot;
        public bool Gun_Shoot__End(int State) => State == S.gun_Shoot.end;
    }
}
