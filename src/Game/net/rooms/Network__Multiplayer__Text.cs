using System;
using System.Globalization;
using System.Text;
using Engine;

namespace Zuno.Net
{
    /// <summary>
    /// The text forms of room messages: fields joined by '¦', ints in decimal, floats as their general form of seven
    /// digits with "." whatever the device's language, flags "1" or "0". One writer builds a message's data and one
    /// reader takes it apart; the reader refuses what a sender of this game never writes (a number that does not
    /// parse, a float that is not finite, too few fields), so a receiver drops the message instead of guessing.
    /// </summary>
    public sealed class Network__Multiplayer__Text
    {
        static readonly CultureInfo invariant = CultureInfo.InvariantCulture;
        const char partition = '¦';

        // ---- writing ----

        readonly StringBuilder sb = new StringBuilder(256);
        bool empty = true;

        /// <summary>Starts a new data text.</summary>
        public Network__Multiplayer__Text Begin()
        {
            sb.Clear();
            empty = true;
            return this;
        }

        void Gap()
        {
            if (!empty) sb.Append(partition);
            empty = false;
        }

        public Network__Multiplayer__Text Int(int Value)
        {
            Gap();
            sb.Append(invariant, $"{Value}");
            return this;
        }

        public Network__Multiplayer__Text Float(float Value)
        {
            Gap();
            Float_To(sb, Value);
            return this;
        }

        public Network__Multiplayer__Text Flag(bool Value)
        {
            Gap();
            sb.Append(Value ? '1' : '0');
            return this;
        }

        /// <summary>A name or a free text; the separator never travels inside a field, so it is taken out.</summary>
        public Network__Multiplayer__Text Text(string Value)
        {
            Gap();
            if (string.IsNullOrEmpty(Value)) return this;
            if (Value.IndexOf(partition) < 0) sb.Append(Value);
            else foreach (char c in Value) if (c != partition) sb.Append(c);
            return this;
        }

        /// <summary>A point: its x and its y as two float fields.</summary>
        public Network__Multiplayer__Text Point(Vector2 Value) => Float(Value.x).Float(Value.y);

        public string End() => sb.ToString();

        /// <summary>The float form: a not-finite value (never sent by a healthy game) travels as 0.</summary>
        public static string Float_Text(float Value) => float.IsFinite(Value) ? Value.ToString("G7", invariant) : "0";

        static void Float_To(StringBuilder B, float Value)
        {
            Span<char> buffer = stackalloc char[24];
            if (float.IsFinite(Value) && Value.TryFormat(buffer, out int n, "G7", invariant)) B.Append(buffer.Slice(0, n));
            else B.Append('0');
        }

        public static string Int_Text(int Value) => Value.ToString(invariant);
    }

    /// <summary>The reader of the room texts: splits one data text into fields and reads each in its form.</summary>
    public sealed class Network__Multiplayer__Text__Reader
    {
        static readonly CultureInfo invariant = CultureInfo.InvariantCulture;
        const char partition = '¦';

        string data = "";
        int[] starts = new int[16], lengths = new int[16];
        /// <summary>How many fields the last text held.</summary>
        public int count;
        /// <summary>Set when a field could not be read in its form; a receiver that sees it drops the message.</summary>
        public bool bad;
        /// <summary>What was wrong with the message, for its one log line.</summary>
        public string problem = "";

        /// <summary>Splits a data text at every '¦', empty fields kept; false (and <see cref="bad"/>) with fewer than Fields fields.</summary>
        public bool Read(string Data, int Fields)
        {
            data = Data ?? "";
            count = 0;
            bad = false;
            problem = "";
            int start = 0;
            for (int i = 0; i <= data.Length; i++)
            {
                if (i < data.Length && data[i] != partition) continue;
                if (count == starts.Length)
                {
                    Array.Resize(ref starts, count * 2);
                    Array.Resize(ref lengths, count * 2);
                }
                starts[count] = start;
                lengths[count] = i - start;
                count++;
                start = i + 1;
            }
            if (count < Fields) Fail("it has " + count + " fields where " + Fields + " are needed");
            return !bad;
        }

        void Fail(string Problem)
        {
            if (bad) return;
            bad = true;
            problem = Problem;
        }

        ReadOnlySpan<char> Span(int I) => I < count ? data.AsSpan(starts[I], lengths[I]) : ReadOnlySpan<char>.Empty;

        public int Int(int I)
        {
            if (Int_Parse(Span(I), out int v)) return v;
            Fail("field " + (I + 1) + " is no whole number");
            return 0;
        }

        /// <summary>
        /// A whole number as this game writes it: ASCII digits, "-" before them for a negative one. Also with the minus
        /// that a computer set to another language wrote before numbers were written alike everywhere, so its child is
        /// not cut off: U+200E and "-" (Hebrew, Urdu), U+061C and "-" (Arabic), U+200E and U+2212 (Persian), or U+2212
        /// alone (Swedish, Finnish). Nothing else is taken: no plus, no spaces, no other marks or digits.
        /// </summary>
        static bool Int_Parse(ReadOnlySpan<char> S, out int Value)
        {
            Value = 0;
            int minus = Minus_Length(S);
            // The digits alone, read without a sign of their own; int.MinValue's need the room of a long.
            if (!long.TryParse(S.Slice(minus), NumberStyles.None, invariant, out long v)) return false;
            if (minus > 0) v = -v;
            if (v < int.MinValue || v > int.MaxValue) return false;
            Value = (int)v;
            return true;
        }

        // How many characters of S make one of the minus forms above; 0 when it begins with none.
        static int Minus_Length(ReadOnlySpan<char> S)
        {
            if (S.Length == 0) return 0;
            if (S[0] == '-' || S[0] == '\u2212') return 1;
            if (S.Length < 2) return 0;
            if (S[0] == '\u200E' && (S[1] == '-' || S[1] == '\u2212')) return 2;
            return S[0] == '\u061C' && S[1] == '-' ? 2 : 0;
        }

        public float Float(int I)
        {
            if (float.TryParse(Span(I), NumberStyles.Float, invariant, out float v) && float.IsFinite(v)) return v;
            Fail("field " + (I + 1) + " is no finite number");
            return 0f;
        }

        /// <summary>True only for the exact text "1"; a flag that is neither "1" nor "0" makes the message bad.</summary>
        public bool Flag(int I)
        {
            var s = Span(I);
            if (s.Length == 1 && (s[0] == '1' || s[0] == '0')) return s[0] == '1';
            Fail("field " + (I + 1) + " is no flag");
            return false;
        }

        public string Text(int I) => I < count ? data.Substring(starts[I], lengths[I]) : "";

        /// <summary>The field equals a text, compared without making a copy.</summary>
        public bool Is(int I, string Value) => Value != null && Span(I).SequenceEqual(Value.AsSpan());

        public Vector2 Point(int I) => new Vector2(Float(I), Float(I + 1));

        /// <summary>The whole text as one int, for the one-field messages.</summary>
        public static bool Int_Of(string Data, out int Value) => Int_Parse(Data.AsSpan(), out Value);

        /// <summary>The whole text as one finite float.</summary>
        public static bool Float_Of(string Data, out float Value)
        {
            if (float.TryParse(Data, NumberStyles.Float, invariant, out Value) && float.IsFinite(Value)) return true;
            Value = 0f;
            return false;
        }
    }
}
