using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.UI
{
    /// <summary>
    /// The one-line notice over the game for 5 s when something happens in a room: created, a player arrived or left,
    /// candy received from another player. A new notice replaces the old one at once.
    /// </summary>
    public sealed partial class UI__Gameplay__Message : MyBehaviour
    {
        public Manager mag;

        public SceneObject root, obj, image_Head_Pivot, image_Head_Obj, text_Obj;
        public SceneObject[] objs, text_Objs;
        public Label[] text_Labels;
        public Label text_Label;
        public Sprite text_Bg, general_Bg;
        public Player__Image__Head image_Head;
        /// <summary>
        /// The line's height over the screen's middle, above the name plates of the players about the middle, and the
        /// widest its plate grows, so it stays between the buttons of the top corners; a longer line shrinks into it.
        /// </summary>
        public const float line_Y = 44f;
        public const int width_Max = 124, width_Min = 60, margin = 10;
        /// <summary>The plates' heights as made; a line whose marks reach further (Thai over and under) makes its plate taller.</summary>
        public const int text_Height = 14, general_Height = 16;
        /// <summary>The head hangs from its neck: this far down, its face is level with the line beside it; it is this wide each side of its middle.</summary>
        public const float head_Y = -8f, head_Half = 8f;

        public bool is_Active;
        public float timer;
        public readonly float time = 5f;
        public readonly __Id _id = new __Id();
        public readonly _Width_ _width = new _Width_();

        public sealed class __Id { public int text, general; }
        public sealed class _Width_ { public readonly float head = 16.5f; }

        public void Init()
        {
            int count = -1;
            Orders(ref count, _id);
            if (image_Head_Pivot != null && image_Head == null && mag?.character?.image_Head_Prefab != null)
            {
                var painter = mag.character.sprite;
                painter.Image_Head__Instantiate(ref image_Head_Pivot, ref image_Head_Obj, ref image_Head);
                // The head's template is built apart from the HUD, so it joins the HUD's layer here.
                image_Head_Obj.SetLayerRecursively(image_Head_Pivot.Layer);
                painter.Depth__Menu__Head(ref image_Head);
            }
            is_Active = false;
            if (root != null) False(root);
        }

        public void _Update()
        {
            if (!is_Active) return;
            timer += Time.deltaTime;
            if (timer < time) return;
            Drop();
        }

        public void Enable(int Id)
        {
            if (root != null) True(root);
            for (int i = 0; objs != null && i < objs.Length; i++) Active(objs[i], i == Id);
            obj = objs != null && Id >= 0 && Id < objs.Length ? objs[Id] : null;
        }

        public void Timer_Start()
        {
            timer = 0f;
            is_Active = true;
        }

        /// <summary>Takes the notice off at once: its time is up, or its room is over (a notice waits out pages and panels for play).</summary>
        public void Drop()
        {
            is_Active = false;
            if (root != null) False(root);
        }

        void Text(string Line, int Font_Type)
        {
            Enable(_id.text);
            if (text_Objs != null) Language_Set(text_Objs, text_Labels, Line, Font_Type);
            Plate__Fit();
            Timer_Start();
        }

        // The plate is as wide as the line it carries, within its bounds.
        void Plate__Fit()
        {
            if (text_Bg == null || text_Labels == null) return;
            Label shown = null;
            for (int i = 0; i < text_Labels.Length; i++) if (text_Objs[i].activeSelf) shown = text_Labels[i];
            if (shown == null) return;
            float text = shown.OneLineWidth();
            Sprite_Width(text_Bg, Mathf.Clamp(Mathf.CeilToInt(text) + margin, width_Min, width_Max));
            Plate_Height(text_Bg, shown, text_Height, plate_Edge);
        }

        /// <summary>The plate's outline and bevel, which the letters' marks may lean on.</summary>
        public const float plate_Edge = 1f;

        /// <summary>The room panel's own text for a created room, in the player's language.</summary>
        public void Create_Room_Success() => Text(mag.network.create_Configure._setting._text.create_Success, _Language.font_Type.setting);

        public void Is_Arrive(string Guest_Profile_Name) => Text(Written.Into(_text.is_Arrive, Guest_Profile_Name), _Language.font_Type.dynamic);

        public void Have_Left(int Guest_Id)
        {
            if (!Term__Guest(Guest_Id)) return;
            Text(Written.Into(_text.have_Left, Name(Guest_Id)), _Language.font_Type.dynamic);
        }

        public void Host_Change() => Text(_text.host_Change, _Language.font_Type.setting);

        public void Candy_Receive(int Guest_Id, int Candy)
        {
            if (!Term__Guest(Guest_Id)) return;
            Enable(_id.general);
            Head_Set(Guest_Id);
            if (text_Obj != null) True(text_Obj);
            string line = Written.Into(_text.give_You.Replace(str_Key_Number, Candy.Value_Abb()), Name(Guest_Id));
            if (text_Label != null)
            {
                Written.Label_With_Pieces(text_Label, line);
                PosSetX(text_Obj, _width.head);
                float total = _width.head + text_Obj.transform.localScale.x * text_Label.printedSize.x;
                if (obj != null) PosSetX(obj, -total / 2f);
                // The plate from just left of the head to just past the line's end.
                if (general_Bg != null)
                {
                    Sprite_Width(general_Bg, Mathf.CeilToInt(total + head_Half) + margin);
                    PosSetX(general_Bg.gameObject, (total - head_Half) / 2f);
                    Plate_Height(general_Bg, text_Label, general_Height, plate_Edge);
                }
            }
            Timer_Start();
        }

        public void General_False() { if (text_Obj != null) False(text_Obj); }

        bool Term__Guest(int Guest_Id) => mag.guest != null && Guest_Id >= 0 && Guest_Id < mag.guest.guests.Count;

        string Name(int Guest_Id) => mag.guest.guests[Guest_Id].user_Name;

        /// <summary>The giver's head as that guest wears it: hair and hat, face and colours, looking ahead with open eyes.</summary>
        public void Head_Set(int Guest_Id)
        {
            if (image_Head == null || !Term__Guest(Guest_Id)) return;
            var d = mag.guest.guests[Guest_Id].dressing_Id;
            if (d == null) return;
            var menu = mag.ui?.menu?.image;
            if (menu != null) menu.blink.step = 1;
            var painter = mag.character.sprite;
            var t = _Dressing._type;
            painter.Set__Head(ref image_Head, _Image.state.idle.standard.standard, mag.character.state._id.idle.standard, d[t.head], d[t.hat], true, 0);
            painter.Menu__Head__Refresh(ref image_Head, d);
            Active(image_Head_Obj, true);
        }
    }
}
