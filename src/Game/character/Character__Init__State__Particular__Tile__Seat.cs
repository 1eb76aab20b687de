using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>
    /// What the three seat families (side-on, facing the viewer, kneeling) fill alike: the rows of the clapping and the
    /// hand game, and the members that are the same for two or three of them but for the state and the pose.
    /// </summary>
    public abstract class Character__Init__State__Special__Tile__Seat : Character__Init__State__Family
    {
        /// <summary>Clapping starts on the first pose of its list and ends on the last.</summary>
        protected static void Clapping__Rows(int Action, int End, int[] Poses, System.Action<int, int> Fill)
        {
            Fill(Action, Poses[0]);
            Fill(End, Poses[Last(Poses.Length)]);
        }

        protected static void Rock_Paper_Scissors__Rows(Character__State._Rock_Paper_Scissors Id, _Image.__Rock_Paper_Scissors Pose,
            System.Action<int, int> Fill)
        {
            Fill(Id.ready._static, Pose.ready[0]);
            Fill(Id.ready.animation, Pose.ready[1]);
            Fill(Id.rock, Pose.rock);
            Fill(Id.paper, Pose.paper);
            Fill(Id.scissors, Pose.scissors);
        }

        /// <summary>A pose with the profile head and nothing held.</summary>
        protected void Side__Off(int State, int Image)
        {
            init.Image(State, Image);
            Side(State);
            Off(State);
        }

        /// <summary>A pose with the profile head and the item held behind the seat tile.</summary>
        protected void Side__Tile(int State, int Image, int Item_)
        {
            init.Image(State, Image);
            Side(State);
            Depth(State, D.tile);
            Item(State, Item_);
        }

        protected void Smell_Flower__Side(int State, int Image)
        {
            init.Image(State, Image);
            Side(State);
            Eyes(State, F.eyes.state.sleep);
            Item(State, H.smell_Flower.side);
        }

        /// <summary>Drinking in profile; the eyes shut only while drinking itself.</summary>
        protected void Drink__Side(int State, int Image, int Depth_, int Item_, bool Is_Eyes)
        {
            init.Image(State, Image);
            Side(State);
            Depth(State, Depth_);
            Item(State, Item_);
            if (Is_Eyes) Eyes(State, F.eyes.state.sleep);
        }

        protected void Sneeze__End__Side(int State, int Image)
        {
            init.Image(State, Image);
            Side(State);
            Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Item(State, H.tissue.sneeze.standard.action);
        }

        protected void Blow_Bubble__Action__Seat(int State, int Image)
        {
            init.Image(State, Image);
            init.standard.action.Blow_Bubble__Action__Head(State);
            Depth(State, D.back);
            Item(State, H.action.small);
        }

        protected void Whistle__Side(int State, int Image, bool Is_Eyes)
        {
            init.Image(State, Image);
            Side(State);
            if (Is_Eyes) Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Pivot(State, V.arm_Right);
            Item(State, H.whistle.side);
        }
    }
}
