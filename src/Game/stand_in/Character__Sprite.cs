// Stand-in until the rig painter arrives: the calls the character behaviours make, remembered on the rig they name.
using Engine;

namespace Zuno
{
    /// <summary>
    /// The rig painter: draws a figure's body in a pose. Here it notes the pose and counts the calls, and gives a
    /// limb piece its depth from the pose's drawing order, which the stand-in figure uses.
    /// </summary>
    public class Character__Sprite : MyBehaviour
    {
        public Character__Manager chr;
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

        static _Sprite.Player_Images Band(bool Is_Menu, int Depth) => Is_Menu ? _Sprite.depth.menu.player_Images : _Sprite.depth.player_Images[Depth];

        /// <summary>An arm piece takes slot i of the first ladder (tile, back, middle, front) that holds the pose's code at i.</summary>
        public void Set__Arm__Depth(ref Sprite Sprite, int Image_Depth, bool Is_Menu, int Depth, int Offset)
        {
            var d = chr.image._arm.depth;
            var b = Band(Is_Menu, Depth);
            int add = Is_Menu ? Depth + Offset : Offset;
            for (int i = 0; i < d.tiles.Length; i++)
            {
                int[] list = d.tiles[i] == Image_Depth ? b.arm_Tiles : d.backs[i] == Image_Depth ? b.arm_Backs
                    : d.middles[i] == Image_Depth ? b.arm_Middles : d.fronts[i] == Image_Depth ? b.arm_Fronts : null;
                if (list == null) continue;
                Sprite.depth = add + list[i];
                return;
            }
        }

        public void Set__Leg__Depth(ref Sprite Sprite, int Image_Depth, bool Is_Menu, int Depth)
        {
            if (!Leg__Slot(ref Sprite, _Image._depth.back, Image_Depth, Is_Menu, Depth)) Leg__Slot(ref Sprite, _Image._depth.front, Image_Depth, Is_Menu, Depth);
        }

        bool Leg__Slot(ref Sprite Sprite, int I, int Image_Depth, bool Is_Menu, int Depth)
        {
            var d = chr.image._leg.depth;
            var b = Band(Is_Menu, Depth);
            int[] list = d.tiles[I] == Image_Depth ? b.leg_Tiles : d.backs[I] == Image_Depth ? b.leg_Backs
                : d.middles[I] == Image_Depth ? b.leg_Middles : d.fronts[I] == Image_Depth ? b.leg_Fronts : null;
            if (list == null) return false;
            Sprite.depth = (Is_Menu ? Depth : 0) + list[I];
            return true;
        }

        public void Set__Foot__Depth(ref Sprite Sprite, int Image_Depth, bool Is_Menu, int Depth)
        {
            var d = chr.image._foot.depth;
            var b = Band(Is_Menu, Depth);
            int add = Is_Menu ? Depth : 0;
            for (int i = 0; i < d.tile.backs.Length; i++)
            {
                int[] list = d.tile.backs[i] == Image_Depth ? b.foot_Tile_Backs : d.tile.fronts[i] == Image_Depth ? b.foot_Tile_Fronts
                    : d.back.backs[i] == Image_Depth ? b.foot_Back_Backs : d.back.fronts[i] == Image_Depth ? b.foot_Back_Fronts
                    : d.middle.backs[i] == Image_Depth ? b.foot_Middle_Backs : d.middle.fronts[i] == Image_Depth ? b.foot_Middle_Fronts
                    : d.front.backs[i] == Image_Depth ? b.foot_Front_Backs : d.front.fronts[i] == Image_Depth ? b.foot_Front_Fronts : null;
                if (list == null) continue;
                Sprite.depth = add + list[i];
                return;
            }
        }

        public void Set__Body__Back__Sprite(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, ref SceneObject Back)
        {
            backs++;
            back_State = Image_State;
        }
    }
}
