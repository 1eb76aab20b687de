/*
 * Turns a held button into a voice recording, and its release into a send. Input_Began starts the
 * chat's recorder, Input_Stationary reports that the button is still held, and _Update uses up
 * that report, ending the recording when none came or the time limit is reached. Record_Update_End
 * then sends or drops it, and Notice and Send_Update show the timed texts that follow. The elapsed
 * time lives in the chat's own record object, which this class resets and advances. Init must run
 * first, to tell the notice steps apart.
 */
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.UI
{
    /// <summary>
    /// The play screen's hold-to-record voice button in a room: its look and the text beside it, a running time while
    /// recording, then a sending and a finished notice. The room chat's recorder records and sends.
    /// </summary>
    public sealed partial class UI__Voice : MyBehaviour
    {
        public Manager mag;
        public readonly _Record _record = new _Record();
        public readonly _Send _send = new _Send();
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();
        public readonly _BB_Code _bb_Code = new _BB_Code();

        /// <summary>
        /// active lasts for the whole recording; keep lasts for one _Update and has to be set again
        /// by Input_Stationary.
        /// </summary>
        public sealed class _Record { public bool active, keep; }

        public sealed class _Send
        {
            public bool active;
            public int step;
            public readonly _Step_ _step = new _Step_();
            /// <summary>
            /// timer is the time spent in the current step, time is that step's length in seconds.
            /// </summary>
            public float timer, time;
            public readonly _Time _time = new _Time();
            /// <summary>
            /// Numbered by Init. If both stayed 0, Send_Update would take the finished notice for
            /// the sending one and never clear it.
            /// </summary>
            public sealed class _Step_ { public int sending, finish; }
            public sealed class _Time { public readonly float sending = 0.5f, finish = 2f; }
        }

        public sealed class _Sprite_Name { public readonly string standard = "UI_Gameplay_Voice_Standard", recording = "UI_Gameplay_Voice_Recording"; }
        public sealed class _BB_Code { public readonly string record_Limit = "[a0a0a0]"; }

        public sealed partial class _Text
        {
            public readonly Record record = new Record();
            public sealed class Record { public string end = ""; }
        }

        // The running time shown last, so a held button makes a new text only when a second passes.
        int shown_Seconds = -1;

        public void Init()
        {
            int c = -1;
            Orders(ref c, _send._step);
        }

        public void Input_Began()
        {
            var gp = mag.ui.gameplay;
            // An old notice must stop here: its timer would overwrite the running time, and its
            // end calls Clear, which also sets _record.active to false.
            _send.active = false;
            if (!Microphone.HasDevice)
            {
                // Nothing can be recorded: the button says so instead of pretending to listen.
                Clear();
                // Starting at the finish step skips the sending text, so this goes away after 2
                // seconds. It has to follow Clear, which would switch it off.
                Notice(_text.no_Microphone, _send._step.finish, _send._time.finish);
                mag.sound.Tap();
                return;
            }
            _record.active = true;
            // Counts the press itself as a hold, so the first _Update doesn't end the recording
            // before Input_Stationary has been called.
            _record.keep = true;
            Sprite_Refresh(gp.button_Voice_Sprite, _sprite_Name.recording, 0);
            True(gp.voice_Text_Root);
            var rec = mag.multi.chat._voice.record;
            rec.timer = 0f;
            Record_Text_Set();
            // No elapsed second equals -1, so the refresh below writes the zero time even if the
            // last recording also stopped at 0. The timer and the limit text have to be set before
            // it.
            shown_Seconds = -1;
            Record_Text_Refresh();
            mag.multi.chat.Voice__Record__Start();
            mag.sound.Tap();
        }

        public void Input_Stationary()
        {
            // After the time limit ends a recording, a finger still on the button changes nothing
            // until the next Input_Began.
            if (_record.active) _record.keep = true;
        }

        public void _Update()
        {
            Record_Update();
            Send_Update();
        }

        void Record_Update()
        {
            if (!_record.active) return;
            if (_record.keep)
            {
                var rec = mag.multi.chat._voice.record;
                // Reaching the limit takes the same way out as letting go, within this same call.
                if (Term_Timer(ref rec.timer, rec.time_Limit, false)) _record.keep = false;
                else Record_Text_Refresh();
            }
            if (!_record.keep) Record_Update_End();
            // Spends the report: if Input_Stationary doesn't come before the next _Update, the
            // button counts as released.
            _record.keep = false;
        }

        void Record_Update_End()
        {
            _record.active = false;
            // A recording is sent just when play is still the active state; if another state took
            // over during the hold, it is stopped and dropped.
            if (mag.main.state == _State.gameplay.active) Send_Start();
            else
            {
                // Clear resets the look and the flags but not the recorder, so the recorder is
                // stopped separately.
                mag.multi.chat.Voice__Record__Stop();
                Clear();
            }
        }

        /// <summary>The limit part of the running time, in grey: "/00:03".</summary>
        public void Record_Text_Set()
        {
            string limit = "";
            String_Add_Length(ref limit, (int)mag.multi.chat._voice.record.time_Limit, 2, "0");
            string start = mag.multi.chat._text.time_Start.message;
            _text.record.end = _bb_Code.record_Limit + str_Symbol_Slash + start + limit + str_BBCode_End;
        }

        void Record_Text_Refresh()
        {
            // Cuts the fraction, so 2.9 seconds still reads as 2.
            int seconds = (int)mag.multi.chat._voice.record.timer;
            if (seconds == shown_Seconds) return;
            shown_Seconds = seconds;
            var gp = mag.ui.gameplay;
            Language_Set_Pieces(gp.voice_Text_Objs, gp.voice_Text_Labels, Record_Text(seconds), _Language.font_Type.bitmap);
        }

        /// <summary>The running time after Seconds whole seconds, with the limit part made by <see cref="Record_Text_Set"/>.</summary>
        public string Record_Text(int Seconds)
        {
            // Relies on Record_Text_Set having filled the limit part; until then the result is the
            // elapsed time alone.
            string elapsed = mag.multi.chat._text.time_Start.message;
            String_Add_Length(ref elapsed, Seconds, 2, "0");
            // The time, then its limit ("00:02/00:03"), ordered for the page as a person's numbers are.
            return elapsed + _text.record.end;
        }

        void Send_Start()
        {
            var gp = mag.ui.gameplay;
            Sprite_Refresh(gp.button_Voice_Sprite, _sprite_Name.standard, 0);
            var chat = mag.multi.chat;
            chat.Voice__Record__Stop_And_Send();
            // A position below 1 counts as nothing recorded, so the text is hidden instead of
            // announcing a send.
            if (chat._voice.record.position < 1)
            {
                Clear();
                return;
            }
            // The notices run on time alone, 0.5 seconds for sending and then 2 for finished,
            // without waiting for an answer from the chat.
            Notice(_text.sending, _send._step.sending, _send._time.sending);
        }

        void Notice(string Text, int Step, float Time_)
        {
            var gp = mag.ui.gameplay;
            True(gp.voice_Text_Root);
            Language_Set(gp.voice_Text_Objs, gp.voice_Text_Labels, Text, _Language.font_Type.setting);
            _send.step = Step;
            _send.timer = 0f;
            _send.time = Time_;
            _send.active = true;
        }

        void Send_Update()
        {
            var s = _send;
            if (!s.active) return;
            if (!Term_Timer(ref s.timer, s.time, true)) return;
            if (s.step == s._step.sending)
            {
                s.step = s._step.finish;
                s.time = s._time.finish;
                var gp = mag.ui.gameplay;
                Language_Set(gp.voice_Text_Objs, gp.voice_Text_Labels, _text.finish, _Language.font_Type.setting);
            }
            else Clear();
        }

        public void Clear()
        {
            _record.active = false;
            _send.active = false;
            var gp = mag.ui.gameplay;
            Sprite_Refresh(gp.button_Voice_Sprite, _sprite_Name.standard, 0);
            False(gp.voice_Text_Root);
        }
    }
}
