// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class UI__Manager
    {
        public UI__Loading loading = new UI__Loading();
        public UI__Gameplay gameplay = new UI__Gameplay();
        public Button button = new Button();
        public Engine.SceneObject gameplay_Control;

        public sealed class Button
        {
            public Alpha alpha = new Alpha();

            public sealed class Alpha
            {
                public float on = 0.9f;
                public float off = 0.5f;
            }
        }
    }
}
