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

        void Refresh()
        {
            Language_Set(cls.text_Objs, cls.text_Labels, text, _Language.font_Type.dynamic);
            Label_Language_Alignment(cls.text_Labels[dynamic], left);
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
