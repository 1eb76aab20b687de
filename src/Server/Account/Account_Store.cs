using System;
using System.Collections.Generic;
using System.Data.Common;
using System.Globalization;
using System.IO;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zuno.Server
{
    /// <summary>
    /// The accounts' and the world cloud's tables: SQLite in the data folder, or PostgreSQL when a connection string
    /// is given. SQL is parameterised and kept to what both speak; the schema is an ordered list of migrations.
    /// Nothing is locked here: every unit of work takes its own connection from the provider's pool, reads run
    /// without a transaction, and a unit that writes runs in one (on SQLite it takes the write lock at its start, so
    /// its reads and writes see no other writer between them; WAL mode lets readers go on meanwhile).
    /// </summary>
    public sealed class Account_Store
    {
        readonly string sqlite, postgres;
        /// <summary>How long a unit of work waits for SQLite's write lock before it fails.</summary>
        const int busy_Ms = 10000;
        /// <summary>A unit of work that lost a race (a key taken meanwhile, a serialisation failure) is run again, this often at most.</summary>
        const int attempts = 5;
        /// <summary>PostgreSQL's advisory locks of <see cref="Tx.Hold"/> are of this kind (a pair of keys, apart from the migration's single one).</summary>
        const int hold_Kind = 7061627;

        public Account_Store(Server_Options Options)
        {
            if (Options.database.Length > 0) postgres = Options.database;
            else
            {
                string file = Path.Combine(Options.data_Dir, "accounts.db");
                // SQLite gives its journal files the database's own mode.
                Owner_Only.File_(file);
                sqlite = new SqliteConnectionStringBuilder { DataSource = file, Pooling = true, DefaultTimeout = busy_Ms / 1000 }.ToString();
            }
            Migrate((Options.clock ?? TimeProvider.System).GetUtcNow().ToUnixTimeSeconds());
        }

        public bool Is_Postgres => postgres != null;

        /// <summary>
        /// A test's hold on units of work: called on a unit's own thread at each step it names (<see cref="Step"/>),
        /// inside its transaction, so a test can keep it there while another unit runs. The server never sets it.
        /// </summary>
        internal Action<string> held_At;

        /// <summary>A step of a unit of work where a test may hold it (<see cref="held_At"/>).</summary>
        internal void Step(string Name) => held_At?.Invoke(Name);

        internal static readonly string[] migrations =
        {
            "CREATE TABLE users (id VARCHAR(40) PRIMARY KEY, pw_hash VARCHAR(200) NOT NULL, pw_pending VARCHAR(200) NOT NULL, reset_day VARCHAR(20) NOT NULL, reset_count INTEGER NOT NULL, " +
                "email VARCHAR(200) NOT NULL, name VARCHAR(100) NOT NULL, gender VARCHAR(20) NOT NULL, b_year INTEGER NOT NULL, b_month INTEGER NOT NULL, b_day INTEGER NOT NULL, " +
                "portrait VARCHAR(400) NOT NULL, introduce VARCHAR(400) NOT NULL, date_register VARCHAR(20) NOT NULL, date_online VARCHAR(20) NOT NULL)",
            "CREATE TABLE sessions (token VARCHAR(100) PRIMARY KEY, user_id VARCHAR(40) NOT NULL, created VARCHAR(40) NOT NULL)",
            "CREATE TABLE friends (owner VARCHAR(40) NOT NULL, friend VARCHAR(40) NOT NULL, date_add VARCHAR(20) NOT NULL, reject INTEGER NOT NULL, PRIMARY KEY (owner, friend))",
            "CREATE TABLE friend_requests (to_id VARCHAR(40) NOT NULL, from_id VARCHAR(40) NOT NULL, date VARCHAR(20) NOT NULL, greeting VARCHAR(400) NOT NULL, delivered INTEGER NOT NULL, PRIMARY KEY (to_id, from_id))",
            "CREATE TABLE friend_passes (to_id VARCHAR(40) NOT NULL, from_id VARCHAR(40) NOT NULL, date VARCHAR(20) NOT NULL, PRIMARY KEY (to_id, from_id))",
            "CREATE TABLE blacklist (owner VARCHAR(40) NOT NULL, other VARCHAR(40) NOT NULL, date VARCHAR(20) NOT NULL, PRIMARY KEY (owner, other))",
            "CREATE TABLE messages (seq BIGINT PRIMARY KEY, to_id VARCHAR(40) NOT NULL, from_id VARCHAR(40) NOT NULL, date VARCHAR(20) NOT NULL, content VARCHAR(1000) NOT NULL, delivered INTEGER NOT NULL)",
            "CREATE TABLE worlds (world_id VARCHAR(40) PRIMARY KEY, owner VARCHAR(40) NOT NULL, upload_key VARCHAR(100) NOT NULL, files INTEGER NOT NULL, registered INTEGER NOT NULL, " +
                "title VARCHAR(200) NOT NULL, width INTEGER NOT NULL, height INTEGER NOT NULL, rate INTEGER NOT NULL, y INTEGER NOT NULL, mo INTEGER NOT NULL, d INTEGER NOT NULL, reserved VARCHAR(40) NOT NULL)",
            "CREATE TABLE rates (world_id VARCHAR(40) NOT NULL, user_id VARCHAR(40) NOT NULL, PRIMARY KEY (world_id, user_id))",
            // A shared world's title, screenshot and archive (bytes on both databases: a blob on SQLite, bytea on PostgreSQL).
            "CREATE TABLE world_files (world_id VARCHAR(40) NOT NULL, name VARCHAR(40) NOT NULL, data BYTEA NOT NULL, PRIMARY KEY (world_id, name))",
            // Sessions end unused (seconds since 1970 of the last use) and remember a good old-password check for a change.
            "ALTER TABLE sessions ADD COLUMN used BIGINT NOT NULL DEFAULT 0",
            "ALTER TABLE sessions ADD COLUMN checked BIGINT NOT NULL DEFAULT 0",
            "CREATE INDEX sessions_user ON sessions (user_id)",
            // The form two ids that look alike share; filled and made unique at start (Account_Ids).
            "ALTER TABLE users ADD COLUMN id_key VARCHAR(200) NOT NULL DEFAULT ''",
            // What each share holds (its files' bytes), the address it came from, and when it was begun (seconds since
            // 1970): unfinished shares expire, and an account and an address have a budget.
            "ALTER TABLE worlds ADD COLUMN bytes BIGINT NOT NULL DEFAULT 0",
            "UPDATE worlds SET bytes = COALESCE((SELECT SUM(LENGTH(f.data)) FROM world_files f WHERE f.world_id = worlds.world_id), 0)",
            "ALTER TABLE worlds ADD COLUMN address VARCHAR(80) NOT NULL DEFAULT ''",
            "ALTER TABLE worlds ADD COLUMN reserved_at BIGINT NOT NULL DEFAULT 0",
            "CREATE INDEX worlds_owner ON worlds (owner)",
            "CREATE INDEX worlds_address ON worlds (address, reserved_at)",
            // Every session a device was given, kept a year past its last use: that device's password tries are its own.
            "CREATE TABLE known_devices (token VARCHAR(100) PRIMARY KEY, user_id VARCHAR(40) NOT NULL, seen BIGINT NOT NULL)",
            "INSERT INTO known_devices (token, user_id, seen) SELECT token, user_id, used FROM sessions",
            // Keys by compatibility form and full case folding, and the confusable skeleton: both worked out again
            // for every account at start (Account_Ids), the key's index made again then.
            "DROP INDEX IF EXISTS users_id_key",
            "UPDATE users SET id_key = ''",
            "ALTER TABLE users ADD COLUMN id_skeleton VARCHAR(400) NOT NULL DEFAULT ''",
            "CREATE INDEX users_id_skeleton ON users (id_skeleton)",
            // The confusable skeleton of the id as typed, before case folding makes a capital I an i: worked out at
            // start for every account that has none (Account_Ids).
            "ALTER TABLE users ADD COLUMN id_skeleton_typed VARCHAR(400) NOT NULL DEFAULT ''",
            "CREATE INDEX users_id_skeleton_typed ON users (id_skeleton_typed)",
            // Both skeletons without the marks that combine with letters, and a palochka as the l it looks like:
            // worked out again at start for every account (Account_Ids).
            "UPDATE users SET id_skeleton = '', id_skeleton_typed = ''",
            // The last few addresses each account logged in from (seconds since 1970 of the last): a login from one
            // of them does not wait for the turns strangers' addresses take.
            "CREATE TABLE usual_addresses (user_id VARCHAR(40) NOT NULL, address VARCHAR(80) NOT NULL, seen BIGINT NOT NULL, PRIMARY KEY (user_id, address))",
            // The times of an account's last reset mails (milliseconds since 1970, oldest first), so a day's count
            // holds over any 24 hours; reset_day and reset_count counted them by calendar day (Account_Endpoints reads
            // what a server before left there).
            "ALTER TABLE users ADD COLUMN reset_times VARCHAR(200) NOT NULL DEFAULT ''",
            // The bytes of each file a share was sent, by the share's address and the time it came (milliseconds since
            // 1970), kept for a day whatever becomes of the share: an address's day counts the shares it began that
            // were dropped or expired too. The shares a server before kept count as sent when they were begun: those
            // of the last day (@now, seconds since 1970), as older ones would only be swept again.
            "CREATE TABLE share_bytes (address VARCHAR(80) NOT NULL, sent_at BIGINT NOT NULL, bytes BIGINT NOT NULL)",
            "CREATE INDEX share_bytes_address ON share_bytes (address, sent_at)",
            "INSERT INTO share_bytes (address, sent_at, bytes) SELECT address, reserved_at * 1000, bytes FROM worlds WHERE address <> '' AND bytes > 0 AND reserved_at > @now - 86400",
            // The sweep forgets what is a day old by its time alone: without this it read the whole table every minute.
            "CREATE INDEX share_bytes_sent ON share_bytes (sent_at)",
        };

        /// <summary>What a migration is given: the time of this start (seconds since 1970) where it asks for it.</summary>
        internal static (string, object)[] Migration_Args(string Migration, long Now_Seconds) =>
            Migration.Contains("@now", StringComparison.Ordinal) ? new (string, object)[] { ("now", Now_Seconds) } : Array.Empty<(string, object)>();

        DbConnection Open()
        {
            DbConnection c = postgres != null ? new NpgsqlConnection(postgres) : new SqliteConnection(sqlite);
            c.Open();
            if (sqlite != null) Exec(c, null, "PRAGMA busy_timeout = " + busy_Ms + "; PRAGMA synchronous = NORMAL");
            return c;
        }

        void Migrate(long Now_Seconds)
        {
            using var c = Open();
            // Pages that deletes free go back to the system (Give_Back), not only to later rows: set once, which for a
            // database made before takes one full rewrite at this start.
            if (sqlite != null && Convert.ToInt64(Scalar(c, null, "PRAGMA auto_vacuum") ?? 0L, CultureInfo.InvariantCulture) != 2)
            {
                Exec(c, null, "PRAGMA auto_vacuum = INCREMENTAL");
                Exec(c, null, "VACUUM");
            }
            // Readers never wait for a writer in WAL mode; the setting stays with the database file.
            if (sqlite != null) Scalar(c, null, "PRAGMA journal_mode = WAL");
            // Two nodes that start at once on one database must not both apply a migration.
            if (postgres != null) Exec(c, null, "SELECT pg_advisory_lock(7061626)");
            try
            {
                Exec(c, null, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)");
                long have = Convert.ToInt64(Scalar(c, null, "SELECT COUNT(*) FROM schema_version") ?? 0L, CultureInfo.InvariantCulture);
                int version = 0;
                if (have > 0) version = Convert.ToInt32(Scalar(c, null, "SELECT MAX(version) FROM schema_version"), CultureInfo.InvariantCulture);
                for (int i = version; i < migrations.Length; i++)
                {
                    using var t = c.BeginTransaction();
                    Exec(c, t, migrations[i], Migration_Args(migrations[i], Now_Seconds));
                    Exec(c, t, "INSERT INTO schema_version (version) VALUES (@v)", ("v", i + 1));
                    t.Commit();
                }
            }
            finally
            {
                if (postgres != null) Exec(c, null, "SELECT pg_advisory_unlock(7061626)");
            }
        }

        /// <summary>
        /// Runs one unit of work that writes, in a transaction of its own. A unit that lost a race to another (a key
        /// it checked was free and then found taken, a serialisation failure) is run again from its start, so it must
        /// do nothing but database work.
        /// </summary>
        public T Run<T>(Func<Tx, T> Work)
        {
            for (int attempt = 1; ; attempt++)
            {
                try
                {
                    using var c = Open();
                    using var t = c.BeginTransaction();
                    var r = Work(new Tx(c, t));
                    t.Commit();
                    return r;
                }
                catch (DbException e) when (attempt < attempts && Lost_Race(e)) { }
            }
        }

        /// <summary>Runs one unit of work that only reads, without a transaction.</summary>
        public T Read<T>(Func<Tx, T> Work)
        {
            using var c = Open();
            return Work(new Tx(c, null));
        }

        /// <summary>
        /// After large deletes: SQLite's freed pages go back to the system (PostgreSQL's own vacuum reuses them for
        /// new rows by itself).
        /// </summary>
        public void Give_Back()
        {
            if (sqlite == null) return;
            using var c = Open();
            Exec(c, null, "PRAGMA incremental_vacuum");
            Scalar(c, null, "PRAGMA wal_checkpoint(TRUNCATE)");
        }

        /// <summary>Whether the database answers a trivial query.</summary>
        public bool Answers()
        {
            try { return Convert.ToInt32(Read(t => t.Scalar("SELECT 1")), CultureInfo.InvariantCulture) == 1; }
            catch (Exception) { return false; }
        }

        static bool Lost_Race(DbException E) => E switch
        {
            PostgresException p => p.SqlState is PostgresErrorCodes.UniqueViolation or PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected,
            // SQLITE_BUSY, and a UNIQUE or PRIMARY KEY constraint (SQLITE_CONSTRAINT_PRIMARYKEY, _UNIQUE).
            SqliteException s => s.SqliteErrorCode == 5 || s.SqliteExtendedErrorCode is 1555 or 2067,
            _ => false,
        };

        static DbCommand Command(DbConnection C, DbTransaction T, string Sql, (string name, object value)[] Args)
        {
            var cmd = C.CreateCommand();
            cmd.Transaction = T;
            cmd.CommandText = Sql;
            foreach (var (name, value) in Args)
            {
                var p = cmd.CreateParameter();
                p.ParameterName = "@" + name;
                p.Value = value ?? DBNull.Value;
                cmd.Parameters.Add(p);
            }
            return cmd;
        }

        static int Exec(DbConnection C, DbTransaction T, string Sql, params (string, object)[] Args)
        {
            using var cmd = Command(C, T, Sql, Args);
            return cmd.ExecuteNonQuery();
        }

        static object Scalar(DbConnection C, DbTransaction T, string Sql, params (string, object)[] Args)
        {
            using var cmd = Command(C, T, Sql, Args);
            var v = cmd.ExecuteScalar();
            return v is DBNull ? null : v;
        }

        /// <summary>One open transaction: statements with named parameters only.</summary>
        public sealed class Tx
        {
            readonly DbConnection c;
            readonly DbTransaction t;
            public Tx(DbConnection C, DbTransaction T) { c = C; t = T; }

            public int Exec(string Sql, params (string, object)[] Args) => Account_Store.Exec(c, t, Sql, Args);
            public object Scalar(string Sql, params (string, object)[] Args) => Account_Store.Scalar(c, t, Sql, Args);
            public long Long(string Sql, params (string, object)[] Args) => Convert.ToInt64(Scalar(Sql, Args) ?? 0L, CultureInfo.InvariantCulture);

            /// <summary>
            /// Units of work that hold the same name go one after another from here to their end, so what one reads
            /// and then writes is never written by another meanwhile: on SQLite every unit that writes already waits
            /// for the one before; on PostgreSQL a lock of the transaction's own on the name (its hash).
            /// </summary>
            public void Hold(string Name)
            {
                if (c is not NpgsqlConnection) return;
                int hash = System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(Name ?? "")));
                Exec("SELECT pg_advisory_xact_lock(@kind, @name)", ("kind", hold_Kind), ("name", hash));
            }

            /// <summary>Every row of a query, each as its columns' texts (numbers in decimal).</summary>
            public List<string[]> Rows(string Sql, params (string, object)[] Args)
            {
                var rows = new List<string[]>();
                using var cmd = Command(c, t, Sql, Args);
                using var r = cmd.ExecuteReader();
                while (r.Read())
                {
                    var row = new string[r.FieldCount];
                    for (int i = 0; i < row.Length; i++) row[i] = r.IsDBNull(i) ? "" : Convert.ToString(r.GetValue(i), CultureInfo.InvariantCulture);
                    rows.Add(row);
                }
                return rows;
            }
        }
    }
}
