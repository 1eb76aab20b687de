using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game, with a small frame house, a red torii and a tiled Japanese roof built in the sky above the
    /// player once play has begun, through the same placing calls a tap makes, so a screenshot shows the shell pieces
    /// joined; later the house page's wall is chosen into the toolbar through the tile menu.
    /// </summary>
    public static class ShellHouse
    {
        // The same first world every run, so what the checks look at does not depend on the draw of the generator.
        public static int Run(string[] args) => Footprints.Run_Game(args, "Shell House", (host, driver) => driver.AddComponent<Driver>().host = host);

        /// <summary>The frame on which the wall piece is chosen through the tile menu, for the test's tap after it.</summary>
        public const int Wall_Frame = 1200;

        /// <summary>
        /// True once, on the thirtieth frame of play: the count starts once the player has come down where the world
        /// put it, so pieces built then stand beside where the player stands.
        /// </summary>
        public static bool Thirtieth_Frame_Of_Play(ref int Playing, out Manager Mag)
        {
            Mag = null;
            if (SceneManager.ActiveSceneName != "Main") return false;
            Mag = SceneManager.FindObjectOfType<Manager>();
            if (Mag?.main == null || Mag.tile?.tiles == null || !Mag.main.Term__State(_State.gameplay.active)) return false;
            if (Playing == 0 && !Mag.player.phy.contact.bottom) return false;
            return ++Playing == 30;
        }

        sealed class Driver : Component
        {
            public DesktopHost host;
            int playing;
            Manager mag;
            readonly System.Collections.Generic.Stack<System.Collections.IEnumerator> script = new System.Collections.Generic.Stack<System.Collections.IEnumerator>();

            public override void Update()
            {
                Step();
                if (Time.frameCount == Wall_Frame && mag != null) script.Push(Pick_Wall());
                if (!Thirtieth_Frame_Of_Play(ref playing, out mag)) return;
                var p = mag.player.phy.position.tile;
                int x = (int)p.x, y = (int)p.y + 3;
                House(x - 10, y);
                Torii(x - 1, y);
                Pavilion(x + 4, y);
                mag.graphic.Refresh_Now();
            }

            void Step()
            {
                while (script.Count > 0)
                {
                    var top = script.Peek();
                    if (!top.MoveNext()) { script.Pop(); continue; }
                    if (top.Current is System.Collections.IEnumerator inner) { script.Push(inner); continue; }
                    break;
                }
            }

            // The house page's wall into the first toolbar slot, through the tile menu as a player picks it.
            System.Collections.IEnumerator Pick_Wall()
            {
                var bar = mag.ui.gameplay.toolbar;
                int wall = _Tile.id.home.frame.brown_B.vertical;
                if (bar.slots[0].tile_id != _Tile.id.empty && bar.slot.id.select != 0) yield return Menu_Taps.Tap(host, mag, bar.slot_Objs[0]);
                yield return Menu_Taps.Tap(host, mag, bar.slot_Objs[0]);
                yield return Menu_Taps.Tile(host, mag, wall);
                bool ok = bar.slots[0].tile_id == wall && bar.slot.id.select == 0 && mag.main.Term__State(_State.gameplay.active);
                Log.Info("probe: wall-picked " + (ok ? "ok" : "FAIL") + " slot=" + bar.slots[0].tile_id + " at frame " + Time.frameCount);
            }

            void Put(int X, int Y, int Id) => mag.tile.change.Add(new Vector2(mag.tile.X__Loop(X), Y), Id, "");

            // A frame house on its own floor: walls, a ceiling and a gabled roof; wallpaper, a batten rail, a door,
            // a window and a curtain inside.
            void House(int L, int Y)
            {
                var f = _Tile.id.home.frame;
                int r = L + 5;
                for (int x = L; x <= r; x++) Put(x, Y - 1, f.brown_B.floor.top);
                for (int y = Y; y < Y + 3; y++)
                {
                    Put(L, y, f.brown_B.vertical);
                    Put(r, y, f.brown_B.vertical);
                }
                for (int x = L; x <= r; x++) Put(x, Y + 3, f.brown_B.floor.top);
                var roof = f.red._3.horizontal;
                for (int k = 0; k < 3; k++)
                {
                    Put(L + k, Y + 4 + k, roof.slope.left);
                    Put(r - k, Y + 4 + k, roof.slope.right);
                    for (int x = L + k + 1; x < r - k; x++) Put(x, Y + 4 + k, roof.plane);
                }
                var paper = _Tile.id.home.wallpaper;
                for (int x = L + 1; x < r; x++)
                {
                    Put(x, Y, paper.rhombus.yellow._2);
                    Put(x, Y + 1, paper.rhombus.yellow._2);
                    if (x < r - 1) Put(x, Y + 2, paper.batten.horizontal.brown_B._3);
                }
                Put(L + 1, Y, _Tile.id.home.door.standard.a.brown_B_Light);
                Put(L + 3, Y + 1, _Tile.id.home.window._window.vertical_Handle);
                Put(L + 4, Y + 2, _Tile.id.home.curtain.red._2.open);
            }

            // A red torii: feet, two columns, the beam through them and the top bar over it.
            void Torii(int L, int Y)
            {
                var t = _Tile.id.japanese.frame.torii;
                int r = L + 2;
                Put(L, Y - 1, t.foot_Black);
                Put(r, Y - 1, t.foot_Black);
                for (int y = Y; y < Y + 4; y++)
                {
                    Put(L, y, t.red.column);
                    Put(r, y, t.red.column);
                }
                for (int x = L - 1; x <= r + 1; x += 2) Put(x, Y + 2, t.red.beam);
                for (int x = L - 1; x <= r + 1; x++) Put(x, Y + 4, t.red.top.black);
            }

            // A tiled roof on two posts.
            void Pavilion(int L, int Y)
            {
                var j = _Tile.id.japanese.frame;
                var roof = j.roof.tile.standard.black;
                int r = L + 4;
                for (int y = Y; y < Y + 3; y++)
                {
                    Put(L, y, j.torii.brown_A.column);
                    Put(r, y, j.torii.brown_A.column);
                }
                for (int k = 0; k < 3; k++)
                {
                    Put(L - 1 + k, Y + 3 + k, roof.slope_Left);
                    Put(r + 1 - k, Y + 3 + k, roof.slope_Right);
                    for (int x = L + k; x <= r - k; x++) Put(x, Y + 3 + k, roof.plane);
                }
            }
        }
    }
}
