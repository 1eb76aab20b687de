using System;
using System.IO;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// What the world cloud keeps: a share never registered expires and its bytes go, and the shares of an account
    /// and of an address keep to their budgets, an address's day whatever became of its shares, on each database.
    /// </summary>
    public abstract class CloudBudgetTests
    {
        protected abstract string Database();

        const string cloud = "creation/world_cloud/";

        /// <summary>A world archive of about Bytes that does not compress.</summary>
        static byte[] World(int Bytes) => Zip(("Common___World_Size.txt", "200,100"),
            ("Tile_0.txt", Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(Bytes / 2))));

        sealed class Share
        {
            public Account_Client c;
            public string token, key = Guid.NewGuid().ToString("N"), folder;

            public string Reserve() => folder = c.Post(cloud + "upload__create_directory.php", ("Post__Create_Directory", ""), ("Post__Upload_Key", key), ("Post__Session", token));

            public string Archive(byte[] Data) => c.Post_Files(cloud + "upload__zip.php", new[] { ("Post__Upload_Path", folder + "/World.zip"), ("Post__Upload_Key", key), ("Post__Session", token) },
                new[] { ("Post__Upload_Zip", "World.zip", Data) });

            public string Finish()
            {
                c.Post(cloud + "upload__txt.php", ("Post__Upload_Path", folder + "/Title.txt"), ("Post__Upload_Data", "t"), ("Post__Upload_Key", key), ("Post__Session", token));
                c.Post_Files(cloud + "upload__screenshot.php", new[] { ("Post__Upload_Path", folder + "/Screenshot.png"), ("Post__Upload_Key", key), ("Post__Session", token) },
                    new[] { ("Post__Upload_Snapshot", "Screenshot.png", Png()) });
                return c.Post(cloud + "common/upload__database.php", ("Post__World_ID", folder.Replace('/', '_')), ("Post__Upload_Key", key), ("Post__Session", token));
            }
        }

        static Share New(Account_Client C) => new Share { c = C, token = C.Sign_Up(Id("bud")) };

        /// <summary>The bytes the world cloud holds, and its shares, as the database has them.</summary>
        static (long bytes, long worlds) Held(Quick_Server S, string Database)
        {
            var store = new Account_Store(new Server_Options { data_Dir = S.data_Dir, database = Database });
            return store.Read(t => (t.Long("SELECT COALESCE(SUM(LENGTH(data)), 0) FROM world_files"), t.Long("SELECT COUNT(*) FROM worlds")));
        }

        static long Files_Size(string Dir)
        {
            long n = 0;
            foreach (var f in Directory.GetFiles(Dir, "accounts.db*")) n += new FileInfo(f).Length;
            return n;
        }

        [Fact]
        public void A_share_never_registered_expires_and_its_bytes_go_back()
        {
            string db = Database();
            using var s = new Quick_Server(l => l.unfinished_Share_Life = TimeSpan.FromSeconds(3), db);
            var c = new Account_Client(s.url);
            var done = New(c);
            done.Reserve();
            Assert.Equal("Success", done.Archive(World(3000)));
            Assert.Equal("Success", done.Finish());
            var left = New(c);
            left.Reserve();
            Assert.Equal("Success", left.Archive(World(4 * 1024 * 1024)));
            var (bytes, worlds) = Held(s, db);
            Assert.True(bytes > 2 * 1024 * 1024);
            Assert.Equal(2, worlds);
            long on_Disk = db.Length == 0 ? Files_Size(s.data_Dir) : 0;
            // Gone within its life and a sweep; the finished share stays whole.
            Assert.True(Loopback.Until(() => Held(s, db).worlds == 1, 15, 0.25));
            Assert.InRange(Held(s, db).bytes, 1, 64 * 1024);
            Assert.Equal("Fail", left.Finish());
            if (db.Length == 0) Assert.True(Files_Size(s.data_Dir) < on_Disk - 1024 * 1024, "the database's files did not shrink: " + on_Disk + " then " + Files_Size(s.data_Dir));
        }

        [Fact]
        public void An_address_and_an_account_keep_to_their_budgets_and_another_address_is_served()
        {
            int zip = World(2000).Length;
            using var s = new Quick_Server(l =>
            {
                l.address_Unfinished_Bytes = zip + zip / 2;
                l.address_Day_Bytes = 4 * zip + zip / 2;
                l.account_Storage_Bytes = 2 * zip + zip / 2;
            }, Database());
            var school = new Account_Client(s.url, "127.0.0.2");
            var home = new Account_Client(s.url, "127.0.0.3");
            var first = New(school);
            first.Reserve();
            Assert.Equal("Success", first.Archive(World(2000)));
            // A second child behind the same address while the first share is under way: past the address's budget.
            var second = New(school);
            Assert.Matches(@"^\d+(/\d+){5}$", second.Reserve());
            Assert.Equal("Fail", second.Archive(World(2000)));
            var elsewhere = New(home);
            elsewhere.Reserve();
            Assert.Equal("Success", elsewhere.Archive(World(2000)));
            Assert.Equal("Success", elsewhere.Finish());
            // Registered, the first share no longer counts as under way.
            Assert.Equal("Success", first.Finish());
            Assert.Equal("Success", second.Archive(World(2000)));
            Assert.Equal("Success", second.Finish());
            // The first account's second world fits its budget, a third does not.
            var again = new Share { c = school, token = first.token };
            again.Reserve();
            Assert.Equal("Success", again.Archive(World(2000)));
            Assert.Equal("Success", again.Finish());
            var third = new Share { c = school, token = first.token };
            third.Reserve();
            Assert.Equal("Fail", third.Archive(World(2000)));
            // The address's day: three shares are in it, a fourth fits, a fifth does not, and another address is served.
            var fourth = New(school);
            fourth.Reserve();
            Assert.Equal("Success", fourth.Archive(World(2000)));
            Assert.Equal("Success", fourth.Finish());
            var fifth = New(school);
            fifth.Reserve();
            Assert.Equal("Fail", fifth.Archive(World(2000)));
            var away = New(home);
            away.Reserve();
            Assert.Equal("Success", away.Archive(World(2000)));
        }

        /// <summary>A share's reserve and its archive's answer.</summary>
        static string Begin(Account_Client C, string Token)
        {
            var s = new Share { c = C, token = Token };
            return s.Reserve() == "Fail" ? "Fail" : s.Archive(World(2000));
        }

        static long Count(string Data_Dir, string Database, string Sql) =>
            new Account_Store(new Server_Options { data_Dir = Data_Dir, database = Database }).Read(t => t.Long(Sql));

        /// <summary>
        /// An address's day on the server's stepped clock, on two nodes of one database (on SQLite, one data folder),
        /// the second started after the shares, as a restarted server would be: three archives sent, one dropped by its
        /// account's next share, that one and a third expired unregistered. The fourth is refused on both nodes; a day
        /// after the three, to the millisecond, it is served, and what they left is swept. Before, the day summed the
        /// shares still kept, and none was.
        /// </summary>
        [Fact]
        public void Shares_dropped_or_expired_count_in_their_address_day_on_every_node()
        {
            int zip = World(2000).Length;
            var clock = new Stepped_Clock();
            string db = Database();
            void Set(Server_Limits L)
            {
                L.address_Day_Bytes = 3 * zip + zip / 2;
                L.unfinished_Share_Life = TimeSpan.FromSeconds(5);
            }
            using var a = new Quick_Server(Set, db, clock);
            var school = new Account_Client(a.url, "127.0.0.2");
            string first = school.Sign_Up(Id("day")), second = school.Sign_Up(Id("day"));
            Assert.Equal("Success", Begin(school, first));
            Assert.Equal("Success", Begin(school, first));
            Assert.Equal("Success", Begin(school, second));
            Assert.Equal(2, Count(a.data_Dir, db, "SELECT COUNT(*) FROM worlds"));
            clock.Step(TimeSpan.FromSeconds(6));
            Assert.True(Loopback.Until(() => Count(a.data_Dir, db, "SELECT COUNT(*) FROM worlds") == 0, 15, 0.05), "the unfinished shares never expired");
            using var b = new Quick_Server(Set, db, clock, Data_Dir: db.Length == 0 ? a.data_Dir : null);
            var school_At_B = new Account_Client(b.url, "127.0.0.2");
            Assert.Equal("Fail", Begin(school_At_B, school.Sign_Up(Id("day"))));
            Assert.Equal("Fail", Begin(school, school.Sign_Up(Id("day"))));
            var home = new Account_Client(b.url, "127.0.0.3");
            Assert.Equal("Success", Begin(home, home.Sign_Up(Id("day"))));
            clock.Step(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(6) - TimeSpan.FromMilliseconds(1));
            Assert.Equal("Fail", Begin(school_At_B, school.Sign_Up(Id("day"))));
            clock.Step(TimeSpan.FromMilliseconds(1));
            Assert.Equal("Success", Begin(school_At_B, school.Sign_Up(Id("day"))));
            // The three of a day ago are swept: the record holds the two sent since.
            Assert.True(Loopback.Until(() => Count(a.data_Dir, db, "SELECT COUNT(*) FROM share_bytes") == 2, 15, 0.05), "the record of a day ago was never swept");
        }

        /// <summary>
        /// Archives of eight shares from one address sent at once, half to each of two nodes: as many go as the day
        /// holds, on PostgreSQL too, whose reads see nothing another node has not yet committed.
        /// </summary>
        [Fact]
        public void Archives_sent_at_once_from_one_address_keep_to_its_day()
        {
            int zip = World(2000).Length;
            string db = Database();
            void Set(Server_Limits L) => L.address_Day_Bytes = 3 * zip + zip / 2;
            using var a = new Quick_Server(Set, db);
            using var b = new Quick_Server(Set, db, Data_Dir: db.Length == 0 ? a.data_Dir : null);
            var shares = new Share[8];
            for (int i = 0; i < shares.Length; i++)
            {
                shares[i] = New(new Account_Client(i % 2 == 0 ? a.url : b.url, "127.0.0.2"));
                shares[i].Reserve();
            }
            var answers = new string[shares.Length];
            var sends = new System.Threading.Thread[shares.Length];
            var go = new System.Threading.ManualResetEventSlim();
            for (int i = 0; i < sends.Length; i++)
            {
                int at = i;
                byte[] data = World(2000);
                sends[i] = new System.Threading.Thread(() =>
                {
                    go.Wait();
                    try { answers[at] = shares[at].Archive(data); }
                    catch (Exception e) { answers[at] = e.Message; }
                });
                sends[i].Start();
            }
            go.Set();
            foreach (var t in sends) t.Join();
            Assert.Equal(3, Array.FindAll(answers, x => x == "Success").Length);
            Assert.Equal(5, Array.FindAll(answers, x => x == "Fail").Length);
        }
    }

    public sealed class CloudBudgetTests_On_Sqlite : CloudBudgetTests
    {
        protected override string Database() => "";
    }

    public sealed class CloudBudgetTests_On_Postgres : CloudBudgetTests
    {
        protected override string Database() => Test_Services.New_Database();
    }
}
