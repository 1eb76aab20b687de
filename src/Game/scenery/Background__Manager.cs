using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Scenery
{
    /// <summary>
    /// The world's backdrop: the scenery kind, the day period's tint and darkness, the weather and the device camera's
    /// picture. The first start-up pass numbers the ids; the second, after the world's ids are loaded, shows them.
    /// </summary>
    public sealed class Background__Manager : MyBehaviour
    {
        public Manager mag;
        public Background__Bg bg = new Background__Bg();
        public Background__Weather weather = new Background__Weather();
        public Background__Period period = new Background__Period();
        public Background__Camera _camera = new Background__Camera();
        /// <summary>The backdrop under the name the world files use for it.</summary>
        public Background__Bg background => bg;
        public SceneObject root;

        /// <summary>Before the world is loaded: wiring and numbering only.</summary>
        public void Init__First()
        {
            bg.bgm = this;
            period.bgm = this;
            weather.bgm = this;
            _camera.bgm = this;
            bg.Init__First();
            weather.Init__First();
            _camera.Init();
        }

        /// <summary>After the world's ids are loaded: the scenery shows at once in the loaded weather's colours, then the sky, then the weather.</summary>
        public void Init__Second()
        {
            Init__First();
            if (root == null) root = new SceneObject("Background");
            bg.Init__Second();
            period.Init();
            weather.Init__Second();
        }

        public void Background__Update()
        {
            bg._Update();
            period._Update();
            weather._Update();
            _camera._Update();
        }

        /// <summary>After the window changed size: what fills the view from edge to edge is made the new view's size.</summary>
        public void Sizes()
        {
            period.Sizes();
            weather.Sizes();
            _camera.Sizes();
        }

        /// <summary>Before this world is left, its rain stops; through the rain's off, so it is heard again if the world stays.</summary>
        public void Sound__Disable() => weather.Rain__Sound__Off();

        // ---- shared by the three settings ----

        /// <summary>
        /// Applies a setting chosen here: ids outside the list change nothing; the change is saved to the auto-save
        /// world and sent to the room only when this device owns the world.
        /// </summary>
        internal bool Change__Check(string What, int Id, int Number)
        {
            if (Id < 0 || Id >= Number)
            {
                Log.Warning("A " + What + " id " + Id + " is not one of the " + Number + "; nothing changes.");
                return false;
            }
            return true;
        }

        internal void Save(string Path, int Id)
        {
            var data = mag?.data;
            if (data == null || Path == null) return;
            data.File__Save__Int(Id, Path);
        }

        internal bool Term__Owner() => mag?.passage == null || mag.passage.Term_Single_Server_Mode();

        /// <summary>Reads a received id: a text that is no int changes nothing.</summary>
        internal static bool Term__Receive(string What, string Text, out int Id)
        {
            if (int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out Id)) return true;
            Peer__Warning.Write("backdrop", "A received " + What + " " + Log.Quote(Text) + " is not a number; nothing changes.");
            return false;
        }
    }
}
