using Engine;
using Zuno.Character;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// The bare-hand actions: the hand on the tile ahead or above, eating, kisses, clapping, slaps,
    /// rock-paper-scissors and the standing fart. Each holds its last frame until the next id; a clap sounds
    /// 0.15 s after its id, once for every clapping id received.
    /// </summary>
    public sealed class Guest__State__Standard__Action__Hand : Guest__State__Standard__Part
    {
        public Guest__State__Standard__Action__Hand__Hand_In_Hand hand_In_Hand;

        Character__State__Standard__Action A => mag.character.state.standard.action;

        public override void Register(Guest__State__Standard.Table Table)
        {
            var a = Id.action;
            var toggle = A._action.position.toggle;
            Table.On(a.standard, Action__Standard, common.Action__Update);
            Table.On(a.carry, S => { state._Set(S); common.Objects__Backs(mag.character.part.objects.position.action_Carry); });
            Table.On(a.up, Action__Up, common.Action__Update);
            Table.On(Id.eat.ready, S => state.Set__Speed_Zero(S));
            Table.On(Id.eat.action, S => Effect__Action(S, A._eat.effect.position, Effect__Manager._id.eat, _Sound._id.se.eat), common.Give__Action__Update);
            Table.On(Id.kiss.ready, S => state.Set__Speed_Zero(S));
            Table.On(Id.kiss.action, S => Effect__Action(S, A._kiss.effect.position, Effect__Manager._id.heart, _Sound._id.se.kiss));
            Table.On(Id.kiss.end, S => state._Set(S));
            Table.On(Id.kiss.combo, S => state._Set(S));
            Table.On(Id.air_Kiss.ready, S => state.Set__Speed_Zero(S));
            Table.On(Id.air_Kiss.action, Air_Kiss__Action);
            Table.On(Id.air_Kiss.end, S => state._Set(S));
            Table.On(Id.air_Kiss.combo, S => state._Set(S));
            Table.On(Id.clapping.action, S => state._Set(S, 0, A._clapping._time.action._1), Clapping__Action__Update);
            Table.On(Id.clapping.end, S => state._Set(S, 0, 0f));
            foreach (var s in new[] { Id.slap._1, Id.slap._2 })
            {
                Table.On(s.ready, S => state._Set(S));
                Table.On(s.action, S => { state._Set(S, 0, A._slap._time.action); common.Action__Effect(A._slap.interact.position); }, common.Give__Action__Update);
                Table.On(s.end, S => state._Set(S));
            }
            var r = Id.rock_Paper_Scissors;
            // The standing hand follows the body's idle style.
            int[] poses = null;
            Table.On(r.ready._static, (S, Prev) => common.Rock_Paper_Scissors__Ready(S, Prev, r.ready.animation, poses));
            Table.On(r.ready.animation, S => common.Rock_Paper_Scissors__Ready__Animation(S, poses), () => common.Rock_Paper_Scissors__Ready__Animation__Update(poses));
            var at = A._rock_Paper_Scissors.effect.position.stand;
            Table.On(r.rock, S => common.Rock_Paper_Scissors__Action(S, at));
            Table.On(r.paper, S => common.Rock_Paper_Scissors__Action(S, at));
            Table.On(r.scissors, S => common.Rock_Paper_Scissors__Action(S, at));
            Table.On(Id.fart.ready, S => { state.Set__Speed_Zero(S, 0, 0f); guest.__state.step = Guest__State__Common.fart_Charge; }, common.Fart__Ready__Update);
            Table.On(Id.fart.action, S => { state.Set__Speed_Zero(S); common.Pivot_X(0f); common.Sound(_Sound._id.se.fart); });
        }

        public void Action__Standard()
        {
            state.Set__Action__Speed_Zero(Id.action.standard);
            common.Action__Interact(A._action.position.toggle.standard);
        }

        public void Action__Up()
        {
            state.Set__Action__Speed_Zero(Id.action.up);
            common.Action__Interact(A._action.position.toggle.up);
        }

        // An eat or a kiss: its effect and sound only where the point can be seen.
        void Effect__Action(int State, Vector2 Offset, int Effect, int Sound)
        {
            state.Set__Speed_Zero(State, 0, time_Interval_Action);
            var p = common.Point(Offset);
            if (!common.Term__Display(p)) return;
            mag.effect?._Set(Effect, p, Phy.direction);
            common.Sound(Sound);
        }

        void Air_Kiss__Action(int State)
        {
            state.Set__Speed_Zero(State, 0, time_Interval_Action);
            var p = common.Point(A._air_Kiss.effect.position);
            if (!common.Term__Display(p)) return;
            mag.effect?.Set__Parent(Effect__Manager._id.air_Kiss.heart, p, guest.name, Phy.direction);
            common.Sound(_Sound._id.se.kiss);
        }

        /// <summary>The hands meet in four quick frames; on the fifth the clap is seen and heard.</summary>
        void Clapping__Action__Update()
        {
            var s = guest._sprite;
            if (s.step > 4 || !Term_Timer_Step(ref s.step, ref s.timer, s.time, true)) return;
            var t = A._clapping._time.action;
            if (s.step == 2) s.time = t._2;
            else if (s.step == 4) s.time = t._1;
            if (s.step < 5) return;
            mag.effect?._Set(Effect__Manager._id.clapping, common.Point(A._clapping.effect.position.standard), 0);
            var claps = _Sound._id.se.clappings;
            if (claps.Length > 0) common.Sound(claps[GameRandom.Range(0, claps.Length)]);
        }
    }
}
