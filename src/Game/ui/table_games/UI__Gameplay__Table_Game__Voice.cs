using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.UI
{
    /// <summary>
    /// The voice button of an open table game in a room: held, it records through the room chat's recorder (at most
    /// 3 s); let go, the recording goes to the players with the same game open at the same table, and a sending and
    /// a finished notice follow. Received messages from that table go to the chat, which lists, shows and plays them.
    /// </summary>
    public sealed class UI__Gameplay__Table_Game__Voice : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay__Table_Game table_Game;
        public readonly _Record _record = new _Record();
        public readonly _Send _send = new _Send();

        public sealed class _Record { public bool active, keep; }
        public sealed class _Send { public bool active; public int step; public float timer, time; }

        // The whole second shown last, so a held button writes a new text only when a second passes.
        int shown_Seconds = -1;

        UI__Voice Hud => mag.ui.voice;

        /// <summary>The table's layer shows only in a world room; alone it stays hidden, so its button cannot be touched.</summary>
        public new void Start()
        {
            if (!mag.passage.Term_Multiplay_World()) return;
            Clear();
            True(mag.ui.gameplay.third__Root);
            mag.ui.chat?.Over_Board(true);
        }

        /// <summary>The panel closes: a running recording stops and nothing is sent.</summary>
        public void Close()
        {
            Clear();
            False(mag.ui.gameplay.third__Root);
            mag.ui.chat?.Over_Board(false);
            mag.multi.chat.Voice__Record__Stop();
        }

        // ---- recording ----

        public void Input__Began()
        {
            var gp = mag.ui.gameplay;
            _send.active = false;
            if (!Microphone.HasDevice)
            {
                // Nothing can be recorded: the button says so, as the play screen's does, instead of pretending to listen.
                Clear();
                Notice(Hud._text.no_Microphone, Hud._send._step.finish, Hud._send._time.finish);
                mag.sound.Tap();
                return;
            }
            _record.active = true;
            _record.keep = true;
            Sprite_Refresh(gp.third__Button__Voice__Sprite, Hud._sprite_Name.recording, 0);
            True(gp.third__Voice__Text__Root);
            mag.multi.chat._voice.record.timer = 0f;
            Hud.Record_Text_Set();
            shown_Seconds = -1;
            Record__Text__Refresh();
            mag.multi.chat.Voice__Record__Start();
            mag.sound.Tap();
        }

        public void Input__Stationary()
        {
            if (_record.active) _record.keep = true;
        }

        public void _Update()
        {
            Record__Update();
            Send__Update();
        }

        void Record__Text__Refresh()
        {
            int seconds = (int)mag.multi.chat._voice.record.timer;
            if (seconds == shown_Seconds) return;
            shown_Seconds = seconds;
            var gp = mag.ui.gameplay;
            Language_Set_Pieces(gp.third__Voice__Text__Objs, gp.third__Voice__Text__Labels, Hud.Record_Text(seconds), _Language.font_Type.bitmap);
        }

        // A recording ends in the first frame without the finger on the button, or at the limit with it still there.
        void Record__Update()
        {
            if (!_record.active) return;
            if (_record.keep)
            {
                var rec = mag.multi.chat._voice.record;
                if (Term_Timer(ref rec.timer, rec.time_Limit, false)) _record.keep = false;
                else Record__Text__Refresh();
            }
            if (!_record.keep)
            {
                _record.active = false;
                Send__Start();
            }
            _record.keep = false;
        }

        // ---- sending ----

        void Send__Start()
        {
            if (!mag.main.Term__State__Table_Game())
            {
                mag.multi.chat.Voice__Record__Stop();
                Clear();
                return;
            }
            Sprite_Refresh(mag.ui.gameplay.third__Button__Voice__Sprite, Hud._sprite_Name.standard, 0);
            if (!Send__Start_()) { Clear(); return; }
            Notice(Hud._text.sending, Hud._send._step.sending, Hud._send._time.sending);
        }

        /// <summary>Stops the recorder and sends what it caught to the room; false when nothing was caught.</summary>
        bool Send__Start_()
        {
            var chat = mag.multi.chat;
            var rec = chat._voice.record;
            if (rec.device >= Microphone.devices.Length) return false;
            // The recorder keeps the last recording's count when it was not running: never send that one again.
            rec.position = 0;
            chat.Voice__Record__Stop();
            if (rec.position < 1) return false;
            string second = "";
            String_Add_Length(ref second, (int)rec.timer, 2, "0");
            mag.multi.chat.Message__Add__Voice(chat._message.sender.self, "", 0, false, rec.sample, second);
            if (mag.guest.Term_Have_Guest(0))
                Network__Multiplayer__Relay.service?.SendVoiceSpecify(mag.main.state, (int)table_Game.position.x, (int)table_Game.position.y, rec.sample, second);
            return true;
        }

        void Notice(string Text, int Step, float Time_)
        {
            var gp = mag.ui.gameplay;
            True(gp.third__Voice__Text__Root);
            Language_Set(gp.third__Voice__Text__Objs, gp.third__Voice__Text__Labels, Text, _Language.font_Type.setting);
            _send.step = Step;
            _send.timer = 0f;
            _send.time = Time_;
            _send.active = true;
        }

        void Send__Update()
        {
            var s = _send;
            if (!s.active) return;
            if (!Term_Timer(ref s.timer, s.time, true)) return;
            if (s.step == Hud._send._step.sending)
            {
                s.step = Hud._send._step.finish;
                s.time = Hud._send._time.finish;
                var gp = mag.ui.gameplay;
                Language_Set(gp.third__Voice__Text__Objs, gp.third__Voice__Text__Labels, Hud._text.finish, _Language.font_Type.setting);
            }
            else Clear();
        }

        public void Clear()
        {
            _record.active = false;
            _record.keep = false;
            _send.active = false;
            var gp = mag.ui.gameplay;
            Sprite_Refresh(gp.third__Button__Voice__Sprite, Hud._sprite_Name.standard, 0);
            False(gp.third__Voice__Text__Root);
        }

        // ---- receiving ----

        /// <summary>
        /// A table's voice message from Sender, the name the relay stamped on it. Taken only with the same game open
        /// at the same table, from a guest of the room, as a recording this game makes: at most 3 s of finite samples
        /// and its seconds "00" to "03". The chat lists it, shows its bubble and plays it, never louder than full scale.
        /// </summary>
        public void Receive(int State, Vector2 Position, string Sender, float[] Samples, string Second)
        {
            if (!Term__Receive(State, Position)) return;
            string why = Term__Voice(Samples, Second);
            if (why == null && !mag.guest.Term_Have_Guest(Sender ?? "")) why = "its sender is no guest of the room";
            if (why != null)
            {
                Peer__Warning.Write("table-game voice", "A table-game voice message from player " + Log.Quote(Sender) + " was dropped: " + why + ".");
                return;
            }
            mag.multi.chat.Message__Receive__Voice(Sender, Clamped(Samples), Second);
        }

        /// <summary>The message concerns this device only with that game open at that very table (so State is a table game's).</summary>
        public bool Term__Receive(int State, Vector2 Position) =>
            mag.main.Term__State__Table_Game() && table_Game.Term__Receive(State, new Vector2((int)Position.x, (int)Position.y));

        /// <summary>Why a received recording is none this game makes, or null when it is one.</summary>
        public static string Term__Voice(float[] Samples, string Second)
        {
            if (Samples == null || Samples.Length > Protocol.Relay.Max_Voice_Samples) return "it is longer than three seconds";
            foreach (float f in Samples) if (!float.IsFinite(f)) return "it holds a sample that is no number";
            if (Second == null || Second.Length != 2 || Second[0] != '0' || Second[1] < '0' || Second[1] > '3') return "its length is no time of 00 to 03";
            return null;
        }

        /// <summary>
        /// A copy kept within full scale: a recording is sent ten times louder unclipped, so a loud one would play
        /// clipped hard at the other end. The array received stays as it is (an in-process relay shares it).
        /// </summary>
        public static float[] Clamped(float[] Samples)
        {
            var copy = new float[Samples.Length];
            for (int i = 0; i < copy.Length; i++) copy[i] = Mathf.Clamp(Samples[i], -1f, 1f);
            return copy;
        }
    }
}
