namespace Kickstand.Game;

/// <summary>The game-wide services, one topic a file. This one holds the start-up, the settings and the wallet.</summary>
public static partial class GameManager
{
    /// <summary>The names of the two currencies in analytics.</summary>
    public const string CoinName = "coin", GemName = "diamond";

    const string SettingsRow = "1001";
    const string CoinKey = "coin", GemKey = "gem", SensitivityKey = "SensitivityFactor";

    /// <summary>Raised with the new balance.</summary>
    public static event Action<int>? onCoinChanged, onGemChanged;

    public static event Action? onSensitivityChanged, onRealNameVerifiedStateChanged;

    /// <summary>The settings row, there once <see cref="Init"/> has run.</summary>
    public static CommonConfigTemplate config { get; private set; } = null!;

    public static int coin
    {
        get => Preferences.GetInt(CoinKey, config.initialCoin);
        set
        {
            Store.Put(CoinKey, value);
            onCoinChanged?.Invoke(value);
        }
    }

    public static int gem
    {
        get => Preferences.GetInt(GemKey, config.initialGem);
        set
        {
            Store.Put(GemKey, value);
            onGemChanged?.Invoke(value);
        }
    }

    /// <summary>The player's steering setting, from 0 to 1.</summary>
    public static float sensitivityFactor
    {
        get => Preferences.GetFloat(SensitivityKey, 0.5f);
        set
        {
            Store.Put(SensitivityKey, Scalar.Clamp01(value));
            onSensitivityChanged?.Invoke();
        }
    }

    public static float sensitivityValue => Scalar.Lerp(config.Sensitivity_min, config.Sensitivity_max, sensitivityFactor);

    public static bool needRealNameVerified
    {
        get;
        set
        {
            field = value;
            onRealNameVerifiedStateChanged?.Invoke();
        }
    }

    public static int gameRewardGetfreeMultiple => App.GetRemoteInt("gameRewardGetfreeMultiple", 4);
    public static int getfreeGemRewardMultiple => App.GetRemoteInt("getfreeGemRewardMultiple", 2);
    public static int getfreeGemRewardCount => App.GetRemoteInt("getfreeGemRewardCount", 50);
    public static int signinGetfreeMultiple => App.GetRemoteInt("signinGetfreeMultiple", 3);

    static GameApplication App => GameApplication.Instance;

    public static void Init()
    {
        ABTestManager.SetWithWeights(6, 1, 1, 1, 1, 1, 1);
        config = CommonConfigTemplate.Tem(SettingsRow)
            ?? throw new InvalidDataException($"The settings row {SettingsRow} is missing.");
        ForgiveDebts();
        LoadSignin();
        InitAdsControlInformation();
        App.onGetRemoteParamsCompleted += InitAdsControlInformation;
        App.onADWasClicked += () => TrackAd(eTrackAdBehavior.vq_ad_click, sLastPlayAdsTag);
        Track("vq_init_info", "ABT", ABTestManager.abtValue);
    }

    public static void AddCoin(int count, string type)
    {
        coin = Capped((long)coin + count);
        TrackGetCoins(CoinName, type, count, coin);
    }

    public static void AddGem(int count, string type)
    {
        gem = Capped((long)gem + count);
        TrackGetCoins(GemName, type, count, gem);
    }

    /// <summary>Spends without looking: it is for the caller to check the balance.</summary>
    public static void ReduceCoin(int count, string type)
    {
        coin = Capped((long)coin - count);
        TrackCostCoins(CoinName, type, count, coin);
    }

    /// <inheritdoc cref="ReduceCoin"/>
    public static void ReduceGem(int count, string type)
    {
        gem = Capped((long)gem - count);
        TrackCostCoins(GemName, type, count, gem);
    }

    /// <summary>Only a damaged save holds one, and it might never be paid off.</summary>
    static void ForgiveDebts()
    {
        if (coin < 0) coin = 0;
        if (gem < 0) gem = 0;
    }

    static int Capped(long amount) => int.CreateSaturating(amount);
}
