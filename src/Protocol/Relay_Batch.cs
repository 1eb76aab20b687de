using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Protocol
{
    /// <summary>One call of a batch: where it goes, its method, and where its addressee and data lie in the batch text.</summary>
    public struct Relay_Call
    {
        public int target, method;
        /// <summary>A value that a newer call of the same method from the same sender replaces (a position, a state).</summary>
        public bool latest;
        public int to_Start, to_Length, data_Start, data_Length;

        public string To(string Text) => to_Length == 0 ? "" : Text.Substring(to_Start, to_Length);
        public string Data(string Text) => data_Length == 0 ? "" : Text.Substring(data_Start, data_Length);

        /// <summary>Whether it is a call to one player, named Name in its batch's Text.</summary>
        public bool Names(string Text, string Name) =>
            target == Relay.To_One && to_Length == Name.Length && string.CompareOrdinal(Text, to_Start, Name, 0, to_Length) == 0;
    }

    /// <summary>
    /// A frame's calls of one device as one text, in the order they were made: each call is its target digit, 'v'
    /// for a value that a newer one replaces or '-' for any other call, the method id, the lengths of the addressee
    /// and the data (in UTF-16 units), a colon, then the addressee and the data themselves, e.g. "0v53,0,6:1203.5".
    /// The relay passes a batch on as it came to the devices it is for, and a receiver reads the calls in order.
    /// </summary>
    public sealed class Relay_Batch
    {
        readonly StringBuilder text = new StringBuilder(256);
        long bytes;

        public int Count { get; private set; }
        /// <summary>The batch's size so far, as it travels (escaped UTF-8).</summary>
        public long Bytes => bytes;

        /// <summary>
        /// The size a call adds to a batch as it travels (its header at most, its addressee and data, escaped), so a
        /// batch within <see cref="Relay.Max_Batch_Bytes"/> fits one hub message.
        /// </summary>
        public static long Size(string To, string Data) => header_Bytes + Relay.Json_Bytes(To) + Relay.Json_Bytes(Data);

        const int header_Bytes = 40;

        /// <summary>Whether a call of that size still fits beside what is gathered (an empty batch takes any call the relay allows).</summary>
        public bool Fits(long Size) => Count == 0 || bytes + Size <= Relay.Max_Batch_Bytes;

        public void Add(int Target, string To, int Method, string Data, bool Latest, long Size)
        {
            To ??= "";
            Data ??= "";
            Header(text, Target, Latest, Method, To.Length, Data.Length).Append(To).Append(Data);
            bytes += Size;
            Count++;
        }

        static StringBuilder Header(StringBuilder B, int Target, bool Latest, int Method, int To_Length, int Data_Length) =>
            B.Append((char)('0' + Target)).Append(Latest ? 'v' : '-').Append(CultureInfo.InvariantCulture, $"{Method}").Append(',').Append(To_Length).Append(',').Append(Data_Length).Append(':');

        /// <summary>The gathered text, and the batch starts again empty.</summary>
        public string Take()
        {
            string t = text.ToString();
            text.Clear();
            bytes = 0;
            Count = 0;
            return t;
        }

        /// <summary>Reads every call of a batch text into Calls (cleared first); false, and no calls, for a text that is not one.</summary>
        public static bool Read(string Text, List<Relay_Call> Calls) => Text == null ? Fail(Calls) : Read(Text.AsSpan(), Calls);

        /// <summary>The same, from a batch's bytes where each is one character (plain ASCII as it came off the wire).</summary>
        public static bool Read(ReadOnlySpan<byte> Text, List<Relay_Call> Calls) => Read<byte>(Text, Calls);

        static bool Read<T>(ReadOnlySpan<T> Text, List<Relay_Call> Calls) where T : unmanaged, IBinaryInteger<T>
        {
            Calls.Clear();
            int at = 0, n = Text.Length;
            while (at < n)
            {
                var c = new Relay_Call { target = int.CreateTruncating(Text[at]) - '0' };
                if (c.target < Relay.To_Others || c.target > Relay.To_One || at + 1 >= n) return Fail(Calls);
                int kind = int.CreateTruncating(Text[at + 1]);
                if (kind != 'v' && kind != '-') return Fail(Calls);
                c.latest = kind == 'v';
                at += 2;
                if (!Number(Text, ref at, ',', true, out c.method) || !Number(Text, ref at, ',', false, out c.to_Length)
                    || !Number(Text, ref at, ':', false, out c.data_Length)) return Fail(Calls);
                if ((long)c.to_Length + c.data_Length > n - at) return Fail(Calls);
                c.to_Start = at;
                c.data_Start = at + c.to_Length;
                at = c.data_Start + c.data_Length;
                Calls.Add(c);
            }
            return true;
        }

        static bool Fail(List<Relay_Call> Calls)
        {
            Calls.Clear();
            return false;
        }

        /// <summary>A decimal number up to the separator (a sign allowed only where Signed), the position past the separator.</summary>
        static bool Number<T>(ReadOnlySpan<T> Text, ref int At, char Separator, bool Signed, out int Value) where T : unmanaged, IBinaryInteger<T>
        {
            Value = 0;
            bool negative = false;
            int start = At;
            if (Signed && At < Text.Length && int.CreateTruncating(Text[At]) == '-') { negative = true; At++; }
            long v = 0;
            int digits = 0;
            int d;
            while (At < Text.Length && (d = int.CreateTruncating(Text[At]) - '0') >= 0 && d <= 9)
            {
                v = v * 10 + d;
                if (v > int.MaxValue || ++digits > 10) return false;
                At++;
            }
            if (digits == 0 || At >= Text.Length || int.CreateTruncating(Text[At]) != Separator) { At = start; return false; }
            At++;
            Value = (int)(negative ? -v : v);
            return true;
        }

        /// <summary>Writes the calls of Text chosen by Keep into a new batch text (for a device that gets only some of them).</summary>
        public static string Subset(string Text, List<Relay_Call> Calls, Func<int, bool> Keep, StringBuilder Into)
        {
            Into.Clear();
            for (int i = 0; i < Calls.Count; i++)
            {
                if (!Keep(i)) continue;
                var c = Calls[i];
                Header(Into, c.target, c.latest, c.method, c.to_Length, c.data_Length).Append(Text, c.to_Start, c.to_Length + c.data_Length);
            }
            return Into.ToString();
        }
    }
}
