// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>One world object as the light mask reads it: its body and, for vehicles, the light.</summary>
    public class Objects__Main
    {
        public Physics__Manager.Physics phy = new Physics__Manager.Physics();
        public Engine.SceneObject root = new Engine.SceneObject("Object");
        public Objects__Horse horse = new Objects__Horse();
        public Vehicle bicycle = new Vehicle();
        public Vehicle motorcycle = new Vehicle();
        public Vehicle car = new Vehicle();
        public readonly Parent _parent = new Parent();
        public int[] sprite_Depths = new int[0];
        // The throw it was last thrown with, -1 before any.
        public int throw_State = -1;

        /// <summary>Who holds or rides the object: the kind of holder, its network name and its pick-up or ride number.</summary>
        public sealed class Parent { public int type; public string name = ""; public int id; }

        public void _Sprites_Depth(int[] Depth) => sprite_Depths = (int[])Depth.Clone();

        public sealed class Vehicle
        {
            public Light _light = new Light();

            public sealed class Light
            {
                public int step;
                public Step _step = new Step();

                public sealed class Step { public int off; }
            }
        }
    }
}
