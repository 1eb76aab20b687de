// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>The other players in a room; a test may add guests with a body and a dressing.</summary>
    public sealed class Guest__Manager : Component
    {
        public List<Guest__Main> guests = new List<Guest__Main>();

        public void Init() { }
        public void _Update() { }
        public bool is_Enable = true;
        /// <summary>Shows or hides every guest (build playback hides them).</summary>
        public void Enable(bool Is_Enable) => is_Enable = Is_Enable;
        public int name_Refreshes;
        public void Name_Refresh() => name_Refreshes++;
        public bool Term_Have_Guest(int Guest_Id) => Guest_Id >= 0 && Guest_Id < guests.Count;

        /// <summary>The guest of that network name, searched in list order.</summary>
        public bool Term_Have_Guest(ref int Id, string User)
        {
            for (int i = 0; i < guests.Count; i++)
                if (guests[i].name == User)
                {
                    Id = i;
                    return true;
                }
            return false;
        }

        // The guests shown shy, by name, in order.
        public readonly List<string> shys = new List<string>();

        /// <summary>The named guest's shy reaction; a name of no guest does nothing.</summary>
        public void Shy(string User) => Note(shys, User);

        void Note(List<string> Seen, string User)
        {
            int i = 0;
            if (Term_Have_Guest(ref i, User) && Seen.Count < 1000) Seen.Add(User);
        }

        // The slapped poses shown, as guest index and hand, in order.
        public readonly List<(int guest, int step)> slap_Bears = new List<(int, int)>();

        /// <summary>The guest shows the slapped pose of that hand; an index of no guest does nothing.</summary>
        public void State__Slap_Bear__1(int Guest_Id, int Step)
        {
            if (Term_Have_Guest(Guest_Id) && slap_Bears.Count < 1000) slap_Bears.Add((Guest_Id, Step));
        }

        // The guests shown stunned, by name, in order.
        public readonly List<string> stuns = new List<string>();

        /// <summary>The named guest's stun; a name of no guest does nothing.</summary>
        public void Stun(string User) => Note(stuns, User);

        /// <summary>One slot of a guest's dressing, as a room message sets it; a guest or value that does not exist is dropped.</summary>
        public bool Dressing_Set(int Index, int Type, int Id)
        {
            if (!Term_Have_Guest(Index))
            {
                Log.Warning("A dressing change for guest " + Index + " was dropped: there is no such guest");
                return false;
            }
            return _Dressing.Slot__Receive(guests[Index].dressing_Id, Type, Id, "guest " + Index);
        }
    }
}
