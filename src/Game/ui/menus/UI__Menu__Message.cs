using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The notice page: the game's data live only on this device, so removing the game removes them too.</summary>
    public sealed partial class UI__Menu__Message : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public UI__Menu__Message__Prefab cls;

        UI__Menu Menu => mag.ui.menu;

        public void _Start()
        {
            Menu.Page__Leave_Play(_State.menu.message);
            Instantiate();
            Menu.Page__Frame(Menu._id.message, title, false);
            Refresh();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            if (!Menu.Term__Instantiate(ref obj, prefab, "Message")) return;
            cls = obj.GetComponent<UI__Menu__Message__Prefab>();
        }

        /// <summary>The text's room across, and down from its top to the board's paper (six lines of the smooth font).</summary>
        public const int text_Width = 164;
        public const float text_Height = 66f;

        // The text wraps where its words end, drawn smaller where a word is wider than a line or its lines taller than the room.
        void Refresh()
        {
            Language_Set(cls.text_Objs, cls.text_Labels, text, _Language.font_Type.dynamic);
            Label_Language_Alignment(cls.text_Labels[dynamic], left);
            Labels_Fit_Box(cls.text_Labels, text_Width, text_Height);
        }

        public void Back()
        {
            _Destory();
            Menu.main.Main_(false);
        }

        public void Close()
        {
            _Destory();
            Menu.Close(true);
        }

        void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);
    }
}
