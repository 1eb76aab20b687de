using Engine;

namespace Zuno.UI
{
    /// <summary>
    /// The shell of a panel that plays at a tone step (piano, vibraphone, trumpet): the step back to the middle on
    /// opening, the arrow keys and the tone buttons laid out for the strong hand, the tone display and the key
    /// letters with the UI toggle, and the held tone buttons of the keyboards (the trumpet steps its own).
    /// </summary>
    public abstract class UI__Gameplay__Instrument__Tone_Panel<P> : UI__Gameplay__Instrument__Panel<P> where P : UI__Gameplay__Instrument__Tone_Prefab
    {
        public SceneObject button_Upper_Obj => cls?.button_Upper_Obj;
        public SceneObject button_Lower_Obj => cls?.button_Lower_Obj;

        protected override void Opened()
        {
            instrument._tone.step = instrument._tone._step.middle;
            instrument.Open_Arrow_Key_Change();
            Step__Layout();
            Step__Refresh();
        }

        protected override void Refitted() => Step__Layout();

        void Step__Layout()
        {
            if (cls == null) return;
            instrument.Step_Strong_Hand(cls.anchor_Left_Obj, cls.button_Step_Pivot, cls.button_Upper_Sprite_Obj, cls.button_Lower_Sprite_Obj);
            instrument.Step_Clear_Of_Pad(cls.button_Step_Pivot, cls.button_Lower_Obj, cls.button_Upper_Obj);
            instrument.Step_Clear_Of_Coord(cls.button_Lower_Obj, cls.button_Upper_Obj);
        }

        protected override void Closed() => instrument.Close_Arrow_Key_Change();

        void Step__Refresh()
        {
            if (cls != null) instrument.Step__Refresh(cls.button_Upper_Sprite, cls.button_Lower_Sprite);
        }

        public override void Input_UI()
        {
            if (cls == null) return;
            instrument.Input_UI(cls.button_UI_Sprite, cls.button_Music_Obj, cls.button_Sound_Obj, cls.tone_Obj, cls.tone_Sprite);
            Step__Refresh();
            foreach (var o in cls.key_Text_Objs) Active(o, instrument._setting.ui);
        }

        // ---- tone buttons (held) ----

        public void Input_Upper_Began() { instrument._tone.input.upper = true; Tone_Set(instrument._tone._step.upper); }
        public void Input_Upper_Stationary() => instrument._tone.input.upper = true;
        public void Input_Lower_Began() { instrument._tone.input.lower = true; Tone_Set(instrument._tone._step.lower); }
        public void Input_Lower_Stationary() => instrument._tone.input.lower = true;

        public virtual void Tone_Set(int Step) => instrument.Tone_Set(cls?.tone_Obj, cls?.tone_Sprite, Step);
    }
}
