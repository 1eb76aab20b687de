using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;

namespace Zuno.Core
{
    // Building and taking apart the game's texts. Numbers are read and written the same way on every device;
    // a malformed text gives false or 0, never an exception.
    public partial class MyBehaviour
    {
        static readonly CultureInfo invariant = CultureInfo.InvariantCulture;

        public static void String_Add(ref string Text, string Str, int Step)
        {
            Text = Step >= 1 ? Text + Str + str_Underline + Step.ToString(invariant) : Text + Str;
        }

        public static void Strings_Add(string[] Texts, string Str, int Start, int End)
        {
            int end = End_(Texts.Length, End);
            for (int i = Start; i < end && i < Texts.Length; i++) Texts[i] += Str;
        }

        public static void Stringss_Add(string[][] Texts, string Str)
        {
            for (int r = 0; r < Texts.Length; r++) for (int i = 0; i < Texts[r].Length; i++) Texts[r][i] += Str;
        }

        /// <summary>Appends the value filled on the left with Str to Length_Max characters; a longer value is cut to its first characters.</summary>
        public static void String_Add_Length(ref string Text, int Value, int Length_Max, string Str)
        {
            string d = Value.ToString(invariant);
            if (d.Length < Length_Max)
            {
                var sb = new StringBuilder(Text);
                for (int i = d.Length; i < Length_Max; i++) sb.Append(Str);
                Text = sb.Append(d).ToString();
            }
            else if (d.Length == Length_Max) Text += d;
            else Text += d.Substring(0, Math.Max(0, Length_Max));
        }

        public static void String_Add_Direction_Parse(ref string Text, int Value, string Str)
        {
            int code = Value == middle ? direction_Middle : Value == right ? direction_Right : direction_Left;
            String_Add_Length(ref Text, code, _StrLength.direction, Str);
        }

        public static void String_Add_Bool_Parse(ref string Text, bool Bool, string Str)
        {
            String_Add_Length(ref Text, Bool ? true_int : false_int, _StrLength._bool, Str);
        }

        public static void String_Crop(ref string Text, int Length)
        {
            if (Text.Length > Length) Text = Text.Substring(Math.Max(0, Length));
        }

        /// <summary>
        /// The text's first Length characters as the relay counts them (UTF-16 units), cut back to its last whole letter
        /// as a reader sees it: an emoji, its skin tone or a letter's marks are never left in halves.
        /// </summary>
        public static string String_Cut_Whole(string Text, int Length)
        {
            if (Text == null || Text.Length <= Length) return Text;
            int end = 0;
            while (end < Text.Length)
            {
                int next = end + StringInfo.GetNextTextElementLength(Text, end);
                if (next > Length) break;
                end = next;
            }
            return Text.Substring(0, end);
        }

        public static void String_Replace(ref string Text, string Text_1, string Text_2) { Text = Text.Replace(Text_1, Text_2); }

        /// <summary>Tables write line breaks as a backslash and n.</summary>
        public static void String_Replace_Newline(ref string Text) { Text = Text.Replace("\\n", str_Newline); }

        /// <summary>
        /// The one cleaning of a text a player types or a peer sends, before it is kept, sent or shown: without the
        /// channel's separators "¤" and "¦", without any character that breaks a list or hides text (control characters
        /// such as line feed, tab, NUL and escape, line and paragraph separators, direction marks and overrides,
        /// zero-width characters, the byte-order mark, half of a character written with two), without the marks piled
        /// on a letter past the few real words need (<see cref="Protocol.Marks"/>, said once in the log), and without
        /// spaces when is_Spacebar. A text with nothing to take out comes back as it was. A password (is_Secret) keeps
        /// its marks, so one made before they were capped still matches, and is never quoted in the log.
        /// </summary>
        public static string String_Special_Character_Remove(string Text, bool is_Spacebar, bool is_Secret = false)
        {
            if (string.IsNullOrEmpty(Text)) return Text;
            StringBuilder sb = null;
            for (int i = 0; i < Text.Length; i++)
            {
                int width = char.IsHighSurrogate(Text[i]) && i + 1 < Text.Length && char.IsLowSurrogate(Text[i + 1]) ? 2 : 1;
                bool drop = Term__Character__Hidden(Text, i) || (is_Spacebar && Text[i] == ' ');
                if (drop && sb == null) sb = new StringBuilder(Text, 0, i, Text.Length);
                if (!drop && sb != null) sb.Append(Text, i, width);
                i += width - 1;
            }
            string kept = sb == null ? Text : sb.ToString();
            return is_Secret ? kept : String_Marks_Few(kept);
        }

        // The texts piles of marks were cut from lately: a text taken or shown again and again is told of once.
        static readonly HashSet<string> marks_Told = new HashSet<string>(System.StringComparer.Ordinal);

        /// <summary>A person's text with no letter carrying more marks than real words need; what is cut is told in the log.</summary>
        public static string String_Marks_Few(string Text)
        {
            string few = Protocol.Marks.Few(Text, out int dropped);
            if (dropped == 0 || marks_Told.Contains(Text)) return few;
            if (marks_Told.Count >= 32) marks_Told.Clear();
            marks_Told.Add(Text);
            Log.Warning("A text carried more marks on one letter than " + Protocol.Marks.Most + ": " + dropped + " were dropped (" + Log.Quote(few, 24) + ").");
            return few;
        }

        /// <summary>The character at Index is one a shown or listed text never keeps (see <see cref="String_Special_Character_Remove"/>).</summary>
        public static bool Term__Character__Hidden(string Text, int Index)
        {
            char c = Text[Index];
            if (c == chr_Star || c == chr_Partition) return true;
            switch (CharUnicodeInfo.GetUnicodeCategory(Text, Index))
            {
                case UnicodeCategory.Control:
                case UnicodeCategory.Format:
                case UnicodeCategory.LineSeparator:
                case UnicodeCategory.ParagraphSeparator:
                case UnicodeCategory.Surrogate:
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>A text of one line for people to read: cleaned, runs of spaces made one, no space at either end.</summary>
        public static string String_Sentence_Clean(string Text)
        {
            string t = String_Special_Character_Remove(Text ?? "", false);
            var sb = new StringBuilder(t.Length);
            foreach (char c in t)
            {
                if (c == ' ' && (sb.Length == 0 || sb[sb.Length - 1] == ' ')) continue;
                sb.Append(c);
            }
            if (sb.Length > 0 && sb[sb.Length - 1] == ' ') sb.Length--;
            return sb.ToString();
        }

        public static string String_Merge(string[] Items, string Partition) => Items == null ? "" : string.Join(Partition, Items);
        public static string String_Merge(List<string> Items, string Partition) => Items == null ? "" : string.Join(Partition, Items);

        public static string[] String_Resolve(string Text, char Char) => (Text ?? "").Split(Char);
        public static List<string> String_Resolve__List(string Text, char Char) => new List<string>(String_Resolve(Text, Char));

        public static bool Term_String_In_List(List<string> List, string Text)
        {
            for (int i = 0; i < List.Count; i++) if (string.Equals(List[i], Text, StringComparison.Ordinal)) return true;
            return false;
        }

        public static bool Is_Equal_Length(string Value_1, int Length, string Value_2) =>
            Value_1 != null && Value_2 != null && Length >= 0 && Value_1.Length >= Length
            && Value_2.Length == Length && string.CompareOrdinal(Value_1, 0, Value_2, 0, Length) == 0;

        public static string Bool__To__String(bool Bool) => Bool ? "1" : "0";
        public static bool String__To__Bool(string Text) => Text == "1";

        public static int String__To__Int(string Text) => int.TryParse(Text, NumberStyles.Integer, invariant, out int v) ? v : 0;

        public static float String__To__Float(string Text) => Float_Parse(Text, out float v) ? v : 0f;

        // Overflow and the words for infinity and not-a-number are no numbers here.
        static bool Float_Parse(string Text, out float Value)
        {
            if (float.TryParse(Text, NumberStyles.Float, invariant, out Value) && float.IsFinite(Value)) return true;
            Value = 0f;
            return false;
        }

        public static bool Term_Int_Parse(ref int Get, string Data)
        {
            bool ok = int.TryParse(Data, NumberStyles.Integer, invariant, out int v);
            Get = ok ? v : 0;
            return ok;
        }

        /// <summary>Reads a fixed-width int from the front; the field is removed unless it is the whole text.</summary>
        public static bool Term_Int_Parse_Length(ref int Get, ref string Data, int Length)
        {
            if (Data == null || Length < 0 || Data.Length < Length) return false;
            if (!int.TryParse(Data.AsSpan(0, Length), NumberStyles.Integer, invariant, out int v))
            {
                Get = 0;
                return false;
            }
            Get = v;
            String_Crop(ref Data, Length);
            return true;
        }

        public static bool Term_String_Get_Length(ref string Get, ref string Data, int Length)
        {
            if (Data == null || Length < 0 || Data.Length < Length) return false;
            Get = Data.Substring(0, Length);
            String_Crop(ref Data, Length);
            return true;
        }

        public static bool Term_Direction_Parse(ref int Direction, ref string Read)
        {
            int code = 0;
            if (!Term_Int_Parse_Length(ref code, ref Read, _StrLength.direction)) return false;
            int d = code == direction_Middle ? middle : code == direction_Right ? right : left;
            Set(ref Direction, d);
            return true;
        }

        public static bool Term_Bool_Parse(ref bool Bool, ref string Read)
        {
            int code = 0;
            if (!Term_Int_Parse_Length(ref code, ref Read, _StrLength._bool)) return false;
            if (code == off) Bool = false;
            else if (code == on) Bool = true;
            return true;
        }

        public static Color ColorNew(float A, float B, float C) => new Color(A / 255f, B / 255f, C / 255f, 1f);
        public static int Color_To_Int(float Component) => (int)(Component * 255f);
        public static float Color_To_Float(int Component) => Component / 255f;
    }
}
