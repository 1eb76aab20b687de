using System;
using System.Collections.Generic;
using System.Data.Common;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Microsoft.Data.Sqlite;
using Npgsql;
using Zuno.Server;

namespace Bench.Store
{
    /// <summary>
    /// The world cloud's sweep of its record of bytes sent, on a large record: the delete of what a day has passed,
    /// timed on a record of N rows (2,000,000) sent from 20,000 addresses over a day and a minute, so each sweep drops
    /// a minute's rows as the server's does. On SQLite and, given a PostgreSQL server (--postgres, else
    /// ZUNO_TEST_POSTGRES), on PostgreSQL, each in a database the server made, once as the server before kept the
    /// record (no index of its times) and once as it keeps it now; each round times every one in turn, the order
    /// turned round every other round, and each delete is rolled back, so every round meets the same record. Prints
    /// each one's plan first, then min / median / max over the rounds, with the machine's load.
    /// Usage: Bench.Store [--rows N] [--rounds N] [--postgres CONNECTION]
    /// </summary>
    public static class Program
    {
        const long day_Ms = 24 * 3600 * 1000, minute_Ms = 60 * 1000;
        const int addresses = 20_000;

        sealed class Store_Case
        {
            public string name, data_Dir, database;
            public Func<DbConnection> open;
        }

        public static int Main(string[] Args)
        {
            Protocol.Data_Culture.Use();
            int rows = 2_000_000, rounds = 5;
            string postgres = Environment.GetEnvironmentVariable("ZUNO_TEST_POSTGRES") ?? "";
            for (int i = 0; i < Args.Length; i += 2)
            {
                string v = i + 1 < Args.Length ? Args[i + 1] : null;
                bool ok = v != null;
                if (ok)
                    switch (Args[i])
                    {
                        case "--rows": ok = int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out rows) && rows > 0; break;
                        case "--rounds": ok = int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out rounds) && rounds > 0; break;
                        case "--postgres": postgres = v; break;
                        default: ok = false; break;
                    }
                if (!ok)
                {
                    Console.Error.WriteLine("Usage: Bench.Store [--rows N] [--rounds N] [--postgres CONNECTION]");
                    return 2;
                }
            }
            long now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            var cases = new List<Store_Case>();
            try
            {
                foreach (bool pg in postgres.Length > 0 ? new[] { false, true } : new[] { false })
                    foreach (bool before in new[] { true, false })
                    {
                        var c = Make(pg, before, postgres);
                        cases.Add(c);
                        var fill = Stopwatch.StartNew();
                        Fill(c, pg, rows, now);
                        Console.WriteLine(c.name + ": " + rows + " rows in " + fill.Elapsed.TotalSeconds.ToString("F1", CultureInfo.InvariantCulture) + " s; the sweep's plan:");
                        foreach (var line in Plan(c, pg, now)) Console.WriteLine("    " + line);
                    }
                var figures = new Dictionary<string, List<double>>();
                Console.WriteLine("Load at the start " + Load());
                for (int round = 1; round <= rounds; round++)
                {
                    Console.Write("Round " + round + ", load " + Load() + ":");
                    var order = round % 2 == 1 ? cases : Enumerable.Reverse(cases).ToList();
                    foreach (var c in order)
                    {
                        var (ms, gone) = Sweep(c, now);
                        if (!figures.TryGetValue(c.name, out var l)) figures[c.name] = l = new List<double>();
                        l.Add(ms);
                        Console.Write(" " + c.name + " " + ms.ToString("F1", CultureInfo.InvariantCulture) + " ms (" + gone + " rows);");
                    }
                    Console.WriteLine();
                }
                Console.WriteLine("The sweep of " + rows + " rows over " + rounds + " rounds (min / median / max ms), load now " + Load() + ":");
                foreach (var c in cases)
                {
                    var v = figures[c.name];
                    v.Sort();
                    Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0}: {1:F1} / {2:F1} / {3:F1}", c.name, v[0], v[v.Count / 2], v[^1]));
                }
                return 0;
            }
            finally
            {
                SqliteConnection.ClearAllPools();
                NpgsqlConnection.ClearAllPools();
                foreach (var c in cases) Drop(c, postgres);
            }
        }

        /// <summary>A database the server made (its own migrations), without the index of the times sent for the server before.</summary>
        static Store_Case Make(bool Pg, bool Before, string Postgres)
        {
            var c = new Store_Case
            {
                name = (Pg ? "PostgreSQL" : "SQLite") + (Before ? ", before" : ", now"),
                data_Dir = Path.Combine(Path.GetTempPath(), "zuno-bench-store-" + Guid.NewGuid().ToString("N")),
            };
            Directory.CreateDirectory(c.data_Dir);
            if (Pg)
            {
                string db = "zuno_bench_" + Guid.NewGuid().ToString("N");
                using (var admin = new NpgsqlConnection(Postgres))
                {
                    admin.Open();
                    Exec(admin, null, "CREATE DATABASE " + db);
                }
                c.database = new NpgsqlConnectionStringBuilder(Postgres) { Database = db }.ToString();
                c.open = () => new NpgsqlConnection(c.database);
            }
            else
            {
                c.database = "";
                string file = Path.Combine(c.data_Dir, "accounts.db");
                c.open = () => new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file }.ToString());
            }
            _ = new Account_Store(new Server_Options { data_Dir = c.data_Dir, database = c.database });
            if (Before)
            {
                using var conn = Open(c);
                Exec(conn, null, "DROP INDEX share_bytes_sent");
            }
            return c;
        }

        static DbConnection Open(Store_Case C)
        {
            var conn = C.open();
            conn.Open();
            // As the server's own connections are (Account_Store).
            if (conn is SqliteConnection) Exec(conn, null, "PRAGMA busy_timeout = 10000; PRAGMA synchronous = NORMAL");
            return conn;
        }

        /// <summary>Rows sent evenly over the day and a minute before Now from the addresses in turn, as the server writes them.</summary>
        static void Fill(Store_Case C, bool Pg, int Rows, long Now)
        {
            using var conn = Open(C);
            using var t = conn.BeginTransaction();
            string series = Pg ? "generate_series(1, @n) AS s(i)" : "(WITH RECURSIVE s(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM s WHERE i < @n) SELECT i FROM s) AS s";
            Exec(conn, t, "INSERT INTO share_bytes (address, sent_at, bytes) SELECT '10.' || ((i % @a) / 256) || '.' || (i % 256) || '.1', @now - (i * @span / @n), 100000 FROM " + series,
                ("n", (long)Rows), ("a", (long)addresses), ("now", Now), ("span", day_Ms + minute_Ms));
            t.Commit();
            // The statistics and visibility PostgreSQL's own vacuum gives a server's table (SQLite's server keeps none).
            if (Pg) Exec(conn, null, "VACUUM ANALYZE share_bytes");
        }

        static IEnumerable<string> Plan(Store_Case C, bool Pg, long Now)
        {
            using var conn = Open(C);
            using var cmd = Command(conn, null, (Pg ? "EXPLAIN " : "EXPLAIN QUERY PLAN ") + Cloud_Endpoints.share_Sweep, ("d", Now - day_Ms));
            using var r = cmd.ExecuteReader();
            var lines = new List<string>();
            while (r.Read()) lines.Add(Convert.ToString(r.GetValue(r.FieldCount - 1), CultureInfo.InvariantCulture));
            return lines;
        }

        /// <summary>The sweep's delete in a transaction of its own, as the server runs it, then rolled back: its time and the rows it dropped.</summary>
        static (double ms, int gone) Sweep(Store_Case C, long Now)
        {
            using var conn = Open(C);
            using var t = conn.BeginTransaction();
            var clock = Stopwatch.StartNew();
            int gone = Exec(conn, t, Cloud_Endpoints.share_Sweep, ("d", Now - day_Ms));
            double ms = clock.Elapsed.TotalMilliseconds;
            t.Rollback();
            return (ms, gone);
        }

        static void Drop(Store_Case C, string Postgres)
        {
            try
            {
                if (C.database.Length > 0)
                {
                    using var admin = new NpgsqlConnection(Postgres);
                    admin.Open();
                    Exec(admin, null, "DROP DATABASE IF EXISTS " + new NpgsqlConnectionStringBuilder(C.database).Database + " WITH (FORCE)");
                }
                Directory.Delete(C.data_Dir, true);
            }
            catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine("Could not remove " + C.name + "'s database: " + e.Message);
            }
        }

        static DbCommand Command(DbConnection C, DbTransaction T, string Sql, params (string name, object value)[] Args)
        {
            var cmd = C.CreateCommand();
            cmd.Transaction = T;
            cmd.CommandText = Sql;
            cmd.CommandTimeout = 600;
            foreach (var (name, value) in Args)
            {
                var p = cmd.CreateParameter();
                p.ParameterName = "@" + name;
                p.Value = value;
                cmd.Parameters.Add(p);
            }
            return cmd;
        }

        static int Exec(DbConnection C, DbTransaction T, string Sql, params (string name, object value)[] Args)
        {
            using var cmd = Command(C, T, Sql, Args);
            return cmd.ExecuteNonQuery();
        }

        static string Load() => File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "?";
    }
}
