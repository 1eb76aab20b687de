/*
 * Takes the player out of an instrument when down or jump is pressed. _Update compares the state
 * with five instrument states in turn and gives Leave the height offset and number of the first
 * that matches; in other states it does nothing. Leave closes the instrument through End before it
 * starts the standing idle or the jump.
 */
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>Leaving an instrument: down stands the player up beside it, jump jumps off; the notes are the panel's.</summary>
    public class Player__Input__Special__Tile__Instrument : Player__Input__Part
    {
        public Player__Input__Special__Tile tile;

        const int piano = 0, vibraphone = 1, drum_Kit = 2, temple_Block = 3, taiko = 4;

        public void _Update()
        {
            int s = S;
            var o = Physics__Manager._interact;
            if (tp.Piano(s)) Leave(o.sit.position_Y_Offset, piano);
            else if (tp.Vibraphone(s)) Leave(o.vibraphone.position_Y_Offset, vibraphone);
            else if (tp.Drum_Kit(s)) Leave(o.drum_Kit.position_Y_Offset, drum_Kit);
            else if (tp.Temple_Block(s)) Leave(o.kneel.position_Y_Offset, temple_Block);
            else if (tp.Taiko(s)) Leave(o.taiko.position_Y_Offset, taiko);
        }

        /// <summary>
        /// Down is tested first, so if both keys start together the player stands up and does not
        /// jump.
        /// </summary>
        void Leave(float Offset, int Instrument)
        {
            if (I._down.start)
            {
                // The height is shifted back on this way out alone; a jump starts without it.
                ply.Position_Y_offset(-Offset);
                // Clears the press, so code that reads it later in the same frame does not act on
                // it again.
                I._down.start = false;
                End(Instrument);
                Stand_Idle();
            }
            else if (I.jump.start)
            {
                End(Instrument);
                Jump_From(From.jump);
            }
        }

        // The end entries close the panel, show the tools and release the lock themselves.
        void End(int Instrument)
        {
            // The taiko is the fallback: a new instrument number needs its own branch, or it would
            // end the taiko.
            var e = SPT.instrument;
            if (Instrument == piano) e.Piano__End();
            else if (Instrument == vibraphone) e.Vibraphone__End();
            else if (Instrument == drum_Kit) e.Drum_Kit__End();
            else if (Instrument == temple_Block) e.Temple_Block__End();
            else e.Taiko__End();
        }
    }
}
