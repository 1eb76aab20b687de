using Engine;

namespace Zuno
{
    /// <summary>Stand-in for dialogs: an OK notice is kept as text and logged, and closing it returns to the named state.</summary>
    public sealed class UI__Message : Component
    {
        public Manager mag;
        public static readonly string failure_Title = "SORRY";
        public static readonly string ok_Text = "OK";
        public string title = "", content = "";
        public bool is_Open;

        public void Animation_Update() { }

        public void OK(int State, string Title, string Content, string ButtoN)
        {
            title = Title ?? "";
            content = Content ?? "";
            is_Open = true;
            Log.Info("Dialog: " + title + ": " + content);
            mag?.main?.State__Set(State);
        }

        public void Disable(int State, bool Is_Menu)
        {
            is_Open = false;
            mag?.main?.State__Set(State);
        }
    }
}
