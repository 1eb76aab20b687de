/*
 * Sets arm and leg orders for playing the instrument tiles. Init goes through the instruments one
 * after another; the drum kit methods are built from per-arm stances, paired so that one arm can
 * be raised while the other keeps the standard order. The vibraphone shares the drum kit's
 * standard stance, the side view of the piano borrows the side-sitting action and the idle temple
 * block borrows kneeling. Those last two go through special, so it and its tile helpers must be
 * assigned before Init.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of playing the instrument tiles: piano, vibraphone, drum kit, temple block, taiko.</summary>
    public class Character__Image__Special__Tile__Instrument : Character__Image__Part
    {
        public Character__Image__Special special;

        public void Init()
        {
            var s = S;
            Piano__Front();
            Piano__Side();
            Drum_Kit__Standard(s.vibraphone.idle);
            Vibraphone__Action();
            var d = s.drum_Kit;
            Drum_Kit__Standard(d.idle);
            // The two crash frames raise the left arm and the two ride frames the right, each
            // going from the split front order to the back-layer order.
            Drum_Kit__Arm_Left__1(d.crash[0]);
            Drum_Kit__Arm_Left__2(d.crash[1]);
            Drum_Kit__Arm_Right__1(d.ride[0]);
            Drum_Kit__Arm_Right__2(d.ride[1]);
            foreach (int p in new[] { d.hi_Hats[0], d.hi_Hats[1], d.snare[0], d.snare[1], d.floor[0], d.floor[1] }) Drum_Kit__Standard(p);
            special.tile.kneel.Standard(s.temple_Block.idle);
            Temple_Block();
            Taiko__Idle(s.taiko.idle);
            Taiko__Hit__Arm_Right(s.taiko.dong[0]);
            Taiko__Hit__Arm_Left(s.taiko.dong[1]);
            Taiko__Hit__Arm_Right(s.taiko.ka[0]);
            Taiko__Hit__Arm_Left(s.taiko.ka[1]);
        }

        public void Piano__Front_(int Image_State)
        {
            Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
            Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        }

        public void Drum_Kit__Arm_Right__Standard(int Image_State) => Arm_Right(Image_State, Backs, 4, 2, 3, 1, 5, 0);
        public void Drum_Kit__Arm_Left__Standard(int Image_State) => Arm_Left(Image_State, Backs, 4, 2, 3, 1, 5, 0);

        // The raised stick arm: the forearm swings in front of the body.
        public void Drum_Kit__Arm_Right__Up_1(int Image_State) => Arm_Set(D(Image_State).arm.right, Backs[4], Backs[5], Fronts[1], Fronts[0], Fronts[5], Fronts[2]);
        /// <summary>
        /// Splits the arm between layers: the first two depths stay in the back, the other four,
        /// sleeve and hand included, go to the front. Up_2 puts the whole arm in the back layer
        /// again.
        /// </summary>
        public void Drum_Kit__Arm_Left__Up_1(int Image_State) => Arm_Set(D(Image_State).arm.left, Backs[4], Backs[5], Fronts[1], Fronts[0], Fronts[5], Fronts[2]);
        public void Drum_Kit__Arm_Right__Up_2(int Image_State) => Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
        public void Drum_Kit__Arm_Left__Up_2(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);

        public void Drum_Kit__Standard(int P) { Drum_Kit__Arm_Right__Standard(P); Drum_Kit__Arm_Left__Standard(P); }
        public void Drum_Kit__Arm_Left__1(int P) { Drum_Kit__Arm_Right__Standard(P); Drum_Kit__Arm_Left__Up_1(P); }
        public void Drum_Kit__Arm_Left__2(int P) { Drum_Kit__Arm_Right__Standard(P); Drum_Kit__Arm_Left__Up_2(P); }
        public void Drum_Kit__Arm_Right__1(int P) { Drum_Kit__Arm_Right__Up_1(P); Drum_Kit__Arm_Left__Standard(P); }
        public void Drum_Kit__Arm_Right__2(int P) { Drum_Kit__Arm_Right__Up_2(P); Drum_Kit__Arm_Left__Standard(P); }

        public void Temple_Block_(int Image_State)
        {
            Arm_Right(Image_State, Middles, 4, 2, 3, 1, 5, 0);
            // Striking keeps leg and foot in the middle layer, unlike kneel.Standard, used for the
            // idle state, whose leg goes to Leg_Backs.
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, F, B);
        }

        public void Taiko__Leg(int Image_State)
        {
            Leg_Right(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
            Leg_Left(Image_State, Leg_Backs, Foot_Back.fronts, F, B);
        }

        public void Taiko__Idle(int Image_State)
        {
            Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);
            Taiko__Leg(Image_State);
        }

        /// <summary>
        /// The waiting arm keeps its first four depths in the back but brings sleeve and hand to
        /// the middle layer; the striking arm stays wholly in the back layer.
        /// </summary>
        public void Taiko__Arm_Right__Ready(int Image_State) => Arm_Set(D(Image_State).arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Middles[5], Middles[0]);
        public void Taiko__Arm_Right__Hit(int Image_State) => Arm_Right(Image_State, Backs, 3, 1, 2, 0, 5, 4);
        public void Taiko__Arm_Left__Ready(int Image_State) => Arm_Set(D(Image_State).arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Middles[5], Middles[0]);
        public void Taiko__Arm_Left__Hit(int Image_State) => Arm_Left(Image_State, Backs, 3, 1, 2, 0, 5, 4);

        public void Taiko__Hit__Arm_Right(int P) { Taiko__Arm_Right__Hit(P); Taiko__Arm_Left__Ready(P); Taiko__Leg(P); }
        public void Taiko__Hit__Arm_Left(int P) { Taiko__Arm_Right__Ready(P); Taiko__Arm_Left__Hit(P); Taiko__Leg(P); }

        public void Piano__Front() { foreach (int p in S.piano.front) Piano__Front_(p); }
        /// <summary>
        /// Action_ picks the sleeve by comparing with the first side-sitting action state, so a
        /// piano state gets Middles[1] unless it has that same number.
        /// </summary>
        public void Piano__Side() { foreach (int p in S.piano.side) special.tile.sit_Side.Action_(p); }

        public void Vibraphone__Action()
        {
            var v = S.vibraphone;
            // Right and left strokes are read with one index, bounded by right.Length, so left
            // must be at least as long.
            for (int i = 0; i < v.right.Length; i++)
            {
                Drum_Kit__Standard(v.right[i]);
                Drum_Kit__Standard(v.left[i]);
            }
        }

        public void Temple_Block() { foreach (int p in S.temple_Block.hit) Temple_Block_(p); }
    }
}
