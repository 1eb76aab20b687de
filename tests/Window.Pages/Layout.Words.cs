using System.Collections.Generic;
using System.Text;
using Engine;
using Zuno.Core;

namespace Window.Pages
{
    /// <summary>
    /// The words of the buttons a child sees together, on one page, or one step apart, on the page a tap led from and
    /// the one it led to: read on the walk's pages in English, then looked up in the language table. Two buttons that
    /// say different things in English say different things in every language, or a child taps the one for the other
    /// (German's shop and its load were both "LADEN"). Each clash is a "probe: clash" line.
    /// </summary>
    public sealed partial class Layout
    {
        // The captions of the buttons on the screen when the walk last tapped, and those left by the last tap that
        // changed them.
        List<string[]> before_Tap, led_From;
        // Each pair of different English captions seen together or one step apart, with where it was seen first.
        readonly Dictionary<(string, string), string> seen_Pairs = new Dictionary<(string, string), string>();
        // The last page measured and its buttons: a tap from it names it; one from a screen not measured does not.
        string led_From_Page, last_Page;
        List<string[]> last_Captions;

        static bool In_English => Global.setting.language == _Language.type.english.id;

        protected override void Tapping()
        {
            if (In_English) before_Tap = Captions_Now();
        }

        protected override void Tapped()
        {
            if (!In_English || before_Tap == null) return;
            if (!Same(before_Tap, Captions_Now()))
            {
                led_From = before_Tap;
                led_From_Page = last_Captions != null && Same(before_Tap, last_Captions) ? last_Page : null;
            }
            before_Tap = null;
        }

        static bool Same(List<string[]> A, List<string[]> B)
        {
            if (A.Count != B.Count) return false;
            for (int i = 0; i < A.Count; i++)
                if (string.Join("\n", A[i]) != string.Join("\n", B[i])) return false;
            return true;
        }

        readonly List<Label> caption_Labels = new List<Label>();

        // Every shown button of the menu, a dialog and the panel being measured, by its captions.
        List<string[]> Captions_Now()
        {
            var by_Button = new Dictionary<BoxCollider, List<string>>();
            var order = new List<BoxCollider>();
            foreach (var root in new[] { menu.root, mag.ui.message.root, measured_Root })
            {
                if (root == null || !root.activeInHierarchy) continue;
                caption_Labels.Clear();
                root.GetComponentsInChildren(caption_Labels, false);
                foreach (var l in caption_Labels)
                {
                    if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                    var b = Button_Of(l);
                    if (b == null) continue;
                    if (!by_Button.TryGetValue(b, out var list)) { by_Button[b] = list = new List<string>(); order.Add(b); }
                    string t = Plain_Caption(l.text);
                    if (!list.Contains(t)) list.Add(t);
                }
            }
            var all = new List<string[]>();
            foreach (var b in order) all.Add(by_Button[b].ToArray());
            return all;
        }

        // The button a label is drawn on: the nearest object above it that takes taps, but for a page's board and the
        // areas that only pass touches on, which hold texts that are no button's.
        BoxCollider Button_Of(Label L)
        {
            for (var o = L.gameObject.Parent; o != null; o = o.Parent)
            {
                var c = o.GetComponent<BoxCollider>();
                if (c == null || !c.enabled) continue;
                if (c == menu.board_Collider || o.Name == "Touch" || o.Name == "Drag") return null;
                return c;
            }
            return null;
        }

        static readonly StringBuilder plain_Caption = new StringBuilder();

        // A caption as a child reads it: one line, its spaces single, in capitals.
        static string Plain_Caption(string Text)
        {
            plain_Caption.Clear();
            bool space = false;
            foreach (char ch in Text.Trim())
            {
                if (char.IsWhiteSpace(ch)) { space = true; continue; }
                if (space && plain_Caption.Length > 0) plain_Caption.Append(' ');
                space = false;
                plain_Caption.Append(ch);
            }
            return plain_Caption.ToString().ToUpperInvariant();
        }

        // The pairs of a page measured in English: its buttons among themselves and with those of the page it was
        // tapped open from.
        void Words_Seen(string Page)
        {
            if (!In_English) return;
            var now = Captions_Now();
            for (int i = 0; i < now.Count; i++)
            {
                for (int j = i + 1; j < now.Count; j++) Pairs(now[i], now[j], Page);
                if (led_From == null) continue;
                foreach (var before in led_From) Pairs(before, now[i], (led_From_Page ?? "the screen before") + " > " + Page);
            }
            last_Page = Page;
            last_Captions = now;
        }

        void Pairs(string[] A, string[] B, string Where)
        {
            foreach (var a in A)
                foreach (var b in B)
                {
                    if (a == b) continue;
                    var key = string.CompareOrdinal(a, b) < 0 ? (a, b) : (b, a);
                    seen_Pairs.TryAdd(key, Where);
                }
        }

        /// <summary>
        /// Every pair seen, in every language of the table: the texts whose English is the one caption against those
        /// whose English is the other. A caption the table does not hold (a name, a count) is no word of the game's.
        /// </summary>
        void Words_Check()
        {
            var table = Assets.ReadText("DataBase/Common/Database__Language");
            if (table == null) { Check(false, "the language table is there to look the buttons' words up in"); return; }
            var lines = table.Split('\n');
            var head = lines.Length > 1 ? lines[1].TrimEnd('\r').Split('\t') : System.Array.Empty<string>();
            int english = System.Array.IndexOf(head, "English");
            // English caption -> per language column, the texts it is given there.
            var words = new Dictionary<string, Dictionary<int, HashSet<string>>>();
            for (int r = 2; r < lines.Length && english >= 0; r++)
            {
                var cells = lines[r].TrimEnd('\r').Split('\t');
                if (cells.Length != head.Length) continue;
                string e = Plain_Caption(Table_Text(cells[english]));
                if (e.Length == 0) continue;
                if (!words.TryGetValue(e, out var by)) words[e] = by = new Dictionary<int, HashSet<string>>();
                for (int k = english; k < cells.Length; k++)
                {
                    if (!by.TryGetValue(k, out var set)) by[k] = set = new HashSet<string>();
                    set.Add(Plain_Caption(Table_Text(cells[k].Length > 0 ? cells[k] : cells[english])));
                }
            }
            int pairs = 0, clashes = 0;
            foreach (var ((a, b), where) in seen_Pairs)
            {
                if (!words.TryGetValue(a, out var wa) || !words.TryGetValue(b, out var wb)) continue;
                pairs++;
                for (int k = english + 1; k < head.Length; k++)
                    foreach (var t in wa[k])
                    {
                        if (!wb[k].Contains(t)) continue;
                        clashes++;
                        Log.Info("probe: clash " + head[k] + ": \"" + a + "\" and \"" + b + "\" (" + where + ") both read \"" + t + "\"");
                    }
            }
            Log.Info("probe: words " + pairs + " pairs of buttons' words in " + (head.Length - english - 1) + " languages, " + clashes + " clashes");
        }

        // A table's text as the page shows it: its line breaks and the commas kept as ";" in the table.
        static string Table_Text(string Cell) =>
            Cell.Replace("\\n", " ", System.StringComparison.Ordinal).Replace(';', ',');
    }
}
