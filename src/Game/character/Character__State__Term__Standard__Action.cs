/*
 * Answers yes-or-no questions about a character's numeric state id: which action it belongs to,
 * which phase, and, in a hand-in-hand chain, which position, motion and direction. The caller
 * passes the id in, so the current state is not looked up here and any id can be tested. Leaf
 * tests compare that number with one id read through the state field, and wider tests join leaves
 * and smaller groups with ||. Nothing is written, so the tests can be called in any order once the
 * field is set. An id that matches nothing gives false, and one id can satisfy several groups at
 * once.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Tests over the hand, held-item and object actions, and over every state of a hand-in-hand chain.</summary>
    public class Character__State__Term__Standard__Action : MyBehaviour
    {
        /// <summary>
        /// Source of the ids, through its _id member. No method here assigns it, so it must be set
        /// before the first test runs; if it is null, reading _id throws instead of the test
        /// returning false.
        /// </summary>
        public Character__State state;

        /// <summary>
        /// Read afresh on every call, so a replaced _id is picked up by the next test. Two states
        /// can be told apart only while their ids hold different numbers; if two ids were equal,
        /// both leaves would answer true.
        /// </summary>
        Character__State._Id Id => state._id;
        Character__State._Id.Hand_In_Hand H => state._id.hand_In_Hand;

        // ---- action ----

        public bool Action(int State) => State == Id.action.standard || State == Id.action.up;
        public bool Action__Standard(int State) => State == Id.action.standard;
        /// <summary>
        /// Not part of Action, which joins standard and up alone. For action.carry, Action is false
        /// and this is true, so code that wants all three ids has to ask both.
        /// </summary>
        public bool Action__Carry(int State) => State == Id.action.carry;
        public bool Action__Up(int State) => State == Id.action.up;

        // ---- eat, kiss, air kiss, clapping, fart, give ----

        public bool Eat(int State) => Eat__Ready(State) || Eat__Action(State);
        /// <summary>
        /// A new phase id needs a leaf like this and also a term in the wider test; with the leaf
        /// alone, Eat would stay false for that id. The same goes for the other phased actions
        /// below.
        /// </summary>
        public bool Eat__Ready(int State) => State == Id.eat.ready;
        public bool Eat__Action(int State) => State == Id.eat.action;

        /// <summary>
        /// Joins the four ids under Id.kiss. The kiss under an umbrella has its own ids in
        /// umberlla.together.kiss and does not match here, and neither does an air kiss.
        /// </summary>
        public bool Kiss(int State) => Kiss__Ready(State) || Kiss__Action(State) || Kiss__End(State) || Kiss__Combo(State);
        public bool Kiss__Ready(int State) => State == Id.kiss.ready;
        public bool Kiss__Action(int State) => State == Id.kiss.action;
        public bool Kiss__End(int State) => State == Id.kiss.end;
        public bool Kiss__Combo(int State) => State == Id.kiss.combo;

        /// <summary>
        /// Covers four ids with three terms, because the middle term stands for both action and
        /// end. For air_Kiss.end, Air_Kiss__End is true, which makes Air_Kiss__Image__Action and
        /// then this test true.
        /// </summary>
        public bool Air_Kiss(int State) => Air_Kiss__Ready(State) || Air_Kiss__Image__Action(State) || Air_Kiss__Combo(State);
        public bool Air_Kiss__Ready(int State) => State == Id.air_Kiss.ready;
        public bool Air_Kiss__Action(int State) => State == Id.air_Kiss.action;
        public bool Air_Kiss__End(int State) => State == Id.air_Kiss.end;
        public bool Air_Kiss__Combo(int State) => State == Id.air_Kiss.combo;
        /// <summary>
        /// Counts the end phase as part of the action. Air_Kiss reaches both ids only through this
        /// test, so narrowing it to action alone would also make Air_Kiss false during the end
        /// phase.
        /// </summary>
        public bool Air_Kiss__Image__Action(int State) => Air_Kiss__Action(State) || Air_Kiss__End(State);

        public bool Clapping(int State) => Clapping__Action(State) || Clapping__End(State);
        public bool Clapping__Action(int State) => State == Id.clapping.action;
        public bool Clapping__End(int State) => State == Id.clapping.end;

        public bool Fart(int State) => Fart__Ready(State) || Fart__Action(State);
        public bool Fart__Ready(int State) => State == Id.fart.ready;
        public bool Fart__Action(int State) => State == Id.fart.action;

        public bool Give(int State) => Give__Ready(State) || Give__Action(State);
        public bool Give__Ready(int State) => State == Id.give.ready;
        public bool Give__Action(int State) => State == Id.give.action;

        // ---- slap ----

        public bool Slap(int State) => Slap__Ready(State) || Slap__Action(State) || Slap__End(State);
        /// <summary>
        /// Accepts the phase from either variant, as do the action and end tests below, so Slap
        /// covers six ids with three terms. For slap._2.end, Slap__End, Slap and Slap__2__End are
        /// true and Slap__1__End is false.
        /// </summary>
        public bool Slap__Ready(int State) => State == Id.slap._1.ready || State == Id.slap._2.ready;
        public bool Slap__Action(int State) => State == Id.slap._1.action || State == Id.slap._2.action;
        public bool Slap__End(int State) => State == Id.slap._1.end || State == Id.slap._2.end;
        /// <summary>
        /// From here on the variant matters. The phase tests above compare with the ids directly
        /// and do not call these leaves, so editing a leaf does not change Slap.
        /// </summary>
        public bool Slap__1__Ready(int State) => State == Id.slap._1.ready;
        public bool Slap__1__Action(int State) => State == Id.slap._1.action;
        public bool Slap__1__End(int State) => State == Id.slap._1.end;
        public bool Slap__2__Ready(int State) => State == Id.slap._2.ready;
        public bool Slap__2__Action(int State) => State == Id.slap._2.action;
        public bool Slap__2__End(int State) => State == Id.slap._2.end;

        // ---- rock, paper, scissors ----

        public bool Rock_Paper_Scissors(int State) => Rock_Paper_Scissors__Ready(State) || Rock_Paper_Scissors__Action(State);
        public bool Rock_Paper_Scissors__Ready(int State) => Rock_Paper_Scissors__Ready__Static(State) || Rock_Paper_Scissors__Ready__Animation(State);
        public bool Rock_Paper_Scissors__Ready__Static(int State) => State == Id.rock_Paper_Scissors.ready._static;
        public bool Rock_Paper_Scissors__Ready__Animation(int State) => State == Id.rock_Paper_Scissors.ready.animation;
        /// <summary>
        /// The action phase has no id of its own; it is whichever of the three hands matches. For
        /// rock_Paper_Scissors.paper the second term is true, and Rock_Paper_Scissors__Ready is
        /// false.
        /// </summary>
        public bool Rock_Paper_Scissors__Action(int State) =>
            Rock_Paper_Scissors__Action__Rock(State) || Rock_Paper_Scissors__Action__Paper(State) || Rock_Paper_Scissors__Action__Scissors(State);
        public bool Rock_Paper_Scissors__Action__Rock(int State) => State == Id.rock_Paper_Scissors.rock;
        public bool Rock_Paper_Scissors__Action__Paper(int State) => State == Id.rock_Paper_Scissors.paper;
        public bool Rock_Paper_Scissors__Action__Scissors(int State) => State == Id.rock_Paper_Scissors.scissors;

        public bool Smell_Flower(int State) => State == Id.smell_Flower;
        public bool Watering(int State) => State == Id.watering;

        // ---- drink ----

        public bool Drink(int State) => Drink__Ready(State) || Drink__Action(State) || Clink__Ready(State) || Clink__Action(State);
        /// <summary>
        /// Standard drinking alone, while Drink also takes in the clink ids. For drink.clink.ready,
        /// Drink is true but Drink__Ready and Drink__Action are both false, so a true Drink does
        /// not mean that one of these two is true.
        /// </summary>
        public bool Drink__Ready(int State) => State == Id.drink.standard.ready;
        public bool Drink__Action(int State) => State == Id.drink.standard.action;
        public bool Clink__Ready(int State) => State == Id.drink.clink.ready;
        public bool Clink__Action(int State) => Clink__Action__Standard(State) || Clink__Action__Combo(State);
        public bool Clink__Action__Standard(int State) => State == Id.drink.clink.action.standard;
        public bool Clink__Action__Combo(int State) => State == Id.drink.clink.action.combo;

        // ---- sneeze ----

        public bool Sneeze(int State) => Sneeze__Ready(State) || Sneeze__Action(State) || Sneeze__End__Standard(State) || Sneeze__End__Control(State);
        public bool Sneeze__Ready(int State) => State == Id.sneeze.ready;
        public bool Sneeze__Action(int State) => State == Id.sneeze.action;
        /// <summary>
        /// Kept apart from the five directed endings. No single test covers every ending, so a
        /// caller that wants any sneeze end must ask both this and Sneeze__End__Control.
        /// </summary>
        public bool Sneeze__End__Standard(int State) => State == Id.sneeze.end.standard;
        public bool Sneeze__End__Control(int State) =>
            Sneeze__End__Middle(State) || Sneeze__End__Left(State) || Sneeze__End__Right(State) || Sneeze__End__Up(State) || Sneeze__End__Down(State);
        public bool Sneeze__End__Middle(int State) => State == Id.sneeze.end.middle;
        public bool Sneeze__End__Left(int State) => State == Id.sneeze.end.left;
        public bool Sneeze__End__Right(int State) => State == Id.sneeze.end.right;
        public bool Sneeze__End__Up(int State) => State == Id.sneeze.end.up;
        public bool Sneeze__End__Down(int State) => State == Id.sneeze.end.down;

        // ---- umbrella ----

        public bool Umberlla__Ground(int State) => Umberlla__Up__Image(State) || Umberlla__Shelter(State) || Umberlla__Together(State);
        /// <summary>
        /// Four ids: two up poses and two changes between closed and open. Umberlla__Ground adds
        /// shelter and the six together ids, which makes eleven.
        /// </summary>
        public bool Umberlla__Up__Image(int State) => Umberlla__Up(State) || Umberlla__Change(State);
        public bool Umberlla__Up(int State) => Umberlla__Close__Up(State) || Umberlla__Open__Up(State);
        /// <summary>
        /// A change id is stored under the condition it starts from, so close.open is the opening
        /// and open.close the closing. For umberlla.close.open this is true and Umberlla__Up is
        /// false.
        /// </summary>
        public bool Umberlla__Change(int State) => Umberlla__Close__To__Open(State) || Umberlla__Open__To__Close(State);
        public bool Umberlla__Close__Up(int State) => State == Id.umberlla.close.up;
        public bool Umberlla__Close__To__Open(int State) => State == Id.umberlla.close.open;
        public bool Umberlla__Open__Up(int State) => State == Id.umberlla.open.up;
        public bool Umberlla__Open__To__Close(int State) => State == Id.umberlla.open.close;
        /// <summary>
        /// Its id lies under umberlla.open, yet Umberlla__Up and Umberlla__Up__Image leave it out;
        /// Umberlla__Ground is the group that brings it in.
        /// </summary>
        public bool Umberlla__Shelter(int State) => State == Id.umberlla.open.shelter;

        /// <summary>
        /// Three pairs make six ids: the standard pose and its shy form, the down pose and its shy
        /// form, and the action and end of the kiss.
        /// </summary>
        public bool Umberlla__Together(int State) =>
            Umberlla__Together__Standard__Static(State) || Umberlla__Together__Down__Static(State) || Umberlla__Together__Kiss(State);
        /// <summary>
        /// The two Static tests leave out the kiss. The shy form counts as the same pose, so a
        /// caller that treats it differently needs the leaves.
        /// </summary>
        public bool Umberlla__Together__Standard__Static(int State) => Umberlla__Together__Standard(State) || Umberlla__Together__Shy(State);
        public bool Umberlla__Together__Down__Static(int State) => Umberlla__Together__Down(State) || Umberlla__Together__Down_Shy(State);
        public bool Umberlla__Together__Standard(int State) => State == Id.umberlla.together.standard;
        public bool Umberlla__Together__Shy(int State) => State == Id.umberlla.together.standard_Shy;
        public bool Umberlla__Together__Down(int State) => State == Id.umberlla.together.down;
        public bool Umberlla__Together__Down_Shy(int State) => State == Id.umberlla.together.down_Shy;
        public bool Umberlla__Together__Kiss(int State) => Umberlla__Together__Kiss__Action(State) || Umberlla__Together__Kiss__End(State);
        public bool Umberlla__Together__Kiss__Action(int State) => State == Id.umberlla.together.kiss.action;
        public bool Umberlla__Together__Kiss__End(int State) => State == Id.umberlla.together.kiss.end;

        // ---- broom sweep, bubbles, whistle, gun ----

        public bool Broom_Sweep(int State) => Broom_Sweep__Action(State) || Broom_Sweep__Combo(State) || Broom_Sweep__Idle(State);
        public bool Broom_Sweep__Action(int State) => State == Id.broom_Sweep.action;
        public bool Broom_Sweep__Combo(int State) => State == Id.broom_Sweep.combo;
        /// <summary>
        /// Broom_Sweep is true for this id as well as for action and combo, so a true Broom_Sweep
        /// does not mean that the action phase is on.
        /// </summary>
        public bool Broom_Sweep__Idle(int State) => State == Id.broom_Sweep.idle;

        public bool Blow_Bubble(int State) => Blow_Bubble__Ready(State) || Blow_Bubble__Action_And_End(State);
        public bool Blow_Bubble__Ready(int State) => State == Id.blow_Bubble.ready;
        /// <summary>
        /// Takes action and end as one stretch after ready. Blow_Bubble reaches these two ids only
        /// through here, so dropping a term narrows it too. Whistle is built the same way.
        /// </summary>
        public bool Blow_Bubble__Action_And_End(int State) => Blow_Bubble__Action(State) || Blow_Bubble__End(State);
        public bool Blow_Bubble__Action(int State) => State == Id.blow_Bubble.action;
        public bool Blow_Bubble__End(int State) => State == Id.blow_Bubble.end;

        public bool Whistle(int State) => Whistle__Ready(State) || Whistle__Action_And_End(State);
        public bool Whistle__Ready(int State) => State == Id.whistle.ready;
        public bool Whistle__Action_And_End(int State) => Whistle__Action(State) || Whistle__End(State);
        public bool Whistle__Action(int State) => State == Id.whistle.action;
        public bool Whistle__End(int State) => State == Id.whistle.end;

        public bool Gun_Shoot(int State) => Gun_Shoot__Shoot(State) || Gun_Shoot__End(State);
        public bool Gun_Shoot__Shoot(int State) => State == Id.gun_Shoot.shoot;
        public bool Gun_Shoot__End(int State) => State == Id.gun_Shoot.end;

        // ---- slash ----

        public bool Slash(int State) => Slash__Down(State) || Slash__Up(State);
        /// <summary>
        /// The eight slash ids are cut two ways: by direction, with Slash__Down and Slash__Up, and
        /// by phase, with Slash__Ready, Slash__Action and Slash__End. Slash uses the direction cut,
        /// with four ids on each side: ready, two actions and end.
        /// </summary>
        public bool Slash__Down(int State) => Slash__Down__Ready(State) || Slash__Action__Down(State) || Slash__Down__End(State);
        public bool Slash__Up(int State) => Slash__Up__Ready(State) || Slash__Action__Up(State) || Slash__Up__End(State);
        public bool Slash__Ready(int State) => Slash__Down__Ready(State) || Slash__Up__Ready(State);
        /// <summary>
        /// For slash.up.action.forward, Slash__Up__Action__Forward is true, which makes
        /// Slash__Action__Up true, and through it both this test and Slash__Up.
        /// </summary>
        public bool Slash__Action(int State) => Slash__Action__Down(State) || Slash__Action__Up(State);
        /// <summary>
        /// Mind the word order: Slash__Action__Down is the pair, while
        /// Slash__Down__Action__Standard and Slash__Down__Action__Forward are single ids. The pair
        /// feeds both Slash__Down and Slash__Action, so a term added here reaches both.
        /// </summary>
        public bool Slash__Action__Down(int State) => Slash__Down__Action__Standard(State) || Slash__Down__Action__Forward(State);
        public bool Slash__Action__Up(int State) => Slash__Up__Action__Standard(State) || Slash__Up__Action__Forward(State);
        public bool Slash__End(int State) => Slash__Down__End(State) || Slash__Up__End(State);
        public bool Slash__Down__Ready(int State) => State == Id.slash.down.ready;
        public bool Slash__Down__Action__Standard(int State) => State == Id.slash.down.action.standard;
        public bool Slash__Down__Action__Forward(int State) => State == Id.slash.down.action.forward;
        public bool Slash__Down__End(int State) => State == Id.slash.down.end;
        public bool Slash__Up__Ready(int State) => State == Id.slash.up.ready;
        public bool Slash__Up__Action__Standard(int State) => State == Id.slash.up.action.standard;
        public bool Slash__Up__Action__Forward(int State) => State == Id.slash.up.action.forward;
        public bool Slash__Up__End(int State) => State == Id.slash.up.end;

        // ---- throw ----

        public bool Throw(int State) => Throw__Charge(State) || Throw__Action__Standard(State) || Throw__Action__Up(State);
        /// <summary>
        /// Throw is already true while charging. A caller that needs the throw itself must ask both
        /// action leaves, as no test joins just those two.
        /// </summary>
        public bool Throw__Charge(int State) => State == Id._throw.charge;
        public bool Throw__Action__Standard(int State) => State == Id._throw.action.standard;
        public bool Throw__Action__Up(int State) => State == Id._throw.action.up;

        // ==== hand in hand ====

        public bool Hand_In_Hand(int State) => Hand_In_Hand__Greet(State) || Hand_In_Hand__Chain(State);
        /// <summary>
        /// Splits the chain into ground, stairs and air. The greeting H.greet lies outside it, so
        /// Hand_In_Hand adds that id separately: for H.greet, Hand_In_Hand is true and this is
        /// false.
        /// </summary>
        public bool Hand_In_Hand__Chain(int State) => Hand_In_Hand__Ground(State) || Hand_In_Hand__Stair(State) || Hand_In_Hand__Air(State);
        public bool Hand_In_Hand__Greet(int State) => State == H.greet;
        /// <summary>
        /// Unlike H.greet, this greeting belongs to the chain: Hand_In_Hand__Ground and
        /// Hand_In_Hand__Back both list it. Swapping the two ids would change the answer of
        /// Hand_In_Hand__Chain.
        /// </summary>
        public bool Hand_In_Hand__Back__Greet(int State) => State == H.back.greet;

        /// <summary>Idle, shake, the back greeting, run and the front member's actions.</summary>
        public bool Hand_In_Hand__Ground(int State) =>
            Hand_In_Hand__Idle(State) || Hand_In_Hand__Shake(State) || Hand_In_Hand__Back__Greet(State) || Hand_In_Hand__Run(State)
            || Hand_In_Hand__Front__Action(State);
        /// <summary>
        /// Hand_In_Hand__Ground does not include stairs, so a caller that means every chain state
        /// off the air must ask both. The front member is tested in its front form, because its
        /// stair ids sit under front._front.
        /// </summary>
        public bool Hand_In_Hand__Stair(int State) =>
            Hand_In_Hand__Front__Front__Stair(State) || Hand_In_Hand__Middle__Stair(State) || Hand_In_Hand__Back__Stair(State);
        /// <summary>
        /// The middle term is needed because Hand_In_Hand__Jump leaves out the front member's jump
        /// actions. Without it, front._front.jump.action would be false here and also in
        /// Hand_In_Hand__Chain and Hand_In_Hand, since no other term of theirs covers it.
        /// </summary>
        public bool Hand_In_Hand__Air(int State) => Hand_In_Hand__Jump(State) || Hand_In_Hand__Front__Jump__Action(State) || Hand_In_Hand__Fly(State);

        // ---- by position ----

        public bool Hand_In_Hand__Front(int State) => Hand_In_Hand__Front__Front(State) || Hand_In_Hand__Front__Back(State) || Hand_In_Hand__Front__Shake(State);
        /// <summary>
        /// Eleven ids, four of them on stairs. The up action belongs to this form alone, although
        /// the name Hand_In_Hand__Front__Action__Up does not say which form it is.
        /// </summary>
        public bool Hand_In_Hand__Front__Front(int State) =>
            Hand_In_Hand__Front__Front__Idle(State) || Hand_In_Hand__Front__Front__Run(State) || Hand_In_Hand__Front__Front__Stair(State)
            || Hand_In_Hand__Front__Front__Jump(State) || Hand_In_Hand__Front__Front__Jump__Action(State) || Hand_In_Hand__Front__Front__Fly(State)
            || Hand_In_Hand__Front__Front__Action__Standard(State) || Hand_In_Hand__Front__Action__Up(State);
        /// <summary>The front member's back form, without its handshakes.</summary>
        public bool Hand_In_Hand__Front__Back(int State) =>
            Hand_In_Hand__Front__Back__Idle(State) || Hand_In_Hand__Front__Back__Run(State) || Hand_In_Hand__Front__Back__Jump(State)
            || Hand_In_Hand__Front__Back__Jump__Action(State) || Hand_In_Hand__Front__Back__Fly(State) || Hand_In_Hand__Front__Back__Action(State);
        /// <summary>
        /// 22 ids: four directions each for idle, run, jump and fly, then two shakes and four stair
        /// ids.
        /// </summary>
        public bool Hand_In_Hand__Middle(int State) =>
            Hand_In_Hand__Middle__Idle(State) || Hand_In_Hand__Middle__Shake(State) || Hand_In_Hand__Middle__Run(State)
            || Hand_In_Hand__Middle__Stair(State) || Hand_In_Hand__Middle__Jump(State) || Hand_In_Hand__Middle__Fly(State);
        /// <summary>
        /// Made up like the middle plus the back greeting, which gives 23 ids. The greeting needs
        /// its own term because neither the idle nor the shake test covers it.
        /// </summary>
        public bool Hand_In_Hand__Back(int State) =>
            Hand_In_Hand__Back__Idle(State) || Hand_In_Hand__Back__Shake(State) || Hand_In_Hand__Back__Greet(State) || Hand_In_Hand__Back__Run(State)
            || Hand_In_Hand__Back__Stair(State) || Hand_In_Hand__Back__Jump(State) || Hand_In_Hand__Back__Fly(State);
        /// <summary>
        /// Not the opposite of Hand_In_Hand__Passive: a back state is true in both, a front state
        /// only here and a middle state only there.
        /// </summary>
        public bool Hand_In_Hand__Edge(int State) => Hand_In_Hand__Front(State) || Hand_In_Hand__Back(State);
        /// <summary>
        /// Means a member behind the front one, not the passive side of a shake. For
        /// middle.shake.initiative this is true and Hand_In_Hand__Shake__Passive is false; for
        /// front.back.shake.passive it is the other way round.
        /// </summary>
        public bool Hand_In_Hand__Passive(int State) => Hand_In_Hand__Middle(State) || Hand_In_Hand__Back(State);
        /// <summary>
        /// Counts stairs as ground, which Hand_In_Hand__Ground does not. The result is
        /// Hand_In_Hand__Passive without jump and fly, but the list is written out, so a new middle
        /// or back ground id has to be added here too.
        /// </summary>
        public bool Hand_In_Hand__Passive__Ground(int State) =>
            Hand_In_Hand__Middle__Idle(State) || Hand_In_Hand__Middle__Shake(State) || Hand_In_Hand__Middle__Run(State) || Hand_In_Hand__Middle__Stair(State)
            || Hand_In_Hand__Back__Idle(State) || Hand_In_Hand__Back__Shake(State) || Hand_In_Hand__Back__Greet(State) || Hand_In_Hand__Back__Run(State)
            || Hand_In_Hand__Back__Stair(State);
        public bool Hand_In_Hand__Passive__Stair__Down(int State) =>
            Hand_In_Hand__Middle__Stair__Down(State) || Hand_In_Hand__Back__Stair__Down__Idle(State) || Hand_In_Hand__Back__Stair__Down__Walk(State);
        public bool Hand_In_Hand__Passive__Jump(int State) => Hand_In_Hand__Middle__Jump(State) || Hand_In_Hand__Back__Jump(State);
        public bool Hand_In_Hand__Passive__Fly(int State) => Hand_In_Hand__Middle__Fly(State) || Hand_In_Hand__Back__Fly(State);

        // ---- idle, shake, run, the front member's actions ----

        public bool Hand_In_Hand__Idle(int State) => Hand_In_Hand__Front__Idle(State) || Hand_In_Hand__Middle__Idle(State) || Hand_In_Hand__Back__Idle(State);
        /// <summary>
        /// Standing still on stairs is not idle in this sense: front._front.stair.up.idle is false
        /// here and in Hand_In_Hand__Idle, and is found by Hand_In_Hand__Stair__Up__Idle.
        /// </summary>
        public bool Hand_In_Hand__Front__Idle(int State) => Hand_In_Hand__Front__Front__Idle(State) || Hand_In_Hand__Front__Back__Idle(State);
        public bool Hand_In_Hand__Middle__Idle(int State) => Direction(State, H.middle.idle);
        public bool Hand_In_Hand__Back__Idle(int State) => Direction(State, H.back.idle);

        /// <summary>
        /// Six ids: three positions, each with an initiative and a passive side. The next two tests
        /// cut the same six by side, and the three after them by position.
        /// </summary>
        public bool Hand_In_Hand__Shake(int State) => Hand_In_Hand__Front__Shake(State) || Hand_In_Hand__Middle__Shake(State) || Hand_In_Hand__Back__Shake(State);
        public bool Hand_In_Hand__Shake__Initiative(int State) =>
            Hand_In_Hand__Front__Shake__Initiative(State) || Hand_In_Hand__Middle__Shake__Initiative(State) || Hand_In_Hand__Back__Shake__Initiative(State);
        public bool Hand_In_Hand__Shake__Passive(int State) =>
            Hand_In_Hand__Front__Shake__Passive(State) || Hand_In_Hand__Middle__Shake__Passive(State) || Hand_In_Hand__Back__Shake__Passive(State);
        public bool Hand_In_Hand__Front__Shake(int State) => Hand_In_Hand__Front__Shake__Initiative(State) || Hand_In_Hand__Front__Shake__Passive(State);
        public bool Hand_In_Hand__Middle__Shake(int State) => Hand_In_Hand__Middle__Shake__Initiative(State) || Hand_In_Hand__Middle__Shake__Passive(State);
        public bool Hand_In_Hand__Back__Shake(int State) => Hand_In_Hand__Back__Shake__Initiative(State) || Hand_In_Hand__Back__Shake__Passive(State);

        /// <summary>
        /// Ten ids: the two front forms, four middle directions and four back ones. Walking on
        /// stairs is not included; Hand_In_Hand__Stair__Walk covers it.
        /// </summary>
        public bool Hand_In_Hand__Run(int State) => Hand_In_Hand__Front__Run(State) || Hand_In_Hand__Middle__Run(State) || Hand_In_Hand__Back__Run(State);
        public bool Hand_In_Hand__Front__Run(int State) => Hand_In_Hand__Front__Front__Run(State) || Hand_In_Hand__Front__Back__Run(State);
        public bool Hand_In_Hand__Middle__Run(int State) => Direction(State, H.middle.run);
        public bool Hand_In_Hand__Back__Run(int State) => Direction(State, H.back.run);

        /// <summary>
        /// Three ids, on the ground only. The front member's jump actions are tested by
        /// Hand_In_Hand__Front__Jump__Action.
        /// </summary>
        public bool Hand_In_Hand__Front__Action(int State) => Hand_In_Hand__Front__Action__Standard(State) || Hand_In_Hand__Front__Action__Up(State);
        /// <summary>
        /// Spans both forms of the front member, because the back form's one action id counts as
        /// standard. For front.back.action this is true and Hand_In_Hand__Front__Front is false.
        /// </summary>
        public bool Hand_In_Hand__Front__Action__Standard(int State) =>
            Hand_In_Hand__Front__Front__Action__Standard(State) || Hand_In_Hand__Front__Back__Action(State);
        public bool Hand_In_Hand__Front__Action__Up(int State) => State == H.front._front.action.up;

        // ---- stairs ----

        public bool Hand_In_Hand__Stair__Up(int State) => Hand_In_Hand__Stair__Up__Idle(State) || Hand_In_Hand__Stair__Up__Walk(State);
        /// <summary>
        /// The twelve stair ids come from three positions, two directions and two motions. Up and
        /// Down take six each, and the four tests that follow take three each, one for each
        /// position.
        /// </summary>
        public bool Hand_In_Hand__Stair__Down(int State) => Hand_In_Hand__Stair__Down__Idle(State) || Hand_In_Hand__Stair__Down__Walk(State);
        public bool Hand_In_Hand__Stair__Up__Idle(int State) =>
            Hand_In_Hand__Front__Front__Stair__Up__Idle(State) || Hand_In_Hand__Middle__Stair__Up__Idle(State) || Hand_In_Hand__Back__Stair__Up__Idle(State);
        public bool Hand_In_Hand__Stair__Up__Walk(int State) =>
            Hand_In_Hand__Front__Front__Stair__Up__Walk(State) || Hand_In_Hand__Middle__Stair__Up__Walk(State) || Hand_In_Hand__Back__Stair__Up__Walk(State);
        public bool Hand_In_Hand__Stair__Down__Idle(int State) =>
            Hand_In_Hand__Front__Front__Stair__Down__Idle(State) || Hand_In_Hand__Middle__Stair__Down__Idle(State) || Hand_In_Hand__Back__Stair__Down__Idle(State);
        public bool Hand_In_Hand__Stair__Down__Walk(int State) =>
            Hand_In_Hand__Front__Front__Stair__Down__Walk(State) || Hand_In_Hand__Middle__Stair__Down__Walk(State) || Hand_In_Hand__Back__Stair__Down__Walk(State);
        public bool Hand_In_Hand__Stair__Walk(int State) => Hand_In_Hand__Stair__Up__Walk(State) || Hand_In_Hand__Stair__Down__Walk(State);

        /// <summary>
        /// The Up and Down halves also decide the chain arm on stairs, so a change to either one
        /// alters the arm tests as well.
        /// </summary>
        public bool Hand_In_Hand__Front__Front__Stair(int State) => Hand_In_Hand__Front__Front__Stair__Up(State) || Hand_In_Hand__Front__Front__Stair__Down(State);
        public bool Hand_In_Hand__Front__Front__Stair__Up(int State) =>
            Hand_In_Hand__Front__Front__Stair__Up__Idle(State) || Hand_In_Hand__Front__Front__Stair__Up__Walk(State);
        public bool Hand_In_Hand__Front__Front__Stair__Down(int State) =>
            Hand_In_Hand__Front__Front__Stair__Down__Idle(State) || Hand_In_Hand__Front__Front__Stair__Down__Walk(State);
        /// <summary>
        /// Joins idle over both directions for the front member. For middle and back, a caller has
        /// to combine the up and down idle leaves.
        /// </summary>
        public bool Hand_In_Hand__Front__Front__Stair__Idle(int State) =>
            Hand_In_Hand__Front__Front__Stair__Up__Idle(State) || Hand_In_Hand__Front__Front__Stair__Down__Idle(State);
        public bool Hand_In_Hand__Front__Front__Stair__Walk(int State) =>
            Hand_In_Hand__Front__Front__Stair__Up__Walk(State) || Hand_In_Hand__Front__Front__Stair__Down__Walk(State);

        public bool Hand_In_Hand__Middle__Stair(int State) => Hand_In_Hand__Middle__Stair__Up(State) || Hand_In_Hand__Middle__Stair__Down(State);
        public bool Hand_In_Hand__Middle__Stair__Up(int State) => Hand_In_Hand__Middle__Stair__Up__Idle(State) || Hand_In_Hand__Middle__Stair__Up__Walk(State);
        public bool Hand_In_Hand__Middle__Stair__Down(int State) =>
            Hand_In_Hand__Middle__Stair__Down__Idle(State) || Hand_In_Hand__Middle__Stair__Down__Walk(State);
        public bool Hand_In_Hand__Middle__Stair__Walk(int State) => Hand_In_Hand__Middle__Stair__Up__Walk(State) || Hand_In_Hand__Middle__Stair__Down__Walk(State);

        /// <summary>
        /// Lists the four leaves instead of calling Back__Stair__Up and Back__Stair__Down, so a new
        /// back stair id must be added both here and in the matching helper.
        /// </summary>
        public bool Hand_In_Hand__Back__Stair(int State) =>
            Hand_In_Hand__Back__Stair__Up__Idle(State) || Hand_In_Hand__Back__Stair__Up__Walk(State)
            || Hand_In_Hand__Back__Stair__Down__Idle(State) || Hand_In_Hand__Back__Stair__Down__Walk(State);
        public bool Hand_In_Hand__Back__Stair__Walk(int State) => Hand_In_Hand__Back__Stair__Up__Walk(State) || Hand_In_Hand__Back__Stair__Down__Walk(State);

        // ---- jump and fly ----

        /// <summary>Every chain jump but the front member's jump actions.</summary>
        public bool Hand_In_Hand__Jump(int State) =>
            Hand_In_Hand__Front__Jump__Standard(State) || Hand_In_Hand__Middle__Jump(State) || Hand_In_Hand__Back__Jump(State);
        /// <summary>
        /// Includes the jump actions, so it is not a subset of Hand_In_Hand__Jump: for
        /// front.back.jump.action this is true and Hand_In_Hand__Jump is false.
        /// </summary>
        public bool Hand_In_Hand__Front__Jump(int State) => Hand_In_Hand__Front__Jump__Standard(State) || Hand_In_Hand__Front__Jump__Action(State);
        public bool Hand_In_Hand__Front__Jump__Standard(int State) => Hand_In_Hand__Front__Front__Jump(State) || Hand_In_Hand__Front__Back__Jump(State);
        public bool Hand_In_Hand__Front__Jump__Action(int State) =>
            Hand_In_Hand__Front__Front__Jump__Action(State) || Hand_In_Hand__Front__Back__Jump__Action(State);
        public bool Hand_In_Hand__Middle__Jump(int State) => Direction(State, H.middle.jump);
        public bool Hand_In_Hand__Back__Jump(int State) => Direction(State, H.back.jump);

        /// <summary>
        /// Ten ids, made up as in Hand_In_Hand__Run. No flying action is kept apart, so
        /// Hand_In_Hand__Air needs just this term for flight.
        /// </summary>
        public bool Hand_In_Hand__Fly(int State) => Hand_In_Hand__Front__Fly(State) || Hand_In_Hand__Middle__Fly(State) || Hand_In_Hand__Back__Fly(State);
        public bool Hand_In_Hand__Front__Fly(int State) => Hand_In_Hand__Front__Front__Fly(State) || Hand_In_Hand__Front__Back__Fly(State);
        public bool Hand_In_Hand__Middle__Fly(int State) => Direction(State, H.middle.fly);
        public bool Hand_In_Hand__Back__Fly(int State) => Direction(State, H.back.fly);

        // ---- by direction held ----

        public bool Hand_In_Hand__Middle__Standard(int State) =>
            State == H.middle.idle.standard || State == H.middle.run.standard || State == H.middle.jump.standard || State == H.middle.fly.standard;
        /// <summary>
        /// Cuts the middle ids by direction across four motions. For middle.jump.up the third
        /// comparison matches, and Hand_In_Hand__Middle__Jump is true as well. Shake and stair ids
        /// carry no direction, so the four middle direction tests cover 16 of the 22 middle ids.
        /// </summary>
        public bool Hand_In_Hand__Middle__Up(int State) =>
            State == H.middle.idle.up || State == H.middle.run.up || State == H.middle.jump.up || State == H.middle.fly.up;
        /// <summary>
        /// Middle is the position and Front the direction held, so a match here is not a match for
        /// Hand_In_Hand__Front.
        /// </summary>
        public bool Hand_In_Hand__Middle__Front(int State) =>
            State == H.middle.idle.front || State == H.middle.run.front || State == H.middle.jump.front || State == H.middle.fly.front;
        public bool Hand_In_Hand__Middle__Back(int State) =>
            State == H.middle.idle.back || State == H.middle.run.back || State == H.middle.jump.back || State == H.middle.fly.back;
        public bool Hand_In_Hand__Back__Standard(int State) =>
            State == H.back.idle.standard || State == H.back.run.standard || State == H.back.jump.standard || State == H.back.fly.standard;
        public bool Hand_In_Hand__Back__Up(int State) =>
            State == H.back.idle.up || State == H.back.run.up || State == H.back.jump.up || State == H.back.fly.up;
        public bool Hand_In_Hand__Back__Front(int State) =>
            State == H.back.idle.front || State == H.back.run.front || State == H.back.jump.front || State == H.back.fly.front;
        /// <summary>
        /// The first Back is the position and the second the direction. In
        /// Hand_In_Hand__Front__Back, by contrast, Back is a form of the front member.
        /// </summary>
        public bool Hand_In_Hand__Back__Back(int State) =>
            State == H.back.idle.back || State == H.back.run.back || State == H.back.jump.back || State == H.back.fly.back;

        // ---- which arm holds the chain ----

        public bool Hand_In_Hand__Stair__Chain_Arm__Right(int State) => Hand_In_Hand__Front__Front__Stair__Down(State) || Back__Stair__Up(State);
        /// <summary>
        /// The arm depends on position and direction together: front going up and back going down
        /// are left, while front going down and back going up are right. For back.stair.down.walk,
        /// Back__Stair__Down makes this true and the Right test is false. Middle stair ids are in
        /// neither set.
        /// </summary>
        public bool Hand_In_Hand__Stair__Chain_Arm__Left(int State) => Hand_In_Hand__Front__Front__Stair__Up(State) || Back__Stair__Down(State);

        /// <summary>
        /// Holds for the front form off the stairs, except its up action, plus the two right-hand
        /// stair cases. It is not the negation of the Left test: middle.run.standard gives false in
        /// both, so a false here must not be read as left.
        /// </summary>
        public bool Hand_In_Hand__Chain_Arm__Right(int State) =>
            Hand_In_Hand__Front__Front__Idle(State) || Hand_In_Hand__Front__Front__Run(State) || Hand_In_Hand__Front__Front__Action__Standard(State)
            || Hand_In_Hand__Front__Front__Jump(State) || Hand_In_Hand__Front__Front__Jump__Action(State) || Hand_In_Hand__Front__Front__Fly(State)
            || Hand_In_Hand__Stair__Chain_Arm__Right(State);

        /// <summary>
        /// The shake term covers all three positions, so middle.shake.passive is left although the
        /// other middle ids are in neither set. The back motions are listed one by one because
        /// Hand_In_Hand__Back would also bring in the upward stairs, which belong to the right.
        /// </summary>
        public bool Hand_In_Hand__Chain_Arm__Left(int State) =>
            Hand_In_Hand__Shake(State) || Hand_In_Hand__Front__Back(State) || Hand_In_Hand__Front__Action__Up(State)
            || Hand_In_Hand__Back__Idle(State) || Hand_In_Hand__Back__Run(State) || Hand_In_Hand__Back__Jump(State) || Hand_In_Hand__Back__Fly(State)
            || Hand_In_Hand__Stair__Chain_Arm__Left(State);

        /// <summary>
        /// Joins idle and walk so that a back member standing on the stairs gets the same arm as a
        /// walking one. The chain-arm tests are the callers of this helper and the next.
        /// </summary>
        bool Back__Stair__Up(int State) => Hand_In_Hand__Back__Stair__Up__Idle(State) || Hand_In_Hand__Back__Stair__Up__Walk(State);
        bool Back__Stair__Down(int State) => Hand_In_Hand__Back__Stair__Down__Idle(State) || Hand_In_Hand__Back__Stair__Down__Walk(State);

        /// <summary>
        /// Matches any of the four directions of one motion. It can be static because the caller
        /// passes the group in, already read through H. For back.run.up with D set to H.back.run,
        /// the second comparison is true. A fifth direction would need a term here and its own
        /// middle and back direction tests.
        /// </summary>
        static bool Direction(int State, Character__State._Id.Hand_In_Hand.Direction D) =>
            State == D.standard || State == D.up || State == D.front || State == D.back;

        // ---- one state each ----

        public bool Hand_In_Hand__Front__Front__Idle(int State) => State == H.front._front.idle;
        public bool Hand_In_Hand__Front__Front__Run(int State) => State == H.front._front.run;
        public bool Hand_In_Hand__Front__Front__Action__Standard(int State) => State == H.front._front.action.standard;
        public bool Hand_In_Hand__Front__Front__Stair__Up__Idle(int State) => State == H.front._front.stair.up.idle;
        public bool Hand_In_Hand__Front__Front__Stair__Up__Walk(int State) => State == H.front._front.stair.up.walk;
        public bool Hand_In_Hand__Front__Front__Stair__Down__Idle(int State) => State == H.front._front.stair.down.idle;
        public bool Hand_In_Hand__Front__Front__Stair__Down__Walk(int State) => State == H.front._front.stair.down.walk;
        public bool Hand_In_Hand__Front__Front__Jump(int State) => State == H.front._front.jump.standard;
        public bool Hand_In_Hand__Front__Front__Jump__Action(int State) => State == H.front._front.jump.action;
        public bool Hand_In_Hand__Front__Front__Fly(int State) => State == H.front._front.fly;

        public bool Hand_In_Hand__Front__Back__Idle(int State) => State == H.front.back.idle;
        /// <summary>
        /// The front member's shake ids sit under front.back, yet Hand_In_Hand__Front__Back leaves
        /// them out. Hand_In_Hand__Front adds them through Hand_In_Hand__Front__Shake, so for this
        /// id Front is true and Front__Back is false.
        /// </summary>
        public bool Hand_In_Hand__Front__Shake__Initiative(int State) => State == H.front.back.shake.initiative;
        public bool Hand_In_Hand__Front__Shake__Passive(int State) => State == H.front.back.shake.passive;
        public bool Hand_In_Hand__Front__Back__Run(int State) => State == H.front.back.run;
        public bool Hand_In_Hand__Front__Back__Jump(int State) => State == H.front.back.jump.standard;
        public bool Hand_In_Hand__Front__Back__Jump__Action(int State) => State == H.front.back.jump.action;
        public bool Hand_In_Hand__Front__Back__Fly(int State) => State == H.front.back.fly;
        public bool Hand_In_Hand__Front__Back__Action(int State) => State == H.front.back.action;

        /// <summary>
        /// The wider tests do not call the single-direction leaves; they read the same ids through
        /// Direction or compare directly. Editing this leaf therefore changes neither
        /// Hand_In_Hand__Middle__Idle nor Hand_In_Hand__Middle__Standard.
        /// </summary>
        public bool Hand_In_Hand__Middle__Idle__Standard(int State) => State == H.middle.idle.standard;
        public bool Hand_In_Hand__Middle__Idle__Up(int State) => State == H.middle.idle.up;
        public bool Hand_In_Hand__Middle__Idle__Front(int State) => State == H.middle.idle.front;
        public bool Hand_In_Hand__Middle__Idle__Back(int State) => State == H.middle.idle.back;
        /// <summary>
        /// Unlike the directional leaves around it, this one feeds wider tests: the middle shake,
        /// the initiative side and, through Hand_In_Hand__Shake, the left chain arm.
        /// </summary>
        public bool Hand_In_Hand__Middle__Shake__Initiative(int State) => State == H.middle.shake.initiative;
        public bool Hand_In_Hand__Middle__Shake__Passive(int State) => State == H.middle.shake.passive;
        public bool Hand_In_Hand__Middle__Run__Standard(int State) => State == H.middle.run.standard;
        public bool Hand_In_Hand__Middle__Run__Up(int State) => State == H.middle.run.up;
        public bool Hand_In_Hand__Middle__Run__Front(int State) => State == H.middle.run.front;
        public bool Hand_In_Hand__Middle__Run__Back(int State) => State == H.middle.run.back;
        /// <summary>
        /// For this id Hand_In_Hand__Stair__Up and Hand_In_Hand__Passive__Ground are true, while
        /// Hand_In_Hand__Ground and both chain-arm tests are false.
        /// </summary>
        public bool Hand_In_Hand__Middle__Stair__Up__Idle(int State) => State == H.middle.stair.up.idle;
        public bool Hand_In_Hand__Middle__Stair__Up__Walk(int State) => State == H.middle.stair.up.walk;
        public bool Hand_In_Hand__Middle__Stair__Down__Idle(int State) => State == H.middle.stair.down.idle;
        public bool Hand_In_Hand__Middle__Stair__Down__Walk(int State) => State == H.middle.stair.down.walk;
        public bool Hand_In_Hand__Middle__Jump__Standard(int State) => State == H.middle.jump.standard;
        public bool Hand_In_Hand__Middle__Jump__Up(int State) => State == H.middle.jump.up;
        public bool Hand_In_Hand__Middle__Jump__Front(int State) => State == H.middle.jump.front;
        public bool Hand_In_Hand__Middle__Jump__Back(int State) => State == H.middle.jump.back;
        public bool Hand_In_Hand__Middle__Fly__Standard(int State) => State == H.middle.fly.standard;
        public bool Hand_In_Hand__Middle__Fly__Up(int State) => State == H.middle.fly.up;
        public bool Hand_In_Hand__Middle__Fly__Front(int State) => State == H.middle.fly.front;
        public bool Hand_In_Hand__Middle__Fly__Back(int State) => State == H.middle.fly.back;

        /// <summary>
        /// As with the middle, the directional leaves stand beside the tests built on Direction. A
        /// back idle id is in the left chain-arm set whichever direction it has.
        /// </summary>
        public bool Hand_In_Hand__Back__Idle__Standard(int State) => State == H.back.idle.standard;
        public bool Hand_In_Hand__Back__Idle__Up(int State) => State == H.back.idle.up;
        public bool Hand_In_Hand__Back__Idle__Front(int State) => State == H.back.idle.front;
        public bool Hand_In_Hand__Back__Idle__Back(int State) => State == H.back.idle.back;
        public bool Hand_In_Hand__Back__Shake__Initiative(int State) => State == H.back.shake.initiative;
        public bool Hand_In_Hand__Back__Shake__Passive(int State) => State == H.back.shake.passive;
        public bool Hand_In_Hand__Back__Run__Standard(int State) => State == H.back.run.standard;
        public bool Hand_In_Hand__Back__Run__Up(int State) => State == H.back.run.up;
        public bool Hand_In_Hand__Back__Run__Front(int State) => State == H.back.run.front;
        public bool Hand_In_Hand__Back__Run__Back(int State) => State == H.back.run.back;
        /// <summary>
        /// Feeds the right chain arm through Back__Stair__Up, whereas the two down leaves feed the
        /// left one. A mix-up of up and down here would therefore switch the arm too.
        /// </summary>
        public bool Hand_In_Hand__Back__Stair__Up__Idle(int State) => State == H.back.stair.up.idle;
        public bool Hand_In_Hand__Back__Stair__Up__Walk(int State) => State == H.back.stair.up.walk;
        public bool Hand_In_Hand__Back__Stair__Down__Idle(int State) => State == H.back.stair.down.idle;
        public bool Hand_In_Hand__Back__Stair__Down__Walk(int State) => State == H.back.stair.down.walk;
        /// <summary>
        /// For back.jump.standard, Hand_In_Hand__Jump, Hand_In_Hand__Air and
        /// Hand_In_Hand__Passive__Jump are true through Direction, and
        /// Hand_In_Hand__Passive__Ground is false.
        /// </summary>
        public bool Hand_In_Hand__Back__Jump__Standard(int State) => State == H.back.jump.standard;
        public bool Hand_In_Hand__Back__Jump__Up(int State) => State == H.back.jump.up;
        public bool Hand_In_Hand__Back__Jump__Front(int State) => State == H.back.jump.front;
        public bool Hand_In_Hand__Back__Jump__Back(int State) => State == H.back.jump.back;
        /// <summary>
        /// A back fly id is true in Hand_In_Hand__Edge, Hand_In_Hand__Passive__Fly,
        /// Hand_In_Hand__Air and the left chain arm at once, so the order in which a caller asks
        /// these decides which branch it takes.
        /// </summary>
        public bool Hand_In_Hand__Back__Fly__Standard(int State) => State == H.back.fly.standard;
        public bool Hand_In_Hand__Back__Fly__Up(int State) => State == H.back.fly.up;
        public bool Hand_In_Hand__Back__Fly__Front(int State) => State == H.back.fly.front;
        public bool Hand_In_Hand__Back__Fly__Back(int State) => State == H.back.fly.back;
    }
}
