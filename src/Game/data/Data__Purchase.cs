using System.Collections.Generic;
using System.IO;
using System.Text;
using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// What makes a purchase with candy whole or nothing when the game stops in its middle. The unlock markers it will
    /// write are listed first, in the journal beside the unlock folders; then the candy and a settings key naming the
    /// journal go into one write of the settings; then the markers; then the journal and the key go. At the next start a
    /// key still there means the candy was spent, and the unlock step writes the markers its journal lists; a journal
    /// no key names was never paid for, and goes. Each is said in the log.
    /// </summary>
    public static class Data__Purchase
    {
        const string header = "zunozuno-purchase ";

        /// <summary>The journal: its first line the header and the purchase's token, then a marker a line, below the unlock folder.</summary>
        public static string Journal => _Path.local.unlock + "/Purchase.txt";

        static string Key => Global._data_Name.purchase;

        /// <summary>
        /// Pays for a purchase whose markers are listed: the journal first, then the candy (spent by Spend, which leaves it
        /// in the settings unwritten) with the key in one write of the settings. False when that write failed: the markers must not be written then, or the items would outlive
        /// the candy at the next start (a later write of the settings lands both, and the next start finishes it).
        /// </summary>
        public static bool Pay(List<string> Markers, int Price, System.Action<int> Spend)
        {
            string token = Journal__Write(Markers);
            if (token != null) SettingsStore.SetString(Key, token, false);
            else Log.Warning("A purchase's list of items could not be written; it goes on without one, so a stop before its items are written may lose them");
            Spend?.Invoke(Price);
            if (SettingsStore.Save()) return true;
            Log.Warning("A purchase's candy could not be written, so its items are not written either: they are the player's for this run, and for good only once the settings are written");
            return false;
        }

        /// <summary>Every marker of the purchase is written (none failed): the journal goes, then its key.</summary>
        public static void End(int Failed)
        {
            if (!SettingsStore.HasKey(Key)) return;
            if (Failed > 0)
            {
                Log.Warning("A purchase's items could not all be written (" + Failed.As_Data()
                    + " failed); they are the player's for this run, and the next start writes them");
                return;
            }
            // The journal first: a stop between the two leaves a key with no journal, whose items are all written.
            if (File.Exists(Journal) && !MyBehaviour.File_Delete(Journal)) return;
            SettingsStore.DeleteKey(Key);
        }

        // Writes the journal under a new token; the token, or null when it could not be written.
        static string Journal__Write(List<string> Markers)
        {
            string root = _Path.local.unlock + "/";
            string token = System.Guid.NewGuid().ToString("N");
            var b = new StringBuilder(header).Append(token).Append('\n');
            foreach (string m in Markers)
                if (m.StartsWith(root, System.StringComparison.Ordinal)) b.Append(m, root.Length, m.Length - root.Length).Append('\n');
            return Storage.WriteAtomic(Journal, new UTF8Encoding(false).GetBytes(b.ToString())) ? token : null;
        }

        /// <summary>
        /// The markers of the purchase the settings name as paid and not finished, or null when there is none. At the
        /// start a journal no key names is removed (it was never paid for), and a key whose journal is gone or is another
        /// purchase's is dropped; each is said. A line of the journal that is no marker's place is left out.
        /// </summary>
        public static List<string> Pending(bool At_Start)
        {
            bool paid = SettingsStore.HasKey(Key), listed = File.Exists(Journal);
            if (!paid)
            {
                if (listed && At_Start && MyBehaviour.File_Delete(Journal))
                    Log.Warning("A purchase the game stopped in before its candy was written was never paid; its list " + Journal + " is removed and none of its items is unlocked");
                return null;
            }
            string text = listed ? MyBehaviour.File_Read_Text(Journal) : "";
            string[] lines = text.Split('\n');
            if (lines[0].TrimEnd('\r') != header + SettingsStore.GetString(Key))
            {
                if (!At_Start) return null;
                Log.Warning(listed ? "The purchase the settings name as unfinished is not the one " + Journal + " lists; both are dropped and the items are as their markers say"
                    : "A purchase the settings name as unfinished has no list of its items; the items are as their markers say");
                if (listed) MyBehaviour.File_Delete(Journal);
                SettingsStore.DeleteKey(Key);
                return null;
            }
            var markers = new List<string>();
            int odd = 0;
            for (int i = 1; i < lines.Length; i++)
            {
                string rel = lines[i].TrimEnd('\r');
                if (rel.Length == 0) continue;
                if (Term__Marker(rel)) markers.Add(_Path.local.unlock + "/" + rel);
                else odd++;
            }
            if (odd > 0) Log.Warning(Journal + ": " + odd.As_Data() + " line(s) name no place of an unlock marker; they are left out");
            return markers;
        }

        // A marker's place below the unlock folder, as the journal writes it: "Tile/NAME.txt" or "Dressing/KIND/NAME.txt".
        static bool Term__Marker(string Rel)
        {
            if (!Rel.EndsWith(".txt", System.StringComparison.Ordinal) || Rel.IndexOf('\\') >= 0 || Rel.Contains("..")) return false;
            string[] parts = Rel.Split('/');
            if (parts.Length < 2 || parts.Length > 3) return false;
            foreach (string p in parts) if (p.Length == 0) return false;
            return Storage.IsInside(_Path.local.unlock + "/" + Rel);
        }
    }
}
