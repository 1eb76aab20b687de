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

            var init = Add<Character__Init>(Chr);
            init.chr = Chr;
            init.state = state;
            Chr.init = init;
        }

        // A hub built outside a scene (a test's registry) gets plain instances.
        static T Add<T>(Character__Manager Chr) where T : Engine.Component, new() =>
            Chr.gameObject != null ? Chr.gameObject.AddComponent<T>() : new T();
    }
}
