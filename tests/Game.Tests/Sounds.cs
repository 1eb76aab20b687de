using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests
{
    /// <summary>
    /// What the game's sound did, read back: the ids the cue layer asked to start and stop, the positioned sounds it
    /// gave the room, and what the recording sound output under the engine was handed.
    /// </summary>
    public static class Sounds
    {
        public struct Sent { public int id; public Vector2 position; public int margin; }

        /// <summary>The output every game test runs on (the fixture puts it in place).</summary>
        public static RecordingAudioDevice Device => Audio.Device as RecordingAudioDevice;

        /// <summary>The sound engine started as the boot starts it: every id numbered, its clip bound, the standby channels made.</summary>
        public static _Sound Engine_Start()
        {
            var s = new SceneObject("Boot Sound").AddComponent<_Sound>();
            s.root = new SceneObject("Sound");
            s.audio_Template = _Sound.Template__Channel();
            s.Clips__Load();
            for (int i = 0; i < 10 && _Sound._init.step < 2; i++) s.Init();
            return s;
        }

        public static int Times(this List<int> Record, int Id)
        {
            int n = 0;
            foreach (int i in Record) if (i == Id) n++;
            return n;
        }

        /// <summary>The record without the ids not asked about, in order.</summary>
        public static int[] Only(this List<int> Record, params int[] Ids)
        {
            var list = new List<int>();
            foreach (int i in Record) if (System.Array.IndexOf(Ids, i) >= 0) list.Add(i);
            return list.ToArray();
        }

        public static int Taps(this Sound__Manager S) => S.played.Times(_Sound._id.se.tap);

        /// <summary>The positioned sounds the player's game gave the room, oldest first.</summary>
        public static List<Sent> Sent_To_Room(this Manager Mag)
        {
            var list = new List<Sent>();
            foreach (var c in Room.Calls(Mag))
                if (c.name == "Sound" && c.method == Mag.multi.world.method.common.sound.play_Position) list.Add(new Sent { id = c.a, position = c.position, margin = c.b });
            return list;
        }

        /// <summary>Forgets the positioned sounds sent so far; a device playing alone hosts a room from here on, as only a room hears them.</summary>
        public static void Sent_Clear(this Manager Mag)
        {
            Room.Relay(Mag).calls.RemoveAll(c => c.method == Mag.multi.world.method.common.sound.play_Position);
            Room.Enter(Mag);
        }

        /// <summary>How often the output started a slot's clip (any sound id bound to it).</summary>
        public static int Starts(string Slot)
        {
            int n = 0;
            var d = Device;
            if (d == null) return 0;
            foreach (var e in d.log) if (e.kind == RecordingAudioDevice.Kind.Play && e.clip == _Sound.clip_Folder + Slot) n++;
            return n;
        }
    }
}
