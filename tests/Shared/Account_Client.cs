using System;
using System.Collections.Generic;
using System.Net.Http;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Tests
{
    /// <summary>Form posts to the account server as the game makes them, and the replies as text.</summary>
    public sealed class Account_Client
    {
        public const char R = '\u00A4', F = '\u00A6';
        static readonly HttpClient http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        readonly string root;

        public Account_Client(Server_Process Server) { root = Server.url + "/zuno/"; }

        public static string Digest(string Password) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(Password))).ToLowerInvariant();

        public string Post(string Path, params (string name, string value)[] Fields) => Post_Files(Path, Fields, null);

        public string Post_Files(string Path, (string name, string value)[] Fields, (string field, string file, byte[] data)[] Files)
        {
            HttpContent content;
            var list = new List<KeyValuePair<string, string>>();
            foreach (var (n, v) in Fields) list.Add(new KeyValuePair<string, string>(n, v));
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
        public static string Id(string Stem) => (Stem + System.Threading.Interlocked.Increment(ref counter).ToString("D4") + "xx").Substring(0, Math.Min(20, Stem.Length + 6));
    }
}
