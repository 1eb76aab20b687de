using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the main scene's loading screen: its text, progress and curtain, the progress bar of the world
    /// operations, and the load and new-world states that close the screen before the live world is replaced.
    /// </summary>
    public sealed class UI__Loading : Component
    {
        public Manager mag;
        public Label percent_Label;
        public Label[] text_Labels = new Label[0];
        public int progress;
        public int progress_Max = 1;
        public bool is_Out;
        public int type;
        public static readonly Types types = new Types();
        public int state;
        public readonly __State __state = new __State();

        public sealed class Types { public readonly int flower = 0, soil = 1; }
        public sealed class __State { public readonly int _null = 0, load = 1, _new = 2; }

        public void Init()
        {
            progress = 0;
            is_Out = false;
            Text(mag.init._text.resolution, _Language.font_Type.setting);
        }

        public void Text(string Text_, int Font_Type)
        {
            for (int i = 0; i < text_Labels.Length; i++)
                if (text_Labels[i] != null && text_Labels[i].text != Text_) text_Labels[i].text = Text_;
        }

        public void Progress_Refresh()
        {
            int max = progress_Max > 0 ? progress_Max : 1;
            int percent = progress * 100 / max;
            if (percent > 100) percent = 100;
            if (percent_Label != null) percent_Label.text = percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }

        /// <summary>A fresh bar of the given look for an operation of Progress_Max items.</summary>
        public void Progress_New(int State, int Progress_Max)
        {
            type = State;
            progress = 0;
            progress_Max = Progress_Max;
            if (percent_Label != null) percent_Label.gameObject.SetActive(true);
            Progress_Refresh();
        }

        public void Progress_Set_Refresh(int Progress)
        {
            progress = Progress;
            Progress_Refresh();
        }

        /// <summary>The operation is over (done or given up): the bar goes.</summary>
        public void Progress__End()
        {
            if (is_Out && percent_Label != null) percent_Label.gameObject.SetActive(false);
        }

        public void Out()
        {
            is_Out = true;
            for (int i = 0; i < text_Labels.Length; i++) text_Labels[i]?.gameObject.SetActive(false);
            if (percent_Label != null) percent_Label.gameObject.SetActive(false);
        }

        /// <summary>Closes over the world, then the selected slot is loaded.</summary>
        public void Load__World() => state = __state.load;

        /// <summary>Closes over the world, then a new one is made.</summary>
        public void New__World() => state = __state._new;

        // The closing animation is a single frame until the real screen draws one.
        public void UpDate()
        {
            if (state == __state._null) return;
            var d = mag.data;
            int s = state;
            state = __state._null;
            if (s == __state.load) d.delete._Start(d._key.id.auto_Save, d.delete.__state.load);
            else if (s == __state._new) d.delete._Start(d._key.id.auto_Save, d.delete.__state._new);
        }
    }
}
