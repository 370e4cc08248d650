namespace Kickstand.Qad;

/// <summary>What the platform says about one unit. A malformed payload gives a record that matches no unit.</summary>
public sealed record EventData(string? channel, string? unit, AdType type, AdType poolType, int code, string? message)
{
    internal string Failure => $"{code}_{message}";

    public static EventData Parse(string payload)
    {
        var json = JsonExtension.ParseObject(payload);
        var (code, message) = (json.optInt("code"), json?.optString("msg"));
        if (json.optJson("revert") is not { } echo) return new(null, null, AdType.AD, AdType.AD, code, message);

        var (type, pool) = ((AdType)echo.optInt("unitType", -1), (AdType)echo.optInt("pool", -1));
        return new(echo.optString("channel"), echo.optString("unit"), type, pool, code, message);
    }

    internal AdDetail? FindUnit() => PushDataManager.findAdDetail(poolType, channel, unit);
}
