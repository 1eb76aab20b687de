// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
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
    }
}
