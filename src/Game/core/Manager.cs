using Engine;
using Zuno.Character;
using Zuno.Data;
using Zuno.Input;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Core
{
    /// <summary>The main scene's registry: one reference per manager, set when the scene is assembled.</summary>
    public sealed class Manager : Component
    {
        public Main main;
        public Init__Manager init;
        public Data__Manager data;
        public UI__Manager ui;
        public Startup__Manager startup;
        public Camera__Manager camera;
        public Background__Manager bg;
        public Effect__Manager effect;
        public Character__Manager character;
        public Player__Manager player;
        public Dressing__Manager dressing;
        public Physics__Manager physics;
        public Objects__Manager objects;
        public Tile__Manager tile;
        public Tile_Sprite__Manager tile_Sprite;
        public Graphic__Manager graphic;
        public Grid__Manager grid;
        public Input__Manager input;
        public Sound__Manager sound;
        public Network__Manager network;
        public Network__Account__Manager account;
        public Network__Multiplayer multi;
        public Guest__Manager guest;
        public Tutorial tutorial;
        public Converter converter;

        // The curtain and the world menu as the data and world code see them, and the room as the code below the network
        // sees it: read through, so they are the screens' and the room's own at every frame.
        public IData__Progress curtain => ui?.loading;
        public IData__World_Menu world_Menu => ui?.menu?.world;
        public IMultiplayer__Passage passage => multi?.passage;
        // The play screen as the player reaches it, and the guided first play as the play reports to it.
        public IPlayer__Screens screens => ui?.gameplay;
        public ITutorial__Steps guide => tutorial;
    }
}
