using Engine;
using Protocol;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// The boot step that turns the unlock markers back into unlock flags: every tile and dressing item with a candy
    /// price has a small text file under the unlock folders, "1" once bought and "0" until then. The step makes the
    /// folders, then reads the tiles and the thirteen dressing catalogues in a fixed order, 500 items a frame, a
    /// catalogue change ending the frame, and moves the boot on when the last catalogue is read. It only ever
    /// clears flags, and only of priced items whose marker holds "0" or is missing. A purchase the game stopped
    /// in after its candy was written is finished here: its items' markers are written as each is read
    /// (<see cref="Data__Purchase"/>). Before a folder's first item is read, what writes cut short left in it is read
    /// back (a purchase mark beside a marker that locks its item) or cleared.
    /// </summary>
    public sealed class Init__Data_Unlock : MyBehaviour
    {
        public Initialization init;
        public int step;
        public readonly _Step _step = new _Step();
        public int progress;
        public readonly _Progress _progress = new _Progress();
        public readonly _Text_Step _text_Step = new _Text_Step();

        /// <summary>The catalogues in reading order; numbered at the first frame.</summary>
        public sealed class _Step
        {
            public int init;
            public int tile;
            public readonly Dressing dressing = new Dressing();

            public sealed class Dressing
            {
                public int face, head, hat, body, foot, handheld;
                public readonly _Color _color = new _Color();

                public sealed class _Color { public int head, body, hair, eyeball, eyelid, nose, mouth; }
            }
        }

        public sealed class _Progress
        {
            public int length;
            public int per_Frame = 500;
        }

        /// <summary>The loading percentage: one report per tile frame and per catalogue change, out of <see cref="max"/>.</summary>
        public sealed class _Text_Step
        {
            public int step = 1;
            public int max;
            public int max_Standard = 12;
        }

        /// <summary>The text a marker holds for a bought item.</summary>
        public static readonly string marker_Bought = on.As_Data();

        // "0" as the file holds it, after the byte-order mark. It is not forced to the disk, which would cost 500 disk
        // flushes in a frame on a first start: a power cut right after may cost an item's lock, never a purchase.
        static readonly byte[] marker_Locked_File = { 0xEF, 0xBB, 0xBF, (byte)'0' };

        // A catalogue whose folder refuses a marker is not asked again until the next catalogue: a missing marker
        // locks the item just as a "0" does, so nothing is lost, and the log gets one line, not thousands.
        bool write_Refused;

        public void _Update()
        {
            if (step == _step.init) Init();
            else Progress();
        }

        void Init()
        {
            Init__Step();
            Init__Directory();
            Purchase__Read();
            Init__Text__Step();
            Progress__Next(Tile__Number());
            Text__Step();
        }

        public void Init__Step()
        {
            int count = -1;
            Orders(ref count, _step);
        }

        public void Init__Directory()
        {
            var l = _Path.local;
            var u = l._unlock;
            var d = u._dressing;
            Directory_Create(l.save);
            Directory_Create(l.creation);
            Directory_Create(l.unlock);
            Directory_Create(u.tile);
            Directory_Create(u.dressing);
            Directory_Create(d.face);
            Directory_Create(d.head);
            Directory_Create(d.hat);
            Directory_Create(d.body);
            Directory_Create(d.foot);
            Directory_Create(d.handheld);
            Directory_Create(d._color.head);
            Directory_Create(d._color.body);
            Directory_Create(d._color.hair);
            Directory_Create(d._color.eyeball);
            Directory_Create(d._color.eyelid);
            Directory_Create(d._color.nose);
            Directory_Create(d._color.mouth);
        }

        public void Init__Text__Step() => _text_Step.max = _text_Step.max_Standard + _Tile.id.number / _progress.per_Frame;

        public void Progress__Next(int Number)
        {
            _progress.length = Number;
            progress = 0;
            step++;
            write_Refused = false;
        }

        public void Text__Step()
        {
            var t = _Language.text.id.init;
            int id = init.startuped ? t.initialize.data : t.first_Startup;
            int percent = (int)((float)_text_Step.step / _text_Step.max * 100f);
            // The count runs one or two past its maximum on the last catalogue changes.
            if (percent > 100) percent = 100;
            init.Loading__Text(id, percent);
            _text_Step.step++;
        }

        public void Progress()
        {
            // An empty catalogue has nothing to index: it ends in the frame it comes up, in its place in the order.
            if (progress >= _progress.length)
            {
                Catalogue__End();
                return;
            }
            int start = progress;
            for (int id = start; id < start + _progress.per_Frame; id++)
            {
                Progress__Item(id);
                if (!Progress__Check_Next()) continue;
                Catalogue__End();
                return;
            }
            if (step == _step.tile) Text__Step();
        }

        public bool Progress__Check_Next()
        {
            progress++;
            return progress >= _progress.length;
        }

        void Progress__Item(int Id)
        {
            var d = _step.dressing;
            if (step == _step.tile) Progress__Tile(Id);
            else if (step == d.face) Progress__Dressing__Face(Id);
            else if (step == d.head) Progress__Dressing__Head(Id);
            else if (step == d.hat) Progress__Dressing__Hat(Id);
            else if (step == d.body) Progress__Dressing__Body(Id);
            else if (step == d.foot) Progress__Dressing__Foot(Id);
            else if (step == d.handheld) Progress__Dressing__Handheld(Id);
            else if (step == d._color.head) Progress__Dressing__Color__Head(Id);
            else if (step == d._color.body) Progress__Dressing__Color__Body(Id);
            else if (step == d._color.hair) Progress__Dressing__Color__Hair(Id);
            else if (step == d._color.eyeball) Progress__Dressing__Color__Eyeball(Id);
            else if (step == d._color.eyelid) Progress__Dressing__Color__Eyelid(Id);
            else if (step == d._color.nose) Progress__Dressing__Color__Nose(Id);
            else if (step == d._color.mouth) Progress__Dressing__Color__Mouth(Id);
        }

        // The current catalogue is read: the next one comes up on the next frame, or after the mouth colours the boot moves on.
        void Catalogue__End()
        {
            if (step != _step.dressing._color.mouth)
            {
                Progress__Next(Dressing__Number(Next__Type()));
                Text__Step();
                return;
            }
            step++;
            Marker__Odd__Total();
            Purchase__End();
            init.step++;
            init.Loading__Text(_Language.text.id.init.initialize.other, 0);
        }

        // The dressing catalogue read after the current step.
        int Next__Type()
        {
            var s = _step.dressing;
            var t = _Dressing._type;
            if (step == _step.tile) return t.face;
            if (step == s.face) return t.head;
            if (step == s.head) return t.hat;
            if (step == s.hat) return t.body;
            if (step == s.body) return t.foot;
            if (step == s.foot) return t.handheld;
            if (step == s.handheld) return t._color.head;
            if (step == s._color.head) return t._color.body;
            if (step == s._color.body) return t._color.hair;
            if (step == s._color.hair) return t._color.eyeball;
            if (step == s._color.eyeball) return t._color.eyelid;
            if (step == s._color.eyelid) return t._color.nose;
            return t._color.mouth;
        }

        // Counts of records that exist: a catalogue the tables left short or missing reads as shorter or empty.
        static int Tile__Number() => _Tile.tiles == null ? 0 : System.Math.Min(_Tile.id.number, _Tile.tiles.Length);

        static int Dressing__Number(int Type)
        {
            var numbers = _Dressing._id.numbers;
            if (numbers == null || Type < 0 || Type >= numbers.Length || Type >= _Dressing._commons.Length || _Dressing._commons[Type] == null) return 0;
            return System.Math.Min(numbers[Type], _Dressing._commons[Type].Length);
        }

        public void Progress__Tile(int Id)
        {
            var r = _Tile.tiles[Id];
            if (r == null) return;
            Folder__Tidy(_Path.local._unlock.tile);
            Progress_(_Path.local._unlock.tile + str_Symbol_Slash + r.data_Name + str_Txt, r.price, ref r.unlock);
        }

        public void Progress__Dressing(string Path, int Type, int Id)
        {
            var r = _Dressing._commons[Type][Id];
            if (r == null) return;
            Folder__Tidy(Path);
            Progress_(Path + str_Symbol_Slash + r.data_Name + str_Txt, r.price, ref r.unlock);
        }

        public void Progress__Dressing__Face(int Id) => Progress__Dressing(_Path.local._unlock._dressing.face, _Dressing._type.face, Id);
        public void Progress__Dressing__Head(int Id) => Progress__Dressing(_Path.local._unlock._dressing.head, _Dressing._type.head, Id);
        public void Progress__Dressing__Hat(int Id) => Progress__Dressing(_Path.local._unlock._dressing.hat, _Dressing._type.hat, Id);
        public void Progress__Dressing__Body(int Id) => Progress__Dressing(_Path.local._unlock._dressing.body, _Dressing._type.body, Id);
        public void Progress__Dressing__Foot(int Id) => Progress__Dressing(_Path.local._unlock._dressing.foot, _Dressing._type.foot, Id);
        public void Progress__Dressing__Handheld(int Id) => Progress__Dressing(_Path.local._unlock._dressing.handheld, _Dressing._type.handheld, Id);
        public void Progress__Dressing__Color__Head(int Id) => Progress__Dressing(_Path.local._unlock._dressing._color.head, _Dressing._type._color.head, Id);
        public void Progress__Dressing__Color__Body(int Id) => Progress__Dressing(_Path.local._unlock._dressing._color.body, _Dressing._type._color.body, Id);
        public void Progress__Dressing__Color__Hair(int Id) => Progress__Dressing(_Path.local._unlock._dressing._color.hair, _Dressing._type._color.hair, Id);
        public void Progress__Dressing__Color__Eyeball(int Id) => Progress__Dressing(_Path.local._unlock._dressing._color.eyeball, _Dressing._type._color.eyeball, Id);
        public void Progress__Dressing__Color__Eyelid(int Id) => Progress__Dressing(_Path.local._unlock._dressing._color.eyelid, _Dressing._type._color.eyelid, Id);
        public void Progress__Dressing__Color__Nose(int Id) => Progress__Dressing(_Path.local._unlock._dressing._color.nose, _Dressing._type._color.nose, Id);
        public void Progress__Dressing__Color__Mouth(int Id) => Progress__Dressing(_Path.local._unlock._dressing._color.mouth, _Dressing._type._color.mouth, Id);

        /// <summary>
        /// One item: a free item is left unlocked and gets no file; a priced one is locked only when its marker holds
        /// exactly "0" (after the byte-order mark). "1" leaves it unlocked, and so does anything else, with a log line:
        /// damage must never take back an item a child paid for. A folder standing in its place locks it with a log
        /// line. A marker that cannot be read keeps the item as it is, with a log line. A missing one locks it and a "0"
        /// marker is written, counted in the log. An item of a paid purchase the game stopped in is bought: its marker is
        /// written "1" (should that fail, the item is the player's for this run, and the purchase waits for the next
        /// start).
        /// </summary>
        public void Progress_(string Path, int Price, ref bool Unlock)
        {
            if (purchase != null && purchase.Remove(Path))
            {
                purchase_Met++;
                if (Price >= 1 && !File_Write_Text(Path, marker_Bought)) purchase_Failed++;
                return;
            }
            if (Price < 1) return;
            if (!File_Exist(Path))
            {
                if (Directory_Exist(Path))
                {
                    Unlock = false;
                    Marker__Odd(Path, "is a folder; the item is locked");
                    return;
                }
                Unlock = false;
                markers_Missing++;
                if (write_Refused) return;
                if (Storage.WriteAtomic(Path, marker_Locked_File, false)) return;
                write_Refused = true;
                Log.Warning("Unlock markers: no more \"0\" markers are written beside " + Path + " in this start; the items stay locked all the same");
                return;
            }
            byte[] b;
            try { b = System.IO.File.ReadAllBytes(Path); }
            catch (System.Exception e)
            {
                Marker__Odd(Path, "cannot be read (" + e.Message + "); the item is kept as it is");
                return;
            }
            int mark = Marker__Mark(b);
            if (mark == off) Unlock = false;
            else if (mark != on) Marker__Odd(Path, "holds neither \"0\" nor \"1\"; the item is unlocked");
        }

        // ---- what stops left ----

        // The folder tidied last: each catalogue's folder is tidied before its first item is read.
        string tidied;

        /// <summary>
        /// What writes cut short left in a marker folder: a marker's temporary file that holds the purchase mark, beside a
        /// marker that locks its item (or none), is a purchase whose candy went before it, and is put in place; every other
        /// temporary file goes, counted in one line.
        /// </summary>
        void Folder__Tidy(string Folder)
        {
            if (Folder == tidied) return;
            tidied = Folder;
            if (!Directory_Exist(Folder)) return;
            int removed = 0;
            try
            {
                foreach (string temp in System.IO.Directory.EnumerateFiles(Folder, "*" + Data__File.tmp))
                {
                    string marker = temp.Substring(0, temp.Length - Data__File.tmp.Length);
                    if (Marker__Read_Back(temp, marker)) continue;
                    if (File_Delete(temp)) removed++;
                }
            }
            catch (System.Exception e) { Log.Warning("Unlock markers: the folder " + Folder + " could not be looked through for unfinished writes (" + e.Message + ")"); }
            if (removed > 0) Log.Warning(removed.As_Data() + " unfinished temporary file(s) in " + Folder + " were removed");
        }

        // The purchase mark a write left beside a marker that locks its item: put in place. True when it was.
        bool Marker__Read_Back(string Temp, string Marker)
        {
            byte[] b;
            bool held;
            try
            {
                b = System.IO.File.ReadAllBytes(Temp);
                held = System.IO.File.Exists(Marker) && Marker__Mark(System.IO.File.ReadAllBytes(Marker)) != off;
            }
            catch (System.Exception) { return false; }
            if (held || Marker__Mark(b) != on || System.IO.Directory.Exists(Marker)) return false;
            bool missing = !System.IO.File.Exists(Marker);
            try { System.IO.File.Move(Temp, Marker, true); }
            catch (System.Exception e)
            {
                Log.Warning("Unlock marker " + Marker + ": the purchase waiting beside it could not be put in place (" + e.Message + ")");
                return false;
            }
            Log.Warning("Unlock marker " + Marker + (missing ? " was missing" : " held \"0\"") + "; the purchase waiting beside it from a write cut short is put in place");
            return true;
        }

        // The paid purchase the game stopped in, as its markers still to be written; null when there is none.
        System.Collections.Generic.HashSet<string> purchase;
        int purchase_Met, purchase_Failed;

        void Purchase__Read()
        {
            Data__Folder.Temp__Clear(_Path.local.unlock);
            purchase = null;
            purchase_Met = purchase_Failed = 0;
            var list = Data__Purchase.Pending(true);
            if (list != null) purchase = new System.Collections.Generic.HashSet<string>(list, System.StringComparer.Ordinal);
        }

        // Every catalogue is read: the purchase is finished, or waits for the next start when a marker would not be written.
        void Purchase__End()
        {
            if (purchase == null) return;
            if (purchase.Count > 0)
                Log.Warning("A purchase the game stopped in names " + purchase.Count.As_Data() + " item(s) no catalogue holds; they are left out");
            if (purchase_Failed == 0)
                Log.Warning("A purchase the game stopped in after its candy was written was finished at start-up: its " + purchase_Met.As_Data() + " item(s) are unlocked");
            Data__Purchase.End(purchase_Failed);
            purchase = null;
        }

        // 1 or 0 for a marker holding exactly that digit, after the UTF-8 byte-order mark or without it; -1 for anything else.
        static int Marker__Mark(byte[] B)
        {
            int at = B.Length >= 3 && B[0] == 0xEF && B[1] == 0xBB && B[2] == 0xBF ? 3 : 0;
            if (B.Length - at != 1) return -1;
            return B[at] == (byte)'1' ? on : B[at] == (byte)'0' ? off : -1;
        }

        // Damage can touch a whole folder of markers: the first few are named, the rest counted once at the end. Missing
        // markers are counted too, for a purchase whose marker went is locked and written "0" over only with a line said.
        int odd_Markers, markers_Missing;
        const int odd_Markers_Named = 10;

        void Marker__Odd(string Path, string What)
        {
            odd_Markers++;
            if (odd_Markers <= odd_Markers_Named) Log.Warning("Unlock marker " + Path + " " + What);
        }

        void Marker__Odd__Total()
        {
            if (markers_Missing > 0)
            {
                string line = "Unlock markers: " + markers_Missing.As_Data()
                    + " priced items had no marker; each is locked, and a \"0\" marker written for it";
                // On a device's first start none has one yet.
                if (init != null && !init.startuped) Log.Info(line);
                else Log.Warning(line);
            }
            if (odd_Markers > odd_Markers_Named)
                Log.Warning("Unlock markers: " + odd_Markers.As_Data() + " in all were neither \"0\" nor \"1\"");
        }
    }
}
