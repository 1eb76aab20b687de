using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the main scene's loading screen: its text, progress and curtain.</summary>
    public sealed class UI__Loading : Component
    {
        public Manager mag;
        public Label text_Label;
        public Label percent_Label;
        public int progress;
        public int progress_Max = 1;
        public bool is_Out;

        public void Init()
        {
            progress = 0;
            is_Out = false;
            Text(mag.init._text.resolution, _Language.font_Type.setting);
        }

        public void Text(string Text_, int Font_Type)
        {
            if (text_Label != null && text_Label.text != Text_) text_Label.text = Text_;
        }

        public void Progress_Refresh()
        {
            int max = progress_Max > 0 ? progress_Max : 1;
            int percent = progress * 100 / max;
            if (percent > 100) percent = 100;
            if (percent_Label != null) percent_Label.text = percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }

        public void Out()
        {
            is_Out = true;
            if (text_Label != null) text_Label.gameObject.SetActive(false);
            if (percent_Label != null) percent_Label.gameObject.SetActive(false);
        }
    }
}
