// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>The hand actions: acting, eating, kissing, clapping, slapping, rock-paper-scissors and farting.</summary>
    public class Player__State__Standard__Action__Hand : Player__Stand_In__Routine
    {
        public void Action__Update() => log.Note(this, nameof(Action__Update));
        public void Action__Carry__Update() => log.Note(this, nameof(Action__Carry__Update));
        public void Eat__Tile__Ready__Update() => log.Note(this, nameof(Eat__Tile__Ready__Update));
        public void Eat__Tile__Action__Update() => log.Note(this, nameof(Eat__Tile__Action__Update));
        public void Kiss__Ready__Update() => log.Note(this, nameof(Kiss__Ready__Update));
        public void Kiss__Action__Update() => log.Note(this, nameof(Kiss__Action__Update));
        public void Kiss__End__Update() => log.Note(this, nameof(Kiss__End__Update));
        public void Kiss__Combo__Update() => log.Note(this, nameof(Kiss__Combo__Update));
        public void Air_Kiss__Ready__Update() => log.Note(this, nameof(Air_Kiss__Ready__Update));
        public void Air_Kiss__Action__Update() => log.Note(this, nameof(Air_Kiss__Action__Update));
        public void Air_Kiss__End__Update() => log.Note(this, nameof(Air_Kiss__End__Update));
        public void Air_Kiss__Combo__Update() => log.Note(this, nameof(Air_Kiss__Combo__Update));
        public void Clapping__Action__Update() => log.Note(this, nameof(Clapping__Action__Update));
        public void Clapping__End__Update() => log.Note(this, nameof(Clapping__End__Update));
        public void Slap__Action__Update() => log.Note(this, nameof(Slap__Action__Update));
        public void Slap__End__Update() => log.Note(this, nameof(Slap__End__Update));
        public void Rock_Paper_Scissors__Ready__Animation__Update() => log.Note(this, nameof(Rock_Paper_Scissors__Ready__Animation__Update));
        public void Fart__Ready__Update() => log.Note(this, nameof(Fart__Ready__Update));
        public void Fart__Action__Update() => log.Note(this, nameof(Fart__Action__Update));

        public void Action__Carry()
        {
            Entry(nameof(Action__Carry));
            state._Set(Ids.action.carry);
        }

        public void Action__Standard(bool Is_Interact)
        {
            Entry(nameof(Action__Standard), Is_Interact);
            state._Set(Ids.action.standard);
        }

        public void Action__Up(bool Is_Interact)
        {
            Entry(nameof(Action__Up), Is_Interact);
            state._Set(Ids.action.up);
        }

        public void Air_Kiss__Combo()
        {
            Entry(nameof(Air_Kiss__Combo));
        }

        public void Air_Kiss__Ready()
        {
            Entry(nameof(Air_Kiss__Ready));
        }

        public void Clapping__Action()
        {
            Entry(nameof(Clapping__Action));
            state._Set(Ids.clapping.action);
        }

        public void Eat__Tile__Ready()
        {
            Entry(nameof(Eat__Tile__Ready));
        }

        public void Fart__Ready()
        {
            Entry(nameof(Fart__Ready));
        }

        public void Kiss__Action()
        {
            Entry(nameof(Kiss__Action));
            state._Set(Ids.kiss.action);
        }

        public void Kiss__Combo()
        {
            Entry(nameof(Kiss__Combo));
        }

        public void Kiss__Ready()
        {
            Entry(nameof(Kiss__Ready));
        }

        public void Rock_Paper_Scissors__Ready__Static(bool From_Animation)
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Static), From_Animation);
            state._Set(Ids.rock_Paper_Scissors.ready._static);
        }

        public void Rock_Paper_Scissors__Ready__Animation()
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Animation));
            state._Set(Ids.rock_Paper_Scissors.ready.animation);
        }

        public void Rock_Paper_Scissors__Rock()
        {
            Entry(nameof(Rock_Paper_Scissors__Rock));
            state._Set(Ids.rock_Paper_Scissors.rock);
        }

        public void Rock_Paper_Scissors__Paper()
        {
            Entry(nameof(Rock_Paper_Scissors__Paper));
            state._Set(Ids.rock_Paper_Scissors.paper);
        }

        public void Rock_Paper_Scissors__Scissors()
        {
            Entry(nameof(Rock_Paper_Scissors__Scissors));
            state._Set(Ids.rock_Paper_Scissors.scissors);
        }

        public void Slap__Action(bool Is_Step)
        {
            Entry(nameof(Slap__Action), Is_Step);
        }

        public void Slap__Ready(bool Is_Combo)
        {
            Entry(nameof(Slap__Ready), Is_Combo);
        }

        public bool Term__Action__Standard__UI_Gameplay(Vector2 Position)
        {
            Entry(nameof(Term__Action__Standard__UI_Gameplay), Position);
            return false;
        }

        public bool Term__Action__Up__Pick_Handheld_Up(Vector2 Position)
        {
            Entry(nameof(Term__Action__Up__Pick_Handheld_Up), Position);
            return false;
        }

        public bool Term__Action__Up__UI_Gameplay(Vector2 Position)
        {
            Entry(nameof(Term__Action__Up__UI_Gameplay), Position);
            return false;
        }
    }
}
