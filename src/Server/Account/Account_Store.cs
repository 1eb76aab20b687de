using System;
using System.Collections.Generic;
using System.Data.Common;
using System.IO;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zuno.Server
{
    /// <summary>
    /// The accounts' and the world cloud's tables: SQLite in the data folder, or PostgreSQL when a connection string
    /// is given. SQL is parameterised and kept to what both speak; the schema is an ordered list of migrations.
    /// </summary>
    public sealed class Account_Store
    {
        readonly string sqlite, postgres;
        readonly object gate = new object();

        public Account_Store(Server_Options Options)
        {
            if (Options.database.Length > 0) postgres = Options.database;
            else
            {
                string file = Path.Combine(Options.data_Dir, "accounts.db");
                // SQLite gives its journal files the database's own mode.
                Owner_Only.File_(file);
                sqlite = new SqliteConnectionStringBuilder { DataSource = file, Pooling = true }.ToString();
            }
            Migrate();
        }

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
            // Sessions end unused (seconds since 1970 of the last use) and remember a good old-password check for a change.
            "ALTER TABLE sessions ADD COLUMN used BIGINT NOT NULL DEFAULT 0",
            "ALTER TABLE sessions ADD COLUMN checked BIGINT NOT NULL DEFAULT 0",
            "CREATE INDEX sessions_user ON sessions (user_id)",
            // The form two ids that look alike share; filled and made unique at start (Account_Ids).
            "ALTER TABLE users ADD COLUMN id_key VARCHAR(200) NOT NULL DEFAULT ''",
        };

        DbConnection Open()
        {
            DbConnection c = postgres != null ? new NpgsqlConnection(postgres) : new SqliteConnection(sqlite);
            c.Open();
            return c;
        }

        void Migrate()
        {
            lock (gate)
            {
                using var c = Open();
                Exec(c, null, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)");
                long have = Convert.ToInt64(Scalar(c, null, "SELECT COUNT(*) FROM schema_version") ?? 0L);
                int version = 0;
                if (have > 0) version = Convert.ToInt32(Scalar(c, null, "SELECT MAX(version) FROM schema_version"));
                for (int i = version; i < migrations.Length; i++)
                {
                    using var t = c.BeginTransaction();
                    Exec(c, t, migrations[i]);
                    Exec(c, t, "INSERT INTO schema_version (version) VALUES (@v)", ("v", i + 1));
                    t.Commit();
                }
            }
        }

        /// <summary>Runs one unit of work in a transaction; the whole server goes through here one at a time, as SQLite writes would anyway.</summary>
        public T Run<T>(Func<Tx, T> Work)
        {
            lock (gate)
            {
                using var c = Open();
                using var t = c.BeginTransaction();
                var r = Work(new Tx(c, t));
                t.Commit();
                return r;
            }
        }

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
            public long Long(string Sql, params (string, object)[] Args) => Convert.ToInt64(Scalar(Sql, Args) ?? 0L);

            /// <summary>Every row of a query, each as its columns' texts (numbers in decimal).</summary>
            public List<string[]> Rows(string Sql, params (string, object)[] Args)
            {
                var rows = new List<string[]>();
                using var cmd = Command(c, t, Sql, Args);
                using var r = cmd.ExecuteReader();
                while (r.Read())
                {
                    var row = new string[r.FieldCount];
                    for (int i = 0; i < row.Length; i++) row[i] = r.IsDBNull(i) ? "" : Convert.ToString(r.GetValue(i), System.Globalization.CultureInfo.InvariantCulture);
                    rows.Add(row);
                }
                return rows;
            }
        }
    }
}
