using System;
using System.Collections.Generic;
using System.Data.Common;
using System.Globalization;
using System.IO;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using static Zuno.Server.Account_Text;

namespace Zuno.Server
{
    /// <summary>
    /// The account, friend and message endpoints under /zuno/user/: form posts in, a status word and '¤'/'¦' records out.
    /// A request that names the acting account is served only for that account's session; password tries, shares and
    /// the posts that reach others are counted per account.
    /// </summary>
    public sealed class Account_Endpoints
    {
        public const string root = "/zuno/";
        const string success = "Success", fail = "Fail";

        readonly Account_Store store;
        readonly Account_Sessions sessions;
        readonly Request_Limits limits;
        readonly string outbox;
        readonly Server_Limits.Window reset_Mails;
        readonly TimeProvider clock;

        public Account_Endpoints(Account_Store Store, Account_Sessions Sessions, Request_Limits Limits, Server_Options Options)
        {
            store = Store;
            sessions = Sessions;
            limits = Limits;
            outbox = Path.Combine(Options.data_Dir, "outbox");
            reset_Mails = Options.limits.reset_Mails;
            clock = Options.clock ?? TimeProvider.System;
        }

        /// <summary>
        /// Puts the accounts, the world cloud and the version file on the server, over the store and sessions given
        /// (the relay shares them: it asks whose a hello's session is) and the limits in front of them; returns the store.
        /// </summary>
        public static Account_Store Map(WebApplication App, Server_Options Options, Account_Store Store, Account_Sessions Sessions, Request_Limits Limits)
        {
            Account_Ids.Start(Store, App.Services.GetRequiredService<ILogger<Account_Endpoints>>());
            Account_Text.Log = App.Services.GetRequiredService<ILogger<Account_Endpoints>>();
            Sessions.Start();
            new Account_Endpoints(Store, Sessions, Limits, Options).Map(App);
            new Cloud_Endpoints(Store, Sessions, Limits, Options, App.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Cloud"), App.Services.GetRequiredService<Address_Log>()).Map(App);
            App.MapGet(root + "version/{file}", (string file) =>
                file == "Version_Android.txt" || file == "Version_iOS.txt" ? Results.Text(Server_Version, "text/plain; charset=utf-8") : Results.NotFound());
            // The game's HOMEPAGE button opens "home", or a language's two-letter page below it: one page for all.
            App.MapGet(root + "home", () => Results.Content(Homepage, "text/html; charset=utf-8"));
            App.MapGet(root + "home/{language}", (string language) => language.Length == 2 && char.IsAsciiLetterLower(language[0]) && char.IsAsciiLetterLower(language[1])
                ? Results.Content(Homepage, "text/html; charset=utf-8") : Results.NotFound());
            return Store;
        }

        const string Homepage = "<!DOCTYPE html>\n<html lang=\"en\"><head><meta charset=\"utf-8\"><title>ZUNO ZUNO</title></head><body>\n"
            + "<h1>ZUNO ZUNO</h1>\n<p>A 2D tile-based sandbox game for children: build a world out of tiles, dress your character "
            + "and play in the world you made, alone or with friends.</p>\n"
            + "<p>This server holds the game's rooms, accounts and world cloud.</p>\n</body></html>\n";

        /// <summary>The game version the HUD compares with its own.</summary>
        public static string Server_Version = "1.0";

        /// <summary>A request as a handler sees it: its fields, and the account its session is for ("" when none).</summary>
        public sealed class Request
        {
            public IFormCollection form;
            /// <summary>The session token the request carried, and the account it opens ("" when none).</summary>
            public string session_Token = "", session_User = "";
            /// <summary>The address it came from as the limits count it (<see cref="Protocol.Address_Keys.Of"/>).</summary>
            public string address = "";
            /// <summary>Its body was longer than the endpoint reads: cut while it came, so its form is none.</summary>
            public bool too_Large;
            /// <summary>
            /// Of a post cut so, the account its session opens, when the session came in what was read before the cut
            /// (the game sends its fields before its file): for the line that says so, never to act on.
            /// </summary>
            public string cut_User = "";
            public string F(string Name) => form != null && form.TryGetValue(Name, out var v) ? v.ToString() : "";
            public string Self => F("Post__Self_ID");
            /// <summary>The acting account, when the session is that account's.</summary>
            public bool Term__Self(string Id) => Id.Length > 0 && session_User == Id;
        }

        void Map(WebApplication App)
        {
            Post_Async(App, "user/login__submit.php", Login);
            Post(App, "user/logout__submit.php", Logout);
            Post_Async(App, "user/login__reset_password.php", Reset);
            Post(App, "user/sign_up__id_check.php", Id_Check);
            Post_Async(App, "user/sign_up__submit.php", Sign_Up);
            Post_Async(App, "user/password__check.php", Password_Check);
            Post_Async(App, "user/password__change.php", Password_Change);
            Post(App, "user/personal__edit__introduce.php", R => Edit(R, "introduce", Clean(R.F("Post__Introduce"), 120, column_Text)));
            Post(App, "user/personal__edit__portrait.php", R => Edit(R, "portrait", Clean(R.F("Post__Portrait"), 400, column_Text)));
            Post(App, "user/personal__edit__email.php", Edit_Email);
            Post(App, "user/personal__edit__profile.php", Edit_Profile);
            Post(App, "user/user_update.php", User_Update);
            Post(App, "user/update__last_online.php", R => Edit(R, "date_online", Clean(R.F("Post__DateTime"), 19, column_Date)));
            Post(App, "user/update__check__message.php", Check_Message);
            Post(App, "user/update__check__friend_verify__request.php", Check_Request);
            Post(App, "user/update__check__friend_verify__pass__download.php", Check_Pass);
            Post(App, "user/update__check__friend_verify__pass__upload.php", Pass_Upload);
            Post(App, "user/friend_list__download.php", Friend_List);
            Post(App, "user/friend_list__user__download.php", Friend_List_Users);
            Post(App, "user/friend_list__user__upload.php", Friend_List_Upload);
            Post(App, "user/add_friend__search.php", Add_Friend_Search);
            Post(App, "user/add_friend__submit.php", Add_Friend_Submit);
            Post(App, "user/friend_verify__add.php", Friend_Accept);
            Post(App, "user/blacklist__add.php", R => Blacklist(R, true));
            Post(App, "user/blacklist__remove.php", R => Blacklist(R, false));
            Post(App, "user/friend__reject_message.php", R => Reject(R, 1));
            Post(App, "user/friend__relieve_reject.php", R => Reject(R, 0));
            Post(App, "user/friend__remove.php", R => Friend_Remove(R, false));
            Post(App, "user/friend__remove_blacklist.php", R => Friend_Remove(R, true));
            Post(App, "user/message__send.php", Message_Send);
            Post(App, "user/message__network_state.php", Network_State);
        }

        /// <summary>Small posts only: forms here are a few short texts.</summary>
        public const long form_Bytes_Max = 64 * 1024;

        void Post(WebApplication App, string Path_, Func<Request, string> Handler) =>
            App.MapPost(root + Path_, async (HttpContext ctx) => await Account_Endpoints.Reply(ctx, Handler(await Read(ctx, sessions, form_Bytes_Max))));

        /// <summary>An endpoint that works out a password hash, which it waits for without holding a request thread.</summary>
        void Post_Async(WebApplication App, string Path_, Func<Request, Task<string>> Handler) =>
            App.MapPost(root + Path_, async (HttpContext ctx) => await Account_Endpoints.Reply(ctx, await Handler(await Read(ctx, sessions, form_Bytes_Max))));

        public static Task Reply(HttpContext Ctx, string Text)
        {
            Ctx.Response.ContentType = "text/plain; charset=utf-8";
            return Ctx.Response.WriteAsync(Text);
        }

        public static async Task<Request> Read(HttpContext Ctx, Account_Sessions Sessions, long Max_Bytes)
        {
            var size = Ctx.Features.Get<Microsoft.AspNetCore.Http.Features.IHttpMaxRequestBodySizeFeature>();
            if (size != null && !size.IsReadOnly) size.MaxRequestBodySize = Max_Bytes;
            var r = new Request { address = Protocol.Address_Keys.Of(Ctx.Connection.RemoteIpAddress).key };
            Body_Start start = null;
            if (Ctx.Request.HasFormContentType && Ctx.Request.ContentType.StartsWith("multipart/", StringComparison.OrdinalIgnoreCase))
            {
                Ctx.Request.Body = start = new Body_Start(Ctx.Request.Body);
                // A post that says it is too long is cut before its form is read: only its first fields are, to name its account.
                if (Ctx.Request.ContentLength > Max_Bytes && size != null && !size.IsReadOnly)
                {
                    size.MaxRequestBodySize = null;
                    await start.Fill();
                    r.too_Large = true;
                    // Nothing more of it is read: the connection ends once the answer is out.
                    Ctx.Response.Headers.Connection = "close";
                    Ctx.Response.OnCompleted(() =>
                    {
                        Ctx.Abort();
                        return Task.CompletedTask;
                    });
                }
            }
            try { if (Ctx.Request.HasFormContentType && !r.too_Large) r.form = await Ctx.Request.ReadFormAsync(); }
            catch (Exception e)
            {
                r.form = null;
                r.too_Large = e is BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge };
            }
            // The body's last bytes may have been heard on a socket's thread, where nothing may wait on the database
            // (a cut post's session is looked up next): a synchronous query there can wait for its own reply on the
            // socket thread it holds.
            await Task.Yield();
            if (r.too_Large && start != null) r.cut_User = Sessions.User_Of(await start.Field(Ctx.Request.ContentType, "Post__Session"));
            // No field of the game's holds a NUL, and PostgreSQL refuses one in any text: such a post is no request of the game's.
            if (r.form != null)
                foreach (var f in r.form)
                    foreach (var v in f.Value)
                        if (v != null && v.Contains('\0')) { r.form = null; break; }
            r.session_Token = r.F("Post__Session");
            r.session_User = Sessions.User_Of(r.session_Token);
            return r;
        }

        // ---- users ----

        const string user_Columns = "id, date_register, date_online, portrait, name, gender, b_year, b_month, b_day, introduce";

        /// <summary>The ten fields of a user record, joined with '¦'.</summary>
        static string User_Record(string[] Row, int From = 0)
        {
            var b = new StringBuilder();
            for (int i = 0; i < 10; i++)
            {
                if (i > 0) b.Append(field);
                b.Append(Row[From + i]);
            }
            return b.ToString();
        }

        static string[] User_Row(Account_Store.Tx T, string Id)
        {
            var rows = T.Rows("SELECT " + user_Columns + " FROM users WHERE id = @id", ("id", Id));
            return rows.Count > 0 ? rows[0] : null;
        }

        static string Gender(string G) => G == "Male" || G == "Female" ? G : "Unknown";

        static (string, object)[] Profile(Request R) => new (string, object)[]
        {
            ("name", Clean(Account_Ids.Cleaned(R.F("Post__Name")), 20, column_Name)), ("gender", Gender(R.F("Post__Gender"))),
            ("y", Int(R.F("Post__Birthday_Year"), 0, 9999)), ("m", Int(R.F("Post__Birthday_Month"), 0, 12)), ("d", Int(R.F("Post__Birthday_Day"), 0, 31)),
        };

        async Task<string> Login(Request R)
        {
            string id = Account_Ids.Normal(R.Self) ?? "", digest = R.F("Post__Password");
            if (id.Length == 0) return "NoId";
            var rows = store.Read(t => t.Rows("SELECT pw_hash, pw_pending, email, portrait, date_register, introduce FROM users WHERE id = @id", ("id", id)));
            if (rows.Count == 0) return "NoId";
            var u = rows[0];
            // A failed try counts: past its windows a device or address is refused the right password too. A right one
            // is taken from the window while it is checked and given back after, so a child who logs in again and again
            // from home is never refused (what one address can make the server hash is its login limit's to bound). A
            // device that logged in to the account before is counted on its own; any other by the account and its
            // address, and those of addresses the account does not usually log in from take their turns at the
            // account's pace together. A try not checked is told so, never that its password is wrong, after as long
            // as a check of this account takes.
            string key = sessions.Tries_Key(R.F("Post__Session"), id), account = Account_Ids.Key(id);
            bool device = key != account, pending = u[1].Length > 0;
            int hashes = pending ? 2 : 1;
            string pair = device ? key : account + "\n" + R.address;
            if (!limits.Open(Request_Limits.Kind.Password, pair)) return await limits.Unchecked(hashes, Request_Limits.too_Many_Tries);
            bool strange = !device && !sessions.Term__Usual_Address(id, R.address);
            int wait = strange ? limits.pace.Turn(account, R.address) : 0;
            if (wait < 0) return await limits.Unchecked(hashes, Request_Limits.too_Many_Tries);
            // A try the account's pace refused is not counted in the address's own window: the child who is told to
            // wait a minute finds its window as its own tries left it.
            if (!limits.Take(Request_Limits.Kind.Password, pair, out var taken))
            {
                if (strange) limits.pace.Unused(account);
                return await limits.Unchecked(hashes, Request_Limits.too_Many_Tries);
            }
            if (wait > 0) await Task.Delay(wait);
            // The slow hashes are worked out before any database work, so a login holds up no one else's.
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            var (done, (which, ran)) = await limits.Hashed(() => Verify(digest, u[0]) ? (1, 1) : pending && Verify(digest, u[1]) ? (2, 2) : (0, hashes));
            if (!done)
            {
                // Not checked: no guess was made.
                if (strange) limits.pace.Unused(account);
                limits.Give_Back(Request_Limits.Kind.Password, taken);
                return await limits.Unchecked(hashes, Request_Limits.too_Many_Tries);
            }
            limits.check_Times.Add(ran, System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (strange && which == 0) limits.pace.Failed(account, R.address);
            if (which == 0) return "NoMatch";
            limits.Give_Back(Request_Limits.Kind.Password, taken);
            bool current = which == 1;
            var p = Profile(R);
            string token = store.Run(t =>
            {
                // A reset keeps the old password until one of the two is used; the one used first wins. Either must still
                // be what was checked above.
                if (current)
                {
                    if (t.Exec("UPDATE users SET pw_pending = '' WHERE id = @id AND pw_hash = @h", ("id", id), ("h", u[0])) == 0) return null;
                }
                else
                {
                    if (t.Exec("UPDATE users SET pw_hash = pw_pending, pw_pending = '' WHERE id = @id AND pw_pending = @p", ("id", id), ("p", u[1])) == 0) return null;
                    // The reset password is in force from now: whoever held the account before is signed out everywhere.
                    sessions.Close_Others(t, id, "");
                }
                // A device that logs in again with its old session ends that one, so it keeps one.
                string old = R.F("Post__Session");
                if (old.Length > 0) sessions.Close(t, old);
                t.Exec("UPDATE users SET name = @name, gender = @gender, b_year = @y, b_month = @m, b_day = @d, date_online = @o WHERE id = @id",
                    p[0], p[1], p[2], p[3], p[4], ("o", Clean(R.F("Post__DateTime"), 19, column_Date)), ("id", id));
                return sessions.Open(t, id, R.address);
            });
            if (token == null) return "NoMatch";
            return success + str_Record + u[2] + str_Field + u[3] + str_Field + u[4] + str_Field + u[5] + str_Field + token;
        }

        /// <summary>The game's logout: the device's session ends on the server too.</summary>
        string Logout(Request R)
        {
            if (R.session_User.Length == 0) return fail;
            store.Run(t =>
            {
                sessions.Close(t, R.session_Token);
                return 0;
            });
            return success;
        }

        /// <summary>Whether an account holds the id or one that looks like it.</summary>
        static bool Taken(Account_Store.Tx T, string Id) =>
            T.Long("SELECT COUNT(*) FROM users WHERE id_key = @k OR id_skeleton = @s OR id_skeleton_typed = @t",
                ("k", Account_Ids.Key(Id)), ("s", Account_Ids.Skeleton(Id)), ("t", Account_Ids.Skeleton_As_Typed(Id))) > 0;

        /// <summary>Whether the id is free: an id the sign-up would refuse (too short or long, hidden characters) is answered as the sign-up answers it.</summary>
        string Id_Check(Request R)
        {
            string id = Account_Ids.Normal(R.Self);
            if (!Account_Ids.Term__Id(id)) return fail;
            return store.Read(t => Taken(t, id) ? "SameId" : "NoId");
        }

        async Task<string> Sign_Up(Request R)
        {
            string id = Account_Ids.Normal(R.Self), digest = R.F("Post__Password");
            if (!Account_Ids.Term__Id(id) || digest.Length == 0 || digest.Length > 200) return fail;
            var (done, hash) = await limits.Hashed(() => Hash(digest));
            if (!done) return fail;
            try
            {
                return store.Run(t =>
                {
                    if (Taken(t, id)) return "SameId";
                    var p = Profile(R);
                    string date = Clean(R.F("Post__DateTime"), 19, column_Date);
                    t.Exec("INSERT INTO users (id, id_key, id_skeleton, id_skeleton_typed, pw_hash, pw_pending, reset_day, reset_count, email, name, gender, b_year, b_month, b_day, portrait, introduce, date_register, date_online) " +
                        "VALUES (@id, @k, @sk, @st, @h, '', '', 0, '', @name, @gender, @y, @m, @d, @portrait, @introduce, @date, @date)",
                        ("id", id), ("k", Account_Ids.Key(id)), ("sk", Account_Ids.Skeleton(id)), ("st", Account_Ids.Skeleton_As_Typed(id)), ("h", hash), p[0], p[1], p[2], p[3], p[4], ("portrait", Clean(R.F("Post__Portrait"), 400, column_Text)),
                        ("introduce", Clean(R.F("Post__Introduce"), 120, column_Text)), ("date", date));
                    return success + str_Record + sessions.Open(t, id, R.address);
                });
            }
            catch (DbException)
            {
                // Two sign-ups of look-alike ids at once: the key's unique index lets one in.
                if (store.Read(t => Taken(t, id))) return "SameId";
                throw;
            }
        }

        /// <summary>
        /// Reset passwords are drawn from letters and digits that cannot be mistaken for one another, twelve of them:
        /// far beyond what the login limits let anyone search.
        /// </summary>
        const string reset_Alphabet = "abcdefghjkmnpqrstuvwxyz23456789";
        public const int reset_Length = 12;

        /// <summary>
        /// The server draws the new password and writes the mail itself, into the owner-only outbox folder (never the
        /// log), in the language of the texts the game sent; the old password stays good until one of the two is used.
        /// </summary>
        async Task<string> Reset(Request R)
        {
            string id = Account_Ids.Normal(R.Self) ?? "", email = Clean(R.F("Post__Email"), 100, column_Email).Trim();
            if (id.Length == 0 || email.Length == 0) return fail;
            string password = RandomNumberGenerator.GetString(reset_Alphabet, reset_Length);
            var (done, hash) = await limits.Hashed(() => Hash(Digest(password)));
            if (!done) return fail;
            long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
            store.Step("reset asked");
            string to = store.Run(t =>
            {
                // Written only over the times it read: of two resets of one account at once on PostgreSQL (whose
                // reads hold no row), the later one finds them changed and looks again, so each counts the other.
                for (int look = 0; look <= reset_Mails.permits; look++)
                {
                    var rows = t.Rows("SELECT email, reset_times, reset_day, reset_count FROM users WHERE id = @id", ("id", id));
                    if (rows.Count == 0 || rows[0][0].Length == 0 || !string.Equals(rows[0][0], email, StringComparison.OrdinalIgnoreCase)) return null;
                    string times = Reset_Times(rows[0][1], rows[0][2], rows[0][3], now);
                    if (times == null) return null;
                    store.Step("reset read");
                    if (t.Exec("UPDATE users SET pw_pending = @h, reset_times = @n WHERE id = @id AND reset_times = @was",
                        ("h", hash), ("n", times), ("id", id), ("was", rows[0][1])) == 1) return rows[0][0];
                }
                return null;
            });
            if (to == null) return fail;
            string Text(string Field, int Max, string Default)
            {
                string v = Clean(R.F(Field), Max);
                return v.Trim().Length > 0 ? v : Default;
            }
            string mail = "To: " + to + "\nFrom: " + Header(Text("Post__Mail_From_Name", 40, "ZUNO ZUNO")) +
                "\nSubject: " + Header(Text("Post__Mail_Subject", 120, "ZUNO ZUNO, Your password reset successful.")) +
                "\nMIME-Version: 1.0\nContent-Type: text/plain; charset=utf-8\n\n" +
                Text("Post__Mail_Message_Zuno_Id", 60, "Your ZUNO ID: ") + id + "\n" + Text("Post__Mail_Message_Password", 60, "Your new password: ") + password + "\n";
            Owner_Only.Folder(outbox, true);
            string file = Path.Combine(outbox, DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + "-" + Token().Substring(0, 8) + ".txt");
            using (var f = new FileStream(file, Owner_Only.Options(FileMode.CreateNew))) f.Write(Encoding.UTF8.GetBytes(mail));
            return success;
        }

        /// <summary>
        /// The account's reset times with one more at Now (milliseconds since 1970), those a whole span old left out;
        /// null when the span already holds as many as it may. An account no reset has been mailed to since a server
        /// that counted them by calendar day (Day, Count) counts that day's as mailed at its start: they hold until
        /// its end, as they did there.
        /// </summary>
        string Reset_Times(string Times, string Day, string Count, long Now)
        {
            long span = (long)reset_Mails.span.TotalMilliseconds;
            var kept = new List<long>();
            if (Times.Length > 0)
            {
                foreach (var t in Times.Split(' '))
                    if (long.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out long at)) kept.Add(at);
            }
            else if (DateTime.TryParseExact(Day, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var day))
                for (int i = Int(Count, 0, reset_Mails.permits); i > 0; i--) kept.Add(new DateTimeOffset(day, TimeSpan.Zero).ToUnixTimeMilliseconds());
            kept.RemoveAll(at => Now - at >= span);
            if (kept.Count >= reset_Mails.permits) return null;
            kept.Add(Now);
            return string.Join(' ', kept);
        }

        /// <summary>A header text: as it is in plain ASCII, else as one encoded word of its UTF-8 bytes.</summary>
        static string Header(string Text)
        {
            foreach (char c in Text) if (c >= 128) return "=?utf-8?B?" + Convert.ToBase64String(Encoding.UTF8.GetBytes(Text)) + "?=";
            return Text;
        }

        async Task<string> Password_Check(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            // As a login, a check not made (past the device's window, or the hashing had no room for it) is told so,
            // never that the password is wrong, and only a failed check spends the window.
            string key = sessions.Tries_Key(R.session_Token, id);
            if (!limits.Take(Request_Limits.Kind.Password, key, out var taken)) return await limits.Unchecked(1, Request_Limits.too_Many_Tries);
            var h = store.Read(t => (string)t.Scalar("SELECT pw_hash FROM users WHERE id = @id", ("id", id)));
            if (h == null) return "NoId";
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            var (done, good) = await limits.Hashed(() => Verify(R.F("Post__Password"), h));
            if (done) limits.check_Times.Add(1, System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (done && !good) return "PasswordIncorrect";
            limits.Give_Back(Request_Limits.Kind.Password, taken);
            if (!done) return await limits.Unchecked(1, Request_Limits.too_Many_Tries);
            store.Run(t =>
            {
                sessions.Checked(t, R.session_Token);
                return 0;
            });
            return success;
        }

        /// <summary>
        /// The change carries no old password: this session must have passed the old-password check a moment ago. The
        /// account's other sessions end; this one goes on.
        /// </summary>
        async Task<string> Password_Change(Request R)
        {
            string id = R.Self, digest = R.F("Post__Password");
            if (!R.Term__Self(id) || digest.Length == 0 || digest.Length > 200) return fail;
            if (!store.Read(t => sessions.Checked_Recently(t, R.session_Token))) return fail;
            var (done, hash) = await limits.Hashed(() => Hash(digest));
            if (!done) return fail;
            return store.Run(t =>
            {
                if (!sessions.Checked_Recently(t, R.session_Token)) return fail;
                if (t.Exec("UPDATE users SET pw_hash = @h, pw_pending = '' WHERE id = @id", ("h", hash), ("id", id)) == 0) return fail;
                sessions.Close_Others(t, id, R.session_Token);
                return success;
            });
        }

        /// <summary>One column of the acting account; the column name is one of this file's own words, never a field.</summary>
        string Edit(Request R, string Column, string Value)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            store.Run(t => t.Exec("UPDATE users SET " + Column + " = @v WHERE id = @id", ("v", Value), ("id", id)));
            return success;
        }

        string Edit_Email(Request R)
        {
            string id = R.Self, email = Clean(R.F("Post__Email"), 100, column_Email).Trim();
            if (!R.Term__Self(id) || email.Length == 0) return fail;
            return store.Run(t =>
            {
                if (t.Long("SELECT COUNT(*) FROM users WHERE LOWER(email) = LOWER(@e) AND id <> @id", ("e", email), ("id", id)) > 0) return "Used";
                t.Exec("UPDATE users SET email = @e WHERE id = @id", ("e", email), ("id", id));
                return success;
            });
        }

        string Edit_Profile(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            var p = Profile(R);
            store.Run(t => t.Exec("UPDATE users SET name = @name, gender = @gender, b_year = @y, b_month = @m, b_day = @d WHERE id = @id", p[0], p[1], p[2], p[3], p[4], ("id", id)));
            return success;
        }

        /// <summary>
        /// Anyone logged in may read a record; the account and its friends read all of it, anyone else only what a page
        /// that shows a stranger takes from it (<see cref="For_A_Stranger"/>).
        /// </summary>
        string User_Update(Request R)
        {
            if (R.session_User.Length == 0) return fail;
            string other = R.F("Post__Other_ID");
            return store.Read(t =>
            {
                var row = User_Row(t, other);
                if (row == null) return fail;
                if (other != R.session_User && !Friends(t, R.session_User, other)) For_A_Stranger(row);
                return success + str_Record + User_Record(row);
            });
        }

        const string no_Date = "0000-00-00 00:00:00";

        /// <summary>
        /// A user row as a stranger gets it: the id, the portrait and the gender sign that the person card shows (the
        /// game keeps its own name for the person it refreshes; a search, with Name, shows the name too), the rest
        /// blanked in the record's own shape, so a child's birth date, introduction and times reach none but the
        /// child's friends.
        /// </summary>
        static void For_A_Stranger(string[] Row, bool Name = false)
        {
            Row[1] = Row[2] = no_Date;
            if (!Name) Row[4] = "";
            Row[9] = "";
            Row[6] = Row[7] = Row[8] = "0";
        }

        /// <summary>A friend's last-online time, for the conversation's online dot.</summary>
        string Network_State(Request R)
        {
            if (R.session_User.Length == 0) return fail;
            string other = R.F("Post__Other_ID");
            return store.Read(t =>
            {
                if (!Friends(t, R.session_User, other)) return fail;
                var date = (string)t.Scalar("SELECT date_online FROM users WHERE id = @id", ("id", other));
                return date == null ? fail : success + str_Record + date;
            });
        }

        // ---- polls: each message and request is handed over once, marked in the same transaction ----

        string Check_Message(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            return store.Run(t =>
            {
                var rows = t.Rows("SELECT from_id, date, content, seq FROM messages WHERE to_id = @id AND delivered = 0 ORDER BY seq", ("id", id));
                var b = new StringBuilder(success);
                // A poll running beside this one hands over only what it marked itself.
                foreach (var m in rows)
                    if (t.Exec("UPDATE messages SET delivered = 1 WHERE seq = @s AND delivered = 0", ("s", long.Parse(m[3], CultureInfo.InvariantCulture))) == 1)
                        b.Append(record).Append(m[0]).Append(field).Append(m[1]).Append(field).Append(m[2]);
                return b.ToString();
            });
        }

        string Check_Request(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            return store.Run(t =>
            {
                var rows = t.Rows("SELECT " + Prefixed("u.") + ", r.date, r.greeting FROM friend_requests r JOIN users u ON u.id = r.from_id WHERE r.to_id = @id AND r.delivered = 0 ORDER BY r.date", ("id", id));
                var b = new StringBuilder(success);
                foreach (var q in rows)
                    if (t.Exec("UPDATE friend_requests SET delivered = 1 WHERE to_id = @id AND from_id = @f AND delivered = 0", ("id", id), ("f", q[0])) == 1)
                        b.Append(record).Append(User_Record(q)).Append(field).Append(q[10]).Append(field).Append(q[11]);
                return b.ToString();
            });
        }

        static string Prefixed(string P)
        {
            var parts = user_Columns.Split(", ");
            for (int i = 0; i < parts.Length; i++) parts[i] = P + parts[i];
            return string.Join(", ", parts);
        }

        /// <summary>Acceptances of this account's requests stay until the game acknowledges them.</summary>
        string Check_Pass(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            return store.Read(t =>
            {
                var rows = t.Rows("SELECT " + Prefixed("u.") + ", p.date FROM friend_passes p JOIN users u ON u.id = p.from_id WHERE p.to_id = @id ORDER BY p.date", ("id", id));
                var b = new StringBuilder(success);
                foreach (var q in rows) b.Append(record).Append(User_Record(q)).Append(field).Append(q[10]);
                return b.ToString();
            });
        }

        static string[] Ids(string Text) => Text.Length == 0 ? Array.Empty<string>() : Text.Split(field);

        string Pass_Upload(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            var others = Ids(R.F("Post__Other_IDs"));
            store.Run(t =>
            {
                foreach (var o in others) t.Exec("DELETE FROM friend_passes WHERE to_id = @id AND from_id = @o", ("id", id), ("o", o));
                return 0;
            });
            return success;
        }

        // ---- the friend list ----

        string Friend_List(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            return store.Read(t =>
            {
                var rows = t.Rows("SELECT friend FROM friends WHERE owner = @id ORDER BY date_add, friend", ("id", id));
                var ids = new List<string>();
                foreach (var r in rows) ids.Add(r[0]);
                return success + str_Record + string.Join(str_Field, ids);
            });
        }

        string Friend_List_Users(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            var others = Ids(R.F("Post__Other_IDs"));
            return store.Read(t =>
            {
                var b = new StringBuilder(success);
                foreach (var o in others)
                {
                    var rows = t.Rows("SELECT " + Prefixed("u.") + ", f.date_add, f.reject FROM friends f JOIN users u ON u.id = f.friend WHERE f.owner = @id AND f.friend = @o", ("id", id), ("o", o));
                    foreach (var q in rows) b.Append(record).Append(User_Record(q)).Append(field).Append(q[10]).Append(field).Append(q[11]);
                }
                return b.ToString();
            });
        }

        /// <summary>A friend row from the game changes only the reject flag of a friendship this server already has.</summary>
        string Friend_List_Upload(Request R)
        {
            string id = R.Self;
            if (!R.Term__Self(id)) return fail;
            string datas = R.F("Post__Other_Datas");
            store.Run(t =>
            {
                foreach (var row in datas.Split(record))
                {
                    var f = row.Split(field);
                    if (f.Length < 3 || f[0].Length == 0) continue;
                    t.Exec("UPDATE friends SET reject = @r WHERE owner = @id AND friend = @o", ("r", f[2] == "1" ? 1 : 0), ("id", id), ("o", f[0]));
                }
                return 0;
            });
            return success;
        }

        // ---- friends, blacklist and messages ----

        public const int message_Length = 200, greeting_Length = 50;

        static bool Blocked(Account_Store.Tx T, string Owner, string Other) =>
            T.Long("SELECT COUNT(*) FROM blacklist WHERE owner = @o AND other = @x", ("o", Owner), ("x", Other)) > 0;

        static bool Friends(Account_Store.Tx T, string A, string B) =>
            T.Long("SELECT COUNT(*) FROM friends WHERE owner = @a AND friend = @b", ("a", A), ("b", B)) > 0
            && T.Long("SELECT COUNT(*) FROM friends WHERE owner = @b AND friend = @a", ("a", A), ("b", B)) > 0;

        string Add_Friend_Search(Request R)
        {
            string id = R.Self, other = R.F("Post__Other_ID");
            if (!R.Term__Self(id) || other == id) return fail;
            return store.Read(t =>
            {
                var row = User_Row(t, other);
                if (row == null) return fail;
                if (Friends(t, id, other)) return "InFriendList";
                // Searches come only from those who are not friends: they get the card and request page's name too.
                For_A_Stranger(row, true);
                return success + str_Record + User_Record(row);
            });
        }

        string Add_Friend_Submit(Request R)
        {
            string id = R.Self, other = R.F("Post__Other_ID");
            if (!R.Term__Self(id) || other == id || other.Length == 0 || !limits.Take(Request_Limits.Kind.Friend_Request, Account_Ids.Key(id))) return fail;
            return store.Run(t =>
            {
                if (User_Row(t, other) == null || Friends(t, id, other) || Blocked(t, other, id)) return fail;
                t.Exec("DELETE FROM friend_requests WHERE to_id = @o AND from_id = @id", ("o", other), ("id", id));
                t.Exec("INSERT INTO friend_requests (to_id, from_id, date, greeting, delivered) VALUES (@o, @id, @d, @g, 0)",
                    ("o", other), ("id", id), ("d", Now()), ("g", Clean(R.F("Post__Content"), greeting_Length, column_Text)));
                t.Exec("DELETE FROM blacklist WHERE owner = @id AND other = @o", ("id", id), ("o", other));
                return success;
            });
        }

        /// <summary>
        /// Accepting needs a request from that account; both become friends, the accepter gets the requester's record
        /// to show the new friend, and the requester learns it by its poll.
        /// </summary>
        string Friend_Accept(Request R)
        {
            string id = R.Self, other = R.F("Post__Other_ID");
            if (!R.Term__Self(id)) return fail;
            string date = Now();
            return store.Run(t =>
            {
                if (t.Exec("DELETE FROM friend_requests WHERE to_id = @id AND from_id = @o", ("id", id), ("o", other)) == 0) return fail;
                foreach (var (a, b) in new[] { (id, other), (other, id) })
                {
                    t.Exec("DELETE FROM friends WHERE owner = @a AND friend = @b", ("a", a), ("b", b));
                    t.Exec("INSERT INTO friends (owner, friend, date_add, reject) VALUES (@a, @b, @d, 0)", ("a", a), ("b", b), ("d", date));
                }
                t.Exec("DELETE FROM friend_passes WHERE to_id = @o AND from_id = @id", ("o", other), ("id", id));
                t.Exec("INSERT INTO friend_passes (to_id, from_id, date) VALUES (@o, @id, @d)", ("o", other), ("id", id), ("d", date));
                var row = User_Row(t, other);
                return row == null ? fail : success + str_Record + User_Record(row);
            });
        }

        string Blacklist(Request R, bool Add)
        {
            string id = R.Self, other = R.F("Post__Other_ID");
            if (!R.Term__Self(id) || !Term__Id(other)) return fail;
            store.Run(t =>
            {
                t.Exec("DELETE FROM blacklist WHERE owner = @id AND other = @o", ("id", id), ("o", other));
                if (Add)
                {
                    t.Exec("INSERT INTO blacklist (owner, other, date) VALUES (@id, @o, @d)", ("id", id), ("o", other), ("d", Now()));
                    t.Exec("DELETE FROM friend_requests WHERE to_id = @id AND from_id = @o", ("id", id), ("o", other));
                }
                return 0;
            });
            return success;
        }

        string Reject(Request R, int Flag)
        {
            string id = R.Self, other = R.F("Post__Other_ID");
            if (!R.Term__Self(id)) return fail;
            store.Run(t => t.Exec("UPDATE friends SET reject = @r WHERE owner = @id AND friend = @o", ("r", Flag), ("id", id), ("o", other)));
            return success;
        }

        string Friend_Remove(Request R, bool Blacklist_)
        {
            string id = R.Self, other = R.F("Post__Other_ID");
            if (!R.Term__Self(id) || !Term__Id(other)) return fail;
            store.Run(t =>
            {
                t.Exec("DELETE FROM friends WHERE (owner = @id AND friend = @o) OR (owner = @o AND friend = @id)", ("id", id), ("o", other));
                if (Blacklist_)
                {
                    t.Exec("DELETE FROM blacklist WHERE owner = @id AND other = @o", ("id", id), ("o", other));
                    t.Exec("INSERT INTO blacklist (owner, other, date) VALUES (@id, @o, @d)", ("id", id), ("o", other), ("d", Now()));
                }
                return 0;
            });
            return success;
        }

        string Message_Send(Request R)
        {
            string id = R.Self, other = R.F("Post__Other_ID");
            string content = Clean(R.F("Post__Content"), message_Length, column_Message);
            if (!R.Term__Self(id) || content.Length == 0 || !limits.Take(Request_Limits.Kind.Message, Account_Ids.Key(id))) return fail;
            return store.Run(t =>
            {
                // A friend who rejects or blacklists the sender refuses the message, as a stranger does.
                bool rejected = t.Long("SELECT COUNT(*) FROM friends WHERE owner = @o AND friend = @id AND reject = 1", ("o", other), ("id", id)) > 0;
                if (!Friends(t, id, other) || rejected || Blocked(t, other, id)) return "Not_Friend";
                long seq = t.Long("SELECT COALESCE(MAX(seq), 0) FROM messages") + 1;
                t.Exec("INSERT INTO messages (seq, to_id, from_id, date, content, delivered) VALUES (@s, @o, @id, @d, @c, 0)",
                    ("s", seq), ("o", other), ("id", id), ("d", Now()), ("c", content));
                return success;
            });
        }
    }
}
