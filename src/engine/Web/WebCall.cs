using System.Text;

namespace Kickstand.Engine;

/// <summary>A request off the main thread. A routine yields <see cref="Done"/>; a failure ends in <see cref="Error"/>.</summary>
public sealed class WebCall
{
    public const float DefaultTimeout = 30;

    /// <summary>For a caller that sets no cap: the most that one array can hold.</summary>
    public const int Unlimited = int.MaxValue;

    const int ReadStep = 64 * 1024;

    static readonly Lazy<HttpClient> sClient = new(() => Host.Current.CreateHttpClient());

    readonly Task<Answer> mTask;

    WebCall(Task<Answer> task) => mTask = task;

    sealed record Answer(byte[] Bytes, int Status = 0, string? Error = null)
    {
        public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    }

    public bool IsDone => mTask.IsCompleted;
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Null when the request succeeded or is still running.</summary>
    public string? Error => Result.Error;

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status => Result.Status;

    public IReadOnlyDictionary<string, string> Headers => Result.Headers;
    public byte[] Bytes => Result.Bytes;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    Answer Result => IsDone ? mTask.Result : new([]);

    /// <summary>An answer of more than <paramref name="maxBytes"/> is an error, and is read no further than that.</summary>
    public static WebCall Get(string url, int maxBytes = Unlimited, float timeout = DefaultTimeout) =>
        Send(url, new(HttpMethod.Get, ""), timeout, maxBytes);

    public static WebCall Post(string url, HttpContent body, float timeout = DefaultTimeout) =>
        Send(url, new(HttpMethod.Post, "") { Content = body }, timeout);

    public static WebCall Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, "") { Content = new ByteArrayContent(body) };
        foreach (var (name, value) in headers)
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content.Headers.TryAddWithoutValidation(name, value);
        return Send(url, request);
    }

    /// <summary>Sends a prepared request to an http or https address; any other address is an error.</summary>
    public static WebCall Send(string url, HttpRequestMessage request, float timeout = DefaultTimeout, int maxBytes = Unlimited)
    {
        request.RequestUri = WebAddress(url);
        return request.RequestUri == null
            ? Finished(new([], Error: $"Not a web address: {url}"))
            : new(Fetch(request, timeout, maxBytes));
    }

    /// <summary>Reads a file packaged with the game. It is small and local, so the call is done at once.</summary>
    public static WebCall GetPackaged(string path)
    {
        try
        {
            var file = Disk.Inside(Host.Current.AssetFolder, path.TrimStart('/')) ?? throw new FileNotFoundException(null, path);
            return Finished(new(File.ReadAllBytes(file)));
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            return Finished(new([], Error: failure.Message));
        }
    }

    /// <summary>The address, if it is an http or https one.</summary>
    public static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    static WebCall Finished(Answer answer) => new(Task.FromResult(answer));

    static async Task<Answer> Fetch(HttpRequestMessage request, float timeout, int maxBytes)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeout), Host.Current.Time);
        try
        {
            using var response = await sClient.Value
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var bytes = await ReadAtMost(response.Content, maxBytes, deadline.Token).ConfigureAwait(false);
            if (bytes == null) return new([], status, $"The answer is larger than {maxBytes} bytes");

            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            var answer = new Answer(bytes, status, error);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                answer.Headers[name] = string.Join(", ", values);
            return answer;
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return new([], Error: failure is OperationCanceledException ? "Request timeout" : failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>Null as soon as the body is known to be longer than the cap, whether it says so or not.</summary>
    static async Task<byte[]?> ReadAtMost(HttpContent content, int maxBytes, CancellationToken token)
    {
        if (content.Headers.ContentLength > maxBytes) return null;

        await using var body = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var bytes = new MemoryStream();
        var step = new byte[ReadStep];
        for (int read; (read = await body.ReadAsync(step, token).ConfigureAwait(false)) > 0;)
        {
            if (bytes.Length + read > maxBytes) return null;
            bytes.Write(step, 0, read);
        }
        return bytes.ToArray();
    }
}
