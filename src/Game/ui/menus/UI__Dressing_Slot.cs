using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// One dressing slot icon: a part for each dressing slot type and one for the portrait background, each under a
    /// root of its own; a drawing shows exactly one root. The parts hold the template's objects and sprites.
    /// </summary>
    public sealed class UI__Dressing_Slot : MyBehaviour
    {
        public UI__Dressing_Slot__Face face;
        public UI__Dressing_Slot__Head head;
        public UI__Dressing_Slot__Hat hat;
        public UI__Dressing_Slot__Body body;
        public UI__Dressing_Slot__Foot foot;
        public UI__Dressing_Slot__Handheld handheld;
        public UI__Dressing_Slot__Color__Head color_Head;
        public UI__Dressing_Slot__Color__Body color_Body;
        public UI__Dressing_Slot__Color__Hair color_Hair;
        public UI__Dressing_Slot__Color__Eyeball color_Eyeball;
        public UI__Dressing_Slot__Color__Eyelid color_Eyelid;
        public UI__Dressing_Slot__Color__Nose color_Nose;
        public UI__Dressing_Slot__Color__Mouth color_Mouth;
        public UI__Dressing_Slot__Color__Background color_Background;
        /// <summary>The root of each part by dressing slot type, and the portrait background's at 13.</summary>
        public SceneObject[] roots;
    }
}
