using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Scenery
{
    /// <summary>
    /// The sound engine: one clip and a pool of channels per sound id, played once, looped, re-triggered, faded and
    /// stopped at the player's three volume settings. The component lives in the boot scene; everything it starts
    /// (ids, clips, channels) is kept for the whole run, so the title and the main scene play on the same channels.
    /// </summary>
    public sealed partial class _Sound : MyBehaviour
    {
        public Initialization initialization;
        /// <summary>Every channel object is placed under it; it outlives the boot scene.</summary>
        public SceneObject root;
        /// <summary>A channel: one object carrying one audio source, silent until played.</summary>
        public Template audio_Template;

        static SceneObject _root;
        static Template _template;
        public static _Init _init = new _Init();
        public static readonly _Type _type = new _Type();
        public static int[,] types = new int[3, 2];
        public static _Audio[] _audio = new _Audio[0];
        public static readonly _Recover _recover = new _Recover();

        public sealed class _Init
        {
            public int step, progress;
            public readonly int instantiate_Number = 100;
        }

        public sealed class _Type
        {
            public int bgm, se, noise, number;
            public int start, end;
        }

        public sealed class _Recover { public int start, end, id; }

        public sealed class _Audio
        {
            public Clip audio_Clip;
            public string obj_Name = "";
            public int init_Number;
            /// <summary>Channels kept for the players of a room (see <see cref="Room__Ready"/>), beside the start-up ones.</summary>
            public int room_Number;
            public int type;
            public readonly List<Audios> audios = new List<Audios>();
        }

        public sealed class Audios
        {
            public SceneObject obj;
            public AudioSource audio_Source;
            public float volume;
            /// <summary>Seconds since the channel last stopped sounding; 0 while it plays or loops.</summary>
            public float idle;
            public readonly Loop loop = new Loop();
            public readonly Play_ play = new Play_();
            public readonly Fade_ fade = new Fade_();

            public sealed class Loop { public bool is_Loop; public float timer, time; }
            public sealed class Play_ { public bool is_Active; }
            public sealed class Fade_ { public bool is_Fade, is_End_Stop; public AnimationCurve anim; public float timer, time; }

            public bool Idle => !loop.is_Loop && !play.is_Active;
        }

        // A boot that starts again (a test's fresh engine) numbers and binds everything anew.
        protected override void Awake() => _init = new _Init();

        // The channels die with the first game's objects; a second game in the process makes its own.
        static _Sound() => ProcessState.Register(typeof(_Sound), Reset);

        static void Reset()
        {
            _root = null;
            _template = null;
            _init = new _Init();
            types = new int[3, 2];
            _audio = new _Audio[0];
            decode_Queue.Clear();
            decode_Queued.Clear();
            decode_Next = decode_Loops = 0;
            animals_Ready = false;
        }

        // ---- start-up ----

        /// <summary>One step per call while the boot is on its sound step; the last hands the boot on.</summary>
        public void Init()
        {
            if (_init.step == 0)
            {
                if (!clips_Loaded) Clips__Load();
                _root = root;
                _template = audio_Template;
                Init__Type();
                Init__Id();
                Init__Voice();
                Init__Audio();
                Init__Recover();
                Init__Decode();
                _init.step = 1;
            }
            else if (_init.step == 1) Init__Instantiate();
            else if (_init.step == 2 && initialization != null) initialization.step++;
        }

        static void Init__Type()
        {
            int count = -1;
            Order(ref count, ref _type.bgm);
            Order(ref count, ref _type.se);
            Order(ref count, ref _type.noise);
            Order(ref count, ref _type.number);
            types = new int[_type.number, 2];
            count = -1;
            Order(ref count, ref _type.start);
            Order(ref count, ref _type.end);
        }

        static void Init__Recover()
        {
            _recover.start = types[_type.se, _type.start];
            _recover.end = types[_type.noise, _type.end];
            _recover.id = _recover.start;
        }

        // The world's animals cry by themselves at any moment of play, and splash as they cross water or lava. Once the
        // clips are decoded ahead, each of those sounds gets its channel, bound to its clip and voice and kept (not
        // trimmed when idle), so a first cry or splash in play makes nothing.
        static bool animals_Ready;

        /// <summary>
        /// Channels kept for each cry and splash: a flock on screen cries the same clip over itself now and then, two
        /// fish jump out at once, and each overlap past the channels there are would make one in play.
        /// </summary>
        public const int animal_Channels = 4;

        static void Animals__Ready()
        {
            animals_Ready = true;
            for (int id = _id.se.hen; id <= _id.se.bird.d; id++) Ready(id, animal_Channels);
            Ready(_id.se.water_Out, animal_Channels);
            Ready(_id.se.lava_In, animal_Channels);
        }

        static void Ready(int Id, int Count)
        {
            if (!Term_Sound_Id(Id) || _audio[Id].audio_Clip == null) return;
            var a = _audio[Id];
            if (a.init_Number < Count) a.init_Number = Count;
            Ready(a, Count);
        }

        // Count channels of a sound, each bound to its clip with its voice made.
        static void Ready(_Audio A, int Count)
        {
            while (A.audios.Count < Count) Instantiate(A);
            for (int i = 0; i < Count; i++)
            {
                var source = A.audios[i].audio_Source;
                if (source.clip == null) source.clip = A.audio_Clip.Audio_Clip;
                source.Prepare();
            }
        }

        /// <summary>
        /// A room's players may all clap at once, each clap picked from three sounds, so every clapping sound gets a
        /// channel for each player as they come, kept while they are there (0: back to single play, where the spares
        /// go once idle): applause bigger than any before makes nothing in play.
        /// </summary>
        public static void Room__Ready(int Players)
        {
            int n = System.Math.Clamp(Players, 0, channel_Max);
            foreach (int id in _id.se.clappings)
            {
                if (!Term_Sound_Id(id) || _audio[id].audio_Clip == null) continue;
                var a = _audio[id];
                a.room_Number = n;
                Ready(a, n);
            }
        }

        void Init__Instantiate()
        {
            int number = _audio.Length;
            for (int i = 0; i < _init.instantiate_Number && _init.progress < number; i++)
            {
                var a = _audio[_init.progress];
                for (int k = 0; k < a.init_Number; k++) Instantiate(a);
                _init.progress++;
            }
            if (_init.progress >= number) _init.step = 2;
        }

        static void Instantiate(_Audio A)
        {
            var c = new Audios();
            var obj = _template != null ? SceneObject.Instantiate(_template, _root, A.obj_Name) : Channel_Object(A.obj_Name);
            c.obj = obj;
            c.audio_Source = obj.GetComponent<AudioSource>() ?? obj.AddComponent<AudioSource>();
            A.audios.Add(c);
        }

        // Without a template from the scene a channel is a bare object with its source.
        static SceneObject Channel_Object(string Name)
        {
            var obj = new SceneObject(Name, _root);
            obj.AddComponent<AudioSource>();
            return obj;
        }

        /// <summary>The boot scene's channel: an object with one audio source that waits to be played.</summary>
        public static Template Template__Channel() => new Template("Audio", () =>
        {
            var obj = new SceneObject("Audio");
            obj.AddComponent<AudioSource>().playOnAwake = false;
            return obj;
        });

        // ---- validity ----

        public static bool Term_Sound_Id(int Sound_Id) => 0 <= Sound_Id && Sound_Id <= _audio.Length - 1;
        public static bool Term_Audio_Id(int Sound_Id, int Audio_Id) => 0 <= Audio_Id && Audio_Id < _audio[Sound_Id].audios.Count;
        public static bool Term_Sound_Audio_Id(int Sound_Id, int Audio_Id) => Term_Sound_Id(Sound_Id) && Term_Audio_Id(Sound_Id, Audio_Id);
        static bool Term_Sound_Whole(int Sound_Id) => Term_Sound_Id(Sound_Id) && _audio[Sound_Id].audios.Count > 0;

        // ---- choosing a channel ----

        /// <summary>A sound plays on at most this many free channels at once; a play that finds them all busy is dropped.</summary>
        public const int channel_Max = 32;

        // The idle channel with the highest number, or a new one; false when the pool is full of busy channels, so a
        // flood of the same sound (from other players, say) cannot grow it without end.
        static bool Play_Check_Idle(int Sound_Id, ref int Audio_Id)
        {
            var list = _audio[Sound_Id].audios;
            Audio_Id = -1;
            for (int i = 0; i < list.Count; i++) if (list[i].Idle) Audio_Id = i;
            if (Audio_Id >= 0) return true;
            if (list.Count >= channel_Max) return false;
            Instantiate(_audio[Sound_Id]);
            Audio_Id = list.Count - 1;
            return true;
        }

        // The channel asked for, or one new channel when it is past the pool.
        static bool Play_Check_Exist(int Sound_Id, ref int Audio_Id)
        {
            if (Audio_Id < 0) return false;
            var list = _audio[Sound_Id].audios;
            if (Audio_Id < list.Count) return true;
            Instantiate(_audio[Sound_Id]);
            Audio_Id = list.Count - 1;
            return true;
        }

        // ---- playing ----

        public static void Play(int Sound_Id, float Volume, bool Is_Loop)
        {
            if (!Term_Sound_Id(Sound_Id)) return;
            int audio_Id = 0;
            if (Play_Check_Idle(Sound_Id, ref audio_Id)) Play_(Sound_Id, audio_Id, Volume, Is_Loop);
        }

        public static void Play(int Sound_Id, int Audio_Id, float Volume, bool Is_Loop)
        {
            if (!Term_Sound_Id(Sound_Id) || !Play_Check_Exist(Sound_Id, ref Audio_Id)) return;
            Play_(Sound_Id, Audio_Id, Volume, Is_Loop);
        }

        static void Play_(int Sound_Id, int Audio_Id, float Volume, bool Is_Loop)
        {
            var c = _audio[Sound_Id].audios[Audio_Id];
            c.volume = Volume;
            // The window backend takes a new looping flag only while stopped, so it goes in before the start.
            c.audio_Source.loop = Is_Loop;
            Play_Audio(Sound_Id, Audio_Id);
            c.fade.is_Fade = false;
        }

        /// <summary>Starts the clip again from its beginning at the channel's volume.</summary>
        public static void Play_Audio(int Sound_Id, int Audio_Id)
        {
            if (!Term_Sound_Audio_Id(Sound_Id, Audio_Id)) return;
            var c = _audio[Sound_Id].audios[Audio_Id];
            // The source takes its clip at its first play, when the clip is decoded.
            if (c.audio_Source.clip == null && _audio[Sound_Id].audio_Clip != null) c.audio_Source.clip = _audio[Sound_Id].audio_Clip.Audio_Clip;
            Volume_Refresh(Sound_Id, Audio_Id);
            c.play.is_Active = true;
            c.idle = 0;
            c.audio_Source.Stop();
            c.audio_Source.Play();
        }

        /// <summary>The clip restarted every Loop_Time seconds on one channel until it is stopped.</summary>
        public static void Play_Loop(int Sound_Id, int Audio_Id, float Volume, float Loop_Time)
        {
            if (!Term_Sound_Id(Sound_Id) || !Play_Check_Exist(Sound_Id, ref Audio_Id)) return;
            var c = _audio[Sound_Id].audios[Audio_Id];
            c.volume = Volume;
            Play_Audio(Sound_Id, Audio_Id);
            c.loop.is_Loop = true;
            c.loop.timer = 0;
            c.loop.time = Loop_Time;
            c.fade.is_Fade = false;
        }

        public static void Play__Audio__Fade_In__Loop(int Sound_Id, int Audio_Id, float Anim_Time, float Volume_End)
        {
            Play(Sound_Id, Audio_Id, 0, true);
            Fade__Volume_Current(Sound_Id, Audio_Id, Anim_Time, Volume_End, false);
        }

        // ---- fades ----

        public static void Fade(int Sound_Id, int Audio_Id, float Anim_Time, float Volume_Start, float Volume_End, bool Is_End_Stop)
        {
            if (!Term_Sound_Audio_Id(Sound_Id, Audio_Id)) return;
            var f = _audio[Sound_Id].audios[Audio_Id].fade;
            f.timer = 0;
            f.time = Anim_Time;
            f.anim = AnimationCurve.Linear(0, Volume_Start, Anim_Time, Volume_End);
            f.is_Fade = true;
            f.is_End_Stop = Is_End_Stop;
        }

        public static void Fade(int Sound_Id, float Anim_Time, float Volume_Start, float Volume_End, bool Is_End_Stop)
        {
            if (!Term_Sound_Whole(Sound_Id)) return;
            for (int i = 0; i < _audio[Sound_Id].audios.Count; i++) Fade(Sound_Id, i, Anim_Time, Volume_Start, Volume_End, Is_End_Stop);
        }

        public static void Fade__Volume_Current(int Sound_Id, int Audio_Id, float Anim_Time, float Volume_End, bool Is_End_Stop)
        {
            if (!Term_Sound_Audio_Id(Sound_Id, Audio_Id)) return;
            Fade(Sound_Id, Audio_Id, Anim_Time, _audio[Sound_Id].audios[Audio_Id].volume, Volume_End, Is_End_Stop);
        }

        // ---- stopping ----

        public static void Stop(int Sound_Id, int Audio_Id)
        {
            if (!Term_Sound_Audio_Id(Sound_Id, Audio_Id)) return;
            var c = _audio[Sound_Id].audios[Audio_Id];
            c.loop.is_Loop = false;
            c.play.is_Active = false;
            c.fade.is_Fade = false;
            if (c.audio_Source == null || !c.audio_Source.IsAlive) return;
            c.audio_Source.Stop();
            c.audio_Source.volume = 0;
        }

        public static void Stop(int Sound_Id)
        {
            if (!Term_Sound_Whole(Sound_Id)) return;
            for (int i = 0; i < _audio[Sound_Id].audios.Count; i++) Stop(Sound_Id, i);
        }

        /// <summary>Silences every channel; the pools keep their channels.</summary>
        public static void Clear()
        {
            for (int s = 0; s < _audio.Length; s++)
                for (int i = 0; i < _audio[s].audios.Count; i++) Stop(s, i);
        }

        // ---- volume ----

        public static void Volume_Set(int Sound_Id, int Audio_Id, float Volume)
        {
            if (!Term_Sound_Audio_Id(Sound_Id, Audio_Id)) return;
            _audio[Sound_Id].audios[Audio_Id].volume = Volume;
        }

        public static void Volume_Refresh(int Sound_Id, int Audio_Id)
        {
            if (!Term_Sound_Audio_Id(Sound_Id, Audio_Id)) return;
            var c = _audio[Sound_Id].audios[Audio_Id];
            c.audio_Source.volume = c.volume * Gain(_audio[Sound_Id].type);
        }

        // A setting is 0..10; a damaged settings file must not make a sound louder than its cue.
        static float Gain(int Type)
        {
            var v = Global.setting.sound.volume;
            int setting = Type == _type.bgm ? v.music : Type == _type.se ? v.sound : Type == _type.noise ? v.noise : 0;
            return Setting_Clamp(setting).Vol();
        }

        static int Setting_Clamp(int Setting) => Setting < 0 ? 0 : Setting > 10 ? 10 : Setting;

        public static void Setting_Refresh_Music() => Setting_Volume_Refresh(_type.bgm, Global.setting.sound.volume.music);
        public static void Setting_Refresh_Sound() => Setting_Volume_Refresh(_type.se, Global.setting.sound.volume.sound);
        public static void Setting_Refresh_Noise() => Setting_Volume_Refresh(_type.noise, Global.setting.sound.volume.noise);

        static void Setting_Volume_Refresh(int Type, int Volume)
        {
            if (Type < 0 || Type >= types.GetLength(0)) return;
            float gain = Setting_Clamp(Volume).Vol();
            for (int s = types[Type, _type.start]; s <= types[Type, _type.end] && s < _audio.Length; s++)
            {
                var list = _audio[s].audios;
                for (int i = 0; i < list.Count; i++) list[i].audio_Source.volume = list[i].volume * gain;
            }
        }

        // ---- per frame ----

        /// <summary>Advances re-triggers and fades, notes which channels have ended, and trims one pool a step.</summary>
        public static void _Update()
        {
            float dt = Time.deltaTime;
            for (int s = 0; s < _audio.Length; s++)
            {
                var list = _audio[s].audios;
                for (int i = 0; i < list.Count; i++)
                {
                    var c = list[i];
                    if (c.loop.is_Loop)
                    {
                        c.loop.timer += dt;
                        if (c.loop.timer >= c.loop.time)
                        {
                            c.loop.timer -= c.loop.time;
                            Play_Audio(s, i);
                        }
                    }
                    if (c.play.is_Active && !c.audio_Source.isPlaying) c.play.is_Active = false;
                    c.idle = c.Idle ? c.idle + dt : 0;
                    if (c.fade.is_Fade)
                    {
                        c.fade.timer += dt;
                        Volume_Set(s, i, c.fade.anim.Evaluate(c.fade.timer));
                        Volume_Refresh(s, i);
                        if (c.fade.timer >= c.fade.time)
                        {
                            c.fade.is_Fade = false;
                            if (c.fade.is_End_Stop) Stop(s, i);
                        }
                    }
                }
            }
            Update__Recover();
            Update__Decode();
        }

        /// <summary>A spare channel (above its pool's start-up size) is given back only after this many seconds idle.</summary>
        // A room's guests come back to a spare after up to three minutes (a clapping sound picked from three), and a
        // kept channel costs a few hundred bytes, so steady play keeps its channels and only a flood's leftovers go.
        public const float recover_Idle_Time = 300f;

        // One long-idle channel above a pool's start-up size goes per frame; effect and ambience pools only.
        static void Update__Recover()
        {
            if (_audio.Length == 0 || _recover.end < _recover.start) return;
            int s = _recover.id;
            if (s < 0 || s >= _audio.Length) { _recover.id = _recover.start; return; }
            var a = _audio[s];
            if (a.audios.Count > System.Math.Max(a.init_Number, a.room_Number))
            {
                for (int i = 0; i < a.audios.Count; i++)
                {
                    var c = a.audios[i];
                    if (!c.Idle || c.idle < recover_Idle_Time) continue;
                    if (c.obj != null) SceneObject.Destroy(c.obj);
                    a.audios.RemoveAt(i);
                    return;
                }
            }
            _recover.id = _recover.id >= _recover.end ? _recover.start : _recover.id + 1;
        }

        // ---- decoding ahead ----

        // The long loops that play as soon as play begins (the music, the backdrops' sound, rain, the river, thunder)
        // take tens of milliseconds to decode, too long for the frame that first plays them; they are decoded ahead
        // first, a slice a frame, even while a scene sets up. Then every other clip the world may play by itself
        // (animals, weather, steps, effects, interface), the likely-first ones first, so no frame of play decodes one
        // (its reader's tables and samples come to hundreds of KB); these wait while a scene loads, so its set-up
        // frames keep their time. A clip that plays before its turn decodes then, and the queue passes it. The
        // instruments' notes and the gadgets' spoken words (24 MB decoded, a tenth of the window's memory) are left
        // to decode at the tap that first asks for them. The title's music is decoded in the boot, since the title
        // plays it in its first frame.
        static readonly List<Clip> decode_Queue = new List<Clip>();
        static readonly HashSet<Clip> decode_Queued = new HashSet<Clip>();
        static int decode_Next, decode_Loops;
        /// <summary>Samples decoded ahead per frame (a fraction of a millisecond).</summary>
        public const int decode_Samples = 16384;

        void Init__Decode()
        {
            decode_Queue.Clear();
            decode_Queued.Clear();
            decode_Next = 0;
            animals_Ready = false;
            var se = _id.se;
            var n = _id.noise;
            Decode__Queue(_id.bgm.gameplay, n.field_Morning, n.field_Night, n.city_Morning, n.city_Night, n.desert,
                se.rain_Small, se.rain_Large, se.umberlla.rain, se.river, se.thunder);
            decode_Loops = decode_Queue.Count;

            Decode__Queue(se.tap, se.tile_Add, se.tile_Remove, se.tile_Break, se.jump);
            Decode__Queue_Ids(se.footstep.grass._1, se.footstep.geta._2);
            Decode__Queue_Ids(se.hen, se.horse.leg.iron._2);
            Decode__Queue_Ids(se.water_In, se.water_Ripple_2);
            int notes = se.piano.self.a_3, notes_End = se.taiko.ka;
            Decode__Queue_Ids(0, notes - 1);
            Decode__Queue_Ids(notes_End + 1, _id.number - 1);
            // What no sound id plays: the gadget clock's ticks.
            Decode__Queue(audio_Se_Clock_Tick_1);
            Decode__Queue(audio_Se_Clock_Tick_2);

            if (Term_Sound_Id(_id.bgm.title)) _ = _audio[_id.bgm.title].audio_Clip?.Audio_Clip;
        }

        static void Decode__Queue(params int[] Ids) { foreach (int id in Ids) Decode__Queue_Ids(id, id); }

        static void Decode__Queue_Ids(int First, int Last)
        {
            for (int id = First; id <= Last; id++) if (Term_Sound_Id(id)) Decode__Queue(_audio[id].audio_Clip);
        }

        static void Decode__Queue(Clip C)
        {
            // A clip decoded already (by an earlier boot of this process) stays in, and is passed at no cost.
            if (C != null && decode_Queued.Add(C)) decode_Queue.Add(C);
        }

        /// <summary>True while clips are still being decoded ahead.</summary>
        public static bool Decode__Pending => decode_Next < decode_Queue.Count;

        /// <summary>The clips queued to be decoded ahead, in their order (the long loops first).</summary>
        public static IReadOnlyList<Clip> Decode__Queue_Now => decode_Queue;

        static void Update__Decode()
        {
            Decode__Slice(decode_Queue, ref decode_Next, decode_Loops);
            if (!animals_Ready && !Decode__Pending) Animals__Ready();
        }

        /// <summary>
        /// One frame's slice of a queue from Next on: at most <see cref="decode_Samples"/> samples, a reader's opening
        /// counted as <see cref="Clip.open_Samples"/> (a clip whose opening does not fit waits for the next frame);
        /// from the Waits_From-th clip on, nothing while a scene loads.
        /// </summary>
        public static void Decode__Slice(IReadOnlyList<Clip> Queue, ref int Next, int Waits_From)
        {
            int budget = decode_Samples;
            while (budget > 0 && Next < Queue.Count)
            {
                var c = Queue[Next];
                if (c.Decoded) { Next++; continue; }
                if (Next >= Waits_From && FrameBudget.Loading) return;
                if (!c.Started && budget < Clip.open_Samples) return;
                c.Decode__Step(ref budget);
            }
        }
    }
}
