// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The build toolbar: the selection and its three item slots.</summary>
    public class UI__Gameplay__Toolbar
    {
        public Slot slot = new Slot();
        public Slots[] slots = { new Slots(), new Slots(), new Slots() };

        public sealed class Slot
        {
            public Id id = new Id();

            public sealed class Id
            {
                public int select = -1;
                public int _null = -1;
                public int dropper = -2;
                public int eraser = -3;
            }
        }

        public sealed class Slots
        {
            public int tile_id;
            public string _string = "";
        }
    }
}
