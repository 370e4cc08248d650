using System.Text.Json.Nodes;
using Kickstand.Game;

namespace Kickstand.Tests;

public class WildSaveTests
{
    static readonly string[] Progress = ["gamePlayTimes", "coin", "gem"];

    /// <summary>Keys that a short visit doesn't write.</summary>
    static readonly string[] RareKeys =
    [
        "SensitivityFactor", "IsSoundEffectMute", "IsBackgroundMute", "IsTapticImpactOpened", "__firstContinue",
        "__signin__times__", "__next_signin_time__", "task_refresh_time", "RateInGameTimes", "LastRateInGameDay",
        "__trialWeaponIndex__", "failedTimes_7", "weaponWatchAdsTimes", "motorWatchAdsTimes", "weaponrepairCompleteTime1",
        "motorrepairCompleteTime1", "video_success_times__", "fb_video_success_times__", "__ad_vip__", "localsdk_nickname",
        "mg_UserId", "mg_firstGame",
    ];

    public static TheoryData<string> WildValues =>
        ["[null]", "-2147483648", "2147483647", "-1.0e30", "\"9223372036854775807\"", "\"[{\\\"key\\\":{}}\""];

    // All keys at once is the harder case, and far quicker than one at a time. Progress takes its own turn, since
    // without it most of the home page stays shut.
    [Theory]
    [MemberData(nameof(WildValues))]
    public void Wild_values_spoil_no_other_key_and_leave_the_game_playable(string wild)
    {
        using var phone = new Phone();
        var sound = SoundSave(phone);
        foreach (var spoiled in new[] { KeysOf(sound).Except(Progress).ToArray(), Progress })
        {
            Spoil(phone, sound, spoiled, wild);
            phone.Run(game =>
            {
                ReachHome(game);
                if (spoiled.Contains("coin")) Assert.Equal(1, ShopManager.Instance.selectedWeapon.index);
                else Assert.Equal((7, 500, 60), (ThemeManager.Instance.playTimes, GameManager.coin, GameManager.gem));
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
            ShopManager.Instance.selectedWeapon.Upgrade("test");
            ShopManager.Instance.selectedMotorcycle.Upgrade("test");
        });
        return JsonNode.Parse(File.ReadAllText(PathOn(phone)))!.AsObject();
    }

    internal static IEnumerable<string> KeysOf(JsonObject save) => save.Select(pair => pair.Key).Union(RareKeys);

    internal static void Spoil(Phone phone, JsonObject sound, string[] keys, string wild)
    {
        var save = sound.DeepClone();
        foreach (var key in keys) save[key] = JsonNode.Parse(wild);
        File.WriteAllText(PathOn(phone), save.ToJsonString());
    }

    internal static void ReachHome(Session game)
    {
        game.Launch();
        new Menus(game).Clear();
        game.RunUntil(() => game.CanTap("setting"));
    }

    static void UseEverything(Session game)
    {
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

        new Menus(game).AnswerUntil(() => game.Find<MotorcycleHost>() != null);
        var pilot = new Pilot(game);
        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 10, seconds: 10);
    }

    static string PathOn(Phone phone) => Path.Combine(phone.DataFolder, "prefs.json");
}
