// Stand-in until the seated gestures arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Kneeling.</summary>
    public partial class Player__State__Special__Tile__Kneel : Player__Stand_In__Seat
    {
        /// <summary>
        /// Eating at a tile has two routines, but Eat__Tile__Ready below sets no state id, so
        /// calling that entry doesn't by itself select this routine.
        /// </summary>
        public void Eat__Tile__Ready__Update() => log?.Note(this, nameof(Eat__Tile__Ready__Update));
        public void Eat__Tile__Action__Update() => log?.Note(this, nameof(Eat__Tile__Action__Update));

        public void Blow_Bubble__Ready()
        {
            Entry(nameof(Blow_Bubble__Ready));
        }

        /// <summary>
        /// The id is set whatever the current state is; nothing here checks that the player is
        /// already kneeling, so that is up to the caller.
        /// </summary>
        public void Clapping__Action()
        {
            Entry(nameof(Clapping__Action));
            state._Set(Ids.kneel.clapping.action);
        }

        public void Clink__Action()
        {
            Entry(nameof(Clink__Action));
        }

        public void Clink__Ready()
        {
            Entry(nameof(Clink__Ready));
        }

        /// <summary>
        /// Action and ready are separate ids under drink.standard. This entry doesn't require
        /// Drink__Ready to have run, and nothing here returns to ready afterwards.
        /// </summary>
        public void Drink__Action()
        {
            Entry(nameof(Drink__Action));
            state._Set(Ids.kneel.drink.standard.action);
        }

        public void Smell_Flower()
        {
            Entry(nameof(Smell_Flower));
            state._Set(Ids.kneel.smell_Flower);
        }

        public void Sneeze__Ready()
        {
            Entry(nameof(Sneeze__Ready));
        }

        public void Whistle__Action()
        {
            Entry(nameof(Whistle__Action));
        }

        /// <summary>
        /// From_Animation is recorded but doesn't alter the outcome: both values set ready._static.
        /// The underscore is needed because static is a reserved word in C#.
        /// </summary>
        public void Rock_Paper_Scissors__Ready__Static(bool From_Animation)
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Static), From_Animation);
            state._Set(Ids.kneel.rock_Paper_Scissors.ready._static);
        }

        /// <summary>
        /// This sets the animated ready id and stops there. Moving on to the static one takes a
        /// separate call to Rock_Paper_Scissors__Ready__Static.
        /// </summary>
        public void Rock_Paper_Scissors__Ready__Animation()
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Animation));
            state._Set(Ids.kneel.rock_Paper_Scissors.ready.animation);
        }

        /// <summary>
        /// Each of the three hands has its own id, so the choice can be read back from the state.
        /// No ready state is demanded first.
        /// </summary>
        public void Rock_Paper_Scissors__Rock()
        {
            Entry(nameof(Rock_Paper_Scissors__Rock));
            state._Set(Ids.kneel.rock_Paper_Scissors.rock);
        }

        public void Rock_Paper_Scissors__Paper()
        {
            Entry(nameof(Rock_Paper_Scissors__Paper));
            state._Set(Ids.kneel.rock_Paper_Scissors.paper);
        }

        public void Rock_Paper_Scissors__Scissors()
        {
            Entry(nameof(Rock_Paper_Scissors__Scissors));
            state._Set(Ids.kneel.rock_Paper_Scissors.scissors);
        }

        public void Sneeze__End__Up()
        {
            Entry(nameof(Sneeze__End__Up));
        }

        public void Drink__Ready()
        {
            Entry(nameof(Drink__Ready));
            state._Set(Ids.kneel.drink.standard.ready);
        }

        public void Eat__Tile__Ready()
        {
            Entry(nameof(Eat__Tile__Ready));
        }

        public void Gun_Shoot__Shoot(int Direction)
        {
            Entry(nameof(Gun_Shoot__Shoot), Direction);
        }

        /// <summary>
        /// The kowtow ids sit directly under Ids and not under Ids.kneel, so a check written
        /// against the kneel ids doesn't cover a kowtowing player.
        /// </summary>
        public void Kowtow()
        {
            Entry(nameof(Kowtow));
            state._Set(Ids.kowtow.standard);
        }

        public void Kowtow__Action()
        {
            Entry(nameof(Kowtow__Action));
            state._Set(Ids.kowtow.action);
        }

        /// <summary>
        /// Direction goes to Entry unchecked, and the state id is left alone.
        /// </summary>
        public void Slash__Ready(int Direction)
        {
            Entry(nameof(Slash__Ready), Direction);
        }

        /// <summary>
        /// Is_Sound goes no further than Entry. The method of the same name for sitting in front
        /// takes no argument, so calls can't be moved between the two classes unchanged.
        /// </summary>
        public void Sneeze__End__Down(bool Is_Sound)
        {
            Entry(nameof(Sneeze__End__Down), Is_Sound);
        }
    }
}
