/*
 * Sets how a character looks in its basic postures and movements, one record per state id. Init
 * goes through the ids group by group and hands each to a small method, often together with an
 * image number. That method writes the record through the inherited init object and helpers: the
 * image first, then the head, then any change to hat or face, with depth, pivot and item around
 * the end. States that look alike share one method. The action field holds a second filler: its
 * bubble-blowing head methods are used here for climbing and jumping, and its own Init runs last.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The look records of the standard states that are not actions: idle to broom flight, ids 0 to 106.</summary>
    public class Character__Init__State__Standard : Character__Init__State__Family
    {
        /// <summary>
        /// Has to be assigned before Init runs, and usable before its own Init is called:
        /// Climb__Blow_Bubble__Ready is the first to go through it, well ahead of the closing
        /// action.Init(). With a null field the run stops there with a NullReferenceException,
        /// after the idle, squat, run and stair states have already been filled.
        /// </summary>
        public Character__Init__State__Standard__Action action;

        /// <summary>Dazed: eyes spinning, a flat beard and mouth.</summary>
        void Face__Tumble(int State)
        {
            // Callers set the head first and call this afterwards, so these are the last face
            // settings made for stun, down and tumble.
            Eyes(State, F.eyes.state.tumble);
            Beard(State, F.beard.state.horizontal);
            Mouth(State, F.mouth.state.horizontal);
        }

        /// <summary>
        /// The calls before action.Init() cover 107 ids, 0 to 106: 106 calls, of which
        /// Squat__Rock_Paper_Scissors__Ready fills two ids and the others one. A state added to
        /// this range needs its own call here, or nothing in this class fills its id.
        /// </summary>
        public void Init()
        {
            var id = state._id;
            Idle__Standard(id.idle.standard);
            Idle__Standard__Shy();
            Idle__Carry(id.idle.carry);
            Idle__Carry__Shy();
            // Stunned while carrying gets the same image and item setting as stunned empty-handed,
            // so a change in Stun_1 or Stun_2 shows in both groups.
            Stun_1(id.stun.standard._1);
            Stun_2(id.stun.standard._2);
            Stun_1(id.stun.carry._1);
            Stun_2(id.stun.carry._2);
            Slap_Bear__1__1();
            Slap_Bear__1__2();
            Slap_Bear__2__1();
            Slap_Bear__2__2();
            // Pick takes nothing but the id, so these five states come out with equal records.
            Pick(id.pick.handheld.up);
            Pick(id.pick.handheld.down);
            Pick(id.pick.handheld.change);
            Pick(id.pick.objects.up);
            Pick(id.pick.objects.down);

            // The id and the image of one call must come from matching paths, such as
            // sq.sneeze.end.left with psq.sneeze.end.left. Both parameters are int, so a swapped
            // or mismatched pair still compiles and only shows up as a wrong picture.
            var sq = id.squat;
            var psq = P.squat;
            Squat__Standard();
            Squat__Standard__Shy();
            Squat__Action();
            Squat__Fart__Ready();
            Squat__Fart__Action();
            Squat__Rock_Paper_Scissors__Ready();
            Squat__Rock_Paper_Scissors(sq.rock_Paper_Scissors.rock, psq.rock_Paper_Scissors.rock);
            Squat__Rock_Paper_Scissors(sq.rock_Paper_Scissors.paper, psq.rock_Paper_Scissors.paper);
            Squat__Rock_Paper_Scissors(sq.rock_Paper_Scissors.scissors, psq.rock_Paper_Scissors.scissors);
            Squat__Give__Ready();
            Squat__Give__Action();
            Squat__Sneeze__Ready();
            Squat__Sneeze__End(sq.sneeze.action, psq.sneeze.action);
            // There is no pose of its own for the plain end: it looks like the middle one.
            Squat__Sneeze__End(sq.sneeze.end.standard, psq.sneeze.end.middle);
            Squat__Sneeze__End(sq.sneeze.end.middle, psq.sneeze.end.middle);
            Squat__Sneeze__End(sq.sneeze.end.left, psq.sneeze.end.left);
            Squat__Sneeze__End(sq.sneeze.end.right, psq.sneeze.end.right);
            Squat__Sneeze__End(sq.sneeze.end.up, psq.sneeze.end.up);
            Squat__Sneeze__End(sq.sneeze.end.down, psq.sneeze.end.down);

            Look_Up__Standard(id.look_Up.standard);
            Look_Up__Standard__Shy();
            Look_Up__Carry(id.look_Up.carry);
            Look_Up__Carry__Shy();
            Look_Up__Throw_Charge();
            Down();

            // A record takes a single image, so a movement with a list of frames is entered with
            // its first, index 0. An empty list would fail on the index and leave the states after
            // it unfilled.
            Run__Standard(id.run.standard, P.run.standard[0]);
            Run__Standard(id.run.carry, P.run.carry[0]);
            Run__Standard(id.run.throw_Charge, P.run.throw_Charge[0]);
            // Blowing and ending share one image and one method, so the two ids get equal records
            // while staying separate states.
            Run__Blow_Bubble(id.run.blow_Bubble.action, P.run.blow_Bubble[0]);
            Run__Blow_Bubble(id.run.blow_Bubble.end, P.run.blow_Bubble[0]);
            Dash(id.dash.standard);
            Dash__Carry(id.dash.carry);
            // The slashing dash goes through the plain Dash, as dash_Slide.standard does below, so
            // they share image, pivot and item setting. Giving one of them its own look means
            // giving it its own method or parameter.
            Dash(id.dash.slash);
            Dash__Gun_Shoot(id.dash.gun_Shoot.shoot, P.dash.gun_Shoot.shoot[0]);
            Dash__Gun_Shoot(id.dash.gun_Shoot.end, P.dash.gun_Shoot.end[0]);
            Dash(id.dash_Slide.standard);
            Dash__Carry(id.dash_Slide.carry);
            Brake__Standard();
            Brake__Carry();
            Brake__Slash();
            Brake__Gun_Shoot();
            Slide();

            // Idle, walking and running upstairs take entry 0 of the same list, so these three
            // records are equal.
            Stair__Up(id.stair.up.idle, P.walk.back.standard[0]);
            Stair__Up(id.stair.up.walk, P.walk.back.standard[0]);
            Stair__Up(id.stair.up.run, P.walk.back.standard[0]);
            // Standing still going down shows the third walking frame, both feet on the step.
            Stair__Down(id.stair.down.idle, P.walk.front.standard[2]);
            Stair__Down(id.stair.down.walk, P.walk.front.standard[0]);
            Stair__Down(id.stair.down.run, P.walk.front.standard[0]);

            Climb__Standard(id.climb.idle);
            Climb__Standard(id.climb.move.standard);
            Climb__Standard(id.climb.move.fast);
            Climb__Action();
            Climb__Blow_Bubble__Ready();
            Climb__Blow_Bubble__Idle__Action(id.climb.blow_Bubble.idle.action);
            Climb__Blow_Bubble__Idle__Action(id.climb.blow_Bubble.idle.end);
            Climb__Blow_Bubble__Move__Action(id.climb.blow_Bubble.move.action);
            Climb__Blow_Bubble__Move__Action(id.climb.blow_Bubble.move.end);
            Climb__Slash(id.climb.slash.action, P.climb.slash.action);
            Climb__Slash(id.climb.slash.end, P.climb.slash.end);
            Climb__Gun_Shoot(id.climb.gun_Shoot.shoot, P.climb.gun_Shoot.shoot);
            Climb__Gun_Shoot(id.climb.gun_Shoot.end, P.climb.gun_Shoot.end);

            Jump__Standard(id.jump.standard, P.jump.standard);
            Jump__Standard(id.jump.carry, P.jump.carry);
            Jump__Standard(id.jump.throw_Charge, P.jump.throw_Charge);
            Jump__Action();
            Jump__Blow_Bubble(id.jump.blow_Bubble.action);
            Jump__Blow_Bubble(id.jump.blow_Bubble.end);
            Jump__Slash(id.jump.slash.action, P.jump.slash.action);
            Jump__Slash(id.jump.slash.end, P.jump.slash.end);
            Jump__Gun_Shoot(id.jump.gun_Shoot.shoot, P.jump.gun_Shoot.shoot);
            Jump__Gun_Shoot(id.jump.gun_Shoot.end, P.jump.gun_Shoot.end);

            Fly__Standard(id.fly.standard, P.fly.standard[0]);
            Fly__Standard(id.fly.carry, P.fly.carry.standard);
            Fly__Standard(id.fly.throw_Charge, P.fly.throw_Charge.standard);
            Fly__Slash(id.fly.slash.action, P.fly.slash.action);
            Fly__Slash(id.fly.slash.end, P.fly.slash.end);
            Fly__Gun_Shoot(id.fly.gun_Shoot.shoot, P.fly.gun_Shoot.shoot);
            Fly__Gun_Shoot(id.fly.gun_Shoot.end, P.fly.gun_Shoot.end);

            Press_Down__Ready();
            Press_Down__Down(id.press_Down.down);
            Press_Down__Down(id.press_Down.spring);
            Press_Down__Down(id.press_Down.end);
            Tumble();
            Umberlla_Float(id.umberlla_Float);
            Broom_Fly__Move__Standard(id.broom_Fly.start);
            Broom_Fly__Move__Standard(id.broom_Fly.move.standard);
            Broom_Fly__Move__Side(id.broom_Fly.move.side);
            Broom_Fly__Move__Standard(id.broom_Fly._float.standard);
            Broom_Fly__Float__Side(id.broom_Fly._float.side);

            // Continues with the ids after 106, so one call to this Init covers both ranges.
            // Calling action.Init() separately as well would only repeat that work.
            action.Init();
        }

        // ---- sub-steps ----

        public void Idle(int State)
        {
            // The image is left to the caller. That lets Idle__Standard, Idle__Carry and
            // Slap_Bear__Standard put the same head and body on different images.
            init.Head__Standard(State);
            init.Body__Idle(State);
        }

        /// <summary>
        /// Serves the two plain squats, standard and shy, which set the image themselves. The other
        /// squat methods need a different head, hat or item and spell out their own steps.
        /// </summary>
        public void Squat(int State)
        {
            init.Head__Standard__Down(State);
            Item(State, H.squat);
        }

        // ---- idle, stun, slap-bear, pick ----

        public void Idle__Standard(int State)
        {
            init.Image(State, P.idle.standard.standard);
            Idle(State);
        }

        /// <summary>
        /// A shy state is the plain one filled under another id, with the shy face added last so
        /// that no head call follows it. Changes to Idle__Standard therefore reach this state too.
        /// The carrying and looking-up shy methods are built the same way.
        /// </summary>
        public void Idle__Standard__Shy()
        {
            int s = state._id.idle.shy;
            Idle__Standard(s);
            init.Face__Shy(s);
        }

        public void Idle__Carry(int State)
        {
            init.Image(State, P.idle.carry.standard);
            Idle(State);
        }

        public void Idle__Carry__Shy()
        {
            int s = state._id.idle.carry_Shy;
            Idle__Carry(s);
            init.Face__Shy(s);
        }

        /// <summary>
        /// The list counts from 0 and the names from 1: P.stun[0] belongs with H.stun._1, and
        /// P.stun[1] with H.stun._2.
        /// </summary>
        public void Stun_1(int State) => Stun(State, P.stun[0], H.stun._1);
        public void Stun_2(int State) => Stun(State, P.stun[1], H.stun._2);

        /// <summary>
        /// The underscore in Item_ matters: a parameter named Item would hide the inherited Item
        /// method, and the last call would not compile.
        /// </summary>
        void Stun(int State, int Image, int Item_)
        {
            init.Image(State, Image);
            init.Head__Standard(State);
            Face__Tumble(State);
            Item(State, Item_);
        }

        /// <summary>
        /// In both groups the first sub-state is seen from the side and the second with the
        /// standard head. For example, slap_Bear._2._1 goes to Slap_Bear__Side and slap_Bear._2._2
        /// to Slap_Bear__Standard.
        /// </summary>
        public void Slap_Bear__1__1() => Slap_Bear__Side(state._id.slap_Bear._1._1, P.slap_Bear.standard._1._1);
        public void Slap_Bear__1__2() => Slap_Bear__Standard(state._id.slap_Bear._1._2, P.slap_Bear.standard._1._2);
        public void Slap_Bear__2__1() => Slap_Bear__Side(state._id.slap_Bear._2._1, P.slap_Bear.standard._2._1);
        public void Slap_Bear__2__2() => Slap_Bear__Standard(state._id.slap_Bear._2._2, P.slap_Bear.standard._2._2);

        /// <summary>
        /// Side stands in for the standard head of the other variant; the idle body and the
        /// handprint are common to both.
        /// </summary>
        void Slap_Bear__Side(int State, int Image)
        {
            init.Image(State, Image);
            Side(State);
            init.Body__Idle(State);
            init.Face__Handprint(State);
        }

        void Slap_Bear__Standard(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Standard(State);
            Idle(State);
            init.Face__Handprint(State);
        }

        /// <summary>
        /// Side comes before the hat call, in the same order as head and hat elsewhere in the
        /// class, so the lowered hat is the later setting.
        /// </summary>
        public void Pick(int State)
        {
            init.Image(State, P.pick);
            Side(State);
            init.Hat__Trilinear__Side__Down__Full(State);
            Depth(State, D.middle_Middle);
            Item(State, H.pick);
        }

        // ---- squat ----

        public void Squat__Standard()
        {
            int s = state._id.squat.standard;
            init.Image(s, P.squat.standard);
            Squat(s);
        }

        /// <summary>
        /// Repeats the image step of Squat__Standard because that method takes no id and would fill
        /// the plain squat's record instead.
        /// </summary>
        public void Squat__Standard__Shy()
        {
            int s = state._id.squat.shy;
            init.Image(s, P.squat.standard);
            Squat(s);
            init.Face__Shy(s);
        }

        /// <summary>
        /// Uses the standard head, where the plain squat uses the lowered one, and the large action
        /// item setting shared with the climbing and jumping actions.
        /// </summary>
        public void Squat__Action()
        {
            int s = state._id.squat.action;
            init.Image(s, P.squat.action[0]);
            init.Head__Standard(s);
            Item(s, H.action.large);
        }

        /// <summary>
        /// The lowered head is followed by the standard hat call, so the two must stay in this
        /// order. Ready and action take the same steps, except that only ready changes the eyes.
        /// </summary>
        public void Squat__Fart__Ready()
        {
            int s = state._id.squat.fart.ready;
            init.Image(s, P.squat.fart.ready);
            init.Head__Standard__Down(s);
            init.Hat__Trilinear__Standard(s);
            Eyes(s, F.eyes.state.defecate);
            Mouth(s, F.mouth.state.piss);
            Item(s, H.squat);
        }

        public void Squat__Fart__Action()
        {
            int s = state._id.squat.fart.action;
            init.Image(s, P.squat.fart.action);
            init.Head__Standard__Down(s);
            init.Hat__Trilinear__Standard(s);
            Mouth(s, F.mouth.state.piss);
            Item(s, H.squat);
        }

        /// <summary>
        /// The still ready state takes entry 0 and the animated one entry 1, so the list needs at
        /// least two entries.
        /// </summary>
        public void Squat__Rock_Paper_Scissors__Ready()
        {
            var r = state._id.squat.rock_Paper_Scissors.ready;
            var p = P.squat.rock_Paper_Scissors.ready;
            Squat__Rock_Paper_Scissors(r._static, p[0]);
            Squat__Rock_Paper_Scissors(r.animation, p[1]);
        }

        /// <summary>
        /// Ends with Off where the other squat methods call Item, so no item setting is passed for
        /// these hand shapes.
        /// </summary>
        public void Squat__Rock_Paper_Scissors(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Standard(State);
            Off(State);
        }

        public void Squat__Give__Ready()
        {
            int s = state._id.squat.kneel_Give.ready;
            init.Image(s, P.squat.kneel_Give.ready);
            Side(s);
            Item(s, H.give.squat_Kneel_Ready);
        }

        /// <summary>
        /// Adds the right-arm pivot that the ready state does without, and changes the item setting
        /// from H.give.squat_Kneel_Ready to H.action.small.
        /// </summary>
        public void Squat__Give__Action()
        {
            int s = state._id.squat.kneel_Give.action;
            init.Image(s, P.squat.kneel_Give.action[0]);
            Side(s);
            Pivot(s, V.arm_Right);
            Item(s, H.action.small);
        }

        /// <summary>
        /// The long head call takes its hair and hat from the arguments, here the standard pair.
        /// The face settings come after it, so they are the later ones.
        /// </summary>
        public void Squat__Sneeze__Ready()
        {
            int s = state._id.squat.sneeze.ready;
            init.Image(s, P.squat.sneeze.ready);
            init.Head__Standard__Long(s, state._hair.standard, state._hat.standard);
            Eyes(s, F.eyes.state.sneeze);
            Beard(s, F.beard.state.horizontal);
            Mouth(s, F.mouth.state.sneeze);
            Depth(s, D.front);
            Item(s, H.squat);
        }

        /// <summary>
        /// Serves the sneeze itself and its six endings. The direction enters only through
        /// Image_State; eyes, depth and item are fixed, so a direction that needs its own face
        /// needs an extra step after this call.
        /// </summary>
        public void Squat__Sneeze__End(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Standard(State);
            Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Item(State, H.tissue.sneeze.standard.action);
        }

        // ---- look up, down ----

        public void Look_Up__Standard(int State)
        {
            // Looking up keeps the ordinary standing image and raises only the head, so replacing
            // the idle image changes this state as well.
            init.Image(State, P.idle.standard.standard);
            init.Head__Standard__Up(State);
            init.Body__Idle(State);
        }

        public void Look_Up__Standard__Shy()
        {
            int s = state._id.look_Up.shy;
            Look_Up__Standard(s);
            init.Face__Shy(s);
        }

        public void Look_Up__Carry(int State)
        {
            init.Image(State, P.idle.carry.standard);
            init.Head__Standard__Up(State);
        }

        public void Look_Up__Carry__Shy()
        {
            int s = state._id.look_Up.carry_Shy;
            Look_Up__Carry(s);
            init.Face__Shy(s);
        }

        /// <summary>
        /// Borrows P._throw.charge, the image that Throw__Charge in the action class also uses, and
        /// pairs it with the raised head.
        /// </summary>
        public void Look_Up__Throw_Charge()
        {
            int s = state._id.look_Up.throw_Charge;
            init.Image(s, P._throw.charge);
            init.Head__Standard__Up(s);
        }

        /// <summary>
        /// Takes the same head, lowered hat and dazed face as Tumble, in the same order; Tumble
        /// sets a depth besides.
        /// </summary>
        public void Down()
        {
            int s = state._id.down;
            init.Image(s, P.down);
            init.Head__Standard(s);
            init.Hat__Trilinear__Standard__Down(s);
            Face__Tumble(s);
            Item(s, H.down);
        }

        // ---- run, dash, brake, slide ----

        public void Run__Standard(int State, int Image_State)
        {
            // Plain, carrying and throw-charge running differ only in the image passed in. No item
            // setting is made for any of the three.
            init.Image(State, Image_State);
            init.Head__Standard(State);
            Depth(State, D.middle_Back);
        }

        /// <summary>
        /// Writes out the same side view, sleep eyes and _null mouth that
        /// action.Blow_Bubble__Action__Head sets. A change to the bubble-blowing face has to be
        /// made in both places.
        /// </summary>
        public void Run__Blow_Bubble(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Eyes(State, F.eyes.state.sleep);
            Mouth(State, F.mouth.state._null);
            Item(State, H.action.small);
            Depth(State, D.back);
        }

        public void Dash(int State)
        {
            init.Image(State, P.dash.standard[0]);
            Side(State);
            Pivot(State, V.arm_Right);
            Item(State, H.dash);
        }

        public void Dash__Carry(int State)
        {
            init.Image(State, P.dash.carry[0]);
            Side(State);
        }

        public void Dash__Gun_Shoot(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Pivot(State, V.arm_Right);
            Item(State, H.gun_Shoot);
        }

        public void Brake__Standard()
        {
            int s = state._id.brake.standard;
            init.Image(s, P.brake.standard);
            init.Head__Standard(s);
            Pivot(s, V.arm_Right);
            Item(s, H.brake);
            Depth(s, D.front);
        }

        public void Brake__Carry()
        {
            int s = state._id.brake.carry;
            init.Image(s, P.brake.carry);
            init.Head__Standard(s);
        }

        public void Brake__Slash()
        {
            int s = state._id.brake.slash;
            init.Image(s, P.brake.slash);
            Side(s);
            Pivot(s, V.arm_Right);
            Item(s, H.slash.brake);
        }

        /// <summary>
        /// Pivots on V.arm_Left, where the plain and the slashing brake pivot on V.arm_Right. The
        /// head is the standard one, as in the plain brake, while the slashing brake turns to the
        /// side.
        /// </summary>
        public void Brake__Gun_Shoot()
        {
            int s = state._id.brake.gun_Shoot;
            init.Image(s, P.brake.gun_Shoot.shoot);
            init.Head__Standard(s);
            Pivot(s, V.arm_Left);
            Item(s, H.gun_Shoot);
        }

        /// <summary>
        /// Uses the same long head call as the squatting sneeze, but with the standard_Slide hair
        /// and hat. Beard and mouth are then flattened, while the eyes stay as the head call leaves
        /// them.
        /// </summary>
        public void Slide()
        {
            int s = state._id.slide;
            init.Image(s, P.slide.standard);
            init.Head__Standard__Long(s, state._hair.standard_Slide, state._hat.standard_Slide);
            Beard(s, F.beard.state.horizontal);
            Mouth(s, F.mouth.state.horizontal);
            Item(s, H.slide);
        }

        // ---- stairs, climbing ----

        public void Stair__Up(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Back__Up(State);
            Pivot(State, V.arm_Right);
            Item(State, H.walk.back);
        }

        /// <summary>
        /// Going down sets the depth to D.front and no pivot; going up does the reverse, with a
        /// pivot and no depth call.
        /// </summary>
        public void Stair__Down(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Front(State);
            Item(State, H.walk.front);
            Depth(State, D.front);
        }

        /// <summary>
        /// Takes the head, pivot and item setting of Stair__Up and differs from it only in the
        /// image, which is fixed for hanging still and for both climbing speeds.
        /// </summary>
        public void Climb__Standard(int State)
        {
            init.Image(State, P.climb.move[0]);
            init.Head__Back__Up(State);
            Pivot(State, V.arm_Right);
            Item(State, H.walk.back);
        }

        public void Climb__Action()
        {
            int s = state._id.climb.action;
            init.Image(s, P.climb.action[0]);
            Side(s);
            Pivot(s, V.arm_Right);
            Item(s, H.action.large);
        }

        /// <summary>
        /// Closing step of the three climbing bubble methods, called once image and head are set.
        /// It keeps depth, pivot and item the same from ready to end.
        /// </summary>
        void Climb__Bubble__Item(int State)
        {
            Depth(State, D.back);
            Pivot(State, V.arm_Right);
            Item(State, H.action.small);
        }

        /// <summary>
        /// Taking the head from action keeps the face equal to that of the standing
        /// Blow_Bubble__Ready.
        /// </summary>
        public void Climb__Blow_Bubble__Ready()
        {
            int s = state._id.climb.blow_Bubble.ready;
            init.Image(s, P.climb.blow_Bubble.ready);
            action.Blow_Bubble__Ready__Head(s);
            Climb__Bubble__Item(s);
        }

        /// <summary>
        /// Hanging still and moving both take entry 0 of P.climb.blow_Bubble.move, so the four
        /// blowing and ending records on a climb are equal.
        /// </summary>
        public void Climb__Blow_Bubble__Idle__Action(int State)
        {
            init.Image(State, P.climb.blow_Bubble.move[0]);
            action.Blow_Bubble__Action__Head(State);
            Climb__Bubble__Item(State);
        }

        public void Climb__Blow_Bubble__Move__Action(int State)
        {
            init.Image(State, P.climb.blow_Bubble.move[0]);
            action.Blow_Bubble__Action__Head(State);
            Climb__Bubble__Item(State);
        }

        /// <summary>
        /// Borrows the item setting of the downward slash, as the jumping and flying slashes do,
        /// but adds a pivot that those leave out.
        /// </summary>
        public void Climb__Slash(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Pivot(State, V.arm_Right);
            Item(State, H.slash.down.action);
        }

        public void Climb__Gun_Shoot(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Pivot(State, V.arm_Right);
            Item(State, H.gun_Shoot);
        }

        // ---- jump, fly ----

        public void Jump__Standard(int State, int Image_State)
        {
            // These are the four steps of Air__Held with Is_Side false and H.jump as the item. A
            // change meant for the airborne looks in general has to be made in both methods.
            init.Image(State, Image_State);
            init.Head__Standard(State);
            Depth(State, D.middle_Back);
            Item(State, H.jump);
        }

        public void Jump__Action()
        {
            int s = state._id.jump.action;
            init.Image(s, P.jump.action[0]);
            init.Head__Standard(s);
            Item(s, H.action.large);
        }

        public void Jump__Blow_Bubble(int State)
        {
            init.Image(State, P.jump.blow_Bubble);
            action.Blow_Bubble__Action__Head(State);
            Item(State, H.action.small);
        }

        public void Jump__Slash(int State, int Image_State) => Air__Held(State, Image_State, true, H.slash.down.action);
        public void Jump__Gun_Shoot(int State, int Image_State) => Air__Held(State, Image_State, true, H.gun_Shoot);

        public void Fly__Standard(int State, int Image_State) => Air__Held(State, Image_State, false, H.fly);
        public void Fly__Slash(int State, int Image_State) => Air__Held(State, Image_State, false, H.slash.down.action);
        public void Fly__Gun_Shoot(int State, int Image_State) => Air__Held(State, Image_State, false, H.gun_Shoot);

        /// <summary>
        /// Is_Side chooses the head. The jumping slash and shot pass true and turn sideways; the
        /// flying looks pass false and keep the standard head. Jump__Slash and Fly__Slash thus
        /// share depth and item setting but not the head.
        /// </summary>
        void Air__Held(int State, int Image_State, bool Is_Side, int Item_)
        {
            init.Image(State, Image_State);
            if (Is_Side) Side(State);
            else init.Head__Standard(State);
            Depth(State, D.middle_Back);
            Item(State, Item_);
        }

        // ---- press down, tumble, umbrella float, broom ----

        public void Press_Down__Ready()
        {
            // The ready state has the long front head with beard and mouth set to vertical;
            // Press_Down__Down returns to the plain front head and changes the eyes instead.
            int s = state._id.press_Down.ready;
            init.Image(s, P.press_Down.ready);
            init.Head__Front__Long(s);
            Beard(s, F.beard.state.vertical);
            Mouth(s, F.mouth.state.vertical);
            Depth(s, D.front);
            Item(s, H.press_Down.ready);
        }

        /// <summary>
        /// The drop, the spring back and the end all come here with only an id, so they share one
        /// look.
        /// </summary>
        public void Press_Down__Down(int State)
        {
            init.Image(State, P.press_Down.down);
            init.Head__Front(State);
            Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Item(State, H.press_Down.down);
        }

        public void Tumble()
        {
            int s = state._id.tumble;
            init.Image(s, P.tumble);
            init.Head__Standard(s);
            init.Hat__Trilinear__Standard__Down(s);
            Face__Tumble(s);
            Depth(s, D.middle_Middle);
            Item(s, H.tumble);
        }

        /// <summary>
        /// The idle body step is used in the air here, so a change to init.Body__Idle reaches this
        /// state as well as the standing ones.
        /// </summary>
        public void Umberlla_Float(int State)
        {
            init.Image(State, P.umberlla_Float);
            init.Head__Standard(State);
            init.Body__Idle(State);
            Item(State, H.umberlla.air_Float);
        }

        /// <summary>
        /// Starting, plain moving and plain floating share this turn image. Only the two side
        /// states have images for moving and floating.
        /// </summary>
        public void Broom_Fly__Move__Standard(int State)
        {
            init.Image(State, P.broom_Fly.turn);
            init.Head__Standard(State);
            init.Hat__Trilinear__Standard__Half(State);
            Pivot(State, V.arm_Right);
            Item(State, H.broom.fly.turn);
        }

        /// <summary>
        /// Image and item setting have to be passed as a pair, move with move and _float with
        /// _float, since both are plain ints.
        /// </summary>
        public void Broom_Fly__Move__Side(int State) => Broom__Side(State, P.broom_Fly.move, H.broom.fly.move);
        public void Broom_Fly__Float__Side(int State) => Broom__Side(State, P.broom_Fly._float, H.broom.fly._float);

        void Broom__Side(int State, int Image, int Item_)
        {
            init.Image(State, Image);
            Side(State);
            Pivot(State, V.arm_Right);
            Item(State, Item_);
        }
    }
}
