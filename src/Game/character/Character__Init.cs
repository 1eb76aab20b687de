namespace Zuno
{
    /// <summary>
    /// The character set-up run last at scene start: numbers the state types, the state ids and the part-look
    /// values of the catalogue. The numbering itself is generated from the state listing.
    /// </summary>
    public partial class Character__Init : MyBehaviour
    {
        public Character__Manager chr;
        public Character__State state;

        public void Init()
        {
            Init__State__Type();
            Init__State__Id();
            Init__Part();
        }

        /// <summary>One hand-in-hand direction group, numbered standard, up, front, back with the caller's counter.</summary>
        public void Init__State__Id__Hand_In_Hand__Direction(ref int I, Character__State._Id.Hand_In_Hand.Direction Direction)
        {
            Order(ref I, ref Direction.standard);
            Order(ref I, ref Direction.up);
            Order(ref I, ref Direction.front);
            Order(ref I, ref Direction.back);
        }

        // ---- part-look values, each set from 0 with its own counter ----

        public void Init__Part()
        {
            Init__Part__Face_Plus_Lower();
            Init__Part__Face_Plus_Upper();
            Init__Part__Head();
            Init__Part__Mouth();
            Init__Part__Hair__State();
            Init__Part__Hair__Depth();
            Init__Part__Hat();
            Init__Part__Handheld__Pivot();
            Init__Part__Handheld__Depth();
            Init__Part__Plus();
        }

        public void Init__Part__Hair()
        {
            Init__Part__Hair__State();
            Init__Part__Hair__Depth();
        }

        public void Init__Part__Handheld()
        {
            Init__Part__Handheld__Pivot();
            Init__Part__Handheld__Depth();
        }

        public void Init__Part__Face_Plus_Lower()
        {
            var p = state._face_Plus.lower;
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.handprint);
        }

        public void Init__Part__Face_Plus_Upper()
        {
            var p = state._face_Plus.upper;
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.shy);
        }

        public void Init__Part__Head()
        {
            var p = state._head;
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.standard_Plump);
            Order(ref i, ref p.standard_Down);
            Order(ref i, ref p.standard_Up);
            Order(ref i, ref p.side);
            Order(ref i, ref p.front);
            Order(ref i, ref p.front_Down);
            Order(ref i, ref p.back);
            Order(ref i, ref p.back_Up);
        }

        public void Init__Part__Mouth()
        {
            var p = state._mouth;
            int i = -1;
            Order(ref i, ref p.full);
            Order(ref i, ref p.eat);
            Order(ref i, ref p.open_2);
            Order(ref i, ref p.open_3);
        }

        public void Init__Part__Hair__State()
        {
            var p = state._hair;
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.standard_Up);
            Order(ref i, ref p.standard_Slide);
            Order(ref i, ref p.side);
            Order(ref i, ref p.front);
            Order(ref i, ref p.front_Down);
            Order(ref i, ref p.back);
            Order(ref i, ref p.back_Up);
        }

        public void Init__Part__Hair__Depth()
        {
            var p = state._hair._back._depth;
            int i = -1;
            Order(ref i, ref p.back);
            Order(ref i, ref p.middle);
            Order(ref i, ref p.front);
        }

        public void Init__Part__Hat()
        {
            var p = state._hat;
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.standard_Down);
            Order(ref i, ref p.standard_Up);
            Order(ref i, ref p.standard_Slide);
            Order(ref i, ref p.side);
            Order(ref i, ref p.front);
            Order(ref i, ref p.front_Down);
            Order(ref i, ref p.back);
            Order(ref i, ref p.back_Up);
        }

        public void Init__Part__Handheld__Pivot()
        {
            var p = state._handheld.pivot;
            int i = -1;
            Order(ref i, ref p.arm_Left);
            Order(ref i, ref p.arm_Right);
            Order(ref i, ref p.body);
        }

        public void Init__Part__Handheld__Depth()
        {
            var p = state._handheld.depth;
            int i = -1;
            Order(ref i, ref p.tile);
            Order(ref i, ref p.back);
            Order(ref i, ref p.middle_Back);
            Order(ref i, ref p.middle_Middle);
            Order(ref i, ref p.middle_Front);
            Order(ref i, ref p.front);
        }

        public void Init__Part__Plus()
        {
            var p = state._plus.depth;
            int i = -1;
            Order(ref i, ref p.back);
            Order(ref i, ref p.front);
        }
    }
}
