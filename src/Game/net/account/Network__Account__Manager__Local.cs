/*
 * Keeps the logged-in account's users, friends, friend requests, blacklist and conversations as
 * rows in text files, and merges into them what the server sends. A typical change builds a full
 * path from the own id, parses the file with Records, finds the row by its first field, edits it
 * and hands the list to Write_Records. A null path stands for an id that cannot be a file name,
 * and the read, write and delete helpers ignore it. The receive methods turn server records into
 * such rows, raise the unread counters held on the account object, then redraw the screens through
 * Refresh. Operations must run one after another, because each rewrites its whole file from what
 * it has just read.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Protocol;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// The device's copy of a logged-in account's social data: small text files in the account's folder, records joined
    /// with '¤', fields with '¦', newest first. Nothing is kept in memory: each operation reads its file, changes it and
    /// writes it back whole (atomically, so a failed write leaves the old file).
    /// </summary>
    public sealed class Network__Account__Manager__Local : MyBehaviour
    {
        public Network__Account__Manager account;
        public readonly __Path __path = new __Path();
        /// <summary>
        /// Least field counts per row, tied to the indexes used below. A user has its own name in
        /// 4, a custom name in 10 and a stamp in 11. A friend row is id, date, reject flag, last
        /// contact. A request row ends with receipt time and unread flag. A conversation row has
        /// its unread count in 3.
        /// </summary>
        public readonly Ids __user = new Ids(12), _friend_List = new Ids(4), _friend_Verify = new Ids(5), _blacklist = new Ids(2), _message_List = new Ids(4);
        public readonly Message_ _message = new Message_();

        public sealed class __Path
        {
            public readonly File_ file = new File_();
            public readonly Directory_ directory = new Directory_();
            public sealed class File_
            {
                /// <summary>
                /// Each name starts with a slash because it is appended directly to the account
                /// folder.
                /// </summary>
                public readonly string user = "/User.txt", friend_List = "/Friend_List.txt", friend_Verify = "/Friend_Verify.txt", blacklist = "/Blacklist.txt", message_List = "/Message_List.txt";
                public readonly Prompt prompt = new Prompt();
                /// <summary>
                /// The counter of unread requests. It shares its name with the request list but
                /// does not clash, because Path__Prompt puts it under the /Prompt folder.
                /// </summary>
                public sealed class Prompt { public readonly string friend_Verify = "/Friend_Verify.txt"; }
            }
            public sealed class Directory_ { public readonly string message = "/Message", prompt = "/Prompt"; }
        }

        /// <summary>
        /// Holds a field count, not an id: number is what callers pass to Records as the shortest
        /// row to accept.
        /// </summary>
        public sealed class Ids { public readonly int number; public Ids(int Number) { number = Number; } }

        public sealed class Message_
        {
            /// <summary>
            /// Counted in records per conversation; it takes effect only when Message__Limit is
            /// called, not when a message is added.
            /// </summary>
            public readonly int store_Limit = 1000;
            /// <summary>
            /// A stored message is sender, time, the server's third field, unread flag, send state
            /// and connect id, in that order.
            /// </summary>
            public readonly Ids _id = new Ids(6);
            /// <summary>
            /// A message from the server needs its sender id and the two fields copied behind it.
            /// </summary>
            public readonly Ids database = new Ids(3);
        }

        /// <summary>
        /// Restores the unread message total from the conversation list; it does nothing until an
        /// account is logged in.
        /// </summary>
        public void Init() => Message_List__Prompt__Read();

        /// <summary>
        /// The same date text form as the server's database, so dates stamped here and dates
        /// received can stand in the same columns.
        /// </summary>
        static string Now() => Network__Account__Manager.DateTime__System_To_MySql();
        static Global.Account Acc => Global.account;

        // ---- paths: an id becomes one file name, never more ----

        /// <summary>
        /// The file name an account id is kept under; null when the id cannot be one name (empty, "." or "..", or
        /// holding a path separator). Any other id is taken, whatever its script: the characters some file systems
        /// cannot hold in a name (control characters and &lt; &gt; : " | ? *), a lone half of a two-part character
        /// (which has no form in a name: the system would write each as U+FFFD), and the escape mark '%' itself, are
        /// written as '%' and four hex digits, so two ids never share a name, and an id of letters, digits, '_', '-'
        /// and '.' is its own name, as its cache always was.
        /// </summary>
        public static string File_Name(string Id)
        {
            if (string.IsNullOrEmpty(Id) || Id == "." || Id == ".." || Id.IndexOf('/') >= 0 || Id.IndexOf('\\') >= 0) return null;
            // Stays null until a character needs escaping, so an ordinary id is returned as it is
            // without building a copy.
            System.Text.StringBuilder b = null;
            for (int i = 0; i < Id.Length; i++)
            {
                char c = Id[i];
                // A valid pair is kept whole and both halves are stepped over; otherwise the
                // second half would be met alone and escaped.
                if (char.IsHighSurrogate(c) && i + 1 < Id.Length && char.IsLowSurrogate(Id[i + 1]))
                {
                    b?.Append(c).Append(Id[i + 1]);
                    i++;
                    continue;
                }
                if (!Escaped(c)) { b?.Append(c); continue; }
                // Starts with the i characters already passed unchanged. For "a:b" the builder is
                // made at i = 1 with "a", then gets "%003A" and "b", giving "a%003Ab".
                b ??= new System.Text.StringBuilder(Id, 0, i, Id.Length + 8);
                b.Append('%').Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
            return b == null ? Id : b.ToString();
        }

        // A surrogate here is a lone half: a whole pair was passed over before.
        static bool Escaped(char C) => C < ' ' || C == '\u007F' || char.IsSurrogate(C) || "%<>:\"|?*".IndexOf(C) >= 0;

        /// <summary>An id that can name a file (see <see cref="File_Name"/>).</summary>
        public static bool Term__Id__Path(string Id) => File_Name(Id) != null;

        string Root => _Path.local.account;

        /// <summary>The account folder followed by Path, or null when the own id cannot be a folder.</summary>
        public string Path_(string Path)
        {
            // The own id is read on each call, so after a change of account the next operation
            // uses the new folder. Path must bring its own leading slash.
            string own = File_Name(Acc.zuno_Id);
            return own != null ? Root + str_Symbol_Slash + own + Path : null;
        }

        public string Path__Message(string Id)
        {
            // The other account's id is tested before the path is built, so the warning concerns
            // that id; an own id that fails gives null from Path_ without a log line.
            string name = File_Name(Id);
            if (name != null) return Path_(__path.directory.message + str_Symbol_Slash + name + str_Txt);
            Log.Warning("A conversation of an account id that cannot name a file was dropped.");
            return null;
        }
        public string File__Message__Path(string Id) => Path__Message(Id);
        public string Path__Prompt(string Path) => Path_(__path.directory.prompt + Path);

        /// <summary>A file's text; null when it is missing (or its path is not allowed).</summary>
        public string File__Read(string Path) => Read_(Path_(Path));

        /// <summary>
        /// A refused path and a missing file look the same to callers, who treat both as nothing
        /// stored yet.
        /// </summary>
        static string Read_(string Full) => Full != null && File.Exists(Full) ? File_Read_Text(Full) : null;

        static void Write_(string Full, string Data)
        {
            if (Full == null) return;
            // The account, message and prompt folders come into being with their first write; for
            // a folder that exists this call does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(Full));
            // A failed write is only logged. Callers are not told, so a counter already changed in
            // memory stays changed.
            if (!File_Write_Text(Full, Data)) Log.Warning("An account cache file could not be written.");
        }

        static void Delete_(string Full)
        {
            if (Full != null && File.Exists(Full)) File_Delete(Full);
        }

        /// <summary>
        /// Replaces the whole file with Data as given, so Data must already be joined with the
        /// record and field separators.
        /// </summary>
        public void File__Write_(string Path, string Data) => Write_(Path_(Path), Data);
        public void File__Write__User(string Data) => File__Write_(__path.file.user, Data);
        public void File__Write__Friend_List(string Data) => File__Write_(__path.file.friend_List, Data);
        public void File__Write__Friend_Verify(string Data) => File__Write_(__path.file.friend_Verify, Data);
        public void File__Write__Blacklist(string Data) => File__Write_(__path.file.blacklist, Data);
        public void File__Write__Message_List(string Data) => File__Write_(__path.file.message_List, Data);
        public void File__Write__Message(string Id, string Data) => Write_(Path__Message(Id), Data);
        public void File__Write__Prompt(string Path, int Number) => Write_(Path__Prompt(Path), Number.As_Data());

        // ---- records ----

        /// <summary>A file's records with their fields; a record shorter than its kind is skipped with one log line.</summary>
        List<string[]> Records(string Full, int Fields)
        {
            var list = new List<string[]>();
            string text = Read_(Full);
            if (text == null) return list;
            bool damaged = false;
            foreach (var r in text.Split(chr_Star))
            {
                var f = r.Split(chr_Partition);
                // Fields is a minimum: a longer row is kept with its extra fields, which are
                // written back too. A short row, such as "a¦b¦c" where four are needed, is left
                // out of the list and so disappears from the file at the next write.
                if (f.Length < Fields) { damaged = true; continue; }
                list.Add(f);
            }
            if (damaged) Log.Warning("A damaged record of the account cache was skipped.");
            return list;
        }

        /// <summary>Writes the records back; none left deletes the file.</summary>
        static void Write_Records(string Full, List<string[]> Records)
        {
            if (Full == null) return;
            // An empty text would split into one record with one empty field and be reported as
            // damaged at the next read; a missing file reads as an empty list.
            if (Records.Count == 0) { Delete_(Full); return; }
            var parts = new string[Records.Count];
            // Fields are joined without escaping, so they must contain neither separator; one
            // inside a field would shift the fields behind it at the next read.
            for (int i = 0; i < parts.Length; i++) parts[i] = string.Join(str_Partition, Records[i]);
            Write_(Full, string.Join(str_Star, parts));
        }

        static int Find(List<string[]> Records, string Id)
        {
            // Field 0 is the key in the files searched this way. The first match wins, which is
            // the newest as rows are kept newest first.
            for (int i = 0; i < Records.Count; i++) if (Records[i][0] == Id) return i;
            return -1;
        }

        /// <summary>Puts a record at the front, replacing one of the same key; Keep copies what the old record keeps into the new.</summary>
        void Store_Front(string Full, string[] Record, int Fields, System.Action<string[], string[]> Keep = null)
        {
            // A row with an empty key is ignored. Record must have at least Fields entries, which
            // is not checked here: a shorter one would be written and then skipped as damaged.
            if (Full == null || Record[0].Length == 0) return;
            var list = Records(Full, Fields);
            int i = Find(list, Record[0]);
            if (i >= 0)
            {
                // Runs while the old row is still in the list, and writes into Record itself, so
                // the caller's array is changed as well.
                Keep?.Invoke(list[i], Record);
                list.RemoveAt(i);
            }
            // A replaced row also moves to the front, so storing a known id again changes its
            // place in the list.
            list.Insert(0, Record);
            Write_Records(Full, list);
        }

        void Remove(string Full, string Id, int Fields)
        {
            if (Full == null) return;
            var list = Records(Full, Fields);
            int i = Find(list, Id);
            // An unknown id leaves the file untouched.
            if (i < 0) return;
            list.RemoveAt(i);
            Write_Records(Full, list);
        }

        bool Has(string Path, string Id, int Fields) => Find(Records(Path_(Path), Fields), Id) >= 0;

        // ---- tests ----

        public bool Term__User__In__Friend_List(string Id) => Has(__path.file.friend_List, Id, _friend_List.number);

        public bool Term__Friend_List__Reject(string Id)
        {
            var list = Records(Path_(__path.file.friend_List), _friend_List.number);
            int i = Find(list, Id);
            // Field 2 set to 1 marks a friend whose messages are refused; Message__Receive drops
            // them on this test. Someone who is not in the list is not rejected.
            return i >= 0 && Network__Account__Manager.Prompt(list[i][2]) == 1;
        }

        public bool Term__Blacklist(string Id) => Has(__path.file.blacklist, Id, _blacklist.number);

        public bool Term__User__In__Friend_Verify(string Id) => Has(__path.file.friend_Verify, Id, _friend_Verify.number);

        // ---- users ----

        public void User__Add(string[] Record) => Store_Front(Path_(__path.file.user), Record, __user.number, (Old, New) => New[10] = Old[10]);

        /// <summary>
        /// The copy also means that the custom name carried over from the old row does not reach
        /// the caller's list.
        /// </summary>
        public void User__Add(List<string> Record) => User__Add(Record.ToArray());

        /// <summary>A cached user from a server record: its own name as the custom name, stamped now.</summary>
        public static string[] User__From__MySql(string[] F)
        {
            // F must have at least ten fields, which the callers test first. Fields from 10 on are
            // ignored, as in server records they carry friend or request data, not user data.
            var r = new string[12];
            for (int i = 0; i < 10; i++) r[i] = F[i];
            r[10] = F[4];
            r[11] = Now();
            return r;
        }

        public void User__Add__From__MySql(string Data)
        {
            var f = Network__Manager.Record__Split(Data);
            // User__Add then puts back a custom name already stored: if the cache says "Bear" and
            // the server "Anna", field 4 becomes "Anna" and field 10 stays "Bear".
            if (f.Length >= 10) User__Add(User__From__MySql(f));
        }

        public void User__Select(string Id)
        {
            var list = Records(Path_(__path.file.user), __user.number);
            int i = Find(list, Id);
            // When the id is not cached, user_Select keeps whatever it held before.
            if (i >= 0) account.User__Set__From_Local(ref account.user_Select, list[i]);
        }

        public void User__Update__From__User_Select()
        {
            var u = account.user_Select;
            var r = new[]
            {
                u.zuno_Id, Network__Account__Manager.DateTime__Array_To_MySql(u.date_Register), Network__Account__Manager.DateTime__Array_To_MySql(u.date_Last_Online),
                _Portrait.Id_To_String(u.portrait), u.user_Name, _User.Gender__Id_To_String(u.gender), u.birthday.year.As_Data(),
                u.birthday.month.As_Data(), u.birthday.day.As_Data(), u.introduce, u.user_Name, Now(),
            };
            // The row carries user_Name in both 4 and 10, and Keep restores the old field 4. With
            // "Anna" stored in 4 and user_Name "Bear", the result is "Anna" in 4 and "Bear" in 10.
            // For a user not cached yet both fields get user_Name.
            Store_Front(Path_(__path.file.user), r, __user.number, (Old, New) => New[4] = Old[4]);
        }

        // ---- friends ----

        public void Friend_List__Add(string[] Row) => Store_Front(Path_(__path.file.friend_List), Row, _friend_List.number);

        public void Friend_List__Add(List<string> Row) => Friend_List__Add(Row.ToArray());

        public void Friend_List__Add__New(string Id)
        {
            // Taken once so that the date added and the last contact of a new friend are
            // identical.
            string now = Now();
            Friend_List__Add(new[] { Id, now, "0", now });
            _Task.Completed__Check(_Task._id.add_Friend, Global._data_Name.task.completed.add_Friend);
        }

        public void Friend_List__Remove(string Id) => Remove(Path_(__path.file.friend_List), Id, _friend_List.number);

        public void Friend_List__Update__Date_Last_Contact(string Id)
        {
            var list = Records(Path_(__path.file.friend_List), _friend_List.number);
            int i = Find(list, Id);
            if (i < 0) return;
            var row = list[i];
            // Friend_List__Add reads the file again, drops the old row and puts this one first, so
            // the friend contacted last heads the list.
            row[3] = Now();
            Friend_List__Add(row);
        }

        // ---- friend requests ----

        public void Friend_Verify__Remove(string Id) => Remove(Path_(__path.file.friend_Verify), Id, _friend_Verify.number);

        public void Friend_Verify__Prompt__Read()
        {
            string t = Read_(Path__Prompt(__path.file.prompt.friend_Verify));
            // Without a counter file the value in memory is left as it is, not set to zero.
            if (t != null) account._check__Friend_Verify.prompt = Network__Account__Manager.Prompt(t.Trim());
        }

        public void Friend_Verify__Prompt__Add()
        {
            string t = Read_(Path__Prompt(__path.file.prompt.friend_Verify));
            // A missing counter counts as zero, so the first request gives 1. Memory and file are
            // then set to the same number.
            int count = t != null ? Network__Account__Manager.Prompt(t.Trim()) + 1 : 1;
            account._check__Friend_Verify.prompt = count;
            File__Write__Prompt(__path.file.prompt.friend_Verify, count);
        }

        public void Friend_Verify__Prompt__Remove(string Id)
        {
            Friend_Verify__Prompt__Remove__Friend_Verify(Id);
            // The counter goes down by one whether or not the id was found, so this is to be
            // called once per unread request.
            Friend_Verify__Prompt__Remove__Prompt();
        }

        public void Friend_Verify__Prompt__Remove__Friend_Verify(string Id)
        {
            string full = Path_(__path.file.friend_Verify);
            var list = Records(full, _friend_Verify.number);
            int i = Find(list, Id);
            if (i < 0) return;
            // Changed in place: unlike Store_Front, marking a request as read does not move it in
            // the list.
            list[i][4] = "0";
            Write_Records(full, list);
        }

        public void Friend_Verify__Prompt__Remove__Prompt()
        {
            string full = Path__Prompt(__path.file.prompt.friend_Verify);
            string t = Read_(full);
            if (t == null) return;
            // Never goes below zero. A file holding 3 becomes 2; one holding 1 becomes 0 and is
            // deleted, since a missing file already means none.
            int count = System.Math.Max(0, Network__Account__Manager.Prompt(t.Trim()) - 1);
            account._check__Friend_Verify.prompt = count;
            if (count < 1) Delete_(full);
            else File__Write__Prompt(__path.file.prompt.friend_Verify, count);
        }

        // ---- blacklist ----

        public void Blacklist__Add(string Id) => Store_Front(Path_(__path.file.blacklist), new[] { Id, Now() }, _blacklist.number);
        public void Blacklist__Remove(string Id) => Remove(Path_(__path.file.blacklist), Id, _blacklist.number);

        // ---- conversations ----

        public void Message_List__Add(string[] Datas) => Store_Front(Path_(__path.file.message_List), Datas, _message_List.number,
            (Old, New) => New[3] = (Network__Account__Manager.Prompt(Old[3]) + Network__Account__Manager.Prompt(New[3])).As_Data());

        public void Message_List__Remove(string Id) => Remove(Path_(__path.file.message_List), Id, _message_List.number);

        public void Message_List__Prompt__Read()
        {
            // Without a login the total stays as it was. With one, a missing list gives zero.
            if (!Acc.is_Logined) return;
            int sum = 0;
            // Message_List__Add accumulates these counts: a row stored with 2 and added again with
            // 1 holds 3.
            foreach (var r in Records(Path_(__path.file.message_List), _message_List.number)) sum += Network__Account__Manager.Prompt(r[3]);
            account._check__Message.prompt = sum;
        }

        public void Message_List__Prompt__Remove(string Id)
        {
            if (!Acc.is_Logined) return;
            string full = Path_(__path.file.message_List);
            if (Read_(full) == null) return;
            var list = Records(full, _message_List.number);
            // Only the stored count is cleared. The total in memory follows when
            // Message_List__Prompt__Read is next called.
            foreach (var r in list) if (r[0] == Id) r[3] = "0";
            Write_Records(full, list);
        }

        public void Message__Add(string Id, string[] Datas)
        {
            string full = Path__Message(Id);
            if (full == null) return;
            string line = string.Join(str_Partition, Datas);
            string old = Read_(full);
            // Put in front as text, without parsing the rest. Messages have no unique key, so
            // nothing is replaced, and the file grows until Message__Limit cuts it.
            Write_(full, old == null ? line : line + str_Star + old);
        }

        /// <summary>The record of a sent message by its connect id: its state, and its time when Date is given.</summary>
        public void Message__State(string Id, string Connect_Id, string State, string Date = null)
        {
            string full = Path__Message(Id);
            if (Read_(full) == null) return;
            var list = Records(full, _message._id.number);
            foreach (var m in list)
            {
                if (m[5] != Connect_Id) continue;
                m[4] = State;
                if (Date != null) m[1] = Date;
                // "0" is also the connect id of received messages and means nothing is awaiting
                // confirmation. Once it is set, a later call with the old connect id no longer
                // finds this record, so Connect_Id must not itself be "0".
                if (State == account._message.state._string.sent) m[5] = "0";
            }
            Write_Records(full, list);
        }

        public void Message__Prompt__Remove(string Id)
        {
            string full = Path__Message(Id);
            if (Read_(full) == null) return;
            var list = Records(full, _message._id.number);
            // Clears the flags inside the conversation; the count shown for it in the conversation
            // list is cleared separately by Message_List__Prompt__Remove.
            foreach (var m in list) m[3] = "0";
            Write_Records(full, list);
        }

        public void Message__Limit(string Id)
        {
            string full = Path__Message(Id);
            string text = Read_(full);
            if (text == null) return;
            var all = text.Split(chr_Star);
            if (all.Length <= _message.store_Limit) return;
            var kept = new string[_message.store_Limit];
            // The newest records come first, so copying from the start drops the oldest: of 1003
            // records the last 3 go. Records are counted unparsed, damaged ones included.
            System.Array.Copy(all, kept, kept.Length);
            Write_(full, string.Join(str_Star, kept));
        }

        /// <summary>
        /// Removes the conversation's own file only; its row in the conversation list goes through
        /// Message_List__Remove.
        /// </summary>
        public void Message__Clear(string Id) => Delete_(Path__Message(Id));

        // ---- merging what the server sends ----

        public void Friend_List__Check(ref List<string> Download, ref List<string> Upload, string[] Data)
        {
            // Results are appended, so entries a caller already has in either list stay.
            Download ??= new List<string>();
            Upload ??= new List<string>();
            string full = Path_(__path.file.friend_List);
            var server = new List<string>();
            // Splitting an empty answer gives one empty string, which must not become an id to
            // download.
            foreach (var id in Data) if (id.Length > 0) server.Add(id);
            // With no local list the server's is taken whole and nothing is uploaded.
            if (Read_(full) == null)
            {
                Download.AddRange(server);
                return;
            }
            var rows = Records(full, _friend_List.number);
            // With a and b on the server and b and c here, a goes to Download and c to Upload; b
            // is left alone.
            foreach (var id in server) if (Find(rows, id) < 0) Download.Add(id);
            // The last contact in field 3 is left out, so it is not sent.
            foreach (var r in rows) if (!server.Contains(r[0])) Upload.Add(r[0] + str_Partition + r[1] + str_Partition + r[2]);
        }

        public void User__Download(string[] Data)
        {
            foreach (var rec in Data)
            {
                var f = Network__Manager.Record__Split(rec);
                // Ten fields for the user, then the friend row's date and reject flag in 10 and
                // 11.
                if (f.Length < 12 || f[0].Length == 0) continue;
                User__Add(User__From__MySql(f));
                Friend_List__Add(new[] { f[0], f[10], f[11], Now() });
            }
        }

        /// <summary>
        /// Nothing is carried over from a cached user, unlike User__Add, so a custom name given
        /// earlier gives way to the user's own name.
        /// </summary>
        public void Friend_Verify__Receive__User(string[] Record) => Store_Front(Path_(__path.file.user), Record, __user.number);

        public void Friend_Verify__Request__Receive(string[] Data)
        {
            bool fresh = false;
            // Each row is put at the front, so going backwards leaves Data[0] first in the file.
            for (int i = Data.Length - 1; i >= 0; i--)
            {
                var f = Network__Manager.Record__Split(Data[i]);
                if (f.Length < 12 || f[0].Length == 0) continue;
                Friend_Verify__Receive__User(User__From__MySql(f));
                // A blacklisted sender is cached as a user but gets no request row, count or
                // sound.
                if (Term__Blacklist(f[0])) continue;
                fresh = true;
                Store_Front(Path_(__path.file.friend_Verify), new[] { f[0], f[10], f[11], Now(), "1" }, _friend_Verify.number);
                Friend_Verify__Prompt__Add();
            }
            if (!fresh) return;
            Refresh(Reopen.none);
            account.mag?.sound.Notification();
        }

        public void Friend_Verify__Pass__Receive(string[] Data)
        {
            var ids = new List<string>();
            for (int i = Data.Length - 1; i >= 0; i--)
            {
                var f = Network__Manager.Record__Split(Data[i]);
                if (f.Length < 11 || f[0].Length == 0) continue;
                Friend_Verify__Receive__User(User__From__MySql(f));
                Friend_List__Add__New(f[0]);
                // The last field is taken whatever the record's length, which is why eleven are
                // required: ten for the user and at least one behind them.
                account.Message__New_Friend(f[0], f[f.Length - 1]);
                ids.Add(f[0]);
            }
            if (ids.Count == 0) return;
            var net = account.mag.network;
            var fields = net.Form(Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Friend_List);
            Network__Manager.Add(fields, "Post__Self_ID", Acc.zuno_Id);
            // One upload covers all accepted ids, sent after their local rows are stored.
            Network__Manager.Add(fields, "Post__Other_IDs", string.Join(str_Partition, ids));
            Network__Manager.Add(fields, "Post__DateTime", Now());
            net._routine._update.check.friend_Verify.pass.upload = Routines.Start(account.Fire_(_Path.url.server.account._update.check.friend_Verify.pass.upload, fields), account);
            Refresh(Reopen.friend_Verify);
            account.mag.sound.Notification();
        }

        public void Message__Receive(string[] Data)
        {
            bool fresh = false;
            for (int i = Data.Length - 1; i >= 0; i--)
            {
                var f = Network__Manager.Record__Split(Data[i]);
                if (f.Length < _message.database.number || f[0].Length == 0) continue;
                string sender = f[0];
                // Tested before anything else is done with the sender, so a dropped message causes
                // neither a refresh nor a sound.
                if (!Term__Id__Path(sender))
                {
                    Log.Warning("A message from an account id that cannot name a file was dropped.");
                    continue;
                }
                if (Term__Blacklist(sender) || Term__Friend_List__Reject(sender)) continue;
                fresh = true;
                // Stored as unread, already in the sent state, and with connect id "0" because
                // there is no sending to confirm.
                var record = new[] { account._message.sender._string.other, f[1], f[2], "1", account._message.state._string.sent, "0" };
                var chat = account.mag?.network.message_Chat;
                // A message of the open conversation is read as it arrives.
                bool open = chat != null && chat.Term__Open() && account.user_Select.zuno_Id == sender;
                // Cleared before the record is handed on, so both account.Message__Add and the
                // open chat receive it as read.
                if (open) record[3] = "0";
                account.Message__Add(sender, record);
                if (open) chat.Message__Add(record);
            }
            if (!fresh) return;
            Refresh(Reopen.message_List);
            if (Term__Message__Receive__Sound()) account.mag?.sound.Notification();
        }

        /// <summary>No ping while the child is in a conversation: the message shows there, or waits in its own.</summary>
        public bool Term__Message__Receive__Sound()
        {
            var chat = account.mag?.network?.message_Chat;
            return chat == null || !chat.Term__Open();
        }

        /// <summary>
        /// Names the list that may be read again; none, used for new requests, redraws badges
        /// without reloading an open request list.
        /// </summary>
        enum Reopen { none, friend_Verify, message_List }

        /// <summary>
        /// The play screen's badge and the page that shows the unread badges draw them again; the one list that what arrived belongs to is read
        /// again if it is open (accepted requests the request list, messages the inbox), and no other.
        /// </summary>
        void Refresh(Reopen List)
        {
            var mag = account.mag;
            if (mag == null) return;
            // The play screen's badge counts them whatever is open over it (a board, a gadget, hidden buttons).
            mag.ui.gameplay.Network__Refresh();
            // The state is a single value, so at most one branch runs; in a state not listed here
            // only the play screen's badge is updated.
            int s = mag.main.state;
            if (s == _State.network.single.menu) mag.network?.single?.Menu__Refresh__Communication();
            else if (s == _State.network.account.main) account.main.Menu__Refresh();
            else if (s == _State.network.multiplayer.common.menu.guest_Profile) mag.multi?.guest_Profile?.Friend__Refresh();
            else if (List == Reopen.friend_Verify && s == _State.network.account.friend_Verify.list) mag.network?.friend_Verify?.List(mag.network.friend_Verify._list._from.main);
            else if (List == Reopen.message_List && s == _State.network.account.message.list) account.message_List._Start(account.message_List._from.main);
        }
    }
}
