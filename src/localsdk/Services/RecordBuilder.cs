namespace Kickstand.LocalSdk;

/// <summary>Gathers the fields set between the start of a log record and its sending.</summary>
sealed class RecordBuilder(Journal journal) : BridgeObject
{
    const string Setter = "set";

    Dictionary<string, object?> mFields = [];

    public override object? Call(string method, params object?[] arguments)
    {
        if (!method.StartsWith(Setter) || arguments is not [var value]) return base.Call(method, arguments);

        mFields[method[Setter.Length..]] = value;
        return null;
    }

    [Receiver] void InitLogT(int type) => mFields = [];

    [Receiver] void SendLog(int type) => journal.Write("record", new { type, fields = mFields });
}
