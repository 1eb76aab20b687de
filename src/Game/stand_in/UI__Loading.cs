using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the main scene's loading screen: its text, progress and curtain.</summary>
    public sealed class UI__Loading : Component
    {
        public Manager mag;
        public Label percent_Label;
        public Label[] text_Labels = new Label[0];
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

        public void Out()
        {
            is_Out = true;
            for (int i = 0; i < text_Labels.Length; i++) text_Labels[i]?.gameObject.SetActive(false);
            if (percent_Label != null) percent_Label.gameObject.SetActive(false);
        }
    }
}
