/*
 * Switches the running game between languages and compares the bound page fields with the language
 * table or with known words. Most tests enter play and call Language(); the start-up test instead
 * stores the setting and boots, because its captions are bound before the pages. Two tests swap
 * the static _Database.read_Text delegate to alter the table on its way in, and must put it back
 * afterwards. Snapshot and Append flatten text records into one string, so that a second binding
 * can be compared with the first.
 */
using System.Text;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.UI
{
    /// <summary>The page texts bound from the language tables: the reading direction, the clean-ups, the shared and renamed ids.</summary>
    public class LanguageBindingTests : UiFixture
    {
        [Fact]
        public void English_to_arabic_mirrors_the_hud_once_arabic_to_hebrew_not_again_and_back_mirrors_it_back()
        {
            Play();
            var gp = ui.gameplay;
            // A local function, so each call reads the button's present position; its sign tells
            // which side the HUD is laid out on.
            float Storage_X() => gp.storage.button_Root.transform.localPosition.x;
            Assert.Equal(1, Global.layout.direction);
            Assert.True(Storage_X() < 0f);
            Language(_Language.type.arabic.id);
            Assert.Equal(-1, Global.layout.direction);
            Assert.True(Storage_X() > 0f);
            // Kept to show below that Hebrew changed the words even though it laid nothing out.
            string arabic = ui.message.common.texts.yes;
            // A layout run again would put a moved button back; the same direction lays nothing out.
            MyBehaviour.PosSetX(gp.storage.button_Root, 99f);
            Language(_Language.type.hebrew.id);
            Assert.Equal(-1, Global.layout.direction);
            Assert.Equal(99f, Storage_X());
            Assert.NotEqual(arabic, ui.message.common.texts.yes);
            Language(_Language.type.german.id);
            Assert.Equal(1, Global.layout.direction);
            // The 99 set by hand is positive, so a negative x here can come only from a new layout
            // run, not from a position left over.
            Assert.True(Storage_X() < 0f);
            // German must bring its own word; the English one would mean the fallback was used.
            Assert.NotEqual("YES", ui.message.common.texts.yes);
        }

        [Fact]
        public void Binding_the_same_language_twice_changes_no_field()
        {
            Play();
            Language(_Language.type.french.id);
            // Taken before the second binding, so that a clean-up applied twice to the same text
            // would show as a difference.
            string before = Snapshot();
            // A position no layout would give: if it survives Setup, the layout was not run again.
            MyBehaviour.PosSetX(ui.gameplay.storage.button_Root, 99f);
            ui.language.Setup(true);
            Assert.Equal(before, Snapshot());
            Assert.Equal(99f, ui.gameplay.storage.button_Root.transform.localPosition.x);
        }

        // Every text of a few records, joined, to compare whole records at once.
        string Snapshot()
        {
            var sb = new StringBuilder();
            // The records are walked field by field, while game_Name is a plain string and is
            // added as it is by Append's first branch.
            foreach (var rec in new object[] { mag.tutorial._text, ui._candys, ui._disconnect._text, ui.menu.world.worlds, mag.account, Global.game_Name })
                Append(sb, rec);
            return sb.ToString();
        }

        /// <summary>
        /// Walks public fields by reflection. Strings are written as name=text|, and nested classes
        /// declared inside a Zuno type are entered in turn. Arrays, engine components and classes
        /// not nested in another are passed over, so a text held there is not compared. A null
        /// string leaves no trace, while an empty one gives "name=|", so the two stay
        /// distinguishable. The walk keeps no list of visited objects and relies on the nested
        /// records forming a tree.
        /// </summary>
        static void Append(StringBuilder Sb, object O)
        {
            if (O is string s) { Sb.Append(s).Append('|'); return; }
            foreach (var f in O.GetType().GetFields())
            {
                var v = f.GetValue(O);
                if (v is string t) Sb.Append(f.Name).Append('=').Append(t).Append('|');
                else if (v != null && f.FieldType.IsNested && f.FieldType.DeclaringType != null && !f.FieldType.IsArray && f.FieldType.IsClass
                    && (f.FieldType.Namespace ?? "").StartsWith("Zuno.", System.StringComparison.Ordinal) && !typeof(Engine.Component).IsAssignableFrom(f.FieldType)) Append(Sb, v);
            }
        }

        [Fact]
        public void Clean_ups_touch_only_their_listed_fields()
        {
            Play();
            // The delegate is static and outlives this test, so it is saved here and restored in
            // the finally block even when binding throws; otherwise later tests would read the
            // patched table.
            var saved = _Database.read_Text;
            try
            {
                _Database.read_Text = p => p == "DataBase/Common/Database__Language" ? Patched(saved(p)) : saved(p);
                // The switch has to happen inside the try, while the patched reader is in place,
                // because binding reads the table through it.
                Language(_Language.type.english.id);
            }
            finally { _Database.read_Text = saved; }
            var t = mag.tutorial._text;
            // The cell held "A; B": its semicolon becomes a comma here, while the "A;B" given to
            // the next field comes through as written.
            Assert.Equal("A, B", t.praise);
            Assert.Equal("A;B", t.then);
            // Both contact cells held a backslash followed by n. In the content it becomes a real
            // line break; in the title the two characters stay.
            Assert.Equal("TWO\nLINES", ui.menu.contact._text.content);
            Assert.Equal("TWO\\nLINES", ui.menu.contact._text.title);
            Assert.Equal("A, B", ui.menu.message.text);
        }

        // The English column with test texts in a few cells, found by their id column.
        static string Patched(string Table)
        {
            // Rows are parted by line breaks and cells by tabs, with the id in column 2 and
            // English in column 3. Joining with the same separators leaves the other rows as they
            // were.
            var rows = Table.Split('\n');
            for (int r = 0; r < rows.Length; r++)
            {
                var c = rows[r].Split('\t');
                // A shorter row has no English cell to write to, and reading its id could run past
                // its end.
                if (c.Length < 4) continue;
                // The doubled backslash puts the two characters \ and n in the cell; a real line
                // break would split the table row in two. Null marks an id to be left alone.
                string text = c[2] switch
                {
                    "tutorial.praise" => "A; B",
                    "tutorial.then" => "A;B",
                    "menu._contact.text" => "TWO\\nLINES",
                    "menu._contact.title" => "TWO\\nLINES",
                    "menu._message.text" => "A; B",
                    _ => null,
                };
                if (text == null) continue;
                c[3] = text;
                rows[r] = string.Join("\t", c);
            }
            return string.Join("\n", rows);
        }

        [Fact]
        public void Shared_and_renamed_ids_bind_as_listed()
        {
            Play();
            Language(_Language.type.spanish__Spain.id);
            var id = _Language.text.id;
            // Reads the loaded table by group and id, so expected texts come from the table itself
            // and the test needs no change when a translation is reworded.
            string T(int Group, int Id) => _Language.texts[Group][Id];
            var type = _Language.text.type;
            var mail = mag.network.my_Account._edit_Email._text.upload;
            // Two fields share one table text: a failed upload takes the title of the address
            // already used, and the next line ties both to that entry.
            Assert.Equal(mail.used.title, mail.fail.title);
            Assert.Equal(T(type.network.account.edit_Email, id.network.account.edit_Email.upload.used.title), mail.fail.title);
            // From here each field's name differs from its table id or sits under another group,
            // so a binding made by matching names would miss it.
            Assert.Equal(T(type.gp_Message, id.gp_Message.candy_Receive), ui.gameplay.message._text.give_You);
            Assert.Equal(T(type._menu.shop, id.menu._shop.unlock_Equip), ui.menu.main._shop.button._text.unlock_Dressing);
            Assert.Equal(T(type._menu._world._new, id.menu._world.__new.confirm.progress), ui.menu.world._new.messages.prepareing);
            Assert.Equal(T(type._menu.tutorial, id.menu._tutorial.confirm.progress), ui.menu.main._tutorial.messages.confirmed);
            Assert.Equal(T(type.network.single.world_Cloud.share.select, id.network.single.menu._world_Cloud._share.select.title), mag.network.share._text.title);
            Assert.Equal(T(type.network.single._multiplayer.beside.join, id.network.single.menu._multiplayer._beside._join.data_Transfer),
                mag.network.single.multiplayer.join._message.data_Transfer);
            Assert.Equal(T(type.network.account.sign_Up, id.network.account.sign_Up.repeat_Password), mag.network.sign_Up._password._text.repeat.input_Field);
            Assert.Equal(T(type.network.account.login, id.network.account.login.bottom_Button_2), mag.network.login._password._text.bottom_Button);
            Assert.Equal(T(type.menu, id.menu.title), ui.menu.main._main._text.title);
            Assert.Equal(T(type.main, id.main.game_Name), Global.game_Name);
        }

        [Fact]
        public void A_text_the_language_leaves_empty_shows_in_english()
        {
            Play();
            var saved = _Database.read_Text;
            try
            {
                _Database.read_Text = p => p == "DataBase/Common/Database__Language" ? Emptied(saved(p)) : saved(p);
                Language(_Language.type.german.id);
            }
            finally { _Database.read_Text = saved; }
            // German normally has another word here, so "YES" proves that the emptied cell was
            // filled from English rather than shown blank.
            Assert.Equal("YES", ui.message.common.texts.yes);
        }

        // The German column of the message box's yes emptied.
        static string Emptied(string Table)
        {
            var rows = Table.Split('\n');
            // Language columns start at 3 and follow in order of language id.
            int german = 3 + _Language.type.german.id;
            for (int r = 0; r < rows.Length; r++)
            {
                var c = rows[r].Split('\t');
                // The length check comes first, so a row that ends before the German column is
                // skipped rather than read past its end. The cell is emptied, not removed, which
                // keeps later languages in their columns.
                if (c.Length > german && c[2] == "message.yes") { c[german] = ""; rows[r] = string.Join("\t", c); }
            }
            return string.Join("\n", rows);
        }

        [Fact]
        public void The_start_up_captions_are_bound_on_their_own_before_the_pages()
        {
            // Stored before the boot, because the start-up captions are bound from the saved
            // language as the game comes up.
            SettingsStore_Language("German");
            main = To_Main();
            // One frame is enough for these captions; waiting for play would no longer show that
            // they come before the pages.
            Host.Frames(1);
            Assert.Equal(_Language.texts[_Language.text.type.init_Gameplay][_Language.text.id.init_Gameplay.resolution], mag.init._text.resolution);
        }

        /// <summary>
        /// The setting holds the language's name, not its numeric id.
        /// </summary>
        static void SettingsStore_Language(string Name) => Engine.SettingsStore.SetString("Setting_Language_Name", Name);
    }
}
