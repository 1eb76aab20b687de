// Stand-in until the seated gestures arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Sitting facing out of a seat.</summary>
    public partial class Player__State__Special__Tile__Sit_Front : Player__State__Special__Tile__Seated
    {
        /// <summary>
        /// Of the kiss entries below, Kiss__Action sets a state id while Kiss__Combo doesn't, so
        /// the combo routine isn't selected by calling its entry alone.
        /// </summary>
        public void Kiss__Action__Update() => log?.Note(this, nameof(Kiss__Action__Update));
        public void Kiss__End__Update() => log?.Note(this, nameof(Kiss__End__Update));
        public void Kiss__Combo__Update() => log?.Note(this, nameof(Kiss__Combo__Update));

        /// <summary>
        /// Is_Continue doesn't choose the state: a first blow and a continued one both set
        /// blow_Bubble.action, and the flag shows up just in what Entry is given.
        /// </summary>
        public void Blow_Bubble__Action(bool Is_Continue)
        {
            Entry(nameof(Blow_Bubble__Action), Is_Continue);
            state._Set(Ids.sit.front.blow_Bubble.action);
        }

        /// <summary>
        /// Getting ready leaves the state id untouched, so it changes no earlier than
        /// Blow_Bubble__Action.
        /// </summary>
        public void Blow_Bubble__Ready()
        {
            Entry(nameof(Blow_Bubble__Ready));
        }

        public void Clapping__Action()
        {
            Entry(nameof(Clapping__Action));
            state._Set(Ids.sit.front.clapping.action);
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
        /// This replaces whichever drink id was set, including ready.front, which is the id
        /// Drink__Ready__Side__Receive insists on.
        /// </summary>
        public void Drink__Action()
        {
            Entry(nameof(Drink__Action));
            state._Set(Ids.sit.front.drink.standard.action);
        }

        public void Smell_Flower()
        {
            Entry(nameof(Smell_Flower));
            state._Set(Ids.sit.front.smell_Flower);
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
        /// Both values of From_Animation set the same id. It belongs to sit.front, so it isn't the
        /// id that the kneeling method of this name sets.
        /// </summary>
        public void Rock_Paper_Scissors__Ready__Static(bool From_Animation)
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Static), From_Animation);
            state._Set(Ids.sit.front.rock_Paper_Scissors.ready._static);
        }

        public void Rock_Paper_Scissors__Ready__Animation()
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Animation));
            state._Set(Ids.sit.front.rock_Paper_Scissors.ready.animation);
        }

        /// <summary>
        /// Nothing compares the hands or decides a winner here; the entry just makes the chosen
        /// hand visible as a state id.
        /// </summary>
        public void Rock_Paper_Scissors__Rock()
        {
            Entry(nameof(Rock_Paper_Scissors__Rock));
            state._Set(Ids.sit.front.rock_Paper_Scissors.rock);
        }

        public void Rock_Paper_Scissors__Paper()
        {
            Entry(nameof(Rock_Paper_Scissors__Paper));
            state._Set(Ids.sit.front.rock_Paper_Scissors.paper);
        }

        public void Rock_Paper_Scissors__Scissors()
        {
            Entry(nameof(Rock_Paper_Scissors__Scissors));
            state._Set(Ids.sit.front.rock_Paper_Scissors.scissors);
        }

        public void Sneeze__End__Up()
        {
            Entry(nameof(Sneeze__End__Up));
        }

        /// <summary>A guest's clink turned this player sideways: only while it still sits facing out with its drink ready.</summary>
        public void Drink__Ready__Side__Receive()
        {
            // The test stands before Entry, so a refused call leaves neither a record nor a state
            // change. For example, if the player has gone on to drink.standard.action when the
            // clink arrives, the method returns and the drinking isn't interrupted. Placed after
            // Entry, it would record calls that had no effect.
            if (ply.state != Ids.sit.front.drink.standard.ready.front) return;
            Entry(nameof(Drink__Ready__Side__Receive));
            state._Set(Ids.sit.front.drink.standard.ready.side);
        }

        /// <summary>
        /// This sets the one state from which Drink__Ready__Side__Receive goes ahead, so it has to
        /// come first. It has no guard of its own and can also turn a player from ready.side back
        /// to the front.
        /// </summary>
        public void Drink__Ready__Front()
        {
            Entry(nameof(Drink__Ready__Front));
            state._Set(Ids.sit.front.drink.standard.ready.front);
        }

        public void Gun_Shoot__Shoot(int Direction)
        {
            Entry(nameof(Gun_Shoot__Shoot), Direction);
        }

        /// <summary>
        /// No partner or previous state is checked; the action id is set on each call.
        /// </summary>
        public void Kiss__Action()
        {
            Entry(nameof(Kiss__Action));
            state._Set(Ids.sit.front.kiss.action);
        }

        public void Kiss__Combo()
        {
            Entry(nameof(Kiss__Combo));
        }

        public void Slash__Ready(int Direction)
        {
            Entry(nameof(Slash__Ready), Direction);
        }

        public void Sneeze__End__Down()
        {
            Entry(nameof(Sneeze__End__Down));
        }

        /// <summary>
        /// The direction of this sneeze ending is carried by the method name and not by an
        /// argument, so the down, left, middle and right endings can be told apart by the recorded
        /// name alone.
        /// </summary>
        public void Sneeze__End__Left()
        {
            Entry(nameof(Sneeze__End__Left));
        }

        public void Sneeze__End__Middle()
        {
            Entry(nameof(Sneeze__End__Middle));
        }

        public void Sneeze__End__Right()
        {
            Entry(nameof(Sneeze__End__Right));
        }

    }
}
