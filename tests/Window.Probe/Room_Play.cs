using System.Collections;
using Zuno.Core;

namespace Window.Probe
{
    /// <summary>
    /// Three courses in one room session, one after another: the instruments, then the table games, then the seat and
    /// the bicycle, each with its pieces in its own stretch of the host's world (columns 12, 32 and 52 on), so the one
    /// world the room sends holds them all. Between two courses both sides wait for each other and put the room back:
    /// a table game still open is closed and the player stands on the ground again.
    /// </summary>
    public sealed class Room_Play : Room_Driver
    {
        const int Rides_Left = 52;
        /// <summary>The column of the bicycle the test saves in the host's world for the seat and bicycle course.</summary>
        public const int Bike_Column = Rides_Left + Room_Rides.Bike_From_Left;

        Room_Driver[] parts;
        static readonly string[] part_Names = { "instruments", "tables", "rides" };

        Room_Driver[] Parts()
        {
            if (parts != null) return parts;
            parts = new Room_Driver[] { new Room_Instruments(), new Room_Tables(), new Room_Rides() };
            return parts;
        }

        Room_Driver Part(int I)
        {
            var p = Parts()[I];
            p.Share(this, part_Names[I], I == 2 ? Rides_Left : C + 20 * I);
            return p;
        }

        protected internal override IEnumerator Before_Room()
        {
            for (int i = 0; i < Parts().Length; i++) yield return Part(i).Before_Room();
        }

        protected internal override IEnumerator Host_Course() => Course(true);
        protected internal override IEnumerator Client_Course() => Course(false);

        IEnumerator Course(bool Host)
        {
            for (int i = 0; i < Parts().Length; i++)
            {
                var p = Part(i);
                yield return Host ? p.Host_Course() : p.Client_Course();
                if (i + 1 < Parts().Length) yield return Put_Back(part_Names[i]);
            }
        }

        // Both sides done with a course before either closes what it left open, then both back on their feet in play.
        IEnumerator Put_Back(string Part_)
        {
            Signal(Part_ + "-over");
            yield return Wait_For(Part_ + "-over");
            var gp = mag.ui.gameplay;
            if (mag.main.state == _State.gameplay.connect_Four && gp.connect_Four.button__Close__Root != null) yield return Tap_Part(gp.connect_Four.button__Close__Root);
            if (mag.main.state == _State.gameplay.penguin_Trap && gp.penguin_Trap.button__Close__Root != null) yield return Tap_Part(gp.penguin_Trap.button__Close__Root);
            yield return Until(() => mag.main.state == _State.gameplay.active, 60);
            bool back = met;
            yield return Stand_At(C, G);
            Check(Part_ + "-put-back", back && met, "state=" + mag.main.state + " player=" + Name(ply.state));
            Signal(Part_ + "-back");
            yield return Wait_For(Part_ + "-back");
        }
    }
}
