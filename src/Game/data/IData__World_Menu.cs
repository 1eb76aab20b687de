namespace Zuno.Data
{
    /// <summary>What the world files' chains ask of the world menu and tell it when they end.</summary>
    public interface IData__World_Menu
    {
        /// <summary>The save slot the player chose.</summary>
        int Slot__Selected();
        /// <summary>The name of the picture a slot folder keeps of its world.</summary>
        string Screenshot__Filename();
        void Save_Success();
        void Delete_Success();
    }
}
