using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The factory: triggers, TNT, buttons and switches in their own colours with an up and a pressed picture, wires
    /// as cables that reach the sides they join, bulbs dark or glowing, and the moving parts: gears in the grey a
    /// colour tints, belts and their turns, wheels and tank treads with frames that turn. Ball and square icons are
    /// grey for their colour.
    /// </summary>
    public sealed class FactoryArt : TownFamily
    {
        public override string Name => "factory";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Front_Place", "Tile_Trigger"), ("Tile_Front_Place", "Tile_Tnt_"), ("Tile_Front_Place", "Tile_Factory_"), ("Tile_Front_Place", "Tile_Button_Switch_"),
            ("Tile_Circuit", "Tile_Wire_"), ("Tile_Middle_Place_Other", "Tile_Bulb_"), ("Tile_Middle_Place_Other", "Tile_Gear_Small_"),
            ("Tile_Middle_Place_Other", "Tile_Conveyor_"), ("Tile_Middle_Place_Other", "Tile_Wheel_"),
            ("Tile_Objects", "Objects_Slot_Ball_"), ("Tile_Objects", "Objects_Slot_Square_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("factory/", StringComparison.Ordinal)) return Table(C, Sprite.Substring("factory/".Length));
            int frame = Math.Max(1, TileArt.Frame(Sprite));
            string s = Strip(Sprite);
            if (s == "Tile_Trigger") Trigger(C, frame == 2);
            else if (s == "Tile_Tnt_Trigger") Tnt_Trigger(C, frame == 2);
            else if (s.StartsWith("Tile_Tnt_Explosive_", StringComparison.Ordinal)) Tnt(C, s.Substring("Tile_Tnt_Explosive_".Length));
            else if (s.StartsWith("Tile_Wire_", StringComparison.Ordinal)) Wire(C, s.Substring("Tile_Wire_".Length));
            else if (s.StartsWith("Tile_Bulb_", StringComparison.Ordinal)) Bulb(C, Words(s, "Tile_Bulb"));
            else if (s.StartsWith("Tile_Factory_Button_Back_", StringComparison.Ordinal)) Button_Back(C, s.Substring("Tile_Factory_Button_Back_".Length), frame == 2);
            else if (s.StartsWith("Tile_Factory_Button_Front_", StringComparison.Ordinal)) Button_Front(C, s.Substring("Tile_Factory_Button_Front_".Length), frame == 2);
            else if (s.StartsWith("Tile_Button_Switch_Back_", StringComparison.Ordinal)) Rocker_Plate(C, s.EndsWith("Black", StringComparison.Ordinal));
            else if (s == "Tile_Button_Switch_Front") Rocker(C);
            else if (s.StartsWith("Tile_Factory_Switch_Pull_Back_", StringComparison.Ordinal)) Pull_Back(C, s.Substring("Tile_Factory_Switch_Pull_Back_".Length), frame == 2);
            else if (s.StartsWith("Tile_Factory_Switch_Pull_Front_", StringComparison.Ordinal)) Pull_Handle(C, s.Substring("Tile_Factory_Switch_Pull_Front_".Length));
            else if (s.StartsWith("Tile_Gear_Small_", StringComparison.Ordinal)) Gear(C, s.EndsWith("Back", StringComparison.Ordinal), frame);
            else if (s.StartsWith("Tile_Conveyor_", StringComparison.Ordinal)) Conveyor(C, s.Substring("Tile_Conveyor_".Length), frame);
            else if (s.StartsWith("Tile_Wheel_Tank_", StringComparison.Ordinal)) Tank(C, s.Substring("Tile_Wheel_Tank_".Length), frame);
            else if (s.StartsWith("Tile_Wheel_", StringComparison.Ordinal)) Wheel(C, frame, s.EndsWith("Static", StringComparison.Ordinal) ? 0 : frame);
            else if (s.StartsWith("Objects_Slot_Ball_", StringComparison.Ordinal)) Ball(C, s.EndsWith("Back", StringComparison.Ordinal));
            else if (s.StartsWith("Objects_Slot_Square_", StringComparison.Ordinal)) Square(C, s.EndsWith("Back", StringComparison.Ordinal));
            else return false;
            return true;
        }

        // ---- table pictures: what the menu and a stopped tile show under the tile table's own name ----

        static bool Table(TileCanvas C, string Name)
        {
            var w = Name.Split('/');
            switch (w[0])
            {
                case "trigger": Trigger(C, false); return true;
                case "tnt": Tnt_Trigger(C, false); return true;
                // A wire alone, its plug at both ends.
                case "wire": Wire(C, (w[1] == "red" ? "Red" : "Blue") + "_Single"); return true;
                // A bulb lit in its own colour, so the white and the yellow tell apart; the catalogue turns the side ones.
                case "bulb": Bulb(C, new[] { w[2] == "bottom" ? "Bottom" : w[2] == "top" ? "Top" : "Left", w[1] == "white" ? "White" : "Yellow" }); return true;
                case "hide": Bulb(C, new[] { "Left", w[2] == "white" ? "White" : "Yellow" }); return true;
                case "wheel": Wheel(C, 1, 0); return true;
                // A stopped belt: the running picture standing still, which the catalogue turns and mirrors the same way.
                case "conveyor":
                    string word = (w[1] == "a" ? "A" : "B") + (w[2] is "left" or "right" or "up" or "down" ? "_Standard" : "_Turn");
                    Conveyor(C, word, 1);
                    return true;
                case "vent": Vent(C); return true;
            }
            return false;
        }

        // ---- the vent: a steel grille of slanted slats in its frame, screwed at the corners ----

        static void Vent(TileCanvas C)
        {
            Solid(C, 1, 1, 14, 14, steel_Light, steel, steel_Dark, steel_Line);
            for (int y = 4; y <= 11; y += 2)
            {
                // Each slat: a lit top edge over the dark gap behind it.
                C.HLine(3, 12, y, _Palette._grey._85);
                C.HLine(3, 12, y + 1, steel_Light);
            }
            C.HLine(3, 12, 12, _Palette._grey._85);
            foreach (var (x, y) in new[] { (2, 2), (13, 2), (2, 13), (13, 13) }) C.Set(x, y, steel_Line);
        }

        // The name without its frame number.
        static string Strip(string Sprite)
        {
            int u = Sprite.LastIndexOf('_');
            return u > 0 && int.TryParse(Sprite.AsSpan(u + 1), out _) ? Sprite.Substring(0, u) : Sprite;
        }

        static readonly Color steel = _Palette._grey._35, steel_Light = _Palette._grey._15, steel_Dark = _Palette._grey._55, steel_Line = _Palette._grey._75;

        // ---- the trigger: a red push button on a steel box ----

        static void Trigger(TileCanvas C, bool Pressed)
        {
            Solid(C, 2, 9, 13, 15, steel_Light, steel, steel_Dark, steel_Line);
            int top = Pressed ? 6 : 3;
            Color cap = Pressed ? _Palette._red._1_5 : _Palette._red._2_5;
            C.Rect(6, top + 2, 4, 9 - top - 2 + 1, _Palette._grey._45);
            C.Ellipse(8f, top + 2f, 4.5f, 2.5f, cap);
            C.Ellipse(8f, top + 3.2f, 4.5f, 1.6f, TileCanvas.Shade(cap, 0.7f));
            C.Ellipse(8f, top + 1.6f, 4f, 1.8f, cap);
            C.Set(6, top + 1, TileCanvas.Light(cap, 0.6f));
            C.Set(7, top + 1, TileCanvas.Light(cap, 0.4f));
            C.Outline(0, _Palette._grey._85);
            if (Pressed) { C.Set(3, 11, _Palette._yellow._1); C.Set(12, 11, _Palette._yellow._1); }
        }

        // ---- TNT: a wooden plunger box, and the red sticks with their band ----

        static void Tnt_Trigger(TileCanvas C, bool Pushed)
        {
            Color wood = _Palette._brown.b._2, wood_Light = _Palette._brown.b._1, wood_Dark = _Palette._brown.b._3_5;
            Solid(C, 2, 8, 13, 15, wood_Light, wood, wood_Dark, _Palette._brown.b._5);
            C.HLine(3, 12, 11, wood_Dark);
            int bar = Pushed ? 6 : 2;
            C.VLine(7, bar, 8, steel_Dark);
            C.VLine(8, bar, 8, steel_Light);
            Solid(C, 3, bar - 1, 12, bar + 1, _Palette._red._1_5, _Palette._red._2_5, _Palette._red._3_5, _Palette._red._5);
            // The cable out of the box.
            C.HLine(13, 15, 13, _Palette._grey._70);
        }

        static void Tnt(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Standard":
                    for (int k = 0; k < 3; k++)
                    {
                        int x = 2 + k * 4;
                        Solid(C, x, 3, x + 3, 15, _Palette._red._1_5, _Palette._red._2_5, _Palette._red._3_5, _Palette._red._5);
                        C.HLine(x + 1, x + 2, 3, _Palette._brown.b._3);
                    }
                    // The fuse.
                    C.Line(8, 2, 10, 0, _Palette._grey._70);
                    C.Set(11, 0, _Palette._yellow._1);
                    break;
                default:
                    bool white = Part.EndsWith("White", StringComparison.Ordinal);
                    Color band = white ? _Palette._grey._5 : _Palette._yellow._1_5, ink = white ? _Palette._red._3 : _Palette._grey._90;
                    C.Rect(2, 7, 12, 4, band);
                    C.HLine(2, 13, 7, TileCanvas.Shade(band, 0.8f));
                    C.HLine(2, 13, 10, TileCanvas.Shade(band, 0.8f));
                    // Three little letters on the band.
                    C.HLine(3, 5, 8, ink); C.Set(4, 9, ink);
                    C.VLine(7, 8, 9, ink); C.VLine(9, 8, 9, ink); C.Set(8, 8, ink);
                    C.HLine(10, 12, 8, ink); C.Set(11, 9, ink);
                    break;
            }
        }

        // ---- wires: a cable from the middle to every side it joins, a plug where it joins none ----

        static void Wire(TileCanvas C, string Rest)
        {
            bool red = Rest.StartsWith("Red", StringComparison.Ordinal);
            string shape = Rest.Substring(red ? 3 : 4);
            Color c = red ? _Palette._red._2 : _Palette._blue.a._2, light = TileCanvas.Light(c, 0.45f), dark = TileCanvas.Shade(c, 0.6f);
            bool all = shape == "_Middle", t = all || Has(shape, "Top"), b = all || Has(shape, "Bottom"), l = all || Has(shape, "Left"), r = all || Has(shape, "Right");
            void Arm_V(int y0, int y1) { C.VLine(6, y0, y1, dark); C.VLine(7, y0, y1, light); C.VLine(8, y0, y1, c); C.VLine(9, y0, y1, dark); }
            void Arm_H(int x0, int x1) { C.HLine(x0, x1, 6, dark); C.HLine(x0, x1, 7, light); C.HLine(x0, x1, 8, c); C.HLine(x0, x1, 9, dark); }
            if (t) Arm_V(0, 8);
            if (b) Arm_V(7, 15);
            if (l) Arm_H(0, 8);
            if (r) Arm_H(7, 15);
            // A knot where the cable meets itself, or a plug on a cable that joins nothing.
            C.Rect(5, 5, 6, 6, dark);
            C.Rect(6, 6, 4, 4, c);
            C.Set(6, 6, light);
            C.Set(7, 6, light);
            if (!t && !b && !l && !r) { C.Rect(7, 2, 2, 3, _Palette._grey._40); C.Rect(7, 11, 2, 3, _Palette._grey._40); }
        }

        // ---- bulbs: a socket on the side they hang from, a glass dark or glowing ----

        static void Bulb(TileCanvas C, string[] W)
        {
            string mount = W[0], light = W[1];
            Color glass = light == "White" ? _Palette.white : light == "Yellow" ? _Palette._yellow._1 : _Palette._grey._30;
            Color glass_Edge = light == "Grey" ? _Palette._grey._55 : light == "White" ? _Palette._grey._25 : _Palette._orange.b._2;
            // Drawn hanging from the top; the other mounts turn the picture.
            C.Rect(6, 0, 4, 4, _Palette._grey._50);
            C.HLine(6, 9, 1, _Palette._grey._35);
            C.HLine(6, 9, 3, _Palette._grey._35);
            C.Disc(8f, 9f, 4.6f, glass);
            C.Rect(6, 4, 4, 2, glass);
            C.Outline(0, glass_Edge);
            // The filament, and a shine.
            Color f = light == "Grey" ? _Palette._grey._60 : _Palette._orange.a._2;
            C.Line(7, 6, 7, 8, f); C.Line(9, 6, 9, 8, f); C.HLine(7, 9, 9, f);
            C.Set(5, 8, TileCanvas.Light(glass, 0.8f));
            C.Set(5, 9, TileCanvas.Light(glass, 0.8f));
            if (mount == "Bottom") C.Flip();
            else if (mount == "Left") Turn_Left(C);
        }

        // Turns a picture hanging from the top into one fixed to the left side.
        static void Turn_Left(TileCanvas C)
        {
            var copy = new Color[C.Width * C.Height];
            for (int y = 0; y < C.Height; y++)
                for (int x = 0; x < C.Width; x++) copy[y * C.Width + x] = C.Get(x, y);
            for (int y = 0; y < C.Height; y++)
                for (int x = 0; x < C.Width; x++) C.Set(x, y, copy[x * C.Width + y]);
        }

        // ---- buttons: a plate and a round cap, up or pressed ----

        static Color Named(string Word) => Word switch
        {
            "White" => _Palette._grey._10,
            "Orange_B" => _Palette._orange.b._2,
            "Black" => _Palette._grey._80,
            "Brown_A_Light" => _Palette._brown.a._1_5,
            "Brown_B_Light" => _Palette._brown.b._1_5,
            "Green_B" => _Palette._green.b._2,
            "Blue_B" => _Palette._blue.b._2,
            _ => _Palette._red._2_5,
        };

        static void Plate(TileCanvas C, Color Base)
        {
            Solid(C, 1, 1, 14, 14, TileCanvas.Light(Base, 0.4f), Base, TileCanvas.Shade(Base, 0.8f), TileCanvas.Shade(Base, 0.5f));
            // Four screws.
            foreach (var (x, y) in new[] { (3, 3), (12, 3), (3, 12), (12, 12) }) C.Set(x, y, TileCanvas.Shade(Base, 0.55f));
        }

        static void Button_Back(TileCanvas C, string Colour, bool Pressed)
        {
            Plate(C, Named(Colour));
            // The hole the cap sits in, deeper when the cap is down.
            C.Disc(8f, 8f, 4.6f, Pressed ? _Palette._grey._75 : _Palette._grey._60);
        }

        static void Button_Front(TileCanvas C, string Kind, bool Pressed)
        {
            string colour = Kind.StartsWith("Add_", StringComparison.Ordinal) ? Kind.Substring(4) : Kind.StartsWith("Subtract_", StringComparison.Ordinal) ? Kind.Substring(9) : Kind;
            Color cap = Named(colour);
            float cy = Pressed ? 8.5f : 7.5f, r = Pressed ? 3.4f : 3.8f;
            if (!Pressed) C.Ellipse(8f, cy + 1.4f, r, r, TileCanvas.Shade(cap, 0.6f));
            C.Disc(8f, cy, r, cap);
            C.Set(6, (int)cy - 2, TileCanvas.Light(cap, 0.6f));
            C.Set(6, (int)cy - 1, TileCanvas.Light(cap, 0.4f));
            int my = (int)cy;
            if (Kind.StartsWith("Add_", StringComparison.Ordinal)) { C.HLine(6, 10, my, _Palette.white); C.VLine(8, my - 2, my + 2, _Palette.white); }
            else if (Kind.StartsWith("Subtract_", StringComparison.Ordinal)) C.HLine(6, 10, my, _Palette.white);
        }

        // ---- button switches: a wall plate and a rocker the theme colours ----

        static void Rocker_Plate(TileCanvas C, bool Black)
        {
            Color b = Black ? _Palette._grey._80 : _Palette._grey._5;
            Solid(C, 3, 2, 12, 13, TileCanvas.Light(b, 0.4f), b, TileCanvas.Shade(b, 0.85f), Black ? _Palette._grey._95 : _Palette._grey._45);
            C.Rect(5, 4, 6, 8, Black ? _Palette._grey._95 : _Palette._grey._35);
        }

        // The rocker is grey for its tint; its raised half is at the bottom, the theme flips it when switched on.
        static void Rocker(TileCanvas C)
        {
            C.Rect(6, 5, 4, 6, M);
            C.Rect(6, 8, 4, 3, L);
            C.HLine(6, 9, 10, S);
            C.HLine(6, 9, 8, F);
            C.Outline(0, D);
        }

        // ---- pull switches: a box with a slot, and a handle that moves in it ----

        static void Pull_Back(TileCanvas C, string Colour, bool On)
        {
            Color b = Named(Colour);
            Solid(C, 2, 1, 13, 14, TileCanvas.Light(b, 0.4f), b, TileCanvas.Shade(b, 0.82f), TileCanvas.Shade(b, 0.5f));
            C.Rect(7, 3, 2, 10, _Palette._grey._80);
            // A little lamp that shows the switch is on.
            C.Disc(11.5f, 3.5f, 1.2f, On ? _Palette._green.light : _Palette._grey._60);
        }

        static void Pull_Handle(TileCanvas C, string Colour)
        {
            Color c = Named(Colour);
            C.Rect(7, 7, 2, 3, _Palette._grey._40);
            C.Rect(4, 5, 8, 3, c);
            C.HLine(4, 11, 5, TileCanvas.Light(c, 0.5f));
            C.HLine(4, 11, 7, TileCanvas.Shade(c, 0.7f));
            C.Outline(0, TileCanvas.Shade(c, 0.45f));
        }

        // ---- gears: eight teeth, turned an eighth of a tooth a frame ----

        static void Gear(TileCanvas C, bool Back, int Frame)
        {
            if (Back)
            {
                double turn = (Frame - 1) * Math.PI / 16;
                C.Where((x, y) =>
                {
                    double dx = x + 0.5 - 8, dy = y + 0.5 - 8, r = Math.Sqrt(dx * dx + dy * dy);
                    double a = Math.Atan2(dx, -dy) - turn, seg = Math.PI / 4, m = ((a % seg) + seg) % seg;
                    bool tooth = m < seg * 0.45 || m > seg * 0.95;
                    return r <= 5.2 || (tooth && r <= 7.4);
                }, F);
                C.Edge(K);
                C.Disc(8f, 8f, 1.6f, D);
                return;
            }
            // The face: a ring and the hub, with holes that turn with the teeth.
            C.Disc(8f, 8f, 4.2f, L);
            C.Disc(8f, 8f, 1.7f, Color.clear);
            C.Where((x, y) =>
            {
                double dx = x + 0.5 - 8, dy = y + 0.5 - 8, r = Math.Sqrt(dx * dx + dy * dy);
                return r > 1.7 && r <= 4.2;
            }, L);
            double t2 = (Frame - 1) * Math.PI / 16;
            for (int k = 0; k < 4; k++)
            {
                double a = t2 + k * Math.PI / 2 + Math.PI / 4;
                C.Set((int)Math.Floor(8 + 3 * Math.Sin(a)), (int)Math.Floor(8 - 3 * Math.Cos(a)), S);
            }
            C.Edge(M);
        }

        // ---- conveyors: an upright belt round its rollers (the sideways ones turn it), and the turn that joins left to bottom ----

        static void Conveyor(TileCanvas C, string Rest, int Frame)
        {
            bool a = Rest.StartsWith("A", StringComparison.Ordinal);
            Color frame_Colour = a ? _Palette._yellow._2 : _Palette._orange.a._2_5;
            Color rubber = _Palette._grey._80, tread = _Palette._grey._60, roller = _Palette._grey._30;
            if (Rest.EndsWith("Standard", StringComparison.Ordinal))
            {
                // Belt faces down both sides, treads every four pixels so the two copies meet seamlessly.
                for (int y = 0; y < 16; y++)
                {
                    Color c = y % 4 == 0 ? tread : rubber;
                    C.HLine(0, 2, y, c);
                    C.HLine(13, 15, y, c);
                }
                C.Rect(3, 0, 10, 16, frame_Colour);
                C.VLine(3, 0, 15, TileCanvas.Shade(frame_Colour, 0.7f));
                C.VLine(12, 0, 15, TileCanvas.Shade(frame_Colour, 0.7f));
                // Two rollers.
                foreach (int y in new[] { 4, 12 })
                {
                    C.Ellipse(8f, y, 4f, 2.2f, roller);
                    C.HLine(6, 10, y - 1, _Palette._grey._15);
                    C.Set(8, y, _Palette._grey._60);
                }
                return;
            }
            // The turn: a quarter of a big roller about the bottom-left corner, the belt round its edge.
            double phase = (Frame - 1) / 8.0;
            C.Where((x, y) =>
            {
                double dx = x + 0.5, dy = 16 - (y + 0.5), r = Math.Sqrt(dx * dx + dy * dy);
                return r <= 16;
            }, frame_Colour);
            C.Each((x, y, c) =>
            {
                double dx = x + 0.5, dy = 16 - (y + 0.5), r = Math.Sqrt(dx * dx + dy * dy);
                if (r < 13) return r < 4 ? _Palette._grey._40 : r < 5 ? _Palette._grey._70 : r > 12 ? TileCanvas.Shade(frame_Colour, 0.7f) : c;
                double ang = Math.Atan2(dy, dx) / (Math.PI / 2) * 8 + phase;
                return ((ang % 1) + 1) % 1 < 0.25 ? tread : rubber;
            });
        }

        // ---- wheels: a tyre, a rim and three spokes; frames turn the spokes ----

        static void Wheel(TileCanvas C, int Frame, int Turn)
        {
            float c = C.Width / 2f, r = c - 0.5f;
            C.Disc(c, c, r, _Palette._grey._85);
            C.Disc(c, c, r * 0.72f, _Palette._grey._30);
            C.Disc(c, c, r * 0.62f, _Palette._grey._60);
            double start = Turn == 2 ? Math.PI / 3 : 0;
            for (int k = 0; k < 3; k++)
            {
                double a = start + k * 2 * Math.PI / 3;
                C.Line((int)c, (int)c, (int)(c + r * 0.62 * Math.Sin(a)), (int)(c - r * 0.62 * Math.Cos(a)), _Palette._grey._20);
            }
            C.Disc(c, c, Math.Max(1.2f, r * 0.18f), _Palette._grey._15);
            C.Set((int)(c - r * 0.5f), (int)(c - r * 0.75f), _Palette._grey._65);
        }

        // ---- tank treads: each end a half of the loop, open where an equal tread joins; road wheels inside ----

        static void Tank(TileCanvas C, string Rest, int Frame)
        {
            int w = C.Width;
            int shift = (Frame - 1) % 4;
            Color track = _Palette._grey._75, link = _Palette._grey._55, line = _Palette._grey._95;
            bool left = Has(Rest, "Left"), right = Has(Rest, "Right"), joint = Has(Rest, "Joint");
            if (left || right)
            {
                int x0 = left ? 0 : w / 2, x1 = left ? w / 2 - 1 : w - 1;
                // The dark inside of the loop, then the top and bottom runs.
                C.Rect(x0, 5, x1 - x0 + 1, 6, _Palette._grey._85);
                for (int x = x0; x <= x1; x++)
                {
                    Color c = (x + shift) % 4 == 0 ? link : track;
                    C.VLine(x, 2, 4, c);
                    C.VLine(x, 11, 13, (x + 4 - shift) % 4 == 0 ? link : track);
                    C.Set(x, 1, line);
                    C.Set(x, 14, line);
                }
                if (!joint)
                {
                    // The rounded end of the loop.
                    int e = left ? 0 : w - 1, d = left ? 1 : -1;
                    C.Rect(Math.Min(e, e + 3 * d), 1, 4, 14, Color.clear);
                    for (int y = 2; y <= 13; y++)
                    {
                        int inset = y < 5 ? 5 - y : y > 10 ? y - 10 : 0;
                        int x = e + d * inset;
                        C.Set(x, y, line);
                        C.Set(x + d, y, (y + shift) % 4 == 0 ? link : track);
                        C.Set(x + 2 * d, y, track);
                        for (int k = 3; k <= 4; k++) if (y >= 5 && y <= 10) C.Set(x + k * d, y, _Palette._grey._85);
                    }
                }
                return;
            }
            // The road wheels, one per cell, with a spoke that turns.
            int n = w / 16;
            for (int k = 0; k < n; k++)
            {
                float cx = k * 16 + 8f;
                C.Disc(cx, 7.5f, 4.5f, _Palette._grey._45);
                C.Disc(cx, 7.5f, 2.2f, _Palette._grey._25);
                double a = (Frame - 1) * Math.PI / 4;
                C.Set((int)(cx + 3 * Math.Sin(a)), (int)(7.5 - 3 * Math.Cos(a)), _Palette._grey._70);
                C.Set((int)(cx - 3 * Math.Sin(a)), (int)(7.5 + 3 * Math.Cos(a)), _Palette._grey._70);
                C.Set((int)cx, 7, _Palette._grey._80);
            }
        }

        // ---- ball and square icons, grey for their two colours ----

        static void Ball(TileCanvas C, bool Back)
        {
            if (Back)
            {
                C.Disc(8f, 8f, 6.5f, F);
                C.Outline(0.6f);
                return;
            }
            C.Disc(7f, 7f, 4.5f, L);
            C.Disc(5.5f, 5.5f, 1.2f, Color.clear);
            C.Disc(5.5f, 5.5f, 1.2f, _Palette.white);
        }

        static void Square(TileCanvas C, bool Back)
        {
            if (Back)
            {
                C.Rect(2, 2, 12, 12, F);
                C.Clear(2, 2); C.Clear(13, 2); C.Clear(2, 13); C.Clear(13, 13);
                C.Outline(0.6f);
                return;
            }
            C.Rect(4, 4, 8, 8, L);
            C.HLine(4, 10, 4, _Palette.white);
        }
    }
}
