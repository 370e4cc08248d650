using System.Collections.Concurrent;

namespace Kickstand.Engine;

public sealed partial class Animator
{
    static readonly ConcurrentDictionary<string, int> sHashes = [];
    static int sLastHash;

    readonly Dictionary<int, float> mParameters = [];

    /// <summary>A number that stands for one name alone: a parameter's, or a state's full path.</summary>
    public static int Hash(string name) => sHashes.GetOrAdd(name, _ => Interlocked.Increment(ref sLastHash));

    /// <summary>A parameter that was never set is 0.</summary>
    public float GetFloat(int parameter) => mParameters.GetValueOrDefault(parameter);

    public void SetFloat(int parameter, float value) => mParameters[parameter] = value;

    /// <summary>
    /// Called every frame, this closes about two thirds of the gap to the value in each <paramref name="dampTime"/>.
    /// </summary>
    public void SetFloat(int parameter, float value, float dampTime, float delta) =>
        SetFloat(parameter, Scalar.Lerp(value, GetFloat(parameter), MathF.Exp(-delta / dampTime)));

    public bool GetBool(int parameter) => GetFloat(parameter) != 0;

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);
}
