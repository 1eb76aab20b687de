using System.Globalization;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the boot step machine until it is written: only what the data step and the table loader
    /// touch. The loading text is kept as the boot screen would show it.
    /// </summary>
    public partial class Initialization : MyBehaviour
    {
        public Init__Data_Load data_Load;
        public Init__Database database;
        public int step;

        /// <summary>What the loading label shows; empty until the loader lays it out.</summary>
        public string loading_Shown = "";
        public bool loading_Visible;

        public Initialization()
        {
            database = new Init__Database(this);
            data_Load = new Init__Data_Load(this);
        }

        public void Loading__Setup()
        {
            loading_Visible = true;
            Loading__Text(_Language.text.id.init.loading, 0);
        }

        public void Loading__Text(int Id, int Step)
        {
            string text = "";
            var group = _Language.texts != null && _Language.text.type.init < _Language.texts.Length ? _Language.texts[_Language.text.type.init] : null;
            if (group != null && Id >= 0 && Id < group.Length) text = group[Id];
            loading_Shown = Step > 0 ? Step.ToString(CultureInfo.InvariantCulture) + "% " + text : text;
        }
    }
}
