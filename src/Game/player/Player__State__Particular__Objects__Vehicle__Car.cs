/*
 * Fits the car to the rules of the engine-vehicle base class by overriding its hooks with the
 * car's settings, records, sounds and state ids. Group_Of and the Is_ tests break a state id down
 * into group, view, turbo and backward, and Pose builds an id from those same parts, so the two
 * sides must be kept in step. The public entries at the end hold no logic of their own: they pass
 * fixed choices to inherited methods. What changes during a ride lives in the player's car record,
 * not in this class.
 */
using Engine;
using Zuno.Character;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>Driving a car: the shared engine-vehicle rules with the car's values, its forward and backward poses and the horn that waits for the up key.</summary>
    public sealed class Player__State__Special__Objects__Vehicle__Car : Player__State__Special__Objects__Vehicle__Motor
    {
        Character__State__Special__Objects._Car K => C._car;
        Character__State._Id.Car Id_ => Ids.car;

        protected override Character__State__Special__Objects.Vehicle_Speed Speed => K.speed;
        protected override Character__State__Special__Objects.Vehicle_Shake Shake => K.sprite.shake;
        protected override Character__State__Special__Objects.Vehicle_Objects Place => K.objects;
        protected override Character__State__Special__Objects.Sound_Kind Loops => K.sound;
        protected override Character__Manager.Collider.Box Box => mag.character.collider.car;
        protected override float Position_Y_Offset => K.position_Y_Offset;
        protected override float Body_Position_Y => K.sprite.body.position_Y_Offset;
        protected override float Jump_Angle => K.sprite.body.angle.jump;
        protected override int Speed_Line_Type => mag.effect._movement._speed_Line.type.horizontal.car;
        /// <summary>
        /// These four return references, so a write through them lands directly in the player's car
        /// record; returning plain values would lose it.
        /// </summary>
        protected override ref int Rec_Sound => ref ply.__state._car.sound;
        protected override ref int Rec_Step => ref ply.__state._car.step;
        protected override ref float Rec_Timer => ref ply.__state._car.timer;
        protected override ref float Rec_Time => ref ply.__state._car.time;
        /// <summary>
        /// Bound and Bound_Set use the same field. Passing null, or an object without a car,
        /// empties it.
        /// </summary>
        protected override Objects__Vehicle__Motor Bound => ply.objects.car;
        protected override void Bound_Set(Objects__Main O) => ply.objects.car = O?.car;
        protected override bool Layer_On_Start => true;
        protected override bool Horn_Holds_Turbo => true;
        /// <summary>
        /// Goes with the backward ids that Pose can return in the side view.
        /// </summary>
        protected override bool Has_Backward => true;
        protected override int Sound_Start => _Sound._id.se.car.start;
        protected override int Sound_End => _Sound._id.se.car.end;

        protected override void Cue_Idle(bool On) { if (On) mag.sound.Car__Idle(); else mag.sound.Car__Idle__Stop(); }
        protected override void Cue_Normal(bool On) { if (On) mag.sound.Car__Normal(); else mag.sound.Car__Normal__Stop(); }
        protected override void Cue_Turbo(bool On) { if (On) mag.sound.Car__Turbo(); else mag.sound.Car__Turbo__Stop(); }

        protected override void Send_Horn(bool On)
        {
            if (On) mag.passage.Car_Horn_Play();
            else mag.passage.Car_Horn_Stop();
        }

        // Uphill the smoke drops with the lowered rig, downhill by half as much.
        protected override Vector2 Smoke_Offset()
        {
            var e = K.effect;
            var o = e.position_Offset;
            // The shift is the rig's height times a ratio: a height of -4 with 0.5 lowers the
            // smoke by 2. Off a slope the plain offset is used.
            if (P.Term_Contact_Slope_Up(Phy)) o.y += Phy.root.position_Y * e.position_Y_Ratio.slope_Up;
            else if (P.Term_Contact_Slope_Down(Phy)) o.y += Phy.root.position_Y * e.position_Y_Ratio.slope_Down;
            return o;
        }

        /// <summary>
        /// Turbo matters only for operate and jump, and Backward only in the side view. Side,
        /// operate and turbo without backward give side.operate.forward.turbo; the front view gives
        /// standard.operate.turbo whether backward or not. A group without a case of its own is
        /// taken as a moving jump.
        /// </summary>
        protected override int Pose(bool Side, int Group, bool Turbo, bool Backward)
        {
            if (!Side)
            {
                var d = Id_.standard;
                switch (Group)
                {
                    case idle_Ground: return d.idle.ground;
                    case idle_Air: return d.idle.air;
                    case brake: return d.brake;
                    case operate: return Turbo ? d.operate.turbo : d.operate.normal;
                    case jump_Idle: return d.jump.idle;
                    default: return Turbo ? d.jump.turbo : d.jump.normal;
                }
            }
            var s = Id_.side;
            switch (Group)
            {
                case idle_Ground: return s.idle.ground;
                case idle_Air: return s.idle.air;
                case brake: return s.brake;
                case operate:
                    return Backward ? (Turbo ? s.operate.backward.turbo : s.operate.backward.normal) : (Turbo ? s.operate.forward.turbo : s.operate.forward.normal);
                case jump_Idle: return s.jump.idle;
                default:
                    return Backward ? (Turbo ? s.jump.backward.turbo : s.jump.backward.normal) : (Turbo ? s.jump.forward.turbo : s.jump.forward.normal);
            }
        }

        /// <summary>
        /// These take the id as an argument instead of reading the current state, so any id can be
        /// tested, not just the one in force.
        /// </summary>
        protected override bool Is_Vehicle(int S_) => Tp.Car(S_);
        protected override bool Is_Side(int S_) => Tp.Car__Side(S_);
        protected override bool Is_Turbo(int S_) => Tp.Car__Turbo(S_);
        protected override bool Is_Backward(int S_) => Tp.Car__Backward(S_);

        /// <summary>
        /// The reverse of Pose for the group. Whatever fits no test comes back as jump, even an id
        /// that is not a car's, so Is_Vehicle has to be asked first where that is possible.
        /// </summary>
        protected override int Group_Of(int S_)
        {
            if (Tp.Car__Idle__Ground(S_)) return idle_Ground;
            if (Tp.Car__Idle__Air(S_)) return idle_Air;
            if (Tp.Car__Brake(S_)) return brake;
            if (Tp.Car__Operate(S_)) return operate;
            if (Tp.Car__Jump__Idle(S_)) return jump_Idle;
            return jump;
        }

        // ---- the mode entries the physics step and the state rule name ----

        public void Operate__Forward__Normal() { Note(nameof(Operate__Forward__Normal)); Mode(operate, false, false); }
        /// <summary>
        /// Mode takes the group, then turbo, then backward. The two flags are both plain booleans,
        /// so swapping them would still compile and pick the wrong pose.
        /// </summary>
        public void Operate__Forward__Turbo() { Note(nameof(Operate__Forward__Turbo)); Mode(operate, true, false); }
        public void Operate__Backward__Normal() => Mode(operate, false, true);
        public void Operate__Backward__Turbo() => Mode(operate, true, true);
        public void Jump__Forward__Normal() => Mode(jump, false, false);
        public void Jump__Forward__Turbo() => Mode(jump, true, false);
        public void Jump__Backward__Normal() => Mode(jump, false, true);
        public void Jump__Backward__Turbo() => Mode(jump, true, true);
        /// <summary>
        /// The argument means backward, so false turns the car to its forward poses.
        /// </summary>
        public void State__Forward() => State__Direction(false);
        public void State__Backward() => State__Direction(true);
        /// <summary>
        /// These three give the inherited Look methods a public name for callers outside the class.
        /// </summary>
        public void State__Car__Idle() => Look__Idle();
        public void State__Car__Normal() => Look__Normal();
        public void State__Car__Turbo() => Look__Turbo();
    }
}
