/*
 * Tests HttpRequest over real sockets on loopback: server tasks answer in the background while the
 * test thread keeps stepping the host. A test starts a server on a free port, starts a request
 * with its URL, steps frames until the request is done and then reads the result. One server
 * builds its reply from the posted body, after a delay if asked; the other streams a body of a
 * chosen length to try the size limit. The waits have a frame limit, so a request that never ends
 * fails its test instead of hanging it.
 */
using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Xunit;

namespace Engine.Tests.Net
{
    /// <summary>Form posts against a server on loopback, polled across frames as the game does.</summary>
    public class HttpRequestTests : EngineFixture
    {
        sealed class LoopbackServer : IDisposable
        {
            /// <summary>
            /// Port 0 lets the system pick a free port. The number is known only after Start, so
            /// Url is built after that.
            /// </summary>
            readonly TcpListener listener = new TcpListener(IPAddress.Loopback, 0);
            readonly CancellationTokenSource stop = new CancellationTokenSource();
            public readonly string Url;
            public string LastBody;

            public LoopbackServer(Func<string, string> reply, int delayMs = 0)
            {
                listener.Start();
                Url = "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port + "/login.php";
                Task.Run(async () =>
                {
                    while (!stop.IsCancellationRequested)
                    {
                        TcpClient c;
                        // Dispose cancels the token and stops the listener; either makes the
                        // waiting accept throw, which ends the loop.
                        try { c = await listener.AcceptTcpClientAsync(stop.Token); } catch (Exception) { return; }
                        // Each connection has its own task, so a reply held back by delayMs does
                        // not keep the next client waiting.
                        _ = Task.Run(async () =>
                        {
                            using (c)
                            {
                                var s = c.GetStream();
                                var buf = new byte[8192];
                                var sb = new StringBuilder();
                                int headerEnd = -1, length = 0;
                                while (true)
                                {
                                    int n = await s.ReadAsync(buf, 0, buf.Length);
                                    if (n <= 0) return;
                                    sb.Append(Encoding.UTF8.GetString(buf, 0, n));
                                    string all = sb.ToString();
                                    // While the blank line has not arrived headerEnd stays -1 and
                                    // the search runs again after the next read; once found, the
                                    // headers are parsed that one time.
                                    if (headerEnd < 0 && (headerEnd = all.IndexOf("\r\n\r\n", StringComparison.Ordinal)) >= 0)
                                    {
                                        foreach (var line in all.Substring(0, headerEnd).Split("\r\n"))
                                            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) length = int.Parse(line.Substring(15).Trim(), System.Globalization.CultureInfo.InvariantCulture);
                                    }
                                    // The 4 skips the blank line itself. With headerEnd at 100 and
                                    // a stated length of 9, reading goes on until 113 characters
                                    // are in. Characters can be compared with bytes because a
                                    // percent-encoded form is plain ASCII.
                                    if (headerEnd >= 0 && all.Length - headerEnd - 4 >= length) { LastBody = all.Substring(headerEnd + 4); break; }
                                }
                                if (delayMs > 0) await Task.Delay(delayMs);
                                // Encoded before the header is written because Content-Length
                                // counts bytes: the "¦" in a reply is one character but two bytes.
                                var body = Encoding.UTF8.GetBytes(reply(LastBody));
                                var head = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: " + body.Length + "\r\nConnection: close\r\n\r\n");
                                // A client that timed out may have hung up during the delay, so a
                                // failed write is expected here.
                                try { await s.WriteAsync(head); await s.WriteAsync(body); } catch (Exception) { }
                            }
                        });
                    }
                });
            }

            public void Dispose() { stop.Cancel(); listener.Stop(); }
        }

        /// <summary>
        /// Takes names and values by turns and keeps their order and repeats; an odd count runs
        /// past the end and throws.
        /// </summary>
        static List<KeyValuePair<string, string>> Form(params string[] kv)
        {
            var l = new List<KeyValuePair<string, string>>();
            for (int i = 0; i < kv.Length; i += 2) l.Add(new KeyValuePair<string, string>(kv[i], kv[i + 1]));
            return l;
        }

        /// <summary>
        /// The sleep gives the server tasks real time, since Step only tells the engine how much
        /// time has passed. At the limit it returns with the request still running, so callers
        /// check isDone or the result themselves.
        /// </summary>
        int FramesUntilDone(HttpRequest r, int limit)
        {
            int frames = 0;
            while (!r.isDone && frames < limit) { Host.Step(1f / 60f); frames++; Thread.Sleep(5); }
            return frames;
        }

        [Fact]
        public void A_post_is_answered_while_frames_keep_running()
        {
            // Started ahead, as the title does (a second time is nothing): the client answers as before.
            HttpRequest.Warm();
            HttpRequest.Warm();
            using var server = new LoopbackServer(body => "Success¦" + body, delayMs: 200);
            var r = HttpRequest.PostForm(server.Url, Form("user", "zuno", "word", "a&b=c"), 5f);
            int frames = FramesUntilDone(r, 2000);
            // The reply took 200 ms; frames went on meanwhile instead of waiting for it.
            Assert.True(frames > 5, "frames ran: " + frames);
            Assert.Null(r.error);
            // The echoed body shows what was sent: "&" and "=" inside a value go out as %26 and
            // %3D, so they are not read as separators.
            Assert.Equal("Success¦user=zuno&word=a%26b%3Dc", r.text);
        }

        [Fact]
        public void A_slow_server_times_out()
        {
            using var server = new LoopbackServer(_ => "late", delayMs: 3000);
            // The time-out of 0.3 s falls well before the 3 s reply, so the request must end by
            // its own clock.
            var r = HttpRequest.PostForm(server.Url, Form("a", "1"), 0.3f);
            FramesUntilDone(r, 2000);
            Assert.True(r.isDone);
            Assert.True(r.timedOut);
            Assert.Equal("timeout", r.error);
        }

        [Fact]
        public void A_refused_connection_is_an_error_not_an_exception()
        {
            // Binding and releasing a port yields a number that was free a moment ago, so the
            // connection finds no listener and is refused at once.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            var r = HttpRequest.PostForm("http://127.0.0.1:" + port + "/x.php", Form("a", "1"), 5f);
            FramesUntilDone(r, 2000);
            Assert.True(r.isDone);
            Assert.False(r.timedOut);
            Assert.NotNull(r.error);
        }

        // Answers every request with Length bytes of 'a' (-1: without end), in pieces, stating the length only when asked.
        static (string url, TcpListener server) Stream_Server(long Length, bool State_Length)
        {
            var server = new TcpListener(IPAddress.Loopback, 0);
            server.Start();
            Task.Run(async () =>
            {
                while (true)
                {
                    TcpClient c;
                    try { c = await server.AcceptTcpClientAsync(); } catch (Exception) { return; }
                    _ = Task.Run(async () =>
                    {
                        using (c)
                        {
                            try
                            {
                                var s = c.GetStream();
                                var buf = new byte[8192];
                                var got = new StringBuilder();
                                // Reads to the end of the headers and no further; a post's body
                                // plays no part in the answer.
                                while (!got.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
                                {
                                    int n = await s.ReadAsync(buf, 0, buf.Length);
                                    if (n <= 0) return;
                                    got.Append(Encoding.ASCII.GetString(buf, 0, n));
                                }
                                string head = "HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\n"
                                    + (State_Length ? "Content-Length: " + Length + "\r\n" : "") + "Connection: close\r\n\r\n";
                                await s.WriteAsync(Encoding.ASCII.GetBytes(head));
                                var piece = new byte[64 * 1024];
                                Array.Fill(piece, (byte)'a');
                                // A length of 4097 goes out as one piece of 4097 bytes. With -1
                                // whole 64 KB pieces follow until the client hangs up and the
                                // write throws.
                                for (long sent = 0; Length < 0 || sent < Length; )
                                {
                                    int n = Length < 0 ? piece.Length : (int)Math.Min(piece.Length, Length - sent);
                                    await s.WriteAsync(piece.AsMemory(0, n));
                                    sent += n;
                                }
                            }
                            catch (Exception) { }
                        }
                    });
                }
            });
            return ("http://127.0.0.1:" + ((IPEndPoint)server.LocalEndpoint).Port + "/Version.txt", server);
        }

        [Theory]
        // Within the limit, to the last byte.
        [InlineData(4096, false, 4096, false, null)]
        [InlineData(4096, true, 4096, true, null)]
        // One byte past it: refused by the stated length, or by what arrives when no length is stated.
        [InlineData(4097, true, 4096, false, "too large")]
        [InlineData(4097, false, 4096, false, "too large")]
        [InlineData(5000, false, 4096, true, "too large")]
        // A body without end stops at the default limit instead of filling memory until the time-out.
        [InlineData(-1, false, 0, false, "too large")]
        public void A_reply_is_read_up_to_the_request_limit_and_a_longer_one_fails(long Length, bool State_Length, long Limit, bool Post, string Error)
        {
            var (url, server) = Stream_Server(Length, State_Length);
            try
            {
                // A Limit of 0 picks the overload without a limit, which puts the default one to
                // the test.
                var r = Post ? HttpRequest.PostForm(url, Form("a", "1"), 20f, null, Limit)
                    : Limit > 0 ? HttpRequest.Get(url, 20f, Limit) : HttpRequest.Get(url, 20f);
                FramesUntilDone(r, 4000);
                Assert.True(r.isDone);
                Assert.Equal(Error, r.error);
                // Told apart from a time-out: the request must stop because of the size, well
                // within its 20 s.
                Assert.False(r.timedOut);
                if (Error == null) Assert.Equal(new string('a', (int)Length), r.text);
                else Assert.Null(r.bytes);
            }
            finally { server.Stop(); }
        }

        [Fact]
        public void A_routine_waits_on_a_request()
        {
            using var server = new LoopbackServer(_ => "ok");
            string got = null;
            // Yielding the request parks the routine until it is done, so r.text is read after the
            // reply is in. If it resumed early, got would not be "ok".
            IEnumerator<object> Routine()
            {
                var r = HttpRequest.PostForm(server.Url, Form("k", "v"), 5f);
                yield return r;
                got = r.text;
            }
            var h = Routines.Start(Routine());
            for (int i = 0; i < 2000 && !h.IsDone; i++) { Host.Step(1f / 60f); Thread.Sleep(2); }
            Assert.Equal("ok", got);
        }
    }
}
