using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the world-data manager: decides between loading the live world and making a new one the way the
    /// real chart does (the set-up marker, the tutorial and a live world on disk), sizes the world and holds the per-frame parts.
    /// </summary>
    public sealed class Data__Manager : Component
    {
        public Manager mag;
        public Data__New new_;
        public Data__Load load;
        public Data__Copy copy;
        public Data__Delete delete;
        public Data__Snapshot snapshot;
        public Data__Write write = new Data__Write();
        public bool init_Is_Data;
        // The dressing written to the auto-save world, as often as it was asked for.
        public int dressing_Saves;
        public string dressing_Saved = "";

        public void Save__Dressing()
        {
            dressing_Saves++;
            dressing_Saved = string.Join(",", mag.player.dressing_Id);
        }

        public int step;
        // The requests to save the player's cell; the real one writes only a changed cell.
        public int auto_Saves;
        public void Auto_Save__Player_Position() => auto_Saves++;

        /// <summary>The live world's folder.</summary>
        public static string Directory__Live() => _Path.local.creation + "/World/0";

        public void Init()
        {
            bool marker = SettingsStore.HasKey(Global._data_Name.initing);
            bool tutorial = !Global.tutorial.is_Finished || Global.tutorial.is_Review;
            init_Is_Data = !marker && !tutorial && Term__Live_World();
            var ws = mag.tile.world_Size;
            var size = Global.world.size;
            ws.width = size.width > 0 ? size.width : ws.standard.width;
            ws.height = size.height > 0 ? size.height : ws.standard.height;
            ws.horizon = (int)(ws.horizon_Height_Rate * ws.height);
            mag.ui.loading.progress_Max = mag.init._step.end + mag.tile.display_Size.width + 3 * ws.width;
        }

        /// <summary>The live world is loaded after all, as it would be without a set-up marker.</summary>
        public void Keep__Live_World()
        {
            bool tutorial = !Global.tutorial.is_Finished || Global.tutorial.is_Review;
            init_Is_Data = !tutorial && Term__Live_World();
        }

        public static bool Term__Live_World()
        {
            try { return System.IO.Directory.Exists(Directory__Live()) && System.IO.Directory.GetFiles(Directory__Live()).Length > 0; }
            catch (System.Exception) { return false; }
        }

        public void Init__Chart__Set()
        {
            if (init_Is_Data)
            {
                mag.init.step = mag.init._step.data_Load;
                return;
            }
            mag.ui.loading.Text(mag.init._text.data_New, _Language.font_Type.setting);
            mag.init.step = mag.init._step.data_New;
        }
    }
}
