using System;
using System.Diagnostics;
using System.IO;
using Npgsql;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The real PostgreSQL and Redis the server tests also run on: the ones test.sh started (ZUNO_TEST_POSTGRES,
    /// ZUNO_TEST_REDIS), or, when a test run is started by hand, a pair this process starts with tools/services.sh and
    /// stops when it ends. Each server a test starts gets a database and a Redis prefix of its own.
    /// </summary>
    public static class Test_Services
    {
        static readonly Lazy<(string postgres, string redis)> services = new Lazy<(string, string)>(Start);

        public static string Postgres => services.Value.postgres;
        public static string Redis => services.Value.redis;

        static (string, string) Start()
        {
            string pg = Environment.GetEnvironmentVariable("ZUNO_TEST_POSTGRES"), redis = Environment.GetEnvironmentVariable("ZUNO_TEST_REDIS");
            if (!string.IsNullOrEmpty(pg) && !string.IsNullOrEmpty(redis)) return (pg, redis);
            string dir = Path.Combine(Path.GetTempPath(), "zuno-services-" + Guid.NewGuid().ToString("N"));
            string script = Path.Combine(Server_Process.Repo_Root(), "tools", "services.sh");
            var (code, output) = Run(script, "start", dir);
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Run(script, "stop", dir);
            foreach (var line in output.Split('\n'))
            {
                if (line.StartsWith("ZUNO_TEST_POSTGRES=", StringComparison.Ordinal)) pg = line.Substring(19).Trim();
                if (line.StartsWith("ZUNO_TEST_REDIS=", StringComparison.Ordinal)) redis = line.Substring(16).Trim();
            }
            if (code != 0 || string.IsNullOrEmpty(pg) || string.IsNullOrEmpty(redis))
                throw new InvalidOperationException("PostgreSQL and Redis did not start (install the Debian packages postgresql and redis-server, or run ./test.sh): " + output);
            return (pg, redis);
        }

        static (int, string) Run(string Script, string Verb, string Dir)
        {
            var info = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { Script, Verb, Dir }) info.ArgumentList.Add(a);
            using var p = Process.Start(info);
            var err = p.StandardError.ReadToEndAsync();
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return (p.ExitCode, output + err.Result);
        }

        /// <summary>A new empty database on the test PostgreSQL, as a connection string.</summary>
        public static string New_Database()
        {
            string name = "zuno_" + Guid.NewGuid().ToString("N");
            using (var c = new NpgsqlConnection(Postgres))
            {
                c.Open();
                using var cmd = c.CreateCommand();
                cmd.CommandText = "CREATE DATABASE " + name;
                cmd.ExecuteNonQuery();
            }
            return new NpgsqlConnectionStringBuilder(Postgres) { Database = name }.ToString();
        }

        /// <summary>
        /// The test Redis with a key and channel prefix of its own, so servers of other tests never meet it; reached at
        /// Through when given (a link in front of it).
        /// </summary>
        public static string New_Redis(string Through = null) => (Through ?? Redis) + ",channelPrefix=t" + Guid.NewGuid().ToString("N").Substring(0, 12) + ":";
    }

    /// <summary>One server on a database of its own on the real PostgreSQL, with its rooms in the real Redis.</summary>
    public sealed class Postgres_Server : Server_Process
    {
        public Postgres_Server() : base(new[] { "--database", Test_Services.New_Database(), "--redis", Test_Services.New_Redis() }) { }
    }

    /// <summary>Two servers on one PostgreSQL database and one Redis, as two machines behind one address would be.</summary>
    public sealed class Two_Nodes : IDisposable
    {
        public readonly string database = Test_Services.New_Database(), redis;
        public readonly Server_Process a, b;

        public Two_Nodes() : this(Test_Services.New_Redis(), null) { }

        /// <summary>Both servers on that Redis (one a test runs itself).</summary>
        public static Two_Nodes On(string Redis) => new Two_Nodes(Redis, null);

        /// <summary>The first server reaches the shared Redis at the address A_Redis makes of it (through a link a test can cut).</summary>
        public static Two_Nodes With_A_Reaching(Func<string, string> A_Redis) => new Two_Nodes(Test_Services.New_Redis(), A_Redis);

        Two_Nodes(string Redis, Func<string, string> A_Redis)
        {
            redis = Redis;
            a = new Node_Process(database, A_Redis?.Invoke(redis) ?? redis);
            b = Node();
        }

        public Server_Process Node() => new Node_Process(database, redis);

        sealed class Node_Process : Server_Process
        {
            public Node_Process(string Database, string Redis) : base(new[] { "--database", Database, "--redis", Redis }) { }
        }

        public void Dispose()
        {
            a.Dispose();
            b.Dispose();
        }
    }
}
