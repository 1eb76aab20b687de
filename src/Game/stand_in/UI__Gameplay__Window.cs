// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public partial class UI__Gameplay__Window
    {
        public int closes;
        public void Disable() => closes++;
        public int text_Inits;
        public void Init_Text() => text_Inits++;
    }
}
