// Stand-in until the rig painter arrives: the held-item painter's calls, noted on the rig.
namespace Zuno
{
    public class Character__Sprite__Handheld
    {
        public int refreshes;
        public int last_State = -1;
        public int trumpet_Id = -1, trumpet_Step = -1;

        public void Refresh(ref Player__Image Image) => refreshes++;
        public void Transform(ref Player__Image Image, int[] Dressing_Id, int Handheld_State) => last_State = Handheld_State;

        public void Trumpet(ref Player__Image Image, int Id, int Step)
        {
            trumpet_Id = Id;
            trumpet_Step = Step;
        }
    }
}
