// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Riding a horse.</summary>
    public class Player__State__Special__Objects__Animal__Horse : Player__Stand_In__Routine
    {
        /// <summary>
        /// The null-conditional call makes this do nothing while log is null, so the routine can
        /// run before a log is attached. Because nameof supplies the text, renaming the method also
        /// changes the noted name.
        /// </summary>
        public void State__Climb__Up__Update() => log?.Note(this, nameof(State__Climb__Up__Update));
        public void State__Climb__Down__Update() => log?.Note(this, nameof(State__Climb__Down__Update));
        public void _Update() => log?.Note(this, nameof(_Update));

        /// <summary>
        /// Jump_State is handed to Entry with the name and is neither range-checked nor branched on
        /// here, so any integer takes the same path.
        /// </summary>
        public void End__Jump(int Jump_State)
        {
            Entry(nameof(End__Jump), Jump_State);
        }

        /// <summary>
        /// No state._Set follows the Entry call, so a caller can't take the return of this method
        /// as a sign that the state id has changed.
        /// </summary>
        public void Ride_State__Gallop()
        {
            Entry(nameof(Ride_State__Gallop));
        }

        public void Ride_State__Gallop__Side()
        {
            Entry(nameof(Ride_State__Gallop__Side));
        }

        public void Ride_State__Hold()
        {
            Entry(nameof(Ride_State__Hold));
        }

        public void Ride_State__Idle()
        {
            Entry(nameof(Ride_State__Idle));
        }

        public void Ride_State__Jump__Start()
        {
            Entry(nameof(Ride_State__Jump__Start));
        }

        public void Ride_State__Roar__End()
        {
            Entry(nameof(Ride_State__Roar__End));
        }

        public void Ride_State__Roar__Start()
        {
            Entry(nameof(Ride_State__Roar__Start));
        }

        public void Ride_State__Trot()
        {
            Entry(nameof(Ride_State__Trot));
        }

        public void Ride_State__Trot__Side()
        {
            Entry(nameof(Ride_State__Trot__Side));
        }

        public void State__Climb__Down()
        {
            Entry(nameof(State__Climb__Down));
        }

        public void State__Swim__Fast()
        {
            Entry(nameof(State__Swim__Fast));
        }

        /// <summary>
        /// Sprite_Reset picks no branch here: true and false differ just in the value passed to
        /// Entry.
        /// </summary>
        public void State__Swim__Idle(bool Sprite_Reset)
        {
            Entry(nameof(State__Swim__Idle), Sprite_Reset);
        }

        public void State__Swim__Normal()
        {
            Entry(nameof(State__Swim__Normal));
        }

        /// <summary>
        /// The three values reach Entry in declared order. All are int, so the compiler won't catch
        /// a caller that swaps two of them.
        /// </summary>
        public void _Start(int Kind_Id, int Object_Id, int Ride_Type)
        {
            Entry(nameof(_Start), Kind_Id, Object_Id, Ride_Type);
        }

        /// <summary>
        /// This writes straight to log, where Ride_State__Jump__Start goes through Entry, so with a
        /// null log the call has no effect.
        /// </summary>
        public void Ride_State__Jump__Fall() => log?.Note(this, nameof(Ride_State__Jump__Fall));

        public void State__Jump__Grounded() => log?.Note(this, nameof(State__Jump__Grounded));
    }
}
