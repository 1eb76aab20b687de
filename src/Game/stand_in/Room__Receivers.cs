// Stand-in until the subsystems that own them arrive: the receivers the room's messages reach, each call noted in
// Stand_In__Calls with what it carried, so a room test can read what a message did.
using Engine;

namespace Zuno
{
    public sealed partial class UI__Gameplay__Crocodile_Dentist
    {
        public bool[] tooths = new bool[13];
        public void Receive__Ready__Request(string Sender, Vector2 Table) => Stand_In__Calls.Add("UI__Gameplay__Crocodile_Dentist.Receive__Ready__Request");
        public void Receive__Ready__Send__Open(bool[] Tooth_Presseds) => Stand_In__Calls.Add("UI__Gameplay__Crocodile_Dentist.Receive__Ready__Send__Open");
        public void Receive__State(Vector2 Table, int State) => Stand_In__Calls.Add("UI__Gameplay__Crocodile_Dentist.Receive__State", State);
        public void Receive__Tooth__Press(Vector2 Table, int Tooth_Id) => Stand_In__Calls.Add("UI__Gameplay__Crocodile_Dentist.Receive__Tooth__Press", Tooth_Id);
        public void Receive__To_Close(Vector2 Table, int Tooth_Id) => Stand_In__Calls.Add("UI__Gameplay__Crocodile_Dentist.Receive__To_Close", Tooth_Id);
    }

    public sealed partial class UI__Gameplay__Penguin_Trap
    {
        public void Receive__Ready__Request(string Sender, Vector2 Table) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__Ready__Request");
        public void Receive__Ready__Send(int State, string Ice_Cubes, float Wheel_Angle) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__Ready__Send", State);
        public void Receive__State__Start(Vector2 Table, string Ice_Cubes) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__State__Start");
        public void Receive__State__End(Vector2 Table) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__State__End");
        public void Receive__Ice_Cube__Input_Effect(Vector2 Table, int Id) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__Ice_Cube__Input_Effect", Id);
        public void Receive__Ice_Cube__Hit(Vector2 Table, int Id, float Hp, float Angle) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__Ice_Cube__Hit", Id);
        public void Receive__Ice_Cube__Drop(Vector2 Table, int Id, float Angle) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__Ice_Cube__Drop", Id);
        public void Receive__Wheel__Rotate(Vector2 Table, float Time_, float Speed) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__Wheel__Rotate");
        public void Receive__Wheel__Angle(Vector2 Table, float Angle) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Receive__Wheel__Angle");
    }

    public sealed partial class UI__Gameplay__Table_Game__Voice
    {
        public void Receive(int State, Vector2 Table, string Sender, float[] Samples, string Second) => Stand_In__Calls.Add("UI__Gameplay__Table_Game__Voice.Receive", State);
    }

    public sealed partial class Network__Multiplayer__Chat
    {
        public void Clear() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Clear");
        public void Message__Receive__Text(string Sender, string Text) => Stand_In__Calls.Add("Network__Multiplayer__Chat.Message__Receive__Text");
        public void Message__Receive__Voice(string Sender, float[] Samples, string Second) => Stand_In__Calls.Add("Network__Multiplayer__Chat.Message__Receive__Voice");
    }

    public sealed partial class Network__Multiplayer__Guest__Profile
    {
        public int select;
        public void _Start() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile._Start", select);
    }
}
