// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>The held-item actions: giving, drinking, sneezing, sweeping, umbrellas, watering, bubbles, whistles, slashing and shooting.</summary>
    public class Player__State__Standard__Action__Handheld : Player__Stand_In__Routine
    {
        /// <summary>
        /// Serves the two shy umbrella entries and Gun_Shoot__End. The drink entries read Ids
        /// instead, so a change to this property does not reach them.
        /// </summary>
        Character__State._Id Id => mag.character.state._id;

        /// <summary>
        /// Entry runs before the state is set, so the call is handed on under its name even when
        /// the id path or the setter then fails.
        /// </summary>
        public void Umberlla__Together__Standard__Shy()
        {
            Entry(nameof(Umberlla__Together__Standard__Shy));
            // standard_Shy is a single id directly under together, although the method name splits
            // it with a double underscore; there is no step from standard to shy in the path.
            state._Set(Id.umberlla.together.standard_Shy);
        }

        public void Umberlla__Together__Down__Shy()
        {
            Entry(nameof(Umberlla__Together__Down__Shy));
            state._Set(Id.umberlla.together.down_Shy);
        }

        /// <summary>A slash hit at an offset in front: only noted until the slash is built.</summary>
        public void Slash__Action__Interact(Vector2 Position) => log.Note(this, nameof(Slash__Action__Interact), Position.ToString());
        /// <summary>
        /// The update routines below note their call and do nothing else: they count no time and
        /// start no following phase, so a ready routine does not lead to its action by itself.
        /// </summary>
        public void Give__Ready__Update() => log.Note(this, nameof(Give__Ready__Update));
        public void Give__Action__Update() => log.Note(this, nameof(Give__Action__Update));
        public void Smell_Flower__Update() => log.Note(this, nameof(Smell_Flower__Update));
        public void Clink__Ready__Update() => log.Note(this, nameof(Clink__Ready__Update));
        public void Clink__Action__Update() => log.Note(this, nameof(Clink__Action__Update));
        public void Sneeze__Ready__Update() => log.Note(this, nameof(Sneeze__Ready__Update));
        public void Sneeze__Action__Update() => log.Note(this, nameof(Sneeze__Action__Update));
        /// <summary>
        /// The only sneeze end routine here is the Standard one, whereas the end entries further
        /// down come in five: down, left, middle, right and up.
        /// </summary>
        public void Sneeze__End__Standard__Update() => log.Note(this, nameof(Sneeze__End__Standard__Update));
        public void Broom_Sweep__Action__Update() => log.Note(this, nameof(Broom_Sweep__Action__Update));
        public void Broom_Sweep__Combo__Update() => log.Note(this, nameof(Broom_Sweep__Combo__Update));
        /// <summary>
        /// The two names hold the same words in opposite order, so Close__Open and Open__Close are
        /// separate routines; swapping them would note the wrong one.
        /// </summary>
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
        /// <summary>
        /// Each slash way has four routines: ready, two actions (standard and forward) and end. The
        /// up group repeats the down group, so a phase added to one usually needs its twin in the
        /// other.
        /// </summary>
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

        /// <summary>
        /// Is_Continue goes to Entry unchanged beside the name. The method does not branch on it,
        /// so true and false take the same path here.
        /// </summary>
        public void Blow_Bubble__Action(bool Is_Continue)
        {
            Entry(nameof(Blow_Bubble__Action), Is_Continue);
        }

        public void Blow_Bubble__Ready()
        {
            Entry(nameof(Blow_Bubble__Ready));
        }

        /// <summary>
        /// Unlike Drink__Action, this entry makes no state._Set call of its own; Entry is its whole
        /// body.
        /// </summary>
        public void Broom_Sweep__Action()
        {
            Entry(nameof(Broom_Sweep__Action));
        }

        public void Clink__Action__Combo()
        {
            Entry(nameof(Clink__Action__Combo));
        }

        public void Clink__Ready()
        {
            Entry(nameof(Clink__Ready));
        }

        /// <summary>
        /// Action does not check that Drink__Ready came first, so the caller keeps the order.
        /// Called alone, it sets drink.standard.action straight away.
        /// </summary>
        public void Drink__Action()
        {
            Entry(nameof(Drink__Action));
            state._Set(Ids.drink.standard.action);
        }

        /// <summary>
        /// Sets the ready id and stops there; moving on to the action takes a separate call to
        /// Drink__Action.
        /// </summary>
        public void Drink__Ready()
        {
            Entry(nameof(Drink__Ready));
            state._Set(Ids.drink.standard.ready);
        }

        public void Give__Ready()
        {
            Entry(nameof(Give__Ready));
        }

        /// <summary>
        /// Direction is passed on as given, with no range check or clamping, so 0 or a negative
        /// number reaches Entry unchanged.
        /// </summary>
        public void Gun_Shoot__Shoot(int Direction)
        {
            Entry(nameof(Gun_Shoot__Shoot), Direction);
        }

        /// <summary>
        /// Down and up are separate entries, so the way of the slash comes from the method called
        /// and not from Direction, which is only an added value for Entry.
        /// </summary>
        public void Slash__Down__Ready(int Direction)
        {
            Entry(nameof(Slash__Down__Ready), Direction);
        }

        public void Slash__Up__Ready(int Direction)
        {
            Entry(nameof(Slash__Up__Ready), Direction);
        }

        public void Smell_Flower()
        {
            Entry(nameof(Smell_Flower));
        }

        public void Sneeze__Ready()
        {
            Entry(nameof(Sneeze__Ready));
        }

        /// <summary>
        /// The five end entries differ only in the name they pass, so the caller chooses the
        /// direction by choosing the method.
        /// </summary>
        public void Sneeze__End__Down()
        {
            Entry(nameof(Sneeze__End__Down));
        }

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

        public void Sneeze__End__Up()
        {
            Entry(nameof(Sneeze__End__Up));
        }

        /// <summary>
        /// The umbrella's present state is not tested, so opening one that is already open still
        /// goes through Entry.
        /// </summary>
        public void Umberlla__Close__Open()
        {
            Entry(nameof(Umberlla__Close__Open));
        }

        public void Umberlla__Close__Up()
        {
            Entry(nameof(Umberlla__Close__Up));
        }

        public void Umberlla__Open__Close()
        {
            Entry(nameof(Umberlla__Open__Close));
        }

        public void Umberlla__Open__Up()
        {
            Entry(nameof(Umberlla__Open__Up));
        }

        public void Umberlla__Shelter()
        {
            Entry(nameof(Umberlla__Shelter));
        }

        public void Umberlla__Together__Down()
        {
            Entry(nameof(Umberlla__Together__Down));
        }

        public void Umberlla__Together__Interact()
        {
            Entry(nameof(Umberlla__Together__Interact));
        }

        /// <summary>
        /// The kiss has an entry for its action only, while the routines above also include
        /// Umberlla__Together__Kiss__End__Update.
        /// </summary>
        public void Umberlla__Together__Kiss__Action()
        {
            Entry(nameof(Umberlla__Together__Kiss__Action));
        }

        public void Umberlla__Together__Standard()
        {
            Entry(nameof(Umberlla__Together__Standard));
        }

        public void Watering()
        {
            Entry(nameof(Watering));
        }

        public void Whistle__Action()
        {
            Entry(nameof(Whistle__Action));
        }

        public void Whistle__Ready()
        {
            Entry(nameof(Whistle__Ready));
        }

        /// <summary>
        /// Enter takes the name and the id in one call, where Drink__Action uses Entry and then
        /// state._Set. The id is read before Enter starts, so if that path fails, Enter is not
        /// reached at all.
        /// </summary>
        public void Gun_Shoot__End() => Enter(nameof(Gun_Shoot__End), Id.gun_Shoot.end);
    }
}
