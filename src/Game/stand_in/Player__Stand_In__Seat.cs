// Stand-in until the seated gestures arrive: the routines sitting sideways, sitting facing out and kneeling share.
namespace Zuno
{
    /// <summary>The routines the three seated postures have alike, each noting its call; turning shy enters the posture's own shy state.</summary>
    public abstract class Player__Stand_In__Seat : Player__State__Special__Tile__Posture
    {
        /// <summary>
        /// Looked up through mag at each use, so mag must be set before a posture asks for an id; a
        /// null log below only skips the note.
        /// </summary>
        protected Character__State._Id Id => mag.character.state._id;

        /// <summary>
        /// The class is abstract, so the owner passed is the concrete posture, which tells apart
        /// calls that share one name.
        /// </summary>
        public void Clapping__Action__Update() => log?.Note(this, nameof(Clapping__Action__Update));
        public void Clapping__End__Update() => log?.Note(this, nameof(Clapping__End__Update));
        public void Rock_Paper_Scissors__Ready__Animation__Update() => log?.Note(this, nameof(Rock_Paper_Scissors__Ready__Animation__Update));
        public void Smell_Flower__Update() => log?.Note(this, nameof(Smell_Flower__Update));
        public void Clink__Ready__Update() => log?.Note(this, nameof(Clink__Ready__Update));
        public void Clink__Action__Update() => log?.Note(this, nameof(Clink__Action__Update));
        /// <summary>
        /// Player__Stand_In__Log.Entries drops names ending in "Update", so a note such as
        /// "Sneeze__Ready__Update" shows in its calls but not in that list.
        /// </summary>
        public void Sneeze__Ready__Update() => log?.Note(this, nameof(Sneeze__Ready__Update));
        public void Sneeze__Action__Update() => log?.Note(this, nameof(Sneeze__Action__Update));
        public void Sneeze__End__Standard__Update() => log?.Note(this, nameof(Sneeze__End__Standard__Update));
        public void Blow_Bubble__Ready__Update() => log?.Note(this, nameof(Blow_Bubble__Ready__Update));
        public void Blow_Bubble__Action__Update() => log?.Note(this, nameof(Blow_Bubble__Action__Update));
        public void Whistle__Action__Update() => log?.Note(this, nameof(Whistle__Action__Update));
        public void Whistle__End__Update() => log?.Note(this, nameof(Whistle__End__Update));
        /// <summary>
        /// The slash steps are not chained: none calls the next or sets a state, so moving from
        /// ready to action to end rests with the caller.
        /// </summary>
        public void Slash__Ready__Update() => log?.Note(this, nameof(Slash__Ready__Update));
        public void Slash__Action__Update() => log?.Note(this, nameof(Slash__Action__Update));
        public void Slash__End__Update() => log?.Note(this, nameof(Slash__End__Update));
        /// <summary>
        /// Not virtual: a posture that redeclares it only hides it, and a call through this base
        /// type still lands here.
        /// </summary>
        public void Gun_Shoot__Shoot__Update() => log?.Note(this, nameof(Gun_Shoot__Shoot__Update));
        public void Gun_Shoot__End__Update() => log?.Note(this, nameof(Gun_Shoot__End__Update));
    }
}
