namespace Kickstand.Tests;

/// <summary>A platform class that takes any call and writes it down, like "method first second".</summary>
class RecordingClass : BridgeObject
{
    public List<string> Calls { get; } = [];

    public sealed override object? Call(string method, params object?[] arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments]));
        return Answer(method, arguments);
    }

    protected virtual object? Answer(string method, object?[] arguments) => null;
}
