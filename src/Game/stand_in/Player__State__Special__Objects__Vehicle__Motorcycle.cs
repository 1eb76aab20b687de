// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Riding a motorcycle.</summary>
    public class Player__State__Special__Objects__Vehicle__Motorcycle : Player__Stand_In__Routine
    {
        public void Idle__Ground__Update() => log?.Note(this, nameof(Idle__Ground__Update));
        public void Idle__Air__Update() => log?.Note(this, nameof(Idle__Air__Update));
        public void Brake__Update() => log?.Note(this, nameof(Brake__Update));
        public void Operate__Update() => log?.Note(this, nameof(Operate__Update));
        public void Jump__Update() => log?.Note(this, nameof(Jump__Update));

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

        public void Operate()
        {
            Entry(nameof(Operate));
        }

        public void Sound__Horn()
        {
            Entry(nameof(Sound__Horn));
        }

        public void Start_(int Kind_Id, int Object_Id)
        {
            Entry(nameof(Start_), Kind_Id, Object_Id);
        }

        public void Idle__Air() => log?.Note(this, nameof(Idle__Air));

        public void Idle__Ground() => log?.Note(this, nameof(Idle__Ground));

        public void Operate__Normal() => log?.Note(this, nameof(Operate__Normal));

        public void Operate__Turbo() => log?.Note(this, nameof(Operate__Turbo));

        public void Ground() => log?.Note(this, nameof(Ground));
    }
}
