using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>The join page: Quick Join lists the stored region's rooms at once, Select a Server asks for the region first.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Join : MyBehaviour
    {
        public Manager mag;
        public Network__Single__Multiplayer__World__Join__Select_Room select_Room;

        public sealed partial class _Process
        {
            public UI__Menu.Button[] buttons;
            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name { public readonly string quick_Join = "UI_Menu_Network_Quick", select_Server = "UI_Menu_Main_World"; }
            }
            public sealed class Id { public readonly int quick_Join = 0, select_Server = 1, number = 2; }
        }

        UI__Menu Ui => mag.ui.menu;

        public void Init()
        {
            Process__Init();
            select_Room.Init();
        }

        public void Process__Init()
        {
            var b = _process.button;
            UI__Menu.Button__New(ref _process.buttons, b._id.number);
            _process.buttons[b._id.quick_Join].sprite_Name = b._sprite_Name.quick_Join;
            _process.buttons[b._id.select_Server].sprite_Name = b._sprite_Name.select_Server;
            Process__Init__Text();
        }

        public void Process__Init__Text()
        {
            if (_process.buttons == null) return;
            var b = _process.button;
            _process.buttons[b._id.quick_Join].text = b._text.quick_Join;
            _process.buttons[b._id.select_Server].text = b._text.select_Server;
        }

        /// <summary>Seconds the join page's word on the player's own world stays, and its width: the page's inside.</summary>
        public const float own_World_Note_Time = 6f;
        public const int own_World_Note_Width = 190;

        public void Process()
        {
            Network__Single.Page__Open(mag, _State.network.single._multiplayer.world.join.process, Ui._id.button_3, false, _process._text.title);
            Process__Setup();
            // What joining does with the player's world: kept whole, back when it leaves. It stands in the page, under
            // the buttons and above the page's bottom bar.
            mag.ui.Note(_process._text.own_World, own_World_Note_Time, Ui.button_3_Rows.bg_Sprites[1], Ui.button_Bottom_Sprite, own_World_Note_Width);
            mag.sound.Tap();
        }

        public void Process__Setup()
        {
            Network__Single.Two_Buttons(Ui, _process.buttons);
            // The two buttons stand high, leaving the third's room to the note on the player's own world.
            Ui.Button_3_Layout_Button_2_Upper();
        }

        public void Process__Input__Quick_Join() => select_Room._Start(select_Room._from.quick_Join);

        public void Process__Input__Select_Server()
        {
            var region = mag.network.single.multiplayer.world.region;
            region._Start(region._from.join);
        }
    }
}
