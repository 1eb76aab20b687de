// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Riding a bicycle.</summary>
    public class Player__State__Special__Objects__Vehicle__Bicycle : Player__Stand_In__Routine
    {
        public void Idle__Update() => log?.Note(this, nameof(Idle__Update));
        public void Normal__Update() => log?.Note(this, nameof(Normal__Update));
        public void Lean__Update() => log?.Note(this, nameof(Lean__Update));
        public void Brake__Update() => log?.Note(this, nameof(Brake__Update));
        public void Jump__Update() => log?.Note(this, nameof(Jump__Update));

        public void Brake()
        {
            Entry(nameof(Brake));
        }

        public void Brake__Out()
        {
            Entry(nameof(Brake__Out));
        }

        public void End__Idle()
        {
            Entry(nameof(End__Idle));
        }

        public void End__Moving()
        {
            Entry(nameof(End__Moving));
        }

        public void Jump()
        {
            Entry(nameof(Jump));
        }

        public void Jump__Fall()
        {
            Entry(nameof(Jump__Fall));
        }

        public void Move__Start()
        {
            Entry(nameof(Move__Start));
        }

        public void Sound__Bell()
        {
            Entry(nameof(Sound__Bell));
        }

        public void Start_(int Kind_Id, int Object_Id)
        {
            Entry(nameof(Start_), Kind_Id, Object_Id);
        }

        public void Idle__Fall() => log?.Note(this, nameof(Idle__Fall));

        public void Ground() => log?.Note(this, nameof(Ground));
    }
}
