using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;
using Zuno.Data;
using Zuno.World;

namespace Window.World
{
    /// <summary>
    /// The game in its window with the world page's calls played by script, for the window tests of the world saves
    /// (the page's buttons are not pressed). The script taps the title once it stands, and its frames count from the
    /// first frame of play, so a call falls as far into play however long the start took. Its own options, the rest
    /// going to the window as usual:
    ///   --do save:SLOT@FRAME, --do load:SLOT@FRAME, --do delete:SLOT@FRAME
    ///   --kill-at FRAME   the process ends at once in that frame, as if it had been killed.
    ///   --kill-in-set-up  the process ends so in the main scene's set-up, once the world's load is behind it.
    ///   --end-at FRAME    the window closes in that frame, as when a player closes it.
    ///   --new-world WxH   a first start makes a nature world of that size (as the world page would ask).
    ///   --build FROM:TO   from that frame of play to that one a block is put down every frame in the sky above the player,
    ///                     and every 20th frame a ball, each ball said in the output as it is put down.
    ///   --count-balls     the first frame of play says how many balls the world holds.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            var rest = new List<string>();
            var script = new Script();
            for (int i = 0; i < args.Length; i++)
            {
                if (args[i] == "--do" && i + 1 < args.Length) script.Add(args[++i]);
                else if (args[i] == "--kill-at" && i + 1 < args.Length) script.kill_At = int.Parse(args[++i], CultureInfo.InvariantCulture);
                else if (args[i] == "--kill-in-set-up") script.kill_In_Set_Up = true;
                else if (args[i] == "--end-at" && i + 1 < args.Length) script.end_At = int.Parse(args[++i], CultureInfo.InvariantCulture);
                else if (args[i] == "--build" && i + 1 < args.Length)
                {
                    var ft = args[++i].Split(':');
                    script.build_From = int.Parse(ft[0], CultureInfo.InvariantCulture);
                    script.build_To = int.Parse(ft[1], CultureInfo.InvariantCulture);
                }
                else if (args[i] == "--count-balls") script.count_Balls = true;
                else if (args[i] == "--new-world" && i + 1 < args.Length)
                {
                    var wh = args[++i].Split('x');
                    script.new_Width = int.Parse(wh[0], CultureInfo.InvariantCulture);
                    script.new_Height = int.Parse(wh[1], CultureInfo.InvariantCulture);
                }
                else rest.Add(args[i]);
            }
            var options = DesktopOptions.FromCommandLine(rest.ToArray());
            var host = new DesktopHost(options);
            Boot.RegisterScenes();
            var obj = new SceneObject("World Script");
            obj.DontDestroyOnLoad();
            var c = obj.AddComponent<Script_Runner>();
            c.script = script;
            c.host = host;
            SceneManager.LoadScene(Boot.FirstScene);
            host.Run();
            Boot.Exit();
            return 0;
        }
    }

    public sealed class Script
    {
        public readonly List<(string what, int slot, int frame)> steps = new List<(string, int, int)>();
        public int kill_At = -1, end_At = -1, build_From = -1, build_To = -1;
        public bool count_Balls, kill_In_Set_Up;
        public int new_Width, new_Height;

        // "save:1@600"
        public void Add(string Step)
        {
            int colon = Step.IndexOf(':', StringComparison.Ordinal), at = Step.IndexOf('@', StringComparison.Ordinal);
            steps.Add((Step.Substring(0, colon), int.Parse(Step.Substring(colon + 1, at - colon - 1), CultureInfo.InvariantCulture),
                int.Parse(Step.Substring(at + 1), CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Plays the script's calls at their frames of play on whichever main scene is running then.</summary>
    public sealed class Script_Runner : Component
    {
        public Script script;
        public DesktopHost host;

        bool sized, tapped;
        // The frame play began in; its frames count from 1 there.
        int play_From = -1;

        public override void Update()
        {
            if (script.kill_In_Set_Up && In_Set_Up__Past_Load()) Kill("in the world's set-up");
            if (play_From < 0 && !Play_Begun()) return;
            int frame = Time.frameCount - play_From + 1;
            if (frame == script.kill_At) Kill("at frame " + frame);
            if (frame == script.end_At) Application.Quit();
            if (frame == 1 && script.count_Balls) Count_Balls();
            if (frame >= script.build_From && frame <= script.build_To) Build(frame - script.build_From);
            foreach (var (what, slot, at) in script.steps)
            {
                if (at != frame) continue;
                var main = SceneManager.FindObjectOfType<Main>();
                // A finished save or deletion leaves its slot page open; the script goes back to play first.
                if (main != null && (main.state == _State.menu._world.save || main.state == _State.menu._world.delete)) main.mag.ui.menu.Close(false);
                if (main == null || main.state != _State.gameplay.active)
                {
                    Log.Error("World script: not in play at frame " + frame + " for " + what);
                    continue;
                }
                var page = main.mag.ui.menu.world;
                page.worlds.slot.id_Select = slot;
                bool used = page.Slot__Exist__Check(slot);
                Log.Info("World script: " + what + " slot " + slot + " at frame " + frame);
                if (what == "save" && used) page.Input_Save_Confirm_Yes();
                else if (what == "save") page.Save_Start();
                else if (what == "load") page.Input_Load_Confirm_Yes();
                else if (what == "delete") page.Input_Delete_Confirm_Yes();
            }
        }

        static void Kill(string When)
        {
            Console.WriteLine("World script: killed " + When);
            Console.Out.Flush();
            System.Diagnostics.Process.GetCurrentProcess().Kill();
        }

        // The set-up has marked itself under way and loaded the world, and play has not begun.
        static bool In_Set_Up__Past_Load()
        {
            var main = SceneManager.FindObjectOfType<Main>();
            if (main?.mag?.init == null || main.state == _State.gameplay.active) return false;
            var init = main.mag.init;
            return init.step >= init._step.grid && init.step < init._step.end;
        }

        int balls;

        static int[] Ball_Kinds()
        {
            var g = _Objects.id._object.gacha_Ball;
            return new[] { g.red, g.yellow, g.green_A, g.blue_A };
        }

        // A block a frame in rows above the player, and a ball every 20th frame beside the player, a kind of four in turn.
        void Build(int Step)
        {
            var main = SceneManager.FindObjectOfType<Main>();
            if (main == null || main.state != _State.gameplay.active) return;
            var mag = main.mag;
            var p = mag.player.phy.position.tile;
            int w = mag.tile.world_Size.width;
            mag.tile.change.Add(new Vector2(Step % w, (int)p.y + 8 + Step / w), _Tile.id.nature.element.land.plane.stone, "");
            if (Step % 20 != 0) return;
            var kinds = Ball_Kinds();
            mag.objects.Add_Gacha_Ball(kinds[balls % kinds.Length], new Vector2(p.x, p.y + 2), 0);
            balls++;
            Console.WriteLine("World script: balls put down " + balls.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }

        void Count_Balls()
        {
            var main = SceneManager.FindObjectOfType<Main>();
            int n = 0;
            foreach (int k in Ball_Kinds()) n += main.mag.objects.kinds[k].objects.Count;
            Log.Info("World script: the world holds " + n.ToString(CultureInfo.InvariantCulture) + " balls");
        }

        // Before play: the title tapped once it stands, the new world's size chosen there first; then whether play has begun.
        bool Play_Begun()
        {
            // The size is chosen on the title, before the tap that makes the first world.
            if (!sized && script.new_Width > 0 && SceneManager.ActiveSceneName == "Title")
            {
                sized = true;
                var page = UI__Menu__World.New__Page(null);
                Global.world.terrain = page._terrain.id.nature;
                Global.world.geology = page._geology.id.grass.light;
                Global.world.size.width = script.new_Width;
                Global.world.size.height = script.new_Height;
                Global.world.size.is_Select = true;
            }
            var title = SceneManager.FindObjectOfType<Title>();
            if (!tapped && title != null && title.state == title.__state.stay)
            {
                tapped = true;
                host.Options.Taps.Add(new ScriptedTap { X = Screen.width / 2, Y = Screen.height / 2, Frame = Time.frameCount + 2 });
            }
            var main = SceneManager.FindObjectOfType<Main>();
            if (main == null || main.state != _State.gameplay.active) return false;
            play_From = Time.frameCount;
            return true;
        }
    }
}
