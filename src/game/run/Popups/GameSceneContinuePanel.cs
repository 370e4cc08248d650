/*
 * Offers to carry on a run after a crash and handles the answer. Create fills the popup, wires the
 * buttons and starts the countdown. Accepting leads through OnClickContinue, with a video unless
 * it is the first time, to Continue, which repairs a motorcycle that wears and then calls back.
 * Declining and running out of time both end in GiveUp, which shows an interstitial and then
 * reloads the scene or offers a repair. SetAnswering locks the panel while any of this is under
 * way.
 */
using static Kickstand.Game.GameManager;

namespace Kickstand.Game;

/// <summary>The offer to ride on after a crash: free the first time, then for a video. It also repairs the motorcycle.</summary>
public sealed class GameSceneContinuePanel : RunEndPanel
{
    public const string TemplatePath = GameSceneLevelInfo.Folder + nameof(GameSceneContinuePanel);

    const string FirstContinueKey = "__firstContinue";
    const string Free = "noads", ByVideo = "ads", Declined = "nothanks", TimedOut = "autoskip";
    const float CountdownSeconds = 10, RepairSeconds = 1, ResumeSeconds = 0.3f, DurabilityDelay = 0.3f;

    // How far each part moves up when there are no coins to show.
    static readonly (string Node, float Rise)[] ClosingUp = [("continue", 170), ("nothanks", 130), ("durability", 160)];

    Action<string>? onContinue, onTrack;
    Tween? mCountdown;

    static bool sFirstContinue
    {
        // A missing entry reads as 1, so the free offer stands until a zero is stored.
        get => Preferences.GetInt(FirstContinueKey, 1) == 1;
        set => Store.Put(FirstContinueKey, value ? 1 : 0);
    }

    static ShopDataMotorcycle Motor => ShopManager.Instance.selectedMotorcycle;

    protected override CustomButton AcceptButton => field ??= Node<CustomButton>("continue");

    public static GameSceneContinuePanel Create(
        Transform parent, int coinRewardCount, Action<string> continueCallback, Action<string> trackCallback)
    {
        var panel = QzUtils.Instantiate<GameSceneContinuePanel>(TemplatePath, parent);
        panel.Init(coinRewardCount, continueCallback, trackCallback);
        return panel;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetText("continueText", GetText("@12004"));
        SetText("duraName", GetText("@120001"));
        GrowIn(Node("durability"), DurabilityDelay);
        if (sFirstContinue)
        {
            Node("adsIcon").Object.SetActive(false);
        }
        else
        {
            Node("freeIcon").Object.SetActive(false);
            // The button is tagged as an advertisement only when accepting will play a video.
            AcceptButton.SetAdsTag(eAdsTag.reward_game_continue);
        }
    }

    void Init(int coinRewardCount, Action<string> continueCallback, Action<string> trackCallback)
    {
        (onContinue, onTrack) = (continueCallback, trackCallback);
        ShowCoins(coinRewardCount);
        ShowDurability();
        AcceptButton.onClick += OnClickContinue;
        ccNothanks.onClick += () => GiveUp(Declined);
        // The emptying picture is itself the clock: its end gives the answer. It ignores the time
        // scale, so slowed play does not lengthen the ten seconds.
        mCountdown = Node<Picture>("countDownValue").TweenFill(0, CountdownSeconds).Linear().Unscaled()
            .OnComplete(() => GiveUp(TimedOut));
    }

    void ShowCoins(int count)
    {
        SetText("coinCount", KM(count));
        if (count > 0) return;

        Node("coinCollect").Object.SetActive(false);
        // The parts below move up to close the gap left by the hidden coins.
        foreach (var (node, rise) in ClosingUp) Node<Rect>(node).Shifted(0, rise);
    }

    void ShowDurability()
    {
        var (value, max) = (GetMotorDura(), Motor.template.MaxDurability);
        Node("durability").Object.SetActive(GameScene.MotorWears);
        SetText("duraValue", $"{value:0.#}");
        SetText("duraMaxValue", $"/{max:0.#}");
        // A motorcycle with no maximum shows an empty bar instead of dividing by zero.
        Node<Picture>("duraFill").FillAmount = max > 0 ? value / max : 0;
    }

    /// <summary>While an answer is under way, neither a tap nor the countdown can give another.</summary>
    void SetAnswering(bool isAnswering)
    {
        IsOpen = !isAnswering;
        // The countdown is paused rather than killed, so that it can go on from the same point if
        // the video is not watched to the end.
        mCountdown?.IsPaused = isAnswering;
    }

    void OnClickContinue()
    {
        SetAnswering(true);
        if (sFirstContinue)
        {
            // Cleared before the routine starts, so the next crash already asks for a video.
            sFirstContinue = false;
            StartRoutine(Continue(Free));
            return;
        }

        PlayVideo(UniVideoPos.ContinueGame, 0, 0, wasWatched =>
        {
            if (wasWatched) StartRoutine(Continue(ByVideo));
            else SetAnswering(false);
        });
    }

    /// <summary>
    /// A motorcycle that does not wear skips the repair and its wait, and goes straight to the
    /// callbacks.
    /// </summary>
    IEnumerable<Wait> Continue(string behavior)
    {
        if (GameScene.MotorWears)
        {
            SetTimeScale(1, ResumeSeconds);
            SetText("duraValue", $"{Motor.template.MaxDurability:0.#}");
            Node<Picture>("duraFill").TweenFill(1, RepairSeconds).Linear().Unscaled();
            // The full durability is stored at once; the bar takes a second to catch up, and the
            // wait lets it be seen.
            SetMotorDura(Motor.template.MaxDurability);
            yield return Wait.Seconds(RepairSeconds);
        }

        onTrack?.Invoke(behavior);
        Object.Destroy();
        onContinue?.Invoke(behavior);
    }

    void GiveUp(string behavior)
    {
        SetAnswering(true);
        onTrack?.Invoke(behavior);
        MyPlayInterstitialAd(UniVideoPos.ContinueInterstitial, 0, 0, _ =>
        {
            // Only a player who declined is offered the repair, and only for a broken motorcycle.
            // Running out of time reloads the scene in either case.
            if (behavior == Declined && Motor.isBroken) OfferRepair();
            else GameScene.Reload();
        });
    }

    void OfferRepair() =>
        TrialPanel.Open(Motor, TrialPanel.State.repair, Transform.Parent!).closeType = TrialPanel.CloseType.loading;
}
