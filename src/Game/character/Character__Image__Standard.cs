using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The standard pose overrides, in the order their families overlap: ground, walk and climb, air, actions.</summary>
    public class Character__Image__Standard : MyBehaviour
    {
        public Character__Image__Standard__Ground ground;
        public Character__Image__Standard__Interact interact;
        public Character__Image__Standard__Air air;
        public Character__Image__Standard__Action action;

        public void Init()
        {
            ground.Init();
            interact.Init();
            air.Init();
            action.Init();
        }
    }
}
