using Engine;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The real game booted into play, with the UI root and its parts at hand.</summary>
    public abstract class UiFixture : FlowFixture
    {
        protected Main main;
        protected Manager mag => main.mag;
        protected UI__Manager ui => main.mag.ui;

        protected UiFixture() { }

        /// <summary>A test in the game a class fixture booted and keeps (see <see cref="GameFixture(GameFixture)"/>).</summary>
        protected UiFixture(UiFixture Booted) : base(Booted) => main = Booted.main;

        protected void Play()
        {
            // A small saved world loads quicker than a new one is made; the UI does not mind which.
            Engine.SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            System.IO.Directory.CreateDirectory(Live_World);
            System.IO.File.WriteAllText(System.IO.Path.Combine(Live_World, "Common___World_Size.txt"), "120,100");
            main = To_Play();
            // The curtain finishes opening.
            Host.Frames(20);
        }

        /// <summary>Frames of one sixtieth of a second until about that many seconds have passed.</summary>
        protected void Seconds(float S) => Host.Frames((int)System.Math.Round(S * 60f));

        /// <summary>The id of a language by its field name, "arabic" or "japanese__Kanji".</summary>
        protected static int Language_Id(string Name) => ((_Language.Type.Language_)typeof(_Language.Type).GetField(Name).GetValue(_Language.type)).id;

        protected void Language(int Id)
        {
            Global.setting.language = Id;
            _Language.Set(Id);
            ui.language.Setup(true);
        }

        /// <summary>The input position of a world cell's middle, as the converters take a touch there.</summary>
        protected Vector3 Input_At(int X, int Y)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var bl = mag.graphic.tile.world.bottom_Left;
            int i = X - (int)bl.x, j = Y - (int)bl.y + 1;
            var p = mag.tile.objs[i, j].transform.position;
            var s = cam.WorldToScreenPoint(new Vector2(p.x + 8, p.y - 8));
            var q = (s - new Vector2(Screen.width / 2f, Screen.height / 2f)) / cam.PixelsPerUnit;
            return new Vector3(q.x, q.y, 0f);
        }

        /// <summary>The back key pressed and let go.</summary>
        protected void Back_Key()
        {
            Engine.Input.FeedKey(Key.Escape, true);
            Host.Frames(1);
            Engine.Input.FeedKey(Key.Escape, false);
            Host.Frames(1);
        }

        protected static bool Shown(SceneObject Obj) => Obj != null && Obj.activeInHierarchy;
    }
}
