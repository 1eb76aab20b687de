/*
 * Sets how a character looks while doing something, from eating and kissing to slashing and
 * throwing, both alone and in a chain of characters holding hands. Init hands state ids to small
 * methods, which write image, head, face, depth, pivot and item through the inherited init object
 * and helpers. Looks of the same shape run through private helpers such as Head__Hidden and
 * Standard__Item. The chain has its own routine, Hand_In_Hand, which spreads one image over four
 * directions. Character__Init__State__Standard calls Init last, but uses the two bubble head
 * methods before that, so they must not depend on anything Init does.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The look records of the standard actions, ids 107 to 249, hand in hand included.</summary>
    public class Character__Init__State__Standard__Action : Character__Init__State__Family
    {
        /// <summary>
        /// Covers 143 ids, 107 to 249: Hand_In_Hand() fills 64 and the other 79 calls fill one
        /// each. A new action state needs a call here or in Hand_In_Hand().
        /// </summary>
        public void Init()
        {
            var id = state._id;
            Action__Standard();
            Action__Carry();
            Action__Up();
            Eat__Ready(id.eat.ready, P.eat.ready);
            Eat__Action(id.eat.action, P.eat.action[0]);
            Kiss__Ready();
            Kiss__Action(id.kiss.action, P.kiss.action);
            Kiss__Action(id.kiss.end, P.kiss.end);
            // The combo of a kiss reuses the end image. Air kisses are split differently: there
            // action and end share an image and the combo has its own.
            Kiss__Action(id.kiss.combo, P.kiss.end);
            Air_Kiss__Ready();
            Air_Kiss__Action(id.air_Kiss.action, P.air_Kiss.standard.action);
            Air_Kiss__Action(id.air_Kiss.end, P.air_Kiss.standard.action);
            Air_Kiss__Action(id.air_Kiss.combo, P.air_Kiss.standard.combo);
            Hand_In_Hand__Greet();
            Hand_In_Hand();

            var clap = P.clapping.standard;
            Clapping(id.clapping.action, clap[0]);
            // The end index is worked out from the list's length, so it follows the list when
            // clapping frames are added or removed.
            Clapping(id.clapping.end, clap[Last(clap.Length)]);
            Slap__1__Ready();
            // In both slaps entry 0 is the strike and entry 1 the end, so each action list needs
            // at least two entries.
            Slap__1__Action(id.slap._1.action, P.slap._1.action[0]);
            Slap__1__Action(id.slap._1.end, P.slap._1.action[1]);
            Slap__2__Ready();
            Slap__2__Action(id.slap._2.action, P.slap._2.action[0]);
            Slap__2__Action(id.slap._2.end, P.slap._2.action[1]);
            var r = id.rock_Paper_Scissors;
            var pr = P.rock_Paper_Scissors.standard;
            // The still ready state takes entry 0 and the animated one entry 1, the same split as
            // in the squatting version.
            Rock_Paper_Scissors(r.ready._static, pr.ready[0]);
            Rock_Paper_Scissors(r.ready.animation, pr.ready[1]);
            Rock_Paper_Scissors(r.rock, pr.rock);
            Rock_Paper_Scissors(r.paper, pr.paper);
            Rock_Paper_Scissors(r.scissors, pr.scissors);
            Fart__Ready(id.fart.ready);
            Fart__Action(id.fart.action);
            Give__Ready();
            Give__Action();
            Smell_Flower();
            Drink__Standard__Ready();
            Drink__Standard__Action();
            Drink__Clink__Ready();
            Drink__Clink__Action(id.drink.clink.action.standard);
            Drink__Clink__Action(id.drink.clink.action.combo);
            Sneeze__Ready();
            Sneeze__End(id.sneeze.action, P.sneeze.action);
            Sneeze__End(id.sneeze.end.standard, P.sneeze.end.middle);
            Sneeze__End(id.sneeze.end.middle, P.sneeze.end.middle);
            Sneeze__End(id.sneeze.end.left, P.sneeze.end.left);
            Sneeze__End(id.sneeze.end.right, P.sneeze.end.right);
            Sneeze__End(id.sneeze.end.up, P.sneeze.end.up);
            Sneeze__End(id.sneeze.end.down, P.sneeze.end.down);
            Broom_Sweep__Action();
            Broom_Sweep__Idle(id.broom_Sweep.combo);
            Broom_Sweep__Idle(id.broom_Sweep.idle);
            // Raising, opening and closing all pass only an id, so these four states look the same
            // whether the umbrella counts as closed or open.
            Umberlla__Up(id.umberlla.close.up);
            Umberlla__Up(id.umberlla.close.open);
            Umberlla__Up(id.umberlla.open.up);
            Umberlla__Up(id.umberlla.open.close);
            Umberlla__Shelter(id.umberlla.open.shelter);
            Umberlla__Together__Standard(id.umberlla.together.standard);
            Umberlla__Together__Standard__Shy(id.umberlla.together.standard_Shy);
            Umberlla__Together__Down(id.umberlla.together.down);
            Umberlla__Together__Down__Shy(id.umberlla.together.down_Shy);
            Umberlla__Together__Kiss(id.umberlla.together.kiss.action, P.umberlla.together.kiss.standard.action);
            Umberlla__Together__Kiss(id.umberlla.together.kiss.end, P.umberlla.together.kiss.standard.end);
            Watering();
            Blow_Bubble__Ready();
            Blow_Bubble__Action(id.blow_Bubble.action);
            Blow_Bubble__Action(id.blow_Bubble.end);
            Whistle__Ready();
            Whistle__Action();
            Whistle__End();
            Slash__Down__Ready();
            // The forward slash gets the image of the standard one, both here and for the upward
            // slash. The ids stay separate, but their records are equal.
            Slash__Down__Action(id.slash.down.action.standard, P.slash.down.action);
            Slash__Down__Action(id.slash.down.action.forward, P.slash.down.action);
            Slash__Down__Action(id.slash.down.end, P.slash.down.end);
            Slash__Up__Ready();
            Slash__Up__Action(id.slash.up.action.standard, P.slash.up.action);
            Slash__Up__Action(id.slash.up.action.forward, P.slash.up.action);
            Slash__Up__Action(id.slash.up.end, P.slash.up.end);
            Gun_Shoot(id.gun_Shoot.shoot, P.gun_Shoot.shoot);
            Gun_Shoot(id.gun_Shoot.end, P.gun_Shoot.end);
            Throw__Charge();
            Throw__Action(id._throw.action.standard, P._throw.action.standard[0]);
            Throw__Action(id._throw.action.up, P._throw.action.up[0]);
        }

        // ---- shared head fillers ----

        public void Blow_Bubble__Ready__Head(int State) => init.Head__Side(State, M.open_3);

        /// <summary>
        /// Sets only head and face, because the standing, climbing and jumping callers bring their
        /// own image and item. Eyes and mouth follow Side so that they are the later settings.
        /// </summary>
        public void Blow_Bubble__Action__Head(int State)
        {
            Side(State);
            Eyes(State, F.eyes.state.sleep);
            Mouth(State, F.mouth.state._null);
        }

        // ---- action, eat, kiss ----

        public void Action__Standard()
        {
            // Squat__Action and Jump__Action use this same head and item setting with their own
            // images, so a change meant for all three has to be made in each.
            int s = state._id.action.standard;
            init.Image(s, P.action.standard.standard[0]);
            init.Head__Standard(s);
            Item(s, H.action.large);
        }

        /// <summary>
        /// Makes no Item or Off call, just like the carrying dash and brake in the other class.
        /// </summary>
        public void Action__Carry()
        {
            int s = state._id.action.carry;
            init.Image(s, P.action.carry.standard);
            init.Head__Standard(s);
        }

        /// <summary>
        /// Acting upward turns the back to the viewer, with the head and pivot used on the way
        /// upstairs, but with the large action item setting.
        /// </summary>
        public void Action__Up()
        {
            int s = state._id.action.up;
            init.Image(s, P.action.up[0]);
            init.Head__Back__Up(s);
            Pivot(s, V.arm_Right);
            Item(s, H.action.large);
        }

        /// <summary>
        /// Calls init.Head__Side directly because a second argument is needed, which Side does not
        /// take. M.open_3 is also what the bubble ready head passes.
        /// </summary>
        public void Eat__Ready(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Side(State, M.open_3);
            Item(State, H.stand);
        }

        /// <summary>
        /// Going from ready to action, the item setting changes from H.stand to H.slant and the
        /// right-arm pivot is added. Kiss__Ready and Kiss__Action make the same change.
        /// </summary>
        public void Eat__Action(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Side(State, M.eat);
            Pivot(State, V.arm_Right);
            Item(State, H.slant);
        }

        /// <summary>
        /// Sets the eyes itself after the side head, whereas Kiss__Action makes no face call of its
        /// own after init.Head__Kiss.
        /// </summary>
        public void Kiss__Ready()
        {
            int s = state._id.kiss.ready;
            init.Image(s, P.kiss.ready);
            init.Head__Side(s, M.open_2);
            Eyes(s, F.eyes.state.kiss);
            Item(s, H.stand);
        }

        public void Kiss__Action(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Kiss(State);
            Pivot(State, V.arm_Right);
            Item(State, H.slant);
        }

        public void Air_Kiss__Ready()
        {
            int s = state._id.air_Kiss.ready;
            init.Image(s, P.air_Kiss.standard.ready);
            Side(s);
            Off(s);
        }

        /// <summary>
        /// Has the same head as Kiss__Action, but closes with Off where that method sets a pivot
        /// and an item.
        /// </summary>
        public void Air_Kiss__Action(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Kiss(State);
            Off(State);
        }

        // ---- hand in hand ----

        public void Hand_In_Hand__Greet()
        {
            int s = state._id.hand_In_Hand.greet;
            init.Image(s, P.hand_In_Hand.greet.standard);
            init.Head__Standard(s);
            Off(s);
        }

        /// <summary>
        /// The greeting of the member at the back, called from Hand_In_Hand() for h.back.greet.
        /// Hand_In_Hand__Greet fills the greet id outside front, middle and back and is called from
        /// Init.
        /// </summary>
        public void Hand_In_Hand__Greet__Back(int State)
        {
            init.Image(State, P.hand_In_Hand.back.greet.standard);
            init.Head__Standard(State);
            Off(State);
        }

        /// <summary>
        /// Leaves the head out: a state filled by this method alone has had no head call, so the
        /// wrappers below add one. Idle also sets the idle body, which the run, jump and fly
        /// versions do not.
        /// </summary>
        public void Hand_In_Hand__Idle_(int State, int Image)
        {
            init.Image(State, Image);
            init.Body__Idle(State);
            Off(State);
        }

        public void Hand_In_Hand__Run_(int State, int Image) => Pose__Hidden(State, Image);
        public void Hand_In_Hand__Jump_(int State, int Image) => Pose__Hidden(State, Image);
        public void Hand_In_Hand__Fly_(int State, int Image) => Pose__Hidden(State, Image);

        /// <summary>
        /// Run, jump and fly all end up here, so for the same image they give the same result.
        /// Their separate names let one motion be changed without the others.
        /// </summary>
        void Pose__Hidden(int State, int Image)
        {
            init.Image(State, Image);
            Off(State);
        }

        /// <summary>
        /// These twelve wrappers are four motions times three heads. The motion runs first and the
        /// head last: Hand_In_Hand__Idle__Up sets the image, the idle body and Off, and then the
        /// raised head.
        /// </summary>
        public void Hand_In_Hand__Idle__Standard(int State, int Image) { Hand_In_Hand__Idle_(State, Image); init.Head__Standard(State); }
        public void Hand_In_Hand__Idle__Up(int State, int Image) { Hand_In_Hand__Idle_(State, Image); init.Head__Standard__Up(State); }
        public void Hand_In_Hand__Idle__Side(int State, int Image) { Hand_In_Hand__Idle_(State, Image); Side(State); }
        public void Hand_In_Hand__Run__Standard(int State, int Image) { Hand_In_Hand__Run_(State, Image); init.Head__Standard(State); }
        public void Hand_In_Hand__Run__Up(int State, int Image) { Hand_In_Hand__Run_(State, Image); init.Head__Standard__Up(State); }
        public void Hand_In_Hand__Run__Side(int State, int Image) { Hand_In_Hand__Run_(State, Image); Side(State); }
        public void Hand_In_Hand__Jump__Standard(int State, int Image) { Hand_In_Hand__Jump_(State, Image); init.Head__Standard(State); }
        public void Hand_In_Hand__Jump__Up(int State, int Image) { Hand_In_Hand__Jump_(State, Image); init.Head__Standard__Up(State); }
        public void Hand_In_Hand__Jump__Side(int State, int Image) { Hand_In_Hand__Jump_(State, Image); Side(State); }
        public void Hand_In_Hand__Fly__Standard(int State, int Image) { Hand_In_Hand__Fly_(State, Image); init.Head__Standard(State); }
        public void Hand_In_Hand__Fly__Up(int State, int Image) { Hand_In_Hand__Fly_(State, Image); init.Head__Standard__Up(State); }
        public void Hand_In_Hand__Fly__Side(int State, int Image) { Hand_In_Hand__Fly_(State, Image); Side(State); }

        /// <summary>
        /// On stairs the way of travel decides the head, so there are no variants for the four
        /// directions. Off takes the place of the pivot and item that Stair__Up sets for a
        /// character alone.
        /// </summary>
        public void Hand_In_Hand__Stair__Up(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Back__Up(State);
            Off(State);
        }

        public void Hand_In_Hand__Stair__Down(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Front(State);
            Off(State);
        }

        public void Hand_In_Hand__Action(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Standard(State);
            Off(State);
        }

        /// <summary>
        /// Turns the back as Action__Up does, but with Off instead of the pivot and item.
        /// </summary>
        public void Hand_In_Hand__Action__Up(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Back__Up(State);
            Off(State);
        }

        /// <summary>The 64 chain states in id order; a middle or back member's poses are shared by its four directions.</summary>
        void Hand_In_Hand()
        {
            // The 64 are made up of 11 for h.front._front, 8 for h.front.back, 22 for h.middle and
            // 23 for h.back. The middle has four motions in four directions, which is 16, plus two
            // shakes and four stair states; the back adds a greeting to that.
            var h = state._id.hand_In_Hand;
            var p = P.hand_In_Hand;
            var f = h.front._front;
            Hand_In_Hand__Idle__Standard(f.idle, p.front.idle.standard);
            Hand_In_Hand__Run__Standard(f.run, p.front.run[0]);
            Hand_In_Hand__Stair__Up(f.stair.up.idle, p.front.walk.back[0]);
            Hand_In_Hand__Stair__Up(f.stair.up.walk, p.front.walk.back[0]);
            // Standing still on the way down takes entry 2, so each of the three walk.front lists
            // used here needs at least three entries.
            Hand_In_Hand__Stair__Down(f.stair.down.idle, p.front.walk.front[2]);
            Hand_In_Hand__Stair__Down(f.stair.down.walk, p.front.walk.front[0]);
            Hand_In_Hand__Jump__Standard(f.jump.standard, p.front.jump.standard);
            Hand_In_Hand__Jump__Standard(f.jump.action, p.front.jump.action[0]);
            Hand_In_Hand__Fly__Standard(f.fly, p.front.fly.standard);
            Hand_In_Hand__Action(f.action.standard, p.front.action.standard[0]);
            Hand_In_Hand__Action__Up(f.action.up, p.front.action.up[0]);

            // These ids lie under front, but the images come from p.back. So b.idle and
            // k.idle.standard get the same image, and a new picture for the back member changes
            // both groups.
            var b = h.front.back;
            Hand_In_Hand__Idle__Standard(b.idle, p.back.idle.standard);
            Hand_In_Hand__Idle__Standard(b.shake.initiative, p.back.idle.standard);
            Hand_In_Hand__Idle__Standard(b.shake.passive, p.back.idle.standard);
            Hand_In_Hand__Run__Standard(b.run, p.back.run[0]);
            Hand_In_Hand__Jump__Standard(b.jump.standard, p.back.jump);
            // Acting in mid-air looks the same as the plain jump, and b.action below looks the
            // same as standing idle.
            Hand_In_Hand__Jump__Standard(b.jump.action, p.back.jump);
            Hand_In_Hand__Fly__Standard(b.fly, p.back.fly.standard);
            Hand_In_Hand__Idle__Standard(b.action, p.back.idle.standard);

            var m = h.middle;
            var pm = p.middle;
            Directions__Idle(m.idle, pm.idle.standard);
            // Both sides of a shake keep the member's idle image and standard head, so these
            // records equal the one for idle.standard. The back member's shakes follow the same
            // rule.
            Hand_In_Hand__Idle__Standard(m.shake.initiative, pm.idle.standard);
            Hand_In_Hand__Idle__Standard(m.shake.passive, pm.idle.standard);
            Directions__Run(m.run, pm.run[0]);
            Hand_In_Hand__Stair__Up(m.stair.up.idle, pm.walk.back[0]);
            Hand_In_Hand__Stair__Up(m.stair.up.walk, pm.walk.back[0]);
            Hand_In_Hand__Stair__Down(m.stair.down.idle, pm.walk.front[2]);
            Hand_In_Hand__Stair__Down(m.stair.down.walk, pm.walk.front[0]);
            Directions__Jump(m.jump, pm.jump);
            Directions__Fly(m.fly, pm.fly);

            var k = h.back;
            var pk = p.back;
            Directions__Idle(k.idle, pk.idle.standard);
            Hand_In_Hand__Idle__Standard(k.shake.initiative, pk.idle.standard);
            Hand_In_Hand__Idle__Standard(k.shake.passive, pk.idle.standard);
            Hand_In_Hand__Greet__Back(k.greet);
            Directions__Run(k.run, pk.run[0]);
            Hand_In_Hand__Stair__Up(k.stair.up.idle, pk.walk.back[0]);
            Hand_In_Hand__Stair__Up(k.stair.up.walk, pk.walk.back[0]);
            Hand_In_Hand__Stair__Down(k.stair.down.idle, pk.walk.front[2]);
            Hand_In_Hand__Stair__Down(k.stair.down.walk, pk.walk.front[0]);
            Directions__Jump(k.jump, pk.jump);
            // The back member's flying image lies one level deeper, at pk.fly.standard, while the
            // middle's pm.fly is passed as it is.
            Directions__Fly(k.fly, pk.fly.standard);
        }

        // The four directions of a motion: looking up lifts the head, holding the facing turns it side-on.
        void Directions__Idle(Character__State._Id.Hand_In_Hand.Direction D_, int Image)
        {
            // Back gets the same call as standard, so the four ids yield three different looks.
            // The run, jump and fly versions repeat this mapping and have to be kept in step with
            // it.
            Hand_In_Hand__Idle__Standard(D_.standard, Image);
            Hand_In_Hand__Idle__Up(D_.up, Image);
            Hand_In_Hand__Idle__Side(D_.front, Image);
            Hand_In_Hand__Idle__Standard(D_.back, Image);
        }

        /// <summary>
        /// Goes through the run wrappers, which set no idle body; otherwise it matches
        /// Directions__Idle.
        /// </summary>
        void Directions__Run(Character__State._Id.Hand_In_Hand.Direction D_, int Image)
        {
            Hand_In_Hand__Run__Standard(D_.standard, Image);
            Hand_In_Hand__Run__Up(D_.up, Image);
            Hand_In_Hand__Run__Side(D_.front, Image);
            Hand_In_Hand__Run__Standard(D_.back, Image);
        }

        /// <summary>
        /// Needs the whole direction group and one image; an image meant for a single direction has
        /// to be passed to its wrapper directly.
        /// </summary>
        void Directions__Jump(Character__State._Id.Hand_In_Hand.Direction D_, int Image)
        {
            Hand_In_Hand__Jump__Standard(D_.standard, Image);
            Hand_In_Hand__Jump__Up(D_.up, Image);
            Hand_In_Hand__Jump__Side(D_.front, Image);
            Hand_In_Hand__Jump__Standard(D_.back, Image);
        }

        void Directions__Fly(Character__State._Id.Hand_In_Hand.Direction D_, int Image)
        {
            Hand_In_Hand__Fly__Standard(D_.standard, Image);
            Hand_In_Hand__Fly__Up(D_.up, Image);
            Hand_In_Hand__Fly__Side(D_.front, Image);
            Hand_In_Hand__Fly__Standard(D_.back, Image);
        }

        // ---- hand actions ----

        public void Clapping(int State, int Image) => Head__Hidden(State, Image, false);

        /// <summary>
        /// The two slaps mirror each other. Slap 1 is readied with the standard head and struck
        /// side-on; slap 2 is readied side-on and struck with the standard head. The last argument
        /// is Is_Side.
        /// </summary>
        public void Slap__1__Ready() => Head__Hidden(state._id.slap._1.ready, P.slap._1.ready, false);
        public void Slap__1__Action(int State, int Image) => Head__Hidden(State, Image, true);
        public void Slap__2__Ready() => Head__Hidden(state._id.slap._2.ready, P.slap._2.ready, true);
        public void Slap__2__Action(int State, int Image) => Head__Hidden(State, Image, false);
        public void Rock_Paper_Scissors(int State, int Image) => Head__Hidden(State, Image, false);

        /// <summary>
        /// Common form of clapping, slapping, rock paper scissors and throwing: Is_Side picks the
        /// head, and both branches end in Off. An action that needs an item setting belongs in
        /// another helper.
        /// </summary>
        void Head__Hidden(int State, int Image, bool Is_Side)
        {
            init.Image(State, Image);
            if (Is_Side) Side(State);
            else init.Head__Standard(State);
            Off(State);
        }

        /// <summary>
        /// Changes only the eyes, and Fart__Action only the mouth. Both close with Off, where the
        /// squatting versions set H.squat.
        /// </summary>
        public void Fart__Ready(int State)
        {
            init.Image(State, P.fart.standard.ready);
            init.Head__Standard(State);
            Eyes(State, F.eyes.state.defecate);
            Off(State);
        }

        public void Fart__Action(int State)
        {
            init.Image(State, P.fart.standard.action);
            init.Head__Standard(State);
            Mouth(State, F.mouth.state.piss);
            Off(State);
        }

        public void Give__Ready()
        {
            int s = state._id.give.ready;
            init.Image(s, P.give.ready);
            Side(s);
            Item(s, H.stand);
        }

        /// <summary>
        /// After the image this takes the same steps as Squat__Give__Action: side view, right-arm
        /// pivot and the small action item setting.
        /// </summary>
        public void Give__Action()
        {
            int s = state._id.give.action;
            init.Image(s, P.give.action[0]);
            Side(s);
            Pivot(s, V.arm_Right);
            Item(s, H.action.small);
        }

        /// <summary>
        /// Uses the sleep eyes that drinking and bubble blowing also use, so a change to that eye
        /// state shows in all of them.
        /// </summary>
        public void Smell_Flower()
        {
            int s = state._id.smell_Flower;
            init.Image(s, P.smell_Flower.standard);
            Side(s);
            Eyes(s, F.eyes.state.sleep);
            Item(s, H.smell_Flower.side);
        }

        // ---- drink ----

        void Drink(int State, int Image, bool Is_Eyes, int Item_)
        {
            init.Image(State, Image);
            Side(State);
            // With false the eyes stay as Side leaves them. Drink__Standard__Action is the one
            // caller that passes true.
            if (Is_Eyes) Eyes(State, F.eyes.state.sleep);
            Depth(State, D.middle_Middle);
            Item(State, Item_);
        }

        public void Drink__Standard__Ready() => Drink(state._id.drink.standard.ready, P.drink.standard.ready.standard, false, H.drink.ready);
        public void Drink__Standard__Action() => Drink(state._id.drink.standard.action, P.drink.standard.action.standard, true, H.drink.action);
        public void Drink__Clink__Ready() => Drink(state._id.drink.clink.ready, P.drink.clink.ready.standard, false, H.drink.ready);
        /// <summary>
        /// The clink keeps H.drink.ready during its action too, and both its ids, standard and
        /// combo, take entry 0 of the list.
        /// </summary>
        public void Drink__Clink__Action(int State) => Drink(State, P.drink.clink.action.standard[0], false, H.drink.ready);

        // ---- sneeze ----

        public void Sneeze__Ready()
        {
            // Has the head and face of the squatting sneeze, but D.middle_Middle and a tissue item
            // setting where that one uses D.front and H.squat.
            int s = state._id.sneeze.ready;
            init.Image(s, P.sneeze.ready);
            init.Head__Standard__Long(s, state._hair.standard, state._hat.standard);
            Eyes(s, F.eyes.state.sneeze);
            Beard(s, F.beard.state.horizontal);
            Mouth(s, F.mouth.state.sneeze);
            Depth(s, D.middle_Middle);
            Item(s, H.tissue.sneeze.standard.ready);
        }

        /// <summary>
        /// Apart from the image passed in, these are the same steps as Squat__Sneeze__End, so the
        /// two should be changed together. The direction of the sneeze shows only in the image.
        /// </summary>
        public void Sneeze__End(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Standard(State);
            Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Item(State, H.tissue.sneeze.standard.action);
        }

        // ---- broom, umbrella, watering ----

        public void Broom_Sweep__Action() => Standard__Item(state._id.broom_Sweep.action, P.broom_Sweep[0], H.broom.sweep);
        /// <summary>
        /// Sweeping takes entry 0, while the combo and the idle state share entry 1, so the list
        /// needs at least two entries.
        /// </summary>
        public void Broom_Sweep__Idle(int State) => Standard__Item(State, P.broom_Sweep[1], H.broom.sweep);

        /// <summary>
        /// Serves looks with a standard head and an item but no change of face, depth or pivot:
        /// sweeping, sheltering, sharing an umbrella and watering. A caller that needs more adds it
        /// after this call.
        /// </summary>
        void Standard__Item(int State, int Image, int Item_)
        {
            init.Image(State, Image);
            init.Head__Standard(State);
            Item(State, Item_);
        }

        /// <summary>
        /// Raises the head, so it cannot go through Standard__Item, which sets the standard one.
        /// </summary>
        public void Umberlla__Up(int State)
        {
            init.Image(State, P.umberlla.up.standard);
            init.Head__Standard__Up(State);
            Item(State, H.umberlla.up);
        }

        /// <summary>
        /// Sheltering uses H.action.small, while the other umbrella methods in this class pass
        /// H.umberlla.up.
        /// </summary>
        public void Umberlla__Shelter(int State) => Standard__Item(State, P.umberlla.shelter.standard, H.action.small);
        public void Umberlla__Together__Standard(int State) => Standard__Item(State, P.umberlla.together.standard.standard, H.umberlla.up);

        /// <summary>
        /// Fills the plain shared-umbrella look under the shy id and then adds the face, so a
        /// change to the plain look carries over. Swapping the two calls would put the head call
        /// after the shy face.
        /// </summary>
        public void Umberlla__Together__Standard__Shy(int State)
        {
            Umberlla__Together__Standard(State);
            init.Face__Shy(State);
        }

        public void Umberlla__Together__Down(int State) => Standard__Item(State, P.umberlla.together.down.standard, H.umberlla.up);

        public void Umberlla__Together__Down__Shy(int State)
        {
            Umberlla__Together__Down(State);
            init.Face__Shy(State);
        }

        /// <summary>
        /// Swaps in the kissing head and keeps the item setting of the other shared-umbrella looks,
        /// so the umbrella setting stays the same through the kiss.
        /// </summary>
        public void Umberlla__Together__Kiss(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Kiss(State);
            Item(State, H.umberlla.up);
        }

        public void Watering() => Standard__Item(state._id.watering, P.watering, H.watering);

        // ---- bubbles, whistle ----

        public void Blow_Bubble__Ready()
        {
            // Standing, the ready state has its own depth and H.blow_Bubble.side_Ready, and the
            // action then changes to H.action.small. The climbing version uses H.action.small from
            // ready onwards.
            int s = state._id.blow_Bubble.ready;
            init.Image(s, P.blow_Bubble.ready);
            Blow_Bubble__Ready__Head(s);
            Depth(s, D.middle_Front);
            Pivot(s, V.arm_Right);
            Item(s, H.blow_Bubble.side_Ready);
        }

        public void Blow_Bubble__Action(int State)
        {
            init.Image(State, P.blow_Bubble.action);
            Blow_Bubble__Action__Head(State);
            Pivot(State, V.arm_Right);
            Item(State, H.action.small);
        }

        public void Whistle__Ready()
        {
            int s = state._id.whistle.ready;
            init.Image(s, P.whistle.standard.ready);
            init.Head__Standard(s);
            Mouth(s, F.mouth.state.piss);
            Depth(s, D.middle_Middle);
            Item(s, H.whistle.standard.ready);
        }

        /// <summary>
        /// The eyes are added after Whistle__Blow because that method makes the head call. They are
        /// the only difference from Whistle__End.
        /// </summary>
        public void Whistle__Action()
        {
            int s = state._id.whistle.action;
            Whistle__Blow(s);
            Eyes(s, F.eyes.state.defecate);
        }

        public void Whistle__End() => Whistle__Blow(state._id.whistle.end);

        /// <summary>
        /// Takes the id from the caller, so blowing and ending share image, head, depth and item.
        /// Whistle__Ready differs in all of these but the head, and also sets the mouth.
        /// </summary>
        void Whistle__Blow(int State)
        {
            init.Image(State, P.whistle.standard.action);
            init.Head__Standard(State);
            Depth(State, D.front);
            Item(State, H.whistle.standard.action);
        }

        // ---- slash, gun, throw ----

        public void Slash__Down__Ready()
        {
            int s = state._id.slash.down.ready;
            init.Image(s, P.slash.down.ready);
            Side(s);
            Item(s, H.slash.down.ready);
        }

        public void Slash__Down__Action(int State, int Image_State) => Slash__Action(State, Image_State, H.slash.down.action);
        public void Slash__Up__Action(int State, int Image_State) => Slash__Action(State, Image_State, H.slash.up.action);

        /// <summary>
        /// Downward and upward strikes differ only in image and item setting. The side view and
        /// D.middle_Back also hold for the end states, which come through here too.
        /// </summary>
        void Slash__Action(int State, int Image_State, int Item_)
        {
            init.Image(State, Image_State);
            Side(State);
            Depth(State, D.middle_Back);
            Item(State, Item_);
        }

        /// <summary>
        /// Readied with the standard head and D.front, the upward slash turns sideways and changes
        /// to D.middle_Back when it strikes. The downward slash is side-on from the start and sets
        /// no depth while ready.
        /// </summary>
        public void Slash__Up__Ready()
        {
            int s = state._id.slash.up.ready;
            init.Image(s, P.slash.up.ready);
            init.Head__Standard(s);
            Depth(s, D.front);
            Item(s, H.slash.up.ready);
        }

        /// <summary>
        /// Shooting and ending differ only in the image. These are the steps of Climb__Gun_Shoot
        /// without its pivot.
        /// </summary>
        public void Gun_Shoot(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Item(State, H.gun_Shoot);
        }

        /// <summary>
        /// Charging keeps the standard head and throwing turns sideways. Level and upward throws
        /// both come through Throw__Action, so the direction shows only in the image.
        /// </summary>
        public void Throw__Charge() => Head__Hidden(state._id._throw.charge, P._throw.charge, false);
        public void Throw__Action(int State, int Image_State) => Head__Hidden(State, Image_State, true);
    }
}
