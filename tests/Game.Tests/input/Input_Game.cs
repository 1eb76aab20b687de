using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Input;
using Zuno.Tests.Core;
using Zuno.Tests.UI;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.Input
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
        public readonly bool[] down = new bool[Engine.Input.MaxTouches];
        readonly Vector2[] at = new Vector2[Engine.Input.MaxTouches];

        public Input_Game()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            main = To_Play();
            // Past the intro, so the play screen's buttons take taps.
            Host.Frames(60);
            Pick_Grass();
        }

        public void Frames(int N) => Host.Frames(N);

        /// <summary>Grass in the first toolbar slot, selected, chosen through the tile menu as a player does.</summary>
        public void Pick_Grass()
        {
            var bar = gp.toolbar;
            int grass = _Tile.id.nature.element.land.plane.grass.light;
            if (bar.slots[0].tile_id == grass && bar.slot.id.select == 0) return;
            Tile_Menu_Taps.Pick(Host, mag, 0, grass);
            main.State__Set(_State.gameplay.active);
        }

        /// <summary>Every finger and key up, free play with the play screen shown and building on, nothing noted.</summary>
        public void Fresh()
        {
            for (int i = 0; i < down.Length; i++) Up(i);
            for (Key k = Key.Escape; k < Key.Count; k++) Engine.Input.FeedKey(k, false);
            Host.Frames(2);
            main.State__Set(_State.gameplay.active);
            gp.Layers__Enable(true);
            gp.Shovel(true);
            mag.camera.Angle__Set(0f);
            mag.tutorial.active = false;
            Pick_Grass();
            Host.Frames(1);
            Call_Notes.Clear();
        }

        // ---- fingers ----

        public void Finger(int Id, Vector2 Screen_Point)
        {
            down[Id] = true;
            at[Id] = Screen_Point;
            Engine.Input.FeedPointer(Id, true, Screen_Point);
        }

        public void Up(int Id)
        {
            down[Id] = false;
            Engine.Input.FeedPointer(Id, false, at[Id]);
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
        public Vector2 Screen_Of_Cell(int X, int Y) => Cell_Screen.Of(mag, X, Y);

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

        /// <summary>The top cell of the ground in column X, at most a few rows under the player, that shows no button.</summary>
        public int Ground_Row(int X)
        {
            var ui = mag.camera.cameras[mag.camera._id.ui];
            var hits = new List<BoxCollider>();
            for (int y = (int)player.y + 1; y > (int)player.y - 6; y--)
            {
                if (!mag.tile.Inside__World__Y(y) || !Holds(X, y)) continue;
                HitTest.All(ui, Screen_Of_Cell(X, y), hits, MyBehaviour.str_UI);
                if (hits.Count == 0) return y;
            }
            throw new System.Exception("no ground in reach in column " + X);
        }

        bool Holds(int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.number; d++) if (mag.tile.tiles[X, Y, d].exist) return true;
            return false;
        }

        /// <summary>What cell (X, Y) holds on every layer, folded into one number.</summary>
        public int Ids_At(int X, int Y)
        {
            int sum = 0;
            for (int d = 0; d < _Tile.depth.number; d++) sum = sum * 31 + mag.tile.tiles[X, Y, d].id;
            return sum;
        }

        public Vector2 UI_Point(float X, float Y) => mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(X, Y));

        // ---- keys ----

        public void Key_Down(Key K) => Engine.Input.FeedKey(K, true);
        public void Key_Up(Key K) => Engine.Input.FeedKey(K, false);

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

        public static string Calls => Call_Notes.Text;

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
            // The free-candy page is real: it is told by the page it will go back to.
            if (main.state == _State.menu.get_Candys && State_Before != main.state)
            {
                string open = "UI__Menu__Get_Candy._Start(" + mag.ui.menu.get_Candy.state.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";
                return calls.Length == 0 ? open : calls + " " + open;
            }
            string page = Item_Menus(State_Before);
            if (page != null) return calls.Length == 0 ? page : calls + " " + page;
            // A pressed slot makes no sound: the toolbar follows the finger.
            if (calls.Length == 0 && State_Before == g.active && bar._input.active)
                return "UI__Gameplay__Toolbar.Input__Start(" + bar._input.slot + "," + input.touch_Id_Tile_Menu + ")";
            if (mag.sound.Taps() == Taps_Before) return calls;
            string real = State_Before == _State.menu.texture ? "UI__Texture.Close"
                : State_Before == g.toggle && main.state == g.active ? "UI__Gameplay__Toggle_Mode.Close"
                : State_Before == _State._update.new_Version && main.state == g.active ? "UI__Gameplay__Update.Input__Update_Confirm__Back"
                : State_Before == g.playback && main.state == g.playback && gp.second_Root != null && !gp.second_Root.activeSelf ? "UI__Gameplay__Playback.Hide(false)"
                : main.state == g.active ? "UI__Menu.Close(true)"
                : main.state != State_Before ? "to " + State_Name(main.state) : "(tap)";
            return calls.Length == 0 ? real : calls + " " + real;
        }

        /// <summary>
        /// The item menus are told by the state a touch or key took them to: the tile and dressing menus and their buy
        /// dialogs, and the unlock pages and their steps; null when the state did not change or names none of them.
        /// </summary>
        string Item_Menus(int State_Before)
        {
            int s = main.state;
            if (s == State_Before) return null;
            var m = _State.menu;
            var menu = mag.ui.menu;
            var t = m.unlock.tile;
            var d = m.unlock.dressing;
            string I(int V) => V.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Back from a page's own dialog to the page.
            if (s == m.tile && (State_Before == m._tile.buy || State_Before == m._tile.candy_Not_Enough || State_Before == m._tile.keyboard)) return "UI__Menu__Tile page";
            if (s == m.dressing && (State_Before == m._dressing.buy || State_Before == m._dressing.candy_Not_Enough)) return "UI__Menu__Dressing page";
            if (s == m.tile) return "UI__Menu__Tile._Start(" + I(menu.tile.tile_Menu_Slot_Select) + ")";
            if (s == m._tile.buy) return "UI__Menu__Tile.Buy__Confirm(" + I(menu.tile.item.buy_Id) + ")";
            if (s == m._tile.candy_Not_Enough) return "UI__Menu__Tile.Candy_Not_Enough__Confirm";
            if (s == m.dressing) return "UI__Menu__Dressing._Start(" + I(menu.dressing._type.page) + ")";
            if (s == m._dressing.buy) return "UI__Menu__Dressing.Buy__Confirm(" + I(menu.dressing.item.buy_Id) + ")";
            if (s == m._dressing.candy_Not_Enough) return "UI__Menu__Dressing.Candy_Not_Enough__Confirm";
            foreach (var (side, ids) in new[] { ("Tile", t), ("Dressing", d) })
            {
                if (s == ids.menu) return "UI__Menu__Unlock." + side + "__Menu";
                if (s == ids.type) return "UI__Menu__Unlock." + side + "__Type";
                if (s == ids._all.confirm) return "UI__Menu__Unlock." + side + "__Buy_All";
                if (s == ids._all.progress) return "UI__Menu__Unlock." + side + "__Buy_All__Input__Buy";
                if (s == ids._all.candy_Not_Enough) return "UI__Menu__Unlock." + side + "__Buy_All__Candy_Not_Enough";
                if (s == ids._type.confirm) return "UI__Menu__Unlock." + side + "__Buy_Type";
                if (s == ids._type.progress) return "UI__Menu__Unlock." + side + "__Buy_Type__Input__Buy";
                if (s == ids._type.candy_Not_Enough) return "UI__Menu__Unlock." + side + "__Buy_Type__Candy_Not_Enough";
            }
            return null;
        }

        /// <summary>The path of a main state in its tree ("menu._world.save"), for the real pages, which note nothing.</summary>
        public static string State_Name(int State)
        {
            foreach (var f in typeof(_State).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            {
                string found = State_Name(f.GetValue(null), f.Name, State);
                if (found != null) return found;
            }
            return State.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        static string State_Name(object Node, string Path, int State)
        {
            if (Node is int i) return i == State ? Path : null;
            if (Node == null || Node is string) return null;
            foreach (var f in Node.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            {
                string found = State_Name(f.GetValue(Node), Path + "." + f.Name, State);
                if (found != null) return found;
            }
            return null;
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
