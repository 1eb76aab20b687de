/*
 * Lists the figure's part pictures and works out their pixel sizes without drawing anything. All
 * crosses the word tables into full names, asks Upper_Pieces and Hand_Layer which combinations
 * exist, and takes sizes from the size functions or short inline rules. FigureAtlasGenerator.Paint
 * splits the names again to choose a painter, so the word order and underscores built here are a
 * contract between the two classes. Its lower-garment painter also reads Lower_Length, which ties
 * the canvas size to the drawn flare.
 */
using System.Collections.Generic;

namespace Zuno.Generate
{
    /// <summary>
    /// The names and sizes of the figure's body-part pictures: the pose tables name them and the figure atlas draws
    /// them, so both read this one list. A name is the table's word; the atlas prefixes it with "Player_" and the
    /// part ("Player_Arm_Upper_Skin").
    /// </summary>
    public static class FigureParts
    {
        /// <summary>
        /// A new view word also needs a branch in FigureAtlasGenerator.View, which would otherwise
        /// read it as Back.
        /// </summary>
        public static readonly string[] views = { "Side", "Front", "Back" };

        /// <summary>
        /// A kind added here without a case in Upper_Pieces gets both pieces, six pictures over the
        /// three views, and the painter draws plain rounded boxes until it knows the word.
        /// </summary>
        public static readonly string[] upper_Kinds = { "Clavicle", "Clavicle_Dark", "Full", "Waistcoat", "Lower", "Coat", "Collar", "Tie_Upper",
            "Tie_Lower", "Bowtie_Lower", "Poloneck", "Robe", "Bikini", "Belt_Standard", "Belt_Buckle", "Belt_Thin", "Belt_Rope_Side", "Kimono_Belt",
            "Kimono_Bowknot", "Scarf", "Neckerchief", "Cape", "Oxygen_Tank", "Hide_Standard", "Hide_Spotted", "Skeleton" };

        /// <summary>Which of a garment layer's two pieces it has: the chest piece, the belly piece.</summary>
        public static (bool Upper, bool Middle) Upper_Pieces(string Kind)
        {
            switch (Kind)
            {
                case "Clavicle": case "Clavicle_Dark": case "Collar": case "Tie_Upper": case "Bowtie_Lower": case "Poloneck": case "Bikini":
                case "Scarf": case "Neckerchief": case "Cape": case "Oxygen_Tank": return (true, false);
                case "Lower": case "Tie_Lower": case "Belt_Standard": case "Belt_Buckle": case "Belt_Thin": case "Belt_Rope_Side":
                case "Kimono_Belt": case "Kimono_Bowknot": return (false, true);
                // Full, Waistcoat, Coat, Robe, the two hides and Skeleton come here and are split
                // into a chest and a belly picture.
                default: return (true, true);
            }
        }

        public static readonly string[] lower_Kinds = { "Standard", "Skirt", "Dress_Short", "Dress_Middle", "Dress_Long", "Robe_Long", "Coat",
            "Gown_Short", "Gown_Middle", "Leaf", "Hide_Standard", "Hide_Spotted", "Skeleton" };

        public static readonly string[] postures = { "Stand", "Sit" };

        /// <summary>Length of a lower garment below the hip, in pixels.</summary>
        public static int Lower_Length(string Kind)
        {
            // A length above 4 widens the canvas in Lower_Size and, except for Coat and the hides,
            // makes the painter draw a flare in place of a box.
            switch (Kind)
            {
                case "Skirt": case "Leaf": return 5;
                case "Dress_Short": case "Gown_Short": return 6;
                case "Coat": return 7;
                case "Dress_Middle": case "Gown_Middle": return 8;
                case "Dress_Long": case "Robe_Long": return 10;
                case "Hide_Standard": case "Hide_Spotted": return 5;
                // Standard and Skeleton take this base length, as would an unknown kind.
                default: return 4;
            }
        }

        /// <summary>
        /// These words are in upper_Kinds too; the layer word keeps the pictures apart, as in
        /// "Player_Body_Upper_Cape_Side" and "Player_Body_Back_Cape_Side".
        /// </summary>
        public static readonly string[] back_Kinds = { "Neckerchief", "Cape", "Oxygen_Tank", "Kimono_Bowknot" };

        public static readonly string[] hand_Kinds = { "Standard", "Cover", "Kimono" };
        public static readonly string[] hand_Layers = { "Back", "Middle", "Front" };
        /// <summary>
        /// Open has no case in the hand painter and is drawn by its default branch, as a misspelt
        /// shape would be.
        /// </summary>
        public static readonly string[] hand_Shapes = { "Open", "Fist", "Grip", "Point", "Flat", "Pocket" };

        /// <summary>Which layers of a hand kind are drawn: a bare hand is skin only, a glove covers it, a kimono sleeve half covers it.</summary>
        public static bool Hand_Layer(string Kind, string Layer) =>
            Kind == "Standard" ? Layer == "Middle" : Kind == "Cover" ? Layer != "Middle" : Layer != "Back";

        /// <summary>
        /// Empty has no pictures, since All passes over it.
        /// </summary>
        public static readonly string[] leg_Kinds = { "Full", "Bell", "Lower", "Empty" };
        public static readonly string[] foot_Kinds = { "Shoes", "Boots", "Large", "Fly" };
        public static readonly string[] arm_Pieces = { "Upper_Skin", "Upper_Cloth", "Lower_Skin", "Lower_Cloth", "Sleeve" };
        public static readonly string[] plus_Pieces = { "Stick_Drum", "Mallet", "Stick_Taiko" };

        /// <summary>Every picture of the figure atlas with its size in pixels.</summary>
        public static List<(string Name, int W, int H)> All()
        {
            // The generator paints and collects the pictures in the order of this list.
            var list = new List<(string, int, int)>();
            foreach (var v in views) list.Add(("Player_Neck_" + v, 3, 3));
            foreach (var k in upper_Kinds)
                foreach (var v in views)
                {
                    var (u, m) = Upper_Pieces(k);
                    int w = v == "Side" ? 6 : 8;
                    // The cape is the exception among chest pieces: two pixels wider than the body
                    // and one lower, so 10 by 5 from the front against 8 by 6.
                    if (u) list.Add(("Player_Body_Upper_" + k + "_" + v, Cape_Width(k, w), k == "Cape" ? 5 : 6));
                    if (m) list.Add(("Player_Body_Middle_" + k + "_" + v, w, 4));
                }
            foreach (var k in lower_Kinds)
                foreach (var v in views)
                    foreach (var p in postures)
                        list.Add(("Player_Body_Lower_" + k + "_" + v + "_" + p, Lower_Size(k, v, p).W, Lower_Size(k, v, p).H));
            foreach (var k in back_Kinds)
                foreach (var v in views) list.Add(("Player_Body_Back_" + k + "_" + v, Back_Size(k).W, Back_Size(k).H));
            foreach (var a in arm_Pieces) list.Add(("Player_Arm_" + a, Arm_Size(a).W, Arm_Size(a).H));
            // Standard has one layer and Cover and Kimono two each, so five layers times six
            // shapes give 30 pictures.
            foreach (var k in hand_Kinds)
                foreach (var l in hand_Layers)
                    if (Hand_Layer(k, l))
                        foreach (var s in hand_Shapes) list.Add(("Player_Hand_" + k + "_" + l + "_" + s, 3, s == "Point" ? 4 : 3));
            foreach (var k in leg_Kinds)
            {
                if (k == "Empty") continue;
                list.Add(("Player_Leg_" + k + "_Upper", 3, 5));
                // The extra column of Bell is the room its shin flares into.
                list.Add(("Player_Leg_" + k + "_Lower", k == "Bell" ? 4 : 3, 5));
            }
            foreach (var k in foot_Kinds)
                foreach (var v in views)
                {
                    list.Add(("Player_Foot_" + k + "_Lower_" + v, Foot_Size(k, v, true).W, Foot_Size(k, v, true).H));
                    list.Add(("Player_Foot_" + k + "_Upper_" + v, Foot_Size(k, v, false).W, Foot_Size(k, v, false).H));
                }
            foreach (var s in plus_Pieces) list.Add(("Player_Plus_" + s, s == "Stick_Drum" ? 1 : 2, s == "Stick_Taiko" ? 7 : 6));
            return list;
        }

        static int Cape_Width(string Kind, int W) => Kind == "Cape" ? W + 2 : W;

        public static (int W, int H) Lower_Size(string Kind, string View, string Posture)
        {
            // Each two pixels of length beyond 4 add one column, on top of a first one: length 5
            // adds 1, 6 and 7 add 2, 8 adds 3 and 10 adds 4.
            int len = Lower_Length(Kind);
            int w = View == "Side" ? 6 : 8;
            if (len > 4) w += (len - 4) / 2 + 1;
            // Sitting shortens the garment and, from the side, lengthens it forward by two.
            // Dress_Long from the side is 10 by 10 standing and 12 by 7 sitting; from the front it
            // sits at 12 by 6.
            if (Posture == "Sit") return View == "Side" ? (w + 2, 4 + (len - 4) / 2) : (w, 3 + (len - 4) / 2);
            return (w, len);
        }

        /// <summary>
        /// The last pair serves Neckerchief and would also catch a new back kind.
        /// </summary>
        public static (int W, int H) Back_Size(string Kind) =>
            Kind == "Cape" ? (8, 10) : Kind == "Oxygen_Tank" ? (4, 7) : Kind == "Kimono_Bowknot" ? (6, 5) : (5, 4);

        /// <summary>
        /// Sleeve is tested first, then the upper arm, whose cloth is 3 high against 5 for the
        /// skin; both lower pieces share 3 by 4.
        /// </summary>
        public static (int W, int H) Arm_Size(string Piece) =>
            Piece == "Sleeve" ? (4, 3) : Piece.StartsWith("Upper", System.StringComparison.Ordinal) ? (3, Piece.EndsWith("Cloth", System.StringComparison.Ordinal) ? 3 : 5) : (3, 4);

        /// <summary>
        /// Soles are 2 high and one pixel longer from the side. Uppers follow that for Large and
        /// Shoes, while those of Boots and Fly keep one width in all views.
        /// </summary>
        public static (int W, int H) Foot_Size(string Kind, string View, bool Lower)
        {
            bool side = View == "Side";
            switch (Kind)
            {
                case "Boots": return Lower ? (side ? 5 : 4, 2) : (4, 3);
                case "Large": return Lower ? (side ? 6 : 5, 2) : (side ? 5 : 4, 3);
                case "Fly": return Lower ? (side ? 4 : 3, 2) : (3, 2);
                default: return Lower ? (side ? 5 : 4, 2) : (side ? 4 : 3, 2);
            }
        }
    }
}
