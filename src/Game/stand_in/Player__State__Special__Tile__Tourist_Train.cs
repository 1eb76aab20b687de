using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the tourist train a player rides: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Player__State__Special__Tile__Tourist_Train
    {
        public void Action() => Stand_In__Calls.Add("Player__State__Special__Tile__Tourist_Train.Action");
        public void Run() => Stand_In__Calls.Add("Player__State__Special__Tile__Tourist_Train.Run");
    }
}
