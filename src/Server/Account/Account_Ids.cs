using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Zuno.Server
{
    /// <summary>
    /// Account ids that cannot pass for one another: stored in Unicode's composed form (NFC) as typed, unique by
    /// their key (compatibility form with full case folding), no new one taken whose confusable skeleton, of the id
    /// folded or as typed, is a taken id's (<see cref="Unicode_Forms"/>), and free of the characters that hide or
    /// reorder text.
    /// </summary>
    public static class Account_Ids
    {
        /// <summary>The id as it is stored and looked up: its composed form; null when it is not valid text.</summary>
        public static string Normal(string Id)
        {
            if (Id == null) return null;
            try { return Id.Normalize(NormalizationForm.FormC); }
            catch (ArgumentException) { return null; }
        }

        static string Visible(string Id, bool Spaces = false)
        {
            var b = new StringBuilder(Id.Length);
            for (int i = 0; i < Id.Length;)
            {
                // A lone surrogate is skipped with the hidden characters.
                if (Rune.DecodeFromUtf16(Id.AsSpan(i), out var r, out int used) == System.Buffers.OperationStatus.Done && (!Hidden(r) || Spaces && r.Value == ' ')) b.Append(Id, i, used);
                i += used;
            }
            return b.ToString();
        }

        /// <summary>
        /// The key two ids that look alike by width or case share: compatibility form with full case folding,
        /// without the hidden characters that older ids may still hold.
        /// </summary>
        public static string Key(string Id)
        {
            string v = Visible(Id ?? "");
            return Unicode_Forms.Folded(v) ?? v;
        }

        /// <summary>
        /// The confusable skeleton of the id: two ids of one skeleton look alike (Cyrillic "а" for Latin "a"). Its letters
        /// are taken bare of the accents and dots that combine with them ("ạ" and "a", "İ" and "I").
        /// </summary>
        public static string Skeleton(string Id)
        {
            string v = Visible(Id ?? "");
            return Bare(Unicode_Forms.Skeleton(v) ?? Key(v));
        }

        /// <summary>
        /// The confusable skeleton of the id as typed, before case folding: two ids of one look alike too (a capital I
        /// for an l). A Cyrillic palochka is the l it looks like here, where Unicode's table takes it for an i.
        /// </summary>
        public static string Skeleton_As_Typed(string Id)
        {
            string v = Visible(Id ?? "").Replace(palochka, 'l');
            return Bare(Unicode_Forms.Skeleton_As_Typed(v) ?? Key(v));
        }

        /// <summary>The small palochka, a stroke as tall as an l.</summary>
        const char palochka = '\u04CF';

        /// <summary>
        /// The text without the marks that combine with the letters of any script (accents, dots, rings above and below:
        /// the combining diacritical blocks); the marks of one script's own, which make other letters, are kept.
        /// </summary>
        static string Bare(string Text)
        {
            string d;
            try { d = Text.Normalize(NormalizationForm.FormD); }
            catch (ArgumentException) { return Text; }
            var b = new StringBuilder(d.Length);
            foreach (char c in d)
                if (!(c >= '\u0300' && c <= '\u036F' || c >= '\u1AB0' && c <= '\u1AFF' || c >= '\u1DC0' && c <= '\u1DFF' || c >= '\u20D0' && c <= '\u20FF' || c >= '\uFE20' && c <= '\uFE2F'))
                    b.Append(c);
            return b.ToString();
        }

        /// <summary>Characters that show nothing, reorder or break the text, or mean nothing agreed: never in an id.</summary>
        static bool Hidden(Rune R)
        {
            switch (Rune.GetUnicodeCategory(R))
            {
                case UnicodeCategory.Control:
                case UnicodeCategory.Format:
                case UnicodeCategory.SpaceSeparator:
                case UnicodeCategory.LineSeparator:
                case UnicodeCategory.ParagraphSeparator:
                case UnicodeCategory.PrivateUse:
                case UnicodeCategory.Surrogate:
                    return true;
            }
            // What invalid UTF-8 becomes on its way in.
            return R.Value == Account_Text.record || R.Value == Account_Text.field || R.Value == 0xFFFD;
        }

        /// <summary>A name cleaned as ids are: without hidden characters, lone surrogates or what invalid UTF-8 became (its plain spaces kept).</summary>
        public static string Cleaned(string Text) => Visible(Text ?? "", true);

        /// <summary>An id sign-up takes: 6 to 20 characters in composed form, none hidden, no lone surrogate, no separator of the replies.</summary>
        public static bool Term__Id(string Id)
        {
            if (string.IsNullOrEmpty(Id) || Id.Length < 6 || Id.Length > 20 || Normal(Id) != Id) return false;
            for (int i = 0; i < Id.Length;)
            {
                if (Rune.DecodeFromUtf16(Id.AsSpan(i), out var r, out int used) != System.Buffers.OperationStatus.Done || Hidden(r)) return false;
                i += used;
            }
            return true;
        }

        /// <summary>
        /// At start: gives every account its key (a second account of the same key, from before keys were kept, gets
        /// one of its own so both go on working) and its skeletons, makes keys unique, and reports ids that look alike
        /// (by key or by either skeleton) or hold hidden characters. Nothing is deleted.
        /// </summary>
        public static void Start(Account_Store Store, ILogger Log)
        {
            if (!Unicode_Forms.Available)
                Log?.LogWarning("No ICU was found: ids that look alike are told apart by case and width only, not by Unicode's confusables.");
            var rows = Store.Run(t =>
            {
                var rows = t.Rows("SELECT id, id_key, id_skeleton, id_skeleton_typed FROM users ORDER BY date_register, id");
                foreach (var r in rows)
                {
                    if (r[2].Length == 0) t.Exec("UPDATE users SET id_skeleton = @s WHERE id = @id", ("s", r[2] = Skeleton(r[0])), ("id", r[0]));
                    if (r[3].Length == 0) t.Exec("UPDATE users SET id_skeleton_typed = @s WHERE id = @id", ("s", r[3] = Skeleton_As_Typed(r[0])), ("id", r[0]));
                }
                var taken = new HashSet<string>(StringComparer.Ordinal);
                foreach (var r in rows) if (r[1].Length > 0) taken.Add(r[1]);
                foreach (var r in rows)
                {
                    if (r[1].Length > 0) continue;
                    string k = Key(r[0]);
                    // A line break is never part of an id, so this key is nobody else's.
                    string own = taken.Contains(k) ? k + "\n" + r[0] : k;
                    taken.Add(own);
                    t.Exec("UPDATE users SET id_key = @k WHERE id = @id", ("k", own), ("id", r[0]));
                }
                t.Exec("CREATE UNIQUE INDEX IF NOT EXISTS users_id_key ON users (id_key)");
                return rows;
            });
            var alike = new List<string>();
            var hidden = new List<string>();
            foreach (var ids in Alike(rows))
                if (ids.Count > 1) alike.Add(string.Join(" = ", ids.ConvertAll(Shown)));
            foreach (var r in rows) if (Has_Hidden(r[0])) hidden.Add(Shown(r[0]));
            if (alike.Count > 0)
                Log?.LogWarning("Accounts whose ids look alike (kept, each logs in by its own id; of one key the first registered holds it; no new one like them is taken): {Ids}", string.Join("; ", alike));
            if (hidden.Count > 0)
                Log?.LogWarning("Accounts whose ids hold hidden characters (kept; shown escaped): {Ids}", string.Join("; ", hidden));
        }

        /// <summary>
        /// The ids of the rows (id, key, skeleton, skeleton as typed) in groups that look alike: two are in one group
        /// when they share a key (as worked out now, before a second of one key got its own) or either skeleton, or
        /// are both alike to a third. Each group and the groups keep the rows' order.
        /// </summary>
        static List<List<string>> Alike(List<string[]> Rows)
        {
            var group = new int[Rows.Count];
            int Root(int i) { while (group[i] != i) i = group[i] = group[group[i]]; return i; }
            var first = new Dictionary<string, int>(StringComparer.Ordinal);
            for (int i = 0; i < Rows.Count; i++)
            {
                group[i] = i;
                // The three forms apart, so one form's text never meets another's.
                foreach (var form in new[] { "k" + Key(Rows[i][0]), "s" + Rows[i][2], "t" + Rows[i][3] })
                {
                    if (!first.TryGetValue(form, out int j)) { first[form] = i; continue; }
                    int a = Root(i), b = Root(j);
                    if (a != b) group[Math.Max(a, b)] = Math.Min(a, b);
                }
            }
            var by_Root = new Dictionary<int, List<string>>();
            var groups = new List<List<string>>();
            for (int i = 0; i < Rows.Count; i++)
            {
                int r = Root(i);
                if (!by_Root.TryGetValue(r, out var ids)) groups.Add(by_Root[r] = ids = new List<string>());
                ids.Add(Rows[i][0]);
            }
            return groups;
        }

        static bool Has_Hidden(string Id)
        {
            foreach (var r in Id.EnumerateRunes()) if (Hidden(r)) return true;
            return false;
        }

        /// <summary>
        /// An id as a log line may show it: hidden characters (controls, format characters such as direction marks and
        /// overrides, zero widths and the byte order mark, spaces) written as \uHHHH escapes, or \UHHHHHHHH past the
        /// first plane, so none reorders the line and each escape reads one way.
        /// </summary>
        public static string Shown(string Id)
        {
            var b = new StringBuilder(Id.Length);
            foreach (var r in Id.EnumerateRunes())
            {
                if (!Hidden(r) && r.Value != '\\') b.Append(r.ToString());
                else if (r.IsBmp) b.Append("\\u").Append(r.Value.ToString("X4", CultureInfo.InvariantCulture));
                else b.Append("\\U").Append(r.Value.ToString("X8", CultureInfo.InvariantCulture));
            }
            return b.ToString();
        }
    }
}
