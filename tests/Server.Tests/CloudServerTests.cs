using System;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Text;
using Xunit;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>The world cloud on the real server: a share's five steps, what they refuse, the searches, the rating and the fetches.</summary>
    public abstract class CloudServerTests
    {
        readonly Account_Client c;
        readonly Server_Process server;
        static int addresses;

        protected CloudServerTests(Server_Process Server)
        {
            server = Server;
            c = new Account_Client(Server);
        }

        const string cloud = "creation/world_cloud/";

        static byte[] World() => Zip(("Common___World_Size.txt", "200,100"), ("Common___Player_Position.txt", "10,20"), ("Screenshot.png", "x"));

        sealed class Share
        {
            public string user, token, key, folder;
            public Account_Client from;
        }

        Share Reserve(string Stem = "cloud", Account_Client From = null)
        {
            var s = new Share { user = Id(Stem), key = Guid.NewGuid().ToString("N"), from = From ?? c };
            s.token = s.from.Sign_Up(s.user);
            s.folder = s.from.Post(cloud + "upload__create_directory.php", ("Post__Create_Directory", ""), ("Post__Upload_Key", s.key), ("Post__Session", s.token));
            return s;
        }

        string Title(Share S, string Title_, string Folder = null, string Key = null) => c.Post(cloud + "upload__txt.php",
            ("Post__Upload_Path", (Folder ?? S.folder) + "/Title.txt"), ("Post__Upload_Data", Title_), ("Post__Upload_Key", Key ?? S.key), ("Post__Session", S.token));

        string File_(Share S, string Script, string Name, string Field, byte[] Data, string Path_ = null) => S.from.Post_Files(cloud + Script,
            new[] { ("Post__Upload_Path", Path_ ?? S.folder + "/" + Name), ("Post__Upload_Key", S.key), ("Post__Session", S.token) }, new[] { (Field, Name, Data) });

        string Screenshot(Share S, byte[] Data, string Path_ = null) => File_(S, "upload__screenshot.php", "Screenshot.png", "Post__Upload_Snapshot", Data, Path_);
        string Archive(Share S, byte[] Data, string Path_ = null) => File_(S, "upload__zip.php", "World.zip", "Post__Upload_Zip", Data, Path_);

        string Register(Share S) => c.Post(cloud + "common/upload__database.php", ("Post__World_ID", S.folder.Replace('/', '_')), ("Post__Width", "200"),
            ("Post__Height", "100"), ("Post__Upload_Key", S.key), ("Post__Session", S.token));

        [Fact]
        public void A_shared_world_is_found_fetched_and_liked_once()
        {
            var s = Reserve();
            Assert.Matches("^[0-9]+/[0-9]+/[0-9]+/[0-9]+/[0-9]+/[0-9]+$", s.folder);
            string title = "Unicorn " + F + "Castle" + R + "\n" + Guid.NewGuid().ToString("N").Substring(0, 6) + " of the rainbow hills";
            Assert.Equal("Success", Title(s, title));
            Assert.Equal("Success", Screenshot(s, Png()));
            Assert.Equal("NoData", c.Post(cloud + "search__keyword.php", ("Post__Keyword", "UnicornCastle")));
            Assert.Equal("Success", Archive(s, World()));
            Assert.Equal("Success", Register(s));

            string clean = title.Replace(F.ToString(), "", StringComparison.Ordinal).Replace(R.ToString(), "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
            var found = c.Post(cloud + "search__keyword.php", ("Post__Keyword", "unicorn castle"), ("Post__Search__Number__Max", "50")).Split(R);
            Assert.Equal("Success", found[0]);
            var rec = found.Skip(1).Select(r => r.Split(F)).Single(r => r[0] == s.folder.Replace('/', '_'));
            Assert.Equal(("200", "100", "0", clean.Substring(0, 30)), (rec[1], rec[2], rec[3], rec[4]));
            var today = DateTime.Now;
            Assert.Contains(s.folder.Replace('/', '_'), c.Post(cloud + "search__date.php", ("Post__Year", today.Year.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("Post__Month", today.Month.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("Post__Day", "0")), StringComparison.Ordinal);
            Assert.Contains(s.folder.Replace('/', '_'), c.Post(cloud + "search__standard.php", ("Post__Search__Number__Max", "100")), StringComparison.Ordinal);
            Assert.Equal("NoData", c.Post(cloud + "search__keyword.php", ("Post__Keyword", "%")));

            Assert.Equal(Png(), c.Get(cloud + s.folder + "/Screenshot.png").body);
            Assert.Equal(200, c.Get(cloud + s.folder + "/World.zip").status);
            Assert.Equal(404, c.Get(cloud + s.folder + "/Other.txt").status);

            string world = s.folder.Replace('/', '_');
            var fan = Id("fan");
            string ft = c.Sign_Up(fan);
            Assert.Equal("Fail", c.Post(cloud + "common/download__rate.php", ("Post__World_ID", world), ("Post__Zuno_ID", fan), ("Post__Session", s.token)));
            Assert.Equal("Success", c.Post(cloud + "common/download__rate.php", ("Post__World_ID", world), ("Post__Zuno_ID", fan), ("Post__Session", ft)));
            Assert.Equal("SameZunoId", c.Post(cloud + "common/download__rate.php", ("Post__World_ID", world), ("Post__Zuno_ID", fan), ("Post__Session", ft)));
            Assert.Contains(world + F + "200" + F + "100" + F + "1" + F, c.Post(cloud + "search__keyword.php", ("Post__Keyword", clean.Substring(0, 20))), StringComparison.Ordinal);
        }

        [Fact]
        public void Uploads_go_only_into_the_sharers_own_reserved_folder_once_each()
        {
            var s = Reserve("mine");
            var other = Reserve("theirs");
            Assert.Equal("Fail", c.Post(cloud + "upload__create_directory.php", ("Post__Upload_Key", "k")));
            Assert.Equal("Fail", Title(s, "x", Folder: other.folder));
            Assert.Equal("Fail", Title(s, "x", Key: "wrong"));
            Assert.Equal("Fail", Title(s, "x", Folder: "2020/1/1/1/1/1"));
            Assert.Equal("Fail", Title(s, "x", Folder: s.folder + "/.."));
            Assert.Equal("Fail", Title(s, "x", Folder: "../" + s.folder));
            Assert.Equal("Fail", Screenshot(s, Png(), s.folder + "/../Screenshot.png"));
            Assert.Equal("Fail", Screenshot(s, Png(), s.folder + "/Other.png"));
            Assert.Equal("Success", Title(s, "x"));
            Assert.Equal("Fail", Title(s, "y"));
            Assert.Equal("Success", Archive(s, World()));
            Assert.Equal("Fail", Archive(s, World()));
            // Registering needs all three files.
            Assert.Equal("Fail", Register(s));
        }

        [Theory]
        [InlineData("not a png")]
        [InlineData("short png")]
        [InlineData("bad crc")]
        public void A_screenshot_that_is_not_a_whole_png_is_refused(string Kind)
        {
            var s = Reserve("png");
            var png = Png();
            byte[] data = Kind == "not a png" ? Encoding.ASCII.GetBytes("GIF89a....") : Kind == "short png" ? png.Take(png.Length - 20).ToArray() : png.ToArray();
            if (Kind == "bad crc") data[30] ^= 1;
            Assert.Equal("Fail", Screenshot(s, data));
            Assert.Equal("Success", Screenshot(s, png));
        }

        [Theory]
        [InlineData("../x.txt", "200,100")]
        [InlineData("sub/x.txt", "200,100")]
        [InlineData("run.exe", "200,100")]
        [InlineData("Common___Flag.txt", "5000,5000")]
        [InlineData("Common___Flag.txt", "99,100")]
        [InlineData("Common___Flag.txt", "x")]
        [InlineData("Common___Dressing.txt", "200,100")]
        public void An_archive_with_a_bad_name_or_size_is_refused(string Name, string Size)
        {
            var s = Reserve("zip");
            Assert.Equal("Fail", Archive(s, Zip(("Common___World_Size.txt", Size), (Name, "1"))));
            Assert.Equal("Fail", Archive(s, Encoding.ASCII.GetBytes("PK not really")));
            Assert.Equal("Success", Archive(s, World()));
        }

        /// <summary>
        /// A refused archive writes one line with why, so an operator can tell why an upload failed; further refusals
        /// from the same address within the minute are only counted (their summing-up comes a minute on), however many.
        /// </summary>
        [Theory]
        [InlineData("a bad name", "it holds a file whose name is none of a world's")]
        [InlineData("no size", "it holds no world size")]
        [InlineData("no archive", "it is not a ZIP archive that can be read")]
        [InlineData("a wrong checksum", "an entry's bytes are not what its checksum says")]
        public void A_refused_archive_writes_one_line_with_why_and_its_address_no_more_for_a_while(string Case, string Why)
        {
            var from = new Account_Client(server.url, "127.0.8." + (1 + System.Threading.Interlocked.Increment(ref addresses)));
            var s = Reserve("why", from);
            byte[] bad = Case == "a bad name" ? Zip(("Common___World_Size.txt", "200,100"), ("../x.txt", "1"))
                : Case == "no size" ? Zip(("Tile_0.txt", "1"))
                : Case == "a wrong checksum" ? Wrong_Checksum(World(), "Common___Player_Position.txt") : Encoding.ASCII.GetBytes("PK not really");
            for (int i = 0; i < 20; i++) Assert.Equal("Fail", Archive(s, bad));
            Assert.Equal("Success", Archive(s, World()));
            string[] Lines() => server.Output().Where(l => l.Contains(" from " + from.from + " ", StringComparison.Ordinal)).ToArray();
            Assert.True(Loopback.Until(() => Lines().Length > 0, 10), "no line for the refused archive");
            var lines = Lines();
            Assert.Single(lines);
            Assert.Contains("World.zip", lines[0], StringComparison.Ordinal);
            Assert.Contains(s.user, lines[0], StringComparison.Ordinal);
            Assert.EndsWith(Why + ".", lines[0], StringComparison.Ordinal);
        }

        /// <summary>
        /// An entry whose bytes are not what its checksum says, its sizes right (a checksum changed in both its
        /// headers, or a byte of a stored entry changed): every download of it would be a damaged world.
        /// </summary>
        [Theory]
        [InlineData("deflated")]
        [InlineData("stored")]
        public void An_archive_whose_entry_fails_its_checksum_is_refused(string How)
        {
            var world = new[] { ("Common___World_Size.txt", "200,100"), ("Tile_0.txt", "12345") };
            byte[] bad = How == "deflated" ? Wrong_Checksum(Zip(world), "Tile_0.txt") : Stored_Zip("none", world);
            if (How == "stored")
            {
                int at = bad.AsSpan().IndexOf(Encoding.ASCII.GetBytes("12345"));
                bad[at + 4] = (byte)'6';
            }
            var s = Reserve("crc");
            Assert.Equal("Fail", Archive(s, bad));
            Assert.Equal("Success", Archive(s, Stored_Zip("none", world)));
        }

        /// <summary>
        /// Uploads refused before any archive is looked at each write their line too, bounded per address as the
        /// others are and naming the account: an archive past the size a post may be (cut while it is sent), and a path
        /// that names no share's folder (a climb out of it, or out of the share's own, or a path whose direction marks
        /// and invisible characters are written in the line as escapes, so none turns the rest of it round).
        /// </summary>
        [Theory]
        [InlineData("too large", "bytes a post may be")]
        [InlineData("../../../../tmp/x/World.zip", "names no share's folder")]
        [InlineData("<reserved>/../../x/World.zip", "names no share's folder")]
        [InlineData("x\u202Epiz.\u2066\u061C\uFEFF\U000E0041/World.zip", "\"x\\u202Epiz.\\u2066\\u061C\\uFEFF\\U000E0041/World.zip\" names no share's folder")]
        public void An_upload_refused_for_its_size_or_path_writes_one_line_no_more_for_a_while(string Case, string Why)
        {
            var from = new Account_Client(server.url, "127.0.8." + (1 + System.Threading.Interlocked.Increment(ref addresses)));
            var s = Reserve("path", from);
            for (int i = 0; i < 3; i++)
            {
                string reply;
                try { reply = Case == "too large" ? Archive(s, new byte[33 * 1024 * 1024]) : Archive(s, World(), Case.Replace("<reserved>", s.folder, StringComparison.Ordinal)); }
                catch (Exception e) when (e.GetBaseException() is System.Net.Http.HttpRequestException or IOException or System.Net.Sockets.SocketException) { reply = "cut"; }
                Assert.NotEqual("Success", reply);
            }
            Assert.Equal("Success", Archive(s, World()));
            string[] Lines() => server.Output().Where(l => l.Contains(" from " + from.from + " ", StringComparison.Ordinal)).ToArray();
            Assert.True(Loopback.Until(() => Lines().Length > 0, 10), "no line for the refused upload");
            System.Threading.Thread.Sleep(300);
            var lines = Lines();
            Assert.Single(lines);
            Assert.Contains("World.zip", lines[0], StringComparison.Ordinal);
            Assert.Contains(Why, lines[0], StringComparison.Ordinal);
            Assert.DoesNotContain(lines[0].EnumerateRunes(), r => Rune.GetUnicodeCategory(r) == System.Globalization.UnicodeCategory.Format);
            // The account is named, the one cut while it came too: its session came before its file.
            Assert.Contains("(account " + s.user + ")", lines[0], StringComparison.Ordinal);
        }

        /// <summary>A body of twenty gigabytes that the game's post never is, streamed as fast as loopback takes it.</summary>
        sealed class Endless_Zeros : System.Net.Http.HttpContent
        {
            public long sent;
            readonly long length;

            public Endless_Zeros(long Length) => length = Length;

            protected override async System.Threading.Tasks.Task SerializeToStreamAsync(Stream S, System.Net.TransportContext C)
            {
                var b = new byte[1 << 20];
                while (sent < length)
                {
                    await S.WriteAsync(b);
                    sent += b.Length;
                }
            }

            protected override bool TryComputeLength(out long Length)
            {
                Length = length;
                return true;
            }
        }

        /// <summary>
        /// A post that says it is far past what an archive may be is read no further than its first fields, which name
        /// its account for the line: the connection ends once it is answered, whatever more comes.
        /// </summary>
        [Fact]
        public async System.Threading.Tasks.Task A_post_far_past_its_size_is_read_only_as_far_as_its_first_fields()
        {
            var from = new Account_Client(server.url, "127.0.8." + (1 + System.Threading.Interlocked.Increment(ref addresses)));
            var s = Reserve("huge", from);
            var body = new Endless_Zeros(20L << 30);
            var multi = new System.Net.Http.MultipartFormDataContent
            {
                { new System.Net.Http.StringContent(s.folder + "/World.zip"), "Post__Upload_Path" },
                { new System.Net.Http.StringContent(s.key), "Post__Upload_Key" },
                { new System.Net.Http.StringContent(s.token), "Post__Session" },
                { body, "Post__Upload_Zip", "World.zip" },
            };
            using var http = new System.Net.Http.HttpClient(Account_Client.From_Address(from.from));
            try { Assert.Equal("Fail", await (await http.PostAsync(server.url + "/zuno/" + cloud + "upload__zip.php", multi)).Content.ReadAsStringAsync()); }
            catch (Exception e) when (e.GetBaseException() is System.Net.Http.HttpRequestException or IOException or System.Net.Sockets.SocketException) { }
            Assert.True(body.sent < 64L << 20, "the server took " + (body.sent >> 20) + " MB of it");
            Assert.True(Loopback.Until(() => server.Output().Any(l => l.Contains(" from " + from.from + " (account " + s.user + ")", StringComparison.Ordinal)), 10),
                "no line names the account");
        }

        /// <summary>
        /// A world that inflates past the limit though its headers say it is small (a few hundred kilobytes of zeros
        /// that make 300 MB), or that makes more than its headers say at all: an unpacker that trusted them would write
        /// what no check saw.
        /// </summary>
        [Theory]
        [InlineData(300, 1000)]
        [InlineData(1, 1000)]
        public void An_archive_that_inflates_to_more_than_its_headers_say_is_refused(int Megabytes, int Said)
        {
            var ms = new MemoryStream();
            using (var z = new ZipArchive(ms, ZipArchiveMode.Create, true))
            {
                using (var w = new StreamWriter(z.CreateEntry("Common___World_Size.txt").Open())) w.Write("200,100");
                using var s = z.CreateEntry("Tile_0.txt", CompressionLevel.Optimal).Open();
                var zeros = new byte[1 << 20];
                for (int i = 0; i < Megabytes; i++) s.Write(zeros);
            }
            var b = ms.ToArray();
            Assert.True(b.Length < 400 * 1024);
            // The tile file's size, in its own header and in the directory, said to be small.
            void Put(int At, int V) => System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(At), V);
            for (int i = 0; i + 4 <= b.Length; i++)
            {
                if (b[i] != 0x50 || b[i + 1] != 0x4b) continue;
                if (b[i + 2] == 3 && b[i + 3] == 4 && Encoding.ASCII.GetString(b, i + 30, 10) == "Tile_0.txt" && b[i + 22] != 0) Put(i + 22, Said);
                if (b[i + 2] == 1 && b[i + 3] == 2 && Encoding.ASCII.GetString(b, i + 46, 10) == "Tile_0.txt") Put(i + 24, Said);
            }
            using (var z = new ZipArchive(new MemoryStream(b), ZipArchiveMode.Read)) Assert.Equal(Said, z.GetEntry("Tile_0.txt").Length);
            var share = Reserve("bomb");
            Assert.Equal("Fail", Archive(share, b));
            Assert.Equal("Success", Archive(share, World()));
        }

        /// <summary>
        /// A world archive with ZIP64 in it is refused wherever it is: a block in an entry's own header (its sizes
        /// left to the block, or beside them) as in the directory, or ZIP64's end records. An unpacker that reads those
        /// would take sizes or a directory the check never saw. The same archive without ZIP64 is taken.
        /// </summary>
        [Theory]
        [InlineData("local")]
        [InlineData("local block")]
        [InlineData("directory")]
        [InlineData("directory block")]
        [InlineData("end")]
        public void A_zip64_archive_is_refused_whichever_header_holds_it(string Where)
        {
            var world = new[] { ("Common___World_Size.txt", "200,100"), ("Tile_0.txt", "1") };
            var s = Reserve("zip64");
            Assert.Equal("Fail", Archive(s, Stored_Zip(Where, world)));
            Assert.Equal("Success", Archive(s, Stored_Zip("none", world)));
        }

        /// <summary>
        /// An archive of stored entries written field by field, so its headers can say what no writer of ours says.
        /// Zip64: "none"; "local" or "directory" (that header's sizes are 0xFFFFFFFF and a ZIP64 block holds them);
        /// "local block" or "directory block" (the sizes in the header and a ZIP64 block beside them); "end" (ZIP64's
        /// end record and its locator before the plain end record, saying the same).
        /// </summary>
        static byte[] Stored_Zip(string Zip64, params (string name, string text)[] Entries)
        {
            var o = new MemoryStream();
            var w = new BinaryWriter(o);
            var directory = new MemoryStream();
            var d = new BinaryWriter(directory);
            bool local = Zip64.StartsWith("local", StringComparison.Ordinal), central = Zip64.StartsWith("directory", StringComparison.Ordinal);
            bool masked = !Zip64.EndsWith("block", StringComparison.Ordinal);
            foreach (var (name, text) in Entries)
            {
                byte[] n = Encoding.ASCII.GetBytes(name), data = Encoding.UTF8.GetBytes(text);
                uint crc = Zuno.Server.Png_Crc.Of(data), size = (uint)data.Length;
                var block = new MemoryStream();
                using (var b = new BinaryWriter(block))
                {
                    b.Write((ushort)1);
                    b.Write((ushort)16);
                    b.Write((long)size);
                    b.Write((long)size);
                }
                byte[] extra = block.ToArray();
                long at = o.Position;
                // version needed, flags, method (stored), time, date (2025-01-01), CRC, packed and unpacked sizes
                void Head(BinaryWriter H, bool Zip64_)
                {
                    H.Write((ushort)(Zip64_ ? 45 : 20));
                    H.Write((ushort)0);
                    H.Write((ushort)0);
                    H.Write((ushort)0);
                    H.Write((ushort)((45 << 9) | (1 << 5) | 1));
                    H.Write(crc);
                    H.Write(Zip64_ && masked ? uint.MaxValue : size);
                    H.Write(Zip64_ && masked ? uint.MaxValue : size);
                    H.Write((ushort)n.Length);
                    H.Write((ushort)(Zip64_ ? extra.Length : 0));
                }
                w.Write(0x04034b50u);
                Head(w, local);
                w.Write(n);
                if (local) w.Write(extra);
                w.Write(data);
                d.Write(0x02014b50u);
                d.Write((ushort)20);
                Head(d, central);
                // comment, disk, internal and external attributes, where the entry begins
                d.Write((ushort)0);
                d.Write((ushort)0);
                d.Write((ushort)0);
                d.Write(0u);
                d.Write((uint)at);
                d.Write(n);
                if (central) d.Write(extra);
            }
            d.Flush();
            long start = o.Position;
            w.Write(directory.ToArray());
            if (Zip64 == "end")
            {
                long record = o.Position;
                w.Write(0x06064b50u);
                w.Write(44L);
                w.Write((ushort)45);
                w.Write((ushort)45);
                w.Write(0u);
                w.Write(0u);
                w.Write((long)Entries.Length);
                w.Write((long)Entries.Length);
                w.Write(directory.Length);
                w.Write(start);
                w.Write(0x07064b50u);
                w.Write(0u);
                w.Write(record);
                w.Write(1u);
            }
            w.Write(0x06054b50u);
            w.Write((ushort)0);
            w.Write((ushort)0);
            w.Write((ushort)Entries.Length);
            w.Write((ushort)Entries.Length);
            w.Write((uint)directory.Length);
            w.Write((uint)start);
            w.Write((ushort)0);
            w.Flush();
            return o.ToArray();
        }

        // Just over the picture's own cap the server reads the body and answers; far over the request limit it may cut
        // the connection while the client is still sending, which the game reports as a failed upload all the same.
        [Theory]
        [InlineData(2 * 1024 * 1024 + 1024)]
        [InlineData(3 * 1024 * 1024)]
        public void An_oversized_file_is_refused(int Bytes)
        {
            var s = Reserve("big");
            var big = new byte[Bytes];
            Png().CopyTo(big, 0);
            string reply;
            try { reply = Screenshot(s, big); }
            catch (Exception e) when (Bytes > 2 * 1024 * 1024 + 64 * 1024 && e.GetBaseException() is System.Net.Http.HttpRequestException or IOException or System.Net.Sockets.SocketException) { reply = "cut"; }
            Assert.NotEqual("Success", reply);
        }
    }

    public sealed class CloudServerTests_On_Sqlite : CloudServerTests, IClassFixture<Server_Process>
    {
        public CloudServerTests_On_Sqlite(Server_Process Server) : base(Server) { }
    }

    public sealed class CloudServerTests_On_Postgres : CloudServerTests, IClassFixture<Postgres_Server>
    {
        public CloudServerTests_On_Postgres(Postgres_Server Server) : base(Server) { }
    }

    /// <summary>
    /// A post past the size a post may be, its first fields sent in two writes, so the second is heard on a socket's
    /// thread, on a server with one such thread for all its sockets: it is answered, on PostgreSQL too. Before, the
    /// cut post's session was looked up on the socket's thread, and the query waited for its reply on the thread it
    /// held (under load, 30 s and a failed post).
    /// </summary>
    public sealed class CloudCutPostTests
    {
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public void A_cut_post_whose_first_fields_come_in_two_writes_is_answered(string Database)
        {
            var options = Database == "postgres" ? new[] { "--database", Test_Services.New_Database() } : Array.Empty<string>();
            using var server = Server_Process.With_Environment(new[] { ("DOTNET_SYSTEM_NET_SOCKETS_THREAD_COUNT", "1") }, options);
            var at = new Uri(server.url);
            using var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
            socket.Connect(at.Host, at.Port);
            socket.ReceiveTimeout = 20_000;
            string head = "--b\r\nContent-Disposition: form-data; name=\"Post__Session\"\r\n\r\n" + new string('a', 64) + "\r\n";
            socket.Send(Encoding.ASCII.GetBytes("POST /zuno/creation/world_cloud/upload__zip.php HTTP/1.1\r\nHost: " + at.Authority
                + "\r\nContent-Type: multipart/form-data; boundary=b\r\nContent-Length: " + (64L << 20) + "\r\n\r\n" + head));
            // The server reads the first write and waits for more; the rest of its first 8 KB comes on the socket's thread.
            System.Threading.Thread.Sleep(500);
            socket.Send(Encoding.ASCII.GetBytes("--b\r\nContent-Disposition: form-data; name=\"Post__Upload_Zip\"; filename=\"World.zip\"\r\n\r\n"));
            socket.Send(new byte[16 * 1024]);
            // Answered "Fail", or cut at once after its answer (which the cut may take with it); never left waiting.
            var reply = new MemoryStream();
            var buffer = new byte[4096];
            bool cut = false;
            try
            {
                for (int n; !Encoding.ASCII.GetString(reply.ToArray()).Contains("\r\n\r\nFail", StringComparison.Ordinal) && (n = socket.Receive(buffer)) > 0;) reply.Write(buffer, 0, n);
            }
            catch (System.Net.Sockets.SocketException e) when (e.SocketErrorCode == System.Net.Sockets.SocketError.ConnectionReset) { cut = true; }
            catch (System.Net.Sockets.SocketException e) when (e.SocketErrorCode == System.Net.Sockets.SocketError.TimedOut) { }
            string text = Encoding.ASCII.GetString(reply.ToArray());
            Assert.True(cut || text.StartsWith("HTTP/1.1 200", StringComparison.Ordinal) && text.EndsWith("\r\n\r\nFail", StringComparison.Ordinal),
                "the cut post was not answered within 20 s: \"" + text + "\"");
        }
    }

    /// <summary>A data folder with the world cloud's files as servers kept them before: they are moved into the database once.</summary>
    public sealed class CloudMoveTests
    {
        sealed class On : Server_Process
        {
            public On(string Database, string Dir) : base(new[] { "--database", Database }, Dir) { }
        }

        [Fact]
        public void Files_in_the_data_folder_move_into_the_database_at_start_and_nothing_is_lost()
        {
            string database = Test_Services.New_Database();
            string dir = Path.Combine(Path.GetTempPath(), "zuno-move-" + Guid.NewGuid().ToString("N"));
            try
            {
                var world = Zip(("Common___World_Size.txt", "300,100"));
                string folder;
                using (var first = new On(database, dir))
                {
                    var c = new Account_Client(first);
                    folder = c.Share(c.Sign_Up(Id("mover")), "Moved", Png(), world);
                }
                // As an older server left it: the files in the folder, none in the database; and a stray file of no world.
                string id = folder.Replace('/', '_');
                string files = Path.Combine(dir, "world_cloud", Path.Combine(folder.Split('/')));
                Directory.CreateDirectory(files);
                using (var db = new Npgsql.NpgsqlConnection(database))
                {
                    db.Open();
                    using (var read = new Npgsql.NpgsqlCommand("SELECT name, data FROM world_files WHERE world_id = @w", db))
                    {
                        read.Parameters.AddWithValue("w", id);
                        using var r = read.ExecuteReader();
                        while (r.Read()) File.WriteAllBytes(Path.Combine(files, r.GetString(0)), (byte[])r[1]);
                    }
                    using var wipe = new Npgsql.NpgsqlCommand("DELETE FROM world_files WHERE world_id = @w", db);
                    wipe.Parameters.AddWithValue("w", id);
                    Assert.Equal(3, wipe.ExecuteNonQuery());
                }
                string stray = Path.Combine(dir, "world_cloud", "2001", "1", "1", "1", "1", "1");
                Directory.CreateDirectory(stray);
                File.WriteAllText(Path.Combine(stray, "Title.txt"), "nobody's");

                using (var second = new On(database, dir))
                {
                    var c = new Account_Client(second);
                    Assert.Equal(world, c.Get("creation/world_cloud/" + folder + "/World.zip").body);
                    Assert.Equal(Png(), c.Get("creation/world_cloud/" + folder + "/Screenshot.png").body);
                    Assert.Equal("Moved", Encoding.UTF8.GetString(c.Get("creation/world_cloud/" + folder + "/Title.txt").body));
                    Assert.False(Directory.Exists(files));
                    Assert.Equal("nobody's", File.ReadAllText(Path.Combine(stray, "Title.txt")));
                }
            }
            finally
            {
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }
    }
}
