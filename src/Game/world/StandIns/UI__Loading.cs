// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    public class UI__Loading
    {
        public Label[] text_Labels = new Label[0];
        public int progress;
        public int progress_Max;

        public void Progress_Refresh() { }
    }
}
