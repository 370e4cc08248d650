namespace Kickstand.Engine;

/// <summary>A file of lines that moves aside to ".old" when full. A disk that refuses it loses the lines, nothing more.</summary>
public sealed class CappedFile(string path, long maxBytes) : IDisposable
{
    readonly Lock mGate = new();
    StreamWriter? mWriter;

    public void AppendLine(string line)
    {
        lock (mGate)
        {
            try
            {
                mWriter ??= new(File.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                mWriter.WriteLine(line);
                if (mWriter.BaseStream.Position < maxBytes) return;

                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (mGate)
        {
            var writer = mWriter;
            mWriter = null;
            try
            {
                writer?.Dispose();
            }
            catch (IOException)
            {
                // The lines still buffered had nowhere to go.
            }
        }
    }
}
