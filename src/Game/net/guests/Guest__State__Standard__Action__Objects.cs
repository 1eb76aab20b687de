using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>The throw charge and the throw. The pose and the thrown object arrive apart, in either order.</summary>
    public sealed class Guest__State__Standard__Action__Objects : Guest__State__Standard__Part
    {
        Character__State__Standard__Action A => mag.character.state.standard.action;

        public override void Register(Guest__State__Standard.Table Table)
        {
            var t = Id._throw;
            Table.On(t.charge, S => { state.Set__Speed_Zero(S); common.Objects__Front(mag.character.part.objects.position._throw.charge); });
            Table.On(t.action.standard, S => state.Set__Speed_Zero(S, 0, A._throw.action.time._1), Throw__Action__Update__Sprite);
            Table.On(t.action.up, S => state.Set__Speed_Zero(S, 0, A._throw.action.time._1), Throw__Action__Update__Sprite);
        }

        /// <summary>
        /// The room says the guest threw its object: it leaves the hands a little raised and flies from Position with
        /// the thrower's speeds. The throw is heard even when the object had already gone here.
        /// </summary>
        public bool Throw__Object(int Kind_Id, string Parent_Name, int Parent_Id, Vector2 Position, int Direction_, float Speed_X, float Speed_Y, int Throw_State)
        {
            bool held = common.Objects__Release(Kind_Id, Parent_Name, Parent_Id, Position, Direction_, Speed_X, Speed_Y, System.Math.Max(0, Throw_State));
            common.Sound(_Sound._id.se._throw);
            return held;
        }

        // The throw's second frame after 0.1 s, held half a second.
        void Throw__Action__Update__Sprite()
        {
            var s = guest._sprite;
            if (s.step > 2 || !Term_Timer_Step(ref s.step, ref s.timer, s.time, true) || s.step > 2) return;
            s.time = A._throw.action.time._2;
            var poses = guest.state == Id._throw.action.up ? _Image.state._throw.action.up : _Image.state._throw.action.standard;
            if (guest.image != null && poses != null && poses.Length > 1)
                mag.character.sprite.Set__Body(ref guest.image, poses[1], guest.dressing_Id, false, sprite.depth_Id);
        }
    }
}
