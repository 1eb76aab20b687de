// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The scene registry: one reference to each manager.</summary>
    public class Manager
    {
        public Tile__Manager tile;
        public Tile_Sprite__Manager tile_Sprite;
        public Graphic__Manager graphic;
        public Player__Manager player;
        public Objects__Manager objects;
        public Effect__Manager effect;
        public UI__Manager ui;
        public Init__Manager init;
        public Camera__Manager camera;
        public Character__Manager character;
        public Sound__Manager sound;
        public Data__Manager data;
        public Converter converter;
        public Network__Multiplayer multi;
        public Tutorial tutorial;
        public Physics__Manager physics;
        public Grid__Manager grid;
        public Background__Manager background;
        public Dressing__Manager dressing;
        public Guest__Manager guest;
        public Main main;
    }
}
