/*
 * Walks the whole pose tree and gives each leaf the next number from one running counter, which
 * makes the pose ids that the image tables use as rows. Init drives the walk and passes the
 * counter by ref to helpers, each of which numbers one branch or one recurring shape and leaves
 * the counter at the last id it gave. Poses with several steps become arrays, sized by the step
 * counts in _Image.__state.step, so those counts must be set beforehand. Moving, adding or
 * dropping a call shifts all later ids, and the table rows must then shift with them.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// Numbers every pose of the figure once per boot. Row r of every character image table is pose r, so the
    /// order of this walk is data: it follows the declaration order of the pose tree exactly.
    /// </summary>
    public class Init__Db__Image__State : MyBehaviour
    {
        /// <summary>
        /// The shared pose tree that the walk fills in; its records must already exist, since the
        /// helpers write into them and create only the step arrays.
        /// </summary>
        static _Image.State S => _Image.state;
        /// <summary>
        /// The number of steps per kind of motion. Changing one of these counts changes the length
        /// of its arrays and the ids of the poses after them.
        /// </summary>
        static _Image.__State.Step Step => _Image.__state.step;

        /// <summary>
        /// Running it again gives the same ids as long as the step counts are unchanged, but it
        /// replaces the step arrays, so a reference kept to an old one no longer follows the tree.
        /// </summary>
        public void Init()
        {
            var s = S;
            var step = Step;
            int i = -1;

            // Each idle shape takes six ids, so standard has 0 to 5, carry 6 to 11 and umberlla 12
            // to 17.
            Idle(ref i, s.idle.standard);
            Idle(ref i, s.idle.carry);
            Idle(ref i, s.idle.umberlla);
            // The first pose with steps: stun[0] is 18, and with a count of 2 stun[1] would be 19
            // and the next pose 20.
            States(ref i, ref s.stun, step.stun);
            // Five variants of four ids each, so this group fills 20 rows before pick.
            Slap_Bear(ref i, s.slap_Bear.standard);
            Slap_Bear(ref i, s.slap_Bear.close);
            Slap_Bear(ref i, s.slap_Bear.pocket);
            Slap_Bear(ref i, s.slap_Bear.slim);
            Slap_Bear(ref i, s.slap_Bear.kimono);
            Order(ref i, ref s.pick);

            var squat = s.squat;
            Order(ref i, ref squat.standard);
            States(ref i, ref squat.action, step.action);
            Order(ref i, ref squat.fart.ready);
            Order(ref i, ref squat.fart.action);
            // Shares its shape with the standing and seated versions, but has its own ids and so
            // its own rows.
            Rock_Paper_Scissors(ref i, squat.rock_Paper_Scissors);
            Order(ref i, ref squat.kneel_Give.ready);
            States(ref i, ref squat.kneel_Give.action, step.action);
            Order(ref i, ref squat.sneeze.ready);
            Order(ref i, ref squat.sneeze.action);
            Sneeze__End(ref i, squat.sneeze.end);
            Order(ref i, ref squat.umberlla);
            Order(ref i, ref s.down);

            // The five ways of running all use step.run, so a given step index is valid in each of
            // them.
            States(ref i, ref s.run.standard, step.run);
            States(ref i, ref s.run.carry, step.run);
            States(ref i, ref s.run.throw_Charge, step.run);
            States(ref i, ref s.run.umberlla, step.run);
            States(ref i, ref s.run.blow_Bubble, step.run);
            States(ref i, ref s.dash.standard, step.dash);
            States(ref i, ref s.dash.carry, step.dash);
            // Shooting in a dash keeps the dash's steps, so both parts are arrays, whereas in a
            // brake they are single poses.
            States(ref i, ref s.dash.gun_Shoot.shoot, step.dash);
            States(ref i, ref s.dash.gun_Shoot.end, step.dash);
            Order(ref i, ref s.brake.standard);
            Order(ref i, ref s.brake.carry);
            Order(ref i, ref s.brake.slash);
            Order(ref i, ref s.brake.gun_Shoot.shoot);
            Order(ref i, ref s.brake.gun_Shoot.end);
            Order(ref i, ref s.slide.standard);
            Order(ref i, ref s.slide.umberlla);
            Walk(ref i, s.walk.back);
            Walk(ref i, s.walk.front);

            var climb = s.climb;
            States(ref i, ref climb.move, step.climb);
            States(ref i, ref climb.action, step.action);
            Order(ref i, ref climb.blow_Bubble.ready);
            // The move has as many steps as plain climbing, while ready before it is one still
            // pose.
            States(ref i, ref climb.blow_Bubble.move, step.climb);
            // Only action and end are numbered here, as in the jump and fly slashes, so the Slash
            // helper with its ready pose does not fit.
            Order(ref i, ref climb.slash.action);
            Order(ref i, ref climb.slash.end);
            Order(ref i, ref climb.gun_Shoot.shoot);
            Order(ref i, ref climb.gun_Shoot.end);

            var jump = s.jump;
            Order(ref i, ref jump.standard);
            Order(ref i, ref jump.carry);
            Order(ref i, ref jump.throw_Charge);
            States(ref i, ref jump.action, step.action);
            Order(ref i, ref jump.blow_Bubble);
            Order(ref i, ref jump.slash.action);
            Order(ref i, ref jump.slash.end);
            Order(ref i, ref jump.gun_Shoot.shoot);
            Order(ref i, ref jump.gun_Shoot.end);

            var fly = s.fly;
            // Plain flying has steps but its pocket form is a single pose, which is why the Fly
            // helper, with two single ids, serves only the variants below.
            States(ref i, ref fly.standard, step.fly);
            Order(ref i, ref fly.pocket);
            Fly(ref i, fly.carry);
            Fly(ref i, fly.throw_Charge);
            Fly(ref i, fly.umberlla);
            Order(ref i, ref fly.slash.action);
            Order(ref i, ref fly.slash.end);
            Order(ref i, ref fly.gun_Shoot.shoot);
            Order(ref i, ref fly.gun_Shoot.end);
            Order(ref i, ref s.press_Down.ready);
            Order(ref i, ref s.press_Down.down);
            Order(ref i, ref s.tumble);
            Order(ref i, ref s.umberlla_Float);
            Order(ref i, ref s.broom_Fly._float);
            Order(ref i, ref s.broom_Fly.move);
            Order(ref i, ref s.broom_Fly.turn);

            var action = s.action;
            States(ref i, ref action.standard.standard, step.action);
            States(ref i, ref action.standard.pocket, step.action);
            States(ref i, ref action.standard.kimono, step.action);
            // Carrying has one pose per variant, where the standard action has a full array of
            // steps for each.
            Order(ref i, ref action.carry.standard);
            Order(ref i, ref action.carry.pocket);
            Order(ref i, ref action.carry.kimono);
            States(ref i, ref action.up, step.action);
            Eat(ref i, s.eat);
            Order(ref i, ref s.kiss.ready);
            Order(ref i, ref s.kiss.action);
            Order(ref i, ref s.kiss.end);
            // Six variants of three ids each, 18 rows in all, with the two droop forms between
            // standard and pocket.
            Air_Kiss(ref i, s.air_Kiss.standard);
            Air_Kiss(ref i, s.air_Kiss.droop.standard);
            Air_Kiss(ref i, s.air_Kiss.droop.close);
            Air_Kiss(ref i, s.air_Kiss.pocket);
            Air_Kiss(ref i, s.air_Kiss.slim);
            Air_Kiss(ref i, s.air_Kiss.kimono);

            Hand_In_Hand(ref i, s.hand_In_Hand);

            States(ref i, ref s.clapping.standard, step.clapping);
            States(ref i, ref s.clapping.close, step.clapping);
            Slap(ref i, s.slap._1);
            Slap(ref i, s.slap._2);
            Rock_Paper_Scissors(ref i, s.rock_Paper_Scissors.standard);
            Rock_Paper_Scissors(ref i, s.rock_Paper_Scissors.pocket);
            Rock_Paper_Scissors(ref i, s.rock_Paper_Scissors.kimono);
            // The standing forms use the helper; the squatting one was numbered directly, with the
            // same two ids in the same order.
            Fart(ref i, s.fart.standard);
            Fart(ref i, s.fart.close);
            Order(ref i, ref s.give.ready);
            States(ref i, ref s.give.action, step.action);
            Order(ref i, ref s.smell_Flower.standard);
            Order(ref i, ref s.smell_Flower.close);
            Order(ref i, ref s.smell_Flower.pocket);

            var drink = s.drink;
            // The idle shape is reused for drinking, so these three calls take 18 ids before the
            // clink actions begin.
            Idle(ref i, drink.standard.ready);
            Idle(ref i, drink.standard.action);
            Idle(ref i, drink.clink.ready);
            // The clink action has the six idle variants again, but each has several steps, so
            // they are spelled out as arrays in the order Idle uses.
            States(ref i, ref drink.clink.action.standard, step.action);
            States(ref i, ref drink.clink.action.droop.standard, step.action);
            States(ref i, ref drink.clink.action.droop.close, step.action);
            States(ref i, ref drink.clink.action.pocket, step.action);
            States(ref i, ref drink.clink.action.slim, step.action);
            States(ref i, ref drink.clink.action.kimono, step.action);
            Order(ref i, ref s.sneeze.ready);
            Order(ref i, ref s.sneeze.action);
            Sneeze__End(ref i, s.sneeze.end);

            var umberlla = s.umberlla;
            Idle(ref i, umberlla.up);
            Order(ref i, ref umberlla.shelter.standard);
            Order(ref i, ref umberlla.shelter.pocket);
            Order(ref i, ref umberlla.shelter.kimono);
            // Standing together uses all six idle variants, while the down poses below have only
            // five, without slim.
            Idle(ref i, umberlla.together.standard);
            Order(ref i, ref umberlla.together.down.standard);
            Order(ref i, ref umberlla.together.down.droop.standard);
            Order(ref i, ref umberlla.together.down.droop.close);
            Order(ref i, ref umberlla.together.down.pocket);
            Order(ref i, ref umberlla.together.down.kimono);
            Umberlla__Together__Kiss(ref i, umberlla.together.kiss.standard);
            // Pocket comes before close here, the other way round from the down poses above. The
            // ids follow this order, so it must not be tidied to match.
            Umberlla__Together__Kiss(ref i, umberlla.together.kiss.pocket);
            Umberlla__Together__Kiss(ref i, umberlla.together.kiss.close);
            Umberlla__Together__Kiss(ref i, umberlla.together.kiss.kimono);

            States(ref i, ref s.broom_Sweep, step.broom_Sweep);
            Order(ref i, ref s.watering);
            Blow_Bubble(ref i, s.blow_Bubble);
            Whistle(ref i, s.whistle.standard);
            Whistle(ref i, s.whistle.close);
            Slash(ref i, s.slash.down);
            Slash(ref i, s.slash.up);
            Gun_Shoot(ref i, s.gun_Shoot);
            // Charging is one held pose; the throw itself has steps, in a standard and an upward
            // form.
            Order(ref i, ref s._throw.charge);
            States(ref i, ref s._throw.action.standard, step.action);
            States(ref i, ref s._throw.action.up, step.action);

            Sit(ref i, s.sit);
            Kneel(ref i, s.kneel);
            Order(ref i, ref s.kowtow.standard);
            Order(ref i, ref s.kowtow.action);
            Order(ref i, ref s.sleep.side.standard);
            States(ref i, ref s.sleep.side.action, step.action);
            Order(ref i, ref s.sleep.front.standard);
            // A single pose, although the side-sleeping action just above is an array of steps.
            Order(ref i, ref s.sleep.front.action);
            Special__Kiss(ref i, s.sleep.front.kiss);
            Defecate(ref i, s.defecate.side);
            Defecate(ref i, s.defecate.front);
            States(ref i, ref s.swing, step.swing);
            Order(ref i, ref s.hide.climb);
            Order(ref i, ref s.hide.ready);
            Order(ref i, ref s.hide.hidden);
            Order(ref i, ref s.tourist_Train.standard);
            States(ref i, ref s.tourist_Train.action, step.action);

            // Instrument and Ride receive the whole tree, not one branch, because their poses lie
            // in several branches directly under it.
            Instrument(ref i, s);
            Ride(ref i, s);
            Order(ref i, ref s.trumpet.standard);
            Order(ref i, ref s.trumpet.close);
            // Ordered last, so it equals the number of poses: if the final pose is 999, this is
            // 1000. A pose added after it would fall outside the count.
            Order(ref i, ref s.number);
        }

        /// <summary>A list of poses: a fresh array of <paramref name="Step"/> ids, element 0 first.</summary>
        public void States(ref int I, ref int[] Value, int Step_)
        {
            // A new array replaces whatever the field held, so null is fine on entry. A count of
            // zero gives an empty array and a negative one throws.
            Value = new int[Step_];
            // The array goes in without ref because only its elements are set; the counter needs
            // ref so that the next pose carries on from the last step.
            Orders(ref I, Value);
        }

        // The sneeze ends are single ids in a record with no shape of its own.
        void Sneeze__End(ref int I, _Image.State.Squat.Sneeze.End End)
        {
            // Middle, left, right, up, down: five ids for the squatting sneeze. The overload is
            // picked by the type of End, and both versions must keep to their own part of the
            // tables.
            Order(ref I, ref End.middle);
            Order(ref I, ref End.left);
            Order(ref I, ref End.right);
            Order(ref I, ref End.up);
            Order(ref I, ref End.down);
        }

        void Sneeze__End(ref int I, _Image.State.Sneeze.End End)
        {
            // The standing sneeze has the same five directions but a type of its own, so the body
            // is repeated for it.
            Order(ref I, ref End.middle);
            Order(ref I, ref End.left);
            Order(ref I, ref End.right);
            Order(ref I, ref End.up);
            Order(ref I, ref End.down);
        }

        /// <summary>
        /// Numbers the greetings, then the front, middle and back places in turn. That makes 27
        /// single ids plus three run, six walk and three action arrays.
        /// </summary>
        void Hand_In_Hand(ref int I, _Image.State.Hand_In_Hand H)
        {
            var step = Step;
            Order(ref I, ref H.greet.standard);
            Order(ref I, ref H.greet.droop);
            Order(ref I, ref H.greet.pocket);

            var f = H.front;
            // Front and back take the full idle shape of six ids; the middle place has only
            // standard and close.
            Idle(ref I, f.idle);
            States(ref I, ref f.run, step.run);
            States(ref I, ref f.walk.back, step.walk);
            States(ref I, ref f.walk.front, step.walk);
            // Only the front place has action steps in its jump; for middle and back a jump is one
            // id.
            Order(ref I, ref f.jump.standard);
            States(ref I, ref f.jump.action, step.action);
            Fly(ref I, f.fly);
            States(ref I, ref f.action.standard, step.action);
            States(ref I, ref f.action.up, step.action);

            var m = H.middle;
            Order(ref I, ref m.idle.standard);
            Order(ref I, ref m.idle.close);
            States(ref I, ref m.run, step.run);
            States(ref I, ref m.walk.back, step.walk);
            States(ref I, ref m.walk.front, step.walk);
            Order(ref I, ref m.jump);
            // One flying pose here, where front and back each take two through Fly.
            Order(ref I, ref m.fly);

            var b = H.back;
            Idle(ref I, b.idle);
            // These two greetings belong to the back place and are separate from the three at the
            // top of the method.
            Order(ref I, ref b.greet.standard);
            Order(ref I, ref b.greet.close);
            States(ref I, ref b.run, step.run);
            States(ref I, ref b.walk.back, step.walk);
            States(ref I, ref b.walk.front, step.walk);
            Order(ref I, ref b.jump);
            Fly(ref I, b.fly);
        }

        /// <summary>
        /// Sitting sideways is numbered in full before sitting to the front, and the back view adds
        /// a single pose at the end. The two main views hold similar poses, but in differing
        /// shapes, so their ids do not lie at a fixed distance from each other.
        /// </summary>
        void Sit(ref int I, _Image.State.Sit Sit_)
        {
            var step = Step;
            var side = Sit_.side;
            Sit__Standard(ref I, side.standard);
            // Eating is numbered for the side view only; the front view has a kiss in this place.
            Eat(ref I, side.eat);
            States(ref I, ref side.clapping, step.clapping);
            Rock_Paper_Scissors(ref I, side.rock_Paper_Scissors);
            Order(ref I, ref side.smell_Flower);
            Special__Side__Drink(ref I, side.drink);
            Special__Side__Sneeze(ref I, side.sneeze);
            Order(ref I, ref side.umberlla);
            Blow_Bubble(ref I, side.blow_Bubble);
            Order(ref I, ref side.whistle);
            Slash(ref I, side.slash);
            Gun_Shoot(ref I, side.gun_Shoot);

            var front = Sit_.front;
            Sit__Standard(ref I, front.standard);
            Special__Kiss(ref I, front.kiss);
            States(ref I, ref front.clapping, step.clapping);
            Rock_Paper_Scissors(ref I, front.rock_Paper_Scissors);
            Order(ref I, ref front.smell_Flower);
            // The front-seated drink and sneeze look like the shapes but are numbered leaf by leaf.
            Order(ref I, ref front.drink.standard.ready);
            Order(ref I, ref front.drink.standard.action);
            Order(ref I, ref front.drink.clink.ready);
            // One id here, whereas the side view's clink action is an array of steps.
            Order(ref I, ref front.drink.clink.action);
            Order(ref I, ref front.sneeze.ready);
            Order(ref I, ref front.sneeze.action);
            // Five directions, whereas the side view's sneeze ends only up or down, so the shared
            // helper would leave three unnumbered.
            Order(ref I, ref front.sneeze.end.middle);
            Order(ref I, ref front.sneeze.end.left);
            Order(ref I, ref front.sneeze.end.right);
            Order(ref I, ref front.sneeze.end.up);
            Order(ref I, ref front.sneeze.end.down);
            Order(ref I, ref front.umberlla);
            Blow_Bubble(ref I, front.blow_Bubble);
            Order(ref I, ref front.whistle);
            Slash(ref I, front.slash);
            Gun_Shoot(ref I, front.gun_Shoot);

            Order(ref I, ref Sit_.back.standard);
        }

        /// <summary>
        /// Follows much the same order as the seated side view, using the same drink and sneeze
        /// helpers, but begins with its own standing, sleeping and action poses.
        /// </summary>
        void Kneel(ref int I, _Image.State.Kneel K)
        {
            var step = Step;
            Order(ref I, ref K.standard);
            // Sleeping has its own step count, so it can change length without touching the other
            // kneeling poses.
            States(ref I, ref K.sleep, step.kneel_Sleep);
            States(ref I, ref K.action, step.action);
            States(ref I, ref K.clapping, step.clapping);
            Rock_Paper_Scissors(ref I, K.rock_Paper_Scissors);
            Order(ref I, ref K.smell_Flower);
            Special__Side__Drink(ref I, K.drink);
            Special__Side__Sneeze(ref I, K.sneeze);
            Order(ref I, ref K.umberlla);
            Blow_Bubble(ref I, K.blow_Bubble);
            Order(ref I, ref K.whistle);
            Slash(ref I, K.slash);
            Gun_Shoot(ref I, K.gun_Shoot);
        }

        /// <summary>
        /// Each instrument with an idle pose numbers it before its hits; the piano has none and
        /// begins with its steps at once.
        /// </summary>
        void Instrument(ref int I, _Image.State S_)
        {
            var step = Step;
            States(ref I, ref S_.piano.front, step.piano);
            States(ref I, ref S_.piano.side, step.piano);
            Order(ref I, ref S_.vibraphone.idle);
            States(ref I, ref S_.vibraphone.right, step.vibraphone);
            States(ref I, ref S_.vibraphone.left, step.vibraphone);
            var d = S_.drum_Kit;
            Order(ref I, ref d.idle);
            // Five drums share one step count. With a count of 3 and idle at n, crash has n+1 to
            // n+3, ride n+4 to n+6 and hi_Hats n+7 to n+9.
            States(ref I, ref d.crash, step.drum_Kit);
            States(ref I, ref d.ride, step.drum_Kit);
            States(ref I, ref d.hi_Hats, step.drum_Kit);
            States(ref I, ref d.snare, step.drum_Kit);
            States(ref I, ref d.floor, step.drum_Kit);
            Order(ref I, ref S_.temple_Block.idle);
            States(ref I, ref S_.temple_Block.hit, step.temple_Block);
            Order(ref I, ref S_.taiko.idle);
            States(ref I, ref S_.taiko.dong, step.taiko);
            States(ref I, ref S_.taiko.ka, step.taiko);
        }

        /// <summary>
        /// Horse, bicycle, motorcycle and car follow one another, each with the side view ahead of
        /// the standard one. The two climbing poses of the horse come before either view.
        /// </summary>
        void Ride(ref int I, _Image.State S_)
        {
            var step = Step;
            var h = S_.horse;
            Order(ref I, ref h.climb.up);
            Order(ref I, ref h.climb.down);
            Horse__Common(ref I, h.side);
            Horse__Common(ref I, h.standard);
            // Roaring and the jumps are numbered once for the horse, not once per view.
            States(ref I, ref h.roar, step.horse.roar);
            Order(ref I, ref h.jump.up);
            Order(ref I, ref h.jump.middle);
            // Up and middle are single poses, while coming down has steps with a count of its own
            // under step.horse.
            States(ref I, ref h.jump.down, step.horse.jump);
            Bicycle(ref I, S_.bicycle.side);
            Bicycle(ref I, S_.bicycle.standard);
            var m = S_.motorcycle;
            Order(ref I, ref m.side.idle);
            Order(ref I, ref m.side.normal);
            Order(ref I, ref m.side.turbo);
            Order(ref I, ref m.side.jump);
            States(ref I, ref m.side.running, step.motorcycle);
            // This view has no turbo pose, so it takes one id fewer than the side view and the two
            // cannot share a helper as the bicycle views do.
            Order(ref I, ref m.standard.idle);
            Order(ref I, ref m.standard.normal);
            Order(ref I, ref m.standard.jump);
            States(ref I, ref m.standard.running, step.motorcycle);
            // Idle exists for the side view alone, so it stays outside the Car shape.
            Order(ref I, ref S_.car.side.idle);
            Car(ref I, S_.car.side.forward);
            Car(ref I, S_.car.side.backward);
            Car(ref I, S_.car.standard);
        }

        // ---- the shapes that recur in the tree ----

        public void Idle(ref int I, _Image.State._Idle X)
        {
            // Six single ids, with droop's two between standard and pocket. Since many branches
            // use this shape, a variant added here would lengthen each of them and move most rows
            // in the tables.
            Order(ref I, ref X.standard);
            Order(ref I, ref X.droop.standard);
            Order(ref I, ref X.droop.close);
            Order(ref I, ref X.pocket);
            Order(ref I, ref X.slim);
            Order(ref I, ref X.kimono);
        }

        public void Slap_Bear(ref int I, _Image.State._Slap_Bear X)
        {
            Order(ref I, ref X._1._1);
            Order(ref I, ref X._1._2);
            Order(ref I, ref X._2._1);
            Order(ref I, ref X._2._2);
        }

        public void Walk(ref int I, _Image.State._Walk X)
        {
            States(ref I, ref X.standard, Step.walk);
            States(ref I, ref X.umberlla, Step.walk);
        }

        public void Fly(ref int I, _Image._Fly X)
        {
            // Two single ids and no steps, so the caller's counter moves by exactly two.
            Order(ref I, ref X.standard);
            Order(ref I, ref X.pocket);
        }

        public void Eat(ref int I, _Image._Eat X)
        {
            Order(ref I, ref X.ready);
            // Action steps follow the one ready pose, so action[0] is ready plus 1.
            States(ref I, ref X.action, Step.action);
        }

        public void Air_Kiss(ref int I, _Image._Air_Kiss X)
        {
            // Three single ids, one per stage, in the order ready, action, combo.
            Order(ref I, ref X.ready);
            Order(ref I, ref X.action);
            Order(ref I, ref X.combo);
        }

        public void Slap(ref int I, _Image.State._Slap X)
        {
            Order(ref I, ref X.ready);
            // The array length comes from step.action, shared with many other poses, so a change
            // to that count reaches well beyond the slaps.
            States(ref I, ref X.action, Step.action);
        }

        public void Rock_Paper_Scissors(ref int I, _Image.__Rock_Paper_Scissors X)
        {
            // Ready is the part with steps here, and the three outcomes are single poses after it.
            // With three steps and ready[0] at n, rock is n+3, paper n+4 and scissors n+5.
            States(ref I, ref X.ready, Step.action);
            Order(ref I, ref X.rock);
            Order(ref I, ref X.paper);
            Order(ref I, ref X.scissors);
        }

        public void Fart(ref int I, _Image._Fart X)
        {
            Order(ref I, ref X.ready);
            Order(ref I, ref X.action);
        }

        public void Umberlla__Together__Kiss(ref int I, _Image.State.Umberlla.Together._Kiss X)
        {
            // There is no ready pose in this shape; the kiss begins with its action.
            Order(ref I, ref X.action);
            Order(ref I, ref X.end);
        }

        public void Blow_Bubble(ref int I, _Image._Blow_Bubble X)
        {
            Order(ref I, ref X.ready);
            Order(ref I, ref X.action);
        }

        public void Whistle(ref int I, _Image._Whistle__Standard X)
        {
            Order(ref I, ref X.ready);
            Order(ref I, ref X.action);
        }

        public void Slash(ref int I, _Image._Slash X)
        {
            // Used where a slash has all three stages; those in the air or while climbing are
            // numbered by hand.
            Order(ref I, ref X.ready);
            Order(ref I, ref X.action);
            Order(ref I, ref X.end);
        }

        public void Gun_Shoot(ref int I, _Image._Gun_Shoot X)
        {
            Order(ref I, ref X.shoot);
            Order(ref I, ref X.end);
        }

        public void Sit__Standard(ref int I, _Image._Sit__Standard X)
        {
            // Idle and jump come first as single ids, so the action steps begin two after idle.
            Order(ref I, ref X.idle);
            Order(ref I, ref X.jump);
            States(ref I, ref X.action, Step.action);
        }

        public void Special__Side__Drink(ref int I, _Image._Special__Side__Drink X)
        {
            Order(ref I, ref X.standard.ready);
            Order(ref I, ref X.standard.action);
            Order(ref I, ref X.clink.ready);
            // The last part and the only one with steps, so the shape takes three ids plus
            // step.action.
            States(ref I, ref X.clink.action, Step.action);
        }

        public void Special__Side__Sneeze(ref int I, _Image._Special__Side__Sneeze X)
        {
            Order(ref I, ref X.ready);
            Order(ref I, ref X.action);
            // Only up and down are ends in this shape, which gives it four ids in all.
            Order(ref I, ref X.end.up);
            Order(ref I, ref X.end.down);
        }

        public void Special__Kiss(ref int I, _Image._Special__Kiss X)
        {
            Order(ref I, ref X.action);
            Order(ref I, ref X.end);
        }

        public void Defecate(ref int I, _Image.State._Defecate X)
        {
            Order(ref I, ref X.piss);
            Order(ref I, ref X.action);
            Order(ref I, ref X.end);
            // The tissue poses are nested one level deeper but simply continue the count, making
            // six ids in all.
            Order(ref I, ref X.tissue.up);
            Order(ref I, ref X.tissue.down);
            Order(ref I, ref X.tissue.drop);
        }

        public void Horse__Common(ref int I, _Image._Horse__Common X)
        {
            Order(ref I, ref X.idle);
            Order(ref I, ref X.hold);
            // Gallop has its own count under step.horse, apart from those for roaring and jumping
            // down.
            States(ref I, ref X.gallop, Step.horse.gallop);
        }

        public void Bicycle(ref int I, _Image.State._Bicycle X)
        {
            // Normal and lean are equally long, so lean[k] lies step.bicycle after normal[k]. With
            // four steps the shape takes nine ids, jump being the last.
            States(ref I, ref X.normal, Step.bicycle);
            States(ref I, ref X.lean, Step.bicycle);
            Order(ref I, ref X.jump);
        }

        public void Car(ref int I, _Image.State._Car X)
        {
            // Three single ids, used for the side view's forward and backward driving and for the
            // standard view.
            Order(ref I, ref X.normal);
            Order(ref I, ref X.turbo);
            Order(ref I, ref X.jump);
        }
    }
}
