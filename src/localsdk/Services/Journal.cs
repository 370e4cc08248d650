using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kickstand.LocalSdk;

/// <summary>Where logs and analytics end up instead of at a server: a file of one JSON object a line.</summary>
public sealed class Journal : IDisposable
{
    public const string FileName = "sdk-events.jsonl";
    const long MaxFileBytes = 1 << 20;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly CappedFile mFile = new(Path.Combine(Host.Current.DataFolder, FileName), MaxFileBytes);

    public void Write(string kind, object data) =>
        mFile.AppendLine(JsonSerializer.Serialize(new { time = $"{Host.Now:s}", kind, data }, Readable));

    public void Dispose() => mFile.Dispose();
}
