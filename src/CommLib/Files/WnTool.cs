using System.Text;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Kickstand.CommLib;

/// <summary>Reads and writes XML records, plain or scrambled. Nothing raises, and a failed write leaves the old file.</summary>
/// <remarks>Read a top-level list as an array: the serialiser can't handle a generic one in an unloadable context.</remarks>
public static class WnTool
{
    static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
    static readonly XmlWriterSettings Writing = new() { Encoding = new UTF8Encoding(false), Indent = true };

    public static bool OpenSerializedInfo<T>(string path, ref T? result) where T : class =>
        OpenSerializedInfoByContent(DecryptFile(path), ref result);

    /// <summary>False, with the result untouched, for an error page or anything else that is no such record.</summary>
    public static bool OpenSerializedInfoByContent<T>(string? content, ref T? result) where T : class
    {
        if (content?.Contains("!DOCTYPE") == true) return false;

        try
        {
            using var reader = ReaderOf(content ?? "");
            result = (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or XmlException)
        {
            Log.e($"OpenSerializedInfoByContent error : {failure.Message}");
            return false;
        }
    }

    public static bool SerializeInfo<T>(T info, string path, bool encrypt)
    {
        try
        {
            var xml = new MemoryStream();
            using (var writer = XmlWriter.Create(xml, Writing)) new XmlSerializer(typeof(T)).Serialize(writer, info);
            Disk.WriteWhole(path, encrypt ? Container.Pack(Container.PlainText(xml.ToArray())) : xml.ToArray());
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException || Disk.IsFailure(failure))
        {
            EngineLog.Error(failure.Message);
            return false;
        }
    }

    /// <summary>Rewrites a text file as a container. False when it is missing or stays as it was.</summary>
    public static bool EncryptFile(string filePath) => File.Exists(filePath) && Disk.Try(
        () => Disk.WriteWhole(filePath, Container.Pack(File.ReadAllText(filePath))), why => Log.d($"EncryptFile --- {why}"));

    /// <summary>The text of a container or a plain file; empty when it is missing or can't be read.</summary>
    public static string DecryptFile(string filePath)
    {
        void Report(string why) => Log.e($"{filePath}_____DecryptFile Error : {why}");

        var text = "";
        if (File.Exists(filePath)) Disk.Try(() => text = Container.Unpack(File.ReadAllBytes(filePath), Report), Report);
        return text;
    }

    /// <summary>The name of the root element; null for broken XML or a web page.</summary>
    internal static string? RecordName(string content)
    {
        try
        {
            using var reader = ReaderOf(content);
            var name = XElement.Load(reader).Name.LocalName;
            return name.Equals("html", StringComparison.OrdinalIgnoreCase) ? null : name;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    static XmlReader ReaderOf(string content) => XmlReader.Create(new StringReader(content), Reading);
}
