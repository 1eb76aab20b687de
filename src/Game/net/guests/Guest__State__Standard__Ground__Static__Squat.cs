/*
 * Fills the state table with what a guest does on entering, and in some cases while staying in,
 * each squatting state. Register pairs an id from Id.squat with an entry callback and, where the
 * state needs work each frame, an update callback. Nearly all the behaviour sits in the shared
 * common helpers; this class hands them the squat's own images and effect positions. The entries
 * go through the state helper, which sets the id together with the sprite step and time.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>The squatting states: idle, the tile action, the fart, rock-paper-scissors, kneeling to give and the tissue.</summary>
    public sealed class Guest__State__Standard__Ground__Static__Squat : Guest__State__Standard__Part
    {
        Character__State__Standard__Action A => mag.character.state.standard.action;

        public override void Register(Guest__State__Standard.Table Table)
        {
            // The poses and positions below are read while registering, so mag.character and its
            // action settings must exist before this call.
            var q = Id.squat;
            Table.On(q.standard, () => state.Set__Speed_Zero(q.standard));
            Table.On(q.shy, Idle__Shy);
            Table.On(q.action, Action, common.Action__Update);
            Table.On(q.fart.ready, Fart__Ready, common.Fart__Ready__Update);
            Table.On(q.fart.action, Fart__Action);
            var r = q.rock_Paper_Scissors;
            var poses = _Image.state.squat.rock_Paper_Scissors.ready;
            // The resting ready pose is also given the previous state and the animation id, so the
            // helper can tell where the guest came from and which state to move on to.
            Table.On(r.ready._static, (S, Prev) => common.Rock_Paper_Scissors__Ready(S, Prev, r.ready.animation, poses));
            Table.On(r.ready.animation, S => common.Rock_Paper_Scissors__Ready__Animation(S, poses), () => common.Rock_Paper_Scissors__Ready__Animation__Update(poses));
            var at = A._rock_Paper_Scissors.effect.position.squat;
            Table.On(r.rock, S => common.Rock_Paper_Scissors__Action(S, at));
            Table.On(r.paper, S => common.Rock_Paper_Scissors__Action(S, at));
            Table.On(r.scissors, S => common.Rock_Paper_Scissors__Action(S, at));
            Table.On(q.kneel_Give.ready, S => state.Set__Speed_Zero(S));
            Table.On(q.kneel_Give.action, S => state.Set__Speed_Zero(S, 0, 0f), () => common.Give__Action__Update(_Image.state.squat.kneel_Give.action));
            var n = q.sneeze;
            Table.On(n.ready, S => common.Sneeze__Ready(S));
            Table.On(n.action, S => common.Sneeze__Action(S, A._sneeze.effect.position.squat));
            Table.On(n.end.standard, S => common.Sneeze__End(S, false));
            Table.On(n.end.middle, S => common.Sneeze__End(S, false));
            // The four directional endings pass true where standard and middle pass false; a new
            // ending must pick its side of this flag.
            Table.On(n.end.left, S => common.Sneeze__End(S, true));
            Table.On(n.end.right, S => common.Sneeze__End(S, true));
            Table.On(n.end.up, S => common.Sneeze__End(S, true));
            Table.On(n.end.down, S => common.Sneeze__End(S, true));
        }

        public void Idle__Shy() => state.Set__Speed_Zero(Id.squat.shy);

        void Action()
        {
            // The state is set before the interaction is placed at the squat's toggle position;
            // the frames after that belong to common.Action__Update.
            state.Set__Action__Speed_Zero(Id.squat.action);
            common.Action__Interact(A._action.position.toggle.squat);
        }

        void Fart__Ready()
        {
            state.Set__Speed_Zero(Id.squat.fart.ready, 0, 0f);
            // This step is the one in guest.__state, separate from the sprite step of 0 passed
            // above, and it marks the charging phase.
            guest.__state.step = Guest__State__Common.fart_Charge;
        }

        void Fart__Action()
        {
            // No update is registered for this state, so everything it does must happen here on
            // entry.
            state.Set__Speed_Zero(Id.squat.fart.action);
            common.Pivot_X(0f);
            common.Fart__Action__Effect();
        }
    }
}
