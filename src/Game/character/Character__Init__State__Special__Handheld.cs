/*
 * Fills the look records of the trumpet states. Init runs the idle fill and three blowing fills;
 * both kinds go through Trumpet for picture and item, then add their own head.
 */
namespace Zuno
{
    /// <summary>The look records of the trumpet states: held by the right arm in one pose; blowing puffs the cheeks and shuts the eyes.</summary>
    public class Character__Init__State__Special__Handheld : MyBehaviour
    {
        public Character__Manager chr;
        public Character__State state;
        public Character__Init__State init;

        public void Init()
        {
            var t = state._id.trumpet;
            Trumpet__Idle();
            Trumpet__Blow(t.blow._1);
            Trumpet__Blow(t.blow._2);
            Trumpet__Blow(t.blow.end);
        }

        /// <summary>
        /// The common part, without a head, so callers must add one. Writes through h reach the
        /// record only while handheld is a class; a struct would be changed as a copy.
        /// </summary>
        public void Trumpet(int State)
        {
            init.Image(State, _Image.state.trumpet.standard);
            var h = chr._states[State].handheld;
            Set(ref h.depth, state._handheld.depth.middle_Front);
            Set(ref h.pivot, state._handheld.pivot.arm_Right);
            Set(ref h.state, _Dressing._handheld.__state.trumpet);
        }

        public void Trumpet__Idle()
        {
            int s = state._id.trumpet.idle;
            Trumpet(s);
            init.Head__Standard(s);
        }

        /// <summary>
        /// The eyes are set after the plump head, so the sleep value stands.
        /// </summary>
        public void Trumpet__Blow(int State)
        {
            Trumpet(State);
            init.Head__Standard__Plump(State);
            Set(ref chr._states[State].face.state.eyes, _Dressing._face.eyes.state.sleep);
        }
    }
}
