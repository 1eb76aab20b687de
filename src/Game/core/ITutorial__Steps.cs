namespace Zuno.Core
{
    /// <summary>
    /// What the play tells the guided first play as it happens: a move, a jump, a flight, an action, a tile built or
    /// removed, an undo, a save. The tutorial is it; the registry hands it out as <c>mag.guide</c>, so the world, the
    /// saves and the player report their steps without naming the screens. Each is ignored unless the guide waits for it.
    /// </summary>
    public interface ITutorial__Steps
    {
        /// <summary>The guide is running.</summary>
        bool active { get; }
        /// <summary>The guide holds nothing back: building and the toolbar are the player's.</summary>
        bool Term__Lock();
        void Input__Control__Move__Right();
        void Input__Control__Move__Left();
        void Input__Control__Jump();
        void Input__Control__Fly();
        void Input__Control__Action();
        void Input__Build__Build();
        void Input__Build__Remove__Remove();
        void Input__Build__Backward();
        void Save__Success();
    }
}
