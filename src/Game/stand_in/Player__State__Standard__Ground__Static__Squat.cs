// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>The squatting states.</summary>
    public class Player__State__Standard__Ground__Static__Squat : Player__Stand_In__Routine
    {
        Character__State._Id Id => mag.character.state._id;

        public void Idle()
        {
            Entry(nameof(Idle));
            state._Set(Id.squat.standard);
        }

        public void Idle__Shy()
        {
            Entry(nameof(Idle__Shy));
            state._Set(Id.squat.shy);
        }

        public void Action__Update() => log.Note(this, nameof(Action__Update));
        public void Fart__Ready__Update() => log.Note(this, nameof(Fart__Ready__Update));
        public void Fart__Action__Update() => log.Note(this, nameof(Fart__Action__Update));
        public void Rock_Paper_Scissors__Ready__Animation__Update() => log.Note(this, nameof(Rock_Paper_Scissors__Ready__Animation__Update));
        public void Kneel_Give__Ready__Update() => log.Note(this, nameof(Kneel_Give__Ready__Update));
        public void Kneel_Give__Action__Update() => log.Note(this, nameof(Kneel_Give__Action__Update));
        public void Sneeze__Ready__Update() => log.Note(this, nameof(Sneeze__Ready__Update));
        public void Sneeze__Action__Update() => log.Note(this, nameof(Sneeze__Action__Update));
        public void Sneeze__End__Standard__Update() => log.Note(this, nameof(Sneeze__End__Standard__Update));

        public void Action(bool Is_Interact)
        {
            Entry(nameof(Action), Is_Interact);
            state._Set(Ids.squat.action);
        }

        public void Fart__Ready()
        {
            Entry(nameof(Fart__Ready));
            state._Set(Ids.squat.fart.ready);
        }

        public void Kneel_Give__Ready()
        {
            Entry(nameof(Kneel_Give__Ready));
        }

        public void Rock_Paper_Scissors__Ready__Static(bool From_Animation)
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Static), From_Animation);
            state._Set(Ids.squat.rock_Paper_Scissors.ready._static);
        }

        public void Rock_Paper_Scissors__Ready__Animation()
        {
            Entry(nameof(Rock_Paper_Scissors__Ready__Animation));
            state._Set(Ids.squat.rock_Paper_Scissors.ready.animation);
        }

        public void Rock_Paper_Scissors__Rock()
        {
            Entry(nameof(Rock_Paper_Scissors__Rock));
            state._Set(Ids.squat.rock_Paper_Scissors.rock);
        }

        public void Rock_Paper_Scissors__Paper()
        {
            Entry(nameof(Rock_Paper_Scissors__Paper));
            state._Set(Ids.squat.rock_Paper_Scissors.paper);
        }

        public void Rock_Paper_Scissors__Scissors()
        {
            Entry(nameof(Rock_Paper_Scissors__Scissors));
            state._Set(Ids.squat.rock_Paper_Scissors.scissors);
        }

        public void Sneeze__Ready()
        {
            Entry(nameof(Sneeze__Ready));
        }

        public void Sneeze__End__Left()
        {
            Entry(nameof(Sneeze__End__Left));
        }

        public void Sneeze__End__Right()
        {
            Entry(nameof(Sneeze__End__Right));
        }

        public void Sneeze__End__Up()
        {
            Entry(nameof(Sneeze__End__Up));
        }

        public void Sneeze__End__Down()
        {
            Entry(nameof(Sneeze__End__Down));
        }

        public void Sneeze__End__Middle()
        {
            Entry(nameof(Sneeze__End__Middle));
        }
    }
}
