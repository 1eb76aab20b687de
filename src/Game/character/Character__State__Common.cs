/*
 * Shares small routines and their tuning among many character states: blinking, fast-movement
 * smoke, one ready pose and a head sway. Timers, steps and curves belong to the caller, who passes
 * them in on each update. For blinking, Term_Blink_Update says whether a state blinks, Blink_Reset
 * restarts the cycle, and Blink_Run advances it and hands each change of step to Blink_Set. The
 * sway needs Smell_Flower__Animation__Setup before Smell_Flower__Animation__Run, because its curve
 * starts from the head's angle at that moment.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>
    /// Small behaviour many states share: who blinks and the blink itself, how long shyness lasts, the smoke of fast
    /// movement on stairs and ladders, the head sway while smelling a flower, and one frame of a ready pose.
    /// </summary>
    public class Character__State__Common : MyBehaviour
    {
        public Manager mag;
        public Character__State state;
        public Character__Sprite sprite;
        public Character__State__Term term;
        public readonly _Blink _blink = new _Blink();
        public readonly _Shy _shy = new _Shy();
        public readonly _Move_Fast _move_Fast = new _Move_Fast();
        public readonly _Smell_Flower _smell_Flower = new _Smell_Flower();

        public sealed class _Blink { public float time = 6f; }
        public sealed class _Shy { public float time = 3f; }

        public sealed class _Move_Fast
        {
            public readonly Effect effect = new Effect();
            public sealed class Effect
            {
                /// <summary>
                /// Move_Fast_Effect_Run does not choose between these; it uses the interval it is
                /// passed. The shorter one, 0.035 for stairs, gives denser smoke than 0.05.
                /// </summary>
                public readonly Time_ time = new Time_();
                public sealed class Time_ { public float stair = 0.035f, climb = 0.05f; }
            }
        }

        public sealed class _Smell_Flower
        {
            public readonly Animation animation = new Animation();
            public sealed class Animation
            {
                public float time = 4f;
                public readonly Offset offset = new Offset();
                public sealed class Offset { public float angle = 5f; }
            }
        }

        // ---- blink ----

        public bool Term_Blink_Update(int State)
        {
            var id = state._id;
            var s = term.standard;
            var a = s.action;
            // The family is settled first, so a standard state missing from this list returns
            // false without reaching the special test. A new state does not blink until it matches
            // an entry here.
            if (term.Standard(State))
                return State == id.idle.standard || State == id.idle.carry || State == id.squat.standard || State == id.look_Up.standard
                    || State == id.look_Up.throw_Charge || State == id.press_Down.end || State == id.action.carry || State == id._throw.charge
                    || s.Pick(State) || s.Squat__Kneel_Give(State) || s.Run(State) || s.Dash(State) || s.Brake(State) || s.Slide(State)
                    || s.Stair__Down(State) || s.Jump(State) || s.Fly(State) || s.Umberlla_Float(State) || a.Hand_In_Hand(State)
                    || a.Slap__Ready(State) || a.Slap__End(State) || a.Rock_Paper_Scissors(State) || a.Give(State) || a.Broom_Sweep__Action(State)
                    || a.Broom_Sweep__Idle(State) || a.Umberlla__Up(State) || a.Watering(State) || a.Slash(State) || a.Gun_Shoot(State);
            if (term.Special(State))
            {
                var sp = term.special;
                return State == id.sit.side.standard || State == id.sit.side.action || State == id.sit.front.standard || State == id.sit.front.action
                    || State == id.kneel.standard || State == id.kneel.action || State == id.sleep.front._front.action || State == id.sleep.front.side.action
                    || State == id.defecate.side.sit || State == id.defecate.side.tissue.get || State == id.defecate.front.sit
                    || State == id.defecate.front.tissue.get || State == id.tourist_Train.standard || State == id.trumpet.idle
                    || sp.Swing(State) || sp.Piano__Side__Hand_Down(State) || sp.Horse(State) || sp.Bicycle(State) || sp.Motorcycle(State) || sp.Car(State);
            }
            return false;
        }

        /// <summary>
        /// Only the counters change here; nothing is drawn. Eyes that were drawn closed stay closed
        /// until Blink_Set runs.
        /// </summary>
        public void Blink_Reset(ref int Step, ref float Timer)
        {
            Step = 1;
            Timer = 0f;
        }

        /// <summary>Eyes open for the blink time, closed for one action interval; redrawn only when the step changes.</summary>
        public void Blink_Run(ref Player__Image__Head Image_Head, ref int Step, ref float Timer, int State, int Direction, int[] Dressing_Id)
        {
            // The length is picked before the timer runs, so it belongs to the step in progress: 6
            // for step 1, time_Interval_Action for step 2.
            float time = Step == 1 ? _blink.time : time_Interval_Action;
            if (Term_Timer_Step_Loop(ref Step, 1, 2, ref Timer, time, true)) Blink_Set(ref Image_Head, Dressing_Id, Direction, State, Step);
        }

        /// <summary>
        /// Draws one step without touching the timer. Dressing_Id is indexed by dressing type, so
        /// it must reach the face, hat, eyeball and eyelid slots.
        /// </summary>
        public void Blink_Set(ref Player__Image__Head Image_Head, int[] Dressing_Id, int Direction, int State, int Step)
        {
            var t = _Dressing._type;
            int face = Dressing_Id[t.face];
            sprite.part.Eyes_Set(ref Image_Head, face, Dressing_Id[t.hat], Dressing_Id[t._color.eyeball], Dressing_Id[t._color.eyelid], Direction, State, Step);
            sprite.part.Brow_Position(ref Image_Head, face, Direction, Step);
        }

        // ---- fast movement ----

        /// <summary>One puff of smoke each time the timer passes its interval, at most one a frame.</summary>
        public void Move_Fast_Effect_Run(ref float Timer, float Time_, Physics__Manager.Physics Phy)
        {
            // The collider's middle is added to the world position as an offset, so the smoke
            // appears there and not at the position itself.
            if (Term_Timer(ref Timer, Time_, true)) mag.effect._Set(Effect__Manager._id.move_Smoke, Phy.position.world + Phy.collider.middle, 0);
        }

        // ---- ready pose ----

        /// <summary>Frame Step of a posture's ready list; a step outside the list draws nothing.</summary>
        public void Rock_Paper_Scissors__Ready_Sprite(ref Player__Image Image, int[] Image_State_Ready, int Step, int[] Dressing_Id, int Depth_Id)
        {
            // Step counts from 0, so a list of three frames accepts 0, 1 and 2. Null is tested
            // first because Length is read after it.
            if (Image_State_Ready == null || Step < 0 || Step >= Image_State_Ready.Length) return;
            sprite.Set__Body(ref Image, Image_State_Ready[Step], Dressing_Id, false, Depth_Id);
        }

        // ---- smelling a flower ----

        public void Smell_Flower__Animation__Setup(Player__Image Image, ref float Timer, out AnimationCurve Head_Angle)
        {
            Timer = 0f;
            var a = _smell_Flower.animation;
            // For a head at 10, time 4 and offset 5 give the keys (0, 10), (1, 5), (3, 15) and (4,
            // 10). Starting at the present angle with Timer at 0 avoids a jump.
            Head_Angle = Character__State.Swing__Four(Image.head.head_Angle.AngleZ(), a.time, a.offset.angle);
        }

        public void Smell_Flower__Animation__Run(Player__Image Image, ref float Timer, AnimationCurve Head_Angle)
        {
            // This must be the time the curve was built with. Its first and last keys share an
            // angle, so turning over anywhere else would make the head jump.
            Term_Timer(ref Timer, _smell_Flower.animation.time, true);
            Character__State.Swing__Set(Image.head.head_Angle, Head_Angle, Timer);
        }
    }
}
