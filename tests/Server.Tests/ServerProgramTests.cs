using System;
using System.Diagnostics;
using System.IO;
using System.Data.Common;
using System.Linq;
using Microsoft.Data.Sqlite;
using Npgsql;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>The server program as a maintainer meets it: its options, the modes of what it keeps, and a database from before.</summary>
    public sealed class ServerProgramTests
    {
        static string Temp() => Path.Combine(Path.GetTempPath(), "zuno-program-" + Guid.NewGuid().ToString("N"));

        [Theory]
        [InlineData("--help")]
        [InlineData("-h")]
        public void Help_prints_the_options_and_exits_without_making_anything(string Option)
        {
            string dir = Temp();
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add(Server_Process.Program_Path("src/Server", "Zuno.Server.dll"));
            info.ArgumentList.Add(Option);
            info.Environment["ZUNO_DATA_DIR"] = dir;
            using var p = Process.Start(info);
            string printed = p.StandardOutput.ReadToEnd();
            Assert.True(p.WaitForExit(30000));
            Assert.Equal(0, p.ExitCode);
            foreach (var o in new[] { "--address", "--port", "--relay-port", "--data-dir", "--database", "--redis", "--proxy", "--help" }) Assert.Contains(o, printed, StringComparison.Ordinal);
            Assert.False(Directory.Exists(dir));
        }

        /// <summary>
        /// On a port another program holds, its own or its relay's, the server says so in one line on its error output
        /// and nothing more (no trace of its host, nor of a service stopped on the way), and ends with status 1.
        /// </summary>
        [Theory]
        [InlineData("--port")]
        [InlineData("--relay-port")]
        public async System.Threading.Tasks.Task On_a_port_in_use_it_says_so_in_one_line_and_ends(string Held)
        {
            using var holder = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            holder.Start();
            int port = ((System.Net.IPEndPoint)holder.LocalEndpoint).Port;
            string dir = Temp();
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add(Server_Process.Program_Path("src/Server", "Zuno.Server.dll"));
            foreach (var a in new[] { "--address", "127.0.0.1", "--data-dir", dir }) info.ArgumentList.Add(a);
            foreach (var a in Held == "--port" ? new[] { "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--relay-port", "0" }
                : new[] { "--port", "0", "--relay-port", port.ToString(System.Globalization.CultureInfo.InvariantCulture) }) info.ArgumentList.Add(a);
            try
            {
                using var p = Process.Start(info);
                var said = p.StandardError.ReadToEndAsync();
                string printed = p.StandardOutput.ReadToEnd();
                Assert.True(p.WaitForExit(60000));
                Assert.Equal(1, p.ExitCode);
                Assert.Equal("", printed);
                var lines = (await said).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                string line = Assert.Single(lines);
                Assert.StartsWith("The server could not start on http://127.0.0.1:", line, StringComparison.Ordinal);
                Assert.EndsWith(":" + port.ToString(System.Globalization.CultureInfo.InvariantCulture) + ": address already in use.", line, StringComparison.Ordinal);
            }
            finally
            {
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }

        [Theory]
        [InlineData("", null, 8081, false)]
        [InlineData("--port 0", null, 0, false)]
        [InlineData("--port 9000", null, 9001, false)]
        [InlineData("--port 9000 --relay-port 7000", null, 7000, false)]
        [InlineData("--relay-port=0", null, 0, false)]
        [InlineData("--relay-port off", null, Server_Options.no_Relay_Port, false)]
        [InlineData("", "off", Server_Options.no_Relay_Port, false)]
        [InlineData("--relay-port 7000", "off", 7000, false)]
        [InlineData("--relay-port 70000", null, 8081, true)]
        [InlineData("", "tcp", 8081, true)]
        public void The_relays_tcp_port_is_the_one_after_the_port_unless_it_is_given(string Args, string Environment_, int Port, bool Problem)
        {
            var o = Server_Options.Read(Args.Split(' ', StringSplitOptions.RemoveEmptyEntries), n => n == "ZUNO_RELAY_PORT" ? Environment_ : null);
            Assert.Equal(Port, o.Relay_Port());
            Assert.Equal(Problem, o.problems.Count > 0);
        }

        [Theory]
        [InlineData("", null, "", false)]
        [InlineData("--proxy 10.0.0.5", null, "10.0.0.5/32", false)]
        [InlineData("--proxy=10.0.0.5,fd00::/8,127.0.0.1", null, "10.0.0.5/32 fd00::/8 127.0.0.1/32", false)]
        [InlineData("", "::1", "::1/128", false)]
        [InlineData("--proxy 10.0.0.5", "10.9.9.9", "10.0.0.5/32", false)]
        [InlineData("--proxy proxy.example.org", null, "", true)]
        [InlineData("--proxy 10.0.0.0/8", null, "10.0.0.0/8", false)]
        public void The_proxies_believed_are_the_addresses_and_networks_given(string Args, string Environment_, string Proxies, bool Problem)
        {
            var o = Server_Options.Read(Args.Split(' ', StringSplitOptions.RemoveEmptyEntries), n => n == "ZUNO_PROXY" ? Environment_ : null);
            Assert.Equal(Proxies, string.Join(" ", o.proxies));
            Assert.Equal(Problem, o.problems.Count > 0);
        }

        [Fact]
        [System.Runtime.Versioning.SupportedOSPlatform("linux")]
        public void The_data_folder_and_database_it_makes_are_its_owners_alone()
        {
            using var server = new Server_Process();
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(server.data_Dir));
            new Account_Client(server).Sign_Up(Id("modes"));
            var files = Directory.GetFiles(server.data_Dir, "accounts.db*");
            Assert.Contains(files, f => f.EndsWith("accounts.db", StringComparison.Ordinal));
            Assert.All(files, f => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(f)));
        }

        delegate void Exec(string Sql, params (string, object)[] Args);

        /// <summary>
        /// A data folder (and on PostgreSQL a database of its own) that Fill has written as an older server left it;
        /// a server is started on it, Check runs against it, and the folder is removed.
        /// </summary>
        static void On_Old_Database(bool Postgres, Action<Exec> Fill, Action<Server_Process> Check)
        {
            string dir = Temp();
            try
            {
                string database = Old_Database(Postgres, dir, Fill);
                using var server = Postgres ? Server_Process.On(dir, "--database", database) : Server_Process.On(dir);
                Check(server);
            }
            finally
            {
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }

        /// <summary>A database Fill writes as an older server left it: SQLite's in the data folder Dir, or a new PostgreSQL one, whose connection string it returns ("" for SQLite).</summary>
        static string Old_Database(bool Postgres, string Dir, Action<Exec> Fill)
        {
            Directory.CreateDirectory(Dir);
            string database = Postgres ? Test_Services.New_Database() : "";
            using (DbConnection db = Postgres ? new NpgsqlConnection(database) : new SqliteConnection("Data Source=" + Path.Combine(Dir, "accounts.db")))
            {
                db.Open();
                Fill((Sql, Args) =>
                {
                    using var cmd = db.CreateCommand();
                    cmd.CommandText = Sql;
                    foreach (var (n, v) in Args)
                    {
                        var p = cmd.CreateParameter();
                        p.ParameterName = "@" + n;
                        p.Value = v;
                        cmd.Parameters.Add(p);
                    }
                    cmd.ExecuteNonQuery();
                });
            }
            SqliteConnection.ClearAllPools();
            return database;
        }

        /// <summary>The tables as the server kept them before sessions ended and ids had keys: its first nine steps.</summary>
        static string[] Schema_Before() => new[] { "CREATE TABLE schema_version (version INTEGER NOT NULL)" }
            .Concat(Account_Store.migrations.Take(9))
            .Append("INSERT INTO schema_version (version) VALUES (1), (2), (3), (4), (5), (6), (7), (8), (9)").ToArray();

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_database_from_before_keeps_its_accounts_and_sessions_and_its_look_alike_ids_are_reported(bool Postgres)
        {
            string token = Account_Text.Token();
            On_Old_Database(Postgres, Exec =>
            {
                foreach (var sql in Schema_Before()) Exec(sql);
                foreach (var (id, date) in new[] { ("alice01", "2024-01-01 10:00:00"), ("ALICE01", "2024-02-01 10:00:00"), ("bob\u200B0001", "2024-03-01 10:00:00"),
                    ("bill0001", "2024-04-01 10:00:00"), ("BiIl0001", "2024-05-01 10:00:00") })
                    Exec("INSERT INTO users VALUES (@id, @h, '', '', 0, '', 'Ann', 'Female', 2015, 4, 9, '0_0_0', 'hi', @d, @d)",
                        ("id", id), ("h", Account_Text.Hash(Digest("abcdef"))), ("d", date));
                Exec("INSERT INTO sessions VALUES (@t, 'ALICE01', '2024-02-02 10:00:00')", ("t", Account_Text.Token__Key(token)));
            }, server =>
            {
                var c = new Account_Client(server);
                Assert.StartsWith("Success", c.Login("alice01", "abcdef"), StringComparison.Ordinal);
                Assert.StartsWith("Success", c.Login("ALICE01", "abcdef"), StringComparison.Ordinal);
                Assert.Equal("Success", c.As("user/update__check__message.php", "ALICE01", token));
                Assert.Equal("SameId", c.Sign_Up_Reply("Alice01"));
                Assert.Equal("SameId", c.Sign_Up_Reply("bob0001"));
                // Two ids that only look alike with a capital I for an l: both kept, and no third like them taken.
                Assert.StartsWith("Success", c.Login("bill0001", "abcdef"), StringComparison.Ordinal);
                Assert.StartsWith("Success", c.Login("BiIl0001", "abcdef"), StringComparison.Ordinal);
                Assert.Equal("SameId", c.Sign_Up_Reply("biII0001"));
                string log = string.Join("\n", server.Output());
                Assert.Contains("alice01 = ALICE01", log, StringComparison.Ordinal);
                Assert.Contains("bill0001 = BiIl0001", log, StringComparison.Ordinal);
                Assert.Contains("bob\\u200B0001", log, StringComparison.Ordinal);
                // Shown escaped: a hidden character in an id never reaches the log as itself.
                Assert.DoesNotContain("\u200B", log, StringComparison.Ordinal);
            });
        }

        /// <summary>
        /// A database whose accounts' look-alike forms were worked out by an older server (a palochka taken for an i, the
        /// dot below an a kept): they are worked out again at start, so a new id like one of them is refused, and the
        /// accounts log in as before.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Look_alike_forms_worked_out_before_are_worked_out_again_and_the_accounts_log_in_as_before(bool Postgres)
        {
            On_Old_Database(Postgres, Exec =>
            {
                // The database as the server before the skeletons' last rule left it.
                Migrated_Before(Exec, "UPDATE users SET id_skeleton = '', id_skeleton_typed = ''");
                // The keys and skeletons as the older server stored them.
                foreach (var (id, skeleton, typed) in new[] { ("\u1EA1lice01", "a\u0323liceOl", "a\u0323liceol"), ("bi\u04CF\u04CF0001", "biiiOOOl", "biiioool") })
                    Old_Account(Exec, id, skeleton, typed);
            }, server =>
            {
                var c = new Account_Client(server);
                Assert.StartsWith("Success", c.Login("\u1EA1lice01", "abcdef"), StringComparison.Ordinal);
                Assert.StartsWith("Success", c.Login("bi\u04CF\u04CF0001", "abcdef"), StringComparison.Ordinal);
                foreach (var alike in new[] { "alice01", "bill0001" })
                {
                    Assert.Equal("SameId", c.Post("user/sign_up__id_check.php", ("Post__Self_ID", alike)));
                    Assert.Equal("SameId", c.Sign_Up_Reply(alike));
                }
            });
        }

        /// <summary>The schema as the server left it before the migration that begins with Step, those that ask for the time run at Now_Seconds.</summary>
        static void Migrated_Before(Exec Exec, string Step, long Now_Seconds = 0)
        {
            Exec("CREATE TABLE schema_version (version INTEGER NOT NULL)");
            int before = Array.FindIndex(Account_Store.migrations, m => m.StartsWith(Step, StringComparison.Ordinal));
            Assert.True(before > 0);
            for (int i = 0; i < before; i++)
            {
                Exec(Account_Store.migrations[i], Account_Store.Migration_Args(Account_Store.migrations[i], Now_Seconds));
                Exec("INSERT INTO schema_version (version) VALUES (@v)", ("v", i + 1));
            }
        }

        /// <summary>An account (password "abcdef") as an older server stored it, with its look-alike forms and its resets of a day.</summary>
        static void Old_Account(Exec Exec, string Id, string Skeleton = "", string Typed = "", string Email = "", string Reset_Day = "", int Reset_Count = 0) =>
            Exec("INSERT INTO users (id, id_key, id_skeleton, id_skeleton_typed, pw_hash, pw_pending, reset_day, reset_count, email, name, gender, b_year, b_month, b_day, portrait, introduce, date_register, date_online) " +
                "VALUES (@id, @id, @s, @t, @h, '', @rd, @rc, @e, 'Ann', 'Female', 2015, 4, 9, '0_0_0', 'hi', '2024-01-01 10:00:00', '2024-01-01 10:00:00')",
                ("id", Id), ("s", Skeleton), ("t", Typed), ("h", Account_Text.Hash(Digest("abcdef"))), ("rd", Reset_Day), ("rc", Reset_Count), ("e", Email));

        /// <summary>
        /// An account an older server, counting resets by calendar day, mailed three on the stepped clock's day: none
        /// more is mailed until that day ends, then three within the next 24 hours, where the day's count was lost.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Resets_an_older_server_counted_by_the_day_hold_until_that_day_ends(bool Postgres)
        {
            string dir = Temp();
            string database = Old_Database(Postgres, dir, Exec =>
            {
                Migrated_Before(Exec, "ALTER TABLE users ADD COLUMN reset_times");
                Old_Account(Exec, "mailed01", Email: "kid@example.org", Reset_Day: "2027-01-01", Reset_Count: 3);
            });
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.reset_Address = Server_Limits.Per((1000, 60)), database, clock, Data_Dir: dir);
            var c = new Account_Client(s.url);
            string Reset() => c.Post("user/login__reset_password.php", ("Post__Self_ID", "mailed01"), ("Post__Email", "kid@example.org"));
            Assert.Equal("Fail", Reset());
            clock.Step(new DateTimeOffset(2027, 1, 2, 0, 0, 0, TimeSpan.Zero) - clock.GetUtcNow() - TimeSpan.FromMilliseconds(1));
            Assert.Equal("Fail", Reset());
            clock.Step(TimeSpan.FromMilliseconds(1));
            for (int i = 0; i < 3; i++) Assert.Equal("Success", Reset());
            Assert.Equal("Fail", Reset());
        }

        /// <summary>
        /// A share an older server kept, begun from an address on the stepped clock's day and holding that address's
        /// whole day of bytes: it counts as sent when it was begun, so the address begins no share until a day after it.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Shares_an_older_server_kept_count_in_their_address_day(bool Postgres)
        {
            string dir = Temp();
            var clock = new Stepped_Clock();
            string database = Old_Database(Postgres, dir, Exec =>
            {
                Migrated_Before(Exec, "CREATE TABLE share_bytes");
                Exec("INSERT INTO worlds (world_id, owner, upload_key, files, registered, title, width, height, rate, y, mo, d, reserved, bytes, address, reserved_at) " +
                    "VALUES ('2027_1_1_2_46_1', 'old00001', '', 7, 1, 't', 200, 100, 0, 2027, 1, 1, '2027-01-01 02:46:00', 1000000, '127.0.0.2', @at)",
                    ("at", clock.GetUtcNow().ToUnixTimeSeconds()));
            });
            using var s = new Quick_Server(l => l.address_Day_Bytes = 1_000_000, database, clock, Data_Dir: dir);
            var c = new Account_Client(s.url, "127.0.0.2");
            string token = c.Sign_Up(Id("old"));
            string Reserve() => c.Post("creation/world_cloud/upload__create_directory.php", ("Post__Create_Directory", ""), ("Post__Upload_Key", "k"), ("Post__Session", token));
            Assert.Equal("Fail", Reserve());
            clock.Step(TimeSpan.FromDays(1));
            Assert.Matches(@"^\d+(/\d+){5}$", Reserve());
        }

        /// <summary>
        /// A database an older server left, from before the record of bytes sent, or with that record but from before
        /// its sweep had an index: the shares of the last day are in the record and none older (one begun an hour ago,
        /// one 25 hours ago), and the sweep's delete goes by the index of the times sent, not through the whole table.
        /// </summary>
        [Theory]
        [InlineData(false, "CREATE TABLE share_bytes", 1)]
        [InlineData(true, "CREATE TABLE share_bytes", 1)]
        [InlineData(false, "CREATE INDEX share_bytes_sent", 2)]
        [InlineData(true, "CREATE INDEX share_bytes_sent", 2)]
        public void An_older_database_records_the_last_days_shares_and_sweeps_the_record_by_its_times(bool Postgres, string Before, long Recorded)
        {
            string dir = Temp();
            try
            {
                var clock = new Stepped_Clock();
                long now = clock.GetUtcNow().ToUnixTimeSeconds();
                string database = Old_Database(Postgres, dir, Exec =>
                {
                    Migrated_Before(Exec, Before, now);
                    foreach (var (world, hours) in new[] { ("2027_1_1_1_0_1", 1), ("2027_1_1_1_0_2", 25) })
                    {
                        long at = now - hours * 3600;
                        Exec("INSERT INTO worlds (world_id, owner, upload_key, files, registered, title, width, height, rate, y, mo, d, reserved, bytes, address, reserved_at) " +
                            "VALUES (@w, 'old00001', '', 7, 1, 't', 200, 100, 0, 2027, 1, 1, '2027-01-01 01:00:00', 1000, '127.0.0.2', @at)", ("w", world), ("at", at));
                        // The record as the server before kept it: every share it was sent, until its sweep.
                        if (Before.StartsWith("CREATE INDEX", StringComparison.Ordinal))
                            Exec("INSERT INTO share_bytes (address, sent_at, bytes) VALUES ('127.0.0.2', @at, 1000)", ("at", at * 1000));
                    }
                });
                var store = new Account_Store(new Server_Options { data_Dir = dir, database = database, clock = clock });
                Assert.Equal(Recorded, store.Read(t => t.Long("SELECT COUNT(*) FROM share_bytes")));
                // PostgreSQL reads a table this small whole whatever its indexes, unless told not to.
                var plan = store.Run(t =>
                {
                    if (Postgres) t.Exec("SET LOCAL enable_seqscan = off");
                    return t.Rows((Postgres ? "EXPLAIN " : "EXPLAIN QUERY PLAN ") + Cloud_Endpoints.share_Sweep, ("d", (now - 24 * 3600) * 1000));
                });
                string text = string.Join("\n", plan.Select(r => string.Join(" ", r)));
                Assert.Contains("share_bytes_sent", text, StringComparison.Ordinal);
            }
            finally
            {
                SqliteConnection.ClearAllPools();
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }
    }
}
