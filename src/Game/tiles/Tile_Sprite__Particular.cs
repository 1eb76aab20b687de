/*
 * Draws the two portal door tiles as four stacked sprites and leaves other ids to the inherited
 * Plain. _Set passes on the current animation step, while Portal_Door_Slot uses the fixed step 1.
 * Both paths end in Portal_Door_Set, which names the sprites on ts, then picks frames, then
 * colours.
 */
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>Portal doors: a still frame and door with a swirl between them that always turns.</summary>
    public class Tile_Sprite__Special : Tile_Sprite__Town
    {
        public readonly _Portal_Door _portal_Door = new _Portal_Door();

        public sealed class _Portal_Door { public readonly string sprite_Name = "Tile_Portal_Door"; }

        static _Tile.Id.Special.Portal_Door P => _Tile.id.special.portal_Door;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term_Portal_Door(Id)) Portal_Door(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        public bool Term_Portal_Door(int Id) => Id == P.blue || Id == P.green;

        public void Portal_Door(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Portal_Door_Set(Id, Animation_Step(Animation.portal_Door));

        public void Portal_Door_Slot(int Id) => Portal_Door_Set(Id, 1);

        public void Portal_Door_Set(int Id, int Step)
        {
            ts.Tile_Reset_Multi(Id, 4, _portal_Door.sprite_Name, false);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Middle, 1);
            ts._String_Add(str_Front, 2);
            ts._String_Add(str_Door, 3);
            ts._Sprite_Refresh(0, 0);
            // Only the middle and front sprites follow Step; the back and the door stay on frame
            // 0, so just the swirl moves.
            ts._Sprite_Refresh(Step, 1);
            ts._Sprite_Refresh(Step, 2);
            ts._Sprite_Refresh(0, 3);
            // An id other than blue takes the green shades, so callers should pass only ids that
            // Term_Portal_Door accepts.
            if (Id == P.blue) ts._Sprite_Color(_Palette._blue.a._3, _Palette._blue.a._1_5, _Palette._blue.a._1, _Palette.white, 0);
            else ts._Sprite_Color(_Palette._green.a._3_5, _Palette._green.a._2_5, _Palette._green.a._1_5, _Palette.white, 0);
        }
    }
}
