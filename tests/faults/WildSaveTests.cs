/*
 * Damages the stored preferences and checks that the game still starts, keeps the undamaged values
 * and can be played. A first run produces a sound save; its keys are then spoiled in two halves,
 * each half is written to disk, and a new run on the same phone loads it. The values of the half
 * left alone show whether damage spread. The helpers for making, spoiling and loading a save
 * depend on that order: save, spoil, then run.
 */
using System.Text.Json.Nodes;
using Kickstand.Game;

namespace Kickstand.Tests;

public class WildSaveTests
{
    /// <summary>The wallet, and the keys that decide which others are read at all.</summary>
    static readonly string[] Roots =
        ["coin", "gem", "gamePlayTimes", "imei", "selected_weapon_index", "selected_motorcycle_index", "weapon1002", "motor1002"];

    /// <summary>Keys that a short visit doesn't write.</summary>
    static readonly string[] RareKeys =
    [
        "SensitivityFactor", "IsSoundEffectMute", "IsBackgroundMute", "IsTapticImpactOpened", "__firstContinue",
        "__signin__times__", "__next_signin_time__", "task_refresh_time", "RateInGameTimes", "LastRateInGameDay",
        "__trialWeaponIndex__", "failedTimes_7", "weaponWatchAdsTimes", "motorWatchAdsTimes", "weaponrepairCompleteTime1",
        "motorrepairCompleteTime1", "video_success_times__", "fb_video_success_times__", "__ad_vip__", "localsdk_nickname",
        "mg_UserId", "mg_firstGame",
    ];

    /// <summary>
    /// JSON texts, not plain strings. The last one is a JSON string whose content is itself broken
    /// JSON, an array that is never closed, for keys that hold lists as text.
    /// </summary>
    public static TheoryData<string> WildValues =>
        ["[null]", "-2147483648", "2147483647", "-1.0e30", "\"9223372036854775807\"", "\"[{\\\"key\\\":{}}\""];

    // Two halves at a time is far quicker than key by key.
    [Theory]
    [MemberData(nameof(WildValues))]
    public void Wild_values_spoil_no_other_key_and_leave_the_game_playable(string wild)
    {
        using var phone = new Phone();
        var sound = SoundSave(phone);
        // The ordinary keys go first and the roots second. Both passes start from the same sound
        // save, so the first pass leaves no damage for the second.
        foreach (var spoiled in new[] { KeysOf(sound).Except(Roots).ToArray(), Roots })
        {
            Spoil(phone, sound, spoiled, wild);
            phone.Run(game =>
            {
                ReachHome(game);
                // Checks the half that was not spoiled. With the roots damaged, the weapon
                // upgraded once must still be at level 2; with the others damaged, play count and
                // wallet must be the 7, 500 and 60 written at the start.
                if (spoiled.Contains("coin")) Assert.Equal(2, ShopManager.Instance.weapons[1].level);
                else Assert.Equal((7, 500, 60), (ThemeManager.Instance.playTimes, GameManager.coin, GameManager.gem));
                // Holds for both halves, because a spoiled amount such as -2147483648 must not
                // reach the wallet as a debt.
                Assert.True(GameManager.coin >= 0 && GameManager.gem >= 0 && GameManager.GetWeaponDura() >= 0);
                UseEverything(game);
            });
        }
    }

    internal static JsonObject SoundSave(Phone phone)
    {
        phone.Run(game =>
        {
            new SavedGame { PlayCount = 7, Coins = 500, Gems = 60, Weapons = [1], Motorcycles = [1] }.Write();
            ReachHome(game);
            // One upgrade each makes the save differ from a fresh one, so a level lost by falling
            // back to defaults shows up.
            ShopManager.Instance.selectedWeapon.Upgrade("test");
            ShopManager.Instance.selectedMotorcycle.Upgrade("test");
        });
        return JsonNode.Parse(File.ReadAllText(PathOn(phone)))!.AsObject();
    }

    /// <summary>
    /// The union adds keys that the sound save lacks, so spoiling also covers values the game reads
    /// but hasn't written yet.
    /// </summary>
    internal static IEnumerable<string> KeysOf(JsonObject save) => save.Select(pair => pair.Key).Union(RareKeys);

    internal static void Spoil(Phone phone, JsonObject sound, string[] keys, string wild)
    {
        // Works on a copy, since the caller uses the sound save again for its next half.
        var save = sound.DeepClone();
        // Parsed anew for each key because a JsonNode can have only one parent; sharing one node
        // would throw at the second key.
        foreach (var key in keys) save[key] = JsonNode.Parse(wild);
        File.WriteAllText(PathOn(phone), save.ToJsonString());
    }

    internal static void ReachHome(Session game)
    {
        game.Launch();
        new Menus(game).Clear();
        // Being able to tap the settings button means that the home page is up and nothing covers
        // it.
        game.RunUntil(() => game.CanTap("setting"));
    }

    static void UseEverything(Session game)
    {
        // The filter is lazy, so whether a button is showing is asked just before its turn, after
        // the earlier menus were closed.
        foreach (var button in new[] { "setting", "signinBtn", "taskBtn" }.Where(game.IsShowing))
        {
            game.Run(1);
            game.Tap(button);
            new Menus(game).Clear();
        }

        ThemeManager.Instance.CompleteGame();
        foreach (var scene in new[] { nameof(WeaponScene), nameof(MotorcycleScene), GameScene.Name })
        {
            Scenes.Load(scene);
            game.Run(0.5f);
        }

        // Dialogs may stand between the loaded game scene and the ride, so they are answered until
        // a motorcycle exists.
        new Menus(game).AnswerUntil(() => game.Find<MotorcycleHost>() != null);
        var pilot = new Pilot(game);
        // Getting past 10 along Z within ten seconds proves that the ride really runs and not
        // merely that the scene loaded.
        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 10, seconds: 10);
    }

    static string PathOn(Phone phone) => Path.Combine(phone.DataFolder, "prefs.json");
}
