namespace Zuno.Character
{
    /// <summary>The dressing tests on the dressing manager's object, linked as the main scene is assembled.</summary>
    internal static class Scene__Dressing
    {
        public static void Build(Dressing__Manager Dressing)
        {
            Dressing.handheld = Add<Dressing__Handheld>(Dressing);
            Dressing.handheld.term = Add<Dressing__Handheld__Term>(Dressing);
        }

        // A manager built outside a scene (a test's registry) gets plain instances.
        static T Add<T>(Dressing__Manager Dressing) where T : Engine.Component, new() =>
            Dressing.gameObject != null ? Dressing.gameObject.AddComponent<T>() : new T();
    }
}
