/*
 * Fills in what the shared driving rules ask for: settings, sounds, messages and pose ids of the
 * motorcycle, with its ride record handed out by reference. Pose and Group_Of are each other's
 * reverse, one turning a group, view and mode into an id and the other turning an id back into its
 * group, so a new pose has to be added to both. Set_Pose and Update__Image add the cape: the first
 * decides whether its steps restart, the second advances them each frame. The public entries at
 * the end enter a mode or a look directly, without reading any key.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>
    /// Riding a motorcycle: the car's rules with the motorcycle's values, one pose per group and mode, turbo whatever
    /// the up key does, a cape that flaps with the ride, and the horn under its own messages.
    /// </summary>
    public sealed class Player__State__Special__Objects__Vehicle__Motorcycle : Player__State__Special__Objects__Vehicle__Motor
    {
        Character__State__Special__Objects._Motorcycle K => C._motorcycle;
        Character__State._Id.Motorcycle Id_ => Ids.motorcycle;

        protected override Character__State__Special__Objects.Vehicle_Speed Speed => K.speed;
        protected override Character__State__Special__Objects.Vehicle_Shake Shake => K.sprite.shake;
        protected override Character__State__Special__Objects.Vehicle_Objects Place => K.objects;
        protected override Character__State__Special__Objects.Sound_Kind Loops => K.sound;
        protected override Character__Manager.Collider.Box Box => mag.character.collider.motorcycle;
        protected override float Position_Y_Offset => K.position_Y_Offset;
        protected override float Body_Position_Y => K.sprite.body.position_Y_Offset;
        /// <summary>
        /// The same value as the shared tilt limit, so the half angle after Jump__Fall and the half
        /// angle in Ground come out equal.
        /// </summary>
        protected override float Jump_Angle => C._bicycle.sprite.body.angle.max;
        protected override int Speed_Line_Type => mag.effect._movement._speed_Line.type.horizontal.motorcycle;
        protected override ref int Rec_Sound => ref ply.__state._motorcycle.sound;
        protected override ref int Rec_Step => ref ply.__state._motorcycle.step;
        protected override ref float Rec_Timer => ref ply.__state._motorcycle.timer;
        protected override ref float Rec_Time => ref ply.__state._motorcycle.time;
        protected override Objects__Vehicle__Motor Bound => ply.objects.motorcycle;
        /// <summary>
        /// Null passes through as null, which is how End lets go of the vehicle. An object without
        /// a motorcycle part also leaves Bound null, and the shared code then skips the object's
        /// look.
        /// </summary>
        protected override void Bound_Set(Objects__Main O) => ply.objects.motorcycle = O?.motorcycle;
        // First layered around the rider when the view changes.
        protected override bool Layer_On_Start => false;
        /// <summary>
        /// Update__State therefore goes to turbo on the action key even while the horn is held.
        /// </summary>
        protected override bool Horn_Holds_Turbo => false;
        protected override int Sound_Start => _Sound._id.se.motorcycle.start;
        protected override int Sound_End => _Sound._id.se.motorcycle.end;

        protected override void Cue_Idle(bool On) { if (On) mag.sound.Motorcycle__Idle(); else mag.sound.Motorcycle__Idle__Stop(); }
        protected override void Cue_Normal(bool On) { if (On) mag.sound.Motorcycle__Normal(); else mag.sound.Motorcycle__Normal__Stop(); }
        protected override void Cue_Turbo(bool On) { if (On) mag.sound.Motorcycle__Turbo(); else mag.sound.Motorcycle__Turbo__Stop(); }

        protected override void Send_Horn(bool On)
        {
            if (On) mag.passage.Motorcycle_Horn_Play();
            else mag.passage.Motorcycle_Horn_Stop();
        }

        // The smoke drops with the lowered rig only uphill.
        protected override Vector2 Smoke_Offset()
        {
            var o = K.effect.position_Offset;
            // Scaled by how far the rig is shifted: a root height of -0.2 with a ratio of 0.5
            // lowers the smoke by 0.1. Elsewhere the plain offset is used.
            if (P.Term_Contact_Slope_Up(Phy)) o.y += Phy.root.position_Y * K.effect.slope_Position_Y_Ratio;
            return o;
        }

        protected override int Pose(bool Side, int Group, bool Turbo, bool Backward)
        {
            // Backward is not looked at, since the motorcycle has no such pose. In both views the
            // default case is the moving jump.
            if (Side)
            {
                var s = Id_.side;
                switch (Group)
                {
                    case idle_Ground: return s.idle.ground;
                    case idle_Air: return s.idle.air;
                    case brake: return s.brake;
                    case operate: return Turbo ? s.operate.turbo : s.operate.normal;
                    case jump_Idle: return s.jump.idle;
                    default: return Turbo ? s.jump.turbo : s.jump.normal;
                }
            }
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

        protected override bool Is_Vehicle(int S_) => Tp.Motorcycle(S_);
        protected override bool Is_Side(int S_) => Tp.Motorcycle__Side(S_);
        protected override bool Is_Turbo(int S_) => Tp.Motorcycle__Turbo(S_);
        /// <summary>
        /// Goes with Has_Backward, which stays false here, so Update__State does not ask for a
        /// backward pose.
        /// </summary>
        protected override bool Is_Backward(int S_) => false;

        protected override int Group_Of(int S_)
        {
            // The tests cover five groups and whatever is left counts as jump, even an id that is
            // no motorcycle pose. Normal_ and Turbo_ ask Is_Vehicle first for that reason.
            if (Tp.Motorcycle__Idle__Ground(S_)) return idle_Ground;
            if (Tp.Motorcycle__Idle__Air(S_)) return idle_Air;
            if (Tp.Motorcycle__Brake(S_)) return brake;
            if (Tp.Motorcycle__Operate(S_)) return operate;
            if (Tp.Motorcycle__Jump__Idle(S_)) return jump_Idle;
            return jump;
        }

        // Brake, operate normal and the moving jumps restart the cape's four steps; the rest carry it on.
        protected override void Set_Pose(int Id, int Group, bool Turbo)
        {
            // Turbo matters only for operate: entering turbo driving carries the cape on, while a
            // turbo jump restarts it just as a normal one does.
            bool steps = Group == brake || (Group == operate && !Turbo) || Group == jump;
            if (steps) State__Set(Id);
            else state._Set(Id);
        }

        /// <summary>
        /// Restarts the steps for whatever id it is given; the choice by group is made in Set_Pose.
        /// </summary>
        public void State__Set(int State) => state._Set(State, _Image.__state.step.motorcycle, 0f);

        protected override void Update__Image()
        {
            var s = ply._sprite;
            // Step and timer go in by reference so that the cape's progress lasts from frame to
            // frame. The shared updates call this while braking, driving or in a moving jump, not
            // at idle.
            C.Motorcycle__Image__Update(ref ply.image, ply.dressing_Id, s.depth_Id, ply.state, ref s.step, s.step_Max, ref s.timer);
        }

        /// <summary>
        /// Unlike Operate, this and the three entries below take the mode from their name and not
        /// from the action key, and they leave the speed untouched.
        /// </summary>
        public void Operate__Normal() { Note(nameof(Operate__Normal)); Mode(operate, false, false); }
        public void Operate__Turbo() { Note(nameof(Operate__Turbo)); Mode(operate, true, false); }
        public void Jump__Normal() => Mode(jump, false, false);
        public void Jump__Turbo() => Mode(jump, true, false);
        /// <summary>
        /// The three look entries change wheels, fire and shake interval only; pose and engine loop
        /// stay.
        /// </summary>
        public void State__Motorcycle__Idle() => Look__Idle();
        public void State__Motorcycle__Normal() => Look__Normal();
        public void State__Motorcycle__Turbo() => Look__Turbo();
    }
}
