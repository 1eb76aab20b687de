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
            var d = chr.image._leg.depth;
            var b = Band(Is_Menu, Depth);
            int add = Is_Menu ? Depth : 0;
            foreach (int i in new[] { _Image._depth.back, _Image._depth.front })
            {
                int[] list = d.tiles[i] == Image_Depth ? b.leg_Tiles : d.backs[i] == Image_Depth ? b.leg_Backs
                    : d.middles[i] == Image_Depth ? b.leg_Middles : d.fronts[i] == Image_Depth ? b.leg_Fronts : null;
                if (list == null) continue;
                Sprite.depth = add + list[i];
                return;
            }
        }

        public void Set__Foot__Depth(ref Sprite Sprite, int Image_Depth, bool Is_Menu, int Depth)
        {
            var d = chr.image._foot.depth;
            var b = Band(Is_Menu, Depth);
            var ladders = new[] { d.tile.backs, d.tile.fronts, d.back.backs, d.back.fronts, d.middle.backs, d.middle.fronts, d.front.backs, d.front.fronts };
            var lists = new[] { b.foot_Tile_Backs, b.foot_Tile_Fronts, b.foot_Back_Backs, b.foot_Back_Fronts, b.foot_Middle_Backs, b.foot_Middle_Fronts,
                                b.foot_Front_Backs, b.foot_Front_Fronts };
            int add = Is_Menu ? Depth : 0;
            for (int i = 0; i < ladders[0].Length; i++)
                for (int k = 0; k < ladders.Length; k++)
                {
                    if (ladders[k][i] != Image_Depth) continue;
                    Sprite.depth = add + lists[k][i];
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
