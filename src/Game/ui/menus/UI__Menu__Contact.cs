using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The contact page: a greeting from the game's makers and buttons that open their pages and mail.</summary>
    public sealed partial class UI__Menu__Contact : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public UI__Menu__Contact__Prefab cls;
        public string[] urls = new string[0];
        public readonly _Url _url = new _Url();

        public sealed class _Url
        {
            public readonly Id id = new Id();
            public readonly string facebook = Deployment.Value(Deployment.key_Facebook, Deployment.default_Facebook);
            public readonly string twitter = Deployment.Value(Deployment.key_Twitter, Deployment.default_Twitter);
            public readonly string weibo = Deployment.Value(Deployment.key_Weibo, Deployment.default_Weibo);
            public readonly string mail = "mailto:" + _Path.contact.email;
            public sealed class Id { public int facebook, twitter, weibo, mail, number; }
        }

        UI__Menu Menu => mag.ui.menu;

        public void Init()
        {
            int c = -1;
            Orders(ref c, _url.id);
            urls = new string[_url.id.number];
            urls[_url.id.facebook] = _url.facebook;
            urls[_url.id.twitter] = _url.twitter;
            urls[_url.id.weibo] = _url.weibo;
            urls[_url.id.mail] = _url.mail;
        }

        public void _Start()
        {
            Menu.Page__Leave_Play(_State.menu.contact);
            Instantiate();
            Menu.Page__Frame(Menu._id.contact, _text.title, false);
            Refresh();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            if (!Menu.Term__Instantiate(ref obj, prefab, "Contact")) return;
            cls = obj.GetComponent<UI__Menu__Contact__Prefab>();
            cls.Init();
        }

        /// <summary>The greeting's room across, and down from its top to the link buttons' row (three lines of the smooth font).</summary>
        public const int text_Width = 160;
        public const float text_Height = 33f;

        // The greeting wraps where its words end, drawn smaller where a word is wider than a line or its lines taller than the room.
        void Refresh()
        {
            Language_Set(cls.text_Objs, cls.text_Labels, _text.content, _Language.font_Type.dynamic);
            Label_Language_Alignment(cls.text_Labels[dynamic], left);
            Labels_Fit_Box(cls.text_Labels, text_Width, text_Height);
        }

        public void Input_Button(int Id)
        {
            mag.sound.Tap();
            if (MyExtension.Inside_Id_Length(Id, urls.Length)) mag.ui.Open_Address(urls[Id]);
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
