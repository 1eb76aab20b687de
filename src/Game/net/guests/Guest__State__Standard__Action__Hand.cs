/*
 * Binds the ids of a guest's bare-hand actions to handlers in the table given to Register: an
 * entry for each id and, for some, an update. Entries set the state through the inherited state
 * part and leave interactions, effects and most sounds to common. The updates written here keep
 * nothing of their own between calls; they read guest.state and guest._sprite, so the entry has to
 * run before them. Action__Standard and Action__Up take no argument and name their own ids, while
 * the other entries use the id they are passed.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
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
            Table.On(Id.eat.action, S => common.Eat__Tile__Action(S, A._eat.effect.position), () => common.Term__Eat__Tile__Action__Update());
            Table.On(Id.kiss.ready, S => state.Set__Speed_Zero(S));
            Table.On(Id.kiss.action, S => common.Kiss__Action(S, A._kiss.effect.position));
            // The end and combo ids share one entry; S carries whichever id was received, so the
            // state still tells them apart.
            Table.On(Id.kiss.end, S => common.Kiss__End(S));
            Table.On(Id.kiss.combo, S => common.Kiss__End(S));
            Table.On(Id.air_Kiss.ready, S => state.Set__Speed_Zero(S));
            Table.On(Id.air_Kiss.action, Air_Kiss__Action);
            Table.On(Id.air_Kiss.end, S => state._Set(S));
            Table.On(Id.air_Kiss.combo, S => state._Set(S));
            Table.On(Id.clapping.action, S => state._Set(S, 0, A._clapping._time.action._1), Clapping__Action__Update);
            Table.On(Id.clapping.end, S => state._Set(S, 0, 0f));
            // Both slaps get the same three handlers. The entries work from S, and the shared
            // update tells the slaps apart by guest.state.
            foreach (var s in new[] { Id.slap._1, Id.slap._2 })
            {
                Table.On(s.ready, S => state._Set(S));
                Table.On(s.action, S => { state._Set(S, 0, A._slap._time.action); common.Action__Effect(A._slap.interact.position); }, Slap__Action__Update);
                Table.On(s.end, S => state._Set(S));
            }
            var r = Id.rock_Paper_Scissors;
            // The standing hand follows the body's idle style.
            int[] poses = null;
            // poses is null in each of these calls, and the entry and the update must be given the
            // same value.
            Table.On(r.ready._static, (S, Prev) => common.Rock_Paper_Scissors__Ready(S, Prev, r.ready.animation, poses));
            Table.On(r.ready.animation, S => common.Rock_Paper_Scissors__Ready__Animation(S, poses), () => common.Rock_Paper_Scissors__Ready__Animation__Update(poses));
            var at = A._rock_Paper_Scissors.effect.position.stand;
            Table.On(r.rock, S => common.Rock_Paper_Scissors__Action(S, at));
            Table.On(r.paper, S => common.Rock_Paper_Scissors__Action(S, at));
            Table.On(r.scissors, S => common.Rock_Paper_Scissors__Action(S, at));
            // The step is written after the state is set, so fart_Charge is what
            // guest.__state.step holds when the entry returns, whatever the state change did to
            // it.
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

        void Air_Kiss__Action(int State)
        {
            // The state is set before the display check, so a guest whose kiss point is not
            // displayed still enters the action and only the heart and the sound are left out.
            state.Set__Speed_Zero(State, 0, time_Interval_Action);
            var p = common.Point(A._air_Kiss.effect.position);
            if (!common.Term__Display(p)) return;
            // Without an effect manager the heart is skipped, but the sound below still plays.
            mag.effect?.Set__Parent(Effect__Manager._id.air_Kiss.heart, p, guest.name, Phy.direction);
            common.Sound(_Sound._id.se.kiss);
        }

        /// <summary>The swing's second pose, of the first slap's list or the second's, after the slap's frame time.</summary>
        void Slap__Action__Update()
        {
            var sl = _Image.state.slap;
            // The list has to match the slap being played: in slap._1.action it is the first one,
            // and in the other id that runs this update, slap._2.action, the second.
            common.Term__Second_Pose(guest._sprite.time, Character__State__Standard__Action.Second(guest.state == Id.slap._1.action ? sl._1.action : sl._2.action));
        }

        /// <summary>The hands meet in three quick poses (the body's clapping poses of steps 2 to 4); then the clap is seen and heard.</summary>
        void Clapping__Action__Update()
        {
            // The condition runs the clap's timing first and asks for a new image only when it
            // returns true, so the step read below is the one that call left behind.
            if (common.Term__Clapping__Action__Update(A._clapping.effect.position.standard))
                Guest__State__Common.Image_Set(guest, mag.character.image.step.Clapping(guest.dressing_Id[_Dressing._type.body], guest._sprite.step));
        }
    }
}
