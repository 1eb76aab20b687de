using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Net.Http;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Tests
{
    /// <summary>
    /// Form posts to the account server as the game makes them, and the replies as text. Each client posts from a
    /// loopback address of its own (127.0.0.2 and on), as another household would, so the server's limits per
    /// address count one test's posts, never the whole class's.
    /// </summary>
    public sealed class Account_Client : IDisposable
    {
        public const char R = '\u00A4', F = '\u00A6';
        readonly HttpClient http;
        readonly string root;
        public readonly string from;
        static int clients;

        public Account_Client(Server_Process Server) : this(Server.url) { }

        /// <summary>The client of the server at Url (http://host:port), posting from the loopback address From (the next free one when null).</summary>
        public Account_Client(string Url, string From = null)
        {
            root = Url + "/zuno/";
            from = From ?? "127.0.0." + (2 + System.Threading.Interlocked.Increment(ref clients) % 250);
            http = new HttpClient(From_Address(from)) { Timeout = TimeSpan.FromSeconds(30) };
        }

        /// <summary>A handler whose connections leave from that local address.</summary>
        public static SocketsHttpHandler From_Address(string Local)
        {
            var local = System.Net.IPAddress.Parse(Local);
            return new SocketsHttpHandler
            {
                ConnectCallback = async (ctx, cancel) =>
                {
                    var s = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp) { NoDelay = true };
                    try
                    {
                        s.Bind(new System.Net.IPEndPoint(local, 0));
                        await s.ConnectAsync(ctx.DnsEndPoint, cancel);
                        return new System.Net.Sockets.NetworkStream(s, true);
                    }
                    catch
                    {
                        s.Dispose();
                        throw;
                    }
                },
            };
        }

        /// <summary>Closes its connections (a test that posts from thousands of addresses would hold them all open).</summary>
        public void Dispose() => http.Dispose();

        public static string Digest(string Password) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(Password))).ToLowerInvariant();

        public string Post(string Path, params (string name, string value)[] Fields) => Post_Files(Path, Fields, null);

        public string Post_Files(string Path, (string name, string value)[] Fields, (string field, string file, byte[] data)[] Files)
        {
            HttpContent content;
            var list = Pairs(Fields);
            if (Files == null) content = new FormUrlEncodedContent(list);
            else
            {
                var multi = new MultipartFormDataContent();
                foreach (var kv in list) multi.Add(new StringContent(kv.Value), kv.Key);
                foreach (var (field, file, data) in Files) multi.Add(new ByteArrayContent(data), field, file);
                content = multi;
            }
            var reply = http.PostAsync(root + Path, content).Result;
            return reply.Content.ReadAsStringAsync().Result;
        }

        static List<KeyValuePair<string, string>> Pairs((string name, string value)[] Fields)
        {
            var list = new List<KeyValuePair<string, string>>();
            foreach (var (n, v) in Fields) list.Add(new KeyValuePair<string, string>(n, v));
            return list;
        }

        /// <summary>A form post's HTTP status and reply.</summary>
        public (int status, string body) Post_Status(string Path, params (string name, string value)[] Fields)
        {
            var list = Pairs(Fields);
            var reply = http.PostAsync(root + Path, new FormUrlEncodedContent(list)).Result;
            return ((int)reply.StatusCode, reply.Content.ReadAsStringAsync().Result);
        }

        /// <summary>
        /// As <see cref="Post_Status"/>, for a post that may be larger than the server reads: a server answers such a
        /// post and closes the connection while the rest of it is still on its way, and then there is no reply to read
        /// (Cut is true, and the length of what was sent is given).
        /// </summary>
        public (int status, string body, bool cut, long sent) Post_Status_Or_Cut(string Path, params (string name, string value)[] Fields)
        {
            var list = Pairs(Fields);
            var content = new FormUrlEncodedContent(list);
            long sent = content.ReadAsByteArrayAsync().Result.Length;
            try
            {
                var reply = http.PostAsync(root + Path, content).Result;
                return ((int)reply.StatusCode, reply.Content.ReadAsStringAsync().Result, false, sent);
            }
            catch (AggregateException e) when (e.InnerException is HttpRequestException h && h.InnerException is IOException)
            {
                return (0, h.Message, true, sent);
            }
        }

        public (int status, byte[] body) Get(string Path)
        {
            var reply = http.GetAsync(root + Path).Result;
            return ((int)reply.StatusCode, reply.Content.ReadAsByteArrayAsync().Result);
        }

        /// <summary>Signs an account up and answers its session token.</summary>
        public string Sign_Up(string Id, string Password = "abcdef", string Name = "Ann")
        {
            string reply = Post("user/sign_up__submit.php", ("Post__Self_ID", Id), ("Post__Password", Digest(Password)), ("Post__DateTime", "2024-03-07 09:05:30"),
                ("Post__Portrait", "0_0_0"), ("Post__Name", Name), ("Post__Gender", "Female"), ("Post__Birthday_Year", "2015"), ("Post__Birthday_Month", "4"),
                ("Post__Birthday_Day", "9"), ("Post__Introduce", "Write something."));
            if (!reply.StartsWith("Success" + R, StringComparison.Ordinal)) throw new InvalidOperationException("sign-up: " + reply);
            return reply.Substring(8);
        }

        public string Sign_Up_Reply(string Id) =>
            Post("user/sign_up__submit.php", ("Post__Self_ID", Id), ("Post__Password", Digest("abcdef")), ("Post__DateTime", "2024-03-07 09:05:30"));

        public string Login(string Id, string Password) =>
            Post("user/login__submit.php", ("Post__Self_ID", Id), ("Post__Password", Digest(Password)), ("Post__DateTime", "2024-03-08 10:00:00"),
                ("Post__Name", "Ann"), ("Post__Gender", "Female"), ("Post__Birthday_Year", "2015"), ("Post__Birthday_Month", "4"), ("Post__Birthday_Day", "9"));

        /// <summary>A post of the acting account Self with the session Token.</summary>
        public string As(string Path, string Self, string Token, params (string, string)[] Fields)
        {
            var all = new List<(string, string)> { ("Post__Self_ID", Self) };
            all.AddRange(Fields);
            all.Add(("Post__Session", Token));
            return Post(Path, all.ToArray());
        }

        /// <summary>Two accounts made friends the way the game does it: a request, its poll, the acceptance.</summary>
        public void Befriend(string A, string Ta, string B, string Tb)
        {
            As("user/add_friend__submit.php", A, Ta, ("Post__Other_ID", B), ("Post__DateTime", "2024-03-07 10:00:00"), ("Post__Content", "Hello!"));
            As("user/friend_verify__add.php", B, Tb, ("Post__Other_ID", A), ("Post__DateTime", "2024-03-07 10:01:00"));
        }

        static int counter;
        /// <summary>A fresh account id for each test, so the tests of one server never meet.</summary>
        public static string Id(string Stem) => (Stem + System.Threading.Interlocked.Increment(ref counter).ToString("D4", System.Globalization.CultureInfo.InvariantCulture) + "xx").Substring(0, Math.Min(20, Stem.Length + 6));

        // ---- what a share sends ----

        public static byte[] Png(int W = 4, int H = 3)
        {
            var raw = new byte[H * (1 + W * 4)];
            for (int i = 0; i < raw.Length; i++) raw[i] = (byte)(i % (1 + W * 4) == 0 ? 0 : 200);
            var z = new MemoryStream();
            using (var zs = new ZLibStream(z, CompressionLevel.Fastest, true)) zs.Write(raw);
            var o = new MemoryStream();
            o.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
            var ihdr = new byte[13];
            BE(ihdr, 0, W); BE(ihdr, 4, H); ihdr[8] = 8; ihdr[9] = 6;
            Chunk(o, "IHDR", ihdr);
            Chunk(o, "IDAT", z.ToArray());
            Chunk(o, "IEND", Array.Empty<byte>());
            return o.ToArray();
        }

        static void BE(byte[] B, int At, int V) { B[At] = (byte)(V >> 24); B[At + 1] = (byte)(V >> 16); B[At + 2] = (byte)(V >> 8); B[At + 3] = (byte)V; }

        static void Chunk(Stream O, string Type, byte[] Body)
        {
            var head = new byte[4];
            BE(head, 0, Body.Length);
            O.Write(head);
            var tb = Encoding.ASCII.GetBytes(Type).Concat(Body).ToArray();
            O.Write(tb);
            uint crc = 0xFFFFFFFF;
            foreach (byte b in tb) { crc ^= b; for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1; }
            BE(head, 0, (int)(crc ^ 0xFFFFFFFF));
            O.Write(head);
        }

        public static byte[] Zip(params (string name, string text)[] Entries)
        {
            var m = new MemoryStream();
            using (var z = new ZipArchive(m, ZipArchiveMode.Create, true))
                foreach (var (n, t) in Entries)
                    using (var s = new StreamWriter(z.CreateEntry(n).Open())) s.Write(t);
            return m.ToArray();
        }

        /// <summary>
        /// The archive with the checksum of the named entry changed, in its own header and in the directory alike: its
        /// sizes and bytes are right, and an unpacker that checks the sum finds it damaged.
        /// </summary>
        public static byte[] Wrong_Checksum(byte[] Zip, string Name)
        {
            var b = (byte[])Zip.Clone();
            byte[] name = Encoding.ASCII.GetBytes(Name);
            bool Named(int At) => At + name.Length <= b.Length && b.AsSpan(At, name.Length).SequenceEqual(name);
            int changed = 0;
            for (int i = 0; i + 46 <= b.Length; i++)
            {
                if (b[i] != 0x50 || b[i + 1] != 0x4b) continue;
                if (b[i + 2] == 3 && b[i + 3] == 4 && Named(i + 30)) { b[i + 14] ^= 0x5a; changed++; }
                if (b[i + 2] == 1 && b[i + 3] == 2 && Named(i + 46)) { b[i + 16] ^= 0x5a; changed++; }
            }
            if (changed != 2) throw new InvalidOperationException("no entry " + Name + " in both headers");
            return b;
        }

        /// <summary>Shares a world as the game's five steps do; answers its folder on the server (six numbers joined by '/').</summary>
        public string Share(string Token, string Title, byte[] Screenshot, byte[] World)
        {
            const string cloud = "creation/world_cloud/";
            string key = Guid.NewGuid().ToString("N");
            string folder = Post(cloud + "upload__create_directory.php", ("Post__Create_Directory", ""), ("Post__Upload_Key", key), ("Post__Session", Token));
            Post(cloud + "upload__txt.php", ("Post__Upload_Path", folder + "/Title.txt"), ("Post__Upload_Data", Title), ("Post__Upload_Key", key), ("Post__Session", Token));
            Post_Files(cloud + "upload__screenshot.php", new[] { ("Post__Upload_Path", folder + "/Screenshot.png"), ("Post__Upload_Key", key), ("Post__Session", Token) },
                new[] { ("Post__Upload_Snapshot", "Screenshot.png", Screenshot) });
            Post_Files(cloud + "upload__zip.php", new[] { ("Post__Upload_Path", folder + "/World.zip"), ("Post__Upload_Key", key), ("Post__Session", Token) },
                new[] { ("Post__Upload_Zip", "World.zip", World) });
            string done = Post(cloud + "common/upload__database.php", ("Post__World_ID", folder.Replace('/', '_')), ("Post__Upload_Key", key), ("Post__Session", Token));
            if (done != "Success") throw new InvalidOperationException("share: " + done);
            return folder;
        }
    }
}
