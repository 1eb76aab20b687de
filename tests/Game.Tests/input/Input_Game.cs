using System.Collections.Generic;
using Engine;
using Zuno.Tests.core;

namespace Zuno.Tests.input
{
    /// <summary>
    /// The game booted to free play, with helpers to put fingers and keys down, to find where the play screen's
    /// buttons are, and to give the pages that are only stand-ins the buttons their real pages would bring.
    /// A test class can share one booted game (as a class fixture) and call <see cref="Fresh"/> before each case.
    /// </summary>
    public class Input_Game : FlowFixture
    {
        public Main main;
        public Manager mag => main.mag;
        public Input__Manager input => mag.input;
        public HeadlessHost host => Host;
        public UI__Gameplay gp => mag.ui.gameplay;
        public Vector2 player => mag.player.phy.position.tile;
        public readonly bool[] down = new bool[Input.MaxTouches];
        readonly Vector2[] at = new Vector2[Input.MaxTouches];

        public Input_Game()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            main = To_Play();
            // Past the intro, so the play screen's buttons take taps.
            Host.Frames(60);
        }

        public void Frames(int N) => Host.Frames(N);

        /// <summary>Every finger and key up, free play with the play screen shown and building on, nothing noted.</summary>
        public void Fresh()
        {
            for (int i = 0; i < down.Length; i++) Up(i);
            for (Key k = Key.Escape; k < Key.Count; k++) Input.FeedKey(k, false);
            Host.Frames(2);
            main.State__Set(_State.gameplay.active);
            gp.Layers__Enable(true);
            gp.Shovel(true);
            Toolbar__Palette.Choose(gp.toolbar, 0);
            mag.camera.Angle__Set(0f);
            mag.tutorial.active = false;
            mag.tutorial.awaited = "";
            Host.Frames(1);
            Stand_In__Calls.Clear();
        }

        // ---- fingers ----

        public void Finger(int Id, Vector2 Screen_Point)
        {
            down[Id] = true;
            at[Id] = Screen_Point;
            Input.FeedPointer(Id, true, Screen_Point);
        }

        public void Up(int Id)
        {
            down[Id] = false;
            Input.FeedPointer(Id, false, at[Id]);
        }

        public void Tap(Vector2 Screen_Point) => Host.Tap(Screen_Point);
        public void Tap(SceneObject Button) => Host.Tap(Screen_Of(Button));

        /// <summary>The screen point of a UI object under the UI camera.</summary>
        public Vector2 Screen_Of(SceneObject O)
        {
            var p = O.transform.position;
            return mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y));
        }

        /// <summary>The screen point of the middle of world cell (X, Y) as the visible window draws it.</summary>
        public Vector2 Screen_Of_Cell(int X, int Y)
        {
            var tile = mag.tile;
            var bl = mag.graphic.tile.world.bottom_Left;
            int i = X - (int)bl.x, j = Y - (int)bl.y + 1;
            if (i < 0) i += tile.world_Size.width;
            if (i >= tile.world_Size.width) i -= tile.world_Size.width;
            var p = tile.objs[i, j].transform.position;
            return mag.camera.cameras[mag.camera._id._default].WorldToScreenPoint(new Vector2(p.x, p.y));
        }

        /// <summary>A point of the sky some cells above the player, clear of every button.</summary>
        public Vector2 Sky(int K) => Screen_Of_Cell((int)player.x - 2 + K, (int)player.y + 2);

        /// <summary>The lowest cell of column X, from two rows above the player, that holds nothing and shows no button.</summary>
        public int Empty_Row(int X)
        {
            var tile = mag.tile;
            var ui = mag.camera.cameras[mag.camera._id.ui];
            var hits = new List<BoxCollider>();
            for (int y = (int)player.y + 2; y < (int)player.y + 6; y++)
            {
                if (!tile.Inside__World__Y(y)) return y;
                bool empty = true;
                for (int d = 0; d < _Tile.depth.number; d++) if (tile.tiles[X, y, d].id != _Tile.id.empty) empty = false;
                HitTest.All(ui, Screen_Of_Cell(X, y), hits, MyBehaviour.str_UI);
                if (empty && hits.Count == 0) return y;
            }
            throw new System.Exception("no empty cell in column " + X);
        }

        public Vector2 UI_Point(float X, float Y) => mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(X, Y));

        // ---- keys ----

        public void Key_Down(Key K) => Input.FeedKey(K, true);
        public void Key_Up(Key K) => Input.FeedKey(K, false);

        // ---- what the stand-in pages would bring ----

        /// <summary>A button as a page brings it: tagged for the routers, with no place on screen.</summary>
        public static SceneObject Obj(string Name) => new SceneObject(Name) { tag = MyBehaviour.str_UI };

        public static SceneObject[] Objs(string Name, int N)
        {
            var a = new SceneObject[N];
            for (int i = 0; i < N; i++) a[i] = Obj(Name + " " + i);
            return a;
        }

        /// <summary>A tappable object on the UI layer at a UI point, drawn at a depth (front-most hits first).</summary>
        public SceneObject Button(string Name, float X, float Y, int Depth, bool Tagged = true, float Size = 12f)
        {
            var o = new SceneObject(Name, mag.camera.cameras[mag.camera._id.ui].gameObject);
            if (Tagged) o.tag = MyBehaviour.str_UI;
            o.transform.localPosition = new Vector3(X, Y, 0f);
            var s = o.AddComponent<Sprite>();
            s.atlas = "UI";
            s.spriteName = "";
            s.depth = Depth;
            o.AddComponent<BoxCollider>().size = new Vector2(Size, Size);
            return o;
        }

        public static string Calls => Stand_In__Calls.Text;

        /// <summary>
        /// The calls a touch or key led to. The stand-ins note theirs; the real menu frame, picture viewer and HUD note
        /// none, so what they did is told by the tap it plays and what it leaves: play after the menu, the opener's
        /// page after the viewer, the toolbar following a pressed slot, play after switch mode or the update offer,
        /// playback's second layer hidden.
        /// </summary>
        public string Reached(int State_Before, int Taps_Before)
        {
            string calls = Calls;
            var g = _State.gameplay;
            var bar = gp.toolbar;
            // A pressed slot makes no sound: the toolbar follows the finger.
            if (calls.Length == 0 && State_Before == g.active && bar._input.active)
                return "UI__Gameplay__Toolbar.Input__Start(" + bar._input.slot + "," + input.touch_Id_Tile_Menu + ")";
            if (mag.sound.Taps() == Taps_Before) return calls;
            string real = State_Before == _State.menu.texture ? "UI__Texture.Close"
                : State_Before == g.toggle && main.state == g.active ? "UI__Gameplay__Toggle_Mode.Close"
                : State_Before == _State._update.new_Version && main.state == g.active ? "UI__Gameplay__Update.Input__Update_Confirm__Back"
                : State_Before == g.playback && main.state == g.playback && gp.second_Root != null && !gp.second_Root.activeSelf ? "UI__Gameplay__Playback.Hide(false)"
                : main.state == g.active ? "UI__Menu.Close(true)" : "(tap)";
            return calls.Length == 0 ? real : calls + " " + real;
        }

        /// <summary>Every error line logged so far, one per line.</summary>
        public static string Errors_Logged()
        {
            var sb = new System.Text.StringBuilder();
            foreach (var e in Log.Entries) if (e.Level == LogLevel.Error) sb.AppendLine(e.Text);
            return sb.ToString();
        }
    }
}
