using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Sound
{
    /// <summary>
    /// The real game in a window with its sound handed to the desktop output through a recorder, played through by a
    /// script: the title and its tap, play with music and the backdrop's sound, the night coming, rain outside and
    /// indoors, walking from grass onto stone, the volume settings, and another player's sounds arriving through the
    /// room. After each step it prints what is playing and what started, and keeps a picture.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            var options = DesktopOptions.FromCommandLine(args);
            string shots = Environment.GetEnvironmentVariable("ZUNO_SOUND_SHOTS") ?? "sound";
            var host = new DesktopHost(options);
            GameRandom.Seed(7);
            Boot.RegisterScenes();
            var obj = new SceneObject("Sound Script");
            obj.DontDestroyOnLoad();
            var s = obj.AddComponent<Script>();
            s.host = host;
            s.folder = shots;
            SceneManager.LoadScene(Boot.FirstScene);
            host.Run();
            return s.failed ? 2 : 0;
        }
    }

    public sealed class Script : Component
    {
        public DesktopHost host;
        public string folder;
        public bool failed;
        RecordingAudioDevice rec;
        int title_Ready = -1, tap_At = -1, main_At = -1, log_Mark;
        Manager mag;
        readonly List<(int at, string name, Action act)> steps = new List<(int, string, Action)>();
        readonly Dictionary<int, string> names = new Dictionary<int, string>();
        int wall = -1;

        static _Sound._Id.Se Se => _Sound._id.se;

        public override void Update()
        {
            // The recorder goes in before anything plays: everything the game hands the output passes through it.
            if (rec == null)
            {
                rec = new RecordingAudioDevice(Audio.Device);
                Audio.Device = rec;
                Directory.CreateDirectory(folder);
            }
            try { Run(); }
            catch (Exception e) { failed = true; Log.Error("Sound script failed: " + e); Application.Quit(); }
        }

        void Run()
        {
            int frame = Time.frameCount;
            var title = SceneManager.FindObjectOfType<Title>();
            if (title != null && title_Ready < 0 && title.state == title.__state.stay && Playing("audio_Bgm_Title"))
            {
                title_Ready = frame;
                Report("title");
                Shot("01_title");
                // A tap in the middle of the screen, two frames on.
                tap_At = frame + 2;
                host.Options.Taps.Add(new ScriptedTap { X = Screen.width / 2, Y = Screen.height / 2, Frame = tap_At });
            }
            if (tap_At > 0 && frame == tap_At + 12) Report("title fading");
            if (tap_At > 0 && frame == tap_At + 40) { Report("title tapped"); Shot("02_title_tapped"); }

            var main = SceneManager.FindObjectOfType<Main>();
            if (main_At < 0)
            {
                if (main == null || main.state != _State.gameplay.active || main.mag.startup == null || main.mag.startup.active) return;
                mag = main.mag;
                main_At = frame;
                Build();
            }
            int t = frame - main_At;
            foreach (var s in steps)
                if (s.at == t) s.act();
        }

        void At(int T, string Name, Action Act) => steps.Add((T, Name, Act));

        void Build()
        {
            Names(_Sound._id, "");
            var bg = mag.bg;
            var ply = mag.player;
            // A forest by morning in sunshine: the countryside's morning loop under the music.
            At(0, "world", () =>
            {
                bg.bg.Change(Background__Bg._id.forest);
                bg.period.Change(Background__Period._id.morning);
                bg.weather.Change(Background__Weather._id.sunshine);
            });
            At(60, "play", () => { Report("play"); Shot("03_play"); });
            At(90, "night", () => { Mark(); bg.period.Change(Background__Period._id.night); });
            At(96, "dusk", () => Report("dusk"));
            At(140, "night", () => { Report("night"); Shot("04_night"); });
            At(160, "rain", () => bg.weather.Change(Background__Weather._id.rain));
            At(200, "rain", () => { Report("rain"); Shot("05_rain"); });
            At(210, "indoors", () => Walls(true));
            At(260, "indoors", () => { Report("indoors"); Shot("06_indoors"); });
            At(270, "outdoors", () => { Walls(false); bg.weather.Change(Background__Weather._id.sunshine); });

            // Walking right along a strip laid in front of the player: grass first, then stone.
            At(300, "path", Path);
            At(330, "walk", () =>
            {
                Mark();
                host.Options.Keys.Add(new ScriptedKey { Key = Key.Right, From = Time.frameCount + 1, To = Time.frameCount + 170 });
            });
            At(505, "walked", () => { Report("walked"); Shot("07_walked"); });

            // The settings page's sliders: the music full, the ambience off, each heard at once.
            At(520, "settings before", () => Report("settings before"));
            At(521, "settings", () =>
            {
                var v = Global.setting.sound.volume;
                v.music = 10;
                _Sound.Setting_Refresh_Music();
                v.noise = 0;
                _Sound.Setting_Refresh_Noise();
                Report("settings");
                v.music = v.noise = 5;
                _Sound.Setting_Refresh_Music();
                _Sound.Setting_Refresh_Noise();
            });

            // Another player in the room, standing beside this one.
            Guest__Main friend = null;
            At(540, "room", () =>
            {
                mag.multi.__network.state = mag.multi.__network._state.client;
                friend = new Guest__Main { name = "FRIEND", state = mag.character.state._id.idle.standard, mag = mag };
                friend.physics.mag = mag;
                friend.physics.Init(ply.phy.position.world + new Vector2(24f, 0f), MyBehaviour.left);
                mag.guest.guests.Add(friend);
                Mark();
            });
            // What the friend's game sends, as this game's own player makes it: a jump (its state, synced every frame),
            // a piano note and a whistle (their other ids), and the car's and motorcycle's engine loops.
            At(550, "friend jumps", () => host.Options.Keys.Add(new ScriptedKey { Key = Key.Space, From = Time.frameCount + 1, To = Time.frameCount + 3 }));
            for (int f = 551; f < 600; f++)
                At(f, "friend sync", () => Friend(mag.multi.world.method.common.guest.state, ply.state.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            At(600, "friend plays", () =>
            {
                var p = friend.phy.position.world;
                int at = mag.multi.world.method.common.sound.play_Position;
                void Play(int Id, int Offset) => Friend(at, mag.multi.common__Transfer.Sound__Play__Position__Send(Id, p, Offset));
                Play(Se.piano.other.c_4, MyBehaviour.display_Offset_Standard);
                Play(Se.whistle.other, MyBehaviour.display_Offset_Standard);
                Play(Se.car.idle, MyBehaviour.display_Offset_Standard);
                Play(Se.motorcycle.normal, MyBehaviour.display_Offset_Standard);
                Play(Se.car.horn.other, mag.sound._car_Horn.offset);
                Play(Se.car.horn.self, mag.sound._car_Horn.offset);
            });
            At(640, "room", () => { Report("room"); Shot("08_room"); });
            At(660, "end", () => { Console.Out.Flush(); Application.Quit(); });
        }

        // A message of the friend's game, as the room hands it to this one.
        void Friend(int Method, string Data) => mag.multi.world.transfer.Receive(Method, "FRIEND", Data);

        // ---- what the script builds ----

        int Wallpaper()
        {
            for (int i = 0; i < _Tile.tiles.Length; i++)
                if (_Tile.Term_Slot_Type_All(i, _Tile.slot_Type.home.wallpaper)) return i;
            throw new InvalidOperationException("no wallpaper tile");
        }

        // A wall behind the player, as building one in the world does: the player stands indoors.
        void Walls(bool Put)
        {
            if (wall < 0) wall = Wallpaper();
            var ply = mag.player;
            var at = mag.physics.Position_Offset_Tile(ply.phy, ply.phy.collider.middle, 1, 1);
            for (int dx = -2; dx <= 2; dx++)
                for (int dy = -1; dy <= 2; dy++)
                {
                    var p = new Vector2(mag.tile.X__Loop((int)at.x + dx), at.y + dy);
                    if (Put) mag.tile.change.Add(p, wall, "");
                    else mag.tile.change.Remove(p, _Tile.tiles[wall].depth);
                }
        }

        void Path()
        {
            var ply = mag.player;
            var land = _Tile.id.nature.element.land.plane;
            int px = (int)MathF.Floor(ply.phy.position.world.x / 16f), ground = (int)MathF.Floor(ply.phy.position.world.y / 16f) - 1;
            for (int c = -1; c < 30; c++)
            {
                int x = mag.tile.X__Loop(px + c);
                for (int y = ground + 1; y <= ground + 4; y++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (mag.tile.tiles[x, y, d].id != _Tile.id.empty) mag.tile.change.Remove(new Vector2(x, y), d);
                int kind = c < 12 ? land.grass.light : land.volcano;
                for (int y = ground - 1; y <= ground; y++)
                {
                    int front = _Tile.tiles[kind].depth;
                    if (mag.tile.tiles[x, y, front].id != kind)
                    {
                        if (mag.tile.tiles[x, y, front].id != _Tile.id.empty) mag.tile.change.Remove(new Vector2(x, y), front);
                        mag.tile.change.Add(new Vector2(x, y), kind, "");
                    }
                }
            }
        }

        // ---- what is heard ----

        bool Playing(string Slot) => rec.Playing().Any(v => v.clip_Name == _Sound.clip_Folder + Slot);

        void Mark() { log_Mark = rec.log.Count; mag?.sound.played.Clear(); }

        static string Slot(string Clip) => Clip.StartsWith(_Sound.clip_Folder, StringComparison.Ordinal) ? Clip.Substring(_Sound.clip_Folder.Length) : Clip;

        /// <summary>One line per step: what plays now with its volume, what started since the mark, and the ids asked for.</summary>
        void Report(string Step)
        {
            var ci = CultureInfo.InvariantCulture;
            var playing = rec.Playing().Select(v => Slot(v.clip_Name) + "@" + v.volume.ToString("0.000", ci));
            var started = new List<string>();
            for (int i = Math.Min(log_Mark, rec.log.Count); i < rec.log.Count; i++)
                if (rec.log[i].kind == RecordingAudioDevice.Kind.Play) started.Add(Slot(rec.log[i].clip));
            var ids = mag == null ? new List<string>() : mag.sound.played.Select(i => names.TryGetValue(i, out var n) ? n : i.ToString(ci)).ToList();
            Console.WriteLine("STEP " + Step + " | playing " + string.Join(" ", playing) + " | started " + string.Join(" ", started) + " | ids " + string.Join(" ", ids));
            log_Mark = rec.log.Count;
            mag?.sound.played.Clear();
        }

        void Shot(string Name) => host.RequestScreenshot(System.IO.Path.Combine(folder, Name + ".png"));

        // The sound ids by their path, for the report.
        void Names(object Node, string Path)
        {
            foreach (var f in Node.GetType().GetFields())
            {
                string p = Path.Length == 0 ? f.Name : Path + "." + f.Name;
                var v = f.GetValue(Node);
                if (f.FieldType == typeof(int) && f.Name != "number") names[(int)v] = p;
                else if (f.FieldType == typeof(int[])) { var a = (int[])v; for (int i = 0; i < a.Length; i++) names[a[i]] = p + "[" + i + "]"; }
                else if (v != null && f.FieldType.IsClass && f.FieldType.DeclaringType != null && (f.FieldType.Namespace ?? "").StartsWith("Zuno.", System.StringComparison.Ordinal)) Names(v, p);
            }
        }
    }
}
