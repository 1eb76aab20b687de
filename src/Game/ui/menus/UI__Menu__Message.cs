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

        /// <summary>Where the text starts, under the icon, and its room across.</summary>
        public const float text_X = -82f, text_Y = 14f;
        public const int text_Width = 164;

        // The board's paper: its left edge and its foot, inside the wood's bevel.
        const float paper_Left = -95f, paper_Bottom = -50f;

        /// <summary>
        /// How far below its top the text's ink may reach: to as far above the paper's foot as its lines start inside
        /// the paper's side.
        /// </summary>
        public const float text_Depth = text_Y - paper_Bottom - (text_X - paper_Left);

        // The text wraps where its words end, drawn smaller where a word is wider than a line or its letters reach
        // lower than the room.
        void Refresh()
        {
            Language_Set(cls.text_Objs, cls.text_Labels, text, _Language.font_Type.dynamic);
            Label_Language_Alignment(cls.text_Labels[dynamic], left);
            Labels_Fit_Box(cls.text_Labels, text_Width, text_Depth, true);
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
