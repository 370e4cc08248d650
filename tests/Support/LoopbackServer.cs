using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kickstand.Tests;

/// <summary>
/// A real web server on a free local port, which can also misbehave. Routes are paths without their query; any other
/// path gets a 404. Its fields are all of library types, so one server can be captured by several runs of a phone.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource mEnd = new();
    readonly ConcurrentDictionary<string, byte[]> mAnswers = [];
    readonly ConcurrentDictionary<string, TaskCompletionSource> mGates = [];
    readonly ConcurrentDictionary<string, int> mFloods = [];

    public LoopbackServer()
    {
        mListener.Start();
        _ = Task.Run(Listen);
    }

    /// <summary>The address, without a closing slash.</summary>
    public string Url => $"http://{mListener.LocalEndpoint}";

    /// <summary>What has been asked so far. A target is a path with its query.</summary>
    public ConcurrentQueue<(string Method, string Target, string Headers, string Body)> Requests { get; } = [];

    public int CountOf(string path) => Requests.Count(request => PathOf(request.Target) == path);

    public void Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    public void Serve(string path, byte[] body, int status = 200) => mAnswers[path] = [.. Head(status, body.Length), .. body];

    /// <summary>Promises a long answer, and hangs up after its start.</summary>
    public void Drop(string path) => mAnswers[path] = [.. Head(200, 1000), .. "<"u8];

    /// <summary>Sends so many bytes of a body of no stated length, and then neither ends it nor hangs up.</summary>
    public void Flood(string path, int count) => mFloods[path] = count;

    /// <summary>Keeps requests waiting until <see cref="Release"/>, or for ever.</summary>
    public void Hold(string path) => mGates[path] = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Release(string path) => mGates[path].SetResult();

    public void Dispose()
    {
        mEnd.Cancel();
        mListener.Dispose();
    }

    static string PathOf(string target) => target.Split('?')[0];

    static byte[] Head(int status, int length) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    async Task Listen()
    {
        while (!mEnd.IsCancellationRequested) _ = Answer(await mListener.AcceptTcpClientAsync(mEnd.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var path = PathOf(await ReadRequest(client.GetStream()));
        if (mGates.TryGetValue(path, out var gate)) await gate.Task.WaitAsync(mEnd.Token);
        if (mFloods.TryGetValue(path, out var count)) await Flood(client.GetStream(), count);
        else await client.GetStream().WriteAsync(mAnswers.GetValueOrDefault(path) ?? Head(404, 0));
    }

    // A reader that wants the whole body waits until the server is disposed.
    async Task Flood(Stream stream, int count)
    {
        var chunk = new byte[64 * 1024];
        Array.Fill(chunk, (byte)'x');
        try
        {
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8.ToArray(), mEnd.Token);
            for (var left = count; left > 0; left -= chunk.Length)
                await stream.WriteAsync(chunk.AsMemory(0, Math.Min(left, chunk.Length)), mEnd.Token);
            await Task.Delay(Timeout.Infinite, mEnd.Token);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            // The reader hung up, or the server ends.
        }
    }

    // Latin-1 makes each byte one character, so that the body's length can be counted off.
    async Task<string> ReadRequest(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var (headers, body) = ("", Array.Empty<char>());
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            headers += header + "\n";
            if (header.Split(':') is ["Content-Length", var length]) body = new char[int.Parse(length)];
        }

        if (body.Length > 0) await reader.ReadBlockAsync(body);
        Requests.Enqueue((start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        return start[1];
    }
}
