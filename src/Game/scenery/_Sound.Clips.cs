using System.Collections.Generic;
using System.Reflection;
using Engine;
using Protocol;

namespace Zuno.Scenery
{
    // The clips the boot scene reads from the assets. The slots, and the binding of every sound id to its slot and
    // channel, are made from the clip table (assets-src/sound_clips.txt).
    public sealed partial class _Sound
    {
        /// <summary>The clapping clips; each is one sound id, so their number is a constant every player's game shares.</summary>
        public const int clapping_Number = 3;
        /// <summary>Where the clips lie below the assets.</summary>
        public const string clip_Folder = "Sound/";

        public Clip[] audio_Se_Clappings = new Clip[0];

        public static readonly _Audios _audios = new _Audios();

        public sealed class _Audios
        {
            public readonly Standby standby = new Standby();
            public readonly Standard standard = new Standard();
            public sealed class Standby { public readonly string obj_Name = "Standby"; public readonly int init_Number = 1; }
            public sealed class Standard { public readonly string obj_Name = "Standard"; public readonly int init_Number = 0; }
        }

        public static void Init__Audio__Set(int Id, Clip Audio_Clip, string Name, int Init_Number, int Type)
        {
            if (Id < 0 || Id >= _audio.Length) return;
            var a = _audio[Id];
            a.audio_Clip = Audio_Clip;
            a.obj_Name = Name;
            a.init_Number = Init_Number;
            a.type = Type;
        }

        public static void Init__Audio__Sets(int[] Ids, Clip[] Audio_Clips, string Name, int Init_Number, int Type)
        {
            for (int i = 0; i < Ids.Length; i++) Init__Audio__Set(Ids[i], Audio_Clips != null && i < Audio_Clips.Length ? Audio_Clips[i] : null, Name, Init_Number, Type);
        }

        static int Type_Of(int Id) =>
            Id <= types[_type.bgm, _type.end] ? _type.bgm : Id >= types[_type.noise, _type.start] ? _type.noise : _type.se;

        static void Standby(int Id, Clip C) => Init__Audio__Set(Id, C, _audios.standby.obj_Name, _audios.standby.init_Number, Type_Of(Id));
        static void Standard(int Id, Clip C) => Init__Audio__Set(Id, C, _audios.standard.obj_Name, _audios.standard.init_Number, Type_Of(Id));

        // ---- the clips from the assets ----

        /// <summary>
        /// A slot's sound: its file is read with the boot scene and decoded ahead a slice a frame (decoding every clip
        /// at once would hold the boot for seconds), or the first time it plays if that comes before its turn.
        /// </summary>
        public sealed class Clip
        {
            public readonly string name;
            byte[] ogg, wav;
            OggDecoding decoding;
            AudioClip audio_Clip;

            Clip(string Name, byte[] Ogg, byte[] Wav) { name = Name; ogg = Ogg; wav = Wav; }

            /// <summary>A clip of Ogg bytes from elsewhere than the assets, decoded as a slot's is.</summary>
            internal static Clip Of_Ogg(string Name, byte[] Ogg) => new Clip(Name, Ogg, null);

            /// <summary>The file of a slot below the assets, or null (and one line in the log) when there is none.</summary>
            public static Clip Read(string Path)
            {
                byte[] o = Assets.ReadBytes(Path + ".ogg", quiet: true), w = o == null ? Assets.ReadBytes(Path + ".wav", quiet: true) : null;
                if (o != null || w != null) return new Clip(Path, o, w);
                Log.Once(LogLevel.Warning, "clip:" + Path, "Sound '" + Path + "' is missing.");
                return null;
            }

            /// <summary>
            /// What opening a clip's reader counts for, in samples: the reader builds its tables (about 0.6 MB) before
            /// the first sample, which takes a little longer than a frame's slice of samples (0.66 ms against 0.53 ms
            /// measured), so a frame that opens a clip does nothing else, and a dozen short clips never share one.
            /// </summary>
            public const int open_Samples = decode_Samples;

            /// <summary>Readers opened in this process, one per clip decoded from its file.</summary>
            public static int Opened { get; private set; }

            internal long File_Bytes => (ogg?.Length ?? 0) + (wav?.Length ?? 0);
            internal long Decoded_Bytes => audio_Clip != null ? audio_Clip.Samples.Length * 2L : 0;

            /// <summary>True once nothing is left to decode (also when the file did not decode).</summary>
            public bool Decoded => ogg == null && wav == null && decoding == null;

            /// <summary>True once the clip's decoding has begun (its reader is open) or is over, so going on costs samples alone.</summary>
            public bool Started => ogg == null && wav == null;

            /// <summary>Decodes up to about Budget samples more, taking what it used from Budget (opening the reader takes <see cref="open_Samples"/>).</summary>
            public void Decode__Step(ref int Budget)
            {
                if (wav != null) { audio_Clip = AudioClip.DecodeWav(name, wav); wav = null; Budget -= audio_Clip?.Samples.Length ?? 0; return; }
                if (ogg != null)
                {
                    decoding = new OggDecoding(name, ogg);
                    ogg = null;
                    Opened++;
                    Budget -= open_Samples;
                    if (Budget <= 0) return;
                }
                if (decoding == null) return;
                int before = decoding.Read;
                bool done = decoding.Step(Budget);
                Budget -= System.Math.Max(1, decoding.Read - before);
                if (done) { audio_Clip = decoding.Clip; decoding = null; }
            }

            /// <summary>The decoded sound, decoding what is left first; null, and silence, when the file does not decode (said once in the log).</summary>
            public AudioClip Audio_Clip
            {
                get
                {
                    if (!Decoded) { int all = int.MaxValue; Decode__Step(ref all); }
                    return audio_Clip;
                }
            }
        }

        // Read once per process: every boot (and every test's fresh engine) binds the same clips.
        static readonly Dictionary<string, Clip> clip_Cache = new Dictionary<string, Clip>();
        bool clips_Loaded;

        /// <summary>The bytes the clips read so far hold: their files still to decode and their decoded samples.</summary>
        internal static (long files, long decoded) Clip_Bytes()
        {
            long files = 0, decoded = 0;
            foreach (var c in clip_Cache.Values)
            {
                files += c.File_Bytes;
                decoded += c.Decoded_Bytes;
            }
            return (files, decoded);
        }

        /// <summary>Drops the clips read so far, so the next boot reads and decodes every one afresh.</summary>
        internal static void Clips__Forget() => clip_Cache.Clear();

        /// <summary>The names of the single clip slots, each also its file's name below <see cref="clip_Folder"/>.</summary>
        public static List<string> Slot_Names()
        {
            var names = new List<string>();
            foreach (var f in typeof(_Sound).GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (f.FieldType == typeof(Clip) && f.Name.StartsWith("audio_", System.StringComparison.Ordinal)) names.Add(f.Name);
            return names;
        }

        /// <summary>The clapping clips' file names.</summary>
        public static List<string> Clapping_Names()
        {
            var names = new List<string>();
            for (int i = 1; i <= clapping_Number; i++) names.Add("audio_Se_Clapping_" + i.As_Data());
            return names;
        }

        /// <summary>Fills every slot from the assets, as the boot scene does; a clip that is missing is logged and plays silence.</summary>
        public void Clips__Load()
        {
            clips_Loaded = true;
            foreach (var name in Slot_Names()) typeof(_Sound).GetField(name).SetValue(this, Slot(name));
            var clappings = Clapping_Names();
            audio_Se_Clappings = new Clip[clappings.Count];
            for (int i = 0; i < clappings.Count; i++) audio_Se_Clappings[i] = Slot(clappings[i]);
            Voices__Load();
        }

        static Clip Slot(string Name)
        {
            string key = System.IO.Path.Combine(Assets.Root ?? "", clip_Folder + Name);
            if (clip_Cache.TryGetValue(key, out var clip)) return clip;
            clip = Clip.Read(clip_Folder + Name);
            if (clip != null) clip_Cache[key] = clip;
            return clip;
        }
    }
}
