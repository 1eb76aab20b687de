using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Engine
{
    /// <summary>
    /// One HTTP request, run off the frame thread and polled each frame. A routine can yield it to wait.
    /// The reply is read only after <see cref="isDone"/> turns true. Its body is read as a stream up to the request's
    /// byte limit; a longer reply fails the request rather than filling memory.
    /// </summary>
    public sealed class HttpRequest : IWait
    {
        // Made once, by whichever worker asks first: requests and the warm-up below ask from the workers at once.
        static readonly Lazy<HttpClient> client = new Lazy<HttpClient>(() =>
            new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) }) { Timeout = Timeout.InfiniteTimeSpan });
        static HttpClient Client => client.Value;

        static bool warmed;

        /// <summary>
        /// Starts ahead what the process's first request would start on the frame thread: the worker threads that
        /// run requests and the timer that gives them up, together some 15 ms once. For a screen with time to spare;
        /// the client itself is made on a worker.
        /// </summary>
        public static void Warm()
        {
            if (warmed) return;
            warmed = true;
            using (var timer = new CancellationTokenSource()) timer.CancelAfter(TimeSpan.FromSeconds(1));
            Task.Run(() => { _ = Client; });
        }

        /// <summary>The body limit of a request that names none.</summary>
        public const long DefaultMaxBytes = 8L * 1024 * 1024;

        readonly CancellationTokenSource cancel;
        volatile bool done;
        public readonly string url;
        /// <summary>The most body bytes this request takes.</summary>
        public readonly long maxBytes;
        public string text { get; private set; }
        public byte[] bytes { get; private set; }
        /// <summary>Null on success; otherwise what went wrong ("timeout", "HTTP 404", "too large", a connection error).</summary>
        public string error { get; private set; }
        public int responseCode { get; private set; }
        public bool timedOut { get; private set; }
        public bool isDone => done;
        public bool KeepWaiting => !done;

        HttpRequest(string url, float timeoutSeconds, long maxBytes)
        {
            this.url = url;
            this.maxBytes = maxBytes > 0 ? maxBytes : DefaultMaxBytes;
            cancel = new CancellationTokenSource();
            if (timeoutSeconds > 0) cancel.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        }

        /// <summary>A form post of text fields (and optional file fields) that replies with text.</summary>
        public static HttpRequest PostForm(string url, IList<KeyValuePair<string, string>> fields, float timeoutSeconds = 10f,
            IList<(string field, string fileName, byte[] content)> files = null, long maxBytes = DefaultMaxBytes)
        {
            var r = new HttpRequest(url, timeoutSeconds, maxBytes);
            HttpContent content;
            if (files == null || files.Count == 0) content = new FormUrlEncodedContent(fields ?? new List<KeyValuePair<string, string>>());
            else
            {
                var multi = new MultipartFormDataContent();
                if (fields != null) foreach (var f in fields) multi.Add(new StringContent(f.Value ?? ""), f.Key);
                foreach (var f in files) multi.Add(new ByteArrayContent(f.content ?? Array.Empty<byte>()), f.field, f.fileName);
                content = multi;
            }
            r.Run(() => Client.SendAsync(new HttpRequestMessage(HttpMethod.Post, url) { Content = content },
                HttpCompletionOption.ResponseHeadersRead, r.cancel.Token));
            return r;
        }

        public static HttpRequest Get(string url, float timeoutSeconds = 10f, long maxBytes = DefaultMaxBytes)
        {
            var r = new HttpRequest(url, timeoutSeconds, maxBytes);
            r.Run(() => Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, r.cancel.Token));
            return r;
        }

        void Run(Func<Task<HttpResponseMessage>> send)
        {
            Task.Run(async () =>
            {
                try
                {
                    using var resp = await send().ConfigureAwait(false);
                    responseCode = (int)resp.StatusCode;
                    var b = await ReadBody(resp.Content).ConfigureAwait(false);
                    if (b == null) { error = "too large"; return; }
                    bytes = b;
                    text = System.Text.Encoding.UTF8.GetString(b);
                    if (!resp.IsSuccessStatusCode) error = "HTTP " + responseCode;
                }
                catch (OperationCanceledException)
                {
                    timedOut = !aborted;
                    error = aborted ? "aborted" : "timeout";
                }
                catch (Exception e)
                {
                    error = e.InnerException?.Message ?? e.Message;
                }
                finally
                {
                    done = true;
                }
            });
        }

        // The body up to maxBytes, or null as soon as it proves longer (by its stated length or by what arrives).
        async Task<byte[]> ReadBody(HttpContent content)
        {
            long? stated = content.Headers.ContentLength;
            if (stated > maxBytes) return null;
            using var stream = await content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            using var body = new MemoryStream(stated.HasValue && stated.Value <= int.MaxValue ? (int)stated.Value : 0);
            var buffer = new byte[16 * 1024];
            while (true)
            {
                int n = await stream.ReadAsync(buffer, cancel.Token).ConfigureAwait(false);
                if (n <= 0) return body.ToArray();
                if (body.Length + n > maxBytes) return null;
                body.Write(buffer, 0, n);
            }
        }

        volatile bool aborted;

        /// <summary>Gives up on the request; it ends with the error "aborted".</summary>
        public void Abort()
        {
            aborted = true;
            try { cancel.Cancel(); } catch (ObjectDisposedException) { }
        }

        /// <summary>The reply as a picture (on the frame thread), or null.</summary>
        public Texture ToTexture() => done && error == null ? Texture.Decode(url, bytes) : null;
    }
}
