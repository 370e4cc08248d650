/*
 * Looks up a test's group in the preferences, or draws and stores one, then copies it to a
 * dictionary that the getters read. Each launch must therefore set a test before reading it; an
 * unset name raises KeyNotFoundException.
 */
namespace Kickstand.Config;

/// <summary>
/// Puts the installation into a test group, drawn once and then kept. The default test is new with each version.
/// </summary>
public static class ABTestManager
{
    static readonly OrderedDictionary<string, int> functions = [];

    public static string autoName => $"v{Host.Current.Device.AppVersion}";

    public static string abtValue => $"{autoName}.{Get()}";

    public static void SetWithWeights(params int[] weights) => SetWithWeights(autoName, weights);

    public static void SetWithWeights(string name, params int[] weights)
    {
        var key = $"abtest_{name}";
        var group = Preferences.GetInt(key, -1);
        // Redraws when nothing is stored (-1) or the list has become too short, as for a stored 2
        // with two weights. Otherwise changed weights leave the group alone.
        if (group < 0 || group >= weights.Length)
        {
            group = Draw(weights);
            Preferences.SetInt(key, group);
            Preferences.Save();
        }
        functions[name] = group;
    }

    public static void Set(int variantCount) => Set(autoName, variantCount);

    public static void Set(string name, int variantCount) => SetWithWeights(name, [.. Enumerable.Repeat(1, variantCount)]);

    /// <summary>Sets the group for this launch only.</summary>
    public static void Fixed(string name, int value) => functions[name] = value;

    public static int Get() => Get(autoName);

    public static int Get(string name) => functions[name];

    public static new string ToString() => string.Join(',', functions.Select(test => $"{test.Key}-{test.Value}"));

    public static void Log(string text) => EngineLog.Info($"<color=#FFFF00>{text}</color>");

    static int Draw(int[] weights)
    {
        // Each weight passed is subtracted from the roll: with weights 1 and 3, a roll of 2 passes
        // the first, leaving 1, which is below 3, so group 1.
        var roll = Dice.Range(0, weights.Sum());
        var group = 0;
        while (group < weights.Length && roll >= weights[group]) roll -= weights[group++];
        return group;
    }
}
