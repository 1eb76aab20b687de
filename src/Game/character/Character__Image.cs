/*
 * Builds the integer depth tables that decide which body piece is drawn over which, and stores one
 * filled record per pose in chr._images. Init works in two stages: the depth stage fills the hat,
 * head, arm, leg and foot numbers and the hand offset, and the state stage copies from them into
 * the pose records. Init__Common gives every pose the same values, then standard and special run
 * and can overwrite single poses through the public arm and leg writers. Those writers take places
 * within a ladder, not finished depths, so they need both the ladders and the records to exist
 * already.
 */
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// The drawing order of every pose: for the hat, the head and each limb piece, which layer of the figure's
    /// band and which slot of that layer it takes. Built once per main scene: the ladders are numbered, every
    /// pose gets the standing order, then the override families rewrite the poses whose limbs cross differently.
    /// </summary>
    public class Character__Image : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__Image__State state;
        public Character__Image__Step step;
        public Character__Image__Standard standard;
        public Character__Image__Special special;

        public readonly _Hat _hat = new _Hat();
        public readonly _Head _head = new _Head();
        public readonly _Arm _arm = new _Arm();
        public readonly _Leg _leg = new _Leg();
        public readonly _Foot _foot = new _Foot();
        public readonly _Run _run = new _Run();

        public sealed class Back_Front { public int back; public int front; }
        public sealed class _Hat { public readonly Back_Front depth = new Back_Front(); }
        public sealed class _Head { public readonly Back_Front depth = new Back_Front(); }

        /// <summary>
        /// Depth numbers by layer: the index is a piece's place inside the layer, and the value
        /// stored there is what a pose record receives.
        /// </summary>
        public sealed class Ladders { public int[] tiles, backs, middles, fronts; }

        public sealed class _Arm
        {
            public readonly Ladders depth = new Ladders();
            /// <summary>
            /// Slots the hand takes beyond its first. It is 0 until Init__Arm__Hand__Offset runs,
            /// and with 0 Arm would leave a piece drawn after the hand on one of the hand's own
            /// slots.
            /// </summary>
            public int hand_Offset;
        }

        public sealed class _Leg { public readonly Ladders depth = new Ladders(); }

        public sealed class _Foot
        {
            public readonly Depth depth = new Depth();

            public sealed class Depth
            {
                public readonly Pair tile = new Pair(), back = new Pair(), middle = new Pair(), front = new Pair();
            }

            /// <summary>
            /// Leg accepts a single foot ladder, so its caller chooses either fronts or backs for
            /// both parts of a foot.
            /// </summary>
            public sealed class Pair { public int[] fronts, backs; }
        }

        public sealed class _Run { public int standard, carry, throw_Charge, umberlla, blow_Bubble; }

        /// <summary>
        /// The depths must come first, because Init__Common reads ladders whose arrays are null
        /// until Init__Depth has created them.
        /// </summary>
        public void Init()
        {
            Init__Depth();
            Init__State();
        }

        public void Init__Depth()
        {
            Init__Hat__Depth();
            Init__Head__Depth();
            Init__Arm__Depth();
            Init__Arm__Hand__Offset();
            Init__Leg__Depth();
            Init__Foot__Depth();
        }

        /// <summary>
        /// Back is numbered before front from one counter, so the order of the two calls is what
        /// sets their order; the head's pair is done the same way from a counter of its own.
        /// </summary>
        public void Init__Hat__Depth()
        {
            int i = -1;
            Order(ref i, ref _hat.depth.back);
            Order(ref i, ref _hat.depth.front);
        }

        public void Init__Head__Depth()
        {
            int i = -1;
            Order(ref i, ref _head.depth.back);
            Order(ref i, ref _head.depth.front);
        }

        // Each ladder is as long as the rig list it stands for, so the figure band and the ladders cannot drift apart.
        static _Sprite.Player_Images Band => _Sprite.depth.player_Images[0];

        /// <summary>
        /// One counter runs through all four ladders, so each layer carries on from the one before
        /// it. The order of the Orders calls is the order of the layers, and moving one renumbers
        /// those after it.
        /// </summary>
        public void Init__Arm__Depth()
        {
            var d = _arm.depth;
            d.tiles = new int[Band.arm_Tiles.Length];
            d.backs = new int[Band.arm_Backs.Length];
            d.middles = new int[Band.arm_Middles.Length];
            d.fronts = new int[Band.arm_Fronts.Length];
            int i = -1;
            Orders(ref i, d.tiles);
            Orders(ref i, d.backs);
            Orders(ref i, d.middles);
            Orders(ref i, d.fronts);
        }

        /// <summary>
        /// The pose tables count the hand as one place, so one is taken off: with three hand slots
        /// the offset is 2.
        /// </summary>
        public void Init__Arm__Hand__Offset() => Set(ref _arm.hand_Offset, _Sprite._player_Image.number.hands - 1);

        /// <summary>
        /// The counter starts over here, so leg numbers are independent of the arm numbers.
        /// </summary>
        public void Init__Leg__Depth()
        {
            var d = _leg.depth;
            d.tiles = new int[Band.leg_Tiles.Length];
            d.backs = new int[Band.leg_Backs.Length];
            d.middles = new int[Band.leg_Middles.Length];
            d.fronts = new int[Band.leg_Fronts.Length];
            int i = -1;
            Orders(ref i, d.tiles);
            Orders(ref i, d.backs);
            Orders(ref i, d.middles);
            Orders(ref i, d.fronts);
        }

        public void Init__Foot__Depth()
        {
            var d = _foot.depth;
            var b = Band;
            d.tile.backs = new int[b.foot_Tile_Backs.Length];
            d.tile.fronts = new int[b.foot_Tile_Fronts.Length];
            d.back.backs = new int[b.foot_Back_Backs.Length];
            d.back.fronts = new int[b.foot_Back_Fronts.Length];
            d.middle.backs = new int[b.foot_Middle_Backs.Length];
            d.middle.fronts = new int[b.foot_Middle_Fronts.Length];
            d.front.backs = new int[b.foot_Front_Backs.Length];
            d.front.fronts = new int[b.foot_Front_Fronts.Length];
            // The numbering order differs from the order the arrays are created in: within each
            // layer fronts is numbered ahead of backs, and only this sequence of calls matters.
            int i = -1;
            Orders(ref i, d.tile.fronts);
            Orders(ref i, d.tile.backs);
            Orders(ref i, d.back.fronts);
            Orders(ref i, d.back.backs);
            Orders(ref i, d.middle.fronts);
            Orders(ref i, d.middle.backs);
            Orders(ref i, d.front.fronts);
            Orders(ref i, d.front.backs);
        }

        /// <summary>
        /// Init__Common must precede the two override steps: it creates the records they write to,
        /// and running it later would replace their work with the standing order.
        /// </summary>
        public void Init__State()
        {
            Init__State__Run();
            Init__Common();
            standard.Init();
            special.Init();
        }

        public void Init__State__Run()
        {
            int i = -1;
            Order(ref i, ref _run.standard);
            Order(ref i, ref _run.carry);
            Order(ref i, ref _run.throw_Charge);
            Order(ref i, ref _run.umberlla);
            Order(ref i, ref _run.blow_Bubble);
        }

        /// <summary>Every pose starts standing: hat and head in front, right limbs in the middle layer, left limbs behind.</summary>
        public void Init__Common()
        {
            int B = _Image._depth.back, F = _Image._depth.front;
            // A fresh array drops all earlier pose records, so a repeated Init starts clean and a
            // record fetched before it no longer belongs to any pose.
            chr._images = new Character__Manager._Images[_Image.state.number];
            for (int p = 0; p < chr._images.Length; p++)
            {
                var r = new Character__Manager._Images();
                // The record has to be in the array before the arm writers below run, since they
                // look it up by pose number.
                chr._images[p] = r;
                var d = r.depth;
                Set(ref d.hat, _hat.depth.front);
                Set(ref d.head, _head.depth.front);
                // The arguments are places in drawing order. On the right arm the upper back piece
                // is at 0, upper front 1, lower back 2, lower front 3, the hand 4 and the sleeve
                // 5; with an offset of 2 the sleeve is read from place 7, past hand places 4 to 6.
                Init__State__Arm_Right(p, _arm.depth.middles, 1, 0, 3, 2, 5, 4);
                Init__State__Arm_Left(p, _arm.depth.backs, 3, 1, 2, 0, 5, 4);
                Set(ref d.leg.right.upper, _leg.depth.middles[F]);
                Set(ref d.leg.right.lower, _leg.depth.middles[B]);
                // The foot is paired the opposite way to its leg: the upper leg takes the F place
                // while the upper foot takes the B place.
                Set(ref d.foot.right.upper, _foot.depth.middle.fronts[B]);
                Set(ref d.foot.right.lower, _foot.depth.middle.fronts[F]);
                Set(ref d.leg.left.upper, _leg.depth.backs[F]);
                Set(ref d.leg.left.lower, _leg.depth.backs[B]);
                Set(ref d.foot.left.upper, _foot.depth.back.fronts[B]);
                Set(ref d.foot.left.lower, _foot.depth.back.fronts[F]);
            }
        }

        // ---- the writers every override family uses ----

        public void Init__State__Arm_Right(int Image_State, int[] Depths, int Upper_Front, int Upper_Back, int Lower_Front, int Lower_Back, int Sleeve, int Hand) =>
            Arm(chr._images[Image_State].depth.arm.right, Depths, Upper_Front, Upper_Back, Lower_Front, Lower_Back, Sleeve, Hand);

        public void Init__State__Arm_Left(int Image_State, int[] Depths, int Upper_Front, int Upper_Back, int Lower_Front, int Lower_Back, int Sleeve, int Hand) =>
            Arm(chr._images[Image_State].depth.arm.left, Depths, Upper_Front, Upper_Back, Lower_Front, Lower_Back, Sleeve, Hand);

        /// <summary>
        /// The six positions are the pieces' places in the layer's drawing order, the hand counted once; the hand
        /// takes three slots, so every piece drawn after it moves up by the extra slots.
        /// </summary>
        void Arm(Character__Manager._Image_Depth_Arm A, int[] Depths, int Upper_Front, int Upper_Back, int Lower_Front, int Lower_Back, int Sleeve, int Hand)
        {
            // Each piece is compared with the unshifted hand place, and the hand itself never
            // moves, as its place is the first of its run. With the hand at 0 and an offset of 2,
            // pieces at 1 to 5 move to 3 to 7. The ladder must be long enough for the shifted
            // places, or the lookup throws.
            int o = _arm.hand_Offset;
            if (Upper_Front > Hand) Upper_Front += o;
            if (Upper_Back > Hand) Upper_Back += o;
            if (Lower_Front > Hand) Lower_Front += o;
            if (Lower_Back > Hand) Lower_Back += o;
            if (Sleeve > Hand) Sleeve += o;
            Set(ref A.upper.front, Depths[Upper_Front]);
            Set(ref A.upper.back, Depths[Upper_Back]);
            Set(ref A.lower.front, Depths[Lower_Front]);
            Set(ref A.lower.back, Depths[Lower_Back]);
            Set(ref A.sleeve, Depths[Sleeve]);
            Set(ref A.hand, Depths[Hand]);
        }

        /// <summary>
        /// Only the upper places are passed, and the lower ones follow from them. The leg and foot
        /// ladders are separate arguments, so a pose may put a foot in another layer than its leg.
        /// </summary>
        public void Init__State__Leg_Right(int Image_State, int[] Leg_Depths, int[] Foot_Depths, int Leg_Upper, int Foot_Upper)
        {
            var d = chr._images[Image_State].depth;
            Leg(d.leg.right, d.foot.right, Leg_Depths, Foot_Depths, Leg_Upper, Foot_Upper);
        }

        public void Init__State__Leg_Left(int Image_State, int[] Leg_Depths, int[] Foot_Depths, int Leg_Upper, int Foot_Upper)
        {
            var d = chr._images[Image_State].depth;
            Leg(d.leg.left, d.foot.left, Leg_Depths, Foot_Depths, Leg_Upper, Foot_Upper);
        }

        void Leg(Character__Manager._Image_Depth_Leg L, Character__Manager._Image_Depth_Foot F, int[] Leg_Depths, int[] Foot_Depths, int Leg_Upper, int Foot_Upper)
        {
            Set(ref L.upper, Leg_Depths[Leg_Upper]);
            // Taking the opposite place keeps upper and lower from ever sharing a slot. Both
            // uppers should be the back or front constant, because Init__State__Leg_Other answers
            // back for any value other than back.
            Set(ref L.lower, Leg_Depths[Init__State__Leg_Other(Leg_Upper)]);
            Set(ref F.upper, Foot_Depths[Foot_Upper]);
            Set(ref F.lower, Foot_Depths[Init__State__Leg_Other(Foot_Upper)]);
        }

        /// <summary>The other of the two leg or foot slots.</summary>
        public int Init__State__Leg_Other(int Depth) => Depth == _Image._depth.back ? _Image._depth.front : _Image._depth.back;

        /// <summary>Whether the body stands with its legs together; a body outside the catalogue does not.</summary>
        public bool Term__Body_Idle__Leg_Close(int Body_Id)
        {
            var bodys = _Dressing.bodys;
            // Checked before indexing, so a missing catalogue, a negative id or one past the end
            // gives false instead of an exception.
            if (bodys == null || Body_Id < 0 || Body_Id >= bodys.Length) return false;
            int idle = bodys[Body_Id].body.idle;
            var s = _Dressing._body.idle;
            // Three idle kinds count as legs together: the close form of droop, pocket and slim.
            return idle == s.droop.close || idle == s.pocket || idle == s.slim;
        }
    }
}
