/*
 * Sets the drawing order for poses bound to a tile, partly itself and partly through four helper
 * classes for side sitting, front sitting, kneeling and instruments. Init runs those helpers and
 * also reuses their stances for related states: toilet poses, swings and the hiding pose borrow
 * the sitting Idle orders. The four helper fields must be assigned before Init, and the instrument
 * class in turn reaches back to sit_Side and kneel.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>Drawing order of the poses that go with a tile: seats, beds, toilets, swings, hiding places, the train, instruments.</summary>
    public class Character__Image__Special__Tile : Character__Image__Part
    {
        public Character__Image__Special__Tile__Sit_Side sit_Side;
        public Character__Image__Special__Tile__Sit_Front sit_Front;
        public Character__Image__Special__Tile__Kneel kneel;
        public Character__Image__Special__Tile__Instrument instrument;

        public void Init()
        {
            var s = S;
            sit_Side.Init();
            sit_Front.Init();
            Sit_Back__Standard(s.sit.back.standard);
            kneel.Init();
            Sleep__Side__Action();
            var ds = s.defecate.side;
            sit_Side.Idle(ds.piss);
            sit_Side.Idle(ds.action);
            // Getting up sets only the right arm through Side_Jump, so no leg order is written for
            // this state here.
            Side_Jump(ds.end);
            sit_Side.Idle(ds.tissue.up);
            sit_Side.Idle(ds.tissue.down);
            sit_Side.Idle(ds.tissue.drop);
            var df = s.defecate.front;
            sit_Front.Idle(df.piss);
            sit_Front.Idle(df.action);
            sit_Front.Idle(df.end);
            Defecate__Front__Tissue(df.tissue.up);
            Defecate__Front__Tissue(df.tissue.down);
            Defecate__Front__Tissue(df.tissue.drop);
            Swing();
            image.standard.interact.Climb__Move_(s.hide.climb);
            sit_Front.Idle(s.hide.ready);
            Tourist_Train(s.tourist_Train.standard);
            Tourist_Train__Action();
            instrument.Init();
        }

        public void Sit_Back__Standard(int Image_State)
        {
            var d = D(Image_State);
            Arm_Set(d.arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Middles[5], Middles[0]);
            Arm_Set(d.arm.left, Backs[3], Backs[1], Backs[2], Backs[0], Middles[5], Middles[0]);
        }

        /// <summary>Lying on the side on the bed tile: the right arm lies in the tile layer with the hand over the body.</summary>
        public void Sleep__Side__Action_(int Image_State)
        {
            // The first state of the sleep action puts the sleeve in the tile layer at Tiles[5];
            // any other state uses Middles[5]. The match is by state number, not by position in
            // the array.
            int sleeve = Image_State == S.sleep.side.action[0] ? Tiles[5] : Middles[5];
            Arm_Set(D(Image_State).arm.right, Tiles[3], Tiles[1], Tiles[2], Tiles[0], sleeve, Middles[0]);
        }

        public void Side_Jump(int Image_State) => Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);

        public void Defecate__Front__Tissue(int Image_State)
        {
            var d = D(Image_State);
            Arm_Set(d.arm.right, Backs[3], Backs[1], Backs[2], Backs[0], Middles[5], Middles[0]);
            // The left arm crosses layers: two depths in the back, the rest in the middle, the
            // same split the front-sitting Kiss uses.
            Arm_Set(d.arm.left, Backs[1], Backs[0], Middles[4], Middles[3], Middles[5], Middles[0]);
            Leg_Right(Image_State, Leg_Middles, Foot_Middle.fronts, B, B);
            Leg_Left(Image_State, Leg_Middles, Foot_Middle.fronts, B, B);
        }

        public void Tourist_Train(int Image_State)
        {
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            Arm_Left(Image_State, Middles, 3, 1, 2, 0, 5, 4);
        }

        public void Tourist_Train__Action_(int Image_State, int I)
        {
            Arm_Right(Image_State, Middles, 3, 1, 2, 0, 5, 4);
            // Only the first frame swaps the left sleeve and hand, giving 4 and 5 where later
            // frames give 5 and 4.
            if (I == 0) Arm_Left(Image_State, Middles, 3, 1, 2, 0, 4, 5);
            else Arm_Left(Image_State, Middles, 3, 1, 2, 0, 5, 4);
        }

        public void Sleep__Side__Action() { foreach (int p in S.sleep.side.action) Sleep__Side__Action_(p); }

        public void Swing() { foreach (int p in S.swing) sit_Front.Idle(p); }

        public void Tourist_Train__Action()
        {
            var a = S.tourist_Train.action;
            for (int i = 0; i < a.Length; i++) Tourist_Train__Action_(a[i], i);
        }
    }
}
