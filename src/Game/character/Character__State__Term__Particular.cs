/*
 * Answers yes-or-no questions about a state id, without keeping or changing anything itself. The
 * narrowest tests compare the id with one entry, or with its side and standard pair, in the
 * catalogue held by state; wider tests join those with "or", so a new id has to be added to its
 * group by hand. Animal, Horse and Vehicle instead look up a numbered range in the type table.
 * Seat and kneeling questions go to the three linked test objects. The catalogue must be numbered
 * before the answers mean anything.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>
    /// Tests over the special states apart from seats and kneeling: sleeping, the toilet, the swing, hiding, the
    /// tourist train, the tile instruments, riding and the trumpet; and the tests over both seat kinds together.
    /// </summary>
    public class Character__State__Term__Special : MyBehaviour
    {
        public Character__State state;
        public Character__State__Term__Special__Sit_Side sit_Side;
        public Character__State__Term__Special__Sit_Front sit_Front;
        public Character__State__Term__Special__Kneel kneel;

        /// <summary>
        /// Read through state on each call rather than stored, so the tests follow whatever
        /// catalogue state holds at that moment.
        /// </summary>
        Character__State._Id Id => state._id;

        /// <summary>
        /// Both ends count: for a type running from 10 to 14, state 14 passes and 15 does not.
        /// Before the type table exists the answer is a quiet false, where Term__Type in the parent
        /// tests also logs an error.
        /// </summary>
        bool Range(int State, int Type)
        {
            var t = state.types;
            return t != null && MyExtension.Inside_Equal(State, t[Type].start, t[Type].end);
        }

        // ---- both seat kinds ----

        public bool Sit(int State) => sit_Side.All(State) || sit_Front.All(State);
        /// <summary>
        /// Compares the two ids directly, one for each way of sitting, and covers only the action
        /// itself; other bubble states are not matched.
        /// </summary>
        public bool Sit__Blow_Bubble__Action(int State) => State == Id.sit.side.blow_Bubble.action || State == Id.sit.front.blow_Bubble.action;
        public bool Sit__Whistle(int State) => sit_Side.Whistle(State) || sit_Front.Whistle(State);

        // ---- sleep ----

        public bool Sleep(int State) => Sleep__Side(State) || Sleep__Front(State);
        /// <summary>
        /// Made of two disjoint halves, the resting poses and the action, so a caller can ask for
        /// sleep as a whole or only for the part that may be interrupted by shyness.
        /// </summary>
        public bool Sleep__Side(int State) => Sleep__Side__Static(State) || Sleep__Side__Action(State);
        /// <summary>
        /// Shy__Of relies on this: standard and shy both lead to the shy id, so a sleeper who is
        /// already shy stays shy, while the action fails the test and gives -1.
        /// </summary>
        public bool Sleep__Side__Static(int State) => Sleep__Side__Standard(State) || Sleep__Side__Shy(State);
        public bool Sleep__Side__Standard(int State) => State == Id.sleep.side.standard;
        public bool Sleep__Side__Shy(int State) => State == Id.sleep.side.shy;
        public bool Sleep__Side__Action(int State) => State == Id.sleep.side.action;

        /// <summary>
        /// Lying on the front view has four branches, and only the first two have resting poses.
        /// Rolling and kissing count as front sleep but fail Sleep__Front__Static.
        /// </summary>
        public bool Sleep__Front(int State) =>
            Sleep__Front__Front(State) || Sleep__Front__Side(State) || Sleep__Front__Roll(State) || Sleep__Front__Kiss(State);
        /// <summary>
        /// True for four ids: standard and shy, in both the front and the side pose. The actions of
        /// those poses are left out, so this is narrower than joining Sleep__Front__Front and
        /// Sleep__Front__Side.
        /// </summary>
        public bool Sleep__Front__Static(int State) => Sleep__Front__Front__Static(State) || Sleep__Front__Side__Static(State);

        public bool Sleep__Front__Front(int State) => Sleep__Front__Front__Static(State) || Sleep__Front__Front__Action(State);
        /// <summary>
        /// Kept apart from the side pose's version because Shy__Of must answer with the shy id of
        /// the same pose; one joint test could not tell it which to return.
        /// </summary>
        public bool Sleep__Front__Front__Static(int State) => Sleep__Front__Front__Idle(State) || Sleep__Front__Front__Shy(State);
        public bool Sleep__Front__Front__Idle(int State) => State == Id.sleep.front._front.standard;
        public bool Sleep__Front__Front__Shy(int State) => State == Id.sleep.front._front.shy;
        public bool Sleep__Front__Front__Action(int State) => State == Id.sleep.front._front.action;

        public bool Sleep__Front__Side(int State) => Sleep__Front__Side__Static(State) || Sleep__Front__Side__Action(State);
        public bool Sleep__Front__Side__Static(int State) => Sleep__Front__Side__Idle(State) || Sleep__Front__Side__Shy(State);
        public bool Sleep__Front__Side__Idle(int State) => State == Id.sleep.front.side.standard;
        public bool Sleep__Front__Side__Shy(int State) => State == Id.sleep.front.side.shy;
        public bool Sleep__Front__Side__Action(int State) => State == Id.sleep.front.side.action;

        public bool Sleep__Front__Roll(int State) => State == Id.sleep.front.roll;
        /// <summary>
        /// Covers the action, its end and the combo, so it stays true through the change from one
        /// to another. Use the three narrower tests where the phase matters.
        /// </summary>
        public bool Sleep__Front__Kiss(int State) => Sleep__Front__Kiss__Action(State) || Sleep__Front__Kiss__End(State) || Sleep__Front__Kiss__Combo(State);
        public bool Sleep__Front__Kiss__Action(int State) => State == Id.sleep.front.kiss.action;
        public bool Sleep__Front__Kiss__End(int State) => State == Id.sleep.front.kiss.end;
        public bool Sleep__Front__Kiss__Combo(int State) => State == Id.sleep.front.kiss.combo;

        // ---- toilet ----

        public bool Defecate(int State) => Defecate__Side(State) || Defecate__Front(State);
        /// <summary>
        /// Sitting idle or shy, in either view. Relieving, ending and handling tissue all fail, so
        /// it is no substitute for Defecate when asking whether the toilet is in use.
        /// </summary>
        public bool Defecate__Static(int State) => Defecate__Side__Static(State) || Defecate__Front__Static(State);

        /// <summary>
        /// Joins five groups that together name every side-view id used below. A new phase must be
        /// added here as well as given its own test, or Defecate will be false while it lasts.
        /// </summary>
        public bool Defecate__Side(int State) =>
            Defecate__Side__Static(State) || Defecate__Side__Piss(State) || Defecate__Side__Action(State) || Defecate__Side__End(State)
            || Defecate__Side__Tissue(State);
        public bool Defecate__Side__Static(int State) => Defecate__Side__Idle(State) || Defecate__Side__Shy(State);
        /// <summary>
        /// The idle pose is stored under the name sit in the catalogue; there is no separate idle
        /// id to compare with.
        /// </summary>
        public bool Defecate__Side__Idle(int State) => State == Id.defecate.side.sit;
        public bool Defecate__Side__Shy(int State) => State == Id.defecate.side.shy;
        public bool Defecate__Side__Piss(int State) => State == Id.defecate.side.piss;
        public bool Defecate__Side__Action(int State) => State == Id.defecate.side.action;
        public bool Defecate__Side__End(int State) => State == Id.defecate.side.end;
        /// <summary>
        /// Brush and Brush__Control are both needed here, because neither includes the other: the
        /// first is one id of its own, the second stands for up and down.
        /// </summary>
        public bool Defecate__Side__Tissue(int State) =>
            Defecate__Side__Tissue__Get(State) || Defecate__Side__Tissue__Brush(State) || Defecate__Side__Tissue__Brush__Control(State)
            || Defecate__Side__Tissue__Drop(State);
        public bool Defecate__Side__Tissue__Get(int State) => State == Id.defecate.side.tissue.get;
        public bool Defecate__Side__Tissue__Brush(int State) => State == Id.defecate.side.tissue.brush;
        /// <summary>
        /// True while the brushing is in its up or down state, and false for the brush id itself.
        /// With the state at tissue.up, this passes and Defecate__Side__Tissue__Brush fails.
        /// </summary>
        public bool Defecate__Side__Tissue__Brush__Control(int State) => Defecate__Side__Tissue__Up(State) || Defecate__Side__Tissue__Down(State);
        public bool Defecate__Side__Tissue__Up(int State) => State == Id.defecate.side.tissue.up;
        public bool Defecate__Side__Tissue__Down(int State) => State == Id.defecate.side.tissue.down;
        public bool Defecate__Side__Tissue__Drop(int State) => State == Id.defecate.side.tissue.drop;

        /// <summary>
        /// Same make-up as the side view over the front ids. The two lists are written out
        /// separately, so a phase added to both views has to be entered in both.
        /// </summary>
        public bool Defecate__Front(int State) =>
            Defecate__Front__Static(State) || Defecate__Front__Piss(State) || Defecate__Front__Action(State) || Defecate__Front__End(State)
            || Defecate__Front__Tissue(State);
        public bool Defecate__Front__Static(int State) => Defecate__Front__Idle(State) || Defecate__Front__Shy(State);
        public bool Defecate__Front__Idle(int State) => State == Id.defecate.front.sit;
        public bool Defecate__Front__Shy(int State) => State == Id.defecate.front.shy;
        public bool Defecate__Front__Piss(int State) => State == Id.defecate.front.piss;
        public bool Defecate__Front__Action(int State) => State == Id.defecate.front.action;
        public bool Defecate__Front__End(int State) => State == Id.defecate.front.end;
        public bool Defecate__Front__Tissue(int State) =>
            Defecate__Front__Tissue__Get(State) || Defecate__Front__Tissue__Brush(State) || Defecate__Front__Tissue__Brush__Control(State)
            || Defecate__Front__Tissue__Drop(State);
        public bool Defecate__Front__Tissue__Get(int State) => State == Id.defecate.front.tissue.get;
        public bool Defecate__Front__Tissue__Brush(int State) => State == Id.defecate.front.tissue.brush;
        /// <summary>
        /// Leaves out the plain brush id, just as in the side view, so code that handles both views
        /// can treat the up and down states alike.
        /// </summary>
        public bool Defecate__Front__Tissue__Brush__Control(int State) => Defecate__Front__Tissue__Up(State) || Defecate__Front__Tissue__Down(State);
        public bool Defecate__Front__Tissue__Up(int State) => State == Id.defecate.front.tissue.up;
        public bool Defecate__Front__Tissue__Down(int State) => State == Id.defecate.front.tissue.down;
        public bool Defecate__Front__Tissue__Drop(int State) => State == Id.defecate.front.tissue.drop;

        // ---- swing, hiding, tourist train ----

        public bool Swing(int State) => State == Id.swing;

        /// <summary>
        /// Splits into two halves that share no id: climb and ready are visible, hidden and move
        /// are not. A new hiding state should join exactly one half, or Hide will miss it or both
        /// halves will claim it.
        /// </summary>
        public bool Hide(int State) => Hide__Visible(State) || Hide__Invisible(State);
        public bool Hide__Visible(int State) => Hide__Climb(State) || Hide__Ready(State);
        /// <summary>
        /// Moving counts as invisible along with staying hidden, so a change from hidden to move
        /// and back leaves this answer true throughout.
        /// </summary>
        public bool Hide__Invisible(int State) => Hide__Hidden(State) || Hide__Move(State);
        public bool Hide__Climb(int State) => State == Id.hide.climb;
        public bool Hide__Ready(int State) => State == Id.hide.ready;
        public bool Hide__Hidden(int State) => State == Id.hide.hidden;
        public bool Hide__Move(int State) => State == Id.hide.move;

        public bool Tourist_Train(int State) => Tourist_Train__Standard(State) || Tourist_Train__Action(State);
        public bool Tourist_Train__Standard(int State) => State == Id.tourist_Train.standard;
        public bool Tourist_Train__Action(int State) => State == Id.tourist_Train.action;

        // ---- tile instruments ----

        public bool Piano(int State) => Piano__Front(State) || Piano__Side(State);
        /// <summary>
        /// Split by hand position rather than by listing three ids: idle and _1 have the hand down,
        /// _2 has it up. Front and side follow the same split.
        /// </summary>
        public bool Piano__Front(int State) => Piano__Front__Hand_Down(State) || Piano__Front__2(State);
        public bool Piano__Side(int State) => Piano__Side__Hand_Down(State) || Piano__Side__2(State);
        /// <summary>
        /// Idle shares the hand-down answer with _1, so a true result does not mean that a key is
        /// being played; ask Piano__Front__1 for that state alone.
        /// </summary>
        public bool Piano__Front__Hand_Down(int State) => Piano__Front__Idle(State) || Piano__Front__1(State);
        public bool Piano__Side__Hand_Down(int State) => Piano__Side__Idle(State) || Piano__Side__1(State);
        /// <summary>
        /// Joins both views, unlike the hand-down tests, which are asked one view at a time.
        /// </summary>
        public bool Piano__Hand_Up(int State) => Piano__Front__2(State) || Piano__Side__2(State);
        public bool Piano__Front__Idle(int State) => State == Id.piano.front.idle;
        public bool Piano__Front__1(int State) => State == Id.piano.front._1;
        public bool Piano__Front__2(int State) => State == Id.piano.front._2;
        public bool Piano__Side__Idle(int State) => State == Id.piano.side.idle;
        public bool Piano__Side__1(int State) => State == Id.piano.side._1;
        public bool Piano__Side__2(int State) => State == Id.piano.side._2;

        public bool Vibraphone(int State) => Vibraphone__Idle(State) || Vibraphone__Hit(State);
        public bool Vibraphone__Idle(int State) => State == Id.vibraphone.idle;
        /// <summary>
        /// Right and left are separate ids so that the striking side can be told; idle is outside
        /// the group, which makes Vibraphone equal to idle or hit with no overlap.
        /// </summary>
        public bool Vibraphone__Hit(int State) => Vibraphone__Hit__Right(State) || Vibraphone__Hit__Left(State);
        public bool Vibraphone__Hit__Right(int State) => State == Id.vibraphone.right;
        public bool Vibraphone__Hit__Left(int State) => State == Id.vibraphone.left;

        public bool Drum_Kit(int State) => Drum_Kit__Idle(State) || Drum_Kit__Hit(State);
        public bool Drum_Kit__Idle(int State) => State == Id.drum_Kit.idle;
        /// <summary>
        /// Lists the five pieces one by one. Drum_Kit depends on this list, so a piece left out of
        /// it would make the player seem to have left the kit during that hit.
        /// </summary>
        public bool Drum_Kit__Hit(int State) =>
            Drum_Kit__Hit__Hi_Hats(State) || Drum_Kit__Hit__Crash(State) || Drum_Kit__Hit__Snare(State) || Drum_Kit__Hit__Floor(State)
            || Drum_Kit__Hit__Ride(State);
        public bool Drum_Kit__Hit__Crash(int State) => State == Id.drum_Kit.crash;
        public bool Drum_Kit__Hit__Ride(int State) => State == Id.drum_Kit.ride;
        public bool Drum_Kit__Hit__Hi_Hats(int State) => State == Id.drum_Kit.hi_Hats;
        public bool Drum_Kit__Hit__Snare(int State) => State == Id.drum_Kit.snare;
        public bool Drum_Kit__Hit__Floor(int State) => State == Id.drum_Kit.floor;

        /// <summary>
        /// Names both hits directly, as there is no joint hit test for this instrument; a caller
        /// wanting any hit has to ask for the two.
        /// </summary>
        public bool Temple_Block(int State) => Temple_Block__Idle(State) || Temple_Block__Hit__1(State) || Temple_Block__Hit__2(State);
        public bool Temple_Block__Idle(int State) => State == Id.temple_Block.idle;
        public bool Temple_Block__Hit__1(int State) => State == Id.temple_Block.hit._1;
        public bool Temple_Block__Hit__2(int State) => State == Id.temple_Block.hit._2;

        public bool Taiko(int State) => Taiko__Idle(State) || Taiko__Hit(State);
        public bool Taiko__Idle(int State) => State == Id.taiko.idle;
        /// <summary>
        /// Four ids, two strokes for each of two sounds. The _1 and _2 forms stay separate below,
        /// so asking for one sound as a whole means joining its pair.
        /// </summary>
        public bool Taiko__Hit(int State) => Taiko__Hit__Dong__1(State) || Taiko__Hit__Dong__2(State) || Taiko__Hit__Ka__1(State) || Taiko__Hit__Ka__2(State);
        public bool Taiko__Hit__Dong__1(int State) => State == Id.taiko.dong._1;
        public bool Taiko__Hit__Dong__2(int State) => State == Id.taiko.dong._2;
        public bool Taiko__Hit__Ka__1(int State) => State == Id.taiko.ka._1;
        public bool Taiko__Hit__Ka__2(int State) => State == Id.taiko.ka._2;

        // ---- trumpet ----

        public bool Trumpet(int State) => Trumpet__Idle(State) || Trumpet__Blow_Effect(State) || Trumpet__Blow__End(State);
        public bool Trumpet__Idle(int State) => State == Id.trumpet.idle;
        /// <summary>
        /// True for the two blowing states but not for blow.end. At the end state Trumpet still
        /// passes while this fails, so an effect tied to this test stops before the trumpet state
        /// itself is over.
        /// </summary>
        public bool Trumpet__Blow_Effect(int State) => Trumpet__Blow__1(State) || Trumpet__Blow__2(State);
        public bool Trumpet__Blow__1(int State) => State == Id.trumpet.blow._1;
        public bool Trumpet__Blow__2(int State) => State == Id.trumpet.blow._2;
        public bool Trumpet__Blow__End(int State) => State == Id.trumpet.blow.end;

        // ---- horse ----

        public bool Animal(int State) => Range(State, state._type._special.animal);
        /// <summary>
        /// Tests the type's range, so a horse id numbered inside it passes without being named
        /// here, unlike the bicycle, motorcycle and car tests.
        /// </summary>
        public bool Horse(int State) => Range(State, state._type._special.horse);
        /// <summary>
        /// Takes the whole horse range and removes climbing up and down. New ids in the range are
        /// therefore let through by default, and one that should block input has to be excluded
        /// here.
        /// </summary>
        public bool Horse__Input(int State) => Horse(State) && !Horse__Climb(State);

        public bool Horse__Climb(int State) => Horse__Climb__Up(State) || Horse__Climb__Down(State);
        public bool Horse__Climb__Up(int State) => State == Id.horse.climb.up;
        public bool Horse__Climb__Down(int State) => State == Id.horse.climb.down;
        /// <summary>
        /// The idle, hold, trot and gallop states exist once for each view, so these tests compare
        /// two ids; looking, rearing the leg and roaring have a single id and compare one.
        /// </summary>
        public bool Horse__Idle(int State) => State == Id.horse.side.idle || State == Id.horse.standard.idle;
        public bool Horse__Hold(int State) => State == Id.horse.side.hold || State == Id.horse.standard.hold;
        public bool Horse__Trot(int State) => State == Id.horse.side.trot || State == Id.horse.standard.trot;
        public bool Horse__Gallop(int State) => State == Id.horse.side.gallop || State == Id.horse.standard.gallop;
        public bool Horse__Look(int State) => State == Id.horse.look;
        public bool Horse__Leg__Start(int State) => State == Id.horse.leg.start;
        public bool Horse__Leg__Loop(int State) => State == Id.horse.leg.loop;
        public bool Horse__Roar__Start(int State) => State == Id.horse.roar.start;
        public bool Horse__Roar__Loop(int State) => State == Id.horse.roar.loop;
        public bool Horse__Roar__End(int State) => State == Id.horse.roar.end;
        /// <summary>
        /// Has its own idle, which Horse__Idle does not match. Code for a horse at rest must ask
        /// for both if it is meant to work in water too.
        /// </summary>
        public bool Horse__Swim(int State) => Horse__Swim__Idle(State) || Horse__Swim__Normal(State) || Horse__Swim__Fast(State);
        public bool Horse__Swim__Idle(int State) => State == Id.horse.swim.idle;
        public bool Horse__Swim__Normal(int State) => State == Id.horse.swim.normal;
        public bool Horse__Swim__Fast(int State) => State == Id.horse.swim.fast;
        /// <summary>
        /// Covers the up, middle and down phases together; no narrower test splits them, and none
        /// of them counts as ground in Horse__Ground__To__Fall.
        /// </summary>
        public bool Horse__Jump(int State) => State == Id.horse.jump.up || State == Id.horse.jump.middle || State == Id.horse.jump.down;

        /// <summary>The horse on the ground, where it may walk off an edge.</summary>
        public bool Horse__Ground__To__Fall(int State) =>
            Horse__Idle(State) || Horse__Hold(State) || Horse__Trot(State) || Horse__Gallop(State) || Horse__Look(State)
            || Horse__Leg__Start(State) || Horse__Leg__Loop(State) || State == Id.horse.leg.end
            || Horse__Roar__Start(State) || Horse__Roar__Loop(State) || Horse__Roar__End(State);

        // ---- vehicles ----

        public bool Vehicle(int State) => Range(State, state._type._special.vehicle);

        /// <summary>
        /// Built from the ten ids named in the two views, not from the vehicle range, so a new
        /// bicycle state must be added to a list to be recognised.
        /// </summary>
        public bool Bicycle(int State) => Bicycle__Side(State) || Bicycle__Standard(State);
        public bool Bicycle__Side(int State)
        {
            var b = Id.bicycle.side;
            return State == b.idle || State == b.normal || State == b.lean || State == b.brake || State == b.jump;
        }
        public bool Bicycle__Standard(int State)
        {
            var b = Id.bicycle.standard;
            return State == b.idle || State == b.normal || State == b.lean || State == b.brake || State == b.jump;
        }
        /// <summary>
        /// From here on the tests ask what the bicycle is doing and ignore the view, so a side id
        /// and its standard twin give the same answer.
        /// </summary>
        public bool Bicycle__Idle(int State) => State == Id.bicycle.side.idle || State == Id.bicycle.standard.idle;
        public bool Bicycle__Normal(int State) => State == Id.bicycle.side.normal || State == Id.bicycle.standard.normal;
        public bool Bicycle__Lean(int State) => State == Id.bicycle.side.lean || State == Id.bicycle.standard.lean;
        public bool Bicycle__Brake(int State) => State == Id.bicycle.side.brake || State == Id.bicycle.standard.brake;
        public bool Bicycle__Jump(int State) => State == Id.bicycle.side.jump || State == Id.bicycle.standard.jump;
        public bool Bicycle__Sprite__Normal(int State) => Bicycle__Idle(State) || Bicycle__Normal(State);
        /// <summary>
        /// Braking and jumping share the leaning group. With Bicycle__Sprite__Normal this divides
        /// the five kinds of state in two: idle and normal there, lean, brake and jump here.
        /// </summary>
        public bool Bicycle__Sprite__Lean(int State) => Bicycle__Lean(State) || Bicycle__Brake(State) || Bicycle__Jump(State);

        public bool Motorcycle(int State) => Motorcycle__Side(State) || Motorcycle__Standard(State);
        /// <summary>
        /// Lists all eight side ids, jumps included, so a jump does not make the answer false. The
        /// standard view mirrors the list and the two must be kept alike.
        /// </summary>
        public bool Motorcycle__Side(int State)
        {
            var m = Id.motorcycle.side;
            return State == m.idle.ground || State == m.idle.air || State == m.brake || State == m.operate.normal || State == m.operate.turbo
                || State == m.jump.idle || State == m.jump.normal || State == m.jump.turbo;
        }
        public bool Motorcycle__Standard(int State)
        {
            var m = Id.motorcycle.standard;
            return State == m.idle.ground || State == m.idle.air || State == m.brake || State == m.operate.normal || State == m.operate.turbo
                || State == m.jump.idle || State == m.jump.normal || State == m.jump.turbo;
        }
        /// <summary>
        /// Joins standing on the ground and idling in the air. The idle jump is a different id,
        /// found by Motorcycle__Jump__Idle, and does not pass here.
        /// </summary>
        public bool Motorcycle__Idle(int State) => Motorcycle__Idle__Ground(State) || Motorcycle__Idle__Air(State);
        public bool Motorcycle__Idle__Ground(int State) => State == Id.motorcycle.side.idle.ground || State == Id.motorcycle.standard.idle.ground;
        public bool Motorcycle__Idle__Air(int State) => State == Id.motorcycle.side.idle.air || State == Id.motorcycle.standard.idle.air;
        public bool Motorcycle__Brake(int State) => State == Id.motorcycle.side.brake || State == Id.motorcycle.standard.brake;
        /// <summary>
        /// Driving without a jump. A normal or turbo jump fails this test even though it passes
        /// Motorcycle__Normal or Motorcycle__Turbo.
        /// </summary>
        public bool Motorcycle__Operate(int State) => Motorcycle__Operate__Normal(State) || Motorcycle__Operate__Turbo(State);
        public bool Motorcycle__Operate__Normal(int State) => State == Id.motorcycle.side.operate.normal || State == Id.motorcycle.standard.operate.normal;
        public bool Motorcycle__Operate__Turbo(int State) => State == Id.motorcycle.side.operate.turbo || State == Id.motorcycle.standard.operate.turbo;
        public bool Motorcycle__Jump(int State) => Motorcycle__Jump__Idle(State) || Motorcycle__Jump__Normal(State) || Motorcycle__Jump__Turbo(State);
        public bool Motorcycle__Jump__Idle(int State) => State == Id.motorcycle.side.jump.idle || State == Id.motorcycle.standard.jump.idle;
        public bool Motorcycle__Jump__Normal(int State) => State == Id.motorcycle.side.jump.normal || State == Id.motorcycle.standard.jump.normal;
        public bool Motorcycle__Jump__Turbo(int State) => State == Id.motorcycle.side.jump.turbo || State == Id.motorcycle.standard.jump.turbo;
        /// <summary>
        /// Groups by speed instead of by movement. State side.jump.turbo, for example, passes
        /// Motorcycle__Turbo and Motorcycle__Jump but fails Motorcycle__Normal and
        /// Motorcycle__Operate; idle and brake pass neither speed test.
        /// </summary>
        public bool Motorcycle__Normal(int State) => Motorcycle__Operate__Normal(State) || Motorcycle__Jump__Normal(State);
        public bool Motorcycle__Turbo(int State) => Motorcycle__Operate__Turbo(State) || Motorcycle__Jump__Turbo(State);

        public bool Car(int State) => Car__Side(State) || Car__Standard(State);
        /// <summary>
        /// Covers twelve ids against the standard view's eight, since driving and jumping exist
        /// both forward and backward. Those eight moving ids come from the two helpers, which must
        /// stay limited to side ids.
        /// </summary>
        public bool Car__Side(int State) =>
            State == Id.car.side.idle.ground || State == Id.car.side.idle.air || State == Id.car.side.brake
            || Car__Side__Forward(State) || Car__Side__Backward(State) || State == Id.car.side.jump.idle;
        public bool Car__Standard(int State)
        {
            var c = Id.car.standard;
            return State == c.idle.ground || State == c.idle.air || State == c.brake || State == c.operate.normal || State == c.operate.turbo
                || State == c.jump.idle || State == c.jump.normal || State == c.jump.turbo;
        }
        public bool Car__Idle(int State) => Car__Idle__Ground(State) || Car__Idle__Air(State);
        public bool Car__Idle__Ground(int State) => State == Id.car.side.idle.ground || State == Id.car.standard.idle.ground;
        public bool Car__Idle__Air(int State) => State == Id.car.side.idle.air || State == Id.car.standard.idle.air;
        public bool Car__Brake(int State) => State == Id.car.side.brake || State == Id.car.standard.brake;
        /// <summary>
        /// Includes driving backward, because the normal and turbo tests it joins each take both
        /// directions.
        /// </summary>
        public bool Car__Operate(int State) => Car__Operate__Normal(State) || Car__Operate__Turbo(State);
        public bool Car__Jump(int State) => Car__Jump__Idle(State) || Car__Jump__Normal(State) || Car__Jump__Turbo(State);
        public bool Car__Jump__Idle(int State) => State == Id.car.side.jump.idle || State == Id.car.standard.jump.idle;

        // The front-view car has no direction: its driving counts as forward.
        public bool Car__Operate__Forward__Normal(int State) => State == Id.car.side.operate.forward.normal || State == Id.car.standard.operate.normal;
        public bool Car__Operate__Forward__Turbo(int State) => State == Id.car.side.operate.forward.turbo || State == Id.car.standard.operate.turbo;
        public bool Car__Jump__Forward__Normal(int State) => State == Id.car.side.jump.forward.normal || State == Id.car.standard.jump.normal;
        public bool Car__Jump__Forward__Turbo(int State) => State == Id.car.side.jump.forward.turbo || State == Id.car.standard.jump.turbo;
        /// <summary>
        /// Compares a side id only, so a car in the standard view can never count as going
        /// backward.
        /// </summary>
        public bool Car__Operate__Backward__Normal(int State) => State == Id.car.side.operate.backward.normal;
        public bool Car__Operate__Backward__Turbo(int State) => State == Id.car.side.operate.backward.turbo;
        public bool Car__Jump__Backward__Normal(int State) => State == Id.car.side.jump.backward.normal;
        public bool Car__Jump__Backward__Turbo(int State) => State == Id.car.side.jump.backward.turbo;

        /// <summary>
        /// Idling, braking and the idle jump belong to neither direction, so a false answer here
        /// does not mean that the car is going backward.
        /// </summary>
        public bool Car__Forward(int State) =>
            Car__Operate__Forward__Normal(State) || Car__Operate__Forward__Turbo(State) || Car__Jump__Forward__Normal(State) || Car__Jump__Forward__Turbo(State);
        public bool Car__Backward(int State) =>
            Car__Operate__Backward__Normal(State) || Car__Operate__Backward__Turbo(State) || Car__Jump__Backward__Normal(State) || Car__Jump__Backward__Turbo(State);

        /// <summary>
        /// Names the side ids itself instead of calling Car__Forward, which also accepts the
        /// standard view. Calling that would make Car__Side true for a standard car that is
        /// driving.
        /// </summary>
        public bool Car__Side__Forward(int State)
        {
            var s = Id.car.side;
            return State == s.operate.forward.normal || State == s.operate.forward.turbo || State == s.jump.forward.normal || State == s.jump.forward.turbo;
        }
        /// <summary>
        /// Can pass the question on unchanged, as the backward tests hold nothing but side ids.
        /// </summary>
        public bool Car__Side__Backward(int State) => Car__Backward(State);
        /// <summary>
        /// The forward id is compared directly to shut out the standard view. With
        /// car.standard.operate.normal this gives false, while Car__Operate__Normal gives true
        /// through the forward test.
        /// </summary>
        public bool Car__Side__Operate__Normal(int State) => State == Id.car.side.operate.forward.normal || Car__Operate__Backward__Normal(State);
        public bool Car__Side__Operate__Turbo(int State) => State == Id.car.side.operate.forward.turbo || Car__Operate__Backward__Turbo(State);
        public bool Car__Side__Jump__Normal(int State) => State == Id.car.side.jump.forward.normal || Car__Jump__Backward__Normal(State);
        public bool Car__Side__Jump__Turbo(int State) => State == Id.car.side.jump.forward.turbo || Car__Jump__Backward__Turbo(State);

        /// <summary>
        /// Accepts both directions and both views: three ids in all, side forward, side backward
        /// and standard.
        /// </summary>
        public bool Car__Operate__Normal(int State) => Car__Operate__Forward__Normal(State) || Car__Operate__Backward__Normal(State);
        public bool Car__Operate__Turbo(int State) => Car__Operate__Forward__Turbo(State) || Car__Operate__Backward__Turbo(State);
        public bool Car__Jump__Normal(int State) => Car__Jump__Forward__Normal(State) || Car__Jump__Backward__Normal(State);
        public bool Car__Jump__Turbo(int State) => Car__Jump__Forward__Turbo(State) || Car__Jump__Backward__Turbo(State);
        /// <summary>
        /// Speed alone, across driving and jumping, in either direction and view. A side car
        /// jumping backward at normal speed passes by way of Car__Jump__Normal; an idle jump has no
        /// speed and fails both this and Car__Turbo.
        /// </summary>
        public bool Car__Normal(int State) => Car__Operate__Normal(State) || Car__Jump__Normal(State);
        public bool Car__Turbo(int State) => Car__Operate__Turbo(State) || Car__Jump__Turbo(State);
    }
}
