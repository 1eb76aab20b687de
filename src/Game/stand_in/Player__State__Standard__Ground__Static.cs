// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>The standing states: idle, stun, slap-bear, pick-up and looking up.</summary>
    public class Player__State__Standard__Ground__Static : Player__Stand_In__Routine
    {
        Character__State._Id Id => mag.character.state._id;

        public void Idle(bool Move_Combo, int Direction)
        {
            Entry(nameof(Idle), Move_Combo, Direction);
            state._Set(Id.idle.standard);
            // Released from a run with the window flag: a press the same way soon after dashes.
            if (Move_Combo)
            {
                var run = ply.input.move_Combo.run;
                run.timer = ply.input.move_Combo.time;
                run.direction = ply.phy.direction;
            }
        }

        public void Look_Up()
        {
            Entry(nameof(Look_Up));
            state._Set(Id.look_Up.standard);
        }

        public void Slap_Bear__1(int Step)
        {
            Entry(nameof(Slap_Bear__1), Step);
            state._Set(Id.slap_Bear._1._1);
        }

        public void Idle__Shy()
        {
            Entry(nameof(Idle__Shy));
            state._Set(Id.idle.shy);
        }

        public void Idle__Carry__Shy()
        {
            Entry(nameof(Idle__Carry__Shy));
            state._Set(Id.idle.carry_Shy);
        }

        public void Look_Up__Shy()
        {
            Entry(nameof(Look_Up__Shy));
            state._Set(Id.look_Up.shy);
        }

        public void Look_Up__Carry__Shy()
        {
            Entry(nameof(Look_Up__Carry__Shy));
            state._Set(Id.look_Up.carry_Shy);
        }

        public void Idle__Update() => log.Note(this, nameof(Idle__Update));
        public void Idle__Shy__Update() => log.Note(this, nameof(Idle__Shy__Update));
        public void Idle__Carry__Update() => log.Note(this, nameof(Idle__Carry__Update));
        public void Idle__Carry__Shy__Update() => log.Note(this, nameof(Idle__Carry__Shy__Update));
        public void Stun__Update() => log.Note(this, nameof(Stun__Update));
        public void Slap_Bear__1__Update() => log.Note(this, nameof(Slap_Bear__1__Update));
        public void Pick__Update() => log.Note(this, nameof(Pick__Update));
        public void Pick__Objects__Up__Update() => log.Note(this, nameof(Pick__Objects__Up__Update));
        public void Look_Up__Update() => log.Note(this, nameof(Look_Up__Update));
        public void Look_Up__Shy__Update() => log.Note(this, nameof(Look_Up__Shy__Update));
        public void Look_Up__Carry__Update() => log.Note(this, nameof(Look_Up__Carry__Update));
        public void Look_Up__Carry__Shy__Update() => log.Note(this, nameof(Look_Up__Carry__Shy__Update));

        // The idle restart after a dressing change, counted.
        public int idle_Refreshes;
        public void Idle__Animation__Refresh() => idle_Refreshes++;
        public void Idle__Carry(bool Move_Combo, int Direction)
        {
            Entry(nameof(Idle__Carry), Move_Combo, Direction);
            state._Set(Ids.idle.carry);
        }

        public void Look_Up__Carry()
        {
            Entry(nameof(Look_Up__Carry));
            state._Set(Ids.look_Up.carry);
        }

        public void Look_Up__Throw_Charge()
        {
            Entry(nameof(Look_Up__Throw_Charge));
            state._Set(Ids.look_Up.throw_Charge);
        }

        public void Pick__Handheld__Change(Vector2 Position, int Depth, int Id, int Id_Take)
        {
            Entry(nameof(Pick__Handheld__Change), Position, Depth, Id, Id_Take);
        }

        public void Pick__Handheld__Down(Vector2 Position, int Depth, int Id)
        {
            Entry(nameof(Pick__Handheld__Down), Position, Depth, Id);
        }

        public void Pick__Handheld__Up(Vector2 Position, int Depth, int Id)
        {
            Entry(nameof(Pick__Handheld__Up), Position, Depth, Id);
        }

        public void Pick__Objects__Down()
        {
            Entry(nameof(Pick__Objects__Down));
        }

        /// <summary>Whether the held item may be put down in a cell: no stand-in place takes it.</summary>
        public bool Term__Pick__Handheld__Down(Vector2 Position, out Vector2 Origin, out int Depth, out int Id_Place, out bool Is_Change, out int Id_Take)
        {
            Origin = Position;
            Depth = 0;
            Id_Place = Id_Take = _Tile.id.empty;
            Is_Change = false;
            return false;
        }

        public void Pick__Objects__Up(bool Is_Speed_X)
        {
            Entry(nameof(Pick__Objects__Up), Is_Speed_X);
        }

        public void Down()
        {
            Enter(nameof(Down), Ids.down);
            ply.Speed_Zero();
        }
    }
}
