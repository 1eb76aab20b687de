// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>The held-item actions: giving, drinking, sneezing, sweeping, umbrellas, watering, bubbles, whistles, slashing and shooting.</summary>
    public class Player__State__Standard__Action__Handheld : Player__Stand_In__Routine
    {
        Character__State._Id Id => mag.character.state._id;

        public void Umberlla__Together__Standard__Shy()
        {
            log.Note(this, nameof(Umberlla__Together__Standard__Shy));
            state._Set(Id.umberlla.together.standard_Shy);
        }

        public void Umberlla__Together__Down__Shy()
        {
            log.Note(this, nameof(Umberlla__Together__Down__Shy));
            state._Set(Id.umberlla.together.down_Shy);
        }

        public void Give__Ready__Update() => log.Note(this, nameof(Give__Ready__Update));
        public void Give__Action__Update() => log.Note(this, nameof(Give__Action__Update));
        public void Smell_Flower__Update() => log.Note(this, nameof(Smell_Flower__Update));
        public void Clink__Ready__Update() => log.Note(this, nameof(Clink__Ready__Update));
        public void Clink__Action__Update() => log.Note(this, nameof(Clink__Action__Update));
        public void Sneeze__Ready__Update() => log.Note(this, nameof(Sneeze__Ready__Update));
        public void Sneeze__Action__Update() => log.Note(this, nameof(Sneeze__Action__Update));
        public void Sneeze__End__Standard__Update() => log.Note(this, nameof(Sneeze__End__Standard__Update));
        public void Broom_Sweep__Action__Update() => log.Note(this, nameof(Broom_Sweep__Action__Update));
        public void Broom_Sweep__Combo__Update() => log.Note(this, nameof(Broom_Sweep__Combo__Update));
        public void Umberlla__Close__Open__Update() => log.Note(this, nameof(Umberlla__Close__Open__Update));
        public void Umberlla__Open__Close__Update() => log.Note(this, nameof(Umberlla__Open__Close__Update));
        public void Umberlla__Together__Standard__Shy__Update() => log.Note(this, nameof(Umberlla__Together__Standard__Shy__Update));
        public void Umberlla__Together__Down__Shy__Update() => log.Note(this, nameof(Umberlla__Together__Down__Shy__Update));
        public void Umberlla__Together__Kiss__Action__Update() => log.Note(this, nameof(Umberlla__Together__Kiss__Action__Update));
        public void Umberlla__Together__Kiss__End__Update() => log.Note(this, nameof(Umberlla__Together__Kiss__End__Update));
        public void Watering__Update() => log.Note(this, nameof(Watering__Update));
        public void Blow_Bubble__Ready__Update() => log.Note(this, nameof(Blow_Bubble__Ready__Update));
        public void Blow_Bubble__Action__Update() => log.Note(this, nameof(Blow_Bubble__Action__Update));
        public void Whistle__Ready__Update() => log.Note(this, nameof(Whistle__Ready__Update));
        public void Whistle__Action__Update() => log.Note(this, nameof(Whistle__Action__Update));
        public void Whistle__End__Update() => log.Note(this, nameof(Whistle__End__Update));
        public void Slash__Down__Ready__Update() => log.Note(this, nameof(Slash__Down__Ready__Update));
        public void Slash__Down__Action__Standard__Update() => log.Note(this, nameof(Slash__Down__Action__Standard__Update));
        public void Slash__Down__Action__Forward__Update() => log.Note(this, nameof(Slash__Down__Action__Forward__Update));
        public void Slash__Down__End__Update() => log.Note(this, nameof(Slash__Down__End__Update));
        public void Slash__Up__Ready__Update() => log.Note(this, nameof(Slash__Up__Ready__Update));
        public void Slash__Up__Action__Standard__Update() => log.Note(this, nameof(Slash__Up__Action__Standard__Update));
        public void Slash__Up__Action__Forward__Update() => log.Note(this, nameof(Slash__Up__Action__Forward__Update));
        public void Slash__Up__End__Update() => log.Note(this, nameof(Slash__Up__End__Update));
        public void Gun_Shoot__Shoot__Update() => log.Note(this, nameof(Gun_Shoot__Shoot__Update));
        public void Gun_Shoot__End__Update() => log.Note(this, nameof(Gun_Shoot__End__Update));
    }
}
