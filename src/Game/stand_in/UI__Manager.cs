/*
 * Holds the interface's parts in one object, so that a page reaches another through the manager's
 * ui field. The loading screen, gameplay and texture parts are built with it; language, menu,
 * message and the others declared without an initializer stay null until assigned.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the UI root: its parts, the two button alpha levels and the note.</summary>
    public sealed class UI__Manager : Component
    {
        public Manager mag;
        public SceneObject debug_Root;
        public SceneObject gameplay_Control;
        public UI__Loading loading = new UI__Loading();
        public UI__Language language;
        public UI__Currency currency;
        public UI__Gameplay gameplay = new UI__Gameplay();
        public UI__Menu menu;
        public UI__Message message;
        public UI__Chat chat;
        public UI__Voice voice;
        public readonly Button button = new Button();
        public readonly _Note _note = new _Note();
        public string note_Text = "";

        public sealed class Button
        {
            public readonly Alpha alpha = new Alpha();
            public sealed class Alpha { public readonly float on = 0.9f, off = 0.5f; }
        }

        public sealed class _Note
        {
            public readonly Times times = new Times();
            public sealed class Times { public readonly float standard = 2f; }
        }

        public void Init_First() { }
        /// <summary>
        /// Needs language assigned first; its Setup writes the shared Global.layout.direction.
        /// </summary>
        public void Init_Second() { language.Setup(true); }
        public void _Update() { }
        /// <summary>
        /// Keeps only the latest text, with null stored as an empty string; Time_ is not used, so
        /// the text never expires.
        /// </summary>
        public void Note(string Text, float Time_) { note_Text = Text ?? ""; }
        public UI__Texture texture = new UI__Texture();
    }
}
