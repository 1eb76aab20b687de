using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// One guest's page inside a room: the guest as a dressed, idling figure, its name, a light for an account login,
    /// add friend, detail, and the host's kick. The page keeps the guest's room name, not only its place in the list,
    /// so a page reopened after someone left never shows, or kicks, the wrong player.
    /// </summary>
    public sealed partial class Network__Multiplayer__Guest__Profile : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Template prefab;
        public SceneObject obj;
        public Network__Multiplayer__Guest__Profile__Prefab cls;

        /// <summary>The shown guest's place in the guest list, set by the player list before opening.</summary>
        public int select;
        /// <summary>The shown guest's name in the room; every later page finds the guest again by it.</summary>
        public string select_Name = "";

        public readonly User_ __user = new User_();
        public sealed class User_
        {
            public bool is_Logined;
            public Network__Account__Manager.___User detail = new Network__Account__Manager.___User();
            public string[] Datas = new string[0];
        }

        public int[] dressing_Id = new int[13];
        public readonly UI__Menu__Dressing._Animation _animation = new UI__Menu__Dressing._Animation();

        public readonly Layout_ _layout = new Layout_();
        public sealed class Layout_ { public readonly Button button = new Button(); public sealed class Button { public readonly float position_X_Offset = 27f; } }

        static _State.Network.Multiplayer.Common._Menu S => _State.network.multiplayer.common.menu;
        UI__Menu Menu => mag.ui.menu;
        Character__Sprite Painter => mag.character.sprite;
        int Idle => mag.character.state._id.idle.standard;

        public void Init()
        {
            mag.account.User__New(ref __user.detail);
            dressing_Id = new int[13];
        }

        /// <summary>The guest this page is about, found again by its room name; null once it has left.</summary>
        public Guest__Main Guest()
        {
            var guest = mag.guest;
            int i = 0;
            if (select_Name.Length > 0 && guest.Term_Have_Guest(ref i, select_Name))
            {
                select = i;
                return guest.guests[i];
            }
            return null;
        }

        /// <summary>Opened from the player list: the tapped row's guest.</summary>
        public void _Start()
        {
            select_Name = mag.guest.Term_Have_Guest(select) ? mag.guest.guests[select].name ?? "" : "";
            Open();
        }

        /// <summary>
        /// Back from a page of this guest (detail, candy, a friend request): the same guest, wherever it now stands in the
        /// list; once it has left, the list or the room menu, as its own back goes.
        /// </summary>
        public void Return()
        {
            if (Guest() != null) Open();
            else multi.Pages__Back();
        }

        void Open()
        {
            mag.ui.gameplay.Enable(false);
            Instantiate();
            Network__Single.Page__Open(mag, S.guest_Profile, Menu._id.guest_Profile, false, _text.title);
            Setup();
            mag.sound.Tap();
        }

        public void Instantiate()
        {
            if (prefab == null || !Menu.Term__Instantiate(ref obj, prefab, "Guest_Profile")) return;
            cls = obj.GetComponent<Network__Multiplayer__Guest__Profile__Prefab>();
            cls.Init();
            if (cls.image_Pivot != null)
            {
                Painter.Image__Instantiate(ref cls.image_Pivot, ref cls.image_Obj, ref cls.image);
                cls.image_Obj.SetLayerRecursively(_Sprite.layer.ui);
                Painter.Depth__Menu(ref cls.image);
            }
        }

        public void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        // ---- filling ----

        public void Setup()
        {
            var g = Guest();
            if (g != null)
            {
                var a = g.account;
                __user.is_Logined = a.is_Logined;
                __user.Datas = User__Row(g);
                mag.account.User__Set__From_Local(ref __user.detail, __user.Datas);
                System.Array.Copy(g.dressing_Id, dressing_Id, System.Math.Min(g.dressing_Id.Length, dressing_Id.Length));
            }
            else System.Array.Clear(dressing_Id, 0, dressing_Id.Length);
            if (cls == null) return;
            Language_Set(cls.add_Friend_Text_Objs, cls.add_Friend_Text_Labels, _text.add_Friend, _Language.font_Type.setting);
            Language_Set(cls.detail_Text_Objs, cls.detail_Text_Labels, _text.detail, _Language.font_Type.setting);
            Labels_Fit_Width_Alike(cls._layout.right_Text_Width, cls.add_Friend_Text_Labels, cls.detail_Text_Labels);
            Setup__User_Name(g);
            cls.status_Sprite.color = g != null && __user.is_Logined ? _Palette._green.a._3 : _Palette._grey._50;
            Setup__Add_Friend();
            Language_Set(cls.button_Kick_Text_Objs, cls.button_Kick_Text_Labels, _text.kick, _Language.font_Type.setting);
            Language_Set(cls.button_Give_Candy_Text_Objs, cls.button_Give_Candy_Text_Labels, _text.give, _Language.font_Type.setting);
            Labels_Fit_Width_Alike(cls._layout.text_Width, cls.button_Kick_Text_Labels, cls.button_Give_Candy_Text_Labels);
            Setup__Bottom_Buttons();
            Refresh();
        }

        /// <summary>The guest as a row of the local user cache, so the account pages can take it as one of theirs.</summary>
        public static string[] User__Row(Guest__Main G)
        {
            var a = G.account;
            string now = Network__Account__Manager.DateTime__System_To_MySql();
            return new[]
            {
                a.zuno_Id ?? "", a.date_Register ?? "", now, a.portrait ?? "", a.user_Name ?? "", _User.Gender__Id_To_String(a.gender),
                Network__Multiplayer__Text.Int_Text(a.birthday.year), Network__Multiplayer__Text.Int_Text(a.birthday.month),
                Network__Multiplayer__Text.Int_Text(a.birthday.day), a.introduce ?? "", a.user_Name ?? "", now,
            };
        }

        void Setup__User_Name(Guest__Main G)
        {
            if (G == null || !multi.Term_Network_World()) return;
            Written.Labels(cls.name_Objs, cls.name_Labels, __user.detail.user_Name, _Language.font_Type.dynamic);
            Label_Written_Fit_Width(cls.name_Labels[dynamic], __user.detail.user_Name, cls._layout.name_Width);
        }

        /// <summary>On: both this player and the guest are logged in. Friend: the guest is already in the friend list.</summary>
        public bool Term__Add_Friend__On() => Global.account.is_Logined && __user.is_Logined && Guest() != null;
        public bool Term__Add_Friend__Friend() => __user.detail.zuno_Id.Length > 0 && mag.account.local.Term__User__In__Friend_List(__user.detail.zuno_Id);

        void Setup__Add_Friend()
        {
            bool on = Term__Add_Friend__On(), friend = on && Term__Add_Friend__Friend();
            Active(cls.add_Friend_Root, !friend);
            if (friend) return;
            var ink = on ? _Palette.white : _Palette._grey._30;
            var back = on ? _Palette._green.a._3 : _Palette._grey._50;
            foreach (var l in cls.add_Friend_Text_Labels) l.color = ink;
            foreach (var s in cls.add_Friend_Bg_Sprites) s.color = back;
        }

        /// <summary>World rooms: only the host kicks, nobody gives. Side-by-side rooms: everybody may give, the host also kicks.</summary>
        void Setup__Bottom_Buttons()
        {
            int d = Global.layout.direction;
            float x = _layout.button.position_X_Offset;
            bool host = multi.Term_Server_Mode();
            if (multi.Term_Network_World())
            {
                False(cls.button_Give_Candy_Obj);
                Active(cls.button_Kick_Obj, host);
                PosSetX(cls.button_Kick_Obj, x * d);
            }
            else
            {
                Active(cls.button_Kick_Obj, host);
                PosSetX(cls.button_Kick_Obj, -x * d);
                True(cls.button_Give_Candy_Obj);
                PosSetX(cls.button_Give_Candy_Obj, x * d);
            }
        }

        // ---- the figure ----

        public void Refresh()
        {
            var image = Menu.image;
            var f = _Dressing._face;
            image.face.direction = f.direction.standard;
            image.face.sprite_Name.eyes = f.eyes.state.standard;
            image.face.sprite_Name.nose = f.nose.standard;
            image.face.sprite_Name.beard = f.beard.state.standard;
            image.face.sprite_Name.mouth = f.mouth.state.standard;
            image.blink.step = 1;
            image.blink.timer = 0f;
            Image__Refresh(mag, cls.image, dressing_Id, _animation);
        }

        /// <summary>A menu figure in its idle pose from a dressing array, with its arm swing set up.</summary>
        public static void Image__Refresh(Manager Mag, Player__Image Image, int[] Dressing_Id, UI__Menu__Dressing._Animation Animation)
        {
            if (Image == null) return;
            var t = _Dressing._type;
            var chr = Mag.character;
            int idle = chr.state._id.idle.standard;
            int pose = chr.image.state.Image(idle, Dressing_Id[t.body], Dressing_Id[t.handheld]);
            var r = chr._states[idle];
            var s = chr.sprite;
            s.handheld.Set(ref Image, Dressing_Id, r.handheld.enable, r.handheld.pivot, r.handheld.state);
            s._Set(ref Image, pose, idle, Dressing_Id, true, _Sprite.depth.menu.player_Image.start, true);
            s.handheld.Depth(ref Image, Dressing_Id[t.handheld], idle, true, 0);
            var a = Animation.arm;
            chr.state.standard.ground.Idle__Standard__Animation__Setup(Image, Dressing_Id, ref Animation.type, ref Animation.timer,
                ref a.right.root.angle, ref a.right.lower.angle, ref a.left.root.angle, ref a.left.lower.angle);
            s.Menu__Head__Refresh(ref Image.head, Dressing_Id);
        }

        /// <summary>Each frame of an idle menu figure: its arms and its held item's own animation.</summary>
        public static void Image__Run(Manager Mag, Player__Image Image, int[] Dressing_Id, UI__Menu__Dressing._Animation Animation)
        {
            if (Image == null) return;
            var chr = Mag.character;
            var a = Animation.arm;
            chr.state.standard.ground.Idle__Standard__Animation__Run(Image, Animation.type, ref Animation.timer,
                a.right.root.angle, a.right.lower.angle, a.left.root.angle, a.left.lower.angle);
            chr.sprite.handheld.Animation_Update(ref Image, Dressing_Id);
        }

        public void Image__Update()
        {
            if (cls?.image == null) return;
            var m = Menu.image;
            mag.character.state.common.Blink_Run(ref cls.image.head, ref m.blink.step, ref m.blink.timer, m.face.sprite_Name.eyes, m.face.direction, dressing_Id);
            Image__Run(mag, cls.image, dressing_Id, _animation);
        }

        // ---- the buttons ----

        public void Input__Add_Friend()
        {
            if (!Term__Add_Friend__On() || Term__Add_Friend__Friend()) return;
            var account = mag.account;
            account.User__Set__From_Local(ref account.user_Select, __user.Datas);
            _Destory();
            var add = mag.network.add_Friend;
            add.Submit(add._submit._from.guest_Profile);
        }

        public void Input__Detail()
        {
            _Destory();
            multi.guest_Detail._Start();
        }

        public void Input__Give_Candy()
        {
            _Destory();
            multi.give_Candy._Start(false);
        }

        public void Back()
        {
            _Destory();
            multi.Pages__Back();
        }

        public void Close()
        {
            _Destory();
            Menu.Close(true);
        }

        // ---- a friend's answer ----

        /// <summary>Account ids this player asked to be friends from a profile in the room; each may say once that it took the request.</summary>
        public readonly HashSet<string> asked = new HashSet<string>();

        /// <summary>The friend list changed: the open profile offers Add Friend only while the guest is no friend.</summary>
        public void Friend__Refresh()
        {
            if (cls != null && mag.main.state == S.guest_Profile) Setup__Add_Friend();
        }

        /// <summary>This player took the request of the account Zuno_Id: a guest of that account hears it now rather than at its next poll.</summary>
        public void Friend__Accepted__Send(string Zuno_Id)
        {
            if (!multi.Term_Multiplay_World() || string.IsNullOrEmpty(Zuno_Id)) return;
            foreach (var g in mag.guest.guests)
                if (g.account.zuno_Id == Zuno_Id) multi.world.transfer.Send_To(g.name, multi.world.method.common.friend_Accepted, "");
        }

        /// <summary>
        /// A guest says it took this player's request: the account's answers are fetched at once, and the server's answer
        /// makes the friend. Only a guest this player asked from the room is heard, and once, so no peer can make the
        /// device ask the server again and again.
        /// </summary>
        public void Friend__Accepted__Receive(string Sender, string Data)
        {
            int i = 0;
            if (!Global.account.is_Logined || !mag.guest.Term_Have_Guest(ref i, Sender) || !asked.Remove(mag.guest.guests[i].account.zuno_Id ?? "")) return;
            mag.account.Check__Friend_Verify__Soon();
        }

        // ---- kicking ----

        public void Input__Kick() => Kick_Confirm();

        public void Kick_Confirm()
        {
            var g = Guest();
            if (multi.Term_Multiplay_World() && multi.Term_Server_Mode() && g != null)
            {
                string name = g.account.user_Name;
                var c = _text._kick.confirm;
                mag.ui.message.Confirm(S.kick_Confirm, Written.Into(c.title, name), Written.Into(c.content, name),
                    _Language.font_Type.dynamic);
            }
            mag.sound.Tap();
        }

        public void Kick_Confirm__Input__No()
        {
            mag.ui.message.Disable(S.guest_Profile, true);
            mag.sound.Tap();
        }

        /// <summary>The host sends the guest out for good: out of the admitted list, barred, told, and gone here and everywhere.</summary>
        public void Kick_Confirm__Input__Yes()
        {
            var g = Guest();
            if (multi.Term_Multiplay_World() && multi.Term_Server_Mode() && g != null)
            {
                string name = g.name;
                // The page lets go of the guest before it goes: its leaving is this page's own doing, not news to tell.
                _Destory();
                select_Name = "";
                multi.Client__Remove(name);
                if (!multi._name.banneds.Contains(name)) multi._name.banneds.Add(name);
                multi.relay.Expel(name, true);
                var m = multi.world.method.server.client;
                multi.world.transfer.Send(m.connect.kick, name);
                mag.guest.Remove(name);
                multi.world.transfer.Send(m.guest.remove, name);
                Kick_Confirm__End();
            }
            mag.sound.Tap();
        }

        void Kick_Confirm__End()
        {
            _Destory();
            if (mag.guest.Term_Have_Guest(0)) multi.Player_List();
            else multi.server.Menu(1);
        }
    }

    /// <summary>The profile panel: the figure at one side; name, status light, add friend and detail at the other; kick and give at the bottom.</summary>
    public sealed class Network__Multiplayer__Guest__Profile__Prefab : MyBehaviour
    {
        public SceneObject image_Root, image_Pivot, image_Obj, right_Root, name_Root, status_Root;
        public Player__Image image;
        public SceneObject[] name_Objs;
        public Label[] name_Labels;
        public Sprite status_Sprite;
        public SceneObject add_Friend_Root, detail_Root, button_Kick_Obj, button_Give_Candy_Obj;
        public SceneObject[] add_Friend_Text_Objs, detail_Text_Objs, button_Kick_Text_Objs, button_Give_Candy_Text_Objs;
        public Label[] add_Friend_Text_Labels, detail_Text_Labels, button_Kick_Text_Labels, button_Give_Candy_Text_Labels;
        public Sprite[] add_Friend_Bg_Sprites;
        public SceneObject add_Friend_Icon, add_Friend_Text_Root, detail_Icon, detail_Text_Root;
        public SceneObject button_Kick_Icon, button_Kick_Text_Root, button_Give_Candy_Icon, button_Give_Candy_Text_Root;
        public Sprite detail_Bg, button_Kick_Bg, button_Give_Candy_Bg;

        public readonly Layout_ _layout = new Layout_();
        public sealed class Layout_
        {
            public readonly float image = -58.5f, right = 26f, name = -43f, status = 40.5f, icon = -14f, text = 7.5f;
            /// <summary>The name's room from its start to two units before the status light (9 wide): a wider name is drawn smaller, then cut.</summary>
            public float name_Width => status - 4.5f - 2f - name;
            /// <summary>A bottom button's caption between its icon and the plate's rim, two units clear of the icon.</summary>
            public readonly float text_Width = 24f;
            /// <summary>
            /// Add Friend and Detail beside the figure: the icon at the end the page reads from, the caption centred in
            /// the room between it and the plate's rim, four units clear of the icon and five from the plate's end.
            /// </summary>
            public readonly float right_Icon = -34f, right_Text = 9f, right_Text_Width = 62f;
        }

        public void Init()
        {
            int d = Global.layout.direction;
            var l = _layout;
            PosSetX(image_Root, l.image * d);
            ScaleSetX(image_Root, d);
            PosSetX(right_Root, l.right * d);
            PosSetX(name_Root, l.name * d);
            PosSetX(status_Root, l.status * d);
            foreach (var lb in name_Labels) Label_Language_Pivot(lb, left);
            Button_Parts(add_Friend_Icon, add_Friend_Text_Root, add_Friend_Bg_Sprites[0], l.right_Icon, l.right_Text);
            Button_Parts(detail_Icon, detail_Text_Root, detail_Bg, l.right_Icon, l.right_Text);
            Button_Parts(button_Kick_Icon, button_Kick_Text_Root, button_Kick_Bg, l.icon, l.text);
            Button_Parts(button_Give_Candy_Icon, button_Give_Candy_Text_Root, button_Give_Candy_Bg, l.icon, l.text);
        }

        // A button's icon and caption at their places as the page reads, its plate mirrored with them.
        static void Button_Parts(SceneObject Icon, SceneObject Text, Sprite Bg, float Icon_X, float Text_X)
        {
            int d = Global.layout.direction;
            PosSetX(Icon, Icon_X * d);
            PosSetX(Text, Text_X * d);
            ScaleSetX(Bg.gameObject, d);
        }
    }
}
