using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// The standing states: idle with its shy and carrying forms, looking up, stunned, slapped, picking up and
    /// putting down, and lying after a fall. The slap plays its second step by itself; the rest wait for the next id.
    /// </summary>
    public sealed class Guest__State__Standard__Ground__Static : Guest__State__Standard__Part
    {
        public Guest__State__Standard__Ground__Static__Squat squat;
        public new Guest__State__Standard__Ground__Dynamic dynamic;

        Character__Manager.Part.Objects.Position_ Held => mag.character.part.objects.position;

        public override void Register(Guest__State__Standard.Table Table)
        {
            var i = Id.idle;
            Table.On(i.standard, Idle, Idle__Update);
            Table.On(i.shy, Idle_Shy, Idle__Update);
            Table.On(i.carry, Idle_Carry, Idle__Carry__Update);
            Table.On(i.carry_Shy, Idle_Carry_Shy, Idle__Carry__Update);
            var s = Id.stun;
            Table.On(s.standard._1, () => state._Set(s.standard._1));
            Table.On(s.standard._2, () => state._Set(s.standard._2));
            Table.On(s.carry._1, () => Stun__Carry(s.carry._1, Held._stun._1));
            Table.On(s.carry._2, () => Stun__Carry(s.carry._2, Held._stun._2));
            var b = Id.slap_Bear;
            Table.On(b._1._1, Slap_Bear__1__1, Slap_Bear__1__Update);
            Table.On(b._1._2, Slap_Bear__1__2, Slap_Bear__1__Update);
            Table.On(b._2._1, Slap_Bear__2__1);
            Table.On(b._2._2, Slap_Bear__2__2);
            var p = Id.pick;
            Table.On(p.handheld.up, (St, Prev) => Pick_Set(St));
            Table.On(p.handheld.down, (St, Prev) => Pick_Set(St));
            Table.On(p.handheld.change, (St, Prev) => Pick_Set(St));
            Table.On(p.objects.up, (St, Prev) => Pick_Set(St));
            Table.On(p.objects.down, (St, Prev) => Pick_Set(St));
            var l = Id.look_Up;
            Table.On(l.standard, () => state.Set__Speed_Zero(l.standard), Idle__Update);
            Table.On(l.shy, Look_Up_Shy, Idle__Update);
            Table.On(l.carry, () => state.Set__Speed_Zero(l.carry), Idle__Carry__Update);
            Table.On(l.carry_Shy, Look_Up_Carry_Shy, Idle__Carry__Update);
            Table.On(l.throw_Charge, () => state.Set__Speed_Zero(l.throw_Charge));
            Table.On(Id.down, Down);
        }

        // ---- idle ----

        // The figure sets the idle arm swing up on entering idle and runs it with its own frame.
        public void Idle() => state.Set__Speed_Zero(Id.idle.standard);
        public void Idle_Shy() => state.Set__Speed_Zero(Id.idle.shy);

        public void Idle_Carry()
        {
            state.Set__Speed_Zero(Id.idle.carry);
            common.Objects__Backs(Held.carry);
        }

        // The shy forms leave the carried object where it was.
        public void Idle_Carry_Shy() => state.Set__Speed_Zero(Id.idle.carry_Shy);
        public void Look_Up_Shy() => state.Set__Speed_Zero(Id.look_Up.shy);
        public void Look_Up_Carry_Shy() => state.Set__Speed_Zero(Id.look_Up.carry_Shy);

        public void Idle__Update() { }
        public void Idle__Carry__Update() { }

        /// <summary>After a dressing change the idle arms follow the new body.</summary>
        public void Idle__Animation__Refresh()
        {
            int s = guest.state;
            var i = Id.idle;
            if (s == i.standard || s == i.carry) state.Set__Speed_Zero(s);
            else if (s == i.shy) Idle_Shy();
            else if (s == i.carry_Shy) Idle_Carry_Shy();
        }

        // ---- stun ----

        /// <summary>
        /// A hit of the local player's slash or another's shot: repeated hits alternate between the two stun poses;
        /// a state with no stun pose ignores it.
        /// </summary>
        public void Stun()
        {
            int s = guest.state;
            var id = Id;
            var st = id.stun;
            if (s == id.idle.standard || s == id.idle.shy || s == id.squat.standard || s == id.squat.shy
                || s == id.slap_Bear._1._1 || s == id.slap_Bear._1._2 || s == id.slap_Bear._2._1 || s == id.slap_Bear._2._2
                || s == st.standard._2) state.To(st.standard._1, false);
            else if (s == st.standard._1) state.To(st.standard._2, false);
            else if (s == id.idle.carry || s == id.idle.carry_Shy || s == st.carry._2) state.To(st.carry._1, false);
            else if (s == st.carry._1) state.To(st.carry._2, false);
        }

        void Stun__Carry(int State, Vector2 Place)
        {
            state._Set(State);
            common.Objects__Backs(Place);
        }

        // ---- slap ----

        public void Slap_Bear__1__1() => state._Set(Id.slap_Bear._1._1, 0, mag.character.state.standard.ground._slap_Bear.time);
        public void Slap_Bear__1__2() => state._Set(Id.slap_Bear._1._2, 0, mag.character.state.standard.ground._slap_Bear.time);
        public void Slap_Bear__2__1() => state._Set(Id.slap_Bear._2._1);
        public void Slap_Bear__2__2() => state._Set(Id.slap_Bear._2._2);

        /// <summary>The slapped guest turns to the second step by itself.</summary>
        public void Slap_Bear__1__Update()
        {
            var s = guest._sprite;
            if (!Term_Timer(ref s.timer, s.time, true)) return;
            if (guest.state == Id.slap_Bear._1._1) state.To(Id.slap_Bear._2._1, false);
            else state.To(Id.slap_Bear._2._2, false);
        }

        // ---- picking ----

        void Pick_Set(int State)
        {
            state.Set__Speed_Zero(State);
            common.Sound(_Sound._id.se.pick);
        }

        /// <summary>
        /// The room says the guest picked an object up: it becomes the guest's under the number its device gave,
        /// takes its carried state and hangs at the hands, behind everything. An object not in this world, or one
        /// someone already holds or rides, is left where it is.
        /// </summary>
        public bool Pick_Objects_Up_(int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id)
        {
            var all = mag.objects;
            if (all == null || !all.Term__Kind_Object_Id(Kind_Id, Object_Id)) return false;
            if (all.Term__State_Parent(Kind_Id, Object_Id))
            {
                Peer__Warning.Write("guest pick-up", "Guest " + Log.Quote(guest.name) + " picks up object " + Kind_Id + "/" + Object_Id + ", which someone else holds; it stays there.");
                return false;
            }
            if (!guest.Objects_Bind(mag, Kind_Id, Object_Id, Parent_Id)) return false;
            var b = guest.objects;
            b.kind_Id = Kind_Id;
            b.object_Id = Object_Id;
            b.parent_Name = Parent_Name ?? "";
            b.parent_Id = Parent_Id;
            all.Pick_Up(Kind_Id, Object_Id, b.parent_Name, Parent_Id);
            common.Objects__Position_Depth(Held.pick, _Sprite.depth.objects_Back);
            return true;
        }

        /// <summary>The room says the guest put its object down: it stands in the world at Position facing Direction_.</summary>
        public bool Pick_Objects_Down_(int Kind_Id, string Parent_Name, int Parent_Id, Vector2 Position, int Direction_) =>
            common.Objects__Release(Kind_Id, Parent_Name, Parent_Id, Position, Direction_, 0f, 0f, -1);

        void Down()
        {
            state.Set__Speed_Zero(Id.down);
            common.Sound(_Sound._id.se.ball);
        }
    }
}
