using Kickstand.Config;
using Kickstand.Game;
using Kickstand.LocalSdk;

namespace Kickstand.Playtest;

/// <summary>Hands the monkey one phone after another, and launches the game a few times on each.</summary>
public sealed class Rampage(int seed)
{
    const int LaunchesPerPhone = 2, ShortestLaunch = 5, LongestLaunch = 420, MostLevels = 50;

    static readonly int[] FrameRates = [20, 30, 60, 60, 90];
    static readonly int[] Balances = [0, 30, 400, 5000, 1_000_000];

    readonly Random mDice = new(seed);
    readonly MonkeyReport mReport = new();

    /// <param name="launch">Plays one run on a phone, and answers for its exceptions.</param>
    public MonkeyReport Run(float minutes, Action<Phone, Action<Session>> launch)
    {
        float SecondsLeft() => minutes * 60 - mReport.Seconds;

        for (var phones = seed; SecondsLeft() > 0; phones++)
        {
            using var phone = NewPhone();
            for (var launches = 0; launches < LaunchesPerPhone && SecondsLeft() > 0; launches++)
            {
                var isAdvanced = launches == 0 && phones % 3 != 1;
                var seconds = Math.Min(SecondsLeft(), mDice.Next(ShortestLaunch, LongestLaunch));
                phone.Seed = mDice.Next();
                launch(phone, game => Play(game, seconds, isAdvanced));
            }
        }
        return mReport;
    }

    Phone NewPhone()
    {
        var language = Pick(SystemLanguage.English, SystemLanguage.Chinese);
        var phone = new Phone { FrameRate = Pick(FrameRates), Device = new() { Language = language } };

        // The sample settings add interstitials and a banner, and run out of videos.
        var sample = Path.Combine(AppContext.BaseDirectory, "sdk.sample.json");
        if (Pick(true, false)) File.Copy(sample, Path.Combine(phone.DataFolder, SdkSettings.FileName));
        return phone;
    }

    void Play(Session game, float seconds, bool isAdvanced)
    {
        mReport.Launches++;

        // The monkey may quit early, so only what was played counts; but a launch that fails at once must use up some time.
        game.Ended += () => mReport.Seconds += Math.Max(Clock.RealTime, ShortestLaunch);
        if (isAdvanced) WriteProgress();
        game.Launch();

        // The packaged parameters hide the rating prompt and the cheats, which must be sound too.
        game.Await(() => GameApplication.Instance.GetRemoteOriginalJsonData() != null);
        var parameters = GameApplication.Instance.GetRemoteOriginalJsonData()!;
        (parameters["ratingsGuide"], parameters["cheating"]) = (Pick(true, false), Pick(true, false, false));
        new Monkey(game, mDice, mReport).Play(seconds);
    }

    void WriteProgress()
    {
        var settings = CommonConfigTemplate.Lis()[0];
        new SavedGame
        {
            PlayCount = mDice.Next(1, Pick(8, MostLevels)),
            Coins = Pick(Balances),
            Gems = Pick(Balances),
            Weapons = SomeOf(settings.Shop_WeaponList, ShopData.ItemType.weapon),
            Motorcycles = SomeOf(settings.Shop_MotorcycleList, ShopData.ItemType.motor),
            AreGuidesDone = Pick(true, false),
        }.Write();
    }

    /// <summary>A few items to own, some of them about to break and some with nothing left to upgrade.</summary>
    int[] SomeOf(IReadOnlyList<IItemTemplate> shop, ShopData.ItemType kind)
    {
        int[] positions = [.. Enumerable.Range(0, mDice.Next(1, 4)).Select(_ => mDice.Next(Pick(3, shop.Count)))];
        foreach (var position in positions)
        {
            if (Pick(true, false)) Preferences.SetFloat($"{kind}{position}", mDice.Next(6));
            if (Pick(true, false)) Preferences.SetInt($"{kind}{shop[position].key}level", int.MaxValue);
        }
        return positions;
    }

    T Pick<T>(params T[] choices) => choices[mDice.Next(choices.Length)];
}
