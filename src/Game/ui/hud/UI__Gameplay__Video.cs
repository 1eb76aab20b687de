/*
 * Runs a recording switch and its elapsed-time label in the gameplay HUD. Record__Input flips
 * is_Recording through Record__Start and Record__End, which also disable or start the free candy
 * and redraw the button. While is_Recording is set, calls to Update_ reach Timer__Update, which
 * counts into _timer and redraws the label. Button__On shows the button in a reset state;
 * Button__Off hides it and drops the storage flag. Record__Start_, Record__Stop_ and
 * Replay__Update have empty bodies.
 */
using System.Globalization;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The screen-record button with its running time. Recording itself is an empty hook here and the shelf never
    /// offers the switch, but the button, its timer and the hooks that close it belong to the HUD.
    /// </summary>
    public sealed class UI__Gameplay__Video : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay gp;

        public SceneObject anchor__Right__Root, button__Root, timer__Root;
        public BoxCollider button__Collider;
        public Sprite button__Sprite;
        public Label timer__Label;

        public bool is_Available, storage, is_Recording;
        public readonly _Replay _replay = new _Replay();
        /// <summary>
        /// Progress towards the next second, handed by reference to Term_Timer; the counted time
        /// itself is in _timer.
        /// </summary>
        public float timer;
        public readonly __Timer _timer = new __Timer();
        public readonly _Button _button = new _Button();

        public sealed class _Replay { public readonly Update_ update = new Update_(); public sealed class Update_ { public bool active; } }
        /// <summary>
        /// After each Timer__Update second and minute are within 0 to 59, while hour has no upper
        /// wrap.
        /// </summary>
        public sealed class __Timer { public int second, minute, hour; }

        public sealed class _Button
        {
            // The running time reads beside the button, towards the middle.
            public readonly float x_Offset = -15f, timer_X_Offset = -26f, collider_X_Offset = 2.5f;
            public readonly string record = "UI_Gameplay_Video_Record_Record", stop = "UI_Gameplay_Video_Record_Stop";
        }

        public void Init() { if (button__Root != null) False(button__Root); }

        public void Update_()
        {
            Replay__Update();
            Timer__Update();
        }

        public void Record__Input()
        {
            if (is_Recording) Record__End();
            else Record__Start();
        }

        public void Record__Start()
        {
            // Set before Button__Refresh, which picks the stop or record picture from this flag.
            is_Recording = true;
            Button__Refresh();
            if (gp.storage.enable) gp.storage.Enable(false);
            gp.free_Candy.Disable();
            mag.sound.Tap();
            Record__Start_();
        }

        public void Record__End()
        {
            is_Recording = false;
            Button__Refresh();
            // Zeroed here and in Button__On, so Record__Start can begin counting without a reset
            // of its own.
            Timer__Clear();
            Timer__Refresh();
            gp.free_Candy._Start();
            mag.sound.Tap();
            _Task.Completed__Check(_Task._id.share_Replay, Global._data_Name.task.completed.share_Replay);
            Record__Stop_();
            Replay__Update__Start();
        }

        public void Record__Start_() { }
        public void Record__Stop_() { }
        public void Replay__Update__Start() { if (Term_Platform_Mobile() && is_Available) _replay.update.active = true; }
        public void Replay__Update() { }

        public void Button__On()
        {
            is_Recording = false;
            if (button__Root != null) True(button__Root);
            Button__Strong_Hand();
            Button__Refresh();
            Timer__Clear();
            Timer__Refresh();
        }

        public void Button__Off()
        {
            // Cleared first, so the flag already reads false when the shelf is refreshed on the
            // next step.
            storage = false;
            gp.storage.Video_Record_Refresh();
            is_Recording = false;
            if (button__Root != null) False(button__Root);
            Record__Stop_();
        }

        public void Button__Strong_Hand()
        {
            float s = UI__Gameplay.Strong_Hand_Side;
            if (anchor__Right__Root != null) PosSetX(anchor__Right__Root, _Screen._anchor.width_Half_Actual * s);
            if (button__Root != null) PosSetX(button__Root, _button.x_Offset * s);
            if (button__Collider != null) Collider_Center_X(button__Collider, _button.collider_X_Offset * s);
            // The sign of s mirrors the row: at 1 the button is at -15, the timer at -26 and the
            // text is pinned by its right end; at -1 they are at 15 and 26, pinned by the left.
            // The text so grows away from the button as digits are added.
            if (timer__Label != null) timer__Label.pivot = s > 0 ? Pivot.Right : Pivot.Left;
            if (timer__Root != null) PosSetX(timer__Root, _button.timer_X_Offset * s);
        }

        public void Button__Refresh()
        {
            if (button__Sprite != null) Sprite_Refresh(button__Sprite, is_Recording ? _button.stop : _button.record, 0);
        }

        public void Timer__Update()
        {
            if (!is_Recording) return;
            if (!Term_Timer(ref timer, 1f, true)) return;
            _timer.second++;
            // Carries run from seconds to minutes to hours, in that order, so one tick can pass
            // through both: 0 h 59 min 59 s becomes 1 h 0 min 0 s.
            if (_timer.second > 59) { _timer.second -= 60; _timer.minute++; }
            if (_timer.minute > 59) { _timer.minute -= 60; _timer.hour++; }
            Timer__Refresh();
        }

        public const string separator = "|:|";

        /// <summary>
        /// Seconds are padded to two digits, minutes are not, and hours appear once above zero: (0,
        /// 5, 7) gives "5|:|07" and (1, 0, 0) gives "1|:|0|:|00".
        /// </summary>
        public static string Timer_Text(int Hour, int Minute, int Second)
        {
            var c = CultureInfo.InvariantCulture;
            string m = Minute.ToString(c) + separator + Second.ToString("D2", c);
            return Hour > 0 ? Hour.ToString(c) + separator + m : m;
        }

        public void Timer__Refresh()
        {
            if (timer__Label != null) Label_Text(timer__Label, Timer_Text(_timer.hour, _timer.minute, _timer.second));
        }

        public void Timer__Clear()
        {
            // Drops the part second as well as the counts. The label is left alone, so callers
            // follow with Timer__Refresh.
            timer = 0f;
            _timer.second = _timer.minute = _timer.hour = 0;
        }

        public void Check__Record__Close()
        {
            // Does nothing unless storage is set, and Button__Off clears it, so a repeated call
            // has no further effect.
            if (storage) Button__Off();
        }
    }
}
