namespace Kickstand.Engine;

/// <summary>Names for the 32 layers. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int AllMask = -1;

    static readonly Dictionary<string, int> sNumbers = new() { [nameof(Default)] = Default };

    public static void Name(int layer, string name) => sNumbers[name] = layer;

    /// <summary>The layer's number, or -1 for a name that is no layer.</summary>
    public static int Find(string name) => sNumbers.GetValueOrDefault(name, -1);
}
