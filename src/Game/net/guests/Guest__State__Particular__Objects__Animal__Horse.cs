/*
 * Plays another player's horse ride on the guest that stands for that player. _Start ties the
 * guest to the horse object, To turns a received state id into a pose, a root offset and a horse
 * picture, and _Update carries that pose on frame by frame until the next id arrives; both do
 * nothing to the guest until a horse is bound. End__Idle and End__Jump hand the horse back and
 * restore the guest's collider and root. The sprite step and timer set by To are the ones _Update
 * advances, so the step counts in the two must agree. One sound clock serves the neighs and the
 * hoof beats, and the picked state decides which of them reads it.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// A guest on a horse: mounted by the rider's ride message, then each horse id sets the rider's pose and root
    /// and the horse's frame; near the view the steps, the hoof beats, neighs and splashes run on the guest's own
    /// clocks; a dismount message leaves the horse standing or throws it off.
    /// </summary>
    public sealed class Guest__State__Special__Objects__Animal__Horse : Guest__State__Special__Part
    {
        Character__State__Special__Objects._Horse H => Sp.objects._horse;
        Character__State._Id.Horse Id => Ids.horse;
        Objects__Horse Horse => guest.objects.horse;

        // The neigh clock, which trot and gallop take over as the beat clock, and the splash clock.
        public int sound_Step;
        public float sound_Timer, sound_Time;
        public float splash_Timer, splash_Time;

        /// <summary>
        /// Both tests are needed: an object can be bound through cls before its horse part is
        /// known, and the pose code goes straight to the horse part.
        /// </summary>
        public bool Term__Objects => guest.objects.cls != null && guest.objects.horse != null;

        // ---- mount and dismount ----

        public bool _Start(int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id, bool Is_Guest_Init)
        {
            // A failed bind returns before anything else on the guest has been touched, so there
            // is nothing to undo here.
            if (!Guest__State__Common.Objects_Bind(guest, Kind_Id, Object_Id, Parent_Name, Parent_Id)) return false;
            var o = guest.objects;
            o.horse = o.cls.horse;
            if (o.horse == null)
            {
                Peer__Warning.Write("guest ride", "Guest " + Log.Quote(guest.name) + " rides object " + Kind_Id + "/" + Object_Id + " as a horse, which it is not; the ride is dropped.");
                // The bind has already succeeded at this point, so the refused ride must clear it
                // again before returning false.
                Guest__State__Common.Objects_Clear(guest);
                return false;
            }
            Guest__State__Common.Objects_Bind_Position(guest, H.objects.position);
            mag.objects.Ride(Kind_Id, Object_Id);
            o.horse._ride.depth_Id = guest.band;
            Guest__State__Common.Collider(guest, mag.character.collider.horse);
            Sound__Idle__Start();
            // With Is_Guest_Init true the mount is silent; the sit sound goes with a mount that
            // happens while the guest is already in play.
            if (!Is_Guest_Init) Play(_Sound._id.se.sit);
            return true;
        }

        public void End__Idle(Vector2 Position, int Direction)
        {
            // The horse is held in a local because the unbind, and the clear in End, work on
            // guest.objects, while the ride-out call still needs the horse after the unbind.
            var h = Horse;
            if (guest.objects.cls != null)
            {
                Guest__State__Common.Objects_Unbind(guest);
                h?.State__Ride__Out__Idle(Position.x, Position.y, Direction);
            }
            End();
        }

        public void End__Jump(Vector2 Position, int Direction, float Speed_X, float Speed_Y)
        {
            // Same order as in End__Idle: take the horse, unbind the guest, then launch the horse,
            // here with the speeds from the message so that it leaves in a jump instead of
            // standing.
            var h = Horse;
            if (guest.objects.cls != null)
            {
                Guest__State__Common.Objects_Unbind(guest);
                h?.State__Ride__Out__Jump(Position.x, Position.y, Direction, Speed_X, Speed_Y);
            }
            End();
        }

        /// <summary>
        /// Runs even when no object was bound, so a dismount message without a ride still puts the
        /// collider and the root back to standard.
        /// </summary>
        void End()
        {
            Guest__State__Common.Objects_Clear(guest);
            Guest__State__Common.Collider(guest, mag.character.collider.standard);
            Guest__State__Common.Root__Reset(guest);
        }

        // ---- entries ----

        void Set(int State, Vector2 Root)
        {
            state._Set(State);
            Guest__State__Common.Root_Offset(guest, Root);
        }

        /// <summary>
        /// For poses with more than one picture: Step and Time_ go to the sprite clock that _Update
        /// later runs. The leg poses pass 0 as the step, since _Update ends or wraps them by its
        /// own fixed numbers.
        /// </summary>
        void Set(int State, int Step, float Time_, Vector2 Root)
        {
            state._Set(State, Step, Time_);
            Guest__State__Common.Root_Offset(guest, Root);
        }

        /// <summary>One horse id; ignored (true: the id is a horse's) while no horse is bound.</summary>
        public bool To(int State)
        {
            if (!Term__Objects) return true;
            var r = H.root_Offset;
            var h = Horse;
            var sp = h.__sprite;
            if (State == Id.climb.up) { Set(State, r.climb); h.Ride__Idle__Side(); }
            else if (State == Id.climb.down) { Set(State, r.climb); h.Ride__Idle__Side(); Play(_Sound._id.se.sit); }
            else if (State == Id.side.idle || State == Id.side.hold) { Set(State, r.common); h.Ride__Idle__Side(); }
            else if (State == Id.standard.idle || State == Id.standard.hold) { Set(State, r.common); h.Ride__Idle__Standard(); }
            else if (State == Id.side.trot || State == Id.standard.trot)
            {
                // The step count given here is the same sp._step.trot that _Update loops to, so
                // change both together.
                Set(State, sp._step.trot, sp.interval.trot, r.common);
                if (State == Id.side.trot) h.Ride__Trot__Side(); else h.Ride__Trot__Standard();
                Beat__Start(_Sound._id.se.horse.trot._1, H.sound.interval.trot);
            }
            else if (State == Id.side.gallop || State == Id.standard.gallop)
            {
                bool side = State == Id.side.gallop;
                // The root starts at frame _1 of the chosen view; _Update then picks the root for
                // the later steps through Gallop, so entry and loop begin from the same place.
                Set(State, sp._step.gallop, sp.interval.gallop, side ? r.gallop.side._1 : r.gallop.standard._1);
                if (side) h.Ride__Gallop__Side(); else h.Ride__Gallop__Standard();
                Beat__Start(_Sound._id.se.horse.gallop._1, H.sound.interval.gallop);
            }
            else if (State == Id.look) { Set(State, r.common); h.Ride__Idle__Look(); }
            else if (State == Id.leg.start) { Set(State, 0, h.__state.leg.interval._1, r.common); h.Ride__Leg(); }
            else if (State == Id.leg.loop)
            {
                // Entry does by hand what the wrap in _Update does on later rounds: step 1
                // picture, first interval, tail flick and hoof sound. Without it the first round
                // would lack the flick and the sound.
                Set(State, 0, h.__state.leg.interval._1, r.common);
                h.Ride__Leg_(h.__state.leg._step.loop, 1);
                h.Sprite__Tail__Action();
                Hoof();
            }
            else if (State == Id.leg.end) { Set(State, 0, h.__state.leg.interval._1, r.common); h.Ride__Leg_(h.__state.leg._step.end, 1); }
            else if (State == Id.roar.start) { Set(State, 4, MyBehaviour.time_Interval_Action, r.roar._1); h.Ride__Roar__Start(); }
            else if (State == Id.roar.loop) { Set(State, 6, H.interval.roar.loop, r.roar._4); h.Ride__Roar__Loop(1); Play(_Sound._id.se.horse.roar); }
            else if (State == Id.roar.end) { Set(State, 3, H.interval.roar.end, r.roar._3); h.Ride__Roar__End(1); }
            else if (State == Id.swim.idle) { state._Set(State, 0, 0f); h.Ride__Swim__Side(); Swim__Refresh(); }
            else if (State == Id.swim.normal || State == Id.swim.fast)
            {
                bool fast = State == Id.swim.fast;
                // Fast swimming uses the same steps in half the walk interval, so the legs go
                // round twice as often; the splash period below is halved to match.
                state._Set(State, sp._step.swim, fast ? sp.interval.walk / 2f : sp.interval.walk);
                h.Ride__Swim__Side();
                Swim__Refresh();
                // The first splash sounds at once through Play, so the clock starts at zero and
                // the next one comes a full splash_Time later.
                splash_Timer = 0f;
                splash_Time = fast ? H.sound.interval.swim / 2f : H.sound.interval.swim;
                Play(_Sound._id.se.river_Move);
            }
            else if (State == Id.jump.up) { Set(State, sp._step.jump, sp.interval.jump, r.jump.up); h.Ride__Jump__Up(); h.Ride__Jump__Refresh(Spr.step); }
            else if (State == Id.jump.middle) { Set(State, sp._step.jump, sp.interval.jump, r.jump.middle); h.Ride__Jump__Middle(); h.Ride__Jump__Refresh(Spr.step); }
            else if (State == Id.jump.down) { Set(State, sp._step.jump, sp.interval.jump, r.jump.down); h.Ride__Jump__Down(); h.Ride__Jump__Refresh(Spr.step); }
            else return false;
            return true;
        }

        void Swim__Refresh()
        {
            // Steps 4 and 5 of the swim take the walk offset and the rest the common one, so the
            // rider shifts with the horse's body. Needs Spr.step to be set already, which is why
            // To calls it after state._Set.
            var r = H.root_Offset;
            Guest__State__Common.Root_Offset(guest, Spr.step == 4 || Spr.step == 5 ? r.walk : r.common);
            Horse?.Ride__Swim__Side__Refresh(Spr.step);
        }

        // ---- sounds ----

        void Sound__Idle__Start()
        {
            var i = H.sound.interval.idle;
            // The first neigh waits a random time between min and max, so several horses mounted
            // together do not call in step.
            sound_Step = 1;
            sound_Timer = 0f;
            sound_Time = GameRandom.Range(i.min, i.max);
        }

        void Sound__Idle__Update()
        {
            // The wait is drawn anew after each neigh. Of the three sounds, k = 0 gives _1, k = 1
            // gives _2 and anything else _3.
            if (!MyBehaviour.Term_Timer(ref sound_Timer, sound_Time, true)) return;
            var i = H.sound.interval.idle;
            sound_Time = GameRandom.Range(i.min, i.max);
            var n = _Sound._id.se.horse.sound;
            int k = GameRandom.Range(0, 3);
            Play(k == 0 ? n._1 : k == 1 ? n._2 : n._3);
        }

        void Beat__Start(int First, float Period)
        {
            // The first beat plays now and counts as step 1, so Beat__Update goes on with the
            // second sound. This overwrites the neigh clock, which is why trot and gallop do not
            // call Sound__Idle__Update.
            sound_Step = 1;
            sound_Timer = 0f;
            sound_Time = Period;
            Play(First);
        }

        void Beat__Update(int First, int Second)
        {
            if (!MyBehaviour.Term_Timer(ref sound_Timer, sound_Time, true)) return;
            // The step flips before the sound is chosen: after a start at 1, the first period ends
            // with step 2 and Second, the next with step 1 and First.
            sound_Step = sound_Step == 1 ? 2 : 1;
            Play(sound_Step == 1 ? First : Second);
        }

        // A paw on the ground under the horse, heard only near the view.
        void Hoof()
        {
            if (mag.camera == null || !mag.camera.Term__Display(Phy.position.world, MyBehaviour.display_Offset_Standard)) return;
            var o = Sp.objects;
            o.Horse__Sound__Leg(o.Horse__Sound__Leg__Sound_Id(Phy), guest.__state.number % 2, Phy);
        }

        // ---- per frame ----

        public void _Update()
        {
            if (!Term__Objects) return;
            // The horse's place under the guest is set again on each frame, before the pose
            // branches, and not just at the mount.
            Guest__State__Common.Objects_Bind_Position(guest, H.objects.position);
            Guest__State__Common.Paint(guest);
            var h = Horse;
            var sp = h.__sprite;
            var r = H.root_Offset;
            int s = S;
            if (Tp.Horse__Idle(s) || Tp.Horse__Hold(s) || Tp.Horse__Look(s) || Tp.Horse__Swim__Idle(s)) Sound__Idle__Update();
            else if (Tp.Horse__Leg__Start(s))
            {
                // The step test comes first, so once step 2 is reached the timer is no longer run
                // and the raised leg holds until the rider's next id.
                if (Spr.step < 2 && Step_Timer())
                {
                    Spr.time = h.__state.leg.interval._2;
                    h.Ride__Leg_(h.__state.leg._step.start, Spr.step);
                }
            }
            else if (Tp.Horse__Leg__Loop(s))
            {
                if (Step_Timer())
                {
                    // The loop shows steps 1, 2 and 3. Step 3 switches to the second interval, and
                    // on reaching 4 the step goes back to 1 with the first interval, before
                    // Ride__Leg_ is called, so 4 is not passed to it.
                    if (Spr.step == 3) Spr.time = h.__state.leg.interval._2;
                    else if (Spr.step >= 4)
                    {
                        Spr.step = 1;
                        Spr.time = h.__state.leg.interval._1;
                        h.Sprite__Tail__Action();
                        Hoof();
                    }
                    h.Ride__Leg_(h.__state.leg._step.loop, Spr.step);
                }
                // Outside the step test, because the tail moves on its own clock and would stall
                // if it waited for a leg step.
                h.Sprite__Tail__Update__Action();
            }
            else if (Tp.Horse__Roar__Start(s))
            {
                if (Spr.step < 4 && Step_Timer())
                {
                    // Pictures count from 0 and steps from 1: step 2 shows picture 1 with root _2,
                    // step 3 picture 2 with _3, step 4 picture 3 with _4. Entry has already set
                    // root _1.
                    Image__Set(_Image.state.horse.roar, Spr.step - 1);
                    Guest__State__Common.Root_Offset(guest, Spr.step == 2 ? r.roar._2 : Spr.step == 3 ? r.roar._3 : r.roar._4);
                    h.Ride__Roar__Start_(Spr.step);
                }
            }
            else if (Tp.Horse__Roar__Loop(s)) { if (Step_Timer_Loop(1, Spr.step_Max)) h.Ride__Roar__Loop(Spr.step); }
            else if (Tp.Horse__Roar__End(s))
            {
                if (Spr.step < 3 && Step_Timer())
                {
                    // The rise played backwards: entry used root _3, step 2 goes to picture 1 with
                    // _2, and step 3 ends on picture 0 with _1 and stays there.
                    if (Spr.step == 2) { Image__Set(_Image.state.horse.roar, 1); Guest__State__Common.Root_Offset(guest, r.roar._2); }
                    else { Image__Set(_Image.state.horse.roar, 0); Guest__State__Common.Root_Offset(guest, r.roar._1); }
                    h.Ride__Roar__End(Spr.step);
                }
            }
            else if (Tp.Horse__Trot(s))
            {
                if (Step_Timer_Loop(1, sp._step.trot))
                {
                    int n = Spr.step;
                    // The trot has two lifts in a round, at steps 4 and 5 and again at 9 and 10;
                    // the rider takes the trot offset there and the common one between them.
                    Guest__State__Common.Root_Offset(guest, n == 4 || n == 5 || n == 9 || n == 10 ? r.trot : r.common);
                    if (s == Id.side.trot) h.Ride__Trot__Side__Refresh(n); else h.Ride__Trot__Standard__Refresh(n);
                }
                // Moves the guest on every frame of the trot, not just on the frames where the
                // step changes; inside the test above the ride would jerk.
                guest.Speed_Add_X();
                Beat__Update(_Sound._id.se.horse.trot._1, _Sound._id.se.horse.trot._2);
            }
            else if (Tp.Horse__Gallop(s))
            {
                if (Step_Timer_Loop(1, sp._step.gallop))
                {
                    int n = Spr.step;
                    bool side = s == Id.side.gallop;
                    // The rider's picture changes per step just for a cape; without one the pose
                    // set at entry stays and the root alone follows the horse.
                    if (Cape) Image__Set(side ? _Image.state.horse.side.gallop : _Image.state.horse.standard.gallop, n - 1);
                    Guest__State__Common.Root_Offset(guest, Gallop(side ? r.gallop.side : r.gallop.standard, n));
                    if (side) h.Ride__Gallop__Side__Refresh(n); else h.Ride__Gallop__Standard__Refresh(n);
                }
                guest.Speed_Add_X();
                Beat__Update(_Sound._id.se.horse.gallop._1, _Sound._id.se.horse.gallop._2);
            }
            else if (Tp.Horse__Swim__Normal(s) || Tp.Horse__Swim__Fast(s))
            {
                if (Step_Timer_Loop(1, sp._step.swim)) Swim__Refresh();
                float speed = mag.character.speed.x.standard * H.speed.x.swim_Offset_Ratio;
                if (Tp.Horse__Swim__Fast(s)) speed *= H.speed.x.swim_Action_Ratio;
                // The push is standard speed times the swim ratio, times the action ratio when
                // fast, scaled by frame time and signed by the facing. It goes into speed.add,
                // apart from the guest's own speed.
                Phy.speed.add.x += speed * Dt * Phy.direction;
                Sound__Idle__Update();
                if (MyBehaviour.Term_Timer(ref splash_Timer, splash_Time, true)) Play(_Sound._id.se.river_Move);
            }
            else if (Tp.Horse__Jump(s))
            {
                if (Step_Timer_Loop(1, sp._step.jump))
                {
                    h.Ride__Jump__Refresh(Spr.step);
                    // Of the three jump poses, the fall is the one whose rider picture follows the
                    // step, and then just with a cape.
                    if (s == Id.jump.down && Cape) Image__Set(_Image.state.horse.jump.down, Spr.step - 1);
                }
                guest.Speed_Add();
            }
            // Reached from every branch, so the horse blinks on in poses that hold still.
            h.Sprite__Eyes__Update();
        }

        bool Cape => mag.dressing.Term__Body__Back__Cape(guest.dressing_Id[_Dressing._type.body]);

        /// <summary>
        /// Steps run from 1 to 8. The last arm takes 8 and any other number, so a step out of range
        /// gives the last frame's offset instead of an exception.
        /// </summary>
        static Vector2 Gallop(Character__State__Special__Objects._Horse.Root_Offset.Frames F, int N) => N switch
        {
            1 => F._1, 2 => F._2, 3 => F._3, 4 => F._4, 5 => F._5, 6 => F._6, 7 => F._7, _ => F._8,
        };
    }
}
