using System.Collections.Generic;
using System.IO;
using System.Text;

namespace Zuno.Tests.Data
{
    /// <summary>World folders on disk as the tests write and read them: file name to text, byte-order mark and all.</summary>
    internal static class WorldFolder
    {
        public static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };

        public static string Live(string Data_Dir) => Slot(Data_Dir, 0);
        public static string Slot(string Data_Dir, int Id) => Path.Combine(World(Data_Dir), Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        public static string World(string Data_Dir) => Path.Combine(Data_Dir, "Save", "Creation", "World");

        public static void Write(string Folder, params (string name, string text)[] Files)
        {
            Directory.CreateDirectory(Folder);
            foreach (var (name, text) in Files) Write(Folder, name, text);
        }

        public static void Write(string Folder, string Name, string Text)
        {
            Directory.CreateDirectory(Folder);
            var b = new List<byte>(Bom);
            b.AddRange(new UTF8Encoding(false).GetBytes(Text));
            File.WriteAllBytes(Path.Combine(Folder, Name), b.ToArray());
        }

        /// <summary>The file's text without its byte-order mark; null when it is missing.</summary>
        public static string Text(string Folder, string Name)
        {
            string p = Path.Combine(Folder, Name);
            if (!File.Exists(p)) return null;
            byte[] b = File.ReadAllBytes(p);
            int skip = b.Length >= 3 && b[0] == Bom[0] && b[1] == Bom[1] && b[2] == Bom[2] ? 3 : 0;
            return Encoding.UTF8.GetString(b, skip, b.Length - skip);
        }

        /// <summary>Every file of the folder (not below it) to its bytes as text, in name order; empty when the folder is missing.</summary>
        public static SortedDictionary<string, string> All(string Folder)
        {
            var all = new SortedDictionary<string, string>(System.StringComparer.Ordinal);
            if (!Directory.Exists(Folder)) return all;
            foreach (string f in Directory.GetFiles(Folder)) all[Path.GetFileName(f)] = System.Convert.ToBase64String(File.ReadAllBytes(f));
            return all;
        }

        public static string Dressing_Default =>
            "Face:eyes.eyes_3,Head:standard,Hat:miner.orange,Body:common.worker.cape_Overalls.orange,Foot:boots.orange_A._3,Handheld:empty.standard,"
            + "Color__Head:white,Color__Body:white,Color__Hair:grey._85,Color__Eyeball:black,Color__Eyelid:black,Color__Nose:black,Color__Mouth:pink_B._1";

        /// <summary>The seven common files of a world.</summary>
        public static (string, string)[] Common(int Width, int Height, int Player_X, int Player_Y) => new[]
        {
            ("Common___World_Size.txt", Width + "," + Height),
            ("Common___Player_Position.txt", Player_X + "," + Player_Y),
            ("Common___Background.txt", "0"),
            ("Common___Period.txt", "0"),
            ("Common___Weather.txt", "0"),
            ("Common___Block_Slot.txt", "empty;empty;empty"),
            ("Common___Dressing.txt", Dressing_Default),
        };

        /// <summary>
        /// A small meadow, 100 × 100: dark grass under a light top at row 49, a pond across the seam (columns 97 to 0),
        /// and beside the player's start at (3, 50) a fire and a torch on the left, a switch wired to a lamp and a TNT
        /// trigger wired to a TNT block on the right.
        /// </summary>
        public static (string, string)[] Meadow()
        {
            var files = new List<(string, string)>(Common(100, 100, 3, 50))
            {
                ("Area___nature-element-land-plane-grass-dark.txt", "0,0,100,47;1,47,96,1;1,48,96,1"),
                ("Area___nature-element-land-plane-grass-light.txt", "0,47,1,1;97,47,3,1;1,49,96,1"),
                ("Area___nature-element-water-blue_A.txt", "0,48,1,1;97,48,3,1;0,49,1,1;97,49,3,1"),
                ("Area___nature-element-fire-orange-small.txt", "1,50,1,1"),
                ("Area___village-torch-wood-front.txt", "2,50,1,1"),
                ("Area___factory-_switch-button-white_Red.txt", "5,50,1,1"),
                ("Area___factory-wire-red.txt", "5,50,4,1;11,50,4,1"),
                ("Area___factory-bulb-yellow-bottom.txt", "8,50,1,1"),
                ("Area___factory-tnt-trigger.txt", "11,50,1,1"),
                ("Area___factory-tnt-explosive-white.txt", "14,50,1,1"),
            };
            return files.ToArray();
        }
    }
}
