using Engine;

namespace Zuno
{
    /// <summary>
    /// The standing states: idle with its shy and carrying variants, stunned, slapped, looking up and lying after a
    /// tumble; and the short pick states of taking and setting down.
    /// </summary>
    public sealed class Player__State__Standard__Ground__Static : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Sprite sprite;
        public Player__State__Common common;
        public Player__State__Standard standard;
        public Player__State__Standard__Ground__Static__Squat squat;
        public Player__State__Standard__Ground__Dynamic dynamic;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.
        public Player__Stand_In__Log log;

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Ground G => mag.character.state.standard.ground;
        Character__State__Term__Standard T => mag.character.state.term.standard;

        void Entry(string Name, params object[] Args) => log?.Entry(this, Name, Args);
        void Note(string Name) => log?.Note(this, Name);

        // ---- idle ----

        public void Idle(bool Move_Combo, int Direction)
        {
            state.Set__Speed_Zero(Ids.idle.standard);
            Idle__Move_Combo(Move_Combo, Direction);
            Idle__Animation__Setup();
            Entry(nameof(Idle), Move_Combo, Direction);
        }

        public void Idle__Shy()
        {
            state._Set(Ids.idle.shy);
            Idle__Animation__Setup();
            Entry(nameof(Idle__Shy));
        }

        public void Idle__Carry(bool Move_Combo, int Direction)
        {
            state.Set__Speed_Zero(Ids.idle.carry);
            ply.phy.is_Refresh = true;
            Carry__Position();
            Idle__Move_Combo(Move_Combo, Direction);
            Idle__Carry__Animation__Setup();
            Entry(nameof(Idle__Carry), Move_Combo, Direction);
        }

        public void Idle__Carry__Shy()
        {
            state._Set(Ids.idle.carry_Shy);
            Idle__Carry__Animation__Setup();
            Entry(nameof(Idle__Carry__Shy));
        }

        // Stopping a run opens the window in which the same direction again dashes.
        void Idle__Move_Combo(bool Move_Combo, int Direction)
        {
            var run = ply.input.move_Combo.run;
            if (!Move_Combo)
            {
                run.timer = 0f;
                return;
            }
            run.direction = Direction;
            run.timer = ply.input.move_Combo.time;
        }

        /// <summary>After a dressing change: the same idle again, so the new arm style swings.</summary>
        public void Idle__Animation__Refresh()
        {
            Note(nameof(Idle__Animation__Refresh));
            int s = ply.state;
            if (s == Ids.idle.standard)
            {
                state.Set__Speed_Zero(s);
                Idle__Animation__Setup();
            }
            else if (s == Ids.idle.shy) Idle__Shy();
            else if (s == Ids.idle.carry)
            {
                state.Set__Speed_Zero(s);
                Idle__Carry__Animation__Setup();
            }
            else if (s == Ids.idle.carry_Shy) Idle__Carry__Shy();
        }

        void Idle__Animation__Setup()
        {
            var a = ply._animation.arm;
            G.Idle__Standard__Animation__Setup(ply.image, ply.dressing_Id, ref ply.__state._idle.animation, ref ply._animation.timer,
                ref a.right.root.angle, ref a.right.lower.angle, ref a.left.root.angle, ref a.left.lower.angle);
        }

        void Idle__Carry__Animation__Setup()
        {
            var a = ply._animation.arm;
            G.Idle_Carry_Animation_Setup(ply.image, ply.dressing_Id, ref ply.__state._idle.animation, ref ply._animation.timer,
                ref a.right.root.angle, ref a.right.lower.angle);
        }

        void Idle__Animation__Run()
        {
            var a = ply._animation.arm;
            G.Idle__Standard__Animation__Run(ply.image, ply.__state._idle.animation, ref ply._animation.timer,
                a.right.root.angle, a.right.lower.angle, a.left.root.angle, a.left.lower.angle);
        }

        void Idle__Carry__Animation__Run()
        {
            var a = ply._animation.arm;
            G.Idle_Carry_Animation_Run(ply.image, ply.__state._idle.animation, ref ply._animation.timer, a.right.root.angle, a.right.lower.angle);
        }

        void Carry__Position() => sprite.Objects_Position(Flip(mag.character.part.objects.position.carry));

        Vector2 Flip(Vector2 P) => new Vector2(P.x * ply.phy.direction, P.y);

        public void Idle__Update() { Note(nameof(Idle__Update)); Idle__Animation__Run(); }
        public void Idle__Shy__Update() { Note(nameof(Idle__Shy__Update)); Idle__Animation__Run(); }
        public void Idle__Carry__Update() { Note(nameof(Idle__Carry__Update)); Idle__Carry__Animation__Run(); }
        public void Idle__Carry__Shy__Update() { Note(nameof(Idle__Carry__Shy__Update)); Idle__Carry__Animation__Run(); }

        // ---- stun ----

        /// <summary>Repeated stuns alternate between the two poses; a state that cannot be stunned ignores it.</summary>
        public void Stun()
        {
            int s = ply.state;
            var i = Ids.stun;
            if (G.Term_To_Stun_Standard_1(s)) Stun_(i.standard._1);
            else if (G.Term_To_Stun_Standard_2(s)) Stun_(i.standard._2);
            else if (G.Term_To_Stun_Carry_1(s)) Stun_(i.carry._1);
            else if (G.Term_To_Stun_Carry_2(s)) Stun_(i.carry._2);
        }

        void Stun_(int State)
        {
            state._Set(State, 0, G._stun.time);
            var p = mag.character.part.objects.position._stun;
            if (State == Ids.stun.carry._1) sprite.Objects_Position(Flip(p._1));
            else if (State == Ids.stun.carry._2) sprite.Objects_Position(Flip(p._2));
            var c = mag.camera;
            c?.Shake(c._shake.common.number, c._shake.common.position_Offset);
            Entry(nameof(Stun));
        }

        public void Stun__Update()
        {
            Note(nameof(Stun__Update));
            if (!Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) return;
            if (T.Stun__Carry(ply.state)) Idle__Carry(false, 0);
            else Idle(false, 0);
        }

        // ---- slapped ----

        public void Slap_Bear__1(int Step)
        {
            ply.__state._slap_Bear.step = Step;
            state.Set__Speed_Zero(Step == 1 ? Ids.slap_Bear._1._1 : Ids.slap_Bear._1._2, 0, G._slap_Bear.time);
            Entry(nameof(Slap_Bear__1), Step);
        }

        void Slap_Bear__2()
        {
            state._Set(ply.__state._slap_Bear.step == 1 ? Ids.slap_Bear._2._1 : Ids.slap_Bear._2._2);
        }

        public void Slap_Bear__1__Update()
        {
            Note(nameof(Slap_Bear__1__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Slap_Bear__2();
        }

        // ---- looking up ----

        public void Look_Up()
        {
            state.Set__Speed_Zero(Ids.look_Up.standard);
            Idle__Animation__Setup();
            Entry(nameof(Look_Up));
        }

        public void Look_Up__Shy()
        {
            state._Set(Ids.look_Up.shy);
            Idle__Animation__Setup();
            Entry(nameof(Look_Up__Shy));
        }

        public void Look_Up__Carry()
        {
            state.Set__Speed_Zero(Ids.look_Up.carry);
            Idle__Carry__Animation__Setup();
            Entry(nameof(Look_Up__Carry));
        }

        public void Look_Up__Carry__Shy()
        {
            state._Set(Ids.look_Up.carry_Shy, 0, mag.character.state.common._shy.time);
            Idle__Carry__Animation__Setup();
            Entry(nameof(Look_Up__Carry__Shy));
        }

        public void Look_Up__Throw_Charge()
        {
            state.Set__Speed_Zero(Ids.look_Up.throw_Charge);
            Entry(nameof(Look_Up__Throw_Charge));
        }

        public void Look_Up__Update() { Note(nameof(Look_Up__Update)); Idle__Animation__Run(); }
        public void Look_Up__Shy__Update() { Note(nameof(Look_Up__Shy__Update)); Idle__Animation__Run(); }
        public void Look_Up__Carry__Update() { Note(nameof(Look_Up__Carry__Update)); Idle__Carry__Animation__Run(); }

        public void Look_Up__Carry__Shy__Update()
        {
            Note(nameof(Look_Up__Carry__Shy__Update));
            Idle__Carry__Animation__Run();
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Look_Up__Carry();
        }

        // ---- lying after a tumble ----

        public void Down()
        {
            state.Set__Speed_Zero(Ids.down);
            mag.sound.Ball();
            log?.Note(this, nameof(Down), "");
        }

        // ---- picking up and putting down: not walked yet, each only noted ----

        public void Pick__Update() => Note(nameof(Pick__Update));
        public void Pick__Objects__Up__Update() => Note(nameof(Pick__Objects__Up__Update));
        public void Pick__Handheld__Change(Vector2 Position, int Depth, int Id, int Id_Take) => Entry(nameof(Pick__Handheld__Change), Position, Depth, Id, Id_Take);
        public void Pick__Handheld__Down(Vector2 Position, int Depth, int Id) => Entry(nameof(Pick__Handheld__Down), Position, Depth, Id);
        public void Pick__Handheld__Up(Vector2 Position, int Depth, int Id) => Entry(nameof(Pick__Handheld__Up), Position, Depth, Id);
        public void Pick__Objects__Down() => Entry(nameof(Pick__Objects__Down));
        public void Pick__Objects__Up(bool Is_Speed_X) => Entry(nameof(Pick__Objects__Up), Is_Speed_X);
        // The tile work alone, as reaching up does it.
        public void Pick__Handheld__Up_(Vector2 Position, int Depth, int Id) => Entry(nameof(Pick__Handheld__Up_), Position, Depth, Id);
        public void Pick__Handheld__Down_(Vector2 Position, int Depth, int Id) => Entry(nameof(Pick__Handheld__Down_), Position, Depth, Id);
        public void Pick__Handheld__Change_(Vector2 Position, int Depth, int Id, int Id_Take) => Entry(nameof(Pick__Handheld__Change_), Position, Depth, Id, Id_Take);

        /// <summary>Whether the held item may be put down in a cell: no place takes it yet.</summary>
        public bool Term__Pick__Handheld__Down(Vector2 Position, out Vector2 Origin, out int Depth, out int Id_Place, out bool Is_Change, out int Id_Take)
        {
            Origin = Position;
            Depth = 0;
            Id_Place = Id_Take = _Tile.id.empty;
            Is_Change = false;
            return false;
        }
    }
}
