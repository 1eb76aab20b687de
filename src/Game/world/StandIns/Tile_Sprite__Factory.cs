// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Id tests of the factory theme that switches, wires and explosions depend on, and the press hold times.</summary>
    public class Tile_Sprite__Factory
    {
        public Button _button = new Button();
        public Button _tnt = new Button();

        public sealed class Button
        {
            public Toggle toggle = new Toggle();

            public sealed class Toggle
            {
                public float time = 0.25f;
            }
        }

        public bool Term_Bulb(int Id) => false;

        public bool Term_Wire(int Id) => Id == _Tile.id.factory.wire.red || Id == _Tile.id.factory.wire.blue;

        public bool Term_Button_Standard(int Id) =>
            _Tile.id.factory.button.standard.white.on <= Id && Id <= _Tile.id.factory.button.standard.orange_B.red.subtract;

        public bool Term_Tnt_Trigger(int Id) => Id == _Tile.id.factory.tnt.trigger;
        public bool Term_Trigger(int Id) => Id == _Tile.id.factory.trigger;

        public bool Term_Button_Switch(int Id) =>
            _Tile.id.factory._switch.button.white_Red <= Id && Id <= _Tile.id.factory._switch.button.black_Red;
    }
}
