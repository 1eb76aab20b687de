using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The eye-test chart an eye-test tile opens: rows of letters in falling sizes, the letters of rows 2 to 6 turned
    /// to the four directions afresh at each opening. Nothing to press but close; local to the player.
    /// </summary>
    public sealed class UI__Gameplay__Eye_Test_Paper : UI__Gameplay__Gadget
    {
        public UI__Gameplay__Eye_Test_Paper__Prefab cls;

        public SceneObject button_Close_Obj => cls?.button_Close_Obj;

        public void _Start()
        {
            if (!Open(_State.gameplay.eye_Test_Paper)) return;
            if (Instantiate("Eye_Test_Paper") || cls == null)
            {
                cls = obj.GetComponent<UI__Gameplay__Eye_Test_Paper__Prefab>();
                cls.Init();
            }
            Opened();
        }

        protected override void Forget_Panel() => cls = null;
    }
}
