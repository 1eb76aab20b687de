/*
 * Keeps the game's captions in memory as texts[group][text id] and refills them from one table
 * when Set is called with a language id. The order of calls matters: Order__Type numbers the
 * groups and sizes the outer arrays, Order__Id gives each group its own array, and only then can
 * Set run, as often as needed. A language id is also a column offset in the table, while
 * text.types holds the table row where each group starts. The ids in type must therefore be
 * numbered before Set or Id__To__Data_Name is used.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno.Core
{
    /// <summary>The game's languages and the texts of the current one, indexed by text group and text id.</summary>
    public partial class _Language : MyBehaviour
    {
        public static readonly Type type = new Type();
        /// <summary>
        /// Working copy of the table, rows first and then cells. Set has it filled and puts it back
        /// to null on the way out, so the row numbers in text.types outlive the rows they point to.
        /// </summary>
        public static string[][] db;
        public static readonly Database database = new Database();
        public static readonly Text text = new Text();
        /// <summary>
        /// Null until Order__Type runs; the inner arrays are null until Order__Id runs. Set writes
        /// into the same inner arrays, so code that holds one of them sees the new language, while
        /// a string taken out earlier stays in the old one.
        /// </summary>
        public static string[][] texts;
        public static readonly Font_Type font_Type = new Font_Type();
        public static readonly Code code = new Code();

        /// <summary>The language list; the ids are numbered at start-up and the names are what the settings store.</summary>
        public sealed class Type
        {
            /// <summary>
            /// All finds these fields by reflection, so a new language needs a field here as well
            /// as a class below, and a table column at the place its id gives.
            /// </summary>
            public readonly English english = new English();
            public readonly Arabic arabic = new Arabic();
            public readonly Chinese_Simplified chinese_Simplified = new Chinese_Simplified();
            public readonly Chinese_Traditional chinese_Traditional = new Chinese_Traditional();
            public readonly Chinese_Traditional__Hong_Kong chinese_Traditional__Hong_Kong = new Chinese_Traditional__Hong_Kong();
            public readonly Czech czech = new Czech();
            public readonly Danish danish = new Danish();
            public readonly Dutch dutch = new Dutch();
            public readonly Finnish finnish = new Finnish();
            public readonly French french = new French();
            public readonly German german = new German();
            public readonly Greek greek = new Greek();
            public readonly Hebrew hebrew = new Hebrew();
            public readonly Hindi hindi = new Hindi();
            public readonly Indonesian indonesian = new Indonesian();
            public readonly Italian italian = new Italian();
            public readonly Japanese__Kanji japanese__Kanji = new Japanese__Kanji();
            public readonly Japanese__Hiragana japanese__Hiragana = new Japanese__Hiragana();
            public readonly Korean korean = new Korean();
            public readonly Malaysian malaysian = new Malaysian();
            public readonly Norwegian norwegian = new Norwegian();
            public readonly Polish polish = new Polish();
            public readonly Portuguese__Brazil portuguese__Brazil = new Portuguese__Brazil();
            public readonly Portuguese__Portugal portuguese__Portugal = new Portuguese__Portugal();
            public readonly Russian russian = new Russian();
            public readonly Spanish__Latin_America spanish__Latin_America = new Spanish__Latin_America();
            public readonly Spanish__Spain spanish__Spain = new Spanish__Spain();
            public readonly Swedish swedish = new Swedish();
            public readonly Thai thai = new Thai();
            public readonly Turkish turkish = new Turkish();
            public readonly Ukranian ukranian = new Ukranian();
            public readonly Vietnamese vietnamese = new Vietnamese();
            public int number;

            /// <summary>Every language in id order.</summary>
            public IEnumerable<Language_> All()
            {
                // The type test drops fields that are not languages, such as number. The order is
                // the one in which Id_Tree.Fields returns the fields.
                foreach (var f in Id_Tree.Fields(typeof(Type)))
                    if (f.GetValue(this) is Language_ l) yield return l;
            }

            public abstract class Language_
            {
                /// <summary>
                /// Zero until the start-up numbering sets it; before that a lookup by id cannot
                /// tell the languages apart.
                /// </summary>
                public int id;
                /// <summary>
                /// Spelled like the class name in each subclass. Since the settings store this
                /// string, a changed spelling would no longer match a setting saved before.
                /// </summary>
                public string data_Name;

                protected Language_(string Data_Name) { data_Name = Data_Name; }
            }

            public sealed class English : Language_ { public English() : base("English") { } }
            public sealed class Arabic : Language_ { public Arabic() : base("Arabic") { } }
            public sealed class Chinese_Simplified : Language_ { public Chinese_Simplified() : base("Chinese_Simplified") { } }
            public sealed class Chinese_Traditional : Language_ { public Chinese_Traditional() : base("Chinese_Traditional") { } }
            public sealed class Chinese_Traditional__Hong_Kong : Language_ { public Chinese_Traditional__Hong_Kong() : base("Chinese_Traditional__Hong_Kong") { } }
            public sealed class Czech : Language_ { public Czech() : base("Czech") { } }
            public sealed class Danish : Language_ { public Danish() : base("Danish") { } }
            public sealed class Dutch : Language_ { public Dutch() : base("Dutch") { } }
            public sealed class Finnish : Language_ { public Finnish() : base("Finnish") { } }
            public sealed class French : Language_ { public French() : base("French") { } }
            public sealed class German : Language_ { public German() : base("German") { } }
            public sealed class Greek : Language_ { public Greek() : base("Greek") { } }
            public sealed class Hebrew : Language_ { public Hebrew() : base("Hebrew") { } }
            public sealed class Hindi : Language_ { public Hindi() : base("Hindi") { } }
            public sealed class Indonesian : Language_ { public Indonesian() : base("Indonesian") { } }
            public sealed class Italian : Language_ { public Italian() : base("Italian") { } }
            public sealed class Japanese__Kanji : Language_ { public Japanese__Kanji() : base("Japanese__Kanji") { } }
            public sealed class Japanese__Hiragana : Language_ { public Japanese__Hiragana() : base("Japanese__Hiragana") { } }
            public sealed class Korean : Language_ { public Korean() : base("Korean") { } }
            public sealed class Malaysian : Language_ { public Malaysian() : base("Malaysian") { } }
            public sealed class Norwegian : Language_ { public Norwegian() : base("Norwegian") { } }
            public sealed class Polish : Language_ { public Polish() : base("Polish") { } }
            public sealed class Portuguese__Brazil : Language_ { public Portuguese__Brazil() : base("Portuguese__Brazil") { } }
            public sealed class Portuguese__Portugal : Language_ { public Portuguese__Portugal() : base("Portuguese__Portugal") { } }
            public sealed class Russian : Language_ { public Russian() : base("Russian") { } }
            public sealed class Spanish__Latin_America : Language_ { public Spanish__Latin_America() : base("Spanish__Latin_America") { } }
            public sealed class Spanish__Spain : Language_ { public Spanish__Spain() : base("Spanish__Spain") { } }
            public sealed class Swedish : Language_ { public Swedish() : base("Swedish") { } }
            public sealed class Thai : Language_ { public Thai() : base("Thai") { } }
            public sealed class Turkish : Language_ { public Turkish() : base("Turkish") { } }
            public sealed class Ukranian : Language_ { public Ukranian() : base("Ukranian") { } }
            public sealed class Vietnamese : Language_ { public Vietnamese() : base("Vietnamese") { } }
        }

        public sealed class Database
        {
            public readonly string path = "Common/Database__Language";
            /// <summary>
            /// Handed to _Database.Read. The row numbers in text.types count the rows that Read
            /// returns, not the lines of the table file.
            /// </summary>
            public readonly int head_Line = 2;
            public readonly Column column = new Column();

            public sealed class Column
            {
                /// <summary>
                /// Index of the cell that marks a group: a row whose cell here equals
                /// MyBehaviour.str_Hash starts the next group. A row too short to have this cell
                /// counts as an ordinary row.
                /// </summary>
                public int type;
                public readonly int[] name = new int[2];
                /// <summary>
                /// Index of the column for language id 0; the others follow in id order. If this
                /// were 3, language id 2 would be read from column 5.
                /// </summary>
                public int content;
            }
        }

        public sealed partial class Text
        {
            /// <summary>
            /// Start row of each group in the table, by group id. Order__Type only sizes it and Set
            /// fills it in. A group the table lacks keeps its former value, so an entry is valid
            /// only for groups found in the current load.
            /// </summary>
            public int[] types;
            public readonly Type type = new Type();
            public readonly Id id = new Id();
        }

        public sealed class Font_Type
        {
            public int setting;
            public int bitmap;
            public int dynamic;
        }

        /// <summary>
        /// Language tags in the BCP 47 style, apart from the names in Type. The lists do not match
        /// one to one: serbian has a code but no language in Type, the two Japanese languages have
        /// one code between them, and Hong Kong Chinese has none of its own.
        /// </summary>
        public sealed class Code
        {
            public readonly string arabic = "ar";
            public readonly string chinese_Simplified = "zh-Hans";
            public readonly string chinese_Traditional = "zh-Hant";
            public readonly string czech = "cs";
            public readonly string danish = "da";
            public readonly string dutch = "nl";
            public readonly string english = "en";
            public readonly string finnish = "fi";
            public readonly string french = "fr";
            public readonly string german = "de";
            public readonly string greek = "el";
            public readonly string hebrew = "he";
            public readonly string hindi = "hi";
            public readonly string indonesian = "id";
            public readonly string italian = "it";
            public readonly string japanese = "ja";
            public readonly string korean = "ko";
            public readonly string malaysian = "ms";
            public readonly string norwegian = "nb";
            public readonly string polish = "pl";
            public readonly string portuguese_Brazil = "pt-BR";
            public readonly string portuguese_Portugal = "pt-PT";
            public readonly string russian = "ru";
            public readonly string serbian = "sr";
            /// <summary>
            /// 419 is the UN area number for Latin America and the Caribbean; Spain takes the plain
            /// es.
            /// </summary>
            public readonly string spanish_Latin_America = "es-419";
            public readonly string spanish_Spain = "es";
            public readonly string swedish = "sv";
            public readonly string thai = "th";
            public readonly string turkish = "tr";
            public readonly string ukranian = "uk";
            public readonly string vietnamese = "vi";
        }

        /// <summary>
        /// Numbers the text groups from 0 and makes one slot per group in <see cref="texts"/> and
        /// <see cref="Text.types"/>.
        /// </summary>
        public static void Order__Type()
        {
            // Starts at -1 because count comes back as the last id given, which the increment
            // below turns into a number of groups. Five groups get ids 0 to 4, count returns as 4
            // and the arrays get 5 slots.
            int count = -1;
            MyBehaviour.Orders(ref count, text.type);
            count++;
            text.types = new int[count];
            // Makes the outer array only. A repeated call drops the loaded texts, so Order__Id and
            // Set have to follow again.
            texts = new string[count][];
        }

        /// <summary>
        /// Numbers the texts of every group from 0 and gives each group its text array, all texts empty.
        /// Groups must be numbered first.
        /// </summary>
        public static void Order__Id()
        {
            // The holders must come in group id order, since the index g decides which slot of
            // texts a group's array goes into.
            object[] holders = text.Holders();
            var others = new HashSet<object>(holders, ReferenceEqualityComparer.Instance);
            for (int g = 0; g < holders.Length; g++)
            {
                // While group g is numbered, others holds the holders of the other groups but not
                // its own, which tells Id_Tree.Order what to leave out. Adding it back afterwards
                // keeps it out of the next group's numbering.
                others.Remove(holders[g]);
                // Counting restarts for each group, so a text id means something only together
                // with its group. Three texts get 0, 1 and 2 and an array of 3; a group without
                // texts gets an empty array.
                int count = -1;
                Id_Tree.Order(ref count, holders[g], others);
                others.Add(holders[g]);
                count++;
                var group = new string[count];
                for (int i = 0; i < count; i++) group[i] = "";
                // A holder beyond the group count of Order__Type still gets its texts numbered,
                // but no array.
                if (g < texts.Length) texts[g] = group;
            }
        }

        /// <summary>
        /// Fills every group's texts with the column of <paramref name="Language"/>; a cell that column leaves empty
        /// takes the English one. A table that is missing keeps the current texts; a group the table lacks, or a row
        /// it lacks, reads as empty.
        /// </summary>
        public static void Set(int Language)
        {
            // Tests only for Order__Type. Order__Id must have run as well, because the loop below
            // takes the length of each group's array.
            if (texts == null || text.types == null)
            {
                Log.Error("Language texts asked for before the text groups were numbered.");
                return;
            }
            _Database.Read(ref db, database.path, database.head_Line, _Database._split.txt);
            try
            {
                // Without this stop, no cell would be found below and every caption would be
                // overwritten with an empty string.
                if (db.Length == 0)
                {
                    Log.Error("Language table has no rows; the texts stay as they were.");
                    return;
                }
                int groups = text.types.Length;
                int marker = database.column.type;
                int found = -1;
                // First pass: find the start rows. Groups are matched by order alone, the first
                // marker belonging to group 0, so the table must list its groups in id order.
                // Markers beyond the known groups are counted for the warning but not stored.
                for (int r = 0; r < db.Length; r++)
                {
                    string[] row = db[r];
                    if (marker >= row.Length || row[marker] != MyBehaviour.str_Hash) continue;
                    found++;
                    if (found < groups) text.types[found] = r;
                }
                // found is the index of the last marker, so 12 markers leave it at 11. A mismatch
                // is only reported; the groups that were found are still loaded.
                if (found + 1 != groups)
                    Log.Warning("Language table has " + (found + 1) + " groups where " + groups + " are expected.");
                int column = Language + database.column.content;
                // A text the chosen language leaves empty shows in English rather than as a blank caption.
                int english = type.english.id + database.column.content;
                bool shortRows = false;
                for (int g = 0; g < groups && g < texts.Length; g++)
                {
                    string[] group = texts[g];
                    for (int k = 0; k < group.Length; k++)
                    {
                        // The marker row itself holds text 0, and text k lies k rows below it. In
                        // a group that starts at row 40, text 3 comes from row 43, so the rows
                        // must follow the text ids without gaps.
                        int r = text.types[g] + k;
                        string cell = "";
                        // The tests build on each other from left to right: g <= found rules out a
                        // start row left from an earlier load, then the row must exist, then the
                        // column within that row, as rows may differ in length. A cell that exists
                        // but is empty does not set shortRows.
                        if (g <= found && r < db.Length && column >= 0 && column < db[r].Length) cell = db[r][column];
                        else shortRows = true;
                        // The bounds are tested again because cell is also empty when the group or
                        // row is missing.
                        if (cell.Length == 0 && g <= found && r < db.Length && english >= 0 && english < db[r].Length) cell = db[r][english];
                        group[k] = cell;
                    }
                }
                if (shortRows) Log.Warning("Language table lacks texts for language " + Language + "; those texts are empty.");
            }
            finally
            {
                db = null;
            }
        }

        /// <summary>The settings name of a language id; Simplified Chinese for an id no language has.</summary>
        public static string Id__To__Data_Name(int Id)
        {
            // The fallback is set first and replaced only on a match, so an unknown id still gives
            // a name the settings can store. Before the ids are numbered, any id but 0 ends up
            // here.
            string name = type.chinese_Simplified.data_Name;
            foreach (var l in type.All())
            {
                if (l.id == Id) { name = l.data_Name; break; }
            }
            return name;
        }
    }
}
