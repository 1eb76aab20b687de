/*
 * Picks and paints the four-part menu pictures of bicycles, motorcycles and cars. The Term_ tests
 * tell the kind of a vehicle id; the drawing methods do not check the kind themselves, so the
 * right one has to be called. Each drawing method names its four sprites, refreshes them and then
 * colours them through the inherited helper ts. An id without a colour branch falls to the last
 * one, so a new colour needs a branch of its own as well as a place inside the id range.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The menu icons of bicycles, motorcycles and cars, each in four coloured parts. Vehicles live in the world as
    /// moving objects, so no grid cell is drawn here; the tests also tell the converters which vehicle an id is.
    /// </summary>
    public class Tile_Sprite__Vehicle : Tile_Sprite__Town
    {
        public readonly _Bicycle _bicycle = new _Bicycle();
        public readonly _Motorcycle _motorcycle = new _Motorcycle();
        public readonly _Car _car = new _Car();

        public sealed class _Bicycle { public readonly string sprite_Name = "Objects_Slot_Bicycle"; }
        public sealed class _Motorcycle { public readonly string sprite_Name = "Objects_Slot_Motorcycle"; }
        public sealed class _Car { public readonly string sprite_Name = "Objects_Slot_Car"; }

        static _Tile.Id.Vehicle V => _Tile.id.vehicle;

        /// <summary>
        /// The tests name just the first and last colour of a kind, so they depend on the ids of
        /// that kind lying together between the two.
        /// </summary>
        public bool Term_Bicycle(int Id) => Id.Inside_Equal(V.bicycle.red, V.bicycle.black);
        public bool Term_Motorcycle(int Id) => Id.Inside_Equal(V.motorcycle.red, V.motorcycle.black);
        public bool Term_Car(int Id) => Id.Inside_Equal(V.car.red, V.car.pink_A);

        public void Bicycle(int Id)
        {
            ts.Tile_Reset_Multi(Id, 4, _bicycle.sprite_Name, true);
            // Golden has a picture of its own for sprite 2. The name part goes in before the
            // refresh, so that the refresh works on the finished name; the chain below then paints
            // that sprite white.
            if (Id == V.bicycle.golden) ts._String_Add(str_Yellow, 2);
            ts._Sprites_Refresh(0);
            ts._Sprite_Color(_Palette.white, 0);
            var b = V.bicycle;
            Color g = _Palette._grey._85;
            // Example: purple_B paints sprite 2 in purple _2, sprite 1 in _2_5 and sprite 3 in the
            // grey g, since Bicycle_Color puts its second argument on sprite 1. Black has no
            // branch and ends in the last one.
            if (Id == b.red) Bicycle_Color(_Palette.red, g, g);
            else if (Id == b.orange_B) Bicycle_Color(_Palette._orange.b._3, g, g);
            else if (Id == b.blue_B) Bicycle_Color(_Palette._blue.b._3, g, g);
            else if (Id == b.yellow) Bicycle_Color(_Palette._yellow._3, g, g);
            else if (Id == b.green_Light) Bicycle_Color(_Palette._green.light, g, g);
            else if (Id == b.blue_Light) Bicycle_Color(_Palette._blue.light, g, g);
            else if (Id == b.purple_B) Bicycle_Color(_Palette._purple.b._2, _Palette._purple.b._2_5, g);
            else if (Id == b.pink_A) Bicycle_Color(_Palette._pink.a._2, _Palette._pink.a._1, _Palette._purple.b._2);
            else if (Id == b.white) Bicycle_Color(_Palette._grey._15, _Palette.white, g);
            else if (Id == b.golden) Bicycle_Color(_Palette.white, _Palette._orange.b._2, g);
            else Bicycle_Color(_Palette._grey._80, g, g);
        }

        /// <summary>Sprite 1 takes Color_2, sprite 2 Color_1 and sprite 3 Color_3.</summary>
        public void Bicycle_Color(Color Color_1, Color Color_2, Color Color_3)
        {
            ts._Sprite_Color(Color_2, 1);
            ts._Sprite_Color(Color_1, 2);
            ts._Sprite_Color(Color_3, 3);
        }

        public void Motorcycle(int Id)
        {
            var m = V.motorcycle;
            bool black = Id == m.black;
            ts.Tile_Reset_Multi(Id, 4, _motorcycle.sprite_Name, true);
            // Black changes the pictures of sprites 2 and 3, not just the paint: str_Black with
            // str_Red, where the other colours take str_Standard with str_Yellow.
            ts._String_Add(black ? str_Black : str_Standard, 2);
            ts._String_Add(black ? str_Red : str_Yellow, 3);
            ts._Sprites_Refresh(0);
            if (Id == m.red) ts._Sprite_Color(_Palette._red._4, _Palette.red, 0);
            else if (Id == m.orange_A) ts._Sprite_Color(_Palette._orange.a._4, _Palette._orange.a._3, 0);
            else if (Id == m.yellow) ts._Sprite_Color(_Palette._orange.b._3, _Palette._yellow._3, 0);
            else if (Id == m.green_B) ts._Sprite_Color(_Palette._green.b._4, _Palette._green.b._3, 0);
            else if (Id == m.blue_B) ts._Sprite_Color(_Palette._blue.b._4, _Palette._blue.b._2_75, 0);
            else if (Id == m.purple_B) ts._Sprite_Color(_Palette._purple.b._3, _Palette._purple.b._2, 0);
            else if (Id == m.pink_A) ts._Sprite_Color(_Palette._pink.a._3, _Palette._pink.a._2, 0);
            else if (Id == m.white) ts._Sprite_Color(_Palette._grey._40, _Palette.white, 0);
            else ts._Sprite_Color(_Palette._grey._95, _Palette._grey._85, 0);
            ts._Sprites_Color(_Palette.white, 2, 0);
        }

        public void Car(int Id)
        {
            ts.Sprite_Multi(Id, 4, _car.sprite_Name, 0);
            var c = V.car;
            // Three colours starting at sprite 0 cover sprites 0 to 2, which leaves sprite 3 for
            // the white below. Pink_A is the untested last case.
            if (Id == c.red) ts._Sprite_Color(_Palette._red._4, _Palette._red._3, _Palette._red._2, 0);
            else if (Id == c.blue_B) ts._Sprite_Color(_Palette._blue.b._4, _Palette._blue.b._3, _Palette._blue.b._2, 0);
            else if (Id == c.green_B) ts._Sprite_Color(_Palette._green.b._4, _Palette._green.b._3, _Palette._green.b._2, 0);
            else ts._Sprite_Color(_Palette._pink.a._3, _Palette._pink.a._2, _Palette._pink.a._1, 0);
            ts._Sprite_Color(_Palette.white, 3);
        }
    }
}
