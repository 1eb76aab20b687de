/*
 * Supplies the settings pages' button ids and notes the routers' calls in Stand_In__Calls, without
 * changing any setting. A router matches a touch to an id, then calls the method for that button.
 * The slider drag is the exception: it keeps the latest position in drag_X and leaves no entry.
 * The text set-up methods and Sound__Update are empty.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the settings page: its texts, what the scene flow calls, and the routers' calls, noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class UI__Menu__Setting : Component
    {
        /// <summary>
        /// Null until assigned. The language page has its own start, back and close methods, which
        /// note calls under its own name and not under this page's.
        /// </summary>
        public UI__Menu__Setting__Language language;
        public void Init() { }
        public void Sound__Update() { }
        public void Main__Init__Text() { }
        public void Sound__Init__Text() { }
        public void UI__Init__Text() { }
        public void Graphic__Init__Text() { }
        public void Multiplayer__Init__Text() { }

        public sealed partial class _Main
        {
            /// <summary>
            /// Starts on page 1; Main_ and Main__Input__Page note their argument but do not move
            /// it.
            /// </summary>
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            /// <summary>
            /// One run of ids across the pages of the list, from 0 to 7, so an id alone does not
            /// tell its page.
            /// </summary>
            public sealed class Id { public readonly int sound = 0, ui = 1, graphic = 2, multiplay = 3, player = 4, language = 5, update = 6, advertise = 7; }
        }

        public sealed partial class __Sound
        {
            /// <summary>
            /// The object is created once and cannot be replaced, but its active flag can be set;
            /// it starts false, and the three Began methods leave it alone.
            /// </summary>
            public readonly Input_ input = new Input_();
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int music = 0, sound = 1, noise = 2; }
            public sealed class Input_ { public bool active; }
        }

        // The toggle pages' buttons, by page: UI (clock, battery, coordinates, name), graphics (light, shadow, mask),
        // multiplayer (guest names, chat pop-up, voice auto-play).
        public sealed partial class _Ui
        {
            public sealed partial class Button { public readonly Id _id = new Id(); }
            /// <summary>
            /// Ids start again at 0 for each toggle page: 0 is the clock here, light in _Graphic
            /// and guest_Name in _Multiplayer. An id therefore means something only together with
            /// its page.
            /// </summary>
            public sealed class Id { public readonly int clock = 0, battery = 1, coord = 2, name = 3; }
        }

        public sealed partial class _Graphic
        {
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int light = 0, shadow = 1, mask = 2; }
        }

        public sealed partial class _Multiplayer
        {
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int guest_Name = 0, chat_Pop = 1, voice_Auto_Play = 2; }
        }

        /// <summary>
        /// Last position given by Sound__Input__Stationary, 0 before the first drag. It is not tied
        /// to one of the three sliders.
        /// </summary>
        public float drag_X;

        // Dragged every frame: where it is, not noted.
        public void Sound__Input__Stationary(float Position_X) => drag_X = Position_X;
        /// <summary>
        /// Value is recorded as given and has no other effect.
        /// </summary>
        public void Main_(bool Value) => Stand_In__Calls.Add("UI__Menu__Setting.Main_", Value);
        public void Main__Input__Page(int Id) => Stand_In__Calls.Add("UI__Menu__Setting.Main__Input__Page", Id);
        public void Setting_Sound() => Stand_In__Calls.Add("UI__Menu__Setting.Setting_Sound");
        public void UI() => Stand_In__Calls.Add("UI__Menu__Setting.UI");
        public void Graphic() => Stand_In__Calls.Add("UI__Menu__Setting.Graphic");
        public void Multiplayer() => Stand_In__Calls.Add("UI__Menu__Setting.Multiplayer");
        public void Player() => Stand_In__Calls.Add("UI__Menu__Setting.Player");
        /// <summary>
        /// Adds an entry on each call, like the page openers around it and unlike the empty
        /// per-frame methods of other pages, so it does not belong in a frame loop.
        /// </summary>
        public void _Update() => Stand_In__Calls.Add("UI__Menu__Setting._Update");
        public void Advertise() => Stand_In__Calls.Add("UI__Menu__Setting.Advertise");
        /// <summary>
        /// The start position is neither noted nor stored: a touch beginning at 120 adds the entry
        /// but leaves drag_X at its old value until Sound__Input__Stationary runs. The sound and
        /// noise sliders behave the same.
        /// </summary>
        public void Sound__Input__Music__Began(float Position_X) => Stand_In__Calls.Add("UI__Menu__Setting.Sound__Input__Music__Began");
        public void Sound__Input__Sound__Began(float Position_X) => Stand_In__Calls.Add("UI__Menu__Setting.Sound__Input__Sound__Began");
        public void Sound__Input__Noise__Began(float Position_X) => Stand_In__Calls.Add("UI__Menu__Setting.Sound__Input__Noise__Began");
        /// <summary>
        /// This and the following toggles record the press only. Pressing twice gives two entries,
        /// not a setting turned on and off again.
        /// </summary>
        public void UI__Input__Clock() => Stand_In__Calls.Add("UI__Menu__Setting.UI__Input__Clock");
        public void UI__Input__Battery() => Stand_In__Calls.Add("UI__Menu__Setting.UI__Input__Battery");
        public void UI__Input__Coord() => Stand_In__Calls.Add("UI__Menu__Setting.UI__Input__Coord");
        public void UI__Input__Name() => Stand_In__Calls.Add("UI__Menu__Setting.UI__Input__Name");
        public void Graphic__Input__Light() => Stand_In__Calls.Add("UI__Menu__Setting.Graphic__Input__Light");
        public void Graphic__Input__Shadow() => Stand_In__Calls.Add("UI__Menu__Setting.Graphic__Input__Shadow");
        public void Graphic__Input__Mask() => Stand_In__Calls.Add("UI__Menu__Setting.Graphic__Input__Mask");
        public void Multiplayer__Input__Guest_Name() => Stand_In__Calls.Add("UI__Menu__Setting.Multiplayer__Input__Guest_Name");
        public void Multiplayer__Input__Chat() => Stand_In__Calls.Add("UI__Menu__Setting.Multiplayer__Input__Chat");
        public void Multiplayer__Input__Voice() => Stand_In__Calls.Add("UI__Menu__Setting.Multiplayer__Input__Voice");
        /// <summary>
        /// The hand chosen is kept only as the entry's Id; no player data is written.
        /// </summary>
        public void Player__Input__Strong_Hand(int Id) => Stand_In__Calls.Add("UI__Menu__Setting.Player__Input__Strong_Hand", Id);
        public void Update__Input__Show_Message() => Stand_In__Calls.Add("UI__Menu__Setting.Update__Input__Show_Message");
        public void Advertise__Input__Ad_Pop() => Stand_In__Calls.Add("UI__Menu__Setting.Advertise__Input__Ad_Pop");
    }
}
