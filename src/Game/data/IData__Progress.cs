using Engine;

namespace Zuno.Data
{
    /// <summary>
    /// The loading curtain as the world's files and the set-up move it: a count toward a maximum, drawn as flowers
    /// or as soil, and a line of text. The curtain is a screen; the scene's registry hands it to the data and world
    /// code as this, so they count on it without reaching into the screens.
    /// </summary>
    public interface IData__Progress
    {
        int progress { get; set; }
        int progress_Max { get; set; }
        /// <summary>How the count is drawn: flowers that grow, or soil that fills.</summary>
        int type_Flower { get; }
        int type_Soil { get; }
        Label[] text_Labels { get; }
        void Text(string Text_, int Type);
        void Progress_New(int State, int Progress_Max);
        void Progress_Set_Refresh(int Progress);
        void Progress_Refresh();
    }
}
