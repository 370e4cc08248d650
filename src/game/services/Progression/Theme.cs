/*
 * Ties a row of the theme table to its place in the cycle, which next uses to wrap round, and
 * applies the row's fog and sky to the scene.
 */
namespace Kickstand.Game;

/// <summary>One landscape of the cycle.</summary>
public sealed class Theme(ThemeTemplate template, int index)
{
    public ThemeTemplate template { get; } = template;
    public int index { get; } = index;

    /// <summary>The first theme follows the last.</summary>
    public Theme next => ThemeManager.Instance.themes.ElementAtOrDefault(index + 1) ?? ThemeManager.Instance.themes[0];

    public void SetupGlobalEnvironment()
    {
        Atmosphere.FogColor = Color.Bytes(template.fogR, template.fogG, template.fogB);
        // A skybox that can't be loaded gives a default sky.
        Atmosphere.Sky = Resources.Load<Sky>(template.skybox) ?? new();
    }
}
