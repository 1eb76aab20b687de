using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The vehicle icons, each in four parts facing right: the parts the theme colours in grey, the wheels, lights and
    /// windows in their own colours. A bicycle of tubes on two spoked wheels, a motorcycle with its tank and engine,
    /// and a little round car.
    /// </summary>
    public sealed class VehicleArt : TownFamily
    {
        public override string Name => "vehicles";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Objects", "Objects_Slot_Bicycle_"), ("Tile_Objects", "Objects_Slot_Motorcycle_"), ("Tile_Objects", "Objects_Slot_Car_"),
        };

        static readonly Color tyre = _Palette._grey._85, tyre_Light = _Palette._grey._70, hub = _Palette._grey._30, spoke = _Palette._grey._40;

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Objects_Slot_Bicycle_", StringComparison.Ordinal)) Bicycle(C, Sprite.Substring("Objects_Slot_Bicycle_".Length));
            else if (Sprite.StartsWith("Objects_Slot_Motorcycle_", StringComparison.Ordinal)) Motorcycle(C, Sprite.Substring("Objects_Slot_Motorcycle_".Length));
            else if (Sprite.StartsWith("Objects_Slot_Car_", StringComparison.Ordinal)) Car(C, Sprite.Substring("Objects_Slot_Car_".Length));
            else return false;
            return true;
        }

        static void Wheel(TileCanvas C, float X, float Y, float R, bool Spokes)
        {
            C.Disc(X, Y, R, tyre);
            C.Disc(X, Y, R - 1.1f, Spokes ? Color.clear : hub);
            C.Each((x, y, c) => c == tyre && (x + 0.5f - X) * (x + 0.5f - X) + (y + 0.5f - Y) * (y + 0.5f - Y) < (R - 1.1f) * (R - 1.1f) ? Color.clear : c);
            if (Spokes)
            {
                int cx = (int)X, cy = (int)Y;
                C.HLine(cx - (int)R + 2, cx + (int)R - 2, cy, spoke);
                C.VLine(cx, cy - (int)R + 2, cy + (int)R - 2, spoke);
                C.Set(cx, cy, hub);
            }
            else C.Disc(X, Y, 0.8f, _Palette._grey._15);
            C.Set((int)(X - R + 0.5f), (int)Y - 1, tyre_Light);
        }

        // ---- bicycles ----

        static void Bicycle(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Back_Back":
                    Wheel(C, 4f, 11f, 3.6f, true);
                    Wheel(C, 12f, 11f, 3.6f, true);
                    break;
                case "Back_Front":
                    // The chain ring and the rear stays.
                    C.Disc(8f, 11f, 1.4f, F);
                    C.Line(4, 11, 8, 11, M);
                    C.Line(4, 11, 6, 7, M);
                    break;
                case "Front_Back":
                case "Front_Back_Yellow":
                    // The frame: a triangle of tubes to the fork.
                    Color tube = Part == "Front_Back" ? F : _Palette._yellow._2, tube_Dark = Part == "Front_Back" ? S : _Palette._orange.b._2_5;
                    C.Line(6, 7, 11, 7, tube);
                    C.Line(6, 7, 8, 11, tube);
                    C.Line(8, 11, 11, 7, tube);
                    C.Line(11, 6, 12, 11, tube_Dark);
                    C.Line(6, 6, 6, 8, tube);
                    break;
                default:
                    // The saddle and the handlebar.
                    C.HLine(4, 7, 5, F);
                    C.HLine(10, 12, 5, F);
                    C.Set(12, 6, F);
                    C.Edge(K);
                    break;
            }
        }

        // ---- motorcycles ----

        static void Motorcycle(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Back_Back":
                    // The seat and the tail under the body colour.
                    C.Rect(3, 6, 6, 2, F);
                    C.Rect(2, 8, 3, 2, F);
                    C.Edge(K);
                    break;
                case "Back_Front":
                    // The tank and the front mudguard.
                    C.Ellipse(9.5f, 7f, 3f, 2f, F);
                    C.HLine(11, 14, 9, F);
                    C.Set(8, 6, L);
                    C.Edge(K);
                    break;
                case "Front_Back_Standard":
                case "Front_Back_Black":
                    Color metal = Part.EndsWith("Black", StringComparison.Ordinal) ? _Palette._grey._80 : _Palette._grey._25;
                    Wheel(C, 3.5f, 12f, 3f, false);
                    Wheel(C, 12.5f, 12f, 3f, false);
                    // The engine between the wheels and the fork.
                    C.Rect(6, 9, 4, 3, metal);
                    C.HLine(6, 9, 9, _Palette._grey._10);
                    C.Line(12, 6, 12, 11, _Palette._grey._45);
                    C.HLine(11, 13, 5, _Palette._grey._70);
                    break;
                default:
                    Color lamp = Part.EndsWith("Red", StringComparison.Ordinal) ? _Palette._red._2 : _Palette._yellow._1;
                    C.Rect(13, 6, 2, 2, lamp);
                    C.Set(1, 8, _Palette._red._2_5);
                    break;
            }
        }

        // ---- cars: a rounded body in three shades, then its wheels, windows and lights ----

        static void Car(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Back_Back":
                    // The lower body and bumpers.
                    C.Rect(1, 9, 14, 3, F);
                    C.Edge(K);
                    break;
                case "Back_Front":
                    // The cabin.
                    for (int y = 4; y <= 9; y++) C.HLine(4 - (y - 4) / 3, 11 + (y - 4) / 3, y, F);
                    C.Edge(K);
                    break;
                case "Front_Back":
                    // The light on the roof and the bonnet.
                    C.HLine(5, 10, 5, F);
                    C.HLine(2, 13, 9, F);
                    break;
                default:
                    var glass = _Palette._blue.a._0_75;
                    C.Rect(5, 6, 2, 3, glass);
                    C.Rect(8, 6, 3, 3, glass);
                    C.Set(5, 6, _Palette.white);
                    Wheel(C, 4.5f, 12.5f, 2.6f, false);
                    Wheel(C, 11.5f, 12.5f, 2.6f, false);
                    C.Set(14, 10, _Palette._yellow._1);
                    C.Set(1, 10, _Palette._red._2_5);
                    break;
            }
        }
    }
}
