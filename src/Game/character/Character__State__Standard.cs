using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The four behaviours of the standard states: ground, stairs and climbing, air, and actions.</summary>
    public class Character__State__Standard : MyBehaviour
    {
        public Character__State__Standard__Ground ground;
        public Character__State__Standard__Interact interact;
        public Character__State__Standard__Air air;
        public Character__State__Standard__Action action;

        public void Init()
        {
            ground.Init();
            interact.Init();
            air.Init();
            action.Init();
        }
    }
}
