// Stand-in until the rig painter arrives: the calls the character behaviours make, remembered on the rig they name.
using Engine;

namespace Zuno
{
    /// <summary>The rig painter: draws a figure's body in a pose. Here it only notes the pose and counts the calls.</summary>
    public class Character__Sprite : MyBehaviour
    {
        public Character__Sprite__Part part = new Character__Sprite__Part();
        public Character__Sprite__Handheld handheld = new Character__Sprite__Handheld();
        public int bodies, backs;
        public int back_State = -1;

        public void Init()
        {
            part.Init__Hat__Trilinear__Depth__Type();
            part.Init__Hat__Trilinear__Animation__Scale_Type();
        }

        public void Set__Body(ref Player__Image Image, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth_Id)
        {
            bodies++;
            Image.image_State = Image_State;
        }

        public void Set__Body__Back__Sprite(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, ref SceneObject Back)
        {
            backs++;
            back_State = Image_State;
        }
    }
}
