using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Scenery
{
    /// <summary>One device's game with its backdrop started as the scene starts it, hosting a room with another player in it.</summary>
    internal sealed class BackdropDevice
    {
        public readonly EffectWorld w;
        public readonly Background__Manager bg;

        public BackdropDevice(string Data_Dir)
        {
            w = new EffectWorld();
            var ui = Scene__Parts.Camera("UI Root", "UI", 10, Color.clear);
            var world = Scene__Parts.Camera("World Camera", "Default", 0, Color.black);
            w.mag.camera.cameras = new[] { ui, world };
            // A host with another player in the room, so a change is sent.
            Room.Host(w.mag);
            // The data folder and the auto-save world's folder, which start-up makes before play.
            _Path.local.save = System.IO.Path.Combine(Data_Dir, "Save");
            var data = new Data__Manager { mag = w.mag };
            w.mag.data = data;
            data.Init__Services();
            data.Directories__Root();
            System.IO.Directory.CreateDirectory(data.Directory__New(data._key.id.auto_Save));
            bg = new Background__Manager { mag = w.mag };
            w.mag.bg = bg;
            bg.Init__First();
            bg.Init__Second();
        }

        public int Sent() => Room.Sent(w.mag).FindAll(n => n == "Background").Count;
    }
}
