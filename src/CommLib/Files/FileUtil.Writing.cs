namespace Kickstand.CommLib;

// Each write replaces its file whole, or else leaves the old one and answers false.
public sealed partial class FileUtil
{
    public static string GetRootDir() => PathConfig.getDirPath(ConfigType.XML);

    public static bool writeConfigToFile<T>(string fileName, T info, bool encrypt) =>
        writeConfigToPath(InstalledPath(fileName), info, encrypt);

    public static bool writeConfigToPath<T>(string filePath, T info, bool encrypt)
    {
        Log.d($"Write config to File : {filePath}");
        return WnTool.SerializeInfo(info, filePath, encrypt);
    }

    public static bool writeConfigToTmpFile<T>(string fileName, T info, bool encrypt)
    {
        var path = PathConfig.getTmpFilePath(ConfigType.XML, fileName);
        Log.d($"Write config to temp File : {path}");
        return WnTool.SerializeInfo(info, path, encrypt);
    }

    /// <summary>Stores the bytes of a text as a container.</summary>
    public static bool writeToFile(byte[] data, string filePath) =>
        Disk.Try(() => Disk.WriteWhole(filePath, Container.Pack(Container.PlainText(data))));

    /// <summary>Creates a directory, or the one that a file belongs in.</summary>
    public static void makesureFileExist(string path, bool isDir) =>
        Directory.CreateDirectory(isDir ? path : Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <exception cref="IOException">The destination exists.</exception>
    public static void MoveFile(string scrPath, string destPath) => File.Move(scrPath, destPath);
}
