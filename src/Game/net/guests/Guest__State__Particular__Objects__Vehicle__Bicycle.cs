/*
 * Plays another player's bicycle ride on the guest between that player's messages. Start_ binds
 * the bicycle and tilts the guest for a slope, To applies a received state id, _Update moves the
 * guest and turns the pedals, and End__Moving gives the bicycle back. Motion goes through the
 * shared vehicle helper, which must be set before Start_ or _Update is called. The pedal step
 * drives both the rider's legs and the crank, so the two are refreshed together.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// A guest on a bicycle: mounted by the ride message, each bicycle id sets the pose and the bicycle's view; near
    /// the view the pedals turn at a pace that follows the speed, braking slows it with puffs of smoke, and the
    /// guest rolls and falls on its own between the rider's messages.
    /// </summary>
    public sealed class Guest__State__Special__Objects__Vehicle__Bicycle : Guest__State__Special__Part
    {
        /// <summary>
        /// Assigned by the helper's own constructor after Wire, not by this class; Start_ and the
        /// riding branches of _Update call it without a null test.
        /// </summary>
        public Guest__State__Special__Objects__Vehicle vehicle;
        Character__State__Special__Objects._Bicycle B => Sp.objects._bicycle;
        Character__State._Id.Bicycle Id => Ids.bicycle;
        Objects__Bicycle Bike => guest.objects.bicycle;

        // The pedal clock and the smoke clock.
        public int pedal_Step = 1;
        public float pedal_Timer, smoke_Timer;

        public bool Term__Objects => guest.objects.cls != null && guest.objects.bicycle != null;

        public bool Start_(int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id)
        {
            if (!Guest__State__Common.Objects_Bind(guest, Kind_Id, Object_Id, Parent_Name, Parent_Id)) return false;
            var o = guest.objects;
            o.bicycle = o.cls.bicycle;
            if (o.bicycle == null)
            {
                Peer__Warning.Write("guest ride", "Guest " + Log.Quote(guest.name) + " rides object " + Kind_Id + "/" + Object_Id + " as a bicycle, which it is not; the ride is dropped.");
                // The object was bound before its kind was checked, so the bind is cleared again
                // before the ride is refused.
                Guest__State__Common.Objects_Clear(guest);
                return false;
            }
            Guest__State__Common.Objects_Bind_Position(guest, B.objects.position.sprite);
            mag.objects.Ride(Kind_Id, Object_Id);
            Guest__State__Common.Collider(guest, mag.character.collider.bicycle);
            vehicle.Start__Root(B.sprite.body.position_Y_Offset, B.sprite.body.angle.max);
            return true;
        }

        public void End__Idle(Vector2 Position, int Direction) => End__Moving(Position, Direction, 0f, 0f);

        public void End__Moving(Vector2 Position, int Direction, float Speed_X, float Speed_Y)
        {
            // Read through cls and not from guest.objects.bicycle, then kept in a local, since the
            // unbind comes before the ride-out call.
            var b = guest.objects.cls?.bicycle;
            if (b != null)
            {
                Guest__State__Common.Objects_Unbind(guest);
                b.State_Ride_Out_Move(Position, Direction, Speed_X, Speed_Y);
            }
            // These three resets also run when no bicycle was found, so the guest gets its
            // standard collider and a level root back in any case.
            Guest__State__Common.Objects_Clear(guest);
            Guest__State__Common.Collider(guest, mag.character.collider.standard);
            Guest__State__Common.Root_Position_Angle(guest, 0f, 0f);
        }

        /// <summary>The bell rings whether or not a bicycle is bound; only its picture needs one.</summary>
        public void Sound__Bell()
        {
            Bike?.Bell();
            Play(_Sound._id.se.bicycle.bell);
        }

        // ---- entries ----

        public bool To(int State)
        {
            // True without a bicycle means the id is taken as handled, whatever it is; the test
            // for foreign ids is reached just while riding.
            if (!Term__Objects) return true;
            var side = Id.side;
            var front = Id.standard;
            // The state is set before the helper runs, because Pedal__Refresh chooses its pictures
            // by S. The normal and lean ids leave the pedal clock alone, so changing between them
            // does not make the legs jump.
            if (State == side.idle || State == front.idle) { state._Set(State); Idle(); View(State == front.idle); }
            else if (State == side.normal || State == side.lean) { state._Set(State); View(false); }
            else if (State == front.normal || State == front.lean) { state._Set(State); View(true); }
            else if (State == side.brake || State == front.brake) { state._Set(State); Brake(); }
            else if (State == side.jump || State == front.jump) { state._Set(State); Jump(); }
            else return false;
            return true;
        }

        void View(bool Front)
        {
            var b = Bike;
            if (b == null) return;
            b.Sprite_Direction(Front ? b.__sprite._direction.standard : b.__sprite._direction.side);
            b.Sprite_Depth_Ride(guest.band);
        }

        void Idle()
        {
            guest.Speed_Zero();
            pedal_Step = 1;
            pedal_Timer = 0f;
            Pedal__Refresh();
        }

        void Brake()
        {
            // Braking holds the pedals at step 2; _Update does not turn them in this state. The
            // smoke clock starts from zero, so the first puff comes one full interval after the
            // brake, and the sound needs ground contact.
            pedal_Step = 2;
            pedal_Timer = 0f;
            Pedal__Refresh();
            guest.__state.step = 0;
            smoke_Timer = 0f;
            if (Phy.contact.bottom) Play(_Sound._id.se.bicycle.brake);
        }

        void Jump()
        {
            // The upward speed is set, not added to, and comes from the same value as a jump on
            // foot. _Update then lets gravity work on it.
            Phy.speed.y = mag.character.state.standard.air._jump.speed.jump;
            pedal_Step = 1;
            pedal_Timer = 0f;
            Guest__State__Common.Root_Position_Angle(guest, 0f, B.sprite.body.angle.max);
            Play(_Sound._id.se.jump);
        }

        /// <summary>The rider's pedal pose by view and kind, and the bicycle's crank with it.</summary>
        public void Pedal__Refresh()
        {
            int s = S;
            var b = _Image.state.bicycle;
            var view = Tp.Bicycle__Side(s) ? b.side : Tp.Bicycle__Standard(s) ? b.standard : null;
            // Steps count from 1 and pictures from 0, so pedal_Step 1 shows picture 0. In a state
            // of neither view the rider's picture is left alone and just the crank turns.
            if (view != null) Image__Set(Tp.Bicycle__Sprite__Normal(s) ? view.normal : view.lean, pedal_Step - 1);
            Bike?.Sprite_Pedal(pedal_Step);
        }

        /// <summary>The pedal step time: 0.2 s at rest down to 0.05 s at full speed, never faster.</summary>
        public float Pedal__Time()
        {
            var f = B.sprite.foot._time;
            // The ratio is capped at 1, so speeds above max keep the shortest time. With 0.05 and
            // 0.2 s, half of full speed gives 0.05 + 0.15 * 0.5 = 0.125 s; the sign of the speed
            // plays no part.
            float ratio = System.MathF.Min(System.MathF.Abs(Phy.speed.x) / B.speed.x.max, 1f);
            return f.min + (f.max - f.min) * (1f - ratio);
        }

        // ---- per frame ----

        public void _Update()
        {
            if (!Term__Objects) return;
            Guest__State__Common.Objects_Bind_Position(guest, B.objects.position.sprite);
            int s = S;
            var x = B.speed.x;
            // An empty branch on purpose of the chain: an idle bicycle is neither moved nor pulled
            // down here, and waits for the next message.
            if (Tp.Bicycle__Idle(s)) { }
            else if (Tp.Bicycle__Normal(s) || Tp.Bicycle__Lean(s))
            {
                vehicle.Speed_X(x.bounce_Ratio);
                vehicle.Speed_Y(B.speed.y.decelerate_Rate, false);
                // The step time is worked out anew on each frame, so a change of speed alters the
                // pace in the middle of a pedal step.
                if (MyBehaviour.Term_Timer_Step_Loop(ref pedal_Step, 1, B.sprite.foot.step_Max, ref pedal_Timer, Pedal__Time(), true)) Pedal__Refresh();
            }
            else if (Tp.Bicycle__Brake(s))
            {
                vehicle.Speed_X(x.bounce_Ratio);
                vehicle.Speed_Y(B.speed.y.decelerate_Rate, false);
                // Comes after the move, so the lower speed counts from the next frame. In the air
                // the brake does not slow the guest.
                if (Phy.contact.bottom && Phy.speed.x != 0f) Phy.speed.x = Toward_Zero(Phy.speed.x, x.decelerate * x.decelerate_Brake_Ratio * Dt);
                Brake__Smoke();
            }
            else if (Tp.Bicycle__Jump(s))
            {
                // Passing true to Speed_Y gives full gravity while rising and the bicycle's share
                // of it once the speed turns negative.
                vehicle.Speed_X(x.bounce_Ratio);
                vehicle.Speed_Y(B.speed.y.decelerate_Rate, true);
            }
            if (Bike != null) Bike.__sprite.speed = System.MathF.Abs(Phy.speed.x);
        }

        void Brake__Smoke()
        {
            var b = mag.character.state.standard.ground._brake.effect;
            // Below the speed limit or off the ground the smoke clock stands still and is not
            // reset, so time already gathered counts when smoke is possible again.
            if (!Phy.contact.bottom || System.MathF.Abs(Phy.speed.x) < b.speed_Limit) return;
            if (!MyBehaviour.Term_Timer(ref smoke_Timer, b.time_Interval, true)) return;
            var offset = B.effect.position_Offset.brake;
            // Uphill the guest's root has been shifted by position_Y, so the puff follows it by a
            // share: a shift of -0.2 with a ratio of 0.5 moves the puff by -0.1.
            if (P.Term_Contact_Slope_Up(Phy)) offset.y += Phy.root.position_Y * B.effect.position_Offset.slope_Position_Y_Ratio;
            vehicle.Smoke(offset);
            smokes++;
        }

        // Puffs of smoke made, for the tests.
        public int smokes;
    }
}
