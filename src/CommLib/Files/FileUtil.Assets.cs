using System.IO.Compression;

namespace Kickstand.CommLib;

public sealed partial class FileUtil
{
    public delegate void OnLoadResResult<in T>(T? ret, bool isNewVerResDirty);

    public static bool getPackageResource<T>(string fileName, ref T? result) where T : class =>
        ReadRecord($"{PathConfig.PATH_DIR_LOCAL}/Resources/{fileName}.xml", ref result, Log.e);

    public static bool getResourceAtPath<T>(string path, ref T? result) where T : class => ReadRecord(path, ref result, Log.d);

    /// <summary>Answers at once with the downloaded image, else the packaged one, else none.</summary>
    public static void getImg(string fileName, OnLoadResResult<Texture>? call)
    {
        var texture = RawImage.LoadOrDiscard(PathConfig.getFilePath(ConfigType.IMAGE, fileName, external: true));
        call?.Invoke(texture ?? Resources.TryLoad<Texture>(fileName), false);
    }

    /// <summary>A routine that reads one asset out of a downloaded bundle, which is a zip archive.</summary>
    public static IEnumerable<Wait> getAsset(string assetName, string fileName, OnLoadResResult<byte[]>? call = null)
    {
        var path = PathConfig.getFilePath(ConfigType.BUNDLE, assetName, external: true);
        var reading = Task.Run(() => ReadFromBundle(path, fileName));
        yield return Wait.Until(() => reading.IsCompleted);
        call?.Invoke(reading.Result, false);
    }

    static byte[]? ReadFromBundle(string path, string fileName)
    {
        try
        {
            using var bundle = ZipFile.OpenRead(path);
            using var asset = bundle.GetEntry(fileName)?.Open();
            if (asset == null) return null;

            var bytes = new MemoryStream();
            asset.CopyTo(bytes);
            return bytes.ToArray();
        }
        catch (Exception failure) when (failure is InvalidDataException || Disk.IsFailure(failure))
        {
            return null;
        }
    }

    static bool ReadRecord<T>(string path, ref T? result, Action<string> log) where T : class
    {
        var text = "";
        return Disk.Try(() => text = File.ReadAllText(path), why => log($"getPackageResource error : {why}"))
            && WnTool.OpenSerializedInfoByContent(text, ref result);
    }
}
