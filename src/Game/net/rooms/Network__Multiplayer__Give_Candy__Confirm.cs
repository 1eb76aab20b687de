/*
 * Shows the last-look panel for a candy gift and takes in gifts from other players. _Start builds
 * the panel through Instantiate, sets the menu around it and fills it through Setup and Refresh;
 * _Update then animates both figures. The amount comes from Give and the guest from Profile, so
 * both must hold their values before _Start runs. Confirm raises the question that the two
 * Confirm__Input methods answer. Receive stands apart: it needs no panel, and only checks a
 * message and credits the amount.
 */
using System.Globalization;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The gift's last look: this player and the guest face each other with the amount between them, and Yes gives.
    /// A received gift names its giver; it counts only when the giver is the very player the relay says sent it.
    /// </summary>
    public sealed partial class Network__Multiplayer__Give_Candy__Confirm : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Template prefab;
        public SceneObject obj;
        public Network__Multiplayer__Give_Candy__Confirm__Prefab cls;

        public readonly Id_ id = new Id_();
        public sealed class Id_ { public int player, guest, number; }
        public UI__Menu__Dressing._Animation[] _animations = new UI__Menu__Dressing._Animation[0];

        public readonly Candy_Position candy_Position = new Candy_Position();
        public sealed class Candy_Position { public readonly float standard = 2f, offset = 1.5f; }
        public readonly Bottom_Button_ bottom_Button = new Bottom_Button_();
        public sealed class Bottom_Button_ { public readonly float position = 0f; }

        /// <summary>The largest gift a message may carry: what the pad can type.</summary>
        public const int gift_Max = 999999;

        static _State.Network.Multiplayer.Common._Menu S => _State.network.multiplayer.common.menu;
        UI__Menu Menu => mag.ui.menu;
        Network__Multiplayer__Give_Candy Give => multi.give_Candy;
        Network__Multiplayer__Guest__Profile Profile => multi.guest_Profile;

        public void Init()
        {
            // number is taken last because it serves as the size of _animations, so a new figure's
            // Order line must go before it. The prefab's Init puts the player in slot 0 and the
            // guest in slot 1, and this order must agree with that.
            int c = -1;
            Order(ref c, ref id.player);
            Order(ref c, ref id.guest);
            Order(ref c, ref id.number);
            _animations = new UI__Menu__Dressing._Animation[id.number];
            for (int i = 0; i < _animations.Length; i++) _animations[i] = new UI__Menu__Dressing._Animation();
        }

        public void _Start()
        {
            mag.ui.message.Disable(S.give_Candy.confirm, true);
            mag.ui.gameplay.Enable(false);
            Instantiate();
            Menu.Enable(Menu._id.give_Candy_Confirm);
            Menu.Button_Close(Menu._close.back);
            Menu.Title(_text.title, _Language.font_Type.setting);
            Menu.Page_Disable();
            Menu.Bottom(bottom_Button.position, _text.bottom_Button);
            Menu.Bottom_Button_On(_Language.font_Type.setting);
            False(Menu.item_Page_Root);
            Setup();
            mag.sound.Tap();
        }

        public void Instantiate()
        {
            // Without a prefab, or when Term__Instantiate answers false, cls is left as it was;
            // Refresh and _Update do nothing while it is null.
            if (prefab == null || !Menu.Term__Instantiate(ref obj, prefab, "Give_Candy_Confirm")) return;
            cls = obj.GetComponent<Network__Multiplayer__Give_Candy__Confirm__Prefab>();
            cls.Init();
            var painter = mag.character.sprite;
            for (int i = 0; i < cls.image_Pivots.Length; i++)
            {
                painter.Image__Instantiate(ref cls.image_Pivots[i], ref cls.image_Objs[i], ref cls.images[i]);
                cls.image_Objs[i].SetLayerRecursively(_Sprite.layer.ui);
                painter.Depth__Menu(ref cls.images[i]);
                cls.color_Sprites[i].color = _Palette._blue.a._2;
            }
            // The guest is mirrored to face the player. Taking the absolute value first makes the
            // scale negative whatever its sign was: 1 and -1 both become -1, where a plain
            // negation would turn -1 back to 1.
            ScaleSetX(cls.image_Pivots[id.guest], -System.Math.Abs(cls.image_Pivots[id.guest].transform.localScale.x));
        }

        public void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        public void Setup()
        {
            // The blink state belongs to the menu and is shared with the guest's profile page, so
            // it is restarted here instead of going on from where that page left it.
            var b = Menu.image.blink;
            b.step = 1;
            b.timer = 0f;
            Refresh();
        }

        /// <summary>
        /// Each character beyond the first moves the place by 1.5. One character gives 2, three
        /// give 2 - 3 = -1 and seven give 2 - 9 = -7; a Direction of -1 mirrors that last one to 7.
        /// </summary>
        public static float Candy_X(string Text, int Direction) => (2f - 1.5f * (Text.Length - 1)) * Direction;

        public void Refresh()
        {
            if (cls == null) return;
            string amount = Give.value.Value_Separate();
            Label_Text(cls.candy_Label, amount);
            PosSetX(cls.candy_Root, Candy_X(amount, Global.layout.direction));
            Written.Label(cls.name_Labels[id.player], Global.account.user_Name ?? "");
            Label_Text_Language(cls.name_Labels[id.guest], _text.guest_Name);
            Network__Multiplayer__Guest__Profile.Image__Refresh(mag, cls.images[id.player], mag.player.dressing_Id, _animations[id.player]);
            if (Profile.Guest() != null)
                Network__Multiplayer__Guest__Profile.Image__Refresh(mag, cls.images[id.guest], Profile.dressing_Id, _animations[id.guest]);
        }

        public void _Update()
        {
            if (cls == null) return;
            var m = Menu.image;
            var chr = mag.character;
            var player = cls.images[id.player];
            // Both figures blink from one step and timer. Blink_Run moves them on for the player,
            // and the guest's eyes are set only in a frame where the step differs from the one
            // kept here, so this copy must be taken before that call.
            int step = m.blink.step;
            chr.state.common.Blink_Run(ref player.head, ref m.blink.step, ref m.blink.timer, m.face.sprite_Name.eyes, m.face.direction, mag.player.dressing_Id);
            Network__Multiplayer__Guest__Profile.Image__Run(mag, player, mag.player.dressing_Id, _animations[id.player]);
            if (Profile.Guest() == null) return;
            var guest = cls.images[id.guest];
            if (m.blink.step != step) chr.state.common.Blink_Set(ref guest.head, Profile.dressing_Id, m.face.direction, m.face.sprite_Name.eyes, m.blink.step);
            Network__Multiplayer__Guest__Profile.Image__Run(mag, guest, Profile.dressing_Id, _animations[id.guest]);
        }

        // ---- giving ----

        public void Confirm()
        {
            var t = _text.confirm;
            bool english = Global.setting.language == _Language.type.english.id;
            mag.ui.message.Confirm_Font_Type(S.give_Candy.message_Confirm, t.title, "",
                english ? _Language.font_Type.bitmap : _Language.font_Type.dynamic, _Language.font_Type.dynamic);
            mag.sound.Tap();
        }

        public void Confirm__Input__No()
        {
            mag.ui.message.Disable(S.give_Candy.confirm, true);
            mag.sound.Tap();
        }

        /// <summary>
        /// The room's channel carries no gift yet, so nothing is taken: a gift whose candy left this player but never
        /// reached the other would be lost.
        /// </summary>
        public void Confirm__Input__Yes()
        {
            multi.passage.Give_Candy_Confirm();
            Log.Info("A candy gift was confirmed, but the room has no way to carry it; no candy was taken.");
            _Destory();
            Menu.Close(true);
        }

        public void Back()
        {
            // The panel is released before the amount page opens again. Passing true marks a
            // return; the profile's button opens that page with false.
            _Destory();
            Give._Start(true);
        }

        public void Close()
        {
            _Destory();
            Menu.Close(true);
        }

        // ---- receiving ----

        /// <summary>
        /// A gift: the giver's room name and the amount in digits, nothing between. Only the relay's sender can be the
        /// giver (a name that merely fits, like Ann in Ann150 sent by Ann1, never is), and the amount must be one the
        /// pad can type; anything else is dropped.
        /// </summary>
        public void Receive(string Sender, string Text)
        {
            var guests = mag.guest.guests;
            // With nobody in the room, or no text, the message is dropped without a warning. The
            // null test has to come before StartsWith is called on Text.
            if (guests.Count == 0 || Text == null) return;
            int giver = 0;
            // The tests run left to right, so Substring is reached only when Text begins with
            // Sender. Ann1 sending Ann150 leaves 50; Ann sending it leaves 150. The parse takes
            // digits with an optional leading sign, so spaces, separators, an empty rest or a
            // number too big for int fail here and are warned about.
            if (!mag.guest.Term_Have_Guest(ref giver, Sender) || !Text.StartsWith(Sender, System.StringComparison.Ordinal)
                || !int.TryParse(Text.Substring(Sender.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int amount))
            {
                Peer__Warning.Write("candy gift", "A candy gift did not come from the player it names; it was dropped.");
                return;
            }
            // A signed amount such as -5 passes the parse and ends here, as zero does, without a
            // warning.
            if (amount <= 0) return;
            if (amount > gift_Max) { Peer__Warning.Write("candy gift", "A candy gift of " + amount + " is more than anyone can give; it was dropped."); return; }
            mag.ui.currency.Change(amount, true);
            mag.ui.gameplay.message.Candy_Receive(giver, amount);
        }
    }

    /// <summary>The confirmation panel: the two figures on their coloured slots with their names, an arrow, and the amount with its candy.</summary>
    public sealed class Network__Multiplayer__Give_Candy__Confirm__Prefab : MyBehaviour
    {
        public SceneObject[] player_Roots, image_Roots, image_Pivots, image_Objs;
        public Player__Image[] images;
        public Sprite[] color_Sprites;
        public Label[] name_Labels;
        public SceneObject arrow_Sprite_Obj, candy_Root, candy_Candy_Obj;
        public Label candy_Label;

        public readonly Layout_ _layout = new Layout_();
        /// <summary>
        /// Places for a direction of 1. Init multiplies each by the layout direction, so -1 swaps
        /// the sides: the player goes from -59.5 to 59.5.
        /// </summary>
        public sealed class Layout_ { public readonly float player = -59.5f, guest = 59.5f, arrow = 2f, candy = 2f, candy_Icon = -8f; }

        public void Init()
        {
            int d = Global.layout.direction;
            var l = _layout;
            PosSetX(player_Roots[0], l.player * d);
            PosSetX(player_Roots[1], l.guest * d);
            foreach (var r in image_Roots) ScaleSetX(r, d);
            ScaleSetX(arrow_Sprite_Obj, d);
            PosSetX(arrow_Sprite_Obj, l.arrow * d);
            // Only a starting place: Refresh moves candy_Root again by the length of the amount,
            // and a one-character amount lands on this same spot.
            PosSetX(candy_Root, l.candy * d);
            PosSetX(candy_Candy_Obj, l.candy_Icon * d);
        }
    }
}
