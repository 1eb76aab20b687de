using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// Voice messages: the recorder the chat page, the play screen and the table games share, sending a recording to
    /// the room, the five newest recordings kept playable, and playing them back from a bubble or as they arrive.
    /// </summary>
    public sealed partial class Network__Multiplayer__Chat
    {
        public readonly Voice_ _voice = new Voice_();
        public readonly List<Voice> voices = new List<Voice>();

        public sealed class Voice_
        {
            public AudioClip audio;
            public readonly Record record = new Record();
            public readonly Reserve reserve = new Reserve();

            public sealed class Record
            {
                public bool active, keep;
                public float timer;
                public readonly float time_Limit = 3f;
                public int position;
                public float[] sample = new float[0];
                public readonly float volume_Ratio = 10f;
                /// <summary>The microphone: -1 the system's default, else an index into the device list.</summary>
                public int device = -1;
                public readonly int frequency = 8000;
            }
            public sealed class Reserve { public readonly int number = 5; }
        }

        public sealed class Voice { public int id; public float[] sample = new float[0]; }

        // ---- the recorder ----

        /// <summary>The microphone comes from the settings; the desktop's default is the system's own device.</summary>
        public void Init__Microphone()
        {
            string key = Global._data_Name.setting.microphone;
            _voice.record.device = SettingsStore.HasKey(key) ? SettingsStore.GetInt(key) : -1;
        }

        public void Voice__Record__Start()
        {
            var r = _voice.record;
            if (r.device >= Microphone.devices.Length) return;
            Voice__Record__Stop();
            Microphone.Start(r.device, (int)r.time_Limit, r.frequency);
        }

        public void Voice__Record__Stop()
        {
            var r = _voice.record;
            if (r.device >= Microphone.devices.Length || !Microphone.IsRecording) return;
            var samples = Microphone.End();
            r.position = samples.Length;
            if (r.position < 1) return;
            for (int i = 0; i < samples.Length; i++) samples[i] *= r.volume_Ratio;
            r.sample = samples;
            Voice__Audio__Set(r.sample);
        }

        public void Voice__Record__Stop_And_Send()
        {
            var r = _voice.record;
            if (r.device >= Microphone.devices.Length) return;
            // The recorder keeps the last recording's count when it was not running: never send that one again.
            r.position = 0;
            Voice__Record__Stop();
            if (r.position > 0) Voice__Send();
        }

        /// <summary>The whole seconds a recording was held, two digits: 00 to 03.</summary>
        public string Voice__Seconds()
        {
            string s = "";
            String_Add_Length(ref s, (int)_voice.record.timer, 2, "0");
            return s;
        }

        /// <summary>The own message always; the recording goes to the room only with someone there to hear it.</summary>
        void Voice__Send()
        {
            string second = Voice__Seconds();
            var sample = _voice.record.sample;
            Message__Add__Voice(_message.sender.self, "", 0, false, sample, second);
            if (mag.guest.Term_Have_Guest(0)) Network__Multiplayer__Relay.service?.SendVoice(sample, second);
        }

        // ---- receiving ----

        /// <summary>
        /// A voice from Sender, the relay's name of the device that sent it: heard only from a guest of the room and
        /// only as a recording this game makes (at most 3 s of finite samples, its length "00" to "03").
        /// </summary>
        public void Message__Receive__Voice(string Sender, float[] Voice, string Second)
        {
            var g = Guest_Of(Sender);
            if (g == null) return;
            string why = UI__Gameplay__Table_Game__Voice.Term__Voice(Voice, Second);
            if (why != null)
            {
                Peer__Warning.Write(Sender, "voice", "A voice message from player " + Log.Quote(Sender) + " was dropped: " + why + ".");
                return;
            }
            var a = g.account;
            Message__Add__Voice(_message.sender.other, a.user_Name, a.gender, a.is_Logined, Voice, Second);
            if (!mag.main.Term__State(C.chat))
                mag.ui.chat.Add(a.user_Name, a.gender, _text.voice_Message + " " + " " + _text.time_Start.message + Second);
            if (!Global.setting.multiplayer.voice_Auto_Play) return;
            Voice__Audio__Stop();
            if (Voice.Length > 0)
            {
                Voice__Audio__Set(Voice);
                Voice__Audio__Play();
            }
        }

        // ---- the kept recordings ----

        // The caption, then the length, as every language reads it: from the right in Arabic and Hebrew.
        string Voice__Caption(string Second) => _text.voice_Message + "  " + _text.time_Start.message + (Second ?? "");

        void Voice__Add(int Message_Id, float[] Voice_)
        {
            if (voices.Count >= _voice.reserve.number)
            {
                Message__Voice__Obsolete(voices[0].id);
                voices.RemoveAt(0);
            }
            voices.Add(new Voice { id = Message_Id, sample = (float[])Voice_.Clone() });
        }

        /// <summary>The message loses its sound: an obsolete caption, no tap area; its bubble may grow, never shrink.</summary>
        void Message__Voice__Obsolete(int Id)
        {
            if (Id < 0 || Id >= messages.Count) return;
            var m = messages[Id];
            m.voice.is_Obsolete = true;
            m.voice.is_Playing = false;
            m.content = _text.voice_Message_Obsolete;
            var v = L.cloud.content.text.voice;
            m.text.text_Width = Natural_Width(Measure_Text, m.content);
            float width = m.text.text_Width + v.width_Half + v.interval__Text;
            if (width > m.text.width && width > m.name.width && width > m._date.width) m.width = width + L.cloud.bg.width_Offset;
            m.text.width = Mathf.Max(m.text.width, width);
            if (_message.input.voice.active && _message.input.voice.message_Id == Id) _message.input.voice.active = false;
            if (m.cls != null) Message__Set(m);
        }

        // ---- playback ----

        /// <summary>The clip of the audio source, kept within full scale (recordings travel ten times louder, unclipped).</summary>
        public void Voice__Audio__Set(float[] Sample)
        {
            if (Sample == null || Sample.Length == 0) return;
            _voice.audio = AudioClip.Create("Clip", UI__Gameplay__Table_Game__Voice.Clamped(Sample), 1, _voice.record.frequency);
            if (audio_Source != null) audio_Source.clip = _voice.audio;
        }

        public void Voice__Audio__Stop()
        {
            if (audio_Source != null && audio_Source.isPlaying) audio_Source.Stop();
        }

        void Voice__Audio__Play() => audio_Source?.Play();

        bool Audio_Playing => audio_Source != null && audio_Source.isPlaying;

        bool Term__Message__Voice__Play(int Id) => !_message.input.voice.active || _message.input.voice.message_Id != Id;
        bool Term__Message__Voice__Stop(int Id) => _message.input.voice.active && _message.input.voice.message_Id == Id;

        public void Message__Voice__Input__Began(int Id)
        {
            if (Id < 0 || Id >= messages.Count) return;
            if (Term__Message__Voice__Play(Id))
            {
                if (_message.input.voice.active) Message__Voice__Stop_();
                var v = _message.input.voice;
                v.active = true;
                v.message_Id = Id;
                messages[Id].voice.is_Playing = true;
                Message__Set__Voice__Icon(messages[Id]);
                Voice__Audio__Stop();
                foreach (var kept in voices)
                {
                    if (kept.id != Id) continue;
                    Voice__Audio__Set(kept.sample);
                    Voice__Audio__Play();
                    break;
                }
            }
            else if (Term__Message__Voice__Stop(Id)) Message__Voice__Stop();
            mag.sound.Tap();
        }

        void Message__Voice__Input__Update()
        {
            if (_message.input.voice.active && !Audio_Playing) Message__Voice__Stop_();
        }

        void Message__Voice__Stop_()
        {
            var v = _message.input.voice;
            v.active = false;
            if (v.message_Id < 0 || v.message_Id >= messages.Count) return;
            var m = messages[v.message_Id];
            m.voice.is_Playing = false;
            Message__Set__Voice__Icon(m);
        }

        void Message__Voice__Stop()
        {
            Message__Voice__Stop_();
            Voice__Audio__Stop();
        }

        public void Message__Set__Voice__Icon(Message M)
        {
            if (M.cls?.content__Text__Voice__Icon__Sprite == null) return;
            var n = _input_Field._sprite_Name.voice;
            Sprite_Refresh(M.cls.content__Text__Voice__Icon__Sprite, M.voice.is_Playing ? n.playing : n.idle, 0);
        }

        // ---- recording on the chat page ----

        public void Voice__Clear()
        {
            _voice.record.active = false;
            _voice.record.keep = false;
        }

        public void Input__Voice__Began()
        {
            if (!Voice_Mode)
            {
                _input_Field.message.type = _message.type.voice;
                var r = _voice.record;
                r.active = r.keep = true;
                if (Open_Page)
                {
                    True(cls.input_Field__Icon__Root);
                    var s = cls.input_Field__Icon__Sprite;
                    Sprite_Refresh(s, _input_Field._sprite_Name.recording, 0);
                    int size = _input_Field.icon.size.recording;
                    Sprite_Size(s, size, size);
                    s.color = _Palette.white;
                    PosSetX(cls.input_Field__Icon__Root, size / 2f * D);
                    PosSetX(cls.input_Field__Text__Root, _input_Field._text.position_X.voice * D);
                }
                r.timer = 0f;
                // Nothing recorded so far: a silent microphone must not offer the last recording again.
                r.position = 0;
                Input_Field__Voice__Start();
                Voice__Record__Start();
            }
            else
            {
                Input_Field__Clear();
                Voice__Audio__Stop();
            }
            mag.sound.Tap();
        }

        public void Input__Voice__Stationary()
        {
            if (_voice.record.active) _voice.record.keep = true;
        }

        public void Input__Voice__Update()
        {
            var r = _voice.record;
            if (!r.active) return;
            if (r.keep)
            {
                if (Term_Timer(ref r.timer, r.time_Limit, false)) Voice__Clear();
                else Input_Field__Voice__Timer__Refresh();
            }
            if (!r.keep)
            {
                r.active = false;
                Voice__Record__Stop();
                if (Open_Page && mag.main.Term__State(C.chat))
                {
                    if (r.position < 1) Input_Field__Clear();
                    else Bottom__Refresh();
                }
                else if (r.position < 1) _input_Field.message.type = _message.type.text;
            }
            r.keep = false;
        }

        // The whole second shown last, so a held button writes a new text only when a second passes.
        int shown_Seconds = -1;

        void Input_Field__Voice__Start()
        {
            var t = _input_Field._text.record;
            string T = _text.time_Start.input_Field, limit = "";
            String_Add_Length(ref limit, (int)_voice.record.time_Limit, 2, "0");
            // "RECORDING  00:02 / 00:03" in reading order, which the field's label orders for the page: from the right
            // in Arabic and Hebrew, the time before its limit.
            t.head = t.bb_Code.head + _text.recording + " " + " " + T;
            t.tail = str_BBCode_End + t.bb_Code.tail + " / " + T + limit + str_BBCode_End;
            if (Open_Page) Language_Color(cls.input_Field__Text__Labels, _Palette.white, D == right ? -1 : dynamic);
            shown_Seconds = -1;
            Input_Field__Voice__Timer__Refresh();
        }

        void Input_Field__Voice__Timer__Refresh()
        {
            int seconds = (int)_voice.record.timer;
            if (!Open_Page || seconds == shown_Seconds) return;
            shown_Seconds = seconds;
            Language_Set(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, Record__Text(seconds), D == right ? -1 : dynamic);
        }

        /// <summary>The bar's text while recording, after Seconds whole seconds.</summary>
        public string Record__Text(int Seconds)
        {
            string t = "";
            String_Add_Length(ref t, Seconds, 2, "0");
            var r = _input_Field._text.record;
            return r.head + t + r.tail;
        }

        /// <summary>The bar's text once a recording waits to be sent.</summary>
        public string Voice__Bar__Text()
        {
            string T = _text.time_Start.input_Field + Voice__Seconds();
            return _text.voice_Message + " " + " " + T;
        }

        void Input_Field__Refresh__Voice__Bar()
        {
            if (_voice.record.active) return;
            True(cls.input_Field__Icon__Root);
            var s = cls.input_Field__Icon__Sprite;
            Sprite_Refresh(s, _input_Field._sprite_Name.voice.playing, 0);
            var size = _input_Field.icon.size.voice;
            Sprite_Size(s, (int)size.x, (int)size.y);
            s.color = _Palette.black;
            PosSetX(cls.input_Field__Icon__Root, size.x / 2f * D);
            PosSetX(cls.input_Field__Text__Root, _input_Field._text.position_X.voice * D);
            int type = D == right ? -1 : dynamic;
            Language_Set(cls.input_Field__Text__Objs, cls.input_Field__Text__Labels, Voice__Bar__Text(), type);
            Language_Color(cls.input_Field__Text__Labels, _Palette.black, type);
        }

        /// <summary>A tap on the bar's waiting recording plays it here only.</summary>
        void Input__Input_Field__Voice()
        {
            if (_voice.record.active) return;
            Voice__Audio__Stop();
            if (_voice.record.sample.Length > 0)
            {
                Voice__Audio__Set(_voice.record.sample);
                Voice__Audio__Play();
            }
            mag.sound.Tap();
        }
    }
}
