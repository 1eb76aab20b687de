/*
 * Classifies a state number by comparing it with ids from the shared state component. Tests for
 * one id sit at the bottom, family tests such as Squat or Fly are built from them, and the last
 * methods select across families for questions like carrying, giving, being slapped and drawing.
 * Members are listed by hand, so a new id stays invisible to the wider tests until it is added to
 * each group that should count it. Some of the last selections also ask the action component, so
 * both references must be set before use. The tests change nothing and may be called in any order.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Tests over the ground, stair, climb and air states, and a few selections that reach into the actions.</summary>
    public class Character__State__Term__Standard : MyBehaviour
    {
        /// <summary>
        /// Source of the ids, reached through Id by the tests; the state number itself comes from
        /// the caller.
        /// </summary>
        public Character__State state;
        /// <summary>
        /// Used by Carry__Objects, Give__Action__Common and To__Slap_Bear__1, after their local
        /// tests. As || stops at the first match, a state recognised locally never reaches it, so
        /// an unset reference can go unnoticed until a state that the local tests reject is passed.
        /// </summary>
        public Character__State__Term__Standard__Action action;

        /// <summary>
        /// Root of the id tree, so each test spells out its family in the path. It is read afresh
        /// on each use and follows a change of state.
        /// </summary>
        Character__State._Id Id => state._id;

        // ---- idle ----

        public bool Idle(int State) => Idle__Static(State) || Idle__Carry(State);
        /// <summary>
        /// Idling with empty hands. To__Slap_Bear__1 accepts this half of the family, while
        /// Carry__Objects takes the other half, Idle__Carry.
        /// </summary>
        public bool Idle__Static(int State) => Idle__Standard(State) || Idle__Shy(State);
        public bool Idle__Standard(int State) => State == Id.idle.standard;
        public bool Idle__Shy(int State) => State == Id.idle.shy;
        public bool Idle__Carry(int State) => Idle__Carry__Standard(State) || Idle__Carry__Shy(State);
        public bool Idle__Carry__Standard(int State) => State == Id.idle.carry;
        public bool Idle__Carry__Shy(int State) => State == Id.idle.carry_Shy;

        // ---- stun ----

        public bool Stun(int State) => Stun__Standard(State) || Stun__Carry(State);
        /// <summary>
        /// Keeping this apart from the carry variants matters further down: To__Slap_Bear__1
        /// accepts only the standard stun, and Carry__Objects only the carrying one.
        /// </summary>
        public bool Stun__Standard(int State) => Stun__Standard__1(State) || Stun__Standard__2(State);
        public bool Stun__Standard__1(int State) => State == Id.stun.standard._1;
        public bool Stun__Standard__2(int State) => State == Id.stun.standard._2;
        public bool Stun__Carry(int State) => Stun__Carry__1(State) || Stun__Carry__2(State);
        public bool Stun__Carry__1(int State) => State == Id.stun.carry._1;
        public bool Stun__Carry__2(int State) => State == Id.stun.carry._2;

        // ---- slap-bear ----

        public bool Slap_Bear(int State) => Slap_Bear__1(State) || Slap_Bear__2(State);
        /// <summary>
        /// The first number selects the branch and the second the entry within it, so
        /// Id.slap_Bear._1._2 passes here and fails Slap_Bear__2. To__Slap_Bear__1 accepts both
        /// branches, so a character already in either one qualifies again.
        /// </summary>
        public bool Slap_Bear__1(int State) => Slap_Bear__1__1(State) || Slap_Bear__1__2(State);
        public bool Slap_Bear__2(int State) => Slap_Bear__2__1(State) || Slap_Bear__2__2(State);
        public bool Slap_Bear__1__1(int State) => State == Id.slap_Bear._1._1;
        public bool Slap_Bear__1__2(int State) => State == Id.slap_Bear._1._2;
        public bool Slap_Bear__2__1(int State) => State == Id.slap_Bear._2._1;
        public bool Slap_Bear__2__2(int State) => State == Id.slap_Bear._2._2;

        // ---- pick ----

        public bool Pick(int State) => Pick__Handheld(State) || Pick__Objects(State);
        /// <summary>
        /// A change counts as a handheld pick along with up and down. Carry__Objects uses none of
        /// these three, because it looks at the objects branch instead.
        /// </summary>
        public bool Pick__Handheld(int State) => Pick__Handheld__Up(State) || Pick__Handheld__Down(State) || Pick__Handheld__Change(State);
        public bool Pick__Handheld__Up(int State) => State == Id.pick.handheld.up;
        public bool Pick__Handheld__Down(int State) => State == Id.pick.handheld.down;
        public bool Pick__Handheld__Change(int State) => State == Id.pick.handheld.change;
        public bool Pick__Objects(int State) => Pick__Objects__Up(State) || Pick__Objects__Down(State);
        /// <summary>
        /// The one pick state that Carry__Objects counts as holding something. Pick__Objects__Down
        /// is left out there, so the object stops counting as held once the putting-down state
        /// begins, not when it ends.
        /// </summary>
        public bool Pick__Objects__Up(int State) => State == Id.pick.objects.up;
        public bool Pick__Objects__Down(int State) => State == Id.pick.objects.down;

        // ---- squat ----

        public bool Squat(int State) =>
            Squat__Static(State) || Squat__Action(State) || Squat__Fart(State) || Squat__Rock_Paper_Scissors(State)
            || Squat__Kneel_Give(State) || Squat__Sneeze(State);
        /// <summary>
        /// Matches the standard pose alone; Squat__Static adds the shy one.
        /// </summary>
        public bool Squat__Idle(int State) => State == Id.squat.standard;
        public bool Squat__Static(int State) => Squat__Idle(State) || Squat__Shy(State);
        public bool Squat__Shy(int State) => State == Id.squat.shy;
        public bool Squat__Action(int State) => State == Id.squat.action;

        public bool Squat__Fart(int State) => Squat__Fart__Ready(State) || Squat__Fart__Action(State);
        public bool Squat__Fart__Ready(int State) => State == Id.squat.fart.ready;
        public bool Squat__Fart__Action(int State) => State == Id.squat.fart.action;

        public bool Squat__Rock_Paper_Scissors(int State) => Squat__Rock_Paper_Scissors__Ready(State) || Squat__Rock_Paper_Scissors__Action(State);
        /// <summary>
        /// Ready has two ids and the action has three, one for each hand.
        /// Id.squat.rock_Paper_Scissors.rock fails here but passes the action test and, through it,
        /// Squat.
        /// </summary>
        public bool Squat__Rock_Paper_Scissors__Ready(int State) =>
            Squat__Rock_Paper_Scissors__Ready__Static(State) || Squat__Rock_Paper_Scissors__Ready__Animation(State);
        public bool Squat__Rock_Paper_Scissors__Ready__Static(int State) => State == Id.squat.rock_Paper_Scissors.ready._static;
        public bool Squat__Rock_Paper_Scissors__Ready__Animation(int State) => State == Id.squat.rock_Paper_Scissors.ready.animation;
        public bool Squat__Rock_Paper_Scissors__Action(int State) =>
            Squat__Rock_Paper_Scissors__Action__Rock(State) || Squat__Rock_Paper_Scissors__Action__Paper(State)
            || Squat__Rock_Paper_Scissors__Action__Scissors(State);
        public bool Squat__Rock_Paper_Scissors__Action__Rock(int State) => State == Id.squat.rock_Paper_Scissors.rock;
        public bool Squat__Rock_Paper_Scissors__Action__Paper(int State) => State == Id.squat.rock_Paper_Scissors.paper;
        public bool Squat__Rock_Paper_Scissors__Action__Scissors(int State) => State == Id.squat.rock_Paper_Scissors.scissors;

        public bool Squat__Kneel_Give(int State) => Squat__Kneel_Give__Ready(State) || Squat__Kneel_Give__Action(State);
        public bool Squat__Kneel_Give__Ready(int State) => State == Id.squat.kneel_Give.ready;
        /// <summary>
        /// Also read by Give__Action__Common, which treats a kneeling give like the one known to
        /// the action component. A change here therefore reaches that selection as well as Squat.
        /// </summary>
        public bool Squat__Kneel_Give__Action(int State) => State == Id.squat.kneel_Give.action;

        /// <summary>
        /// No single test covers the end phase, so both end tests are listed. Without the last one,
        /// Squat would be false during the five controlled ends.
        /// </summary>
        public bool Squat__Sneeze(int State) =>
            Squat__Sneeze__Ready(State) || Squat__Sneeze__Action(State) || Squat__Sneeze__End__Standard(State) || Squat__Sneeze__End__Control(State);
        public bool Squat__Sneeze__Ready(int State) => State == Id.squat.sneeze.ready;
        public bool Squat__Sneeze__Action(int State) => State == Id.squat.sneeze.action;
        public bool Squat__Sneeze__End__Standard(int State) => State == Id.squat.sneeze.end.standard;
        /// <summary>
        /// Five ids: the middle and four directions. Id.squat.sneeze.end.standard is a separate
        /// ending and does not pass.
        /// </summary>
        public bool Squat__Sneeze__End__Control(int State) =>
            Squat__Sneeze__End__Middle(State) || Squat__Sneeze__End__Left(State) || Squat__Sneeze__End__Right(State)
            || Squat__Sneeze__End__Up(State) || Squat__Sneeze__End__Down(State);
        public bool Squat__Sneeze__End__Middle(int State) => State == Id.squat.sneeze.end.middle;
        public bool Squat__Sneeze__End__Left(int State) => State == Id.squat.sneeze.end.left;
        public bool Squat__Sneeze__End__Right(int State) => State == Id.squat.sneeze.end.right;
        public bool Squat__Sneeze__End__Up(int State) => State == Id.squat.sneeze.end.up;
        public bool Squat__Sneeze__End__Down(int State) => State == Id.squat.sneeze.end.down;

        // ---- look up ----

        public bool Look_Up(int State) => Look_Up__Static(State) || Look_Up__Carry(State) || Look_Up__Throw_Charge(State);
        /// <summary>
        /// Looking up with empty hands. Both Image__Idle and To__Slap_Bear__1 build on this, so
        /// widening it changes what is drawn as idle and who can be slapped into a slap-bear state.
        /// </summary>
        public bool Look_Up__Static(int State) => Look_Up__Standard(State) || Look_Up__Shy(State);
        public bool Look_Up__Standard(int State) => State == Id.look_Up.standard;
        public bool Look_Up__Shy(int State) => State == Id.look_Up.shy;
        /// <summary>
        /// The two carrying poses without the throw charge, which Look_Up joins separately.
        /// </summary>
        public bool Look_Up__Carry(int State) => Look_Up__Carry__Standard(State) || Look_Up__Carry__Shy(State);
        public bool Look_Up__Carry__Standard(int State) => State == Id.look_Up.carry;
        public bool Look_Up__Carry__Shy(int State) => State == Id.look_Up.carry_Shy;
        public bool Look_Up__Throw_Charge(int State) => State == Id.look_Up.throw_Charge;

        // ---- single states ----

        public bool Down(int State) => State == Id.down;
        /// <summary>
        /// Separate from Dash_Slide, which has its own branch of ids.
        /// </summary>
        public bool Slide(int State) => State == Id.slide;
        public bool Tumble(int State) => State == Id.tumble;
        public bool Umberlla_Float(int State) => State == Id.umberlla_Float;

        // ---- run ----

        public bool Run(int State) => Run__Standard(State) || Run__Carry__Objects(State) || Run__Blow_Bubble(State);
        public bool Run__Standard(int State) => State == Id.run.standard;
        /// <summary>
        /// Plain carrying only. Id.run.throw_Charge fails here but passes Run__Carry__Objects, and
        /// through that Run and Carry__Objects too.
        /// </summary>
        public bool Run__Carry(int State) => State == Id.run.carry;
        public bool Run__Throw_Charge(int State) => State == Id.run.throw_Charge;
        /// <summary>
        /// The wider carrying test: an object is in hand whether or not a throw is being charged.
        /// Jump__Carry__Objects and Fly__Carry__Objects follow the same pattern.
        /// </summary>
        public bool Run__Carry__Objects(int State) => Run__Carry(State) || Run__Throw_Charge(State);
        public bool Run__Blow_Bubble(int State) => Run__Blow_Bubble__Action(State) || Run__Blow_Bubble__End(State);
        public bool Run__Blow_Bubble__Action(int State) => State == Id.run.blow_Bubble.action;
        public bool Run__Blow_Bubble__End(int State) => State == Id.run.blow_Bubble.end;

        // ---- dash, dash slide, brake ----

        public bool Dash(int State) => Dash__Not__Carry(State) || Dash__Carry(State);
        /// <summary>
        /// The dash family without Dash__Carry, four ids in all because shooting has a shoot and an
        /// end state. Id.dash.gun_Shoot.end passes through Dash__Gun_Shoot; Id.dash.carry does not
        /// pass.
        /// </summary>
        public bool Dash__Not__Carry(int State) => Dash__Standard(State) || Dash__Slash(State) || Dash__Gun_Shoot(State);
        public bool Dash__Standard(int State) => State == Id.dash.standard;
        public bool Dash__Carry(int State) => State == Id.dash.carry;
        public bool Dash__Slash(int State) => State == Id.dash.slash;
        public bool Dash__Gun_Shoot(int State) => Dash__Gun_Shoot__Shoot(State) || Dash__Gun_Shoot__End(State);
        public bool Dash__Gun_Shoot__Shoot(int State) => State == Id.dash.gun_Shoot.shoot;
        public bool Dash__Gun_Shoot__End(int State) => State == Id.dash.gun_Shoot.end;

        /// <summary>
        /// A family of its own that Dash does not include, so code that means both has to ask both.
        /// </summary>
        public bool Dash_Slide(int State) => Dash_Slide__Standard(State) || Dash_Slide__Carry(State);
        public bool Dash_Slide__Standard(int State) => State == Id.dash_Slide.standard;
        public bool Dash_Slide__Carry(int State) => State == Id.dash_Slide.carry;

        public bool Brake(int State) => Brake__Common(State) || Brake__Carry(State);
        /// <summary>
        /// Braking without a carried object. The one state left over, Brake__Carry, is what
        /// Carry__Objects uses.
        /// </summary>
        public bool Brake__Common(int State) => Brake__Standard(State) || Brake__Slash(State) || Brake__Gun_Shoot(State);
        public bool Brake__Standard(int State) => State == Id.brake.standard;
        public bool Brake__Carry(int State) => State == Id.brake.carry;
        public bool Brake__Slash(int State) => State == Id.brake.slash;
        /// <summary>
        /// One id covers shooting during a brake, where a dash has separate shoot and end ids.
        /// </summary>
        public bool Brake__Gun_Shoot(int State) => State == Id.brake.gun_Shoot;

        // ---- stairs ----

        public bool Stair(int State) => Stair__Up(State) || Stair__Down(State);
        /// <summary>
        /// Standing still on the way up counts too. Umberlla__Open__Back_Up relies on this whole
        /// group, so an idle character facing up the stair also shows the back of the umbrella.
        /// </summary>
        public bool Stair__Up(int State) => Stair__Up__Idle(State) || Stair__Up__Move(State);
        public bool Stair__Down(int State) => Stair__Down__Idle(State) || Stair__Down__Move(State);
        public bool Stair__Up__Idle(int State) => State == Id.stair.up.idle;
        public bool Stair__Up__Walk(int State) => State == Id.stair.up.walk;
        public bool Stair__Up__Run(int State) => State == Id.stair.up.run;
        public bool Stair__Down__Idle(int State) => State == Id.stair.down.idle;
        public bool Stair__Down__Walk(int State) => State == Id.stair.down.walk;
        public bool Stair__Down__Run(int State) => State == Id.stair.down.run;
        /// <summary>
        /// Cuts across the two directions. Id.stair.up.run fails here but passes Stair__Run,
        /// Stair__Up__Move and Stair__Up.
        /// </summary>
        public bool Stair__Static(int State) => Stair__Up__Idle(State) || Stair__Down__Idle(State);
        public bool Stair__Run(int State) => Stair__Up__Run(State) || Stair__Down__Run(State);
        /// <summary>
        /// Walking or running; together with Stair__Up__Idle it completes the upward group, so a
        /// new upward gait belongs here to be seen by Stair__Up.
        /// </summary>
        public bool Stair__Up__Move(int State) => Stair__Up__Walk(State) || Stair__Up__Run(State);
        public bool Stair__Down__Move(int State) => Stair__Down__Walk(State) || Stair__Down__Run(State);

        // ---- climb ----

        public bool Climb(int State) => Climb__Standard(State) || Climb__Blow_Bubble(State) || Climb__Slash(State) || Climb__Gun_Shoot(State);
        /// <summary>
        /// Climbing without a bubble, slash or gun: idle, action and both move speeds, four ids.
        /// </summary>
        public bool Climb__Standard(int State) => Climb__Static(State) || Climb__Move(State);
        /// <summary>
        /// Static here means not moving along, so the action counts with idle. In the idle and
        /// squat families the same word pairs the standard and shy poses instead.
        /// </summary>
        public bool Climb__Static(int State) => Climb__Idle(State) || Climb__Action(State);
        /// <summary>
        /// Leaves out slash and gun states but keeps those at rest, so it is wider than
        /// Climb__Movement: Id.climb.idle passes here and fails there.
        /// </summary>
        public bool Climb__Movable(int State) => Climb__Standard(State) || Climb__Blow_Bubble(State);
        /// <summary>
        /// Moving right now, with or without a bubble. Four ids pass: the standard and fast moves,
        /// and the action and end of the moving bubble.
        /// </summary>
        public bool Climb__Movement(int State) => Climb__Move(State) || Climb__Blow_Bubble__Move(State);
        public bool Climb__Idle(int State) => State == Id.climb.idle;
        public bool Climb__Action(int State) => State == Id.climb.action;
        /// <summary>
        /// Covers both speeds. Umberlla__Open__Back_Up joins this with Climb__Idle rather than
        /// using Climb__Standard, which would bring in Climb__Action as well.
        /// </summary>
        public bool Climb__Move(int State) => Climb__Move__Standard(State) || Climb__Move__Fast(State);
        public bool Climb__Move__Standard(int State) => State == Id.climb.move.standard;
        public bool Climb__Move__Fast(int State) => State == Id.climb.move.fast;

        /// <summary>
        /// Five ids: one ready, two at rest and two moving. The resting pair has no test of its own
        /// and is listed leaf by leaf, while the moving pair is a group that Climb__Movement also
        /// uses.
        /// </summary>
        public bool Climb__Blow_Bubble(int State) =>
            Climb__Blow_Bubble__Ready(State) || Climb__Blow_Bubble__Idle__Action(State) || Climb__Blow_Bubble__Idle__End(State)
            || Climb__Blow_Bubble__Move(State);
        public bool Climb__Blow_Bubble__Ready(int State) => State == Id.climb.blow_Bubble.ready;
        public bool Climb__Blow_Bubble__Idle__Action(int State) => State == Id.climb.blow_Bubble.idle.action;
        public bool Climb__Blow_Bubble__Idle__End(int State) => State == Id.climb.blow_Bubble.idle.end;
        public bool Climb__Blow_Bubble__Move(int State) => Climb__Blow_Bubble__Move__Action(State) || Climb__Blow_Bubble__Move__End(State);
        public bool Climb__Blow_Bubble__Move__Action(int State) => State == Id.climb.blow_Bubble.move.action;
        public bool Climb__Blow_Bubble__Move__End(int State) => State == Id.climb.blow_Bubble.move.end;

        public bool Climb__Slash(int State) => Climb__Slash__Action(State) || Climb__Slash__End(State);
        public bool Climb__Slash__Action(int State) => State == Id.climb.slash.action;
        public bool Climb__Slash__End(int State) => State == Id.climb.slash.end;
        public bool Climb__Gun_Shoot(int State) => Climb__Gun_Shoot__Shoot(State) || Climb__Gun_Shoot__End(State);
        public bool Climb__Gun_Shoot__Shoot(int State) => State == Id.climb.gun_Shoot.shoot;
        public bool Climb__Gun_Shoot__End(int State) => State == Id.climb.gun_Shoot.end;

        // ---- jump ----

        public bool Jump(int State) => Jump__Standard(State) || Jump__Blow_Bubble(State) || Jump__Slash(State) || Jump__Gun_Shoot(State);
        /// <summary>
        /// Four ids: standard, carry, throw charge and action. It includes jumping with an object
        /// in hand; for the bare jump use Jump__Standard__Standard.
        /// </summary>
        public bool Jump__Standard(int State) => Jump__Standard__Standard(State) || Jump__Carry__Objects(State) || Jump__Action(State);
        public bool Jump__Standard__Standard(int State) => State == Id.jump.standard;
        public bool Jump__Carry(int State) => State == Id.jump.carry;
        public bool Jump__Throw_Charge(int State) => State == Id.jump.throw_Charge;
        /// <summary>
        /// Feeds both Jump__Standard and Carry__Objects, so an id added here counts as a jump and
        /// as holding an object.
        /// </summary>
        public bool Jump__Carry__Objects(int State) => Jump__Carry(State) || Jump__Throw_Charge(State);
        public bool Jump__Action(int State) => State == Id.jump.action;
        public bool Jump__Blow_Bubble(int State) => Jump__Blow_Bubble__Action(State) || Jump__Blow_Bubble__End(State);
        public bool Jump__Blow_Bubble__Action(int State) => State == Id.jump.blow_Bubble.action;
        public bool Jump__Blow_Bubble__End(int State) => State == Id.jump.blow_Bubble.end;
        public bool Jump__Slash(int State) => Jump__Slash__Action(State) || Jump__Slash__End(State);
        public bool Jump__Slash__Action(int State) => State == Id.jump.slash.action;
        public bool Jump__Slash__End(int State) => State == Id.jump.slash.end;
        public bool Jump__Gun_Shoot(int State) => Jump__Gun_Shoot__Shoot(State) || Jump__Gun_Shoot__End(State);
        public bool Jump__Gun_Shoot__Shoot(int State) => State == Id.jump.gun_Shoot.shoot;
        public bool Jump__Gun_Shoot__End(int State) => State == Id.jump.gun_Shoot.end;

        // ---- fly ----

        public bool Fly(int State) => Fly__Standard(State) || Fly__Slash(State) || Fly__Gun_Shoot(State);
        /// <summary>
        /// Built like Jump__Standard but without an action state, so three ids. Id.fly.throw_Charge
        /// reaches Fly through Fly__Carry__Objects and then this test.
        /// </summary>
        public bool Fly__Standard(int State) => Fly__Standard__Standard(State) || Fly__Carry__Objects(State);
        public bool Fly__Standard__Standard(int State) => State == Id.fly.standard;
        public bool Fly__Carry(int State) => State == Id.fly.carry;
        public bool Fly__Throw_Charge(int State) => State == Id.fly.throw_Charge;
        /// <summary>
        /// Compares with Id.fly.carry directly, which gives the same answer as Fly__Carry. A change
        /// made in Fly__Carry alone would not reach this test, nor Fly and Carry__Objects, which
        /// depend on it.
        /// </summary>
        public bool Fly__Carry__Objects(int State) => State == Id.fly.carry || Fly__Throw_Charge(State);
        public bool Fly__Slash(int State) => Fly__Slash__Action(State) || Fly__Slash__End(State);
        public bool Fly__Slash__Action(int State) => State == Id.fly.slash.action;
        public bool Fly__Slash__End(int State) => State == Id.fly.slash.end;
        public bool Fly__Gun_Shoot(int State) => Fly__Gun_Shoot__Shoot(State) || Fly__Gun_Shoot__End(State);
        public bool Fly__Gun_Shoot__Shoot(int State) => State == Id.fly.gun_Shoot.shoot;
        public bool Fly__Gun_Shoot__End(int State) => State == Id.fly.gun_Shoot.end;

        // ---- press down ----

        public bool Press_Down(int State) => Press_Down__Ready(State) || Press_Down__Down(State) || Press_Down__Spring(State) || Press_Down__End(State);
        /// <summary>
        /// One of four phases with separate ids. With Id.press_Down.spring this is false while
        /// Press_Down is true.
        /// </summary>
        public bool Press_Down__Ready(int State) => State == Id.press_Down.ready;
        public bool Press_Down__Down(int State) => State == Id.press_Down.down;
        public bool Press_Down__Spring(int State) => State == Id.press_Down.spring;
        public bool Press_Down__End(int State) => State == Id.press_Down.end;

        // ---- broom flight ----

        public bool Broom_Fly(int State) => Broom_Fly__Start(State) || Broom_Fly__Move(State) || Broom_Fly__Float(State);
        /// <summary>
        /// Start has no side variant, so Broom_Fly lists it beside the move and float groups; for
        /// drawing it falls under Broom_Fly__Sprite__Standard.
        /// </summary>
        public bool Broom_Fly__Start(int State) => State == Id.broom_Fly.start;
        /// <summary>
        /// Groups by motion, while the sprite tests group by view. Id.broom_Fly.move.side passes
        /// here and in Broom_Fly__Sprite__Side; Id.broom_Fly._float.side passes that sprite test
        /// but not this one.
        /// </summary>
        public bool Broom_Fly__Move(int State) => Broom_Fly__Move__Standard(State) || Broom_Fly__Move__Side(State);
        public bool Broom_Fly__Move__Standard(int State) => State == Id.broom_Fly.move.standard;
        public bool Broom_Fly__Move__Side(int State) => State == Id.broom_Fly.move.side;
        public bool Broom_Fly__Float(int State) => Broom_Fly__Float__Standard(State) || Broom_Fly__Float__Side(State);
        public bool Broom_Fly__Float__Standard(int State) => State == Id.broom_Fly._float.standard;
        public bool Broom_Fly__Float__Side(int State) => State == Id.broom_Fly._float.side;

        /// <summary>The broom states drawn with the standard broom sprite.</summary>
        public bool Broom_Fly__Sprite__Standard(int State) =>
            State == Id.broom_Fly.start || State == Id.broom_Fly.move.standard || State == Id.broom_Fly._float.standard;
        /// <summary>
        /// Together with Broom_Fly__Sprite__Standard this splits the five broom states, three there
        /// and two here. A new broom id has to join one of the two, or neither sprite test will
        /// match it.
        /// </summary>
        public bool Broom_Fly__Sprite__Side(int State) => Broom_Fly__Move__Side(State) || Broom_Fly__Float__Side(State);

        // ---- selections across families ----

        /// <summary>An object is held.</summary>
        public bool Carry__Objects(int State) =>
            Idle__Carry(State) || Stun__Carry(State) || Pick__Objects__Up(State) || Look_Up__Carry(State) || Run__Carry__Objects(State)
            || Dash__Carry(State) || Brake__Carry(State) || Jump__Carry__Objects(State) || Fly__Carry__Objects(State)
            || action.Action__Carry(State) || action.Throw__Charge(State);

        /// <summary>
        /// Lets a caller treat the kneeling give and the action component's give alike. The ready
        /// step does not count in the kneeling half: Id.squat.kneel_Give.ready fails the first test
        /// and is left to the second.
        /// </summary>
        public bool Give__Action__Common(int State) => Squat__Kneel_Give__Action(State) || action.Give__Action(State);

        /// <summary>The states from which a slap puts a character into the first slap-bear state.</summary>
        public bool To__Slap_Bear__1(int State) =>
            Idle__Static(State) || Stun__Standard(State) || Slap_Bear(State) || Look_Up__Static(State) || Down(State)
            || action.Kiss(State) || action.Hand_In_Hand__Greet(State);

        /// <summary>
        /// Eight ids pass: four from Idle and four from the two look-up tests, with or without an
        /// object. Id.look_Up.throw_Charge is not among them, because Look_Up__Carry does not
        /// include it.
        /// </summary>
        public bool Image__Idle(int State) => Idle(State) || Look_Up__Static(State) || Look_Up__Carry(State);

        /// <summary>Going up a stair or climbing with empty hands: an open umbrella shows its back.</summary>
        public bool Umberlla__Open__Back_Up(int State) => Stair__Up(State) || Climb__Idle(State) || Climb__Move(State);
    }
}
