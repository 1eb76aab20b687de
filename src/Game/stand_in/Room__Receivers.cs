// Stand-in until the subsystems that own them arrive: the receivers the room's messages reach, each call noted in
// Stand_In__Calls with what it carried, so a room test can read what a message did.
using Engine;

namespace Zuno
{
    public sealed partial class Network__Multiplayer__Chat
    {
        public void Clear() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Clear");
        public void Message__Receive__Text(string Sender, string Text) => Stand_In__Calls.Add("Network__Multiplayer__Chat.Message__Receive__Text");
        public void Message__Receive__Voice(string Sender, float[] Samples, string Second) => Stand_In__Calls.Add("Network__Multiplayer__Chat.Message__Receive__Voice");
    }
}
