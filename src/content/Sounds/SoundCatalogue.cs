/*
 * Ties numeric keys to the functions that make the clips, and Register hands each pair to
 * Resources under a name such as "Sound/2001". The fixed sounds come from the table, and the kill
 * stabs from a run of keys counted up from FirstKillKey.
 */
namespace Kickstand.Content;

/// <summary>Which sound stands behind each key of the sound table.</summary>
static class SoundCatalogue
{
    /// <summary>
    /// With five steps the kill sounds take 1201 to 1205, so the table has to keep clear of those
    /// keys.
    /// </summary>
    const int FirstKillKey = 1201;

    static readonly (int Key, Func<AudioClip> Make)[] Clips =
    [
        (2001, HomeMusic.Clip),
        (1012, Jingles.Click),
        (2002, RunMusic.Clip),
        (1001, CombatSounds.RocketLaunch),
        (1003, CombatSounds.Explosion),
        (1004, CombatSounds.Bump),
        (1005, CombatSounds.Crash),
        (1007, CombatSounds.Hit),
        (1008, CombatSounds.Knockout),
        (1009, Jingles.Coin),
        (1010, Jingles.CoinShower),
        (1013, Jingles.LevelUp),
        (1027, CombatSounds.Boost),
        (1028, CombatSounds.Cannon),
        (1029, CombatSounds.Rotor),
        (1030, CombatSounds.Strafe),
        (1031, Jingles.Fanfare),
        (1032, CombatSounds.Reload),
        (1033, Jingles.Shield),
        (1034, CombatSounds.ShieldBreak),
        (1035, CombatSounds.Splash),
        (1101, CombatSounds.Pistol),
        (1102, CombatSounds.Blaster),
        (1103, CombatSounds.Minigun),
        (1104, CombatSounds.Whoosh),
    ];

    public static void Register()
    {
        foreach (var (key, make) in Clips) Resources.Add($"Sound/{key}", make);
        // Kill needs its step, so a lambda carries it; each pass captures a step of its own.
        foreach (var step in Enumerable.Range(0, Jingles.KillSteps))
            Resources.Add($"Sound/{FirstKillKey + step}", () => Jingles.Kill(step));
    }
}
