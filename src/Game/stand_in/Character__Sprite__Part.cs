// Stand-in until the rig painter arrives: the head painter's calls, noted on the head rig, and its light-beam kinds.
namespace Zuno
{
    public class Character__Sprite__Part
    {
        public readonly Hat_Trilinear_ _hat_Trilinear = new Hat_Trilinear_();

        public sealed class Hat_Trilinear_
        {
            public readonly Depth_Type_ depth_Type = new Depth_Type_();
            public readonly Animation_ animation = new Animation_();
            public readonly Sprite_Name_ sprite_Name = new Sprite_Name_();

            /// <summary>
            /// Both kinds are 0 until Init__Hat__Trilinear__Depth__Type has run, which
            /// Character__Sprite.Init sees to; whoever copies them earlier gets the same value for
            /// back and front.
            /// </summary>
            public sealed class Depth_Type_ { public int back, front; }
            public sealed class Animation_
            {
                public readonly Scale_Type_ scale_Type = new Scale_Type_();
                public sealed class Scale_Type_ { public int _null, full, x, y; }
            }
            public sealed class Sprite_Name_
            {
                /// <summary>
                /// Character__States__Stand_In.Fill repeats this name as a literal for a rig
                /// without a painter, so a change here must be made there too.
                /// </summary>
                public readonly string light_Circle = "Player_Hat_Light_Circle";
                public readonly string light_Spot = "Player_Hat_Light_Spot";
            }
        }

        public void Init__Hat__Trilinear__Depth__Type()
        {
            // One counter is handed by reference from call to call, so the order of the calls
            // matters to the ids and has to stay as it is.
            int i = -1;
            MyBehaviour.Order(ref i, ref _hat_Trilinear.depth_Type.back);
            MyBehaviour.Order(ref i, ref _hat_Trilinear.depth_Type.front);
        }

        public void Init__Hat__Trilinear__Animation__Scale_Type()
        {
            var s = _hat_Trilinear.animation.scale_Type;
            int i = -1;
            MyBehaviour.Order(ref i, ref s._null);
            MyBehaviour.Order(ref i, ref s.full);
            MyBehaviour.Order(ref i, ref s.x);
            MyBehaviour.Order(ref i, ref s.y);
        }

        /// <summary>
        /// Only State and Step are noted on the head; face, hat, eyeball, eyelid and direction have
        /// no effect on the result.
        /// </summary>
        public void Eyes_Set(ref Player__Image__Head Head, int Face, int Hat, int Eyeball, int Eyelid, int Direction, int State, int Step)
        {
            Head.eyes_State = State;
            Head.eyes_Step = Step;
        }

        public void Brow_Position(ref Player__Image__Head Head, int Face, int Direction, int Step) { }

        /// <summary>
        /// The head painters share the one pose field, so the last call before a read decides what
        /// is seen.
        /// </summary>
        public void Head_Front(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, int Direction) => Image.head.pose = "Front";
        public void Head_Back(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, int Direction) => Image.head.pose = "Back";

        /// <summary>
        /// Unlike the other head poses this one also overwrites eyes_State, but it leaves eyes_Step
        /// as the last Eyes_Set put it.
        /// </summary>
        public void Head_Front_Down(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, int Direction, int Eyes_State)
        {
            Image.head.pose = "Front_Down";
            Image.head.eyes_State = Eyes_State;
        }

        /// <summary>
        /// The sign of Direction_Offset alone picks the pose: -1 gives Side_Back, while 0 and 1
        /// give Side.
        /// </summary>
        public void Head_Side(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, int Direction, int Direction_Standard, int Direction_Offset) =>
            Image.head.pose = Direction_Offset < 0 ? "Side_Back" : "Side";
    }
}
