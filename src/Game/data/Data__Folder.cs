using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;

namespace Zuno.Data
{
    /// <summary>
    /// World folders are never rewritten in place. A new content for folder N is built aside in "N.new", its
    /// world-size file last; only then is N renamed to "N.old" and "N.new" to N. The old slot is then thrown
    /// away; the old live world is kept as "0.previous". Whatever step a crash stops, the start-up puts the
    /// folders back to the old or the new state, so a slot never shows half a copy and the live world is
    /// never lost.
    /// </summary>
    public static class Data__Folder
    {
        public static readonly string aside = ".new";
        public static readonly string old = ".old";
        public static readonly string previous = ".previous";
        public static readonly string review = ".review";
        /// <summary>"0.own": the player's own live world, kept whole while folder 0 holds a room's world.</summary>
        public static readonly string own = ".own";

        public static string Folder(string World, int Id) => World + "/" + Id.As_Data();
        public static string Aside(string World, int Id) => Folder(World, Id) + aside;
        public static string Old(string World, int Id) => Folder(World, Id) + old;
        public static string Previous(string World) => Folder(World, 0) + previous;
        /// <summary>Where slot N's world waits while a review of the tutorial saves its own into N.</summary>
        public static string Review(string World, int Id) => Folder(World, Id) + review;
        public static string Own(string World) => Folder(World, 0) + own;

        /// <summary>
        /// Beside a world's files, "Tutorial.txt" says the world was made for the guided first play and the play is not
        /// done: it is no world of the child's yet. Only the folder itself carries it (a copy into a slot does not).
        /// </summary>
        public static readonly string tutorial = "Tutorial.txt";
        public static bool Term__Tutorial(string Folder_) => Data__File.Exists(Folder_ + "/" + tutorial);

        /// <summary>A folder holds a whole world once its world-size file is in it.</summary>
        public static bool Term__Complete(string Folder_, string World_Size_File) => Data__File.Exists(Folder_ + "/" + World_Size_File);

        /// <summary>An empty "N.new" to build into; a stale one from an earlier attempt goes first.</summary>
        public static bool Begin(string World, int Id)
        {
            string a = Aside(World, Id);
            if (!Data__File.Directory_Delete(a)) return false;
            return Data__File.Directory_Create(a);
        }

        /// <summary>
        /// Puts the finished "N.new" in place of N; the old N is left as "N.old" for <see cref="Tidy"/>.
        /// Refused (nothing changed) when the new folder is not complete.
        /// </summary>
        public static bool Commit(string World, int Id, string World_Size_File)
        {
            string a = Aside(World, Id), f = Folder(World, Id), o = Old(World, Id);
            if (!Term__Complete(a, World_Size_File))
            {
                Log.Error("The new content of " + f + " is not complete; the folder is left as it was");
                return false;
            }
            // An old folder left by an earlier tidy that never ended goes before it can be confused with this one.
            if (!Tidy(World, Id)) return false;
            if (Data__File.Directory_Exists(f) && !Data__File.Directory_Move(f, o)) return false;
            if (Data__File.Directory_Move(a, f)) return true;
            // Put the old one back so the folder is not left missing.
            if (Data__File.Directory_Exists(o)) Data__File.Directory_Move(o, f);
            return false;
        }

        /// <summary>Takes folder N out of use as "N.old" (a slot being deleted, or the live world before a new one).</summary>
        public static bool Retire(string World, int Id)
        {
            string f = Folder(World, Id);
            if (!Data__File.Directory_Exists(f)) return true;
            if (!Tidy(World, Id)) return false;
            return Data__File.Directory_Move(f, Old(World, Id));
        }

        /// <summary>The folder whose files <see cref="Tidy"/> would delete, or null: "N.old", or for the live world the "0.previous" it replaces.</summary>
        public static string Tidy__Target(string World, int Id)
        {
            string o = Old(World, Id);
            if (!Data__File.Directory_Exists(o)) return null;
            if (Id != 0) return o;
            string p = Previous(World);
            return Data__File.Directory_Exists(p) ? p : null;
        }

        /// <summary>Ends a replacement: a slot's "N.old" is deleted; the live world's "0.old" becomes "0.previous".</summary>
        public static bool Tidy(string World, int Id)
        {
            string o = Old(World, Id);
            if (!Data__File.Directory_Exists(o)) return true;
            if (Id != 0) return Data__File.Directory_Delete(o);
            string p = Previous(World);
            if (!Data__File.Directory_Delete(p)) return false;
            return Data__File.Directory_Move(o, p);
        }

        /// <summary>
        /// Finishes or undoes every replacement that a crash left half done. A complete "N.new" whose N had
        /// already become "N.old" goes in place; any other "N.new" was never finished and goes; then every
        /// "N.old" is tidied away. Returns how many folders it had to put right.
        /// </summary>
        public static int Recover(string World, string World_Size_File)
        {
            if (!Data__File.Directory_Exists(World)) return 0;
            var names = new List<string>();
            Data__File.Directories(World, names);
            int fixes = 0;
            for (int i = 0; i < names.Count; i++)
            {
                string n = names[i];
                if (!n.EndsWith(aside, System.StringComparison.Ordinal) || !Term__Id(n.Substring(0, n.Length - aside.Length), out int id)) continue;
                fixes++;
                string a = Aside(World, id), f = Folder(World, id);
                bool finish = Term__Complete(a, World_Size_File) && !Data__File.Directory_Exists(f) && Data__File.Directory_Exists(Old(World, id));
                if (finish && Data__File.Directory_Move(a, f))
                    Log.Warning("The replacement of " + f + " was cut short; it was finished at start-up");
                else
                {
                    Data__File.Directory_Delete(a);
                    Log.Warning("An unfinished new content of " + f + " was thrown away at start-up; the folder keeps what it held");
                }
            }
            for (int i = 0; i < names.Count; i++)
            {
                string n = names[i];
                if (!n.EndsWith(old, System.StringComparison.Ordinal) || !Term__Id(n.Substring(0, n.Length - old.Length), out int id)) continue;
                fixes++;
                if (Tidy(World, id))
                    Log.Warning("A replaced " + (id == 0 ? "live world was kept as " + Previous(World) : "slot folder " + Old(World, id) + " was deleted") + " at start-up");
            }
            return fixes;
        }

        /// <summary>
        /// Deletes what writes cut short left in a folder: their ".tmp" files, which no reader takes and no later write
        /// would remove. Returns how many went.
        /// </summary>
        public static int Temp__Clear(string Folder_)
        {
            var names = new List<string>();
            if (!Data__File.Files(Folder_, names)) return 0;
            int n = 0;
            for (int i = 0; i < names.Count; i++)
            {
                if (!names[i].EndsWith(Data__File.tmp, System.StringComparison.Ordinal)) continue;
                if (Data__File.Delete(Folder_ + "/" + names[i])) n++;
            }
            if (n > 0) Log.Warning(n.As_Data() + " unfinished temporary file(s) in " + Folder_ + " were removed");
            return n;
        }

        // A folder name that is a slot id: plain decimal, no sign, no leading zero.
        public static bool Term__Id(string Name, out int Id)
        {
            Id = -1;
            if (string.IsNullOrEmpty(Name) || Name.Length > 9) return false;
            if (Name.Length > 1 && Name[0] == '0') return false;
            for (int i = 0; i < Name.Length; i++) if (Name[i] < '0' || Name[i] > '9') return false;
            Id = int.Parse(Name, CultureInfo.InvariantCulture);
            return true;
        }

        /// <summary>
        /// Deletes a folder over several frames: a budget of files each call, then the folder itself.
        /// The owner keeps one and starts it on the folder it wants gone.
        /// </summary>
        public sealed class Sweep
        {
            public string folder;
            public readonly List<string> files = new List<string>();
            public int index;
            public bool is_Failed;

            public void Start(string Folder_)
            {
                folder = Folder_;
                index = 0;
                is_Failed = false;
                files.Clear();
                if (Folder_ != null) Data__File.Files(Folder_, files);
            }

            /// <summary>Up to Budget files; true once the folder is gone (or failed: see <see cref="is_Failed"/>).</summary>
            public bool Step(int Budget)
            {
                if (folder == null) return true;
                for (int n = 0; n < Budget && index < files.Count; n++, index++)
                {
                    string p = folder + "/" + files[index];
                    if (!Data__File.Exists(p)) continue;
                    if (!Data__File.Delete(p)) return Fail();
                }
                if (index < files.Count) return false;
                if (!Data__File.Directory_Delete(folder)) return Fail();
                folder = null;
                files.Clear();
                return true;
            }

            bool Fail()
            {
                is_Failed = true;
                folder = null;
                files.Clear();
                return true;
            }
        }
    }
}
