using System.Globalization;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the boot step machine until it is written: only what the data step and the table loader
    /// touch. The scene wires the loaders and the loading labels into these fields.
    /// </summary>
    public partial class Initialization : MyBehaviour
    {
        public Init__Data_Load data_Load;
        public Init__Database database;
        public int step;
        public SceneObject loading_Root;
        public Label[] loading_Text_Bitmap_Labels;
        public Label[] loading_Text_Dynamic_Labels;

        public void Loading__Setup()
        {
            loading_Root?.SetActive(true);
            Loading__Text(_Language.text.id.init.loading, 0);
        }

        public void Loading__Text(int Id, int Step)
        {
            string text = "";
            int group = _Language.text.type.init;
            if (_Language.texts != null && group < _Language.texts.Length && Id >= 0 && Id < _Language.texts[group].Length) text = _Language.texts[group][Id];
            if (Step > 0) text = Step.ToString(CultureInfo.InvariantCulture) + "% " + text;
            var labels = Global.setting.language == _Language.type.english.id ? loading_Text_Bitmap_Labels : loading_Text_Dynamic_Labels;
            if (labels == null) return;
            for (int i = 0; i < labels.Length; i++) labels[i].text = text;
        }
    }
}
