using Engine;
using Zuno.Character;

namespace Zuno.UI
{
    /// <summary>
    /// A body icon: the figure's body rig (torso layers, arms with sleeves, hands, legs and feet) without a head, under
    /// the icon's pivot.
    /// </summary>
    public sealed class UI__Dressing_Slot__Body : Character__Rig
    {
        public SceneObject pivot;

        /// <summary>Fills the records from the template's fields; every new slot runs it once before it is drawn.</summary>
        public void Init() => Init__Rig();
    }
}
