using System.Text.Json.Nodes;

namespace Kickstand.Framework;

/// <summary>A message that has a JSON form.</summary>
public class INetPackage
{
    public virtual string? ToJson() => null;

    public virtual void SerializeFromJson(JsonNode? value) { }

    public virtual void SerializeFromJson(string jsonString) => SerializeFromJson(JsonNode.Parse(jsonString));
}

/// <summary>Reads fields that arrive as text. Malformed text raises.</summary>
public class StringConvertPackege : INetPackage
{
    public static string To_string(string value) => value;

    public static double To_double(string value) => double.Parse(value);

    public static float To_float(string value) => float.Parse(value);

    public static bool To_bool(string value) => bool.Parse(value);

    public static byte To_byte(string value) => byte.Parse(value);

    public static long To_long(string value) => long.Parse(value);

    public static int To_int(string value) => int.Parse(value);
}

public class HttpPackage : StringConvertPackege
{
    /// <summary>The request's path on the host.</summary>
    public virtual string MessageAPI => "Unknown";
}

public class HttpSendPackage : HttpPackage
{
    /// <summary>The package that the answer is read into.</summary>
    public virtual HttpRevPackage? RelevantRevPackage => null;
}

public class HttpRevPackage : HttpPackage;

public class HttpPublicPackage : StringConvertPackege;

public class SocketPackage : INetPackage;
