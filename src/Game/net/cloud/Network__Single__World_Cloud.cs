/*
 * Ties the cloud's share and download pages together: it builds their two-button menu, owns the
 * one detail panel, and guards the world's title. Init must run after share and download are
 * assigned, because it copies share into _detail, through which the title is read. The title
 * itself is stored on the share page; Detail__World_Title__Set cuts it to the limit and
 * Detail__World_Title__Check fills in a default when it is empty.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The world cloud's root: its menu (share, download), the detail panel both sides show one world on, and the
    /// world's title with its length limit.
    /// </summary>
    public sealed partial class Network__Single__World_Cloud : MyBehaviour
    {
        public Manager mag;
        public Network__Single__World_Cloud__Share share;
        public Network__Single__World_Cloud__Download download;
        public Template detail__Prefab;
        public SceneObject detail_Obj;
        public Network__Single__World_Cloud__Detail__Prefab detail_Cls;

        public sealed partial class _Menu
        {
            public int page = 1;
            public UI__Menu.Button[] buttons;
            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name { public readonly string share = "UI_Menu_Network_Cloud_Upload", download = "UI_Menu_Network_Cloud_Download"; }
            }
            public sealed class Id { public int share, download, number; }
        }

        /// <summary>The title lives with the share page, which sends it; this is its one way in.</summary>
        public sealed class Detail_
        {
            public Network__Single__World_Cloud__Share share;
            /// <summary>
            /// Reads as empty until Init has passed the share page in.
            /// </summary>
            public string world_Title => share != null ? share.title : "";
            public readonly int world_Title_Length = Network__Single__World_Cloud__Share.title_Length;
        }

        public readonly Detail_ _detail = new Detail_();

        UI__Menu Menu_ => mag.ui.menu;

        public void Init()
        {
            Menu__Init();
            _detail.share = share;
            download?.Select__Init();
        }

        public void Menu__Init()
        {
            var b = _menu.button;
            int c = -1;
            // Order numbers the ids in turn from a counter that starts at -1: share 0, download 1,
            // number 2. number must stay last, since it sizes the button array.
            Order(ref c, ref b._id.share); Order(ref c, ref b._id.download); Order(ref c, ref b._id.number);
            UI__Menu.Button__New(ref _menu.buttons, b._id.number);
            _menu.buttons[b._id.share].sprite_Name = b.sprite_Name.share;
            _menu.buttons[b._id.download].sprite_Name = b.sprite_Name.download;
            Menu__Init__Text();
        }

        /// <summary>
        /// Kept apart from Menu__Init so the texts can be set again without rebuilding the buttons;
        /// the null test lets it be called before the menu exists.
        /// </summary>
        public void Menu__Init__Text()
        {
            if (_menu.buttons == null) return;
            var b = _menu.button;
            _menu.buttons[b._id.share].text = b.text.share;
            _menu.buttons[b._id.download].text = b.text.download;
        }

        public void Menu() => Network__Account__Offline.Two_Buttons(mag, _State.network.single.world_Cloud.main, _menu._text.title, _menu.buttons);

        public void Menu__Refresh()
        {
            Menu_.Button_2_Layout_Button_2();
            Menu_.Button_2_Set_Array(_menu.buttons, _menu.button._id.number);
        }

        // ---- the detail panel ----

        public void Detail__Instantiate()
        {
            // A false result means there is no new panel to set up, so the component is looked up
            // and initialised only for a fresh one.
            if (!Menu_.Term__Instantiate(ref detail_Obj, detail__Prefab, "World__Cloud__Detail")) return;
            detail_Cls = detail_Obj.GetComponent<Network__Single__World_Cloud__Detail__Prefab>();
            detail_Cls.Init();
        }

        public void Detail__Destory() => UI__Menu.Page__Release(ref detail_Obj, ref detail_Cls);

        public void Detail__Close()
        {
            Detail__Destory();
            Menu_.Close(true);
        }

        /// <summary>A title longer than the limit is cut, never refused.</summary>
        public void Detail__World_Title__Set(string Text)
        {
            // Null becomes an empty title, and the cut happens here so that each title set through
            // this method keeps to the limit.
            if (share != null) share.title = Network__Account__Manager.Cut(Text ?? "", _detail.world_Title_Length);
        }

        public void Detail__World_Title__Check()
        {
            if (_detail.world_Title.Length > 0) return;
            // The default goes through the same setter, so it is cut to the limit like a typed
            // title.
            Detail__World_Title__Set(share.Detail__Default_Title());
        }
    }
}
