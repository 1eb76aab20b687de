// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>The squatting states.</summary>
    public class Player__State__Standard__Ground__Static__Squat : Player__Stand_In__Routine
    {
        Character__State._Id Id => mag.character.state._id;

        public void Idle()
        {
            log.Note(this, nameof(Idle));
            state._Set(Id.squat.standard);
        }

        public void Idle__Shy()
        {
            log.Note(this, nameof(Idle__Shy));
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
    }
}
