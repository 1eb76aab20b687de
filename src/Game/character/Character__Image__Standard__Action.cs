/*
 * Sets the drawing order of arms, legs and feet for the standard action poses, from using an item
 * to holding hands. Init takes the image states family by family and passes them to pose methods
 * that write the depths of one state at a time. Those are composed of smaller arm and leg methods,
 * some inherited, some declared here and some borrowed from the ground, interact and air classes,
 * so an action can keep an ordinary stance. The references to those classes must be assigned
 * before Init runs. The side-sitting class also calls Stand__Side and Slant__Side__Hand__Front for
 * eating.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>
    /// Drawing order of the standard actions: item action, eating, kisses, holding hands, clapping, slapping, games,
    /// drinking, sneezing, sweeping, umbrellas, watering, bubbles, whistling, slashing, shooting and throwing.
    /// </summary>
    public class Character__Image__Standard__Action : Character__Image__Part
    {
        public Character__Image__Standard standard;
        public Character__Image__Standard__Ground ground;
        public Character__Image__Standard__Interact interact;

        /// <summary>
        /// Air is read through standard instead of being a field of its own, so standard.air has to
        /// be assigned before the hand-holding jump and fly poses are set.
        /// </summary>
        Character__Image__Standard__Air Air => standard.air;

        public void Init()
        {
            var s = S;
            Action__Standard(s.action.standard.standard);
            Action__Pocket();
            Action__Standard(s.action.standard.kimono);
            Action__Carry__Standard(s.action.carry.standard);
            Action__Carry__Pocket(s.action.carry.pocket);
            Action__Carry__Standard(s.action.carry.kimono);
            Action__Up();
            Stand__Side(s.eat.ready);
            Eat__Action();
            Stand__Side(s.kiss.ready);
            Kiss__Action(s.kiss.action);
            Kiss__Action(s.kiss.end);

            var k = s.air_Kiss;
            Air_Kiss__Standard__Ready(k.standard.ready);
            Air_Kiss__Standard__Action(k.standard.action);
            Air_Kiss__Standard__Action(k.standard.combo);
            Air_Kiss__Standard__Ready(k.droop.standard.ready);
            Air_Kiss__Standard__Action(k.droop.standard.action);
            Air_Kiss__Standard__Action(k.droop.standard.combo);
            // The closed-leg droop adds a leg order to its ready state only; its action and combo
            // states use the standard method, which leaves the legs alone.
            Air_Kiss__Droop_Close__Ready(k.droop.close.ready);
            Air_Kiss__Standard__Action(k.droop.close.action);
            Air_Kiss__Standard__Action(k.droop.close.combo);
            foreach (int p in new[] { k.pocket.ready, k.pocket.action, k.pocket.combo }) Air_Kiss__Pocket(p);
            foreach (int p in new[] { k.slim.ready, k.slim.action, k.slim.combo }) Air_Kiss__Slim(p);
            foreach (int p in new[] { k.kimono.ready, k.kimono.action, k.kimono.combo }) Air_Kiss__Kimono(p);

            Hand_In_Hand();

            Clapping__Start__Standard(s.clapping.standard);
            Clapping__End__Standard(s.clapping.standard);
            Clapping__Start__Close(s.clapping.close);
            Clapping__End__Close(s.clapping.close);

            Slap__1__Ready();
            Slap__1__Action();
            Slap__2__Ready();
            Slap__2__Action();

            var r = s.rock_Paper_Scissors;
            Rock_Paper_Scissors__Ready__Standard(r.standard.ready);
            Rock_Paper_Scissors__Action__Standard(r.standard.rock);
            Rock_Paper_Scissors__Action__Standard(r.standard.paper);
            Rock_Paper_Scissors__Action__Standard(r.standard.scissors);
            Rock_Paper_Scissors__Ready__Pocket(r.pocket.ready);
            Rock_Paper_Scissors__Action__Pocket(r.pocket.rock);
            Rock_Paper_Scissors__Action__Pocket(r.pocket.paper);
            Rock_Paper_Scissors__Action__Pocket(r.pocket.scissors);
            Rock_Paper_Scissors__Ready__Standard(r.kimono.ready);
            Rock_Paper_Scissors__Action__Standard(r.kimono.rock);
            Rock_Paper_Scissors__Action__Standard(r.kimono.paper);
            Rock_Paper_Scissors__Action__Standard(r.kimono.scissors);

            Fart__Ready(s.fart.standard.ready);
            Fart__Action(s.fart.standard.action);
            Fart__Ready(s.fart.close.ready);
            Fart__Action(s.fart.close.action);
            Stand__Side(s.give.ready);
            Give__Action();
            Smell_Flower__Close();
            Smell_Flower__Pocket();

            // These three groups have the same style fields with one state each, so one helper
            // sorts them; the clink action below has an array per style and needs its own loops.
            Drink__By_Style(s.drink.standard.ready);
            Drink__By_Style(s.drink.standard.action);
            Drink__By_Style(s.drink.clink.ready);
            var c = s.drink.clink.action;
            Drink__Clink__Action__Standard(c.standard);
            Drink__Clink__Action__Standard(c.droop.standard);
            Drink__Clink__Action__Leg_Close(c.droop.close);
            Drink__Clink__Action__Pocket(c.pocket);
            Drink__Clink__Action__Slim(c.slim);
            Drink__Clink__Action__Leg_Close(c.kimono);

            Sneeze__Ready(s.sneeze.ready);
            Sneeze__Action();
            Broom__Sweep();
            Umberlla();
            Watering(s.watering);
            Stand__Side(s.blow_Bubble.ready);
            Slant__Side__Hand__Back(s.blow_Bubble.action);
            Whistle__Ready__Standard();
            Whistle__Action__Standard();
            Whistle__Ready__Close();
            Whistle__Action__Close();
            Slash__Down__Ready(s.slash.down.ready);
            Slash__Down__Action(s.slash.down.action);
            Slash__Down__Action(s.slash.down.end);
            Slash__Up__Ready(s.slash.up.ready);
            Slash__Up__Action(s.slash.up.action);
            Slash__Up__Action(s.slash.up.end);
            Gun_Shoot(s.gun_Shoot.shoot);
            Gun_Shoot(s.gun_Shoot.end);
            Throw__Charge(s._throw.charge);
            // The throw's first state has its own right arm order and the second another, so they
            // are addressed by index; entries past 1 are not read here.
            Throw__Action__Standard__Motion(s._throw.action.standard[0]);
            Throw__Action__Standard__Action(s._throw.action.standard[1]);
            Throw__Action__Up();
        }

        // ---- the common side stances ----

        /// <summary>Standing sideways: the right hand and sleeve come to the front.</summary>
        public void Stand__Side(int Image_State)
        {
            // Changes only the sleeve and hand; the other right arm depths keep the values they
            // already have, so the result depends on what was set for the state before.
            var d = D(Image_State);
            Set(ref d.arm.right.sleeve, Fronts[5]);
            Set(ref d.arm.right.hand, Fronts[0]);
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        /// <summary>
        /// Front in this name means the middle layer, with all six depths taken from Middles; the
        /// Back variant takes them from Backs.
        /// </summary>
        public void Slant__Side__Hand__Front(int Image_State) => Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);

        public void Slant__Side__Hand__Back(int Image_State) => Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);

        // ---- item action ----

        public void Action__Standard_(int[] Image_States, int I)
        {
            // Sleeve and hand trade indexes after the first frame: frame 0 gets 4 and 5, later
            // frames 5 and 4, while the rest of the arm stays the same.
            if (I == 0) Arm_Left(Image_States[I], Backs, 3, 1, 2, 0, 4, 5);
            else Arm_Left(Image_States[I], Backs, 3, 1, 2, 0, 5, 4);
        }

        public void Action__Standard(int[] Image_States) { for (int i = 0; i < Image_States.Length; i++) Action__Standard_(Image_States, i); }

        public void Action__Pocket_(int[] Image_States, int I)
        {
            // Pocket poses take the right arm from the ground class and add the same left arm as
            // the standard action, so a change to Action__Standard_ reaches both.
            ground.Idle__Pocket__Arm_Right(Image_States[I]);
            Action__Standard_(Image_States, I);
        }

        public void Action__Pocket()
        {
            var a = S.action.standard.pocket;
            for (int i = 0; i < a.Length; i++) Action__Pocket_(a, i);
        }

        public void Action__Carry__Standard(int Image_State) => Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);

        public void Action__Carry__Pocket(int Image_State)
        {
            ground.Idle__Pocket__Arm_Right(Image_State);
            Action__Carry__Standard(Image_State);
        }

        public void Action__Up_(int Image_State)
        {
            // The first state is recognised by its number. It gets sleeve 4 and hand 5, the later
            // ones 5 and 4; left arm and both legs are the same for the whole series.
            if (Image_State == S.action.up[0]) Arm_Right(Image_State, Backs, 3, 1, 2, 0, 4, 5);
            else Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        public void Action__Up() { foreach (int p in S.action.up) Action__Up_(p); }

        public void Eat__Action() { foreach (int p in S.eat.action) Slant__Side__Hand__Front(p); }

        public void Kiss__Action(int Image_State) => Slant__Side__Hand__Front(Image_State);

        // ---- air kiss ----

        public void Air_Kiss__Droop__Ready__Arm_Right(int Image_State) => Arm_Right(Image_State, Fronts, 2, 0, 3, 1, 4, 5);

        /// <summary>The left hand blows the kiss from in front of the face.</summary>
        public void Air_Kiss__Arm_Left(int Image_State) =>
            Arm_Set(D(Image_State).arm.left, Backs[2], Backs[0], Backs[3], Backs[1], Backs[4], Fronts[5]);

        public void Air_Kiss__Standard__Ready(int Image_State)
        {
            // Ready differs from the action only in the right arm's first four indexes, 1, 0, 3, 2
            // against 2, 0, 3, 1; both keep sleeve 4, hand 5 and the same left arm.
            Arm_Right(Image_State, Fronts, 1, 0, 3, 2, 4, 5);
            Air_Kiss__Arm_Left(Image_State);
        }

        public void Air_Kiss__Standard__Action(int Image_State)
        {
            // The helper is named for the droop ready pose, but the standard action and combo
            // states use the same right arm order.
            Air_Kiss__Droop__Ready__Arm_Right(Image_State);
            Air_Kiss__Arm_Left(Image_State);
        }

        public void Air_Kiss__Droop_Close__Ready(int Image_State)
        {
            Air_Kiss__Droop__Ready__Arm_Right(Image_State);
            Air_Kiss__Arm_Left(Image_State);
            ground.Idle__Leg_Close(Image_State);
        }

        public void Air_Kiss__Pocket(int Image_State)
        {
            ground.Idle__Pocket__Arm_Right(Image_State);
            Air_Kiss__Arm_Left(Image_State);
        }

        public void Air_Kiss__Slim(int Image_State)
        {
            ground.Idle__Slim__Arm_Right(Image_State);
            Air_Kiss__Arm_Left(Image_State);
            ground.Idle__Leg_Close(Image_State);
        }

        public void Air_Kiss__Kimono(int Image_State)
        {
            // The kimono sets no right arm order, unlike the slim style, which takes one from the
            // ground class.
            Air_Kiss__Arm_Left(Image_State);
            ground.Idle__Leg_Close(Image_State);
        }

        // ---- clapping ----

        public void Clapping__Start__Arm(int Image_State)
        {
            // The right arm is the same at the start and end of a clap; only the left arm order
            // changes.
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 4, 5);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        }

        public void Clapping__End__Arm(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 4, 5);
            // The left hand alone leaves the back layer. It takes Middles[4], and the right arm is
            // given sleeve index 4 in the same layer, so a change to one should be checked against
            // the other.
            Arm_Set(D(Image_State).arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Backs[4], Middles[4]);
        }

        public void Clapping__Start__Standard(int[] Image_States) => Clapping__Start__Arm(Image_States[0]);

        public void Clapping__End__Standard(int[] Image_States)
        {
            // Starts at 1 because entry 0 belongs to Clapping__Start__Standard. With four entries,
            // 1, 2 and 3 are set; with one, nothing is.
            for (int i = 1; i < Image_States.Length; i++) Clapping__End__Arm(Image_States[i]);
        }

        public void Clapping__Start__Close(int[] Image_States)
        {
            Clapping__Start__Arm(Image_States[0]);
            ground.Idle__Leg_Close(Image_States[0]);
        }

        public void Clapping__End__Close(int[] Image_States)
        {
            for (int i = 1; i < Image_States.Length; i++)
            {
                Clapping__End__Arm(Image_States[i]);
                ground.Idle__Leg_Close(Image_States[i]);
            }
        }

        // ---- slapping ----

        public void Slap__1__Ready()
        {
            // Slap 1 holds the right arm in the front layer when ready, then splits it in the
            // action: first two depths in the back, the other four in front. The left arm is the
            // same in both.
            int p = S.slap._1.ready;
            Arm_Right(p, Fronts, 1, 0, 3, 2, 4, 5);
            Arm_Left(p, Backs, 3, 1, 4, 2, 5, 0);
        }

        public void Slap__1__Action_(int Image_State)
        {
            Arm_Set(D(Image_State).arm.right, Backs[1], Backs[0], Fronts[3], Fronts[2], Fronts[4], Fronts[5]);
            Arm_Left(Image_State, Backs, 3, 1, 4, 2, 5, 0);
        }

        public void Slap__1__Action() { foreach (int p in S.slap._1.action) Slap__1__Action_(p); }

        public void Slap__2__Ready()
        {
            int p = S.slap._2.ready;
            // Slap 2 is ready in the middle layer, then has the right arm wholly in front for the
            // action, which uses the same orders as slap 1's ready state.
            Arm_Right(p, Middles, 2, 0, 3, 1, 4, 5);
            Arm_Left(p, Backs, 3, 1, 4, 2, 5, 0);
        }

        public void Slap__2__Action_(int Image_State)
        {
            Arm_Right(Image_State, Fronts, 1, 0, 3, 2, 4, 5);
            Arm_Left(Image_State, Backs, 3, 1, 4, 2, 5, 0);
        }

        public void Slap__2__Action() { foreach (int p in S.slap._2.action) Slap__2__Action_(p); }

        // ---- rock, paper, scissors ----

        public void Rock_Paper_Scissors__Ready(int Image_State)
        {
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            var d = D(Image_State);
            // Legs are set only in the ready frames; the rock, paper and scissors states get arm
            // orders alone. The leg's two depths come from the middle and back layers, the foot's
            // from the middle fronts array with B before F.
            Leg_Set(d.leg.right, Leg_Middles[F], Leg_Backs[B]);
            Foot_Set(d.foot.right, Foot_Middle.fronts[B], Foot_Middle.fronts[F]);
        }

        public void Rock_Paper_Scissors__Action(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);

        public void Rock_Paper_Scissors__Ready__Standard_(int Image_State)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            Rock_Paper_Scissors__Ready(Image_State);
        }

        public void Rock_Paper_Scissors__Action__Standard(int Image_State)
        {
            Arm_Right(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            Rock_Paper_Scissors__Action(Image_State);
        }

        public void Rock_Paper_Scissors__Ready__Standard(int[] Image_States) { foreach (int p in Image_States) Rock_Paper_Scissors__Ready__Standard_(p); }

        public void Rock_Paper_Scissors__Ready__Pocket_(int Image_State)
        {
            ground.Idle__Pocket__Arm_Right(Image_State);
            Rock_Paper_Scissors__Ready(Image_State);
        }

        public void Rock_Paper_Scissors__Ready__Pocket(int[] Image_States) { foreach (int p in Image_States) Rock_Paper_Scissors__Ready__Pocket_(p); }

        public void Rock_Paper_Scissors__Action__Pocket(int Image_State)
        {
            ground.Idle__Pocket__Arm_Right(Image_State);
            Rock_Paper_Scissors__Action(Image_State);
        }

        // ---- fart, give, flower ----

        public void Fart__Ready(int Image_State)
        {
            // Getting ready borrows the air-kiss left arm and closes the legs; the action changes
            // the right arm indexes and sets no legs.
            Arm_Right(Image_State, Fronts, 1, 0, 3, 2, 4, 5);
            Air_Kiss__Arm_Left(Image_State);
            ground.Idle__Leg_Close(Image_State);
        }

        public void Fart__Action(int Image_State)
        {
            Arm_Right(Image_State, Fronts, 2, 0, 3, 1, 4, 5);
            Air_Kiss__Arm_Left(Image_State);
        }

        public void Give__Action_(int Image_State, int I)
        {
            // The first frame has the sleeve at 4 and the hand at 5; from the second on all six
            // indexes change, ending with sleeve 5 and hand 0.
            if (I == 0) Arm_Right(Image_State, Middles, 3, 1, 2, 0, 4, 5);
            else Arm_Right(Image_State, Middles, 4, 2, 3, 1, 5, 0);
        }

        public void Give__Action()
        {
            var a = S.give.action;
            for (int i = 0; i < a.Length; i++) Give__Action_(a[i], i);
        }

        public void Smell_Flower__Close() => ground.Idle__Leg_Close(S.smell_Flower.close);

        public void Smell_Flower__Pocket() => ground.Idle__Pocket__Arm_Right(S.smell_Flower.pocket);

        // ---- drinking ----

        public void Drink__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);

        /// <summary>
        /// The plain style is the left arm alone; the variants below add the closed legs, the
        /// pocket arm or the slim arm to it.
        /// </summary>
        public void Drink__Standard(int Image_State) => Drink__Arm_Left(Image_State);

        public void Drink__Leg_Close(int Image_State)
        {
            Drink__Arm_Left(Image_State);
            ground.Idle__Leg_Close(Image_State);
        }

        public void Drink__Arm_Pocket(int Image_State)
        {
            ground.Idle__Pocket__Arm_Right(Image_State);
            Drink__Arm_Left(Image_State);
        }

        public void Drink__Slim(int Image_State)
        {
            ground.Idle__Slim__Arm_Right(Image_State);
            Drink__Arm_Left(Image_State);
            ground.Idle__Leg_Close(Image_State);
        }

        void Drink__By_Style(_Image.State._Idle G)
        {
            // Standard and standard droop share one method, and closed droop and kimono share
            // another, so six style fields lead to four orders.
            Drink__Standard(G.standard);
            Drink__Standard(G.droop.standard);
            Drink__Leg_Close(G.droop.close);
            Drink__Arm_Pocket(G.pocket);
            Drink__Slim(G.slim);
            Drink__Leg_Close(G.kimono);
        }

        public void Drink__Clink__Action__Standard(int[] Image_State) { foreach (int p in Image_State) Drink__Arm_Left(p); }
        public void Drink__Clink__Action__Leg_Close(int[] Image_State) { foreach (int p in Image_State) Drink__Leg_Close(p); }
        public void Drink__Clink__Action__Pocket(int[] Image_State) { foreach (int p in Image_State) Drink__Arm_Pocket(p); }
        public void Drink__Clink__Action__Slim(int[] Image_State) { foreach (int p in Image_State) Drink__Slim(p); }

        // ---- sneeze, broom, umbrellas, watering ----

        public void Sneeze__Ready(int Image_State)
        {
            // Only the ready state orders the right arm. The action and the five end states change
            // the left arm alone, with 3, 1, 2, 0, 4, 5 in place of 4, 2, 3, 1, 5, 0.
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        }

        public void Sneeze__Action_(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);

        public void Sneeze__Action()
        {
            var s = S.sneeze;
            foreach (int p in new[] { s.action, s.end.middle, s.end.left, s.end.right, s.end.up, s.end.down }) Sneeze__Action_(p);
        }

        /// <summary>Both hands on the broom handle, in front of everything.</summary>
        public void Broom__Sweep_(int Image_State)
        {
            var d = D(Image_State);
            // Both hands get the same value, Fronts[0], so this depth orders neither above the
            // other. Sleeves, arms and legs keep what was set before.
            Set(ref d.arm.right.hand, Fronts[0]);
            Set(ref d.arm.left.hand, Fronts[0]);
        }

        public void Broom__Sweep() { foreach (int p in S.broom_Sweep) Broom__Sweep_(p); }

        void Umberlla()
        {
            // Only styles with closed legs or a pocket arm are touched, and each line takes one
            // piece from the ground class. For the shelter and together-down groups the pocket
            // state is the only one set here.
            var u = S.umberlla;
            ground.Idle__Leg_Close(u.up.droop.close);
            ground.Idle__Pocket__Arm_Right(u.up.pocket);
            ground.Idle__Leg_Close(u.up.slim);
            ground.Idle__Leg_Close(u.up.kimono);
            ground.Idle__Pocket__Arm_Right(u.shelter.pocket);
            ground.Idle__Leg_Close(u.together.standard.droop.close);
            ground.Idle__Pocket__Arm_Right(u.together.standard.pocket);
            ground.Idle__Leg_Close(u.together.standard.slim);
            ground.Idle__Leg_Close(u.together.standard.kimono);
            ground.Idle__Pocket__Arm_Right(u.together.down.pocket);
            Umberlla__Together__Kiss__Pocket(u.together.kiss.pocket.action);
            Umberlla__Together__Kiss__Pocket(u.together.kiss.pocket.end);
        }

        public void Umberlla__Together__Kiss__Pocket(int Image_State) => ground.Idle__Pocket__Arm_Right(Image_State);

        public void Watering(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);

        // ---- whistle ----

        public void Whistle__Ready__Arm(int Image_State)
        {
            // Whistling starts with both arms ordered; the action writes only the left arm, and
            // the close family adds the closed legs to each of its two states.
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        }

        public void Whistle__Action__Arm(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 4, 5);

        public void Whistle__Ready__Standard() => Whistle__Ready__Arm(S.whistle.standard.ready);
        public void Whistle__Action__Standard() => Whistle__Action__Arm(S.whistle.standard.action);

        public void Whistle__Ready__Close()
        {
            Whistle__Ready__Arm(S.whistle.close.ready);
            ground.Idle__Leg_Close(S.whistle.close.ready);
        }

        public void Whistle__Action__Close()
        {
            Whistle__Action__Arm(S.whistle.close.action);
            ground.Idle__Leg_Close(S.whistle.close.action);
        }

        // ---- slash, shoot, throw ----

        public void Slash__Down__Ready(int Image_State)
        {
            // Both arms start in the back layer in the same order, while the right leg straddles
            // two layers: Leg_Middles for its first depth, Leg_Backs for its second.
            Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            var d = D(Image_State);
            Leg_Set(d.leg.right, Leg_Middles[F], Leg_Backs[B]);
            Foot_Set(d.foot.right, Foot_Back.backs[F], Foot_Back.backs[B]);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        public void Slash__Down__Action(int Image_State)
        {
            // The strike brings the right arm to the middle layer and leaves the left in the back.
            // The leg order matches the ready state, but the right foot moves from Foot_Back to
            // Foot_Middle and its indexes change from F, B to B, F.
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            var d = D(Image_State);
            Leg_Set(d.leg.right, Leg_Middles[F], Leg_Backs[B]);
            Foot_Set(d.foot.right, Foot_Middle.backs[B], Foot_Middle.backs[F]);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        public void Slash__Up__Ready(int Image_State)
        {
            Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            // For the upward slash the left arm starts in the middle layer and the right in the
            // back; the action swaps them and moves the right leg and foot from the back to the
            // middle.
            Arm_Left(Image_State, Middles, 1, 0, 3, 2, 5, 4);
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        public void Slash__Up__Action(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 0, 2, 1, 5, 4);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        public void Gun_Shoot(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);

        public void Throw__Charge(int Image_State)
        {
            // The right arm and leg go to the back layer and the left arm and leg to the middle.
            // The throw reverses the legs: right in the middle, left in the back.
            Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Arm_Left(Image_State, Middles, 3, 1, 2, 0, 4, 5);
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
            Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
        }

        public void Throw__Action__Common(int Image_State)
        {
            // The left arm and both legs are the same for the three throwing methods below; each
            // of them adds the right arm, which is the part that differs.
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        public void Throw__Action__Standard__Motion(int Image_State)
        {
            // In the first throw frame the hand is the only part taken out of the back layer, at
            // Middles[0]; the next frame puts the whole arm in the back.
            Arm_Set(D(Image_State).arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Backs[4], Middles[0]);
            Throw__Action__Common(Image_State);
        }

        public void Throw__Action__Standard__Action(int Image_State)
        {
            Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Throw__Action__Common(Image_State);
        }

        public void Throw__Action__Up_(int Image_State)
        {
            Arm_Right(Image_State, Fronts, 3, 1, 2, 0, 4, 5);
            Throw__Action__Common(Image_State);
        }

        public void Throw__Action__Up() { foreach (int p in S._throw.action.up) Throw__Action__Up_(p); }

        // ==== holding hands ====

        _Image.State.Hand_In_Hand H => S.hand_In_Hand;

        void Hand_In_Hand()
        {
            // The three places in the line, front, middle and back, are handled in that order
            // after the greeting. Their methods order the arm or arms that hold on and, where the
            // pose needs it, take the free arm and the legs from the ground, interact or air
            // classes.
            var h = H;
            Hand_In_Hand__Greet__Standard(h.greet.standard);
            Hand_In_Hand__Greet__Standard(h.greet.droop);
            Hand_In_Hand__Greet__Pocket();

            Hand_In_Hand__Front__Idle__Standard(h.front.idle.standard);
            Hand_In_Hand__Front__Idle__Standard(h.front.idle.droop.standard);
            Hand_In_Hand__Front__Idle__Droop__Close(h.front.idle.droop.close);
            Hand_In_Hand__Front__Idle__Pocket();
            Hand_In_Hand__Front__Idle__Slim();
            Hand_In_Hand__Front__Idle__Droop__Close(h.front.idle.kimono);

            Hand_In_Hand__Front__Run();
            Hand_In_Hand__Front__Walk__Back();
            Hand_In_Hand__Front__Walk__Front();
            Hand_In_Hand__Front__Jump();
            Hand_In_Hand__Front__Jump__Action(h.front.jump.action);
            Hand_In_Hand__Front__Fly__Standard();
            Hand_In_Hand__Front__Fly__Pocket();
            Hand_In_Hand__Front__Action__Standard(h.front.action.standard);
            Hand_In_Hand__Front__Action__Up();

            Hand_In_Hand__Middle__Idle__Standard();
            Hand_In_Hand__Middle__Idle__Close();
            Hand_In_Hand__Middle__Run();
            Hand_In_Hand__Middle__Walk__Back();
            Hand_In_Hand__Middle__Walk__Front();
            Hand_In_Hand__Middle__Jump();
            Hand_In_Hand__Middle__Fly();

            Hand_In_Hand__Back__Idle__Standard();
            Hand_In_Hand__Back__Idle__Droop__Standard();
            Hand_In_Hand__Back__Idle__Droop__Close();
            Hand_In_Hand__Back__Idle__Pocket();
            Hand_In_Hand__Back__Idle__Slim();
            Hand_In_Hand__Back__Idle__Kimono();
            Hand_In_Hand__Back__Greet__Standard(h.back.greet.standard);
            Hand_In_Hand__Back__Greet__Close(h.back.greet.close);

            Hand_In_Hand__Back__Run();
            Hand_In_Hand__Back__Walk__Back();
            Hand_In_Hand__Back__Walk__Front();
            Hand_In_Hand__Back__Jump();
            Hand_In_Hand__Back__Fly__Standard();
            Hand_In_Hand__Back__Fly__Pocket();
        }

        /// <summary>
        /// The holding arm while standing, running or in the air: the front place uses the right
        /// arm, the back place the left, and the middle place both. The front place's Action__Up is
        /// the exception and holds with the left.
        /// </summary>
        public void Hand_In_Hand__Front__Arm_Right(int Image_State) => Arm_Right(Image_State, Middles, 2, 0, 3, 1, 4, 5);
        public void Hand_In_Hand__Back__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 2, 0, 3, 1, 4, 5);
        /// <summary>
        /// The holding arms for walking, in the back layer with sleeve 5 and hand 4. Here the
        /// places swap sides: the front one is given the left arm and the back one the right.
        /// </summary>
        public void Hand_In_Hand__Walk__Arm_Right(int Image_State) => Arm_Right(Image_State, Backs, 2, 0, 3, 1, 5, 4);
        public void Hand_In_Hand__Walk__Arm_Left(int Image_State) => Arm_Left(Image_State, Backs, 2, 0, 3, 1, 5, 4);

        public void Hand_In_Hand__Middle__Arms(int Image_State)
        {
            Hand_In_Hand__Front__Arm_Right(Image_State);
            Hand_In_Hand__Back__Arm_Left(Image_State);
        }

        public void Hand_In_Hand__Middle__Walk__Arms(int Image_State)
        {
            Hand_In_Hand__Walk__Arm_Right(Image_State);
            Hand_In_Hand__Walk__Arm_Left(Image_State);
        }

        // ---- greeting and standing ----

        public void Hand_In_Hand__Greet__Standard(int Image_State)
        {
            // The same right arm order as Hand_In_Hand__Front__Arm_Right, written out, so a change
            // to that method does not reach the greeting.
            Arm_Right(Image_State, Middles, 2, 0, 3, 1, 4, 5);
            Arm_Left(Image_State, Backs, 3, 1, 4, 2, 5, 0);
        }

        public void Hand_In_Hand__Greet__Pocket()
        {
            int p = H.greet.pocket;
            ground.Idle__Pocket__Arm_Right(p);
            Arm_Left(p, Backs, 3, 1, 4, 2, 5, 0);
        }

        public void Hand_In_Hand__Front__Idle__Standard(int Image_State) => Hand_In_Hand__Front__Arm_Right(Image_State);

        public void Hand_In_Hand__Front__Idle__Droop__Close(int Image_State)
        {
            Hand_In_Hand__Front__Arm_Right(Image_State);
            ground.Idle__Leg_Close(Image_State);
        }

        /// <summary>
        /// The pocket style still gives the right arm the holding order; no pocket arm is applied,
        /// since the front place holds with that arm.
        /// </summary>
        public void Hand_In_Hand__Front__Idle__Pocket() => Hand_In_Hand__Front__Arm_Right(H.front.idle.pocket);

        public void Hand_In_Hand__Front__Idle__Slim()
        {
            int p = H.front.idle.slim;
            Hand_In_Hand__Front__Arm_Right(p);
            // The right arm is taken by the holding order, so the slim style gets its left arm
            // here; at the back it is the right arm that comes from the slim order.
            ground.Idle__Slim__Arm_Left(p);
            ground.Idle__Leg_Close(p);
        }

        public void Hand_In_Hand__Middle__Idle__Standard() => Hand_In_Hand__Middle__Arms(H.middle.idle.standard);

        public void Hand_In_Hand__Middle__Idle__Close()
        {
            int p = H.middle.idle.close;
            Hand_In_Hand__Middle__Arms(p);
            ground.Idle__Leg_Close(p);
        }

        public void Hand_In_Hand__Back__Idle__Standard() => Hand_In_Hand__Back__Arm_Left(H.back.idle.standard);
        public void Hand_In_Hand__Back__Idle__Droop__Standard() => Hand_In_Hand__Back__Arm_Left(H.back.idle.droop.standard);

        public void Hand_In_Hand__Back__Idle__Droop__Close()
        {
            int p = H.back.idle.droop.close;
            Hand_In_Hand__Back__Arm_Left(p);
            ground.Idle__Leg_Close(p);
        }

        public void Hand_In_Hand__Back__Idle__Pocket()
        {
            int p = H.back.idle.pocket;
            // At the back the holding arm is the left, so the right can keep the pocket order,
            // which the front place does not use.
            ground.Idle__Pocket__Arm_Right(p);
            Hand_In_Hand__Back__Arm_Left(p);
        }

        public void Hand_In_Hand__Back__Idle__Slim()
        {
            int p = H.back.idle.slim;
            ground.Idle__Slim__Arm_Right(p);
            Hand_In_Hand__Back__Arm_Left(p);
            ground.Idle__Leg_Close(p);
        }

        public void Hand_In_Hand__Back__Idle__Kimono()
        {
            int p = H.back.idle.kimono;
            Hand_In_Hand__Back__Arm_Left(p);
            ground.Idle__Leg_Close(p);
        }

        public void Hand_In_Hand__Back__Greet__Arm(int Image_State)
        {
            // The right arm uses the index order 1, 2, 3, 0 for its first four depths, which no
            // other pose in this class has.
            Arm_Right(Image_State, Middles, 1, 2, 3, 0, 4, 5);
            Hand_In_Hand__Back__Arm_Left(Image_State);
        }

        public void Hand_In_Hand__Back__Greet__Standard(int Image_State) => Hand_In_Hand__Back__Greet__Arm(Image_State);

        public void Hand_In_Hand__Back__Greet__Close(int Image_State)
        {
            Hand_In_Hand__Back__Greet__Arm(Image_State);
            ground.Idle__Leg_Close(Image_State);
        }

        // ---- running: the legs of the ordinary run step ----

        void Run__Leg(int Image_State, int N)
        {
            var g = ground;
            // Picks the leg order of one run step, 1 to 8. The default branch is step 8 and would
            // also take a number outside 1 to 7; the three run loops pass only 1 to 8.
            switch (N)
            {
                case 1: g.Run__Leg__1(Image_State); break;
                case 2: g.Run__Leg__2(Image_State); break;
                case 3: g.Run__Leg__3(Image_State); break;
                case 4: g.Run__Leg__4(Image_State); break;
                case 5: g.Run__Leg__5(Image_State); break;
                case 6: g.Run__Leg__6(Image_State); break;
                case 7: g.Run__Leg__7(Image_State); break;
                default: g.Run__Leg__8(Image_State); break;
            }
        }

        public void Hand_In_Hand__Front__Run__N(int Image_State, int N)
        {
            Hand_In_Hand__Front__Arm_Right(Image_State);
            // Step 8 alone sets the free left arm; for the other steps only the holding right arm
            // and the legs are written.
            if (N == 8) ground.Run__Standard__8__Arm_Left(Image_State);
            Run__Leg(Image_State, N);
        }

        public void Hand_In_Hand__Middle__Run__N(int Image_State, int N)
        {
            // With both arms holding, no step sets a free arm, so the eight steps differ only in
            // the legs.
            Hand_In_Hand__Front__Arm_Right(Image_State);
            Hand_In_Hand__Back__Arm_Left(Image_State);
            Run__Leg(Image_State, N);
        }

        public void Hand_In_Hand__Back__Run__N(int Image_State, int N)
        {
            // At the back the free arm is the right one, and step 5 is the only step that sets it.
            if (N == 5) ground.Run__Standard__5__Arm_Right(Image_State);
            Hand_In_Hand__Back__Arm_Left(Image_State);
            Run__Leg(Image_State, N);
        }

        /// <summary>
        /// Steps count from 1 and the array from 0: r[0] gets step 1, r[7] step 8. Each run array
        /// needs at least eight entries, and any beyond the eighth are not read.
        /// </summary>
        public void Hand_In_Hand__Front__Run() { var r = H.front.run; for (int n = 1; n <= 8; n++) Hand_In_Hand__Front__Run__N(r[n - 1], n); }
        public void Hand_In_Hand__Middle__Run() { var r = H.middle.run; for (int n = 1; n <= 8; n++) Hand_In_Hand__Middle__Run__N(r[n - 1], n); }
        public void Hand_In_Hand__Back__Run() { var r = H.back.run; for (int n = 1; n <= 8; n++) Hand_In_Hand__Back__Run__N(r[n - 1], n); }

        // ---- walking: the walk step members of the ordinary stair walk ----

        static readonly int[] walk_Back_Steps = { 1, 2, 3, 1, 5, 6 };
        /// <summary>
        /// Step number for each of the six front-walk images. Images 0 and 3 share step 1, images 1
        /// and 2 step 2, images 4 and 5 step 5, so only 1, 2 and 5 occur, and Walk__Front__Leg has
        /// a branch for each. The back-walk list above has no step 4 either: its fourth image
        /// reuses step 1.
        /// </summary>
        static readonly int[] walk_Front_Steps = { 1, 2, 2, 1, 5, 5 };

        /// <summary>
        /// There is no case 4, since walk_Back_Steps does not contain it. A number outside the
        /// listed cases falls to step 6, so a new step needs its own case here and in the two arm
        /// methods below.
        /// </summary>
        void Walk__Back__Leg(int P, int N)
        {
            var w = interact;
            switch (N)
            {
                case 1: w.Walk__Back__1__Leg(P); break;
                case 2: w.Walk__Back__2__Leg(P); break;
                case 3: w.Walk__Back__3__Leg(P); break;
                case 5: w.Walk__Back__5__Leg(P); break;
                default: w.Walk__Back__6__Leg(P); break;
            }
        }

        /// <summary>
        /// Used for the front place, whose right arm is free on the back walk. It must know the
        /// same steps as Walk__Back__Leg, or arm and legs would come from different steps.
        /// </summary>
        void Walk__Back__Arm_Right(int P, int N)
        {
            var w = interact;
            switch (N)
            {
                case 1: w.Walk__Back__1__Arm_Right(P); break;
                case 2: w.Walk__Back__2__Arm_Right(P); break;
                case 3: w.Walk__Back__3__Arm_Right(P); break;
                case 5: w.Walk__Back__5__Arm_Right(P); break;
                default: w.Walk__Back__6__Arm_Right(P); break;
            }
        }

        /// <summary>
        /// The counterpart for the back place, whose left arm is free on the back walk. The middle
        /// place uses neither arm method, because both its arms are holding.
        /// </summary>
        void Walk__Back__Arm_Left(int P, int N)
        {
            var w = interact;
            switch (N)
            {
                case 1: w.Walk__Back__1__Arm_Left(P); break;
                case 2: w.Walk__Back__2__Arm_Left(P); break;
                case 3: w.Walk__Back__3__Arm_Left(P); break;
                case 5: w.Walk__Back__5__Arm_Left(P); break;
                default: w.Walk__Back__6__Arm_Left(P); break;
            }
        }

        void Walk__Front__Leg(int P, int N)
        {
            // Any step other than 1 or 2 is treated as 5, the only other value in
            // walk_Front_Steps.
            if (N == 1) interact.Walk__Front__1__Leg(P);
            else if (N == 2) interact.Walk__Front__2__Leg(P);
            else interact.Walk__Front__5__Leg(P);
        }

        /// <summary>
        /// The front and back places join three parts: the free arm from the interact class, the
        /// holding arm and the legs of the step. On the back walk the free arm depends on the step
        /// number.
        /// </summary>
        public void Hand_In_Hand__Front__Walk__Back__N(int P, int N) { Walk__Back__Arm_Right(P, N); Hand_In_Hand__Walk__Arm_Left(P); Walk__Back__Leg(P, N); }
        /// <summary>
        /// On the front walk the free arm has one method for all six images, so only the legs use
        /// the step number.
        /// </summary>
        public void Hand_In_Hand__Front__Walk__Front__N(int P, int N) { Hand_In_Hand__Walk__Arm_Right(P); interact.Walk__Front__Arm__Left(P); Walk__Front__Leg(P, N); }
        public void Hand_In_Hand__Middle__Walk__Back__N(int P, int N) { Hand_In_Hand__Middle__Walk__Arms(P); Walk__Back__Leg(P, N); }
        public void Hand_In_Hand__Middle__Walk__Front__N(int P, int N) { Hand_In_Hand__Middle__Walk__Arms(P); Walk__Front__Leg(P, N); }
        public void Hand_In_Hand__Back__Walk__Back__N(int P, int N) { Hand_In_Hand__Walk__Arm_Right(P); Walk__Back__Arm_Left(P, N); Walk__Back__Leg(P, N); }
        public void Hand_In_Hand__Back__Walk__Front__N(int P, int N) { interact.Walk__Front__Arm__Right(P); Hand_In_Hand__Walk__Arm_Left(P); Walk__Front__Leg(P, N); }

        /// <summary>
        /// Image k is paired with entry k of the step list: w[3] gets step 1 and w[4] step 5. The
        /// bound of 6 is the length of the step lists, so each walk array needs at least six
        /// entries.
        /// </summary>
        public void Hand_In_Hand__Front__Walk__Back() { var w = H.front.walk.back; for (int k = 0; k < 6; k++) Hand_In_Hand__Front__Walk__Back__N(w[k], walk_Back_Steps[k]); }
        public void Hand_In_Hand__Front__Walk__Front() { var w = H.front.walk.front; for (int k = 0; k < 6; k++) Hand_In_Hand__Front__Walk__Front__N(w[k], walk_Front_Steps[k]); }
        public void Hand_In_Hand__Middle__Walk__Back() { var w = H.middle.walk.back; for (int k = 0; k < 6; k++) Hand_In_Hand__Middle__Walk__Back__N(w[k], walk_Back_Steps[k]); }
        public void Hand_In_Hand__Middle__Walk__Front() { var w = H.middle.walk.front; for (int k = 0; k < 6; k++) Hand_In_Hand__Middle__Walk__Front__N(w[k], walk_Front_Steps[k]); }
        public void Hand_In_Hand__Back__Walk__Back() { var w = H.back.walk.back; for (int k = 0; k < 6; k++) Hand_In_Hand__Back__Walk__Back__N(w[k], walk_Back_Steps[k]); }
        public void Hand_In_Hand__Back__Walk__Front() { var w = H.back.walk.front; for (int k = 0; k < 6; k++) Hand_In_Hand__Back__Walk__Front__N(w[k], walk_Front_Steps[k]); }

        // ---- jumping, flying, the item action ----

        public void Hand_In_Hand__Front__Jump()
        {
            int p = H.front.jump.standard;
            Hand_In_Hand__Front__Arm_Right(p);
            // The free left arm and the legs come from the air class, so changes to its jump show
            // up here too.
            Air.Air__Arm_Left(p);
            Air.Jump__Leg(p);
        }

        public void Hand_In_Hand__Front__Jump__Action_(int[] Image_States, int I)
        {
            int p = Image_States[I];
            Hand_In_Hand__Front__Arm_Right(p);
            // The left arm follows the standard item action: sleeve 4 and hand 5 in the first
            // frame, then swapped, while the holding arm and jump legs stay the same.
            if (I == 0) Arm_Left(p, Backs, 3, 1, 2, 0, 4, 5);
            else Arm_Left(p, Backs, 3, 1, 2, 0, 5, 4);
            Air.Jump__Leg(p);
        }

        public void Hand_In_Hand__Front__Jump__Action(int[] Image_States) { for (int i = 0; i < Image_States.Length; i++) Hand_In_Hand__Front__Jump__Action_(Image_States, i); }

        public void Hand_In_Hand__Front__Fly__Standard()
        {
            int p = H.front.fly.standard;
            Hand_In_Hand__Front__Arm_Right(p);
            Air.Air__Arm_Left(p);
            Air.Fly__Leg(p);
        }

        public void Hand_In_Hand__Front__Fly__Pocket()
        {
            int p = H.front.fly.pocket;
            // Unlike the standard flight, the free left arm is not set for the pocket style.
            Hand_In_Hand__Front__Arm_Right(p);
            Air.Fly__Leg(p);
        }

        public void Hand_In_Hand__Front__Action__Standard_(int[] Image_States, int I)
        {
            int p = Image_States[I];
            Hand_In_Hand__Front__Arm_Right(p);
            if (I == 0) Arm_Left(p, Backs, 3, 1, 2, 0, 4, 5);
            else Arm_Left(p, Backs, 3, 1, 2, 0, 5, 4);
        }

        public void Hand_In_Hand__Front__Action__Standard(int[] Image_States) { for (int i = 0; i < Image_States.Length; i++) Hand_In_Hand__Front__Action__Standard_(Image_States, i); }

        public void Hand_In_Hand__Front__Action__Up_(int Image_State)
        {
            // Matches the first state by number, as Action__Up_ does. The right arm is busy with
            // the action, so the left takes the holding order, the reverse of the front place's
            // idle and run poses.
            if (Image_State == H.front.action.up[0]) Arm_Right(Image_State, Backs, 3, 1, 2, 0, 4, 5);
            else Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Hand_In_Hand__Back__Arm_Left(Image_State);
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        public void Hand_In_Hand__Front__Action__Up() { foreach (int p in H.front.action.up) Hand_In_Hand__Front__Action__Up_(p); }

        public void Hand_In_Hand__Middle__Jump()
        {
            Hand_In_Hand__Middle__Arms(H.middle.jump);
            Air.Jump__Leg(H.middle.jump);
        }

        public void Hand_In_Hand__Middle__Fly()
        {
            Hand_In_Hand__Middle__Arms(H.middle.fly);
            Air.Fly__Leg(H.middle.fly);
        }

        public void Hand_In_Hand__Back__Jump()
        {
            int p = H.back.jump;
            Air.Air__Arm_Right(p);
            Hand_In_Hand__Back__Arm_Left(p);
            Air.Jump__Leg(p);
        }

        public void Hand_In_Hand__Back__Fly__Standard()
        {
            int p = H.back.fly.standard;
            Air.Air__Arm_Right(p);
            Hand_In_Hand__Back__Arm_Left(p);
            Air.Fly__Leg(p);
        }

        public void Hand_In_Hand__Back__Fly__Pocket()
        {
            int p = H.back.fly.pocket;
            // The pocket order replaces the right arm that the air class gives in the standard
            // flight.
            ground.Idle__Pocket__Arm_Right(p);
            Hand_In_Hand__Back__Arm_Left(p);
            Air.Fly__Leg(p);
        }
    }
}
