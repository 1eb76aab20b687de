// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>
    /// Keeps the visible state of the gameplay screen as plain flags. Each enable method overwrites
    /// its own flag, so the last call wins and repeating a call changes nothing.
    /// </summary>
    public class UI__Gameplay
    {
        public UI__Gameplay__Toolbar toolbar = new UI__Gameplay__Toolbar();
        public Sprite button_Backward_Sprite;
        public Sprite button_Forward_Sprite;
        public SceneObject[] bottom_Pivots = new SceneObject[0];
        public SceneObject button_Shovel_Root;
        public Label button_Zoom_Label;
        public UI__Gameplay__Window window = new UI__Gameplay__Window();
        public bool is_Instrument;
        public bool is_Instrument_Sound = true;
        /// <summary>
        /// Grows by one per Coord__Refresh call and is not reset in this class.
        /// </summary>
        public int coord_Refreshes;
        /// <summary>
        /// Before any enable call, toolbar_Shown and zoom_Out are false and the other four are
        /// true.
        /// </summary>
        public bool coord = true, storage = true, toolbar_Shown, top_Left = true, zoom_Out, roots = true;

        public void Coord__Refresh() => coord_Refreshes++;
        /// <summary>
        /// Independent of is_Instrument: at the start this answers true while Term__Instrument
        /// answers false.
        /// </summary>
        public bool Term__Instrument__Sound() => is_Instrument_Sound;
        public bool Term__Instrument() => is_Instrument;
        public void Enable__Coord(bool Is_Enable) => coord = Is_Enable;
        public void Enable__Storage(bool Is_Enable) => storage = Is_Enable;
        public void Toolbar__Enable(bool Is_Enable) => toolbar_Shown = Is_Enable;
        public void Top_Left__Enable(bool Enable) => top_Left = Enable;
        public void Zoom_Out__Enable(bool Enable) => zoom_Out = Enable;
        public void Roots__Enable(bool Is_Enable) => roots = Is_Enable;
        public void Shovel__Refresh() { }
    }
}
