using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// The main scene's sounds: one method per named sound over the sound engine, sounds named by id (also those other
    /// players send), the relay of the player's sounds to the room, and the ambient loops and music.
    /// </summary>
    public sealed partial class Sound__Manager : MyBehaviour
    {
        public Manager mag;
        public Sound__Volume volume = new Sound__Volume();
        public readonly Fade_Time fade_Time;
        public readonly Loop_Flag _field_Morning, _field_Night, _city_Morning, _city_Night, _desert, _river;
        public readonly _Rain _rain;
        public readonly _Fly _fly;
        public readonly _Watering _watering;
        public readonly _Bicycle_Wheel _bicycle_Wheel;
        public readonly _Door_Bell _door_Bell;
        public readonly _Umberlla _umberlla;
        public readonly _Whistle _whistle;
        public readonly _Car_Horn _car_Horn;

        public sealed class Fade_Time { public readonly float standard = 0.5f, _in = 0.5f, _out = 1f; }
        public sealed class Loop_Flag { public bool active; }
        public sealed class _Rain { public readonly Loop_Flag small = new Loop_Flag(), large = new Loop_Flag(); }
        public sealed class _Fly { public readonly float loop_Time = 0.15f; }
        public sealed class _Watering { public readonly float fade_In = 0.5f; }
        public sealed class _Bicycle_Wheel { public readonly float fade_Out = 0.25f; }
        public sealed class _Door_Bell { public readonly int offset = 10; }
        public sealed class _Umberlla { public readonly Loop_Flag rain = new Loop_Flag(); }
        public sealed class _Whistle { public readonly float fade = 0.25f; }
        public sealed class _Car_Horn { public readonly int offset = 10; }

        /// <summary>
        /// The sound ids this manager was asked to play, and to stop, oldest first (the last few thousand): one entry per
        /// request, by id or by cue, also when it was then dropped off screen or behind a silenced instrument.
        /// </summary>
        public readonly List<int> played = new List<int>(record_Limit), stopped = new List<int>(record_Limit);
        const int record_Limit = 4096;
        // Above 0 while a request by id is carried out, so its cue does not count it again.
        int requests;

        public Sound__Manager()
        {
            fade_Time = new Fade_Time();
            _field_Morning = new Loop_Flag();
            _field_Night = new Loop_Flag();
            _city_Morning = new Loop_Flag();
            _city_Night = new Loop_Flag();
            _desert = new Loop_Flag();
            _river = new Loop_Flag();
            _rain = new _Rain();
            _fly = new _Fly();
            _watering = new _Watering();
            _bicycle_Wheel = new _Bicycle_Wheel();
            _door_Bell = new _Door_Bell();
            _umberlla = new _Umberlla();
            _whistle = new _Whistle();
            _car_Horn = new _Car_Horn();
        }

        static _Sound._Id.Se Se => _Sound._id.se;

        /// <summary>Once the main scene is set up: every ambient loop at its full level.</summary>
        public void Init() => Background__Volume_Change(1f);

        // ---- play and stop modes ----

        void Note(List<int> Record, int Id)
        {
            if (requests > 0) return;
            if (Record.Count >= record_Limit) Record.RemoveRange(0, record_Limit / 2);
            Record.Add(Id);
        }

        void Once(int Id, float Volume) { Note(played, Id); _Sound.Play(Id, Volume, false); }
        void Free_Loop(int Id, float Volume) { Note(played, Id); _Sound.Play(Id, Volume, true); }
        void Channel_0(int Id, float Volume) { Note(played, Id); _Sound.Play(Id, 0, Volume, false); }
        void Channel_0_Loop(int Id, float Volume) { Note(played, Id); _Sound.Play(Id, 0, Volume, true); }
        void Retrigger(int Id, float Volume, float Time_) { Note(played, Id); _Sound.Play_Loop(Id, 0, Volume, Time_); }
        void Fade_In_Loop(int Id, float Volume, float Time_) { Note(played, Id); _Sound.Play__Audio__Fade_In__Loop(Id, 0, Time_, Volume); }

        void Fade_Out(int Id, float Time_) { Note(stopped, Id); _Sound.Fade__Volume_Current(Id, 0, Time_, 0, true); }
        void Fade_All_From_Cue(int Id, float Volume, float Time_) { Note(stopped, Id); _Sound.Fade(Id, Time_, Volume, 0, true); }
        void Fade_0_From_Cue(int Id, float Volume, float Time_) { Note(stopped, Id); _Sound.Fade(Id, 0, Time_, Volume, 0, true); }
        void Hard_Stop(int Id) { Note(stopped, Id); _Sound.Stop(Id); }

        // ---- by id ----

        public void Play(int Id) => Play_(Id);

        public void Play(int Id, Vector2 Position_World) => Play(Id, Position_World, display_Offset_Standard);

        /// <summary>Plays only when the point is on screen around the player, within Offset tiles; off screen it is dropped.</summary>
        public void Play(int Id, Vector2 Position_World, int Offset)
        {
            if (mag?.camera != null && mag.camera.Term__Display(Position_World, Offset)) Play_(Id);
            else Note(played, Id);
        }

        /// <summary>Plays here when on screen and sends the same to the other players, each hearing it on their own screen.</summary>
        public void Play__Send(int Id, Vector2 Position_World, int Offset)
        {
            Play(Id, Position_World, Offset);
            mag?.passage?.Sound(Id, Position_World, Offset);
        }

        // While an open instrument has its world sound off, only the instruments are heard.
        bool Term__Gate() => mag?.ui?.gameplay == null || mag.ui.gameplay.Term__Instrument__Sound();

        /// <summary>Plays the cue of a sound id.</summary>
        public void Play_(int Id)
        {
            Note(played, Id);
            requests++;
            Play__Cue(Id);
            requests--;
        }

        void Play__Cue(int Id)
        {
            if (Term__Gate() && Id >= 0 && Id < _Sound._id.number && Term__Grouped(Id))
            {
                Cues_By_Id()[Id]?.Invoke(Id);
                return;
            }
            if (Term__Piano(Id)) Piano(Id);
            else if (Term__Vibraphone(Id)) Vibraphone(Id);
            else if (Term__Drum_Kit(Id)) Drum_Kit(Id);
            else if (Term__Trumpet(Id)) Trumpet(Id);
            else if (Id == Se.temple_Bell) Temple_Bell();
            else if (Id == Se.temple_Block) Temple_Block();
            else if (Id == Se.taiko.dong) Taiko__Dong();
            else if (Id == Se.taiko.ka) Taiko__Ka();
        }

        bool Term__Grouped(int Id) =>
            Term__System(Id) || Term__Gameplay(Id) || Term__Background(Id) || Term__Player(Id) || Term__Handheld(Id)
            || Term__Tile(Id) || Term__Objects(Id) || Term__Table_Game(Id);

        static bool In(int Id, int First, int Last) => First <= Id && Id <= Last;

        public bool Term__System(int Id) => In(Id, Se.tap, Se.notification);
        public bool Term__Gameplay(int Id) => In(Id, Se.tile_Add, Se.tile_Break);
        public bool Term__Background(int Id) => In(Id, Se.rain_Small, Se.thunder);
        public bool Term__Player(int Id) => In(Id, Se.footstep.grass._1, Se.lava_Inside);
        public bool Term__Handheld(int Id) => In(Id, Se.drink, Se.bubble_Pop);
        public bool Term__Tile(int Id) => In(Id, Se.fire_Ignite, Se.treasure_Box);
        public bool Term__Objects(int Id) => In(Id, Se.ball, Se.shell_Impact);
        public bool Term__Table_Game(int Id) => In(Id, Se.crocodile_Dentist.tooth, Se.crocodile_Dentist.open);
        public bool Term__Piano(int Id) => In(Id, Se.piano.self.a_3, Se.piano.other.g_5_Sharp);
        public bool Term__Vibraphone(int Id) => In(Id, Se.vibraphone.self.a_2, Se.vibraphone.other.g_4);
        public bool Term__Drum_Kit(int Id) => In(Id, Se.drum_Kit.self.crash, Se.drum_Kit.other.tom_Small);
        public bool Term__Trumpet(int Id) => In(Id, Se.trumpet.self.a_3, Se.trumpet.other.g_4);
        public bool Term__Clapping(int Id) => Se.clappings.Length > 0 && In(Id, Se.clappings[0], Se.clappings[Se.clappings.Length - 1]);
        public bool Term__Car__Horn(int Id) => In(Id, Se.car.horn.self, Se.car.horn.other);
        public bool Term__Piss(int Id) => In(Id, Se.piss.self, Se.piss.other);
        public bool Term__Watering(int Id) => In(Id, Se.watering.self, Se.watering.other);
        public bool Term__Whistle(int Id) => In(Id, Se.whistle.self, Se.whistle.other);

        /// <summary>Stops a sustained sound by id: a pee, a watering can, a whistle or a note; anything else is ignored.</summary>
        public void Stop(int Id)
        {
            Note(stopped, Id);
            requests++;
            Stop__Cue(Id);
            requests--;
        }

        void Stop__Cue(int Id)
        {
            if (Term__Piss(Id)) Piss__Stop(Id);
            else if (Term__Watering(Id)) Watering__Stop(Id);
            else if (Term__Whistle(Id)) Whistle__Stop(Id);
            else if (Term__Piano(Id)) Piano__Stop(Id);
            else if (Term__Vibraphone(Id)) Vibraphone__Stop(Id);
            else if (Term__Trumpet(Id)) Trumpet__Stop(Id);
        }

        // ---- footsteps ----

        /// <summary>Plays a step of the pair Id_1 opens when Id is that pair's first sound; false for any other pair.</summary>
        public bool Term__Footstep__Play(int Id, int Step, int Id_1, int Id_2, Physics__Manager.Physics Phy)
        {
            if (Id != Id_1) return false;
            Footstep(Step, Id_1, Id_2, Phy);
            return true;
        }

        /// <summary>Step 0 the first sound of the pair, step 1 the second, at the body; any other step nothing.</summary>
        public void Footstep(int Step, int Id_1, int Id_2, Physics__Manager.Physics Phy)
        {
            if (Step == 0) Play(Id_1, Phy.position.world);
            else if (Step == 1) Play(Id_2, Phy.position.world);
        }

        // ---- what other players send ----

        // A peer names only what it may make here: an id of the table, never one this player's own sustained sounds
        // use, and no loop that only this player's own code would stop.
        bool Term__Receive(int Id, string What)
        {
            string why = null;
            if (Id < 0 || Id >= _Sound._id.number) why = "it is not a sound";
            else if (Term__Self(Id)) why = "it is one of this player's own sounds";
            else if (Term__Loop__Local(Id)) why = "it is a loop only its maker can stop";
            if (why == null) return true;
            Peer__Warning.Write("sound", "A received " + What + " of sound " + Id.As_Data() + " was dropped: " + why + ".");
            return false;
        }

        bool Term__Self(int Id)
        {
            var s = Se;
            if (Id == s.piss.self || Id == s.watering.self || Id == s.whistle.self || Id == s.car.horn.self) return true;
            return In(Id, s.piano.self.a_3, s.piano.self.g_5_Sharp) || In(Id, s.vibraphone.self.a_2, s.vibraphone.self.g_4)
                || In(Id, s.drum_Kit.self.crash, s.drum_Kit.self.tom_Small) || In(Id, s.trumpet.self.a_3, s.trumpet.self.g_4);
        }

        static bool Term__Loop__Local(int Id)
        {
            var s = Se;
            return Id == s.fly || Id == s.water_Inside || Id == s.lava_Inside || Id == s.bicycle.wheel
                || Id == s.motorcycle.idle || Id == s.motorcycle.normal || Id == s.motorcycle.turbo
                || Id == s.car.idle || Id == s.car.normal || Id == s.car.turbo
                || Id == s.fire_Burn || Id == s.fan || Id == s.cooker || Id == s.microwave || Id == s.exhaust_Fan || Id == s.gear;
        }

        static bool Parse(string Text, out int Value) => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out Value);

        /// <summary>common.sound.play: the id alone, played without a place.</summary>
        public void Play__Receive(string Data)
        {
            if (!Parse((Data ?? "").Trim(), out int id)) { Peer__Warning.Write("sound", "A received sound " + Log.Quote(Data) + " was dropped: it is not a number."); return; }
            if (Term__Receive(id, "sound")) Play_(id);
        }

        /// <summary>common.sound.play_Position: id, x, y and margin joined by '¦', heard when on this player's screen.</summary>
        public void Play_Position__Receive(string Data)
        {
            var f = (Data ?? "").Split('¦');
            if (f.Length != 4 || !Parse(f[0], out int id) || !Parse(f[3], out int offset)
                || !float.TryParse(f[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
                || !float.TryParse(f[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
            {
                Peer__Warning.Write("sound", "A received sound " + Log.Quote(Data) + " was dropped: it is not an id, a place and a margin joined by '¦'.");
                return;
            }
            if (!float.IsFinite(x) || !float.IsFinite(y))
            {
                Peer__Warning.Write("sound", "A received sound " + Log.Quote(Data) + " was dropped: its place is not a number.");
                return;
            }
            if (!Term__Receive(id, "sound")) return;
            // A peer's margin may widen the screen a little, not make a sound heard across the world.
            Play(id, new Vector2(x, y), offset < 0 ? 0 : offset > max_Received_Offset ? max_Received_Offset : offset);
        }

        const int max_Received_Offset = 10;

        /// <summary>common.sound.stop: the id of another player's sustained sound.</summary>
        public void Stop__Receive(string Data)
        {
            if (!Parse((Data ?? "").Trim(), out int id)) { Peer__Warning.Write("sound", "A received sound stop " + Log.Quote(Data) + " was dropped: it is not a number."); return; }
            if (Term__Receive(id, "sound stop")) Stop(id);
        }

    }
}
