using static Kickstand.Game.GameManager;

namespace Kickstand.Game;

/// <summary>A result: it pays the run's reward once, plain or multiplied for a video, and then reports that it is done.</summary>
public abstract class RewardPanel : RunEndPanel
{
    const float AdmireSeconds = 1;

    protected float mGameTime;
    protected int mContinueTimes, mGemCount;

    int mMultiple = 1;

    protected override CustomButton AcceptButton => field ??= Node<CustomButton>("getfree");

    protected abstract UniVideoPos VideoPosition { get; }
    protected abstract UniVideoPos InterstitialPosition { get; }

    /// <summary>Credits the reward, with its flight to the wallet, and reports the run.</summary>
    protected abstract void Pay(int multiple);

    protected abstract void Complete();

    protected void Offer(int reward, int multiple)
    {
        mMultiple = multiple;
        SetText("multiple", $"x{multiple}");
        SetText("getfreeCount", KM(reward * multiple));
        AcceptButton.onClick += () => OfferVideo(VideoPosition, () => TakeReward(mMultiple));
        ccNothanks.onClick += () => TakeReward(1);
    }

    protected Transform FlightStart(int multiple, string icon) => multiple > 1 ? AcceptButton.Transform : Node(icon);

    protected static string Reason(LevelType type, int multiple) => $"{type}_result{(multiple > 1 ? "_ad" : "")}";

    protected void TrackSuccess(int kills, int rank, int multiple, int coins) =>
        TrackEndPlay(EndPlayType.success, mGameTime, kills, 1, rank, "none", mContinueTimes, "none", mGemCount, multiple, coins);

    void TakeReward(int multiple)
    {
        if (!IsOpen) return;

        IsOpen = false;
        Pay(multiple);
        CallLater(nameof(OnResultCompleted), AdmireSeconds, OnResultCompleted);
    }

    void OnResultCompleted() => MyPlayInterstitialAd(InterstitialPosition, 0, 0, _ => Complete());
}
