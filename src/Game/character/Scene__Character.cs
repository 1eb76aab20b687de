namespace Zuno
{
    /// <summary>The character model's parts on the hub's object, linked to each other as the scene is assembled.</summary>
    internal static class Scene__Character
    {
        public static void Build(Manager Mag, Character__Manager Chr)
        {
            Chr.mag = Mag;
            var state = Add<Character__State>(Chr);
            state.mag = Mag;
            state.chr = Chr;
            Chr.state = state;

            Build__Term(Chr, state);

            var init = Add<Character__Init>(Chr);
            init.chr = Chr;
            init.state = state;
            Chr.init = init;
        }

        static void Build__Term(Character__Manager Chr, Character__State State)
        {
            var term = Add<Character__State__Term>(Chr);
            term.state = State;
            State.term = term;
            term.common = Add<Character__State__Term__Common>(Chr);
            term.common.term = term;
            term.standard = Add<Character__State__Term__Standard>(Chr);
            term.standard.state = State;
            term.standard.action = Add<Character__State__Term__Standard__Action>(Chr);
            term.standard.action.state = State;
            var special = Add<Character__State__Term__Special>(Chr);
            term.special = special;
            special.state = State;
            special.sit_Side = Add<Character__State__Term__Special__Sit_Side>(Chr);
            special.sit_Side.state = State;
            special.sit_Front = Add<Character__State__Term__Special__Sit_Front>(Chr);
            special.sit_Front.state = State;
            special.kneel = Add<Character__State__Term__Special__Kneel>(Chr);
            special.kneel.state = State;
        }

        // A hub built outside a scene (a test's registry) gets plain instances.
        static T Add<T>(Character__Manager Chr) where T : Engine.Component, new() =>
            Chr.gameObject != null ? Chr.gameObject.AddComponent<T>() : new T();
    }
}
