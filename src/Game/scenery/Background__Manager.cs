using Engine;

namespace Zuno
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

        public void Init__First()
        {
            bg.bgm = this;
            period.bgm = this;
            weather.bgm = this;
            _camera.bgm = this;
        }

        public void Init__Second()
        {
            Init__First();
            if (root == null) root = new SceneObject("Background");
            period.Init();
            bg.Init();
            weather.Init();
        }

        public void Background__Update()
        {
            period.Update();
            bg.Update();
            weather.Update();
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

        internal bool Term__Owner() => mag?.multi == null || mag.multi.Term_Single_Server_Mode();

        /// <summary>Reads a received id: a text that is no int changes nothing.</summary>
        internal static bool Term__Receive(string What, string Text, out int Id)
        {
            if (int.TryParse(Text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out Id)) return true;
            Log.Warning("A received " + What + " \"" + Text + "\" is not a number; nothing changes.");
            return false;
        }

        /// <summary>A straight fade over half a second from what is shown to the target.</summary>
        public sealed class Fade
        {
            public float from, to, value, timer;
            public readonly float time = 0.5f;
            public bool active;
            public void Start(float To) { from = value; to = To; timer = 0f; active = true; }
            public void Set(float V) { from = to = value = V; active = false; }
            public bool Update()
            {
                if (!active) return false;
                timer += Time.deltaTime;
                if (timer >= time) { value = to; active = false; }
                else value = from + (to - from) * (timer / time);
                return true;
            }
        }
    }
}
