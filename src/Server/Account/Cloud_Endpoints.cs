using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Protocol;
using static Zuno.Server.Account_Text;

namespace Zuno.Server
{
    /// <summary>
    /// The world cloud under /zuno/creation/world_cloud/: a share reserves a folder, fills it with its title, screenshot
    /// and archive (each checked, once) and registers it; searches list the registered worlds; their files are fetched
    /// plainly. The files are kept in the database beside their world's row, so every server on the same database
    /// serves every world; files an older server kept in its data folder are moved in once at start.
    /// </summary>
    public sealed class Cloud_Endpoints
    {
        const string success = "Success", fail = "Fail";
        public const string cloud = Account_Endpoints.root + "creation/world_cloud/";
        public const string title_File = "Title.txt", screenshot_File = "Screenshot.png", zip_File = "World.zip";
        public const long png_Bytes_Max = 2L * 1024 * 1024, zip_Bytes_Max = 32L * 1024 * 1024, unpacked_Bytes_Max = 256L * 1024 * 1024;
        public const int entries_Max = 16384, title_Length_Max = 30;
        const int bit_Title = 1, bit_Screenshot = 2, bit_Zip = 4, bits_All = 7;

        readonly Account_Store store;
        readonly Account_Sessions sessions;
        readonly Request_Limits limits;
        readonly string folder;

        readonly ILogger log;
        readonly Address_Log bound;
        readonly Server_Limits budget;
        readonly TimeProvider clock;
        System.Threading.Timer expiry;
        /// <summary>An address's shares are counted over any stretch of this long.</summary>
        const long day_Ms = 24 * 3600 * 1000;
        /// <summary>The record of bytes sent forgets what was sent by @d (milliseconds since 1970).</summary>
        public const string share_Sweep = "DELETE FROM share_bytes WHERE sent_at <= @d";

        /// <summary>A refused file is one line with its reason; past the first of an address in a spell, a line a minute says how many more.</summary>
        static readonly Address_Log.Kind refusals = new Address_Log.Kind(1, (Log, Address, Files, _, _, Seconds) =>
            Log.LogWarning("{Files} more world files from {Address} were refused in the last {Seconds} s.", Files, Address, Seconds));

        public Cloud_Endpoints(Account_Store Store, Account_Sessions Sessions, Request_Limits Limits, Server_Options Options, ILogger Log, Address_Log Bound)
        {
            store = Store;
            sessions = Sessions;
            limits = Limits;
            log = Log;
            bound = Bound;
            budget = Options.limits;
            clock = Options.clock ?? TimeProvider.System;
            folder = Path.Combine(Options.data_Dir, "world_cloud");
            Move_In();
        }

        public void Map(WebApplication App)
        {
            // Unfinished shares are looked for at start and then every so often (a tenth of their life, a minute at most).
            Expire();
            var every = TimeSpan.FromMilliseconds(Math.Clamp(budget.unfinished_Share_Life.TotalMilliseconds / 10, 250, 60000));
            expiry = new System.Threading.Timer(_ => Expire(), null, every, every);
            App.Lifetime.ApplicationStopping.Register(() => expiry.Dispose());
            Post(App, "upload__create_directory.php", Reserve, Account_Endpoints.form_Bytes_Max);
            Post(App, "upload__txt.php", R => Upload(R, title_File), Post_Bytes_Max(title_File));
            Post(App, "upload__screenshot.php", R => Upload(R, screenshot_File), Post_Bytes_Max(screenshot_File));
            Post(App, "upload__zip.php", R => Upload(R, zip_File), Post_Bytes_Max(zip_File));
            Post(App, "common/upload__database.php", Register, Account_Endpoints.form_Bytes_Max);
            Post(App, "search__standard.php", R => Search(R, false, false), Account_Endpoints.form_Bytes_Max);
            Post(App, "search__date.php", R => Search(R, true, false), Account_Endpoints.form_Bytes_Max);
            Post(App, "search__keyword.php", R => Search(R, false, true), Account_Endpoints.form_Bytes_Max);
            Post(App, "search__date_keyword.php", R => Search(R, true, true), Account_Endpoints.form_Bytes_Max);
            Post(App, "common/download__rate.php", Rate, Account_Endpoints.form_Bytes_Max);
            App.MapGet(cloud + "{y:int}/{mo:int}/{d:int}/{h:int}/{mi:int}/{o:int}/{file}", (int y, int mo, int d, int h, int mi, int o, string file) => Fetch(new[] { y, mo, d, h, mi, o }, file));
        }

        /// <summary>The largest file of that name a share may send (0 for the title, which comes as a field).</summary>
        static long File_Bytes_Max(string Name) => Name == screenshot_File ? png_Bytes_Max : Name == zip_File ? zip_Bytes_Max : 0;

        /// <summary>The largest post of that file the server reads: the file and room for the form's fields beside it.</summary>
        static long Post_Bytes_Max(string Name) => File_Bytes_Max(Name) == 0 ? Account_Endpoints.form_Bytes_Max : File_Bytes_Max(Name) + 64 * 1024;

        void Post(WebApplication App, string Path_, Func<Account_Endpoints.Request, string> Handler, long Max) =>
            App.MapPost(cloud + Path_, async (HttpContext ctx) => await Account_Endpoints.Reply(ctx, Handler(await Account_Endpoints.Read(ctx, sessions, Max))));

        static string Id_Of(int[] P) => string.Join("_", Array.ConvertAll(P, v => v.As_Data()));

        /// <summary>Six numbers joined by '/' exactly as the server writes them, or null.</summary>
        static int[] Parts(string Text, char Separator)
        {
            var s = Text.Split(Separator);
            if (s.Length != 6) return null;
            var p = new int[6];
            for (int i = 0; i < 6; i++)
            {
                if (!int.TryParse(s[i], NumberStyles.None, CultureInfo.InvariantCulture, out p[i]) || p[i].As_Data() != s[i]) return null;
            }
            return p;
        }

        /// <summary>
        /// Moves the files of the data folder's world cloud (as servers kept them before) into the database: each file
        /// of a world the database knows is stored, then deleted; a file of a world it does not know stays where it is.
        /// </summary>
        void Move_In()
        {
            if (!Directory.Exists(folder)) return;
            int moved = 0, kept = 0;
            foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                string name = Path.GetFileName(path);
                var rel = Path.GetRelativePath(folder, Path.GetDirectoryName(path)).Replace(Path.DirectorySeparatorChar, '/');
                var p = Parts(rel, '/');
                if (p == null || (name != title_File && name != screenshot_File && name != zip_File)) { kept++; continue; }
                byte[] data = File.ReadAllBytes(path);
                bool known = store.Run(t =>
                {
                    if (t.Long("SELECT COUNT(*) FROM worlds WHERE world_id = @w", ("w", Id_Of(p))) == 0) return false;
                    t.Exec("INSERT INTO world_files (world_id, name, data) VALUES (@w, @n, @d) ON CONFLICT (world_id, name) DO NOTHING", ("w", Id_Of(p)), ("n", name), ("d", data));
                    return true;
                });
                if (!known) { kept++; continue; }
                File.Delete(path);
                moved++;
            }
            foreach (var dir in Directory.EnumerateDirectories(folder, "*", SearchOption.AllDirectories).OrderByDescending(d => d.Length))
                if (!Directory.EnumerateFileSystemEntries(dir).Any()) Directory.Delete(dir);
            if (moved + kept > 0)
                log.LogWarning("The world cloud's files were moved into the database: {Moved} moved, {Kept} of no world it knows left in {Folder}.", moved, kept, folder);
        }

        long Now_Ms() => clock.GetUtcNow().ToUnixTimeMilliseconds();

        /// <summary>
        /// Drops every share begun longer ago than a share lives and not registered, and gives its bytes back; the
        /// record of bytes sent forgets what is a day old.
        /// </summary>
        void Expire()
        {
            try
            {
                long now = Now_Ms(), cut = now / 1000 - (long)budget.unfinished_Share_Life.TotalSeconds;
                int gone = store.Run(t =>
                {
                    t.Exec(share_Sweep, ("d", now - day_Ms));
                    t.Exec("DELETE FROM world_files WHERE world_id IN (SELECT world_id FROM worlds WHERE registered = 0 AND reserved_at < @c)", ("c", cut));
                    return t.Exec("DELETE FROM worlds WHERE registered = 0 AND reserved_at < @c", ("c", cut));
                });
                if (gone == 0) return;
                store.Give_Back();
                log.LogInformation("{Count} unfinished world shares expired and their files were dropped.", gone);
            }
            // The next turn tries again; a database that does not answer is reported by the health answer.
            catch (Exception e) when (e is System.Data.Common.DbException or InvalidOperationException or TimeoutException)
            {
                log.LogWarning("Unfinished world shares could not be looked for: {Message}", e.Message);
            }
        }

        /// <summary>
        /// Whether Bytes more fit the account's budget and, where the address is known, the address's budgets of
        /// shares under way and of the bytes sent in the last 24 hours, those of shares since dropped or expired too.
        /// </summary>
        bool Within_Budget(Account_Store.Tx T, string User, string Address, long Bytes)
        {
            if (T.Long("SELECT COALESCE(SUM(bytes), 0) FROM worlds WHERE owner = @u", ("u", User)) + Bytes > budget.account_Storage_Bytes) return false;
            if (Address.Length == 0) return true;
            if (T.Long("SELECT COALESCE(SUM(bytes), 0) FROM worlds WHERE address = @a AND registered = 0", ("a", Address)) + Bytes > budget.address_Unfinished_Bytes) return false;
            return T.Long("SELECT COALESCE(SUM(bytes), 0) FROM share_bytes WHERE address = @a AND sent_at > @d", ("a", Address), ("d", Now_Ms() - day_Ms)) + Bytes <= budget.address_Day_Bytes;
        }

        /// <summary>
        /// Reserves the next folder of this minute for the account; an earlier unfinished share of the account is
        /// dropped. An account or address whose budget is spent begins none.
        /// </summary>
        string Reserve(Account_Endpoints.Request R)
        {
            string user = R.session_User, key = R.F("Post__Upload_Key");
            if (user.Length == 0 || key.Length == 0 || key.Length > 100 || !limits.Take(Request_Limits.Kind.Share, Account_Ids.Key(user))) return fail;
            var now = DateTime.Now;
            string id = store.Run(t =>
            {
                t.Exec("DELETE FROM world_files WHERE world_id IN (SELECT world_id FROM worlds WHERE owner = @u AND registered = 0)", ("u", user));
                t.Exec("DELETE FROM worlds WHERE owner = @u AND registered = 0", ("u", user));
                // A budget spent to its last byte begins nothing more.
                if (!Within_Budget(t, user, R.address, 1)) return null;
                string prefix = Id_Of(new[] { now.Year, now.Month, now.Day, now.Hour, now.Minute, 0 });
                prefix = prefix.Substring(0, prefix.Length - 1);
                long order = t.Long("SELECT COUNT(*) FROM worlds WHERE world_id LIKE @p", ("p", prefix + "%")) + 1;
                string world = prefix + order.As_Data();
                while (t.Long("SELECT COUNT(*) FROM worlds WHERE world_id = @w", ("w", world)) > 0) world = prefix + (++order).As_Data();
                t.Exec("INSERT INTO worlds (world_id, owner, upload_key, files, registered, title, width, height, rate, y, mo, d, reserved, bytes, address, reserved_at) " +
                    "VALUES (@w, @u, @k, 0, 0, '', 0, 0, 0, @y, @mo, @d, @r, 0, @a, @at)",
                    ("w", world), ("u", user), ("k", Token__Key(key)), ("y", now.Year), ("mo", now.Month), ("d", now.Day), ("r", Now()),
                    ("a", R.address), ("at", Now_Ms() / 1000));
                return world;
            });
            return id == null ? fail : id.Replace('_', '/');
        }

        /// <summary>The account's own unfinished share named by the path's folder, with its key; null for any other.</summary>
        string[] Reservation(Account_Endpoints.Request R, int[] P, Account_Store.Tx T)
        {
            if (P == null || R.session_User.Length == 0) return null;
            var rows = T.Rows("SELECT files, upload_key, address FROM worlds WHERE world_id = @w AND owner = @u AND registered = 0", ("w", Id_Of(P)), ("u", R.session_User));
            if (rows.Count == 0 || rows[0][1] != Token__Key(R.F("Post__Upload_Key"))) return null;
            return rows[0];
        }

        string Upload(Account_Endpoints.Request R, string Name)
        {
            long max = File_Bytes_Max(Name);
            if (R.too_Large) return Refused(R, Name, "it was cut while it came, past the " + Post_Bytes_Max(Name) + " bytes a post may be");
            string path = R.F("Post__Upload_Path");
            int slash = path.LastIndexOf('/');
            var p = slash < 0 ? null : Parts(path.Substring(0, slash), '/');
            // A path of anything but a share's folder and this file is no upload of the game's.
            if (R.form != null && (p == null || path.Substring(slash + 1) != Name))
                return Refused(R, Name, "its path \"" + Account_Ids.Shown(path.Length > 100 ? path.Substring(0, 100) + "…" : path) + "\" names no share's folder");
            if (p == null) return fail;
            int bit = Name == title_File ? bit_Title : Name == screenshot_File ? bit_Screenshot : bit_Zip;
            byte[] data;
            int width = 0, height = 0;
            if (Name == title_File) data = Encoding.UTF8.GetBytes(Clean(R.F("Post__Upload_Data"), title_Length_Max, column_Title));
            else
            {
                var file = R.form?.Files.GetFile(Name == screenshot_File ? "Post__Upload_Snapshot" : "Post__Upload_Zip");
                if (file == null || file.Length <= 0 || file.Length > max)
                    return Refused(R, Name, file == null || file.Length <= 0 ? "no file came" : "it is " + file.Length + " bytes, over the " + max + " a file may be");
                data = new byte[file.Length];
                using (var s = file.OpenReadStream()) s.ReadExactly(data);
                string why = Name == screenshot_File ? Term__Png(data) ? null : "it is not a PNG picture as the game makes one" : World_Zip_Refusal(data, out width, out height);
                if (why != null) return Refused(R, Name, why);
            }
            bool ok = store.Run(t =>
            {
                var row = Reservation(R, p, t);
                if (row == null) return false;
                // The share's own address counts it, wherever its later files come from; files of one address's shares
                // sent at once, on any node, are counted one after another.
                string address = row[2];
                if (address.Length > 0) t.Hold("share bytes of " + address);
                if (!Within_Budget(t, R.session_User, address, data.Length)) return false;
                // Each file once, even when two uploads of one share run side by side.
                if (t.Exec("UPDATE worlds SET files = files | @b, bytes = bytes + @n WHERE world_id = @w AND (files & @b) = 0", ("b", bit), ("n", (long)data.Length), ("w", Id_Of(p))) == 0) return false;
                if (address.Length > 0)
                    t.Exec("INSERT INTO share_bytes (address, sent_at, bytes) VALUES (@a, @at, @n)", ("a", address), ("at", Now_Ms()), ("n", (long)data.Length));
                if (Name == title_File) t.Exec("UPDATE worlds SET title = @t WHERE world_id = @w", ("t", Encoding.UTF8.GetString(data)), ("w", Id_Of(p)));
                if (Name == zip_File) t.Exec("UPDATE worlds SET width = @x, height = @y WHERE world_id = @w", ("x", width), ("y", height), ("w", Id_Of(p)));
                t.Exec("INSERT INTO world_files (world_id, name, data) VALUES (@w, @n, @d)", ("w", Id_Of(p)), ("n", Name), ("d", data));
                return true;
            });
            return ok ? success : fail;
        }

        /// <summary>A file of a share refused for what it holds: the reason in the log (bounded per address), and the usual failure to the game.</summary>
        string Refused(Account_Endpoints.Request R, string Name, string Why)
        {
            if (bound.Written(refusals, R.address, out _))
                log.LogWarning("A world file {Name} from {Address} (account {Account}) was refused: {Why}.", Name, R.address,
                    Account_Ids.Shown(R.session_User.Length > 0 ? R.session_User : R.cut_User), Why);
            return fail;
        }

        string Register(Account_Endpoints.Request R)
        {
            var p = Parts(R.F("Post__World_ID"), '_');
            return store.Run(t =>
            {
                var row = Reservation(R, p, t);
                if (row == null || Int(row[0], 0, 7) != bits_All) return fail;
                t.Exec("UPDATE worlds SET registered = 1 WHERE world_id = @w", ("w", Id_Of(p)));
                return success;
            });
        }

        string Search(Account_Endpoints.Request R, bool By_Date, bool By_Keyword)
        {
            int max = Int(R.F("Post__Search__Number__Max"), 1, 100);
            if (max == 0) max = 50;
            var sql = new StringBuilder("SELECT world_id, width, height, rate, title FROM worlds WHERE registered = 1");
            var args = new List<(string, object)>();
            if (By_Date)
            {
                int y = Int(R.F("Post__Year"), 0, 9999), mo = Int(R.F("Post__Month"), 0, 12), d = Int(R.F("Post__Day"), 0, 31);
                if (y > 0) { sql.Append(" AND y = @y"); args.Add(("y", y)); }
                if (mo > 0) { sql.Append(" AND mo = @mo"); args.Add(("mo", mo)); }
                if (d > 0) { sql.Append(" AND d = @d"); args.Add(("d", d)); }
            }
            if (By_Keyword)
            {
                string k = Clean(R.F("Post__Keyword"), title_Length_Max).Replace("!", "!!").Replace("%", "!%").Replace("_", "!_").ToLowerInvariant();
                sql.Append(" AND LOWER(title) LIKE @k ESCAPE '!'");
                args.Add(("k", "%" + k + "%"));
            }
            sql.Append(" ORDER BY reserved DESC, world_id DESC LIMIT " + max.As_Data());
            var rows = store.Read(t => t.Rows(sql.ToString(), args.ToArray()));
            if (rows.Count == 0) return "NoData";
            var b = new StringBuilder(success);
            foreach (var r in rows) b.Append(record).Append(r[0]).Append(field).Append(r[1]).Append(field).Append(r[2]).Append(field).Append(r[3]).Append(field).Append(r[4]);
            return b.ToString();
        }

        string Rate(Account_Endpoints.Request R)
        {
            string user = R.F("Post__Zuno_ID"), world = R.F("Post__World_ID");
            if (!R.Term__Self(user) || Parts(world, '_') == null || !limits.Take(Request_Limits.Kind.Rating, Account_Ids.Key(user))) return fail;
            return store.Run(t =>
            {
                if (t.Long("SELECT COUNT(*) FROM worlds WHERE world_id = @w AND registered = 1", ("w", world)) == 0) return fail;
                if (t.Long("SELECT COUNT(*) FROM rates WHERE world_id = @w AND user_id = @u", ("w", world), ("u", user)) > 0) return "SameZunoId";
                t.Exec("INSERT INTO rates (world_id, user_id) VALUES (@w, @u)", ("w", world), ("u", user));
                t.Exec("UPDATE worlds SET rate = rate + 1 WHERE world_id = @w", ("w", world));
                return success;
            });
        }

        IResult Fetch(int[] P, string File_)
        {
            if (File_ != screenshot_File && File_ != zip_File && File_ != title_File) return Results.NotFound();
            var data = store.Read(t => t.Scalar("SELECT f.data FROM world_files f JOIN worlds w ON w.world_id = f.world_id WHERE f.world_id = @w AND f.name = @n AND w.registered = 1",
                ("w", Id_Of(P)), ("n", File_))) as byte[];
            if (data == null) return Results.NotFound();
            string type = File_ == screenshot_File ? "image/png" : File_ == zip_File ? "application/zip" : "text/plain; charset=utf-8";
            return Results.Bytes(data, type);
        }

        // ---- checks of what a share sends ----

        /// <summary>A whole PNG: signature, chunks with good checksums, a sane header, and image data that inflates to exactly the picture's size.</summary>
        public static bool Term__Png(byte[] Data)
        {
            ReadOnlySpan<byte> sig = new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 };
            if (Data.Length < 8 + 25 + 12 || !Data.AsSpan(0, 8).SequenceEqual(sig)) return false;
            int at = 8, width = 0, height = 0, channels = 0, bits = 0;
            var idat = new MemoryStream();
            bool header = false, end = false;
            while (at + 12 <= Data.Length && !end)
            {
                uint length = BinaryPrimitives.ReadUInt32BigEndian(Data.AsSpan(at));
                if (length > Data.Length - at - 12) return false;
                string type = Encoding.ASCII.GetString(Data, at + 4, 4);
                var body = Data.AsSpan(at + 8, (int)length);
                uint crc = BinaryPrimitives.ReadUInt32BigEndian(Data.AsSpan(at + 8 + (int)length));
                if (Png_Crc.Of(Data.AsSpan(at + 4, 4 + (int)length)) != crc) return false;
                if (!header)
                {
                    if (type != "IHDR" || length != 13) return false;
                    width = (int)BinaryPrimitives.ReadUInt32BigEndian(body);
                    height = (int)BinaryPrimitives.ReadUInt32BigEndian(body.Slice(4));
                    bits = body[8];
                    channels = body[9] switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
                    if (width < 1 || height < 1 || width > 4096 || height > 4096 || channels == 0 || bits != 8 || body[12] != 0) return false;
                    header = true;
                }
                else if (type == "IDAT") idat.Write(body);
                else if (type == "IEND") end = true;
                at += 12 + (int)length;
            }
            if (!end || idat.Length == 0) return false;
            long want = (long)height * (1 + (long)width * channels);
            try
            {
                idat.Position = 0;
                using var z = new ZLibStream(idat, CompressionMode.Decompress);
                var buffer = new byte[64 * 1024];
                long got = 0;
                int n;
                while ((n = z.Read(buffer, 0, buffer.Length)) > 0) { got += n; if (got > want) return false; }
                return got == want;
            }
            catch (InvalidDataException) { return false; }
        }

        /// <summary>
        /// A world archive as the game writes one: bare file names of world files only, no name twice, bounded in
        /// count and size, and a world size of 100..800 by 100..400. Null when it is one; else why it is not.
        /// </summary>
        public static string World_Zip_Refusal(byte[] Data, out int Width, out int Height)
        {
            Width = Height = 0;
            try
            {
                using var zip = new ZipArchive(new MemoryStream(Data), ZipArchiveMode.Read);
                if (zip.Entries.Count == 0 || zip.Entries.Count > entries_Max) return "it holds " + zip.Entries.Count + " files, not 1 to " + entries_Max;
                // The sizes its headers give are only what it says: what its entries really make is counted as they inflate.
                string unpacked = Inflate_Refusal(Data, zip.Entries.Count, unpacked_Bytes_Max);
                if (unpacked != null) return unpacked;
                var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
                bool size = false;
                foreach (var e in zip.Entries)
                {
                    if (!Term__World_File_Name(e.FullName)) return "it holds a file whose name is none of a world's";
                    if (!names.Add(e.FullName)) return "it holds one file name twice";
                    if (e.FullName == "Common___World_Size.txt")
                    {
                        if (e.Length > 64) return "its world size is no size";
                        using var r = new StreamReader(e.Open(), Encoding.UTF8);
                        var s = r.ReadToEnd().Trim().Split(',');
                        if (s.Length != 2 || !int.TryParse(s[0].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out Width)
                            || !int.TryParse(s[1].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out Height)) return "its world size is no size";
                        if (Width < 100 || Width > 800 || Height < 100 || Height > 400) return "its world size " + Width + " x " + Height + " is outside 100..800 x 100..400";
                        size = true;
                    }
                }
                return size ? null : "it holds no world size";
            }
            catch (InvalidDataException) { return "it is not a ZIP archive that can be read"; }
        }

        /// <summary>
        /// Every entry of the archive inflated (to nowhere), its bytes counted as they come: refused past Max in all,
        /// and for an entry that makes other than its headers say (an unpacker that trusts them would write what the
        /// check never saw), or that is not stored or deflated as the game writes it; and for ZIP64 in any header or
        /// end record. Entries, the count the archive's reader found, must be the count of its directory. Null when
        /// it is all as the game writes it; else why not.
        /// </summary>
        public static string Inflate_Refusal(byte[] Data, int Entries, long Max)
        {
            ReadOnlySpan<byte> d = Data;
            int end = -1;
            for (int i = d.Length - 22; i >= Math.Max(0, d.Length - 22 - 65535); i--)
                if (BinaryPrimitives.ReadUInt32LittleEndian(d[i..]) == 0x06054b50) { end = i; break; }
            const string broken = "its directory or an entry's header is broken", zip64 = "it keeps sizes in ZIP64 records", past = "it unpacks to more than the bytes an archive may";
            if (end < 0) return broken;
            // ZIP64's own end records, whose count and directory an unpacker that reads them takes instead.
            if (end >= 20 && BinaryPrimitives.ReadUInt32LittleEndian(d[(end - 20)..]) == 0x07064b50) return zip64;
            int count = BinaryPrimitives.ReadUInt16LittleEndian(d[(end + 10)..]);
            long at = BinaryPrimitives.ReadUInt32LittleEndian(d[(end + 16)..]);
            if (count != Entries) return "its directory counts other entries than its reader finds";
            long total = 0;
            var buffer = new byte[64 * 1024];
            for (int n = 0; n < count; n++)
            {
                if (at + 46 > d.Length || BinaryPrimitives.ReadUInt32LittleEndian(d[(int)at..]) != 0x02014b50) return broken;
                var c = d[(int)at..];
                int flags = BinaryPrimitives.ReadUInt16LittleEndian(c[8..]), method = BinaryPrimitives.ReadUInt16LittleEndian(c[10..]);
                long packed = BinaryPrimitives.ReadUInt32LittleEndian(c[20..]), said = BinaryPrimitives.ReadUInt32LittleEndian(c[24..]);
                int name = BinaryPrimitives.ReadUInt16LittleEndian(c[28..]), extra = BinaryPrimitives.ReadUInt16LittleEndian(c[30..]), note = BinaryPrimitives.ReadUInt16LittleEndian(c[32..]);
                long local = BinaryPrimitives.ReadUInt32LittleEndian(c[42..]);
                if (46L + name + extra > c.Length) return broken;
                at += 46L + name + extra + note;
                // Encrypted, or sizes kept elsewhere (ZIP64), in the directory or in the entry's own header: nothing
                // the game writes, and an unpacker that reads the entries' headers as it goes would take other sizes.
                if ((flags & 1) != 0) return "an entry is encrypted";
                if (packed == uint.MaxValue || said == uint.MaxValue || local == uint.MaxValue || Zip64_Block(c.Slice(46 + name, extra))) return zip64;
                if (local + 30 > d.Length || BinaryPrimitives.ReadUInt32LittleEndian(d[(int)local..]) != 0x04034b50) return broken;
                var h = d[(int)local..];
                int local_Name = BinaryPrimitives.ReadUInt16LittleEndian(h[26..]), local_Extra = BinaryPrimitives.ReadUInt16LittleEndian(h[28..]);
                long start = local + 30 + local_Name + local_Extra;
                if (start > d.Length) return broken;
                if (BinaryPrimitives.ReadUInt32LittleEndian(h[18..]) == uint.MaxValue || BinaryPrimitives.ReadUInt32LittleEndian(h[22..]) == uint.MaxValue
                    || Zip64_Block(h.Slice(30 + local_Name, local_Extra))) return zip64;
                long made;
                uint sum = BinaryPrimitives.ReadUInt32LittleEndian(c[16..]), crc = Png_Crc.start;
                if (method == 0)
                {
                    made = Math.Min(packed, d.Length - start);
                    crc = Png_Crc.Add(crc, d.Slice((int)start, (int)made));
                }
                else if (method == 8)
                {
                    made = 0;
                    using var z = new DeflateStream(new MemoryStream(Data, (int)start, Data.Length - (int)start, false), CompressionMode.Decompress);
                    int k;
                    while ((k = z.Read(buffer, 0, buffer.Length)) > 0)
                    {
                        made += k;
                        if (total + made > Max) return past;
                        crc = Png_Crc.Add(crc, buffer.AsSpan(0, k));
                    }
                }
                else return "an entry is packed other than stored or deflated";
                if (made != said) return "an entry unpacks to other than its headers say";
                // Sizes right and bytes wrong: every download of it would be a damaged world. An entry's own header
                // says the same sum, unless it leaves it to the record after its data.
                if ((crc ^ Png_Crc.start) != sum || ((flags & 8) == 0 && BinaryPrimitives.ReadUInt32LittleEndian(h[14..]) != sum))
                    return "an entry's bytes are not what its checksum says";
                total += made;
                if (total > Max) return past;
            }
            return null;
        }

        /// <summary>Whether a header's extra fields hold a ZIP64 block (its sizes kept there).</summary>
        static bool Zip64_Block(ReadOnlySpan<byte> Extra)
        {
            for (int i = 0; i + 4 <= Extra.Length; i += 4 + BinaryPrimitives.ReadUInt16LittleEndian(Extra[(i + 2)..]))
                if (BinaryPrimitives.ReadUInt16LittleEndian(Extra[i..]) == 1) return true;
            return false;
        }

        public static bool Term__World_File_Name(string Name)
        {
            if (string.IsNullOrEmpty(Name) || Name.Length > 100 || Name.Contains("..")) return false;
            foreach (char c in Name) if (!(c < 128 && (char.IsLetterOrDigit(c) || c == '_' || c == '.' || c == '-'))) return false;
            // A share carries the world, never the sharer's own dressing or toolbar.
            if (Name == "Common___Dressing.txt" || Name == "Common___Block_Slot.txt") return false;
            return Name == screenshot_File || Name.EndsWith(".txt", StringComparison.Ordinal);
        }
    }

    /// <summary>The CRC-32 of PNG chunks, which ZIP entries carry too.</summary>
    internal static class Png_Crc
    {
        public const uint start = 0xFFFFFFFFu;
        static readonly uint[] table = Make();

        static uint[] Make()
        {
            var t = new uint[256];
            for (uint n = 0; n < 256; n++)
            {
                uint c = n;
                for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
                t[n] = c;
            }
            return t;
        }

        public static uint Of(ReadOnlySpan<byte> Data) => Add(start, Data) ^ start;

        /// <summary>The running sum from start on, with Data after what it has summed so far; the CRC is it XOR start.</summary>
        public static uint Add(uint C, ReadOnlySpan<byte> Data)
        {
            foreach (byte b in Data) C = table[(C ^ b) & 0xFF] ^ (C >> 8);
            return C;
        }
    }
}
