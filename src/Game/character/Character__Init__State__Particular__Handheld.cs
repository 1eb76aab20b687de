namespace Zuno.Character
{
    /// <summary>The look records of the trumpet states: held by the right arm in one pose; blowing puffs the cheeks and shuts the eyes.</summary>
    public class Character__Init__State__Special__Handheld : Character__Init__State__Family
    {
        public void Init()
        {
            var t = state._id.trumpet;
            Trumpet__Idle();
            Trumpet__Blow(t.blow._1);
            Trumpet__Blow(t.blow._2);
            Trumpet__Blow(t.blow.end);
        }

        public void Trumpet(int State)
        {
            init.Image(State, P.trumpet.standard);
            Depth(State, D.middle_Front);
            Pivot(State, V.arm_Right);
            Item(State, H.trumpet);
        }

        public void Trumpet__Idle()
        {
            int s = state._id.trumpet.idle;
            Trumpet(s);
            init.Head__Standard(s);
        }

        public void Trumpet__Blow(int State)
        {
            Trumpet(State);
            init.Head__Standard__Plump(State);
            Eyes(State, F.eyes.state.sleep);
        }
    }
}
