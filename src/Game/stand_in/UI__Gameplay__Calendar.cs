using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the calendar gadget: its texts are bound; its captions would be refreshed here.</summary>
    public sealed partial class UI__Gameplay__Calendar : Component
    {
        public int text_Inits;
        public void Init_Text() => text_Inits++;
    }
}
