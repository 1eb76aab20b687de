// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>The other players in a room; a test may add guests with a body and a dressing.</summary>
    public sealed class Guest__Manager : Component
    {
        public List<Guest__Main> guests = new List<Guest__Main>();
        public Manager mag;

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
    
        // ---- the world objects another player holds, rides or shoots ----

        /// <summary>
        /// A shot crossing another player than its owner who is not hiding stuns that player; a guest's box is the
        /// standing figure's until the remote players have bodies of their own.
        /// </summary>
        public bool Hit_Shoot(ref Vector2 Position, string Owner, Vector2 Speed, Vector2 Position_Prev, Vector2 Position_New)
        {
            if (mag == null) return false;
            var box = mag.character.collider.standard;
            float w = box.size.width, h = box.size.height;
            for (int i = 0; i < guests.Count; i++)
            {
                var g = guests[i];
                if (g.name == Owner || mag.character.state.term.special.Hide(g.state)) continue;
                var p = g.phy.position.world;
                var r = new Rect(p.x + box.pivot.x - w / 2f, p.y + box.pivot.y, w, h);
                if (!Objects__Bullet.Term__Cross(r, r.y + h / 2f, h / 2f, p.x + box.pivot.x, w / 2f, Speed, Position_Prev, Position_New)) continue;
                Position = new Vector2(p.x + box.pivot.x, r.y + h / 2f);
                Stun(g.name);
                return true;
            }
            return false;
        }

        Guest__Main Guest_Of(string User)
        {
            int i = 0;
            return Term_Have_Guest(ref i, User) ? guests[i] : null;
        }

        // The guest's own carry and ride states come with the remote players; here the guest only binds and hands over.
        public void State__Pick_Up(string User, int Kind_Id, int Object_Id, int Parent_Id)
        {
            var g = Guest_Of(User);
            var o = mag?.objects;
            if (g == null || o == null || !o.Term__Kind_Object_Id(Kind_Id, Object_Id) || o.Term__State_Parent(Kind_Id, Object_Id)) return;
            g.Objects_Bind(mag, Kind_Id, Object_Id, Parent_Id);
            o.Pick_Up(Kind_Id, Object_Id, User, Parent_Id);
        }

        public void State__Pick_Down(string User, int Kind_Id, int Parent_Id, Vector2 Position, int Direction)
        {
            if (Guest_Of(User) != null) mag?.objects?.Pick_Down(Kind_Id, User, Parent_Id, Position, Direction);
        }

        public void State__Throw(string User, int Kind_Id, int Parent_Id, Vector2 Position, int Direction, float Speed_X, float Speed_Y, int Throw_State)
        {
            if (Guest_Of(User) != null) mag?.objects?.Throw(Kind_Id, User, Parent_Id, Position, Direction, Speed_X, Speed_Y, Throw_State);
        }

        public void State_Ride(string User, int Kind_Id, int Object_Id, int Parent_Id)
        {
            var g = Guest_Of(User);
            var o = mag?.objects;
            if (g == null || o == null || !o.Term__Kind_Object_Id(Kind_Id, Object_Id) || o.Term__State_Parent(Kind_Id, Object_Id)) return;
            g.Objects_Bind(mag, Kind_Id, Object_Id, Parent_Id);
            o.Ride(Kind_Id, Object_Id);
        }

        public void State__Ride_Out__Idle(string User, int Kind_Id, int Parent_Id, Vector2 Position, int Direction) =>
            State__Ride_Out__Move(User, Kind_Id, Parent_Id, Position, Direction, 0f, 0f);

        public void State__Ride_Out__Move(string User, int Kind_Id, int Parent_Id, Vector2 Position, int Direction, float Speed_X, float Speed_Y)
        {
            var o = mag?.objects;
            if (Guest_Of(User) == null || o == null) return;
            int i = o.Object_Id__By__Kind_Parent(Kind_Id, User, Parent_Id);
            if (i < 0) return;
            var om = o.kinds[Kind_Id].objects[i];
            if (om.bicycle != null) om.bicycle.State_Ride_Out_Move(Position, Direction, Speed_X, Speed_Y);
            else if (om.motorcycle != null) om.motorcycle.State_Ride_Out_Move(Position, Direction, Speed_X, Speed_Y);
            else if (om.car != null) om.car.State_Ride_Out_Move(Position, Direction, Speed_X, Speed_Y);
            else om.horse?.State__Ride__Out__Idle();
        }
    }
}
