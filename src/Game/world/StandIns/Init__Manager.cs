// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The staged scene set-up: its current step, the step ids the tile world reads and the loading texts.</summary>
    public class Init__Manager
    {
        public int step;
        public Step _step = new Step();
        public Text _text = new Text();

        public sealed class Step
        {
            public int data_Container = 6;
            public int data_New = 8;
            public int create_Object = 11;
            public int end = 18;
        }

        public sealed class Text
        {
            public string data_Container = "";
            public string world_Tile = "";
            public string grid = "INIT GRID";
        }
    }
}
