using System;
using System.Globalization;
using static Zuno.Server.Account_Text;

namespace Zuno.Server
{
    /// <summary>
    /// Sessions: one random token per device's login, kept only by its hash. A session ends when it goes unused
    /// for its life (each use renews it), at logout, and when the account's password changes or a reset password
    /// is first used (all but the session that made the change). It also remembers a good old-password check for a
    /// few minutes, which a password change needs.
    /// </summary>
    public sealed class Account_Sessions
    {
        readonly Account_Store store;
        readonly Server_Limits limits;
        readonly TimeProvider clock;

        public Account_Sessions(Account_Store Store, Server_Limits Limits, TimeProvider Clock = null)
        {
            store = Store;
            limits = Limits;
            clock = Clock ?? TimeProvider.System;
        }

        // The server's clock, which tests step: a session's life is counted on it as the limits are.
        long Now() => clock.GetUtcNow().ToUnixTimeSeconds();

        long Life => Math.Max(1, (long)limits.session_Life.TotalSeconds);

        static long Long(string Text) => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : 0;

        /// <summary>At start: sessions from before they ended start their life now; sessions past it are deleted.</summary>
        public void Start()
        {
            long now = Now();
            store.Run(t =>
            {
                t.Exec("UPDATE sessions SET used = @n WHERE used = 0", ("n", now));
                t.Exec("DELETE FROM known_devices WHERE seen < @cut", ("cut", now - known_Life));
                t.Exec("DELETE FROM usual_addresses WHERE seen < @cut", ("cut", now - usual_Life));
                return t.Exec("DELETE FROM sessions WHERE used < @cut", ("cut", now - Life));
            });
        }

        /// <summary>The account a token opens, or "" when none does (no such token, or its session ended unused).</summary>
        public string User_Of(string Token)
        {
            if (string.IsNullOrEmpty(Token)) return "";
            string key = Token__Key(Token);
            long now = Now(), life = Life;
            var rows = store.Read(t => t.Rows("SELECT user_id, used FROM sessions WHERE token = @t", ("t", key)));
            if (rows.Count == 0) return "";
            long used = Long(rows[0][1]);
            if (now - used >= life)
            {
                store.Run(t => t.Exec("DELETE FROM sessions WHERE token = @t", ("t", key)));
                return "";
            }
            // Renewed now and then rather than on every poll: a thirtieth of its life is soon enough.
            if (now - used >= Math.Max(1, life / 30)) store.Run(t => t.Exec("UPDATE sessions SET used = @n WHERE token = @t", ("n", now), ("t", key)));
            return rows[0][0];
        }

        /// <summary>
        /// A new session for the account, given to a device at Address (its usual one from now on); past the account's
        /// number of sessions, those unused longest end.
        /// </summary>
        public string Open(Account_Store.Tx T, string User, string Address)
        {
            if (!string.IsNullOrEmpty(Address))
            {
                T.Exec("DELETE FROM usual_addresses WHERE user_id = @u AND address = @a", ("u", User), ("a", Address));
                T.Exec("INSERT INTO usual_addresses (user_id, address, seen) VALUES (@u, @a, @n)", ("u", User), ("a", Address), ("n", Now()));
                var usual = T.Rows("SELECT address FROM usual_addresses WHERE user_id = @u ORDER BY seen DESC", ("u", User));
                for (int i = usual_Max; i < usual.Count; i++)
                    T.Exec("DELETE FROM usual_addresses WHERE user_id = @u AND address = @a", ("u", User), ("a", usual[i][0]));
            }
            string token = Token();
            T.Exec("INSERT INTO sessions (token, user_id, created, used, checked) VALUES (@t, @u, @c, @n, 0)",
                ("t", Token__Key(token)), ("u", User), ("c", Account_Text.Now()), ("n", Now()));
            T.Exec("INSERT INTO known_devices (token, user_id, seen) VALUES (@t, @u, @n)", ("t", Token__Key(token)), ("u", User), ("n", Now()));
            var rows = T.Rows("SELECT token FROM sessions WHERE user_id = @u ORDER BY used DESC, created DESC", ("u", User));
            for (int i = Math.Max(1, limits.sessions_Per_Account); i < rows.Count; i++)
                T.Exec("DELETE FROM sessions WHERE token = @t", ("t", rows[i][0]));
            return token;
        }

        /// <summary>How long a device given a session stays known after it last logged in.</summary>
        const long known_Life = 365L * 86400;
        /// <summary>How long an address stays usual after the account last logged in from it, and how many it keeps.</summary>
        const long usual_Life = 30L * 86400;
        const int usual_Max = 4;

        /// <summary>Whether the account logged in from the address (as the limits count it) within the last month.</summary>
        public bool Term__Usual_Address(string User, string Address) =>
            !string.IsNullOrEmpty(Address) && store.Read(t => t.Long("SELECT COUNT(*) FROM usual_addresses WHERE user_id = @u AND address = @a AND seen >= @cut",
                ("u", User), ("a", Address), ("cut", Now() - usual_Life))) > 0;

        /// <summary>
        /// The key a password try of this device on this account is counted by: a device that holds a session this
        /// account was given (ended or not) by its own; any other by the account's.
        /// </summary>
        public string Tries_Key(string Token, string User)
        {
            if (!string.IsNullOrEmpty(Token) && Token.Length <= 200)
            {
                string key = Token__Key(Token);
                if (store.Read(t => t.Long("SELECT COUNT(*) FROM known_devices WHERE token = @t AND user_id = @u", ("t", key), ("u", User))) > 0)
                    return "device\n" + key;
            }
            return Account_Ids.Key(User);
        }

        /// <summary>Ends the session of that token (logout, or a device logging in again with its old one).</summary>
        public void Close(Account_Store.Tx T, string Token) => T.Exec("DELETE FROM sessions WHERE token = @t", ("t", Token__Key(Token ?? "")));

        /// <summary>Ends every session of the account but the one of Keep (none kept when it is empty).</summary>
        public void Close_Others(Account_Store.Tx T, string User, string Keep) =>
            T.Exec("DELETE FROM sessions WHERE user_id = @u AND token <> @k", ("u", User), ("k", string.IsNullOrEmpty(Keep) ? "" : Token__Key(Keep)));

        /// <summary>Notes a good old-password check on this session.</summary>
        public void Checked(Account_Store.Tx T, string Token) =>
            T.Exec("UPDATE sessions SET checked = @n WHERE token = @t", ("n", Now()), ("t", Token__Key(Token ?? "")));

        /// <summary>Whether this session passed an old-password check recently enough for a change.</summary>
        public bool Checked_Recently(Account_Store.Tx T, string Token)
        {
            object at = T.Scalar("SELECT checked FROM sessions WHERE token = @t", ("t", Token__Key(Token ?? "")));
            long when = at == null ? 0 : Convert.ToInt64(at, CultureInfo.InvariantCulture);
            return when > 0 && Now() - when <= (long)limits.password_Check_Life.TotalSeconds;
        }
    }
}
